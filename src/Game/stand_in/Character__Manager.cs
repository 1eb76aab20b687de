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
            init.Init();
        }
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
