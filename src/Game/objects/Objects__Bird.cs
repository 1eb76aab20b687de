using Engine;

namespace Zuno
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

        public override void _Update()
        {
            if (om.Term_Update())
            {
                if (!om.Term_Display_Or_Trim()) return;
                om.Speed_Add_Zero();
                State_Update();
                Physics();
                om.Position_Save(false);
                Cry_Run();
            }
            else if (om.Term_Carry()) Carry_Update();
        }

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

        /// <summary>The walking move: the horizontal speed alone.</summary>
        protected void Move_X()
        {
            if (om.phy.speed.x != 0f) om.phy.speed.add.x += om.phy.speed.x * Time.deltaTime;
        }

        protected bool Term_Liquid() => P.Term_Contact_Liquid(om.phy);
        protected bool Term_Ground() => om.phy.contact.bottom;
    }
}
