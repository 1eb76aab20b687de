/*
 * Draws sprites of small household things onto a tile canvas, choosing what to paint from the
 * sprite's name. Draw is where the work starts: it tests the name's prefixes and suffixes in turn,
 * hands the canvas to one static painter and reports whether a name matched. The painters read the
 * rest of the name themselves for part, colour and frame. Several objects are split into sprites
 * that have to line up with each other, such as a clock's border, board and hands or the fan's
 * body and blades, so positions and radii shared between branches must change together. Nothing is
 * remembered between calls; the static fields hold just colour ramps and digit glyphs.
 */
using System;
using Engine;
using Zuno.Core;
using static Zuno.Generate.FurnishPaint;

namespace Zuno.Generate
{
    /// <summary>
    /// Household objects. A clock is its face, its ring and two hands drawn pointing at twelve from the middle of
    /// the picture, where they turn; a pendulum clock is its wooden case, its pendulum in three swings and two small
    /// hands. The calendar's digits are three by five pixels. The fan's blades are seen face on, half turned and
    /// side on, each in three frames of spin, over its stand in the same five turns.
    /// </summary>
    public sealed class HouseholdArt : ITileArt
    {
        public string Name => "household";

        /// <summary>
        /// Returns false, with the canvas untouched, when no test matches the name. A true result
        /// means the name was recognised, not that pixels were set: the bare day number sprite is
        /// accepted and stays empty. Shape is not read here.
        /// </summary>
        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            // The first match wins, so a longer prefix has to stand before the shorter one it
            // begins with: Tile_Clock_Old_ before Tile_Clock_, the day numbers before the other
            // day sprites, and the fan's blades before its body. Swapped, the general painter
            // would take the special names.
            if (Sprite.StartsWith("Tile_Home_Button_Switch_", StringComparison.Ordinal)) Switch(C, Has(Sprite, "_Back"));
            else if (Sprite.StartsWith("Tile_Clock_Old_", StringComparison.Ordinal)) Old_Clock(C, Sprite);
            else if (Sprite.StartsWith("Tile_Clock_", StringComparison.Ordinal)) Clock(C, Sprite);
            else if (Sprite.StartsWith("Tile_Calendar_Day_Number", StringComparison.Ordinal)) Digit(C, Sprite);
            else if (Sprite.StartsWith("Tile_Calendar_Day_", StringComparison.Ordinal)) Day_Pad(C, Sprite);
            else if (Sprite.StartsWith("Tile_Calendar_Month_", StringComparison.Ordinal)) Month(C, Has(Sprite, "_Back"));
            else if (Sprite.StartsWith("Tile_Tissue_Box_", StringComparison.Ordinal)) Tissue_Box(C, Sprite);
            else if (Sprite.StartsWith("Tile_Bed_Lamp_", StringComparison.Ordinal)) Bed_Lamp(C, Sprite);
            else if (Sprite.StartsWith("Tile_Fan_Stand_Dynamic_Small_Blade_", StringComparison.Ordinal)) Blade(C, Sprite);
            else if (Sprite.StartsWith("Tile_Fan_Stand_Dynamic_Small_", StringComparison.Ordinal)) Fan_Body(C, Sprite);
            else if (Sprite.StartsWith("Tile_Air_Condition_", StringComparison.Ordinal)) Air_Condition(C, Sprite);
            else if (Sprite.EndsWith("/air_Condition/single", StringComparison.Ordinal)) Air_Condition(C, "Tile_Air_Condition_Single_White_1");
            else if (Sprite.EndsWith("/air_Condition/split", StringComparison.Ordinal)) Air_Condition(C, "Tile_Air_Condition_Split_White_1");
            else if (Sprite.EndsWith("/air_Condition/outside", StringComparison.Ordinal)) Air_Condition(C, "Tile_Air_Condition_Outside_White_Static");
            else if (Sprite.EndsWith("roll_Paper/right", StringComparison.Ordinal) || Sprite.EndsWith("roll_Paper/left", StringComparison.Ordinal)) KitchenArt.Roll_Paper(C);
            else if (Sprite.StartsWith("home/_object/doll/", StringComparison.Ordinal)) Doll(C, Sprite);
            else if (Sprite.StartsWith("home/_object/painting/", StringComparison.Ordinal)) Painting(C, Sprite.Substring(22));
            else return false;
            return true;
        }

