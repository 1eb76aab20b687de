/*
 * Checks the write queue by what lands on disk: a test queues changes through the write member of
 * a SaveWorld, runs frames so the queue gets its turn, and compares the text of the world files
 * with the expected records. Tile lists hold x,y,width,height records, object lists one record per
 * object in id order, and state lists one record per cell, joined by semicolons. Changes sit in
 * memory until a frame or a Flush writes them, so a file read earlier still shows the old text.
 * Disk faults are set through static calls on Data__File and have to be cleared again.
 */
using System.IO;
using Engine;
using Xunit;
using Zuno.Data;

namespace Zuno.Tests.Data
{
    /// <summary>The queue of play changes: how changes merge into a file's records, when files are written, and in what order.</summary>
    public class WriteQueueTests : GameFixture
    {
        /// <summary>
        /// These names are also parts of file names (Area___ or State___, the name, .txt), so the
        /// id queued and the file read back have to come from the same constant.
        /// </summary>
        const string stone = "nature-element-land-plane-stone";
        const string text = "text-string_-standard-black-size_1";
        const string sparrow = "nature-animal-sparrow-brown";
        const string button = "factory-_switch-button-white_Red";

        // "+x,y" adds a cell, "-x,y" removes one; all queued within one frame, then that frame writes.
        [Theory]
        [InlineData(null, "+4,7 +5,7 +6,7", "4,7,3,1")]
        [InlineData("3,7,2,1;6,7,2,1", "+5,7", "3,7,5,1")]
        [InlineData("0,7,10,2;0,9,4,1;5,9,5,1;0,10,10,1", "+4,9", "0,7,10,4")]
        [InlineData("0,0,10,5;0,6,10,4;3,11,2,1", "+5,11", "0,0,10,5;0,6,10,4;3,11,3,1")]
        [InlineData("0,0,10,5", "-4,2", "0,0,10,2;0,2,4,1;5,2,5,1;0,3,10,2")]
        [InlineData("4,7,1,1", "-4,7", null)]
        [InlineData("2,3,1,1", "+2,4 -2,4", "2,3,1,1")]
        [InlineData("0,3,1,1", "+9,3", "0,3,1,1;9,3,1,1")]
        [InlineData("0,0,10,5", "+4,2", "0,0,10,5")]
        [InlineData("4,7,1,1", "-5,7", "4,7,1,1")]
        [InlineData("5,1,1,1;2,1,2,1", "+4,1", "2,1,4,1")]
        public void Plain_tile_changes_merge_into_runs_and_whole_row_blocks(string Before, string Changes, string After)
        {
            var w = new SaveWorld(DataDir);
            int id = SaveWorld.Id(stone);
            // A null Before leaves the tile without a file, so that row covers creating a list
            // from nothing.
            if (Before != null) WorldFolder.Write(w.live, "Area___" + stone + ".txt", Before);
            foreach (string c in Changes.Split(' '))
            {
                var xy = c.Substring(1).Split(',');
                int x = int.Parse(xy[0], System.Globalization.CultureInfo.InvariantCulture), y = int.Parse(xy[1], System.Globalization.CultureInfo.InvariantCulture);
                if (c[0] == '+') w.write.Tile__Add(id, x, y, "");
                else w.write.Tile__Remove(id, x, y);
            }
            w.Frames(1);
            // Removing 4,2 from 0,0,10,5 cuts row 2 into 0,2,4,1 and 5,2,5,1 and leaves rows 0-1
            // and 3-4 as blocks. Adding 4,9 makes row 9 whole, so rows 7 to 10 join as 0,7,10,4.
            // Cells 0 and 9 of row 3 stay two records: a run does not join across the row's ends.
            // A null After expects no file.
            Assert.Equal(After, WorldFolder.Text(w.live, "Area___" + stone + ".txt"));
            if (After == null) Assert.False(File.Exists(w.Area(stone) + ".bak"), "a deleted list must not come back from its backup");
        }

