/*
 * Drives the ride from the pose id in ply.state: Group_Of, Is_Side, Is_Turbo and Is_Backward read
 * the current id apart, and Pose builds the next one, so no second record of the mode is kept.
 * Start_ binds the object and enters the idle pose; from then on the per-frame updates move the
 * speeds first, let Update__State choose view and mode from them, and finish with tilt, shake,
 * smoke and horn. Mode is the common way into a group, since it sets pose, object look and engine
 * loop together. End__Idle and End__Moving set the vehicle down, tell the room and fall into End,
 * which restores the rider.
 */
using Engine;
using Zuno.Character;
using Zuno.Objects;
using Zuno.Scenery;

namespace Zuno.Player
{
    /// <summary>
    /// Driving a car or riding a motorcycle, which share every rule: getting in and out, idle on the ground or in the
    /// air, brake, operate and jump in a normal and a turbo mode, a side and an end-on view, the engine loops and the
    /// horn, and the motion (speeds, tilt and rig height, shake, tyre smoke, speed lines). Each vehicle gives its
    /// values, its pose ids and the few rules in which it differs.
    /// </summary>
    public abstract class Player__State__Special__Objects__Vehicle__Motor : Player__State__Special__Objects__Part
    {
        // The groups of states; each has a pose in either view (the side view also tells forward from backward).
        protected const int idle_Ground = 0, idle_Air = 1, brake = 2, operate = 3, jump_Idle = 4, jump = 5;

        // ---- what each vehicle gives ----

        protected abstract Character__State__Special__Objects.Vehicle_Speed Speed { get; }
        protected abstract Character__State__Special__Objects.Vehicle_Shake Shake { get; }
        protected abstract Character__State__Special__Objects.Vehicle_Objects Place { get; }
        protected abstract Character__State__Special__Objects.Sound_Kind Loops { get; }
        protected abstract Character__Manager.Collider.Box Box { get; }
        protected abstract float Position_Y_Offset { get; }
        protected abstract float Body_Position_Y { get; }
        protected abstract float Jump_Angle { get; }
        protected abstract int Speed_Line_Type { get; }
        /// <summary>
        /// Returned by reference so that the shared code writes straight into the vehicle's own
        /// record. It holds the loop last chosen, which Sound compares against before it switches
        /// anything.
        /// </summary>
        protected abstract ref int Rec_Sound { get; }
        protected abstract ref int Rec_Step { get; }
        protected abstract ref float Rec_Timer { get; }
        /// <summary>
        /// The interval between shake steps, written by Look for each mode and compared with
        /// Rec_Timer in Update__Shake.
        /// </summary>
        protected abstract ref float Rec_Time { get; }
        /// <summary>
        /// Null while no vehicle of this kind is bound, so each use goes through a null check and
        /// the rider's own pose and motion carry on without it.
        /// </summary>
        protected abstract Objects__Vehicle__Motor Bound { get; }
        protected abstract void Bound_Set(Objects__Main O);
        /// <summary>
        /// When false, Start_ leaves the object's depth alone and View is the first to layer it
        /// around the rider.
        /// </summary>
        protected abstract bool Layer_On_Start { get; }
        /// <summary>Whether the up key (the horn) keeps a normal ride from switching to turbo.</summary>
        protected abstract bool Horn_Holds_Turbo { get; }
        protected abstract int Sound_Start { get; }
        protected abstract int Sound_End { get; }
        protected abstract void Cue_Idle(bool On);
        protected abstract void Cue_Normal(bool On);
        protected abstract void Cue_Turbo(bool On);
        protected abstract void Send_Horn(bool On);
        protected abstract Vector2 Smoke_Offset();

        // The state id of this vehicle's pose, and what a state id is.
        protected abstract int Pose(bool Side, int Group, bool Turbo, bool Backward);
        protected abstract bool Is_Vehicle(int S);
        protected abstract bool Is_Side(int S);
        /// <summary>
        /// Gives one of the six group constants above. Jump, Jump__Fall and Update__State branch on
        /// it, so a new pose id has to be sorted into a group here before they can handle it.
        /// </summary>
        protected abstract int Group_Of(int S);
        protected abstract bool Is_Turbo(int S);
        protected abstract bool Is_Backward(int S);

