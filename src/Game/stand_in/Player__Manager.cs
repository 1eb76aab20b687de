using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the local player: its state, its physics body, its air state and its start-of-frame record.</summary>
    public sealed class Player__Manager : Component
    {
        public Manager mag;
        public int state;
        // A body the size of a character, standing on its bottom middle, until the player's own set-up exists.
        public Physics__Manager.Physics phy = new Physics__Manager.Physics
        {
            direction = MyBehaviour.right,
            collider = { _size = { width = 10f, height = 20f }, size = new Vector2(10f, 20f), left = -5f, right = 5f, top = 20f, middle = new Vector2(0f, 10f) },
        };
        public SceneObject root;
        public int[] dressing_Id = new int[13];
        public bool is_Tile_Change;
        public Player__State__Standard__Air state_Air = new Player__State__Standard__Air();
        public readonly Prev prev = new Prev();
        public int updates;
        // Drawn as the stand-in figure until the player core draws the dressed player.
        public Player__Figure figure;

        public sealed class Prev
        {
            public readonly Physics__Manager.Physics.Position_ position = new Physics__Manager.Physics.Position_();
            public int direction;
            public readonly Speed speed = new Speed();
            public readonly Physics__Manager.Physics.Root root = new Physics__Manager.Physics.Root();
            public int state;
            public sealed class Speed { public float x, y; }
        }

        public void Init__First() { }
        /// <summary>
        /// The player's root where the display keeps it, with the stand-in figure standing on it, and a body the
        /// physics can probe under the figure's feet.
        /// </summary>
        public void Init__Second()
        {
            if (mag == null || figure != null) return;
            mag.physics?._New(ref phy, phy.position.world, 10f, 20f, Physics__Manager._collider.pivot_Type.bottom);
            root ??= new SceneObject("Player");
            figure = Player__Figure.Build(mag, root);
        }

        public void _Update()
        {
            updates++;
            figure?._Update();
        }
    }
}
