/*
 * Paints one house frame sprite onto the canvas it is handed, choosing the painter from the
 * sprite's name alone. Draw cuts off the common prefix, reads the layer and the family from the
 * rest, and calls the painter for that family. Straight runs first turn the end of the name into
 * an Open value, which Box uses to decide which sides get an outline and shading. Handed pieces
 * such as slopes, corners and flights are drawn one way round and flipped as their last step when
 * the name says right. Nothing is kept between calls.
 */
using System;
using Engine;

namespace Zuno.Generate
{
    /// <summary>
    /// House frame pictures: timber in white and greys, which the frame theme tints with its colour set (the back
    /// darker, the front lighter). A back is the body of the piece, edged on every side that joins nothing; a front
    /// is its lighter face or trim. Light falls from the top left.
    /// </summary>
    public sealed class FrameArt : ITileArt
    {
        public string Name => "frame";
        const string Stem = "Tile_Tile_";

        /// <summary>
        /// Returns false for an unknown prefix or family, in both cases before anything is painted,
        /// so the canvas stays as it was.
        /// </summary>
        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (!Sprite.StartsWith(Stem, StringComparison.Ordinal)) return false;
            string n = Sprite.Substring(Stem.Length);
            bool back = n.Contains("_Back");
            // The first match wins. The stair and slope prefixes have to be tested before plain
            // Horizontal_, which also matches them and would paint them as straight beams.
            if (n.StartsWith("Vertical_", StringComparison.Ordinal)) Vertical(C, back, Run_V(n), false);
            else if (n.StartsWith("Two_Vertical_", StringComparison.Ordinal)) Vertical(C, back, Run_V(n), true);
            else if (n.StartsWith("Two_Horizontal_", StringComparison.Ordinal)) Horizontal(C, back, Run_H(n), true);
            else if (n.StartsWith("Horizontal_Stair_", StringComparison.Ordinal) || n.StartsWith("Horizontal_Slope_", StringComparison.Ordinal))
                Roof(C, back, n.Contains("_Stair_"), n.Contains("_Right_"), n.EndsWith("_Joint", StringComparison.Ordinal));
            else if (n.StartsWith("Horizontal_", StringComparison.Ordinal))
            {
                if (n.Contains("_Corner_Slope_")) Corner(C, back, n.Contains("_Right_"), n.EndsWith("_Joint", StringComparison.Ordinal));
                else Horizontal(C, back, Run_H(n), false);
            }
            else if (n.StartsWith("Floor_Top_", StringComparison.Ordinal)) Floor_Top(C, back, n);
            else if (n.StartsWith("Floor_Bottom_", StringComparison.Ordinal)) Floor_Bottom(C, back, n);
            else if (n.StartsWith("Floor_Stairs_", StringComparison.Ordinal))
                Floor_Stair(C, back, n.Contains("_Right_"), n.Contains("_Back_Top"), n.EndsWith("_Joint", StringComparison.Ordinal));
            else if (n.StartsWith("Four_", StringComparison.Ordinal)) Four(C, back);
            else if (n.StartsWith("Square_", StringComparison.Ordinal)) Square(C, back);
            else return false;
            return true;
        }

        /// <summary>Which ends of a run are open: the run suffix names the sides that join.</summary>
        public struct Open
        {
            /// <summary>
            /// True means a free end that gets its line and shading. A flag left out of an
            /// initialiser is false, so an unnamed side counts as joined.
            /// </summary>
            public bool top, bottom, left, right;
        }

        /// <summary>A piece standing alone: every side open.</summary>
        public static readonly Open All = new Open { top = true, bottom = true, left = true, right = true };

        /// <summary>
        /// The side that closes is opposite to the suffix: a name ending in _Right is the right end
        /// of a run, joins on its left, and comes back with left false. With no known suffix all
        /// four sides stay open.
        /// </summary>
        static Open Run_H(string N)
        {
            var o = new Open { top = true, bottom = true, left = true, right = true };
            if (N.EndsWith("_Middle", StringComparison.Ordinal)) { o.left = false; o.right = false; }
            else if (N.EndsWith("_Right", StringComparison.Ordinal)) o.left = false;
            else if (N.EndsWith("_Left", StringComparison.Ordinal)) o.right = false;
            return o;
        }

        static Open Run_V(string N)
        {
            var o = new Open { top = true, bottom = true, left = true, right = true };
            if (N.EndsWith("_Middle", StringComparison.Ordinal)) { o.top = false; o.bottom = false; }
            else if (N.EndsWith("_Bottom", StringComparison.Ordinal)) o.top = false;
            else if (N.EndsWith("_Top", StringComparison.Ordinal)) o.bottom = false;
            return o;
        }

