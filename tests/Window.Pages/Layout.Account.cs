using System.Collections;
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Tests;
using Zuno.Net;
using Zuno.Server;

namespace Window.Pages
{
    /// <summary>
    /// The pages of the account, the friends, the messages and the world cloud, on the game's own server: a child's
    /// account with two friends who wrote to it, one friend request waiting for each language walked, a blacklisted
    /// player and a world it shares. In each language the child is signed out and walks the signed-out pages, logs
    /// in on them, walks the signed-in ones and the world cloud, and logs out again.
    /// </summary>
    public sealed partial class Layout
    {
        /// <summary>The game's own server the walk's account lives on; none, and the account pages are not walked.</summary>
        public Window.Probe.Probe_Server server;

        const string Password = "abcdef", Pal_Password = "palpal";
        string kid = "", zoe = "", zoe_Session = "", tail = "";
        // An account of the child's that this device never logged in to, signed up elsewhere; the strangers who take
        // its turns before the walk logs in to it, each from an address of its own.
        string far = "";
        int strangers;
        // The friend requests waiting, one for each language to accept; the next one to accept.
        readonly List<string> askers = new List<string>();
        int asker_Next;
        bool accounts_Made, shared, blacklisted;

        static _State.Network.Account A => _State.network.account;
        static _State.Network.Single.World_Cloud W => _State.network.single.world_Cloud;

        System.Threading.Tasks.Task<string> Post(string Path, params (string, string)[] Fields) => server.Post(Path, Fields);

        static string Token(string Reply) => Window.Probe.Probe_Server.Token(Reply);

        async System.Threading.Tasks.Task<string> Sign_Up(string Id, string Pass, string Name, string Gender, string Introduce)
        {
            string reply = await Post("user/sign_up__submit.php", ("Post__Self_ID", Id), ("Post__Password", Account_Text.Digest(Pass)), ("Post__Name", Name),
                ("Post__Gender", Gender), ("Post__Birthday_Year", "2015"), ("Post__Birthday_Month", "8"), ("Post__Birthday_Day", "2"),
                ("Post__Portrait", Zuno.Character._Portrait.Id_To_String(Zuno.Character._Portrait._id._defaults)), ("Post__Introduce", Introduce),
                ("Post__DateTime", Account_Text.Now()));
            return Token(reply);
        }

        /// <summary>
        /// The child's account and the other children's, as their devices make them: two friends (the child asked,
        /// each accepted) who wrote to it, a child it has not met yet, and one friend request for each language.
        /// </summary>
        async System.Threading.Tasks.Task<bool> Accounts(int Languages)
        {
            tail = (System.DateTime.UtcNow.Ticks % 100000).ToString("00000", System.Globalization.CultureInfo.InvariantCulture);
            kid = "mia" + tail;
            zoe = "zoe" + tail;
            string me = await Sign_Up(kid, Password, "Mia", "Female", "I like building tall towers and riding the train round the lake.");
            // The short walk's child needs its account alone.
            if (short_Of_Candy) return me.Length > 0;
            // What careless children write about themselves: a letter under marks and a word of W.
            string piled_Introduce = Typed.piled + " " + Typed.long_Line;
            far = "far" + tail;
            using (var elsewhere = new Zuno.Tests.Account_Client(Server_Url, "127.0.12.1")) elsewhere.Sign_Up(far, Password);
            zoe_Session = await Sign_Up(zoe, Pal_Password, "Zoe", "Female", piled_Introduce);
            bool ok = me.Length > 0 && zoe_Session.Length > 0;
            foreach (var (id, name, said) in new[] { ("leo" + tail, "Leo", "Can we ride the train round the lake after school?"), ("ava" + tail, "Ava", Typed.thai),
                ("pil" + tail, Typed.piled, Typed.piled + " " + Typed.long_Line) })
            {
                string pal = await Sign_Up(id, Pal_Password, name, "Male", name == "Leo" ? "I love trains!" : piled_Introduce);
                string now = Account_Text.Now();
                ok &= pal.Length > 0 && await Post("user/add_friend__submit.php", ("Post__Self_ID", kid), ("Post__Session", me), ("Post__Other_ID", id),
                    ("Post__DateTime", now), ("Post__Content", "Hello!")) == "Success";
                ok &= (await Post("user/friend_verify__add.php", ("Post__Self_ID", id), ("Post__Session", pal), ("Post__Other_ID", kid), ("Post__DateTime", now))).StartsWith("Success", System.StringComparison.Ordinal);
                ok &= await Post("user/message__send.php", ("Post__Self_ID", id), ("Post__Session", pal), ("Post__Other_ID", kid), ("Post__Message_ID", "1"),
                    ("Post__DateTime", now), ("Post__Content", said)) == "Success";

            }
            // One more to decline with the blacklist box ticked, so the blacklist has someone on it.
            for (int i = 0; i <= Languages; i++)
            {
                // Every other one asks under a name of piled marks, with a greeting of piled marks and W.
                bool piled = i % 2 == 1;
                string id = "sam" + i + "x" + tail, pal = await Sign_Up(id, Pal_Password, piled ? Typed.piled : "Sam", "Male", "Hi!");
                ok &= pal.Length > 0 && await Post("user/add_friend__submit.php", ("Post__Self_ID", id), ("Post__Session", pal), ("Post__Other_ID", kid),
                    ("Post__DateTime", Account_Text.Now()), ("Post__Content", piled ? Typed.piled + " " + Typed.long_Line : "Hello! Let's build a castle together.")) == "Success";
                askers.Add(id);
            }
            return ok;
        }

