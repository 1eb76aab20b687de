using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>
    /// What every guest handler of the rides, seats, beds, instruments and the trumpet holds: its guest and the
    /// guest's dispatcher. A guest's handlers are its own, so the clocks of its sequences live here beside the links.
    /// </summary>
    public abstract class Guest__State__Special__Part
    {
        public Guest__Main guest;
        public Guest__State state;
        public Manager mag => guest?.mag;

        public void Wire(Guest__Main Guest, Guest__State State)
        {
            guest = Guest;
            state = State;
        }

        protected Character__State._Id Ids => mag.character.state._id;
        protected Character__State__Term__Special Tp => mag.character.state.term.special;
        protected Character__State__Special Sp => mag.character.state.special;
        protected Physics__Manager P => mag.physics;
        protected Physics__Manager.Physics Phy => guest.phy;
        protected Guest__Main.__Sprite Spr => guest._sprite;
        protected int S => guest.state;
        protected static float Dt => Time.deltaTime;

        /// <summary>A cue at the guest, heard only near the view.</summary>
        protected void Play(int Sound_Id) => guest.sound.Play(Sound_Id);

        protected void Image_Set(int Image_State) => Guest__State__Common.Image_Set(guest, Image_State);
        protected void Image__Set(int[] Image_States, int Step) => Guest__State__Common.Image__Set(guest, Image_States, Step);

        /// <summary>The figure to draw on, painted in the current state first; null while the guest has none.</summary>
        protected Player__Image Figure => Guest__State__Common.Paint(guest) ? guest.image : null;

        /// <summary>The step clock of the state: looping, keeping the overshoot, the step going up by one on each firing.</summary>
        protected bool Step_Timer() => MyBehaviour.Term_Timer_Step(ref Spr.step, ref Spr.timer, Spr.time, true);
        protected bool Step_Timer_Loop(int Min, int Max) => MyBehaviour.Term_Timer_Step_Loop(ref Spr.step, Min, Max, ref Spr.timer, Spr.time, true);
        /// <summary>A speed moved toward 0 by a step, never past it.</summary>
        protected static float Toward_Zero(float Speed, float Step) =>
            Speed > 0f ? System.MathF.Max(Speed - Step, 0f) : System.MathF.Min(Speed + Step, 0f);

        protected bool Sprite_Timer(float Time_) => MyBehaviour.Term_Timer(ref Spr.timer, Time_, true);
    }
}
