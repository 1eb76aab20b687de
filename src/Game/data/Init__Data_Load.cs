/*
 * Prepares the static state that later boot steps read, in one synchronous call to Init. The
 * folder paths come first, since the temporary folder can only be emptied once its path is
 * composed. Languages and server regions are then numbered, a first start stores its choice of
 * both, and the language texts are initialised through the Initialization object. The task table
 * and the settings load follow. Results go into shared statics such as _Path and into the settings
 * store, so the order of the calls is the contract between the methods. Init__Data_Unlock later
 * creates and reads the unlock folders composed here.
 */
using Engine;
using Zuno.Core;
using Zuno.Net;

namespace Zuno.Data
{
    /// <summary>
    /// The boot's data step, all in one frame: folders, an emptied temporary folder, languages and server
    /// regions numbered, the first-start language and region, the language texts, the tasks and the settings.
    /// </summary>
    public class Init__Data_Load : MyBehaviour
    {
        public Initialization init;
        public readonly __Path __path = new __Path();

        /// <summary>The folder names appended to the data folder's paths.</summary>
        public sealed class __Path
        {
            /// <summary>
            /// Each name carries its own leading slash because Path__Set joins by plain
            /// concatenation; a name without it would fuse with its parent folder's name.
            /// </summary>
            public readonly string save = "/Save";
            public readonly string creation = "/Creation";
            /// <summary>
            /// Unlock markers are looked up below this folder, and Init__Data_Unlock locks a priced
            /// item whose marker is missing. Renaming this or a parent folder would therefore lock
            /// items already bought, unless the old folder is moved along.
            /// </summary>
            public readonly string unlock = "/Unlock";
            public readonly string tile = "/Tile";
            public readonly string dressing = "/Dressing";
            public readonly _Dressing _dressing = new _Dressing();
            public readonly string account = "/Account";
            public readonly string temporary = "/Temporary";
            public readonly _Temporary _temporary = new _Temporary();

            public sealed class _Dressing
            {
                public readonly string face = "/Face", head = "/Head", hat = "/Hat", body = "/Body", foot = "/Foot", handheld = "/Handheld";
                public readonly _Color _color = new _Color();

                public sealed class _Color
                {
                    /// <summary>
                    /// The colour folders sit beside the dressing folders, not below them, so the
                    /// Color_ prefix is what keeps the head colours apart from "/Head" and the body
                    /// colours apart from "/Body".
                    /// </summary>
                    public readonly string head = "/Color_Head", body = "/Color_Body", hair = "/Color_Hair", eyeball = "/Color_Eyeball",
                        eyelid = "/Color_Eyelid", nose = "/Color_Nose", mouth = "/Color_Mouth";
                }
            }

            public sealed class _Temporary { public readonly string photo = "/Photo", world_Cloud = "/World_Cloud"; }
        }

        public Init__Data_Load(Initialization Init) { init = Init; }
        /// <summary>
        /// Leaves init null; it has to be assigned before Init runs, because Localize reaches the
        /// language database through it.
        /// </summary>
        public Init__Data_Load() { }

        public void Init()
        {
            // Every platform gets a writable data folder of its own, so no path ever starts at the disk's root.
            Set(ref _Path.local.root, Storage.PersistentDataPath);
            Path__Set();
            _Path.url.download = _Path.url.google_Play;
            // Needs Path__Set to have run, as the folder to delete is taken from
            // _Path.local.temporary.
            Temporary__Delete();
            // Comes before Global.Data__Load so that the region a first start stores is already
            // there when the settings are read.
            Localize();
            Task();
            if (Global.is_Restore) Global.Data__Restore();
            if (Global.is_Restore_Guide) Global.Data__Restore__Tutorial();
            Global.Data__Repair();
            Global.Data__Load();
        }

