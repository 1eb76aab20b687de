/*
 * Seats a player in a small world built from text rows, turns or hops it, and checks the pose, the
 * position and the lock and id of the tiles involved. Sit_On lays the world, places the tiles and
 * sits the player down; the test of the world's edge does the same by hand, as it needs other
 * columns. Seat tiles are mostly picked from the catalogue by what they offer, through Tile_With.
 * Time passes through Frames, so a check holds for the frame reached so far, and the starting
 * position has to be read before the hop begins.
 */
using Engine;
using Xunit;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>Turning on a seat (an office chair swapped for the one facing the new way) and hopping to the next seat or toilet.</summary>
    public class SeatHopTurnTests : PhysicsFixture
    {
        // A one-cell tile offering all the given kinds and none of the others listed.
        static int Tile_With(int[] Has, params int[] Not)
        {
            for (int i = 0; i < _Tile.tiles.Length; i++)
            {
                var t = _Tile.tiles[i];
                // A null entry also gives null interacts here, so the size is read from real tiles
                // alone.
                if (t?.interacts == null || t.size.width != 1 || t.size.height != 1) continue;
                // The lowest matching index wins. With no Not kinds given, Exists finds nothing
                // and excludes nothing.
                if (System.Array.TrueForAll(Has, k => t.interacts[k]) && !System.Array.Exists(Not, k => t.interacts[k])) return i;
            }
            throw new System.InvalidOperationException("no such tile");
        }

        /// <summary>
        /// These are properties, so each use reads the catalogue as it stands at that moment.
        /// </summary>
        static _Tile.Interact Ki => _Tile.interact;
        static int Toilet_All => Tile_With(new[] { Ki.defecate.left, Ki.defecate.right, Ki.defecate.front });
        static int Toilet_Front => Tile_With(new[] { Ki.defecate.front }, Ki.defecate.left, Ki.defecate.right);
        static int Seat_Front => Tile_With(new[] { Ki.sit.front }, Ki.sit.left, Ki.sit.right, Ki.sit.change_Direction);

        /// <summary>
        /// The seat stands in layout column 2 and the neighbour in column 3, both in row 1 right
        /// above the floor. A negative Neighbour leaves that cell empty.
        /// </summary>
        void Sit_On(int Seat, int Neighbour, int Left_Column = 100)
        {
            World(Left_Column, "......", "......", "######");
            Add(Seat, 2, 1);
            if (Neighbour >= 0) Add(Neighbour, 3, 1);
            Idle_At(2, 1);
            // The up key sits the player down from the looking-up pose, so that pose is entered
            // first.
            ply._state.standard.ground._static.Look_Up();
            Press(In._up);
        }

        void Hop_Right()
        {
            // Right goes down a frame before action, so the direction is already held when action
            // is read.
            Engine.Input.FeedKey(Key.Right, true);
            Frames(1);
            Press(In.action);
            Engine.Input.FeedKey(Key.Right, false);
        }

        /// <summary>
        /// Rounds to whole frames: at 0.01 s a frame, 0.15 s is 15 frames.
        /// </summary>
        void Seconds(float S) => Frames((int)System.MathF.Round(S / Host.FrameTime));

        bool Locked(int C) => Grid.tiles[Cx(C), Cy(1), _Tile.depth.front]._lock;

        [Theory]
        [InlineData("bench", true, 0f)]
        [InlineData("toilet", true, -2f)]
        [InlineData("chair", false, 0f)]
        [InlineData("locked", false, 0f)]
        public void From_a_side_seat_only_a_free_all_way_seat_or_toilet_takes_the_hop(string Target, bool Hops, float Dy)
        {
            // "locked" falls through to Bench, so it differs from the "bench" case by the lock
            // alone.
            int t = Target == "toilet" ? Toilet_All : Target == "chair" ? Chair : Bench;
            Sit_On(Bench, t);
            Assert.Equal(Id.sit.side.standard, ply.state);
            if (Target == "locked") Grid.Lock(Cx(3), Cy(1), _Tile.depth.front, true);
            var p = ply.phy.position.world;
            Hop_Right();
            if (!Hops)
            {
                Assert.NotEqual(Id.sit.side.jump, ply.state);
                // Exact equality: a refused hop may not shift the player even slightly.
                Assert.Equal(p.x, ply.phy.position.world.x);
                return;
            }
            Assert.Equal(Id.sit.side.jump, ply.state);
            // The lock moves when the hop begins.
            Assert.False(Locked(2));
            Assert.True(Locked(3));
            // A look partway, when the body must be above its start; the landing is checked at 0.4
            // s in all.
            Seconds(0.15f);
            Assert.True(ply.phy.position.world.y > p.y);
            Seconds(0.25f);
            Assert.Equal(Target == "toilet" ? Id.defecate.side.sit : Id.sit.side.standard, ply.state);
            Assert.Equal(new Vector2(p.x + 16f, p.y + Dy), ply.phy.position.world);
        }

        [Fact]
        public void A_hop_from_the_last_column_lands_in_column_zero_inside_the_world()
        {
            // Layout column 2 is the world's last.
            World(0, "......", "......", "######");
            // With the left edge at W - 2, layout column 1 is world column W - 1 and column 2
            // wraps round to column 0.
            int left = W - 2;
            World(left, "......", "......", "######");
            Add(Bench, 1, 1);
            Add(Bench, 2, 1);
            Idle_At(1, 1);
            ply._state.standard.ground._static.Look_Up();
            Press(In._up);
            Assert.Equal(W - 1, ply._physics._lock.position.x);
            Hop_Right();
            float w = W * Px;
            for (int i = 0; i < 30; i++)
            {
                Frames(1);
                // InRange includes its upper bound, so the small margin makes a position of
                // exactly w fail.
                Assert.InRange(ply.phy.position.world.x, 0f, w - 0.001f);
            }
            Assert.Equal(Id.sit.side.standard, ply.state);
            Assert.Equal(0, ply._physics._lock.position.x);
            // The middle of a 16 px cell in column 0.
            Assert.Equal(8f, ply.phy.position.world.x);
        }

        [Fact]
        public void A_front_seat_hops_onto_a_front_toilet_two_pixels_lower()
        {
            Sit_On(Seat_Front, Toilet_Front);
            Assert.Equal(Id.sit.front.standard, ply.state);
            var e = ply._state.special.tile.sit_Front;
            var p = ply.phy.position.world;
            // 1 asks about the neighbour on the right. Jump takes no side itself, so keep the
            // question ahead of it.
            Assert.True(e.Term__Jump(1));
            e.Jump();
            Seconds(0.4f);
            Assert.Equal(Id.defecate.front.sit, ply.state);
            Assert.Equal(new Vector2(p.x + 16f, p.y - 2f), ply.phy.position.world);
        }

        [Fact]
        public void Turning_a_grey_office_chair_to_the_left_swaps_in_the_hidden_left_chair_once()
        {
            var chair = _Tile.id.office.chair.grey;
            Sit_On(chair.front, -1);
            Assert.Equal(Id.sit.front.standard, ply.state);
            // A client asks its host for the swap as its own hands' change (a host's broadcast carries no such mark).
            Room.Client(mag);
            // Emptied after sitting down, so that the calls counted below come from the turn.
            Room.Relay(mag).calls.Clear();
            Press(In._left);
            Assert.Equal(Id.sit.side.standard, ply.state);
            Assert.Equal(-1, ply.phy.direction);
            Assert.Equal(_Tile.id.office.hide.chair.grey.left, Grid.tiles[Cx(2), Cy(1), _Tile.depth.front].id);
            var replaced = Room.Calls(mag).FindAll(c => c.name == "Tile_Replace");
            // Single fails on a second request as well as on a missing one.
            Assert.Single(replaced);
            Assert.Equal(_Tile.id.office.hide.chair.grey.left, replaced[0].b);
            Assert.True(replaced[0].flag);
        }

        [Fact]
        public void Turning_on_an_all_way_bench_changes_only_the_pose()
        {
            Sit_On(Bench, -1);
            // Cleared just before the key, so the check for Tile_Replace covers the turn and not
            // the setup.
            Room.Clear(mag);
            Press(In._left);
            Assert.Equal(Id.sit.side.standard, ply.state);
            Assert.Equal(-1, ply.phy.direction);
            Assert.Equal(Bench, Grid.tiles[Cx(2), Cy(1), _Tile.depth.front].id);
            Assert.DoesNotContain(Room.Calls(mag), c => c.name == "Tile_Replace");
        }
    }
}
