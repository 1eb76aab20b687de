using System;
using System.Collections.Generic;
using Xunit;
using Zuno.Tests.Tiles;
using Zuno.World;

namespace Zuno.Tests.World
{
    /// <summary>What a load's flag pass writes, cell by cell, on a world of every shipped tile that collides.</summary>
    public class GridColliderTests : GameFixture
    {
        // The wider world leaves more columns with no family piece near, which the load's pass skips whole.
        [Theory]
        [InlineData(96)]
        [InlineData(400)]
        public void A_load_writes_every_cell_the_flags_the_neighbour_by_neighbour_pass_writes(int Width)
        {
            // The same world loaded twice: once as the game does, skipping from the packed id the neighbours that
            // hold nothing or no family and the columns with none near, once opening every neighbour.
            var fast = Loaded(true, Width);
            var full = Loaded(false, Width);
            int width = fast.world_Size.width, height = fast.world_Size.height, layers = _Tile.depth.number;
            for (int x = 0; x < width; x++)
                for (int y = 0; y < height; y++)
                {
                    for (int d = 0; d < layers; d++)
                        Assert.True(Same(fast.tiles[x, y, d].colliders, full.tiles[x, y, d].colliders),
                            $"cell ({x}, {y}) layer {d} holding {full.tiles[x, y, d].id}: {Text(fast.tiles[x, y, d].colliders)} against {Text(full.tiles[x, y, d].colliders)}");
                    Assert.True(Same(fast.colliders[x, y], full.colliders[x, y]),
                        $"position ({x}, {y}): {Text(fast.colliders[x, y])} against {Text(full.colliders[x, y])}");
                }
        }

        // A world of every shipped tile that collides, set as the load goes, column by column.
        static Tile__Manager Loaded(bool Skip_By_Id, int Width)
        {
            // With the tile pictures' side, whose families write their drawn collision as a load sets them.
            var w = new SpriteWorld(Width, 48, Shipped: true);
            w.ts.collider.skip_By_Id = Skip_By_Id;
            var t = w.tile;
            int empty = _Tile.id.empty, layers = _Tile.depth.number;
            // Beside the shipped kinds, a few of random flags and sizes, so flags no shipped kind uses are met too.
            var rnd = new Random(72);
            for (int K = 1; K <= 16; K++)
            {
                int id = TileWorld.Block(K);
                var k = TileWorld.Kind(id, 1 + rnd.Next(3), 1 + rnd.Next(3));
                for (int f = 0; f < k.colliders.Length; f++) k.colliders[f] = rnd.Next(3) == 0;
            }
            var kinds = new List<int>();
            for (int id = 0; id < _Tile.tiles.Length; id++)
            {
                var k = _Tile.tiles[id];
                if (k?.colliders == null || id == empty || Array.IndexOf(k.colliders, true) < 0) continue;
                if (k.size.width < 1 || k.size.height < 1 || k.size.width > 8 || k.size.height > 8) continue;
                kinds.Add(id);
            }
            // Every flag the tile table has is on in some kind placed here.
            var covered = new bool[_Tile.collider.number];
            foreach (int id in kinds) for (int f = 0; f < covered.Length; f++) covered[f] |= _Tile.tiles[id].colliders[f];
            for (int f = 0; f < covered.Length; f++) Assert.True(covered[f], "no shipped kind has flag " + f);

            // Runs of one kind side by side and stacked, so chained faces meet; some across the seam and the world's edges.
            int width = t.world_Size.width, height = t.world_Size.height, placed = 0;
            for (int n = 0; n < 900; n++)
            {
                int id = kinds[rnd.Next(kinds.Count)];
                var k = _Tile.tiles[id];
                int x = rnd.Next(width), y = rnd.Next(height), run = 1 + rnd.Next(4);
                bool across = rnd.Next(2) == 0;
                for (int r = 0; r < run; r++)
                {
                    int px = t.X__Loop(x + (across ? r * k.size.width : 0)), py = y - (across ? 0 : r * k.size.height);
                    if (!t.Term__Block__Inside(px, py, id) || !Free(t, px, py, k)) continue;
                    t.tiles[px, py, k.depth].Id__Set(id);
                    t._Set(px, py, id);
                    placed++;
                }
            }
            Assert.True(placed > 900, "only " + placed + " tiles placed");
            w.ts.collider.Columns__Forget();
            for (int x = 0; x < width; x++)
                for (int y = 0; y < height; y++)
                    for (int d = 0; d < layers; d++)
                    {
                        int id = t.tiles[x, y, d].id;
                        if (id == empty) continue;
                        t._Set(x, y, id);
                        t.Set__Collider(x, y, id, w.ts.collider.Term__Family__Near(x, _Tile.tiles[id].size.width));
                    }
            return t;
        }

        static bool Same(bool[] A, bool[] B) => A.AsSpan().SequenceEqual(B);
        static string Text(bool[] F) { var c = new char[F.Length]; for (int f = 0; f < F.Length; f++) c[f] = F[f] ? '1' : '0'; return new string(c); }

        static bool Free(Tile__Manager T, int X, int Y, _Tile.Tiles K)
        {
            for (int i = 0; i < K.size.width; i++)
                for (int j = 0; j < K.size.height; j++)
                {
                    var c = T.tiles[T.X__Loop(X + i), Y - j, K.depth];
                    if (c.exist || c.id != _Tile.id.empty) return false;
                }
            return true;
        }
    }
}
