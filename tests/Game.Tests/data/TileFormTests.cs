/*
 * Checks which tile id Converter__Tile gives back when a tile is placed, picked with the dropper,
 * turned by a sitter or watered. Tests name tiles by dotted paths that Item_World.T turns into
 * ids, and Facing sets the player direction that Change__Direction reads. The twins table lists
 * the menu tiles that have a hidden mirrored form, and Twin_Path derives the path of that form.
 * The first test uses this table in both senses: listed ids must convert, and the rest of the
 * catalogue must pass through unchanged.
 */
using System.Collections.Generic;
using Xunit;
using Zuno.Data;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>Mirrored twins for the player's facing and back through the dropper, office chairs turning, and watering.</summary>
    public class TileFormTests : GameFixture
    {
        readonly Item_World i = new Item_World();
        Converter__Tile T => i.C.tile;

        // The catalogue's facing twins: the facing that places the hidden twin, the group, and its menu tiles ({a,b}
        // stands for each of a and b). A twin lies under the group's hide node with the side word swapped.
        static readonly (int facing, string group, string members)[] twins =
        {
            (1, "home.curtain", "{red,orange_A,orange_B,yellow,green_A,green_B,greenblue,blue_A,blue_B,purple_A,purple_B,pink_A,pink_B,brown_A,brown_B,grey}._{2,3,4}.close_Left {white,black}.close_Left"),
            (1, "drink", "carton.rectangle.{milk,lemon_Tea}.left"),
            (1, "stage", "piano.{standard,triangle}.black.right"),
            (-1, "village", "torch.{wood,yellow,red,green,blue,purple}.right scarecrow.right"),
            (-1, "home.furniture.a", "chair.one.a.{brown_B,brown_A,brown_B_Dark,black}.right chair.two.b.white_Black.right"),
            (-1, "home.furniture.b", "bed.brown_B.{pink_B,orange_B,green_B,blue_B,purple_B,white}.right bed.light.{orange,green,blue,pink}.{white,color}.right"),
            (-1, "home._object", "roll_Paper.right"),
            (-1, "home.kitchen", "broom.right.hard.brown_B broom.right.soft.brown_B.{brown_B,red} broom.right.soft.yellow.{brown_B,black} broom.right._color.{red,orange,yellow,green,blue,purple,pink,black,white}"),
            (-1, "home.toilet", "closestool.{white,yellow}.right roll_Paper.right"),
            (-1, "home.entrance", "umberlla.{close,open}.right.{red,orange_A,orange_B,yellow,green_A,green_B,greenblue,blue_A,blue_B,purple_B,pink_A,brown_A,brown_B,black,white}"),
            (-1, "home.garden", "mailbox.right.{brown_B,white,black}.{red,green_B,blue_B,purple_B,pink_B,orange_A,brown_B,white,black} watering_Can.{red,orange_A,yellow,green_A,blue_A,purple_B,pink_A}.right"),
            (-1, "street", "railing.right"),
            (-1, "school", "chair.{brown_B,orange_B,green_A,blue_A,pink_B}.right"),
            (-1, "restaurant", "menu_Outdoor.{brown_B_Light,brown_B_Middle,brown_B_Dark}.{standard,_color}.right sofa.{red,orange_B,green_A,green_B,blue_B,purple_B,pink_B,brown_B,white}.right"),
            (-1, "drink", "cup.{mug,tea}.white.{right,hot_Right} cup.beer.right"),
            (-1, "shop.toy", "whistle.right.{grey,red,orange_A,orange_B,yellow,green_A,green_B,blue_A,blue_B,purple,pink,black}"),
            (-1, "office", "chair.{grey,red,orange_B,green_A,blue_B,purple_B,pink_B}.right"),
            (-1, "factory", "bulb.{white,yellow}.right"),
            (-1, "stage", "trumpet.right.{golden,silver,green_Light,blue_Light,red,orange_B,green_A,blue_A,purple_B,pink_A,black,yellow__White,yellow__Orange_B,yellow__Green_Light,blue_Light__Blue_A,pink_A__Red,black__Red}"),
            (-1, "japanese.frame", "dojo.wall.bottom.brown_B.right dojo.wall.brown_B.{white,brown_A}.{middle,top}.right castle_Golden_Carp.right"),
            (-1, "japanese._object", "temple_Block.{brown_B_Light,brown_B,brown_B_Dark,black,red,golden,pink}.right flag_Carp._color.right flag_Carp.carp.{black,red,orange_B,yellow,green_A,blue_A,purple_B,pink_B}.right"),
            (-1, "other", "barber_Roller.right"),
        };

        /// <summary>
        /// Matched against whole words between dots, so "close_Left" and "hot_Right" need entries
        /// of their own and a word such as "_left" is left alone. Both directions are listed
        /// because some menu tiles face left and others right.
        /// </summary>
        static readonly Dictionary<string, string> swap = new Dictionary<string, string>
        {
            { "right", "left" }, { "left", "right" }, { "close_Left", "close_Right" }, { "hot_Right", "hot_Left" },
        };

        /// <summary>
        /// The group part stays as it is and only the member's side word is swapped: "office" with
        /// "chair.red.right" gives "office.hide.chair.red.left". The side word may stand in the
        /// middle, as in "broom.right.hard.brown_B", so each part is looked up.
        /// </summary>
        static string Twin_Path(string Group, string Member)
        {
            var parts = Member.Split('.');
            for (int k = 0; k < parts.Length; k++) if (swap.TryGetValue(parts[k], out var s)) parts[k] = s;
            return Group + ".hide." + string.Join(".", parts);
        }

        /// <summary>
        /// Must be called before Change__Direction, since the result depends on the direction set
        /// last.
        /// </summary>
        void Facing(int Direction) => i.w.mag.player.phy.direction = Direction;

        [Fact]
        public void Each_twin_is_placed_by_its_facing_and_the_dropper_gives_its_menu_tile_back_while_every_other_id_passes()
        {
            var menus = new HashSet<int>();
            var hidden = new HashSet<int>();
            int by_Right = 0;
            foreach (var (facing, group, members) in twins)
                foreach (var member in Item_World.Expand(members))
                {
                    // Both ids are looked up by path, so a tile renamed in the catalogue has to be
                    // renamed in the table above as well.
                    int menu = i.T(group + "." + member), twin = i.T(Twin_Path(group, member));
                    menus.Add(menu);
                    hidden.Add(twin);
                    if (facing == 1) by_Right++;
                    Facing(facing);
                    // The message names the tile and the facing, because two bare ids would not
                    // tell which of the many pairs went wrong.
                    Assert.True(twin == T.Change__Direction(menu), group + "." + member + " facing " + facing);
                    // A tile already in its hidden form must not flip again when it is placed
                    // under the same facing.
                    Assert.Equal(twin, T.Change__Direction(twin));
                    Facing(-facing);
                    // Under the opposite facing, and with no direction at all, the menu tile is
                    // placed as it is.
                    Assert.Equal(menu, T.Change__Direction(menu));
                    Facing(0);
                    Assert.Equal(menu, T.Change__Direction(menu));
                    Assert.Equal(menu, T.Change__Dropper(twin));
                    Assert.Equal(menu, T.Change__Dropper(menu));
                    Assert.Equal(menu, T.Change__Dropper(T.Change__Direction(menu)));
                }
            // The first number is the size of a set, so it also proves that no two menu tiles
            // share a twin. The 54 are the entries with facing 1: curtains 16 * 3 + 2 = 50, two
            // cartons and two pianos. A new pair in the table changes these counts.
            Assert.Equal((249, 54), (hidden.Count, by_Right));
            for (int id = 0; id < _Tile.id.number; id++)
            {
                // The hidden twins are not in this set, so they are checked here under both
                // facings and must stay what they are.
                if (!menus.Contains(id))
                    foreach (int f in new[] { 1, -1 })
                    {
                        Facing(f);
                        Assert.True(id == T.Change__Direction(id), "id " + id + " changed facing " + f);
                    }
                // Only a hidden twin may be changed by the dropper; any other id that changes
                // means a pair is missing from the table or a conversion reaches too far.
                if (!hidden.Contains(id)) Assert.True(id == T.Change__Dropper(id), "the dropper changed id " + id);
            }
            Assert.Equal("", Errors());
        }

        /// <summary>
        /// A null result stands for no change: the chair already faces that way, or it is not an
        /// office chair, like the school one. The left form lies under the hide node while front
        /// and right are menu tiles, so a turn can move between the two branches.
        /// </summary>
        [Theory]
        [InlineData("office.chair.green_A.front", "Left", "office.hide.chair.green_A.left")]
        [InlineData("office.chair.green_A.front", "Right", "office.chair.green_A.right")]
        [InlineData("office.hide.chair.pink_B.left", "Front", "office.chair.pink_B.front")]
        [InlineData("office.chair.grey.right", "Left", "office.hide.chair.grey.left")]
        [InlineData("office.chair.grey.right", "Right", null)]
        [InlineData("office.hide.chair.red.left", "Left", null)]
        [InlineData("school.chair.green_A.right", "Left", null)]
        public void A_sitter_turns_an_office_chair_and_nothing_changes_when_it_already_faces_that_way(string Chair, string Turn, string Expected)
        {
            bool is_Change = false;
            // -7 is no catalogue id, so finding it again afterwards shows that the method left the
            // ref argument alone when it reported no change.
            int target = -7, id = i.T(Chair);
            if (Turn == "Left") T.Sit__Change_Direction__Left(ref is_Change, ref target, id);
            else if (Turn == "Right") T.Sit__Change_Direction__Right(ref is_Change, ref target, id);
            else T.Sit__Change_Direction__Front(ref is_Change, ref target, id);
            Assert.Equal(Expected != null, is_Change);
            Assert.Equal(Expected != null ? i.T(Expected) : -7, target);
        }

        /// <summary>
        /// Each call moves one stage. A fire goes from large to middle to small and then to empty,
        /// while a small campfire leaves its wood. A torch goes straight to its wood form and keeps
        /// its placement, hidden or not. Flowers go from step_1 to step_2 to single and stop there.
        /// One result leaves the pattern: the yellow flower in the orange_A pot moves from the hide
        /// branch to potting._orange_A, so swapping the stage word in the path is not enough.
        /// </summary>
        [Theory]
        [InlineData("nature.element.fire.blue.small", "empty")]
        [InlineData("nature.element.fire.blue.large", "nature.element.fire.blue.middle")]
        [InlineData("nature.element.fire.orange.middle", "nature.element.fire.orange.small")]
        [InlineData("village.campfire.purple.small", "village.campfire.wood")]
        [InlineData("village.campfire.yellow.large", "village.campfire.yellow.middle")]
        [InlineData("village.campfire.wood", null)]
        [InlineData("village.hide.torch.red.left", "village.hide.torch.wood.left")]
        [InlineData("village.torch.green.front", "village.torch.wood.front")]
        [InlineData("village.torch.purple.right", "village.torch.wood.right")]
        [InlineData("village.torch.wood.front", null)]
        [InlineData("village.hide.torch.wood.left", null)]
        [InlineData("nature._object.flower.step_1.red", "nature._object.flower.step_2.red")]
        [InlineData("nature._object.flower.step_2.blue", "nature._object.flower.single.blue")]
        [InlineData("nature._object.flower.single.red", null)]
        [InlineData("nature._object.flower._double.red", null)]
        [InlineData("nature._object.rose.red", null)]
        [InlineData("home.garden.hide.potting.orange_A.flower.step_2.yellow", "home.garden.potting._orange_A.flower.single.yellow")]
        [InlineData("home.garden.hide.potting.orange_A.flower.step_2.white", "home.garden.hide.potting.orange_A.flower.single.white")]
        [InlineData("home.garden.hide.potting.orange_A.flower.step_1.green", "home.garden.hide.potting.orange_A.flower.step_2.green")]
        [InlineData("home.garden.hide.potting.white.step_1.yellow", "home.garden.hide.potting.white.step_2.yellow")]
        [InlineData("home.garden.hide.potting.red.rose.pink", null)]
        [InlineData("drink.hide.cup.mug.white._left.flowers.step_1.white", "drink.hide.cup.mug.white._left.flowers.step_2.white")]
        [InlineData("drink.hide.cup.eastern.flowers.step_2.red", "drink.hide.cup.eastern.flowers.single.red")]
        [InlineData("drink.hide.cup.glass_Long.purple_B.flowers.step_2.green", "drink.hide.cup.glass_Long.purple_B.flowers.single.green")]
        [InlineData("drink.hide.bottle.wine.yellow_Black.flowers.step_1.blue", "drink.hide.bottle.wine.yellow_Black.flowers.step_2.blue")]
        [InlineData("drink.hide.cup.beer._right.flowers.step_1.yellow", "drink.hide.cup.beer._right.flowers.step_2.yellow")]
        [InlineData("drink.hide.cup.beer._left.flowers.step_2.white", "drink.hide.cup.beer._left.flowers.single.white")]
        [InlineData("nature._object.hide.feces.pink_B.flowers.step_1.red", null)]
        [InlineData("nature.element.water.blue_A", null)]
        public void Watering_burns_fires_down_puts_torches_out_and_grows_flowers_a_stage(string Tile, string Expected)
        {
            // -1 is the answer for no change and has to differ from the empty id, which is a real
            // result: a small fire watered once turns into empty.
            int expected = Expected == null ? -1 : Expected == "empty" ? _Tile.id.empty : i.T(Expected);
            Assert.Equal(expected, T.Watering__Change(i.T(Tile)));
        }

        /// <summary>
        /// Covers both edges of the id range, one below the first and one past the last, where a
        /// lookup without a range check would fail. The empty tile is inside the handled cases too
        /// and answers -1, not its own id.
        /// </summary>
        [Fact]
        public void Watering_an_id_outside_the_catalogue_changes_nothing()
        {
            Assert.Equal(-1, T.Watering__Change(-1));
            Assert.Equal(-1, T.Watering__Change(_Tile.id.number));
            Assert.Equal(-1, T.Watering__Change(_Tile.id.empty));
        }
    }
}
