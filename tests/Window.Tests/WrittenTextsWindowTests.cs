using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Children's chat lines and names in the real window, on a Thai, an Arabic, an English and a Korean page: each
    /// reads in its own direction, every letter and emoji drawn, in the floating lines, the chat page's bubbles and the name tags
    /// (<c>Window.Probe/Written_Texts.cs</c>). Pictures stay in the test output (written-texts/LANGUAGE/).
    /// </summary>
    public sealed class WrittenTextsWindowTests
    {
        readonly ITestOutputHelper output;
        public WrittenTextsWindowTests(ITestOutputHelper Output) { output = Output; }

        [Theory]
        [InlineData("Thai")]
        [InlineData("Arabic")]
        [InlineData("English")]
        [InlineData("Korean")]
        public void A_childs_line_reads_in_its_own_direction_in_the_window(string Language)
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-written-" + Guid.NewGuid().ToString("N"));
            try
            {
                var (run, lines, _) = CourseRun.Run_In(output, dir, Language, "written-texts", 1200, 4);
                Assert.Contains("probe: done", run.Output, StringComparison.Ordinal);
                Assert.Equal(5, lines.Count(l => l.Contains("probe: floating-line ", StringComparison.Ordinal)));
                Assert.Equal(5, lines.Count(l => l.Contains("probe: bubble ", StringComparison.Ordinal)));
                var failed = lines.Where(l => l.Contains(" FAIL", StringComparison.Ordinal)).ToArray();
                Assert.True(failed.Length == 0, string.Join("\n", failed));
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
