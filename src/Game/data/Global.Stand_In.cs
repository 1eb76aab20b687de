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

        public const string key_Language = "Setting_Language_Name";

        public static void Data__Restore() { }
        public static void Data__Restore__Tutorial() { }
        public static void Data__Repair() { }

        public static void Data__Load()
        {
            multiplayer.world.server_Id = SettingsStore.GetInt("Multiplay_Server_Id", multiplayer.world.server_Id);
        }

        /// <summary>
        /// The start-up language is the one stored under the language key; a name no language has (a damaged
        /// store) falls back to English, which is stored back.
        /// </summary>
        public static void Data__Load__Language()
        {
            string stored = SettingsStore.GetString(key_Language, "");
            foreach (var l in _Language.type.All())
            {
                if (Term__Data__Load__Language_(stored, l.data_Name, l.id)) return;
            }
            var english = _Language.type.english;
            Log.Warning("Stored language '" + stored + "' is not known; English is used.");
            setting.language = english.id;
            SettingsStore.SetString(key_Language, english.data_Name);
            SettingsStore.Save();
        }

        public static bool Term__Data__Load__Language_(string Data, string Name, int Id)
        {
            if (Data != Name) return false;
            setting.language = Id;
            return true;
        }
    }
}
