/*
 * Sets the layer slots for the poses on the ground, and starts the squatting ones through
 * squat.Init. Init passes each pose number from S to a pose method; these are built from small arm
 * and leg helpers, so one helper often serves several poses and a change to it shows in all of
 * them. Pieces that are not named keep their slots. Run cycles go through Run, which combines a
 * leg method per frame with an arm method chosen by the run type. Some helpers are also called
 * from the airborne and squatting classes.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>Drawing order of the poses on the ground: idle styles, stun, bear slap, pick, squat, down, runs, dash, brake, slide.</summary>
    public class Character__Image__Standard__Ground : Character__Image__Part
    {
        /// <summary>
        /// Must be set before Init, which calls it midway: a null would leave the poses after Pick
        /// unwritten.
        /// </summary>
        public Character__Image__Standard__Ground__Squat squat;

        public void Init()
        {
            var s = S;
            Idle__Leg_Close(s.idle.standard.droop.close);
            Idle__Pocket(s.idle.standard.pocket);
            Idle__Slim(s.idle.standard.slim);
            Idle__Leg_Close(s.idle.standard.kimono);

            // The plain carry pose changes the left arm only; the close and kimono variants add
            // the legs.
            Idle__Carry__Arm_Left(s.idle.carry.standard);
            Idle__Carry__Arm_Left(s.idle.carry.droop.standard);
            Idle__Carry__Leg_Close(s.idle.carry.droop.close);
            Idle__Carry__Pocket();
            Idle__Carry__Slim();
            Idle__Carry__Leg_Close(s.idle.carry.kimono);

            Idle__Leg_Close(s.idle.umberlla.droop.close);
            Idle__Pocket(s.idle.umberlla.pocket);
            // Only the legs are written for this slim pose, not the arms that Idle__Slim would
            // set.
            Idle__Leg_Close(s.idle.umberlla.slim);
            Idle__Leg_Close(s.idle.umberlla.kimono);

            // The stun array needs at least two entries, and each has its own method.
            Stun_1(s.stun[0]);
            Stun_2(s.stun[1]);

            var bear = s.slap_Bear;
            Slap_Bear__Standard__1(bear.standard._1._1);
            Slap_Bear__Standard__1(bear.standard._1._2);
            Slap_Bear__Close__1(bear.close._1._1);
            Slap_Bear__Close__1(bear.close._1._2);
            // In the second stage the arms are left alone and only the legs are closed, while the
            // first stage also moves both arms.
            Idle__Leg_Close(bear.close._2._1);
            Idle__Leg_Close(bear.close._2._2);
            Slap_Bear__Pocket__1(bear.pocket._1._1);
            Slap_Bear__Pocket__1(bear.pocket._1._2);
            Idle__Pocket(bear.pocket._2._1);
            Idle__Pocket(bear.pocket._2._2);
            // Both stages of the slim variant use the idle slim slots, so a change to Idle__Slim
            // alters these four poses too.
            Idle__Slim(bear.slim._1._1);
            Idle__Slim(bear.slim._1._2);
            Idle__Slim(bear.slim._2._1);
            Idle__Slim(bear.slim._2._2);
            Idle__Leg_Close(bear.kimono._1._1);
            Idle__Leg_Close(bear.kimono._1._2);
            Idle__Leg_Close(bear.kimono._2._1);
            Idle__Leg_Close(bear.kimono._2._2);

            Pick(s.pick);
            squat.Init();
            Down(s.down);

            // These type numbers must be the ones Run__Type compares with; an unmatched number
            // gets leg slots but no arm slots.
            var run = image._run;
            Run(s.run.standard, run.standard);
            Run(s.run.carry, run.carry);
            Run(s.run.throw_Charge, run.throw_Charge);
            Run(s.run.umberlla, run.umberlla);
            Run(s.run.blow_Bubble, run.blow_Bubble);

            Dash__Standard();
            Dash__Gun_Shoot();

            Brake(s.brake.standard);
            Brake__Carry(s.brake.carry);
            Brake__Slash(s.brake.slash);
            Brake(s.brake.gun_Shoot.shoot);
            Brake(s.brake.gun_Shoot.end);

            Slide(s.slide.standard);
            Slide(s.slide.umberlla);
        }

        // ---- idle styles ----

        /// <summary>Legs together: both shins and both feet behind.</summary>
        public void Idle__Leg_Close(int Image_State)
        {
            var d = D(Image_State);
            // Only the lower piece is set, so the upper piece of each leg keeps its slot.
            Set(ref d.leg.right.lower, Leg_Backs[B]);
            Foot_Set(d.foot.right, Foot_Back.fronts[B], Foot_Back.fronts[F]);
            Set(ref d.leg.left.lower, Leg_Backs[B]);
            Foot_Set(d.foot.left, Foot_Back.fronts[B], Foot_Back.fronts[F]);
        }

        /// <summary>Right hand in the pocket: the arm behind the body, the hand over it; the sleeve is kept.</summary>
        public void Idle__Pocket__Arm_Right(int Image_State)
        {
            var a = D(Image_State).arm.right;
            Arm_Set(a, Middles[1], Backs[0], Backs[2], Backs[1]);
            Set(ref a.hand, Middles[4]);
        }

        public void Idle__Pocket(int Image_State) => Idle__Pocket__Arm_Right(Image_State);

        /// <summary>
        /// Uses the same six slots as Pick and Run__Throw_Charge__Arm_Right, each written out
        /// separately; changing one does not change the others.
        /// </summary>
        public void Idle__Slim__Arm_Right(int Image_State) => Arm_Right(Image_State, Middles, 1, 0, 3, 2, 5, 4);

        public void Idle__Slim__Arm_Left(int Image_State) => Arm_Left(Image_State, Backs, 3, 1, 2, 0, 5, 4);

        public void Idle__Slim(int Image_State)
        {
            Idle__Slim__Arm_Right(Image_State);
            Idle__Slim__Arm_Left(Image_State);
            Idle__Leg_Close(Image_State);
        }

        /// <summary>
        /// Compared with the slim left arm, the last index is 0 instead of 4. The six numbers are
        /// again a permutation of 0 to 5, so no slot is used twice.
        /// </summary>
        public void Idle__Carry__Arm_Left(int Image_State) => Arm_Left(Image_State, Backs, 4, 1, 3, 2, 5, 0);

        public void Idle__Carry__Leg_Close(int Image_State)
        {
            Idle__Carry__Arm_Left(Image_State);
            Idle__Leg_Close(Image_State);
        }

        /// <summary>
        /// Combines the pocket right arm with the carrying left arm. They write different arms, so
        /// their order does not matter, and the legs stay untouched.
        /// </summary>
        public void Idle__Carry__Pocket()
        {
            int p = S.idle.carry.pocket;
            Idle__Pocket__Arm_Right(p);
            Idle__Carry__Arm_Left(p);
        }

        public void Idle__Carry__Slim()
        {
            int p = S.idle.carry.slim;
            Idle__Slim__Arm_Right(p);
            Idle__Carry__Arm_Left(p);
            Idle__Leg_Close(p);
        }

        // ---- stun, bear, pick, down ----

        public void Stun_1(int Image_State)
        {
            Leg_Right(Image_State, Leg_Middles, Foot_Back.fronts, F, F);
            Leg_Left(Image_State, Leg_Middles, Foot_Middle.fronts, B, B);
        }

        public void Stun_2(int Image_State)
        {
            var d = D(Image_State);
            // Moves the hand alone to Fronts; the rest of the right arm, the left leg and both
            // feet are not written.
            Set(ref d.arm.right.hand, Fronts[0]);
            Arm_Left(Image_State, Backs, 4, 1, 3, 2, 5, 0);
            Leg_Set(d.leg.right, Leg_Middles[B], Leg_Middles[F]);
        }

        public void Slap_Bear__Standard__1(int Image_State)
        {
            // Ends in 4, 5 where the slim idle arm ends in 5, 4; the first four indices are the
            // same.
            Arm_Right(Image_State, Middles, 1, 0, 3, 2, 4, 5);
            Arm_Left(Image_State, Backs, 5, 0, 3, 2, 4, 1);
        }

        public void Slap_Bear__Close__1(int Image_State)
        {
            Slap_Bear__Standard__1(Image_State);
            Idle__Leg_Close(Image_State);
        }

        public void Slap_Bear__Pocket__1(int Image_State)
        {
            Idle__Pocket__Arm_Right(Image_State);
            // The left arm has its own order here, 2, 0, 4, 3, 5, 1, so this pose cannot simply
            // reuse Slap_Bear__Standard__1.
            Arm_Left(Image_State, Backs, 2, 0, 4, 3, 5, 1);
        }

        /// <summary>
        /// Called from the squatting class as well, for the ready pose of kneel_Give.
        /// </summary>
        public void Pick(int Image_State)
        {
            Arm_Right(Image_State, Middles, 1, 0, 3, 2, 5, 4);
            Leg_Right(Image_State, Leg_Middles, Foot_Back.fronts, B, B);
        }

        public void Down(int Image_State)
        {
            var d = D(Image_State);
            Set(ref d.arm.right.hand, Fronts[0]);
            Foot_Set(d.foot.right, Foot_Back.fronts[B], Foot_Back.fronts[F]);
        }

        // ---- brake, slide, dash ----

        public void Brake(int Image_State)
        {
            Arm_Right(Image_State, Backs, 3, 1, 2, 0, 5, 4);
            Arm_Left(Image_State, Middles, 3, 1, 2, 0, 5, 4);
            Brake__Leg(Image_State);
        }

        public void Brake__Carry(int Image_State)
        {
            Arm_Right(Image_State, Backs, 3, 1, 2, 0, 5, 4);
            Arm_Left(Image_State, Middles, 4, 2, 3, 1, 5, 0);
            Brake__Leg(Image_State);
        }

        void Brake__Leg(int Image_State)
        {
            Leg_Right(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
            Leg_Left(Image_State, Leg_Middles, Foot_Middle.fronts, F, B);
        }

        /// <summary>
        /// Reverses the sides of Brake: here the right arm and leg are in the middle layers and the
        /// left ones in the back layers, which is why Brake__Leg is not used.
        /// </summary>
        public void Brake__Slash(int Image_State)
        {
            Arm_Right(Image_State, Middles, 4, 2, 3, 1, 5, 0);
            Arm_Left(Image_State, Backs, 3, 1, 4, 2, 5, 0);
            Leg_Right(Image_State, Leg_Middles, Foot_Middle.fronts, F, B);
            Leg_Left(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
        }

        /// <summary>
        /// Sets the feet only, the right one in Foot_Front and the left one in Foot_Middle. The
        /// airborne umbrella float uses it too.
        /// </summary>
        public void Slide(int Image_State)
        {
            var d = D(Image_State);
            Foot_Set(d.foot.right, Foot_Front.backs[B], Foot_Front.backs[F]);
            Foot_Set(d.foot.left, Foot_Middle.fronts[B], Foot_Middle.fronts[F]);
        }

        public void Dash__Standard_(int Image_State) => Arm_Right(Image_State, Fronts, 3, 1, 2, 0, 5, 4);

        public void Dash__Gun_Shoot_(int Image_State) => Arm_Right(Image_State, Middles, 4, 2, 3, 1, 5, 0);

        public void Dash__Standard()
        {
            var dash = S.dash;
            // One index walks both arrays, so carry must be at least as long as standard: with 3
            // standard and 2 carry entries the third pass throws. Extra carry entries would be
            // skipped.
            for (int i = 0; i < dash.standard.Length; i++)
            {
                Dash__Standard_(dash.standard[i]);
                Dash__Standard_(dash.carry[i]);
            }
        }

        public void Dash__Gun_Shoot()
        {
            var g = S.dash.gun_Shoot;
            // The same pairing as in Dash__Standard: the length comes from shoot, so end needs at
            // least as many entries.
            for (int i = 0; i < g.shoot.Length; i++)
            {
                Dash__Gun_Shoot_(g.shoot[i]);
                Dash__Gun_Shoot_(g.end[i]);
            }
        }

        // ---- run cycles ----

        public void Run__Leg__1(int Image_State) => Leg_Left(Image_State, Leg_Middles, Foot_Middle.fronts, F, B);

        public void Run__Leg__2(int Image_State)
        {
            Leg_Right(Image_State, Leg_Backs, Foot_Back.backs, F, F);
            Leg_Left(Image_State, Leg_Middles, Foot_Middle.fronts, F, B);
        }

        /// <summary>
        /// The two slots come in the reverse order of those in Down, with the same foot layer.
        /// </summary>
        public void Run__Leg__3(int Image_State) => Foot_Set(D(Image_State).foot.right, Foot_Back.fronts[F], Foot_Back.fronts[B]);

        public void Run__Leg__4(int Image_State)
        {
            var d = D(Image_State);
            Foot_Set(d.foot.right, Foot_Middle.backs[F], Foot_Middle.backs[B]);
            Foot_Set(d.foot.left, Foot_Back.fronts[B], Foot_Back.fronts[F]);
        }

        public void Run__Leg__5(int Image_State) => Leg_Set(D(Image_State).leg.left, Leg_Middles[F], Leg_Backs[B]);

        public void Run__Leg__6(int Image_State) => Foot_Set(D(Image_State).foot.left, Foot_Back.backs[F], Foot_Back.backs[B]);

        public void Run__Leg__7(int Image_State)
        {
            var d = D(Image_State);
            Leg_Set(d.leg.right, Leg_Middles[F], Leg_Backs[B]);
            Foot_Set(d.foot.right, Foot_Middle.fronts[B], Foot_Middle.fronts[F]);
            Foot_Set(d.foot.left, Foot_Back.backs[B], Foot_Back.backs[F]);
        }

        public void Run__Leg__8(int Image_State)
        {
            Leg_Right(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
            Foot_Set(D(Image_State).foot.left, Foot_Back.backs[B], Foot_Back.backs[F]);
        }

        /// <summary>
        /// Applied to the standard run only, in its fifth frame; the eighth frame has the matching
        /// left arm method.
        /// </summary>
        public void Run__Standard__5__Arm_Right(int Image_State) => Arm_Right(Image_State, Middles, 3, 1, 2, 0, 5, 4);

        public void Run__Standard__8__Arm_Left(int Image_State) => Arm_Left(Image_State, Backs, 4, 1, 3, 2, 5, 0);

        public void Run__Carry__Arm_Left(int Image_State) => Arm_Left(Image_State, Backs, 4, 3, 2, 1, 5, 0);

        public void Run__Throw_Charge__Arm_Right(int Image_State) => Arm_Right(Image_State, Middles, 1, 0, 3, 2, 5, 4);

        /// <summary>The umbrella held high on the left: the arm behind, the hand over the body; the sleeve is kept.</summary>
        public void Run__Umberlla__Arm_Left(int Image_State)
        {
            var a = D(Image_State).arm.left;
            Arm_Set(a, Backs[5], Backs[3], Backs[4], Backs[2]);
            Set(ref a.hand, Middles[3]);
        }

        public void Run__Type(int Image_State, int Type)
        {
            var run = image._run;
            // At most one branch runs, and the standard type matches none, so its arms are set
            // only by Run__5 and Run__8. Throw_charge changes the right arm and the other types
            // the left. Blow_bubble shares the umbrella arm.
            if (Type == run.carry) Run__Carry__Arm_Left(Image_State);
            else if (Type == run.throw_Charge) Run__Throw_Charge__Arm_Right(Image_State);
            else if (Type == run.umberlla || Type == run.blow_Bubble) Run__Umberlla__Arm_Left(Image_State);
        }

        public void Run__1(int Image_State, int Type) { Run__Leg__1(Image_State); Run__Type(Image_State, Type); }
        public void Run__2(int Image_State, int Type) { Run__Leg__2(Image_State); Run__Type(Image_State, Type); }
        public void Run__3(int Image_State, int Type) { Run__Leg__3(Image_State); Run__Type(Image_State, Type); }
        public void Run__4(int Image_State, int Type) { Run__Leg__4(Image_State); Run__Type(Image_State, Type); }

        /// <summary>
        /// For throw_Charge, the standard arm is skipped and Run__Type then gives the right arm 1,
        /// 0, 3, 2, 5, 4. For standard, the arm gets 3, 1, 2, 0, 5, 4 and Run__Type does nothing.
        /// </summary>
        public void Run__5(int Image_State, int Type)
        {
            Run__Leg__5(Image_State);
            if (Type == image._run.standard) Run__Standard__5__Arm_Right(Image_State);
            Run__Type(Image_State, Type);
        }

        public void Run__6(int Image_State, int Type) { Run__Leg__6(Image_State); Run__Type(Image_State, Type); }
        public void Run__7(int Image_State, int Type) { Run__Leg__7(Image_State); Run__Type(Image_State, Type); }

        public void Run__8(int Image_State, int Type)
        {
            Run__Leg__8(Image_State);
            if (Type == image._run.standard) Run__Standard__8__Arm_Left(Image_State);
            Run__Type(Image_State, Type);
        }

        /// <summary>One run cycle of eight poses.</summary>
        public void Run(int[] Image_States, int Type)
        {
            Run__1(Image_States[0], Type);
            Run__2(Image_States[1], Type);
            Run__3(Image_States[2], Type);
            Run__4(Image_States[3], Type);
            Run__5(Image_States[4], Type);
            Run__6(Image_States[5], Type);
            Run__7(Image_States[6], Type);
            Run__8(Image_States[7], Type);
        }
    }
}
