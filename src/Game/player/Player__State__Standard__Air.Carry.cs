using Engine;
using Zuno.Character;

namespace Zuno.Player
{
    /// <summary>Jumping and flying with a carried object, and charging a throw on the way.</summary>
    public sealed partial class Player__State__Standard__Air
    {
        Character__Manager.Part.Objects.Position_ Carry_At => mag.character.part.objects.position;
        Player__State__Standard__Action__Objects Carried => action.objects;

        public void Jump__Carry(int Jump_State, bool Can_Speed_X_Stop)
        {
            state._Set(Ids.jump.carry);
            Jump__Set(Jump_State, Can_Speed_X_Stop);
            ply.input.move_Combo.run.timer = 0f;
            Carried.Objects__Backs(Carry_At.carry);
            Jump__Guide(Jump_State);
            Entry(nameof(Jump__Carry), Jump_State, Can_Speed_X_Stop);
        }

        /// <summary>Only a fresh charge starts the clock again: one carried on from the ground keeps its power.</summary>
        public void Jump__Throw_Charge(int Jump_State, bool Is_Charge_Start)
        {
            state._Set(Ids.jump.throw_Charge);
            Jump__Set(Jump_State, true);
            Carried.Objects__Fronts(Carry_At.throw_Charge_Standard);
            if (Is_Charge_Start) Carried.Throw__Charge__Reset();
            Jump__Guide(Jump_State);
            Entry(nameof(Jump__Throw_Charge), Jump_State, Is_Charge_Start);
        }

        public void Fly__Carry()
        {
            state._Set(Ids.fly.carry, A._fly.sprite.step, time_Interval_Action);
            Fly__Set();
            Carried.Objects__Backs(Carry_At.carry);
            Fly__Guide();
            Entry(nameof(Fly__Carry));
        }

        public void Fly__Throw_Charge(bool Is_Charge_Start)
        {
            state._Set(Ids.fly.throw_Charge, A._fly.sprite.step, time_Interval_Action);
            Fly__Set();
            Carried.Objects__Fronts(Carry_At.throw_Charge_Standard);
            if (Is_Charge_Start) Carried.Throw__Charge__Reset();
            Fly__Guide();
            Entry(nameof(Fly__Throw_Charge), Is_Charge_Start);
        }

        public void Jump__Carry__Update()
        {
            Note(nameof(Jump__Carry__Update));
            Air__Transform__Run();
            // As in the plain jump: a direction held keeps the double press ready for the landing.
            if (ply.input.Term__Direction__Keep())
            {
                var run = ply.input.move_Combo.run;
                run.direction = Phy.direction;
                run.timer = ply.input.move_Combo.time;
            }
        }

        public void Jump__Throw_Charge__Update()
        {
            Note(nameof(Jump__Throw_Charge__Update));
            Air__Transform__Run();
            Carried.Throw__Charge__Run();
        }

        public void Fly__Throw_Charge__Update()
        {
            Note(nameof(Fly__Throw_Charge__Update));
            // The flight's own motion and feet, without noting the plain flight's routine as well.
            Air__Transform__Movement();
            if (Term_Timer_Step_Loop(ref ply._sprite.step, 1, ply._sprite.step_Max, ref ply._sprite.timer, ply._sprite.time, true)) Fly__Update__Foot_Sprite();
            Carried.Throw__Charge__Run();
        }
    }
}
