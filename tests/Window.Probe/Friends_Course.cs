using System;
using System.Collections;
using System.Collections.Generic;
using Engine;
using Engine.Desktop;
using Zuno.Server;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.UI;

namespace Window.Probe
{
    /// <summary>
    /// Friends and messages in the real window, against the game's own server on a free loopback port with its data in
    /// the probe's data folder. The second account is a scripted client posting to the server as its device would. The
    /// child logs in, then taps through the pages: the friend search finds the friend by id, the request goes out, back
    /// from it the search starts afresh and a second search sends it again, and the friend accepts it, the friend list shows them, the conversation shows the online dot and a message each
    /// way, a line sent with the server down fails and goes once it is back (in English and in Arabic, and with the world
    /// zoomed to 4, its mark at the foot of the conversation), the inbox shows the unread badge, and after removing the friend with the blacklist box ticked the friend's
    /// next message is refused and the blacklist lists them. Each step keeps a picture ("friends-course-NN-step.png")
    /// and logs "probe: friends step ... ok" when the page shows what a child would see; the game quits at the end.
    /// </summary>
    public static class Friends_Course
    {
        static Probe_Server server;

        public static int Run(string[] args)
        {
            var host = new DesktopHost(DesktopOptions.FromCommandLine(args));
            Footprints.Use_Repository_Assets();
            GameRandom.Seed(7);
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            server = Probe_Server.Start("friends");
            Boot.RegisterScenes();
            SceneManager.LoadScene(Boot.FirstScene);
            var driver = new SceneObject("Friends Course");
            driver.DontDestroyOnLoad();
            driver.AddComponent<Driver>().host = host;
            host.Run();
            server.Stop(3);
            return 0;
        }

        /// <summary>
        /// A portrait unlike the others: the N-th background, hair colour and hat of the catalogues. Built after the
        /// game has loaded them, in the text form a device stores.
        /// </summary>
        public static string Look(int N)
        {
            var ids = (int[])_Portrait._id._defaults.Clone();
            var t = _Portrait._type;
            if (_Portrait._color_Backgrounds.Length > 0) ids[t._color.background] = (3 + 7 * N) % _Portrait._color_Backgrounds.Length;
            ids[t._color.hair] = Entry(_Dressing._type._color.hair, 1 + 2 * N);
            ids[t.hat] = Entry(_Dressing._type.hat, 1 + 3 * N);
            ids[t.face] = Entry(_Dressing._type.face, N);
            return _Portrait.Id_To_String(ids);
        }

        // The N-th entry of a dressing catalogue that has a name, counting round; the default when it has none.
        static int Entry(int Dressing, int N)
        {
            var list = _Dressing._commons[Dressing];
            var named = new List<int>();
            for (int i = 0; i < list.Length; i++) if (list[i].data_Name != null) named.Add(i);
            return named.Count == 0 ? _Dressing._id._defaults[Dressing] : named[N % named.Count];
        }

        sealed class Driver : Scripted_Driver
        {
            int shots;
            string kid = "", pal = "", pal_Session = "";
            const string Password = "abcdef", Pal_Password = "palpal";
            const string Greeting = "Hi! Let's build together.", Kid_Line = "Hi Leo! Want to build a castle?",
                Pal_Line = "Yes! Meet me at the lake.", Pal_Unread = "Bring your shovel!", Pal_Blocked = "Are you there?",
                Kid_Resent = "Coming!", Kid_Resent_Arabic = "\u062D\u0633\u0646\u064B\u0627!", Kid_Resent_Zoomed = "On my way!";
            static _State.Network.Account A => _State.network.account;
            int State => mag.main.state;
            UI__Menu Menu => mag.ui.menu;
            Network__Account__User_List__Prefab List => mag.account._user_List.cls;

            // The server's answers and the friend's posts come in real time.
            protected override bool network_Waits => true;

            public override void Update()
            {
                if (!In_Play()) return;
                Pace_Server_Calls();
                Script_Step();
            }

