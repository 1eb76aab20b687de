using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.Player
{
    /// <summary>
    /// Held items used from a cushion or a seat: drinking and clinking cups, eating the food beside the player,
    /// the sword and the laser gun. Each posture gives its ids and poses; the chains end at the posture's idle,
    /// except drinking, which the input leaves.
    /// </summary>
    public abstract class Player__State__Special__Tile__Item : Player__State__Special__Tile__Gesture
    {
        protected abstract int Drink_Action { get; }
        protected abstract int Clink_Ready { get; }
        protected abstract int Clink_Action { get; }
        protected abstract int Eat_Ready { get; }
        protected abstract int Eat_Action { get; }
        protected abstract int Slash_Ready { get; }
        protected abstract int Slash_Action { get; }
        protected abstract int Slash_End { get; }
        protected abstract int Gun_Shoot { get; }
        protected abstract int Gun_End { get; }
        protected abstract int Gun_End_Pose { get; }
        /// <summary>Whether a sword or gun combo turns by the end-direction rule (the side seat keeps its facing).</summary>
        protected virtual bool Combo_Turns => true;

        // ---- drinking ----

        public void Drink__Action()
        {
            Entry(nameof(Drink__Action));
            state._Set(Drink_Action, 0, A._drink.sound.loop_Time);
            mag.sound.Play(_Sound._id.se.drink);
        }

        // ---- clinking cups ----

        public void Clink__Ready()
        {
            Entry(nameof(Clink__Ready));
            state._Set(Clink_Ready, 0, A._drink.clink.times.ready);
        }

        public void Clink__Ready__Update()
        {
            log?.Note(this, nameof(Clink__Ready__Update));
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Clink__Action();
        }

        public abstract void Clink__Action();

        /// <summary>The cups touch after a short reach; the clink pose holds, then the cup is ready again.</summary>
        protected void Clink__Action__Steps(int[] Poses)
        {
            var sp = ply._sprite;
            if (!Term_Timer(ref sp.timer, sp.time, true)) return;
            var st = ply.__state;
            st.step++;
            if (st.step == A._action.step.end)
            {
                sp.time = A._drink.clink.times.end;
                if (Poses != null && Poses.Length > 1) ply.sprite.Image_Set(Poses[1]);
            }
            else Drink__Return();
        }

        /// <summary>Back to the cup held ready.</summary>
        protected abstract void Drink__Return();

        // ---- eating the food beside ----

        Vector2 Eat_Reach => Chr_Tile._sit.side.eat.interact.position;

        /// <summary>Side-seated the body leans in for the bite; kneeling it stays put.</summary>
        protected virtual void Eat__Lean(bool In) { }
        protected virtual void Eat__Pivot(bool Down) { }

        public void Eat__Tile__Ready()
        {
            Entry(nameof(Eat__Tile__Ready));
            state._Set(Eat_Ready, 0, 0f);
            Eat__Lean(true);
        }

        public void Eat__Tile__Ready__Update()
        {
            log?.Note(this, nameof(Eat__Tile__Ready__Update));
            if (!Term_Timer(ref ply._sprite.timer, A._eat._time.ready, true)) return;
            common.Eat__Tile__Remove(Eat_Reach);
            Eat__Tile__Action();
        }

        public void Eat__Tile__Action()
        {
            Entry(nameof(Eat__Tile__Action));
            state._Set(Eat_Action, 0, 0f);
            Eat__Pivot(true);
            ply.__state.step = A._action.step.start;
            common.Eat__Tile__Effect(Chr_Tile._sit.side.eat.effect.position);
        }

        public void Eat__Tile__Action__Update()
        {
            log?.Note(this, nameof(Eat__Tile__Action__Update));
            var st = ply.__state;
            if (st.step == A._action.step.start)
            {
                if (!Term_Timer(ref ply._sprite.timer, A._eat._time.action, true)) return;
                st.step = A._action.step.end;
                ply.sprite.Image__Set(_Image.state.eat.action, 1);
                Eat__Pivot(false);
                return;
            }
            if (!Term_Timer(ref ply._sprite.timer, A._eat._time.end, true)) return;
            Eat__Lean(false);
            Idle__Return();
        }

        // ---- the sword ----

        public void Slash__Ready_(int Direction, bool Turn)
        {
            Entry("Slash__Ready", Direction);
            if (Turn) state.Set__Direction(Slash_Ready, 0, 0f, Direction);
            else state._Set(Slash_Ready, 0, 0f);
        }

        public void Slash__Ready__Update()
        {
            log?.Note(this, nameof(Slash__Ready__Update));
            if (common.Term__Slash__Ready__Update()) Slash__Action();
        }

        public void Slash__Action()
        {
            Entry(nameof(Slash__Action));
            common.Slash__Action(Slash_Action, 0, 0f);
        }

        /// <summary>
        /// The arm comes down over 0.05 s and strikes halfway; a frame long enough to end the swing before the
        /// strike still strikes, so a slow device never loses the hit.
        /// </summary>
        public void Slash__Action__Update()
        {
            log?.Note(this, nameof(Slash__Action__Update));
            var st = ply.__state;
            var sl = st._slash;
            var t = A._slash._time.action;
            if (st.step == A._action.step.start)
            {
                float old = sl.timer;
                bool fired = Term_Timer(ref sl.timer, t.slash, true);
                float half = t.slash * 0.5f;
                bool struck = old >= half;
                if (fired)
                {
                    if (!struck) tile.Slash__Interact();
                    st.step = A._action.step.end;
                    if (ply.image != null) ply.sprite.Arm_Left_Root_Angle(0f);
                    return;
                }
                if (old < half && sl.timer >= half) tile.Slash__Interact();
                if (ply.image != null) ply.sprite.Arm_Left_Root_Angle(A._slash.arm_Angle_Animation.down.anim.Evaluate(sl.timer));
                return;
            }
            if (!Term_Timer(ref sl.timer, t.end, true)) return;
            if (sl.combo) Slash__Ready_(Combo_Turns ? common.Slash__End__Direction() : ply.phy.direction, Combo_Turns);
            else Slash__End();
        }

        public void Slash__End()
        {
            Entry(nameof(Slash__End));
            state._Set(Slash_End, 0, 0f);
        }

        public void Slash__End__Update()
        {
            log?.Note(this, nameof(Slash__End__Update));
            if (Term_Timer(ref ply._sprite.timer, A._slash._time.end, false)) Idle__Return();
        }

        // ---- the laser gun ----

        public void Gun_Shoot__Shoot_(int Direction, bool Turn)
        {
            Entry("Gun_Shoot__Shoot", Direction);
            if (Turn) state.Set__Direction(Gun_Shoot, 0, 0f, Direction);
            else state._Set(Gun_Shoot, 0, 0f);
            common.Gun_Shoot__Shoot(0f);
        }

        public void Gun_Shoot__Shoot__Update()
        {
            log?.Note(this, nameof(Gun_Shoot__Shoot__Update));
            if (!common.Term__Gun_Shoot__Shoot__Update__End(Gun_End_Pose)) return;
            if (ply.__state._gun_Shoot.combo) Gun_Shoot__Shoot_(Combo_Turns ? common.Gun_Shoot__End__Direction() : ply.phy.direction, Combo_Turns);
            else Gun_Shoot__End();
        }

        public void Gun_Shoot__End()
        {
            Entry(nameof(Gun_Shoot__End));
            // The end's wait runs on from the last shot's timer.
            float left = ply.__state._gun_Shoot.timer;
            state._Set(Gun_End, 0, 0f);
            ply.__state._gun_Shoot.timer = left;
        }

        public void Gun_Shoot__End__Update()
        {
            log?.Note(this, nameof(Gun_Shoot__End__Update));
            if (common.Term__Gun_Shoot__End__Update__End()) Idle__Return();
        }
    }
}
