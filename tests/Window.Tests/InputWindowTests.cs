using System;
using System.IO;
using System.Threading.Tasks;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The game's controls in a window: a click on the sky builds, a drag paints a row, Escape hides the play
    /// screen's buttons and brings them back, and a held key drives the same direction button the mouse does.
    /// The screenshots are kept beside the test assembly under input-shots/.
    /// </summary>
    [Collection("Window")]
    public sealed class InputWindowTests
    {
        readonly ITestOutputHelper output;
        public InputWindowTests(ITestOutputHelper output) { this.output = output; }

        // Title tap; past the intro the empty first toolbar slot opens the tile menu, on the page of the grass group,
        // whose first tile (light grass) goes into it; then a click on the sky and a drag along a row above the ground.
        static readonly string[] play = { "--frames", "1100", "--scale", "2", "--tap", "214,120@400", "--tap", "185,216@850", "--tap", "78,96@875",
            "--tap", "78,96@900", "--tap", "310,20@920", "--drag", "150,64>280,64@940-970" };

        WindowRun.Result Run(string Name, params string[] More)
        {
            string dir = Path.Combine(Path.GetTempPath(), "zuno-input-window-" + Guid.NewGuid().ToString("N"));
            try
            {
                // A small saved meadow, so play begins without a new world being made first.
                WorldSaveWindowTests.Meadow(dir, Path.Combine(WorldSaveWindowTests.World(dir), "0"));
                var args = new string[play.Length + More.Length];
                play.CopyTo(args, 0);
                More.CopyTo(args, play.Length);
                var r = WindowRun.Run(WindowRun.Program("src/Game.Desktop", "ZunoZuno"), dir, args);
                string keep = Path.Combine(AppContext.BaseDirectory, "input-shots");
                Directory.CreateDirectory(keep);
                File.Copy(Path.Combine(dir, "shot.png"), Path.Combine(keep, Name + ".png"), true);
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
                return r;
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }


        // Something other than the sky or the scenery over it (a button) shows in the box.
        static bool Drawn(WindowRun.Result R, int X0, int Y0, int X1, int Y1)
        {
            for (int y = Y0; y <= Y1; y++)
                for (int x = X0; x <= X1; x++)
                    if (!Backdrop.Shows(R.At(x, y))) return true;
            return false;
        }

        [Fact]
        public async Task A_click_builds_a_drag_paints_Escape_hides_and_shows_the_buttons_and_a_key_or_the_mouse_drives_the_pad()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            // Windows side by side: walking right at the end with the key; Escape
            // hiding the buttons, after which the same key drives nothing; a second Escape bringing them back.
            var runs = new[]
            {
                Task.Run(() => Run("walk", "--key", "D@1086-1100")),
                Task.Run(() => Run("hidden", "--key", "Escape@1000", "--key", "D@1086-1100")),
                Task.Run(() => Run("shown", "--key", "Escape@1000", "--key", "Escape@1030")),
                // The mouse held on the right arrow presses the same button the key does.
                Task.Run(() => Run("pad", "--drag", "80,208>80,209@1086-1100")),
            };
            var done = await Task.WhenAll(runs);
            var (walk, hidden, shown, pad) = (done[0], done[1], done[2], done[3]);

            foreach (var r in new[] { hidden, shown })
            {
                Assert.False(Backdrop.Shows(r.At(310, 20)), "the click built nothing on the sky");
                Assert.True(!Backdrop.Shows(r.At(160, 64)) && !Backdrop.Shows(r.At(270, 64)), "the drag painted no row");
            }
            // The zoom button at the top right, over the sky.
            Assert.False(Drawn(hidden, 386, 8, 410, 32), "Escape left the buttons shown");
            Assert.True(Drawn(shown, 386, 8, 410, 32), "a second Escape did not bring the buttons back");
            Assert.True(Drawn(walk, 386, 8, 410, 32));
            // The key carried the view right (the painted row moved left over what was empty); so did the right arrow
            // held by the mouse.
            Assert.True(!Backdrop.Shows(walk.At(120, 64)) && Backdrop.Shows(shown.At(120, 64)), "the key did not move the view");
            Assert.False(Backdrop.Shows(pad.At(120, 64)), "the right arrow held by the mouse did not move the view");
        }
    }
}
