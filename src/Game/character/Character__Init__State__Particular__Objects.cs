/*
 * Gives the riding states their look by pairing a state number from state._id with a pose number
 * from P. Init is the table of those pairs; it passes them through thin methods per mount, which
 * fix two choices, profile or standard head and half light beam or none, and hand over to Ride.
 * Climbing the horse takes a path of its own, because it shows the back of the head. The inherited
 * links and the tables behind them must be in place before Init runs, since it reads them without
 * checks.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>The look records of riding the horse, the bicycle, the motorcycle and the car: nothing is held while riding.</summary>
    public class Character__Init__State__Special__Objects : Character__Init__State__Family
    {
        /// <summary>
        /// Writes pose, head, optional beam and held item, in that order. For the horse's standard
        /// trot the call is Ride(trot, idle pose, false, true), which gives the idle pose, the
        /// standard head, the half beam and no held item.
        /// </summary>
        void Ride(int State, int Image, bool Is_Side, bool Is_Half_Beam)
        {
            init.Image(State, Image);
            if (Is_Side) Side(State);
            else init.Head__Standard(State);
            // Comes after the head so that its beam setting is the last one written. The filler is
            // the one for the standard view, and the callers that pass true here all pass false
            // for Is_Side.
            if (Is_Half_Beam) init.Hat__Trilinear__Standard__Half(State);
            // Writes the enable flag alone; depth, pivot and item keep what the record held, which
            // is enough for an item that is not drawn.
            Off(State);
        }

        /// <summary>
        /// Does not go through Ride, which can give the profile or the standard head but not the
        /// raised back view needed here.
        /// </summary>
        public void Horse__Climb(int State, int Image_State)
        {
            init.Image(State, Image_State);
            init.Head__Back__Up(State);
            Off(State);
        }

        public void Horse__Side(int State, int Image_State) => Ride(State, Image_State, true, false);
        public void Horse__Standard(int State, int Image_State) => Ride(State, Image_State, false, true);
        /// <summary>
        /// Poses that are arrays are entered at element 0, so the array must have at least one
        /// entry or Init stops with an index error.
        /// </summary>
        public void Bicycle__Side__Normal(int State) => Ride(State, P.bicycle.side.normal[0], true, false);
        public void Bicycle__Side__Lean(int State) => Ride(State, P.bicycle.side.lean[0], true, false);
        public void Bicycle__Side__Jump(int State) => Ride(State, P.bicycle.side.jump, true, false);
        public void Bicycle__Standard__Normal(int State) => Ride(State, P.bicycle.standard.normal[0], false, true);
        public void Bicycle__Standard__Lean(int State) => Ride(State, P.bicycle.standard.lean[0], false, true);
        public void Bicycle__Standard__Jump(int State) => Ride(State, P.bicycle.standard.jump, false, true);
        public void Motorcycle__Side(int State, int Image_State) => Ride(State, Image_State, true, false);
        /// <summary>
        /// Unlike the horse and the bicycle, the motorcycle and the car ask for no half beam in the
        /// standard view, so the beam stays as Head__Standard leaves it.
        /// </summary>
        public void Motorcycle__Standard(int State, int Image_State) => Ride(State, Image_State, false, false);
        public void Car__Head__Side(int State, int Image_State) => Ride(State, Image_State, true, false);
        public void Car__Head__Standard(int State, int Image_State) => Ride(State, Image_State, false, false);

        public void Init()
        {
            var h = state._id.horse;
            var ph = P.horse;
            Horse__Climb(h.climb.up, ph.climb.up);
            Horse__Climb(h.climb.down, ph.climb.down);
            Horse__Side(h.side.idle, ph.side.idle);
            Horse__Side(h.side.hold, ph.side.hold);
            // Trot has no pose of its own here and borrows the idle one. Nine side states share
            // ph.side.idle: idle, trot, look, the three leg states and the three swim states, so
            // changing that pose changes them all.
            Horse__Side(h.side.trot, ph.side.idle);
            Horse__Side(h.side.gallop, ph.side.gallop[0]);
            Horse__Standard(h.standard.idle, ph.standard.idle);
            Horse__Standard(h.standard.hold, ph.standard.hold);
            Horse__Standard(h.standard.trot, ph.standard.idle);
            Horse__Standard(h.standard.gallop, ph.standard.gallop[0]);
            Horse__Side(h.look, ph.side.idle);
            Horse__Side(h.leg.start, ph.side.idle);
            Horse__Side(h.leg.loop, ph.side.idle);
            Horse__Side(h.leg.end, ph.side.idle);
            // The roar poses are not taken in order: start uses element 0, loop 3 and end 2, so
            // the array needs at least four entries.
            Horse__Side(h.roar.start, ph.roar[0]);
            Horse__Side(h.roar.loop, ph.roar[3]);
            Horse__Side(h.roar.end, ph.roar[2]);
            Horse__Side(h.swim.idle, ph.side.idle);
            Horse__Side(h.swim.normal, ph.side.idle);
            Horse__Side(h.swim.fast, ph.side.idle);
            Horse__Side(h.jump.up, ph.jump.up);
            Horse__Side(h.jump.middle, ph.jump.middle);
            Horse__Side(h.jump.down, ph.jump.down[0]);

            var b = state._id.bicycle;
            Bicycle__Side__Normal(b.side.idle);
            Bicycle__Side__Normal(b.side.normal);
            Bicycle__Side__Lean(b.side.lean);
            // Braking shares the lean pose as idling shares the normal one, so the ten bicycle
            // states use six poses.
            Bicycle__Side__Lean(b.side.brake);
            Bicycle__Side__Jump(b.side.jump);
            Bicycle__Standard__Normal(b.standard.idle);
            Bicycle__Standard__Normal(b.standard.normal);
            Bicycle__Standard__Lean(b.standard.lean);
            Bicycle__Standard__Lean(b.standard.brake);
            Bicycle__Standard__Jump(b.standard.jump);

            var m = state._id.motorcycle;
            var pm = P.motorcycle;
            Motorcycle__Side(m.side.idle.ground, pm.side.idle);
            Motorcycle__Side(m.side.idle.air, pm.side.normal);
            Motorcycle__Side(m.side.brake, pm.side.normal);
            Motorcycle__Side(m.side.operate.normal, pm.side.normal);
            Motorcycle__Side(m.side.operate.turbo, pm.side.turbo);
            Motorcycle__Side(m.side.jump.idle, pm.side.jump);
            Motorcycle__Side(m.side.jump.normal, pm.side.jump);
            Motorcycle__Side(m.side.jump.turbo, pm.side.jump);
            Motorcycle__Standard(m.standard.idle.ground, pm.standard.idle);
            Motorcycle__Standard(m.standard.idle.air, pm.standard.normal);
            Motorcycle__Standard(m.standard.brake, pm.standard.normal);
            Motorcycle__Standard(m.standard.operate.normal, pm.standard.normal);
            // Turbo keeps the normal pose in this view, while the side view has a separate turbo
            // pose.
            Motorcycle__Standard(m.standard.operate.turbo, pm.standard.normal);
            Motorcycle__Standard(m.standard.jump.idle, pm.standard.jump);
            Motorcycle__Standard(m.standard.jump.normal, pm.standard.jump);
            Motorcycle__Standard(m.standard.jump.turbo, pm.standard.jump);

            var c = state._id.car;
            var pc = P.car;
            Car__Head__Side(c.side.idle.ground, pc.side.idle);
            Car__Head__Side(c.side.idle.air, pc.side.forward.normal);
            Car__Head__Side(c.side.brake, pc.side.forward.normal);
            Car__Head__Side(c.side.operate.forward.normal, pc.side.forward.normal);
            Car__Head__Side(c.side.operate.forward.turbo, pc.side.forward.turbo);
            // Reversing, the driver looks back out of the side view.
            Car__Head__Standard(c.side.operate.backward.normal, pc.side.backward.normal);
            Car__Head__Standard(c.side.operate.backward.turbo, pc.side.backward.turbo);
            Car__Head__Side(c.side.jump.idle, pc.side.forward.jump);
            Car__Head__Side(c.side.jump.forward.normal, pc.side.forward.jump);
            Car__Head__Side(c.side.jump.forward.turbo, pc.side.forward.jump);
            // Jumping backward keeps the standard head of reversing on the ground; the forward
            // jumps keep the profile, so the head does not switch at take-off.
            Car__Head__Standard(c.side.jump.backward.normal, pc.side.backward.jump);
            Car__Head__Standard(c.side.jump.backward.turbo, pc.side.backward.jump);
            Car__Head__Standard(c.standard.idle.ground, pc.standard.normal);
            Car__Head__Standard(c.standard.idle.air, pc.standard.normal);
            Car__Head__Standard(c.standard.brake, pc.standard.normal);
            Car__Head__Standard(c.standard.operate.normal, pc.standard.normal);
            Car__Head__Standard(c.standard.operate.turbo, pc.standard.turbo);
            Car__Head__Standard(c.standard.jump.idle, pc.standard.jump);
            Car__Head__Standard(c.standard.jump.normal, pc.standard.jump);
            Car__Head__Standard(c.standard.jump.turbo, pc.standard.jump);
        }
    }
}
