/*
 * Starts the camera program in a real window, then checks both the text it prints and the pixels
 * it drew. Each test names its own temporary folder, passes it to Run with a video path or null,
 * and deletes it at the end whatever happened. Probe and Ints turn the printed "probe:" lines into
 * numbers, which tell the tests what colours were seen and which part of the screen to examine.
 * The video path travels in an environment variable shared by the whole process, so two runs must
 * not overlap.
 */
using System;
using System.Globalization;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The device camera in the real game window, switched on through the shelf and the camera window's toggle: a
    /// video standing in for the camera shows as the backdrop; with no camera the window says so. The pictures are
    /// kept beside this assembly.
    /// </summary>
    [Collection("Window")]
    public sealed class CameraWindowTests
    {
        readonly ITestOutputHelper output;
        public CameraWindowTests(ITestOutputHelper output) { this.output = output; }

        System.Action<string> Out => output.WriteLine;

        // The colours of the video's top and bottom halves.
        static readonly (byte r, byte g, byte b) top = (230, 40, 200), bottom = (40, 200, 230);

        WindowRun.Result Run(string Dir, string Video, string Keep_As)
        {
            WorldSaveWindowTests.Meadow(Dir, Path.Combine(WorldSaveWindowTests.World(Dir), "0"));
            // A null Video removes the variable, which is how the test without a camera is set up.
            // The finally block removes it again, so a failed run can't leave its video to the
            // next test.
            Environment.SetEnvironmentVariable("ZUNO_CAMERA_VIDEO", Video);
            try
            {
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Camera", "Window.Camera"), Dir, "--frames", "3000", "--scale", "4");
                // Copied before the assertions, so the picture is still there when one of them
                // fails; the callers delete Dir afterwards. An earlier run's picture is
                // overwritten.
                File.Copy(Path.Combine(Dir, "shot.png"), Path.Combine(AppContext.BaseDirectory, Keep_As), true);
                foreach (var l in r.Output.Split('\n')) if (l.Contains("probe:", StringComparison.Ordinal)) Out?.Invoke(l.Trim());
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
                Assert.Contains("probe: done", r.Output, StringComparison.Ordinal);
                Assert.Contains("probe: window camera", r.Output, StringComparison.Ordinal);
                return r;
            }
            finally { Environment.SetEnvironmentVariable("ZUNO_CAMERA_VIDEO", null); }
        }

        /// <summary>
        /// Takes the last matching line, so a value printed repeatedly counts as it stood at the
        /// end. The 8 is the length of "probe: " plus the space after the name: for "frame", 13
        /// characters are skipped, along with anything before them.
        /// </summary>
        static string Probe(WindowRun.Result R, string What)
        {
            var line = R.Output.Split('\n').Select(l => l.Trim()).LastOrDefault(l => l.Contains("probe: " + What + " ", StringComparison.Ordinal));
            Assert.True(line != null, "no probe '" + What + "' in:\n" + R.Output);
            return line.Substring(line.IndexOf("probe: " + What + " ", StringComparison.Ordinal) + What.Length + 8);
        }

        /// <summary>
        /// Stops at the first word that isn't an integer, so "160 120 230 40 200 alpha 1.00" gives
        /// the five leading numbers.
        /// </summary>
        static int[] Ints(string S) => S.Split(' ', StringSplitOptions.RemoveEmptyEntries).TakeWhile(w => int.TryParse(w, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)).Select(w => int.Parse(w, CultureInfo.InvariantCulture)).ToArray();

        /// <summary>
        /// The two video colours lie 190 apart in red, so with a margin under 40 no pixel can be
        /// near both.
        /// </summary>
        static bool Near((byte r, byte g, byte b) P, (byte r, byte g, byte b) C) => Math.Abs(P.r - C.r) < 40 && Math.Abs(P.g - C.g) < 40 && Math.Abs(P.b - C.b) < 40;

        // The share of a row's pixels, between two columns, near a colour.
        static double Share(WindowRun.Result R, int Y, int X0, int X1, (byte r, byte g, byte b) C)
        {
            // Samples every second column, with X1 excluded and the range clipped to the picture.
            // An empty range gives 0 instead of dividing by zero.
            int hit = 0, all = 0;
            for (int x = Math.Max(0, X0); x < Math.Min(R.Width, X1); x += 2, all++)
                if (Near(R.At(x, Y), C)) hit++;
            return hit / (double)Math.Max(1, all);
        }

        [Fact]
        public void A_video_as_the_camera_fills_the_sky_upright_once_the_toggle_is_tapped()
        {
            // Without a display the test returns early and counts as passed; only the output tells
            // why.
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-camera-" + Guid.NewGuid().ToString("N"));
            try
            {
                Directory.CreateDirectory(dir);
                string video = Path.Combine(dir, "Camera.avi");
                // All ten frames are alike, so the expected colours hold whichever frame is
                // showing.
                Camera_Video.Write(video, 160, 120, 10, Enumerable.Repeat((top, bottom), 10));
                var r = Run(dir, video, "camera.png");
                output.WriteLine("screenshot " + Path.Combine(AppContext.BaseDirectory, "camera.png"));
                Assert.Contains("probe: toggle UI_Gameplay_Toggle_On", r.Output, StringComparison.Ordinal);
                Assert.Contains("probe: note none", r.Output, StringComparison.Ordinal);
                // The picture holds the video's frame at its size, its top half at the top, and shows fully.
                var p = Ints(Probe(r, "frame"));
                Assert.Equal(new[] { 160, 120 }, p.Take(2).ToArray());
                Assert.True(Near(((byte)p[2], (byte)p[3], (byte)p[4]), top), "the frame's top is " + string.Join(",", p.Skip(2)));
                Assert.Contains("alpha 1.00", Probe(r, "frame"), StringComparison.Ordinal);

                // On the screen: the sky at the top of the view is the video's top half, upright.
                var at = Ints(Probe(r, "picture at"));
                // The numbers are left, top, right and bottom; the picture may reach past the view
                // but must not fall short of it.
                Assert.True(at[0] <= 0 && at[2] >= r.Width && at[1] <= 0 && at[3] >= r.Height, "the picture does not cover the view: " + string.Join(" ", at));
                int y = r.Height / 8;
                Assert.True(Share(r, y, 0, r.Width, top) > 0.4, "the top of the view is not the video's top: " + Share(r, y, 0, r.Width, top));
                Assert.True(Share(r, y, 0, r.Width, bottom) < 0.05, "the video is upside down");
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }

        [Fact]
        public void With_no_camera_the_toggle_stays_off_and_the_window_says_so()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-camera-" + Guid.NewGuid().ToString("N"));
            try
            {
                var r = Run(dir, null, "no_camera.png");
                output.WriteLine("screenshot " + Path.Combine(AppContext.BaseDirectory, "no_camera.png"));
                Assert.Contains("probe: toggle UI_Gameplay_Toggle_Off", r.Output, StringComparison.Ordinal);
                Assert.Contains("probe: no picture", r.Output, StringComparison.Ordinal);
                Assert.Contains("probe: note NO CAMERA", r.Output, StringComparison.Ordinal);
                // The note is drawn: white letters with their dark outline inside its rectangle.
                var at = Ints(Probe(r, "note at"));
                // Counts nearly white pixels inside the printed rectangle, whose right and bottom
                // edges are excluded.
                int white = 0;
                for (int yy = at[1]; yy < at[3]; yy++)
                    for (int x = at[0]; x < at[2]; x++)
                    {
                        var c = r.At(x, yy);
                        if (c.r > 235 && c.g > 235 && c.b > 235) white++;
                    }
                Assert.True(white > 60, "the note shows " + white + " white pixels");
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
