/*
 * Draws wallpapers and battens on the tile that ts currently points at, turning an id into sprite
 * names, a mirror or turn, and colours. _Set sends a world cell's id either to Wallpaper, which
 * needs the id alone, or to Batten, which first looks at the neighbouring cells. Both then turn
 * the id into a variant number and use it as an index into a static colour table. The order of the
 * id groups, the variant arithmetic and the table entries must therefore agree, and a change to
 * one needs the same change in the others. Batten__Slot draws a batten without a cell, through the
 * same Batten__Set.
 */
using System;
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Wallpapers and battens. A wallpaper is a plain back layer and a pattern layer in two shades of its colour,
    /// the same picture wherever it stands; a batten joins the equal battens of its own direction into a run.
    /// </summary>
    public class Tile_Sprite__Home__Wallpaper : Tile_Sprite__Theme
    {
        public readonly _Wallpaper _wallpaper = new _Wallpaper();
        public readonly _Batten _batten = new _Batten();
        public readonly Term__Batten_ term__Batten = new Term__Batten_();

        public sealed class _Wallpaper
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            /// <summary>
            /// Four pattern pictures serve ten patterns: half is turned or mirrored into four and
            /// triangle is mirrored into four, while rhombus and square_Four are used as they are.
            /// </summary>
            public sealed class Sprite_Name
            {
                public string back = "Tile_Wallpaper_Back";
                public string rhombus = "Tile_Wallpaper_Rhombus";
                public string square_Four = "Tile_Wallpaper_Square_Four";
                public string half = "Tile_Wallpaper_Half";
                public string triangle = "Tile_Wallpaper_Triangle";
            }
        }

        public sealed class _Batten
        {
            /// <summary>
            /// The stem for both directions; Batten__Set adds Middle, Left or Single to it, and the
            /// colour comes from a tint instead of the name.
            /// </summary>
            public string sprite_Name = "Tile_Batten_Horizontal";
        }

        /// <summary>Batten direction and shade tests; a shade test takes the horizontal and the vertical batten alike.</summary>
        public sealed class Term__Batten_
        {
            public readonly Color_ color = new Color_();

            static _Tile.Id.Home.Wallpaper.Batten b => _Tile.id.home.wallpaper.batten;

            /// <summary>
            /// Direction is a range test, while the shade tests compare single ids. White and the
            /// greys must be numbered between red._1 and black, or _Set would not treat them as
            /// battens at all.
            /// </summary>
            public bool Horizontal(int Id) => Id.Inside_Equal(b.horizontal.red._1, b.horizontal.black);
            public bool Vertical(int Id) => Id.Inside_Equal(b.vertical.red._1, b.vertical.black);

            /// <summary>
            /// The colour classes differ only in the selector they hand to Shades. White and black
            /// have one id per direction and no shades, so they are plain tests here.
            /// </summary>
            public sealed class Color_
            {
                public readonly Red red = new Red();
                public readonly Orange_A orange_A = new Orange_A();
                public readonly Orange_B orange_B = new Orange_B();
                public readonly Yellow yellow = new Yellow();
                public readonly Green_A green_A = new Green_A();
                public readonly Green_B green_B = new Green_B();
                public readonly Greenblue greenblue = new Greenblue();
                public readonly Blue_A blue_A = new Blue_A();
                public readonly Blue_B blue_B = new Blue_B();
                public readonly Purple_A purple_A = new Purple_A();
                public readonly Purple_B purple_B = new Purple_B();
                public readonly Pink_A pink_A = new Pink_A();
                public readonly Pink_B pink_B = new Pink_B();
                public readonly Brown_A brown_A = new Brown_A();
                public readonly Brown_B brown_B = new Brown_B();
                public readonly Grey grey = new Grey();

                public bool White(int Id) => Id == b.horizontal.white || Id == b.vertical.white;
                public bool Black(int Id) => Id == b.horizontal.black || Id == b.vertical.black;

                /// <summary>The four shade tests of one colour group, over both directions.</summary>
                public abstract class Shades
                {
                    /// <summary>
                    /// Picks one colour group out of either direction's table. Red passes c =&gt;
                    /// c.red, so H becomes horizontal.red and V vertical.red, and _2 is true for
                    /// the second red of both. The lookup runs again on each test.
                    /// </summary>
                    readonly Func<_Tile.Id.Home.Wallpaper._Batten, _Tile.Id.Home.Wallpaper._Batten_Color> group;
                    protected Shades(Func<_Tile.Id.Home.Wallpaper._Batten, _Tile.Id.Home.Wallpaper._Batten_Color> Group) { group = Group; }
                    _Tile.Id.Home.Wallpaper._Batten_Color H => group(b.horizontal);
                    _Tile.Id.Home.Wallpaper._Batten_Color V => group(b.vertical);
                    public bool _1(int Id) => Id == H._1 || Id == V._1;
                    public bool _2(int Id) => Id == H._2 || Id == V._2;
                    public bool _3(int Id) => Id == H._3 || Id == V._3;
                    public bool _4(int Id) => Id == H._4 || Id == V._4;
                }

                public sealed class Red : Shades { public Red() : base(c => c.red) { } }
                public sealed class Orange_A : Shades { public Orange_A() : base(c => c.orange_A) { } }
                public sealed class Orange_B : Shades { public Orange_B() : base(c => c.orange_B) { } }
                public sealed class Yellow : Shades { public Yellow() : base(c => c.yellow) { } }
                public sealed class Green_A : Shades { public Green_A() : base(c => c.green_A) { } }
                public sealed class Green_B : Shades { public Green_B() : base(c => c.green_B) { } }
                public sealed class Greenblue : Shades { public Greenblue() : base(c => c.greenblue) { } }
                public sealed class Blue_A : Shades { public Blue_A() : base(c => c.blue_A) { } }
                public sealed class Blue_B : Shades { public Blue_B() : base(c => c.blue_B) { } }
                public sealed class Purple_A : Shades { public Purple_A() : base(c => c.purple_A) { } }
                public sealed class Purple_B : Shades { public Purple_B() : base(c => c.purple_B) { } }
                public sealed class Pink_A : Shades { public Pink_A() : base(c => c.pink_A) { } }
                public sealed class Pink_B : Shades { public Pink_B() : base(c => c.pink_B) { } }
                public sealed class Brown_A : Shades { public Brown_A() : base(c => c.brown_A) { } }
                public sealed class Brown_B : Shades { public Brown_B() : base(c => c.brown_B) { } }
                // Grey has no first shade: its _1 is never numbered.
                public sealed class Grey : Shades { public Grey() : base(c => c.grey) { } }
            }
        }

        /// <summary>
        /// Read through ts each time, so it is the tile being drawn now; nothing here keeps a
        /// cursor of its own.
        /// </summary>
        Tile_Sprite__Manager.Tp tp => ts.tp;
        static _Tile.Id.Home.Wallpaper w => _Tile.id.home.wallpaper;

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            if (Term__Wallpaper(Id)) Wallpaper(Id);
            else if (Term__Batten(Id)) Batten(Tiles, Depth, X, Y, I, J, Id);
            else ts._Sprite_Refresh(0, 0);
        }

        // ---- wallpaper patterns ----

        static bool Pattern(_Tile.Id.Home.Wallpaper.Wallpaper_ P, int Id) => Id.Inside_Equal(P.red._2, P.black);

        /// <summary>
        /// Each pattern owns a block of ids from red._2 to black. It starts at the second shade
        /// because wallpapers use just _2, _3 and _4 of a colour. The blocks must not overlap:
        /// Wallpaper takes the first test that matches.
        /// </summary>
        public bool Term__Wallpaper__Rhombus(int Id) => Pattern(w.rhombus, Id);
        public bool Term__Wallpaper__Square__Four(int Id) => Pattern(w.square_Four, Id);
        public bool Term__Wallpaper__Horizontal__A(int Id) => Pattern(w.horizontal.a, Id);
        public bool Term__Wallpaper__Horizontal__B(int Id) => Pattern(w.horizontal.b, Id);
        public bool Term__Wallpaper__Vertical__A(int Id) => Pattern(w.vertical.a, Id);
        public bool Term__Wallpaper__Vertical__B(int Id) => Pattern(w.vertical.b, Id);
        public bool Term__Wallpaper__Triangle__A(int Id) => Pattern(w.triangle.a, Id);
        public bool Term__Wallpaper__Triangle__B(int Id) => Pattern(w.triangle.b, Id);
        public bool Term__Wallpaper__Triangle__C(int Id) => Pattern(w.triangle.c, Id);
        public bool Term__Wallpaper__Triangle__D(int Id) => Pattern(w.triangle.d, Id);

        public bool Term__Wallpaper__Half(int Id) =>
            Term__Wallpaper__Horizontal__A(Id) || Term__Wallpaper__Horizontal__B(Id) || Term__Wallpaper__Vertical__A(Id) || Term__Wallpaper__Vertical__B(Id);

        public bool Term__Wallpaper__Triangle(int Id) =>
            Term__Wallpaper__Triangle__A(Id) || Term__Wallpaper__Triangle__B(Id) || Term__Wallpaper__Triangle__C(Id) || Term__Wallpaper__Triangle__D(Id);

        public bool Term__Wallpaper(int Id) =>
            Term__Wallpaper__Rhombus(Id) || Term__Wallpaper__Square__Four(Id) || Term__Wallpaper__Half(Id) || Term__Wallpaper__Triangle(Id);

        /// <summary>A wallpaper on the current cursor: a world cell, a menu icon or a refused-placement ghost.</summary>
        public void Wallpaper(int Id)
        {
            var n = _wallpaper.sprite_Name;
            // Two layers are prepared before anything else, since the names, tints and mirrors
            // that follow are laid on them: layer 0 is the back and layer 1 the pattern.
            ts.Tile_Reset_Multi(Id, 2, "", false);
            ts._Set_Sprite_Name(n.back, 0);
            // The two numbers are the layers that take the darker and the lighter colour. Rhombus
            // passes 1, 0 and so gets a dark pattern on a light back; the others pass 0, 1 and get
            // the reverse. The three flags are turn, mirror in x and mirror in y.
            if (Term__Wallpaper__Rhombus(Id)) Wallpaper__Pattern(Id, n.rhombus, 1, 0, false, false, false);
            else if (Term__Wallpaper__Square__Four(Id)) Wallpaper__Pattern(Id, n.square_Four, 0, 1, false, false, false);
            else if (Term__Wallpaper__Horizontal__A(Id)) Wallpaper__Pattern(Id, n.half, 0, 1, true, true, false);
            else if (Term__Wallpaper__Horizontal__B(Id)) Wallpaper__Pattern(Id, n.half, 0, 1, true, false, false);
            else if (Term__Wallpaper__Vertical__A(Id)) Wallpaper__Pattern(Id, n.half, 0, 1, false, false, false);
            else if (Term__Wallpaper__Vertical__B(Id)) Wallpaper__Pattern(Id, n.half, 0, 1, false, true, false);
            else if (Term__Wallpaper__Triangle__A(Id)) Wallpaper__Pattern(Id, n.triangle, 0, 1, false, false, false);
            else if (Term__Wallpaper__Triangle__B(Id)) Wallpaper__Pattern(Id, n.triangle, 0, 1, false, true, false);
            else if (Term__Wallpaper__Triangle__C(Id)) Wallpaper__Pattern(Id, n.triangle, 0, 1, false, false, true);
            else if (Term__Wallpaper__Triangle__D(Id)) Wallpaper__Pattern(Id, n.triangle, 0, 1, false, true, true);
        }

        void Wallpaper__Pattern(int Id, string Pattern_Name, int Depth_1, int Depth_2, bool Turn, bool Mirror_X, bool Mirror_Y)
        {
            // The pattern name must be in place before both layers are refreshed together; the
            // tints and the turn then go on the finished sprites.
            ts._Set_Sprite_Name(Pattern_Name, 1);
            ts._Sprites_Refresh(0);
            Wallpaper__Color(Id, Depth_1, Depth_2);
            // Colouring has already run by this point, so a tile without a second object still
            // gets its tints and merely misses the turn and the mirrors.
            if (tp.objs.Length < 2 || tp.objs[1] == null) return;
            var o = tp.objs[1];
            if (Turn) AngleSet(o, 90f);
            // The engine's scale carries the zoom's over-scale; a mirror turns its sign and keeps it.
            if (Mirror_X) ScaleMultiplyX(o, -1f);
            // Triangle D sets both mirrors, which amounts to a half turn of triangle A. As each
            // mirror flips a sign, running this twice on an unrestored object would cancel it.
            if (Mirror_Y) ScaleMultiplyY(o, -1f);
        }

        // ---- wallpaper colours: fifty variants, the same fifty in every pattern ----

        static readonly Func<_Tile.Id.Home.Wallpaper.Wallpaper_, _Tile.Id.Home.Wallpaper.Wallpaper_Color_>[] wallpaper_Groups =
        {
            p => p.red, p => p.orange_A, p => p.orange_B, p => p.yellow, p => p.green_A, p => p.green_B, p => p.greenblue, p => p.blue_A,
            p => p.blue_B, p => p.purple_A, p => p.purple_B, p => p.pink_A, p => p.pink_B, p => p.brown_A, p => p.brown_B,
        };

        // Colour_1 (the darker) and Colour_2 of each variant, in variant order: the fifteen groups' _2, _3, _4, white, grey's three, black.
        static readonly Color[,] wallpaper_Colors = Wallpaper_Colors();

        /// <summary>
        /// The row is the number that Wallpaper__Variant returns, so rows must keep the order of
        /// wallpaper_Groups. Yellow is group 3 and fills rows 9 to 11; yellow._3 is row 10, the
        /// pair y._2_75 and y._2.
        /// </summary>
        static Color[,] Wallpaper_Colors()
        {
            var r = _Palette._red; var oa = _Palette._orange.a; var ob = _Palette._orange.b; var y = _Palette._yellow;
            var ga = _Palette._green.a; var gb = _Palette._green.b; var gr = _Palette._greenblue; var ba = _Palette._blue.a;
            var bb = _Palette._blue.b; var pa = _Palette._purple.a; var pb = _Palette._purple.b; var ka = _Palette._pink.a;
            var kb = _Palette._pink.b; var na = _Palette._brown.a; var nb = _Palette._brown.b; var g = _Palette._grey;
            // The palette steps are chosen row by row and do not follow the shade number in the
            // id: red._2 is drawn with r._1 and r._0_75. White pairs a grey with plain white, so
            // that its pattern still stands out.
            return new Color[,]
            {
                { r._1, r._0_75 }, { r._2, r._1_75 }, { r._3, r._2_75 },
                { oa._1_25, oa._1 }, { oa._2_25, oa._2 }, { oa._3_25, oa._3 },
                { ob._1_5, ob._1 }, { ob._2_5, ob._2 }, { ob._3_5, ob._3_25 },
                { y._1_5, y._0_5 }, { y._2_75, y._2 }, { y._3_5, y._3_25 },
                { ga._1, ga._0_5 }, { ga._2, ga._1_75 }, { ga._3, ga._2_75 },
                { gb._1, gb._0_75 }, { gb._2_25, gb._2 }, { gb._3_5, gb._3_25 },
                { gr._0_5, gr._0_25 }, { gr._1_5, gr._1_25 }, { gr._2_75, gr._2_25 },
                { ba._0_5, ba._0_25 }, { ba._1_5, ba._1_25 }, { ba._3, ba._2_5 },
                { bb._0_25, bb._0 }, { bb._1_75, bb._1_5 }, { bb._3, bb._2_75 },
                { pa._0_25, pa._0 }, { pa._1_25, pa._1 }, { pa._2_25, pa._2 },
                { pb._0_25, pb._0 }, { pb._1_5, pb._1_25 }, { pb._2_5, pb._2_25 },
                { ka._0_25, ka._0 }, { ka._1_25, ka._1 }, { ka._2_25, ka._2 },
                { kb._0_25, kb._0 }, { kb._1_5, kb._1_25 }, { kb._2_5, kb._2_25 },
                { na._0_5, na._0_25 }, { na._1_75, na._1_5 }, { na._3, na._2_75 },
                { nb._0_25, nb._0 }, { nb._2, nb._1_75 }, { nb._3_25, nb._2_75 },
                { g._5, _Palette.white },
                { g._35, g._30 }, { g._55, g._50 }, { g._75, g._70 },
                { g._90, g._85 },
            };
        }

        /// <summary>
        /// Filled once when the type is initialised, so _Tile.id must hold its final numbers before
        /// this class is first used. The range tests above, in contrast, read the table anew on
        /// each call.
        /// </summary>
        static readonly _Tile.Id.Home.Wallpaper.Wallpaper_[] patterns =
        {
            w.rhombus, w.square_Four, w.horizontal.a, w.horizontal.b, w.vertical.a, w.vertical.b, w.triangle.a, w.triangle.b, w.triangle.c, w.triangle.d,
        };

        /// <summary>The colour variant of a wallpaper id (0 to 49, in variant order), or -1.</summary>
        public static int Wallpaper__Variant(int Id)
        {
            // The pattern index k is left out of the result, because the same colour has the same
            // variant number in each pattern.
            for (int k = 0; k < patterns.Length; k++)
            {
                var p = patterns[k];
                for (int g = 0; g < wallpaper_Groups.Length; g++)
                {
                    var c = wallpaper_Groups[g](p);
                    // Three shades per group make the number g * 3 plus 0, 1 or 2. Blue_B is group
                    // 8, so its _4 gives 8 * 3 + 2 = 26, the third blue_B row.
                    if (Id == c._2) return g * 3;
                    if (Id == c._3) return g * 3 + 1;
                    if (Id == c._4) return g * 3 + 2;
                }
                // The fifteen groups end at 14 * 3 + 2 = 44, so white, the three greys and black
                // carry on from 45 in the order of the table's last five rows.
                if (Id == p.white) return 45;
                if (Id == p.grey._2) return 46;
                if (Id == p.grey._3) return 47;
                if (Id == p.grey._4) return 48;
                if (Id == p.black) return 49;
            }
            return -1;
        }

        void Wallpaper__Color(int Id, int Depth_1, int Depth_2)
        {
            int v = Wallpaper__Variant(Id);
            // An id without a variant keeps whatever tints the layers have; using -1 as a row
            // would throw.
            if (v < 0) return;
            Wallpaper__Color_(wallpaper_Colors[v, 0], wallpaper_Colors[v, 1], Depth_1, Depth_2);
        }

        void Wallpaper__Color_(Color Color_1, Color Color_2, int Depth_1, int Depth_2)
        {
            // A layer number beyond the cursor's sprites is skipped, so a tile with a single layer
            // gets just the colour meant for layer 0.
            if (Depth_1 < tp.sprites.Length) Sprite_Color(tp.sprites[Depth_1], Color_1);
            if (Depth_2 < tp.sprites.Length) Sprite_Color(tp.sprites[Depth_2], Color_2);
        }

        // ---- battens ----

        public bool Term__Batten(int Id) => term__Batten.Horizontal(Id) || term__Batten.Vertical(Id);

        void Batten(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The neighbour flags have to be prepared before the check, and the check has to run
            // before Batten__Set, which reads them from tp.term.
            ts.Same_Container(4);
            ts.Same_Slot_Omni();
            // One axis is checked, the one the batten runs along, so a batten above or below a
            // horizontal one does not join it.
            if (term__Batten.Horizontal(Id)) ts.Check_Same_Horizontal(Tiles, Depth, X, Y, I, J, Id);
            else if (term__Batten.Vertical(Id)) ts.Check_Same_Vertical(Tiles, Depth, X, Y, I, J, Id);
            Batten__Set(Id);
        }

        /// <summary>The batten standing alone, in its colour.</summary>
        public void Batten__Slot(int Id)
        {
            // The same preparation as for a world cell, but no neighbour check follows, so
            // Batten__Set finds no joined side and picks Single.
            ts.Same_Container(4);
            ts.Same_Slot_Omni();
            Slot_Name();
            Batten__Set(Id);
        }

        void Batten__Set(int Id)
        {
            ts._Set_Sprite_Name(_batten.sprite_Name, 0);
            var t = tp.term;
            bool horizontal = term__Batten.Horizontal(Id);
            // a is the side towards the start of the run, left or top, and b the side towards its
            // end, right or bottom. The choices below then serve both directions.
            bool a = horizontal ? t[tp.x_Left] : t[tp.y_Top], b = horizontal ? t[tp.x_Right] : t[tp.y_Bottom];
            // In a run of three, the first has b alone and takes Left, the second has both and
            // takes Middle, and the third has a alone and takes Left, mirrored below. A batten
            // with neither takes Single.
            if (a && b) ts._String_Add(str_Middle, 0);
            else if (a || b) ts._String_Add(str_Left, 0);
            else ts._String_Add(str_Single, 0);
            // The far end of a run is the near end's mirror image.
            if (a && !b && tp.objs.Length > 0 && tp.objs[0] != null) ScaleMultiplyX(tp.objs[0], -1f);
            // The refresh comes after the last name part has been added, and the tint after the
            // refresh.
            ts._Sprite_Refresh(0, 0);
            int c = Batten__Variant(Id);
            if (c >= 0) ts._Sprite_Color(batten_Colors[c], 0);
        }

        /// <summary>The colour of a batten id (0 to 64, in shade-test order), or -1.</summary>
        public int Batten__Variant(int Id)
        {
            // Asks the shade tests instead of comparing ids itself, so a horizontal and a vertical
            // batten of one shade get the same number and the same colour.
            var c = term__Batten.color;
            for (int g = 0; g < batten_Groups.Length; g++)
            {
                var s = batten_Groups[g](c);
                // Grey must stay last in batten_Groups: this branch finds it by position, fits
                // white in before it and leaves out its unnumbered _1. The break leads on to the
                // black test after the loop.
                if (g == batten_Groups.Length - 1)
                {
                    if (c.White(Id)) return 60;
                    if (s._2(Id)) return 61;
                    if (s._3(Id)) return 62;
                    if (s._4(Id)) return 63;
                    break;
                }
                // Four shades per group make the number g * 4 plus 0 to 3. Blue_B is group 8, so
                // its _2 gives 8 * 4 + 1 = 33, where batten_Colors holds bb._2.
                if (s._1(Id)) return g * 4;
                if (s._2(Id)) return g * 4 + 1;
                if (s._3(Id)) return g * 4 + 2;
                if (s._4(Id)) return g * 4 + 3;
            }
            // Black is tested last and takes the final entry; -1 tells Batten__Set to leave the
            // tint alone.
            return c.Black(Id) ? 64 : -1;
        }

        // The fifteen colour groups, then grey, whose turn comes after white.
        static readonly Func<Term__Batten_.Color_, Term__Batten_.Color_.Shades>[] batten_Groups =
        {
            c => c.red, c => c.orange_A, c => c.orange_B, c => c.yellow, c => c.green_A, c => c.green_B, c => c.greenblue, c => c.blue_A,
            c => c.blue_B, c => c.purple_A, c => c.purple_B, c => c.pink_A, c => c.pink_B, c => c.brown_A, c => c.brown_B, c => c.grey,
        };

        /// <summary>
        /// Holds 65 entries, one for each number from 0 to 64 that Batten__Variant can return, and
        /// is indexed without a further check.
        /// </summary>
        static readonly Color[] batten_Colors = Batten_Colors();

        static Color[] Batten_Colors()
        {
            var r = _Palette._red; var oa = _Palette._orange.a; var ob = _Palette._orange.b; var y = _Palette._yellow;
            var ga = _Palette._green.a; var gb = _Palette._green.b; var gr = _Palette._greenblue; var ba = _Palette._blue.a;
            var bb = _Palette._blue.b; var pa = _Palette._purple.a; var pb = _Palette._purple.b; var ka = _Palette._pink.a;
            var kb = _Palette._pink.b; var na = _Palette._brown.a; var nb = _Palette._brown.b; var g = _Palette._grey;
            // Fifteen groups of four, then white, three greys and black. The palette step need not
            // match the shade: pink_A._1 is entry 11 * 4 = 44, which is ka._0_5. Adding or moving
            // an entry shifts the colours of those after it.
            return new[]
            {
                r._1, r._2, r._3, r._4, oa._1, oa._2, oa._3, oa._4, ob._1, ob._2, ob._3, ob._4, y._1, y._2, y._3, y._4,
                ga._1, ga._2, ga._3, ga._4, gb._1, gb._2, gb._3, gb._4, gr._1, gr._2, gr._3, gr._4, ba._1, ba._2, ba._3, ba._4,
                bb._1, bb._2, bb._3, bb._4, pa._1, pa._2, pa._2_5, pa._3, pb._1, pb._2, pb._2_5, pb._3_25,
                ka._0_5, ka._1_5, ka._2_5, ka._3_5, kb._0_5, kb._1_5, kb._2_5, kb._3_5, na._1, na._2, na._2_75, na._3_5,
                nb._1, nb._2, nb._3, nb._4,
                _Palette.white, g._30, g._50, g._70, g._85,
            };
        }
    }
}