            IEnumerator Shot(string Step, bool Ok, string Detail = "")
            {
                // The page draws before the picture is taken, and its fades settle.
                yield return Frames(20);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "friends-course-" + (++shots).ToString("00", System.Globalization.CultureInfo.InvariantCulture) + "-" + Step + ".png"));
                Log.Info("probe: friends step " + Step + (Ok ? " ok" : " FAILED (state " + State + ") " + Detail));
                yield return Frames(3);
            }

            // Real time passes while the server and the polls answer; the polls come every 5 to 30 seconds.
            IEnumerator Wait(Func<bool> Done, int Frames_ = 2400) => Until(Done, Frames_);

            /// <summary>A tap on a part the page shows, as a finger gives it; met says whether it was shown.</summary>
            IEnumerator Tap(SceneObject Part, int Settle = 10)
            {
                met = Part != null && Part.activeInHierarchy;
                if (!met) { Log.Info("probe: friends tap on a part not shown"); yield break; }
                Tap_At(UI_Camera.WorldToScreenPoint(Part.transform.position));
                yield return Frames(Settle);
                met = true;
            }

            /// <summary>Keys typed one by one into the open keyboard, Enter last.</summary>
            IEnumerator Type(string Text)
            {
                yield return Until(() => TextEntry.Active, 60);
                Clear_Entry();
                foreach (char c in Text)
                {
                    TextEntry.FeedChar(c);
                    yield return Frames(2);
                }
                TextEntry.FeedEnter();
                yield return Frames(6);
            }

            // The corner button until the account menu shows.
            IEnumerator Back_To_Account_Menu()
            {
                for (int i = 0; i < 4 && State != A.main; i++)
                {
                    yield return Tap(Menu.close__Root);
                    yield return Frames(10);
                }
            }

            // The account menu turned to Page (its rows are three to a page).
            IEnumerator Menu_Page(int Page)
            {
                var main = mag.account.main;
                while (main._menu.page != Page)
                {
                    int before = main._menu.page;
                    yield return Tap(Menu.button_3__Button__Page__Roots[Page > before ? MyBehaviour.page_Next : MyBehaviour.page_Prev]);
                    if (main._menu.page == before) yield break;
                }
            }

            // The account menu's row for button Id (on its page).
            IEnumerator Menu_Row(int Id)
            {
                yield return Menu_Page(Id / 3 + 1);
                var rows = Menu.button_3_Button_Objs;
                yield return Tap(rows[Id % rows.Length]);
            }

            bool Row_Shows(int Slot, string Name_) =>
                List != null && List.user__Roots[Slot].activeInHierarchy && Shows(List.user__Name__Text__Labels[Slot], Name_);

