/*
 * Runs timed gestures for a player who stays on a tile, as small chains of states. An entry method
 * sets the posture's state id through state or common; the matching update method then asks a
 * timer each frame and calls the next entry when it fires. Clapping, sneezing and the whistle
 * finish through Idle__Return, called from their end updates. The updates do not check which state
 * is set, so the caller must run only the one that belongs to the current state. Subclasses supply
 * ids, poses and offsets, so one flow serves several postures.
 */
using Engine;
using Zuno.Character;
using Zuno.Scenery;

namespace Zuno.Player
{
    /// <summary>
    /// The gestures a seated or kneeling player makes without leaving the tile: clapping, rock-paper-scissors,
    /// smelling a flower, sneezing into a tissue, soap bubbles and the whistle. The standing player's helpers do
    /// the work; each posture gives its own state ids, poses and offsets, and every chain ends at its idle.
    /// </summary>
    public abstract class Player__State__Special__Tile__Gesture : Player__State__Special__Tile__Posture
    {
        /// <summary>
        /// Read through mag at each use, so the times and effect positions below come from the
        /// shared standard action and not from values held here.
        /// </summary>
        protected Character__State__Standard__Action A => mag.character.state.standard.action;

        protected abstract int Clapping_Action { get; }
        protected abstract int Clapping_End { get; }
        /// <summary>
        /// Indexed directly by the sprite step, so step 2 reads entry 2. A null or empty array
        /// gives pose 0, and a short one repeats its last entry.
        /// </summary>
        protected abstract int[] Clapping_Poses { get; }
        protected abstract Vector2 Clapping_Offset { get; }

        protected abstract int Ready_Static { get; }
        protected abstract int Ready_Animation { get; }
        protected abstract int Hand_Rock { get; }
        protected abstract int Hand_Paper { get; }
        protected abstract int Hand_Scissors { get; }
        /// <summary>
        /// Picked by ply.__state.step. The shake moves between steps 0 and 1, so it uses the first
        /// two entries.
        /// </summary>
        protected abstract int[] Ready_Poses { get; }
        protected abstract Vector2 Hand_Offset { get; }

        protected abstract int Smell_State { get; }

        protected abstract int Sneeze_Ready { get; }
        protected abstract int Sneeze_Action { get; }
        protected abstract int Sneeze_End_Standard { get; }
        protected virtual int Sneeze_Effect => Effect__Manager._id.sneeze.side;
        protected virtual Vector2 Sneeze_Offset => A._sneeze.effect.position.standard;
        /// <summary>The tissue held on when action is still down after the sneeze; it makes no sound.</summary>
        protected abstract void Sneeze__End__Held();

        protected abstract int Bubble_Ready { get; }
        protected abstract int Bubble_Action { get; }
        protected abstract int Bubble_End { get; }
        protected virtual Vector2 Bubble_Offset => A._blow_Bubble.effect.position.standard;

        protected abstract int Whistle_Action { get; }
        protected abstract int Whistle_End { get; }

        // ---- clapping ----

        public void Clapping__Action()
        {
            Entry(nameof(Clapping__Action));
            common.Clapping__Action(Clapping_Action);
        }

        /// <summary>The posture's clapping poses of steps 2 to 4 in 0.1 s, then the clap is heard and seen; a press meanwhile claps once more.</summary>
        public void Clapping__Action__Update()
        {
            log?.Note(this, nameof(Clapping__Action__Update));
            var sp = ply._sprite;
            // Nothing changes until the step timer fires, so a pose is set once per step and not
            // on each frame.
            if (!Term_Timer_Step(ref sp.step, ref sp.timer, sp.time, true)) return;
            if (sp.step < 5)
            {
                var poses = Clapping_Poses;
                // The clamp keeps a short array in range: with three entries, step 4 reads entry
                // 2.
                int pose = poses == null || poses.Length == 0 ? 0 : poses[System.Math.Clamp(sp.step, 0, poses.Length - 1)];
                common.Clapping__Action__Update__Common(pose);
                return;
            }
            // From step 5 on, the next state is entered first and the effect and sound follow in
            // both branches. The combo flag is read only here, so a press during any earlier step
            // of the clap still counts.
            if (ply.__state._clapping.combo) Clapping__Action();
            else Clapping__End();
            common.Clapping__Action__Update__Effect_Sound(Clapping_Offset);
        }

        public void Clapping__End()
        {
            Entry(nameof(Clapping__End));
            common.Clapping__End(Clapping_End);
        }

