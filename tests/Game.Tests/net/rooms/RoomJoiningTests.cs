using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Objects;
using Zuno.Tests.Data;
using Zuno.Tests.Player;
using Zuno.World;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// A player let into a world room, seen from each side on its own device: the host's steps, its world sent a
    /// batch a frame, the edits made meanwhile replayed, silence giving up; the joiner's checks of every step.
    /// </summary>
    public class RoomJoiningTests : PhysicsFixture
    {
        const string air = "..............................";
        const string floor = "##############################";

        Network__Multiplayer__World__Method M => mag.multi.world.method;
        Network__Multiplayer__World__Server__Invite Invite => mag.multi.world.server_Invite;

        void Ground()
        {
            Play();
            World(100, air, air, air, floor);
            Idle_At(4, 2);
            Frames(1);
        }

        List<LoopbackRelay.Call> To(string Player) => Room.Relay(mag).calls.FindAll(c => c.kind == "Send" && c.to == Player);

        // The newcomer "2" asks, the host says yes, and the newcomer answers every step up to its dressing; Away, the
        // host has closed the page of its progress before that last step.
        void Admit_Up_To_The_World(bool Open = true, bool Sendable = true, bool Away = false, string Account = "0¦¦¦¦¦MIA¦2¦1¦1¦2015")
        {
            if (Open) Room.In(mag, "1", "1");
            mag.multi._setting.allow_Build = true;
            Room.Deliver(mag, "2", M.single.invite_Verify, "MIA");
            Assert.Single(mag.multi._name.invites);
            Invite.Input_Button(0);
            Invite.Input_Confirm_Yes();
            Assert.False(mag.multi._setting.allow_Build);
            Assert.Equal(M.server.single.invite_Pass, To("2")[^1].method);
            Room.Deliver(mag, "2", M.single.data_Account_Send, Account);
            Assert.Equal(M.server.single.data_World_Size_Send, To("2")[^1].method);
            foreach (int step in new[] { M.single.data_Position_Request, M.single.data_Background_Request, M.single.data_Period_Request, M.single.data_Weather_Request })
                Room.Deliver(mag, "2", step, "2");
            if (Away)
            {
                mag.ui.menu.Close(false);
                Frames(1);
            }
            Room.Deliver(mag, "2", M.single.data_Dressing_Send, _Dressing.Id_To_String(ply.dressing_Id));
            if (Sendable) Assert.Equal(M.server.single.data_World_Start, To("2")[^1].method);
        }

        void Tap(SceneObject Part) => Host.Tap(mag.camera.cameras[mag.camera._id.ui].WorldToScreenPoint(Part.transform.position));

        // The review's ban box, ticked by a tap, bars the child the host says no to for the rest of the room: its next
        // request is not even queued. The ban is that room's own: once this device has left it and later hosts another
        // room, where it took over when that room's host left, the same child asks there as anyone may.
        [Fact]
        public void A_child_refused_with_the_ban_box_is_barred_from_that_room_and_not_from_one_this_device_hosts_after_a_switch()
        {
            Ground();
            Room.In(mag, "1", "1");
            var names = mag.multi._name;
            Room.Deliver(mag, "7", M.single.invite_Verify, "BOB");
            Invite.Input_Button(0);
            Assert.Equal(_State.network.multiplayer.server.invite_Verify.confirm, mag.main.state);
            var relay = Room.Relay(mag);
            relay.calls.Clear();
            Tap(mag.ui.message.check_Box__No__Root);
            Tap(mag.ui.message.button_No);
            Assert.Equal(new[] { "7" }, names.banneds);
            // The relay sends the child out and bars it there too; the refusal goes to that child alone.
            Assert.Contains(relay.calls, c => c.kind == "Expel" && c.to == "7" && c.data == "1");
            var refusals = relay.calls.FindAll(c => c.kind == "Send" && c.method == M.server.single.invite_Reject);
            Assert.Equal("7", Assert.Single(refusals).to);
            Room.Deliver(mag, "7", M.single.invite_Verify, "BOB");
            Assert.Empty(names.invites);

            // Left by the room menu's disconnect, then a guest in another room whose host leaves it.
            mag.multi.Disconnect__Confirm__Yes();
            Frames(70);
            Assert.True(mag.multi.Term_Single_Mode());
            Room.In(mag, out var host, "1", "3");
            host.Disconnect();
            Frames(2);
            Assert.True(mag.multi.Term_Server_Mode());
            Assert.Empty(names.banneds);
            Room.Deliver(mag, "7", M.single.invite_Verify, "BOB");
            Assert.Equal("7", Assert.Single(names.invites).network);
        }

        [Fact]
        public void The_world_goes_out_thirty_files_a_frame_and_the_hosts_edit_meanwhile_reaches_the_newcomer_after_it()
        {
            Ground();
            // Enough kinds of tile in the world for three batches.
            int kinds = 0;
            for (int id = 1; id < _Tile.tiles.Length && kinds < 70; id++)
            {
                var t = _Tile.tiles[id];
                if (t == null || t.size.width != 1 || t.size.height != 1 || t.depth != _Tile.depth.front || !Data__Name.Term__Valid(id)) continue;
                Grid.change.Add(new Vector2(Cx(kinds % 30), Cy(kinds / 30)), id, "");
                if (Grid.tiles[Cx(kinds % 30), Cy(kinds / 30), _Tile.depth.front].id == id) kinds++;
            }
            Admit_Up_To_The_World();
            string announced = To("2")[^1].data;
            int files = int.Parse(announced.Substring(announced.IndexOf('¦', System.StringComparison.Ordinal) + 1), System.Globalization.CultureInfo.InvariantCulture);
            Assert.True(files > 60, files + " files");
            Room.Relay(mag).calls.Clear();
            Room.Deliver(mag, "2", M.single.data_World_Start, "2");
            var batches = new List<int>();
            while (batches.Count < 10)
            {
                Room.Relay(mag).calls.Clear();
                Frames(1);
                int n = To("2").FindAll(c => c.method == M.server.single.data_World_Send).Count;
                if (n == 0) break;
                batches.Add(n);
            }
            var expected = new List<int>();
            for (int left = files; left > 0; left -= 30) expected.Add(System.Math.Min(30, left));
            Assert.Equal(expected, batches);

            // The host builds while the newcomer loads: its broadcast is kept and sent after the newcomer's guest.
            Room.Relay(mag).calls.Clear();
            mag.multi._name.clients.Add("3");
            int first = Grid.tiles[Cx(0), Cy(0), _Tile.depth.front].id;
            Grid.change.Change_Check_Remove(new Vector2(Cx(0), Cy(0)), _Tile.depth.front, Grid.change._remove.effect_Type._null);
            Assert.NotEqual(first, Grid.tiles[Cx(0), Cy(0), _Tile.depth.front].id);
            Room.Deliver(mag, "2", M.single.init_Complete, "2");
            var to = To("2").ConvertAll(c => c.method);
            int add = M.server.client.tile.remove;
            Assert.Contains(add, to);
            Assert.True(to.IndexOf(M.server.client.guest.add) < to.IndexOf(add));
            Assert.True(mag.guest.Term_Have_Guest("2"));
            Assert.Contains("2", mag.multi._name.clients);
            Assert.True(mag.multi._setting.allow_Build, "building came back once the newcomer was in");
        }

        // The newcomer acknowledges the start and the host sends its files: each name and whole text, in one part.
        List<(string, string)> World_Sent()
        {
            Room.Deliver(mag, "2", M.single.data_World_Start, "2");
            Frames(10);
            var files = new List<(string, string)>();
            foreach (var c in To("2").FindAll(c => c.method == M.server.single.data_World_Send))
            {
                var f = c.data.Split('¦', 5);
                Assert.Equal(("1", "1"), (f[2], f[3]));
                files.Add((f[1], f[4]));
            }
            return files;
        }

        // The newcomer "2" in the host's room, the files it was sent written beside the size and cell and loaded the way
        // its reload does.
        void As_Newcomer(List<(string, string)> Files, string Cell, int Width, int Height)
        {
            Reset_Device("joiner");
            string live = WorldFolder.Live(System.IO.Path.Combine(DataDir, "joiner"));
            var xy = Cell.Split(',');
            WorldFolder.Write(live, WorldFolder.Common(Width, Height, int.Parse(xy[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(xy[1], System.Globalization.CultureInfo.InvariantCulture)));
            WorldFolder.Write(live, Files.ToArray());
            mag = null;
            Play();
            Room.In(mag, "2", "1");
        }

        // Every cell's tile at every depth, and every saved object's cell by kind, as a world shows them.
        static string World_Seen(Manager Mag)
        {
            var text = new System.Text.StringBuilder();
            var t = Mag.tile;
            for (int d = 0; d < _Tile.depth.number; d++)
                for (int y = 0; y < t.world_Size.height; y++)
                    for (int x = 0; x < t.world_Size.width; x++)
                    {
                        int id = t.tiles[x, y, d].id;
                        if (id != _Tile.id.empty) text.Append(x).Append(',').Append(y).Append(',').Append(d).Append('=').Append(id).Append(';');
                    }
            var kinds = Mag.objects.kinds;
            for (int k = 0; k < kinds.Length; k++)
            {
                if (k >= _Objects.objects.Length || !_Objects.objects[k].data) continue;
                foreach (var o in kinds[k].objects)
                {
                    var p = o.phy.position.world;
                    text.Append('\n').Append(k).Append('@').Append(t.X__Loop(Mathf.FloorToInt(p.x / _Tile.pixel_Size))).Append(',').Append(Mathf.FloorToInt(p.y / _Tile.pixel_Size));
                }
            }
            return text.ToString();
        }

        [Fact]
        public void A_newcomer_loads_the_world_as_the_host_has_it_at_the_moment_it_joins()
        {
            Ground();
            Room.In(mag, "1", "1");
            // Changed since the room opened, by the grid's own path, the player's removal, the objects' add and eraser.
            Add(Block, 24, 1);
            int layer = _Tile.tiles[Block].depth;
            Grid.change.Change_Check_Remove(new Vector2(Cx(1), Cy(0)), layer, Grid.change._remove.effect_Type._null);
            Assert.Equal(_Tile.id.empty, Grid.tiles[Cx(1), Cy(0), layer].id);
            int bike = _Objects.id._object.bicycle.red, hen = _Objects.id.animal.hen.white;
            mag.objects.Add(bike, new Vector2(Cx(6), Cy(1)), MyBehaviour.right, true, true);
            mag.objects.Add(hen, new Vector2(Cx(8), Cy(1)), MyBehaviour.right, true, true);
            mag.objects.Add(hen, new Vector2(Cx(20), Cy(1)), MyBehaviour.right, true, true);
            Frames(30);
            mag.objects.Remove_Mode(hen, mag.objects.kinds[hen].objects.Count - 1);
            // The first hen carried off and set down four cells on, then the newcomer's dressing arrives at once.
            Assert.True(ply.Objects_Bind(hen, 0, 7));
            mag.objects.Pick_Up(hen, 0, ply.Network_Name(), 7);
            ply.Objects_Bind_Position(mag.character.part.objects.position.carry);
            ply._state.standard.ground._static.Idle__Carry(false, 0);
            Frames(2);
            Engine.Input.FeedKey(Key.Right, true);
            for (int i = 0; i < 600 && ply.phy.position.world.x < X(12) + 4f; i++) Frames(1);
            Engine.Input.FeedKey(Key.Right, false);
            Frames(20);
            var down = ply.phy.position.world;
            Assert.Equal(Cx(12), (int)(down.x / Px));
            mag.objects.Pick_Down(hen, ply.Network_Name(), 7, down, MyBehaviour.right);
            Frames(1);
            // A ball thrown from there: it flies on and lands some cells off, the newcomer asking right after.
            int ball = _Objects.id._object.ball.red;
            mag.objects.Add(ball, new Vector2(Cx(12), Cy(1)), MyBehaviour.right, true, true);
            int b = mag.objects.kinds[ball].objects.Count - 1;
            Frames(2);
            Assert.True(ply.Objects_Bind(ball, b, 8));
            mag.objects.Pick_Up(ball, b, ply.Network_Name(), 8);
            Frames(2);
            mag.objects.Throw(ball, ply.Network_Name(), 8, down, MyBehaviour.right, 120f, 60f, Objects__Manager._player._throw.states.standard);
            Frames(45);
            Assert.True(mag.objects.kinds[ball].objects[b].phy.position.world.x > X(15), "the ball never flew");
            // A tile put and one taken away in the very frame the newcomer asks, still in the save queue.
            Add(Block, 26, 1);
            Remove(0, 0, layer);
            string host_Cell = (int)(ply.phy.position.world.x / Px) + "," + (int)(ply.phy.position.world.y / Px);
            int width = Grid.world_Size.width, height = Grid.world_Size.height;
            Admit_Up_To_The_World(false);
            string cell = To("2").Find(c => c.method == M.server.single.data_Position_Send).data.Split('¦')[1];
            var files = World_Sent();
            // No object goes in a file: once the newcomer is in, each follows where it stands then, kind by kind in list order.
            Assert.DoesNotContain(files, f => f.Item1.Contains("bicycle", System.StringComparison.Ordinal) || f.Item1.Contains("hen", System.StringComparison.Ordinal));
            Room.Deliver(mag, "2", M.single.init_Complete, "2");
            string seen = World_Seen(mag);
            var adds = To("2").FindAll(c => c.method == M.server.client.objects.add).ConvertAll(c => c.data);
            Assert.True(To("2").FindIndex(c => c.method == M.server.client.objects.add) < To("2").FindIndex(c => c.method == M.server.client.guest.add),
                "a guest holding an object finds it by its place in the list");

            // The newcomer's device: the files it was sent, beside the size and cell, loaded the way its reload does.
            As_Newcomer(files, cell, width, height);
            foreach (var a in adds) Room.Deliver(mag, "1", M.server.client.objects.add, a);
            // The host's changes are in what it sees: the block, the gap in the floor, the bicycle, one hen, set down.
            Assert.Contains(Cx(24) + "," + Cy(1) + "," + layer + "=" + Block + ";", seen, System.StringComparison.Ordinal);
            Assert.Contains(Cx(26) + "," + Cy(1) + "," + layer + "=" + Block + ";", seen, System.StringComparison.Ordinal);
            foreach (int c in new[] { 0, 1 }) Assert.DoesNotContain(";" + Cx(c) + "," + Cy(0) + "," + layer + "=", seen, System.StringComparison.Ordinal);
            Assert.Contains(bike + "@" + Cx(6), seen, System.StringComparison.Ordinal);
            Assert.Single(System.Text.RegularExpressions.Regex.Matches(seen, "\n" + hen + "@"));
            Assert.Contains(hen + "@" + Cx(12), seen, System.StringComparison.Ordinal);
            Assert.Equal(seen, World_Seen(mag));
            // It stands at the start cell it was sent: where the host last stood, on the host's floor.
            Assert.Equal(cell, host_Cell);
            var at = ply.phy.position.world;
            Assert.Equal(cell, (int)(at.x / Px) + "," + (int)(at.y / Px));
        }

        // Two children logged in, both named ZUNO as every fresh game is: what tells them apart, and what a friend request
        // needs, is the account id, which the joiner hands over, the host keeps for its profile, and each profile answer carries.
        [Fact]
        public void A_logged_in_joiners_account_id_reaches_the_hosts_profile_of_it_and_each_profile_answer_carries_its_own()
        {
            static void As(string Id) => (Global.account.is_Logined, Global.account.zuno_Id, Global.account.user_Name) = (true, Id, "ZUNO");
            Joining(() => As("kid042"));
            string account = Room.Relay(mag).calls[^1].data;
            Assert.Equal(("1", "kid042"), (account.Split('¦')[0], account.Split('¦')[1]));

            // The host's device, logged in to another account, takes that same text.
            Reset_Device("host");
            mag = null;
            Ground();
            As("pal077");
            Admit_Up_To_The_World(Account: account);
            Room.Deliver(mag, "2", M.single.data_World_Start, "2");
            Frames(10);
            Room.Deliver(mag, "2", M.single.init_Complete, "2");
            Assert.Equal(("ZUNO", "kid042"), (mag.guest.guests[0].account.user_Name, mag.guest.guests[0].account.zuno_Id));
            mag.multi.Player_List();
            mag.multi.passage.Input_Player_List(0);
            mag.multi.guest_Profile.Input__Detail();
            var c = mag.account._user_Detail.cls;
            int id = mag.account._user_Detail.line._id.other.zuno_Id;
            Assert.Contains(c.content__Text__Labels[id], l => l.gameObject.activeSelf && l.text == "kid042");
            mag.multi.guest_Detail.Back();

            // Asked by the joiner for the host's profile, and for a guest's (its own, the one guest here) as the host holds it.
            var relay = Room.Relay(mag);
            var m = M.server.client.guest.profile.main;
            foreach (var (asker, about, want) in new[] { ("2", "1", "pal077"), ("2", "2", "kid042") })
            {
                relay.calls.Clear();
                Room.Deliver(mag, asker, M.client.guest.profile.request, about);
                var answer = relay.calls.Find(x => x.kind == "Send" && x.method == m).data.Split('¦');
                Assert.Equal((asker, about, "1", want), (answer[0], answer[1], answer[2], answer[3]));
            }
        }

        // Each animal's place, kind by kind in list order, as text of whole pixels' tenths.
        static List<string> Animal_Places(Manager Mag)
        {
            var places = new List<string>();
            var kinds = Mag.objects.kinds;
            for (int k = 0; k < kinds.Length; k++)
            {
                if (!Mag.objects.term.Animal(k)) continue;
                for (int i = 0; i < kinds[k].objects.Count; i++)
                {
                    var p = kinds[k].objects[i].phy.position.world;
                    places.Add(k + "/" + i + "@" + p.x.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + "," + p.y.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));
                }
            }
            return places;
        }

        // The host's hens and ducks walk some seconds before anyone asks, each by its own draws. As the newcomer comes
        // in, the host begins each one's walk again (a duck dropped from above and a hen just off the ground in mid-air),
        // and the newcomer, whose world and view are the host's, begins its own alike where it was sent them; a hen the
        // host puts down in play begins alike on both: seconds later every animal stands where the host's does.
        [Fact]
        public void Every_animal_walks_on_the_newcomer_as_it_walks_on_the_host()
        {
            Ground();
            Room.In(mag, "1", "1");
            int hen = _Objects.id.animal.hen.white, duck = _Objects.id.animal.duck.mallard;
            foreach (var (kind, c) in new[] { (hen, 2), (hen, 7), (duck, 10), (hen, 13) })
                mag.objects.Add(kind, new Vector2(Cx(c), Cy(1)), MyBehaviour.right, true, false);
            Frames(200);
            Admit_Up_To_The_World(false);
            string cell = To("2").Find(c => c.method == M.server.single.data_Position_Send).data.Split('¦')[1];
            string size = Grid.world_Size.width + "," + Grid.world_Size.height;
            World_Sent();
            var sent = To("2").FindAll(c => c.method == M.server.single.data_World_Send).ConvertAll(c => c.data);
            // A duck dropped from above is still falling as the newcomer comes in.
            mag.objects.Add(duck, new Vector2(Cx(16), Cy(5)), MyBehaviour.right, true, false);
            Frames(10);
            Room.Deliver(mag, "2", M.single.init_Complete, "2");
            var adds = To("2").FindAll(c => c.method == M.server.client.objects.add).ConvertAll(c => c.data);
            var at_Join = Animal_Places(mag);
            // Some frames into play the host puts another hen down with its toolbar, as a tap on a cell does.
            const int walk = 600, put = 100;
            Frames(put);
            var bar = mag.ui.gameplay.toolbar;
            Assert.True(mag.converter.Kind_Id__To__Tile_Id(hen, ref bar.slots[0].tile_id));
            bar.slot.id.select = 0;
            int before = Room.Relay(mag).calls.Count;
            mag.tile.change.Change(new Vector2(X(5) + 8f, Y(1) + 8f), new Vector2(Cx(5), Cy(1)), false);
            var placed = Room.Relay(mag).calls.GetRange(before, Room.Relay(mag).calls.Count - before).Find(c => c.method == M.server.client.objects.add).data;
            bar.slot.id.select = -1;
            Frames(walk - put);
            var hosts = Animal_Places(mag);
            Assert.Equal(at_Join.Count + 1, hosts.Count);

            // The newcomer: the host's world as it comes in, the scene loaded again as the room's client, the host's
            // objects as they arrive before play, then play.
            Reset_Device("joiner");
            mag = null;
            Joining_Up_To_The_Files(size, cell, sent.Count);
            foreach (var d in sent) Room.Deliver(mag, "1", M.server.single.data_World_Send, d);
            var old = mag;
            Assert.True(Host.RunUntil(() => SceneManager.FindObjectOfType<Main>()?.mag is Manager m && m != old && m.multi.Term_Client_Mode(), 1200),
                "the scene never came back as the room's client");
            mag = SceneManager.FindObjectOfType<Main>().mag;
            Assert.Equal(_State.init, mag.main.state);
            foreach (var a in adds) Room.Deliver(mag, "1", M.server.client.objects.add, a);
            Assert.Equal(at_Join, Animal_Places(mag));
            Room.Deliver(mag, "1", M.server.client.connect.start_Game, "2");
            Frames(put);
            Room.Deliver(mag, "1", M.server.client.objects.add, placed);
            Frames(walk - put);
            var here = Animal_Places(mag);
            Assert.Equal(hosts.Count, here.Count);
            for (int i = 0; i < hosts.Count; i++)
            {
                var h = Place_Of(hosts[i]);
                var n = Place_Of(here[i]);
                Assert.True(Vector2.Distance(h, n) < Px, "host " + hosts[i] + ", newcomer " + here[i]);
            }
        }

        static Vector2 Place_Of(string Animal_Place)
        {
            var xy = Animal_Place.Split('@')[1].Split(',');
            var ci = System.Globalization.CultureInfo.InvariantCulture;
            return new Vector2(float.Parse(xy[0], ci), float.Parse(xy[1], ci));
        }

        // Seagrass standing in water before the host keeps in its cell whether it sways (its drawing's own state, as
        // the grass has no switch); a lamp switched on holds a switch state of the world's. The newcomer is told the
        // lamp's, and nothing of the seagrass, which it would refuse.
        [Fact]
        public void A_newcomer_is_told_every_switched_cell_and_nothing_the_seagrass_drawing_keeps()
        {
            Ground();
            int seagrass = _Tile.id.nature._object.sea.seagrass.green;
            int lamp = Switch_Tile();
            foreach (int r in new[] { 1, 2 }) Add(Water, 8, r);
            foreach (int r in new[] { 1, 2 }) Add(seagrass, 8, r);
            Add(lamp, 2, 1);
            Frames(5);
            int grass_Layer = _Tile.tiles[seagrass].depth, lamp_Layer = _Tile.tiles[lamp].depth;
            Assert.Equal(seagrass, Grid.tiles[Cx(8), Cy(1), grass_Layer].id);
            Assert.Equal(MyBehaviour.on, Grid.tiles[Cx(8), Cy(1), grass_Layer].toggle.state);
            Grid.toggle.Trigger_Origin(new Vector2(Cx(2), Cy(1)), Grid.toggle.type.editor, false);
            Assert.Equal(1, Grid.tiles[Cx(2), Cy(1), lamp_Layer].toggle.state);

            Admit_Up_To_The_World();
            Room.Deliver(mag, "2", M.single.data_World_Start, "2");
            Frames(10);
            Room.Relay(mag).calls.Clear();
            Room.Deliver(mag, "2", M.single.init_Complete, "2");
            var told = To("2").FindAll(c => c.method == M.common.tile.toggle_State).ConvertAll(c => c.data);
            Assert.Contains(Cx(2) + "¦" + Cy(1) + "¦" + lamp_Layer + "¦1¦0", told);
            Assert.DoesNotContain(told, d => d.StartsWith(Cx(8) + "¦", System.StringComparison.Ordinal));
        }

        // A one-cell tile that switches between two states at a tap, neither a door nor a timed button.
        int Switch_Tile()
        {
            var ts = mag.tile_Sprite;
            for (int id = 1; id < _Tile.tiles.Length; id++)
            {
                var t = _Tile.tiles[id];
                if (t == null || t.size.width != 1 || t.size.height != 1 || !t.toggle.editor || t.toggle.state.max != 1 || !Data__Name.Term__Valid(id)) continue;
                if (ts._home_Door.Term__Door(id) || ts._factory.Term_Button_Standard(id) || ts._factory.Term_Tnt_Trigger(id)) continue;
                return id;
            }
            throw new System.Exception("the catalogue has no switch");
        }

        // ---- a world bigger than one message ----

        const string stone_Name = "nature-element-land-plane-stone";

        // An 800 x 400 world whose rows 100-399 are a checkerboard of stone: its stone file is about 1.4 MB.
        static string Checkerboard()
        {
            var b = new System.Text.StringBuilder();
            for (int y = 100; y < 400; y++)
                for (int x = y % 2; x < 800; x += 2) b.Append(x).Append(',').Append(y).Append(",1,1;");
            return b.ToString();
        }

        [Fact]
        public void A_tile_file_over_one_message_reaches_the_joiner_whole_in_parts_and_its_world_holds_every_cell()
        {
            string stone = "Area___" + stone_Name + ".txt", board = Checkerboard();
            Assert.True(System.Text.Encoding.UTF8.GetByteCount(board) > Protocol.Relay.Max_Data_Bytes);
            string live = WorldFolder.Live(DataDir);
            WorldFolder.Write(live, WorldFolder.Common(800, 400, 10, 99));
            WorldFolder.Write(live, stone, board);
            Play();
            Assert.Equal(800, mag.tile.world_Size.width);
            Admit_Up_To_The_World();
            Assert.Equal("2¦1", To("2")[^1].data);
            Room.Relay(mag).calls.Clear();
            Room.Deliver(mag, "2", M.single.data_World_Start, "2");
            var sent = new List<string>();
            for (int f = 0; f < 200 && Invite.Term__Admitting() && mag.multi.server._invite.step != mag.multi.server._invite._step.coming; f++)
            {
                int before = To("2").Count;
                Frames(1);
                var frame = To("2").GetRange(before, To("2").Count - before).FindAll(c => c.method == M.server.single.data_World_Send);
                int chars = 0;
                foreach (var c in frame)
                {
                    // No message over the relay's limit, and no frame carrying much more than a part or two.
                    Assert.InRange(System.Text.Encoding.UTF8.GetByteCount(c.data), 1, Protocol.Relay.Max_Data_Bytes / 4);
                    chars += c.data.Length;
                    sent.Add(c.data);
                }
                Assert.InRange(chars, 0, Network__Multiplayer__World__Server__Invite.frame_Chars + Network__Multiplayer__World__Server__Invite.part_Chars + 100);
            }
            Assert.True(sent.Count > 1, sent.Count + " messages");
            // The file as the host's save holds it (the load wrote it back in its own form), whole.
            string hosts = WorldFolder.Text(live, stone);
            Assert.True(System.Text.Encoding.UTF8.GetByteCount(hosts) > Protocol.Relay.Max_Data_Bytes);
            Assert.Equal(hosts, string.Concat(sent.ConvertAll(d => d.Split('¦', 5)[4])));

            // The joiner: every part in its order, the file written whole, the world in place with every stone cell.
            Reset_Device("joiner");
            mag = null;
            Joining_Up_To_The_Files("800,400", "10,99", 1);
            int warnings = Warnings();
            foreach (var d in sent) Room.Deliver(mag, "1", M.server.single.data_World_Send, d);
            Assert.Equal(warnings, Warnings());
            Assert.Equal(Global.multiplayer.traverse.__state.client.world, Global.multiplayer.traverse.state);
            string kept = WorldFolder.Live(System.IO.Path.Combine(DataDir, "joiner"));
            Assert.Equal(hosts, WorldFolder.Text(kept, stone));
            // The scene loads again on it, still in the room, as the host's client.
            var old = mag;
            Assert.True(Host.RunUntil(() => SceneManager.FindObjectOfType<Main>()?.mag is Manager m && m != old && m.multi.Term_Client_Mode(), 1200),
                "the scene never came back as the room's client");
            mag = SceneManager.FindObjectOfType<Main>().mag;
            Assert.True(Data__Name.Term__Id(stone_Name, out int id));
            int cells = 0;
            var t = mag.tile;
            for (int x = 0; x < 800; x++)
                for (int y = 0; y < 400; y++)
                    if (t.tiles[x, y, _Tile.tiles[id].depth].id == id) cells++;
            Assert.Equal(120000, cells);
        }

        [Theory]
        [InlineData("2¦x.txt¦0¦1¦", "its part")]
        [InlineData("2¦A¦2¦2¦1,1", "not the one awaited")]
        [InlineData("2¦A¦1¦999999¦1,1", "its part")]
        public void A_part_out_of_its_order_or_of_no_file_is_dropped(string Data, string Why)
        {
            Joining_Up_To_The_Files("120,100", "5,50", 1);
            string area = "Area___" + _Tile.tiles[Block].data_Name + ".txt";
            Room.Deliver(mag, "1", M.server.single.data_World_Send, Data.Replace("¦A¦", "¦" + area + "¦", System.StringComparison.Ordinal));
            Assert.Contains(Engine.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains(Why, System.StringComparison.Ordinal));
            // The file in its order after it still comes in whole.
            Room.Deliver(mag, "1", M.server.single.data_World_Send, "2¦" + area + "¦1¦2¦3,50,1,");
            Room.Deliver(mag, "1", M.server.single.data_World_Send, "2¦" + area + "¦2¦2¦1;");
            Assert.False(Join.is_Receiving);
            Assert.Equal("3,50,1,1;", Data__File.Read_Text(mag.data.write.Tile__Area__Path(Block)));
        }

        [Theory]
        [InlineData("a file larger than the world holds")]
        [InlineData("more files than a world has")]
        public void A_world_that_cannot_be_sent_whole_is_refused_with_a_message_to_both(string Case)
        {
            Ground();
            Room.In(mag, "1", "1");
            string folder = mag.data.Directory__New(mag.data._key.id.auto_Save);
            var size = mag.tile.world_Size;
            if (Case.StartsWith("a file", System.StringComparison.Ordinal))
                WorldFolder.Write(folder, "Area___" + stone_Name + ".txt", new string('1', (int)Data__Manager.Tile_File_Bytes_Max(size.width, size.height) + 1));
            else
                for (int i = 0; i <= Network__Multiplayer__World__Server__Invite.files_Max; i++) System.IO.File.WriteAllText(System.IO.Path.Combine(folder, "Area___" + i + ".txt"), "");
            Admit_Up_To_The_World(false, false);
            Assert.Equal(M.server.single.data_World_Refuse, To("2")[^1].method);
            Assert.False(Invite.Term__Admitting());
            Assert.True(mag.multi._setting.allow_Build);
            Assert.Equal(_State.network.multiplayer.server.invite_Verify.full, mag.main.state);
            string said = Written.Into(mag.multi.server._invite._message.too_Big.content, "MIA");
            Assert.Contains(mag.ui.message.content_Labels, l => l.gameObject.activeSelf && l.text == said);

            // The joiner, its own world kept, leaves the room and reads why.
            Reset_Device("joiner");
            mag = null;
            Joining();
            foreach (var step in new[] { M.server.single.data_World_Size_Send })
                Room.Deliver(mag, "1", step, "2¦120,100");
            Room.Deliver(mag, "1", M.server.single.data_World_Refuse, "2¦" + Network__Multiplayer__World__Server__Invite.why_Too_Big);
            Assert.Equal((-1, false), (Join.joining_Expected, Join.is_Receiving));
            Assert.Equal(_State.network.single._multiplayer.world.join.join_Fail, mag.main.state);
            Assert.False(mag.multi.relay.Term__In_Room());
            Assert.Contains(mag.ui.message.content_Labels, l => l.gameObject.activeSelf && l.text == Join._text.too_Big.content);
        }

        // A world one of whose files cannot be read (another program holds it), refused while the host is back in play:
        // the host reads why in a note, its lines at the note's own size inside it, the note on the screen, in every
        // script; in a right-to-left one the lines read from the top one down.
        [Theory]
        [InlineData("English")]
        [InlineData("Arabic")]
        [InlineData("Hebrew")]
        [InlineData("Hindi")]
        [InlineData("Thai")]
        [InlineData("Japanese__Kanji")]
        public void A_refusal_the_host_reads_in_play_stands_in_a_note_at_its_own_size(string Language)
        {
            SettingsStore.SetString("Setting_Language_Name", Language);
            Ground();
            Room.In(mag, "1", "1");
            string folder = mag.data.Directory__New(mag.data._key.id.auto_Save);
            string held = System.IO.Path.Combine(folder, "Area___" + stone_Name + ".txt");
            System.IO.File.WriteAllText(held, "1");
            using (new System.IO.FileStream(held, System.IO.FileMode.Open, System.IO.FileAccess.ReadWrite, System.IO.FileShare.None))
                Admit_Up_To_The_World(false, false, true);
            Assert.Equal(M.server.single.data_World_Refuse, To("2")[^1].method);
            Assert.Equal(_State.gameplay.active, mag.main.state);
            var ui = mag.ui;
            Frames(30);
            Assert.True(ui._note.is_Active && ui._note.step > 0, "the note shows");
            var l = System.Array.Find(ui.note_Text_Labels, x => x.gameObject.activeInHierarchy);
            string said = Invite.Stopped__Text(Network__Multiplayer__World__Server__Invite.why_Unreadable).content.Replace("[Player_Name]", "MIA", System.StringComparison.Ordinal);
            Assert.True(l.LayoutScale >= 0.95f, "the note's text is shrunk to " + l.LayoutScale + " in " + Language);
            var note = ui.note_Sprite;
            var p = ui.note_Root.transform.localPosition;
            Assert.True(l.printedSize.y <= note.height && l.printedSize.x <= note.width, "the text " + l.printedSize + " stays in its note " + note.width + "x" + note.height);
            Assert.True(p.y - note.height / 2f >= -_Screen._height.standard / 2f && p.y + note.height / 2f <= _Screen._height.standard / 2f,
                "the note " + (p.y - note.height / 2f) + ".." + (p.y + note.height / 2f) + " stays on the screen");
            if (Language == "Arabic" || Language == "Hebrew") Assert.Equal(Zuno.Tests.UI.Rtl_Reading.Meant(said), Zuno.Tests.UI.Rtl_Reading.Read(l));
            else Assert.Equal(said.Replace(" ", "", System.StringComparison.Ordinal), string.Concat(System.Linq.Enumerable.Select(l.Lines, Zuno.Tests.UI.Rtl_Reading.Drawn)).Replace(" ", "", System.StringComparison.Ordinal));
        }

        // A joiner's box of more than one line, in a right-to-left language, reads from its top line down, each line
        // from its right end.
        [Theory]
        [InlineData("Hebrew", Network__Multiplayer__World__Server__Invite.why_Unreadable)]
        [InlineData("Arabic", Network__Multiplayer__World__Server__Invite.why_Not_Kept)]
        public void A_refusal_box_of_more_than_one_line_reads_from_its_top_line_in_a_right_to_left_language(string Language, int Why)
        {
            SettingsStore.SetString("Setting_Language_Name", Language);
            Joining();
            Room.Deliver(mag, "1", M.server.single.data_World_Refuse, "2¦" + Why);
            var l = System.Array.Find(mag.ui.message.content_Labels, x => x.gameObject.activeInHierarchy);
            Assert.True(l.Lines.Count > 1, "the text takes " + l.Lines.Count + " line(s)");
            Assert.Equal(Zuno.Tests.UI.Rtl_Reading.Meant(Join.Stopped__Text(Why).content), Zuno.Tests.UI.Rtl_Reading.Read(l));
        }

        // The host's no says why, in the joiner's words; one from a host that gives no why reads as too big.
        [Theory]
        [InlineData("2", "too big")]
        [InlineData("2¦2", "unreadable")]
        [InlineData("2¦5", "the host stopped waiting")]
        [InlineData("2¦6", "full")]
        public void The_joiner_the_host_says_no_to_reads_why(string Data, string Why)
        {
            Joining();
            Room.Deliver(mag, "1", M.server.single.data_World_Refuse, Data);
            var t = Join._text;
            string said = Why == "too big" ? t.too_Big.content : Why == "unreadable" ? t.unreadable.content : Why == "full" ? mag.multi.server._invite._message.full.content
                : t.joiner_Silent.content;
            Assert.Contains(mag.ui.message.content_Labels, l => l.gameObject.activeSelf && l.text == said);
            Assert.False(mag.multi.relay.Term__In_Room());
        }

        // The host says yes to the newcomer "2", and waits for its first step.
        void Let_In()
        {
            Ground();
            Room.In(mag, "1", "1");
            mag.multi._setting.allow_Build = true;
            Room.Deliver(mag, "2", M.single.invite_Verify, "MIA");
            Invite.Input_Button(0);
            Invite.Input_Confirm_Yes();
        }

        // A newcomer that cannot go on tells its host why, and the host, which let it in, shows it.
        [Theory]
        [InlineData(Network__Multiplayer__World__Server__Invite.why_Not_Kept)]
        [InlineData(Network__Multiplayer__World__Server__Invite.why_Host_Silent)]
        public void A_newcomer_that_stops_coming_in_says_why_and_its_host_shows_it(int Why)
        {
            Let_In();
            Room.Deliver(mag, "2", M.single.invite_Cancel, Why.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.False(Invite.Term__Admitting());
            Assert.True(mag.multi._setting.allow_Build);
            string said = Written.Into(Invite.Stopped__Text(Why).content, "MIA");
            Assert.Contains(mag.ui.message.content_Labels, l => l.gameObject.activeSelf && l.text == said);
        }

        [Fact]
        public void Thirty_seconds_of_silence_gives_the_newcomer_up_and_a_step_out_of_turn_is_dropped()
        {
            Let_In();
            int warnings = Warnings();
            Room.Deliver(mag, "2", M.single.data_Position_Request, "2");
            Assert.Equal(warnings + 1, Warnings());
            Assert.Equal(M.server.single.invite_Pass, To("2")[^1].method);
            mag.ui.menu.Close(false);
            Frames(29 * 60);
            Assert.True(Invite.Term__Admitting());
            Frames(2 * 60);
            Assert.False(Invite.Term__Admitting());
            // The newcomer is told why: the host stopped waiting for it.
            Assert.Equal((M.server.single.data_World_Refuse, "2¦" + Network__Multiplayer__World__Server__Invite.why_Joiner_Silent), (To("2")[^1].method, To("2")[^1].data));
            Assert.True(mag.multi._setting.allow_Build);
        }

        // The room's seats are its players': the host lets a child in at its yes, and sends out, a few seconds on,
        // those of its relay room it is not letting in: one that never asked, one it said no to (without the ban),
        // and one it gave up on for its silence. One still asking, and its guests, stay.
        [Fact]
        public void The_host_lets_a_child_in_at_its_yes_and_sends_out_those_it_is_not_letting_in()
        {
            Ground();
            var hub = new LoopbackRelayHub();
            var devices = Room.Devices(mag, hub, "1", "1", "3");
            var relay = devices["1"];
            var silent = Room.Member(hub, "5");
            LoopbackRelay Asks(string Name, string User)
            {
                var e = Room.Member(hub, Name);
                e.Send(Protocol.Relay.To_Master, "", M.single.invite_Verify, User);
                return e;
            }
            var refused = Asks("6", "SAM");
            var quiet = Asks("7", "ZOE");
            var asking = Asks("8", "LEA");
            Frames(2);
            Assert.Equal(new[] { "6", "7", "8" }, mag.multi._name.invites.ConvertAll(i => i.network));
            Invite.Input_Button(0);
            Invite.Input_Confirm_No();
            Invite.Input_Button(0);
            Invite.Input_Confirm_Yes();
            Assert.Contains(relay.calls, c => c.kind == "Admit" && c.to == "7");
            List<string> Sent_Out() => relay.calls.FindAll(c => c.kind == "Expel").ConvertAll(c => c.to + ":" + c.data);
            Frames(9 * 60);
            Assert.Empty(Sent_Out());
            Frames(2 * 60);
            Assert.Equal(new[] { "5:0", "6:0" }, Sent_Out());
            foreach (var gone in new[] { silent, refused })
            {
                gone.Pump(Room.quiet);
                Assert.Equal(RelayState.Connected, gone.State);
            }
            // The child let in goes silent: given up on after 30 s, it is sent out a few seconds later.
            Frames(20 * 60);
            Assert.False(Invite.Term__Admitting());
            Frames(11 * 60);
            Assert.Equal(new[] { "5:0", "6:0", "7:0" }, Sent_Out());
            Assert.Equal(RelayState.Room, asking.State);
            Assert.Equal(new[] { "1", "3", "8" }, relay.Players);
            // One asking that leaves takes its request with it.
            asking.LeaveRoom();
            Frames(2);
            Assert.Empty(mag.multi._name.invites);
        }

        // A host whose room holds all the guests it may tells the next child asking that the room is full, in the
        // child's own words, and shows it itself.
        [Fact]
        public void A_host_whose_room_is_full_tells_the_child_asking_so()
        {
            Ground();
            var guests = new string[Global.multiplayer.guest_Number_Limit];
            for (int i = 0; i < guests.Length; i++) guests[i] = (10 + i).ToString(System.Globalization.CultureInfo.InvariantCulture);
            Room.In(mag, "1", "1", guests);
            Room.Deliver(mag, "30", M.single.invite_Verify, "MIA");
            Invite.Input_Button(0);
            Invite.Input_Confirm_Yes();
            Assert.Equal(_State.network.multiplayer.server.invite_Verify.full, mag.main.state);
            var told = To("30")[^1];
            Assert.Equal((M.server.single.data_World_Refuse, "30¦" + Network__Multiplayer__World__Server__Invite.why_Full), (told.method, told.data));
        }

        // ---- the joiner's side ----

        Network__Single__Multiplayer__World__Join__Select_Room Join => mag.network.select_Room;

        // The room's master, as the joiner's relay has it.
        LoopbackRelay joined_Host;

        // This device "2" in the room of "1", asking it to be let in, on the page that waits for the answer.
        LoopbackRelay Asking()
        {
            Ground();
            var relay = Room.In(mag, out joined_Host, "2", "1");
            mag.guest.Clear();
            mag.multi.__network.state = mag.multi.__network._state.single;
            mag.main.State__Set(_State.network.single._multiplayer.world.join.invite);
            Join.Join_Room_Success();
            Assert.Equal(M.single.invite_Verify, relay.calls[^1].method);
            return relay;
        }

        void Joining(System.Action Logged_In = null)
        {
            Ground();
            Logged_In?.Invoke();
            var relay = Room.In(mag, out joined_Host, "2", "1");
            mag.guest.Clear();
            mag.multi.__network.state = mag.multi.__network._state.single;
            Join.Join_Room_Success();
            Assert.Equal(M.single.invite_Verify, relay.calls[^1].method);
            Room.Deliver(mag, "1", M.server.single.invite_Pass, "2");
            int f = 0;
            while (!Join.is_Receiving && f++ < 120) Frames(1);
            Assert.True(Join.is_Receiving, "the join never got ready to receive");
            Assert.Equal(M.single.data_Account_Send, relay.calls[^1].method);
        }

        // A joiner sent out before it is in reads why: still asking, the host never answered it; let in and on its way,
        // the host stopped waiting for it; barred, the host said no.
        [Theory]
        [InlineData(false, false, "no answer")]
        [InlineData(true, false, "stopped waiting")]
        [InlineData(false, true, "said no")]
        public void A_joiner_sent_out_before_it_is_in_reads_why(bool Let_In, bool Barred, string Why)
        {
            if (Let_In) Joining();
            else Asking();
            joined_Host.Expel("2", Barred);
            Frames(2);
            var t = Join._text;
            string said = Why == "no answer" ? t.host_Silent.content : Why == "stopped waiting" ? t.joiner_Silent.content : t.invite_Rejected.content;
            Assert.Contains(mag.ui.message.content_Labels, l => l.gameObject.activeSelf && l.text == said);
            Assert.False(Join.Term__Joining());
            Assert.False(mag.multi.relay.Term__In_Room());
        }

        // The host a child asked to come in leaves the room: the child stops waiting, reads that nobody answers, and
        // leaves the room it would else have held as its host.
        [Fact]
        public void A_joiner_whose_host_leaves_stops_waiting_and_leaves_the_room()
        {
            Asking();
            joined_Host.LeaveRoom();
            Frames(2);
            Assert.Contains(mag.ui.message.content_Labels, l => l.gameObject.activeSelf && l.text == Join._text.host_Silent.content);
            Assert.False(Join.Term__Joining());
            Assert.False(mag.multi.relay.Term__In_Room());
        }

        // The joiner's steps from the world size to the announced number of files, as a host of that world sends them.
        void Joining_Up_To_The_Files(string Size, string Cell, int Files, int Backdrop = 0)
        {
            Joining();
            Room.Deliver(mag, "1", M.server.single.data_World_Size_Send, "2¦" + Size);
            Room.Deliver(mag, "1", M.server.single.data_Position_Send, "2¦" + Cell);
            Room.Deliver(mag, "1", M.server.single.data_Background_Send, "2¦" + Backdrop);
            Room.Deliver(mag, "1", M.server.single.data_Period_Send, "2¦0");
            Room.Deliver(mag, "1", M.server.single.data_Weather_Send, "2¦0");
            Room.Deliver(mag, "1", M.server.single.data_World_Start, "2¦" + Files);
        }

        [Theory]
        [InlineData("2¦99,200", false)]
        [InlineData("2¦801,200", false)]
        [InlineData("2¦200,401", false)]
        [InlineData("2¦200", false)]
        [InlineData("3¦200,200", false)]
        [InlineData("2¦200,200", true)]
        public void The_joiner_takes_a_world_size_only_in_its_range_and_addressed_to_it(string Data, bool Taken)
        {
            Joining();
            var relay = Room.Relay(mag);
            int before = relay.calls.Count;
            Room.Deliver(mag, "1", M.server.single.data_World_Size_Send, Data);
            Assert.Equal(Taken ? before + 1 : before, relay.calls.Count);
            Assert.Equal(Taken ? M.server.single.data_Position_Send : M.server.single.data_World_Size_Send, Join.joining_Expected);
        }

        [Fact]
        public void A_step_from_anyone_but_the_master_is_refused()
        {
            Joining();
            int refused = mag.multi.world.transfer.refused;
            Room.Deliver(mag, "3", M.server.single.data_World_Size_Send, "2¦200,200");
            Assert.Equal(refused + 1, mag.multi.world.transfer.refused);
            Assert.Equal(M.server.single.data_World_Size_Send, Join.joining_Expected);
        }

        [Fact]
        public void The_joiner_keeps_only_the_announced_tile_files_each_once_then_puts_the_world_in_place()
        {
            Joining_Up_To_The_Files("120,100", "5,50", 6, Backdrop: 1);
            string area = "Area___" + _Tile.tiles[Block].data_Name + ".txt";
            int given = Peer__Warning.Given("1");
            // A name no world file has is counted, so the world still ends, and written nowhere.
            var bad = new[] { "../Area___x.txt", "Common___World_Size.txt", "Area___a b.txt", "notes.txt" };
            foreach (var b in bad) Room.Deliver(mag, "1", M.server.single.data_World_Send, "2¦" + b + "¦1¦1¦1,1");
            Assert.Equal((4, 4, given + 4), (Join.files_Received, Join.files_Left_Out, Peer__Warning.Given("1")));
            Room.Deliver(mag, "1", M.server.single.data_World_Send, "2¦" + area + "¦1¦1¦3,50");
            // The same file twice is dropped, not counted.
            Room.Deliver(mag, "1", M.server.single.data_World_Send, "2¦" + area + "¦1¦1¦3,50");
            Assert.Equal((5, given + 5), (Join.files_Received, Peer__Warning.Given("1")));
            Room.Deliver(mag, "1", M.server.single.data_World_Send, "2¦State___" + _Tile.tiles[Block].data_Name + ".txt¦1¦1¦");
            Assert.False(Join.is_Receiving);
            Assert.Equal(mag.multi.world.method.single.data_World_Start, Room.Relay(mag).calls.FindLast(c => c.kind == "Send" && c.method < 10).method);
            string live = mag.data.Directory__New(mag.data._key.id.auto_Save);
            foreach (var b in new[] { "Area___a b.txt", "notes.txt" }) Assert.False(Data__File.Exists(live + "/" + b), b);
            Assert.False(Data__File.Exists(mag.data._key.directory.world + "/Area___x.txt"));
            // In place whole, with the host's values beside its files, before the scene reloads on it.
            var data = mag.data;
            int slot = data._key.id.auto_Save;
            Assert.Equal("120,100", Data__File.Read_Text(data.File__Path__World_Size(slot)).Trim());
            Assert.Equal("5,50", Data__File.Read_Text(data.File__Path__Player_Position(slot)).Trim());
            Assert.True(Data__File.Exists(data.write.Tile__Area__Path(Block)));
            Assert.Equal(Global.multiplayer.traverse.__state.client.world, Global.multiplayer.traverse.state);
        }

        [Fact]
        public void A_host_silent_for_thirty_seconds_leaves_the_joiner_its_own_world_and_the_list_back()
        {
            Joining();
            Room.Deliver(mag, "1", M.server.single.data_World_Size_Send, "2¦120,100");
            var data = mag.data;
            int slot = data._key.id.auto_Save;
            string aside = data.World__Receive__Folder(slot);
            Assert.True(Data__File.Directory_Exists(aside));
            mag.main.State__Set(_State.network.single._multiplayer.world.join.data_Transfer);
            Frames(60 * 29);
            Assert.True(Join.is_Receiving);
            Frames(60 * 2);
            Assert.Equal((-1, false), (Join.joining_Expected, Join.is_Receiving));
            Assert.False(Data__File.Directory_Exists(aside));
            Assert.Equal(_State.network.single._multiplayer.world.join.join_Fail, mag.main.state);
            Assert.NotEqual("120,100", Data__File.Read_Text(data.File__Path__World_Size(slot)).Trim());
            Assert.True(mag.multi.Term_Single_Mode());
            // Both sides are told why: the host by the cancel, this player in its box.
            var cancel = Room.Relay(mag).calls.FindLast(c => c.kind == "Send" && c.method == M.single.invite_Cancel);
            Assert.Equal(Network__Multiplayer__World__Server__Invite.why_Host_Silent.ToString(System.Globalization.CultureInfo.InvariantCulture), cancel.data);
            Assert.Contains(mag.ui.message.content_Labels, l => l.gameObject.activeSelf && l.text == Join._text.host_Silent.content);
        }
    }
}