        /// <summary>
        /// Used by the switch's back plate alone; the rocker takes its colours straight from the
        /// palette, so changing this ramp leaves the rocker as it is.
        /// </summary>
        static readonly Ramp plate = new Ramp(_Palette.white, _Palette._grey._5, _Palette._grey._20, _Palette._grey._50);

        // A wall plate and its rocker, lit along its top: turned upside down it reads as pressed the other way.
        static void Switch(TileCanvas C, bool Plate)
        {
            // The plate spans columns 4 to 11 and rows 3 to 12, and the rocker below spans 6 to 9
            // and 5 to 10, which leaves two pixels of plate showing on each side of it.
            if (Plate) { Panel(C, 4, 3, 11, 12, plate); return; }
            Flat(C, 6, 5, 9, 10, _Palette._grey._10, _Palette._grey._55);
            C.HLine(7, 8, 6, _Palette.white);
            C.HLine(7, 8, 9, _Palette._grey._30);
        }

        // ---- clocks ----

        static void Clock(TileCanvas C, string S)
        {
            // The whole clock scales from the canvas width, with the same centre used for x and y.
            // A 16 pixel canvas gives centre 8 and radius 7, a 32 pixel one gives 16 and 15.
            float c = C.Width / 2f, r = c - 1f;
            bool big = C.Width > 16;
            if (Has(S, "_Hand_"))
            {
                // Hands point at twelve from the picture's middle, two pixels wide so they stay whole as they turn.
                int len = Has(S, "_Minute") ? (int)(r * 0.85f) : (int)(r * 0.5f);
                // Columns c - 1 and c lie on both sides of the centre, and the extra row carries
                // the hand over the pivot. With a width of 16 the minute hand has length 5 and
                // fills rows 3 to 8; the hour hand has length 3 and fills rows 5 to 8.
                C.Rect((int)c - 1, (int)c - len, 2, len + 1, Tone.Lit);
                return;
            }
            // A clock naming neither a square nor a circle counts as transparent, so it has no
            // ring and no filled face.
            bool square = Has(S, "_Square_"), transparent = !square && !Has(S, "_Circle_");
            if (transparent)
            {
                // For a transparent clock the board is just the hub in the middle; whatever other
                // part is asked for, apart from the hands, gets the hour marks.
                if (Has(S, "_Board")) { C.Disc(c, c, big ? 2f : 1.3f, Tone.Lit); return; }
                // Only the hour marks stand on the wall, the four main ones longer.
                for (int h = 0; h < 12; h++)
                {
                    // Each hour is 30 degrees, counted from twelve. Sine gives x and minus cosine
                    // gives y because rows grow downwards: hour 0 points to (0, -1), which is up,
                    // and hour 3 to (1, 0), which is right.
                    double a = h * Math.PI / 6;
                    float sx = (float)Math.Sin(a), sy = -(float)Math.Cos(a);
                    int n = h % 3 == 0 ? (big ? 4 : 2) : (big ? 2 : 1);
                    // Each mark starts at the rim and steps inwards a pixel at a time. At width
                    // 16, twelve o'clock has two pixels, (8, 1) and (8, 2), while one o'clock has
                    // just one.
                    for (int k = 0; k < n; k++) C.Set((int)Math.Floor(c + sx * (r - k)), (int)Math.Floor(c + sy * (r - k)), Tone.Lit);
                }
                return;
            }
            if (Has(S, "_Border"))
            {
                // Rect takes a width and height but Hole takes inclusive corners; at width 16 both
                // describe columns 2 to 13. What remains is a frame two pixels thick, open in the
                // middle for the face.
                if (square) { Flat(C, 0, 0, C.Width - 1, C.Height - 1, Tone.Face, Tone.Line); C.Rect(2, 2, C.Width - 4, C.Height - 4, Color.clear); Hole(C, 2, 2, C.Width - 3, C.Height - 3); return; }
                C.Disc(c, c, r + 0.8f, Tone.Face);
                // Clears the middle of the disc to leave a ring. At width 16 the disc's radius is
                // 7.8 and the opening's is 6.4.
                C.Each((x, y, k) => Near(x, y, c, r - 0.6f) ? Color.clear : k);
                // Lights the upper left half of the ring, where x + y is below the width. The
                // inner limit of r - 0.2 lies outside the opening's r - 0.6, so no cleared pixel
                // is painted again.
                C.Where((x, y) => Near(x, y, c, r + 0.8f) && !Near(x, y, c, r - 0.2f) && x + y < C.Width, Tone.Lit);
                C.Outline(0.6f, Tone.Line);
                return;
            }
            // The face takes the measurements of the border's opening, the same rectangle for a
            // square clock and the same radius of r - 0.6 for a round one. Change one without the
            // other and a gap or an overlap appears between the two sprites.
            if (square) C.Rect(2, 2, C.Width - 4, C.Height - 4, Tone.Lit);
            else C.Disc(c, c, r - 0.6f, Tone.Lit);
            // Hour marks in a soft grey.
            for (int h = 0; h < 12; h += 3)
            {
                double a = h * Math.PI / 6;
                // The four main hours sit 2.5 pixels inside the radius. At width 16 that is 4.5
                // from the centre, and rounding down gives (8, 3), (12, 8), (8, 12) and (3, 8).
                C.Set((int)Math.Floor(c + Math.Sin(a) * (r - 2.5f)), (int)Math.Floor(c - Math.Cos(a) * (r - 2.5f)), Tone.Dark);
            }
            C.Set((int)c, (int)c, Tone.Dark);
        }

