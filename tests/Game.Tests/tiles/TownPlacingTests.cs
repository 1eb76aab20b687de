/*
 * Plays a running game up to the point where a tile from the toolbar is placed, then checks the
 * tile and the sounds. The test puts an id in the first toolbar slot, looks near the player for a
 * cell that will take it, and makes the change there. The id found in the cell must be the one
 * Change__Direction gives, and exactly one of the two sounds must have played.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.Core;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>In play, a tile chosen in the toolbar and tapped into view: fires light with their own sound.</summary>
    public class TownPlacingTests : FlowFixture
    {
        static int Id(string Path) => Zuno.Tests.Tiles.NatureWorld.Id(Path);

        [Theory]
        [InlineData("village.campfire.blue.middle", true)]
        [InlineData("village.hide.torch.green.left", true)]
        [InlineData("workshop.light_Fire.brown_B_Dark__Yellow", true)]
        [InlineData("village.torch.wood.right", false)]
        [InlineData("village.straw_Block.red.yellow", false)]
        public void A_fire_tapped_into_view_lights_with_its_own_sound(string Path, bool Ignite)
        {
            var mag = To_Play_At_Rest();
            int id = Id(Path), d = _Tile.tiles[id].depth;
            var t = mag.tile;
            var start = mag.player.phy.position.tile;
            var bar = mag.ui.gameplay.toolbar;
            bar.slots[0].tile_id = id;
            bar.slot.id.select = 0;
            // Tries up to twelve cells, two to five columns to the right and one to three rows up,
            // and uses the first that accepts the tile.
            for (int dx = 2; dx < 6; dx++)
                for (int dy = 1; dy < 4; dy++)
                {
                    var cell = new Vector2(t.X__Loop((int)start.x + dx), (int)start.y + dy);
                    if (!t.change.Check_Add_Client(id, d, cell)) continue;
                    // Emptied just before the change, so that earlier sounds can't satisfy or
                    // spoil the check.
                    mag.sound.played.Clear();
                    t.change.Change(cell.TPS(), cell, false);
                    // A sided tile goes down as the twin the player's facing picks.
                    Assert.Equal(mag.converter.tile.Change__Direction(id), t.tiles[(int)cell.x, (int)cell.y, d].id);
                    // The pair checks both ways: a fire must ignite without the ordinary add
                    // sound, and other tiles must do the reverse.
                    Assert.Equal((Ignite, !Ignite), (mag.sound.played.Contains(_Sound._id.se.fire_Ignite), mag.sound.played.Contains(_Sound._id.se.tile_Add)));
                    return;
                }
            Assert.Fail("no room beside the player");
        }
    }
}
