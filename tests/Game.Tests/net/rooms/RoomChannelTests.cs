using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.Player;
using Zuno.World;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// The room channel on one device: the id tree every peer numbers alike, the dispatcher's roles, the own-player
    /// sync, the host's authority over its world, messages for one named player, and room messages that do not hold (each
    /// dropped, nothing changed).
    /// </summary>
    public class RoomChannelTests : PhysicsFixture
    {
        const string air = "..............................";
        const string floor = "##############################";

        Network__Multiplayer Multi => mag.multi;
        Network__Multiplayer__World__Method M => mag.multi.world.method;

        void Ground()
        {
            Play();
            World(100, air, air, air, floor);
            Idle_At(4, 2);
            Frames(1);
        }

        static int Depth(int Id) => Id >= 0 && Id < _Tile.tiles.Length && _Tile.tiles[Id] != null ? _Tile.tiles[Id].depth : _Tile.depth.front;
        // What the cell holds in the layer of the test's block (every tile the tests add lives there).
        int Front(int C, int R) => Grid.tiles[Cx(C), Cy(R), Depth(Block)].id;
        string Cell_Data(int C, int R, int Id, string Tail = "") => Cx(C) + "¦" + Cy(R) + "¦" + Depth(Id) + "¦" + Id + "¦0¦" + Tail;

        // The table in one boot: the numbering is made once, when the game starts.
        [Fact]
        public void Every_peer_numbers_the_same_tree_of_129_ids()
        {
            Play();
            var m = M;
            Rows(new[]
            {
                (0, "single.invite_Verify", m.single.invite_Verify),
                (10, "server.single.invite_Reject", m.server.single.invite_Reject),
                (18, "server.single.data_World_Send", m.server.single.data_World_Send),
                (19, "server.client.connect.start_Game", m.server.client.connect.start_Game),
                (39, "client.guest.profile.request", m.client.guest.profile.request),
                (48, "common.guest.profile.name", m.common.guest.profile.name),
                (53, "common.guest.position.x", m.common.guest.position.x),
                (60, "common.guest.state", m.common.guest.state),
                (126, "common.chat.message.text", m.common.chat.message.text),
                // The messages added since: each the next id after the last, so no older id moved.
                (127, "server.single.data_World_Refuse", m.server.single.data_World_Refuse),
                (128, "common.friend_Accepted", m.common.friend_Accepted),
                (128, "last", m.number - 1),
            }, row => Assert.Equal(row.Item1, row.Item3), row => row.Item2);
            Assert.Equal(129, m.number);
        }

        [Fact]
        public void The_beside_kind_numbers_its_172_ids_apart()
        {
            Play();
            Assert.Equal(172, Multi.beside.method.number);
        }

        // ---- the dispatcher: who may send what ----

        [Theory]
        [InlineData("host", "2", "client.tile.add.request", true)]
        [InlineData("host", "3", "client.tile.add.request", false)]   // a guest never admitted
        [InlineData("host", "2", "server.client.tile.add", false)]    // only a host sends it
        [InlineData("client", "1", "server.client.tile.add", true)]   // from the master
        [InlineData("client", "3", "server.client.tile.add", false)]  // another client
        [InlineData("client", "3", "client.tile.add.request", false)] // a request reaches only the host
        [InlineData("single", "1", "server.client.tile.add", false)]  // no room
        [InlineData("host", "9", "client.tile.add.request", false)]   // no member at all
        public void A_world_edit_is_taken_only_from_the_role_that_may_send_it(string Mode, string Sender, string Kind, bool Taken)
        {
            Ground();
            Room.In(mag, Mode == "host" ? "1" : "2", "1", "2", "3");
            if (Mode == "host")
            {
                Multi._name.clients.Remove("3");
                Multi._setting.allow_Build = true;
            }
            if (Mode == "single") Multi.__network.state = Multi.__network._state.single;
            int id = Kind == "client.tile.add.request" ? M.client.tile.add.request : M.server.client.tile.add;
            string tail = Kind == "client.tile.add.request" ? "¦1" : "";
            Room.Deliver(mag, Sender, id, Cell_Data(8, 2, Block) + tail);
            Assert.Equal(Taken ? Block : _Tile.id.empty, Front(8, 2));
        }

        [Theory]
        [InlineData("2", true)]
        [InlineData("9", false)]
        public void A_players_own_values_reach_its_guest_only_from_a_member_who_is_one(string Sender, bool Taken)
        {
            Ground();
            Room.In(mag, "1", "1", "2");
            int run = Id.run.standard;
            Room.Deliver(mag, Sender, M.common.guest.state, run.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.Equal(Taken ? run : Id.idle.standard, mag.guest.guests[0].state);
        }

        [Theory]
        // A stun or a shy names the one player it is for; every other device in the room drops it.
        [InlineData("stun", "1", true)]
        [InlineData("stun", "3", false)]
        [InlineData("shy", "1", true)]
        [InlineData("shy", "3", false)]
        [InlineData("stun", "", false)]
        public void A_message_for_one_player_acts_only_on_the_player_it_names(string Kind, string Named, bool Acts)
        {
            Ground();
            Idle_At(4, 1);
            Room.In(mag, "1", "1", "2", "3");
            Assert.Equal(("1", Id.idle.standard), (ply.Network_Name(), ply.state));
            int kind = Kind == "stun" ? M.common.stun : M.common.shy;
            Room.Deliver(mag, "2", kind, Named);
            int acted = Kind == "stun" ? Id.stun.standard._1 : Id.idle.shy;
            Assert.Equal(Acts ? acted : Id.idle.standard, ply.state);
        }

        [Theory]
        [InlineData(-1)]
        [InlineData(129)]
        [InlineData(100000)]
        public void An_id_outside_the_tree_is_dropped_with_a_line(int Id_)
        {
            Ground();
            Room.In(mag, "1", "1", "2");
            int warnings = Warnings();
            Room.Deliver(mag, "2", Id_, "");
            Assert.Equal(warnings + 1, Warnings());
        }

        // A peer sending the same bad message over and over: its warnings are written at the 1st, 10th and 100th, a
        // second sender's are counted apart, and when the room ends one line for each says how many came.
        [Fact]
        public void Repeated_warnings_of_one_kind_from_one_sender_are_written_at_each_power_of_ten_and_summed_up_when_the_room_ends()
        {
            Ground();
            Room.In(mag, "1", "1", "2", "3");
            int lines = Warnings();
            for (int i = 0; i < 150; i++) Room.Deliver(mag, "2", 100000 + i, "");
            Room.Deliver(mag, "3", 100000, "");
            Assert.Equal(lines + 4, Warnings());
            Assert.Contains(Engine.Log.Entries, e => e.Text.Contains("(100 of this kind from player \"2\" so far)", System.StringComparison.Ordinal));
            Multi.Disconnect__Set();
            Assert.Contains(Engine.Log.Entries, e => e.Text.StartsWith("In the room, player \"2\" gave 150 warnings", System.StringComparison.Ordinal));
            // One warning from player 3 was written whole already.
            Assert.DoesNotContain(Engine.Log.Entries, e => e.Text.StartsWith("In the room, player 3", System.StringComparison.Ordinal));
            Assert.Equal(0, Peer__Warning.Given("2"));
        }

        // However the host's room ends, by leaving it, by the menu's quit or by the window closing, its log sums up
        // what each player gave.
        [Theory]
        [InlineData("leave")]
        [InlineData("menu quit")]
        [InlineData("window closes")]
        public void A_hosts_room_that_ends_by_a_quit_sums_up_its_warnings_as_leaving_it_does(string How)
        {
            Ground();
            Room.In(mag, "1", "1", "2");
            for (int i = 0; i < 3; i++) Room.Deliver(mag, "2", 100000, "");
            if (How == "leave") Multi.Disconnect__Set();
            else if (How == "menu quit")
            {
                mag.ui.menu.main.Main_(true);
                mag.ui.menu.main.Quit__Confirm();
                mag.ui.menu.main.Quit__Confirm__Input__Yes();
                Host.Frames(120);
            }
            else Host.NotifyQuit();
            Assert.Contains(Engine.Log.Entries, e => e.Text.StartsWith("In the room, player \"2\" gave 3 warnings", System.StringComparison.Ordinal));
        }

        // ---- the own-player sync ----

        List<int> Sync_After(int Frames_)
        {
            Room.Relay(mag).calls.Clear();
            Frames(Frames_);
            return Room.Sync_Ids(mag);
        }

        [Fact]
        public void A_still_player_sends_nothing_until_the_refresh_every_three_seconds_sends_all_eight()
        {
            Ground();
            Room.In(mag, "1", "1", "2");
            // Settled on the floor first: a landing moves the player.
            Frames(60);
            Multi._update.timer = 0f;
            Assert.Empty(Sync_After(170));
            var ids = Sync_After(20);
            Assert.Equal(new[] { 53, 54, 55, 56, 57, 58, 59, 60 }, ids);
        }

        [Fact]
        public void A_state_change_sends_all_eight_and_a_sideways_slide_only_the_place_and_speed_across()
        {
            Ground();
            Room.In(mag, "1", "1", "2");
            Frames(2);
            var sync = mag.multi.world.common_Transfer;
            mag.main.Player__Snapshot();
            ply.state = Id.run.standard;
            Room.Relay(mag).calls.Clear();
            sync._Update();
            Assert.Equal(new[] { 53, 54, 55, 56, 57, 58, 59, 60 }, Room.Sync_Ids(mag));

            mag.main.Player__Snapshot();
            ply.phy.position.world = ply.phy.position.world + new Vector2(3f, 0f);
            ply.phy.speed.x += 1f;
            Room.Relay(mag).calls.Clear();
            sync._Update();
            Assert.Equal(new[] { 53, 56 }, Room.Sync_Ids(mag));
        }

        [Fact]
        public void The_sync_sends_each_values_own_text_when_it_moves_and_back_and_the_refresh_sends_the_same()
        {
            Ground();
            Room.In(mag, "1", "1", "2");
            Frames(2);
            var sync = mag.multi.world.common_Transfer;
            var x = mag.multi.world.method.common.guest.position.x;
            float x0 = ply.phy.position.world.x;
            string Sent_X(float X)
            {
                mag.main.Player__Snapshot();
                ply.phy.position.world = new Vector2(X, ply.phy.position.world.y);
                Room.Relay(mag).calls.Clear();
                mag.multi.Update__State__Now();
                sync._Update();
                return Room.Relay(mag).calls.Find(c => c.kind == "Send" && c.method == x).data;
            }
            // A move and back, a value that prints the same as its neighbour would not, and zero's two signs.
            foreach (float v in new[] { x0, x0 + 3.25f, x0, x0 + 1e-4f, 0f, -0f, 0f })
                Assert.Equal(Network__Multiplayer__Text.Float_Text(v), Sent_X(v));
        }

        // ---- the idle drop ----

        // Half an hour without a touch while connected ends the room and the child plays alone, with no message to
        // answer; a touch starts the half hour again. The frames are half a second long: the drop counts time.
        [Fact]
        public void Half_an_hour_without_a_touch_ends_the_room_quietly_and_a_touch_starts_the_half_hour_again()
        {
            Ground();
            var relay = Room.In(mag, "2", "1");
            Host.FrameTime = 0.5f;
            Frames(2 * 1700);
            Host.Tap(new Vector2(Screen.width / 2f, Screen.height * 0.9f));
            Frames(2 * 1700);
            Assert.True(Multi.Term_Client_Mode());
            Assert.Equal(RelayState.Room, relay.State);
            Frames(2 * 110);
            Assert.Equal((true, RelayState.Idle, _State.gameplay.active, 0), (Multi.Term_Single_Mode(), relay.State, mag.main.state, mag.guest.guests.Count));
        }

        // ---- the host's authority ----

        [Theory]
        [InlineData(false, false, false)]
        [InlineData(true, false, true)]
        [InlineData(false, true, false)] // the flag alone is no pass for a kind a hand does not carry
        public void A_clients_edit_needs_the_hosts_permission(bool Allow, bool Enforcement, bool Taken)
        {
            Ground();
            Room.In(mag, "1", "1", "2");
            Multi._setting.allow_Build = Allow;
            var g = mag.guest.guests[0];
            g.phy.position.world = new Vector2(X(8), Y(2));
            Room.Deliver(mag, "2", M.client.tile.add.request, Cell_Data(8, 2, Block) + "¦" + (Enforcement ? "1" : "0"));
            Assert.Equal(Taken ? Block : _Tile.id.empty, Front(8, 2));
            // Granted: every client hears it; refused: the asker alone is told the cell is empty.
            var sent = Room.Relay(mag).calls.FindLast(c => c.kind == "Send");
            Assert.Equal(Taken ? M.server.client.tile.add : M.server.client.tile.remove, sent.method);
            Assert.Equal(Taken ? Protocol.Relay.To_Others : Protocol.Relay.To_One, sent.target);
        }

        int Pickable()
        {
            for (int i = 1; i < _Tile.tiles.Length; i++)
            {
                var t = _Tile.tiles[i];
                if (t != null && t.depth == _Tile.depth.front && t.size.width == 1 && t.size.height == 1 && mag.tile.term.Interact__Pick(i)) return i;
            }
            throw new System.Exception("no tile a hand carries");
        }

        [Theory]
        [InlineData(1, true)]
        [InlineData(20, false)]
        public void A_held_tile_put_down_without_permission_is_granted_only_within_the_senders_reach(int Distance, bool Taken)
        {
            Ground();
            Room.In(mag, "1", "1", "2");
            Multi._setting.allow_Build = false;
            int held = Pickable();
            var g = mag.guest.guests[0];
            g.phy.position.world = new Vector2(X(8 + Distance) + 8f, Y(2) + 8f);
            Room.Deliver(mag, "2", M.client.tile.add.request, Cell_Data(8, 2, held) + "¦1");
            Assert.Equal(Taken ? held : _Tile.id.empty, Grid.tiles[Cx(8), Cy(2), Depth(held)].id);
        }

        // ---- messages that do not hold ----

        // The table in one boot: each row sends into the same room and must leave it as it found it.
        [Fact]
        public void A_message_that_does_not_hold_is_dropped_with_one_line_and_changes_nothing()
        {
            Ground();
            Room.In(mag, "1", "1", "2");
            Multi._setting.allow_Build = true;
            var g = mag.guest.guests[0];
            g.phy.position.world = new Vector2(X(8), Y(2));
            Assert.Equal(_Tile.id.empty, Front(8, 2));
            Rows(new[]
            {
                ("client.tile.add.request", "NaN¦5¦0¦7¦0¦¦1"),
                ("client.tile.add.request", "99999¦5¦0¦7¦0¦¦1"),
                ("client.tile.add.request", "cell¦0¦7¦0¦¦1"),
                ("client.tile.add.request", "tile 999999"),
                ("client.tile.add.request", "text a,b"),
                ("client.tile.add.request", "effect 2"),
                ("client.tile.remove.request", "1¦2"),
                ("common.guest.position.x", "Infinity"),
                ("common.guest.position.y", "1e30"),
                ("common.guest.state", "99999"),
                ("common.guest.direction", "0"),
                ("common.guest.dressing.change", "2¦999¦0"),
                ("common.position", "1¦0¦0"),
                ("common.state__To", "1¦-4"),
                ("common.slap_Bear", "1¦two"),
                ("common.effect.standard", "0¦NaN¦0¦1¦0"),
                ("common.sound.play", "-3"),
            }, row =>
            {
                var (kind, data) = row;
                int id = kind switch
                {
                    "client.tile.add.request" => M.client.tile.add.request,
                    "client.tile.remove.request" => M.client.tile.remove.request,
                    "common.guest.position.x" => M.common.guest.position.x,
                    "common.guest.position.y" => M.common.guest.position.y,
                    "common.guest.state" => M.common.guest.state,
                    "common.guest.direction" => M.common.guest.direction,
                    "common.guest.dressing.change" => M.common.guest.dressing.change,
                    "common.position" => M.common.position,
                    "common.state__To" => M.common.state__To,
                    "common.slap_Bear" => M.common.slap_Bear,
                    "common.effect.standard" => M.common.effect.standard,
                    _ => M.common.sound.play,
                };
                data = data switch
                {
                    "tile 999999" => Cell_Data(8, 2, 999999, "¦1"),
                    "text a,b" => Cell_Data(8, 2, Block, "a,b¦1"),
                    "effect 2" => Cx(8) + "¦" + Cy(2) + "¦" + Depth(Block) + "¦" + Block + "¦2¦¦1",
                    _ => data,
                };
                // What the row finds, so a row that breaks something is the only one that fails for it.
                var before = (Front(8, 2), ply.state, ply.phy.position.world, g.state, g.phy.position.world, g.phy.direction);
                var dressing = (int[])g.dressing_Id.Clone();
                // One warning each, counted by its sender (the log shows the first of a kind, then the 10th, 100th...).
                int given = Peer__Warning.Given("2");
                Room.Deliver(mag, "2", id, data);
                Assert.Equal(given + 1, Peer__Warning.Given("2"));
                Assert.Equal(before, (Front(8, 2), ply.state, ply.phy.position.world, g.state, g.phy.position.world, g.phy.direction));
                Assert.Equal(dressing, g.dressing_Id);
            });
        }
    }
}
