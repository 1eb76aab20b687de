/*
 * Checks the loading curtain by driving its progress calls directly and by stepping frames through
 * its closing and opening. Stage turns a flower's sprite into a digit, which lets a whole row be
 * compared as a short string such as "4410". Tests of the running game begin with Play(), while
 * the two that watch the boot use To_Main() so as to see the curtain before play starts. The
 * animation tests rely on a quarter second being fifteen frames.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>The curtain: how the flower row shows progress, the looping count, and the closing and opening with their end actions.</summary>
    public class LoadingTests : UiFixture
    {
        UI__Loading l => ui.loading;

        /// <summary>
        /// Gives 0 for a hidden flower, otherwise the last character of its sprite name as a
        /// number: a name ending in 3 gives 3. This holds while stages have a single digit.
        /// </summary>
        int Stage(int Flower)
        {
            if (!l.flower_Objs[Flower].activeSelf) return 0;
            string n = l.flower_Sprites[Flower].spriteName;
            return n[n.Length - 1] - '0';
        }

        // What the curtain says while the scene is set up, read frame by frame from the boot to play.
        [Fact]
        public void The_english_curtain_says_in_words_what_each_set_up_step_does()
        {
            // Set before the boot so that the game starts as for a player who has finished the
            // tutorial.
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            var main_ = To_Main();
            var shown = new System.Collections.Generic.List<string>();
            // The condition doubles as a sampler: it runs as the frames pass, noting the caption,
            // and ends the wait once play is reached or 900 frames have gone by.
            Host.RunUntil(() =>
            {
                string t = main_.mag.ui.loading.text_Labels[MyBehaviour.bitmap].text;
                // A caption is noted only while visible and only when it differs from the last one
                // noted, so one held over many frames counts once.
                if (main_.mag.ui.loading.text_Root.activeInHierarchy && (shown.Count == 0 || shown[shown.Count - 1] != t)) shown.Add(t);
                return main_.state == _State.gameplay.active;
            }, 900);
            Assert.True(shown.Count >= 5, string.Join(" | ", shown));
            Assert.Contains("CREATING THE WORLD", shown);
            Assert.All(shown, t => Assert.DoesNotContain("INIT", t, System.StringComparison.Ordinal));
            // The code's own captions stay what they were, for a table that cannot be read.
            Assert.Equal("INIT CREATE WORLD", new Init__Manager._Text().world_Tile);
        }

        [Fact]
        public void Four_flowers_grow_in_quarter_steps_over_a_fifth_of_the_count_each_and_soil_heaps_appear_whole()
        {
            Play();
            // With a count of 100 each flower covers 20 and grows a stage every 5. At 45 two
            // flowers are full and the third is 5 in, giving "4410"; at 79 the last is 19 in,
            // giving stage 3. The row is full at 80, and 130 is shown as 100%.
            foreach (var (progress, stages, percent) in new[] { (5, "1000", "5%"), (15, "3000", "15%"), (20, "4000", "20%"), (45, "4410", "45%"),
                (79, "4443", "79%"), (80, "4444", "80%"), (130, "4444", "100%") })
            {
                l.Progress_Clear();
                l.Progress_New(l.types.flower, 100);
                l.Progress_Set_Refresh(progress);
                // The leading empty string makes the digits join as text; without it the four
                // numbers would be added up.
                Assert.Equal(stages, "" + Stage(0) + Stage(1) + Stage(2) + Stage(3));
                Assert.Equal(percent, l.percentage_Label.text);
            }
            // Soil has no steps between: at 19 nothing shows, at 20 the first heap appears as
            // stage 5, and at 59 the third is still one short.
            foreach (var (progress, stages) in new[] { (19, "0000"), (20, "5000"), (59, "5500"), (80, "5555") })
            {
                l.Progress_Clear();
                l.Progress_New(l.types.soil, 100);
                l.Progress_Set_Refresh(progress);
                Assert.Equal(stages, "" + Stage(0) + Stage(1) + Stage(2) + Stage(3));
            }
        }

        [Fact]
        public void The_waiting_count_wraps_past_its_maximum_to_one_and_starts_the_flowers_over()
        {
            Play();
            l.Progress_New(l.types.flower, l._progress.max);
            l.Progress_Set_Refresh(100);
            Assert.Equal(4, Stage(3));
            // One step on from 100 gives 1, not 101 or 0, and at 1 no flower has reached its first
            // quarter.
            l.Progress_Run();
            Assert.Equal(1, l.progress);
            Assert.Equal(new[] { 0, 0, 0, 0 }, new[] { Stage(0), Stage(1), Stage(2), Stage(3) });
            for (int i = 0; i < 10; i++) l.Progress_Run();
            Assert.Equal(11, l.progress);
        }

        [Fact]
        public void The_curtain_snaps_shut_at_a_quarter_second_and_then_starts_the_new_worlds_deletion_once()
        {
            Play();
            var delete = mag.data.delete;
            l.In(l.states._new);
            Assert.Equal(_State.loading_Animation, main.state);
            // The halves start 43 apart from the middle and meet at 0; the lower one mirrors the
            // upper with the opposite sign.
            Assert.Equal(43f, l.wood_Top_Pivot.transform.localPosition.y);
            Assert.False(l.circle_Obj.activeSelf);
            Host.Frames(8);
            float y = l.wood_Top_Pivot.transform.localPosition.y;
            Assert.InRange(y, 1f, 42f);
            Assert.Equal(-y, l.wood_Bottom_Pivot.transform.localPosition.y);
            Assert.Equal(_State.loading_Animation, main.state);
            // Eight and seven frames make fifteen, the quarter second, when the position must be
            // exactly 0 and not merely close.
            Host.Frames(7);
            Assert.Equal(0f, l.wood_Top_Pivot.transform.localPosition.y);
            Assert.Equal(1f, l.bg_Sprite[0].alpha);
            Assert.Equal(0.3f, l.shadow_Sprite[0].alpha, 4);
            Assert.True(l.circle_Obj.activeSelf);
            Assert.Equal(ui.menu.world._new.messages.prepareing, l.text_Labels[MyBehaviour.bitmap].text);
            // The live world's deletion for a new one has begun, and the curtain is done with its action.
            Assert.Equal(_State.menu._world.delete_Progress, main.state);
            Assert.Equal(delete.__state._new, delete.state);
            // Reaching stay with active cleared shows that the end action is behind it and will
            // not be started again by later frames.
            Assert.Equal(l.steps.stay, l.step);
            Assert.False(l.active);
        }

        [Fact]
        public void The_curtain_opens_in_a_quarter_second_and_then_asks_once_for_the_update_notice()
        {
            Play();
            l.Style(l.styles.wood);
            // The opening after the boot has already asked once, so the count is compared with its
            // value here rather than with 1.
            int checks = ui.gameplay.update.checks;
            l.Out();
            Host.Frames(16);
            Assert.False(l.root.activeSelf);
            // Further frames after the curtain has gone would reveal a request repeated each
            // frame.
            Host.Frames(10);
            Assert.Equal(checks + 1, ui.gameplay.update.checks);
        }

        [Fact]
        public void The_scene_starts_behind_the_shut_curtain_and_opens_it_on_play()
        {
            // Boots without Play(), which would run past the shut curtain this test has to see.
            main = To_Main();
            Host.Frames(1);
            Assert.True(ui.loading.root.activeSelf);
            Assert.Equal(0f, ui.loading.wood_Top_Pivot.transform.localPosition.y);
            Assert.False(ui.fade_Root.activeSelf);
            Host.RunUntil(() => main.state == _State.gameplay.active, 600);
            Host.Frames(20);
            Assert.False(ui.loading.root.activeSelf);
            Assert.Equal(1, ui.gameplay.update.checks);
        }
    }
}
