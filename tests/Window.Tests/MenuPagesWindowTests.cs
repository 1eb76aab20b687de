using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The menu pages in a real window, played by taps on what is drawn (tests/Window.Pages): the menu button opens the
    /// main page, a save into a slot with its picture, loading it back, a new 200 x 100 world, the music turned down,
    /// Arabic mirroring the menus, a task's reward, the homepage handed to the opener once, and quitting to the title.
    /// Each step keeps a picture ("pages" beside this assembly).
    /// </summary>
    [Collection("Window")]
    public sealed class MenuPagesWindowTests
    {
        readonly ITestOutputHelper output;
        public MenuPagesWindowTests(ITestOutputHelper output) { this.output = output; }

        static (byte r, byte g, byte b) At(StbImageSharp.ImageResult I, int X, int Y)
        {
            int o = (Y * I.Width + X) * 4;
            return (I.Data[o], I.Data[o + 1], I.Data[o + 2]);
        }

        // The close button's red disc somewhere round a point.
        static bool Red_Near(StbImageSharp.ImageResult I, int X, int Y)
        {
            int n = 0;
            for (int y = Math.Max(0, Y - 12); y < Math.Min(I.Height, Y + 12); y++)
                for (int x = Math.Max(0, X - 12); x < Math.Min(I.Width, X + 12); x++)
                {
                    var p = At(I, x, y);
                    if (p.r > 180 && p.g < 110 && p.b < 110) n++;
                }
            return n > 10;
        }

        [Fact]
        public void The_player_saves_loads_makes_a_new_world_changes_the_music_and_language_takes_a_reward_opens_the_homepage_and_quits()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            var probes = PagesRun.Run(null, "pages", 2, output, shots =>
            {
                // The pictures are numbered in walking order: "04_saved.png".
                string Shot(string Name) => Directory.GetFiles(shots, "*.png").Single(f => Path.GetFileNameWithoutExtension(f).Substring(3) == Name);
                StbImageSharp.ImageResult Load(string Name) =>
                    StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(Shot(Name)), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
                // The menu's red close button stands at the top right, and at the top left once the language is Arabic.
                var english = Load("main_page");
                var arabic = Load("main_arabic");
                int w = english.Width, h = english.Height, cx = w / 2 + 86 * w / 214, cy = h / 2 - 46 * h / 120;
                Assert.True(Red_Near(english, cx, cy) && !Red_Near(english, w - cx, cy), "close button on the right");
                Assert.True(Red_Near(arabic, w - cx, cy) && !Red_Near(arabic, cx, cy), "close button on the left in Arabic");
                foreach (var name in new[] { "saved", "loaded", "new_world_size", "new_world", "music_down", "arabic", "task_reward", "homepage_question", "title" })
                    Assert.True(File.Exists(Shot(name)), name);
            });
            // The opener was handed the homepage once, and nothing it would refuse.
            Assert.Single(probes, p => p.Contains("probe: open http://localhost:8080/zuno/home", StringComparison.Ordinal));
            Assert.DoesNotContain(probes, p => p.Contains("(refused)", StringComparison.Ordinal));
        }
    }
}
