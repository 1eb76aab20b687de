/*
 * Drives the squat's moves through entries, which set a state id and prepare its step, timers or
 * effects, and updates, which wait on a timer or a common helper and then call the next entry. The
 * fart runs from ready to a quick puff or a launch into dynamic.Slide, giving from ready to
 * action, and the sneeze from ready through action to its end poses. These chains count on
 * ply._sprite.timer. The fart, the hand game and giving all reuse ply.__state.step with different
 * meanings, so it has to be set for a move before that move's update reads it.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Input;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// Squatting with down held: the squat itself, the hand action, the fart (quick, or charged into a slide),
    /// rock-paper-scissors, kneeling to give a flower and sneezing into a tissue.
    /// </summary>
    public sealed class Player__State__Standard__Ground__Static__Squat : Player__State__Standard__Part
    {
        /// <summary>
        /// Hides the inherited member of the same name. Fart__Charge calls Slide on it, so it must
        /// be assigned before a charged fart can be released.
        /// </summary>
        public new Player__State__Standard__Ground__Dynamic dynamic;
        // Which entries and routines ran, for the tests of the input and the physics that choose them.

        Character__State._Id Ids => mag.character.state._id;
        Character__State__Standard__Action A => mag.character.state.standard.action;
        Physics__Manager.Physics Phy => ply.phy;
        Input__Manager I => mag.input;


        /// <summary>A point at an offset from the player, x mirrored by its facing (and turned behind with Direction -1).</summary>
        Vector2 Front(Vector2 Offset, int Direction = 1) => mag.physics.Position_Offset(Phy, Offset, Direction, 1);

        // ---- squatting ----

        public void Idle()
        {
            state.Set__Speed_Zero(Ids.squat.standard);
            Entry(nameof(Idle));
        }

        public void Idle__Shy()
        {
            state._Set(Ids.squat.shy);
            Entry(nameof(Idle__Shy));
        }

        // ---- the hand action ----

        public void Action(bool Is_Interact)
        {
            state.Set__Action(Ids.squat.action);
            // With Is_Interact false the pose and the guide call still happen, but nothing in
            // reach is touched.
            if (Is_Interact) common.Action__Interact(A._action.position.toggle.squat);
            mag.guide?.Input__Control__Action();
            Entry(nameof(Action), Is_Interact);
        }

        public void Action__Update()
        {
            Note(nameof(Action__Update));
            if (!common.Term__Action__Hand__Update__End()) return;
            // Down is read only when the hand action ends, so letting go of it halfway through
            // does not cut the action short; the player then stands up instead of squatting.
            if (I._down.keep) Idle();
            else standard.ground._static.Idle(false, 0);
        }

        // ---- the fart ----

        public void Fart__Ready()
        {
            state._Set(Ids.squat.fart.ready, 0, 0f);
            // Fart__Ready__Update branches on this step, so a leftover value from another move
            // would skip the wait or ignore the release.
            ply.__state.step = A._fart._step.charge;
            Entry(nameof(Fart__Ready));
        }

        /// <summary>Held a second it starts shaking and charging; let go, a quick fart before that, a charged one after.</summary>
        public void Fart__Ready__Update()
        {
            Note(nameof(Fart__Ready__Update));
            var st = ply.__state;
            var f = A._fart;
            if (st.step == f._step.charge)
            {
                // The first shake comes in the very frame the wait ends. Shake step 1 flips to 0
                // there, so the figure first moves to the negative offset, then to the positive
                // one, and so on.
                if (Term_Timer(ref ply._sprite.timer, f._time.charge, true))
                {
                    st._fart.charge.timer = 0f;
                    st.step = f._step.shake;
                    st._fart.shake.step = 1;
                    st._fart.shake.timer = 0f;
                    Fart__Ready__Shake();
                }
            }
            else if (st.step == f._step.shake)
            {
                if (Term_Timer(ref st._fart.shake.timer, f.shake.time, true)) Fart__Ready__Shake();
            }
            // The release is tested after the step may have changed. Letting go in the frame the
            // wait ends therefore already gives the charged fart, with one shake's worth of
            // charge.
            if (I.action.keep) return;
            if (st.step == f._step.charge) Fart__Action();
            else if (st.step == f._step.shake) Fart__Charge();
        }

        /// <summary>
        /// One shake: the charge grows by one frame's time per shake, not by the time held, so it charges at a rate
        /// that depends on the frame rate, as the game always has.
        /// </summary>
        void Fart__Ready__Shake()
        {
            var fs = ply.__state._fart;
            float max = A._fart.charge.time_Max;
            if (fs.charge.timer < max)
            {
                fs.charge.timer += Time.deltaTime;
                // The cap keeps the charge divided by time_Max at 1 or less in Fart__Ready__Speed.
                // With a maximum of 1, a charge of 0.99 plus a frame of 0.02 becomes 1, not 1.01.
                if (fs.charge.timer >= max) fs.charge.timer = max;
            }
            fs.shake.step = fs.shake.step == 1 ? 0 : 1;
            float o = A._fart.shake.position_Offset;
            Pivot_X(fs.shake.step == 1 ? o : -o);
        }

        // The figure stands back on its own pivot once the shaking ends.
        void Pivot_X(float X)
        {
            // Only x is meant to move: the pivot's own local y is handed back and z is 0. A player
            // without a pivot simply does not shake.
            if (ply.image_Pivot != null) PosSet(ply.image_Pivot, new Vector3(X, ply.image_Pivot.transform.localPosition.y, 0f));
        }

        public void Fart__Action()
        {
            state._Set(Ids.squat.fart.action, 0, 0f);
            // Puts the figure back in the middle, so no shake offset is carried into the puff
            // pose.
            Pivot_X(0f);
            // The room shows the puff and plays the cue itself when this state reaches it.
            A.Fart__Action__Effect__Position(Phy.position.world, Phy.direction);
            common.Fart__Interact__Shy(Effect__Manager._id.fart.standard, Phy.position.world, Phy.direction);
            Entry(nameof(Fart__Action));
        }

        public void Fart__Action__Update()
        {
            Note(nameof(Fart__Action__Update));
            // Goes back to the squat without looking at the down key, unlike Action__Update.
            if (Term_Timer(ref ply._sprite.timer, A._fart._time.action, true)) Idle();
        }

        /// <summary>The launch of a charged fart: faster forward and higher the fuller the charge.</summary>
        public void Fart__Ready__Speed()
        {
            var c = A._fart.charge;
            // The share of a full charge, from 0 to 1, scales the added speed. With a standard x
            // of 2, an addition of 4 and a half charge, x is 2 + 0.5 * 4 = 4, or -4 when direction
            // is -1. The height is not signed by direction. time_Max must not be zero, since it
            // divides.
            float a = ply.__state._fart.charge.timer / c.time_Max;
            Phy.speed.x = (c.speed.x.standard + a * c.speed.x.addition) * Phy.direction;
            Phy.speed.y = c.speed.y.standard + a * c.speed.y.addition;
        }

        void Fart__Charge()
        {
            Pivot_X(0f);
            // The charge is turned into speed before Slide takes over, so the launch does not
            // depend on what the slide does with the player's state.
            Fart__Ready__Speed();
            dynamic.Slide(false);
            int d = Phy.direction, puff = Effect__Manager._id.fart.charge;
            // The puff appears at the effect offset, and mag.effect and mag.passage get the same
            // id, point and direction; change them together. The shy reaction below is measured
            // from the player's own position instead.
            var p = Front(mag.character.state.standard.ground._squat__Fart.effect.position.charge);
            mag.effect._Set(puff, p, d);
            mag.passage.Effect(puff, p, d, 0);
            ply.sound.Play_Send(_Sound._id.se.fart);
            common.Fart__Interact__Shy(puff, Phy.position.world, d);
            // The cell behind the player, where the blast goes.
            var behind = mag.physics.Position_Offset_Tile(Phy, A._action.position.toggle.standard, -1, 1);
            common.Fart__Interact__Explode(behind);
            Entry("Fart__Charge");
        }

        // ---- rock-paper-scissors ----

        void Ready_Sprite() => mag.character.state.common.Rock_Paper_Scissors__Ready_Sprite(ref ply.image,
            _Image.state.squat.rock_Paper_Scissors.ready, ply.__state.step, ply.dressing_Id, ply._sprite.depth_Id);

        public void Rock_Paper_Scissors__Ready__Static(bool From_Animation)
        {
            state.Set__Speed_Zero(Ids.squat.rock_Paper_Scissors.ready._static);
            common.Rock_Paper_Scissors__Ready__Step(From_Animation);
            // Drawn after the step is settled, because Ready_Sprite picks the picture from
            // ply.__state.step.
            Ready_Sprite();
            Entry(nameof(Rock_Paper_Scissors__Ready__Static), From_Animation);
        }

        public void Rock_Paper_Scissors__Ready__Animation()
        {
            state._Set(Ids.squat.rock_Paper_Scissors.ready.animation, 0, 0f);
            // Flips the hand at once on entry, so the picture changes before the first interval
            // has run.
            Ready__Animation__Step();
            Entry(nameof(Rock_Paper_Scissors__Ready__Animation));
        }

        void Ready__Animation__Step()
        {
            var st = ply.__state;
            // Swaps between 0 and 1; a larger step left by another move falls back to 0, which
            // keeps the picture index within the two.
            st.step = st.step >= 1 ? 0 : st.step + 1;
            Ready_Sprite();
        }

        public void Rock_Paper_Scissors__Ready__Animation__Update()
        {
            Note(nameof(Rock_Paper_Scissors__Ready__Animation__Update));
            if (Term_Timer(ref ply._sprite.timer, A._rock_Paper_Scissors._time.ready_Animation, true)) Ready__Animation__Step();
        }

        void Rock_Paper_Scissors__Action(int State)
        {
            // Rock, paper and scissors differ only in the state id passed here; the effect and its
            // squat offset are shared.
            state._Set(State);
            common.Rock_Paper_Scissors__Effect(A._rock_Paper_Scissors.effect.position.squat);
        }

        public void Rock_Paper_Scissors__Rock() { Rock_Paper_Scissors__Action(Ids.squat.rock_Paper_Scissors.rock); Entry(nameof(Rock_Paper_Scissors__Rock)); }
        public void Rock_Paper_Scissors__Paper() { Rock_Paper_Scissors__Action(Ids.squat.rock_Paper_Scissors.paper); Entry(nameof(Rock_Paper_Scissors__Paper)); }
        public void Rock_Paper_Scissors__Scissors() { Rock_Paper_Scissors__Action(Ids.squat.rock_Paper_Scissors.scissors); Entry(nameof(Rock_Paper_Scissors__Scissors)); }

        // ---- kneeling to give ----

        public void Kneel_Give__Ready()
        {
            state.Set__Speed_Zero(Ids.squat.kneel_Give.ready, 0, 0f);
            Entry(nameof(Kneel_Give__Ready));
        }

        public void Kneel_Give__Ready__Update()
        {
            Note(nameof(Kneel_Give__Ready__Update));
            if (!Term_Timer(ref ply._sprite.timer, A._give.times.ready, true)) return;
            // The flower is handed over here, as the ready time ends, and not inside
            // Kneel_Give__Action; calling that entry alone shows the pose but gives nothing.
            Kneel_Give__Action();
            common.Give__Shy__Interact(Front(A._give.give.position.kneel));
        }

        public void Kneel_Give__Action()
        {
            state._Set(Ids.squat.kneel_Give.action, 0, 0f);
            ply.__state.step = A._action.step.start;
            Entry(nameof(Kneel_Give__Action));
        }

        public void Kneel_Give__Action__Update()
        {
            Note(nameof(Kneel_Give__Action__Update));
            var poses = _Image.state.squat.kneel_Give.action;
            // The second picture of the giving pose. When the array is null or holds a single
            // picture, the plain squat is used, so the index cannot run past the end.
            int second = poses != null && poses.Length > 1 ? poses[1] : _Image.state.squat.standard;
            if (common.Term__Give__Action__Update__End(second)) common.Action__End__State();
        }

        // ---- sneezing ----

        public void Sneeze__Ready()
        {
            common.Sneeze__Ready(Ids.squat.sneeze.ready);
            Entry(nameof(Sneeze__Ready));
        }

        public void Sneeze__Action()
        {
            common.Sneeze__Action(Ids.squat.sneeze.action, Effect__Manager._id.sneeze.side, A._sneeze.effect.position.squat);
            Entry(nameof(Sneeze__Action));
        }

        /// <summary>
        /// The flag is false for the standard and middle poses and true for the four directions.
        /// Only the standard pose has a timer here; the others last until another entry is called.
        /// </summary>
        public void Sneeze__End__Standard() { common.Sneeze__End(Ids.squat.sneeze.end.standard, false); Entry(nameof(Sneeze__End__Standard)); }
        public void Sneeze__End__Middle() { common.Sneeze__End(Ids.squat.sneeze.end.middle, false); Entry(nameof(Sneeze__End__Middle)); }
        public void Sneeze__End__Left() { common.Sneeze__End(Ids.squat.sneeze.end.left, true); Entry(nameof(Sneeze__End__Left)); }
        public void Sneeze__End__Right() { common.Sneeze__End(Ids.squat.sneeze.end.right, true); Entry(nameof(Sneeze__End__Right)); }
        public void Sneeze__End__Up() { common.Sneeze__End(Ids.squat.sneeze.end.up, true); Entry(nameof(Sneeze__End__Up)); }
        public void Sneeze__End__Down() { common.Sneeze__End(Ids.squat.sneeze.end.down, true); Entry(nameof(Sneeze__End__Down)); }

        public void Sneeze__Ready__Update()
        {
            Note(nameof(Sneeze__Ready__Update));
            if (Term_Timer(ref ply._sprite.timer, A._sneeze._time.ready, true)) Sneeze__Action();
        }

        public void Sneeze__Action__Update()
        {
            Note(nameof(Sneeze__Action__Update));
            if (Term_Timer(ref ply._sprite.timer, A._sneeze._time.action, true)) Sneeze__End__Standard();
        }

        public void Sneeze__End__Standard__Update()
        {
            Note(nameof(Sneeze__End__Standard__Update));
            if (!Term_Timer(ref ply._sprite.timer, A._sneeze._time.end, true)) return;
            // The action key is read once, when the end time is over: still held, the tissue pose
            // stays as the middle one; released, the player squats again.
            if (I.action.keep) Sneeze__End__Middle();
            else Idle();
        }
    }
}
