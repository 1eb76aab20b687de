/*
 * Sets the drawing order of arms, legs and feet for the image states in which the character rides
 * something. Init goes through the states of each mount and hands them to small methods that write
 * the depths of one state through the helpers inherited from Character__Image__Part. Side and
 * front views have separate methods, because the arms need different layers or a different order.
 * Climbing on and off the horse is passed to the standard interact class, so
 * image.standard.interact has to be assigned before Init runs.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>Drawing order of riding: horse, bicycle, motorcycle, car. The left leg stays behind the mount.</summary>
    public class Character__Image__Special__Objects : Character__Image__Part
    {
        public void Init()
        {
            var s = S;
            var h = s.horse;
            image.standard.interact.Climb__Move_(h.climb.up);
            image.standard.interact.Climb__Move_(h.climb.down);
            Horse__Side__Arm_Right(h.side.idle);
            Horse__Side__Gallop_(h.side.hold);
            Horse__Side__Gallop();
            Horse__Standard__Standard(h.standard.idle);
            Horse__Standard__Gallop_(h.standard.hold);
            Horse__Standard__Gallop(h.standard.gallop);
            Horse__Roar();
            // The take-off pose gets only the arm order; legs are added from the middle of the
            // jump on, where the gallop order is used.
            Horse__Side__Arm_Right(h.jump.up);
            Horse__Side__Gallop_(h.jump.middle);
            // Landing is still seen from the side: the head stays in front of the torso, as in the air.
            foreach (int p in h.jump.down) Horse__Side__Gallop_(p);
            Bicycle__Side();
            Bicycle__Standard();
            Motorcycle__Side();
            Motorcycle__Standard();
            var c = s.car.side;
            foreach (int p in new[] { c.idle, c.forward.normal, c.forward.turbo, c.forward.jump, c.backward.normal, c.backward.turbo, c.backward.jump })
                Car__Side(p);
        }

        public void Horse__Side__Arm_Right(int Image_State) => Arm_Right(Image_State, Middles, 3, 1, 5, 2, 4, 0);

        /// <summary>
        /// Starts from the idle arm order and adds the right leg and foot. The first foot depth
        /// comes from the fronts array and the second from backs.
        /// </summary>
        public void Horse__Side__Gallop_(int Image_State)
        {
            Horse__Side__Arm_Right(Image_State);
            var d = D(Image_State);
            Leg_Set(d.leg.right, Leg_Middles[F], Leg_Middles[B]);
            Foot_Set(d.foot.right, Foot_Middle.fronts[F], Foot_Middle.backs[B]);
        }

        /// <summary>Facing the viewer on the horse: hat and head behind the horse's head, the reins hand in front.</summary>
        public void Horse__Standard__Common(int Image_State)
        {
            var d = D(Image_State);
            Set(ref d.hat, image._hat.depth.back);
            Set(ref d.head, image._head.depth.back);
            Arm_Right(Image_State, Fronts, 2, 0, 4, 1, 3, 5);
        }

        /// <summary>
        /// Differs from the gallop in the foot: here only Foot_Front.fronts is passed, while the
        /// gallop mixes fronts and backs.
        /// </summary>
        public void Horse__Standard__Standard(int Image_State)
        {
            Horse__Standard__Common(Image_State);
            Leg_Right(Image_State, Leg_Fronts, Foot_Front.fronts, F, B);
        }

        public void Horse__Standard__Gallop_(int Image_State)
        {
            Horse__Standard__Common(Image_State);
            var d = D(Image_State);
            Leg_Set(d.leg.right, Leg_Fronts[F], Leg_Fronts[B]);
            Foot_Set(d.foot.right, Foot_Front.fronts[F], Foot_Front.backs[B]);
        }

        public void Bicycle__Side_(int Image_State) => Arm_Right(Image_State, Middles, 4, 2, 5, 3, 1, 0);

        public void Bicycle__Standard_(int Image_State)
        {
            var d = D(Image_State);
            // The first four depths stay in the middle layer for the right arm and the back layer
            // for the left, while both sleeves share Fronts[5] and both hands Fronts[0].
            Arm_Set(d.arm.right, Middles[2], Middles[0], Middles[3], Middles[1], Fronts[5], Fronts[0]);
            Arm_Set(d.arm.left, Backs[3], Backs[1], Backs[2], Backs[0], Fronts[5], Fronts[0]);
        }

        void Motorcycle__Leg(int Image_State)
        {
            var d = D(Image_State);
            Leg_Set(d.leg.right, Leg_Middles[F], Leg_Middles[B]);
            // Both foot depths use index B here, one from fronts and one from backs, unlike the
            // horse gallop, which uses F for the first.
            Foot_Set(d.foot.right, Foot_Middle.fronts[B], Foot_Middle.backs[B]);
        }

        public void Motorcycle__Side_(int Image_State)
        {
            Arm_Right(Image_State, Middles, 4, 2, 5, 3, 1, 0);
            Motorcycle__Leg(Image_State);
        }

        public void Motorcycle__Standard_(int Image_State)
        {
            Arm_Right(Image_State, Middles, 2, 0, 3, 1, 5, 4);
            Motorcycle__Leg(Image_State);
        }

        public void Car__Side(int Image_State)
        {
            Arm_Right(Image_State, Middles, 3, 1, 4, 2, 5, 0);
            // The left arm is split: its first four depths are in the back layer, but sleeve and
            // hand come to the front at Fronts[4] and Fronts[5].
            Arm_Set(D(Image_State).arm.left, Backs[2], Backs[1], Backs[3], Backs[0], Fronts[4], Fronts[5]);
        }

        public void Horse__Side__Gallop() { foreach (int p in S.horse.side.gallop) Horse__Side__Gallop_(p); }
        public void Horse__Standard__Gallop(int[] Image_States) { foreach (int p in Image_States) Horse__Standard__Gallop_(p); }
        public void Horse__Roar() { foreach (int p in S.horse.roar) Horse__Side__Arm_Right(p); }

        public void Bicycle__Side()
        {
            var b = S.bicycle.side;
            // The length of normal drives the loop and lean is read with the same index, so lean
            // needs at least as many entries or the loop runs past its end.
            for (int i = 0; i < b.normal.Length; i++)
            {
                Bicycle__Side_(b.normal[i]);
                Bicycle__Side_(b.lean[i]);
            }
            Bicycle__Side_(b.jump);
        }

        public void Bicycle__Standard()
        {
            var b = S.bicycle.standard;
            for (int i = 0; i < b.normal.Length; i++)
            {
                Bicycle__Standard_(b.normal[i]);
                Bicycle__Standard_(b.lean[i]);
            }
            Bicycle__Standard_(b.jump);
        }

        public void Motorcycle__Side()
        {
            var m = S.motorcycle.side;
            Motorcycle__Side_(m.idle);
            Motorcycle__Side_(m.normal);
            Motorcycle__Side_(m.turbo);
            Motorcycle__Side_(m.jump);
            foreach (int p in m.running) Motorcycle__Side_(p);
        }

        public void Motorcycle__Standard()
        {
            var m = S.motorcycle.standard;
            Motorcycle__Standard_(m.idle);
            Motorcycle__Standard_(m.normal);
            Motorcycle__Standard_(m.jump);
            foreach (int p in m.running) Motorcycle__Standard_(p);
        }
    }
}
