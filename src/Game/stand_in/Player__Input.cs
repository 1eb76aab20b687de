// Stand-in until the player's input arrives: the reading of the controls notes its call, and the direction keys
// carry the player's place, and the view with it, until the player walks by itself.
using Engine;

namespace Zuno
{
    /// <summary>The player's controls as the player's frame reaches them: no state is entered from them.</summary>
    public class Player__Input : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__Stand_In__Log log;
        public int updates;
        // A test may hold the direction controls: -1 left, 1 right, 0 none.
        public int direction_Held;
        // Tiles per second the direction keys carry the view.
        public float pan_Speed = 8f;

        public void _Update()
        {
            updates++;
            log.Note(this, nameof(_Update));
            Pan();
        }

        // Round the wrapping world, never off its top or bottom.
        void Pan()
        {
            var input = mag?.input;
            var t = mag?.tile;
            if (input == null || t?.tiles == null || ply?.phy == null) return;
            float dx = input.direction.horizontal, dy = input.direction.vertical;
            if (dx == 0f && dy == 0f) return;
            float step = pan_Speed * _Tile.pixel_Size * Time.deltaTime;
            float ww = t.world_Size.width * _Tile.pixel_Size, wh = t.world_Size.height * _Tile.pixel_Size;
            float x = (ply.phy.position.world.x + dx * step) % ww;
            if (x < 0f) x += ww;
            float y = System.Math.Clamp(ply.phy.position.world.y + dy * step, 0f, wh - 1f);
            ply.phy.position.world = new Vector2(x, y);
        }

        public void Move_Combo__Update() { }

        public bool Term__Direction__Change() => direction_Held != 0 && direction_Held == -ply.phy.direction;

        public bool Term__Direction__Same__Keep() => direction_Held != 0 && direction_Held == ply.phy.direction;
    }
}
