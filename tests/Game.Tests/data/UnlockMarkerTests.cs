/*
 * Steps the boot's unlock reader over small catalogues built by the tests and checks the flags,
 * marker files, log lines and loading text it leaves. A test may first put markers or obstacles on
 * disk; it then calls Boot, fills the tables with Tiles and Dressing, and runs frames with Frame
 * or Run_To_End. Prices and records must be in place before the frames run, because the reader
 * decides by them: a price of 0 or less makes an item free, so it is unlocked and gets no marker.
 * Marker gives a file's text, with "BOM:" in front when it starts with the byte-order mark, or
 * null when the file is missing.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>
    /// The unlock step of the boot: markers back into unlock flags, 500 items a frame, the catalogues in their order,
    /// the loading percentage, and the folders and catalogues that are not as they should be.
    /// </summary>
    public class UnlockMarkerTests : UnlockFixture
    {
        // A damaged marker never takes back an item a child paid for: only a marker that holds exactly "0" (after the
        // byte-order mark) locks its item; "1", an empty file and any other text leave it unlocked, and one that is
        // neither mark is named in the log and left as it was. A missing marker locks its item and is written "0".
        [Theory]
        [InlineData(null, false, 5, true, false, "BOM:0")]
        [InlineData("0", false, 5, true, false, "0")]
        [InlineData("0", true, 5, true, false, "BOM:0")]
        [InlineData("1", true, 5, false, false, "BOM:1")]
        [InlineData("1", false, 5, false, false, "1")]
        [InlineData("", false, 5, false, true, "")]
        [InlineData("", true, 5, false, true, "BOM:")]
        [InlineData("0\n", true, 5, false, true, "BOM:0\n")]
        [InlineData("0\r\n", false, 5, false, true, "0\r\n")]
        [InlineData(" 0", true, 5, false, true, "BOM: 0")]
        [InlineData("00", false, 5, false, true, "00")]
        [InlineData("\uFEFF0", true, 5, false, true, "BOM:\uFEFF0")]
        [InlineData("1\n", true, 5, false, true, "BOM:1\n")]
        [InlineData("1 1", true, 5, false, true, "BOM:1 1")]
        [InlineData("NaN", false, 5, false, true, "NaN")]
        [InlineData("-1", false, 5, false, true, "-1")]
        [InlineData("11", false, 5, false, true, "11")]
        [InlineData("bought", false, 1, false, true, "bought")]
        [InlineData("0", true, 0, false, false, "BOM:0")]
        [InlineData("0", true, -3, false, false, "BOM:0")]
        [InlineData(null, false, 0, false, false, null)]
        public void Only_a_priced_item_whose_marker_holds_exactly_0_is_locked(string Content, bool Bom, int Price, bool Locked, bool Logged, string After)
        {
            // Dressing items are named Item_type_index here, so Item_8_0 is the first hair colour.
            // The tile and the hair colour get the same content, which holds both kinds of
            // catalogue to one rule.
            string tile = Tile_Marker("Tile_0"), hair = Dressing_Marker("Color_Hair", "Item_8_0");
            // A null row leaves both markers absent: at price 5 they are then written as "BOM:0",
            // at price 0 they stay absent.
            if (Content != null)
            {
                Write_Marker(tile, Content, Bom);
                Write_Marker(hair, Content, Bom);
            }
            Boot();
            Tiles(1, Price);
            Dressing(1, Price);
            Run_To_End();
            Assert.Equal(!Locked, _Tile.tiles[0].unlock);
            Assert.Equal(!Locked, _Dressing._commons[_Dressing._type._color.hair][0].unlock);
            // An existing marker keeps its exact content, even without the byte-order mark: "0"
            // stays "0" and does not become "BOM:0".
            Assert.Equal(After, Marker(tile));
            Assert.Equal(After, Marker(hair));
            Assert.Equal("", Errors());
            // A damaged marker is a warning, not an error. Both markers are damaged alike, so two
            // such lines are expected, one for the tile and one for the hair colour.
            var named = Log.Entries.Where(e => e.Level == LogLevel.Warning && e.Text.Contains("neither", System.StringComparison.Ordinal)).Select(e => e.Text).ToList();
            Assert.Equal(Logged ? 2 : 0, named.Count);
            if (Logged) Assert.Contains(named, t => t.Contains(tile, System.StringComparison.Ordinal));
        }

        /// <summary>
        /// A directory at the marker's own path cannot be opened as a file, so the priced item ends
        /// up locked, unlike one with damaged text, which is unlocked. Tile_1 has nothing in its
        /// way and shows that reading goes on past the obstacle.
        /// </summary>
        [Fact]
        public void A_folder_in_a_markers_place_locks_its_item_with_a_log_line_and_is_left_there()
        {
            string tile = Tile_Marker("Tile_0"), face = Dressing_Marker("Face", "Item_0_0");
            Directory.CreateDirectory(tile);
            Directory.CreateDirectory(face);
            Boot();
            Tiles(2, 5);
            Dressing(1, 5);
            Run_To_End();
            Assert.False(_Tile.tiles[0].unlock);
            Assert.False(_Dressing._commons[_Dressing._type.face][0].unlock);
            Assert.False(_Tile.tiles[1].unlock);
            Assert.True(Directory.Exists(tile) && Directory.Exists(face));
            Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains(tile, System.StringComparison.Ordinal) && e.Text.Contains("folder", System.StringComparison.Ordinal));
            Assert.Equal("BOM:0", Marker(Tile_Marker("Tile_1")));
        }

        // A purchase cut short before its last rename waits as the marker's ".tmp": it is put in place, not written over
        // with "0". A marker gone with nothing waiting locks its item, and a later start counts such markers in the log.
        [Fact]
        public void A_purchase_waiting_beside_a_missing_marker_is_kept_and_the_missing_markers_are_counted()
        {
            string tile = Tile_Marker("Tile_0");
            // WriteAllBytes makes no folders and the boot has not run yet, so the tile folder has
            // to be made here.
            Directory.CreateDirectory(Path.GetDirectoryName(tile));
            File.WriteAllBytes(tile + ".tmp", new byte[] { 0xEF, 0xBB, 0xBF, (byte)'1' });
            // Passing true makes this a later start, the kind that reports missing markers.
            Boot(true);
            Tiles(3, 5);
            // Free dressing items need no marker and stay out of the count. Of the three tiles,
            // Tile_0 is restored from its ".tmp", which leaves Tile_1 and Tile_2 as the 2 in the
            // log line.
            Dressing(1, 0);
            Run_To_End();
            Assert.Equal(new[] { true, false, false }, _Tile.tiles.Select(r => r.unlock));
            Assert.Equal("BOM:1", Marker(tile));
            Assert.False(File.Exists(tile + ".tmp"));
            Assert.Equal("BOM:0", Marker(Tile_Marker("Tile_1")));
            Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains(tile, System.StringComparison.Ordinal) && e.Text.Contains("purchase waiting beside it", System.StringComparison.Ordinal));
            Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("2 priced items had no marker", System.StringComparison.Ordinal));
        }

        [Fact]
        public void A_folder_of_damaged_markers_names_a_few_and_counts_the_rest()
        {
            // An empty marker counts as damaged but still unlocks, so all 30 priced tiles must end
            // up unlocked.
            for (int i = 0; i < 30; i++) Write_Marker(Tile_Marker("Tile_" + i), "", false);
            Boot();
            Tiles(30, 5);
            Dressing(1, 0);
            Run_To_End();
            Assert.All(_Tile.tiles, r => Assert.True(r.unlock));
            var lines = Log.Entries.Where(e => e.Level == LogLevel.Warning && e.Text.Contains("Unlock marker", System.StringComparison.Ordinal)).Select(e => e.Text).ToList();
            // Thirty damaged markers give eleven lines, not thirty, and the last line carries the
            // total, so a ruined folder does not flood the log.
            Assert.Equal(11, lines.Count);
            Assert.Contains("30 in all", lines[^1], System.StringComparison.Ordinal);
        }

        [Fact]
        public void A_first_start_gives_every_priced_item_a_0_marker_in_its_catalogues_folder_and_none_to_a_free_one()
        {
            Boot();
            Tiles(3, 10);
            // One item of each catalogue is made free once the tables are filled: the middle tile
            // here, the second item of each dressing type below. Only the items still priced may
            // get a file.
            _Tile.tiles[1].price = 0;
            Dressing(2, 7);
            foreach (var list in _Dressing._commons) list[1].price = 0;
            Run_To_End();
            // Runs parallel to the types array below: entry i of both is the same catalogue, so a
            // change to one needs the same change in the other.
            var folders = new[] { "Face", "Head", "Hat", "Body", "Foot", "Handheld", "Color_Head", "Color_Body", "Color_Hair", "Color_Eyeball", "Color_Eyelid", "Color_Nose", "Color_Mouth" };
            var t = _Dressing._type;
            var types = new[] { t.face, t.head, t.hat, t.body, t.foot, t.handheld, t._color.head, t._color.body, t._color.hair, t._color.eyeball, t._color.eyelid, t._color.nose, t._color.mouth };
            for (int i = 0; i < folders.Length; i++)
            {
                // Comparing the whole listing, not just one path, also proves that the free item
                // got no file.
                Assert.Equal(new[] { "Item_" + types[i] + "_0.txt" }, Directory.GetFiles(Path.Combine(DataDir, "Save", "Creation", "Unlock", "Dressing", folders[i])).Select(Path.GetFileName));
                Assert.False(_Dressing._commons[types[i]][0].unlock);
                Assert.True(_Dressing._commons[types[i]][1].unlock);
            }
            // GetFiles promises no order, so the names are sorted first. The "x" only serves to
            // get the tile folder's path.
            Assert.Equal(new[] { "Tile_0.txt", "Tile_2.txt" }, Directory.GetFiles(Path.GetDirectoryName(Tile_Marker("x"))).Select(Path.GetFileName).OrderBy(n => n));
            Assert.Equal(new[] { false, true, false }, _Tile.tiles.Select(r => r.unlock));
        }

        /// <summary>
        /// Every tile is priced and starts without a marker, so one file is written for each tile
        /// read and the file count shows the progress: 1001 tiles give 500, 1000, then 1001. With
        /// 1000 tiles the second frame both uses up its 500 and ends the catalogue, with no empty
        /// third frame.
        /// </summary>
        [Theory]
        [InlineData(1000, new[] { 500, 1000 })]
        [InlineData(1001, new[] { 500, 1000, 1001 })]
        [InlineData(499, new[] { 499 })]
        public void Tiles_are_read_500_a_frame_and_the_frame_that_finishes_them_reads_no_dressing(int Count, int[] Markers_After)
        {
            Boot();
            Tiles(Count, 1);
            Dressing(3, 1);
            // The first frame only sets up. It reads no tile, but the tile folder must exist after
            // it, since listing a missing folder throws.
            var setup = Frame();
            Assert.Equal(reader._step.tile, setup.step);
            Assert.False(Directory.EnumerateFiles(Path.GetDirectoryName(Tile_Marker("x"))).Any(), "the set-up frame read a tile");
            var seen = new List<int>();
            string face = Path.GetDirectoryName(Dressing_Marker("Face", "x"));
            while (reader.step == reader._step.tile)
            {
                Frame();
                seen.Add(Directory.GetFiles(Path.GetDirectoryName(Tile_Marker("x"))).Length);
                // Skipped on the frame that leaves the tile step; the last assertion of the test
                // covers that one.
                if (reader.step == reader._step.tile) Assert.Empty(Directory.GetFiles(face));
            }
            Assert.Equal(Markers_After, seen);
            Assert.Equal(reader._step.dressing.face, reader.step);
            Assert.Empty(Directory.GetFiles(face));
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void The_loading_percentage_climbs_to_100_and_stays_there_and_the_catalogues_follow_in_their_order(bool Later_Run)
        {
            Boot(Later_Run);
            Tiles(1800, 0);
            Dressing(1, 0);
            var frames = Run_To_End();

            var s = reader._step;
            var d = s.dressing;
            int finished = d._color.mouth + 1;
            // Each step is the one that stands after its frame. The set-up frame and the reads up
            // to 500, 1000 and 1500 leave it at tile, the read up to 1800 moves it to face, and 13
            // dressing frames follow: 18 frames in all.
            Assert.Equal(new[] { s.tile, s.tile, s.tile, s.tile, d.face, d.head, d.hat, d.body, d.foot, d.handheld, d._color.head, d._color.body,
                d._color.hair, d._color.eyeball, d._color.eyelid, d._color.nose, d._color.mouth, finished }, frames.Select(f => f.step));

            var id = _Language.text.id.init;
            // A first start and a later one show different text behind the same percentages.
            string text = Init_Text(Later_Run ? id.initialize.data : id.first_Startup);
            // The values are k × 100 / 15 rounded down for k from 1 to 15 (k = 4 gives 26), then
            // 100 for two more frames. The 18th frame shows the next text, without a percentage.
            var expected = new[] { 6, 13, 20, 26, 33, 40, 46, 53, 60, 66, 73, 80, 86, 93, 100, 100, 100 }.Select(p => p + "% " + text).ToList();
            expected.Add(Init_Text(id.initialize.other));
            Assert.Equal(expected, frames.Select(f => f.text));
            Assert.Equal(init._step.data_Unlock + 1, init.step);
        }

        [Fact]
        public void An_empty_catalogue_ends_in_its_own_frame_and_the_catalogues_after_it_are_still_read()
        {
            Boot();
            Tiles(0, 1);
            var t = _Dressing._type;
            // Three ways of being empty are covered: face is given a count of 0, hat has its
            // record array replaced by an empty one, and mouth has only its number set to 0.
            Dressing(1, 4, new Dictionary<int, int> { [_Dressing._type.face] = 0 });
            _Dressing._commons[_Dressing._type.hat] = new _Dressing._Common[0];
            _Dressing._id.numbers[t._color.mouth] = 0;
            var frames = Run_To_End();
            // One set-up frame, one for the empty tile catalogue and one for each of the 13
            // dressing types: an empty catalogue still takes its frame but does not stall the
            // step.
            Assert.Equal(15, frames.Count);
            Assert.Equal(init._step.data_Unlock + 1, init.step);
            Assert.False(_Dressing._commons[t.head][0].unlock);
            Assert.False(_Dressing._commons[t._color.nose][0].unlock);
            Assert.True(File.Exists(Dressing_Marker("Color_Nose", "Item_" + t._color.nose + "_0")));
            Assert.False(File.Exists(Dressing_Marker("Color_Mouth", "Item_" + t._color.mouth + "_0")));
        }

        [Fact]
        public void A_tile_folder_that_takes_no_file_leaves_the_priced_tiles_locked_with_a_few_log_lines_and_the_boot_goes_on()
        {
            string unlock = Path.Combine(DataDir, "Save", "Creation", "Unlock");
            // A plain file named Tile takes the folder's place, so no tile marker can be read or
            // written below it. WriteAllText does not create the parent folder, so that comes
            // first.
            Directory.CreateDirectory(unlock);
            File.WriteAllText(Path.Combine(unlock, "Tile"), "not a folder");
            Boot();
            Tiles(1200, 2);
            Dressing(1, 2);
            Run_To_End();
            Assert.Equal(init._step.data_Unlock + 1, init.step);
            Assert.All(_Tile.tiles, r => Assert.False(r.unlock));
            int lines = Log.Entries.Count(e => e.Level != LogLevel.Info && e.Text.Contains("Tile", System.StringComparison.Ordinal));
            // All 1200 tiles are affected over three frames of reading, so the range demands that
            // the trouble is reported, but not once for each tile.
            Assert.InRange(lines, 1, 4);
            // The obstacle blocks only the tile folder; a head item still gets its marker, so the
            // failure stays within its own catalogue.
            Assert.True(File.Exists(Dressing_Marker("Head", "Item_" + _Dressing._type.head + "_0")));
        }
    }
}
