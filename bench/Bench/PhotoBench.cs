using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Bench
{
    /// <summary>
    /// Frames while a photo is taken in play: from the camera button to the open photo menu, each frame timed, for
    /// N photos in a row (the menu is closed between them). The headless renderer's captures are blank, which any
    /// PNG packs in no time; here they hold the tile art blown up as the world camera shows it (a pixel of art
    /// becomes a block of about ten), so the encoding works on a picture like a real one. Prints, per photo, the
    /// frames it took, its longest frame and how many frames passed 16 ms, then min / median / max of the longest;
    /// BENCH_SLOW=1 adds every frame over 8 ms with the photo's step.
    /// </summary>
    static class PhotoBench
    {
        public static int Run(HeadlessHost Host, int Photos, string Repo)
        {
            var art = Texture.Decode("art", File.ReadAllBytes(Path.Combine(Repo, "assets", "Atlas", "Tile_Front_Nature.png")));
            if (art == null) { Console.Error.WriteLine("No tile art to photograph."); return 1; }
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            var renderer = new Art_Renderer(art);
            Host.Renderer = renderer;
            var mag = SceneManager.FindObjectOfType<Main>().mag;
            if (!Host.RunUntil(() => mag.main.state == _State.gameplay.active, 3000)) { Console.Error.WriteLine("Play never started."); return 1; }
            Host.Frames(60);
            var photo = mag.ui.gameplay.photo;
            foreach (int w in new[] { photo._texture.size.standard, photo._texture.size.weChat }) renderer.Prepare(w, UI__Gameplay__Photo.Picture_Height(w));
            var longest = new List<double>();
            var ci = CultureInfo.InvariantCulture;
            var watch = new Stopwatch();
            for (int n = 0; n < Photos; n++)
            {
                photo.Take_Photo();
                int frames = 0, over = 0;
                double max = 0;
                while (!mag.main.Term__State(_State.menu.photo) && frames < 1200)
                {
                    watch.Restart();
                    Host.Step(Host.FrameTime);
                    double ms = watch.Elapsed.TotalMilliseconds;
                    frames++;
                    if (ms > 16.0) over++;
                    if (ms > 8.0 && Environment.GetEnvironmentVariable("BENCH_SLOW") == "1") Console.WriteLine("  frame " + frames + ": " + ms.ToString("0.0", ci) + " ms, step " + photo._take_Photo.step);
                    max = Math.Max(max, ms);
                }
                if (!mag.main.Term__State(_State.menu.photo)) { Console.Error.WriteLine("The photo menu never opened."); return 1; }
                long size = File.Exists(photo.path) ? new FileInfo(photo.path).Length : -1;
                Console.WriteLine("photo " + (n + 1) + ": " + frames + " frames to the menu, longest " + max.ToString("0.0", ci) + " ms, "
                    + over + " over 16 ms, file " + size + " bytes");
                longest.Add(max);
                photo.Input_Menu_Close();
                Host.Frames(30);
            }
            longest.Sort();
            Console.WriteLine("longest frame per photo: min " + longest[0].ToString("0.0", ci) + " ms, median " + longest[longest.Count / 2].ToString("0.0", ci)
                + " ms, max " + longest[longest.Count - 1].ToString("0.0", ci) + " ms");
            return 0;
        }

        /// <summary>
        /// Draws nothing, as the headless renderer. A capture is a copy of the art scaled up as the world camera shows it,
        /// made once per size before the timing starts, so a capture costs what reading a picture back costs.
        /// </summary>
        sealed class Art_Renderer : IRenderer
        {
            readonly NullRenderer inner = new NullRenderer();
            readonly Texture art;
            readonly Dictionary<(int, int), byte[]> made = new Dictionary<(int, int), byte[]>();

            public Art_Renderer(Texture Art) => art = Art;

            public void Render(List<Camera> cameras) => inner.Render(cameras);

            public void Prepare(int Width, int Height) => made[(Width, Height)] = Picture(Width, Height);

            public Texture Capture(Camera camera, int width, int height)
            {
                if (!made.TryGetValue((width, height), out var px)) made[(width, height)] = px = Picture(width, height);
                return new Texture("capture", width, height, (byte[])px.Clone());
            }

            byte[] Picture(int width, int height)
            {
                var px = new byte[width * height * 4];
                int scale = Math.Max(1, width / 214);
                for (int y = 0; y < height; y++)
                {
                    int sy = Math.Min(art.Height - 1, y / scale);
                    for (int x = 0; x < width; x++)
                    {
                        int sx = Math.Min(art.Width - 1, x / scale), s = (sy * art.Width + sx) * 4, d = (y * width + x) * 4;
                        // The sky behind see-through art, as the world camera clears to it.
                        bool clear = art.Pixels[s + 3] == 0;
                        px[d] = clear ? (byte)150 : art.Pixels[s];
                        px[d + 1] = clear ? (byte)210 : art.Pixels[s + 1];
                        px[d + 2] = clear ? (byte)250 : art.Pixels[s + 2];
                        px[d + 3] = 255;
                    }
                }
                return px;
            }
        }
    }
}