        string Server_Url => server.root.Substring(0, server.root.Length - "/zuno/".Length);

        // Strangers guess the far account's password, one after another and each from a new address of its own, from
        // before this device logs in to it until its login is answered: every turn the account gives addresses it does
        // not know is theirs as it comes (a burst at once lost some turns back to the account when the hashing had no
        // room for them, and the device then got in). The task ends once one of them was told there is no turn left.
        System.Threading.Tasks.Task Strangers_Take_Turns()
        {
            strangers_Stop = false;
            var refused = new System.Threading.Tasks.TaskCompletionSource();
            System.Threading.Tasks.Task.Run(() =>
            {
                while (!strangers_Stop)
                {
                    int n = System.Threading.Interlocked.Increment(ref strangers);
                    using var c = new Zuno.Tests.Account_Client(Server_Url, "127.12." + n / 250 % 250 + "." + (1 + n % 250));
                    if (c.Login(far, "guess" + n) == "TooManyTries") refused.TrySetResult();
                }
            });
            return refused.Task;
        }

        volatile bool strangers_Stop;

        bool Dialog_Shows(string Title, string Content) =>
            System.Array.Exists(mag.ui.message.title_Labels, l => l.gameObject.activeSelf && l.text == Title)
            && System.Array.Exists(mag.ui.message.content_Labels, l => l.gameObject.activeSelf && l.text == Content);

        // Wrong old passwords on the session this device holds now, as its password page sends them, each checked,
        // until the server checks no more of them.
        async System.Threading.Tasks.Task<bool> Spend_Checks()
        {
            string session = Zuno.Net.Network__Account__Session.Read();
            for (int i = 0; i < 20; i++)
            {
                string reply = await Post("user/password__check.php", ("Post__Self_ID", kid), ("Post__Session", session), ("Post__Password", Account_Text.Digest("zzzzzz")));
                if (reply == "TooManyTries") return i > 0;
                if (reply != "PasswordIncorrect") return false;
            }
            return false;
        }

        IEnumerator Make_Accounts(int Languages)
        {
            if (accounts_Made || server == null) yield break;
            accounts_Made = true;
            var made = Accounts(Languages);
            yield return Until_Answered(() => made.IsCompleted, 60, "the walk's accounts are made on the server");
            Check(made.IsCompletedSuccessfully && made.Result, "the server took every account, friendship, message and request");
        }

        // Typed into the keyboard a tap on Field opened; the page is State again once it has answered.
        /// <summary>Text typed into a field, Return, and the page back; the typing line measured first when Typing_Page names it.</summary>
        IEnumerator Type(SceneObject Field, string Text, int State, string Typing_Page = null)
        {
            yield return Tap(Field);
            yield return Until(() => Engine.TextEntry.Active, 90, "the keyboard opens for " + Text);
            Engine.TextEntry.Text = Text;
            if (Typing_Page != null) yield return Typing_Line(Typing_Page);
            Engine.TextEntry.FeedEnter();
            yield return Until(() => state == State, 90, "the keyboard answers");
        }

        SceneObject[] Fields => mag.account._input_Field.cls?.input_Field__Roots;

        // A dialog over the page: its labels against their frames and icons, its texts inside the paper's rim and broken
        // only where their words end, a check box's caption two units clear of the buttons under it (a unit reads as
        // sitting on them), a picture.
        IEnumerator Dialog(string Name, int Settle = 6)
        {
            yield return Wait(Settle);
            var m = mag.ui.message;
            var paper = Drawn.Inside(m.bg_Middle_Sprite);
            dialog_Labels.Clear();
            m.root.GetComponentsInChildren(dialog_Labels, false);
            foreach (var l in dialog_Labels)
            {
                if (!Shown(l) || string.IsNullOrWhiteSpace(l.text)) continue;
                var ink = Drawn.Text(l);
                if (Inside(ink, paper, 0.75f)) continue;
                extra_Found++;
                Check(false, Name + ": \"" + l.text.Replace("\n", " ", System.StringComparison.Ordinal) + "\" " + Text(ink) + " runs onto the paper's rim " + Text(paper));
            }
            foreach (var pair in new[] { m.check_Box__No__Text__Labels, m.check_Box__Yes__Text__Labels })
                foreach (var l in pair)
                {
                    if (!Shown(l) || string.IsNullOrWhiteSpace(l.text)) continue;
                    var ink = Drawn.Text(l);
                    foreach (var b in new[] { m.button_No_Bg_Sprite, m.button_Yes_Bg_Sprite })
                    {
                        if (!Shown(b) || Overlap(new Rect(ink.x, ink.y - 2f, ink.width, ink.height + 4f), Box(b)) <= 0f) continue;
                        extra_Found++;
                        Check(false, Name + ": the check box's \"" + l.text + "\" " + Text(ink) + " comes within two units of the button " + Text(Box(b)));
                    }
                }
            Measure(Name, m.root);
            yield return Shot(Name);
        }

        readonly List<Label> dialog_Labels = new List<Label>();

        IEnumerator Open_Row(SceneObject Row, int State, string Name)
        {
            yield return Tap(Row);
            yield return Until(() => state == State, 600, Name + " opens");
            yield return Page(Name);
        }

        // The three-button page turned to Page.
        IEnumerator Turn_To(int Page, System.Func<int> Now)
        {
            var roots = menu.button_3__Button__Page__Roots;
            for (int n = 0; n < 4 && Now() != Page; n++) yield return Tap(roots[Now() < Page ? MyBehaviour.page_Next : MyBehaviour.page_Prev]);
        }

