using System.Collections.Generic;
using System.IO;
using System.Text;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>
    /// The boot up to the unlock step on small catalogues made here: the steps' own start-up (screen ids, the data
    /// step's folders and language texts), then the unlock reader driven one frame at a time. The catalogues the tests
    /// replace are put back afterwards.
    /// </summary>
    public abstract class UnlockFixture : GameFixture
    {
        protected Initialization init;
        protected Init__Data_Unlock reader;
        protected readonly Label label = new SceneObject("Loading").AddComponent<Label>();
        readonly string language = Platform.SystemLanguage;
        readonly _Tile.Tiles[] tiles = _Tile.tiles;
        readonly int tile_Number = _Tile.id.number;
        readonly _Dressing._Common[][] commons = _Dressing._commons;
        readonly int[] numbers = _Dressing._id.numbers;

        protected UnlockFixture()
        {
            Platform.SystemLanguage = "English";
        }

        public override void Dispose()
        {
            _Tile.tiles = tiles;
            _Tile.id.number = tile_Number;
            _Dressing._commons = commons;
            _Dressing._id.numbers = numbers;
            Platform.SystemLanguage = language;
            base.Dispose();
        }

        /// <summary>The boot's steps before the tables: a first start unless an earlier run left its version behind.</summary>
        protected void Boot(bool Later_Run = false)
        {
            if (Later_Run) SettingsStore.SetString(Global._data_Name.version, "1");
            init = new Initialization();
            init.database = new Init__Database(init);
            init.data_Load = new Init__Data_Load(init);
            init.loading_Text_Bitmap_Labels = new[] { label };
            init.Init();
            init.data_Load.Init();
            reader = new Init__Data_Unlock { init = init };
            init.data_Unlock = reader;
            init.step = init._step.data_Unlock;
        }

        /// <summary>Tiles "Tile_0" … with one price, as the table step leaves them: every record unlocked.</summary>
        protected static void Tiles(int Count, int Price)
        {
            _Tile.id.number = Count;
            _Tile.tiles = new _Tile.Tiles[Count];
            for (int i = 0; i < Count; i++) _Tile.tiles[i] = new _Tile.Tiles { data_Name = "Tile_" + i, price = Price };
        }

        /// <summary>Every dressing catalogue with Count items "Type_0" …, Counts overriding it by catalogue.</summary>
        protected static void Dressing(int Count, int Price, Dictionary<int, int> Counts = null)
        {
            Init__Db__Dressing.Type_();
            int n = _Dressing._type.number;
            for (int t = 0; t < n; t++)
            {
                int k = Counts != null && Counts.TryGetValue(t, out int c) ? c : Count;
                _Dressing._id.numbers[t] = k;
                _Dressing._commons[t] = new _Dressing._Common[k];
                for (int i = 0; i < k; i++) _Dressing._commons[t][i] = new _Dressing._Common { data_Name = "Item_" + t + "_" + i, price = Price };
            }
        }

        /// <summary>One frame of the unlock step: its step after the frame and the loading text it showed, or null.</summary>
        protected (int step, string text) Frame()
        {
            label.text = "";
            reader._Update();
            return (reader.step, label.text.Length > 0 ? label.text : null);
        }

        /// <summary>Frames until the boot moves on past the unlock step.</summary>
        protected List<(int step, string text)> Run_To_End(int Max = 1000)
        {
            var frames = new List<(int, string)>();
            int boot = init.step;
            while (init.step == boot && frames.Count < Max) frames.Add(Frame());
            return frames;
        }

        protected string Tile_Marker(string Name) => Path.Combine(DataDir, "Save", "Creation", "Unlock", "Tile", Name + ".txt");

        protected string Dressing_Marker(string Folder, string Name) => Path.Combine(DataDir, "Save", "Creation", "Unlock", "Dressing", Folder, Name + ".txt");

        /// <summary>A marker's bytes as text with its byte-order mark shown as "BOM:", or null when there is no file.</summary>
        internal static string Marker(string Path_)
        {
            if (!File.Exists(Path_)) return null;
            var b = File.ReadAllBytes(Path_);
            bool bom = b.Length >= 3 && b[0] == 0xEF && b[1] == 0xBB && b[2] == 0xBF;
            return (bom ? "BOM:" : "") + Encoding.UTF8.GetString(b, bom ? 3 : 0, b.Length - (bom ? 3 : 0));
        }

        protected static void Write_Marker(string Path_, string Content, bool Bom)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path_));
            var body = Encoding.UTF8.GetBytes(Content);
            var b = new List<byte>();
            if (Bom) b.AddRange(new byte[] { 0xEF, 0xBB, 0xBF });
            b.AddRange(body);
            File.WriteAllBytes(Path_, b.ToArray());
        }

        protected static string Init_Text(int Id) => _Language.texts[_Language.text.type.init][Id];
    }
}
