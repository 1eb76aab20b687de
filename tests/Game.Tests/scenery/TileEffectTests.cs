/*
 * Drives the tile effects directly in a small `EffectWorld`, without the game's loop. Tile flashes
 * and broken tiles are judged by what they add to the effect pool's `log`, while flying debris is
 * judged by the state of its slot in `effects`. For the latter, `Piece` starts one piece with
 * known values, `Solid` builds an obstacle, and `Run` steps only that slot, so the outcome depends
 * on the frame time set on `Host`. Coordinates mix two units: tiles are placed by column and row,
 * effects by pixels at 16 to a tile.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.World;
using Zuno.World;

namespace Zuno.Tests.Scenery
{
    /// <summary>Tile flashes over placed and removed tiles, debris that flies, bounces and rests, and blasts.</summary>
    public class TileEffectTests : GameFixture
    {
        readonly EffectWorld w;
        Effect__Type__Tile T => w.eff._tile;
        static int Stone => TileWorld.Block(1);
        static int Wide => TileWorld.Block(2);

        public TileEffectTests()
        {
            w = new EffectWorld();
            // Speeds are per second, so the distances in the bounce tests rest on this step. A
            // frame is run after the change, before any piece is updated.
            Host.FrameTime = 1f / 60f;
            Host.Frames(1);
        }

        /// <summary>
        /// Redefines the tile kind with the given debris quantity and one colour for its pieces; it
        /// puts no tile in the world.
        /// </summary>
        _Tile.Tiles Breaking(int Id, int Quantity)
        {
            var t = TileWorld.Kind(Id);
            t.debris.quantity = Quantity;
            t.debris.colors.Add(Color.FromBytes(120, 80, 40));
            return t;
        }

        /// <summary>
        /// Each row's last three numbers add up to its piece count. Without large debris, 8 pieces
        /// split into 1, 3 and 4; with it there is no middle size, and 16 split into 5 and 11.
        /// </summary>
        [Theory]
        [InlineData(3, false, 1, 1, 1)]
        [InlineData(5, false, 1, 2, 2)]
        [InlineData(8, false, 1, 3, 4)]
        [InlineData(10, false, 1, 4, 5)]
        [InlineData(12, true, 4, 0, 8)]
        [InlineData(16, true, 5, 0, 11)]
        public void A_broken_tile_splits_its_pieces_into_large_middle_and_small(int N, bool Large, int L, int M, int S)
        {
            Effect__Type__Tile.Debris__Tile__Mix(N, Large, out int l, out int m);
            var count = new int[3];
            for (int i = 0; i < N; i++) count[T.Debris__Type(i, l, m)]++;
            var d = T._debris.type;
            Assert.Equal(new[] { L, M, S }, new[] { count[d.large], count[d.middle], count[d.small] });
        }

        [Fact]
        public void Two_sixteen_piece_tiles_start_ten_pieces_a_frame()
        {
            Breaking(Stone, _Tile.debris.large);
            // The piece count is drawn per tile; draw until both give sixteen.
            int tries = 0;
            do
            {
                T.debris_Tiles.Clear();
                T.Debris__Tile(new Vector2(6, 6), Stone);
                T.Debris__Tile(new Vector2(7, 6), Stone);
            } while (T.debris_Tiles.Count != 32 && ++tries < 500);
            // Asserted again because the loop also ends after 500 failed draws.
            Assert.Equal(32, T.debris_Tiles.Count);
            var started = new List<int>();
            for (int f = 0; f < 5; f++)
            {
                // The log's growth over one update is the number of pieces started in it: 32
                // queued pieces go as 10, 10, 10 and 2, and the fifth update finds none left.
                int before = w.eff.log.Count;
                T.Debris__Tile__Update();
                started.Add(w.eff.log.Count - before);
            }
            Assert.Equal(new[] { 10, 10, 10, 2, 0 }, started.ToArray());
        }

        [Fact]
        public void A_tile_without_debris_gives_none()
        {
            Breaking(Stone, _Tile.debris.empty);
            T.Debris__Tile(new Vector2(6, 6), Stone);
            Assert.Empty(T.debris_Tiles);
        }

        [Fact]
        public void A_placed_tile_flashes_each_of_its_cells_and_a_box_past_the_last_column_goes_on_at_column_0()
        {
            TileWorld.Kind(Wide, 2, 2);
            w.world.Put(Wide, 399, 5);
            T.Tile(w.mag.tile, w.id.tile.add, new Vector2(399, 5), _Tile.depth.front, Wide);
            // The box hangs down from its cell: row 5 has its centre at y 88 and row 4 at 72. Its
            // second column would be 400, which wraps to 0 and so to x 8. The order, column by
            // column from the top, is checked too.
            var at = w.eff.log.ConvertAll(s => s.position);
            Assert.Equal(new[] { new Vector2(399 * 16 + 8, 88), new Vector2(399 * 16 + 8, 72), new Vector2(8, 88), new Vector2(8, 72) }, at.ToArray());
        }

        [Fact]
        public void A_removal_at_the_seam_flashes_only_the_columns_its_tiles_cover()
        {
            TileWorld.Kind(Wide, 2, 1, _Tile.depth.back);
            TileWorld.Kind(Stone, 1, 1, _Tile.depth.front);
            w.world.Put(Wide, 399, 5);
            w.world.Put(Stone, 0, 5);
            // The wide tile in the back covers columns 399 and 0, the stone in front only column
            // 0. Removing at column 0 must therefore reach back over the seam, yet flash the
            // shared column once.
            T.Tile(w.mag.tile, w.id.tile.remove, new Vector2(0, 5), MyBehaviour.depth_All, 0);
            // Dividing a cell's centre by 16 and truncating gives its column: 6392 / 16 is 399.5,
            // so 399. Sorting leaves the order of the flashes out of the test.
            var columns = w.eff.log.ConvertAll(s => (int)(s.position.x / 16));
            columns.Sort();
            Assert.Equal(new[] { 0, 399 }, columns.ToArray());
        }

        [Fact]
        public void An_all_layer_removal_of_an_empty_cell_flashes_nothing()
        {
            T.Tile(w.mag.tile, w.id.tile.remove, new Vector2(10, 5), MyBehaviour.depth_All, 0);
            Assert.Empty(w.eff.log);
        }

        /// <summary>
        /// Returns the pool slot. Speed, direction and rotation are overwritten after the effect is
        /// set, so a test starts from exact values; a speed of 0 counts as facing right.
        /// </summary>
        int Piece(Vector2 At, float Sx, float Sy)
        {
            int d = w.eff.Set__Type__Color(w.id.debris, At, T._debris.type.small, Color.white, 0);
            var e = w.eff.effects[d];
            e.speed.x = Sx;
            e.speed.y = Sy;
            e.direction = Sx >= 0f ? 1 : -1;
            e._sprite.rotate = 100f;
            return d;
        }

        Effect__Manager.Effect Run(int D, int Frames)
        {
            for (int f = 0; f < Frames; f++) T.Debris__Update(D);
            return w.eff.effects[D];
        }

        /// <summary>
        /// Clears the kind's colliders before enabling the four borders, so a piece meets an edge
        /// from whichever side it comes.
        /// </summary>
        static void Solid(TileWorld W, int X, int Y)
        {
            var t = TileWorld.Kind(Stone);
            for (int i = 0; i < t.colliders.Length; i++) t.colliders[i] = false;
            var b = _Tile.collider.border;
            foreach (var c in new[] { b.top.enable, b.bottom.enable, b.left.enable, b.right.enable }) t.colliders[c] = true;
            W.Put(Stone, X, Y);
        }

        [Fact]
        public void A_piece_bounces_off_a_ceiling_at_a_quarter_speed_and_off_a_wall_at_three_quarters()
        {
            Solid(w.world, 6, 8);
            // The piece starts 3 pixels under the block's lower edge at y 128. A quarter of 100 is
            // 25 downwards, and the range to -30 leaves room for speed gained in the remaining
            // frames.
            int up = Piece(new Vector2(6 * 16 + 8, 8 * 16 - 3), 0f, 100f);
            var e = Run(up, 3);
            Assert.True(e.speed.y < 0f && e.speed.y > -30f, "speed " + e.speed.y);
            Solid(w.world, 9, 3);
            // At 60 a second the piece moves one pixel a frame towards the wall 3 pixels away. The
            // bounce turns 60 into -45 and the rotation of 100 into -50, reversed and halved.
            int side = Piece(new Vector2(9 * 16 - 3, 3 * 16 + 8), 60f, 0f);
            e = Run(side, 5);
            Assert.Equal(-1, e.direction);
            Assert.Equal(-45f, e.speed.x, 3);
            Assert.Equal(-50f, e._sprite.rotate, 3);
        }

        [Fact]
        public void A_piece_falling_below_row_0_stops_on_the_lower_edge_for_good()
        {
            // It drops over 3 pixels a frame from y 4, so the edge is reached early and the rest
            // of the 30 frames show that it stays put.
            int d = Piece(new Vector2(50f, 4f), 0f, -200f);
            var e = Run(d, 30);
            Assert.Equal(2, e.step_Second);
            Assert.Equal(0f, e.position.y, 3);
            Assert.Equal(0f, e.speed.y);
        }

        [Fact]
        public void A_piece_lives_five_to_ten_seconds_then_fades_in_one()
        {
            Host.FrameTime = 0.05f;
            Host.Frames(1);
            int d = Piece(new Vector2(50f, 4f), 0f, 0f);
            int n = 0;
            // Six to eleven seconds are 120 to 220 updates of 0.05, with two updates of slack at
            // either end. The limit of 1000 makes a piece that never ends fail the range.
            while (w.eff.effects[d].active && n < 1000) { T.Debris__Update(d); n++; }
            Assert.InRange(n * 0.05f, 6f - 0.1f, 11f + 0.1f);
        }
    }
}