        /// <summary>Enters a pose; the motorcycle restarts its cape's step animation for some of them.</summary>
        protected virtual void Set_Pose(int Id, int Group, bool Turbo) => state._Set(Id);
        protected virtual void Update__Image() { }
        /// <summary>Only the car's side view tells driving forward from backward.</summary>
        protected virtual bool Has_Backward => false;

        /// <summary>
        /// Read afresh on each use, so it changes as soon as a pose is entered. Methods that need
        /// the old group or mode copy it to a local before they call Mode.
        /// </summary>
        int S => ply.state;
        /// <summary>
        /// Only operate and jump have a mode. Idle, brake and a jump in place are neither normal
        /// nor turbo, and so get no gas in Update__Speed_X.
        /// </summary>
        protected bool Normal_(int S_) => Is_Vehicle(S_) && (Group_Of(S_) == operate || Group_Of(S_) == jump) && !Is_Turbo(S_);
        protected bool Turbo_(int S_) => Is_Vehicle(S_) && (Group_Of(S_) == operate || Group_Of(S_) == jump) && Is_Turbo(S_);
        /// <summary>
        /// Serves both as the normal top speed and as the acceleration per second in
        /// Update__Speed_X.
        /// </summary>
        float Max => Speed.x.max;

        // ---- getting in and out ----

        public void Start_(int Kind_Id, int Object_Id)
        {
            Entry(nameof(Start_), Kind_Id, Object_Id);
            var ride = ply.__state._ride;
            // A refused bind leaves here, before any pose, collider, sound or room message of the
            // ride.
            if (!ply.Objects_Bind(Kind_Id, Object_Id, ride.id)) return;
            var o = ply.objects;
            // Has to come before the depth, look and shake calls below: they reach the object
            // through Bound and would silently skip it while that is null.
            Bound_Set(o.cls);
            ply.Objects_Bind_Position(Place.position.sprite);
            mag.objects.Ride(Kind_Id, Object_Id);
            if (Layer_On_Start) Bound?.Sprite_Depth_Ride(ply._sprite.depth_Id);
            mag.passage.Objects_Ride(o.kind_Id, o.object_Id, o.parent_Id);
            // Raised only after the bind that used it, so a refused attempt does not use up a
            // number.
            ride.id++;
            special.UI_Enable(false);
            ply.Position_Y_offset(Position_Y_Offset);
            Collider(Box);
            P.Position_Bottom_Offset(ref ply.phy);
            // A ride begins in the side view, at rest; the idle group also zeroes the speed and
            // sets the idle look.
            Pose_Enter(true, idle_Ground, false, false);
            Start__Root();
            // Sets up the timer that Update__Effect__Brake tests at index 0 before each puff of
            // smoke.
            mag.character.effect.State__New__and__Time(ref ply._effects, mag.character.state.standard.ground._brake.effect.time_Interval);
            Start__Sound();
        }

        public void Start__Sound()
        {
            ply.sound.Play_Send(Sound_Start);
            // Recorded and cued directly instead of through Sound. End stops the loops but leaves
            // this record as it was, so after a ride that ended at idle, Sound would see no change
            // and start nothing.
            Rec_Sound = Loops.idle;
            Cue_Idle(true);
        }

        public void End__Idle()
        {
            Entry(nameof(End__Idle));
            End__Out(false);
        }

        public void End__Moving()
        {
            Entry(nameof(End__Moving));
            End__Out(true);
        }

        void End__Out(bool Moving)
        {
            var o = ply.objects;
            // Runs while Bound is still set, since it has to reach the vehicle to end its horn
            // graphic.
            Horn__Off();
            if (o.cls != null)
            {
                // The ids in o and the vehicle in Bound are still needed below for setting it
                // down, which is why Objects_Clear and Bound_Set(null) wait until End.
                ply.Objects_Unbind();
                var p = Phy.position.world + Place.position._out;
                var v = Bound;
                if (Moving)
                {
                    // The local object and the room get the same place, direction and speeds, so
                    // both can carry the motion on from the same start.
                    v?.State_Ride_Out_Move(p, Phy.direction, Phy.speed.x, Phy.speed.y);
                    mag.passage.Objects_Ride_Out_Move(o.kind_Id, o.parent_Id, p, Phy.direction, Phy.speed.x, Phy.speed.y);
                }
                else
                {
                    v?.State_Ride_Out_Idle(p, Phy.direction);
                    mag.passage.Objects_Ride_Out_Idle(o.kind_Id, o.parent_Id, p, Phy.direction);
                }
            }
            End();
        }

