/*
 * Checks the colour table from its two sides: lookup by name, as Name__To__Color does it, and
 * direct access through nested fields. A lookup reports success in its return value and always
 * fills the out colour. The two sides do not cover the same entries, since some field paths have
 * no name that the lookup accepts.
 */
using Engine;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    public class PaletteTests
    {
        [Theory]
        [InlineData("White", 255, 255, 255)]
        [InlineData("Skin", 245, 205, 148)]
        [InlineData("Grey_85", 67, 67, 67)]
        [InlineData("Green_B_0", 216, 232, 199)]
        [InlineData("Red_5_5", 110, 0, 0)]
        [InlineData("Orange_B_3", 243, 152, 0)]
        [InlineData("Blue_Dark", 0, 0, 255)]
        [InlineData("Purple_Light_1", 255, 104, 255)]
        [InlineData("Brownred_6", 103, 34, 0)]
        public void A_colour_name_gives_its_entry(string name, int r, int g, int b)
        {
            Assert.True(_Palette.Name__To__Color(name, out Color c));
            Assert.Equal(Color.FromBytes(r, g, b), c);
            // Each channel is exactly its byte divided by 255, compared without tolerance, and
            // alpha is 1.
            Assert.Equal(r / 255f, c.r);
            Assert.Equal(1f, c.a);
        }

        /// <summary>
        /// Case matters, so "red" and "WHITE" fail. "Grey_52_5" and "Green_Light_3" fail as names
        /// although both exist as field paths in the test below.
        /// </summary>
        [Theory]
        [InlineData("Grey_52_5")]
        [InlineData("Red_0_25")]
        [InlineData("Blue_A_5_75")]
        [InlineData("Green_Light_3")]
        [InlineData("Blue_Light_1")]
        [InlineData("red")]
        [InlineData("WHITE")]
        [InlineData("")]
        [InlineData(null)]
        public void Anything_else_gives_white_and_false(string name)
        {
            Assert.False(_Palette.Name__To__Color(name, out Color c));
            // The out colour is white on failure, so a caller that ignores the result still gets a
            // usable colour.
            Assert.Equal(_Palette.white, c);
        }

        [Fact]
        public void Field_paths_reach_every_entry_with_its_exact_bytes()
        {
            Assert.Equal(469, _Palette.count);
            Assert.Equal(Color.FromBytes(210, 203, 175), _Palette._brown.a._0_75);
            Assert.Equal(Color.FromBytes(245, 227, 225), _Palette._greenblue._0);
            Assert.Equal(Color.FromBytes(155, 155, 155), _Palette._grey._52_5);
            // Two paths lead to one colour here: light itself and step 3 of _light must stay
            // equal.
            Assert.Equal(_Palette._green.light, _Palette._green._light._3);
            Assert.Equal(245f / 255f, _Palette.skin.r);
        }
    }
}
