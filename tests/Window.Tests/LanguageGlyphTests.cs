using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;
using Engine;
using Engine.Desktop;
using Xunit;

namespace Window.Tests
{
    /// <summary>Every text of the language table can be drawn: each character has a glyph in the smooth fonts or the pixel font.</summary>
    public sealed class LanguageGlyphTests
    {
        [Fact]
        public void Every_character_of_every_language_column_has_a_glyph()
        {
            Log.Echo = false;
            var chain = FontChain.FromFolder(FontChain.SystemFontFolder);
            var pixel = PixelFont.Parse(File.ReadAllText(Path.Combine(WindowRun.RepoRoot, "assets/Font/pixel5x7.txt")));
            var lines = File.ReadAllLines(Path.Combine(WindowRun.RepoRoot, "assets/DataBase/Common/Database__Language.txt"), new UTF8Encoding(false));
            var header = lines[1].Split('\t');
            var missing = new SortedDictionary<string, SortedSet<string>>();
            for (int i = 2; i < lines.Length; i++)
            {
                var cells = lines[i].Split('\t');
                for (int col = 3; col < cells.Length && col < header.Length; col++)
                {
                    string language = header[col], text = cells[col];
                    // Right-to-left texts reach the fonts joined and reordered.
                    if (language == "Arabic" || language == "Hebrew") text += Zuno.MyBehaviour.String_Arabic(text, language == "Arabic", false);
                    for (int k = 0; k < text.Length; k++)
                    {
                        int c = char.ConvertToUtf32(text, k);
                        if (c > 0xFFFF) k++;
                        if (c <= ' ' || CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.Format) continue;
                        if ((c <= 0xFFFF && pixel.Has((char)c)) || chain.Covers(c)) continue;
                        if (!missing.TryGetValue(language, out var set)) missing[language] = set = new SortedSet<string>();
                        set.Add(char.ConvertFromUtf32(c) + " U+" + c.ToString("X4"));
                    }
                }
            }
            var report = new StringBuilder();
            foreach (var m in missing) report.Append(m.Key).Append(" (").Append(m.Value.Count).Append("): ").Append(string.Join(", ", m.Value)).Append('\n');
            Assert.True(missing.Count == 0, "characters no font draws:\n" + report);
        }
    }
}
