/*
 * Runs the friend request pages on one device. List reads the stored requests into users, and
 * picking a row marks it read and selects the person through account before Verify opens. Verify
 * and Success both draw on the shared card, which Card instantiates and _Destory releases; every
 * exit from those pages calls _Destory first. Accepting runs as a coroutine whose reply, failure
 * or timeout ends in Success or a failure message, while declining edits the local store and
 * returns to the list. Init has to run before List, because the way into the list decides whether
 * the stored requests are read again.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// Friend requests: the list of who asked (with the greeting and the unread mark), one request's page with Decline
    /// (optionally blacklisting) and Add, the asker's detail, and the page after accepting that leads to a first message.
    /// Accepting waits for the server; declining is the device's own, and only a blacklisting is told.
    /// </summary>
    public sealed partial class Network__Account__Friend_Verify : MyBehaviour
    {
        public Manager mag;
        public Network__Account__Manager account;
        public Network__Account__User_Rows rows;
        public Template prefab;
        public SceneObject obj;
        public Network__Account__Friend_Profile__Prefab cls;
        public Verify_Cls verify_Cls;
        public Success_Cls success_Cls;
        /// <summary>
        /// Filled from the local store by List__Setup__Reset and kept while a request is open, so
        /// an index into it stays good when the reader comes back from Verify.
        /// </summary>
        public readonly List<Network__Account__Person> users = new List<Network__Account__Person>();
        /// <summary>
        /// user_Select_Id is an index into users, with -1 for nobody picked yet; page counts from
        /// 1.
        /// </summary>
        public int user_Select_Id = -1, page = 1, page_Max = 1;
        public readonly Decline_ decline = new Decline_();
        public readonly __Detail _detail = new __Detail();
        public readonly Callback _callback = new Callback();

        /// <summary>
        /// Names the card's parts for the request page. The button indexes have to agree with the
        /// captions Verify__Setup gives them: 0 declines, 1 adds.
        /// </summary>
        public sealed class Verify_Cls
        {
            public Network__Account__Friend_Profile__Prefab card;
            public SceneObject portrait__Pivot => card.portrait__Pivot;
            public SceneObject button__Decline__Root => card.button__Roots[0];
            public SceneObject button__Add__Root => card.button__Roots[1];
        }

        public sealed class Success_Cls
        {
            public Network__Account__Friend_Profile__Prefab card;
            public SceneObject portrait__Pivot => card.portrait__Pivot;
            public SceneObject button__Send_Message__Root => card.button__Roots[0];
        }

        public sealed partial class _List
        {
            public int from;
            public readonly From _from = new From();
            public sealed class From { public int main, verify, success; }
        }

        public sealed class Decline_ { public bool check_Box; }
        public sealed class __Detail { public int page = 1; }
        /// <summary>
        /// The word a good reply has to open with, compared exactly, case included.
        /// </summary>
        public sealed class Callback { public readonly string success = "Success"; }

        static _State.Network.Account.Friend_Verify S => _State.network.account.friend_Verify;
        UI__Menu Menu => mag.ui.menu;
        Network__Account__Manager.___User User => account.user_Select;
        const int slots = 3;

        public void Init()
        {
            // The three codes are all 0 until they are numbered here, and List__Setup__Reset could
            // not tell a return from a request (verify) from a fresh entry (main).
            int c = -1;
            Order(ref c, ref _list._from.main); Order(ref c, ref _list._from.verify); Order(ref c, ref _list._from.success);
        }

        /// <summary>
        /// The range check covers -1 and an index left over from a longer list; callers then get
        /// null and have to allow for it.
        /// </summary>
        Network__Account__Person Open_Entry => user_Select_Id >= 0 && user_Select_Id < users.Count ? users[user_Select_Id] : null;

        // ---- the list ----

        public void List(int From)
        {
            // Stored before List__Setup runs, which reads it to choose between reloading and
            // keeping the list.
            _list.from = From;
            mag.ui.gameplay.Enable(false);
            Network__Single.Page__Open(mag, S.list, Menu._id.account.user_List, false, _text.title);
            rows?.Open();
            List__Setup();
            mag.sound.Tap();
        }

        public void List__Setup__Reset()
        {
            // Coming back from an open request keeps users and the page, so the reader lands where
            // they left off. From main or success the store may have lost a request, so users is
            // rebuilt and the page returns to 1.
            if (_list.from != _list._from.main && _list.from != _list._from.success) return;
            page = 1;
            users.Clear();
            var l = account.local;
            users.AddRange(Network__Account__Friend__Rows.People(l, l.__path.file.friend_Verify, l._friend_Verify.number, (P, Row) =>
            {
                // People supplies the stored row; column 1 is the date, 2 the greeting and 4 the
                // unread mark.
                P.date = Network__Account__Manager.DateTime__MySql_To_Array(Row[1]);
                P.content = Row[2];
                // Anything but 1 counts as read, so the mark is only ever 0 or 1.
                P.prompt = Network__Account__Manager.Prompt(Row[4]) == 1 ? 1 : 0;
            }));
        }

        public void List__Setup()
        {
            List__Setup__Reset();
            page_Max = rows?.Page_Max(users.Count) ?? 1;
            // A turn of 0 asks for no step; it passes the kept page through Turn together with the
            // page_Max just worked out.
            page = rows?.Turn(page, 0, page_Max) ?? 1;
            List__Refresh();
        }

        public void List__Refresh()
        {
            if (rows == null) return;
            rows.Heading(users.Count, page, page_Max, _list._text.no_Verify);
            for (int s = 0; s < rows.Slots; s++)
            {
                int i = UI__Menu.Slot_To_Id(page, slots, s);
                // A page holds three people even if rows has more slots: with five, slots 3 and 4
                // are always emptied. On a last page the slots past the end of users are emptied
                // too, so nobody from the previous page stays on show.
                if (s >= slots || i >= users.Count) { rows.Row(s, null); continue; }
                var u = users[i];
                rows.Row(s, new Network__Account__User_Row
                {
                    portrait = u.portrait, name = Network__Account__Friend__Rows.Row_Text(u.user_Name, 20), unread = u.prompt,
                    line = Network__Account__Friend__Rows.Row_Text(u.content, 50), date = Network__Account__Manager.Date__Date(u.date[0], u.date[1], u.date[2]),
                });
            }
        }

        public void List__Input__Page(int Toggle)
        {
            page = rows?.Turn(page, Toggle, page_Max) ?? page;
            List__Refresh();
            mag.sound.Tap();
        }

        public void List__Input__User(int Slot)
        {
            // A negative index means the slot holds nobody, and the tap is ignored.
            int i = rows?.Person(page, Slot, users.Count) ?? -1;
            if (i < 0) return;
            user_Select_Id = i;
            // The mark is cleared both here and in the store: the return from Verify does not read
            // the store again, so the copy in users has to change as well.
            users[i].prompt = 0;
            account.local.Friend_Verify__Prompt__Remove(users[i].zuno_Id);
            // User reads account.user_Select, so the selection has to be made before the reject
            // flag is cleared and Verify draws the card.
            account.local.User__Select(users[i].zuno_Id);
            User.reject = false;
            rows?.Release();
            Verify();
        }

        public void List__Back()
        {
            rows?.Release();
            account.main.Menu(false);
        }

        public void List__Close()
        {
            rows?.Release();
            Menu.Close(true);
        }

        // ---- one request ----

        void Card(int State, string Title)
        {
            mag.ui.gameplay.Enable(false);
            Network__Single.Page__Open(mag, State, Menu._id.account.friend_Verify, false, Title);
            // cls is fetched and laid out only when Term__Instantiate reports true; otherwise the
            // present card is kept. With no prefab cls may stay null, which is why both Setup
            // methods check it first.
            if (prefab != null && Menu.Term__Instantiate(ref obj, prefab, "Account__Friend_Verify"))
            {
                cls = obj.GetComponent<Network__Account__Friend_Profile__Prefab>();
                cls.Init();
            }
        }

        public void _Destory()
        {
            // obj and cls are handed over by ref for release, and the two wrappers are dropped
            // because they still point at that card.
            UI__Menu.Page__Release(ref obj, ref cls);
            verify_Cls = null;
            success_Cls = null;
        }

        public void Verify()
        {
            Card(S.verify.main, _text.title);
            Verify__Setup();
            mag.sound.Tap();
        }

        public void Verify__Setup()
        {
            if (cls == null) return;
            verify_Cls = new Verify_Cls { card = cls };
            success_Cls = null;
            cls.Person(account, User);
            // Person shows the reject sign according to User.reject, so hiding it has to come
            // after that call.
            False(cls.portrait__Reject__Root);
            True(cls.content__Root);
            // The greeting is the asker's own writing, so it goes through Written.Labels with the
            // dynamic font, cut by Row_Text with a limit of 50. The list entry holds it, not User.
            Written.Labels(cls.content__Text__Objs, cls.content__Text__Labels, Network__Account__Friend__Rows.Row_Text(Open_Entry?.content, 50), dynamic);
            // Two buttons stand 60 apart (54 wide plus 6), at -30 and 30 times the reading
            // direction, so Decline is on the start side.
            cls.Buttons(2);
            var t = _verify._text;
            // This back colour is the plate's own paint, so Plate_Tint divides it by itself and
            // the plate is drawn untinted.
            cls.Button(0, t.decline, _Palette._brown.b._1, _Palette.white);
            cls.Button(1, t.add, _Palette._green.a._3, _Palette.white);
        }

        public void Verify__Back()
        {
            _Destory();
            List(_list._from.verify);
        }

        public void Verify__Close()
        {
            _Destory();
            Menu.Close(true);
        }

        public void Verify__Input__Portrait()
        {
            // The card is released before the detail opens; Detail__Back calls Verify, which
            // builds it again.
            _Destory();
            Detail();
        }

        // ---- accepting ----

        public void Verify__Input__Add()
        {
            var ui = mag.ui;
            mag.main.State__Set(S.verify.adding);
            ui.message.Progress(_verify._text._add.adding, false, _Language.font_Type.setting);
            ui.loading.Progress_New(ui.loading.types.flower, ui.loading._progress.max);
            account.Connect__Timer__Start(account._connect._time.standard);
            // The id is passed as an argument, so the reply is checked against the person the
            // request was sent for, not against whoever is selected when it arrives.
            mag.network._routine.main = Routines.Start(Verify__Add_(User.zuno_Id), this);
            mag.sound.Tap();
        }

        public void Verify__Add__Update() => mag.ui.loading.Progress_Run();

        IEnumerator<object> Verify__Add_(string Other)
        {
            var net = mag.network;
            var f = net.Form(Network__Manager.Frame.Database__User | Network__Manager.Frame.Database__User_List | Network__Manager.Frame.Table__User
                | Network__Manager.Frame.Table__Friend_List | Network__Manager.Frame.Table__Friend_Verify__Request | Network__Manager.Frame.Table__Friend_Verify__Pass);
            Network__Manager.Add(f, "Post__Self_ID", Global.account.zuno_Id);
            Network__Manager.Add(f, "Post__Other_ID", Other);
            Network__Manager.Add(f, "Post__DateTime", Network__Account__Manager.DateTime__System_To_MySql());
            var request = net.Post(_Path.url.server.account.friend_Verify.add, f);
            // Without a request there is nothing to wait for; the flow goes on and reports a
            // failed connection through the null reply.
            if (request != null) yield return request;
            // The timer is stopped before the reply is handled, so it is no longer running while
            // the result is shown.
            account.Connect__Timer__End();
            Verify__Add__Reply(Network__Manager.Term__Reply(request) ? request.text : null, Other);
        }

        /// <summary>
        /// "Success" with the asker's whole record makes them a friend here; a "Success" without it, or with a short
        /// record, is a failure: nothing changes and the request stays.
        /// </summary>
        public void Verify__Add__Reply(string Reply, string Other)
        {
            var net = mag.network;
            if (Reply == null) { Verify__Fail(net._text.connect.fail.title, net._text.connect.fail.content); return; }
            var pieces = Network__Manager.Reply__Split(Reply);
            // A bare "Success" gives one piece, so f stays null and the test below turns it into a
            // failure. The id in f[0] has to match too, since this record is stored and becomes
            // the selected user.
            var f = pieces.Length >= 2 ? Network__Manager.Record__Split(pieces[1]) : null;
            if (pieces[0] != _callback.success || f == null || f.Length < 10 || f[0] != Other)
            {
                var t = _verify._text._add.fail;
                Verify__Fail(t.title, t.content);
                return;
            }
            Verify__Add__Success(pieces[1]);
        }

        public void Verify__Add__Time_Out()
        {
            var t = mag.network._text.connect.timeout;
            Verify__Fail(t.title, t.content);
        }

        /// <summary>
        /// Every failure of accepting ends here, in the fail state; its OK button returns to
        /// verify.main with the card still standing, so Add can be tried again.
        /// </summary>
        void Verify__Fail(string Title, string Content) => mag.ui.message.OK(S.verify.fail, Title, Content, mag.ui.message.common.texts.ok);

        public void Verify__Fail__Input__Ok()
        {
            mag.ui.message.Disable(S.verify.main, true);
            mag.sound.Tap();
        }

        public void Verify__Add__Success(string Record)
        {
            var l = account.local;
            var cached = Network__Account__Manager__Local.User__From__MySql(Network__Manager.Record__Split(Record));
            l.User__Add(cached);
            // From here on User is the record the server sent, and the steps below take their id
            // from it, so this has to come before them.
            account.User__Set__From_Local(ref account.user_Select, cached);
            User.reject = false;
            l.Friend_List__Add__New(User.zuno_Id);
            l.Friend_Verify__Remove(User.zuno_Id);
            account.Message__New_Friend(User.zuno_Id, Network__Account__Manager.DateTime__System_To_MySql());
            mag.multi?.guest_Profile?.Friend__Accepted__Send(User.zuno_Id);
            // The request's card goes before Success, so that Card instantiates a new one and lays
            // it out.
            _Destory();
            Success();
            mag.sound.Save();
        }

        // ---- declining ----

        public void Verify__Input__Decline()
        {
            var t = _verify._text._decline.confirm;
            var m = mag.ui.message;
            m.Confirm_Check_Box(S.decline_Confirm, t.title, t.content, _Language.font_Type.setting);
            // The tick lives in decline.check_Box: the toggle changes it by ref, and the Yes
            // button reads it.
            m.Check_Box(m.common.button._id.yes, ref decline.check_Box, false);
            Network__Account__Friend__Rows.Check_Box__Text(m, t.check_Box);
            mag.sound.Tap();
        }

        public void Input__Verify__Confirm__Decline__Check_Box()
        {
            var m = mag.ui.message;
            m.Check_Box_Toggle(m.common.button._id.yes, ref decline.check_Box);
            mag.sound.Tap();
        }

        public void Input__Verify__Confirm__Decline__No()
        {
            mag.ui.message.Disable(S.verify.main, true);
            mag.sound.Tap();
        }

        public void Input__Verify__Confirm__Decline__Yes()
        {
            string id = User.zuno_Id;
            var l = account.local;
            // Removed from the store whether or not the box is ticked; the server is called only
            // for a blacklisting, as a background routine the page does not wait for.
            l.Friend_Verify__Remove(id);
            if (decline.check_Box)
            {
                l.Blacklist__Add(id);
                mag.network._routine.background = Network__Account__Friend__Rows.Fire(mag, _Path.url.server.account.blacklist.add,
                    Network__Manager.Frame.Database__User_List | Network__Manager.Frame.Table__Blacklist | Network__Manager.Frame.Table__Friend_Verify__Request, id, true);
            }
            _Destory();
            // Entering as from main makes the list read the store again; entering as from verify
            // would keep the declined request in users.
            List(_list._from.main);
        }

        // ---- the asker's detail ----

        public void Detail() => Network__Account__Friend__Rows.Detail__Start(mag, ref _detail.page, S.detail, _text.title);

        public void Detail__Input__Page(int Toggle) => _detail.page = Network__Account__Friend__Rows.Detail__Turn(mag, _detail.page, Toggle);

        /// <summary>
        /// Verify is passed as the page to go to on leaving the detail.
        /// </summary>
        public void Detail__Back() => Network__Account__Friend__Rows.Detail__Leave(mag, Verify);

        public void Detail__Close()
        {
            // The detail page is released through account, not through _Destory, which handles
            // only the card.
            account.User_Detail__Destory();
            Menu.Close(true);
        }

        // ---- accepted ----

        public void Success()
        {
            Card(S.success, _text.title);
            Success__Setup();
            mag.sound.Tap();
        }

        public void Success__Setup()
        {
            if (cls == null) return;
            success_Cls = new Success_Cls { card = cls };
            verify_Cls = null;
            cls.Person(account, User);
            True(cls.content__Root);
            var t = _success._text;
            Language_Set(cls.content__Text__Objs, cls.content__Text__Labels, t.add_Success, _Language.font_Type.setting);
            // A single button gets offset 0 and stands in the middle.
            cls.Buttons(1);
            cls.Button(0, t.send_Message, _Palette._green.a._3, _Palette.white);
        }

        public void Input__Success__Portrait()
        {
            _Destory();
            var p = mag.network.friend_Profile;
            // The origin passed along tells the profile page it was opened from here.
            p.Detail(p._detail._from.friend_Verify);
        }

        public void Input__Success__Send_Message()
        {
            account.Term__User_Select__In__Friend_List(User.zuno_Id);
            User.reject = false;
            _Destory();
            mag.network.message_Chat._Start(mag.network.message_Chat._from.friend_Verify);
        }

        public void Success__Back()
        {
            _Destory();
            // The success origin makes the list reload, so the accepted request, already removed
            // from the store, is gone from it.
            List(_list._from.success);
        }

        public void Success__Close()
        {
            _Destory();
            Menu.Close(true);
        }
    }
}
