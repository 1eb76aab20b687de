using System;
using System.IO;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests
{
    /// <summary>The friend pages in a real window over a cached friend: the conversation ("friends_1.png"), the friend's profile (2), a friend request (3), the search that found them (4), the friend list (5) and the inbox (6).</summary>
    [Collection("Window")]
    public sealed class FriendsWindowTests
    {
        readonly ITestOutputHelper output;
        public FriendsWindowTests(ITestOutputHelper output) { this.output = output; }

        [Theory]
        [InlineData(1)]
        [InlineData(2)]
        [InlineData(3)]
        [InlineData(4)]
        [InlineData(5)]
        [InlineData(6)]
        public void A_friend_page_opens_over_the_cached_friend(int Page)
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-friends-" + Guid.NewGuid().ToString("N"));
            try
            {
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), dir, "--friends", "--page", Page.ToString(),
                    "--frames", "1500", "--scale", "4", "--tap", "214,120@300");
                Assert.DoesNotContain("[error]", r.Output);
                Assert.True(r.Output.Contains("probe: friends page " + Page + " open True"), r.Output);
                string shot = Path.Combine(AppContext.BaseDirectory, "friends_" + Page + ".png");
                File.Copy(Path.Combine(dir, "shot.png"), shot, true);
                output.WriteLine("screenshot " + shot);
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