        public void End()
        {
            // Runs even if nothing was bound. Called by itself it restores the rider without
            // setting the vehicle down or telling the room; End__Out does those two before it
            // comes here.
            ply.Objects_Clear();
            Bound_Set(null);
            special.UI_Enable(true);
            Collider(mag.character.collider.standard);
            ply.Root__Reset();
            // Stops all three loops without asking which one Rec_Sound names, so a loop that is
            // still fading is covered too.
            Cue_Idle(false);
            Cue_Normal(false);
            Cue_Turbo(false);
            mag.sound.Car__Horn__Stop(_Sound._id.se.car.horn.self);
            ply.sound.Play_Send(Sound_End);
        }

        // A horn still sounding when the rider leaves goes quiet in the room too, and its graphic with it.
        void Horn__Off()
        {
            if (!Sound__First_Playing(_Sound._id.se.car.horn.self)) return;
            Bound?.Horn_End();
            Send_Horn(false);
        }

        // ---- the horn ----

        public void Sound__Horn()
        {
            Entry(nameof(Sound__Horn));
            Bound?.Horn();
            mag.sound.Car__Horn(_Sound._id.se.car.horn.self);
            Send_Horn(true);
        }

        /// <summary>The horn sounds exactly while the up key is held.</summary>
        public void Update__Sound()
        {
            int id = _Sound._id.se.car.horn.self;
            // Silence or a held key ends the check here, so the room hears of a stop only when a
            // playing horn is found with the key released.
            if (Sound__No_Channel(id) || !Sound__First_Playing(id) || I._up.keep) return;
            Bound?.Horn_End();
            mag.sound.Car__Horn__Stop(id);
            Send_Horn(false);
        }

        /// <summary>Switches the engine loop: the new one starts, the others fade (the idle one stops at once).</summary>
        public void Sound(int Sound_)
        {
            // Mode calls this on each entry, also between groups that share a loop, such as idle
            // and brake. Without the test the loop would be cued again each time.
            if (Sound_ == Rec_Sound) return;
            Rec_Sound = Sound_;
            var l = Loops;
            if (Sound_ == l.idle) { Cue_Idle(true); Cue_Normal(false); Cue_Turbo(false); }
            else if (Sound_ == l.normal) { Cue_Idle(false); Cue_Normal(true); Cue_Turbo(false); }
            else if (Sound_ == l.turbo) { Cue_Idle(false); Cue_Normal(false); Cue_Turbo(true); }
        }

        // ---- the object's look per mode ----

        public void Shake__Time(float Time_) => Rec_Time = Time_;

        void Look(bool Wheel, bool Fire, float Shake_Time)
        {
            // Set before the null check because the rider's root shakes at this interval too, with
            // or without an object.
            Shake__Time(Shake_Time);
            var v = Bound;
            if (v == null) return;
            v.Wheel_Enable(Wheel);
            v.Fire_Enable(Fire);
        }

        protected void Look__Idle() => Look(false, false, Shake._time.normal);
        protected void Look__Normal() => Look(true, false, Shake._time.normal);
        protected void Look__Turbo() => Look(true, true, Shake._time.turbo);

        // ---- poses and mode entries ----

        /// <summary>A pose in the view given; an idle on the ground also stops the vehicle with the idle look and loop.</summary>
        protected void Pose_Enter(bool Side, int Group, bool Turbo, bool Backward)
        {
            Set_Pose(Pose(Side, Group, Turbo, Backward), Group, Turbo);
            if (Group == idle_Ground) Idle__Ground_();
        }

        public void Idle__Ground_()
        {
            // Reached from each way into idle_Ground, a view change at rest included, so no speed
            // survives into a group whose update moves nothing.
            ply.Speed_Zero();
            Look__Idle();
            Sound(Loops.idle);
        }

        /// <summary>A mode entry: the pose in the current view, then the object's look and the engine loop of the mode.</summary>
        protected void Mode(int Group, bool Turbo, bool Backward)
        {
            // A state that is not one of this vehicle's poses counts as the side view; otherwise
            // the current view is kept.
            Pose_Enter(!Is_Vehicle(S) || Is_Side(S), Group, Turbo, Backward);
            var l = Loops;
            switch (Group)
            {
                // Nothing left to do: Pose_Enter has already run Idle__Ground_ for this group.
                case idle_Ground: break;
                case idle_Air: case jump_Idle: Look__Idle(); Sound(l.idle); break;
                // The wheels still turn while braking, but the engine is already back on its idle
                // loop.
                case brake: Look__Normal(); Sound(l.idle); break;
                default:
                    if (Turbo) { Look__Turbo(); Sound(l.turbo); }
                    else { Look__Normal(); Sound(l.normal); }
                    break;
            }
        }

