using Engine.Desktop;
using Xunit;

namespace Zuno.Tests.Window
{
    /// <summary>What covers leave open in a 100 x 60 window: the bounds of every pixel none of them hides.</summary>
    public sealed class ScreenCoverTests
    {
        // Covers as "x0 y0 x1 y1" groups separated by ';', and the open bounds expected ("-" for none).
        [Theory]
        [InlineData("", "0 0 100 60")]
        [InlineData("0 0 100 60", "-")]
        [InlineData("-20 -20 130 90", "-")]
        // Halves meeting in the middle, and leaving a strip.
        [InlineData("0 0 100 30;0 30 100 60", "-")]
        [InlineData("0 0 100 25;0 35 100 60", "0 25 100 35")]
        // The top half in two boards that overlap, the bottom whole: only the strip.
        [InlineData("0 0 51 25;49 0 100 25;0 35 100 60", "0 25 100 35")]
        // Two boards that leave a gap between them at the top: the gap is open too.
        [InlineData("0 0 40 25;60 0 100 25;0 35 100 60", "0 0 100 35")]
        // One quarter only: what is left is L-shaped and its bounds the whole window.
        [InlineData("0 0 50 30", "0 0 100 60")]
        // A frame around a hole.
        [InlineData("0 0 100 10;0 50 100 60;0 10 10 50;90 10 100 50", "10 10 90 50")]
        public void Leave_open_the_bounds_of_what_none_of_them_hides(string Covers, string Open)
        {
            var c = new ScreenCover();
            c.Clear(100, 60);
            foreach (var part in Covers.Split(';', System.StringSplitOptions.RemoveEmptyEntries))
            {
                var v = System.Array.ConvertAll(part.Split(' '), s => int.Parse(s, System.Globalization.CultureInfo.InvariantCulture));
                c.Add(v[0], v[1], v[2], v[3]);
            }
            Assert.Equal(Open, c.Hidden ? "-" : c.OpenX0 + " " + c.OpenY0 + " " + c.OpenX1 + " " + c.OpenY1);
        }

        [Fact]
        public void A_cover_that_changes_nothing_says_so_and_past_the_last_one_counted_more_are_left_out()
        {
            var c = new ScreenCover();
            c.Clear(100, 60);
            Assert.False(c.Add(0, 0, 50, 30));
            Assert.True(c.Add(50, 0, 100, 30));
            // Inside what is already hidden.
            Assert.False(c.Add(10, 5, 20, 15));
            for (int i = 2; i < ScreenCover.MaxCovers; i++) c.Add(0, 30 + i, 1, 31 + i);
            Assert.False(c.Add(0, 30, 100, 60));
            Assert.False(c.Hidden);
            c.Clear(100, 60);
            Assert.Equal((0, 0, 100, 60), (c.OpenX0, c.OpenY0, c.OpenX1, c.OpenY1));
        }
    }
}
