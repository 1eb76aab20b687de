using System.Collections.Generic;
using System.Globalization;
using System.Reflection;
using Engine;
using Protocol;
using Zuno.Data;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.UI;

namespace Zuno.Core
{
    /// <summary>
    /// What outlives a scene: candy, settings, profile, multiplayer options, tutorial flags, device facts, scene
    /// names, and the keys under which all of it sits in the settings store. One copy per process.
    /// </summary>
    public sealed partial class Global : MyBehaviour
    {
        public static readonly _Version _version = new _Version();
        public static bool is_Debug;
        public static bool is_Restore;
        public static bool is_Restore_Guide;
        public static bool is_Inited;
        public static readonly _Application_Level _application_Level = new _Application_Level();
        public static readonly _Data_Name _data_Name = new _Data_Name();
        public static string version = "";
        public static bool is_Checked_Update;
        public static Currency currency = new Currency();
        public static Candy candy = new Candy();
        public static Value_Abbreviate value_Abb = new Value_Abbreviate();
        public static Setting setting = new Setting();
        public static Layout layout = new Layout();
        public static _Data _data = new _Data();
        public static World world = new World();
        public static Account account = new Account();
        public static Multiplayer multiplayer = new Multiplayer();
        public static Background background = new Background();
        public static Calendar calendar = new Calendar();
        public static Tutorial tutorial = new Tutorial();
        public static Device device = new Device();

        public sealed class _Version { public readonly string binary = "1.0.99"; }

        public sealed class _Application_Level
        {
            public readonly string init = "Init";
            public readonly string title = "Title";
            public readonly string main = "Main";
        }

        public sealed class Currency { public int candy; }

        public sealed class Candy
        {
            public readonly Gift gift = new Gift();
            public sealed class Gift { public int tutorial = 20; public int update = 20; }
        }

        public sealed class Value_Abbreviate
        {
            public int[] lengths = new int[8];
            public string[] names = new string[8];
            public readonly _Length _length = new _Length();
            public readonly _Name _name = new _Name();

            public sealed class _Length
            {
                public readonly int thousand = 4, million = 7, billion = 10, trillion = 13;
                public readonly int thousand_Trillion = 16, million_Trillion = 19, billion_Trillion = 22, trillion_Trillion = 25;
            }

            public sealed class _Name
            {
                public readonly string thousand = "K", million = "M", billion = "B", trillion = "T";
                public readonly string thousand_Trillion = "KT", million_Trillion = "MT", billion_Trillion = "BT", trillion_Trillion = "TT";
            }
        }

        public sealed class Setting
        {
            public int language;
            public readonly Sound sound = new Sound();
            public readonly UI ui = new UI();
            public readonly Graphic graphic = new Graphic();
            public readonly Multiplayer multiplayer = new Multiplayer();
            public readonly Player player = new Player();
            public readonly Update update = new Update();
            public readonly Advertise advertise = new Advertise();

            public sealed class Sound
            {
                public readonly Volume volume = new Volume();
                public sealed class Volume { public int music = 5, sound = 5, noise = 5; }
            }

            public sealed class UI { public bool is_Coord = true, is_Clock = true, is_Battery = true, is_Name; }
            public sealed class Graphic { public bool is_Light = true, is_Shadow = true, is_Mask = true; }
            public sealed class Multiplayer { public bool guest_Name = true, chat_Pop = true, voice_Auto_Play = true; }
            public sealed class Player { public int strong_Hand = 1; }
            public sealed class Update { public bool show_Message = true; }
            public sealed class Advertise { public bool is_Ad_Pop = true; }
        }

        public sealed class Layout { public int direction = 1; }

        public sealed class _Data
        {
            public int slot_Number = 10;
            public readonly Page page = new Page();
            public sealed class Page { public int save = 1, load = 1, delete = 1; }
        }

        public sealed class World
        {
            public int terrain;
            public int geology;
            public readonly Size size = new Size();
            public string dressing = "";
            public sealed class Size { public bool is_Select; public int width, height; }
        }

        public sealed class Account
        {
            public bool is_Logined;
            public string zuno_Id = "", email = "", portrait = "", register_Date = "", introduce = "";
            public string user_Name = "ZUNO";
            public int gender;
            public readonly Birthday birthday = new Birthday();
            public sealed class Birthday { public int day, month, year; }
        }

        public sealed class Multiplayer
        {
            public int guest_Number_Limit = 20;
            public readonly Setting setting = new Setting();
            public readonly Traverse traverse = new Traverse();
            public readonly World world = new World();
            public readonly Beside beside = new Beside();

            public sealed class Setting { public bool allow_Build; }

            public sealed class Traverse
            {
                public int state;
                public readonly __State __state = new __State();

                public sealed class __State
                {
                    public int single;
                    public readonly Client client = new Client();
                    public sealed class Client { public int world, beside; }
                }
            }

            public sealed class World
            {
                public int server_Id;
                public readonly Create create = new Create();
                public readonly Play play = new Play();

