/*
 * Covers drinks drawn as two sprites, with steam or a flower in sprite 0 and the vessel in sprite
 * 1, next to vessels that are a single table picture. A test looks up an id from its path, puts it
 * in the world and draws it; animated cases set the step of the shared animation type by hand
 * before the draw, so no clock is involved. Icons go through a separate call that also reports
 * whether it drew anything special. The last test asks the Term methods to recognise vessel,
 * colour, flower and facing from the id alone.
 */
using Xunit;
using Zuno.Core;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Hot cups and their steam, vessels holding flowers: names, lifts, facing and frames.</summary>
    public class DrinkTests : GameFixture
    {
        readonly NatureWorld n;

        // Made after the fixture has pointed the engine at the repository's assets.
        public DrinkTests() { n = new NatureWorld(); }
        static int Id(string Path) => NatureWorld.Id(Path);
        Tile_Sprite__Animation A => n.ts.animation;
        Tile_Sprite__Drink D => n.ts._drink;

        [Theory]
        [InlineData("drink.cup.mug.white.hot_Right", 1, "Tile_Cup_Hot_1", "Tile_Cup_Mug", 5)]
        [InlineData("drink.cup.mug.white.hot_Right", 3, "Tile_Cup_Hot_3", "Tile_Cup_Mug", 5)]
        [InlineData("drink.hide.cup.mug.white.hot_Left", 4, "Tile_Cup_Hot_2", "Tile_Cup_Mug", 5)]
        [InlineData("drink.cup.tea.white.hot_Right", 2, "Tile_Cup_Hot_2", "Tile_Cup_Tea", 4)]
        [InlineData("drink.cup.eastern.hot", 4, "Tile_Cup_Hot_2", "Tile_Cup_Eastern", 4)]
        public void A_hot_cup_steams_back_and_forth_over_its_cup(string Path, int Step, string Steam, string Cup, int Lift)
        {
            int id = Id(Path);
            n.Put(3, 4, id);
            // The draw reads the current step, so it has to be set first. Steps 1 to 4 show frames
            // 1, 2, 3, 2, which is why step 4 expects Hot_2 and the loop has no jump.
            A.types[A._id.cup_Hot].step = Step;
            var s = n.Draw(3, 4, id);
            Assert.Equal((Steam, Cup), (s[0].name, s[1].name));
            Assert.Equal((0.5f, 1f), (s[0].alpha, s[1].alpha));
            Assert.Equal(_Palette.white, s[1].color);
            // The lift is a distance from the cup, 5 pixels for a mug and 4 for the tea and
            // eastern cups, so the check holds wherever the table row places the cup itself.
            Assert.Equal(s[1].position.y + Lift, s[0].position.y, 4);
            // The cup turns with its table row, steam and all.
            Assert.Equal(s[0].scale.x, s[1].scale.x);
        }

        [Theory]
        [InlineData("drink.cup.mug.white.hot_Right", "Tile_Cup_Hot_1", "Tile_Cup_Mug", 5f)]
        [InlineData("drink.cup.tea.white.hot_Right", "Tile_Cup_Hot_1", "Tile_Cup_Tea", 4f)]
        [InlineData("drink.cup.eastern.hot", "Tile_Cup_Hot_1", "Tile_Cup_Eastern", 4f)]
        [InlineData("drink.hide.cup.glass_Wine.red_Dark.flowers.single.yellow", "Tile_Combine_Flower_Single_Yellow_1", "Tile_Cup_Glass_Wine_Red_Dark", 3f)]
        [InlineData("drink.hide.cup.beer._left.flowers.rose.pink", "Tile_Combine_Rose_Pink", "Tile_Cup_Beer", 4f)]
        public void Drink_icons_show_the_first_frame(string Path, string Top, string Vessel, float Lift)
        {
            // No step is set here: an icon has no turn in the animation and shows frame 1 where
            // the picture has frames. Roses have a single picture and so no number.
            var s = n.Icon(Id(Path), out bool drawn, out _);
            Assert.True(drawn);
            Assert.Equal((Top, Vessel), (s[0].name, s[1].name));
            // Icon lifts need not match those in the world: the eastern cup raises its steam by 4
            // here, but a flower by 2 in the world test.
            Assert.Equal(s[1].position.y + Lift, s[0].position.y, 4);
        }

        [Theory]
        [InlineData("drink.hide.cup.mug.white._right.flowers.single.red", 1, "Tile_Combine_Flower_Single_Red_1", "Tile_Cup_Mug", 3)]
        [InlineData("drink.hide.cup.glass_Long.red.flowers.rose.white", 2, "Tile_Combine_Rose_White", "Tile_Cup_Glass_Long_Red", 3)]
        [InlineData("drink.hide.cup.glass_Long.yellow.flowers.step_2.yellow", 2, "Tile_Combine_Flower_Step_2_Yellow", "Tile_Cup_Glass_Long_Yellow", 3)]
        [InlineData("drink.hide.bottle.wine.brown_B_Brown_A.flowers.step_1.green", 2, "Tile_Combine_Flower_Step_1_Green", "Tile_Bottle_Wine_Brown_B_Brown_A", 8)]
        [InlineData("drink.hide.cup.eastern.flowers.rose.pink", 2, "Tile_Combine_Rose_Pink", "Tile_Cup_Eastern", 2)]
        [InlineData("drink.hide.cup.tea.white._left.flowers.single.blue", 2, "Tile_Combine_Flower_Single_Blue_3", "Tile_Cup_Tea", 2)]
        [InlineData("drink.hide.cup.glass_Juice.purple_B.flowers.single.white", 4, "Tile_Combine_Flower_Single_White_2", "Tile_Cup_Glass_Juice_Purple_B", 3)]
        [InlineData("drink.hide.bottle.wine.yellow_Black_White.flowers.single.green", 2, "Tile_Combine_Flower_Single_Green_3", "Tile_Bottle_Wine_Yellow_Black_White", 8)]
        public void A_vessel_holds_its_flower_raised_over_it(string Path, int Step, string Flower, string Vessel, int Lift)
        {
            int id = Id(Path);
            n.Put(3, 4, id);
            // For a single flower in this cell, step 1 gives frame 1, step 2 gives frame 3 and
            // step 4 gives frame 2. Roses and the step_1 and step_2 flowers ignore the step; the
            // number in those names is part of the picture's name.
            A.types[A._id.flower].step = Step;
            var s = n.Draw(3, 4, id);
            Assert.Equal((Flower, Vessel), (s[0].name, s[1].name));
            // The lift depends on the vessel and what it holds, not on the flower: 8 for the wine
            // bottles, 3 for the mug and glasses, 2 for the tea and eastern cups.
            Assert.Equal(s[1].position.y + Lift, s[0].position.y, 4);
            Assert.Equal(_Palette.white, s[1].color);
            // The table row's colour tints the flower only; the vessel picture already has its
            // colours and stays white.
            Assert.Equal(_Tile.tiles[id].sprite.color, s[0].color);
        }

        [Theory]
        [InlineData("drink.hide.cup.mug.white._right.flowers.single.red", 1f)]
        [InlineData("drink.hide.cup.mug.white._left.flowers.single.red", -1f)]
        [InlineData("drink.hide.cup.tea.white._left.flowers.rose.red", -1f)]
        [InlineData("drink.hide.cup.beer._left.flowers.step_1.white", -1f)]
        [InlineData("drink.hide.cup.beer._right.flowers.step_1.white", 1f)]
        public void A_turned_vessel_keeps_the_size_the_reset_gave_it(string Path, float Facing)
        {
            // The zoom's seam over-scale is on: the reset scale is a little over one.
            n.ts.sprite.scale_Offset = n.ts.sprite._scale_Offset.zoom;
            int id = Id(Path);
            n.Put(3, 4, id);
            var s = n.Draw(3, 4, id);
            // The flower in sprite 0 is never turned, so its scale still shows what the reset
            // gave.
            float reset = s[0].scale.x;
            Assert.True(reset > 1f);
            // Turning must change the sign and keep the size. Writing a bare -1 would lose the
            // over-scale and make left vessels slightly smaller than right ones.
            Assert.Equal(Facing * reset, s[1].scale.x, 5);
        }

        [Fact]
        public void Plain_vessels_are_their_table_pictures_and_take_no_special_icon()
        {
            foreach (var path in new[] { "drink.cup.mug.white.right", "drink.hide.cup.mug.white.left", "drink.cup.glass_Long.purple_B", "drink.carton.rectangle.milk.left",
                "drink.hide.carton.rectangle.lemon_Tea.right", "drink.bottle.wine.yellow_Black", "drink.cup.beer.right" })
            {
                int id = Id(path);
                n.Put(3, 4, id);
                // With no special drawing, the first sprite carries the table's name unchanged.
                Assert.Equal(_Tile.tiles[id].sprite_Name, n.Draw(3, 4, id)[0].name);
                n.Icon(id, out bool drawn, out _);
                Assert.False(drawn, path);
                // The same cell serves each path in turn, so it is emptied to keep one vessel from
                // affecting the next.
                n.tile.Clear(n.tiles, 3, 4, NatureWorld.Layer(id), true);
            }
        }

        [Fact]
        public void The_flower_and_facing_tests_take_a_vessel_apart_again()
        {
            int blue_Right = Id("drink.hide.cup.mug.white._right.flowers.single.blue"), blue_Left = Id("drink.hide.cup.mug.white._left.flowers.single.blue");
            // This test ignores the facing, so both mugs pass; the next line shows that the vessel
            // does count, as a tea cup with the same flower fails.
            Assert.True(D.Term_Cup_Mug_Combine_Flower_Single_Blue(blue_Right) && D.Term_Cup_Mug_Combine_Flower_Single_Blue(blue_Left));
            Assert.False(D.Term_Cup_Mug_Combine_Flower_Single_Blue(Id("drink.hide.cup.tea.white._right.flowers.single.blue")));
            Assert.True(D.Term_Cup_Mug_Combine_Right(blue_Right) && D.Term_Cup_Mug_Combine_Left(blue_Left) && !D.Term_Cup_Mug_Combine_Right(blue_Left));
            Assert.True(D.Term_Cup_Glass_Long_Combine_Rose_White(Id("drink.hide.cup.glass_Long.red.flowers.rose.white")));
            Assert.True(D.Term_Cup_Beer_Combine_Flower_Step_1_Green(Id("drink.hide.cup.beer._left.flowers.step_1.green")));
            Assert.True(D.Term_Cup_Glass_Long_Combine_Rose_Pink(Id("drink.hide.cup.glass_Long.purple_B.flowers.rose.pink")));
            // This one asks about the bottle's colours alone and holds whatever flower stands in
            // it.
            Assert.True(D.Term_Bottle_Combine_Red_Dark_Brown_B(Id("drink.hide.bottle.wine.red_Dark_Brown_B.flowers.step_2.white")));
        }
    }
}
