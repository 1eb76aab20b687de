/*
 * Checks how _Database.Read cuts a text asset into rows and cells. Each test swaps the static
 * read_Text delegate for a stub, calls Read, and restores the delegate in a finally block so that
 * later tests get the real reader back.
 */
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    /// <summary>
    /// xUnit does not run tests of one collection in parallel with each other, which matters while
    /// the static reader is swapped.
    /// </summary>
    [Collection("Assets")]
    public class DatabaseReadTests
    {
        // A table is written as its row count, then the rows joined by '/' with cells joined by '|'.
        [Theory]
        [InlineData("a,b\nc,d\n", 0, ",", "3:a|b/c|d/")]
        [InlineData("a,b\nc,d\n", 1, ",", "2:c|d/")]
        [InlineData("a,,b,", 0, ",", "1:a||b|")]
        [InlineData("a,b\r\nc", 0, ",", "2:a|b\r/c")]
        [InlineData("a\nb", 2, ",", "0:")]
        [InlineData("a\nb", 5, ",", "0:")]
        [InlineData("", 0, ",", "1:")]
        [InlineData("x,y\tz", 0, "\t", "1:x,y|z")]
        [InlineData("x,y\tz", 0, ",", "1:x|y\tz")]
        [InlineData("a;b,c", 0, ";,", "1:a|b,c")]
        [InlineData("a\n\nb", 0, ",", "3:a//b")]
        [InlineData(" a , b", 0, ",", "1: a | b")]
        public void Cuts_rows_at_line_feeds_and_cells_at_the_first_separator_character(string text, int head, string split, string expected)
        {
            string[][] table = null;
            var saved = _Database.read_Text;
            try
            {
                // Read adds the DataBase/ prefix itself; another path would get null and so an
                // empty table.
                _Database.read_Text = path => path == "DataBase/Common/Fixture" ? text : null;
                _Database.Read(ref table, "Common/Fixture", head, split);
            }
            finally { _Database.read_Text = saved; }
            Assert.Equal(expected, Join(table));
        }

        [Fact]
        public void A_missing_asset_replaces_the_table_with_an_empty_one()
        {
            // Starts with a row in it, so the test fails if Read merely leaves the table
            // untouched.
            string[][] table = { new[] { "old" } };
            var saved = _Database.read_Text;
            try
            {
                _Database.read_Text = path => null;
                _Database.Read(ref table, "Missing", 0, ",");
            }
            finally { _Database.read_Text = saved; }
            Assert.Empty(table);
        }

        /// <summary>
        /// The leading count tells no rows, "0:", from one empty row, "1:".
        /// </summary>
        static string Join(string[][] t)
        {
            var rows = new string[t.Length];
            for (int i = 0; i < t.Length; i++) rows[i] = string.Join("|", t[i]);
            return t.Length + ":" + string.Join("/", rows);
        }
    }
}