        public void Idle__Ground() { Note(nameof(Idle__Ground)); Mode(idle_Ground, false, false); }
        public void Idle__Air() { Note(nameof(Idle__Air)); Mode(idle_Air, false, false); }
        public void Brake() => Mode(brake, false, false);
        public void Jump__Idle() => Mode(jump_Idle, false, false);

        // ---- input entries ----

        /// <summary>Gas: off from idle (at least the starting speed the way pushed) or from a brake; a jump in place takes the mode.</summary>
        public void Operate()
        {
            Entry(nameof(Operate));
            int g = Group_Of(S);
            bool turbo = I.action.keep;
            if (g == idle_Ground || g == idle_Air || g == brake)
            {
                // Lifts a slow idle to the starting speed in the direction pushed. A speed already
                // at or above the start is kept, whichever way it points, and a brake keeps the
                // speed it has left.
                if ((g == idle_Ground || g == idle_Air) && System.MathF.Abs(Phy.speed.x) < Speed.x.start) Phy.speed.x = Speed.x.start * I.direction.horizontal;
                Mode(operate, turbo, false);
            }
            else if (g == jump_Idle) Mode(jump, turbo, false);
        }

        public void Jump()
        {
            Entry(nameof(Jump));
            if (objects.Term__Jump())
            {
                // Taken before Mode overwrites ply.state, so that a jump out of driving keeps its
                // turbo and backward flags.
                int s = S, g = Group_Of(s);
                Phy.speed.x *= Speed.x.jump_Ratio;
                Phy.speed.y = mag.character.state.standard.air._jump.speed.jump;
                if (g == idle_Ground) Mode(jump_Idle, false, false);
                else if (g == brake) Mode(jump, false, false);
                else if (g == operate) Mode(jump, Is_Turbo(s), Is_Backward(s));
                // Lifts the nose to the full jump angle; Jump__Fall later lowers it to half.
                ply.Root_Position_Angle(0f, Jump_Angle);
            }
            mag.sound.Play(_Sound._id.se.jump);
        }

        public void Jump__Fall()
        {
            Entry(nameof(Jump__Fall));
            float cap = mag.character.state.standard.air._jump.speed.input_Out;
            // Cuts a rise short and leaves slower motion alone: with a cap of 3, a speed of 8
            // becomes 3, while 1 or -2 stays.
            if (Phy.speed.y > cap) Phy.speed.y = cap;
            int s = S, g = Group_Of(s);
            // Leaves the jump groups while still in the air, which also turns off the jump flag
            // that Update__Speed_Y passes on.
            if (g == jump_Idle) Mode(idle_Air, false, false);
            else if (g == jump) Mode(operate, Is_Turbo(s), Is_Backward(s));
            ply.Root_Angle(Jump_Angle / 2f);
        }

        // ---- view, direction and mode switches ----

        public void State__Standard() => View(false);
        public void State__Side() => View(true);

        // The other view keeps group and mode; going back to the side it drives forward.
        void View(bool Side)
        {
            int s = S;
            // Goes through Pose_Enter and not Mode, so that a mere turn of the view leaves the
            // wheels, fire and engine loop of a moving vehicle as they are.
            Pose_Enter(Side, Group_Of(s), Is_Turbo(s), false);
            var v = Bound;
            if (v == null) return;
            v.Sprite_Direction(Side ? v.__sprite._direction.side : v.__sprite._direction.standard);
            v.Sprite_Depth_Ride(ply._sprite.depth_Id);
        }

        protected void State__Direction(bool Backward)
        {
            int s = S;
            Mode(Group_Of(s), Is_Turbo(s), Backward);
        }

        public void State__Turbo()
        {
            int s = S;
            Mode(Group_Of(s), true, Is_Backward(s));
            mag.effect?._movement.Speed_Line__Instantiate__Start();
        }

        public void State__Normal()
        {
            int s = S;
            Mode(Group_Of(s), false, Is_Backward(s));
        }

