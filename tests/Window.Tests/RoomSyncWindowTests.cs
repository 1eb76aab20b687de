using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Two game windows in one room on the game's server: the client's world, once it is in, equals the host's cell
    /// for cell and object for object, switch states and what the host built while the world was on its way included,
    /// though the host's world holds a file of a tile this version does not know; leaving brings the client's own world
    /// back, and so does leaving a second time after joining again; a peer that floods the room fills neither the other's
    /// log nor its world. Pictures of both sides stay in the test output (room-sync/, room-flood/).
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
                new[] { "room-made", "client-let-in", "host-edits-in-transit", "client-let-in-again" },
                new[] { "room-found", "joined", "client-world-equals-hosts", "own-world-back", "joined-again", "joined-the-hosts-world-again", "own-world-back-again" },
                // A tile a later version has: the load keeps its file, and the world must still be sent.
                World => WorldSaveWindowTests.Write(World, "Area___nature-element-land-plane-moonstone.txt", "30,60,1,1"), Stepped: true);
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