        /// <summary>
        /// Measures from the pixel's centre, hence the added half, and compares squares so that no
        /// root is needed. A distance of exactly R counts as inside.
        /// </summary>
        static bool Near(int X, int Y, float C, float R)
        {
            float dx = X + 0.5f - C, dy = Y + 0.5f - C;
            return dx * dx + dy * dy <= R * R;
        }

        /// <summary>
        /// Both corners are inclusive; pixels outside the rectangle are handed back with the colour
        /// they had.
        /// </summary>
        static void Hole(TileCanvas C, int X0, int Y0, int X1, int Y1) => C.Each((x, y, k) => x >= X0 && x <= X1 && y >= Y0 && y <= Y1 ? Color.clear : k);

        /// <summary>
        /// A wood name that matches neither test falls back to the third brown instead of failing.
        /// </summary>
        static Ramp Wood(string S) =>
            Has(S, "_Brown_B_Light") ? Of(_Palette._brown.b._2_5) : Has(S, "_Brown_A_Dark") ? Of(_Palette._brown.a._4) : Of(_Palette._brown.b._4);

        // A pendulum clock: a wooden case with a round face high up, the pendulum behind glass below it.
        static void Old_Clock(TileCanvas C, string S)
        {
            if (Has(S, "_Hand_"))
            {
                bool minute = Has(S, "_Minute");
                // Both hands end on row 3 at the bottom, so they share a pivot end and differ only
                // at the tip: the minute hand starts on row 0, the hour hand on row 1.
                C.Rect(3, minute ? 0 : 1, 2, minute ? 4 : 3, _Palette.white);
                return;
            }
            bool upright = Has(S, "_Upright_");
            // The hands turn round the middle of the picture moved up by their offset: 1.5 pixels, or 6 in a tall case.
            float face_Y = upright ? 10f : 6.5f;
            // The case, glass and face are painted back to front, since each covers part of the
            // one before. The pendulum is not part of this sprite; it comes from the code after
            // this branch.
            if (Has(S, "_Standard"))
            {
                var w = Wood(S);
                if (upright)
                {
                    Panel(C, 3, 2, 12, 31, w);
                    Flat(C, 2, 0, 13, 2, w.face, w.line);
                    Flat(C, 5, 16, 10, 28, _Palette._grey._85, w.line);
                }
                else
                {
                    Panel(C, 2, 0, 13, 15, w);
                    C.HLine(1, 14, 0, w.line);
                    Flat(C, 5, 11, 10, 14, _Palette._grey._85, w.line);
                }
                C.Disc(8f, face_Y, 3.6f, _Palette._brown.a._1);
                C.Disc(8f, face_Y, 3f, _Palette.white);
                // The cast applies before the subtraction, so the mark at twelve lands on row 3 in
                // the small case (6.5 becomes 6) and on row 7 in the tall one.
                C.Set(7, (int)face_Y - 3, _Palette._grey._60);
                return;
            }
            // The pendulum: hanging straight, or swung to one side and the other.
            int f = Frame(S), sway = f == 2 ? -1 : f == 3 ? 1 : 0;
            // These rows follow the glass drawn in the case: the tall clock's glass covers rows 16
            // to 28 and the small one's 11 to 14. Moving the glass means moving the pendulum too.
            int top = upright ? 16 : 10, bob = upright ? 26 : 13;
            var brass = Of(_Palette._yellow._3);
            // Whole number division truncates towards zero, so both swings are equally wide. In
            // the tall case 10 / 3 gives 3 and the rod ends in column 5 or 11; in the small one 3
            // / 3 gives 1, so column 7 or 9.
            C.Line(8, top, 8 + sway * (bob - top) / 3, bob - 1, brass.shade);
            C.Disc(8.5f + sway * (bob - top) / 3f, bob + 0.5f, 1.5f, brass.face);
            C.Set(8 + sway * (bob - top) / 3, bob, brass.lit);
        }

