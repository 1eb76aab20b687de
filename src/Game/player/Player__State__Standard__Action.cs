using Zuno.Core;

namespace Zuno.Player
{
    /// <summary>The action states: with the hands, with the held item, with a carried object.</summary>
    public sealed class Player__State__Standard__Action : MyBehaviour
    {
        public Player__State__Standard__Action__Hand hand;
        public Player__State__Standard__Action__Handheld handheld;
        public Player__State__Standard__Action__Objects objects;

        /// <summary>The chain of hands is the hand's: reached through it, kept here for the callers that name it so.</summary>
        public Player__State__Standard__Action__Hand__Hand_In_Hand hand_In_Hand
        {
            get => hand.hand_In_Hand;
            set => hand.hand_In_Hand = value;
        }
    }
}
