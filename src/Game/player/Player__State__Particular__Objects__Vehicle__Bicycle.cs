/*
 * Carries the player through a bicycle ride, from mounting to getting off. Start_ binds the object
 * and begins in the side idle; the entries then move between idle, normal, lean, brake and jump,
 * each with a side and a front id, and the matching update method does the work of a frame. A
 * moving frame settles the speeds first, then the state, then effects, with tilt and wheel sound
 * after them. Phy holds the motion, S the current state id, and R the pedal step, its timer and
 * whether the wheel loop should be sounding. Pose choices read S, so a state must be set before
 * the sprite is refreshed.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Objects;
using Zuno.Scenery;

namespace Zuno.Player
{
    /// <summary>
    /// Riding a bicycle: getting on and off, the five kinds of motion in a side and a front view, pedalling, braking,
    /// jumping, the bell, and what the room is told.
    /// </summary>
    public sealed class Player__State__Special__Objects__Vehicle__Bicycle : Player__State__Special__Objects__Part
    {
        Character__State__Special__Objects._Bicycle B => C._bicycle;
        Player__Manager.__State._Bicycle R => ply.__state._bicycle;
        /// <summary>
        /// Set by Start_ and null again after End, which is why the uses below test for null before
        /// reaching the bicycle.
        /// </summary>
        Objects__Bicycle Bike => ply.objects.bicycle;
        /// <summary>
        /// Read from the player at each use, so a state set halfway through a method shows in the
        /// next test.
        /// </summary>
        int S => ply.state;

        // ---- getting on and off ----

        public void Start_(int Kind_Id, int Object_Id)
        {
            // A refused bind returns before anything has changed. The bicycle must be stored
            // before Side__Idle, whose refresh turns the crank through it, and ride.id rises only
            // after a successful bind, so the next attempt offers a new number.
            Entry(nameof(Start_), Kind_Id, Object_Id);
            var ride = ply.__state._ride;
            if (!ply.Objects_Bind(Kind_Id, Object_Id, ride.id)) return;
            var o = ply.objects;
            o.bicycle = o.cls.bicycle;
            ply.Objects_Bind_Position(B.objects.position.sprite);
            mag.objects.Ride(Kind_Id, Object_Id);
            mag.passage.Objects_Ride(o.kind_Id, o.object_Id, o.parent_Id);
            ride.id++;
            special.UI_Enable(false);
            ply.Position_Y_offset(B.position_Y_Offset);
            Collider(mag.character.collider.bicycle);
            P.Position_Bottom_Offset(ref ply.phy);
            Side__Idle();
            Start__Angle();
            ply.sound.Play_Send(_Sound._id.se.bicycle.pedal.start);
        }

        /// <summary>
        /// On a slope Slope__Root has already dealt with the rig, so only flat ground or the air
        /// resets height and tilt to 0.
        /// </summary>
        void Start__Angle()
        {
            if (!Slope__Root(B.sprite.body.position_Y_Offset, B.sprite.body.angle.max)) ply.Root_Position_Angle(0f, 0f);
        }

        /// <summary>
        /// Leaves the bicycle standing at the player's position plus the way-out offset. The ids
        /// and the bicycle are used before End, which clears both; with no bound object the rider's
        /// side is still put back.
        /// </summary>
        public void End__Idle()
        {
            Entry(nameof(End__Idle));
            var o = ply.objects;
            if (o.cls != null)
            {
                ply.Objects_Unbind();
                var p = Phy.position.world + B.objects.position._out;
                Bike?.State_Ride_Out_Idle(p, Phy.direction);
                mag.passage.Objects_Ride_Out_Idle(o.kind_Id, o.parent_Id, p, Phy.direction);
            }
            End();
        }

        /// <summary>
        /// The same way out as End__Idle, but the current speeds go to the bicycle and the room as
        /// well, so it can carry on without its rider.
        /// </summary>
        public void End__Moving()
        {
            Entry(nameof(End__Moving));
            var o = ply.objects;
            if (o.cls != null)
            {
                ply.Objects_Unbind();
                var p = Phy.position.world + B.objects.position._out;
                Bike?.State_Ride_Out_Move(p, Phy.direction, Phy.speed.x, Phy.speed.y);
                mag.passage.Objects_Ride_Out_Move(o.kind_Id, o.parent_Id, p, Phy.direction, Phy.speed.x, Phy.speed.y);
            }
            End();
        }

        /// <summary>
        /// Undoes what Start_ set up on the player: binding, interface, body box and rig. It comes
        /// last in both ways out because they still need the bound ids.
        /// </summary>
        void End()
        {
            ply.Objects_Clear();
            ply.objects.bicycle = null;
            special.UI_Enable(true);
            Collider(mag.character.collider.standard);
            ply.Root_Position_Angle(0f, 0f);
            mag.sound.Bicycle__Wheel__Stop();
            ply.sound.Play_Send(_Sound._id.se.bicycle.pedal.end);
        }

        // ---- entries ----

        public void Move__Start()
        {
            // The flag is raised together with the loop, so the next Update__Sound does not take
            // the wheel for silent and start it again.
            Entry(nameof(Move__Start));
            if (P.Term_Contact_Slope(Phy)) Lean();
            else Normal();
            R.sound = true;
            mag.sound.Bicycle__Wheel();
        }

        public void Brake()
        {
            // The state comes first because the refresh picks its pose by it. Step 2 is then held,
            // as Brake__Update does not advance the pedals. The effect timers are renewed here for
            // the smoke, and the brake is heard only with ground underneath.
            Entry(nameof(Brake));
            if (Tp.Bicycle__Side(S)) Side__Brake();
            else if (Tp.Bicycle__Standard(S)) Standard__Brake();
            R.step = 2;
            R.timer = 0f;
            Update__Sprite__Refresh();
            ply.__state.step = 0;
            ply.__state.timer = 0f;
            mag.character.effect.State__New__and__Time(ref ply._effects, mag.character.state.standard.ground._brake.effect.time_Interval);
            if (Phy.contact.bottom) mag.sound.Bicycle__Brake();
        }

        public void Brake__Out()
        {
            Entry(nameof(Brake__Out));
            Ground();
        }

        public void Jump()
        {
            // The upward speed is set, not added, so a fall or climb before the jump does not
            // alter its height. The nose goes to full tilt and Jump__Update leaves it there. The
            // jump sound plays even when the test refuses the jump.
            Entry(nameof(Jump));
            if (objects.Term__Jump())
            {
                Phy.speed.x *= B.speed.x.jump_Ratio;
                Phy.speed.y = mag.character.state.standard.air._jump.speed.jump;
                if (Tp.Bicycle__Side(S)) Side__Jump();
                else if (Tp.Bicycle__Standard(S)) Standard__Jump();
                R.step = 1;
                R.timer = 0f;
                ply.Root_Position_Angle(0f, B.sprite.body.angle.max);
            }
            mag.sound.Play(_Sound._id.se.jump);
        }

        public void Jump__Fall()
        {
            // Cuts a rise short: with a cap of 3, a speed of 8 becomes 3, while 2 or a falling -4
            // stays. Leaving the jump state also ends the full gravity that Speed_Y__Update gives
            // a rising jump.
            Entry(nameof(Jump__Fall));
            float cap = mag.character.state.standard.air._jump.speed.input_Out;
            if (Phy.speed.y > cap) Phy.speed.y = cap;
            if (I.action.keep) Brake();
            else Normal();
            ply.Root_Angle(B.sprite.body.angle.max / 2f);
        }

        public void Ground()
        {
            // A standstill on the ground wins over a slope. The tilt is halved before Idle or
            // Normal is set, since that step asks whether the state is still a jump.
            Note(nameof(Ground));
            if (Phy.contact.bottom && Phy.speed.x == 0f)
            {
                Ground__Angle_From_Jump();
                Idle();
            }
            else if (P.Term_Contact_Slope(Phy)) Lean();
            else
            {
                Ground__Angle_From_Jump();
                Normal();
            }
        }

        void Ground__Angle_From_Jump()
        {
            if (Tp.Bicycle__Jump(S)) ply.Root_Angle(B.sprite.body.angle.max / 2f);
        }

        /// <summary>
        /// Lean lasts through the fall, because Update__State returns it to normal only with flat
        /// ground below and no upward speed.
        /// </summary>
        public void Idle__Fall()
        {
            Note(nameof(Idle__Fall));
            Lean();
        }

        public void Sound__Bell()
        {
            Entry(nameof(Sound__Bell));
            Bike?.Bell();
            mag.sound.Bicycle__Bell();
            mag.passage.Bicycle_Bell();
        }

        // ---- the states and their views ----

        public void Idle()
        {
            // Keeps the view now shown. From a state in neither bicycle view this does nothing, so
            // Start_ has to call Side__Idle directly.
            if (Tp.Bicycle__Side(S)) Side__Idle();
            else if (Tp.Bicycle__Standard(S)) Standard__Idle();
        }

        public void Normal()
        {
            if (Tp.Bicycle__Side(S)) Side__Normal();
            else if (Tp.Bicycle__Standard(S)) Standard__Normal();
        }

        public void Lean()
        {
            if (Tp.Bicycle__Side(S)) Side__Lean();
            else if (Tp.Bicycle__Standard(S)) Standard__Lean();
        }

        /// <summary>
        /// Expects the idle state to be set already: the refresh at the end picks the first pose by
        /// it.
        /// </summary>
        void Idle_()
        {
            ply.Speed_Zero();
            R.step = 1;
            R.timer = 0f;
            Update__Sprite__Refresh();
        }

        Character__State._Id.Bicycle Id_ => Ids.bicycle;
        public void Side__Idle() { state._Set(Id_.side.idle); Idle_(); }
        public void Side__Normal() => state._Set(Id_.side.normal);
        public void Side__Lean() => state._Set(Id_.side.lean);
        public void Side__Brake() => state._Set(Id_.side.brake);
        public void Side__Jump() => state._Set(Id_.side.jump);
        public void Standard__Idle() { state._Set(Id_.standard.idle); Idle_(); }
        public void Standard__Normal() => state._Set(Id_.standard.normal);
        public void Standard__Lean() => state._Set(Id_.standard.lean);
        public void Standard__Brake() => state._Set(Id_.standard.brake);
        public void Standard__Jump() => state._Set(Id_.standard.jump);

        /// <summary>The front view of the same kind, the bicycle turned to face out with it.</summary>
        public void State__Standard()
        {
            // The pedal step carries over to the other view, except in idle, which stops the speed
            // and returns to step 1.
            int s = S;
            if (Tp.Bicycle__Idle(s)) Standard__Idle();
            else if (Tp.Bicycle__Normal(s)) Standard__Normal();
            else if (Tp.Bicycle__Lean(s)) Standard__Lean();
            else if (Tp.Bicycle__Brake(s)) Standard__Brake();
            else if (Tp.Bicycle__Jump(s)) Standard__Jump();
            View(true);
        }

        /// <summary>
        /// The side view of the same kind, reached again once the vehicle is fast enough the new
        /// way; the speed lines are started afresh with it.
        /// </summary>
        public void State__Side()
        {
            int s = S;
            if (Tp.Bicycle__Idle(s)) Side__Idle();
            else if (Tp.Bicycle__Normal(s)) Side__Normal();
            else if (Tp.Bicycle__Lean(s)) Side__Lean();
            else if (Tp.Bicycle__Brake(s)) Side__Brake();
            else if (Tp.Bicycle__Jump(s)) Side__Jump();
            View(false);
            mag.effect?._movement.Speed_Line__Instantiate__Start();
        }

        /// <summary>
        /// Called after the state is set, so the rider's pose comes from the new view. The bicycle
        /// takes the rider's depth to stay layered with him.
        /// </summary>
        void View(bool Front)
        {
            Update__Sprite__Refresh();
            if (Bike == null) return;
            Bike.Sprite_Direction(Front ? Bike.__sprite._direction.standard : Bike.__sprite._direction.side);
            Bike.Sprite_Depth_Ride(ply._sprite.depth_Id);
        }

        // ---- per frame ----

        public void Idle__Update()
        {
            // No speed or steering is worked out here, so idle does not set off by itself; the
            // tilt still settles and the wheel sound can still stop.
            Note(nameof(Idle__Update));
            Update__Bicycle_Sprite_Speed();
            Update__Angle();
            Update__Sound();
        }

        public void Normal__Update() { Note(nameof(Normal__Update)); Moving__Update(); }
        public void Lean__Update() { Note(nameof(Lean__Update)); Moving__Update(); }

        /// <summary>
        /// The stop is tested after the speeds are updated, so a ride that runs out in this frame
        /// turns idle in the same frame.
        /// </summary>
        void Moving__Update()
        {
            Update__Standard();
            if (Phy.contact.bottom && Phy.speed.x == 0f) Idle();
            Update__Sprite();
            Update__Bicycle_Sprite_Speed();
            Update__Angle();
            Update__Sound();
        }

        /// <summary>
        /// Braking cuts the speed after Speed_Add_X has run, so the cut counts from the next frame.
        /// Reaching 0 does not leave the brake here; that takes Brake__Out.
        /// </summary>
        public void Brake__Update()
        {
            Note(nameof(Brake__Update));
            Update__Standard();
            Brake__Update__Movement();
            Brake__Update__Effect();
            Update__Bicycle_Sprite_Speed();
            Update__Angle();
            Update__Sound();
        }

        public void Jump__Update()
        {
            Note(nameof(Jump__Update));
            Update__Standard();
            Update__Bicycle_Sprite_Speed();
            Update__Sound();
        }

        /// <summary>
        /// The speeds come first because Update__State compares them with the turning speed and
        /// looks for a rise.
        /// </summary>
        public void Update__Standard()
        {
            Update__Speed_X();
            Update__Speed_Y();
            Update__State();
            Update__Effect();
        }

        /// <summary>Steering against the facing shows the front view while slow; the normal and lean kinds follow the slope.</summary>
        public void Update__State()
        {
            // With a turning speed of 2, riding right at 1.5 and steering left shows the front
            // view; once facing left, the side view returns when the speed passes -2 with left
            // still held.
            int h = I.direction.horizontal;
            float turn = B.speed.x.turn;
            if (Phy.direction == right)
            {
                if (h == I.directions.left)
                {
                    vehicle.Update__State__Change_Direction_To__Left();
                    if (Tp.Bicycle__Side(S) && System.MathF.Abs(Phy.speed.x) <= turn) State__Standard();
                }
                else if (h == I.directions.right && Tp.Bicycle__Standard(S) && Phy.speed.x > turn) State__Side();
            }
            else
            {
                if (h == I.directions.right)
                {
                    vehicle.Update__State__Change_Direction_To__Right();
                    if (Tp.Bicycle__Side(S) && System.MathF.Abs(Phy.speed.x) <= turn) State__Standard();
                }
                else if (h == I.directions.left && Tp.Bicycle__Standard(S) && Phy.speed.x < -turn) State__Side();
            }
            // Read again, since a change of view above may have set another id.
            int s = S;
            bool slope = P.Term_Contact_Slope(Phy);
            if (Tp.Bicycle__Normal(s) && slope) Lean();
            else if (Tp.Bicycle__Lean(s) && !slope && Phy.contact.bottom && Phy.speed.y <= 0f) Normal();
        }

        // ---- motion ----

        public void Update__Speed_X()
        {
            // A border bounce is settled before steering adds to the speed. Without a key the
            // vehicle slows only on the ground; in the air it keeps its speed. A brake skips both,
            // leaving the slowing to Brake__Update__Movement.
            var x = B.speed.x;
            bool ground = Phy.contact.bottom;
            Speed_X__Bounce(x.bounce_Ratio);
            if (!Tp.Bicycle__Brake(S))
            {
                int h = I.direction.horizontal;
                if (h == I.directions._null)
                {
                    if (ground && Phy.speed.x != 0f) Phy.speed.x = Toward_Zero(Phy.speed.x, x.decelerate * Dt);
                }
                else if (!(h == Phy.direction && System.MathF.Abs(Phy.speed.x) >= x.max))
                {
                    // Steering against the facing uses its own ratio, and the air halves either: a
                    // ratio of 2 gives 2 on the ground and 1 in the air.
                    float r = h != Phy.direction ? x.accelerate_Opposite_Ratio : 1f;
                    if (!ground) r /= 2f;
                    Phy.speed.x = System.Math.Clamp(Phy.speed.x + r * x.accelerate * Dt * h, -x.max, x.max);
                }
            }
            ply.Speed_Add_X();
        }

        public void Update__Speed_Y() => Speed_Y__Update(B.speed.x_To_Y_Rate, B.speed.y.decelerate_Rate, Tp.Bicycle__Jump(S));

        public void Update__Effect()
        {
            // With a top speed of 10 and a ratio of 0.8, lines appear from 8 upward, in either
            // direction.
            if (System.MathF.Abs(Phy.speed.x) < B.speed.x.max * B.speed.x.effect_Offset_Ratio) return;
            var e = mag.effect;
            if (e == null || !e._movement.Term__Speed_Line__Instantiate()) return;
            e.Set__Type(Effect__Manager._id.speed_Line.horizontal, Vector2.zero, e._movement._speed_Line.type.horizontal.bicycle, -Phy.direction);
        }

        public void Brake__Update__Movement()
        {
            // The brake grips only on the ground, and a step larger than the remaining speed ends
            // at 0 instead of reversing it.
            if (Phy.contact.bottom && Phy.speed.x != 0f)
                Phy.speed.x = Toward_Zero(Phy.speed.x, B.speed.x.decelerate * B.speed.x.decelerate_Brake_Ratio * Dt);
        }

        public void Brake__Update__Effect()
        {
            // Smoke needs ground without liquid and enough speed. The timer is asked last, so it
            // is not consulted in frames that could show no smoke.
            if (!Phy.contact.bottom || P.Term_Contact_Liquid(Phy)) return;
            if (System.MathF.Abs(Phy.speed.x) < mag.character.state.standard.ground._brake.effect.speed_Limit) return;
            if (ply._effects == null || ply._effects.Length == 0 || !mag.character.effect.Term__State__Timer(ref ply._effects, 0)) return;
            var offset = B.effect.position_Offset.brake;
            if (P.Term_Contact_Slope_Up(Phy)) offset.y += Phy.root.position_Y * B.effect.position_Offset.slope_Position_Y_Ratio;
            mag.effect?._Set(Effect__Manager._id.brake_Smoke, P.Position_Offset(Phy, offset, 1, 1), Phy.direction);
        }

        public void Update__Angle() => Angle__Update(B.sprite.body.position_Y_Offset);

        public void Update__Position_Y__Ground() => Position_Y__Ease(B.sprite.body.position_Y_Offset);

        public void Update__Bicycle_Sprite_Speed()
        {
            if (Bike != null) Bike.__sprite.speed = System.MathF.Abs(Phy.speed.x);
        }

        public void Update__Sound()
        {
            // Restarts the loop above the stop speed when it is marked stopped or has lost its
            // channel. It is ended only while its first channel is really playing.
            int id = _Sound._id.se.bicycle.wheel;
            // A loop marked stopped starts again whatever idle channel the engine still keeps of it.
            if (!R.sound || Sound__No_Channel(id))
            {
                if (System.MathF.Abs(Phy.speed.x) > B.speed.x.sound_Stop)
                {
                    R.sound = true;
                    mag.sound.Bicycle__Wheel();
                }
            }
            else if (Sound__First_Playing(id) && Term__Update__Sound__Stop())
            {
                R.sound = false;
                mag.sound.Bicycle__Wheel__Stop();
            }
        }

        /// <summary>
        /// With a stop speed of 1, rolling at 0.8 goes silent without a key, but a held key keeps
        /// the loop going unless the brake is on.
        /// </summary>
        public bool Term__Update__Sound__Stop() =>
            R.sound && System.MathF.Abs(Phy.speed.x) <= B.speed.x.sound_Stop
            && (I.direction.horizontal == I.directions._null || Tp.Bicycle__Brake(S));

        // ---- pedalling ----

        void Update__Sprite()
        {
            // Faster riding shortens each step: with min 0.1 and range 0.4, a step lasts 0.5 at
            // rest, 0.3 at half speed and 0.1 at top speed.
            var f = B.sprite.foot;
            float time = f._time.min + f._time.range * (1f - System.MathF.Abs(Phy.speed.x) / B.speed.x.max);
            if (Term_Timer_Step_Loop(ref R.step, 1, f.step_Max, ref R.timer, time, true)) Update__Sprite__Refresh();
        }

        /// <summary>The rider's pedal pose for the step, by view and kind, and the bicycle's crank with it.</summary>
        public void Update__Sprite__Refresh()
        {
            // Steps count from 1 and the list from 0, so step 3 shows list[2]. A step beyond the
            // list leaves the rider's image alone but still reaches the crank; a state in neither
            // view changes nothing.
            int s = S;
            var b = _Image.state.bicycle;
            var view = Tp.Bicycle__Side(s) ? b.side : Tp.Bicycle__Standard(s) ? b.standard : null;
            if (view == null) return;
            var list = Tp.Bicycle__Sprite__Normal(s) ? view.normal : view.lean;
            int i = R.step - 1;
            if (list != null && i >= 0 && i < list.Length) sprite.Image_Set(list[i]);
            Bike?.Sprite_Pedal(R.step);
        }
    }
}
