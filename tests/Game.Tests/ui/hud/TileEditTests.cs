/*
 * Works the tile edit tool in the live game with made-up finger input and checks the world's tiles
 * afterwards. Open_Select comes first, because it sets X0 and Y0, from which the other helpers
 * measure. Then Clear empties the surroundings, Stones or a direct change puts tiles down, a move,
 * copy or cut is armed, Drag places the destination, and Input__Ok applies it. The two pure
 * helpers, Span and Clamp_Row, are tested on their own without a game.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Input;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>Tile edit in the running game: drawing a selection, dragging the destination, its colour and what OK does to the world.</summary>
    public class TileEditTests : UiFixture
    {
        UI__Gameplay__Tile_Edit edit => ui.gameplay.tile_Edit;
        Tile__Manager tile => mag.tile;
        int stone => _Tile.id.nature.element.land.plane.stone;
        int Front => _Tile.tiles[stone].depth;

        /// <summary>
        /// The world is 400 columns wide and joins at its edges, so the shorter way round wins:
        /// from 399 to 0 is two columns starting at 399, in either direction of drag. From 10 to 14
        /// is five columns starting at 10. Rows 5 to 3 give a top row of 5 and a height of 3.
        /// </summary>
        [Theory]
        [InlineData(399, 0, 399, 2)]
        [InlineData(0, 399, 399, 2)]
        [InlineData(10, 14, 10, 5)]
        [InlineData(14, 10, 10, 5)]
        [InlineData(7, 7, 7, 1)]
        public void A_selection_across_the_seam_starts_on_its_far_side(int From, int To, int X, int Width)
        {
            var r = UI__Gameplay__Tile_Edit.Span(new Vector2(From, 5), new Vector2(To, 3), 400, 20);
            Assert.Equal((X, Width, 5, 3), (r.x, r.width, r.y, r.height));
        }

        /// <summary>
        /// The row is the top one and the height reaches down from it, so it may run from Height -
        /// 1 to World_Height - 1. At height 3 in 40 rows, 0 and 1 are raised to 2 and 20 stays; at
        /// height 2, 45 is lowered to 39.
        /// </summary>
        [Theory]
        [InlineData(45, 2, 40, 39)]
        [InlineData(39, 2, 40, 39)]
        [InlineData(0, 3, 40, 2)]
        [InlineData(1, 3, 40, 2)]
        [InlineData(20, 3, 40, 20)]
        public void A_destination_is_held_inside_the_worlds_rows(int Top, int Height, int World_Height, int Held)
        {
            Assert.Equal(Held, (int)UI__Gameplay__Tile_Edit.Clamp_Row(new Vector2(5, Top), Height, World_Height).y);
        }

        /// <summary>
        /// The selection's top-left cell, set by Open_Select alone. It stays put when a move is
        /// applied, so later checks still count from the old place.
        /// </summary>
        int X0, Y0;

        // Tile edit open with a selection drawn from (X0, Y0) to (X0 + W − 1, Y0 − H + 1) by a finger.
        void Open_Select(int W, int H)
        {
            // The selection starts three columns left of the player and four rows above, which
            // keeps its cells near the player.
            X0 = (int)mag.player.phy.position.tile.x - 3;
            Y0 = (int)mag.player.phy.position.tile.y + 4;
            edit._Start();
            Assert.Equal(_State.gameplay.tile_Edit, main.state);
            var a = Input_At(X0, Y0);
            var b = Input_At(X0 + W - 1, Y0 - H + 1);
            // One finger stroke: down on the top-left cell, held on the bottom-right one, then
            // lifted there. Rows count upwards in the world, so the lower corner is Y0 - H + 1.
            edit.Input__Began(a, Vector2.zero);
            edit.Input__Stationary(b, Vector2.zero);
            edit.Input__Ended(b, Vector2.zero);
            Assert.True(edit._select.is_Active);
            Assert.Equal((X0, Y0, W, H), (edit._select.range.x, edit._select.range.y, edit._select.range.width, edit._select.range.height));
        }

        // The destination picked up on the selection's top-left cell and dropped Dx columns and Dy rows away.
        void Drag(int Dx, int Dy)
        {
            // The stroke starts on the top-left cell, so Dx and Dy are exactly the shift of the
            // destination.
            edit.Input__Began(Input_At(X0, Y0), Vector2.zero);
            edit.Input__Stationary(Input_At(X0 + Dx, Y0 + Dy), Vector2.zero);
            edit.Input__Ended(Input_At(X0 + Dx, Y0 + Dy), Vector2.zero);
        }

        /// <summary>
        /// Cells are given from the top-left corner with y counted downwards: (1, 1) is X0 + 1, Y0
        /// - 1.
        /// </summary>
        void Stones(params (int x, int y)[] Cells)
        {
            foreach (var c in Cells) tile.change.Add(new Vector2(X0 + c.x, Y0 - c.y), stone, "");
        }

        /// <summary>
        /// Reads the stone's layer only, with the column wrapped at the world's seam and Dy counted
        /// downwards.
        /// </summary>
        int At(int Dx, int Dy) => tile.tiles[tile.X__Loop(X0 + Dx), Y0 - Dy, Front].id;

        void Clear(int W, int H)
        {
            // The margin leaves room for the destination and for tiles that reach past the
            // selection: for 3 by 2, columns -1 to 5 and rows from one above to three below the
            // top, on each layer. Cells that are already empty are skipped.
            for (int c = -1; c <= W + 2; c++)
                for (int r = -1; r <= H + 1; r++)
                    for (int d = 0; d < _Tile.depth.number; d++)
                        if (tile.tiles[tile.X__Loop(X0 + c), Y0 - r, d].exist) tile.change.Remove(new Vector2(tile.X__Loop(X0 + c), Y0 - r), d);
        }

        [Fact]
        public void A_three_by_two_move_is_green_records_two_steps_a_tile_and_stays_selected_with_move_armed()
        {
            Play();
            Open_Select(3, 2);
            Clear(3, 2);
            Stones((0, 0), (2, 0), (1, 1));
            // Counted after clearing and placing, so only the steps of the move itself are
            // measured.
            int steps = tile.record._commands.Count;
            edit.Move__Input();
            Drag(1, 0);
            Assert.Equal(edit._action._state.can, edit._action.state);
            Assert.True(edit.Term__Button_Ok());
            edit.Input__Ok();
            // Three stones at two steps each, one to take away and one to put down, make 6.
            // Undoing six steps below has to bring the first layout back.
            Assert.Equal(steps + 6, tile.record._commands.Count);
            Assert.Equal((_Tile.id.empty, stone, _Tile.id.empty, stone), (At(0, 0), At(1, 0), At(2, 0), At(3, 0)));
            Assert.Equal(stone, At(2, 1));
            Assert.Equal((X0 + 1, Y0), (edit._select.range.x, edit._select.range.y));
            Assert.Equal(edit._button._id.move, edit.button_Select);
            Assert.Equal(edit._action._state.origin, edit._action.state);
            for (int i = 0; i < 6; i++) tile.record.Backward();
            Assert.Equal((stone, _Tile.id.empty, stone, _Tile.id.empty), (At(0, 0), At(1, 0), At(2, 0), At(3, 0)));
        }

        /// <summary>
        /// Shifted by one, the destination covers columns 1 and 2. A copy leaves the stone in
        /// column 1 where it is, so the two collide; a move empties that column first. OK works in
        /// both cases, red or not: the copy ends with three stones, the move with an empty column
        /// 0.
        /// </summary>
        [Theory]
        [InlineData(true, false)]
        [InlineData(false, true)]
        public void Over_itself_a_copy_is_red_and_a_move_is_not(bool Move, bool Red)
        {
            Play();
            Open_Select(2, 1);
            Clear(2, 1);
            Stones((0, 0), (1, 0));
            if (Move) edit.Move__Input(); else edit.Copy__Input();
            Drag(1, 0);
            Assert.Equal(Red ? edit._action._state.cant : edit._action._state.can, edit._action.state);
            edit.Input__Ok();
            Assert.Equal((Move ? _Tile.id.empty : stone, stone, stone), (At(0, 0), At(1, 0), At(2, 0)));
        }

        /// <summary>
        /// A shift of zero counts as no destination: the state stays at origin, OK is refused and
        /// its sprite is dimmed to an alpha of 0.25.
        /// </summary>
        [Fact]
        public void Dropped_back_on_its_own_place_the_destination_shows_nothing_and_OK_stays_dim()
        {
            Play();
            Open_Select(2, 2);
            Clear(2, 2);
            Stones((0, 0));
            edit.Move__Input();
            Drag(0, 0);
            Assert.Equal(edit._action._state.origin, edit._action.state);
            Assert.False(edit.Term__Button_Ok());
            Assert.Equal(0.25f, edit.cls.button_Ok_Sprite.alpha);
        }

        /// <summary>
        /// Picks the first two-by-two tile in the table whose data name does not contain "fire", so
        /// no id is fixed here. It returns -1 when there is none, which the callers assert against.
        /// </summary>
        static int Big()
        {
            for (int i = 0; i < _Tile.tiles.Length; i++)
            {
                var t = _Tile.tiles[i];
                if (t != null && t.size.width == 2 && t.size.height == 2 && t.type == _Tile.type.tile && !t.data_Name.Contains("fire", System.StringComparison.Ordinal)) return i;
            }
            return -1;
        }

        // A one-cell tile on the big tile's own layer.
        static int Small(int Big)
        {
            for (int i = 0; i < _Tile.tiles.Length; i++)
            {
                var t = _Tile.tiles[i];
                if (t != null && t.size.width == 1 && t.size.height == 1 && t.type == _Tile.type.tile && t.depth == _Tile.tiles[Big].depth && i != _Tile.id.empty) return i;
            }
            return -1;
        }

        [Fact]
        public void A_tile_reaching_past_the_selection_is_taken_away_by_a_move_and_not_put_down()
        {
            Play();
            int big = Big();
            Assert.True(big >= 0, "a two-by-two tile kind");
            Open_Select(2, 1);
            Clear(3, 2);
            // Origin in the selection's right column, reaching one column past it and one row below.
            tile.change.Add(new Vector2(X0 + 1, Y0), big, "");
            edit.Move__Input();
            Assert.Single(edit._progress.remove);
            // Shifted by three, the tile would stand in columns 4 and 5. The loop over columns 0
            // to 5 and two rows therefore covers both its old place and the place where it must
            // not appear.
            Drag(3, 0);
            edit.Input__Ok();
            for (int c = 0; c < 6; c++)
                for (int r = 0; r < 2; r++) Assert.False(tile.tiles[tile.X__Loop(X0 + c), Y0 - r, _Tile.tiles[big].depth].exist, "cell " + c + "," + r);
        }

        /// <summary>
        /// The big tile fills columns 1 and 2 on the row above and on the selection's row. Moving
        /// the small tile from column 0 to column 1 hits it, though that column lies in the
        /// selection, because the big tile's origin lies outside and it does not move along. OK
        /// then removes the whole big tile, its upper cells included.
        /// </summary>
        [Fact]
        public void A_cell_the_move_vacates_but_a_tile_from_outside_covers_turns_the_destination_red_and_that_tile_goes()
        {
            Play();
            int big = Big();
            Assert.True(big >= 0, "a two-by-two tile kind");
            Open_Select(3, 1);
            Clear(4, 2);
            int small = Small(big), layer = _Tile.tiles[big].depth;
            // The big tile stands on the row above with its lower half in the selection's middle cells.
            tile.change.Add(new Vector2(X0 + 1, Y0 + 1), big, "");
            tile.change.Add(new Vector2(X0, Y0), small, "");
            Assert.True(tile.tiles[X0 + 1, Y0, layer].exist);
            edit.Move__Input();
            Drag(1, 0);
            Assert.Equal(edit._action._state.cant, edit._action.state);
            edit.Input__Ok();
            Assert.Equal(small, tile.tiles[X0 + 1, Y0, layer].id);
            Assert.False(tile.tiles[X0 + 2, Y0 + 1, layer].exist, "the covering tile is replaced");
            // Every cell has one owner: each cell that is part of a tile points at an origin that holds a tile.
            for (int c = -1; c < 5; c++)
                for (int r = -2; r < 2; r++)
                {
                    var cell = tile.tiles[tile.X__Loop(X0 + c), Y0 - r, layer];
                    if (!cell.exist) continue;
                    var o = tile.tiles[cell.origin.x, cell.origin.y, layer];
                    Assert.True(o.id != _Tile.id.empty, "cell " + c + "," + r + " points at an empty origin");
                }
        }

        /// <summary>
        /// A cut needs no destination, so OK is ready without a drag, and is refused again once the
        /// cells are empty. The back key then ends the edit: its object is gone and the HUD is
        /// shown.
        /// </summary>
        [Fact]
        public void A_cut_empties_the_selection_and_the_back_key_closes_like_quit()
        {
            Play();
            Open_Select(2, 1);
            Clear(2, 1);
            Stones((0, 0), (1, 0));
            edit.Cut__Input();
            Assert.True(edit.Term__Button_Ok());
            edit.Input__Ok();
            Assert.Equal((_Tile.id.empty, _Tile.id.empty), (At(0, 0), At(1, 0)));
            Assert.False(edit.Term__Button_Ok());
            Back_Key();
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.Null(edit.obj);
            Assert.True(Shown(ui.gameplay.main_Root));
        }
    }
}
