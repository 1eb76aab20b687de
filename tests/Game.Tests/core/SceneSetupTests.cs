/*
 * Runs the main scene frame by frame from its start to play and checks which set-up steps it goes
 * through. A test first writes the settings and world files it needs, then calls To_Main, lets
 * Steps run the frames and record them, and reduces the record with Distinct. Step numbers are
 * read from the scene's own _step table, so the tests depend on the order of the steps and not on
 * their values. The later tests cover the Initing marker, the backups made when it is found, and
 * the release of a scene that was left.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Data;
using Zuno.World;

namespace Zuno.Tests.Core
{
    /// <summary>The main scene's staged set-up: which world path it takes, the set-up marker, and the hand-over to play.</summary>
    public class SceneSetupTests : FlowFixture
    {
        /// <summary>
        /// Writes only the size file, as in "120,80" for width and height, which is enough for the
        /// set-up to load a world instead of making one.
        /// </summary>
        void Live_World__Make(string Content)
        {
            Directory.CreateDirectory(Live_World);
            File.WriteAllText(Path.Combine(Live_World, "Common___World_Size.txt"), Content);
        }

        /// <summary>The set-up step of every frame until play starts, with whether the marker was stored then.</summary>
        List<(int step, bool marker)> Steps(Main Main)
        {
            var seen = new List<(int, bool)>();
            // The limit ends the loop when the set-up hangs; the scene is then still in its init
            // state, and the test can fail instead of running for ever.
            for (int i = 0; i < 3000 && Main.state == _State.init; i++)
            {
                // Recorded before the frame runs, so a pair shows the state in which that frame
                // begins. A step begun and finished within one frame leaves no entry.
                seen.Add((Main.mag.init.step, SettingsStore.HasKey("Initing")));
                Host.Frames(1);
            }
            return seen;
        }

        static List<int> Distinct(List<(int step, bool marker)> Seen)
        {
            var steps = new List<int>();
            // Merges only neighbours: 1, 1, 2, 2, 1 becomes 1, 2, 1, so a step that comes back
            // stays visible to the order check.
            foreach (var s in Seen) if (steps.Count == 0 || steps[steps.Count - 1] != s.step) steps.Add(s.step);
            return steps;
        }

        /// <summary>
        /// The cases are pacing without the clock, by the clock with no time to spend, and by the
        /// clock with more time than the set-up needs.
        /// </summary>
        [Theory]
        [InlineData(false, 0)]
        [InlineData(true, 0)]
        [InlineData(true, 100000)]
        public void Paced_by_time_the_steps_keep_their_order_and_the_world_is_the_same_whether_a_frame_holds_one_or_all(bool By_Time, double Budget)
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            WorldFolder.Write(Live_World, WorldFolder.Meadow());
            var main = To_Main();
            FrameBudget.ByTime = By_Time;
            FrameBudget.Milliseconds = Budget;
            var steps = Distinct(Steps(main));
            // Strictly rising numbers allow for steps passed over within a frame, but not for a
            // return to an earlier one.
            for (int i = 1; i < steps.Count; i++) Assert.True(steps[i] > steps[i - 1], "step " + steps[i] + " came after " + steps[i - 1]);
            Assert.Equal(_State.gameplay.active, main.state);
            // With room for everything, a frame runs every step that need not wait for another frame.
            if (Budget > 1000) Assert.True(steps.Count < 8, steps.Count + " frames");
            var t = main.mag.tile.tiles;
            // The grid's third index is the tile's depth, taken from the catalogue, so a probe
            // looks in the layer where that tile belongs.
            int dark = _Tile.id.nature.element.land.plane.grass.dark, button = _Tile.id.factory._switch.button.white_Red;
            Assert.Equal(dark, t[50, 10, _Tile.tiles[dark].depth].id);
            Assert.Equal(button, t[5, 50, _Tile.tiles[button].depth].id);
            Assert.Equal(100, main.mag.tile.world_Size.width);
        }

        [Fact]
        public void An_existing_world_is_loaded_and_no_new_one_is_made()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            Live_World__Make("120,80");
            var main = To_Main();
            var s = main.mag.init._step;
            var steps = Distinct(Steps(main));
            Assert.DoesNotContain(s.data_New, steps);
            // The entry right after the check must be the load, which also rules out any other
            // step between them.
            Assert.Equal(s.data_Load, steps[steps.IndexOf(s.data_Check) + 1]);
            Assert.Equal(s.end, steps[steps.IndexOf(s.check_Traverse_State) + 1]);
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.True(main.mag.input.is_Can_Input);
            var loading = main.mag.ui.loading;
            Assert.True(loading.step == loading.steps._out && loading.active, "the curtain is opening when play starts");
        }

        [Fact]
        public void The_set_up_runs_without_waiting_for_the_display_until_play_and_a_scene_left_half_set_up_gives_the_pacing_back()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            Live_World__Make("120,80");
            var main = To_Main();
            int frames = 0;
            // Gathered with an or, since one sliced frame in create_Object is enough; not each
            // frame of that step has to slice.
            bool cells_Sliced = false;
            for (; frames < 600 && main.state == _State.init; frames++)
            {
                Assert.True(FrameBudget.Loading, "frame " + frames + " of the set-up, step " + main.mag.init.step);
                // From the world's load on, what stays (its animals, then the display cells) is made and collected a
                // slice at a time; the set-ups before make mostly garbage.
                if (main.mag.init.step == main.mag.init._step.create_Object) cells_Sliced |= FrameBudget.Slicing;
                else if (main.mag.init.step < main.mag.init._step.data_Load) Assert.False(FrameBudget.Slicing, "step " + main.mag.init.step);
                Host.Frames(1);
            }
            // Tells a set-up that reached play from a loop that merely ran out of frames.
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.False(FrameBudget.Loading);
            Assert.True(cells_Sliced);
            Assert.False(FrameBudget.Slicing);

            Global.Application_Load_Level(Global._application_Level.main);
            // The test m != main is needed because the old scene's Main may still be found for a
            // while after the load is asked for.
            Assert.True(Host.RunUntil(() => SceneManager.FindObjectOfType<Main>() is Main m && m != main && m.mag.init.step == m.mag.init._step.create_Object, 600));
            Assert.True(FrameBudget.Loading);
            Assert.True(FrameBudget.Slicing);
            // Leaves in the middle of create_Object, so the ordinary end of the set-up never runs
            // and both flags must be lowered by the change of scene.
            Global.Application_Load_Level(Global._application_Level.title);
            Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "Title", 60));
            Assert.False(FrameBudget.Loading);
            Assert.False(FrameBudget.Slicing);
        }

        [Fact]
        public void Without_a_world_a_new_one_is_made_before_loading()
        {
            // No world is written here, so the data check finds nothing to load.
            var main = To_Main();
            var s = main.mag.init._step;
            var steps = Distinct(Steps(main));
            Assert.Equal(s.data_New, steps[steps.IndexOf(s.data_Check) + 1]);
            Assert.Equal(s.data_Load, steps[steps.IndexOf(s.data_New) + 1]);
        }

        [Fact]
        public void The_marker_lasts_from_the_data_check_to_the_second_UI_pass_and_its_removal_is_on_disk()
        {
            var main = To_Main();
            var s = main.mag.init._step;
            foreach (var (step, marker) in Steps(main))
                Assert.True(marker == (step > s.data_Check && step <= s.ui_Second), "step " + step + " marker " + marker);
            Assert.False(SettingsStore.HasKey("Initing"));
            // Resetting the engine makes the second look depend on what was stored, so a removal
            // made only in memory would show up here.
            GameHost.ResetEngine();
            Assert.False(SettingsStore.HasKey("Initing"));
        }

        [Fact]
        public void A_marker_left_by_interrupted_set_ups_keeps_a_backup_and_the_world_is_loaded_again()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            // Two set-ups in a row never reached play.
            SettingsStore.SetString("Initing", "1");
            Live_World__Make("300,100");
            var main = To_Main();
            var steps = Distinct(Steps(main));
            Assert.Contains(main.mag.init._step.data_Load, steps);
            Assert.DoesNotContain(main.mag.init._step.data_New, steps);

            string backups = Path.Combine(DataDir, "Save", "Creation", "Backup");
            var kept = Directory.GetDirectories(backups);
            Assert.Single(kept);
            // The backup must hold the live world's own content; a folder alone would not prove a
            // copy.
            Assert.Equal("300,100", File.ReadAllText(Path.Combine(kept[0], "Common___World_Size.txt")));
            Assert.False(SettingsStore.HasKey("Initing"));
        }

        [Fact]
        public void A_live_world_that_cannot_be_copied_aside_is_kept_and_loaded_with_a_line_saying_so()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            SettingsStore.SetString("Initing", "");
            Live_World__Make("300,100");
            // A file where the backup folder would go: the copy fails, as on a full or locked disk.
            string creation = Path.Combine(DataDir, "Save", "Creation");
            File.WriteAllText(Path.Combine(creation, "Backup"), "in the way");
            var main = To_Main();
            var steps = Distinct(Steps(main));
            Assert.Contains(main.mag.init._step.data_Load, steps);
            Assert.DoesNotContain(main.mag.init._step.data_New, steps);
            // The failed copy must leave the live world as it was.
            Assert.Equal("300,100", File.ReadAllText(Path.Combine(Live_World, "Common___World_Size.txt")));
            // The match is on a fragment of the log text, so rewording that message means changing
            // it here too.
            Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("kept and loaded", StringComparison.Ordinal));
            Assert.False(SettingsStore.HasKey("Initing"));
        }

        // Kept apart so that no local of the test itself holds on to the first scene.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        WeakReference<Manager> Play__Then_Reload()
        {
            var main = To_Play();
            // A weak reference lets the caller ask whether the manager still exists without
            // keeping it alive.
            var first = new WeakReference<Manager>(main.mag);
            Global.Application_Load_Level(Global._application_Level.main);
            // Waits for a different Main that has reached play. A timeout throws, so that a reload
            // which never finished is not mistaken for a scene that is still held.
            if (!Host.RunUntil(() => SceneManager.FindObjectOfType<Main>() is Main m && m != main && m.state == _State.gameplay.active, 900))
                throw new System.Exception("the reloaded scene never reached play");
            return first;
        }

        [Fact]
        public void A_scene_that_was_left_is_let_go_whole()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            Live_World__Make("120,80");
            var first = Play__Then_Reload();
            Host.Frames(2);
            for (int i = 0; i < 3; i++)
            {
                // Objects with finalizers outlive the collection that finds them and are freed
                // only by a later one, hence the rounds of collecting and waiting.
                System.GC.Collect();
                System.GC.WaitForPendingFinalizers();
            }
            Assert.False(first.TryGetTarget(out _), "the first scene's manager is still held");
        }

        [Fact]
        public void Only_the_newest_backups_are_kept()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            SettingsStore.SetString("Initing", "");
            Live_World__Make("300,100");
            string backups = Path.Combine(DataDir, "Save", "Creation", "Backup");
            // The suffixes tell numeric from textual order: as text "-10" sorts before "-2", but
            // the test expects "-2" to go and "-10" to stay, so the number after the stamp must be
            // read as a number.
            var old = new[] { "20200101-000000", "20200101-000000-2", "20200101-000000-10", "20210101-000000", "20220101-000000", "20230101-000000" };
            foreach (string n in old) Directory.CreateDirectory(Path.Combine(backups, n));
            // A folder whose name is no time stamp must neither be deleted nor take up one of the
            // kept places.
            Directory.CreateDirectory(Path.Combine(backups, "mine"));
            var main = To_Main();
            // The record is not needed; the call only runs the set-up, which adds a new backup and
            // clears old ones.
            Steps(main);
            var kept = Directory.GetDirectories(backups).Select(Path.GetFileName).OrderBy(n => n, System.StringComparer.Ordinal).ToArray();
            // The one on top of backup_Keep is "mine"; the new backup is counted within the limit.
            Assert.Equal(Init__Manager.backup_Keep + 1, kept.Length);
            Assert.Contains("mine", kept);
            Assert.DoesNotContain("20200101-000000", kept);
            Assert.DoesNotContain("20200101-000000-2", kept);
            Assert.Contains("20200101-000000-10", kept);
            Assert.Contains("20230101-000000", kept);
        }
    }
}
