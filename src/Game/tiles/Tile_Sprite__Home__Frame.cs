/*
 * Chooses the sprite names and colours of house frame pieces from the tiles around them. _Set
 * matches an id to its kind and calls that kind's method, which prepares the flags in the shared
 * ts.tp, tests nearby cells for pieces of the same colour set, and passes on to a __Set method
 * that builds the name and applies the colours. That order matters, because the __Set methods see
 * only the id and the flags, not the map. The __Slot methods run the preparation and the __Set
 * method without the neighbour tests. Fours and squares look at no neighbours. Both the piece's
 * colours and the ids it may join come from looking its id up in color_Sets.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// House frames in 28 colour sets: floors, floor stairs, horizontal beams with their stairs and slopes,
    /// pillars, doubles, fours and squares. Every piece is a darker back sprite and a lighter front sprite whose
    /// names say how the piece meets pieces of its own colour set.
    /// </summary>
    public class Tile_Sprite__Home__Frame : Tile_Sprite__Theme
    {
        public readonly _TiLe _tiLe = new _TiLe();

        public sealed class _TiLe
        {
            /// <summary>
            /// The strings below are the leading parts of sprite names. For floors and horizontals
            /// the __Set methods append words for side, position and joint, so a change here has to
            /// match the sprite names for each combination.
            /// </summary>
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            public sealed class Sprite_Name
            {
                public readonly Floor floor = new Floor();
                public readonly Horizontal horizontal = new Horizontal();
                public string vertical = "Tile_Tile_Vertical";
                public readonly Two two = new Two();
                public string four = "Tile_Tile_Four";
                public string square = "Tile_Tile_Square";

                public sealed class Floor
                {
                    public string top = "Tile_Tile_Floor_Top";
                    public string bottom = "Tile_Tile_Floor_Bottom";
                    public string stair = "Tile_Tile_Floor_Stairs";
                }

                public sealed class Horizontal
                {
                    public string plane = "Tile_Tile_Horizontal";
                    public string stair = "Tile_Tile_Horizontal_Stair";
                    public string slope = "Tile_Tile_Horizontal_Slope";
                }

                public sealed class Two
                {
                    public string horizontal = "Tile_Tile_Two_Horizontal";
                    public string vertical = "Tile_Tile_Two_Vertical";
                }
            }
        }

        /// <summary>
        /// Working state shared by the steps of one piece: term holds the neighbour flags, loop the
        /// neighbouring columns, is_Joint the joint flag. One method writes it and a later one
        /// reads it, so nothing that handles another piece may run in between.
        /// </summary>
        Tile_Sprite__Manager.Tp tp => ts.tp;
        _TiLe.Sprite_Name sn => _tiLe.sprite_Name;

        // ---- the colour sets ----

        /// <summary>One colour set: its fourteen ids and the back and front colours of its pieces.</summary>
        public readonly struct Color_Set
        {
            /// <summary>
            /// Color_Set_Of uses floor.top and square as the bounds of the set, so the other twelve
            /// ids must lie between them and no other set's ids may.
            /// </summary>
            public readonly _Tile.Id.Home.Frame.Frame_ ids;
            public readonly Color back, front;
            public Color_Set(_Tile.Id.Home.Frame.Frame_ Ids, Color Back, Color Front) { ids = Ids; back = Back; front = Front; }
        }

        /// <summary>The 28 sets in numbering order; a piece's set is the one whose floor top to square range holds it.</summary>
        public static readonly Color_Set[] color_Sets = Color_Sets();

        /// <summary>
        /// Runs once, when color_Sets is initialised, and copies ids and colours out of _Tile and
        /// _Palette, so both must be filled by then. The position in this array is what
        /// Color_Set_Of returns: brown_B is 0, brown_A is 1 and black is 27.
        /// </summary>
        static Color_Set[] Color_Sets()
        {
            var f = _Tile.id.home.frame;
            var p = _Palette._grey;
            return new[]
            {
                new Color_Set(f.brown_B, _Palette._brown.b._1_25, _Palette._brown.b._0_5),
                new Color_Set(f.brown_A, _Palette._brown.a._1_25, _Palette._brown.a._0_5),
                new Color_Set(f.red._2, _Palette._red._2, _Palette._red._1_5),
                new Color_Set(f.red._3, _Palette._red._2_5, _Palette._red._2),
                new Color_Set(f.orange_A._2, _Palette._orange.a._2_5, _Palette._orange.a._2),
                new Color_Set(f.orange_A._3, _Palette._orange.a._3, _Palette._orange.a._2_5),
                new Color_Set(f.orange_B._2, _Palette._orange.b._2_75, _Palette._orange.b._2_25),
                new Color_Set(f.orange_B._3, _Palette._orange.b._3_25, _Palette._orange.b._2_75),
                new Color_Set(f.yellow, _Palette._yellow._3, _Palette._yellow._1_75),
                new Color_Set(f.green_A._2, _Palette._green.a._2_75, _Palette._green.a._2_25),
                new Color_Set(f.green_A._3, _Palette._green.a._3_25, _Palette._green.a._2_5),
                new Color_Set(f.green_B._2, _Palette._green.b._2_75, _Palette._green.b._2_25),
                new Color_Set(f.green_B._3, _Palette._green.b._3_25, _Palette._green.b._2_5),
                new Color_Set(f.greenblue._2, _Palette._greenblue._2, _Palette._greenblue._1_5),
                new Color_Set(f.greenblue._3, _Palette._greenblue._2_75, _Palette._greenblue._2_25),
                new Color_Set(f.blue_A._2, _Palette._blue.a._1_75, _Palette._blue.a._1_25),
                new Color_Set(f.blue_A._3, _Palette._blue.a._2_5, _Palette._blue.a._1_75),
                new Color_Set(f.blue_B._2, _Palette._blue.b._2, _Palette._blue.b._1_75),
                new Color_Set(f.blue_B._3, _Palette._blue.b._2_5, _Palette._blue.b._2),
                new Color_Set(f.purple_B._2, _Palette._purple.b._1, _Palette._purple.b._0_5),
                new Color_Set(f.purple_B._3, _Palette._purple.b._1_75, _Palette._purple.b._1_25),
                new Color_Set(f.pink_A._2, _Palette._pink.a._1_25, _Palette._pink.a._0_75),
                new Color_Set(f.pink_A._3, _Palette._pink.a._1_75, _Palette._pink.a._1_25),
                new Color_Set(f.white, p._10, _Palette.white),
                new Color_Set(f.grey._2, p._30, p._20),
                new Color_Set(f.grey._3, p._50, p._40),
                new Color_Set(f.grey._4, p._70, p._60),
                new Color_Set(f.black, p._85, p._75),
            };
        }

        /// <summary>The index of the colour set holding Id, or -1.</summary>
        public static int Color_Set_Of(int Id)
        {
            // A linear scan in which the first matching range wins. Both ends have to count as
            // inside, since floor.top and square are themselves pieces of the set.
            for (int i = 0; i < color_Sets.Length; i++)
                if (Id.Inside_Equal(color_Sets[i].ids.floor.top, color_Sets[i].ids.square)) return i;
            return -1;
        }

        /// <summary>
        /// Gives null for an id outside the 28 sets. The Term__ tests turn that into false, while
        /// the piece methods use the result unchecked because _Set calls them only after a Term__
        /// test has found the set.
        /// </summary>
        static _Tile.Id.Home.Frame.Frame_ Set_Of(int Id)
        {
            int i = Color_Set_Of(Id);
            return i < 0 ? null : color_Sets[i].ids;
        }

        /// <summary>
        /// An id outside the sets leaves the current colours as they are. This can matter for the
        /// public methods, which may be called without a Term__ test first.
        /// </summary>
        void Tile__Color(int Id)
        {
            int i = Color_Set_Of(Id);
            if (i < 0) return;
            ts._Sprite_Color(color_Sets[i].back, color_Sets[i].front, 0);
        }

        // ---- kinds ----

        public bool Term__Tile__Floor__Top(int Id) { var f = Set_Of(Id); return f != null && f.floor.top == Id; }
        /// <summary>
        /// Like the other tests in this group, it finds the colour set first and then compares one
        /// of its ids, so the same kind is recognised in all 28 colours and a foreign id simply
        /// gives false.
        /// </summary>
        public bool Term__Tile__Floor__Bottom(int Id) { var f = Set_Of(Id); return f != null && f.floor.bottom == Id; }
        public bool Term__Tile__Floor__Slope__Left(int Id) { var f = Set_Of(Id); return f != null && f.floor.slope.left == Id; }
        public bool Term__Tile__Floor__Slope__Right(int Id) { var f = Set_Of(Id); return f != null && f.floor.slope.right == Id; }
        public bool Term__Tile__Horizontal__Plane(int Id) { var f = Set_Of(Id); return f != null && f.horizontal.plane == Id; }
        public bool Term__Tile__Horizontal__Slope__Left__Stair(int Id) { var f = Set_Of(Id); return f != null && f.horizontal.stair.left == Id; }
        public bool Term__Tile__Horizontal__Slope__Left__Slope(int Id) { var f = Set_Of(Id); return f != null && f.horizontal.slope.left == Id; }
        public bool Term__Tile__Horizontal__Slope__Right__Stair(int Id) { var f = Set_Of(Id); return f != null && f.horizontal.stair.right == Id; }
        public bool Term__Tile__Horizontal__Slope__Right__Slope(int Id) { var f = Set_Of(Id); return f != null && f.horizontal.slope.right == Id; }
        /// <summary>
        /// Despite the name, this covers both the stair and the smooth slope. They share one
        /// drawing path, and Tile__Horizontal__Slope__Left asks the stair test again to pick the
        /// base name.
        /// </summary>
        public bool Term__Tile__Horizontal__Slope__Left(int Id) => Term__Tile__Horizontal__Slope__Left__Stair(Id) || Term__Tile__Horizontal__Slope__Left__Slope(Id);
        public bool Term__Tile__Horizontal__Slope__Right(int Id) => Term__Tile__Horizontal__Slope__Right__Stair(Id) || Term__Tile__Horizontal__Slope__Right__Slope(Id);
        public bool Term__Tile__Vertical(int Id) { var f = Set_Of(Id); return f != null && f.vertical == Id; }
        public bool Term__Tile__Two__Horizontal(int Id) { var f = Set_Of(Id); return f != null && f.two.horizontal == Id; }
        public bool Term__Tile__Two__Vertical(int Id) { var f = Set_Of(Id); return f != null && f.two.vertical == Id; }
        public bool Term__Tile__Four(int Id) { var f = Set_Of(Id); return f != null && f.four == Id; }
        public bool Term__Tile__Square(int Id) { var f = Set_Of(Id); return f != null && f.square == Id; }

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Each test repeats the colour set lookup, so a square is recognised only at the
            // fourteenth one. An id that matches no kind ends in the plain refresh at the bottom.
            // A new kind needs a Term__ test, a branch here and a drawing method.
            if (Term__Tile__Floor__Top(Id)) Tile__Floor__Top(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Tile__Floor__Bottom(Id)) Tile__Floor__Bottom(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Tile__Floor__Slope__Left(Id)) Tile__Floor__Slope__Left(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Tile__Floor__Slope__Right(Id)) Tile__Floor__Slope__Right(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Tile__Horizontal__Plane(Id)) Tile__Horizontal__Plane(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Tile__Horizontal__Slope__Left(Id)) Tile__Horizontal__Slope__Left(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Tile__Horizontal__Slope__Right(Id)) Tile__Horizontal__Slope__Right(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Tile__Vertical(Id)) Tile__Vertical(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Tile__Two__Horizontal(Id)) Tile__Two__Horizontal(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Tile__Two__Vertical(Id)) Tile__Two__Vertical(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Tile__Four(Id)) Tile__Four(Id);
            else if (Term__Tile__Square(Id)) Tile__Square(Id);
            else ts._Sprite_Refresh(0, 0);
        }

        /// <summary>
        /// Pieces of one set can lie in different layers, so a neighbour of another kind has to be
        /// looked up in the layer its own id is registered with, not in the Depth of the piece
        /// being drawn.
        /// </summary>
        static int Layer(int Id) => _Tile.tiles[Id].depth;
        /// <summary>
        /// Compares the exact id, so a piece of the same kind in another colour does not count as a
        /// neighbour. The row must be inside the world before this is called; callers test Y + 1
        /// and Y - 1 for that reason.
        /// </summary>
        static bool Holds(Tiles_ Tiles, int X, int Y, int Layer_, int Id) => Tiles[X, Y, Layer_].id == Id;
        bool Inside(int Y) => mag.tile.Inside__World__Y(Y);

        /// <summary>A two-sprite piece with no neighbour rule.</summary>
        public void Tile__Single(int Id, string Sprite_Name)
        {
            ts.Sprite_Multi(Id, 2, Sprite_Name, 0);
            Tile__Color(Id);
        }

        // ---- plain kinds ----

        void Tile__Vertical(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Two flags are enough here, one for each end. The container and its slots must be
            // prepared before the check, which records its result in them.
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            ts.Check_Same_Vertical(Tiles, Depth, X, Y, I, J, Id);
            Tile__Vertical__Set(Id);
        }

        /// <summary>
        /// Also used by Tile__Vertical__Slot, so it must rely only on the id and the prepared
        /// flags. The two doubles are split in the same way.
        /// </summary>
        void Tile__Vertical__Set(int Id)
        {
            ts.Sprite_Multi_Vertical(Id, 2, sn.vertical, 0);
            Tile__Color(Id);
        }

        void Tile__Two__Horizontal(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            ts.Check_Same_Horizontal(Tiles, Depth, X, Y, I, J, Id);
            Tile__Two__Horizontal__Set(Id);
        }

        void Tile__Two__Horizontal__Set(int Id)
        {
            ts.Sprite_Multi_Horizontal(Id, 2, sn.two.horizontal, 0);
            Tile__Color(Id);
        }

        void Tile__Two__Vertical(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            ts.Check_Same_Vertical(Tiles, Depth, X, Y, I, J, Id);
            Tile__Two__Vertical__Set(Id);
        }

        void Tile__Two__Vertical__Set(int Id)
        {
            ts.Sprite_Multi_Vertical(Id, 2, sn.two.vertical, 0);
            Tile__Color(Id);
        }

        /// <summary>
        /// Fours and squares take their whole look from the id, so they need neither flags nor a
        /// separate __Slot method.
        /// </summary>
        public void Tile__Four(int Id) => Tile__Single(Id, sn.four);
        public void Tile__Square(int Id) => Tile__Single(Id, sn.square);

        // ---- floors and floor stairs ----

        void Floor_Flags()
        {
            // Floors need six flags: the four directions, plus indexes 4 and 5 for a stair on the
            // left or right. Those two indexes must stay within the container size and clear of
            // the direction slots.
            ts.Same_Container(6);
            ts.Same_Slot_Omni();
            tp.slope_Left = 4;
            tp.slope_Right = 5;
        }

        void Tile__Floor__Top(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Floor_Flags();
            ts.Check_Same_Horizontal_Loop(X);
            var f = Set_Of(Id);
            // Outside the world's rows the cells are not read, and the piece is drawn from the
            // flags as prepared, as if it stood alone.
            if (Inside(Y)) Term__Tile__Floor__Top__Check(Tiles, Depth, X, Y, Id, f);
            Tile__Floor__Top__Set(Id);
        }

        void Term__Tile__Floor__Top__Check(Tiles_ Tiles, int Depth, int X, int Y, int Id, _Tile.Id.Home.Frame.Frame_ F)
        {
            // The side columns come from tp.loop, so Check_Same_Horizontal_Loop has to run first.
            // Columns get no range test here, unlike rows.
            int xl = tp.loop.x_Left._1, xr = tp.loop.x_Right._1;
            int sl = F.floor.slope.left, sr = F.floor.slope.right;
            bool stair_L = Holds(Tiles, xl, Y, Layer(sl), sl);
            // A stair sets two flags, the side itself and the slope on that side. A plain floor
            // top sets only the side. The __Set method therefore knows that a slope flag implies
            // its side flag.
            if (Holds(Tiles, xl, Y, Depth, Id) || stair_L) tp.term[tp.x_Left] = true;
            if (stair_L) tp.term[tp.slope_Left] = true;
            bool stair_R = Holds(Tiles, xr, Y, Layer(sr), sr);
            if (Holds(Tiles, xr, Y, Depth, Id) || stair_R) tp.term[tp.x_Right] = true;
            if (stair_R) tp.term[tp.slope_Right] = true;
            // Only a floor bottom directly below and in the same layer counts, not another floor
            // top.
            if (Inside(Y - 1) && Holds(Tiles, X, Y - 1, Depth, F.floor.bottom)) tp.term[tp.y_Bottom] = true;
        }

        void Tile__Floor__Top__Set(int Id)
        {
            ts.Tile_Reset_Multi(Id, 2, sn.floor.top, true);
            var t = tp.term;
            // The word names this piece's own place, not the neighbour's: with a floor bottom
            // underneath it is the top part, and without one it gets str_Bottom.
            ts._String_Add(t[tp.y_Bottom] ? str_Top : str_Bottom, 0);
            ts.name.Directions_Horizontal();
            bool l = t[tp.slope_Left], r = t[tp.slope_Right];
            // The slope side is spelled out only when both sides are joined, as the direction
            // words cannot then tell which one is the stair. With a left stair and a right floor
            // top, the ending is str_Slope + str_Left. With a left stair alone, x_Left is the only
            // side set and str_Slope is enough.
            if (t[tp.x_Left] && t[tp.x_Right])
            {
                if (l && r) ts._String_Add(str_Slope + str_Horizontal, 0);
                else if (l) ts._String_Add(str_Slope + str_Left, 0);
                else if (r) ts._String_Add(str_Slope + str_Right, 0);
            }
            else if (l || r) ts._String_Add(str_Slope, 0);
            ts._Sprites_Refresh(0);
            Tile__Color(Id);
        }

        void Tile__Floor__Bottom(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Floor_Flags();
            ts.Check_Same_Horizontal_Loop(X);
            ts.Check_Same_Vertical(Tiles, Depth, X, Y, I, J, Id);
            var f = Set_Of(Id);
            if (Inside(Y)) Term__Tile__Floor__Bottom__Check(Tiles, Depth, X, Y, I, J, f);
            Tile__Floor__Bottom__Set(Id);
        }

        void Term__Tile__Floor__Bottom__Check(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, _Tile.Id.Home.Frame.Frame_ F)
        {
            if (Inside(Y + 1))
            {
                // Both stair kinds are read from the left stair's layer, so the two must be
                // registered with the same depth.
                int s = Layer(F.floor.slope.left);
                int u = Tiles[X, Y + 1, s].id;
                // Finds a flight passing diagonally over this piece. For a floor bottom at column
                // 10, row 4, a left stair must be at column 10, row 5 and another at column 9, row
                // 4. Term__Tile__Floor__Slope__Check tests the same pattern from the stair's side,
                // so the two must change together. The cell above holds one id, so at most one
                // slope flag is set.
                if (u == F.floor.slope.left && Holds(Tiles, tp.loop.x_Left._1, Y, s, F.floor.slope.left)) tp.term[tp.slope_Left] = true;
                if (u == F.floor.slope.right && Holds(Tiles, tp.loop.x_Right._1, Y, s, F.floor.slope.right)) tp.term[tp.slope_Right] = true;
            }
            // Repeats the vertical check with the floor top's id, so that a floor top can count as
            // a vertical neighbour as well as another floor bottom.
            ts.Check_Same_Vertical(Tiles, Depth, X, Y, I, J, F.floor.top);
        }

        void Tile__Floor__Bottom__Set(int Id)
        {
            ts.Tile_Reset_Multi(Id, 2, sn.floor.bottom, true);
            var t = tp.term;
            if (t[tp.slope_Left] || t[tp.slope_Right])
            {
                // Under a flight the piece becomes a corner named by the stair's side, and only
                // y_Bottom still affects the rest of the name. Testing left first is enough,
                // because the two slope flags exclude each other.
                ts._Strings_Add(str_Corner + (t[tp.slope_Left] ? str_Left : str_Right));
                ts._String_Add(t[tp.y_Bottom] ? str_Top : str_Bottom, 0);
            }
            else ts.name.Direction_Vertical(0);
            ts._Sprites_Refresh(0);
            Tile__Color(Id);
        }

        void Stair_Flags()
        {
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            // The stair check only ever sets is_Joint to true, so without this reset a joint found
            // for an earlier piece would carry over.
            tp.is_Joint = false;
        }

        void Tile__Floor__Slope__Left(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Stair_Flags();
            ts.Check_Same_Horizontal_Loop(X);
            var f = Set_Of(Id);
            // A left stair descends to the left, so its lower column is x_Left and its upper one
            // x_Right. The right stair passes the same arguments mirrored.
            if (Inside(Y)) Term__Tile__Floor__Slope__Check(Tiles, Depth, X, Y, Id, f, tp.loop.x_Left._1, tp.loop.x_Right._1, f.floor.slope.right);
            Tile__Floor__Slope__Set(Id, str_Left);
        }

        void Tile__Floor__Slope__Right(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Stair_Flags();
            ts.Check_Same_Horizontal_Loop(X);
            var f = Set_Of(Id);
            if (Inside(Y)) Term__Tile__Floor__Slope__Check(Tiles, Depth, X, Y, Id, f, tp.loop.x_Right._1, tp.loop.x_Left._1, f.floor.slope.left);
            Tile__Floor__Slope__Set(Id, str_Right);
        }

        // Down is the side the flight descends to; up is where its upper end meets a floor or the opposite flight.
        void Term__Tile__Floor__Slope__Check(Tiles_ Tiles, int Depth, int X, int Y, int Id, _Tile.Id.Home.Frame.Frame_ F, int X_Down, int X_Up, int Id_Opposite)
        {
            int t = Layer(F.floor.top);
            // The flight must continue one step down and a floor bottom must lie directly below.
            // For a left stair at column 10, row 5, that means the same stair at column 9, row 4
            // and a floor bottom at column 10, row 4. The bottom is read from the floor top's
            // layer, so those two kinds must share a depth.
            if (Inside(Y - 1) && Holds(Tiles, X_Down, Y - 1, Depth, Id) && Holds(Tiles, X, Y - 1, t, F.floor.bottom)) tp.term[tp.y_Bottom] = true;
            if (Holds(Tiles, X_Up, Y, t, F.floor.top) || Holds(Tiles, X_Up, Y, Depth, Id_Opposite)) tp.is_Joint = true;
        }

        void Tile__Floor__Slope__Set(int Id, string Side)
        {
            // The name grows in a fixed order: base, side, top or bottom, then joint. For a left
            // stair it starts as "Tile_Tile_Floor_Stairs" followed by str_Left.
            ts.Tile_Reset_Multi(Id, 2, sn.floor.stair + Side, true);
            ts._String_Add(tp.term[tp.y_Bottom] ? str_Top : str_Bottom, 0);
            ts.name.Joints();
            ts._Sprites_Refresh(0);
            Tile__Color(Id);
        }

        // ---- horizontal planes, stairs and slopes ----

        void Tile__Horizontal__Plane(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            // Holds a row number here, not an index into term as in the floor code. The check
            // compares it with the world height before reading the row above.
            tp.y_Top = Y + 1;
            ts.Check_Same_Horizontal_Loop(X);
            bool is_Corner = false;
            int corner_Direction = 0;
            Term__Tile__Horizontal__Plane__Check(Tiles, Depth, X, Y, Id, ref is_Corner, ref corner_Direction, Set_Of(Id));
            Tile__Horizontal__Plane__Set(Id, is_Corner, corner_Direction);
        }

        void Term__Tile__Horizontal__Plane__Check(Tiles_ Tiles, int Depth, int X, int Y, int Id, ref bool Is_Corner, ref int Corner_Direction, _Tile.Id.Home.Frame.Frame_ F)
        {
            var h = F.horizontal;
            // One layer, that of the left stair, serves for the stairs and slopes of both sides,
            // so all four must be registered with the same depth.
            int p = Layer(h.plane), s = Layer(h.stair.left);
            int xl = tp.loop.x_Left._1, xr = tp.loop.x_Right._1;
            if (tp.y_Top < mag.tile.world_Size.height)
            {
                // A smooth slope passing diagonally over the plane makes it a corner; stairs do
                // not. For a plane at column 10, row 5, left slopes must be at column 9, row 5 and
                // column 10, row 6. The right case needs a different id in that same upper cell,
                // so both cannot apply at once.
                if (Holds(Tiles, xl, Y, s, h.slope.left) && Holds(Tiles, X, Y + 1, s, h.slope.left)) { Is_Corner = true; Corner_Direction = left; }
                if (Holds(Tiles, xr, Y, s, h.slope.right) && Holds(Tiles, X, Y + 1, s, h.slope.right)) { Is_Corner = true; Corner_Direction = right; }
            }
            int l = Tiles[xl, Y, s].id, r = Tiles[xr, Y, s].id;
            // Only a left stair or slope joins on the left, because its upper end faces this
            // plane. A right one there would be descending towards it and does not count.
            if (Holds(Tiles, xl, Y, p, h.plane) || l == h.stair.left || l == h.slope.left) tp.term[tp.x_Left] = true;
            if (Holds(Tiles, xr, Y, p, h.plane) || r == h.stair.right || r == h.slope.right) tp.term[tp.x_Right] = true;
        }

        void Tile__Horizontal__Plane__Set(int Id, bool Is_Corner, int Corner_Direction)
        {
            ts.Tile_Reset_Multi(Id, 2, sn.horizontal.plane, false);
            ts.Sprite_Multi_Depth(2);
            if (Is_Corner)
            {
                ts._Strings_Add(str_Corner + str_Slope);
                bool j;
                // The slope already takes up the corner's own side, so only the opposite side
                // decides between joint and single. A left corner with a plane on its right ends
                // in str_Left + str_Joint.
                if (Corner_Direction == left) { ts._Strings_Add(str_Left); j = tp.term[tp.x_Right]; }
                else { ts._Strings_Add(str_Right); j = tp.term[tp.x_Left]; }
                ts._Strings_Add(j ? str_Joint : str_Single);
            }
            else ts.name.Directions_Horizontal();
            ts._Sprites_Refresh(0);
            Tile__Color(Id);
        }

        void Tile__Horizontal__Slope__Left(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Stairs and slopes write no term flags, only is_Joint, so this reset is all the
            // preparation they need. Only the upper column is looked at, which for a left piece is
            // the one to the right.
            tp.is_Joint = false;
            ts.Check_Same_Right_Loop(X);
            var h = Set_Of(Id).horizontal;
            Tile__Horizontal__Slope__Check(Tiles, X, Y, ref tp.is_Joint, tp.loop.x_Right._1, h.plane, h.stair.right, h.slope.right);
            Tile__Horizontal__Slope__Set(Id, Term__Tile__Horizontal__Slope__Left__Stair(Id), str_Left);
        }

        void Tile__Horizontal__Slope__Right(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            tp.is_Joint = false;
            ts.Check_Same_Left_Loop(X);
            var h = Set_Of(Id).horizontal;
            Tile__Horizontal__Slope__Check(Tiles, X, Y, ref tp.is_Joint, tp.loop.x_Left._1, h.plane, h.stair.left, h.slope.left);
            Tile__Horizontal__Slope__Set(Id, Term__Tile__Horizontal__Slope__Right__Stair(Id), str_Right);
        }

        /// <summary>The upper side of a stair or slope joins a plane, or the opposite stair or slope, in the next column.</summary>
        public void Tile__Horizontal__Slope__Check(Tiles_ Tiles, int X, int Y, ref bool is_Joint, int X_Loop, int Id_Plane, int Id_Stair, int Id_Slope)
        {
            // One read serves for both the opposite slope and the opposite stair, which again
            // requires them to share a layer. The plane is looked up in its own layer. The method
            // never clears is_Joint, so the caller must do it first.
            int v = Tiles[X_Loop, Y, Layer(Id_Slope)].id;
            if (v == Id_Slope || Holds(Tiles, X_Loop, Y, Layer(Id_Plane), Id_Plane) || v == Id_Stair) is_Joint = true;
        }

        void Tile__Horizontal__Slope__Set(int Id, bool Is_Stair, string Side)
        {
            // The reset is given an empty name because the base depends on Is_Stair and is set on
            // the next line. The side and joint words must be added after that, and the refresh
            // comes once the name is complete.
            ts.Tile_Reset_Multi(Id, 2, "", false);
            ts._Sets_Sprite_Name(Is_Stair ? sn.horizontal.stair : sn.horizontal.slope, 0, 0);
            ts._Strings_Add(Side);
            ts.Sprite_Multi_Depth(2);
            ts.name.Joints();
            ts._Sprites_Refresh(0);
            Tile__Color(Id);
        }

        // ---- item-slot icons: the piece standing alone ----

        public void Tile__Floor__Top__Slot(int Id) { Floor_Flags(); Tile__Floor__Top__Set(Id); }
        /// <summary>
        /// With no neighbour tests, the name follows from the flags as Floor_Flags leaves them. The
        /// same holds for the other icons that go through a flag setup.
        /// </summary>
        public void Tile__Floor__Bottom__Slot(int Id) { Floor_Flags(); Tile__Floor__Bottom__Set(Id); }
        public void Tile__Floor__Slope__Left__Slot(int Id) { Stair_Flags(); Tile__Floor__Slope__Set(Id, str_Left); }
        public void Tile__Floor__Slope__Right__Slot(int Id) { Stair_Flags(); Tile__Floor__Slope__Set(Id, str_Right); }

        public void Tile__Horizontal__Plane__Slot(int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            // No corner is possible without neighbours, so the direction passed as 0 is never
            // read.
            Tile__Horizontal__Plane__Set(Id, false, 0);
        }

        public void Tile__Horizontal__Slope__Left__Slot(int Id)
        {
            bool stair = Term__Tile__Horizontal__Slope__Left__Stair(Id);
            // Nothing is tested here, so the joint is chosen by kind: a stair icon uses the joined
            // form and a slope icon the unjoined one. Assigning it in both cases also overwrites
            // any value left from an earlier piece.
            tp.is_Joint = stair;
            Tile__Horizontal__Slope__Set(Id, stair, str_Left);
        }

        public void Tile__Horizontal__Slope__Right__Slot(int Id)
        {
            bool stair = Term__Tile__Horizontal__Slope__Right__Stair(Id);
            tp.is_Joint = stair;
            Tile__Horizontal__Slope__Set(Id, stair, str_Right);
        }

        public void Tile__Vertical__Slot(int Id) { ts.Same_Container(2); ts.Same_Slot_Vertical(); Tile__Vertical__Set(Id); }
        public void Tile__Two__Horizontal__Slot(int Id) { ts.Same_Container(2); ts.Same_Slot_Horizontal(); Tile__Two__Horizontal__Set(Id); }
        public void Tile__Two__Vertical__Slot(int Id) { ts.Same_Container(2); ts.Same_Slot_Vertical(); Tile__Two__Vertical__Set(Id); }
    }
}
