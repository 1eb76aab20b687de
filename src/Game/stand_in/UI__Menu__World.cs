// Stand-in until the world-slot page arrives: the ids, names and calls the world saves use, with nothing drawn.
using Engine;

namespace Zuno
{
    /// <summary>
    /// The world-slot page as the saves reach it: the selected slot, the new-world page's terrain and geology ids,
    /// and the calls that start a save, a load or a deletion and hear that one ended.
    /// </summary>
    public sealed class UI__Menu__World
    {
        public Manager mag;
        public static readonly string screenshot_File_Name = "Screenshot.png";
        public readonly Worlds worlds = new Worlds();
        public static readonly New _new = new New();
        /// <summary>How many saves and deletions ended, for whoever waits on them.</summary>
        public int saves, deletes;

        public sealed class Worlds
        {
            public readonly Slot slot = new Slot();
            public readonly Screenshot screenshot = new Screenshot();
            public sealed class Slot { public int id_Select; }
            public sealed class Screenshot { public string file_Name = screenshot_File_Name; }
        }

        public sealed class New
        {
            public readonly Terrain _terrain = new Terrain();
            public readonly Geology _geology = new Geology();

            public sealed class Terrain { public readonly Ids id = new Ids(); public sealed class Ids { public int plane = 0, nature = 1; } }

            public sealed class Geology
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

        /// <summary>A slot counts as used when its folder holds the world-size file.</summary>
        public bool Term__Slot__Used(int Id) => Data__File.Exists(mag.data.File__Path__World_Size(Id));

        /// <summary>Saves the live world into the selected slot, which is free.</summary>
        public void Save_Start() => mag.data.snapshot._Start(worlds.slot.id_Select);

        /// <summary>Saves the live world into the selected slot, which holds a world already.</summary>
        public void Input_Save_Confirm_Yes() => mag.data.delete._Start(worlds.slot.id_Select, mag.data.delete.__state.save);

        public void Input_Delete_Confirm_Yes() => mag.data.delete._Start(worlds.slot.id_Select, mag.data.delete.__state.delete);

        /// <summary>Loads the selected slot: the loading screen closes over the world and then starts the chain.</summary>
        public void Input_Load_Confirm_Yes() => mag.ui.loading.Load__World();

        /// <summary>A new world with the page's choices: the loading screen closes and the live world goes aside.</summary>
        public void Input_New_Confirm_Yes(int Terrain, int Geology, int Width, int Height)
        {
            Global.world.terrain = Terrain;
            Global.world.geology = Geology;
            Global.world.size.width = Width;
            Global.world.size.height = Height;
            Global.world.size.is_Select = true;
            mag.ui.loading.New__World();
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
