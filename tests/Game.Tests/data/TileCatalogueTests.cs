/*
 * Checks how Init__Db__Tile turns table rows into the records of _Tile.tiles and the menus of
 * _Tile.slot_Types. The constructor runs Init, which fills db.db with the rows cut into cells;
 * Progress then parses them over several frames until db.step changes. Some tests parse the whole
 * shipped table, some parse a shortened one through a second loader, and the rest use Parse to
 * push one shaped row through Progress_. Records and menus are static, so a test has to parse what
 * it needs before it looks at them.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>The tile catalogue loader over the shipped table and over rows shaped by a test.</summary>
    public class TileCatalogueTests : GameFixture
    {
        /// <summary>
        /// xUnit builds a new instance of the class for each test case, so rows that one test
        /// overwrites in db.db do not reach the next.
        /// </summary>
        readonly Init__Database db = new Init__Database();
        readonly Init__Db__Tile loader;

        public TileCatalogueTests()
        {
            loader = new Init__Db__Tile(db);
            loader.Init();
        }

        /// <summary>Runs the progress step to its end; the number of frames it took.</summary>
        int Parse_All()
        {
            // The step number is kept because leaving it is the only sign of the end. A loader
            // that never finishes makes this return 100, which a caller sees only if it checks the
            // result.
            int frames = 0, step = db.step;
            while (db.step == step && frames < 100) { loader.Progress(); frames++; }
            return frames;
        }

        [Fact]
        public void Shipped_table_parses_in_seven_frames_into_menus_and_records()
        {
            Assert.Equal(6433, db.db.Length - 1);    // the final line feed leaves one empty line, never read
            // 6433 rows at 1000 a frame make six full frames and a seventh with 433.
            Assert.Equal(7, Parse_All());
            Assert.Equal(6433, db.progress);
            // The shipped table must parse without a warning or error; a bad cell added to it
            // fails here.
            Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);

            // A few records are picked so that each kind of column is seen at least once in real
            // data: flags, depth, atlas, size, toggle, colliders, type and sprite name.
            var id = _Tile.id;
            var lava = _Tile.tiles[id.nature.element.lava];
            Assert.True(lava.interacts[_Tile.interact.liquid.lava]);
            Assert.Equal(_Tile.depth.middle, lava.depth);
            var wire = _Tile.tiles[id.factory.wire.blue];
            Assert.Equal((_Tile.depth.wire._2, _Tile.altas_Type.circuit), (wire.depth, wire.altas));
            var sofa = _Tile.tiles[id.home.furniture.a.sofa.leather.red];
            Assert.True(sofa.interacts[_Tile.interact.sit.change_Direction]);
            Assert.Equal((1, 1), (sofa.size.width, sofa.size.height));
            var door = _Tile.tiles[id.home.door.standard.a.brown_B_Light];
            Assert.True(door.toggle.editor && door.toggle.action.start && door.toggle.save);
            Assert.Equal(1, door.toggle.state.max);
            Assert.Equal(_Tile.toggle.send_Type.on, _Tile.tiles[id.factory.tnt.trigger].toggle.send_Type);
            Assert.True(_Tile.tiles[id.factory.tnt.explosive.white].interacts[_Tile.interact.explode]);
            var brick = _Tile.tiles[id.village.brick.standard.grey.solid];
            Assert.True(brick.colliders[_Tile.collider.border.top.enable] && brick.colliders[_Tile.collider.border.top.chain]);
            // The collider words must set their own flags and nothing beside them, so a flag that
            // should stay off is checked too.
            Assert.False(brick.colliders[_Tile.collider.border.top.through]);
            Assert.Equal(_Tile.type.objects, _Tile.tiles[id.nature.animal.hen.white].type);
            Assert.Equal("A", _Tile.tiles[id.text.english.black.capital.a].sprite_Name);

            // Hidden ids are flagged, listed ids are not; every menu entry lies in its menu range.
            Assert.True(_Tile.tiles[id.drink.hide.cup.beer.left].slot.hide);
            Assert.False(_Tile.tiles[id.drink.cup.beer.right].slot.hide);
            for (int k = 0; k < _Tile.slot_Type.number; k++)
            {
                var s = _Tile.slot_Types[k];
                Assert.NotEmpty(s.slot.id);
                // The start of a menu range has to be its first listed entry; a hidden or grouped
                // row at the front would break this.
                Assert.Equal(s.slot.start, s.slot.id[0]);
                Assert.All(s.slot.id, e => Assert.True(_Tile.Term_Slot_Type_Menu(e, k)));
            }
            // The four grass planes after the first are one expand group headed by stone.
            var stone = _Tile.tiles[id.nature.element.land.plane.stone];
            Assert.True(stone.expand.enable);
            Assert.Equal(id.nature.element.land.plane.volcano, stone.expand.end);
            // A group member is left out of the menu list, where only the head stands for the
            // group.
            Assert.DoesNotContain(id.nature.element.land.plane.desert, _Tile.slot_Types[_Tile.slot_Type.nature.element].slot.id);

            // Comparing the list with its own sorted, duplicate-free copy proves that the save ids
            // are in ascending order and unique.
            Assert.Equal(_Tile.toggle.saves.OrderBy(x => x).Distinct(), _Tile.toggle.saves);
            Assert.Contains(id.home.door.gate, _Tile.toggle.saves);
            Assert.Equal((1, 1), (_Tile.tiles[0].size.width, _Tile.tiles[0].size.height));
        }

        [Fact]
        public void A_short_or_missing_table_is_logged_once_and_the_missing_rows_keep_their_defaults()
        {
            var read = _Database.read_Text;
            try
            {
                // 111 cells make a full row. Columns 89 and 90 hold width and height and are given
                // valid numbers, so that the one row present causes no size warning of its own.
                var row = Enumerable.Repeat("_", 111).ToArray();
                (row[89], row[90]) = ("1", "1");
                // Eight header lines come before row 0, so this text holds exactly one row of the
                // catalogue.
                _Database.read_Text = Path => "1\n2\n3\n4\n5\n6\n7\n8\n" + string.Join(",", row);
                Log.Clear();
                var short_Db = new Init__Database();
                // The loader from the constructor has already read the full table, so a new pair
                // is needed, with Init called after the reader is replaced.
                var short_Loader = new Init__Db__Tile(short_Db);
                short_Loader.Init();
                int frames = 0, step = short_Db.step;
                while (short_Db.step == step && frames < 100) { short_Loader.Progress(); frames++; }
                // The frame count follows the size of the catalogue and not the length of the
                // text: the missing rows are still stepped through, seven frames as for the full
                // table.
                Assert.Equal(7, frames);
                // One warning covers all the missing rows together; a warning for each would flood
                // the log with thousands of entries.
                Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning);
                // Row 5000 is far past the end of the text, yet its record exists with a size of
                // one cell and is unlocked, so code that looks it up gets usable values.
                Assert.Equal((1, 1, true), (_Tile.tiles[5000].size.width, _Tile.tiles[5000].size.height, _Tile.tiles[5000].unlock));
                Assert.All(_Tile.slot_Types, s => Assert.Empty(s.slot.id));
            }
            finally { _Database.read_Text = read; }
        }

        [Fact]
        public void A_table_cut_inside_a_menu_group_closes_the_group_at_its_last_row()
        {
            var read = _Database.read_Text;
            try
            {
                // The shipped table up to the first member of the group that stone heads.
                int head = _Tile.id.nature.element.land.plane.stone;
                var lines = System.IO.File.ReadAllText(System.IO.Path.Combine(RepoRoot, "assets", "DataBase", "Common", "Database__Tile.txt")).Split('\n');
                // Eight header lines plus rows 0 to head + 1 make 8 + head + 2 lines, so the text
                // stops right after the first member of the group.
                _Database.read_Text = Path => string.Join("\n", lines.Take(8 + head + 2));
                var short_Db = new Init__Database();
                var short_Loader = new Init__Db__Tile(short_Db);
                short_Loader.Init();
                int frames = 0, step = short_Db.step;
                while (short_Db.step == step && frames < 100) { short_Loader.Progress(); frames++; }
                var stone = _Tile.tiles[head];
                Assert.True(stone.expand.enable);
                // No later row exists to close the group, so the end of the data must do it, at
                // the last row that was read.
                Assert.Equal(head + 1, stone.expand.end);
                Assert.False(_Tile.tiles[head + 2].expand.enable);
            }
            finally { _Database.read_Text = read; }
        }

        // ---- rows shaped by the test ----

        const int Row_Id = 100;   // a row well inside the first slot type's menu range

        /// <summary>Parses one row, all "_" but the cells given as column=value, into a fresh record.</summary>
        _Tile.Tiles Parse(params string[] Cells)
        {
            // Column numbers given by the tests index this array directly. A change in the table
            // layout means changing the numbers here and in each caller.
            var row = Enumerable.Repeat("_", 111).ToArray();
            foreach (string c in Cells)
            {
                // The cut is at the first equals sign, so a value may contain further ones.
                int eq = c.IndexOf('=', System.StringComparison.Ordinal);
                row[int.Parse(c.Substring(0, eq), System.Globalization.CultureInfo.InvariantCulture)] = c.Substring(eq + 1);
            }
            // Width and height default to "1" so that tests of other columns get a valid size. As
            // a result "_" itself cannot be tested as a size through this helper.
            row[89] = row[89] == "_" ? "1" : row[89];
            row[90] = row[90] == "_" ? "1" : row[90];
            db.db[Row_Id] = row;
            // A fresh record keeps flags or colours from an earlier Parse in the same test from
            // showing up in this one.
            _Tile.tiles[Row_Id] = new _Tile.Tiles();
            // The loader carries its menu position from row to row. Rows 0 to 99 are not parsed
            // here, so the position that row 100 would meet is set by hand.
            loader._progress.slot_Type = 0;
            loader._progress.main_Menu = true;
            loader.Progress_(Row_Id);
            return _Tile.tiles[Row_Id];
        }

        /// <summary>
        /// Row 100 opens a group, 101 and 102 join it, and the new head at 103 closes it at 102.
        /// Row 103 has no members, so it ends at itself and is its own icon. The group of 196 stops
        /// at 197 because 198 begins the next slot type, even though 198 is marked as a member.
        /// </summary>
        [Fact]
        public void Expand_groups_gather_their_members_and_end_before_the_next_entry_or_slot_type()
        {
            // (row, expand.enable, expand.contain, expand.icon); the shipped rows around them are ordinary ones.
            var shaped = new (int Id, string Enable, string Contain, string Icon)[]
            {
                (100, "#", "_", "_"), (101, "_", "#", "#"), (102, "_", "#", "_"), (103, "#", "_", "_"), (104, "_", "_", "_"),
                (105, "_", "#", "_"), (196, "#", "_", "_"), (197, "_", "#", "_"), (198, "_", "#", "_"),
            };
            foreach (var (i, e, c, icon) in shaped)
            {
                // The row is copied before three cells change, so the array that came from the
                // table stays as it was and the other cells keep their shipped values.
                var row = (string[])db.db[i].Clone();
                (row[10], row[11], row[12]) = (e, c, icon);
                db.db[i] = row;
            }
            // The rows have to be shaped before this call, since groups are worked out while the
            // rows are read in order.
            Parse_All();
            var t = _Tile.tiles;
            Assert.Equal((true, 102, 101), (t[100].expand.enable, t[100].expand.end, t[100].expand.icon));
            Assert.Equal((true, 103, 103), (t[103].expand.enable, t[103].expand.end, t[103].expand.icon));
            Assert.Equal(197, t[196].expand.end);          // closed by the next slot type's first row
            var menu = _Tile.slot_Types[_Tile.slot_Type.nature.element].slot.id;
            Assert.Contains(100, menu);
            Assert.DoesNotContain(101, menu);
            Assert.Contains(104, menu);
            Assert.Contains(105, menu);                    // a member with no open group is an ordinary entry
            Assert.DoesNotContain(197, menu);
            Assert.Contains(198, _Tile.slot_Types[_Tile.slot_Type.nature._object].slot.id);
        }

        /// <summary>
        /// Words are matched with their case, so "sit" sets nothing. One word can set several
        /// flags: Conveyor with Left also sets b, and Pick with Change also sets standard. A known
        /// kind may set none, as Liquid with Mud does.
        /// </summary>
        [Theory]
        [InlineData("Sit", "All", "Change_Direction", new[] { "sit.right", "sit.left", "sit.front", "sit.change_Direction" })]
        [InlineData("Sit", "Back", "Change_Direction", new[] { "sit.change_Direction" })]
        [InlineData("Defecate", "All", "_", new[] { "defecate.right", "defecate.left", "defecate.front" })]
        [InlineData("Conveyor", "Left", "_", new[] { "conveyor.left", "conveyor.b" })]
        [InlineData("Conveyor", "Turn", "A", new[] { "conveyor.a" })]
        [InlineData("Pick", "Change", "_", new[] { "pick.standard", "pick.change" })]
        [InlineData("Piano", "Front", "_", new[] { "piano.front" })]
        [InlineData("Temple_Block", "Left", "_", new[] { "temple_Block.left" })]
        [InlineData("Multiplayer", "_", "_", new[] { "network.multiplayer" })]
        [InlineData("Liquid", "Mud", "_", new string[0])]
        [InlineData("Tissue", "Toilet", "_", new string[0])]
        [InlineData("sit", "All", "_", new string[0])]
        public void Interaction_words_set_exactly_their_flags(string Kind, string Variant, string Extra, string[] Flags)
        {
            var r = Parse("22=" + Kind, "23=" + Variant, "24=" + Extra);
            var expected = Flags.Select(Interact_Id).OrderBy(x => x).ToArray();
            // Collects each flag that is on, so a flag set by mistake fails the test just as a
            // missing one does.
            var set = Enumerable.Range(0, r.interacts.Length).Where(i => r.interacts[i]).ToArray();
            Assert.Equal(expected, set);
        }

        /// <summary>
        /// Walks the public fields of _Tile.interact by name, so "sit.left" reads field sit and
        /// then its field left. Case matters, and a name that does not exist ends in a null
        /// reference exception instead of a wrong id.
        /// </summary>
        static int Interact_Id(string Path)
        {
            object node = _Tile.interact;
            foreach (string seg in Path.Split('.')) node = node.GetType().GetField(seg).GetValue(node);
            return (int)node;
        }

        /// <summary>
        /// The fraction is cut off, not rounded: 12.9 costs 12, not 13.
        /// </summary>
        [Theory]
        [InlineData("12.9", 12)]
        [InlineData("30", 30)]
        [InlineData("_", 0)]
        [InlineData("free", 0)]
        public void Prices_are_truncated_and_an_empty_or_bad_cell_keeps_free(string Cell, int Price)
        {
            Assert.Equal(Price, Parse("13=" + Cell).price);
        }

        /// <summary>
        /// Each "_" repeats the colour before it, starting from White. An unknown name adds no
        /// entry and also resets the repeated colour: Blue_A_3, Rouge, "_", Black gives Blue_A_3,
        /// White, Black, so the list may hold fewer than four colours.
        /// </summary>
        [Theory]
        [InlineData(new[] { "Red_5_5", "_", "_", "_" }, new[] { "Red_5_5", "Red_5_5", "Red_5_5", "Red_5_5" })]
        [InlineData(new[] { "_", "_", "_", "_" }, new[] { "White", "White", "White", "White" })]
        [InlineData(new[] { "Rouge", "_", "_", "_" }, new[] { "White", "White", "White" })]
        [InlineData(new[] { "Blue_A_3", "Rouge", "_", "Black" }, new[] { "Blue_A_3", "White", "Black" })]
        public void Debris_colours_repeat_on_empty_cells_and_skip_unknown_names(string[] Cells, string[] Colours)
        {
            var r = Parse("107=" + Cells[0], "108=" + Cells[1], "109=" + Cells[2], "110=" + Cells[3]);
            var expected = Colours.Select(n => { _Palette.Name__To__Color(n, out var c); return c; }).ToList();
            Assert.Equal(expected, r.debris.colors);
        }

        /// <summary>
        /// Each side falls back by itself: "x" by "2" becomes 1 by 2. Zero and negative numbers
        /// count as bad cells too, so a record's size is at least one cell.
        /// </summary>
        [Theory]
        [InlineData("2", "3", 2, 3, false)]
        [InlineData("x", "2", 1, 2, true)]
        [InlineData("0", "0", 1, 1, true)]
        [InlineData("", "-1", 1, 1, true)]
        public void A_size_that_is_no_whole_number_from_one_is_one_cell_and_logged(string W, string H, int Width, int Height, bool Logged)
        {
            Log.Clear();
            var r = Parse("89=" + W, "90=" + H);
            Assert.Equal((Width, Height), (r.size.width, r.size.height));
            // The warning must name the row, so that whoever edits the table can find the bad
            // cell.
            Assert.Equal(Logged, Log.Entries.Any(e => e.Level == LogLevel.Warning && e.Text.Contains("row " + Row_Id, System.StringComparison.Ordinal)));
        }

        [Fact]
        public void Unlisted_words_fall_back_and_empty_light_and_tint_keep_their_defaults()
        {
            var r = Parse("15=Sky", "20=Thing", "21=Roof", "82=Toggle", "98=_", "99=Fill", "100=_", "106=Huge", "75=x", "17=1.5");
            Assert.Equal(_Tile.altas_Type.empty, r.altas);
            Assert.Equal(_Tile.type.tile, r.type);
            Assert.Equal(_Tile.depth.back, r.depth);
            Assert.Equal(_Tile.toggle.send_Type._null, r.toggle.send_Type);
            // An empty tint cell leaves the colour at its default value, whereas the unlisted word
            // "Nothing" further down gives white; the two cases must stay apart.
            Assert.Equal(default(Color), r.sprite.color);
            Assert.Equal(_Tile.sprite_Type.simple, r.sprite.type);
            Assert.Equal(0, r.light_Level);
            Assert.Equal(_Tile.debris.empty, r.debris.quantity);
            Assert.Equal(0, r.toggle.state.init);
            // The slot position keeps its fraction, unlike the price, which is cut to a whole
            // number.
            Assert.Equal(1.5f, r.slot.position.x);

            r = Parse("98=Nothing", "100=3", "21=Wire_1", "20=String");
            Assert.Equal(_Palette.white, r.sprite.color);
            Assert.Equal(3, r.light_Level);
            Assert.Equal((_Tile.depth.wire._1, _Tile.type._string), (r.depth, r.type));
        }
    }
}
