/*
 * Plays another player's ride in a motor vehicle on the guest, with the common flow in an abstract
 * base and the numbers and id tests in a car and a motorcycle class. Start_ binds the vehicle and
 * starts the shake, the subclass's To sorts a received id into a look and calls Enter, and its
 * _Update calls Frame__Begin and then the motion, shake and dust parts that the state needs.
 * End__Moving hands the vehicle back. The shared vehicle helper does the moving and must be set
 * before any of this runs. The shake clock is kept across states, and Enter changes just its pace.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Objects;
using Zuno.Player;
using Zuno.Scenery;

namespace Zuno.Net
{
    /// <summary>
    /// A guest in a car or on a motorcycle, one design with the kind's own numbers: mounted by the ride message, each
    /// id sets the engine look (wheels, exhaust fire, the shake's pace), the view and a jump's tilt; near the view the
    /// rider and the body bob together with the engine, dust rises behind it on dry ground, and it rolls and falls
    /// between the rider's messages.
    /// </summary>
    public abstract class Guest__State__Special__Objects__Vehicle__Motor : Guest__State__Special__Part
    {
        /// <summary>
        /// Assigned by the helper's constructor once the handlers are wired; Start_, the motion and
        /// the dust use it without a null test.
        /// </summary>
        public Guest__State__Special__Objects__Vehicle vehicle;

        // The shake clock and the dust clock.
        public int shake_Step = 1;
        public float shake_Timer, shake_Time, dust_Timer;
        // Puffs of dust made, for the tests.
        public int dusts;

        /// <summary>
        /// Gives the object's part of this kind, or null when the object is something else; Start_
        /// uses that null to refuse the ride.
        /// </summary>
        protected abstract Objects__Vehicle__Motor Vehicle_Of(Objects__Main O);
        /// <summary>
        /// Stores the part in the guest's slot for this kind. Start_ calls it after the kind test,
        /// so the slot is not filled with null.
        /// </summary>
        protected abstract void Typed(Objects__Main O);
        protected abstract Character__State__Special__Objects.Vehicle_Objects Place { get; }
        protected abstract Character__Manager.Collider.Box Box { get; }
        protected abstract Character__State__Special__Objects.Vehicle_Speed Speeds { get; }
        protected abstract Character__State__Special__Objects.Vehicle_Shake Shake { get; }
        protected abstract float Slope_Y { get; }
        protected abstract float Jump_Tilt { get; }
        /// <summary>
        /// Whether the drawing depth is set at the mount itself. Enter sets it again at each state,
        /// so with false the depth waits for the first id.
        /// </summary>
        protected abstract bool Depth_At_Mount { get; }
        protected abstract bool Horn_Stop_At_End { get; }
        protected abstract string Kind { get; }

        /// <summary>
        /// Looked up from the bound object at each use, so it turns null when cls does and needs no
        /// separate clearing.
        /// </summary>
        protected Objects__Vehicle__Motor Motor => guest.objects.cls == null ? null : Vehicle_Of(guest.objects.cls);

        public bool Term__Objects => guest.objects.cls != null && Motor != null;

        // ---- mount and dismount ----

        public bool Start_(int Kind_Id, int Object_Id, string Parent_Name, int Parent_Id)
        {
            if (!Guest__State__Common.Objects_Bind(guest, Kind_Id, Object_Id, Parent_Name, Parent_Id)) return false;
            var o = guest.objects;
            if (Vehicle_Of(o.cls) == null)
            {
                Peer__Warning.Write("guest ride", "Guest " + Log.Quote(guest.name) + " rides object " + Kind_Id + "/" + Object_Id + " as a " + Kind + ", which it is not; the ride is dropped.");
                // The object is bound by now but of the wrong kind, so the bind must be cleared
                // before returning false.
                Guest__State__Common.Objects_Clear(guest);
                return false;
            }
            Typed(o.cls);
            Guest__State__Common.Objects_Bind_Position(guest, Place.position.sprite);
            mag.objects.Ride(Kind_Id, Object_Id);
            if (Depth_At_Mount) Motor.Sprite_Depth_Ride(guest.band);
            Guest__State__Common.Collider(guest, Box);
            // Both kinds take their slope tilt from the bicycle's largest body angle; just the
            // drop in height, Slope_Y, is the kind's own.
            vehicle.Start__Root(Slope_Y, Sp.objects._bicycle.sprite.body.angle.max);
            // Step 1 is the rest position, so the refresh below clears a bob offset left on the
            // rider and the body from an earlier ride.
            shake_Step = 1;
            shake_Timer = 0f;
            shake_Time = Shake._time.normal;
            Shake__Refresh();
            dust_Timer = 0f;
            return true;
        }

        public void End__Idle(Vector2 Position, int Direction) => End__Moving(Position, Direction, 0f, 0f);

        public void End__Moving(Vector2 Position, int Direction, float Speed_X, float Speed_Y)
        {
            // Held in a local because Motor reads guest.objects, which the unbind and the clear
            // work on, and the vehicle is still needed after the unbind.
            var m = Motor;
            if (m != null)
            {
                Guest__State__Common.Objects_Unbind(guest);
                // The vehicle may be left in the raised half of the shake; without this its body
                // would stay shifted once nobody drives the shake.
                m.Body_Offset(Vector2.zero);
                m.State_Ride_Out_Move(Position, Direction, Speed_X, Speed_Y);
            }
            Guest__State__Common.Objects_Clear(guest);
            Guest__State__Common.Collider(guest, mag.character.collider.standard);
            // Runs with or without a vehicle, as do the collider and the clear above, so the guest
            // ends in its standard shape.
            Guest__State__Common.Root__Reset(guest);
            if (Horn_Stop_At_End) mag.sound?.Car__Horn__Stop(_Sound._id.se.car.horn.other);
        }

        // ---- the horn: heard ten tiles beyond the view; a stop silences every guest's horn ----

        public void Sound__Horn__Play()
        {
            // The vehicle's own horn and the sound are separate: with no vehicle bound the sound
            // still plays, and with no sound manager the vehicle's part still runs. The null test
            // also guards the read of the offset.
            Motor?.Horn();
            if (mag.sound != null) guest.sound.Play(_Sound._id.se.car.horn.other, mag.sound._car_Horn.offset);
        }

        public void Sound__Horn__Stop()
        {
            Motor?.Horn_End();
            mag.sound?.Car__Horn__Stop(_Sound._id.se.car.horn.other);
        }

        // ---- entries ----

        protected enum Look { idle, normal, turbo }

        /// <summary>The shared entry: the state, the look, a jump's tilt, the view.</summary>
        protected void Enter(int State, Look Look_, bool Jump, bool Front, bool Stop)
        {
            // Goes first and through a virtual call, so a subclass can start its sprite clock with
            // the new state before the rest is applied.
            Set__State(State);
            if (Stop) guest.Speed_Zero();
            // Changes the period and leaves shake_Step and shake_Timer as they are, so the bob
            // goes on from where it was instead of starting over at each message.
            Shake__Time(Look_ == Look.turbo ? Shake._time.turbo : Shake._time.normal);
            var m = Motor;
            if (m != null)
            {
                // Idle has neither wheels nor fire, normal has the wheels, and turbo has both.
                m.Wheel_Enable(Look_ != Look.idle);
                m.Fire_Enable(Look_ == Look.turbo);
            }
            if (Jump)
            {
                // A jump drops the slope height to 0 and sets the kind's own tilt; other states
                // leave the root's height and angle as they stand.
                Guest__State__Common.Root_Position_Angle(guest, 0f, Jump_Tilt);
                Play(_Sound._id.se.jump);
            }
            if (m != null)
            {
                m.Sprite_Direction(Front ? m.__sprite._direction.standard : m.__sprite._direction.side);
                m.Sprite_Depth_Ride(guest.band);
            }
        }

        /// <summary>
        /// The plain form sets the state alone; the motorcycle overrides it for states whose cape
        /// needs a step clock.
        /// </summary>
        protected virtual void Set__State(int State) => state._Set(State);

        public void Shake__Time(float Time_) => shake_Time = Time_;

        void Shake__Refresh()
        {
            // Step 2 is the shifted half and the other steps rest at zero. Rider and body get the
            // same vector, so the rider does not slide on the seat.
            var v = shake_Step == 2 ? Shake.position_Offset : Vector2.zero;
            Guest__State__Common.Root_Offset(guest, v);
            Motor?.Body_Offset(v);
        }

        // ---- per frame ----

        protected void Update__Motion(bool Jumping)
        {
            // X goes before Y. The wall test in Speed_X reads the contacts and may reverse or stop
            // the speed before the guest is moved.
            vehicle.Speed_X(Speeds.x.bounce_Ratio);
            vehicle.Speed_Y(Speeds.y.decelerate_Rate, Jumping);
        }

        protected void Update__Shake()
        {
            // The refresh runs just when the step changes; between steps the offsets already set
            // stay valid.
            if (MyBehaviour.Term_Timer_Step_Loop(ref shake_Step, 1, Shake.step_Max, ref shake_Timer, shake_Time, true)) Shake__Refresh();
        }

        protected abstract float Dust_Lift();
        protected abstract Vector2 Dust_Offset { get; }

        /// <summary>Dust behind the vehicle on dry ground while it goes fast enough.</summary>
        protected void Update__Effect()
        {
            var b = mag.character.state.standard.ground._brake.effect;
            // In the air, in liquid or below the speed limit the dust clock pauses without a
            // reset, so the time gathered so far is kept for the next dry, fast stretch.
            if (!Phy.contact.bottom || P.Term_Contact_Liquid(Phy) || System.MathF.Abs(Phy.speed.x) < b.speed_Limit) return;
            if (!MyBehaviour.Term_Timer(ref dust_Timer, b.time_Interval, true)) return;
            var offset = Dust_Offset;
            // The root's slope height is carried over to the dust by a share from the subclass; a
            // share of 0 leaves the offset's height as it is.
            offset.y += Phy.root.position_Y * Dust_Lift();
            vehicle.Smoke(offset);
            dusts++;
        }

        /// <summary>
        /// Called first in _Update, so the vehicle's place and the guest's paint are set before the
        /// motion of the same frame.
        /// </summary>
        protected void Frame__Begin()
        {
            Guest__State__Common.Objects_Bind_Position(guest, Place.position.sprite);
            Guest__State__Common.Paint(guest);
        }
    }

    /// <summary>
    /// Car side of the shared design: it supplies the car's numbers, has its own dust share for
    /// each slope direction, sets the depth at the mount and silences the horn when the ride ends.
    /// </summary>
    public sealed class Guest__State__Special__Objects__Vehicle__Car : Guest__State__Special__Objects__Vehicle__Motor
    {
        Character__State__Special__Objects._Car C => Sp.objects._car;
        protected override Objects__Vehicle__Motor Vehicle_Of(Objects__Main O) => O.car;
        protected override void Typed(Objects__Main O) => guest.objects.car = O.car;
        protected override Character__State__Special__Objects.Vehicle_Objects Place => C.objects;
        protected override Character__Manager.Collider.Box Box => mag.character.collider.car;
        protected override Character__State__Special__Objects.Vehicle_Speed Speeds => C.speed;
        protected override Character__State__Special__Objects.Vehicle_Shake Shake => C.sprite.shake;
        protected override float Slope_Y => C.sprite.body.position_Y_Offset;
        protected override float Jump_Tilt => C.sprite.body.angle.jump;
        protected override bool Depth_At_Mount => true;
        protected override bool Horn_Stop_At_End => true;
        protected override string Kind => "car";
        protected override Vector2 Dust_Offset => C.effect.position_Offset;

        protected override float Dust_Lift()
        {
            // Uphill and downhill have separate shares because the body is tilted the other way;
            // on flat ground 0 keeps the dust at its plain offset.
            if (P.Term_Contact_Slope_Up(Phy)) return C.effect.position_Y_Ratio.slope_Up;
            if (P.Term_Contact_Slope_Down(Phy)) return C.effect.position_Y_Ratio.slope_Down;
            return 0f;
        }

        public bool To(int State)
        {
            // With no car bound the id counts as handled before its kind is looked at; false comes
            // back just while riding, for an id that is not a car's.
            if (!Term__Objects) return true;
            if (!Tp.Car(State)) return false;
            bool front = Tp.Car__Standard(State);
            // Turbo is tested first, then both idle forms, the jump from idle included. What is
            // left, such as a brake or normal driving, gets the normal look.
            Look l = Tp.Car__Turbo(State) ? Look.turbo : Tp.Car__Idle(State) || Tp.Car__Jump__Idle(State) ? Look.idle : Look.normal;
            // The last argument zeroes the speed for idle on the ground alone; an idle car in the
            // air keeps its speed and goes on falling.
            Enter(State, l, Tp.Car__Jump(State), front, Tp.Car__Idle__Ground(State));
            return true;
        }

        public void _Update()
        {
            if (!Term__Objects) return;
            Frame__Begin();
            int s = S;
            // On the ground an idle car just shakes. In the air it also moves, and dust is added
            // just for braking and driving; a jump passes true to get full gravity while rising.
            if (Tp.Car__Idle__Ground(s)) Update__Shake();
            else if (Tp.Car__Idle__Air(s)) { Update__Motion(false); Update__Shake(); }
            else if (Tp.Car__Brake(s) || Tp.Car__Operate(s)) { Update__Motion(false); Update__Shake(); Update__Effect(); }
            else if (Tp.Car__Jump(s)) { Update__Motion(true); Update__Shake(); }
        }
    }

    /// <summary>
    /// Motorcycle side of the shared design: beyond its own numbers it runs the rider's cape,
    /// through an override of the state entry and an extra step in _Update.
    /// </summary>
    public sealed class Guest__State__Special__Objects__Vehicle__Motorcycle : Guest__State__Special__Objects__Vehicle__Motor
    {
        Character__State__Special__Objects._Motorcycle M => Sp.objects._motorcycle;
        protected override Objects__Vehicle__Motor Vehicle_Of(Objects__Main O) => O.motorcycle;
        protected override void Typed(Objects__Main O) => guest.objects.motorcycle = O.motorcycle;
        protected override Character__State__Special__Objects.Vehicle_Objects Place => M.objects;
        protected override Character__Manager.Collider.Box Box => mag.character.collider.motorcycle;
        protected override Character__State__Special__Objects.Vehicle_Speed Speeds => M.speed;
        protected override Character__State__Special__Objects.Vehicle_Shake Shake => M.sprite.shake;
        protected override float Slope_Y => M.sprite.body.position_Y_Offset;
        /// <summary>
        /// Borrowed from the bicycle, so a change of the bicycle's largest angle also changes this
        /// jump.
        /// </summary>
        protected override float Jump_Tilt => Sp.objects._bicycle.sprite.body.angle.max;
        protected override bool Depth_At_Mount => false;
        protected override bool Horn_Stop_At_End => false;
        protected override string Kind => "motorcycle";
        protected override Vector2 Dust_Offset => M.effect.position_Offset;
        /// <summary>
        /// Just an upward slope moves the dust; downhill and flat both give 0, unlike the car.
        /// </summary>
        protected override float Dust_Lift() => P.Term_Contact_Slope_Up(Phy) ? M.effect.slope_Position_Y_Ratio : 0f;

        // Brake, driving and a driving jump run the cape on the guest's step clock.
        bool Caped(int State) => Tp.Motorcycle__Brake(State) || Tp.Motorcycle__Operate(State) || Tp.Motorcycle__Jump__Normal(State) || Tp.Motorcycle__Jump__Turbo(State);

        protected override void Set__State(int State)
        {
            // Caped states start with the motorcycle's step count and a zero time, which Cape then
            // runs on; the others need no clock and take the plain entry.
            if (Caped(State)) state._Set(State, _Image.__state.step.motorcycle, 0f);
            else state._Set(State);
        }

        public bool To(int State)
        {
            if (!Term__Objects) return true;
            if (!Tp.Motorcycle(State)) return false;
            bool front = Tp.Motorcycle__Standard(State);
            // The same order as for the car: turbo wins, a jump from idle counts as idle with the
            // wheels off, and the rest is normal.
            Look l = Tp.Motorcycle__Turbo(State) ? Look.turbo : Tp.Motorcycle__Idle(State) || Tp.Motorcycle__Jump__Idle(State) ? Look.idle : Look.normal;
            Enter(State, l, Tp.Motorcycle__Jump(State), front, Tp.Motorcycle__Idle__Ground(State));
            return true;
        }

        public void _Update()
        {
            if (!Term__Objects) return;
            Frame__Begin();
            int s = S;
            // Idle on the ground stays put and shakes. The moving branches call Cape after the
            // motion and before the shake.
            if (Tp.Motorcycle__Idle__Ground(s)) Update__Shake();
            else if (Tp.Motorcycle__Idle__Air(s)) { Update__Motion(false); Update__Shake(); }
            else if (Tp.Motorcycle__Brake(s) || Tp.Motorcycle__Operate(s)) { Update__Motion(false); Cape(s); Update__Shake(); Update__Effect(); }
            else if (Tp.Motorcycle__Jump(s)) { Update__Motion(true); Cape(s); Update__Shake(); }
        }

        void Cape(int State)
        {
            // The jump branch of _Update also brings in the jump from idle, which was entered
            // without a step clock, so it is turned away here.
            if (!Caped(State)) return;
            var img = Figure;
            if (img == null) return;
            // Step and timer go by reference, so the call can advance the guest's own sprite
            // clock; this class does not step it anywhere else.
            Sp.objects.Motorcycle__Image__Update(ref img, guest.dressing_Id, guest.band, State, ref Spr.step, Spr.step_Max, ref Spr.timer);
        }
    }
}
