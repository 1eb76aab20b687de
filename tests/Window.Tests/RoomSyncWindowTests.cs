using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Two game windows in one room on the game's server: the client's world, once it is in, equals the host's cell for
    /// cell after edits of every tile kind, object-placing tiles among them, every switchable kind switched and what the
    /// host built while the world was on its way; each kind has as many objects on both and every object at rest lies
    /// in the same cell on both, one the host does not see waiting in the air until the host comes near, though the
    /// host's world holds a file of a tile this version does not know; leaving brings the client's own world back, and
    /// so does leaving a second time after joining again; a peer that floods the room fills neither the other's log nor
    /// its world; a joiner of the game's default new world, the sea swaying before its host, refuses no switch state it
    /// is sent. Pictures of both sides stay in the test output (room-sync/, room-flood/, room-sea/, room-animals/).
    /// </summary>
    [Collection("Window")]
    public sealed class RoomSyncWindowTests
    {
        readonly ITestOutputHelper output;
        public RoomSyncWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void The_joined_world_is_the_hosts_cell_for_cell_and_leaving_twice_brings_the_childs_own_world_back()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            TwoDevices.Run(output, "room-sync", 7200,
                new[] { "room-made", "client-let-in", "host-edits-in-transit", "host-put-every-kind", "host-bicycle-waits-unseen", "host-bicycle-falls-once-seen",
                        "client-let-in-again" },
                new[] { "room-found", "joined", "client-world-equals-hosts", "client-took-every-switch-state", "client-bicycle-rests-in-view",
                        "client-world-equals-hosts-once-seen", "own-world-back", "joined-again", "joined-the-hosts-world-again", "own-world-back-again" },
                World =>
                {
                    // A flat world twice as wide as the client's own, so the course has room far from the host's player.
                    string w = global::Window.Probe.Room_Sync.World_Width.ToString(System.Globalization.CultureInfo.InvariantCulture);
                    WorldSaveWindowTests.Write(World, "Common___World_Size.txt", w + ",100");
                    WorldSaveWindowTests.Write(World, "Area___nature-element-land-plane-grass-dark.txt", "0,0," + w + ",49");
                    WorldSaveWindowTests.Write(World, "Area___nature-element-land-plane-grass-light.txt", "0,49," + w + ",1");
                    // A tile a later version has: the load keeps its file, and the world must still be sent.
                    WorldSaveWindowTests.Write(World, "Area___nature-element-land-plane-moonstone.txt", "30,60,1,1");
                }, Stepped: true);
        }

        // The host's seagrass keeps in its cell whether it sways there, which is no switch of the world's.
        [Fact]
        public void A_joiner_of_the_default_new_world_with_its_sea_in_view_takes_every_switch_state_it_is_sent()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            TwoDevices.Run(output, "room-sea", 7200,
                new[] { "host-made-default-world", "host-sees-seagrass-sway", "room-made", "client-let-in" },
                new[] { "room-found", "joined", "client-has-the-seagrass", "client-took-every-switch-state" }, Stepped: true);
        }

        // Each device walks the animals by dice both seed alike as the client comes in, from the places the host sent
        // (one begun again in flight falls on both). The client walks them the message's time behind, so it measures
        // its own that many frames after each of the host's pauses.
        [Fact]
        public void Every_animal_stands_where_the_host_has_it_at_every_pause()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            TwoDevices.Run(output, "room-animals", 7200,
                new[] { "room-made", "client-let-in" },
                new[] { "room-found", "joined", "client-animals-with-the-hosts-after-300-frames",
                        "client-animals-with-the-hosts-after-600-frames", "client-animals-with-the-hosts-after-900-frames" }, Stepped: true);
        }

        // Each side a peer gone bad in turn, through the real relay: a flood of adds and of messages that do not hold.
        [Fact]
        public void A_peer_that_floods_the_room_neither_fills_the_log_nor_the_world()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            TwoDevices.Run(output, "room-flood", 7200,
                new[] { "room-made", "client-let-in", "host-world-untouched", "host-log-stays-short", "host-world-keeps-its-most-objects", "host-refused-adds-said-few-times", "host-sums-up-the-room" },
                new[] { "room-found", "joined", "client-keeps-its-most-objects", "client-log-stays-short", "client-flooded-host" }, Stepped: true);
        }
    }
}
