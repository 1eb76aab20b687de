using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Two fresh games on one server, both on the probe's one seed and going by the names their games drew, each child
    /// signed up as "ZUNO": one joins the other's room, each reads the other's ZUNO ID on the profile's Detail page, the
    /// joiner asks to be friends, the host's requests page shows it and the host accepts, and the joiner's profile of the
    /// host then offers no Add Friend. Pictures of both sides stay in the test output (room-friends/).
    /// </summary>
    [Collection("Window")]
    public sealed class RoomFriendsWindowTests
    {
        readonly ITestOutputHelper output;
        public RoomFriendsWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void Two_children_named_alike_on_one_seed_meet_in_a_room_read_each_others_id_and_become_friends_from_the_profile()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            TwoDevices.Run(output, "room-friends", 9000,
                new[] { "signed-up", "room-made", "client-let-in", "host-opens-profile", "host-sees-id", "host-back-to-profile", "host-sees-request", "host-accepts" },
                new[] { "signed-up", "room-found", "joined", "client-opens-profile", "client-sees-id", "client-back-to-profile", "client-asks-friend", "client-friend-has-no-add" });
        }
    }
}
