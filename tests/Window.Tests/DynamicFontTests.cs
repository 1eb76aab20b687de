using System;
using System.IO;
using Engine;
using Engine.Desktop;
using Xunit;

namespace Zuno.Tests.Window
{
    /// <summary>The smooth font chain over the installed system fonts.</summary>
    // Both font classes clear and read the process-wide log, so they take turns.
    [Collection("Log")]
    public sealed class DynamicFontTests
    {
        [Theory]
        [InlineData("Latin", "Hello")]
        [InlineData("Greek", "Γειά")]
        [InlineData("Cyrillic", "Привет")]
        [InlineData("Chinese", "你好世界")]
        [InlineData("Japanese", "こんにちは")]
        [InlineData("Korean", "안녕")]
        [InlineData("Thai", "สวัสดี")]
        [InlineData("Arabic", "مرحبا")]
        [InlineData("Hebrew", "שלום")]
        [InlineData("Devanagari", "नमस्ते")]
        public void Every_script_the_game_speaks_has_glyphs_in_the_chain(string script, string text)
        {
            Log.Echo = false;
            var fonts = DynamicFonts.FromFolder(FontChain.SystemFontFolder);
            Assert.True(fonts.Available, "no smooth font installed under " + FontChain.SystemFontFolder);
            var m = new FontMeasurer(fonts);
            // Each character is in a font of the chain and adds width of its own.
            float each = m.Width(FontKind.Dynamic, 20, text) / text.Length;
            for (int i = 0; i < text.Length; i++)
            {
                Assert.True(fonts.Chain.Covers(text[i]), script + " character '" + text[i] + "' is in no font of the chain");
                if (char.GetUnicodeCategory(text[i]) != System.Globalization.UnicodeCategory.NonSpacingMark)
                    Assert.True(m.Width(FontKind.Dynamic, 20, text.Substring(i, 1)) > 0, script + " character '" + text[i] + "' has no glyph");
            }
            Assert.InRange(each, 2f, 24f);
        }

        // Where the first letter a font cannot draw stands in a line: a letter no font has, or one the pixel font lacks.
        [Theory]
        [InlineData(FontKind.Dynamic, "ที่ ฎุ ญู เปลี่ยน", -1)]
        [InlineData(FontKind.Dynamic, "مرحبا 123 שלום", -1)]
        [InlineData(FontKind.Dynamic, "मैं 안녕 你好 \u00A0\u2068ok\u2069\u200D", -1)]
        [InlineData(FontKind.Dynamic, "ab\uE000c", 2)]
        [InlineData(FontKind.Dynamic, "a\u0378", 1)]
        [InlineData(FontKind.Bitmap, "Hi | 2 / 1 / 2027 \u3010\u3011", -1)]
        [InlineData(FontKind.Bitmap, "Hé", 1)]
        [InlineData(FontKind.Bitmap, "ฉัน", 0)]
        public void A_letter_its_font_cannot_draw_is_found(FontKind Kind, string Text, int At)
        {
            Log.Echo = false;
            var pixel = PixelFont.Parse(File.ReadAllText(Path.Combine(WindowRun.RepoRoot, "assets", "Font", "pixel5x7.txt")));
            var m = new FontMeasurer(DynamicFonts.FromFolder(FontChain.SystemFontFolder), pixel);
            Assert.Equal(At, m.Undrawn(Kind, Text));
        }

        [Fact]
        public void Wide_characters_measure_wide_and_line_height_follows_the_size()
        {
            Log.Echo = false;
            var m = new FontMeasurer(DynamicFonts.FromFolder(FontChain.SystemFontFolder));
            // Ideographs stand a fifth taller than Latin capitals (as Hangul does beside them), so each takes about an em.
            Assert.InRange(m.Width(FontKind.Dynamic, 16, "中文"), 29f, 35f);
            float small = m.LineHeight(FontKind.Dynamic, 10), big = m.LineHeight(FontKind.Dynamic, 20);
            Assert.InRange(big / small, 1.9f, 2.1f);
        }

        // Where a text's letters are inked, in pixels above its baseline (top) and below it (bottom), at an em of 200.
        static (int top, int bottom) Ink(FontChain Chain, string Text)
        {
            var ink = Chain.Paint(Text, 200);
            int top = -1, bottom = -1;
            for (int y = 0; y < ink.Height; y++)
                for (int x = 0; x < ink.Width; x++)
                    if (ink.At(x, y) > 127) { if (top < 0) top = y; bottom = y; break; }
            return (ink.Baseline - top, bottom - ink.Baseline);
        }

        /// <summary>
        /// "ZUNO ID를 입력하세요.": the fonts of one chain drawn at one size meet at one height. Hangul and the ideographs
        /// stand a square taller than the Latin capitals beside them, as a Korean font writes them beside its own
        /// capitals, and reach as high as they do; they had been drawn no taller than the capitals and sunk below their
        /// tops, so that beside Latin they looked much smaller.
        /// </summary>
        [Fact]
        public void Hangul_and_ideographs_meet_the_latin_capitals_beside_them()
        {
            Log.Echo = false;
            var chain = FontChain.FromFolder(FontChain.SystemFontFolder);
            var capital = Ink(chain, "ZUNO ID");
            int tall = capital.top;
            foreach (var wide in new[] { "\uB97C", "\uC785\uB825\uD558\uC138\uC694", "\u56FD", "\u4E2D\u6587" })
            {
                var (top, bottom) = Ink(chain, wide);
                float height = top + bottom;
                Assert.True(height >= 1.12f * tall && height <= 1.32f * tall, wide + " stands " + height + " px beside capitals of " + tall);
                // Its top no lower than the capitals' and not far over them.
                Assert.InRange(top, tall - 2, tall * 1.2f);
            }
            // Hangul and the ideographs of the two fonts meet each other.
            var (h_Top, h_Bottom) = Ink(chain, "\uD55C");
            var (c_Top, c_Bottom) = Ink(chain, "\u56FD");
            Assert.InRange(h_Top + h_Bottom, 0.95f * (c_Top + c_Bottom), 1.05f * (c_Top + c_Bottom));
        }

