// Stand-in until the world-slot page arrives: the ids, names and calls the world saves use, its texts, the slot
// price and the snapshot the picture viewer shows, with nothing drawn.
using Engine;

namespace Zuno
{
    /// <summary>
    /// The world-slot page as the saves and the UI reach it: the selected slot, the new-world page's terrain and
    /// geology ids, the calls that start a save, a load or a deletion and hear that one ended, the slot price and the
    /// selected slot's snapshot.
    /// </summary>
    public sealed partial class UI__Menu__World : Component
    {
        public Manager mag;
        public static readonly string screenshot_File_Name = "Screenshot.png";
        /// <summary>How many saves and deletions ended, for whoever waits on them.</summary>
        public int saves, deletes;
        /// <summary>The selected slot's snapshot, shown small on the page and large in the viewer.</summary>
        public Texture data_Snapshot_Picture;
        public SceneObject data__Snapshot__Zoom__Root;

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
                public sealed class Sprite_Names_ { public readonly string save = "UI_Menu_World_Save"; }
            }
        }

        public sealed partial class _New
        {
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
            public readonly Slot_ slot = new Slot_();
            public sealed class Slot_ { public int id_Select; public int add_Price = 50; }

            public sealed partial class Screenshot { public string file_Name = screenshot_File_Name; }
        }

        /// <summary>A slot counts as used when its folder holds the world-size file.</summary>
        public bool Term__Slot__Used(int Id) => Data__File.Exists(mag.data.File__Path__World_Size(Id));

        /// <summary>Saves the live world into the selected slot, which is free.</summary>
        public void Save_Start() => mag.data.snapshot._Start(worlds.slot.id_Select);

        /// <summary>Saves the live world into the selected slot, which holds a world already.</summary>
        public void Input_Save_Confirm_Yes() => mag.data.delete._Start(worlds.slot.id_Select, mag.data.delete.__state.save);

        public void Input_Delete_Confirm_Yes() => mag.data.delete._Start(worlds.slot.id_Select, mag.data.delete.__state.delete);

        /// <summary>Loads the selected slot: the curtain closes over the world and then starts the chain.</summary>
        public void Input_Load_Confirm_Yes() => mag.ui.loading.In(mag.ui.loading.states.load);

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
    }
}
