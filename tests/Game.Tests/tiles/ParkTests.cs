/*
 * Checks the sprites, colours and tile flags that park objects get from their id, their neighbours
 * and their state. A test turns a short path into an id, puts tiles into the NatureWorld, sets a
 * step, switch or the night where it matters, and only then calls Draw, which returns the sprite
 * layers in order. Icon takes an id alone and reports through an out value whether it drew. Since
 * the result depends on surrounding tiles, a whole arrangement is put down before its first Draw.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>The park: benches in rows, lamps that light at night and underground, swings, columns and pinwheels.</summary>
    public class ParkTests : GameFixture
    {
        /// <summary>
        /// xUnit creates a new instance of the class for each test case, so tiles, clocks and the
        /// night set on this world by one case are not carried to the next through it.
        /// </summary>
        readonly NatureWorld n;

        public ParkTests() { n = new NatureWorld(); }
        static int Id(string Path) => NatureWorld.Id("park." + Path);
        static Color C(string Path) => NatureWorld.Palette(Path);
        Tile_Sprite__Animation A => n.ts.animation;

        /// <summary>
        /// Puts down tiles listed as path@x,y and separated by spaces; "bench.plank.white@0,2" puts
        /// park.bench.plank.white at column 0, row 2. A word without @ or without a comma fails on
        /// the array index, and numbers are parsed independently of the machine's culture.
        /// </summary>
        void Row(string Cells)
        {
            foreach (var word in Cells.Split(' ', System.StringSplitOptions.RemoveEmptyEntries))
            {
                var at = word.Split('@');
                var xy = at[1].Split(',');
                n.Put(int.Parse(xy[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(xy[1], System.Globalization.CultureInfo.InvariantCulture), Id(at[0]));
            }
        }

        /// <summary>
        /// The end word gives a bench's place in its row. Column 11 lies to the left of column 0
        /// over the seam, so of the two plank benches the one at 0 is the _Right end.
        /// </summary>
        [Theory]
        // A bench joins only the same id on either side, across the world's seam too.
        [InlineData("bench.standard.a.white@3,2 bench.standard.a.white@4,2 bench.standard.a.white@5,2", 4, "Tile_Bench_Standard_A_Back_Middle")]
        [InlineData("bench.standard.a.white@3,2 bench.standard.a.white@4,2", 3, "Tile_Bench_Standard_A_Back_Left")]
        [InlineData("bench.standard.a.white@3,2 bench.standard.a.white@4,2", 4, "Tile_Bench_Standard_A_Back_Right")]
        [InlineData("bench.standard.a.white@3,2 bench.standard.a.brown_B_Dark@4,2 bench.standard.b.white@2,2", 3, "Tile_Bench_Standard_A_Back_Single")]
        [InlineData("bench.plank.white@0,2 bench.plank.white@11,2", 0, "Tile_Bench_Plank_Back_Right")]
        [InlineData("bench.standard.c.white@0,2 bench.standard.c.white@11,2", 11, "Tile_Bench_Standard_C_Back_Left")]
        public void Benches_join_their_own_kind_in_a_row(string Cells, int X, string Back)
        {
            Row(Cells);
            // The id is read back from the world, so a case names only the column. Its cells must
            // therefore lie in row 2.
            int id = n.tiles[X, 2, _Tile.depth.front].id;
            var s = n.Draw(X, 2, id);
            Assert.Equal(Back, s[0].name);
            Assert.Equal(Back.Replace("_Back_", "_Front_", System.StringComparison.Ordinal), s[1].name);
        }

        [Theory]
        [InlineData("bench.standard.a.brown_B_Light", "_brown.b._2_75", "_brown.b._1_75")]
        [InlineData("bench.standard.b.brown_B_Dark", "_grey._85", "_brown.b._3")]
        [InlineData("bench.standard.c.white", "white", "_grey._85")]
        [InlineData("bench.plank.brown_B_Light__Black", "_grey._85", "_brown.b._1")]
        [InlineData("bin.blue_B", "_blue.b._2_25", "_blue.b._1_5")]
        public void Benches_and_bins_take_the_colours_of_their_id(string Path, string Back, string Front)
        {
            var s = n.Icon(Id(Path), out bool drawn, out _);
            Assert.True(drawn);
            Assert.Equal((C(Back), C(Front)), (s[0].color, s[1].color));
            // The bin has a third layer of a fixed colour. A bench icon has no neighbours to join,
            // hence _Single.
            if (Path.StartsWith("bin", System.StringComparison.Ordinal)) Assert.Equal(("Tile_Park_Bin_Front", C("_grey._80")), (s[2].name, s[2].color));
            else Assert.EndsWith("_Single", s[0].name, System.StringComparison.Ordinal);
        }

        // ---- swings ----

        [Theory]
        [InlineData(0, 1, "_Middle", 0)]
        [InlineData(4, 5, "_Back_2", 4)]
        [InlineData(9, 1, "_Middle", 0)]
        [InlineData(13, 5, "_Front_2", 4)]
        [InlineData(17, 2, "_Middle", 1)]
        // A step the table does not hold (a damaged save) hangs straight.
        [InlineData(40, 1, "_Middle", 0)]
        [InlineData(-3, 1, "_Middle", 0)]
        public void A_swing_seat_follows_its_step_through_the_rope_frames_seat_tilts_and_raise(int Step, int Rope, string Seat, int Raise)
        {
            int swing = Id("swing.red");
            n.Put(4, 3, swing);
            // Raise is measured from this first drawing. The values in rest have to survive the
            // second Draw, or a raise of 4 would compare as 0.
            var rest = n.Draw(4, 3, swing);
            // The step is written straight into the tile, so values outside the table such as 40
            // and -3 can be tried; they must give the same picture as step 0.
            n.tiles[4, 3, _Tile.depth.front].state.step = Step;
            var s = n.Draw(4, 3, swing);
            Assert.Equal(("Tile_Swing_Rope_Bottom_" + Rope, "Tile_Swing_Sit" + Seat), (s[0].name, s[1].name));
            Assert.Equal(rest[1].position.y + Raise, s[1].position.y);
            Assert.Equal(_Palette.red, s[1].color);
        }

        [Fact]
        public void In_a_stack_of_swings_only_the_lowest_is_a_seat_that_can_be_used()
        {
            // The white swing hangs between two red ones and the stack still has to join, so a
            // swing below counts whatever its colour.
            int red = Id("swing.red"), white = Id("swing.white");
            n.Put(6, 1, red);
            n.Put(6, 2, white);
            n.Put(6, 3, red);
            var F = _Tile.depth.front;
            var top = n.Draw(6, 3, red);
            Assert.Equal("Tile_Swing_Rope_Top", top[0].name);
            // The seat layer keeps its place at index 1 in the upper swings and is only not shown,
            // so the layer indexes stay the same for seats and ropes.
            Assert.False(top[1].Shown);
            Assert.Equal("Tile_Swing_Rope_Top", n.Draw(6, 2, white)[0].name);
            Assert.Equal("Tile_Swing_Rope_Bottom_1", n.Draw(6, 1, red)[0].name);
            // Being usable goes with being the lowest: rows 3 and 2 each have a swing under them,
            // and row 1 has none.
            Assert.False(n.tiles[6, 3, F].interacts[_Tile.interact.swing]);
            Assert.False(n.tiles[6, 2, F].interacts[_Tile.interact.swing]);
            Assert.True(n.tiles[6, 1, F].interacts[_Tile.interact.swing]);
            // In the bottom row nothing is below: always a seat.
            n.Put(9, 0, red);
            Assert.Equal("Tile_Swing_Rope_Bottom_1", n.Draw(9, 0, red)[0].name);
            Assert.True(n.tiles[9, 0, F].interacts[_Tile.interact.swing]);
        }

        [Fact]
        public void The_swing_icon_is_a_seat_at_step_one_raised_by_a_pixel()
        {
            int swing = Id("swing.blue_A");
            var s = n.Icon(swing, out bool drawn, out _);
            Assert.True(drawn);
            // Rope 2 with the middle seat is the same pair that a placed swing shows at step 17.
            Assert.Equal(("Tile_Swing_Rope_Bottom_2", "Tile_Swing_Sit_Middle", C("_blue.a._2_5")), (s[0].name, s[1].name, s[1].color));
        }

        // ---- lamps ----

        [Theory]
        [InlineData("lamp.black.white", 0, "_grey._85", "_grey._30", "_grey._50")]
        [InlineData("lamp.black.white", 1, "_grey._80", "white", "_grey._30")]
        [InlineData("lamp.black.yellow", 0, "_grey._85", "_yellow._5", "_yellow._4")]
        [InlineData("lamp.black.green", 1, "_grey._80", "_green.light", "_green.b._2_5")]
        [InlineData("lamp.black.blue", 0, "_grey._85", "_blue.a._4_5", "_blue.a._3_5")]
        public void A_lamp_shows_its_light_off_or_on_by_its_switch(string Path, int State, string Post, string Glass, string Glow)
        {
            int lamp = Id(Path);
            n.Put(3, 8, lamp);
            // The switch is set before Draw because the colours are picked from it: 0 gives the
            // dim glass and glow, 1 the bright ones, and the post also goes from _grey._85 to
            // _grey._80.
            n.tiles[3, 8, _Tile.depth.front].toggle.state = State;
            var s = n.Draw(3, 8, lamp);
            Assert.Equal(("Tile_Park_Lamp_Back", "Tile_Park_Lamp_Middle", "Tile_Park_Lamp_Front"), (s[0].name, s[1].name, s[2].name));
            Assert.Equal((C(Post), C(Glass), C(Glow)), (s[0].color, s[1].color, s[2].color));
            // The menu icon is always lit.
            var icon = n.Icon(lamp, out _, out _);
            // _grey._80 is the post colour of a lamp that is switched on, so in the cases with
            // State 0 the icon has to differ from the tile just drawn.
            Assert.Equal(C("_grey._80"), icon[0].color);
        }

        [Theory]
        [InlineData(9, false, false)]
        [InlineData(9, true, true)]
        [InlineData(4, false, true)]
        public void Lamps_may_shine_only_at_night_or_under_the_horizon(int Row, bool Night, bool Effect)
        {
            int lamp = Id("lamp.black.yellow");
            n.Put(5, Row, lamp);
            // The night is set before the lamp is drawn and the flag is read afterwards; changing
            // it later needs another Draw, as below.
            n.Night = Night;
            n.Draw(5, Row, lamp);
            Assert.Equal(Effect, n.tiles[5, Row, _Tile.depth.front].effect);
            n.Night = !Night;
            n.Draw(5, Row, lamp);
            // The night is now the opposite of the parameter, so !Night stands for "it is night
            // now". For row 9 with Night true the flag must fall to false; row 4 is under the
            // horizon and stays true both times.
            Assert.Equal(Row < NatureWorld.Horizon || !Night, n.tiles[5, Row, _Tile.depth.front].effect);
        }

        // ---- columns ----

        [Theory]
        [InlineData("column.vertical.grey", new[] { 3 }, 3, "_Single", false)]
        [InlineData("column.vertical.grey", new[] { 3, 4 }, 3, "_Top", true)]
        [InlineData("column.vertical.grey", new[] { 3, 4 }, 4, "_Top", false)]
        [InlineData("column.vertical.grey", new[] { 3, 4, 5 }, 4, "_Middle", false)]
        // The top row has no row above it to join.
        [InlineData("column.vertical.grey", new[] { 9 }, 9, "_Single", false)]
        public void A_column_end_joined_only_above_is_drawn_upside_down(string Path, int[] Rows, int Row, string End, bool Flipped)
        {
            int id = Id(Path);
            // With rows 3 and 4 filled, row 3 is joined only above and row 4 only below. Both use
            // the _Top piece, and row 3 turns it over.
            foreach (int y in Rows) n.Put(7, y, id);
            var s = n.Draw(7, Row, id);
            Assert.Equal(("Tile_Column_Back" + End, "Tile_Column_Middle" + End, "Tile_Column_Front" + End), (s[0].name, s[1].name, s[2].name));
            // Turning over shows as a negative y scale, and the three layers must agree or the
            // column would come apart.
            foreach (var p in new[] { s[0], s[1], s[2] }) Assert.Equal(Flipped, p.scale.y < 0f);
            Assert.Equal((C("_grey._60"), C("_grey._40"), C("_grey._20")), (s[0].color, s[1].color, s[2].color));
        }

        [Fact]
        public void A_horizontal_column_joins_sideways_and_flips_its_left_end_the_same_way()
        {
            int id = Id("column.horizontal.pink_B");
            n.Put(2, 3, id);
            n.Put(3, 3, id);
            // Column 3 is joined only on its left and is the end that is turned over; column 2,
            // joined only on its right, keeps a positive y scale. The same _Top pieces serve as in
            // upright columns, laid down by the angle of 90.
            var right_End = n.Draw(3, 3, id);
            Assert.Equal("Tile_Column_Back_Top", right_End[0].name);
            Assert.True(right_End[0].scale.y < 0f);
            var left_End = n.Draw(2, 3, id);
            Assert.True(left_End[0].scale.y > 0f);
            Assert.Equal(90f, left_End[0].angle);
        }

        // ---- pinwheels ----

        [Theory]
        [InlineData(1, 1, 0f)]
        [InlineData(5, 2, -90f)]
        [InlineData(12, 3, -270f)]
        public void A_turning_pinwheel_shows_three_frames_a_quarter_turn(int Step, int Frame, float Angle)
        {
            int id = Id("pinwheel.red");
            n.Put(4, 4, id);
            n.tiles[4, 4, _Tile.depth.front].toggle.state = MyBehaviour.on;
            // The step belongs to the clock shared by the pinwheel type, not to the tile. Frame is
            // (Step - 1) % 3 + 1 and the angle is -90 for each full three steps: step 5 gives 4 %
            // 3 + 1 = 2 and 4 / 3 = 1 quarter, so -90.
            A.types[A._id.pinwheel].step = Step;
            var s = n.Draw(4, 4, id);
            Assert.Equal(("Tile_Pinwheel_Red_" + Frame, Angle), (s[0].name, s[0].angle));
            // Switched off it stands still on its first frame, straight.
            n.tiles[4, 4, _Tile.depth.front].toggle.state = MyBehaviour.off;
            // The clock still holds Step here, so in the case of step 12 the first frame and zero
            // angle can come only from the switch.
            var off = n.Draw(4, 4, id);
            Assert.Equal(("Tile_Pinwheel_Red_1", 0f), (off[0].name, off[0].angle));
        }
    }
}
