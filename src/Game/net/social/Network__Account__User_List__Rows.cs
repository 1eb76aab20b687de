using Engine;
using Zuno.Core;

namespace Zuno.Net
{
    /// <summary>
    /// The social pages' rows drawn on the shared list of people: one-line rows (a name) for the friend list and the
    /// blacklist, two-line rows (name and date over a text) for the inbox and the requests. The panel's own parts
    /// are what the touch router reads, so a drawn row is a tappable row.
    /// </summary>
    public sealed class Network__Account__User_List__Rows : Network__Account__User_Rows
    {
        readonly Network__Account__Manager account;
        readonly bool two_Line, count_Shown;

        public Network__Account__User_List__Rows(Network__Account__Manager Account, bool Two_Line, bool Count_Shown = true)
        {
            account = Account;
            two_Line = Two_Line;
            count_Shown = Count_Shown;
        }

        Network__Account__User_List__Prefab Panel => account._user_List.cls;

        public int Slots => two_Line ? account._user_List.two_Line.rows : Network__Account__User_List__Prefab.rows;

        public void Open()
        {
            account.User_List__Instantiate();
            if (two_Line) account.User_List__Form__Two_Line(22f, 3.5f);
            else account.User_List__Form__One_Line(25.5f, -17f);
            var c = Panel;
            if (c == null) return;
            // A page with fewer rows than the panel leaves the rest hidden.
            for (int s = Slots; s < c.user__Roots.Length; s++) MyBehaviour.False(c.user__Roots[s]);
        }

        public void Release() => account.User_List__Destory();

        public int Page_Max(int Count) => account.User_List__Page_Max(Count);

        public int Turn(int Page, int Toggle, int Page_Max) => Network__Account__Manager.User_List__Page_Clamp(Page + Toggle, Page_Max);

        public int Person(int Page, int Slot, int Count) => account.User_List__Slot_To_Person(Page, Slot, Count);

        public void Heading(int Count, int Page, int Page_Max, string Empty)
        {
            var c = Panel;
            if (c == null) return;
            account.User_List__Setup(Count, Page, Page_Max, Empty);
            // The inbox heads its rows with the page alone.
            if (!count_Shown)
            {
                MyBehaviour.False(c.user_Number__Root);
                // With one page there is nothing left to head, so no empty board either.
                if (Page_Max <= 1) MyBehaviour.False(c.title__Bg__Sprite.gameObject);
            }
            account.mag.ui.menu.Page_Button_Check(Page, Page_Max, c.button__Page__Roots);
        }

        public void Row(int Slot, Network__Account__User_Row Row)
        {
            var c = Panel;
            if (c == null || Slot < 0 || Slot >= Slots) return;
            MyBehaviour.Active(c.user__Roots[Slot], Row != null);
            if (Row == null) return;
            account.User_List__Row__Portrait(Slot, Row.portrait);
            account.User_List__Row__Name(Slot, Row.name);
            account.User_List__Row__Reject(Slot, Row.reject);
            account.User_List__Row__Prompt(Slot, Row.unread);
            if (!two_Line) return;
            account.User_List__Row__Content(Slot, Row.line);
            MyBehaviour.Language_Set(c.user__Time__Text__Objs[Slot], c.user__Time__Text__Labels[Slot], Row.date, _Language.font_Type.setting);
            MyBehaviour.Labels_Fit_Width(c.user__Name__Text__Labels[Slot], Network__Account__User_List__Prefab.name_Width_Two_Line);
            MyBehaviour.Labels_Fit_Width(c.user__Time__Text__Labels[Slot], Network__Account__User_List__Prefab.time_Width);
            account.User_List__Row__Lines_Apart(Slot);
            account.User_List__Row__Close(Slot, Row.close);
            // An armed delete button turns red until the second tap or the next refresh.
            if (Row.close) c.user__Close__Sprites[Slot].color = Row.close_Armed ? _Palette._red._2 : Color.white;
        }
    }
}
