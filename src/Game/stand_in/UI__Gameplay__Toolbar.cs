// Stand-in until its own subsystem arrives: the names its callers in the tile world use, and a keyboard palette.
using Engine;

namespace Zuno
{
    /// <summary>
    /// The build toolbar: the selection and its three item slots. Until the real toolbar exists, a palette of nine
    /// tiles is picked by number into the first slot, and the eraser by its own key.
    /// </summary>
    public class UI__Gameplay__Toolbar
    {
        public Slot slot = new Slot();
        // The toolbar's own node, and how often its held-item button was refreshed.
        public Engine.SceneObject root = new Engine.SceneObject("Toolbar");
        public int handheld_Refreshes;

        public void Refresh__Handheld() => handheld_Refreshes++;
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

        /// <summary>The house pieces, two pages of them: walls, floor, roof, door, window, curtain and paper, then more.</summary>
        public static (int id, string name)[] House_Page(int Page)
        {
            var f = _Tile.id.home.frame;
            if (Page == 0)
                return new[]
                {
                    (f.brown_B.vertical, "WALL"), (f.brown_A.floor.top, "FLOOR"), (f.red._3.horizontal.slope.left, "ROOF L"),
                    (f.red._3.horizontal.plane, "ROOF"), (f.red._3.horizontal.slope.right, "ROOF R"), (_Tile.id.home.door.standard.a.brown_B_Light, "DOOR"),
                    (_Tile.id.home.window._window.vertical_Handle, "WINDOW"), (_Tile.id.home.curtain.red._2.open, "CURTAIN"),
                    (_Tile.id.home.wallpaper.rhombus.yellow._2, "PAPER"),
                };
            return new[]
            {
                (_Tile.id.home.wallpaper.batten.horizontal.brown_B._3, "BATTEN"), (f.brown_A.floor.slope.left, "STAIR L"), (f.brown_A.floor.slope.right, "STAIR R"),
                (f.brown_A.floor.bottom, "UNDER"), (_Tile.id.home.window.glass.white.plane, "GLASS"), (f.white.square, "BLOCK"),
                (_Tile.id.home.wallpaper.vertical.b.blue_A._2, "STRIPES"), (_Tile.id.home.curtain.blue_A._3.close_Full, "DRAPE"),
                (_Tile.id.home.door.glass_Window.c.brown_B_Middle, "GLASS DOOR"),
            };
        }

        /// <summary>The Japanese pieces: a torii's parts, a tiled roof, a lantern and the sacred rope.</summary>
        public static (int id, string name)[] Japanese_Page()
        {
            var j = _Tile.id.japanese.frame;
            return new[]
            {
                (j.torii.foot_Black, "FOOT"), (j.torii.red.column, "COLUMN"), (j.torii.red.beam, "BEAM"), (j.torii.red.top.black, "TOP BAR"),
                (j.roof.tile.standard.black.slope_Left, "TILES L"), (j.roof.tile.standard.black.plane, "TILES"), (j.roof.tile.standard.black.slope_Right, "TILES R"),
                (j.jinja.stone_Light.grey.orange, "LANTERN"), (j.jinja.hemp_Rope.standard, "ROPE"),
            };
        }

        /// <summary>The number keys choose from this page now; its first entry is chosen.</summary>
        public void Turn_Page((int id, string name)[] Page)
        {
            palette = Page;
            Choose(0);
        }

        (int id, string name)[] palette;
        public int palette_Index;
        public int house_Page = -1;

        /// <summary>Palette entry 0..8 of the page shown into the first slot, and that slot selected.</summary>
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

        // ---- what the play screen's touches reach ----

        public Manager mag;
        public SceneObject button_Dressing_Obj, button__Handheld__Root, button_Dropper_Obj, button_Eraser_Obj;
        public SceneObject[] button__Hide__Collider__Objs, slot_Objs;
        public readonly _Input _input = new _Input();
        public Vector2 press_Position;
        public int press_Slot = -1;

        // A slot press: active from the touch that began it until the frame after no finger holds it.
        public sealed class _Input { public bool active, held; }

        public void Dropper()
        {
            Stand_In__Calls.Add("UI__Gameplay__Toolbar.Dropper");
            slot.id.select = slot.id.select == slot.id.dropper ? 0 : slot.id.dropper;
            mag?.ui.gameplay.Tool__Refresh();
        }

        public void Eraser()
        {
            Stand_In__Calls.Add("UI__Gameplay__Toolbar.Eraser");
            slot.id.select = slot.id.select == slot.id.eraser ? 0 : slot.id.eraser;
            mag?.ui.gameplay.Tool__Refresh();
        }

        public void Hide()
        {
            Stand_In__Calls.Add("UI__Gameplay__Toolbar.Hide");
            mag?.ui.gameplay.Shovel(false);
        }

        public void Input__Start(int Slot, int Touch_Id)
        {
            Stand_In__Calls.Add("UI__Gameplay__Toolbar.Input__Start", Slot, Touch_Id);
            slot.id.select = Slot;
            _input.active = true;
            _input.held = true;
            if (mag != null) mag.input.touch_Id_Tile_Menu = Touch_Id;
            mag?.ui.gameplay.Tool__Refresh();
        }

        // Held every frame: where it is and the slot under the finger, not noted.
        public void Input__Stationary(int Touch_Id, Vector2 Position, int Slot)
        {
            _input.held = true;
            press_Position = Position;
            press_Slot = Slot;
        }

        public void Update__Input__Start()
        {
            _input.active = _input.held;
            _input.held = false;
        }

        public void Input__End__Tutorial() => Stand_In__Calls.Add("UI__Gameplay__Toolbar.Input__End__Tutorial");

        public void Input_Dropper(Vector2 Position_World, Vector3 Position_Input) => Stand_In__Calls.Add("UI__Gameplay__Toolbar.Input_Dropper");
    }
}
