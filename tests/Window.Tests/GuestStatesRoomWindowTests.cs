using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The client's player as the host's window shows it: its guest runs, turns, jumps and lands, climbs, rides a horse
    /// and a bicycle, sits, sleeps, swings, plays the drum kit and puts on a hat as its owner's window shows; off the
    /// host's screen it shows the edge pointer with its distance; the two players walk hand in hand across the world's
    /// seam; the client leaves and its guest and pointer go. Pictures of both sides stay in the test output (room-guest-states/).
    /// </summary>
    [Collection("Window")]
    public sealed class GuestStatesRoomWindowTests
    {
        readonly ITestOutputHelper output;
        public GuestStatesRoomWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void The_clients_guest_does_on_the_host_what_its_owner_does()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            TwoDevices.Run(output, "room-guest-states", 6000,
                new[]
                {
                    "room-made", "client-let-in", "guest-runs", "guest-faces", "guest-jumps-lands", "guest-climbs", "guest-rides-horse", "guest-rides-bicycle",
                    "guest-sits", "guest-sleeps", "guest-swings", "guest-drum-kit", "guest-strikes-drums", "guest-puts-on-hat", "guest-pointer",
                    "host-joins-hands", "chain-crosses-seam", "guest-leaves",
                },
                new[]
                {
                    "joined", "runs", "faces", "jumps", "climbs", "rides-horse", "rides-bicycle", "sits", "sleeps", "swings", "drum-kit", "puts-on-hat",
                    "runs-off", "greets", "chain-walks-over-seam", "client-leaves",
                });
        }
    }
}
