/*
 * Checks, without opening a window, the left edge of a text line and the top edge of a text block
 * that TextPlacement works out inside a box.
 */
using Engine;
using Engine.Desktop;
using Xunit;

namespace Zuno.Tests.Window
{
    /// <summary>A 100x40 box at (0, 0) holding a 60-wide line in a 20-high block of text.</summary>
    public sealed class TextPlacementTests
    {
        static readonly Rect Box = new Rect(0, 0, 100, 40);

        /// <summary>
        /// Centred: (100 - 60) / 2 = 20; right: 100 - 60 = 40.
        /// </summary>
        [Theory]
        [InlineData(TextAlignment.Left, 0)]
        [InlineData(TextAlignment.Justified, 0)]
        [InlineData(TextAlignment.Center, 20)]
        [InlineData(TextAlignment.Right, 40)]
        public void Lines_sit_across_the_box_by_alignment(TextAlignment a, float left) =>
            Assert.Equal(left, TextPlacement.LineLeft(Box, a, 60));

        /// <summary>
        /// The result is the block's upper edge with y up: 40 at the top, 20 + 20 / 2 = 30 centred,
        /// 0 + 20 = 20 at the bottom.
        /// </summary>
        [Theory]
        [InlineData(Pivot.TopLeft, 40)]
        [InlineData(Pivot.Top, 40)]
        [InlineData(Pivot.Left, 30)]
        [InlineData(Pivot.Center, 30)]
        [InlineData(Pivot.BottomRight, 20)]
        public void The_block_sits_up_or_down_the_box_by_pivot(Pivot p, float top) =>
            Assert.Equal(top, TextPlacement.BlockTop(Box, p, 20));
    }
}
