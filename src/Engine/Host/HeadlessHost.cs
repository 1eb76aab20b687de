namespace Engine
{
    /// <summary>A host with no window: the caller steps whole frames with a fixed frame time and reads the scene.</summary>
    public sealed class HeadlessHost : GameHost
    {
        public float FrameTime = 1f / 60f;
        public NullRenderer NullRenderer => Renderer as NullRenderer;

        public HeadlessHost(int screenWidth = 1284, int screenHeight = 720)
        {
            Screen.SetSize(screenWidth, screenHeight);
        }

        public void Frames(int count)
        {
            for (int i = 0; i < count; i++) Step(FrameTime);
        }

        /// <summary>Steps frames until the condition holds or the limit runs out; returns whether it held.</summary>
        public bool RunUntil(System.Func<bool> condition, int maxFrames)
        {
            for (int i = 0; i < maxFrames; i++)
            {
                if (condition()) return true;
                Step(FrameTime);
            }
            return condition();
        }

        /// <summary>A tap at a screen point: down this frame, up the next.</summary>
        public void Tap(Vector2 screenPoint)
        {
            Input.FeedPointer(0, true, screenPoint);
            Step(FrameTime);
            Input.FeedPointer(0, false, screenPoint);
            Step(FrameTime);
        }
    }
}
