using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Odds and ends: sand clocks that always run, crosses, and barber poles whose stripes climb while switched on
    /// (or sink, switched the other way) and that stack into one tall pole. Life buoys, helms and anchors are their
    /// table pictures.
    /// </summary>
    public class Tile_Sprite__Other : Tile_Sprite__Town
    {
        public readonly _Sand_Clock _sand_Clock = new _Sand_Clock();
        public readonly _Cross _cross = new _Cross();
        public readonly _Barber_Roller _barber_Roller = new _Barber_Roller();

        public sealed class _Sand_Clock { public readonly string sprite_Name = "Tile_Sand_Clock"; }
        public sealed class _Cross { public readonly string sprite_Name = "Tile_Cross"; }
        public sealed class _Barber_Roller { public readonly string sprite_Name = "Tile_Barber_Roller"; }

        static _Tile.Id.Other O => _Tile.id.other;

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            if (Term_Sand_Clock(Id)) Sand_Clock(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Cross(Id)) Cross(Id);
            else if (Term_Barber_Roller(Id)) Barber_Roller(Tiles, Depth, X, Y, I, J, Id);
            else Plain();
        }

        public bool Term_Sand_Clock(int Id) => Id.Inside_Equal(O.sand_Clock.orange_B, O.sand_Clock.pink);
        public bool Term_Cross(int Id) => Id == O.cross.white || Id == O.cross.brown_B;
        public bool Term_Barber_Roller(int Id) => Id == O.barber_Roller.right || Id == O.hide.barber_Roller.left;

        // ---- sand clocks ----

        public void Sand_Clock(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            var s = O.sand_Clock;
            string colour = Id == s.orange_B ? "_Orange_B" : Id == s.green_A ? "_Green_A" : Id == s.blue_A ? "_Blue_A" : str_Pink;
            ts._Sprite_Refresh(ts.Join(_sand_Clock.sprite_Name, colour), Animation_Step(Animation.sand_Clock));
        }

        // ---- crosses ----

        public void Cross(int Id)
        {
            ts.Sprite_Multi(Id, 2, _cross.sprite_Name, 0);
            if (Id == O.cross.white) ts._Sprite_Color(_Palette._grey._20, _Palette.white, 0);
            else ts._Sprite_Color(_Palette._brown.b._2_5, _Palette._brown.b._1_5, 0);
        }

        // ---- barber poles ----

        public void Barber_Roller(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            // A pole is two cells tall, so the pole stacked on it stands a pole's height away.
            int h = System.Math.Max(1, _Tile.tiles[Id].size.height);
            if (Id_At(Tiles, X, Y + h, Depth) == Id) tp.term[tp.y_Top] = true;
            if (Id_At(Tiles, X, Y - h, Depth) == Id) tp.term[tp.y_Bottom] = true;
            Barber_Roller_Set(Id, Barber_Roller_Step(Tiles[X, Y, Depth].toggle.state));
        }

        /// <summary>
        /// The stripes' step for a switch state: climbing at 1, sinking at 2, still otherwise. A state with no
        /// meaning stands still too, rather than showing whatever step the cell drawn before left behind.
        /// </summary>
        public int Barber_Roller_Step(int State)
        {
            int step = Animation_Step(Animation.barber_Roller), max = ts.animation.barber_Roller.step_Max;
            if (State == 2) return max - step + 1;
            if (State == 1) return step;
            return 1;
        }

        public void Barber_Roller_Slot(int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            Barber_Roller_Set(Id, 1);
        }

        public void Barber_Roller_Set(int Id, int Animation_Step)
        {
            ts.Tile_Reset_Multi(Id, 3, _barber_Roller.sprite_Name, false);
            ts._String_Add(str_Back, 0);
            ts._String_Add(str_Back, 1);
            ts._String_Add(str_Front, 2);
            ts.name.Direction_Vertical(2);
            ts._Sprites_Refresh(0);
            ts._Sprites_Color(_Palette.white, 1, 0);
            // The right-facing pole's stripes wind the other way.
            if (Id == O.barber_Roller.right)
            {
                ScaleMultiplyX(tp.objs[0], -1f);
                ScaleMultiplyX(tp.objs[1], -1f);
            }
            int max = ts.animation.barber_Roller.step_Max;
            tp.id_1 = 0;
            tp.id_2 = 1;
            tp.step_Max = max;
            ts.Sprite_Loop(tp.id_1, tp.id_2, FillDirection.Vertical, Animation_Step, max, axis_Y, increase_int);
        }
    }
}
