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
        public bool is_Receiving;

        public void Refresh_Update() { }
        public void Search_Keyboard_Update() { }
        public void Password_Keyboard_Update() { }
        public void Invite_Update() { }
        public void Traverse() { }

        /// <summary>The host let this player in: the live world's folder is made ready for the host's world.</summary>
        public void Invite_Pass__Receive(string Data)
        {
            var d = mag.data;
            d.delete._Start(d._key.id.auto_Save, d.delete.__state.multiplay_World_Join);
        }

        public void Data_Transfer_Ready()
        {
            mag.main.State__Set(_State.network.single._multiplayer.world.join.data_Transfer);
            is_Receiving = mag.data.World__Receive__Begin(mag.data._key.id.auto_Save);
        }

        /// <summary>One file of the host's world; refused unless it has a name of the format.</summary>
        public bool Data__Receive__File(string Filename, byte[] Data) =>
            is_Receiving && mag.data.World__Receive__File(mag.data._key.id.auto_Save, Filename, Data);

        /// <summary>The host sent its last file.</summary>
        public void Data__Transfer__End()
        {
            if (!is_Receiving) return;
            is_Receiving = false;
            Data_Dressing_Send();
            if (mag.data.World__Receive__Commit(mag.data._key.id.auto_Save)) Global.Application_Load_Level(Global._application_Level.main);
        }

        /// <summary>This player's dressing and toolbar go with them into the received world.</summary>
        public void Data_Dressing_Send()
        {
            string folder = mag.data.World__Receive__Folder(mag.data._key.id.auto_Save);
            mag.data.Save__Dressing__To(folder, false);
            mag.data.Save__Block_Slot__To(folder, false);
        }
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
