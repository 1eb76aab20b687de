/*
 * Posts to the account endpoints of a running server as a game client would and checks the
 * replies, which are texts cut into records by R and into fields by F and read here by position.
 * The tests stand in an abstract class, and the two sealed classes at the end run them once
 * against a Server_Process and once against a Postgres_Server. xUnit shares that server among the
 * tests of a class, so accounts, mails and messages pile up and a test looks only at accounts it
 * made itself. Most flows sign up for a session token, then pass id and token to c.As.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using Xunit;
using static Zuno.Tests.Account_Client;

namespace Zuno.Tests.Server
{
    /// <summary>The account endpoints on the real server: sessions, passwords, resets, friends and the once-only polls.</summary>
    public abstract class AccountServerTests
    {
        /// <summary>
        /// Kept beside the client for what no endpoint tells: its data folder, its url, and whether
        /// it is a Postgres_Server.
        /// </summary>
        readonly Server_Process server;
        readonly Account_Client c;

        /// <summary>
        /// xUnit builds a new instance for each test case, so the client is new each time while the
        /// server is the one shared by the class.
        /// </summary>
        protected AccountServerTests(Server_Process Server) { server = Server; c = new Account_Client(Server); }

        [Fact]
        public void Sign_up_then_login_answers_the_profile_and_a_session_and_tells_wrong_passwords_and_ids()
        {
            string id = Id("login");
            // On the id check "NoId" is the good answer: nobody has the id. The same word from a
            // login, at the end of this test, means there is no such account.
            Assert.Equal("NoId", c.Post("user/sign_up__id_check.php", ("Post__Self_ID", id)));
            string token = c.Sign_Up(id, "abcdef");
            Assert.Equal(64, token.Length);
            Assert.Equal("SameId", c.Post("user/sign_up__id_check.php", ("Post__Self_ID", id)));
            Assert.Equal("SameId", c.Sign_Up_Reply(id));

            var reply = c.Login(id, "abcdef").Split(R);
            Assert.Equal("Success", reply[0]);
            // A login answers two records, "Success" and then five fields, the last of which is
            // the new session's token. Other tests read it as Split(R)[1].Split(F)[4], so a moved
            // field breaks them too.
            var f = reply[1].Split(F);
            Assert.Equal(5, f.Length);
            Assert.Equal(("", "0_0_0", "2024-03-07 09:05:30", "Write something."), (f[0], f[1], f[2], f[3]));
            // A login opens a session of its own instead of handing back the one from the sign-up.
            // The password test below needs two sessions of one account and gets them this way.
            Assert.NotEqual(token, f[4]);
            Assert.Equal("NoMatch", c.Login(id, "123456"));
            Assert.Equal("NoId", c.Login(Id("nobody"), "abcdef"));
        }

        [Theory]
        [InlineData("user/personal__edit__introduce.php", "Post__Introduce")]
        [InlineData("user/personal__edit__email.php", "Post__Email")]
        [InlineData("user/update__check__message.php", "Post__X")]
        [InlineData("user/friend_list__download.php", "Post__X")]
        [InlineData("user/password__check.php", "Post__Password")]
        public void Another_accounts_id_with_my_session_fails(string Path, string Field)
        {
            string me = Id("me"), other = Id("other");
            string mine = c.Sign_Up(me);
            c.Sign_Up(other);
            Assert.Equal("Fail", c.As(Path, other, mine, (Field, "x@y")));
            Assert.Equal("Fail", c.As(Path, other, "", (Field, "x@y")));
            // The control: the same path and value with the caller's own id must get past the
            // session check, or the two refusals above could come from a bad path or field. It
            // asks only for "not Fail" because the good answers differ by endpoint; a password
            // check, for one, can say "PasswordIncorrect".
            Assert.NotEqual("Fail", c.As(Path, me, mine, (Field, "x@y")));
        }

        [Fact]
        public void A_password_changes_only_after_a_check_on_the_same_session_and_then_the_other_sessions_end()
        {
            string id = Id("change");
            string mine = c.Sign_Up(id, "abcdef");
            string other = c.Login(id, "abcdef").Split(R)[1].Split(F)[4];
            // The change carries only the new password, never the old one, so the server has to
            // remember by token that a check went before it.
            string Change(string Token) => c.As("user/password__change.php", id, Token, ("Post__Password", Digest("123456")));
            string Check(string Token, string Old) => c.As("user/password__check.php", id, Token, ("Post__Password", Digest(Old)));
            string Edit(string Token) => c.As("user/personal__edit__introduce.php", id, Token, ("Post__Introduce", "hi"));

            // Skipping the check, checking on another session, or checking wrong changes nothing.
            Assert.Equal("Fail", Change(mine));
            // A good check, but on the other session. The change on mine that follows must still
            // fail, which shows that the permission belongs to the session and not to the account.
            Assert.Equal("Success", Check(other, "abcdef"));
            Assert.Equal("Fail", Change(mine));
            // The wrong check has to come before the good one: once mine has passed a check, a
            // change that fails could no longer be expected.
            Assert.Equal("PasswordIncorrect", Check(mine, "zzzzzz"));
            Assert.Equal("Fail", Change(mine));
            Assert.Equal("Success", Check(mine, "abcdef"));
            Assert.Equal("Success", Change(mine));
            // The session that changed it goes on; the other one has ended.
            Assert.Equal("Success", Edit(mine));
            // The same edit has just succeeded with the token that changed the password, so this
            // refusal is about the session and not about the edit.
            Assert.Equal("Fail", Edit(other));
            Assert.Equal("NoMatch", c.Login(id, "abcdef"));
        }

        /// <summary>
        /// Reads the whole outbox and keeps the mails that contain the id, since other tests on
        /// this server may write there too. The order is that of the file names, so taking Last()
        /// as the newest mail holds only while names sort in the order they are written. GetFiles
        /// throws if the folder does not exist, so call it after a reset that succeeded.
        /// </summary>
        static string[] Mails(Server_Process Server, string Id) =>
            Directory.GetFiles(Path.Combine(Server.data_Dir, "outbox")).OrderBy(f => f, StringComparer.Ordinal).Select(File.ReadAllText).Where(m => m.Contains(Id, StringComparison.Ordinal)).ToArray();

        [Fact]
        public void A_reset_mails_a_long_password_in_the_games_language_to_the_owner_alone_and_the_first_password_used_wins()
        {
            string id = Id("reset");
            string before = c.Sign_Up(id, "abcdef");
            Assert.Equal("Success", c.As("user/personal__edit__email.php", id, before, ("Post__Email", "kid@example.org")));
            const string subject = "ZUNO ZUNO、パスワードをリセットしました。", label = "新しいパスワード: ";
            string Reset(string Email) => c.Post("user/login__reset_password.php", ("Post__Self_ID", id), ("Post__Email", Email), ("Post__Password_Origin", ""),
                ("Post__Password_Encrypted", ""), ("Post__Mail_From_Name", "ZUNO ZUNO"), ("Post__Mail_Subject", subject),
                ("Post__Mail_Message_Zuno_Id", "ZUNO ID: "), ("Post__Mail_Message_Password", label));
            // Cuts the label off the one line that starts with it. Single throws when no line or
            // more than one does, so a mail with two passwords fails here. Lines are split at \n
            // alone: a \r before it would stay on the password and fail the pattern below.
            string Password(string Mail) => Mail.Split('\n').Single(l => l.StartsWith(label, StringComparison.Ordinal)).Substring(label.Length);

            Assert.Equal("Fail", Reset("other@example.org"));
            Assert.Equal("Success", Reset("KID@example.org"));
            string mail = Mails(server, id).Single();
            // A mail header holds ASCII, so the Japanese subject travels as a MIME encoded word:
            // charset, B for Base64, then the encoded bytes. The text is looked for in one piece,
            // so a subject folded over several encoded words would not match.
            Assert.Contains("Subject: =?utf-8?B?" + Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(subject)) + "?=\n", mail, StringComparison.Ordinal);
            Assert.Contains("\nZUNO ID: " + id + "\n", mail, StringComparison.Ordinal);
            string password = Password(mail);
            // Twelve lowercase letters and digits without i, l, o, 0 and 1, which are easily taken
            // for one another when a password is copied by hand.
            Assert.Matches("^[a-hjkmnp-z2-9]{12}$", password);
            var outbox = Path.Combine(server.data_Dir, "outbox");
            // The mails hold working passwords, so the folder must be 700 and each file 600; the
            // modes are compared whole, and one extra bit for group or others fails.
            // GetUnixFileMode is not supported on Windows, hence the condition.
            if (!OperatingSystem.IsWindows())
            {
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(outbox));
                foreach (var f in Directory.GetFiles(outbox)) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(f));
            }

            // The old password still works, and using it first drops the mailed one.
            Assert.StartsWith("Success", c.Login(id, "abcdef"), StringComparison.Ordinal);
            // This must come after the login with the old password. In the other order the mailed
            // password would still be good and would itself replace the old one, as the second
            // half of the test shows.
            Assert.Equal("NoMatch", c.Login(id, password));

            // Used first, a mailed password ends every session from before.
            Assert.Equal("Success", Reset("kid@example.org"));
            // Two mails name this id by now, so the later one is taken; the first one's password
            // was dropped above.
            password = Password(Mails(server, id).Last());
            Assert.StartsWith("Success", c.Login(id, password), StringComparison.Ordinal);
            Assert.Equal("Fail", c.As("user/personal__edit__introduce.php", id, before, ("Post__Introduce", "hi")));
            Assert.Equal("NoMatch", c.Login(id, "abcdef"));
            // Three resets a day; the fourth is refused.
            Assert.Equal("Success", Reset("kid@example.org"));
            // The three resets that succeeded use up the day. The one refused for a wrong address
            // did not count, or the reset just before this would already have failed.
            Assert.Equal("Fail", Reset("kid@example.org"));
        }

        [Fact]
        public void Ids_are_taken_without_regard_to_case_or_composition_and_kept_as_typed()
        {
            // The capital A makes sure that the lowercase form differs from the id as typed, so
            // neither variant in the loop is the id itself.
            string id = "Al" + Id("ice");
            string t = c.Sign_Up(id);
            foreach (var alike in new[] { id.ToUpperInvariant(), id.ToLowerInvariant() })
            {
                Assert.Equal("SameId", c.Post("user/sign_up__id_check.php", ("Post__Self_ID", alike)));
                Assert.Equal("SameId", c.Sign_Up_Reply(alike));
            }
            // Field 0 of a user record is the id. It comes back with the capitals it was typed
            // with, though the loop above found it taken in other cases.
            Assert.Equal(id, c.As("user/user_update.php", id, t, ("Post__Other_ID", id)).Split(R)[1].Split(F)[0]);

            // Typed with a separate accent, an id is kept composed, and either form names it.
            string apart = Id("e\u0301te"), whole = apart.Normalize(System.Text.NormalizationForm.FormC);
            // Guards the test itself: e followed by U+0301 composes to one character, so the two
            // strings must differ here or the asserts below would compare an id with itself.
            Assert.NotEqual(apart, whole);
            c.Sign_Up(apart);
            Assert.Equal("SameId", c.Post("user/sign_up__id_check.php", ("Post__Self_ID", whole)));
            Assert.StartsWith("Success", c.Login(whole, "abcdef"), StringComparison.Ordinal);
            Assert.StartsWith("Success", c.Login(apart, "abcdef"), StringComparison.Ordinal);
        }

        [Theory]
        [InlineData("\u202E")]
        [InlineData("\u200B")]
        [InlineData("\u00A0")]
        [InlineData("\u2028")]
        [InlineData("\uE000")]
        [InlineData("\u0007")]
        public void An_id_holding_a_character_that_hides_or_reorders_text_is_refused(string Hidden)
        {
            // Puts the character inside the id, at index 3, where trimming the ends would not
            // remove it.
            string id = Id("kid").Insert(3, Hidden);
            // The check answers as the sign-up will: refused, not taken.
            Assert.Equal("Fail", c.Post("user/sign_up__id_check.php", ("Post__Self_ID", id)));
            Assert.Equal("Fail", c.Sign_Up_Reply(id));
            // The same id without the character is still free. So the character was the reason for
            // the refusal, and the refused sign-up did not quietly make an account under a cleaned
            // id.
            Assert.Equal("NoId", c.Post("user/sign_up__id_check.php", ("Post__Self_ID", id.Remove(3, Hidden.Length))));
        }

        [Fact]
        public void An_email_used_by_another_account_is_refused()
        {
            string a = Id("maila"), b = Id("mailb");
            string ta = c.Sign_Up(a), tb = c.Sign_Up(b);
            Assert.Equal("Success", c.As("user/personal__edit__email.php", a, ta, ("Post__Email", "same@example.org")));
            // Differs from the first account's address only in case. "Used" is an answer of its
            // own, apart from the "Fail" of a bad session.
            Assert.Equal("Used", c.As("user/personal__edit__email.php", b, tb, ("Post__Email", "SAME@example.org")));
        }

        [Fact]
        public void Stored_texts_lose_separators_and_line_breaks_and_are_bounded()
        {
            string id = Id("names");
            string t = c.Sign_Up(id);
            // The name is An, F, n, R, a line break and ie. The three signs are dropped and not
            // replaced by spaces, which gives "Annie".
            c.As("user/personal__edit__profile.php", id, t, ("Post__Name", "An" + F + "n" + R + "\nie"), ("Post__Gender", "Male"));
            c.As("user/personal__edit__introduce.php", id, t, ("Post__Introduce", new string('a', 200)));
            var f = c.As("user/user_update.php", id, t, ("Post__Other_ID", id)).Split(R)[1].Split(F);
            // A user record has ten fields. A separator kept in the name would add a field or
            // start a new record, and every client reading by position would then read the wrong
            // ones.
            Assert.Equal(10, f.Length);
            // Field 4 is the name, 5 the gender and 9 the introduction, which was sent with 200
            // letters and is cut to 120.
            Assert.Equal(("Annie", "Male", 120), (f[4], f[5], f[9].Length));
        }

        [Fact]
        public void A_request_an_acceptance_and_messages_each_reach_the_poll_once_in_order()
        {
            string a = Id("fra"), b = Id("frb");
            string ta = c.Sign_Up(a, Name: "Ann"), tb = c.Sign_Up(b, Name: "Bob");
            // Sent before the two are friends, so it is refused; the same call with the same token
            // succeeds further down, once the request has been accepted.
            Assert.Equal("Not_Friend", c.As("user/message__send.php", a, ta, ("Post__Other_ID", b), ("Post__Content", "hi")));

            Assert.Equal("Success", c.As("user/add_friend__submit.php", a, ta, ("Post__Other_ID", b), ("Post__DateTime", "2024-03-07 10:00:00"), ("Post__Content", "Hello!")));
            var requests = c.As("user/update__check__friend_verify__request.php", b, tb).Split(R);
            // A poll answers "Success" and then one record for each thing waiting, so a length of
            // 2 means one request.
            Assert.Equal(2, requests.Length);
            var q = requests[1].Split(F);
            Assert.Equal((12, a, "Ann", "Hello!"), (q.Length, q[0], q[4], q[11]));
            // Reading a request uses it up: the second poll is a bare "Success". An acceptance,
            // further down, behaves differently.
            Assert.Equal("Success", c.As("user/update__check__friend_verify__request.php", b, tb));

            // The accepter is answered with the requester's record, the new friend it shows; a second accept has no request.
            var accepted = c.As("user/friend_verify__add.php", b, tb, ("Post__Other_ID", a), ("Post__DateTime", "2024-03-07 10:01:00")).Split(R);
            // The answer is a's record in the ten fields of user_update, so the accepter's client
            // needs no second call to show the new friend.
            Assert.Equal(("Success", 10, a, "Ann"), (accepted[0], accepted[1].Split(F).Length, accepted[1].Split(F)[0], accepted[1].Split(F)[4]));
            Assert.Equal("Fail", c.As("user/friend_verify__add.php", b, tb, ("Post__Other_ID", a)));
            // The acceptance stays until acknowledged.
            for (int i = 0; i < 2; i++)
            {
                var pass = c.As("user/update__check__friend_verify__pass__download.php", a, ta).Split(R);
                Assert.Equal(2, pass.Length);
                // The ten fields of a user record and an eleventh, the date at index 10. Here the
                // record is b's, the one who accepted.
                Assert.Equal((11, b), (pass[1].Split(F).Length, pass[1].Split(F)[0]));
                Server_Clock(pass[1].Split(F)[10]);
            }
            // The acknowledgement names the accepter. Only after it does the poll come back empty,
            // so a reply lost on its way can be asked for again.
            c.As("user/update__check__friend_verify__pass__upload.php", a, ta, ("Post__Other_IDs", b));
            Assert.Equal("Success", c.As("user/update__check__friend_verify__pass__download.php", a, ta));
            Assert.Equal("Success" + R + b, c.As("user/friend_list__download.php", a, ta));

            // The three messages carry the same client date, so the order checked below cannot
            // come from that date.
            foreach (var m in new[] { "one", "two", "three" })
                Assert.Equal("Success", c.As("user/message__send.php", a, ta, ("Post__Other_ID", b), ("Post__DateTime", "2024-03-07 11:00:00"), ("Post__Content", m)));
            var got = c.As("user/update__check__message.php", b, tb).Split(R);
            // In a message record field 0 is the sender and field 2 the text. Skip(1) passes over
            // the leading "Success".
            Assert.Equal(new[] { "one", "two", "three" }, got.Skip(1).Select(r => r.Split(F)[2]).ToArray());
            Assert.All(got.Skip(1), r => Assert.Equal(a, r.Split(F)[0]));
            Assert.Equal("Success", c.As("user/update__check__message.php", b, tb));

            var users = c.As("user/friend_list__user__download.php", a, ta, ("Post__Other_IDs", b)).Split(R);
            Assert.Equal(2, users.Length);
            // Two fields more than user_update gives: the next test reads the date at index 10 and
            // the reject flag at index 11.
            Assert.Equal(12, users[1].Split(F).Length);
        }

        [Fact]
        public void A_strangers_friend_row_makes_no_friendship_and_a_friends_row_sets_only_the_reject_flag()
        {
            string a = Id("upa"), b = Id("upb"), s = Id("ups");
            string ta = c.Sign_Up(a), tb = c.Sign_Up(b);
            c.Sign_Up(s);
            c.Befriend(a, ta, b, tb);
            // Two rows joined by R, each an id, a date and a flag. The first names s, who has an
            // account but is no friend; the second names the friend b with the flag 1.
            c.As("user/friend_list__user__upload.php", a, ta, ("Post__Other_Datas", s + F + "2024-01-01 00:00:00" + F + "0" + R + b + F + "2020-01-01 00:00:00" + F + "1"));
            // The list still holds b alone, so the uploaded row for s made no friendship.
            Assert.Equal("Success" + R + b, c.As("user/friend_list__download.php", a, ta));
            var row = c.As("user/friend_list__user__download.php", a, ta, ("Post__Other_IDs", b)).Split(R)[1].Split(F);
            Assert.Equal("1", row[11]);
            Server_Clock(row[10]);
        }

        /// <summary>Stored times are the server's own, never the date a client sent (every test sends one of 2024).</summary>
        static void Server_Clock(string Date)
        {
            // Fixes the shape first, then rules out 2024-03-01 to 2024-03-09, the span that holds
            // the 2024-03-07 sent by the tests. A test that relies on this check has to send a
            // date within it.
            Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d$", Date);
            Assert.DoesNotContain("2024-03-0", Date, StringComparison.Ordinal);
        }

        /// <summary>Without a lock around everything, two sign-ups of one id can meet in the database: one wins, the other is told the id is taken.</summary>
        [Fact]
        public void Sign_ups_of_one_id_at_once_make_one_account()
        {
            string id = Id("twins");
            // ToList is what runs the query. Eight is the most that may run at once, so how far
            // the sign-ups overlap depends on the machine.
            var replies = Enumerable.Range(0, 8).AsParallel().WithDegreeOfParallelism(8).Select(_ => c.Sign_Up_Reply(id)).ToList();
            Assert.Single(replies, r => r.StartsWith("Success", StringComparison.Ordinal));
            // The seven others must all be told "SameId". A clash in the database that came out as
            // an error or as "Fail" would be caught here, even with only one account made.
            Assert.All(replies.Where(r => !r.StartsWith("Success", StringComparison.Ordinal)), r => Assert.Equal("SameId", r));
        }

        /// <summary>Twenty letters, each with two hundred combining marks: what the game allows as a name, 4,020 characters long.</summary>
        static readonly string marked_Name = string.Concat(Enumerable.Repeat("a" + new string('\u0301', 200), 20));

        /// <summary>
        /// The endpoints that No_post_makes_the_server_fail tries. Nothing here ties the list to
        /// the server's own routes, so a new endpoint is covered only once it is added.
        /// </summary>
        static readonly string[] paths =
        {
            "user/login__submit.php", "user/login__reset_password.php", "user/sign_up__id_check.php", "user/sign_up__submit.php", "user/password__check.php",
            "user/password__change.php", "user/personal__edit__introduce.php", "user/personal__edit__portrait.php", "user/personal__edit__email.php",
            "user/personal__edit__profile.php", "user/user_update.php", "user/update__last_online.php", "user/update__check__message.php",
            "user/update__check__friend_verify__request.php", "user/update__check__friend_verify__pass__download.php",
            "user/update__check__friend_verify__pass__upload.php", "user/friend_list__download.php", "user/friend_list__user__download.php",
            "user/friend_list__user__upload.php", "user/add_friend__search.php", "user/add_friend__submit.php", "user/friend_verify__add.php",
            "user/blacklist__add.php", "user/blacklist__remove.php", "user/friend__reject_message.php", "user/friend__relieve_reject.php",
            "user/friend__remove.php", "user/friend__remove_blacklist.php", "user/message__send.php", "user/message__network_state.php",
            "creation/world_cloud/upload__create_directory.php", "creation/world_cloud/upload__txt.php", "creation/world_cloud/common/upload__database.php",
            "creation/world_cloud/search__standard.php", "creation/world_cloud/search__date.php", "creation/world_cloud/search__keyword.php",
            "creation/world_cloud/search__date_keyword.php", "creation/world_cloud/common/download__rate.php",
        };

        /// <summary>
        /// The fields of many forms in one list, sent together to each path, so a form gets those
        /// it reads along with others it does not. The id and the session are missing because the
        /// test sets them itself.
        /// </summary>
        static readonly string[] fields =
        {
            "Post__Password", "Post__Password_Old", "Post__Name", "Post__Gender", "Post__Birthday_Year", "Post__Birthday_Month", "Post__Birthday_Day",
            "Post__Introduce", "Post__Portrait", "Post__Email", "Post__DateTime", "Post__Other_ID", "Post__Other_IDs", "Post__Other_Datas", "Post__Content",
            "Post__Upload_Key", "Post__Upload_Path", "Post__Upload_Data", "Post__World_ID", "Post__Zuno_ID", "Post__Keyword", "Post__Year", "Post__Month",
            "Post__Day", "Post__Search__Number__Max",
        };

        /// <summary>Whatever a post holds, the server answers it: every field of every form at once, as the acting account and as a stranger.</summary>
        [Theory]
        [InlineData("marked")]
        [InlineData("long")]
        [InlineData("nul")]
        [InlineData("separators")]
        [InlineData("numbers")]
        public void No_post_makes_the_server_fail(string Kind)
        {
            // Each kind strains something else: a zero character, which PostgreSQL cannot store in
            // text; separators with LIKE wildcards and SQL quotes; or, for "numbers", a value
            // below what 64 bits hold. "long" also makes the whole post large, as 25 fields of
            // 5,000 characters come to 125,000.
            string value = Kind switch
            {
                "marked" => marked_Name,
                "long" => new string('x', 5000),
                "nul" => "ab\0cd",
                "separators" => "a" + F + "b" + R + "\r\n%_!'\";--",
                _ => "-99999999999999999999",
            };
            string id = Id("fuzz");
            string token = c.Sign_Up(id);
            // First the real account with its own token, then the odd value as the id with that
            // same token, which does not belong to it.
            foreach (var self in new[] { id, value })
                foreach (var path in paths)
                {
                    var form = new List<(string, string)> { ("Post__Self_ID", self), ("Post__Session", token) };
                    foreach (var f in fields) form.Add((f, value));
                    var (status, body, cut, sent) = c.Post_Status_Or_Cut(path, form.ToArray());
                    if (cut)
                    {
                        // Past the form limit the server answers without reading the rest, and may close the connection
                        // before the post is all sent: only such a post may be cut, and the server must answer the next.
                        Assert.True(sent > Zuno.Server.Account_Endpoints.form_Bytes_Max, path + " cut a post of " + sent + " bytes off: " + body);
                        (status, body) = c.Post_Status(path, ("Post__Self_ID", self), ("Post__Session", token));
                    }
                    // Refusals count as answers, so any status below 500 passes. After a cut, the
                    // status is that of the short post sent in its place.
                    Assert.True(status < 500, path + " answered " + status + ": " + body);
                }
        }

        /// <summary>The game sends the profile name with every login: a name of twenty letters under many marks keeps three on each, and the child still logs in.</summary>
        [Fact]
        public void A_name_of_many_marks_keeps_a_few_on_each_letter_and_login_goes_on()
        {
            string id = Id("marks"), marked = string.Concat(Enumerable.Repeat("a" + new string('\u0301', 9), 20));
            // Built from the server's own limit, so the expected name follows if Marks.Most
            // changes.
            string kept = string.Concat(Enumerable.Repeat("a" + new string('\u0301', Protocol.Marks.Most), 20));
            string token = c.Sign_Up(id, "abcdef", Name: marked);
            string Name() => c.As("user/user_update.php", id, token, ("Post__Other_ID", id)).Split(R)[1].Split(F)[4];
            Assert.Equal(kept, Name());
            Assert.Equal("Success", c.As("user/personal__edit__profile.php", id, token, ("Post__Name", marked_Name), ("Post__Gender", "Male")));
            Assert.StartsWith("Success", c.Post("user/login__submit.php", ("Post__Self_ID", id), ("Post__Password", Digest("abcdef")), ("Post__Name", marked_Name)), StringComparison.Ordinal);
            // Nine marks and two hundred are cut to the same name, so the edit and the login with
            // marked_Name must leave what the sign-up stored.
            Assert.Equal(kept, Name());
        }

        /// <summary>
        /// A person's text as the server keeps it, in a name, an introduction and a message: a letter under forty marks
        /// keeps its first three, and real words keep every mark (Thai over and under the line, Vietnamese typed in
        /// parts, Hindi, Arabic), written as escapes.
        /// </summary>
        [Theory]
        [InlineData(@"Mia\u0301\u0323\u0308\u0330\u0301\u0323\u0308\u0330\u0301\u0323\u0308\u0330\u0301\u0323\u0308\u0330\u0301\u0323\u0308\u0330\u0301\u0323\u0308\u0330\u0301\u0323\u0308\u0330\u0301\u0323\u0308\u0330\u0301\u0323\u0308\u0330\u0301\u0323\u0308\u0330!", @"Mia\u0301\u0323\u0308!")]
        [InlineData(@"\u0E1B\u0E39\u0E48 \u0E17\u0E35\u0E48\u0E19\u0E35\u0E48 \u0E0F\u0E38", null)]   // ปู่ ที่นี่ ฏุ
        [InlineData(@"Tie\u0302\u0301ng Vie\u0323\u0302t", null)]                          // Tiếng Việt typed in parts
        [InlineData(@"\u0915\u093C\u094B\u0902 \u092E\u0948\u0902", null)]               // क़ों मैं
        [InlineData(@"\u0628\u0651\u0650\u0670", null)]                                     // a shadda, a kasra and a small alef
        [InlineData(@"\u0E01\u0E48\u0E48\u0E48\u0E48\u0E48\u0E48 \u0E14\u0E35", @"\u0E01\u0E48\u0E48\u0E48 \u0E14\u0E35")]
        public void A_letter_keeps_a_few_marks_in_every_text_the_server_keeps(string Escaped, string Kept_Escaped)
        {
            string text = System.Text.RegularExpressions.Regex.Unescape(Escaped);
            // Null means the text must come back unchanged. Otherwise the row gives the result: a
            // Thai letter under six tone marks, for one, keeps three.
            string kept = Kept_Escaped == null ? text : System.Text.RegularExpressions.Regex.Unescape(Kept_Escaped);
            string a = Id("pila"), b = Id("pilb");
            string ta = c.Sign_Up(a, Name: text), tb = c.Sign_Up(b);
            Assert.Equal("Success", c.As("user/personal__edit__introduce.php", a, ta, ("Post__Introduce", text)));
            var f = c.As("user/user_update.php", a, ta, ("Post__Other_ID", a)).Split(R)[1].Split(F);
            // The Vietnamese row comes back in parts just as it was sent: these texts are not
            // composed, unlike ids.
            Assert.Equal((kept, kept), (f[4], f[9]));
            // The message below needs a friendship; between strangers the server answers
            // "Not_Friend".
            c.Befriend(a, ta, b, tb);
            Assert.Equal("Success", c.As("user/message__send.php", a, ta, ("Post__Other_ID", b), ("Post__DateTime", "2024-03-07 11:00:00"), ("Post__Content", text)));
            Assert.Equal(kept, c.As("user/update__check__message.php", b, tb).Split(R)[1].Split(F)[2]);
        }

        [Fact]
        public void Health_says_the_database_and_the_room_store_answer()
        {
            var (status, body) = c.Get("health");
            string text = System.Text.Encoding.UTF8.GetString(body);
            Assert.Equal(200, status);
            Assert.StartsWith("ok\ndatabase ok\n", text, StringComparison.Ordinal);
            // Checked both ways: the Postgres run must report redis, and the SQLite run must not
            // mention it.
            Assert.Equal(server is Postgres_Server, text.Contains("redis ok", StringComparison.Ordinal));
        }

        [Fact]
        public void The_version_file_answers_for_the_hud()
        {
            var (status, body) = c.Get("version/Version_Android.txt");
            Assert.Equal(200, status);
            // Any content will do, so the version can change without touching this test.
            Assert.NotEmpty(body);
        }

        // The HOMEPAGE button opens the server's "home", or a language's page below it.
        [Theory]
        [InlineData("home", 200)]
        [InlineData("home/jp", 200)]
        [InlineData("home/pt", 200)]
        [InlineData("home/english", 404)]
        [InlineData("home/jp/x", 404)]
        public void The_homepage_answers_in_every_language_the_game_opens(string Path, int Status)
        {
            var (status, body) = c.Get(Path);
            Assert.Equal(Status, status);
            // The text is looked for only on pages that exist; for the rows with 404 the status is
            // the whole check.
            if (Status == 200) Assert.Contains("ZUNO ZUNO", System.Text.Encoding.UTF8.GetString(body), StringComparison.Ordinal);
        }

        /// <summary>
        /// Ids that look like a taken one are refused: by width, by full case folding, and by Unicode's confusables
        /// (a Cyrillic letter for a Latin one, a digit for a letter, a capital I for an l, in either order and beside
        /// other capitals, a palochka for an l, a letter with a dot or an accent for the bare letter); a different id is
        /// still free, a small i is no l, and a vowel sign of Devanagari makes another word.
        /// </summary>
        [Theory]
        [InlineData("alice", "\u0430lice", true)]
        [InlineData("alice", "\uFF41\uFF4C\uFF49\uFF43\uFF45", true)]
        [InlineData("alice", "ALICE", true)]
        [InlineData("stra\u00DFe", "STRASSE", true)]
        [InlineData("alice", "a1ice", true)]
        [InlineData("alice", "aIice", true)]
        [InlineData("aIice", "alice", true)]
        [InlineData("bill", "biII", true)]
        [InlineData("bill", "BiIl", true)]
        [InlineData("bill", "bi\u04CF\u04CF", true)]
        [InlineData("bill", "B\u0130ll", true)]
        [InlineData("alice", "a\u0323lice", true)]
        [InlineData("alice", "\u00E1lice", true)]
        [InlineData("a\u0323lice", "alice", true)]
        [InlineData("\u0915\u092E\u0932", "\u0915\u0941\u092E\u0932", false)]
        [InlineData("alice", "alicia", false)]
        [InlineData("alice", "aiice", false)]
        public void An_id_that_looks_like_a_taken_one_is_refused(string Taken, string Other, bool Alike)
        {
            // Rows use "alice" and "bill" again and again on one shared server, so each case needs
            // ids of its own. The same six hex digits go on both, as in alice3f9a0c and
            // a1ice3f9a0c, which leaves the front part to decide whether they look alike.
            string tail = Guid.NewGuid().ToString("N").Substring(0, 6);
            c.Sign_Up(Taken + tail);
            // The check must come before the sign-up, which takes a free id and would turn a later
            // "NoId" into "SameId".
            Assert.Equal(Alike ? "SameId" : "NoId", c.Post("user/sign_up__id_check.php", ("Post__Self_ID", Other + tail)));
            // The sign-up must agree with the check, each in its own words for a free id. A
            // success carries more records after the first, so only the first is compared.
            Assert.Equal(Alike ? "SameId" : "Success", c.Sign_Up_Reply(Other + tail).Split(R)[0]);
        }

        /// <summary>A name sent as invalid UTF-8 (what a lone surrogate becomes too) is kept without what could not be read.</summary>
        [Fact]
        public async System.Threading.Tasks.Task A_name_of_invalid_utf8_is_cleaned_as_ids_are()
        {
            string id = Id("bytes");
            string token = c.Sign_Up(id);
            // The form is built by hand because the client takes strings, and a string cannot
            // carry bytes that are not valid UTF-8.
            using var http = new System.Net.Http.HttpClient();
            // The bytes as they are: 0xFF is no UTF-8, and ED A0 80 is a lone surrogate written as UTF-8.
            var bytes = new List<byte>(Encoding.ASCII.GetBytes("Post__Self_ID=" + Uri.EscapeDataString(id) + "&Post__Name="));
            // The bytes go out raw, not percent-encoded. Without FF and ED A0 80, what remains is
            // A, n, n.
            bytes.AddRange(new byte[] { 0xFF, (byte)'A', (byte)'n', 0xED, 0xA0, 0x80, (byte)'n' });
            bytes.AddRange(Encoding.ASCII.GetBytes("&Post__Gender=Female&Post__Session=" + token));
            var body = new System.Net.Http.ByteArrayContent(bytes.ToArray());
            // ByteArrayContent sets no content type of its own, and the server needs this one to
            // read the body as a form.
            body.Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue("application/x-www-form-urlencoded");
            (await http.PostAsync(server.url + "/zuno/user/personal__edit__profile.php", body)).EnsureSuccessStatusCode();
            string record = c.As("user/user_update.php", id, token, ("Post__Other_ID", id));
            // An exact match, so a replacement character left by the decoding would fail it as
            // well.
            Assert.Equal("Ann", record.Split(R)[1].Split(F)[4]);
        }
    }

    /// <summary>
    /// Runs the inherited tests on one Server_Process, which xUnit starts before the first of them
    /// and disposes of after the last.
    /// </summary>
    public sealed class AccountServerTests_On_Sqlite : AccountServerTests, IClassFixture<Server_Process>
    {
        public AccountServerTests_On_Sqlite(Server_Process Server) : base(Server) { }
    }

    /// <summary>
    /// The same tests on a Postgres_Server. The fixture is another instance, so nothing stored by
    /// the SQLite run is seen here, and xUnit may by default run the two classes side by side.
    /// </summary>
    public sealed class AccountServerTests_On_Postgres : AccountServerTests, IClassFixture<Postgres_Server>
    {
        public AccountServerTests_On_Postgres(Postgres_Server Server) : base(Server) { }
    }
}
