using Zuno.Core;

using K = Zuno.Character.Character__Skeleton;

namespace Zuno.Tests.Character
{
    /// <summary>The forward walk from a pose's loaded table rows to the figure's joints, for the pose checks and the pose sheet.</summary>
    public static class Pose_Joints
    {
        /// <summary>The figure's joints for one pose, read from the loaded tables, in root space (the ground, seat or saddle point).</summary>
        public sealed class Joints
        {
            public K.Frame pivot, lower, middle, upper, head, neck;
            public readonly K.Frame[] shoulder = new K.Frame[2], elbow = new K.Frame[2], wrist = new K.Frame[2], hand = new K.Frame[2];
            public readonly K.Frame[] hip = new K.Frame[2], knee = new K.Frame[2], ankle = new K.Frame[2];

            /// <summary>Index of the right side in the side arrays; the left is 1.</summary>
            public const int right = 0;
        }

        public static Joints Solve(int Pose)
        {
            var j = new Joints();
            var lp = _Image.leg_Pivots[0, Pose];
            var bp = _Image.body_Pivots[0, Pose];
            var ap = _Image.arm_Pivots[0, Pose];
            var hs = _Image.hand_Sprites[0, Pose];
            j.pivot = new K.Frame(lp.pivot.position, 0f);
            j.lower = j.pivot.Child(bp.body.lower.pivot.position, bp.body.lower.pivot.angle);
            j.middle = j.pivot.Child(bp.body.middle.pivot.position, bp.body.middle.pivot.angle);
            j.upper = j.middle.Child(bp.body.upper.pivot.position, bp.body.upper.pivot.angle);
            j.head = j.upper.Child(bp.head.pivot.position, _Image.head_Sprites[0, Pose].root.angle);
            j.neck = j.upper.Child(bp.neck.pivot.position, _Image.neck_Sprites[0, Pose].pivot.angle);
            for (int side = 0; side < 2; side++)
            {
                var arm = side == Joints.right ? ap.right : ap.left;
                var body_Arm = side == Joints.right ? bp.arm.right : bp.arm.left;
                j.shoulder[side] = j.upper.Child(body_Arm.pivot.position, arm.upper.pivot.angle);
                j.elbow[side] = j.shoulder[side].Child(arm.lower.pivot.position, arm.lower.pivot.angle);
                var hand = side == Joints.right ? hs.right : hs.left;
                j.wrist[side] = j.elbow[side].Child(arm.hand.pivot.position, hand.hand.pivot.angle);
                j.hand[side] = j.wrist[side].Child(hand.handheld.pivot.position, 0f);

                var leg = side == Joints.right ? lp.right : lp.left;
                var body_Leg = side == Joints.right ? bp.leg.right : bp.leg.left;
                j.hip[side] = j.lower.Child(body_Leg.pivot.position, leg.upper.pivot.angle);
                j.knee[side] = j.hip[side].Child(leg.lower.pivot.position, leg.lower.pivot.angle);
                j.ankle[side] = j.knee[side].Child(leg.foot.pivot.position, leg.foot.pivot.angle);
            }
            return j;
        }
    }
}
