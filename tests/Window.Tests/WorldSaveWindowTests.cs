using System;
using System.IO;
using System.Linq;
using System.Text;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The world saves in the real window: a first start makes a nature world and an edit survives a restart, and
    /// first starts on one seed draw alike (a program killed in the middle of a save, and the world page's calls, are
    /// <see cref="WorldSaveKillWindowTests"/>).
    /// </summary>
    [Collection("Window")]
    public sealed class WorldSaveWindowTests
    {
        readonly ITestOutputHelper output;
        public WorldSaveWindowTests(ITestOutputHelper output) { this.output = output; }

        static string Game => WindowRun.Program("src/Game.Desktop", "ZunoZuno");
        internal static string World_Script => WindowRun.Program("tests/Window.World", "Window.World");
        internal static string World(string Dir) => Path.Combine(Dir, "data", "Save", "Creation", "World");

        internal static string Text(string Folder, string Name)
        {
            string p = Path.Combine(Folder, Name);
            if (!File.Exists(p)) return null;
            var b = File.ReadAllBytes(p);
            return Encoding.UTF8.GetString(b, 3, b.Length - 3);
        }

        internal static void Write(string Folder, string Name, string Text_)
        {
            Directory.CreateDirectory(Folder);
            File.WriteAllBytes(Path.Combine(Folder, Name), new byte[] { 0xEF, 0xBB, 0xBF }.Concat(Encoding.UTF8.GetBytes(Text_)).ToArray());
        }

        // A small world saved as the game saves them, and a finished tutorial, so the game starts by loading it.
        internal static void Meadow(string Dir, string Folder)
        {
            Directory.CreateDirectory(Path.Combine(Dir, "data"));
            File.WriteAllText(Path.Combine(Dir, "data", "settings.txt"), WindowRun.Returning_Player());
            Write(Folder, "Common___World_Size.txt", "100,100");
            Write(Folder, "Common___Player_Position.txt", "50,50");
            foreach (var n in new[] { "Background", "Period", "Weather" }) Write(Folder, "Common___" + n + ".txt", "0");
            Write(Folder, "Common___Block_Slot.txt", "empty;empty;empty");
            Write(Folder, "Area___nature-element-land-plane-grass-dark.txt", "0,0,100,49");
            Write(Folder, "Area___nature-element-land-plane-grass-light.txt", "0,49,100,1");
            Write(Folder, "Area___nature-element-water-blue_A.txt", "56,50,3,1");
        }

        // The share of pixels of rows From..To that have the colour.
        // The share of the rows' pixels that show the backdrop (the sky, or the scenery standing in it).
        static double Share(WindowRun.Result R, int From, int To)
        {
            int hit = 0, all = 0;
            for (int y = From; y < To; y++)
                for (int x = 0; x < R.Width; x += 2, all++)
                    if (Backdrop.Shows(R.At(x, y))) hit++;
            return hit / (double)all;
        }

        static bool Covers(string Records, int X, int Y) => Records != null && Records.Split(';').Select(r => r.Split(',').Select(s => int.Parse(s, System.Globalization.CultureInfo.InvariantCulture)).ToArray())
            .Any(r => r[0] <= X && X < r[0] + r[2] && r[1] <= Y && Y < r[1] + r[3]);

        [Fact]
        public void A_first_start_makes_a_nature_world_and_an_edit_in_it_is_there_after_a_restart()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-window-" + Guid.NewGuid().ToString("N"));
            try
            {
                // A device never played on: the first play is the guided one, which the child skips (the button at the
                // top's middle, then Yes) before building. Escape hides the play screen's words before the picture is taken.
                Directory.CreateDirectory(Path.Combine(dir, "data"));
                File.WriteAllText(Path.Combine(dir, "data", "settings.txt"), "zunozuno-settings 1\n");
                var first = WindowRun.Run(Game, dir, "--frames", "2200", "--scale", "2", "--seed", "1", "--tap", "214,120@400",
                    "--tap", "214,14@1600", "--tap", "326,176@1660", "--tap", "214,100@2000", "--key", "Escape@2150");
                Assert.Contains("i\tTutorial_Is_Finished\t1", File.ReadAllText(Path.Combine(dir, "data", "settings.txt")), StringComparison.Ordinal);
                Assert.DoesNotContain("[error]", first.Output, StringComparison.Ordinal);
                string live = Path.Combine(World(dir), "0");
                Assert.Equal("400,200", Text(live, "Common___World_Size.txt"));
                foreach (var kind in new[] { "land-plane-grass-light", "water-blue_A", "tree-pink_B", "wood-a-single-brown_B-platform", "grass-green_A" })
                    Assert.True(File.Exists(Path.Combine(live, "Area___nature-element-" + kind + ".txt")), kind + " is missing from the new world");
                File.Copy(Path.Combine(dir, "shot.png"), Path.Combine(dir, "first.png"));
                // Mostly sky up top, mostly ground at the bottom, the built tile in between, under the player and above
                // the meadow's ground.
                Assert.True(Share(first, 0, 20) > 0.6, "the top of the view is not sky");
                Assert.True(Share(first, first.Height - 40, first.Height) < 0.4, "the bottom of the view is not ground");
                Assert.False(Backdrop.Shows(first.At(214, 140)));

                // The tile was built in the player's own cell, which set the player on top of it; the cell saved is the
                // one above the tile, and after the restart the player stands there on it again.
                var stood = Text(live, "Common___Player_Position.txt").Split(',').Select(s => int.Parse(s, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
                Assert.True(Covers(Text(live, "Area___nature-element-land-plane-grass-light.txt"), stood[0], stood[1] - 1),
                    "the tile built in the player's cell " + stood[0] + "," + (stood[1] - 1) + " is not in the saved world");
                Assert.False(Covers(Text(live, "Area___nature-element-land-plane-grass-light.txt"), stood[0], stood[1]),
                    "the player was saved inside ground at " + stood[0] + "," + stood[1]);
                var again = WindowRun.Run(Game, dir, "--frames", "900", "--scale", "2", "--seed", "1", "--tap", "214,120@400");
                Assert.DoesNotContain("[error]", again.Output, StringComparison.Ordinal);
                Assert.Equal(stood[0] + "," + stood[1], Text(live, "Common___Player_Position.txt"));
                Assert.False(Backdrop.Shows(again.At(214, 132)));
                output.WriteLine("Pictures: " + dir);
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }

        // Three first starts on one seed at once, each on a server of its own, so each frame of one costs what the
        // others leave it: the title tapped, the new world made and its guided first play under way, the three
        // pictures of the last frame are one picture.
        [Fact]
        public void Three_first_starts_on_one_seed_at_once_draw_the_same_last_frame()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string root = Path.Combine(Path.GetTempPath(), "zuno-seed-" + Guid.NewGuid().ToString("N"));
            try
            {
                var runs = Enumerable.Range(0, 3).Select(i =>
                {
                    string dir = Path.Combine(root, "run" + i);
                    Directory.CreateDirectory(Path.Combine(dir, "data"));
                    File.WriteAllText(Path.Combine(dir, "data", "settings.txt"),
                        "zunozuno-settings 1\ns\tDeployment_Server_Root\thttp://127.0.0.1:" + EndingWindowTests.Free_Port() + "/zuno/\n");
                    return (dir, game: WindowRun.Launch(Game, dir, Path.Combine(dir, "shot.png"),
                        "--stepped", "--seed", "7", "--frames", "1200", "--tap", "642,360@400"));
                }).ToArray();
                foreach (var r in runs)
                {
                    Assert.True(r.game.Wait(180_000), "a run did not end:\n" + r.game.Tail(20));
                    Assert.True(r.game.ExitCode == 0, "Exit code " + r.game.ExitCode + ":\n" + r.game.Tail(20));
                }
                var shots = runs.Select(r => WindowRun.Read(Path.Combine(r.dir, "shot.png"))).ToArray();
                for (int i = 1; i < shots.Length; i++)
                {
                    int differ = 0;
                    for (int p = 0; p < shots[0].Pixels.Length; p += 4)
                        if (shots[0].Pixels[p] != shots[i].Pixels[p] || shots[0].Pixels[p + 1] != shots[i].Pixels[p + 1] || shots[0].Pixels[p + 2] != shots[i].Pixels[p + 2]) differ++;
                    Assert.True(differ == 0, differ + " pixels differ between the first run's last frame and run " + i + "'s; pictures in " + root);
                }
                Assert.True(File.Exists(Path.Combine(World(runs[0].dir), "0", "Common___World_Size.txt")), "no new world was made");
                Directory.Delete(root, true);
            }
            catch
            {
                output.WriteLine("Pictures: " + root);
                throw;
            }
        }

        // Each kill falls in a save into a used slot of its own, so every start after one both puts right what the kill
        // before left and is itself killed in the next save; the start after the last kill plays the world page's calls
        // on the slots still free. Every start of the game on the folder is thus one that proves something. The script
        // taps the title once it stands and counts its frames from the first of play: the first call comes 80 frames in.
    }
}
