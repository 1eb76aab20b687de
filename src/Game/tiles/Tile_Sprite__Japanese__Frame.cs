/*
 * Draws the tiles of Japanese buildings and shrines: _Set tests the id against each kind in turn
 * and hands the cell to that kind's method. A joined kind lays out shared flags in tp, a check
 * raises them from neighbouring cells, and the name's ending is built from them. The checks here
 * only raise flags, so layout must come before check and check before name. The _Slot methods
 * leave out the check and reuse the kind's _Set method for a menu icon. Lanterns read no
 * neighbour; they follow the cell's toggle state and the fire animation's step.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Japanese buildings and shrines: the stone base, dojo walls, bamboo and tiled roofs, torii gates, votive
    /// cards, hurdles, stone lanterns, candles, and the sacred rope with its paper streamers, each joined to its
    /// neighbours. Dojo panels and torii columns write their own cell's collision, lanterns their light flag.
    /// </summary>
    public class Tile_Sprite__Japanese__Frame : Tile_Sprite__Theme
    {
        public readonly _Brick_Base _brick_Base = new _Brick_Base();
        public readonly _Dojo _dojo = new _Dojo();
        public readonly _Roof _roof = new _Roof();
        public readonly _Torii _torii = new _Torii();
        public readonly _Japanese_Jinja _japanese_Jinja = new _Japanese_Jinja();
        public readonly _Candle _candle = new _Candle();

        public sealed class _Brick_Base { public string sprite_Name = "Tile_Brick_Base"; }
        public sealed class _Dojo { public string sprite_Name = "Tile_Dojo"; }
        public sealed class _Candle { public string sprite_Name = "Tile_Candle_Standard"; }

        public sealed class _Roof
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            public sealed class Sprite_Name
            {
                public string bamboo = "Tile_Roof_Bamboo";
                public readonly Tile tile = new Tile();

                public sealed class Tile
                {
                    public string standard = "Tile_Roof_Tile";
                    public string steeple = "Tile_Roof_Tile_Steeple";
                }
            }
        }

        public sealed class _Torii
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            public sealed class Sprite_Name
            {
                public string standard = "Tile_Japanese_Torii";
                public string column = "_Column";
                public string beam = "_Beam";
                public string wedge = "_Wedge";
                public string forehead = "_Forehead";
            }
        }

        public sealed class _Japanese_Jinja
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            public sealed class Sprite_Name
            {
                public string card = "Tile_Jinja_Card";
                public string stone_Light = "Tile_Jinja_Stone_Light";
                public string hurdle = "Tile_Jinja_Hurdle";
                public readonly Hemp_Rope hemp_Rope = new Hemp_Rope();
                public string paper = "Tile_Jinja_Paper";

                public sealed class Hemp_Rope
                {
                    public string standard = "Tile_Jinja_Hemp_Rope_Standard";
                    public string paper = "Tile_Jinja_Hemp_Rope_Paper";
                    public string hemp_Scatter = "Tile_Jinja_Hemp_Rope_Hemp_Scatter";
                    public string rope_Droop = "Tile_Jinja_Hemp_Rope_Rope_Droop";
                }
            }
        }

        Tile_Sprite__Manager.Tp tp => ts.tp;
        static _Tile.Id.Japanese.Frame f => _Tile.id.japanese.frame;
        /// <summary>
        /// The layer a tile's definition puts it in; checks use it where the neighbour sought may
        /// lie in another layer than the tile being drawn.
        /// </summary>
        static int Layer(int Id) => _Tile.tiles[Id].depth;
        /// <summary>
        /// Tests neither coordinate: the column must already be wrapped and the row checked with
        /// Inside, unless it is the tile's own row.
        /// </summary>
        static bool Holds(Tiles_ Tiles, int X, int Y, int Layer_, int Id) => Tiles[X, Y, Layer_].id == Id;
        bool Inside(int Y) => mag.tile.Inside__World__Y(Y);
        /// <summary>
        /// Columns join up around the world, so X - 1 at the left edge is read from the far side;
        /// rows have no such wrap.
        /// </summary>
        int Wrap(int X) => mag.tile.X__Loop(X);

        // ---- kinds ----

        public bool Term_Brick_Base_Plane(int Id) => Id == f.brick_Base.grey_Dark.plane;
        public bool Term_Brick_Base_Slope_Slope(int Id) => Id == f.brick_Base.grey_Dark.slope.left || Id == f.brick_Base.grey_Dark.slope.right;
        public bool Term_Brick_Base_Slope_Stair(int Id) => Id == f.brick_Base.grey_Dark.stair.left || Id == f.brick_Base.grey_Dark.stair.right;
        public bool Term_Brick_Base_Slope(int Id) => Term_Brick_Base_Slope_Slope(Id) || Term_Brick_Base_Slope_Stair(Id);
        /// <summary>
        /// Groups by side rather than by shape: a left slope and a left stair both look to the
        /// right for their joint, so they share the check.
        /// </summary>
        public bool Term_Brick_Base_Slope_Left(int Id) => Id == f.brick_Base.grey_Dark.slope.left || Id == f.brick_Base.grey_Dark.stair.left;
        public bool Term_Brick_Base_Slope_Right(int Id) => Id == f.brick_Base.grey_Dark.slope.right || Id == f.brick_Base.grey_Dark.stair.right;

        static _Tile.Id.Japanese.Frame.Dojo.Wall.Brown_B dw => f.dojo.wall.brown_B;
        /// <summary>
        /// Left-hand pieces have their ids under hide while standard and right-hand ones sit under
        /// dojo; a test for a whole band must take ids from both places.
        /// </summary>
        static _Tile.Id.Japanese.Frame.Hide.Dojo.Wall.Brown_B hw => f.hide.dojo.wall.brown_B;

        public bool Term_Dojo_Bottom_Standard(int Id) => Id == f.dojo.wall.bottom.brown_B.standard;
        public bool Term_Dojo_Bottom_Left(int Id) => Id == f.hide.dojo.wall.bottom.brown_B.left;
        public bool Term_Dojo_Bottom_Right(int Id) => Id == f.dojo.wall.bottom.brown_B.right;
        public bool Term_Dojo_Middle_Standard(int Id) => Id == dw.white.middle.standard || Id == dw.brown_A.middle.standard;
        public bool Term_Dojo_Middle_Left(int Id) => Id == hw.white.middle.left || Id == hw.brown_A.middle.left;
        public bool Term_Dojo_Middle_Right(int Id) => Id == dw.white.middle.right || Id == dw.brown_A.middle.right;
        public bool Term_Dojo_Top_Standard(int Id) => Id == dw.white.top.standard || Id == dw.brown_A.top.standard;
        public bool Term_Dojo_Top_Left(int Id) => Id == hw.white.top.left || Id == hw.brown_A.top.left;
        public bool Term_Dojo_Top_Right(int Id) => Id == dw.white.top.right || Id == dw.brown_A.top.right;
        public bool Term__Dojo__Bottom(int Id) => Term_Dojo_Bottom_Standard(Id) || Term_Dojo_Bottom_Left(Id) || Term_Dojo_Bottom_Right(Id);
        public bool Term__Dojo__Middle(int Id) => Term_Dojo_Middle_Standard(Id) || Term_Dojo_Middle_Left(Id) || Term_Dojo_Middle_Right(Id);
        public bool Term__Dojo__Top(int Id) => Term_Dojo_Top_Standard(Id) || Term_Dojo_Top_Left(Id) || Term_Dojo_Top_Right(Id);
        public bool Term__Dojo(int Id) => Term__Dojo__Bottom(Id) || Term__Dojo__Middle(Id) || Term__Dojo__Top(Id);

        static _Tile.Id.Japanese.Frame.Roof_ bamboo => f.roof.bamboo.brown_B;
        public bool Term_Roof_Bamboo_Plane(int Id) => Id == bamboo.plane;
        public bool Term_Roof_Bamboo_Slope_Left(int Id) => Id == bamboo.slope_Left;
        public bool Term_Roof_Bamboo_Slope_Right(int Id) => Id == bamboo.slope_Right;

        /// <summary>
        /// The position in this array is the colour number used by the
        /// Term_Roof_Tile_Standard_Color_ tests and the row used in roof_Colors, so all three have
        /// to keep one order.
        /// </summary>
        static readonly _Tile.Id.Japanese.Frame.Roof_[] roof_Standards =
        {
            f.roof.tile.standard.black, f.roof.tile.standard.red, f.roof.tile.standard.green_B,
            f.roof.tile.standard.greenblue, f.roof.tile.standard.blue_B, f.roof.tile.standard.purple_B,
        };

        /// <summary>
        /// Order is shared with steeple_Words, which Steeple_Of's index also picks from.
        /// </summary>
        static readonly _Tile.Id.Japanese.Frame.Roof_[] roof_Steeples =
            { f.roof.tile.steeple.black.standard, f.roof.tile.steeple.black.black_Golden, f.roof.tile.steeple.black.white_Golden };

        public bool Term_Roof_Tile_Standard_Plane(int Id)
        {
            for (int i = 0; i < roof_Standards.Length; i++) if (Id == roof_Standards[i].plane) return true;
            return false;
        }

        /// <summary>
        /// Rests on a range from left to right slope, while planes are matched by their exact id.
        /// _Set tests planes first, so a plane id inside such a range would still be drawn as a
        /// plane.
        /// </summary>
        public bool Term_Roof_Tile_Standard_Slope(int Id) => Roof_Standard_Of(Id) >= 0;

        // The first standard colour whose ids from its left slope to its right slope hold Id, or -1.
        static int Roof_Standard_Of(int Id)
        {
            // The left slope must have the lower id of the two, or the range is empty and nothing
            // matches. For a red slope black's range fails at i = 0 and red's gives 1.
            for (int i = 0; i < roof_Standards.Length; i++) if (Id.Inside_Equal(roof_Standards[i].slope_Left, roof_Standards[i].slope_Right)) return i;
            return -1;
        }

        public bool Term_Roof_Tile_Steeple_Plane(int Id)
        {
            for (int i = 0; i < roof_Steeples.Length; i++) if (Id == roof_Steeples[i].plane) return true;
            return false;
        }

        public bool Term_Roof_Tile_Steeple_Slope(int Id)
        {
            for (int i = 0; i < roof_Steeples.Length; i++) if (Id == roof_Steeples[i].slope_Left || Id == roof_Steeples[i].slope_Right) return true;
            return false;
        }

        public bool Term_Roof_Tile_Standard_Color_Black(int Id) => Roof_Colour(Id, 0);
        public bool Term_Roof_Tile_Standard_Color_Red(int Id) => Roof_Colour(Id, 1);
        public bool Term_Roof_Tile_Standard_Color_Green_B(int Id) => Roof_Colour(Id, 2);
        public bool Term_Roof_Tile_Standard_Color_Green_Blue(int Id) => Roof_Colour(Id, 3);
        public bool Term_Roof_Tile_Standard_Color_Blue_B(int Id) => Roof_Colour(Id, 4);
        public bool Term_Roof_Tile_Standard_Color_Purple_B(int Id) => Roof_Colour(Id, 5);

        /// <summary>
        /// Compares the three ids exactly, without the range. C must be a valid index of
        /// roof_Standards, 0 to 5.
        /// </summary>
        static bool Roof_Colour(int Id, int C)
        {
            var r = roof_Standards[C];
            return Id == r.plane || Id == r.slope_Left || Id == r.slope_Right;
        }

        static _Tile.Id.Japanese.Frame.Torii t => f.torii;
        public bool Term_Torii_Foot(int Id) => Id == t.foot_Black || Id == t.foot_Grey;
        public bool Term_Torii_Column(int Id) => Id == t.red.column || Id == t.brown_A.column;
        public bool Term_Torii_Top(int Id) => Id == t.red.top.black || Id == t.brown_A.top.black;

        static _Tile.Id.Japanese.Frame.Jinja j => f.jinja;
        public bool Term_Jinja_Card(int Id) => Id.Inside_Equal(j.card.red, j.card.black);
        public bool Term_Stone_Light(int Id) => Id.Inside_Equal(j.stone_Light.grey.orange, j.stone_Light.grey.blue);
        public bool Term_Stone_Light_Yellow(int Id) => Id == j.stone_Light.grey.orange;
        public bool Term_Stone_Light_Blue(int Id) => Id == j.stone_Light.grey.blue;
        public bool Term_Jinja_Hurdle(int Id) => Id.Inside_Equal(j.hurdle.brown_B, j.hurdle.red);
        public bool Term_Jinja_Hemp_Rope_Standard(int Id) => Id == j.hemp_Rope.standard;
        public bool Term_Jinja_Hemp_Rope_Paper(int Id) => Id == j.hemp_Rope.paper.single || Id == j.hemp_Rope.paper._double;
        public bool Term_Jinja_Hemp_Rope_Hemp_Scatter(int Id) => Id == j.hemp_Rope.hemp_Scatter;
        public bool Term_Jinja_Hemp_Rope_Rope_Droop(int Id) => Id == j.hemp_Rope.rope_Droop.brown_B || Id == j.hemp_Rope.rope_Droop.red;
        public bool Term_Jinja_Paper(int Id) => Id == j.paper.single || Id == j.paper._double;
        public bool Term_Candle(int Id) => Id.Inside_Equal(f.candle.red, f.candle.white);

        /// <summary>
        /// Keeps one branch for each kind; the first test to hold wins. Cards and hurdles are given
        /// only the id, since they look at no neighbour, while an id of no kind is refreshed
        /// without a name being built.
        /// </summary>
        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            if (Term_Brick_Base_Plane(Id)) Brick_Base_Plane(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Brick_Base_Slope(Id)) Brick_Base_Slope(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Dojo_Bottom_Standard(Id)) Dojo_Bottom_Standard(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Dojo_Bottom_Left(Id)) Dojo_Bottom_Left(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Dojo_Bottom_Right(Id)) Dojo_Bottom_Right(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Dojo_Middle_Standard(Id)) Dojo_Middle_Standard(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Dojo_Middle_Left(Id)) Dojo_Middle_Left(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Dojo_Middle_Right(Id)) Dojo_Middle_Right(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Dojo_Top_Standard(Id)) Dojo_Top_Standard(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Dojo_Top_Left(Id)) Dojo_Top_Left(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Dojo_Top_Right(Id)) Dojo_Top_Right(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Roof_Bamboo_Plane(Id)) Roof_Bamboo_Plane(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Roof_Bamboo_Slope_Left(Id)) Roof_Bamboo_Slope_Left(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Roof_Bamboo_Slope_Right(Id)) Roof_Bamboo_Slope_Right(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Roof_Tile_Standard_Plane(Id)) Roof_Tile_Standard_Plane(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Roof_Tile_Standard_Slope(Id)) Roof_Tile_Standard_Slope(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Roof_Tile_Steeple_Plane(Id)) Roof_Tile_Steeple_Plane(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Roof_Tile_Steeple_Slope(Id)) Roof_Tile_Steeple_Slope(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Torii_Foot(Id)) Torii_Foot(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Torii_Column(Id)) Torii_Column(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Torii_Top(Id)) Torii_Top(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Jinja_Card(Id)) Jinja_Card(Id);
            else if (Term_Stone_Light(Id)) Jinja_Stone_Light(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Jinja_Hurdle(Id)) Jinja_Hurdle(Id);
            else if (Term_Jinja_Hemp_Rope_Standard(Id)) Jinja_Hemp_Rope_Standard(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Jinja_Hemp_Rope_Paper(Id)) Jinja_Hemp_Rope_Paper(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Jinja_Hemp_Rope_Hemp_Scatter(Id)) Jinja_Hemp_Rope_Hemp_Scatter(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Jinja_Hemp_Rope_Rope_Droop(Id)) Jinja_Hemp_Rope_Rope_Droop(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Jinja_Paper(Id)) Jinja_Paper(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Candle(Id)) Candle(Tiles, Depth, X, Y, I, J, Id);
            else ts._Sprite_Refresh(0, 0);
        }

        // ---- brick base ----

        public void Brick_Base_Plane(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            var b = f.brick_Base.grey_Dark;
            ts._Set_Sprite_Name(_brick_Base.sprite_Name, 0);
            ts.Same_Container(6);
            ts.Same_Slot_Omni();
            // Slots 4 and 5 lie past the four sides, which is why the container holds six flags;
            // both numbers must stay below that count.
            tp.slope_Left = 4;
            tp.slope_Right = 5;
            Brick_Base_Plane_Check(Tiles, Depth, X, Y, Id, b.slope.left, b.slope.right, b.stair.left, b.stair.right);
            // A plane with more base above it is the lower part, so the top flag gives str_Bottom.
            // The left and right flags are added after it, as the name's last part.
            ts._String_Add(tp.term[tp.y_Top] ? str_Bottom : str_Top, 0);
            ts.name.Direction_Horizontal(0);
            ts._Sprite_Refresh(0, 0);
        }

        public void Brick_Base_Plane_Check(Tiles_ Tiles, int Depth, int X, int Y, int Id_Plane, int Id_Slope_Left, int Id_Slope_Right, int Id_Stair_Left, int Id_Stair_Right)
        {
            // Slopes and stairs are all looked up in the left slope's layer, so the four must
            // share a depth; planes are looked up in the tile's own layer.
            int ls = Layer(Id_Slope_Left);
            if (Inside(Y + 1))
            {
                // Above, a slope or stair of either side counts as base, as does a plane.
                int s = Tiles[X, Y + 1, ls].id;
                if (Holds(Tiles, X, Y + 1, Depth, Id_Plane) || s == Id_Stair_Right || s == Id_Stair_Left || s == Id_Slope_Left || s == Id_Slope_Right)
                    tp.term[tp.y_Top] = true;
            }
            int xl = Wrap(X - 1), xr = Wrap(X + 1);
            // At the side the direction matters: to the left a left slope or stair leans on this
            // plane and joins, a right one there does not. With the plane at (5, 10), a left stair
            // at (4, 10) raises the left flag.
            if (Holds(Tiles, xl, Y, ls, Id_Stair_Left) || Holds(Tiles, xl, Y, Depth, Id_Plane) || Holds(Tiles, xl, Y, ls, Id_Slope_Left)) tp.term[tp.x_Left] = true;
            if (Holds(Tiles, xr, Y, ls, Id_Stair_Right) || Holds(Tiles, xr, Y, Depth, Id_Plane) || Holds(Tiles, xr, Y, ls, Id_Slope_Right)) tp.term[tp.x_Right] = true;
        }

        public void Brick_Base_Slope(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            var b = f.brick_Base.grey_Dark;
            ts._Set_Sprite_Name(_brick_Base.sprite_Name, 0);
            ts._String_Add(Term_Brick_Base_Slope_Slope(Id) ? str_Slope : "_Stair", 0);
            bool l = Term_Brick_Base_Slope_Left(Id);
            ts._String_Add(l ? str_Left : str_Right, 0);
            // tp is shared between tiles and the check only sets is_Joint, so without this line a
            // slope could take over an earlier tile's joint.
            tp.is_Joint = false;
            // A slope joins on its inner side: the left one reads X + 1 and looks for the plane or
            // a right-hand piece, the right one reads X - 1 and looks for the plane or a left-hand
            // piece.
            if (l) Brick_Base_Slope_Check(Tiles, Wrap(X + 1), Y, b.plane, b.slope.right, b.stair.right);
            else Brick_Base_Slope_Check(Tiles, Wrap(X - 1), Y, b.plane, b.slope.left, b.stair.left);
            ts.name.Joint(0);
            ts._Sprite_Refresh(0, 0);
        }

        public void Brick_Base_Slope_Check(Tiles_ Tiles, int X_Loop, int Y, int Id_Plane, int Id_Slope, int Id_Stair)
        {
            // The stair is sought in the slope's layer too, so one read serves both.
            int s = Tiles[X_Loop, Y, Layer(Id_Slope)].id;
            if (s == Id_Stair || Holds(Tiles, X_Loop, Y, Layer(Id_Plane), Id_Plane) || s == Id_Slope) tp.is_Joint = true;
        }

        // ---- dojo walls ----

        static int Bottom_Standard => f.dojo.wall.bottom.brown_B.standard;
        static int Bottom_Left => f.hide.dojo.wall.bottom.brown_B.left;
        static int Bottom_Right => f.dojo.wall.bottom.brown_B.right;

        /// <summary>
        /// Covers the middle and top bands; an id of the bottom band gives false.
        /// </summary>
        static bool White_Panel(int Id) =>
            Id == dw.white.middle.standard || Id == hw.white.middle.left || Id == dw.white.middle.right
            || Id == dw.white.top.standard || Id == hw.white.top.left || Id == dw.white.top.right;

        // The standard, left and right ids of Id's own band and panel colour.
        static void Band(int Id, out int Standard, out int Left, out int Right)
        {
            // Anything that is not a top piece is taken for the middle band, and anything not
            // white for brown_A, so only ids of panels should come in. A white top right piece
            // gives the white top standard, left and right ids.
            bool white = White_Panel(Id);
            bool top = Id == dw.white.top.standard || Id == hw.white.top.left || Id == dw.white.top.right
                || Id == dw.brown_A.top.standard || Id == hw.brown_A.top.left || Id == dw.brown_A.top.right;
            if (top)
            {
                Standard = white ? dw.white.top.standard : dw.brown_A.top.standard;
                Left = white ? hw.white.top.left : hw.brown_A.top.left;
                Right = white ? dw.white.top.right : dw.brown_A.top.right;
            }
            else
            {
                Standard = white ? dw.white.middle.standard : dw.brown_A.middle.standard;
                Left = white ? hw.white.middle.left : hw.brown_A.middle.left;
                Right = white ? dw.white.middle.right : dw.brown_A.middle.right;
            }
        }

        /// <summary>
        /// Bottom pieces join upwards and downwards as well as sideways, hence four flags where a
        /// panel lays out two. Side is 0 for a standard piece, else left or right.
        /// </summary>
        void Dojo_Bottom(Tiles_ Tiles, int Depth, int X, int Y, int Side)
        {
            ts.Same_Container(4);
            ts.Same_Slot_Omni();
            Dojo_Bottom_Check_Vertical(Tiles, Depth, X, Y, Bottom_Standard, Bottom_Left, Bottom_Right);
            if (Side == 0) Dojo_Standard_Check(Tiles, Depth, X, Y, Bottom_Standard, Bottom_Left, Bottom_Right);
            else if (Side == left) Dojo_Left_Check(Tiles, Depth, X, Y, Bottom_Standard, Bottom_Left);
            else Dojo_Right_Check(Tiles, Depth, X, Y, Bottom_Standard, Bottom_Right);
        }

        /// <summary>
        /// Band narrows the join to the tile's own band and colour: a white middle panel does not
        /// join a white top one beside it, nor a brown_A middle one.
        /// </summary>
        void Dojo_Panel(Tiles_ Tiles, int Depth, int X, int Y, int Id, int Side)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            Band(Id, out int s, out int l, out int r);
            if (Side == 0) Dojo_Standard_Check(Tiles, Depth, X, Y, s, l, r);
            else if (Side == left) Dojo_Left_Check(Tiles, Depth, X, Y, s, l);
            else Dojo_Right_Check(Tiles, Depth, X, Y, s, r);
            // Works from the grid, not from the flags, so it does not depend on the check above;
            // called here, it renews a panel's collision with each drawing.
            Dojo_Collider(Tiles, Depth, X, Y, Id);
        }

        public void Dojo_Bottom_Standard(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) { Dojo_Bottom(Tiles, Depth, X, Y, 0); Dojo_Bottom_Standard_Set(Id); }
        public void Dojo_Bottom_Left(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) { Dojo_Bottom(Tiles, Depth, X, Y, left); Dojo_Bottom_Left_Set(Id); }
        public void Dojo_Bottom_Right(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) { Dojo_Bottom(Tiles, Depth, X, Y, right); Dojo_Bottom_Right_Set(Id); }
        public void Dojo_Middle_Standard(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) { Dojo_Panel(Tiles, Depth, X, Y, Id, 0); Dojo_Middle_Standard_Set(Id); }
        public void Dojo_Middle_Left(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) { Dojo_Panel(Tiles, Depth, X, Y, Id, left); Dojo_Middle_Left_Set(Id); }
        public void Dojo_Middle_Right(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) { Dojo_Panel(Tiles, Depth, X, Y, Id, right); Dojo_Middle_Right_Set(Id); }
        public void Dojo_Top_Standard(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) { Dojo_Panel(Tiles, Depth, X, Y, Id, 0); Dojo_Top_Standard_Set(Id); }
        public void Dojo_Top_Left(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) { Dojo_Panel(Tiles, Depth, X, Y, Id, left); Dojo_Top_Left_Set(Id); }
        public void Dojo_Top_Right(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) { Dojo_Panel(Tiles, Depth, X, Y, Id, right); Dojo_Top_Right_Set(Id); }

        public void Dojo_Bottom_Check_Vertical(Tiles_ Tiles, int Depth, int X, int Y, int Id_Standard, int Id_Left, int Id_Right)
        {
            if (Inside(Y + 1) && One_Of(Tiles[X, Y + 1, Depth].id, Id_Standard, Id_Left, Id_Right)) tp.term[tp.y_Top] = true;
            if (Inside(Y - 1) && One_Of(Tiles[X, Y - 1, Depth].id, Id_Standard, Id_Left, Id_Right)) tp.term[tp.y_Bottom] = true;
        }

        public void Dojo_Standard_Check(Tiles_ Tiles, int Depth, int X, int Y, int Id_Standard, int Id_Left, int Id_Right)
        {
            // A standard piece joins on both sides, and to any of the three pieces of its band, so
            // a left or right piece beside it counts as wall.
            if (One_Of(Tiles[Wrap(X - 1), Y, Depth].id, Id_Standard, Id_Left, Id_Right)) tp.term[tp.x_Left] = true;
            if (One_Of(Tiles[Wrap(X + 1), Y, Depth].id, Id_Standard, Id_Left, Id_Right)) tp.term[tp.x_Right] = true;
        }

        public void Dojo_Left_Check(Tiles_ Tiles, int Depth, int X, int Y, int Id_Standard, int Id_Left)
        {
            // A left piece looks only to its left, where a standard or another left piece joins; a
            // right piece there does not, and nothing to its right is read.
            int v = Tiles[Wrap(X - 1), Y, Depth].id;
            if (v == Id_Standard || v == Id_Left) tp.term[tp.x_Left] = true;
        }

        public void Dojo_Right_Check(Tiles_ Tiles, int Depth, int X, int Y, int Id_Standard, int Id_Right)
        {
            int v = Tiles[Wrap(X + 1), Y, Depth].id;
            if (v == Id_Standard || v == Id_Right) tp.term[tp.x_Right] = true;
        }

        static bool One_Of(int V, int A, int B, int C) => V == A || V == B || V == C;

        /// <summary>
        /// Starts two sprites on the same Tile_Dojo stem: 0 is the wall's face and 1 the side frame
        /// or top trim, and each later _String_Add extends one of them.
        /// </summary>
        void Dojo_Start(int Id) => ts.Tile_Reset_Multi(Id, 2, _dojo.sprite_Name, false);
        const string brown_B = "_Brown" + "_B";

        // The side frame shows only at an open side of the wall; elsewhere it stays as hidden as the cell preparation left it.
        void Dojo_Front(bool Show)
        {
            ts._Sprites_Refresh(0);
            if (Show) ts._Sprite_Color(_Palette.white, 1);
        }

        void Dojo_Bottom_Names(string Side_Suffix)
        {
            // Builds both names: sprite 0 becomes Tile_Dojo + str_Bottom + _Brown_B plus the
            // vertical part from the flags, sprite 1 becomes Tile_Dojo_Side_Brown_B plus the side.
            // Runs after Dojo_Start, which sets the stems.
            ts._String_Add(str_Bottom + brown_B, 0);
            ts.name.Direction_Vertical(0);
            ts._String_Add("_Side" + brown_B + Side_Suffix, 1);
        }

        public void Dojo_Bottom_Standard_Set(int Id)
        {
            Dojo_Start(Id);
            Dojo_Bottom_Names("");
            // A standard piece can be open on either side, so its frame's ending comes from both
            // side flags instead of a fixed word, and the frame is shown unless both neighbours
            // join.
            ts.name.Direction_Horizontal(1);
            Dojo_Front(!tp.term[tp.x_Left] || !tp.term[tp.x_Right]);
        }

        public void Dojo_Bottom_Left_Set(int Id)
        {
            Dojo_Start(Id);
            Dojo_Bottom_Names(str_Left);
            // The right flag is not read, since a left piece's check does not raise it.
            Dojo_Front(!tp.term[tp.x_Left]);
        }

        public void Dojo_Bottom_Right_Set(int Id)
        {
            Dojo_Start(Id);
            Dojo_Bottom_Names(str_Right);
            Dojo_Front(!tp.term[tp.x_Right]);
        }

        void Dojo_Middle(int Id, string Side_Suffix, bool Show)
        {
            Dojo_Start(Id);
            ts._String_Add(str_Back, 0);
            ts._String_Add("_Side" + brown_B + Side_Suffix, 1);
            // An empty suffix marks the standard piece, which takes its ending from the two side
            // flags.
            if (Side_Suffix.Length == 0) ts.name.Direction_Horizontal(1);
            ts._Sprites_Refresh(0);
            Dojo_Back_Color(Id);
            if (Show) ts._Sprite_Color(_Palette.white, 1);
        }

        public void Dojo_Middle_Standard_Set(int Id) => Dojo_Middle(Id, "", !tp.term[tp.x_Left] || !tp.term[tp.x_Right]);
        public void Dojo_Middle_Left_Set(int Id) => Dojo_Middle(Id, str_Left, !tp.term[tp.x_Left]);
        public void Dojo_Middle_Right_Set(int Id) => Dojo_Middle(Id, str_Right, !tp.term[tp.x_Right]);

        void Dojo_Top(int Id, string Side_Suffix)
        {
            Dojo_Start(Id);
            ts._String_Add(str_Back, 0);
            ts._String_Add(str_Top + brown_B + Side_Suffix, 1);
            if (Side_Suffix.Length == 0) ts.name.Direction_Horizontal(1);
            ts._Sprites_Refresh(0);
            // The top trim is shown whether or not neighbours join, unlike the side frame of the
            // other bands; its ending tells joined from open.
            ts._Sprite_Color(_Palette.white, 1);
            Dojo_Back_Color(Id);
        }

        public void Dojo_Top_Standard_Set(int Id) => Dojo_Top(Id, "");
        /// <summary>
        /// A left top piece that joins on its left is drawn as a middle piece; with that side open
        /// it keeps its left end.
        /// </summary>
        public void Dojo_Top_Left_Set(int Id) => Dojo_Top(Id, tp.term[tp.x_Left] ? str_Middle : str_Left);
        public void Dojo_Top_Right_Set(int Id) => Dojo_Top(Id, tp.term[tp.x_Right] ? str_Middle : str_Right);

        public void Dojo_Back_Color(int Id)
        {
            // White is settled first, so the second test reaches only the brown_A panels; a bottom
            // piece gets no tint here.
            if (White_Panel(Id)) ts._Sprite_Color(_Palette.white, 0);
            else if (Term__Dojo__Middle(Id) || Term__Dojo__Top(Id)) ts._Sprite_Color(_Palette._brown.a._1, 0);
        }

        /// <summary>A panel under a panel of its own colour can be walked through; the highest one of a stack is a platform.</summary>
        public void Dojo_Collider(Tiles_ Tiles, int Depth, int X, int Y, int Id)
        {
            // In the top row nothing lies above to compare with, so the cell's collision is left
            // as it is.
            if (!Inside(Y + 1)) return;
            int top = Tiles[X, Y + 1, Depth].id;
            // White ids are tried first; a false result means Id is not white, and then the
            // brown_A six are tried. For an id of neither colour nothing is written.
            if (!Dojo_Collider_(Tiles, Depth, X, Y, Id, top, dw.white.middle.standard, hw.white.middle.left, dw.white.middle.right,
                    dw.white.top.standard, hw.white.top.left, dw.white.top.right))
                Dojo_Collider_(Tiles, Depth, X, Y, Id, top, dw.brown_A.middle.standard, hw.brown_A.middle.left, dw.brown_A.middle.right,
                    dw.brown_A.top.standard, hw.brown_A.top.left, dw.brown_A.top.right);
        }

        public bool Dojo_Collider_(Tiles_ Tiles, int Depth, int X, int Y, int Id, int Id_Top, int Id_Middle_Standard, int Id_Middle_Left, int Id_Middle_Right,
            int Id_Top_Standard, int Id_Top_Left, int Id_Top_Right)
        {
            // The six ids are one colour's middle and top pieces, so band does not matter here but
            // colour does. A white middle under a white top is empty; the same panel under a
            // brown_A one, or under a bottom piece, is a platform.
            bool Six(int V) => V == Id_Middle_Standard || V == Id_Middle_Left || V == Id_Middle_Right || V == Id_Top_Standard || V == Id_Top_Left || V == Id_Top_Right;
            if (!Six(Id)) return false;
            var k = mag.tile._collider;
            mag.tile.Collider__Set(X, Y, Depth, Six(Id_Top) ? k.empty : k.platform);
            return true;
        }

        /// <summary>
        /// The flag layout has to fit the _Set method that follows: bottom pieces use up and down
        /// too and take four flags, the panels below take two.
        /// </summary>
        public void Dojo_Bottom_Standard_Slot(int Id) { ts.Same_Container(4); ts.Same_Slot_Omni(); Dojo_Bottom_Standard_Set(Id); }
        public void Dojo_Bottom_Left_Slot(int Id) { ts.Same_Container(4); ts.Same_Slot_Omni(); Dojo_Bottom_Left_Set(Id); }
        public void Dojo_Bottom_Right_Slot(int Id) { ts.Same_Container(4); ts.Same_Slot_Omni(); Dojo_Bottom_Right_Set(Id); }
        public void Dojo_Middle_Standard_Slot(int Id) { ts.Same_Container(2); ts.Same_Slot_Horizontal(); Dojo_Middle_Standard_Set(Id); }
        public void Dojo_Middle_Left_Slot(int Id) { ts.Same_Container(2); ts.Same_Slot_Horizontal(); Dojo_Middle_Left_Set(Id); }
        public void Dojo_Middle_Right_Slot(int Id) { ts.Same_Container(2); ts.Same_Slot_Horizontal(); Dojo_Middle_Right_Set(Id); }
        public void Dojo_Top_Standard_Slot(int Id) { ts.Same_Container(2); ts.Same_Slot_Horizontal(); Dojo_Top_Standard_Set(Id); }
        public void Dojo_Top_Left_Slot(int Id) { ts.Same_Container(2); ts.Same_Slot_Horizontal(); Dojo_Top_Left_Set(Id); }
        public void Dojo_Top_Right_Slot(int Id) { ts.Same_Container(2); ts.Same_Slot_Horizontal(); Dojo_Top_Right_Set(Id); }

        // ---- bamboo roof ----

        void Vertical_Flags()
        {
            // Two flags, top and bottom, for tiles that join only up and down: the bamboo roof,
            // candles and hanging paper.
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
        }

        public void Roof_Bamboo_Plane(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Vertical_Flags();
            Roof_Bamboo_Plane_Check(Tiles, Depth, X, Y, bamboo.plane, bamboo.slope_Left, bamboo.slope_Right);
            Roof_Bamboo_Plane_Set(Id);
        }

        public void Roof_Bamboo_Slope_Left(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Vertical_Flags();
            Roof_Bamboo_Slope_Left_Check(Tiles, Depth, X, Y, Id, bamboo.plane, bamboo.slope_Right);
            Roof_Bamboo_Slope_Left_Set(Id);
        }

        public void Roof_Bamboo_Slope_Right(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Vertical_Flags();
            Roof_Bamboo_Slope_Right_Check(Tiles, Depth, X, Y, Id, bamboo.plane, bamboo.slope_Left);
            Roof_Bamboo_Slope_Right_Set(Id);
        }

        public void Roof_Bamboo_Check_Bottom(Tiles_ Tiles, int Depth, int X, int Y, int Id_Plane)
        {
            // Only a plane below counts as the roof going on; a slope there leaves the flag down.
            if (Inside(Y - 1) && Holds(Tiles, X, Y - 1, Layer(Id_Plane), Id_Plane)) tp.term[tp.y_Bottom] = true;
        }

        public void Roof_Bamboo_Plane_Check(Tiles_ Tiles, int Depth, int X, int Y, int Id_Plane, int Id_Slope_Left, int Id_Slope_Right)
        {
            if (Inside(Y + 1))
            {
                int s = Tiles[X, Y + 1, Layer(Id_Slope_Left)].id, p = Tiles[X, Y + 1, Layer(Id_Plane)].id;
                // Above the plane any bamboo piece will do, and the slopes are read from their own
                // layer.
                if (s == Id_Slope_Right || p == Id_Plane || s == Id_Slope_Left) tp.term[tp.y_Top] = true;
            }
            Roof_Bamboo_Check_Bottom(Tiles, Depth, X, Y, Id_Plane);
        }

        public void Roof_Bamboo_Slope_Left_Check(Tiles_ Tiles, int Depth, int X, int Y, int Id, int Id_Plane, int Id_Slope_Right)
        {
            // The inner side of a left slope is the column to its right, taken with the world's
            // wrap.
            ts.Check_Same_Right_Loop(X);
            Roof_Bamboo_Slope_Check(Tiles, Depth, X, Y, Id, Id_Plane, Id_Slope_Right, tp.loop.x_Right._1);
        }

        public void Roof_Bamboo_Slope_Right_Check(Tiles_ Tiles, int Depth, int X, int Y, int Id, int Id_Plane, int Id_Slope_Left)
        {
            ts.Check_Same_Left_Loop(X);
            Roof_Bamboo_Slope_Check(Tiles, Depth, X, Y, Id, Id_Plane, Id_Slope_Left, tp.loop.x_Left._1);
        }

        // A slope goes on above when the plane on its inner side has bamboo above it, or when the opposite slope meets it at the ridge.
        void Roof_Bamboo_Slope_Check(Tiles_ Tiles, int Depth, int X, int Y, int Id, int Id_Plane, int Id_Opposite, int X_Inner)
        {
            // Take a left slope at (5, 10) with a plane at (6, 10): bamboo of any kind at (6, 11)
            // raises the top flag. Without that plane the cell above it is not consulted at all.
            if (Inside(Y + 1) && Holds(Tiles, X_Inner, Y, Layer(Id_Plane), Id_Plane))
            {
                int a = Tiles[X_Inner, Y + 1, Layer(Id_Opposite)].id, b = Tiles[X_Inner, Y + 1, Layer(Id_Plane)].id;
                // The slope's own id is compared with a value read from the opposite slope's
                // layer, so both slopes must share a depth.
                if (a == Id_Opposite || b == Id_Plane || a == Id) tp.term[tp.y_Top] = true;
            }
            // The ridge case reads the same row and needs no row test, so it also holds in the
            // world's top row, where the test above is skipped.
            if (Holds(Tiles, X_Inner, Y, Depth, Id_Opposite)) tp.term[tp.y_Top] = true;
            Roof_Bamboo_Check_Bottom(Tiles, Depth, X, Y, Id_Plane);
        }

        public void Roof_Bamboo_Plane_Set(int Id) => Roof_Bamboo_Set(Id, _roof.sprite_Name.bamboo + str_Plane);
        public void Roof_Bamboo_Slope_Left_Set(int Id) => Roof_Bamboo_Set(Id, _roof.sprite_Name.bamboo + str_Slope + str_Left);
        public void Roof_Bamboo_Slope_Right_Set(int Id) => Roof_Bamboo_Set(Id, _roof.sprite_Name.bamboo + str_Slope + str_Right);

        void Roof_Bamboo_Set(int Id, string Sprite_Name)
        {
            // Shared end of the three bamboo pieces, both in the grid and in the menu: only the
            // name stem differs.
            ts.Sprite_Multi_Vertical(Id, 2, Sprite_Name, 0);
            Roof_Bamboo_Color(Id);
        }

        public void Roof_Bamboo_Color(int Id) => ts._Sprite_Color(_Palette._brown.b._4, _Palette._brown.b._2_5, 0);

        public void Roof_Bamboo_Plane_Slot(int Id) { Vertical_Flags(); Roof_Bamboo_Plane_Set(Id); }
        public void Roof_Bamboo_Slope_Left_Slot(int Id) { Vertical_Flags(); Roof_Bamboo_Slope_Left_Set(Id); }
        public void Roof_Bamboo_Slope_Right_Slot(int Id) { Vertical_Flags(); Roof_Bamboo_Slope_Right_Set(Id); }

        // ---- tile roofs ----

        void Roof_Plane_Flags()
        {
            ts.Same_Container(4);
            ts.Same_Slot_Vertical();
            // Same_Slot_Vertical fits into two flags, as Vertical_Flags shows, so slots 2 and 3
            // are free for the corners. Standard and steeple planes share this layout.
            tp.slope_Left = 2;
            tp.slope_Right = 3;
        }

        public void Roof_Tile_Standard_Plane(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Roof_Plane_Flags();
            for (int i = 0; i < roof_Standards.Length; i++)
            {
                var r = roof_Standards[i];
                if (Id != r.plane) continue;
                Roof_Tile_Standard_Plane_Check(Tiles, X, Y, r.plane, r.slope_Left, r.slope_Right);
                break;
            }
            Roof_Tile_Standard_Plane_Set(Id);
        }

        public void Roof_Tile_Standard_Plane_Check(Tiles_ Tiles, int X, int Y, int Id_Plane, int Id_Slope_Left, int Id_Slope_Right)
        {
            int ls = Layer(Id_Slope_Left), lp = Layer(Id_Plane);
            if (Inside(Y + 1))
            {
                int s = Tiles[X, Y + 1, ls].id, p = Tiles[X, Y + 1, lp].id;
                // Any piece of the colour above means the roof goes on; the two tests after this
                // refine it to an inner corner.
                if (s == Id_Slope_Right || p == Id_Plane || s == Id_Slope_Left) tp.term[tp.y_Top] = true;
                if (s == Id_Slope_Left)
                {
                    tp.loop.x = Wrap(X - 1);
                    // The plane sits in the bend of a climbing left edge: with the plane at (5,
                    // 10), left slopes at (5, 11) and (4, 10) raise this flag. One slope without
                    // the other is not a corner.
                    if (Holds(Tiles, tp.loop.x, Y, ls, Id_Slope_Left)) tp.term[tp.slope_Left] = true;
                }
                if (s == Id_Slope_Right)
                {
                    tp.loop.x = Wrap(X + 1);
                    // Mirror case, one column to the right. Since the cell above holds one id, at
                    // most one of the two corner flags can be raised.
                    if (Holds(Tiles, tp.loop.x, Y, ls, Id_Slope_Right)) tp.term[tp.slope_Right] = true;
                }
            }
            // Below, only a plane counts, read from the planes' layer.
            if (Inside(Y - 1) && Holds(Tiles, X, Y - 1, lp, Id_Plane)) tp.term[tp.y_Bottom] = true;
        }

        public void Roof_Tile_Standard_Plane_Set(int Id)
        {
            ts.Tile_Reset_Multi(Id, 2, "", false);
            ts._Sets_Sprite_Name(_roof.sprite_Name.tile.standard + str_Plane, 0, 0);
            ts.Sprite_Multi_Depth(2);
            var tt = tp.term;
            if (tt[tp.y_Top])
            {
                // Above and below give str_Middle, above only str_Bottom, below only str_Top and
                // neither str_Single. Corners arise only with roof above, so a corner part follows
                // str_Middle or str_Bottom.
                ts._Strings_Add(tt[tp.y_Bottom] ? str_Middle : str_Bottom);
                if (tt[tp.slope_Left]) ts._Strings_Add(str_Corner + str_Left);
                else if (tt[tp.slope_Right])
                {
                    // The right corner is the left one drawn mirrored.
                    ts._Strings_Add(str_Corner + str_Left);
                    // Both sprites have to be mirrored or the two would no longer match; the
                    // second limit keeps the loop inside tp.objs when it holds fewer than two.
                    for (int k = 0; k < 2 && k < tp.objs.Length; k++) ScaleMultiplyX(tp.objs[k], -1f);
                }
            }
            else ts._Strings_Add(tt[tp.y_Bottom] ? str_Top : str_Single);
            ts._Sprites_Refresh(0);
            Roof_Tile_Standard_Color(Id);
        }

        public void Roof_Tile_Standard_Slope(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container(1);
            // A slope needs one flag only, so the bottom slot is set by hand to 0, the single
            // place in the container.
            tp.y_Bottom = 0;
            int c = Roof_Standard_Of(Id);
            if (c >= 0) Roof_Tile_Standard_Slope_Check(Tiles, X, Y, roof_Standards[c].plane);
            Roof_Tile_Standard_Slope_Set(Id);
        }

        public void Roof_Tile_Standard_Slope_Check(Tiles_ Tiles, int X, int Y, int Id_Plane)
        {
            if (Inside(Y - 1) && Holds(Tiles, X, Y - 1, Layer(Id_Plane), Id_Plane)) tp.term[tp.y_Bottom] = true;
        }

        public void Roof_Tile_Standard_Slope_Set(int Id)
        {
            // Both slopes start from the left-hand name, as the id's side is not read here.
            ts.Tile_Reset_Multi(Id, 2, _roof.sprite_Name.tile.standard + str_Slope + str_Left, false);
            ts.Sprite_Multi_Depth(2);
            // With a plane under it the slope is the upper part, otherwise it is the roof's lower
            // edge.
            ts._Strings_Add(tp.term[tp.y_Bottom] ? str_Top : str_Bottom);
            ts._Sprites_Refresh(0);
            Roof_Tile_Standard_Color(Id);
        }

        /// <summary>
        /// Each row holds the two tints passed together to _Sprite_Color; the row number is the
        /// position in roof_Standards.
        /// </summary>
        static readonly Color[,] roof_Colors =
        {
            { _Palette._grey._95, _Palette._brown.a._4 }, { _Palette._red._6, _Palette._red._3 }, { _Palette._green.b._6, _Palette._green.b._3 },
            { _Palette._greenblue._6, _Palette._greenblue._2_5 }, { _Palette._blue.b._6, _Palette._blue.b._3 }, { _Palette._purple.b._6, _Palette._purple.b._3 },
        };

        public void Roof_Tile_Standard_Color(int Id)
        {
            for (int i = 0; i < roof_Standards.Length; i++)
                if (Roof_Colour(Id, i))
                {
                    // Colours are told apart by exact id, so the first hit settles it and the loop
                    // stops; with no hit the tints stay as they are.
                    ts._Sprite_Color(roof_Colors[i, 0], roof_Colors[i, 1], 0);
                    return;
                }
        }

        public void Roof_Tile_Standard_Plane_Slot(int Id) { Roof_Plane_Flags(); Roof_Tile_Standard_Plane_Set(Id); }

        public void Roof_Tile_Standard_Slope_Slot(int Id)
        {
            ts.Same_Container(1);
            tp.y_Bottom = 0;
            Roof_Tile_Standard_Slope_Set(Id);
        }

        /// <summary>
        /// Entry i names roof_Steeples[i]: the plain black, the black and golden, and the white and
        /// golden steeple.
        /// </summary>
        static readonly string[] steeple_Words = { "_Black", "_Black" + "_Black" + "_Golden", "_Black" + "_White" + "_Golden" };

        static int Steeple_Of(int Id)
        {
            for (int i = 0; i < roof_Steeples.Length; i++)
            {
                var r = roof_Steeples[i];
                if (Id == r.plane || Id == r.slope_Left || Id == r.slope_Right) return i;
            }
            // The steeple methods use this result as an index at once, so they must be called only
            // with ids the steeple tests accept.
            return -1;
        }

        public void Roof_Tile_Steeple_Plane(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            int v = Steeple_Of(Id);
            var r = roof_Steeples[v];
            ts._Set_Sprite_Name(_roof.sprite_Name.tile.steeple + steeple_Words[v] + str_Plane, 0);
            Roof_Plane_Flags();
            Roof_Tile_Steeple_Plane_Check(Tiles, Depth, X, Y, r.plane, r.slope_Left, r.slope_Right);
            var tt = tp.term;
            if (tt[tp.slope_Left] || tt[tp.slope_Right])
            {
                // The corner picture is drawn for the right side, so the left one is mirrored, the
                // other way round from the standard roof, where the left picture is the base.
                ts._String_Add(str_Corner + str_Right, 0);
                if (tt[tp.slope_Left]) ScaleMultiplyX(tp.objs[0], -1f);
                // Only the corner parts take an up or down ending from the flags; a plain plane is
                // str_Top over another plane and str_Bottom otherwise.
                ts.name.Direction_Vertical(0);
            }
            else ts._String_Add(tt[tp.y_Bottom] ? str_Top : str_Bottom, 0);
            ts._Sprite_Refresh(0, 0);
        }

        public void Roof_Tile_Steeple_Plane_Check(Tiles_ Tiles, int Depth, int X, int Y, int Id_Plane, int Id_Slope_Left, int Id_Slope_Right)
        {
            if (Inside(Y + 1))
            {
                // Steeple planes and slopes are both read from the tile's own layer, where the
                // standard roof looks in two.
                int above = Tiles[X, Y + 1, Depth].id;
                if (above == Id_Slope_Left)
                {
                    tp.term[tp.slope_Left] = true;
                    tp.loop.x = Wrap(X + 1);
                    // The top flag tells an open slope from a closed ridge. With the plane at (5,
                    // 10) and a left slope at (5, 11), a right slope at (6, 11) closes the ridge
                    // and leaves the flag down; anything else there raises it.
                    if (!Holds(Tiles, tp.loop.x, Y + 1, Depth, Id_Slope_Right)) tp.term[tp.y_Top] = true;
                }
                if (above == Id_Slope_Right)
                {
                    tp.term[tp.slope_Right] = true;
                    tp.loop.x = Wrap(X - 1);
                    if (!Holds(Tiles, tp.loop.x, Y + 1, Depth, Id_Slope_Left)) tp.term[tp.y_Top] = true;
                }
            }
            if (Inside(Y - 1) && Holds(Tiles, X, Y - 1, Depth, Id_Plane)) tp.term[tp.y_Bottom] = true;
        }

        public void Roof_Tile_Steeple_Slope(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            int v = Steeple_Of(Id);
            var r = roof_Steeples[v];
            ts._Set_Sprite_Name(_roof.sprite_Name.tile.steeple + steeple_Words[v] + str_Slope + str_Right, 0);
            ts.Same_Container(2);
            tp.joint = 0;
            tp.y_Bottom = 1;
            // Each slope looks for its partner on the inner side: the left slope to the right, the
            // right slope to the left.
            if (Id == r.slope_Left) Roof_Tile_Steeple_Slope_Check(Tiles, Depth, X, Y, r.plane, right, r.slope_Right);
            else Roof_Tile_Steeple_Slope_Check(Tiles, Depth, X, Y, r.plane, left, r.slope_Left);
            // The joint comes first, so a slope meeting its partner is the peak even when a plane
            // lies below it. Without a joint, a plane below gives str_Middle and none gives
            // str_Bottom.
            ts._String_Add(tp.term[tp.joint] ? str_Top : tp.term[tp.y_Bottom] ? str_Middle : str_Bottom, 0);
            ts._Sprite_Refresh(0, 0);
        }

        public void Roof_Tile_Steeple_Slope_Check(Tiles_ Tiles, int Depth, int X, int Y, int Id_Plane, int Joint_Direction, int Id_Slope)
        {
            if (Inside(Y - 1) && Holds(Tiles, X, Y - 1, Depth, Id_Plane)) tp.term[tp.y_Bottom] = true;
            // Joint_Direction is added to the column, and Loop brings the result back into the
            // world's width at either edge.
            tp.loop.x = X + Joint_Direction;
            Loop(ref tp.loop.x, mag.tile.world_Size.width);
            if (Holds(Tiles, tp.loop.x, Y, Depth, Id_Slope)) tp.term[tp.joint] = true;
        }

        // ---- torii ----

        string Torii_Colour(int Id) => Id == t.red.column || Id == t.red.top.black ? "_Red" : "_Brown" + str_A;

        public void Torii_Foot(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts._Set_Sprite_Name(_torii.sprite_Name.standard + "_Foot", 0);
            ts.Same_Container(1);
            // One slot, used by Check_Same_Top through tp.y_Top, so it must be set before that
            // call.
            tp.y_Top = 0;
            ts.Check_Same_Top(Tiles, Depth, X, Y, I, J, Id);
            ts._String_Add(tp.term[tp.y_Top] ? str_Bottom : str_Top, 0);
            ts._Sprite_Refresh(0, 0);
        }

        public void Torii_Column(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            var s = _torii.sprite_Name;
            ts._Set_Sprite_Name(s.standard + Torii_Colour(Id) + s.column, 0);
            ts.Same_Container(4);
            ts.Same_Slot_Vertical();
            ts.Check_Same_Vertical(Tiles, Depth, X, Y, I, J, Id);
            // Slots 2 and 3 are handed over as beam and wedge, past the vertical pair. The beam
            // sought has the column's own colour.
            Torii_Column_Check(Tiles, Depth, X, Y, I, J, 2, 3, Id == t.red.column ? t.red.beam : t.brown_A.beam);
            ts._String_Add(tp.term[tp.y_Top] ? str_Bottom : str_Top, 0);
            var k = mag.tile._collider;
            // Three outcomes for collision: between two beams a platform, under another column
            // piece empty, and otherwise the cell is not written, so what it held stays.
            if (tp.term[2])
            {
                ts._String_Add(s.beam, 0);
                mag.tile.Collider__Set(X, Y, Depth, k.platform);
            }
            else
            {
                if (tp.term[tp.y_Top]) mag.tile.Collider__Set(X, Y, Depth, k.empty);
                // A wedge changes the name but not the collision.
                if (tp.term[3]) ts._String_Add(s.wedge, 0);
            }
            ts._Sprite_Refresh(0, 0);
        }

        public void Torii_Column_Check(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Is_Beam, int Is_Wedge, int Id_Beam)
        {
            int xl = Wrap(X - 1), xr = Wrap(X + 1);
            // With the column at (5, 10), beams at (4, 10) and (6, 10) make a beam crossing. Beams
            // at (4, 9) and (6, 9) with none in row 10 make a wedge. A beam on one side of row 10
            // gives neither, so the two flags cannot both be raised.
            bool l = Holds(Tiles, xl, Y, Depth, Id_Beam), r = Holds(Tiles, xr, Y, Depth, Id_Beam);
            if (l && r) tp.term[Is_Beam] = true;
            if (Inside(Y - 1) && !l && !r && Holds(Tiles, xl, Y - 1, Depth, Id_Beam) && Holds(Tiles, xr, Y - 1, Depth, Id_Beam)) tp.term[Is_Wedge] = true;
        }

        /// <summary>
        /// Writes the collision a torii column at (X, Y) gets from its neighbours, as its drawing does, for a change out
        /// of view. Where the drawing leaves the cell alone, the column's own tile collision is put back, so a column
        /// whose beam was taken away is not left a platform.
        /// </summary>
        public void Torii_Column_Collider(Tiles_ Tiles, int Depth, int X, int Y, int Id)
        {
            int beam = Id == t.red.column ? t.red.beam : t.brown_A.beam;
            var k = mag.tile._collider;
            // Has to ask the same questions in the same order as Torii_Column, beam before column
            // above, or a cell changed out of view would end up different from a drawn one.
            if (Holds(Tiles, Wrap(X - 1), Y, Depth, beam) && Holds(Tiles, Wrap(X + 1), Y, Depth, beam)) mag.tile.Collider__Set(X, Y, Depth, k.platform);
            else if (Inside(Y + 1) && Holds(Tiles, X, Y + 1, Depth, Id)) mag.tile.Collider__Set(X, Y, Depth, k.empty);
            else
            {
                // The grid's writer only adds the tile's faces, so the cell is cleared first.
                mag.tile.Collider__Set(X, Y, Depth, k.empty);
                mag.tile.Set__Collider(X, Y, Id);
            }
        }

        public void Torii_Top(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts._Set_Sprite_Name(_torii.sprite_Name.standard + Torii_Colour(Id) + "_Black" + str_Top, 0);
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            ts.Check_Same_Horizontal(Tiles, Depth, X, Y, I, J, Id);
            // A bar joined only on its left is the right end, and one joined only on its right is
            // the left end.
            bool l = tp.term[tp.x_Left], r = tp.term[tp.x_Right];
            // A lone top bar is the middle piece; there is no single one.
            ts._String_Add(l && r ? str_Middle : l ? str_Right : r ? str_Left : str_Middle, 0);
            ts._Sprite_Refresh(0, 0);
        }

        // ---- shrine ornaments ----

        public void Jinja_Card(int Id)
        {
            ts.Sprite_Multi(Id, 2, _japanese_Jinja.sprite_Name.card, 0);
            var c = j.card;
            // An id that is none of the four colours named here takes the last tint; the range
            // test in Term_Jinja_Card decides which ids come this far.
            Color back = Id == c.red ? _Palette._red._4 : Id == c.green ? _Palette._green.b._5_25 : Id == c.blue ? _Palette._blue.b._4_25
                : Id == c.purple ? _Palette._purple.b._3_75 : _Palette._grey._95;
            ts._Sprite_Color(back, _Palette._orange.b._3, 0);
        }

        public void Jinja_Hurdle(int Id)
        {
            ts.Sprite_Multi(Id, 2, _japanese_Jinja.sprite_Name.hurdle, 0);
            // Two looks only: brown_B has its own pair and the other hurdle ids share the red
            // pair.
            if (Id == j.hurdle.brown_B) ts._Sprite_Color(_Palette._brown.b._4, _Palette._brown.b._2_75, 0);
            else ts._Sprite_Color(_Palette._red._3_75, _Palette._red._2_75, 0);
        }

        public void Jinja_Stone_Light(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            var cell = Tiles[X, Y, Depth];
            cell.Effect__Set(ts.effect != null && ts.effect.Term_Light_Tile_Effect(Y));
            var a = ts.animation;
            // Follows the fire's current step, and falls back to 1 when the animations are
            // missing, too few, or hold nothing for fire.
            int step = a?.types != null && a._id.fire < a.types.Length && a.types[a._id.fire] != null ? a.types[a._id.fire].step : 1;
            Jinja_Stone_Light_Set(Id, cell.toggle.state, step);
        }

        // The lantern's parts, made once: it redraws with the fire's every frame.
        static readonly string stone_Light_Standard_Back = "_Standard" + str_Back, stone_Light_Standard_Front = "_Standard" + str_Front;
        static readonly string stone_Light_Fire_Back = "_Fire" + str_Back, stone_Light_Fire_Front = "_Fire" + str_Front;

        public void Jinja_Stone_Light_Set(int Id, int Toggle_State, int Animation_Step)
        {
            // Four sprites: 0 and 1 are the stone's back and front, 2 and 3 the flame's. The flame
            // pair is named and refreshed only while the state equals on.
            ts.Tile_Reset_Multi(Id, 4, _japanese_Jinja.sprite_Name.stone_Light, false);
            ts._String_Add(stone_Light_Standard_Back, 0);
            ts._String_Add(stone_Light_Standard_Front, 1);
            ts._Sprite_Refresh(0, 0);
            ts._Sprite_Refresh(0, 1);
            bool lit = Toggle_State == on;
            if (lit)
            {
                ts._String_Add(stone_Light_Fire_Back, 2);
                ts._String_Add(stone_Light_Fire_Front, 3);
                ts._Sprite_Refresh(Animation_Step, 2);
                ts._Sprite_Refresh(Animation_Step, 3);
            }
            var g = _Palette._grey;
            // Off is tested first, so the animation step does not count for a dark lantern. Lit,
            // steps 1 and 2 take different tints, and another step sets none here.
            if (Toggle_State == off || Animation_Step == 2) ts._Sprite_Color(g._52_5, g._35, 0);
            else if (Animation_Step == 1) ts._Sprite_Color(g._50, g._30, 0);
            if (lit && ts._nature_Element != null)
            {
                var fire = ts._nature_Element._fire.id;
                // The flame follows the id: the orange lantern id burns yellow, the other one
                // blue. Numbering starts at sprite 2, the flame's first.
                ts._nature_Element.Fire__Color(Animation_Step, Term_Stone_Light_Yellow(Id) ? fire.yellow : fire.blue, 2);
            }
        }

        /// <summary>
        /// Passes state 1 and step 1 outright, as an icon has no cell or running animation to read.
        /// </summary>
        public void Jinja_Stone_Light_Slot(int Id) => Jinja_Stone_Light_Set(Id, 1, 1);

        public void Candle(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Vertical_Flags();
            // Only the piece above is looked for, so the bottom flag stays unraised; Candle_Set
            // reads just the top one.
            ts.Check_Same_Top(Tiles, Depth, X, Y, I, J, Id);
            Candle_Set(Id);
        }

        public void Candle_Set(int Id)
        {
            ts.Tile_Reset_Multi(Id, 2, _candle.sprite_Name, false);
            ts.Sprite_Multi_Depth(2);
            // A candle piece under one of its own id is the lower part, so stacked candles form
            // one long one.
            ts._Strings_Add(tp.term[tp.y_Top] ? str_Bottom : str_Top);
            ts._Sprites_Refresh(0);
            if (Id == f.candle.red) ts._Sprite_Color(_Palette._red._2_75, _Palette._red._1_75, 0);
            else ts._Sprite_Color(_Palette._grey._25, _Palette.white, 0);
        }

        public void Candle_Slot(int Id) { Vertical_Flags(); Candle_Set(Id); }

        // ---- hemp ropes and paper streamers ----

        static bool Term_Rope(int Id) =>
            Id == j.hemp_Rope.standard || Id == j.hemp_Rope.paper.single || Id == j.hemp_Rope.paper._double || Id == j.hemp_Rope.hemp_Scatter
            || Id == j.hemp_Rope.rope_Droop.brown_B || Id == j.hemp_Rope.rope_Droop.red;

        void Rope_Flags()
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
        }

        void Rope_Check(Tiles_ Tiles, int Depth, int X, int Y)
        {
            Rope_Flags();
            ts.Check_Same_Horizontal_Loop(X);
            Jinja_Hemp_Rope_Check(Tiles, Depth, X, Y, tp.loop.x_Left._1, tp.x_Left);
            Jinja_Hemp_Rope_Check(Tiles, Depth, X, Y, tp.loop.x_Right._1, tp.x_Right);
        }

        public void Jinja_Hemp_Rope_Check(Tiles_ Tiles, int Depth, int X, int Y, int Loop_X, int Same_Slot)
        {
            // A rope of another kind joins too, so a plain rope runs on into one with paper,
            // scatter or a droop.
            if (Term_Rope(Tiles[Loop_X, Y, Depth].id)) tp.term[Same_Slot] = true;
        }

        public void Jinja_Hemp_Rope_Joint_Check(Tiles_ Tiles, int Depth, int X, int Y, int Id_Joint)
        {
            // Can only raise is_Joint, so callers lower it first.
            if (Inside(Y - 1) && Holds(Tiles, X, Y - 1, Depth, Id_Joint)) tp.is_Joint = true;
        }

        public void Jinja_Hemp_Rope_Standard(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) { Rope_Check(Tiles, Depth, X, Y); Jinja_Hemp_Rope_Standard_Set(Id); }

        public void Jinja_Hemp_Rope_Paper(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Rope_Check(Tiles, Depth, X, Y);
            tp.is_Joint = false;
            // The strip below must match in kind: single paper seeks j.paper.single, double seeks
            // j.paper._double. Jinja_Paper_Check_Top makes the same pairing from below, and the
            // two must agree.
            Jinja_Hemp_Rope_Joint_Check(Tiles, Depth, X, Y, Id == j.hemp_Rope.paper.single ? j.paper.single : j.paper._double);
            Jinja_Hemp_Rope_Paper_Set(Id);
        }

        public void Jinja_Hemp_Rope_Hemp_Scatter(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) { Rope_Check(Tiles, Depth, X, Y); Jinja_Hemp_Rope_Hemp_Scatter_Set(Id); }

        public void Jinja_Hemp_Rope_Rope_Droop(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Rope_Check(Tiles, Depth, X, Y);
            // The hanging rope below is looked for like the paper's streamer, though no name depends on it yet.
            tp.is_Joint = false;
            Jinja_Hemp_Rope_Joint_Check(Tiles, Depth, X, Y, Id == j.hemp_Rope.rope_Droop.brown_B ? j.rope_Droop.brown_B : j.rope_Droop.red);
            Jinja_Hemp_Rope_Rope_Droop_Set(Id);
        }

        /// <summary>
        /// The ending comes from the left and right flags, so Rope_Flags must have run; the four
        /// rope kinds share this name for their rope.
        /// </summary>
        string Rope_Name() => _japanese_Jinja.sprite_Name.hemp_Rope.standard + Tile_Sprite__Name.Suffix_Horizontal(tp.term[tp.x_Left], tp.term[tp.x_Right]);

        public void Jinja_Hemp_Rope_Standard_Set(int Id)
        {
            ts._Set_Sprite_Name(Rope_Name(), 0);
            ts._Sprite_Refresh(0, 0);
        }

        public void Jinja_Hemp_Rope_Paper_Set(int Id)
        {
            var r = _japanese_Jinja.sprite_Name.hemp_Rope;
            ts.Tile_Reset_Multi(Id, 2, "", false);
            // Sprite 0 is the rope and 1 the paper, whose ending depends on the joint with the
            // streamer below.
            ts._Set_Sprite_Name(Rope_Name(), 0);
            ts._Set_Sprite_Name(r.paper + (Id == j.hemp_Rope.paper.single ? str_Single : "_Double") + Tile_Sprite__Name.Suffix_Joint(tp.is_Joint), 1);
            Rope_Show();
        }

        public void Jinja_Hemp_Rope_Hemp_Scatter_Set(int Id)
        {
            ts.Tile_Reset_Multi(Id, 2, "", false);
            ts._Set_Sprite_Name(Rope_Name(), 0);
            ts._Set_Sprite_Name(_japanese_Jinja.sprite_Name.hemp_Rope.hemp_Scatter, 1);
            Rope_Show();
        }

        public void Jinja_Hemp_Rope_Rope_Droop_Set(int Id)
        {
            ts.Tile_Reset_Multi(Id, 2, "", false);
            // The order is turned round here: the droop is sprite 0 and the rope sprite 1, so the
            // white from Rope_Show goes to the rope.
            ts._Set_Sprite_Name(_japanese_Jinja.sprite_Name.hemp_Rope.rope_Droop + (Id == j.hemp_Rope.rope_Droop.brown_B ? brown_B : "_Red"), 0);
            ts._Set_Sprite_Name(Rope_Name(), 1);
            Rope_Show();
        }

        void Rope_Show()
        {
            ts._Sprites_Refresh(0);
            ts._Sprite_Color(_Palette.white, 1);
        }

        public void Jinja_Hemp_Rope_Standard_Slot(int Id) { Rope_Flags(); Slot_Name(); Jinja_Hemp_Rope_Standard_Set(Id); }
        /// <summary>
        /// is_Joint is lowered by hand because no check runs and Jinja_Hemp_Rope_Paper_Set reads
        /// it.
        /// </summary>
        public void Jinja_Hemp_Rope_Paper_Slot(int Id) { Rope_Flags(); tp.is_Joint = false; Jinja_Hemp_Rope_Paper_Set(Id); }
        public void Jinja_Hemp_Rope_Hemp_Scatter_Slot(int Id) { Rope_Flags(); Jinja_Hemp_Rope_Hemp_Scatter_Set(Id); }
        public void Jinja_Hemp_Rope_Rope_Droop_Slot(int Id) { Rope_Flags(); tp.is_Joint = false; Jinja_Hemp_Rope_Rope_Droop_Set(Id); }

        public void Jinja_Paper(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            bool single = Id == j.paper.single;
            ts._Set_Sprite_Name(_japanese_Jinja.sprite_Name.paper + (single ? str_Single : "_Double"), 0);
            Vertical_Flags();
            // The rope passed on has the same kind as the streamer, so single paper below a rope
            // with double paper stays unjoined.
            Jinja_Paper_Check_Top(Tiles, Depth, X, Y, I, J, Id, single ? j.hemp_Rope.paper.single : j.hemp_Rope.paper._double);
            ts.Check_Same_Bottom(Tiles, Depth, X, Y, I, J, Id);
            ts.name.Direction_Vertical(0);
            ts._Sprite_Refresh(0, 0);
        }

        public void Jinja_Paper_Check_Top(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id, int Id_Hemp_Rope)
        {
            if (!Inside(Y + 1)) return;
            int v = Tiles[X, Y + 1, Depth].id;
            // With the streamer at (5, 10), the same paper or its matching rope at (5, 11) raises
            // the top flag; in the top row the method has already returned with the flag down.
            if (v == Id || v == Id_Hemp_Rope) tp.term[tp.y_Top] = true;
        }
    }
}
