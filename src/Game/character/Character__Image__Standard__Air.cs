/*
 * Sets the layer slots that decide how arm, leg and foot pieces overlap in the airborne poses.
 * Init reads the pose numbers from S and passes them to the pose methods, which write slots
 * through the inherited setters; small arm and leg helpers carry the shared combinations. Pieces
 * that a method does not name stay as they were, so several poses touch only one side of the body.
 * The pocket flights and the umbrella float are handed on to standard.ground, which must therefore
 * be reachable before Init runs.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>Drawing order of the airborne poses: jumps, flight, press-down, tumble, broom flight, umbrella float.</summary>
    public class Character__Image__Standard__Air : Character__Image__Part
    {
        /// <summary>
        /// If this is null, Init throws at the first Fly__Pocket call, when the jump poses and the
        /// standard flight have already been written.
        /// </summary>
        public Character__Image__Standard standard;

        /// <summary>
        /// The order of the calls matters only if two names hold the same pose number: the later
        /// call then wins for the pieces both of them set.
        /// </summary>
        public void Init()
        {
            var s = S;
            Jump__Standard(s.jump.standard);
            Jump__Standard(s.jump.carry);
            Jump__Standard(s.jump.throw_Charge);
            Jump__Action();
            // Takes the else branch of Jump__Action_ unless its number equals jump.action[0], so
            // that array needs at least one entry even though the loop in Jump__Action would
            // accept an empty one.
            Jump__Action_(s.jump.blow_Bubble);
            Jump__Slash(s.jump.slash.action);
            Jump__Slash(s.jump.slash.end);
            Jump__Gun_Shoot(s.jump.gun_Shoot.shoot);
            Jump__Gun_Shoot(s.jump.gun_Shoot.end);

            Fly__Standard();
            Fly__Pocket(s.fly.pocket);
            Fly__Standard_(s.fly.carry.standard);
            Fly__Standard_(s.fly.carry.pocket);
            Fly__Standard_(s.fly.throw_Charge.standard);
            Fly__Standard_(s.fly.throw_Charge.pocket);
            Fly__Umberlla(s.fly.umberlla.standard);
            Fly__Pocket(s.fly.umberlla.pocket);
            Fly__Slash(s.fly.slash.action);
            Fly__Slash(s.fly.slash.end);
            Fly__Gun_Shoot(s.fly.gun_Shoot.shoot);
            Fly__Gun_Shoot(s.fly.gun_Shoot.end);

            Press_Down__Ready(s.press_Down.ready);
            Press_Down__Down(s.press_Down.down);
            Tumble(s.tumble);
            Broom_Fly__Standard(s.broom_Fly._float);
            Broom_Fly__Standard(s.broom_Fly.move);
            Broom_Fly__Turn(s.broom_Fly.turn);
            // Borrows the feet of the ground slide; arms and legs are not written for this pose.
            standard.ground.Slide(s.umberlla_Float);
        }

        /// <summary>
        /// The six indices are a permutation of 0 to 5, so no two pieces of this arm land in the
        /// same slot of the layer. Swap indices to change the overlap; repeating one would break
        /// the rule.
        /// </summary>
        public void Air__Arm_Right(int Image_State) => Arm_Right(Image_State, Middles, 3, 0, 2, 1, 5, 4);

        public void Air__Arm_Left(int Image_State) => Arm_Left(Image_State, Backs, 4, 2, 3, 1, 5, 0);

        /// <summary>The right knee forward, the left leg tucked in front of it.</summary>
        public void Jump__Leg(int Image_State)
        {
            var d = D(Image_State);
            Leg_Set(d.leg.right, Leg_Middles[F], Leg_Backs[B]);
            Foot_Set(d.foot.right, Foot_Middle.fronts[B], Foot_Middle.fronts[F]);
            Leg_Set(d.leg.left, Leg_Fronts[F], Leg_Backs[B]);
            Foot_Set(d.foot.left, Foot_Back.fronts[B], Foot_Back.backs[F]);
        }

        /// <summary>
        /// Writes the right leg and foot only; the left side keeps its slots in the poses that use
        /// this.
        /// </summary>
        public void Fly__Leg(int Image_State) => Leg_Right(Image_State, Leg_Backs, Foot_Middle.fronts, F, B);

        public void Jump__Standard(int Image_State)
        {
            Air__Arm_Right(Image_State);
            Air__Arm_Left(Image_State);
            Jump__Leg(Image_State);
        }

        public void Jump__Action_(int Image_State)
        {
            Air__Arm_Right(Image_State);
            // Only the last two indices differ: the first action pose ends in 4, 5 and the others
            // in 5, 4, which swaps the order of those two pieces within Backs.
            if (Image_State == S.jump.action[0]) Arm_Left(Image_State, Backs, 3, 1, 2, 0, 4, 5);
            else Arm_Left(Image_State, Backs, 3, 1, 2, 0, 5, 4);
            Jump__Leg(Image_State);
        }

        public void Jump__Action()
        {
            foreach (int p in S.jump.action) Jump__Action_(p);
        }

        public void Jump__Slash(int Image_State)
        {
            Air__Arm_Right(Image_State);
            var a = D(Image_State).arm.left;
            Arm_Set(a, Backs[3], Backs[1], Backs[2], Backs[0]);
            // The hand leaves the Backs layer that holds the rest of the arm; the sleeve is not
            // written.
            Set(ref a.hand, Middles[4]);
            Jump__Leg(Image_State);
        }

        public void Jump__Gun_Shoot(int Image_State)
        {
            Air__Arm_Right(Image_State);
            Arm_Left(Image_State, Backs, 3, 1, 2, 0, 5, 4);
            Jump__Leg(Image_State);
        }

        public void Fly__Standard_(int Image_State)
        {
            Air__Arm_Right(Image_State);
            Air__Arm_Left(Image_State);
            Fly__Leg(Image_State);
        }

        public void Fly__Standard()
        {
            foreach (int p in S.fly.standard) Fly__Standard_(p);
        }

        /// <summary>
        /// Only the right arm is set: unlike the other flights, this one skips Fly__Leg and the
        /// left arm.
        /// </summary>
        public void Fly__Pocket(int Image_State) => standard.ground.Idle__Pocket__Arm_Right(Image_State);

        // The umbrella, the sword and the gun are held the same way in flight.
        void Fly__Held(int Image_State)
        {
            Air__Arm_Right(Image_State);
            Arm_Left(Image_State, Backs, 3, 1, 2, 0, 5, 4);
            Fly__Leg(Image_State);
        }

        public void Fly__Umberlla(int Image_State) => Fly__Held(Image_State);
        public void Fly__Slash(int Image_State) => Fly__Held(Image_State);
        public void Fly__Gun_Shoot(int Image_State) => Fly__Held(Image_State);

        public void Press_Down__Ready(int Image_State)
        {
            Arm_Right(Image_State, Backs, 3, 1, 2, 0, 5, 4);
            Arm_Left(Image_State, Backs, 3, 1, 2, 0, 5, 4);
            Leg_Right(Image_State, Leg_Middles, Foot_Middle.fronts, F, B);
            Leg_Left(Image_State, Leg_Middles, Foot_Middle.fronts, F, B);
        }

        public void Press_Down__Down(int Image_State)
        {
            var d = D(Image_State);
            // Only sleeve and hand are moved here; the other arm pieces keep the slots they had.
            Set(ref d.arm.right.sleeve, Middles[5]);
            Set(ref d.arm.right.hand, Fronts[0]);
            Set(ref d.arm.left.sleeve, Middles[5]);
            Set(ref d.arm.left.hand, Fronts[0]);
            Leg_Right(Image_State, Leg_Middles, Foot_Middle.fronts, B, B);
            Leg_Left(Image_State, Leg_Middles, Foot_Middle.fronts, B, B);
        }

        public void Tumble(int Image_State)
        {
            var a = D(Image_State).arm.right;
            // Indices 1 and 0 appear twice without a clash, because one pair lies in Backs and the
            // other in Middles.
            Arm_Set(a, Backs[1], Backs[0], Middles[1], Middles[0]);
            Set(ref a.hand, Fronts[0]);
            Arm_Left(Image_State, Backs, 3, 1, 2, 0, 5, 4);
            Leg_Right(Image_State, Leg_Backs, Foot_Middle.fronts, F, B);
            Leg_Left(Image_State, Leg_Backs, Foot_Back.backs, F, F);
        }

        /// <summary>
        /// Right arm and right leg only; Broom_Fly__Turn relies on this and adds the left side
        /// itself.
        /// </summary>
        public void Broom_Fly__Standard(int Image_State)
        {
            var d = D(Image_State);
            Arm_Set(d.arm.right, Middles[3], Middles[1], Middles[2], Middles[0]);
            Set(ref d.arm.right.hand, Fronts[0]);
            Leg_Set(d.leg.right, Leg_Backs[F], Leg_Backs[B]);
            Foot_Set(d.foot.right, Foot_Back.fronts[B], Foot_Back.backs[B]);
        }

        public void Broom_Fly__Turn(int Image_State)
        {
            Broom_Fly__Standard(Image_State);
            var d = D(Image_State);
            Arm_Set(d.arm.left, Backs[3], Backs[1], Backs[2], Backs[0]);
            Set(ref d.arm.left.hand, Middles[4]);
            Leg_Set(d.leg.left, Leg_Backs[F], Leg_Backs[B]);
            Foot_Set(d.foot.left, Foot_Back.fronts[B], Foot_Back.backs[B]);
        }
    }
}
