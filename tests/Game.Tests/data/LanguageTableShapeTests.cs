/*
 * Checks the shipped language table from two sides, both reading the same file afresh from the
 * repository root. One test walks the rows beside the order that LanguageTableBuilder reads from
 * the sources, so a row that is missing, added or moved fails at its group. The other looks at the
 * language cells and gathers the gaps into one message before it fails. They share only the column
 * constants, so a change to the table's layout has to be made there first.
 */
using System.Collections.Generic;
using System.IO;
using System.Text;
using Xunit;
using Zuno.Generate;

namespace Zuno.Tests.Data
{
    /// <summary>Reads the shipped language table the way the game does (LF rows, tab cells, two header lines) and checks what the loader relies on.</summary>
    public class LanguageTableShapeTests
    {
        const int Header_Lines = 2;
        /// <summary>
        /// Three leading cells come before the languages: the "#" that marks a group's first row,
        /// the group's path and the text's id. The 32 languages then fill cells 3 to 34.
        /// </summary>
        const int Cells = 3 + 32;
        const int English = 3, Chinese_Simplified = 5;

        [Fact]
        public void Every_group_and_text_sits_where_the_loader_looks()
        {
            string root = RepoRoot.Find();
            string text = File.ReadAllText(Path.Combine(root, "assets/DataBase/Common/Database__Language.txt"), new UTF8Encoding(false));
            // Rows are split at the line feed alone, so a carriage return would stay in the last
            // cell of its row as part of the text.
            Assert.DoesNotContain("\r", text, System.StringComparison.Ordinal);
            string[] lines = text.Split('\n');
            var order = LanguageTableBuilder.ReadOrder(Path.Combine(root, "assets-src/language"));
            // The number of groups is pinned, so adding or removing a group in the sources means
            // changing it here too.
            Assert.Equal(105, order.Count);

            for (int h = 0; h < Header_Lines; h++) Assert.False(lines[h].StartsWith("#\t", System.StringComparison.Ordinal), "header line " + (h + 1) + " would start a group");
            var rows = new List<string[]>();
            for (int i = Header_Lines; i < lines.Length; i++) rows.Add(lines[i].Split('\t'));

            var groupStarts = new List<int>();
            for (int r = 0; r < rows.Count; r++)
            {
                // A line feed after the last row would fail here, since the split then yields one
                // more row with a single empty cell.
                Assert.True(rows[r].Length >= Cells, "row " + r + " has " + rows[r].Length + " cells");
                if (rows[r][0] == "#") groupStarts.Add(r);
                Assert.False(string.IsNullOrEmpty(rows[r][English]), "row " + r + " (" + rows[r][2] + ") has no English text");
                Assert.False(string.IsNullOrEmpty(rows[r][Chinese_Simplified]), "row " + r + " (" + rows[r][2] + ") has no Simplified Chinese text");
            }

            Assert.Equal(order.Count, groupStarts.Count);
            for (int g = 0; g < order.Count; g++)
            {
                // A group runs to the next group's start, and the last one to the end of the
                // table. With starts at 0 and 4 in ten rows, the first group must have 4 texts and
                // the second 6.
                int end = g + 1 < groupStarts.Count ? groupStarts[g + 1] : rows.Count;
                Assert.Equal(order[g].Path, rows[groupStarts[g]][1]);
                Assert.Equal(order[g].Texts.Count, end - groupStarts[g]);
                for (int k = 0; k < order[g].Texts.Count; k++)
                    Assert.Equal(order[g].IdPath + "." + order[g].Texts[k], rows[groupStarts[g] + k][2]);
            }
        }

        // Texts a language may give as the English words, and why. Every other text the game shows has its own words in
        // every language, and none is left empty: an empty cell shows the English text instead.
        static readonly Dictionary<string, string> Same_As_English = new Dictionary<string, string>
        {
            ["menu._about.version"] = "the game's name and the word for its version, spelled the same in some languages",
            ["menu._about.maker_Credit"] = "the team's name",
        };

        [Fact]
        public void Every_text_has_its_own_words_in_every_language()
        {
            string root = RepoRoot.Find();
            string sources = Path.Combine(root, "assets-src/language");
            var order = LanguageTableBuilder.ReadOrder(sources);
            // The texts every language shares (the game's name, the languages' own names) are the same everywhere on purpose.
            var shared = new HashSet<string>();
            // Keys hold a group path and a text name with a tab between them. They are turned into
            // the group's IdPath, a dot and the name, the form the table keeps in cell 2, so that
            // ids can be compared directly.
            foreach (var key in LanguageTableBuilder.ReadTexts(Path.Combine(sources, LanguageTableBuilder.SharedFile), order).Keys)
            {
                var group = order.Find(g => g.Path == key.Split('\t')[0]);
                shared.Add(group.IdPath + "." + key.Split('\t')[1]);
            }
            string[] lines = File.ReadAllText(Path.Combine(root, "assets/DataBase/Common/Database__Language.txt"), new UTF8Encoding(false)).Split('\n');
            // The second header line names each language in the same column as its texts, so one
            // index serves both.
            string[] languages = lines[1].Split('\t');
            var missing = new SortedDictionary<string, List<string>>();
            void Add(string Language, string What) { if (!missing.TryGetValue(Language, out var l)) missing[Language] = l = new List<string>(); l.Add(What); }
            for (int i = Header_Lines; i < lines.Length; i++)
            {
                var row = lines[i].Split('\t');
                if (row.Length < Cells) continue;
                string id = row[2], english = row[English];
                // Only texts of three or more runs of letters count as sentences, since short
                // words may be alike in two languages. An apostrophe splits a run: "Don't stop"
                // counts as three.
                bool sentence = System.Text.RegularExpressions.Regex.Matches(english, "[A-Za-z]+").Count >= 3;
                for (int c = 3; c < Cells; c++)
                {
                    if (c == English) continue;
                    // An empty cell is reported even for a shared or listed text; those exemptions
                    // cover only words equal to the English.
                    if (row[c].Length == 0) Add(languages[c], id + " (empty)");
                    else if (sentence && row[c] == english && !shared.Contains(id) && !Same_As_English.ContainsKey(id)) Add(languages[c], id + " (the English words)");
                }
            }
            var said = new StringBuilder();
            foreach (var pair in missing) said.Append(pair.Key).Append(": ").Append(pair.Value.Count).Append(" texts, ").AppendJoin(", ", pair.Value).Append('\n');
            // The count is of languages with gaps, not of texts; each language's own line gives
            // its number of texts.
            Assert.True(missing.Count == 0, missing.Count + " languages lack texts:\n" + said);
        }
    }
}
