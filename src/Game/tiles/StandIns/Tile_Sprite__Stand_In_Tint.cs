// Stand-in until the themes paint their own colours: the plain grey sprites tinted by kind, so a new world reads as one.
namespace Zuno
{
    /// <summary>A palette colour for the few kinds the new world and the build keys use; every other tile keeps its table colour.</summary>
    public static class Tile_Sprite__Stand_In_Tint
    {
        public static void Apply(Tile_Sprite__Manager Ts, Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id)
        {
            var sprites = Ts?.tp?.sprites;
            if (sprites == null || sprites.Length == 0 || sprites[0] == null) return;
            string name = Colour_Name(Tiles, Depth, X, Y, Id);
            if (name == null || !_Palette.Name__To__Color(name, out var c)) return;
            // A wire shares its cell with what it joins, so it is drawn faint over it.
            MyBehaviour.Sprite_Color(sprites[0], c, Id == _Tile.id.factory.wire.red ? 0.35f : 1f);
        }

        static string Colour_Name(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id)
        {
            var f = _Tile.id.factory;
            if (Id == f.wire.red) return "Red_3";
            if (Id == f._switch.button.white_Red || Id == f.tnt.trigger) return Tiles[X, Y, Depth].toggle.state == 0 ? "Grey_50" : "Red_3";
            if (Id == f.bulb.yellow.bottom) return Tiles[X, Y, Depth].toggle.state == 0 ? "Grey_30" : "Yellow_3";
            if (Id == f.tnt.explosive.white) return "Red_3";
            return null;
        }
    }
}