                public sealed class Create
                {
                    public readonly Room room = new Room();

                    public sealed class Room
                    {
                        public string name = "";
                        public int type;
                        public string password = "";
                        public readonly _Type _type = new _Type();
                        public sealed class _Type { public int _public, _private; }
                    }
                }

                /// <summary>
                /// The room played in, as the lobby records it when a room is made or picked: its name, type and password
                /// (empty for a public room). Kept across scenes, since a joiner's scene loads again on the host's world.
                /// </summary>
                public sealed class Play
                {
                    public string room_Name = "";
                    public int room_Type;
                    public string room_Password = "";
                }
            }

            public sealed class Beside
            {
                public readonly Network_Id network_Id = new Network_Id();
                public sealed class Network_Id { public string self = "", server = ""; }
            }
        }

        public sealed class Background
        {
            public readonly Camera camera = new Camera();
            public sealed class Camera { public int direction; }
        }

        public sealed class Calendar { public int day; }

        public sealed class Tutorial { public bool is_Finished = true, is_Review; }

        public sealed class Device
        {
            public int fps = 60;
            public string language = "zh-Hans";
        }

        // The shared helpers read the language, the layout and the sound volume from here.
        static Global()
        {
            Helpers__Bind();
            ProcessState.Register(typeof(Global), Reset);
        }

        static void Helpers__Bind()
        {
            setting_Language = () => setting.language;
            layout_Direction = () => layout.direction;
            setting_Sound_Volume = () => setting.sound.volume.sound;
        }

        // ---- lifecycle ----

        /// <summary>The boot's global step: this object outlives scene loads, and the small tables are filled.</summary>
        public void Init()
        {
            if (gameObject != null && gameObject.Parent == null && !gameObject.Persistent) gameObject.DontDestroyOnLoad();
            Value_Abbreviate__Init__Length();
            Value_Abbreviate__Init__Name();
            Multiplayer__Init__Traverse();
            Multiplayer__Init__World();
        }

        public void Value_Abbreviate__Init()
        {
            Value_Abbreviate__Init__Length();
            Value_Abbreviate__Init__Name();
        }

        public void Value_Abbreviate__Init__Length()
        {
            var l = value_Abb._length;
            value_Abb.lengths = new[] { l.thousand, l.million, l.billion, l.trillion, l.thousand_Trillion, l.million_Trillion, l.billion_Trillion, l.trillion_Trillion };
            MyExtension.abb_Lengths = value_Abb.lengths;
        }

        public void Value_Abbreviate__Init__Name()
        {
            var n = value_Abb._name;
            value_Abb.names = new[] { n.thousand, n.million, n.billion, n.trillion, n.thousand_Trillion, n.million_Trillion, n.billion_Trillion, n.trillion_Trillion };
            MyExtension.abb_Names = value_Abb.names;
        }

        public void Multiplayer__Init()
        {
            Multiplayer__Init__Traverse();
            Multiplayer__Init__World();
        }

        public void Multiplayer__Init__Traverse()
        {
            int count = -1;
            var s = multiplayer.traverse.__state;
            MyBehaviour.Order(ref count, ref s.single);
            MyBehaviour.Order(ref count, ref s.client.world);
            MyBehaviour.Order(ref count, ref s.client.beside);
        }

        public void Multiplayer__Init__World()
        {
            int count = -1;
            var t = multiplayer.world.create.room._type;
            MyBehaviour.Order(ref count, ref t._public);
            MyBehaviour.Order(ref count, ref t._private);
        }

        /// <summary>
        /// A title or main scene started in a process whose boot has not finished goes back to the boot scene.
        /// Returns whether the scene may go on.
        /// </summary>
        public static bool Inited__Check()
        {
            if (is_Inited) return true;
            SceneManager.LoadScene(_application_Level.init);
            return false;
        }

        /// <summary>Every scene change comes here: all sound stops first.</summary>
        public static void Application_Load_Level(string Scene)
        {
            _Sound.Clear();
            AudioSource.StopAll();
            SceneManager.LoadScene(Scene);
        }

        // ---- settings keys ----

        public sealed class _Data_Name
        {
            public readonly string version = "Version";
            public readonly string initing = "Initing";
            /// <summary>A purchase paid for whose items are not all written yet: its journal's token (Data__Purchase).</summary>
            public readonly string purchase = "Purchase";
            public readonly string candy = "Candy";
            public readonly Task task = new Task();
            public readonly Setting setting = new Setting();
            public readonly Data data = new Data();
            public readonly World_New world_New = new World_New();
            public readonly Account account = new Account();
            public readonly Multiplayer multiplayer = new Multiplayer();
            public readonly Tutorial tutorial = new Tutorial();
            public readonly Background background = new Background();

            public sealed class Task
            {
                public readonly Flags completed = new Flags("Task_Completed_");
                public readonly Flags rewarded = new Flags("Task_Rewarded_");

