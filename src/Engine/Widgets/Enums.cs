namespace Engine
{
    /// <summary>Which point of a widget sits on its transform's position.</summary>
    public enum Pivot { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

    public enum Flip { Nothing, Horizontally, Vertically, Both }

    public enum SpriteDrawType { Simple, Sliced, Tiled, Filled }

    public enum FillDirection { Horizontal, Vertical, Radial90, Radial180, Radial360 }

    public enum FontKind { Bitmap, Dynamic }

    public enum LabelEffect { None, Shadow, Outline }

    public enum TextAlignment { Automatic, Left, Center, Right, Justified }

    public enum LabelOverflow { ShrinkContent, ClampContent, ResizeFreely, ResizeHeight }

    public static class PivotMath
    {
        /// <summary>Offset of the pivot inside the widget, as fractions (0,0) bottom-left to (1,1) top-right.</summary>
        public static Vector2 Fraction(Pivot p)
        {
            switch (p)
            {
                case Pivot.TopLeft: return new Vector2(0, 1);
                case Pivot.Top: return new Vector2(0.5f, 1);
                case Pivot.TopRight: return new Vector2(1, 1);
                case Pivot.Left: return new Vector2(0, 0.5f);
                case Pivot.Right: return new Vector2(1, 0.5f);
                case Pivot.BottomLeft: return new Vector2(0, 0);
                case Pivot.Bottom: return new Vector2(0.5f, 0);
                case Pivot.BottomRight: return new Vector2(1, 0);
                default: return new Vector2(0.5f, 0.5f);
            }
        }

        /// <summary>Top edge of a label's first line, for a block of text of the given height in the label's box.</summary>
        public static float BlockTop(Rect box, Pivot pivot, float blockHeight)
        {
            var f = Fraction(pivot);
            return box.yMax - (box.height - blockHeight) * (1f - f.y);
        }
    }
}
