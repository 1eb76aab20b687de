using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Engine;
using Xunit;

namespace Zuno.Tests.scenery
{
    /// <summary>Every picture an effect or the scenery shows is in its atlas; a contact sheet of both is drawn to look at.</summary>
    public class EffectArtTests : GameFixture
    {
        static HashSet<string> Names(string Atlas)
        {
            var set = new HashSet<string>(StringComparer.Ordinal);
            foreach (var l in File.ReadAllLines(Path.Combine(RepoRoot, "assets", "Atlas", Atlas + ".txt")))
                if (l.Length > 0 && !l.StartsWith("#", StringComparison.Ordinal)) set.Add(l.Split(' ')[0]);
            return set;
        }

        [Fact]
        public void Every_frame_of_every_effect_is_in_the_effect_atlas()
        {
            var w = new EffectWorld();
            Host.FrameTime = 0.02f;
            Host.Frames(1);
            var names = Names(Effect__Prefab.atlas);
            var missing = new SortedSet<string>(StringComparer.Ordinal);
            for (int id = 0; id < Effect__Manager._id.number; id++)
                for (int type = 0; type < 3; type++)
                    foreach (int dir in new[] { -1, 1 })
                    {
                        int slot = w.eff.Set__Type(id, new Vector2(100f, 100f), type, dir);
                        var e = w.eff.effects[slot];
                        for (int f = 0; f < 200 && e.active; f++)
                        {
                            w.eff._Update();
                            if (e.active && e.root.activeSelf && !names.Contains(e.sprite.spriteName)) missing.Add(id + ":" + e.sprite.spriteName);
                        }
                        w.eff.End(slot);
                    }
            Assert.Empty(missing);
        }

        [Fact]
        public void Every_scenery_kind_has_a_far_and_a_near_layer_as_wide_as_the_repeat()
        {
            var index = File.ReadAllLines(Path.Combine(RepoRoot, "assets", "Atlas", Background__Bg.atlas + ".txt"));
            foreach (var kind in Background__Bg.names)
                foreach (var layer in new[] { "_Back", "_Front" })
                {
                    var row = Array.Find(index, l => l.StartsWith("Background_" + kind + layer + " ", StringComparison.Ordinal));
                    Assert.True(row != null, kind + layer);
                    Assert.Equal(Background__Bg.width.ToString(CultureInfo.InvariantCulture), row.Split(' ')[3]);
                }
        }

        [Theory]
        [InlineData("Effect", 44)]
        [InlineData("Background", 964)]
        public void A_contact_sheet_draws_the_atlas_four_times_over(string Atlas, int Cell)
        {
            string root = Path.Combine(RepoRoot, "assets", "Atlas");
            var tex = Texture.Decode(Atlas, File.ReadAllBytes(Path.Combine(root, Atlas + ".png")));
            var rects = new List<(int x, int y, int w, int h)>();
            foreach (var l in File.ReadAllLines(Path.Combine(root, Atlas + ".txt")))
            {
                if (l.StartsWith("#", StringComparison.Ordinal) || l.Length == 0) continue;
                var p = l.Split(' ');
                rects.Add((Int(p[1]), Int(p[2]), Int(p[3]), Int(p[4])));
            }
            int scale = Atlas == "Effect" ? 4 : 1, columns = Atlas == "Effect" ? 12 : 1, cell_H = Atlas == "Effect" ? Cell : 124;
            int rows = (rects.Count + columns - 1) / columns;
            var sheet = new Texture(Atlas + " sheet", columns * Cell * scale, rows * cell_H * scale);
            sheet.Fill(Color.FromBytes(70, 110, 160));
            for (int k = 0; k < rects.Count; k++)
            {
                var r = rects[k];
                int ox = (k % columns) * Cell * scale, oy = (k / columns) * cell_H * scale;
                int w = Math.Min(r.w, Cell - 2), h = Math.Min(r.h, cell_H - 2);
                for (int j = 0; j < h; j++)
                    for (int i = 0; i < w; i++)
                    {
                        var c = tex.GetPixel(r.x + i, tex.Height - 1 - (r.y + j));
                        if (c.a <= 0) continue;
                        for (int b = 0; b < scale; b++)
                            for (int a = 0; a < scale; a++) sheet.SetPixel(ox + i * scale + a, sheet.Height - 1 - (oy + j * scale + b), c);
                    }
            }
            string dir = Path.Combine(AppContext.BaseDirectory, "contact");
            Directory.CreateDirectory(dir);
            File.WriteAllBytes(Path.Combine(dir, Atlas + ".png"), sheet.EncodeToPNG());
            Assert.NotEmpty(rects);
        }

        static int Int(string S) => int.Parse(S, CultureInfo.InvariantCulture);
    }
}
