using System.Linq;
using Protocol;
using Xunit;
using static Zuno.Tests.Account_Client;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// Two servers on one PostgreSQL and one Redis, as two machines behind one address: a room made on one is played
    /// from the other, a world shared on one is found and fetched on the other, and when one machine dies its players
    /// leave the rooms of the other, which go on.
    /// </summary>
    public sealed class TwoNodeTests
    {
        // The game's own method ids: a position value, a client's tile request, a chat line.
        const int position_X = 53, tile_Add_Request = 41, chat_Text = 125;

        [Fact]
        public void Each_devices_calls_keep_their_order_around_its_join_and_its_leave_across_machines()
        {
            using var nodes = new Two_Nodes();
            RelayDeliveryTests.Calls_keep_their_order(nodes.a.Relay_Url, d => (d % 2 == 0 ? nodes.a : nodes.b).Relay_Url);
        }

        [Fact]
        public void Players_joining_one_room_together_from_both_machines_fill_it_to_its_limit_and_the_rest_hear_it_is_full()
        {
            using var nodes = new Two_Nodes();
            using var k = new Relay_Kinds(nodes.a, nodes.b);
            string room = Relay_Kinds.Room_Name("Class");
            var host = k.In_Lobby(k.Device_On(0, "300"));
            host.relay.CreateRoom(room, Relay.Room_Public, 300, 200, "");
            Assert.True(k.Until(() => host.heard.Contains("created")));
            // Asking in together, they fill the seats of those waiting to be let in.
            var pupils = Enumerable.Range(0, Relay.Max_Waiting + 4).Select(i => k.In_Lobby(k.Device_On(i % 2, (400 + i).ToString(System.Globalization.CultureInfo.InvariantCulture)))).ToList();
            foreach (var p in pupils) p.relay.JoinRoom(room, "");
            Assert.True(k.Until(() => pupils.All(p => p.heard.Any(h => h == "joined" || h.StartsWith("join failed", System.StringComparison.Ordinal)))));
            var seated = pupils.Where(p => p.heard.Contains("joined")).ToList();
            Assert.Equal(Relay.Max_Waiting, seated.Count);
            Assert.All(pupils.Except(seated), p => Assert.Contains("join failed " + Relay.Reason_Full, p.heard));
            Assert.True(k.Until(() => host.relay.Players.Count == 1 + Relay.Max_Waiting && seated.All(p => p.relay.Players.Count == 1 + Relay.Max_Waiting)));
        }

        [Theory]
        [InlineData("Klasse ä")]
        // A key longer than the reader keeps on its stack.
        [InlineData("教室教室教室教室教室教室教室教室教室教室")]
        public void Batches_cross_to_a_room_whose_name_is_not_ascii_with_their_sender(string Name)
        {
            using var nodes = new Two_Nodes();
            using var k = new Relay_Kinds(nodes.a, nodes.b);
            string room = Relay_Kinds.Room_Name(Name);
            var host = k.In_Lobby(k.Device_On(0, "100"));
            var far = k.In_Lobby(k.Device_On(1, "200"));
            host.relay.CreateRoom(room, Relay.Room_Public, 300, 200, "");
            Assert.True(k.Until(() => host.heard.Contains("created")));
            far.relay.JoinRoom(room, "");
            Assert.True(k.Until(() => far.heard.Contains("joined") && host.relay.Players.Count == 2));
            k.Let_In(host, far);
            host.relay.SendLatest(Relay.To_Others, "", position_X, "12.5");
            host.relay.Send(Relay.To_Others, "", chat_Text, "hello");
            far.relay.Send(Relay.To_Others, "", chat_Text, "hi");
            Assert.True(k.Until(() => far.received.Count >= 2 && host.received.Count >= 1));
            k.Settle();
            Assert.Equal(new[] { (position_X, "100", "12.5"), (chat_Text, "100", "hello") }, far.received);
            Assert.Equal(new[] { (chat_Text, "200", "hi") }, host.received);
        }

        [Fact]
        public void A_room_made_on_one_machine_is_played_from_the_other_until_that_machine_dies()
        {
            using var nodes = new Two_Nodes();
            using var k = new Relay_Kinds(nodes.a, nodes.b);
            string room = Relay_Kinds.Room_Name("Across");
            var host = k.In_Lobby(k.Device_On(0, "100"));
            var near = k.In_Lobby(k.Device_On(0, "101"));
            var far = k.In_Lobby(k.Device_On(1, "200"));
            var far2 = k.In_Lobby(k.Device_On(1, "201"));
            host.relay.CreateRoom(room, Relay.Room_Private, 300, 200, "1234");
            Assert.True(k.Until(() => host.heard.Contains("created")));
            // Listed on the other machine as made, and joined there.
            Assert.True(k.Until(() => far.relay.Rooms.Any(r => r.Name == room && r.Players == 1 && r.Width == 300)));
            foreach (var d in new[] { far, near, far2 }) d.relay.JoinRoom(room, "1234");
            Assert.True(k.Until(() => host.relay.Players.Count == 4 && far.heard.Contains("joined") && near.heard.Contains("joined") && far2.heard.Contains("joined")));
            Assert.Equal("100", far.relay.MasterName);
            k.Let_In(host, far, near, far2);

            // Positions to everyone in the order sent, a tile request to the master alone, a chat line to all.
            for (int i = 0; i < 5; i++) far.relay.SendLatest(Relay.To_Others, "", position_X, (100 + i) + ".5");
            far.relay.Send(Relay.To_Master, "", tile_Add_Request, "10¦20¦3¦77¦1");
            host.relay.Send(Relay.To_Others, "", chat_Text, "hello from the first machine");
            Assert.True(k.Until(() => host.received.Any(r => r.data == "104.5") && host.received.Any(r => r.method == tile_Add_Request)
                && near.received.Any(r => r.data == "104.5") && far2.received.Any(r => r.data == "104.5") && far.received.Count >= 1));
            k.Settle();
            // Values in the order sent, the newest last (one the relay finds replaced while the host is behind may be skipped).
            var xs = host.received.Where(r => r.method == position_X && r.sender == "200").Select(r => r.data).ToList();
            Assert.Equal(xs.OrderBy(x => x), xs);
            Assert.Equal("104.5", xs.Last());
            Assert.Equal((tile_Add_Request, "200", "10¦20¦3¦77¦1"), host.received.Single(r => r.method == tile_Add_Request));
            Assert.DoesNotContain(near.received, r => r.method == tile_Add_Request);
            Assert.Equal((chat_Text, "100", "hello from the first machine"), far.received.Single());

            // The master on one machine sends out and bars a player on the other.
            host.relay.Expel("201", true);
            Assert.True(k.Until(() => far2.heard.Contains("expelled barred") && far.heard.Contains("player left 201") && host.relay.Players.Count == 3));
            far2.relay.JoinRoom(room, "1234");
            Assert.True(k.Until(() => far2.heard.Contains("join failed " + Relay.Reason_Barred)));

            // The first machine dies: its players leave on the second, whose room goes on with a new master.
            nodes.a.Kill();
            Assert.True(k.Until(() => far.heard.Contains("player left 100") && far.heard.Contains("player left 101"), 30), string.Join(", ", far.heard));
            Assert.True(k.Until(() => far.relay.MasterName == "200"));
            Assert.Equal(new[] { "200" }, far.relay.Players);
            var late = k.In_Lobby(k.Device_On(1, "202"));
            Assert.True(k.Until(() => late.relay.Rooms.Any(r => r.Name == room && r.Players == 1)));
            late.relay.JoinRoom(room, "1234");
            Assert.True(k.Until(() => far.heard.Contains("player joined 202") && late.heard.Contains("joined")));
            late.relay.Send(Relay.To_Master, "", tile_Add_Request, "1¦2¦3¦4¦1");
            Assert.True(k.Until(() => far.received.Any(r => r.method == tile_Add_Request && r.sender == "202")));
        }

        [Fact]
        public void A_world_shared_on_one_machine_is_found_rated_and_fetched_on_the_other()
        {
            using var nodes = new Two_Nodes();
            var a = new Account_Client(nodes.a);
            var b = new Account_Client(nodes.b);
            string sharer = Id("share2"), fan = Id("fan2");
            string token = a.Sign_Up(sharer);
            var world = Zip(("Common___World_Size.txt", "200,100"), ("Common___Player_Position.txt", "10,20"));
            string title = "Across " + System.Guid.NewGuid().ToString("N").Substring(0, 8);
            string folder = a.Share(token, title, Png(), world);
            string id = folder.Replace('/', '_');

            Assert.Contains(id, b.Post("creation/world_cloud/search__keyword.php", ("Post__Keyword", title)), System.StringComparison.Ordinal);
            Assert.Equal("Success", b.Post("creation/world_cloud/common/download__rate.php", ("Post__World_ID", id), ("Post__Zuno_ID", fan), ("Post__Session", b.Sign_Up(fan))));
            Assert.Equal(world, b.Get("creation/world_cloud/" + folder + "/World.zip").body);
            Assert.Equal(Png(), b.Get("creation/world_cloud/" + folder + "/Screenshot.png").body);
            Assert.Equal(title, System.Text.Encoding.UTF8.GetString(b.Get("creation/world_cloud/" + folder + "/Title.txt").body));
        }
    }
}