                public sealed class Flags
                {
                    public readonly string rename, gender, birthday, rate_It, share_Photo, share_Replay, multiplayer;
                    public readonly string sign_Up, portrait, email, add_Friend;

                    public Flags(string Head)
                    {
                        rename = Head + "Rename";
                        gender = Head + "Gender";
                        birthday = Head + "Birthday";
                        rate_It = Head + "Rate_It";
                        share_Photo = Head + "Share_Photo";
                        share_Replay = Head + "Share_Replay";
                        multiplayer = Head + "Multiplay";
                        sign_Up = Head + "Sign_Up";
                        portrait = Head + "Portrait";
                        email = Head + "Email";
                        add_Friend = Head + "Add_Friend";
                    }
                }
            }

            public sealed class Setting
            {
                public readonly string language = "Setting_Language_Name";
                /// <summary>The voice microphone's index; without it the system's default device records.</summary>
                public readonly string microphone = "Setting_Microphone_Device";
                public readonly Sound sound = new Sound();
                public readonly UI ui = new UI();
                public readonly Graphic graphic = new Graphic();
                public readonly Multiplayer multiplayer = new Multiplayer();
                public readonly Player player = new Player();
                public readonly Update update = new Update();
                public readonly Advertise advertise = new Advertise();

                public sealed class Sound
                {
                    public readonly Volume volume = new Volume();
                    public sealed class Volume
                    {
                        public readonly string music = "Setting_Volume_Music", sound = "Setting_Volume_Sound", noise = "Setting_Volume_Noise";
                    }
                }

                public sealed class UI
                {
                    public readonly string is_Coord = "Setting_Is_Coord", is_Clock = "Setting_Is_Clock", is_Battery = "Setting_Is_Battery";
                    public readonly string is_Name = "Setting_Is_Display_Name";
                }

                public sealed class Graphic
                {
                    public readonly string is_Light = "Setting_Is_Light_Effect", is_Shadow = "Setting_Is_Tile_Shadow", is_Mask = "Setting_Is_View_Mask";
                }

                public sealed class Multiplayer
                {
                    public readonly string guest_Name = "Setting_Guest_Name", chat_Pop = "Setting_Chat_Pop", voice_Auto_Play = "Setting_Voice_Auto_Play";
                }

                public sealed class Player { public readonly string strong_Hand = "Setting_Strong_Hand"; }
                public sealed class Update { public readonly string show_Message = "Setting_Show_Message"; }
                public sealed class Advertise { public readonly string is_Ad_Pop = "Setting_Is_Ad_Pop"; }
            }

            public sealed class Data
            {
                public readonly string slot_Number = "Data_Slot_Number";
                public readonly Page page = new Page();
                public sealed class Page { public readonly string save = "Data_Page_Save", load = "Data_Page_Load", delete = "Data_Page_Delete"; }
            }

            public sealed class World_New { public readonly string terrain = "World_New_Terrain", geology = "World_New_Geology", pending = "World_New_Pending"; }

            public sealed class Account
            {
                public readonly string is_Logined = "Account_Is_Logined", zuno_Id = "Account_Zuno_Id", email = "Account_Email";
                public readonly string portrait = "Account_Portrait", register_Date = "Account_Register_Date", introduce = "Account_Introduce";
                public readonly string user_Name = "Player_Name", gender = "Player_Gender";
                public readonly Birthday birthday = new Birthday();
                public sealed class Birthday { public readonly string day = "Player_Birthday_Day", month = "Player_Birthday_Month", year = "Player_Birthday_Year"; }
            }

            public sealed class Multiplayer
            {
                public readonly string allow_Build = "Multiplay_Allow_Build";
                public readonly string server_Id = "Multiplay_Server_Id";
                public readonly World world = new World();

                public sealed class World
                {
                    public readonly Create create = new Create();
                    public sealed class Create
                    {
                        public readonly Room room = new Room();
                        public sealed class Room
                        {
                            public readonly string name = "Multiplayer__Create__Room__Name";
                            public readonly string type = "Multiplayer__Create__Room__Type";
                            public readonly string password = "Multiplayer__Create__Room__Password";
                        }
                    }
                }
            }

            public sealed class Tutorial
            {
                public readonly string is_Finished = "Tutorial_Is_Finished";
                /// <summary>Set while a review of the tutorial plays in a world of its own, the player's world kept aside.</summary>
                public readonly string review_World = "Tutorial_Review_World";
                /// <summary>The slots a review saved into, their own worlds kept aside until it ends.</summary>
                public readonly string review_Slots = "Tutorial_Review_Slots";
            }

            public sealed class Background
            {
                public readonly Camera camera = new Camera();
                public sealed class Camera { public readonly string direction = "Background_Camera_Direction"; }
            }
        }

