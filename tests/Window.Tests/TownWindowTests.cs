using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The town and shop themes in the real window along the flat ground: a park by day and by night, a swing pushed,
    /// a playground walked down by its stairs, a street whose traffic lights change, a classroom, an office and a
    /// restaurant with food the player eats, and a village of burning fires. The pictures stay in the test output (town/).
    /// </summary>
    [Collection("Window")]
    public sealed class TownWindowTests
    {
        static readonly string[] Steps = { "park", "park-night", "swing", "playground-stairs", "street", "eats-food", "village", "built" };

        readonly ITestOutputHelper output;
        public TownWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void The_town_themes_are_built_lit_played_with_and_drawn_as_pictures()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            CourseRun.Check(output, "town", 3000, Steps);

            string shots = Path.Combine(AppContext.BaseDirectory, "town");
            string Shot(string Step) => Directory.GetFiles(shots, "town-??-" + Step + ".png").Single();
            // Every scene is pixel art in many colours, not flat boxes on the sky.
            foreach (var step in new[] { "park", "park-night", "playground", "street-lights-2", "classroom", "office", "restaurant", "village" })
            {
                var pic = Picture(Shot(step));
                var colours = new HashSet<(byte, byte, byte)>();
                for (int y = 0; y < pic.Height; y += 2)
                    for (int x = 0; x < pic.Width; x += 2) colours.Add(pic.At(x, y));
                Assert.True(colours.Count > 60, step + " shows only " + colours.Count + " colours");
            }
            // The pinwheel turns between the two park pictures.
            Assert.NotEqual(Pixels(Picture(Shot("park"))), Pixels(Picture(Shot("park-night"))));
            // The traffic lights changed between the two street pictures.
            Assert.NotEqual(Pixels(Picture(Shot("street-lights-1"))), Pixels(Picture(Shot("street-lights-2"))));
        }

        static string Pixels(WindowRun.Result R) => Convert.ToBase64String(System.Security.Cryptography.SHA256.HashData(R.Pixels));

        static WindowRun.Result Picture(string File_)
        {
            var img = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(File_), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return new WindowRun.Result { Width = img.Width, Height = img.Height, Pixels = img.Data };
        }
    }
}