        /// <summary>Composes every local folder below the data folder; no folder is made here.</summary>
        void Path__Set()
        {
            var l = _Path.local;
            var u = l._unlock;
            var d = u._dressing;
            var n = __path;
            // Each path is built from strings composed on earlier lines, so parents must stay
            // above their children. With a root of "/data", the hat folder becomes
            // "/data/Save/Creation/Unlock/Dressing/Hat". Changing the root afterwards does not
            // alter the composed paths; this method would have to run again.
            l.save = l.root + n.save;
            l.creation = l.save + n.creation;
            l.unlock = l.creation + n.unlock;
            u.tile = l.unlock + n.tile;
            u.dressing = l.unlock + n.dressing;
            d.face = u.dressing + n._dressing.face;
            d.head = u.dressing + n._dressing.head;
            d.hat = u.dressing + n._dressing.hat;
            d.body = u.dressing + n._dressing.body;
            d.foot = u.dressing + n._dressing.foot;
            d.handheld = u.dressing + n._dressing.handheld;
            d._color.head = u.dressing + n._dressing._color.head;
            d._color.body = u.dressing + n._dressing._color.body;
            d._color.hair = u.dressing + n._dressing._color.hair;
            d._color.eyeball = u.dressing + n._dressing._color.eyeball;
            d._color.eyelid = u.dressing + n._dressing._color.eyelid;
            d._color.nose = u.dressing + n._dressing._color.nose;
            d._color.mouth = u.dressing + n._dressing._color.mouth;
            l.account = l.root + n.account;
            // Hangs directly below the root, outside the save folder, so the deletion at every
            // start leaves saves and unlock markers alone, while the photo and world_Cloud folders
            // inside it go too.
            l.temporary = l.root + n.temporary;
            l.photo = l.temporary + n._temporary.photo;
            l.world_Cloud = l.temporary + n._temporary.world_Cloud;
        }

        /// <summary>Photos and world-cloud downloads last only until the next start.</summary>
        static void Temporary__Delete() => Directory_Delete(_Path.local.temporary);

        public void Localize()
        {
            // Both numberings precede Localize__Set, which may store a region id, and the texts
            // are initialised last, once a language name is stored.
            Language__Order();
            Server__Order();
            Localize__Set();
            init.database._language.Init();
        }

        public static void Language__Order()
        {
            // The counter is local, so a second boot in the same process starts again from -1
            // instead of counting on.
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
            // The language key alone decides for both settings. Language__Set stores a name in
            // every case, so the next start returns here and Server__Set is not reached again.
            if (Setbox_HasKey(Global._data_Name.setting.language)) return;
            Language__Set();
            Server__Set();
        }

        /// <summary>The machine's language name ("Portuguese", "ChineseTraditional"), trimmed.</summary>
        public static string Device__Language() => (Platform.SystemLanguage ?? "").Trim();

        /// <summary>
        /// Tries the device names in turn and stops at the first match, so one name is stored.
        /// "Chinese" without a script counts as simplified, "Portuguese" as the Portugal variant
        /// and "Spanish" as the Spain variant.
        /// </summary>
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
            // Reached when no name above matched, including the empty name a null system language
            // turns into; English is stored so that the key exists from now on.
            Setbox_Save(Global._data_Name.setting.language, t.english.data_Name);
        }

        /// <summary>
        /// Compares exactly, case included, and stores the game's own data_Name rather than the
        /// device's name, because Global.Data__Load__Language later looks the stored text up among
        /// the data names. True tells the caller to stop.
        /// </summary>
        public static bool Language__Set_(string Device_Language, string Data_Name)
        {
            if (Device__Language() != Device_Language) return false;
            Setbox_Save(Global._data_Name.setting.language, Data_Name);
            return true;
        }

        public static void Server__Set()
        {
            // The region is looked up from the raw device name, not from the language just stored,
            // so a device whose language fell back to English is still looked up under its own
            // name.
            Server__Set_(Device__Language(), _Network.Server__Of_Language(Device__Language()));
        }

        /// <summary>
        /// Stores the id only when the given name is the device's current one; Server__Set passes
        /// that very name. Global.Data__Load reads the id back under the same key.
        /// </summary>
        public static bool Server__Set_(string Device_Language, int Server_Id)
        {
            if (Device__Language() != Device_Language) return false;
            Setbox_Save(Global._data_Name.multiplayer.server_Id, Server_Id);
            return true;
        }

        /// <summary>Builds the task table; a second boot in the same process builds it afresh, and the settings load refills its flags.</summary>
        public static void Task()
        {
            _Task.Task__Id();
            _Task.Task__Container();
            _Task.Task__Reward();
            _Task.Task__Sprite_Name();
        }
    }
}
