/*
 * Checks the numbers that the loader's steps give to the static tables of _Tile: the tile ids, the
 * slot-type ranges and small constant groups such as depth and collider. The static constructor
 * runs those steps once, and the tests then only read the results. The id tests reach the leaves
 * by reflection, either one at a time along a dotted path or all together through Leaves. The
 * slot-type test ties its ranges to the same numbering, so an id added to the tree shifts the
 * expected numbers that come after it.
 */
using System.Collections.Generic;
using System.Reflection;
using Xunit;
using Zuno.Data;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>The tile id walk, the slot-type ranges it marks and the constant groups, as the table rows rely on them.</summary>
    public class TileIdNumberingTests
    {
        /// <summary>
        /// Runs once per test process and leaves its results in static tables, so code elsewhere
        /// that swaps such a table has to put it back. Slot_Type goes ahead of the id walk because
        /// the walk marks the slot types' ranges while it hands out ids.
        /// </summary>
        static TileIdNumberingTests()
        {
            var loader = new Init__Db__Tile(null);
            loader.Slot_Type();
            loader.tile_Id._Order();
            loader.Sprite_Depth_();
            loader.Type_();
            loader.Depth_();
            loader.Interact_();
            loader.Collider_();
            loader.Toggle_();
            loader.Sprite_Type_();
            loader.Light_();
            loader.Break_();
            loader.Debris_();
        }

        /// <summary>
        /// A field initialiser runs before the static constructor's body, so this reference is
        /// taken while the tree is still unnumbered. The tests see the ids only because the walk
        /// fills this same tree.
        /// </summary>
        static readonly _Tile.Id id = _Tile.id;

        [Fact]
        public void Groups_take_their_id_ranges_and_every_numbered_leaf_is_unique()
        {
            Assert.Equal(0, id.empty);
            Assert.Equal(1, id.nature.element.land.plane.grass.light);
            Assert.Equal(498, id.village.hide.scarecrow.left);
            Assert.Equal(499, id.home.frame.brown_B.floor.top);
            Assert.Equal(2814, id.home.other.platform.black.bridge);
            Assert.Equal(2815, id.park.bench.plank.brown_B_Light__Black);
            Assert.Equal(4242, id.stage.hide.trumpet.stand._rocket.trumpet.black__Red);
            Assert.Equal(4243, id.japanese.frame.brick_Base.grey_Dark.plane);
            Assert.Equal(6432, id.text.string_.outline.black.white.size_4);
            Assert.Equal(6433, id.number);

            // Zero is counted apart because several leaves share it, while a repeated non-zero id
            // fails at once with its value. The leaf number holds 6433 and lands in the set too,
            // hence the subtraction below.
            var seen = new HashSet<int>();
            int zeros = 0;
            foreach (int v in Leaves(id)) { if (v == 0) zeros++; else Assert.True(seen.Add(v), "id given twice: " + v); }
            Assert.Equal(6432, seen.Count - 1);          // every id 1..6432 plus number
            Assert.Equal(11, zeros);                      // empty and the ten leaves the home walk skips
        }

        /// <summary>
        /// Pairs such as 1581 and 1582 pin places where the walk steps from one branch to the next.
        /// The two rows expecting 0 are leaves the walk skips, which keep the int default.
        /// </summary>
        [Theory]
        [InlineData("nature.element.lava", 181)]
        [InlineData("home.door.door_Bell", 1521)]
        [InlineData("home.window._window.size_1_2", 1581)]
        [InlineData("home.window._window.four_Rectangle", 1582)]
        [InlineData("home._object.clock.standard.circle.size_1.white.orange_B", 1973)]
        [InlineData("home._object.clock.standard.circle.size_1.white.green_A", 1974)]
        [InlineData("home.wallpaper.batten.horizontal.white", 1451)]
        [InlineData("home.wallpaper.batten.horizontal.grey._2", 1452)]
        [InlineData("home.garden.coat_Hanger.hanger.brown_B.trousers.brown_A", 2416)]
        [InlineData("home.garden.coat_Hanger.hanger.brown_B.trousers.brown_B", 2417)]
        [InlineData("home.garden.hide.potting.red.single.yellow", 2507)]
        [InlineData("home._object.painting.lady_Smile", 2053)]
        [InlineData("home._object.painting.great_Wave", 2057)]
        [InlineData("drink.cup.mug.white.right", 3201)]
        [InlineData("drink.hide.bottle.wine.yellow_Black_White.flowers.rose.white", 3829)]
        [InlineData("color.square.red._1", 4737)]
        [InlineData("color.polygon.circle.red._1", 5157)]
        [InlineData("text.english.white.capital.a", 6025)]
        [InlineData("text.number.black.arabic._0", 5922)]
        [InlineData("home.window._glass.plane", 0)]
        [InlineData("home.wallpaper.batten.vertical.grey._1", 0)]
        public void Known_leaves_have_their_ids(string Path, int Expected)
        {
            // Each segment is looked up as a public field on the runtime type of the node reached
            // so far. A misspelt segment ends in an exception, and so does a path that stops at a
            // group, since the final cast unboxes only an int.
            object node = id;
            foreach (string seg in Path.Split('.'))
                node = node.GetType().GetField(seg).GetValue(node);
            Assert.Equal(Expected, (int)node);
        }

        [Fact]
        public void Slot_types_cover_the_ids_without_gap_with_their_menu_ranges_and_icons()
        {
            // slot.start, icon, slot.end, all of every slot type, in slot-type order.
            int[,] expected =
            {
                { 1, 1, 197, 197 }, { 198, 198, 293, 349 }, { 350, 350, 442, 442 }, { 443, 444, 491, 498 },
                { 499, 503, 890, 890 }, { 891, 891, 1520, 1520 }, { 1521, 1522, 1575, 1575 }, { 1576, 1584, 1628, 1628 },
                { 1629, 1632, 1778, 1828 }, { 1829, 1829, 1876, 1881 }, { 1882, 1883, 1955, 1969 }, { 1970, 1971, 2059, 2060 },
                { 2061, 2061, 2131, 2145 }, { 2146, 2146, 2181, 2184 }, { 2185, 2207, 2228, 2347 }, { 2348, 2357, 2461, 2646 },
                { 2647, 2647, 2814, 2814 },
            };
            for (int k = 0; k < expected.GetLength(0); k++)
            {
                var s = _Tile.slot_Types[k];
                Assert.Equal((expected[k, 0], expected[k, 1], expected[k, 2], expected[k, 3]), (s.slot.start, s.icon, s.slot.end, s.all));
            }
            // Counts of ids, of menu ids and the icon's position for every slot type.
            int[] ids = { 197, 152, 93, 56, 392, 630, 55, 53, 200, 53, 88, 91, 85, 39, 163, 299, 168, 153, 60, 24, 52, 66, 31, 629, 68, 5, 76, 42, 111, 111, 85, 90, 36, 10, 25, 13, 3, 2, 230, 84, 1092, 60, 104, 292, 64 };
            // Second entry: ids 198 to 349 make 152, and the menu takes 198 to 293, which is 96;
            // the other 56 belong to the slot type without being in its menu.
            int[] menu = { 197, 96, 93, 49, 392, 630, 55, 53, 150, 48, 74, 90, 71, 36, 44, 114, 168, 153, 59, 24, 47, 51, 31, 33, 56, 5, 69, 42, 109, 42, 79, 74, 36, 10, 25, 12, 3, 2, 230, 84, 1092, 60, 104, 292, 64 };
            // Positions count from 1 at slot.start. The icon may lie past the menu's end: the
            // entry at index 21 has position 55 with 51 menu ids out of 66.
            int[] icon = { 1, 1, 1, 2, 5, 1, 2, 9, 4, 1, 2, 2, 1, 1, 23, 10, 1, 4, 1, 1, 1, 55, 9, 2, 1, 1, 1, 1, 1, 1, 20, 1, 2, 2, 1, 1, 1, 1, 1, 3, 3, 1, 1, 1, 3 };
            Assert.Equal(45, _Tile.slot_Type.number);
            // Holds the id at which the coming slot type must start, so a gap or an overlap fails
            // at the slot type where it occurs. After the last one it must equal id.number.
            int next = 1;
            for (int k = 0; k < 45; k++)
            {
                var s = _Tile.slot_Types[k];
                Assert.Equal(next, s.slot.start);
                Assert.Equal(ids[k], s.number);
                Assert.Equal(s.all - s.slot.start + 1, s.number);
                Assert.Equal(menu[k], s.slot.end - s.slot.start + 1);
                Assert.Equal(icon[k], s.icon - s.slot.start + 1);
                next = s.all + 1;
            }
            Assert.Equal(6433, next);
            // The first id past the menu range. For drink, whose 629 ids run from 3201 to 3829
            // with 33 in the menu, that is 3234.
            int hidden = _Tile.slot_Types[_Tile.slot_Type.drink].slot.end + 1;
            Assert.True(_Tile.Term_Slot_Type_All(hidden, _Tile.slot_Type.drink));
            Assert.False(_Tile.Term_Slot_Type_Menu(hidden, _Tile.slot_Type.drink));
        }

        [Fact]
        public void Constant_groups_are_numbered_in_their_fixed_orders()
        {
            Assert.Equal((-1, 0, 11, 12), (_Tile.altas_Type.empty, _Tile.altas_Type.back.nature_Home, _Tile.altas_Type.circuit, _Tile.altas_Type.number));
            // depth.display and depth.wire._1 are both 4, so values in this group are not unique
            // keys.
            Assert.Equal((3, 4, 6, 4, 5), (_Tile.depth.collider, _Tile.depth.display, _Tile.depth.number, _Tile.depth.wire._1, _Tile.depth.wire._2));
            Assert.Equal((31, 32, 33, 51), (_Tile.interact.piano.right, _Tile.interact.piano.left, _Tile.interact.piano.front, _Tile.interact.number));
            Assert.Equal((2, 11, 12, 18, 34, 50), (_Tile.collider.border.top.chain, _Tile.collider.border.right.chain, _Tile.collider.slope.left.enable,
                _Tile.collider.slide._1.inside.bottom.left.enable, _Tile.collider.slide._2.inside.bottom.left.enable, _Tile.collider.number));
            Assert.Equal((0, 5), (_Tile.toggle.send_Type._null, _Tile.toggle.send_Type.subtract));
            Assert.Equal((3, 4, 4, 1), (_Tile.light.number, _Tile._break.number, _Tile.debris.number, _Tile.sprite_Type.filled));
            Assert.Equal(2, _Tile.type._string);
        }

        /// <summary>
        /// Walks the tree depth first: an int field is a leaf, and a field of another type is
        /// entered as a node, so a null group would throw. Private and static fields are not
        /// visited.
        /// </summary>
        static IEnumerable<int> Leaves(object node)
        {
            foreach (var f in node.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (f.FieldType == typeof(int)) yield return (int)f.GetValue(node);
                else foreach (int v in Leaves(f.GetValue(node))) yield return v;
            }
        }
    }
}
