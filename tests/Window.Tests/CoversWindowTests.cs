using System;
using System.IO;
using Xunit;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The window leaves out what opaque pictures drawn later cover, and draws what they half cover only in the part
    /// left open; pictures of plain white draw as their tint: the curtain card's picture must be what drawing
    /// everything with its pictures gives.
    /// </summary>
    [Collection("Window")]
    public sealed class CoversWindowTests : IDisposable
    {
        const int Scale = 4;
        readonly string dir = Path.Combine(Path.GetTempPath(), "zuno-covers-" + Guid.NewGuid().ToString("N"));

        public void Dispose() { try { Directory.Delete(dir, true); } catch (Exception) { } }

        // Premultiplied white at half alpha (128 of 255) over an opaque colour, as the blend works it out.
        static (byte, byte, byte) Glass_Over(Engine.Color C)
        {
            static byte Mix(float c) => (byte)Math.Round(128 + c * 255 * (1 - 128 / 255f));
            return (Mix(C.r), Mix(C.g), Mix(C.b));
        }

        static bool Near((byte r, byte g, byte b) A, (byte, byte, byte) B) =>
            Math.Abs(A.r - B.Item1) <= 2 && Math.Abs(A.g - B.Item2) <= 2 && Math.Abs(A.b - B.Item3) <= 2;

        static (byte, byte, byte) Bytes(Engine.Color C) => ((byte)Math.Round(C.r * 255), (byte)Math.Round(C.g * 255), (byte)Math.Round(C.b * 255));

        [Fact]
        public void Boards_that_hide_the_scene_leave_it_out_and_a_strip_between_them_shows_it_whole()
        {
            if (!WindowRun.DisplayAvailable(out _)) return;
            var shot = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), dir, "--covers", "--frames", "24", "--scale", Scale.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // Shut, the boards hid the floor, the bar and the marker: none of them was drawn.
            Assert.Contains("Covers: 3 widgets left out", shot.Output, StringComparison.Ordinal);

            var wood = Bytes(global::Window.Probe.Covers.Wood);
            var patch = Bytes(global::Window.Probe.Covers.Patch);
            var box = Bytes(global::Window.Probe.Covers.Box);
            int box_X = (int)(shot.Width / 2 + global::Window.Probe.Covers.Box_X * Scale), box_Y = (int)(shot.Height / 2 - global::Window.Probe.Covers.Box_Y * Scale);
            var a = Glass_Over(global::Window.Probe.Covers.Check_A);
            var b = Glass_Over(global::Window.Probe.Covers.Check_B);
            int gap = (int)(global::Window.Probe.Covers.Gap * Scale), mid = shot.Height / 2;
            // The white patch over the top board's edge: 6 x 6 world pixels around (0, gap).
            int patch_X0 = shot.Width / 2 - 3 * Scale, patch_X1 = shot.Width / 2 + 3 * Scale, patch_Y0 = mid - gap - 3 * Scale, patch_Y1 = mid - gap + 3 * Scale;
            int strip = 0;
            for (int y = 0; y < shot.Height; y++)
                for (int x = 0; x < shot.Width; x++)
                {
                    var p = shot.At(x, y);
                    bool in_Patch = x >= patch_X0 && x < patch_X1 && y >= patch_Y0 && y < patch_Y1;
                    bool in_Strip = y >= mid - gap && y < mid + gap;
                    bool in_Box = Math.Abs(x + 0.5f - box_X) < 3 * Scale && Math.Abs(y + 0.5f - box_Y) < 3 * Scale;
                    if (in_Patch) Assert.True(Near(p, patch), "patch at " + x + "," + y + ": " + p);
                    else if (in_Box) Assert.True(Near(p, box), "box at " + x + "," + y + ": " + p);
                    else if (!in_Strip) Assert.True(Near(p, wood), "board at " + x + "," + y + ": " + p);
                    else
                    {
                        // The floor under the bar, every pixel of the strip up to its edges: nothing clipped away.
                        Assert.True(Near(p, a) || Near(p, b), "strip at " + x + "," + y + ": " + p);
                        strip++;
                    }
                }
            Assert.True(strip > shot.Width * gap, "the strip is " + strip + " pixels");
        }
    }
}
