using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the character model: its start-up and the start offset of a placed character.</summary>
    public sealed class Character__Manager : Component
    {
        public readonly Position_ position = new Position_();

        public sealed class Position_
        {
            public float start_Up_Offset_x;
            public float start_Up_Offset_y;
        }

        public void Init() { }
    }
}
