// Stand-in until the character model arrives; the swing tuning of the tile-bound states waits here with it.
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the character model: its start-up and the start offset of a placed character.</summary>
    public sealed class Character__Manager : Component
    {
        public Manager mag;
        public Character__State state;
        public Character__Init init;
        public Character__Image image;
        public _Images[] _images;
        public readonly Position_ position = new Position_();
        public readonly Speed speed = new Speed();

        public sealed class Speed
        {
            public readonly X x = new X();
            public sealed class X { public float standard = 100f; }
        }

        public sealed class Position_
        {
            public float start_Up_Offset_x;
            public float start_Up_Offset_y;
        }

        /// <summary>The state catalogue is numbered last, once everything it names exists.</summary>
        public void Init()
        {
            image?.Init();
            init.Init();
        }

        /// <summary>The drawing order of one pose: which layer and slot of the figure's band each piece takes.</summary>
        public sealed class _Images
        {
            public bool enable = true;
            public readonly Depth depth = new Depth();

            public sealed class Depth
            {
                public int hat;
                public int head;
                public readonly Arm arm = new Arm();
                public readonly Leg leg = new Leg();
                public readonly Foot foot = new Foot();

                public sealed class Arm { public readonly _Image_Depth_Arm right = new _Image_Depth_Arm(), left = new _Image_Depth_Arm(); }
                public sealed class Leg { public readonly _Image_Depth_Leg right = new _Image_Depth_Leg(), left = new _Image_Depth_Leg(); }
                public sealed class Foot { public readonly _Image_Depth_Foot right = new _Image_Depth_Foot(), left = new _Image_Depth_Foot(); }
            }
        }

        public sealed class _Image_Depth_Arm
        {
            public readonly Pair upper = new Pair();
            public readonly Pair lower = new Pair();
            public int sleeve;
            public int hand;

            public sealed class Pair { public int front; public int back; }
        }

        public sealed class _Image_Depth_Leg { public int upper; public int lower; }
        public sealed class _Image_Depth_Foot { public int upper; public int lower; }
    }

    /// <summary>The swing's frames and speeds, in swing frames per second.</summary>
    public class Character__State__Special__Tile
    {
        public static readonly Swing _swing = new Swing();

        public sealed class Swing
        {
            public int step_Max = 18;
            public readonly Speed speed = new Speed();

            public sealed class Speed
            {
                public float add = 1f, accelerate = 1f, decelerate = 1f;
                public float middle_Ratio = 0.4f, max_Ratio = 1.5f, min_Ratio = 0.3f;
                public float middle = 7.2f, max = 27f, min = 5.4f;
            }
        }
    }
}
