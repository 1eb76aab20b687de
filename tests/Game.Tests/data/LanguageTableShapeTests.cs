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
        const int Cells = 3 + 32;
        const int English = 3, Chinese_Simplified = 5;

        [Fact]
        public void Every_group_and_text_sits_where_the_loader_looks()
        {
            string root = RepoRoot.Find();
            string text = File.ReadAllText(Path.Combine(root, "assets/DataBase/Common/Database__Language.txt"), new UTF8Encoding(false));
            Assert.DoesNotContain("\r", text);
            string[] lines = text.Split('\n');
            var order = LanguageTableBuilder.ReadOrder(Path.Combine(root, "assets-src/language"));
            Assert.Equal(105, order.Count);

            for (int h = 0; h < Header_Lines; h++) Assert.False(lines[h].StartsWith("#\t"), "header line " + (h + 1) + " would start a group");
            var rows = new List<string[]>();
            for (int i = Header_Lines; i < lines.Length; i++) rows.Add(lines[i].Split('\t'));

            var groupStarts = new List<int>();
            for (int r = 0; r < rows.Count; r++)
            {
                Assert.True(rows[r].Length >= Cells, "row " + r + " has " + rows[r].Length + " cells");
                if (rows[r][0] == "#") groupStarts.Add(r);
                Assert.False(string.IsNullOrEmpty(rows[r][English]), "row " + r + " (" + rows[r][2] + ") has no English text");
                Assert.False(string.IsNullOrEmpty(rows[r][Chinese_Simplified]), "row " + r + " (" + rows[r][2] + ") has no Simplified Chinese text");
            }

            Assert.Equal(order.Count, groupStarts.Count);
            for (int g = 0; g < order.Count; g++)
            {
                int end = g + 1 < groupStarts.Count ? groupStarts[g + 1] : rows.Count;
                Assert.Equal(order[g].Path, rows[groupStarts[g]][1]);
                Assert.Equal(order[g].Texts.Count, end - groupStarts[g]);
                for (int k = 0; k < order[g].Texts.Count; k++)
                    Assert.Equal(order[g].IdPath + "." + order[g].Texts[k], rows[groupStarts[g] + k][2]);
            }
        }
    }
}
