/*
 * Checks that loading spread over frames keeps to its row budget, survives a parser that throws,
 * and moves the boot step on a single time at its end. The frame tests take an Init__Database from
 * Boot(), in two cases swap its _tile for a small IStaged class, and call _Update() once per frame
 * while watching db.step. The other tests call Init__Db__Other or _Database.Read directly. Those
 * replace static state such as _Database.read_Text or _Tile.id.number, so they put it back in a
 * finally block for the tests that follow.
 */
using System.Collections.Generic;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>The staged table loader: one step a frame, 1000 rows a frame, the boot step moved on once.</summary>
    public class TableLoaderTests : DataFixture
    {
        /// <summary>A catalogue of a given size whose rows are only counted.</summary>
        sealed class Counted : Init__Database.IStaged
        {
            readonly Init__Database db;
            readonly int ids;
            public readonly List<int> rows_Per_Frame = new List<int>();
            public int rows;
            public Counted(Init__Database Db, int Ids) { db = Db; ids = Ids; }
            public void Init() => db.Progress__Start(ids);
            public void Progress()
            {
                int before = rows;
                // rows carries over from frame to frame, so this also proves that ids run 0, 1, 2
                // and on with no gap or repeat where one frame ends and the next begins.
                db.Progress__Rows(Id => { Assert.Equal(rows, Id); rows++; });
                rows_Per_Frame.Add(rows - before);
            }
        }

        /// <summary>
        /// With 1000 rows the step must end in the very frame that reads the last one, without an
        /// extra frame to notice the end; 1001 rows need a second frame for a single row. An empty
        /// table still uses up one frame.
        /// </summary>
        [Theory]
        [InlineData(1000, 1)]
        [InlineData(1001, 2)]
        [InlineData(2500, 3)]
        [InlineData(0, 1)]
        public void A_table_takes_one_frame_per_thousand_rows(int ids, int frames)
        {
            var init = Boot();
            var db = init.database;
            var tile = new Counted(db, ids);
            db._tile = tile;
            while (db.step <= db._step.tile.init) db._Update();
            int frame = 0;
            // The cap of 100 turns a progress step that never ends into a failed test instead of a
            // hang.
            while (db.step == db._step.tile.progress) { db._Update(); frame++; Assert.True(frame < 100); }
            Assert.Equal(frames, frame);
            Assert.Equal(ids, tile.rows);
            Assert.Equal(db._step.image.common, db.step);
            // The non-empty cases all have 1000 rows or more, so their first frame must be full. A
            // new case with 1 to 999 rows would break this line.
            if (ids > 0) Assert.Equal(1000, tile.rows_Per_Frame[0]);
        }

        [Fact]
        public void The_whole_run_moves_the_boot_on_exactly_once_in_the_user_frame()
        {
            var init = Boot();
            var db = init.database;
            db._Update();
            Assert.Equal(85, db._step.user);
            int bootStep = init.step;
            int frames = 0;
            while (db.step <= db._step.user)
            {
                // Checked before each update, so the boot step may move only in the update that
                // carries db.step past user.
                Assert.Equal(bootStep, init.step);
                db._Update();
                frames++;
                Assert.True(frames < 1000);
            }
            Assert.Equal(bootStep + 1, init.step);
            // Updates after the end must leave the boot step alone, or the boot would skip a
            // stage.
            for (int i = 0; i < 5; i++) db._Update();
            Assert.Equal(bootStep + 1, init.step);
            Assert.Equal(2, _User.gender._id.unknown);
            Assert.NotEmpty(_Name.english[_Name.gender.female]);
            Assert.True(_Portrait._color_Backgrounds.Length == 80 && _Portrait._color_Backgrounds[79].data_Name.Length > 0);
        }

        sealed class Broken : Init__Database.IStaged
        {
            readonly Init__Database db;
            public Broken(Init__Database Db) { db = Db; }
            public void Init() => db.Progress__Start(10);
            /// <summary>
            /// Throws in the first frame although Init announced ten rows, so this step cannot end
            /// by reaching its row count.
            /// </summary>
            public void Progress() => throw new System.IndexOutOfRangeException("row too short");
        }

        [Fact]
        public void A_parser_that_fails_is_logged_and_the_boot_goes_on()
        {
            var init = Boot();
            var db = init.database;
            db._tile = new Broken(db);
            int bootStep = init.step;
            Engine.Log.Clear();
            // The frame limit ends the loop without failing by itself; a load that got stuck shows
            // up in the boot step check below.
            for (int frames = 0; db.step <= db._step.user && frames < 1000; frames++) db._Update();
            Assert.Equal(bootStep + 1, init.step);
            // One error for the whole run means the step is given up after its first throw. A
            // retry in each frame would log again.
            Assert.Equal(1, Engine.Log.ErrorCount);
            Assert.Contains("row too short", Engine.Log.Entries[0].Text, System.StringComparison.Ordinal);
        }

        [Fact]
        public void The_loading_label_counts_image_and_dressing_percentages_up_to_100()
        {
            var init = Boot();
            var db = init.database;
            init.loading_Root = new Engine.SceneObject("Loading");
            init.loading_Root.SetActive(false);
            var label = new Engine.SceneObject("Text", init.loading_Root).AddComponent<Engine.Label>();
            init.loading_Text_Bitmap_Labels = new[] { label };
            var shown = new List<string>();
            while (db.step <= db._step.user)
            {
                db._Update();
                Assert.Equal(db.step > db._step.language, init.loading_Root.activeSelf);
                // Many frames leave the text as it was, so only changes are recorded and the
                // expected list does not depend on how many frames a step takes.
                if (shown.Count == 0 || shown[shown.Count - 1] != label.text) shown.Add(label.text);
            }
            var init_Texts = _Language.texts[_Language.text.type.init];
            string image = init_Texts[_Language.text.id.init.initialize.image];
            string dressing = init_Texts[_Language.text.id.init.initialize.dressing];
            var expected = new List<string> { "", init_Texts[_Language.text.id.init.loading], init_Texts[_Language.text.id.init.initialize.block] };
            // These are fourteen equal parts cut down to whole percents: part 4 is 28.57 and shows
            // 28, part 13 is 92.86 and shows 92.
            foreach (int p in new[] { 7, 14, 21, 28, 35, 42, 50, 57, 64, 71, 78, 85, 92, 100 }) expected.Add(p + "% " + image);
            // The same rule over twenty-one parts: part 1 is 4.76 and shows 4, part 20 is 95.24
            // and shows 95.
            foreach (int p in new[] { 4, 9, 14, 19, 23, 28, 33, 38, 42, 47, 52, 57, 61, 66, 71, 76, 80, 85, 90, 95, 100 }) expected.Add(p + "% " + dressing);
            Assert.Equal(expected, shown);
        }

        /// <summary>
        /// The width comes from the count itself, not from the highest id: with 1000 tiles the last
        /// id is 999, yet the width is 4.
        /// </summary>
        [Theory]
        [InlineData(999, 3)]
        [InlineData(1000, 4)]
        [InlineData(100, 3)]
        public void Tile_id_width_is_the_digit_count_of_the_tile_ids(int number, int width)
        {
            int keep = _Tile.id.number;
            try
            {
                _Tile.id.number = number;
                new Init__Db__Other(new Init__Database()).String_Length();
                Assert.Equal(width, _StrLength.tile_Id);
            }
            finally { _Tile.id.number = keep; }
        }

        /// <summary>
        /// Cells after the first tab are dropped, so "Bo\tx" gives "Bo". A final line feed is not
        /// trimmed and yields one more, empty name.
        /// </summary>
        [Theory]
        [InlineData("Ann\nBo\tx\nCy", new[] { "Ann", "Bo", "Cy" })]
        [InlineData("Ann\nBo\n", new[] { "Ann", "Bo", "" })]
        public void A_name_table_gives_one_name_per_line_from_its_first_cell(string text, string[] names)
        {
            var keep = _Database.read_Text;
            try
            {
                _Database.read_Text = Path => text;
                var other = new Init__Db__Other(new Init__Database());
                string[] slot = null;
                other.Name_("Name/Database__Name__English__Male", ref slot);
                Assert.Equal(names, slot);
            }
            finally { _Database.read_Text = keep; }
        }

        // The old reader's cut: lines at line feeds, cells at the separator, the header lines dropped.
        static string[][] Split_Whole(string Text, int Head, char Separator)
        {
            var lines = Text.Split('\n');
            // Negative when the header is longer than the text: "one line" with a header of 3
            // gives 1 - 3 = -2 and so an empty table.
            int rows = lines.Length - Head;
            if (rows <= 0) return new string[0][];
            var table = new string[rows][];
            for (int r = 0; r < rows; r++) table[r] = lines[Head + r].Split(Separator);
            return table;
        }

        /// <summary>
        /// The cases fix the edges: a carriage return stays in the last cell, a final line feed
        /// adds a row with one empty cell, and an empty text without header is one such row, not an
        /// empty table.
        /// </summary>
        [Theory]
        [InlineData("a,b,c\nd,,f\n", 0, ",")]
        [InlineData("head\n-\n#,_,1,Upper_Skin,3.5\r\n_,#,,\r\n", 2, ",")]
        [InlineData("", 0, ",")]
        [InlineData("\n\n", 0, ",")]
        [InlineData("one line", 3, ",")]
        [InlineData("x\ty\n\u00e9\t\u0e44\t\u00e9t\u00e9\n,\t,", 1, "\t")]
        [InlineData(",,,\n,", 0, ",")]
        [InlineData("no\nseparator\n", 0, "")]
        public void A_table_is_cut_into_lines_at_line_feeds_and_cells_at_its_separator(string Text, int Head, string Separator)
        {
            var keep = _Database.read_Text;
            try
            {
                _Database.read_Text = Path => Text;
                string[][] table = null;
                _Database.Read(ref table, "Common/Database__Test", Head, Separator);
                // With no separator the reference splits at a line feed, which no line still
                // contains after the first cut, so each line stays whole as a single cell.
                Assert.Equal(Split_Whole(Text, Head, Separator.Length > 0 ? Separator[0] : '\n'), table);
            }
            finally { _Database.read_Text = keep; }
        }
    }
}
