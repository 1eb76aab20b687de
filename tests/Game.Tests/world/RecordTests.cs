/*
 * Checks the edit history of a tile world by making edits through the world's own change call,
 * then stepping the record backward and forward and reading cells of the front layer. Each test
 * builds a fresh world whose selected toolbar slot holds one block, so a tap at a cell places that
 * block and normally adds one command. The record's step counts the commands currently applied:
 * undo lowers it, redo raises it, and a new edit cuts off whatever lay above it.
 */
using Engine;
using Xunit;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.World
{
    public class RecordTests : GameFixture
    {
        static TileWorld World(out int a)
        {
            // The width must exceed the 505 columns that the longest test taps in one row.
            var w = new TileWorld(600, 10);
            a = TileWorld.Block(1);
            TileWorld.Kind(a);
            var bar = w.mag.ui.gameplay.toolbar;
            bar.slots[0].tile_id = a;
            bar.slot.id.select = 0;
            return w;
        }

        static void Tap(TileWorld w, int x, int y) => w.change.Change(Vector2.zero, new Vector2(x, y), false);

        [Fact]
        public void Undo_keeps_the_last_500_edits_and_stops_at_the_oldest_kept()
        {
            var w = World(out int a);
            for (int x = 0; x < 505; x++) Tap(w, x, 5);
            Assert.Equal(500, w.record._commands.Count);
            Assert.Equal(500, w.record.step);
            // Ten calls more than there are commands, so the extra ones must leave step at 0.
            for (int i = 0; i < 510; i++) w.record.Backward();
            Assert.Equal(0, w.record.step);
            // Edits 0 to 4 fell out of the history, so their blocks stay; 5 to 504 are undone.
            for (int x = 0; x < 5; x++) Assert.Equal(a, w.Cell(x, 5, _Tile.depth.front).id);
            for (int x = 5; x < 505; x++) Assert.False(w.Cell(x, 5, _Tile.depth.front).exist);

            // Redo starts from the oldest kept edit: three calls restore x 5, 6 and 7, and 8 stays
            // empty.
            for (int i = 0; i < 3; i++) w.record.Forward();
            Assert.True(w.Cell(7, 5, _Tile.depth.front).exist);
            Assert.False(w.Cell(8, 5, _Tile.depth.front).exist);
        }

        [Fact]
        public void A_new_edit_after_undo_drops_the_redo_tail()
        {
            var w = World(out _);
            Tap(w, 1, 5);
            Tap(w, 2, 5);
            Tap(w, 3, 5);
            w.record.Backward();
            w.record.Backward();
            Tap(w, 9, 5);
            // Three edits less two undos leave step 1; the new edit makes it 2, with nothing left
            // to redo.
            Assert.Equal(2, w.record.step);
            Assert.Equal(2, w.record._commands.Count);
            w.record.Forward();
            Assert.False(w.Cell(2, 5, _Tile.depth.front).exist);
            Assert.False(w.Cell(3, 5, _Tile.depth.front).exist);
        }

        [Fact]
        public void Undoing_a_replacement_puts_the_old_tile_back_with_its_text()
        {
            var w = World(out int a);
            int b = TileWorld.Block(2);
            // A text tile: only those keep a text.
            TileWorld.Kind(b).type = _Tile.type._string;
            w.Put(b, 4, 4, "hi");
            Tap(w, 4, 4);
            Assert.Equal(a, w.Cell(4, 4, _Tile.depth.front).id);
            w.record.Backward();
            Assert.Equal(b, w.Cell(4, 4, _Tile.depth.front).id);
            Assert.Equal("hi", w.Cell(4, 4, _Tile.depth.front)._string);
            w.record.Forward();
            Assert.Equal(a, w.Cell(4, 4, _Tile.depth.front).id);
        }

        [Fact]
        public void A_held_undo_waits_half_a_second_then_repeats_every_few_frames()
        {
            var w = World(out _);
            for (int x = 0; x < 20; x++) Tap(w, x, 5);
            w.record.Backward();
            int start = w.record.step;
            // At 60 frames a second half a second is 30 calls, so 28 stay just short of it.
            for (int f = 0; f < 28; f++) w.record.Continue_Run();
            Assert.Equal(start, w.record.step);
            for (int f = 0; f < 14; f++) w.record.Continue_Run();
            Assert.InRange(start - w.record.step, 3, 5);
            w.record.Continue_End();
            int held = w.record.step;
            for (int f = 0; f < 20; f++) w.record.Continue_Run();
            Assert.Equal(held, w.record.step);
        }

        [Fact]
        public void In_a_room_nothing_is_recorded_or_undone()
        {
            var w = World(out _);
            // This edit precedes the room, giving Backward a command it must refuse to undo.
            Tap(w, 1, 5);
            Room.Client(w.mag);
            Room.Host(w.mag);
            Tap(w, 2, 5);
            Assert.Equal(1, w.record.step);
            w.record.Backward();
            Assert.True(w.Cell(1, 5, _Tile.depth.front).exist);
        }
    }
}