        /// <summary>A lit box: edged on its open sides, a highlight inside the top and left edges, a shadow inside the bottom and right.</summary>
        public static void Box(TileCanvas C, int X0, int Y0, int X1, int Y1, Open O, Color Fill)
        {
            C.Rect(X0, Y0, X1 - X0 + 1, Y1 - Y0 + 1, Fill);
            // Order matters. Outlines come last to cover the ends of the highlights and shadows,
            // and shade comes after lit, so it wins where they meet. In a box 3 pixels wide with
            // both sides open, X0 + 1 and X1 - 1 are the same column, which ends up as shade.
            if (O.top) C.HLine(X0, X1, Y0 + 1, Tone.Lit);
            if (O.left) C.VLine(X0 + 1, Y0, Y1, Tone.Lit);
            if (O.bottom) C.HLine(X0, X1, Y1 - 1, Tone.Shade);
            if (O.right) C.VLine(X1 - 1, Y0, Y1, Tone.Shade);
            if (O.top) C.HLine(X0, X1, Y0, Tone.Line);
            if (O.bottom) C.HLine(X0, X1, Y1, Tone.Line);
            if (O.left) C.VLine(X0, Y0, Y1, Tone.Line);
            if (O.right) C.VLine(X1, Y0, Y1, Tone.Line);
        }

        // Wood grain: short darker dashes along the run, staggered so joined tiles read as one beam.
        static void Grain(TileCanvas C, int X0, int Y0, int X1, int Y1, bool Along_X)
        {
            for (int y = Y0; y <= Y1; y++)
                for (int x = X0; x <= X1; x++)
                {
                    int a = Along_X ? x : y, b = Along_X ? y : x;
                    if ((b % 5 == 2) && ((a + b * 3) % 7 < 3) && C.Get(x, y) == Tone.Face) C.Set(x, y, Tone.Mid);
                }
        }

        static void Vertical(TileCanvas C, bool Back, Open O, bool Two)
        {
            if (Back)
            {
                if (Two)
                {
                    Box(C, 0, 0, 6, 15, O, Tone.Face);
                    Box(C, 9, 0, 15, 15, O, Tone.Face);
                }
                else
                {
                    Box(C, 0, 0, 15, 15, O, Tone.Face);
                    Grain(C, 2, 1, 13, 14, false);
                }
                return;
            }
            // An open end stops 3 pixels short of the tile's edge, so the back shows around it; a
            // joined end runs to the edge to meet the next tile.
            int y0 = O.top ? 3 : 0, y1 = O.bottom ? 12 : 15;
            var face = new Open { top = O.top, bottom = O.bottom, left = true, right = true };
            if (Two)
            {
                Box(C, 2, y0, 4, y1, face, Tone.Face);
                Box(C, 11, y0, 13, y1, face, Tone.Face);
            }
            else
            {
                Box(C, 4, y0, 11, y1, face, Tone.Face);
                Grain(C, 6, y0, 9, y1, false);
            }
        }

        /// <summary>
        /// This is Vertical turned on its side: the run's left and right ends take the part of top
        /// and bottom.
        /// </summary>
        static void Horizontal(TileCanvas C, bool Back, Open O, bool Two)
        {
            if (Back)
            {
                if (Two)
                {
                    Box(C, 0, 0, 15, 6, O, Tone.Face);
                    Box(C, 0, 9, 15, 15, O, Tone.Face);
                }
                else
                {
                    Box(C, 0, 0, 15, 15, O, Tone.Face);
                    Grain(C, 1, 2, 14, 13, true);
                }
                return;
            }
            int x0 = O.left ? 3 : 0, x1 = O.right ? 12 : 15;
            var face = new Open { top = true, bottom = true, left = O.left, right = O.right };
            if (Two)
            {
                Box(C, x0, 2, x1, 4, face, Tone.Face);
                Box(C, x0, 11, x1, 13, face, Tone.Face);
            }
            else
            {
                Box(C, x0, 4, x1, 11, face, Tone.Face);
                Grain(C, x0, 6, x1, 9, true);
            }
        }

