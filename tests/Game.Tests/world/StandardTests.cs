/*
 * Checks when the bands of cloud, crust and soil are shown and how large they are drawn. Bands
 * builds the world and gives the bands their objects, Window slides a 24-row view up or down, and
 * Refresh works out visibility and sizes from that view. Refresh has to follow each Window call,
 * since moving the view alone changes no sprite.
 */
using Engine;
using Xunit;
using Zuno.World;

namespace Zuno.Tests.World
{
    public class StandardTests : GameFixture
    {
        static Sprite Sprite_(SceneObject parent) => new SceneObject("s", parent).AddComponent<Sprite>();

        // Bands over a 40 x 100 world (horizon 50), the window 24 rows high.
        static Tile__Standard Bands(out TileWorld w)
        {
            w = new TileWorld(40, 100);
            var s = w.tile.standard;
            s.cloud_Root = new SceneObject("cloud");
            s.cloud_Inside_Front_Sprite = Sprite_(s.cloud_Root);
            s.cloud_Inside_Back_Sprite = Sprite_(s.cloud_Root);
            s.earth_Crust_Root = new SceneObject("crust");
            s.earth_Crust_Inside_Front_Sprite = Sprite_(s.earth_Crust_Root);
            s.earth_Crust_Surface_Front_Sprite = Sprite_(s.earth_Crust_Root);
            s.soil_Root = new SceneObject("soil");
            s.soil_Inside_Front_Sprite = Sprite_(s.soil_Root);
            s.soil_Surface_Front_Sprite = Sprite_(s.soil_Root);
            s.Init();
            var g = w.mag.graphic.tile;
            g.display.bottom_Left = new Vector2(0, 0);
            // Rows 0 to 23, both included, make the 24-row window.
            g.display.top_Right = new Vector2(0, 23);
            return s;
        }

        /// <summary>
        /// The stored corner is one more than the row meant, so row -1 is stored as 0.
        /// </summary>
        static void Window(TileWorld w, int bottom_Row) => w.mag.graphic.tile.world.bottom_Left = new Vector2(0, bottom_Row + 1);

        [Fact]
        public void Clouds_show_only_above_the_top_row()
        {
            var s = Bands(out var w);
            // Rows 76 to 99 end exactly at the world's top row. Starting at 77 brings in row 100,
            // the first above the world, where the inside height is still 0.
            Window(w, 100 - 24);
            s.Refresh();
            Assert.False(s.cloud_Root.activeSelf);
            Window(w, 100 - 23);
            s.Refresh();
            Assert.True(s.cloud_Root.activeSelf);
            Assert.Equal(0, s.cloud_Inside_Front_Sprite.height);
        }

        [Fact]
        public void The_crust_fills_the_rows_below_zero_and_the_soil_is_wider()
        {
            var s = Bands(out var w);
            Window(w, 0);
            s.Refresh();
            Assert.False(s.earth_Crust_Root.activeSelf);
            Window(w, -1);
            s.Refresh();
            Assert.True(s.earth_Crust_Root.activeSelf);
            Assert.Equal(0, s.earth_Crust_Inside_Front_Sprite.height);
            // Six rows lie below zero and the first adds no inside height, so 5 x 16 gives 80.
            Window(w, -6);
            s.Refresh();
            Assert.Equal(80, s.earth_Crust_Inside_Front_Sprite.height);
            Assert.Equal(s.earth_Crust_Surface_Front_Sprite.width + 1, s.soil_Surface_Front_Sprite.width);
            // Row 60 lies above the horizon at 50, so no soil is in view.
            Window(w, 60);
            s.Refresh();
            Assert.False(s.soil_Root.activeSelf);
        }
    }
}
