/*
 * Gives the override families a common base through which they rewrite the pose records held by
 * chr. The ladder properties read from image on each use, so they return null arrays until its
 * depth stage has run. Two kinds of writer are offered: the Arm_, Leg_Right and Leg_Left
 * forwarders take places in a ladder and let image look up the depths, while the _Set methods
 * store the numbers they are given.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>
    /// What every drawing-order override family shares: the hub whose pose records it writes, the ladders it
    /// reads, and short names for the ladders and the writers so each family reads like its table.
    /// </summary>
    public abstract class Character__Image__Part : MyBehaviour
    {
        public Manager mag;
        public Character__Manager chr;
        public Character__Image image;

        /// <summary>
        /// Looked up through properties instead of copied into fields, so a family always sees the
        /// current tables.
        /// </summary>
        protected static _Image.State S => _Image.state;
        protected static int B => _Image._depth.back;
        protected static int F => _Image._depth.front;

        // Arm ladders.
        protected int[] Tiles => image._arm.depth.tiles;
        /// <summary>
        /// These arrays are the shared ladders themselves, not copies; writing to one would change
        /// the depths every later pose reads.
        /// </summary>
        protected int[] Backs => image._arm.depth.backs;
        protected int[] Middles => image._arm.depth.middles;
        protected int[] Fronts => image._arm.depth.fronts;

        // Leg ladders.
        protected int[] Leg_Backs => image._leg.depth.backs;
        protected int[] Leg_Middles => image._leg.depth.middles;
        protected int[] Leg_Fronts => image._leg.depth.fronts;

        // Foot ladders, by layer.
        protected Character__Image._Foot.Pair Foot_Back => image._foot.depth.back;
        protected Character__Image._Foot.Pair Foot_Middle => image._foot.depth.middle;
        protected Character__Image._Foot.Pair Foot_Front => image._foot.depth.front;

        /// <summary>
        /// Valid only after Init__Common has filled the pose array; the result is the pose's live
        /// record, ready for the _Set methods.
        /// </summary>
        protected Character__Manager._Images.Depth D(int Pose) => chr._images[Pose].depth;

        /// <summary>
        /// Places here count the hand once, and image adds the hand offset to whatever is drawn
        /// after it.
        /// </summary>
        protected void Arm_Right(int Pose, int[] L, int Upper_Front, int Upper_Back, int Lower_Front, int Lower_Back, int Sleeve, int Hand) =>
            image.Init__State__Arm_Right(Pose, L, Upper_Front, Upper_Back, Lower_Front, Lower_Back, Sleeve, Hand);

        protected void Arm_Left(int Pose, int[] L, int Upper_Front, int Upper_Back, int Lower_Front, int Lower_Back, int Sleeve, int Hand) =>
            image.Init__State__Arm_Left(Pose, L, Upper_Front, Upper_Back, Lower_Front, Lower_Back, Sleeve, Hand);

        /// <summary>
        /// Foot is one ladder, so a family passes the fronts or backs of a foot pair, not the pair
        /// itself.
        /// </summary>
        protected void Leg_Right(int Pose, int[] Leg, int[] Foot, int Leg_Upper, int Foot_Upper) =>
            image.Init__State__Leg_Right(Pose, Leg, Foot, Leg_Upper, Foot_Upper);

        protected void Leg_Left(int Pose, int[] Leg, int[] Foot, int Leg_Upper, int Foot_Upper) =>
            image.Init__State__Leg_Left(Pose, Leg, Foot, Leg_Upper, Foot_Upper);

        /// <summary>Writes the six arm fields as given, with no hand shift.</summary>
        protected static void Arm_Set(Character__Manager._Image_Depth_Arm A, int Upper_Front, int Upper_Back, int Lower_Front, int Lower_Back, int Sleeve, int Hand)
        {
            // These are finished depths, normally read out of a ladder by the caller. A sleeve of
            // 5 is stored as 5, whereas Arm_Right with the hand at 4 and an offset of 2 would
            // store L[7].
            Set(ref A.upper.front, Upper_Front);
            Set(ref A.upper.back, Upper_Back);
            Set(ref A.lower.front, Lower_Front);
            Set(ref A.lower.back, Lower_Back);
            Set(ref A.sleeve, Sleeve);
            Set(ref A.hand, Hand);
        }

        /// <summary>The arm's four upper and lower pieces as given; sleeve and hand kept.</summary>
        protected static void Arm_Set(Character__Manager._Image_Depth_Arm A, int Upper_Front, int Upper_Back, int Lower_Front, int Lower_Back)
        {
            Set(ref A.upper.front, Upper_Front);
            Set(ref A.upper.back, Upper_Back);
            Set(ref A.lower.front, Lower_Front);
            Set(ref A.lower.back, Lower_Back);
        }

        /// <summary>
        /// Both depths are given, unlike Leg_Right, which derives the lower from the upper; the two
        /// can therefore come from different layers.
        /// </summary>
        protected static void Leg_Set(Character__Manager._Image_Depth_Leg L, int Upper, int Lower)
        {
            Set(ref L.upper, Upper);
            Set(ref L.lower, Lower);
        }

        /// <summary>
        /// Nothing checks that the two depths differ, so the caller has to keep upper and lower
        /// apart.
        /// </summary>
        protected static void Foot_Set(Character__Manager._Image_Depth_Foot Foot, int Upper, int Lower)
        {
            Set(ref Foot.upper, Upper);
            Set(ref Foot.lower, Lower);
        }
    }
}
