using Xunit;
using Zuno;
using Zuno.Tests;

namespace Game.Tests.tiles
{
    /// <summary>
    /// Every sprite name the town and shop themes compose is in the shipped atlases: drawn over many random
    /// neighbourhoods of a few ids each, in every switch state, at every frame of the shared animations and every
    /// swing step, and as every id's menu icon.
    /// </summary>
    public class TownAtlasTests : GameFixture
    {
        public static TheoryData<string> Slot_Types() => new TheoryData<string> { "park", "street", "school", "restaurant", "food", "shop.toy", "office", "workshop", "village" };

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
    }
}
