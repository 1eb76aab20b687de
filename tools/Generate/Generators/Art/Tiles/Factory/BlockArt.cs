using System;
using Engine;
using static Zuno.Generate.TownArt;

namespace Zuno.Generate
{
    /// <summary>
    /// The basic blocks, grey for their colours: a solid block with a bevelled face, a platform slab whose edges show
    /// only where no equal platform joins, and cubes in four sizes with the item icons of the big ones.
    /// </summary>
    public sealed class BlockArt : TownFamily
    {
        public override string Name => "blocks";

        protected override (string atlas, string stem)[] Stems => new[] { ("Tile_Middle_Place_Other", "Tile_Block_"), ("Tile_Middle_Place_Other", "Tile_Cube") };

        const int T = Zuno.Tiles.Tile_Sprite__Name.bit_Top, B = Zuno.Tiles.Tile_Sprite__Name.bit_Bottom, Lf = Zuno.Tiles.Tile_Sprite__Name.bit_Left, R = Zuno.Tiles.Tile_Sprite__Name.bit_Right;

        public override bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("Tile_Block_Solid_", StringComparison.Ordinal)) Solid_Block(C, Sprite.EndsWith("Back", StringComparison.Ordinal));
            else if (Sprite.StartsWith("Tile_Block_Platform_", StringComparison.Ordinal)) Platform(C, Sprite.StartsWith("Tile_Block_Platform_Back", StringComparison.Ordinal), Shape.Joined);
            else if (Sprite.StartsWith("Tile_Cube", StringComparison.Ordinal)) Cube(C, Sprite);
            else return false;
            return true;
        }

        // The back is the block's body (the darker colour), the front its raised face (the lighter one).
        static void Solid_Block(TileCanvas C, bool Back)
        {
            if (Back)
            {
                C.Rect(0, 0, 16, 16, F);
                C.HLine(0, 15, 15, S);
                C.VLine(15, 0, 15, S);
                C.Edge(K);
                return;
            }
            C.Rect(2, 2, 12, 12, F);
            C.HLine(2, 13, 2, L);
            C.VLine(2, 2, 13, L);
            C.HLine(3, 13, 13, M);
            C.VLine(13, 3, 13, M);
            C.Set(4, 4, L);
        }

        // A slab: an outline and a rim on every open side, none where an equal platform joins.
        static void Platform(TileCanvas C, bool Back, int Joined)
        {
            bool t = (Joined & T) != 0, b = (Joined & B) != 0, l = (Joined & Lf) != 0, r = (Joined & R) != 0;
            if (Back)
            {
                C.Rect(0, 0, 16, 16, F);
                if (!b) C.HLine(0, 15, 14, S);
                if (!r) C.VLine(14, 0, 15, S);
                C.Edge(K, (x, y) => (!t && y == 0) || (!b && y == 15) || (!l && x == 0) || (!r && x == 15));
                // Notch a corner whose two sides join but whose diagonal cell does not.
                if (t && l && (Joined & Zuno.Tiles.Tile_Sprite__Name.bit_Top_Left) == 0) C.Set(0, 0, K);
                if (t && r && (Joined & Zuno.Tiles.Tile_Sprite__Name.bit_Top_Right) == 0) C.Set(15, 0, K);
                if (b && l && (Joined & Zuno.Tiles.Tile_Sprite__Name.bit_Bottom_Left) == 0) C.Set(0, 15, K);
                if (b && r && (Joined & Zuno.Tiles.Tile_Sprite__Name.bit_Bottom_Right) == 0) C.Set(15, 15, K);
                return;
            }
            // The lit rim along the open top and left, and little studs inside.
            int x0 = l ? 0 : 2, x1 = r ? 15 : 13, y0 = t ? 0 : 2;
            if (!t) C.HLine(x0, x1, 1, L);
            if (!l) C.VLine(1, y0, b ? 15 : 13, L);
            C.Set(5, 6, L); C.Set(10, 10, L);
        }

        // A cube: a bevelled block over its whole picture; the item icon of a big cube shows its cells as a grid.
        static void Cube(TileCanvas C, string Sprite)
        {
            int w = C.Width, h = C.Height;
            C.Rect(0, 0, w, h, F);
            C.HLine(1, w - 2, 1, L);
            C.VLine(1, 1, h - 2, L);
            C.HLine(1, w - 2, h - 2, S);
            C.VLine(w - 2, 1, h - 2, S);
            C.Edge(K);
            int cells = Sprite.Contains("_Slot") ? (Sprite.Contains("_2x") ? 2 : Sprite.Contains("_3x") ? 3 : 4) : 1;
            if (cells > 1)
                for (int k = 1; k < cells; k++)
                {
                    int p = k * w / cells;
                    C.VLine(p, 2, h - 3, M);
                    C.HLine(2, w - 3, p, M);
                }
            C.Set(3, 3, L);
        }
    }
}
