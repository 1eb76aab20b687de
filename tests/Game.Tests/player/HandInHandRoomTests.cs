using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Player;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>
    /// Two devices, one after the other in one process: the leader's game runs a chain of two through joining, walking,
    /// the stairs, a jump, a flight and letting go, and what its room sent is carried frame by frame into a second game,
    /// the follower's, which is moved and put into its states by those messages alone.
    /// </summary>
    public class HandInHandRoomTests : PhysicsFixture
    {
        const string sky = "..............................";
        const string ground = "##############################";

        Player__State__Standard__Action__Hand__Hand_In_Hand HIH => ply._state.standard.action.hand_In_Hand;
        Character__State._Id.Hand_In_Hand Hh => Id.hand_In_Hand;

        void On_Floor(string Name, int Direction)
        {
            World(100, sky, sky, sky, ground);
            Room.Name(mag, Name);
            Room.Host(mag);
            ply.dressing_Id[_Dressing._type.handheld] = _Dressing._id.handheld.empty.standard;
            foreach (var k in new[] { Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.X }) Engine.Input.FeedKey(k, false);
            Idle_At(10, 1, 8f, Direction);
        }

        [Fact]
        public void A_chain_of_two_joins_walks_climbs_jumps_flies_and_lets_go_the_follower_moved_by_its_leader()
        {
            // ---- the leader's device: F greets, B's join arrives, F leads ----
            On_Floor("F", MyBehaviour.right);
            Vector2 start = ply.phy.position.world;
            var b = Guest("B", start + new Vector2(14f, 0f), MyBehaviour.left, Id.idle.standard);
            b.phy.contact.bottom = true;
            HIH.Greet();
            b.state = Hh.back.idle.standard;
            b.__state._hand_In_Hand.user.front = "F";
            Room.Deliver(mag, "B", mag.multi.world.method.common.hand_In_Hand.join, "B¦F");
            Assert.Equal(Hh.front.back.idle, ply.state);
            Assert.Equal("B", ply.__state._hand_In_Hand.user.back);

            var frames = new List<List<Room.Call>>();
            // What the room carried in each frame, with what entries called between frames sent before it.
            void Frame()
            {
                Frames(1);
                frames.Add(Room.Calls(mag));
                Room.Clear(mag);
            }
            Room.Clear(mag);
            // Walk left, away from B: the leader faces away and drags B behind it.
            Engine.Input.FeedKey(Key.Left, true);
            for (int i = 0; i < 20; i++) Frame();
            Engine.Input.FeedKey(Key.Left, false);
            Frame();
            Assert.Equal(Hh.front._front.idle, ply.state);
            Assert.Equal(14f, Player__Input__Part.Wrapped_Difference(ply.phy.position.world.x, b.phy.position.world.x, W * Px), 2);
            // Onto the stairs: the whole chain faces the way up and B takes the stair walk.
            int bc = (int)(b.phy.position.world.x / Px) - x0;
            // A stair in the floor under B's feet, met on the next frame.
            Remove(bc, 0, _Tile.depth.front);
            Add(Stair, bc, 0);
            Frame();
            Assert.True(b.physics.Term__Contact__Stair__Up());
            HIH.Stair__Up__Walk__Front();
            Frame();
            Remove(bc, 0, _Tile.depth.front);
            Add(Block, bc, 0);
            Engine.Input.FeedKey(Key.Space, true);
            Frame();
            Engine.Input.FeedKey(Key.Space, false);
            Assert.Equal(Hh.front._front.jump.standard, ply.state);
            Frame();
            Engine.Input.FeedKey(Key.Space, true);
            for (int i = 0; i < 10; i++) Frame();
            Assert.Equal(Hh.front._front.fly, ply.state);
            Assert.Equal(Hh.back.fly.standard, b.state);
            Engine.Input.FeedKey(Key.Space, false);
            Engine.Input.FeedKey(Key.Down, true);
            Frame();
            Engine.Input.FeedKey(Key.X, true);
            Frame();
            Engine.Input.FeedKey(Key.X, false);
            Engine.Input.FeedKey(Key.Down, false);
            Assert.Equal("|", ply.__state._hand_In_Hand.user.front + "|" + ply.__state._hand_In_Hand.user.back);
            var moved_To = b.phy.position.world;
            var leader_End = ply.phy.position.world;

            // ---- the follower's device: B joins F by its own keys, then only F's messages move it ----
            Second_Device();
            On_Floor("B", MyBehaviour.left);
            ply.phy.position.world = start + new Vector2(14f, 0f);
            var f = Guest("F", start, MyBehaviour.right, Hh.greet);
            f.phy.contact.bottom = true;
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            Engine.Input.FeedKey(Key.X, false);
            Frames(1);
            Assert.Equal(Hh.back.idle.standard, ply.state);
            Assert.Equal("F", ply.__state._hand_In_Hand.user.front);
            Assert.Contains(Room.Calls(mag), c => c.name == "Hand_In_Hand__Join" && c.text == "F");
            f.state = Hh.front.back.idle;
            f.__state._hand_In_Hand.user.back = "B";
            var seen = new HashSet<int>();
            foreach (var calls in frames)
            {
                foreach (var c in calls)
                {
                    Room.Deliver(mag, "F", c);
                    seen.Add(ply.state);
                }
                Frames(1);
                seen.Add(ply.state);
            }
            Assert.Contains(Hh.back.run.standard, seen);
            Assert.Contains(Hh.back.stair.up.walk, seen);
            Assert.Contains(Hh.back.jump.standard, seen);
            Assert.Contains(Hh.back.fly.standard, seen);
            Assert.Equal("|", ply.__state._hand_In_Hand.user.front + "|" + ply.__state._hand_In_Hand.user.back);
            Assert.False(Hh.back.fly.standard == ply.state);
            // Where the leader's device last put B is where B's own device has it.
            Assert.Equal(moved_To.x, ply.phy.position.world.x, 0);
            Assert.True(System.Math.Abs(moved_To.x - leader_End.x) <= 14.01f);
        }
    }
}
