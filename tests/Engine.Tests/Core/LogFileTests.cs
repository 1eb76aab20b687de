using System.IO;
using System.Linq;
using Xunit;

namespace Engine.Tests
{
    /// <summary>The log in the data folder: this run's file has every line from the first, the last runs are kept, a run's file is bounded.</summary>
    public sealed class LogFileTests : EngineFixture
    {
        string Folder => Path.Combine(DataDir, "Log");

        public override void Dispose()
        {
            Log.CloseFile();
            base.Dispose();
        }

        [Fact]
        public void A_run_writes_the_lines_before_and_after_it_opened_and_the_last_runs_are_kept()
        {
            for (int run = 1; run <= LogFile.Runs + 2; run++)
            {
                Log.Clear();
                Log.Warning("before the file, run " + run);
                string path = Log.ToFile(Folder);
                Log.Error("after the file, run " + run);
                Log.CloseFile();
                Assert.Equal(Path.Combine(Folder, "zunozuno.log"), path);
            }
            var files = Directory.GetFiles(Folder).Select(Path.GetFileName).OrderBy(f => f).ToArray();
            Assert.Equal(new[] { "zunozuno.1.log", "zunozuno.2.log", "zunozuno.3.log", "zunozuno.4.log", "zunozuno.log" }, files);
            var now = File.ReadAllLines(Path.Combine(Folder, "zunozuno.log"));
            Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z \[warning\] before the file, run 7$", now[0]);
            Assert.EndsWith("[error] after the file, run 7", now[1], System.StringComparison.Ordinal);
            // A line kept from before the file opened carries the moment it was said, in UTC.
            var said = Log.Entries.First(e => e.Text == "before the file, run 7").Time;
            Assert.Equal(System.DateTimeKind.Utc, said.Kind);
            Assert.StartsWith(said.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z' ", System.Globalization.CultureInfo.InvariantCulture), now[0], System.StringComparison.Ordinal);
            Assert.Contains("run 3", File.ReadAllText(Path.Combine(Folder, "zunozuno.4.log")), System.StringComparison.Ordinal);
        }

        // An entry is one line whatever it carries (an error's trace, a peer's text): what would end the line or drive a
        // terminal is written as its escape, the rest as it stands.
        [Fact]
        public void An_entry_with_line_ends_and_controls_is_one_line_of_the_file()
        {
            Log.ToFile(Folder);
            Log.Error("failed: boom\n   at A.B()\r\n\tat C\u001B[2J\u0085\u2028 über");
            Log.Info("next");
            Log.CloseFile();
            var lines = File.ReadAllLines(Path.Combine(Folder, "zunozuno.log"));
            Assert.Equal(2, lines.Length);
            Assert.EndsWith("[error] failed: boom\\n   at A.B()\\r\\n\\tat C\\x1B[2J\\x85\\u2028 über", lines[0], System.StringComparison.Ordinal);
            Assert.EndsWith("[info] next", lines[1], System.StringComparison.Ordinal);
        }

        // A quote shows where the text ends and what each character was: its own marks escaped, a lone half of a
        // two-part character named, a whole pair kept, and a long text cut with its length said.
        [Theory]
        [InlineData("plain", "\"plain\"")]
        [InlineData("a\"b\\c", "\"a\\\"b\\\\c\"")]
        [InlineData("tab\tend\n", "\"tab\\tend\\n\"")]
        [InlineData("ZUN\U0001F600", "\"ZUN\U0001F600\"")]
        // Format characters show nothing or reorder what follows (a name with a right-to-left override reads the
        // rest of its line backwards): each is named, one written as two parts by its whole number.
        [InlineData("Ann\u202Eevil", "\"Ann\\u202Eevil\"")]
        [InlineData("\u2066a\u2069\u200B\u200D\u200E\u200F", "\"\\u2066a\\u2069\\u200B\\u200D\\u200E\\u200F\"")]
        [InlineData("\u061C-7\uFEFF", "\"\\u061C-7\\uFEFF\"")]
        [InlineData("soft\u00ADhyphen", "\"soft\\xADhyphen\"")]
        [InlineData("tag\U000E0041", "\"tag\\U000E0041\"")]
        [InlineData("abcdefghij", "\"abcd\"... (10 characters in all)", 4)]
        [InlineData("abc\U0001F600d", "\"abc\"... (6 characters in all)", 4)]
        public void A_quote_escapes_what_it_holds_and_cuts_a_long_text(string Text, string Quoted, int Max = Log.Quote_Max)
        {
            Assert.Equal(Quoted, Log.Quote(Text, Max));
            Assert.Equal("null", Log.Quote(null));
            // Built here: the test runner's own text handling would mend a lone half in inline data.
            Assert.Equal("\"a\\uD83D\"", Log.Quote("a" + (char)0xD83D));
        }

        [Fact]
        public void A_run_that_logs_without_end_stops_its_file_at_the_limit_and_says_so()
        {
            Log.ToFile(Folder);
            string line = new string('x', 1000);
            for (int i = 0; i < LogFile.Limit / 1000 + 100; i++) Log.Info(line);
            Log.CloseFile();
            var file = new FileInfo(Path.Combine(Folder, "zunozuno.log"));
            Assert.InRange(file.Length, LogFile.Limit - 2000, LogFile.Limit + 200);
            Assert.Contains("This log file is full", File.ReadLines(file.FullName).Last(), System.StringComparison.Ordinal);
        }

        // The embedded server's and the requests' threads log while the frame loop (or a test) reads the kept lines.
        [Fact]
        public async System.Threading.Tasks.Task The_kept_lines_can_be_read_while_another_thread_writes()
        {
            const int reads = 300;
            int written = 0, done = 0;
            // The other thread writes from before the first read until after the last, past the kept lines' limit.
            var writer = System.Threading.Tasks.Task.Run(() =>
            {
                for (int i = 0; System.Threading.Volatile.Read(ref done) < reads; i++)
                {
                    Log.Info("from another thread " + i);
                    System.Threading.Volatile.Write(ref written, i + 1);
                }
            });
            while (System.Threading.Volatile.Read(ref written) == 0) System.Threading.Thread.Yield();
            int seen = 0;
            for (int r = 0; r < reads; r++)
            {
                foreach (var e in Log.Entries) if (e.Text.StartsWith("from another thread", System.StringComparison.Ordinal)) seen++;
                System.Threading.Volatile.Write(ref done, r + 1);
            }
            await writer;
            Assert.True(seen >= reads);
        }
    }
}