        /// <summary>The account's pages, the friends', the messages' and the world cloud's, from play and back to it.</summary>
        IEnumerator Account_Pages(int Slot)
        {
            if (server == null) yield break;
            var n = mag.network;
            yield return Open_Quiet(mag.ui.gameplay.button_Network_Obj, _State.network.single.menu);
            yield return Open_Row(menu.button_3_Rows.objs[n.single._menu.button._id.communication], A.offline, "account");
            var offline = mag.account.offline._menu.button._id;

            // Signing up: a new id, checked by the server, then the password page.
            yield return Open_Row(menu.button_2_Rows.objs[offline.sign_Up], A.sign_Up.zuno_Id.entry, "sign_up_id");
            var sign = n.sign_Up;
            // The child's own id is taken: the field says so on its two lines.
            yield return Type(Fields[sign._zuno_Id._id.zuno_Id], kid, A.sign_Up.zuno_Id.entry);
            yield return Until_Answered(() => !mag.account._icon.loading.active && mag.account._input_Field.cls.message__Roots[sign._zuno_Id._id.zuno_Id].activeInHierarchy,
                60, "the server finds the id taken");
            yield return Page("sign_up_id_taken");
            yield return Type(Fields[sign._zuno_Id._id.zuno_Id], "new" + Slot + "x" + tail, A.sign_Up.zuno_Id.entry);
            yield return Until_Answered(() => sign._zuno_Id.is_Allow, 60, "the server finds the new id free");
            yield return Page("sign_up_id_free");
            yield return Open_Row(menu.button_Bottom, A.sign_Up.password.entry, "sign_up_password");
            yield return Type(Fields[sign._password._id.password], Password, A.sign_Up.password.entry);
            yield return Type(Fields[sign._password._id.repeat], "abcdeg", A.sign_Up.password.entry);
            yield return Page("sign_up_password_unlike");
            yield return Sign_Up_Through(Slot);

            // Logging in to the far account while strangers hold its turns: the server does not check the password,
            // and the dialog says so rather than that it is wrong.
            var taken = Strangers_Take_Turns();
            yield return Until_Answered(() => taken.IsCompleted, 60, "strangers take the far account's turns");
            yield return Open_Quiet(menu.button_2_Rows.objs[offline.login], A.login.zuno_Id.entry);
            yield return Type(Fields[0], far, A.login.zuno_Id.entry);
            yield return Open_Quiet(menu.button_Bottom, A.login.password.entry);
            yield return Type(Fields[0], Password, A.login.password.entry);
            yield return Tap(menu.button_Bottom);
            yield return Until_Answered(() => state == A.login._login.fail || Global.account.is_Logined, 60, "the far account's login is answered");
            strangers_Stop = true;
            Check(state == A.login._login.fail, "the far account's login is refused");
            var said = n.login._login._text.too_Many;
            Check(Dialog_Shows(said.title, said.content), "the refused login says there were too many tries");
            yield return Dialog("login_too_many_tries");
            yield return Tap(mag.ui.message.button_Ok);
            yield return Until(() => state == A.login.password.entry, 60, "back to the password");
            yield return Back(A.login.zuno_Id.entry);
            yield return Back(A.offline);

            // Logging in, by way of the password reset page.
            yield return Open_Row(menu.button_2_Rows.objs[offline.login], A.login.zuno_Id.entry, "login_id");
            yield return Type(Fields[0], kid, A.login.zuno_Id.entry);
            yield return Open_Row(menu.button_Bottom, A.login.password.entry, "login_password");
            yield return Open_Row(mag.account._input_Field.cls.button__Forget_Password__Root, A.reset_Password.email.entry, "reset_password");
            yield return Type(Fields[0], "mia@example.org", A.reset_Password.email.entry);
            yield return Question(null, A.reset_Password.reset.confirm, "reset_question", A.reset_Password.email.entry, menu.button_Bottom);
            yield return Back(A.login.password.entry);
            // A wrong password first, and what the page says of it.
            yield return Type(Fields[0], "zzzzzz", A.login.password.entry);
            yield return Tap(menu.button_Bottom);
            yield return Until_Answered(() => state == A.login._login.fail, 60, "a wrong password is refused");
            yield return Dialog("login_refused");
            yield return Tap(mag.ui.message.button_Ok);
            yield return Until(() => state == A.login.password.entry, 60, "back to the password");
            yield return Type(Fields[0], Password, A.login.password.entry);
            yield return Tap(menu.button_Bottom);
            yield return Until_Answered(() => state == A.main && Global.account.is_Logined, 60, "the child logs in");
            toast_Page = "account_1";
            yield return Page("account_1");
            yield return Until(() => !mag.ui._note.is_Active, 600, "the login's note goes");
            yield return Signed_In(Slot);
            yield return Cloud(Slot);

            // Logging out, from the account menu's last page.
            yield return Open_Quiet(mag.ui.gameplay.button_Network_Obj, _State.network.single.menu);
            yield return Open_Quiet(menu.button_3_Rows.objs[n.single._menu.button._id.communication], A.main);
            var main = mag.account.main;
            yield return Turn_To(3, () => main._menu.page);
            yield return Tap(menu.button_3_Rows.objs[main._menu.button._id.logout % 3]);
            yield return Until(() => state == A.logout.confirm, 90, "the logout question opens");
            yield return Dialog("logout");
            yield return Tap(mag.ui.message.button_Yes);
            yield return Until(() => state == _State.network.single.menu && !Global.account.is_Logined, 90, "the child logs out");
            yield return Until(() => !mag.ui._note.is_Active, 600, "the logout's note goes");
            yield return Tap(menu.close__Root);
            yield return Until(() => state == _State.gameplay.active, 90, "back to play");
        }

