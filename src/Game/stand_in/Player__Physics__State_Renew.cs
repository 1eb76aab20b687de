// Stand-in until the player's physics arrives: the test that enters a tile-bound state from where the player stands.
using Engine;

namespace Zuno
{
    /// <summary>Entering seats, beds and the like from the tile at the player: the stand-in enters none.</summary>
    public class Player__Physics__State_Renew : MyBehaviour
    {
        public int asks;

        public bool Term__To_Special_(ref Vector2 Position, bool Touch)
        {
            asks++;
            return false;
        }
    }
}
