/*
 * Acts out a guest's bed, toilet, swing, hiding and tourist train states. An Enter method sets the
 * pose, clocks and sound of a state, and the matching Update method carries it on frame by frame.
 * Entry has to come first, because the updates read step fields and sprite clocks that entry
 * resets. The sleep bubble and the toilet run on the sprite's own timer, while the head roll, the
 * shake and the swing keep clocks here. The swing also writes its step into the world's tile, so
 * guest and seat move together.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>
    /// A guest's tile-bound states: the seats, the cushion and the instruments by their own handlers, and here the
    /// bed (its sleep bubble and the roll), the toilet (straining, the squeeze, the wiping), the swing (which moves
    /// the swing tile under the guest), hiding and the tourist train (the guest drawn in the engine).
    /// </summary>
    public sealed class Guest__State__Special__Tile : Guest__State__Special__Part
    {
        public readonly Guest__State__Special__Tile__Sit_Side sit_Side = new Guest__State__Special__Tile__Sit_Side();
        /// <summary>
        /// Taken from the guest's state object rather than made here, so both work on one
        /// front-seat handler.
        /// </summary>
        public readonly Guest__State__Special__Tile__Sit_Front sit_Front;
        public readonly Guest__State__Special__Tile__Kneel kneel = new Guest__State__Special__Tile__Kneel();
        public readonly Guest__State__Special__Tile__Instrument instrument = new Guest__State__Special__Tile__Instrument();

        public Guest__State__Special__Tile(Guest__Main Guest, Guest__State State)
        {
            Wire(Guest, State);
            // State.sit_Front must exist before this constructor runs, since it is wired just
            // below and a null would throw.
            sit_Front = State.sit_Front;
            sit_Side.Wire(Guest, State);
            sit_Front.Wire(Guest, State);
            kneel.Wire(Guest, State);
            instrument.Wire(Guest, State);
        }

        Character__State__Special__Tile C => Sp.tile;
        Character__State__Standard__Action._Action.Step Act => mag.character.state.standard.action._action.step;

        // The bed's sleep step and roll clock, the toilet's steps and shake, the swing.
        public int sleep_Step, defecate_Step, shake_Step, swing_Step;
        /// <summary>
        /// swing_Position counts in swing steps, from 0 up to step_Max, and swing_Speed in steps
        /// per second. The two timers count seconds.
        /// </summary>
        public float roll_Timer, shake_Timer, swing_Speed, swing_Position;
        // Swing cells touched and swing sounds, for the tests.
        public int swing_Tile_Steps, swing_Sounds;

        public bool Hide__Enter(int State)
        {
            // Only the climb asks for a zeroed speed; the other hiding states just set the state.
            if (State == Ids.hide.climb) state.Set__Speed_Zero(State);
            else state._Set(State);
            return true;
        }

        public bool Tourist_Train__Enter(int State)
        {
            if (State == Ids.tourist_Train.action)
            {
                state.Set__Speed_Zero(State, 0, MyBehaviour.time_Interval_Action);
                Play(_Sound._id.se.tourist_Train);
            }
            else state.Set__Speed_Zero(State);
            // Shown at entry too, so the engine does not wait for the first update.
            Guest__Train_Engine.Show(guest);
            return true;
        }

        public void Tourist_Train__Update(int State)
        {
            Guest__Train_Engine.Show(guest);
            if (State == Ids.tourist_Train.action) state.common.Action__Update();
        }

        // ---- shy reactions in bed and on the toilet ----

        public void Sleep__Side__Shy() => Shy(Ids.sleep.side.shy);
        public void Sleep__Front__Front__Shy() => Shy(Ids.sleep.front._front.shy);
        public void Sleep__Front__Side__Shy() => Shy(Ids.sleep.front.side.shy);
        public void Defecate__Side__Shy() => Shy(Ids.defecate.side.shy);
        public void Defecate__Front__Shy() => Shy(Ids.defecate.front.shy);

        void Shy(int State)
        {
            // A repeated call while the guest is already shy does nothing, so the running
            // animation is not restarted.
            if (S != State) state.To(State, false);
        }

        // ---- bed ----

        public bool Sleep__Enter(int State)
        {
            // Sets up one bed state. sleep_Step serves both the side sleep and the head roll with
            // different meanings, so each of those branches must give it its own start value
            // before Sleep__Update reads it.
            var s = Ids.sleep;
            if (State == s.side.standard)
            {
                // The sprite's time is first the wait before the bubble appears;
                // Sleep__Side__Update replaces it with the swelling time.
                state.Set__Speed_Zero(State, 0, C._sleep.side._time.sleep_Bubble.to_Start);
                sleep_Step = C._sleep.side._step.start;
            }
            else if (State == s.side.action)
            {
                state.Set__Action__Speed_Zero(State);
                Guest__State__Common.Action__Effect(guest, mag.character.state.standard.action._action.position.toggle.sleep);
            }
            else if (State == s.front.side.action) state.Set__Direction__Speed_Zero(State);
            else if (State == s.front.roll)
            {
                state.Set__Speed_Zero(State);
                // The roll starts at step 1 with its clock at zero, and Roll__Head draws that step
                // at once because Roll__Update draws only when the step changes.
                sleep_Step = 1;
                roll_Timer = 0f;
                Roll__Head();
                Play(_Sound._id.se.jump);
            }
            else if (State == s.front.kiss.action) state.common.Kiss__Action(State, C._sleep.front.kiss.effect.position);
            else if (State == s.front.kiss.end || State == s.front.kiss.combo) state.common.Kiss__End(State);
            else state.Set__Speed_Zero(State);
            return true;
        }

        public void Sleep__Update(int State)
        {
            // Bed states not named here need no work per frame and keep what their entry set.
            var s = Ids.sleep;
            if (State == s.side.standard) Sleep__Side__Update();
            else if (State == s.side.action) state.common.Action__Update();
            else if (State == s.front.roll) Roll__Update();
        }

        void Sleep__Side__Update()
        {
            var side = C._sleep.side;
            if (sleep_Step == side._step.start)
            {
                // Nothing is drawn during the wait; the bubble begins when this timer fires.
                if (!Sprite_timer_Loop(Spr.time)) return;
                sleep_Step = side._step.sleep_Bubble;
                Spr.step_Max = side.sprite.step_Max;
                // Step, time and timer are all set anew, because Sleep_Side_Bubble_Run takes them
                // by reference and continues from these values. This happens even without a
                // figure, so the sequence does not wait for one.
                Spr.step = 1;
                Spr.time = side._time.sleep_Bubble.swell;
                Spr.timer = 0f;
                var img = Figure;
                if (img != null) C.Sleep_Side_Bubble_Sprite(ref img);
                return;
            }
            var i = Figure;
            if (i != null) C.Sleep_Side_Bubble_Run(ref i, ref Spr.step, ref Spr.timer, ref Spr.time);
        }

        bool Sprite_timer_Loop(float Time_) => MyBehaviour.Term_Timer(ref Spr.timer, Time_, true);

        // The head turns a quarter every 1/16 s: front, profile, back, the other profile.
        void Roll__Update()
        {
            var r = C._sleep.front.roll;
            roll_Timer += Dt;
            // The timer is never wound back during the roll; the limit grows with the step
            // instead, so lateness does not add up. At 1/16 s a step, step 1 ends at 1/16 s and
            // step 2 at 2/16 s. One call advances one step at most, so after a long frame the head
            // catches up over the next calls.
            if (roll_Timer < r.time / r.step_Max * sleep_Step) return;
            sleep_Step++;
            Roll__Head();
        }

        void Roll__Head()
        {
            var img = Figure;
            // sleep_Step keeps growing while the roll lasts; the remainder turns it into a view of
            // the head, from 0 to step - 1.
            if (img != null) C.Sleep_Front_Roll_Sprite(ref img, sleep_Step % C._sleep.front.roll.step, guest.dressing_Id, Phy.direction, guest.band);
        }

        // ---- toilet ----

        public bool Defecate__Enter(int State)
        {
            var d = C._defecate;
            var side = Ids.defecate.side;
            var front = Ids.defecate.front;
            // Straining leaves the figure shifted to one side, so each toilet state starts by
            // centring it again.
            Pivot(Vector2.zero);
            if (State == side.sit || State == side.shy) { state.Set__Speed_Zero(State); sit_Side.Idle__Animation_Setup(); }
            else if (State == front.sit || State == front.shy) { state.Set__Speed_Zero(State); sit_Front.Idle__Animation_Setup(); }
            else if (State == side.action || State == front.action)
            {
                state.Set__Speed_Zero(State, 0, d._time.charge);
                // Strain__Update must find the charge step here, or a second strain would go on
                // from the shake step of the last one.
                defecate_Step = d._step.charge;
            }
            else if (State == side.end || State == front.end)
            {
                state.Set__Speed_Zero(State, 0, d._time.defecate);
                Play(_Sound._id.se.defecate);
            }
            else if (State == side.tissue.get || State == front.tissue.get) { state.Set__Action(State); Play(_Sound._id.se.tissue_Get); }
            else if (State == side.tissue.brush || State == front.tissue.brush)
            {
                state._Set(State, 0, d.tissue._time.brush_Interval);
                // Wipe__Update strokes only while this step is start, and sets it to end when the
                // strokes are done.
                guest.__state.step = Act.start;
            }
            else if (State == side.tissue.up || State == side.tissue.down || State == side.tissue.drop
                || State == front.tissue.up || State == front.tissue.down || State == front.tissue.drop)
            {
                state._Set(State);
                Play(_Sound._id.se.tissue_Brush);
            }
            else state.Set__Speed_Zero(State);
            return true;
        }

        public void Defecate__Update(int State)
        {
            // The shy states run the same idle animation as plain sitting. The tissue's up, down
            // and drop states are left as their entry set them.
            var side = Ids.defecate.side;
            var front = Ids.defecate.front;
            if (State == side.sit || State == side.shy) sit_Side.Idle__Update();
            else if (State == front.sit || State == front.shy) sit_Front.Idle__Update();
            else if (State == side.action || State == front.action) Strain__Update();
            else if (State == side.end || State == front.end) Squeeze__Update(State == side.end);
            else if (State == side.tissue.get || State == front.tissue.get) state.common.Action__Update();
            else if (State == side.tissue.brush || State == front.tissue.brush) Wipe__Update(State == side.tissue.brush);
        }

        // Still for a second, then the body jiggles ±0.3 px every 0.05 s.
        void Strain__Update()
        {
            var d = C._defecate;
            if (defecate_Step == d._step.charge)
            {
                if (!Sprite_timer_Loop(Spr.time)) return;
                defecate_Step = d._step.shake;
                // Shake flips the step before using it, so starting from 1 the first shift is to
                // -0.3 and the next to +0.3.
                shake_Step = 1;
                shake_Timer = 0f;
                Shake();
                return;
            }
            // The shaking has no end of its own here; it goes on until another state is entered.
            if (MyBehaviour.Term_Timer(ref shake_Timer, d.shake.time, true)) Shake();
        }

        void Shake()
        {
            shake_Step = shake_Step == 1 ? 0 : 1;
            var o = C._defecate.shake.position_Offset;
            Pivot(new Vector2(shake_Step == 1 ? o : -o, 0f));
        }

        // The little hop after the push is its player's body rising and settling, which the places its device sends
        // carry; lifting the figure as well would hop it twice as high. Half a second later it sits again.
        void Squeeze__Update(bool Side)
        {
            // Goes through the full entry, so the sitting state gets its speed, pivot and idle
            // animation set up as usual.
            if (Sprite_timer_Loop(Spr.time)) Defecate__Enter(Side ? Ids.defecate.side.sit : Ids.defecate.front.sit);
        }

        // Four strokes 0.2 s apart, down, up, down, up; the downs are heard.
        void Wipe__Update(bool Side)
        {
            if (guest.__state.step != Act.start || !Sprite_timer_Loop(Spr.time)) return;
            // An odd count shows the raised hand in silence and an even count the lowered hand
            // with its sound. Once the count reaches tissue.step the guard above stops further
            // strokes, and the last image stays.
            Spr.step++;
            var im = Side ? _Image.state.defecate.side : _Image.state.defecate.front;
            if (Spr.step % 2 == 1) Image_Set(im.tissue.up);
            else
            {
                Play(_Sound._id.se.tissue_Brush);
                Image_Set(im.tissue.down);
            }
            if (Spr.step >= C._defecate.tissue.step) guest.__state.step = Act.end;
        }

        void Pivot(Vector2 At)
        {
            // A guest without a figure has no pivot to move, and the offset is not kept for later.
            var p = guest.sprite.figure?.pivot;
            if (p != null) MyBehaviour.PosSet(p, At);
        }

        // ---- swing ----

        int Swing_Depth => _Tile.tiles[_Tile.id.park.swing.orange_B].depth;

        /// <summary>
        /// The swing cell under the guest, or false when the row lies outside the world or the cell holds no swing
        /// at the swing depth: a guest reported elsewhere never touches another tile.
        /// </summary>
        bool Swing__Cell(out int X, out int Y)
        {
            // Looks one unit further along y than the guest's own position. X and Y are filled in
            // even on false, so callers use them only after true.
            var c = mag.converter.Position__World__To__Tile_World(new Vector2(Phy.position.world.x, Phy.position.world.y + 1f));
            X = (int)c.x;
            Y = (int)c.y;
            var g = mag.tile;
            // The bounds test must come before the array is read.
            if (g == null || !g.Inside__World(X, Y)) return false;
            int id = g.tiles[X, Y, Swing_Depth].id;
            var sw = _Tile.id.park.swing;
            // Swing ids are taken as one unbroken range from orange_B to black; a colour numbered
            // outside it would not count as a swing.
            return id >= sw.orange_B && id <= sw.black;
        }

        public bool Swing__Enter()
        {
            state.Set__Direction__Speed_Zero(Ids.swing);
            if (Swing__Cell(out int x, out int y)) mag.tile_Sprite.state.Tile_Clear(mag.tile.tiles, x, y, Swing_Depth);
            // Zero is a step Swing__Refresh never produces, so the reset below always counts as a
            // change and writes the first step to the tile, even if the last swing ended on step
            // 1.
            swing_Step = 0;
            Swing__Reset();
            return true;
        }

        void Swing__Reset()
        {
            swing_Position = 0f;
            swing_Speed = 0f;
            Swing__Refresh();
            // Swing__Refresh returns early when the step is already 1, so the pose is drawn here
            // whatever it did.
            Swing__Pose();
        }

        void Swing__Pose()
        {
            var img = Figure;
            if (img != null) C.Swing_Refresh(ref img, guest.dressing_Id, swing_Step, guest.band, Phy.direction);
        }

        void Swing__Refresh()
        {
            // Position 0 to just under 1 is step 1, and 5.2 is step 6. A position of exactly
            // step_Max would give one too many, so it is capped.
            int s = System.Math.Min((int)swing_Position + 1, C._swing.step_Max);
            if (s == swing_Step) return;
            swing_Step = s;
            // The guest's pose changes before the tile is looked up, so it still swings when no
            // swing is found; only the tile and the sound are left out.
            Swing__Pose();
            if (!Swing__Cell(out int x, out int y)) return;
            // Tile steps count from 0 and pose steps from 1, so the sounds at tile steps 16 and 6
            // belong to pose steps 17 and 7. The early return above keeps a sound from repeating
            // while the step stands still.
            int tile_Step = s - 1;
            mag.tile.tiles[x, y, Swing_Depth].state.step = tile_Step;
            swing_Tile_Steps++;
            mag.graphic?.Refresh_Now();
            if (tile_Step == 16 || tile_Step == 6)
            {
                swing_Sounds++;
                mag.sound?.Play(_Sound._id.se.swing);
            }
        }

        /// <summary>The swinging peer's speed, sent every frame of its swing.</summary>
        public void Swing__Speed(float Speed) => swing_Speed = Speed;

        public void Swing__Update()
        {
            var sp = C._swing.speed;
            int max = C._swing.step_Max;
            swing_Position += swing_Speed * Dt;
            // Wraps by subtracting, not by zeroing, so the fraction is kept: step_Max + 0.4
            // becomes 0.4, which is step 1 again.
            if (swing_Position > max) swing_Position -= max;
            Swing__Refresh();
            if (swing_Speed > sp.min) MyBehaviour.Check_Target_Bigger(ref swing_Speed, swing_Speed - sp.decelerate * Dt, sp.min);
            // At the lowest speed the swing carries on until it reaches step 10 or 1, then stops
            // at the start position. The exact comparison relies on the slowing above ending on
            // sp.min itself.
            if (swing_Speed == sp.min && (swing_Step == 10 || swing_Step == 1)) Swing__Reset();
        }
    }
}
