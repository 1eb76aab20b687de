/*
 * Checks the sprites, colours and fills that the nature element theme gives to trees, wood, water,
 * lava, fire, cloud and land. A test puts tiles into a small NatureWorld by id path, draws one
 * cell and reads its sprites back, index 0 being the back or first part and index 1 the front or
 * second. Neighbours decide joins and ends, so the grid must be filled before the draw. Where a
 * picture moves, the test sets the step of its animation type by hand first.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Trees and their crowns, grass, wood joins, water scrolling, lava frames and fire colours and lights.</summary>
    public class NatureElementTests : GameFixture
    {
        readonly NatureWorld n;

        // Made after the fixture has pointed the engine at the repository's assets.
        public NatureElementTests() { n = new NatureWorld(); }
        static int Id(string Path) => NatureWorld.Id(NatureWorld_Build.Path(Path));
        Tile_Sprite__Animation A => n.ts.animation;

        [Fact]
        public void A_tree_column_has_a_trunk_on_every_cell_and_a_crown_on_its_top_one()
        {
            // Entries are path@x,y: a green column at x 3 from y 4 to 6, and at x 6 a red tree
            // under a green one. The foot has a like tree above it, so its crown sprite is named
            // but hidden; at y 6 nothing follows and the crown shows.
            n.Build("tree.green_B@3,4 tree.green_B@3,5 tree.green_B@3,6 tree.red@6,4 tree.green_B@6,5");
            int tree = Id("tree.green_B");
            var foot = n.Draw(3, 4, tree);
            Assert.Equal(("Tile_Tree_Back_Bottom", "Tile_Tree"), (foot[0].name, foot[1].name));
            Assert.Equal(_Palette._green.b._3_75, foot[0].color);
            Assert.False(foot[1].Shown);
            var top = n.Draw(3, 6, tree);
            Assert.Equal(("Tile_Tree_Back_Top", "Tile_Tree_Top"), (top[0].name, top[1].name));
            Assert.Equal(_Palette._green.b._3, top[1].color);
            // A tree of another colour on top: the lower one shows its crown, the upper one stands on nothing of its own.
            var red = n.Draw(6, 4, Id("tree.red"));
            Assert.Equal(("Tile_Tree_Back_Bottom", "Tile_Tree_Top", _Palette._red._2), (red[0].name, red[1].name, red[1].color));
            Assert.Equal("Tile_Tree_Back_Bottom", n.Draw(6, 5, tree)[0].name);
        }

        /// <summary>
        /// With no neighbours a piece takes its free-standing form: single wood ends in Top_Single,
        /// fire uses frame 1. Colours are given as palette paths because an attribute cannot hold a
        /// colour value.
        /// </summary>
        [Theory]
        [InlineData("tree.white", "Tile_Tree_Back_Bottom", "Tile_Tree_Top", "_grey._20", "white")]
        [InlineData("wood.a.single.brown_B.solid", "Tile_Wood_A_Single_Back_Top_Single", "Tile_Wood_A_Single_Front_Top_Single", "_brown.b._4", "_brown.b._3")]
        [InlineData("wood.a._double.grey.platform", "Tile_Wood_A_Double_Back_Top", "Tile_Wood_A_Double_Front_Top", "_grey._60", "_grey._50")]
        [InlineData("grass.pink_B", "Tile_Grass_Back", "Tile_Grass_Front", "_pink.b._1", "_pink.b._2")]
        [InlineData("fire.orange.small", "Tile_Fire_Small_Back_1", "Tile_Fire_Small_Front_1", "_orange.a._3", "yellow")]
        public void Icons_are_drawn_without_neighbours_in_the_colours_of_the_id(string Path, string Back, string Front, string Colour_1, string Colour_2)
        {
            var s = n.Icon(Id(Path), out bool drawn, out _);
            Assert.True(drawn);
            Assert.Equal((Back, Front), (s[0].name, s[1].name));
            Assert.Equal((NatureWorld.Palette(Colour_1), NatureWorld.Palette(Colour_2)), (s[0].color, s[1].color));
        }

        [Fact]
        public void Wood_joins_its_own_kind_across_the_seam_and_upwards()
        {
            int wood = Id("wood.a.single.brown_B.solid");
            // Cells 11 and 0 touch, as the world is 12 wide. Along row 4 the run is 10, 11, 0:
            // cell 10 has only a right neighbour and is Left, 11 has both and is Middle, 0 has
            // only a left one and is Right. The piece at 11,5 makes 11,4 a Bottom.
            n.Build("wood.a.single.brown_B.solid@10,4 wood.a.single.brown_B.solid@11,4 wood.a.single.brown_B.solid@0,4 wood.a.single.brown_B.solid@11,5");
            Assert.Equal("Tile_Wood_A_Single_Back_Top_Left", n.Draw(10, 4, wood)[0].name);
            Assert.Equal("Tile_Wood_A_Single_Front_Bottom_Middle", n.Draw(11, 4, wood)[1].name);
            Assert.Equal("Tile_Wood_A_Single_Back_Top_Right", n.Draw(0, 4, wood)[0].name);
            int beam = Id("wood.a._double.brown_A.solid");
            // The beam joins upwards but not sideways: 5,4 has one above it and is Bottom, while
            // 6,4 has only 5,4 beside it and is still Top.
            n.Build("wood.a._double.brown_A.solid@5,4 wood.a._double.brown_A.solid@5,5 wood.a._double.brown_A.solid@6,4");
            Assert.Equal("Tile_Wood_A_Double_Front_Bottom", n.Draw(5, 4, beam)[1].name);
            Assert.Equal("Tile_Wood_A_Double_Front_Top", n.Draw(6, 4, beam)[1].name);
            // Wood B is one sprite that keeps the colour of its table row.
            int log = Id("wood.b.brown_A");
            n.Build("wood.b.brown_A@3,1 wood.b.brown_A@3,2");
            var lower = n.Draw(3, 1, log);
            Assert.Equal(("Tile_Wood_B_Bottom_Single", _Tile.tiles[log].sprite.color), (lower[0].name, lower[0].color));
            Assert.False(lower[1].Shown);
            Assert.Equal("Tile_Wood_B_Top_Single", n.Draw(3, 2, log)[0].name);
        }

        /// <summary>
        /// The ratio is (Step - 1) / 16: step 1 gives 0, step 5 gives 4 / 16 = 0.25 and step 16
        /// gives 15 / 16 = 0.9375.
        /// </summary>
        [Theory]
        [InlineData(1, 0f)]
        [InlineData(5, 0.25f)]
        [InlineData(16, 0.9375f)]
        public void Water_slides_its_two_sprites_along_one_tile_over_the_steps(int Step, float Ratio)
        {
            int water = Id("water.greenblue");
            n.Build("water.greenblue@4,6 water.greenblue@4,7");
            A.types[A._id.water].step = Step;
            var s = n.Draw(4, 7, water);
            Assert.Equal(("Tile_Water_Greenblue_Top", "Tile_Water_Greenblue_Top"), (s[0].name, s[1].name));
            Assert.Equal("Tile_Water_Greenblue_Bottom", n.Draw(4, 6, water)[0].name);
            s = n.Draw(4, 7, water);
            // The two fills add up to one tile. At step 5 they are 0.75 and 0.25, with the sprites
            // at x 4 and x -12.
            var a = n.tile.clss[4, 7].sprites[_Tile.depth.middle];
            Assert.Equal((1f - Ratio, Ratio), (a[0].fillAmount, a[1].fillAmount));
            Assert.True(a[1].invert && !a[0].invert);
            // The first part moves right by the share it lost, the second sits left of it, one tile to the left.
            Assert.Equal(Ratio * 16f, s[0].position.x, 3);
            Assert.Equal(-(1f - Ratio) * 16f, s[1].position.x, 3);
        }

        [Fact]
        public void Lava_shows_its_frame_and_its_depth_on_one_sprite()
        {
            int lava = Id("lava");
            // Row 8 is the last one filled and draws as Top at full brightness; row 4 has lava
            // above and below, so it draws as Middle, darkened to 0.7. Step 3 picks the _3 frame
            // for both.
            n.Fill(0, 11, 0, 8, lava);
            A.types[A._id.lava].step = 3;
            var s = n.Draw(5, 8, lava);
            Assert.Equal(("Tile_Lava_Top_3", 1f), (s[0].name, s[0].color.r));
            Assert.Equal(("Tile_Lava_Middle_3", 0.7f), (n.Draw(5, 4, lava)[0].name, n.Draw(5, 4, lava)[0].color.r));
        }

        /// <summary>
        /// The step changes the frame of both flames but the shade of the back one only: orange
        /// goes from _3 to _3_25 while its front stays yellow.
        /// </summary>
        [Theory]
        [InlineData("fire.orange.small", 1, "Tile_Fire_Small_Back_1", "_orange.a._3", "yellow")]
        [InlineData("fire.orange.small", 2, "Tile_Fire_Small_Back_2", "_orange.a._3_25", "yellow")]
        [InlineData("fire.red.middle", 2, "Tile_Fire_Middle_Back_2", "_red._3_25", "_orange.b._2_25")]
        [InlineData("fire.green.large", 1, "Tile_Fire_Large_Back_1", "_green.b._4", "_green.light")]
        [InlineData("fire.blue.small", 2, "Tile_Fire_Small_Back_2", "_blue.b._3", "_blue.light")]
        [InlineData("fire.purple.middle", 1, "Tile_Fire_Middle_Back_1", "_purple.b._2_75", "_purple._light._1")]
        public void A_fire_flickers_its_back_flame_between_two_shades(string Path, int Step, string Back, string Colour_Back, string Colour_Front)
        {
            n.Put(2, 2, Id(Path));
            A.types[A._id.fire].step = Step;
            var s = n.Draw(2, 2, Id(Path));
            Assert.Equal((Back, Back.Replace("Back", "Front", System.StringComparison.Ordinal)), (s[0].name, s[1].name));
            Assert.Equal((NatureWorld.Palette(Colour_Back), NatureWorld.Palette(Colour_Front)), (s[0].color, s[1].color));
        }

        [Fact]
        public void Fire_colours_other_themes_from_the_start_they_give_and_ignores_an_unknown_colour()
        {
            n.Put(2, 2, Id("fire.red.small"));
            var s = n.Draw(2, 2, Id("fire.red.small"));
            var e = n.ts._nature_Element;
            // The arguments are step, colour and first sprite index. Starting at 1, sprite 1 gets
            // blue's back shade for step 2 and sprite 2 its front shade, while sprite 0 keeps the
            // red already drawn.
            e.Fire__Color(2, e._fire.id.blue, 1);
            var c = n.Sprites(2, 2, _Tile.depth.front);
            Assert.Equal((s[0].color, _Palette._blue.b._3, _Palette._blue.light), (c[0].color, c[1].color, c[2].color));
            // Colour 5 matches no fire colour, so sprite 0 must keep its shade although the start
            // is 0.
            e.Fire__Color(1, 5, 0);
            Assert.Equal(c[0].color, n.Sprites(2, 2, _Tile.depth.front)[0].color);
        }

        /// <summary>
        /// Row 9 is above the horizon and row 8 below it, so by day only the lower fire glows, and
        /// at night the upper one does too.
        /// </summary>
        [Theory]
        [InlineData(9, false, false)]
        [InlineData(9, true, true)]
        [InlineData(8, false, true)]
        public void A_fire_may_glow_at_night_or_below_the_horizon(int Y, bool Night, bool Glows)
        {
            int fire = Id("fire.orange.small");
            n.Put(3, Y, fire);
            // Night has to be set before the draw, whose outcome is read back as the effect flag
            // in the front layer.
            n.Night = Night;
            n.Draw(3, Y, fire);
            Assert.Equal(Glows, n.tiles[3, Y, _Tile.depth.front].effect);
        }

        [Fact]
        public void An_element_no_test_claims_shows_its_table_picture()
        {
            int cloud = Id("cloud");
            // The cloud at 3,6 has a neighbour only on its right, so the name lists the three open
            // sides: top, bottom and left.
            n.Build("cloud@3,6 cloud@4,6");
            Assert.Equal("Tile_Cloud_Space_Top_Bottom_Left", n.Draw(3, 6, cloud)[0].name);
            // Land of the direction family beside a plane is drawn from the table.
            int left = Id("land.direction.snow.left");
            n.Put(7, 3, left);
            Assert.Equal(_Tile.tiles[left].sprite_Name, n.Draw(7, 3, left)[0].name);
        }
    }
}
