/*
 * Guards the generated table assets in two ways. One test runs the generator on the repository and
 * compares its output with the committed files. The others give LanguageTableBuilder.Build a tiny
 * language folder and check the table it returns or the InvalidDataException it throws. Each of
 * those cases writes its own temporary folder and deletes it even when an assertion fails.
 */
using System;
using System.IO;
using Xunit;
using Zuno.Generate;

namespace Zuno.Tests.Data
{
    public class TableAssetGeneratorTests
    {
        [Fact]
        public void Committed_table_assets_match_their_sources()
        {
            string root = RepoRoot.Find();
            foreach (var file in new TableAssetGenerator().Generate(root))
            {
                string path = Path.Combine(root, file.Path);
                Assert.True(File.Exists(path), file.Path + " is not committed; run the table-assets generator");
                // The comparison is byte for byte, so a changed line ending also counts as a
                // difference. A change to the sources or the generator must be committed together
                // with the regenerated assets.
                Assert.True(File.ReadAllBytes(path).AsSpan().SequenceEqual(file.Content), file.Path + " differs from its sources; run the table-assets generator");
            }
        }

        // A translator's slip must stop the build, not silently drop or misplace a text.
        [Theory]
        [InlineData("[main]\nuser_Name\tZ\n[no_Such_Group]\na\tx\n", "no text group")]
        [InlineData("[main]\nuser_Name\tZ\nno_Such_Text\tx\n", "has no text no_Such_Text")]
        [InlineData("[main]\nuser_Name\tZ\nuser_Name\tY\n", "given twice")]
        [InlineData("[main]\nuser_Name\tZ\ttail\n", "cannot hold a tab")]
        [InlineData("user_Name\tZ\n", "before the first [group]")]
        public void Bad_language_source_is_refused_with_its_line(string english, string message)
        {
            string dir = Directory.CreateTempSubdirectory("zuno-lang-").FullName;
            try
            {
                File.WriteAllText(Path.Combine(dir, "_order.txt"), "group\tmain\tmain\n\tgame_Name\n\tuser_Name\n");
                File.WriteAllText(Path.Combine(dir, "_languages.txt"), "English\nArabic\nChinese_Simplified\n");
                // _all.txt supplies game_Name across the languages and the Chinese file adds
                // user_Name, so only the English text under test can cause the refusal.
                File.WriteAllText(Path.Combine(dir, "_all.txt"), "[main]\ngame_Name\tG\n");
                File.WriteAllText(Path.Combine(dir, "Chinese_Simplified.txt"), "[main]\nuser_Name\tZ\n");
                File.WriteAllText(Path.Combine(dir, "English.txt"), english);
                var error = Assert.Throws<InvalidDataException>(() => LanguageTableBuilder.Build(dir));
                Assert.Contains(message, error.Message, StringComparison.Ordinal);
                Assert.StartsWith("English.txt:", error.Message, StringComparison.Ordinal);
            }
            finally { Directory.Delete(dir, true); }
        }

        [Fact]
        public void Start_up_language_must_be_complete_and_keep_the_markers()
        {
            string dir = Directory.CreateTempSubdirectory("zuno-lang-").FullName;
            try
            {
                File.WriteAllText(Path.Combine(dir, "_order.txt"), "group\tmain\tmain\n\tgame_Name\n\tuser_Name\n");
                File.WriteAllText(Path.Combine(dir, "_languages.txt"), "English\nArabic\nChinese_Simplified\n");
                File.WriteAllText(Path.Combine(dir, "English.txt"), "[main]\ngame_Name\tG\nuser_Name\tZ\n");
                // user_Name is left out and no _all.txt supplies it, so exactly one text is
                // missing. Arabic has no file at all, yet the error expected below names only
                // Chinese_Simplified.
                File.WriteAllText(Path.Combine(dir, "Chinese_Simplified.txt"), "[main]\ngame_Name\tG\n");
                var error = Assert.Throws<InvalidDataException>(() => LanguageTableBuilder.Build(dir));
                Assert.Contains("Chinese_Simplified.txt lacks 1 texts, first [main] user_Name", error.Message, StringComparison.Ordinal);

                // The same table with the text given builds, and the language without a file stays empty.
                File.WriteAllText(Path.Combine(dir, "Chinese_Simplified.txt"), "[main]\ngame_Name\tG\nuser_Name\t小明\n");
                string[] rows = LanguageTableBuilder.Build(dir).Split('\n');
                // Split would add an empty fifth entry if the table ended in a newline, so four
                // rows also pin that it does not. The language columns follow _languages.txt: Z
                // for English, nothing for Arabic, then the Chinese text.
                Assert.Equal(4, rows.Length);
                Assert.Equal("\tmain\tmain.user_Name\tZ\t\t小明", rows[3]);

                // A translation that loses the number marker would show a sentence without its number.
                File.WriteAllText(Path.Combine(dir, "English.txt"), "[main]\ngame_Name\tG\nuser_Name\t[Number] Z\n");
                // Both files give both texts, so the completeness check passes and the refusal
                // comes from the marker alone: English holds [Number] and the Chinese text does
                // not.
                File.WriteAllText(Path.Combine(dir, "Chinese_Simplified.txt"), "[main]\ngame_Name\tG\nuser_Name\t小明\n");
                error = Assert.Throws<InvalidDataException>(() => LanguageTableBuilder.Build(dir));
                Assert.Contains("Chinese_Simplified.txt: [main] user_Name must hold [Number]", error.Message, StringComparison.Ordinal);
            }
            finally { Directory.Delete(dir, true); }
        }
    }
}
