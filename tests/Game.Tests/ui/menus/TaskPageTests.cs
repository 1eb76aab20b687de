/*
 * Checks the task page and the rewards it pays. A test starts the game, sets the completed and
 * rewarded flags of an entry in the shared _Task.tasks, and only then calls _Start, because the
 * rows are drawn from those flags. Input_Page turns the pages and Input_Reward takes a row on the
 * current page, not a task id. The multiplayer case leaves the page aside and runs frames in a
 * loopback room until the task completes by itself.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Net;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>The task page: eleven tasks on pages of four, each reward paid once, and the look of each reward button.</summary>
    public class TaskPageTests : UiFixture
    {
        UI__Menu__Task page => ui.menu.task;

        /// <summary>
        /// Counts by activeSelf, each row's own switch, so a hidden parent would not change the
        /// result.
        /// </summary>
        int Shown_Rows()
        {
            int n = 0;
            foreach (var r in page.cls.objs) if (r.activeSelf) n++;
            return n;
        }

        [Fact]
        public void Eleven_tasks_fill_pages_of_four_four_and_three_and_the_page_is_kept_between_openings()
        {
            Play();
            page._Start();
            // Eleven tasks at four to a page need three pages, the last with 11 - 8 = 3 rows.
            Assert.Equal((3, 4), (page.page_Max, Shown_Rows()));
            page.Input_Page(1);
            Assert.Equal(4, Shown_Rows());
            page.Input_Page(1);
            // On the last page the forward button, index 1, is gone and the backward one, index 0,
            // remains.
            Assert.Equal((3, false, true), (Shown_Rows(), page.cls.page__Button__Roots[1].activeSelf, page.cls.page__Button__Roots[0].activeSelf));
            page.Input_Page(-1);
            page.Back();
            page._Start();
            // Back does not reset the page number, so the new opening shows page 2 again, in the
            // field and on the label.
            Assert.Equal((2, "2"), (page.page, ui.menu.menu_Page_Label.text));
        }

        [Fact]
        public void A_completed_task_pays_its_reward_once_with_a_note_and_then_shows_it_was_taken()
        {
            Play();
            var t = _Task.tasks[_Task._id.share_Replay];
            t.completed = true;
            t.rewarded = false;
            page._Start();
            page.Input_Page(1);
            // Rows repeat on every page, so the id is reduced by the rows per page; with four
            // rows, id 6 would be row 2 of page 2. The single page turn above requires this id to
            // be on page 2.
            int row = _Task._id.share_Replay % page.cls.objs.Length;
            // While an amount is shown the words are raised to 4.5 to make room for it; once the
            // reward is taken they return to 0.
            Assert.Equal(("GET REWARD", 4.5f, true), (page.cls.reward_Text_Labels[row][0].text, page.cls.reward_Text_Roots[row].transform.localPosition.y, page.cls.reward_Candy_Objs[row].activeSelf));
            // A two-digit amount such as 20 puts the candy at 1.5, where a one-digit amount puts
            // it at 3.
            Assert.Equal(("UI_Menu_Task_Reward_Bg", 1.5f), (page.cls.reward_Sprites[row].spriteName, page.cls.reward_Candy_Objs[row].transform.localPosition.x));
            int candy = Global.currency.candy;
            page.Input_Reward(row);
            Assert.Equal((candy + 20, 1, true), (Global.currency.candy, SettingsStore.GetInt("Task_Rewarded_Share_Replay"), t.rewarded));
            Assert.Equal("GAINED 20 CANDIES!", ui.note_Text_Labels[MyBehaviour.bitmap].text);
            Assert.Equal(("ACQUIRED", 0f, false), (page.cls.reward_Text_Labels[row][0].text, page.cls.reward_Text_Roots[row].transform.localPosition.y, page.cls.reward_Candy_Objs[row].activeSelf));
            Assert.Equal(_Palette._brown.b._4, page.cls.reward_Sprites[row].color);
            int taps = mag.sound.Taps();
            // The second press must do nothing at all: no candy, and not even the tap sound.
            page.Input_Reward(row);
            Assert.Equal((candy + 20, taps), (Global.currency.candy, mag.sound.Taps()));
        }

        [Fact]
        public void Five_minutes_in_a_room_with_another_child_complete_the_multiplay_task_and_time_alone_in_one_counts_nothing()
        {
            Play();
            // The count lives for one run of the game and starts from nothing; earlier cases of this run played in rooms.
            _Task._multiplayer.timer = 0f;
            var task = _Task.tasks[_Task._id.multiplayer];
            Assert.False(task.completed);
            // Half a second a frame turns minutes into a few hundred frames: 800 frames are 400 s,
            // well over the 300 s the task asks for.
            Host.FrameTime = 0.5f;
            Room.Devices(mag, new LoopbackRelayHub(), "me", "me");
            mag.multi.Multiplayer__Start();
            Host.Frames(800);
            Assert.False(task.completed, "400 s alone in a room counted");
            // Another room, with a friend in it: the count goes on from where the run left it.
            Room.Devices(mag, new LoopbackRelayHub(), "me", "me", "pal");
            mag.multi.Multiplayer__Start();
            // 598 frames are 299 s, one second short of the goal; the two frames further down
            // bring it to 300 s.
            Host.Frames(598);
            // Without this check a friend who dropped out would also leave the task open, and the
            // next assertion would pass for the wrong reason.
            Assert.True(mag.guest.Term_Have_Guest("pal"), "the friend left the room");
            Assert.False(task.completed, "done before five minutes");
            Host.Frames(2);
            Assert.Equal((true, 1), (task.completed, SettingsStore.GetInt("Task_Completed_Multiplay")));
        }

        [Theory]
        [InlineData(false, false, 3f)]
        [InlineData(true, true, -3f)]
        public void A_task_not_done_pays_nothing_and_a_one_digit_amount_stands_at_3_mirrored_in_hebrew(bool Done, bool Rtl, float Candy_X)
        {
            Play();
            // The language is set before the page opens, so that _Start lays out the row mirrored.
            if (Rtl) Language(_Language.type.hebrew.id);
            var t = _Task.tasks[_Task._id.gender];
            t.completed = Done;
            t.rewarded = false;
            page._Start();
            // The id serves directly as the row, which holds only while this task is on the first
            // page.
            int row = _Task._id.gender;
            Assert.Equal(Candy_X, page.cls.reward_Candy_Objs[row].transform.localPosition.x);
            Assert.Equal(Done ? "UI_Menu_Task_Reward_Bg" : "Plane", page.cls.reward_Sprites[row].spriteName);
            int candy = Global.currency.candy;
            page.Input_Reward(row);
            Assert.Equal(Done ? candy + 5 : candy, Global.currency.candy);
        }

        // The words of a reward share the button with its amount: a taller font shrinks to stay above the amount.
        [Theory]
        [InlineData("english")]
        [InlineData("arabic")]
        [InlineData("japanese__Kanji")]
        public void A_reward_s_words_stand_above_its_amount_in_every_font(string Name)
        {
            Play();
            Language(Language_Id(Name));
            var t = _Task.tasks[_Task._id.gender];
            t.completed = true;
            t.rewarded = false;
            page._Start();
            int row = _Task._id.gender;
            // Single also demands that exactly one of the row's labels is active; none or two
            // would throw.
            var words = page.cls.reward_Text_Labels[row].Single(l => l.gameObject.activeInHierarchy);
            var amount = page.cls.reward_Candy_Labels[row];
            // The words' lower edge is their root's height less half their scaled print, and the
            // amount's upper edge is its candy's height plus half its print. Both are local
            // heights, so they compare only while the two roots share a parent.
            float bottom = page.cls.reward_Text_Roots[row].transform.localPosition.y - words.printedSize.y * words.transform.localScale.y / 2f;
            float top = page.cls.reward_Candy_Objs[row].transform.localPosition.y + amount.printedSize.y / 2f;
            Assert.True(bottom >= top - 0.01f, "the words reach down to " + bottom + ", the amount up to " + top);
        }

        [Fact]
        public void After_an_update_the_rate_it_task_is_open_again()
        {
            Play();
            var t = _Task.tasks[_Task._id.rate_It];
            t.completed = t.rewarded = true;
            page.Reset_Rate_It();
            // The fallback of 9 tells a stored 0 from a missing key: if the reset only deleted the
            // keys, 9 would come back and the case would fail.
            Assert.Equal((false, false, 0, 0), (t.completed, t.rewarded, SettingsStore.GetInt("Task_Completed_Rate_It", 9), SettingsStore.GetInt("Task_Rewarded_Rate_It", 9)));
        }
    }
}
