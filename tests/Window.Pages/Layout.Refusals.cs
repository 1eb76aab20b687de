using System.Collections;
using Engine;
using Zuno.Core;

namespace Window.Pages
{
    /// <summary>
    /// What the pages say while the server works and when it cannot: the game reaches its server over a stretch of
    /// network the walk cuts, so a box that waits for an answer stands until it is measured, and has refuse, so the
    /// page is told the server is out of reach. In each language a sign-up goes through (first refused the id another
    /// device took meanwhile, then waiting, unanswered, and done), and on the new account an e-mail address, the
    /// profile and a new password are sent the same ways; signed out again, the reset mail is asked for with another
    /// address (refused) and with its own (waiting, then sent). Signed in as the walk's child: a friend request to a
    /// child who has just blocked it (refused), a friendship accepted while the server is out of reach, the world
    /// cloud's share and download given up; and in the lobby the quick room refused its name.
    /// </summary>
    public sealed partial class Layout
    {
        /// <summary>The network between the game and its server.</summary>
        internal Zuno.Tests.Window.Cut_Proxy network;

        IEnumerator Ok(int State, string What)
        {
            yield return Tap(mag.ui.message.button_Ok);
            yield return Until(() => state == State, 90, What);
        }

        // The box of a request sent by a tap on Button under a cut network, measured as Name + "_waiting"; then the
        // network refuses and the page's word that the server is out of reach is measured as Name + "_unreachable",
        // its OK back to Back. The network is mended after.
        IEnumerator Waiting_Then_Unreachable(SceneObject Button, int Waiting, int Fail, int Back, string Name)
        {
            network.Cut();
            yield return Tap(Button);
            yield return Until(() => state == Waiting, 60, Name + " waits for the server");
            yield return Dialog(Name + "_waiting");
            network.Refuse();
            yield return Until_Answered(() => state == Fail, 60, Name + " hears no answer");
            network.Mend();
            yield return Dialog(Name + "_unreachable");
            yield return Ok(Back, Name + ": back to the page");
        }

        // A transfer started by a tap on Button under a cut network: its box (Waiting) measured as Name + "_waiting",
        // then the game's word that the server did not answer in time (Timeout) as Name + "_timeout", its OK back to
        // Back. What waited is dropped, so it never arrives once the network is mended.
        IEnumerator Not_In_Time(SceneObject Button, int Waiting, int Timeout, int Back, string Name)
        {
            network.Cut();
            yield return Tap(Button);
            yield return Until(() => state == Waiting, 60, Name + " waits for the server");
            yield return Dialog(Name + "_waiting");
            yield return Until(() => state == Timeout, 3000, Name + " gives up waiting");
            network.Drop();
            network.Mend();
            yield return Dialog(Name + "_timeout");
            yield return Ok(Back, Name + ": back to the page");
        }

        // A friend request to a child who has just blocked this one: the server refuses it, and the page says so. The
        // child lifts the block again, so the request goes later.
        IEnumerator Request_Refused(SceneObject Submit)
        {
            var blocked = Post("user/blacklist__add.php", ("Post__Self_ID", zoe), ("Post__Session", zoe_Session), ("Post__Other_ID", kid));
            yield return Until_Answered(() => blocked.IsCompleted, 60, "Zoe blocks the child");
            yield return Tap(Submit);
            yield return Until_Answered(() => state == A.add_Friend.submit.fail, 60, "the request to a child who blocked it is refused");
            yield return Dialog("add_friend_refused");
            yield return Ok(A.add_Friend.submit.main, "back to the request");
            var lifted = Post("user/blacklist__remove.php", ("Post__Self_ID", zoe), ("Post__Session", zoe_Session), ("Post__Other_ID", kid));
            yield return Until_Answered(() => lifted.IsCompleted && lifted.Result == "Success", 60, "Zoe lifts the block");
        }