        // The conversation with Name, from the inbox: later languages' new friends come first, so the row may be on
        // a later page.
        IEnumerator Conversation(string Name, string Page_Name)
        {
            var chat = mag.network.message_Chat;
            var inbox = mag.account.message_List;
            int at = System.Math.Max(0, inbox.users.FindIndex(u => u.user_Name == Name)), rows = inbox._user.number;
            for (int p = 1; p < at / rows + 1 && inbox.page < at / rows + 1; p++)
            {
                yield return Tap(List.button__Page__Roots[MyBehaviour.page_Next]);
                yield return Until(() => inbox.page == p + 1, 30, "the inbox turns to page " + (p + 1));
            }
            yield return Page(Page_Name + "_row");
            Names_Under_Rim(Page_Name + "_row");
            yield return Tap(List.user__Roots[at % rows]);
            yield return Until_Answered(() => chat.Term__Open() && chat.cls != null, 60, "the conversation with " + Name + " opens");
            yield return Page(Page_Name);
            Header_Name(Page_Name, chat.cls);
            yield return Tap(chat.cls.button__Back__Root);
            yield return Until(() => state == A.message.list, 90, "back to the inbox");
        }

        // The inbox's names keep the marks over their letters under the card's rim, its outline and bevel, where
        // a mark would stand on the frame (three on a letter once stood over the card's top border).
        void Names_Under_Rim(string Page)
        {
            var c = List;
            for (int s = 0; s < c.user__Roots.Length; s++)
            {
                if (!c.user__Roots[s].activeInHierarchy) continue;
                var card = c.user__Right__Sprites[s];
                var room = Drawn.Room(card);
                foreach (var l in c.user__Name__Text__Labels[s])
                {
                    if (!Shown(l) || string.IsNullOrWhiteSpace(l.text)) continue;
                    var ink = Drawn.Text(l, false);
                    Check(ink.yMax <= room.yMax + 0.25f, Page + ": the name \"" + l.text + "\" " + Text(ink) + " keeps its marks under its card's rim " + Text(room));
                }
            }
        }

        // The conversation's header shows the friend's name inside the bar's frame lines, its marks over and under
        // the letters too (they once reached the bar's top frame line).
        void Header_Name(string Page, Zuno.Net.Network__Account__Message_Chat__Prefab C)
        {
            var bar = C.name__Root.Parent.GetComponentInChildren<Sprite>();
            if (bar == null) { Check(false, Page + ": the conversation has its header"); return; }
            var room = Drawn.Room(bar);
            foreach (var l in C.name__Text__Labels)
            {
                if (!Shown(l) || string.IsNullOrWhiteSpace(l.text)) continue;
                var ink = Drawn.Text(l);
                Check(Inside(ink, room, 0.25f), Page + ": the header's name \"" + l.text + "\" " + Text(ink) + " keeps inside the bar's frame lines " + Text(room));
            }
        }

        // A person's text as the game keeps it: a few marks on a letter.
        static string Kept(string Text) => MyBehaviour.String_Special_Character_Remove(Text, false);

        // The account menu's button Id (on its page).
        IEnumerator Main_Row(int Id, int State, string Name)
        {
            var main = mag.account.main;
            yield return Turn_To(Id / 3 + 1, () => main._menu.page);
            yield return Open_Row(menu.button_3_Rows.objs[Id % 3], State, Name);
        }

        Zuno.Net.Network__Account__User_List__Prefab List => mag.account._user_List.cls;
        Zuno.Net.Network__Account__User_Detail__Prefab Detail_Panel => mag.account._user_Detail.cls;

        // The profile pages of a detail panel, each turned to by its arrow.
        IEnumerator Detail_Pages(string Name, int State)
        {
            yield return Page(Name + "_1");
            for (int p = 2; p <= 3; p++)
            {
                yield return Tap(Detail_Panel.button__Page__Roots[MyBehaviour.page_Next]);
                yield return Until(() => state == State, 30, Name + " turns to page " + p);
                yield return Page(Name + "_" + p);
            }
        }

