using System;
using System.IO;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The game played with the real X pointer (XTEST), as a person's mouse or touchpad plays it: a click whose press
    /// and release come back to back starts the game from the title and builds a tile, and the button held while the
    /// pointer moves across an empty row paints every cell it passes. No scripted input at all; the picture is kept
    /// under live-input-shots/.
    /// </summary>
    [Collection("Window")]
    public sealed class LiveInputWindowTests
    {
        readonly ITestOutputHelper output;
        public LiveInputWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void Quick_clicks_are_taps_and_a_held_moving_mouse_paints_the_row_it_crosses()
        {
            if (!WindowRun.DisplayAvailable(out var why) || !Live_Game.Input_Available(out why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-live-input-" + Guid.NewGuid().ToString("N"));
            try
            {
                WorldSaveWindowTests.Meadow(dir, Path.Combine(WorldSaveWindowTests.World(dir), "0"));
                using var game = new Live_Game(dir, "--scale", "2", "--seed", "7");
                // The title takes taps once its logo has come in.
                game.Wait_Frame("Title", 400);
                game.Click(214, 120);
                int main = game.Wait_Scene("Main");
                // Past the intro: the empty first toolbar slot opens the tile menu, whose grass kind's first tile
                // (light grass) goes into the slot.
                game.Wait_Frame("Main", main + 450);
                int f = game.Frame().frames;
                foreach (var (x, y) in new[] { (185, 216), (78, 96), (78, 96) })
                {
                    game.Click(x, y);
                    game.Wait_Frame("Main", f += 25);
                }
                // Across the empty row above the meadow, a cell (32 pixels here) in two or three moves, as a hand
                // moves a mouse, then a quick click on the sky.
                var row = new (int, int)[10];
                for (int i = 0; i < row.Length; i++) row[i] = (150 + i * 14, 64);
                game.Drag(row);
                game.Wait_Frame("Main", game.Frame().frames + 10);
                game.Click(310, 20);
                game.Wait_Frame("Main", game.Frame().frames + 20);
                game.Signal(Live_Game.SIGTERM);
                Assert.Equal(0, game.Ended(20));

                string keep = Path.Combine(AppContext.BaseDirectory, "live-input-shots");
                Directory.CreateDirectory(keep);
                File.Copy(game.shot, Path.Combine(keep, "row-and-click.png"), true);
                var r = WindowRun.Read(game.shot);
                Assert.DoesNotContain("[error]", game.run.Output, StringComparison.Ordinal);
                int painted = 0, gaps = 0;
                for (int x = 152; x <= 276; x += 8)
                    if (Backdrop.Shows(r.At(x, 64))) gaps++;
                    else painted++;
                Assert.True(gaps == 0, "the held, moving mouse left " + gaps + " of " + (painted + gaps) + " points of its row unpainted");
                Assert.False(Backdrop.Shows(r.At(310, 20)), "the quick click on the sky built nothing");
                Assert.True(Backdrop.Shows(r.At(310, 64)), "the row was painted past where the mouse went");
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
        /// <summary>
        /// The keys that stand in for the play screen's buttons, pressed on the real X keyboard: the right arrow and D
        /// walk the player while the buttons show, and do nothing once Escape has hidden them (a hidden pad is no pad);
        /// the place saved at the end tells which.
        /// </summary>
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void The_walking_keys_walk_only_while_the_buttons_show(bool Hidden)
        {
            if (!WindowRun.DisplayAvailable(out var why) || !Live_Game.Input_Available(out why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-live-keys-" + Guid.NewGuid().ToString("N"));
            try
            {
                string world = Path.Combine(WorldSaveWindowTests.World(dir), "0");
                WorldSaveWindowTests.Meadow(dir, world);
                using var game = new Live_Game(dir, "--scale", "2", "--seed", "7");
                game.Wait_Frame("Title", 400);
                game.Click(214, 120);
                int main = game.Wait_Scene("Main");
                game.Wait_Frame("Main", main + 450);
                if (Hidden)
                {
                    game.X("key", "--window", "WINDOW", "Escape");
                    game.Wait_Frame("Main", game.Frame().frames + 10);
                }
                foreach (var key in new[] { "Right", "d" })
                {
                    game.X("keydown", "--window", "WINDOW", key);
                    game.Wait_Frame("Main", game.Frame().frames + 40);
                    game.X("keyup", "--window", "WINDOW", key);
                    game.Wait_Frame("Main", game.Frame().frames + 20);
                }
                game.Signal(Live_Game.SIGTERM);
                Assert.Equal(0, game.Ended(20));
                Assert.DoesNotContain("[error]", game.run.Output, StringComparison.Ordinal);
                int x = int.Parse(WorldSaveWindowTests.Text(world, "Common___Player_Position.txt").Split(',')[0], System.Globalization.CultureInfo.InvariantCulture);
                if (Hidden) Assert.True(x == 50, "with the buttons hidden the keys walked the player from column 50 to " + x);
                else Assert.True(x > 52, "the keys walked the player only from column 50 to " + x);
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
