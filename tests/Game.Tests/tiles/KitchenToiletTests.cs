/*
 * Checks the pictures, colours and turning of kitchen and toilet furniture, by the neighbours, the
 * switch state and the animation clocks. Pieces are named by dotted paths; Build takes several as
 * path@column,row parted by spaces, Put takes one, and Draw redraws a cell and returns its sprites
 * in a fixed order that the tests index. States and clock steps have to be set before the draw
 * that should show them. The world is 12 columns wide and closes on itself, so columns 11 and 0
 * are neighbours.
 */
using System;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Cookers, counters, refrigerators, ovens, brooms and bins; closestools, bathroom cupboards, washers and the exhaust fan.</summary>
    public class KitchenToiletTests : GameFixture
    {
        readonly FurnishWorld f;
        /// <summary>
        /// Made in the constructor body, which runs after the base fixture's constructor; a field
        /// initialiser would run before it. xUnit creates a new instance for each test case, so no
        /// case sees another's furniture or switch states.
        /// </summary>
        public KitchenToiletTests() { f = new FurnishWorld(12, 6); }

        /// <summary>
        /// Constants, because the attributes below build their paths from them and attribute
        /// arguments must be known at compile time.
        /// </summary>
        const string k = "home.kitchen.", t = "home.toilet.";
        /// <summary>
        /// Turns a palette path into its colour. Test cases carry colours as text since an
        /// attribute can't hold a Color.
        /// </summary>
        static Color P(string Path) => NatureWorld.Palette(Path);
        static string Names(NatureWorld.Spr[] S) => FurnishWorld.Names(S);
        Tile_Sprite__Animation A => f.ts.animation;

        [Fact]
        public void Cookers_of_any_pot_join_into_one_stove_and_across_the_seam()
        {
            // Three different pots stand side by side in row 2, and a pair in row 4 lies at
            // columns 11 and 0, one on each side of the seam.
            f.Build(k + "cooker.kettle@3,2 " + k + "cooker.wok@4,2 " + k + "cooker.pan@5,2 " + k + "cooker.pot@11,4 " + k + "cooker.pot@0,4");
            Assert.Equal("Tile_Cooker_Stove_Left", f.Draw(3, 2, k + "cooker.kettle")[0].name);
            Assert.Equal("Tile_Cooker_Stove_Middle", f.Draw(4, 2, k + "cooker.wok")[0].name);
            Assert.Equal("Tile_Cooker_Stove_Right", f.Draw(5, 2, k + "cooker.pan")[0].name);
            // The pot is sprite 3, behind the stove, the knob and the flame in the order of
            // sprites; joining changes the stove alone.
            Assert.Equal("Tile_Cooker_Wok", f.Draw(4, 2, k + "cooker.wok")[3].name);
            // The left neighbour of column 0 is column 11, so this cooker is the right end of the
            // pair.
            Assert.Equal("Tile_Cooker_Stove_Right", f.Draw(0, 4, k + "cooker.pot")[0].name);
        }

        // The flame and the knob by switch state, the gear clock at step 3; a state the cooker lacks draws it off.
        [Theory]
        [InlineData(0, "Tile_Cooker_Fire", "_red._3")]
        [InlineData(1, "Tile_Cooker_Fire_Blue_3", "_blue.light")]
        [InlineData(2, "Tile_Cooker_Fire_Yellow_3", "_orange.b._3")]
        [InlineData(5, "Tile_Cooker_Fire", "_red._3")]
        public void A_cooker_burns_blue_or_yellow_on_the_gear_clock_and_an_unknown_state_is_off(int State, string Fire, string Knob)
        {
            f.Put(4, 2, k + "cooker.pot");
            // A damaged world can hold a state the switch would refuse; it reaches the cell unchecked here.
            f.tiles[4, 2, FurnishWorld.Layer(FurnishWorld.Id(k + "cooker.pot"))].toggle.state = State;
            // The burning flames end in the clock's step, here _3. The name for an unlit cooker
            // has no number, so states 0 and 5 give the same picture whatever the step.
            A.types[A._id.gear].step = 3;
            var s = f.Draw(4, 2, k + "cooker.pot");
            // Sprite 2 is the flame and sprite 1 the knob, whose colour follows the state too.
            Assert.Equal((Fire, P(Knob)), (s[2].name, s[1].color));
            Assert.Equal("Tile_Cooker_Button", s[1].name);
        }

        [Fact]
        public void The_cooker_icon_burns_blue_at_its_first_frame_on_a_lone_stove()
        {
            f.Build(k + "cooker.kettle@3,2 " + k + "cooker.kettle@4,2");
            // Drawn as part of a pair first, so the cell's sprites start out as a joined, unlit
            // stove.
            f.Draw(3, 2, k + "cooker.kettle");
            Assert.True(f.ts.Term_Sprite_Set_Type(FurnishWorld.Id(k + "cooker.kettle")));
            // Sprites reads the cell without drawing it again; a Draw here would bring back the
            // joined stove and lose the icon. The cooker was not switched on, so the blue flame
            // comes from the icon call.
            var s = f.Sprites(3, 2, FurnishWorld.Layer(FurnishWorld.Id(k + "cooker.kettle")));
            Assert.Equal("Tile_Cooker_Stove_Single Tile_Cooker_Button Tile_Cooker_Fire_Blue_1 Tile_Cooker_Kettle", Names(s));
        }

        // Single (one cell) and double (two cells, found by their left cell) bottom cupboards in one row; the top of the
        // cupboard at the asked column ends in the join word.
        [Theory]
        [InlineData("single.white@5 _double.red@3", 5, "_Single", "_Right")]
        [InlineData("single.white@5 _double.red@6", 5, "_Single", "_Left")]
        [InlineData("_double.red@5", 5, "_Double", "_Single")]
        [InlineData("_double.red@5 single.white@7", 5, "_Double", "_Left")]
        [InlineData("single.white@11 single.brown_B@0 _double.pink_A@1", 0, "_Single", "_Middle")]
        public void Bottom_cupboards_of_either_width_and_any_colour_join_into_one_counter(string Cells, int X, string Width, string Join)
        {
            foreach (var c in Cells.Split(' '))
            {
                // The part before @ is the width and body colour, the part after it the column.
                // The row is 2 throughout and every worktop is black, added to the path below.
                var p = c.Split('@');
                f.Put(int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture), 2, k + "cupboard_Bottom." + p[0] + ".black");
            }
            // The id is read back from the asked cell, as the list of cells doesn't say directly
            // which cupboard stands there.
            int id = f.tiles[X, 2, _Tile.depth.front].id;
            var s = f.Draw(X, 2, id);
            // The width word belongs to the cupboard itself, the join word to its neighbours. A
            // double at 3 covers 3 and 4, so the single at 5 touches it on the left and becomes
            // Right; a double at 6 makes it Left.
            Assert.Equal("Tile_Cupboard_Bottom" + Width + "_Top" + Join, s[2].name);
            // The worktop's colour comes from the black at the end of the path, so it is the same
            // for white, red, pink and brown bodies.
            Assert.Equal(P("_grey._85"), s[2].color);
        }

        [Fact]
        public void Wall_cupboards_never_join_and_toilet_cupboards_take_the_kitchen_colours()
        {
            // Two equal wall cupboards stand side by side, the closest case for a join; their
            // names must still hold no join word.
            f.Build(k + "cupboard_Top.single.green_A@3,4 " + k + "cupboard_Top.single.green_A@4,4 " + t + "cupboard.single.green_A@3,1 " + k + "cupboard_Top._double.purple_B@6,4");
            var wall = f.Draw(3, 4, k + "cupboard_Top.single.green_A");
            var toilet = f.Draw(3, 1, t + "cupboard.single.green_A");
            Assert.Equal("Tile_Cupboard_Top_Single_Back Tile_Cupboard_Top_Single_Front", Names(wall));
            Assert.Equal("Tile_Cupboard_Toilet_Single_Back Tile_Cupboard_Toilet_Single_Front", Names(toilet));
            Assert.Equal((P("_green.a._3"), P("_green.a._4")), (toilet[0].color, toilet[1].color));
            // Compared with the kitchen cupboard as well as with fixed colours, so a change made
            // to one of the two palettes alone is caught.
            Assert.Equal((wall[0].color, wall[1].color), (toilet[0].color, toilet[1].color));
            Assert.Equal((P("_purple.b._1_5"), P("_purple.b._2_25")), (f.Draw(6, 4, k + "cupboard_Top._double.purple_B")[0].color, f.Draw(6, 4, k + "cupboard_Top._double.purple_B")[1].color));
        }

        [Theory]
        [InlineData(k + "refrigerator.greenblue", "Tile_Refrigerator_Bottom Tile_Refrigerator_Top_Back Tile_Refrigerator_Top_Front", "_grey._85 _greenblue._2_5 _greenblue._1_5")]
        [InlineData(k + "broom.right.soft.yellow.black", "Tile_Broom_Soft_Back Tile_Broom_Soft_Middle Tile_Broom_Soft_Front", "_orange.b._3 _yellow._3 _grey._85")]
        [InlineData(k + "hide.broom.left._color.purple", "Tile_Broom_Color_Back Tile_Broom_Color_Middle Tile_Broom_Color_Front", "_grey._95 _purple.b._2_75 _purple.light")]
        [InlineData(k + "bin.blue_B", "Tile_Kitchen_Bin_Back Tile_Kitchen_Bin_Front Tile_Kitchen_Bin_Bag", "_blue.b._2_5 _blue.b._2 _grey._85")]
        public void Refrigerators_brooms_and_bins_show_their_parts_in_their_colours(string Path, string Names_, string Colours)
        {
            f.Put(4, 4, Path);
            var s = f.Draw(4, 4, Path);
            Assert.Equal(Names_, Names(s));
            var c = Colours.Split(' ');
            // Runs over the expected colours, in sprite order, so a case must list one colour for
            // each part it wants checked.
            for (int n = 0; n < c.Length; n++) Assert.Equal(P(c[n]), s[n].color);
        }

        [Fact]
        public void A_left_broom_is_the_right_one_turned_round_by_its_row_and_a_hard_broom_is_its_table_picture()
        {
            f.Build(k + "broom.right.soft.brown_B.red@3,4 " + k + "hide.broom.left.soft.brown_B.red@5,4 " + k + "hide.broom.left.hard.brown_B@7,4");
            var right = f.Draw(3, 4, k + "broom.right.soft.brown_B.red");
            var left = f.Draw(5, 4, k + "hide.broom.left.soft.brown_B.red");
            Assert.Equal(Names(right), Names(left));
            // Both brooms use the same picture names, so the sign of the x scale is the only thing
            // that tells left from right. Take(3) limits the check to the three parts of the
            // broom.
            Assert.True(right[0].scale.x > 0 && left.Take(3).All(s => s.scale.x < 0));
            // A table picture is named by the tile's path with slashes, unlike the Tile_ names of
            // pieces put together from parts.
            Assert.Equal("home/kitchen/hide/broom/left/hard/brown_B", Names(f.Draw(7, 4, k + "hide.broom.left.hard.brown_B")));
        }

        [Theory]
        [InlineData(0, "Tile_Microwave_Oven_Red_1")]
        [InlineData(1, "Tile_Microwave_Oven_Red_2")]
        public void A_microwave_oven_shows_its_switch_state_in_its_table_colour(int State, string Name)
        {
            f.Put(4, 2, k + "microwave_Oven.red");
            f.State(4, 2, k + "microwave_Oven.red", State);
            var s = f.Draw(4, 2, k + "microwave_Oven.red");
            // Picture numbers start at 1 and states at 0, so state 0 shows _1 and state 1 shows
            // _2.
            Assert.Equal((Name, _Tile.tiles[FurnishWorld.Id(k + "microwave_Oven.red")].sprite.color), (s[0].name, s[0].color));
        }

        // Door frames by switch state, the washer clock at step 2: running shakes the door a quarter pixel.
        [Theory]
        [InlineData(0, "Tile_Washer_Grey_Dark_Back_Off Tile_Washer_Grey_Dark_Front_Close", 0f)]
        [InlineData(1, "Tile_Washer_Grey_Dark_Back_On Tile_Washer_Grey_Dark_Front_2", 0.25f)]
        [InlineData(2, "Tile_Washer_Grey_Dark_Back_Off Tile_Washer_Grey_Dark_Front_Close", 0f)]
        [InlineData(3, "Tile_Washer_Grey_Dark_Back_Off Tile_Washer_Grey_Dark_Front_Open", 0f)]
        public void A_washer_runs_shaking_its_door_or_stands_closed_or_open(int State, string Names_, float Shake)
        {
            f.Put(4, 2, t + "washer.grey_Dark");
            f.State(4, 2, t + "washer.grey_Dark", State);
            // Set for each state, though only the running washer, state 1, shows the step in its
            // door picture.
            A.types[A._id.washer].step = 2;
            var s = f.Draw(4, 2, t + "washer.grey_Dark");
            Assert.Equal(Names_, Names(s));
            // Measured from the back to the door, which cancels the cell's own position and leaves
            // the shake alone.
            Assert.Equal(Shake, s[1].position.x - s[0].position.x, 3);
        }

        [Fact]
        public void A_washer_in_a_state_it_lacks_draws_closed_and_off_even_in_a_cell_that_held_a_cooker()
        {
            int d = _Tile.depth.front;
            f.Build(k + "cooker.pot@4,2 " + t + "washer.white@7,2");
            // The cooker burns when it is drawn, so the display cell holds a lit flame and a knob
            // before the washer takes it over.
            f.State(4, 2, k + "cooker.pot", 1);
            f.Draw(4, 2, k + "cooker.pot");
            // A damaged world can hold a state the switch would refuse; it reaches the cell unchecked here.
            f.tiles[7, 2, d].toggle.state = 5;
            // The washer drawn into the display cell the cooker was just drawn in.
            f.ts._Set(f.tiles, d, 7, 2, 4, 2, false);
            // Read at 4,2, where the washer from 7,2 was drawn. The two names show that the
            // cooker's extra parts are gone and that state 5 falls back to closed and off.
            Assert.Equal("Tile_Washer_White_Back_Off Tile_Washer_White_Front_Close", Names(f.Sprites(4, 2, d)));
        }

        [Fact]
        public void A_closestool_is_its_table_picture_until_touched_then_flushes_its_water_and_a_left_one_uses_the_right_pictures()
        {
            f.Build(t + "closestool.yellow.front@3,2 " + t + "hide.closestool.white.left@6,2");
            Assert.Equal("home/toilet/closestool/yellow/front", Names(f.Draw(3, 2, t + "closestool.yellow.front")));
            // The same point is given twice, in pixels and in cells, at 16 pixels a cell: the
            // middle of cell 3,2 is 3.5, 2.5 in cells and 56, 40 in pixels. Changing one without
            // the other would aim at two places.
            Assert.True(f.ts.state.Term_Action_State(new Vector2(3.5f * 16f, 2.5f * 16f), new Vector2(3.5f, 2.5f), true));
            Assert.Equal("Tile_Closestool_Front_Yellow Tile_Closestool_Front_Water_1", Names(f.Draw(3, 2, t + "closestool.yellow.front")));
            f.ts.state.Term_Action_State(new Vector2(6.5f * 16f, 2.5f * 16f), new Vector2(6.5f, 2.5f), true);
            // The water's step is kept in the cell and not in a shared clock, so setting it to 3
            // moves this closestool alone to Water_3.
            f.tiles[6, 2, _Tile.depth.front].state.step = 3;
            var left = f.Draw(6, 2, t + "hide.closestool.white.left");
            Assert.Equal("Tile_Closestool_Right_White Tile_Closestool_Right_Water_3", Names(left));
            Assert.True(left[0].scale.x < 0 && left[1].scale.x < 0);
        }

        // The exhaust fan turns one picture round: mirrored, half a turn, three quarters, then as it is.
        [Theory]
        [InlineData(1, -1f, 0f)]
        [InlineData(2, 1f, 180f)]
        [InlineData(3, 1f, 270f)]
        [InlineData(4, 1f, 0f)]
        public void The_exhaust_fan_turns_its_blades_on_the_gear_clock(int Step, float Scale_Sign, float Angle)
        {
            f.Put(4, 2, t + "fan_Exhaust.white");
            A.types[A._id.gear].step = Step;
            var s = f.Draw(4, 2, t + "fan_Exhaust.white")[0];
            // The angle is brought into the range from 0 up to 360 before comparing, so a turn
            // stored as -90 matches 270. Only the sign of the scale counts, which tells the
            // mirrored step 1 from the upright step 4.
            Assert.Equal((Scale_Sign, Angle), (MathF.Sign(s.scale.x), (s.angle % 360f + 360f) % 360f));
        }
    }
}
