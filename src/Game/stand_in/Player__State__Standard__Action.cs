// Stand-in until the player's standard states arrive: the holder of the action states' components.
namespace Zuno
{
    /// <summary>The action states: with the hands, in a chain of hands, with the held item, with a carried object.</summary>
    public class Player__State__Standard__Action : MyBehaviour
    {
        public Player__State__Standard__Action__Hand hand;
        public Player__State__Standard__Action__Hand__Hand_In_Hand hand_In_Hand;
        public Player__State__Standard__Action__Handheld handheld;
        public Player__State__Standard__Action__Objects objects;
    }
}
