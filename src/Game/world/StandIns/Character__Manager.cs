// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    public class Character__Manager
    {
        public Position_ position = new Position_();
        public Speed speed = new Speed();

        public sealed class Speed
        {
            public X x = new X();

            public sealed class X
            {
                public float standard = 100f;
            }
        }

        public sealed class Position_
        {
            public float start_Up_Offset_x;
            public float start_Up_Offset_y;
        }
    }
}