        /// <summary>
        /// Every key of the game's own settings: the keys above, the deployment's values, the device's room id and the
        /// developer's switch. The store keeps these before any other when a file holds more than it reads.
        /// </summary>
        public static List<string> Settings__Keys()
        {
            var keys = new List<string>();
            Settings__Keys_(_data_Name, keys);
            foreach (var f in typeof(Deployment).GetFields(BindingFlags.Public | BindingFlags.Static))
                if (f.IsLiteral && f.Name.StartsWith("key_", System.StringComparison.Ordinal)) keys.Add((string)f.GetRawConstantValue());
            keys.Add(Network__Multiplayer__Relay.device_Id_Key);
            keys.Add(Zuno.Player.Player__Image__Export.key_Developer);
            return keys;
        }

        // The keys of one branch of the tree, and of the branches below it.
        static void Settings__Keys_(object Branch, List<string> Keys)
        {
            foreach (var f in Branch.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                object v = f.GetValue(Branch);
                if (v is string key) Keys.Add(key);
                else if (v != null && f.FieldType.FullName.StartsWith(typeof(_Data_Name).FullName + "+", System.StringComparison.Ordinal)) Settings__Keys_(v, Keys);
            }
        }

        /// <summary>Erases every erasable key, the camera direction last; nothing is saved and nothing in memory changes.</summary>
        public static void Data__Restore()
        {
            var d = _data_Name;
            Delete(d.version);
            Delete(d.candy);
            var c = d.task.completed;
            Delete(c.rename); Delete(c.gender); Delete(c.birthday); Delete(c.rate_It); Delete(c.share_Photo); Delete(c.share_Replay); Delete(c.multiplayer);
            var r = d.task.rewarded;
            Delete(r.rename); Delete(r.gender); Delete(r.birthday); Delete(r.rate_It); Delete(r.share_Photo); Delete(r.share_Replay); Delete(r.multiplayer);
            var s = d.setting;
            Delete(s.language);
            Delete(s.sound.volume.music); Delete(s.sound.volume.sound); Delete(s.sound.volume.noise);
            Delete(s.ui.is_Coord); Delete(s.ui.is_Clock); Delete(s.ui.is_Battery); Delete(s.ui.is_Name);
            Delete(s.graphic.is_Light); Delete(s.graphic.is_Shadow); Delete(s.graphic.is_Mask);
            Delete(s.multiplayer.guest_Name); Delete(s.multiplayer.chat_Pop); Delete(s.multiplayer.voice_Auto_Play);
            Delete(s.player.strong_Hand); Delete(s.update.show_Message); Delete(s.advertise.is_Ad_Pop);
            Delete(d.data.slot_Number); Delete(d.data.page.save); Delete(d.data.page.load); Delete(d.data.page.delete);
            Delete(d.world_New.terrain); Delete(d.world_New.geology); Delete(d.world_New.pending);
            var a = d.account;
            Delete(a.is_Logined); Delete(a.zuno_Id); Delete(a.email); Delete(a.portrait); Delete(a.register_Date); Delete(a.introduce);
            Delete(a.user_Name); Delete(a.gender); Delete(a.birthday.day); Delete(a.birthday.month); Delete(a.birthday.year);
            var m = d.multiplayer;
            Delete(m.allow_Build); Delete(m.server_Id);
            Delete(m.world.create.room.name); Delete(m.world.create.room.type); Delete(m.world.create.room.password);
            Delete(d.tutorial.is_Finished);
            Delete(d.background.camera.direction);
        }

        static void Delete(string Key) { if (SettingsStore.HasKey(Key)) SettingsStore.DeleteKey(Key, false); }

        public static void Data__Restore__Tutorial() => Delete(_data_Name.tutorial.is_Finished);

