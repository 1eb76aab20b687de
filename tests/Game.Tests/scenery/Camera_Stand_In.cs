using Engine;

namespace Zuno.Tests.Scenery
{
    /// <summary>
    /// Engine cameras of a test's own: each says whether it faces the user; the one started gives a frame of one
    /// colour each time the test hands it one, or fails to open when told to.
    /// </summary>
    public sealed class Camera_Stand_In : IWebCamDevice
    {
        readonly WebCamInfo[] devices;
        /// <summary>The camera running now, -1 for none.</summary>
        public int playing = -1;
        public int starts;
        public bool fail_Open;
        public int width = 8, height = 6;
        WebCamState state = WebCamState.Stopped;
        Color colour;
        bool fresh;

        public Camera_Stand_In(params bool[] Front)
        {
            devices = new WebCamInfo[Front.Length];
            for (int i = 0; i < Front.Length; i++) devices[i] = new WebCamInfo("cam" + i, Front[i]);
        }

        /// <summary>The next frame the camera takes, all of colour C.</summary>
        public void Give(Color C)
        {
            colour = C;
            fresh = true;
        }

        public WebCamInfo[] Devices => devices;

        public void Start(int index, int width_, int height_)
        {
            starts++;
            playing = fail_Open ? -1 : index;
            state = fail_Open ? WebCamState.Failed : WebCamState.Playing;
        }

        public WebCamState State => state;

        public bool LatestFrame(Texture into)
        {
            if (!fresh || state != WebCamState.Playing) return false;
            fresh = false;
            if (into.Width != width || into.Height != height) into.SetPixels(new byte[width * height * 4], width, height);
            byte r = colour.R8, g = colour.G8, b = colour.B8, a = colour.A8;
            var px = into.Pixels;
            for (int i = 0; i < px.Length; i += 4) { px[i] = r; px[i + 1] = g; px[i + 2] = b; px[i + 3] = a; }
            into.Apply();
            return true;
        }

        public void Stop()
        {
            playing = -1;
            state = WebCamState.Stopped;
        }
    }
}
