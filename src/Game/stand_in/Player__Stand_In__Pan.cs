// Stand-in until the player's standard states walk by themselves: while the player runs, the held direction key
// carries it through the collision step, so walls stop it and the view follows.
using Engine;

namespace Zuno
{
    public sealed class Player__Stand_In__Pan
    {
        public Manager mag;
        public Player__Manager ply;
        // Tiles per second a run carries the player.
        public float pan_Speed = 8f;

        /// <summary>Adds the run's displacement for this frame, after the state code and before the physics.</summary>
        public void _Update()
        {
            var input = mag?.input;
            if (input == null || mag.tile?.tiles == null || ply?.phy == null) return;
            float dx = input.direction.horizontal;
            if (dx == 0f || !mag.character.state.term.standard.Run(ply.state)) return;
            ply.phy.speed.add.x += dx * pan_Speed * _Tile.pixel_Size * Time.deltaTime;
        }
    }
}
