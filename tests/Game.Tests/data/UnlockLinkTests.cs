/*
 * Buys items through the unlock service and compares what became unlocked, and which marker files
 * were written, with families spelled out as path patterns. Each test boots to the title with
 * Price_All, so the items it prices start locked, then calls Buy and reads the result back through
 * Unlocked_Paths and Bought_Markers. Two tests call Relock between purchases to give each case a
 * locked catalogue; the other two let purchases build up on purpose. The last test takes its
 * expectations from the converter between tiles and held items instead of from a written list.
 */
using System.Collections.Generic;
using System.Linq;
using Xunit;
using Zuno.Data;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>
    /// What a purchase brings with it, on the shipped catalogues with every item priced, so that all of them start
    /// locked: the bought item, its family and nothing else is unlocked, each with its marker "1".
    /// </summary>
    public class UnlockLinkTests : UnlockBoot
    {
        /// <summary>
        /// Fifteen names, one for each umbrella in the grey rack, all of which sit under hide. The
        /// black rack's row can't use this constant: its red umbrella lies outside hide, so that
        /// row writes out the other fourteen.
        /// </summary>
        const string Colours = "{red,orange_A,orange_B,yellow,green_A,green_B,greenblue,blue_A,blue_B,purple_B,pink_A,brown_A,brown_B,black,white}";
        /// <summary>
        /// Brace lists multiply out when expanded: three stems times five colours give fifteen
        /// paths. The roses have their own colours, so the patterns list them separately.
        /// </summary>
        const string Flowers = "{single,step_2,step_1}.{yellow,white,red,green,blue}";

        // (bought item, everything a purchase of it unlocks): the cases are bought one after another, each on a
        // catalogue locked again as the next start locks it, since a boot per case would write every marker anew.
        static readonly (string bought, string family)[] families =
        {
            ("held.umberlla.close.red", "home.entrance.umberlla.{close,open}.right.red home.entrance.hide.umberlla.{close,open}.left.red held.umberlla.{close,open}.red"),
            ("held.umberlla.open.red", "home.entrance.umberlla.{close,open}.right.red home.entrance.hide.umberlla.{close,open}.left.red held.umberlla.{close,open}.red"),
            ("home.entrance.hide.umberlla.open.left.red", "home.entrance.umberlla.{close,open}.right.red home.entrance.hide.umberlla.{close,open}.left.red held.umberlla.{close,open}.red"),
            ("held.watering_Can.yellow", "home.garden.watering_Can.yellow.right home.garden.hide.watering_Can.yellow.left held.watering_Can.yellow"),
            ("held.trumpet.golden", "stage.trumpet.right.golden stage.hide.trumpet.left.golden stage.trumpet.stand._column.trumpet.golden stage.hide.trumpet.stand.{_ball_Yellow,_rocket}.trumpet.golden held.trumpet.golden"),
            ("held.trumpet.silver", "stage.trumpet.right.silver stage.hide.trumpet.left.silver stage.hide.trumpet.stand.{_column,_ball_Yellow,_rocket}.trumpet.silver held.trumpet.silver"),
            ("nature._object.flower._double.white", "nature._object.flower.{single,_double}.white nature._object.hide.feces.brown_B.flower.single.white nature._object.hide.feces.pink_B.flowers.single.white held.flower.single.white"),
            ("nature._object.flower.single.yellow", "nature._object.flower.{single,_double}.yellow nature._object.feces._brown_B.flower.single.yellow nature._object.hide.feces.pink_B.flowers.single.yellow held.flower.single.yellow"),
            ("nature._object.feces._brown_B.flower.single.yellow", "nature._object.flower.{single,_double}.yellow nature._object.feces._brown_B.flower.single.yellow nature._object.hide.feces.pink_B.flowers.single.yellow held.flower.single.yellow"),
            ("home.curtain.red._2.open", "home.curtain.red._2.{open,close_Full,close_Left} home.curtain.hide.red._2.close_Right"),
            ("home.entrance.umberlla.rack.frame.black", "home.entrance.umberlla.rack.frame.black home.entrance.umberlla.rack.frame._black.umberlla.red home.entrance.hide.umberlla.rack.frame._black.umberlla.{orange_A,orange_B,yellow,green_A,green_B,greenblue,blue_A,blue_B,purple_B,pink_A,brown_A,brown_B,black,white}"),
            ("home.entrance.umberlla.rack.frame.grey", "home.entrance.umberlla.rack.frame.grey home.entrance.hide.umberlla.rack.frame._grey.umberlla." + Colours),
            ("village.torch.red.right", "village.torch.red.{front,right} village.hide.torch.red.left held.torch.red"),
            ("drink.cup.glass_Long.blue_A", "drink.cup.glass_Long.blue_A drink.hide.cup.glass_Long.blue_A.flowers." + Flowers + " drink.hide.cup.glass_Long.blue_A.flowers.rose.{red,pink,yellow,white} held.cup.glass_Long.blue_A"),
            ("held.cup.glass_Long.blue_A", "drink.cup.glass_Long.blue_A held.cup.glass_Long.blue_A"),
            ("home.kitchen.hide.broom.left._color.pink", "home.kitchen.broom.right._color.pink home.kitchen.hide.broom.left._color.pink held.broom._color.pink"),
            ("nature.element.fire.orange.small", "nature.element.fire.orange.small"),
            ("nature.element.fire.green.large", "nature.element.fire.green.{small,middle,large}"),
            ("village.torch.yellow.front", "village.torch.yellow.front"),
            ("home.kitchen.broom.right.soft.brown_B.brown_B", "home.kitchen.broom.right.soft.brown_B.brown_B"),
            ("held.broom.hard.brown_B", "held.broom.hard.brown_B"),
            ("home.garden.potting.red", "home.garden.potting.red"),
            ("shop.toy.bottle_Bubble.yellow", "shop.toy.bottle_Bubble.yellow held.bottle_Bubble.yellow"),
            ("park.bench.standard.a.brown_B_Light", "park.bench.standard.a.brown_B_Light"),
            ("hat.miner.orange", "hat.miner.orange"),
            ("held.tissue.white", "held.tissue.white"),
        };

        /// <summary>
        /// Links need not run both ways, so the bought item matters as much as its family. Buying
        /// drink.cup.glass_Long.blue_A unlocks 21 items, its held twin among them, while buying
        /// that held cup unlocks only the pair. Rows whose family is the bought item alone check
        /// that nothing else comes along.
        /// </summary>
        [Fact]
        public void A_purchase_unlocks_exactly_the_bought_item_and_its_family()
        {
            // Price_All is handed over as a callback because prices must be set after the tables
            // are loaded and before the unlock step reads the markers, which is when it decides
            // what is locked.
            Boot_To_Title(Price_All);
            // Guards the comparisons below: a priced item already unlocked at this point would
            // show up as an extra in the first case.
            Assert.Empty(Unlocked_Paths());
            var unlock = Unlock();
            // Mismatches are gathered and asserted at the end, so one slow boot reports every
            // wrong case together.
            var wrong = new List<string>();
            foreach (var (bought, family) in families)
            {
                Buy(unlock, bought);
                var expected = new SortedSet<string>(Item_World.Expand(family), System.StringComparer.Ordinal);
                var got = Unlocked_Paths();
                // Only items with a price of at least 1 appear in these sets, so a free item never
                // counts as an extra. The markers are compared only when the unlocked items match,
                // which keeps one mistake from being reported twice.
                if (!got.SetEquals(expected))
                    wrong.Add(bought + ": also " + string.Join(" ", got.Except(expected)) + "; not " + string.Join(" ", expected.Except(got)));
                else if (!Bought_Markers().SetEquals(expected.Select(Marker_Of)))
                    wrong.Add(bought + ": markers " + string.Join(" ", Bought_Markers()));
                // Deletes the markers and reads the catalogues again, so the next case starts
                // locked. It also asserts that nothing priced is left unlocked, and a failure
                // there ends the test before the gathered list is shown.
                Relock();
            }
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        }

        // Families whose every tile brings the whole family, one from each kind of tile that brings others.
        static readonly string[] closed =
        {
            "nature.element.fire.purple.{small,middle,large}",
            "village.campfire.red.{small,middle,large}",
            "village.torch.purple.{front,right} village.hide.torch.purple.left held.torch.purple",
            "village.scarecrow.right village.hide.scarecrow.left",
            "home.window.glass.grey.plane home.window.glass.grey.slope.{top,bottom}.{left,right}",
            "home.curtain.black.{open,close_Full,close_Left} home.curtain.hide.black.close_Right",
            "home.curtain.grey._4.{open,close_Full,close_Left} home.curtain.hide.grey._4.close_Right",
            "home.furniture.a.chair.one.a.black.{right,front} home.furniture.a.hide.chair.one.a.black.left",
            "home.furniture.a.chair.two.b.white_Black.{right,front} home.furniture.a.hide.chair.two.b.white_Black.left",
            "home.furniture.b.bed.brown_B.white.{right,front} home.furniture.b.hide.bed.brown_B.white.left",
            "home.furniture.b.bed.light.pink.color.{right,front} home.furniture.b.hide.bed.light.pink.color.left",
            "home.kitchen.broom.right.soft.yellow.black home.kitchen.hide.broom.left.soft.yellow.black held.broom.soft.yellow.black",
            "home.entrance.umberlla.{close,open}.right.white home.entrance.hide.umberlla.{close,open}.left.white held.umberlla.{close,open}.white",
            "home.garden.mailbox.right.{brown_B,white,black}.black home.garden.hide.mailbox.left.{brown_B,white,black}.black",
            "home.garden.watering_Can.pink_A.right home.garden.hide.watering_Can.pink_A.left held.watering_Can.pink_A",
            "home.garden.hide.potting.white." + Flowers + " home.garden.hide.potting.white.rose.{red,pink,yellow,white}",
            "restaurant.beer_Case.blue_B.empty restaurant.beer_Case.blue_B.beer.{green,yellow}",
            "drink.cup.mug.white.{right,hot_Right} drink.hide.cup.mug.white.{left,hot_Left} held.cup.mug.white",
            "drink.carton.rectangle.lemon_Tea.left drink.hide.carton.rectangle.lemon_Tea.right held.carton.rectangle.lemon_Tea",
            "shop.toy.whistle.right.black shop.toy.hide.whistle.left.black held.whistle.black",
            "factory.bulb.yellow.{bottom,top,right} factory.hide.bulb.yellow.left",
            "stage.piano.triangle.black.{front,right} stage.hide.piano.triangle.black.left",
            "japanese._object.temple_Block.pink.right japanese._object.hide.temple_Block.pink.left",
            "japanese._object.flag_Carp.carp.pink_B.right japanese._object.hide.flag_Carp.carp.pink_B.left",
        };

        /// <summary>
        /// Here a family must come out the same whichever of its tiles is bought. The white mug's
        /// pattern expands to five members, four tiles and one held cup, so it is bought four
        /// times.
        /// </summary>
        [Fact]
        public void Buying_any_tile_of_a_family_that_holds_together_unlocks_the_whole_family()
        {
            Boot_To_Title(Price_All);
            var unlock = Unlock();
            var wrong = new List<string>();
            foreach (var family in closed)
            {
                var members = Item_World.Expand(family);
                var expected = new SortedSet<string>(members, System.StringComparer.Ordinal);
                // Held members stay in the expected set but are not bought, because a held item
                // may bring fewer items than its tile does, as the glass_Long cup shows.
                foreach (var m in members.Where(m => !m.StartsWith("held.", System.StringComparison.Ordinal)))
                {
                    Buy(unlock, m);
                    var got = Unlocked_Paths();
                    if (!got.SetEquals(expected)) wrong.Add(m + ": also " + string.Join(" ", got.Except(expected)) + "; not " + string.Join(" ", expected.Except(got)));
                    // Has to happen after each member: on a family that is already unlocked, the
                    // next purchase would match the expected set without having done anything.
                    Relock();
                }
            }
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        }

        [Fact]
        public void Without_links_one_item_is_unlocked_and_a_family_bought_after_writes_only_the_markers_still_missing()
        {
            Boot_To_Title(Price_All);
            var unlock = Unlock();
            Buy(unlock, "held.umberlla.close.red", false);
            Assert.Equal(new[] { "held.umberlla.close.red" }, Unlocked_Paths());

            // The bought umbrella's marker is taken away: buying the rest of its family must not write it again.
            System.IO.File.Delete(System.IO.Path.Combine(Unlock_Folder, Marker_Of("held.umberlla.close.red")));
            // The closed umbrella is still unlocked in the catalogue although its file is gone, so
            // this purchase shows that the flag, not the file, decides whether a marker is
            // written.
            Buy(unlock, "home.entrance.umberlla.open.right.red");
            var family = Item_World.Expand("home.entrance.umberlla.{close,open}.right.red home.entrance.hide.umberlla.{close,open}.left.red held.umberlla.{close,open}.red");
            // This comparison goes by position, so the six paths are sorted with the same ordinal
            // order that Unlocked_Paths uses.
            Assert.Equal(family.OrderBy(p => p, System.StringComparer.Ordinal), Unlocked_Paths());
            // Five markers are expected. Sorting comes after the mapping because marker names are
            // built from data_Name and need not sort as the paths do.
            Assert.Equal(family.Where(p => p != "held.umberlla.close.red").Select(Marker_Of).OrderBy(p => p, System.StringComparer.Ordinal), Bought_Markers());

            // A second purchase of a member writes nothing at all.
            foreach (var p in family.Where(p => p != "held.umberlla.close.red")) System.IO.File.Delete(System.IO.Path.Combine(Unlock_Folder, Marker_Of(p)));
            // One purchase starts from a tile and one from a held item; with all six flags set,
            // neither may bring a file back.
            Buy(unlock, "home.entrance.umberlla.open.right.red");
            Buy(unlock, "held.umberlla.open.red");
            Assert.Empty(Bought_Markers());
        }

        /// <summary>
        /// Every held item against the converter's pairs: each tile a held item brings is one that is picked up as an
        /// item then unlocked, and the tiles a held item is put down as are unlocked with it, but for the two brooms
        /// that are kinds of their own. The items are bought one after another in id order.
        /// </summary>
        [Fact]
        public void Every_held_items_tiles_are_those_the_converter_pairs_it_with()
        {
            Boot_To_Title(Price_All);
            var unlock = Unlock();
            // Shares the unlock service's registry and is initialised before its pairs are asked
            // for.
            var converter = new Converter { mag = unlock.mag };
            converter.Init();
            var h = _Dressing._id.handheld;
            // These two held brooms are put down as tiles they do not bring, so the check on
            // putting down is reversed for them.
            var alone = new[] { h.broom.hard.brown_B, h.broom.soft.brown_B.brown_B };
            var empty = _Dressing.slot_Types[_Dressing._type.handheld][_Dressing.handheld_Slot_Type.hand];
            int linked = 0;
            // Nothing is locked again between items, so a tile is credited to the first item that
            // brings it: the closed red umbrella adds the open one's tiles, and the open one then
            // adds none.
            foreach (var kv in held.OrderBy(kv => kv.Value))
            {
                int id = kv.Value;
                if (id >= empty.start && id <= empty.end) continue;
                // ToHashSet takes the snapshot now; a lazy query would read the flags after the
                // purchase and find nothing added.
                var before = tiles.Values.Where(t => _Tile.tiles[t].unlock).ToHashSet();
                unlock.Dressing(_Dressing._type.handheld, id, true);
                var added = tiles.Values.Where(t => _Tile.tiles[t].unlock && !before.Contains(t)).ToList();
                linked += added.Count;
                foreach (int t in added)
                {
                    // The carried item need not be the one bought, only unlocked: a closed
                    // umbrella also brings tiles that are carried as the open one. A result of 0
                    // counts as no held item.
                    int carried = converter.dressing.Pick_Up__Tile_To_Handheld(t);
                    Assert.True(carried != 0 && Unlocked((_Dressing._type.handheld, carried)), kv.Key + " unlocked tile " + t + ", which is carried as " + carried);
                }
                // Both ways are tried because an item may be put down as a different tile when
                // facing left.
                foreach (int direction in new[] { Zuno.Core.MyBehaviour.right, Zuno.Core.MyBehaviour.left })
                {
                    // Set afresh for each direction, so that a value still below zero means the
                    // converter gave no tile and there is nothing to check.
                    int down = -1;
                    converter.dressing.Pick_Down__Handheld_To_Tile(ref down, id, direction);
                    if (down < 0) continue;
                    // Passes when exactly one side is true: an ordinary item needs its tile
                    // unlocked, while one of the two brooms needs its tile still locked.
                    Assert.True(_Tile.tiles[down].unlock != alone.Contains(id), kv.Key + " is put down as tile " + down + (alone.Contains(id) ? ", which it must not unlock" : ", which it does not unlock"));
                }
            }
            // Without this floor the test could pass with hardly any links, since the loop over
            // added tiles checks nothing when the list is empty.
            Assert.True(linked > 150, "only " + linked + " tiles were linked in all");
        }
    }
}
