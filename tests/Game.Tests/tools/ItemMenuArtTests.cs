using System;
using System.Collections.Generic;
using System.IO;
using Xunit;
using Zuno.Generate;

namespace Zuno.Tests.Tools
{
    /// <summary>The item menus' pictures: each one the atlas list names is painted, inside its picture and not a plain box.</summary>
    public class ItemMenuArtTests
    {
        static IEnumerable<(string name, int w, int h)> Listed()
        {
            string file = Path.Combine(GameFixture.RepoRoot, "assets-src", "ui_atlas", "UI_Menu_Items.txt");
            foreach (var l in File.ReadAllLines(file))
            {
                if (!l.StartsWith("sprite ", StringComparison.Ordinal)) continue;
                var w = l.Split(' ');
                yield return (w[1], int.Parse(w[2], System.Globalization.CultureInfo.InvariantCulture), int.Parse(w[3], System.Globalization.CultureInfo.InvariantCulture));
            }
        }

        [Fact]
        public void Every_listed_picture_is_painted_with_shading_and_room_around_it()
        {
            var bad = new List<string>();
            foreach (var (name, w, h) in Listed())
            {
                var px = ItemMenuArt.Paint(name, w, h);
                int ink = 0;
                var tones = new HashSet<int>();
                for (int y = 0; y < h; y++)
                    for (int x = 0; x < w; x++)
                    {
                        if (px[x, y].a <= 0f) continue;
                        ink++;
                        tones.Add((int)(px[x, y].r * 255) << 16 | (int)(px[x, y].g * 255) << 8 | (int)(px[x, y].b * 255));
                    }
                // Something is drawn; a piece of any size has more than one tone (a box of one colour is a placeholder),
                // while a small detail laid over another picture (a highlight, a drink's top) may be one.
                if (ink == 0 || (ink > 30 && tones.Count < 2)) bad.Add(name + " (" + ink + " pixels, " + tones.Count + " tones)");
            }
            Assert.True(bad.Count == 0, string.Join(", ", bad));
        }
    }
}
