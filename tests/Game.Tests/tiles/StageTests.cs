/*
 * Draws stage tiles in a small test world and compares the sprites' names, colours, turn and place
 * with what the tile id and the cell's state call for. The id tests of Tile_Sprite__Stage are
 * called by name through reflection and run over the leaf ids, so an id wrongly accepted fails as
 * surely as one left out. A last test asks Atlas_Cover for composed names that the stage atlas
 * lacks. The drawing tests put a tile first, then set its state, then draw, since the picture
 * follows the cell's state at that moment.
 */
using System.Linq;
using Xunit;
using Zuno.Core;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// The stage: vibraphone layers and colours, drum-kit words by backdrop, colour and hit, trumpets held in stands
    /// (turned and moved onto the stand), the plain pictures of pianos, loose trumpets and empty stands, the trumpet
    /// colour tests, and every name the theme composes in the shipped atlas.
    /// </summary>
    public class StageTests : GameFixture
    {
        readonly NatureWorld n;

        /// <summary>
        /// xUnit builds the class anew for each test case, so no tile or state carries over from
        /// one case to the next.
        /// </summary>
        public StageTests() { n = new NatureWorld(); }
        static int Id(string Path) => NatureWorld.Id("stage." + Path);
        /// <summary>
        /// The instance that the reflected id tests are invoked on.
        /// </summary>
        Tile_Sprite__Stage T => n.ts._stage;
        Tile__Manager.__State.Id States => n.tile.__state.id;

        [Fact]
        public void A_vibraphone_shows_its_four_layers_in_its_colours()
        {
            int id = Id("vibraphone.green_A");
            n.Put(3, 3, id);
            var s = n.Draw(3, 3, id);
            // The order matters as well as the names: holder, keyboard, back frame, front frame.
            // Only the two frames take the green of the id; the holder stays brown and the
            // keyboard white.
            Assert.Equal(new[] { "Tile_Vibraphone_Holder", "Tile_Vibraphone_Keyboard", "Tile_Vibraphone_Frame_Back", "Tile_Vibraphone_Frame_Front" }, s.Take(4).Select(x => x.name));
            Assert.Equal(new[] { _Palette._brown.b._3, _Palette.white, _Palette._green.a._3_5, _Palette._green.a._2 }, s.Take(4).Select(x => x.color));
        }

        /// <summary>
        /// The front word depends on the hit and its step: hi_Hats gives 3_1 at step 2 and 3_2 at
        /// step 3, while crash gives 1 at step 2 and is back to Static at step 3. The forest kit
        /// has its own back and seat, and a middle with no colour word.
        /// </summary>
        [Theory]
        // Kit, hit (state member), step: back, middle, front, sit.
        [InlineData("red", "_null", 0, "Standard", "_Red", "Static")]
        [InlineData("red", "snare", 0, "Standard", "_Red", "4")]
        [InlineData("color", "floor", 3, "Standard", "_Color", "5")]
        [InlineData("forest", "_null", 0, "Forest", "", "Static")]
        [InlineData("blue_B", "hi_Hats", 2, "Standard", "_Blue_B", "3_1")]
        [InlineData("blue_B", "hi_Hats", 3, "Standard", "_Blue_B", "3_2")]
        [InlineData("black", "crash", 2, "Standard", "_Black", "1")]
        [InlineData("black", "crash", 3, "Standard", "_Black", "Static")]
        [InlineData("pink_A", "ride", 4, "Standard", "_Pink_A", "2")]
        [InlineData("pink_A", "ride", 5, "Standard", "_Pink_A", "Static")]
        public void A_drum_kit_shows_its_backdrop_colour_and_the_hit_in_its_cell(string Kit, string Hit, int Step, string Back, string Colour, string Front)
        {
            int id = Id("drum_Kit." + Kit);
            n.Put(3, 3, id);
            var cell = n.tiles[3, 3, NatureWorld.Layer(id)];
            // The hit is named in the test data and read by reflection from the Drum_Kit ids.
            // _null is a member of the outer state ids, so it can't be fetched the same way.
            cell.state.id = Hit == "_null" ? States._null : (int)typeof(Tile__Manager.__State.Id.Drum_Kit).GetField(Hit).GetValue(States.drum_Kit);
            cell.state.step = Step;
            var s = n.Draw(3, 3, id);
            Assert.Equal(new[] { "Tile_Drum_Kit_Back_" + Back, "Tile_Drum_Kit_Middle" + Colour, "Tile_Drum_Kit_Front_" + Front, "Tile_Drum_Kit_Sit_" + Back }, s.Take(4).Select(x => x.name));
            // The colour is already in the middle's picture name, so the middle, front and seat
            // must be left untinted. The back is skipped here.
            Assert.All(s.Skip(1).Take(3), x => Assert.Equal(_Palette.white, x.color));
        }

        [Fact]
        public void A_drum_kit_in_a_state_that_is_no_hit_adds_no_hit_word()
        {
            int id = Id("drum_Kit.yellow");
            n.Put(3, 3, id);
            // A swing's state on a drum kit matches no hit, so the front's name ends without even
            // the word Static that the null state gives.
            n.tiles[3, 3, NatureWorld.Layer(id)].state.id = States.swing;
            Assert.Equal("Tile_Drum_Kit_Front", n.Draw(3, 3, id)[2].name);
        }

        /// <summary>
        /// The double underscore between two colours in an id becomes a single one in the sprite
        /// name: pink_A__Red gives Tile_Trumpet_Pink_A_Red. The stand's word gains _Joint while it
        /// holds a trumpet.
        /// </summary>
        [Theory]
        [InlineData("trumpet.stand._column.trumpet.golden", "Tile_Trumpet_Golden", "Tile_Trumpet_Stand_Column_Joint")]
        [InlineData("hide.trumpet.stand._ball_Yellow.trumpet.golden", "Tile_Trumpet_Golden", "Tile_Trumpet_Stand_Ball_Yellow_Joint")]
        [InlineData("hide.trumpet.stand._rocket.trumpet.pink_A__Red", "Tile_Trumpet_Pink_A_Red", "Tile_Trumpet_Stand_Rocket_Joint")]
        [InlineData("hide.trumpet.stand._column.trumpet.black__Red", "Tile_Trumpet_Black_Red", "Tile_Trumpet_Stand_Column_Joint")]
        public void A_trumpet_in_a_stand_lies_turned_on_the_stands_top(string Path, string Trumpet, string Stand)
        {
            int id = Id(Path);
            n.Put(3, 3, id);
            var s = n.Draw(3, 3, id);
            Assert.Equal(Trumpet, s[0].name);
            Assert.Equal(Stand, s[1].name);
            // Only the trumpet is turned and shifted; the stand at index 1 keeps angle 0. Floats
            // are compared to three decimals.
            Assert.Equal(270f, s[0].angle, 3);
            Assert.Equal(12.5f, s[0].position.x, 3);
            Assert.Equal(-8f, s[0].position.y, 3);
            Assert.Equal(0f, s[1].angle, 3);
            Assert.True(s[0].color == _Palette.white && s[1].color == _Palette.white);
        }

        [Theory]
        [InlineData("trumpet.right.silver")]
        [InlineData("hide.trumpet.left.golden")]
        [InlineData("trumpet.stand.rocket")]
        [InlineData("piano.standard_Black_Front")]
        [InlineData("hide.piano.triangle.black.left")]
        [InlineData("piano.chair_Black")]
        public void Pianos_loose_trumpets_and_empty_stands_show_their_table_picture(string Path)
        {
            int id = Id(Path);
            n.Put(3, 3, id);
            var s = n.Draw(3, 3, id);
            Assert.Equal(_Tile.tiles[id].sprite_Name, s[0].name);
            // The picture is one sprite, so the rest of the cell's sprites must be hidden.
            Assert.All(s.Skip(1), x => Assert.False(x.Shown));
        }

        [Fact]
        public void Each_trumpet_colour_test_holds_for_the_two_loose_trumpets_and_the_three_held_ones()
        {
            // A double underscore separates the two colours of a two-tone trumpet; a single one
            // belongs to a colour's own name.
            string[] colours = { "golden", "silver", "green_Light", "blue_Light", "red", "orange_B", "green_A", "blue_A", "purple_B", "pink_A",
                "black", "yellow__White", "yellow__Orange_B", "yellow__Green_Light", "blue_Light__Blue_A", "pink_A__Red", "black__Red" };
            var leaves = NatureWorld.Leaves().Select(l => l.id).ToList();
            foreach (var c in colours)
            {
                // Builds the ending of the method name by raising the first letter on each side of
                // the double underscore: pink_A__Red becomes Pink_A__Red, and green_Light becomes
                // Green_Light.
                string word = string.Join("__", c.Split("__").Select(p => char.ToUpperInvariant(p[0]) + p.Substring(1)));
                var loose = NatureWorld.Ids("stage.trumpet.right." + c, "stage.hide.trumpet.left." + c);
                // The golden trumpet on the column stand is the one held joint whose path lies
                // outside hide.
                string column = c == "golden" ? "stage.trumpet.stand._column.trumpet.golden" : "stage.hide.trumpet.stand._column.trumpet." + c;
                var held = NatureWorld.Ids(column, "stage.hide.trumpet.stand._ball_Yellow.trumpet." + c, "stage.hide.trumpet.stand._rocket.trumpet." + c);
                // The counts are pinned first, so a list that came back short can't agree with an
                // id test that is wrong in the same way.
                Assert.Equal(2, loose.Count);
                Assert.Equal(3, held.Count);
                Assert.Equal(loose.OrderBy(x => x), Accepted("Term_Trumpet__" + word, leaves));
                Assert.Equal(held.OrderBy(x => x), Accepted("Term_Trumpet_Stand_Joint_Trumpet__" + word, leaves));
                // The colour test must accept the loose and the held ids together, each once,
                // since Concat would keep a duplicate and the sequences would differ.
                Assert.Equal(loose.Concat(held).OrderBy(x => x), Accepted("Term_Trumpet_Color__" + word, leaves));
            }
        }

        /// <summary>
        /// Finds a public method taking one int by its name and returns the accepted ids in
        /// ascending order, which is why callers sort their expected ids too. A misspelt name fails
        /// at the null check instead of inside Invoke.
        /// </summary>
        System.Collections.Generic.IEnumerable<int> Accepted(string Test, System.Collections.Generic.List<int> Ids)
        {
            var m = typeof(Tile_Sprite__Stage).GetMethod(Test, new[] { typeof(int) });
            Assert.NotNull(m);
            return Ids.Where(i => (bool)m.Invoke(T, new object[] { i })).OrderBy(x => x);
        }

        /// <summary>
        /// Each row pairs the part of a method name after Term_ with the id patterns it must
        /// accept, parted by a bar. Piano_Triangle, for example, runs Term_Piano_Triangle against
        /// two patterns.
        /// </summary>
        public static TheoryData<string, string> Ranges() => new TheoryData<string, string>
        {
            { "Vibraphone", "stage.vibraphone.*" },
            { "Drum_Kit", "stage.drum_Kit.*" },
            { "Drum_Kit_Back_Standard", "stage.drum_Kit.red|stage.drum_Kit.orange_A|stage.drum_Kit.yellow|stage.drum_Kit.green_B|stage.drum_Kit.blue_B|stage.drum_Kit.purple_B|stage.drum_Kit.pink_A|stage.drum_Kit.black|stage.drum_Kit.color" },
            { "Piano", "stage.piano.standard_Black_Front|stage.piano.standard.**|stage.piano.triangle.**|stage.hide.piano.**" },
            { "Piano_Triangle", "stage.piano.triangle.**|stage.hide.piano.triangle.**" },
            { "Trumpet", "stage.trumpet.right.*|stage.hide.trumpet.left.*" },
            { "Trumpet_Stand", "stage.trumpet.stand.column|stage.trumpet.stand.ball_Yellow|stage.trumpet.stand.rocket" },
            { "Trumpet_Stand_Joint", "stage.trumpet.stand._column.**|stage.hide.trumpet.stand.**" },
            { "Trumpet_Stand_Joint_Column", "stage.trumpet.stand._column.**|stage.hide.trumpet.stand._column.**" },
            { "Trumpet_Stand_Joint_Rocket", "stage.hide.trumpet.stand._rocket.**" },
        };

        [Theory]
        [MemberData(nameof(Ranges))]
        public void Each_id_test_accepts_exactly_its_listed_ids(string Test, string Patterns)
        {
            var want = NatureWorld.Ids(Patterns.Split('|'));
            // Runs over the leaf ids and not just the wanted ones, so a range that reaches one id
            // too far fails here.
            Assert.Equal(want.OrderBy(x => x), Accepted("Term_" + Test, NatureWorld.Leaves().Select(l => l.id).ToList()));
        }

        [Fact]
        public void Every_name_the_stage_composes_is_in_its_atlas()
        {
            // The seed is a constant, and the missing names are put in the failure message so that
            // they can be looked up directly.
            var missing = Atlas_Cover.Missing(_Tile.slot_Type.stage, Seed: 5, Trials: 200, Spread: 6);
            Assert.True(missing.Count == 0, "not in the atlas: " + string.Join(", ", missing));
        }
    }
}