        [Fact]
        public void One_change_a_frame_rewrites_the_file_each_frame_and_the_old_text_stays_as_its_backup()
        {
            var w = new SaveWorld(DataDir);
            int id = SaveWorld.Id(stone);
            string[] expected = { "4,7,1,1", "4,7,2,1", "4,7,3,1" };
            for (int i = 0; i < 3; i++)
            {
                // Each cell gets a frame of its own, because cells queued within one frame merge
                // into a single write and would leave no middle text, 4,7,2,1, for the backup to
                // hold.
                w.write.Tile__Add(id, 4 + i, 7, "");
                w.Frames(1);
                Assert.Equal(expected[i], WorldFolder.Text(w.live, "Area___" + stone + ".txt"));
            }
            Assert.Equal("4,7,2,1", WorldFolder.Text(w.live, "Area___" + stone + ".txt.bak"));
            // Raw bytes are compared because text readers commonly swallow a byte order mark.
            Assert.Equal(WorldFolder.Bom, File.ReadAllBytes(w.Area(stone))[..3]);
        }

        /// <summary>
        /// The e with U+0301 is two UTF-16 units but one character to a reader, so it is kept,
        /// while AB is two characters and is refused. Comma and semicolon separate the fields and
        /// records of a list. A refused change creates no file, hence the null.
        /// </summary>
        [Theory]
        [InlineData("A", "2,3,A")]
        [InlineData("e\u0301", "2,3,e\u0301")]
        [InlineData("AB", null)]
        [InlineData(",", null)]
        [InlineData(";", null)]
        [InlineData(":", null)]
        [InlineData("\n", null)]
        public void A_text_tile_keeps_exactly_one_character_the_files_can_hold(string Character, string After)
        {
            var w = new SaveWorld(DataDir);
            w.write.Tile__Add(SaveWorld.Id(text), 2, 3, Character);
            w.Frames(1);
            Assert.Equal(After, WorldFolder.Text(w.live, "Area___" + text + ".txt"));
        }

        [Fact]
        public void Object_records_follow_their_ids_and_state_records_their_cells()
        {
            var w = new SaveWorld(DataDir);
            int bird = SaveWorld.Id(sparrow), sw = SaveWorld.Id(button);
            WorldFolder.Write(w.live, "Area___" + sparrow + ".txt", "1,1,1;2,2,1;3,3,-1");
            // Id 3 is the next place after three records, so it appends, with 4.7 cut to 4. Id 5
            // would leave a gap and does not reach the file. Removing id 0 moves the rest down, so
            // 2,2,1 comes first.
            w.write.Objects__Save(3, bird, new Vector2(4.7f, 5f), -1);
            w.write.Objects__Save(5, bird, new Vector2(9, 9), 1);
            w.write.Objects__Remove(0, bird);
            w.write.Tile_State__Save(sw, 6, 2, 1, 0);
            w.write.Tile_State__Save(sw, 1, 2, 1, 0);
            w.write.Tile_State__Save(sw, 6, 2, 0, 0);
            // Two files changed and the queue writes one a frame, hence two frames. Cell 6,2 was
            // saved twice and keeps the later value, 0.
            w.Frames(2);
            Assert.Equal("2,2,1;3,3,-1;4,5,-1", WorldFolder.Text(w.live, "Area___" + sparrow + ".txt"));
            Assert.Equal("1,2,1,0;6,2,0,0", WorldFolder.Text(w.live, "State___" + button + ".txt"));
        }

        [Fact]
        public void An_object_change_written_is_not_written_again_with_the_next_one()
        {
            var w = new SaveWorld(DataDir);
            int bird = SaveWorld.Id(sparrow);
            w.write.Objects__Save(0, bird, new Vector2(2, 2), 1);
            w.Frames(1);
            Assert.Equal("2,2,1", WorldFolder.Text(w.live, "Area___" + sparrow + ".txt"));
            // The file moves on without the queue (a world loaded over it); the next change adds only itself.
            WorldFolder.Write(w.live, "Area___" + sparrow + ".txt", "5,5,-1");
            // Id 1 appends behind the one record now in the file. Were the change to id 0 still
            // queued, 2,2,1 would come back with this write.
            w.write.Objects__Save(1, bird, new Vector2(7, 7), 1);
            w.Frames(1);
            Assert.Equal("5,5,-1;7,7,1", WorldFolder.Text(w.live, "Area___" + sparrow + ".txt"));
        }