        /// <summary>
        /// Writes the default of every missing key and brings every stored int into what the game can show and do with
        /// it (an edited or damaged file can hold anything), each one said; saves the store once, and only when something
        /// was written.
        /// </summary>
        public static void Data__Repair()
        {
            bool Is_Repaired = false;
            var d = _data_Name;
            int on = MyBehaviour.on, off = MyBehaviour.off;
            Data__Repair_(d.version, _version.binary, ref Is_Repaired);
            // A count below nothing is no count a child can have earned; it starts again from none.
            Data__Repair__Range(d.candy, 0, int.MaxValue, 0, ref Is_Repaired);
            var c = d.task.completed;
            var r = d.task.rewarded;
            foreach (var flags in new[] { c, r })
            {
                Data__Repair__Flag(flags.rename, off, ref Is_Repaired);
                Data__Repair__Flag(flags.gender, off, ref Is_Repaired);
                Data__Repair__Flag(flags.birthday, off, ref Is_Repaired);
                Data__Repair__Flag(flags.rate_It, off, ref Is_Repaired);
                Data__Repair__Flag(flags.share_Photo, off, ref Is_Repaired);
                Data__Repair__Flag(flags.share_Replay, off, ref Is_Repaired);
                Data__Repair__Flag(flags.multiplayer, off, ref Is_Repaired);
                // The account tasks' flags are written only once done.
                Data__Repair__Flag(flags.sign_Up, off, ref Is_Repaired, false);
                Data__Repair__Flag(flags.portrait, off, ref Is_Repaired, false);
                Data__Repair__Flag(flags.email, off, ref Is_Repaired, false);
                Data__Repair__Flag(flags.add_Friend, off, ref Is_Repaired, false);
            }
            var s = d.setting;
            Data__Repair_(s.language, _Language.type.english.data_Name, ref Is_Repaired);
            // A volume past the slider's ends is drawn past them.
            Data__Repair__Range(s.sound.volume.music, 0, 10, 5, ref Is_Repaired);
            Data__Repair__Range(s.sound.volume.sound, 0, 10, 5, ref Is_Repaired);
            Data__Repair__Range(s.sound.volume.noise, 0, 10, 5, ref Is_Repaired);
            Data__Repair__Flag(s.ui.is_Coord, on, ref Is_Repaired);
            Data__Repair__Flag(s.ui.is_Clock, on, ref Is_Repaired);
            Data__Repair__Flag(s.ui.is_Battery, on, ref Is_Repaired);
            Data__Repair__Flag(s.ui.is_Name, off, ref Is_Repaired);
            Data__Repair__Flag(s.graphic.is_Light, on, ref Is_Repaired);
            Data__Repair__Flag(s.graphic.is_Shadow, on, ref Is_Repaired);
            Data__Repair__Flag(s.graphic.is_Mask, on, ref Is_Repaired);
            Data__Repair__Flag(s.multiplayer.guest_Name, on, ref Is_Repaired);
            Data__Repair__Flag(s.multiplayer.chat_Pop, on, ref Is_Repaired);
            Data__Repair__Flag(s.multiplayer.voice_Auto_Play, on, ref Is_Repaired);
            // 1 the right hand, 0 the left; some panels ask for 1, others for anything but 0.
            Data__Repair__Flag(s.player.strong_Hand, 1, ref Is_Repaired);
            Data__Repair__Flag(s.update.show_Message, on, ref Is_Repaired);
            Data__Repair__Flag(s.advertise.is_Ad_Pop, on, ref Is_Repaired);
            // The microphone is only ever chosen by hand, and without it the system's own records (-1): a number written
            // as a text is that number, a word the system's own.
            if (SettingsStore.HasKey(s.microphone) && !Data__Repair__Number(s.microphone, out _, ref Is_Repaired))
                Data__Repair__Said(s.microphone, "is no number", -1, ref Is_Repaired);
            Data__Repair_(d.data.slot_Number, 10, ref Is_Repaired);
            Data__Repair_(d.data.page.save, 1, ref Is_Repaired);
            Data__Repair_(d.data.page.load, 1, ref Is_Repaired);
            Data__Repair_(d.data.page.delete, 1, ref Is_Repaired);
            Data__Repair__Slots(ref Is_Repaired);
            Data__Repair__Choice(d.world_New.terrain, UI__Menu__World.terrain_Number - 1, 0, ref Is_Repaired);
            Data__Repair__Choice(d.world_New.geology, UI__Menu__World.geology_Number - 1, 0, ref Is_Repaired);
            var a = d.account;
            Data__Repair__Flag(a.is_Logined, off, ref Is_Repaired);
            Data__Repair_(a.zuno_Id, "", ref Is_Repaired);
            Data__Repair_(a.email, "", ref Is_Repaired);
            Data__Repair_(a.portrait, "", ref Is_Repaired);
            Data__Repair_(a.register_Date, "", ref Is_Repaired);
            Data__Repair_(a.introduce, "", ref Is_Repaired);
            Data__Repair_(a.user_Name, user_Name, ref Is_Repaired);
            // Male 0, female 1, unknown 2: the gender ids are numbered with the tables, after this.
            Data__Repair__Choice(a.gender, 2, 2, ref Is_Repaired);
            // 0 is no date: what the profile's date check gives a day, month or year it cannot take.
            Data__Repair__Choice(a.birthday.day, 31, 0, ref Is_Repaired);
            Data__Repair__Choice(a.birthday.month, 12, 0, ref Is_Repaired);
            Data__Repair__Choice(a.birthday.year, 9999, 0, ref Is_Repaired);
            var m = d.multiplayer;
            Data__Repair__Flag(m.allow_Build, on, ref Is_Repaired);
            Data__Repair__Multiplayer__Server_Id(ref Is_Repaired);
            Data__Repair_(m.world.create.room.name, "", ref Is_Repaired);
            // Public 0, private 1, as the room kinds are numbered.
            Data__Repair__Choice(m.world.create.room.type, 1, 0, ref Is_Repaired);
            Data__Repair_(m.world.create.room.password, "", ref Is_Repaired);
            Data__Repair__Tutorial(ref Is_Repaired);
            Data__Repair__Flag(d.tutorial.is_Finished, off, ref Is_Repaired, false);
            // The device camera's facing: front or back.
            Data__Repair__Choice(d.background.camera.direction, 1, 0, ref Is_Repaired);
            if (Is_Repaired) SettingsStore.Save();
        }

