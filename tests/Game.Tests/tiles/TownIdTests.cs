/*
 * Holds a table of rows, each pairing the name of a theme's id test with the id-tree paths whose
 * ids it must accept. An_id_test_accepts_exactly_the_ids_it_stands_for gets only the name from
 * xUnit, finds the paths again in Rows, reaches the method by reflection, and calls it for the
 * whole slot range of its theme. Theme and Slot turn the word before the colon into the object and
 * the range, and must know the same words. The icon test uses the same ranges but draws through a
 * NatureWorld, comparing the drawn flag with a list of paths that have no icon. The theme objects
 * are static and shared by the cases.
 */
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Xunit;
using Zuno.Core;
using Zuno.Tests.World;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// Every id test of the town and shop themes over the whole range of its slot type: the ids it accepts are exactly
    /// those of the id-tree paths it stands for. And the icon cascade answers no exactly where those themes draw no
    /// icon of their own.
    /// </summary>
    public class TownIdTests : GameFixture
    {
        NatureWorld world;
        /// <summary>
        /// Made on first use: only the icon test draws, and the many id cases, each with its own
        /// class instance, need just NatureWorld's static methods.
        /// </summary>
        NatureWorld n => world ??= new NatureWorld();
        static readonly Tile_Sprite__Manager themes = Themes();

        /// <summary>
        /// Catalogue is called before the themes are created, and the order should be kept. The
        /// result goes into a static field, so it runs once for the class.
        /// </summary>
        static Tile_Sprite__Manager Themes()
        {
            TileWorld.Catalogue();
            return Tile_Sprite__Manager.Create(new Manager());
        }

        /// <summary>
        /// Turns a path part into the spelling used in method names by raising the first letter of
        /// each piece: "orange_B" becomes "Orange_B" and "a" becomes "A". An empty piece, as a
        /// leading underscore gives, is kept as it is.
        /// </summary>
        static string Up(string S) => string.Join("_", S.Split('_').Select(w => w.Length == 0 ? w : char.ToUpperInvariant(w[0]) + w.Substring(1)));

        /// <summary>
        /// These must be const, because the InlineData attributes below join them to paths and an
        /// attribute accepts only compile-time constants. G already holds a star for the
        /// playground's colour.
        /// </summary>
        const string P = "park.", G = "park.playground.*.", S = "street.", O = "office.", W = "workshop.", C = "school.", R = "restaurant.", T = "shop.toy.", V = "village.";

        /// <summary>
        /// The text before the colon picks the theme; the rest is a dotted walk through fields that
        /// ends in a method name. In the paths, * stands for one varying part and ** for a branch
        /// whose depth may vary too. Test names must be unique, since the lookup takes the first
        /// match.
        /// </summary>
        static IEnumerable<(string test, string[] paths)> Rows()
        {
            yield return ("park:Term__Bench", new[] { P + "bench.**" });
            // For "a" this gives Term__Bench__Standard__A and park.bench.standard.a.*.
            foreach (var k in new[] { "a", "b", "c" }) yield return ("park:Term__Bench__Standard__" + Up(k), new[] { P + "bench.standard." + k + ".*" });
            yield return ("park:Term__Bench__Plank", new[] { P + "bench.plank.*" });
            yield return ("park:Term__Bin", new[] { P + "bin.*" });
            yield return ("park:Term__Lamp", new[] { P + "lamp.**" });
            // The light's colour is the last part, below the black post: Term__Lamp__White stands
            // for park.lamp.black.white.
            foreach (var c in new[] { "white", "yellow", "green", "blue" }) yield return ("park:Term__Lamp__" + Up(c), new[] { P + "lamp.black." + c });
            yield return ("park:Term__Swing", new[] { P + "swing.*" });
            yield return ("park:Term__Column__Vertical", new[] { P + "column.vertical.*" });
            yield return ("park:Term__Column__Horizontal", new[] { P + "column.horizontal.*" });
            // The star covers the direction, so a colour test must accept both the vertical and
            // the horizontal column of that colour.
            foreach (var c in new[] { "white", "grey", "yellow", "orange_A", "pink_B", "black" }) yield return ("park:Term__Column__Color__" + Up(c), new[] { P + "column.*." + c });
            yield return ("park:Term__Pinwheel", new[] { P + "pinwheel.*" });

            yield return ("playground:Block", new[] { G + "block" });
            yield return ("playground:Ladder", new[] { G + "ladder" });
            yield return ("playground:Railing", new[] { G + "railing" });
            yield return ("playground:Frame", new[] { G + "frame" });
            yield return ("playground:Link", new[] { G + "link" });
            // Slope must accept stairs as well as slopes; the _slope and _stair rows below tell
            // them apart.
            yield return ("playground:Slope", new[] { G + "slope.*", G + "stair.*" });
            foreach (var side in new[] { "left", "right" })
            {
                // A walk of one field and a method: _slope, then Left or Right.
                yield return ("playground:_slope." + Up(side), new[] { G + "slope." + side });
                yield return ("playground:_stair." + Up(side), new[] { G + "stair." + side });
                // With the sides this makes sixteen rows. One is _slide._1._inside.bottom.Left,
                // four fields and a method, standing for
                // park.playground.*.slide._1.inside.bottom.left. The underscore before inside and
                // outside belongs to the field name only, not to the path.
                foreach (var k in new[] { "_1", "_2" })
                    foreach (var g in new[] { "inside", "outside" })
                        foreach (var row in new[] { "bottom", "top" })
                            yield return ("playground:_slide." + k + "._" + g + "." + row + "." + Up(side), new[] { G + "slide." + k + "." + g + "." + row + "." + side });
            }
            // Outside is a method beside the _outside field, and takes both rows and both sides of
            // that slide.
            foreach (var k in new[] { "_1", "_2" }) yield return ("playground:_slide." + k + ".Outside", new[] { G + "slide." + k + ".outside.**" });
            // Uses P and not G, because the colour is the very part that G leaves open.
            foreach (var c in new[] { "orange_B", "green_A", "blue_A", "pink_A" }) yield return ("playground:_color." + Up(c), new[] { P + "playground." + c + ".**" });

            yield return ("street:Term_Traffic_Lights", new[] { S + "traffic_Lights" });
            yield return ("street:Term_Traffic_Pole", new[] { S + "traffic_Pole" });
            yield return ("street:Term_Railing_Standard", new[] { S + "railing.standard" });
            yield return ("street:Term_Railing_Right", new[] { S + "railing.right" });
            // The left railing lives under the hide branch while the right one does not. Chairs,
            // sofas, whistles, torches and scarecrows follow the same pattern, so a test for a
            // left-facing tile must look there.
            yield return ("street:Term_Railing_Left", new[] { S + "hide.railing.left" });
            yield return ("street:Term_Light_Yellow", new[] { S + "light.yellow.*" });
            yield return ("street:Term_Light_White", new[] { S + "light.white.*" });
            // Wider than the two rows above: it takes both light colours at once.
            yield return ("street:Term_Light", new[] { S + "light.**" });
            yield return ("street:Term_Telephone_Booth", new[] { S + "telephone_Booth.*" });
            yield return ("street:Term_Hydrant", new[] { S + "hydrant.*" });
            yield return ("street:Term_Bin", new[] { S + "bin.*" });

            yield return ("office:Term_Water_Bucket", new[] { O + "water_Bucket" });
            yield return ("office:Term_Chair_Right", new[] { O + "chair.*.right" });
            yield return ("office:Term_Chair_Front", new[] { O + "chair.*.front" });
            yield return ("office:Term_Chair_Left", new[] { O + "hide.chair.*.left" });
            // The general chair test has to name both branches, or the left-facing chairs would be
            // counted as wrongly accepted.
            yield return ("office:Term_Chair", new[] { O + "chair.**", O + "hide.chair.**" });
            // A colour covers the facings in the plain branch and the hidden left one, so "grey"
            // needs office.chair.grey.* and office.hide.chair.grey.left.
            foreach (var c in new[] { "grey", "red", "orange_B", "green_A", "blue_B", "purple_B", "pink_B" })
                yield return ("office:Term_Chair_Color_" + Up(c), new[] { O + "chair." + c + ".*", O + "hide.chair." + c + ".left" });
            yield return ("office:Term_Whiteboard", new[] { O + "whiteboard" });
            yield return ("office:Term_Light_Tube", new[] { O + "light_Tube.*" });
            // Brown_B blinds sit one part deeper, as in blinds.brown_B.light.close, so the single
            // star of the first path cannot reach them and they need a path of their own.
            yield return ("office:Term_Blinds_Close", new[] { O + "blinds.*.close", O + "blinds.brown_B.*.close" });
            yield return ("office:Term_Blinds_Open", new[] { O + "blinds.*.open", O + "blinds.brown_B.*.open" });
            // Brown_B is left out here, as it has no single colour test in this table; its three
            // shades are tested in the next loop.
            foreach (var c in new[] { "white", "grey", "red", "orange_A", "orange_B", "yellow", "green_A", "green_B", "greenblue", "blue_A", "blue_B", "purple_A", "pink_A", "black" })
                yield return ("office:Term_Blinds_Color_" + Up(c), new[] { O + "blinds." + c + ".*" });
            foreach (var c in new[] { "light", "middle", "dark" }) yield return ("office:Term_Blinds_Color_Brown_B_" + Up(c), new[] { O + "blinds.brown_B." + c + ".*" });

            foreach (var k in new[] { "a", "b", "c", "broken" }) yield return ("workshop:Term_Ladder_" + Up(k), new[] { W + "ladder." + k + ".*" });
            // The path part ends in an underscore, case_, though the method name does not.
            yield return ("workshop:Term_Case", new[] { W + "case_.**" });
            yield return ("workshop:Term_Case_Vertical", new[] { W + "case_.*.vertical" });
            yield return ("workshop:Term_Case_Horizontal", new[] { W + "case_.*.horizontal" });
            yield return ("workshop:Term_Hogshead", new[] { W + "hogshead.**" });
            yield return ("workshop:Term_Gasoline_Drum", new[] { W + "gasoline_Drum.*" });
            yield return ("workshop:Term_Pot", new[] { W + "pot.*" });
            yield return ("workshop:Term__Light_Fire", new[] { W + "light_Fire.*" });
            // Here the star stands for only the front of a part: light_Fire.brown_B_Dark__Yellow
            // is one that it matches.
            yield return ("workshop:Term__Light_Fire__Light__Yellow", new[] { W + "light_Fire.*__Yellow" });
            yield return ("workshop:Term__Light_Fire__Light__Blue", new[] { W + "light_Fire.*__Blue" });

            yield return ("school:Term_Blackboard", new[] { C + "blackboard.*" });
            yield return ("school:Term_Table_A", new[] { C + "table.*.a" });
            yield return ("school:Term_Table_B", new[] { C + "table.*.b" });
            yield return ("school:Term_Table", new[] { C + "table.**" });
            yield return ("school:Term_Chair_Right", new[] { C + "chair.*.right" });
            yield return ("school:Term_Chair_Front", new[] { C + "chair.*.front" });
            yield return ("school:Term_Chair_Left", new[] { C + "hide.chair.*.left" });
            // Built like the office chair: the plain branch and the hidden left-facing one
            // together.
            yield return ("school:Term_Chair", new[] { C + "chair.**", C + "hide.chair.**" });
            foreach (var c in new[] { "brown_B", "orange_B", "green_A", "blue_A", "pink_B" })
            {
                yield return ("school:Term_Table_School_Color_" + Up(c), new[] { C + "table." + c + ".*" });
                yield return ("school:Term_Chair_Color_" + Up(c), new[] { C + "chair." + c + ".*", C + "hide.chair." + c + ".left" });
            }
            yield return ("school:Term_Fan_Ceiling", new[] { C + "fan_Ceiling" });
            yield return ("school:Term_Compass", new[] { C + "compass.*" });
            // The compass tests cut the same colours in several ways, so one id passes more than
            // one. Grey is accepted by Surface__White, Hand__Red_Blue and Middle_Circle__White.
            yield return ("school:Term_Compass__Surface__White", new[] { C + "compass.grey", C + "compass.blue_A", C + "compass.pink" });
            // The five hand rows share out eight colours with none repeated: white and black here,
            // then grey and blue_A, brown_B, yellow and red, and pink.
            yield return ("school:Term_Compass__Hand__Red_White", new[] { C + "compass.white", C + "compass.black" });
            yield return ("school:Term_Compass__Hand__Red_Blue", new[] { C + "compass.grey", C + "compass.blue_A" });
            yield return ("school:Term_Compass__Hand__Red_Black", new[] { C + "compass.brown_B" });
            yield return ("school:Term_Compass__Hand__Red_Yellow", new[] { C + "compass.yellow", C + "compass.red" });
            yield return ("school:Term_Compass__Hand__Pink", new[] { C + "compass.pink" });
            // The two middle-circle rows split the same eight colours five to three, so a colour
            // moved from one must be added to the other.
            yield return ("school:Term_Compass__Middle_Circle__White", new[] { "white", "grey", "black", "blue_A", "pink" }.Select(c => C + "compass." + c).ToArray());
            yield return ("school:Term_Compass__Middle_Circle__Yellow", new[] { C + "compass.brown_B", C + "compass.yellow", C + "compass.red" });
            yield return ("school:Term_Inertia_Ball", new[] { C + "inertia_Ball.*" });

            // The outdoor menu's hidden twins have paths as deep as the plain ones, so both
            // branches use the same pattern in this row and the three below.
            yield return ("restaurant:Term_Menu_Outdoor", new[] { R + "menu_Outdoor.**", R + "hide.menu_Outdoor.**" });
            yield return ("restaurant:Term_Menu_Outdoor_Standard", new[] { R + "menu_Outdoor.*.standard.*", R + "hide.menu_Outdoor.*.standard.*" });
            yield return ("restaurant:Term_Menu_Outdoor_Color", new[] { R + "menu_Outdoor.*._color.*", R + "hide.menu_Outdoor.*._color.*" });
            // The shade is joined to the colour in one part, brown_B_Light, unlike the office
            // blinds, where it is a part of its own. Up gives the capital in both the method name
            // and the path.
            foreach (var c in new[] { "light", "middle", "dark" })
                yield return ("restaurant:Term_Menu_Outdoor_Color_Brown_B_" + Up(c), new[] { R + "menu_Outdoor.brown_B_" + Up(c) + ".**", R + "hide.menu_Outdoor.brown_B_" + Up(c) + ".**" });
            yield return ("restaurant:Term_Table", new[] { R + "table.*" });
            yield return ("restaurant:Term_Sofa_Right", new[] { R + "sofa.*.right" });
            yield return ("restaurant:Term_Sofa_Front", new[] { R + "sofa.*.front" });
            yield return ("restaurant:Term_Sofa_Left", new[] { R + "hide.sofa.*.left" });
            // Side means right or left and must refuse the front sofa.
            yield return ("restaurant:Term_Sofa_Side", new[] { R + "sofa.*.right", R + "hide.sofa.*.left" });
            foreach (var c in new[] { "red", "orange_B", "green_A", "green_B", "blue_B", "purple_B", "pink_B", "brown_B", "white" })
                yield return ("restaurant:Term_Sofa_Color_" + Up(c), new[] { R + "sofa." + c + ".*", R + "hide.sofa." + c + ".left" });
            yield return ("restaurant:Term_Beer_Case_Beer_Green", new[] { R + "beer_Case.*.beer.green" });
            yield return ("restaurant:Term_Beer_Case_Beer_Yellow", new[] { R + "beer_Case.*.beer.yellow" });
            // Takes the cases with green or yellow beer, but not beer_Case.*.empty, which lies
            // outside the beer branch.
            yield return ("restaurant:Term_Beer_Case_Beer", new[] { R + "beer_Case.*.beer.*" });
            // The double star reaches the empty cases too, so a colour test does not depend on
            // what the case holds.
            foreach (var c in new[] { "red", "orange_B", "green_B", "blue_B" }) yield return ("restaurant:Term_Beer_Case_Color_" + Up(c), new[] { R + "beer_Case." + c + ".**" });

            // Only the pink birthday cake may pass; any other food id that passes is reported as
            // wrong.
            yield return ("food:Term_Cake_Birthday", new[] { "food.cake.birthday.pink" });

            // For whistles the direction comes before the colour, so the left ones are
            // hide.whistle.left.* and the colour rows below name one id in each branch.
            yield return ("toy:Term__Whistle__Direction__Right", new[] { T + "whistle.right.*" });
            yield return ("toy:Term__Whistle__Direction__Left", new[] { T + "hide.whistle.left.*" });
            yield return ("toy:Term__Whistle", new[] { T + "whistle.right.*", T + "hide.whistle.left.*" });
            foreach (var c in new[] { "grey", "red", "orange_A", "orange_B", "yellow", "green_A", "green_B", "blue_A", "blue_B", "purple", "pink", "black" })
                yield return ("toy:Term__Whistle__Color__" + Up(c), new[] { T + "whistle.right." + c, T + "hide.whistle.left." + c });
            yield return ("toy:Term_Bottle_Bubble", new[] { T + "bottle_Bubble.*" });
            yield return ("toy:Term_Light_Saber", new[] { T + "light_Saber.*" });
            yield return ("toy:Term_Laser_Gun", new[] { T + "laser_Gun.*" });
            yield return ("toy:Term_Gacha_Ball", new[] { T + "gacha.ball.*" });

            // Standard bricks differ in depth, as standard.grey.solid and
            // standard.brown_B.platform.light show, hence the double star; castle bricks end one
            // part below castle.
            yield return ("village:Term__Brick__Standard", new[] { V + "brick.standard.**" });
            yield return ("village:Term__Brick__Castle", new[] { V + "brick.castle.*" });
            yield return ("village:Term__Fence", new[] { V + "fence.**" });
            yield return ("village:Term__Straw_Block", new[] { V + "straw_Block.**" });
            // The first part after straw_Block is the type and the second the colour:
            // straw_Block.red.yellow passes Type__Red and Color__Yellow.
            yield return ("village:Term__Straw_Block__Type__Brown_B", new[] { V + "straw_Block.brown_B.*" });
            yield return ("village:Term__Straw_Block__Type__Red", new[] { V + "straw_Block.red.*" });
            yield return ("village:Term__Straw_Block__Color__Brown_B", new[] { V + "straw_Block.*.brown_B" });
            yield return ("village:Term__Straw_Block__Color__Yellow", new[] { V + "straw_Block.*.yellow" });
            // Two stars, not a double one: campfire.wood is a part shorter and must be refused.
            yield return ("village:Term__Campfire", new[] { V + "campfire.*.*" });
            foreach (var s in new[] { "small", "middle", "large" }) yield return ("village:Term__Campfire__" + Up(s), new[] { V + "campfire.*." + s });
            // The five fire colours serve both campfires and torches; only the torches have a
            // hidden left twin to add.
            foreach (var c in new[] { "yellow", "red", "green", "blue", "purple" })
            {
                yield return ("village:Term__Campfire__Color__" + Up(c), new[] { V + "campfire." + c + ".*" });
                yield return ("village:Term__Torch__Color__Fire__" + Up(c), new[] { V + "torch." + c + ".*", V + "hide.torch." + c + ".left" });
            }
            yield return ("village:Term__Torch", new[] { V + "torch.**", V + "hide.torch.**" });
            yield return ("village:Term__Torch__Front", new[] { V + "torch.*.front" });
            yield return ("village:Term__Torch__Right", new[] { V + "torch.*.right" });
            yield return ("village:Term__Torch__Left", new[] { V + "hide.torch.*.left" });
            yield return ("village:Term__Torch__Wood", new[] { V + "torch.wood.*", V + "hide.torch.wood.left" });
            // The burning torches are listed colour by colour, because a star in that place would
            // let torch.wood in.
            yield return ("village:Term__Torch__Fire", new[] { "yellow", "red", "green", "blue", "purple" }
                .SelectMany(c => new[] { V + "torch." + c + ".*", V + "hide.torch." + c + ".left" }).ToArray());
            yield return ("village:Term__Scarecrow", new[] { V + "scarecrow.right", V + "hide.scarecrow.left" });

            // No prefix constant exists for vehicles, so the paths are written in full.
            yield return ("vehicle:Term_Bicycle", new[] { "vehicle.bicycle.*" });
            yield return ("vehicle:Term_Motorcycle", new[] { "vehicle.motorcycle.*" });
            yield return ("vehicle:Term_Car", new[] { "vehicle.car.*" });
        }

        /// <summary>
        /// Hands xUnit the names only; the test finds the paths again by name. That gives every row
        /// a readable case of its own.
        /// </summary>
        public static TheoryData<string> Tests()
        {
            var d = new TheoryData<string>();
            foreach (var (test, _) in Rows()) d.Add(test);
            return d;
        }

        /// <summary>
        /// The playground word leads to an inner object, _park._playground._term, which the field
        /// walk starts from. A word without an arm falls through to the vehicles, here and in Slot,
        /// so a new theme needs an arm in both.
        /// </summary>
        static object Theme(string Name) => Name switch
        {
            "park" => themes._park, "playground" => themes._park._playground._term, "street" => themes._street, "office" => themes._office,
            "workshop" => themes._workshop, "school" => themes._school, "restaurant" => themes._restaurant, "food" => themes._food,
            "toy" => themes._shop_Toy, "village" => themes._village, _ => themes._vehicle,
        };

        /// <summary>
        /// Playground ids belong to the park's slot type, so both words give the same range.
        /// </summary>
        static int Slot(string Theme) => Theme switch
        {
            "park" or "playground" => _Tile.slot_Type.park, "street" => _Tile.slot_Type.street, "office" => _Tile.slot_Type.office,
            "workshop" => _Tile.slot_Type.workshop, "school" => _Tile.slot_Type.school, "restaurant" => _Tile.slot_Type.restaurant,
            "food" => _Tile.slot_Type.food, "toy" => _Tile.slot_Type.shop.toy, "village" => _Tile.slot_Type.village, _ => _Tile.slot_Type.vehicle,
        };

        [Theory]
        [MemberData(nameof(Tests))]
        public void An_id_test_accepts_exactly_the_ids_it_stands_for(string Test)
        {
            var paths = Rows().First(r => r.test == Test).paths;
            var expected = NatureWorld.Ids(paths);
            // Guards the table itself: with no ids expected, a method that always answers no would
            // pass.
            Assert.NotEmpty(expected);
            var (theme, member) = (Test.Split(':')[0], Test.Split(':')[1]);
            object target = Theme(theme);
            var names = member.Split('.');
            // Steps through the fields and stops before the last name, the method. For
            // _slide._1._inside.bottom.Left it runs four times; for a plain Term_ name it does not
            // run at all.
            for (int i = 0; i < names.Length - 1; i++) target = target.GetType().GetField(names[i]).GetValue(target);
            // The parameter type is given so that an overload with other arguments is not taken.
            // GetMethod returns null when nothing fits, and the next line turns that into a
            // readable failure.
            var m = target.GetType().GetMethod(names[^1], BindingFlags.Public | BindingFlags.Instance, new[] { typeof(int) });
            Assert.True(m != null, "no public test " + member);
            var s = _Tile.slot_Types[Slot(theme)];
            var wrong = new List<string>();
            // Tries the range with its end included, so an id wrongly accepted and one wrongly
            // refused both count. A failing id is reported by its path, which is easier to trace
            // than a number.
            for (int id = s.slot.start; id <= s.all; id++)
                if ((bool)m.Invoke(target, new object[] { id }) != expected.Contains(id)) wrong.Add(NatureWorld.Leaves().First(l => l.id == id).path);
            Assert.True(wrong.Count == 0, Test + " is wrong for " + wrong.Count + ": " + string.Join(", ", wrong.Take(5)));
            // An expected id outside the range would never have been tried by the loop, so a path
            // filed under the wrong theme is caught here.
            Assert.All(expected, id => Assert.InRange(id, s.slot.start, s.all));
        }

        /// <summary>
        /// Lists the paths without an icon of their own; the other ids in the theme's range must
        /// have one. A new tile without an icon has to be added here.
        /// </summary>
        [Theory]
        [InlineData("park", new[] { P + "pinwheel.*" })]
        [InlineData("street", new[] { S + "traffic_Lights", S + "traffic_Pole", S + "railing.*", S + "hide.railing.*", S + "postbox.**", S + "traffic_Cone.*" })]
        [InlineData("office", new[] { O + "water_Bucket", O + "water_Cooler.*", O + "calculator.*", O + "whiteboard", O + "carton_Box.*" })]
        [InlineData("workshop", new[] { W + "chain.*", W + "pole.*" })]
        [InlineData("school", new[] { C + "blackboard.*", C + "fan_Ceiling", C + "eye_Test_Paper" })]
        [InlineData("restaurant", new[] { R + "easy_Roll_Banner.**", R + "vending_Machine.*", R + "beer_Case.*.empty" })]
        [InlineData("food", new[] { "food.**" })]
        [InlineData("toy", new[] { T + "basketball", T + "soccer", T + "bottle_Bubble.*", T + "light_Saber.*", T + "laser_Gun.*", T + "gacha.machine.*" })]
        [InlineData("village", new[] { V + "brick.**", V + "fence.**", V + "campfire.wood", V + "torch.wood.*", V + "hide.torch.wood.left", V + "scarecrow.right", V + "hide.scarecrow.left" })]
        public void The_icon_cascade_answers_no_exactly_where_a_theme_draws_no_icon(string Theme_, string[] No_Icon)
        {
            var none = NatureWorld.Ids(No_Icon);
            var s = _Tile.slot_Types[Slot(Theme_)];
            var wrong = new List<string>();
            for (int id = s.slot.start; id <= s.all; id++)
            {
                n.Icon(id, out bool drawn, out _);
                // Equal answers are the wrong ones: drawn and listed means an icon nobody
                // expected, not drawn and not listed means one is missing.
                if (drawn == none.Contains(id)) wrong.Add(NatureWorld.Leaves().First(l => l.id == id).path);
            }
            Assert.True(wrong.Count == 0, "wrong for " + string.Join(", ", wrong.Take(5)));
        }
    }
}
