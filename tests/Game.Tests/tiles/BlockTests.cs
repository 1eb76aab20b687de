/*
 * Checks how blocks are drawn: platforms by their neighbours, solid blocks without regard to them,
 * and cubes by size and shade. Tests place ids in a NatureWorld, draw one cell and compare the
 * names and colours of its layers, or ask for the menu icon. The last two tests cover the whole
 * range, one by trying Term_Cube on each block id and one by drawing random neighbourhoods through
 * Atlas_Cover.
 */
using System.Linq;
using Xunit;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Blocks: solid blocks in two colours, platforms joined only to equal platforms, cubes by size, colour and shade.</summary>
    public class BlockTests : GameFixture
    {
        readonly NatureWorld n;

        public BlockTests() { n = new NatureWorld(); }
        static int Id(string Path) => NatureWorld.Id("block." + Path);
        static Engine.Color C(string Path) => NatureWorld.Palette(Path);

        /// <summary>
        /// Cells are written as path@x,y. The suffix lists the open sides: the platform at x 0
        /// joins the one at x 11 across the seam, so top, bottom and right stay open. On row 9 the
        /// top counts as open.
        /// </summary>
        [Theory]
        [InlineData("_block.platform.blue_B@4,4 _block.platform.red@5,4 _block.platform.blue_B@6,4", 5, 4, "_Single")]
        [InlineData("_block.platform.red@0,4 _block.platform.red@11,4", 0, 4, "_Space_Top_Bottom_Right")]
        [InlineData("_block.platform.red@3,9 _block.platform.red@3,8", 3, 9, "_Space_Top_Left_Right")]
        [InlineData("_block.solid.red@3,3 _block.platform.red@4,3", 4, 3, "_Single")]
        public void A_platform_joins_only_equal_platforms_across_the_seam_and_not_past_the_rows(string Cells, int X, int Y, string Suffix)
        {
            foreach (var w in Cells.Split(' '))
            {
                var p = w.Split('@');
                var xy = p[1].Split(',');
                n.Put(int.Parse(xy[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(xy[1], System.Globalization.CultureInfo.InvariantCulture), Id(p[0]));
            }
            // The id is read back from the platform layer of the cell. The colours below are
            // fixed, so the cell under test has to hold a red platform in each row.
            int id = n.tiles[X, Y, _Tile.tiles[Id("_block.platform.red")].depth].id;
            var s = n.Draw(X, Y, id);
            Assert.Equal("Tile_Block_Platform_Back" + Suffix, s[0].name);
            Assert.Equal("Tile_Block_Platform_Front" + Suffix, s[1].name);
            Assert.Equal(C("_red._2_25"), s[0].color);
            Assert.Equal(C("_red._1_5"), s[1].color);
        }

        [Fact]
        public void A_solid_block_keeps_its_two_pictures_among_equal_blocks()
        {
            int id = Id("_block.solid.greenblue");
            // The drawn cell has equal blocks on both sides, yet its names carry no joining
            // suffix.
            n.Row(3, 5, 4, id);
            var s = n.Draw(4, 4, id);
            Assert.Equal(new[] { "Tile_Block_Solid_Back", "Tile_Block_Solid_Front" }, s.Take(2).Select(x => x.name));
            Assert.Equal(C("_greenblue._2_5"), s[0].color);
        }

        /// <summary>
        /// Only size 1 uses the same picture in the world and as an icon. The shade number in a
        /// path is not the palette's: pink_A._4 is drawn in _pink.a._2_25.
        /// </summary>
        [Theory]
        [InlineData("cube.size_1.white", "Tile_Cube", "Tile_Cube", "white")]
        [InlineData("cube.size_3.red._2", "Tile_Cube_3x", "Tile_Cube_3x_Slot", "_red._2")]
        [InlineData("cube.size_2.pink_A._4", "Tile_Cube_2x", "Tile_Cube_2x_Slot", "_pink.a._2_25")]
        [InlineData("cube.size_4.grey._3", "Tile_Cube_4x", "Tile_Cube_4x_Slot", "_grey._50")]
        [InlineData("cube.size_4.black", "Tile_Cube_4x", "Tile_Cube_4x_Slot", "_grey._85")]
        public void A_cube_shows_its_size_in_the_world_and_its_icon_and_one_colour(string Path, string World, string Icon, string Colour)
        {
            int id = Id(Path);
            n.Put(1, 5, id);
            var s = n.Draw(1, 5, id);
            Assert.Equal(World, s[0].name);
            Assert.Equal(C(Colour), s[0].color);
            var i = n.Icon(id, out bool drawn, out _);
            Assert.True(drawn);
            Assert.Equal(Icon, i[0].name);
            Assert.Equal(C(Colour), i[0].color);
        }

        [Fact]
        public void Only_cubes_cover_a_body()
        {
            var t = n.ts._block;
            var cubes = NatureWorld.Ids("block.cube.**");
            // Runs over all the block ids, so Term_Cube must also refuse platforms and solid
            // blocks.
            foreach (var (path, id) in NatureWorld.Leaves().Where(l => l.path.StartsWith("block.", System.StringComparison.Ordinal)))
                Assert.Equal(cubes.Contains(id), t.Term_Cube(id));
        }

        [Fact]
        public void Every_name_the_blocks_compose_is_in_their_atlas()
        {
            // The fixed seed repeats the same neighbourhoods on each run, so a missing name can be
            // reproduced. Spread 4 draws most ids from within four of a common base, which makes
            // related blocks meet often.
            var missing = Atlas_Cover.Missing(_Tile.slot_Type.block, Seed: 5, Trials: 200, Spread: 4);
            Assert.True(missing.Count == 0, "not in the atlas: " + string.Join(", ", missing));
        }
    }
}
