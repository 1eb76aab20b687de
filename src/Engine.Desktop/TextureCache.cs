using System;
using System.Collections.Generic;
using System.Runtime.Intrinsics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop
{
    /// <summary>
    /// GPU copies of engine pictures, uploaded again when a picture's version changes and let go when a picture
    /// has not been drawn for a while: an atlas after 600 frames (10 s), a picture made in code (a photo, a world's
    /// snapshot) after 120, since it is uploaded again without reading a file. An atlas read from its file lets its
    /// own pixels go once uploaded: the file is read again only if the atlas is drawn after its copy went.
    /// </summary>
    sealed class TextureCache
    {
        const int ForgetAtlasAfterFrames = 600, ForgetPictureAfterFrames = 120, LookEveryFrames = 60;
        // Pixels are premultiplied and handed over a band of rows at a time through one small buffer.
        const int BandBytes = 64 * 1024;

        sealed class Entry
        {
            public Texture2D Gpu;
            public int Version = int.MinValue;
            public int LastUsed;
            public bool File;
            // A copy being handed over a part at a time: the rows done so far, of that version of the picture.
            public int Rows_Done, Rows_Version = int.MinValue;
        }

        readonly GraphicsDevice device;
        readonly Dictionary<Texture, Entry> entries = new Dictionary<Texture, Entry>();
        readonly List<Texture> stale = new List<Texture>();
        readonly byte[] band = new byte[BandBytes];
        int frame;

        public TextureCache(GraphicsDevice device) { this.device = device; }

        public Texture2D Get(Texture t) => t == null ? null : Current(t, out _).Gpu;

        /// <summary>Uploads a picture unless its copy is current; true when it was. Counts as a use, so it is not let go before it is drawn.</summary>
        public bool Ready(Texture t)
        {
            if (t == null) return true;
            if (!FrameBudget.ByTime)
            {
                Current(t, out bool uploaded);
                return !uploaded;
            }
            var e = Used(t);
            if (!Stale(t, e)) return true;
            // Paced by time, a large picture is handed over a few bands a frame, while the budget lasts (a new
            // size starts again in Bands).
            if (e.Rows_Version != t.Version) e.Rows_Done = 0;
            e.Rows_Version = t.Version;
            Bands(t, e, true);
            return false;
        }

        static bool Stale(Texture t, Entry e) => e.Version != t.Version || e.Gpu == null || e.Gpu.Width != t.Width || e.Gpu.Height != t.Height;

        // The picture's entry, noted as used this frame.
        Entry Used(Texture t)
        {
            if (!entries.TryGetValue(t, out var e)) { e = new Entry(); entries[t] = e; }
            e.LastUsed = frame;
            return e;
        }

        Entry Current(Texture t, out bool Uploaded)
        {
            var e = Used(t);
            Uploaded = Stale(t, e);
            if (Uploaded)
            {
                e.Rows_Done = 0;
                Bands(t, e, false);
            }
            return e;
        }

        // The picture's rows from the last done on, every one of them or (Paced) while the frame's budget lasts,
        // at least one band; once the last is handed over the copy is current.
        void Bands(Texture t, Entry e, bool Paced)
        {
            if (e.Gpu == null || e.Gpu.Width != t.Width || e.Gpu.Height != t.Height)
            {
                e.Gpu?.Dispose();
                e.Gpu = new Texture2D(device, t.Width, t.Height, false, SurfaceFormat.Color);
                e.Rows_Done = 0;
            }
            var src = t.Pixels;
            int w = t.Width, h = t.Height, row = w * 4;
            int rows = Math.Max(1, BandBytes / row);
            byte[] buffer = rows * row <= band.Length ? band : new byte[row];
            int y = e.Rows_Done;
            for (bool first = true; y < h && (first || !Paced || FrameBudget.HasTime); y += rows, first = false)
            {
                int n = Math.Min(rows, h - y), count = n * row, from = y * row;
                // Blending works on premultiplied colour, so soft edges never pick up a dark fringe.
                Premultiply(src.AsSpan(from, count), buffer.AsSpan(0, count));
                e.Gpu.SetData(0, new Rectangle(0, y, w, n), buffer, 0, count);
            }
            e.Rows_Done = Math.Min(y, h);
            if (e.Rows_Done < h) return;
            e.Rows_Done = 0;
            e.Version = t.Version;
            e.File = t.ReleasePixels();
            if (e.File) Memory.Released((long)w * h * 4);
        }

        /// <summary>RGBA colour times its alpha, rounded to nearest: (c * a + 127) / 255 a lane, four pixels a step.</summary>
        internal static void Premultiply(ReadOnlySpan<byte> Src, Span<byte> Dst)
        {
            if (Dst.Length < Src.Length) throw new ArgumentException("the target is shorter than the pixels", nameof(Dst));
            int i = 0;
            if (Vector128.IsHardwareAccelerated)
            {
                // Each pixel's alpha over every lane of the pixel; the alpha lane itself takes 255, so it comes out as it went in.
                var alpha_Lanes = Vector128.Create((byte)3, 3, 3, 3, 7, 7, 7, 7, 11, 11, 11, 11, 15, 15, 15, 15);
                var alpha_Mask = Vector128.Create(0xFF000000u).AsByte();
                var half = Vector128.Create((ushort)127);
                var one = Vector128.Create((ushort)1);
                for (; i + 16 <= Src.Length; i += 16)
                {
                    var c = Vector128.Create(Src.Slice(i, 16));
                    var m = Vector128.Shuffle(c, alpha_Lanes) | alpha_Mask;
                    var (cl, ch) = Vector128.Widen(c);
                    var (ml, mh) = Vector128.Widen(m);
                    // x / 255 for x <= 65152 is (x + 1 + (x >> 8)) >> 8, exactly.
                    var xl = cl * ml + half;
                    var xh = ch * mh + half;
                    xl = Vector128.ShiftRightLogical(xl + one + Vector128.ShiftRightLogical(xl, 8), 8);
                    xh = Vector128.ShiftRightLogical(xh + one + Vector128.ShiftRightLogical(xh, 8), 8);
                    Vector128.Narrow(xl, xh).CopyTo(Dst.Slice(i, 16));
                }
            }
            for (; i + 4 <= Src.Length; i += 4)
            {
                int a = Src[i + 3];
                Dst[i] = (byte)((Src[i] * a + 127) / 255);
                Dst[i + 1] = (byte)((Src[i + 1] * a + 127) / 255);
                Dst[i + 2] = (byte)((Src[i + 2] * a + 127) / 255);
                Dst[i + 3] = (byte)a;
            }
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

        /// <summary>The pictures held on the graphics side.</summary>
        public int Count => entries.Count;

        public void EndFrame()
        {
            frame++;
            if (frame % LookEveryFrames != 0) return;
            stale.Clear();
            foreach (var kv in entries)
                if (frame - kv.Value.LastUsed > (kv.Value.File ? ForgetAtlasAfterFrames : ForgetPictureAfterFrames)) stale.Add(kv.Key);
            foreach (var t in stale)
            {
                var e = entries[t];
                if (e.Gpu != null) Memory.Released((long)e.Gpu.Width * e.Gpu.Height * 4);
                e.Gpu?.Dispose();
                entries.Remove(t);
            }
        }
    }
}
