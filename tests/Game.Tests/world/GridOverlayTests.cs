/*
 * Checks the editing grid that Grid__Manager lays over the display cells. Built wires a manager
 * with three scene roots into a TileWorld's manager and drives Init_Run until the loader's step
 * has moved on. The tests then read the line objects, their sprites and the loading bar. The zoom
 * test also calls Enable, after setting the camera size, because that call applies the thickness.
 */
using Engine;
using Xunit;
using Zuno.World;

namespace Zuno.Tests.World
{
    /// <summary>The editing grid's lines: built in two frames, laid on the display cells, as thick as the zoom asks.</summary>
    public class GridOverlayTests : GameFixture
    {
        static Grid__Manager Built(TileWorld W, int Progress_Max)
        {
            var grid = new Grid__Manager
            {
                mag = W.mag,
                root = new SceneObject("Grid"),
                root_Horizontal = new SceneObject("Rows"),
                root_Vertical = new SceneObject("Columns"),
            };
            W.mag.grid = grid;
            W.mag.ui.loading.progress_Max = Progress_Max;
            int step = W.mag.init.step;
            for (int i = 0; i < 3; i++) grid.Init_Run();
            // Three calls must advance the loader by exactly one step, so a finished build neither
            // stalls nor moves it on twice.
            Assert.Equal(step + 1, W.mag.init.step);
            return grid;
        }

        [Fact]
        public void A_36_by_24_pool_gets_a_line_per_row_and_per_column_overhanging_both_ends()
        {
            var w = new TileWorld(100, 20);
            var grid = Built(w, 1000);
            Assert.Equal(24, grid.horizontal_Objs.Count);
            Assert.Equal(36, grid.vertical_Objs.Count);
            for (int r = 0; r < 24; r++)
            {
                // A row is centred on the pool, 36 * 16 / 2 = 288, and its 864 is one and a half
                // times the pool's 576.
                Assert.Equal(new Vector2(288f, r * 16f), (Vector2)grid.horizontal_Objs[r].transform.localPosition);
                Assert.Equal(864, grid.horizontal_Sprites[r].width);
                Assert.Equal(2, grid.horizontal_Sprites[r].height);
            }
            for (int c = 0; c < 36; c++)
            {
                Assert.Equal(new Vector2(c * 16f, 192f), (Vector2)grid.vertical_Objs[c].transform.localPosition);
                // The sprite is turned 90 degrees, so its width runs upward: 576 against a pool
                // height of 24 * 16 = 384.
                Assert.Equal(576, grid.vertical_Sprites[c].width);
                Assert.Equal(90f, grid.vertical_Objs[c].transform.localRotationZ, 3);
            }
            Assert.Equal(0.5f, grid.horizontal_Sprites[0].alpha, 3);
            // One unit of progress per line, 24 + 36.
            Assert.Equal(60, w.mag.ui.loading.progress);
        }

        [Fact]
        public void The_loading_bar_stops_at_its_end()
        {
            var w = new TileWorld(100, 20);
            Built(w, 40);
            // The same 60 lines are built, but progress is held at the maximum of 40.
            Assert.Equal(40, w.mag.ui.loading.progress);
        }

        [Theory]
        [InlineData(0.75f, 0.08125f)]
        [InlineData(1f, 0.1f)]
        [InlineData(1.5f, 0.1375f)]
        [InlineData(2f, 0.175f)]
        public void Lines_thicken_with_the_zoom(float Size, float Scale_Y)
        {
            var w = new TileWorld(100, 20);
            var grid = Built(w, 1000);
            w.mag.camera.orthographic_Size = Size;
            grid.Enable();
            Assert.True(grid.root.activeSelf);
            // The scale is 0.1 at size 1 and changes by 0.075 per unit of size: 2 gives 0.175.
            Assert.Equal(Scale_Y, grid.horizontal_Objs[3].transform.localScale.y, 5);
            Assert.Equal(Scale_Y, grid.vertical_Objs[7].transform.localScale.y, 5);
        }
    }
}
