using Engine;

namespace Zuno
{
    /// <summary>
    /// The bones of the figure: where each joint hangs on its parent when it stands still, how long the limbs are,
    /// and the forward walk from a pose's table rows to points on the figure. The pose tables are written from
    /// these numbers and the figure template is built from them, so a joint the tables place lands where the
    /// template's sprite expects it. Pixels; x is forward for a figure facing right, y is up, angles are degrees
    /// counter-clockwise, and a limb at angle 0 hangs straight down.
    /// </summary>
    public static class Character__Skeleton
    {
        // Limb lengths, joint to joint.
        public const float arm_Upper = 4f;
        public const float arm_Lower = 3.5f;
        public const float leg_Upper = 4f;
        public const float leg_Lower = 4f;
        /// <summary>Ankle above the sole.</summary>
        public const float ankle = 1f;
        /// <summary>Hip joint above the bottom of the pelvis, which is what sits on a seat or a saddle.</summary>
        public const float pelvis = 2f;
        /// <summary>Hip height of a figure standing straight: the leg and the ankle.</summary>
        public const float hip = leg_Upper + leg_Lower + ankle;

        // The trunk: the middle body turns on the hip, the chest on the middle body; the head, neck and shoulders hang on the chest.
        public static readonly Vector2 body_Upper = new Vector2(0f, 3f);
        public static readonly Vector2 body_Middle_Offset = new Vector2(0f, 1.5f);
        public static readonly Vector2 body_Upper_Offset = new Vector2(0f, 2.5f);
        public static readonly Vector2 body_Lower_Offset = new Vector2(0f, -0.5f);
        public static readonly Vector2 neck = new Vector2(0f, 5f);
        public static readonly Vector2 head = new Vector2(0f, 5.5f);
        /// <summary>The head turns about a point this far above its root.</summary>
        public const float head_Turn = 4.5f;
        public const float head_Radius = 5f;

        /// <summary>Shoulder on the chest, hip on the pelvis: x for a figure seen from the side and seen from the front.</summary>
        public const float shoulder_Y = 4f, shoulder_Side = 0.5f, shoulder_Front = 3.5f;
        public const float hip_Side = 0.5f, hip_Front = 1.5f;

        // Where a limb's picture sits on its bone: half way down.
        public static readonly Vector2 arm_Upper_Offset = new Vector2(0f, -arm_Upper * 0.5f);
        public static readonly Vector2 arm_Lower_Offset = new Vector2(0f, -arm_Lower * 0.5f);
        public static readonly Vector2 leg_Upper_Offset = new Vector2(0f, -leg_Upper * 0.5f);
        public static readonly Vector2 leg_Lower_Offset = new Vector2(0f, -leg_Lower * 0.5f);
        public static readonly Vector2 sleeve = new Vector2(0f, -1f);
        public static readonly Vector2 hand_Offset = new Vector2(0f, -1f);
        /// <summary>Where a held item or a hand extra attaches, from the wrist.</summary>
        public static readonly Vector2 grip = new Vector2(0f, -1.5f);

        /// <summary>A point <paramref name="Local"/> of a node at <paramref name="Position"/> turned by <paramref name="Angle"/>, in its parent's frame.</summary>
        public static Vector2 Place(Vector2 Position, float Angle, Vector2 Local)
        {
            float r = Angle * Mathf.Deg2Rad, c = Mathf.Cos(r), s = Mathf.Sin(r);
            return new Vector2(Position.x + c * Local.x - s * Local.y, Position.y + s * Local.x + c * Local.y);
        }

        /// <summary>A frame: origin and turn of a node in root space.</summary>
        public struct Frame
        {
            public Vector2 origin;
            public float angle;

            public Frame(Vector2 Origin, float Angle) { origin = Origin; angle = Angle; }

            /// <summary>The frame of a child placed at <paramref name="Position"/> and turned by <paramref name="Turn"/>.</summary>
            public Frame Child(Vector2 Position, float Turn) => new Frame(Point(Position), angle + Turn);

            public Vector2 Point(Vector2 Local) => Place(origin, angle, Local);
        }

        /// <summary>The figure's joints for one pose, read from the loaded tables, in root space (the ground, seat or saddle point).</summary>
        public sealed class Joints
        {
            public Frame pivot, lower, middle, upper, head, neck;
            public readonly Frame[] shoulder = new Frame[2], elbow = new Frame[2], wrist = new Frame[2], hand = new Frame[2];
            public readonly Frame[] hip = new Frame[2], knee = new Frame[2], ankle = new Frame[2];

            /// <summary>Index of the right side in the side arrays; the left is 1.</summary>
            public const int right = 0, left = 1;
        }

        public static Joints Solve(int Pose)
        {
            var j = new Joints();
            var lp = _Image.leg_Pivots[0, Pose];
            var bp = _Image.body_Pivots[0, Pose];
            var ap = _Image.arm_Pivots[0, Pose];
            var hs = _Image.hand_Sprites[0, Pose];
            j.pivot = new Frame(lp.pivot.position, 0f);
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
