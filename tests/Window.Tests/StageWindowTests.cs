using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The stage and the small themes in the real window along the flat ground: a drum kit shows its snare hit, a
    /// trumpet is taken from its stand, the small themes and candy land stand drawn, and a tourist track stores its
    /// turns. The pictures stay in the test output (stage/).
    /// </summary>
    [Collection("Window")]
    public sealed class StageWindowTests
    {
        static readonly string[] Steps = { "drum-kit", "trumpet-taken", "track-turns", "built" };

        readonly ITestOutputHelper output;
        public StageWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void Stage_pieces_small_themes_and_a_tourist_track_are_drawn_as_pictures()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            CourseRun.Check(output, "stage", 2400, Steps);

            string shots = Path.Combine(AppContext.BaseDirectory, "stage");
            foreach (var step in new[] { "band", "odds", "candy", "track" })
            {
                var file = Directory.GetFiles(shots, "stage-??-" + step + ".png").Single();
                var img = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(file), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
                var colours = new HashSet<int>();
                for (int i = 0; i < img.Data.Length; i += 8) colours.Add(img.Data[i] << 16 | img.Data[i + 1] << 8 | img.Data[i + 2]);
                Assert.True(colours.Count > 60, step + " shows only " + colours.Count + " colours");
            }
        }
    }
}
