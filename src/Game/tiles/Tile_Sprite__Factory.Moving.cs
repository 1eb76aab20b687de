/*
 * Sorts factory tile ids into families, draws the moving pieces and marks the cells they act on.
 * Control for a placed piece runs from its draw method to Grid, when the grid is the world's, and
 * then to the sprite calls; Grid picks the collider and flag writers by id. The cell's toggle
 * state is the input both halves share: 0 means stopped, and for gears and treads the non-zero
 * states choose the way round. Animation_Step supplies the frame, so a redraw at a new step moves
 * the picture. The slot methods, Ball and Square work from an id without a cell position and never
 * call Grid.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// The factory's moving parts: gears, belts and their turns, wheels and tank treads, and the ball and square
    /// icons. What a piece writes into the grid (collision, conveyor flags) comes from the grid alone, so the same
    /// writing runs when the piece is drawn and when it, a neighbour or its switch changes out of view.
    /// </summary>
    public partial class Tile_Sprite__Factory
    {
        public sealed class _Gear { public readonly string sprite_Name = "Tile_Gear_Small"; }
        public sealed class _Conveyor { public readonly string sprite_Name = "Tile_Conveyor"; }
        public sealed class _Ball { public readonly string sprite_Name = "Objects_Slot_Ball"; }
        public sealed class _Square { public readonly string sprite_Name = "Objects_Slot_Square"; }
        public sealed class _Wheel { public readonly string sprite_Name = "Tile_Wheel"; }

        public sealed class _Wheel_Tank
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            public sealed class Sprite_Name
            {
                public readonly string small = "Tile_Wheel_Tank_Small";
                public readonly string middle = "Tile_Wheel_Tank_Middle";
                /// <summary>
                /// A suffix, unlike the two full names above: Wheel_Tank_Set appends it to the
                /// small or middle name on layer 2, as in Tile_Wheel_Tank_Small_Wheel.
                /// </summary>
                public readonly string wheel = "_Wheel";
            }
        }

        static _Tile.Id.Factory.Conveyor C => F.conveyor;
        static _Tile.Interact.Conveyor Push => _Tile.interact.conveyor;

        // Clears every interaction flag of a cell at once.
        static readonly bool[] no_Flags = new bool[0];

        // ---- tests ----

        public bool Term_Gear_Small(int Id) => Id.Inside_Equal(F.gear.small.grey.light, F.gear.small.pink_B);

        public bool Term_Conveyor(int Id) => Term_Conveyor_A(Id) || Term_Conveyor_B(Id);
        /// <summary>
        /// The ids left and right_Up serve as the ends of the series, so its other pieces need ids
        /// between them. A piece outside would fail Term_Conveyor, and with it Term_Conveyor_Turn
        /// and Term_Grid.
        /// </summary>
        public bool Term_Conveyor_A(int Id) => Id.Inside_Equal(C.a.left, C.a.right_Up);
        public bool Term_Conveyor_B(int Id) => Id.Inside_Equal(C.b.left, C.b.right_Up);

        public bool Term_Conveyor_Standard(int Id) =>
            Term_Conveyor_Standard_Left(Id) || Term_Conveyor_Standard_Right(Id) || Term_Conveyor_Standard_Up(Id) || Term_Conveyor_Standard_Down(Id);
        public bool Term_Conveyor_Standard_Left(int Id) => Id == C.a.left || Id == C.b.left;
        public bool Term_Conveyor_Standard_Right(int Id) => Id == C.a.right || Id == C.b.right;
        public bool Term_Conveyor_Standard_Up(int Id) => Id == C.a.up || Id == C.b.up;
        public bool Term_Conveyor_Standard_Down(int Id) => Id == C.a.down || Id == C.b.down;

        /// <summary>
        /// Defined as what remains of the conveyor ranges once the four straight directions are
        /// taken out, so a new id inside a range counts as a turn until a straight test names it.
        /// </summary>
        public bool Term_Conveyor_Turn(int Id) => Term_Conveyor(Id) && !Term_Conveyor_Standard(Id);
        public bool Term_Conveyor_Turn_Up_Right(int Id) => Id == C.a.up_Right || Id == C.b.up_Right;
        public bool Term_Conveyor_Turn_Right_Down(int Id) => Id == C.a.right_Down || Id == C.b.right_Down;
        public bool Term_Conveyor_Turn_Left_Up(int Id) => Id == C.a.left_Up || Id == C.b.left_Up;
        public bool Term_Conveyor_Turn_Down_Left(int Id) => Id == C.a.down_Left || Id == C.b.down_Left;
        public bool Term_Conveyor_Turn_Left_Down(int Id) => Id == C.a.left_Down || Id == C.b.left_Down;
        public bool Term_Conveyor_Turn_Up_Left(int Id) => Id == C.a.up_Left || Id == C.b.up_Left;
        public bool Term_Conveyor_Turn_Down_Right(int Id) => Id == C.a.down_Right || Id == C.b.down_Right;
        public bool Term_Conveyor_Turn_Right_Up(int Id) => Id == C.a.right_Up || Id == C.b.right_Up;

        /// <summary>
        /// Wider than the wheel part of Term_Grid: the small wheel is a wheel here, but it writes
        /// nothing into the grid.
        /// </summary>
        public bool Term_Wheel(int Id) => Term_Wheel_Small(Id) || Term_Wheel_Middle(Id) || Term_Wheel_Tank(Id);
        public bool Term_Wheel_Small(int Id) => Id == F.wheel.small;
        public bool Term_Wheel_Middle(int Id) => Id == F.wheel.middle;
        public bool Term_Wheel_Tank(int Id) => Term_Wheel_Tank_Small(Id) || Term_Wheel_Tank_Middle(Id);
        public bool Term_Wheel_Tank_Small(int Id) => Id == F.wheel.tank.small;
        public bool Term_Wheel_Tank_Middle(int Id) => Id == F.wheel.tank.middle;

        public bool Term_Ball(int Id) => Id.Inside_Equal(F.ball.red, F.ball.white);
        public bool Term_Square(int Id) => Id.Inside_Equal(F.square.red, F.square.white);

        /// <summary>
        /// Each colour test accepts both the ball and the square of that colour, so a match does
        /// not tell the shape. Object_Colors therefore gets the shape as a separate argument.
        /// </summary>
        public bool Object_Color_Red(int Id) => Id == F.ball.red || Id == F.square.red;
        public bool Object_Color_Orange_A(int Id) => Id == F.ball.orange_A || Id == F.square.orange_A;
        public bool Object_Color_Orange_B(int Id) => Id == F.ball.orange_B || Id == F.square.orange_B;
        public bool Object_Color_Yellow(int Id) => Id == F.ball.yellow || Id == F.square.yellow;
        public bool Object_Color_Green_A(int Id) => Id == F.ball.green_A || Id == F.square.green_A;
        public bool Object_Color_Green_B(int Id) => Id == F.ball.green_B || Id == F.square.green_B;
        public bool Object_Color_Blue(int Id) => Id == F.ball.blue || Id == F.square.blue;
        public bool Object_Color_Purple(int Id) => Id == F.ball.purple || Id == F.square.purple;
        public bool Object_Color_Pink(int Id) => Id == F.ball.pink || Id == F.square.pink;
        public bool Object_Color_Brown_B(int Id) => Id == F.ball.brown_B || Id == F.square.brown_B;
        public bool Object_Color_Black(int Id) => Id == F.ball.black || Id == F.square.black;
        public bool Object_Color_White(int Id) => Id == F.ball.white || Id == F.square.white;

        // ---- what the moving parts write into the grid ----

        /// <summary>Whether the piece writes collision or conveyor flags into its cells.</summary>
        public bool Term_Grid(int Id) => Term_Conveyor(Id) || Term_Wheel_Middle(Id) || Term_Wheel_Tank(Id);

        /// <summary>
        /// Writes the collision and conveyor flags of the piece at (X, Y) from the grid alone. Drawing calls it, and so
        /// does every change of the piece, of a cell beside it or of its switch, and a world being loaded.
        /// </summary>
        public void Grid(Tiles_ Tiles, int Depth, int X, int Y, int Id)
        {
            // Straight belts have to be tested before the general conveyor test, which is true for
            // them as well; the other way round they would get flags but no collider. Tiles must
            // be the world's grid, because the collider and tread writers go through mag.tile
            // whatever is passed here; the draw methods check this with Is_World first. An id of
            // no listed family writes nothing.
            if (Term_Conveyor_Standard(Id))
            {
                Conveyor_Standard__Collider(Tiles, Depth, X, Y, Id);
                Conveyor__Flags(Tiles, Depth, X, Y, Id);
            }
            else if (Term_Conveyor(Id)) Conveyor__Flags(Tiles, Depth, X, Y, Id);
            else if (Term_Wheel_Middle(Id)) Wheel_Middle__Collider(X, Y, Depth);
            else if (Term_Wheel_Tank_Small(Id)) Wheel_Tank_Small_Toggle(X, Y, Depth, Tiles[X, Y, Depth].toggle.state);
            else if (Term_Wheel_Tank_Middle(Id))
            {
                // Unlike the small tread, which gets flags alone, the middle one also gets a
                // collider. Both calls cover two cells, X and the column to its right, using the
                // toggle state of the cell at X.
                Wheel_Tank_Middle__Collider(X, Y, Depth);
                Wheel_Tank_Middle_Toggle(X, Y, Depth, Tiles[X, Y, Depth].toggle.state);
            }
        }

        // The drawing writes into the world's grid only; a picture of another grid (a preview) leaves the world alone.
        bool Is_World(Tiles_ Tiles) => mag?.tile != null && ReferenceEquals(Tiles, mag.tile.tiles);

        /// <summary>The top of a vertical run is stood on; the pieces under it let bodies pass.</summary>
        public void Conveyor_Standard__Collider(Tiles_ Tiles, int Depth, int X, int Y, int Id)
        {
            bool up = Term_Conveyor_Standard_Up(Id), down = Term_Conveyor_Standard_Down(Id);
            // Horizontal belts leave their collider as it is. So does a vertical belt with no row
            // above it inside the grid, since there is no neighbour to compare with.
            if (!up && !down || !Row_Inside(Y + 1)) return;
            // The result hangs on the cell above, so a change at Y can alter the collider of the
            // belt at Y - 1, and that belt has to be evaluated again too.
            int above = Tiles[X, Y + 1, Depth].id;
            // A turn above continues the run if it joins the vertical part: an up belt leads into
            // up_Left or up_Right, a down belt is fed by right_Down or left_Down. The a and b
            // series mix freely. With up belts at Y 4, 5 and 6 and nothing above, 4 and 5 become
            // empty and 6 becomes the platform.
            bool run = up
                ? Term_Conveyor_Standard_Up(above) || Term_Conveyor_Turn_Up_Left(above) || Term_Conveyor_Turn_Up_Right(above)
                : Term_Conveyor_Standard_Down(above) || Term_Conveyor_Turn_Right_Down(above) || Term_Conveyor_Turn_Left_Down(above);
            var k = mag.tile._collider;
            mag.tile.Collider__Set(X, Y, Depth, run ? k.empty : k.platform);
        }

        /// <summary>A running belt marks its cell with the way it pushes and its speed class; a stopped one with nothing.</summary>
        public void Conveyor__Flags(Tiles_ Tiles, int Depth, int X, int Y, int Id)
        {
            var cell = Tiles[X, Y, Depth];
            if (cell.toggle.state == 0)
            {
                // The one array is shared by the stopped cells. With length zero it has no element
                // that a write through one cell could change for another.
                cell.interacts = no_Flags;
                return;
            }
            var p = Push;
            // Straight belts get one direction flag. Of the turns, up_Right, right_Down, left_Down
            // and up_Left get a horizontal and a vertical flag, while left_Up, down_Left,
            // down_Right and right_Up get the horizontal one alone. So up_Right pushes right and
            // up, but right_Up pushes just right.
            if (Term_Conveyor_Standard_Left(Id)) cell.Interact__Set(p.left, true);
            else if (Term_Conveyor_Standard_Right(Id)) cell.Interact__Set(p.right, true);
            else if (Term_Conveyor_Standard_Up(Id)) cell.Interact__Set(p.up, true);
            else if (Term_Conveyor_Standard_Down(Id)) cell.Interact__Set(p.down, true);
            else if (Term_Conveyor_Turn_Up_Right(Id)) { cell.Interact__Set(p.right, true); cell.Interact__Set(p.up, true); }
            else if (Term_Conveyor_Turn_Right_Down(Id)) { cell.Interact__Set(p.right, true); cell.Interact__Set(p.down, true); }
            else if (Term_Conveyor_Turn_Left_Up(Id) || Term_Conveyor_Turn_Down_Left(Id)) cell.Interact__Set(p.left, true);
            else if (Term_Conveyor_Turn_Left_Down(Id)) { cell.Interact__Set(p.left, true); cell.Interact__Set(p.down, true); }
            else if (Term_Conveyor_Turn_Up_Left(Id)) { cell.Interact__Set(p.left, true); cell.Interact__Set(p.up, true); }
            else if (Term_Conveyor_Turn_Down_Right(Id) || Term_Conveyor_Turn_Right_Up(Id)) cell.Interact__Set(p.right, true);
            // Reached for running belts only, and added beside the direction flags. Anything
            // outside the a series takes the b class, which is sound because Grid sends conveyor
            // ids here.
            cell.Interact__Set(Term_Conveyor_A(Id) ? p.a : p.b, true);
        }

        /// <summary>A big wheel is stood on along its top row; the row under it lets bodies through.</summary>
        public void Wheel_Middle__Collider(int X, int Y, int Depth)
        {
            var t = mag.tile;
            var k = t._collider;
            // The wheel is two columns wide and X is its left one. X + 1 can pass the last column,
            // so it goes through X__Loop before it is used as an index.
            int right = t.X__Loop(X + 1);
            t.Collider__Set(X, Y, Depth, k.platform);
            t.Collider__Set(right, Y, Depth, k.platform);
            // Columns go through X__Loop but rows are checked instead. The top row is written
            // before the check, so a wheel whose lower row falls outside the grid still gets its
            // platforms. For a wheel at (5, 3), cells (5, 3) and (6, 3) are platforms, and (5, 2)
            // and (6, 2) are empty.
            if (!Row_Inside(Y - 1)) return;
            t.Collider__Set(X, Y - 1, Depth, k.empty);
            t.Collider__Set(right, Y - 1, Depth, k.empty);
        }

        public void Wheel_Tank_Middle__Collider(int X, int Y, int Depth)
        {
            var t = mag.tile;
            // Both cells of the tread are platforms whatever its toggle state, so a stopped tread
            // is stood on as well. No row below is touched, unlike with the middle wheel.
            t.Collider__Set(X, Y, Depth, t._collider.platform);
            t.Collider__Set(t.X__Loop(X + 1), Y, Depth, t._collider.platform);
        }

        public void Wheel_Tank_Small_Toggle(int X, int Y, int Depth, int Toggle_State) => Tank_Flags(X, Y, Depth, Toggle_State);

        public void Wheel_Tank_Middle_Toggle(int X, int Y, int Depth, int Toggle_State)
        {
            Tank_Flags(X, Y, Depth, Toggle_State);
            // The right cell takes the state handed in for the whole tread, not a state read from
            // its own cell, so both halves push the same way.
            Tank_Flags(mag.tile.X__Loop(X + 1), Y, Depth, Toggle_State);
        }

        // A tread carries like a slow belt: rightward at state 1, leftward at state 2.
        void Tank_Flags(int X, int Y, int Depth, int Toggle_State)
        {
            // Handles a single cell; the two-cell tread calls it once per column. States other
            // than 0, 1 and 2 write nothing.
            var cell = mag.tile.tiles[X, Y, Depth];
            if (Toggle_State == 0) cell.interacts = no_Flags;
            else if (Toggle_State == 1 || Toggle_State == 2)
            {
                cell.Interact__Set(Toggle_State == 1 ? Push.right : Push.left, true);
                // The same speed flag that Conveyor__Flags gives belts of the a series.
                cell.Interact__Set(Push.a, true);
            }
        }

        // ---- small gears ----

        public void Gear_Small(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The four-step cycle is made from three frames, the fourth being frame 2 mirrored. At
            // state 1, steps 1 to 4 give frames 1, 2, 3 and mirrored 2. At any other non-zero
            // state they give mirrored 2, 3, 2 and 1, the same cycle backwards. A stopped gear
            // keeps frame 1 unmirrored.
            int state = Tiles[X, Y, Depth].toggle.state, step = Animation_Step(Animation.gear);
            int frame = 1;
            float scale = 1f;
            if (state == 1)
            {
                if (step < 4) frame = step;
                else { frame = 2; scale = -1f; }
            }
            else if (state != 0)
            {
                if (step == 1) { frame = 2; scale = -1f; }
                else if (step == 2) frame = 3;
                else if (step == 3) frame = 2;
            }
            Gear_Small_Set(Id, frame, scale);
        }

        public void Gear_Small_Slot(int Id) => Gear_Small_Set(Id, 1, 1f);

        public void Gear_Small_Set(int Id, int Step, float Scale)
        {
            // Has to come before the loop, which reads the layer sizes left by this call and would
            // otherwise have its mirroring overwritten.
            ts.Sprite_Multi(Id, 2, _gear.sprite_Name, Step);
            // The mirror keeps the size the reset gave each layer.
            for (int k = 0; k < 2 && k < tp.objs.Length; k++)
            {
                var o = tp.objs[k];
                if (o == null) continue;
                // Only the sign of Scale matters; the size comes from the layer. Taking the
                // absolute value stops a layer that is already mirrored from flipping back: a
                // layer at 0.5 or -0.5 ends at -0.5 for a negative Scale and at 0.5 otherwise.
                float m = System.Math.Abs(o.transform.localScale.x);
                ScaleSetX(o, Scale < 0f ? -m : m);
            }
            Gear_Color(Id);
        }

        public void Gear_Color(int Id)
        {
            // Pairs two palette shades with each gear id. An id that matches none makes no colour
            // call, so a gear added to the id range also needs a branch here.
            var g = F.gear.small;
            if (Id == g.grey.light) ts._Sprite_Color(_Palette._grey._50, _Palette._grey._30, 0);
            else if (Id == g.grey.dark) ts._Sprite_Color(_Palette._grey._65, _Palette._grey._50, 0);
            else if (Id == g.brown._b.light) ts._Sprite_Color(_Palette._brown.b._2, _Palette._brown.b._1, 0);
            else if (Id == g.brown._b.dark) ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._1_75, 0);
            else if (Id == g.brown._a.light) ts._Sprite_Color(_Palette._brown.a._2, _Palette._brown.a._1_25, 0);
            else if (Id == g.brown._a.dark) ts._Sprite_Color(_Palette._brown.a._3, _Palette._brown.a._2, 0);
            else if (Id == g.orange._b) ts._Sprite_Color(_Palette._orange.b._3, _Palette._orange.b._2, 0);
            else if (Id == g.orange._a.light) ts._Sprite_Color(_Palette._orange.a._2_25, _Palette._orange.a._1_25, 0);
            else if (Id == g.orange._a.dark) ts._Sprite_Color(_Palette._orange.a._3, _Palette._orange.a._2, 0);
            else if (Id == g.green._a) ts._Sprite_Color(_Palette._green.a._3, _Palette._green.a._2, 0);
            else if (Id == g.green._b) ts._Sprite_Color(_Palette._green.b._3, _Palette._green.b._2, 0);
            else if (Id == g.blue_B) ts._Sprite_Color(_Palette._blue.b._2, _Palette._blue.b._1, 0);
            else if (Id == g.purple_B) ts._Sprite_Color(_Palette._purple.b._2, _Palette._purple.b._1, 0);
            else if (Id == g.pink_B) ts._Sprite_Color(_Palette._pink.b._2, _Palette._pink.b._1, 0);
        }

        // ---- conveyors ----

        public void Conveyor_Standard(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Runs before the test for a stopped belt, because a stopped belt must still clear its
            // push flags and set its collider; after the early return neither would happen.
            if (Is_World(Tiles)) Grid(Tiles, Depth, X, Y, Id);
            if (Tiles[X, Y, Depth].toggle.state == 0)
            {
                ts._Sprite_Refresh(0, 0);
                return;
            }
            bool a = Term_Conveyor_A(Id);
            ts.Tile_Reset_Multi(Id, 2, _conveyor.sprite_Name, false);
            // The layer names grow by appending, so the order counts: base name, then series, then
            // the standard suffix, all before the refresh that uses them.
            ts._Strings_Add(a ? str_A : str_B);
            tp.step = Animation_Step(a ? Animation.conveyor.a : Animation.conveyor.b);
            ts._Strings_Add(str_Standard);
            ts._Sprites_Refresh(0);
            ts._Sprite_Color(_Palette.white, 1);
            // The loop length is twice the conveyor's step_Max, so a value of 8 would give 16. It
            // is stored with the step and the two layer numbers in tp, and all are passed to
            // Sprite_Loop below.
            tp.step_Max = 2 * ts.animation.conveyor.step_Max;
            tp.id_1 = 0;
            tp.id_2 = 1;
            // The two choices separate the four directions: left and right share the X axis, up
            // and down the Y axis, while left and up count upward and right and down count
            // downward. A down belt therefore gets axis_Y with decrease_int.
            int axis = Term_Conveyor_Standard_Left(Id) || Term_Conveyor_Standard_Right(Id) ? axis_X : axis_Y;
            int direction = Term_Conveyor_Standard_Left(Id) || Term_Conveyor_Standard_Up(Id) ? increase_int : decrease_int;
            ts.Sprite_Loop(tp.id_1, tp.id_2, FillDirection.Vertical, tp.step, tp.step_Max, axis, direction);
        }

        public void Conveyor_Turn(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            if (Is_World(Tiles)) Grid(Tiles, Depth, X, Y, Id);
            if (Tiles[X, Y, Depth].toggle.state == 0)
            {
                ts._Sprite_Refresh(0, 0);
                return;
            }
            bool a = Term_Conveyor_A(Id);
            tp.step = Animation_Step(a ? Animation.conveyor.a : Animation.conveyor.b);
            // The turns of one series share a single sprite name; the id picks the series here and
            // not the direction of the bend. The step then selects the frame.
            ts._Set_Sprite_Name(ts.Join(ts.Join(_conveyor.sprite_Name, a ? str_A : str_B), str_Turn), 0);
            ts._Sprite_Refresh(tp.step, 0);
        }

        // ---- wheels ----

        public void Wheel_Small(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            string name = ts.Join(_wheel.sprite_Name, str_Small);
            // The rotation is set at step 2 and not undone at step 1, so step 1 relies on the
            // object arriving with its catalogue angle. A stopped wheel changes the name and
            // leaves the angle alone.
            if (Tiles[X, Y, Depth].toggle.state != 0)
            {
                // Two frames: the catalogue angle, then a quarter turn the other way round.
                if (Animation_Step(Animation.wheel) == 2 && tp.objs.Length > 0 && tp.objs[0] != null) AngleSet(tp.objs[0], 270f);
                ts._Sprite_Refresh(name, 0);
            }
            else ts._Sprite_Refresh(ts.Join(name, str_Static), 0);
        }

        public void Wheel_Middle(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Called whatever the toggle state, since the wheel's platforms stay when it stops.
            // The state affects just the picture: numbered frames while running, a static sprite
            // otherwise.
            if (Is_World(Tiles)) Grid(Tiles, Depth, X, Y, Id);
            string name = ts.Join(_wheel.sprite_Name, str_Middle);
            if (Tiles[X, Y, Depth].toggle.state != 0) ts._Sprite_Refresh(name, Animation_Step(Animation.wheel));
            else ts._Sprite_Refresh(ts.Join(name, str_Static), 0);
        }

        // ---- tank wheels ----

        public void Wheel_Tank_Small(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The join flags must be ready before Wheel_Tank_Set, which chooses the end suffixes
            // from Left_Joined and Right_Joined.
            Horizontal_Flags(Tiles, Depth, X, Y, I, J, Id);
            if (Is_World(Tiles)) Grid(Tiles, Depth, X, Y, Id);
            Wheel_Tank_Set(Id, Tiles[X, Y, Depth].toggle.state, Animation_Step(Animation.gear));
        }

        public void Wheel_Tank_Middle(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Two cells wide: an equal tread joins two columns away.
            ts.Same_Container(2);
            // The two tests that follow can add a join but never remove one, so they have to come
            // after this call. For a tread at X 10, the same id at 8 or at 12 joins it, because
            // each tread is placed by its left column.
            ts.Same_Slot_Horizontal();
            if (Id_At(Tiles, X - 2, Y, Depth) == Id) tp.term[tp.x_Left] = true;
            if (Id_At(Tiles, X + 2, Y, Depth) == Id) tp.term[tp.x_Right] = true;
            if (Is_World(Tiles)) Grid(Tiles, Depth, X, Y, Id);
            Wheel_Tank_Set(Id, Tiles[X, Y, Depth].toggle.state, Animation_Step(Animation.gear));
        }

        public void Wheel_Tank_Slot(int Id)
        {
            Horizontal_Flags();
            // State 1 with step 1 shows the first running frame, so the icon uses the running
            // sprites and not the static ones.
            Wheel_Tank_Set(Id, 1, 1);
        }

        public void Wheel_Tank_Set(int Id, int Toggle_State, int Animation_Step)
        {
            var n = _wheel_Tank.sprite_Name;
            // Sets up three layers from one base name: 0 becomes the left part, 1 the right part
            // and 2 the wheels. Any id other than the small tread takes the middle name. The
            // suffixes below are appended in turn and must be complete before a refresh.
            ts.Tile_Reset_Multi(Id, 3, Id == F.wheel.tank.small ? n.small : n.middle, false);
            ts._String_Add(str_Left, 0);
            ts._String_Add(str_Right, 1);
            ts._String_Add(n.wheel, 2);
            ts._String_Add(Tile_Sprite__Name.Suffix_Joint(Left_Joined), 0);
            ts._String_Add(Tile_Sprite__Name.Suffix_Joint(Right_Joined), 1);
            // Steps 1 and 3 are their own mirror in a cycle of four, so just 2 and 4 trade places
            // through 6 - step. At state 2 the steps 1, 2, 3, 4 show frames 1, 4, 3, 2.
            if (Toggle_State == 1 || Toggle_State == 2)
            {
                // The other way round runs the same frames backwards.
                int step = Toggle_State == 2 && (Animation_Step == 2 || Animation_Step == 4) ? 6 - Animation_Step : Animation_Step;
                ts._Sprites_Refresh(step);
            }
            else
            {
                // A state no switch gives draws as stopped.
                tp.step = 1;
                // Only the wheel layer has a static sprite, drawn with frame 0. The left and right
                // parts keep their running names and are held at frame 1.
                ts._String_Add(str_Static, 2);
                ts._Sprite_Refresh(1, 0);
                ts._Sprite_Refresh(1, 1);
                ts._Sprite_Refresh(0, 2);
            }
            ts._Sprites_Color(_Palette.white, 0, 0);
        }

        // ---- ball and square icons ----

        public void Ball(int Id)
        {
            ts.Sprite_Multi(Id, 2, _ball.sprite_Name, 0);
            Object_Colors(Id, false);
        }

        public void Square(int Id)
        {
            ts.Sprite_Multi(Id, 2, _square.sprite_Name, 0);
            Object_Colors(Id, true);
        }

        void Object_Colors(int Id, bool Is_Square)
        {
            // The first shade is the same for ball and square, and the second is nearer to it on
            // the square: red pairs 3 with 2 on a square but 3 with 1 on a ball. White is the
            // exception, with a fixed second colour and a first one that depends on the shape.
            Color a, b;
            if (Object_Color_Red(Id)) { a = _Palette._red._3; b = Is_Square ? _Palette._red._2 : _Palette._red._1; }
            else if (Object_Color_Orange_A(Id)) { a = _Palette._orange.a._3; b = Is_Square ? _Palette._orange.a._2 : _Palette._orange.a._1; }
            else if (Object_Color_Orange_B(Id)) { a = _Palette._orange.b._3; b = Is_Square ? _Palette._orange.b._2 : _Palette._orange.b._1_5; }
            else if (Object_Color_Yellow(Id)) { a = _Palette._yellow._3; b = Is_Square ? _Palette._yellow._1 : _Palette._yellow._0_5; }
            else if (Object_Color_Green_A(Id)) { a = _Palette._green.a._3; b = Is_Square ? _Palette._green.a._2 : _Palette._green.a._1; }
            else if (Object_Color_Green_B(Id)) { a = _Palette._green.b._3; b = Is_Square ? _Palette._green.b._2 : _Palette._green.b._1; }
            else if (Object_Color_Blue(Id)) { a = _Palette._blue.b._3; b = Is_Square ? _Palette._blue.b._2 : _Palette._blue.b._1; }
            else if (Object_Color_Purple(Id)) { a = _Palette._purple.b._2_5; b = Is_Square ? _Palette._purple.b._1_5 : _Palette._purple.b._1; }
            else if (Object_Color_Pink(Id)) { a = _Palette._pink.b._2; b = Is_Square ? _Palette._pink.b._1 : _Palette._pink.b._0_5; }
            else if (Object_Color_Brown_B(Id)) { a = _Palette._brown.b._3; b = Is_Square ? _Palette._brown.b._2 : _Palette._brown.b._1; }
            else if (Object_Color_Black(Id)) { a = _Palette._grey._85; b = Is_Square ? _Palette._grey._75 : _Palette._grey._65; }
            else if (Object_Color_White(Id)) { a = Is_Square ? _Palette._grey._20 : _Palette._grey._10; b = _Palette.white; }
            else return;
            // An id without a colour has already returned, so both shades are set here and an
            // unknown id keeps the colours it had after Sprite_Multi.
            ts._Sprite_Color(a, b, 0);
        }
    }
}