        // ---- calendars ----

        static readonly string[] glyphs =
        {
            "111101101101111", "010110010010111", "111001111100111", "111001111001111", "101101111001001",
            "111100111001111", "111100111101111", "111001010010010", "111101111101111", "111101111001111",
        };

        /// <summary>
        /// Draws one digit in the canvas's top left corner, three columns by five rows, and leaves
        /// the rest of the canvas alone.
        /// </summary>
        static void Digit(TileCanvas C, string S)
        {
            int f = TileArt.Frame(S);
            // The name without a digit is a blank sprite, and Draw still reports it as drawn.
            if (S == "Tile_Calendar_Day_Number") return;
            // A name ending in _0 picks the zero glyph directly. For other names the frame number
            // is the digit and has to lie between 0 and 9, as the table holds ten glyphs and a
            // larger index throws.
            string g = glyphs[S.EndsWith("_0", StringComparison.Ordinal) ? 0 : f];
            // A glyph is read row by row: the remainder by 3 is the column and the quotient is the
            // row. The glyph for 1 begins 010 110, so positions 1, 3 and 4 set (1, 0), (0, 1) and
            // (1, 1).
            for (int k = 0; k < 15; k++) if (g[k] == '1') C.Set(k % 3, k / 3, _Palette.white);
        }

        // A tear-off pad: a bound header and today's page, on which the day's digits stand.
        static void Day_Pad(TileCanvas C, string S)
        {
            // Names with neither Chinese colour get the dark page, so the three colours are set on
            // every path.
            Color head, page, line;
            if (Has(S, "_Chinese_Red")) { head = _Palette._red._3; page = _Palette._yellow._0_5; line = _Palette._red._5; }
            else if (Has(S, "_Chinese_Blue")) { head = _Palette._blue.b._3; page = _Palette.white; line = _Palette._blue.b._5; }
            else { head = _Palette._red._3; page = _Palette._grey._85; line = _Palette._grey._95; }
            Flat(C, 2, 1, 13, 14, page, line);
            // The header has to follow the page, because it covers the page's rows 2 to 4.
            C.Rect(3, 2, 10, 3, head);
            C.Set(5, 1, _Palette._yellow._3);
            C.Set(10, 1, _Palette._yellow._3);
            // Taken from the page colour, so the lower edge of the sheet follows whichever scheme
            // was chosen.
            C.HLine(3, 12, 13, TileCanvas.Shade(page, 0.85f));
        }

        // A wall calendar: a picture of hills under a sun over the month's grid of days.
        static void Month(TileCanvas C, bool Back)
        {
            // The two parts leave each other room: the back has its picture on rows 2 to 6, and
            // the front fills rows 8 to 13 with the grid. The back is painted in tones, the front
            // in fixed palette colours.
            if (Back)
            {
                Flat(C, 2, 1, 13, 14, Tone.Face, Tone.Line);
                C.Rect(3, 2, 10, 5, Tone.Lit);
                C.Disc(10.5f, 3.5f, 1.3f, Tone.Face);
                C.Line(3, 6, 6, 4, Tone.Shade);
                C.Line(6, 4, 9, 6, Tone.Shade);
                return;
            }
            C.Rect(3, 8, 10, 6, _Palette.white);
            // Days stand on odd rows and even columns, so x + y is odd and runs from 13 to 25. The
            // only multiple of 7 among those is 21, which makes three days red: (12, 9), (10, 11)
            // and (8, 13).
            for (int y = 9; y <= 13; y += 2)
                for (int x = 4; x <= 12; x += 2) C.Set(x, y, (x + y) % 7 == 0 ? _Palette._red._3 : _Palette._grey._40);
            C.Set(7, 0, _Palette._grey._60);
            C.Set(8, 0, _Palette._grey._60);
        }

