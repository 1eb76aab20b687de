/*
 * Runs a horse ride from the rider's side on two levels: R.state holds the ride state that picks a
 * branch in _Update, and the player's own state, read as S, picks the pose inside it. _Start binds
 * the horse, raises the rider and changes the collider; End__Idle and End__Jump hand the horse its
 * position and then undo this through End. Between them, frames run on ply._sprite, pose times and
 * the swim sound on ply.__state, and the other repeating sounds on R. Calls on the horse are
 * guarded, so the states also run with Horse null, on fallback numbers.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// Riding a horse: getting on from the ground or from above, standing, looking about, pawing, rearing, trot,
    /// gallop, swimming and jumping, and getting off standing or with a jump. The horse draws itself from the poses
    /// called here; the rider's body moves and collides with the horse's box.
    /// </summary>
    public sealed class Player__State__Special__Objects__Animal__Horse : Player__State__Special__Objects__Part
    {
        Character__State__Special__Objects._Horse H => C._horse;
        Player__Manager.__State._Horse R => ply.__state._horse;
        /// <summary>
        /// The ids that R.state is compared with; they are separate from the pose ids in Id, which
        /// are compared with S.
        /// </summary>
        Player__Manager.__State._Horse.State K => ply.__state._horse._state;
        Objects__Horse Horse => ply.objects.horse;
        Character__State._Id.Horse Id => Ids.horse;
        /// <summary>
        /// Read live, so it changes as soon as state._Set has run. Code that needs the pose being
        /// left must read S before setting the next one.
        /// </summary>
        int S => ply.state;

        // ---- setters ----

        public void Ride_State__Set(int State) => R.state = State;

        /// <summary>
        /// The offset goes on after the pose, so the value passed here is the one left standing
        /// whatever the pose change did to it.
        /// </summary>
        void State__Set(int State, Vector2 Root_Offset)
        {
            state._Set(State);
            ply.Root_Offset(Root_Offset);
        }

        /// <summary>
        /// Step carries a frame count, such as 4 for the start of rearing or Trot_Steps for the
        /// trot, and the updates compare the running step with it through step_Max.
        /// </summary>
        void State__Set(int State, int Step, float Time_, Vector2 Root_Offset)
        {
            state._Set(State, Step, Time_);
            ply.Root_Offset(Root_Offset);
        }

        /// <summary>
        /// With no horse the view counts as side, so idle and hold then take the profile pose.
        /// </summary>
        bool Side_View => Horse == null || Horse._ride.direction == Horse._ride._direction.side;

        // ---- getting on ----

        public void _Start(int Kind_Id, int Object_Id, int Ride_Type)
        {
            Player__Observer.Entry(ply.observer, this, nameof(_Start), Kind_Id, Object_Id, Ride_Type);
            var ride = ply.__state._ride;
            // A failed bind leaves before the collider, height, UI or ride state are touched, so
            // nothing has to be undone. It passes ride.id as it stands; the number goes up only
            // further down, once the bind has succeeded.
            if (!ply.Objects_Bind(Kind_Id, Object_Id, ride.id)) return;
            var o = ply.objects;
            o.horse = o.cls.horse;
            // Saved before mag.objects.Ride, because the ground and swim tests below ask what the
            // horse was doing before it was mounted.
            int before = o.cls.state;
            ply.Objects_Bind_Position(H.objects.position);
            mag.objects.Ride(Kind_Id, Object_Id);
            if (Horse != null) Horse._ride.depth_Id = ply._sprite.depth_Id;
            mag.passage.Objects_Ride(o.kind_Id, o.object_Id, o.parent_Id);
            ride.id++;
            special.UI_Enable(false);
            // The rider is lifted and given the horse's collider before the bottom offset is
            // worked out for the body. End takes this same height off again, so the two must stay
            // equal and opposite.
            ply.Position_Y_offset(H.position_Y_Offset);
            Collider(mag.character.collider.horse);
            P.Position_Bottom_Offset(ref ply.phy);
            Phy.is_Refresh = true;
            // Three ways on: the climbing type plays the climb first, a horse on the ground goes
            // straight to the side idle, and a horse in neither case starts in the falling jump,
            // from which landing or water picks the next state.
            if (Ride_Type == C._ride.type.up) State__Climb__Up();
            else if (Horse == null || Horse.Term__State__Ground(before)) Ride_State__Idle__Side();
            else
            {
                // A swimming horse gets this shift on top of the mounting height. End does not
                // take it back.
                if (Horse.Term__State__Swim(before)) ply.Position_Y_offset(H.jump_Ride.position_Y__Swim_Offset);
                Ride_State__Jump__Fall();
            }
            Horse?.Sprite__Eyes__Reset();
            mag.sound.Play(_Sound._id.se.sit);
        }

        // ---- climbing on and off ----

        void State__Climb(int State)
        {
            // Climbing sets the player's state but not R.state, so _Update has no branch for it
            // and the two climb updates must be called on their own. The timer starts at 0 because
            // both count up to H._time.climb.
            state._Set(State);
            ply.__state.timer = 0f;
            ply.Root_Offset(H.root_Offset.climb);
            Horse?.Ride__Idle__Side();
        }

        void State__Climb__Up() => State__Climb(Id.climb.up);

        /// <summary>
        /// Counts the climb's time and then enters the side idle, which is also where R.state gets
        /// its first value in a climbing start.
        /// </summary>
        public void State__Climb__Up__Update()
        {
            Note(nameof(State__Climb__Up__Update));
            ply.__state.timer += Dt;
            if (ply.__state.timer >= H._time.climb) Ride_State__Idle__Side();
        }

        /// <summary>
        /// Only starts the climb. The horse stays bound until State__Climb__Down__Update has
        /// counted the time out and calls End__Idle.
        /// </summary>
        public void State__Climb__Down()
        {
            Entry(nameof(State__Climb__Down));
            State__Climb(Id.climb.down);
            mag.sound.Play(_Sound._id.se.sit);
        }

        public void State__Climb__Down__Update()
        {
            Note(nameof(State__Climb__Down__Update));
            ply.__state.timer += Dt;
            if (ply.__state.timer >= H._time.climb) End__Idle();
        }

        // ---- getting off ----

        void End()
        {
            // Must come after the horse has been given its place: it drops the horse reference and
            // lowers the rider, while the hand-over needs the rider's mounted position.
            ply.Objects_Clear();
            ply.objects.horse = null;
            special.UI_Enable(true);
            Collider(mag.character.collider.standard);
            ply.Position_Y_offset(-H.position_Y_Offset);
            ply.Root__Reset();
        }

        /// <summary>
        /// Gets off standing. With no bound object the hand-over is skipped, but the rider's
        /// collider, height and UI are still restored and the player ends in the ground idle.
        /// </summary>
        public void End__Idle()
        {
            Entry(nameof(End__Idle));
            var o = ply.objects;
            if (o.cls != null)
            {
                // Taken before the unbind, so the call below does not depend on what unbinding
                // does to ply.objects.
                var h = Horse;
                ply.Objects_Unbind();
                // The same offset that placed the horse under the rider in _Start, so it is set
                // down where it was being ridden.
                var p = Phy.position.world + H.objects.position;
                h?.State__Ride__Out__Idle(p.x, p.y, Phy.direction);
                mag.passage.Objects_Ride_Out_Idle(o.kind_Id, o.parent_Id, p, Phy.direction);
            }
            End();
            special.standard.ground._static.Idle(false, 0);
        }

        /// <summary>
        /// Gets off in the air. Unlike End__Idle it passes the rider's speed on, so the horse
        /// receives the motion of the ride while the rider goes into the ordinary jump with
        /// Jump_State.
        /// </summary>
        public void End__Jump(int Jump_State)
        {
            Player__Observer.Entry(ply.observer, this, nameof(End__Jump), Jump_State);
            var o = ply.objects;
            if (o.cls != null)
            {
                var h = Horse;
                ply.Objects_Unbind();
                var p = Phy.position.world + H.objects.position;
                h?.State__Ride__Out__Jump(p.x, p.y, Phy.direction, Phy.speed.x, Phy.speed.y);
                mag.passage.Objects_Ride_Out_Move(o.kind_Id, o.parent_Id, p, Phy.direction, Phy.speed.x, Phy.speed.y);
            }
            End();
            special.standard.air.Jump(Jump_State, false);
        }

        // ---- standing: idle, look, hold ----

        public void Ride_State__Idle()
        {
            Entry(nameof(Ride_State__Idle));
            // Standing clears the speed, so any start speed must be set after this call, as the
            // trot and gallop starts do.
            ply.Speed_Zero();
            Ride_State__Set(K.idle);
            if (Side_View) State__Idle__Side();
            else State__Idle__Standard();
            Sound__Idle__Start();
        }

        public void Ride_State__Idle__Side()
        {
            // The view is set first because Ride_State__Idle reads it through Side_View to choose
            // the pose.
            Horse?.Ride__Direction(Horse._ride._direction.side);
            Ride_State__Idle();
        }

        void State__Idle__Side()
        {
            State__Set(Id.side.idle, H.root_Offset.common);
            Horse?.Ride__Idle__Side();
            // Draws how long this pose lasts. State__Idle__Side__Update waits for it before pawing
            // or looking about.
            state.Timer__Random(H._time.idle_Side.min, H._time.idle_Side.max, 0f);
        }

        /// <summary>
        /// Sets no random timer: seen from the front the horse only makes its idle sounds, and
        /// looking about and pawing start from the side pose alone.
        /// </summary>
        void State__Idle__Standard()
        {
            State__Set(Id.standard.idle, H.root_Offset.common);
            Horse?.Ride__Idle__Standard();
        }

        void State__Look()
        {
            State__Set(Id.look, H.root_Offset.common);
            Horse?.Ride__Idle__Look();
            state.Timer__Random(H._time.look.min, H._time.look.max, 0f);
        }

        /// <summary>
        /// Stands like idle, but in a ride state whose update only plays the idle sounds, so no
        /// look or pawing can begin until another state is set.
        /// </summary>
        public void Ride_State__Hold()
        {
            Entry(nameof(Ride_State__Hold));
            ply.Speed_Zero();
            Ride_State__Set(K.hold);
            if (Side_View) { State__Set(Id.side.hold, H.root_Offset.common); Horse?.Ride__Idle__Side(); }
            else { State__Set(Id.standard.hold, H.root_Offset.common); Horse?.Ride__Idle__Standard(); }
        }

        /// <summary>
        /// Gives true once per elapsed period and keeps the overshoot: with a time of 2 and a timer
        /// of 2.05 it leaves 0.05. The period stays as it was, so a caller that wants a new one
        /// must set it.
        /// </summary>
        bool State_Timer()
        {
            var st = ply.__state;
            st.timer += Dt;
            if (st.timer < st.time) return false;
            st.timer -= st.time;
            return true;
        }

        void State__Idle__Side__Update()
        {
            if (State_Timer())
            {
                // An even choice between pawing and looking about. The pawing updates do not
                // advance the idle sound clock, so it waits where it stands until the horse is
                // idle or looking again.
                if (GameRandom.Range(0, 2) == 1) State__Leg__Start();
                else State__Look();
            }
            Sound__Idle__Update();
        }

        void State__Look__Update()
        {
            if (State_Timer())
            {
                // One chance in three to paw; otherwise it goes back to the side idle, which draws
                // a new waiting time.
                if (GameRandom.Range(0, 3) == 0) State__Leg__Start();
                else State__Idle__Side();
            }
            Sound__Idle__Update();
        }

        // ---- pawing the ground ----

        Objects__Horse.__State.Leg Leg => Horse.__state.leg;

        // The pawing table lives with the horse; a rider without one (a test entering the state directly) uses its values.
        float Leg_Interval_1 => Horse?.__state.leg.interval._1 ?? 0.1f;
        float Leg_Interval_2 => Horse?.__state.leg.interval._2 ?? 0.4f;

        /// <summary>
        /// Passes 0 as the frame count because the pawing updates test fixed step numbers and never
        /// look at step_Max.
        /// </summary>
        void State__Leg__Start()
        {
            state._Set(Id.leg.start, 0, Leg_Interval_1);
            ply.Root_Offset(H.root_Offset.common);
            Horse?.Ride__Leg();
            int min = Horse?.__state.leg._number.min ?? 1, max = Horse?.__state.leg._number.max ?? 3;
            // The number of pawing cycles. The range leaves out its upper end, so 1 is added to
            // let max itself be drawn; without a horse this gives 1 to 3.
            ply.__state.number = GameRandom.Range(min, max + 1);
        }

        /// <summary>
        /// Moves on by at most one step per call and carries the overshoot: at 0.1 s a frame, a
        /// timer of 0.11 leaves 0.01. It does not wrap or stop, so each caller must handle a step
        /// past its last one.
        /// </summary>
        bool Sprite_Step()
        {
            var s = ply._sprite;
            s.timer += Dt;
            if (s.timer < s.time) return false;
            s.timer -= s.time;
            s.step++;
            return true;
        }

        void State__Leg__Start__Update()
        {
            if (!Sprite_Step()) return;
            // Step 1 lasts the first interval and step 2 the second, then the loop begins; with
            // the fallback values that is 0.1 + 0.4 = 0.5 s.
            if (ply._sprite.step == 2)
            {
                ply._sprite.time = Leg_Interval_2;
                if (Horse != null) Horse.Ride__Leg_(Leg._step.start, 2);
            }
            else State__Leg__Loop();
        }

        /// <summary>
        /// The first cycle's sound and tail swing are played here; the later ones are played as the
        /// loop wraps. Each drawn cycle therefore sounds once.
        /// </summary>
        void State__Leg__Loop()
        {
            state._Set(Id.leg.loop, 0, Leg_Interval_1);
            ply.Root_Offset(H.root_Offset.common);
            if (Horse != null) { Horse.Ride__Leg_(Leg._step.loop, 1); Horse.Sprite__Tail__Action(); }
            Sound__Leg();
        }

        void State__Leg__Loop__Update()
        {
            if (Sprite_Step())
            {
                var s = ply._sprite;
                // Steps 1 to 3 make one cycle and reaching 4 closes it. With the fallback
                // intervals they last 0.1, 0.1 and 0.4 s, so a drawn number of 2 paws for about
                // 1.2 s, counting 2, 1, 0 before the end pose.
                if (s.step == 4)
                {
                    s.step = 1;
                    s.time = Leg_Interval_1;
                    ply.__state.number--;
                    if (ply.__state.number <= 0)
                    {
                        State__Leg__End();
                        // Leaves at once, or the loop frame and tail update below would be applied
                        // on top of the end pose just set.
                        return;
                    }
                    Horse?.Sprite__Tail__Action();
                    Sound__Leg();
                }
                else if (s.step == 3) s.time = Leg_Interval_2;
                if (Horse != null) Horse.Ride__Leg_(Leg._step.loop, s.step);
            }
            Horse?.Sprite__Tail__Update__Action();
        }

        /// <summary>
        /// A single closing frame. Its first step change leads to looking about one time in three,
        /// and to the side idle otherwise.
        /// </summary>
        void State__Leg__End()
        {
            state._Set(Id.leg.end, 0, Leg_Interval_1);
            ply.Root_Offset(H.root_Offset.common);
            if (Horse != null) Horse.Ride__Leg_(Leg._step.end, 1);
        }

        void State__Leg__End__Update()
        {
            if (!Sprite_Step()) return;
            if (GameRandom.Range(0, 3) == 0) State__Look();
            else State__Idle__Side();
        }

        // The pawing sound is the leaf set on any ground, alternating with the cycles left.
        void Sound__Leg() => C.Horse__Sound__Leg(_Sound._id.se.horse.leg.leaf._1, ply.__state.number % 2, Phy);

        // ---- rearing ----

        public void Ride_State__Roar__Start()
        {
            Entry(nameof(Ride_State__Roar__Start));
            // Rearing happens on the spot, and its end state returns to idle without setting any
            // speed.
            ply.Speed_Zero();
            Ride_State__Set(K.roar.start);
            State__Set(Id.roar.start, 4, time_Interval_Action, H.root_Offset.roar._1);
            Horse?.Ride__Roar__Start();
        }

        void State__Roar__Start__Update()
        {
            if (!Sprite_Step()) return;
            var s = ply._sprite;
            if (s.step > s.step_Max)
            {
                // Decided once, after the fourth frame has run out: up or action still held keeps
                // the horse reared, otherwise it comes down.
                if (I._up.keep || I.action.keep) Ride_State__Roar__Loop();
                else Ride_State__Roar__End();
                return;
            }
            var r = H.root_Offset.roar;
            // The last frame is held for the loop's interval rather than the opening one.
            if (s.step == 4) s.time = H.interval.roar.loop;
            // Steps count from 1 and images from 0, so step 4 shows image 3.
            ply.sprite.Image__Set(_Image.state.horse.roar, s.step - 1);
            if (s.step == 2) ply.Root_Offset(r._2);
            else if (s.step == 3) ply.Root_Offset(r._3);
            else if (s.step == 4) ply.Root_Offset(r._4);
            Horse?.Ride__Roar__Start_(s.step);
        }

        void Ride_State__Roar__Loop()
        {
            Ride_State__Set(K.roar.loop);
            State__Set(Id.roar.loop, 6, H.interval.roar.loop, H.root_Offset.roar._4);
            Horse?.Ride__Roar__Loop(1);
            mag.sound.Horse_Roar();
        }

        /// <summary>
        /// Only turns over the horse's six frames, while the rider keeps the fourth offset. Nothing
        /// here ends the loop; it lasts until Ride_State__Roar__End or another state is called from
        /// outside.
        /// </summary>
        void State__Roar__Loop__Update()
        {
            if (!Sprite_Step()) return;
            var s = ply._sprite;
            if (s.step > s.step_Max) s.step = 1;
            Horse?.Ride__Roar__Loop(s.step);
        }

        /// <summary>
        /// Comes down through the rise in reverse: the offsets run _3, _2, _1, and steps 2 and 3
        /// show images 1 and 0. The step after the third frame goes back to idle.
        /// </summary>
        public void Ride_State__Roar__End()
        {
            Entry(nameof(Ride_State__Roar__End));
            Ride_State__Set(K.roar.end);
            State__Set(Id.roar.end, 3, H.interval.roar.end, H.root_Offset.roar._3);
            Horse?.Ride__Roar__End(1);
        }

        void State__Roar__End__Update()
        {
            if (!Sprite_Step()) return;
            var s = ply._sprite;
            if (s.step > s.step_Max)
            {
                Ride_State__Idle();
                return;
            }
            var r = H.root_Offset.roar;
            if (s.step == 2) { ply.sprite.Image__Set(_Image.state.horse.roar, 1); ply.Root_Offset(r._2); }
            else if (s.step == 3) { ply.sprite.Image__Set(_Image.state.horse.roar, 0); ply.Root_Offset(r._1); }
            Horse?.Ride__Roar__End(s.step);
        }

        // ---- trot and gallop ----

        bool Term__Ride_State__Movement__Side() =>
            Tp.Horse__Jump(S) || System.MathF.Abs(Phy.speed.x) >= H.speed.x.turn;

        bool Pushed_Null => I.direction.horizontal == I.directions._null;
        /// <summary>
        /// Compared with Phy.direction and also multiplied into the speed, so both must use the
        /// same signed values for left and right.
        /// </summary>
        int Pushed => I.direction.horizontal;
        bool Pushed_Keep => I.direction.horizontal != I.directions._null;

        /// <summary>
        /// True only for a wall on the side the rider faces; contact behind does not count.
        /// </summary>
        bool Term__State__Movement__Check__Wall() =>
            (Phy.direction == right && Phy.contact.right) || (Phy.direction == left && Phy.contact.left);

        /// <summary>
        /// Needs a direction to be pushed, since that becomes the facing. The start speed is a
        /// share of the top speed: a trot of 100 with a start ratio of 0.3 begins at 30 toward the
        /// facing.
        /// </summary>
        public void Ride_State__Trot__Side()
        {
            Entry(nameof(Ride_State__Trot__Side));
            ply.Direction(Pushed);
            var x = H.speed.x;
            Phy.speed.x = x.trot * x.start_Ratio * Phy.direction;
            Ride_State__Trot();
        }

        public void Ride_State__Trot()
        {
            Entry(nameof(Ride_State__Trot));
            // Read before the pose changes, because the test looks at S: landing from a jump takes
            // the profile at any speed, while other entries need the turn speed. R.state is then
            // set before Sound__Movement, which chooses its sounds by it.
            bool side = Term__Ride_State__Movement__Side();
            Ride_State__Set(K.trot);
            if (side) State__Trot__Side();
            else State__Trot__Standard();
            Sound__Start(H.sound.interval.trot);
            Sound__Movement();
        }

        /// <summary>
        /// With no horse the trot runs 10 frames of 0.075 s, a cycle of 0.75 s, and the gallop 8
        /// frames of 0.05 s, a cycle of 0.4 s.
        /// </summary>
        int Trot_Steps => Horse?.__sprite._step.trot ?? 10;
        float Trot_Interval => Horse?.__sprite.interval.trot ?? 0.075f;
        int Gallop_Steps => Horse?.__sprite._step.gallop ?? 8;
        float Gallop_Interval => Horse?.__sprite.interval.gallop ?? 0.05f;

        void State__Trot__Side() { State__Set(Id.side.trot, Trot_Steps, Trot_Interval, H.root_Offset.common); Horse?.Ride__Trot__Side(); }
        void State__Trot__Standard() { State__Set(Id.standard.trot, Trot_Steps, Trot_Interval, H.root_Offset.common); Horse?.Ride__Trot__Standard(); }

        void State__Trot__Update()
        {
            if (Gait_Step())
            {
                int n = ply._sprite.step;
                // The rider's offset changes twice a cycle, on steps 4-5 and 9-10. These numbers
                // assume the ten-step trot and must change with it.
                ply.Root_Offset(n == 4 || n == 5 || n == 9 || n == 10 ? H.root_Offset.trot : H.root_Offset.common);
                if (S == Id.side.trot) Horse?.Ride__Trot__Side__Refresh(n);
                else Horse?.Ride__Trot__Standard__Refresh(n);
            }
            // After a stop the sound clock has already been restarted for idle, so the footfall
            // update must not run on it.
            if (!State__Trot__Update__Physics()) return;
            Sound__Movement__Update();
        }

        // Steps 1 to the count, wrapping to 1.
        bool Gait_Step()
        {
            if (!Sprite_Step()) return false;
            var s = ply._sprite;
            if (s.step > s.step_Max) s.step = 1;
            return true;
        }

        /// <summary>False when the trot came to a stop and the horse stands again.</summary>
        bool State__Trot__Update__Physics()
        {
            var x = H.speed.x;
            float v = x.trot;
            if (Pushed_Null)
            {
                // With nothing pushed, a wall ahead stops the horse at once; otherwise it slows
                // evenly. A trot of 100 with a ratio of 0.5 loses 1 in a frame of 0.02 s.
                if (Term__State__Movement__Check__Wall()) Phy.speed.x = 0f;
                else Phy.speed.x = Toward_Zero(Phy.speed.x, v * x.decelerate_Ratio * Dt);
                // An exact comparison, so slowing has to land on 0 itself and not step across it;
                // only then does the horse stand.
                if (Phy.speed.x != 0f) { ply.Speed_Add_X(); return true; }
                Ride_State__Idle();
                return false;
            }
            ply.Speed_Add_X();
            Accelerate(v, x.decelerate_Ratio, true);
            State__Movement__Update__State(Id.side.trot, Id.standard.trot, false);
            return true;
        }

        /// <summary>Speeds up toward the top speed, harder against the facing; a trot after a gallop eases down to its own top.</summary>
        void Accelerate(float Top, float Decelerate_Ratio, bool Trot)
        {
            int f = Phy.direction;
            float a = System.MathF.Abs(Phy.speed.x);
            // With a top of 100 and a frame of 0.02 s, a speed of 50 pushed forward becomes 52;
            // pushed back with an opposite ratio of 2 it becomes 46. No push also enters here and
            // speeds up along the facing, which keeps a gallop going without a direction. The
            // clamp pulls a speed above the top down in one step.
            if (Pushed != f || a < Top)
            {
                float factor = 1f, sign = f;
                if (Pushed_Keep && Pushed != f) { sign = Pushed; factor = H.speed.x.opposite_Ratio; }
                Phy.speed.x = System.Math.Clamp(Phy.speed.x + factor * Top * Dt * sign, -Top, Top);
            }
            else if (Trot && a > Top)
            {
                // Reached only by a trot pushed forward above its top. From 150 toward 100 with a
                // ratio of 0.5 it goes to 149 and on down, and Max or Min stops it at the target
                // for either facing.
                float target = Top * f, step = Top * Decelerate_Ratio * Dt;
                Phy.speed.x = Phy.speed.x > target ? System.MathF.Max(Phy.speed.x - step, target) : System.MathF.Min(Phy.speed.x + step, target);
            }
        }

        /// <summary>A reverse push turns the rider once the speed crossed over and shows the horse from the front while slow; profile again above the turn speed.</summary>
        void State__Movement__Update__State(int Side, int Standard, bool Gallop)
        {
            int f = Phy.direction;
            float a = System.MathF.Abs(Phy.speed.x), turn = H.speed.x.turn;
            // Facing right at 30 with a turn speed of 20 and left pushed: at 20 the horse shows
            // its front, below 0 the rider turns left, and past -20 the profile returns. The two
            // tests meet at the turn speed without overlapping, so the view does not flicker
            // there.
            if (Pushed_Keep && Pushed != f)
            {
                objects.animal.Update__State__Change_Direction();
                if (S == Side && a <= turn) { if (Gallop) State__Gallop__Standard(); else State__Trot__Standard(); }
            }
            else if ((Pushed == f || (Gallop && I.action.keep)) && S == Standard && a > turn)
            {
                if (Gallop) State__Gallop__Side(); else State__Trot__Side();
            }
        }

        /// <summary>
        /// Like the trot's start, needs a pushed direction; the gallop ratio comes in as well, so
        /// 100 with ratios of 2 and 0.3 starts at 60.
        /// </summary>
        public void Ride_State__Gallop__Side()
        {
            Entry(nameof(Ride_State__Gallop__Side));
            ply.Direction(Pushed);
            var x = H.speed.x;
            Phy.speed.x = x.trot * x.gallop_Ratio * x.start_Ratio * Phy.direction;
            Ride_State__Gallop();
        }

        public void Ride_State__Gallop()
        {
            Entry(nameof(Ride_State__Gallop));
            // The view is judged from the pose being left, so this must stay ahead of the pose
            // change, as in the trot.
            bool side = Term__Ride_State__Movement__Side();
            Ride_State__Set(K.gallop);
            if (side) State__Gallop__Side();
            else State__Gallop__Standard();
            Sound__Start(H.sound.interval.gallop);
            Sound__Movement();
        }

        void State__Gallop__Side() { State__Set(Id.side.gallop, Gallop_Steps, Gallop_Interval, H.root_Offset.gallop.side._1); Horse?.Ride__Gallop__Side(); }
        void State__Gallop__Standard() { State__Set(Id.standard.gallop, Gallop_Steps, Gallop_Interval, H.root_Offset.gallop.standard._1); Horse?.Ride__Gallop__Standard(); }

        /// <summary>
        /// Any step outside 1 to 7 gives the eighth offset, so it never fails on an unexpected
        /// step.
        /// </summary>
        static Vector2 Frame(Character__State__Special__Objects._Horse.Root_Offset.Frames F, int Step) => Step switch
        {
            1 => F._1, 2 => F._2, 3 => F._3, 4 => F._4, 5 => F._5, 6 => F._6, 7 => F._7, _ => F._8,
        };

        void State__Gallop__Update()
        {
            if (Gait_Step())
            {
                int n = ply._sprite.step;
                bool side = S == Id.side.gallop;
                if (Cape) ply.sprite.Image__Set(side ? _Image.state.horse.side.gallop : _Image.state.horse.standard.gallop, n - 1);
                ply.Root_Offset(Frame(side ? H.root_Offset.gallop.side : H.root_Offset.gallop.standard, n));
                if (side) Horse?.Ride__Gallop__Side__Refresh(n);
                else Horse?.Ride__Gallop__Standard__Refresh(n);
            }
            ply.Speed_Add_X();
            // The zero ratio goes unused, as easing down belongs to the trot. No branch here slows
            // an unpushed gallop or ends it, so the change to a trot or stand must come from
            // outside this update.
            Accelerate(H.speed.x.trot * H.speed.x.gallop_Ratio, 0f, false);
            State__Movement__Update__State(Id.side.gallop, Id.standard.gallop, true);
            Sound__Movement__Update();
            State__Update__Effect__Speed_Line();
        }

        // A cape overall flutters behind the rider in the gallop and the fall of a jump.
        bool Cape => mag.dressing.Term__Body__Back__Cape(ply.dressing_Id[_Dressing._type.body]);

        /// <summary>Side gallop or a jump at full gallop speed, not pressed against a wall ahead: lines stream behind.</summary>
        public bool Term__State__Update__Effect__Speed_Line() =>
            (S == Id.side.gallop || Tp.Horse__Jump(S)) && !Term__State__Movement__Check__Wall()
            && System.MathF.Abs(Phy.speed.x) >= H.speed.x.trot * H.speed.x.gallop_Ratio;

        void State__Update__Effect__Speed_Line()
        {
            if (!Term__State__Update__Effect__Speed_Line()) return;
            var e = mag.effect;
            // The effect's own test is asked last, so it is reached only while the horse is fast
            // enough and its way is clear.
            if (e == null || !e._movement.Term__Speed_Line__Instantiate()) return;
            e.Set__Type(Effect__Manager._id.speed_Line.horizontal, Vector2.zero, e._movement._speed_Line.type.horizontal.horse, -Phy.direction);
        }

        // ---- swimming ----

        void Ride_State__Swim()
        {
            ply.Speed_Zero();
            Ride_State__Set(K.swim);
            // Set before the pose because a moving swim carries the current step over; without
            // this it would continue from the jump's frame.
            ply._sprite.step = 1;
            if (Pushed_Keep) State__Swim__Fast();
            else State__Swim__Idle(true);
            Sound__Idle__Start();
        }

        float Walk_Interval => Horse?.__sprite.interval.walk ?? 0.15f;
        int Swim_Steps => Horse?.__sprite._step.swim ?? 5;

        public void State__Swim__Idle(bool Sprite_Reset)
        {
            Player__Observer.Entry(ply.observer, this, nameof(State__Swim__Idle), Sprite_Reset);
            // Kept from before the pose change, so that passing between the swimming poses can
            // continue the stroke instead of starting it over. Max keeps it at 1 or more.
            int step = ply._sprite.step;
            state._Set(Id.swim.idle);
            Horse?.Ride__Swim__Side();
            var s = ply._sprite;
            s.step = Sprite_Reset ? 1 : System.Math.Max(step, 1);
            s.step_Max = Swim_Steps;
            // The stroke is slowest at rest: with the fallback interval a frame lasts 0.3 s here,
            // 0.15 s in the normal swim and 0.075 s in the fast one.
            s.time = 2f * Walk_Interval;
            s.timer = 0f;
            State__Swim__Sprite__Refresh();
        }

        void State__Swim__Move__Start(int State, float Time_, float Time_Sound)
        {
            int step = ply._sprite.step;
            state._Set(State);
            Horse?.Ride__Swim__Side();
            var s = ply._sprite;
            s.step = System.Math.Max(step, 1);
            s.step_Max = Swim_Steps;
            s.time = Time_;
            s.timer = 0f;
            State__Swim__Sprite__Refresh();
            // While swimming forward this timer paces the water sound, not the pose: one plays now
            // and State_Timer repeats it every Time_Sound, which the fast swim halves.
            ply.__state.timer = 0f;
            ply.__state.time = Time_Sound;
            mag.sound.River_Move();
        }

        public void State__Swim__Normal()
        {
            Entry(nameof(State__Swim__Normal));
            State__Swim__Move__Start(Id.swim.normal, Walk_Interval, H.sound.interval.swim);
        }

        public void State__Swim__Fast()
        {
            Entry(nameof(State__Swim__Fast));
            State__Swim__Move__Start(Id.swim.fast, Walk_Interval / 2f, H.sound.interval.swim / 2f);
        }

        void State__Swim__Sprite__Refresh()
        {
            int n = ply._sprite.step;
            // Steps 4 and up use the walking offset, which is 4 and 5 in the five-step fallback
            // stroke.
            ply.Root_Offset(n >= 4 ? H.root_Offset.walk : H.root_Offset.common);
            Horse?.Ride__Swim__Side__Refresh(n);
        }

        /// <summary>
        /// Swimming ends when the upper middle of the body is out of the liquid or when it leaves
        /// sideways. Both lead into the falling jump.
        /// </summary>
        bool Term__State__Swim__To__Jump__Fall_() =>
            !P.Term__Liquid__Contact__Middle_Upper(Phy) || P.Term_Liquid_Leave_Horizontal(Phy);

        void State__Swim__Idle__Update()
        {
            // Returns at once because the pose is now a jump, and a further step would advance the
            // jump's frames instead of the stroke.
            if (Term__State__Swim__To__Jump__Fall_()) { Ride_State__Jump__Fall(); return; }
            if (Gait_Step()) State__Swim__Sprite__Refresh();
            Sound__Idle__Update();
        }

        void State__Swim__Move__Update(float Speed)
        {
            if (Term__State__Swim__To__Jump__Fall_()) { Ride_State__Jump__Fall(); return; }
            if (Gait_Step()) State__Swim__Sprite__Refresh();
            // Goes into speed.add for this frame and leaves speed.x alone, so swimming builds up
            // no speed. That is why a leap out of the water has to set speed.x itself.
            Phy.speed.add.x += Speed * Dt * Phy.direction;
            Sound__Idle__Update();
            if (State_Timer()) mag.sound.River_Move();
        }

        /// <summary>
        /// Based on the character's standard speed and not the horse's trot; _Update multiplies it
        /// further for the fast swim.
        /// </summary>
        float Swim_Speed => mag.character.speed.x.standard * H.speed.x.swim_Offset_Ratio;

        // ---- jumping ----

        void Ride_State__Jump()
        {
            Ride_State__Set(K.jump);
            // Must read S before State__Jump replaces the pose. State__Jump__Grounded uses the
            // flag to take up the gallop again.
            R.gallop_Jump = Tp.Horse__Gallop(S) || S == Id.swim.fast;
            State__Jump();
        }

        void State__Jump()
        {
            var j = Horse?.__state.jump.speed.y;
            // With the fallback limits a vertical speed of 30 shows the rising pose, 0 the middle
            // and -25 the falling one. Exactly 20 counts as middle and exactly -20 as falling.
            float to_Middle = j?.to_Middle ?? 20f, to_Down = j?.to_Down ?? -20f;
            if (Phy.speed.y > to_Middle) State__Jump__Up();
            else if (Phy.speed.y > to_Down) State__Jump__Middle();
            else State__Jump__Down();
        }

        float Jump_Interval => Horse?.__sprite.interval.jump ?? 0.075f;

        void State__Jump__Up() { Horse?.Ride__Jump__Up(); State__Jump_(Id.jump.up, H.root_Offset.jump.up); }
        void State__Jump__Middle() { Horse?.Ride__Jump__Middle(); State__Jump_(Id.jump.middle, H.root_Offset.jump.middle); }
        void State__Jump__Down() { Horse?.Ride__Jump__Down(); State__Jump_(Id.jump.down, H.root_Offset.jump.down); }

        void State__Jump_(int State, Vector2 Root_Offset)
        {
            State__Set(State, 2, Jump_Interval, Root_Offset);
            Horse?.Ride__Jump__Refresh(ply._sprite.step);
        }

        public void Ride_State__Jump__Start()
        {
            Entry(nameof(Ride_State__Jump__Start));
            // Has to be asked while S is still a swimming pose, so it stands before
            // Ride_State__Jump.
            if (Tp.Horse__Swim(S))
            {
                Effect_Liquid_Out();
                if (Pushed_Keep) Phy.speed.x = mag.character.speed.x.standard / 2f * Phy.direction;
                // Takes back the offset that the body was given against the surface when it fell
                // into the water.
                ply.Position_Y_offset(-H.jump_To_Swim__position_Y_Offset);
            }
            Phy.speed.y = mag.character.state.standard.air._jump.speed.jump;
            Ride_State__Jump();
            ply.sound.Play_Send(_Sound._id.se.jump);
        }

        public void Ride_State__Jump__Fall()
        {
            Note(nameof(Ride_State__Jump__Fall));
            // Starting from 0 gives the middle pose with the fallback limits, and gravity then
            // carries it into the falling one.
            Phy.speed.y = 0f;
            Ride_State__Jump();
        }

        void State__Jump__Update()
        {
            // The swim has already been entered when this is true, so none of the jump's work may
            // follow.
            if (Term__State__Jump__To__Swim()) return;
            // A new press while the upper middle is in liquid, with nothing touching overhead,
            // gives the full jump speed again without leaving the jump state.
            if (Phy.contact.top == false && mag.input.jump.start && P.Term__Liquid__Contact__Middle_Upper(Phy))
            {
                Phy.speed.y = mag.character.state.standard.air._jump.speed.jump;
                ply.sound.Play_Send(_Sound._id.se.jump);
            }
            if (Gait_Step())
            {
                Horse?.Ride__Jump__Refresh(ply._sprite.step);
                if (S == Id.jump.down && Cape) ply.sprite.Image__Set(_Image.state.horse.jump.down, ply._sprite.step - 1);
            }
            var j = Horse?.__state.jump.speed.y;
            float to_Middle = j?.to_Middle ?? 20f, to_Down = j?.to_Down ?? -20f;
            // The falling limit is tested first, so a sudden loss of speed can go from rising
            // straight to falling. Poses only move in this direction: a new kick from liquid
            // raises the speed but not the pose.
            if ((S == Id.jump.up || S == Id.jump.middle) && Phy.speed.y < to_Down) State__Jump__Down();
            else if (S == Id.jump.up && Phy.speed.y < to_Middle) State__Jump__Middle();
            ply.Speed_Add();
            State__Jump__Update__Physics__X();
            special.standard.air.Air__Transform__Gravity();
            State__Update__Effect__Speed_Line();
        }

        void State__Jump__Update__Physics__X()
        {
            float t = H.speed.x.trot;
            int f = Phy.direction;
            if (P.Term_Movement_Border_Horizontal(Phy)) Phy.speed.x = 0f;
            // With a trot of 100: no push slows toward 0, and a push back is clamped to 50 either
            // way, so 80 drops to 50 in one frame. A push forward speeds up to 100, while a faster
            // speed from a gallop is kept. The facing does not change in the air.
            if (Pushed_Null) Phy.speed.x = Toward_Zero(Phy.speed.x, t * Dt);
            else if (Pushed != f) Phy.speed.x = System.Math.Clamp(Phy.speed.x - f * t * Dt, -t / 2f, t / 2f);
            else if (System.MathF.Abs(Phy.speed.x) < t) Phy.speed.x = System.Math.Clamp(Phy.speed.x + f * t * Dt, -t, t);
        }

        /// <summary>Falling into water sets the body just under the surface and swims; lava only splashes and the jump goes on.</summary>
        bool Term__State__Jump__To__Swim()
        {
            // A rising body is left alone, so a leap out of water is not caught again on its way
            // up.
            if (Phy.speed.y > 0f) return false;
            int type = -1;
            if (!P.Term_Liquid_In(Phy, ref type)) return false;
            // A probe with no cell (off the world's rows) has no surface to splash at or snap to.
            if (!Surface(Physics__Manager._timeing._new, out float surface)) return false;
            Effect_Liquid_In(surface, type);
            if (type != Physics__Manager._interact.liquid.type.water) return false;
            // Places the body by the surface and not by how deep it fell, so every entry starts
            // swimming at the same height. Only the height changes.
            Phy.position.world = new Vector2(Phy.position.world.x, surface + H.jump_To_Swim__position_Y_Offset);
            Ride_State__Swim();
            return true;
        }

        // The top edge of the cell under the middle of the feet.
        bool Surface(int Timeing, out float Y)
        {
            // Timeing chooses which set of probes is read: the new ones on falling in, the
            // previous ones on leaping out. Only the first cell counts, and adding 1 to its row
            // gives the upper edge, so row 3 yields the edge at row 4.
            var l = Phy.tiles[Timeing][Physics__Manager.tile.middle.bottom.lower].list;
            Y = 0f;
            if (l.Count == 0) return false;
            Y = (l[0].y + 1).TPS();
            return true;
        }

        void Effect_Liquid_In(float Surface_Y, int Liquid_Type) =>
            mag.character.physics.Liquid__Splash__Across_(ref ply.phy, Surface_Y, Liquid_Type);

        /// <summary>Leaping out of water: a splash where the body left the surface, seen only here and silent.</summary>
        void Effect_Liquid_Out()
        {
            if (mag.effect == null || !Surface(Physics__Manager._timeing.prev, out float y)) return;
            mag.effect.Set__Type(Effect__Manager._id.liquid.splash_Middle, new Vector2(Phy.position.world.x, y),
                Physics__Manager._interact.liquid.type.water, 0);
        }

        public void State__Jump__Grounded()
        {
            Note(nameof(State__Jump__Grounded));
            // Compares the falling speed, so speed.y must still hold its value from the fall when
            // this is called. Only a drop faster than the limit stamps.
            if (Phy.speed.y < H.sound.jump_To_Grounded__Speed_Y) ply.sound.Play_Send(_Sound._id.se.horse.stamp);
            if (Phy.speed.x == 0f) Ride_State__Idle();
            else if (I.action.keep || (R.gallop_Jump && Pushed_Keep)) Ride_State__Gallop();
            else Ride_State__Trot();
        }

        // ---- the per-frame dispatch ----

        public void _Update()
        {
            // One branch at most runs per call, so a state entered by it gets its first update on
            // the next call. Most leave their state only on timers, speed or contact; the
            // remaining changes come through the public methods.
            Note(nameof(_Update));
            int r = R.state, s = S;
            if (r == K.idle)
            {
                if (s == Id.side.idle) State__Idle__Side__Update();
                else if (s == Id.standard.idle) Sound__Idle__Update();
                else if (s == Id.look) State__Look__Update();
                else if (s == Id.leg.start) State__Leg__Start__Update();
                else if (s == Id.leg.loop) State__Leg__Loop__Update();
                else if (s == Id.leg.end) State__Leg__End__Update();
            }
            else if (r == K.hold) Sound__Idle__Update();
            else if (r == K.roar.start) State__Roar__Start__Update();
            else if (r == K.roar.loop) State__Roar__Loop__Update();
            else if (r == K.roar.end) State__Roar__End__Update();
            else if (r == K.trot) State__Trot__Update();
            else if (r == K.gallop) State__Gallop__Update();
            else if (r == K.swim)
            {
                if (s == Id.swim.idle) State__Swim__Idle__Update();
                else if (s == Id.swim.normal) State__Swim__Move__Update(Swim_Speed);
                else if (s == Id.swim.fast) State__Swim__Move__Update(Swim_Speed * H.speed.x.swim_Action_Ratio);
            }
            else if (r == K.jump) State__Jump__Update();
            // Runs in every ride state, after the pose updates.
            Horse?.Sprite__Eyes__Update();
        }

        // ---- the horse's sounds ----

        void Sound__Start(float Time_)
        {
            // Step 1 stands for the sound the trot and gallop play right after this call, so the
            // first timed footfall is step 2.
            R.step = 1;
            R.timer = 0f;
            R.time = Time_;
        }

        void Sound__Idle__Start() => Sound__Start(GameRandom.Range(H.sound.interval.idle.min, H.sound.interval.idle.max));

        void Sound__Idle__Update()
        {
            R.timer += Dt;
            if (R.timer < R.time) return;
            R.timer -= R.time;
            // A new wait is drawn after each sound, so the gaps vary between min and max while the
            // overshoot still carries over.
            R.time = GameRandom.Range(H.sound.interval.idle.min, H.sound.interval.idle.max);
            int n = GameRandom.Range(0, 3);
            if (n == 0) mag.sound.Horse_Sound_1();
            else if (n == 1) mag.sound.Horse_Sound_2();
            else mag.sound.Horse_Sound_3();
        }

        // The footfalls of the trot or gallop, alternating every interval.
        void Sound__Movement__Update()
        {
            R.timer += Dt;
            if (R.timer < R.time) return;
            R.timer -= R.time;
            R.step = R.step == 1 ? 2 : 1;
            Sound__Movement();
        }

        void Sound__Movement()
        {
            // Chosen by R.state and not by the pose, so the ride state must be set before the
            // first footfall. Anything but a gallop gets the trot pair.
            var pair = R.state == K.gallop ? _Sound._id.se.horse.gallop : _Sound._id.se.horse.trot;
            mag.sound.Play(R.step == 1 ? pair._1 : pair._2);
        }
    }
}
