using Xunit;
using Zuno;

namespace Game.Tests.core
{
    public class RtlShaperTests
    {
        [Theory]
        // salaam: initial seen, lam-alef joined to it, then meem alone after the alef; drawn right to left.
        [InlineData("\u0633\u0644\u0627\u0645", "\uFEE1\uFEFC\uFEB3")]
        // beh beh beh: initial, medial, final.
        [InlineData("\u0628\u0628\u0628", "\uFE90\uFE92\uFE91")]
        // Hebrew has no joining; only the order turns.
        [InlineData("\u05E9\u05DC\u05D5\u05DD", "\u05DD\u05D5\u05DC\u05E9")]
        // Numbers and Latin words keep their own order, at the reading end of the line.
        [InlineData("\u05E9\u05DC 2024", "2024 \u05DC\u05E9")]
        [InlineData("\u05D0 AB CD \u05D1", "\u05D1 AB CD \u05D0")]
        // Brackets are mirrored so they still enclose.
        [InlineData("(\u05D0)", "(\u05D0)")]
        // Lines keep their order.
        [InlineData("\u05D0\u05D1\n\u05D2\u05D3", "\u05D1\u05D0\n\u05D3\u05D2")]
        [InlineData("", "")]
        public void Shapes_and_orders_for_display(string logical, string visual)
        {
            Assert.Equal(visual, Rtl_Shaper.Shape(logical, true, false));
        }

        [Fact]
        public void Diacritics_stay_after_their_letter_or_go_and_digits_can_be_hindi()
        {
            string withMark = "\u0628\u064E\u0628";
            Assert.Equal("\uFE90\uFE91\u064E", Rtl_Shaper.Shape(withMark, true, false));
            Assert.Equal("\uFE90\uFE91", Rtl_Shaper.Shape(withMark, false, false));
            Assert.Equal("\u0661\u0662", Rtl_Shaper.Shape("12", true, true));
        }
    }
}
