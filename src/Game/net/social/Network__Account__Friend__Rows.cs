using System.Collections.Generic;
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The shared person-list panel as the social pages fill it: a heading, then one row per slot. The pages keep
    /// their people and pages themselves; the panel only draws what it is given.
    /// </summary>
    public interface Network__Account__User_Rows
    {
        /// <summary>Rows the panel shows on one page.</summary>
        int Slots { get; }
        /// <summary>Makes the panel under the menu when it is missing.</summary>
        void Open();
        void Release();
        /// <summary>The count of people, the page of page_Max, and the line shown instead of rows when there are none.</summary>
        void Heading(int Count, int Page, int Page_Max, string Empty);
        /// <summary>Draws slot Slot; null hides it.</summary>
        void Row(int Slot, Network__Account__User_Row Row);
        /// <summary>Pages for Count people (an empty list still has one).</summary>
        int Page_Max(int Count);
        /// <summary>Page moved by Toggle, kept within 1..Page_Max.</summary>
        int Turn(int Page, int Toggle, int Page_Max);
        /// <summary>The person of a tapped slot of Page among Count, or -1 when the slot holds nobody.</summary>
        int Person(int Page, int Slot, int Count);
    }

    /// <summary>What one row of the person list shows; texts stand as their owner typed them (the panel draws them with markup off).</summary>
    public sealed class Network__Account__User_Row
    {
        public int[] portrait = new int[0];
        public string name = "", line = "", date = "";
        public bool reject, close, close_Armed;
        public int unread;
    }

    /// <summary>One person of a social page's list, read from the account cache.</summary>
    public sealed class Network__Account__Person
    {
        public string zuno_Id = "";
        public int[] portrait = new int[_Portrait._type.number];
        public string user_Name = "";
        public bool reject;
        public int[] date = new int[6];
        public string content = "";
        public int prompt;
    }

    /// <summary>The reading and paging the social list pages share.</summary>
    public static class Network__Account__Friend__Rows
    {
        /// <summary>A cache file's records split into fields; records shorter than Fields are left out.</summary>
        public static List<string[]> Records(string Text, int Fields)
        {
            var list = new List<string[]>();
            if (Text == null) return list;
            foreach (var r in Text.Split(MyBehaviour.chr_Star))
            {
                var f = r.Split(MyBehaviour.chr_Partition);
                if (f.Length >= Fields && f[0].Length > 0) list.Add(f);
            }
            return list;
        }

        public static string[] Find(List<string[]> Records, string Id)
        {
            foreach (var r in Records) if (r[0] == Id) return r;
            return null;
        }

        /// <summary>
        /// The people of a list file, newest first, with the portrait and local name of their first cached user
        /// record; both files must exist, else the list is empty.
        /// </summary>
        public static List<Network__Account__Person> People(Network__Account__Manager__Local Local, string List_File, int Fields,
            System.Action<Network__Account__Person, string[]> Columns = null)
        {
            var people = new List<Network__Account__Person>();
            string users = Local.File__Read(Local.__path.file.user), list = Local.File__Read(List_File);
            if (users == null || list == null) return people;
            var u = Records(users, Local.__user.number);
            foreach (var row in Records(list, Fields))
            {
                var p = new Network__Account__Person { zuno_Id = row[0] };
                var user = Find(u, row[0]);
                if (user != null)
                {
                    p.portrait = _Portrait.String_To_Id(user[3]);
                    p.user_Name = user[10];
                }
                Columns?.Invoke(p, row);
                people.Add(p);
            }
            return people;
        }

        /// <summary>A post about another account whose reply nobody reads: the own id, the other's and the frame's names.</summary>
        public static RoutineHandle Fire(Manager Mag, string Url, Network__Manager.Frame Frame, string Other_Id, bool Date = false)
        {
            var net = Mag.network;
            var f = net.Form(Frame);
            Network__Manager.Add(f, "Post__Self_ID", Global.account.zuno_Id);
            Network__Manager.Add(f, "Post__Other_ID", Other_Id);
            if (Date) Network__Manager.Add(f, "Post__DateTime", Network__Account__Manager.DateTime__System_To_MySql());
            return Routines.Start(Mag.account.Fire_(Url, f), Mag.account);
        }

        /// <summary>The shared detail panel opened on page 1 of another account, its portrait's edit button hidden.</summary>
        public static void Detail__Open(Manager Mag, int State, string Title, bool Rename)
        {
            var a = Mag.account;
            var menu = Mag.ui.menu;
            Mag.ui.gameplay.Enable(false);
            Mag.ui.message.Disable(State, true);
            a.User_Detail__Instantiate();
            menu.Page__Frame(menu._id.account.user_Detail, Title, true);
            var c = a._user_Detail.cls;
            if (c != null)
            {
                a.Portrait__Refresh(c.portrait__Cls, a.user_Select.portrait);
                MyBehaviour.False(c.button__Portrait__Edit__Root);
            }
            Detail(a, a.user_Select, 1, Rename);
            Mag.sound.Tap();
        }

        /// <summary>The selected account's detail from its first page, for a page that keeps the page number in Page.</summary>
        public static void Detail__Start(Manager Mag, ref int Page, int State, string Title)
        {
            Page = 1;
            Detail__Open(Mag, State, Title, false);
        }

        /// <summary>A page button of the detail: the page moved by Toggle within the panel's pages and drawn. Returns the new page.</summary>
        public static int Detail__Turn(Manager Mag, int Page, int Toggle)
        {
            var a = Mag.account;
            int page = System.Math.Max(1, System.Math.Min(a._user_Detail.page_Max, Page + Toggle));
            Detail(a, a.user_Select, page, false);
            Mag.sound.Tap();
            return page;
        }

        /// <summary>Leaves the detail for the page Back opens.</summary>
        public static void Detail__Leave(Manager Mag, System.Action Back)
        {
            Mag.account.User_Detail__Destory();
            Back();
        }

        /// <summary>
        /// The shared detail panel on one page of another account's record: id, name and gender; birthday, last online
        /// and sign-up; the introduce. Rename shows the name line's edit button (a friend's local name).
        /// </summary>
        public static void Detail(Network__Account__Manager A, Network__Account__Manager.___User U, int Page, bool Rename)
        {
            var c = A._user_Detail.cls;
            if (c == null) return;
            var id = A._user_Detail.line._id.other;
            var t = A._user_Detail._text;
            var o = A._user_Detail._layout.overflow;
            int dyn = MyBehaviour.dynamic;
            A.User_Detail__Page(Page);
            A.User_Detail__Introduce_Page(Page == 3);
            if (Page == 1)
            {
                A.User_Detail__Line(id.zuno_Id, true, t.zuno_Id);
                A.User_Detail__Written(id.zuno_Id, Row_Text(U.zuno_Id, 20), o.shrink_Content, dyn, true);
                A.User_Detail__Line(id.user_Name, true, t.user_Name, Rename);
                A.User_Detail__Written(id.user_Name, Row_Text(U.user_Name, 20), o.shrink_Content, dyn);
                A.User_Detail__Line(id.gender, true, t.gender);
                A.User_Detail__Gender(id.gender, U.gender);
            }
            else if (Page == 2)
            {
                MyBehaviour.False(c.gender__Root);
                A.User_Detail__Line(id.birthday, true, t.birthday);
                A.User_Detail__Line(id.last_Online, true, t.last_Online);
                A.User_Detail__Line(id.register_date, true, t.register_Date);
                if (Term__Kept_From_Strangers(U))
                {
                    // Every account has a register date: none means the server keeps this record's dates for its friends.
                    foreach (int line in new[] { id.birthday, id.last_Online, id.register_date })
                        A.User_Detail__Content(line, "", o.shrink_Content, MyBehaviour.bitmap, true);
                }
                else
                {
                    A.User_Detail__Content__Date(id.birthday, U.birthday.year, U.birthday.month, U.birthday.day);
                    A.User_Detail__Content__DateTime(id.last_Online, U.date_Last_Online);
                    A.User_Detail__Content__Date(id.register_date, U.date_Register[0], U.date_Register[1], U.date_Register[2]);
                }
            }
            else
            {
                MyBehaviour.False(c.gender__Root);
                A.User_Detail__Line(id.introduce, true, t._introduce.title);
                A.User_Detail__Written(id.introduce, Row_Text(U.introduce, A._introduce.length), o.clamp_Content, dyn);
            }
        }

        /// <summary>A record as the server gives it to a stranger: no register date, nor birth date, times or introduction.</summary>
        public static bool Term__Kept_From_Strangers(Network__Account__Manager.___User U)
        {
            if (U.date_Register == null) return true;
            foreach (int v in U.date_Register) if (v != 0) return false;
            return true;
        }

        // The check box stands on the yes button's side; its words end before the box's edge.
        const float check_Box_Text_Width = 62f;

        /// <summary>The yes side's check box words of a confirm box, shrunk to stay inside the box.</summary>
        public static void Check_Box__Text(UI__Message M, string Text)
        {
            M.Check_Box_Text(M.common.button._id.yes, Text, _Language.font_Type.setting);
            MyBehaviour.Labels_Fit_Width(M.check_Box__Yes__Text__Labels, check_Box_Text_Width);
        }

        /// <summary>A name, greeting or message from another player cut to Max, to be shown as <see cref="Written"/>.</summary>
        public static string Row_Text(string Text, int Max) => Network__Account__Manager.Cut(Text ?? "", Max);
    }
}
