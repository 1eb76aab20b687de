/*
 * Drives the boot scene frame by frame and checks its step order, the tables it reads, the
 * device's room name and the loading picture. Boot_Scene loads the scene and hands back its
 * Initialization, whose step the tests watch, while Boot_Frames runs on until the title appears.
 * Tables and Dump turn the static tables into one long text, so that boots paced in different ways
 * can be compared as strings. Pacing and title-first mode are static switches, set after the
 * engine is reset and before the scene loads.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Zuno.Tests.Core
{
    /// <summary>The boot scene's steps, one per frame in their fixed order, and its cover and loading text on each screen shape.</summary>
    public class BootStepsTests : FlowFixture
    {
        /// <summary>
        /// Spends one frame before looking the component up, so callers that count frames have to
        /// include it. A caller that has reset the engine must register the scenes again first.
        /// </summary>
        Initialization Boot_Scene()
        {
            SceneManager.LoadScene(Boot.FirstScene);
            Host.Frames(1);
            return SceneManager.FindObjectOfType<Initialization>();
        }

        [Fact]
        public void Each_one_frame_step_has_a_frame_of_its_own_in_order_and_the_end_loads_the_title()
        {
            var init = Boot_Scene();
            var frames = new Dictionary<int, int>();
            var order = new List<int>();
            for (int i = 0; i < 600 && SceneManager.ActiveSceneName == "Init"; i++)
            {
                // The step is read before the frame runs, so each count is the number of frames
                // that began at that step. A step enters the order list only when first met, and
                // end + 1 is the value left for the last frame before the scene changes.
                int step = init.step;
                if (!frames.ContainsKey(step)) { frames[step] = 0; order.Add(step); }
                frames[step]++;
                Host.Frames(1);
            }
            var s = init._step;
            Assert.Equal(new[] { s.frame_Rate, s.resolution, s.global, s.data_Load, s.input, s.database, s.data_Unlock, s.sound, s.state, s.realtime, s.end, s.end + 1 }, order);
            // The data_Unlock and sound steps are absent here, so only their place in the order is
            // checked. The database step must take more than one frame.
            foreach (int one in new[] { s.frame_Rate, s.resolution, s.global, s.data_Load, s.input, s.state, s.realtime, s.end })
                Assert.Equal(1, frames[one]);
            Assert.True(frames[s.database] > 1);
            Assert.Equal("Title", SceneManager.ActiveSceneName);
            Assert.True(Global.is_Inited);
            Assert.Equal(4, _State.gameplay.active);
            Assert.False(init.startuped);
            Assert.True(int.Parse(Initialization.realtime_Player_Name, System.Globalization.CultureInfo.InvariantCulture) is >= 0 and < 9999999);
        }

        // The name a device goes by in a room is its own: two games started on the same seed must be able to meet.
        [Fact]
        public void Two_games_booted_on_one_seed_go_by_names_of_their_own_in_a_room()
        {
            var names = new List<string>();
            for (int run = 0; run < 2; run++)
            {
                if (run > 0) Reset_Device();
                var init = Boot_Scene();
                // The dice as two seeded games have them when they come to the name (what they drew before may vary).
                for (int i = 0; i < 600 && init.step != init._step.realtime; i++) Host.Frames(1);
                // Seeding right before the frame that runs the realtime step gives both runs the
                // same GameRandom sequence. A name drawn from it would come out equal, so it has
                // to come from another source.
                GameRandom.Seed(7);
                Host.Frames(1);
                names.Add(Initialization.realtime_Player_Name);
            }
            Assert.NotEqual(names[0], names[1]);
        }

        // Every value the boot read into the tile, picture and dressing tables, written out field by field.
        static string Tables()
        {
            var sb = new System.Text.StringBuilder();
            // One set serves all three types and compares by reference, so an object reachable by
            // several paths is written in full the first time and as '^' afterwards. This also
            // ends cycles.
            var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
            foreach (var t in new[] { typeof(_Tile), typeof(_Image), typeof(_Dressing) })
                foreach (var f in t.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
                {
                    sb.Append(t.Name).Append('.').Append(f.Name).Append('=');
                    Dump(f.GetValue(null), sb, seen, 0);
                    sb.Append('\n');
                }
            return sb.ToString();
        }

        /// <summary>
        /// Appends v to the text, depth first. Simple values end in ';' and use the invariant
        /// culture, so an int array of 1 and 2 becomes [1;2;]. Only reference types go into seen,
        /// as a boxed struct is a new object each time; the level limit of 8 bounds those.
        /// Enumerables are walked before the namespace check, so arrays and lists of game types are
        /// covered, while other objects from outside the game and engine namespaces add nothing.
        /// </summary>
        static void Dump(object v, System.Text.StringBuilder sb, HashSet<object> seen, int level)
        {
            if (v == null) { sb.Append("null"); return; }
            var type = v.GetType();
            if (type.IsPrimitive || v is string || type.IsEnum) { sb.Append(System.Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture)).Append(';'); return; }
            if (level > 8 || (!type.IsValueType && !seen.Add(v))) { sb.Append('^'); return; }
            if (v is System.Collections.IEnumerable list)
            {
                sb.Append('[');
                foreach (var item in list) Dump(item, sb, seen, level + 1);
                sb.Append(']');
                return;
            }
            if (!(type.Namespace ?? "").StartsWith("Zuno.", System.StringComparison.Ordinal) && type.Namespace != "Engine") return;
            sb.Append('{');
            foreach (var f in type.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance))
                Dump(f.GetValue(v), sb, seen, level + 1);
            sb.Append('}');
        }

        int Boot_Frames()
        {
            Boot_Scene();
            // Starts at 1 for the frame Boot_Scene has already run. The cap turns a boot that
            // never finishes into a failed assertion instead of an endless loop.
            int frames = 1;
            while (SceneManager.ActiveSceneName == "Init" && frames < 200000) { Host.Frames(1); frames++; }
            Assert.Equal("Title", SceneManager.ActiveSceneName);
            return frames;
        }

        [Fact]
        public void Paced_by_time_the_boot_reads_the_same_tables_whether_a_frame_holds_a_few_rows_or_every_step()
        {
            int fixed_Frames = Boot_Frames();
            string read = Tables();
            // Guards the comparisons below: two nearly empty texts would also be equal and prove
            // nothing.
            Assert.True(read.Length > 100000);

            // The tiny budget spreads the rows over many frames and the huge one lets the steps
            // run together, and both must yield the text of the first boot.
            foreach (double budget in new[] { 0.02, 100000.0 })
            {
                GameHost.ResetEngine();
                Boot.RegisterScenes();
                FrameBudget.ByTime = true;
                FrameBudget.Milliseconds = budget;
                int frames = Boot_Frames();
                Assert.True(read == Tables(), "the tables read with a budget of " + budget + " ms differ");
                // The whole boot fits in a few frames when the budget is big.
                if (budget > 1000) Assert.True(frames < 10, frames + " frames against " + fixed_Frames);
            }
        }

        /// <summary>
        /// Boot_Frames returns here with the title showing but Booted still false. Until the tables
        /// are read the title must not reach its stay state, where it waits for a tap. The finally
        /// block matters because Title_First is static and would otherwise carry over into later
        /// tests.
        /// </summary>
        [Fact]
        public void Title_first_the_title_comes_before_the_tables_are_read_and_a_tap_can_start_the_game_once_they_are()
        {
            Boot_Frames();
            string read = Tables();
            GameHost.ResetEngine();
            Boot.RegisterScenes();
            FrameBudget.ByTime = true;
            // A few rows a frame: the tables take many of the title's frames.
            FrameBudget.Milliseconds = 0.02;
            Boot.Title_First = true;
            try
            {
                Boot_Frames();
                Assert.False(Initialization.Booted);
                Host.Frames(1);
                var title = SceneManager.FindObjectOfType<Title>();
                int behind = 0;
                for (; !Initialization.Booted && behind < 200000; behind++)
                {
                    Assert.NotEqual(title.__state.stay, title.state);
                    Host.Frames(1);
                }
                Assert.True(behind > 10, behind + " frames of tables behind the title");
                Assert.True(Host.RunUntil(() => title.state == title.__state.stay, 600));
                Assert.True(read == Tables(), "the tables read behind the title differ");
                Assert.Null(SceneManager.FindObjectOfType<Initialization>());
                Assert.True(Log.ErrorCount == 0, Errors());
            }
            finally { Boot.Title_First = false; }
        }

        [Fact]
        public void The_dots_stay_still_until_the_loading_text_is_laid_out_then_cycle_every_half_second()
        {
            var init = Boot_Scene();
            Assert.False(init.loading_Root.activeSelf);
            Host.RunUntil(() => init.step == init._step.database && init.database.step > init.database._step.language, 100);
            Assert.True(init.loading_Root.activeSelf);
            // Each frame now lasts one dot interval. The count is taken before the frame runs, so
            // the first 0 is the still state, and the fifth shows the wrap after three dots.
            // GetRange throws if the scene ended before five samples.
            Host.FrameTime = 0.5f;
            var shown = new List<int>();
            for (int i = 0; i < 5 && SceneManager.ActiveSceneName == "Init"; i++)
            {
                int n = 0;
                foreach (var d in init.loading_Dot_Objs) if (d.activeSelf) n++;
                shown.Add(n);
                Host.Frames(1);
            }
            Assert.Equal(new[] { 0, 1, 2, 3, 0 }, shown.GetRange(0, 5));
        }

        // The screen's shape is the window's at its whole-number scale: 1284 x 720 shows 214 x 120, 1920 x 1080 at
        // eight times shows 240 x 135, a taller screen like 16:10's.
        [Theory]
        [InlineData(1284, 720, 0.85f, 0.9f, -16f, 10f)]
        [InlineData(1920, 1080, 1f, 1f, -21f, 15f)]
        [InlineData(1024, 768, 1f, 1f, -21f, 15f)]
        [InlineData(1080, 1080, 1.15f, 1.1f, -26f, 20f)]
        public void Cover_and_loading_text_are_scaled_by_the_screen_shape(int W, int H, float Cover, float Loading, float X, float Y)
        {
            // The size has to be set before the scene loads, since the boot lays out from it. At
            // 1284 x 720 the 214 x 120 screen puts the bottom anchor at -60 and the side anchor at
            // 107.
            Screen.SetSize(W, H);
            var init = Boot_Scene();
            Host.RunUntil(() => init.loading_Root.activeSelf, 100);
            Assert.Equal(Cover, init.cover_Obj.transform.localScale.x, 4);
            Assert.Equal(Loading, init.loading_Root.transform.localScale.x, 4);
            Assert.Equal(X, init.loading_Root.transform.localPosition.x, 4);
            Assert.Equal(Y, init.loading_Root.transform.localPosition.y, 4);
            Assert.Equal(-_Screen.height / 2f, init.anchor_Bottom_Obj.transform.localPosition.y, 4);
            Assert.Equal(_Screen.width / 2f, init.anchor_Side_Obj.transform.localPosition.x, 4);
        }
    }
}
