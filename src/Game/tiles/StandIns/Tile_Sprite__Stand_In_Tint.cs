// Stand-in until the themes paint their own colours: the plain grey sprites tinted by kind, so a new world reads as one.
namespace Zuno
{
    /// <summary>A palette colour for the few kinds the new world and the build keys use; every other tile keeps its table colour.</summary>
    public static class Tile_Sprite__Stand_In_Tint
    {
        public static void Apply(Tile_Sprite__Manager Ts, Tile__Manager.Tile[,,] Tiles, int Depth, int X, int Y, int Id)
        {
            var sprites = Ts?.tp?.sprites;
            if (sprites == null || sprites.Length == 0 || sprites[0] == null) return;
            string name = Colour_Name(Tiles, Depth, X, Y, Id);
            if (name == null || !_Palette.Name__To__Color(name, out var c)) return;
            // A wire shares its cell with what it joins, so it is drawn faint over it.
            MyBehaviour.Sprite_Color(sprites[0], c, Id == _Tile.id.factory.wire.red ? 0.35f : 1f);
        }

        static bool Term_Land(int Id)
        {
            var p = _Tile.id.nature.element.land.plane;
            return Id == p.grass.light || Id == p.grass.dark || Id == p.stone;
        }

        static string Colour_Name(Tile__Manager.Tile[,,] Tiles, int Depth, int X, int Y, int Id)
        {
            var e = _Tile.id.nature.element;
            var flower = _Tile.id.nature._object.flower.single;
            var f = _Tile.id.factory;
            // Grass shows green where the sky touches it and soil brown under other ground.
            if (Id == e.land.plane.grass.light)
                return Y + 1 < Tiles.GetLength(1) && Term_Land(Tiles[X, Y + 1, Depth].id) ? "Brown_B_3" : "Green_A_3";
            if (Id == e.land.plane.grass.dark) return "Brown_B_4";
            if (Id == e.land.plane.stone) return "Grey_50";
            if (Id == e.water.blue_A) return "Blue_Light";
            if (Id == e.cloud) return "White";
            if (Id == e.fire.orange.small) return "Orange_A_3";
            if (Id == flower.yellow) return "Yellow_3";
            if (Id == flower.red) return "Red_3";
            if (Id == flower.blue) return "Blue_B_3";
            if (Id == _Tile.id.village.torch.wood.front) return "Brown_B_3";
            if (Id == f.wire.red) return "Red_3";
            if (Id == f._switch.button.white_Red || Id == f.tnt.trigger) return Tiles[X, Y, Depth].toggle.state == 0 ? "Grey_50" : "Red_3";
            if (Id == f.bulb.yellow.bottom) return Tiles[X, Y, Depth].toggle.state == 0 ? "Grey_30" : "Yellow_3";
            if (Id == f.tnt.explosive.white) return "Red_3";
            return null;
        }
    }
}
