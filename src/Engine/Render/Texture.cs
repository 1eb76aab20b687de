using System;
using System.IO;

namespace Engine
{
    /// <summary>
    /// A picture in memory: RGBA bytes, top row first. The window backend uploads it when its version changes;
    /// the headless backend never needs the pixels but keeps them for tests and PNG encoding. A picture read from a
    /// shipped file (<see cref="Source"/>) may let its pixels go once the window holds them, and reads the file again
    /// when they are asked for.
    /// </summary>
    public sealed class Texture
    {
        public readonly string Name;
        public int Width { get; private set; }
        public int Height { get; private set; }
        byte[] pixels;
        public int Version { get; private set; }

        /// <summary>The asset file the pixels came from, unchanged since; null for a picture made or changed in code.</summary>
        internal string Source { get; set; }

        public Texture(string name, int width, int height, byte[] rgba = null)
        {
            Name = name ?? "";
            Width = Math.Max(1, width);
            Height = Math.Max(1, height);
            pixels = rgba ?? new byte[Width * Height * 4];
            if (pixels.Length != Width * Height * 4) throw new ArgumentException("Pixel buffer size does not match the texture size.");
        }

        public byte[] Pixels
        {
            get
            {
                if (pixels == null) Reload();
                return pixels;
            }
        }

        /// <summary>Whether the pixels are in memory now (false once let go, until they are asked for).</summary>
        internal bool HasPixels => pixels != null;

        /// <summary>Lets the pixels go when they can be read again from their file; true when they went.</summary>
        internal bool ReleasePixels()
        {
            if (Source == null || pixels == null) return false;
            pixels = null;
            return true;
        }

        void Reload()
        {
            byte[] file = Assets.ReadBytes(Source, quiet: true);
            int w = 0, h = 0;
            var rgba = file != null ? Rgba(file, out w, out h, out _) : null;
            if (rgba == null || w != Width || h != Height)
            {
                Log.Once(LogLevel.Warning, "texture-reload:" + Source, "Picture '" + Source + "' could not be read again; it shows blank.");
                rgba = new byte[Width * Height * 4];
                Source = null;
            }
            pixels = rgba;
        }

        public Color GetPixel(int x, int y)
        {
            int i = ((Height - 1 - y) * Width + x) * 4;
            return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
        }

        /// <summary>Sets a pixel with (0, 0) at the bottom-left, as the engine's y-up space has it.</summary>
        public void SetPixel(int x, int y, Color c)
        {
            if (x < 0 || y < 0 || x >= Width || y >= Height) return;
            var px = Pixels;
            Source = null;
            int i = ((Height - 1 - y) * Width + x) * 4;
            px[i] = c.R8; px[i + 1] = c.G8; px[i + 2] = c.B8; px[i + 3] = c.A8;
        }

        public void Fill(Color c)
        {
            byte r = c.R8, g = c.G8, b = c.B8, a = c.A8;
            var px = Pixels;
            for (int i = 0; i < px.Length; i += 4) { px[i] = r; px[i + 1] = g; px[i + 2] = b; px[i + 3] = a; }
            Apply();
        }

        public void SetPixels(byte[] rgba, int width, int height)
        {
            if (rgba == null || rgba.Length != width * height * 4) throw new ArgumentException("Pixel buffer size does not match.");
            Width = width; Height = height; pixels = rgba;
            Apply();
        }

        /// <summary>Marks the pixels changed, so the window uploads them again; they are no longer their file's.</summary>
        public void Apply()
        {
            Version++;
            Source = null;
        }

        public byte[] EncodeToPNG()
        {
            using var ms = new MemoryStream();
            new StbImageWriteSharp.ImageWriter().WritePng(Pixels, Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, ms);
            return ms.ToArray();
        }

        /// <summary>The size a PNG or JPEG picture says it has, read from its header without decoding it; false when it is no picture.</summary>
        public static bool Measure(byte[] bytes, out int width, out int height)
        {
            width = height = 0;
            if (bytes == null || bytes.Length == 0) return false;
            try
            {
                using var ms = new MemoryStream(bytes, false);
                var info = StbImageSharp.ImageInfo.FromStream(ms);
                if (info == null) return false;
                width = info.Value.Width;
                height = info.Value.Height;
                return width > 0 && height > 0;
            }
            catch (Exception) { return false; }
        }

        /// <summary>Decodes PNG or JPEG bytes; null and one log line when they are not a picture.</summary>
        public static Texture Decode(string name, byte[] bytes)
        {
            if (bytes == null || bytes.Length == 0) { Log.Warning("Picture '" + name + "' is empty."); return null; }
            var rgba = Rgba(bytes, out int w, out int h, out string problem);
            if (rgba != null) return new Texture(name, w, h, rgba);
            Log.Warning("Picture '" + name + "' could not be decoded: " + problem);
            return null;
        }

        // The quick PNG reader for the files it takes, the general one for every other.
        static byte[] Rgba(byte[] Bytes, out int Width, out int Height, out string Problem)
        {
            Problem = null;
            var rgba = PngDecoder.Decode(Bytes, out Width, out Height);
            if (rgba != null) return rgba;
            try
            {
                var img = StbImageSharp.ImageResult.FromMemory(Bytes, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
                Width = img.Width;
                Height = img.Height;
                return img.Data;
            }
            catch (Exception e)
            {
                Problem = e.Message;
                return null;
            }
        }
    }
}
