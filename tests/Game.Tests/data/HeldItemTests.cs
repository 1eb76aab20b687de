/*
 * Checks how the dressing converter turns hand items into tiles and tiles back into hand items. An
 * item put into a container becomes one combined tile, an item put on a free cell becomes a tile
 * chosen by facing, and a tile picked up gives an item plus the tile that stays in the cell. The
 * put-down calls answer through a ref argument and leave it untouched when they refuse, so the
 * tests preload it with a marker and look for that marker afterwards. Sweeps cover whole families
 * of ids, while the theories pin single names, which catches a wrong pairing that both directions
 * share.
 */
using System.Collections.Generic;
using Xunit;
using Zuno.Data;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>A tile picked up into the hand, a held item put down on a free cell in the facing's variant, and into a container.</summary>
    public class HeldItemTests : GameFixture
    {
        /// <summary>
        /// xUnit builds a new instance of the class for each test case, so the cases do not share
        /// this object.
        /// </summary>
        readonly Item_World i = new Item_World();
        /// <summary>
        /// A property rather than a field, because a C# field initialiser cannot refer to another
        /// instance field such as i.
        /// </summary>
        Converter__Dressing D => i.C.dressing;

        /// <summary>
        /// These patterns go through Item_World.Expand, one path per choice of the braced words.
        /// This one gives 3 x 5 flowers and 4 roses, 19 items, the factor used in the total of the
        /// container sweep.
        /// </summary>
        const string flowers = "flower.{single,step_2,step_1}.{yellow,white,red,green,blue} rose.{red,pink,yellow,white}";
        /// <summary>
        /// Fifteen closed umbrellas. Open ones are left out on purpose of the rule: a rack refuses
        /// them, as the named cases below show.
        /// </summary>
        const string umbrellas = "umberlla.close.{red,orange_A,orange_B,yellow,green_A,green_B,greenblue,blue_A,blue_B,purple_B,pink_A,brown_A,brown_B,black,white}";
        /// <summary>
        /// Seventeen trumpets, eleven with a single colour word and six with a pair joined by a
        /// double underscore.
        /// </summary>
        const string trumpets = "trumpet.{golden,silver,green_Light,blue_Light,red,orange_B,green_A,blue_A,purple_B,pink_A,black,yellow__White,yellow__Orange_B,yellow__Green_Light,blue_Light__Blue_A,pink_A__Red,black__Red}";

        // Every tile that takes an item, with the tile it is left as when the item is taken out again, and what it takes.
        static readonly (string containers, string plain, string items)[] containers =
        {
            ("nature._object.feces.{brown_B,pink_B,green_A}", null, flowers),
            ("home.garden.potting.{orange_A,red,orange_B,green_A,blue_A,purple_B,pink_A,white}", null, flowers),
            ("drink.cup.{mug,tea}.white.{right,hot_Right}", "right", flowers),
            ("drink.hide.cup.{mug,tea}.white.{left,hot_Left}", "left", flowers),
            ("drink.cup.eastern.{standard,hot}", "standard", flowers),
            ("drink.cup.glass_Long.{blue_A,white,brown_B,red,orange_B,yellow,green_A,purple_B}", null, flowers),
            ("drink.cup.beer.right drink.hide.cup.beer.left", null, flowers),
            ("drink.cup.glass_Wine.{red_Dark,red,orange_B,yellow,green_A,purple_B}", null, flowers),
            ("drink.cup.glass_Juice.{red,orange_B,yellow,green_A,purple_B}", null, flowers),
            ("drink.bottle.wine.{green_B_White,brown_B_Brown_A,red_Dark_Brown_B,yellow_Black,yellow_Black_White}", null, flowers),
            ("home.entrance.umberlla.rack.frame.{black,grey,brown_B_Light,brown_B_Dark} home.entrance.umberlla.rack.bucket.{grey_Black,black_Yellow}", null, umbrellas),
            ("stage.trumpet.stand.{column,ball_Yellow,rocket}", null, trumpets),
        };

        /// <summary>
        /// Names the tile that remains once the item is taken out. A null member means the
        /// container comes back as itself; otherwise the last part of the path is replaced, so
        /// drink.cup.mug.white.hot_Right with right becomes drink.cup.mug.white.right.
        /// </summary>
        static string Plain(string Container, string Plain_Member)
        {
            if (Plain_Member == null) return Container;
            int last = Container.LastIndexOf('.');
            return Container.Substring(0, last + 1) + Plain_Member;
        }

        /// <summary>
        /// Tries each container with the items of all rows, so refusals are checked as thoroughly
        /// as acceptances. A new kind of container needs a row in the table above and a new term in
        /// the total at the end.
        /// </summary>
        [Fact]
        public void Every_container_takes_each_of_its_items_as_one_combined_tile_that_gives_back_the_item_and_the_plain_container()
        {
            // Holds the distinct combined tiles. If two different pairings wrongly gave the same
            // tile, the set would come out smaller than the total expected at the end.
            var combined = new HashSet<int>();
            var all_Items = new List<int>();
            // Items repeat here, since ten rows list the same 19 flowers: 190 entries, plus 15
            // umbrellas and 17 trumpets, make 222. The repeats do no harm, because each check
            // starts with its own marker and the results go into a set.
            foreach (var (_, _, items) in containers)
                foreach (var h in Item_World.Expand(items)) all_Items.Add(i.H(h));
            foreach (var (paths, plain_Member, items) in containers)
            {
                // The items this row accepts. Anything else from the full list has to be refused
                // by the containers of the row.
                var takes = new HashSet<int>();
                foreach (var h in Item_World.Expand(items)) takes.Add(i.H(h));
                foreach (var path in Item_World.Expand(paths))
                {
                    // The two ids differ for the hot cups alone: a flower taken out of a hot cup
                    // leaves the standard cup of the same side, not the hot one.
                    int container = i.T(path), plain = i.T(Plain(path, plain_Member));
                    foreach (int item in all_Items)
                    {
                        // Marker for a refused call. The accepted results are checked to be zero
                        // or more, so -7 cannot be mistaken for one of them.
                        int t = -7;
                        D.Pick_Down__Change__Handheld_To_Tile(ref t, container, item);
                        if (!takes.Contains(item))
                        {
                            Assert.True(t == -7, path + " took held item " + item);
                            continue;
                        }
                        // The result must also differ from the container, or a converter that
                        // simply handed the container back would pass.
                        Assert.True(t >= 0 && t != container, path + " did not take held item " + item);
                        // Item and remaining tile are answered by two separate calls on the same
                        // combined id, so both are checked to keep them in step.
                        Assert.Equal(item, D.Pick_Up__Tile_To_Handheld(t));
                        Assert.Equal(plain, D.Pick_Up__Tile__Change(t));
                        // A filled container takes nothing more.
                        int again = -7;
                        D.Pick_Down__Change__Handheld_To_Tile(ref again, t, item);
                        Assert.Equal(-7, again);
                        // A hot cup and its standard cup lead to the same combined tiles, so the
                        // second one adds nothing. The table lists 47 flower containers, five of
                        // them hot, which leaves the 42 records counted below.
                        combined.Add(t);
                    }
                }
            }
            // 42 flower records of 19, six racks of 15 closed umbrellas, three stands of 17 trumpets: each tile once.
            Assert.Equal(42 * 19 + 6 * 15 + 3 * 17, combined.Count);
            Assert.Equal("", Errors());
        }

        /// <summary>
        /// Expected names are written out because no single rule builds them. In these rows the
        /// yellow single flower, the red umbrella and the golden trumpet stay outside the hide
        /// branch when the container is outside it, while their siblings go under hide. The group
        /// is called flower in one container and flowers in another, and racks drop the word close.
        /// A null means refusal, as for an open umbrella in a rack or a rose on a flower that is
        /// already a tile.
        /// </summary>
        [Theory]
        [InlineData("nature._object.feces.brown_B", "flower.single.yellow", "nature._object.feces._brown_B.flower.single.yellow")]
        [InlineData("nature._object.feces.brown_B", "flower.single.white", "nature._object.hide.feces.brown_B.flower.single.white")]
        [InlineData("nature._object.feces.brown_B", "rose.red", "nature._object.hide.feces.brown_B.rose.red")]
        [InlineData("nature._object.feces.green_A", "flower.step_1.blue", "nature._object.hide.feces.green_A.flowers.step_1.blue")]
        [InlineData("home.garden.potting.blue_A", "rose.white", "home.garden.hide.potting.blue_A.rose.white")]
        [InlineData("home.garden.potting.orange_A", "flower.single.yellow", "home.garden.potting._orange_A.flower.single.yellow")]
        [InlineData("home.garden.potting.orange_A", "flower.step_2.red", "home.garden.hide.potting.orange_A.flower.step_2.red")]
        [InlineData("drink.cup.mug.white.hot_Right", "flower.step_2.red", "drink.hide.cup.mug.white._right.flowers.step_2.red")]
        [InlineData("drink.hide.cup.tea.white.left", "rose.pink", "drink.hide.cup.tea.white._left.flowers.rose.pink")]
        [InlineData("drink.cup.eastern.hot", "flower.single.green", "drink.hide.cup.eastern.flowers.single.green")]
        [InlineData("drink.hide.cup.beer.left", "flower.single.blue", "drink.hide.cup.beer._left.flowers.single.blue")]
        [InlineData("drink.cup.glass_Juice.green_A", "rose.yellow", "drink.hide.cup.glass_Juice.green_A.flowers.rose.yellow")]
        [InlineData("home.entrance.umberlla.rack.frame.black", "umberlla.close.red", "home.entrance.umberlla.rack.frame._black.umberlla.red")]
        [InlineData("home.entrance.umberlla.rack.frame.black", "umberlla.close.white", "home.entrance.hide.umberlla.rack.frame._black.umberlla.white")]
        [InlineData("home.entrance.umberlla.rack.bucket.grey_Black", "umberlla.close.white", "home.entrance.hide.umberlla.rack.bucket._grey_Black.umberlla.white")]
        [InlineData("stage.trumpet.stand.ball_Yellow", "trumpet.black__Red", "stage.hide.trumpet.stand._ball_Yellow.trumpet.black__Red")]
        [InlineData("stage.trumpet.stand.rocket", "trumpet.black__Red", "stage.hide.trumpet.stand._rocket.trumpet.black__Red")]
        [InlineData("stage.trumpet.stand.column", "trumpet.golden", "stage.trumpet.stand._column.trumpet.golden")]
        [InlineData("stage.trumpet.stand.column", "trumpet.silver", "stage.hide.trumpet.stand._column.trumpet.silver")]
        [InlineData("home.entrance.umberlla.rack.frame.grey", "umberlla.open.red", null)]
        [InlineData("home.entrance.umberlla.rack.frame.grey", "flower.single.red", null)]
        [InlineData("home.garden.potting.red", "trumpet.golden", null)]
        [InlineData("drink.cup.glass_Long.white", "cup.mug.white", null)]
        [InlineData("nature._object.flower.single.red", "rose.red", null)]
        public void A_held_item_goes_into_a_container_as_the_combined_tile_of_the_same_name(string Container, string Item, string Expected)
        {
            int t = -7;
            D.Pick_Down__Change__Handheld_To_Tile(ref t, i.T(Container), i.H(Item));
            // A refusal is checked as an untouched marker, not as an empty tile, so the caller's
            // cell value must survive it.
            Assert.Equal(Expected != null ? i.T(Expected) : -7, t);
        }

        /// <summary>
        /// These calls are given the record of combined tiles directly instead of a container id.
        /// The variable t is deliberately carried from call to call, so a refused item must leave
        /// the previous result in place.
        /// </summary>
        [Fact]
        public void The_put_down_by_record_uses_the_same_pairing()
        {
            var h = _Tile.id.home.garden.hide.potting;
            int t = -7;
            D.Pick_Down__Change__Handheld_To_Tile__Flowers(ref t, i.H("flower.step_1.green"), h.purple_B);
            Assert.Equal(h.purple_B.step_1.green, t);
            // An umbrella is not a flower, so t must still hold the green flower in the pot from
            // the call before.
            D.Pick_Down__Change__Handheld_To_Tile__Flowers(ref t, i.H("umberlla.close.red"), h.purple_B);
            Assert.Equal(h.purple_B.step_1.green, t);
            var rack = _Tile.id.home.entrance.hide.umberlla.rack.bucket._black_Yellow.umberlla;
            D.Pick_Down__Change__Handheld_To_Tile__Umberlla(ref t, i.H("umberlla.close.greenblue"), rack);
            Assert.Equal(rack.greenblue, t);
            // The record lists closed umbrellas, so the open red one is refused even though a
            // closed red one exists.
            D.Pick_Down__Change__Handheld_To_Tile__Umberlla(ref t, i.H("umberlla.open.red"), rack);
            Assert.Equal(rack.greenblue, t);
            var stand = _Tile.id.stage.hide.trumpet.stand._rocket.trumpet;
            D.Pick_Down__Change__Handheld_To_Tile__Trumpet(ref t, i.H("trumpet.pink_A__Red"), stand);
            Assert.Equal(stand.pink_A__Red, t);
        }

        /// <summary>
        /// Direction 1 and -1 pick one of two mirrored tiles, but not with the same word for all
        /// items: 1 gives left for cups and cartons, and right for trumpets, brooms and whistles.
        /// With direction 0 an item that has two variants is refused, while one with a single tile,
        /// such as a torch or a rose, is put down whatever the direction. The empty hands and the
        /// tissue have no tile at all.
        /// </summary>
        [Theory]
        [InlineData("cup.mug.white", 1, "drink.hide.cup.mug.white.left")]
        [InlineData("cup.mug.white", -1, "drink.cup.mug.white.right")]
        [InlineData("cup.mug.white", 0, null)]
        [InlineData("cup.beer", 1, "drink.hide.cup.beer.left")]
        [InlineData("carton.rectangle.milk", 1, "drink.carton.rectangle.milk.left")]
        [InlineData("carton.rectangle.lemon_Tea", -1, "drink.hide.carton.rectangle.lemon_Tea.right")]
        [InlineData("trumpet.golden", 1, "stage.trumpet.right.golden")]
        [InlineData("trumpet.golden", -1, "stage.hide.trumpet.left.golden")]
        [InlineData("umberlla.open.pink_A", -1, "home.entrance.hide.umberlla.open.left.pink_A")]
        [InlineData("broom._color.blue", 1, "home.kitchen.broom.right._color.blue")]
        [InlineData("broom.soft.yellow.black", -1, "home.kitchen.hide.broom.left.soft.yellow.black")]
        [InlineData("watering_Can.green_A", -1, "home.garden.hide.watering_Can.green_A.left")]
        [InlineData("whistle.purple", 1, "shop.toy.whistle.right.purple")]
        [InlineData("torch.purple", -1, "village.torch.purple.front")]
        [InlineData("torch.purple", 0, "village.torch.purple.front")]
        [InlineData("flower.step_1.white", 1, "nature._object.flower.step_1.white")]
        [InlineData("rose.pink", 0, "nature._object.rose.pink")]
        [InlineData("cup.eastern", 1, "drink.cup.eastern.standard")]
        [InlineData("bottle.wine.yellow_Black", -1, "drink.bottle.wine.yellow_Black")]
        [InlineData("bottle_Bubble._color", 1, "shop.toy.bottle_Bubble._color")]
        [InlineData("laser_Gun.white", 1, "shop.toy.laser_Gun.white")]
        [InlineData("empty.standard", 1, null)]
        [InlineData("empty.clapping", -1, null)]
        [InlineData("tissue.white", 1, null)]
        public void A_held_item_is_put_down_as_the_tile_of_its_name_in_the_facing_variant(string Item, int Direction, string Expected)
        {
            int t = -7;
            D.Pick_Down__Handheld_To_Tile(ref t, i.H(Item), Direction);
            Assert.Equal(Expected != null ? i.T(Expected) : -7, t);
        }

        /// <summary>
        /// Walks the handheld ids from 0 up to the catalogue's count and sends each through
        /// put-down and pick-up, so an item added without a matching tile fails here.
        /// </summary>
        [Fact]
        public void Every_held_item_put_down_either_way_is_picked_up_again_as_itself()
        {
            int tile_Forms = 0;
            for (int h = 0; h < _Dressing._id.numbers[_Dressing._type.handheld]; h++)
            {
                // Three separate markers, since each direction may be refused independently of the
                // others.
                int r = -7, l = -7, m = -7;
                D.Pick_Down__Handheld_To_Tile(ref r, h, 1);
                D.Pick_Down__Handheld_To_Tile(ref l, h, -1);
                D.Pick_Down__Handheld_To_Tile(ref m, h, 0);
                if (r == -7)
                {
                    // Having no tile is allowed for the ids up to empty.fart and for the white
                    // tissue. This leans on the empty hands standing first in the catalogue, so
                    // their order matters.
                    Assert.True(h <= i.H("empty.fart") || h == i.H("tissue.white"), "held item " + h + " has no tile");
                    continue;
                }
                tile_Forms++;
                Assert.Equal(h, D.Pick_Up__Tile_To_Handheld(r));
                Assert.Equal(h, D.Pick_Up__Tile_To_Handheld(l));
                // An item must fit one of two patterns. If facing 0 is refused, the two sides must
                // be different tiles; if it is accepted, all three directions must give the same
                // tile.
                Assert.True(m == -7 ? r != l : r == l && m == r, "held item " + h + " facing nowhere");
                Assert.Equal(0, D.Pick_Up__Tile__Change(r));
            }
            // Exactly nine items may lack a tile. The check inside the loop says which ones are
            // allowed, and this count catches one of them gaining a tile unnoticed.
            Assert.Equal(_Dressing._id.numbers[_Dressing._type.handheld] - 9, tile_Forms);
        }

        /// <summary>
        /// Several tiles can lift as one item: the double red flower gives the single one, a hot
        /// mug the plain mug, and a torch leaning left the same torch that is put down as front.
        /// The last five rows are tiles that cannot be lifted. They answer empty for the remaining
        /// tile too, so a caller has to look at the item before clearing the cell, or it would wipe
        /// out a stone floor.
        /// </summary>
        [Theory]
        [InlineData("nature._object.flower._double.red", "flower.single.red", "empty")]
        [InlineData("nature._object.feces._brown_B.flower.single.yellow", "flower.single.yellow", "nature._object.feces.brown_B")]
        [InlineData("drink.hide.cup.glass_Long.purple_B.flowers.rose.white", "rose.white", "drink.cup.glass_Long.purple_B")]
        [InlineData("home.entrance.hide.umberlla.rack.frame._brown_B_Dark.umberlla.black", "umberlla.close.black", "home.entrance.umberlla.rack.frame.brown_B_Dark")]
        [InlineData("home.entrance.hide.umberlla.open.left.green_B", "umberlla.open.green_B", "empty")]
        [InlineData("stage.hide.trumpet.stand._ball_Yellow.trumpet.silver", "trumpet.silver", "stage.trumpet.stand.ball_Yellow")]
        [InlineData("drink.cup.mug.white.hot_Right", "cup.mug.white", "empty")]
        [InlineData("drink.cup.eastern.hot", "cup.eastern", "empty")]
        [InlineData("village.hide.torch.blue.left", "torch.blue", "empty")]
        [InlineData("village.torch.wood.front", "empty.standard", "empty")]
        [InlineData("stage.trumpet.stand.column", "empty.standard", "empty")]
        [InlineData("home.garden.potting.red", "empty.standard", "empty")]
        [InlineData("nature._object.feces.pink_B", "empty.standard", "empty")]
        [InlineData("nature.element.land.plane.stone", "empty.standard", "empty")]
        public void A_picked_up_tile_gives_its_held_item_and_a_combined_tile_leaves_its_container(string Tile, string Item, string Left)
        {
            int t = i.T(Tile);
            Assert.Equal(i.H(Item), D.Pick_Up__Tile_To_Handheld(t));
            // The word empty in a row is a marker of this test and is not looked up as a path,
            // unlike the other names.
            Assert.Equal(Left == "empty" ? _Tile.id.empty : i.T(Left), D.Pick_Up__Tile__Change(t));
        }

        /// <summary>
        /// Covers both ends of the ranges: -1 lies below the first id, and the catalogue's count is
        /// one past the last.
        /// </summary>
        [Fact]
        public void Ids_outside_the_catalogues_are_no_items()
        {
            Assert.Equal(0, D.Pick_Up__Tile_To_Handheld(-1));
            Assert.Equal(0, D.Pick_Up__Tile__Change(_Tile.id.number));
            // One value goes through all four refused calls, so a write by any of them shows in
            // the final check.
            int t = 5;
            D.Pick_Down__Handheld_To_Tile(ref t, -1, 1);
            D.Pick_Down__Handheld_To_Tile(ref t, _Dressing._id.numbers[_Dressing._type.handheld], 1);
            D.Pick_Down__Change__Handheld_To_Tile(ref t, -1, i.H("rose.red"));
            D.Pick_Down__Change__Handheld_To_Tile(ref t, i.T("home.garden.potting.red"), -1);
            Assert.Equal(5, t);
        }
    }
}