        // ---- tissue boxes and bed lamps ----

        static void Tissue_Box(TileCanvas C, string S)
        {
            if (Has(S, "_Back"))
            {
                // The tissue reaches down past row 6, where the box body begins, so no gap shows
                // between them when the box lies over it.
                C.Ellipse(8f, 5f, 3f, 2.5f, _Palette.white);
                C.Set(9, 4, _Palette._grey._15);
                C.Outline(0.6f, _Palette._grey._35);
                return;
            }
            if (Has(S, "_Middle")) { Flat(C, 2, 6, 13, 14, Tone.Face, Tone.Line); C.Rect(6, 6, 4, 1, Tone.Dark); return; }
            // Names with neither part word get the printed pattern, a panel on columns 3 to 12 and
            // rows 8 to 13 that stays inside the box body.
            Panel(C, 3, 8, 12, 13, Grey, Top | Bottom | Left | Right);
            C.Set(5, 10, Tone.Shade);
            C.Set(8, 11, Tone.Shade);
            C.Set(10, 9, Tone.Shade);
        }

        static void Bed_Lamp(TileCanvas C, string S)
        {
            if (Has(S, "_Bottom_Back")) { C.Ellipse(8f, 14f, 4f, 1.5f, Tone.Face); C.Outline(0.6f, Tone.Line); return; }
            if (Has(S, "_Bottom_Front")) { Post(C, 7, 8, 13, 2, Grey); return; }
            bool lit = Has(S, "_Yellow");
            var shade = lit ? new Ramp(_Palette._yellow._0_5, _Palette._yellow._1_5, _Palette._orange.b._2, _Palette._orange.b._3) : Grey;
            for (int y = 2; y <= 8; y++)
            {
                // Widens the shade downwards in whole steps. The multiplication comes before the
                // division, so rows 2 to 8 give halves of 2, 2, 3, 4, 4, 5 and 6, which is 4
                // pixels wide at the top and 12 at the bottom.
                int half = 2 + (y - 2) * 4 / 6;
                C.HLine(8 - half, 7 + half, y, y == 2 ? shade.lit : shade.face);
                C.Set(7 + half, y, shade.shade);
            }
            C.Outline(0.6f, shade.line);
            // The glints of light are set after the outline pass, so they stay loose pixels
            // without a line of their own.
            if (lit) { C.Set(2, 10, _Palette._yellow._1); C.Set(13, 10, _Palette._yellow._1); C.Set(4, 11, _Palette._yellow._1); C.Set(11, 11, _Palette._yellow._1); }
        }

        // ---- the small fan ----

        // The blades seen face on (a round guard), half turned (an oval) or side on (a slit), three frames of spin.
        static void Blade(TileCanvas C, string S)
        {
            var w = TileArt.Words(S, "Tile_Fan_Stand_Dynamic_Small_Blade_");
            // The first word after the prefix is the view and the second the spin. Both must be
            // whole numbers, as a missing or unreadable one throws.
            int view = int.Parse(w[0], System.Globalization.CultureInfo.InvariantCulture), spin = int.Parse(w[1], System.Globalization.CultureInfo.InvariantCulture);
            float rx = view == 1 ? 5.5f : view == 2 ? 3.5f : 1.5f, ry = 5.5f, cx = 8f, cy = 6f;
            C.Ellipse(cx, cy, rx, ry, Tone.Shade);
            C.Ellipse(cx, cy, Math.Max(0.6f, rx - 1f), ry - 1f, Color.clear);
            // A scratch canvas serves as a mask: whatever it has inked is cleared from the real
            // canvas, leaving only the guard's rim. The tone used on it has no effect. The lower
            // limit of 0.6 matters just for the side view, where 1.5 - 1 would leave 0.5.
            var inner = new TileCanvas(16, 16);
            inner.Ellipse(cx, cy, Math.Max(0.6f, rx - 1f), ry - 1f, Tone.Lit);
            C.Each((x, y, k) => inner.Ink(x, y) ? Color.clear : k);
            for (int b = 0; b < 3; b++)
            {
                // The blades are 120 degrees apart and each spin step adds 42. As the picture
                // repeats every 120 degrees, three steps come close to one full repeat and the
                // loop runs on almost evenly.
                double a = (b * 2 + spin * 0.7) * Math.PI / 3;
                // The horizontal reach shrinks with the view while the vertical stays at 2.8: face
                // on it is 2.8, half turned 1.2. Side on it becomes -0.4, so the tips round to
                // column 7 or 8 and the blades look like an upright slit.
                int bx = (int)Math.Round(cx - 0.5 + Math.Cos(a) * (rx - 2) * 0.8), by = (int)Math.Round(cy - 0.5 + Math.Sin(a) * (ry - 2) * 0.8);
                C.Line((int)cx, (int)cy, bx, by, Tone.Face);
                C.Set(bx, by, Tone.Lit);
            }
            // The hub comes after the blades because all three start from this pixel.
            C.Set((int)cx, (int)cy, Tone.Dark);
            C.Outline(0.6f, Tone.Line);
        }

