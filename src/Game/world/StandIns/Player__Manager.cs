// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    public class Player__Manager
    {
        public Physics__Manager.Physics phy = new Physics__Manager.Physics();
        public Engine.SceneObject root;
        public int state;
        public int[] dressing_Id = new int[13];
        public bool is_Tile_Change;
        public Player__State__Standard__Air state_Air = new Player__State__Standard__Air();
    }
}
