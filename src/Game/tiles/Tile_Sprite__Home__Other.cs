/*
 * Draws platform stairs, boards and bridges so that neighbouring pieces look joined. _Set finds
 * the kind of an id; the cell method then prepares the flags in tp.term, sets them from
 * neighbouring cells and calls a Set method that turns them into piece names and colours. Slot
 * methods prepare the same flags but look at no neighbours, which gives the unjoined picture. The
 * variants table drives the neighbour checks, the kind tests and the colouring, and colors must
 * stay in step with it.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Platforms in 28 colourings, each as a left, right and front stair, a standard and a front board and a bridge.
    /// Boards of one colouring join sideways and meet the ends of its stairs; left and right stairs join into flights
    /// and take a joint piece where nothing holds them up from below; front stairs join only the very same piece.
    /// </summary>
    public class Tile_Sprite__Home__Other : Tile_Sprite__Theme
    {
        public readonly _Platform _platform = new _Platform();

        public sealed class _Platform
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            public sealed class Sprite_Name
            {
                /// <summary>
                /// The stair stem is completed with a direction word, left, right or front; the
                /// other three are used as they stand.
                /// </summary>
                public readonly string stair = "Tile_Stair", standard = "Tile_Platform_Standard", front = "Tile_Platform_Front", bridge = "Tile_Platform_Bridge";
            }
        }

        Tile_Sprite__Manager.Tp tp => ts.tp;
        /// <summary>
        /// The static tables below read this while the class is being initialised, so _Tile.id has
        /// to be filled before the class is first used.
        /// </summary>
        static _Tile.Id.Home.Other.Platform P => _Tile.id.home.other.platform;

        // The 28 colourings in numbering order.
        static readonly _Tile.Id.Home.Other._Platform[] variants =
        {
            P.brown_B, P.brown_A, P.red._2, P.red._3, P.orange_A._2, P.orange_A._3, P.orange_B._2, P.orange_B._3, P.yellow,
            P.green_A._2, P.green_A._3, P.green_B._2, P.green_B._3, P.greenblue._2, P.greenblue._3, P.blue_A._2, P.blue_A._3,
            P.blue_B._2, P.blue_B._3, P.purple_B._2, P.purple_B._3, P.pink_A._2, P.pink_A._3, P.white, P.grey._2, P.grey._3, P.grey._4, P.black,
        };

        // Back then front, per colouring.
        static readonly Color[] colors = Colors();

        /// <summary>
        /// Lists two colours per colouring in the order of variants, so entry v owns places 2v and
        /// 2v + 1. Yellow is entry 8 and takes places 16 and 17, _2_75 and _1_75. A colouring added
        /// to one list must go in at the same position in the other, or every later one gets its
        /// neighbour's colours.
        /// </summary>
        static Color[] Colors()
        {
            var r = _Palette._red; var oa = _Palette._orange.a; var ob = _Palette._orange.b; var y = _Palette._yellow; var ga = _Palette._green.a;
            var gb = _Palette._green.b; var gr = _Palette._greenblue; var ba = _Palette._blue.a; var bb = _Palette._blue.b; var pb = _Palette._purple.b;
            var ka = _Palette._pink.a; var g = _Palette._grey;
            return new[]
            {
                _Palette._brown.b._1_5, _Palette._brown.b._0_5, _Palette._brown.a._1, _Palette._brown.a._0_5, r._1_75, r._1_5, r._2_25, r._2,
                oa._2_25, oa._2, oa._2_75, oa._2_5, ob._2_5, ob._2_25, ob._3, ob._2_75, y._2_75, y._1_75,
                ga._2_5, ga._2_25, ga._3, ga._2_5, gb._2_5, gb._2_25, gb._3, gb._2_5, gr._1_75, gr._1_5, gr._2_5, gr._2_25,
                ba._1_5, ba._1_25, ba._2_25, ba._1_75, bb._2, bb._1_75, bb._2_25, bb._2, pb._0_75, pb._0_5, pb._1_5, pb._1_25,
                ka._1, ka._0_75, ka._1_5, ka._1_25, g._10, _Palette.white, g._30, g._20, g._50, g._30, g._70, g._60, g._85, g._75,
            };
        }

        // ---- the cell entry ----

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Each test scans the colourings, because the six pieces of a colouring are numbered
            // together and the ids of one kind therefore don't form a single range.
            if (Term__Platform__Stair__Left(Id)) Platform__Stair__Left(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Platform__Stair__Right(Id)) Platform__Stair__Right(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Platform__Stair__Front(Id)) Platform__Stair__Front(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Platform__Standard(Id)) Platform__Standard(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Platform__Front(Id)) Platform__Front(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Platform__Bridge(Id)) Platform__Bridge(Tiles, Depth, X, Y, I, J, Id);
            else ts._Sprite_Refresh(0, 0);
        }

        // ---- stairs ----

        void Stair__Flags()
        {
            // Makes room for three flags, upper end, lower end and joint, with the joint at index
            // 2. This has to run before a check writes to tp.term or a Set method reads it.
            ts.Same_Container(3);
            ts.Same_Slot_Vertical();
            tp.joint = 2;
        }

        public void Platform__Stair__Left(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Stair__Flags();
            // Provides the neighbouring columns in tp.loop that the check reads, so it must come
            // before the loop over the colourings.
            ts.Check_Same_Horizontal_Loop(X);
            // An id belongs to one colouring, so the search stops at the first one that claims it.
            for (int v = 0; v < variants.Length; v++) if (Term__Platform__Stair__Left__Check(Tiles, Depth, X, Y, Id, variants[v])) break;
            Platform__Stair__Left__Set(Id);
        }

        public void Platform__Stair__Right(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Stair__Flags();
            ts.Check_Same_Horizontal_Loop(X);
            for (int v = 0; v < variants.Length; v++) if (Term__Platform__Stair__Right__Check(Tiles, Depth, X, Y, Id, variants[v])) break;
            Platform__Stair__Right__Set(Id);
        }

        // A left stair rises to the right: its upper end meets the next stair up or a board at its own row on the right,
        // its foot the stair or board down to the left; a platform piece under it (but another left stair) holds it up.
        public bool Term__Platform__Stair__Left__Check(Tiles_ Tiles, int Depth, int X, int Y, int Id, _Tile.Id.Home.Other._Platform Platform)
        {
            // The result tells whether this colouring owns the id, not whether anything was
            // joined; a stair standing alone still returns true.
            if (Id != Platform.stair.left) return false;
            // The columns come ready from tp.loop and need no bounds test here, unlike the rows,
            // which are tested before the cells above and below are read.
            int xl = tp.loop.x_Left._1, xr = tp.loop.x_Right._1;
            var t = mag.tile;
            if (t.Inside__World__Y(Y + 1) && Tiles[xr, Y + 1, Depth].id == Id) tp.term[tp.y_Top] = true;
            int beside = Tiles[xr, Y, Depth].id;
            if (beside == Platform.stair.right || beside == Platform.standard) tp.term[tp.y_Top] = true;
            // In the lowest row there is nothing beneath to read, so the foot and the joint flag
            // stay unset.
            if (!t.Inside__World__Y(Y - 1)) return true;
            int foot = Tiles[xl, Y - 1, Depth].id;
            // The foot joins only the same stair or a standard board of the same colouring, one
            // column to the left and one row down.
            if (foot == Id || foot == Platform.standard) tp.term[tp.y_Bottom] = true;
            int below = Tiles[X, Y - 1, Depth].id;
            // Support from below may be of any colouring, unlike the joins above. Another left
            // stair doesn't count, as it would be part of a parallel flight. The lower flag is set
            // as well, because the slope choice looks at the joint flag only when the lower end is
            // joined.
            if (Term__Platform(below) && !Term__Platform__Stair__Left(below)) { tp.term[tp.y_Bottom] = true; tp.term[tp.joint] = true; }
            return true;
        }

        public bool Term__Platform__Stair__Right__Check(Tiles_ Tiles, int Depth, int X, int Y, int Id, _Tile.Id.Home.Other._Platform Platform)
        {
            // Mirror image of the left check: the upper end looks to the left and the foot to the
            // right. A change to one of the two methods normally needs the same change in the
            // other, with the sides swapped.
            if (Id != Platform.stair.right) return false;
            int xl = tp.loop.x_Left._1, xr = tp.loop.x_Right._1;
            var t = mag.tile;
            if (t.Inside__World__Y(Y + 1) && Tiles[xl, Y + 1, Depth].id == Id) tp.term[tp.y_Top] = true;
            int beside = Tiles[xl, Y, Depth].id;
            if (beside == Platform.stair.left || beside == Platform.standard) tp.term[tp.y_Top] = true;
            if (!t.Inside__World__Y(Y - 1)) return true;
            int foot = Tiles[xr, Y - 1, Depth].id;
            if (foot == Id || foot == Platform.standard) tp.term[tp.y_Bottom] = true;
            int below = Tiles[X, Y - 1, Depth].id;
            if (Term__Platform(below) && !Term__Platform__Stair__Right(below)) { tp.term[tp.y_Bottom] = true; tp.term[tp.joint] = true; }
            return true;
        }

        public void Platform__Stair__Left__Set(int Id) => Platform__Stair__Set(Id, str_Left);
        public void Platform__Stair__Right__Set(int Id) => Platform__Stair__Set(Id, str_Right);

        /// <summary>
        /// Expects the three stair flags to be prepared. The slope word must be added before the
        /// refresh, since that is when the finished names take effect.
        /// </summary>
        void Platform__Stair__Set(int Id, string Direction)
        {
            ts.Tile_Reset_Multi(Id, 2, ts.Join(_platform.sprite_Name.stair, Direction), true);
            Platform__Stair__Slope__Set();
            ts._Sprites_Refresh(0);
            Platform__Color(Id);
        }

        static readonly string w_Top_Joint = str_Top + str_Joint, w_Middle_Joint = str_Middle + str_Joint;

        public void Platform__Stair__Slope__Set()
        {
            // A set joint flag means the stair is held up and takes the plain piece; the piece
            // with the joint is used when the flag is not set.
            bool top = tp.term[tp.y_Top], bottom = tp.term[tp.y_Bottom], joint = tp.term[tp.joint];
            // Without a lower join the stair is Bottom or Single, whatever the joint flag says. A
            // stair in the middle of a flight with nothing beneath has top and bottom set but not
            // joint, and becomes w_Middle_Joint; with a board beneath it becomes str_Middle.
            string s = !bottom ? (top ? str_Bottom : str_Single) : top ? (joint ? str_Middle : w_Middle_Joint) : joint ? str_Top : w_Top_Joint;
            ts._Strings_Add(s);
        }

        /// <summary>
        /// With the flags prepared but no neighbour checked, the slope choice comes out as the
        /// single piece.
        /// </summary>
        public void Platform__Stair__Left__Slot(int Id) { Stair__Flags(); Platform__Stair__Left__Set(Id); }
        public void Platform__Stair__Right__Slot(int Id) { Stair__Flags(); Platform__Stair__Right__Set(Id); }

        public void Platform__Stair__Front(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            // Compares neighbours by the very id, so front stairs of another colouring, or boards
            // of the same one, don't join; that is why variants isn't searched here.
            ts.Check_Same_Horizontal(Tiles, Depth, X, Y, I, J, Id);
            Platform__Stair__Front__Set(Id);
        }

        public void Platform__Stair__Front__Set(int Id)
        {
            ts.Sprite_Multi_Horizontal(Id, 2, ts.Join(_platform.sprite_Name.stair, str_Front), 0);
            Platform__Color(Id);
        }

        /// <summary>
        /// Front stairs need the same two horizontal flags as boards, so the preparation for boards
        /// serves here too.
        /// </summary>
        public void Platform__Stair__Front__Slot(int Id) { Board__Flags(); Platform__Stair__Front__Set(Id); }

        // ---- boards ----

        void Board__Flags()
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
        }

        void Board(Tiles_ Tiles, int Depth, int X, int Y, int Id)
        {
            // The order is fixed: the flags must exist and the neighbouring columns be known
            // before the check reads one and writes the other.
            Board__Flags();
            ts.Check_Same_Horizontal_Loop(X);
            Platform__Standard__Check(Tiles, Depth, X, Y, Id);
        }

        /// <summary>
        /// The three board kinds share the neighbour check and differ only in the name stem used
        /// afterwards, so they join each other freely within a colouring.
        /// </summary>
        public void Platform__Standard(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) { Board(Tiles, Depth, X, Y, Id); Platform__Standard__Set(Id); }
        public void Platform__Front(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) { Board(Tiles, Depth, X, Y, Id); Platform__Front__Set(Id); }
        public void Platform__Bridge(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) { Board(Tiles, Depth, X, Y, Id); Platform__Bridge__Set(Id); }

        public void Platform__Standard__Check(Tiles_ Tiles, int Depth, int X, int Y, int Id)
        {
            // Stops at the colouring that owns the id; an id of no colouring leaves both flags
            // unset.
            for (int v = 0; v < variants.Length; v++) if (Term__Platform__Standard__Check(Tiles, Depth, X, Y, Id, variants[v])) return;
        }

        // Boards of a colouring join each other, the top of its stairs at their own row, and the foot of a stair one row up.
        public bool Term__Platform__Standard__Check(Tiles_ Tiles, int Depth, int X, int Y, int Id, _Tile.Id.Home.Other._Platform Platform)
        {
            // As with the stairs, the result means that the colouring owns the id. Both flags may
            // still be unset when it returns true.
            if (Id != Platform.standard && Id != Platform.front && Id != Platform.bridge) return false;
            int xl = tp.loop.x_Left._1, xr = tp.loop.x_Right._1;
            int l = Tiles[xl, Y, Depth].id, r = Tiles[xr, Y, Depth].id;
            // On the left only a left stair counts, because it rises to the right and its upper
            // end touches this board; on the right only a right stair does.
            if (l == Platform.standard || l == Platform.stair.left || l == Platform.front || l == Platform.bridge) tp.term[tp.x_Left] = true;
            if (r == Platform.stair.right || r == Platform.standard || r == Platform.front || r == Platform.bridge) tp.term[tp.x_Right] = true;
            // In the top row there is no row above to read, so only the joins at the board's own
            // height are kept.
            if (!mag.tile.Inside__World__Y(Y + 1)) return true;
            // A right stair comes down to the right: one standing a row higher in the left column
            // has its foot at this board. The next line is the mirror case for a left stair.
            if (Tiles[xl, Y + 1, Depth].id == Platform.stair.right) tp.term[tp.x_Left] = true;
            if (Tiles[xr, Y + 1, Depth].id == Platform.stair.left) tp.term[tp.x_Right] = true;
            return true;
        }

        void Board__Set(int Id, string Stem)
        {
            // Turns the two horizontal flags into the piece for each of the two sprites, so the
            // flags must be prepared by then.
            ts.Sprite_Multi_Horizontal(Id, 2, Stem, 0);
            Platform__Color(Id);
        }

        public void Platform__Standard__Set(int Id) => Board__Set(Id, _platform.sprite_Name.standard);
        public void Platform__Front__Set(int Id) => Board__Set(Id, _platform.sprite_Name.front);
        public void Platform__Bridge__Set(int Id) => Board__Set(Id, _platform.sprite_Name.bridge);

        /// <summary>
        /// No neighbours are looked at, so a menu shows the board with both ends free.
        /// </summary>
        public void Platform__Standard__Slot(int Id) { Board__Flags(); Platform__Standard__Set(Id); }
        public void Platform__Front__Slot(int Id) { Board__Flags(); Platform__Front__Set(Id); }
        public void Platform__Bridge__Slot(int Id) { Board__Flags(); Platform__Bridge__Set(Id); }

        public void Platform__Color(int Id)
        {
            // Colours the back and front sprites from the pair that belongs to the id's colouring.
            // An id outside all of them returns with the sprites' colours untouched.
            for (int v = 0; v < variants.Length; v++)
            {
                if (!Term__Platform__Color(Id, variants[v])) continue;
                // For white, entry 23, this reads places 46 and 47: _grey._10 for the back and
                // plain white for the front.
                ts._Sprite_Color(colors[2 * v], colors[2 * v + 1], 0);
                return;
            }
        }

        // ---- kinds ----

        public bool Term__Platform__Stair__Left(int Id)
        {
            for (int v = 0; v < variants.Length; v++) if (Id == variants[v].stair.left) return true;
            return false;
        }

        public bool Term__Platform__Stair__Right(int Id)
        {
            for (int v = 0; v < variants.Length; v++) if (Id == variants[v].stair.right) return true;
            return false;
        }

        public bool Term__Platform__Stair__Front(int Id)
        {
            for (int v = 0; v < variants.Length; v++) if (Id == variants[v].stair.front) return true;
            return false;
        }

        public bool Term__Platform__Standard(int Id)
        {
            for (int v = 0; v < variants.Length; v++) if (Id == variants[v].standard) return true;
            return false;
        }

        public bool Term__Platform__Front(int Id)
        {
            for (int v = 0; v < variants.Length; v++) if (Id == variants[v].front) return true;
            return false;
        }

        public bool Term__Platform__Bridge(int Id)
        {
            for (int v = 0; v < variants.Length; v++) if (Id == variants[v].bridge) return true;
            return false;
        }

        /// <summary>
        /// One range over all colourings, which holds only while brown_B is numbered first and
        /// black last, with nothing but platforms between them.
        /// </summary>
        public bool Term__Platform(int Id) => MyExtension.Inside_Equal(Id, P.brown_B.stair.left, P.black.bridge);
        /// <summary>
        /// Covers the three greys only; black is numbered after them and stays outside.
        /// </summary>
        public bool Term__Platform__Materiel__Iron(int Id) => MyExtension.Inside_Equal(Id, P.grey._2.stair.left, P.grey._4.bridge);
        /// <summary>
        /// Within a colouring the left stair has the lowest id and the bridge the highest, so a
        /// single range takes in all six pieces. The colour tests below and Platform__Color depend
        /// on that order.
        /// </summary>
        public bool Term__Platform__Color(int Id, _Tile.Id.Home.Other._Platform Platform) => MyExtension.Inside_Equal(Id, Platform.stair.left, Platform.bridge);

        public bool Term__Platform__Color__Brown_B(int Id) => Term__Platform__Color(Id, P.brown_B);
        public bool Term__Platform__Color__Brown_A(int Id) => Term__Platform__Color(Id, P.brown_A);
        public bool Term__Platform__Color__Red_2(int Id) => Term__Platform__Color(Id, P.red._2);
        public bool Term__Platform__Color__Red_3(int Id) => Term__Platform__Color(Id, P.red._3);
        public bool Term__Platform__Color__Orange_A_2(int Id) => Term__Platform__Color(Id, P.orange_A._2);
        public bool Term__Platform__Color__Orange_A_3(int Id) => Term__Platform__Color(Id, P.orange_A._3);
        public bool Term__Platform__Color__Orange_B_2(int Id) => Term__Platform__Color(Id, P.orange_B._2);
        public bool Term__Platform__Color__Orange_B_3(int Id) => Term__Platform__Color(Id, P.orange_B._3);
        public bool Term__Platform__Color__Yellow(int Id) => Term__Platform__Color(Id, P.yellow);
        public bool Term__Platform__Color__Green_A_2(int Id) => Term__Platform__Color(Id, P.green_A._2);
        public bool Term__Platform__Color__Green_A_3(int Id) => Term__Platform__Color(Id, P.green_A._3);
        public bool Term__Platform__Color__Green_B_2(int Id) => Term__Platform__Color(Id, P.green_B._2);
        public bool Term__Platform__Color__Green_B_3(int Id) => Term__Platform__Color(Id, P.green_B._3);
        public bool Term__Platform__Color__Greenblue_2(int Id) => Term__Platform__Color(Id, P.greenblue._2);
        public bool Term__Platform__Color__Greenblue_3(int Id) => Term__Platform__Color(Id, P.greenblue._3);
        public bool Term__Platform__Color__Blue_A_2(int Id) => Term__Platform__Color(Id, P.blue_A._2);
        public bool Term__Platform__Color__Blue_A_3(int Id) => Term__Platform__Color(Id, P.blue_A._3);
        public bool Term__Platform__Color__Blue_B_2(int Id) => Term__Platform__Color(Id, P.blue_B._2);
        public bool Term__Platform__Color__Blue_B_3(int Id) => Term__Platform__Color(Id, P.blue_B._3);
        public bool Term__Platform__Color__Purple_B_2(int Id) => Term__Platform__Color(Id, P.purple_B._2);
        public bool Term__Platform__Color__Purple_B_3(int Id) => Term__Platform__Color(Id, P.purple_B._3);
        public bool Term__Platform__Color__Pink_A_2(int Id) => Term__Platform__Color(Id, P.pink_A._2);
        public bool Term__Platform__Color__Pink_A_3(int Id) => Term__Platform__Color(Id, P.pink_A._3);
        public bool Term__Platform__Color__White(int Id) => Term__Platform__Color(Id, P.white);
        public bool Term__Platform__Color__Grey_2(int Id) => Term__Platform__Color(Id, P.grey._2);
        public bool Term__Platform__Color__Grey_3(int Id) => Term__Platform__Color(Id, P.grey._3);
        public bool Term__Platform__Color__Grey_4(int Id) => Term__Platform__Color(Id, P.grey._4);
        public bool Term__Platform__Color__Black(int Id) => Term__Platform__Color(Id, P.black);
    }
}
