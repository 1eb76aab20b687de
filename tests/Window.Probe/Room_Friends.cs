using System;
using System.Collections;
using Engine;
using Zuno.Core;
using Zuno.Net;

namespace Window.Probe
{
    /// <summary>
    /// Two fresh games, both started on the probe's one seed and going by the names their games drew, each signs up on
    /// its own sign-up page, so both children are "ZUNO". In the room each opens the other's profile and reads the other's
    /// ZUNO ID on its Detail page; the client taps Add Friend and Submit and goes back to the host's profile, the host's
    /// requests page shows the request, the host accepts, and the client's open profile drops Add Friend at once.
    /// </summary>
    public sealed class Room_Friends : Room_Driver
    {
        const string Password = "abcdef";
        static readonly string tail = (DateTime.UtcNow.Ticks % 1000000).ToString("000000", ci);
        string Own_Id => (is_Host ? "pal" : "kid") + tail;
        // Each window's id is its own draw; the other's comes through the shared folder once it has signed up.
        string Other_Id => Read("id") ?? "";

        protected override bool Names_Drawn => true;
        protected override string Room_Name => "friends room";

        static _State.Network.Multiplayer.Common._Menu S => _State.network.multiplayer.common.menu;
        static _State.Network.Account A => _State.network.account;

        protected internal override IEnumerator Before_Room() => Sign_Up();
        protected internal override IEnumerator Before_Join() => Sign_Up();

        // The sign-up page as a child fills it: the id checked live, the password twice; the name is the game's own.
        IEnumerator Sign_Up()
        {
            var s = mag.network.sign_Up;
            s.Zuno_Id();
            s.Zuno_Id__Input__Input_Field();
            yield return Type(Own_Id);
            yield return Until(() => s._zuno_Id.is_Allow, 1200);
            s.Zuno_Id__Input__Next();
            s.Password__Input__Input_Field__Password();
            yield return Type(Password);
            s.Password__Input__Input_Field__Repeat();
            yield return Type(Password);
            s.Password__Input__Sign_Up();
            yield return Until(() => mag.main.state != A.sign_Up._sign_Up.connect, 1200);
            var a = Global.account;
            Check("signed-up", a.is_Logined && a.zuno_Id == Own_Id && a.user_Name == "ZUNO", "logged in " + a.is_Logined + " id '" + a.zuno_Id + "' name '" + a.user_Name + "'");
            yield return Shot("signed-up");
            Signal("id", Own_Id);
            s.Sign_Up__Success__Input__Ok();
            yield return Frames(10);
            yield return Back_To_Play();
        }

        // The device's back key, page by page, until play shows again.
        IEnumerator Back_To_Play()
        {
            for (int i = 0; i < 6 && mag.main.state != _State.gameplay.active; i++) yield return Tap_Key(Key.Escape, 3);
            yield return Until(() => mag.main.state == _State.gameplay.active, 60);
        }

        IEnumerator Type(string Text)
        {
            yield return Until(() => TextEntry.Active, 60);
            TextEntry.Text = Text;
            TextEntry.FeedEnter();
            yield return Frames(3);
        }

        static string Shown(Label[] Labels)
        {
            foreach (var l in Labels) if (l != null && l.gameObject.activeInHierarchy && l.text.Length > 0) return l.text;
            return "";
        }

        // The player list, the other's row, its profile; then its Detail page, where its ZUNO ID stands, and back.
        IEnumerator Other_Profile_And_Id(string Who)
        {
            var multi = mag.multi;
            yield return Until(() => Other_Guest != null && Other_Guest.account.zuno_Id.Length > 0, 300);
            multi.Player_List();
            yield return Frames(10);
            int row = mag.guest.guests.FindIndex(g => g.name == Other_Name);
            if (row >= 0) yield return Tap_Part(mag.ui.menu.button_1_Button_Objs[row], 10);
            // The client's profile of the host comes from the host's answer, a moment after the page opens.
            var profile = multi.guest_Profile;
            yield return Until(() => mag.main.state == S.guest_Profile && profile.cls != null && profile.__user.detail.zuno_Id.Length > 0, 300);
            var c = profile.cls;
            bool lit = c != null && c.add_Friend_Root.activeInHierarchy && c.add_Friend_Bg_Sprites[0].color == _Palette._green.a._3;
            Check(Who + "-opens-profile", mag.main.state == S.guest_Profile && c != null && Shown(c.name_Labels) == "ZUNO" && lit,
                "state=" + mag.main.state + " row=" + row + " name='" + (c == null ? "" : Shown(c.name_Labels)) + "' add friend lit=" + lit);
            yield return Shot(Who + "-opens-profile");
            if (c == null) yield break;
            yield return Tap_Part(c.detail_Root, 10);
            var detail = mag.account._user_Detail;
            string id = detail.cls == null ? "" : Shown(detail.cls.content__Text__Labels[detail.line._id.other.zuno_Id]);
            Check(Who + "-sees-id", mag.main.state == S.guest_Detail && id == Other_Id, "state=" + mag.main.state + " id shown '" + id + "'");
            yield return Shot(Who + "-sees-id");
            yield return Tap_Part(mag.ui.menu.close__Root, 10);
            Check(Who + "-back-to-profile", mag.main.state == S.guest_Profile, "state=" + mag.main.state);
        }

