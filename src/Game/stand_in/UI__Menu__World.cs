using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the world pages (new, save, load, delete): the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class UI__Menu__World
    {
        public object data_Snapshot_Texture2D;
        public readonly _Main _main = new _Main();
        public readonly __New _new = new __New();
        public readonly Worlds worlds = new Worlds();
        public SceneObject new_Button_Default_Obj, data__Snapshot__Zoom__Root;
        public SceneObject world_Size_Button_Width_Decrease, world_Size_Button_Width_Increase, world_Size_Button_Height_Decrease, world_Size_Button_Height_Increase;
        public SceneObject[] new_Button_Objs, new_Terrain_Button_Objs, new_Geology_Button_Objs, data__Button__Page__Roots, data_Slot_Objs;

        public sealed class _Main
        {
            public readonly Button button = new Button();
            public sealed class Button { public readonly Id id = new Id(); }
            public sealed class Id { public readonly int _new = 0, save = 1, load = 2, delete = 3; }
        }

        public sealed class __New
        {
            public readonly Button button = new Button();
            public sealed class Button { public readonly Id id = new Id(); }
            public sealed class Id { public readonly int terrain = 0, geology = 1, size = 2; }
        }

        public sealed class Worlds
        {
            public int state = -1;
            public readonly States states = new States();
            public sealed class States { public readonly int save = 0, load = 1, delete = 2; }
        }

        // The data page's mode follows the page that opened it.
        public void Save() { worlds.state = worlds.states.save; Stand_In__Calls.Add("UI__Menu__World.Save"); }
        public void Load() { worlds.state = worlds.states.load; Stand_In__Calls.Add("UI__Menu__World.Load"); }
        public void Delete() { worlds.state = worlds.states.delete; Stand_In__Calls.Add("UI__Menu__World.Delete"); }

        public void Input_Data_Page(ref int Page, int Toggle, bool Is_Check_Key)
        {
            Page += Toggle;
            Stand_In__Calls.Add("UI__Menu__World.Input_Data_Page(" + Toggle.ToString(System.Globalization.CultureInfo.InvariantCulture) + "," + (Is_Check_Key ? "true" : "false") + ")");
        }
        public void Main_Menu() => Stand_In__Calls.Add("UI__Menu__World.Main_Menu");
        public void New_Main(bool Value) => Stand_In__Calls.Add("UI__Menu__World.New_Main", Value);
        public void Input_New_Confirm() => Stand_In__Calls.Add("UI__Menu__World.Input_New_Confirm");
        public void New_Terrain() => Stand_In__Calls.Add("UI__Menu__World.New_Terrain");
        public void New_Geology() => Stand_In__Calls.Add("UI__Menu__World.New_Geology");
        public void New_Size() => Stand_In__Calls.Add("UI__Menu__World.New_Size");
        public void Input_New_Main_Default() => Stand_In__Calls.Add("UI__Menu__World.Input_New_Main_Default");
        public void Input_New_Confirm_No() => Stand_In__Calls.Add("UI__Menu__World.Input_New_Confirm_No");
        public void Input_New_Confirm_Yes() => Stand_In__Calls.Add("UI__Menu__World.Input_New_Confirm_Yes");
        public void Input_New_Terrain(int Id) => Stand_In__Calls.Add("UI__Menu__World.Input_New_Terrain", Id);
        public void Input_New_Geology(int Id) => Stand_In__Calls.Add("UI__Menu__World.Input_New_Geology", Id);
        public void Input_New_Size_Change(int Value_1, int Value_2) => Stand_In__Calls.Add("UI__Menu__World.Input_New_Size_Change", Value_1, Value_2);
        public void Input_Save_Confirm_No() => Stand_In__Calls.Add("UI__Menu__World.Input_Save_Confirm_No");
        public void Input_Save_Confirm_Yes() => Stand_In__Calls.Add("UI__Menu__World.Input_Save_Confirm_Yes");
        public void Input_Load_Confirm_No() => Stand_In__Calls.Add("UI__Menu__World.Input_Load_Confirm_No");
        public void Input_Load_Confirm_Yes() => Stand_In__Calls.Add("UI__Menu__World.Input_Load_Confirm_Yes");
        public void Input_Delete_Confirm_No() => Stand_In__Calls.Add("UI__Menu__World.Input_Delete_Confirm_No");
        public void Input_Delete_Confirm_Yes() => Stand_In__Calls.Add("UI__Menu__World.Input_Delete_Confirm_Yes");
        public void Input_Data_Slot_Add_Close() => Stand_In__Calls.Add("UI__Menu__World.Input_Data_Slot_Add_Close");
        public void Input_Data_Slot_Add_Buy() => Stand_In__Calls.Add("UI__Menu__World.Input_Data_Slot_Add_Buy");
        public void Data_Slot_Add_Candy_Not_Enough_No() => Stand_In__Calls.Add("UI__Menu__World.Data_Slot_Add_Candy_Not_Enough_No");
        public void Data_Slot_Add_Candy_Not_Enough_Yes() => Stand_In__Calls.Add("UI__Menu__World.Data_Slot_Add_Candy_Not_Enough_Yes");
        public void Save_Ready(ref bool Is_Effect) => Stand_In__Calls.Add("UI__Menu__World.Save_Ready");
        public void Load_Confirm() => Stand_In__Calls.Add("UI__Menu__World.Load_Confirm");
        public void Delete_Confirm() => Stand_In__Calls.Add("UI__Menu__World.Delete_Confirm");
        public void Input_Data_Slot(int Id) => Stand_In__Calls.Add("UI__Menu__World.Input_Data_Slot", Id);
    }
}
