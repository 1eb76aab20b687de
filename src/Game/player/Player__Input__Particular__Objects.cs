/*
 * Reads the keys while the player rides and calls the matching step of the horse, bicycle,
 * motorcycle or car. _Update picks the ride by the player's state, and each ride runs an ordered
 * chain of tests in which the first match uses up the frame, so the order of the branches is part
 * of the controls. The horse is steered by its own ride state, and by the player's state as well
 * when swimming. The three vehicles share the steps for getting off and jumping off.
 */
using Engine;
using Zuno.Character;

namespace Zuno.Player
{
    /// <summary>Riding: the horse's gaits, roar and swim, and setting off, braking, jumping, sounding and getting off the bicycle, motorcycle and car.</summary>
    public class Player__Input__Special__Objects : Player__Input__Part
    {
        public Player__Input__Standard standard;
        public Player__Input__Special special;

        Player__State__Special__Objects__Animal__Horse Horse => state.special.objects.horse;

        public bool Term__Jump() => ply.phy.contact.bottom && standard.air.Term_Input_Jump();
        /// <summary>
        /// Has no ground test, unlike Term__Jump, so the rider can also leave in mid-air.
        /// </summary>
        public bool Term__Jump__Out() => I.direction.vertical == I.directions.down && I.direction.horizontal == I.directions._null && standard.air.Term_Input_Jump();
        /// <summary>
        /// The speed must be exactly 0; a vehicle that still rolls is left by jumping off.
        /// </summary>
        public bool Term__Vehicle__Down() => ply.phy.contact.bottom && I._down.start && ply.phy.speed.x == 0f;
        public bool Term__Vehicle__Sound__Horn() => I._up.start;

        public bool Term__Bicycle__Sound__Horn()
        {
            if (Term__Vehicle__Sound__Horn()) return true;
            if (!input.Term__Touch()) return false;
            for (int n = 0; n < I._touch.number; n++)
                if (input.Term__Touch__Start__Position_World(out var w, n) && input.Term__Touch__Player(w)) return true;
            return false;
        }

        /// <summary>
        /// Not a pure test: it starts the roar itself when it returns true, so do not call it just
        /// to ask.
        /// </summary>
        public bool Term__Horse__Roar__Start()
        {
            if (!I._up.keep || !I.action.start) return false;
            Horse.Ride_State__Roar__Start();
            return true;
        }

        /// <summary>
        /// The keys that idle, hold, trot and gallop share. True means that a step was taken and
        /// the caller must stop for this frame.
        /// </summary>
        public bool Term__Horse__Ground()
        {
            if (I._down.start) Horse.State__Climb__Down();
            else if (Term__Horse__Roar__Start()) { }
            else if (Term__Jump()) Horse.Ride_State__Jump__Start();
            else return false;
            return true;
        }

        public void _Update()
        {
            int s = S;
            if (tp.Horse__Input(s)) Horse__Update();
            else if (tp.Bicycle(s)) Bicycle();
            else if (tp.Motorcycle(s)) Motorcycle();
            else if (tp.Car(s)) Car();
        }

        void Horse__Update()
        {
            // This ride state is a different number from the player's state in S; do not compare
            // one with the ids of the other.
            var h = ply.__state._horse;
            int r = h.state;
            var k = h._state;
            if (r == k.idle)
            {
                if (Term__Horse__Ground()) return;
                // Action goes before the direction: with both held, an idle horse takes the hold,
                // and the gallop starts from the hold branch.
                if (I.action.keep) Horse.Ride_State__Hold();
                else if (input.Term__Direction__Keep()) Horse.Ride_State__Trot__Side();
            }
            else if (r == k.hold)
            {
                if (Term__Horse__Ground()) return;
                if (!I.action.keep) Horse.Ride_State__Idle();
                else if (input.Term__Direction__Keep()) Horse.Ride_State__Gallop__Side();
            }
            else if (r == k.roar.loop)
            {
                // Either key alone keeps the roar going; both must be released to end it.
                if (!I._up.keep && !I.action.keep) Horse.Ride_State__Roar__End();
            }
            else if (r == k.trot)
            {
                if (Term__Horse__Ground()) return;
                if (I.action.keep) Horse.Ride_State__Gallop();
            }
            else if (r == k.gallop)
            {
                if (Term__Horse__Ground()) return;
                // The gallop outlasts the action key while the key of the facing direction is
                // held, so action starts it but is not needed to keep it up.
                if (!I.action.keep && !input.Term__Direction__Same__Keep()) Horse.Ride_State__Trot();
            }
            else if (r == k.swim) Horse__Swim();
            else if (r == k.jump)
            {
                if (Term__Jump__Out()) Horse.End__Jump(From.jump);
            }
        }

        void Horse__Swim()
        {
            var w = Id.horse.swim;
            int s = S;
            // Uses the plain jump input, without the ground contact that Term__Jump asks for.
            if (standard.air.Term_Input_Jump()) Horse.Ride_State__Jump__Start();
            else if (I._down.start) Horse.End__Jump(From.fall);
            else if (s == w.idle)
            {
                if (!input.Term__Direction__Keep()) return;
                if (I.action.keep) Horse.State__Swim__Fast();
                else Horse.State__Swim__Normal();
            }
            else if (s == w.normal)
            {
                if (input.Term__Direction__Null()) Horse.State__Swim__Idle(false);
                else if (I.action.keep) Horse.State__Swim__Fast();
            }
            else if (s == w.fast)
            {
                if (input.Term__Direction__Null()) Horse.State__Swim__Idle(false);
                else if (!I.action.keep && !input.Term__Direction__Same__Keep()) Horse.State__Swim__Normal();
            }
        }

