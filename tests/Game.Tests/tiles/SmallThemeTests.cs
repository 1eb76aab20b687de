/*
 * Draws the tiles of four small themes in a test world and checks the sprites they produce, then
 * checks the themes as a whole. The drawing tests set an animation step if one matters, place a
 * tile with its state and compare the first sprites of the returned array. The later tests use
 * reflection to reach a theme's id tests and its atlas slot by name, so renaming those members
 * breaks the tests at run time and not when compiling.
 */
using System.Linq;
using Xunit;
using Zuno.Core;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// Treasure boxes, sand clocks, crosses, barber poles, portal doors, discs and floppy disks: their names by
    /// state, step and neighbours, their colours, the id tests, and every composed name in the shipped atlases.
    /// </summary>
    public class SmallThemeTests : GameFixture
    {
        readonly NatureWorld n;

        public SmallThemeTests() { n = new NatureWorld(); }
        static int Id(string Path) => NatureWorld.Id(Path);
        Tile_Sprite__Animation A => n.ts.animation;
        /// <summary>
        /// Sets the current step of one animation type directly, without letting time pass. It must
        /// be called before the draw that should show it, and the value holds for later draws in
        /// the same test.
        /// </summary>
        void Step(int Type, int Step) => A.types[Type].step = Step;

        /// <summary>
        /// Places the tile, writes its state on the layer its id belongs to, and only then draws,
        /// since the draw reads both. A test that needs two tiles at once must move one away from
        /// the default cell (4, 4).
        /// </summary>
        NatureWorld.Spr[] Put_Draw(string Path, int State = 0, int X = 4, int Y = 4)
        {
            int id = Id(Path);
            n.Put(X, Y, id);
            n.tiles[X, Y, NatureWorld.Layer(id)].toggle.state = State;
            return n.Draw(X, Y, id);
        }

        /// <summary>
        /// The picture number is the state plus one: state 0 ends in _1 and state 1 in _2. Red and
        /// orange_B have front pictures of their own, while blue_B uses the plain front, which has
        /// no colour in its name.
        /// </summary>
        [Theory]
        [InlineData("fantasy.treasure_Box.golden.red", 0, "Tile_Treasure_Box_Golden_1", "Tile_Treasure_Box_Back_1", "Tile_Treasure_Box_Front_Red_1")]
        [InlineData("fantasy.treasure_Box.silver.orange_B", 1, "Tile_Treasure_Box_Silver_2", "Tile_Treasure_Box_Back_2", "Tile_Treasure_Box_Front_Orange_B_2")]
        [InlineData("fantasy.treasure_Box.silver.blue_B", 1, "Tile_Treasure_Box_Silver_2", "Tile_Treasure_Box_Back_2", "Tile_Treasure_Box_Front_2")]
        public void A_treasure_box_is_closed_or_open_by_its_state(string Path, int State, string N0, string N1, string N2)
        {
            var s = Put_Draw(Path, State);
            Assert.Equal(new[] { N0, N1, N2 }, s.Take(3).Select(x => x.name));
        }

        [Fact]
        public void A_treasure_box_takes_its_colours()
        {
            var s = Put_Draw("fantasy.treasure_Box.silver.green_B");
            Assert.Equal(new[] { _Palette.white, _Palette._green.b._4, _Palette._green.b._2 }, s.Take(3).Select(x => x.color));
        }

        /// <summary>
        /// The frame equals the animation step at state 0 as well as at state 1. The rows use
        /// different steps, so a clock stuck on one picture would fail.
        /// </summary>
        [Theory]
        [InlineData(0, 2)]
        [InlineData(1, 3)]
        public void A_sand_clock_runs_whatever_its_state(int State, int Frame)
        {
            Step(A._id.sand_Clock, Frame);
            Assert.Equal("Tile_Sand_Clock_Green_A_" + Frame, Put_Draw("other.sand_Clock.green_A", State)[0].name);
        }

        [Fact]
        public void A_cross_shows_its_back_and_front_in_its_colours()
        {
            var s = Put_Draw("other.cross.brown_B");
            Assert.Equal(new[] { "Tile_Cross_Back", "Tile_Cross_Front" }, s.Take(2).Select(x => x.name));
            Assert.Equal(new[] { _Palette._brown.b._2_5, _Palette._brown.b._1_5 }, s.Take(2).Select(x => x.color));
        }

        [Fact]
        public void Barber_poles_stack_only_with_the_same_facing()
        {
            int right = Id("other.barber_Roller.right"), left = Id("other.hide.barber_Roller.left");
            // Poles are two cells tall: a stack at rows 1, 3 and 5, a left-facing one at row 7 on top.
            foreach (int y in new[] { 1, 3, 5 }) n.Put(4, y, right);
            n.Put(4, 7, left);
            // Sprite 2 is the front. The pole at row 1 has a partner only above it, so it is
            // Bottom; the one at row 5 has a partner below and the left-facing pole above, which
            // does not count, so it is Top.
            string Front(int Y) => n.Draw(4, Y, right)[2].name;
            Assert.Equal("Tile_Barber_Roller_Front_Bottom", Front(1));
            Assert.Equal("Tile_Barber_Roller_Front_Top", Front(5));
            Assert.Equal("Tile_Barber_Roller_Front_Single", n.Draw(4, 7, left)[2].name);
        }

        [Fact]
        public void A_barber_poles_stripes_climb_at_state_one_sink_at_state_two_and_stand_still_otherwise()
        {
            int right = Id("other.barber_Roller.right"), depth = NatureWorld.Layer(right);
            n.Put(4, 4, right);
            Step(A._id.barber_Roller, 5);
            // Redraws the pole in the given state and reads how much of sprite 0 is shown. The
            // draw is needed each time because changing the state alone does not update the
            // sprite.
            float Fill(int State)
            {
                n.tiles[4, 4, depth].toggle.state = State;
                n.Draw(4, 4, right);
                return n.w.Sprite(4, 4, depth, 0).fillAmount;
            }
            // The first stripe copy shows 1 - (step - 1) / 16 of its length.
            Assert.Equal(1f - 4f / 16f, Fill(1), 3);
            // Sinking runs the steps backwards: step 5 shows 1 - 11/16 = 0.3125, the amount that
            // step 12 would show when climbing.
            Assert.Equal(1f - 11f / 16f, Fill(2), 3);
            Assert.Equal(1f, Fill(0), 3);
            // A state the pole does not name stands still, after a cell that left another step in the cursor
            // (a spinning disc leaves step 2).
            Step(A._id.gear, 1);
            Put_Draw("digital.disc.red", 1, X: 6);
            // Makes sure the leftover step really is 2. With 1 left over, a pole that wrongly used
            // it would also show its full length; with 2 it would show 1 - 1/16 = 0.9375 and fail
            // the next check.
            Assert.Equal(2, n.ts.tp.step);
            Assert.Equal(1f, Fill(7), 3);
            // The right-facing pole's stripes are mirrored; the glass is not.
            var s = n.Sprites(4, 4, depth);
            Assert.True(s[0].scale.x < 0 && s[1].scale.x < 0 && s[2].scale.x > 0);
        }

        [Fact]
        public void The_barber_pole_icon_stands_alone()
        {
            var s = n.Icon(Id("other.barber_Roller.right"), out bool drawn, out _);
            Assert.True(drawn);
            Assert.Equal("Tile_Barber_Roller_Front_Single", s[2].name);
        }

        /// <summary>
        /// Only the middle and front parts carry the step in their names; the back and the door are
        /// the same picture at every step listed.
        /// </summary>
        [Theory]
        [InlineData("special.portal_Door.blue", 2)]
        [InlineData("special.portal_Door.green", 3)]
        public void A_portal_door_turns_its_swirl_and_keeps_its_frame_still(string Path, int Frame)
        {
            Step(A._id.portal_Door, Frame);
            var s = Put_Draw(Path);
            Assert.Equal(new[] { "Tile_Portal_Door_Back", "Tile_Portal_Door_Middle_" + Frame, "Tile_Portal_Door_Front_" + Frame, "Tile_Portal_Door_Door" }, s.Take(4).Select(x => x.name));
            Assert.Equal(_Palette.white, s[3].color);
        }

        /// <summary>
        /// Four gear steps make one turn out of two pictures: the second, the first at 90 degrees,
        /// the second mirrored, and the first upright again. Gear step 1 thus already shows picture
        /// 2, and state 2 counts as not spinning.
        /// </summary>
        [Theory]
        // State, gear step: picture, angle, mirrored.
        [InlineData(0, 1, "Tile_Disc_Blue_1", 0f, false)]
        [InlineData(2, 1, "Tile_Disc_Blue_1", 0f, false)]
        [InlineData(1, 1, "Tile_Disc_Blue_2", 0f, false)]
        [InlineData(1, 2, "Tile_Disc_Blue_1", 90f, false)]
        [InlineData(1, 3, "Tile_Disc_Blue_2", 0f, true)]
        [InlineData(1, 4, "Tile_Disc_Blue_1", 0f, false)]
        public void A_disc_spins_only_at_state_one(int State, int Gear_Step, string Name, float Angle, bool Mirrored)
        {
            Step(A._id.gear, Gear_Step);
            var s = Put_Draw("digital.disc.blue", State);
            Assert.Equal(Name, s[0].name);
            Assert.Equal(Angle, s[0].angle, 3);
            Assert.Equal(Mirrored, s[0].scale.x < 0);
        }

        [Theory]
        [InlineData(0, "Tile_Flappy_Disk_35_Disk_1")]
        [InlineData(1, "Tile_Flappy_Disk_35_Disk_2")]
        public void A_small_floppy_disk_opens_its_shutter_while_switched(int State, string Disk)
        {
            var s = Put_Draw("digital.flappy_Disk.inch_35.green", State);
            Assert.Equal(new[] { "Tile_Flappy_Disk_35_Back", "Tile_Flappy_Disk_35_Front", Disk }, s.Take(3).Select(x => x.name));
            Assert.Equal(_Palette._green.b._3_75, s[0].color);
        }

        /// <summary>
        /// The shade _grey._95 is the sleeve of the black disk but the inner disk of the red one,
        /// so the inner colour has to be chosen by the sleeve's.
        /// </summary>
        [Theory]
        [InlineData("black", "_grey._95", "_grey._85")]
        [InlineData("red", "_red._2_75", "_grey._95")]
        public void A_large_floppy_disk_shows_a_lighter_disk_only_in_the_black_sleeve(string Colour, string Sleeve, string Disk)
        {
            var s = Put_Draw("digital.flappy_Disk.inch_525." + Colour);
            Assert.Equal(new[] { "Tile_Flappy_Disk_525_Back", "Tile_Flappy_Disk_525_Label", "Tile_Flappy_Disk_525_Disk" }, s.Take(3).Select(x => x.name));
            Assert.Equal(new[] { NatureWorld.Palette(Sleeve), _Palette.white, NatureWorld.Palette(Disk) }, s.Take(3).Select(x => x.color));
        }

        [Theory]
        [InlineData("other.life_Buoy._1")]
        [InlineData("other.helm.black")]
        [InlineData("other.anchor.black")]
        public void Life_buoys_helms_and_anchors_show_their_table_picture(string Path)
        {
            int id = Id(Path);
            Assert.Equal(_Tile.tiles[id].sprite_Name, Put_Draw(Path)[0].name);
        }

        /// <summary>
        /// Each row gives the theme, the part of the method name after "Term_", and the id patterns
        /// it should accept, with alternatives separated by a bar. The barber pole needs two, as
        /// its left-facing id lies under "hide".
        /// </summary>
        public static TheoryData<string, string, string> Ranges() => new TheoryData<string, string, string>
        {
            { "Fantasy", "Treasure_Box", "fantasy.treasure_Box.**" },
            { "Fantasy", "Treasure_Box_Red", "fantasy.treasure_Box.*.red" },
            { "Other", "Sand_Clock", "other.sand_Clock.*" },
            { "Other", "Cross", "other.cross.*" },
            { "Other", "Barber_Roller", "other.barber_Roller.*|other.hide.barber_Roller.*" },
            { "Special", "Portal_Door", "special.portal_Door.*" },
            { "Digital", "Disc", "digital.disc.*" },
            { "Digital", "Flappy_Disk_35", "digital.flappy_Disk.inch_35.*" },
            { "Digital", "Flappy_Disk_525", "digital.flappy_Disk.inch_525.*" },
        };

        [Theory]
        [MemberData(nameof(Ranges))]
        public void Each_id_test_accepts_exactly_its_listed_ids(string Theme, string Test, string Patterns)
        {
            // Any name not listed falls through to the digital theme, so a row for a further theme
            // needs its own arm here.
            object theme = Theme switch { "Fantasy" => n.ts._fantasy, "Other" => n.ts._other, "Special" => n.ts._special, _ => n.ts._digital };
            var m = theme.GetType().GetMethod("Term_" + Test, new[] { typeof(int) });
            // Tries the test on all leaf ids, so an id accepted too many fails just as a missing
            // one does. The query is lazy and runs in the assertion below; if GetMethod found no
            // public method of that name taking one int, m is null and the failure appears there.
            var got = NatureWorld.Leaves().Select(l => l.id).Where(i => (bool)m.Invoke(theme, new object[] { i }));
            // Both sides are sorted because xUnit compares sequences element by element, and the
            // order of the ids does not matter here.
            Assert.Equal(NatureWorld.Ids(Patterns.Split('|')).OrderBy(x => x), got.OrderBy(x => x));
        }

        [Theory]
        [InlineData("fantasy")]
        [InlineData("other")]
        [InlineData("special")]
        [InlineData("digital")]
        public void Every_name_the_theme_composes_is_in_its_atlas(string Slot)
        {
            // Looks the slot up by field name, so the InlineData text must match a public field of
            // Slot_Type exactly, and the field must hold an int for the cast to succeed.
            int slot = (int)typeof(_Tile.Slot_Type).GetField(Slot).GetValue(_Tile.slot_Type);
            var missing = Atlas_Cover.Missing(slot, Seed: 3, Trials: 150, Spread: 4);
            // Joins the missing names into the message, so that a failure tells which pictures to
            // look for and not only that the list was not empty.
            Assert.True(missing.Count == 0, "not in the atlas: " + string.Join(", ", missing));
        }
    }
}
