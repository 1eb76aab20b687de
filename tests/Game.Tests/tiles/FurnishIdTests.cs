/*
 * Checks the id tests of the nine furnishing themes against path patterns, and which furnishing
 * ids get a menu icon drawn by a theme. Tests() yields rows of a theme letter, a method name and
 * paths; the theory finds the method by reflection, asks it about the ids of all nine slot types,
 * and compares the yes answers with the ids the paths name. The icon theory places, draws and
 * removes each id of a slot type in turn and collects those for which no icon is drawn. Both
 * compare sets in both directions and report the differences as paths. Since methods are looked up
 * by string, renaming a test in a theme means changing its row here as well.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Xunit;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// Every yes/no test of the furnishing themes, asked of every furnishing id: it says yes to exactly the ids named
    /// by its paths (a path below the theme's part of the id tree, "*" one word, a final "**" the rest). The colour
    /// tests other subsystems unlock by say yes to every facing of one colour and to nothing else. And a menu icon is
    /// drawn by a theme for every furnishing id but the listed ones, which show their table picture.
    /// </summary>
    public class FurnishIdTests : GameFixture
    {
        /// <summary>
        /// Supplies the theme objects whose tests are called. Nothing is placed in it; the icon
        /// test builds its own world.
        /// </summary>
        readonly SpriteWorld w;
        public FurnishIdTests() { w = new SpriteWorld(); }

        /// <summary>
        /// The slot types searched by Furnishing_Ids. A name added here also needs an arm in Slot.
        /// </summary>
        static readonly string[] slot_Names = { "home.furniture.a", "home.furniture.b", "home._object", "home.kitchen", "home.toilet", "home.entrance", "home.garden", "home.other", "japanese._object" };

        /// <summary>
        /// Turns a slot name into its index in _Tile.slot_Types. The last arm takes whatever the
        /// others do not name, so japanese._object is reached by default and a misspelt name would
        /// land there too.
        /// </summary>
        static int Slot(string Name)
        {
            var s = _Tile.slot_Type;
            return Name switch
            {
                "home.furniture.a" => s.home.furniture.a, "home.furniture.b" => s.home.furniture.b, "home._object" => s.home._object, "home.kitchen" => s.home.kitchen,
                "home.toilet" => s.home.toilet, "home.entrance" => s.home.entrance, "home.garden" => s.home.garden, "home.other" => s.home.other,
                _ => s.japanese._object,
            };
        }

        // Every id of the nine slot types, hidden twins included.
        static IEnumerable<int> Furnishing_Ids()
        {
            foreach (var n in slot_Names)
            {
                var r = _Tile.slot_Types[Slot(n)];
                // The range runs from the first slot id up to and including r.all, which is what
                // brings in the hidden twins, such as the left-facing forms that have no slot of
                // their own.
                for (int id = r.slot.start; id <= r.all; id++) yield return id;
            }
        }

        /// <summary>
        /// One letter per theme keeps the rows short. "j" has no arm and takes the default, as it
        /// does in Prefix; the two switches must agree on the letters, or a theme would be checked
        /// against another theme's paths.
        /// </summary>
        object Theme(string Name) => Name switch
        {
            "a" => w.ts._home_Furniture_A, "b" => w.ts._home_Furniture_B, "o" => w.ts._home_Object, "k" => w.ts._home_Kitchen, "t" => w.ts._home_Toilet,
            "e" => w.ts._home_Entrance, "g" => w.ts._home_Garden, "p" => w.ts._home_Other, _ => w.ts._japanese_Object,
        };

        /// <summary>
        /// The start of the id path that a row leaves out. The "p" prefix goes one level deeper
        /// than the others, to home.other.platform, so "**" in a platform row means the platforms
        /// and not the whole of home.other.
        /// </summary>
        static string Prefix(string Theme) => Theme switch
        {
            "a" => "home.furniture.a.", "b" => "home.furniture.b.", "o" => "home._object.", "k" => "home.kitchen.", "t" => "home.toilet.",
            "e" => "home.entrance.", "g" => "home.garden.", "p" => "home.other.platform.", _ => "japanese._object.",
        };

        // ---- the table: theme, test, paths ----

        static readonly string[] umbrella_Colours = { "red", "orange_A", "orange_B", "yellow", "green_A", "green_B", "greenblue", "blue_A", "blue_B", "purple_B", "pink_A", "brown_A", "brown_B", "black", "white" };
        /// <summary>
        /// Shared by kitchen and toilet cupboards: the rows built from it expect one kitchen test
        /// to accept both.
        /// </summary>
        static readonly string[] cupboard_Colours = { "white", "red", "green_A", "greenblue", "blue_A", "purple_B", "pink_A", "brown_A", "brown_B" };
        /// <summary>
        /// Written as id paths, not as method names. Five colours come in one form only; the others
        /// have a further word, _2 or _3, and grey also _4. Tests() turns the "._" into "_" when it
        /// builds the method name.
        /// </summary>
        static readonly string[] platforms = { "brown_B", "brown_A", "red._2", "red._3", "orange_A._2", "orange_A._3", "orange_B._2", "orange_B._3", "yellow", "green_A._2", "green_A._3",
            "green_B._2", "green_B._3", "greenblue._2", "greenblue._3", "blue_A._2", "blue_A._3", "blue_B._2", "blue_B._3", "purple_B._2", "purple_B._3", "pink_A._2", "pink_A._3", "white",
            "grey._2", "grey._3", "grey._4", "black" };

        /// <summary>
        /// Makes the method-name form of a path word by raising the first letter of each part
        /// between underscores: "brown_B_Light" becomes "Brown_B_Light" and "step_2" becomes
        /// "Step_2". Empty parts are kept, so doubled or leading underscores survive and no part is
        /// indexed when it has no letters.
        /// </summary>
        static string Up(string Word) => string.Join("_", Word.Split('_').Select(p => p.Length == 0 ? p : char.ToUpperInvariant(p[0]) + p.Substring(1)));

        /// <summary>
        /// Yields the rows for the theory below: first those written out by hand, then those built
        /// by loops for tests that differ only in a colour or a kind. Several paths in one row are
        /// separated by spaces and their ids are added together.
        /// </summary>
        public static IEnumerable<object[]> Tests()
        {
            // Method names are copied exactly, with their single or double underscores, because
            // reflection needs the precise spelling. Left-facing forms lie under "hide.", so a
            // test for both facings names two paths. Some patterns are spelled out to keep others
            // out: Term__Platform__Front lists _2, _3 and _4 because "*.*.front" would also match
            // "brown_B.stair.front".
            var rows = new List<(string, string, string)>
            {
                ("a", "Term__Table__Standard__One", "table.standard.one.**"), ("a", "Term__Table__Standard__One__A", "table.standard.one.a.*"),
                ("a", "Term__Table__Standard__One__B", "table.standard.one.b.*"), ("a", "Term__Table__Standard__Two", "table.standard.two.**"),
                ("a", "Term__Table__Standard__Two__A", "table.standard.two.a.*"), ("a", "Term__Table__Standard__Two__B", "table.standard.two.b.*"),
                ("a", "Term__Table__Standard__Two__C", "table.standard.two.c.*"), ("a", "Term__Table__Circle__Wood", "table.circle.wood.**"),
                ("a", "Term__Table__Circle__Wood__Size__1", "table.circle.wood.size_1.*"), ("a", "Term__Table__Circle__Wood__Size__2", "table.circle.wood.size_2.*"),
                ("a", "Term__Chair__Standard__One", "chair.one.** hide.chair.one.**"), ("a", "Term__Chair__Standard__One__A", "chair.one.** hide.chair.one.**"),
                ("a", "Term__Chair__Standard__One__Direction__Right", "chair.one.a.*.right"), ("a", "Term__Chair__Standard__One__Direction__Left", "hide.chair.one.a.*.left"),
                ("a", "Term__Chair__Standard__One__Direction__Front", "chair.one.a.*.front"), ("a", "Term__Chair__Standard__Two", "chair.two.** hide.chair.two.**"),
                ("a", "Term__Chair__Standard__Two__B", "chair.two.** hide.chair.two.**"), ("a", "Term__Chair__Standard__Two__Color__White__Black", "chair.two.** hide.chair.two.**"),
                ("a", "Term__Chair__Standard__Two__Direction__Right", "chair.two.b.white_Black.right"), ("a", "Term__Chair__Standard__Two__Direction__Left", "hide.chair.two.b.white_Black.left"),
                ("a", "Term__Chair__Standard__Two__Direction__Front", "chair.two.b.white_Black.front"), ("a", "Term__Chair__Circle", "chair_Circle.*"),
                ("a", "Term__Sofa__Leather", "sofa.leather.*"), ("a", "Term__Sofa__Fabric", "sofa.fabric.*"),

                ("b", "Term__Bed", "bed.** hide.bed.**"), ("b", "Term__Bed__Side", "bed.brown_B.*.right bed.light.*.*.right hide.bed.**"),
                ("b", "Term__Bed__Side__Right", "bed.brown_B.*.right bed.light.*.*.right"), ("b", "Term__Bed__Side__Left", "hide.bed.**"),
                ("b", "Term__Bed__Front", "bed.brown_B.*.front bed.light.*.*.front"), ("b", "Term__Bed__Color__Brown_B", "bed.brown_B.** hide.bed.brown_B.**"),
                ("b", "Term__Bed__Color__Light", "bed.light.** hide.bed.light.**"),
                ("b", "Term__Bed__Color__Quilt__White", "bed.brown_B.white.* hide.bed.brown_B.white.* bed.light.*.white.* hide.bed.light.*.white.*"),
                ("b", "Term__Cabinet", "cabinet.**"), ("b", "Term__Bookcase", "bookcase.**"), ("b", "Term__Bookcase__Size__1_1", "bookcase.size_1_1.*"),
                ("b", "Term__Bookcase__Size__1_2", "bookcase.size_1_2.*"), ("b", "Term__Armoire__Dressing", "armoire.dressing.*"), ("b", "Term__Armoire__Hide", "armoire.hide.*"),
                ("b", "Term__Mirror", "mirror.*"),

                ("o", "Term__Button__Switch", "button_Switch"), ("o", "Term__Clock__Standard", "clock.standard.**"),
                ("o", "Term__Clock__Standard__Size__1", "clock.standard.circle.size_1.** clock.standard.square.size_1.** clock.standard.transparent.size_1.*"),
                ("o", "Term__Clock__Standard__Size__2", "clock.standard.circle.size_2.** clock.standard.transparent.size_2.*"),
                ("o", "Term__Clock__Standard__Circle", "clock.standard.circle.**"), ("o", "Term__Clock__Standard__Square", "clock.standard.square.**"),
                ("o", "Term__Clock__Standard__Transparent", "clock.standard.transparent.**"), ("o", "Term__Clock__Standard__Board__White", "clock.standard.*.*.white.*"),
                ("o", "Term__Clock__Standard__Board__Yellow", "clock.standard.circle.size_1.yellow.red"), ("o", "Term__Clock__Standard__Border__Red", "clock.standard.*.*.*.red"),
                ("o", "Term__Clock__Standard__Border__Black", "clock.standard.*.*.*.black clock.standard.transparent.size_2.black"),
                ("o", "Term__Clock__Standard__Border__White", "clock.standard.transparent.size_2.white"), ("o", "Term__Clock__Standard__Hand__White", "clock.standard.transparent.*.white"),
                ("o", "Term__Clock__Old", "clock.old.**"), ("o", "Term__Clock__Old__Hang", "clock.old.hang.*"), ("o", "Term__Clock__Old__Upright", "clock.old.upright.*"),
                ("o", "Term__Calendar__Day", "calendar.day.*"), ("o", "Term__Calendar__Month", "calendar.month.*"), ("o", "Term__Roll_Paper", "roll_Paper.right hide.roll_Paper.left"),
                ("o", "Term__Tissue_Box", "tissue_Box.*"), ("o", "Term__Bed_Lamp", "bed_Lamp.**"), ("o", "Term__Bed_Lamp__Top__White", "bed_Lamp.white.*"),
                ("o", "Term__Bed_Lamp__Top__Yellow", "bed_Lamp.yellow.*"), ("o", "Term__Fan__Stand__Dynamic__Small", "fan.stand_Dynamic_Small.*"),
                ("o", "Term__Air_Condition__Single", "air_Condition.single"), ("o", "Term__Air_Condition__Split", "air_Condition.split"),
                ("o", "Term__Air_Condition__Outside", "air_Condition.outside"), ("o", "Term__Air_Condition", "air_Condition.*"),

                ("k", "Term__Cooker", "cooker.*"), ("k", "Term__Cupboard__Bottom__Single", "cupboard_Bottom.single.**"), ("k", "Term__Cupboard__Bottom__Double", "cupboard_Bottom._double.**"),
                ("k", "Term__Cupboard__Bottom", "cupboard_Bottom.**"), ("k", "Term__Cupboard__Top__Single", "cupboard_Top.single.*"), ("k", "Term__Cupboard__Top__Double", "cupboard_Top._double.*"),
                ("k", "Term__Cupboard__Top", "cupboard_Top.**"), ("k", "Term__Cupboard", "cupboard_Bottom.** cupboard_Top.**"), ("k", "Term__Refrigerator", "refrigerator.*"),
                ("k", "Term__Microwave_Oven", "microwave_Oven.*"), ("k", "Term_Bin", "bin.*"), ("k", "Term__Broom__Hard", "broom.right.hard.* hide.broom.left.hard.*"),
                ("k", "Term__Broom__Soft", "broom.right.soft.** hide.broom.left.soft.**"), ("k", "Term__Broom__Color", "broom.right._color.* hide.broom.left._color.*"),
                ("k", "Term__Broom__Sprite", "broom.right.soft.** hide.broom.left.soft.** broom.right._color.* hide.broom.left._color.*"), ("k", "Term__Broom", "broom.** hide.broom.**"),

                ("t", "Term__Closestool", "closestool.** hide.closestool.**"), ("t", "Term__Closestool__Type__Front", "closestool.*.front"),
                ("t", "Term__Closestool__Type__Side", "closestool.*.right hide.closestool.*.left"), ("t", "Term__Closestool__Type__Right", "closestool.*.right"),
                ("t", "Term__Closestool__Type__Left", "hide.closestool.*.left"), ("t", "Term_Closestool_Color_White", "closestool.white.* hide.closestool.white.*"),
                ("t", "Term_Closestool_Color_Yellow", "closestool.yellow.* hide.closestool.yellow.*"), ("t", "Term__Cupboard", "cupboard.**"),
                ("t", "Term__Cupboard__Single", "cupboard.single.*"), ("t", "Term__Cupboard__Double", "cupboard._double.*"), ("t", "Term__Washer", "washer.*"),
                ("t", "Term__Fan_Exhaust", "fan_Exhaust.white"), ("t", "Term__Roll_Paper", "roll_Paper.right hide.roll_Paper.left"), ("t", "Term__Potty", "potty.**"),

                ("e", "Term__Shoe_Rack", "shoe_Rack.*"), ("e", "Term__Umberlla__Close__Right", "umberlla.close.right.*"), ("e", "Term__Umberlla__Close__Left", "hide.umberlla.close.left.*"),
                ("e", "Term__Umberlla__Open__Right", "umberlla.open.right.*"), ("e", "Term__Umberlla__Open__Left", "hide.umberlla.open.left.*"),
                ("e", "Term__Umberlla__Close", "umberlla.close.right.* hide.umberlla.close.left.*"), ("e", "Term__Umberlla__Open", "umberlla.open.right.* hide.umberlla.open.left.*"),
                ("e", "Term__Umberlla", "umberlla.close.right.* umberlla.open.right.* hide.umberlla.close.** hide.umberlla.open.**"), ("e", "Term__Umberlla__Rack__Empty", "umberlla.rack.frame.* umberlla.rack.bucket.*"),
                ("e", "Term__Umberlla__Rack__Combine__Frame__Black", "umberlla.rack.frame._black.** hide.umberlla.rack.frame._black.**"),
                ("e", "Term__Umberlla__Rack__Combine__Frame__Grey", "hide.umberlla.rack.frame._grey.**"),
                ("e", "Term__Umberlla__Rack__Combine__Frame__Brown_B_Light", "hide.umberlla.rack.frame._brown_B_Light.**"),
                ("e", "Term__Umberlla__Rack__Combine__Frame__Brown_B_Dark", "hide.umberlla.rack.frame._brown_B_Dark.**"),
                ("e", "Term__Umberlla__Rack__Combine__Bucket__Grey__Black", "hide.umberlla.rack.bucket._grey_Black.**"),
                ("e", "Term__Umberlla__Rack__Combine__Bucket__Black__Yellow", "hide.umberlla.rack.bucket._black_Yellow.**"),
                ("e", "Term__Umberlla__Rack__Combine__Frame", "umberlla.rack.frame._black.** hide.umberlla.rack.frame.**"),
                ("e", "Term__Umberlla__Rack__Combine__Bucket", "hide.umberlla.rack.bucket.**"),
                ("e", "Term__Umberlla__Rack__Combine", "umberlla.rack.frame._black.** hide.umberlla.rack.**"),

                ("g", "Term__Mailbox", "mailbox.** hide.mailbox.**"), ("g", "Term__Potting", "potting._orange_A.** hide.potting.**"),
                ("g", "Term__Potting__Flower", "potting._orange_A.** hide.potting.orange_A.flower.** hide.potting.*.single.* hide.potting.*.step_2.* hide.potting.*.step_1.*"),
                ("g", "Term__Potting__Flower__Single", "potting._orange_A.** hide.potting.orange_A.flower.single.* hide.potting.*.single.*"),
                ("g", "Term__Potting__Rose", "hide.potting.orange_A.rose.* hide.potting.*.rose.*"), ("g", "Term__Potting__Pot__Orange_A", "potting._orange_A.** hide.potting.orange_A.**"),
                ("g", "Term__Potting__Empty", "potting.*"), ("g", "Term__Potting__Light", "hide.potting.orange_A.flower.single.green hide.potting.orange_A.flower.single.blue hide.potting.*.single.green hide.potting.*.single.blue"),
                ("g", "Term__Watering_Can", "watering_Can.** hide.watering_Can.**"), ("g", "Term__Coat_Hanger__Pole", "coat_Hanger.pole.**"),
                ("g", "Term__Coat_Hanger__Line", "coat_Hanger.line.*"), ("g", "Term__Coat_Hanger__Line__Brown_B", "coat_Hanger.line.brown_B"),
                ("g", "Term__Coat_Hanger__Line__Grey", "coat_Hanger.line.grey"), ("g", "Term__Coat_Hanger__Empty", "coat_Hanger.hanger.brown_B.empty"),
                ("g", "Term__Coat_Hanger__Quilt", "coat_Hanger.hanger.quilt.*"),

                ("p", "Term__Platform__Stair__Left", "*.stair.left *.*.stair.left"), ("p", "Term__Platform__Stair__Right", "*.stair.right *.*.stair.right"),
                ("p", "Term__Platform__Stair__Front", "*.stair.front *.*.stair.front"), ("p", "Term__Platform__Standard", "*.standard *.*.standard"),
                ("p", "Term__Platform__Front", "*.front *._2.front *._3.front *._4.front"), ("p", "Term__Platform__Bridge", "*.bridge *.*.bridge"),
                ("p", "Term__Platform", "**"), ("p", "Term__Platform__Materiel__Iron", "grey.**"),

                ("j", "Term_Maneki_Neko_Standard", "maneki_Neko.white maneki_Neko.yellow maneki_Neko.black"), ("j", "Term__Maneki_Neko_Mascot", "maneki_Neko.tokonyann"),
                ("j", "Term_Cushion_Kneel_Single", "cushion_Kneel.single.*"), ("j", "Term_Cushion_Kneel_Stack_Up", "cushion_Kneel.stack_Up.*"), ("j", "Term_Taiko", "taiko.**"),
                ("j", "Term_Taiko_Side_Red", "taiko.standard.red_Orange_Red taiko.standard.red_White_Red taiko.soul.red_White_Red"),
                ("j", "Term_Taiko_Side_Brown_B", "taiko.*.brown_B_White_Brown_B"), ("j", "Term_Taiko_Side_Black", "taiko.*.black_White_Brown_B"),
                ("j", "Term_Taiko_Side_Soul", "taiko.soul.black_Red_Brown_B"), ("j", "Term_Taiko_Surface_Orange", "taiko.standard.red_Orange_Red"),
                ("j", "Term_Taiko_Surface_White", "taiko.standard.red_White_Red taiko.standard.brown_B_White_Brown_B taiko.standard.black_White_Brown_B"),
                ("j", "Term_Taiko_Surface_Soul", "taiko.soul.red_White_Red taiko.soul.brown_B_White_Brown_B taiko.soul.black_White_Brown_B"),
                ("j", "Term_Lantern_Standard", "lantern.standard.*"), ("j", "Term_Lantern_Gate", "lantern.kaminarimon"),
                ("j", "Term_Temple_Block_Right", "temple_Block.*.right"), ("j", "Term_Temple_Block_Left", "hide.temple_Block.*.left"),
                ("j", "Term_Temple_Block", "temple_Block.*.right hide.temple_Block.*.left"),
                ("j", "Term_Temple_Block_Bell_Orange_B", "temple_Block.brown_B_Light.* temple_Block.brown_B.* temple_Block.brown_B_Dark.* temple_Block.black.* temple_Block.red.* hide.temple_Block.brown_B_Light.* hide.temple_Block.brown_B.* hide.temple_Block.brown_B_Dark.* hide.temple_Block.black.* hide.temple_Block.red.*"),
                ("j", "Term_Temple_Block_Bell_Yellow", "temple_Block.golden.* hide.temple_Block.golden.*"), ("j", "Term_Temple_Block_Bell_Pink", "temple_Block.pink.* hide.temple_Block.pink.*"),
                ("j", "Term_Temple_Block_Base_Red", "temple_Block.brown_B_Light.* temple_Block.brown_B.* temple_Block.brown_B_Dark.* temple_Block.black.* hide.temple_Block.brown_B_Light.* hide.temple_Block.brown_B.* hide.temple_Block.brown_B_Dark.* hide.temple_Block.black.*"),
                ("j", "Term_Temple_Block_Base_Black", "temple_Block.red.* hide.temple_Block.red.*"), ("j", "Term_Temple_Block_Base_Red_Light", "temple_Block.golden.* hide.temple_Block.golden.*"),
                ("j", "Term_Temple_Block_Base_Pink", "temple_Block.pink.* hide.temple_Block.pink.*"), ("j", "Term_Flag_Carp_Pole", "flag_Carp.pole.yellow"),
                ("j", "Term_Flag_Carp_Color_Right", "flag_Carp._color.right"), ("j", "Term_Flag_Carp_Color_Left", "hide.flag_Carp._color.left"),
                ("j", "Term_Flag_Carp_Color", "flag_Carp._color.right hide.flag_Carp._color.left"), ("j", "Term_Flag_Carp_Carp_Right", "flag_Carp.carp.*.right"),
                ("j", "Term_Flag_Carp_Carp_Left", "hide.flag_Carp.carp.*.left"), ("j", "Term_Flag_Carp_Carp", "flag_Carp.carp.*.right hide.flag_Carp.carp.*.left"),
                ("j", "Term_Flag_Carp", "flag_Carp.** hide.flag_Carp.**"),
            };
            // Families of colour tests: every facing (and, for umbrellas, every rack) of one colour.
            foreach (var (t, q) in new[] { ("Table__Standard__Color", "table.standard.one.*.{0}"), ("Chair__Standard__One__Color", "chair.one.a.{0}.* hide.chair.one.a.{0}.*") })
                foreach (var c in new[] { "brown_B", "brown_A", "brown_B_Dark", "black" }) rows.Add(("a", "Term__" + t + "__" + Up(c), string.Format(System.Globalization.CultureInfo.InvariantCulture, q, c)));
            // The "*" stands for the table size, so each colour test must accept both size_1 and
            // size_2.
            foreach (var c in new[] { "brown_B", "brown_A", "brown_B_Dark" }) rows.Add(("a", "Term__Table__Circle__Wood__Color__" + Up(c), "table.circle.wood.*." + c));
            // Quilt colours of the brown_B bed. The final "*" takes the visible facings and the
            // hide path adds the left one: white gives Term__Bed__Color__Brown_B__White with
            // bed.brown_B.white.* and its hidden twin.
            foreach (var c in new[] { "pink_B", "orange_B", "green_B", "blue_B", "purple_B", "white" }) rows.Add(("b", "Term__Bed__Color__Brown_B__" + Up(c), "bed.brown_B." + c + ".* hide.bed.brown_B." + c + ".*"));
            // The second item is the ending of the method name and brings its own extra underscore
            // for orange: the names come out as Term__Bed__Color__Light__Orange but
            // Term__Bed__Color__Light_Green.
            foreach (var (f, n) in new[] { ("orange", "_Orange"), ("green", "Green"), ("blue", "Blue"), ("pink", "Pink") })
            {
                string test = "Term__Bed__Color__Light" + (f == "orange" ? "_" : "_") + n;
                // This row covers the light bed of one frame colour with any quilt. The loop after
                // it adds two narrower rows, for example Term__Bed__Color__Light_Green__White for
                // bed.light.green.white.* and the hidden form.
                rows.Add(("b", test, "bed.light." + f + ".** hide.bed.light." + f + ".**"));
                foreach (var q in new[] { "white", "color" }) rows.Add(("b", test + "__" + Up(q), "bed.light." + f + "." + q + ".* hide.bed.light." + f + "." + q + ".*"));
            }
            // Here too the "*" is the size, so a colour test has to accept the bookcases of
            // size_1_1 and size_1_2 alike.
            foreach (var c in new[] { "brown_B", "brown_A", "brown_B_Dark", "orange_B", "green_B", "blue_B", "purple_B", "pink_B" }) rows.Add(("b", "Term__Bookcase__Color__" + Up(c), "bookcase.*." + c));
            // These border colours are expected only around a white board. Red, black and white
            // have rows of their own above, since red also occurs with the yellow board and black
            // and white occur on transparent clocks.
            foreach (var c in new[] { "orange_A", "orange_B", "green_A", "green_B", "blue", "purple", "pink", "brown_B", "grey" }) rows.Add(("o", "Term__Clock__Standard__Border__" + Up(c), "clock.standard.*.*.white." + c));
            // The "*" covers both the hanging and the upright old clock.
            foreach (var c in new[] { "brown_B_Light", "brown_B_Dark", "brown_A_Dark" }) rows.Add(("o", "Term__Clock__Old__Color__" + Up(c), "clock.old.*." + c));
            // Only the lower part decides: bed_Lamp.*.black takes in the lamp with a white top and
            // the one with a yellow top.
            foreach (var c in new[] { "brown_B", "black", "white" }) rows.Add(("o", "Term__Bed_Lamp__Bottom__" + Up(c), "bed_Lamp.*." + c));
            // The kitchen theme's colour test also has to accept toilet cupboards. Their path
            // starts with "home.", so it is taken whole and gets no kitchen prefix. For red the
            // row asks for cupboard_Bottom.*.red.black, cupboard_Top.*.red and
            // home.toilet.cupboard.*.red; the bottom cupboards carry one more word than the top
            // ones.
            foreach (var c in cupboard_Colours)
                rows.Add(("k", "Term__Cupboard__Color__" + Up(c), "cupboard_Bottom.*." + c + ".black cupboard_Top.*." + c + " home.toilet.cupboard.*." + c));
            // Soft brooms have two colours and each test names a pair, so the pairs are listed
            // instead of crossing two colour lists. The pair brown_B and red gives
            // Term__Broom__Soft__Brown_B__Red.
            foreach (var (p, q) in new[] { ("brown_B", "brown_B"), ("brown_B", "red"), ("yellow", "brown_B"), ("yellow", "black") })
                rows.Add(("k", "Term__Broom__Soft__" + Up(p) + "__" + Up(q), "broom.right.soft." + p + "." + q + " hide.broom.left.soft." + p + "." + q));
            // One test per colour must accept the visible right-facing broom and its hidden left
            // twin.
            foreach (var c in new[] { "red", "orange", "yellow", "green", "blue", "purple", "pink", "black", "white" })
                rows.Add(("k", "Term__Broom__Color__" + Up(c), "broom.right._color." + c + " hide.broom.left._color." + c));
            // A colour test must accept the umbrella closed and open, facing either way, and also
            // standing in a rack. In the hidden rack path the first "*" is frame or bucket and the
            // second the rack's own colours, so the umbrella's colour counts and the rack's does
            // not.
            foreach (var c in umbrella_Colours)
                rows.Add(("e", "Term__Umberlla__Color__" + Up(c), "umberlla.close.right." + c + " umberlla.open.right." + c + " hide.umberlla.close.left." + c + " hide.umberlla.open.left." + c
                    + " umberlla.rack.frame._black.umberlla." + c + " hide.umberlla.rack.*.*.umberlla." + c));
            // The last word is the colour of the top. The "*" before it leaves the other part of
            // the mailbox free.
            foreach (var c in new[] { "red", "orange_A", "green_B", "blue_B", "purple_B", "pink_B", "brown_B", "white", "black" })
                rows.Add(("g", "Term__Mailbox__Top__" + Up(c), "mailbox.right.*." + c + " hide.mailbox.left.*." + c));
            // Paths for the orange_A pot are built differently from those of the other pots: they
            // contain the word "flower", while the others go straight from the pot colour to the
            // kind, as in hide.potting.red.single.yellow.
            foreach (var c in new[] { "yellow", "white", "red", "green", "blue" })
            {
                // The yellow single flower in the orange_A pot is the one form outside "hide.",
                // and its pot is written "_orange_A". The other four colours in that pot are
                // hidden and use plain "orange_A".
                rows.Add(("g", "Term__Potting__Flower__Single__" + Up(c), (c == "yellow" ? "potting._orange_A.flower.single.yellow" : "hide.potting.orange_A.flower.single." + c) + " hide.potting.*.single." + c));
                // No visible form exists for these two kinds, so both paths are hidden. The name
                // for step_2 and red is Term__Potting__Flower__Step_2__Red.
                foreach (var s in new[] { "step_2", "step_1" })
                    rows.Add(("g", "Term__Potting__Flower__" + Up(s) + "__" + Up(c), "hide.potting.orange_A.flower." + s + "." + c + " hide.potting.*." + s + "." + c));
            }
            // The rose rows follow the flower rows but have four colours, without green and blue
            // and with pink.
            foreach (var c in new[] { "red", "pink", "yellow", "white" }) rows.Add(("g", "Term__Potting__Rose__" + Up(c), "hide.potting.orange_A.rose." + c + " hide.potting.*.rose." + c));
            // Any plant in a pot of this colour counts, hence the "**". The orange_A pot has its
            // own row above because it alone also takes in the visible potting._orange_A ids.
            foreach (var c in new[] { "red", "orange_B", "green_A", "blue_A", "purple_B", "pink_A", "white" }) rows.Add(("g", "Term__Potting__Pot__" + Up(c), "hide.potting." + c + ".**"));
            // The final "*" covers what follows the colour, and the hide path adds the twin that
            // faces the other way.
            foreach (var c in new[] { "red", "orange_A", "yellow", "green_A", "blue_A", "purple_B", "pink_A" })
                rows.Add(("g", "Term__Watering_Can__Color__" + Up(c), "watering_Can." + c + ".* hide.watering_Can." + c + ".*"));
            // Each garment hangs on the brown_B hanger and comes in variants below its kind. The
            // empty hanger has no such level and the quilts lie on another branch, so both have
            // rows above.
            foreach (var k in new[] { "shirt", "trousers", "shorts", "dress", "overalls", "waistcoat", "panties", "bra", "socks", "towel" })
                rows.Add(("g", "Term__Coat_Hanger__" + Up(k), "coat_Hanger.hanger.brown_B." + k + ".*"));
            // The path keeps its dot while the method name loses it: "orange_A._2" asks for
            // orange_A._2.** and names Term__Platform__Color__Orange_A_2. A colour without a
            // further word, such as "yellow", passes through the Replace unchanged.
            foreach (var v in platforms)
                rows.Add(("p", "Term__Platform__Color__" + Up(v.Replace("._", "_", StringComparison.Ordinal)), v + ".**"));
            // The "*" is single or stack_Up, so one colour test covers both forms of the cushion.
            foreach (var c in new[] { "red", "orange_A", "orange_B", "green_A", "green_B", "greenblue", "blue_B", "purple_B", "pink_B", "brown_B", "black", "grey" })
                rows.Add(("j", "Term_Cushion_Kneel_" + Up(c), "cushion_Kneel.*." + c));
            // Names the colour of the block itself. The bell and base tests in the hand-written
            // rows group several of these block colours under one answer.
            foreach (var c in new[] { "brown_B_Light", "brown_B", "brown_B_Dark", "black", "red", "golden", "pink" })
                rows.Add(("j", "Term_Temple_Block_Block_" + Up(c), "temple_Block." + c + ".right hide.temple_Block." + c + ".left"));
            // One carp colour in both facings. The pole and the _color streamer are not carp and
            // must be refused.
            foreach (var c in new[] { "black", "red", "orange_B", "yellow", "green_A", "blue_A", "purple_B", "pink_B" })
                rows.Add(("j", "Term_Flag_Carp_Carp_" + Up(c), "flag_Carp.carp." + c + ".right hide.flag_Carp.carp." + c + ".left"));
            // The order of the three strings must match the parameters of
            // A_test_says_yes_to_exactly_its_ids, since xUnit passes them by position.
            foreach (var (t, test, paths) in rows) yield return new object[] { t, test, paths };
        }

        /// <summary>
        /// Takes one row of Tests() and requires equality of two sets: the ids the method accepts
        /// and the ids its paths name. A range one id too long fails just as one too short does.
        /// </summary>
        [Theory]
        [MemberData(nameof(Tests))]
        public void A_test_says_yes_to_exactly_its_ids(string Theme_, string Test, string Paths)
        {
            var theme = Theme(Theme_);
            // Searched on the runtime type because Theme returns a plain object. Asking for a
            // single int parameter picks the right method if the name has overloads.
            var m = theme.GetType().GetMethod(Test, BindingFlags.Public | BindingFlags.Instance, new[] { typeof(int) });
            // A misspelt or renamed test fails here with its name and theme, before anything is
            // invoked on null.
            Assert.True(m != null, Test + " is not a test of " + theme.GetType().Name);
            string prefix = Prefix(Theme_);
            // Paths that start with "home." are already complete and stay as they are, which lets
            // a row reach into another theme; the rest get the theme's prefix.
            var expected = NatureWorld.Ids(Paths.Split(' ').Select(p => p.StartsWith("home.", StringComparison.Ordinal) ? p : prefix + p).ToArray());
            // Without this, a row whose paths match no id would pass for any method that says no
            // to everything.
            Assert.NotEmpty(expected);
            // The ids of all nine slot types are asked, not just the theme's own, so a yes to
            // another theme's tile counts as extra.
            var said = Furnishing_Ids().Where(id => (bool)m.Invoke(theme, new object[] { id })).ToHashSet();
            var extra = said.Except(expected).Select(Path).ToList();
            var lacking = expected.Except(said).Select(Path).ToList();
            // Both differences are counted in full, but at most six paths of each are printed so
            // the message stays readable.
            Assert.True(extra.Count == 0 && lacking.Count == 0, Test + " also says yes to " + string.Join(", ", extra.Take(6)) + "; and not to " + string.Join(", ", lacking.Take(6)));
        }

        /// <summary>
        /// Gives the full path of an id by searching the leaves of the id tree in order. It throws
        /// if no leaf has that id, so each id passed in must be a leaf.
        /// </summary>
        static string Path(int Id) => NatureWorld.Leaves().First(l => l.id == Id).path;

        // The ids of each slot type whose menu icon is their table picture: the kinds no theme draws an icon for.
        [Theory]
        [InlineData("home.furniture.a", "home.furniture.a.chair_Red")]
        [InlineData("home.furniture.b", "")]
        [InlineData("home._object", "home._object.roll_Paper.right home._object.hide.roll_Paper.left home._object.air_Condition.* home._object.doll.** home._object.painting.*")]
        [InlineData("home.kitchen", "home.kitchen.microwave_Oven.* home.kitchen.broom.right.hard.* home.kitchen.hide.broom.left.hard.*")]
        [InlineData("home.toilet", "home.toilet.closestool.** home.toilet.hide.** home.toilet.roll_Paper.* home.toilet.fan_Exhaust.* home.toilet.mirror.* home.toilet.potty.**")]
        [InlineData("home.entrance", "home.entrance.umberlla.rack.frame.* home.entrance.umberlla.rack.bucket.*")]
        [InlineData("home.garden", "home.garden.potting.* home.garden.watering_Can.** home.garden.hide.watering_Can.**")]
        [InlineData("home.other", "")]
        [InlineData("japanese._object", "japanese._object.maneki_Neko.* japanese._object.daruma.* japanese._object.zizou.* japanese._object.temple_Block.** japanese._object.hide.** japanese._object.hang_Word.* japanese._object.lantern.kaminarimon japanese._object.flag_Carp.**")]
        public void Icons_are_drawn_for_every_id_but_the_kinds_that_show_their_table_picture(string Slot_Name, string Paths)
        {
            // A world of its own for each slot type, 10 by 10, in which the ids are tried one
            // after another on the same spot.
            var f = new FurnishWorld(10, 10);
            var r = _Tile.slot_Types[Slot(Slot_Name)];
            // An empty Paths means that the themes draw every icon of this slot type. It is
            // handled apart because splitting an empty string gives one empty path, not none.
            var expected = Paths.Length == 0 ? new HashSet<int>() : NatureWorld.Ids(Paths.Split(' '));
            var none = new HashSet<int>();
            for (int id = r.slot.start; id <= r.all; id++)
            {
                // The tile is placed and drawn before its icon is asked for, so each id also goes
                // through the theme's normal drawing, and an exception there fails the test.
                f.Put(3, 7, Path(id));
                f.Draw(3, 7, id);
                // A false answer means that no theme sets an icon for this id, and the menu falls
                // back on the table picture.
                if (!f.ts.Term_Sprite_Set_Type(id)) none.Add(id);
                // The tile is taken away from its own layer before the next id arrives. Otherwise
                // ids on different layers would pile up in the cell and could affect each other's
                // drawing.
                f.Remove(3, 7, FurnishWorld.Layer(id));
            }
            var extra = none.Except(expected).Select(Path).ToList();
            var lacking = expected.Except(none).Select(Path).ToList();
            // The wording follows the direction of the difference: extra ids lack an icon although
            // one was expected, and lacking ids have one although they are listed as showing their
            // table picture.
            Assert.True(extra.Count == 0 && lacking.Count == 0, "no icon also for " + string.Join(", ", extra.Take(6)) + "; an icon for " + string.Join(", ", lacking.Take(6)));
        }
    }
}
