/*
 * Tests DesktopWebCam without a real camera: Camera_Video writes small videos of known colours,
 * and made-up device folders take the place of the machine's own list. Tests that play a camera
 * open it through Start, which also hands it to Dispose for stopping, and poll it with Wait_For
 * until the middle pixel has the wanted colour. Failures are judged by the camera's state and by
 * the number of warnings, which Lines_While counts from the log's event while an action runs. The
 * files of each test live in a folder of its own, deleted at the end.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Threading;
using Engine;
using Engine.Desktop;
using OpenCvSharp;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Window
{
    /// <summary>A short video of known colours, made with the camera library, to stand in for a camera.</summary>
    public static class Camera_Video
    {
        /// <summary>Writes Frames_Each frames of each colour (red, green, blue bytes) at Fps frames a second, Width by Height.</summary>
        public static void Write(string Path_, int Width, int Height, int Fps, int Frames_Each, params (byte r, byte g, byte b)[] Colours)
        {
            // A plain frame is a pair with the same colour twice, so the other overload does the
            // writing. Three colours with Frames_Each 3 make nine frames, which at 20 a second
            // show each colour for 150 ms.
            var frames = new List<((byte, byte, byte), (byte, byte, byte))>();
            foreach (var c in Colours)
                for (int i = 0; i < Frames_Each; i++) frames.Add((c, c));
            Write(Path_, Width, Height, Fps, frames);
        }

        /// <summary>Writes one frame for each pair: its top half of the first colour, its bottom half of the second.</summary>
        public static void Write(string Path_, int Width, int Height, int Fps, IEnumerable<((byte r, byte g, byte b) top, (byte r, byte g, byte b) bottom)> Frames)
        {
            // Motion JPEG loses a little of each colour, so readers must compare with some
            // tolerance, as Near does. Disposing the writer finishes the file, so it can be opened
            // once this method returns.
            using var writer = new VideoWriter(Path_, FourCC.MJPG, Fps, new OpenCvSharp.Size(Width, Height));
            Assert.True(writer.IsOpened(), "the video could not be written");
            foreach (var (top, bottom) in Frames)
            {
                // OpenCV keeps a pixel as blue, green, red, hence the reversed order. The whole
                // frame gets the bottom colour first; the row range shares the frame's memory, so
                // setting it repaints the top. With an odd height the spare row goes to the
                // bottom: 5 rows split into 2 and 3.
                using var m = new Mat(Height, Width, MatType.CV_8UC3, new Scalar(bottom.b, bottom.g, bottom.r));
                using (var upper = m.RowRange(0, Height / 2)) upper.SetTo(new Scalar(top.b, top.g, top.r));
                writer.Write(m);
            }
        }
    }

    /// <summary>The desktop's cameras: video files read as a camera is, the machine's device list, and what fails.</summary>
    public sealed class WebCamTests : IDisposable
    {
        readonly string dir = Path.Combine(Path.GetTempPath(), "zuno-webcam-" + Guid.NewGuid().ToString("N"));
        readonly List<DesktopWebCam> started = new List<DesktopWebCam>();

        public WebCamTests() => Directory.CreateDirectory(dir);

        public void Dispose()
        {
            // Stopped before the folder goes, since they read files in it. Some were already
            // stopped by their test or have failed, so Stop has to bear being called again.
            foreach (var c in started) c.Stop();
            try { Directory.Delete(dir, true); } catch (Exception) { }
        }

        DesktopWebCam Start(DesktopWebCam Cams, int Index = 0)
        {
            // Listed before anything can fail, so Dispose stops the camera whatever happens next.
            started.Add(Cams);
            Assert.True(Index < Cams.Devices.Length, "no camera " + Index);
            // The size is only a request: a 64 by 48 video asked for at 640 by 480 still arrives
            // as 64 by 48.
            Cams.Start(Index, 640, 480);
            return Cams;
        }

        // Polls as the frame loop does until a frame of the wanted colour comes or the camera gives up.
        static bool Wait_For(DesktopWebCam Cam, Texture Into, Func<Color, bool> Wanted, int Seconds = 10)
        {
            var until = DateTime.UtcNow.AddSeconds(Seconds);
            // A failed camera ends the wait at once with false instead of using up all the
            // seconds.
            while (DateTime.UtcNow < until && Cam.State != WebCamState.Failed)
            {
                // The pixel is looked at only after a frame was taken in, so a colour left in the
                // picture from before does not count. Frames of other colours are passed over.
                if (Cam.LatestFrame(Into) && Wanted(Into.GetPixel(Into.Width / 2, Into.Height / 2))) return true;
                Thread.Sleep(5);
            }
            return false;
        }

        /// <summary>
        /// Each channel may be off by at most 23, so 230 accepts 207 to 253. The test colours lie
        /// 210 apart in two channels, so they cannot be mistaken for each other. The picture must
        /// also be fully opaque.
        /// </summary>
        static bool Near(Color C, byte R, byte G, byte B) => Math.Abs(C.R8 - R) < 24 && Math.Abs(C.G8 - G) < 24 && Math.Abs(C.B8 - B) < 24 && C.A8 == 255;

        [Fact]
        public void A_video_as_the_camera_hands_its_frames_in_order_and_over_again_into_the_picture_making_nothing_per_frame()
        {
            string video = Path.Combine(dir, "Colours.avi");
            Camera_Video.Write(video, 64, 48, 20, 3, (230, 20, 20), (20, 230, 20), (20, 20, 230));
            var cam = Start(DesktopWebCam.FromFiles(video));
            Assert.Equal("Colours", cam.Devices[0].Name);
            // Starts at a size no video here has, so the size check below proves that LatestFrame
            // resizes the picture.
            var picture = new Texture("Camera", 2, 2);
            Assert.True(Wait_For(cam, picture, c => Near(c, 230, 20, 20)), "no red frame");
            Assert.Equal((64, 48), (picture.Width, picture.Height));
            Assert.Equal(WebCamState.Playing, cam.State);
            Assert.True(Wait_For(cam, picture, c => Near(c, 20, 230, 20)), "no green frame after the red");
            Assert.True(Wait_For(cam, picture, c => Near(c, 20, 20, 230)), "no blue frame after the green");
            // The end of the video starts it again.
            Assert.True(Wait_For(cam, picture, c => Near(c, 230, 20, 20)), "the video did not start again");

            // Once the picture has the frames' size, taking one in makes nothing on the frame loop's thread.
            int taken = 0;
            // This counter covers the calling thread only, so what a reading thread allocates is
            // not seen. Anything added between the two readings that allocates, even a string or a
            // captured lambda, would fail the check.
            long before = GC.GetAllocatedBytesForCurrentThread();
            var until = DateTime.UtcNow.AddSeconds(10);
            while (taken < 5 && DateTime.UtcNow < until)
            {
                if (cam.LatestFrame(picture)) taken++;
                else Thread.Sleep(5);
            }
            long made = GC.GetAllocatedBytesForCurrentThread() - before;
            // Checked first, because a loop that took no frames would also have allocated nothing.
            Assert.Equal(5, taken);
            Assert.Equal(0, made);

            cam.Stop();
            Assert.Equal(WebCamState.Stopped, cam.State);
            Assert.False(cam.LatestFrame(picture));
        }

        [Fact]
        public void The_same_camera_started_again_straight_after_it_stopped_opens_once_the_last_one_let_it_go()
        {
            string video = Path.Combine(dir, "Grey.avi");
            Camera_Video.Write(video, 32, 24, 25, 5, (128, 128, 128));
            var cam = Start(DesktopWebCam.FromFiles(video));
            var picture = new Texture("Camera", 2, 2);
            for (int i = 0; i < 3; i++)
            {
                // From the second round on, this frame can come only from the camera started again
                // right after Stop, with no pause between. The last start is left for Dispose to
                // stop.
                Assert.True(Wait_For(cam, picture, c => Near(c, 128, 128, 128)), "start " + i + " gave no frame");
                cam.Stop();
                cam.Start(0, 640, 480);
            }
        }

        [Fact]
        public void A_camera_that_cannot_be_opened_and_a_file_that_is_no_video_fail_with_one_line_each_and_no_crash()
        {
            // A device the machine lists but cannot open (gone, or not this user's to read).
            string sys = Path.Combine(dir, "sys");
            Directory.CreateDirectory(Path.Combine(sys, "video97"));
            File.WriteAllText(Path.Combine(sys, "video97", "name"), "Lost Camera\n");
            string junk = Path.Combine(dir, "Junk.avi");
            File.WriteAllText(junk, "this is no video");
            // The warning has to name the device as well as its path. For the listed device that
            // path is /dev/video97, built from the folder's name and not from where the made-up
            // list lies.
            foreach (var (cams, what) in new[] { (DesktopWebCam.FromSysfs(sys), "'Lost Camera' (/dev/video97)"), (DesktopWebCam.FromFiles(junk), "'Junk' (" + junk + ")") })
            {
                int lines = Lines_While(what, () =>
                {
                    Start(cams);
                    // Start returns while the camera may still be opening, so the state is polled.
                    // Counting ends soon after the state leaves Opening, so the warning must be
                    // written before the camera shows Failed.
                    var until = DateTime.UtcNow.AddSeconds(10);
                    while (cams.State == WebCamState.Opening && DateTime.UtcNow < until) Thread.Sleep(5);
                });
                Assert.Equal(WebCamState.Failed, cams.State);
                Assert.False(cams.LatestFrame(new Texture("Camera", 2, 2)));
                Assert.Equal(1, lines);
            }
        }

        // Counted as they are written: the kept lines are trimmed when full, and the log tests beside these clear them.
        static int Lines_While(string Containing, Action Act)
        {
            int n = 0;
            void Count(Log.Entry E)
            {
                // The log is shared, so only warnings holding the wanted text count. They may come
                // from another thread, hence the interlocked increment.
                if (E.Level == Engine.LogLevel.Warning && E.Text.Contains(Containing, StringComparison.Ordinal)) Interlocked.Increment(ref n);
            }
            Log.Written += Count;
            // The event outlives the test, so the handler is taken off even when Act throws.
            try { Act(); }
            finally { Log.Written -= Count; }
            return Volatile.Read(ref n);
        }

        [Fact]
        public void The_machine_lists_its_capture_devices_in_number_order_and_not_their_metadata_nodes()
        {
            string sys = Path.Combine(dir, "sys");
            // A null Title or Index leaves that file out of the device's folder.
            void Node(string Name, string Title, string Index)
            {
                Directory.CreateDirectory(Path.Combine(sys, Name));
                if (Title != null) File.WriteAllText(Path.Combine(sys, Name, "name"), Title + "\n");
                if (Index != null) File.WriteAllText(Path.Combine(sys, Name, "index"), Index + "\n");
            }
            // By number the order is 0, 2, 10, where sorting by text would put video10 before
            // video2. Without an index file video10 still counts as a capture device, while video1
            // with index 1 is left out. Video2 has no name file and goes by its folder's name, and
            // vbi0 is no video node.
            Node("video10", "Desk Camera", null);
            Node("video0", "Laptop Camera", "0");
            Node("video1", "Laptop Camera", "1");
            Node("video2", null, "0");
            Node("vbi0", "Teletext", "0");
            var names = new List<string>();
            foreach (var d in DesktopWebCam.FromSysfs(sys).Devices)
            {
                names.Add(d.Name);
                Assert.True(d.FrontFacing);
            }
            Assert.Equal(new[] { "Laptop Camera", "video2", "Desk Camera" }, names);
            // A folder that does not exist gives an empty list, not an exception.
            Assert.Empty(DesktopWebCam.FromSysfs(Path.Combine(dir, "none")).Devices);
        }

        [Fact]
        public void When_the_camera_library_does_not_load_there_is_no_camera_and_the_log_says_why_once()
        {
            string video = Path.Combine(dir, "Any.avi");
            File.WriteAllText(video, "");
            var cams = DesktopWebCam.FromFiles(video);
            // Put in before Devices is first read, so the list meets the load failure. The video
            // file does exist, so the empty list comes from the library and not from a missing
            // file.
            cams.library_Version = () => throw new DllNotFoundException("libOpenCvSharpExtern.so: cannot open shared object file");
            int lines = Lines_While("The camera library could not be loaded", () =>
            {
                Assert.Empty(cams.Devices);
                // Asked a second time to show that the warning is not written again.
                Assert.Empty(cams.Devices);
            });
            Assert.Equal(1, lines);
        }
    }
}