        /// <summary>
        /// Emoji a child types are drawn, in outline in the text's colour, from the emoji font at the end of the chain,
        /// and the text round them is kept: "hi 😀 ok" had been drawn "hi  ok". A family joined with zero-width
        /// joiners (which a shown text loses with the other hidden characters) draws each of its members; the emoji
        /// presentation selector takes nothing from the emoji before it, and a skin tone, which an outline cannot
        /// colour, is no picture of its own.
        /// </summary>
        [Theory]
        [InlineData("hi \U0001F600 ok", "hi  ok", 1)]
        [InlineData("\U0001F468\U0001F469\U0001F467", "", 3)]
        [InlineData("\U0001F44D\U0001F3FD \U0001F984", " ", 2)]
        [InlineData("\u2764\uFE0F\u2764", "", 2)]
        public void Emoji_are_drawn_and_the_text_round_them_is_kept(string Text, string Without, int Pictures)
        {
            Log.Echo = false;
            var fonts = DynamicFonts.FromFolder(FontChain.SystemFontFolder);
            var m = new FontMeasurer(fonts);
            Assert.Equal(-1, m.Undrawn(FontKind.Dynamic, Text));
            var shaper = fonts.Chain.Shaper;
            shaper.Shape(Text);
            int drawn = 0;
            foreach (var g in shaper.Last)
                if (fonts.Chain.Name(g.Font) == "Symbola_hint.ttf" && g.Id != 0) drawn++;
            Assert.True(drawn >= Pictures, Text + ": " + drawn + " glyphs from the emoji font");
            // Each picture takes room of its own, about a square; the presentation selector none.
            float each = (m.Width(FontKind.Dynamic, 20, Text) - m.Width(FontKind.Dynamic, 20, Without)) / Pictures;
            Assert.InRange(each, 10f, 30f);
            Assert.Equal(m.Width(FontKind.Dynamic, 20, "\u2764"), m.Width(FontKind.Dynamic, 20, "\u2764\uFE0F"), 3);
        }

        /// <summary>A smiling face stands as an ideograph does beside the Latin capitals: a square a little taller than they are, reaching as high.</summary>
        [Fact]
        public void An_emoji_stands_beside_the_latin_capitals_as_an_ideograph_does()
        {
            Log.Echo = false;
            var chain = FontChain.FromFolder(FontChain.SystemFontFolder);
            int tall = Ink(chain, "ZUNO ID").top;
            var (top, bottom) = Ink(chain, "\U0001F600");
            float height = top + bottom;
            Assert.True(height >= tall && height <= 1.4f * tall, "the face stands " + height + " px beside capitals of " + tall);
            Assert.InRange(top, tall - 2, tall * 1.3f);
        }

        [Fact]
        public void A_text_mixing_scripts_is_shaped_in_each_script_s_own_font_and_what_no_font_has_is_left_out()
        {
            Log.Echo = false;
            var chain = FontChain.FromFolder(FontChain.SystemFontFolder);
            string latin = "ab", conjunct = "\u0915\u094D\u0937", wide = "\u4E2D";
            var shaper = chain.Shaper;
            shaper.Shape(latin + conjunct + latin + wide);
            var fonts = shaper.Last.ConvertAll(g => chain.Name(g.Font));
            // The conjunct is one glyph of the Devanagari font between Latin letters; the ideograph comes from the CJK font.
            Assert.Equal(new[] { "NotoSans-Regular.ttf", "NotoSans-Regular.ttf", "NotoSansDevanagari-Regular.ttf", "NotoSans-Regular.ttf", "NotoSans-Regular.ttf", "DroidSansFallbackFull.ttf" }, fonts);
            // Each stretch is as wide as it is alone.
            float parts = 2 * shaper.Width(latin) + shaper.Width(conjunct) + shaper.Width(wide);
            Assert.InRange(shaper.Width(latin + conjunct + latin + wide), parts * 0.98f, parts * 1.02f);

            // A chain without the Thai font: Thai letters are left out, the rest shaped as before.
            var some = FontChain.FromFolder(FontChain.SystemFontFolder, new[] { "NotoSans-Regular.ttf", "NotoSansDevanagari-Regular.ttf" });
            float without = some.Shaper.Width(latin + "\u0E01\u0E34" + conjunct);
            Assert.Equal(some.Shaper.Width(latin) + some.Shaper.Width(conjunct), without, 3);
        }

        [Fact]
        public void Without_font_files_each_missing_one_is_logged_and_the_pixel_font_stands_in()
        {
            Log.Echo = false;
            Log.Clear();
            string empty = Path.Combine(Path.GetTempPath(), "zuno-nofonts-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(empty);
            try
            {
                var fonts = DynamicFonts.FromFolder(empty);
                Assert.False(fonts.Available);
                int missing = 0;
                foreach (var e in Log.Entries) if (e.Level == LogLevel.Warning && e.Text.Contains("is not installed", StringComparison.Ordinal)) missing++;
                Assert.Equal(FontChain.Files.Length, missing);
                var m = new FontMeasurer(fonts);
                Assert.Equal(m.Width(FontKind.Bitmap, 8, "abc"), m.Width(FontKind.Dynamic, 8, "abc"));
            }
            finally { Directory.Delete(empty, true); }
        }
    }
}
