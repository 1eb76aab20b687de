/*
 * Exercises the tile grid's basic rules on small worlds: column wrapping, row limits, multi-cell
 * tiles, switch state, allocation and the display pool. Most tests build a TileWorld, register a
 * kind for a block id, place it, and read the cells back. A tile's id sits only in its origin
 * cell, while the other cells it covers are marked as existing and point back to that origin.
 * Tiles extend right and downward from the origin, which decides the expected cells near the seam
 * and the bottom row.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.World
{
    public class GridTests : GameFixture
    {
        [Theory]
        [InlineData(-1, 399)]
        [InlineData(400, 0)]
        [InlineData(399, 399)]
        [InlineData(0, 0)]
        public void Columns_wrap_once_around_the_world(int x, int wrapped)
        {
            var w = new TileWorld(400, 4);
            // One world width is added or taken away at the ends: -1 becomes 399 and 400 becomes
            // 0, while columns already inside come back unchanged.
            Assert.Equal(wrapped, w.tile.X__Loop(x));
        }

        [Theory]
        [InlineData(-0.5f, 0)]
        [InlineData(-1.5f, 399)]
        [InlineData(400.7f, 0)]
        public void Float_columns_truncate_before_they_wrap(float x, int wrapped)
        {
            var w = new TileWorld(400, 4);
            // Truncation goes toward zero, so -0.5 becomes column 0, where rounding down would
            // give -1 and wrap to 399. -1.5 becomes -1 and then 399.
            Assert.Equal(wrapped, w.tile.X__Loop(x));
        }

        [Fact]
        public void Rows_stop_at_the_world_and_the_horizon_splits_them()
        {
            var w = new TileWorld(100, 20);
            // The float is tested before any truncation; -0.5 cut to 0 would wrongly count as
            // inside.
            Assert.False(w.tile.Inside__World__Y(-0.5f));
            Assert.False(w.tile.Inside__World__Y(20));
            Assert.True(w.tile.Inside__World__Y(19.9f));
            // In a world 20 rows high the horizon is row 10, and that row itself belongs to the
            // upper side.
            Assert.False(w.tile.Under__Horizon(10));
            Assert.True(w.tile.Upper__Horizon(10));
            Assert.True(w.tile.Under__Horizon(9));
        }

        /// <summary>
        /// What a load clears where the world's files leave a cell empty: a block's cover and a switch off rest, as
        /// they stand in the packed arrays or in the switches kept aside, and nothing a new grid has.
        /// </summary>
        [Fact]
        public void A_load_clears_only_empty_cells_that_still_hold_a_cover_or_a_switch()
        {
            var w = new TileWorld(400, 20);
            int id = TileWorld.Block(1);
            TileWorld.Kind(id, 2, 2);
            int front = _Tile.depth.front, empty = _Tile.id.empty;
            var cells = w.tile.tiles;
            // Reads the packed cell directly through its slot, so the check itself lends out no
            // cell object or switch.
            bool Stale(int X, int Y) => cells.Stale_Empty(cells.Slot(X, Y, front), X, Y, empty);
            Assert.False(Stale(50, 10));
            Assert.False(cells.Column__Any_Stale_Empty(399, empty));
            w.Put(id, 398, 10);
            // The 2 by 2 tile covers columns 398 and 399, rows 10 and 9. Its origin holds an id,
            // so it is not an empty cell, but (399, 9) has an empty id and a cover, which is what
            // counts as stale.
            Assert.False(Stale(398, 10));
            Assert.True(Stale(399, 9));
            Assert.False(Stale(397, 10));
            Assert.True(cells.Column__Any_Stale_Empty(399, empty));
            Assert.False(cells.Column__Any_Stale_Empty(397, empty));

            // The switch still lent out, or kept aside once other cells' switches were looked at.
            void Look_Elsewhere()
            {
                // The value read is of no interest; visiting twenty other switches is what makes
                // the grid put the earlier one aside.
                for (int x = 100; x < 120; x++) _ = w.Cell(x, 10, front).toggle.state;
            }
            w.Cell(60, 10, front).toggle.state = 2;
            Assert.True(Stale(60, 10));
            Assert.True(cells.Column__Any_Stale_Empty(60, empty));
            Look_Elsewhere();
            Assert.True(Stale(60, 10));
            // A switch returned to 0 must leave no trace once it is put aside, or the cell would
            // be cleared for nothing.
            w.Cell(60, 10, front).toggle.state = 0;
            Look_Elsewhere();
            Assert.False(Stale(60, 10));
        }

        [Fact]
        public void A_tile_across_the_seam_covers_its_block_with_one_origin()
        {
            var w = new TileWorld(400, 20);
            int id = TileWorld.Block(1);
            TileWorld.Kind(id, 3, 2);
            int front = _Tile.depth.front;
            w.Put(id, 398, 10);

            var covered = new[] { (398, 10), (399, 10), (0, 10), (398, 9), (399, 9), (0, 9) };
            foreach (var (x, y) in covered)
            {
                var c = w.Cell(x, y, front);
                Assert.True(c.exist, x + "," + y);
                Assert.Equal(398, c.origin.x);
                Assert.Equal(10, c.origin.y);
                // All six cells exist and share one origin, but the id is written once, at (398,
                // 10).
                Assert.Equal(x == 398 && y == 10 ? id : _Tile.id.empty, c.id);
            }
            Assert.False(w.Cell(1, 10, front).exist);
            Assert.False(w.Cell(398, 8, front).exist);
            var o = w.tile.Origin(0, 9, front);
            Assert.Equal((398, 10, id), (o.x, o.y, o.id));
            // This test looks at the cell's own id, so a covered cell other than the origin reads
            // as empty even though it exists.
            Assert.True(w.tile.Term__Tile__Empty(0, 9, front));

            // A removal asked at any covered cell takes the whole tile from its origin.
            w.change.Remove(new Vector2(0, 9), front);
            foreach (var (x, y) in covered)
            {
                var c = w.Cell(x, y, front);
                Assert.False(c.exist);
                // A released cell becomes its own origin again.
                Assert.Equal((x, y), (c.origin.x, c.origin.y));
            }
        }

        [Fact]
        public void Writing_a_tile_starts_its_switch_state_and_clearing_releases_everything()
        {
            var w = new TileWorld(50, 10);
            int id = TileWorld.Block(2);
            var t = TileWorld.Kind(id);
            t.toggle.state.init = 2;
            t.toggle.state.max = 3;
            var c = w.Cell(5, 5, _Tile.depth.front);
            c.toggle.state = 1;
            w.Put(id, 5, 5, "");
            // Placing the tile overwrites the old state 1 with the kind's initial 2. The cell
            // fetched before the write shows the new value.
            Assert.Equal(2, c.toggle.state);

            w.tile.Lock(5, 5, _Tile.depth.front, true);
            c.state.id = w.tile.__state.id.swing;
            // Lock, state, id and switch are all set to something first, so that each check below
            // proves a reset.
            w.tile.Clear(w.tile.tiles, 5, 5, _Tile.depth.front, true);
            Assert.False(c._lock);
            Assert.Equal(0, c.state.id);
            Assert.Equal(_Tile.id.empty, c.id);
            Assert.Equal(0, c.toggle.state);
        }

        [Theory]
        [InlineData(400, 4)]
        [InlineData(100, 1)]
        [InlineData(150, 2)]
        public void The_grid_is_allocated_a_hundred_columns_a_frame(int width, int frames)
        {
            var w = new TileWorld(10, 4);
            w.tile.world_Size.width = width;
            w.tile._init.container.step = 0;
            // The first call starts the work and leaves step at 1; only the calls made while it
            // stays at 1 are counted as frames. A width of 150 takes two, as the last partial
            // hundred needs a frame of its own.
            w.tile.Init__Container();
            int n = 0;
            while (w.tile._init.container.step == 1) { w.tile.Init__Container(); n++; }
            Assert.Equal(frames, n);
            // The far corner shows that the last batch reached the final column and gave its cells
            // their own position as origin.
            var last = w.tile.tiles[width - 1, 3, _Tile.depth.number - 1];
            Assert.Equal((width - 1, 3), (last.origin.x, last.origin.y));
            Assert.Equal(_Tile.id.empty, w.tile.tiles[width - 1, 3, 0].id);
        }

        [Fact]
        public void The_display_pool_is_even_in_both_sizes()
        {
            var w = new TileWorld(10, 4);
            Assert.Equal(36, w.tile.display_Size.width);
            Assert.Equal(24, w.tile.display_Size.height);
            _Screen.ratio = 4f / 3f;
            try
            {
                w.tile.Init();
                Assert.Equal(0, w.tile.display_Size.height % 2);
            }
            finally { _Screen.ratio = 16f / 9f; }
        }

        [Fact]
        public void A_stored_tile_that_would_leave_the_world_is_skipped()
        {
            var w = new TileWorld(40, 6);
            int tall = TileWorld.Block(1);
            TileWorld.Kind(tall, 1, 3);
            long before = w.Fingerprint();
            // Three rows down from row 1 would reach row -1, and column 40 is one past the last.
            // The fingerprint is taken after the kind is registered, so it can differ only if one
            // of these calls writes to the world.
            w.tile._Set(5, 1, tall);
            w.tile.Set__Collider(5, 1, tall);
            w.tile._Set(40, 3, tall);
            Assert.Equal(before, w.Fingerprint());
        }
    }
}
