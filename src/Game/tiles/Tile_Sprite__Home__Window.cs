/*
 * Draws windows and panes of glass in a tile grid that wraps sideways: _Set matches the id to a
 * kind, that kind's method reads the neighbouring cells, and a matching __Set method turns the
 * result into a sprite name. The halves talk through shared flags in tp, so a joined kind first
 * lays out its flags, then raises them from the neighbours, then builds the name. Planes and
 * bottom corners also write their cell's collision from the glass above. The __Slot methods skip
 * the neighbour step to get a menu icon, and Glass__Collider works out the same collision without
 * the flags.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Windows and glass. A tall window joins equal windows beside and below it; a switchable window shows the
    /// picture of its toggle state; glass planes tile from their eight neighbours and glass corners join theirs,
    /// in nine glass colours. The top of a pane of glass can be stood on.
    /// </summary>
    public class Tile_Sprite__Home__Window : Tile_Sprite__Theme
    {
        public readonly _Window _window = new _Window();
        public readonly _Glass _glass = new _Glass();

        public sealed class _Window
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            public sealed class Sprite_Name
            {
                public string vertical_Handle = "Tile_Window_Toggle_Vertical_Handle";
                public string vertical_Side = "Tile_Window_Toggle_Vertical_Side";
                public string horizontal = "Tile_Window_Toggle_Horizontal";
                public string horizontal_Ninebox = "Tile_Window_Toggle_Horizontal_Ninebox";
                public string size_1_2 = "Tile_Window_Size_1_2";
                public string pack_Size_1_2 = "Tile_Window_Toggle_Pack_Size_1_2";
            }
        }

        public sealed class _Glass
        {
            public string sprite_Name = "Tile_Glass";
        }

        Tile_Sprite__Manager.Tp tp => ts.tp;
        static _Tile.Id.Home.Window._Window ww => _Tile.id.home.window._window;
        static _Tile.Id.Home.Window.Glass g => _Tile.id.home.window.glass;

        // The nine glass colours in numbering order, and the colour each paints its glass.
        static readonly _Tile.Id.Home.Window.Glass_[] glasses =
            { g.white, g.red, g.orange_B, g.yellow, g.green_A, g.blue_A, g.purple_B, g.pink_B, g.grey };

        /// <summary>
        /// Runs parallel to glasses: Glass__Color uses the index found by Glass__Color_Of here, so
        /// an entry added to or moved in one array must be changed in the other, and in the
        /// Term__Glass__Color__ tests, which compare against fixed numbers.
        /// </summary>
        static readonly Color[] glass_Colors =
        {
            _Palette.white, _Palette._red._2, _Palette._orange.b._3, _Palette._yellow._3, _Palette._green.a._3,
            _Palette._blue.a._3, _Palette._purple.b._2, _Palette._pink.b._2, _Palette._grey._70,
        };

        // ---- kinds ----

        public bool Term__Window__Size_1_2(int Id) => Id == ww.size_1_2;

        /// <summary>
        /// These five ids share one drawing path; Window__Toggle__Set tells them apart again, so an
        /// id added here needs its own stem there or it gets the pack_Size_1_2 picture.
        /// </summary>
        public bool Term__Window__Toggle(int Id) =>
            Id == ww.vertical_Handle || Id == ww.vertical_Side || Id == ww.horizontal || Id == ww.horizontal_Ninebox || Id == ww.pack_Size_1_2;

        public bool Term__Window(int Id) => Term__Window__Size_1_2(Id) || Term__Window__Toggle(Id);

        /// <summary>The glass colour (0 to 8) whose five ids hold Id, or -1.</summary>
        public static int Glass__Color_Of(int Id)
        {
            // This range test needs each colour's plane to be its lowest id, its bottom right
            // corner the highest, and no other tile's id in between. A red top left corner misses
            // white's range, falls in red's at i = 1, and gives 1.
            for (int i = 0; i < glasses.Length; i++) if (Id.Inside_Equal(glasses[i].plane, glasses[i].slope.bottom.right)) return i;
            return -1;
        }

        public bool Term__Glass__Color__White(int Id) => Glass__Color_Of(Id) == 0;
        public bool Term__Glass__Color__Red(int Id) => Glass__Color_Of(Id) == 1;
        public bool Term__Glass__Color__Orange_B(int Id) => Glass__Color_Of(Id) == 2;
        public bool Term__Glass__Color__Yellow(int Id) => Glass__Color_Of(Id) == 3;
        public bool Term__Glass__Color__Green_A(int Id) => Glass__Color_Of(Id) == 4;
        public bool Term__Glass__Color__Blue_A(int Id) => Glass__Color_Of(Id) == 5;
        public bool Term__Glass__Color__Purple_B(int Id) => Glass__Color_Of(Id) == 6;
        public bool Term__Glass__Color__Pink_B(int Id) => Glass__Color_Of(Id) == 7;
        public bool Term__Glass__Color__Grey(int Id) => Glass__Color_Of(Id) == 8;

        /// <summary>
        /// Null when Id is no glass, so callers must test before reading the ids; the border tests
        /// below rely on that to answer false for other tiles.
        /// </summary>
        static _Tile.Id.Home.Window.Glass_ Glass_Of(int Id)
        {
            int i = Glass__Color_Of(Id);
            return i < 0 ? null : glasses[i];
        }

        public bool Term__Glass__Border__Plane(int Id) { var c = Glass_Of(Id); return c != null && c.plane == Id; }
        public bool Term__Glass__Border__Slope__Top_Left(int Id) { var c = Glass_Of(Id); return c != null && c.slope.top.left == Id; }
        public bool Term__Glass__Border__Slope__Top_Right(int Id) { var c = Glass_Of(Id); return c != null && c.slope.top.right == Id; }
        public bool Term__Glass__Border__Slope__Bottom_Left(int Id) { var c = Glass_Of(Id); return c != null && c.slope.bottom.left == Id; }
        public bool Term__Glass__Border__Slope__Bottom_Right(int Id) { var c = Glass_Of(Id); return c != null && c.slope.bottom.right == Id; }

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // An id of no known kind falls through to the last branch, which refreshes sprite 0
            // without building a name for it here.
            if (Term__Window__Size_1_2(Id)) Window__Size_1_2(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Window__Toggle(Id)) Window__Toggle(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Glass__Border__Plane(Id)) Glass__Border__Plane(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Glass__Border__Slope__Top_Left(Id)) Glass__Border__Slope__Top_Left(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Glass__Border__Slope__Top_Right(Id)) Glass__Border__Slope__Top_Right(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Glass__Border__Slope__Bottom_Left(Id)) Glass__Border__Slope__Bottom_Left(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Glass__Border__Slope__Bottom_Right(Id)) Glass__Border__Slope__Bottom_Right(Tiles, Depth, X, Y, I, J, Id);
            else ts._Sprite_Refresh(0, 0);
        }

        // ---- windows ----

        public void Window__Size_1_2(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Lays out four flags, one for each side, before any neighbour is read; only right and
            // bottom are raised for this window, as its name has endings for those sides alone.
            ts.Same_Container(4);
            ts.Same_Slot_Omni();
            ts.Check_Same_Right(Tiles, Depth, X, Y, I, J, Id);
            // The window below starts two cells down because this one covers two rows: at Y = 10
            // the cell read is Y = 8. The range test comes first so that the grid is not read
            // below the world's edge.
            if (mag.tile.Inside__World__Y(Y - 2) && Tiles[X, Y - 2, Depth].id == Id) tp.term[tp.y_Bottom] = true;
            Window__Size_1_2__Set(Id);
        }

        public void Window__Size_1_2__Set(int Id)
        {
            bool r = tp.term[tp.x_Right], b = tp.term[tp.y_Bottom];
            ts._Set_Sprite_Name(_window.sprite_Name.size_1_2, 0);
            // Right and bottom joined give str_Joint alone, one of them adds its side, none gives
            // str_Single. A window with a twin only below ends in str_Joint + str_Bottom. The
            // suffix is added to the stem set just above, so the order matters.
            ts._String_Add(r && b ? str_Joint : r ? str_Joint + str_Right : b ? str_Joint + str_Bottom : str_Single, 0);
            ts._Sprite_Refresh(0, 0);
        }

        /// <summary>The tall window standing alone, joined to nothing: its menu picture.</summary>
        public void Window__Size_1_2__Slot(int Id)
        {
            Slot_Name();
            ts.Same_Container(4);
            ts.Same_Slot_Omni();
            Window__Size_1_2__Set(Id);
        }

        /// <summary>
        /// The state is read from the cell itself, so two equal windows side by side can show
        /// different pictures; no neighbour or shared flag takes part.
        /// </summary>
        public void Window__Toggle(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => Window__Toggle__Set(Id, Tiles[X, Y, Depth].toggle.state);

        public void Window__Toggle__Set(int Id, int State)
        {
            var n = _window.sprite_Name;
            string stem = Id == ww.vertical_Handle ? n.vertical_Handle : Id == ww.vertical_Side ? n.vertical_Side : Id == ww.horizontal ? n.horizontal
                : Id == ww.horizontal_Ninebox ? n.horizontal_Ninebox : n.pack_Size_1_2;
            ts._Set_Sprite_Name(stem, 0);
            // The picture number is the state plus one: state 0 asks for 1 and state 1 for 2. The
            // 0 passed by the other kinds here is thus not used for a state from 0 up.
            ts._Sprite_Refresh(State + 1, 0);
        }

        /// <summary>A switchable window as it stands when first built: its menu picture.</summary>
        public void Window__Toggle__Slot(int Id)
        {
            Slot_Name();
            Window__Toggle__Set(Id, _Tile.tiles[Id].toggle.state.init);
        }

        // ---- glass planes ----

        static int Layer(int Id) => _Tile.tiles[Id].depth;

        /// <summary>
        /// Flags first, neighbours second, then collision and name, since both of the last steps
        /// read what the check raised. Id is the plane's own id, which is also the one the check
        /// looks for around it.
        /// </summary>
        public void Glass__Border__Plane(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container_Ninebox();
            ts.Same_Slot_Ninebox();
            var c = Glass_Of(Id);
            if (c != null) Glass__Border__Plane__Check(Tiles, X, Y, Id, c.slope.top.left, c.slope.top.right, c.slope.bottom.left, c.slope.bottom.right);
            Glass__Plane__Collider(X, Y, Depth);
            Glass__Border__Plane__Set(Id);
        }

        void Glass__Plane__Collider(int X, int Y, int Depth)
        {
            var k = mag.tile._collider;
            // Only the flag straight above counts: glass on top makes this cell empty, so the
            // inside of a pane is not a step, and no glass there makes it a platform. Must run
            // after the check.
            mag.tile.Collider__Set(X, Y, Depth, tp.term_2[tp.x_Middle, tp.y_Top] ? k.empty : k.platform);
        }

        // Whether a neighbour cell joins: the plane in the plane's layer, or one of the listed slopes in the slopes' layer.
        static bool Joins(Tiles_ Tiles, int X, int Y, int Plane, int Slope_Layer, int S1, int S2, int S3 = -1)
        {
            // Two reads, because planes and slopes may lie in different layers of the same cell.
            // The S3 test keeps the default -1 from matching a cell whose id is -1 when only two
            // slopes are given.
            if (Tiles[X, Y, Layer(Plane)].id == Plane) return true;
            int s = Tiles[X, Y, Slope_Layer].id;
            return s == S1 || s == S2 || (S3 >= 0 && s == S3);
        }

        public void Glass__Border__Plane__Check(Tiles_ Tiles, int X, int Y, int Id, int Id_Slope_Top_Left, int Id_Slope_Top_Right, int Id_Slope_Bottom_Left, int Id_Slope_Bottom_Right)
        {
            int TL = Id_Slope_Top_Left, TR = Id_Slope_Top_Right, BL = Id_Slope_Bottom_Left, BR = Id_Slope_Bottom_Right;
            // One corner's layer stands for all four, so the four corners of a colour must share a
            // depth.
            int s = Layer(TL);
            // Gives the neighbouring columns with the world's sideways wrap applied; rows do not
            // wrap, which is why just the upper and lower reads are guarded by Inside__World__Y.
            ts.Check_Same_Horizontal_Loop(X);
            int xl = tp.loop.x_Left._1, xr = tp.loop.x_Right._1;
            var t = tp.term_2;
            if (mag.tile.Inside__World__Y(Y + 1))
            {
                // A diagonal cell joins by the plane or by three of the corners. The one left out
                // is the corner whose own joins lead away from this cell: up on the left that is
                // the bottom right corner, which joins only upwards and to its left.
                if (Joins(Tiles, xl, Y + 1, Id, s, BL, TR, TL)) t[tp.x_Left, tp.y_Top] = true;
                // A straight neighbour joins just when it would join back: above, these are the
                // top corners, whose own checks look down. The sides and the bottom follow the
                // same pairing, so a change here belongs in the corner checks too.
                if (Joins(Tiles, X, Y + 1, Id, s, TR, TL)) t[tp.x_Middle, tp.y_Top] = true;
                if (Joins(Tiles, xr, Y + 1, Id, s, BR, TR, TL)) t[tp.x_Right, tp.y_Top] = true;
            }
            if (Joins(Tiles, xl, Y, Id, s, BL, TL)) t[tp.x_Left, tp.y_Middle] = true;
            if (Joins(Tiles, xr, Y, Id, s, BR, TR)) t[tp.x_Right, tp.y_Middle] = true;
            if (mag.tile.Inside__World__Y(Y - 1))
            {
                if (Joins(Tiles, xl, Y - 1, Id, s, BR, BL, TL)) t[tp.x_Left, tp.y_Bottom] = true;
                if (Joins(Tiles, X, Y - 1, Id, s, BR, BL)) t[tp.x_Middle, tp.y_Bottom] = true;
                if (Joins(Tiles, xr, Y - 1, Id, s, BR, BL, TR)) t[tp.x_Right, tp.y_Bottom] = true;
            }
        }

        public void Glass__Border__Plane__Set(int Id)
        {
            ts._Set_Sprite_Name(_glass.sprite_Name + str_Border + str_Plane, 0);
            ts._String_Add(Tile_Sprite__Name.Suffix_Ninebox(ts.name.Ninebox_Flags(), false, out _), 0);
            ts._Sprite_Refresh(0, 0);
            Glass__Color(Id);
        }

        // ---- glass corners ----

        void Slope_Flags()
        {
            ts.Same_Container(4);
            ts.Same_Slot_Omni();
        }

        public void Glass__Border__Slope__Top_Left(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Slope_Flags();
            var c = Glass_Of(Id);
            if (c != null) Glass__Border__Slope__Top_Left__Check(Tiles, X, Y, c.plane, c.slope.top.right, c.slope.bottom.left, c.slope.bottom.right);
            Glass__Border__Slope__Top_Left__Set(Id);
        }

        public void Glass__Border__Slope__Top_Right(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Slope_Flags();
            var c = Glass_Of(Id);
            if (c != null) Glass__Border__Slope__Top_Right__Check(Tiles, X, Y, c.plane, c.slope.top.left, c.slope.bottom.left, c.slope.bottom.right);
            Glass__Border__Slope__Top_Right__Set(Id);
        }

        public void Glass__Border__Slope__Bottom_Left(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Slope_Flags();
            var c = Glass_Of(Id);
            if (c != null) Glass__Border__Slope__Bottom_Left__Check(Tiles, X, Y, c.plane, c.slope.top.left, c.slope.top.right, c.slope.bottom.right);
            // Reads the top flag, so it has to follow the check.
            Glass__Border__Slope__Collider(Tiles, Depth, X, Y, Id);
            Glass__Border__Slope__Bottom_Left__Set(Id);
        }

        public void Glass__Border__Slope__Bottom_Right(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Slope_Flags();
            var c = Glass_Of(Id);
            if (c != null) Glass__Border__Slope__Bottom_Right__Check(Tiles, X, Y, c.plane, c.slope.top.left, c.slope.top.right, c.slope.bottom.left);
            Glass__Border__Slope__Collider(Tiles, Depth, X, Y, Id);
            Glass__Border__Slope__Bottom_Right__Set(Id);
        }

        // Each check reads its two neighbours: a flag is set by the colour's plane, or by one of the joining slopes.
        public void Glass__Border__Slope__Top_Left__Check(Tiles_ Tiles, int X, int Y, int Id_Plane, int Id_Slope_Top_Right, int Id_Slope_Bottom_Left, int Id_Slope_Bottom_Right)
        {
            int s = Layer(Id_Slope_Top_Right);
            ts.Check_Same_Right_Loop(X);
            // To the right, the corners that count are the right-hand ones, whose own checks look
            // left. With this corner at (5, 10), a top right corner at (6, 10) raises the right
            // flag, and a bottom left one there does not.
            if (Joins(Tiles, tp.loop.x_Right._1, Y, Id_Plane, s, Id_Slope_Bottom_Right, Id_Slope_Top_Right)) tp.term[tp.x_Right] = true;
            if (mag.tile.Inside__World__Y(Y - 1) && Joins(Tiles, X, Y - 1, Id_Plane, s, Id_Slope_Bottom_Right, Id_Slope_Bottom_Left)) tp.term[tp.y_Bottom] = true;
        }

        public void Glass__Border__Slope__Top_Right__Check(Tiles_ Tiles, int X, int Y, int Id_Plane, int Id_Slope_Top_Left, int Id_Slope_Bottom_Left, int Id_Slope_Bottom_Right)
        {
            int s = Layer(Id_Slope_Top_Left);
            ts.Check_Same_Left_Loop(X);
            if (Joins(Tiles, tp.loop.x_Left._1, Y, Id_Plane, s, Id_Slope_Bottom_Left, Id_Slope_Top_Left)) tp.term[tp.x_Left] = true;
            if (mag.tile.Inside__World__Y(Y - 1) && Joins(Tiles, X, Y - 1, Id_Plane, s, Id_Slope_Bottom_Right, Id_Slope_Bottom_Left)) tp.term[tp.y_Bottom] = true;
        }

        public void Glass__Border__Slope__Bottom_Left__Check(Tiles_ Tiles, int X, int Y, int Id_Plane, int Id_Slope_Top_Left, int Id_Slope_Top_Right, int Id_Slope_Bottom_Right)
        {
            int s = Layer(Id_Slope_Top_Left);
            if (mag.tile.Inside__World__Y(Y + 1) && Joins(Tiles, X, Y + 1, Id_Plane, s, Id_Slope_Top_Right, Id_Slope_Top_Left)) tp.term[tp.y_Top] = true;
            ts.Check_Same_Right_Loop(X);
            if (Joins(Tiles, tp.loop.x_Right._1, Y, Id_Plane, s, Id_Slope_Bottom_Right, Id_Slope_Top_Right)) tp.term[tp.x_Right] = true;
        }

        public void Glass__Border__Slope__Bottom_Right__Check(Tiles_ Tiles, int X, int Y, int Id_Plane, int Id_Slope_Top_Left, int Id_Slope_Top_Right, int Id_Slope_Bottom_Left)
        {
            int s = Layer(Id_Slope_Top_Left);
            if (mag.tile.Inside__World__Y(Y + 1) && Joins(Tiles, X, Y + 1, Id_Plane, s, Id_Slope_Top_Right, Id_Slope_Top_Left)) tp.term[tp.y_Top] = true;
            ts.Check_Same_Left_Loop(X);
            if (Joins(Tiles, tp.loop.x_Left._1, Y, Id_Plane, s, Id_Slope_Bottom_Left, Id_Slope_Top_Left)) tp.term[tp.x_Left] = true;
        }

        /// <summary>A bottom corner is a platform unless glass goes on above it.</summary>
        public void Glass__Border__Slope__Collider(Tiles_ Tiles, int Depth, int X, int Y, int Id)
        {
            var k = mag.tile._collider;
            mag.tile.Collider__Set(X, Y, Depth, tp.term[tp.y_Top] ? k.empty : k.platform);
        }

        /// <summary>
        /// The order of the two flags must match that of the two words: Same_1 goes with Add_1 and
        /// Same_2 with Add_2. Here a glass neighbour only to the right ends the name in str_Joint +
        /// str_Right.
        /// </summary>
        public void Glass__Border__Slope__Top_Left__Set(int Id) => Glass__Border__Slope__Set(Id, str_Top + str_Left, tp.x_Right, tp.y_Bottom, str_Right, str_Bottom);
        public void Glass__Border__Slope__Top_Right__Set(int Id) => Glass__Border__Slope__Set(Id, str_Top + str_Right, tp.x_Left, tp.y_Bottom, str_Left, str_Bottom);
        public void Glass__Border__Slope__Bottom_Left__Set(int Id) => Glass__Border__Slope__Set(Id, str_Bottom + str_Left, tp.y_Top, tp.x_Right, str_Top, str_Right);
        public void Glass__Border__Slope__Bottom_Right__Set(int Id) => Glass__Border__Slope__Set(Id, str_Bottom + str_Right, tp.y_Top, tp.x_Left, str_Top, str_Left);

        public void Glass__Border__Slope__Set(int Id, string Sprite_Name_Add, int Same_1, int Same_2, string Add_1, string Add_2)
        {
            bool a = tp.term[Same_1], b = tp.term[Same_2];
            ts._Set_Sprite_Name(_glass.sprite_Name + str_Border + str_Slope + Sprite_Name_Add, 0);
            ts._String_Add(a && b ? str_Joint : a ? str_Joint + Add_1 : b ? str_Joint + Add_2 : str_Single, 0);
            ts._Sprite_Refresh(0, 0);
            Glass__Color(Id);
        }

        public void Glass__Color(int Id)
        {
            int i = Glass__Color_Of(Id);
            // An id of no glass colour leaves the sprite's tint alone. Both callers tint after the
            // refresh.
            if (i >= 0) ts._Sprite_Color(glass_Colors[i], 0);
        }

        // ---- collision without drawing ----

        /// <summary>
        /// Writes the collision a glass plane or bottom corner at (X, Y) gets from the glass above it, as its drawing
        /// does, for a change out of view.
        /// </summary>
        public void Glass__Collider(Tiles_ Tiles, int Depth, int X, int Y, int Id)
        {
            // Works from the grid alone and leaves the drawing flags in tp untouched, so it can
            // run without any of the layout calls.
            var c = Glass_Of(Id);
            if (c == null) return;
            bool bottom_Slope = Id == c.slope.bottom.left || Id == c.slope.bottom.right;
            // Top corners leave here with their collision unchanged, just as their drawing writes
            // none.
            if (Id != c.plane && !bottom_Slope) return;
            // Planes and bottom corners look upward alike: the plane or a top corner of their colour above.
            bool above = mag.tile.Inside__World__Y(Y + 1) && Joins(Tiles, X, Y + 1, c.plane, Layer(c.slope.top.left), c.slope.top.right, c.slope.top.left);
            var k = mag.tile._collider;
            // A plane at (5, 10) under a plane of its colour at (5, 11) is empty; in the topmost
            // row nothing can be above, so it is a platform.
            mag.tile.Collider__Set(X, Y, Depth, above ? k.empty : k.platform);
        }

        // ---- item-slot icons ----

        public void Glass__Border__Plane__Slot(int Id)
        {
            // The nine-box must be laid out before the Set method reads it; with no check in
            // between, no neighbour flag is raised.
            ts.Same_Container_Ninebox();
            ts.Same_Slot_Ninebox();
            Slot_Name();
            Glass__Border__Plane__Set(Id);
        }

        public void Glass__Border__Slope__Top_Left__Slot(int Id) { Slope_Flags(); Slot_Name(); Glass__Border__Slope__Top_Left__Set(Id); }
        public void Glass__Border__Slope__Top_Right__Slot(int Id) { Slope_Flags(); Slot_Name(); Glass__Border__Slope__Top_Right__Set(Id); }
        public void Glass__Border__Slope__Bottom_Left__Slot(int Id) { Slope_Flags(); Slot_Name(); Glass__Border__Slope__Bottom_Left__Set(Id); }
        public void Glass__Border__Slope__Bottom_Right__Slot(int Id) { Slope_Flags(); Slot_Name(); Glass__Border__Slope__Bottom_Right__Set(Id); }
    }
}
