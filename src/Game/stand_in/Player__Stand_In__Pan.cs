// Stand-in until the player's standard states walk by themselves: while the player runs or jumps, the held direction
// key carries it through the collision step, so walls stop it and the view follows.
using Engine;

namespace Zuno
{
    public sealed class Player__Stand_In__Pan
    {
        public Manager mag;
        public Player__Manager ply;
        // Tiles per second a run or a jump carries the player.
        public float pan_Speed = 8f;

        /// <summary>Adds the run's displacement for this frame, after the state code and before the physics.</summary>
        public void _Update()
        {
            var input = mag?.input;
            if (input == null || mag.tile?.tiles == null || ply?.phy == null) return;
            float dx = input.direction.horizontal;
            var t = mag.character.state.term.standard;
            if (dx == 0f || !(t.Run(ply.state) || t.Jump(ply.state))) return;
            ply.phy.speed.add.x += dx * pan_Speed * _Tile.pixel_Size * Time.deltaTime;
        }
    }
}
