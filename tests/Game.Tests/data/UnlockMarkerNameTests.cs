using System.Collections.Generic;
using Xunit;
using Zuno.Data;
using Zuno.Tests.Character;
using Zuno.Tests.World;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>
    /// The marker of an item is its data name as a file name, so the shipped names must each name a file of their own
    /// on any disk: not empty, not the tables' empty mark "_", nothing a file name cannot hold, and no two alike when
    /// letter case is ignored.
    /// </summary>
    public class UnlockMarkerNameTests : GameFixture
    {
        static readonly char[] refused = { '/', '\\', ':', '*', '?', '"', '<', '>', '|' };

        static string Why(string Name)
        {
            if (string.IsNullOrEmpty(Name)) return "is empty";
            if (Name == "_") return "is the empty-cell mark";
            if (Name.IndexOfAny(refused) >= 0) return "holds a character a file name cannot";
            foreach (char c in Name) if (char.IsControl(c)) return "holds a control character";
            if (Name[0] == '.' || Name[^1] == '.' || Name[0] == ' ' || Name[^1] == ' ') return "starts or ends with a dot or a space";
            return null;
        }

        static void Check(string Catalogue, IReadOnlyList<string> Names, List<string> Wrong)
        {
            var seen = new Dictionary<string, int>(System.StringComparer.OrdinalIgnoreCase);
            for (int i = 0; i < Names.Count; i++)
            {
                string why = Why(Names[i]);
                if (why == null && seen.TryGetValue(Names[i], out int other)) why = "matches item " + other + " when case is ignored";
                else if (why == null) seen.Add(Names[i], i);
                if (why != null) Wrong.Add(Catalogue + " " + i + " '" + Names[i] + "' " + why);
            }
        }

        [Fact]
        public void Every_shipped_tile_and_dressing_item_names_a_marker_file_of_its_own()
        {
            var wrong = new List<string>();
            TileWorld.Shipped_Catalogue();
            var names = new List<string>();
            foreach (var t in _Tile.tiles) names.Add(t.data_Name);
            Check("tile", names, wrong);
            for (int i = 0; i < _Tile.tiles.Length; i++) if (!Data__Name.Term__Valid(i)) wrong.Add("tile " + i + " fails the tile name check");

            Catalogue.Dressing();
            for (int type = 0; type < _Dressing._type.number; type++)
            {
                names.Clear();
                foreach (var c in _Dressing._commons[type]) names.Add(c.data_Name);
                Check(_Dressing.data_Keys[type], names, wrong);
            }
            Assert.True(wrong.Count == 0, string.Join("\n", wrong.GetRange(0, System.Math.Min(20, wrong.Count))));
        }
    }
}
