using System;
using System.IO;

namespace Engine
{
    /// <summary>
    /// A picture in memory: RGBA bytes, top row first. The window backend uploads it when its version changes;
    /// the headless backend never needs the pixels but keeps them for tests and PNG encoding.
    /// </summary>
    public sealed class Texture
    {
        public readonly string Name;
        public int Width { get; private set; }
        public int Height { get; private set; }
        public byte[] Pixels { get; private set; }
        public int Version { get; private set; }

        public Texture(string name, int width, int height, byte[] rgba = null)
        {
            Name = name ?? "";
            Width = Math.Max(1, width);
            Height = Math.Max(1, height);
            Pixels = rgba ?? new byte[Width * Height * 4];
            if (Pixels.Length != Width * Height * 4) throw new ArgumentException("Pixel buffer size does not match the texture size.");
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
            int i = ((Height - 1 - y) * Width + x) * 4;
            Pixels[i] = c.R8; Pixels[i + 1] = c.G8; Pixels[i + 2] = c.B8; Pixels[i + 3] = c.A8;
        }

        public void Fill(Color c)
        {
            byte r = c.R8, g = c.G8, b = c.B8, a = c.A8;
            for (int i = 0; i < Pixels.Length; i += 4) { Pixels[i] = r; Pixels[i + 1] = g; Pixels[i + 2] = b; Pixels[i + 3] = a; }
            Apply();
        }

        public void SetPixels(byte[] rgba, int width, int height)
        {
            if (rgba == null || rgba.Length != width * height * 4) throw new ArgumentException("Pixel buffer size does not match.");
            Width = width; Height = height; Pixels = rgba;
            Apply();
        }

        /// <summary>Marks the pixels changed, so the window uploads them again.</summary>
        public void Apply() => Version++;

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
            var rgba = PngDecoder.Decode(bytes, out int w, out int h);
            if (rgba != null) return new Texture(name, w, h, rgba);
            try
            {
                var img = StbImageSharp.ImageResult.FromMemory(bytes, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
                return new Texture(name, img.Width, img.Height, img.Data);
            }
            catch (Exception e)
            {
                Log.Warning("Picture '" + name + "' could not be decoded: " + e.Message);
                return null;
            }
        }
    }
}
