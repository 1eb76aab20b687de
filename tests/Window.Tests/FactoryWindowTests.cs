using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The factory and block tiles in the real window along the flat ground: a switch lights a bulb through a wire at
    /// night with the wire seen only in switch mode, a belt carries the player, gears and treads turn, blocks and a
    /// text tile. The pictures stay in the test output (factory/).
    /// </summary>
    [Collection("Window")]
    public sealed class FactoryWindowTests
    {
        static readonly string[] Steps = { "circuit", "wires-in-switch-mode", "belt-carries", "gears-turn", "text", "built" };

        readonly ITestOutputHelper output;
        public FactoryWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void Factory_tiles_are_wired_switched_ridden_and_drawn_as_pictures()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            CourseRun.Check(output, "factory", 2400, Steps);

            string shots = Path.Combine(AppContext.BaseDirectory, "factory");
            string Shot(string Step) => Directory.GetFiles(shots, "factory-??-" + Step + ".png").Single();
            foreach (var step in new[] { "circuit-switch-mode", "belt", "gears-2", "blocks" })
            {
                var pic = Picture(Shot(step));
                var colours = new HashSet<(byte, byte, byte)>();
                for (int y = 0; y < pic.Height; y += 2)
                    for (int x = 0; x < pic.Width; x += 2) colours.Add(pic.At(x, y));
                Assert.True(colours.Count > 60, step + " shows only " + colours.Count + " colours");
            }
            // The wires appear in switch mode; the gears turn between two pictures.
            Assert.NotEqual(Pixels(Picture(Shot("circuit-night"))), Pixels(Picture(Shot("circuit-switch-mode"))));
            Assert.NotEqual(Pixels(Picture(Shot("gears-1"))), Pixels(Picture(Shot("gears-2"))));
        }

        static string Pixels(WindowRun.Result R) => Convert.ToBase64String(System.Security.Cryptography.SHA256.HashData(R.Pixels));

        static WindowRun.Result Picture(string File_)
        {
            var img = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(File_), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return new WindowRun.Result { Width = img.Width, Height = img.Height, Pixels = img.Data };
        }
    }
}
