/*
 * Checks the layers that NatureWorld.Icon hands back for animal ids, by sprite name and by colour.
 * Each theory turns a table path into an id, asks for its icon, requires the drawn flag and then
 * compares the layers by index. The order of the layers is therefore part of what is checked, not
 * just which pictures occur.
 */
using Engine;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Tiles
{
    /// <summary>The animal icons, coloured part by part; the animals that have none show their table picture.</summary>
    public class AnimalIconTests : GameFixture
    {
        readonly NatureWorld n;

        // Made after the fixture has pointed the engine at the repository's assets.
        public AnimalIconTests() { n = new NatureWorld(); }

        /// <summary>
        /// The three names stand in layer order: body back at 0, body front at 1, and the front or
        /// eyes at 2, which must stay white whatever the animal's colour.
        /// </summary>
        [Theory]
        [InlineData("nature.animal.sparrow.purple", "Objects_Slot_Sparrow_Body_Back", "Objects_Slot_Sparrow_Body_Front", "Objects_Slot_Sparrow_Front")]
        [InlineData("nature.animal.fish.small.white", "Objects_Slot_Fish_Small_Body_Back", "Objects_Slot_Fish_Small_Body_Front", "Objects_Slot_Fish_Small_Eyes")]
        [InlineData("nature.animal.fish.middle.yellow", "Objects_Slot_Fish_Middle_Body_Back", "Objects_Slot_Fish_Middle_Body_Front", "Objects_Slot_Fish_Middle_Eyes")]
        [InlineData("nature.animal.crab.white", "Objects_Slot_Crab_Body_Back", "Objects_Slot_Crab_Body_Front", "Objects_Slot_Crab_Eyes")]
        public void An_icon_names_its_parts_and_colours_the_body(string Path, string Back, string Front, string Third)
        {
            var s = n.Icon(NatureWorld.Id(Path), out bool drawn, out _);
            Assert.True(drawn);
            Assert.Equal((Back, Front, Third), (s[0].name, s[1].name, s[2].name));
            Assert.Equal(_Palette.white, s[2].color);
            // The crab has no arm of its own and takes the default, so a new row without an arm
            // would be held to the crab's grey and white.
            var (b, f) = Path switch
            {
                "nature.animal.sparrow.purple" => (_Palette._purple.b._2, _Palette._purple.b._0_5),
                "nature.animal.fish.small.white" => (_Palette._grey._15, _Palette.white),
                "nature.animal.fish.middle.yellow" => (_Palette._orange.b._2, _Palette._yellow._3),
                _ => (_Palette._grey._30, _Palette.white),
            };
            Assert.Equal((b, f), (s[0].color, s[1].color));
        }

        /// <summary>
        /// Attribute arguments must be constants, so the colours are given as palette paths and
        /// looked up when the test runs.
        /// </summary>
        [Theory]
        [InlineData("nature.animal.turtle.skin.yellow__Brown_B", "Objects_Slot_Turtle_Body_Skin", "_brown.b._2", "_orange.b._3", "_yellow._3")]
        [InlineData("nature.animal.turtle.green_A.brown_A__Brown_A", "Objects_Slot_Turtle_Body_Green_B", "_brown.a._2", "_brown.a._4", "_brown.a._3")]
        [InlineData("nature.animal.turtle.grey.grey__Grey", "Objects_Slot_Turtle_Body_Grey", "_grey._60", "_grey._75", "_grey._60")]
        public void A_turtle_wears_its_body_picture_under_a_shell_of_three_colours(string Path, string Body, string Bottom, string Top_Back, string Top_Front)
        {
            var s = n.Icon(NatureWorld.Id(Path), out bool drawn, out _);
            Assert.True(drawn);
            Assert.Equal((Body, "Objects_Slot_Turtle_Shell_Bottom", "Objects_Slot_Turtle_Shell_Top_Back", "Objects_Slot_Turtle_Shell_Top_Front"),
                (s[0].name, s[1].name, s[2].name, s[3].name));
            // Layer 0, the body picture, stays white; only the three shell layers take palette
            // colours. The grey turtle uses _grey._60 for both the bottom and the top front.
            Assert.Equal((_Palette.white, NatureWorld.Palette(Bottom), NatureWorld.Palette(Top_Back), NatureWorld.Palette(Top_Front)), (s[0].color, s[1].color, s[2].color, s[3].color));
        }
    }
}
