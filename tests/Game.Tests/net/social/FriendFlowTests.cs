using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.Tests.UI;

namespace Zuno.Tests.Net
{
    /// <summary>A child's game and a second account on the real server: finding, asking, accepting, talking, rejecting, removing and relieving.</summary>
    public sealed class FriendFlowTests : ServerFlowFixture, IClassFixture<Server_Process>
    {
        const char R = '\u00A4', F = '\u00A6';

        public FriendFlowTests(Server_Process Server) : base(Server) { }

        string Conversation(string Id) => File.ReadAllText(mag.account.local.Path__Message(Id)).TrimStart('\uFEFF');

        [Fact]
        public void Two_accounts_become_friends_talk_and_part_through_the_pages()
        {
            Boot();
            string me = Account_Client.Id("kid"), ann = Account_Client.Id("ann");
            Sign_Up(me, "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            string ta = client.Sign_Up(ann, Name: "Ann");
            var local = mag.account.local;

            // Find ann by id and ask.
            Ask(ann, "Ann");

            // Ann accepts; the game's poll learns it.
            var asked = client.As("user/update__check__friend_verify__request.php", ann, ta).Split(R);
            Assert.Equal(me, asked[1].Split(F)[0]);
            Assert.StartsWith("Success" + R + me + F, client.As("user/friend_verify__add.php", ann, ta, ("Post__Other_ID", me)), System.StringComparison.Ordinal);
            mag.account.Check__Friend_Verify__Start();
            Until(() => local.Term__User__In__Friend_List(ann), "ann is a friend here");

            // Asked again, now a friend: the server refuses, and the box says so with its button captioned.
            var add = mag.network.add_Friend;
            add.Submit(add._submit._from.guest_Profile);
            add.Submit__Input__Submit();
            Until(() => mag.main.state == _State.network.account.add_Friend.submit.fail, "the refusal shows");
            var box = mag.ui.message;
            Assert.Equal(("Add friend failed.", "OK"), (box.content_Labels[0].text, box.button_Ok_Text_Labels.First(l => l.gameObject.activeSelf).text));
            add.Submit__Submit__Fail__Input__Ok();
            add.Submit__Close();

            // A message each way, the open conversation taking ann's as it arrives.
            var chat = Open_Conversation();
            chat.Input_Field__Set("hello ann");
            chat.Input__Send();
            Until(() => Conversation(ann).Split(R)[0].Split(F)[4] == "Sent", "the message counts as sent");
            Assert.Equal(new[] { "hello ann" }, client.As("user/update__check__message.php", ann, ta).Split(R).Skip(1).Select(r => r.Split(F)[2]));
            client.As("user/message__send.php", ann, ta, ("Post__Other_ID", me), ("Post__Content", "hi [ff0000]you"));
            mag.account.Check__Message__Start();
            Until(() => chat.messages.Any(m => m.content == "hi [ff0000]you"), "ann's message shows in the open conversation");
            Assert.Equal("hi [[ff0000]you", chat.messages.Last().cls.content__Text__Label.text);

            // Ann rejects this account: the next message is refused and the note says so.
            client.As("user/friend__reject_message.php", ann, ta, ("Post__Other_ID", me));
            chat.Input_Field__Set("are you there");
            chat.Input__Send();
            Until(() => chat.messages.Last().content == "You are not in the other's friends list.", "the refusal shows");
            client.As("user/friend__relieve_reject.php", ann, ta, ("Post__Other_ID", me));

            // Removing with the blacklist: ann's requests are refused until this account relieves her.
            Remove_With_Blacklist(chat);
            Until(() => client.As("user/friend_list__download.php", ann, ta) == "Success" + R, "ann lost her friend");
            Until(() => client.As("user/add_friend__submit.php", ann, ta, ("Post__Other_ID", me), ("Post__Content", "sorry")) == "Fail", "the blacklist holds");
            Assert.True(local.Term__Blacklist(ann));

            var black = mag.account.blacklist;
            black.List(black._list._from.main);
            Assert.Single(black.users);
            black.List__Input__User(0);
            black.Main__Input__Blacklist_Relieve();
            black.Main__Input__Blacklist_Relieve__Confirm__Yes();
            Assert.False(local.Term__Blacklist(ann));
            Until(() => mag.network._routine.background?.IsDone == true, "the relief is told");
            Assert.Equal("Success", client.As("user/add_friend__submit.php", ann, ta, ("Post__Other_ID", me), ("Post__Content", "sorry")));
        }

        /// <summary>
        /// A stranger found by its id: the search's detail shows its id and name, and as empty lines the birth date,
        /// the times and the introduction, which the server keeps for the stranger's friends.
        /// </summary>
        [Fact]
        public void A_stranger_found_by_id_shows_its_name_and_empty_private_lines_on_the_detail()
        {
            Boot();
            string me = Account_Client.Id("kid"), ann = Account_Client.Id("ann");
            Sign_Up(me, "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            string ta = client.Sign_Up(ann, Name: "Ann");
            client.As("user/update__last_online.php", ann, ta, ("Post__DateTime", "2024-05-01 12:30:00"));
            var add = mag.network.add_Friend;
            add.Search(add._search._from.menu);
            add.Search__Id__Set(ann);
            add.Search__Input__Search();
            Until(() => add._search.is_User, "the search finds ann");
            add.Search__Input__Portrait();
            var c = mag.account._user_Detail.cls;
            var id = mag.account._user_Detail.line._id.other;
            string Shown(int Line) => c.content__Text__Labels[Line].FirstOrDefault(l => l.gameObject.activeSelf)?.text ?? "";
            Assert.Equal((ann, "Ann"), (Shown(id.zuno_Id), Shown(id.user_Name)));
            add.Detail__Input__Page(1);
            Assert.True(c.line__Roots[id.birthday].activeSelf);
            Assert.Equal(("", "", ""), (Shown(id.birthday), Shown(id.last_Online), Shown(id.register_date)));
            add.Detail__Input__Page(1);
            Assert.Equal("", Shown(id.introduce));
        }

        // The first friend's conversation, opened from the friend list by its profile.
        Network__Account__Message_Chat Open_Conversation()
        {
            var list = mag.account.friend_List;
            list._Start(list._from.main);
            list.Input__User(0);
            mag.network.friend_Profile.Main__Input__Send_Message();
            return mag.network.message_Chat;
        }

        // From the open conversation, the friend's profile removes the friend and blacklists it, and tells the server.
        void Remove_With_Blacklist(Network__Account__Message_Chat Chat)
        {
            Chat.Input__More();
            var profile = mag.network.friend_Profile;
            profile.Main__Input__More();
            profile.More__Input__Remove_Friend();
            profile.More__Input__Remove_Friend__Confirm__Check_Box();
            profile.More__Input__Remove_Friend__Confirm__Yes();
            Until(() => mag.network._routine.background?.IsDone == true, "the removal is told");
        }

        // The add-friend pages find the account by its id and send it a request.
        void Ask(string Id, string Name)
        {
            var add = mag.network.add_Friend;
            add.Search(add._search._from.menu);
            add.Search__Id__Set(Id);
            add.Search__Input__Search();
            Until(() => add._search.is_User, "the search finds " + Name);
            Assert.Equal(Name, mag.account.user_Select.user_Name);
            add.Search__Input__Add_Friend();
            add.Submit__Input__Submit();
            Until(() => add._submit.submitted, "the request is taken");
        }

        // A new account here that ann asks to be friends with, and accepts on the friend verify page; the two ids begin
        // with the stems given.
        (string me, string ann, string ta) Accept_Anns_Request(string Me = "kid", string Ann = "ann", Server_Process On = null)
        {
            var c = client;
            if (On == null) Boot();
            else
            {
                Boot(On.url + "/zuno/");
                c = new Account_Client(On);
            }
            string me = Account_Client.Id(Me), ann = Account_Client.Id(Ann);
            Sign_Up(me, "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            string ta = c.Sign_Up(ann, Name: "Ann");
            Assert.Equal("Success", c.As("user/add_friend__submit.php", ann, ta, ("Post__Other_ID", me), ("Post__Content", "be my friend")));
            mag.account.Check__Friend_Verify__Start();
            Until(() => mag.account.local.Term__User__In__Friend_Verify(ann), "ann's request is cached");

            var verify = mag.network.friend_Verify;
            verify.List(verify._list._from.main);
            verify.List__Input__User(0);
            Assert.Equal(ann, mag.account.user_Select.zuno_Id);
            verify.Verify__Input__Add();
            Until(() => mag.main.state != _State.network.account.friend_Verify.verify.adding, "the accept answers");
            return (me, ann, ta);
        }

        [Fact]
        public void A_request_accepted_on_the_friend_verify_page_makes_the_friend_on_both_sides()
        {
            var (me, ann, ta) = Accept_Anns_Request();
            var local = mag.account.local;
            var s = _State.network.account.friend_Verify;
            Assert.Equal(s.success, mag.main.state);
            Assert.True(local.Term__User__In__Friend_List(ann));
            Assert.False(local.Term__User__In__Friend_Verify(ann));
            Assert.Equal("Ann", mag.account.user_Select.user_Name);
            Assert.Equal("Success" + R + me, client.As("user/friend_list__download.php", ann, ta));
        }
    

        // Ids in scripts whose vowel signs are marks, with an '@', in Chinese: the server takes them, so the device keeps
        // their conversations and blacklist like any other's.
        [Theory]
        [InlineData("สุดา", "राहुल")]
        [InlineData("mary@", "小明")]
        public void Ids_of_any_script_keep_their_conversation_and_blacklist(string Me, string Ann)
        {
            var (me, ann, ta) = Accept_Anns_Request(Me, Ann);
            var local = mag.account.local;
            Assert.True(local.Term__User__In__Friend_List(ann));

            var chat = Open_Conversation();
            chat.Input_Field__Set("สวัสดี 你好");
            chat.Input__Send();
            Until(() => File.Exists(local.Path__Message(ann)) && Conversation(ann).Split(R)[0].Split(F)[4] == "Sent", "the message counts as sent");
            Assert.Equal(new[] { "สวัสดี 你好" }, client.As("user/update__check__message.php", ann, ta).Split(R).Skip(1).Select(r => r.Split(F)[2]));
            Assert.Equal("Success", client.As("user/message__send.php", ann, ta, ("Post__Other_ID", me), ("Post__Content", "नमस्ते")));
            mag.account.Check__Message__Start();
            Until(() => chat.messages.Any(m => m.content == "नमस्ते"), "ann's message shows in the open conversation");

            // Read back from the files: both messages in the conversation, newest first (over the system's greeting),
            // and its row in the list.
            Assert.Equal(new[] { "नमस्ते", "สวัสดี 你好" }, Conversation(ann).Split(R).Take(2).Select(r => r.Split(F)[2]));
            Assert.Equal(ann, local.File__Read(local.__path.file.message_List).TrimStart('\uFEFF').Split(R)[0].Split(F)[0]);

            // Removed with the blacklist: kept here, and the server refuses ann's next request.
            Remove_With_Blacklist(chat);
            Assert.True(local.Term__Blacklist(ann));
            Until(() => client.As("user/add_friend__submit.php", ann, ta, ("Post__Other_ID", me), ("Post__Content", "sorry")) == "Fail", "the blacklist holds");
            var black = mag.account.blacklist;
            black.List(black._list._from.main);
            Assert.Single(black.users);
            black.List__Input__User(0);
            Assert.Equal(ann, mag.account.user_Select.zuno_Id);
        }

        // The shared list panel's shown rows, by name, as the open list page drew them.
        string[] Shown_Names()
        {
            var c = mag.account._user_List.cls;
            var names = new System.Collections.Generic.List<string>();
            for (int s = 0; s < c.user__Roots.Length; s++)
                if (c.user__Roots[s].activeSelf) names.Add(c.user__Name__Text__Labels[s].First(l => l.gameObject.activeSelf).text);
            return names.ToArray();
        }

        // The request list is read again when a request of this account is accepted while it shows: what came in since shows too.
        [Fact]
        public void An_accepted_request_reopens_the_open_friend_request_list()
        {
            Boot();
            string me = Account_Client.Id("kid"), ann = Account_Client.Id("ann"), bob = Account_Client.Id("bob");
            Sign_Up(me, "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            string ta = client.Sign_Up(ann, Name: "Ann"), tb = client.Sign_Up(bob, Name: "Bob");
            Ask(ann, "Ann");

            var verify = mag.network.friend_Verify;
            verify.List(verify._list._from.main);
            Assert.Empty(Shown_Names());
            var local = mag.account.local;
            Assert.Equal("Success", client.As("user/add_friend__submit.php", bob, tb, ("Post__Other_ID", me), ("Post__Content", "hi")));
            mag.account.Check__Friend_Verify__Start();
            Until(() => local.Term__User__In__Friend_Verify(bob), "bob's request is cached");
            Until(() => mag.network._routine._update.check.friend_Verify.pass.download?.IsDone != false, "the accepted-request poll answers");

            Assert.StartsWith("Success", client.As("user/friend_verify__add.php", ann, ta, ("Post__Other_ID", me)), System.StringComparison.Ordinal);
            mag.account.Check__Friend_Verify__Start();
            Until(() => local.Term__User__In__Friend_List(ann), "ann is a friend here");
            Assert.Equal(_State.network.account.friend_Verify.list, mag.main.state);
            Assert.Equal(new[] { "Bob" }, Shown_Names());
        }

        // A new friend request leaves the open conversation list as the child left it: its armed delete stays armed, no tap sounds.
        [Fact]
        public void A_new_friend_request_leaves_the_open_conversation_list_alone()
        {
            var (me, ann, ta) = Accept_Anns_Request();
            string bob = Account_Client.Id("bob"), tb = client.Sign_Up(bob, Name: "Bob");
            var inbox = mag.account.message_List;
            inbox._Start(inbox._from.main);
            Assert.Equal(new[] { "Ann" }, Shown_Names());
            inbox.Input__User__Close(0);
            bool Armed() => mag.account._user_List.cls.user__Close__Sprites[0].color != Engine.Color.white;
            Assert.True(Armed());
            int taps = mag.sound.played.Times(_Sound._id.se.tap);

            Assert.Equal("Success", client.As("user/add_friend__submit.php", bob, tb, ("Post__Other_ID", me), ("Post__Content", "hi")));
            mag.account.Check__Friend_Verify__Start();
            Until(() => mag.account.local.Term__User__In__Friend_Verify(bob), "bob's request is cached");
            Assert.Equal(_State.network.account.message.list, mag.main.state);
            Assert.True(Armed(), "the delete the child armed is still armed");
            Assert.Equal(taps, mag.sound.played.Times(_Sound._id.se.tap));
        }

        // A friend's message pings while the child plays, and not in the conversation, where it shows at once.
        [Fact]
        public void A_friends_message_pings_in_play_but_not_while_a_conversation_is_open()
        {
            var (me, ann, ta) = Accept_Anns_Request();
            var local = mag.account.local;
            Assert.True(local.Term__User__In__Friend_List(ann));
            mag.ui.menu.Close(false);
            Assert.Equal(_State.gameplay.active, mag.main.state);
            int Pings() => mag.sound.played.Times(_Sound._id.se.notification);
            void Ann_Says(string Text)
            {
                client.As("user/message__send.php", ann, ta, ("Post__Other_ID", me), ("Post__Content", Text));
                mag.account.Check__Message__Start();
                Until(() => File.Exists(local.Path__Message(ann)) && Conversation(ann).Contains(Text, System.StringComparison.Ordinal), "ann's message is kept");
            }

            int before = Pings();
            Ann_Says("hello in play");
            Assert.Equal(before + 1, Pings());

            // The network menu open: the ping, and its communication button's badge counts the new message at once.
            mag.network.single.Menu();
            int unread = mag.account.Communication__Prompt();
            Ann_Says("hello in the network menu");
            Assert.Equal(before + 2, Pings());
            Assert.Equal(unread + 1, mag.account.Communication__Prompt());
            var rows = mag.ui.menu.button_3_Rows;
            Assert.Contains(rows.prompt_Labels, l => l.gameObject.activeInHierarchy && l.text.Contains((unread + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), System.StringComparison.Ordinal));
            mag.network.single.Menu__Close();

            var chat = Open_Conversation();
            Assert.True(chat.Term__Open());
            before = Pings();
            Ann_Says("hello in the chat");
            Until(() => chat.messages.Any(m => m.content == "hello in the chat"), "ann's message shows in the open conversation");
            Assert.Equal(before, Pings());
        }

        // At every zoom step of the world (the zoom button reading 1 to 4), the conversation keeping its own units: of two
        // lines that failed to send, at the foot of a conversation longer than the page, the newest goes again at a tap on
        // its mark once the server is back; the other, dragged under the typing bar, is the bar's there: a tap on it opens
        // the keyboard and sends nothing; dragged back, it goes at a tap too. With the world's units the bar's strip grew
        // with the zoom over the foot of the list (3 and 4), where a tap on the mark did nothing, and shrank to let a tap
        // on the bar through to a mark under it (1), and the list ran ahead of the finger or lagged behind it.
        [Theory]
        [InlineData(1)]
        [InlineData(2)]
        [InlineData(3)]
        [InlineData(4)]
        public void At_every_zoom_step_a_failed_line_at_the_foot_of_the_conversation_goes_again_from_a_tap_on_its_mark(int Zoom)
        {
            string dir = Path.Combine(Path.GetTempPath(), "zuno-resend-" + System.Guid.NewGuid().ToString("N"));
            var first = Server_Process.On(dir);
            Server_Process again = null;
            try
            {
                var (me, ann, ta) = Accept_Anns_Request(On: first);
                mag.ui.menu.Close(false);
                Page_Touches.Zoom_To(Host, mag, Zoom - 1);
                var chat = Open_Conversation();
                using (var c = new Account_Client(first))
                    for (int i = 0; i < 8; i++) Assert.Equal("Success", c.As("user/message__send.php", ann, ta, ("Post__Other_ID", me), ("Post__Content", "line " + i)));
                mag.account.Check__Message__Start();
                Until(() => chat.messages.Count(m => m.content.StartsWith("line ", System.StringComparison.Ordinal)) == 8, "ann's lines show");

                int port = new System.Uri(first.url).Port;
                first.Kill();
                var failed = new Network__Account__Message_Chat.Message[2];
                foreach (int k in new[] { 0, 1 })
                {
                    chat.Input_Field__Set("see you at the lake " + k);
                    chat.Input__Send();
                    failed[k] = chat.messages.Last();
                    Until(() => failed[k].retry, "send " + k + " fails");
                }
                again = Server_Process.On(dir, "--port", port.ToString(System.Globalization.CultureInfo.InvariantCulture), "--relay-port", "0");
                using var told = new Account_Client(again);
                string Sent_To_Ann() => string.Join("|", told.As("user/update__check__message.php", ann, ta).Split(R).Skip(1).Select(r => r.Split(F)[2]));
                string State_Of(string Words) => Conversation(ann).Split(R).Select(r => r.Split(F)).First(r => r[2] == Words)[4];

                // The newest at the foot goes at a tap on its mark.
                var mark = failed[1].cls.content__Button__Retry__Root;
                float foot = Page_Touches.Above_Bottom(mag, mark);
                Assert.True(foot < 40f, "the failed line is at the foot of the page, not " + foot + " above the bottom");
                Tile_Menu_Taps.Tap_Middle(Host, mag, mark);
                Assert.False(mark.activeSelf, "a tap on the mark " + foot + " above the bottom sends the line again");
                Until(() => State_Of("see you at the lake 1") == "Sent", "the resend counts as sent");
                Assert.Equal("see you at the lake 1", Sent_To_Ann());

                // The other, dragged down from the middle of the list under the typing field, is the field's there.
                mark = failed[0].cls.content__Button__Retry__Root;
                var field = chat.cls.input_Field__Root;
                float above = Page_Touches.Above_Bottom(mag, mark), pivot = chat._message.pivot.y, down = above - Page_Touches.Above_Bottom(mag, field);
                var from = Tile_Menu_Taps.Middle_Of(mag, chat.cls.message__Pivot__Root);
                Page_Touches.Drag(Host, mag, from, -down);
                Assert.True(System.Math.Abs(pivot - down - chat._message.pivot.y) < 0.01f, "the conversation moved " + (pivot - chat._message.pivot.y) + " under a finger that moved " + down);
                Tile_Menu_Taps.Tap_Middle(Host, mag, mark);
                Assert.True(mag.main.state == _State.network.account.message.chat.keyboard && mark.activeSelf, "a tap on the field over the mark opens the keyboard and sends nothing");
                Type("");
                Assert.Equal(_State.network.account.message.chat.main, mag.main.state);
                Assert.Equal("", Sent_To_Ann());

                // Dragged back, it goes at a tap too.
                Page_Touches.Drag(Host, mag, from, down);
                Assert.Equal(above, Page_Touches.Above_Bottom(mag, mark), 2);
                Tile_Menu_Taps.Tap_Middle(Host, mag, mark);
                Assert.False(mark.activeSelf, "a tap on the mark " + above + " above the bottom sends the line again");
                Until(() => State_Of("see you at the lake 0") == "Sent", "the second resend counts as sent");
                Assert.Equal("see you at the lake 0", Sent_To_Ann());
            }
            finally
            {
                first.Dispose();
                again?.Dispose();
                try { Directory.Delete(dir, true); } catch (System.Exception) { }
            }
        }

        // A message sent while the server is down is marked failed, its cloud as wide as its date line with the mark;
        // sent again once the server is back (a tap on its retry), the cloud is laid out for its words as the same
        // words sent at once are, and the conversation, its bubble and the inbox row give the time it went, which is
        // the time ann's device is told.
        [Fact]
        public void A_message_resent_after_it_failed_is_laid_out_for_its_words_and_gives_the_time_it_went()
        {
            string dir = Path.Combine(Path.GetTempPath(), "zuno-resend-" + System.Guid.NewGuid().ToString("N"));
            var first = Server_Process.On(dir);
            Server_Process again = null;
            try
            {
                var (me, ann, ta) = Accept_Anns_Request(On: first);
                var local = mag.account.local;
                var chat = Open_Conversation();
                const string words = "see you at the lake";
                chat.Input_Field__Set(words);
                chat.Input__Send();
                Until(() => Conversation(ann).Split(R)[0].Split(F)[4] == "Sent", "the first message counts as sent");
                var sent = chat.messages.Last();

                int port = new System.Uri(first.url).Port;
                first.Kill();
                chat.Input_Field__Set(words);
                chat.Input__Send();
                var failed = chat.messages.Last();
                Until(() => failed.retry, "the send fails");
                string tried = Conversation(ann).Split(R)[0].Split(F)[1];
                Assert.True(failed.cls.bg__Body__Sprite.width > sent.cls.bg__Body__Sprite.width, "the failed cloud is no wider than its words");

                // A second on at least, so the resend's time is another than the failed try's.
                System.Threading.Thread.Sleep(1100);
                // Its relay on a free port: the one beside the web port may be another test's by now, and the game asks
                // the server for its relay's port.
                again = Server_Process.On(dir, "--port", port.ToString(System.Globalization.CultureInfo.InvariantCulture), "--relay-port", "0");
                Zuno.Tests.UI.Tile_Menu_Taps.Tap_Middle(Host, mag, failed.cls.content__Button__Retry__Root);
                Until(() => Conversation(ann).Split(R)[0].Split(F)[4] == "Sent", "the resend counts as sent");
                Assert.False(failed.retry);
                Assert.Equal(sent.width, failed.width);
                foreach (var part in new System.Func<Network__Account__Message__Prefab, SceneObject>[] { c => c.bg__Body__Sprite.gameObject, c => c.content__Text__Label.gameObject, c => c.content__Date__Text__Root })
                    Assert.Equal(part(sent.cls).transform.localPosition.x, part(failed.cls).transform.localPosition.x, 3);
                Assert.Equal(sent.cls.bg__Body__Sprite.width, failed.cls.bg__Body__Sprite.width);
                Assert.False(failed.cls.content__Button__Retry__Root.activeSelf);

                string went = Conversation(ann).Split(R)[0].Split(F)[1];
                Assert.True(string.CompareOrdinal(went, tried) > 0, "the resend keeps the failed try's time " + tried);
                Assert.Equal(Network__Account__Message_Chat.Message__Date(Network__Account__Manager.DateTime__MySql_To_Array(went)), failed.cls.content__Date__Text__Label.text);
                var row = local.File__Read(local.__path.file.message_List).TrimStart('\uFEFF').Split(R)[0].Split(F);
                Assert.Equal((ann, went, words), (row[0], row[1], row[2]));
                // Ann's device is told the server's time of it, taken as the resend came in.
                using var c = new Account_Client(again);
                var told = c.As("user/update__check__message.php", ann, ta).Split(R).Skip(1).Select(r => r.Split(F)).Last(r => r[2] == words);
                var at = System.DateTime.ParseExact(told[1], "yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
                var went_At = System.DateTime.ParseExact(went, "yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
                Assert.InRange((at - went_At).TotalSeconds, -1, 10);
            }
            finally
            {
                first.Dispose();
                again?.Dispose();
                try { Directory.Delete(dir, true); } catch (System.Exception) { }
            }
        }
    }
}
