namespace Engine.Desktop
{
    /// <summary>A line of smooth text as coverage: one byte a pixel, 0 paper to 255 ink, top row first.</summary>
    public sealed class TextInk
    {
        public int Width, Height;
        /// <summary>Rows from the top to the baseline.</summary>
        public int Baseline;
        public byte[] Alpha = System.Array.Empty<byte>();

        public byte At(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height ? Alpha[y * Width + x] : (byte)0;
    }
}