        /// <summary>The view by speed against the turn limit, forward or backward by the push against the facing, then the mode by the keys.</summary>
        public void Update__State()
        {
            int h = I.direction.horizontal;
            float turn = Speed.x.turn;
            bool pushed_Back = (Phy.direction == right && h == I.directions.left) || (Phy.direction == left && h == I.directions.right);
            // With no direction held, both pushes are false and the view stays as it is.
            bool pushed_On = h != I.directions._null && h == Phy.direction;
            if (pushed_Back)
            {
                if (Phy.direction == right) vehicle.Update__State__Change_Direction_To__Left();
                else vehicle.Update__State__Change_Direction_To__Right();
                int s = S;
                if (Is_Side(s))
                {
                    // Slow enough in either direction, the vehicle turns to the end-on view. Above
                    // the limit it stays sideways, and only a vehicle with a backward pose changes
                    // to that.
                    if (System.MathF.Abs(Phy.speed.x) <= turn) State__Standard();
                    else if (Has_Backward && !Is_Backward(s) && (Group_Of(s) == operate || Group_Of(s) == jump)) State__Direction(true);
                }
            }
            else if (pushed_On)
            {
                int s = S;
                // The signed product asks for speed the way it faces: with direction 1 and a turn
                // limit of 2, a speed of 3 goes to the side view, while -3, just as fast, does
                // not.
                if (!Is_Side(s)) { if (Phy.speed.x * Phy.direction > turn) State__Side(); }
                else if (Is_Backward(s)) State__Direction(false);
            }
            // Read again because the view switches above may have changed it. Only one branch runs
            // per call: letting go of everything in turbo drops to normal first, and the brake can
            // follow on the next call. The last branch wants exactly 0, so braking has to end on
            // zero itself and not just near it.
            int now = S;
            if (Normal_(now))
            {
                // Turbo is tested before the brake, so holding the action key keeps the vehicle
                // going even with no direction pushed. In the air, or with jump pressed, normal
                // mode does not brake either.
                if (I.action.keep && !(Horn_Holds_Turbo && I._up.keep)) State__Turbo();
                else if (h == I.directions._null && Phy.contact.bottom && !Jump_Pressed) Brake();
            }
            else if (Turbo_(now)) { if (!I.action.keep) State__Normal(); }
            else if (Group_Of(now) == brake && Phy.speed.x == 0f) Idle__Ground();
        }

        // ---- per frame ----

        public void Idle__Ground__Update()
        {
            // Speeds and state are not updated at rest; Operate or Jump has to start the motion.
            Note(nameof(Idle__Ground__Update));
            Update__Angle();
            Update__Shake();
            Update__Sound();
        }

        public void Idle__Air__Update()
        {
            Note(nameof(Idle__Air__Update));
            Update__Standard();
            Update__Angle();
            Update__Shake();
            Update__Sound();
        }

        public void Brake__Update() { Note(nameof(Brake__Update)); Moving__Update(); }
        public void Operate__Update() { Note(nameof(Operate__Update)); Moving__Update(); }

        void Moving__Update()
        {
            Update__Standard();
            Update__Angle();
            Update__Image();
            Update__Shake();
            Update__Effect__Brake();
            Update__Sound();
        }

        public void Jump__Update()
        {
            // Leaves out Update__Angle, unlike the other updates, so the nose angle set by Jump is
            // not worked over in flight.
            Note(nameof(Jump__Update));
            Update__Standard();
            if (Group_Of(S) == jump) Update__Image();
            Update__Shake();
            Update__Sound();
        }

        public void Update__Standard()
        {
            // Speeds come before the state because Update__State compares the new speed with the
            // turn limit and with zero; the speed lines come last and so follow the mode just
            // chosen.
            Update__Speed_X();
            Update__Speed_Y();
            Update__State();
            Update__Speed_Line__();
        }

        // ---- motion ----