            protected override IEnumerator Script()
            {
                yield return Frames(30);
                string tail = (DateTime.UtcNow.Ticks % 100000).ToString("00000", System.Globalization.CultureInfo.InvariantCulture);
                kid = "mia" + tail;
                pal = "leo" + tail;
                var accounts = Sign_Up_Both(Look(0), Look(1));
                yield return Until(() => accounts.IsCompleted, 600);
                pal_Session = accounts.IsCompletedSuccessfully ? accounts.Result : "";
                if (pal_Session.Length == 0) Log.Info("probe: friends accounts could not be made");

                // The child logs in on the login page.
                var l = mag.network.login;
                l.Zuno_Id();
                l.Zuno_Id__Input__Input_Field();
                yield return Type(kid);
                l.Zuno_Id__Input__Next();
                l.Password__Input__Input_Field();
                yield return Type(Password);
                l.Password__Input__Login();
                yield return Wait(() => Global.account.is_Logined && State == A.main, 1200);
                yield return Until(() => !mag.ui._note.is_Active, 300);
                yield return Shot("logged-in", Global.account.is_Logined && State == A.main && Global.account.portrait == Look(0));

                // Add friend: the id typed into the search, the friend found, the request sent with a greeting.
                var add = mag.network.add_Friend;
                var id = mag.account.main._menu.button._id;
                yield return Menu_Row(id.add_Friend);
                yield return Tap(add.search_Cls?.input_Field__Root);
                yield return Type(pal);
                yield return Tap(add.search_Cls?.button__Search__Root);
                yield return Wait(() => State == A.add_Friend.search.main && add._search.is_User, 600);
                yield return Shot("found-by-id", add._search.is_User && mag.account.user_Select.zuno_Id == pal && mag.account.user_Select.user_Name == "Leo");
                yield return Tap(add.search_Cls?.button__Add_Friend__Root);
                yield return Tap(add.submit_Cls?.input_Field__Root);
                yield return Type(Greeting);
                yield return Tap(add.submit_Cls?.button__Submit__Root);
                yield return Wait(() => add._submit.submitted, 600);
                var asked = Post("user/update__check__friend_verify__request.php", ("Post__Self_ID", pal), ("Post__Session", pal_Session));
                yield return Until(() => asked.IsCompleted, 600);
                string request = asked.IsCompletedSuccessfully ? asked.Result : "";
                yield return Shot("request-sent", add._submit.submitted && request.Contains(kid, StringComparison.Ordinal), "the friend's poll read '" + request + "'");

                // Back (the back key) from the sent request: the search page starts afresh, with no found friend and no
                // Add Friend to tap; found again, the request page offers Submit, and the request goes to the server again.
                yield return Tap_Key(Key.Escape);
                yield return Wait(() => State == A.add_Friend.search.main && add.search_Cls != null, 60);
                bool afresh = met && !add._search.is_User && add._search.zuno_Id.Length == 0 && !add.search_Cls.button__Add_Friend__Root.activeInHierarchy
                    && !add.search_Cls.card.board__Left__Root.activeInHierarchy;
                yield return Shot("search-afresh", afresh, "state " + State + ", found " + add._search.is_User + ", id '" + add._search.zuno_Id
                    + "', Add Friend shown " + (add.search_Cls?.button__Add_Friend__Root.activeInHierarchy ?? false));
                yield return Tap(add.search_Cls?.input_Field__Root);
                yield return Type(pal);
                yield return Tap(add.search_Cls?.button__Search__Root);
                yield return Wait(() => State == A.add_Friend.search.main && add._search.is_User, 600);
                yield return Tap(add.search_Cls?.button__Add_Friend__Root);
                yield return Wait(() => State == A.add_Friend.submit.main && add.submit_Cls != null, 60);
                bool offered = met && add.submit_Cls.button__Submit__Root.activeInHierarchy && !add.submit_Cls.card.message__Root.activeInHierarchy;
                yield return Tap(add.submit_Cls?.button__Submit__Root);
                yield return Wait(() => add._submit.submitted, 600);
                var asked_2 = Post("user/update__check__friend_verify__request.php", ("Post__Self_ID", pal), ("Post__Session", pal_Session));
                yield return Until(() => asked_2.IsCompleted, 600);
                string request_2 = asked_2.IsCompletedSuccessfully ? asked_2.Result : "";
                yield return Shot("request-again", offered && add._submit.submitted && request_2.Contains(kid, StringComparison.Ordinal),
                    "Submit offered " + offered + ", the friend's poll read '" + request_2 + "'");

                // The friend accepts on their device and stays online; the child's poll brings the new friend.
                var accepted = Accept();
                yield return Until(() => accepted.IsCompleted, 600);
                yield return Back_To_Account_Menu();
                var local = mag.account.local;
                yield return Wait(() => (local.File__Read(local.__path.file.friend_List) ?? "").Contains(pal, StringComparison.Ordinal), 3600);
                bool friends = met;
                var list = mag.account.friend_List;
                yield return Menu_Row(id.friend_List);
                yield return Wait(() => State == A.friend.list && Row_Shows(0, "Leo"), 120);
                yield return Shot("friend-list", friends && accepted.IsCompletedSuccessfully && accepted.Result && list.users.Count == 1 && Row_Shows(0, "Leo")
                    && Same_Look(list.users[0].portrait, Look(1)));

                // The friend's profile, and from it the conversation: the online dot lights from the friend's last online.
                var profile = mag.network.friend_Profile;
                yield return Tap(List.user__Roots[0]);
                // The profile's page waits on the server's answer, which a loaded machine gives many frames later.
                yield return Wait(() => State == A.friend.main && profile.cls != null);
                yield return Tap(profile.cls?.button__Roots[profile._main.button._id.send_Message]);
                var chat = mag.network.message_Chat;
                yield return Wait(() => chat.Term__Open() && chat.cls != null && chat.cls.network_State__Text__Root.activeInHierarchy, 1200);
                yield return Shot("online-dot", chat.Term__Open() && chat.cls.network_State__Text__Root.activeInHierarchy && mag.account.user_Select.zuno_Id == pal);

                // A message each way: the child types and sends, the friend's device reads it and answers.
                yield return Tap(chat.cls.input_Field__Root);
                yield return Type(Kid_Line);
                yield return Tap(chat.cls.button__Send__Root);
                string got = "";
                for (int i = 0; i < 20 && !got.Contains(Kid_Line, StringComparison.Ordinal); i++)
                {
                    var read = Post("user/update__check__message.php", ("Post__Self_ID", pal), ("Post__Session", pal_Session));
                    yield return Until(() => read.IsCompleted, 600);
                    if (read.IsCompletedSuccessfully) got += read.Result;
                    yield return Frames(30);
                }
                var said = Say(Pal_Line);
                yield return Until(() => said.IsCompleted, 600);
                yield return Wait(() => Has(chat, Pal_Line), 1200);
                yield return Shot("messages-each-way", got.Contains(Kid_Line, StringComparison.Ordinal) && said.IsCompletedSuccessfully && said.Result == "Success"
                    && Has(chat, Kid_Line) && Has(chat, Pal_Line) && Sent(Kid_Line), "the friend read '" + got + "'");

                // A short line sent while the server is down is marked failed, its cloud as wide as its date and the
                // mark; sent again by its retry once the server is back, its cloud is laid out as the same line's sent
                // at once, and the line, its record and the inbox row tell the time it went: in English, then (the
                // conversation opened again) in Arabic, then in English with the world zoomed to 4, where the failed
                // line stands at the foot of the conversation, just over the typing bar.
                int language_Was = Global.setting.language;
                foreach (var (language, name, line, zoom) in new[] { (_Language.type.english.id, "english", Kid_Resent, 2), (_Language.type.arabic.id, "arabic", Kid_Resent_Arabic, 2),
                    (_Language.type.english.id, "english-zoom-4", Kid_Resent_Zoomed, 4) })
                {
                    yield return Reopen_In(chat, language, zoom);
                    yield return Tap(chat.cls.input_Field__Root);
                    yield return Type(line);
                    yield return Tap(chat.cls.button__Send__Root);
                    yield return Wait(() => Newest(line, mag.account._message.state._string.sent), 1200);
                    var at_Once = chat.messages[^1];
                    server.Stop(5);
                    yield return Tap(chat.cls.input_Field__Root);
                    yield return Type(line);
                    yield return Tap(chat.cls.button__Send__Root);
                    yield return Wait(() => chat.messages[^1] != at_Once && chat.messages[^1].retry, 1200);
                    var failed = chat.messages[^1];
                    int failed_Width = failed.cls?.bg__Body__Sprite.width ?? 0, width = at_Once.cls?.bg__Body__Sprite.width ?? 0;
                    string tried = Record_Date(line);
                    float foot = failed.cls != null ? UI_Camera.WorldToScreenPoint(failed.cls.content__Button__Retry__Root.transform.position).y / UI_Camera.PixelsPerUnit : 0f;
                    yield return Shot("send-failed-" + name, failed.cls != null && failed.cls.content__Button__Retry__Root.activeInHierarchy && failed_Width > width
                        && mag.camera.zoom.state == zoom - 1 && (zoom == 2 || foot < 40f), "zoom " + (mag.camera.zoom.state + 1) + ", the mark " + foot + " above the bottom");
                    // A second on at least, so the resend's time is another than the failed try's.
                    yield return Until(() => string.CompareOrdinal(Account_Text.Now(), tried) > 0, 600);
                    server.Start_Again();
                    yield return Tap(failed.cls?.content__Button__Retry__Root);
                    yield return Wait(() => Newest(line, mag.account._message.state._string.sent), 1200);
                    string went = Record_Date(line);
                    var row = (local.File__Read(local.__path.file.message_List) ?? "").TrimStart('\uFEFF').Split(Account_Text.record)[0].Split(Account_Text.field);
                    var c = failed.cls;
                    bool same = c != null && at_Once.cls != null && c.bg__Body__Sprite.width == width
                        && c.content__Text__Label.transform.localPosition.x == at_Once.cls.content__Text__Label.transform.localPosition.x
                        && c.bg__Body__Sprite.transform.localPosition.x == at_Once.cls.bg__Body__Sprite.transform.localPosition.x;
                    yield return Shot("resent-" + name, same && !failed.retry && !c.content__Button__Retry__Root.activeInHierarchy
                        && string.CompareOrdinal(went, tried) > 0 && row.Length > 2 && row[1] == went && row[2] == line
                        && c.content__Date__Text__Label.text == Network__Account__Message_Chat.Message__Date(Network__Account__Manager.DateTime__MySql_To_Array(went)),
                        "width " + (c?.bg__Body__Sprite.width ?? 0) + " (failed " + failed_Width + ", sent at once " + width + "), tried " + tried + " went " + went + " row " + string.Join("|", row));
                }
                yield return Reopen_In(chat, language_Was, 2);

                // Out of the conversation to the inbox; the friend's next message comes in with the unread badge.
                yield return Tap(chat.cls.button__Back__Root);
                yield return Wait(() => State == A.message.list, 60);
                var said_2 = Say(Pal_Unread);
                yield return Until(() => said_2.IsCompleted, 600);
                yield return Wait(() => State == A.message.list && List != null && Shows(List.user__Content__Text__Labels[0], Pal_Unread), 1800);
                yield return Shot("unread-badge", Row_Shows(0, "Leo") && List.user__Portrait__Prompt__Roots[0].activeInHierarchy
                    && List.user__Portrait__Prompt__Labels[0].text == "1" && Shows(List.user__Content__Text__Labels[0], Pal_Unread));
                yield return Tap(List.user__Roots[0]);
                yield return Wait(() => chat.Term__Open() && chat.cls != null);
                yield return Shot("unread-read", chat.Term__Open() && Has(chat, Pal_Unread));
                yield return Tap(chat.cls.button__Back__Root);
                yield return Wait(() => State == A.message.list, 60);
                yield return Shot("badge-gone", State == A.message.list && Row_Shows(0, "Leo") && !List.user__Portrait__Prompt__Roots[0].activeInHierarchy);

                // The friend removed with the blacklist box ticked: the server refuses their next message and request.
                yield return Back_To_Account_Menu();
                yield return Menu_Row(id.friend_List);
                yield return Wait(() => State == A.friend.list && Row_Shows(0, "Leo"), 60);
                yield return Tap(List.user__Roots[0]);
                yield return Wait(() => State == A.friend.main && profile.cls != null, 60);
                yield return Tap(profile.cls?.button__Roots[profile._main.button._id.more]);
                // Their messages turned away first: the mark on the card's portrait is on the Detail's too.
                yield return Tap(profile.cls?.button__Roots[profile._more.button._id.reject_Message]);
                yield return Tap(mag.ui.message.button_Yes);
                yield return Tap(profile.cls?.portrait__Pivot);
                var detail = mag.account._user_Detail.cls;
                yield return Shot("detail-reject-mark", State == A.friend.detail && mag.account.user_Select.reject && detail != null && detail.portrait__Reject__Root.activeInHierarchy);
                yield return Tap(Menu.close__Root);
                yield return Wait(() => State == A.friend.more && profile.cls != null, 60);
                yield return Tap(profile.cls?.button__Roots[profile._more.button._id.remove_Friend]);
                yield return Tap(mag.ui.message.check_Box__Yes__Root);
                yield return Shot("remove-confirm-ticked", State == A.friend._more.confirm.remove_Friend && profile._more.remove_Friend.check_Box);
                yield return Tap(mag.ui.message.button_Yes);
                yield return Wait(() => State == A.friend.list && mag.network._routine.background != null && mag.network._routine.background.IsDone, 600);
                var refused = Say(Pal_Blocked);
                yield return Until(() => refused.IsCompleted, 600);
                var asked_Again = Post("user/add_friend__submit.php", ("Post__Self_ID", pal), ("Post__Session", pal_Session), ("Post__Other_ID", kid),
                    ("Post__DateTime", Account_Text.Now()), ("Post__Content", "Friends again?"));
                yield return Until(() => asked_Again.IsCompleted, 600);
                string word = refused.IsCompletedSuccessfully ? refused.Result : "", word_2 = asked_Again.IsCompletedSuccessfully ? asked_Again.Result : "";
                yield return Shot("friend-removed", State == A.friend.list && list.users.Count == 0 && word == "Not_Friend" && word_2 == "Fail",
                    "message '" + word + "' request '" + word_2 + "'");

                // The blacklist lists them.
                yield return Back_To_Account_Menu();
                var black = mag.account.blacklist;
                yield return Menu_Row(id.blacklist);
                yield return Wait(() => State == A.blacklist.list && Row_Shows(0, "Leo"), 60);
                yield return Shot("blacklist", black.users.Count == 1 && black.users[0].zuno_Id == pal && Row_Shows(0, "Leo"));
                Log.Info("probe: friends course done");
                Application.Quit();
            }

