/*
 * Tests how the pool of display cells is built from a template over several frames, and in what
 * state a finished cell is left. The template makes one cell object with its sprites, label and
 * overlay; Init__Instantiate is then called once per simulated frame until its step changes, and
 * one call more moves the overall start-up on.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.World
{
    public class DisplayPoolTests : GameFixture
    {
        // A display cell with one sprite per layer, a text label and a colour overlay.
        internal static Template Cell_Template() => new Template("Tile", () =>
        {
            var o = new SceneObject("Tile");
            var p = o.AddComponent<Tile__Prefab>();
            // Makes one child object and hands back matching arrays of objects and sprites, so
            // both fields of a layer are filled in one statement.
            SceneObject[] Objs(out Sprite[] sprites)
            {
                var c = new SceneObject("s", o);
                sprites = new[] { c.AddComponent<Sprite>() };
                return new[] { c };
            }
            p.back_Objs = Objs(out p.back_Sprites);
            p.middle_Objs = Objs(out p.middle_Sprites);
            p.front_Objs = Objs(out p.front_Sprites);
            p.text_Objs = Objs(out p.text_Sprites);
            p.wire_1_Objs = Objs(out p.wire_1_Sprites);
            p.wire_2_Objs = Objs(out p.wire_2_Sprites);
            p.string_Obj = new SceneObject("text", o);
            p.string_Label = p.string_Obj.AddComponent<Label>();
            p.color_Obj = new SceneObject("color", o);
            p.color_Sprite = p.color_Obj.AddComponent<Sprite>();
            return o;
        });

        [Fact]
        public void The_pool_is_built_ten_columns_a_frame_with_each_layer_at_its_depth()
        {
            var w = new TileWorld(40, 20);
            var tile = w.tile;
            tile.prefab = Cell_Template();
            tile.root = new SceneObject("pool");
            var loading = w.mag.ui.loading;
            loading.progress_Max = 500;
            var saved = _Sprite.depth.tiles;
            // The depths differ from layer to layer and the last two are out of order, so a sprite
            // given another layer's depth would be noticed.
            _Sprite.depth.tiles = new[] { new[] { 100 }, new[] { 200 }, new[] { 300 }, new[] { 400 }, new[] { 600 }, new[] { 500 } };
            try
            {
                int frames = 0;
                while (tile._init.instantiate.step == 0) { tile.Init__Instantiate(); frames++; }
                Assert.Equal(4, frames);
                Assert.Equal(500, loading.progress);
                int step = w.mag.init.step;
                tile.Init__Instantiate();
                Assert.Equal(step + 1, w.mag.init.step);
            }
            finally { _Sprite.depth.tiles = saved; }

            var cell = tile.objs[35, 23];
            Assert.False(cell.activeSelf);
            // Cells are 16 units apart: column 35, row 23 lies at (560, 368).
            Assert.Equal(new Vector3(35 * 16, 23 * 16, 0), cell.transform.localPosition);
            var p = tile.clss[35, 23];
            Assert.Equal(300, p.sprites[_Tile.depth.front][0].depth);
            Assert.Equal(600, p.sprites[_Tile.depth.wire._1][0].depth);
            // The separate layer arrays are released once the sprites can be reached by layer
            // through p.sprites.
            Assert.Null(p.back_Objs);
            Assert.Null(p.wire_2_Sprites);
            Assert.False(p.color_Obj.activeSelf);
        }
    }
}
