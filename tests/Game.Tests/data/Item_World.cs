using System.Collections.Generic;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tests.World;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>
    /// A small world with the real numbering of tiles, objects and held items and a converter built from them; ids are
    /// named by their paths in the id trees ("drink.cup.mug.white.right", "flower.single.red").
    /// </summary>
    internal sealed class Item_World
    {
        public readonly TileWorld w;
        public Converter C => w.mag.converter;
        public readonly Dictionary<string, int> tiles = new Dictionary<string, int>();
        public readonly Dictionary<string, int> held = new Dictionary<string, int>();

        public Item_World(bool Shipped = false)
        {
            w = new TileWorld(400, 20, Shipped);
            var objects = new Init__Db__Objects(null);
            objects.Type_();
            objects.Id_();
            Init__Db__Dressing.Id__Handheld();
            w.mag.converter.Init();
            Id_Tree.Paths(_Tile.id, "", tiles, true);
            Id_Tree.Paths(_Dressing._id.handheld, "", held, false);
        }

        public int T(string Path)
        {
            Assert.True(tiles.TryGetValue(Path, out int id), "no tile " + Path);
            return id;
        }

        public int H(string Path)
        {
            Assert.True(held.TryGetValue(Path, out int id), "no held item " + Path);
            return id;
        }

        /// <summary>"a.{b,c}.d" as a.b.d and a.c.d; several words separated by spaces, each expanded.</summary>
        public static List<string> Expand(string Patterns)
        {
            var all = new List<string>();
            foreach (var p in Patterns.Split(' ', System.StringSplitOptions.RemoveEmptyEntries)) Expand(p, all);
            return all;
        }

        static void Expand(string P, List<string> Into)
        {
            int open = P.IndexOf('{', System.StringComparison.Ordinal);
            if (open < 0) { Into.Add(P); return; }
            int close = P.IndexOf('}', open);
            foreach (var choice in P.Substring(open + 1, close - open - 1).Split(','))
                Expand(P.Substring(0, open) + choice + P.Substring(close + 1), Into);
        }
    }
}