        // The quick room, whose name another child's room holds already: the box while the relay is asked, measured
        // as it stands, then the word that the name is in use, and OK back to the page.
        IEnumerator Quick_Room()
        {
            var P = _State.network.single._multiplayer.world.create.process;
            var twin = lobby_Hub.Endpoint("7298");
            Zuno.Tests.Other_Device.To_Lobby(twin);
            twin.CreateRoom(Global.multiplayer.world.create.room.name, Protocol.Relay.Room_Public, 300, 200, "");
            twin.Pump(Zuno.Tests.Quiet_Relay_Listener.one);
            Tap_Soon(menu.button_3_Rows.objs[mag.network.single.multiplayer.world.create._process.button._id.quick_Create]);
            yield return Until(() => state == P.quick_Create.creating, 30, "the quick room is asked for");
            if (state == P.quick_Create.creating) yield return Dialog("quick_room_creating", 0);
            yield return Until(() => state == P.quick_Create.create_Fail, 1200, "the quick room is refused its name");
            yield return Dialog("quick_room_taken");
            yield return Ok(P.main, "back to the room's first page");
            twin.Disconnect();
        }

        // A sign-up that goes through, after the last page of the sign-up (the passwords typed unlike): the id another
        // device signed up meanwhile, then another id to the end; the child is then signed in to that account.
        IEnumerator Sign_Up_Through(int Slot)
        {
            var sign = mag.network.sign_Up;
            var S = A.sign_Up;
            string taken = "new" + Slot + "x" + tail, mine = "neu" + Slot + "x" + tail;
            var elsewhere = Sign_Up(taken, Pal_Password, "Sam", "Male", "Hi!");
            yield return Until_Answered(() => elsewhere.IsCompleted, 60, "another device signs up " + taken);
            yield return Type(Fields[sign._password._id.repeat], Password, S.password.entry);
            yield return Tap(menu.button_Bottom);
            yield return Until_Answered(() => state == S._sign_Up.same_Id, 60, "the id is taken by the time the sign-up asks");
            yield return Dialog("sign_up_same_id");
            yield return Ok(S.zuno_Id.entry, "back to the id");
            yield return Type(Fields[sign._zuno_Id._id.zuno_Id], mine, S.zuno_Id.entry);
            yield return Until_Answered(() => sign._zuno_Id.is_Allow, 60, "the server finds " + mine + " free");
            yield return Open_Quiet(menu.button_Bottom, S.password.entry);
            yield return Type(Fields[sign._password._id.password], Password, S.password.entry);
            yield return Type(Fields[sign._password._id.repeat], Password, S.password.entry);
            yield return Waiting_Then_Unreachable(menu.button_Bottom, S._sign_Up.connect, S._sign_Up.fail, S.password.entry, "sign_up");
            yield return Tap(menu.button_Bottom);
            yield return Until_Answered(() => state == S._sign_Up.success, 60, "the sign-up goes through");
            yield return Dialog("sign_up_done");
            yield return Tap(mag.ui.message.button_Ok);
            yield return Until(() => state == A.main && Global.account.is_Logined, 90, "the child is signed in to " + mine);
            yield return Until(() => !mag.ui._note.is_Active, 600, "the sign-up's note goes");
            yield return New_Account(mine);
        }

