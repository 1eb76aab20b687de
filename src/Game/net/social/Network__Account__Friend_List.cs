using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The friends of the logged-in account, one row each (portrait, local name, the mark of rejected messages), read
    /// from the account cache. The friend profile changes the open friend's entry together with the cache, so coming
    /// back from it shows the change without reading the files again.
    /// </summary>
    public sealed partial class Network__Account__Friend_List : MyBehaviour
    {
        public Manager mag;
        public Network__Account__Manager account;
        public Network__Account__User_Rows rows;
        public int from;
        public readonly From _from = new From();
        public readonly List<Network__Account__Person> users = new List<Network__Account__Person>();
        public int user_Select = -1, user_Number, page = 1, page_Max = 1;

        public sealed class From { public int main, friend_Profile, friend_Verify, add_Friend; }

        public void Init()
        {
            int c = -1;
            Order(ref c, ref _from.main); Order(ref c, ref _from.friend_Profile); Order(ref c, ref _from.friend_Verify); Order(ref c, ref _from.add_Friend);
        }

        public void _Start(int From)
        {
            account.main._menu.page = 1;
            from = From;
            Network__Single.Page__Open(mag, _State.network.account.friend.list, mag.ui.menu._id.account.user_List, false, _text.title);
            mag.ui.gameplay.Enable(false);
            rows?.Open();
            Setup();
            mag.sound.Tap();
        }

        public void Setup__Reset()
        {
            if (from != _from.main && from != _from.friend_Verify && from != _from.add_Friend) return;
            page = 1;
            users.Clear();
            var l = account.local;
            users.AddRange(Network__Account__Friend__Rows.People(l, l.__path.file.friend_List, l._friend_List.number,
                (P, Row) => P.reject = Network__Account__Manager.Prompt(Row[2]) == 1));
        }

        public void Setup()
        {
            Setup__Reset();
            user_Number = users.Count;
            page_Max = rows?.Page_Max(user_Number) ?? 1;
            page = rows?.Turn(page, 0, page_Max) ?? 1;
            Refresh();
        }

        public void Refresh()
        {
            if (rows == null) return;
            rows.Heading(user_Number, page, page_Max, _text.no_Friend);
            for (int s = 0; s < rows.Slots; s++)
            {
                int i = UI__Menu.Slot_To_Id(page, rows.Slots, s);
                if (i >= users.Count) { rows.Row(s, null); continue; }
                var u = users[i];
                rows.Row(s, new Network__Account__User_Row { portrait = u.portrait, name = Network__Account__Friend__Rows.Row_Text(u.user_Name, 20), reject = u.reject });
            }
        }

        public void Input__User(int Slot)
        {
            int i = rows?.Person(page, Slot, users.Count) ?? -1;
            if (i < 0) return;
            user_Select = i;
            var u = users[i];
            account.local.User__Select(u.zuno_Id);
            account.user_Select.reject = u.reject;
            rows?.Release();
            mag.network.friend_Profile.__Main(mag.network.friend_Profile._main._from.friend_List);
        }

        /// <summary>The profile's changes to the open friend, kept so the list shows them without reloading.</summary>
        public void Select__Set(string Zuno_Id, string User_Name = null, bool? Reject = null)
        {
            if (user_Select < 0 || user_Select >= users.Count || users[user_Select].zuno_Id != Zuno_Id) return;
            if (User_Name != null) users[user_Select].user_Name = User_Name;
            if (Reject.HasValue) users[user_Select].reject = Reject.Value;
        }

        public void Input__Page(int Toggle)
        {
            page = rows?.Turn(page, Toggle, page_Max) ?? page;
            Refresh();
            mag.sound.Tap();
        }

        public void Back()
        {
            rows?.Release();
            account.main.Menu(false);
        }

        public void Close()
        {
            rows?.Release();
            mag.ui.menu.Close(true);
        }
    }
}