            // The conversation open in that language with the world at that zoom step (as the zoom button reads it): out
            // to the inbox, the language set as its page sets it, and in again; for another zoom step, out to play, where
            // the zoom button is tapped until it reads so, and back to the inbox by taps.
            IEnumerator Reopen_In(Network__Account__Message_Chat Chat, int Language_, int Zoom)
            {
                var zoom = mag.camera.zoom;
                if (Global.setting.language == Language_ && zoom.state == Zoom - 1) yield break;
                yield return Tap(Chat.cls.button__Back__Root);
                yield return Wait(() => State == A.message.list && List != null, 60);
                if (zoom.state != Zoom - 1)
                {
                    var single = _State.network.single;
                    yield return Back_To_Account_Menu();
                    yield return Tap(Menu.close__Root);
                    yield return Wait(() => State == single.menu, 60);
                    yield return Tap(Menu.close__Root);
                    yield return Wait(() => State == _State.gameplay.active, 60);
                    for (int i = 0; i < 4 && zoom.state != Zoom - 1; i++)
                    {
                        yield return Tap(mag.ui.gameplay.button_Zoom_Root);
                        yield return Until(() => !zoom.is_Active, 120);
                    }
                    yield return Tap(mag.ui.gameplay.button_Network_Obj);
                    yield return Wait(() => State == single.menu, 60);
                    yield return Tap(Menu.button_3_Button_Objs[mag.network.single._menu.button._id.communication]);
                    yield return Wait(() => State == A.main, 120);
                    yield return Menu_Row(mag.account.main._menu.button._id.message);
                    yield return Wait(() => State == A.message.list && List != null, 120);
                }
                SettingsStore.SetString(Global._data_Name.setting.language, _Language.Id__To__Data_Name(Language_));
                Global.setting.language = Language_;
                _Language.Set(Language_);
                mag.ui.language.Setup(true);
                yield return Frames(5);
                yield return Tap(List.user__Roots[0]);
                yield return Wait(() => Chat.Term__Open() && Chat.cls != null);
            }

