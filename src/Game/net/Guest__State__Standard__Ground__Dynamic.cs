using Engine;

namespace Zuno
{
    /// <summary>
    /// The running, dashing, dash-sliding, braking and sliding states. Between messages the guest keeps going at
    /// its state's own speed, with its footsteps, smoke and ripples.
    /// </summary>
    public sealed class Guest__State__Standard__Ground__Dynamic : Guest__State__Standard__Part
    {
        Character__State__Standard__Ground G => mag.character.state.standard.ground;
        float Run_Speed => mag.character.speed.x.standard;

        public override void Register(Guest__State__Standard.Table Table)
        {
            var r = Id.run;
            Table.On(r.standard, () => Run__Set(r.standard), Run__Update);
        }

        // ---- footsteps ----

        public void Footstep_Start(bool Is_Check_Contact_Bottom)
        {
            var run = guest.__state._run;
            run.step = 1;
            run.timer = 0f;
            G.Run__Sound__Footstep__Play(Phy, guest.dressing_Id, guest.state, run.step, Is_Check_Contact_Bottom);
        }

        public void Footstep__Update(float Interval, bool Is_Check_Contact_Bottom)
        {
            var run = guest.__state._run;
            G.Run__Sound__Footstep(Phy, guest.dressing_Id, guest.state, ref run.step, ref run.timer, Interval, Is_Check_Contact_Bottom);
        }

        // ---- run ----

        public void Run__Set(int State)
        {
            state.Set__Speed_Zero(State, G._run.sprite.step, time_Interval_Action);
            Footstep_Start(false);
        }

        /// <summary>The run's own speed toward the facing, and its footsteps.</summary>
        public void Run__Update()
        {
            Phy.speed.add.x += (Run_Speed * Phy.direction).TiMe();
            Footstep__Update(G._run.sound.footstep.time, false);
        }
    }
}
