/*
 * Checks how save files are named, read, repaired and written, by putting raw text or bytes on
 * disk and looking at what the save code makes of them. A test builds a SaveWorld over the
 * fixture's data folder, places a file in the slot 0 folder it calls live, runs a Data__Read or
 * Data__File call, and compares the records, the log and the files left behind. The world is 10
 * cells wide and 12 high, which the expected results depend on. The log, the tile table and the
 * write fault are static, so tests clear or restore them around the step they measure.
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
    /// <summary>Names, paths and readers of the save files, and what a write cut short at any byte leaves behind.</summary>
    public class SaveFileTests : GameFixture
    {
        /// <summary>
        /// Data name of a shipped tile that has no states of interest here; it must stay a constant
        /// because the attribute arguments below join it into file names.
        /// </summary>
        const string stone = "nature-element-land-plane-stone";

        /// <summary>
        /// Fields after the second are ignored and blanks round a number are allowed, so "12,34,56"
        /// gives 12 and 34. With fewer than two numbers the read fails.
        /// </summary>
        [Theory]
        [InlineData("12", false, 0, 0)]
        [InlineData("12,abc", false, 0, 0)]
        [InlineData("12,34,56", true, 12, 34)]
        [InlineData(" -3 , 4", true, -3, 4)]
        [InlineData("", false, 0, 0)]
        public void A_pair_file_reads_its_first_two_whole_numbers(string Text, bool Ok, int A, int B)
        {
            var w = new SaveWorld(DataDir);
            string path = w.data.File__Path__Player_Position(0);
            // The path belongs to slot 0 and so does the live folder, which is why the bare file
            // name is enough to put the text where the reader will look.
            WorldFolder.Write(w.live, Path.GetFileName(path), Text);
            Assert.Equal(Ok, w.data.Term__Player_Position(out int x, out int y, path));
            // Checked for failed reads too: "12,abc" must give 0 and 0, so that a caller who
            // ignores the result does not get the 12 of a half-read pair.
            Assert.Equal((A, B), (x, y));
        }

        /// <summary>
        /// Unlike the pair reader, this one must account for the whole text: blanks are trimmed,
        /// but the trailing separator in "7;" makes the read fail and leaves 0.
        /// </summary>
        [Theory]
        [InlineData(" 7 ", true, 7)]
        [InlineData("7;", false, 0)]
        [InlineData("-2", true, -2)]
        [InlineData("x", false, 0)]
        public void A_one_number_file_reads_as_that_number_between_blanks(string Text, bool Ok, int Value)
        {
            var w = new SaveWorld(DataDir);
            string path = w.data.File__Path__Background(0);
            WorldFolder.Write(w.live, Path.GetFileName(path), Text);
            Assert.Equal(Ok, w.data.Term__Int(out int v, path));
            Assert.Equal(Value, v);
        }

        [Fact]
        public void Folders_and_paths_follow_the_slot_id_in_plain_decimal()
        {
            var w = new SaveWorld(DataDir);
            string world = Path.Combine(DataDir, "Save", "Creation", "World");
            Assert.Equal(world + "/10", w.data.Directory__New(10));
            Assert.Equal(world + "/1/Screenshot.png", w.data.snapshot.Path(1));
            Assert.Equal(world + "/0/Common___Block_Slot.txt", w.data.File__Path__Block_Slot(0));
            // The state path is asked for without a slot, so it has to come out in slot 0, the one
            // this world is set up on.
            Assert.Equal(world + "/0/State___" + stone + ".txt", w.write.Tile__State__Path(SaveWorld.Id(stone)));
        }

        [Theory]
        [InlineData("Area___x.txt", true, false)]
        [InlineData("State___x.txt", false, true)]
        [InlineData("Area___.txt", true, false)]
        [InlineData("Area___x.txt.bak", false, false)]
        [InlineData("Area___x.txt.tmp", false, false)]
        [InlineData("State___x.txt.bad", false, false)]
        [InlineData("area___x.txt", false, false)]
        [InlineData("Common___World_Size.txt", false, false)]
        public void Only_exact_area_and_state_names_pass_their_tests(string Name, bool Area, bool State)
        {
            // These tests look at the shape of a name, not at the catalogue: "Area___.txt" passes
            // with no tile named at all. Case counts, and anything after ".txt" fails, which keeps
            // the .bak, .tmp and .bad companions from being taken for tile files.
            var w = new SaveWorld(DataDir);
            Assert.Equal(Area, w.data.Term__Filename__Area(Name));
            Assert.Equal(State, w.data.Term__Filename__State(Name));
            Assert.Equal(Area || State, w.data.Term__Filename__Tile(Name));
        }

        /// <summary>
        /// The size limit depends on the kind of file. A tile file may reach 800 * 400 * 16 + 3 =
        /// 5120003 bytes and fails at one more, while 1048577 bytes is already too long for
        /// Common___Dressing.txt. Unlike the shape tests above, this one also wants a tile the
        /// catalogue knows, and it refuses a name with a folder in front.
        /// </summary>
        [Theory]
        [InlineData("Common___World_Size.txt", 8, true)]
        [InlineData("Common___Dressing.txt", 300, true)]
        [InlineData("Area___" + stone + ".txt", 20, true)]
        [InlineData("State___factory-_switch-button-white_Red.txt", 20, true)]
        [InlineData("Screenshot.png", 5000000, true)]
        // A tile file may hold a record for every cell of the largest world (800 x 400 cells, 16 bytes each, and the mark).
        [InlineData("Area___" + stone + ".txt", 1048577, true)]
        [InlineData("Area___" + stone + ".txt", 800 * 400 * 16 + 3, true)]
        [InlineData("Area___" + stone + ".txt", 800 * 400 * 16 + 4, false)]
        [InlineData("Common___Dressing.txt", 1048577, false)]
        [InlineData("Area___no-such-tile.txt", 20, false)]
        [InlineData("Area___empty.txt", 20, false)]
        [InlineData("Common___Title.txt", 20, false)]
        [InlineData("../Area___" + stone + ".txt", 20, false)]
        [InlineData("0/Common___World_Size.txt", 8, false)]
        [InlineData("Area___" + stone + ".txt.bak", 20, false)]
        [InlineData("notes.txt", 5, false)]
        [InlineData("", 0, false)]
        public void Files_from_outside_are_kept_only_under_the_formats_own_names(string Name, long Length, bool Kept)
        {
            var w = new SaveWorld(DataDir);
            Assert.Equal(Kept, w.data.Term__Filename__World(Name, Length));
        }

        /// <summary>
        /// One character means one as the reader sees it, not one char: "e" with a combining accent
        /// and the emoji are two chars each and pass. Comma and semicolon part the fields and
        /// records of the list files, so a tile holding either would split its own record.
        /// </summary>
        [Theory]
        [InlineData("A", true)]
        [InlineData("\u00e9", true)]
        [InlineData("e\u0301", true)]
        [InlineData("\U0001F600", true)]
        [InlineData("AB", false)]
        [InlineData("", false)]
        [InlineData(",", false)]
        [InlineData(";", false)]
        [InlineData(":", false)]
        [InlineData("\t", false)]
        public void A_text_tile_or_slot_holds_one_character_the_files_can_keep(string Text, bool Allowed) =>
            Assert.Equal(Allowed, Data__Manager.Term__String__Character(Text));

        [Fact]
        public void Every_shipped_data_name_can_name_a_file_and_a_name_that_cannot_keeps_its_tiles_out_of_the_files()
        {
            var w = new SaveWorld(DataDir);
            // The SaveWorld constructor has already run the name check, so the log is emptied and
            // the check run again to count the errors of this run alone.
            Log.Clear();
            Data__Name.Check();
            Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
            for (int i = 0; i < _Tile.tiles.Length; i++) Assert.True(Data__Name.Term__Valid(i), _Tile.tiles[i].data_Name);

            // The array is cloned because SaveWorld keeps the shipped one for the whole run.
            // Entries b and c are then replaced by new objects, not edited, since the clone still
            // shares its records with the shipped table.
            var tiles = (_Tile.Tiles[])_Tile.tiles.Clone();
            int a = SaveWorld.Id(stone), b = SaveWorld.Id("nature-element-land-plane-snow"), c = SaveWorld.Id("nature-element-land-plane-desert");
            // The SaveWorld built in the finally block puts the shipped table back and checks its
            // names again, even when an assertion fails, so later tests do not meet the two bad
            // names.
            try
            {
                _Tile.tiles = tiles;
                // Differs from the stone tile's name by case alone; on a disk that ignores case
                // both tiles would use one file. The tile that comes first keeps its name valid
                // and the later one loses it.
                tiles[b] = new _Tile.Tiles { data_Name = stone.ToUpperInvariant() };
                tiles[c] = new _Tile.Tiles { data_Name = "../desert" };
                // Check is not called after the swap, so Term__Valid has to answer for the table
                // now in place, not for the one checked before.
                Assert.True(Data__Name.Term__Valid(a));
                Assert.False(Data__Name.Term__Valid(b));
                Assert.False(Data__Name.Term__Valid(c));
                w.write.Tile__Add(b, 1, 1, "");
                w.write.Tile__Add(c, 2, 2, "");
                // The added tiles go through the write queue, which works per frame; without
                // running it the folder would be empty whatever the names were.
                w.Frames(2);
                Assert.Empty(Directory.GetFiles(w.live));
            }
            finally { new SaveWorld(DataDir); }
        }

        [Fact]
        public void A_damaged_record_costs_only_itself_and_the_original_is_kept_once_beside_the_clean_file()
        {
            var w = new SaveWorld(DataDir);
            WorldFolder.Write(w.live, "Area___" + stone + ".txt", "1,1,2,1;5,5,1,1;3,4,x,1");
            Log.Clear();
            var list = new List<Data__Write.__Tile>();
            // The last argument is true here, as in the other tests that look at the file written
            // back. 10 and 12 are the world's width and height, against which the records are
            // checked.
            var r = Data__Read.Tile(w.Area(stone), SaveWorld.Id(stone), 10, 12, list, true);
            Assert.True(r.damaged);
            Assert.Equal(new[] { (1, 1, 2, 1), (5, 5, 1, 1) }, list.Select(t => (t.x, t.y, t.w, t.h)));
            var lines = Log.Entries.Where(e => e.Level == LogLevel.Warning).ToList();
            // One line must name both the file and the record that was dropped, so that a person
            // can find the loss from the log.
            Assert.Single(lines);
            Assert.Contains("Area___" + stone + ".txt", lines[0].Text, System.StringComparison.Ordinal);
            Assert.Contains("3,4,x,1", lines[0].Text, System.StringComparison.Ordinal);
            Assert.Equal("1,1,2,1;5,5,1,1", WorldFolder.Text(w.live, "Area___" + stone + ".txt"));
            Assert.Equal("1,1,2,1;5,5,1,1;3,4,x,1", WorldFolder.Text(w.live, "Area___" + stone + ".txt.bad"));

            // Damaged again later: the first original stays the one kept.
            WorldFolder.Write(w.live, "Area___" + stone + ".txt", "2,2,1,1;junk");
            Data__Read.Tile(w.Area(stone), SaveWorld.Id(stone), 10, 12, list, true);
            Assert.Equal("1,1,2,1;5,5,1,1;3,4,x,1", WorldFolder.Text(w.live, "Area___" + stone + ".txt.bad"));
        }

        // Records each kind leaves out: too few fields, no number, outside the 10 × 12 world, a bad text, a state the tile lacks.
        [Theory]
        [InlineData("tile", "1,1,1", false)]
        [InlineData("tile", "1,1,1,1,9", true)]
        [InlineData("tile", "8,1,3,1", false)]
        [InlineData("tile", "0,11,10,2", false)]
        [InlineData("tile", "-1,0,1,1", false)]
        [InlineData("tile", "1,1,0,1", false)]
        [InlineData("text", "1,1,A", true)]
        [InlineData("text", "1,1,", false)]
        [InlineData("text", "1,1,AB", false)]
        [InlineData("text", "10,1,A", false)]
        [InlineData("objects", "9,11,-1", true)]
        [InlineData("objects", "9,12,1", false)]
        [InlineData("objects", "9,11,7", false)]
        [InlineData("objects", "9,11,0", false)]
        [InlineData("state", "1,1,1,-1", true)]
        [InlineData("state", "1,1,99,0", false)]
        [InlineData("state", "1,1,1,2", false)]
        public void A_record_is_kept_only_when_every_field_fits(string Kind, string Record, bool Kept)
        {
            // Cells run from 0,0 to 9,11. "8,1,3,1" fails because 8 + 3 = 11 passes the width of
            // 10, "0,11,10,2" because 11 + 2 = 13 passes the height of 12, and "9,12,1" lies one
            // row below the last. A field too many does no harm, as "1,1,1,1,9" shows.
            var w = new SaveWorld(DataDir);
            string path = Path.Combine(w.live, "f.txt");
            WorldFolder.Write(w.live, "f.txt", Record);
            int n;
            // Each kind has its own record type and reader. Tile and State also take the tile's
            // id; the state cases use a switch, because which state values fit depends on the
            // tile.
            if (Kind == "tile") { var l = new List<Data__Write.__Tile>(); Data__Read.Tile(path, SaveWorld.Id(stone), 10, 12, l, false); n = l.Count; }
            else if (Kind == "text") { var l = new List<Data__Write.__String>(); Data__Read.String(path, 10, 12, l, false); n = l.Count; }
            else if (Kind == "objects") { var l = new List<Data__Write.__Objects>(); Data__Read.Objects(path, 10, 12, l, false); n = l.Count; }
            else { var l = new List<Data__Write.__Tile_State>(); Data__Read.State(path, SaveWorld.Id("factory-_switch-button-white_Red"), 10, 12, l, false); n = l.Count; }
            Assert.Equal(Kept ? 1 : 0, n);
        }

        // Records of one kind that share a cell: the first keeps it, the later one is left out (the game never writes two).
        // A one-cell tile's records out of the order the game writes them are kept while they share no cell.
        [Theory]
        [InlineData("tile", "5,5,1,1;5,5,1,1", "5,5,1,1")]
        [InlineData("tile", "0,0,10,2;3,1,2,1;4,2,1,1", "0,0,10,2;4,2,1,1")]
        [InlineData("tile", "3,4,2,1;1,4,1,1;0,4,1,1", "3,4,2,1;1,4,1,1;0,4,1,1")]
        [InlineData("tile", "1,1,3,3;9,9,1,1;2,2,1,1;3,3,1,1", "1,1,3,3;9,9,1,1")]
        [InlineData("tile", "9,3,1,1;0,3,10,1;0,2,10,1", "9,3,1,1;0,2,10,1")]
        [InlineData("text", "1,1,A;2,1,B;1,1,C", "1,1,A;2,1,B")]
        [InlineData("state", "1,1,1,0;1,1,0,0", "1,1,1,0")]
        public void Records_that_share_a_cell_keep_the_first(string Kind, string Records, string Kept)
        {
            // Overlap is judged on the whole area of a record. "0,0,10,2" covers rows 0 and 1, so
            // "3,1,2,1" is dropped and "4,2,1,1" stays. With "9,3,1,1" first, the later full row
            // "0,3,10,1" goes, because it would cover cell 9,3.
            var w = new SaveWorld(DataDir);
            string path = Path.Combine(w.live, "f.txt");
            WorldFolder.Write(w.live, "f.txt", Records);
            Log.Clear();
            string read;
            // Render turns the records back into file text, so one expected string serves for both
            // the list and the file on disk.
            if (Kind == "tile") { var l = new List<Data__Write.__Tile>(); Data__Read.Tile(path, SaveWorld.Id(stone), 10, 12, l, true); read = Data__Write.Render(l); }
            else if (Kind == "text") { var l = new List<Data__Write.__String>(); Data__Read.String(path, 10, 12, l, true); read = Data__Write.Render(l); }
            else { var l = new List<Data__Write.__Tile_State>(); Data__Read.State(path, SaveWorld.Id("factory-_switch-button-white_Red"), 10, 12, l, true); read = Data__Write.Render(l); }
            Assert.Equal(Kept, read);
            // Kept differs from Records just when something was dropped. The case that drops
            // nothing must therefore give no such warning and no .bad file, though its records are
            // out of order.
            bool left_Out = Kept != Records;
            Assert.Equal(left_Out, Log.Entries.Any(e => e.Level == LogLevel.Warning && e.Text.Contains("an earlier record of the file", System.StringComparison.Ordinal)));
            Assert.Equal(Kept, WorldFolder.Text(w.live, "f.txt"));
            Assert.Equal(left_Out, File.Exists(path + ".bad"));
        }

        // The records "0,0,10,3;2,3,1,1" as other writers leave them: marks of other encodings, a mark repeated, UTF-16
        // without one, NUL bytes a disk left where a block was lost. All read both records; none is damage.
        public static IEnumerable<object[]> Encodings()
        {
            string t = "0,0,10,3;2,3,1,1";
            byte[] Join(params byte[][] P) => P.SelectMany(b => b).ToArray();
            var bom = new byte[] { 0xEF, 0xBB, 0xBF };
            yield return new object[] { "two marks", Join(bom, bom, System.Text.Encoding.UTF8.GetBytes(t)) };
            yield return new object[] { "three marks", Join(bom, bom, bom, System.Text.Encoding.UTF8.GetBytes(t)) };
            yield return new object[] { "no mark", System.Text.Encoding.UTF8.GetBytes(t) };
            yield return new object[] { "UTF-16 LE", Join(new byte[] { 0xFF, 0xFE }, System.Text.Encoding.Unicode.GetBytes(t)) };
            yield return new object[] { "UTF-16 BE", Join(new byte[] { 0xFE, 0xFF }, System.Text.Encoding.BigEndianUnicode.GetBytes(t)) };
            // The UTF-32 LE mark begins with the two bytes of the UTF-16 LE mark, so a reader that
            // tries the shorter one first would take this text for UTF-16.
            yield return new object[] { "UTF-32 LE", Join(new byte[] { 0xFF, 0xFE, 0, 0 }, new System.Text.UTF32Encoding(false, false).GetBytes(t)) };
            // With no mark to go by, the text has a NUL after each of its characters, so here the
            // NULs must not be taken for gaps between records.
            yield return new object[] { "UTF-16 LE, no mark", System.Text.Encoding.Unicode.GetBytes(t) };
            yield return new object[] { "NULs after", Join(bom, System.Text.Encoding.UTF8.GetBytes(t), new byte[1024]) };
            yield return new object[] { "NULs before", Join(new byte[512], System.Text.Encoding.UTF8.GetBytes(t)) };
            // No semicolon stands between the two records, so the NUL run itself has to part them.
            // If the NULs were just dropped, the text would join to "0,0,10,32,3,1,1", one record
            // with a height of 32 that does not fit the world.
            yield return new object[] { "NULs between", Join(bom, System.Text.Encoding.UTF8.GetBytes("0,0,10,3"), new byte[100], System.Text.Encoding.UTF8.GetBytes("2,3,1,1")) };
        }

        [Theory]
        [MemberData(nameof(Encodings))]
        public void A_file_in_any_marked_encoding_or_with_NULs_reads_all_its_records(string Case, byte[] Bytes)
        {
            var w = new SaveWorld(DataDir);
            File.WriteAllBytes(w.Area(stone), Bytes);
            var list = new List<Data__Write.__Tile>();
            var r = Data__Read.Tile(w.Area(stone), SaveWorld.Id(stone), 10, 12, list, true);
            Assert.True("0,0,10,3;2,3,1,1" == Data__Write.Render(list), Case + ": " + Data__Write.Render(list));
            Assert.False(r.damaged, Case);
            // The reader was allowed to write back, yet a file whose records all read must stay as
            // it was, encoding and NULs included.
            Assert.Equal(Bytes, File.ReadAllBytes(w.Area(stone)));
        }

        [Fact]
        public void A_damaged_file_is_kept_as_bad_byte_for_byte_and_a_NUL_block_inside_a_record_makes_no_number()
        {
            var w = new SaveWorld(DataDir);
            // A block lost inside a record (dropped, its two sides would read as the cell 3,11), and a byte that is no UTF-8.
            var ascii = System.Text.Encoding.ASCII;
            // Taken as a break, the NUL block leaves "3,1" and "1,1,1", both short of four fields,
            // so both are dropped. Joined, they would make "3,11,1,1", a record that fits the
            // world and was not in the file. The 0xFF spoils the first field of the next record,
            // so the first and last records remain.
            byte[] b = new byte[] { 0xEF, 0xBB, 0xBF }.Concat(ascii.GetBytes("1,1,2,1;3,1")).Concat(new byte[4]).Concat(ascii.GetBytes("1,1,1;"))
                .Concat(new byte[] { 0xFF }).Concat(ascii.GetBytes(",1,1,1;7,7,1,1")).ToArray();
            File.WriteAllBytes(w.Area(stone), b);
            var list = new List<Data__Write.__Tile>();
            Data__Read.Tile(w.Area(stone), SaveWorld.Id(stone), 10, 12, list, true);
            Assert.Equal("1,1,2,1;7,7,1,1", Data__Write.Render(list));
            // The copy must come from the bytes, not from the decoded text, where the 0xFF would
            // have become a replacement character.
            Assert.Equal(b, File.ReadAllBytes(w.Area(stone) + ".bad"));
        }

        // A 10 x 12 world's file holds 10 x 12 x 16 bytes and the mark at the most: a longer one is read that far, its
        // good records written back, and the whole of it kept as .bad, in one line of the log.
        [Fact]
        public void A_file_longer_than_its_world_could_hold_is_read_that_far_and_kept_whole_as_bad()
        {
            var w = new SaveWorld(DataDir);
            var text = new System.Text.StringBuilder("1,1,2,1");
            while (text.Length < 3 * (10 * 12 * 16 + 3)) text.Append(";1,1,2,1");
            // The limit is 10 * 12 * 16 + 3 = 1923 bytes and the text before this record is at
            // least three times that, so 4,4 turning up in the list would mean the reader went
            // past the limit. The repeated records share their cells, so one of them is left.
            text.Append(";4,4,1,1");
            WorldFolder.Write(w.live, "Area___" + stone + ".txt", text.ToString());
            byte[] before = File.ReadAllBytes(w.Area(stone));
            Log.Clear();
            var list = new List<Data__Write.__Tile>();
            var r = Data__Read.Tile(w.Area(stone), SaveWorld.Id(stone), 10, 12, list, true);
            Assert.True(r.damaged);
            Assert.Equal("1,1,2,1", Data__Write.Render(list));
            Assert.Equal("1,1,2,1", WorldFolder.Text(w.live, "Area___" + stone + ".txt"));
            Assert.Equal(before, File.ReadAllBytes(w.Area(stone) + ".bad"));
            Assert.Single(Log.Entries, e => e.Text.Contains("more than any file of a 10 x 12 world holds (1923)", System.StringComparison.Ordinal));
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void A_file_that_is_missing_or_holds_nothing_good_is_read_from_its_backup(bool Garbage)
        {
            var w = new SaveWorld(DataDir);
            WorldFolder.Write(w.live, "Area___" + stone + ".txt.bak", "2,2,3,1");
            // Three NULs make a file that exists but holds no record. It is set aside as .bad
            // before the backup is used; a missing file has nothing to set aside, so the last
            // check expects none.
            if (Garbage) WorldFolder.Write(w.live, "Area___" + stone + ".txt", "\0\0\0");
            var list = new List<Data__Write.__Tile>();
            Data__Read.Tile(w.Area(stone), SaveWorld.Id(stone), 10, 12, list, false);
            Assert.Equal((2, 2, 3, 1), (list[0].x, list[0].y, list[0].w, list[0].h));
            Assert.Equal(Garbage, File.Exists(w.Area(stone) + ".bad"));
        }

        // A 10 × 12 world whose file was cut short (or emptied) after its backup was written; null for no backup.
        [Theory]
        [InlineData("0,0,10,1", "0,0,10,11;3,11,2,1", "0,0,10,11;3,11,2,1", true)]
        [InlineData("0,0,10,11;3,11,", "0,0,10,11;3,11,2,1", "0,0,10,11;3,11,2,1", true)]
        [InlineData("0,0,10,11;3,1", "0,0,10,11;3,11,2,1", "0,0,10,11;3,11,2,1", true)]
        [InlineData("0,0,10,11;", "0,0,10,11;3,11,2,1", "0,0,10,11;3,11,2,1", true)]
        [InlineData("", "0,0,10,11;3,11,2,1", "0,0,10,11;3,11,2,1", true)]
        [InlineData("0,0,10,11;3,1", null, "0,0,10,11", true)]
        [InlineData("", null, "", true)]
        // A record fewer than the backup, as a removal leaves it, is no damage; nor is a bad record that is not the last.
        [InlineData("0,0,10,11", "0,0,10,11;3,11,2,1", "0,0,10,11", false)]
        [InlineData("0,0,10,1;x;3,11,2,1", "0,0,10,11;3,11,2,1", "0,0,10,1;3,11,2,1", true)]
        public void A_file_cut_short_or_emptied_is_read_from_its_backup_and_said_so(string Main, string Backup, string Read, bool Warned)
        {
            // How the text ends tells a cut from a removal. "0,0,10,1" is a valid record, but the
            // backup goes on with another digit at that point, so it counts as cut; "0,0,10,11"
            // stops where a record of the backup ends, so it stands. A trailing semicolon also
            // counts as a cut. When the bad record is not the last one, the good ones of the main
            // file are kept and the backup is not used.
            var w = new SaveWorld(DataDir);
            WorldFolder.Write(w.live, "Area___" + stone + ".txt", Main);
            if (Backup != null) WorldFolder.Write(w.live, "Area___" + stone + ".txt.bak", Backup);
            Log.Clear();
            var list = new List<Data__Write.__Tile>();
            Data__Read.Tile(w.Area(stone), SaveWorld.Id(stone), 10, 12, list, true);
            Assert.Equal(Read, Data__Write.Render(list));
            Assert.Equal(Warned, Log.Entries.Any(e => e.Level == LogLevel.Warning && e.Text.Contains("Area___" + stone, System.StringComparison.Ordinal)));
            // Put right on disk, the good backup kept as it was.
            Assert.Equal(Read.Length > 0 ? Read : null, WorldFolder.Text(w.live, "Area___" + stone + ".txt"));
            if (Backup != null && Read.Length > 0) Assert.Equal(Backup, WorldFolder.Text(w.live, "Area___" + stone + ".txt.bak"));
        }

        // Old and new content of a file, and every point at which the disk could stop while the new one is written.
        [Fact]
        public void A_write_cut_short_at_any_byte_leaves_the_old_text_or_the_new_one()
        {
            var w = new SaveWorld(DataDir);
            string path = w.data.File__Path__World_Size(0);
            // An old file must exist before the measured write, so that the count covers replacing
            // a file, as each round of the loop does.
            Data__File.Write_Text(path, "400,200");
            Data__File.Fault__Clear();
            Assert.True(Data__File.Write_Text(path, "800,400"));
            long total = Data__File.units;
            // Guards the loop: if the counter stood still, the rounds below would try next to no
            // cuts and still pass.
            Assert.True(total > 10);
            // The last round allows as many units as a whole write used, so the range runs from a
            // stop at the very start to the end of the write.
            for (long k = 0; k <= total; k++)
            {
                Data__File.Fault__Clear();
                // The round before may have left the new text, so the old one is written again
                // with no fault set.
                Data__File.Write_Text(path, "400,200");
                Data__File.Fault__Set(k, true);
                // The result is not checked, since a write that is cut may well report failure;
                // what counts is what can be read afterwards.
                Data__File.Write_Text(path, "800,400");
                Data__File.Fault__Clear();
                Assert.True(w.data.Term__World_Size(out int a, out int b, path), "nothing read after a cut at " + k);
                // The pair is compared as a whole, so a mix of old and new such as 800,200 fails
                // as well.
                Assert.True((a, b) == (400, 200) || (a, b) == (800, 400), "cut at " + k + " left " + a + "," + b);
                // What is left over never passes for a file of the world.
                foreach (string f in Directory.GetFiles(w.live))
                {
                    string name = Path.GetFileName(f);
                    if (name != "Common___World_Size.txt") Assert.False(w.data.Term__Filename__Common(name) || w.data.Term__Filename__Tile(name), name);
                }
            }
        }

        [Fact]
        public void A_list_file_deleted_with_a_cut_anywhere_never_comes_back_with_an_older_content()
        {
            var w = new SaveWorld(DataDir);
            var list = new List<Data__Write.__Tile>();
            for (long k = 0; k <= 3; k++)
            {
                Data__File.Fault__Clear();
                Data__File.Write_Text(w.Area(stone), "1,1,1,1");
                // The second write makes "1,1,1,1" the older content, which may now sit in the
                // backup.
                Data__File.Write_Text(w.Area(stone), "2,2,1,1");
                Data__File.Fault__Set(k, true);
                Data__File.Delete(w.Area(stone));
                Data__File.Fault__Clear();
                // The reader falls back on the backup when the main file is missing. A delete that
                // removed the main file first and stopped there would thus bring 1,1 back. The
                // list is shared by the rounds, so the count below relies on the reader starting
                // it afresh.
                Data__Read.Tile(w.Area(stone), SaveWorld.Id(stone), 10, 12, list, false);
                // Two outcomes are right: the delete took hold and nothing is read, or it did not
                // and the newest record, at x 2, is still there.
                Assert.True(list.Count == 0 || (list.Count == 1 && list[0].x == 2), "cut at " + k + " brought back the older content");
            }
        }

        public override void Dispose()
        {
            // The fault is static, so an assertion that fails inside a loop would leave it set for
            // the next test. It is cleared before the base class does its own clean-up.
            Data__File.Fault__Clear();
            base.Dispose();
        }
    }
}