        /// <summary>
        /// The wait is judged inside common; this method adds the return to the posture's own idle.
        /// </summary>
        public void Clapping__End__Update()
        {
            log?.Note(this, nameof(Clapping__End__Update));
            if (common.Term__Clapping__End__Update()) Idle__Return();
        }

        // ---- rock-paper-scissors ----

        void Ready__Sprite()
        {
            // Without an image only the drawing is skipped; the callers' state and step still move
            // on. The pose depends on ply.__state.step, so a caller must settle the step before
            // calling.
            if (ply.image == null) return;
            mag.character.state.common.Rock_Paper_Scissors__Ready_Sprite(ref ply.image, Ready_Poses, ply.__state.step, ply.dressing_Id, ply._sprite.depth_Id);
        }

        /// <summary>
        /// The order matters: the state is set, common then settles the step according to
        /// From_Animation, and the sprite comes last because it reads that step.
        /// </summary>
        public void Rock_Paper_Scissors__Ready__Static(bool From_Animation)
        {
            Entry(nameof(Rock_Paper_Scissors__Ready__Static), From_Animation);
            state._Set(Ready_Static);
            common.Rock_Paper_Scissors__Ready__Step(From_Animation);
            Ready__Sprite();
        }

        public void Rock_Paper_Scissors__Ready__Animation()
        {
            Entry(nameof(Rock_Paper_Scissors__Ready__Animation));
            state._Set(Ready_Animation, 0, 0f);
            // Called once on entry, so the fist moves at once instead of waiting for the first
            // timer round.
            Rock_Paper_Scissors__Ready__Animation__Add_Refresh();
        }

        /// <summary>The fist shakes between its two ready poses.</summary>
        public void Rock_Paper_Scissors__Ready__Animation__Add_Refresh()
        {
            var st = ply.__state;
            st.step++;
            // Keeps the step at 0 or 1: from 0 it goes to 1, from 1 it reaches 2 and returns to 0.
            if (st.step > 1) st.step = 0;
            Ready__Sprite();
        }

        public void Rock_Paper_Scissors__Ready__Animation__Update()
        {
            log?.Note(this, nameof(Rock_Paper_Scissors__Ready__Animation__Update));
            // The state is not changed here, so the shake repeats until something else sets
            // another state.
            if (Term_Timer(ref ply._sprite.timer, A._rock_Paper_Scissors._time.ready_Animation, true)) Rock_Paper_Scissors__Ready__Animation__Add_Refresh();
        }

        public void Rock_Paper_Scissors__Rock() => Rock_Paper_Scissors__Action(Hand_Rock);
        public void Rock_Paper_Scissors__Paper() => Rock_Paper_Scissors__Action(Hand_Paper);
        public void Rock_Paper_Scissors__Scissors() => Rock_Paper_Scissors__Action(Hand_Scissors);

        /// <summary>
        /// The three throws differ by state id alone; the effect is placed at the posture's hand
        /// offset for each of them.
        /// </summary>
        public void Rock_Paper_Scissors__Action(int State)
        {
            Entry(nameof(Rock_Paper_Scissors__Action), State);
            state._Set(State);
            common.Rock_Paper_Scissors__Effect(Hand_Offset);
        }

        // ---- smelling a flower ----

        public void Smell_Flower()
        {
            Entry(nameof(Smell_Flower));
            // With no image the state is still set and the speed zeroed, so game logic sees the
            // gesture even when nothing is drawn.
            if (ply.image == null) state.Set__Speed_Zero(Smell_State);
            else common.Smell_Flower(Smell_State);
        }

        public void Smell_Flower__Update()
        {
            log?.Note(this, nameof(Smell_Flower__Update));
            // The angle may be missing if the state was entered without an image and one appeared
            // later, so both are checked before common runs.
            if (ply.image != null && ply._animation.head.angle != null) common.Smell_Flower__Update();
        }

        // ---- sneezing into a tissue ----

        public void Sneeze__Ready()
        {
            Entry(nameof(Sneeze__Ready));
            common.Sneeze__Ready(Sneeze_Ready);
        }

        public void Sneeze__Ready__Update()
        {
            log?.Note(this, nameof(Sneeze__Ready__Update));
            // The ready, action and end phases share ply._sprite.timer, each with its own limit,
            // so just one of the three updates may run in a frame.
            if (Term_Timer(ref ply._sprite.timer, A._sneeze._time.ready, true)) Sneeze__Action();
        }

