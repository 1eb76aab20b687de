// Stand-in until the player's standard states walk and look up by themselves: the direction keys carry the player's
// place, and the view with it, round the wrapping world.
using Engine;

namespace Zuno
{
    public sealed class Player__Stand_In__Pan
    {
        public Manager mag;
        public Player__Manager ply;
        // Tiles per second the direction keys carry the player.
        public float pan_Speed = 8f;

        public void _Update()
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
    }
}
