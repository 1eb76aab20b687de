/*
 * Paints the tile pictures of Japanese buildings and shrines pixel by pixel on an empty canvas,
 * where whatever is left unpainted stays see-through. Draw picks a helper by the sprite name's
 * prefix and hands it the rest of the name, whose words choose the piece, its material and which
 * ends are open. The table names under "japanese/" go through Table, which mostly calls the same
 * helpers with the suffix of a piece standing alone. Materials are shared, read-only Ramps, and no
 * state is kept between calls. Order matters within a helper: later strokes cover earlier ones,
 * and mirroring comes last so that one orientation serves both sides.
 */
using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// Japanese building and shrine pictures. Pieces the theme tints (bamboo, tiled roofs, dojo plaster, cards,
    /// hurdles, lanterns, candles) are white and grey; pieces shown in the tile's own colour (stone bases, dojo
    /// timber, steeples, torii, ropes and paper) are painted in their colours. Joined sides carry no edge.
    /// </summary>
    public sealed class JapaneseArt : ITileArt
    {
        public string Name => "japanese";

        /// <summary>A material: its lit, face, shade and edge colours.</summary>
        public readonly struct Ramp
        {
            public readonly Color lit, face, shade, line;
            /// <summary>
            /// The four arguments share one type, so a swapped pair still compiles and shows up
            /// only as wrong shading; the order is lit, face, shade, line.
            /// </summary>
            public Ramp(Color Lit, Color Face, Color Shade, Color Line) { lit = Lit; face = Face; shade = Shade; line = Line; }
        }

        /// <summary>
        /// Built from the Tone greys instead of palette colours, so that the colour a theme lays
        /// over the picture decides the hue.
        /// </summary>
        static readonly Ramp tinted = new Ramp(Tone.Lit, Tone.Face, Tone.Shade, Tone.Line);
        static readonly Ramp stone = new Ramp(_Palette._grey._45, _Palette._grey._60, _Palette._grey._70, _Palette._grey._85);
        static readonly Ramp timber = new Ramp(_Palette._brown.b._2, _Palette._brown.b._3, _Palette._brown.b._4, _Palette._brown.b._5);
        static readonly Ramp red = new Ramp(_Palette._red._2, _Palette._red._3, _Palette._red._4, _Palette._red._5);
        static readonly Ramp brown_A = new Ramp(_Palette._brown.a._2, _Palette._brown.a._3, _Palette._brown.a._4, _Palette._brown.a._5);
        static readonly Ramp black = new Ramp(_Palette._grey._65, _Palette._grey._80, _Palette._grey._90, _Palette._grey._95);
        static readonly Ramp gold = new Ramp(_Palette._yellow._1_5, _Palette._yellow._3, _Palette._orange.b._3, _Palette._orange.b._4);
        static readonly Ramp straw = new Ramp(_Palette._yellow._1_5, _Palette._orange.b._1_75, _Palette._orange.b._2_75, _Palette._brown.a._4);
        /// <summary>
        /// Serves the streamers and also the trim of the white steeple; Steeple recognises that
        /// kind by comparing face colours, so this face must stay different from those of gold and
        /// the plain grey trim.
        /// </summary>
        static readonly Ramp paper = new Ramp(_Palette.white, _Palette._grey._5, _Palette._grey._20, _Palette._grey._50);

        /// <summary>
        /// Each Substring number is the length of the prefix tested beside it, so a changed prefix
        /// needs its number changed too. The result is false when no prefix matches or when the
        /// chosen helper rejects the rest of the name.
        /// </summary>
        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("japanese/", StringComparison.Ordinal)) return Table(Sprite, C);
            if (Sprite.StartsWith("Tile_Brick_Base_", StringComparison.Ordinal)) return Brick(Sprite.Substring(16), C);
            if (Sprite.StartsWith("Tile_Dojo_", StringComparison.Ordinal)) return Dojo(Sprite.Substring(10), C);
            if (Sprite.StartsWith("Tile_Roof_Bamboo_", StringComparison.Ordinal)) return Bamboo(Sprite.Substring(17), C);
            // Must be tested before the plain "Tile_Roof_Tile_" prefix, which these names also
            // begin with. Roof_Tile would get "Steeple_..." and return false, leaving the steeples
            // undrawn.
            if (Sprite.StartsWith("Tile_Roof_Tile_Steeple_", StringComparison.Ordinal)) return Steeple(Sprite.Substring(23), C);
            if (Sprite.StartsWith("Tile_Roof_Tile_", StringComparison.Ordinal)) return Roof_Tile(Sprite.Substring(15), C);
            if (Sprite.StartsWith("Tile_Japanese_Torii_", StringComparison.Ordinal)) return Torii(Sprite.Substring(20), C);
            if (Sprite == "Tile_Jinja_Card_Back") { Card_Back(C); return true; }
            if (Sprite == "Tile_Jinja_Card_Front") { Card_Front(C); return true; }
            if (Sprite == "Tile_Jinja_Hurdle_Back") { Hurdle(C, true); return true; }
            if (Sprite == "Tile_Jinja_Hurdle_Front") { Hurdle(C, false); return true; }
            if (Sprite.StartsWith("Tile_Jinja_Stone_Light_", StringComparison.Ordinal)) return Lantern(Sprite.Substring(23), C);
            if (Sprite.StartsWith("Tile_Candle_Standard_", StringComparison.Ordinal)) return Candle(Sprite.Substring(21), C);
            if (Sprite.StartsWith("Tile_Jinja_Hemp_Rope_", StringComparison.Ordinal)) return Rope(Sprite.Substring(21), C);
            if (Sprite.StartsWith("Tile_Jinja_Paper_", StringComparison.Ordinal)) return Streamer(Sprite.Substring(17), C);
            return false;
        }

        /// <summary>
        /// Ordinal, so matching is case-sensitive and does not depend on the machine's culture.
        /// </summary>
        static bool Ends(string S, string End) => S.EndsWith(End, StringComparison.Ordinal);
        static bool Starts(string S, string Start) => S.StartsWith(Start, StringComparison.Ordinal);

        // Open ends of a horizontal run (the suffix names the side that joins) and of a vertical one.
        static (bool left, bool right) Run_H(string S) =>
            Ends(S, "_Middle") || S == "Middle" ? (false, false) : Ends(S, "_Right") || S == "Right" ? (false, true)
            : Ends(S, "_Left") || S == "Left" ? (true, false) : (true, true);

        /// <summary>
        /// True marks an open end, which the callers finish with an edge, rail or point. "Bottom"
        /// gives (false, true): the top runs on and the bottom is closed off. An ending that
        /// matches none of the three words, such as "_Single", gives (true, true). Both "_Top" and
        /// "Top" are accepted because callers cut their prefix with or without the underscore.
        /// </summary>
        static (bool top, bool bottom) Run_V(string S) =>
            Ends(S, "_Middle") || S == "Middle" ? (false, false) : Ends(S, "_Bottom") || S == "Bottom" ? (false, true)
            : Ends(S, "_Top") || S == "Top" ? (true, false) : (true, true);

        // ---- stone base ----

        // Courses of dressed stone, staggered, each lit on its top left.
        static void Stones(TileCanvas C, Func<int, int, bool> Inside)
        {
            for (int y = 0; y < 16; y++)
                for (int x = 0; x < 16; x++)
                {
                    if (!Inside(x, y)) continue;
                    // Stones are 8 wide and 4 high, and odd courses shift by half a stone: at (4,
                    // 4) the course is 1 and sx = (4 + 4) % 8 = 0, so a stone starts there. Both
                    // sizes divide 16 and the four courses make two full pairs, so the pattern
                    // runs on unbroken into the next tile.
                    int course = y / 4, sx = (x + (course % 2) * 4) % 8, sy = y % 4;
                    // The shaded joint is tested first and so wins where it meets a lit edge: (7,
                    // 0) has sx 7 and sy 0 and comes out shaded.
                    Color c = sy == 3 || sx == 7 ? stone.shade : sy == 0 || sx == 0 ? stone.lit : stone.face;
                    C.Set(x, y, c);
                }
        }

        static bool Brick(string S, TileCanvas C)
        {
            if (Starts(S, "Top_") || Starts(S, "Bottom_"))
            {
                bool top = Starts(S, "Top_");
                // Run_H looks at the end of the whole suffix, so "Top_Single" has both sides open
                // and "Top_Middle" neither.
                var (l, r) = Run_H(S);
                Stones(C, (x, y) => true);
                // Covers the first course with a smooth cap; the outlines follow, so that they own
                // the corner pixels.
                if (top) { C.HLine(0, 15, 1, stone.lit); C.HLine(0, 15, 2, stone.face); }
                if (top) C.HLine(0, 15, 0, stone.line);
                if (l) C.VLine(0, 0, 15, stone.line);
                if (r) C.VLine(15, 0, 15, stone.line);
                C.HLine(0, 15, 15, stone.line);
                return true;
            }
            // A joint concerns the tall side of the piece, which is column 15 until the mirroring
            // below.
            bool stair = Starts(S, "Stair_"), right_Piece = S.Contains("_Right_"), joint = Ends(S, "_Joint");
            if (!stair && !Starts(S, "Slope_")) return false;
            // Both shapes are described rising to the right: the stair fills the lower half on the
            // left and the full height from x = 8, and the slope fills everything on and below the
            // diagonal y = 15 - x.
            Func<int, int, bool> inside = stair ? (x, y) => y >= (x < 8 ? 8 : 0) : (x, y) => y >= 15 - x;
            Stones(C, inside);
            // The filter keeps the outline off column 15 of a joined piece, so no seam shows
            // against its neighbour. It has to run before the mirror, since it names the side by
            // its unmirrored column.
            C.Edge(stone.line, (x, y) => !(joint && x == 15));
            if (right_Piece) C.Mirror();
            return true;
        }

        // ---- dojo walls ----

        static bool Dojo(string S, TileCanvas C)
        {
            if (S == "Back")
            {
                // Plaster: white, with a faint trowel texture.
                C.Rect(0, 0, 16, 16, Tone.Lit);
                // The start of the specks moves with the row, (y * 5) % 7 giving 5, 6, 0, 1, 2 for
                // rows 1, 4, 7, 10, 13, so they drift sideways instead of standing in columns.
                for (int y = 1; y < 16; y += 3) for (int x = (y * 5) % 7; x < 16; x += 7) C.Set(x, y, Tone.Face);
                return true;
            }
            if (Starts(S, "Bottom_Brown_B"))
            {
                var (top, bottom) = Run_V(S.Substring("Bottom_Brown_B".Length));
                // Upright planks four pixels wide: a shaded joint, a lit edge, then two columns of
                // face. Four divides 16, so the planks line up across tiles.
                for (int x = 0; x < 16; x++)
                    for (int y = 0; y < 16; y++) C.Set(x, y, x % 4 == 0 ? timber.shade : x % 4 == 1 ? timber.lit : timber.face);
                // An open top gets a rail over the planks, in rows 0 to 3: line, lit, face, line.
                if (top) { C.Rect(0, 0, 16, 3, timber.face); C.HLine(0, 15, 0, timber.line); C.HLine(0, 15, 1, timber.lit); C.HLine(0, 15, 3, timber.line); }
                if (bottom) { C.HLine(0, 15, 14, timber.shade); C.HLine(0, 15, 15, timber.line); }
                return true;
            }
            if (Starts(S, "Side_Brown_B"))
            {
                var (l, r) = Run_H(S.Substring("Side_Brown_B".Length));
                if (l) Post(C, 0);
                if (r) Post(C, 13);
                // A middle piece has no open side and so no post; this thin upright is all it
                // shows, and the rest of the tile stays see-through.
                if (!l && !r) C.VLine(8, 0, 15, timber.shade);
                return true;
            }
            if (Starts(S, "Top_Brown_B"))
            {
                var (l, r) = Run_H(S.Substring("Top_Brown_B".Length));
                C.Rect(0, 0, 16, 4, timber.face);
                C.HLine(0, 15, 0, timber.line);
                C.HLine(0, 15, 1, timber.lit);
                C.HLine(0, 15, 4, timber.line);
                // Posts go on after the beam, so at an open end the upright runs the full height
                // in front of it.
                if (l) Post(C, 0);
                if (r) Post(C, 13);
                return true;
            }
            return false;
        }

        /// <summary>
        /// Three pixels wide, hence the callers' 0 and 13: a post at 13 ends on the last column,
        /// 15.
        /// </summary>
        static void Post(TileCanvas C, int X)
        {
            C.Rect(X, 0, 3, 16, timber.face);
            C.VLine(X, 0, 15, timber.line);
            C.VLine(X + 1, 0, 15, timber.lit);
            C.VLine(X + 2, 0, 15, timber.line);
        }

        // ---- bamboo roof ----

        static bool Bamboo(string S, TileCanvas C)
        {
            bool plane = Starts(S, "Plane_"), right_Slope = Starts(S, "Slope_Right_");
            if (!plane && !Starts(S, "Slope_Left_") && !right_Slope) return false;
            bool back = S.Contains("_Back");
            // Run_V reads the very end of the name, so the word for the open end counts only when
            // it comes last.
            var (top, bottom) = Run_V(S);
            Func<int, int, bool> inside = plane ? (x, y) => true : (x, y) => y >= 15 - x;
            if (back)
            {
                for (int y = 0; y < 16; y++) for (int x = 0; x < 16; x++) if (inside(x, y)) C.Set(x, y, Tone.Face);
                // A plane is outlined on its open top or bottom row and not on its left and right,
                // where the roof runs on; a slope has its diagonal outlined whatever its ends.
                C.Edge(Tone.Line, (x, y) => plane ? (top && y == 0) || (bottom && y == 15) : (bottom && y == 15) || (y == 15 - x));
            }
            else
            {
                // Culms lying across the roof, a lit line on each and a knot every few pixels.
                for (int y = 0; y < 16; y++)
                    for (int x = 0; x < 16; x++)
                    {
                        if (!inside(x, y)) continue;
                        // Gives the row within a culm. On a slope x + y is constant along lines
                        // parallel to the diagonal, so the culms there lean with the roof.
                        int r = plane ? y % 4 : (x + y) % 4;
                        // The fourth row is left unpainted as a gap between culms. On a slope this
                        // includes the diagonal itself, as x + y = 15 gives 3, so the front does
                        // not cover the line the back picture has there.
                        if (r == 3) continue;
                        Color c = r == 0 ? Tone.Lit : Tone.Face;
                        // On a plane the knots shift by three pixels from one culm to the next: at
                        // x = 5 and 11 on the first, at 2, 8 and 14 on the second. Slopes have
                        // them in columns 5 and 11.
                        if ((x + (plane ? y / 4 * 3 : 0)) % 6 == 5) c = Tone.Dark;
                        C.Set(x, y, c);
                    }
                // Row 15 falls in a gap on a plane, so an open bottom ends in separate dots, the
                // cut ends of the culms.
                if (bottom) for (int x = 0; x < 16; x += 2) C.Set(x, 15, Tone.Shade);
                // The row is already the lit one of a culm; this paints over the knots in it, so
                // the upper edge is unbroken.
                if (top && plane) C.HLine(0, 15, 0, Tone.Lit);
            }
            // Everything above draws the slope that rises to the right, so the other one is turned
            // only once it is finished.
            if (right_Slope) C.Mirror();
            return true;
        }

        // ---- tiled roofs ----

        // Rows of round tiles: a lit rib and a shaded gutter every four pixels, courses every five.
        static void Tiles_(TileCanvas C, Func<int, int, bool> Inside, Ramp R)
        {
            for (int y = 0; y < 16; y++)
                for (int x = 0; x < 16; x++)
                {
                    if (!Inside(x, y)) continue;
                    int k = x % 4;
                    Color c = k == 1 ? R.lit : k == 3 ? R.shade : R.face;
                    // Set after the rib colour so that it overrides it: rows 4, 9 and 14 are
                    // shaded right across.
                    if (y % 5 == 4) c = R.shade;
                    C.Set(x, y, c);
                }
        }

        static bool Roof_Tile(string S, TileCanvas C)
        {
            bool back = S.Contains("_Back");
            if (Starts(S, "Plane_"))
            {
                bool corner = S.Contains("_Corner_Left");
                // Taken out so that Run_V can see the end word even when the corner words follow
                // it: "Plane_Top_Corner_Left" would be read as "Plane_Top".
                string v = S.Replace("_Corner_Left", "");
                var (top, bottom) = Run_V(v);
                if (back)
                {
                    C.Rect(0, 0, 16, 16, Tone.Face);
                    if (bottom) C.HLine(0, 15, 15, Tone.Line);
                    return true;
                }
                // An open bottom leaves rows 14 and 15 unpainted, because the eave below fills
                // them only in part.
                Tiles_(C, (x, y) => !(bottom && y >= 14), tinted);
                if (top) { C.Rect(0, 0, 16, 3, Tone.Face); C.HLine(0, 15, 0, Tone.Line); C.HLine(0, 15, 1, Tone.Lit); C.HLine(0, 15, 3, Tone.Line); }
                // Tile ends two pixels wide, starting at x = 1 under the lit ribs of Tiles_. The
                // columns between stay see-through, which gives the eave its scalloped edge.
                if (bottom) for (int x = 1; x < 16; x += 4) { C.Set(x, 14, Tone.Lit); C.Set(x + 1, 14, Tone.Face); C.Set(x, 15, Tone.Line); C.Set(x + 1, 15, Tone.Line); }
                // The hip between two roof faces: a line from bottom left to top right with a lit
                // pixel above it, drawn last so that it crosses ridge and eave.
                if (corner) for (int x = 0; x < 16; x++) { C.Set(x, 15 - x, Tone.Line); C.Set(x, 14 - x, Tone.Lit); }
                return true;
            }
            if (!Starts(S, "Slope_Left_")) return false;
            bool eave = Ends(S, "_Bottom");
            Func<int, int, bool> inside = (x, y) => y >= 15 - x;
            if (back)
            {
                for (int y = 0; y < 16; y++) for (int x = 0; x < 16; x++) if (inside(x, y)) C.Set(x, y, Tone.Face);
                C.Edge(Tone.Line, (x, y) => y == 15 - x || (eave && y == 15));
                return true;
            }
            // Starts two pixels below the diagonal, since the verge takes the diagonal and the row
            // under it. With an eave it also stops above row 14.
            Tiles_(C, (x, y) => y >= 17 - x && !(eave && y >= 14), tinted);
            // The verge: a lit board along the slope.
            for (int x = 0; x < 16; x++) { C.Set(x, 15 - x, Tone.Line); C.Set(x, 16 - x, Tone.Lit); }
            // Starts at x = 3, the first column where the tiled area reaches row 14 (17 - 3 = 14).
            if (eave) for (int x = 3; x < 16; x += 4) { C.Set(x, 14, Tone.Lit); C.Set(x, 15, Tone.Line); }
            return true;
        }

        // The castle's steep roof in black tiles; the golden kinds carry gold trim, the white one white walls under it.
        static bool Steeple(string S, TileCanvas C)
        {
            Ramp trim;
            string rest;
            // The two longer prefixes have to come before "Black_", which matches them as well and
            // would leave a rest that begins with neither "Slope_Right_" nor "Plane_".
            if (Starts(S, "Black_Black_Golden_")) { trim = gold; rest = S.Substring(19); }
            else if (Starts(S, "Black_White_Golden_")) { trim = paper; rest = S.Substring(19); }
            else if (Starts(S, "Black_")) { trim = new Ramp(_Palette._grey._40, _Palette._grey._50, _Palette._grey._60, _Palette._grey._85); rest = S.Substring(6); }
            else return false;
            // True for both kinds named Golden, told apart from the plain one by the face colour
            // of their trim.
            bool golden = trim.face == paper.face || trim.face == gold.face;
            if (Starts(rest, "Slope_Right_"))
            {
                string end = rest.Substring(12);
                // A right slope descends to the right; its solid part lies under the diagonal.
                Tiles_(C, (x, y) => y >= x + 1, black);
                // The verge: a line on the diagonal y = x and trim just under it, skipped at x =
                // 15 where it would fall on row 16.
                for (int x = 0; x < 16; x++) { C.Set(x, x, trim.line); if (x < 15) C.Set(x, x + 1, trim.face); }
                if (end == "Top") { C.Grid(0, 0, Key(trim), "ll..", "lfl.", ".lfl", "..l."); }
                // The eave, with its tip turned up: the last two pixels stand in column 15 at rows
                // 13 and 12, above where the diagonal ends at (15, 15).
                if (end == "Bottom") { C.HLine(0, 15, 15, trim.line); C.HLine(2, 15, 14, trim.face); C.Set(15, 13, trim.face); C.Set(15, 12, trim.line); }
                // A gold stud, gold on the white kind as well; a top piece goes without, having a
                // knob at its head instead.
                if (golden && end != "Top") C.Set(4, 9, gold.face);
                return true;
            }
            if (Starts(rest, "Plane_"))
            {
                string end = rest.Substring(6);
                bool corner = Starts(end, "Corner_Right");
                // A corner takes its ends from Run_V, so a bare "Corner_Right" is open at both. A
                // straight piece is trimmed at the bottom, and only for the exact word "Bottom".
                var (top, bottom) = corner ? Run_V(end) : (false, end == "Bottom");
                Tiles_(C, (x, y) => true, black);
                if (corner) for (int x = 0; x < 16; x++) { C.Set(x, x, trim.line); if (x > 0) C.Set(x - 1, x, trim.face); }
                if (bottom) { C.HLine(0, 15, 15, trim.line); C.HLine(0, 15, 14, trim.face); }
                if (top && corner) C.HLine(0, 15, 0, trim.line);
                // The white wall under the roof covers rows 10 to 15 of the straight top piece;
                // the trim's face colour is what marks the white kind.
                if (golden && trim.face == paper.face && end == "Top") C.Rect(0, 10, 16, 6, paper.face);
                return true;
            }
            return false;
        }

        /// <summary>
        /// The letters for pictures written as rows of text. Since l stands for the outline, the
        /// lit colour has h.
        /// </summary>
        static Dictionary<char, Color> Key(Ramp R) => new Dictionary<char, Color> { ['l'] = R.line, ['f'] = R.face, ['h'] = R.lit, ['s'] = R.shade };

        // ---- torii ----

        static bool Torii(string S, TileCanvas C)
        {
            if (Starts(S, "Foot_"))
            {
                bool top = S == "Foot_Top";
                // A stone foot round the column's base, in the greys the tile's own colour tints.
                var o = new FrameArt.Open { top = top, bottom = true, left = true, right = true };
                // The box spans columns 2 to 13. The top piece starts it at row 6, leaving rows 3
                // to 5 for a narrower collar; other foot pieces start at row 0 and so continue the
                // tile above.
                FrameArt.Box(C, 2, top ? 6 : 0, 13, 15, o, Tone.Face);
                if (top) { C.HLine(3, 12, 6, Tone.Line); C.Rect(4, 4, 8, 2, Tone.Face); C.HLine(4, 11, 3, Tone.Line); C.VLine(3, 4, 5, Tone.Line); C.VLine(12, 4, 5, Tone.Line); }
                return true;
            }
            Ramp r;
            string rest;
            if (Starts(S, "Red_")) { r = red; rest = S.Substring(4); }
            else if (Starts(S, "Brown_A_")) { r = brown_A; rest = S.Substring(8); }
            else return false;
            if (Starts(rest, "Column_"))
            {
                string end = rest.Substring(7);
                // The shaft is the same for every ending; "_Beam" and "_Wedge" add their part over
                // it, and other endings such as "Top" leave it plain.
                Column(C, r);
                if (Ends(end, "_Beam")) Beam(C, r);
                if (Ends(end, "_Wedge")) { C.Rect(5, 12, 6, 4, black.face); C.HLine(5, 10, 12, black.lit); C.Edge(black.line, (x, y) => y >= 12 && (x == 5 || x == 10 || y == 12)); }
                return true;
            }
            if (Starts(rest, "Black_Top_"))
            {
                string end = rest.Substring(10);
                bool l = end == "Left", rt = end == "Right";
                // The black capping beam over its red lintel; the ends sweep up.
                C.Rect(0, 7, 16, 4, r.face);
                C.HLine(0, 15, 7, r.lit);
                C.HLine(0, 15, 10, r.shade);
                C.HLine(0, 15, 11, r.line);
                C.Rect(0, 3, 16, 4, black.face);
                C.HLine(0, 15, 3, black.lit);
                C.HLine(0, 15, 2, black.line);
                C.HLine(0, 15, 6, black.line);
                // Drawn as the left end: a block in columns 0 to 4 lifts the beam to row 0. A
                // middle piece skips this and stays level.
                if (l || rt)
                {
                    C.Rect(0, 0, 5, 3, black.face);
                    C.HLine(0, 4, 0, black.line);
                    C.Set(0, 1, black.line);
                    C.Set(0, 2, black.line);
                    C.VLine(0, 7, 11, r.line);
                    // Takes the lintel's first column away, so the black beam juts one pixel past
                    // it.
                    for (int y = 7; y <= 11; y++) C.Clear(0, y);
                    // Comes after the clearing, so that the right end gets the same overhang on
                    // its own side.
                    if (rt) C.Mirror();
                }
                return true;
            }
            return false;
        }

        /// <summary>
        /// Eight pixels wide, columns 4 to 11, and without a top or bottom edge, so stacked tiles
        /// make one unbroken post.
        /// </summary>
        static void Column(TileCanvas C, Ramp R)
        {
            C.Rect(4, 0, 8, 16, R.face);
            C.VLine(5, 0, 15, R.lit);
            C.VLine(10, 0, 15, R.shade);
            C.VLine(4, 0, 15, R.line);
            C.VLine(11, 0, 15, R.line);
        }

        /// <summary>
        /// Five rows, 5 to 9, across the full width with no line at the sides, so it joins the beam
        /// of the next tile.
        /// </summary>
        static void Beam(TileCanvas C, Ramp R)
        {
            C.Rect(0, 5, 16, 5, R.face);
            C.HLine(0, 15, 5, R.line);
            C.HLine(0, 15, 6, R.lit);
            C.HLine(0, 15, 8, R.shade);
            C.HLine(0, 15, 9, R.line);
        }

        // ---- ornaments ----

        // A votive plaque: a little house-shaped board, hung by its cord.
        static void Card_Back(TileCanvas C)
        {
            for (int y = 3; y <= 14; y++)
            {
                // Half the width at each row. The roof grows by two pixels a side, 2, 4, 6, 8 for
                // rows 3 to 6, and fills the tile at row 6; the body then stays at 6, columns 2 to
                // 13, which leaves the roof two pixels of overhang.
                int half = y < 7 ? 2 + (y - 3) * 2 : 6;
                C.HLine(8 - half, 7 + half, y, Tone.Face);
            }
            C.Edge(Tone.Line);
            C.HLine(4, 11, 8, Tone.Lit);
            C.VLine(3, 8, 13, Tone.Lit);
        }

        /// <summary>
        /// Laid out to match Card_Back: the cord spreads over rows 0 to 2 and ends just above the
        /// plaque's first row, 3, and the marks sit on its body in rows 10 to 12.
        /// </summary>
        static void Card_Front(TileCanvas C)
        {
            C.Set(7, 0, Tone.Face); C.Set(8, 0, Tone.Face); C.Set(6, 1, Tone.Face); C.Set(9, 1, Tone.Face);
            C.Set(5, 2, Tone.Face); C.Set(10, 2, Tone.Face);
            C.Rect(5, 10, 6, 2, Tone.Lit);
            C.HLine(5, 10, 12, Tone.Shade);
        }

        // A low wooden fence: pointed posts behind, rails in front.
        static void Hurdle(TileCanvas C, bool Back)
        {
            if (Back)
            {
                // Posts three pixels wide, with a single pixel on row 2 for the point.
                foreach (int x in new[] { 2, 12 })
                {
                    C.Rect(x, 3, 3, 13, Tone.Face);
                    C.Set(x + 1, 2, Tone.Face);
                    C.VLine(x, 3, 15, Tone.Lit);
                }
                C.Edge(Tone.Line);
                return;
            }
            // Each rail is a lit row, a face row and a line under them, drawn from side to side so
            // that fences in a row connect.
            foreach (int y in new[] { 5, 10 })
            {
                C.Rect(0, y, 16, 2, Tone.Face);
                C.HLine(0, 15, y, Tone.Lit);
                C.HLine(0, 15, y + 2, Tone.Line);
            }
        }

        // The stone lantern, two tiles tall: finial, roof, fire box, pillar and base.
        static bool Lantern(string S, TileCanvas C)
        {
            if (S == "Standard_Back")
            {
                C.Rect(7, 1, 2, 3, Tone.Face);
                // The roof widens by a pixel a side per row, from columns 6 to 9 at row 4 to
                // columns 2 to 13 at row 8.
                for (int y = 4; y <= 8; y++) C.HLine(6 - (y - 4), 9 + (y - 4), y, Tone.Face);
                C.HLine(1, 14, 9, Tone.Face);
                C.Rect(4, 10, 8, 7, Tone.Face);
                C.Rect(3, 17, 10, 2, Tone.Face);
                C.Rect(6, 19, 4, 9, Tone.Face);
                C.Rect(3, 28, 10, 4, Tone.Face);
                C.Edge(Tone.Line);
                // The opening, columns 6 to 9 and rows 11 to 15, is painted after the outline so
                // that it stays plain dark. The flames are placed to fit it.
                for (int y = 11; y <= 15; y++) for (int x = 6; x <= 9; x++) C.Set(x, y, Tone.Dark);
                return true;
            }
            if (S == "Standard_Front")
            {
                // Highlights sit one pixel inside the roof's left slope: at row 5 the roof starts
                // at x = 5 and the lit pixel is at 6. These positions follow the back picture and
                // have to move with it.
                for (int y = 5; y <= 8; y++) C.Set(6 - (y - 4) + 1, y, Tone.Lit);
                C.HLine(2, 7, 9, Tone.Lit);
                C.VLine(5, 11, 15, Tone.Lit);
                C.HLine(4, 8, 17, Tone.Lit);
                C.VLine(7, 19, 27, Tone.Lit);
                C.HLine(4, 9, 28, Tone.Lit);
                C.Set(7, 1, Tone.Lit);
                return true;
            }
            if (Starts(S, "Fire_"))
            {
                bool back = S.Contains("_Back"), two = Ends(S, "_2");
                // Four by five pixels, set at (6, 11) to fill the lantern's opening exactly. The
                // tip stands in the second column of one picture and the third of the other, so
                // switching between them makes the flame sway.
                string[] outer = two ? new[] { "..x.", ".xx.", ".xxx", "xxxx", ".xx." } : new[] { ".x..", ".xx.", "xxx.", "xxxx", ".xx." };
                string[] inner = two ? new[] { "....", "..x.", ".xx.", ".xx.", "...." } : new[] { "....", ".x..", ".xx.", ".xx.", "...." };
                // The back gets the full flame and the front a smaller, lit core that lies inside
                // it, so a rim of the back's colour shows round the core.
                C.Grid(6, 11, new Dictionary<char, Color> { ['x'] = back ? Tone.Face : Tone.Lit }, back ? outer : inner);
                return true;
            }
            return false;
        }

        static bool Candle(string S, TileCanvas C)
        {
            // A name that does not start with "Back_" is drawn as the front, and one without
            // "_Top" as a piece of shaft, so no name is refused here.
            bool top = Ends(S, "_Top"), back = Starts(S, "Back_");
            if (back)
            {
                // The top piece starts at row 5 to leave room for the wick in rows 3 and 4; other
                // pieces fill the height and join above and below.
                C.Rect(6, top ? 5 : 0, 4, top ? 11 : 16, Tone.Face);
                if (top) { C.HLine(6, 9, 5, Tone.Lit); C.VLine(8, 3, 4, Tone.Line); }
                C.VLine(6, top ? 5 : 0, 15, Tone.Line);
                C.VLine(9, top ? 5 : 0, 15, Tone.Line);
                return true;
            }
            C.VLine(7, top ? 6 : 0, 15, Tone.Lit);
            if (top) { C.Set(9, 7, Tone.Lit); C.Set(9, 8, Tone.Lit); }
            return true;
        }

        // ---- the sacred rope and its paper ----

        // A thick twisted straw rope across the tile; its free ends are tied off.
        static void Rope_Band(TileCanvas C, bool Left, bool Right)
        {
            // An open end stops the rope two pixels short of the tile's side, which leaves room
            // for the tied stub.
            int x0 = Left ? 2 : 0, x1 = Right ? 13 : 15;
            // The diagonal strands repeat every four pixels, which divides 16, so the twist
            // carries on from tile to tile; a strand is tested before the lit row and so crosses
            // it.
            for (int y = 2; y <= 7; y++)
                for (int x = x0; x <= x1; x++)
                    C.Set(x, y, (x + y) % 4 == 0 ? straw.shade : y == 3 ? straw.lit : straw.face);
            C.HLine(x0, x1, 1, straw.line);
            C.HLine(x0, x1, 8, straw.line);
            if (Left) { C.VLine(x0, 2, 7, straw.line); C.Rect(0, 3, 2, 4, straw.shade); C.Set(0, 7, straw.face); }
            if (Right) { C.VLine(x1, 2, 7, straw.line); C.Rect(14, 3, 2, 4, straw.shade); C.Set(15, 7, straw.face); }
        }

        // Zigzag paper streamers hanging from Y0 to Y1.
        static void Zigzag(TileCanvas C, int X, int Y0, int Y1, bool Point)
        {
            for (int y = Y0; y <= Y1; y++)
            {
                // The strip moves a pixel sideways every three rows: with Y0 = 9, rows 9 to 11
                // start at X, rows 12 to 14 at X + 1, and row 15 at X again. With its line on the
                // right a streamer covers X to X + 4.
                int step = ((y - Y0) / 3) % 2;
                C.HLine(X + step, X + step + 2, y, (y - Y0) % 3 == 0 ? paper.lit : paper.face);
                C.Set(X + step + 3, y, paper.line);
            }
            // The point lands one row below Y1, so a caller that asks for it must end above the
            // last row.
            if (Point) C.Set(X + 1, Y1 + 1, paper.line);
        }

        static bool Rope(string S, TileCanvas C)
        {
            if (Starts(S, "Standard_"))
            {
                var (l, r) = Run_H(S.Substring(9));
                Rope_Band(C, l, r);
                return true;
            }
            if (Starts(S, "Paper_"))
            {
                bool dbl = Starts(S, "Paper_Double"), joint = Ends(S, "_Joint");
                // Starting at row 9 puts the paper right under the rope's lower line at row 8. A
                // joined strip runs to row 15 to meet the tile below; a free one ends at 13 with
                // its point on 14.
                int y1 = joint ? 15 : 13;
                if (dbl) { Zigzag(C, 2, 9, y1, !joint); Zigzag(C, 10, 9, y1, !joint); }
                else Zigzag(C, 6, 9, y1, !joint);
                return true;
            }
            if (S == "Hemp_Scatter") { Tufts(C, 9); return true; }
            if (S == "Rope_Droop_Brown_B") { Droop(C, timber); return true; }
            if (S == "Rope_Droop_Red") { Droop(C, red); return true; }
            return false;
        }

        /// <summary>
        /// A tuft takes seven rows, Y0 to Y0 + 6. Under the rope Y0 is 9 and the tip falls on row
        /// 15; the table picture has no rope and starts at 0.
        /// </summary>
        static void Tufts(TileCanvas C, int Y0)
        {
            foreach (int x in new[] { 2, 7, 12 })
            {
                C.VLine(x, Y0, Y0 + 5, straw.face);
                C.VLine(x + 1, Y0, Y0 + 4, straw.lit);
                C.Set(x, Y0 + 6, straw.shade);
            }
        }

        // A looped rope hanging from the sacred rope, in its own colour.
        static void Droop(TileCanvas C, Ramp R)
        {
            for (int x = 1; x < 15; x++)
            {
                // Half a sine wave: the rope hangs from row 8 at x = 1 and x = 14 and reaches row
                // 8 + 5 = 13 at x = 7 and 8. With the shaded pixel under it the lowest point is
                // row 14.
                int y = 8 + (int)Math.Round(5 * Math.Sin(Math.PI * (x - 1) / 13.0));
                C.Set(x, y, R.face);
                C.Set(x, y + 1, R.shade);
            }
            C.Edge(R.line);
        }

        static bool Streamer(string S, TileCanvas C)
        {
            bool dbl = Starts(S, "Double");
            // "Single" and "Double" are both six letters long, so one cut leaves the end word for
            // either; S must have at least that many.
            string v = S.Substring(6);
            var (top, bottom) = Run_V(v);
            // An open bottom stops at row 12 so that the point fits on 13; otherwise the strip
            // runs through to row 15.
            int y0 = 0, y1 = bottom ? 12 : 15;
            if (dbl) { Zigzag(C, 2, y0, y1, bottom); Zigzag(C, 10, y0, y1, bottom); }
            else Zigzag(C, 6, y0, y1, bottom);
            return true;
        }

        // ---- table sprites ----

        static bool Table(string Name, TileCanvas C)
        {
            // The names here are expected to start with "japanese/frame/"; its length is cut off
            // and the switch compares what is left.
            string n = Name.Substring("japanese/frame/".Length);
            switch (n)
            {
                case "torii/red/beam": Beam(C, red); return true;
                case "torii/brown_A/beam": Beam(C, brown_A); return true;
                case "torii/red/forehead":
                case "torii/brown_A/forehead":
                    C.Rect(4, 1, 8, 14, black.face);
                    C.Edge(gold.face);
                    C.Rect(6, 4, 4, 2, gold.lit); C.Rect(7, 7, 2, 5, gold.face);
                    return true;
                case "jinja/board/brown_B":
                    C.Rect(1, 2, 14, 9, timber.face);
                    C.HLine(1, 14, 3, timber.lit);
                    C.Edge(timber.line);
                    // The legs come after the outline, so they carry no edge of their own.
                    C.Rect(3, 11, 2, 5, timber.shade);
                    C.Rect(11, 11, 2, 5, timber.shade);
                    for (int y = 5; y <= 8; y += 3) C.HLine(4, 11, y, timber.line);
                    return true;
                case "jinja/hemp_Scatter": Tufts(C, 0); return true;
                case "jinja/rope_Droop/brown_B": Hanging_Rope(C, timber); return true;
                case "jinja/rope_Droop/red": Hanging_Rope(C, red); return true;
                case "castle_Golden_Carp/right": Carp(C); return true;
                case "hide/castle_Golden_Carp/left": Carp(C); C.Mirror(); return true;
                // "Single" leaves both sides open, so the table picture is outlined all round as a
                // lone tile is.
                case "brick_Base/grey_Dark/plane": return Brick("Top_Single", C);
                case "brick_Base/grey_Dark/slope/left": return Brick("Slope_Left_Single", C);
                case "brick_Base/grey_Dark/slope/right": return Brick("Slope_Right_Single", C);
                case "brick_Base/grey_Dark/stair/left": return Brick("Stair_Left_Single", C);
                case "brick_Base/grey_Dark/stair/right": return Brick("Stair_Right_Single", C);
                // Both colours share one picture, because the foot is painted in greys that take
                // the tile's own colour.
                case "torii/foot_Black": case "torii/foot_Grey": return Torii("Foot_Top", C);
                case "torii/red/column": return Torii("Red_Column_Top", C);
                case "torii/brown_A/column": return Torii("Brown_A_Column_Top", C);
                // The middle piece, so the beam lies level without the swept-up ends.
                case "torii/red/top/black": return Torii("Red_Black_Top_Middle", C);
                case "torii/brown_A/top/black": return Torii("Brown_A_Black_Top_Middle", C);
                case "jinja/paper/single": return Streamer("Single_Single", C);
                case "jinja/paper/_double": return Streamer("Double_Single", C);
            }
            const string steeple = "roof/tile/steeple/black/";
            if (Starts(n, steeple))
            {
                string v = n.Substring(steeple.Length);
                // Turns the table's spelling into the suffix Steeple reads: "white_Golden/plane"
                // becomes "Black_White_Golden_Plane_Bottom", and a name with neither golden word
                // falls back to the plain "Black_".
                string word = Starts(v, "black_Golden/") ? "Black_Black_Golden_" : Starts(v, "white_Golden/") ? "Black_White_Golden_" : "Black_";
                // Both slopes show the right slope's picture; the table mirrors the left one.
                return Steeple(word + (Ends(v, "/plane") ? "Plane_Bottom" : "Slope_Right_Bottom"), C);
            }
            return false;
        }

        /// <summary>
        /// A cord two pixels wide in rows 0 to 10, ending in a wider knot in rows 11 to 14.
        /// </summary>
        static void Hanging_Rope(TileCanvas C, Ramp R)
        {
            C.Rect(7, 0, 2, 11, R.face);
            C.VLine(7, 0, 10, R.lit);
            C.Rect(6, 11, 4, 4, R.shade);
            C.Edge(R.line);
        }

        // The golden carp on a castle ridge: head down, tail up.
        static void Carp(TileCanvas C)
        {
            C.Grid(1, 1, Key(gold),
                "...........ll.",
                "..........lhfl",
                ".........lhfl.",
                "........lhfl..",
                "..lll..lhfl...",
                ".lhhhllhffl...",
                "lhhffffffsl...",
                "lhfffffffsl...",
                "lffffffffsl...",
                ".lsfffffssl...",
                "..lssssssl....",
                "...llllll.....");
            // The eye, painted over a face pixel of the head. It is placed on the canvas and not
            // in the rows above, so moving the grid from (1, 1) means moving it too.
            C.Set(4, 7, _Palette._grey._95);
        }
    }
}
