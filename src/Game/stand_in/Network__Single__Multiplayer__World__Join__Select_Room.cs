using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the room list: only what the scene flow calls, and the receiving end of a room's world as the
    /// saves see it: the live world put aside for the host's, the host's files written into a new folder, then
    /// this player's dressing and toolbar, the folder put in place and the scene started on it.
    /// </summary>
    public sealed partial class Network__Single__Multiplayer__World__Join__Select_Room : Component
    {
        public Manager mag;

        public void Refresh_Update() { }
        public void Search_Keyboard_Update() { }
        public void Password_Keyboard_Update() { }
        public void Invite_Update() { }

        public Cls cls;

        public sealed class Cls
        {
            public SceneObject button_Search_Root, keyword_Close_Obj;
            public SceneObject[] button__Page__Roots, column_Button_Join_Objs;
        }
        public void Back() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Join__Select_Room.Back");
        public void Input_Page(int Id) => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Join__Select_Room.Input_Page", Id);
        public void Input_Search() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Join__Select_Room.Input_Search");
        public void Input_Keyword_Close() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Join__Select_Room.Input_Keyword_Close");
        public void Input_Join(int Id) => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Join__Select_Room.Input_Join", Id);
        public void Input_Password_Wrong_Ok() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Join__Select_Room.Input_Password_Wrong_Ok");
        public void Input_Join_Cancel() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Join__Select_Room.Input_Join_Cancel");
        public void Input_Join_Room_Fail_Ok() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Join__Select_Room.Input_Join_Room_Fail_Ok");
        public void Input_Invite_Rejected_Ok() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Join__Select_Room.Input_Invite_Rejected_Ok");
    }
}