        public static void Data__Repair_(string Key, string Data, ref bool Is_Repaired)
        {
            if (SettingsStore.HasKey(Key)) return;
            SettingsStore.SetString(Key, Data, false);
            Is_Repaired = true;
        }

        public static void Data__Repair_(string Key, int Data, ref bool Is_Repaired)
        {
            if (SettingsStore.HasKey(Key)) return;
            SettingsStore.SetInt(Key, Data, false);
            Is_Repaired = true;
        }

        /// <summary>
        /// The slot count and the pages last shown, put back in range when an edited or damaged store holds one outside it:
        /// every player owns the ten slots they start with and at most the grid's last, and a page shows slots they own
        /// (or the one to buy after them). Said in the log, and stored.
        /// </summary>
        public static void Data__Repair__Slots(ref bool Is_Repaired)
        {
            var d = _data_Name.data;
            int owned = Data__Repair__Range(d.slot_Number, 10, UI__Menu__World.slot_Id_Max, 10, ref Is_Repaired);
            int shown = owned < UI__Menu__World.slot_Id_Max ? owned + 1 : owned;
            int pages = (shown + UI__Menu__World.slot_Per_Page - 1) / UI__Menu__World.slot_Per_Page;
            Data__Repair__Range(d.page.save, 1, pages, 1, ref Is_Repaired);
            Data__Repair__Range(d.page.load, 1, pages, 1, ref Is_Repaired);
            Data__Repair__Range(d.page.delete, 1, pages, 1, ref Is_Repaired);
        }

        /// <summary>
        /// Key's stored number, written with Default when missing, and brought into Min..Max when it lies outside (stored,
        /// not saved, and said with what was stored): to the nearer end, or to Outside when one is given (a choice from
        /// a list has no nearer end). A text that is no number becomes Default. The value it has then.
        /// </summary>
        static int Data__Repair__Range(string Key, int Min, int Max, int Default, ref bool Is_Repaired, int Outside = int.MinValue)
        {
            Data__Repair_(Key, Default, ref Is_Repaired);
            bool number = Data__Repair__Number(Key, out long v, ref Is_Repaired);
            if (number && v >= Min && v <= Max) return (int)v;
            int to = !number ? Default : Outside != int.MinValue ? Outside : v < Min ? Min : Max;
            Data__Repair__Said(Key, number ? "lies outside " + Min.As_Data() + ".." + Max.As_Data() : "is no number", to, ref Is_Repaired);
            return to;
        }

        /// <summary>A choice from a list of ids 0 to Last: one outside it becomes Default (see <see cref="Data__Repair__Range"/>).</summary>
        static void Data__Repair__Choice(string Key, int Last, int Default, ref bool Is_Repaired, int First = 0) =>
            Data__Repair__Range(Key, First, Last, Default, ref Is_Repaired, Default);

        /// <summary>
        /// A yes-no, 1 or 0: any other number reads as on, so it becomes 1, as the pages show it; a text that is no number
        /// becomes Default. Written with Default when missing, unless Repair is false.
        /// </summary>
        static void Data__Repair__Flag(string Key, int Default, ref bool Is_Repaired, bool Repair = true)
        {
            if (Repair) Data__Repair_(Key, Default, ref Is_Repaired);
            else if (!SettingsStore.HasKey(Key)) return;
            bool number = Data__Repair__Number(Key, out long v, ref Is_Repaired);
            if (number && (v == MyBehaviour.off || v == MyBehaviour.on)) return;
            Data__Repair__Said(Key, number ? "is neither 0 nor 1, and reads as on" : "is no number", number ? MyBehaviour.on : Default, ref Is_Repaired);
        }

        /// <summary>
        /// The number Key holds: its int, or the number its text is (a person may write any setting with the text kind),
        /// which is then stored as the int it is when it is one; false for a text that is no number.
        /// </summary>
        static bool Data__Repair__Number(string Key, out long Value, ref bool Is_Repaired)
        {
            if (Term__Int(Key))
            {
                Value = SettingsStore.GetInt(Key);
                return true;
            }
            if (!long.TryParse(SettingsStore.GetString(Key), NumberStyles.Integer, CultureInfo.InvariantCulture, out Value)) return false;
            if (Value < int.MinValue || Value > int.MaxValue) return true;
            SettingsStore.SetInt(Key, (int)Value, false);
            Is_Repaired = true;
            return true;
        }

        // Whether Key holds an int (int.MinValue among them).
        static bool Term__Int(string Key) => SettingsStore.GetInt(Key, 0) == SettingsStore.GetInt(Key, 1);

        static void Data__Repair__Said(string Key, string Why, int To, ref bool Is_Repaired)
        {
            string stored = Term__Int(Key) ? SettingsStore.GetInt(Key).As_Data() : SettingsStore.GetString(Key);
            Log.Warning("The stored " + Key + " " + Log.Quote(stored, 40) + " " + Why + "; it becomes " + To.As_Data());
            SettingsStore.SetInt(Key, To, false);
            Is_Repaired = true;
        }

