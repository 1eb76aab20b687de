// Stand-in until the world-slot page arrives: the ids, names and calls the world saves use, its texts, the slot
// price and the snapshot the picture viewer shows, with nothing drawn.
using System.Globalization;
using Engine;

namespace Zuno
{
    /// <summary>
    /// The world-slot page as the saves and the UI reach it: the selected slot, the new-world page's terrain and
    /// geology ids, the calls that start a save, a load or a deletion and hear that one ended, the slot price and the
    /// selected slot's snapshot; the calls of the page's own buttons are noted in <see cref="Stand_In__Calls"/>.
    /// </summary>
    public sealed partial class UI__Menu__World : Component
    {
        public Manager mag;
        public static readonly string screenshot_File_Name = "Screenshot.png";
        /// <summary>How many saves and deletions ended, for whoever waits on them.</summary>
        public int saves, deletes;
        /// <summary>The selected slot's snapshot, shown small on the page and large in the viewer.</summary>
        public Texture data_Snapshot_Texture2D;
        public SceneObject data__Snapshot__Zoom__Root, new_Button_Default_Obj;
        public SceneObject world_Size_Button_Width_Decrease, world_Size_Button_Width_Increase, world_Size_Button_Height_Decrease, world_Size_Button_Height_Increase;
        public SceneObject[] new_Button_Objs, new_Terrain_Button_Objs, new_Geology_Button_Objs, data__Button__Page__Roots, data_Slot_Objs;

        static readonly _New standard_New = new _New();

        /// <summary>The new-world page's records, or a fresh set where no page is built (a bare generator).</summary>
        public static _New New__Page(Manager Mag) => Mag?.ui?.menu?.world?._new ?? standard_New;

        public void Init() { }
        public void Init_Main_Text() { }
        public void Init_New_Text() { }

        public sealed partial class _Main
        {
            public sealed partial class Button
            {
                public readonly Sprite_Names_ sprite_Names = new Sprite_Names_();
                public readonly Id id = new Id();
                public sealed class Sprite_Names_ { public readonly string save = "UI_Menu_World_Save"; }
                public sealed class Id { public readonly int _new = 0, save = 1, load = 2, delete = 3; }
            }
        }

        public sealed partial class _New
        {
            public sealed partial class Button
            {
                public readonly Id id = new Id();
                public sealed class Id { public readonly int terrain = 0, geology = 1, size = 2; }
            }

            public sealed partial class _Terrain
            {
                public readonly Ids id = new Ids();
                public sealed class Ids { public int plane = 0, nature = 1; }
            }

            public sealed partial class _Geology
            {
                public readonly Ids id = new Ids();
                public sealed class Ids
                {
                    public readonly Grass grass = new Grass();
                    public int stone = 2, desert = 3, snow = 4, volcano = 5;
                    public sealed class Grass { public int light = 0, dark = 1; }
                }
            }
        }

        public sealed partial class Worlds
        {
            public int state = -1;
            public readonly States states = new States();
            public sealed class States { public readonly int save = 0, load = 1, delete = 2; }
            public readonly Slot_ slot = new Slot_();
            public sealed class Slot_ { public int id_Select; public int add_Price = 50; }

            public sealed partial class Screenshot { public string file_Name = screenshot_File_Name; }
        }

        /// <summary>A slot counts as used when its folder holds the world-size file.</summary>
        public bool Term__Slot__Used(int Id) => Data__File.Exists(mag.data.File__Path__World_Size(Id));

        /// <summary>Saves the live world into the selected slot, which is free.</summary>
        public void Save_Start() => mag.data.snapshot._Start(worlds.slot.id_Select);

        /// <summary>Saves the live world into the selected slot, which holds a world already.</summary>
        public void Input_Save_Confirm_Yes()
        {
            Stand_In__Calls.Add("UI__Menu__World.Input_Save_Confirm_Yes");
            mag.data.delete._Start(worlds.slot.id_Select, mag.data.delete.__state.save);
        }

