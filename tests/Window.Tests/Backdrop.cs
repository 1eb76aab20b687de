using System;
using System.Collections.Generic;
using System.IO;

namespace Window.Tests
{
    /// <summary>
    /// What the screen shows where no cell is drawn: the morning sky, or the scenery standing in front of it. The
    /// scenery's colours are read from the game's own atlas, so a check for "empty here" or "drawn here" is exact
    /// about the world and not fooled by a mountain behind it.
    /// </summary>
    static class Backdrop
    {
        static HashSet<(byte, byte, byte)> colours;

        /// <summary>The sky of a world in the morning, as the game paints it behind everything.</summary>
        public static (byte r, byte g, byte b) Sky
        {
            get
            {
                var c = Zuno.Background__Period.sky[Zuno.Background__Period._id.morning];
                return (Byte(c.r), Byte(c.g), Byte(c.b));
            }
        }

        static byte Byte(float V) => (byte)Math.Round(Math.Clamp(V, 0f, 1f) * 255f);

        /// <summary>Whether the pixel is the sky or a colour of the mountain scenery: nothing of the world is drawn there.</summary>
        public static bool Shows((byte r, byte g, byte b) Pixel) => Pixel == Sky || Scenery().Contains(Pixel);

        // Every opaque colour of the mountain layers, the scenery a world has unless its player chose another.
        static HashSet<(byte, byte, byte)> Scenery()
        {
            if (colours != null) return colours;
            string atlas = Path.Combine(WindowRun.RepoRoot, "assets", "Atlas");
            var img = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(atlas, "Background.png")), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            var set = new HashSet<(byte, byte, byte)>();
            foreach (string line in File.ReadAllLines(Path.Combine(atlas, "Background.txt")))
            {
                // name x y width height
                var f = line.Split(' ');
                if (f.Length != 5 || !f[0].StartsWith("Background_Mountain_", StringComparison.Ordinal)) continue;
                int x0 = int.Parse(f[1]), y0 = int.Parse(f[2]), w = int.Parse(f[3]), h = int.Parse(f[4]);
                for (int y = y0; y < y0 + h; y++)
                    for (int x = x0; x < x0 + w; x++)
                    {
                        int o = (y * img.Width + x) * 4;
                        if (img.Data[o + 3] == 255) set.Add((img.Data[o], img.Data[o + 1], img.Data[o + 2]));
                    }
            }
            if (set.Count == 0) throw new InvalidDataException("no mountain scenery in " + atlas);
            colours = set;
            return set;
        }
    }
}
