/*
 * Tests tile editing on a small world, both for changes received from another player and for taps
 * made with the toolbar. The Receive__ methods return whether they applied a change, and the
 * refusal tests compare the world's Fingerprint and the warning count before and after. Tap tests
 * put a tile id in a toolbar slot, select that slot or the eraser, call Change, then read cells,
 * undo steps, paint state or sent messages. A tile's origin is its top-left cell: it reaches right
 * and down from there, and row 0 is the bottom of the world.
 */
using Engine;
using Xunit;
using Zuno.Data;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.World
{
    /// <summary>
    /// The tile table and the warning count are reached through static members, so a test sets up
    /// the kinds it needs and measures warnings as a difference from a count taken first.
    /// </summary>
    public class ChangeTests : GameFixture
    {
        // A world 40 x 20 with a one-cell tile A at (5,5) and a tall tile (1 x 3) kind ready in the front layer.
        static TileWorld World(out int a, out int tall)
        {
            var w = new TileWorld(40, 20);
            a = TileWorld.Block(1);
            tall = TileWorld.Block(2);
            TileWorld.Kind(a);
            TileWorld.Kind(tall, 1, 3);
            w.Put(a, 5, 5);
            return w;
        }

        /// <summary>
        /// Each row spoils one thing and leaves the rest valid, so a refusal can be traced to that
        /// field: (8, 5) is a free cell and layer 2 is the front layer, where the tile belongs. The
        /// tall tile fails by its extent, since an origin in row 1 would cover rows 1, 0 and -1.
        /// The text rows each hold one character that a received text may not contain.
        /// </summary>
        public static TheoryData<string, float, float, int, int, string> Bad_Tiles() => new()
        {
            { "column below the world", -1f, 5f, 0, 2, "" },
            { "column at the width", 40f, 5f, 0, 2, "" },
            { "row at the height", 8f, 20f, 0, 2, "" },
            { "row below zero", 8f, -1f, 0, 2, "" },
            { "no number", float.NaN, 5f, 0, 2, "" },
            { "endless", 8f, float.PositiveInfinity, 0, 2, "" },
            { "layer of another kind", 8f, 5f, 0, 0, "" },
            { "layer past the last", 8f, 5f, 0, 9, "" },
            { "negative id", 8f, 5f, -5, 2, "" },
            { "id past the catalogue", 8f, 5f, 100000, 2, "" },
            { "the empty id", 8f, 5f, -1, 2, "" },
            { "tall tile leaving the bottom row", 8f, 1f, 1, 2, "" },
            { "comma in the text", 8f, 5f, 0, 2, "a,b" },
            { "semicolon in the text", 8f, 5f, 0, 2, "a;b" },
            { "colon in the text", 8f, 5f, 0, 2, "a:b" },
            { "partition in the text", 8f, 5f, 0, 2, "a\u00A6b" },
        };

        // Id codes: 0 the one-cell tile, 1 the tall tile, -1 the empty id; anything else as it stands.
        static int Id(int code, int a, int tall) => code == 0 ? a : code == 1 ? tall : code == -1 ? _Tile.id.empty : code;

        /// <summary>
        /// Replace and add must apply the same checks, so each row goes through both. The count has
        /// to rise by exactly one per call: a silent refusal fails the test, and so does one that
        /// logs twice.
        /// </summary>
        [Theory]
        [MemberData(nameof(Bad_Tiles))]
        public void A_malformed_received_replace_or_add_is_dropped_with_one_line(string why, float x, float y, int id_Code, int layer, string text)
        {
            var w = World(out int a, out int tall);
            int id = Id(id_Code, a, tall);
            // Taken after World has placed its tile, so the comparison at the end covers what the
            // two calls did and not the setup.
            long before = w.Fingerprint();
            int warnings = TileWorld.Warnings();
            Assert.False(w.change.Receive__Replace(new Vector2(x, y), layer, id, 1, text), why);
            Assert.Equal(warnings + 1, TileWorld.Warnings());
            Assert.False(w.change.Receive__Add(new Vector2(x, y), layer, id, 1, text), why);
            Assert.Equal(warnings + 2, TileWorld.Warnings());
            Assert.Equal(before, w.Fingerprint());
        }

        /// <summary>
        /// The rows spoil the column on both sides, the row at the height of 20, the layer just
        /// past either end (-1 and 6) and the effect (7, where 1 is accepted elsewhere).
        /// </summary>
        [Theory]
        [InlineData(-1f, 5f, 2, 1)]
        [InlineData(40f, 5f, 2, 1)]
        [InlineData(5f, 20f, 2, 1)]
        [InlineData(5f, 5f, 6, 1)]
        [InlineData(5f, 5f, -1, 1)]
        [InlineData(5f, 5f, 2, 7)]
        public void A_malformed_received_remove_is_dropped_with_one_line(float x, float y, int layer, int effect)
        {
            var w = World(out _, out _);
            long before = w.Fingerprint();
            int warnings = TileWorld.Warnings();
            Assert.False(w.change.Receive__Remove(new Vector2(x, y), layer, effect));
            Assert.Equal(warnings + 1, TileWorld.Warnings());
            Assert.Equal(before, w.Fingerprint());
        }

        /// <summary>
        /// A row of -0.5 must be refused as well: cutting it off towards zero would turn it into
        /// row 0, a valid one.
        /// </summary>
        [Theory]
        [InlineData(-1f, 5f)]
        [InlineData(40f, 5f)]
        [InlineData(5f, -0.5f)]
        [InlineData(float.NaN, 5f)]
        public void A_malformed_received_clear_is_dropped_with_one_line(float x, float y)
        {
            var w = World(out _, out _);
            long before = w.Fingerprint();
            int warnings = TileWorld.Warnings();
            Assert.False(w.change.Receive__Clear(new Vector2(x, y), 1));
            Assert.Equal(warnings + 1, TileWorld.Warnings());
            Assert.Equal(before, w.Fingerprint());
        }

        [Fact]
        public void Sound_received_changes_apply()
        {
            var w = World(out int a, out int tall);
            // Row 19 is the top row of a world 20 high, so the tall tile hangs down over rows 19,
            // 18 and 17. The check of row 17 shows that its lowest cell was written too.
            Assert.True(w.change.Receive__Replace(new Vector2(5, 19), _Tile.depth.front, tall, 1, "ok"));
            Assert.True(w.Cell(5, 17, _Tile.depth.front).exist);
            // Replacing works over an occupied cell: the one-cell tile at (5, 5) gives way to a
            // tall one covering rows 5, 4 and 3.
            Assert.True(w.change.Receive__Replace(new Vector2(5, 5), _Tile.depth.front, tall, 1, ""));
            Assert.Equal(tall, w.Cell(5, 5, _Tile.depth.front).id);
            // The position names the middle cell of the tall tile, not its origin. The whole tile
            // must go, which the empty cell in row 3 confirms.
            Assert.True(w.change.Receive__Remove(new Vector2(5, 4), _Tile.depth.front, 1));
            Assert.False(w.Cell(5, 3, _Tile.depth.front).exist);
            // Clear also follows a covered cell back to its tile: row 18 is named and the origin
            // in row 19 ends up empty.
            Assert.True(w.change.Receive__Clear(new Vector2(5, 18), 1));
            Assert.False(w.Cell(5, 19, _Tile.depth.front).exist);
        }

        /// <summary>
        /// The big tile covers columns 10 and 11 in rows 10 and 9. Unlike a replace, an add must
        /// find its whole area free, so checking the origin alone is not enough: in the last row
        /// the origin (9, 9) is empty, but the three-wide tile runs on into columns 10 and 11.
        /// </summary>
        [Theory]
        [InlineData(1, 1, 10, 10)]   // on the big tile's origin
        [InlineData(1, 1, 11, 9)]    // on a cell it covers
        [InlineData(2, 2, 9, 10)]    // overlapping it from the left
        [InlineData(3, 1, 9, 9)]     // a free origin, running across its lower row
        public void A_received_add_over_cells_that_hold_a_tile_is_refused_with_one_line(int width, int height, int x, int y)
        {
            var w = new TileWorld(40, 20);
            int big = TileWorld.Block(1), add = TileWorld.Block(2);
            TileWorld.Kind(big, 2, 2);
            TileWorld.Kind(add, width, height);
            w.Put(big, 10, 10);
            long before = w.Fingerprint();
            int warnings = TileWorld.Warnings();

            Assert.False(w.change.Receive__Add(new Vector2(x, y), _Tile.depth.front, add, 1, ""));
            Assert.Equal(warnings + 1, TileWorld.Warnings());
            Assert.Equal(before, w.Fingerprint());

            // The big tile still goes as a whole, leaving no cell that claims to hold something.
            Assert.True(w.change.Receive__Remove(new Vector2(11, 9), _Tile.depth.front, 1));
            // The area takes in the cells round both tiles, so a cell that the refused add had
            // written beside the big tile would show up here.
            for (int cx = 9; cx <= 13; cx++)
                for (int cy = 8; cy <= 12; cy++) Assert.False(w.Cell(cx, cy, _Tile.depth.front).exist, cx + "," + cy);
        }

        [Fact]
        public void A_received_remove_of_a_cell_pointing_at_no_tile_reports_nothing_removed()
        {
            var w = new TileWorld(40, 20);
            int big = TileWorld.Block(1), small = TileWorld.Block(2);
            TileWorld.Kind(big, 2, 2);
            TileWorld.Kind(small);
            w.Put(big, 10, 10);
            // A replay writes whatever the cells hold; taking the small tile away again leaves the big one's
            // other cells pointing at an origin that holds nothing.
            w.Put(small, 10, 10);
            // This removes the small tile that now sits on the big one's origin. Cell (11, 9)
            // still exists and still refers to (10, 10), where there is no longer a tile.
            w.change.Remove(new Vector2(10, 10), _Tile.depth.front);
            Assert.True(w.Cell(11, 9, _Tile.depth.front).exist);

            // The cell counts as occupied, yet following it to its origin finds nothing to take
            // away, so the result has to be false and not true.
            Assert.False(w.change.Receive__Remove(new Vector2(11, 9), _Tile.depth.front, 1));
        }

        /// <summary>
        /// The two-wide tile needs (5, 5) and (6, 5), and the second cell is held by another tile.
        /// Whether it fits must be settled before the old tile at (5, 5) is taken away, or a
        /// refusal would leave a hole there.
        /// </summary>
        [Fact]
        public void A_refused_replacement_leaves_the_old_tile_where_it_was()
        {
            var w = World(out int a, out _);
            int wide = TileWorld.Block(3);
            TileWorld.Kind(wide, 2, 1);
            w.Put(a, 6, 5);
            long before = w.Fingerprint();

            Assert.False(w.change.Receive__Replace(new Vector2(5, 5), _Tile.depth.front, wide, 1, ""));
            Assert.Equal(before, w.Fingerprint());

            // The same refusal by a local tap: the tile is noted once in the cant_Add list, no
            // removal is sent and no undo step is recorded.
            var bar = w.mag.ui.gameplay.toolbar;
            bar.slots[0].tile_id = wide;
            bar.slot.id.select = 0;
            w.change.Change(Vector2.zero, new Vector2(5, 5), false);
            Assert.Equal(before, w.Fingerprint());
            Assert.Single(w.mag.tile_Sprite.cant_Add.tiles);
            Assert.DoesNotContain("Tile_Remove", Room.Sent(w.mag));
            Assert.Equal(0, w.record.step);
        }

        // A damaged table row whose data name cannot name a save file: its tile would be gone at the next load.
        [Theory]
        [InlineData("")]
        [InlineData("../desert")]
        [InlineData("a b")]
        public void A_tile_whose_data_name_cannot_name_a_file_is_refused_with_one_line(string Data_Name)
        {
            var w = World(out int a, out _);
            _Tile.tiles[a].data_Name = Data_Name;
            // Runs after the name is changed, so that the check sees the damaged row.
            Data__Name.Check();
            var bar = w.mag.ui.gameplay.toolbar;
            bar.slots[0].tile_id = a;
            bar.slot.id.select = 0;
            long before = w.Fingerprint();
            int warnings = TileWorld.Warnings();
            int queued = Queued(w);
            // Three attempts at three free cells, two by tap and one by a direct Add, must give
            // one warning in total. The warning belongs to the tile id, not to the attempt, so
            // dragging such a tile about does not flood the log.
            w.change.Change(Vector2.zero, new Vector2(9, 9), false);
            w.change.Change(Vector2.zero, new Vector2(10, 9), false);
            w.change.Add(new Vector2(11, 9), a, "");
            Assert.Equal(before, w.Fingerprint());
            Assert.Equal(0, w.record.step);
            Assert.Equal(warnings + 1, TileWorld.Warnings());
            Assert.Contains(Log.Entries, e => e.Text.Contains("tile " + a + " is not placed", System.StringComparison.Ordinal));
            // Nothing may be queued for writing either, as the queue is filled apart from the
            // cells that Fingerprint compares.
            Assert.Equal(queued, Queued(w));
        }

        /// <summary>
        /// Sums the tiles waiting in all the write groups, so the result does not depend on how
        /// they are grouped.
        /// </summary>
        static int Queued(TileWorld W)
        {
            int n = 0;
            foreach (var g in W.mag.data.write.tiles) n += g.tile.Count;
            return n;
        }

        /// <summary>
        /// Tapping with the tile that is already there works as a switch. Taking away and putting
        /// back each record a step of their own, so the count goes from 0 to 1 to 2.
        /// </summary>
        [Fact]
        public void A_tap_with_the_tile_already_there_takes_it_away_and_a_second_puts_it_back()
        {
            var w = World(out int a, out _);
            var bar = w.mag.ui.gameplay.toolbar;
            bar.slots[0].tile_id = a;
            bar.slot.id.select = 0;
            w.change.Change(Vector2.zero, new Vector2(5, 5), false);
            Assert.False(w.Cell(5, 5, _Tile.depth.front).exist);
            Assert.Equal(w.tile.paint._states.remove, w.tile.paint.state);
            Assert.Equal(1, w.record.step);
            w.change.Change(Vector2.zero, new Vector2(5, 5), false);
            Assert.Equal(a, w.Cell(5, 5, _Tile.depth.front).id);
            Assert.Equal(2, w.record.step);
        }

        /// <summary>
        /// Columns wrap round, so in a world 40 wide a two-wide tile at column 39 has its second
        /// cell in column 0. Erasing at column 0 must find the origin across the seam, or half the
        /// tile would stay behind at column 39.
        /// </summary>
        [Fact]
        public void A_tile_two_columns_wide_in_the_last_column_wraps_and_goes_as_a_whole()
        {
            var w = World(out _, out _);
            int wide = TileWorld.Block(3);
            TileWorld.Kind(wide, 2, 1);
            var bar = w.mag.ui.gameplay.toolbar;
            bar.slots[0].tile_id = wide;
            bar.slot.id.select = 0;
            w.change.Change(Vector2.zero, new Vector2(39, 8), false);
            Assert.True(w.Cell(0, 8, _Tile.depth.front).exist);
            bar.slot.id.select = bar.slot.id.eraser;
            w.change.Change(Vector2.zero, new Vector2(0, 8), false);
            Assert.False(w.Cell(39, 8, _Tile.depth.front).exist);
            Assert.False(w.Cell(0, 8, _Tile.depth.front).exist);
        }

        /// <summary>
        /// A client sends its wish as one message and waits for the host: its own cells stay as
        /// they were and no undo step is recorded.
        /// </summary>
        [Fact]
        public void A_client_changes_nothing_itself_and_asks_the_host()
        {
            var w = World(out int a, out _);
            Room.Client(w.mag);
            Room.Client(w.mag);
            var bar = w.mag.ui.gameplay.toolbar;
            bar.slots[0].tile_id = a;
            bar.slot.id.select = 0;
            long before = w.Fingerprint();
            w.change.Change(Vector2.zero, new Vector2(9, 9), false);
            Assert.Equal(before, w.Fingerprint());
            Assert.Equal(new[] { "Tile_Replace" }, Room.Sent(w.mag));
            Assert.Equal(0, w.record.step);
        }

        /// <summary>
        /// The setting binds the host alone. The same replace at (9, 9) is refused while hosting
        /// and applied as a client, with allow_Build false both times, so the role decides.
        /// </summary>
        [Fact]
        public void The_host_takes_guest_edits_only_when_its_own_room_allows_building()
        {
            var w = World(out int a, out _);
            Room.Client(w.mag);
            Room.Host(w.mag);
            w.multi._setting.allow_Build = false;
            long before = w.Fingerprint();
            Assert.False(w.change.Receive__Replace(new Vector2(9, 9), _Tile.depth.front, a, 1, ""));
            Assert.False(w.change.Receive__Remove(new Vector2(5, 5), _Tile.depth.front, 1));
            Assert.False(w.change.Receive__Clear(new Vector2(5, 5), 1));
            Assert.Equal(before, w.Fingerprint());

            // A guest takes what its host broadcasts, whatever its own setting.
            Room.Client(w.mag);
            Assert.True(w.change.Receive__Replace(new Vector2(9, 9), _Tile.depth.front, a, 1, ""));
        }

        /// <summary>
        /// The first tap takes the front tile and leaves the wire beneath it.
        /// </summary>
        [Fact]
        public void The_eraser_reaches_the_wire_layers_only_with_a_wire_on_the_toolbar()
        {
            var w = World(out int a, out _);
            int red = _Tile.id.factory.wire.red;
            TileWorld.Kind(red, 1, 1, _Tile.depth.wire._1);
            w.Put(red, 5, 5);
            var bar = w.mag.ui.gameplay.toolbar;
            bar.slot.id.select = bar.slot.id.eraser;
            w.change.Change(Vector2.zero, new Vector2(5, 5), false);
            Assert.False(w.Cell(5, 5, _Tile.depth.front).exist);
            Assert.True(w.Cell(5, 5, _Tile.depth.wire._1).exist);

            w.Put(a, 5, 5);
            // The wire is in slot 2 while the eraser stays selected: having it on the toolbar is
            // enough. The tap then takes the wire and leaves the front tile, so one tap still
            // removes from one layer.
            bar.slots[2].tile_id = red;
            w.change.Change(Vector2.zero, new Vector2(5, 5), false);
            Assert.False(w.Cell(5, 5, _Tile.depth.wire._1).exist);
            Assert.True(w.Cell(5, 5, _Tile.depth.front).exist);
        }

        /// <summary>
        /// No slot is given a tile here, so the tap acts as a clear. The cell holds three tiles, in
        /// the front, back and text layers, which makes three undo steps.
        /// </summary>
        [Fact]
        public void An_empty_hand_clears_every_layer_as_separate_undo_steps_and_one_message()
        {
            var w = World(out int a, out _);
            int back = TileWorld.Block(4), text = TileWorld.Block(5);
            TileWorld.Kind(back, 1, 1, _Tile.depth.back);
            TileWorld.Kind(text, 1, 1, _Tile.depth.text).type = _Tile.type._string;
            w.Put(back, 5, 5);
            w.Put(text, 5, 5, "hello");
            w.change.Change(Vector2.zero, new Vector2(5, 5), false);
            for (int d = 0; d < _Tile.depth.number; d++) Assert.False(w.Cell(5, 5, d).exist);
            Assert.Equal(3, w.record.step);
            Assert.Equal(w.tile.paint._states.clear, w.tile.paint.state);
            // One step back returns the text tile with its string, so the text was the last to be
            // cleared and its content is kept in the record.
            w.record.Backward();
            Assert.Equal("hello", w.Cell(5, 5, _Tile.depth.text)._string);
            // In a room the same clear is one message.
            Room.Host(w.mag);
            w.change.Change(Vector2.zero, new Vector2(5, 5), false);
            Assert.Equal(new[] { "Tile_Clear" }, Room.Sent(w.mag));
        }
    }
}
