// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    public class Character__Manager
    {
        public Position_ position = new Position_();

        public sealed class Position_
        {
            public float start_Up_Offset_x;
            public float start_Up_Offset_y;
        }
    }
}