        // The stand and the motor behind the blades: face on, half and fully turned one way, then the other.
        static void Fan_Body(TileCanvas C, string S)
        {
            var w = TileArt.Words(S, "Tile_Fan_Stand_Dynamic_Small_");
            // The last word is the frame and the words before it, joined again, are the colour: a
            // name ending in Orange_A_3 gives the colour Orange_A and frame 3.
            int f = int.Parse(w[w.Length - 1], System.Globalization.CultureInfo.InvariantCulture);
            string colour = string.Join("_", w, 0, w.Length - 1);
            bool flower = colour == "Flower";
            // Flower is a pattern and not a colour, so it is kept away from Named and gets a pale
            // grey body instead.
            var k = flower ? Of(_Palette._grey._10) : Of(Named(colour));
            Post(C, 7, 9, 13, 2, k);
            C.Ellipse(8f, 14.5f, 4f, 1.3f, k.face);
            // Frames 2 and 3 shift the motor right by 2 and 3 pixels, 4 and 5 shift it left by the
            // same, and other frames leave it in the middle. Its centre is thus at x = 8, 10, 11,
            // 6 or 5, on row 6 like the centre in Blade.
            int side = f == 2 || f == 3 ? 1 : f == 4 || f == 5 ? -1 : 0, reach = f == 3 || f == 5 ? 3 : f == 2 || f == 4 ? 2 : 0;
            C.Disc(8f + side * reach, 6f, 1.8f, k.shade);
            C.Outline(0.6f, k.line);
            if (flower)
            {
                C.Set(7, 14, _Palette._red._2_5);
                C.Set(9, 14, _Palette._yellow._2);
                C.Set(11, 14, _Palette._pink.a._1_75);
                C.Set(5, 14, _Palette._green.a._2_5);
            }
        }

        // ---- air conditioners ----

        static readonly Ramp casing = new Ramp(_Palette.white, _Palette._grey._5, _Palette._grey._20, _Palette._grey._50);

        // A window unit, a split wall unit (their flap open and the air coming out when on) and the outside unit
        // with its fan, turning in four frames.
        static void Air_Condition(TileCanvas C, string S)
        {
            // For the window and split units frame 2 means running, and other frames mean off.
            // Draw uses this when it passes made-up names ending in _1 for still pictures.
            int f = TileArt.Frame(S);
            var air = _Palette._blue._light._2;
            if (Has(S, "_Single_"))
            {
                Panel(C, 2, 2, 29, 13, casing);
                for (int y = 4; y <= 9; y += 2) C.HLine(4, 20, y, casing.shade);
                Flat(C, 23, 4, 27, 8, _Palette._grey._15, casing.line);
                C.Set(25, 6, f == 2 ? _Palette._green.b._1_5 : _Palette._grey._50);
                // Three slanted streaks, starting at x = 5, 10 and 15, each drifting one pixel
                // left as it falls. They end on row 14, one below the case.
                if (f == 2) for (int x = 5; x <= 19; x += 5) C.Line(x, 11, x - 1, 14, air);
                return;
            }
            if (Has(S, "_Split_"))
            {
                Panel(C, 1, 3, 30, 9, casing);
                C.HLine(3, 28, 8, casing.shade);
                C.Set(26, 5, f == 2 ? _Palette._green.b._1_5 : _Palette._grey._50);
                // The open flap goes on row 10, just under the case, and five streaks start below
                // it on row 11.
                if (f == 2) { C.HLine(4, 27, 10, casing.shade); for (int x = 6; x <= 26; x += 5) C.Line(x, 11, x - 1, 14, air); }
                return;
            }
            Panel(C, 1, 1, 30, 14, casing);
            C.Disc(11f, 8f, 5.5f, _Palette._grey._65);
            C.Disc(11f, 8f, 4.5f, _Palette._grey._80);
            // The static picture ignores whatever frame its name yields, so its blades stand
            // straight up, down and to the sides.
            int turn = S.EndsWith("_Static", StringComparison.Ordinal) ? 0 : f;
            for (int b = 0; b < 4; b++)
            {
                // Four blades stand 90 degrees apart and each frame adds 22.5, so four frames make
                // up a quarter turn and the loop closes without a jump. At turn 2 the first blade
                // points at 45 degrees and ends at (14, 11).
                double a = (b + turn * 0.25) * Math.PI / 2;
                C.Line(11, 8, 11 + (int)Math.Round(Math.Cos(a) * 4), 8 + (int)Math.Round(Math.Sin(a) * 4), _Palette._grey._30);
            }
            C.Set(11, 8, _Palette._grey._50);
            for (int y = 4; y <= 12; y += 2) C.HLine(20, 27, y, casing.shade);
        }

