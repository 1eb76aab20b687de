using System.Collections.Generic;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop
{
    /// <summary>
    /// GPU copies of engine pictures, uploaded again when a picture's version changes and let go when a picture
    /// has not been drawn for a while (photos come and go).
    /// </summary>
    sealed class TextureCache
    {
        const int ForgetAfterFrames = 600;

        sealed class Entry { public Texture2D Gpu; public int Version = int.MinValue; public int LastUsed; }

        readonly GraphicsDevice device;
        readonly Dictionary<Texture, Entry> entries = new Dictionary<Texture, Entry>();
        readonly List<Texture> stale = new List<Texture>();
        byte[] scratch = new byte[0];
        int frame;

        public TextureCache(GraphicsDevice device) { this.device = device; }

        public Texture2D Get(Texture t)
        {
            if (t == null) return null;
            if (!entries.TryGetValue(t, out var e)) { e = new Entry(); entries[t] = e; }
            e.LastUsed = frame;
            if (e.Version != t.Version || e.Gpu == null || e.Gpu.Width != t.Width || e.Gpu.Height != t.Height) Upload(t, e);
            return e.Gpu;
        }

        void Upload(Texture t, Entry e)
        {
            if (e.Gpu == null || e.Gpu.Width != t.Width || e.Gpu.Height != t.Height)
            {
                e.Gpu?.Dispose();
                e.Gpu = new Texture2D(device, t.Width, t.Height, false, SurfaceFormat.Color);
            }
            var src = t.Pixels;
            int n = t.Width * t.Height * 4;
            if (scratch.Length < n) scratch = new byte[n];
            // Blending works on premultiplied colour, so soft edges never pick up a dark fringe.
            for (int i = 0; i < n; i += 4)
            {
                int a = src[i + 3];
                scratch[i] = (byte)((src[i] * a + 127) / 255);
                scratch[i + 1] = (byte)((src[i + 1] * a + 127) / 255);
                scratch[i + 2] = (byte)((src[i + 2] * a + 127) / 255);
                scratch[i + 3] = (byte)a;
            }
            e.Gpu.SetData(scratch, 0, n);
            e.Version = t.Version;
        }

        /// <summary>The bytes of the pictures held on the graphics side.</summary>
        public long Bytes
        {
            get
            {
                long n = 0;
                foreach (var e in entries.Values) if (e.Gpu != null) n += (long)e.Gpu.Width * e.Gpu.Height * 4;
                return n;
            }
        }

        public void EndFrame()
        {
            frame++;
            if (frame % 300 != 0) return;
            stale.Clear();
            foreach (var kv in entries) if (frame - kv.Value.LastUsed > ForgetAfterFrames) stale.Add(kv.Key);
            foreach (var t in stale) { entries[t].Gpu?.Dispose(); entries.Remove(t); }
        }
    }
}
