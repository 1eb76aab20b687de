/*
 * Puts a stand holding a trumpet in the world, has a squatting, empty-handed player pick from it,
 * and checks that the cell, the player's state and the hand all agree with the pick-up table.
 */
using Engine;
using Xunit;
using Zuno.Data;
using Zuno.Tests.Player;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>A trumpet taken from its stand by a squatting player: the stand stays behind empty and the trumpet is in hand.</summary>
    public class StagePickTests : PhysicsFixture
    {
        const string air = "..........", floor = "##########";

        [Theory]
        [InlineData("stage.trumpet.stand._column.trumpet.golden", "stage.trumpet.stand.column")]
        [InlineData("stage.hide.trumpet.stand._rocket.trumpet.pink_A__Red", "stage.trumpet.stand.rocket")]
        public void A_trumpet_taken_from_its_stand_leaves_the_empty_stand(string Joint, string Empty)
        {
            int joint = NatureWorld.Id(Joint), empty = NatureWorld.Id(Empty);
            Play();
            int trumpet = mag.converter.dressing.Pick_Up__Tile_To_Handheld(joint);
            // Rules out a missing table entry: if the joint mapped to the empty hand, the last
            // check would pass with nothing taken.
            Assert.NotEqual(_Dressing._id.handheld.empty.standard, trumpet);
            World(100, air, air, air, floor);
            Add(joint, 4, 1);
            Idle_At(4, 1);
            ply.Handheld__Change(_Dressing._id.handheld.empty.standard);
            ply.handheld_Tile_Id = _Tile.id.empty;
            Engine.Input.FeedKey(Key.Down, true);
            Frames(1);
            Hold(1, Key.X);
            Assert.Equal(Id.pick.handheld.up, ply.state);
            // Looked up on the joint's own layer, so the empty stand must replace the joint there
            // and not appear beside it.
            Assert.Equal(empty, Grid.tiles[Cx(4), Cy(1), _Tile.tiles[joint].depth].id);
            Assert.Equal(trumpet, ply.dressing_Id[_Dressing._type.handheld]);
            Engine.Input.FeedKey(Key.Down, false);
            Frames(1);
        }
    }
}
