using System;
using System.Collections.Generic;
using System.IO;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// What the screen shows where no cell is drawn: the morning sky (a flat colour with its shading in bands over
    /// it), or the scenery standing in front of it at four tenths. The colours are worked out from the game's own
    /// sky table and atlases, so a check for "empty here" or "drawn here" is exact about the world and not fooled
    /// by a mountain behind it.
    /// </summary>
    static class Backdrop
    {
        static List<(byte, byte, byte)> colours;
        const int tolerance = 3;

        static byte Byte(float V) => (byte)Math.Round(Math.Clamp(V, 0f, 1f) * 255f);

        /// <summary>Whether the pixel is a band of the sky or the mountain scenery over one: nothing of the world is drawn there.</summary>
        public static bool Shows((byte r, byte g, byte b) Pixel)
        {
            foreach (var (r, g, b) in Colours())
                if (Math.Abs(r - Pixel.r) <= tolerance && Math.Abs(g - Pixel.g) <= tolerance && Math.Abs(b - Pixel.b) <= tolerance) return true;
            return false;
        }

        // Every band of the morning sky, bare or with an opaque colour of the green mountain laid over it.
        static List<(byte, byte, byte)> Colours()
        {
            if (colours != null) return colours;
            var look = Zuno.Scenery.Background__Period._type.morning.standard;
            string atlas = Path.Combine(WindowRun.RepoRoot, "assets", "Atlas");
            var scenery = new HashSet<(byte, byte, byte)>();
            var img = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(atlas, "Bg_Mountain_Green.png")), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            for (int o = 0; o < img.Data.Length; o += 4)
                if (img.Data[o + 3] == 255) scenery.Add((img.Data[o], img.Data[o + 1], img.Data[o + 2]));
            if (scenery.Count == 0) throw new InvalidDataException("no mountain scenery in " + atlas);
            var shade = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(atlas, "Bg_Period.png")), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            var alphas = new HashSet<byte>();
            for (int o = 0; o < shade.Data.Length; o += 4) if (shade.Data[o + 3] > 0 && shade.Data[o + 3] < 255 || shade.Data[o + 3] == 255) alphas.Add(shade.Data[o + 3]);
            var set = new HashSet<(byte, byte, byte)>();
            foreach (byte a in alphas)
            {
                float t = a / 255f;
                float r = look.color_.r + (look.shader.r - look.color_.r) * t, g = look.color_.g + (look.shader.g - look.color_.g) * t, b = look.color_.b + (look.shader.b - look.color_.b) * t;
                set.Add((Byte(r), Byte(g), Byte(b)));
                foreach (var (sr, sg, sb) in scenery)
                    set.Add((Byte(r + (sr / 255f - r) * 0.4f), Byte(g + (sg / 255f - g) * 0.4f), Byte(b + (sb / 255f - b) * 0.4f)));
            }
            set.Add((Byte(look.color_.r), Byte(look.color_.g), Byte(look.color_.b)));
            colours = new List<(byte, byte, byte)>(set);
            return colours;
        }
    }
}