        public void Update__Speed_X()
        {
            var x = Speed.x;
            bool ground = Phy.contact.bottom;
            Speed_X__Bounce(x.bounce_Ratio);
            int s = S, h = I.direction.horizontal;
            if (Normal_(s) || Turbo_(s))
            {
                bool turbo = Turbo_(s);
                // Turbo drives on by itself, while normal mode needs a direction held.
                if (turbo || h != I.directions._null)
                {
                    float limit = turbo ? Max * x.turbo_Ratio : Max;
                    if (h != Phy.direction || System.MathF.Abs(Phy.speed.x) < limit)
                    {
                        int d = Phy.direction;
                        float k = 1f;
                        if (h != I.directions._null && h != Phy.direction) { d = h; k = x.opposite_Ratio; }
                        if (!ground) k /= 2f;
                        // The turbo limit bounds both modes, so leaving turbo does not snap the
                        // speed down. With Max 10 and a ratio of 1.5, turbo reaches 15; back in
                        // normal, pushing on, 15 is not below 10, so it is kept but no longer
                        // raised.
                        float clamp = Max * x.turbo_Ratio;
                        // On the ground, k of 1 adds Max per second, so full normal speed takes
                        // one second from rest and two in the air. A push against the facing goes
                        // the pushed way, scaled by opposite_Ratio.
                        Phy.speed.x = System.Math.Clamp(Phy.speed.x + k * Max * Dt * d, -clamp, clamp);
                    }
                }
            }
            else if (Group_Of(s) == brake && ground && Phy.speed.x != 0f) Phy.speed.x = Toward_Zero(Phy.speed.x, x.decelerate * Dt);
            ply.Speed_Add_X();
        }

        public void Update__Speed_Y()
        {
            int g = Group_Of(S);
            Speed_Y__Update(Speed.x_To_Y_Rate, Speed.y.decelerate_Rate, g == jump || g == jump_Idle);
        }

        void Update__Speed_Line__()
        {
            if (!Turbo_(S)) return;
            var e = mag.effect;
            if (e == null || !e._movement.Term__Speed_Line__Instantiate()) return;
            e.Set__Type(Effect__Manager._id.speed_Line.horizontal, Vector2.zero, Speed_Line_Type, -Phy.direction);
        }

        /// <summary>
        /// The tilt limit comes from the bicycle's values and is shared by the vehicles built on
        /// this class.
        /// </summary>
        Character__State__Special__Objects._Bicycle.Sprite_.Body Tilt => C._bicycle.sprite.body;

        public void Update__Angle() => Angle__Update(Body_Position_Y);

        public void Update__Position_Y__Ground() => Position_Y__Ease(Body_Position_Y);

        public void Start__Root()
        {
            if (!Slope__Root(Body_Position_Y, Tilt.angle.max)) ply.Root_Position_Angle(0f, 0f);
            Shake__Start();
        }

        /// <summary>Landing: the slope's height and tilt, or level ground with a jump's nose still half up.</summary>
        public void Ground()
        {
            Note(nameof(Ground));
            if (Slope__Root(Body_Position_Y, Tilt.angle.max)) return;
            ply.Root_Position_Y(0f);
            // Only a landing straight out of a jump pose sets the half angle. After Jump__Fall the
            // group is idle_Air or operate, and the angle is left as it stands.
            int g = Group_Of(S);
            if (g == jump || g == jump_Idle) ply.Root_Angle(Tilt.angle.max / 2f);
        }

        // ---- the engine's shake ----

        public void Shake__Start()
        {
            // Step 1 is the resting step, so the shake begins without an offset.
            Rec_Step = 1;
            Rec_Timer = 0f;
            Shake__Refresh();
        }

        public void Update__Shake()
        {
            if (Term_Timer_Step_Loop(ref Rec_Step, 1, Shake.step_Max, ref Rec_Timer, Rec_Time, true)) Shake__Refresh();
        }

        public void Shake__Refresh()
        {
            // Every step but the first uses the offset. Rider and vehicle get the same one, so
            // they move as one body.
            var offset = Rec_Step == 1 ? Vector2.zero : Shake.position_Offset;
            ply.Root_Offset(offset);
            Bound?.Body_Offset(offset);
        }

        // ---- tyre smoke ----

        public void Update__Effect__Brake()
        {
            if (!Phy.contact.bottom || P.Term_Contact_Liquid(Phy)) return;
            if (System.MathF.Abs(Phy.speed.x) < mag.character.state.standard.ground._brake.effect.speed_Limit) return;
            // The timer is asked last, once ground, speed and a filled effects array are certain,
            // so index 0 exists when it is read.
            if (ply._effects == null || ply._effects.Length == 0 || !mag.character.effect.Term__State__Timer(ref ply._effects, 0)) return;
            mag.effect?._Set(Effect__Manager._id.brake_Smoke, P.Position_Offset(Phy, Smoke_Offset(), 1, 1), Phy.direction);
        }
    }
}