        // On the account just made: its e-mail address, its profile and a new password, each sent under a cut network
        // and then refused, then sent; signed out, the reset mail asked for with another address and with its own.
        IEnumerator New_Account(string Id)
        {
            var mine = mag.network.my_Account;
            var id = mag.account.main._menu.button._id;
            yield return Turn_To(id.my_Account / 3 + 1, () => mag.account.main._menu.page);
            yield return Open_Quiet(menu.button_3_Rows.objs[id.my_Account % 3], A.my_Account.detail);
            yield return Tap(Detail_Panel.button__Page__Roots[MyBehaviour.page_Next]);
            yield return Until(() => mine._detail.page == 2, 30, "my account turns to page 2");
            var E = A.my_Account.edit_Email;
            yield return Open_Quiet(Detail_Panel.button__Edit__Roots[mine._detail.line._id.email], E.entry);
            yield return Type(Fields[0], Id + "@example.org", E.entry);
            yield return Waiting_Then_Unreachable(menu.button_Bottom, E.upload.connect, E.upload.fail, E.entry, "email");
            toast_Page = "email_sent";
            yield return Tap(menu.button_Bottom);
            yield return Until_Answered(() => state == A.my_Account.detail, 60, "the e-mail address is sent");
            yield return Page("email_sent");
            yield return Until(() => !mag.ui._note.is_Active, 600, "the e-mail's note goes");
            yield return Tap(Detail_Panel.button__Page__Roots[MyBehaviour.page_Prev]);
            yield return Until(() => mine._detail.page == 1, 30, "my account turns back to page 1");

            // The profile: a name changed, sent as the page closes; what the child chose stays on the device.
            var profile = menu.profile;
            yield return Tap(Detail_Panel.button__Edit__Roots[mine._detail.line._id.user_Name]);
            yield return Until(() => state == _State.menu.profile && profile.cls != null, 90, "the profile opens");
            yield return Type(profile.cls.name_Input_Root, Global.account.user_Name == "Neu" ? "Nea" : "Neu", _State.menu.profile);
            network.Cut();
            yield return Tap(menu.close__Root);
            yield return Until(() => state == _State.menu.profile_Upload, 60, "the profile waits for the server");
            yield return Dialog("profile_waiting");
            network.Refuse();
            yield return Until_Answered(() => state == _State.menu.profile_Upload_Fail, 60, "the profile hears no answer");
            network.Mend();
            yield return Dialog("profile_unreachable");
            yield return Ok(A.my_Account.detail, "the profile goes back to my account");
            yield return Back(A.main);

            // A new password: the old one checked, the new one twice alike.
            var change = mag.network.change_Password;
            var C = A.change_Password;
            yield return Turn_To(id.change_Password / 3 + 1, () => mag.account.main._menu.page);
            yield return Open_Quiet(menu.button_3_Rows.objs[id.change_Password % 3], C.old_Password.entry);
            yield return Type(Fields[change._old_Password._id.old_Password], Password, C.old_Password.entry);
            yield return Tap(menu.button_Bottom);
            yield return Until_Answered(() => state == C.new_Password.entry, 60, "the old password is right");
            yield return Until(() => !mag.ui._note.is_Active, 600, "the check's note goes");
            yield return Type(Fields[change._new_Password._id.new_Password], "ghijkl", C.new_Password.entry);
            yield return Type(Fields[change._new_Password._id.repeat], "ghijkl", C.new_Password.entry);
            yield return Waiting_Then_Unreachable(menu.button_Bottom, C.change.connect, C.change.fail, C.new_Password.entry, "password");
            yield return Tap(menu.button_Bottom);
            yield return Until_Answered(() => state == C.change.success, 60, "the password is changed");
            yield return Dialog("password_changed");
            yield return Ok(A.main, "back to the account");

            // Signed out, the reset mail for this account.
            yield return Turn_To(3, () => mag.account.main._menu.page);
            yield return Tap(menu.button_3_Rows.objs[id.logout % 3]);
            yield return Until(() => state == A.logout.confirm, 90, "the logout question opens");
            yield return Tap(mag.ui.message.button_Yes);
            yield return Until(() => state == _State.network.single.menu && !Global.account.is_Logined, 90, "the child signs out of " + Id);
            yield return Until(() => !mag.ui._note.is_Active, 600, "the logout's note goes");
            var n = mag.network;
            yield return Open_Quiet(menu.button_3_Rows.objs[n.single._menu.button._id.communication], A.offline);
            var offline = mag.account.offline._menu.button._id;
            yield return Open_Quiet(menu.button_2_Rows.objs[offline.login], A.login.zuno_Id.entry);
            yield return Type(Fields[0], Id, A.login.zuno_Id.entry);
            yield return Open_Quiet(menu.button_Bottom, A.login.password.entry);
            var R = A.reset_Password;
            yield return Open_Quiet(mag.account._input_Field.cls.button__Forget_Password__Root, R.email.entry);
            yield return Type(Fields[0], "someone@example.org", R.email.entry);
            yield return Tap(menu.button_Bottom);
            yield return Until(() => state == R.reset.confirm, 60, "the reset asks");
            yield return Tap(mag.ui.message.button_Yes);
            yield return Until_Answered(() => state == R.reset.fail, 60, "another address is refused");
            yield return Dialog("reset_refused");
            yield return Ok(R.email.entry, "back to the address");
            yield return Type(Fields[0], Id + "@example.org", R.email.entry);
            yield return Tap(menu.button_Bottom);
            yield return Until(() => state == R.reset.confirm, 60, "the reset asks again");
            network.Cut();
            yield return Tap(mag.ui.message.button_Yes);
            yield return Until(() => state == R.reset.connect, 60, "the reset waits for the server");
            yield return Dialog("reset_waiting");
            network.Mend();
            yield return Until_Answered(() => state == R.reset.success, 60, "the reset mail is sent");
            yield return Dialog("reset_sent");
            yield return Ok(A.offline, "back to the account's first page");
        }
    }
}
