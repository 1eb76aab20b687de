namespace Engine
{
    /// <summary>The window (or headless frame) in physical pixels.</summary>
    public static class Screen
    {
        public static int width { get; internal set; } = 1284;
        public static int height { get; internal set; } = 720;
        public static float dpi { get; internal set; } = 96f;
        public static bool fullScreen { get; set; }

        /// <summary>A window size asked for by the program (0 when none is pending); the window applies it on its next frame.</summary>
        public static int requestedWidth { get; private set; }
        public static int requestedHeight { get; private set; }

        /// <summary>Asks the window for a new client size, as if the player had dragged its border there.</summary>
        public static void RequestSize(int w, int h)
        {
            requestedWidth = w;
            requestedHeight = h;
        }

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
