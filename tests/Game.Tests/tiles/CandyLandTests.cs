/*
 * Checks the pictures chosen for ice creams, cream cakes, bread cakes and candles, and which ids
 * each group claims. Build places cells from a short text, then a test draws one cell and compares
 * the names, colours and mirroring of its layers. The joining rules differ by group, so the rows
 * of each theory mix equal, related and foreign neighbours. The id tests of
 * Tile_Sprite__Candy_Land are reached by reflection and compared with patterns over the tile
 * table, and Atlas_Cover then looks for composed names that the atlas lacks.
 */
using System.Linq;
using Xunit;
using Zuno.Core;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// Candy land: ice-cream colours, cream cakes joined only to equal creams and sitting on bread, bread cakes joined
    /// to any bread with cream on top, candles stacked only with equal candles, and every composed name in the atlas.
    /// </summary>
    public class CandyLandTests : GameFixture
    {
        readonly NatureWorld n;

        public CandyLandTests() { n = new NatureWorld(); }
        static int Id(string Path) => NatureWorld.Id("candy_Land." + Path);

        /// <summary>
        /// Reads cells written as path@x,y and split by spaces, with each path taken below
        /// candy_Land. The invariant culture keeps the numbers independent of the machine's
        /// settings.
        /// </summary>
        void Build(string Cells)
        {
            foreach (var w in Cells.Split(' ', System.StringSplitOptions.RemoveEmptyEntries))
            {
                var p = w.Split('@');
                var xy = p[1].Split(',');
                n.Put(int.Parse(xy[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(xy[1], System.Globalization.CultureInfo.InvariantCulture), Id(p[0]));
            }
        }

        [Fact]
        public void An_ice_cream_shows_three_sprites_in_its_colours()
        {
            int id = Id("ice_Cream.red");
            n.Put(3, 3, id);
            var s = n.Draw(3, 3, id);
            Assert.Equal(new[] { "Tile_Ice_Cream_Back", "Tile_Ice_Cream_Middle", "Tile_Ice_Cream_Front" }, s.Take(3).Select(x => x.name));
            Assert.Equal(new[] { _Palette._red._3_5, _Palette._red._2_5, _Palette._red._1_75 }, s.Take(3).Select(x => x.color));
        }

        /// <summary>
        /// The suffix lists the open sides. An end piece exists only as _Left: with cream at x 4
        /// the open side is the right, so the _Left picture is mirrored. _Bread is added to a
        /// single or end piece on bread, but cream on both sides gives plain _Space_Bottom. Cream
        /// above and below gives _Middle even when one side is open.
        /// </summary>
        [Theory]
        // Cells; the drawn cell; its name; mirrored.
        [InlineData("cake.cream.white@5,4", 5, 4, "Tile_Cake_Cream_Single", false)]
        [InlineData("cake.cream.white@5,4 cake.bread.red@5,3", 5, 4, "Tile_Cake_Cream_Single_Bread", false)]
        [InlineData("cake.cream.white@5,4 cake.cream.pink_B@6,4", 5, 4, "Tile_Cake_Cream_Single", false)]
        [InlineData("cake.cream.white@5,4 cake.cream.white@4,4 cake.bread.red@5,3", 5, 4, "Tile_Cake_Cream_Space_Top_Bottom_Left_Bread", true)]
        [InlineData("cake.cream.white@5,4 cake.cream.white@4,4 cake.cream.white@6,4 cake.bread.red@5,3", 5, 4, "Tile_Cake_Cream_Space_Bottom", false)]
        [InlineData("cake.cream.white@5,4 cake.cream.white@5,3 cake.cream.white@6,4", 5, 4, "Tile_Cake_Cream_Space_Top_Left", false)]
        [InlineData("cake.cream.white@5,4 cake.cream.white@5,5", 5, 4, "Tile_Cake_Cream_Space_Bottom_Left_Right", false)]
        [InlineData("cake.cream.white@5,4 cake.cream.white@5,5 cake.cream.white@5,3 cake.cream.white@4,4", 5, 4, "Tile_Cake_Cream_Middle", false)]
        [InlineData("cake.cream.green_A@0,4 cake.cream.green_A@11,4", 0, 4, "Tile_Cake_Cream_Space_Top_Bottom_Left", true)]
        // On the bottom row there is nothing below to sit on.
        [InlineData("cake.cream.white@5,0", 5, 0, "Tile_Cake_Cream_Single", false)]
        public void A_cream_cake_joins_equal_creams_and_sits_on_bread(string Cells, int X, int Y, string Name, bool Mirrored)
        {
            Build(Cells);
            // The id is read back from the cell because one row uses green cream. Looking it up on
            // white cream's layer relies on the creams sharing one depth.
            var s = n.Draw(X, Y, n.tiles[X, Y, NatureWorld.Layer(Id("cake.cream.white"))].id);
            Assert.Equal(Name, s[0].name);
            // Mirroring is done with a negative x scale, so only the sign matters here.
            Assert.Equal(Mirrored, s[0].scale.x < 0);
        }

        /// <summary>
        /// The back picture depends on all four sides, the front only on left and right. Cream
        /// above adds _Cream, except where bread lies on both sides. For a left end with bread
        /// below, the cell diagonally below decides: bread at (6,3) gives _Cream_1, none gives
        /// _Cream_2.
        /// </summary>
        [Theory]
        [InlineData("cake.bread.red@5,4", "Tile_Cake_Bread_Back_Single", "Tile_Cake_Bread_Front_Single")]
        [InlineData("cake.bread.red@5,4 cake.cream.white@5,5", "Tile_Cake_Bread_Back_Single_Cream", "Tile_Cake_Bread_Front_Single")]
        [InlineData("cake.bread.red@5,4 cake.bread.blue_A@4,4", "Tile_Cake_Bread_Back_Space_Top_Bottom_Right", "Tile_Cake_Bread_Front_Right")]
        [InlineData("cake.bread.red@5,4 cake.bread.blue_A@4,4 cake.cream.white@5,5", "Tile_Cake_Bread_Back_Space_Top_Bottom_Right_Cream", "Tile_Cake_Bread_Front_Right")]
        [InlineData("cake.bread.red@5,4 cake.bread.red@4,4 cake.bread.red@6,4 cake.cream.white@5,5", "Tile_Cake_Bread_Back_Space_Top_Bottom", "Tile_Cake_Bread_Front_Middle")]
        [InlineData("cake.bread.red@5,4 cake.bread.red@6,4 cake.bread.red@5,3 cake.cream.white@5,5", "Tile_Cake_Bread_Back_Space_Top_Left_Cream_2", "Tile_Cake_Bread_Front_Left")]
        [InlineData("cake.bread.red@5,4 cake.bread.red@6,4 cake.bread.red@5,3 cake.bread.red@6,3 cake.cream.white@5,5", "Tile_Cake_Bread_Back_Space_Top_Left_Cream_1", "Tile_Cake_Bread_Front_Left")]
        public void A_bread_cake_joins_any_bread_and_takes_cream_on_an_open_top(string Cells, string Back, string Front)
        {
            Build(Cells);
            var s = n.Draw(5, 4, Id("cake.bread.red"));
            Assert.Equal(new[] { Back, Front }, s.Take(2).Select(x => x.name));
            Assert.Equal(new[] { _Palette._red._1_5, _Palette._red._1 }, s.Take(2).Select(x => x.color));
            // Bread has separate left and right pictures, so unlike cream it is not mirrored.
            Assert.False(s[0].scale.x < 0);
        }

        [Fact]
        public void The_bread_cake_icon_stands_alone()
        {
            // An icon has no neighbours, so both layers take the _Single form.
            var s = n.Icon(Id("cake.bread.green_A"), out bool drawn, out _);
            Assert.True(drawn);
            Assert.Equal(new[] { "Tile_Cake_Bread_Back_Single", "Tile_Cake_Bread_Front_Single" }, s.Take(2).Select(x => x.name));
        }

        [Fact]
        public void Candles_stack_only_with_the_same_candle()
        {
            // Three small candles stand at y 3 to 5 with a large one of the same colour on top.
            // The small one at 5 must still be a top, and the large one at 6 a single, since size
            // breaks the stack.
            Build("candle.birthday.small.blue_A@5,3 candle.birthday.small.blue_A@5,4 candle.birthday.small.blue_A@5,5 candle.birthday.large.blue_A@5,6");
            // Draws the cell at (5, Y) and returns the name of its back layer. The path has to
            // match the candle placed there, which is why the large one passes its own.
            string Back(int Y, string Path = "candle.birthday.small.blue_A") => n.Draw(5, Y, Id(Path))[0].name;
            Assert.Equal("Tile_Candle_Birthday_Small_Back_Top", Back(5));
            Assert.Equal("Tile_Candle_Birthday_Small_Back_Middle", Back(4));
            Assert.Equal("Tile_Candle_Birthday_Small_Back_Bottom", Back(3));
            Assert.Equal("Tile_Candle_Birthday_Large_Back_Single", Back(6, "candle.birthday.large.blue_A"));
            var s = n.Draw(5, 5, Id("candle.birthday.small.blue_A"));
            // The front and graphic layers follow the same position as the back, here _Top; the
            // graphic alone stays white.
            Assert.Equal(new[] { "Tile_Candle_Birthday_Small_Front_Top", "Tile_Candle_Birthday_Small_Graphic_Top" }, s.Skip(1).Take(2).Select(x => x.name));
            Assert.Equal(new[] { _Palette._blue.a._1_75, _Palette._blue.a._1, _Palette.white }, s.Take(3).Select(x => x.color));
        }

        [Theory]
        [InlineData("ice_Cream_Cone")]
        [InlineData("chocolate")]
        public void The_cone_and_chocolate_show_their_table_picture(string Path)
        {
            int id = Id(Path);
            n.Put(3, 3, id);
            Assert.Equal(_Tile.tiles[id].sprite_Name, n.Draw(3, 3, id)[0].name);
        }

        /// <summary>
        /// Each row pairs the end of a Term_ method's name with the paths it should accept. "*"
        /// stands for one level and "**" for any depth below, so Candle takes in both sizes while
        /// Candle_Large takes only one.
        /// </summary>
        public static TheoryData<string, string> Ranges() => new TheoryData<string, string>
        {
            { "Ice_Cream", "candy_Land.ice_Cream.*" },
            { "Cake_Cream", "candy_Land.cake.cream.*" },
            { "Cake_Bread", "candy_Land.cake.bread.*" },
            { "Candle", "candy_Land.candle.**" },
            { "Candle_Large", "candy_Land.candle.birthday.large.*" },
        };

        [Theory]
        [MemberData(nameof(Ranges))]
        public void Each_id_test_accepts_exactly_its_listed_ids(string Test, string Patterns)
        {
            var t = n.ts._candy_Land;
            // The parameter list picks the overload that takes a single id. The name is put
            // together at run time, so renaming a Term_ method breaks this test only when it runs,
            // not when it compiles.
            var m = typeof(Tile_Sprite__Candy_Land).GetMethod("Term_" + Test, new[] { typeof(int) });
            // Tries all the leaves of the table, not just candy land, so a range that reaches into
            // a neighbouring group is caught.
            var got = NatureWorld.Leaves().Select(l => l.id).Where(i => (bool)m.Invoke(t, new object[] { i }));
            // Both sides are sorted because only membership counts. A row may list several
            // patterns separated by "|".
            Assert.Equal(NatureWorld.Ids(Patterns.Split('|')).OrderBy(x => x), got.OrderBy(x => x));
        }

        [Fact]
        public void Every_name_candy_land_composes_is_in_its_atlas()
        {
            // Three hundred seeded trials with ids up to five apart bring creams, breads and
            // candles together in mixes the rows above do not list.
            var missing = Atlas_Cover.Missing(_Tile.slot_Type.candy_Land, Seed: 9, Trials: 300, Spread: 5);
            Assert.True(missing.Count == 0, "not in the atlas: " + string.Join(", ", missing));
        }
    }
}