        /// <summary>
        /// A store without the tutorial mark is a first start, or one whose settings were lost or damaged with their backup.
        /// The saves tell them apart: a world in the live folder, kept aside or in a slot is a returning player's, whose
        /// guided first play is over, so no new world is made in place of theirs. What was found is said in the log.
        /// </summary>
        public static void Data__Repair__Tutorial(ref bool Is_Repaired)
        {
            string key = _data_Name.tutorial.is_Finished;
            if (SettingsStore.HasKey(key)) return;
            // The developer switches erase the mark to play the tutorial again.
            string saves = is_Restore || is_Restore_Guide ? "" : Data__Manager.Saves__Found();
            string settings = SettingsStore.FoundNothing ? "there is no settings file and no backup of one" : "the settings hold no tutorial mark";
            if (saves.Length == 0) Log.Info("A first start: " + settings + ", and no world is saved here");
            else Log.Warning("A returning player: " + settings + ", but saved here are " + saves + "; the guided first play is taken as done and the saved world is loaded");
            Data__Repair_(key, saves.Length == 0 ? MyBehaviour.off : MyBehaviour.on, ref Is_Repaired);
        }

        /// <summary>
        /// The region default follows the stored language: China for Simplified, Taiwan for Traditional, else US East; a
        /// stored region that is none of the list's takes it too.
        /// </summary>
        public static void Data__Repair__Multiplayer__Server_Id(ref bool Is_Repaired)
        {
            var id = _Network.server.id;
            var t = _Language.type;
            string name = SettingsStore.GetString(_data_Name.setting.language);
            int server = id.us_East;
            if (name == t.chinese_Simplified.data_Name) server = id.china;
            else if (name == t.chinese_Traditional.data_Name || name == t.chinese_Traditional__Hong_Kong.data_Name) server = id.taiwan;
            Data__Repair__Choice(_data_Name.multiplayer.server_Id, id.number - 1, server, ref Is_Repaired);
        }

        /// <summary>Reads every key but the set-up marker and the language into its member; writes nothing back.</summary>
        public static void Data__Load()
        {
            var d = _data_Name;
            version = SettingsStore.GetString(d.version);
            currency.candy = SettingsStore.GetInt(d.candy);
            Task__Load(d.task.completed, d.task.rewarded);
            var s = d.setting;
            var v = setting.sound.volume;
            v.music = SettingsStore.GetInt(s.sound.volume.music);
            v.sound = SettingsStore.GetInt(s.sound.volume.sound);
            v.noise = SettingsStore.GetInt(s.sound.volume.noise);
            Data__Load__Int_To_Bool(s.ui.is_Coord, ref setting.ui.is_Coord);
            Data__Load__Int_To_Bool(s.ui.is_Clock, ref setting.ui.is_Clock);
            Data__Load__Int_To_Bool(s.ui.is_Battery, ref setting.ui.is_Battery);
            Data__Load__Int_To_Bool(s.ui.is_Name, ref setting.ui.is_Name);
            Data__Load__Int_To_Bool(s.graphic.is_Light, ref setting.graphic.is_Light);
            Data__Load__Int_To_Bool(s.graphic.is_Shadow, ref setting.graphic.is_Shadow);
            Data__Load__Int_To_Bool(s.graphic.is_Mask, ref setting.graphic.is_Mask);
            Data__Load__Int_To_Bool(s.multiplayer.guest_Name, ref setting.multiplayer.guest_Name);
            Data__Load__Int_To_Bool(s.multiplayer.chat_Pop, ref setting.multiplayer.chat_Pop);
            Data__Load__Int_To_Bool(s.multiplayer.voice_Auto_Play, ref setting.multiplayer.voice_Auto_Play);
            setting.player.strong_Hand = SettingsStore.GetInt(s.player.strong_Hand);
            Data__Load__Int_To_Bool(s.update.show_Message, ref setting.update.show_Message);
            Data__Load__Int_To_Bool(s.advertise.is_Ad_Pop, ref setting.advertise.is_Ad_Pop);
            _data.slot_Number = SettingsStore.GetInt(d.data.slot_Number);
            _data.page.save = SettingsStore.GetInt(d.data.page.save);
            _data.page.load = SettingsStore.GetInt(d.data.page.load);
            _data.page.delete = SettingsStore.GetInt(d.data.page.delete);
            world.terrain = Id__Or__First(SettingsStore.GetInt(d.world_New.terrain), UI__Menu__World.terrain_Number);
            world.geology = Id__Or__First(SettingsStore.GetInt(d.world_New.geology), UI__Menu__World.geology_Number);
            var a = d.account;
            Data__Load__Int_To_Bool(a.is_Logined, ref account.is_Logined);
            account.zuno_Id = SettingsStore.GetString(a.zuno_Id);
            account.email = SettingsStore.GetString(a.email);
            account.portrait = SettingsStore.GetString(a.portrait);
            account.register_Date = SettingsStore.GetString(a.register_Date);
            account.introduce = SettingsStore.GetString(a.introduce);
            account.user_Name = SettingsStore.GetString(a.user_Name);
            account.gender = SettingsStore.GetInt(a.gender);
            account.birthday.day = SettingsStore.GetInt(a.birthday.day);
            account.birthday.month = SettingsStore.GetInt(a.birthday.month);
            account.birthday.year = SettingsStore.GetInt(a.birthday.year);
            var m = d.multiplayer;
            Data__Load__Int_To_Bool(m.allow_Build, ref multiplayer.setting.allow_Build);
            multiplayer.world.server_Id = SettingsStore.GetInt(m.server_Id);
            var room = multiplayer.world.create.room;
            room.name = SettingsStore.GetString(m.world.create.room.name);
            room.type = SettingsStore.GetInt(m.world.create.room.type);
            room.password = SettingsStore.GetString(m.world.create.room.password);
            Data__Load__Int_To_Bool(d.tutorial.is_Finished, ref tutorial.is_Finished);
            background.camera.direction = SettingsStore.GetInt(d.background.camera.direction);
        }

