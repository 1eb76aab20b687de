/*
 * Checks how Init__Database turns text cells into prices, flags, colours, vectors and depths, and
 * how it groups table rows for expandable menus. Most readers write through a ref parameter, so
 * the tests seed it with a known value and see whether the cell replaced it. Table builds a small
 * database from comma-separated rows, and Scan feeds such rows one by one to the group check, with
 * Groups holding the results.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Tests.Data
{
    /// <summary>The shared cell conventions of the table assets: "#" is true, "_" keeps the default.</summary>
    public class CellReaderTests
    {
        /// <summary>
        /// A cell that gives no usable number keeps the earlier price. That covers 1e40 too, which
        /// parses as a number but lies far outside the range of an int.
        /// </summary>
        [Theory]
        [InlineData("7", 5, 7)]
        [InlineData("7.99", 5, 7)]
        [InlineData("12.9", 5, 12)]
        [InlineData("-3.5", 5, -3)]
        [InlineData("_", 5, 5)]
        [InlineData("abc", 5, 5)]
        [InlineData("", 5, 5)]
        [InlineData("1e40", 5, 5)]
        public void Price_is_truncated_toward_zero_or_kept(string cell, int before, int after)
        {
            int price = before;
            Init__Database.Price_Set(cell, ref price);
            Assert.Equal(after, price);
        }

        /// <summary>
        /// The two flags read the same cell differently: an empty cell is not true, since it is not
        /// exactly "#", but it is enabled, since it is not "_".
        /// </summary>
        [Theory]
        [InlineData("#", true, true)]
        [InlineData("_", false, false)]
        [InlineData("true", false, true)]
        [InlineData("", false, true)]
        [InlineData(" #", false, true)]
        public void Hash_is_the_only_true_and_underline_the_only_disabled(string cell, bool isTrue, bool isEnabled)
        {
            Assert.Equal(isTrue, Init__Database.Term_True(cell));
            // Starting from the opposite value proves that the setter writes both true and false,
            // and does not just leave the variable alone.
            bool b = !isTrue;
            Init__Database.Bool_Set(ref b, cell);
            Assert.Equal(isTrue, b);
            bool e = !isEnabled;
            Init__Database.Enable_Set(ref e, cell);
            Assert.Equal(isEnabled, e);
        }

        [Fact]
        public void String_set_keeps_the_text_for_underline()
        {
            string s = "old";
            Init__Database.String_Set(ref s, "_");
            Assert.Equal("old", s);
            Init__Database.String_Set(ref s, "new");
            Assert.Equal("new", s);
        }

        public static IEnumerable<object[]> Colours()
        {
            // This must equal the seed colour in the test below, as the "_" row expects that
            // colour to survive.
            var before = new Color(0.1f, 0.2f, 0.3f, 0.4f);
            yield return new object[] { "Red_5_5", _Palette._red._5_5, true };
            yield return new object[] { "Green_B_0", _Palette._green.b._0, true };
            yield return new object[] { "Grey_95", _Palette._grey._95, true };
            yield return new object[] { "Purple_Light_3", _Palette._purple._light._3, true };
            yield return new object[] { "_", before, true };
            // An unknown name, wrong case or an empty cell included, gives white and returns
            // false, while "_" keeps the colour and returns true.
            yield return new object[] { "red_5_5", _Palette.white, false };
            yield return new object[] { "Red_5_25", _Palette.white, false };
            yield return new object[] { "Grey_52_5", _Palette.white, false };
            yield return new object[] { "", _Palette.white, false };
        }

        [Theory]
        [MemberData(nameof(Colours))]
        public void Colour_names_match_exactly(string cell, Color expected, bool known)
        {
            var c = new Color(0.1f, 0.2f, 0.3f, 0.4f);
            Assert.Equal(known, Init__Database.Color_Set(ref c, cell));
            Assert.Equal(expected, c);
        }

        static Init__Database Table(params string[] rows)
        {
            var db = new Init__Database { db = new string[rows.Length][] };
            // Cells are split at each comma with no quoting or trimming, so a cell cannot hold a
            // comma and spaces stay in it.
            for (int i = 0; i < rows.Length; i++) db.db[i] = rows[i].Split(',');
            return db;
        }

        [Fact]
        public void Vector_cells_that_are_no_number_give_zero_and_depth_words_set_only_back_and_front()
        {
            var db = Table("_,3,Back", "1.5,x,Side");
            var v = new Vector2(9, 9);
            // Unlike the other readers, a vector does not keep its old value for "_": x goes from
            // 9 to 0.
            db.Vector2_Set(ref v, 0, 0, 1);
            Assert.Equal(new Vector2(0, 3), v);
            db.Vector2_Set(ref v, 1, 0, 1);
            Assert.Equal(new Vector2(1.5f, 0), v);

            int depth = -7;
            // "Side" is not a depth word, so -7 survives; "Back" in row 0 then sets the back
            // depth.
            db.Depth_Set(ref depth, 1, 2);
            Assert.Equal(-7, depth);
            db.Depth_Set(ref depth, 0, 2);
            Assert.Equal(_Image._depth.back, depth);
        }

        [Fact]
        public void Enable_readers_take_the_cell_only_when_it_is_not_underline()
        {
            var db = Table("_,Red_1,#,Blue_A_2", "Hat,Red_1,_,Blue_A_2");
            bool enable = false; string s = "keep"; var c = Color.black;
            // Row 0 has "_" in the string column, which turns enable off and leaves both string
            // and colour untouched, although the colour column holds Red_1.
            db.Enable_String_Color_Set(ref enable, ref s, ref c, 0, 0, 1);
            Assert.False(enable); Assert.Equal("keep", s); Assert.Equal(Color.black, c);
            db.Enable_String_Color_Set(ref enable, ref s, ref c, 1, 0, 1);
            Assert.True(enable); Assert.Equal("Hat", s); Assert.Equal(_Palette._red._1, c);

            bool on = false; var c2 = Color.black;
            db.Enable_Color_Set(ref on, ref c2, 0, 2, 3);
            Assert.True(on); Assert.Equal(_Palette._blue.a._2, c2);
            // The flag cell is "_", so the colour in column 1 is not taken and the blue from the
            // call before stays.
            db.Enable_Color_Set(ref on, ref c2, 1, 2, 1);
            Assert.False(on); Assert.Equal(_Palette._blue.a._2, c2);
        }

        [Fact]
        public void A_short_row_reads_as_underline_and_the_table_is_logged_once_with_asset_and_row()
        {
            Log.Echo = false;
            // The log is static and may hold entries from other tests, so it is emptied before the
            // lines are counted.
            Log.Clear();
            var db = Table("1,2");
            db.db_Path = "Common/Database__Test";
            var v = new Vector2(4, 4);
            // Column 1 gives 2, and the absent column 5 reads as "_", which a vector turns into 0.
            db.Vector2_Set(ref v, 0, 1, 5);
            Assert.Equal(new Vector2(2, 0), v);
            int depth = 3;
            db.Depth_Set(ref depth, 0, 9);
            // A row beyond the table is treated like a missing column, so depth stays 3. These are
            // three misses in total, but one log line, naming the first.
            db.Depth_Set(ref depth, 4, 0);
            Assert.Equal(3, depth);
            var lines = new List<string>();
            foreach (var e in Log.Entries) if (e.Text.Contains("Database__Test", System.StringComparison.Ordinal)) lines.Add(e.Text);
            Assert.Single(lines);
            Assert.Contains("DataBase/Common/Database__Test: row 0 has no column 5", lines[0], System.StringComparison.Ordinal);
        }

        sealed class Groups : Init__Database.IExpand_Table
        {
            public readonly Init__Database.Expand[] expands;
            public readonly List<int> menu = new List<int>();
            public Groups(int n)
            {
                expands = new Init__Database.Expand[n];
                for (int i = 0; i < n; i++) expands[i] = new Init__Database.Expand();
            }
            /// <summary>
            /// Type is ignored and one menu list is shared, which is enough because Scan passes
            /// type 0 throughout.
            /// </summary>
            public Init__Database.Expand Expand__Get(int Type, int Id) => expands[Id];
            public List<int> Menu__Get(int Type, int Slot_Type) => menu;
        }

        /// <summary>Rows are "enable,contain,icon" cells.</summary>
        static (List<int> menu, Init__Database.Expand[] expands) Scan(params string[] rows)
        {
            var db = Table(rows);
            var groups = new Groups(rows.Length);
            db.expand_Table = groups;
            db.Progress__Start(rows.Length);
            // One scan object goes through the rows in id order, because it carries the open group
            // from row to row: where a group ends is known only from the rows after its head.
            var scan = new Init__Database.Expand_Scan();
            for (int id = 0; id < rows.Length; id++) db.Expand__Check(scan, 0, id, 0, 1, 2);
            Assert.True(scan.main_Menu);
            return (groups.menu, groups.expands);
        }

        [Fact]
        public void A_group_of_head_member_icon_member_then_a_lone_row()
        {
            // Row 0 opens the group, rows 1 and 2 are contained in it, and row 3 stands alone.
            // Members stay out of the menu, which lists 0 and 3. Row 2 is both the last member and
            // the one marked as icon, so end and icon are both 2.
            var (menu, e) = Scan("#,_,_", "_,#,_", "_,#,#", "_,_,_");
            Assert.Equal(new[] { 0, 3 }, menu);
            Assert.True(e[0].enable);
            Assert.Equal(2, e[0].end);
            Assert.Equal(2, e[0].icon);
            Assert.False(e[3].enable);
        }

        [Fact]
        public void Two_heads_in_a_row_and_a_group_that_runs_to_the_last_row()
        {
            // Row 1 is a head followed directly by another head, so its group ends at itself, and
            // without an icon mark it serves as its own icon. The group of row 2 has no later row
            // to close it and must still end at 4.
            var (menu, e) = Scan("_,_,_", "#,_,_", "#,_,_", "_,#,_", "_,#,_");
            Assert.Equal(new[] { 0, 1, 2 }, menu);
            Assert.Equal(1, e[1].end);
            Assert.Equal(1, e[1].icon);
            Assert.Equal(4, e[2].end);
            Assert.Equal(2, e[2].icon);
        }
    }
}
