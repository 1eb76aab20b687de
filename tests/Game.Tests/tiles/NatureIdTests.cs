/*
 * Holds the id tests of the nature and drink themes to the id tree, and checks which ids get an
 * icon of their own. Rows pairs the name of an id test with the path patterns it stands for. Tests
 * hands out only the names; the theory looks the row up again, turns its paths into ids, finds the
 * method by reflection and calls it for every id of the theme's slot type. The themes are static
 * and shared by the cases, while the icon tests draw through a NatureWorld of their own.
 */
using System;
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
    /// Every id test of the nature and drink themes over the whole range of its slot type: the ids it accepts are
    /// exactly those of the id-tree paths it stands for. And the icon cascade answers no exactly where those
    /// themes draw no icon of their own.
    /// </summary>
    public class NatureIdTests : GameFixture
    {
        /// <summary>
        /// Built on first use of n, since xUnit makes a new instance of this class for every case
        /// and the many id test cases never need a world.
        /// </summary>
        NatureWorld world;
        NatureWorld n => world ??= new NatureWorld();
        // The tests themselves need only the numbering and the themes.
        static readonly Tile_Sprite__Manager themes = Themes();

        /// <summary>
        /// Runs while the static fields are set up, which listing the cases already triggers
        /// because Rows reads colours. An exception here would therefore fail the whole class, not
        /// one test.
        /// </summary>
        static Tile_Sprite__Manager Themes()
        {
            TileWorld.Catalogue();
            return Tile_Sprite__Manager.Create(new Manager());
        }

        /// <summary>
        /// These must be const, not static readonly: the InlineData attributes further down join
        /// them into paths, and attribute arguments have to be compile-time constants.
        /// </summary>
        const string E = "nature.element.", L = "nature.element.land.", O = "nature._object.", A = "nature.animal.", H = "drink.hide.cup.";

        static readonly string[] colours = { "yellow", "white", "red", "green", "blue" }, roses = { "red", "pink", "yellow", "white" };
        /// <summary>
        /// Turns a path segment into the form used in method names by raising the first letter of
        /// each part between underscores: brown_B becomes Brown_B. An empty part is kept, so
        /// _double would become _Double, underscore included, which is why some rows spell the name
        /// out.
        /// </summary>
        static string Up(string S) => string.Join("_", S.Split('_').Select(w => w.Length == 0 ? w : char.ToUpperInvariant(w[0]) + w.Substring(1)));

        /// <summary>
        /// A test name is the theme, a colon, then the fields to walk and the method, parted by
        /// dots. In the paths * stands for one segment, or a piece of one, and ** for whatever
        /// follows at any depth. A row must list its ids in full, because every other id of the
        /// slot type has to be refused.
        /// </summary>
        static IEnumerable<(string test, string[] paths)> Rows()
        {
            yield return ("element:_tree.Term", new[] { E + "tree.*" });
            yield return ("element:Term__Wood_A__Single", new[] { E + "wood.a.single.**" });
            yield return ("element:Term__Wood_A__Double", new[] { E + "wood.a._double.**" });
            yield return ("element:Term__Wood_B", new[] { E + "wood.b.*" });
            yield return ("element:Term__Grass", new[] { E + "grass.*" });
            yield return ("element:Term__Water", new[] { E + "water.*" });
            yield return ("element:Term__Lava", new[] { E + "lava" });
            yield return ("element:Term__Liquid", new[] { E + "water.*", E + "lava" });
            yield return ("element:Term__Cloud", new[] { E + "cloud" });
            yield return ("element:Term__Fire", new[] { E + "fire.**" });
            foreach (var size in new[] { "small", "middle", "large" }) yield return ("element:Term__Fire__" + Up(size), new[] { E + "fire.*." + size });
            foreach (var c in new[] { "orange", "red", "green", "blue", "purple" }) yield return ("element:Term__Fire__Color__" + Up(c), new[] { E + "fire." + c + ".*" });
            // The star covers both the single and the _double branch. Grey is listed only as a
            // platform.
            foreach (var (kind, form) in new[] { ("brown_B", "solid"), ("brown_B", "platform"), ("brown_A", "solid"), ("brown_A", "platform"), ("grey", "platform") })
                yield return ("element:Term__Wood_A__Color__" + Up(kind) + "__" + Up(form), new[] { E + "wood.a.*." + kind + "." + form });

            yield return ("land:_term.Plane", new[] { L + "plane.**" });
            // Grass has one path level more than the other kinds. Substring(6) cuts off its first
            // level with the dot, so grass.light gives Grass__Light, while snow simply gives Snow.
            // Each test spans the plane, slope and direction families of its kind.
            foreach (var kind in new[] { "grass.light", "grass.dark", "stone", "desert", "snow", "volcano" })
                yield return ("land:_term." + (kind.StartsWith("grass", StringComparison.Ordinal) ? "Grass__" + Up(kind.Substring(6)) : Up(kind)),
                    new[] { L + "plane." + kind, L + "slope." + kind + ".**", L + "direction." + kind + ".*" });
            yield return ("land:_term.Direction", new[] { L + "direction.**" });
            // Two patterns per row, because * takes in a single segment: slope.*.stair.left
            // reaches a kind such as snow, but the light and dark grasses sit one level deeper.
            foreach (var (test, form, side) in new[] { ("_stair.Left", "stair", "left"), ("_stair.Right", "stair", "right"), ("__slope.Left", "slope", "left"), ("__slope.Right", "slope", "right") })
                yield return ("land:_term._slope." + test, new[] { L + "slope.*." + form + "." + side, L + "slope.grass.*." + form + "." + side });
            yield return ("land:_term._slope.Left", new[] { L + "slope.*.*.left", L + "slope.grass.*.*.left" });
            yield return ("land:_term._slope.Right", new[] { L + "slope.*.*.right", L + "slope.grass.*.*.right" });
            yield return ("land:_term._direction.Bottom", new[] { L + "direction.*.bottom", L + "direction.grass.*.bottom" });

            // The names are spelled out because Up would turn _double into _Double and leave three
            // underscores in the method name.
            foreach (var (test, kind) in new[] { ("Single", "single"), ("Step_1", "step_1"), ("Step_2", "step_2"), ("Double", "_double") })
                yield return ("object:Term__Flower__Type__" + test, new[] { O + "flower." + kind + ".*" });
            yield return ("object:Term__Flower", new[] { O + "flower.**" });
            // Only single and _double flowers count as animated; the step_1 and step_2 forms must
            // be refused.
            yield return ("object:Term__Flower__Animation", new[] { O + "flower.single.*", O + "flower._double.*" });
            foreach (var c in colours) yield return ("object:Term__Flower__Color__" + Up(c), new[] { O + "flower.single." + c, O + "flower._double." + c });
            // Green and blue are the colours that give light. The rows below split the same four
            // paths by colour, then by size: single is small and _double is middle.
            yield return ("object:Term__Flower__Light", new[] { O + "flower.single.green", O + "flower.single.blue", O + "flower._double.green", O + "flower._double.blue" });
            yield return ("object:Term__Flower__Light__Color__Green", new[] { O + "flower.single.green", O + "flower._double.green" });
            yield return ("object:Term__Flower__Light__Color__Blue", new[] { O + "flower.single.blue", O + "flower._double.blue" });
            yield return ("object:Term__Flower__Light__Size__Small", new[] { O + "flower.single.green", O + "flower.single.blue" });
            yield return ("object:Term__Flower__Light__Size__Middle", new[] { O + "flower._double.green", O + "flower._double.blue" });
            yield return ("object:Term__Rose", new[] { O + "rose.*" });
            yield return ("object:Term__Feces", new[] { O + "feces.brown_B", O + "feces.pink_B", O + "feces.green_A" });
            // Brown_B combinations live in two branches, those of the other two bodies only under
            // hide.
            yield return ("object:Term__Feces__Combine__Feces__Brown_B", new[] { O + "feces._brown_B.**", O + "hide.feces.brown_B.**" });
            yield return ("object:Term__Feces__Combine__Feces__Pink_B", new[] { O + "hide.feces.pink_B.**" });
            yield return ("object:Term__Feces__Combine__Feces__Green_A", new[] { O + "hide.feces.green_A.**" });
            yield return ("object:Term__Feces__Combine", new[] { O + "feces._brown_B.**", O + "hide.feces.**" });
            // The flowers branch also holds roses, so its three flower forms are listed one by one
            // and the roses left to the next row.
            yield return ("object:Term__Feces__Combine__Flower", new[] { O + "feces._brown_B.**", O + "hide.feces.brown_B.flower.**", O + "hide.feces.*.flowers.single.*",
                O + "hide.feces.*.flowers.step_2.*", O + "hide.feces.*.flowers.step_1.*" });
            yield return ("object:Term__Feces__Combine__Rose", new[] { O + "hide.feces.brown_B.rose.*", O + "hide.feces.*.flowers.rose.*" });
            // Makes 15 rows, three forms by five colours. Single yellow on brown_B is the one
            // combination outside hide: it is at feces._brown_B.flower.single.yellow, while single
            // red is at hide.feces.brown_B.flower.single.red. The second pattern, with flowers in
            // the plural, is the same for each row.
            foreach (var kind in new[] { "single", "step_2", "step_1" })
                foreach (var c in colours)
                    yield return ("object:Term__Feces__Combine__Flower__" + Up(kind) + "__" + Up(c), new[] {
                        kind == "single" && c == "yellow" ? O + "feces._brown_B.flower.single.yellow" : O + "hide.feces.brown_B.flower." + kind + "." + c,
                        O + "hide.feces.*.flowers." + kind + "." + c });
            foreach (var c in roses) yield return ("object:Term__Feces__Combine__Rose__" + Up(c), new[] { O + "hide.feces.brown_B.rose." + c, O + "hide.feces.*.flowers.rose." + c });
            // Only single flowers give light when combined; a green step_1 or step_2 must be
            // refused.
            foreach (var c in new[] { "green", "blue" })
            {
                var paths = new[] { O + "hide.feces.brown_B.flower.single." + c, O + "hide.feces.*.flowers.single." + c };
                yield return ("object:Term__Feces__Combine__Light__" + Up(c), paths);
            }
            yield return ("object:Term__Feces__Combine__Light", new[] { O + "hide.feces.brown_B.flower.single.green", O + "hide.feces.brown_B.flower.single.blue",
                O + "hide.feces.*.flowers.single.green", O + "hide.feces.*.flowers.single.blue" });
            yield return ("object:Term__Mushroom", new[] { O + "mushroom.**" });
            yield return ("object:Term__Mushroom__Light", new[] { O + "mushroom.light.**" });
            yield return ("object:Term__Mushroom__Light__Small", new[] { O + "mushroom.light.*.small" });
            yield return ("object:Term__Mushroom__Light__Middle", new[] { O + "mushroom.light.*.middle", O + "mushroom.light.*._double" });
            foreach (var c in new[] { "yellow", "green", "blue" }) yield return ("object:Term__Mushroom__Light__" + Up(c), new[] { O + "mushroom.light." + c + ".*" });
            yield return ("object:Term__Vine", new[] { O + "vine" });
            yield return ("object:Term__Seagrass", new[] { O + "sea.seagrass.green" });
            yield return ("object:Term__Coral", new[] { O + "sea.coral.*" });
            // Six corals give light, and the rows below share them out as one white, one yellow,
            // two green and two blue, with greenblue counted as green.
            yield return ("object:Term__Coral__Light", new[] { "white", "yellow", "green_B", "greenblue", "blue_A", "blue_B" }.Select(c => O + "sea.coral." + c).ToArray());
            yield return ("object:Term__Coral__Light__White", new[] { O + "sea.coral.white" });
            yield return ("object:Term__Coral__Light__Yellow", new[] { O + "sea.coral.yellow" });
            yield return ("object:Term__Coral__Light__Green", new[] { O + "sea.coral.green_B", O + "sea.coral.greenblue" });
            yield return ("object:Term__Coral__Light__Blue", new[] { O + "sea.coral.blue_A", O + "sea.coral.blue_B" });

            yield return ("animal:Term__Horse", new[] { A + "horse.*" });
            yield return ("animal:Term__Sparrow", new[] { A + "sparrow.*" });
            yield return ("animal:Term__Fish__Small", new[] { A + "fish.small.*" });
            yield return ("animal:Term__Fish__Middle", new[] { A + "fish.middle.*" });
            yield return ("animal:Term__Fish", new[] { A + "fish.**" });
            foreach (var c in new[] { "red", "orange", "yellow", "green_A", "green_B", "greenblue", "blue_A", "blue_B", "purple", "pink", "brown_B", "white", "grey", "black" })
                yield return ("animal:Term__Fish__Color__" + Up(c), new[] { A + "fish.*." + c });
            yield return ("animal:Term__Turtle", new[] { A + "turtle.**" });
            // A turtle path is the body, a dot, then the shell's top and bottom joined by two
            // underscores. A leaf such as skin.red__Grey would pass the tests for body Skin, top
            // Red and bottom Grey.
            foreach (var body in new[] { "green_A", "brown_A", "skin", "grey" }) yield return ("animal:Term__Turtle__Color__Body__" + Up(body), new[] { A + "turtle." + body + ".*" });
            foreach (var bottom in new[] { "Brown_B", "Brown_A", "Grey" }) yield return ("animal:Term__Turtle__Color__Shell__Bottom__" + bottom, new[] { A + "turtle.*.*__" + bottom });
            foreach (var top in new[] { "brown_B", "brown_A", "green_B", "red", "orange", "yellow", "blue", "purple", "pink", "grey" })
                yield return ("animal:Term__Turtle__Color__Shell__Top__" + Up(top), new[] { A + "turtle.*." + top + "__*" });
            yield return ("animal:Term__Crab", new[] { A + "crab.*" });

            // Cups turned right are under drink.cup and those turned left under drink.hide.cup, so
            // a cup test needs both branches. The eastern cup has no left or right form.
            yield return ("drink:Term_Cup_Mug_Hot", new[] { "drink.cup.mug.white.hot_Right", H + "mug.white.hot_Left" });
            yield return ("drink:Term_Cup_Tea_Hot", new[] { "drink.cup.tea.white.hot_Right", H + "tea.white.hot_Left" });
            yield return ("drink:Term_Cup_Eastern_Hot", new[] { "drink.cup.eastern.hot" });
            yield return ("drink:Term_Cup_Mug", new[] { "drink.cup.mug.white.*", H + "mug.white.left", H + "mug.white.hot_Left" });
            yield return ("drink:Term_Cup_Tea", new[] { "drink.cup.tea.white.*", H + "tea.white.left", H + "tea.white.hot_Left" });
            yield return ("drink:Term_Cup_Eastern", new[] { "drink.cup.eastern.*" });
            // Wider than the name suggests: this is the union of the Mug, Tea and Eastern rows, so
            // mug.white.left is accepted as well as mug.white.hot_Left.
            yield return ("drink:Term_Cup_Hot", new[] { "drink.cup.mug.white.*", H + "mug.white.left", H + "mug.white.hot_Left", "drink.cup.tea.white.*", H + "tea.white.left",
                H + "tea.white.hot_Left", "drink.cup.eastern.*" });
            yield return ("drink:Term_Cup_Mug_Right", new[] { "drink.cup.mug.white.*" });
            yield return ("drink:Term_Cup_Mug_Left", new[] { H + "mug.white.left", H + "mug.white.hot_Left" });
            yield return ("drink:Term_Cup_Tea_Right", new[] { "drink.cup.tea.white.*" });
            yield return ("drink:Term_Cup_Tea_Left", new[] { H + "tea.white.left", H + "tea.white.hot_Left" });
            yield return ("drink:Term_Cup_Glass_Long", new[] { "drink.cup.glass_Long.*" });
            yield return ("drink:Term_Cup_Beer", new[] { "drink.cup.beer.right", H + "beer.left" });
            yield return ("drink:Term_Cup_Glass_Wine", new[] { "drink.cup.glass_Wine.*" });
            yield return ("drink:Term_Cup_Glass_Juice", new[] { "drink.cup.glass_Juice.*" });
            yield return ("drink:Term_Carton_Rectangle", new[] { "drink.carton.**", "drink.hide.carton.**" });
            yield return ("drink:Term_Carton_Rectangle_Milk", new[] { "drink.carton.rectangle.milk.*", "drink.hide.carton.rectangle.milk.*" });
            yield return ("drink:Term_Carton_Rectangle_Lemon_Tea", new[] { "drink.carton.rectangle.lemon_Tea.*", "drink.hide.carton.rectangle.lemon_Tea.*" });
            yield return ("drink:Term_Bottle", new[] { "drink.bottle.wine.*" });

            // A vessel has its part of the method name, the pattern of its paths and its variants.
            // A variant is a path segment that Up turns into the name, or segment:Name where that
            // would go wrong: _right would become _Right and add an underscore to Combine_Right.
            var vessels = new (string name, string group, string[] variants)[]
            {
                ("Cup_Mug", H + "mug.white.*", new[] { "_right:Right", "_left:Left" }),
                ("Cup_Tea", H + "tea.white.*", new[] { "_right:Right", "_left:Left" }),
                ("Cup_Eastern", H + "eastern", new string[0]),
                ("Cup_Glass_Long", H + "glass_Long.*", new[] { "blue_A", "white", "brown_B", "red", "orange_B", "yellow", "green_A", "purple_B" }),
                ("Cup_Beer", H + "beer.*", new[] { "_right:Right", "_left:Left" }),
                ("Cup_Glass_Wine", H + "glass_Wine.*", new[] { "red_Dark", "red", "orange_B", "yellow", "green_A", "purple_B" }),
                ("Cup_Glass_Juice", H + "glass_Juice.*", new[] { "red", "orange_B", "yellow", "green_A", "purple_B" }),
                ("Bottle", "drink.hide.bottle.wine.*", new[] { "green_B_White", "brown_B_Brown_A", "red_Dark_Brown_B", "yellow_Black", "yellow_Black_White" }),
            };
            // A vessel yields 2 rows, one more per variant, 15 for flowers and 4 for roses:
            // Cup_Mug with two variants makes 23, while Cup_Eastern stops at 2.
            foreach (var (v, group, variants) in vessels)
            {
                yield return ("drink:Term_" + v + "_Combine", new[] { group + ".flowers.**" });
                yield return ("drink:Term_" + v + "_Combine_Flower_Single", new[] { group + ".flowers.single.*" });
                // Cuts the closing dot and star off so that a variant can take the star's place;
                // the eastern group has no such ending and stays whole.
                string stem = group.Substring(0, group.Length - (group.EndsWith(".*", StringComparison.Ordinal) ? 2 : 0));
                foreach (var variant in variants)
                {
                    var p = variant.Split(':');
                    yield return ("drink:Term_" + v + "_Combine_" + (p.Length > 1 ? p[1] : Up(p[0])), new[] { stem + "." + p[0] + ".flowers.**" });
                }
                if (v == "Cup_Eastern") continue;
                foreach (var kind in new[] { "single", "step_2", "step_1" })
                    foreach (var c in colours) yield return ("drink:Term_" + v + "_Combine_Flower_" + Up(kind) + "_" + Up(c), new[] { group + ".flowers." + kind + "." + c });
                foreach (var c in roses) yield return ("drink:Term_" + v + "_Combine_Rose_" + Up(c), new[] { group + ".flowers.rose." + c });
            }
        }

        public static TheoryData<string> Tests()
        {
            var d = new TheoryData<string>();
            foreach (var (test, _) in Rows()) d.Add(test);
            return d;
        }

        /// <summary>
        /// An unknown prefix falls through to the drink theme, so a mistyped one tends to show up
        /// as a missing method.
        /// </summary>
        static object Theme(string Name) => Name switch
        {
            "element" => themes._nature_Element,
            "land" => themes._nature_Element._land,
            "object" => themes._nature_Object,
            "animal" => themes._nature_Animal,
            _ => themes._drink,
        };

        /// <summary>
        /// Land shares the element slot type, so the land tests are also run on trees, water and
        /// fire and must refuse them.
        /// </summary>
        static int Slot(string Theme) => Theme switch
        {
            "element" or "land" => _Tile.slot_Type.nature.element,
            "object" => _Tile.slot_Type.nature._object,
            "animal" => _Tile.slot_Type.nature.animal,
            _ => _Tile.slot_Type.drink,
        };

        [Theory]
        [MemberData(nameof(Tests))]
        public void An_id_test_accepts_exactly_the_ids_it_stands_for(string Test)
        {
            // First takes the earliest match, so a name has to be unique in Rows or the later row
            // is never checked.
            var paths = Rows().First(r => r.test == Test).paths;
            var expected = NatureWorld.Ids(paths);
            // Without this a mistyped path would match nothing, and a test that says no to
            // everything would pass.
            Assert.NotEmpty(expected);
            var (theme, member) = (Test.Split(':')[0], Test.Split(':')[1]);
            object target = Theme(theme);
            var names = member.Split('.');
            // Follows every part but the last as a public field: _term._slope._stair.Left goes
            // from the land theme through _term, _slope and _stair, and Left is the method.
            for (int i = 0; i < names.Length - 1; i++) target = target.GetType().GetField(names[i]).GetValue(target);
            var m = target.GetType().GetMethod(names[^1], BindingFlags.Public | BindingFlags.Instance, new[] { typeof(int) });
            Assert.True(m != null, "no public test " + member);
            var s = _Tile.slot_Types[Slot(theme)];
            var wrong = new List<string>();
            for (int id = s.slot.start; id <= s.all; id++)
                if ((bool)m.Invoke(target, new object[] { id }) != expected.Contains(id)) wrong.Add(NatureWorld.Leaves().First(l => l.id == id).path);
            Assert.True(wrong.Count == 0, Test + " is wrong for " + wrong.Count + ": " + string.Join(", ", wrong.Take(5)));
            // The loop sees only the ids of this slot type, so an expected id outside it would go
            // unnoticed without this check.
            Assert.All(expected, id => Assert.InRange(id, s.slot.start, s.all));
        }

        /// <summary>
        /// The paths are those without an icon; the rest of the slot type has to draw one, such as
        /// trees, grass and fire among the elements.
        /// </summary>
        [Theory]
        [InlineData("element", new[] { L + "**", E + "wood.b.*", E + "water.*", E + "lava", E + "cloud" })]
        [InlineData("animal", new[] { A + "hen.*", A + "chickren", A + "duck.*", A + "duckling", A + "horse.*" })]
        [InlineData("object", new[] { O + "flower.**", O + "rose.*", O + "feces.brown_B", O + "feces.pink_B", O + "feces.green_A", O + "mushroom.**", O + "fruit.*", O + "vine", O + "sea.**" })]
        public void The_icon_cascade_answers_no_exactly_where_a_theme_draws_no_icon(string Theme_, string[] No_Icon)
        {
            var none = NatureWorld.Ids(No_Icon);
            var s = _Tile.slot_Types[Slot(Theme_)];
            var wrong = new List<string>();
            for (int id = s.slot.start; id <= s.all; id++)
            {
                n.Icon(id, out bool drawn, out _);
                // Drawn and listed must be opposites, so equal values are the error: a listed id
                // that draws, or an unlisted one that does not.
                if (drawn == none.Contains(id)) wrong.Add(NatureWorld.Leaves().First(l => l.id == id).path);
            }
            Assert.True(wrong.Count == 0, "wrong for " + string.Join(", ", wrong.Take(5)));
        }

        [Fact]
        public void Drinks_draw_icons_only_for_hot_cups_and_vessels_holding_flowers()
        {
            var d = n.ts._drink;
            var s = _Tile.slot_Types[_Tile.slot_Type.drink];
            var icon = NatureWorld.Ids("drink.cup.mug.white.hot_Right", H + "mug.white.hot_Left", "drink.cup.tea.white.hot_Right", H + "tea.white.hot_Left", "drink.cup.eastern.hot");
            // Adds the vessels with flowers by text: a path under drink.hide with a flowers level
            // passes, while drink.hide.cup.mug.white.left has none and stays out.
            icon.UnionWith(NatureWorld.Leaves().Where(l => l.path.StartsWith("drink.hide.", StringComparison.Ordinal) && l.path.Contains(".flowers.", StringComparison.Ordinal)).Select(l => l.id));
            for (int id = s.slot.start; id <= s.all; id++)
            {
                n.Icon(id, out bool drawn, out _);
                Assert.True(drawn == icon.Contains(id), NatureWorld.Leaves().First(l => l.id == id).path);
            }
        }
    }
}