        IEnumerator Signed_In(int Slot)
        {
            var n = mag.network;
            var main = mag.account.main;
            var id = main._menu.button._id;
            yield return Turn_To(2, () => main._menu.page);
            yield return Page("account_2");
            yield return Turn_To(3, () => main._menu.page);
            yield return Page("account_3");

            // The inbox and a conversation; the friends' messages come with the first poll.
            yield return Main_Row(id.message, A.message.list, "messages_wait");
            yield return Until_Answered(() => mag.account.message_List.users.Count >= 3, 60, "the friends' messages come in");
            yield return Back(A.main);
            yield return Main_Row(id.message, A.message.list, "messages");
            // A row's delete button, tapped once, asks on the row itself.
            yield return Tap(List.user__Close__Roots[0]);
            yield return Page("messages_delete");
            yield return Back(A.main);
            yield return Main_Row(id.message, A.message.list, "messages_again");
            // Leo's, whose line takes two lines of its bubble, then Ava's, whose device writes in Thai with marks above
            // and below the line.
            yield return Conversation("Leo", "conversation");
            yield return Back(A.main);
            yield return Main_Row(id.message, A.message.list, "messages_thai");
            yield return Conversation("Ava", "conversation_thai");
            yield return Back(A.main);
            // A friend whose name and line pile marks on a letter, the line a word of 300 W.
            yield return Main_Row(id.message, A.message.list, "messages_piled");
            yield return Conversation(Kept(Typed.piled), "conversation_piled");
            yield return Back(A.main);

            // A friend: the list, the profile, its detail pages, the more page and the question of removing.
            yield return Main_Row(id.friend_List, A.friend.list, "friends");
            var profile = n.friend_Profile;
            yield return Tap(List.user__Roots[0]);
            yield return Until_Answered(() => state == A.friend.main && profile.cls != null, 60, "the friend's profile opens");
            yield return Page("friend");
            yield return Tap(profile.cls.button__Roots[profile._main.button._id.detail]);
            yield return Until(() => state == A.friend.detail && Detail_Panel != null, 90, "the friend's detail opens");
            yield return Detail_Pages("friend_detail", A.friend.detail);
            yield return Back(A.friend.main);
            yield return Tap(profile.cls.button__Roots[profile._main.button._id.more]);
            yield return Until(() => state == A.friend.more, 90, "the more page opens");
            yield return Page("friend_more");
            yield return Question(null, A.friend._more.confirm.reject_Message, "reject_question", A.friend.more, profile.cls.button__Roots[profile._more.button._id.reject_Message]);
            // The friend's messages refused, and the question of taking them again, answered yes.
            var reject = profile.cls.button__Roots[profile._more.button._id.reject_Message];
            yield return Tap(reject);
            yield return Until(() => state == A.friend._more.confirm.reject_Message, 60, "the reject question asks again");
            yield return Tap(mag.ui.message.button_Yes);
            yield return Until_Answered(() => state == A.friend.more, 60, "the friend's messages are refused");
            yield return Tap(reject);
            yield return Until(() => state == A.friend._more.confirm.relieve_Reject, 60, "the question of taking the messages again");
            yield return Dialog("relieve_question");
            yield return Tap(mag.ui.message.button_Yes);
            yield return Until_Answered(() => state == A.friend.more, 60, "the friend's messages come again");
            yield return Tap(profile.cls.button__Roots[profile._more.button._id.remove_Friend]);
            yield return Until(() => state == A.friend._more.confirm.remove_Friend, 90, "the remove question opens");
            yield return Tap(mag.ui.message.check_Box__Yes__Root);
            yield return Dialog("remove_friend");
            yield return Tap(mag.ui.message.button_No);
            yield return Until(() => state == A.friend.more, 90, "the friend stays");
            yield return Back(A.friend.main);
            yield return Back(A.friend.list);
            yield return Back(A.main);

            // A friend request: the list, one request, and accepting it; the first language declines another one
            // with the blacklist box ticked.
            var verify = n.friend_Verify;
            yield return Main_Row(id.friend_Verify, A.friend_Verify.list, "requests");
            yield return Until_Answered(() => verify.users.Count > 0, 60, "the friend requests come in");
            if (!blacklisted && verify.users.Count > 1)
            {
                blacklisted = true;
                yield return Request(askers[askers.Count - 1]);
                yield return Tap(verify.verify_Cls.button__Decline__Root);
                yield return Until(() => state == A.friend_Verify.decline_Confirm, 90, "the decline question opens");
                yield return Tap(mag.ui.message.check_Box__Yes__Root);
                yield return Dialog("decline_request");
                yield return Tap(mag.ui.message.button_Yes);
                yield return Until_Answered(() => state == A.friend_Verify.list, 60, "the request is declined");
            }
            yield return Page("requests");
            string asker = asker_Next < askers.Count - 1 ? askers[asker_Next++] : null;
            if (asker != null)
            {
                yield return Request(asker);
                yield return Page("request");
                yield return Waiting_Then_Unreachable(verify.verify_Cls.button__Add__Root, A.friend_Verify.verify.adding, A.friend_Verify.verify.fail,
                    A.friend_Verify.verify.main, "request_accept");
                yield return Tap(verify.verify_Cls.button__Add__Root);
                yield return Until_Answered(() => state == A.friend_Verify.success, 60, "the request is accepted");
                yield return Page("request_accepted");
                yield return Back(A.friend_Verify.list);
            }
            yield return Back(A.main);

            // Adding a friend: a search that finds nobody, one that finds Zoe, and the request sent to her.
            var add = n.add_Friend;
            yield return Main_Row(id.add_Friend, A.add_Friend.search.main, "add_friend");
            // Escape on the empty field, as the window's Escape key closes the keyboard: the page's hint.
            yield return Tap(add.search_Cls.input_Field__Root);
            yield return Until(() => Engine.TextEntry.Active, 90, "the keyboard opens for the id");
            Engine.TextEntry.FeedCancel();
            yield return Until(() => state == A.add_Friend.search.main, 90, "the keyboard closes on Escape");
            yield return Page("add_friend_hint");
            yield return Type(add.search_Cls.input_Field__Root, "nobody" + tail, A.add_Friend.search.main);
            yield return Tap(add.search_Cls.button__Search__Root);
            yield return Until_Answered(() => state == A.add_Friend.search.main && add.cls != null && add.cls.search__Message__Root.activeInHierarchy, 60, "the search finds nobody");
            yield return Page("add_friend_nobody");
            yield return Type(add.search_Cls.input_Field__Root, zoe, A.add_Friend.search.main);
            yield return Tap(add.search_Cls.button__Search__Root);
            yield return Until_Answered(() => state == A.add_Friend.search.main && add._search.is_User, 60, "the search finds Zoe");
            yield return Page("add_friend_found");
            yield return Tap(add.search_Cls.portrait__Pivot);
            yield return Until(() => state == A.add_Friend.detail && Detail_Panel != null, 90, "the found child's profile opens");
            yield return Detail_Pages("add_friend_detail", A.add_Friend.detail);
            yield return Back(A.add_Friend.search.main);
            yield return Tap(add.search_Cls.button__Add_Friend__Root);
            yield return Until(() => state == A.add_Friend.submit.main && add.submit_Cls != null, 90, "the request page opens");
            yield return Page("add_friend_request");
            yield return Request_Refused(add.submit_Cls.button__Submit__Root);
            yield return Tap(add.submit_Cls.button__Submit__Root);
            yield return Until_Answered(() => state == A.add_Friend.submit.main && add._submit.submitted, 60, "the request is sent");
            yield return Page("add_friend_sent");
            yield return Back(A.add_Friend.search.main);
            yield return Back(A.main);

            // The blacklist and the one on it.
            var black = mag.account.blacklist;
            yield return Main_Row(id.blacklist, A.blacklist.list, "blacklist");
            if (black.users.Count > 0)
            {
                yield return Tap(List.user__Roots[0]);
                yield return Until(() => state == A.blacklist.main && black.cls != null, 90, "the blacklisted player's page opens");
                yield return Page("blacklisted");
                yield return Tap(black.cls.portrait__Pivot);
                yield return Until(() => state == A.blacklist.detail && Detail_Panel != null, 90, "the blacklisted player's profile opens");
                yield return Detail_Pages("blacklisted_detail", A.blacklist.detail);
                yield return Back(A.blacklist.main);
                yield return Tap(black.cls.button__Relieve__Root);
                yield return Until(() => state == A.blacklist.confirm, 90, "the relieve question opens");
                yield return Dialog("blacklist_relieve");
                yield return Tap(mag.ui.message.button_No);
                yield return Until(() => state == A.blacklist.main, 90, "the player stays on the blacklist");
                yield return Back(A.blacklist.list);
            }
            yield return Back(A.main);

            // The child's own account: its three pages, the e-mail page and the portrait editor.
            var mine = n.my_Account;
            yield return Main_Row(id.my_Account, A.my_Account.detail, "my_account_1");
            yield return Profile();
            for (int p = 2; p <= 3; p++)
            {
                yield return Tap(Detail_Panel.button__Page__Roots[MyBehaviour.page_Next]);
                yield return Until(() => mine._detail.page == p, 30, "my account turns to page " + p);
                yield return Page("my_account_" + p);
            }
            // The introduction, typed in again as it is.
            yield return Type(Detail_Panel.button__Edit__Roots[mine._detail.line._id.introduce], "I like building tall towers and riding the train round the lake.", A.my_Account.detail);
            yield return Page("my_account_3_introduced");
            yield return Tap(Detail_Panel.button__Page__Roots[MyBehaviour.page_Prev]);
            yield return Until(() => mine._detail.page == 2, 30, "my account turns back to page 2");
            yield return Open_Row(Detail_Panel.button__Edit__Roots[mine._detail.line._id.email], A.my_Account.edit_Email.entry, "edit_email");
            yield return Back(A.my_Account.detail);
            yield return Open_Row(Detail_Panel.button__Portrait__Edit__Root, A.my_Account.edit_Portrait.edit, "portrait_edit");
            yield return Portrait_Buy();
            for (int k = 0; k < 3 && state != A.my_Account.detail; k++) yield return Tap(menu.close__Root);
            yield return Until(() => state == A.my_Account.detail, 90, "back to my account");
            yield return Back(A.main);

            // The password change: the old password checked by the server, then the new one twice.
            var change = n.change_Password;
            yield return Main_Row(id.change_Password, A.change_Password.old_Password.entry, "password_old");
            yield return Type(Fields[change._old_Password._id.old_Password], "zzzzzz", A.change_Password.old_Password.entry);
            yield return Tap(menu.button_Bottom);
            yield return Until_Answered(() => state == A.change_Password.old_Password.check__Fail, 60, "a wrong old password is refused");
            yield return Dialog("password_refused");
            yield return Tap(mag.ui.message.button_Ok);
            yield return Until(() => state == A.change_Password.old_Password.entry, 60, "back to the old password");
            yield return Type(Fields[change._old_Password._id.old_Password], Password, A.change_Password.old_Password.entry);
            yield return Tap(menu.button_Bottom);
            yield return Until_Answered(() => state == A.change_Password.new_Password.entry, 60, "the old password is right");
            toast_Page = "password_new";
            yield return Page("password_new");
            yield return Type(Fields[change._new_Password._id.new_Password], "ghijkl", A.change_Password.new_Password.entry);
            yield return Type(Fields[change._new_Password._id.repeat], "ghijkm", A.change_Password.new_Password.entry);
            yield return Page("password_new_unlike");
            yield return Back(A.change_Password.old_Password.entry);
            yield return Back(A.main);
            yield return Until(() => !mag.ui._note.is_Active, 600, "the check's note goes");
            // Wrong checks on this device's session, posted beside the game, spend its window: the right password is
            // then not checked, and the page says so rather than that it is wrong.
            var spent = Spend_Checks();
            yield return Until_Answered(() => spent.IsCompleted, 60, "wrong checks spend the session's window");
            Check(spent.IsCompletedSuccessfully && spent.Result, "the session's wrong checks were checked until its window was spent");
            yield return Turn_To(id.change_Password / 3 + 1, () => mag.account.main._menu.page);
            yield return Open_Quiet(menu.button_3_Rows.objs[id.change_Password % 3], A.change_Password.old_Password.entry);
            yield return Type(Fields[change._old_Password._id.old_Password], Password, A.change_Password.old_Password.entry);
            yield return Tap(menu.button_Bottom);
            yield return Until_Answered(() => state == A.change_Password.old_Password.check__Fail, 60, "the check past the device's window is answered");
            var too_Many = change._old_Password._text.check.too_Many;
            Check(Dialog_Shows(too_Many.title, too_Many.content), "the check not made says there were too many tries");
            yield return Dialog("password_too_many_tries");
            yield return Tap(mag.ui.message.button_Ok);
            yield return Until(() => state == A.change_Password.old_Password.entry, 60, "back to the old password");
            yield return Back(A.main);
            yield return Tap(menu.close__Root);
            yield return Until(() => state == _State.network.single.menu, 90, "back to the network menu");
            yield return Tap(menu.close__Root);
            yield return Until(() => state == _State.gameplay.active, 90, "back to play");
        }

