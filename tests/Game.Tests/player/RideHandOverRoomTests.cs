using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>
    /// A horse, a swing and a tourist train passed from one player to another in a room, devices one after the other
    /// in one process: F rides and gets off on its own device, B's device is fed what F's room sent, B gets on by its
    /// own keys, and F's device is fed what B's sent. Each device sees one rider at a time, and nobody can get on
    /// what another rides.
    /// </summary>
    public class RideHandOverRoomTests : PhysicsFixture
    {
        static int Horse => _Objects.id.animal.horse.brown_A_2__Brown_A_5__Brown_A_1__Brown_A_2__Brown_A_2__Brown_A_2;
        static int Swing_Tile => _Tile.id.park.swing.orange_B;
        static _Tile.Id.Tourist_Train T => _Tile.id.tourist_Train;
        Character__State__Term__Special Tp => mag.character.state.term.special;

        static readonly string[] Flat =
        {
            "................................................................",
            "................................................................",
            "################################################################",
        };

        void Device(string Name, string Folder = null)
        {
            if (Folder != null) Second_Device(Folder);
            World(200, Flat);
            Room.Name(mag, Name);
            Room.Host(mag);
            foreach (var k in new[] { Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.X }) Engine.Input.FeedKey(k, false);
        }

        bool Until(System.Func<bool> Done, int Max)
        {
            for (int n = 0; n < Max; n++)
            {
                if (Done()) return true;
                Frames(1);
            }
            return Done();
        }

        // The player standing idle over a world point of the floor row.
        void Idle_Over(Vector2 At, int Direction = 1)
        {
            int c = (int)System.MathF.Floor(At.x / Px) - x0;
            Idle_At(c, 1, At.x - X(c), Direction);
        }

        List<Room.Call> Sent_Since_Clear() => new List<Room.Call>(Room.Calls(mag));

        void Deliver_All(string Sender, List<Room.Call> Calls, string Name)
        {
            foreach (var c in Calls) if (c.name == Name) Room.Deliver(mag, Sender, c);
        }

        // ---- the horse ----

        bool Ridden_By(Objects__Main O, string Rider) => mag.objects.Term__State_Parent(O.kind_Id, O.object_Id) && O._parent.name == Rider;

        bool Tries_To_Mount(Objects__Main O)
        {
            Idle_Over(O.phy.position.world);
            Hold(1, Key.Up);
            return Until(() => ply.objects.horse != null, 30);
        }

        [Fact]
        public void A_horse_left_by_one_rider_is_ridden_by_the_other_and_never_by_two_at_once()
        {
            // ---- F's device: on, a trot to the right, a stop and off ----
            Device("F");
            Idle_At(10, 1);
            var mine = Object_At(Horse, new Vector2(X(10) + 8f, Y(1)));
            Frames(1);
            Room.Clear(mag);
            Hold(1, Key.Up);
            Assert.True(Until(() => ply.state == Id.horse.side.idle, 60), "F did not get on");
            Hold(30, Key.Right);
            Assert.True(Until(() => ply.state == Id.horse.side.idle, 120), "the horse did not stop");
            Hold(1, Key.Down);
            Assert.True(Until(() => ply.state == Id.idle.standard, 60), "F did not get off");
            Assert.False(mag.objects.Term__State_Parent(mine.kind_Id, mine.object_Id));
            var from_F = Sent_Since_Clear();
            var left_At = mine.phy.position.world;
            Assert.True(left_At.x > X(12), "the trot did not carry the horse off");

            // ---- B's device: the same horse where F found it, F a guest beside it ----
            Device("B", "b");
            var theirs = Object_At(Horse, new Vector2(X(10) + 8f, Y(1)));
            Assert.Equal((mine.kind_Id, mine.object_Id), (theirs.kind_Id, theirs.object_Id));
            Guest("F", theirs.phy.position.world, MyBehaviour.right, Id.idle.standard);
            Frames(1);
            Deliver_All("F", from_F, "Objects_Ride");
            Assert.True(Ridden_By(theirs, "F"), "B's device does not see F on the horse");
            Assert.False(Tries_To_Mount(theirs), "B got on a horse F rides");
            Deliver_All("F", from_F, "Objects_Ride_Out_Idle");
            Frames(1);
            Assert.False(mag.objects.Term__State_Parent(theirs.kind_Id, theirs.object_Id), "the horse stayed F's");
            // Where F's device left it, not where this device last drew it.
            Assert.True(Vector2.Distance(left_At, theirs.phy.position.world) < 2f,
                "the horse stands at " + theirs.phy.position.world + ", F left it at " + left_At);
            Room.Clear(mag);
            Assert.True(Tries_To_Mount(theirs), "B could not get on the horse F left");
            Assert.Same(theirs.horse, ply.objects.horse);
            var from_B = Sent_Since_Clear();
            Assert.Single(from_B.FindAll(c => c.name == "Objects_Ride"));

            // ---- F's device again: the horse where F left it, and B's message ----
            Device("F", "f2");
            var again = Object_At(Horse, left_At);
            Guest("B", left_At, MyBehaviour.right, Id.idle.standard);
            Frames(1);
            Deliver_All("B", from_B, "Objects_Ride");
            Assert.True(Ridden_By(again, "B"), "F's device does not see B on the horse");
            Assert.False(Tries_To_Mount(again), "F got on a horse B rides");
        }

        // ---- the swing ----

        bool Swing_Locked => Grid.tiles[Cx(20), Cy(1), _Tile.depth.front]._lock;

        bool Tries_The_Swing()
        {
            Idle_At(20, 1);
            ply._state.standard.ground._static.Look_Up();
            Press(In._up);
            return ply.state == Id.swing;
        }

        [Fact]
        public void A_swing_left_by_one_player_is_taken_by_the_other_and_held_by_one_at_a_time()
        {
            Device("F");
            Add(Swing_Tile, 20, 1);
            Frames(1);
            Room.Clear(mag);
            Assert.True(Tries_The_Swing(), "F did not get on the swing");
            Press(In._down);
            Assert.Equal(Id.idle.standard, ply.state);
            var from_F = Sent_Since_Clear();
            Assert.Equal(new[] { true, false }, from_F.FindAll(c => c.name == "Tile_Lock").ConvertAll(c => c.flag).ToArray());

            Device("B", "b");
            Add(Swing_Tile, 20, 1);
            Guest_At("F", 20, 1, Id.idle.standard);
            Frames(1);
            var locks = from_F.FindAll(c => c.name == "Tile_Lock");
            Room.Deliver(mag, "F", locks[0]);
            Assert.True(Swing_Locked, "B's device does not see F on the swing");
            Assert.False(Tries_The_Swing(), "B got on a swing F is on");
            Room.Deliver(mag, "F", locks[1]);
            Assert.False(Swing_Locked, "the swing stayed F's");
            Room.Clear(mag);
            Assert.True(Tries_The_Swing(), "B could not get on the swing F left");
            var from_B = Sent_Since_Clear();

            Device("F", "f2");
            Add(Swing_Tile, 20, 1);
            Guest_At("B", 20, 1, Id.swing);
            Frames(1);
            Deliver_All("B", from_B, "Tile_Lock");
            Assert.True(Swing_Locked, "F's device does not see B on the swing");
            Assert.False(Tries_The_Swing(), "F got on a swing B is on");
        }
        // ---- the tourist train ----

        // A station over columns 30 to 32, track from 33 to 37, a stop over 38 to 40.
        void Line()
        {
            Add(T.station, 30, 1);
            for (int c = 33; c <= 37; c++) Add(T.track, c, 1);
            Add(T.stop, 38, 1);
            Frames(2);
        }

        // What this device's room was sent in one frame, the own-player sync too.
        List<(int method, string data)> Frame_Sent()
        {
            Frames(1);
            var l = new List<(int, string)>();
            foreach (var r in Room.Relay(mag).calls) if (r.kind == "Send") l.Add((r.method, r.data ?? ""));
            Room.Clear(mag);
            return l;
        }

        bool Boards()
        {
            Idle_At(31, 1);
            Hold(1, Key.Up);
            return ply.state == Id.tourist_Train.standard;
        }

        [Fact]
        public void A_train_ride_is_seen_on_the_other_device_by_its_rider_alone_and_the_other_boards_after()
        {
            // ---- F's device: on at the station, a run to the stop, off ----
            Device("F");
            Line();
            Assert.True(Boards(), "F did not board");
            var frames = new List<List<(int, string)>>();
            Room.Clear(mag);
            Engine.Input.FeedKey(Key.X, true);
            frames.Add(Frame_Sent());
            Engine.Input.FeedKey(Key.X, false);
            var ready = mag.character.state.special.tile._tourist_Train.step.ready;
            for (int i = 0; i < 600 && !(ply.__state._tourist_Train.step == ready && ply.phy.position.world.x > X(38)); i++) frames.Add(Frame_Sent());
            Assert.True(ply.phy.position.world.x > X(38), "the train never reached the stop");
            Engine.Input.FeedKey(Key.Down, true);
            frames.Add(Frame_Sent());
            Engine.Input.FeedKey(Key.Down, false);
            for (int i = 0; i < 5; i++) frames.Add(Frame_Sent());
            Assert.Equal(Id.idle.standard, ply.state);
            var got_Off_At = ply.phy.position.world;

            // ---- B's device: F's ride played in, frame by frame, B standing by the station ----
            Device("B", "b");
            Line();
            var f = Guest_At("F", 31, 1, Id.idle.standard);
            Idle_At(28, 1);
            var seen = new HashSet<int>();
            foreach (var calls in frames)
            {
                foreach (var (m, d) in calls) Room.Deliver(mag, "F", m, d);
                Frames(1);
                seen.Add(f.state);
                Assert.False(Tp.Tourist_Train(ply.state), "F's ride put B on the train");
            }
            Assert.Contains(Id.tourist_Train.standard, seen);
            Assert.Equal(Id.idle.standard, f.state);
            Assert.Equal(got_Off_At.x, f.phy.position.world.x, 0);
            // The train F left: B boards at the same station.
            Room.Clear(mag);
            Assert.True(Boards(), "B could not board after F");
            var from_B = Frame_Sent();
            Assert.Contains(from_B, c => c.method == mag.multi.world.method.common.guest.state && c.data == Id.tourist_Train.standard.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.Equal(Id.idle.standard, f.state);
        }
    }
}
