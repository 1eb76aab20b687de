/*
 * Furnishes small test worlds with FurnishWorld, draws them, and judges the pieces by the sprites
 * that result. The first theory takes a named layout string from Rooms, builds it, forces some
 * pieces into other states and animation steps, draws everything, then gathers the names of
 * visible sprites that have no picture. The second puts down a single piece, registers it with the
 * tile animation and steps the clocks by hand, noting how the piece looks before each step. In
 * both, states have to be set before drawing, because the checks read the drawn sprites and not
 * the tiles' settings. Each case creates its own FurnishWorld.
 */
using System.Collections.Generic;
using Xunit;
using Xunit.Abstractions;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// Rooms furnished piece by piece, placed as a tap places them and drawn as the view draws them: every picture a
    /// piece shows is in its atlas, and each room is left as a picture in the test output to be looked at.
    /// </summary>
    public class FurnishSceneTests : GameFixture
    {
        /// <summary>
        /// Filled by the test runner through the constructor. Only the room theory writes to it, to
        /// report what Picture returns for the drawn room.
        /// </summary>
        readonly ITestOutputHelper output;
        public FurnishSceneTests(ITestOutputHelper Output) { output = Output; }

        /// <summary>
        /// Leading parts of piece paths, each ending in a dot so that a name can follow directly: k
        /// + "cooker.pot" gives home.kitchen.cooker.pot. Some of these letters are reused as locals
        /// that hide the constant: k is a sprite index inside the innermost sprite loop, and in the
        /// animation theory a is the animation and t one of its types. A path built in those places
        /// would not compile or would mean something else.
        /// </summary>
        const string a = "home.furniture.a.", b = "home.furniture.b.", k = "home.kitchen.", t = "home.toilet.", o = "home._object.", e = "home.entrance.", g = "home.garden.", c = "home.garden.coat_Hanger.", p = "home.other.platform.",
            j = "japanese._object.";

        /// <summary>
        /// Each pair is a room name and its cells. A cell is written path@x,y and cells are parted
        /// by one space, which is why every piece of text ends in a space except the last of a
        /// room. For example k + "cooker.pot@3,1 " asks for home.kitchen.cooker.pot at x 3, y 1.
        /// Positions stay within 1 to 22 for x and 1 to 9 for y, inside the 24 by 11 world the
        /// theory creates. In the garden, poles and lines are listed ahead of the hangers that
        /// share the lines' cells.
        /// </summary>
        public static TheoryData<string, string> Rooms() => new TheoryData<string, string>
        {
            {
                "furniture",
                a + "sofa.leather.red@1,1 " + a + "sofa.leather.red@2,1 " + a + "sofa.leather.red@3,1 " + a + "sofa.leather.black@4,1 "
                + a + "sofa.fabric.white__Brown_B_Light@6,1 " + a + "sofa.fabric.white__Brown_B_Light@7,1 " + a + "table.standard.one.a.brown_B@9,1 "
                + a + "table.standard.one.a.brown_B@10,1 " + a + "table.standard.one.a.brown_B@11,1 " + a + "table.standard.one.b.brown_B@12,1 "
                + a + "table.standard.two.b.white__Black@14,1 " + a + "table.standard.two.b.white__Black@15,1 " + a + "table.standard.two.c.white__Black@17,1 "
                + a + "table.standard.two.c.white__Black@18,1 "
                + a + "chair.one.a.brown_B.right@1,3 " + a + "chair.one.a.brown_A.front@2,3 " + a + "hide.chair.one.a.black.left@3,3 "
                + a + "chair.two.b.white_Black.right@5,3 " + a + "chair.two.b.white_Black.front@6,3 " + a + "hide.chair.two.b.white_Black.left@7,3 "
                + a + "chair_Circle.brown_B@9,3 " + a + "chair_Circle.red@10,3 " + a + "chair_Circle.pink_B@11,3 " + a + "table.circle.wood.size_1.brown_A@13,3 "
                + a + "table.circle.wood.size_2.brown_B_Dark@15,3 " + a + "chair_Red@18,3 " + a + "table.standard.one.b.black@20,3 "
                + a + "table.standard.two.a.brown_B_Light__Brown_B@1,9 " + a + "table.standard.two.a.brown_B_Light__Brown_B@2,9 "
                + a + "sofa.leather.blue_A@5,9 " + a + "sofa.fabric.black__Brown_B_Dark@7,9 " + a + "sofa.fabric.black__Brown_B_Dark@8,9 " + a + "sofa.leather.white@10,9 "
                + b + "bed.brown_B.pink_B.right@1,5 " + b + "hide.bed.light.green.color.left@4,5 " + b + "bed.light.blue.white.front@7,5 "
                + b + "bed.light.blue.white.front@8,5 " + b + "bed.light.blue.white.front@9,5 " + b + "bed.brown_B.orange_B.front@12,5 " + b + "bed.light.pink.color.right@15,5 "
                + b + "cabinet.green_B.small_Two_Tier@1,7 " + b + "bookcase.size_1_1.brown_B@2,7 " + b + "bookcase.size_1_2.pink_B@3,8 "
                + b + "armoire.dressing.blue_B@5,8 " + b + "armoire.hide.brown_A@6,8 " + b + "armoire.hide.purple_B@7,8 " + b + "mirror.brown_B_Middle@9,8 "
                + b + "mirror.pink_A@10,8 " + b + "bed.brown_B.white.front@18,5"
            },
            {
                "kitchen",
                k + "cupboard_Bottom.single.white.black@1,1 " + k + "cooker.kettle@2,1 " + k + "cooker.pot@3,1 " + k + "cooker.wok@4,1 "
                + k + "cupboard_Bottom._double.red.black@5,1 " + k + "cupboard_Bottom.single.red.black@7,1 " + k + "cooker.pan@8,1 "
                + k + "refrigerator.white@10,2 " + k + "refrigerator.red@11,2 " + k + "microwave_Oven.white@13,1 " + k + "microwave_Oven.red@14,1 "
                + k + "bin.green_B@16,1 " + k + "bin.grey@17,1 " + k + "broom.right.soft.brown_B.red@19,2 " + k + "broom.right._color.blue@20,2 "
                + k + "hide.broom.left._color.pink@21,2 " + k + "broom.right.hard.brown_B@22,2 "
                + k + "cupboard_Top.single.white@1,4 " + k + "cupboard_Top._double.blue_A@2,4 " + k + "cupboard_Top.single.brown_B@4,4 "
                + k + "cupboard_Bottom._double.greenblue.black@1,6 " + k + "cupboard_Bottom._double.pink_A.black@3,6 " + k + "cooker.pot@5,6 "
                + t + "closestool.white.front@1,8 " + t + "closestool.yellow.right@2,8 " + t + "hide.closestool.white.left@3,8 "
                + t + "cupboard.single.blue_A@5,8 " + t + "cupboard._double.pink_A@6,8 " + t + "washer.white@9,8 " + t + "washer.grey_Light@10,8 "
                + t + "washer.grey_Dark@11,8 " + t + "washer.white@12,8 " + t + "roll_Paper.right@14,8 " + t + "fan_Exhaust.white@15,8 "
                + t + "mirror.circle@16,8 " + t + "mirror.ellipse@17,8 " + t + "potty.standard.pink_B@18,8 " + t + "potty.chinese@19,8 "
                + t + "hide.roll_Paper.left@20,8"
            },
            {
                "household",
                o + "button_Switch@1,1 " + o + "clock.standard.circle.size_1.white.red@2,1 " + o + "clock.standard.circle.size_1.yellow.red@3,1 "
                + o + "clock.standard.square.size_1.white.blue@4,1 " + o + "clock.standard.transparent.size_1.black@5,1 " + o + "clock.standard.circle.size_2.white.green_A@6,2 "
                + o + "clock.standard.transparent.size_2.white@8,2 " + o + "clock.old.hang.brown_B_Light@10,1 " + o + "clock.old.upright.brown_A_Dark@11,2 "
                + o + "calendar.day.chinese_Red@13,1 " + o + "calendar.day.chinese_Blue@14,1 " + o + "calendar.day.black_Red@15,1 " + o + "calendar.month.red@16,1 "
                + o + "tissue_Box.pink_A@18,1 " + o + "tissue_Box.black@19,1 " + o + "bed_Lamp.yellow.brown_B@20,1 " + o + "bed_Lamp.white.white@21,1 "
                + o + "fan.stand_Dynamic_Small.blue_A@1,4 " + o + "fan.stand_Dynamic_Small.flower@2,4 " + o + "fan.stand_Dynamic_Small.pink_B@3,4 "
                + o + "air_Condition.single@5,4 " + o + "air_Condition.split@8,4 " + o + "air_Condition.outside@11,4 " + o + "roll_Paper.right@14,4 "
                + o + "doll.teddy_Bear.brown_B@15,4 " + o + "doll.teddy_Bear.pink@16,4 " + o + "doll.panda@17,4 "
                + o + "painting.flower@1,8 " + o + "painting.lady_Smile@3,8 " + o + "painting.water_Lily@5,8 " + o + "painting.blue_Dancer@7,8 "
                + o + "painting.girl_Pearl@9,8 " + o + "painting.great_Wave@11,8 " + o + "painting.the_Scream@13,8 " + o + "painting.starry_Night@15,8"
            },
            {
                "entrance",
                e + "shoe_Rack.brown_B_1@1,1 " + e + "shoe_Rack.brown_B_1@2,1 " + e + "shoe_Rack.brown_B_1@3,1 " + e + "shoe_Rack.brown_B_1@1,2 "
                + e + "shoe_Rack.brown_B_1@2,2 " + e + "shoe_Rack.pink@5,1 " + e + "shoe_Rack.black@6,1 " + e + "shoe_Rack.white@7,1 "
                + e + "umberlla.close.right.red@9,1 " + e + "hide.umberlla.close.left.blue_A@10,1 " + e + "umberlla.open.right.yellow@12,1 "
                + e + "hide.umberlla.open.left.green_B@13,1 " + e + "umberlla.rack.frame._black.umberlla.red@15,1 "
                + e + "hide.umberlla.rack.frame._brown_B_Light.umberlla.pink_A@16,1 " + e + "hide.umberlla.rack.bucket._black_Yellow.umberlla.white@17,1 "
                + e + "umberlla.rack.frame.grey@19,1 " + e + "umberlla.rack.bucket.grey_Black@20,1 " + e + "umberlla.close.right.black@9,4 "
                + e + "umberlla.open.right.purple_B@12,4"
            },
            {
                "garden",
                g + "mailbox.right.brown_B.red@1,1 " + g + "hide.mailbox.left.white.blue_B@2,1 " + g + "mailbox.right.black.pink_B@3,1 "
                + g + "potting._orange_A.flower.single.yellow@5,1 " + g + "hide.potting.red.single.blue@6,1 " + g + "hide.potting.white.rose.red@7,1 "
                + g + "hide.potting.blue_A.step_2.white@8,1 " + g + "potting.green_A@9,1 " + g + "watering_Can.red.right@11,1 " + g + "hide.watering_Can.blue_A.left@12,1 "
                + c + "pole.rope.brown_B@1,4 " + c + "pole.rope.brown_B@1,5 " + c + "pole.rope.brown_B@1,6 " + c + "line.brown_B@2,6 " + c + "line.brown_B@3,6 "
                + c + "line.brown_B@4,6 " + c + "line.brown_B@5,6 " + c + "line.brown_B@6,6 " + c + "line.brown_B@7,6 " + c + "line.brown_B@8,6 "
                + c + "pole.furcal.brown_B@9,6 " + c + "pole.furcal.brown_B@9,5 " + c + "pole.furcal.brown_B@9,4 "
                + c + "hanger.brown_B.shirt.red@2,6 " + c + "hanger.brown_B.trousers.blue_B_Light@3,6 " + c + "hanger.brown_B.dress.pink_B@4,6 "
                + c + "hanger.brown_B.socks.white_Red@5,6 " + c + "hanger.brown_B.towel.green_A@6,6 " + c + "hanger.quilt.white@7,6 " + c + "hanger.brown_B.empty@8,6 "
                + c + "pole.furcal.grey@12,6 " + c + "line.grey@13,6 " + c + "line.grey@14,6 " + c + "line.grey@15,6 " + c + "pole.rope.grey@16,6 "
                + c + "hanger.brown_B.shirt.yellow@13,6 " + c + "hanger.brown_B.overalls.orange_B@14,6 " + c + "hanger.brown_B.panties.pink_B@15,6 "
                + c + "hanger.brown_B.bra.blue_A@18,9 " + c + "hanger.brown_B.waistcoat.white@19,9 " + c + "hanger.brown_B.shorts.green_B@20,9"
            },
            {
                "platform",
                p + "brown_B.stair.left@1,1 " + p + "brown_B.stair.left@2,2 " + p + "brown_B.stair.left@3,3 " + p + "brown_B.standard@4,3 "
                + p + "brown_B.standard@5,3 " + p + "brown_B.stair.right@6,3 " + p + "brown_B.stair.right@7,2 " + p + "brown_B.stair.right@8,1 "
                + p + "red._3.standard@10,1 " + p + "red._3.front@11,1 " + p + "red._3.bridge@12,1 " + p + "red._3.bridge@13,1 " + p + "red._3.stair.left@14,2 "
                + p + "grey._3.standard@16,1 " + p + "grey._3.standard@17,1 " + p + "grey._3.stair.left@17,2 " + p + "grey._3.stair.front@19,1 " + p + "grey._3.stair.front@20,1 "
                + p + "green_A._2.stair.left@1,6 " + p + "blue_B._3.stair.right@3,6 " + p + "white.front@5,6 " + p + "white.front@6,6 " + p + "black.bridge@8,6 "
                + p + "yellow.standard@10,6 " + p + "pink_A._2.stair.left@12,6 " + p + "pink_A._2.stair.right@13,6"
            },
            {
                "japanese",
                j + "maneki_Neko.white@1,1 " + j + "maneki_Neko.yellow@2,1 " + j + "maneki_Neko.black@3,1 " + j + "maneki_Neko.tokonyann@5,3 "
                + j + "cushion_Kneel.single.red@9,1 " + j + "cushion_Kneel.single.blue_B@10,1 " + j + "cushion_Kneel.stack_Up.green_A@11,1 "
                + j + "taiko.standard.red_Orange_Red@13,2 " + j + "taiko.soul.black_Red_Brown_B@16,2 " + j + "taiko.standard.black_White_Brown_B@19,2 "
                + j + "lantern.standard.red@1,5 " + j + "lantern.standard.red@1,6 " + j + "lantern.standard.red@1,7 " + j + "lantern.standard.white@2,5 "
                + j + "lantern.standard.blue_B@3,5 " + j + "lantern.kaminarimon@5,7 " + j + "daruma.red@10,4 " + j + "daruma.white@11,4 "
                + j + "zizou.small@13,4 " + j + "zizou.middle_Hat_Bamboo@14,4 " + j + "zizou.family@15,4 " + j + "temple_Block.red.right@18,4 "
                + j + "hide.temple_Block.golden.left@19,4 " + j + "hang_Word.heart@21,5 "
                + j + "flag_Carp.pole.yellow@10,6 " + j + "flag_Carp.pole.yellow@10,7 " + j + "flag_Carp.pole.yellow@10,8 " + j + "flag_Carp._color.right@11,8 "
                + j + "flag_Carp._color.right@12,8 " + j + "flag_Carp.carp.black.right@11,7 " + j + "flag_Carp.carp.black.right@12,7 " + j + "flag_Carp.carp.black.right@13,7 "
                + j + "flag_Carp.carp.red.right@11,6 " + j + "flag_Carp.carp.red.right@12,6 " + j + "flag_Carp.carp.blue_A.right@13,6 " + j + "flag_Carp.carp.pink_B.right@14,6 "
                + j + "hide.flag_Carp.carp.green_A.left@8,7 " + j + "hide.flag_Carp.carp.green_A.left@9,7 " + j + "hide.flag_Carp._color.left@9,8 "
                + j + "flag_Carp.pole.yellow@17,8 " + j + "flag_Carp.carp.yellow.right@18,8"
            },
        };

        /// <summary>
        /// Runs once for each pair in Rooms, so a failure names the room it belongs to. The member
        /// is found by name and must stay public and static.
        /// </summary>
        [Theory]
        [MemberData(nameof(Rooms))]
        public void A_furnished_room_shows_a_picture_for_every_piece_and_leaves_a_picture_of_itself(string Name, string Cells)
        {
            // Large enough for the widest layout, whose last piece stands at x 22. A room that
            // needs more space needs these numbers raised as well, since the same size serves
            // every room.
            var f = new FurnishWorld(24, 11);
            f.Build(Cells);
            // The room name is matched as plain text, so renaming a room in Rooms without changing
            // it here quietly skips its states and the theory can still pass with fewer pictures
            // checked. Each State call also repeats the position and full path of a piece from the
            // layout, here the armoire at 7,8, so moving that piece means changing both. The
            // entrance, garden and platform rooms have no such block and are drawn as built.
            if (Name == "furniture") f.State(7, 8, b + "armoire.hide.purple_B", 1);
            if (Name == "kitchen")
            {
                f.State(2, 1, k + "cooker.kettle", 1);
                f.State(3, 1, k + "cooker.pot", 2);
                f.State(14, 1, k + "microwave_Oven.red", 1);
                f.State(10, 8, t + "washer.grey_Light", 1);
                f.State(11, 8, t + "washer.grey_Dark", 3);
                // Sets the step of the shared gear clock directly instead of letting time run, so
                // the cookers and the exhaust fan are drawn part way through their movement. It
                // must come before Draw_All to show in the picture.
                f.ts.animation.types[f.ts.animation._id.gear].step = 3;
            }
            if (Name == "japanese")
            {
                f.State(2, 1, j + "maneki_Neko.yellow", 1);
                f.State(10, 1, j + "cushion_Kneel.single.blue_B", 1);
                f.State(2, 5, j + "lantern.standard.white", 1);
                // One step value serves the whole kind, so no position is given, unlike the State
                // calls above, which each change a single piece.
                f.ts.animation.types[f.ts.animation._id.maneki_Neko].step = 3;
            }
            if (Name == "household")
            {
                f.State(1, 1, o + "button_Switch", 1);
                f.State(11, 2, o + "clock.old.upright.brown_A_Dark", 1);
                f.State(20, 1, o + "bed_Lamp.yellow.brown_B", 1);
                f.State(2, 4, o + "fan.stand_Dynamic_Small.flower", 1);
                f.State(3, 4, o + "fan.stand_Dynamic_Small.pink_B", 2);
                f.State(8, 4, o + "air_Condition.split", 1);
                f.State(11, 4, o + "air_Condition.outside", 1);
                // The pendulum and the turning fans have separate clocks, so each gets its own
                // step. The fan's index lies one level deeper, under fan, than the other kinds
                // used here.
                f.ts.animation.types[f.ts.animation._id.clock_Pendulum].step = 2;
                f.ts.animation.types[f.ts.animation._id.fan.turn].step = 10;
                // Half past three on the 24th is fixed before drawing, so the picture of the
                // clocks and calendars does not hang on whatever time the world starts with. The
                // time belongs to this world's interface, while the day is set through Global and
                // not through f.
                f.w.mag.ui.gameplay._clock.hour = 3;
                f.w.mag.ui.gameplay._clock.minute = 30;
                Global.calendar.day = 24;
            }
            f.Draw_All();
            // A set, because a picture used by many cells should be reported once, and a sorted
            // one, so the failure message lists names in the same order on every run.
            var missing = new SortedSet<string>();
            // Visits every cell, each depth below the collider depth, and every sprite slot of
            // that layer. Going through all slots matters because one layer can show several
            // sprites at once, and a missing one may not be the first.
            for (int x = 0; x < f.width; x++)
                for (int y = 0; y < f.height; y++)
                    for (int d = 0; d < _Tile.depth.collider; d++)
                        for (int k = 0; k < SpriteWorld.Sprites_Per_Layer; k++)
                        {
                            var s = f.w.Sprite(x, y, d, k);
                            // A name is reported only when all four conditions hold: the cell has
                            // a tile in this layer, the sprite is not fully transparent, it has a
                            // name, and that name has no picture. Slots that are unused or faded
                            // out therefore do not count, for example one with alpha 0 that still
                            // carries an old name.
                            if (f.tiles[x, y, d].id != _Tile.id.empty && s.alpha > 0f && !string.IsNullOrEmpty(s.spriteName) && !s.Exists) missing.Add(s.spriteName);
                        }
            // Written before the assertion, since a failed assertion throws and would end the test
            // without leaving the picture that helps to explain it. The kitchen is saved under
            // room_kitchen.
            output.WriteLine("picture " + f.Picture("room_" + Name));
            Assert.True(missing.Count == 0, "not in the atlas: " + string.Join(", ", missing));
        }
        // Registered as the view registers a drawn cell, an animated piece redraws (a new picture or turn) in its own layer
        // each time its kind's clock steps, whatever layer the kind's other pieces lie in (cookers and exhaust fans step with the factory
        // gears, carp flags with the hot cups).
        [Theory]
        [InlineData("home.kitchen.cooker.pot", 1)]
        [InlineData("home.toilet.fan_Exhaust.white", 1)]
        [InlineData("japanese._object.flag_Carp.carp.black.right", 0)]
        [InlineData("home._object.fan.stand_Dynamic_Small.blue_A", 1)]
        [InlineData("japanese._object.maneki_Neko.black", 1)]
        public void An_animated_piece_moves_in_its_own_layer_as_its_clock_steps(string Path, int State)
        {
            var f = new FurnishWorld(12, 8);
            // The id returned here is kept because drawing, registering and finding the piece's
            // layer all ask for it.
            int id = f.Put(4, 3, Path);
            // State 0 means the piece is left as Put placed it, as with the carp flag. The others
            // are given state 1 before they are drawn and registered.
            if (State != 0) f.State(4, 3, Path, State);
            var a = f.ts.animation;
            a.Clear();
            f.Draw(4, 3, id);
            // Registers the piece just drawn, giving its cell twice, as 4, 3 and 4, 3. Without
            // this call the updates below would have no registered piece to redraw. The last
            // argument is passed by ref, so it has to remain a field or other variable and cannot
            // become a property.
            a.Check(f.tiles, id, 4, 3, 4, 3, ref f.w.mag.graphic._sound.is_Active);
            var shown = new HashSet<string>();
            // Each pass looks first and steps afterwards, so the first look is the piece as drawn
            // and the six looks have five steps between them. What the sixth step changes is not
            // looked at.
            for (int n = 0; n < 6; n++)
            {
                var s = f.Sprites(4, 3, FurnishWorld.Layer(id));
                // A look is the sprite names of the piece's own layer plus the angle of its first
                // sprite. With the angle included, a piece that keeps one picture but turns, say
                // from 0 to 90, still gives two different entries, and repeated looks fall
                // together in the set.
                shown.Add(FurnishWorld.Names(s) + " @" + s[0].angle);
                // Brings every kind's timer up to its full time so that the next update counts it
                // as due, with no real waiting. Doing it for all kinds avoids having to know which
                // clock drives the piece, and it is repeated on each pass so that every update
                // steps again.
                foreach (var t in a.types) t.timer = t.time;
                a._Update(f.tiles);
            }
            // Two different looks among the six are enough, so a cycle that returns to its start
            // still passes. On failure the message shows the one look that never changed.
            Assert.True(shown.Count > 1, "still: " + string.Join(" | ", shown));
        }
    }
}
