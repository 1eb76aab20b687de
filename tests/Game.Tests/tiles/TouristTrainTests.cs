/*
 * Builds small layouts of tourist-train tiles in a NatureWorld, draws one cell, and checks the
 * sprite name that comes back and the number left in the cell's toggle state. Build turns a string
 * of placements into tiles, n.Draw runs the theme on one of them, and Shape looks up the expected
 * number by field name. For a track that state is an output, the shape last drawn; for a station
 * the test sets it first, and it decides the picture. One test skips drawing and asks Track_Shape
 * directly. The last passes the theme's slot type to Atlas_Cover.
 */
using System.Linq;
using Xunit;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// The tourist train: the sixteen track shapes with the numbers drawing stores, stations and stops beside a track,
    /// the wrap and the world's edges, the current station shown as a stop, and the shape of a track never drawn.
    /// </summary>
    public class TouristTrainTests : GameFixture
    {
        readonly NatureWorld n;

        /// <summary>
        /// xUnit makes a new instance of the class for each test case, so tiles put by one case are
        /// not there in the next.
        /// </summary>
        public TouristTrainTests() { n = new NatureWorld(); }
        Tile_Sprite__Tourist_Train T => n.ts._tourist_Train;
        static _Tile.Id.Tourist_Train Ids => _Tile.id.tourist_Train;
        /// <summary>
        /// The third index into the tile array, read from the track's table row. Stations and stops
        /// are reached through it too, which holds only while the three share a depth, as a test
        /// below demands.
        /// </summary>
        static int Front => _Tile.tiles[_Tile.id.tourist_Train.track].depth;

        /// <summary>
        /// Takes words of the form piece@x,y, so "stop@6,4" puts tourist_Train.stop at column 6,
        /// row 4.
        /// </summary>
        void Build(string Cells)
        {
            // Empty words must be dropped: a case with no neighbours passes "track@5,4 " with a
            // trailing space, and an empty word has no p[1].
            foreach (var w in Cells.Split(' ', System.StringSplitOptions.RemoveEmptyEntries))
            {
                var p = w.Split('@');
                var xy = p[1].Split(',');
                n.Put(int.Parse(xy[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(xy[1], System.Globalization.CultureInfo.InvariantCulture), NatureWorld.Id("tourist_Train." + p[0]));
            }
        }

        /// <summary>
        /// Reads the number by reflection, so the strings in the tests must be exact field names; a
        /// renamed field makes GetField return null and the test throw.
        /// </summary>
        int Shape(string Field) => (int)typeof(Tile_Sprite__Tourist_Train._Tourist_Train.Track).GetField(Field).GetValue(T._tourist_Train.track);

        [Fact]
        public void The_shapes_are_numbered_from_zero_in_their_order()
        {
            // The place in this list is the number: single is 0, top is 2, top_Right is 8,
            // bottom_Left_Right is 15.
            string[] order = { "single", "middle", "top", "bottom", "left", "right", "top_Bottom", "top_Left", "top_Right", "bottom_Left",
                "bottom_Right", "left_Right", "top_Bottom_Left", "top_Bottom_Right", "top_Left_Right", "bottom_Left_Right" };
            Assert.Equal(Enumerable.Range(0, 16), order.Select(Shape));
        }

        /// <summary>
        /// The track under test stands at 5,4, and rows count upwards: 5,5 is its top neighbour and
        /// 5,3 its bottom one. A track's word names the sides that are joined.
        /// </summary>
        [Theory]
        [InlineData("", "single", "_Single")]
        [InlineData("track@5,5 track@5,3 track@4,4 track@6,4", "middle", "_Middle")]
        [InlineData("track@5,5", "top", "_Top")]
        [InlineData("track@5,3", "bottom", "_Bottom")]
        [InlineData("track@4,4", "left", "_Left")]
        [InlineData("track@6,4", "right", "_Right")]
        [InlineData("track@5,5 track@5,3", "top_Bottom", "_Top_Bottom")]
        [InlineData("track@5,5 track@4,4", "top_Left", "_Top_Left")]
        [InlineData("track@5,5 track@6,4", "top_Right", "_Top_Right")]
        [InlineData("track@5,3 track@4,4", "bottom_Left", "_Bottom_Left")]
        [InlineData("track@5,3 track@6,4", "bottom_Right", "_Bottom_Right")]
        [InlineData("track@4,4 track@6,4", "left_Right", "_Left_Right")]
        [InlineData("track@5,5 track@5,3 track@4,4", "top_Bottom_Left", "_Top_Bottom_Left")]
        [InlineData("track@5,5 track@5,3 track@6,4", "top_Bottom_Right", "_Top_Bottom_Right")]
        [InlineData("track@5,5 track@4,4 track@6,4", "top_Left_Right", "_Top_Left_Right")]
        [InlineData("track@5,3 track@4,4 track@6,4", "bottom_Left_Right", "_Bottom_Left_Right")]
        // A station (three cells wide, ending at column 4) on the left and a stop on the right join; a station above does not.
        [InlineData("station@2,4 stop@6,4", "left_Right", "_Left_Right")]
        [InlineData("station@5,6", "single", "_Single")]
        public void A_track_takes_the_shape_of_its_joined_sides_and_stores_its_number(string Cells, string Shape_, string Word)
        {
            Build("track@5,4 " + Cells);
            var s = n.Draw(5, 4, Ids.track);
            Assert.Equal("Tile_Tourist_Train_Track" + Word, s[0].name);
            Assert.Equal(Shape(Shape_), n.tiles[5, 4, Front].toggle.state);
        }

        [Fact]
        public void A_track_joins_across_the_seam_and_never_past_the_top_row()
        {
            // Column 11 is the left neighbour of column 0, so the pair joins across the seam and
            // the track at 0,9 is "left".
            Build("track@0,9 track@11,9");
            n.Draw(0, 9, Ids.track);
            Assert.Equal(Shape("left"), n.tiles[0, 9, Front].toggle.state);
            // Adding the tile below and drawing again must replace the stored "left" with
            // "bottom_Left".
            Build("track@0,8");
            n.Draw(0, 9, Ids.track);
            Assert.Equal(Shape("bottom_Left"), n.tiles[0, 9, Front].toggle.state);
        }

        [Fact]
        public void A_track_never_drawn_since_the_world_changed_still_answers_its_shape()
        {
            // The ride asks the shape of the cell it enters; a turn built off screen has stored nothing yet.
            Build("track@5,4 track@5,5 track@6,4");
            // Zero is also the number of "single", so an undrawn cell can't be told from a lone
            // track by its state; Track_Shape has to look at the neighbours.
            Assert.Equal(0, n.tiles[5, 4, Front].toggle.state);
            Assert.Equal(Shape("top_Right"), T.Track_Shape(n.tiles, Front, 5, 4));
            n.Draw(5, 4, Ids.track);
            Assert.Equal(Shape("top_Right"), n.tiles[5, 4, Front].toggle.state);
        }

        /// <summary>
        /// A station at 4,4 covers columns 4 to 6, so its neighbours are columns 3 and 7. Here the
        /// word names the piece's place in the row: joined only on the right, it is the "Left" end.
        /// </summary>
        [Theory]
        [InlineData(0, "", "Tile_Tourist_Train_Station_Single")]
        [InlineData(1, "", "Tile_Tourist_Train_Stop_Single")]
        [InlineData(0, "track@3,4 track@7,4", "Tile_Tourist_Train_Station_Middle")]
        [InlineData(1, "track@7,4", "Tile_Tourist_Train_Stop_Left")]
        public void A_station_joins_the_train_tiles_beside_it_and_shows_as_a_stop_while_current(int State, string Cells, string Name)
        {
            Build("station@4,4 " + Cells);
            // The id drawn stays the station's; state 1 alone swaps the picture to a stop.
            n.tiles[4, 4, Front].toggle.state = State;
            Assert.Equal(Name, n.Draw(4, 4, Ids.station)[0].name);
        }

        [Fact]
        public void Station_track_and_stop_share_one_layer()
        {
            Assert.Equal(_Tile.depth.front, Front);
            Assert.Equal(Front, _Tile.tiles[Ids.station].depth);
            Assert.Equal(Front, _Tile.tiles[Ids.stop].depth);
        }

        [Fact]
        public void Every_name_the_tourist_train_composes_is_in_its_atlas()
        {
            var missing = Atlas_Cover.Missing(_Tile.slot_Type.tourist_Train, Seed: 4, Trials: 200, Spread: 2);
            Assert.True(missing.Count == 0, "not in the atlas: " + string.Join(", ", missing));
        }
    }
}
