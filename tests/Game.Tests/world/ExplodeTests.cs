/*
 * Tests explosions in a world whose back layer is usually full, so that the damage can be counted
 * as missing tiles. Add, or Receive__Range for a request from another player, queues a blast, and
 * _Update carries it out; nothing disappears before that. The smallest shape is a disc of 37 cells
 * in rows of 3, 5, 7, 7, 7, 5 and 3, and many expected numbers build on it. Rooms are set up to
 * check that a client only asks while a host decides.
 */
using Engine;
using Xunit;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.World
{
    public class ExplodeTests : GameFixture
    {
        // A world whose back layer is filled edge to edge, so blasted cells can be counted as holes.
        static TileWorld Filled(out int tnt, int Width = 40, int Height = 21)
        {
            var w = new TileWorld(Width, Height);
            int fill = TileWorld.Block(1);
            TileWorld.Kind(fill, 1, 1, _Tile.depth.back);
            tnt = TileWorld.Block(2);
            TileWorld.Kind(tnt).interacts[_Tile.interact.explode] = true;
            for (int x = 0; x < Width; x++)
                for (int y = 0; y < Height; y++) w.Put(fill, x, y);
            return w;
        }

        /// <summary>
        /// Looks at the back layer alone, so explosives that vanish from the front do not change
        /// the count.
        /// </summary>
        static int Holes(TileWorld w)
        {
            int n = 0;
            for (int x = 0; x < w.tile.world_Size.width; x++)
                for (int y = 0; y < w.tile.world_Size.height; y++)
                    if (!w.Cell(x, y, _Tile.depth.back).exist) n++;
            return n;
        }

        // Explosives around the core at (20, 10), all inside the standard shape.
        static readonly (int x, int y)[] pack = { (20, 12), (21, 12), (19, 12), (22, 11), (23, 10) };

        /// <summary>
        /// The number of other explosives inside the standard disc picks the shape: none gives 37
        /// cells, one gives 61, and four or more give the largest, 177. The core in row 10 of 21
        /// has ten rows on either side, and the full counts show that no shape is cut off.
        /// </summary>
        [Theory]
        [InlineData(0, 37)]
        [InlineData(1, 61)]
        [InlineData(2, 101)]
        [InlineData(3, 137)]
        [InlineData(4, 177)]
        [InlineData(5, 177)]
        public void Packed_explosives_make_one_bigger_blast(int neighbours, int cells)
        {
            var w = Filled(out int tnt);
            w.Put(tnt, 20, 10);
            for (int i = 0; i < neighbours; i++) w.Put(tnt, pack[i].x, pack[i].y);
            w.explode.Add(new Vector2(20, 10));
            w.explode._Update();
            Assert.Equal(cells, Holes(w));
            Assert.False(w.Cell(20, 10, _Tile.depth.front).exist);
            // The queue must be empty after the update, or the blast would be repeated in the next
            // frame.
            Assert.Empty(w.explode.ranges);
        }

        [Fact]
        public void The_shapes_hold_their_cell_counts()
        {
            var w = new TileWorld(10, 4);
            var counts = new[] { 37, 61, 101, 137, 177 };
            for (int s = 0; s < counts.Length; s++)
            {
                int n = 0;
                // A shape is stored as rows, each with its list of columns, so the cells are the
                // sum of the list lengths.
                foreach (var r in w.explode.superpositions[s].ranges) n += r.x.Count;
                Assert.Equal(counts[s], n);
            }
        }

        [Fact]
        public void At_most_four_cores_blast_in_a_frame_and_each_cell_once()
        {
            var w = Filled(out int tnt, 80, 9);
            for (int i = 0; i < 5; i++)
            {
                // Cores 15 columns apart have discs that do not touch, so four blasts give exactly
                // 4 * 37 holes. The fifth is turned away by Add and its tile at column 64 stays.
                w.Put(tnt, 4 + 15 * i, 4);
                w.explode.Add(new Vector2(4 + 15 * i, 4));
            }
            // Adding a queued position again must not lengthen the list.
            w.explode.Add(new Vector2(4, 4));
            Assert.Equal(4, w.explode._core.positions.Count);
            w.explode._Update();
            Assert.Equal(4 * 37, Holes(w));
            Assert.True(w.Cell(64, 4, _Tile.depth.front).exist);

            var v = Filled(out tnt);
            v.explode.Add(new Vector2(20, 10));
            v.explode.Add(new Vector2(21, 10));
            v.explode._Update();
            // Side by side: the second disc adds one cell to each of its seven rows.
            Assert.Equal(37 + 7, Holes(v));
        }

        [Fact]
        public void A_blast_wraps_at_the_side_and_stops_at_the_top()
        {
            var w = Filled(out _, 40, 21);
            w.explode.Add(new Vector2(0, 20));
            w.explode._Update();
            Assert.False(w.Cell(39, 20, _Tile.depth.back).exist);
            Assert.False(w.Cell(37, 19, _Tile.depth.back).exist);
            // Row 20 is the top, so the core row and the three below it remain, with 7, 7, 5 and 3
            // cells. Columns left of 0 continue at 39, so those rows keep their full width.
            Assert.Equal(7 + 7 + 5 + 3, Holes(w));
        }

        [Fact]
        public void A_large_tile_goes_only_when_its_origin_is_in_the_disc()
        {
            var w = new TileWorld(40, 21);
            int big = TileWorld.Block(3), wire = _Tile.id.factory.wire.red;
            TileWorld.Kind(big, 2, 2);
            TileWorld.Kind(wire, 1, 1, _Tile.depth.wire._1);
            // The origin is 3 columns right and 2 rows up, where the disc reaches just 2 columns
            // out. The tile's cell at (23, 11) is inside the disc, but that does not count.
            w.Put(big, 23, 12);
            w.Put(wire, 20, 11);
            w.explode.Add(new Vector2(20, 10));
            w.explode._Update();
            Assert.True(w.Cell(23, 12, _Tile.depth.front).exist);
            Assert.False(w.Cell(20, 11, _Tile.depth.wire._1).exist);
        }

        /// <summary>
        /// The client sends its request during the update and leaves its own cells alone.
        /// </summary>
        [Fact]
        public void A_client_asks_the_host_and_removes_nothing()
        {
            var w = Filled(out int tnt);
            Room.Client(w.mag);
            w.explode.Add(new Vector2(20, 10));
            w.explode._Update();
            Assert.Equal(0, Holes(w));
            Assert.Equal(new[] { "Explosion_Range" }, Room.Sent(w.mag));
        }

        /// <summary>
        /// Valid steps run from 0 to 4, one per shape. A received 5 is refused, whereas five
        /// neighbours counted locally simply give the largest shape.
        /// </summary>
        [Theory]
        [InlineData(20f, 10f, -1)]
        [InlineData(20f, 10f, 5)]
        [InlineData(20f, 10f, 1000)]
        [InlineData(-1f, 10f, 0)]
        [InlineData(40f, 10f, 0)]
        [InlineData(20f, 21f, 0)]
        [InlineData(float.NaN, 10f, 0)]
        public void A_malformed_blast_request_is_dropped_with_one_line(float x, float y, int step)
        {
            var w = Filled(out _);
            Room.Client(w.mag);
            Room.Host(w.mag);
            long before = w.Fingerprint();
            int warnings = TileWorld.Warnings();
            Assert.False(w.explode.Receive__Range(new Vector2(x, y), step));
            // Runs the update before comparing, as a request wrongly queued would do its damage
            // only here.
            w.explode._Update();
            Assert.Equal(warnings + 1, TileWorld.Warnings());
            Assert.Equal(before, w.Fingerprint());
        }

        [Fact]
        public void A_host_takes_at_most_four_blast_requests_a_frame_and_none_without_building()
        {
            var w = Filled(out _, 200, 9);
            Room.Client(w.mag);
            Room.Host(w.mag);
            int taken = 0;
            // The six positions are 20 columns apart and all sound, so the limit alone refuses the
            // last two.
            for (int i = 0; i < 6; i++) if (w.explode.Receive__Range(new Vector2(5 + 20 * i, 4), 0)) taken++;
            Assert.Equal(4, taken);
            w.explode._Update();
            Assert.Equal(4 * 37, Holes(w));

            w.multi._setting.allow_Build = false;
            // With building switched off the host refuses a request even though its position and
            // step are valid.
            Assert.False(w.explode.Receive__Range(new Vector2(150, 4), 0));
        }
    }
}
