// Stand-in until the remote player states arrive: the guest states a clinking partner and a hand-in-hand leader may turn.
namespace Zuno
{
    /// <summary>A guest's state components, as far as the player's actions reach into them.</summary>
    public class Guest__State
    {
        public readonly Guest__State__Special__Tile__Sit_Front sit_Front = new Guest__State__Special__Tile__Sit_Front();
        public readonly Guest__State__Standard__Action__Hand__Hand_In_Hand hand_In_Hand = new Guest__State__Standard__Action__Hand__Hand_In_Hand();
        public readonly Guest__State__Standard__Action__Handheld handheld = new Guest__State__Standard__Action__Handheld();
    }
}
