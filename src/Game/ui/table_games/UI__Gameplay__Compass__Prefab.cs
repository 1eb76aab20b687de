/*
 * Dresses a compass panel in the colours of the tile that opened it and places the eight direction
 * words so that they don't collide. The owner calls Init once on a new panel, then Colour with the
 * tile, sets the words, and calls Fit_Directions last, because the fitting measures the printed
 * text. Colour picks one row of the Colours table and takes the needle and cap colours from the
 * school tile tests. Fit_Directions tries places and sizes for a word through Fits, which tests it
 * against the ring, the blocks built by Box_In and the words stored in fitted.
 */
using Engine;
using Zuno.Core;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>The compass panel's parts and the colours each of the eight compass tiles gives them.</summary>
    public sealed class UI__Gameplay__Compass__Prefab : MyBehaviour
    {
        public SceneObject anchor_Top_Obj, button_Close_Obj;
        public Sprite top_Back_Back_Sprite, top_Back_Front_Sprite, top_Front_Back_Sprite, top_Front_Front_Sprite;
        public Sprite border_Back_Sprite, border_Middle_Sprite, border_Front_Sprite;
        public Sprite[] surface_Color_1_Sprites, surface_Color_2_Sprites, angle_Sprites;
        public Label[] surface_Color_2_Labels = new Label[0], angle_Labels = new Label[0];
        public Label surface_Text_North_Label, surface_Text_North_East_Label, surface_Text_East_Label, surface_Text_South_East_Label,
            surface_Text_South_Label, surface_Text_South_West_Label, surface_Text_West_Label, surface_Text_North_West_Label;
        public SceneObject hand_Obj;
        public Sprite hand_North_Back_Sprite, hand_North_Front_Sprite, hand_South_Back_Sprite, hand_South_Front_Sprite;
        public Sprite circle_Back_Sprite, circle_Middle_Sprite, circle_Front_Sprite;
        public SceneObject[] button_Direction_Objs;
        /// <summary>
        /// Mirrored through Global.layout.direction in Init, so the close button changes sides when
        /// that factor is negative.
        /// </summary>
        public readonly _Layout _layout = new _Layout();
        public sealed class _Layout { public readonly Position_X position_X = new Position_X(); public sealed class Position_X { public readonly float button_Close = 91.5f; } }

        /// <summary>The eight direction labels in the order of the direction ids.</summary>
        public Label[] direction_Labels => new[]
        {
            surface_Text_North_Label, surface_Text_North_East_Label, surface_Text_East_Label, surface_Text_South_East_Label,
            surface_Text_South_Label, surface_Text_South_West_Label, surface_Text_West_Label, surface_Text_North_West_Label,
        };

        /// <summary>
        /// Answers which needle and cap a compass tile has, so the panel follows the same tests as
        /// the tile's own sprite class.
        /// </summary>
        static readonly Tile_Sprite__School school = new Tile_Sprite__School();

        /// <summary>One spoken direction per source, North first, in each voice language; gathered by language into <see cref="voices"/>.</summary>
        public AudioSource[] voice_Chinese, voice_English, voice_Japanese;
        /// <summary>
        /// Language row by direction id. Null until Init has run, and the direction ids must keep
        /// the order of the source arrays, since an id is used directly as the column.
        /// </summary>
        public AudioSource[,] voices;

        /// <summary>
        /// Needed before the panel is used: it builds the voices grid, which the compass reads when
        /// a direction is tapped.
        /// </summary>
        public void Init()
        {
            PosSetY(anchor_Top_Obj, _Screen._anchor.height_Half);
            voices = UI__Gameplay__Gadget__Voices.Grid(voice_Chinese, voice_English, voice_Japanese);
            PosSetX(button_Close_Obj, _layout.position_X.button_Close * Global.layout.direction);
        }

        /// <summary>
        /// Frame, dial and letter colours by tile, in tile order white, grey, black, brown B, yellow, red, blue A, pink:
        /// C1 to C6, dial 1, dial 2, the north letter, the east, south and west letters.
        /// </summary>
        static Color[][] Colours()
        {
            // Short names keep the table readable. A row has ten entries, which Colour reads by
            // position, so a new colour belongs at the end of all eight rows.
            var g = _Palette._grey; var r = _Palette._red; var b = _Palette._blue; var br = _Palette._brown; var o = _Palette._orange;
            var y = _Palette._yellow; var p = _Palette._pink; var w = _Palette.white; var green = _Palette._green.light;
            return new[]
            {
                new[] { g._45, g._30, g._10, w, g._45, w, b.a._2, w, r._2_5, w },
                new[] { g._65, g._60, g._40, g._15, g._65, g._15, w, g._95, _Palette.red, g._95 },
                new[] { g._95, g._90, g._90, g._80, g._95, g._75, g._95, w, green, green },
                new[] { br.b._4_25, br.b._3, br.b._2_25, o.b._2_25, br.b._3_75, br.b._1, br.a._1, br.a._2_25, _Palette.red, br.a._2_75 },
                new[] { o.b._4, o.b._3_5, o.b._2_25, y._3, o.b._4, y._2_5, y._1, g._95, _Palette.red, g._95 },
                new[] { r._4_25, r._3_5, r._2_75, r._2, r._4_25, r._2, r._0_5, g._95, g._95, g._95 },
                new[] { b.a._4_5, b.a._3_75, b.a._2_75, b.a._1, b.a._4_5, b.a._1, w, b.a._1_5, _Palette.red, b.a._2_5 },
                new[] { p.a._2_5, p.a._2_25, p.a._2, p.a._0_75, p.a._2_5, p.a._0_75, w, p.a._1_5, p.a._2_75, p.a._2 },
            };
        }

        /// <summary>Colours the panel like compass tile Tile_id; any other tile leaves the template's colours.</summary>
        public void Colour(int Tile_id)
        {
            var t = _Tile.id.school.compass;
            // Must stand in the same order as the rows of Colours, because the index found here
            // picks the row there. The grey tile, for example, is index 1 and gets the second row.
            int[] tiles = { t.white, t.grey, t.black, t.brown_B, t.yellow, t.red, t.blue_A, t.pink };
            int k = System.Array.IndexOf(tiles, Tile_id);
            // IndexOf gives -1 for a tile that isn't in the list, and the return comes before
            // anything has been coloured.
            if (k < 0) return;
            var c = Colours()[k];
            Sprite_Color(top_Back_Back_Sprite, c[0]);
            Sprite_Color(top_Back_Front_Sprite, c[1]);
            Sprite_Color(top_Front_Back_Sprite, c[2]);
            // The border's middle shares its colour with the back of the top's front part, so both
            // read entry 2.
            Sprite_Color(border_Middle_Sprite, c[2]);
            Sprite_Color(top_Front_Front_Sprite, c[3]);
            Sprite_Color(border_Back_Sprite, c[4]);
            Sprite_Color(border_Front_Sprite, c[5]);
            Sprites_Color(surface_Color_1_Sprites, c[6]);
            Sprites_Color(surface_Color_2_Sprites, c[7]);
            Sprites_Color(angle_Sprites, c[7]);
            foreach (var l in surface_Color_2_Labels) Label_Colour(l, c[7]);
            foreach (var l in angle_Labels) Label_Colour(l, c[7]);
            // North has a colour of its own (entry 8), while east, south and west share entry 9.
            // The four words between them are not set by name here.
            Label_Colour(surface_Text_North_Label, c[8]);
            Label_Colour(surface_Text_East_Label, c[9]);
            Label_Colour(surface_Text_South_Label, c[9]);
            Label_Colour(surface_Text_West_Label, c[9]);

            // The north half of the needle is red whatever the tile; the tile tests below choose
            // just the south half.
            Sprite_Color(hand_North_Back_Sprite, _Palette._red._3_5);
            Sprite_Color(hand_North_Front_Sprite, _Palette.red);
            // The tests run in order and the first that holds decides. Pink has no test: it is
            // what remains when the four others fail.
            var (south_Back, south_Front) =
                school.Term_Compass__Hand__Red_White(Tile_id) ? (_Palette._grey._30, _Palette.white)
                : school.Term_Compass__Hand__Red_Blue(Tile_id) ? (_Palette._blue.a._3_5, _Palette._blue.a._2)
                : school.Term_Compass__Hand__Red_Black(Tile_id) ? (_Palette._grey._95, _Palette._grey._85)
                : school.Term_Compass__Hand__Red_Yellow(Tile_id) ? (_Palette._orange.b._2_5, _Palette._yellow._3)
                : (_Palette._pink.a._2_25, _Palette._pink.a._1);
            Sprite_Color(hand_South_Back_Sprite, south_Back);
            Sprite_Color(hand_South_Front_Sprite, south_Front);
            // The cap over the needle's middle comes in two kinds, white or yellow, each with
            // three shades from back to front.
            bool white_Circle = school.Term_Compass__Middle_Circle__White(Tile_id);
            Sprite_Color(circle_Back_Sprite, white_Circle ? _Palette._grey._50 : _Palette._orange.b._3_5);
            Sprite_Color(circle_Middle_Sprite, white_Circle ? _Palette._grey._30 : _Palette._orange.b._2_25);
            Sprite_Color(circle_Front_Sprite, white_Circle ? _Palette.white : _Palette._yellow._3);
        }

        // The order the directions are fitted in: north, east, south and west take their room first.
        static readonly int[] fit_Order = { 0, 2, 4, 6, 1, 3, 5, 7 };
        /// <summary>
        /// Sizes run from 1 down to 0.5 in steps of 0.05, eleven in all. fit_Apart is the gap kept
        /// between two words, and fit_Ink_Margin is added on both sides of a word's printed width.
        /// </summary>
        const float fit_Least = 0.5f, fit_Step = 0.05f, fit_Apart = 1f, fit_Ink_Margin = 0.5f;

        /// <summary>
        /// The template's places, kept from the first fitting. Later fittings move the buttons, so
        /// reading the places again would start from an already shifted spot.
        /// </summary>
        Vector2[] direction_Homes;
        /// <summary>
        /// Boxes of the words placed so far, grown by fit_Apart. Just the first placed entries
        /// belong to the current run; what lies beyond them may be left from an earlier one.
        /// </summary>
        readonly Rect[] fitted = new Rect[8];

        /// <summary>
        /// Each direction's word on the dial inside the ring, clear of the ticks, the needle at rest and its cap, and a
        /// unit off the words already placed: where the template puts it when it fits there, else as near as it
        /// fits, drawn smaller only as far as it must (Japanese ひがし and Thai ตอ. ran over the ring, ほくとう under
        /// the needle). Called once the words are set.
        /// </summary>
        public void Fit_Directions()
        {
            var labels = direction_Labels;
            // The ring, the blocks and the words are compared in the units of the buttons' parent,
            // the same space as the buttons' localPosition.
            var face = button_Direction_Objs[0].Parent;
            if (direction_Homes == null)
            {
                direction_Homes = new Vector2[button_Direction_Objs.Length];
                for (int i = 0; i < direction_Homes.Length; i++) direction_Homes[i] = button_Direction_Objs[i].transform.localPosition;
            }
            var ring = surface_Color_2_Sprites[0];
            // One unit inside the outer edge of the ring's sprite, so that a word doesn't touch
            // the rim.
            float ring_Radius = ring.width / 2f - 1f;
            var blocks = new System.Collections.Generic.List<Rect>();
            // Measured anew on each call, with the needle wherever it stands at that moment. The
            // compass calls this before it turns the needle to the heading.
            foreach (var t in angle_Sprites) blocks.Add(Box_In(face, t));
            foreach (var t in new[] { hand_North_Back_Sprite, hand_South_Back_Sprite, circle_Back_Sprite }) blocks.Add(Box_In(face, t));
            int placed = 0;
            foreach (int i in fit_Order)
            {
                var l = labels[i];
                var home = direction_Homes[i];
                // Back to full size first, since an earlier fitting may have left the word
                // smaller.
                ScaleSet(l.gameObject, 1f);
                float w = l.printedSize.x + 2f * fit_Ink_Margin;
                var (top, bottom) = l.InkSpan;
                // A word moves just along the line from the dial's centre through its home, so it
                // keeps pointing in its own direction.
                var way = home.normalized;
                float from = home.magnitude;
                bool done = false;
                // Size is the outer loop, so a larger word further from home wins over a smaller
                // one nearer to it. The 0.001 lets the last step of 0.5 through despite float
                // rounding.
                for (float k = 1f; k >= fit_Least - 0.001f && !done; k -= fit_Step)
                {
                    // Out from the template's place, a quarter unit at a time each way.
                    for (int n = 0; n <= 4 * (int)ring_Radius && !done; n++)
                    {
                        // Even n goes outward and odd n inward: 0, -0.25, +0.25, -0.5, +0.5 and so
                        // on, up to about half the ring's radius each way.
                        float r = from + (n % 2 == 0 ? n / 8f : -(n + 1) / 8f);
                        if (r < 0f || r > ring_Radius) continue;
                        var at = way * r;
                        // The width is centred on the place, but the height runs from the ink's
                        // bottom to its top, which need not be centred. All of it shrinks with k.
                        var box = new Rect(at.x - k * w / 2f, at.y + k * bottom, k * w, k * (top - bottom));
                        if (!Fits(box, ring_Radius, blocks, placed)) continue;
                        PosSet(button_Direction_Objs[i], at);
                        ScaleSet(l.gameObject, k);
                        // Stored already grown by the gap, so Meet needs no distance of its own
                        // when later words are tested.
                        fitted[placed++] = new Rect(box.x - fit_Apart, box.y - fit_Apart, box.width + 2f * fit_Apart, box.height + 2f * fit_Apart);
                        done = true;
                    }
                }
                // No size or place fitted: the word goes home at the least size. It isn't added to
                // fitted, so later words are not tested against it.
                if (!done)
                {
                    ScaleSet(l.gameObject, fit_Least);
                    PosSet(button_Direction_Objs[i], home);
                }
            }
        }

        /// <summary>
        /// The circle is centred on the face's origin and is convex, so a box lies inside it
        /// exactly when its four corners do.
        /// </summary>
        bool Fits(Rect Box, float Radius, System.Collections.Generic.List<Rect> Blocks, int Placed)
        {
            foreach (var (x, y) in new[] { (Box.xMin, Box.yMin), (Box.xMin, Box.yMax), (Box.xMax, Box.yMin), (Box.xMax, Box.yMax) })
                if (x * x + y * y > Radius * Radius) return false;
            foreach (var b in Blocks) if (Meet(Box, b)) return false;
            for (int i = 0; i < Placed; i++) if (Meet(Box, fitted[i])) return false;
            return true;
        }

        /// <summary>
        /// Strict comparisons: boxes that merely share an edge don't meet.
        /// </summary>
        static bool Meet(Rect A, Rect B) => A.xMin < B.xMax && B.xMin < A.xMax && A.yMin < B.yMax && B.yMin < A.yMax;

        // A sprite's box in the face's own units, however it is turned.
        static Rect Box_In(SceneObject Face, Sprite S)
        {
            // The four corners go through world space into the face's space, and the box is drawn
            // round the results. For a slanted tick this box is larger than the tick itself, so
            // words keep a little further away.
            var r = S.LocalRect;
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            foreach (var c in new[] { new Vector2(r.xMin, r.yMin), new Vector2(r.xMin, r.yMax), new Vector2(r.xMax, r.yMin), new Vector2(r.xMax, r.yMax) })
            {
                var p = Face.transform.InverseTransformPoint(S.transform.TransformPoint(c));
                x0 = Mathf.Min(x0, p.x); y0 = Mathf.Min(y0, p.y); x1 = Mathf.Max(x1, p.x); y1 = Mathf.Max(y1, p.y);
            }
            return new Rect(x0, y0, x1 - x0, y1 - y0);
        }

        static void Label_Colour(Label L, Color C)
        {
            // Empty label entries are skipped. The text and its effect get the same colour, and a
            // value is written just when it differs.
            if (L == null) return;
            if (L.color != C) L.color = C;
            if (L.effectColor != C) L.effectColor = C;
        }
    }
}
