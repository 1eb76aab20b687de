/*
 * Checks the pixel font from its text art to the pixels drawn. PixelFont.Parse reads glyphs from
 * the art and reports bad ones, Resolve picks the character actually drawn, and BuildAtlasPixels
 * with CellOf gives the picture and each glyph's place in it. Most tests parse the shipped art,
 * while those on bad or surplus glyphs write their own. The last one covers FontMeasurer, whose
 * widths must agree with this font.
 */
using System.Collections.Generic;
using System.IO;
using Engine;
using Engine.Desktop;
using Xunit;

namespace Zuno.Tests.Window
{
    public sealed class PixelFontTests
    {
        /// <summary>
        /// Read from the repository's assets at each use, so the tests need the source tree and not
        /// just the built assembly.
        /// </summary>
        static string ShippedArt => File.ReadAllText(Path.Combine(WindowRun.RepoRoot, "assets", "Font", "pixel5x7.txt"));

        [Fact]
        public void The_shipped_art_has_a_well_formed_glyph_for_every_printable_ascii_character()
        {
            var problems = new List<string>();
            var font = PixelFont.Parse(ShippedArt, problems);
            Assert.Empty(problems);
            // Runs from code 33 to 126, which is 94 characters; the space, 32, is not asked for.
            for (char c = '!'; c <= '~'; c++)
            {
                Assert.True(font.Has(c), "no glyph for '" + c + "'");
                bool ink = false;
                for (int y = 0; y < PixelFont.GlyphHeight; y++)
                    for (int x = 0; x < PixelFont.GlyphWidth; x++) ink |= font.Ink(c, x, y);
                // '|' is the English texts' spacing mark, so it is the one printable glyph with no ink.
                Assert.True(ink == (c != '|'), "glyph '" + c + "' is " + (ink ? "inked" : "blank"));
            }
        }

        /// <summary>
        /// A glyph with too few rows and one with seven rows but a stray x get the same message.
        /// The last two headers name control characters, one below ASCII's printable range and one
        /// above it.
        /// </summary>
        [Theory]
        [InlineData("[A]\n#####\n#...#\n", "needs 7 rows")]
        [InlineData("[A]\n#####\n#...#\n#...#\n#####\n#...#\n#...#\n#..x#\n", "needs 7 rows")]
        [InlineData("A\n", "expected a glyph header")]
        [InlineData("[\u0007]\n", "outside the font's range")]
        [InlineData("[\u0085]\n", "outside the font's range")]
        public void Bad_art_is_reported_and_skipped(string art, string message)
        {
            var problems = new List<string>();
            var font = PixelFont.Parse(art, problems);
            Assert.Contains(problems, p => p.Contains(message, System.StringComparison.Ordinal));
            Assert.Equal(0, font.GlyphCount);
            // Whatever was lost, text still shows as boxes.
            Assert.Equal('?', font.Resolve('A'));
            // The art defined no '?', yet it has ink. In the 5 x 7 grid (0, 0) is a corner and (2,
            // 3) the centre, so the pair tells a hollow box from a blank or a solid one.
            Assert.True(font.Ink('?', 0, 0) && !font.Ink('?', 2, 3));
        }

        [Fact]
        public void Characters_the_font_lacks_draw_as_a_question_mark()
        {
            var font = PixelFont.Parse(ShippedArt);
            Assert.Equal('?', font.Resolve('中'));
            Assert.Equal('A', font.Resolve('A'));
        }

        [Fact]
        public void The_atlas_holds_each_glyph_in_its_own_cell_with_a_clear_gutter()
        {
            var font = PixelFont.Parse(ShippedArt);
            var px = font.BuildAtlasPixels();
            font.CellOf('#', out int cx, out int cy);
            // A pixel takes four bytes and its ink is read from the fourth, so the index is (y *
            // width + x) * 4 + 3.
            int w = PixelFont.AtlasWidth;
            // '#' has ink in its top row at x = 1; the gutter column right of the glyph stays clear.
            Assert.Equal(255, px[((cy + 0) * w + cx + 1) * 4 + 3]);
            // Covers the full cell height, so the column must stay clear beside the rows below the
            // glyph too.
            for (int y = 0; y < PixelFont.CellHeight; y++) Assert.Equal(0, px[((cy + y) * w + cx + PixelFont.GlyphWidth) * 4 + 3]);
        }

