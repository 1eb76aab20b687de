// Stand-in until the remote player states arrive: the guest state a clinking partner may turn.
namespace Zuno
{
    /// <summary>A guest's state components, as far as the player's actions reach into them.</summary>
    public class Guest__State
    {
        public readonly Guest__State__Special__Tile__Sit_Front sit_Front = new Guest__State__Special__Tile__Sit_Front();
    }
}
