/*
 * Plays the account pages by calling the methods behind their buttons, then checks the page state,
 * the dialogs, the saved settings and the cached chat files. Each test boots the game first,
 * against the shared server or an address of its own, and then signs up or logs in through the
 * pages. A separate client speaks to the server directly, to prepare accounts, play other people,
 * or confirm what the server now holds. Replies come in real time while the game only moves when
 * frames are run, so a step that sends a request is followed by a wait on the state or on the
 * routine before anything is asserted.
 */
using System;
using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// The account pages against the real server on a free loopback port: a child signs up, logs out and in, with
    /// the keyboard typed as the platform's text entry is; and the polls' replies as the cache stores them.
    /// </summary>
    public sealed class AccountFlowTests : ServerFlowFixture, IClassFixture<Server_Process>
    {
        /// <summary>
        /// xUnit builds this class anew for each test case but gives them one shared
        /// Server_Process, so a case must not count on an empty server. Names for new accounts come
        /// from Account_Client.Id for that reason.
        /// </summary>
        public AccountFlowTests(Server_Process Server) : base(Server) { }

        /// <summary>
        /// Read afresh at each use, so a wait's condition sees the page change while frames run.
        /// </summary>
        int State => mag.main.state;
        static _State.Network.Account A => _State.network.account;

        /// <summary>
        /// Walks the two login pages as a child would: the id, Next, the password, Login. It
        /// returns once the server has answered or the request has failed, and does not say which,
        /// so the caller must assert the state it expects. An id the first page refuses stops at
        /// the assertion on the password page.
        /// </summary>
        void Login(string Id, string Password)
        {
            var l = mag.network.login;
            l.Zuno_Id();
            l.Zuno_Id__Input__Input_Field();
            Type(Id);
            l.Zuno_Id__Input__Next();
            Assert.Equal(A.login.password.entry, State);
            l.Password__Input__Input_Field();
            Type(Password);
            l.Password__Input__Login();
            // Waits for the connecting state to end and not for a success, because callers also
            // use this for logins that must fail.
            Until(() => State != A.login._login.connect, "the login answers");
        }

        /// <summary>
        /// Tells a missing key (null) from a key saved empty (""), so a test that expects "" also
        /// proves that the key was written.
        /// </summary>
        static string Setting(string Key) => SettingsStore.HasKey(Key) ? SettingsStore.GetString(Key) : null;

        // The word on a dialog's one button, as the child reads it.
        string Ok_Label() => System.Linq.Enumerable.First(mag.ui.message.button_Ok_Text_Labels, l => l.gameObject.activeSelf).text;

        // The game switched to a language as its language page does it.
        void Speak(string Language_Name)
        {
            // The language is found by the exact name of its field, capitals included: "english"
            // is found only if the field is spelled so, and a wrong name throws here before the
            // language is touched.
            int language = ((_Language.Type.Language_)typeof(_Language.Type).GetField(Language_Name).GetValue(_Language.type)).id;
            Global.setting.language = language;
            _Language.Set(language);
            mag.ui.language.Setup(true);
        }

        // The dialog shows Title and Content, and not the Not content.
        void Dialog_Says(string Title, string Content, string Not)
        {
            // Only active labels count. A hidden label may hold the same text or an old one, and
            // neither is what the child reads.
            var m = mag.ui.message;
            Assert.Contains(m.title_Labels, l => l.gameObject.activeSelf && l.text == Title);
            Assert.Contains(m.content_Labels, l => l.gameObject.activeSelf && l.text == Content);
            Assert.DoesNotContain(m.content_Labels, l => l.gameObject.activeSelf && l.text == Not);
        }

        /// <summary>
        /// A password made before typed texts lost the marks past three on a letter still logs in as typed, and is never
        /// quoted in the log, where a name's cut marks are told.
        /// </summary>
        [Fact]
        public void A_password_keeps_every_mark_it_was_made_with_and_the_log_never_quotes_it()
        {
            // The w carries five combining marks, two more than the three that typed text keeps,
            // so a password cut like a name would no longer match the one the account was made
            // with.
            string id = Account_Client.Id("pw"), password = "pw\u0301\u0323\u0308\u0330\u0301xyz123";
            // The account is made by the direct client, past the game's text entry, so the server
            // gets the password with all five marks.
            client.Sign_Up(id, password);
            Boot();
            Login(id, password);
            Assert.Equal(A.main, State);
            Assert.True(Global.account.is_Logined);
            // Looks for the first three characters only, which a cut to three marks would leave in
            // place, so a log line quoting either the whole or the cut password is caught. The
            // ordinal comparison matches the mark exactly, whatever the culture.
            Assert.DoesNotContain(Log.Entries, e => e.Text.Contains("pw\u0301", StringComparison.Ordinal));
        }

        [Fact]
        public void A_child_signs_up_logs_out_and_logs_in_again_and_only_a_session_is_kept()
        {
            Boot();
            string id = Account_Client.Id("kid");
            Sign_Up(id, "abcdef");
            Assert.Equal(A.sign_Up._sign_Up.success, State);
            Assert.True(Global.account.is_Logined);
            Assert.Equal("OK", Ok_Label());
            // The typed passwords show as stars the pixel font draws.
            var field = mag.account._input_Field.cls;
            // Rows 0 and 1 are the two password fields of the sign-up page: six typed letters give
            // six stars in each.
            Assert.Equal(new[] { "******", "******" }, new[] { 0, 1 }.Select(r => field.input_Field__Text__Labels[r][MyBehaviour.bitmap].text));
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            Assert.Equal(A.main, State);
            // Kept in a local before the logout empties the stored session, since the server is
            // asked about this old one afterwards.
            string first = Network__Account__Session.Read();

            mag.account.main.Input__Logout();
            mag.account.main.Logout__Confirm__Yes();
            Assert.False(Global.account.is_Logined);
            Assert.Equal("", Network__Account__Session.Read());
            // The session ends on the server too, so a copy of it opens nothing.
            Until(() => client.As("user/update__check__message.php", id, first) == "Fail", "the server ends the session");
            // Logging out leaves the id's key in the settings with an empty text; a deleted key
            // would read as null and fail here.
            var k = Global._data_Name.account;
            Assert.Equal("", Setting(k.zuno_Id));

            // Sent with an empty session, so the server must refuse it. The proof comes after the
            // next login, when the e-mail loaded from the server is still empty and not "x@y".
            client.As("user/personal__edit__email.php", id, "", ("Post__Email", "x@y"));
            Login(id, "abcdef");
            Assert.Equal(A.main, State);
            Assert.Equal(1, SettingsStore.GetInt(k.is_Logined));
            Assert.Equal(id, Setting(k.zuno_Id));
            Assert.Equal("", Setting(k.email));
            Assert.Equal(Global.account.portrait, Setting(k.portrait));
            // Only the year is compared, as the exact second of the sign-up is not known here.
            Assert.StartsWith(DateTime.Now.Year.ToString(System.Globalization.CultureInfo.InvariantCulture), Setting(k.register_Date), StringComparison.Ordinal);
            Assert.Equal("Write something.", Setting(k.introduce));
            Assert.Contains(mag.ui.note_Text_Labels, l => l.text == mag.network.login._login._text.success);
            // Joined so that one assertion covers both: the typed id and password must be gone
            // from memory's login fields once the login has succeeded.
            Assert.Equal("", mag.network.login.zuno_Id + mag.network.login.password);
            string session = Network__Account__Session.Read();
            Assert.Equal(64, session.Length);
            // No password, and no digest of one, is kept anywhere on the device.
            foreach (var f in Directory.GetFiles(DataDir, "*", SearchOption.AllDirectories))
            {
                // Reads whatever the game has saved under its data folder, so a new kind of save
                // file is covered without a change here.
                string text = File.ReadAllText(f);
                Assert.DoesNotContain("abcdef", text, StringComparison.Ordinal);
                Assert.DoesNotContain(Account_Client.Digest("abcdef"), text, StringComparison.Ordinal);
            }
            // The session opens the account's own requests.
            Assert.Equal("Success", client.As("user/personal__edit__introduce.php", id, session, ("Post__Introduce", "hi")));
        }

        // A sprite's box in the world, as the menu's frame draws it.
        static Rect Box(Sprite S)
        {
            // Two opposite corners go through the world matrix and are then sorted, because a
            // mirrored sprite swaps its left and right. Corners (0, 0) and (2, 1) mirrored in x
            // become (0, 0) and (-2, 1), which gives xMin -2 and width 2, not a negative width.
            var r = S.LocalRect;
            var m = S.transform.WorldMatrix;
            Vector2 a = m.Apply(new Vector2(r.xMin, r.yMin)), b = m.Apply(new Vector2(r.xMax, r.yMax));
            return new Rect(Math.Min(a.x, b.x), Math.Min(a.y, b.y), Math.Abs(b.x - a.x), Math.Abs(b.y - a.y));
        }

        // The page count's box stands in the top corner across from the back button, clear of it.
        void Page_Count_Across_From_Back(string Page)
        {
            var menu = mag.ui.menu;
            // Checked first, since a hidden page count would make its position meaningless.
            Assert.True(menu.menu_Page_Root.activeInHierarchy, Page + " shows its page count");
            var count = Box(menu.menu_Page_Root.GetComponentInChildren<Sprite>());
            var corner = new System.Collections.Generic.List<Sprite>();
            menu.close__Root.GetComponentsInChildren(corner, false);
            // Without this an empty list would let the loop below pass with nothing compared.
            Assert.NotEmpty(corner);
            foreach (var s in corner)
            {
                var back = Box(s);
                // Boxes whose edges just touch count as apart; only a real overlap in x fails.
                bool apart = count.xMin >= back.xMax || back.xMin >= count.xMax;
                // The layout's direction turns the sign, so one test serves both reading
                // directions. With direction 1 the count must lie left of the back button: centres
                // 10 and 90 give -80, which passes. With direction -1 it must lie right of it: 90
                // and 10 give 80 * -1, which passes too.
                Assert.True(apart && (count.center.x - back.center.x) * Global.layout.direction < 0f,
                    Page + ": the page count's box [" + count.xMin + ".." + count.xMax + "] and the back button's " + s.spriteName + " [" + back.xMin + ".." + back.xMax + "]");
            }
        }

        [Theory]
        [InlineData("Arabic")]
        [InlineData("Hebrew")]
        [InlineData("English")]
        public void A_game_started_in_its_language_shows_the_account_pages_count_across_from_the_back_button(string Language)
        {
            // The account's menu is the first page of a fresh game to show a page count: no other page has laid it out.
            SettingsStore.SetString("Setting_Language_Name", Language);
            // The language must be in the settings before the boot, so that the game lays its
            // pages out in it from the start. Switching later with Speak would not test the first
            // layout.
            Boot();
            Sign_Up(Account_Client.Id("corner"), "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            Assert.Equal(A.main, State);
            Page_Count_Across_From_Back("the account menu");
            mag.network.my_Account.Detail(true);
            Assert.Equal(A.my_Account.detail, State);
            Page_Count_Across_From_Back("my account");
        }

        /// <summary>
        /// Goes through the page's outcomes in turn: a wrong old password, the right one, a new
        /// password equal to the old, and a good one typed twice. At the end the server itself is
        /// asked which password opens the account.
        /// </summary>
        [Fact]
        public void A_password_changes_after_the_server_checks_the_old_one()
        {
            Boot();
            string id = Account_Client.Id("chg");
            Sign_Up(id, "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            var c = mag.network.change_Password;
            c.Old_Password(false);
            c.Old_Password__Input__Input_Field();
            Type("zzzzzz");
            c.Old_Password__Input__Next();
            Until(() => State != A.change_Password.old_Password.check, "the check answers");
            Assert.Equal(A.change_Password.old_Password.check__Fail, State);
            // The failure dialog has to be closed first; the old password is then typed again from
            // the same page.
            c.Old_Password__Check__Fail__Input__Ok();
            c.Old_Password__Input__Input_Field();
            Type("abcdef");
            c.Old_Password__Input__Next();
            // Waits for the new-password page itself, so a second refusal shows up as a wait that
            // never ends well and not as a later, odder failure.
            Until(() => State == A.change_Password.new_Password.entry, "the new-password page");
            c.New_Password__Input__Input_Field__New_Password();
            Type("abcdef");
            // The old password typed as the new one, with no repeat yet, must not be allowed.
            Assert.False(c._new_Password.is_Allow);
            c.New_Password__Input__Input_Field__New_Password();
            Type("123456");
            c.New_Password__Input__Input_Field__Repeat();
            Type("123456");
            // The change carries the new password alone; the server takes this session's check for the old one.
            Assert.Equal(Account_Client.Digest("123456"), c.Change__Form().Last().Value);
            Assert.DoesNotContain(c.Change__Form(), f => f.Value == Account_Client.Digest("abcdef"));
            c.New_Password__Input__Ok();
            Until(() => State != A.change_Password.change.connect, "the change answers");
            Assert.Equal(A.change_Password.change.success, State);
            // Asked of the server directly, past the game's own idea of success: the old password
            // no longer matches and the new one does. The good reply carries more after "Success",
            // hence the test of its start only.
            Assert.Equal("NoMatch", client.Login(id, "abcdef"));
            Assert.StartsWith("Success", client.Login(id, "123456"), StringComparison.Ordinal);
        }

        /// <summary>
        /// The password page's check that the server did not make (this device's failed tries spent its window, as
        /// when the server is too busy) says so in the child's language, never that the password is wrong.
        /// </summary>
        [Theory]
        [InlineData("english")]
        [InlineData("thai")]
        [InlineData("arabic")]
        public void A_password_check_the_server_did_not_make_says_too_many_tries_never_that_the_password_is_wrong(string Language_Name)
        {
            Boot();
            var c = mag.network.change_Password;
            // Taken before Speak changes the language, to be compared with the translated text at
            // the end.
            string english = c._old_Password._text.check.too_Many.content;
            Speak(Language_Name);
            string id = Account_Client.Id("tries");
            Sign_Up(id, "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            string session = Network__Account__Session.Read();
            // Five wrong tries with the game's own session use up the allowance. Each of these is
            // still checked and answered as incorrect; it is the next one, the right password
            // typed in the game, that the server leaves unchecked.
            for (int i = 0; i < 5; i++)
                Assert.Equal("PasswordIncorrect", client.As("user/password__check.php", id, session, ("Post__Password", Account_Client.Digest("zzzzzz"))));
            c.Old_Password(false);
            c.Old_Password__Input__Input_Field();
            Type("abcdef");
            c.Old_Password__Input__Next();
            Until(() => State != A.change_Password.old_Password.check, "the check answers");
            var t = c._old_Password._text.check;
            // The state is the same as for a wrong password, so the dialog's words are the only
            // thing that tells the two cases apart.
            Assert.Equal(A.change_Password.old_Password.check__Fail, State);
            // An unchecked password must not count as checked, even though it is the right one.
            Assert.False(c._old_Password.is_Checked);
            Dialog_Says(t.too_Many.title, t.too_Many.content, t.fail.content);
            // The dialog was compared with the game's own text, which would also match if a
            // language had no translation and showed the English one. This line rules that out.
            if (Language_Name != "english") Assert.NotEqual(english, t.too_Many.content);
            c.Old_Password__Check__Fail__Input__Ok();
            Assert.Equal(A.change_Password.old_Password.entry, State);
        }

        /// <summary>
        /// Compares the names in sequence and not as a set, so a field moved, added or dropped
        /// fails. The forms are only built here; nothing is sent.
        /// </summary>
        [Fact]
        public void The_forms_carry_their_fields_in_the_servers_order()
        {
            Boot();
            string[] login = { "Post__Login__Url", "Post__Login__Username", "Post__Login__Password", "Post__Database__User", "Post__Table__User", "Post__Self_ID",
                "Post__Password", "Post__DateTime", "Post__Name", "Post__Gender", "Post__Birthday_Year", "Post__Birthday_Month", "Post__Birthday_Day" };
            var l = mag.network.login;
            l.zuno_Id = "kid123";
            l.password = "abcdef";
            var lf = l.Login__Form();
            Assert.Equal(login, lf.Select(f => f.Key));
            Assert.Equal(Account_Client.Digest("abcdef"), lf.Single(f => f.Key == "Post__Password").Value);
            // Pins the digest to a written value. The line above only compares the game with the
            // test's client, and would still pass if both changed together and old accounts
            // stopped matching.
            Assert.Equal("e10adc3949ba59abbe56e057f20f883e", mag.account.cryptography.Encrypt("123456"));

            string[] sign_Up = { "Post__Login__Url", "Post__Login__Username", "Post__Login__Password", "Post__Database__User", "Post__Database__User_List",
                "Post__Table__User", "Post__Table__Message", "Post__Table__Friend_List", "Post__Table__Friend_Verify__Request", "Post__Table__Friend_Verify__Pass",
                "Post__Table__Blacklist", "Post__Self_ID", "Post__Password", "Post__DateTime", "Post__Portrait", "Post__Name", "Post__Gender",
                "Post__Birthday_Year", "Post__Birthday_Month", "Post__Birthday_Day", "Post__Introduce" };
            var sf = mag.network.sign_Up.Sign_Up__Form("2024-03-07 09:05:30", "");
            Assert.Equal(sign_Up, sf.Select(f => f.Key));
            // Places counted from 0 in the list above: 5 is the user table, 10 the blacklist table
            // and 20 the introduction, which is the last.
            Assert.Equal(("table_User", "__Blacklist", "Write something."), (sf[5].Value, sf[10].Value, sf[20].Value));

            string[] reset = { "Post__Login__Url", "Post__Login__Username", "Post__Login__Password", "Post__Database__User", "Post__Table__User", "Post__Self_ID",
                "Post__Email", "Post__Password_Origin", "Post__Password_Encrypted", "Post__Mail_From_Name", "Post__Mail_Subject", "Post__Mail_Message_Zuno_Id",
                "Post__Mail_Message_Password" };
            var rf = mag.network.reset_Password.Reset__Form();
            Assert.Equal(reset, rf.Select(f => f.Key));
            // The server draws the new password: none leaves the device.
            Assert.Equal(("", ""), (rf[7].Value, rf[8].Value));
            // The space at the end is part of the text, since the id follows it in the mail.
            Assert.Equal("Your ZUNO ID: ", rf[11].Value);
        }

        /// <summary>
        /// "123456" is a wrong password for an account that exists; "nobody" stands for an id that
        /// was never signed up, tried with a password that is fine in itself. Both must end in the
        /// same state.
        /// </summary>
        [Theory]
        [InlineData("123456")]
        [InlineData("nobody")]
        public void A_wrong_password_or_id_shows_one_failure_dialog(string Case)
        {
            Boot();
            string id = Account_Client.Id("wrong");
            client.Sign_Up(id, "abcdef");
            Login(Case == "nobody" ? Account_Client.Id("nobody") : id, Case == "nobody" ? "abcdef" : Case);
            Assert.Equal(A.login._login.fail, State);
            Assert.False(Global.account.is_Logined);
            Assert.Equal("OK", Ok_Label());
            mag.network.login.Login__Fail__Input__Ok();
            // Closing the dialog leads back to the password page and not to the id page, so the
            // child can try again at once.
            Assert.Equal(A.login.password.entry, State);
        }

        /// <summary>
        /// Strangers on addresses of their own have taken every try the account has for addresses it does not know:
        /// the child's right password from this new device is not checked, and the dialog says what happened, in the
        /// child's language, never that the password is wrong.
        /// </summary>
        [Theory]
        [InlineData("english")]
        [InlineData("german")]
        [InlineData("japanese__Kanji")]
        public void A_login_the_server_did_not_check_shows_its_own_dialog_never_the_wrong_password_one(string Language_Name)
        {
            Boot();
            string english = mag.network.login._login._text.too_Many.content;
            Speak(Language_Name);
            string id = Account_Client.Id("busy");
            client.Sign_Up(id, "abcdef");
            // Sixteen threads make one guess each, "guess0" to "guess15", from sixteen different
            // source addresses (1 + i runs from 1 to 16), so no single address makes more than one
            // try.
            var strangers = Enumerable.Range(0, 16).Select(i => new System.Threading.Thread(() =>
            {
                using var c = new Account_Client(server.url, "127.0.11." + (1 + i));
                c.Login(id, "guess" + i);
            })).ToArray();
            foreach (var t in strangers) t.Start();
            // All guesses must have been answered before the child logs in; otherwise the account
            // might still have a try left and the right password would be checked.
            foreach (var t in strangers) t.Join();
            Login(id, "abcdef");
            var texts = mag.network.login._login._text;
            // As with a refused password the state is fail, so the next lines look at the dialog's
            // text to tell which failure is shown.
            Assert.Equal(A.login._login.fail, State);
            Assert.False(Global.account.is_Logined);
            Dialog_Says(texts.too_Many.title, texts.too_Many.content, texts.fail.content);
            if (Language_Name != "english") Assert.NotEqual(english, texts.too_Many.content);
            mag.network.login.Login__Fail__Input__Ok();
            Assert.Equal(A.login.password.entry, State);
        }

        [Fact]
        public void With_the_server_stopped_the_login_fails_politely_and_play_goes_on()
        {
            // No server is expected at this port, so the connection itself fails, unlike the test
            // with a silent listener, where it is the reply that never comes.
            Boot("http://127.0.0.1:9/zuno/");
            Login("kid0000001", "abcdef");
            Assert.Equal(A.login._login.fail, State);
            mag.network.login.Login__Fail__Input__Ok();
            mag.network.login.Password__Close();
            Assert.Equal(_State.gameplay.active, State);
        }

        // A server on this machine that answers its id checks from a list, one a request ("" for a failed request),
        // and every other request with nothing found.
        static (string root, System.Net.Sockets.TcpListener server) Id_Checker(params string[] Replies)
        {
            // Port 0 lets the system pick a free port, which is read back for the returned
            // address. The caller owns the listener and must stop it, which also ends the thread
            // below.
            var server = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
            server.Start();
            var replies = new System.Collections.Concurrent.ConcurrentQueue<string>(Replies);
            new System.Threading.Thread(() =>
            {
                // Stopping the listener makes the waiting accept throw, and the empty catch turns
                // that into a quiet end of the thread. A broken connection ends it in the same
                // way.
                try
                {
                    while (true)
                    {
                        // One connection is served at a time and closed at the end of its turn, so
                        // the replies are used up in the order in which the requests arrive.
                        using var c = server.AcceptTcpClient();
                        var stream = c.GetStream();
                        var buffer = new byte[8192];
                        // One read is enough, because the path stands in the request's first line.
                        // A connection closed without data gives 0 bytes, which counts as another
                        // kind of request.
                        int n = stream.ReadAtLeast(buffer, 1, throwOnEndOfStream: false);
                        bool check = System.Text.Encoding.ASCII.GetString(buffer, 0, n).Contains("sign_up__id_check.php", StringComparison.Ordinal);
                        string body = "";
                        // The order of the tests matters: a request that is no id check stops at
                        // the first and takes no reply from the list. With the replies "" and
                        // "NoId" the first check gets a 500, the second gets 200 with "NoId", and
                        // a third finds the list empty and gets a 500 again.
                        bool ok = check && replies.TryDequeue(out body) && body.Length > 0;
                        var b = System.Text.Encoding.UTF8.GetBytes(ok ? body : "");
                        var head = System.Text.Encoding.ASCII.GetBytes((ok ? "HTTP/1.1 200 OK" : check ? "HTTP/1.1 500 Error" : "HTTP/1.1 404 Not Found")
                            + "\r\nContent-Type: text/plain\r\nContent-Length: " + b.Length + "\r\nConnection: close\r\n\r\n");
                        stream.Write(head, 0, head.Length);
                        stream.Write(b, 0, b.Length);
                    }
                }
                catch (System.Exception) { }
            }) { IsBackground = true }.Start();
            return ("http://127.0.0.1:" + ((System.Net.IPEndPoint)server.LocalEndpoint).Port + "/zuno/", server);
        }

        [Fact]
        public void After_a_failed_id_check_the_same_id_confirmed_again_is_checked_again_and_can_pass()
        {
            // The first check fails on the server's side; the second answers that no such id
            // exists, which means the child may have it.
            var (root, server) = Id_Checker("", "NoId");
            try
            {
                Boot(root);
                var s = mag.network.sign_Up;
                s.Zuno_Id();
                s.Zuno_Id__Input__Input_Field();
                Type("kid0000042");
                // Typing the id has started the check. Its routine is held here because the wait
                // is for this one, whatever routine takes its place later.
                var first = mag.network._routine.main;
                Until(() => first.IsDone, "the first check fails");
                Assert.False(s._zuno_Id.is_Allow);
                Assert.Equal(A.sign_Up.zuno_Id.entry, State);
                // The very same text is entered again. If the page skipped the check because the
                // id had not changed, it would stay refused for good.
                s.Zuno_Id__Input__Input_Field();
                Type("kid0000042");
                Until(() => s._zuno_Id.is_Allow, "the same id checked again passes");
                s.Zuno_Id__Input__Next();
                Assert.Equal(A.sign_Up.password.entry, State);
            }
            finally { server.Stop(); }
        }

        [Fact]
        public void A_reply_that_never_comes_is_cut_by_the_watchdog_at_ten_seconds_and_never_handled()
        {
            // This listener is started but never accepts, so the system completes the connection
            // and then no reply ever comes.
            using var silent = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
            silent.Start();
            Boot("http://127.0.0.1:" + ((System.Net.IPEndPoint)silent.LocalEndpoint).Port + "/zuno/");
            var l = mag.network.login;
            // The fields are filled directly and the login started without its pages, so that no
            // frame passes before the count begins.
            l.zuno_Id = "kid0000001";
            l.password = "abcdef";
            l.Login();
            int frames = 0;
            // Counts game frames until the state changes. The limit of 2000 keeps the test from
            // hanging if the watchdog never acts.
            while (State == A.login._login.connect && frames < 2000) { Host.Frames(1); frames++; }
            Assert.Equal(A.login._login.fail, State);
            // Frames times the length of one gives game time: at 1/60 s a frame, 600 frames make
            // 10 s. The margin of 0.1 s allows for the frames around the cut.
            Assert.InRange(frames * Time.deltaTime, 9.9f, 10.1f);
            Assert.True(mag.network._routine.main.IsDone);
        }

        [Fact]
        public void Polls_bring_messages_requests_and_acceptances_into_the_cache_once()
        {
            Boot();
            string me = Account_Client.Id("me"), ann = Account_Client.Id("ann"), bob = Account_Client.Id("bob");
            Sign_Up(me, "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            string mine = Network__Account__Session.Read();
            // Signing up returns the new account's session, with which ann and bob act below.
            string ta = client.Sign_Up(ann), tb = client.Sign_Up(bob);
            // I asked both; both said yes.
            foreach (var (o, t) in new[] { (ann, ta), (bob, tb) })
            {
                client.As("user/add_friend__submit.php", me, mine, ("Post__Other_ID", o), ("Post__Content", "hi"));
                // Accepting answers with the id of the one who asked, after the separator, so the
                // start of the reply shows that the right request was accepted.
                Assert.StartsWith("Success\u00A4" + me, client.As("user/friend_verify__add.php", o, t, ("Post__Other_ID", me), ("Post__DateTime", "2024-03-07 10:00:00")), StringComparison.Ordinal);
            }
            foreach (var m in new[] { "one", "two", "three" })
                client.As("user/message__send.php", ann, ta, ("Post__Other_ID", me), ("Post__Content", m), ("Post__DateTime", "2024-03-07 11:00:00"));
            var local = mag.account.local;
            mag.account.Check__Friend_Verify__Start();
            Until(() => local.Term__User__In__Friend_List(ann) && local.Term__User__In__Friend_List(bob), "both friends are cached");
            // The upload is null until the poll has something to acknowledge, so the comparison
            // with true treats "not begun" like "not finished".
            Until(() => mag.network._routine._update.check.friend_Verify.pass.upload?.IsDone == true, "the acknowledgement is sent");
            // A bare "Success" with no records after it: the acknowledgement has cleared the
            // acceptances on the server, so the next poll would not bring them again.
            Assert.Equal("Success", client.As("user/update__check__friend_verify__pass__download.php", me, mine));
            mag.account.Check__Message__Start();
            Until(() => mag.account._check__Message.prompt >= 4, "the messages arrive");
            // Two "we are friends" notes (one unread each) and ann's three messages.
            Assert.Equal(4 + 1, mag.account._check__Message.prompt);
            var chat = File.ReadAllText(local.Path__Message(ann)).TrimStart('\uFEFF').Split('\u00A4');
            // The friendship note may land before or after ann's messages, as the two polls end; ann's keep their order.
            Assert.Equal(new[] { "one", "two", "three" }, chat.Where(r => r.Split('\u00A6')[0] != "System").Select(r => r.Split('\u00A6')[2]).ToArray());
            Assert.Single(chat, r => r.Split('\u00A6')[0] == "System");
            // A second poll brings nothing twice.
            mag.account.Check__Message__Start();
            // Waits for the poll to finish, since the count below would also hold before its
            // answer had been handled.
            Until(() => mag.network._routine._update.check.message.IsDone, "the second poll ends");
            // Still four records: one friendship note and three messages.
            Assert.Equal(4, File.ReadAllText(local.Path__Message(ann)).Split('\u00A4').Length);
        }

        [Fact]
        public void Logging_out_while_a_poll_runs_leaves_the_next_accounts_cache_alone()
        {
            Boot();
            string me = Account_Client.Id("quit"), ann = Account_Client.Id("ann");
            Sign_Up(me, "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            string mine = Network__Account__Session.Read();
            string ta = client.Sign_Up(ann);
            client.Befriend(me, mine, ann, ta);
            // Leaves a message waiting on the server, so the poll has something it could write.
            client.As("user/message__send.php", ann, ta, ("Post__Other_ID", me), ("Post__Content", "late"));
            mag.account.Check__Message__Start();
            // Logs out with no frame run since the poll began, so its answer cannot have been
            // handled yet.
            Network__Account__Main.Logout(mag);
            Host.Frames(5);
            // The sleep gives the reply real time to arrive, and the frames after it give the game
            // the chance to handle it. Without both, the test would pass merely because nothing
            // had happened yet.
            System.Threading.Thread.Sleep(500);
            Host.Frames(5);
            // Not even the folder for messages may exist, which shows that the late answer was
            // dropped before anything was written.
            Assert.False(Directory.Exists(Path.Combine(_Path.local.account, me, "Message")));
            Assert.True(mag.network._routine._update.check.message.IsDone);
        }
    }
}
