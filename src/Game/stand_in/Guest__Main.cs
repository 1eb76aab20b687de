// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    public class Guest__Main
    {
        public Physics__Manager.Physics phy = new Physics__Manager.Physics();
        public int[] dressing_Id = new int[13];
        /// <summary>The account name the notices show.</summary>
        public string user_Name = "";
        public string name = "";
        public int state;
        public readonly Guest__State _state = new Guest__State();
    }
}
