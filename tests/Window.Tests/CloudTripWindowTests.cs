using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests
{
    /// <summary>
    /// A child's trip through the account and the world cloud in a real window against the game's own server: sign up,
    /// out and in, a world saved into slot 1 and shared, found by its title, liked and downloaded into slot 2. Each step
    /// keeps a picture ("cloud-NN-step.png" beside the tests).
    /// </summary>
    [Collection("Window")]
    public sealed class CloudTripWindowTests
    {
        readonly ITestOutputHelper output;
        public CloudTripWindowTests(ITestOutputHelper output) { this.output = output; }

        static readonly string[] steps =
        {
            "sign-up-id", "sign-up-password", "sign-up-done", "login-password", "login-menu", "saved-slot-1", "cloud-menu",
            "share-detail", "shared", "found", "detail-liked", "downloaded-slot-2",
        };

        [Fact]
        public void A_child_signs_up_signs_in_shares_a_world_finds_it_and_downloads_it_into_another_slot()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-cloud-trip-" + Guid.NewGuid().ToString("N"));
            try
            {
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), dir, "--cloud-trip", "--frames", "5400", "--scale", "4");
                foreach (var shot in Directory.GetFiles(dir, "cloud-*.png"))
                {
                    string kept = Path.Combine(AppContext.BaseDirectory, Path.GetFileName(shot));
                    File.Copy(shot, kept, true);
                    output.WriteLine("screenshot " + kept);
                }
                Assert.DoesNotContain("[error]", r.Output);
                foreach (var step in steps) Assert.True(r.Output.Contains("probe: cloud step " + step + " ok"), step + "\n" + r.Output);
                Assert.Contains("probe: cloud trip done", r.Output);
                Assert.Equal(steps.Length, Directory.GetFiles(dir, "cloud-*.png").Length);
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
