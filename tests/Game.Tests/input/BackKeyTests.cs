/*
 * Presses Escape in a booted game and checks where it leads. The cases share one Input_Game, which
 * the constructor resets before each, and a key that is fed takes effect when a frame runs. The
 * table test jumps straight to a state and reads the outcome as text from Reached, which joins the
 * noted calls with what the tap sound and the new state tell. The last two tests press nothing:
 * they compare the input manager's back rows and touch rows with the pages State_Paths lists.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Input;
using Zuno.Tests.Core;
using Zuno.Tests.UI;
using Zuno.UI;

namespace Zuno.Tests.Input
{
    /// <summary>The back key (Escape on the desktop) steps back one level from whatever the main state shows.</summary>
    public class BackKeyTests : IClassFixture<Input_Game>
    {
        readonly Input_Game g;
        Input__Manager input => g.input;

        public BackKeyTests(Input_Game Game)
        {
            g = Game;
            // xUnit builds this class anew for each case but keeps the one fixture, so keys,
            // fingers, the state and the tutorial left by the previous case are reset here.
            g.Fresh();
        }

        /// <summary>
        /// The release gets a frame of its own, so that two calls in a row count as two presses and
        /// not as one key held down.
        /// </summary>
        void Back()
        {
            g.Key_Down(Key.Escape);
            g.Frames(1);
            g.Key_Up(Key.Escape);
            g.Frames(1);
        }

        /// <summary>
        /// Turns a path such as "gameplay.hide" into its state number by reflection. The first part
        /// is a static field of _State, read with a null target; each later part is an instance
        /// field of the object found before it. A misspelt or renamed part makes GetField return
        /// null and the case fails with an exception, and the path has to end at an int.
        /// </summary>
        int State(string Path)
        {
            object node = typeof(_State);
            foreach (var part in Path.Split('.'))
            {
                var t = node as System.Type ?? node.GetType();
                node = t.GetField(part).GetValue(node is System.Type ? null : node);
            }
            return (int)node;
        }

        [Fact]
        public void In_free_play_the_back_key_hides_the_play_screen_and_brings_it_back()
        {
            var gp = g.gp;
            Back();
            Assert.Equal((_State.gameplay.hide, false), (g.main.state, gp.main_Root.activeSelf));
            Back();
            Assert.Equal((_State.gameplay.active, true), (g.main.state, gp.main_Root.activeSelf));
        }

        // The sky windows have no state of their own: the key closes the one open, as a tap beside it does, and only
        // the next press hides the play screen.
        [Theory]
        [InlineData("weather")]
        [InlineData("period")]
        [InlineData("background")]
        public void With_a_sky_window_open_the_back_key_closes_the_window_and_leaves_the_play_screen(string Tab)
        {
            var gp = g.gp;
            var st = gp.storage;
            g.Tap(st.button_Root);
            g.Frames(2);
            g.Tap(Tab == "weather" ? st.button_Weather_Obj : Tab == "period" ? st.button_Period_Obj : st.button_Background_Obj);
            g.Frames(2);
            // Checked before the key is pressed, so a window that failed to open is reported as
            // that and not as a wrong answer of the key.
            Assert.True(gp.window.active && gp.window.root.activeInHierarchy, "the " + Tab + " window did not open");
            Back();
            Assert.Equal((_State.gameplay.active, true, false, false), (g.main.state, gp.main_Root.activeSelf, gp.window.active, gp.window.root.activeSelf));
            Back();
            Assert.Equal((_State.gameplay.hide, false), (g.main.state, gp.main_Root.activeSelf));
            // The game is shared, so the case puts back what it changed: this press shows the play
            // screen again, and _Switch follows for the storage opened by the first tap, which
            // Fresh does not handle by itself.
            Back();
            st._Switch();
        }

        [Fact]
        public void The_frame_the_key_goes_down_reads_no_touch_and_while_the_tutorial_runs_the_key_does_nothing_in_play()
        {
            // The running tutorial is what keeps the state at gameplay.active below; without it
            // the key would hide the play screen. The finger stays down throughout, so the one
            // frame with horizontal 0 comes from the key going down, and the touch is read again a
            // frame later although the key is still held.
            g.mag.tutorial.active = true;
            g.Finger(0, g.Screen_Of(g.gp.button_Left_Objs[0]));
            g.Frames(2);
            Assert.Equal(-1, input.direction.horizontal);
            g.Key_Down(Key.Escape);
            g.Frames(1);
            Assert.Equal((false, 0), (input._left.keep, input.direction.horizontal));
            g.Frames(1);
            Assert.Equal((true, -1), (input._left.keep, input.direction.horizontal));
            Assert.Equal((_State.gameplay.active, ""), (g.main.state, Input_Game.Calls));
        }

        [Theory]
        [InlineData("_update.updated", "", "UI__Menu.Close(true)")]
        [InlineData("_update.new_Version", "", "UI__Gameplay__Update.Input__Update_Confirm__Back")]
        [InlineData("gameplay.toggle", "", "UI__Gameplay__Toggle_Mode.Close")]
        [InlineData("menu._dressing.buy", "", "UI__Menu__Dressing page")]
        [InlineData("menu.tile", "on", "")]
        [InlineData("menu.main", "on", "")]
        [InlineData("menu.main", "on:Main_Menu__Close", "Tutorial.Advance UI__Menu.Close(true)")]
        [InlineData("menu._world.save_Confirm", "", "to menu._world.save")]
        [InlineData("menu._world.save_Progress", "", "")]
        [InlineData("menu._setting.graphic", "", "to menu.setting")]
        [InlineData("menu.unlock.tile._type.candy_Not_Enough", "", "UI__Menu__Unlock.Tile__Buy_Type")]
        [InlineData("menu.texture", "", "UI__Texture.Close")]
        [InlineData("network.single.world_Cloud.download.data", "", "to network.single.world_Cloud.download.detail")]
        [InlineData("network.account.my_Account.edit_Portrait.edit", "", "to network.account.my_Account.detail")]
        [InlineData("network.account.login.zuno_Id.keyboard", "", "")]
        [InlineData("network.account.friend._more.confirm.remove_Friend", "", "to network.account.friend.more")]
        [InlineData("network.multiplayer.server.invite_Verify.beside_Data_Transfer", "", "to network.multiplayer.server.menu")]
        [InlineData("network.multiplayer.client.disconnect.message", "", "UI__Menu.Close(true)")]
        public void The_back_key_answers_no_closes_or_goes_back_by_state(string State_, string Tutorial, string Calls)
        {
            var tutorial = g.mag.tutorial;
            // An empty Tutorial means none runs. With "on" the key is refused in menu.main, while
            // "on:Main_Menu__Close" is a step that lets the menu close and moves on, which adds
            // Tutorial.Advance to the calls.
            int stay = Tutorial_Step.Set(tutorial, Tutorial);
            int s = State(State_);
            // No world copy runs: its steps rest past their end, as after a finished save, so a progress state waits.
            g.mag.data.step = g.mag.data.copy._step.end + 1;
            // The state is set directly, without opening its page by taps. The frame, the cleared
            // notes and the tap count follow in this order so that nothing caused by entering the
            // state is counted as the key's doing.
            g.main.State__Set(s);
            g.Frames(1);
            Call_Notes.Clear();
            int taps = g.mag.sound.Taps();
            g.Key_Down(Key.Escape);
            g.Frames(1);
            // This has to run before Reached, which reads the notes first and puts the page's own
            // outcome behind them: "Tutorial.Advance UI__Menu.Close(true)".
            Tutorial_Step.Note_Advance(tutorial, Tutorial, stay);
            // For menu._setting.graphic nothing is noted, but a tap sounds and the state changes,
            // so the text becomes "to menu.setting".
            string calls = g.Reached(s, taps);
            g.Key_Up(Key.Escape);
            tutorial.active = false;
            Assert.Equal(Calls, calls);
            // Reached can return an empty text when the state changed without a tap sound, so a
            // key that should do nothing also has to leave the state as it was.
            if (Calls == "") Assert.Equal(s, g.main.state);
        }

        // The key does nothing while a keyboard is up, while something runs to its end (a copy, a purchase, a fade,
        // a call to the server, a transfer), and on the nearby-play pages and the two dialogs that only wait.
        static bool Back_Does_Nothing(string Path)
        {
            // The part after the last dot; a path without a dot is taken whole, as LastIndexOf
            // gives -1.
            string last = Path.Substring(Path.LastIndexOf('.') + 1);
            // Leaving out the first letter matches both "keyboard" and "Keyboard" in an ordinal
            // comparison.
            if (last.Contains("eyboard", System.StringComparison.Ordinal) || last == "connect" || last == "data_Transfer" || last == "downloading") return true;
            foreach (var word in new[] { "progress", "Progress", "fade", "Fade" }) if (last.EndsWith(word, System.StringComparison.Ordinal)) return true;
            if (Path.StartsWith("network.single._multiplayer.beside.", System.StringComparison.Ordinal)) return true;
            // These are matched by full path because their last parts, such as "search", "title"
            // or "full", are too general to decide by.
            switch (Path)
            {
                case "gameplay.take_Photo":
                case "menu.photo_WeChat":
                case "menu.profile_Upload":
                case "network.single.world_Cloud.share.upload.prepare":
                case "network.single.world_Cloud.share.upload.tile":
                case "network.single.world_Cloud.share.upload.title":
                case "network.account.friend_Verify.verify.adding":
                case "network.account.add_Friend.search.search":
                case "network.account.add_Friend.submit.submitting":
                case "network.account.add_Friend.submit.fail":
                case "network.account.change_Password.old_Password.check":
                case "network.multiplayer.common.disconnect":
                case "network.multiplayer.server.invite_Verify.full":
                    return true;
            }
            return false;
        }

        [Fact]
        public void Every_page_the_key_can_leave_has_a_row_and_the_waiting_states_have_none()
        {
            var rows = input.Back__Rows;
            var wrong = new List<string>();
            // The two sides are compared for inequality, so a page is listed both when it lacks a
            // row it needs and when it has a row it should not have. Collecting the paths shows
            // all mismatches in one run.
            foreach (var (path, id) in State_Paths.Pages())
                if ((rows.Of(id) == null) != Back_Does_Nothing(path)) wrong.Add(path);
            Assert.Empty(wrong);
            Assert.Null(rows.Of(_State.init));
            Assert.Null(rows.Of(_State.number));
        }

        // A network page the key steps back from shows buttons a touch answers, and a page that answers touches is
        // one the key leaves, but for a search under way and two notices whose only way out is their button.
        [Fact]
        public void The_network_pages_the_key_leaves_are_the_pages_that_take_touches()
        {
            var back = input.Back__Rows;
            var taps = input.began.network.Page__Rows;
            var wrong = new List<string>();
            foreach (var (path, id) in State_Paths.Pages())
            {
                if (!path.StartsWith("network.", System.StringComparison.Ordinal)) continue;
                // These three pages are also in the switch of Back_Does_Nothing; giving one of
                // them a back row means changing both places.
                bool touch_Only = path == "network.account.add_Friend.search.search" || path == "network.account.add_Friend.submit.fail"
                    || path == "network.multiplayer.server.invite_Verify.full";
                // A page passes with both rows or with neither. A touch row alone passes just for
                // the three exceptions, and those must have one; a back row alone fails.
                if ((taps.Of(id) != null) != (back.Of(id) != null || touch_Only)) wrong.Add(path);
            }
            Assert.Empty(wrong);
        }
    }
}
