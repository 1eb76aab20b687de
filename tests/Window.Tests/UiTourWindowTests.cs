using System;
using System.IO;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The game's user interface in a real window, walked through by the tour program: each picture is kept in the
    /// test output ("tour" beside this assembly) to be looked at, and a few pixels are checked in each.
    /// </summary>
    [Collection("Window")]
    public sealed class UiTourWindowTests
    {
        readonly ITestOutputHelper output;
        public UiTourWindowTests(ITestOutputHelper output) { this.output = output; }

        sealed class Shot
        {
            public int Width, Height;
            public byte[] Pixels;
            public (byte r, byte g, byte b) At(int x, int y) { int o = (y * Width + x) * 4; return (Pixels[o], Pixels[o + 1], Pixels[o + 2]); }
            public bool Red(int x, int y) { var p = At(x, y); return p.r > 180 && p.g < 110 && p.b < 110; }
            public bool Green(int x, int y) { var p = At(x, y); return p.g > 120 && p.r < 120 && p.b < 120; }
            // The dark blue outline of the blue HUD plates; the sky and the plates' light fill are far paler.
            public bool Blue(int x, int y) { var p = At(x, y); return p.r < 40 && p.g < 120 && p.b > 90; }
            public bool Wood(int x, int y) { var p = At(x, y); return p.r > p.g && p.g > p.b && p.r > 60 && p.r < 230 && p.b < 120; }
        }

        static bool Near(Shot S, int X, int Y, Func<int, int, bool> Test) => Count(S, Test, Math.Max(0, X - 18), Math.Max(0, Y - 18), Math.Min(S.Width, X + 18), Math.Min(S.Height, Y + 18)) > 3;

        static Shot Load(string Path)
        {
            var img = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(Path), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return new Shot { Width = img.Width, Height = img.Height, Pixels = img.Data };
        }

        static int Count(Shot S, Func<int, int, bool> Test, int X0, int Y0, int X1, int Y1)
        {
            int n = 0;
            for (int y = Y0; y < Y1; y += 2)
                for (int x = X0; x < X1; x += 2) if (Test(x, y)) n++;
            return n;
        }

        [Fact]
        public void The_curtain_menus_candy_chat_notes_dialogs_offers_and_viewer_show_in_the_window()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-tour-" + Guid.NewGuid().ToString("N"));
            string keep = Path.Combine(AppContext.BaseDirectory, "tour");
            string shots = Path.Combine(dir, "shots");
            Environment.SetEnvironmentVariable("ZUNO_TOUR_SHOTS", shots);
            try
            {
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Tour", "Window.Tour"), dir, "--frames", "2500", "--scale", "2", "--tap", "214,120@400");
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
                Directory.CreateDirectory(keep);
                foreach (var f in Directory.GetFiles(shots)) File.Copy(f, Path.Combine(keep, Path.GetFileName(f)), true);
                output.WriteLine("Tour pictures: " + keep);
                Shot S(string Name) => Load(Path.Combine(shots, Name + ".png"));

                var closed = S("22_curtain_closed");
                int w = closed.Width, h = closed.Height;
                Assert.True(Count(closed, closed.Wood, 0, 0, w, h / 4) > w * h / 40, "the shut curtain is wooden at the top");
                var world = S("02_world");
                // The world may show a hill's earth up there too, and the HUD's wooden buttons; far less than the curtain.
                Assert.True(Count(world, world.Wood, 0, 0, w, h / 4) < Count(closed, closed.Wood, 0, 0, w, h / 4) / 4, "the curtain is gone from the world");

                // The close button is red in the top corner on the reading side's far end, and swaps sides in Arabic.
                var menu = S("12_menu");
                var rtl = S("13_menu_rtl");
                int cy = h / 2 - 46 * h / 120, cx = w / 2 + 86 * w / 214;
                Assert.True(menu.Red(cx, cy) && !menu.Red(w - cx, cy), "close button on the right");
                Assert.True(rtl.Red(w - cx, cy) && !rtl.Red(cx, cy), "close button on the left in Arabic");

                // No (red) left of Yes (green) under the question.
                var ask = S("15_yes_no");
                int by = h / 2 + 28 * h / 120;
                Assert.True(ask.Red(w / 2 - 56 * w / 214, by) && ask.Green(w / 2 + 56 * w / 214, by), "No then Yes");

                // The candy burst covers the middle of the screen, and is gone once the candies are back in the bar.
                var burst = S("05_candy_spread");
                var counting = S("07_candy_count");
                Func<int, int, bool> pink = (x, y) => { var p = burst.At(x, y); return p.r > 200 && p.g < 140 && p.b > 120; };
                Func<int, int, bool> pink_After = (x, y) => { var p = counting.At(x, y); return p.r > 200 && p.g < 140 && p.b > 120; };
                Assert.True(Count(burst, pink, w / 4, h / 4, 3 * w / 4, 3 * h / 4) > 40, "candies spread over the middle");
                Assert.True(Count(counting, pink_After, w / 4, h / 4, 3 * w / 4, 3 * h / 4) < 5, "candies flown back");

                // The zoom button's blue plate sits in the top right, and in the top left in Arabic; the shelf folds
                // out leftwards from the right, rightwards in Arabic.
                var hud = S("24_hud_shelf");
                var hud_Rtl = S("27_hud_shelf_rtl");
                int zx = w / 2 + 92 * w / 214, zy = h / 2 - 50 * h / 120;
                Assert.True(Near(hud, zx, zy, hud.Blue) && !Near(hud, w - zx, zy, hud.Blue), "zoom button on the right");
                Assert.True(Near(hud_Rtl, w - zx, zy, hud_Rtl.Blue) && !Near(hud_Rtl, zx, zy, hud_Rtl.Blue), "zoom button on the left in Arabic");
                var shelf = S("24_hud_shelf");
                var shelf_Rtl = S("27_hud_shelf_rtl");
                int sx = w / 2 - 40 * w / 214;
                Assert.True(Count(shelf, shelf.Blue, sx - 40, zy - 16, sx + 40, zy + 16) > 15, "weather, period and backdrop buttons on the shelf");
                Assert.True(Count(shelf_Rtl, shelf_Rtl.Blue, w - sx - 40, zy - 16, w - sx + 40, zy + 16) > 15, "the shelf mirrored in Arabic");

                foreach (var name in new[] { "25_hud_window", "26_tile_edit", "03_note", "09_chat", "16_ok", "17_progress", "18_unlock_tile", "19_unlock_slot", "20_viewer", "21_curtain_closing" })
                    Assert.True(File.Exists(Path.Combine(shots, name + ".png")), name);
            }
            finally
            {
                Environment.SetEnvironmentVariable("ZUNO_TOUR_SHOTS", null);
                try { Directory.Delete(dir, true); } catch (Exception) { }
            }
        }
    }
}
