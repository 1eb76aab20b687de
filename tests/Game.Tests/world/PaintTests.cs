using Engine;
using Xunit;
using Zuno.World;

namespace Zuno.Tests.World
{
    public class PaintTests : GameFixture
    {
        // A touch on the middle of cell (x, y): with no window, camera or player objects in this small world, a touch
        // is measured from the player's cell (0, 0) at the window's middle, and a cell's picture is centred on its place.
        Vector3 At(int x, int y) => new Vector3((x + display.width / 2) * 16, (y + display.height / 2) * 16 + 16, 0);

        Tile__Manager.Display_Size display;

        TileWorld World(out int a)
        {
            var w = new TileWorld(40, 10);
            display = w.tile.display_Size;
            a = TileWorld.Block(1);
            TileWorld.Kind(a);
            var bar = w.mag.ui.gameplay.toolbar;
            bar.slots[0].tile_id = a;
            bar.slot.id.select = 0;
            return w;
        }

        [Fact]
        public void A_drag_repeats_the_tap_on_each_newly_entered_cell()
        {
            var w = World(out int a);
            w.change.Input(At(2, 5), At(2, 5));
            for (int x = 2; x <= 6; x++) w.tile.paint._Update(At(x, 5), At(x, 5));
            for (int x = 2; x <= 6; x++) Assert.Equal(a, w.Cell(x, 5, _Tile.depth.front).id);
            // Back over the cells already done: nothing is taken away again.
            for (int x = 6; x >= 2; x--) w.tile.paint._Update(At(x, 5), At(x, 5));
            Assert.Equal(a, w.Cell(3, 5, _Tile.depth.front).id);
            Assert.Equal(5, w.record.step);
        }

        [Fact]
        public void A_remove_drag_takes_only_tiles_like_the_first()
        {
            var w = World(out int a);
            int b = TileWorld.Block(2);
            TileWorld.Kind(b);
            w.Put(a, 2, 5);
            w.Put(a, 3, 5);
            w.Put(b, 4, 5);
            w.change.Input(At(2, 5), At(2, 5));
            Assert.Equal(w.tile.paint._states.remove, w.tile.paint.state);
            for (int x = 2; x <= 4; x++) w.tile.paint._Update(At(x, 5), At(x, 5));
            Assert.False(w.Cell(3, 5, _Tile.depth.front).exist);
            Assert.Equal(b, w.Cell(4, 5, _Tile.depth.front).id);
        }

        [Fact]
        public void Rows_outside_the_world_are_skipped_silently_while_dragging()
        {
            var w = World(out int a);
            w.change.Input(At(2, 9), At(2, 9));
            w.tile.paint._Update(At(2, 10), At(2, 10));
            w.tile.paint._Update(At(3, 10), At(3, 10));
            Assert.Empty(w.mag.tile_Sprite.cant_Add.tiles);
            w.tile.paint._Update(At(3, 9), At(3, 9));
            Assert.Equal(a, w.Cell(3, 9, _Tile.depth.front).id);
        }
    }
}