            // The newest record of the child's own line in the conversation's stored records (they are kept newest first).
            string[] Newest(string Text)
            {
                string path = mag.account.local.Path__Message(pal);
                if (path == null || !System.IO.File.Exists(path)) return null;
                foreach (var r in System.IO.File.ReadAllText(path).TrimStart('\uFEFF').Split(Account_Text.record))
                {
                    var f = r.Split(Account_Text.field);
                    if (f.Length >= 5 && f[0] == mag.account._message.sender._string.self && f[2] == Text) return f;
                }
                return null;
            }

            bool Newest(string Text, string State_) => Newest(Text)?[4] == State_;

            // The time the newest record of the child's own line has.
            string Record_Date(string Text) => Newest(Text)?[1] ?? "";

            // A label drawn in pieces (one per font run) shows the text when their texts joined hold it.
            static bool Shows(Label[] Labels, string Text)
            {
                string all = "";
                foreach (var l in Labels) if (l != null && l.gameObject.activeInHierarchy) all += l.text;
                return all.Contains(Text, StringComparison.Ordinal);
            }

            static bool Has(Network__Account__Message_Chat Chat, string Text)
            {
                foreach (var m in Chat.messages) if (m.content == Text) return true;
                return false;
            }

            // The child's own message is marked sent in the conversation's stored records.
            bool Sent(string Text)
            {
                string path = mag.account.local.Path__Message(pal);
                if (path == null || !System.IO.File.Exists(path)) return false;
                var s = mag.account._message;
                foreach (var r in System.IO.File.ReadAllText(path).Split(Account_Text.record))
                {
                    var f = r.Split(Account_Text.field);
                    if (f.Length >= 5 && f[0] == s.sender._string.self && f[2] == Text && f[4] == s.state._string.sent) return true;
                }
                return false;
            }

