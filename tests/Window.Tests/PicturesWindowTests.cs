using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The room and account pages that showed parts on each other, measured in the real window in three languages (a
    /// left-to-right one, the mirrored Arabic and the long-worded Russian): the room list's rows, the host's
    /// guest-building toggle, the e-mail on My Account, toasts over pages and dialogs and their end with their page, the
    /// edge pointer with the chat page open and the arrival notice beside the newcomer. The pictures stay beside this
    /// assembly ("pictures/LANGUAGE").
    /// </summary>
    [Collection("Window")]
    public sealed class PicturesWindowTests
    {
        readonly ITestOutputHelper output;
        public PicturesWindowTests(ITestOutputHelper output) { this.output = output; }

        static readonly string[] steps =
        {
            "room-list", "room-list-page-2", "host-setting", "my-account-email", "toast-logged-out", "toast-gone-with-its-page",
            "toast-over-a-question", "pointer-in-play", "pointer-under-chat", "arrival-notice",
        };

        [Theory]
        [InlineData("English")]
        [InlineData("Arabic")]
        [InlineData("Russian")]
        public void Nothing_lies_on_anything_else_and_every_text_stays_on_its_plate(string Language)
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-pictures-" + Guid.NewGuid().ToString("N"));
            try
            {
                var (r, lines, _) = CourseRun.Run_In(output, dir, Language, "pictures", 2400, 4);
                Assert.Contains(lines, l => l.Contains("probe: language ", StringComparison.Ordinal) && l.Contains(Language == "Arabic" ? "direction -1" : "direction 1", StringComparison.Ordinal));
                foreach (var step in steps)
                {
                    var line = lines.FirstOrDefault(l => l.Contains("probe: " + step + " ok", StringComparison.Ordinal) || l.Contains("probe: " + step + " FAIL", StringComparison.Ordinal));
                    Assert.True(line != null, "the step " + step + " did not run:\n" + r.Output);
                    Assert.True(line.Contains("probe: " + step + " ok", StringComparison.Ordinal), line);
                }
                Assert.Contains(lines, l => l.Contains("probe: done ok", StringComparison.Ordinal));
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
