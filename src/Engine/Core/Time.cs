namespace Engine
{
    /// <summary>Frame time, as the host advanced it for the current frame.</summary>
    public static class Time
    {
        static Time() => ProcessState.Register(typeof(Time), Reset);
        /// <summary>Seconds the current frame stands for.</summary>
        public static float deltaTime { get; internal set; } = 1f / 60f;
        /// <summary>Seconds since the host started, summed from frame times.</summary>
        public static float time { get; internal set; }
        /// <summary>Frames stepped since the host started (the first frame is 1).</summary>
        public static int frameCount { get; internal set; }
        /// <summary>Seconds between fixed-step calls.</summary>
        public static float fixedDeltaTime { get; set; } = 0.02f;
        /// <summary>Real seconds since start, as read from the host clock.</summary>
        public static float realtimeSinceStartup { get; internal set; }
        /// <summary>Scale applied to frame time (0 pauses gameplay time but not the frame loop).</summary>
        public static float timeScale { get; set; } = 1f;

        /// <summary>Frames per second the host aims for; the desktop host paces to it, the headless one only reports it.</summary>
        public static int targetFrameRate
        {
            get => target;
            set => target = value <= 0 ? 60 : value;
        }
        static int target = 60;

        /// <summary>The screen sleep time-out the game asks for; a desktop has no such thing, so it is only kept.</summary>
        public static int sleepTimeout { get; set; }

        internal static void Reset()
        {
            deltaTime = 1f / 60f;
            time = 0;
            frameCount = 0;
            realtimeSinceStartup = 0;
            timeScale = 1f;
            target = 60;
        }
    }
}
