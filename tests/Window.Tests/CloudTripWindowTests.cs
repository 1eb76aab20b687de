using System;
using System.IO;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// A child's trip through the account and the world cloud in a real window against the game's own server, run once
    /// for the class: sign up, out and in, the menu with its badges, the introduction, e-mail, profile, portrait and
    /// password changed and read back from the server, a world saved into slot 1 and shared, found by its title, liked
    /// once, downloaded into slot 3 and left there (the slots page showing it), then into slot 2 and entered; then, with the server stopped, each page's failure and play going on. Each
    /// step keeps a picture ("cloud-NN-step.png" beside the tests).
    /// </summary>
    [Collection("Window")]
    public sealed class CloudTripWindowTests : IClassFixture<CloudTripWindowTests.Trip>
    {
        readonly ITestOutputHelper output;
        readonly Trip trip;
        public CloudTripWindowTests(ITestOutputHelper output, Trip trip) { this.output = output; this.trip = trip; }

        /// <summary>The probe's one run: its log and the pictures kept beside the tests.</summary>
        public sealed class Trip
        {
            public readonly string output = "", why = "";
            public readonly string[] shots = Array.Empty<string>();
            public readonly bool ran;

            public Trip()
            {
                if (!WindowRun.DisplayAvailable(out why)) return;
                string dir = Path.Combine(Path.GetTempPath(), "zuno-cloud-trip-" + Guid.NewGuid().ToString("N"));
                try
                {
                    var r = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), dir, "--cloud-trip", "--frames", "12000", "--scale", "4");
                    output = r.Output;
                    shots = Directory.GetFiles(dir, "cloud-*.png");
                    for (int i = 0; i < shots.Length; i++)
                    {
                        string kept = Path.Combine(AppContext.BaseDirectory, Path.GetFileName(shots[i]));
                        File.Copy(shots[i], kept, true);
                        shots[i] = kept;
                    }
                    ran = true;
                }
                finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
            }
        }

        static readonly string[] online =
        {
            "sign-up-id", "sign-up-password", "sign-up-done", "login-password", "login-menu-badges", "introduce-stored", "email-typed",
            "email-stored", "profile-edited", "profile-stored", "portrait-bought", "portrait-stored", "new-password-typed", "password-changed", "old-password-refused",
            "new-password-login", "saved-slot-1", "cloud-menu", "share-detail", "shared", "found", "detail-liked", "liked-again-refused",
            "downloaded-kept-slot-3", "slot-4-chosen-after", "downloaded-slot-2", "entered-slot-2",
        };

        static readonly string[] offline =
        {
            "offline-email-fail", "offline-introduce-kept", "offline-profile-fail", "offline-password-fail", "offline-share-fail", "offline-search-fail",
            "offline-login-fail", "offline-sign-up-fail", "offline-walks", "offline-builds",
        };

        void Check(string[] Steps, string Done)
        {
            if (!trip.ran) { output.WriteLine("Not run: " + trip.why); return; }
            foreach (var shot in trip.shots) output.WriteLine("screenshot " + shot);
            Assert.DoesNotContain("[error]", trip.output, StringComparison.Ordinal);
            foreach (var step in Steps)
            {
                Assert.True(trip.output.Contains("probe: cloud step " + step + " ok", StringComparison.Ordinal), step + "\n" + trip.output);
                Assert.Single(trip.shots, s => Path.GetFileName(s).EndsWith("-" + step + ".png", StringComparison.Ordinal));
            }
            Assert.Contains(Done, trip.output, StringComparison.Ordinal);
        }

        [Fact]
        public void A_child_signs_up_edits_the_account_shares_a_world_finds_likes_downloads_and_enters_it() =>
            Check(online, "probe: cloud trip done");

        [Fact]
        public void With_the_server_stopped_every_page_says_so_and_play_goes_on() =>
            Check(offline, "probe: cloud offline done");
    }
}
