using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Data
{
    /// <summary>
    /// The world saves. Every world is a folder of small text files; folder 0 is the live world, folders 1 and up
    /// the saved slots. This component holds the folder and file names, the per-frame budgets and the readers and
    /// writers of the small common files; at the start of the main scene it puts right what a crash left half
    /// done, decides between loading the live world and making a new one, and during play it saves the player's
    /// cell, the toolbar and the dressing at once.
    /// </summary>
    public sealed partial class Data__Manager : MyBehaviour
    {
        public Manager mag;
        public Data__New _new = new Data__New();
        public Data__Load load = new Data__Load();
        public Data__Copy copy = new Data__Copy();
        public Data__Delete delete = new Data__Delete();
        public Data__Write write = new Data__Write();
        public Data__Snapshot snapshot = new Data__Snapshot();
        public Data__Unlock unlock;
        public bool init_Is_Data;
        public readonly _Key _key = new _Key();
        public readonly List<string> files = new List<string>();
        public int step;
        public int progress;
        public int progress_Length;
        public readonly _Progress _progress = new _Progress();
        public readonly Auto_Save auto_Save = new Auto_Save();
        /// <summary>What the start-up found: the interrupted set-ups in a row so far and the folders it had to put right.</summary>
        public readonly Start_Up start_Up = new Start_Up();

        public sealed class _Key
        {
            public readonly Id id = new Id();
            public int roots_Number = 2;
            public readonly _Directory directory = new _Directory();
            public readonly _File file = new _File();

            public sealed class Id { public int auto_Save = 0; }

            public sealed class _Directory
            {
                public string path = "";
                public string[] paths = new string[2];
                public string creation = "";
                public string world = "";
                public readonly Name name = new Name();

                public sealed class Name
                {
                    public string creation = "/Creation";
                    public string world = "/World";
                }
            }

            public sealed class _File
            {
                public readonly Head head = new Head();
                public readonly Name name = new Name();

                public sealed class Head
                {
                    public readonly Head_Name name = new Head_Name();
                    public string common = "";
                    public string area = "";
                    public string state = "";

                    public sealed class Head_Name
                    {
                        public string common = "Common";
                        public string area = "Area";
                        public string state = "State";
                        public string underline = "___";
                    }
                }

                public sealed class Name
                {
                    public string world_Size = "World_Size";
                    public string player_Position = "Player_Position";
                    public string block_Slot = "Block_Slot";
                    public string dressing = "Dressing";
                    public string background = "Background";
                    public string period = "Period";
                    public string weather = "Weather";
                    public string title = "Title";
                }
            }
        }

        public sealed class _Progress
        {
            public readonly Per_Frame per_Frame = new Per_Frame();

            public sealed class Per_Frame
            {
                public int write = 30;
                public int read = 100;
                public int delete = 50;
                public int tile = 150;
                public int transfer = 30;
                public int generate_Land_Standard = 60;
            }
        }

        public sealed class Auto_Save
        {
            public readonly Player_Position player_Position = new Player_Position();
            public sealed class Player_Position { public int x = int.MinValue, y = int.MinValue; }
        }

        public sealed class Start_Up
        {
            public int attempts;
            public int folders_Fixed;
            public bool is_World_Size_Repaired;
        }

        /// <summary>The size of the common text files the saves accept from outside; anything bigger is no world of ours.</summary>
        public static readonly int text_Length_Max = 1 << 20;
        /// <summary>The longest record of a tile file ("799,399,800,400;" and the like) and the largest world the game makes.</summary>
        public const int record_Bytes_Max = 16, world_Width_Max = 800, world_Height_Max = 400;

        /// <summary>
        /// The most a tile file of a world this size can hold: one record for each of its cells at the longest, and
        /// the byte-order mark. A file over it is no file of that world.
        /// </summary>
        public static long Tile_File_Bytes_Max(int Width, int Height) => (long)System.Math.Max(0, Width) * System.Math.Max(0, Height) * record_Bytes_Max + 3;
        /// <summary>Frames an operation waits for a folder before it gives up.</summary>
        public int wait_Frames_Max = 300;

        // ---- set-up ----

        public void Init()
        {
            while (!Init__Next(false)) { }
        }

        // The live world's size while its tile files are read; null when no set-up is under way or no world is there.
        Data__Size_Resolve init_Size;
        bool init_Begun;

        /// <summary>
        /// The data set-up a share at a time; true once it is done. With Budget the live world's tile files are read for
        /// its size a frame's share at a time, from the call after the one that began: a large world's files read at
        /// once would make one long frame.
        /// </summary>
        public bool Init__Next(bool Budget)
        {
            if (!init_Begun)
            {
                init_Begun = true;
                Init__Services();
                start_Up.folders_Fixed = Data__Folder.Recover(_key.directory.world, Filename__Common(_key.file.name.world_Size));
                // A review the game closed during: the player's world comes back before anything reads folder 0.
                if (Review__Restore()) Log.Warning("The game closed during a review of the tutorial; the player's own world is back");
                // A scene not entered as a room's client is in no room: a world kept aside while in rooms comes back.
                var traverse = Global.multiplayer.traverse;
                if (traverse.state == traverse.__state.single && Own_World__Restore()) Log.Warning("The game started in no room; the world the player played in rooms gave way to its own");
                init_Is_Data = Term__Init__Chart__Load__Common() && Init__Chart__World_Size__Begin(File__Path__World_Size(_key.id.auto_Save));
                if (Budget && init_Size != null) return false;
            }
            if (init_Size != null)
            {
                if (Budget) { if (!init_Size.Step()) return false; }
                else init_Size.Run();
                start_Up.is_World_Size_Repaired = init_Size.is_Repaired;
                Global.world.size.width = init_Size.width;
                Global.world.size.height = init_Size.height;
                init_Size = null;
            }
            init_Begun = false;
            Init__Chart();
            // The generator numbers its steps for the geology the decision settled on.
            _new.Init__Step();
            _new.Init__Other();
            return true;
        }

        /// <summary>The keys and every service's numbering; what a scene needs before it touches a world folder.</summary>
        public void Init__Services()
        {
            Link();
            Init__Key();
            load.Init();
            copy.Init();
            delete.Init_Step();
            delete.Init_State();
            write.Init();
            snapshot.Init();
        }

        void Link()
        {
            _new.mag = load.mag = copy.mag = delete.mag = write.mag = snapshot.mag = mag;
            _new.data = load.data = copy.data = delete.data = write.data = snapshot.data = this;
            delete.copy = snapshot.copy = copy;
        }

        public void Init__Key()
        {
            var d = _key.directory;
            d.creation = _Path.local.save + d.name.creation;
            d.world = d.creation + d.name.world;
            var h = _key.file.head;
            h.common = h.name.common + h.name.underline;
            h.area = h.name.area + h.name.underline;
            h.state = h.name.state + h.name.underline;
        }

        // ---- paths ----

        public string Directory__New(int Id) => Data__Folder.Folder(_key.directory.world, Id);

        /// <summary>The live world's folder, before any scene has set the keys up.</summary>
        public static string Directory__Live()
        {
            var k = new _Key();
            return _Path.local.save + k.directory.name.creation + k.directory.name.world + "/" + k.id.auto_Save.As_Data();
        }
        public string Directory__Aside(int Id) => Data__Folder.Aside(_key.directory.world, Id);

        /// <summary>
        /// The player's saves on this device, for the log ("the live world, the world kept aside, slots 2, 5"): a live
        /// folder or a kept-aside one holding a file of the format, and every slot folder with its world-size file.
        /// Empty when there is none.
        /// </summary>
        public static string Saves__Found()
        {
            var d = new Data__Manager();
            d.Init__Key();
            string world = d._key.directory.world;
            var found = new List<string>();
            if (d.Term__World_Present(d.Directory__New(d._key.id.auto_Save))) found.Add("the live world");
            if (d.Term__World_Present(Data__Folder.Previous(world))) found.Add("the world kept aside");
            var names = new List<string>();
            var slots = new List<int>();
            Data__File.Directories(world, names);
            foreach (string n in names)
                if (Data__Folder.Term__Id(n, out int id) && id != d._key.id.auto_Save && Data__Folder.Term__Complete(d.Directory__New(id), d.Filename__Common(d._key.file.name.world_Size)))
                    slots.Add(id);
            slots.Sort();
            if (slots.Count > 0) found.Add((slots.Count == 1 ? "slot " : "slots ") + string.Join(", ", slots));
            return string.Join(", ", found);
        }

        /// <summary>The live world's folder holds something.</summary>
        public static bool Term__Live_World()
        {
            try { return System.IO.Directory.Exists(Directory__Live()) && System.IO.Directory.GetFileSystemEntries(Directory__Live()).Length > 0; }
            catch (System.Exception) { return false; }
        }

        /// <summary>The live world is loaded after all, as it would be without a set-up marker.</summary>
        public void Keep__Live_World() => init_Is_Data = Global.tutorial.is_Finished && !Global.tutorial.is_Review && Term__Live_World();

        public void Directorys__New(int Id_1, int Id_2)
        {
            _key.directory.paths = new string[_key.roots_Number];
            _key.directory.paths[0] = Directory__New(Id_1);
            _key.directory.paths[1] = Directory__New(Id_2);
        }

        public string Filename__Common(string Name) => _key.file.head.common + Name + str_Txt;

        public string File__Path_(int Id, string Name) => Directory__New(Id) + str_Symbol_Slash + Filename__Common(Name);
        public string File__Path__World_Size(int Id) => File__Path_(Id, _key.file.name.world_Size);
        public string File__Path__Player_Position(int Id) => File__Path_(Id, _key.file.name.player_Position);
        public string File__Path__Background(int Id) => File__Path_(Id, _key.file.name.background);
        public string File__Path__Period(int Id) => File__Path_(Id, _key.file.name.period);
        public string File__Path__Weather(int Id) => File__Path_(Id, _key.file.name.weather);
        public string File__Path__Block_Slot(int Id) => File__Path_(Id, _key.file.name.block_Slot);
        public string File__Path__Dressing(int Id) => File__Path_(Id, _key.file.name.dressing);

        /// <summary>Entry i of Paths becomes folder i of <see cref="_Key._Directory.paths"/> + the common file Name.</summary>
        public void File__Paths_(ref string[] Paths, string Name)
        {
            if (Paths == null || Paths.Length != _key.roots_Number) Paths = new string[_key.roots_Number];
            for (int i = 0; i < Paths.Length; i++) Paths[i] = _key.directory.paths[i] + str_Symbol_Slash + Filename__Common(Name);
        }

        public void File__Paths__World_Size(ref string[] Paths) => File__Paths_(ref Paths, _key.file.name.world_Size);
        public void File__Paths__Player_Position(ref string[] Paths) => File__Paths_(ref Paths, _key.file.name.player_Position);
        public void File__Paths__Block_Slot(ref string[] Paths) => File__Paths_(ref Paths, _key.file.name.block_Slot);
        public void File__Paths__Dressing(ref string[] Paths) => File__Paths_(ref Paths, _key.file.name.dressing);
        public void File__Paths__Background(ref string[] Paths) => File__Paths_(ref Paths, _key.file.name.background);
        public void File__Paths__Period(ref string[] Paths) => File__Paths_(ref Paths, _key.file.name.period);
        public void File__Paths__Weather(ref string[] Paths) => File__Paths_(ref Paths, _key.file.name.weather);

        // ---- file-name tests ----

        public static bool Term__Filename__Head__Same(string Filename, string File_Head) =>
            Filename != null && File_Head != null && Filename.Length >= File_Head.Length && string.CompareOrdinal(Filename, 0, File_Head, 0, File_Head.Length) == 0;

        static bool Term__Txt(string Filename) => Filename != null && Filename.EndsWith(str_Txt, System.StringComparison.Ordinal);

        public bool Term__Filename__Area(string Filename) => Term__Txt(Filename) && Term__Filename__Head__Same(Filename, _key.file.head.area);
        public bool Term__Filename__State(string Filename) => Term__Txt(Filename) && Term__Filename__Head__Same(Filename, _key.file.head.state);
        public bool Term__Filename__Tile(string Filename) => Term__Filename__Area(Filename) || Term__Filename__State(Filename);

        /// <summary>One of the seven common file names.</summary>
        public bool Term__Filename__Common(string Filename)
        {
            var n = _key.file.name;
            return Filename == Filename__Common(n.world_Size) || Filename == Filename__Common(n.player_Position) || Filename == Filename__Common(n.block_Slot)
                || Filename == Filename__Common(n.dressing) || Filename == Filename__Common(n.background) || Filename == Filename__Common(n.period)
                || Filename == Filename__Common(n.weather);
        }

        /// <summary>The data name inside an area or state file name: without its head and without ".txt".</summary>
        public string Filename__Data_Name(string Filename)
        {
            string head = Term__Filename__Area(Filename) ? _key.file.head.area : _key.file.head.state;
            return Filename.Substring(head.Length, Filename.Length - head.Length - str_Txt.Length);
        }

        /// <summary>
        /// The one check for files that arrive from outside (a room's world transfer, a cloud archive): only the
        /// format's own names, with no folder part, no common file over 1 MiB and no tile file over what the largest
        /// world's can hold.
        /// </summary>
        public bool Term__Filename__World(string Filename, long Length)
        {
            if (string.IsNullOrEmpty(Filename) || Length < 0) return false;
            if (Filename.IndexOf('/') >= 0 || Filename.IndexOf('\\') >= 0 || Filename.Contains("..")) return false;
            if (Filename == Screenshot__Filename()) return true;
            if (!Term__Txt(Filename)) return false;
            if (Term__Filename__Common(Filename)) return Length <= text_Length_Max;
            if (!Term__Filename__Tile(Filename) || Length > Tile_File_Bytes_Max(world_Width_Max, world_Height_Max)) return false;
            return Data__Name.Term__Id(Filename__Data_Name(Filename), out int id) && id != _Tile.id.empty && Data__Name.Term__Valid(id);
        }

        public string Screenshot__Filename() => mag?.world_Menu?.Screenshot__Filename() ?? UI__Menu__World.screenshot_File_Name;

        /// <summary>A text tile or toolbar slot may hold this text: one character, and none the files could not hold.</summary>
        public static bool Term__String__Character(string Text) => Data__Name.Term__Character(Text);

        // ---- readers ----

        public bool Term__World_Size(out int Width, out int Height, string Path) => Data__Read.Pair(out Width, out Height, Path);
        public bool Term__Player_Position(out int X, out int Y, string Path) => Data__Read.Pair(out X, out Y, Path);
        public bool Term__Int(out int Int, string Path) => Data__Read.Int(out Int, Path);

        public void File__Load__Int(ref int Int, string Path)
        {
            if (Term__Int(out int v, Path)) Int = v;
        }

        /// <summary>
        /// The size of the world in Folder once its tile files are read: their farthest cell (Right, Top) and the
        /// width of their blocks of whole rows (Row_Width), as <see cref="Data__Size_Resolve"/> tells.
        /// </summary>
        public bool World_Size__Choose(string Folder, string Path, int right, int top, int row_Width, out int Width, out int Height)
        {
            var ws = mag.tile.world_Size;
            string main = Data__File.Read_Text(Path);
            if (Data__Read.Pair_(out Width, out Height, main) && Term__World_Size__Holds(Width, Height, right, top)) return false;
            string why = main == null ? "is missing" : !Data__Read.Pair_(out int w0, out int h0, main) ? "does not read"
                : Term__World_Size__Holds(w0, h0, 0, 0) ? "is smaller than its tiles (" + right + "," + top + ")" : "is outside " + ws.min + ".." + ws.max.width + " x " + ws.min + ".." + ws.max.height;
            string from;
            if (Data__Read.Pair_(out Width, out Height, Data__File.Read_Text(Path + Data__File.bak)) && Term__World_Size__Holds(Width, Height, right, top)) from = "its backup";
            else if (right > 0)
            {
                // The smallest size the new-world page makes that holds every tile; a width the blocks of whole rows
                // prove stands as it is.
                Width = row_Width >= right ? row_Width : Size__Made(right, ws.max.width);
                Height = Size__Made(top, ws.max.height);
                Check_Limit(ref Width, ws.min, ws.max.width);
                Check_Limit(ref Height, ws.min, ws.max.height);
                from = "what its tiles hold";
            }
            else
            {
                Width = ws.standard.width;
                Height = ws.standard.height;
                from = "the standard size";
            }
            Log.Warning(System.IO.Path.GetFileName(Path) + " in " + Folder + " " + why + "; the world is " + Width.As_Data()
                + "," + Height.As_Data() + ", from " + from);
            if (!string.IsNullOrEmpty(main)) Data__File.Keep_Bad(Path);
            // The backup there may be the good size this one was read from; the damaged text is kept as ".bad".
            Data__File.Write_Text(Path, Width.As_Data() + str_Comma + Height.As_Data(), false);
            return true;
        }

        // The first whole hundred that reaches Extent, no more than Max.
        static int Size__Made(int Extent, int Max)
        {
            const int step = UI__Menu__World._Size.size_Toggle_Per;
            long made = ((long)System.Math.Max(Extent, 1) + step - 1) / step * step;
            return (int)System.Math.Min(made, Max);
        }

        bool Term__World_Size__Holds(int Width, int Height, int Right, int Top)
        {
            var ws = mag.tile.world_Size;
            return ws.min <= Width && Width <= ws.max.width && ws.min <= Height && Height <= ws.max.height && Width >= Right && Height >= Top;
        }

        // ---- writers ----

        public bool File__Save__World_Size(int Width, int Height, string Path) => File__Save__Pair(Width, Height, Path);
        public bool File__Save__Player_Position(int X, int Y, string Path) => File__Save__Pair(X, Y, Path);

        static bool File__Save__Pair(int A, int B, string Path) =>
            Data__File.Write_Text(Path, A.As_Data() + str_Comma + B.As_Data());

        public bool File__Save__Int(int Int, string Path) => Data__File.Write_Text(Path, Int.As_Data());
        public bool File__Save__Int__New(string Path) => File__Save__Int(0, Path);

        public int Block_Slot__Number() => mag?.ui?.gameplay?.toolbar?.slots?.Length ?? 0;

        public bool File__Save__Block_Slot__New(string Path)
        {
            var parts = new string[Block_Slot__Number()];
            string empty = _Tile.tiles[_Tile.id.empty].data_Name;
            for (int i = 0; i < parts.Length; i++) parts[i] = empty;
            return Data__File.Write_Text(Path, String_Merge(parts, str_Semicolon));
        }

        public string Dressing__New()
        {
            var datas = new string[_Dressing._type.number];
            for (int i = 0; i < datas.Length; i++) Dressing__New_(ref datas, i);
            return String_Merge(datas, str_Comma);
        }

        public void Dressing__New_(ref string[] Datas, int Type) =>
            Datas[Type] = _Dressing.data_Keys[Type] + ":" + _Dressing._commons[Type][_Dressing._id._defaults[Type]].data_Name;

        public bool File__Save__Dressing__New(string Path) => Data__File.Write_Text(Path, Dressing__New());

        // ---- the start-up decision ----

        // With the live world's size known (init_Is_Data) or a new world to make.
        void Init__Chart()
        {
            if (!init_Is_Data) Init__Chart__World_New();
            var ws = mag.tile.world_Size;
            ws.width = Global.world.size.width;
            ws.height = Global.world.size.height;
            ws.horizon = (int)(ws.horizon_Height_Rate * ws.height);
            var loading = mag.curtain;
            loading.progress = 0;
            loading.progress_Max = mag.init._step.end + mag.tile.display_Size.width + 3 * ws.width;
            if (!init_Is_Data) Init__Chart__Loading_Percentage__World_Generate();
        }

        /// <summary>
        /// The tutorial is done. A set-up that was cut short (the "Initing" key survived: the program died or was killed
        /// on the way, since a normal exit removes the key) is said in the log and counted, but never costs the world:
        /// the live world is loaded again.
        /// </summary>
        public bool Term__Init__Chart__Load__Common()
        {
            string key = Global._data_Name.initing;
            start_Up.attempts = 0;
            if (SettingsStore.HasKey(key))
            {
                if (!int.TryParse(SettingsStore.GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n < 0) n = 0;
                start_Up.attempts = n + 1;
                Log.Warning("The last " + (start_Up.attempts > 1 ? start_Up.attempts.As_Data() + " set-ups" : "set-up")
                    + " did not finish; the live world is loaded again");
            }
            return Global.tutorial.is_Finished && !Global.tutorial.is_Review;
        }

        /// <summary>
        /// A program that closes normally takes the set-up marker with it: quitting while the loading screen shows is
        /// no failed start, and must not count as one at the next start.
        /// </summary>
        public static void Exit__Clean()
        {
            string key = Global._data_Name.initing;
            if (!SettingsStore.HasKey(key)) return;
            SettingsStore.DeleteKey(key, false);
            SettingsStore.Save();
            Log.Info("The game closed during a world set-up; the next start goes on as usual");
        }

        /// <summary>
        /// Folder 0 holds a world: its size is then found as <see cref="Data__Size_Resolve"/> finds it, never thrown
        /// away for a bad size file, by <see cref="init_Size"/>, begun here.
        /// </summary>
        bool Init__Chart__World_Size__Begin(string Path)
        {
            _key.directory.path = Directory__New(_key.id.auto_Save);
            start_Up.is_World_Size_Repaired = false;
            if (!Term__World_Present(_key.directory.path) && (World_New__Pending() || !Previous__Restore())) return false;
            // A world is there to load: a new-world choice still noted was never carried out, or was carried out already.
            SettingsStore.DeleteKey(Global._data_Name.world_New.pending);
            init_Size = new Data__Size_Resolve(this);
            init_Size.Start(_key.directory.path, Path);
            return true;
        }

        readonly List<string> listing = new List<string>();

        /// <summary>
        /// Into <see cref="files"/>, in name order: the area and/or state files directly in Folder, with those that only
        /// their backup holds (a write cut short leaves just that), under their own names.
        /// </summary>
        public void Files__Tile(string Folder, bool Area, bool State) => Files__Tile(Folder, Area, State, files);

        public void Files__Tile(string Folder, bool Area, bool State, List<string> Into)
        {
            var files = Into;
            files.Clear();
            Data__File.Files(Folder, listing);
            Folders__Instead(Folder, Area, State);
            for (int i = 0; i < listing.Count; i++)
            {
                string n = listing[i];
                bool back = n.EndsWith(Data__File.bak, System.StringComparison.Ordinal);
                if (back) n = n.Substring(0, n.Length - Data__File.bak.Length);
                if (!((Area && Term__Filename__Area(n)) || (State && Term__Filename__State(n)))) continue;
                if (back && listing.BinarySearch(n, System.StringComparer.Ordinal) >= 0) continue;
                files.Add(n);
            }
            files.Sort(System.StringComparer.Ordinal);
        }

        // A folder named as a save file is no file the listing finds: its kind would vanish without a word. Its
        // backup, where there is one, is still read in its place.
        void Folders__Instead(string Folder, bool Area, bool State)
        {
            Data__File.Directories(Folder, folders);
            for (int i = 0; i < folders.Count; i++)
            {
                string n = folders[i];
                if (!((Area && Term__Filename__Area(n)) || (State && Term__Filename__State(n)))) continue;
                Log.Once(LogLevel.Warning, "folder-instead:" + Folder + "/" + n, n + " is a folder where a save file belongs; what the file held cannot be read"
                    + (listing.BinarySearch(n + Data__File.bak, System.StringComparer.Ordinal) >= 0 ? ", so its backup is read" : ""));
            }
        }

        readonly List<string> folders = new List<string>();

        /// <summary>The folder holds any file of the format (or the backup of one).</summary>
        public bool Term__World_Present(string Folder)
        {
            if (!Data__File.Files(Folder, listing)) return false;
            for (int i = 0; i < listing.Count; i++)
            {
                string n = listing[i];
                if (n.EndsWith(Data__File.bak, System.StringComparison.Ordinal)) n = n.Substring(0, n.Length - Data__File.bak.Length);
                if (Term__Filename__Common(n) || Term__Filename__Tile(n)) return true;
            }
            return false;
        }

        /// <summary>
        /// With no live world to load and none chosen to be made, the world the last replacement kept aside comes back
        /// in its place rather than a new one being made. True when it did.
        /// </summary>
        bool Previous__Restore()
        {
            string world = _key.directory.world, previous = Data__Folder.Previous(world), live = Directory__New(_key.id.auto_Save);
            if (!Term__World_Present(previous)) return false;
            if (Data__File.Directory_Exists(live) && !Data__File.Directory_Delete(live)) return false;
            if (!Data__File.Directory_Move(previous, live)) return false;
            Log.Warning("The live world was missing; the world kept as " + previous + " was put back in its place");
            return true;
        }

        /// <summary>
        /// A world made at a start in place of the live one (the guided first play, or its review) would push the world
        /// kept aside out for the one it replaces, and the world kept aside may be the only copy of a player's own. Given
        /// the folder the replacement would delete (Target), this keeps that world: it goes into the first slot with no
        /// folder, said in the log; with no slot free the replaced live world goes instead, unless a review must bring it
        /// back. A world the unfinished guided first play was made in is no player's own and goes as it stands. Returns
        /// the folder to delete (null for none).
        /// </summary>
        public string Previous__Keep(string Target)
        {
            string world = _key.directory.world, previous = Data__Folder.Previous(world);
            if (Target != previous || !Term__World_Present(previous)) return Target;
            // An unfinished guided first play's world is no child's: each start of the play makes its own.
            if (Data__Folder.Term__Tutorial(previous))
            {
                Log.Info("The world kept aside as " + previous + " was an unfinished guided first play's; it goes, taking no slot");
                return Target;
            }
            int most = System.Math.Min(System.Math.Max(Global._data.slot_Number, 1), UI__Menu__World.slot_Id_Max);
            for (int id = 1; id <= most; id++)
            {
                string slot = Directory__New(id);
                if (Data__File.Directory_Exists(slot) || Data__File.Exists(slot)) continue;
                if (!Data__File.Directory_Move(previous, slot)) break;
                Log.Warning("The world kept aside as " + previous + " is now slot " + id.As_Data()
                    + ", so the world made in place of the live one does not take the place of the only copy of it");
                return null;
            }
            if (Global.tutorial.is_Review)
            {
                Log.Warning("No slot is free for the world kept aside as " + previous + "; the review of the guided first play takes its place");
                return Target;
            }
            Log.Warning("No slot is free for the world kept aside as " + previous + "; it stays, and the world the guided first play replaced is deleted instead");
            return Data__Folder.Old(world, _key.id.auto_Save);
        }

        /// <summary>The guided first play is done: the world it was played in is the child's from now on.</summary>
        public void Tutorial__Done()
        {
            string mark = Directory__New(_key.id.auto_Save) + str_Symbol_Slash + Data__Folder.tutorial;
            if (Data__File.Exists(mark)) Data__File.Delete(mark);
        }

        // ---- the tutorial's review, in a world of its own ----

        /// <summary>
        /// A review of the tutorial is playing or was cut short: its world in folder 0 goes, and the player's own world,
        /// kept aside when the review's was put in place, comes back to folder 0 as it was. True when it did; with
        /// nothing kept aside the review's world stays and the note goes, so nothing is lost twice.
        /// </summary>
        public bool Review__Restore()
        {
            string key = Global._data_Name.tutorial.review_World;
            if (!Review__Slots__Restore() || !SettingsStore.HasKey(key)) return false;
            string world = _key.directory.world, live = Directory__New(_key.id.auto_Save);
            string kept = Data__File.Directory_Exists(Data__Folder.Old(world, _key.id.auto_Save)) ? Data__Folder.Old(world, _key.id.auto_Save) : Data__Folder.Previous(world);
            if (!Term__World_Present(kept))
            {
                Log.Warning("The tutorial's review ended, but no world of the player's was kept aside; the review's world stays");
                SettingsStore.DeleteKey(key);
                return false;
            }
            // Should either step fail, the note stays and the next start tries again; a missing folder 0 is put back from the kept one.
            if (Data__File.Directory_Exists(live) && !Data__File.Directory_Delete(live)) return false;
            if (!Data__File.Directory_Move(kept, live)) return false;
            SettingsStore.DeleteKey(key);
            return true;
        }

        /// <summary>
        /// A save of a review into slot Id (its save lesson) keeps the world the slot holds aside and notes the slot, so
        /// the end of the review can give the slot back as it was. True when the save may go on: no review plays, the
        /// slot was noted before, or it is noted now.
        /// </summary>
        public bool Review__Keep_Slot(int Id)
        {
            if (!SettingsStore.HasKey(Global._data_Name.tutorial.review_World)) return true;
            var slots = Review__Slots();
            if (slots.Contains(Id)) return true;
            string slot = Directory__New(Id), kept = Data__Folder.Review(_key.directory.world, Id);
            // Whatever waits there is some world of the player's: it is never put over.
            if (Data__File.Directory_Exists(kept))
            {
                Log.Error("Slot " + Id.As_Data() + " cannot be kept aside for the review: " + kept + " is there already");
                return false;
            }
            if (Data__File.Directory_Exists(slot) && !Data__File.Directory_Move(slot, kept)) return false;
            slots.Add(Id);
            Review__Slots__Note(slots);
            return true;
        }

        // The slots the review saved into, from their note; a part that is no slot id is left out.
        List<int> Review__Slots()
        {
            var slots = new List<int>();
            string note = SettingsStore.GetString(Global._data_Name.tutorial.review_Slots, "");
            foreach (string part in note.Split(','))
                if (Data__Folder.Term__Id(part, out int id) && id != _key.id.auto_Save && !slots.Contains(id)) slots.Add(id);
            return slots;
        }

        static void Review__Slots__Note(List<int> Slots)
        {
            string key = Global._data_Name.tutorial.review_Slots;
            if (Slots.Count == 0) { SettingsStore.DeleteKey(key); return; }
            var ci = CultureInfo.InvariantCulture;
            string note = Slots[0].ToString(ci);
            for (int i = 1; i < Slots.Count; i++) note += str_Comma + Slots[i].ToString(ci);
            SettingsStore.SetString(key, note);
        }

        /// <summary>
        /// Each slot a review saved into gets back what it held: the review's save goes, the world kept aside comes back
        /// (or the slot is free again). A slot is crossed off the note once it is back, so a step that fails is tried
        /// again at the next start and a slot given back is never touched twice. False when one could not be.
        /// </summary>
        bool Review__Slots__Restore()
        {
            if (!SettingsStore.HasKey(Global._data_Name.tutorial.review_Slots)) return true;
            var slots = Review__Slots();
            while (slots.Count > 0)
            {
                int id = slots[0];
                string slot = Directory__New(id), kept = Data__Folder.Review(_key.directory.world, id);
                if (Data__File.Directory_Exists(slot) && !Data__File.Directory_Delete(slot)) return false;
                if (Data__File.Directory_Exists(kept) && !Data__File.Directory_Move(kept, slot)) return false;
                slots.RemoveAt(0);
                Review__Slots__Note(slots);
            }
            return true;
        }

        /// <summary>The review is over: what it played is dropped, the player's world is put back and loaded.</summary>
        public void Review__End()
        {
            if (!SettingsStore.HasKey(Global._data_Name.tutorial.review_World)) return;
            // Nothing of the review's world may reach folder 0 once the player's is back in it.
            write.Flush();
            Review__Restore();
            Global.Application_Load_Level(Global._application_Level.main);
        }

        // ---- a new world chosen, noted until it is made ----

        /// <summary>
        /// Notes the new world the player chose (kind, ground and size), so that a start cut short before the world is
        /// made still makes that one.
        /// </summary>
        public void World_New__Note()
        {
            var w = Global.world;
            if (!w.size.is_Select) return;
            var ci = CultureInfo.InvariantCulture;
            SettingsStore.SetString(Global._data_Name.world_New.pending, w.terrain.ToString(ci) + str_Comma + w.geology.ToString(ci) + str_Comma
                + w.size.width.ToString(ci) + str_Comma + w.size.height.ToString(ci));
        }

        /// <summary>A noted new world waits to be made; its choices go back into <see cref="Global.world"/> when they read.</summary>
        public bool World_New__Pending()
        {
            string key = Global._data_Name.world_New.pending;
            if (!SettingsStore.HasKey(key)) return false;
            // Chosen in this run: the choice is in hand and nothing was cut short.
            if (Global.world.size.is_Select) return true;
            string[] p = SettingsStore.GetString(key).Split(',');
            var v = new int[4];
            for (int i = 0; i < v.Length; i++)
                if (p.Length != v.Length || !int.TryParse(p[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out v[i]))
                {
                    Log.Warning("The noted new world " + Log.Quote(SettingsStore.GetString(key)) + " does not read; it is forgotten");
                    SettingsStore.DeleteKey(key);
                    return false;
                }
            var ws = mag.tile.world_Size;
            var w = Global.world;
            w.terrain = v[0];
            w.geology = v[1];
            w.size.width = v[2];
            w.size.height = v[3];
            Check_Limit(ref w.size.width, ws.min, ws.max.width);
            Check_Limit(ref w.size.height, ws.min, ws.max.height);
            w.size.is_Select = true;
            Log.Warning("A new world chosen before the game stopped is made now");
            return true;
        }

        /// <summary>The new world is in place: the note goes.</summary>
        public static void World_New__Made() => SettingsStore.DeleteKey(Global._data_Name.world_New.pending);

        public void Init__Chart__World_New()
        {
            var page = UI__Menu__World.New__Page(mag);
            var size = Global.world.size;
            if (!size.is_Select) World_New__Pending();
            if (!size.is_Select)
            {
                bool tutorial = !Global.tutorial.is_Finished || Global.tutorial.is_Review;
                Global.world.terrain = tutorial ? page._terrain.id.nature : page._terrain.id.plane;
                Global.world.geology = page._geology.id.grass.light;
                var standard = mag.tile.world_Size.standard;
                size.width = standard.width;
                size.height = standard.height;
            }
            size.is_Select = false;
        }

        public void Init__Chart__Loading_Percentage__World_Generate()
        {
            if (Global.world.terrain != UI__Menu__World.New__Page(mag)._terrain.id.nature) return;
            int w = mag.tile.world_Size.width;
            if (_new.Term__Geology__Common()) mag.curtain.progress_Max += w * 27;
            else if (_new.Term__Geology__Volcano()) mag.curtain.progress_Max += w * 18;
        }

        /// <summary>In the set-up's data check, after it stored the "Initing" key: on to the load or to the generator.</summary>
        public void Init__Chart__Set()
        {
            // The key counts the set-ups in a row that began without reaching play, for the next start's warning; the
            // live world is loaded whatever it counts.
            if (start_Up.attempts > 0)
                SettingsStore.SetString(Global._data_Name.initing, start_Up.attempts.As_Data());
            if (init_Is_Data)
            {
                mag.init.step = mag.init._step.data_Load;
                return;
            }
            mag.curtain.Text(mag.init._text.data_New, _Language.font_Type.setting);
            step = 0;
            mag.init.step = mag.init._step.data_New;
        }

        // ---- live saves ----

        // The player's place and the ridden object's wait in the write queue; these are the moments they cannot wait for.
        public override void OnApplicationPause(bool paused)
        {
            if (paused) write.Positions__Now();
        }

        // The edits still queued go out with the player's place: the frames that would write them never come.
        public override void OnApplicationQuit()
        {
            if (write.is_Frozen) return;
            if (!write.Flush()) Log.Error("The world's last changes could not all be written as the game ended.");
        }

        protected override void OnDestroy() => write.Positions__Now();

        public void Auto_Save__Player_Position()
        {
            if (write.is_Frozen || mag?.player?.phy == null) return;
            var ws = mag.tile.world_Size;
            var p = mag.player.phy.position.world;
            int x = Mathf.FloorToInt(p.x / _Tile.pixel_Size), y = Mathf.FloorToInt(p.y / _Tile.pixel_Size);
            if (x < 0) x += ws.width;
            else if (x >= ws.width) x -= ws.width;
            var a = auto_Save.player_Position;
            if (a.x == x && a.y == y) return;
            a.x = x;
            a.y = y;
            write.Player_Position__Queue();
            // A landing is written at once: it is rare, and where a jump ends is where a player expects to be.
            if (!mag.player.phy.contact.bottom_Prev) write.Player_Position__Now();
        }

        /// <summary>Writes the last recorded place into the live world's position file.</summary>
        public bool Player_Position__Write()
        {
            var a = auto_Save.player_Position;
            return File__Save__Player_Position(a.x, a.y, File__Path__Player_Position(_key.id.auto_Save));
        }

        public void Save__Block_Slot()
        {
            if (write.is_Frozen) return;
            Save__Block_Slot__To(Directory__New(_key.id.auto_Save));
        }

        public void Save__Dressing()
        {
            if (write.is_Frozen) return;
            Save__Dressing__To(Directory__New(_key.id.auto_Save));
        }

        /// <summary>The toolbar file into a given world folder (the live one, or one still being received, which needs no backup).</summary>
        public bool Save__Block_Slot__To(string Folder, bool Backup = true) =>
            Data__File.Write_Text(Folder + str_Symbol_Slash + Filename__Common(_key.file.name.block_Slot), Block_Slot__Text(), Backup);

        public bool Save__Dressing__To(string Folder, bool Backup = true) =>
            Data__File.Write_Text(Folder + str_Symbol_Slash + Filename__Common(_key.file.name.dressing), _Dressing.Id_To_String(mag.player.dressing_Id), Backup);

        readonly StringBuilder sb = new StringBuilder();

        public string Block_Slot__Text()
        {
            var slots = mag?.ui?.gameplay?.toolbar?.slots;
            sb.Clear();
            for (int i = 0; slots != null && i < slots.Length; i++)
            {
                if (i > 0) sb.Append(str_Semicolon);
                int id = Tile__Manager.Term__Id(slots[i].tile_id) ? slots[i].tile_id : _Tile.id.empty;
                sb.Append(_Tile.tiles[id].data_Name);
                if (_Tile.tiles[id].type == _Tile.type._string && Term__String__Character(slots[i]._string)) sb.Append(str_Comma).Append(slots[i]._string);
            }
            return sb.ToString();
        }

        // ---- worlds that arrive from outside: built aside, then put in place whole ----

        /// <summary>Starts receiving a world for folder Id (a room's world for 0, a cloud download for a slot).</summary>
        public bool World__Receive__Begin(int Id)
        {
            if (!Directories__Root() || !Data__Folder.Begin(_key.directory.world, Id))
                return Failure("The world could not be received: its folder cannot be made.", _failure._text.receive);
            return true;
        }

        /// <summary>One received file, kept only under a name of the format; false when refused or not written.</summary>
        public bool World__Receive__File(int Id, string Filename, byte[] Data)
        {
            if (Data == null || !Term__Filename__World(Filename, Data.LongLength))
            {
                Log.Warning("A received world file was refused: " + Log.Quote(Filename));
                return false;
            }
            return Data__File.Write_Bytes(Directory__Aside(Id) + str_Symbol_Slash + Filename, Data);
        }

        /// <summary>The folder being received, for the few files the receiver writes itself (its dressing and toolbar).</summary>
        public string World__Receive__Folder(int Id) => Directory__Aside(Id);

        /// <summary>Puts the received world in place. It must hold a world-size file; the old folder is kept or deleted as every replacement does.</summary>
        public bool World__Receive__Commit(int Id)
        {
            string world = _key.directory.world;
            if (!Data__Folder.Commit(world, Id, Filename__Common(_key.file.name.world_Size)))
            {
                Data__File.Directory_Delete(Directory__Aside(Id));
                return Failure("The received world is not complete; nothing was changed.", _failure._text.receive);
            }
            Data__Folder.Tidy(world, Id);
            return true;
        }

        public void World__Receive__Abort(int Id) => Data__File.Directory_Delete(Directory__Aside(Id));

        /// <summary>The save root, creation and world folders, each made when missing.</summary>
        public bool Directories__Root() =>
            Data__File.Directory_Create(_Path.local.save) && Data__File.Directory_Create(_key.directory.creation) && Data__File.Directory_Create(_key.directory.world);

        // ---- failures: a status, a log line and a dialog; never an exception ----

        /// <summary>What the last failure told the log (the player's dialog says it in the player's words).</summary>
        public string failure_Text = "";

        /// <summary>
        /// Ends an operation that could not go on: the why in the log, a short dialog in the player's language naming
        /// what did not happen (Said, one of <see cref="_failure"/>'s texts), the queue writing again; false.
        /// </summary>
        public bool Failure(string Text, string Said)
        {
            failure_Text = Text;
            Log.Error(Text);
            write.Thaw();
            // The dialog takes the curtain or progress box away with it. It is a notice over play, which its OK, the
            // back key or a tap beside it closes back to play, as the update notice is.
            var message = mag?.ui?.message;
            message?.OK(_State._update.updated, _failure._text.title, Said, message.common.texts.ok);
            // A failed save still ends the attempt: a guided play waiting for it moves on.
            if (Said == _failure._text.save) mag?.guide?.Save__Success();
            return false;
        }
    }
}