        protected internal override IEnumerator Host_Course()
        {
            yield return Other_Profile_And_Id("host");
            yield return Back_To_Play();
            Signal("looked");

            // The request reaches the host's requests page with the next poll.
            yield return Wait_For("asked", 2400);
            var verify = mag.network.friend_Verify;
            var local = mag.account.local;
            yield return Until(() => local.Term__User__In__Friend_Verify(Other_Id), 2400);
            verify.List(verify._list._from.main);
            yield return Frames(20);
            var list = mag.account._user_List.cls;
            bool shown = list != null && list.user__Roots[0].activeInHierarchy && Shown(list.user__Name__Text__Labels[0]) == "ZUNO";
            Check("host-sees-request", met && shown && verify.users.Count == 1 && verify.users[0].zuno_Id == Other_Id,
                "cached " + met + " rows shown " + shown + " users " + verify.users.Count);
            yield return Shot("host-sees-request");
            if (!shown) yield break;

            // The client's open profile is to drop Add Friend on this device's word, before its own poll comes: the
            // yes waits until the client's next poll is ten seconds away or more.
            Signal("accepting");
            yield return Wait_For("polled", 3600);
            yield return Tap_Part(list.user__Roots[0], 10);
            verify.Verify__Input__Add();
            yield return Until(() => mag.main.state == A.friend_Verify.success, 900);
            Check("host-accepts", met && local.Term__User__In__Friend_List(Other_Id), "state=" + mag.main.state);
            yield return Shot("host-accepts");
            yield return Back_To_Play();
            Signal("accepted");
            yield return Wait_For("friend-seen", 3000);
        }

        protected internal override IEnumerator Client_Course()
        {
            yield return Other_Profile_And_Id("client");
            // Add Friend, then Submit: the request goes to the server for the host's account.
            var add = mag.network.add_Friend;
            yield return Tap_Part(mag.multi.guest_Profile.cls.add_Friend_Root, 10);
            bool page = mag.main.state == A.add_Friend.submit.main && add.submit_Cls != null;
            string to = mag.account.user_Select.zuno_Id;
            if (page) yield return Tap_Part(add.submit_Cls.button__Submit__Root, 10);
            yield return Until(() => add._submit.submitted || mag.main.state == A.add_Friend.submit.fail, 900);
            Check("client-asks-friend", page && to == Other_Id && add._submit.submitted, "page " + page + " state=" + mag.main.state + " to '" + to + "'");
            yield return Shot("client-asks-friend");
            // A refusal's box is a child's to close with its button; then back to the host's profile, which stays open.
            if (mag.main.state == A.add_Friend.submit.fail) yield return Tap_Part(mag.ui.message.button_Ok, 10);
            yield return Tap_Part(mag.ui.menu.close__Root, 10);
            var profile = mag.multi.guest_Profile;
            Signal("asked");

            // Once the host has accepted, the open profile drops Add Friend: the host's device tells this one, which asks
            // the server at once, well before its next poll would have come.
            yield return Wait_For("looked", 1200);
            var check = mag.account._check__Friend_Verify;
            yield return Wait_For("accepting", 3000);
            yield return Until(() => check.time - check.timer >= 10f, 3600);
            Signal("polled");
            yield return Wait_For("accepted", 3000);
            float poll_In = check.time - check.timer;
            long from = System.Diagnostics.Stopwatch.GetTimestamp();
            yield return Until(() => profile.cls != null && !profile.cls.add_Friend_Root.activeInHierarchy, 600);
            double took = System.Diagnostics.Stopwatch.GetElapsedTime(from).TotalSeconds;
            bool gone = met && mag.main.state == S.guest_Profile;
            Check("client-friend-has-no-add", gone && mag.account.local.Term__User__In__Friend_List(Other_Id) && took < poll_In,
                "state=" + mag.main.state + " gone " + gone + " after " + took.ToString("0.0", ci) + " s, the next poll due in " + poll_In.ToString("0.0", ci) + " s");
            yield return Shot("client-friend-has-no-add");
            yield return Back_To_Play();
            Signal("friend-seen");
        }
    }
}
