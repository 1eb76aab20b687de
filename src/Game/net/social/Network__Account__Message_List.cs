/*
 * Shows cached conversations a page at a time and acts on taps. _Start opens the page, then Setup
 * reloads users from the account's local files, works out the page count and ends in Refresh,
 * which redraws the slots. Taps arrive as slot numbers and become indices in users through page,
 * so a change to users, page or page_Max has to be followed by Refresh. Init must run first, since
 * it gives the _from ids their values and sizes the delete flags.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The inbox: one row per conversation, newest contact first, with the last message, its time or date, the unread
    /// count and a delete button that asks a second tap. Everything comes from the account cache; nothing is sent.
    /// </summary>
    public sealed partial class Network__Account__Message_List : MyBehaviour
    {
        public Manager mag;
        public Network__Account__Manager account;
        public Network__Account__User_Rows rows;
        public int from;
        public readonly From _from = new From();
        public readonly List<Network__Account__Person> users = new List<Network__Account__Person>();
        /// <summary>
        /// user_Select is an index in users, -1 until a row has been opened; page counts from 1.
        /// </summary>
        public int user_Select = -1, page = 1, page_Max = 1;
        public readonly User_ _user = new User_();

        public sealed class From { public int main, chat; }
        public sealed class User_
        {
            /// <summary>
            /// One flag per visible slot, not per person: true means the next tap on that slot's
            /// delete button deletes.
            /// </summary>
            public bool[] closes = new bool[0];
            public readonly int number = 3, prompt_Max = 9;
        }

        public void Init()
        {
            int c = -1;
            // Until this runs both ids are 0, so a return from the chat would pass for an opening
            // from main and lose its page.
            Order(ref c, ref _from.main); Order(ref c, ref _from.chat);
            _user.closes = new bool[_user.number];
        }

        public void _Start(int From)
        {
            from = From;
            mag.ui.gameplay.Enable(false);
            Network__Single.Page__Open(mag, _State.network.account.message.list, mag.ui.menu._id.account.user_List, false, _text.title);
            rows?.Open();
            Setup();
            mag.sound.Tap();
        }

        public void Setup()
        {
            account._check__Message.time = account._check__Message._time.message_List;
            Setup__Reset();
            // The count needs the reloaded users and has to be known before Turn gets it; without
            // rows both fall back to page 1 of 1.
            page_Max = rows?.Page_Max(users.Count) ?? 1;
            page = rows?.Turn(page, 0, page_Max) ?? 1;
            Refresh();
        }

        public void Setup__Reset()
        {
            // An origin that is neither id leaves users as they were. Only main goes back to page
            // 1; coming from the chat keeps the page the reader left.
            if (from != _from.main && from != _from.chat) return;
            if (from == _from.main) page = 1;
            users.Clear();
            var l = account.local;
            string friends = l.File__Read(l.__path.file.friend_List);
            // users is already cleared, so a missing friend list gives an empty inbox.
            if (friends == null) return;
            var f = Network__Account__Friend__Rows.Records(friends, l._friend_List.number);
            users.AddRange(Network__Account__Friend__Rows.People(l, l.__path.file.message_List, l._message_List.number, (P, Row) =>
            {
                // A message row holds the person's id, the date and time, the text and the unread
                // count, in that order.
                P.date = Network__Account__Manager.DateTime__MySql_To_Array(Row[1]);
                P.content = Row[2];
                P.prompt = Network__Account__Manager.Prompt(Row[3]);
                // Someone without a friend record counts as not rejected.
                var fr = Network__Account__Friend__Rows.Find(f, Row[0]);
                P.reject = fr != null && Network__Account__Manager.Prompt(fr[2]) == 1;
            }));
        }

        /// <summary>Today's messages show their time, older ones their date.</summary>
        public static string Date__Text(int[] Date, int[] Now)
        {
            // Elements 0 to 2 are the day, 3 to 5 the time: {2024, 5, 3, 14, 7, 0} shows its time
            // while Now begins 2024, 5, 3 and its date from the next day on.
            if (Date[0] == Now[0] && Date[1] == Now[1] && Date[2] == Now[2]) return Network__Account__Manager.Date__Time(Date[3], Date[4], Date[5]);
            return Network__Account__Manager.Date__Date(Date[0], Date[1], Date[2], 0);
        }

        public void Refresh()
        {
            // Slots get other people after a page turn or a deletion, so an armed button must not
            // survive a redraw.
            for (int i = 0; i < _user.closes.Length; i++) _user.closes[i] = false;
            if (rows == null) return;
            rows.Heading(users.Count, page, page_Max, _text.no_New_Message);
            var now = Network__Account__Manager.DateTime__System_To_Array();
            for (int s = 0; s < rows.Slots; s++)
            {
                int i = UI__Menu.Slot_To_Id(page, _user.number, s);
                // The shared panel has four rows but this page uses three, so slot 3 is blanked,
                // as are slots past the last person.
                if (s >= _user.number || i >= users.Count) { rows.Row(s, null); continue; }
                var u = users[i];
                rows.Row(s, new Network__Account__User_Row
                {
                    portrait = u.portrait, name = Network__Account__Friend__Rows.Row_Text(u.user_Name, 20), reject = u.reject,
                    unread = System.Math.Min(u.prompt, _user.prompt_Max), line = Network__Account__Friend__Rows.Row_Text(u.content, 200),
                    date = Date__Text(u.date, now), close = true,
                });
            }
        }

        public void Input__Page(int Toggle)
        {
            page = rows?.Turn(page, Toggle, page_Max) ?? page;
            Refresh();
            mag.sound.Tap();
        }

        public void Input__User(int Slot)
        {
            int i = rows?.Person(page, Slot, users.Count) ?? -1;
            if (i < 0) return;
            var u = users[i];
            var l = account.local;
            var record = Network__Account__Friend__Rows.Find(Network__Account__Friend__Rows.Records(l.File__Read(l.__path.file.user), l.__user.number), u.zuno_Id);
            // Without a cached user record there is nothing to open the chat with, so the tap does
            // nothing.
            if (record == null) return;
            user_Select = i;
            account.User__Set__From_Local(ref account.user_Select, record);
            // Set after the record is copied in, because the flag comes from the friend list and
            // not from the user record.
            account.user_Select.reject = u.reject;
            rows?.Release();
            mag.network.message_Chat._Start(mag.network.message_Chat._from.message_List);
        }

        /// <summary>The first tap arms a row's delete button, the second deletes the row; the conversation itself is kept.</summary>
        public void Input__User__Close(int Slot)
        {
            int i = rows?.Person(page, Slot, users.Count) ?? -1;
            if (i < 0) return;
            mag.sound.Tap();
            if (!_user.closes[Slot])
            {
                _user.closes[Slot] = true;
                var u0 = users[i];
                // Redraws this row alone; Refresh would clear the flag just set.
                rows?.Row(Slot, new Network__Account__User_Row
                {
                    portrait = u0.portrait, name = Network__Account__Friend__Rows.Row_Text(u0.user_Name, 20), reject = u0.reject,
                    unread = System.Math.Min(u0.prompt, _user.prompt_Max), line = Network__Account__Friend__Rows.Row_Text(u0.content, 200),
                    date = Date__Text(u0.date, Network__Account__Manager.DateTime__System_To_Array()), close = true, close_Armed = true,
                });
                return;
            }
            var u = users[i];
            var l = account.local;
            l.Message_List__Remove(u.zuno_Id);
            l.Message__Prompt__Remove(u.zuno_Id);
            l.Message_List__Prompt__Read();
            users.RemoveAt(i);
            page_Max = rows?.Page_Max(users.Count) ?? 1;
            // Deleting the last row of the last page leaves page one too high, so it steps back
            // before the redraw.
            if (page > page_Max) page = page_Max;
            Refresh();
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
