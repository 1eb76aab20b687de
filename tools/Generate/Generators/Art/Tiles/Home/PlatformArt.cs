using System;
using Engine;
using static Zuno.Generate.FurnishPaint;

namespace Zuno.Generate
{
    /// <summary>
    /// Platforms. A board is planks on top (the lighter layer) over its edge and brackets (the darker one); a front
    /// board shows its thick front face, a bridge its deck with rope and posts. A left stair climbs to the right in two
    /// steps a cell: solid to its foot where something holds it up, hanging on a stringer where it does not; its
    /// upper step runs on to the right when the flight goes on, and its foot to the lower left.
    /// </summary>
    public sealed class PlatformArt : ITileArt
    {
        public string Name => "platform";

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("Tile_Stair_Front_", StringComparison.Ordinal)) Stair_Front(C, Sprite);
            else if (Sprite.StartsWith("Tile_Stair_", StringComparison.Ordinal)) Stair(C, Sprite);
            else if (Sprite.StartsWith("Tile_Platform_", StringComparison.Ordinal)) Board(C, Sprite);
            else return false;
            return true;
        }

        static bool Back(string S) => Has(S, "_Back_");

        static void Board(TileCanvas C, string S)
        {
            var (l, r) = Run_H(S);
            int open = Open_H(S);
            bool back = Back(S);
            if (Has(S, "_Standard_"))
            {
                if (back)
                {
                    Panel(C, 0, 3, 15, 5, Grey_Dark, open);
                    // A bracket under each open end.
                    if (l) C.Line(1, 6, 4, 9, Tone.Line);
                    if (r) C.Line(14, 6, 11, 9, Tone.Line);
                    return;
                }
                Panel(C, 0, 0, 15, 3, Grey, open);
                C.Set(5, 2, Tone.Shade);
                C.Set(12, 1, Tone.Shade);
                if (!l || !r) C.VLine(r ? 0 : 15, 1, 2, Tone.Shade);
                return;
            }
            if (Has(S, "_Front_"))
            {
                if (back) { Panel(C, 0, 4, 15, 12, Grey_Dark, open); C.HLine(l ? 1 : 0, r ? 14 : 15, 8, Tone.Dark); return; }
                Panel(C, 0, 0, 15, 4, Grey, open);
                C.VLine(8, 1, 3, Tone.Shade);
                return;
            }
            // A bridge: a deck of short boards, and under it the ropes it hangs from, sagging between posts at its ends.
            if (back)
            {
                for (int x = 0; x < 16; x++) C.Set(x, 5 + (int)Math.Round(Math.Sin(x * Math.PI / 15) * 2), Tone.Dark);
                if (l) Post(C, 0, 0, 9, 2, Grey_Dark);
                if (r) Post(C, 14, 0, 9, 2, Grey_Dark);
                return;
            }
            Panel(C, 0, 0, 15, 3, Grey, open);
            for (int x = 3; x < 16; x += 4) C.VLine(x, 1, 2, Tone.Shade);
        }

        // Two steps of eight pixels, the higher on the right for a left stair.
        static void Stair(TileCanvas C, string S)
        {
            bool back = Back(S);
            string end = S.Substring(S.LastIndexOf(back ? "_Back_" : "_Front_", StringComparison.Ordinal) + (back ? 6 : 7));
            bool joint = end.EndsWith("_Joint", StringComparison.Ordinal);
            string place = joint ? end.Substring(0, end.Length - 6) : end;
            bool upper = place == "Bottom" || place == "Middle";
            bool foot = place == "Top" || place == "Middle";
            if (back)
            {
                if (!joint)
                {
                    // Solid to the cell's foot: the risers and the fill below the treads.
                    C.Rect(8, 3, 8, 13, Tone.Shade);
                    C.Rect(0, 11, 8, 5, Tone.Shade);
                    C.Edge(Tone.Line, (x, y) => (y == 15 && !foot) || (x == 15 && !upper) || (x == 0 && !foot) || (x == 8 && y < 11));
                }
                else
                {
                    // A stringer hanging from the treads down to the lower left.
                    C.Line(15, 3, 0, 14, Tone.Shade);
                    C.Line(15, 4, 1, 14, Tone.Line);
                    C.Rect(8, 3, 2, 8, Tone.Shade);
                    C.VLine(8, 3, 10, Tone.Line);
                }
            }
            else
            {
                Panel(C, 8, 0, 15, 3, Grey, Top | Bottom | Left | (upper ? 0 : Right));
                Panel(C, 0, 8, 8, 11, Grey, Top | Bottom | (foot ? 0 : Left) | Right);
            }
            if (Has(S, "Stair_Right_")) C.Mirror();
        }

        // A stair seen from the front: treads going back up into the picture, joined with the same stair beside it.
        static void Stair_Front(TileCanvas C, string S)
        {
            int open = Open_H(S);
            if (Back(S))
            {
                Panel(C, 0, 0, 15, 15, Grey_Dark, open);
                return;
            }
            for (int k = 0; k < 3; k++) Panel(C, 0, k * 5, 15, k * 5 + 2, Grey, open);
        }
    }
}
