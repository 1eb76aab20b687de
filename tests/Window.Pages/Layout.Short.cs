using System.Collections;
using Engine;
using Zuno.Core;

namespace Window.Pages
{
    /// <summary>
    /// The short walks, each of a game that starts in the language measured. A child just updated, with the most candy
    /// the game keeps, is thanked as the curtain opens and buys in the shop. A child with no candy, on a server that
    /// names a newer version than this build, is asked to update, then meets every price out of its reach (the buying
    /// questions' buy button tapped, each answer that the candy is not enough measured, and its No back to the question).
    /// </summary>
    public sealed partial class Layout
    {
        /// <summary>Whether this walk is a short one; and whether it is the one offered a newer version, of a child with no candy.</summary>
        public bool short_Of_Candy, newer;

        // With too little candy, a buying question's buy button says so; its No leads back to the question Asked.
        IEnumerator Short_Of_Candy(string Name, int Short, int Asked)
        {
            if (!short_Of_Candy) yield break;
            yield return Tap(mag.ui.message.unlock_Button_Buy_Obj);
            yield return Until(() => state == Short, 60, Name + ": the candy is not enough");
            if (state != Short) yield break;
            yield return Dialog(Name + "_short");
            yield return Tap(mag.ui.message.button_No);
            yield return Until(() => state == Asked, 60, Name + " asks again");
        }

        IEnumerator Short_Walk()
        {
            string name = _Language.Id__To__Data_Name(Global.setting.language);
            Log.Info("probe: language " + name);
            Pictures_To(System.IO.Path.Combine(folder, name));
            if (!newer)
            {
                yield return Until(() => state == _State._update.updated, 60, "the update is thanked for as the curtain opens");
                if (state == _State._update.updated)
                {
                    yield return Dialog("updated");
                    yield return Ok(_State.gameplay.active, "back to play");
                }
                yield return Buy_From_Shop();
                // The guided first play asked for again, yes: the screen fades into it.
                yield return Leave(1, _State.menu._tutorial.confirm, _State.menu._tutorial.fade, "tutorial_fade");
                yield return Short_End(name);
                yield break;
            }
            yield return Until_Answered(() => state == _State._update.new_Version, 30, "the server's newer version is offered as the curtain opens");
            if (state == _State._update.new_Version)
            {
                yield return Dialog("new_version");
                yield return Tap(mag.ui.message.button_No);
                yield return Until(() => state == _State.gameplay.active, 60, "the offer is answered later");
            }
            var m = _State.menu;
            var bar = mag.ui.gameplay.toolbar;
            yield return Until(Curtain_Up, 600, "play takes taps after the offer");
            yield return Tap(bar.slot_Objs[0]);
            yield return Until(() => state == m.tile, 90, "the tile menu opens");
            yield return Cars();
            yield return Back(_State.gameplay.active);
            yield return Open(bar.button_Dressing_Obj, m.dressing, "dressing_menu");
            yield return Dressing_Buy();
            yield return Back(_State.gameplay.active);
            var rows = menu.button_1_Rows;
            yield return Open(mag.ui.gameplay.button_Menu_Obj, m.main, "main_1");
            yield return Open(rows.objs[0], m.world, "world");
            yield return Open(menu.button_2_Rows.objs[1], m._world.save, "save");
            yield return Slot_Buy();
            yield return Back(m.world);
            yield return Back(m.main);
            yield return Open(rows.objs[3], m.shop, "shop");
            yield return Unlock_Pages();
            yield return Back(m.main);
            yield return Back(_State.gameplay.active);
            yield return Portrait_Short();
            yield return Back(A.my_Account.detail);
            for (int k = 0; k < 4 && state != _State.gameplay.active; k++) yield return Tap(menu.close__Root);
            Check(state == _State.gameplay.active, "back to play from the account");
            // Quitting to the title, yes: the screen fades out.
            yield return Leave(2, _State.menu._quit.confirm, _State.menu._quit.fade, "quit_fade");
            yield return Short_End(name);
        }

        // The main menu's first page's row Row, its question answered yes, and the fade that follows, kept as a picture.
        IEnumerator Leave(int Row, int Asked, int Fade, string Name)
        {
            yield return Open_Quiet(mag.ui.gameplay.button_Menu_Obj, _State.menu.main);
            if (menu.main._main.page != 1) yield return Tap(menu.button_1__Button__Page__Roots[MyBehaviour.page_Prev]);
            yield return Tap(menu.button_1_Rows.objs[Row]);
            yield return Until(() => state == Asked, 60, Name + ": the question asks");
            Tap_Soon(mag.ui.message.button_Yes);
            yield return Until(() => state == Fade, 60, Name + ": the screen fades");
            if (state == Fade) yield return Shot(Name);
        }

        IEnumerator Short_End(string Name)
        {
            Entered_Write();
            Log.Info("probe: done " + Name + ", " + failures + " failed, frame " + Time.frameCount);
            Log.Info("probe: done " + checks + " checks, " + failures + " failed");
            Application.Quit();
            yield break;
        }

        // Logged in, the portrait editor's part not bought.
        IEnumerator Portrait_Short()
        {
            if (server == null) yield break;
            var n = mag.network;
            yield return Open_Quiet(mag.ui.gameplay.button_Network_Obj, _State.network.single.menu);
            yield return Open_Quiet(menu.button_3_Rows.objs[n.single._menu.button._id.communication], A.offline);
            var offline = mag.account.offline._menu.button._id;
            yield return Open_Quiet(menu.button_2_Rows.objs[offline.login], A.login.zuno_Id.entry);
            yield return Type(Fields[0], kid, A.login.zuno_Id.entry);
            yield return Open_Quiet(menu.button_Bottom, A.login.password.entry);
            yield return Type(Fields[0], Password, A.login.password.entry);
            yield return Tap(menu.button_Bottom);
            yield return Until_Answered(() => state == A.main && Global.account.is_Logined, 60, "the child logs in");
            yield return Until(() => !mag.ui._note.is_Active, 600, "the login's note goes");
            var id = mag.account.main._menu.button._id;
            yield return Turn_To(id.my_Account / 3 + 1, () => mag.account.main._menu.page);
            yield return Open_Quiet(menu.button_3_Rows.objs[id.my_Account % 3], A.my_Account.detail);
            yield return Open_Row(Detail_Panel.button__Portrait__Edit__Root, A.my_Account.edit_Portrait.edit, "portrait_edit");
            yield return Portrait_Buy();
        }

        /// <summary>Where a short walk writes the states it entered, and where the long walk reads them once a file of
        /// that name with ".done" after it says the short walks are over.</summary>
        public string entered_File, entered_Before;

        // The paths of the states this walk stood in, one a line.
        void Entered_Write()
        {
            if (entered_File == null || entered == null) return;
            var paths = new System.Collections.Generic.Dictionary<string, int>();
            State_Paths(paths);
            var lines = new System.Text.StringBuilder();
            foreach (var (path, id) in paths) if (id >= 0 && id < entered.Length && entered[id]) lines.Append(path).Append('\n');
            System.IO.File.AppendAllText(entered_File, lines.ToString());
        }
    }
}