        // A beam in the inner corner under a slope: it joins the slope above it and beside it, and goes on away from it when joined.
        static void Corner(TileCanvas C, bool Back, bool Right, bool Joint)
        {
            var o = new Open { top = false, bottom = true, left = false, right = !Joint };
            if (Back)
            {
                Box(C, 0, 0, 15, 15, o, Tone.Face);
                Grain(C, 1, 2, 14, 13, true);
                // The slope's underside runs on into the corner.
                for (int x = 0; x < 16; x++) C.Set(x, 15 - x, Tone.Mid);
            }
            else
            {
                Box(C, 0, 4, Joint ? 15 : 12, 11, new Open { top = true, bottom = true, left = false, right = !Joint }, Tone.Face);
                // Rows 5 to 10 keep this shadow between the outlines on rows 4 and 11.
                for (int x = 0; x < 6; x++) C.Set(x, 5 + x, Tone.Shade);
            }
            // The flip comes last so that it turns everything painted above, and the joined side
            // moves from right to left with it.
            if (Right) C.Mirror();
        }

        // A roof slope or stair climbing to the right: its solid part lies below the diagonal.
        static void Roof(TileCanvas C, bool Back, bool Stair, bool Right, bool Joint)
        {
            // The highest solid row in column x. A slope goes from 15 at column 0 to 0 at column
            // 15. A stair has treads 4 wide at rows 12, 8, 4 and 0, because whole-number division
            // gives columns 0 to 3 the same value.
            int Top(int x) => Stair ? 12 - (x / 4) * 4 : 15 - x;
            if (Back)
            {
                for (int x = 0; x < 16; x++) C.VLine(x, Top(x), 15, Tone.Face);
                // The test leaves out the bottom row, and the last column when joined: the solid
                // goes on there, and a line would show as a seam.
                C.Edge(Tone.Line, (x, y) => !(Joint && x == 15) && y < 15);
                // A lit rim just under the roof line.
                for (int x = 0; x < 16; x++) if (C.Get(x, Top(x) + 1) == Tone.Face) C.Set(x, Top(x) + 1, Tone.Lit);
                for (int x = 1; x < 15; x += 4) if (C.Get(x, 13) == Tone.Face) C.Set(x, 13, Tone.Mid);
            }
            else
            {
                for (int x = 0; x < 16; x++)
                {
                    // The front is a strip of three rows starting two below the roof line: on the
                    // second step, where Top is 8, it covers rows 10 to 12. Math.Min holds its
                    // lower end to the tile's last row.
                    int t = Top(x) + 2;
                    C.VLine(x, t, Math.Min(15, t + 2), Tone.Face);
                }
                C.Edge(Tone.Line, (x, y) => !(Joint && x == 15) && !(x == 0));
                for (int x = 0; x < 16; x++) if (C.Get(x, Top(x) + 3) == Tone.Face) C.Set(x, Top(x) + 3, Tone.Lit);
            }
            if (Right) C.Mirror();
        }

        static void Floor_Top(TileCanvas C, bool Back, string N)
        {
            // Run_H looks at the end of the name, so the slope words have to go first, the longer
            // ones before bare _Slope. Otherwise _Middle_Slope_Left would become _Middle_Left and
            // be taken for the left end of a run.
            var run = Run_H(N.Replace("_Slope_Horizontal", "").Replace("_Slope_Left", "").Replace("_Slope_Right", "").Replace("_Slope", ""));
            if (Back)
            {
                bool under = N.Contains("_Back_Top");
                // The joist under the board: a slab when nothing hangs below, the full height over a floor bottom.
                var o = new Open { top = false, bottom = !under, left = run.left, right = run.right };
                Box(C, 0, 3, 15, under ? 15 : 9, o, Tone.Face);
                for (int x = 2; x < 15; x += 6) C.VLine(x, 5, under ? 14 : 7, Tone.Mid);
                // Where a stair meets the floor, its top step's nosing shows in the joist.
                bool l = N.Contains("_Slope_Left") || N.Contains("_Slope_Horizontal") || (N.EndsWith("_Slope", StringComparison.Ordinal) && N.Contains("_Right_Slope"));
                // A bare _Slope at the end puts the nosing on the joined side of an end piece:
                // _Right_Slope marks the left, _Left_Slope the right.
                bool r = N.Contains("_Slope_Right") || N.Contains("_Slope_Horizontal") || (N.EndsWith("_Slope", StringComparison.Ordinal) && N.Contains("_Left_Slope"));
                if (l) C.Rect(0, 4, 3, 2, Tone.Lit);
                if (r) C.Rect(13, 4, 3, 2, Tone.Lit);
                return;
            }
            var board = new Open { top = true, bottom = true, left = run.left, right = run.right };
            Box(C, 0, 0, 15, 4, board, Tone.Face);
            C.Set(4, 2, Tone.Dark);
            C.Set(11, 2, Tone.Dark);
            // A middle piece has no lines at its ends, so this marks the joint between two boards.
            // Rows 1 to 3 leave the outlines on rows 0 and 4 unbroken.
            if (!run.left && !run.right) C.VLine(0, 1, 3, Tone.Mid);
        }