        // The title brackets of the guided play and the bar someone typed are the art's glyphs beyond ASCII: each in a
        // cell of its own past '~' whose ink is its glyph's, so English titles and a typed bar show them and not '?'.
        [Theory]
        [InlineData('【')]
        [InlineData('】')]
        [InlineData(Label.Bar)]
        public void A_glyph_beyond_ascii_is_drawn_from_a_cell_of_its_own(char C)
        {
            var font = PixelFont.Parse(ShippedArt);
            Assert.Equal(C, font.Resolve(C));
            // Column 2 is the middle of five. This ink also shows that Label.Bar is not '|', whose
            // glyph has to be blank.
            if (C == Label.Bar) Assert.True(font.Ink(C, 2, 0) && font.Ink(C, 2, PixelFont.GlyphHeight - 1), "the bar is drawn top to bottom");
            var px = font.BuildAtlasPixels();
            font.CellOf(C, out int cx, out int cy);
            font.CellOf('~', out int tx, out int ty);
            Assert.True(cy * PixelFont.Columns + cx > ty * PixelFont.Columns + tx, "the cell of " + C + " is not past the ASCII ones");
            for (int y = 0; y < PixelFont.GlyphHeight; y++)
                for (int x = 0; x < PixelFont.GlyphWidth; x++)
                    Assert.Equal(font.Ink(C, x, y) ? 255 : 0, px[((cy + y) * PixelFont.AtlasWidth + cx + x) * 4 + 3]);
        }

        [Fact]
        public void Glyphs_past_the_room_beyond_ascii_are_reported_and_the_rest_kept()
        {
            var art = new System.Text.StringBuilder();
            // The loop includes ExtraMax itself, so it writes one glyph more than fits, each with
            // its own character from 0x3041 up. The first ExtraMax are kept and the last one falls
            // back to '?'.
            for (int i = 0; i <= PixelFont.ExtraMax; i++) art.Append('[').Append((char)(0x3041 + i)).Append("]\n#####\n#...#\n#...#\n#...#\n#...#\n#...#\n#####\n");
            var problems = new List<string>();
            var font = PixelFont.Parse(art.ToString(), problems);
            Assert.Equal(PixelFont.ExtraMax, font.GlyphCount);
            Assert.True(font.Has((char)(0x3041 + PixelFont.ExtraMax - 1)));
            Assert.Equal('?', font.Resolve((char)(0x3041 + PixelFont.ExtraMax)));
            Assert.Contains(problems, p => p.Contains("glyphs beyond ASCII", System.StringComparison.Ordinal));
        }

        [Theory]
        [InlineData(8, "Hi!", 18)]
        [InlineData(16, "Hi!", 36)]
        [InlineData(8, "", 0)]
        public void Pixel_text_is_measured_at_six_pixels_a_character_at_size_eight(int size, string text, float width)
        {
            // The null leaves the measurer without smooth fonts. Width grows with size: three
            // characters take 3 x 6 = 18 at size 8 and twice that, 36, at size 16. The last
            // character counts its full six pixels, and empty text measures 0.
            var m = new FontMeasurer(null);
            Assert.Equal(width, m.Width(FontKind.Bitmap, size, text));
            Assert.Equal(size, m.LineHeight(FontKind.Bitmap, size));
            // Without smooth fonts, dynamic text is measured as the pixel font that stands in for it.
            Assert.Equal(width, m.Width(FontKind.Dynamic, size, text));
        }
    }
}