        public void Sneeze__Action()
        {
            Entry(nameof(Sneeze__Action));
            common.Sneeze__Action(Sneeze_Action, Sneeze_Effect, Sneeze_Offset);
        }

        public void Sneeze__Action__Update()
        {
            log?.Note(this, nameof(Sneeze__Action__Update));
            if (Term_Timer(ref ply._sprite.timer, A._sneeze._time.action, true)) Sneeze__End__Standard();
        }

        public void Sneeze__End__Standard()
        {
            Entry(nameof(Sneeze__End__Standard));
            common.Sneeze__End(Sneeze_End_Standard, false);
        }

        public void Sneeze__End__Standard__Update()
        {
            log?.Note(this, nameof(Sneeze__End__Standard__Update));
            if (!Term_Timer(ref ply._sprite.timer, A._sneeze._time.end, true)) return;
            // The action key is read only on the frame the end timer fires. Held at that moment,
            // the tissue stays up; pressed and released earlier, it has no effect and the player
            // goes idle.
            if (mag.input.action.keep) Sneeze__End__Held();
            else Idle__Return();
        }

        /// <summary>
        /// Lets a subclass end the sneeze in another state. The name is passed in because nameof
        /// here would give this helper's name instead of the calling method's.
        /// </summary>
        protected void Sneeze__End(string Name, int State, bool Is_Sound)
        {
            Entry(Name, Is_Sound);
            common.Sneeze__End(State, Is_Sound);
        }

        // ---- soap bubbles ----

        public void Blow_Bubble__Ready()
        {
            Entry(nameof(Blow_Bubble__Ready));
            state._Set(Bubble_Ready, 0, 0f);
            // The wand is drawn at frame 1 here and again in Blow_Bubble__End, so the blow starts
            // and finishes on the same frame.
            A.Blow_Bubble_Handheld_Sprite(ref ply.image, 1);
            mag.sound.Play(_Sound._id.se.inhale);
        }

        public void Blow_Bubble__Ready__Update()
        {
            log?.Note(this, nameof(Blow_Bubble__Ready__Update));
            // A blow that comes through the ready pose is a new one, hence false.
            if (Term_Timer(ref ply._sprite.timer, A._blow_Bubble.times.ready, true)) Blow_Bubble__Action(false);
        }

        /// <summary>Blowing; carried over from the other seat posture it keeps the wand's frame and what is left of the five seconds.</summary>
        public void Blow_Bubble__Action(bool Is_Continue)
        {
            Entry(nameof(Blow_Bubble__Action), Is_Continue);
            state._Set(Bubble_Action, 0, 0f);
            // Must come before the sprite call below, which reads _blow_Bubble.step: this call
            // decides whether that step starts afresh or is carried over.
            common.Blow_Bubble__Check_Is_Continue(Is_Continue);
            A.Blow_Bubble_Handheld_Sprite(ref ply.image, ply.__state._blow_Bubble.step);
        }

        public void Blow_Bubble__Action__Update()
        {
            log?.Note(this, nameof(Blow_Bubble__Action__Update));
            // Runs on each frame of the blow, the last one included, because the end is tested
            // after it.
            common.Blow_Bubble__Effect(Bubble_Offset);
            // Counts on the blow's own timer and not on ply._sprite.timer, so time already spent
            // can survive a change of posture.
            if (Term_Timer(ref ply.__state._blow_Bubble.timer.state, A._blow_Bubble.times.action, true)) Blow_Bubble__End();
        }

        public void Blow_Bubble__End()
        {
            Entry(nameof(Blow_Bubble__End));
            state._Set(Bubble_End, 0, 0f);
            A.Blow_Bubble_Handheld_Sprite(ref ply.image, 1);
        }

        // ---- the whistle ----

        public void Whistle__Action()
        {
            Entry(nameof(Whistle__Action));
            common.Whistle__Action(Whistle_Action);
        }

        public void Whistle__Action__Update()
        {
            log?.Note(this, nameof(Whistle__Action__Update));
            // Works like clapping without the combo: common tells when the action is over, and the
            // end state follows without further input.
            if (common.Term__Whistle__Action__Update()) Whistle__End();
        }

        public void Whistle__End()
        {
            Entry(nameof(Whistle__End));
            common.Whistle__End(Whistle_End);
        }

        public void Whistle__End__Update()
        {
            log?.Note(this, nameof(Whistle__End__Update));
            if (common.Term__Whistle__End__Update()) Idle__Return();
        }
    }
}