        // The kinds take turns, one file a frame: however busy building keeps the tiles' queue (a tile put down every
        // frame), a bird's new place and a switch turned are on the disk within three frames, and the tiles keep up.
        [Fact]
        public void The_kinds_take_turns_so_no_change_waits_behind_building()
        {
            var w = new SaveWorld(DataDir);
            w.write.Objects__Save(0, SaveWorld.Id(sparrow), new Vector2(2, 2), 1);
            w.write.Tile_State__Save(SaveWorld.Id(button), 1, 1, 1, 0);
            for (int f = 0; f < 30; f++)
            {
                // The cells are filled row by row: f = 23 gives cell 3,2, so thirty frames fill
                // rows 0 to 2, which merge into 0,0,10,3.
                w.write.Tile__Add(SaveWorld.Id(stone), f % 10, f / 10, "");
                w.Frames(1);
                if (f == 2) Assert.True(File.Exists(w.Area(sparrow)) && File.Exists(w.State(button)), "an object or a state still waits after three frames");
            }
            // One frame more gives a tile still queued after the loop its turn before the queue
            // has to be empty.
            w.Frames(1);
            Assert.Equal("0,0,10,3", WorldFolder.Text(w.live, "Area___" + stone + ".txt"));
            Assert.True(w.write.Term__Empty());
        }

        [Fact]
        public void A_flush_writes_everything_at_once_and_then_the_queue_writes_nothing_until_thawed()
        {
            var w = new SaveWorld(DataDir);
            w.write.Tile__Add(SaveWorld.Id(stone), 3, 3, "");
            w.write.Objects__Save(0, SaveWorld.Id(sparrow), new Vector2(2, 2), 1);
            // A flush does not wait for turns: both files must exist without a single frame run.
            Assert.True(w.write.Flush());
            Assert.True(File.Exists(w.Area(stone)) && File.Exists(w.Area(sparrow)));
            // Queued while the queue is frozen, this cell stays out of the file for three frames
            // and is written after Thaw, so freezing delays a change and does not drop it.
            w.write.Tile__Add(SaveWorld.Id(stone), 4, 3, "");
            w.Frames(3);
            Assert.Equal("3,3,1,1", WorldFolder.Text(w.live, "Area___" + stone + ".txt"));
            w.write.Thaw();
            w.Frames(1);
            Assert.Equal("3,3,2,1", WorldFolder.Text(w.live, "Area___" + stone + ".txt"));
        }

        [Fact]
        public void A_refused_write_keeps_the_change_queued_and_writes_it_once_the_disk_takes_it()
        {
            var w = new SaveWorld(DataDir);
            w.write.Tile__Add(SaveWorld.Id(stone), 3, 3, "");
            Data__File.Fault__Set(0, false);
            w.Frames(1);
            Data__File.Fault__Clear();
            Assert.False(File.Exists(w.Area(stone)));
            // The failed attempt must leave its entry in tiles, since the later write is made from
            // it.
            Assert.Single(w.write.tiles);
            // The retry time is zeroed by hand so that two frames are enough for the next attempt.
            w.write.retry_Time = 0f;
            w.Frames(2);
            Assert.Equal("3,3,1,1", WorldFolder.Text(w.live, "Area___" + stone + ".txt"));
        }

        public override void Dispose()
        {
            // xUnit disposes the class after a failed case too, so a fault still set when an
            // assertion throws does not reach the next test.
            Data__File.Fault__Clear();
            base.Dispose();
        }
    }
}
