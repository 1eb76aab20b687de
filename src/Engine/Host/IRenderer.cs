using System.Collections.Generic;

namespace Engine
{
    /// <summary>What a backend does to show a frame.</summary>
    public interface IRenderer
    {
        /// <summary>Draws every camera's list, in camera order.</summary>
        void Render(List<Camera> cameras);

        /// <summary>Renders what one camera shows into a picture of the given size.</summary>
        Texture Capture(Camera camera, int width, int height);

        /// <summary>
        /// Readies a picture for drawing before the frame that first shows it (a window hands it to the graphics side
        /// now). False when that was done in this call, so a caller can ready one a frame; true when it was ready.
        /// </summary>
        bool Ready(Texture texture) => true;
    }

    /// <summary>Draws nothing; remembers how many widgets each frame would have drawn. Captures are blank pictures.</summary>
    public sealed class NullRenderer : IRenderer
    {
        public int LastWidgetCount { get; private set; }
        public readonly List<Widget> LastDrawn = new List<Widget>();

        public void Render(List<Camera> cameras)
        {
            LastDrawn.Clear();
            foreach (var c in cameras) LastDrawn.AddRange(c.CollectDrawList());
            LastWidgetCount = LastDrawn.Count;
        }

        /// <summary>
        /// The widgets of a scene that is gone leave the list: held there until the next drawn frame, they would keep
        /// the whole scene alive while its successor is set up behind frames that are not drawn, as a window keeps none.
        /// </summary>
        internal void ForgetDestroyed() => LastDrawn.RemoveAll(destroyed);

        static readonly System.Predicate<Widget> destroyed = W => !W.IsAlive;

        public Texture Capture(Camera camera, int width, int height)
        {
            var t = new Texture("capture", width, height);
            t.Fill(camera != null ? camera.backgroundColor : Color.black);
            return t;
        }
    }
}