            static bool Same_Look(int[] Shown, string Stored)
            {
                var want = _Portrait.String_To_Id(Stored);
                if (Shown == null || Shown.Length != want.Length) return false;
                for (int i = 0; i < want.Length; i++) if (Shown[i] != want[i]) return false;
                return true;
            }

            // ---- the friend's device, as plain posts ----

            async System.Threading.Tasks.Task<string> Sign_Up_Both(string Kid_Look, string Pal_Look)
            {
                string now = Account_Text.Now();
                string k = await Post("user/sign_up__submit.php", ("Post__Self_ID", kid), ("Post__Password", Account_Text.Digest(Password)), ("Post__Name", "Mia"),
                    ("Post__Gender", "Female"), ("Post__Birthday_Year", "2016"), ("Post__Birthday_Month", "5"), ("Post__Birthday_Day", "12"), ("Post__Portrait", Kid_Look), ("Post__DateTime", now));
                string p = await Post("user/sign_up__submit.php", ("Post__Self_ID", pal), ("Post__Password", Account_Text.Digest(Pal_Password)), ("Post__Name", "Leo"),
                    ("Post__Gender", "Male"), ("Post__Birthday_Year", "2015"), ("Post__Birthday_Month", "8"), ("Post__Birthday_Day", "2"), ("Post__Portrait", Pal_Look),
                    ("Post__Introduce", "I love trains!"), ("Post__DateTime", now));
                return k.StartsWith("Success", StringComparison.Ordinal) ? Token(p) : "";
            }

