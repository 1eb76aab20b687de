using Engine;
using Xunit;

namespace Zuno.Tests.Player
{
    /// <summary>A tile built in the cell the player stands in, on the ground.</summary>
    public class BuildInCellTests : PhysicsFixture
    {
        // A block on a floor of its kind takes the top face of the block under it, so only the lift keeps the body up.
        [Theory]
        [InlineData("mid", 1, 2)]
        [InlineData("seam", 1, 2)]
        [InlineData("under a block", 2, 3)]
        public void A_block_built_in_the_players_cell_sets_it_on_top_where_it_stands_and_is_saved(string Where, int Stack, int Top)
        {
            Play();
            int x = Where == "seam" ? W - 3 : 100;
            World(x, Stack == 2 ? new[] { "......", "..#...", "......", "######" } : new[] { "......", "......", "######" });
            Idle_At(2, 1);
            Add(Block, 2, 1);
            Frames(30);
            Assert.Equal(new Vector2(X(2) + 8f, Y(Top)), ply.phy.position.world);
            Assert.True(ply.phy.contact.bottom, "the body stands");
            Assert.Equal(Id.idle.standard, ply.state);
            var saved = mag.data.auto_Save.player_Position;
            Assert.Equal((Cx(2), Cy(Top)), ((int)saved.x, (int)saved.y));
        }

        // Glass is a solid block as a tile but lets the body through once placed, as a pass-through plane.
        [Fact]
        public void Glass_built_in_the_players_cell_leaves_it_standing_on_the_floor()
        {
            Play();
            int glass = 0;
            while (!mag.tile_Sprite._home_Window.Term__Glass__Border__Plane(glass)) glass++;
            World(100, "......", "......", "......", "######");
            Idle_At(2, 1);
            Add(glass, 2, 1);
            Frames(10);
            Add(glass, 2, 2);
            Frames(10);
            Assert.Equal(Y(1), ply.phy.position.world.y);
            Assert.True(ply.phy.contact.bottom, "the body stands");
            Assert.Equal(Id.idle.standard, ply.state);
        }
    }
}
