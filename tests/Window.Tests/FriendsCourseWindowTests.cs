using System;
using System.IO;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// A logged-in child and a friend on the game's own server, in a real window: the child finds the friend by id and
    /// sends a request (back from it the search page starts afresh, and a second request really goes out) the friend's
    /// scripted device accepts, the friend list and the conversation show them (online dot, a message each way, and a
    /// line that failed with the server down sent again once it is back, in English and in Arabic, and with the world
    /// zoomed to 4 at the foot of the conversation), the inbox shows the unread badge and loses it once read, the friend's messages turned away mark the Detail's portrait,
    /// and after removing the friend with the blacklist box ticked
    /// the friend's message and request are refused and the blacklist lists them. Each step keeps a picture
    /// ("friends-course-NN-step.png" beside the tests).
    /// </summary>
    [Collection("Window")]
    public sealed class FriendsCourseWindowTests
    {
        readonly ITestOutputHelper output;
        public FriendsCourseWindowTests(ITestOutputHelper output) { this.output = output; }

        static readonly string[] steps =
        {
            "logged-in", "found-by-id", "request-sent", "search-afresh", "request-again", "friend-list", "online-dot", "messages-each-way", "send-failed-english", "resent-english",
            "send-failed-arabic", "resent-arabic", "send-failed-english-zoom-4", "resent-english-zoom-4", "unread-badge", "unread-read",
            "badge-gone", "detail-reject-mark", "remove-confirm-ticked", "friend-removed", "blacklist",
        };

        [Fact]
        public void A_child_befriends_messages_and_blacklists_a_friend_by_taps()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-friends-course-" + Guid.NewGuid().ToString("N"));
            try
            {
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), dir, "--friends-course", "--frames", "20000", "--scale", "4");
                var shots = Directory.GetFiles(dir, "friends-course-*.png");
                foreach (var s in shots)
                {
                    string kept = Path.Combine(AppContext.BaseDirectory, Path.GetFileName(s));
                    File.Copy(s, kept, true);
                    output.WriteLine("screenshot " + kept);
                }
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
                foreach (var step in steps)
                {
                    Assert.True(r.Output.Contains("probe: friends step " + step + " ok", StringComparison.Ordinal), step + "\n" + r.Output);
                    Assert.Single(shots, s => Path.GetFileName(s).EndsWith("-" + step + ".png", StringComparison.Ordinal));
                }
                Assert.Contains("probe: friends course done", r.Output, StringComparison.Ordinal);
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
