using Engine;
using Zuno.Core;

namespace Zuno.Objects
{
    /// <summary>
    /// The frame the hen, the chick, the duck and the duckling run: own states while on screen (state step, physics
    /// step, position save, cry), the carried step while carried, nothing while removed or ridden. The kinds give their
    /// states, their contact rules and their tuning.
    /// </summary>
    public abstract class Objects__Bird : Objects__Animal
    {
        /// <summary>The flight variants: dropping, a flight forward, thrown.</summary>
        public sealed class Fly_States { public int fall, forward, _throw; }

        /// <summary>Body box, gravity, lowest vertical speed, and the vertical speed given at a ceiling.</summary>
        public sealed class Body { public float width, height, gravity, fall_limit, fall; }

        protected abstract Body Tuning { get; }

        /// <summary>The physics step scales the move while in liquid.</summary>
        protected virtual bool Liquid_Slow => true;

        protected abstract void State_Update();
        protected abstract bool Term_Slope();
        protected abstract void Physics_State_Renew();
        protected abstract void Carry_Update();
        protected virtual void Cry_Run() { }

        protected static void Order_Fly(Fly_States S)
        {
            int i = 0;
            Order(ref i, ref S.fall);
            Order(ref i, ref S.forward);
            Order(ref i, ref S._throw);
        }

        /// <summary>The start-up every bird shares, before its first state.</summary>
        protected void Init_Common(int Direction, string Stem)
        {
            mag = om.mag;
            var b = Tuning;
            Body_New(b.width, b.height);
            om._effect.position_Y_Offset = b.height / 2f;
            Pivot_Height(sprite.position.standard);
            sprite_Name = Stem;
            om._Sprites_Depth(_Sprite.depth.objects_Back);
            om.Direction_Init(Direction);
        }

        public override void _Update() => Frame_Run();

        protected override void Frame_Step()
        {
            State_Update();
            Physics();
        }

        protected override void Frame_Cry() => Cry_Run();
        protected override void Frame_Carry() => Carry_Update();

        protected void Physics()
        {
            om.Physics_Prev();
            if (om.Term_Physics())
            {
                om.Physics_Prev_Liquid();
                if (Liquid_Slow) om.Physics_Liquid_Speed_Offset();
                om.Physics_Speed_Limit();
                if (Term_Slope()) om.Physics_Slope();
                om.Physics_Check();
                om.Term__Speed_Y__Heading(Tuning.fall);
                Physics_State_Renew();
            }
            Gravity(Tuning.gravity, Tuning.fall_limit);
        }

        /// <summary>Pecking: how many pecks a bout may have and the times between bouts.</summary>
        public sealed class Eat
        {
            public int number, number_Max;
            public readonly Int_Range numbers = new Int_Range(1, 3);
            public readonly Range times = new Range(0.1f, 2f);
            public readonly float interval = 0.075f;
        }

        /// <summary>A pecking bout: its time and a number of pecks, none pecked yet.</summary>
        protected void Eat_Start(Eat E)
        {
            Timer_Random(E.times);
            E.number = 0;
            E.number_Max = om.Draw(E.numbers.min, E.numbers.max + 1);
        }

        /// <summary>Swimming up out of water: a facing (drawn when asked), a drift and a rise.</summary>
        protected void Swim_Speeds(bool Is_Direction, Range X, Range Y)
        {
            if (Is_Direction) om.Direction_Random();
            Speed_X_Draw(X);
            om.phy.speed.y = Draw(Y);
        }

        /// <summary>Paddling about in water: now and then a new way, drift and time.</summary>
        protected void Swim_Turn(Range X, Range Times)
        {
            om.Direction_Random();
            Speed_X_Draw(X);
            time = Draw(Times);
        }

        /// <summary>
        /// A flight's facing (drawn when asked) and speeds by its variant: dropping from rest with a drift, or off forward
        /// and up; a throw keeps the thrower's. True for the drop.
        /// </summary>
        protected bool Fly_Speeds(bool Is_Direction, ref int Variant, int State, Fly_States S, Range Vertical_X, Range Forward_X, Range Forward_Y)
        {
            if (Is_Direction) om.Direction_Random();
            Variant = State;
            if (State == S.fall)
            {
                Speed_X_Draw(Vertical_X);
                om.phy.speed.y = 0f;
                return true;
            }
            if (State == S.forward)
            {
                Speed_X_Draw(Forward_X);
                om.phy.speed.y = Draw(Forward_Y);
            }
            return false;
        }

        /// <summary>The walking move: the horizontal speed alone.</summary>
        protected void Move_X()
        {
            if (om.phy.speed.x != 0f) om.phy.speed.add.x += om.phy.speed.x * Time.deltaTime;
        }

        protected bool Term_Liquid() => P.Term_Contact_Liquid(om.phy);
        protected bool Term_Ground() => om.phy.contact.bottom;
    }
}