        /// <summary>Step 1 of every vehicle: getting off standing, the rider lowered by the vehicle's seat height.</summary>
        bool Vehicle__Down(int V, float Position_Y_Offset)
        {
            if (!Term__Vehicle__Down()) return false;
            // Clears the press so that code reading the key later in this frame does not act on it
            // a second time.
            I._down.start = false;
            End__Idle(V);
            ply.Position_Y_offset(-Position_Y_Offset);
            Stand_Idle();
            return true;
        }

        /// <summary>Step 3: jumping off, the vehicle left rolling when it moved, the rider keeping part of the speed.</summary>
        bool Vehicle__Jump_Out(int V, float Jump_Out_Ratio)
        {
            if (!Term__Jump__Out()) return false;
            // The vehicle is ended before the speed is scaled, so End__Moving runs while the
            // player still has the full riding speed.
            if (ply.phy.speed.x != 0f) End__Moving(V);
            else End__Idle(V);
            // With a speed of 200 and a ratio of 0.5, the rider leaves at 100.
            ply.phy.speed.x *= Jump_Out_Ratio;
            // Passes false where Jump_From passes true, so the speed carried over from the ride is
            // not marked as free to stop.
            AIR.Jump(From.jump, false);
            return true;
        }

        /// <summary>
        /// Used only to choose a vehicle in the two End methods below, where a value other than the
        /// first two falls through to the car.
        /// </summary>
        const int bicycle = 0, motorcycle = 1, car = 2;

        void End__Idle(int V)
        {
            var o = state.special.objects;
            if (V == bicycle) o.bicycle.End__Idle();
            else if (V == motorcycle) o.motorcycle.End__Idle();
            else o.car.End__Idle();
        }

        void End__Moving(int V)
        {
            var o = state.special.objects;
            if (V == bicycle) o.bicycle.End__Moving();
            else if (V == motorcycle) o.motorcycle.End__Moving();
            else o.car.End__Moving();
        }

        /// <summary>
        /// Stricter than Term__Direction__Keep: a held key without a resulting direction does not
        /// set a vehicle moving.
        /// </summary>
        bool Direction_Held => I.direction.horizontal != I.directions._null;

        void Bicycle()
        {
            var b = state.special.objects.bicycle;
            var r = C.special.objects._bicycle;
            int s = S;
            if (Vehicle__Down(bicycle, r.position_Y_Offset)) return;
            if (tp.Bicycle__Idle(s) && Direction_Held) b.Move__Start();
            else if (Vehicle__Jump_Out(bicycle, r.speed.x.jump_Out_Ratio)) { }
            else if ((tp.Bicycle__Idle(s) || tp.Bicycle__Normal(s) || tp.Bicycle__Lean(s) || tp.Bicycle__Brake(s)) && Term__Jump()) b.Jump();
            else if (tp.Bicycle__Jump(s) && !I.jump.keep) b.Jump__Fall();
            else if (tp.Bicycle__Brake(s) && !I.action.keep) b.Brake__Out();
            else if (!tp.Bicycle__Brake(s) && I.action.start) b.Brake();
            else if (Term__Bicycle__Sound__Horn()) b.Sound__Bell();
        }

        void Motorcycle()
        {
            var m = state.special.objects.motorcycle;
            var r = C.special.objects._motorcycle;
            int s = S;
            if (Vehicle__Down(motorcycle, r.position_Y_Offset)) return;
            // Stands before the jump off, so while action is held from one of these states the
            // motorcycle sets off instead of being left.
            if ((tp.Motorcycle__Idle(s) || tp.Motorcycle__Brake(s) || tp.Motorcycle__Jump__Idle(s)) && (Direction_Held || I.action.keep)) m.Operate();
            else if (Vehicle__Jump_Out(motorcycle, r.speed.x.jump_Out_Ratio)) { }
            else if ((tp.Motorcycle__Idle__Ground(s) || tp.Motorcycle__Brake(s) || tp.Motorcycle__Operate(s)) && Term__Jump()) m.Jump();
            else if (tp.Motorcycle__Jump(s) && !I.jump.keep) m.Jump__Fall();
            else if (Term__Vehicle__Sound__Horn()) m.Sound__Horn();
        }

        void Car()
        {
            var c = state.special.objects.car;
            var r = C.special.objects._car;
            int s = S;
            if (Vehicle__Down(car, r.position_Y_Offset)) return;
            // Action with up held does not set the car off, which leaves up free for the horn at
            // the end of the chain.
            if ((tp.Car__Idle(s) || tp.Car__Brake(s) || tp.Car__Jump__Idle(s)) && (Direction_Held || (I.action.keep && !I._up.keep))) c.Operate();
            else if (Vehicle__Jump_Out(car, r.speed.x.jump_Out_Ratio)) { }
            else if ((tp.Car__Idle__Ground(s) || tp.Car__Brake(s) || tp.Car__Operate(s)) && Term__Jump()) c.Jump();
            else if (tp.Car__Jump(s) && !I.jump.keep) c.Jump__Fall();
            else if (Term__Vehicle__Sound__Horn()) c.Sound__Horn();
        }
    }
}
