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
        // Building mode starts on, as the play screen starts with its toolbar.
        public bool is_Tile_Change = true;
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
        public Manager mag;
        public SceneObject arrow_Pivot;
        public Player__State__Special__Tile__Tourist_Train tourist_Train = new Player__State__Special__Tile__Tourist_Train();
        // Tiles per second the direction keys carry the view, until the player walks by itself.
        public float pan_Speed = 8f;

        public bool Term_State(int Id) => state == Id;

        public void _Update()
        {
            updates++;
            Pan();
        }

        // The direction keys move the player's place, and the view with it, round the wrapping world.
        void Pan()
        {
            var input = mag?.input;
            var t = mag?.tile;
            if (input == null || t?.tiles == null) return;
            float dx = input.direction.horizontal, dy = input.direction.vertical;
            if (dx == 0f && dy == 0f) return;
            float step = pan_Speed * _Tile.pixel_Size * Time.deltaTime;
            float ww = t.world_Size.width * _Tile.pixel_Size, wh = t.world_Size.height * _Tile.pixel_Size;
            float x = (phy.position.world.x + dx * step) % ww;
            if (x < 0f) x += ww;
            float y = System.Math.Clamp(phy.position.world.y + dy * step, 0f, wh - 1f);
            phy.position.world = new Vector2(x, y);
        }
    }
}
