using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// One friend's pages: the profile (send a message, detail, more), the detail with renaming on its first page, and
    /// the more page (rename, reject or relieve their messages, remove them, with the blacklist if ticked). Renaming is
    /// the device's own; rejecting and removing change the caches at once and tell the server without waiting.
    /// </summary>
    public sealed partial class Network__Account__Friend_Profile : MyBehaviour
    {
        public Manager mag;
        public Network__Account__Manager account;
        public Template prefab;
        public SceneObject obj;
        public Network__Account__Friend_Profile__Prefab cls;
        public readonly __Detail _detail = new __Detail();

        public sealed partial class _Main
        {
            public int from;
            public readonly From _from = new From();
            public sealed class From { public int friend_List, message_Chat, add_Friend; }
            public sealed partial class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public int send_Message, detail, more; }
        }

        public sealed partial class _More
        {
            public readonly Remove_Friend remove_Friend = new Remove_Friend();
            public sealed class Remove_Friend { public bool check_Box; }
            public sealed partial class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public int rename, reject_Message, remove_Friend; }
        }

        public sealed class __Detail
        {
            public int from, page = 1;
            public readonly From _from = new From();
            public sealed class From { public int main, more, message_Chat, friend_Verify; }
        }

        static _State.Network.Account.Friend S => _State.network.account.friend;
        UI__Menu Menu => mag.ui.menu;
        Network__Account__Manager.___User User => account.user_Select;

        public void Init()
        {
            int c = -1;
            var m = _main._from;
            Order(ref c, ref m.friend_List); Order(ref c, ref m.message_Chat); Order(ref c, ref m.add_Friend);
            c = -1;
            var d = _detail._from;
            Order(ref c, ref d.main); Order(ref c, ref d.more); Order(ref c, ref d.message_Chat); Order(ref c, ref d.friend_Verify);
            c = -1;
            var b = _main.button._id;
            Order(ref c, ref b.send_Message); Order(ref c, ref b.detail); Order(ref c, ref b.more);
            c = -1;
            var o = _more.button._id;
            Order(ref c, ref o.rename); Order(ref c, ref o.reject_Message); Order(ref c, ref o.remove_Friend);
        }

        void Instantiate()
        {
            if (prefab == null || !Menu.Term__Instantiate(ref obj, prefab, "Account__Friend_Profile")) return;
            cls = obj.GetComponent<Network__Account__Friend_Profile__Prefab>();
            cls.Init();
        }

        public void _Destory() => UI__Menu.Page__Release(ref obj, ref cls);

        void Open(int State)
        {
            mag.ui.gameplay.Enable(false);
            Network__Single.Page__Open(mag, State, Menu._id.account.friend_Profile, false, _text.title);
            Instantiate();
        }

        // ---- the profile page ----

        public void __Main(int From)
        {
            _main.from = From;
            Open(S.main);
            Main__Setup();
            mag.sound.Tap();
        }

        public void Main__Setup()
        {
            account.User__Update();
            Main__Refresh__User();
            if (cls == null) return;
            var t = _main.button._text;
            var id = _main.button._id;
            cls.Buttons(3);
            cls.Button(id.send_Message, t.send_Message, _Palette._green.a._3, _Palette.white);
            cls.Button(id.detail, t.detail, _Palette._brown.b._1, _Palette._brown.b._4);
            cls.Button(id.more, t.more, _Palette._brown.b._1, _Palette._brown.b._4);
        }

        /// <summary>The person from the selected user; the user refresh calls it again when the server answers.</summary>
        public void Main__Refresh__User() => cls?.Person(account, User);
        public void More__Refresh__User() => cls?.Person(account, User);

        public void Main__Input__Portrait() => Main__Input__Detail_();
        public void Main__Input__Detail() => Main__Input__Detail_();

        void Main__Input__Detail_()
        {
            _Destory();
            Detail(_detail._from.main);
        }

        public void Main__Input__Send_Message()
        {
            _Destory();
            mag.network.message_Chat._Start(mag.network.message_Chat._from.friend_Profile);
        }

        public void Main__Input__More() => More();

        public void Main__Back()
        {
            _Destory();
            var list = mag.account.friend_List;
            if (_main.from == _main._from.message_Chat) mag.network.message_Chat._Start(mag.network.message_Chat._from.friend_Profile);
            else if (_main.from == _main._from.add_Friend) list._Start(list._from.add_Friend);
            else list._Start(list._from.friend_Profile);
        }

        public void Main__Close()
        {
            _Destory();
            Menu.Close(true);
        }

        // ---- the detail ----

        public void Detail(int From)
        {
            _detail.from = From;
            _detail.page = 1;
            Network__Account__Friend__Rows.Detail__Open(mag, S.detail, _text.title, true, User.reject);
        }

        public void Detail__Setup()
        {
            var c = account._user_Detail.cls;
            if (c == null) return;
            account.Portrait__Refresh(c.portrait__Cls, User.portrait);
            False(c.button__Portrait__Edit__Root);
            Active(c.portrait__Reject__Root, User.reject);
            Detail__Refresh();
        }

        public void Detail__Refresh__User() => Detail__Setup();

        /// <summary>The three pages of the friend's record, as another player wrote it: text only, never markup.</summary>
        public void Detail__Refresh()
        {
            if (account._user_Detail.cls == null) return;
            Network__Account__Friend__Rows.Detail(account, User, _detail.page, true);
        }

        public void Detail__Input__Page(int Toggle)
        {
            _detail.page = System.Math.Max(1, System.Math.Min(account._user_Detail.page_Max, _detail.page + Toggle));
            Detail__Refresh();
            mag.sound.Tap();
        }

        public void Detail__Back()
        {
            account.User_Detail__Destory();
            var d = _detail._from;
            var list = mag.account.friend_List;
            if (_detail.from == d.more) More();
            else if (_detail.from == d.message_Chat) mag.network.message_Chat._Start(mag.network.message_Chat._from.friend_Profile);
            else if (_detail.from == d.friend_Verify) list._Start(list._from.friend_Verify);
            else __Main(_main.from);
        }

        public void Detail__Close()
        {
            account.User_Detail__Destory();
            Menu.Close(true);
        }

        public void Detail__Input__Rename() => Rename__Keyboard(S._detail.keyboard);

        public void Detail__Rename__Keyboard__Update()
        {
            if (!Rename__Keyboard__Update()) return;
            Detail__Refresh();
        }

        // ---- the more page ----

        public void More()
        {
            Open(S.more);
            More__Setup();
            mag.sound.Tap();
        }

        public void More__Setup()
        {
            More__Refresh__User();
            if (cls == null) return;
            var t = _more.button._text;
            var id = _more.button._id;
            cls.Buttons(3);
            cls.Button(id.rename, t.rename, _Palette._brown.b._1, _Palette._brown.b._4);
            cls.Button(id.reject_Message, User.reject ? t.relieve_Reject : t.reject_Message, _Palette._brown.b._1, _Palette._brown.b._4);
            cls.Button(id.remove_Friend, t.remove_Friend, _Palette._brown.b._1, _Palette.red);
        }

        public void More__Input__Portrait()
        {
            _Destory();
            Detail(_detail._from.more);
        }

        public void More__Back() => __Main(_main.from);

        public void More__Close()
        {
            _Destory();
            Menu.Close(true);
        }

        public void More__Input__Rename() => Rename__Keyboard(S._more.keyboard);

        public void More__Rename__Keyboard__Update()
        {
            if (!Rename__Keyboard__Update()) return;
            More__Refresh__User();
        }

        // ---- renaming ----

        void Rename__Keyboard(int State)
        {
            account.Keyboard__Open(State, TextEntryKind.Default, User.user_Name);
            mag.sound.Tap();
        }

        /// <summary>Takes the keyboard's name once it is done; true when the page should redraw it.</summary>
        bool Rename__Keyboard__Update()
        {
            if (!TextEntry.Done) return false;
            bool typed = mag.ui.Term__Keyboard__Inputted();
            string text = typed ? mag.ui.keyboard.text : "";
            TextEntry.Close();
            mag.main.State__Set__Prev();
            return typed && Rename(text);
        }

        /// <summary>
        /// The friend's name on this device: no separators, line breaks or spaces, at most 20 characters, "ZUNO" when
        /// nothing is left. Nothing is sent; false when the name stays as it was.
        /// </summary>
        public bool Rename(string Text)
        {
            if (string.IsNullOrEmpty(String_Special_Character_Remove(Text ?? "", false))) return false;
            string name = String_Special_Character_Remove(Text, true);
            mag.ui.menu.profile.Name__Check(ref name);
            if (name == User.user_Name) return false;
            Rename__Set(name);
            return true;
        }

        public void Rename__Set(string Name)
        {
            User.user_Name = Name;
            mag.account.friend_List.Select__Set(User.zuno_Id, User_Name: Name);
            var l = account.local;
            string users = l.File__Read(l.__path.file.user);
            if (users == null) return;
            var records = users.Split(chr_Star);
            for (int i = 0; i < records.Length; i++)
            {
                var f = records[i].Split(chr_Partition);
                if (f.Length < l.__user.number || f[0] != User.zuno_Id) continue;
                f[10] = Name;
                records[i] = string.Join(str_Partition, f);
                break;
            }
            l.File__Write__User(string.Join(str_Star, records));
        }

        // ---- rejecting ----

        public void More__Input__Reject()
        {
            var t = _more._text;
            if (User.reject) mag.ui.message.Confirm(S._more.confirm.relieve_Reject, t._relieve_Reject.title, t._relieve_Reject.content, _Language.font_Type.setting);
            else mag.ui.message.Confirm(S._more.confirm.reject_Message, t._reject_Message.title, t._reject_Message.content, _Language.font_Type.setting);
            mag.sound.Tap();
        }

        void Confirm__Close()
        {
            mag.ui.message.Disable(S.more, true);
            mag.sound.Tap();
        }

        public void More__Input__Reject_Message__Confirm__No() => Confirm__Close();
        public void More__Input__Relieve_Reject__Confirm__No() => Confirm__Close();
        public void More__Input__Reject_Message__Confirm__Yes() { Reject__Set(true); Confirm__Close(); }
        public void More__Input__Relieve_Reject__Confirm__Yes() { Reject__Set(false); Confirm__Close(); }

        /// <summary>The friend's messages refused (or taken again) here at once, in the friend cache's reject column only, then the server is told.</summary>
        public void Reject__Set(bool Reject)
        {
            User.reject = Reject;
            mag.account.friend_List.Select__Set(User.zuno_Id, Reject: Reject);
            if (cls != null)
            {
                Active(cls.portrait__Reject__Root, Reject);
                var t = _more.button._text;
                cls.Button(_more.button._id.reject_Message, Reject ? t.relieve_Reject : t.reject_Message, _Palette._brown.b._1, _Palette._brown.b._4);
            }
            var l = account.local;
            string rows = l.File__Read(l.__path.file.friend_List);
            if (rows != null)
            {
                var records = rows.Split(chr_Star);
                for (int i = 0; i < records.Length; i++)
                {
                    var f = records[i].Split(chr_Partition);
                    if (f.Length < l._friend_List.number || f[0] != User.zuno_Id) continue;
                    f[2] = Reject ? "1" : "0";
                    records[i] = string.Join(str_Partition, f);
                    break;
                }
                l.File__Write__Friend_List(string.Join(str_Star, records));
            }
            var p = _Path.url.server.account.friend_Profile;
            var r = mag.network._routine.friend_Profile;
            var frame = Network__Manager.Frame.Database__User_List | Network__Manager.Frame.Table__Friend_List;
            if (Reject) r.reject = Network__Account__Friend__Rows.Fire(mag, p.reject, frame, User.zuno_Id);
            else r.relieve = Network__Account__Friend__Rows.Fire(mag, p.relieve, frame, User.zuno_Id);
        }

        // ---- removing ----

        public void More__Input__Remove_Friend()
        {
            var t = _more._text._remove_Friend;
            var m = mag.ui.message;
            m.Confirm_Check_Box(S._more.confirm.remove_Friend, t.title, t.content, _Language.font_Type.setting);
            m.Check_Box(m.common.button._id.yes, ref _more.remove_Friend.check_Box, false);
            Network__Account__Friend__Rows.Check_Box__Text(m, t.check_Box);
            mag.sound.Tap();
        }

        public void More__Input__Remove_Friend__Confirm__Check_Box()
        {
            var m = mag.ui.message;
            m.Check_Box_Toggle(m.common.button._id.yes, ref _more.remove_Friend.check_Box);
            mag.sound.Tap();
        }

        public void More__Input__Remove_Friend__Confirm__No() => Confirm__Close();

        public void More__Input__Remove_Friend__Confirm__Yes()
        {
            Remove(_more.remove_Friend.check_Box);
            _Destory();
            mag.account.friend_List._Start(mag.account.friend_List._from.main);
        }

        /// <summary>The friend leaves the friend list, the message list and their conversation; with Blacklist they are blocked too.</summary>
        public void Remove(bool Blacklist)
        {
            string id = User.zuno_Id;
            var l = account.local;
            l.Friend_List__Remove(id);
            l.Message_List__Remove(id);
            l.Message__Clear(id);
            l.Message_List__Prompt__Read();
            var p = _Path.url.server.account.friend_Profile;
            var frame = Network__Manager.Frame.Database__User_List | Network__Manager.Frame.Table__Friend_List;
            var r = mag.network._routine;
            r.background = Network__Account__Friend__Rows.Fire(mag, p.remove, frame, id);
            if (!Blacklist) return;
            l.Blacklist__Add(id);
            r.background = Network__Account__Friend__Rows.Fire(mag, p.remove_Blacklist, frame | Network__Manager.Frame.Table__Blacklist, id, true);
        }
    }
}