        // The names a child may give itself at the account's limit: the widest there are, and the alphabet's first twenty.
        static readonly string[] profile_Names = System.Linq.Enumerable.ToArray(System.Linq.Enumerable.Prepend(Typed.widest_Names, "ABCDEFGHIJKLMNOPQRST"));

        // The profile, from the pencil by the name on the child's own account: its page with the name it has, with
        // each of the widest names typed into its field, a whole birthday typed into its three buttons, then its own
        // name again, and back to the account, which the changes are sent to.
        IEnumerator Profile()
        {
            var mine = mag.network.my_Account;
            var profile = menu.profile;
            yield return Tap(Detail_Panel.button__Edit__Roots[mine._detail.line._id.user_Name]);
            yield return Until(() => state == _State.menu.profile && profile.cls != null, 90, "the profile opens");
            if (state != _State.menu.profile) yield break;
            Profile_Room("profile");
            yield return Page("profile");
            string was = Global.account.user_Name;
            for (int k = 0; k < profile_Names.Length; k++)
            {
                yield return Type(profile.cls.name_Input_Root, profile_Names[k], _State.menu.profile);
                Profile_Room("profile_name_" + k);
                yield return Page("profile_name_" + k);
            }
            var b = profile._birthday;
            foreach (var (button, typed) in new[] { (b.day, "28"), (b.month, "12"), (b.year, "2016") })
                yield return Type(profile.cls.birthday_Objs[button], typed, _State.menu.profile);
            Profile_Room("profile_birthday");
            yield return Page("profile_birthday");
            yield return Type(profile.cls.name_Input_Root, was, _State.menu.profile);
            yield return Tap(menu.close__Root);
            yield return Until_Answered(() => state == A.my_Account.detail, 60, "the profile is sent and the account shows again");
        }

