// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    public class Player__Manager
    {
        // A body the size of a character, standing on its bottom middle, until the player's own set-up exists.
        public Physics__Manager.Physics phy = new Physics__Manager.Physics
        {
            direction = MyBehaviour.right,
            collider = { _size = { width = 10f, height = 20f }, size = new Engine.Vector2(10f, 20f), left = -5f, right = 5f, top = 20f, middle = new Engine.Vector2(0f, 10f) },
        };
        public Engine.SceneObject root;
        public int state;
        public int[] dressing_Id = new int[13];
        public bool is_Tile_Change;
        public Player__State__Standard__Air state_Air = new Player__State__Standard__Air();
    }
}
