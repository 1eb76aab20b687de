/*
 * Picks the sprite name, and for planes and bottom edges the shade, of land tiles by reading the
 * cells around them. Plane, Slope__Left, Slope__Right and Direction__Bottom each handle one cell:
 * they run the neighbour checks, append name words in a fixed order and refresh the sprite. The
 * checks hand their results on through ts.tp, which holds the top and bottom flags, the wrapped
 * columns and the shade, so a check has to run before the step that reads it. The kinds are tried
 * in turn by one shared method, whose true means that the id was of that kind, not that a
 * neighbour was found. Plane__Init has to run before planes are drawn, because it numbers the
 * slide edge pieces.
 */
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// The terrain of six land kinds: planes that join their own kind above and below, carry a slope or a slide
    /// edge and darken deep inside the land; slopes and stairs that know whether land holds them up; and the
    /// bottom edges of land.
    /// </summary>
    public class Tile_Sprite__Nature__Element__Land : MyBehaviour
    {
        /// <summary>
        /// mag gives the world's rows and horizon, ts the per-tile state and the name building, and
        /// _element the shading; the three have to be set before a cell is checked or drawn.
        /// </summary>
        public Manager mag;
        public Tile_Sprite__Manager ts;
        public Tile_Sprite__Nature__Element _element;
        public string sprite_Name;
        public readonly _Sprite_Name _sprite_Name = new _Sprite_Name();
        public readonly _Plane _plane = new _Plane();
        public readonly _Term _term = new _Term();

        public Tile_Sprite__Nature__Element__Land()
        {
            sprite_Name = "Tile_Land";
        }

        /// <summary>
        /// This is read again on each use, whereas the slopes and directions arrays are filled once
        /// when the type is initialised, so _Tile.id has to be in place before this class is first
        /// used.
        /// </summary>
        static _Tile.Id.Nature.Element.Land L => _Tile.id.nature.element.land;

        public sealed class _Sprite_Name
        {
            public readonly string grass_Light = "_Grass_Light", grass_Dark = "_Grass_Dark", stone = "_Stone", desert = "_Desert",
                snow = "_Snow", volcano = "_Volcano";
        }

        // ---- the pieces a plane shows next to slides ----

        public sealed class _Plane
        {
            /// <summary>
            /// These are piece numbers, not tile ids. Plane__Init fills them, the slide search
            /// picks one, and Term__Plane__Slide turns it into name words.
            /// </summary>
            public readonly Slide_Id slide_Id = new Slide_Id();

            public sealed class Slide_Id
            {
                public readonly __1 _1 = new __1();
                public readonly __2 _2 = new __2();
                public readonly Corner corner = new Corner();
            }

            /// <summary>
            /// Pieces next to a one-cell inner slide. The first word is the plane's place: bottom
            /// under a floor slide, top over a ceiling slide, left or right with the slide on that
            /// side. Example: an inside.bottom.left slide in the cell above gives bottom.left, and
            /// the same slide in the cell to the left gives left.top.
            /// </summary>
            public sealed class __1
            {
                public readonly Bottom bottom = new Bottom();
                public readonly Top top = new Top();
                public readonly Left left = new Left();
                public readonly Right right = new Right();

                public sealed class Bottom { public int left, right; }
                public sealed class Top { public int left, right; }
                public sealed class Left { public int top, bottom; }
                public sealed class Right { public int top, bottom; }
            }

            /// <summary>
            /// The same eight places next to a two-cell slide, where two planes share the edge and
            /// each draws its own half.
            /// </summary>
            public sealed class __2
            {
                public readonly Bottom bottom = new Bottom();
                public readonly Top top = new Top();
                public readonly Left left = new Left();
                public readonly Right right = new Right();

                public sealed class Bottom { public readonly ___2 left = new ___2(), right = new ___2(); }
                public sealed class Top { public readonly ___2 left = new ___2(), right = new ___2(); }
                public sealed class Left { public readonly ___2 top = new ___2(), bottom = new ___2(); }
                public sealed class Right { public readonly ___2 top = new ___2(), bottom = new ___2(); }
            }

            /// <summary>
            /// Which half gets _1 depends on the place: under bottom.left it is the left plane,
            /// under bottom.right the right one; beside a floor slide it is the upper plane, beside
            /// a ceiling slide the lower one.
            /// </summary>
            public sealed class ___2 { public int _1, _2; }

            /// <summary>
            /// Pieces for a plane under or over an outer slide that has a plane of its own kind on
            /// the named side.
            /// </summary>
            public sealed class Corner
            {
                public readonly Bottom bottom = new Bottom();
                public readonly Top top = new Top();

                public sealed class Bottom { public int left, right; }
                public sealed class Top { public int left, right; }
            }
        }

        /// <summary>
        /// The order of these calls is a rule, not a matter of taste: Term__Plane__Slide and
        /// Plane__Slide__Vertical test ranges of numbers, so the one-cell pieces, the two-cell
        /// pieces and the corners each have to stay one unbroken, rising run. Before this has run
        /// the numbers are all 0 and the pieces can't be told apart.
        /// </summary>
        public void Plane__Init()
        {
            var s = _plane.slide_Id;
            int i = -1;
            Order(ref i, ref s._1.bottom.left);
            Order(ref i, ref s._1.bottom.right);
            Order(ref i, ref s._1.top.left);
            Order(ref i, ref s._1.top.right);
            Order(ref i, ref s._1.left.top);
            Order(ref i, ref s._1.left.bottom);
            Order(ref i, ref s._1.right.top);
            Order(ref i, ref s._1.right.bottom);
            // Eight pairs make sixteen numbers, bounded by bottom.left._1 and right.bottom._2. The
            // four bottom numbers also have to stay together, and so do the four top ones, because
            // Plane__Slide__Vertical tests each group as a range.
            Order__2(ref i, s._2.bottom.left);
            Order__2(ref i, s._2.bottom.right);
            Order__2(ref i, s._2.top.left);
            Order__2(ref i, s._2.top.right);
            Order__2(ref i, s._2.left.top);
            Order__2(ref i, s._2.left.bottom);
            Order__2(ref i, s._2.right.top);
            Order__2(ref i, s._2.right.bottom);
            Order(ref i, ref s.corner.bottom.left);
            Order(ref i, ref s.corner.bottom.right);
            Order(ref i, ref s.corner.top.left);
            Order(ref i, ref s.corner.top.right);
        }

        static void Order__2(ref int I, _Plane.___2 Part)
        {
            Order(ref I, ref Part._1);
            Order(ref I, ref Part._2);
        }

        // ---- id tests ----

        public sealed class _Term
        {
            public readonly _Slope _slope = new _Slope();
            public readonly _Direction _direction = new _Direction();

            public bool Plane(int Id)
            {
                var p = L.plane;
                return Id == p.grass.light || Id == p.grass.dark || Id == p.stone || Id == p.desert || Id == p.snow || Id == p.volcano;
            }

            /// <summary>
            /// A kind covers its plane, slopes, stairs and direction tiles but not its slide
            /// pieces, so a slide id answers false here.
            /// </summary>
            public bool Grass__Light(int Id) => Kind(Id, L.plane.grass.light, L.slope.grass.light, L.direction.grass.light);
            public bool Grass__Dark(int Id) => Kind(Id, L.plane.grass.dark, L.slope.grass.dark, L.direction.grass.dark);
            public bool Stone(int Id) => Kind(Id, L.plane.stone, L.slope.stone, L.direction.stone);
            public bool Desert(int Id) => Kind(Id, L.plane.desert, L.slope.desert, L.direction.desert);
            public bool Snow(int Id) => Kind(Id, L.plane.snow, L.slope.snow, L.direction.snow);
            public bool Volcano(int Id) => Kind(Id, L.plane.volcano, L.slope.volcano, L.direction.volcano);

            bool Kind(int Id, int Plane_, _Tile.Id.Nature.Element.Land.Slope_ Slope, _Tile.Id.Nature.Element.Land.Direction_ Direction_) =>
                Id == Plane_ || Slope_(Id, Slope) || Direction__Of(Id, Direction_);

            public bool Slope_(int Id, _Tile.Id.Nature.Element.Land.Slope_ Slope) =>
                Id == Slope.stair.left || Id == Slope.stair.right || Id == Slope.slope.left || Id == Slope.slope.right;

            public bool Direction(int Id)
            {
                foreach (var d in directions) if (Direction__Of(Id, d)) return true;
                return false;
            }

            /// <summary>
            /// Takes one kind's record, so the vertical checks can ask for a direction tile of the
            /// plane's own kind; Direction above asks the same of the six kinds in turn.
            /// </summary>
            public static bool Direction__Of(int Id, _Tile.Id.Nature.Element.Land.Direction_ D) => Id == D.left || Id == D.right || Id == D.bottom;
        }

        public sealed class _Slope
        {
            public readonly _Stair _stair = new _Stair();
            public readonly __Slope __slope = new __Slope();

            public bool Left(int Id) => _stair.Left(Id) || __slope.Left(Id);
            public bool Right(int Id) => _stair.Right(Id) || __slope.Right(Id);
        }

        // The six kinds' slope and direction records, in the order every walk over the kinds takes.
        static readonly _Tile.Id.Nature.Element.Land.Slope_[] slopes =
            { L.slope.grass.light, L.slope.grass.dark, L.slope.stone, L.slope.desert, L.slope.snow, L.slope.volcano };
        /// <summary>
        /// Shared by _Term.Direction and _Direction.Bottom; a kind left out here would lose its
        /// direction tiles in both tests and in the ring table built from them.
        /// </summary>
        static readonly _Tile.Id.Nature.Element.Land.Direction_[] directions =
            { L.direction.grass.light, L.direction.grass.dark, L.direction.stone, L.direction.desert, L.direction.snow, L.direction.volcano };

        /// <summary>Id is the picked leaf of one kind's slope record.</summary>
        static bool Slope_Of_Any(int Id, System.Func<_Tile.Id.Nature.Element.Land.Slope_, int> Leaf)
        {
            // The leaf picker lets one loop serve the four stair and slope tests; for example s =>
            // s.stair.left compares Id with the left stair of each kind until one matches.
            foreach (var s in slopes) if (Id == Leaf(s)) return true;
            return false;
        }

        public sealed class _Stair
        {
            public bool Left(int Id) => Slope_Of_Any(Id, s => s.stair.left);
            public bool Right(int Id) => Slope_Of_Any(Id, s => s.stair.right);
        }

        public sealed class __Slope
        {
            public bool Left(int Id) => Slope_Of_Any(Id, s => s.slope.left);
            public bool Right(int Id) => Slope_Of_Any(Id, s => s.slope.right);
        }

        public sealed class _Direction
        {
            public bool Bottom(int Id)
            {
                foreach (var d in directions) if (Id == d.bottom) return true;
                return false;
            }
        }

        // ---- reading the neighbours ----

        Tile_Sprite__Manager.Tp tp => ts.tp;

        bool Inside_Y(int Y) => mag.tile.Inside__World__Y(Y);

        /// <summary>
        /// Id indexes the tile table directly, so it has to be a real tile id; the -1 that At can
        /// return would throw here.
        /// </summary>
        static int Layer(int Id) => _Tile.tiles[Id].depth;

        /// <summary>The id at a cursor column (X, or the wrapped, X+1) and row Y of a layer; -1 outside the rows.</summary>
        int At(Tile__Manager.Cells Tiles, int X, int Dx, int Y, int Depth)
        {
            // The -1 lets callers compare a row beyond the world as just another cell that doesn't
            // match, without testing the row first.
            if (!Inside_Y(Y)) return -1;
            // Only the offsets 0, -1, -2 and 1 are served; any other value falls through to the
            // column on the right. The neighbours come from tp.loop, not from X, so the wrapped
            // columns have to have been set for this same X, and x_Left._2 is set only in
            // Plane__Slide.
            int x = Dx == 0 ? X : Dx == -1 ? tp.loop.x_Left._1 : Dx == -2 ? tp.loop.x_Left._2 : tp.loop.x_Right._1;
            return Tiles[x, Y, Depth].id;
        }

        /// <summary>
        /// This class only ever raises the two flags, so both have to be down when the checks of a
        /// new tile begin, or it would inherit the joins of the tile before.
        /// </summary>
        void Top() => tp.term[tp.y_Top] = true;
        void Bottom() => tp.term[tp.y_Bottom] = true;

        // ---- kind stem ----

        public void Sprite_Name_(int Id)
        {
            // Starts the name that the callers then extend; since the words are simply appended,
            // their order decides which sprite is asked for. An id of none of the kinds keeps the
            // bare stem.
            ts._Set_Sprite_Name(sprite_Name, 0);
            var n = _sprite_Name;
            if (_term.Grass__Light(Id)) ts._String_Add(n.grass_Light, 0);
            else if (_term.Grass__Dark(Id)) ts._String_Add(n.grass_Dark, 0);
            else if (_term.Stone(Id)) ts._String_Add(n.stone, 0);
            else if (_term.Desert(Id)) ts._String_Add(n.desert, 0);
            else if (_term.Snow(Id)) ts._String_Add(n.snow, 0);
            else if (_term.Volcano(Id)) ts._String_Add(n.volcano, 0);
        }

        // ---- planes ----

        public void Plane(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id, bool Is_Animation)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            // The slide test goes first even for planes with no slide near, because it sets the
            // wrapped columns that the vertical check in Plane__Standard reads at offset -1.
            if (!Term__Plane__Slide(Tiles, Depth, X, Y, Id, Is_Animation)) Plane__Standard(Tiles, Depth, X, Y, Id, Is_Animation);
        }

        public void Plane__Standard(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id, bool Is_Animation)
        {
            // The checks come before the naming: they leave the top flag, the slope type and the
            // shade that the lines below use.
            Plane__Check__Vertical(Tiles, Depth, X, Y, Id);
            // 0 stands for no slope; Plane__Check__Slope gives tp.slope_Left and tp.slope_Right
            // the values 1 and 2.
            int slope_Type = 0;
            Plane__Check__Slope(Tiles, X, Y, Id, ref slope_Type);
            Plane__Check__Shadow(Tiles, Depth, X, Y, Is_Animation);
            Sprite_Name_(Id);
            ts._String_Add(str_Plane, 0);
            ts.name.Direction_Vertical(0);
            // The slope words are added only to a plane whose top is joined; Plane__Check__Slope
            // raises that flag itself whenever it sets a type.
            if (tp.term[tp.y_Top]) Plane__Set__Slope(slope_Type);
            ts._Sprite_Refresh(0, 0);
            ts._Sprite_Color(tp.shadow_Float, 0);
        }

        /// <summary>
        /// Relies on Plane__Check__Slope having run, since that is where the two values compared
        /// here are assigned. Type 0 adds no words.
        /// </summary>
        void Plane__Set__Slope(int Slope_Type)
        {
            if (Slope_Type == tp.slope_Left)
            {
                ts._String_Add(str_Slope, 0);
                ts._String_Add(str_Left, 0);
            }
            else if (Slope_Type == tp.slope_Right)
            {
                ts._String_Add(str_Slope, 0);
                ts._String_Add(str_Right, 0);
            }
        }

        /// <summary>Sets the top and bottom flags of a plane from land of its own kind above and below.</summary>
        public void Plane__Check__Vertical(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id)
        {
            var l = L;
            // Each call returns true as soon as the id is its kind's plane, whether or not a flag
            // was raised, so the remaining kinds are skipped.
            if (Term__Plane__Check__Vertical(Tiles, Depth, X, Y, Id, l.plane.grass.light, l.slope.grass.light, l.slide.grass.light, l.direction.grass.light)) return;
            if (Term__Plane__Check__Vertical(Tiles, Depth, X, Y, Id, l.plane.grass.dark, l.slope.grass.dark, l.slide.grass.dark, l.direction.grass.dark)) return;
            if (Term__Plane__Check__Vertical(Tiles, Depth, X, Y, Id, l.plane.stone, l.slope.stone, l.slide.stone, l.direction.stone)) return;
            if (Term__Plane__Check__Vertical(Tiles, Depth, X, Y, Id, l.plane.desert, l.slope.desert, l.slide.desert, l.direction.desert)) return;
            if (Term__Plane__Check__Vertical(Tiles, Depth, X, Y, Id, l.plane.snow, l.slope.snow, l.slide.snow, l.direction.snow)) return;
            Term__Plane__Check__Vertical(Tiles, Depth, X, Y, Id, l.plane.volcano, l.slope.volcano, l.slide.volcano, l.direction.volcano);
        }

        bool Term__Plane__Check__Vertical(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id, int Plane_,
            _Tile.Id.Nature.Element.Land.Slope_ Slope, _Tile.Id.Nature.Element.Land.Slide_ Slide, _Tile.Id.Nature.Element.Land.Direction_ Direction)
        {
            if (Id != Plane_) return false;
            // The layer of the left stair stands for slopes, stairs and slides alike, so the check
            // holds only while a kind keeps these in one layer.
            int sl = Layer(Slope.stair.left);
            Plane__Check__Vertical__Top(Tiles, Depth, X, Y, Plane_, Slope, Slide, Direction, sl);
            Plane__Check__Vertical__Bottom(Tiles, Depth, X, Y, Plane_, Slide, Direction, sl);
            return true;
        }

        void Plane__Check__Vertical__Top(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Plane_,
            _Tile.Id.Nature.Element.Land.Slope_ Slope, _Tile.Id.Nature.Element.Land.Slide_ Slide, _Tile.Id.Nature.Element.Land.Direction_ Direction, int Sl)
        {
            if (!Inside_Y(Y + 1)) return;
            int p = At(Tiles, X, 0, Y + 1, Depth);
            // The plane's own layer is read for planes and direction tiles, the slope layer for
            // slopes and stairs; any one of them joins the top.
            if (p == Plane_ || _Term.Direction__Of(p, Direction) || _term.Slope_(At(Tiles, X, 0, Y + 1, Sl), Slope)) { Top(); return; }
            // A two-cell slide is treated as a block two columns wide and two rows high whose id
            // is looked up at its upper left cell. One whose lower row is Y+1 is therefore found
            // at Y+2: with Y = 5, a slide kept at row 7 covers rows 7 and 6 and rests on this
            // plane. At column X-1 the plane lies under its right half, at X under its left half.
            var o = Slide._2.outside.bottom;
            if (At(Tiles, X, -1, Y + 2, Sl) == o.left || At(Tiles, X, 0, Y + 2, Sl) == o.right) Top();
        }

        void Plane__Check__Vertical__Bottom(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Plane_,
            _Tile.Id.Nature.Element.Land.Slide_ Slide, _Tile.Id.Nature.Element.Land.Direction_ Direction, int Sl)
        {
            if (!Inside_Y(Y - 1)) return;
            int p = At(Tiles, X, 0, Y - 1, Depth);
            var o = Slide._2.outside.top;
            // A two-cell slide below is looked up at Y-1, not Y-2, because its upper row is the
            // one that touches this plane.
            if (p == Plane_ || _Term.Direction__Of(p, Direction) || At(Tiles, X, -1, Y - 1, Sl) == o.left || At(Tiles, X, 0, Y - 1, Sl) == o.right) Bottom();
        }

        /// <summary>A plane under a slope or stair of its own kind: sets the top flag and says which way it leans.</summary>
        public void Plane__Check__Slope(Tile__Manager.Cells Tiles, int X, int Y, int Id, ref int Slope_Type)
        {
            // Assigned on each call, before any kind is tried, so that Slope_Type and the later
            // comparison in Plane__Set__Slope use the same values.
            tp.slope_Left = 1;
            tp.slope_Right = 2;
            var l = L;
            if (Term__Plane__Check__Slope(Tiles, X, Y, Id, l.plane.grass.light, ref Slope_Type, l.slope.grass.light)) return;
            if (Term__Plane__Check__Slope(Tiles, X, Y, Id, l.plane.grass.dark, ref Slope_Type, l.slope.grass.dark)) return;
            if (Term__Plane__Check__Slope(Tiles, X, Y, Id, l.plane.stone, ref Slope_Type, l.slope.stone)) return;
            if (Term__Plane__Check__Slope(Tiles, X, Y, Id, l.plane.desert, ref Slope_Type, l.slope.desert)) return;
            if (Term__Plane__Check__Slope(Tiles, X, Y, Id, l.plane.snow, ref Slope_Type, l.slope.snow)) return;
            Term__Plane__Check__Slope(Tiles, X, Y, Id, l.plane.volcano, ref Slope_Type, l.slope.volcano);
        }

        bool Term__Plane__Check__Slope(Tile__Manager.Cells Tiles, int X, int Y, int Id, int Plane_, ref int Slope_Type, _Tile.Id.Nature.Element.Land.Slope_ Slope)
        {
            if (Id != Plane_) return false;
            // On the top row nothing can lie above, so the type stays 0; true still ends the walk
            // over the kinds.
            if (!Inside_Y(Y + 1)) return true;
            int s = Tiles[X, Y + 1, Layer(Slope.stair.left)].id;
            // Stairs and smooth slopes lean alike here: the plane below gets the same words for
            // either.
            if (s == Slope.stair.left || s == Slope.slope.left)
            {
                Top();
                Slope_Type = tp.slope_Left;
            }
            else if (s == Slope.stair.right || s == Slope.slope.right)
            {
                Top();
                Slope_Type = tp.slope_Right;
            }
            return true;
        }

        // ---- depth shading ----

        /// <summary>The land depth level: counted and kept in the cell on a full redraw, read back on an animation redraw.</summary>
        public void Plane__Check__Shadow(Tile__Manager.Cells Tiles, int Depth, int X, int Y, bool Is_Animation)
        {
            // An animation redraw trusts the level stored in the cell, so a change in the land
            // around it, or in the shadow setting, shows only after a full redraw has counted
            // again.
            if (Is_Animation) tp.shadow_Depth = Tiles[X, Y, Depth].shadow_Depth;
            else
            {
                // The reset matters because Plane__Check__Shadow_ may return without writing, and
                // the level of the tile before would then be kept.
                tp.shadow_Depth = 0;
                Plane__Check__Shadow_(Tiles, Depth, X, Y);
                // The cell keeps one byte, so the level has to stay within 0 to 255 to come back
                // unchanged on an animation redraw.
                Tiles[X, Y, Depth].shadow_Depth = (byte)tp.shadow_Depth;
            }
            // The factor falls in equal steps from 1 at level 0; with a color_Offset of 0.1, for
            // example, level 3 gives 0.7.
            tp.shadow_Float = 1f - _element.color_Offset * tp.shadow_Depth;
        }

        public void Plane__Check__Shadow_(Tile__Manager.Cells Tiles, int Depth, int X, int Y)
        {
            // The row just under the horizon is left out as well: with a horizon of 100, rows 99
            // and up stay at level 0. The cell above row 99 lies on the horizon, which the ring
            // test below doesn't accept as land.
            if (!Global.setting.graphic.is_Shadow || Y >= mag.tile.world_Size.horizon - 1) return;
            tp.shadow_Depth = _element.Rings(Tiles, Depth, X, Y, 0, 3, true);
        }

        /// <summary>One ring cell of land: a plane or direction tile of any kind, below the horizon.</summary>
        public bool Term__Plane__Check__Shadow(Tile__Manager.Cells Tiles, int Depth, ref int X, int Y)
        {
            if (Y >= mag.tile.world_Size.horizon) return false;
            // X is wrapped before the container test, so a ring that crosses the side of the world
            // goes on at the other side. X is a ref parameter, so the caller sees the wrapped
            // value.
            Loop(ref X, Tiles.GetLength(0));
            if (!mag.tile.Inside__Container(Tiles, X, Y)) return false;
            int id = Tiles[X, Y, Depth].id;
            var ring = Id_Tables().ring;
            // The cast turns a negative id into a very large number, so one comparison covers both
            // ends of the range. An id outside the table is worked out through the kinds instead.
            return (uint)id < (uint)ring.Length ? ring[id] : _term.Plane(id) || _term.Direction(id);
        }

        // ---- what each id is, once per tile table ----

        // A full redraw asks these of every land cell and the dozens of cells around it; the answers are the ids'
        // alone, so they are looked up rather than worked out through the kinds each time.
        sealed class Id_Table
        {
            /// <summary>
            /// The table the answers were built from, kept only to notice when another one is
            /// loaded.
            /// </summary>
            public _Tile.Tiles[] of;
            // A plane or direction tile of any kind (the depth rings' land); a slide piece of any kind.
            public bool[] ring, slide;
        }

        /// <summary>
        /// Stays null until the first question is asked, then is replaced as a whole whenever the
        /// tile table changes.
        /// </summary>
        Id_Table id_Table;

        /// <summary>Per id of the loaded table: a plane or direction tile of any kind.</summary>
        public bool[] Ring_Land() => Id_Tables().ring;

        Id_Table Id_Tables()
        {
            var table = _Tile.tiles;
            // The comparison is by reference, so ids changed while the same array stays loaded
            // aren't noticed; they have to be final before the first lookup.
            if (id_Table != null && ReferenceEquals(id_Table.of, table)) return id_Table;
            // With no table loaded the arrays are empty, and the lookups then take their
            // out-of-range paths.
            int n = table?.Length ?? 0;
            var t = new Id_Table { of = table, ring = new bool[n], slide = new bool[n] };
            for (int id = 0; id < n; id++) t.ring[id] = _term.Plane(id) || _term.Direction(id);
            // Inner and outer pieces of both sizes are marked, the same ids that the slide search
            // compares with; the range test skips ids the table doesn't hold.
            var l = L.slide;
            foreach (var k in new[] { l.grass.light, l.grass.dark, l.stone, l.desert, l.snow, l.volcano })
                foreach (var piece in new[] { k._1.inside, k._1.outside, k._2.inside, k._2.outside })
                    foreach (int id in new[] { piece.bottom.left, piece.bottom.right, piece.top.left, piece.top.right })
                        if ((uint)id < (uint)n) t.slide[id] = true;
            id_Table = t;
            return t;
        }

        // Whether any cell a plane's slide search reads in the slide layer holds a slide piece; with none, the search
        // finds nothing, so it is not run.
        bool Slide_Near(Tile__Manager.Cells Tiles, int X, int Y, int Sl)
        {
            // The flags cover slides of any kind, so a slide of another kind also lets the search
            // run; it then simply finds nothing.
            var slide = Id_Tables().slide;
            // The offsets come in pairs, column then row. A new S(...) read in Term__Plane__Slide_
            // needs its pair in slide_Reads too, or planes whose only slide lies there would be
            // skipped. The further cells that Side reads need no pair, because Side is reached
            // only after one of these reads has matched.
            for (int k = 0; k < slide_Reads.Length; k += 2)
            {
                int id = At(Tiles, X, slide_Reads[k], Y + slide_Reads[k + 1], Sl);
                // A row outside the world holds no slide, so it must not reach the test below,
                // where a negative id would count as a hit.
                if (id < 0) continue;
                // An id the table doesn't know counts as a slide, which leaves the decision to the
                // full search.
                if ((uint)id >= (uint)slide.Length || slide[id]) return true;
            }
            return false;
        }

        // Every (column, row) offset the slide search reads in the slide layer.
        static readonly int[] slide_Reads = { 0, 1, 0, -1, -1, 0, 1, 0, 0, 2, -1, 2, -1, -1, -2, 0, -2, 1, 1, 1 };

        // ---- slide pieces on a plane ----

        static readonly string w_1 = "_1", w_2 = "_2";
        /// <summary>
        /// Joined once for the type, so that drawing a tile appends a ready string instead of
        /// building one.
        /// </summary>
        static readonly string w_Bottom_Left = str_Bottom + str_Left, w_Bottom_Right = str_Bottom + str_Right, w_Top_Left = str_Top + str_Left,
            w_Top_Right = str_Top + str_Right, w_Left_Top = str_Left + str_Top, w_Left_Bottom = str_Left + str_Bottom,
            w_Right_Top = str_Right + str_Top, w_Right_Bottom = str_Right + str_Bottom;

        /// <summary>Draws the plane as the piece that carries a neighbouring slide's edge into it; false when it needs none.</summary>
        public bool Term__Plane__Slide(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id, bool Is_Animation)
        {
            int slide_Id = -1;
            // Has to come first: besides choosing the piece it sets the wrapped columns that the
            // vertical check on the next lines reads.
            Plane__Slide(Tiles, Depth, X, Y, Id, ref slide_Id);
            if (slide_Id == -1) return false;
            // Raises the flags that Plane__Slide__Vertical uses for the last word of the name.
            Plane__Check__Vertical(Tiles, Depth, X, Y, Id);
            Plane__Check__Shadow(Tiles, Depth, X, Y, Is_Animation);
            Sprite_Name_(Id);
            ts._String_Add(str_Plane, 0);
            ts._String_Add(str_Slide, 0);
            var s = _plane.slide_Id;
            // The three groups are told apart by range, using the numbering order of Plane__Init;
            // what falls in neither of the first two is a corner. In each chain the call that
            // matches also appends the words, which is why the branches are empty.
            if (slide_Id.Inside_Equal(s._1.bottom.left, s._1.right.bottom))
            {
                ts._String_Add(w_1, 0);
                if (Term__Plane__Slide__Sprite_Name(slide_Id, s._1.bottom.left, w_Bottom_Left)) { }
                else if (Term__Plane__Slide__Sprite_Name(slide_Id, s._1.bottom.right, w_Bottom_Right)) { }
                else if (Term__Plane__Slide__Sprite_Name(slide_Id, s._1.top.left, w_Top_Left)) { }
                else if (Term__Plane__Slide__Sprite_Name(slide_Id, s._1.top.right, w_Top_Right)) { }
                else if (Term__Plane__Slide__Sprite_Name(slide_Id, s._1.left.top, w_Left_Top)) { }
                else if (Term__Plane__Slide__Sprite_Name(slide_Id, s._1.left.bottom, w_Left_Bottom)) { }
                else if (Term__Plane__Slide__Sprite_Name(slide_Id, s._1.right.top, w_Right_Top)) { }
                else Term__Plane__Slide__Sprite_Name(slide_Id, s._1.right.bottom, w_Right_Bottom);
            }
            else if (slide_Id.Inside_Equal(s._2.bottom.left._1, s._2.right.bottom._2))
            {
                ts._String_Add(w_2, 0);
                if (Term__Plane__Slide__Sprite_Name__2(slide_Id, s._2.bottom.left, w_Bottom_Left)) { }
                else if (Term__Plane__Slide__Sprite_Name__2(slide_Id, s._2.bottom.right, w_Bottom_Right)) { }
                else if (Term__Plane__Slide__Sprite_Name__2(slide_Id, s._2.top.left, w_Top_Left)) { }
                else if (Term__Plane__Slide__Sprite_Name__2(slide_Id, s._2.top.right, w_Top_Right)) { }
                else if (Term__Plane__Slide__Sprite_Name__2(slide_Id, s._2.left.top, w_Left_Top)) { }
                else if (Term__Plane__Slide__Sprite_Name__2(slide_Id, s._2.left.bottom, w_Left_Bottom)) { }
                else if (Term__Plane__Slide__Sprite_Name__2(slide_Id, s._2.right.top, w_Right_Top)) { }
                else Term__Plane__Slide__Sprite_Name__2(slide_Id, s._2.right.bottom, w_Right_Bottom);
            }
            else
            {
                ts._String_Add(str_Corner, 0);
                if (Term__Plane__Slide__Sprite_Name(slide_Id, s.corner.bottom.left, w_Bottom_Left)) { }
                else if (Term__Plane__Slide__Sprite_Name(slide_Id, s.corner.bottom.right, w_Bottom_Right)) { }
                else if (Term__Plane__Slide__Sprite_Name(slide_Id, s.corner.top.left, w_Top_Left)) { }
                else Term__Plane__Slide__Sprite_Name(slide_Id, s.corner.top.right, w_Top_Right);
            }
            Plane__Slide__Vertical(slide_Id);
            ts._Sprite_Refresh(0, 0);
            ts._Sprite_Color(tp.shadow_Float, 0);
            return true;
        }

        // A two-cell piece: the words of its path, then which of its two parts it is.
        bool Term__Plane__Slide__Sprite_Name__2(int Slide_Id, _Plane.___2 Part, string Words)
        {
            if (Slide_Id != Part._1 && Slide_Id != Part._2) return false;
            ts._String_Add(Words, 0);
            // Example: the number in bottom.right._2 gives the bottom right words followed by _2.
            ts._String_Add(Slide_Id == Part._1 ? w_1 : w_2, 0);
            return true;
        }

        public bool Term__Plane__Slide__Sprite_Name(int Id_1, int Id_2, string String)
        {
            if (Id_1 != Id_2) return false;
            ts._String_Add(String, 0);
            return true;
        }

        // A piece under a floor slide ends in what lies below it, one over a ceiling slide in what lies above it,
        // and the first part of a two-cell side piece in nothing.
        void Plane__Slide__Vertical(int Slide_Id)
        {
            var s = _plane.slide_Id;
            // These pieces draw the edge under a floor slide, so their lower end varies. The range
            // takes in both halves of bottom.left and bottom.right, which are numbered in a row.
            bool below = Slide_Id == s._1.bottom.left || Slide_Id == s._1.bottom.right || Slide_Id == s._1.left.top || Slide_Id == s._1.right.top
                || Slide_Id.Inside_Equal(s._2.bottom.left._1, s._2.bottom.right._2) || Slide_Id == s._2.left.top._2 || Slide_Id == s._2.right.top._2
                || Slide_Id == s.corner.bottom.left || Slide_Id == s.corner.bottom.right;
            // The mirror case for ceiling slides. The _1 halves of the two-cell side pieces are in
            // neither group, because the search gives them only to a plane with its own kind on
            // the side away from the slide's edge.
            bool above = Slide_Id == s._1.top.left || Slide_Id == s._1.top.right || Slide_Id == s._1.left.bottom || Slide_Id == s._1.right.bottom
                || Slide_Id.Inside_Equal(s._2.top.left._1, s._2.top.right._2) || Slide_Id == s._2.left.bottom._2 || Slide_Id == s._2.right.bottom._2
                || Slide_Id == s.corner.top.left || Slide_Id == s.corner.top.right;
            // The word names the end opposite the joined one: a piece with land below gets the top
            // word, one with nothing below gets the bottom word.
            if (below) ts._String_Add(tp.term[tp.y_Bottom] ? str_Top : str_Bottom, 0);
            else if (above) ts._String_Add(tp.term[tp.y_Top] ? str_Bottom : str_Top, 0);
        }

        /// <summary>Sets the wrapped columns and leaves the piece of the plane's kind in Slide_Id, or -1.</summary>
        public void Plane__Slide(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id, ref int Slide_Id)
        {
            // The search and the vertical check read columns -1 and 1 from here, and the two-cell
            // slides on the left need column -2 as well, so both calls come before any kind is
            // tried.
            ts.Check_Same_Horizontal_Loop(X);
            ts.Horizontal__Loop(ref tp.loop.x_Left._2, X, -2);
            var l = L;
            if (Term__Plane__Slide_(Tiles, Depth, X, Y, Id, ref Slide_Id, l.plane.grass.light, l.slide.grass.light, l.direction.grass.light)) return;
            if (Term__Plane__Slide_(Tiles, Depth, X, Y, Id, ref Slide_Id, l.plane.grass.dark, l.slide.grass.dark, l.direction.grass.dark)) return;
            if (Term__Plane__Slide_(Tiles, Depth, X, Y, Id, ref Slide_Id, l.plane.stone, l.slide.stone, l.direction.stone)) return;
            if (Term__Plane__Slide_(Tiles, Depth, X, Y, Id, ref Slide_Id, l.plane.desert, l.slide.desert, l.direction.desert)) return;
            if (Term__Plane__Slide_(Tiles, Depth, X, Y, Id, ref Slide_Id, l.plane.snow, l.slide.snow, l.direction.snow)) return;
            Term__Plane__Slide_(Tiles, Depth, X, Y, Id, ref Slide_Id, l.plane.volcano, l.slide.volcano, l.direction.volcano);
        }

        /// <summary>The search for one kind, its cases in order of precedence; false only when the plane is of another kind.</summary>
        public bool Term__Plane__Slide_(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id, ref int Slide_Id, int Plane_,
            _Tile.Id.Nature.Element.Land.Slide_ Slide, _Tile.Id.Nature.Element.Land.Direction_ Direction)
        {
            // False sends the caller on to the next kind. From here on the result is true even
            // when no piece is found, and Slide_Id then stays -1.
            if (Id != Plane_) return false;
            int sl = Layer(Slide._1.inside.bottom.left);
            if (!Slide_Near(Tiles, X, Y, sl)) return true;
            // S reads the slide layer and P the plane's own layer, at offsets from this cell;
            // beyond the top or bottom row both give -1.
            int S(int Dx, int Dy) => At(Tiles, X, Dx, Y + Dy, sl);
            int P(int Dx, int Dy) => At(Tiles, X, Dx, Y + Dy, Depth);
            var p = _plane.slide_Id;
            var i1 = Slide._1.inside;
            var o1 = Slide._1.outside;
            var i2 = Slide._2.inside;
            var o2 = Slide._2.outside;

            // The first match wins: one-cell inner slides above or below, then beside, then
            // two-cell inner slides in the same order, and outer corners last. A plane with slides
            // both above and to its left thus takes the piece for the one above.
            if (S(0, 1) == i1.bottom.left) { Slide_Id = p._1.bottom.left; return true; }
            if (S(0, 1) == i1.bottom.right) { Slide_Id = p._1.bottom.right; return true; }
            if (S(0, -1) == i1.top.left) { Slide_Id = p._1.top.left; return true; }
            if (S(0, -1) == i1.top.right) { Slide_Id = p._1.top.right; return true; }
            // A slide beside the plane isn't enough: the side test also has to find something that
            // carries the edge on in the next row. If it fails, Slide_Id is untouched and the
            // search goes on.
            if (S(-1, 0) == i1.bottom.left && Term__Plane__Slide__Left__Top(Tiles, Depth, X, Y, Id, ref Slide_Id, Plane_, Slide, Direction, p._1.left.top, 0)) return true;
            if (S(-1, 0) == i1.top.left && Term__Plane__Slide__Left__Bottom(Tiles, Depth, X, Y, Id, ref Slide_Id, Plane_, Slide, Direction, p._1.left.bottom, 0)) return true;
            if (S(1, 0) == i1.bottom.right && Term__Plane__Slide__Right__Top(Tiles, Depth, X, Y, Id, ref Slide_Id, Plane_, Slide, Direction, p._1.right.top, 0)) return true;
            if (S(1, 0) == i1.top.right && Term__Plane__Slide__Right__Bottom(Tiles, Depth, X, Y, Id, ref Slide_Id, Plane_, Slide, Direction, p._1.right.bottom, 0)) return true;

            // Each half asks for a plane of the same kind where the other half belongs. Example: a
            // bottom.left slide kept at column 10, row 7 covers columns 10 and 11; the plane at
            // (10, 5) sees it at (0, 2) and takes _1, the plane at (11, 5) sees it at (-1, 2) and
            // takes _2.
            if (S(0, 2) == i2.bottom.left && P(1, 0) == Id) { Slide_Id = p._2.bottom.left._1; return true; }
            if (S(-1, 2) == i2.bottom.left && P(-1, 0) == Id) { Slide_Id = p._2.bottom.left._2; return true; }
            if (S(-1, 2) == i2.bottom.right && P(-1, 0) == Id) { Slide_Id = p._2.bottom.right._1; return true; }
            if (S(0, 2) == i2.bottom.right && P(1, 0) == Id) { Slide_Id = p._2.bottom.right._2; return true; }
            if (S(0, -1) == i2.top.left && P(1, 0) == Id) { Slide_Id = p._2.top.left._1; return true; }
            if (S(-1, -1) == i2.top.left && P(-1, 0) == Id) { Slide_Id = p._2.top.left._2; return true; }
            if (S(-1, -1) == i2.top.right && P(-1, 0) == Id) { Slide_Id = p._2.top.right._1; return true; }
            if (S(0, -1) == i2.top.right && P(1, 0) == Id) { Slide_Id = p._2.top.right._2; return true; }

            // The column offset is -2 on the left and 1 on the right, because the block is looked
            // up at its left column.
            if (S(-2, 0) == i2.bottom.left && P(0, -1) == Id
                && Term__Plane__Slide__Left__Top(Tiles, Depth, X, Y, Id, ref Slide_Id, Plane_, Slide, Direction, p._2.left.top._1, 0)) return true;
            // The row offset of 1 makes both halves test the same row. For a slide kept at row 7,
            // which covers rows 7 and 6, the upper plane tests 7 + 0 + 1 = 8 and the lower one 6 +
            // 1 + 1 = 8, so they agree on whether the edge goes on.
            if (S(-2, 1) == i2.bottom.left && P(0, 1) == Id
                && Term__Plane__Slide__Left__Top(Tiles, Depth, X, Y, Id, ref Slide_Id, Plane_, Slide, Direction, p._2.left.top._2, 1)) return true;
            if (S(-2, 1) == i2.top.left && P(0, 1) == Id
                && Term__Plane__Slide__Left__Bottom(Tiles, Depth, X, Y, Id, ref Slide_Id, Plane_, Slide, Direction, p._2.left.bottom._1, 0)) return true;
            // The same for ceiling slides, counted downwards: with rows 7 and 6 covered, the lower
            // plane tests 6 - 1 = 5 and the upper one 7 - 1 - 1 = 5.
            if (S(-2, 0) == i2.top.left && P(0, -1) == Id
                && Term__Plane__Slide__Left__Bottom(Tiles, Depth, X, Y, Id, ref Slide_Id, Plane_, Slide, Direction, p._2.left.bottom._2, -1)) return true;
            if (S(1, 0) == i2.bottom.right && P(0, -1) == Id
                && Term__Plane__Slide__Right__Top(Tiles, Depth, X, Y, Id, ref Slide_Id, Plane_, Slide, Direction, p._2.right.top._1, 0)) return true;
            if (S(1, 1) == i2.bottom.right && P(0, 1) == Id
                && Term__Plane__Slide__Right__Top(Tiles, Depth, X, Y, Id, ref Slide_Id, Plane_, Slide, Direction, p._2.right.top._2, 1)) return true;
            if (S(1, 1) == i2.top.right && P(0, 1) == Id
                && Term__Plane__Slide__Right__Bottom(Tiles, Depth, X, Y, Id, ref Slide_Id, Plane_, Slide, Direction, p._2.right.bottom._1, 0)) return true;
            if (S(1, 0) == i2.top.right && P(0, -1) == Id
                && Term__Plane__Slide__Right__Bottom(Tiles, Depth, X, Y, Id, ref Slide_Id, Plane_, Slide, Direction, p._2.right.bottom._2, -1)) return true;

            // Outer slides touch only the plane under or over their outer column: the left column
            // for left slides, and for right slides the right one, which is why those are looked
            // up at column -1.
            if (P(-1, 0) == Id && (S(0, 1) == o1.bottom.left || S(0, 2) == o2.bottom.left)) { Slide_Id = p.corner.bottom.left; return true; }
            if (P(-1, 0) == Id && (S(0, -1) == o1.top.left || S(0, -1) == o2.top.left)) { Slide_Id = p.corner.top.left; return true; }
            if (P(1, 0) == Id && (S(0, 1) == o1.bottom.right || S(-1, 2) == o2.bottom.right)) { Slide_Id = p.corner.bottom.right; return true; }
            if (P(1, 0) == Id && (S(0, -1) == o1.top.right || S(-1, -1) == o2.top.right)) Slide_Id = p.corner.top.right;
            return true;
        }

        // ---- the side tests: what holds the slide's edge above or below the plane's side ----

        public bool Term__Plane__Slide__Left__Top(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id, ref int Slide_Id, int Plane_,
            _Tile.Id.Nature.Element.Land.Slide_ Slide, _Tile.Id.Nature.Element.Land.Direction_ Direction, int Slide_Id__Set, int Y_Offset)
        {
            // y1 is the first row past the slide and y1 + 1 the one after it. With Y = 20 and no
            // offset these are 21 and 22.
            int y1 = Y + Y_Offset + 1;
            // Two-cell slides are sought at y1 + 1 because their upper row is the one looked up; a
            // slide kept at 22 fills 22 and 21. The outer one lies over the plane's own column,
            // the inner one two columns to the left.
            return Side(Tiles, Depth, X, Layer(Slide._1.inside.bottom.left), ref Slide_Id, Plane_, Slide_Id__Set, y1, y1 + 1, Slide._1.outside.bottom.left, Direction.left,
                -1, Slide._1.inside.top.left, 0, y1 + 1, Slide._2.outside.bottom.left, -2, y1 + 1, Slide._2.inside.top.left);
        }

        /// <summary>
        /// The mirror of the test above, walking down: with Y = 20 the rows are 19 and 18. A
        /// two-cell slide is now looked up at y1 itself, since row 19 is the upper of the two it
        /// fills.
        /// </summary>
        public bool Term__Plane__Slide__Left__Bottom(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id, ref int Slide_Id, int Plane_,
            _Tile.Id.Nature.Element.Land.Slide_ Slide, _Tile.Id.Nature.Element.Land.Direction_ Direction, int Slide_Id__Set, int Y_Offset)
        {
            int y1 = Y + Y_Offset - 1;
            return Side(Tiles, Depth, X, Layer(Slide._1.inside.bottom.left), ref Slide_Id, Plane_, Slide_Id__Set, y1, y1 - 1, Slide._1.outside.top.left, Direction.left,
                -1, Slide._1.inside.bottom.left, 0, y1, Slide._2.outside.top.left, -2, y1, Slide._2.inside.bottom.left);
        }

        /// <summary>
        /// The right side uses the same rows as Left__Top, but the outer two-cell slide is looked
        /// up one column to the left, so that its right half lies over the plane, and the inner one
        /// directly at column 1.
        /// </summary>
        public bool Term__Plane__Slide__Right__Top(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id, ref int Slide_Id, int Plane_,
            _Tile.Id.Nature.Element.Land.Slide_ Slide, _Tile.Id.Nature.Element.Land.Direction_ Direction, int Slide_Id__Set, int Y_Offset)
        {
            int y1 = Y + Y_Offset + 1;
            return Side(Tiles, Depth, X, Layer(Slide._1.inside.bottom.left), ref Slide_Id, Plane_, Slide_Id__Set, y1, y1 + 1, Slide._1.outside.bottom.right, Direction.right,
                1, Slide._1.inside.top.right, -1, y1 + 1, Slide._2.outside.bottom.right, 1, y1 + 1, Slide._2.inside.top.right);
        }

        /// <summary>
        /// Combines the rows of Left__Bottom with the columns of Right__Top.
        /// </summary>
        public bool Term__Plane__Slide__Right__Bottom(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id, ref int Slide_Id, int Plane_,
            _Tile.Id.Nature.Element.Land.Slide_ Slide, _Tile.Id.Nature.Element.Land.Direction_ Direction, int Slide_Id__Set, int Y_Offset)
        {
            int y1 = Y + Y_Offset - 1;
            return Side(Tiles, Depth, X, Layer(Slide._1.inside.bottom.left), ref Slide_Id, Plane_, Slide_Id__Set, y1, y1 - 1, Slide._1.outside.top.right, Direction.right,
                1, Slide._1.inside.bottom.right, -1, y1, Slide._2.outside.top.right, 1, y1, Slide._2.inside.bottom.right);
        }

        // The five steps every side test runs, in order: a one-cell outer slide over the side, a side direction tile,
        // a one-cell inner slide beside a plane, a two-cell outer slide, a two-cell inner slide beside two planes.
        bool Side(Tile__Manager.Cells Tiles, int Depth, int X, int Sl, ref int Slide_Id, int Plane_, int Set, int Y1, int Y2,
            int A_Slide, int B_Direction, int C_Dx, int C_Slide, int D_Dx, int D_Y, int D_Slide, int E_Dx, int E_Y, int E_Slide)
        {
            int sl = Sl;
            // Y1 is the row next to the slide's edge and Y2 the one beyond it; at the border of
            // the world one or both may be missing.
            bool in1 = Inside_Y(Y1), in2 = Inside_Y(Y2);
            bool hit = false;
            if (in1)
            {
                int p1 = At(Tiles, X, 0, Y1, Depth);
                // The inner slide counts only together with a plane in this column, since it lies
                // beside the column and not in it; the outer slide and the direction tile fill the
                // cell themselves.
                hit = At(Tiles, X, 0, Y1, sl) == A_Slide || p1 == B_Direction || (At(Tiles, X, C_Dx, Y1, sl) == C_Slide && p1 == Plane_);
            }
            // Needs no row test of its own, because At gives -1 for a row outside the world.
            if (!hit) hit = At(Tiles, X, D_Dx, D_Y, sl) == D_Slide;
            if (!hit && in1 && in2)
                hit = At(Tiles, X, E_Dx, E_Y, sl) == E_Slide && At(Tiles, X, 0, Y1, Depth) == Plane_ && At(Tiles, X, 0, Y2, Depth) == Plane_;
            // Written only on a hit, so a failed test leaves -1 in place for the cases that
            // follow.
            if (hit) Slide_Id = Set;
            return hit;
        }

        // ---- slopes and stairs ----

        public void Slope__Left(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Slope_ has to come first: it starts the name with the stem and the kind, and raises
            // the flag that Slope__Set reads for the last word.
            Slope_(Tiles, Depth, X, Y, Id);
            if (_term._slope._stair.Left(Id)) ts._String_Add(str_Stair, 0);
            else if (_term._slope.__slope.Left(Id)) ts._String_Add(str_Slope, 0);
            ts._String_Add(str_Left, 0);
            Slope__Set(Id);
        }

        public void Slope__Right(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Slope_(Tiles, Depth, X, Y, Id);
            if (_term._slope._stair.Right(Id)) ts._String_Add(str_Stair, 0);
            else if (_term._slope.__slope.Right(Id)) ts._String_Add(str_Slope, 0);
            ts._String_Add(str_Right, 0);
            Slope__Set(Id);
        }

        /// <summary>
        /// Sets the wrapped columns before the check, which looks one column to the left for
        /// two-cell slides.
        /// </summary>
        public void Slope_(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            ts.Check_Same_Horizontal_Loop(X);
            Slope__Check(Tiles, Depth, X, Y, Id);
            Sprite_Name_(Id);
        }

        // A slope is never shaded: it keeps the colour the table gave it.
        public void Slope__Set(int Id)
        {
            // With land of its own kind below, the slope takes the top word, otherwise the bottom
            // word.
            ts._String_Add(tp.term[tp.y_Bottom] ? str_Top : str_Bottom, 0);
            ts._Sprite_Refresh(0, 0);
        }

        /// <summary>Sets the bottom flag of a slope standing on land of its own kind.</summary>
        public void Slope__Check(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id)
        {
            var l = L;
            // Here Depth is the layer of the slope, not of a plane as in the plane checks.
            if (Term__Slope__Check__Bottom(Tiles, Depth, X, Y, Id, l.plane.grass.light, l.slope.grass.light, l.slide.grass.light, l.direction.grass.light)) return;
            if (Term__Slope__Check__Bottom(Tiles, Depth, X, Y, Id, l.plane.grass.dark, l.slope.grass.dark, l.slide.grass.dark, l.direction.grass.dark)) return;
            if (Term__Slope__Check__Bottom(Tiles, Depth, X, Y, Id, l.plane.stone, l.slope.stone, l.slide.stone, l.direction.stone)) return;
            if (Term__Slope__Check__Bottom(Tiles, Depth, X, Y, Id, l.plane.desert, l.slope.desert, l.slide.desert, l.direction.desert)) return;
            if (Term__Slope__Check__Bottom(Tiles, Depth, X, Y, Id, l.plane.snow, l.slope.snow, l.slide.snow, l.direction.snow)) return;
            Term__Slope__Check__Bottom(Tiles, Depth, X, Y, Id, l.plane.volcano, l.slope.volcano, l.slide.volcano, l.direction.volcano);
        }

        public bool Term__Slope__Check__Bottom(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id, int Plane_,
            _Tile.Id.Nature.Element.Land.Slope_ Slope, _Tile.Id.Nature.Element.Land.Slide_ Slide, _Tile.Id.Nature.Element.Land.Direction_ Direction)
        {
            if (!_term.Slope_(Id, Slope)) return false;
            // A slope on the lowest row has nothing under it, so the flag stays down and the name
            // ends in the bottom word.
            if (!Inside_Y(Y - 1)) return true;
            // Depth can't be used for the land below, so the layer of the light grass plane stands
            // in for planes of every kind; the check holds only while they share that layer.
            int p = At(Tiles, X, 0, Y - 1, Layer(L.plane.grass.light));
            if (p == Plane_ || _Term.Direction__Of(p, Direction)) { Bottom(); return true; }
            // Slides are sought in the slope's own layer, so this too relies on the two sharing
            // one.
            int s = At(Tiles, X, 0, Y - 1, Depth);
            var i1 = Slide._1.inside.top;
            var o1 = Slide._1.outside.top;
            if (s == i1.left || s == i1.right || s == o1.left || s == o1.right) { Bottom(); return true; }
            // A two-cell slide directly below is looked up at its upper row, Y-1; at column X-1
            // its right half carries the slope, at X its left half. The second lookup is needed
            // only when the first finds nothing.
            if (!Term__Slope__Check__Bottom__Slide__2(At(Tiles, X, -1, Y - 1, Depth), Slide)) Term__Slope__Check__Bottom__Slide__2(s, Slide);
            return true;
        }

        public bool Term__Slope__Check__Bottom__Slide__2(int Id, _Tile.Id.Nature.Element.Land.Slide_ Slide)
        {
            var i2 = Slide._2.inside.top;
            var o2 = Slide._2.outside.top;
            if (Id != i2.left && Id != i2.right && Id != o2.left && Id != o2.right) return false;
            Bottom();
            return true;
        }

        // ---- bottom edges ----

        public void Direction__Bottom(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id, bool Is_Animation)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            // The check for two-cell slides reads column X-1, so the wrapped columns have to be
            // set first.
            ts.Check_Same_Horizontal_Loop(X);
            var l = L;
            // The chain stops at the kind that owns the id; only when the first five refuse does
            // the last call run.
            if (!Term__Direction__Bottom__Check__Top(Tiles, Depth, X, Y, Id, l.plane.grass.light, l.slope.grass.light, l.slide.grass.light, l.direction.grass.light)
                && !Term__Direction__Bottom__Check__Top(Tiles, Depth, X, Y, Id, l.plane.grass.dark, l.slope.grass.dark, l.slide.grass.dark, l.direction.grass.dark)
                && !Term__Direction__Bottom__Check__Top(Tiles, Depth, X, Y, Id, l.plane.stone, l.slope.stone, l.slide.stone, l.direction.stone)
                && !Term__Direction__Bottom__Check__Top(Tiles, Depth, X, Y, Id, l.plane.desert, l.slope.desert, l.slide.desert, l.direction.desert)
                && !Term__Direction__Bottom__Check__Top(Tiles, Depth, X, Y, Id, l.plane.snow, l.slope.snow, l.slide.snow, l.direction.snow))
                Term__Direction__Bottom__Check__Top(Tiles, Depth, X, Y, Id, l.plane.volcano, l.slope.volcano, l.slide.volcano, l.direction.volcano);
            Plane__Check__Shadow(Tiles, Depth, X, Y, Is_Animation);
            Sprite_Name_(Id);
            ts._String_Add(str_Direction, 0);
            ts._String_Add(str_Bottom, 0);
            // A joined top gives the bottom word, an open top the top word.
            ts._String_Add(tp.term[tp.y_Top] ? str_Bottom : str_Top, 0);
            ts._Sprite_Refresh(0, 0);
            ts._Sprite_Color(tp.shadow_Float, 0);
        }

        public bool Term__Direction__Bottom__Check__Top(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id, int Plane_,
            _Tile.Id.Nature.Element.Land.Slope_ Slope, _Tile.Id.Nature.Element.Land.Slide_ Slide, _Tile.Id.Nature.Element.Land.Direction_ Direction)
        {
            if (Id != Direction.bottom) return false;
            // As in the plane checks, one layer is taken to hold both the slopes and the slides of
            // a kind.
            int sl = Layer(Slope.stair.left);
            if (Inside_Y(Y + 1))
            {
                int p = At(Tiles, X, 0, Y + 1, Depth);
                int s = At(Tiles, X, 0, Y + 1, sl);
                var i1 = Slide._1.inside.bottom;
                var o1 = Slide._1.outside.bottom;
                // Inner and outer one-cell floor slides count alike: whichever rests on this edge
                // joins its top.
                if (p == Plane_ || _Term.Direction__Of(p, Direction) || _term.Slope_(s, Slope)
                    || s == i1.left || s == i1.right || s == o1.left || s == o1.right) { Top(); return true; }
            }
            // Reached only when nothing in row Y+1 joined. A two-cell floor slide resting on this
            // edge is kept one row higher: with Y = 5 it covers rows 7 and 6 and is found at 7, in
            // column X-1 or X.
            if (Inside_Y(Y + 2) && !Term__Direction__Bottom__Check__Top__Slide__2(At(Tiles, X, -1, Y + 2, sl), Slide))
                Term__Direction__Bottom__Check__Top__Slide__2(At(Tiles, X, 0, Y + 2, sl), Slide);
            return true;
        }

        /// <summary>
        /// Raises the flag itself and returns true only to spare the caller the second column.
        /// </summary>
        public bool Term__Direction__Bottom__Check__Top__Slide__2(int Id, _Tile.Id.Nature.Element.Land.Slide_ Slide)
        {
            var i2 = Slide._2.inside.bottom;
            var o2 = Slide._2.outside.bottom;
            if (Id != i2.left && Id != i2.right && Id != o2.left && Id != o2.right) return false;
            Top();
            return true;
        }
    }
}
