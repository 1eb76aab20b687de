using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the account client: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__Manager : Component
    {
        public Network__Account__Offline offline;
        public Network__Account__Main main;
        public Network__Account__Message_List message_List;
        public Network__Account__Friend_List friend_List;
        public Network__Account__Blacklist blacklist;
        public Network__Account__Portrait_Edit portrait_Edit = new Network__Account__Portrait_Edit();
        /// <summary>Seconds between message checks; play checks every 30, the message pages more often.</summary>
        public float message_Interval = 30f;
        /// <summary>The unread-message and friend-request counts the account polls bring; none without a server.</summary>
        public readonly Check _check__Message = new Check(), _check__Friend_Verify = new Check();
        public sealed class Check { public int prompt; }

        public void Init() { }
        public void Message__Interval__Gameplay() => message_Interval = 30f;
        public void Connect__Timer__Update() { }
        public void Check__Message__Update() { }
        public void Check__Friend_Verify__Update() { }
        public void Last_Online__Update() { }
    }
}
