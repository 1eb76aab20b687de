/*
 * Checks which picture, colour, position and light flag the nature objects get: flowers, plants in
 * droppings, mushrooms, seagrass, vines and corals. Most tests place tiles in a small world
 * through Put or Build, set the animation step or the night flag by hand, then call Draw and
 * compare the returned sprites or the state left in the cell. That order matters, because a draw
 * reflects the neighbours, step and night as they stand when it runs. The first test asks the
 * frame rule directly, and the icon test places no tile.
 */
using Xunit;
using Zuno.Core;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Flowers blinking in alternation, plants held in droppings, lights, seagrass in and out of water, vines.</summary>
    public class NatureObjectTests : GameFixture
    {
        /// <summary>
        /// xUnit makes a new instance of the class for each test case, so tiles placed by one data
        /// row do not reach the next.
        /// </summary>
        readonly NatureWorld n;

        // Made after the fixture has pointed the engine at the repository's assets.
        public NatureObjectTests() { n = new NatureWorld(); }
        /// <summary>
        /// The lookup takes the first leaf with exactly this path and throws when there is none, so
        /// a misspelt path fails here and not as a wrong picture later.
        /// </summary>
        static int Id(string Path) => NatureWorld.Id(Path);
        Tile_Sprite__Animation A => n.ts.animation;
        Tile_Sprite__Nature__Object O => n.ts._nature_Object;

        [Theory]
        [InlineData(0, 0, 2, 2)]
        [InlineData(1, 0, 2, 3)]
        [InlineData(0, 0, 4, 3)]
        [InlineData(1, 0, 4, 2)]
        [InlineData(5, 7, 1, 1)]
        [InlineData(5, 7, 3, 1)]
        [InlineData(5, 7, 0, 1)]
        public void Neighbouring_flowers_show_different_frames_on_the_long_steps(int X, int Y, int Step, int Frame)
        {
            // Odd steps and step 0 give frame 1 in the rows above. Steps 2 and 4 give frames 2 and
            // 3, swapped between neighbours: at step 2 cell (0,0) shows 2 and (1,0) shows 3, at
            // step 4 the reverse.
            Assert.Equal(Frame, O.Flower__Step(X, Y, Step));
        }

        [Fact]
        public void A_flower_bed_blinks_in_alternation_and_growth_steps_stay_still()
        {
            string red = "nature._object.flower.single.red", blue = "nature._object.flower._double.blue", bud = "nature._object.flower.step_2.yellow";
            n.Build(red + "@2,8 " + red + "@3,8 " + blue + "@4,8 " + bud + "@5,8");
            // The step belongs to the flower animation, not to a cell, so this one write applies
            // to all four flowers. At step 2 columns 2 and 4 show frame 2 and column 3 shows frame
            // 3.
            A.types[A._id.flower].step = 2;
            Assert.Equal("Tile_Flower_Single_Red_2", n.Draw(2, 8, Id(red))[0].name);
            Assert.Equal("Tile_Flower_Single_Red_3", n.Draw(3, 8, Id(red))[0].name);
            Assert.Equal("Tile_Flower_Double_Blue_2", n.Draw(4, 8, Id(blue))[0].name);
            // A growth step keeps its table picture, although a blinking flower in this odd column
            // would show frame 3.
            Assert.Equal(_Tile.tiles[Id(bud)].sprite_Name, n.Draw(5, 8, Id(bud))[0].name);
            // The flower keeps its table colour.
            Assert.Equal(_Tile.tiles[Id(red)].sprite.color, n.Draw(2, 8, Id(red))[0].color);
        }

        [Theory]
        [InlineData("nature._object.flower.single.green", 9, false, false)]
        [InlineData("nature._object.flower.single.green", 9, true, true)]
        [InlineData("nature._object.flower._double.blue", 6, false, true)]
        [InlineData("nature._object.hide.feces.pink_B.flowers.single.blue", 9, true, true)]
        [InlineData("nature._object.mushroom.light.yellow.small", 4, false, true)]
        [InlineData("nature._object.mushroom.light.yellow.small", 9, false, false)]
        public void A_light_plant_may_glow_at_night_or_below_the_horizon(string Path, int Y, bool Night, bool Glows)
        {
            n.Put(3, Y, Id(Path));
            // Night is set after the tile is placed, so the flag can only follow it through the
            // draw below, whose returned sprites are not needed. With the horizon at row 9, rows 4
            // and 6 glow by day and row 9 only at night.
            n.Night = Night;
            n.Draw(3, Y, Id(Path));
            Assert.Equal(Glows, n.tiles[3, Y, NatureWorld.Layer(Id(Path))].effect);
        }

        [Fact]
        public void A_flower_that_gives_no_light_leaves_the_light_flag_alone()
        {
            int red = Id("nature._object.flower.single.red");
            n.Put(3, 9, red);
            // The flag is raised by hand at a daytime sky row, where a light plant's draw would
            // lower it; a plain flower's draw must not write it at all.
            n.tiles[3, 9, NatureWorld.Layer(red)].Effect__Set(true);
            n.Draw(3, 9, red);
            Assert.True(n.tiles[3, 9, NatureWorld.Layer(red)].effect);
        }

        [Theory]
        [InlineData("nature._object.feces._brown_B.flower.single.yellow", 2, "Tile_Combine_Flower_Single_Yellow_2", "Tile_Feces_Combine_Brown_B")]
        [InlineData("nature._object.hide.feces.pink_B.flowers.rose.white", 2, "Tile_Combine_Rose_White", "Tile_Feces_Combine_Pink_B")]
        [InlineData("nature._object.hide.feces.green_A.flowers.step_2.red", 4, "Tile_Combine_Flower_Step_2_Red_3", "Tile_Feces_Combine_Green_A")]
        [InlineData("nature._object.hide.feces.brown_B.flower.step_1.blue", 1, "Tile_Combine_Flower_Step_1_Blue_1", "Tile_Feces_Combine_Brown_B")]
        public void A_dropping_holds_its_plant_raised_over_it(string Path, int Step, string Plant, string Holder)
        {
            int id = Id(Path);
            n.Put(4, 4, id);
            // Cell (4,4) is an even one, so steps 1, 2 and 4 ask for frames 1, 2 and 3. The rose
            // has a single picture, and its name carries no frame number.
            A.types[A._id.flower].step = Step;
            var s = n.Draw(4, 4, id);
            Assert.Equal((Plant, Holder), (s[0].name, s[1].name));
            // Sprite 0 is the plant and sprite 1 the dropping. The plant sits 3 units higher,
            // compared to 4 decimals, and it alone takes the table colour while the holder stays
            // white.
            Assert.Equal(s[1].position.y + 3f, s[0].position.y, 4);
            Assert.Equal(_Palette.white, s[1].color);
            Assert.Equal(_Tile.tiles[id].sprite.color, s[0].color);
        }

        [Fact]
        public void A_dropping_icon_shows_the_first_frame()
        {
            var s = n.Icon(Id("nature._object.feces._brown_B.flower.single.yellow"), out bool drawn, out _);
            Assert.True(drawn);
            Assert.Equal(("Tile_Combine_Flower_Single_Yellow_1", "Tile_Feces_Combine_Brown_B"), (s[0].name, s[1].name));
        }

        [Fact]
        public void Seagrass_sways_under_water_and_stands_still_out_of_it()
        {
            int grass = Id("nature._object.sea.seagrass.green"), water = Id("nature.element.water.blue_A");
            // Water and seagrass lie in different layers, so both fit in one cell. The plant in
            // row 5 stands on the one in row 4, which makes them top and bottom.
            n.Build("nature._object.sea.seagrass.green@3,4 nature._object.sea.seagrass.green@3,5 nature.element.water.blue_A@3,4 nature.element.water.blue_A@3,5");
            A.types[A._id.seagrass].step = 2;
            Assert.Equal("Tile_Seagrass_Green_Bottom_2", n.Draw(3, 4, grass)[0].name);
            Assert.Equal("Tile_Seagrass_Green_Top_2", n.Draw(3, 5, grass)[0].name);
            int layer = NatureWorld.Layer(grass);
            Assert.Equal(MyBehaviour.on, n.tiles[3, 5, layer].toggle.state);
            // Only the water id of the upper cell is emptied; the lower cell stays wet. The next
            // draw must therefore go by the plant's own cell, showing the static picture and
            // switching the toggle off.
            n.tiles[3, 5, NatureWorld.Layer(water)].Id__Set(0);
            Assert.Equal("Tile_Seagrass_Green_Static", n.Draw(3, 5, grass)[0].name);
            Assert.Equal(MyBehaviour.off, n.tiles[3, 5, layer].toggle.state);
        }

        [Theory]
        [InlineData("nature.element.land.plane.stone@3,5", "Tile_Vine_Bottom")]
        [InlineData("nature.element.land.plane.stone@3,5 nature._object.vine@3,3", "Tile_Vine_Middle")]
        [InlineData("nature.element.cloud@3,5", "Tile_Vine_Single")]
        [InlineData("nature._object.vine@3,3", "Tile_Vine_Top")]
        [InlineData("nature._object.vine@3,5", "Tile_Vine_Bottom")]
        public void A_vine_holds_on_to_a_solid_block_or_a_vine_above_but_not_to_a_platform(string Cells, string Name)
        {
            int vine = Id("nature._object.vine");
            // The vine under test stands at (3,4), so a cell at (3,5) is above it and one at (3,3)
            // below. Held from above only it is a bottom piece, held with a vine below a middle
            // one, with only a vine below a top one, and under a cloud it stays single.
            n.Put(3, 4, vine);
            n.Build(Cells);
            Assert.Equal(Name, n.Draw(3, 4, vine)[0].name);
        }

        [Theory]
        [InlineData("nature._object.sea.coral.white", true, false, true)]
        [InlineData("nature._object.sea.coral.white", false, false, false)]
        [InlineData("nature._object.sea.coral.white", false, true, true)]
        [InlineData("nature._object.sea.coral.pink", true, true, false)]
        public void A_light_coral_above_the_horizon_glows_only_while_water_covers_it_or_at_night(string Path, bool Water, bool Night, bool Glows)
        {
            int coral = Id(Path);
            n.Put(3, 9, coral);
            // Row 9 is the sky row, so without water or night the white coral stays dark. The pink
            // coral stays dark even with both, as it is not a light kind.
            if (Water) n.Put(3, 9, Id("nature.element.water.blue_A"));
            n.Night = Night;
            n.Draw(3, 9, coral);
            Assert.Equal(Glows, n.tiles[3, 9, NatureWorld.Layer(coral)].effect);
        }
    }
}