        // The profile's words in their room: the day's, month's and year's under their buttons inside the birthday's
        // row and clear of the buttons (a Thai mark or an Arabic letter's dots under the row's edge reads as another
        // word); the name inside its field, a unit clear of the pen and the dice, and no smaller than three quarters
        // of its size.
        void Profile_Room(string Page)
        {
            var c = menu.profile.cls;
            var row = c.birthday_Objs[0].Parent.GetComponentInChildren<Sprite>();
            var room = Drawn.Inside(row);
            foreach (var (button, pair) in new[] { (0, c.birthday_Day_Text_Labels), (1, c.birthday_Month_Text_Labels), (2, c.birthday_Year_Text_Labels) })
                foreach (var l in pair)
                {
                    if (!Shown(l) || string.IsNullOrWhiteSpace(l.text)) continue;
                    var ink = Drawn.Text(l);
                    var field = Box(c.birthday_Objs[button].GetComponentInChildren<Sprite>());
                    if (!Inside(ink, room, 0.25f))
                    {
                        extra_Found++;
                        Check(false, Page + ": \"" + l.text + "\" " + Text(ink) + " runs out of the birthday's row " + Text(room));
                    }
                    if (Overlap(ink, field) > 0f)
                    {
                        extra_Found++;
                        Check(false, Page + ": \"" + l.text + "\" " + Text(ink) + " runs into its button " + Text(field));
                    }
                }
            // Two words side by side read as one word where less than a unit keeps them apart.
            Rect? before = null;
            string before_Text = "";
            foreach (var pair in new[] { c.birthday_Day_Text_Labels, c.birthday_Month_Text_Labels, c.birthday_Year_Text_Labels })
            {
                var l = System.Array.Find(pair, x => Shown(x) && !string.IsNullOrWhiteSpace(x.text));
                if (l == null) continue;
                var ink = Drawn.Text(l, false);
                if (before is Rect b && Overlap(new Rect(ink.x - 1f, ink.y, ink.width + 2f, ink.height), b) > 0f)
                {
                    extra_Found++;
                    Check(false, Page + ": \"" + before_Text + "\" " + Text(b) + " and \"" + l.text + "\" " + Text(ink) + " stand less than a unit apart");
                }
                before = ink;
                before_Text = l.text;
            }
            var name = c.name_Label;
            var box = Drawn.Text(name);
            var inside = Drawn.Inside(c.name_Input_Root.GetComponentInChildren<Sprite>());
            if (!Inside(box, inside, 0.25f))
            {
                extra_Found++;
                Check(false, Page + ": the name \"" + name.text + "\" " + Text(box) + " runs out of its field " + Text(inside));
            }
            foreach (var icon in new[] { c.name_Input_Pen_Obj, c.name_Button_Random_Obj })
            {
                var b = Box(icon.GetComponent<Sprite>());
                if (Overlap(new Rect(box.x - 1f, box.y, box.width + 2f, box.height), b) <= 0f) continue;
                extra_Found++;
                Check(false, Page + ": the name \"" + name.text + "\" " + Text(box) + " comes within a unit of " + icon.Name + " " + Text(b));
            }
            float scale = name.LayoutScale * Mathf.Abs(name.transform.localScale.y);
            if (scale < MyBehaviour.written_Scale_Least - 0.001f)
            {
                extra_Found++;
                Check(false, Page + ": the name \"" + name.text + "\" is drawn at " + scale.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + " of its size");
            }
        }

