using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the process-wide game state until it is written: only what the boot data step calls.
    /// Repair and load of the other settings keys are left to the real one.
    /// </summary>
    public partial class Global : MyBehaviour
    {
        public static bool is_Restore;
        public static bool is_Restore_Guide;
        public static readonly Setting setting = new Setting();
        public static readonly Multiplayer multiplayer = new Multiplayer();

        public sealed class Setting
        {
            public int language;
            public readonly Graphic graphic = new Graphic();

            public sealed class Graphic { public bool is_Light = true, is_Shadow = true, is_Mask = true; }
        }
        public sealed class Multiplayer { public readonly World world = new World(); public sealed class World { public int server_Id; } }

        public static readonly _Data_Name _data_Name = new _Data_Name();

        public sealed class _Data_Name
        {
            public readonly Setting setting = new Setting();
            public readonly Multiplayer multiplayer = new Multiplayer();
            public sealed class Setting { public readonly string language = "Setting_Language_Name"; }
            public sealed class Multiplayer { public readonly string server_Id = "Multiplay_Server_Id"; }
        }

        public static void Data__Restore() { }
        public static void Data__Restore__Tutorial() { }
        public static void Data__Repair() { }

        public static void Data__Load()
        {
            multiplayer.world.server_Id = SettingsStore.GetInt(_data_Name.multiplayer.server_Id, multiplayer.world.server_Id);
        }

        /// <summary>
        /// The start-up language is the one stored under the language key; a name no language has (a damaged
        /// store) falls back to English, which is stored back.
        /// </summary>
        public static void Data__Load__Language()
        {
            string stored = SettingsStore.GetString(_data_Name.setting.language, "");
            foreach (var l in _Language.type.All())
            {
                if (Term__Data__Load__Language_(stored, l.data_Name, l.id)) return;
            }
            var english = _Language.type.english;
            Log.Warning("Stored language '" + stored + "' is not known; English is used.");
            setting.language = english.id;
            Setbox_Save(_data_Name.setting.language, english.data_Name);
        }

        public static bool Term__Data__Load__Language_(string Data, string Name, int Id)
        {
            if (Data != Name) return false;
            setting.language = Id;
            return true;
        }
    }
}