            async System.Threading.Tasks.Task<bool> Accept()
            {
                string now = Account_Text.Now();
                bool ok = (await Post("user/friend_verify__add.php", ("Post__Self_ID", pal), ("Post__Session", pal_Session), ("Post__Other_ID", kid), ("Post__DateTime", now))).StartsWith("Success\u00A4", StringComparison.Ordinal);
                ok &= await Post("user/update__last_online.php", ("Post__Self_ID", pal), ("Post__Session", pal_Session), ("Post__DateTime", now)) == "Success";
                // The friend's own conversation page sees the child online too, now they are friends.
                string state = await Post("user/message__network_state.php", ("Post__Session", pal_Session), ("Post__Other_ID", kid));
                if (!state.StartsWith("Success" + Account_Text.str_Record, StringComparison.Ordinal)) Log.Info("probe: friends the friend's device reads the child's state as '" + state + "'");
                return ok;
            }

            async System.Threading.Tasks.Task<string> Say(string Text)
            {
                string now = Account_Text.Now();
                await Post("user/update__last_online.php", ("Post__Self_ID", pal), ("Post__Session", pal_Session), ("Post__DateTime", now));
                return await Post("user/message__send.php", ("Post__Self_ID", pal), ("Post__Session", pal_Session), ("Post__Other_ID", kid),
                    ("Post__Message_ID", "7"), ("Post__DateTime", now), ("Post__Content", Text));
            }

            static string Token(string Reply) => Probe_Server.Token(Reply);

            static System.Threading.Tasks.Task<string> Post(string Path, params (string, string)[] Fields) => server.Post(Path, Fields);
        }
    }
}
