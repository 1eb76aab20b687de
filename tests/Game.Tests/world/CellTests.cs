/*
 * Exercises the tile grid's storage through its public cells, its packed id array and the combined
 * collider flags of each position. Most tests shape a tile kind, put it in a small TileWorld,
 * change or clear it, and then read both the touched cells and their neighbours for leaks. Where a
 * test must show that nothing is left behind, it compares a fingerprint of the blank world with
 * one taken after clearing. Others work directly on the grid's arrays as they pass to a new grid,
 * on the table that numbers flag sets, and on the animation states kept for a few cells.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.Tests.Tiles;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.World
{
    /// <summary>
    /// How the grid keeps its cells: flat arrays over all layers and columns, flag sets shared by every cell that
    /// has them, and the rare fields beside the grid. What one cell holds must never show in another.
    /// </summary>
    public class CellTests : GameFixture
    {
        static int F => _Tile.depth.front;

        // A block with four faces, a climbing interaction and a switch state that starts on.
        static int Shaped(int K, int Depth, int Width = 1, int Height = 1)
        {
            // The tile kind itself is changed, so this has to run before the tile is put. The
            // border values are indexes into the kind's collider flags. With init at 1, a placed
            // tile's state differs from the 0 of an empty cell, which lets the tests see where the
            // state is stored.
            int id = TileWorld.Block(K);
            var t = TileWorld.Kind(id, Width, Height, Depth);
            var b = _Tile.collider.border;
            foreach (int f in new[] { b.top.enable, b.bottom.enable, b.left.enable, b.right.enable }) t.colliders[f] = true;
            t.interacts[_Tile.interact.climb] = true;
            t.toggle.state.init = 1;
            t.toggle.state.max = 1;
            return id;
        }

        [Theory]
        [InlineData(0, 5)]
        [InlineData(1, 0)]
        [InlineData(2, 39)]
        [InlineData(3, 39)]
        [InlineData(5, 0)]
        public void What_a_tile_writes_stays_in_its_own_layer_and_cells_across_the_seam(int Depth, int X)
        {
            // The world is 40 columns wide, so a tile two wide at X 39 also covers column 0. The
            // blank fingerprint must be taken before the tile is put, as the last line compares
            // against it.
            var w = new TileWorld(40, 10);
            long blank = w.Fingerprint();
            int id = Shaped(1, Depth, 2, 2);
            w.Put(id, X, 5);
            int right = w.tile.X__Loop(X + 1);
            // The tile hangs right and down from the cell it is put at: rows 5 and 4, columns X
            // and its looped neighbour.
            bool Covered(int x, int y) => (x == X || x == right) && (y == 5 || y == 4);
            for (int x = 0; x < 40; x++)
                for (int y = 0; y < 10; y++)
                {
                    for (int d = 0; d < _Tile.depth.number; d++)
                    {
                        var c = w.Cell(x, y, d);
                        bool mine = d == Depth && Covered(x, y);
                        string at = x + "," + y + " layer " + d;
                        Assert.True(mine == c.exist, at);
                        Assert.True(mine == c.interacts[_Tile.interact.climb], at);
                        Assert.True(mine == c.colliders.Contains(true), at);
                        // Only the origin cell carries the switch state; the other three covered
                        // cells read 0.
                        Assert.Equal(mine && x == X && y == 5 ? 1 : 0, c.toggle.state);
                        // Covered cells point to the tile's origin and all others to themselves.
                        // With X 39, cell (0, 4) answers (39, 5).
                        Assert.Equal(mine ? (X, 5) : (x, y), (c.origin.x, c.origin.y));
                    }
                    // Combined flags take in only the layers below _Tile.depth.collider, so a tile
                    // in a deeper layer has colliders in its own cells but leaves the position's
                    // combined set empty.
                    bool solid = Depth < _Tile.depth.collider && Covered(x, y);
                    Assert.True(solid == w.Combined(x, y).Contains(true), x + "," + y + " combined");
                }
            // Both sides of the seam answer for the one tile, and the packed ids agree with the cells.
            Assert.Equal((X, 5, id), (w.tile.Origin(right, 4, Depth).x, w.tile.Origin(right, 4, Depth).y, w.tile.Origin(right, 4, Depth).id));
            Assert.Equal(id, w.tile.ids[w.tile.Ids__Slot(X, 5, Depth)]);

            // Removal is asked for at the corner opposite the origin, so it has to find the origin
            // across the seam and clear all four cells. A single leftover would change the
            // fingerprint.
            w.change.Remove(new Vector2(right, 4), Depth);
            Assert.Equal(blank, w.Fingerprint());
        }

        [Theory]
        [InlineData(100, 100)]
        [InlineData(800, 400)]
        public void The_corners_of_the_smallest_and_the_largest_world_hold_their_own_tiles(int Width, int Height)
        {
            var w = new TileWorld(Width, Height);
            var corners = new[] { (0, 0), (Width - 1, 0), (0, Height - 1), (Width - 1, Height - 1) };
            // Each corner gets its own block id, so a corner whose index fell on another's slot
            // would return the wrong id. All four are put before any is read, or a later write
            // over an earlier one would go unseen.
            for (int k = 0; k < corners.Length; k++) w.Put(Shaped(k, F), corners[k].Item1, corners[k].Item2);
            for (int k = 0; k < corners.Length; k++)
            {
                var (x, y) = corners[k];
                int id = TileWorld.Block(k);
                Assert.Equal(id, w.Cell(x, y, F).id);
                Assert.Equal(id, w.tile.ids[w.tile.Ids__Slot(x, y, F)]);
                Assert.Equal((x, y), (w.Cell(x, y, F).origin.x, w.Cell(x, y, F).origin.y));
                Assert.True(w.tile.Term__Collider__Border__Solid(w.Combined(x, y)));
                Assert.False(w.Cell(x, y, 0).exist || w.Cell(x, y, _Tile.depth.number - 1).exist);
                // The neighbour one step inwards along each axis: for corner (799, 0) these are
                // (798, 0) and (799, 1). Both must stay without flags.
                int inner_X = x == 0 ? 1 : Width - 2, inner_Y = y == 0 ? 1 : Height - 2;
                Assert.DoesNotContain(true, w.Combined(inner_X, y));
                Assert.DoesNotContain(true, w.Combined(x, inner_Y));
            }
        }

        [Fact]
        public void A_cell_taken_before_a_change_sees_it_and_flags_read_before_keep_what_they_were()
        {
            var w = new TileWorld(40, 10);
            int id = Shaped(1, F), other = Shaped(2, F);
            w.Put(id, 3, 5);
            w.Put(id, 8, 5);
            // A cell is a live view of its position, while the flags read from it are a snapshot.
            // Both sides are held here across the changes: cell must follow them, and before must
            // not.
            var cell = w.Cell(8, 5, F);
            var before = w.Cell(3, 5, F).colliders;
            // The copy is what gives the later check its force. Had a write gone into the shared
            // array itself, before would change along with the cells, and only the separate copy
            // would show it.
            var kept = (bool[])before.Clone();
            var k = w.tile._collider;

            // A switch or a theme writes one cell's flags; the other cell with the same set keeps its own.
            w.tile.Collider__Set(8, 5, F, k.platform);
            cell.Interact__Set(_Tile.interact.conveyor.left, true);
            Assert.Equal(k.platform, cell.colliders);
            Assert.True(cell.interacts[_Tile.interact.conveyor.left]);
            Assert.Equal(kept, before);
            Assert.Equal(kept, w.Cell(3, 5, F).colliders);
            Assert.False(w.Cell(3, 5, F).interacts[_Tile.interact.conveyor.left]);
            Assert.True(w.tile.Term__Collider__Border__Solid(w.Combined(3, 5)));
            Assert.True(w.tile.Term__Collider__Border__Top__Through(w.Combined(8, 5)));

            w.change.Remove(new Vector2(8, 5), F);
            // The same cell value, never fetched again, reports the removal and then the new tile.
            Assert.Equal((_Tile.id.empty, false), (cell.id, cell.exist));
            Assert.DoesNotContain(true, cell.colliders);
            w.Put(other, 8, 5, "");
            Assert.Equal((other, true, 1), (cell.id, cell.exist, cell.toggle.state));
        }

        [Fact]
        public void The_fields_few_cells_have_and_the_yes_no_bits_stay_with_their_own_cell_through_frames_and_go_when_it_is_cleared()
        {
            var w = new TileWorld(40, 10);
            long blank = w.Fingerprint();
            // These three neighbours are written directly, with no tile put, and each gets a
            // different mix of fields. A value that slid into the next cell, or one bit that
            // carried another with it, shows up in the tuples below.
            var a = w.Cell(3, 5, F);
            a.toggle.state = 2;
            a.toggle.direction = -1;
            a.Lock__Set(true);
            var b = w.Cell(4, 5, F);
            b.Effect__Set(true);
            b.Origin__Set(3, 5);
            var d = w.Cell(5, 5, F);
            // Too large for 16 bits, so the id must be kept at full width.
            d.Id__Set(999999);
            d.Exist__Set(true);
            // Far more looks at other cells than the grid lends blanks for, and two frames.
            for (int x = 0; x < 40; x++)
                for (int y = 0; y < 10; y++)
                    for (int l = 0; l < _Tile.depth.number; l++) Assert.True(w.Cell(x, y, l).toggle.state >= 0);
            Host.Step(Host.FrameTime);
            Host.Step(Host.FrameTime);
            // Having a switch state or a lock does not make a cell exist: a.exist stays false,
            // because only Exist__Set was to change that bit, and only on d.
            Assert.Equal((2, -1, true, false, false, 3, 5), (a.toggle.state, a.toggle.direction, a._lock, a.effect, a.exist, a.origin.x, a.origin.y));
            Assert.Equal((0, false, true, false, 3, 5), (b.toggle.state, b._lock, b.effect, b.exist, b.origin.x, b.origin.y));
            Assert.Equal((999999, true, false, false), (d.id, d.exist, d._lock, d.effect));
            // The next layer at the same position, wrapping to layer 0 after the last, must not
            // have caught the large id.
            Assert.Equal(_Tile.id.empty, w.Cell(5, 5, (F + 1) % _Tile.depth.number).id);
            for (int x = 3; x <= 5; x++) w.tile.Clear(w.tile.tiles, x, 5, F, true);
            // Clearing must drop the rare fields and bits as well as the id, and turn b's origin
            // from (3, 5) back to its own position, or the fingerprint would differ.
            Assert.Equal(blank, w.Fingerprint());
        }

        [Fact]
        public void A_grid_of_the_same_size_takes_the_last_ones_arrays_and_shows_nothing_of_its_world()
        {
            var w = new TileWorld(30, 8);
            int id = Shaped(1, F, 2, 2);
            w.Put(id, 4, 5);
            var old = w.Cell(6, 3, F);
            // Dirt for the next grid to hide: an id, a switch state and an effect bit written
            // straight into a cell, on top of a normally placed tile.
            old.Id__Set(999999);
            old.toggle.state = 3;
            old.Effect__Set(true);
            var a = w.tile.tiles;
            // Taken now because a gives its arrays up: once the new grid has them, a.ids is null
            // and a must no longer be used as a grid.
            var a_Ids = a.ids;
            Tile__Manager.Cells.Spare__Keep(a);
            var b = new Tile__Manager.Cells(30, 8, _Tile.depth.number, w.tile._collider.number, _Tile.interact.number);
            // The arrays arrive with the old world's contents, so every column is initialised
            // before any cell of the new grid is read.
            for (int x = 0; x < 30; x++) b.Column__Init(x);
            Assert.Same(a_Ids, b.ids);
            Assert.Null(a.ids);
            for (int x = 0; x < 30; x++)
                for (int y = 0; y < 8; y++)
                    for (int d = 0; d < _Tile.depth.number; d++)
                    {
                        var c = b[x, y, d];
                        Assert.True(c.id == 0 && !c.exist && !c.effect && !c._lock && c.toggle.state == 0 && c.origin.x == x && c.origin.y == y
                            && !c.colliders.Contains(true) && !c.interacts.Contains(true), x + "," + y + " layer " + d);
                    }
            // Another size makes arrays of its own.
            Tile__Manager.Cells.Spare__Keep(b);
            var c2 = new Tile__Manager.Cells(31, 8, _Tile.depth.number, w.tile._collider.number, _Tile.interact.number);
            Assert.NotSame(a_Ids, c2.ids);
            // The grid of width 31 could not use the spare arrays, so b still has its own.
            // Ownership moves only to a grid of matching size.
            Assert.NotNull(b.ids);
        }

        [Fact]
        public void More_flag_sets_than_the_grid_can_number_make_room_and_every_cell_keeps_its_own()
        {
            var w = new TileWorld(20, 6);
            var k = w.tile._collider;
            var flags = new bool[k.number];
            // Each pass writes a set never seen before, in the cell and in the combined flags of its position; the
            // cells that keep theirs get them half way, so their sets are renumbered when room is made.
            for (int i = 0; i < 70000; i++)
            {
                // Writes i in binary over 17 neighbouring flags: i = 5 sets the first and the
                // third. The one array is reused, so after the loop it holds the set of pass
                // 69,999, which the cell must then show.
                for (int b = 0; b < 17; b++) flags[k.slope.left.enable + b] = (i >> b & 1) != 0;
                w.tile.Collider__Set(5, 3, F, flags);
                // After pass 40,000 these two cells are left alone, so their sets have to survive
                // the renumbering forced by the 29,999 passes that follow.
                if (i != 40000) continue;
                w.tile.Collider__Set(1, 1, F, k.solid);
                w.tile.Collider__Set(2, 1, _Tile.depth.back, k.platform);
            }
            Assert.Equal(flags, w.Cell(5, 3, F).colliders);
            Assert.Equal(k.solid, w.Cell(1, 1, F).colliders);
            Assert.Equal(k.platform, w.Cell(2, 1, _Tile.depth.back).colliders);
            Assert.True(w.tile.Term__Collider__Border__Solid(w.Combined(1, 1)));
            Assert.True(w.tile.Term__Collider__Border__Top__Through(w.Combined(2, 1)));
            Assert.DoesNotContain(true, w.Combined(8, 3));
            Assert.Equal("", Errors());
        }

        [Fact]
        public void A_flag_set_asked_for_again_after_room_was_made_gets_its_new_number()
        {
            var sets = new Tile__Manager.Patterns(8);
            var gone = new Tile__Manager.Flag_Bits { lo = 1 };
            var kept = new Tile__Manager.Flag_Bits { lo = 2 };
            Assert.True(sets.Add(gone, out _));
            Assert.True(sets.Add(kept, out ushort before));
            // Looked up once before room is made, so that an answer remembered from this call
            // would be caught later if it still gave the old number.
            Assert.True(sets.Find(kept, out ushort found));
            Assert.Equal(before, found);
            var used = new bool[Tile__Manager.Patterns.limit];
            // Keep takes the numbers still in use, drops the other sets and fills map from old
            // number to new. With the first set gone, the second one's number must change, and
            // whoever stores numbers has to translate them through map.
            used[before] = true;
            var map = new ushort[Tile__Manager.Patterns.limit];
            sets.Keep(used, map);
            Assert.NotEqual(before, map[before]);
            Assert.True(sets.Find(kept, out found));
            Assert.Equal(map[before], found);
            Assert.Equal(kept, sets.Bits(found));
            Assert.False(sets.Find(gone, out _));
        }

        /// <summary>
        /// Makes exactly one id count as swinging, so the animation test does not depend on real
        /// tile kinds.
        /// </summary>
        sealed class Park : Tile_Sprite__Park
        {
            public int swing;
            public override bool Term__Swing(int Id) => Id == swing;
        }

        [Fact]
        public void A_running_animation_outlasts_looks_at_other_cells_and_frames_and_ends_when_cleared()
        {
            var sw = new SpriteWorld(Width: 30, Height: 8);
            int swing = SpriteWorld.Block(0, "Swing");
            sw.ts._park = new Park { swing = swing, mag = sw.mag, ts = sw.ts };
            var state = sw.ts.state;
            var ids = sw.tile.__state.id;

            Assert.True(state.Term_Action_State_Swing(swing, 4, 5, F));
            // A redraw looks at the state of every cell it draws, far more cells than are animated.
            for (int x = 0; x < 30; x++)
                for (int y = 0; y < 8; y++) state.Check(sw.tiles, F, x, y, 0, 0);
            Host.Step(Host.FrameTime);
            Host.Step(Host.FrameTime);
            var s = sw.tiles[4, 5, F].state;
            // Nothing here runs the sprite manager's own update, so the timer still holds the 1 it
            // started with. Any other value would mean that a look or a passing frame had touched
            // the state.
            Assert.Equal((ids.swing, 1f), (s.id, s.timer));
            // Checking all 240 positions must not create states: only the one swinging cell is
            // counted.
            Assert.Equal(1, sw.tiles.State_Count);

            state.Tile_Clear(sw.tiles, 4, 5, F);
            Host.Step(Host.FrameTime);
            Assert.Equal(ids._null, sw.tiles[4, 5, F].state.id);
            Assert.Equal(0, sw.tiles.State_Count);
        }
    }
}
