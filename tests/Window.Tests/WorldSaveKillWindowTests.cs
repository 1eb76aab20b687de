/*
 * Kills the game's world script at chosen moments, starts it again on the same folder and checks
 * that the saved worlds are whole. Each test lays out a world in a temporary folder of its own,
 * then uses WindowRun.Run_Raw for the starts meant to die, as it accepts a nonzero exit code. A
 * last start goes through WindowRun.Run, which demands exit code 0 and a screenshot. The starts
 * share nothing but that folder, so their order matters: each one finds what the one before left
 * on the disk.
 */
using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// A program killed in the middle of saves into used slots loses nothing, and the world page's calls then save,
    /// delete and load slots: four real starts of the world script, a class of their own so the suite can run them
    /// beside the other world-save starts.
    /// </summary>
    [Collection("Window")]
    public sealed class WorldSaveKillWindowTests
    {
        readonly ITestOutputHelper output;
        public WorldSaveKillWindowTests(ITestOutputHelper output) { this.output = output; }

        // The last count of a line "<Head> N" in a run's output; -1 when there is none.
        static int Last_Count(string Output, string Head)
        {
            // Stays -1 when no line holds the text, so a missing report can't be taken for a count
            // of zero.
            int n = -1;
            foreach (var line in Output.Split('\n'))
            {
                int at = line.IndexOf(Head, StringComparison.Ordinal);
                // Later matches overwrite earlier ones, so a running count ends at its latest
                // value. Only the digits right after the text are read: "World script: balls put
                // down 45" gives 45. The text must therefore end with its space, and a match with
                // no digit after it throws.
                if (at >= 0) n = int.Parse(new string(line.Substring(at + Head.Length).TakeWhile(char.IsDigit).ToArray()), System.Globalization.CultureInfo.InvariantCulture);
            }
            return n;
        }

        // Building keeps the write queue's tiles busy every frame: the balls put down meanwhile are on the disk all the
        // same when the program is killed, and the next start holds every one of them.
        [Fact]
        public void A_program_killed_while_building_keeps_every_ball_put_down_before_it()
        {
            // Without a display the test returns early and counts as passed, leaving only this
            // note; with CI set to "true", DisplayAvailable fails it instead.
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-window-" + Guid.NewGuid().ToString("N"));
            try
            {
                string live = Path.Combine(WorldSaveWindowTests.World(dir), "0");
                WorldSaveWindowTests.Meadow(dir, live);
                // The kill at frame 905 falls inside the building, which is asked for from frame
                // 10 to 1500, so the program dies with work still going on.
                var killed = WindowRun.Run_Raw(WorldSaveWindowTests.World_Script, dir, "--frames", "2000", "--scale", "2", "--build", "10:1500", "--kill-at", "905");
                // Exit code 0 would mean the program ended by itself and the kill never came,
                // which would make the rest of the test meaningless.
                Assert.NotEqual(0, killed.exit);
                int put = Last_Count(killed.output, "World script: balls put down ");
                // The fixed number also guards the comparison below: were both reports missing,
                // both counts would be -1 and would match.
                Assert.Equal(45, put);

                // The same folder again, with no new set-up, so the balls counted here can only
                // come from what the killed program had written.
                var r = WindowRun.Run(WorldSaveWindowTests.World_Script, dir, "--frames", "600", "--scale", "2", "--count-balls", "--end-at", "20");
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
                Assert.Equal(put, Last_Count(r.Output, "World script: the world holds "));
                // The blocks built are there too, all but what the last few frames put down (one a frame from frame 10 on).
                string stone = WorldSaveWindowTests.Text(live, "Area___nature-element-land-plane-stone.txt") ?? "";
                // A record is "x,y,width,height", so its third and fourth numbers multiply to its
                // count of blocks: "10,50,3,2;" adds 6. Empty entries are dropped because the text
                // after a closing semicolon has no such numbers. A missing file sums to 0 and
                // fails the range below.
                int blocks = stone.Split(';', StringSplitOptions.RemoveEmptyEntries).Sum(rec => int.Parse(rec.Split(',')[2], System.Globalization.CultureInfo.InvariantCulture) * int.Parse(rec.Split(',')[3], System.Globalization.CultureInfo.InvariantCulture));
                // One block a frame from frame 10 up to the kill at 905 makes 895 at most; the
                // lower bound allows the last ten to be lost.
                Assert.InRange(blocks, 885, 895);
                output.WriteLine("Balls put down before the kill: " + put + "; blocks on the disk: " + blocks);
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }

        // Each start killed in its world's set-up leaves the next one a set-up that never finished, which copies the
        // live world aside before it goes on: however many kills come, only the newest copies stay, the world whole.
        [Fact]
        public void Starts_killed_in_the_world_set_up_keep_only_the_newest_copies_of_the_world()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-window-" + Guid.NewGuid().ToString("N"));
            try
            {
                string live = Path.Combine(WorldSaveWindowTests.World(dir), "0");
                string backups = Path.Combine(dir, "data", "Save", "Creation", "Backup");
                WorldSaveWindowTests.Meadow(dir, live);
                // More kills than copies allowed, so the limit is only met if older copies are
                // removed along the way.
                int kills = Zuno.Core.Init__Manager.backup_Keep + 3;
                for (int i = 0; i < kills; i++)
                {
                    var killed = WindowRun.Run_Raw(WorldSaveWindowTests.World_Script, dir, "--frames", "1500", "--scale", "2", "--kill-in-set-up");
                    Assert.NotEqual(0, killed.exit);
                    Assert.Contains("World script: killed in the world's set-up", killed.output, StringComparison.Ordinal);
                    // The first start finds no unfinished set-up before it, so only the later ones
                    // must report a copy.
                    if (i > 0) Assert.Contains("the live world was copied to", killed.output, StringComparison.Ordinal);
                    // The backup folder may not exist yet after the first kill, and listing a
                    // missing folder would throw.
                    int kept = Directory.Exists(backups) ? Directory.GetDirectories(backups).Length : 0;
                    output.WriteLine("Kill " + (i + 1) + ": " + kept + " copies of the world");
                    Assert.InRange(kept, 0, Zuno.Core.Init__Manager.backup_Keep);
                }
                var r = WindowRun.Run(WorldSaveWindowTests.World_Script, dir, "--frames", "600", "--scale", "2", "--end-at", "20");
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
                var copies = Directory.GetDirectories(backups);
                // Exactly the limit now, not just at most: clearing out too many copies would fail
                // here too.
                Assert.Equal(Zuno.Core.Init__Manager.backup_Keep, copies.Length);
                foreach (string copy in copies)
                    Assert.Equal("0,0,100,49", WorldSaveWindowTests.Text(copy, "Area___nature-element-land-plane-grass-dark.txt"));
                Assert.Equal("0,0,100,49", WorldSaveWindowTests.Text(live, "Area___nature-element-land-plane-grass-dark.txt"));
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }

        [Fact]
        public void A_program_killed_during_saves_into_used_slots_keeps_each_old_save_or_the_new_and_the_live_world_and_the_world_page_calls_then_save_delete_and_load()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-window-" + Guid.NewGuid().ToString("N"));
            try
            {
                string world = WorldSaveWindowTests.World(dir), live = Path.Combine(world, "0");
                WorldSaveWindowTests.Meadow(dir, live);
                // Each pair is the frame of the kill and the slot being saved. The save is asked
                // for at frame 80, so the kills come 3, 7 and 11 frames later and cut it at
                // different points.
                var kills = new[] { (83, 3), (87, 4), (91, 5) };
                foreach (var (_, n) in kills)
                {
                    string used = Path.Combine(world, n.ToString(System.Globalization.CultureInfo.InvariantCulture));
                    // The old save is made unlike the live world, 120 cells wide with snow against
                    // 100 with dark grass, so the checks at the end can tell which of the two a
                    // slot holds.
                    WorldSaveWindowTests.Write(used, "Common___World_Size.txt", "120,100");
                    WorldSaveWindowTests.Write(used, "Area___nature-element-land-plane-snow.txt", "0,0,120,50");
                }
                for (int i = 0; i < kills.Length; i++)
                {
                    var (frame, n) = kills[i];
                    var killed = WindowRun.Run_Raw(WorldSaveWindowTests.World_Script, dir, "--frames", "1500", "--scale", "2", "--do", "save:" + n + "@80", "--kill-at", frame.ToString(System.Globalization.CultureInfo.InvariantCulture));
                    Assert.NotEqual(0, killed.exit);
                    // This start put right what the kill before it left, and played on.
                    if (i > 0) Assert.DoesNotContain("[error]", killed.output, StringComparison.Ordinal);
                }

                // The order of the frames matters: slot 2 is saved before it is deleted, and slot
                // 1 is saved before it is loaded. The run goes on to frame 360 to leave the load
                // time to finish.
                var r = WindowRun.Run(WorldSaveWindowTests.World_Script, dir, "--frames", "1500", "--scale", "2", "--end-at", "360",
                    "--do", "save:1@80", "--do", "save:2@120", "--do", "delete:2@160", "--do", "load:1@190");
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
                string slot = Path.Combine(world, "1");
                // ImageInfo reports the channels stored in the file; the decoding below converts
                // to three whatever the file has, so it couldn't show this.
                var png = StbImageSharp.ImageInfo.FromStream(File.OpenRead(Path.Combine(slot, "Screenshot.png")));
                Assert.Equal((1024, 574, StbImageSharp.ColorComponents.RedGreenBlue), (png.Value.Width, png.Value.Height, png.Value.ColorComponents));
                var picture = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(slot, "Screenshot.png")), StbImageSharp.ColorComponents.RedGreenBlue);
                Assert.True(picture.Data.Distinct().Count() > 2, "the save picture is one colour");
                Assert.False(Directory.Exists(Path.Combine(world, "2")));
                Assert.True(Directory.Exists(Path.Combine(world, "0.previous")), "the load kept no previous live world");
                // After the load, each text file of the slot must have an equal in the live world.
                // Files found only in the live world are not compared.
                foreach (string f in Directory.GetFiles(slot, "*.txt"))
                    Assert.Equal(File.ReadAllText(f), File.ReadAllText(Path.Combine(live, Path.GetFileName(f))));
                Assert.Contains("World script: load slot 1", r.Output, StringComparison.Ordinal);
                // The final screenshot must differ between a point near its top and one near its
                // bottom, so a window of one flat colour fails.
                Assert.NotEqual(r.At(r.Width / 2, 4), r.At(r.Width / 2, r.Height - 4));

                // The live world came through the kills (and the page's save and load of it) whole.
                Assert.Equal("100,100", WorldSaveWindowTests.Text(live, "Common___World_Size.txt"));
                Assert.Equal("0,0,100,49", WorldSaveWindowTests.Text(live, "Area___nature-element-land-plane-grass-dark.txt"));
                foreach (var (frame, n) in kills)
                {
                    string used = Path.Combine(world, n.ToString(System.Globalization.CultureInfo.InvariantCulture));
                    string size = WorldSaveWindowTests.Text(used, "Common___World_Size.txt");
                    // The size tells which save the slot holds, and the areas must agree with it:
                    // 120,100 needs the old snow, 100,100 the live world's grass. A mixture of
                    // both fails.
                    if (size == "120,100") Assert.Equal("0,0,120,50", WorldSaveWindowTests.Text(used, "Area___nature-element-land-plane-snow.txt"));
                    else
                    {
                        Assert.True(size == "100,100", "killed at " + frame + ", slot " + n + " holds " + (size ?? "no world"));
                        // A new save must replace the slot's folder contents, not add to them, so
                        // the old snow file has to be gone.
                        Assert.False(File.Exists(Path.Combine(used, "Area___nature-element-land-plane-snow.txt")));
                        Assert.Equal("0,0,100,49", WorldSaveWindowTests.Text(used, "Area___nature-element-land-plane-grass-dark.txt"));
                    }
                    output.WriteLine("Killed at " + frame + "; the slot holds " + size);
                }
                // No folder ending in .new or .old may remain once the last start is done,
                // whichever save each slot ended up with.
                Assert.DoesNotContain(Directory.GetDirectories(world), d => d.EndsWith(".new", StringComparison.Ordinal) || d.EndsWith(".old", StringComparison.Ordinal));
                output.WriteLine("Pictures: " + dir);
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
