/*
 * Checks which tiles the player's body reports touching. Each test draws a small patch, changes
 * tiles or colliders where needed, and only then stands the player in it, because the placing asks
 * for a refresh and runs the frames that fill the contacts. The results are read from
 * ply.phy.contact, the stair record and the lock position.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>What the body records of the tiles it stands in: stairs and ladders per timing, interaction kinds and the lock cell.</summary>
    public class PhysicsContactTests : PhysicsFixture
    {
        bool[] Interacts => ply.phy.contact.interacts;
        (int, int) Lock => (ply._physics._lock.position.x, ply._physics._lock.position.y);

        [Fact]
        public void Stairs_in_the_feet_row_and_the_row_below_leave_the_margin_at_the_feet_line()
        {
            World(100, "......", "..S...", "..S...", "######");
            Idle_At(2, 2);
            var c = ply._physics.stair.contact[Physics__Manager._timeing.prev];
            // Upper is the stair in the feet row, lower the one in the row below.
            Assert.True(c.middle.upper && c.middle.lower);
            Assert.Equal(Y(2), ply._physics.stair.margin_Bottom);
        }

        [Fact]
        public void A_seat_behind_a_locking_tile_of_the_front_layer_locks_the_front_tile()
        {
            World(100, "......", "......", "######");
            // Shape rewrites the catalogue record itself, so it must come before the tile is
            // added.
            int seat = Shape(1848, _Tile.depth.middle, 1, 1, _Tile.interact.sit.right);
            Add(seat, 2, 1);
            // A bed two cells wide in front of it, its right cell over the seat.
            Add(_Tile.id.home.furniture.b.bed.brown_B.pink_B.right, 1, 1);
            Idle_At(2, 1);
            Assert.True(Interacts[_Tile.interact.sit.right]);
            // The lock is the bed's origin in column 1, although the player stands over the seat
            // in column 2.
            Assert.Equal((Cx(1), Cy(1)), Lock);
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void A_hiding_place_is_met_only_when_open(bool Open)
        {
            World(100, "......", "..W...", "......", "######");
            // Opened before the player is placed, so the contacts are taken with the new state.
            if (Open) Grid.toggle._State(Cx(2), Cy(2), _Tile.depth.front, MyBehaviour.on, 0);
            Idle_At(2, 1);
            Assert.Equal(Open, Interacts[_Tile.interact.hide]);
            // Shut, the wardrobe must offer nothing at all, not merely no hiding.
            if (!Open) Assert.DoesNotContain(true, Interacts);
        }

        [Theory]
        [InlineData(1, true)]
        [InlineData(2, false)]
        public void A_piano_is_met_only_from_its_bottom_row(int Row, bool Met)
        {
            // The piano fills layout rows 3 and 2, so Row 1 puts the feet in its lower row and Row
            // 2 in its upper.
            World(100, "......", "..P...", "......", "######", "######");
            // Into the piano's top row the player steps on a floor laid in the back layer of its lower cell.
            if (Row == 2) Grid.Collider__Set(Cx(2), Cy(2), _Tile.depth.back, K.solid);
            Idle_At(2, Row + 1);
            // Standing firmly in both cases, so the missing contact in the top row is not due to a
            // fall.
            Assert.True(ply.phy.contact.bottom);
            Assert.Equal(Met, Interacts[_Tile.interact.piano.front]);
        }

        [Theory]
        [InlineData(0, true)]
        [InlineData(1, false)]
        public void A_clock_two_cells_wide_is_met_only_in_its_origin_cell(int Dx, bool Met)
        {
            World(100, "......", "......", "######");
            int clock = Shape(1972, _Tile.depth.front, 2, 1, _Tile.interact.clock);
            Add(clock, 2, 1);
            Idle_At(2 + Dx, 1);
            Assert.Equal(Met, Interacts[_Tile.interact.clock]);
        }

        [Fact]
        public void Feet_between_two_tile_lines_meet_nothing()
        {
            World(100, "......", "..h...", "######");
            // Five pixels above the line of the chair's row. Flying is entered next, as a standing
            // player would not rest at that height.
            Stand(new Vector2(X(2) + 8f, Y(1) + 5f), 1);
            Enter(Id.fly.standard);
            ply.phy.is_Refresh = true;
            Frames(1);
            Assert.False(Interacts[_Tile.interact.sit.right]);
        }
    }
}
