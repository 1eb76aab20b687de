/*
 * Draws the home tiles of the toilet group by writing sprite names, frames, tints and small moves
 * to the tile that ts currently points at. For a world cell, control enters at _Set, where the
 * Term__ tests sort the id and hand it to one drawing method. Those methods build a name from
 * parts, refresh a layer, then tint or move it, so the order of calls matters. Changing pictures
 * take their frame from the cell's own state or from the shared animation clocks in ts.
 * Washer__Slot reaches the washer drawing without any cell.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Closestools that show their water while they flush, toilet cupboards in the kitchen's colours, washing machines
    /// with four states, and the exhaust fan that turns one picture round. Roll paper, mirrors and potties are their
    /// table pictures. A left-facing closestool is drawn with the right-facing names; its table row mirrors it.
    /// </summary>
    public class Tile_Sprite__Home__Toilet : Tile_Sprite__Theme
    {
        public readonly _Closestool _closestool;
        public readonly _Cupboard _cupboard;
        public readonly _Washer _washer;

        public Tile_Sprite__Home__Toilet()
        {
            _closestool = new _Closestool();
            _cupboard = new _Cupboard();
            _washer = new _Washer();
        }

        public sealed class _Closestool { public readonly string sprite_Name = "Tile_Closestool"; }
        public sealed class _Cupboard { public readonly string sprite_Name = "Tile_Cupboard_Toilet"; }

        public sealed class _Washer
        {
            public readonly string sprite_Name = "Tile_Washer";
            /// <summary>Pixels the door shakes to either side while the drum turns.</summary>
            public readonly float position_Offset = 0.25f;
        }

        /// <summary>
        /// Looked up on each use, so the id tests below follow whatever table _Tile.id holds at
        /// that moment.
        /// </summary>
        static _Tile.Id.Home.Toilet T => _Tile.id.home.toilet;
        /// <summary>
        /// Joined once when the type is initialised, so redrawing a washer does not build these
        /// strings again.
        /// </summary>
        static readonly string w_Grey_Light = str_Grey + str_Light, w_Grey_Dark = str_Grey + str_Dark;

        // ---- the cell entry ----

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            if (Term__Closestool(Id)) Closestool(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Cupboard(Id)) Cupboard(Id);
            else if (Term__Washer(Id)) Washer(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Fan_Exhaust(Id)) Fan_Exhaust(Tiles, Depth, X, Y, I, J, Id);
            else ts._Sprite_Refresh(0, 0);
        }

        // ---- closestools ----

        public void Closestool(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The flush step is read only from a cell whose state is of the closestool kind. With
            // another kind, layer 0 is refreshed as it stands and no water layer is set up.
            if (Tiles[X, Y, Depth].state.id != mag.tile.__state.id.closestool)
            {
                ts._Sprite_Refresh(0, 0);
                return;
            }
            ts.Tile_Reset_Multi(Id, 2, _closestool.sprite_Name, false);
            // Name parts for both layers go in first; the colour then goes to layer 0 alone and
            // Water to layer 1 alone. A white front one ends as Closestool, Front, White below and
            // Closestool, Front, Water above, so both colours share one water picture per facing.
            ts._Strings_Add(Term__Closestool__Type__Front(Id) ? str_Front : str_Right);
            if (Term_Closestool_Color_White(Id)) ts._String_Add(str_White, 0);
            else if (Term_Closestool_Color_Yellow(Id)) ts._String_Add(str_Yellow, 0);
            ts._Sprite_Refresh(0, 0);
            ts._String_Add(str_Water, 1);
            ts._Sprite_Refresh(Tiles[X, Y, Depth].state.step, 1);
            ts._Sprite_Color(_Palette.white, 1);
        }

        // ---- cupboards ----

        public void Cupboard(int Id)
        {
            // The name carries the width but no colour. The kitchen tiles' Cupboard__Color lays
            // the colour on the same cursor afterwards, so the sprite has to be set first.
            ts.Sprite_Multi(Id, 2, ts.Join(_cupboard.sprite_Name, Term__Cupboard__Double(Id) ? str_Double : str_Single), 0);
            ts._home_Kitchen.Cupboard__Color(Id);
        }

        // ---- washers ----

        public void Washer(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            int state = Tiles[X, Y, Depth].toggle.state;
            // State 1 alone follows the shared washer clock, so running washers turn in step with
            // one another; the other states hold frame 0.
            ts.tp.step = state == 1 ? ts.animation.types[ts.animation._id.washer].step : 0;
            Washer__Set(Id, state, ts.tp.step);
        }

        public void Washer__Slot(int Id) => Washer__Set(Id, 0, 0);

        /// <summary>
        /// Layer 0 is the body, On for state 1 and Off otherwise; layer 1 is the door, which turns
        /// in state 1, stands open in state 3 and is closed in 0 and 2.
        /// </summary>
        public void Washer__Set(int Id, int Toggle_State, int Animation_Step)
        {
            // A state the washer does not know (a damaged save) draws it as switched off and closed.
            if (Toggle_State < 0 || Toggle_State > 3) { Toggle_State = 0; Animation_Step = 0; }
            ts.Tile_Reset_Multi(Id, 2, _washer.sprite_Name, false);
            var w = T.washer;
            if (Id == w.white) ts._Strings_Add(str_White);
            else if (Id == w.grey_Light) ts._Strings_Add(w_Grey_Light);
            else if (Id == w.grey_Dark) ts._Strings_Add(w_Grey_Dark);
            ts.Sprite_Multi_Depth(2);
            ts._String_Add(Toggle_State == 1 ? str_On : str_Off, 0);
            ts._Sprite_Refresh(0, 0);
            if (Toggle_State == 1)
            {
                // The turning door gets neither Open nor Close in its name: its frames belong to
                // the plain washer and colour name.
                ts._Sprite_Refresh(Animation_Step, 1);
                float o = _washer.position_Offset;
                // Steps 1 and 3 shift the door by -0.25 and other steps by +0.25, so steps 0, 1,
                // 2, 3 shake it right, left, right, left. The shift is added to the current x, not
                // set.
                PosAddX(ts.tp.objs[1], Animation_Step == 1 || Animation_Step == 3 ? -o : o);
            }
            else if (Toggle_State == 3 || Toggle_State == 0 || Toggle_State == 2)
            {
                ts._String_Add(Toggle_State == 3 ? str_Open : str_Close, 1);
                ts._Sprite_Refresh(0, 1);
            }
            ts._Sprite_Color(_Palette.white, 1);
        }

        // ---- the exhaust fan ----

        public void Fan_Exhaust(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts._Sprite_Refresh(0, 0);
            var o = ts.tp.objs[0];
            int step = ts.animation.types[ts.animation._id.gear].step;
            // Step 0 leaves the picture as placed. The angles are set outright, but the mirror
            // multiplies the scale, so repeating it on an unrestored object would flip the picture
            // back.
            if (step == 1) ScaleMultiplyX(o, -1f);
            else if (step == 2) AngleSet(o, 180f);
            else if (step == 3) AngleSet(o, 270f);
        }

        // ---- kinds ----

        public bool Term__Closestool(int Id) => Term__Closestool__Type__Front(Id) || Term__Closestool__Type__Side(Id);
        public bool Term__Closestool__Type__Front(int Id) => Id == T.closestool.white.front || Id == T.closestool.yellow.front;
        public bool Term__Closestool__Type__Side(int Id) => Term__Closestool__Type__Right(Id) || Term__Closestool__Type__Left(Id);
        public bool Term__Closestool__Type__Right(int Id) => Id == T.closestool.white.right || Id == T.closestool.yellow.right;
        public bool Term__Closestool__Type__Left(int Id) => Id == T.hide.closestool.white.left || Id == T.hide.closestool.yellow.left;
        /// <summary>
        /// The two colour tests split the same six ids that the three facing tests split, so a new
        /// closestool id needs an entry in one of each.
        /// </summary>
        public bool Term_Closestool_Color_White(int Id) => Id == T.closestool.white.front || Id == T.closestool.white.right || Id == T.hide.closestool.white.left;
        public bool Term_Closestool_Color_Yellow(int Id) => Id == T.closestool.yellow.front || Id == T.closestool.yellow.right || Id == T.hide.closestool.yellow.left;
        public virtual bool Term__Cupboard(int Id) => Term__Cupboard__Single(Id) || Term__Cupboard__Double(Id);
        /// <summary>
        /// A range test: it relies on the single cupboards being numbered in one run from white to
        /// brown_B, with no other tile's id between them.
        /// </summary>
        public bool Term__Cupboard__Single(int Id) => MyExtension.Inside_Equal(Id, T.cupboard.single.white, T.cupboard.single.brown_B);
        public bool Term__Cupboard__Double(int Id) => MyExtension.Inside_Equal(Id, T.cupboard._double.white, T.cupboard._double.brown_B);
        public bool Term__Washer(int Id) => MyExtension.Inside_Equal(Id, T.washer.white, T.washer.grey_Dark);
        public bool Term__Fan_Exhaust(int Id) => Id == T.fan_Exhaust.white;
        // Holders a tissue may be taken from, and the potties a tissue may be thrown in.
        public bool Term__Roll_Paper(int Id) => Id == T.roll_Paper.right || Id == T.hide.roll_Paper.left;
        public bool Term__Potty(int Id) => MyExtension.Inside_Equal(Id, T.potty.standard.pink_B, T.potty.chinese);
    }
}