        // ---- dolls and paintings ----

        static void Doll(TileCanvas C, string S)
        {
            bool panda = S.EndsWith("panda", StringComparison.Ordinal);
            // A doll that is neither panda nor pink is brown. The panda's dark colour is fixed,
            // while the others use the shade of their fur, and then only for the ears.
            var fur = panda ? Of(_Palette.white) : S.EndsWith("pink", StringComparison.Ordinal) ? Of(_Palette._pink.a._1_5) : Of(_Palette._brown.a._3);
            var dark = panda ? _Palette._grey._85 : fur.shade;
            // The ears go first so that the head covers their inner halves.
            C.Disc(4.5f, 3.5f, 1.8f, dark);
            C.Disc(11.5f, 3.5f, 1.8f, dark);
            C.Disc(8f, 6.5f, 4f, fur.face);
            C.Ellipse(8f, 12.5f, 4.5f, 3.5f, fur.face);
            C.Disc(3.5f, 11.5f, 1.6f, panda ? dark : fur.face);
            C.Disc(12.5f, 11.5f, 1.6f, panda ? dark : fur.face);
            // The patches must come before the eyes, which fall inside them at (6, 6) and (9, 6)
            // and would otherwise be painted over.
            if (panda) { C.Rect(5, 5, 2, 2, dark); C.Rect(9, 5, 2, 2, dark); }
            C.Set(6, 6, _Palette._grey._95);
            C.Set(9, 6, _Palette._grey._95);
            C.Ellipse(8f, 8.5f, 1.5f, 1f, panda ? _Palette._grey._10 : fur.lit);
            C.Set(7, 8, _Palette._grey._95);
            C.Outline(0.6f, fur.line);
        }