        /// <summary>A stored choice outside the list (an edited or damaged settings file) is taken as the first of the list.</summary>
        static int Id__Or__First(int Id, int Number) => Id >= 0 && Id < Number ? Id : 0;

        static void Task__Load(_Data_Name.Task.Flags Completed, _Data_Name.Task.Flags Rewarded)
        {
            if (_Task.tasks == null)
            {
                Log.Warning("Task flags loaded before the task table was built; they are skipped.");
                return;
            }
            var id = _Task._id;
            Task__Load_(id.rename, Completed.rename, Rewarded.rename);
            Task__Load_(id.gender, Completed.gender, Rewarded.gender);
            Task__Load_(id.birthday, Completed.birthday, Rewarded.birthday);
            Task__Load_(id.rate_It, Completed.rate_It, Rewarded.rate_It);
            Task__Load_(id.share_Photo, Completed.share_Photo, Rewarded.share_Photo);
            Task__Load_(id.share_Replay, Completed.share_Replay, Rewarded.share_Replay);
            Task__Load_(id.sign_Up, Completed.sign_Up, Rewarded.sign_Up);
            Task__Load_(id.portrait, Completed.portrait, Rewarded.portrait);
            Task__Load_(id.email, Completed.email, Rewarded.email);
            Task__Load_(id.add_Friend, Completed.add_Friend, Rewarded.add_Friend);
            Task__Load_(id.multiplayer, Completed.multiplayer, Rewarded.multiplayer);
        }

        static void Task__Load_(int Id, string Completed, string Rewarded)
        {
            if (!MyExtension.Inside_Id_Length(Id, _Task.tasks.Length)) return;
            Data__Load__Int_To_Bool(Completed, ref _Task.tasks[Id].completed);
            Data__Load__Int_To_Bool(Rewarded, ref _Task.tasks[Id].rewarded);
        }

        public static void Data__Load__Int_To_Bool(string Data_Name, ref bool Bool)
        {
            Bool = SettingsStore.GetInt(Data_Name) != MyBehaviour.off;
        }

        /// <summary>
        /// Settles the start-up language: the one the store names, which the first start took from the device and the
        /// settings page may have changed since. A name no language bears falls back to English, stored.
        /// </summary>
        public static void Data__Load__Language()
        {
            string key = _data_Name.setting.language;
            string name = SettingsStore.GetString(key);
            bool found = false;
            foreach (var l in _Language.type.All())
            {
                if (Term__Data__Load__Language_(name, l.data_Name, l.id)) { found = true; break; }
            }
            if (!found)
            {
                if (SettingsStore.HasKey(key)) Log.Warning("Stored language " + Log.Quote(name) + " is unknown; English is used.");
                var english = _Language.type.english;
                setting.language = english.id;
                SettingsStore.SetString(key, english.data_Name);
            }
            Log.Info("Language set: " + _Language.Id__To__Data_Name(setting.language));
        }

        public static bool Term__Data__Load__Language_(string Data, string Name, int Id)
        {
            if (Data != Name) return false;
            setting.language = Id;
            return true;
        }

        /// <summary>Back to the built-in values, as a fresh process has them.</summary>
        internal static void Reset()
        {
            is_Debug = is_Restore = is_Restore_Guide = is_Inited = is_Checked_Update = false;
            version = "";
            game_Name = "ZUNO ZUNO";
            user_Name = "ZUNO";
            currency = new Currency();
            candy = new Candy();
            value_Abb = new Value_Abbreviate();
            setting = new Setting();
            layout = new Layout();
            _data = new _Data();
            world = new World();
            account = new Account();
            multiplayer = new Multiplayer();
            background = new Background();
            calendar = new Calendar();
            tutorial = new Tutorial();
            device = new Device();
            Helpers__Bind();
        }
    }
}