        // A portrait part not yet bought, and the question of buying it; a group of parts opens first.
        IEnumerator Portrait_Buy()
        {
            var edit = mag.account.portrait_Edit;
            for (int k = 0; k < 2 && state == A.my_Account.edit_Portrait.edit; k++)
            {
                var locks = edit.cls.item__Slot__Lock__Objs;
                int at = System.Array.FindIndex(locks, o => o != null && o.activeInHierarchy);
                if (at < 0) break;
                yield return Tap(edit.cls.item__Slot__Roots[at]);
            }
            yield return Until(() => state == A.my_Account.edit_Portrait.buy, 30, "a part not bought asks to be bought");
            if (state != A.my_Account.edit_Portrait.buy) yield break;
            yield return Dialog("portrait_buy");
            yield return Short_Of_Candy("portrait_buy", A.my_Account.edit_Portrait.candy_Not_Enough, A.my_Account.edit_Portrait.buy);
            yield return Tap(mag.ui.message.button_Close_Root);
            yield return Until(() => state == A.my_Account.edit_Portrait.edit, 60, "the buying question closes");
        }

        // The request of Asker, opened from the request list.
        IEnumerator Request(string Asker)
        {
            var verify = mag.network.friend_Verify;
            int at = verify.users.FindIndex(u => u.zuno_Id == Asker);
            Check(at >= 0, "the request of " + Asker + " is listed");
            if (at < 0) yield break;
            // Three requests to a page.
            const int rows = 3;
            for (int k = 0; k < 16 && verify.page != at / rows + 1; k++) yield return Tap(List.button__Page__Roots[MyBehaviour.page_Next]);
            yield return Tap(List.user__Roots[at % rows]);
            yield return Until(() => state == A.friend_Verify.verify.main && verify.verify_Cls != null, 90, "the request opens");
        }

        // The world cloud: its menu, the share pages (the first language shares the world saved), the worlds found
        // and one world's detail and its download's slot page.
        IEnumerator Cloud(int Slot)
        {
            var n = mag.network;
            var cloud = n.single.world_Cloud;
            yield return Open_Quiet(mag.ui.gameplay.button_Network_Obj, _State.network.single.menu);
            yield return Open_Row(menu.button_3_Rows.objs[n.single._menu.button._id.world_Cloud], W.main, "cloud");
            var share = n.share;
            yield return Open_Row(menu.button_2_Rows.objs[cloud._menu.button._id.share], W.share.select, "share_select");
            yield return Tap(menu.world.data_Slot_Objs[Slot]);
            yield return Open_Row(menu.button_Bottom, W.share.detail, "share_detail");
            // The cloud not answering in time: the share gives up and says so.
            yield return Not_In_Time(menu.button_Bottom, W.share.upload.prepare, W.share.upload.timeout, W.share.detail, "share");
            if (!shared)
            {
                shared = true;
                yield return Tap(menu.button_Bottom);
                yield return Until_Answered(() => state == W.share.select, 60, "the world is shared");
                yield return Until(() => !mag.ui._note.is_Active, 600, "the share's note goes");
            }
            else yield return Back(W.share.select);
            yield return Back(W.main);
            var d = n.download;
            yield return Tap(menu.button_2_Rows.objs[cloud._menu.button._id.download]);
            yield return Until_Answered(() => state == W.download.select && d._select.search.step != d._select._step.searching && d.world_Datas.Count > 0
                && d.browse_Cls != null && d.browse_Cls.snapshot__Roots[0].activeSelf, 60, "the shared world is found");
            yield return Page("browse");
            yield return Tap(d.browse_Cls.snapshot__Colliders_1[0]);
            yield return Until(() => state == W.download.detail, 90, "the world's detail opens");
            yield return Page("world_detail");
            yield return Open_Row(menu.button_Bottom, W.download.data, "download_slots");
            yield return Question(menu.world.data_Slot_Objs[Slot], W.download.data_Confirm, "download_question", W.download.data);
            // Into the slot, first not answered in time, then coming down whole; not played now.
            yield return Tap(menu.world.data_Slot_Objs[Slot]);
            yield return Tap(menu.button_Bottom);
            yield return Until(() => state == W.download.data_Confirm, 60, "the download asks");
            yield return Not_In_Time(mag.ui.message.button_Yes, W.download.downloading, W.download.timeout, W.download.data, "download");
            yield return Tap(menu.world.data_Slot_Objs[Slot]);
            yield return Tap(menu.button_Bottom);
            yield return Until(() => state == W.download.data_Confirm, 60, "the download asks again");
            yield return Tap(mag.ui.message.button_Yes);
            yield return Until_Answered(() => state == W.download.data_Success, 60, "the world comes down into the slot");
            yield return Dialog("download_done");
            yield return Tap(mag.ui.message.button_No);
            yield return Until(() => state == W.download.data, 60, "the slots again");
            yield return Back(W.download.detail);
            yield return Back(W.download.select);
            yield return Back(W.main);
            yield return Back(_State.network.single.menu);
            yield return Back(_State.gameplay.active);
        }
    }
}