        static void Floor_Bottom(TileCanvas C, bool Back, string N)
        {
            bool corner = N.Contains("_Corner_");
            bool right = N.Contains("_Corner_Right");
            if (Back)
            {
                if (corner)
                {
                    bool below = N.EndsWith("_Top", StringComparison.Ordinal);
                    Box(C, 0, 0, 15, 15, new Open { top = false, bottom = !below, left = false, right = true }, Tone.Face);
                    for (int x = 0; x < 16; x++) C.Set(x, x, Tone.Mid);
                    if (right) C.Mirror();
                    return;
                }
                var o = Run_V(N);
                o.left = true;
                o.right = true;
                Box(C, 0, 0, 15, 15, o, Tone.Face);
                // Grooves at columns 4, 8 and 12. At an open end they stop two rows short, clear
                // of the outline and its shading; at a joined end they reach the border and meet
                // the next tile's grooves.
                for (int x = 4; x < 15; x += 4) C.VLine(x, o.top ? 2 : 0, o.bottom ? 13 : 15, Tone.Mid);
                return;
            }
            if (corner)
            {
                // A brace across the inner corner of the flight above.
                for (int x = 1; x < 15; x++)
                {
                    // Stopping at column 14 keeps the lighter pixel on the tile, where it lands on
                    // row 0.
                    C.Set(x, 15 - x, Tone.Face);
                    C.Set(x, 14 - x, Tone.Lit);
                }
                C.Edge(Tone.Line);
                if (right) C.Mirror();
                return;
            }
            // A trim rail under the floor above.
            Box(C, 0, 0, 15, 3, new Open { top = false, bottom = true, left = false, right = false }, Tone.Face);
        }

        // A flight of two steps climbing to the right; the back is its stringer, the front its treads.
        static void Floor_Stair(TileCanvas C, bool Back, bool Right, bool Joined_Below, bool Joint)
        {
            int Tread(int x) => x < 8 ? 8 : 0;
            if (Back)
            {
                for (int x = 0; x < 16; x++)
                {
                    // With nothing joined below, the underside rises one row for every two
                    // columns, from row 15 at column 0 to row 8 at column 15.
                    int bottom = Joined_Below ? 15 : 15 - x / 2;
                    C.VLine(x, Tread(x), bottom, Tone.Face);
                }
                // No line goes where the flight meets another piece. Column 0 is solid from row 8
                // down, so the last condition takes in that whole side.
                C.Edge(Tone.Line, (x, y) => !(Joint && x == 15) && !(Joined_Below && y == 15) && !(x == 0 && y >= 8));
                C.VLine(8, 2, 8, Tone.Shade);
            }
            else
            {
                Box(C, 0, 8, 8, 10, new Open { top = true, bottom = true, left = false, right = true }, Tone.Face);
                Box(C, 8, 0, 15, 2, new Open { top = true, bottom = true, left = true, right = !Joint }, Tone.Face);
            }
            if (Right) C.Mirror();
        }


        static void Four(TileCanvas C, bool Back)
        {
            if (Back)
            {
                Box(C, 0, 0, 31, 31, All, Tone.Face);
                // The bars cross in the middle of a 32 by 32 picture, the level one painted second
                // and so on top. Their ends are not flagged open, so they run into the outer
                // outline without a line across them.
                Box(C, 14, 1, 17, 30, new Open { left = true, right = true }, Tone.Mid);
                Box(C, 1, 14, 30, 17, new Open { top = true, bottom = true }, Tone.Mid);
                return;
            }
            foreach (var (x, y) in new[] { (3, 3), (19, 3), (3, 19), (19, 19) })
            {
                Box(C, x, y, x + 9, y + 9, All, Tone.Face);
                C.Rect(x + 3, y + 3, 4, 4, Tone.Lit);
            }
        }

        static void Square(TileCanvas C, bool Back)
        {
            if (Back)
            {
                Box(C, 0, 0, 15, 15, All, Tone.Face);
                return;
            }
            Box(C, 3, 3, 12, 12, All, Tone.Face);
            // Going from 4 to 11 keeps the diagonal inside the outline at 3 and 12.
            for (int k = 4; k <= 11; k++) C.Set(k, 15 - k, Tone.Shade);
        }
    }
}
