using System.IO;
using Engine;

namespace Zuno
{
    /// <summary>
    /// The boot's data step, all in one frame: folders, an emptied temporary folder, languages and server
    /// regions numbered, the first-start language and region, the language texts, the tasks and the settings.
    /// </summary>
    public class Init__Data_Load : MyBehaviour
    {
        public Initialization init;

        public const string key_Server_Id = "Multiplay_Server_Id";

        public Init__Data_Load(Initialization Init) { init = Init; }

        public void Init()
        {
            // Every platform gets a writable data folder of its own, so no path ever starts at the disk's root.
            _Path.local.Set(Storage.PersistentDataPath);
            _Path.url.download = _Path.url.google_Play;
            Temporary__Delete();
            Localize();
            Task();
            if (Global.is_Restore) Global.Data__Restore();
            if (Global.is_Restore_Guide) Global.Data__Restore__Tutorial();
            Global.Data__Repair();
            Global.Data__Load();
        }

        /// <summary>Photos and world-cloud downloads last only until the next start.</summary>
        static void Temporary__Delete()
        {
            string path = _Path.local.temporary;
            if (!Storage.IsInside(path) || !Directory.Exists(path)) return;
            try { Directory.Delete(path, true); }
            catch (System.Exception e) { Log.Warning("Temporary folder '" + path + "' could not be emptied: " + e.Message); }
        }

        public void Localize()
        {
            Language__Order();
            Server__Order();
            Localize__Set();
            init.database._language.Init();
        }

        public static void Language__Order()
        {
            int count = -1;
            Orders(ref count, _Language.type);
        }

        public static void Server__Order() => _Network.Server__Order();

        /// <summary>
        /// Only a first start (no language stored yet) takes the machine's language and region; a language the
        /// player picked later is kept.
        /// </summary>
        public static void Localize__Set()
        {
            if (SettingsStore.HasKey(Global.key_Language)) return;
            Language__Set();
            Server__Set();
        }

        /// <summary>The machine's language name ("Portuguese", "ChineseTraditional"), trimmed.</summary>
        public static string Device__Language() => (Platform.SystemLanguage ?? "").Trim();

        public static void Language__Set()
        {
            var t = _Language.type;
            if (Language__Set_("Arabic", t.arabic.data_Name)) return;
            if (Language__Set_("Chinese", t.chinese_Simplified.data_Name)) return;
            if (Language__Set_("ChineseSimplified", t.chinese_Simplified.data_Name)) return;
            if (Language__Set_("ChineseTraditional", t.chinese_Traditional.data_Name)) return;
            if (Language__Set_("Czech", t.czech.data_Name)) return;
            if (Language__Set_("Danish", t.danish.data_Name)) return;
            if (Language__Set_("Dutch", t.dutch.data_Name)) return;
            if (Language__Set_("English", t.english.data_Name)) return;
            if (Language__Set_("Finnish", t.finnish.data_Name)) return;
            if (Language__Set_("French", t.french.data_Name)) return;
            if (Language__Set_("German", t.german.data_Name)) return;
            if (Language__Set_("Greek", t.greek.data_Name)) return;
            if (Language__Set_("Hebrew", t.hebrew.data_Name)) return;
            if (Language__Set_("Indonesian", t.indonesian.data_Name)) return;
            if (Language__Set_("Italian", t.italian.data_Name)) return;
            if (Language__Set_("Japanese", t.japanese__Kanji.data_Name)) return;
            if (Language__Set_("Korean", t.korean.data_Name)) return;
            if (Language__Set_("Norwegian", t.norwegian.data_Name)) return;
            if (Language__Set_("Polish", t.polish.data_Name)) return;
            if (Language__Set_("Portuguese", t.portuguese__Portugal.data_Name)) return;
            if (Language__Set_("Russian", t.russian.data_Name)) return;
            if (Language__Set_("Spanish", t.spanish__Spain.data_Name)) return;
            if (Language__Set_("Swedish", t.swedish.data_Name)) return;
            if (Language__Set_("Thai", t.thai.data_Name)) return;
            if (Language__Set_("Turkish", t.turkish.data_Name)) return;
            if (Language__Set_("Ukrainian", t.ukranian.data_Name)) return;
            if (Language__Set_("Vietnamese", t.vietnamese.data_Name)) return;
            Setbox(Global.key_Language, t.english.data_Name);
        }

        public static bool Language__Set_(string Device_Language, string Data_Name)
        {
            if (Device__Language() != Device_Language) return false;
            Setbox(Global.key_Language, Data_Name);
            return true;
        }

        public static void Server__Set()
        {
            Server__Set_(Device__Language(), _Network.Server__Of_Language(Device__Language()));
        }

        public static bool Server__Set_(string Device_Language, int Server_Id)
        {
            if (Device__Language() != Device_Language) return false;
            SettingsStore.SetInt(key_Server_Id, Server_Id);
            SettingsStore.Save();
            return true;
        }

        static void Setbox(string Key, string Value)
        {
            SettingsStore.SetString(Key, Value);
            SettingsStore.Save();
        }

        public static void Task()
        {
            _Task.Task__Id();
            _Task.Task__Container();
            _Task.Task__Reward();
            _Task.Task__Sprite_Name();
        }
    }
}
