/*
 * Plays the profile page as a user would, through its name, gender and birthday inputs, and checks
 * the account, the stored settings, the labels, the tasks and the calls sent to the room. Open
 * enters a room and then starts the page as if from the main menu; Type answers a keyboard that an
 * Input__ method has opened, so that method must be called first. Passage reads the calls recorded
 * so far. A test that needs only the new ones notes the count after Open and looks past it.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Net;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// The profile page: names from the keyboard cut to 20 units at a whole letter, the random name, the gender, the
    /// birthday repaired as it is typed, the tasks they complete, what is sent to a room and the leaves that post nothing.
    /// </summary>
    public class ProfileTests : UiFixture
    {
        UI__Menu__Profile page => ui.menu.profile;

        // What the page told the room: it is opened in one, so its changes go out.
        sealed class Record
        {
            public Manager mag;
            /// <summary>
            /// Asks the room again at each read, so a count kept in a variable does not grow with
            /// later calls.
            /// </summary>
            public List<Room.Call> calls => Room.Calls(mag);
        }

        Record Passage => new Record { mag = mag };

        void Open()
        {
            Room.Enter(mag);
            page._Start(page._from.main_Menu);
        }

        // The desktop's typing line stands in for the phone's keyboard: letters, then Enter.
        void Type(string Text)
        {
            // The text must be in place before Enter ends the line. The two frames then let the
            // page take it in before the caller checks anything.
            TextEntry.Text = Text;
            TextEntry.FeedEnter();
            Host.Frames(2);
        }

        /// <summary>
        /// Length is counted in UTF-16 units. Nineteen letters and an emoji make 21, so the emoji
        /// goes and 19 remain; eighteen letters and the emoji make exactly 20 and stay. An e with a
        /// combining accent after nineteen letters also reaches 21, and both units go. A name with
        /// nothing left after the clearing becomes ZUNO.
        /// </summary>
        [Theory]
        [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXY", "ABCDEFGHIJKLMNOPQRST")]
        [InlineData("     ", "ZUNO")]
        [InlineData("\u00A4\u00A6 \n", "ZUNO")]
        [InlineData("MIA ROSE", "MIAROSE")]
        // An emoji of two units across the twentieth unit goes whole; so does a letter with its mark.
        [InlineData("ABCDEFGHIJKLMNOPQRS\U0001F600", "ABCDEFGHIJKLMNOPQRS")]
        [InlineData("ABCDEFGHIJKLMNOPQR\U0001F600", "ABCDEFGHIJKLMNOPQR\U0001F600")]
        [InlineData("ABCDEFGHIJKLMNOPQRSe\u0301", "ABCDEFGHIJKLMNOPQRS")]
        public void A_typed_name_loses_spaces_and_separators_and_is_cut_at_the_last_whole_letter_within_20_units(string Typed, string Stored)
        {
            Play();
            // A known earlier name shows that ZUNO is put in by the page and is not a leftover.
            Global.account.user_Name = "LEO";
            Open();
            page.Input__Name();
            Assert.Equal(_State.menu.profile_Keyboard, main.state);
            Type(Typed);
            Assert.Equal((_State.menu.profile, Stored, Stored), (main.state, Global.account.user_Name, SettingsStore.GetString("Player_Name")));
            Assert.Equal(Stored, page.cls.name_Label.text);
            Assert.True(_Task.tasks[_Task._id.rename].completed);
            Assert.Equal("Profile_Name_Change", Passage.calls[Passage.calls.Count - 1].name);
        }

        [Fact]
        public void An_empty_or_cancelled_keyboard_changes_nothing()
        {
            Play();
            Global.account.user_Name = "LEO";
            Open();
            page.Input__Name();
            // An empty line keeps the old name, unlike a line of spaces, which the test above
            // turns into ZUNO.
            Type("");
            page.Input__Name();
            // Text is waiting when the keyboard is cancelled, so this shows that cancelling drops
            // it.
            TextEntry.Text = "NEW";
            TextEntry.FeedCancel();
            Host.Frames(2);
            Assert.Equal(("LEO", _State.menu.profile), (Global.account.user_Name, main.state));
            Assert.DoesNotContain(Passage.calls, c => c.name == "Profile_Name_Change");
        }

        /// <summary>
        /// List is the gender's place in the table, 0 for male and 1 for female. With -1 the name
        /// may come from either English list, even though the game's language is Japanese.
        /// </summary>
        [Theory]
        [InlineData("female", "japanese__Kanji", "japanese", 1)]
        [InlineData("male", "chinese_Simplified", "chinese_Simplified", 0)]
        [InlineData("unknown", "japanese__Kanji", "english", -1)]
        public void A_random_name_comes_from_the_language_s_list_of_the_gender_and_an_unknown_gender_from_english(string Gender, string Language_, string Table, int List)
        {
            Play();
            var tables = new Dictionary<string, string[][]> { ["japanese"] = _Name.japanese, ["chinese_Simplified"] = _Name.chinese_Simplified, ["english"] = _Name.english };
            Global.account.gender = (int)typeof(_User.Gender._Id).GetField(Gender).GetValue(_User.gender._id);
            Language(((_Language.Type.Language_)typeof(_Language.Type).GetField(Language_).GetValue(_Language.type)).id);
            Open();
            // The pick is random, so several are drawn and each must be in the expected list.
            for (int i = 0; i < 5; i++)
            {
                page.Input__Name__Random();
                var lists = tables[Table];
                bool found = List >= 0 ? System.Array.IndexOf(lists[List], Global.account.user_Name) >= 0
                    : System.Array.IndexOf(lists[0], Global.account.user_Name) >= 0 || System.Array.IndexOf(lists[1], Global.account.user_Name) >= 0;
                Assert.True(found, Global.account.user_Name + " is not from the " + Table + " list");
            }
            Assert.Equal(Global.account.user_Name, SettingsStore.GetString("Player_Name"));
        }

        [Fact]
        public void Choosing_a_gender_stores_it_and_only_male_or_female_completes_the_task()
        {
            Play();
            var id = _User.gender._id;
            // 9 is no gender. Opening the page turns it into unknown and stores that at once.
            Global.account.gender = 9;
            Open();
            Assert.Equal(id.unknown, SettingsStore.GetInt("Player_Gender"));
            Assert.Equal("UI_Menu_Profile_Gender_Unknown_On", page.cls.gender_Button_Sprites[id.unknown].spriteName);
            int taps = mag.sound.Taps(), sent = Passage.calls.Count;
            // Unknown is already chosen, so pressing it again makes no sound and sends nothing.
            page.Input__Gender(id.unknown);
            Assert.Equal((taps, sent), (mag.sound.Taps(), Passage.calls.Count));
            Assert.False(_Task.tasks[_Task._id.gender].completed);
            page.Input__Gender(id.female);
            Assert.Equal((id.female, true, "Profile_Gender_Change"), (SettingsStore.GetInt("Player_Gender"), _Task.tasks[_Task._id.gender].completed, Passage.calls[Passage.calls.Count - 1].name));
            Assert.Equal(("UI_Menu_Profile_Gender_Female_On", "UI_Menu_Profile_Gender_Male_Off"), (page.cls.gender_Button_Sprites[id.female].spriteName, page.cls.gender_Button_Sprites[id.male].spriteName));
            Assert.Equal(page.cls.gender_Button_Objs[id.female].transform.localPosition.x, page.cls.gender_Cursor.transform.localPosition.x);
        }

        [Fact]
        public void A_month_too_short_for_the_day_clears_the_day_and_the_birthday_task_waits_for_all_three()
        {
            Play();
            // The page writes to this same object, so the checks below read its changes through b.
            var b = Global.account.birthday;
            b.day = 31; b.month = 1; b.year = 2010;
            Open();
            int sent = Passage.calls.Count;
            page.Input__Birthday(page._birthday.month);
            // April has 30 days, so the 31st cannot stand and the day becomes 0, while month and
            // year stay.
            Type("4");
            Assert.Equal((0, 4, 2010), (b.day, b.month, b.year));
            // The default of 9 tells a stored 0 from a day that was never stored.
            Assert.Equal((0, 4), (SettingsStore.GetInt("Player_Birthday_Day", 9), SettingsStore.GetInt("Player_Birthday_Month")));
            // The month goes out first, then the day it cleared, so the room hears of both.
            Assert.Equal(new[] { "Profile_Birthday_Month_Change", "Profile_Birthday_Day_Change" },
                Passage.calls.GetRange(sent, Passage.calls.Count - sent).ConvertAll(c => c.name).ToArray());
            Assert.Equal(("??", "4", "2010"), (page.cls.birthday_Labels[0].text, page.cls.birthday_Labels[1].text, page.cls.birthday_Labels[2].text));
            Assert.False(_Task.tasks[_Task._id.birthday].completed);
            page.Input__Birthday(page._birthday.day);
            // Letters give no day, so it stays 0 and the task stays open; 30 is then a valid day
            // in April and completes it.
            Type("abc");
            Assert.Equal(0, b.day);
            page.Input__Birthday(page._birthday.day);
            Type("30");
            Assert.Equal((30, true), (b.day, _Task.tasks[_Task._id.birthday].completed));
        }

        // What leaving with a change sends, and what the server says to it, is tried against the real server
        // (MyAccountTests); here, the leaves that send nothing and do not wait.
        [Fact]
        public void Leaving_without_a_change_or_logged_out_sends_nothing_and_goes_at_once()
        {
            Play();
            var a = Global.account;
            a.is_Logined = true;
            a.zuno_Id = "KID42";
            a.user_Name = "MIA";
            a.gender = _User.gender._id.female;
            Open();
            // Nothing has changed since the page opened, so there is nothing to upload even though
            // the account is logged in.
            Assert.False(page.Term__Upload());
            page.Back();
            Assert.Equal((_State.menu.main, (SceneObject)null), (main.state, page.obj));
            Assert.Null(mag.network._routine.main);
            Open();
            // A real change makes an upload due. Logging out then cancels that need, though the
            // change is still there.
            page.Input__Gender(_User.gender._id.male);
            Assert.True(page.Term__Upload());
            a.is_Logined = false;
            Assert.False(page.Term__Upload());
            page.Close();
            // Close goes back to the game, where Back above went to the main menu; both clear the
            // page's object.
            Assert.Equal((_State.gameplay.active, (SceneObject)null), (main.state, page.obj));
            Assert.Null(mag.network._routine.main);
        }
    }
}
