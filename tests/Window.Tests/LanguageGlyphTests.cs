using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;
using Engine;
using Engine.Desktop;
using Xunit;
using Zuno.UI;

namespace Zuno.Tests.Window
{
    /// <summary>Every text of the language table can be drawn: each character has a glyph in the fonts that show it.</summary>
    public sealed class LanguageGlyphTests
    {
        static readonly FontChain chain;
        static readonly PixelFont pixel;
        static readonly string[] lines, header;

        static LanguageGlyphTests()
        {
            Log.Echo = false;
            chain = FontChain.FromFolder(FontChain.SystemFontFolder);
            pixel = PixelFont.Parse(File.ReadAllText(Path.Combine(WindowRun.RepoRoot, "assets/Font/pixel5x7.txt")));
            lines = File.ReadAllLines(Path.Combine(WindowRun.RepoRoot, "assets/DataBase/Common/Database__Language.txt"), new UTF8Encoding(false));
            header = lines[1].Split('\t');
        }

        /// <summary>
        /// The characters of every table text that Drawn says no font of theirs holds, by language, each with the first
        /// text that has it. Shown gives, for a row's cells and a column's language, the language whose fonts draw the
        /// text and the text as it reaches them.
        /// </summary>
        static string Missing(Func<string[], string, (string language, string text)> Shown, Func<string, int, bool> Drawn)
        {
            var missing = new SortedDictionary<string, SortedSet<string>>();
            var first = new HashSet<string>();
            for (int i = 2; i < lines.Length; i++)
            {
                var cells = lines[i].Split('\t');
                if (cells.Length < 3) continue;
                for (int col = 3; col < cells.Length && col < header.Length; col++)
                {
                    var (language, text) = Shown(cells, header[col]);
                    // Right-to-left texts reach the fonts joined and reordered.
                    if (language == "Arabic" || language == "Hebrew") text += Zuno.Core.MyBehaviour.String_Arabic(text, language == "Arabic", false);
                    for (int k = 0; k < text.Length; k++)
                    {
                        int c = char.ConvertToUtf32(text, k);
                        if (c > 0xFFFF) k++;
                        if (c <= ' ' || CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.Format || Drawn(language, c)) continue;
                        string glyph = char.ConvertFromUtf32(c) + " U+" + c.ToString("X4", CultureInfo.InvariantCulture);
                        if (!first.Add(language + glyph)) continue;
                        if (!missing.TryGetValue(language, out var set)) missing[language] = set = new SortedSet<string>();
                        set.Add(glyph + " (" + cells[2] + ")");
                    }
                }
            }
            var report = new StringBuilder();
            foreach (var m in missing) report.Append(m.Key).Append(" (").Append(m.Value.Count).Append("): ").Append(string.Join(", ", m.Value)).Append('\n');
            return report.ToString();
        }

        [Fact]
        public void Every_character_of_every_language_column_has_a_glyph()
        {
            string missing = Missing((cells, language) => (language, cells[Array.IndexOf(header, language)]),
                (_, c) => (c <= 0xFFFF && pixel.Has((char)c)) || chain.Covers(c));
            Assert.True(missing.Length == 0, "characters no font draws:\n" + missing);
        }

        static string Key(string Name) => Name.Replace("_", "", StringComparison.Ordinal).ToLowerInvariant();

        /// <summary>
        /// The game's own texts in each language, drawn by the fonts that language's labels use: the pixel font in
        /// English, the smooth fonts in every other; a language's name on the language page in its own language's
        /// fonts. The guided play's bubble adds bracket pairs of its own to its texts.
        /// </summary>
        [Fact]
        public void Every_text_of_the_game_has_a_glyph_in_the_fonts_of_the_language_it_is_shown_in()
        {
            var columns = new Dictionary<string, string>();
            for (int col = 3; col < header.Length; col++) columns[Key(header[col])] = header[col];
            var b = new Zuno.UI.Tutorial().text.bracket;
            string brackets = b.standard.left + b.standard.right + b.title.left + b.title.right;
            const string names = "menu._setting._language.";
            string missing = Missing((cells, language) =>
                {
                    string text = cells[Array.IndexOf(header, language)];
                    if (cells[1] == "tutorial") text += brackets;
                    if (cells[2].StartsWith(names, StringComparison.Ordinal) && columns.TryGetValue(Key(cells[2].Substring(names.Length)), out var named)) language = named;
                    return (language, text);
                },
                (language, c) => language == "English" ? c <= 0xFFFF && pixel.Has((char)c) : chain.Covers(c));
            Assert.True(missing.Length == 0, "characters the fonts of their language do not draw (with the first text that has each):\n" + missing);
        }
    }
}
