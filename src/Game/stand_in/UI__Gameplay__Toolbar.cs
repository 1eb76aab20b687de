// Stand-in until its own subsystem arrives: the names its callers in the tile world use, and a keyboard palette.
namespace Zuno
{
    /// <summary>
    /// The build toolbar: the selection and its three item slots. Until the real toolbar exists, a palette of nine
    /// tiles is picked by number into the first slot, and the eraser by its own key.
    /// </summary>
    public class UI__Gameplay__Toolbar
    {
        public Slot slot = new Slot();
        public Slots[] slots = { new Slots(), new Slots(), new Slots() };

        public sealed class Slot
        {
            public Id id = new Id();

            public sealed class Id
            {
                public int select = -1;
                public int _null = -1;
                public int dropper = -2;
                public int eraser = -3;
            }
        }

        public sealed class Slots
        {
            public int tile_id;
            public string _string = "";
        }

        /// <summary>The palette entry of each number key 1 to 9: its tile and the word the tool label shows.</summary>
        public static (int id, string name)[] Palette()
        {
            var e = _Tile.id.nature.element;
            var f = _Tile.id.factory;
            return new[]
            {
                (e.land.plane.grass.light, "GRASS"),
                (e.land.plane.stone, "STONE"),
                (e.water.blue_A, "WATER"),
                (_Tile.id.nature._object.flower.single.yellow, "FLOWER"),
                (e.fire.orange.small, "FIRE"),
                (_Tile.id.village.torch.wood.front, "TORCH"),
                (f.wire.red, "WIRE"),
                (f.bulb.yellow.bottom, "LAMP"),
                (f.tnt.explosive.white, "TNT"),
            };
        }

        (int id, string name)[] palette;
        public int palette_Index;

        /// <summary>Palette entry 0..8 into the first slot, and that slot selected.</summary>
        public void Choose(int Index)
        {
            palette ??= Palette();
            if (Index < 0 || Index >= palette.Length) return;
            palette_Index = Index;
            slots[0].tile_id = palette[Index].id;
            slots[0]._string = "";
            slot.id.select = 0;
        }

        public void Choose__Eraser() => slot.id.select = slot.id.eraser;

        public int refreshes;
        public void Refresh() => refreshes++;

        /// <summary>What a tap does now, in words for the tool label.</summary>
        public string Tool__Text()
        {
            palette ??= Palette();
            if (slot.id.select == slot.id.eraser) return "TAP: ERASE";
            if (slot.id.select == 0 && palette_Index < palette.Length && slots[0].tile_id == palette[palette_Index].id)
                return "TAP: " + palette[palette_Index].name;
            return "TAP: CLEAR";
        }
    }
}
