/*
 * Draws the playground's links, working out from nearby ids which way a bar lies, which way it
 * faces and whether it takes the joint form. Link prepares the flags and tries each colour until
 * one owns the id; Term__Link__Check then looks for joins on both sides, then above and below,
 * then at a single end. The join tests leave their findings in tp.term, which the later steps and
 * Link__Set read. Link__Init must have run before anything is drawn, because Link__Set tells the
 * axes apart by their numbers.
 */
using Playground_ = Zuno.World._Tile.Id.Park.Playground_;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Links: bars that bridge the other pieces, lying flat or standing turned, and taking their joint form where
    /// one end meets the top of a slide or a slope. Which way they lie comes from cells up to two columns and rows away.
    /// </summary>
    public partial class Tile_Sprite__Park__Playground
    {
        public sealed class _Link
        {
            /// <summary>
            /// Both numbers are 0 until Link__Init runs. Drawn before that, every link would
            /// compare equal to vertical and be turned.
            /// </summary>
            public readonly Axis axis = new Axis();
            public sealed class Axis { public int horizontal, vertical; }
        }

        public void Link__Init()
        {
            // The counter is passed by reference through both calls so that the two axes get
            // different numbers.
            int i = -1;
            Order(ref i, ref _link.axis.horizontal);
            Order(ref i, ref _link.axis.vertical);
        }

        public void Link_()
        {
            // Five flags: the four sides, and the joint at index 4 behind them.
            ts.Same_Container(5);
            ts.Same_Slot_Omni();
            tp.joint = 4;
        }

        /// <summary>The wrapped columns one and two to each side, which the links and slides read.</summary>
        public void Slide__Check__Horizontal__Loop(int X)
        {
            // This call covers the columns one away, so only the offsets of two are added here.
            ts.Check_Same_Horizontal_Loop(X);
            ts.Horizontal__Loop(ref tp.loop.x_Left._2, X, -2);
            ts.Horizontal__Loop(ref tp.loop.x_Right._2, X, 2);
        }

        public void Link(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Link_();
            // These defaults stand for a link that touches nothing: lying flat, facing right.
            int axis = _link.axis.horizontal, direction = right;
            var c = Colors;
            // The loop stops at the colour that owns the id, even when no neighbour joins. For the
            // other colours the check returns at once and changes nothing.
            for (int k = 0; k < c.Length; k++)
                if (Term__Link__Check(Tiles, Depth, X, Y, Id, c[k], ref axis, ref direction)) break;
            Link__Set(Id, axis, direction);
        }

        // Cell (dx, dy) from the link being drawn: dy up, the column wrapped, a row outside the world holds nothing.
        int Near(Tiles_ Tiles, int Depth, int X, int Y, int Dx, int Dy) => Id_At(Tiles, X + Dx, Y + Dy, Depth);

        public bool Term__Link__Check(Tiles_ Tiles, int Depth, int X, int Y, int Id, Playground_ Playground, ref int Axis, ref int Direction)
        {
            if (Id != Playground.link) return false;
            // Fills tp.loop only. The ids below are read through Near, which takes offsets from
            // the link's own cell.
            Slide__Check__Horizontal__Loop(X);
            var P = Playground;
            int N(int dx, int dy) => Near(Tiles, Depth, X, Y, dx, dy);
            var t = tp.term;
            // The call also writes the left and right flags, and they stay when it returns false.
            // The single-end branches further down depend on that. When it returns true, the
            // vertical test is never run.
            if (Term__Link__Check__Horizontal(Tiles, Depth, X, Y, P))
            {
                bool l = Term__Link__Check__Left__Opposite(P, N(-1, 0), N(-1, -1), N(-2, -1), N(-2, 1));
                bool r = Term__Link__Check__Right__Opposite(P, N(1, 0), N(1, -1), N(1, 1));
                Axis = _link.axis.horizontal;
                Both_Ends(l, r, ref Direction);
                return true;
            }
            if (Term__Link__Check__Vertical(Tiles, Depth, X, Y, P))
            {
                // The bottom is passed to Both_Ends as the first end and the top as the second, so
                // a joint at the top faces right and one at the bottom left.
                bool u = Term__Link__Check__Top__Opposite(P, N(0, 1), N(1, 1), N(1, 2), N(-1, 2));
                bool d = Term__Link__Check__Bottom__Opposite(P, N(0, -1), N(1, -1), N(-1, -1));
                Axis = _link.axis.vertical;
                Both_Ends(d, u, ref Direction);
                return true;
            }
            // Reached only when neither pair is complete. A side wins over top or bottom: joined
            // on the left and above, the link lies flat. With only slide._1.outside.top.left
            // beside it on the left, it becomes a joint facing left.
            if (t[tp.x_Left])
            {
                if (Term__Link__Check__Left__Opposite(P, N(-1, 0), N(-1, -1), N(-2, -1), N(-2, 1))) Link__Check__Other(ref Direction, left);
            }
            else if (t[tp.x_Right])
            {
                if (Term__Link__Check__Right__Opposite(P, N(1, 0), N(1, -1), N(1, 1))) Link__Check__Other(ref Direction, right);
            }
            else if (t[tp.y_Top])
            {
                // The axis turns vertical for any join above, but the joint form needs one of the
                // opposite pieces. A plain link above leaves the direction at right.
                Axis = _link.axis.vertical;
                if (Term__Link__Check__Top__Opposite(P, N(0, 1), N(1, 1), N(1, 2), N(-1, 2))) Link__Check__Other(ref Direction, right);
            }
            else if (t[tp.y_Bottom])
            {
                Axis = _link.axis.vertical;
                if (Term__Link__Check__Bottom__Opposite(P, N(0, -1), N(1, -1), N(-1, -1))) Link__Check__Other(ref Direction, left);
            }
            return true;
        }

        // A link joined at both ends: with neither or both opposite ends plain or mirrored, with one a joint facing it.
        // First is the end that mirrors the joint (left, or the bottom), Second the one that keeps it (right, or the top).
        void Both_Ends(bool First, bool Second, ref int Direction)
        {
            // Equal ends never set the joint flag, so the standard form is drawn. With only First
            // true, the joint faces left.
            if (First == Second) Direction = First ? left : right;
            else Link__Check__Other(ref Direction, Second ? right : left);
        }

        public bool Term__Link__Check__Horizontal(Tiles_ Tiles, int Depth, int X, int Y, Playground_ P)
        {
            var s1 = P.slide._1;
            var s2 = P.slide._2;
            int N(int dx, int dy) => Near(Tiles, Depth, X, Y, dx, dy);
            // The left and right lists are not mirror images: the left reaches two columns out for
            // the slide._2 ids, the right only one. Offsets for one side cannot be had by changing
            // the sign of the other's.
            int l1 = N(-1, 0), r1 = N(1, 0);
            if (l1 == P.stair.left || l1 == P.slope.left || l1 == P.link || l1 == s1.outside.bottom.left || l1 == s1.outside.top.left
                || N(-1, 1) == s1.inside.bottom.right || N(-1, -1) == s1.inside.top.right || N(-2, 2) == s2.inside.bottom.right
                || N(-2, -1) == s2.inside.top.right || N(-2, 1) == s2.outside.top.left || N(-2, 0) == s2.outside.bottom.left)
                tp.term[tp.x_Left] = true;
            int r11 = N(1, 1), r1_1 = N(1, -1);
            if (r1 == P.stair.right || r1 == P.slope.right || r1 == P.link || r1 == s1.outside.bottom.right || r1 == s1.outside.top.right
                || r11 == s1.inside.bottom.left || r1_1 == s1.inside.top.left || N(1, 2) == s2.inside.bottom.left
                || r1_1 == s2.inside.top.left || r11 == s2.outside.top.right || r1 == s2.outside.bottom.right)
                tp.term[tp.x_Right] = true;
            return tp.term[tp.x_Left] && tp.term[tp.x_Right];
        }

        public bool Term__Link__Check__Vertical(Tiles_ Tiles, int Depth, int X, int Y, Playground_ P)
        {
            var s1 = P.slide._1;
            var s2 = P.slide._2;
            int N(int dx, int dy) => Near(Tiles, Depth, X, Y, dx, dy);
            // A slope is looked for above but not below, so a link over a slope gets no bottom
            // join from it.
            int u = N(0, 1), d = N(0, -1);
            // Stairs join a link only sideways; slopes from above too.
            if (u == P.slope.left || u == P.slope.right || u == P.link || u == s1.outside.bottom.left || u == s1.outside.bottom.right
                || N(-1, 1) == s1.inside.top.left || N(1, 1) == s1.inside.top.right || N(-2, 2) == s2.inside.top.left
                || N(1, 2) == s2.inside.top.right || N(-1, 2) == s2.outside.bottom.right || N(0, 2) == s2.outside.bottom.left)
                tp.term[tp.y_Top] = true;
            int dl = N(-1, -1), dr = N(1, -1);
            if (d == P.link || d == s1.outside.top.left || d == s1.outside.top.right || dl == s1.inside.bottom.left || dr == s1.inside.bottom.right
                || N(-2, -1) == s2.inside.bottom.left || dr == s2.inside.bottom.right || dl == s2.outside.top.right || d == s2.outside.top.left)
                tp.term[tp.y_Bottom] = true;
            return tp.term[tp.y_Top] && tp.term[tp.y_Bottom];
        }

        /// <summary>
        /// Takes ids already read, so callers must pass the cells in the order the parameters name.
        /// In all four of these tests, each piece is also in the matching join list at the same
        /// offset. A piece added only here would go unnoticed at a single end, because the side
        /// flag is asked first.
        /// </summary>
        public bool Term__Link__Check__Left__Opposite(Playground_ P, int Left_1, int Left_1__Bottom_1, int Left_2__Bottom_1, int Left_2__Top_1) =>
            Left_1 == P.slide._1.outside.top.left || Left_1__Bottom_1 == P.slide._1.inside.top.right
            || Left_2__Bottom_1 == P.slide._2.inside.top.right || Left_2__Top_1 == P.slide._2.outside.top.left;

        public bool Term__Link__Check__Right__Opposite(Playground_ P, int Right_1, int Right_1__Bottom_1, int Right_1__Top_1) =>
            Right_1 == P.slide._1.outside.top.right || Right_1__Bottom_1 == P.slide._1.inside.top.left
            || Right_1__Bottom_1 == P.slide._2.inside.top.left || Right_1__Top_1 == P.slide._2.outside.top.right;

        /// <summary>
        /// The only one of the four that includes a slope, and only the right-hand one. A left
        /// slope above joins the link in its standard form.
        /// </summary>
        public bool Term__Link__Check__Top__Opposite(Playground_ P, int Top_1, int Top_1__Right_1, int Top_2__Right_1, int Top_2__Left_1) =>
            Top_1 == P.slope.right || Top_1 == P.slide._1.outside.bottom.right || Top_1__Right_1 == P.slide._1.inside.top.right
            || Top_2__Right_1 == P.slide._2.inside.top.right || Top_2__Left_1 == P.slide._2.outside.bottom.right;

        public bool Term__Link__Check__Bottom__Opposite(Playground_ P, int Bottom_1, int Bottom_1__Right_1, int Bottom_1__Left_1) =>
            Bottom_1 == P.slide._1.outside.top.right || Bottom_1__Right_1 == P.slide._1.inside.bottom.right
            || Bottom_1__Right_1 == P.slide._2.inside.bottom.right || Bottom_1__Left_1 == P.slide._2.outside.top.right;

        /// <summary>
        /// Flag and direction are set together, since the joint form is drawn facing the end that
        /// called for it.
        /// </summary>
        public void Link__Check__Other(ref int Direction, int Direction_Set)
        {
            tp.term[tp.joint] = true;
            Direction = Direction_Set;
        }

        public void Link__Set(int Id, int Axis, int Direction)
        {
            // The stem comes first, then the form word, then the refresh that uses the full name.
            // The turn and the direction's sign are applied to the finished sprites.
            ts.Tile_Reset_Multi(Id, 2, Stem(_sprite_Name.link), true);
            ts._Strings_Add(tp.term[tp.joint] ? str_Joint : str_Standard);
            ts._Sprites_Refresh(0);
            if (Axis == _link.axis.vertical) Angles(90f);
            Scales_Sign(false, Direction);
            Color__Set(Id);
        }

        public void Link__Slot(int Id)
        {
            // No neighbour is read, so the joint flag is not set and the slot shows the standard
            // form lying flat.
            Link_();
            Link__Set(Id, _link.axis.horizontal, right);
        }
    }
}
