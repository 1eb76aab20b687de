using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// Adding a friend: the search page finds an account by its id, the request page sends it a friend request with a
    /// short greeting, and the detail page shows the found account. A guest's profile in a room opens the request page
    /// directly with <see cref="Submit"/> and <c>_submit._from.guest_Profile</c>, after loading the guest into the
    /// account manager's <c>user_Select</c>.
    /// </summary>
    public sealed partial class Network__Account__Add_Friend : MyBehaviour
    {
        public Manager mag;
        public Network__Account__Manager account;
        public Template prefab;
        public SceneObject obj;
        public Network__Account__Friend_Profile__Prefab cls;
        public Search_Cls search_Cls;
        public Submit_Cls submit_Cls;
        public readonly __Detail _detail = new __Detail();

        public sealed class Search_Cls
        {
            public Network__Account__Friend_Profile__Prefab card;
            public SceneObject input_Field__Root => card.input_Field__Root;
            public SceneObject button__Search__Root => card.button__Search__Root;
            public SceneObject button__Add_Friend__Root => card.button__Roots[0];
            public SceneObject portrait__Pivot => card.portrait__Pivot;
        }

        public sealed class Submit_Cls
        {
            public Network__Account__Friend_Profile__Prefab card;
            public SceneObject input_Field__Root => card.input_Field__Root;
            public SceneObject button__Submit__Root => card.button__Roots[0];
            public SceneObject portrait__Pivot => card.portrait__Pivot;
        }

        public sealed partial class _Search
        {
            public int from;
            public readonly From _from = new From();
            public bool is_Allow, is_User;
            public string zuno_Id = "";
            public readonly Callback _callback = new Callback();
            public sealed class From { public int menu, submit, detail; }
            public sealed class Callback { public readonly string success = "Success", in_Friend_List = "InFriendList", fail = "Fail"; }
        }

        public sealed partial class _Submit
        {
            public int from;
            public readonly From _from = new From();
            public bool submitted;
            public readonly Message_ message = new Message_();
            public readonly Callback _callback = new Callback();
            public sealed class From { public int search, guest_Profile; }
            public sealed class Message_ { public string text = ""; public readonly int length_Limit = 50; }
            public sealed class Callback { public readonly string success = "Success"; }
        }

        public sealed class __Detail
        {
            public int from, page = 1;
            public readonly From _from = new From();
            public sealed class From { public int search, submit; }
        }

        static _State.Network.Account.Add_Friend S => _State.network.account.add_Friend;
        UI__Menu Menu => mag.ui.menu;
        Network__Account__Manager.___User User => account.user_Select;

        public void Init()
        {
            int c = -1;
            Order(ref c, ref _search._from.menu); Order(ref c, ref _search._from.submit); Order(ref c, ref _search._from.detail);
            c = -1;
            Order(ref c, ref _submit._from.search); Order(ref c, ref _submit._from.guest_Profile);
            c = -1;
            Order(ref c, ref _detail._from.search); Order(ref c, ref _detail._from.submit);
            Clear__Temp();
        }

        public void Clear__Temp()
        {
            _search.is_Allow = _search.is_User = _submit.submitted = false;
            _search.zuno_Id = "";
            _submit.message.text = _submit._text.input_Field;
        }

        void Card(int State, int Page)
        {
            mag.ui.gameplay.Enable(false);
            Network__Single.Page__Open(mag, State, Page, false, _text.title);
            if (prefab != null && Menu.Term__Instantiate(ref obj, prefab, "Account__Add_Friend"))
            {
                cls = obj.GetComponent<Network__Account__Friend_Profile__Prefab>();
                cls.Init();
            }
        }

        public void _Destory()
        {
            account.Input_Field__Icon__Loading__Close();
            UI__Menu.Page__Release(ref obj, ref cls);
            search_Cls = null;
            submit_Cls = null;
        }

        // ---- the search page ----

        public void Search(int From)
        {
            _search.from = From;
            Card(S.search.main, Menu._id.account.add_Friend.search);
            Search__Setup();
            mag.sound.Tap();
        }

        public void Search__Setup()
        {
            if (_search.from == _search._from.menu) Clear__Temp();
            if (cls == null) return;
            search_Cls = new Search_Cls { card = cls };
            cls.Buttons(1);
            cls.Button(0, _search._text.add_Friend, _Palette._green.a._3, _Palette.white);
            False(cls.content__Root);
            Search__Icon__Hide();
            Search__Message(null, _Palette.white);
            Search__User__Refresh();
            Search__Refresh__Input_Field();
        }

        void Search__User__Refresh()
        {
            if (cls == null) return;
            cls.Search__Layout(_search.is_User);
            if (_search.is_User) cls.Person(account, User);
        }

        void Search__Refresh__Input_Field()
        {
            if (cls == null) return;
            if (_search.zuno_Id.Length == 0)
            {
                Language_Set(cls.input_Field__Text__Objs, cls.input_Field__Text__Labels, account._text.input__Zuno_Id, _Language.font_Type.setting);
                Labels_Color(cls.input_Field__Text__Labels, _Palette._grey._50);
            }
            else
            {
                Written.Labels(cls.input_Field__Text__Objs, cls.input_Field__Text__Labels, _search.zuno_Id, dynamic);
                Labels_Color(cls.input_Field__Text__Labels, _Palette.black);
            }
            Sprite_Refresh(cls.button__Search__Sprite, _search.is_Allow ? mag.network._sprite_Name.button__Search.on : mag.network._sprite_Name.button__Search.off, 0);
        }

        void Search__Icon__Hide()
        {
            account.Input_Field__Icon__Loading__Close();
            if (cls != null) Network__Account__Manager.Icon__Hide(cls.Field_Icon);
        }

        void Search__Message(string Text, Color Colour)
        {
            if (cls == null) return;
            Active(cls.search__Message__Root, Text != null);
            if (Text == null) return;
            cls.Search__Message(Text, Colour);
        }

        public void Search__Input__Input_Field()
        {
            account.Keyboard__Open(S.search.keyboard, TextEntryKind.Default, _search.zuno_Id);
            mag.sound.Tap();
        }

        public void Search__Keyboard__Update()
        {
            if (!TextEntry.Done) return;
            bool typed = mag.ui.Term__Keyboard__Inputted();
            string text = typed ? mag.ui.keyboard.text : "";
            TextEntry.Close();
            Search__Id__Set(text);
            mag.main.State__Set__Prev();
        }

        /// <summary>A typed id: 6 to 20 characters once separators, line breaks and spaces are out; the own id is refused.</summary>
        public void Search__Id__Set(string Text)
        {
            string id = Network__Account__Manager.Clean(Text);
            _search.is_User = false;
            if (id.Length == 0 || !account.Term__Length(id, account._zuno_Id))
            {
                _search.zuno_Id = "";
                _search.is_Allow = false;
                Search__Icon__Hide();
                Search__Message(account._text.characters_Limit, _Palette._brown.b._2);
            }
            else
            {
                _search.zuno_Id = id;
                bool own = id == Global.account.zuno_Id;
                _search.is_Allow = !own;
                if (!own) Search__Icon__Hide();
                else if (cls != null) account.Icon__False(cls.Field_Icon);
                Search__Message(own ? _search._text.same_Your_Id : null, _Palette.red);
            }
            Search__User__Refresh();
            Search__Refresh__Input_Field();
        }

        public void Search__Input__Search()
        {
            if (!_search.is_Allow) return;
            mag.main.State__Set(S.search.search);
            _search.is_Allow = false;
            if (cls != null) account.Icon__Loading__Start(cls.Field_Icon);
            Search__Message(null, _Palette.white);
            account.Connect__Timer__Start(account._connect._time.standard);
            mag.network._routine.main = Routines.Start(Search__Search_(_search.zuno_Id), this);
            mag.sound.Tap();
        }

        /// <summary>The field's icon turns while the search waits for its answer.</summary>
        public void Search__Search__Update()
        {
            if (cls != null) account.Icon__Loading__Update(cls.Field_Icon);
        }

        IEnumerator<object> Search__Search_(string Other)
        {
            var net = mag.network;
            var f = net.Form(Network__Manager.Frame.Database__User | Network__Manager.Frame.Database__User_List | Network__Manager.Frame.Table__User
                | Network__Manager.Frame.Table__Friend_List | Network__Manager.Frame.Table__Blacklist);
            Network__Manager.Add(f, "Post__Self_ID", Global.account.zuno_Id);
            Network__Manager.Add(f, "Post__Other_ID", Other);
            var request = net.Post(_Path.url.server.account.add_Friend.search, f);
            if (request != null) yield return request;
            account.Connect__Timer__End();
            Search__Search__Reply(Network__Manager.Term__Reply(request) ? request.text : null, Other);
        }

        /// <summary>The search's answer; a found record must be whole and be the account asked for, or it counts as nobody.</summary>
        public void Search__Search__Reply(string Reply, string Other)
        {
            if (Reply == null) { Search__Search__Fail(mag.network._text.connect.fail.content); return; }
            var pieces = Network__Manager.Reply__Split(Reply);
            var c = _search._callback;
            if (pieces[0] == c.success && pieces.Length >= 2)
            {
                var f = Network__Manager.Record__Split(pieces[1]);
                if (f.Length >= 10 && f[0] == Other)
                {
                    account.User__Set(ref account.user_Select, pieces[1], true);
                    User.reject = false;
                    mag.ui.message.Disable(S.search.main, true);
                    Search__Icon__Hide();
                    _search.is_User = true;
                    Search__User__Refresh();
                    return;
                }
            }
            else if (pieces[0] == c.in_Friend_List && account.Term__User_Select__In__Friend_List(Other))
            {
                _Destory();
                var p = mag.network.friend_Profile;
                p.__Main(p._main._from.add_Friend);
                return;
            }
            Search__Search__Fail(_search._text.no_User);
        }

        public void Search__Search__Fail(string Text)
        {
            mag.ui.message.Disable(S.search.main, true);
            Search__Icon__Hide();
            _search.is_Allow = true;
            Search__Message(Text, _Palette._brown.b._2);
            Search__Refresh__Input_Field();
        }

        public void Search__Search__Time_Out() => Search__Search__Fail(mag.network._text.connect.timeout.content);

        public void Search__Input__Add_Friend()
        {
            if (!_search.is_User) return;
            _Destory();
            Submit(_submit._from.search);
        }

        public void Search__Input__Portrait()
        {
            if (!_search.is_User) return;
            _Destory();
            Detail(_detail._from.search);
        }

        public void Search__Back()
        {
            Clear__Temp();
            if (mag.main.state == S.search.search) account.Connect__Timer__Clear();
            _Destory();
            account.main.Menu(false);
        }

        public void Search__Close()
        {
            Clear__Temp();
            if (mag.main.state == S.search.search) account.Connect__Timer__Clear();
            _Destory();
            Menu.Close(true);
        }

        // ---- the request page ----

        /// <summary>The request page for the account in user_Select; a guest's profile passes <c>_submit._from.guest_Profile</c>.</summary>
        public void Submit(int From) => Submit(From, From == _submit._from.guest_Profile);

        void Submit(int From, bool Clear)
        {
            _submit.from = From;
            if (Clear) Clear__Temp();
            Card(S.submit.main, Menu._id.account.add_Friend.submit);
            Submit__Setup();
            mag.sound.Tap();
        }

        public void Submit__Setup()
        {
            if (cls == null) return;
            submit_Cls = new Submit_Cls { card = cls };
            cls.Person(account, User);
            False(cls.portrait__Reject__Root);
            False(cls.content__Root);
            cls.Buttons(1);
            cls.Button(0, _submit._text.submit, _Palette._green.a._3, _Palette.white);
            cls.Message(_submit._text.submitted);
            Submit__Refresh();
        }

        public void Submit__Refresh()
        {
            if (cls == null) return;
            bool done = _submit.submitted;
            Active(cls.input_Field__Root, !done);
            Active(cls.button__Roots[0], !done);
            Active(cls.message__Root, done);
            if (done) return;
            _submit.message.text = Network__Account__Manager.Cut(_submit.message.text, _submit.message.length_Limit);
            Written.Labels(cls.input_Field__Text__Objs, cls.input_Field__Text__Labels, _submit.message.text, dynamic);
            Labels_Color(cls.input_Field__Text__Labels, _Palette.black);
        }

        public void Submit__Input__Input_Field()
        {
            account.Keyboard__Open(S.submit.keyboard, TextEntryKind.Default, _submit.message.text);
            mag.sound.Tap();
        }

        public void Submit__Keyboard__Update()
        {
            if (!TextEntry.Done) return;
            string text = mag.ui.keyboard != null && mag.ui.keyboard.done ? mag.ui.keyboard.text : _submit.message.text;
            TextEntry.Close();
            Submit__Greeting__Set(text);
            mag.main.State__Set__Prev();
        }

        /// <summary>The greeting: no separators, line breaks or spaces, at most 50 characters; empty is allowed.</summary>
        public void Submit__Greeting__Set(string Text)
        {
            string g = Network__Account__Manager.Cut(Network__Account__Manager.Clean(Text), _submit.message.length_Limit);
            if (g == _submit.message.text) return;
            _submit.message.text = g;
            Submit__Refresh();
        }

        public void Submit__Input__Submit()
        {
            if (_submit.submitted) return;
            var ui = mag.ui;
            mag.main.State__Set(S.submit.submitting);
            ui.message.Progress(_submit._text.submitting, false, _Language.font_Type.setting);
            ui.loading.Progress_New(ui.loading.types.flower, ui.loading._progress.max);
            account.Connect__Timer__Start(account._connect._time.standard);
            mag.network._routine.main = Routines.Start(Submit__Submit_(User.zuno_Id, _submit.message.text), this);
            mag.sound.Tap();
        }

        public void Submit__Submit__Update() => mag.ui.loading.Progress_Run();

        IEnumerator<object> Submit__Submit_(string Other, string Greeting)
        {
            var net = mag.network;
            var f = net.Form(Network__Manager.Frame.Database__User | Network__Manager.Frame.Database__User_List | Network__Manager.Frame.Table__User
                | Network__Manager.Frame.Table__Friend_List | Network__Manager.Frame.Table__Friend_Verify__Request | Network__Manager.Frame.Table__Blacklist);
            Network__Manager.Add(f, "Post__Self_ID", Global.account.zuno_Id);
            Network__Manager.Add(f, "Post__Other_ID", Other);
            Network__Manager.Add(f, "Post__DateTime", Network__Account__Manager.DateTime__System_To_MySql());
            Network__Manager.Add(f, "Post__Content", Greeting);
            var request = net.Post(_Path.url.server.account.add_Friend.submit, f);
            if (request != null) yield return request;
            account.Connect__Timer__End();
            var net_Text = net._text.connect.fail;
            if (!Network__Manager.Term__Reply(request)) Submit__Submit__Fail(net_Text.title, net_Text.content);
            else if (request.text == _submit._callback.success) Submit__Submit__Success(Other);
            else Submit__Submit__Fail(_submit._text.fail.title, _submit._text.fail.content);
        }

        public void Submit__Submit__Success(string Other)
        {
            account.local.Blacklist__Remove(Other);
            // Asked from a guest's profile: that guest's word that it said yes is heard (see the profile).
            if (_submit.from == _submit._from.guest_Profile) mag.multi?.guest_Profile?.asked.Add(Other);
            mag.ui.message.Disable(S.submit.main, true);
            _submit.submitted = true;
            Submit__Refresh();
            mag.sound.Save();
        }

        void Submit__Submit__Fail(string Title, string Content) => mag.ui.message.OK(S.submit.fail, Title, Content, mag.ui.message.common.texts.ok);

        public void Submit__Submit__Time_Out()
        {
            var t = mag.network._text.connect.timeout;
            Submit__Submit__Fail(t.title, t.content);
        }

        public void Submit__Submit__Fail__Input__Ok()
        {
            mag.ui.message.Disable(S.submit.main, true);
            mag.sound.Tap();
        }

        public void Submit__Input__Portrait()
        {
            _Destory();
            Detail(_detail._from.submit);
        }

        /// <summary>
        /// Back from a request the server took starts the flow afresh: the search page would otherwise still offer Add
        /// Friend, and the request page it opens would say the request is sent without sending anything.
        /// </summary>
        public void Submit__Back()
        {
            if (_submit.submitted) Clear__Temp();
            _Destory();
            if (_submit.from == _submit._from.guest_Profile) mag.multi.guest_Profile.Return();
            else Search(_search._from.submit);
        }

        public void Submit__Close()
        {
            Clear__Temp();
            _Destory();
            Menu.Close(true);
        }

        // ---- the detail ----

        public void Detail(int From)
        {
            _detail.from = From;
            Network__Account__Friend__Rows.Detail__Start(mag, ref _detail.page, S.detail, _text.title);
        }

        public void Detail__Input__Page(int Toggle) => _detail.page = Network__Account__Friend__Rows.Detail__Turn(mag, _detail.page, Toggle);

        public void Detail__Back() => Network__Account__Friend__Rows.Detail__Leave(mag, () =>
        {
            if (_detail.from == _detail._from.submit) Submit(_submit.from, false);
            else Search(_search._from.detail);
        });
    }
}
