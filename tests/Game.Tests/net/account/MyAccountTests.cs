/*
 * Drives the account pages of the running game against a server process, or against an address
 * where nothing answers, and compares what the page shows with what the device keeps and what the
 * server recorded. Most tests boot and sign up a new account through Signed_Up, open the detail
 * page with Page.Detail, step between its pages and enter text with Type. Panel goes null when the
 * detail page is left, so it is read through a property each time and not held. Server answers
 * arrive some frames later, so Until waits for the connecting state to pass, or for the background
 * routine to be done, before the result is asserted.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// The player's own account page against the real server: the profile's three pages, the introduce kept on the
    /// device and sent quietly, the e-mail that changes only when the server agrees, and the name, gender and birthday
    /// of the profile page, whose answer the page waits for.
    /// </summary>
    public sealed class MyAccountTests : ServerFlowFixture, IClassFixture<Server_Process>
    {
        /// <summary>
        /// xUnit makes one Server_Process for the class but a new instance of the class for each
        /// test. The tests therefore share a server, and each asks Account_Client.Id for its
        /// account name instead of assuming an empty server.
        /// </summary>
        public MyAccountTests(Server_Process Server) : base(Server) { }

        /// <summary>
        /// These are properties and not fields because the game replaces what they point at: the
        /// state changes with each step, and the panel is made and dropped with its page.
        /// </summary>
        int State => mag.main.state;
        static _State.Network.Account.My_Account S => _State.network.account.my_Account;
        Network__Account__My_Account Page => mag.network.my_Account;
        Network__Account__User_Detail__Prefab Panel => mag.account._user_Detail.cls;

        /// <summary>
        /// Boots the game itself, so a test that needs another server address must call Boot
        /// instead of this. The success page is confirmed with OK so that the next page can open
        /// from there, and the password must stay the one Server_Record logs in with.
        /// </summary>
        string Signed_Up(string Stem)
        {
            Boot();
            string id = Account_Client.Id(Stem);
            Sign_Up(id, "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            return id;
        }

        /// <summary>
        /// A line has several labels of which the active one is read. First throws when none is
        /// active, so a hidden line fails the test instead of reading as empty text.
        /// </summary>
        string Content(int Line) => Panel.content__Text__Labels[Line].First(l => l.gameObject.activeSelf).text;
        bool Edit(int Line) => Panel.button__Edit__Roots[Line].activeSelf;
        bool Shown(SceneObject O) => O.activeSelf;

        // The server's record of the account, as a fresh login reads it.
        string Server_Record(string Id) => client.Login(Id, "abcdef");

        [Fact]
        public void The_three_pages_show_the_account_with_edit_buttons_only_on_what_can_change()
        {
            // The id is kept because the first line of page 1 must show exactly this account name.
            string id = Signed_Up("mine");
            Page.Detail(true);
            Assert.Equal(S.detail, State);
            Assert.NotNull(Panel);
            Assert.Equal(id, Content(0));
            // The first line is the account's id, which cannot be changed, so it has no edit
            // button while the two lines below it do.
            Assert.Equal(new[] { false, true, true }, new[] { Edit(0), Edit(1), Edit(2) });
            Assert.False(Shown(Panel.button__Page__Roots[0]));
            Assert.True(Shown(Panel.button__Page__Roots[1]));
            Assert.True(Shown(Panel.button__Portrait__Edit__Root));

            // The argument is a step and not a page number: from page 1, two calls with 1 lead to
            // page 2 and then page 3.
            Page.Detail__Input__Page(1);
            Assert.Equal("Unknown", Content(1));
            // StartsWith leaves room for text after the date. The expected date is built with the
            // game's own Date__Date, so this checks which values are shown and not how a date is
            // written.
            Assert.StartsWith(Network__Account__Manager.Date__Date(Global.account.birthday.year, Global.account.birthday.month, Global.account.birthday.day), Content(0), System.StringComparison.Ordinal);
            Assert.Equal(new[] { true, true, false }, new[] { Edit(0), Edit(1), Edit(2) });
            Assert.False(Shown(Panel.gender__Root));
            // The dates stay on one line, shrunk if need be, and the birthday's stops before its edit button.
            foreach (int line in new[] { 0, 2 })
            {
                var l = Panel.content__Text__Labels[line].First(x => x.gameObject.activeSelf);
                Assert.True(l.Lines.Count == 1, "the date of line " + line + " takes " + l.Lines.Count + " lines");
            }
            // The label starts at content_X and is printedSize.x wide, so their sum is its right
            // end. The button's left end is its centre edit_X less half its width, and the text
            // may touch that but not pass it.
            var birthday = Panel.content__Text__Labels[0].First(x => x.gameObject.activeSelf);
            Assert.True(Network__Account__User_Detail__Prefab.content_X + birthday.printedSize.x
                <= Network__Account__User_Detail__Prefab.edit_X - Network__Account__User_Detail__Prefab.edit_Half_Width, "the birthday runs under its edit button");

            Page.Detail__Input__Page(1);
            Assert.Equal("Write something.", Content(0));
            Assert.False(Shown(Panel.line__Roots[1]) || Shown(Panel.line__Roots[2]));
            Assert.False(Shown(Panel.button__Page__Roots[1]));

            Page.Detail__To__Portrait();
            // Either outcome is accepted: the state moved on to the portrait, or it stayed on the
            // detail page with the panel still there. The one combination refused is the detail
            // state with no panel, which would leave the child on an empty page.
            Assert.True(mag.main.state != S.detail || Panel != null, "the page never stays without its panel");

            // A return from a sub-page keeps the page; the main menu's button starts again at page 1.
            Page.Detail__Back();
            Assert.Null(Panel);
            // With false the page number is left as it was, here 3; with true, as at the start of
            // the test, it begins at 1.
            Page.Detail(false);
            Assert.Equal(3, Page._detail.page);
            Page.Detail__Close();
            Assert.Equal(_State.gameplay.active, State);
            Assert.Null(Panel);
        }

        [Fact]
        public void The_introduce_keeps_its_words_apart_is_cut_to_120_characters_stored_and_sent_and_an_unchanged_one_goes_nowhere()
        {
            string id = Signed_Up("intro");
            Page.Detail(true);
            Page.Detail__Input__Page(2);
            Page.Detail__Input__Edit__Introduce();
            Assert.Equal(S.keyboard, State);
            // The input holds two leading spaces, a double space and an invisible right-to-left
            // override, U+202E. The first must be dropped, the second made one space and the last
            // removed before the length is measured.
            string typed = "  I  build\u202E castles by the lake! " + new string('b', 130);
            Type(typed);
            Assert.Equal(S.detail, State);
            // The cleaned sentence with its closing space is 29 characters long, so 91 of the 130
            // b's remain to make 120. Cutting before cleaning would leave fewer.
            string kept = ("I build castles by the lake! " + new string('b', 130)).Substring(0, 120);
            Assert.Equal(kept, Global.account.introduce);
            Assert.Equal(kept, SettingsStore.GetString(Global._data_Name.account.introduce));
            Assert.Equal(kept, Content(0));
            // The routine is kept in a variable for two uses: to wait until the send is done, and
            // to tell below whether another send was started.
            var sent = mag.network._routine.background;
            Until(() => sent.IsDone, "the introduce is sent");
            Assert.Contains(kept, Server_Record(id), System.StringComparison.Ordinal);

            Page.Detail__Input__Edit__Introduce();
            Type(kept);
            // The same text typed again must not start a send. A new one would put another object
            // in background, so the same reference shows that nothing was posted.
            Assert.Same(sent, mag.network._routine.background);
        }

        // Counted in letters, as the server counts them: a cat and a Thai letter with its vowel mark are two 16-bit
        // units each, so a cut at 120 units would keep half of them and could split one.
        [Fact]
        public void An_introduce_of_emoji_and_marked_letters_keeps_120_of_them_whole()
        {
            string id = Signed_Up("letters");
            Page.Detail(true);
            Page.Detail__Input__Page(2);
            Page.Detail__Input__Edit__Introduce();
            // One pair is two letters, the cat and the marked Thai letter, but four 16-bit units.
            // Typing 65 pairs gives 130 letters, and the limit of 120 keeps 60 pairs, which is 240
            // units.
            const string pair = "\U0001F431\u0E01\u0E34";
            Type(string.Concat(Enumerable.Repeat(pair, 65)));
            string kept = string.Concat(Enumerable.Repeat(pair, 60));
            Assert.Equal(kept, Global.account.introduce);
            var sent = mag.network._routine.background;
            Until(() => sent.IsDone, "the introduce is sent");
            Assert.Contains(kept, Server_Record(id), System.StringComparison.Ordinal);
        }

        [Fact]
        public void The_email_check_turns_ok_on_only_for_a_new_well_formed_address()
        {
            Signed_Up("mail");
            Page.Detail(true);
            Page.Detail__Input__Page(1);
            Page.Detail__Input__Edit__Email();
            Assert.Equal(S.edit_Email.entry, State);
            Assert.Null(Panel);
            var field = mag.account._input_Field.cls;
            // OK starts off, before a single character is typed, so an untouched field cannot be
            // sent.
            Assert.False(Page._edit_Email.is_Allow);

            Page.Edit_Email__Input__Input_Field();
            Type("no-at-sign");
            Assert.False(Page._edit_Email.is_Allow);
            Assert.True(field.input_Field__Icon__Roots[0].activeSelf);
            Assert.Equal("UI_Menu_Account_Input_Field_False", field.input_Field__Icon__Sprites[0].spriteName);
            Assert.Contains(field.message__Text__Labels[0], l => l.text.Contains(Page._edit_Email._text.incorrect, System.StringComparison.Ordinal));
            // Pressing OK while is_Allow is false must do nothing: the state stays on the entry
            // page and no upload begins.
            Page.Edit_Email__Input__Ok();
            Assert.Equal(S.edit_Email.entry, State);

            Page.Edit_Email__Input__Input_Field();
            Type("kid@example.org");
            Assert.True(Page._edit_Email.is_Allow);
            Assert.Equal("UI_Menu_Account_Input_Field_True", field.input_Field__Icon__Sprites[0].spriteName);
        }

        [Fact]
        public void A_changed_email_is_kept_only_on_success_and_a_used_one_says_so()
        {
            string first = Signed_Up("mailok");
            // The address is built from the account's own id, so it differs from those of the
            // other accounts on the shared server.
            string address = first + "@example.org";
            Page.Detail(true);
            Page.Detail__Input__Page(1);
            Page.Detail__Input__Edit__Email();
            Page.Edit_Email__Input__Input_Field();
            Type(address);
            Page.Edit_Email__Input__Ok();
            // The connecting state is entered within the call to OK, before a frame passes, so it
            // can be asserted at once and then waited out.
            Assert.Equal(S.edit_Email.upload.connect, State);
            Until(() => State != S.edit_Email.upload.connect, "the e-mail change answers");
            // Until returns on success and on failure alike, so the state it ended in has to be
            // checked separately.
            Assert.Equal(S.detail, State);
            Assert.Equal(address, Global.account.email);
            Assert.Equal(address, SettingsStore.GetString(Global._data_Name.account.email));
            Assert.Equal(2, Page._detail.page);
            Assert.Equal(address, Content(1));
            // A successful change also completes the e-mail task, both in the running task list
            // and in the stored settings, so that it survives a restart.
            Assert.True(_Task.tasks[_Task._id.email].completed);
            Assert.Equal(MyBehaviour.true_int, SettingsStore.GetInt(Global._data_Name.task.completed.email));

            // Typing the address it has leaves "OK" off with no mark.
            Page.Detail__Input__Edit__Email();
            // Another valid address is typed first, so that going back to the account's own
            // address is a real change of the field. The result is neither right nor wrong: OK is
            // off and the icon is hidden, unlike the False icon of a malformed address.
            Page.Edit_Email__Input__Input_Field();
            Type("x@y.org");
            Page.Edit_Email__Input__Input_Field();
            Type(address);
            Assert.False(Page._edit_Email.is_Allow);
            Assert.False(mag.account._input_Field.cls.input_Field__Icon__Roots[0].activeSelf);

            // A second account asks for the same address.
            Network__Account__Main.Logout(mag);
            string second = Account_Client.Id("mailused");
            Sign_Up(second, "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            Page.Detail(true);
            // The edit opens straight from page 1 here, so the handler must not depend on page 2
            // being the one shown.
            Page.Detail__Input__Edit__Email();
            Page.Edit_Email__Input__Input_Field();
            Type(address);
            Page.Edit_Email__Input__Ok();
            Until(() => State != S.edit_Email.upload.connect, "the e-mail change answers");
            Assert.Equal(S.edit_Email.upload.fail, State);
            Assert.Contains(mag.ui.message.content_Labels, l => l.text == Page._edit_Email._text.upload.used.content);
            Assert.Equal("", Global.account.email);
            // Escape is held for one frame and released for another, as a real key press would be.
            // It must close the message and lead back to the entry page with the typed address and
            // OK as they were, so the child can correct it or try again.
            Engine.Input.FeedKey(Key.Escape, true);
            Host.Frames(1);
            Engine.Input.FeedKey(Key.Escape, false);
            Host.Frames(1);
            Assert.Equal(S.edit_Email.entry, State);
            Assert.True(Page._edit_Email.is_Allow);
            Assert.Equal(address, Page._edit_Email.email);
        }

        [Fact]
        public void With_the_server_stopped_the_email_change_fails_politely_and_the_page_goes_on()
        {
            // Nothing answers at this address, so signing up is impossible and the logged-in flag
            // and id are set by hand.
            Boot("http://127.0.0.1:9/zuno/");
            Global.account.is_Logined = true;
            Global.account.zuno_Id = "kid0000001";
            Page.Edit_Email();
            Page.Edit_Email__Input__Input_Field();
            Type("kid@example.org");
            Page.Edit_Email__Input__Ok();
            Until(() => State != S.edit_Email.upload.connect, "the e-mail change fails");
            Assert.Equal(S.edit_Email.upload.fail, State);
            // The text differs from that of a used address: here the connection failed, and the
            // child is told so.
            Assert.Contains(mag.ui.message.content_Labels, l => l.text == mag.network._text.connect.fail.content);
            Page.Edit_Email__Upload__Fail__Input__Ok();
            Page.Edit_Email__Close();
            Assert.Equal(_State.gameplay.active, State);
            Assert.Equal("", Global.account.email);
        }

        // The profile page sends what the child chose with the account's session and waits under "Editing..." for
        // the answer: taken, the server keeps it and the page goes back to My Account; refused (the session ended
        // when the password was changed on another device) or with no server, the child reads why, and OK lets the
        // page go with the choice kept on this device.
        [Theory]
        [InlineData("taken")]
        [InlineData("refused")]
        [InlineData("no server")]
        public void A_profile_changed_on_its_page_reaches_the_server_with_the_session_or_the_child_reads_why_not(string Answer)
        {
            const char R = Account_Client.R, F = Account_Client.F;
            // The second session stays null except in the refused case, and the reading of the
            // server's record below relies on that to choose a session.
            string id, other = null;
            if (Answer == "no server")
            {
                Boot("http://127.0.0.1:9/zuno/");
                Global.account.is_Logined = true;
                id = Global.account.zuno_Id = "kid0000002";
            }
            else id = Signed_Up("prof");
            if (Answer == "refused")
            {
                // Another device logs in (its login form carries its own profile) and changes the password.
                other = client.Login(id, "abcdef").Split(R)[1].Split(F)[4];
                // Both posts carry the session that the second login returned, not the game's own.
                // Changing the password under it is what makes the server refuse the game's
                // session when the profile is sent.
                Assert.Equal("Success", client.As("user/password__check.php", id, other, ("Post__Password", Account_Client.Digest("abcdef"))));
                Assert.Equal("Success", client.As("user/password__change.php", id, other, ("Post__Password", Account_Client.Digest("ghijkl"))));
            }
            Page.Detail(true);
            Page.Detail__Input__Edit__Profile();
            var profile = mag.ui.menu.profile;
            Assert.Equal(_State.menu.profile, State);
            profile.Input__Name();
            // The name mixes Latin with two Arabic letters, so the comparison below also shows
            // that it reaches the server in the order it was typed.
            Type("Ben\u0628\u0646");
            profile.Input__Gender(_User.gender._id.male);
            foreach (var (part, typed) in new[] { (profile._birthday.year, "2012"), (profile._birthday.month, "6"), (profile._birthday.day, "21") })
            {
                profile.Input__Birthday(part);
                Type(typed);
            }
            // Leaving the page is what sends the profile; the inputs before it post nothing that
            // this test waits for.
            profile.Back();
            Assert.Equal(_State.menu.profile_Upload, State);
            Until(() => State != _State.menu.profile_Upload, "the profile's post answers");
            // In the refused case the game's session no longer works, so the record is read with
            // the other device's session. With no server there is no record to read, and stored
            // stays null.
            var stored = Answer == "no server" ? null : client.As("user/user_update.php", id, other ?? Network__Account__Session.Read(), ("Post__Other_ID", id)).Split(R)[1].Split(F);
            if (Answer == "taken")
            {
                Assert.Equal(S.detail, State);
                // The range 4..9 leaves out its end, so it takes the five fields 4 to 8: name,
                // gender, year, month and day.
                Assert.Equal(new[] { "Ben\u0628\u0646", "Male", "2012", "6", "21" }, stored[4..9]);
                return;
            }
            Assert.Equal(_State.menu.profile_Upload_Fail, State);
            string said = Answer == "refused" ? Page._edit_Email._text.upload.fail.content : mag.network._text.connect.fail.content;
            Assert.Contains(mag.ui.message.content_Labels, l => l.gameObject.activeSelf && l.text == said);
            // After a refusal the server must still hold the profile it had before this edit.
            if (stored != null) Assert.Equal(new[] { "Ann", "Female", "2015", "4", "9" }, stored[4..9]);
            // The button is tapped through the interface and its handler is not called directly,
            // so this also shows that the message's OK can be reached by touch.
            Zuno.Tests.UI.Tile_Menu_Taps.Tap_Middle(Host, mag, mag.ui.message.button_Ok);
            Assert.Equal(S.detail, State);
            Assert.Null(profile.obj);
            Assert.Equal(("Ben\u0628\u0646", 2012, 6, 21), (Global.account.user_Name, Global.account.birthday.year, Global.account.birthday.month, Global.account.birthday.day));
        }
    }
}
