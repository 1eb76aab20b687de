namespace Engine.Desktop
{
    /// <summary>Where a label's lines go inside its box: across by alignment, and the block as a whole by the pivot.</summary>
    public static class TextPlacement
    {
        /// <summary>Top edge of the first line, for a block of text of the given height.</summary>
        public static float BlockTop(Rect box, Pivot pivot, float blockHeight) => PivotMath.BlockTop(box, pivot, blockHeight);

        /// <summary>Left edge of a line of the given width.</summary>
        public static float LineLeft(Rect box, TextAlignment alignment, float lineWidth)
        {
            switch (alignment)
            {
                case TextAlignment.Right: return box.xMax - lineWidth;
                case TextAlignment.Center: return box.xMin + (box.width - lineWidth) / 2f;
                default: return box.xMin;
            }
        }
    }
}
