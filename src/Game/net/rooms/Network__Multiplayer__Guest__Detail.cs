/*
 * Fills the account pages' user detail panel with a guest's data and turns its pages. _Start has
 * Account build the panel, Setup chooses the page count and the portrait, and Refresh writes the
 * lines of the current page, again after each turn by Input__Page. The data is Profile.__user,
 * filled when the profile page was set up, while Profile.Guest is asked at each refresh whether
 * the guest is still there. The panel belongs to Account, so Back has it destroyed there before
 * the profile returns.
 */
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// A guest's account details on the account pages' shared profile panel: three pages for a logged-in guest, two for
    /// one who never logged in. The guest is found again by the profile's name; once it has left, no lines show.
    /// </summary>
    public sealed partial class Network__Multiplayer__Guest__Detail : MyBehaviour
    {
        public Manager mag;
        public Network__Multiplayer multi;
        public int page = 1, page_Max = 3;
        public readonly int page_Max__Offline = 2;

        Network__Account__Manager Account => mag.account;
        Network__Multiplayer__Guest__Profile Profile => multi.guest_Profile;
        static int dynamic_ => _Language.font_Type.dynamic;

        public void _Start()
        {
            mag.ui.message.Disable(_State.network.multiplayer.common.menu.guest_Detail, true);
            Account.User_Detail__Instantiate();
            mag.ui.menu.Page__Frame(mag.ui.menu._id.account.user_Detail, _text.title, true);
            Setup();
            mag.sound.Tap();
        }

        public void Setup()
        {
            page = 1;
            var g = Profile.Guest();
            // The guest is tested first because Profile.__user keeps its last values when the
            // guest is gone; is_Logined alone could still be true.
            bool logined = g != null && Profile.__user.is_Logined;
            // A guest gone before the page opened counts as not logged in: there is nothing more to show of it.
            page_Max = logined ? Account._user_Detail.page_Max : page_Max__Offline;
            var c = Account._user_Detail.cls;
            if (c == null) return;
            if (logined) Account.Portrait__Refresh(c.portrait__Cls, Profile.__user.detail.portrait);
            if (c.portrait__Cls?.head__Root != null) Active(c.portrait__Cls.head__Root, logined);
            // A guest without an account has no portrait: the panel's placeholder stands in for it.
            Active(c.portrait__Unknown__Obj, !logined);
            False(c.button__Portrait__Edit__Root);
            Refresh();
        }

        public void Refresh()
        {
            var c = Account._user_Detail.cls;
            if (c == null) return;
            var a = Account;
            a.User_Detail__Page(page);
            // Done before the guest test, so the page buttons are kept up even for a guest that
            // has left. page_Max is not worked out again here: a logged-in guest who leaves keeps
            // its page count, with no lines on any page.
            mag.ui.menu.Page_Button_Check(page, page_Max, c.button__Page__Roots);
            var g = Profile.Guest();
            var id = a._user_Detail.line._id.other;
            if (g == null)
            {
                for (int i = 0; i < c.line__Roots.Length; i++) False(c.line__Roots[i]);
                False(c.introduce__Root);
                False(c.gender__Root);
                return;
            }
            var t = a._user_Detail._text;
            var o = a._user_Detail._layout.overflow;
            var u = Profile.__user.detail;
            bool logined = Profile.__user.is_Logined;
            a.User_Detail__Introduce_Page(page == 3);
            if (page == 1)
            {
                // One line serves two ends: the zuno_Id of a logged-in guest, or the login status
                // of one that is not.
                if (logined)
                {
                    a.User_Detail__Line(id.zuno_Id, true, t.zuno_Id);
                    a.User_Detail__Written(id.zuno_Id, u.zuno_Id, o.shrink_Content, dynamic_, true);
                }
                else
                {
                    a.User_Detail__Line(id.zuno_Id, true, _text.status);
                    a.User_Detail__Content(id.zuno_Id, _text.offline, o.shrink_Content, _Language.font_Type.setting);
                }
                a.User_Detail__Line(id.user_Name, true, t.user_Name);
                a.User_Detail__Written(id.user_Name, u.user_Name, o.shrink_Content, dynamic_);
                a.User_Detail__Line(id.gender, true, t.gender);
                a.User_Detail__Gender(id.gender, u.gender);
            }
            else if (page == 2)
            {
                // The gender root is separate from the lines, so pages 2 and 3 each hide it
                // themselves after page 1 has used it.
                False(c.gender__Root);
                a.User_Detail__Line(id.birthday, true, t.birthday);
                a.User_Detail__Content__Date(id.birthday, u.birthday.year, u.birthday.month, u.birthday.day);
                a.User_Detail__Line(id.last_Online, logined, t.last_Online);
                if (logined) a.User_Detail__Content__DateTime(id.last_Online, Network__Account__Manager.DateTime__System_To_Array());
                a.User_Detail__Line(id.register_date, logined, t.register_Date);
                if (logined) a.User_Detail__Content__Date(id.register_date, u.date_Register[0], u.date_Register[1], u.date_Register[2]);
            }
            else
            {
                False(c.gender__Root);
                a.User_Detail__Line(id.introduce, true, t._introduce.title);
                a.User_Detail__Written(id.introduce, u.introduce, o.clamp_Content, dynamic_);
            }
        }

        public void Input__Page(int Toggle)
        {
            // Keeps page between 1 and page_Max: from 3 of 3 a step of 1 gives min(3, 4) = 3, and
            // from 1 a step of -1 gives max(1, 0) = 1. The lines are written again and the tap
            // sounds even when the page stays the same.
            page = System.Math.Max(1, System.Math.Min(page_Max, page + Toggle));
            Refresh();
            mag.sound.Tap();
        }

        public void Back()
        {
            // Return reopens the profile if the guest is still found, and otherwise leaves through
            // multi.Pages__Back.
            Account.User_Detail__Destory();
            Profile.Return();
        }
    }
}
