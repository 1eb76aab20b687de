using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the local player: its state, its physics body, its air state and its start-of-frame record.</summary>
    public sealed class Player__Manager : Component
    {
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
        public int handheld_Tile_Id, handheld_Hand_Id;
        /// <summary>The object held or ridden; -1 when none.</summary>
        public readonly Objects_ objects = new Objects_();
        public sealed class Objects_ { public int kind_Id = -1, object_Id = -1; }
        public Player__Sprite sprite = new Player__Sprite();
        public Player__State__Standard__Ground__Static state_Ground_Static = new Player__State__Standard__Ground__Static();
        public Player__State__Standard__Air state_Air = new Player__State__Standard__Air();
        public readonly Prev prev = new Prev();
        public int updates;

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
        public void Init__Second() { }
        public void _Update() { updates++; }
    }
}
