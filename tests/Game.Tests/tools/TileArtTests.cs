using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Xunit.Abstractions;
using Zuno.Generate;

namespace Game.Tests.tools
{
    /// <summary>The tile art families: each draws every name it claims, and leaves a contact sheet to look at.</summary>
    public class TileArtTests
    {
        readonly ITestOutputHelper output;
        public TileArtTests(ITestOutputHelper Output) { output = Output; }

        static readonly SortedDictionary<string, SortedDictionary<string, TileAtlasGenerator.Shape>> atlases = TileAtlasGenerator.Compose(RepoRoot.Find());

        static IEnumerable<(string atlas, string name, TileCanvas picture)> Pictures(ITileArt Family)
        {
            foreach (var a in atlases)
                foreach (var n in a.Value)
                    if (Family.Draws(a.Key, n.Key)) yield return (a.Key, n.Key, TileArt.Picture(a.Key, n.Key, n.Value));
        }

        public static TheoryData<string> Families()
        {
            var d = new TheoryData<string>();
            foreach (var f in TileArt.Families) d.Add(f.Name);
            return d;
        }

        [Theory]
        [MemberData(nameof(Families))]
        public void A_family_draws_every_name_it_claims_and_leaves_a_contact_sheet(string Name)
        {
            var family = TileArt.Families.First(f => f.Name == Name);
            var all = Pictures(family).ToList();
            Assert.NotEmpty(all);
            // The stem of a crown that is not shown is the only picture allowed to stay empty.
            var blank = all.Where(p => p.name != "Tile_Tree" && !Has_Ink(p.picture)).Select(p => p.name).ToList();
            Assert.True(blank.Count == 0, "drawn empty: " + string.Join(", ", blank.Take(10)));
            string path = Sheet(Name, all.Select(p => p.picture));
            output.WriteLine(all.Count + " names, contact sheet " + path);
        }

        static bool Has_Ink(TileCanvas C)
        {
            for (int y = 0; y < C.Height; y++)
                for (int x = 0; x < C.Width; x++)
                    if (C.Ink(x, y)) return true;
            return false;
        }

        /// <summary>Every distinct picture at four times its size on one sheet, in the test output.</summary>
        static string Sheet(string Name, IEnumerable<TileCanvas> Pictures)
        {
            const int scale = 4, gap = 4, width = 1200;
            var unique = Pictures.GroupBy(p => p.Key).Select(g => g.First()).ToList();
            var place = new List<(TileCanvas c, int x, int y)>();
            int x = gap, y = gap, row = 0;
            foreach (var c in unique)
            {
                int w = c.Width * scale, h = c.Height * scale;
                if (x + w + gap > width) { x = gap; y += row + gap; row = 0; }
                place.Add((c, x, y));
                x += w + gap;
                row = Math.Max(row, h);
            }
            int height = y + row + gap;
            var tex = new Texture(Name, width, height);
            tex.Fill(Color.FromBytes(196, 222, 240));
            foreach (var (c, px, py) in place)
                for (int j = 0; j < c.Height * scale; j++)
                    for (int i = 0; i < c.Width * scale; i++)
                    {
                        var k = c.Get(i / scale, j / scale);
                        if (k.a <= 0f) continue;
                        var under = tex.GetPixel(px + i, height - 1 - (py + j));
                        tex.SetPixel(px + i, height - 1 - (py + j), Color.Lerp(under, new Color(k.r, k.g, k.b, 1f), k.a));
                    }
            string dir = Path.Combine(AppContext.BaseDirectory, "contact");
            Directory.CreateDirectory(dir);
            string path = Path.Combine(dir, Name + ".png");
            File.WriteAllBytes(path, tex.EncodeToPNG());
            return path;
        }
    }
}
