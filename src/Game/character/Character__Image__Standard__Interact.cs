/*
 * Sets the layer slots for the stair walks and the climbing poses. Init hands the pose numbers
 * from S to cycle methods, which give each frame of an array to a step method, and the steps
 * combine one method per arm with one for the legs. Walking up has a standard and an umbrella
 * cycle that differ in the right arm; walking down uses one cycle method for both. Arms stay in
 * Backs throughout, so only the order inside that layer varies.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>Drawing order of walking up and down stairs and of climbing.</summary>
    public class Character__Image__Standard__Interact : Character__Image__Part
    {
        public void Init()
        {
            var s = S;
            Walk__Back__Standard();
            Walk__Back__Umberlla();
            Walk__Front(s.walk.front.standard);
            Walk__Front(s.walk.front.umberlla);
            Climb__Move();
            Climb__Action();
            // The ready pose uses the plain climbing slots; the bubble's move poses have a right
            // arm order of their own.
            Climb__Move_(s.climb.blow_Bubble.ready);
            Climb__Blow_Bubble();
            Climb__Action_(s.climb.slash.action);
            Climb__Action_(s.climb.slash.end);
            Climb__Gun_Shoot();
        }

        // ---- arms: the back of the figure faces us, so every arm is in the back layer ----

        public void Walk__Back__1__Arm_Right(int Image_State) => Arm_Right(Image_State, Backs, 4, 2, 3, 1, 5, 0);
        // The hand goes first so that no two pieces of the arm share a slot.
        public void Walk__Back__1__Arm_Left(int Image_State) => Arm_Left(Image_State, Backs, 4, 2, 3, 1, 5, 0);
        /// <summary>
        /// Frames 2 and 3 give the right arm 1, 0, 3, 2, 5, 4 and the left arm 4, 2, 3, 1, 5, 0.
        /// Frames 5 and 6 exchange the two orders, as the other side leads.
        /// </summary>
        public void Walk__Back__2__Arm_Right(int Image_State) => Arm_Right(Image_State, Backs, 1, 0, 3, 2, 5, 4);
        public void Walk__Back__2__Arm_Left(int Image_State) => Arm_Left(Image_State, Backs, 4, 2, 3, 1, 5, 0);
        public void Walk__Back__3__Arm_Right(int Image_State) => Arm_Right(Image_State, Backs, 1, 0, 3, 2, 5, 4);
        public void Walk__Back__3__Arm_Left(int Image_State) => Arm_Left(Image_State, Backs, 4, 2, 3, 1, 5, 0);
        public void Walk__Back__5__Arm_Right(int Image_State) => Arm_Right(Image_State, Backs, 4, 2, 3, 1, 5, 0);
        public void Walk__Back__5__Arm_Left(int Image_State) => Arm_Left(Image_State, Backs, 1, 0, 3, 2, 5, 4);
        public void Walk__Back__6__Arm_Right(int Image_State) => Arm_Right(Image_State, Backs, 4, 2, 3, 1, 5, 0);
        public void Walk__Back__6__Arm_Left(int Image_State) => Arm_Left(Image_State, Backs, 1, 0, 3, 2, 5, 4);
        /// <summary>
        /// The same order as in frames 1, 5 and 6 of the standard walk, so the umbrella changes the
        /// result only in frames 2 and 3, and the right arm keeps one order through the whole
        /// cycle.
        /// </summary>
        public void Walk__Back__Umberlla__Arm_Right(int Image_State) => Arm_Right(Image_State, Backs, 4, 2, 3, 1, 5, 0);
        public void Walk__Front__Arm__Right(int Image_State) => Arm_Right(Image_State, Backs, 4, 2, 3, 1, 5, 0);
        public void Walk__Front__Arm__Left(int Image_State) => Arm_Left(Image_State, Backs, 4, 2, 3, 1, 5, 0);

        // ---- legs ----

        void Walk__Leg(int Image_State, int[] Foot_Right, int Leg_Right_Upper, int[] Foot_Left, int Leg_Left_Upper)
        {
            // The last argument is fixed to B for both legs; callers choose only the foot layers
            // and the upper leg indices.
            Leg_Right(Image_State, Leg_Middles, Foot_Right, Leg_Right_Upper, B);
            Leg_Left(Image_State, Leg_Middles, Foot_Left, Leg_Left_Upper, B);
        }

        public void Walk__Back__1__Leg(int Image_State) => Walk__Leg(Image_State, Foot_Middle.fronts, B, Foot_Middle.fronts, B);
        /// <summary>
        /// Frames 2 and 5 are mirror images: the foot in Foot_Middle.backs and the upper index F
        /// are on the right here and on the left in frame 5. Frames 3 and 6 mirror each other the
        /// same way, with both feet in fronts.
        /// </summary>
        public void Walk__Back__2__Leg(int Image_State) => Walk__Leg(Image_State, Foot_Middle.backs, F, Foot_Middle.fronts, B);
        public void Walk__Back__3__Leg(int Image_State) => Walk__Leg(Image_State, Foot_Middle.fronts, F, Foot_Middle.fronts, B);
        public void Walk__Back__5__Leg(int Image_State) => Walk__Leg(Image_State, Foot_Middle.fronts, B, Foot_Middle.backs, F);
        public void Walk__Back__6__Leg(int Image_State) => Walk__Leg(Image_State, Foot_Middle.fronts, B, Foot_Middle.fronts, F);
        /// <summary>
        /// Walking down uses F for both upper legs in all its frames; only the foot layers change
        /// between steps.
        /// </summary>
        public void Walk__Front__1__Leg(int Image_State) => Walk__Leg(Image_State, Foot_Middle.fronts, F, Foot_Middle.fronts, F);
        public void Walk__Front__2__Leg(int Image_State) => Walk__Leg(Image_State, Foot_Middle.backs, F, Foot_Middle.fronts, F);
        public void Walk__Front__5__Leg(int Image_State) => Walk__Leg(Image_State, Foot_Middle.fronts, F, Foot_Middle.backs, F);

        /// <summary>
        /// Both legs and feet are in the back layers, unlike in the walks, which keep them in the
        /// middle ones. All climbing poses share this.
        /// </summary>
        public void Climb__Leg(int Image_State)
        {
            Leg_Right(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
            Leg_Left(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
        }

        // ---- walk steps ----

        public void Walk__Back__2(int P) { Walk__Back__2__Arm_Right(P); Walk__Back__2__Arm_Left(P); Walk__Back__2__Leg(P); }
        public void Walk__Back__3(int P) { Walk__Back__3__Arm_Right(P); Walk__Back__3__Arm_Left(P); Walk__Back__3__Leg(P); }
        public void Walk__Back__5(int P) { Walk__Back__5__Arm_Right(P); Walk__Back__5__Arm_Left(P); Walk__Back__5__Leg(P); }
        public void Walk__Back__6(int P) { Walk__Back__6__Arm_Right(P); Walk__Back__6__Arm_Left(P); Walk__Back__6__Leg(P); }

        /// <summary>
        /// The three calls write different pieces, so their order here has no effect.
        /// </summary>
        public void Walk__Back__1__Standard(int P) { Walk__Back__1__Arm_Left(P); Walk__Back__1__Leg(P); Walk__Back__1__Arm_Right(P); }
        public void Walk__Back__2__Standard(int P) { Walk__Back__2(P); Walk__Back__2__Arm_Right(P); }
        public void Walk__Back__3__Standard(int P) { Walk__Back__3(P); Walk__Back__3__Arm_Right(P); }
        public void Walk__Back__5__Standard(int P) { Walk__Back__5(P); Walk__Back__5__Arm_Right(P); }
        public void Walk__Back__6__Standard(int P) { Walk__Back__6(P); Walk__Back__6__Arm_Right(P); }

        public void Walk__Back__1__Umberlla(int P) { Walk__Back__1__Arm_Left(P); Walk__Back__1__Leg(P); Walk__Back__Umberlla__Arm_Right(P); }
        /// <summary>
        /// The umbrella arm must come after Walk__Back__2, which sets the right arm too: 1, 0, 3,
        /// 2, 5, 4 is replaced by 4, 2, 3, 1, 5, 0. In the reverse order the umbrella slots would
        /// be lost.
        /// </summary>
        public void Walk__Back__2__Umberlla(int P) { Walk__Back__2(P); Walk__Back__Umberlla__Arm_Right(P); }
        public void Walk__Back__3__Umberlla(int P) { Walk__Back__3(P); Walk__Back__Umberlla__Arm_Right(P); }
        public void Walk__Back__5__Umberlla(int P) { Walk__Back__5(P); Walk__Back__Umberlla__Arm_Right(P); }
        public void Walk__Back__6__Umberlla(int P) { Walk__Back__6(P); Walk__Back__Umberlla__Arm_Right(P); }

        /// <summary>
        /// The arms are the same in all the walking-down steps, so the steps differ only in their
        /// legs.
        /// </summary>
        public void Walk__Front__1(int P) { Walk__Front__Arm__Right(P); Walk__Front__Arm__Left(P); Walk__Front__1__Leg(P); }
        public void Walk__Front__2(int P) { Walk__Front__Arm__Right(P); Walk__Front__Arm__Left(P); Walk__Front__2__Leg(P); }
        public void Walk__Front__5(int P) { Walk__Front__Arm__Right(P); Walk__Front__Arm__Left(P); Walk__Front__5__Leg(P); }

        /// <summary>Walking up: the fourth frame repeats the first.</summary>
        public void Walk__Back__Standard()
        {
            // Needs at least six entries; a shorter array throws partway, with the earlier frames
            // already written.
            var w = S.walk.back.standard;
            Walk__Back__1__Standard(w[0]);
            Walk__Back__2__Standard(w[1]);
            Walk__Back__3__Standard(w[2]);
            Walk__Back__1__Standard(w[3]);
            Walk__Back__5__Standard(w[4]);
            Walk__Back__6__Standard(w[5]);
        }

        public void Walk__Back__Umberlla()
        {
            var w = S.walk.back.umberlla;
            Walk__Back__1__Umberlla(w[0]);
            Walk__Back__2__Umberlla(w[1]);
            Walk__Back__3__Umberlla(w[2]);
            // The fourth frame reuses the first step here too, which is why there is no step
            // method numbered 4.
            Walk__Back__1__Umberlla(w[3]);
            Walk__Back__5__Umberlla(w[4]);
            Walk__Back__6__Umberlla(w[5]);
        }

        /// <summary>
        /// Needs six entries as well, but follows another pattern: steps 1, 2, 2, 1, 5, 5. Frames 2
        /// and 3 therefore share all their slots, as do frames 5 and 6.
        /// </summary>
        public void Walk__Front(int[] Image_States)
        {
            Walk__Front__1(Image_States[0]);
            Walk__Front__2(Image_States[1]);
            Walk__Front__2(Image_States[2]);
            Walk__Front__1(Image_States[3]);
            Walk__Front__5(Image_States[4]);
            Walk__Front__5(Image_States[5]);
        }

        // ---- climbing ----

        public void Climb__Move_(int Image_State)
        {
            Arm_Right(Image_State, Backs, 4, 2, 3, 1, 5, 0);
            Arm_Left(Image_State, Backs, 4, 2, 3, 1, 5, 0);
            Climb__Leg(Image_State);
        }

        public void Climb__Action_(int Image_State)
        {
            // The first action pose ends in 4, 5 and the rest in 5, 4. The slash poses come
            // through here too and take the else branch unless their number equals
            // climb.action[0], so that array must not be empty.
            if (Image_State == S.climb.action[0]) Arm_Right(Image_State, Backs, 3, 1, 2, 0, 4, 5);
            else Arm_Right(Image_State, Backs, 3, 1, 2, 0, 5, 4);
            Arm_Left(Image_State, Backs, 4, 2, 3, 1, 5, 0);
            Climb__Leg(Image_State);
        }

        public void Climb__Blow_Bubble__Move_(int Image_State)
        {
            // Differs from Climb__Move_ only in the right arm, where the indices 1 and 2 have
            // changed places.
            Arm_Right(Image_State, Backs, 4, 1, 3, 2, 5, 0);
            Arm_Left(Image_State, Backs, 4, 2, 3, 1, 5, 0);
            Climb__Leg(Image_State);
        }

        public void Climb__Gun_Shoot_(int Image_State) => Climb__Move_(Image_State);

        /// <summary>
        /// These loops accept arrays of any length, and an empty one simply writes nothing, unlike
        /// the walk cycles with their fixed frames.
        /// </summary>
        public void Climb__Move() { foreach (int p in S.climb.move) Climb__Move_(p); }
        public void Climb__Action() { foreach (int p in S.climb.action) Climb__Action_(p); }
        public void Climb__Blow_Bubble() { foreach (int p in S.climb.blow_Bubble.move) Climb__Blow_Bubble__Move_(p); }

        public void Climb__Gun_Shoot()
        {
            Climb__Gun_Shoot_(S.climb.gun_Shoot.shoot);
            Climb__Gun_Shoot_(S.climb.gun_Shoot.end);
        }
    }
}
