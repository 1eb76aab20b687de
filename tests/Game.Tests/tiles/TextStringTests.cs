/*
 * Places a text tile, gives its cell a string, draws it and inspects the label that results. The
 * tile id alone decides size, outline and colours, while the words come from the cell. The Draw
 * helper keeps the needed order, with the string set before the draw that copies it to the label.
 * The last test checks the size lookup against the leaf paths themselves.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Text tiles: size, place, outline and colour of the label, and the cell's text shown as typed.</summary>
    public class TextStringTests : GameFixture
    {
        readonly NatureWorld n;

        public TextStringTests() { n = new NatureWorld(); }
        static int Id(string Path) => NatureWorld.Id("text.string_." + Path);

        /// <summary>
        /// Returns the label of display cell (4, 4), the same indices as the world cell, so callers
        /// can also reach its object through clss[4, 4].
        /// </summary>
        Label Draw(int Id_, string Text)
        {
            n.Put(4, 4, Id_);
            int d = _Tile.tiles[Id_].depth;
            var cell = n.tiles[4, 4, d];
            cell._string = Text;
            n.ts._Set(n.tiles, d, 4, 4, 4, 4, false);
            return n.tile.clss[4, 4].string_Label;
        }

        /// <summary>
        /// The outline distance shrinks by 0.75 with each size, as 7 less 0.75 times the size: size
        /// 1 gives 6.25 and size 4 gives 4. A distance of 0 in the data marks a text without an
        /// outline, whose label must keep (1, 1).
        /// </summary>
        [Theory]
        [InlineData("standard.black.size_1", 1, 0.1f, LabelEffect.None, 0f)]
        [InlineData("standard.red.size_2", 2, 0.21f, LabelEffect.None, 0f)]
        [InlineData("outline.white.black.size_3", 3, 0.34f, LabelEffect.Outline, 4.75f)]
        [InlineData("outline.black.white.size_4", 4, 0.47f, LabelEffect.Outline, 4f)]
        [InlineData("outline.white.black.size_1", 1, 0.1f, LabelEffect.Outline, 6.25f)]
        [InlineData("outline.black.white.size_2", 2, 0.21f, LabelEffect.Outline, 5.5f)]
        public void A_text_is_lowered_and_scaled_by_its_size_and_outlined_by_its_kind(string Path, int Size, float Scale, LabelEffect Effect, float Distance)
        {
            int id = Id(Path);
            var label = Draw(id, "hi");
            var o = n.tile.clss[4, 4].string_Obj;
            var r = _Tile.tiles[id].sprite;
            // A pixel lower for each size: the letter stays in its own cell.
            Assert.Equal(r.position.y.TPS() - Size, o.transform.localPosition.y, 3);
            Assert.Equal(Scale, o.transform.localScale.x, 3);
            Assert.Equal(Effect, label.effectStyle);
            if (Distance > 0f) Assert.Equal(new Vector2(Distance, Distance), label.effectDistance);
            else Assert.Equal(new Vector2(1, 1), label.effectDistance);
        }

        [Theory]
        [InlineData("outline.black.white.size_1", "white", "black")]
        [InlineData("outline.white.black.size_4", "black", "white")]
        [InlineData("standard.purple.size_3", "_purple.b._2", null)]
        [InlineData("standard.green_A.size_1", "_green.a._3", null)]
        public void A_text_takes_its_main_and_outline_colours(string Path, string Main, string Outline)
        {
            var label = Draw(Id(Path), "hi");
            Assert.Equal(NatureWorld.Palette(Main), label.color);
            // Standard texts have no outline colour to compare, so null skips the check.
            if (Outline != null) Assert.Equal(NatureWorld.Palette(Outline), label.effectColor);
        }

        /// <summary>
        /// The bracketed colour code must stay visible as plain characters, which is why encoding
        /// has to be off. A cell with no string shows an empty label, not a null one.
        /// </summary>
        [Theory]
        [InlineData("[ff0000]hi", "[ff0000]hi")]
        [InlineData(null, "")]
        public void A_text_tile_shows_the_text_as_typed(string Text, string Shown)
        {
            var label = Draw(Id("standard.black.size_2"), Text);
            Assert.Equal(Shown, label.text);
            Assert.False(label.supportEncoding);
        }

        [Fact]
        public void The_size_tests_cover_every_colour_and_nothing_else()
        {
            var t = new Tile_Sprite__Text__String();
            foreach (var (path, id) in NatureWorld.Leaves())
            {
                // The size is the last digit of the path, so size_3 gives 3. Leaves outside
                // text.string_ must give 0.
                int want = path.StartsWith("text.string_.", System.StringComparison.Ordinal) ? path[^1] - '0' : 0;
                Assert.Equal(want, t.Size(id));
            }
        }
    }
}
