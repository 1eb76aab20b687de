// Stand-in until the remote players arrive: a guest's step only moves its body by the displacement it is handed.
using Engine;

namespace Zuno
{
    /// <summary>A guest's reduced step: the body moves by its displacement; no tile stops it.</summary>
    public sealed class Guest__Physics
    {
        readonly Guest__Main guest;
        public int updates;
        // A test may stand the guest at the top of a stair going down.
        public bool is_Stair_Down;
        // ... or on a stair going up.
        public bool is_Stair_Up;

        public Guest__Physics(Guest__Main Guest) { guest = Guest; }

        public void _Update()
        {
            updates++;
            var p = guest.phy;
            p.position.world = new Vector2(p.position.world.x + p.speed.add.x, p.position.world.y + p.speed.add.y);
        }

        public bool Term__Contact__Stair__Down() => is_Stair_Down;
        public bool Term__Contact__Stair__Up() => is_Stair_Up;
    }
}
