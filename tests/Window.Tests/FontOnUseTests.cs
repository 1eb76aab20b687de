using System;
using System.IO;
using System.Linq;
using Engine;
using Engine.Desktop;
using Xunit;

namespace Zuno.Tests.Window
{
    /// <summary>The large fonts of the chain are in memory only while a text draws from them.</summary>
    // Both font classes clear and read the process-wide log, so they take turns.
    [Collection("Log")]
    public sealed class FontOnUseTests
    {
        // The ideographs', Hangul's and the emoji's fonts are the large ones.
        const string Wide = "中文 한국어 \U0001F600";

        [Fact]
        public void A_large_font_waits_on_disk_until_a_character_of_its_own_is_asked_then_goes_when_unused_and_paints_the_same_when_read_again()
        {
            Log.Echo = false;
            var chain = FontChain.FromFolder(FontChain.SystemFontFolder);
            var large = chain.OnUse.ToArray();
            Assert.Equal(3, large.Length);
            Assert.All(large, f => Assert.False(f.Loaded));
            long held = chain.HeldBytes;
            Assert.True(held < FontChain.OnUseFromBytes * 2, held + " bytes of font files held before any wide text");

            // Latin text, and the question whether a character is drawn at all, leave them on disk.
            var latin = chain.Paint("Hello", 16);
            Assert.True(latin.Width > 0);
            Assert.False(chain.Covers(0x0378));
            Assert.All(large, f => Assert.False(f.Loaded));

            var first = chain.Paint(Wide, 16);
            Assert.All(large, f => Assert.True(f.Loaded));
            Assert.Equal(held + large.Sum(f => f.Bytes), chain.HeldBytes);

            for (int i = 0; i < FontOnUse.IdleFrames; i++) chain.EndFrame();
            Assert.All(large, f => Assert.True(f.Loaded));
            chain.EndFrame();
            Assert.All(large, f => Assert.False(f.Loaded));
            Assert.Equal(held, chain.HeldBytes);

            var again = chain.Paint(Wide, 16);
            Assert.All(large, f => Assert.Equal(2, f.Reads));
            Assert.Equal((first.Width, first.Height, first.Baseline), (again.Width, again.Height, again.Baseline));
            Assert.Equal(first.Alpha, again.Alpha);
        }

        // An emoji, which neither wide font has, is asked of them by the ranges of their character maps, not by
        // reading them: each emoji shown had read both back into memory and kept them there while it was drawn.
        [Fact]
        public void An_emoji_asked_of_the_chain_reads_the_emoji_font_alone()
        {
            Log.Echo = false;
            var chain = FontChain.FromFolder(FontChain.SystemFontFolder);
            var large = chain.OnUse.ToArray();
            Assert.True(chain.Covers(0x1F600));
            // The ideographs' and Hangul's fonts, then the emoji's, in the chain's order.
            Assert.Equal(new[] { false, false, true }, large.Select(f => f.Loaded));
        }

        [Fact]
        public void A_large_font_gone_from_disk_after_it_was_let_go_is_logged_once_and_its_characters_are_left_out()
        {
            Log.Echo = false;
            Log.Clear();
            string folder = Path.Combine(Path.GetTempPath(), "zuno-fonts-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(folder);
            try
            {
                foreach (var name in new[] { "NotoSans-Regular.ttf", "DroidSansFallbackFull.ttf" })
                {
                    string from = Directory.EnumerateFiles(FontChain.SystemFontFolder, name, SearchOption.AllDirectories).First();
                    File.Copy(from, Path.Combine(folder, name));
                }
                var chain = FontChain.FromFolder(folder, new[] { "NotoSans-Regular.ttf", "DroidSansFallbackFull.ttf" });
                File.Delete(Path.Combine(folder, "DroidSansFallbackFull.ttf"));

                var ink = chain.Paint("A中B中", 16);
                Assert.Equal(chain.Paint("AB", 16).Width, ink.Width);
                Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("DroidSansFallbackFull.ttf", StringComparison.Ordinal) && e.Text.Contains("could not be read again", StringComparison.Ordinal));
            }
            finally { Directory.Delete(folder, true); }
        }
    }
}
