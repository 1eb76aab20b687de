/*
 * Checks household furniture whose look depends on more than its id: the time, the day, a switch
 * state, an animation step or the night. A test puts a piece by its path, sets that input and then
 * draws, since the sprites are worked out at draw time; f.Draw returns them in layer order.
 * Animation steps are set by hand through A, so no time has to pass. The clock source and the
 * calendar day are static and would reach other tests, so the tests that change them put them back
 * in a finally block.
 */
using System;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tiles;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Switches, clocks showing the play screen's time, calendars showing today, tissue boxes, lamps, fans and air conditioners.</summary>
    public class HouseholdTests : GameFixture
    {
        readonly FurnishWorld f;
        public HouseholdTests() { f = new FurnishWorld(12, 6); }

        const string o = "home._object.";
        static Color P(string Path) => NatureWorld.Palette(Path);
        static string Names(NatureWorld.Spr[] S) => FurnishWorld.Names(S);
        Tile_Sprite__Animation A => f.ts.animation;
        /// <summary>
        /// Brings an angle into the range from 0 up to, but not including, 360. In C# % keeps the
        /// sign, so -105 stays -105, becomes 255 when 360 is added, and the last % leaves it; 360
        /// becomes 0.
        /// </summary>
        static float Turn(float Angle) => (Angle % 360f + 360f) % 360f;

        // The time as the play screen's clock reads it from the computer.
        void Time(int Hour, int Minute)
        {
            var gp = f.w.mag.ui.gameplay;
            gp.mag ??= f.w.mag;
            // Now has to be replaced before Clock__Update, which takes the time from it. The date
            // plays no part in the expected angles.
            UI__Gameplay.Now = () => new DateTime(2024, 5, 1, Hour, Minute, 0);
            gp.Clock__Update();
        }

        // At half past three the minute hand points down and the hour hand halfway between three and four: each hand
        // turned by what it shows, whichever sprite it is.
        [Theory]
        [InlineData(o + "clock.standard.circle.size_2.white.green_A", "Tile_Clock_2x_Hand_Minute", "Tile_Clock_2x_Hand_Clock")]
        [InlineData(o + "clock.old.hang.brown_B_Dark", "Tile_Clock_Old_Hang_Hand_Minute", "Tile_Clock_Old_Hang_Hand_Clock")]
        [InlineData(o + "clock.old.upright.brown_B_Light", "Tile_Clock_Old_Upright_Hand_Minute", "Tile_Clock_Old_Upright_Hand_Clock")]
        public void Clock_hands_show_the_time_of_the_play_screen(string Path, string Minute_Hand, string Hour_Hand)
        {
            try
            {
                f.Put(4, 4, Path);
                Time(15, 30);
                var s = f.Draw(4, 4, Path);
                // Angles run counter-clockwise, so the hour hand, 3.5 * 30 = 105 degrees past
                // twelve, is at -105, which Turn makes 255. The minute hand, 30 * 6 = 180, is the
                // same either way. Hands are found by name, so their layer does not matter.
                Assert.Equal(180f, Turn(Array.Find(s, x => x.name == Minute_Hand).angle), 2);
                Assert.Equal(255f, Turn(Array.Find(s, x => x.name == Hour_Hand).angle), 2);
                // The icon is three o'clock.
                Assert.True(f.ts.Term_Sprite_Set_Type(FurnishWorld.Id(Path)));
                s = f.Sprites(4, 4, _Tile.depth.front);
                // Three o'clock is 0 for the minute hand and -90, so 270, for the hour hand,
                // though the play screen still says 15:30.
                Assert.Equal(0f, Turn(Array.Find(s, x => x.name == Minute_Hand).angle), 2);
                Assert.Equal(270f, Turn(Array.Find(s, x => x.name == Hour_Hand).angle), 2);
            }
            finally { UI__Gameplay.Now = () => DateTime.Now; }
        }

        [Fact]
        public void A_pendulum_clock_swings_only_while_switched_on_its_small_hands_sized_and_raised()
        {
            string path = o + "clock.old.hang.brown_A_Dark";
            f.Put(4, 4, path);
            // Step 5 is in force for both draws: switched off, the pendulum stays at frame 1;
            // switched on, it shows frame 3. The state decides whether the step counts.
            A.types[A._id.clock_Pendulum].step = 5;
            Assert.Equal("Tile_Clock_Old_Hang_Pendulum_Brown_A_Dark_1", f.Draw(4, 4, path)[1].name);
            f.State(4, 4, path, 1);
            var s = f.Draw(4, 4, path);
            Assert.Equal("Tile_Clock_Old_Hang_Standard_Brown_A_Dark Tile_Clock_Old_Hang_Pendulum_Brown_A_Dark_3 Tile_Clock_Old_Hang_Hand_Clock Tile_Clock_Old_Hang_Hand_Minute", Names(s));
            var hand = f.w.Sprite(4, 4, _Tile.depth.front, 2);
            // The height is measured from sprite 0, the case, so the cell's place in the world
            // drops out and only the 1.5 raise is left.
            Assert.Equal((8, 8, 1.5f), (hand.width, hand.height, s[2].position.y - s[0].position.y));
            Assert.Equal(P("_grey._95"), s[3].color);
        }

        // Every board and ring in its colour: a see-through clock's board is white and its ring the black or white of
        // its name, whatever clock was drawn in the cell before it.
        [Theory]
        [InlineData(o + "clock.standard.circle.size_1.yellow.red", "Tile_Clock_1x_Circle_Board", "_yellow._3", "red", "_grey._95")]
        [InlineData(o + "clock.standard.transparent.size_1.black", "Tile_Clock_1x_Board", "white", "_grey._95", "_grey._95")]
        [InlineData(o + "clock.standard.transparent.size_1.white", "Tile_Clock_1x_Board", "white", "white", "white")]
        [InlineData(o + "clock.standard.transparent.size_2.black", "Tile_Clock_2x_Board", "white", "_grey._95", "_grey._95")]
        [InlineData(o + "clock.standard.square.size_1.white.pink", "Tile_Clock_1x_Square_Board", "white", "_pink.b._2", "_grey._95")]
        public void Clock_faces_rings_and_hands_take_their_colours_after_any_other_clock(string Path, string Board, string Board_Colour, string Ring, string Hands)
        {
            f.Build(o + "clock.standard.circle.size_1.white.red@2,4 " + Path + "@6,4");
            f.Draw(2, 4, o + "clock.standard.circle.size_1.white.red");
            int d = _Tile.depth.front;
            // Draws the record at 6, 4 into the sprites of cell 2, 4, which still hold the white
            // and red clock. A colour the second clock failed to set would stay from the first,
            // such as its red ring.
            f.ts._Set(f.tiles, d, 6, 4, 2, 4, false);
            var s = f.Sprites(2, 4, d);
            Assert.Equal((Board, P(Board_Colour)), (s[0].name, s[0].color));
            Assert.Equal(P(Ring), s[1].color);
            Assert.Equal(P(Hands), s[2].color);
            Assert.Equal(P(Hands), s[3].color);
        }

        // Today's day: one digit in the middle, or two either side of it; a day out of the month's range is its nearest end.
        [Theory]
        [InlineData(7, "Tile_Calendar_Day_Number", "Tile_Calendar_Day_Number_7", 0f)]
        [InlineData(31, "Tile_Calendar_Day_Number_3", "Tile_Calendar_Day_Number_1", -2f)]
        [InlineData(0, "Tile_Calendar_Day_Number", "Tile_Calendar_Day_Number_1", 0f)]
        [InlineData(40, "Tile_Calendar_Day_Number_3", "Tile_Calendar_Day_Number_1", -2f)]
        public void The_day_calendar_shows_today_in_its_digits(int Day, string Tens, string Units, float Tens_X)
        {
            int before = Global.calendar.day;
            try
            {
                Global.calendar.day = Day;
                string path = o + "calendar.day.chinese_Red";
                f.Put(4, 4, path);
                var s = f.Draw(4, 4, path);
                Assert.Equal(("Tile_Calendar_Day_Chinese_Red", Tens, Units), (s[0].name, s[1].name, s[2].name));
                // Positions are relative to the board. Day 31 puts the tens digit at -2; day 7
                // leaves sprite 1 at 0 under the name without a digit. Days 0 and 40 become 1 and
                // 31.
                Assert.Equal((Tens_X, -0.5f), (s[1].position.x - s[0].position.x, s[2].position.y - s[0].position.y));
                var digit = f.w.Sprite(4, 4, _Tile.depth.front, 2);
                Assert.Equal((3, 5, P("_green.b._4")), (digit.width, digit.height, s[2].color));
            }
            finally { Global.calendar.day = before; }
        }

        // The turn step 1 to 12 of a turning fan: the blade's view and whether it faces the other way, and the body's frame.
        [Theory]
        [InlineData(2, 1, "Tile_Fan_Stand_Dynamic_Small_Blade_1_2", 1, "Tile_Fan_Stand_Dynamic_Small_Blue_A_1")]
        [InlineData(2, 4, "Tile_Fan_Stand_Dynamic_Small_Blade_3_2", 1, "Tile_Fan_Stand_Dynamic_Small_Blue_A_3")]
        [InlineData(2, 8, "Tile_Fan_Stand_Dynamic_Small_Blade_2_2", -1, "Tile_Fan_Stand_Dynamic_Small_Blue_A_4")]
        [InlineData(2, 10, "Tile_Fan_Stand_Dynamic_Small_Blade_3_2", -1, "Tile_Fan_Stand_Dynamic_Small_Blue_A_5")]
        [InlineData(1, 10, "Tile_Fan_Stand_Dynamic_Small_Blade_1_2", 1, "Tile_Fan_Stand_Dynamic_Small_Blue_A_1")]
        [InlineData(0, 10, "Tile_Fan_Stand_Dynamic_Small_Blade_1_1", 1, "Tile_Fan_Stand_Dynamic_Small_Blue_A_1")]
        public void A_fan_spins_while_on_and_sweeps_round_in_its_second_state(int State, int Turn_Step, string Blade, int Facing, string Body)
        {
            string path = o + "fan.stand_Dynamic_Small.blue_A";
            f.Put(4, 4, path);
            f.State(4, 4, path, State);
            // Both steps are set for all the rows, but the state decides which count. In state 0
            // neither does (Blade_1_1), in state 1 only the blade step (Blade_1_2), and in state 2
            // the turn as well: step 8 gives view 2, mirrored, with body frame 4.
            A.types[A._id.fan.turn].step = Turn_Step;
            A.types[A._id.fan.blade].step = 2;
            var s = f.Draw(4, 4, path);
            Assert.Equal((Blade, Facing, Body), (s[0].name, MathF.Sign(s[0].scale.x), s[1].name));
            Assert.Equal((P("_blue.a._3"), P("white")), (s[0].color, s[1].color));
        }

        /// <summary>
        /// The shade changes picture as well as tint: unlit it is the white picture coloured
        /// yellow, lit it is the yellow picture left white. The foot goes from _brown.b._4 to _3.
        /// </summary>
        [Theory]
        [InlineData(0, false, "Tile_Bed_Lamp_Top_White", "_yellow._3_5", "_brown.b._4")]
        [InlineData(1, false, "Tile_Bed_Lamp_Top_Yellow", "white", "_brown.b._3")]
        [InlineData(1, true, "Tile_Bed_Lamp_Top_Yellow", "white", "_brown.b._3")]
        public void A_yellow_bed_lamp_glows_when_lit_and_marks_its_cell_a_light_at_night(int State, bool Night, string Shade, string Shade_Colour, string Foot)
        {
            string path = o + "bed_Lamp.yellow.brown_B";
            f.Put(4, 4, path);
            f.State(4, 4, path, State);
            // Night is set before the draw, so that the cell's effect flag can follow it. A lamp
            // lit by day leaves the flag false.
            f.Night = Night;
            var s = f.Draw(4, 4, path);
            Assert.Equal((Shade, P(Shade_Colour), P(Foot)), (s[2].name, s[2].color, s[0].color));
            Assert.Equal(Night, f.tiles[4, 4, _Tile.depth.front].effect);
        }

        [Theory]
        [InlineData(o + "air_Condition.single", 1, "Tile_Air_Condition_Single_White_2")]
        [InlineData(o + "air_Condition.split", 0, "Tile_Air_Condition_Split_White_1")]
        [InlineData(o + "air_Condition.outside", 1, "Tile_Air_Condition_Outside_White_3")]
        [InlineData(o + "air_Condition.outside", 0, "Tile_Air_Condition_Outside_White_Static")]
        [InlineData(o + "button_Switch", 1, "Tile_Home_Button_Switch_Back Tile_Home_Button_Switch_Front")]
        [InlineData(o + "calendar.month.green_B", 0, "Tile_Calendar_Month_Back Tile_Calendar_Month_Front")]
        [InlineData(o + "tissue_Box.white", 0, "Tile_Tissue_Box_Back Tile_Tissue_Box_Middle Tile_Tissue_Box_Front")]
        public void Air_conditioners_switches_calendars_and_tissue_boxes_show_their_pictures(string Path, int State, string Names_)
        {
            f.Put(4, 2, Path);
            f.State(4, 2, Path, State);
            // The step is not a plain frame number: at step 3 the running single unit shows _2 and
            // the outside one _3. Switched off, the outside unit shows its Static picture whatever
            // the step.
            A.types[A._id.gear].step = 3;
            var s = f.Draw(4, 2, Path);
            Assert.Equal(Names_, Names(s));
            // A switch that is on has only its front sprite upside down. The names say nothing of
            // this, so the sign of the scale is checked.
            if (Path.EndsWith("button_Switch", StringComparison.Ordinal)) Assert.True(s[1].scale.y < 0 && s[0].scale.y > 0);
        }
    }
}