        // Paintings in gilt frames, each a child's idea of a well-known picture.
        static void Painting(TileCanvas C, string Kind)
        {
            var gold = Of(_Palette._yellow._3);
            Panel(C, 1, 1, 30, 30, gold);
            // Fills the area inside the frame, columns and rows 3 to 28, with the colours meeting
            // at row 16. It covers everything there, so each picture calls it before its other
            // shapes.
            void Sky(Color Top, Color Bottom) { for (int y = 3; y <= 28; y++) C.HLine(3, 28, y, y < 16 ? Top : Bottom); }
            switch (Kind)
            {
                case "flower":
                    Sky(_Palette._blue._light._1, _Palette._blue._light._1);
                    C.Rect(13, 16, 6, 10, _Palette._blue.b._3);
                    foreach (var (x, y, c) in new[] { (12, 11, _Palette._yellow._2), (18, 10, _Palette._red._2_5), (15, 7, _Palette._orange.b._2_5), (20, 14, _Palette._yellow._2_5), (10, 14, _Palette._red._3) })
                        C.Disc(x, y, 2.5f, c);
                    break;
                case "lady_Smile":
                    Sky(_Palette._green.b._3, _Palette._brown.a._3);
                    C.Ellipse(16f, 12f, 5f, 6f, _Palette._orange.b._1_5);
                    C.Rect(9, 18, 14, 11, _Palette._brown.b._4);
                    C.Rect(10, 6, 12, 3, _Palette._brown.b._5);
                    C.HLine(14, 18, 15, _Palette._brown.b._4);
                    C.Set(14, 11, _Palette._grey._90);
                    C.Set(18, 11, _Palette._grey._90);
                    break;
                case "water_Lily":
                    Sky(_Palette._greenblue._2, _Palette._blue.a._2_5);
                    // The remainders scatter six pads without a table: (6, 9), (10, 16), (14, 23),
                    // (18, 12), (22, 19) and (6, 26).
                    for (int k = 0; k < 6; k++) C.Ellipse(6 + k * 4 % 20, 9 + k * 7 % 18, 2.5f, 1.2f, _Palette._green.a._2_5);
                    C.Set(8, 9, _Palette._pink.a._1);
                    C.Set(18, 22, _Palette._pink.a._1);
                    break;
                case "blue_Dancer":
                    Sky(_Palette._brown.a._2, _Palette._brown.a._2_5);
                    C.Ellipse(16f, 20f, 7f, 3f, _Palette._blue._light._2);
                    C.Rect(15, 11, 3, 9, _Palette._blue._light._3);
                    C.Disc(16.5f, 8.5f, 2f, _Palette._orange.b._1_5);
                    C.Line(15, 12, 10, 9, _Palette._orange.b._1_5);
                    C.Line(17, 12, 22, 9, _Palette._orange.b._1_5);
                    break;
                case "girl_Pearl":
                    Sky(_Palette._grey._85, _Palette._grey._85);
                    C.Ellipse(16f, 15f, 5f, 6f, _Palette._orange.b._1);
                    // The headscarf is painted after the face to cover its top, and the yellow
                    // cloth after that.
                    C.Ellipse(14f, 10f, 6f, 4f, _Palette._blue.b._3);
                    C.Ellipse(19f, 8f, 3f, 2f, _Palette._yellow._2);
                    C.Rect(11, 21, 11, 8, _Palette._yellow._3);
                    C.Set(13, 19, _Palette.white);
                    break;
                case "great_Wave":
                    Sky(_Palette._yellow._0_5, _Palette._blue.b._3);
                    C.Ellipse(12f, 16f, 8f, 7f, _Palette._blue.b._3);
                    // Hollows the wave into a curl by painting over it in the sky's upper colour,
                    // so this has to stay the same colour as the first one given to Sky.
                    C.Ellipse(14f, 15f, 5f, 4f, _Palette._yellow._0_5);
                    // The foam at x = 5, 8, 11, 14 and 17 falls on rows 11, 10, 13, 12 and 11, a
                    // ragged crest.
                    for (int x = 5; x <= 19; x += 3) C.Set(x, 10 + (x % 4), _Palette.white);
                    C.Line(22, 16, 25, 13, _Palette._grey._60);
                    C.Line(25, 13, 28, 16, _Palette._grey._60);
                    break;
                case "the_Scream":
                    Sky(_Palette._orange.a._3, _Palette._blue.b._3);
                    // The red bands stop above row 16, so they streak only the upper colour.
                    for (int y = 4; y < 16; y += 3) C.HLine(3, 28, y, _Palette._red._3);
                    C.Ellipse(16f, 14f, 3.5f, 5f, _Palette._yellow._0_5);
                    C.Ellipse(16f, 16f, 1f, 1.5f, _Palette._grey._85);
                    C.Set(15, 12, _Palette._grey._85);
                    C.Set(17, 12, _Palette._grey._85);
                    C.Rect(13, 20, 7, 9, _Palette._grey._85);
                    break;
                default:
                    // A painting name without a case of its own ends up here and gets the night
                    // sky; no error is raised.
                    Sky(_Palette._blue.b._4, _Palette._blue.b._3);
                    foreach (var (x, y) in new[] { (7, 7), (14, 5), (22, 9), (26, 5), (10, 12), (19, 13) }) { C.Disc(x, y, 1.8f, _Palette._yellow._2); C.Set(x, y, _Palette.white); }
                    C.Disc(25f, 6f, 2.5f, _Palette._yellow._1_5);
                    C.Rect(6, 16, 4, 13, _Palette._grey._90);
                    C.Rect(7, 12, 2, 4, _Palette._grey._90);
                    C.Rect(14, 24, 14, 5, _Palette._blue.b._5);
                    break;
            }
        }
    }
}
