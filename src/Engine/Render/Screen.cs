namespace Engine
{
    /// <summary>The window (or headless frame) in physical pixels.</summary>
    public static class Screen
    {
        public static int width { get; internal set; } = 1284;
        public static int height { get; internal set; } = 720;
        public static float dpi { get; internal set; } = 96f;
        public static bool fullScreen { get; set; }

        /// <summary>Raised when the window changes size.</summary>
        public static event System.Action Resized;

        /// <summary>Set by the host when the window is made or resized.</summary>
        public static void SetSize(int w, int h)
        {
            if (w < 1) w = 1;
            if (h < 1) h = 1;
            if (w == width && h == height) return;
            width = w;
            height = h;
            DrawOrder.Changed();
            Resized?.Invoke();
        }

        /// <summary>The largest whole-number scale at which a design size fits the screen (at least 1).</summary>
        public static int IntegerScale(int designWidth, int designHeight)
        {
            int k = System.Math.Min(width / System.Math.Max(1, designWidth), height / System.Math.Max(1, designHeight));
            return k < 1 ? 1 : k;
        }
    }
}