        public void Input_Delete_Confirm_Yes()
        {
            Stand_In__Calls.Add("UI__Menu__World.Input_Delete_Confirm_Yes");
            mag.data.delete._Start(worlds.slot.id_Select, mag.data.delete.__state.delete);
        }

        /// <summary>Loads the selected slot: the curtain closes over the world and then starts the chain.</summary>
        public void Input_Load_Confirm_Yes()
        {
            Stand_In__Calls.Add("UI__Menu__World.Input_Load_Confirm_Yes");
            mag.ui.loading.In(mag.ui.loading.states.load);
        }

        /// <summary>A new world with the page's choices: the curtain closes and the live world goes aside.</summary>
        public void Input_New_Confirm_Yes(int Terrain, int Geology, int Width, int Height)
        {
            Global.world.terrain = Terrain;
            Global.world.geology = Geology;
            Global.world.size.width = Width;
            Global.world.size.height = Height;
            Global.world.size.is_Select = true;
            mag.ui.loading.In(mag.ui.loading.states._new);
        }

        public void Save_Success()
        {
            saves++;
            Log.Info("World saved into slot " + worlds.slot.id_Select);
            mag.main.State__Set(_State.gameplay.active);
        }

        public void Delete_Success()
        {
            deletes++;
            Log.Info("World slot " + worlds.slot.id_Select + " deleted");
            mag.main.State__Set(_State.gameplay.active);
        }

        // The data page's mode follows the page that opened it.
        public void Save() { worlds.state = worlds.states.save; Stand_In__Calls.Add("UI__Menu__World.Save"); }
        public void Load() { worlds.state = worlds.states.load; Stand_In__Calls.Add("UI__Menu__World.Load"); }
        public void Delete() { worlds.state = worlds.states.delete; Stand_In__Calls.Add("UI__Menu__World.Delete"); }

        public void Input_Data_Page(ref int Page, int Toggle, bool Is_Check_Key)
        {
            Page += Toggle;
            Stand_In__Calls.Add("UI__Menu__World.Input_Data_Page(" + Toggle.ToString(CultureInfo.InvariantCulture) + "," + (Is_Check_Key ? "true" : "false") + ")");
        }
        public void Main_Menu() => Stand_In__Calls.Add("UI__Menu__World.Main_Menu");
        public void New_Main(bool Value) => Stand_In__Calls.Add("UI__Menu__World.New_Main", Value);
        public void Input_New_Confirm() => Stand_In__Calls.Add("UI__Menu__World.Input_New_Confirm");
        public void New_Terrain() => Stand_In__Calls.Add("UI__Menu__World.New_Terrain");
        public void New_Geology() => Stand_In__Calls.Add("UI__Menu__World.New_Geology");
        public void New_Size() => Stand_In__Calls.Add("UI__Menu__World.New_Size");
        public void Input_New_Main_Default() => Stand_In__Calls.Add("UI__Menu__World.Input_New_Main_Default");
        public void Input_New_Confirm_No() => Stand_In__Calls.Add("UI__Menu__World.Input_New_Confirm_No");
        /// <summary>The new-world question's Yes, as the page's button gives it.</summary>
        public void Input_New_Confirm_Yes() => Stand_In__Calls.Add("UI__Menu__World.Input_New_Confirm_Yes");
        public void Input_New_Terrain(int Id) => Stand_In__Calls.Add("UI__Menu__World.Input_New_Terrain", Id);
        public void Input_New_Geology(int Id) => Stand_In__Calls.Add("UI__Menu__World.Input_New_Geology", Id);
        public void Input_New_Size_Change(int Value_1, int Value_2) => Stand_In__Calls.Add("UI__Menu__World.Input_New_Size_Change", Value_1, Value_2);
        public void Input_Save_Confirm_No() => Stand_In__Calls.Add("UI__Menu__World.Input_Save_Confirm_No");
        public void Input_Load_Confirm_No() => Stand_In__Calls.Add("UI__Menu__World.Input_Load_Confirm_No");
        public void Input_Delete_Confirm_No() => Stand_In__Calls.Add("UI__Menu__World.Input_Delete_Confirm_No");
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
