using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tests.Core;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>
    /// The real boot to the title on the shipped catalogues, with candy prices given at the unlock step to the items
    /// a test wants priced (the tables price few of them), so the unlock step locks them as it would priced items;
    /// and the unlock service on a registry of the dressing tests and tile themes it asks. Items are named by their
    /// paths: tile paths as they stand, held items as "held." and hats as "hat." before their paths.
    /// </summary>
    public abstract class UnlockBoot : FlowFixture
    {
        protected readonly Dictionary<string, int> tiles = new Dictionary<string, int>();
        protected readonly Dictionary<string, int> held = new Dictionary<string, int>();
        protected readonly Dictionary<string, int> hats = new Dictionary<string, int>();

        /// <summary>Boots to the title; Price runs when the tables are loaded and the unlock step has not read a marker yet.</summary>
        protected Initialization Boot_To_Title(System.Action Price)
        {
            SceneManager.LoadScene(Boot.FirstScene);
            Host.Frames(1);
            var init = SceneManager.FindObjectOfType<Initialization>();
            Assert.True(Host.RunUntil(() => init.step == init._step.data_Unlock, 600), "the boot never reached the unlock step");
            Price?.Invoke();
            Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "Title", 600), "the boot never reached the title");
            tiles.Clear();
            held.Clear();
            hats.Clear();
            Id_Tree.Paths(_Tile.id, "", tiles, true);
            Id_Tree.Paths(_Dressing._id.handheld, "", held, false);
            Id_Tree.Paths(_Dressing._id.hat, "", hats, false);
            // The tree's count is a leaf too.
            tiles.Remove("number");
            return init;
        }

        /// <summary>
        /// At least one candy for every tile of the categories whose tiles bring others, every held item and every hat:
        /// all that a purchase can unlock, and one catalogue that brings nothing.
        /// </summary>
        protected static void Price_All()
        {
            var s = _Tile.slot_Type;
            foreach (int type in new[] { s.nature.element, s.nature._object, s.village, s.home.window, s.home.curtain, s.home.furniture.a, s.home.furniture.b,
                s.home.kitchen, s.home.entrance, s.home.garden, s.restaurant, s.drink, s.shop.toy, s.factory, s.stage, s.japanese._object, s.park })
            {
                var r = _Tile.slot_Types[type];
                for (int id = r.slot.start; id <= r.all; id++) Price(ref _Tile.tiles[id].price);
            }
            foreach (var c in _Dressing._commons[_Dressing._type.handheld]) Price(ref c.price);
            foreach (var c in _Dressing._commons[_Dressing._type.hat]) Price(ref c.price);
        }

        static void Price(ref int Price_) { if (Price_ < 1) Price_ = 1; }

        /// <summary>
        /// The purchases undone as a player who deleted the bought markers would find them at the next start: the
        /// markers go, and the unlock step reads the catalogues again.
        /// </summary>
        protected void Relock()
        {
            foreach (var m in Bought_Markers()) File.Delete(Path.Combine(Unlock_Folder, m));
            var init = new Initialization();
            var reader = new Init__Data_Unlock { init = init };
            for (int frame = 0; frame < 1000 && init.step == 0; frame++) reader._Update();
            Assert.Empty(Unlocked_Paths());
        }

        /// <summary>The unlock service on a registry like the main scene's, for what its links ask.</summary>
        protected static Data__Unlock Unlock()
        {
            var mag = new Manager { dressing = new Dressing__Manager() };
            Scene__Dressing.Build(mag.dressing);
            mag.tile_Sprite = Tile_Sprite__Manager.Create(mag);
            return new Data__Unlock { mag = mag };
        }

        /// <summary>An item by its path, as (dressing type or -1 for a tile, id).</summary>
        protected (int type, int id) Item(string Path_)
        {
            if (Path_.StartsWith("held.", System.StringComparison.Ordinal)) return (_Dressing._type.handheld, Lookup(held, Path_.Substring(5)));
            if (Path_.StartsWith("hat.", System.StringComparison.Ordinal)) return (_Dressing._type.hat, Lookup(hats, Path_.Substring(4)));
            return (-1, Lookup(tiles, Path_));
        }

        static int Lookup(Dictionary<string, int> Map, string Path_)
        {
            Assert.True(Map.TryGetValue(Path_, out int id), "no item " + Path_);
            return id;
        }

        protected void Buy(Data__Unlock Unlock_, string Path_, bool Link = true)
        {
            var (type, id) = Item(Path_);
            if (type < 0) Unlock_.Tile(id, Link);
            else Unlock_.Dressing(type, id, Link);
        }

        protected static bool Unlocked((int type, int id) Item_) =>
            Item_.type < 0 ? _Tile.tiles[Item_.id].unlock : _Dressing._commons[Item_.type][Item_.id].unlock;

        /// <summary>The paths of every priced tile, held item and hat that is unlocked: a free one always is.</summary>
        protected SortedSet<string> Unlocked_Paths()
        {
            var set = new SortedSet<string>(System.StringComparer.Ordinal);
            foreach (var kv in tiles) if (Bought(_Tile.tiles[kv.Value].unlock, _Tile.tiles[kv.Value].price)) set.Add(kv.Key);
            Dressing_Paths(set, held, _Dressing._type.handheld, "held.");
            Dressing_Paths(set, hats, _Dressing._type.hat, "hat.");
            return set;
        }

        static bool Bought(bool Unlock, int Price_) => Unlock && Price_ >= 1;

        static void Dressing_Paths(SortedSet<string> Set, Dictionary<string, int> Map, int Type, string Prefix)
        {
            foreach (var kv in Map)
            {
                var c = _Dressing._commons[Type][kv.Value];
                if (Bought(c.unlock, c.price)) Set.Add(Prefix + kv.Key);
            }
        }

        protected string Unlock_Folder => Path.Combine(DataDir, "Save", "Creation", "Unlock");

        /// <summary>Every marker file that holds the byte-order mark and "1", as folder/name.</summary>
        protected SortedSet<string> Bought_Markers()
        {
            var set = new SortedSet<string>(System.StringComparer.Ordinal);
            foreach (var f in Directory.EnumerateFiles(Unlock_Folder, "*.txt", SearchOption.AllDirectories))
                if (File.ReadAllBytes(f).SequenceEqual(new byte[] { 0xEF, 0xBB, 0xBF, (byte)'1' }))
                    set.Add(Path.GetRelativePath(Unlock_Folder, f).Replace('\\', '/'));
            return set;
        }

        /// <summary>The marker an item has, relative to the unlock folder.</summary>
        protected string Marker_Of(string Path_)
        {
            var (type, id) = Item(Path_);
            if (type < 0) return "Tile/" + _Tile.tiles[id].data_Name + ".txt";
            string folder = type == _Dressing._type.handheld ? "Handheld" : "Hat";
            return "Dressing/" + folder + "/" + _Dressing._commons[type][id].data_Name + ".txt";
        }
    }
}
