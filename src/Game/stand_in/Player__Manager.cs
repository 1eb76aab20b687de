using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the local player: its state, its physics body, its air state and its start-of-frame record. At
    /// the scene start it drops onto the ground below its cell, as the real player's first fall would, and each
    /// frame it lets the saves keep its cell, as the real player physics does. Until the player walks by itself the
    /// held direction keys carry it, and the view with it, round the world.
    /// </summary>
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
        // Building mode starts on, as the play screen starts with its toolbar.
        public bool is_Tile_Change = true;
        public int handheld_Tile_Id, handheld_Hand_Id;
        /// <summary>The object held or ridden; -1 when none.</summary>
        public readonly Objects_ objects = new Objects_();
        public sealed class Objects_ { public int kind_Id = -1, object_Id = -1; }
        public Player__Sprite sprite = new Player__Sprite();
        public Player__State__Standard__Ground__Static state_Ground_Static = new Player__State__Standard__Ground__Static();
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
            Fall();
        }

        public SceneObject arrow_Pivot;
        public Player__State__Special__Tile__Tourist_Train tourist_Train = new Player__State__Special__Tile__Tourist_Train();
        // Tiles per second the direction keys carry the view, until the player walks by itself.
        public float pan_Speed = 8f;

        public bool Term_State(int Id) => state == Id;

        public void _Update()
        {
            updates++;
            Pan();
            figure?._Update();
            mag?.data?.Auto_Save__Player_Position();
        }

        // Out of any ground it stands in, then down onto the first ground below, as the real player's first fall would
        // end. The scene set-up has placed the body in the world by now.
        void Fall()
        {
            var t = mag?.tile;
            if (t?.tiles == null) return;
            var p = phy.position.world;
            int size = _Tile.pixel_Size;
            int x = t.X__Loop(Mathf.FloorToInt(p.x / size)), cell = Mathf.FloorToInt(p.y / size), y = cell;
            if (!t.Inside__World(x, y)) return;
            while (y < t.world_Size.height - 1 && Ground(t, x, y)) y++;
            while (y > 0 && !Ground(t, x, y - 1)) y--;
            phy.position.world = new Vector2(p.x, p.y - (cell - y) * size);
        }

        // A cell of a tile that one can stand on.
        static bool Ground(Tile__Manager T, int X, int Y)
        {
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                if (!T.tiles[X, Y, d].exist) continue;
                var c = _Tile.tiles[T.Origin_Id(X, Y, d)].colliders;
                if (c != null && c[_Tile.collider.border.top.enable]) return true;
            }
            return false;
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
