using System;
using System.IO;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests
{
    /// <summary>The account's own page in a real window: each of its three pages keeps a picture ("my_account_N.png"); 4 is the world share's detail, 5 the portrait editor, 6 the world download's browse page, 7 the shared list of people.</summary>
    [Collection("Window")]
    public sealed class MyAccountWindowTests
    {
        readonly ITestOutputHelper output;
        public MyAccountWindowTests(ITestOutputHelper output) { this.output = output; }

        [Theory]
        [InlineData(1)]
        [InlineData(2)]
        [InlineData(3)]
        [InlineData(4)]
        [InlineData(5)]
        [InlineData(6)]
        [InlineData(7)]
        public void The_profile_panel_shows_its_page_beside_the_portrait(int Page)
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-my-account-" + Guid.NewGuid().ToString("N"));
            try
            {
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), dir, "--my-account", "--page", Page.ToString(),
                    "--frames", "1500", "--scale", "4", "--tap", "214,120@300");
                Assert.DoesNotContain("[error]", r.Output);
                Assert.True(r.Output.Contains("probe: my account page " + Page + " open True"), r.Output);
                string shot = Path.Combine(AppContext.BaseDirectory, "my_account_" + Page + ".png");
                File.Copy(Path.Combine(dir, "shot.png"), shot, true);
                output.WriteLine("screenshot " + shot);
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
