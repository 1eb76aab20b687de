/*
 * Checks the guided first play from three sides: its state numbers, whole runs through the game's
 * own frames, and its input locks one at a time. The run tests start a fresh first play, wait for
 * a named step, act on the control the lesson points at or do nothing, and compare the state, the
 * HUD, the candy and the finished setting. The lock tests play no lesson through; they put the
 * tutorial into a chosen state by hand and ask one gate. Steps are named through __state, so only
 * the numbering test holds a list of raw numbers.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.Core;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>The guided first play: its numbering, a whole run left to time out, and the first steps played by taps.</summary>
    public class TutorialTests : TutorialFixture
    {
        [Fact]
        public void The_states_are_numbered_in_script_order_and_each_has_one_kind()
        {
            // No game is started: Init__State alone fills the state numbers and the kinds.
            var t = new Tutorial();
            t.Init__State();
            var s = t.__state;
            // A state added or taken out in the middle of the script shifts the later numbers, and
            // these samples show roughly where. Numbering starts at 0, so with a State_Count of
            // 220 the last state is 219, ui_On.
            Assert.Equal((0, 37, 79, 125, 169, 193, 203, 218, 219, 220),
                (s.start, s.control.move.stay_Right, s.build.menu.stay, s.dressing.select.stay, s.save.saving, s.end.candy.shrink_1,
                 s.end.text.interval_1, s.end.face.move_Out, s.end.face.ui_On, t.State_Count));
            var counts = new int[5];
            // A kind is used as an index from 0 to 4, and a larger one would throw here. The
            // expected counts, 111 + 87 + 12 + 4 + 6, add up to 220, the same as State_Count, so
            // there is one kind for each state.
            foreach (int k in t.kinds) counts[k]++;
            Assert.Equal(new[] { 111, 87, 12, 4, 6 }, counts);
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void Left_alone_every_step_times_out_and_the_run_ends_with_the_HUD_back_and_the_gift_once(bool Review)
        {
            // Both are set before the play is started. In this case the finished setting is
            // already 1, so the check on it at the end shows only that a review leaves it so.
            if (Review) { SettingsStore.SetInt("Tutorial_Is_Finished", 1); Global.tutorial.is_Review = true; }
            var main = Fresh_First_Play();
            var t = main.mag.tutorial;
            var gp = main.mag.ui.gameplay;
            Assert.True(t.active && t.cls != null);
            Assert.False(gp.toolbar.root.activeSelf || gp.button_Menu_Obj.activeSelf);
            // Read before the run, so that the end can be compared with it.
            int candy = Global.currency.candy;
            var seen = new HashSet<int>();
            // -1 stands for a bubble not seen yet; the clock adds up the frame time at each check.
            float clock = 0, bubble_Shown = -1;
            bool ended = Host.RunUntil(() =>
            {
                seen.Add(t.state);
                clock += Host.FrameTime;
                // Keeps the first moment only. The null test is needed because cls is gone once
                // the run has ended, and this condition is still evaluated then.
                if (bubble_Shown < 0 && t.cls != null && t.cls.text_Obj.activeSelf) bubble_Shown = clock;
                return !t.active;
            }, 40000);
            Assert.True(ended, "stopped at state " + t.state + " in main state " + main.state);
            // One past the last state, 219: the run went through the whole script and did not stop
            // inside it.
            Assert.Equal(220, t.state);
            // A bubble that never showed would still be at -1 and fail here too.
            Assert.InRange(bubble_Shown, 4f, 4.2f);
            Assert.Null(t.cls);
            Assert.True(gp.toolbar.root.activeSelf && gp.button_Menu_Obj.activeSelf && gp.coord_Obj.activeSelf && gp._shovel.is_Active);
            Assert.Equal(0.9f, gp.button_Menu_Sprite.alpha, 3);
            // The exact sum also proves the gift came once: a second one would make it candy + 40.
            Assert.Equal(Review ? candy : candy + 20, Global.currency.candy);
            Assert.Equal(1, SettingsStore.GetInt("Tutorial_Is_Finished", 0));
            // A review leaves out the candy texts and the gift.
            Assert.Equal(!Review, seen.Contains(t.__state.end.candy.give_Candy));
            // The OK step timing out saves nothing and passes the overwrite question and the save wait at once.
            Assert.Contains(t.__state.save.back_Game.stay_3, seen);
            // Goes with the check above: the overwrite question's step is never entered, as no
            // save was asked for.
            Assert.DoesNotContain(t.__state.save.tap_Yes.stay, seen);
            Assert.Equal(_State.gameplay.active, main.state);
        }

        [Fact]
        public void A_child_runs_right_and_left_and_jumps_and_the_hand_points_at_each_control_in_turn()
        {
            var main = Fresh_First_Play();
            var mag = main.mag;
            var t = mag.tutorial;
            var gp = mag.ui.gameplay;
            var s = t.__state.control;
            Until(t, s.move.stay_Right);
            // Gives the hand and the border time to come up after the step begins.
            Host.Frames(20);
            Assert.True(t.hand.active && t.border.display && t.cls.hand_Obj.activeSelf && t.cls.border_Root.activeSelf);
            Assert.Same(gp.button_Right_Pivot, t.hand.target);
            // The count so far is the base, so cues played earlier do not matter to the check
            // below.
            int success = mag.sound.played.Times(_Sound._id.se.success);

            // Running left first counts for nothing; then the right arrow completes the step with the success cue.
            Hold(mag, gp.button_Left_Objs[0], 10);
            // The wrong control must leave the step where it is, neither moving it on nor starting
            // it again from another state.
            Assert.Equal(s.move.stay_Right, t.state);
            Hold(mag, gp.button_Right_Objs[0], 10);
            Assert.Equal(s.move.interval_1, t.state);
            Assert.Equal(success + 1, mag.sound.played.Times(_Sound._id.se.success));

            // The interval between two steps has to run out first; until then the lesson does not
            // wait for the left arrow.
            Until(t, s.move.stay_Left);
            Assert.Same(gp.button_Left_Pivot, t.hand.target);
            Hold(mag, gp.button_Left_Objs[0], 10);
            Assert.Equal(s.move.interval_2, t.state);

            Until(t, s.jump.stay);
            Assert.Same(gp.button_Jump, t.hand.target);
            Host.Frames(20);
            Hold(mag, gp.button_Jump, 3);
            Assert.Equal(s.jump.interval_1, t.state);
        }

        // The first slot of the building lesson's tile menu holds a group (the grass lands): its first tap opens it and
        // the lesson waits; the tile chosen inside closes the menu into the toolbar's first slot. Left alone, the
        // lesson's time-out chooses that same tile.
        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void A_group_in_the_first_slot_opens_and_the_tile_chosen_in_it_closes_the_menu_into_the_toolbar(bool Tapped)
        {
            var main = Fresh_First_Play();
            var mag = main.mag;
            var t = mag.tutorial;
            var s = t.__state;
            var tile = mag.ui.menu.tile;
            Assert.True(Host.RunUntil(() => t.state == s.build.select.stay, 8000), "never reached the tile choice, at " + t.state);
            Host.Frames(30);
            // The rest depends on this: were slot 0 a plain tile, the first tap would choose it
            // and there would be no group to open.
            Assert.True(tile.Item__Is_Group(0));
            if (Tapped)
            {
                // The first tap only opens the group, so the step must not have moved.
                Host.Tap(Screen_Of(mag, tile.item_Slot_Objs[0]));
                Assert.Equal(s.build.select.stay, t.state);
                Assert.True(tile.item.expand.enable);
                // The same slot object is tapped again, but with the group open it now stands for
                // a tile inside, and this tap makes the choice.
                Host.Tap(Screen_Of(mag, tile.item_Slot_Objs[0]));
            }
            else Assert.True(Host.RunUntil(() => t.state != s.build.select.stay, 400));
            // From here both cases must agree, whether the tap or the time-out made the choice.
            Assert.NotEqual(s.build.select.stay, t.state);
            Host.Frames(5);
            Assert.Equal(_State.gameplay.active, main.state);
            // Any tile will do here; which one it is is not compared.
            Assert.NotEqual(_Tile.id.empty, mag.ui.gameplay.toolbar.slots[0].tile_id);
        }

        [Fact]
        public void The_skip_button_asks_first_No_resumes_where_it_stood_and_Yes_restores_the_HUD_and_gives_the_gift()
        {
            var main = Fresh_First_Play();
            var mag = main.mag;
            var t = mag.tutorial;
            var gp = mag.ui.gameplay;
            Until(t, t.__state.control.move.stay_Right);
            Host.Frames(10);
            // Taken before the question is first opened, so the sum at the end covers both the No
            // and the Yes.
            int candy = Global.currency.candy;
            Host.Tap(Screen_Of(mag, t.cls.skip_Button_Obj));
            Assert.Equal(_State.gameplay.tutorial_Skip_Confirm, main.state);
            int state = t.state;
            float timer = t.timer;
            Host.Frames(100);
            // The lesson stands still behind the question: after 100 frames even the timer is
            // exactly equal, which would fail if a single frame had added to it.
            Assert.Equal((state, timer), (t.state, t.timer));

            Host.Tap(Screen_Of(mag, mag.ui.message.button_No));
            Assert.Equal((_State.gameplay.active, state), (main.state, t.state));
            // The lesson's own display has to come back with the No, the skip button included,
            // since it is tapped again next.
            Assert.True(t.cls.pivot.activeSelf && t.cls.skip_Root.activeSelf);

            // The No closed the question, so it must be asked anew before Yes can be tapped.
            Host.Tap(Screen_Of(mag, t.cls.skip_Button_Obj));
            Host.Tap(Screen_Of(mag, mag.ui.message.button_Yes));
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.False(t.active);
            Assert.Null(t.cls);
            Assert.True(gp.toolbar.root.activeSelf && gp.button_Menu_Obj.activeSelf && gp.storage.button_Root.activeSelf && gp.clock_Root.activeSelf);
            // Skipping pays the same 20 as playing to the end, and the lesson counts as finished
            // either way.
            Assert.Equal(candy + 20, Global.currency.candy);
            Assert.Equal(1, SettingsStore.GetInt("Tutorial_Is_Finished", 0));
        }
    }
}

namespace Zuno.Tests.UI
{
    /// <summary>While the tutorial runs only the awaited control goes through; slot 0 and the eraser stay free once taught.</summary>
    public class TutorialLockTests : FlowFixture
    {
        /// <summary>
        /// Each row gives a step, a control, whether the gate lets it through and whether the step
        /// moves on. The two answers differ where a control is free but not awaited: slot 0 at
        /// dressing.menu.stay passes and leaves the step alone. Steps are given as text because
        /// attribute arguments must be constants, while the state numbers are filled in at run
        /// time.
        /// </summary>
        [Theory]
        [InlineData("build.menu.stay", "slot0", true, true)]
        [InlineData("build.menu.stay", "slot1", false, false)]
        [InlineData("control.move.stay_Right", "slot0", false, false)]
        [InlineData("dressing.menu.stay", "slot0", true, false)]
        [InlineData("build.remove.stay_Eraser", "eraser", true, true)]
        [InlineData("build._build.stay", "eraser", false, false)]
        [InlineData("save.menu.stay", "eraser", true, false)]
        [InlineData("save.menu.stay", "menu", true, true)]
        [InlineData("save.tap_World.stay", "menu", false, false)]
        [InlineData("save.tap_Yes.stay", "no", true, true)]
        [InlineData("save.tap_Ok.stay", "no", false, false)]
        [InlineData("off", "slot1", true, false)]
        public void A_gate_lets_through_only_the_awaited_control_and_moves_the_step_on_for_it(string State_, string Control, bool Allowed, bool Advances)
        {
            // Set before the game is started; the lesson is then switched on by hand below, only
            // for the rows that name a step.
            Engine.SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            var mag = To_Play().mag;
            var t = mag.tutorial;
            var s = t.__state;
            // State 0 is a real one, the script's start, so "off" takes -1 and leaves the tutorial
            // inactive.
            int at = State_ switch
            {
                "build.menu.stay" => s.build.menu.stay,
                "control.move.stay_Right" => s.control.move.stay_Right,
                "dressing.menu.stay" => s.dressing.menu.stay,
                "build.remove.stay_Eraser" => s.build.remove.stay_Eraser,
                "build._build.stay" => s.build._build.stay,
                "save.menu.stay" => s.save.menu.stay,
                "save.tap_World.stay" => s.save.tap_World.stay,
                "save.tap_Yes.stay" => s.save.tap_Yes.stay,
                "save.tap_Ok.stay" => s.save.tap_Ok.stay,
                _ => -1,
            };
            t.active = at >= 0;
            t.state = at;
            var slots = mag.ui.gameplay.toolbar.slot_Objs;
            // The gate is called directly, with no tap, and may itself change t.state; that is why
            // at keeps the starting number.
            bool allowed = Control switch
            {
                "slot0" => t.Term__Lock__Input__Toolbar__Slot(slots[0]),
                "slot1" => t.Term__Lock__Input__Toolbar__Slot(slots[1]),
                "eraser" => t.Term__Lock__Input__Toolbar__Eraser(),
                "menu" => t.Term__Lock__Input__Button__Menu(),
                _ => t.Term__Lock__Input__Menu__World__Save__Confirm__No(),
            };
            // For "off" the second value is false whatever the state, because the tutorial is not
            // active.
            Assert.Equal((Allowed, Advances), (allowed, t.active && t.state != at));
            // The No of the overwrite question passes the save wait at once, to the back-to-game pause.
            if (Control == "no" && Advances) Assert.Equal(s.save.back_Game.interval_1, t.state);
            t.active = false;
        }
    }
}
