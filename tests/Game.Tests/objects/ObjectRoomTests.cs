using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Objects;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.Objects
{
    /// <summary>
    /// Two devices in one room, one after the other in one process (the engine is one per process): the client B asks
    /// for a square from its toolbar; the host A grants it and adds a ball and a bicycle of its own from the toolbar,
    /// picks the ball up and throws it, steps the bicycle's lamps, rides it and gets off, and its 51st ball makes it
    /// trim the oldest. What A's room carried, frame by frame, is then handed to a second start of B, which ends with
    /// the same lists as A: the same objects, in the same order, in the same cells, with the same lamps. B stands by
    /// the play: a device moves only the free objects it has in view.
    /// </summary>
    public class ObjectRoomTests : ObjectsFixture
    {
        static readonly string[] floor =
        {
            "........................................................................",
            "........................................................................",
            "########################################################################",
        };

        int Red => O.ball.red;

        // The world both devices have: fifty red balls and a square far off, out of sight, that asks for the trim.
        void Room(string Name, bool Host_, string Other, int Stand_At)
        {
            World(0, floor);
            Zuno.Tests.Net.Room.Name(mag, Name);
            if (Host_) Zuno.Tests.Net.Room.Host(mag);
            else Zuno.Tests.Net.Room.Client(mag);
            Idle_At(Stand_At, 1);
            for (int i = 0; i < 50; i++) Load(Red, 8 + i % 5, 1);
            Load(O.square.red, 60, 1);
            Guest(Other, new Vector2(X(30), Y(1)), MyBehaviour.left, mag.character.state._id.idle.standard);
            // The other is the host's admitted client, or the client's host (the relay's master).
            Zuno.Tests.Net.Room.Meet(mag, Other, !Host_);
        }

        void Toolbar(int Kind, int C, int R)
        {
            int tile = 0;
            Assert.True(mag.converter.Kind_Id__To__Tile_Id(Kind, ref tile));
            // Bought first where a new world has it locked.
            if (!_Tile.tiles[tile].unlock) mag.data.unlock.Tile(tile, false);
            mag.ui.gameplay.toolbar.Dropper_Set(tile, false, "");
            Tap_Cell(Cx(C), Cy(R));
        }

        // Every list that holds anything, in kind order: each object's cell, facing, holder and lamp step.
        string Lists()
        {
            var sb = new System.Text.StringBuilder();
            for (int k = 0; k < M.kinds.Length; k++)
            {
                var l = M.kinds[k].objects;
                if (l.Count == 0) continue;
                sb.Append(k).Append(':');
                foreach (var o in l)
                {
                    var p = o.phy.position.world;
                    sb.Append(' ').Append(Mathf.FloorToInt(p.x / 16f)).Append(',').Append(Mathf.FloorToInt(p.y / 16f)).Append(',').Append(o.phy.direction);
                    if (o._parent.name.Length > 0) sb.Append('@').Append(o._parent.name);
                    var light = o.bicycle?._light ?? o.motorcycle?._light ?? o.car?._light;
                    if (light != null) sb.Append('L').Append(light.step);
                }
                sb.Append('\n');
            }
            return sb.ToString();
        }

        sealed class Frame
        {
            public List<Zuno.Tests.Net.Room.Call> calls;
            public Vector2 position;
            public int state, direction;
            public bool bottom;
        }

        [Fact]
        public void Two_devices_add_carry_throw_ride_switch_lamps_and_trim_and_end_with_the_same_lists()
        {
            // ---- B, the client: its toolbar only asks the host for the square ----
            Room("B", false, "A", 14);
            Zuno.Tests.Net.Room.Clear(mag);
            Toolbar(O.square.blue, 16, 1);
            Assert.Empty(Of(O.square.blue));
            var asked = Sent("Objects_Add");
            Assert.Single(asked);

            // ---- A, the host: grants the square, then plays ----
            Second_Device("A");
            Room("A", true, "B", 4);
            Zuno.Tests.Net.Room.Clear(mag);
            var frames = new List<Frame>();
            void Step(int N = 1)
            {
                for (int i = 0; i < N; i++)
                {
                    Frames(1);
                    frames.Add(new Frame
                    {
                        calls = Zuno.Tests.Net.Room.Calls(mag), position = ply.phy.position.world,
                        state = ply.state, direction = ply.phy.direction, bottom = ply.phy.contact.bottom,
                    });
                    Zuno.Tests.Net.Room.Clear(mag);
                }
            }
            Zuno.Tests.Net.Room.Deliver(mag, "B", asked[0]);
            Assert.Single(Of(O.square.blue));
            Step();
            // The 51st red ball: the square out of sight asks, and the host trims the oldest and tells the room.
            Toolbar(Red, 14, 1);
            Step(3);
            Assert.Equal(50, Of(Red).Count);
            var ball = Last(Red);
            Assert.Contains(frames, f => f.calls.Exists(c => c.name == "Objects_Remove" && c.data == Red + "¦0"));
            // Picked up by the action key beside it, thrown up.
            Idle_At(14, 1);
            Step();
            Engine.Input.FeedKey(Key.X, true);
            Step();
            Engine.Input.FeedKey(Key.X, false);
            Step(20);
            Assert.True(ball.Term_Carry(), "the ball was not picked up");
            ply._state.standard.action.objects.Throw__Action__Up(0f);
            bool Resting() => ball.Term_Update() && ball.phy.contact.bottom && ball.phy.speed.x == 0f && ball.phy.speed.y == 0f;
            for (int i = 0; i < 600 && !Resting(); i++) Step();
            Assert.True(Resting(), "the ball did not come to rest");
            // The bicycle: put down, its lamps stepped once, ridden and left standing further on.
            Toolbar(O.bicycle.red, 18, 1);
            Step(30);
            var bike = Last(O.bicycle.red);
            Assert.True(M.Term_Action(bike.phy.position.world + bike.phy.collider.middle, true));
            Step();
            Idle_At(18, 1);
            Step();
            Assert.True(ply.Objects_Bind(bike.kind_Id, bike.object_Id, 5));
            M.Ride(bike.kind_Id, bike.object_Id);
            // What the riding state tells the room as it mounts and gets off.
            Passage.Objects_Ride(bike.kind_Id, bike.object_Id, 5);
            Step(10);
            var off = new Vector2(X(20), Y(1));
            bike.bicycle.State_Ride_Out_Idle(off, MyBehaviour.left);
            ply.Objects_Unbind();
            ply.Objects_Clear();
            Passage.Objects_Ride_Out_Idle(bike.kind_Id, 5, off, MyBehaviour.left);
            Step(30);
            string host = Lists();
            Assert.Contains(O.bicycle.red + ": 20,", host, System.StringComparison.Ordinal);

            // ---- B again: asks as before, then takes what the room carried from A, frame by frame ----
            Second_Device("B");
            Room("B", false, "A", 14);
            Toolbar(O.square.blue, 16, 1);
            var a = mag.guest.guests[0];
            int warnings = Warnings();
            var carried = new HashSet<string>();
            var held = new HashSet<int>();
            foreach (var f in frames)
            {
                Zuno.Tests.Net.Room.Sync(mag, "A", f.state, f.position, f.direction);
                a.phy.contact.bottom = f.bottom;
                foreach (var c in f.calls)
                {
                    carried.Add(c.name);
                    Zuno.Tests.Net.Room.Deliver(mag, "A", c);
                }
                Frames(1);
                for (int k = 0; k < M.kinds.Length; k++)
                    foreach (var o in M.kinds[k].objects)
                        if (o._parent.name == "A") held.Add(k);
            }
            foreach (var name in new[] { "Objects_Add", "Objects_Remove", "Objects_Pick_Up", "Objects_Throw", "Objects_Bicycle_Light_Step", "Objects_Ride", "Objects_Ride_Out_Idle" })
                Assert.Contains(name, carried);
            // A's guest held the ball and rode the bicycle here too.
            Assert.Equal(new HashSet<int> { Red, O.bicycle.red }, held);
            Assert.Equal(warnings, Warnings());
            Assert.Equal(host, Lists());
            Assert.Equal(a.phy.position.world, frames[frames.Count - 1].position);
        }

        // A client's world holds the objects its host's does, each come by the host's add: once the world holds its most,
        // or the kind its most, the client's tap shows the refused object where it tapped and hears the refusal, as the
        // host's own tap does, and asks the host for nothing it would only refuse in silence.
        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void A_clients_object_a_full_world_or_kind_refuses_shows_where_it_was_tapped_and_asks_the_host_nothing(bool Whole_World)
        {
            World(0, floor);
            Idle_At(4, 1);
            Zuno.Tests.Net.Room.Name(mag, "2");
            Zuno.Tests.Net.Room.Client(mag);
            Zuno.Tests.Net.Room.Meet(mag, "1", true);
            var kinds = new List<int>();
            for (int k = 0; k < M.kinds.Length && kinds.Count < Objects__Manager.world_Number_Max / M.Number_Max; k++)
                if (k != Red && (M.term.Ball__Ball(k) || M.term.Square(k))) kinds.Add(k);
            if (!Whole_World) kinds = new List<int> { Red };
            for (int i = 0; i < kinds.Count * M.Number_Max; i++)
                Zuno.Tests.Net.Room.Receive(mag, "1", "Objects_Add", kinds[i % kinds.Count] + "¦" + Cx(10 + i % 40) + "¦" + Cy(1) + "¦1");
            Assert.Equal(Whole_World ? Objects__Manager.world_Number_Max : M.Number_Max, M.Number_All());
            Zuno.Tests.Net.Room.Clear(mag);
            mag.sound.played.Clear();
            int before = Of(Red).Count;
            Toolbar(Red, 6, 1);
            int tile = 0;
            Assert.True(mag.converter.Kind_Id__To__Tile_Id(Red, ref tile));
            var ghost = Assert.Single(mag.tile_Sprite.cant_Add.tiles);
            Assert.Equal((tile, Cx(6), Cy(1)), (ghost.id, ghost.x, ghost.y));
            Assert.Contains(_Sound._id.se.tile_Remove, mag.sound.played);
            Assert.Empty(Sent("Objects_Add"));
            Assert.Equal(before, Of(Red).Count);
        }

        // A host floods its client with adds, or a client its host with requests: a kind never holds more than its
        // most at once, a world never more than its most in all, a host makes a client's objects no faster than a
        // hand puts them down, the flood is said in a few lines, and a host sends on only what it made.
        [Theory]
        [InlineData(false, false)]
        [InlineData(false, true)]
        [InlineData(true, false)]
        public void A_flood_of_adds_makes_no_more_of_a_kind_or_a_world_than_its_most(bool Host_, bool Every_Kind)
        {
            World(0, floor);
            Idle_At(4, 1);
            Zuno.Tests.Net.Room.Name(mag, Host_ ? "1" : "2");
            if (Host_) Zuno.Tests.Net.Room.Host(mag);
            else Zuno.Tests.Net.Room.Client(mag);
            mag.multi._setting.allow_Build = true;
            Zuno.Tests.Net.Room.Meet(mag, Host_ ? "2" : "1", !Host_);
            Zuno.Tests.Net.Room.Clear(mag);
            var kinds = new List<int>();
            for (int k = 0; k < M.kinds.Length; k++) if (M.Template__Kind(k) != null && (Every_Kind || k == Red)) kinds.Add(k);
            int warnings = Warnings();
            for (int i = 0; i < 20000; i++) Zuno.Tests.Net.Room.Receive(mag, Host_ ? "2" : "1", "Objects_Add", kinds[i % kinds.Count] + "¦" + Cx(10 + i % 20) + "¦" + Cy(1) + "¦1");
            int made = Host_ ? Objects__Manager.add_Burst : Every_Kind ? Objects__Manager.world_Number_Max : M.Number_Max;
            Assert.Equal(made, M.Number_All());
            Assert.InRange(Warnings() - warnings, 1, 8);
            int sent = Zuno.Tests.Net.Room.Calls(mag).FindAll(c => c.method == mag.multi.world.method.server.client.objects.add).Count;
            Assert.Equal(Host_ ? made : 0, sent);
            if (!Host_) return;
            // A second later the asker may put down a few more, as a hand does.
            Frames(60);
            for (int i = 0; i < 100; i++) Zuno.Tests.Net.Room.Receive(mag, "2", "Objects_Add", Red + "¦" + Cx(10 + i % 20) + "¦" + Cy(1) + "¦1");
            Assert.InRange(M.Number_All() - made, (int)Objects__Manager.add_Rate - 1, (int)Objects__Manager.add_Rate + 1);
        }

        // A child's device asks its host, through the relay, for balls at places written in every form the reader
        // takes: a fraction short of the first column or row, the world's width or height, an exponent, spaces, minus
        // zero. The host makes those inside the world and refuses the rest; its guest, sent them all as an older host
        // sent them, one every few frames, keeps the ones inside and drops each one outside alone. Both end with the
        // same balls in the same file, and nothing set aside as damaged.
        [Fact]
        public void A_place_outside_the_world_is_refused_in_any_form_and_host_and_guest_keep_the_same_balls()
        {
            World(0, floor);
            string width = W.ToString(System.Globalization.CultureInfo.InvariantCulture);
            string height = mag.tile.world_Size.height.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var places = new (string x, string y, bool inside)[]
            {
                ("12", "161", true), ("12", "-0.9", false), ("13", "161", true), ("-0.9", "161", false),
                ("1.4e1", "161", true), ("-9e-1", "161", false), (" 15 ", "161", true), ("16", " -0.5 ", false),
                ("-0", "161", true), ("-1E-07", "161", false), ("17", "1.61E+02", true), (width, "161", false),
                ("18", height, false), ("19.25", "161.5", true),
            };
            string Add(int I) => Red + "¦" + places[I].x + "¦" + places[I].y + "¦1";
            int inside = System.Linq.Enumerable.Count(places, p => p.inside);

            // ---- the host ----
            Idle_At(4, 1);
            var hub = new LoopbackRelayHub();
            var host = Zuno.Tests.Net.Room.Devices(mag, hub, "1", "1", "2");
            mag.multi._setting.allow_Build = true;
            for (int i = 0; i < places.Length; i++)
            {
                host["2"].Send(Protocol.Relay.To_Master, "", mag.multi.world.method.client.objects.add.request, Add(i));
                Frames(3);
            }
            Assert.Equal(inside, Of(Red).Count);
            Assert.Equal(inside, Sent("Objects_Add").Count);
            string kept = Saved(Red);
            Assert.Equal(inside, kept.Split(';', System.StringSplitOptions.RemoveEmptyEntries).Length);

            // ---- its guest ----
            Second_Device("2");
            World(0, floor);
            Idle_At(4, 1);
            var room = Zuno.Tests.Net.Room.Devices(mag, new LoopbackRelayHub(), "2", "1");
            for (int i = 0; i < places.Length; i++)
            {
                room["1"].Send(Protocol.Relay.To_Others, "", mag.multi.world.method.server.client.objects.add, Add(i));
                Frames(3);
            }
            Assert.Equal(inside, Of(Red).Count);
            Assert.Equal(kept, Saved(Red));
            Assert.Empty(System.IO.Directory.GetFiles(System.IO.Path.GetDirectoryName(File_Of(Red)), "*" + Zuno.Data.Data__File.bad));
        }

        // A child's device asks its host for squares at places with a fraction of a cell, one just short of a block:
        // the host makes each in the cell its place is in and passes that cell on. Its guest, handed what the host
        // sent, has each square in the host's cell, none inside the block the host kept it out of, and two asked for
        // in two cells stay in two.
        [Fact]
        public void A_place_with_a_fraction_puts_the_object_in_the_hosts_cell_on_its_guests_too()
        {
            var inv = System.Globalization.CultureInfo.InvariantCulture;
            string row = Cy(1).ToString(inv);
            var asked = new[] { Cx(5) + ".5", Cx(7) + ".99", Cx(3) + ".99", Cx(4).ToString(inv) };
            var cells = new[] { Cx(5), Cx(7), Cx(3), Cx(4) };
            int square = O.square.red;
            string Cells()
            {
                var l = new List<string>();
                foreach (var o in Of(square)) l.Add(Mathf.FloorToInt(o.phy.position.world.x / Px) + "," + Mathf.FloorToInt(o.phy.position.world.y / Px));
                return string.Join(" ", l);
            }
            string want = string.Join(" ", System.Array.ConvertAll(cells, c => c + "," + row));
            void On_Floor()
            {
                World(0, floor);
                Add(Block, 8, 1);
                Idle_At(20, 1);
            }

            // ---- the host ----
            On_Floor();
            var host = Zuno.Tests.Net.Room.Devices(mag, new LoopbackRelayHub(), "1", "1", "2");
            mag.multi._setting.allow_Build = true;
            foreach (var x in asked)
            {
                host["2"].Send(Protocol.Relay.To_Master, "", mag.multi.world.method.client.objects.add.request, square + "¦" + x + "¦" + row + "¦1");
                Frames(3);
            }
            Assert.Equal(want, Cells());
            var sent = Sent("Objects_Add").ConvertAll(c => c.data);
            Assert.Equal(asked.Length, sent.Count);

            // ---- its guest ----
            Second_Device("2");
            On_Floor();
            var room = Zuno.Tests.Net.Room.Devices(mag, new LoopbackRelayHub(), "2", "1");
            foreach (var d in sent)
            {
                room["1"].Send(Protocol.Relay.To_Others, "", mag.multi.world.method.server.client.objects.add, d);
                Frames(3);
            }
            Assert.Equal(want, Cells());
        }

        [Theory]
        // message, its data, an object made
        [InlineData("Objects_Add", "0¦10¦161¦1", true)]
        [InlineData("Objects_Add", "157¦10¦161¦1", false)]
        [InlineData("Objects_Add", "0¦NaN¦161¦1", false)]
        [InlineData("Objects_Add", "0¦10¦-0.5¦1", false)]
        [InlineData("Objects_Add_Gacha_Ball", "14¦10¦161¦20", true)]
        [InlineData("Objects_Add_Gacha_Ball", "14¦10¦161¦-21", false)]
        [InlineData("Objects_Add_Gacha_Ball", "0¦10¦161¦5", false)]
        [InlineData("Objects_Add_Gacha_Ball", "14¦10¦Infinity¦5", false)]
        [InlineData("Objects_Add_Gacha_Ball", "14¦-0.5¦161¦5", false)]
        public void An_add_from_the_room_of_no_such_kind_too_fast_or_at_no_place_is_dropped_with_one_line(string Name, string Data, bool Made)
        {
            World(0, floor);
            Idle_At(4, 1);
            int kind = int.Parse(Data.Split('¦')[0], System.Globalization.CultureInfo.InvariantCulture);
            int before = kind < M.kinds.Length ? Of(kind).Count : 0, warnings = Warnings();
            Zuno.Tests.Net.Room.Receive(mag, "Ann", Name, Data);
            Assert.Equal((before + (Made ? 1 : 0), warnings + (Made ? 0 : 1)), (kind < M.kinds.Length ? Of(kind).Count : 0, Warnings()));
        }
    }
}
