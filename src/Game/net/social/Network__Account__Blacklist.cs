using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The blocked accounts: their list, one account's page with the relieve button, and its detail. Relieving is the
    /// device's own at once and tells the server without waiting.
    /// </summary>
    public sealed partial class Network__Account__Blacklist : MyBehaviour
    {
        public Manager mag;
        public Network__Account__Manager account;
        public Network__Account__User_Rows rows;
        public Template prefab;
        public SceneObject obj;
        public Network__Account__Friend_Profile__Prefab card;
        public Cls cls;
        public readonly List<Network__Account__Person> users = new List<Network__Account__Person>();
        public int user_Select_Id = -1, page = 1, page_Max = 1;
        public readonly __Detail _detail = new __Detail();

        public sealed class Cls
        {
            public Network__Account__Friend_Profile__Prefab card;
            public SceneObject portrait__Pivot => card.portrait__Pivot;
            public SceneObject button__Relieve__Root => card.button__Roots[0];
        }

        public sealed partial class _List
        {
            public int from;
            public readonly From _from = new From();
            public sealed class From { public int main, blacklist; }
        }

        public sealed class __Detail { public int page = 1; }

        static _State.Network.Account.Blacklist S => _State.network.account.blacklist;
        UI__Menu Menu => mag.ui.menu;
        Network__Account__Manager.___User User => account.user_Select;

        public void Init()
        {
            int c = -1;
            Order(ref c, ref _list._from.main); Order(ref c, ref _list._from.blacklist);
        }

        public void List(int From)
        {
            _list.from = From;
            mag.ui.gameplay.Enable(false);
            Network__Single.Page__Open(mag, S.list, Menu._id.account.user_List, false, _text.title);
            rows?.Open();
            List__Setup();
            mag.sound.Tap();
        }

        public void List__Setup__Reset()
        {
            if (_list.from != _list._from.main) return;
            page = 1;
            users.Clear();
            var l = account.local;
            users.AddRange(Network__Account__Friend__Rows.People(l, l.__path.file.blacklist, l._blacklist.number));
        }

        public void List__Setup()
        {
            List__Setup__Reset();
            page_Max = rows?.Page_Max(users.Count) ?? 1;
            page = rows?.Turn(page, 0, page_Max) ?? 1;
            List__Refresh();
        }

        public void List__Refresh()
        {
            if (rows == null) return;
            rows.Heading(users.Count, page, page_Max, _list._text.no_Blacklist);
            for (int s = 0; s < rows.Slots; s++)
            {
                int i = UI__Menu.Slot_To_Id(page, rows.Slots, s);
                if (i >= users.Count) { rows.Row(s, null); continue; }
                rows.Row(s, new Network__Account__User_Row { portrait = users[i].portrait, name = Network__Account__Friend__Rows.Row_Text(users[i].user_Name, 20) });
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
            int i = rows?.Person(page, Slot, users.Count) ?? -1;
            if (i < 0) return;
            user_Select_Id = i;
            account.User__New(ref account.user_Select);
            account.user_Select.zuno_Id = users[i].zuno_Id;
            account.user_Select.user_Name = users[i].user_Name;
            account.user_Select.portrait = users[i].portrait;
            account.local.User__Select(users[i].zuno_Id);
            User.reject = false;
            rows?.Release();
            __Main();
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

        // ---- one blocked account ----

        public void __Main()
        {
            mag.ui.gameplay.Enable(false);
            Network__Single.Page__Open(mag, S.main, Menu._id.account.blacklist, false, _text.title);
            if (prefab != null && Menu.Term__Instantiate(ref obj, prefab, "Account__Blacklist"))
            {
                card = obj.GetComponent<Network__Account__Friend_Profile__Prefab>();
                card.Init();
            }
            if (card != null)
            {
                cls = new Cls { card = card };
                card.Person(account, User);
                False(card.content__Root);
                card.Buttons(1);
                card.Button(0, _main._text.relieve, _Palette._brown.b._1, _Palette.white);
            }
            mag.sound.Tap();
        }

        void Main__Destory()
        {
            UI__Menu.Page__Release(ref obj, ref card);
            cls = null;
        }

        public void Main__Back()
        {
            Main__Destory();
            List(_list._from.blacklist);
        }

        public void Main__Close()
        {
            Main__Destory();
            Menu.Close(true);
        }

        public void Main__Input__Portrait()
        {
            Main__Destory();
            Detail();
        }

        public void Main__Input__Blacklist_Relieve()
        {
            var t = _main._text.confirm;
            mag.ui.message.Confirm(S.confirm, t.title, t.content, _Language.font_Type.setting);
            mag.sound.Tap();
        }

        public void Main__Input__Blacklist_Relieve__Confirm__No()
        {
            mag.ui.message.Disable(S.main, true);
            mag.sound.Tap();
        }

        public void Main__Input__Blacklist_Relieve__Confirm__Yes()
        {
            string id = User.zuno_Id;
            account.local.Blacklist__Remove(id);
            mag.network._routine.background = Network__Account__Friend__Rows.Fire(mag, _Path.url.server.account.blacklist.remove,
                Network__Manager.Frame.Database__User_List | Network__Manager.Frame.Table__Blacklist, id);
            Main__Destory();
            List(_list._from.main);
        }

        // ---- the detail ----

        public void Detail() => Network__Account__Friend__Rows.Detail__Start(mag, ref _detail.page, S.detail, _text.title);

        public void Detail__Input__Page(int Toggle) => _detail.page = Network__Account__Friend__Rows.Detail__Turn(mag, _detail.page, Toggle);

        public void Detail__Back() => Network__Account__Friend__Rows.Detail__Leave(mag, __Main);
    }
}
