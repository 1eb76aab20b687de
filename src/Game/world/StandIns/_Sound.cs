// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>Sound effect ids.</summary>
    public class _Sound
    {
        public static readonly Id _id = new Id();

        /// <summary>
        /// Runs once, before the first use of the class. Static field initialisers run ahead of
        /// this body, so _id already exists when it is handed to Orders.
        /// </summary>
        static _Sound()
        {
            int count = -1;
            MyBehaviour.Orders(ref count, _id);
        }

        public sealed class Id
        {
            public Se se = new Se();

            public sealed class Se
            {
                /// <summary>
                /// No field here carries a number of its own. Each starts at 0, and the Orders call
                /// in the static constructor is given the object that holds them.
                /// </summary>
                public int tile_Add;
                public int tile_Remove;
                public int door_Bell;
                public int door_Wood;
                public int door_Glass;
                public int door_Iron;
                public int window;
                public int button_Switch;
                public int switch_Electronic;
                public int cooker_Switch;
                public int microwave_Ding;
                public int trigger;
                public int fire_Ignite;
                public int flappy_Disk;
                public int treasure_Box;
                public int tile_Break;
                public int explosion;
            }
        }
    }
}
