using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the network pages: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Manager : Component
    {
        public Network__Single single;
        public Network__Single__Multiplayer__World__Create__Configure create_Configure;
        public Network__Single__Multiplayer__World__Join__Select_Room select_Room;
        public Network__Single__World_Cloud__Share share;
        public Network__Single__World_Cloud__Download download;
        public Network__Account__Login login;
        public Network__Account__Reset_Password reset_Password;
        public Network__Account__Sign_Up sign_Up;
        public Network__Account__Message_Chat message_Chat;
        public Network__Account__Friend_Profile friend_Profile;
        public Network__Account__Friend_Verify friend_Verify;
        public Network__Account__Add_Friend add_Friend;
        public Network__Account__My_Account my_Account;
        public Network__Account__Change_Password change_Password;

        public Network__Account__Message_List message_List = new Network__Account__Message_List();
        /// <summary>The background account post running last; nothing waits for it.</summary>
        public readonly Routine_ _routine = new Routine_();
        public sealed class Routine_ { public RoutineHandle background; }
    }
}
