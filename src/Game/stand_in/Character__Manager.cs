using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the character model: its start-up and the start offset of a placed character.</summary>
    public sealed class Character__Manager : Component
    {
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

        public void Init() { }
    }
}
