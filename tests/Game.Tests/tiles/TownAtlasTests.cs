/*
 * Runs the town and shop themes over their slot types in two ways. The first test hands a slot
 * type to Atlas_Cover, which returns the composed names it could not find. The second walks the
 * ids of the slot type, places each tile larger than one cell, draws it, and compares its sprites'
 * positions with the table row. Both collect what is wrong and assert at the end, so one run
 * reports the whole list.
 */
using Xunit;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// Every sprite name the town and shop themes compose is in the shipped atlases: drawn over many random
    /// neighbourhoods of a few ids each, in every switch state, at every frame of the shared animations and every
    /// swing step, and as every id's menu icon.
    /// </summary>
    public class TownAtlasTests : GameFixture
    {
        public static TheoryData<string> Slot_Types() => new TheoryData<string> { "park", "street", "school", "restaurant", "food", "shop.toy", "office", "workshop", "village" };

        /// <summary>
        /// The last arm catches whatever is not named, so a new string in Slot_Types needs an arm
        /// here or it is tested as village.
        /// </summary>
        static int Slot_Type(string Name) => Name switch
        {
            "park" => _Tile.slot_Type.park, "street" => _Tile.slot_Type.street, "school" => _Tile.slot_Type.school,
            "restaurant" => _Tile.slot_Type.restaurant, "food" => _Tile.slot_Type.food, "shop.toy" => _Tile.slot_Type.shop.toy,
            "office" => _Tile.slot_Type.office, "workshop" => _Tile.slot_Type.workshop, _ => _Tile.slot_Type.village,
        };

        [Theory]
        [MemberData(nameof(Slot_Types))]
        public void Every_name_a_town_theme_composes_is_in_its_atlas(string Slot)
        {
            var missing = Atlas_Cover.Missing(Slot_Type(Slot), Seed: 11, Trials: 200, Spread: 8);
            Assert.True(missing.Count == 0, "not in the atlas: " + string.Join(", ", missing));
        }

        [Theory]
        [MemberData(nameof(Slot_Types))]
        public void A_big_tile_is_drawn_where_its_table_row_centres_it_with_no_shift_of_the_themes_own(string Slot)
        {
            var n = new NatureWorld();
            var range = _Tile.slot_Types[Slot_Type(Slot)];
            var wrong = new System.Collections.Generic.List<string>();
            for (int id = range.slot.start; id <= range.all; id++)
            {
                // The range may hold ids that Term__Id turns down and entries that are not tiles;
                // neither can be placed and drawn here.
                if (!Tile__Manager.Term__Id(id) || _Tile.tiles[id].type != _Tile.type.tile) continue;
                var t = _Tile.tiles[id];
                if (t.size.width <= 1 && t.size.height <= 1) continue;
                int y = NatureWorld.Height - 1;
                n.Put(3, y, id);
                // The table position goes through TPS before it is compared, with 0.01 allowed for
                // float rounding.
                var want = new Engine.Vector2(t.sprite.position.x.TPS(), t.sprite.position.y.TPS());
                foreach (var s in n.Draw(3, y, id))
                    if (s.Shown && (System.Math.Abs(s.position.x - want.x) > 0.01f || System.Math.Abs(s.position.y - want.y) > 0.01f))
                        wrong.Add(id + " " + s.name + " at " + s.position.x + "," + s.position.y + " not " + want.x + "," + want.y);
                // Clears the cell so that the next id is put on an empty one.
                n.w.world.change.Remove(new Engine.Vector2(3, y), NatureWorld.Layer(id));
            }
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        }
    }
}
