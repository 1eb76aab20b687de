/*
 * Checks the drawing-order numbers that Init__Db__Sprite_Depth writes into the shared
 * _Sprite.depth, where a higher number draws in front. The static constructor runs the numbering
 * once, on a template with known part counts, and the tests then only read the result, so their
 * order does not matter. Changing an entry of counts also shifts some of the expected numbers
 * written out as literals.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>The sorting depths numbered at start-up, with a display cell template of known sprite counts.</summary>
    public class SpriteDepthTests
    {
        // back, middle, front, text, wire 1, wire 2
        static readonly int[] counts = { 3, 2, 4, 1, 2, 1 };
        /// <summary>
        /// Static field initialisers run before the constructor body, so this is taken before Init.
        /// The tests rely on Init filling this same object in place.
        /// </summary>
        static readonly _Sprite._Depth d = _Sprite.depth;

        static SpriteDepthTests()
        {
            new Init__Db__Tile(null).Depth_();
            var template = new Tile__Prefab
            {
                back_Objs = new SceneObject[counts[0]], middle_Objs = new SceneObject[counts[1]], front_Objs = new SceneObject[counts[2]],
                text_Objs = new SceneObject[counts[3]], wire_1_Objs = new SceneObject[counts[4]], wire_2_Objs = new SceneObject[counts[5]],
            };
            // The template's arrays hold only nulls, so the numbering has just their lengths to
            // work from. A failure in this constructor fails every test of the class.
            var depth = new Init__Db__Sprite_Depth { tile = template };
            depth.Init();
            Assert.Null(depth.tile);
        }

        [Fact]
        public void World_bands_run_from_the_backdrop_through_the_tile_layers_to_the_front_effects()
        {
            Assert.Equal(0, d.bg.color);
            Assert.Equal(18, d.weather_Middle._5);
            Assert.Equal(new[] { 19, 20, 21 }, d.tiles[_Tile.depth.back]);
            Assert.Equal(new[] { 22, 23 }, d.tiles[_Tile.depth.middle]);
            int tileParts = 22 * 21;
            Assert.Equal(24 + tileParts, d.tiles[_Tile.depth.front][0]);
            Assert.Equal(d.tiles[_Tile.depth.front][3] + 1, d.tiles_Front[0]);
            Assert.Equal(counts[2], d.tiles_Front.Length);
            Assert.True(d.tiles[_Tile.depth.wire._2][0] < d.tiles[_Tile.depth.wire._1][0]);
            // Front parts count twice because tiles_Front takes its own run of four after the
            // front layer: 3 + 2 + 8 + 1 + 2 + 1 = 17, which puts effect_Front.front at 7877.
            int sum = counts[0] + counts[1] + 2 * counts[2] + counts[3] + counts[4] + counts[5];
            Assert.Equal(7860 + sum, d.effect_Front.front);
            Assert.Equal(counts, d.tile.number);
        }

        [Fact]
        public void The_local_player_draws_in_front_of_every_guest_and_the_second_handheld_numbering_counts()
        {
            var p = d.player_Images;
            Assert.Equal(22, p.Length);
            Assert.True(p[1].arm_Tiles[0] > p[2].arm_Tiles[0] && p[2].arm_Tiles[0] > p[3].arm_Tiles[0]);
            Assert.True(p[1].neck > p[2].neck);
            foreach (var f in p)
            {
                Assert.Equal(f.objects_Middle_Backs[29] + 1, f.handheld_Middle_Backs[0]);
                Assert.Equal(f.handheld_Middle_Backs[6] + 1, f.body_Back_Front);
                // Row 1 is numbered before row 0, so row 0 draws in front of it.
                Assert.Equal(f.body_Upper_Backs[1][0] + 1, f.body_Upper_Backs[0][0]);
                Assert.Equal(f.plus_Back + 330 - 7, f.objects_Fronts[29]);
            }
        }

        [Fact]
        public void Dialogs_and_menus_have_their_own_counters()
        {
            // A dialog starts above the top rung of the dressing menu's figure, so it covers the preview whole.
            Assert.Equal((314, 327), (d.message.bg.side, d.message.button_Close));
            Assert.Equal((501, 502), (d.note.text.bitmap, d.note.text.dynamic));
            Assert.Equal(new[] { 401, 402 }, d.tutorial.text.texts);
            Assert.Equal((0, 1, 2), (d.menu.tile.border, d.menu.tile.bg, d.menu.tile.tiles[0][0]));
            // The menu cell has no second front run, so each count enters once: 13 parts take 2 to
            // 14, then the string gets 15 and the cursor 16.
            int last = 1 + counts[0] + counts[1] + counts[2] + counts[3] + counts[4] + counts[5];
            Assert.Equal((last + 1, last + 2), (d.menu.tile.tile_String, d.menu.tile.cursor));
            var menu = d.menu.player_Images;
            Assert.Equal((2, 332), (menu.handheld_Backs[0], menu.objects_Fronts[29]));
            Assert.All(menu.arm_Tiles, v => Assert.Equal(0, v));
        }
    }
}
