/*
 * Sets the layer slots for the squatting poses. Init passes the pose numbers under S.squat to the
 * pose methods, most of which set both arms and then call Squat__Leg__Standard for the shared leg
 * slots. The kneeling poses differ: the ready pose is handed to standard.ground.Pick, and the
 * action poses have their own legs and leave the left arm as it was.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>Drawing order of the squatting poses: both knees up, the right leg before the body.</summary>
    public class Character__Image__Standard__Ground__Squat : Character__Image__Part
    {
        /// <summary>
        /// Gives access to the ground class for its Pick method; both this and its ground must be
        /// set before Init runs.
        /// </summary>
        public Character__Image__Standard standard;

        public void Init()
        {
            var q = S.squat;
            Squat__Standard(q.standard);
            Squat__Action();
            Squat__Fart(q.fart.ready);
            Squat__Fart(q.fart.action);
            Squat__Rock_Paper_Scissors__Ready();
            Squat__Rock_Paper_Scissors(q.rock_Paper_Scissors.rock);
            Squat__Rock_Paper_Scissors(q.rock_Paper_Scissors.paper);
            Squat__Rock_Paper_Scissors(q.rock_Paper_Scissors.scissors);
            standard.ground.Pick(q.kneel_Give.ready);
            Squat__Kneel_Give();
            Squat__Standard(q.sneeze.ready);
            Squat__Sneeze__Action(q.sneeze.action);
            Squat__Sneeze__Action(q.sneeze.end.middle);
            Squat__Sneeze__Action(q.sneeze.end.left);
            Squat__Sneeze__Action(q.sneeze.end.right);
            Squat__Sneeze__Action(q.sneeze.end.up);
            Squat__Sneeze__Action(q.sneeze.end.down);
            Squat__Umberlla(q.umberlla);
        }

        /// <summary>
        /// Shared by all the squatting poses except kneel_Give, so a change here alters every one
        /// of them.
        /// </summary>
        public void Squat__Leg__Standard(int Image_State)
        {
            Leg_Right(Image_State, Leg_Middles, Foot_Middle.fronts, B, B);
            var d = D(Image_State);
            Leg_Set(d.leg.left, Leg_Backs[B], Leg_Middles[B]);
            Foot_Set(d.foot.left, Foot_Back.fronts[B], Foot_Back.fronts[F]);
        }

        public void Squat__Standard(int Image_State)
        {
            Arm_Right(Image_State, Middles, 1, 0, 3, 2, 5, 4);
            Arm_Left(Image_State, Backs, 3, 1, 2, 0, 4, 5);
            Squat__Leg__Standard(Image_State);
        }

        public void Squat__Action_(int Image_State, int I)
        {
            Arm_Right(Image_State, Middles, 1, 0, 3, 2, 5, 4);
            if (I == 0) Arm_Left(Image_State, Backs, 3, 1, 2, 0, 4, 5);
            else Arm_Left(Image_State, Backs, 3, 1, 2, 0, 5, 4);
            Squat__Leg__Standard(Image_State);
        }

        public void Squat__Action()
        {
            var a = S.squat.action;
            for (int i = 0; i < a.Length; i++) Squat__Action_(a[i], i);
        }

        /// <summary>Both hands pushed out in front; the sleeves are kept.</summary>
        public void Squat__Fart(int Image_State)
        {
            var d = D(Image_State);
            Arm_Set(d.arm.right, Middles[1], Middles[0], Middles[3], Middles[2]);
            Set(ref d.arm.right.hand, Fronts[4]);
            Arm_Set(d.arm.left, Backs[3], Backs[1], Backs[2], Backs[0]);
            Set(ref d.arm.left.hand, Fronts[4]);
            Squat__Leg__Standard(Image_State);
        }

        public void Squat__Rock_Paper_Scissors(int Image_State)
        {
            Arm_Right(Image_State, Middles, 1, 0, 3, 2, 5, 4);
            // Written with Arm_Set because the last piece goes to Fronts while the others stay in
            // Backs. The indices match the left arm of Squat__Standard, 3, 1, 2, 0, 4, 5; only the
            // layer of the last one differs.
            Arm_Set(D(Image_State).arm.left, Backs[3], Backs[1], Backs[2], Backs[0], Backs[4], Fronts[5]);
            Squat__Leg__Standard(Image_State);
        }

        /// <summary>
        /// An alias: changing the hand game's slots changes the sneeze as well, apart from its
        /// ready pose.
        /// </summary>
        public void Squat__Sneeze__Action(int Image_State) => Squat__Rock_Paper_Scissors(Image_State);

        public void Squat__Umberlla(int Image_State)
        {
            Arm_Right(Image_State, Middles, 1, 0, 3, 2, 5, 4);
            var a = D(Image_State).arm.left;
            Arm_Set(a, Backs[3], Backs[1], Backs[2], Backs[0]);
            // The hand moves to Middles, in front of the arm pieces kept in Backs; the sleeve is
            // not written.
            Set(ref a.hand, Middles[4]);
            Squat__Leg__Standard(Image_State);
        }

        public void Squat__Kneel_Give_(int Image_State)
        {
            // Compares pose numbers, unlike Squat__Action_, which compares the index. The first
            // action pose gets 3, 0, 2, 1, 4, 5, the later ones 4, 1, 3, 2, 5, 0.
            if (Image_State == S.squat.kneel_Give.action[0]) Arm_Right(Image_State, Middles, 3, 0, 2, 1, 4, 5);
            else Arm_Right(Image_State, Middles, 4, 1, 3, 2, 5, 0);
            // Sets the right leg but not its foot, while the left side gets both.
            Leg_Set(D(Image_State).leg.right, Leg_Middles[B], Leg_Middles[F]);
            Leg_Left(Image_State, Leg_Backs, Foot_Back.backs, F, F);
        }

        public void Squat__Rock_Paper_Scissors__Ready()
        {
            foreach (int p in S.squat.rock_Paper_Scissors.ready) Squat__Rock_Paper_Scissors(p);
        }

        public void Squat__Kneel_Give()
        {
            foreach (int p in S.squat.kneel_Give.action) Squat__Kneel_Give_(p);
        }
    }
}
