using Engine;

namespace Zuno.Character
{
    /// <summary>
    /// The bones of the figure: where each joint hangs on its parent when it stands still, how long the limbs are,
    /// and the frame a joint's children are placed in. The generator writes the pose tables from these numbers, so
    /// a joint the tables place lands where its sprite expects it. Pixels; x is forward for a figure facing right,
    /// y is up, angles are degrees counter-clockwise, and a limb at angle 0 hangs straight down.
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

        /// <summary>Shoulder on the chest, hip on the pelvis: x for a figure seen from the side and seen from the front.</summary>
        public const float shoulder_Y = 4f, shoulder_Side = 0.5f, shoulder_Front = 3.5f;
        public const float hip_Side = 0.5f, hip_Front = 1.5f;

        // Where a limb's picture sits on its bone: half way down.
        public static readonly Vector2 arm_Upper_Offset = new Vector2(0f, -arm_Upper * 0.5f);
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
    }
}
