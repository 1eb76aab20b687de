/*
 * Checks the pool of display cells that follows the player over a 100 by 40 world. Window sets up
 * the camera, player and graphics, Cell gives chosen pool places something to draw on, and
 * World_Of maps a pool place to the world cell it shows. Graphic Init draws first; afterwards a
 * refresh redraws only on a request, a zoom or a step into another tile. Tests that change tiles
 * directly therefore call Refresh_Now before Refresh.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.Tiles;
using Zuno.World;

namespace Zuno.Tests.World
{
    /// <summary>The window of display cells round the player: its size per zoom, its mapping, redraws and layer hiding.</summary>
    public class VisibleWindowTests : GameFixture
    {
        // Tiles whose theme shows the table sprite as it is (the blocks draw their own pictures).
        static int Plain(int K) => SpriteWorld.Plain_Start + K;

        /// <summary>
        /// Joins a tile world to the camera, player and graphics managers. It starts without
        /// display records, so a test that looks at sprites must call Cell or build the pool first.
        /// </summary>
        sealed class Window
        {
            public readonly TileWorld world;
            public readonly Manager mag;
            public Graphic__Manager graphic => mag.graphic;
            public Physics__Manager.Physics phy => mag.player.phy;

            /// <summary>
            /// The tile position becomes pixels at 16 per tile, with 8, 4 added to stand inside the
            /// tile: tile 50, 20 gives 808, 324. A screen size of zero keeps the standard virtual
            /// screen.
            /// </summary>
            public Window(int Tile_X = 50, int Tile_Y = 20, int Screen_Width = 0, int Screen_Height = 0)
            {
                world = new TileWorld(100, 40, false, Screen_Width, Screen_Height);
                mag = world.mag;
                mag.graphic.mag = mag;
                mag.tile_Sprite.mag = mag;
                mag.tile_Sprite.Init();
                mag.camera.mag = mag;
                mag.bg = new Background__Manager();
                mag.main = new Main();
                mag.player.root = new SceneObject("Player");
                mag.camera.Init__First();
                mag.camera.Init__Camera();
                phy.position.world = new Vector2(Tile_X * 16 + 8, Tile_Y * 16 + 4);
                // This lies off the grid, so it cannot match the tile worked out from the world
                // position.
                phy.position.tile = new Vector2(-1, -1);
            }

            /// <summary>Gives display cell (I, J) a record with one sprite per layer, a text label and a toggle overlay.</summary>
            public Tile__Prefab Cell(int I, int J)
            {
                // Both jagged arrays are indexed by depth and then by sprite, and must stay in
                // step: each sprite sits on the object at the same place in objs.
                var c = new Tile__Prefab
                {
                    objs = new SceneObject[_Tile.depth.number][],
                    sprites = new Sprite[_Tile.depth.number][],
                };
                for (int d = 0; d < _Tile.depth.number; d++)
                {
                    var o = new SceneObject("Layer " + d);
                    c.objs[d] = new[] { o };
                    c.sprites[d] = new[] { o.AddComponent<Sprite>() };
                }
                c.string_Obj = new SceneObject("Text");
                c.string_Label = c.string_Obj.AddComponent<Label>();
                c.color_Obj = new SceneObject("Toggle");
                c.color_Sprite = c.color_Obj.AddComponent<Sprite>();
                // The record and its object live in two parallel pool arrays, so both places have
                // to be filled.
                world.tile.clss[I, J] = c;
                world.tile.objs[I, J] = new SceneObject("Cell");
                return c;
            }

            /// <summary>The world cell that display cell (I, J) shows once the window is drawn.</summary>
            public (int x, int y) World_Of(int I, int J)
            {
                // Uses the corner left by the last draw, so it answers for the old place if the
                // player has moved and nothing has been refreshed since.
                graphic.Tile_Loop(out int x, out int y, I, J, graphic.tile.world.bottom_Left.x, graphic.tile.world.bottom_Left.y);
                return (x, y);
            }

            /// <summary>
            /// Presses the zoom the given number of times, then jumps to the end of the animation
            /// by setting the timer to its full time, so one update finishes it. The refresh flag
            /// makes the following Refresh fit the window to the new size.
            /// </summary>
            public void Zoom_To(int Presses)
            {
                for (int i = 0; i < Presses; i++) mag.camera.Zoom__Input();
                mag.camera.zoom.timer = mag.camera.zoom.time;
                mag.camera.Zoom__Update();
                mag.camera.zoom.is_Refresh = true;
                graphic.Refresh();
            }
        }

        [Fact]
        public void The_window_covers_the_view_plus_a_margin_and_the_whole_pool_at_the_widest_zoom()
        {
            var w = new Window();
            Assert.Equal(36, w.world.tile.display_Size.width);
            Assert.Equal(24, w.world.tile.display_Size.height);
            w.graphic.Init();
            // The window runs from column 7 to 29, with the player's column 18 in the middle, and
            // from row 4 to 20. Two zoom steps later it spans the whole 36 by 24 pool.
            Assert.Equal(new Vector2(7, 4), w.graphic.tile.display.bottom_Left);
            Assert.Equal(new Vector2(29, 20), w.graphic.tile.display.top_Right);
            w.Zoom_To(2);
            Assert.Equal(2f, w.mag.camera.orthographic_Size);
            Assert.Equal(new Vector2(0, 0), w.graphic.tile.display.bottom_Left);
            Assert.Equal(new Vector2(36, 24), w.graphic.tile.display.top_Right);
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void A_32_by_9_window_has_every_visible_cell_drawn_at_every_zoom_step(bool Widened_While_Playing)
        {
            // Started in the wide window, or started at the standard size and then widened.
            var w = Widened_While_Playing ? new Window() : new Window(50, 20, 3840, 1080);
            var t = w.world.tile;
            // This test builds the real pool from a template instead of single cells, because it
            // looks at every visible place. The building is spread over calls until step 2.
            t.prefab = DisplayPoolTests.Cell_Template();
            t.root = w.graphic.root = new SceneObject("Tiles");
            while (t._init.instantiate.step != 2) t.Init__Instantiate();
            if (Widened_While_Playing)
            {
                _Screen.Init_Size(3840, 1080);
                // The growing array is null both before growth starts and after it ends, so f == 0
                // forces the first call. The limit of 100 keeps unfinished growth from hanging the
                // test.
                for (int f = 0; f < 100 && (t._grow.objs != null || f == 0); f++) t.Display__Grow__Update();
            }
            Assert.Equal(426, _Screen.width);
            w.phy.position.world = new Vector2(50 * 16 + 8, 20 * 16 + 4);
            int block = Plain(1);
            TileWorld.Kind(block).sprite_Name = "Drawn";
            // The whole front layer holds the same tile, so any visible pool cell without the name
            // Drawn was missed.
            for (int x = 0; x < 100; x++)
                for (int y = 0; y < 40; y++) t.tiles[x, y, _Tile.depth.front].Id__Set(block);
            w.graphic.Init();

            int W = t.display_Size.width, H = t.display_Size.height;
            for (int step = 0; step < 4; step++)
            {
                w.Zoom_To(1);
                float s = w.mag.camera.orthographic_Size;
                // The view's half size in tiles round the player's cell, one more for the player's place in its tile.
                int hx = Mathf.CeilToInt(s * _Screen.width * 0.5f / 16f) + 1, hy = Mathf.CeilToInt(s * _Screen.height * 0.5f / 16f) + 1;
                // This is the pool place of the player's tile: 18, 13 in a pool of 36 by 24.
                int ci = W / 2, cj = H / 2 + 1;
                for (int i = ci - hx; i <= ci + hx; i++)
                    for (int j = cj - hy; j <= cj + hy; j++)
                    {
                        Assert.True(t.Inside__Display(i, j), "size " + s + ": display cell " + i + "," + j + " is not in a pool of " + W + " x " + H);
                        Assert.True(t.objs[i, j].activeSelf, "size " + s + ": cell " + i + "," + j);
                        Assert.Equal("Drawn", t.clss[i, j].sprites[_Tile.depth.front][0].spriteName);
                    }
            }
        }

        [Fact]
        public void The_player_tile_sits_one_row_above_the_pool_centre_and_columns_wrap_at_the_seam()
        {
            var w = new Window(0, 20);
            w.graphic.Init();
            // The player at column 0 is shown at pool column 18, so pool column 0 is world column
            // -18, which wraps to 82 in a world 100 wide. Row 9 is four below the player's row 13,
            // giving 20 - 4 = 16.
            Assert.Equal((82, 16), w.World_Of(0, 9));
            Assert.Equal((0, 20), w.World_Of(18, 13));
            Assert.Equal((0, 19), w.World_Of(18, 12));
            Assert.Equal((17, 20), w.World_Of(35, 13));
        }

        [Fact]
        public void An_idle_frame_redraws_nothing_but_still_places_the_player_and_the_backdrop()
        {
            var w = new Window();
            int block = Plain(1);
            TileWorld.Kind(block).sprite_Name = "Drawn";
            w.world.tile.tiles[50, 20, _Tile.depth.front].Id__Set(block);
            // The display record has to exist before Init, whose first draw fills it.
            var cell = w.Cell(18, 13);
            w.graphic.Init();
            int redraws = w.graphic.redraw_Count, backdrop = w.mag.bg.bg.x_Refreshes;
            var shown = cell.sprites[_Tile.depth.front][0];
            Assert.Equal("Drawn", shown.spriteName);
            // A cell left alone by the frame keeps whatever it shows.
            shown.spriteName = "Stale";
            // The player moves from 8, 4 to 13, 2 within the same tile, which is no reason to
            // redraw.
            w.phy.position.world = new Vector2(50 * 16 + 13, 20 * 16 + 2);
            w.graphic.Refresh();
            Assert.Equal(redraws, w.graphic.redraw_Count);
            Assert.Equal("Stale", shown.spriteName);
            Assert.Equal(backdrop + 1, w.mag.bg.bg.x_Refreshes);
            // The root is placed by the rest within the tile: 50 x 16 + 13 leaves 13, and 20 x 16
            // + 2 leaves 2.
            Assert.Equal(new Vector2(13, 2), (Vector2)w.mag.player.root.transform.localPosition);
            // A refresh request, and stepping into the next tile, each bring one full redraw.
            w.graphic.Refresh_Now();
            w.graphic.Refresh();
            w.phy.position.world = new Vector2(51 * 16 + 1, 20 * 16 + 2);
            w.graphic.Refresh();
            // The player has not moved since the last call, so this third refresh adds nothing and
            // the total stays at two.
            w.graphic.Refresh();
            Assert.Equal(redraws + 2, w.graphic.redraw_Count);
        }

        [Fact]
        public void A_cell_hides_what_it_did_not_draw()
        {
            var w = new Window();
            w.graphic.Init();
            // These records are made after the first draw and so show nothing yet; the refresh
            // below draws them. The three neighbours compare a text tile, a sprite tile on the
            // same layer and a refused placement.
            var text_Cell = w.Cell(18, 13);
            var plain_Cell = w.Cell(19, 13);
            var refused_Cell = w.Cell(20, 13);
            int text_Tile = Plain(2), sprite_Tile = Plain(3);
            TileWorld.Kind(text_Tile, 1, 1, _Tile.depth.text).type = _Tile.type._string;
            TileWorld.Kind(sprite_Tile, 1, 1, _Tile.depth.text).type = _Tile.type.tile;
            // Drawn in the table's colour, white as the shipped rows have it.
            _Tile.tiles[text_Tile].sprite.color = Color.white;
            _Tile.tiles[sprite_Tile].sprite.color = Color.white;
            var (x, y) = w.World_Of(18, 13);
            w.world.tile.tiles[x, y, _Tile.depth.text].Id__Set(text_Tile);
            w.world.tile.tiles[x + 1, y, _Tile.depth.text].Id__Set(sprite_Tile);
            int refused_Tile = Plain(6);
            TileWorld.Kind(refused_Tile).sprite_Name = "Refused";
            // Only the refusal is recorded and the grid cell stays empty, so the picture at half
            // alpha can only come from the overlay.
            w.mag.tile_Sprite.cant_Add._Set(refused_Tile, x + 2, y, _Tile.depth.front, "");
            w.graphic.Refresh_Now();
            w.graphic.Refresh();

            int text = _Tile.depth.text, front = _Tile.depth.front, back = _Tile.depth.back;
            Assert.Equal(1f, text_Cell.string_Label.alpha);
            Assert.Equal(0f, text_Cell.sprites[text][0].alpha);
            Assert.Equal(0f, text_Cell.sprites[back][0].alpha);
            Assert.Equal(0f, plain_Cell.string_Label.alpha);
            Assert.Equal(1f, plain_Cell.sprites[text][0].alpha);
            // The refused placement is the only thing shown there; its layer is left to the overlay.
            Assert.Equal("Refused", refused_Cell.sprites[front][0].spriteName);
            Assert.Equal(0.5f, refused_Cell.sprites[front][0].alpha);
            Assert.Equal(0f, refused_Cell.sprites[back][0].alpha);
        }

        [Fact]
        public void The_toggle_mode_marks_a_switchable_tile_over_its_whole_size()
        {
            var w = new Window();
            w.graphic.Init();
            var cell = w.Cell(18, 13);
            int id = Plain(4);
            // Two by three tiles at 16 pixels make an overlay of 32 by 48. Its position of 16, -24
            // is half of each, to the right and down, which centres it over the tile.
            TileWorld.Kind(id, 2, 3).toggle.editor = true;
            var (x, y) = w.World_Of(18, 13);
            w.world.tile.tiles[x, y, _Tile.depth.front].Id__Set(id);
            // The overlay depends on the game state, but changing the state does not redraw by
            // itself, so a refresh is requested after each change.
            w.mag.main.state = _State.gameplay.toggle;
            w.graphic.Refresh_Now();
            w.graphic.Refresh();
            Assert.True(cell.color_Obj.activeSelf);
            Assert.Equal(32, cell.color_Sprite.width);
            Assert.Equal(48, cell.color_Sprite.height);
            Assert.Equal(new Vector2(16f, -24f), (Vector2)cell.color_Obj.transform.localPosition);
            w.mag.main.state = _State.gameplay.active;
            w.graphic.Refresh_Now();
            w.graphic.Refresh();
            Assert.False(cell.color_Obj.activeSelf);
        }

        [Fact]
        public void An_ambient_loop_starts_once_for_many_sources_and_stops_when_the_last_leaves_the_view()
        {
            var w = new Window();
            int washer = _Tile.id.home.toilet.washer.white;
            w.mag.graphic.Init();
            TileWorld.Kind(washer);
            foreach (int x in new[] { 50, 52 })
            {
                w.world.tile.tiles[x, 20, _Tile.depth.front].Id__Set(washer);
                // State 1 is what makes each washer a source of sound. Two of them in view through
                // two redraws must still start the loop just once.
                w.world.tile.tiles[x, 20, _Tile.depth.front].toggle.state = 1;
            }
            w.graphic.Refresh_Now();
            w.graphic.Refresh();
            w.graphic.Refresh_Now();
            w.graphic.Refresh();
            Assert.Equal(new[] { _Sound._id.se.washer }, w.mag.sound.played.Only(_Sound._id.se.washer));
            Assert.Empty(w.mag.sound.stopped.Only(_Sound._id.se.washer));
            // At column 90 the window starts 11 columns to the left, at 79, so both washers at 50
            // and 52 are out of view. The step into a new tile brings the redraw, and no request
            // is needed.
            w.phy.position.world = new Vector2(90 * 16, 20 * 16 + 2);
            w.graphic.Refresh();
            Assert.Equal(new[] { _Sound._id.se.washer }, w.mag.sound.played.Only(_Sound._id.se.washer));
            Assert.Equal(new[] { _Sound._id.se.washer }, w.mag.sound.stopped.Only(_Sound._id.se.washer));
        }

        [Fact]
        public void The_sweep_switches_off_the_layers_no_tile_of_a_cell_uses()
        {
            var w = new Window();
            w.graphic.Init();
            var cell = w.Cell(7, 4);
            int id = Plain(6);
            TileWorld.Kind(id, 1, 1, _Tile.depth.middle);
            var (x, y) = w.World_Of(7, 4);
            w.world.tile.tiles[x, y, _Tile.depth.middle].Id__Set(id);
            // Puts the sweep's cursor on the window's first cell, so that one update handles the
            // cell under test.
            w.graphic._disable.display_X = 7;
            w.graphic._disable.display_Y = 4;
            w.graphic.Tile_Disable_Update();
            Assert.True(cell.objs[_Tile.depth.middle][0].activeSelf);
            Assert.False(cell.objs[_Tile.depth.back][0].activeSelf);
            Assert.False(cell.string_Obj.activeSelf);
            // The cursor has moved from 7 to 9, so one update sweeps two columns and the rest of
            // the window waits for later updates.
            Assert.Equal(9, w.graphic._disable.display_X);
        }
    }
}
