using System;
using System.Collections;
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Net;
using Zuno.UI;

namespace Window.Probe
{
    /// <summary>
    /// A private room from the network menu to the kick. The host takes the create page's configured road: it types the
    /// room's name, locks it with a password on the number pad, passes the region and the host setting and creates.
    /// The client finds the room in the list, types a wrong password first (refused with its message), then the right
    /// one, is let in and arrives in the host's world. In the chat page the two type a line each and send a voice each,
    /// recorded from a test microphone that plays a voice recorded beforehand. Last the host opens the client's profile
    /// from the player list and kicks it while the client has the host's profile open: the profile goes at once, the
    /// client is told so and plays alone again.
    /// </summary>
    public sealed class Room_Lobby : Room_Driver
    {
        const string Password = "2468", Wrong = "1111";
        // The host types its line and the room's name on the window's real keys, emoji and all: a skin tone and a
        // family joined by zero-width joiners, which a written text keeps as its three members.
        const string Host_Line = "Hi \U0001F600 \U0001F44D\U0001F3FD \U0001F468\u200D\U0001F469\u200D\U0001F467! Welcome to my [world]",
            Host_Line_Kept = "Hi \U0001F600 \U0001F44D\U0001F3FD \U0001F468\U0001F469\U0001F467! Welcome to my [world]",
            Client_Line = "Thank you! It is great ที่ เปลี่ยน";

        protected override string Room_Name => "Secret den \U0001F600";

        static _State.Network.Single._Multiplayer.World W => _State.network.single._multiplayer.world;
        Network__Multiplayer__Chat Chat => mag.multi.chat;

        /// <summary>Keys typed one by one as the window hands them to the open keyboard, Enter last.</summary>
        IEnumerator Type(string Text, string Picture = null, bool Clear = false)
        {
            yield return Until(() => TextEntry.Active, 60);
            if (Clear) Clear_Entry();
            foreach (char c in Text)
            {
                TextEntry.FeedChar(c);
                yield return Frames(3);
            }
            if (Picture != null) yield return Shot(Picture);
            TextEntry.FeedEnter();
            yield return Frames(6);
        }

        protected internal override IEnumerator Before_Room()
        {
            // The stored name is not the one the host will type.
            Global.multiplayer.world.create.room.name = "Old name";
            Microphone.Device = new Recorded_Voice();
            yield break;
        }

        string missed = "";

        /// <summary>A tap on Part as a finger gives it; a part not shown, or a tap that does not lead to State, is noted in <see cref="missed"/>.</summary>
        IEnumerator Tap_To(string What, SceneObject Part, int State)
        {
            if (Part == null || !Part.activeInHierarchy) { missed += What + "(not shown) "; yield break; }
            yield return Tap_Part(Part, 10);
            if (mag.main.state != State) missed += What + "(state " + mag.main.state + ") ";
        }

        // The configured road, tapped: create, configure, the name's column, next, the lock, next, next, next, yes.
        protected override IEnumerator Create_Room()
        {
            var net = mag.network;
            var menu = mag.ui.menu;
            var configure = net.create_Configure;
            var world = net.single.multiplayer.world;
            missed = "";
            yield return Tap_To("create", menu.button_2_Button_Objs[world._main.button._id.create], W.create.process.main);
            yield return Tap_To("configure", menu.button_3_Button_Objs[world.create._process.button._id.configure], W.create.room_Name.main);
            yield return Tap_To("name", configure.room_Name_Cls?.input_Obj, W.create.room_Name.keyboard);
            yield return Until(() => TextEntry.Active, 60);
            Clear_Entry();
            yield return Type_On_Keys(Room_Name, "room-name-typed");
            Check("room-named", mag.main.state == W.create.room_Name.main && configure._room.name == Room_Name && missed.Length == 0,
                "name=" + configure._room.name + " state=" + mag.main.state + " missed=" + missed);
            yield return Shot("room-named");
            // Tapped again, the typing line opens on the name just typed, not the stored one.
            yield return Tap_To("name-again", configure.room_Name_Cls?.input_Obj, W.create.room_Name.keyboard);
            yield return Until(() => TextEntry.Active, 60);
            string line = TextEntry.Text;
            yield return Shot("room-name-again");
            TextEntry.FeedEnter();
            yield return Frames(6);
            Check("room-name-kept", line == Room_Name && configure._room.name == Room_Name && mag.main.state == W.create.room_Name.main,
                "typing line '" + line + "' name=" + configure._room.name + " state=" + mag.main.state);
            yield return Tap_To("next", menu.button_Bottom, W.create.type.main);
            yield return Tap_To("lock", configure.type_Cls?.button_Lock_Obj, W.create.type.keyboard);
            yield return Type(Password, "password-typed");
            var t = Global.multiplayer.world.create.room._type;
            Check("room-locked", mag.main.state == W.create.type.main && configure._room.type == t._private && configure._room.password == Password && missed.Length == 0,
                "type=" + configure._room.type + " password=" + configure._room.password + " missed=" + missed);
            yield return Shot("room-locked");
            yield return Tap_To("next", menu.button_Bottom, W.create.region);
            yield return Shot("region");
            yield return Tap_To("next", menu.button_Bottom, W.create.setting.main);
            yield return Shot("host-setting");
            yield return Tap_To("next", menu.button_Bottom, W.create.setting.confirm);
            yield return Shot("create-confirm");
            Check("region-and-setting", missed.Length == 0, "missed=" + missed);
            yield return Tap_Part(mag.ui.message.button_Yes);
        }

        protected internal override IEnumerator Host_Course()
        {
            var room = Global.multiplayer.world.create.room;
            Check("room-private", mag.multi.room.type == room._type._private && mag.multi.room.password == Password && Global.multiplayer.world.play.room_Name == Room_Name,
                "type=" + mag.multi.room.type + " name=" + Global.multiplayer.world.play.room_Name);
            yield return Room_Page("host-room-page", true);

            // A line typed in the chat page.
            Chat._Start();
            yield return Frames(10);
            yield return Say(Host_Line, true);
            yield return Frames(10);
            Check("host-sends-text", Chat.messages.Exists(m => m.sender == Chat._message.sender.self && m.content == Host_Line_Kept), "messages=" + Chat.messages.Count);
            yield return Shot("host-sends-text");
            Signal("said");

            yield return Wait_For("answered");
            yield return Until(() => Heard(Chat._message.type.text, Client_Line), 300);
            string covered = Chat_Covered();
            Check("host-reads-answer", met && covered.Length == 0, "messages=" + Chat.messages.Count + " covered=" + covered);
            yield return Shot("host-reads-answer");

            yield return Record_And_Send();
            Check("host-sends-voice", Own_Voice_Sent(), "voices=" + Chat.voices.Count);
            yield return Shot("host-sends-voice");
            Signal("voice");

            yield return Wait_For("voice");
            yield return Until(() => Heard(Chat._message.type.voice, null), 300);
            bool heard_Voice = met;
            yield return Play_Last_Heard();
            covered = Chat_Covered();
            Check("host-hears-voice", heard_Voice && met && covered.Length == 0, "messages=" + Chat.messages.Count + " playing=" + met + " covered=" + covered);
            yield return Shot("host-hears-voice", 10);
            Chat.Close();
            yield return Frames(10);

            // The player list, the guest's row, its profile, kick and yes.
            var multi = mag.multi;
            multi.Player_List();
            yield return Frames(10);
            int row = mag.guest.guests.FindIndex(g => g.name == Room_Probe.client_Name);
            var profile = multi.guest_Profile;
            var menu = _State.network.multiplayer.common.menu;
            missed = "";
            yield return Tap_To("row", row >= 0 ? mag.ui.menu.button_1_Button_Objs[row] : null, menu.guest_Profile);
            Check("host-opens-profile", mag.main.state == menu.guest_Profile && profile.Guest()?.name == Room_Probe.client_Name && missed.Length == 0,
                "state=" + mag.main.state + " row=" + row + " missed=" + missed);
            yield return Shot("host-opens-profile");
            // The guest never logged in: its detail shows the placeholder portrait where an account's portrait would be.
            yield return Tap_To("detail", profile.cls?.detail_Root, menu.guest_Detail);
            var detail = mag.account._user_Detail.cls;
            bool placeholder = detail != null && detail.portrait__Unknown__Obj.activeInHierarchy && !detail.portrait__Cls.head__Root.activeInHierarchy;
            Check("host-sees-guest-detail", placeholder && missed.Length == 0, "placeholder=" + placeholder + " missed=" + missed);
            yield return Shot("host-sees-guest-detail");
            yield return Tap_To("back", mag.ui.menu.close__Root, menu.guest_Profile);
            yield return Tap_To("kick", profile.cls?.button_Kick_Obj, menu.kick_Confirm);
            bool asked = missed.Length == 0;
            yield return Shot("kick-confirm");
            yield return Tap_Part(mag.ui.message.button_Yes);
            yield return Until(() => !mag.guest.Term_Have_Guest(Room_Probe.client_Name) && multi._name.clients.Count == 0, 300);
            Check("host-kicks", asked && met && multi._name.banneds.Contains(Room_Probe.client_Name) && multi.Term_Server_Mode(),
                "guests=" + mag.guest.guests.Count + " banned=" + string.Join(",", multi._name.banneds) + " missed=" + missed);
            yield return Shot("host-kicks");
            Signal("kicked");
            yield return Wait_For("alone", 1200);
        }

        // A tap on the room's join button; a wrong password first, then the right one, both typed on the number pad.
        protected override IEnumerator Ask_To_Join(int Row)
        {
            var list = mag.network.select_Room;
            bool locked = list.cls.column_Lock_Objs[Row].activeInHierarchy;
            missed = "";
            yield return Tap_To("join", list.cls.column_Button_Join_Objs[Row], W.join.password_Keyboard);
            // Before a digit is typed the bar says what to type, on one line inside it, as the create page's bar does.
            yield return Until(() => TextEntry.Active, 60);
            yield return Frames(4);
            var ui = mag.ui;
            var hint = ui.keyboard_Hint_Label;
            hint.Layout();
            var bar = Window_Box(ui.keyboard_Bar_Sprite, UI_Camera);
            var hint_Box = Window_Box(hint, UI_Camera);
            bool asks = hint.gameObject.activeInHierarchy && hint.text == list._text.password_Hint && hint.text.Length > 0 && hint.Lines.Count == 1
                && hint_Box.xMin >= bar.xMin - 1 && hint_Box.xMax <= bar.xMax + 1 && hint_Box.yMin >= bar.yMin - 1 && hint_Box.yMax <= bar.yMax + 1;
            Check("join-asks-password", asks, "the bar's hint \"" + hint.text + "\" shown " + hint.gameObject.activeInHierarchy + " in " + hint.Lines.Count + " lines at "
                + hint_Box + " in the bar " + bar);
            yield return Shot("join-asks-password");
            yield return Type(Wrong);
            yield return Until(() => mag.main.state == W.join.password_Wrong, 600);
            var box = mag.ui.message;
            string said = box.content_Labels[MyBehaviour.bitmap].text, ok = Array.Find(box.button_Ok_Text_Labels, l => l.gameObject.activeSelf)?.text;
            Check("wrong-password-refused", locked && missed.Length == 0 && met && said == "THE PASSWORD IS WRONG." && ok == box.common.texts.ok,
                "lock=" + locked + " missed=" + missed + " said=" + said + " button=" + ok);
            yield return Shot("wrong-password-refused");
            yield return Tap_To("ok", box.button_Ok, W.join.select_Room);
            int row = -1;
            yield return Until(() => mag.main.state == W.join.select_Room && (row = list.room_Info.lists.FindIndex(e => e.info.Name == Room_Name)) >= 0, 900);
            if (!met) { Check("password-accepted", false, "the list did not come back, state=" + mag.main.state); yield break; }
            yield return Tap_To("join again", list.cls.column_Button_Join_Objs[row], W.join.password_Keyboard);
            yield return Type(Password, "password-typed");
            // The relay takes the client into the room; the host's yes may follow within a few frames.
            yield return Until(() => Network__Multiplayer__Relay.Service.State == RelayState.Room || mag.main.state == W.join.password_Wrong, 300);
            Check("password-accepted", met && mag.main.state != W.join.password_Wrong && missed.Length == 0,
                "state=" + mag.main.state + " relay=" + Network__Multiplayer__Relay.Service.State + " missed=" + missed);
            yield return Shot("asking-host", 2);
        }

        protected internal override IEnumerator Client_Course()
        {
            Microphone.Device = new Recorded_Voice();
            Check("client-in-hosts-world", mag.multi.Term_Client_Mode() && Global.multiplayer.world.play.room_Name == Room_Name && Other_Guest != null,
                "room=" + Global.multiplayer.world.play.room_Name + " guests=" + mag.guest.guests.Count);
            yield return Shot("client-in-hosts-world", 20);
            yield return Room_Page("client-room-page", false);

            yield return Wait_For("said");
            yield return Until(() => Heard(Chat._message.type.text, Host_Line_Kept), 300);
            bool heard = met;
            Chat._Start();
            yield return Frames(10);
            // The host's markup shows as typed: its '[' escaped in the bubble.
            var bubble = Chat.messages.Find(m => m.sender == Chat._message.sender.other)?.cls;
            string shown = bubble?.content__Text__Standard__Text__Label?.text ?? "";
            Check("client-reads-text", heard && shown.Contains("[[world]", StringComparison.Ordinal), "shown=" + shown);
            yield return Shot("client-reads-text");
            yield return Say(Client_Line);
            yield return Frames(10);
            Check("client-answers", Chat.messages.Exists(m => m.sender == Chat._message.sender.self && m.content == Client_Line), "messages=" + Chat.messages.Count);
            Signal("answered");

            yield return Wait_For("voice");
            yield return Until(() => Heard(Chat._message.type.voice, null), 300);
            bool heard_Voice = met;
            yield return Play_Last_Heard();
            Check("client-hears-voice", heard_Voice && met, "messages=" + Chat.messages.Count + " playing=" + met);
            yield return Shot("client-hears-voice", 10);
            yield return Record_And_Send();
            Check("client-sends-voice", Own_Voice_Sent(), "voices=" + Chat.voices.Count);
            yield return Shot("client-sends-voice");
            Chat.Close();
            yield return Frames(10);

            // The host's profile, open from the room menu's player list when the kick comes.
            var cm = _State.network.multiplayer.common.menu;
            missed = "";
            yield return Tap_To("room menu", mag.ui.gameplay.button_Network_Obj, _State.network.multiplayer.client.menu);
            yield return Tap_To("player list", mag.ui.menu.button_3_Button_Objs[mag.multi.client._menu.button._id.player_List], cm.player_List);
            int host_Row = mag.guest.guests.FindIndex(g => g.name == Room_Probe.host_Name);
            yield return Tap_To("host's row", host_Row >= 0 ? mag.ui.menu.button_1_Button_Objs[host_Row] : null, cm.guest_Profile);
            Check("client-opens-host-profile", mag.main.state == cm.guest_Profile && missed.Length == 0, "state=" + mag.main.state + " missed=" + missed);
            yield return Shot("client-opens-host-profile");
            Signal("voice");

            // The host's kick: the profile and the room's menu go at once and the notice stands over play, then alone
            // again in this device's own world.
            yield return Wait_For("kicked");
            var dm = _State.network.multiplayer.client.disconnect.message;
            Manager now = mag;
            yield return Until(() => (now = SceneManager.FindObjectOfType<Main>()?.mag) != null && now.main.state == dm, 900);
            string said = now?.ui.message.content_Labels[MyBehaviour.bitmap].text ?? "";
            bool page_Gone = now != null && !now.ui.menu.root.activeSelf && now.multi.guest_Profile.obj == null;
            Check("client-told-kicked", met && said == now.ui._disconnect._text.kick.content && page_Gone,
                "said=" + said + " state=" + now?.main.state + " the room's page gone " + page_Gone);
            yield return Shot("client-told-kicked");
            if (now != null) { mag = now; yield return Tap_Part(now.ui.message.button_Ok); }
            yield return Until(() =>
            {
                var main = SceneManager.FindObjectOfType<Main>();
                now = main?.mag;
                return now != null && main.state == _State.gameplay.active && now.tile?.tiles != null && now.multi.Term_Single_Mode() && now.guest.guests.Count == 0;
            }, 1200);
            Check("client-back-in-single-play", met, "mode=" + now?.multi.__network.state + " state=" + now?.main.state);
            if (now != null) mag = now;
            yield return Shot("client-back-in-single-play", 20);
            Signal("alone");
        }

        // ---- the room page ----

        /// <summary>
        /// The room page as the room button of this side's room menu opens it: its type row says the room is private
        /// and shows its password, each row's title, colon and content follow one another without touching, and all
        /// of it stands inside the page's board. Then back to play.
        /// </summary>
        IEnumerator Room_Page(string Step, bool Host)
        {
            var multi = mag.multi;
            int page = 1, id;
            if (Host)
            {
                multi.server.Menu(2);
                page = multi.server._menu.page;
                id = multi.server._menu.button._id.room;
            }
            else
            {
                multi.client.Menu();
                page = multi.client._menu.page;
                id = multi.client._menu.button._id.room;
            }
            yield return Frames(10);
            var slots = mag.ui.menu.button_3_Button_Objs;
            SceneObject button = null;
            for (int i = 0; i < slots.Length; i++) if (UI__Menu.Slot_To_Id(page, slots, i) == id) button = slots[i];
            missed = "";
            yield return Tap_To("room", button, _State.network.multiplayer.common.menu.room);
            var c = multi.room.cls;
            string type = c == null ? "" : Shown(c.type_Content_Text_Labels)?.text ?? "";
            string layout = c == null ? "no page" : Room_Page_Layout(c);
            Check(Step, missed.Length == 0 && type.Contains("PRIVATE", StringComparison.Ordinal) && type.Contains(Password, StringComparison.Ordinal) && layout.Length == 0,
                "type=" + type + " layout=" + layout + " missed=" + missed);
            yield return Shot(Step);
            multi.room.Back();
            yield return Frames(6);
            mag.ui.menu.Close(false);
            yield return Frames(6);
        }

        static Label Shown(Label[] Pair) => Array.Find(Pair, l => l != null && l.gameObject.activeInHierarchy);

        // A local box of an object where the UI draws it.
        static Rect World(Transform T, Rect Local)
        {
            var m = T.WorldMatrix;
            var a = m.Apply(new Vector2(Local.xMin, Local.yMin));
            var b = m.Apply(new Vector2(Local.xMax, Local.yMax));
            return new Rect(Mathf.Min(a.x, b.x), Mathf.Min(a.y, b.y), Mathf.Abs(b.x - a.x), Mathf.Abs(b.y - a.y));
        }

        // Where a label's text is printed, round its pivot.
        static Rect Printed(Label L)
        {
            L.Layout();
            var size = L.printedSize;
            var f = PivotMath.Fraction(L.pivot);
            return World(L.transform, new Rect(-f.x * size.x, -f.y * size.y, size.x, size.y));
        }

        static string Box(Rect R) => string.Format(ci, "[{0:0.#}..{1:0.#}]", R.xMin, R.xMax);

        // Each shown row read across as the language reads it: title, colon, content, apart and inside the board.
        string Room_Page_Layout(Network__Multiplayer__Room__Prefab C)
        {
            var board = mag.ui.menu.board_Collider;
            Rect inside = board == null ? new Rect(-1e6f, -1e6f, 2e6f, 2e6f) : Board(board);
            int d = Global.layout.direction;
            string found = "";
            var rows = new (SceneObject row, Label title, Label content)[]
            {
                (C.room_Name_Obj, Shown(C.room_Name_Title_Text_Labels), C.room_Name_Content_Label),
                (C.type_Obj, Shown(C.type_Title_Text_Labels), Shown(C.type_Content_Text_Labels)),
                (C.player_Number_Obj, Shown(C.player_Number_Title_Text_Labels), Shown(C.player_Number_Content_Text_Labels)),
            };
            for (int i = 0; i < rows.Length; i++)
            {
                var (row, title, content) = rows[i];
                if (row == null || !row.activeInHierarchy || title == null) continue;
                var colon = C.colon_Objs[i].GetComponent<Label>();
                var parts = new[] { Printed(title), Printed(colon), content != null && content.text.Length > 0 ? Printed(content) : (Rect?)null };
                for (int k = 0; k + 1 < parts.Length; k++)
                {
                    if (parts[k + 1] == null) continue;
                    Rect a = parts[k].Value, b = parts[k + 1].Value;
                    bool apart = d == 1 ? a.xMax <= b.xMin : b.xMax <= a.xMin;
                    if (!apart) found += row.Name + " part " + k + " " + Box(a) + " runs into " + Box(b) + "; ";
                }
                foreach (var r in parts)
                    if (r != null && (r.Value.xMin < inside.xMin || r.Value.xMax > inside.xMax)) found += row.Name + " " + Box(r.Value) + " leaves the board " + Box(inside) + "; ";
            }
            return found;
        }

        static Rect Board(BoxCollider B) => World(B.transform, new Rect(B.center.x - B.size.x / 2f, B.center.y - B.size.y / 2f, B.size.x, B.size.y));

        // ---- the chat ----

        static bool Overlap(Rect A, Rect B) => Mathf.Min(A.xMax, B.xMax) > Mathf.Max(A.xMin, B.xMin) && Mathf.Min(A.yMax, B.yMax) > Mathf.Max(A.yMin, B.yMin);

        /// <summary>
        /// What the page's controls cover of the bubbles as it rests: the close button of the first bubble while the
        /// list is at its top, the bottom bar of the newest bubble. Empty when the child reads both whole.
        /// </summary>
        string Chat_Covered()
        {
            var c = Chat.cls;
            if (c == null) return "no page";
            var close = new List<Sprite>();
            c.button__Close__Root.GetComponentsInChildren(close, false);
            var bar = new List<Sprite>();
            c.button__Send__Root.Parent.GetComponentsInChildren(bar, false);
            var bar_Bg = bar.Find(s => s.spriteName == "UI_Menu_Bottom_Bg");
            string found = "";
            void Against(Network__Multiplayer__Chat.Message M, string What, List<Sprite> Over)
            {
                var b = M?.cls;
                if (b == null) return;
                foreach (var l in new[] { b.content__Name__Label, b.content__Text__Standard__Text__Label, b.content__Text__Voice__Text__Label, b.content__Date__Text__Label })
                {
                    if (l == null || !l.gameObject.activeInHierarchy || string.IsNullOrEmpty(l.text)) continue;
                    foreach (var s in Over)
                        if (s != null && s.gameObject.activeInHierarchy && Overlap(Printed(l), World(s.transform, s.LocalRect)))
                            found += What + " covers \"" + l.text + "\"; ";
                }
            }
            // A mark over the text's first line (a Thai tone mark over an upper vowel) keeps under the sender's name.
            foreach (var m in Chat.messages)
            {
                var b = m.cls;
                if (b == null || m.type != Chat._message.type.text || !b.content__Name__Label.gameObject.activeInHierarchy) continue;
                var name = b.content__Name__Label;
                var line = b.content__Text__Standard__Text__Label;
                float name_Bottom = name.transform.WorldMatrix.Apply(new Vector2(0f, name.InkSpan.bottom)).y;
                float line_Top = line.transform.WorldMatrix.Apply(new Vector2(0f, line.InkSpan.top)).y;
                if (line_Top > name_Bottom) found += "\"" + line.text + "\" reaches into the name \"" + name.text + "\" (" + line_Top + " over " + name_Bottom + "); ";
            }
            if (Chat._message.pivot.y == 0f && Chat.messages.Count > 0) Against(Chat.messages[0], "the close button", close);
            if (Chat.messages.Count > 0 && bar_Bg != null) Against(Chat.messages[Chat.messages.Count - 1], "the bottom bar", new List<Sprite> { bar_Bg });
            return found;
        }

        /// <summary>A message of Type from the other device is in the list (a text with Content, when given).</summary>
        bool Heard(int Type, string Content) =>
            Chat.messages.Exists(m => m.sender == Chat._message.sender.other && m.type == Type && (Content == null || m.content == Content));

        /// <summary>A tap on the typing field, the line typed (on the window's real keys when On_Keys), a tap on send.</summary>
        IEnumerator Say(string Line, bool On_Keys = false)
        {
            yield return Tap_Part(Chat.cls.input_Field__Root);
            if (On_Keys) yield return Type_On_Keys(Line);
            else yield return Type(Line);
            yield return Tap_Part(Chat.cls.button__Send__Root, 10);
        }

        /// <summary>The voice button held for a second and a half, let go, and the recording sent.</summary>
        IEnumerator Record_And_Send()
        {
            Press_Pad(Chat.cls.button__Voice__Root, 90);
            yield return Frames(96);
            yield return Shot("voice-recorded", 1);
            yield return Tap_Part(Chat.cls.button__Send__Root, 10);
        }

        // The own voice is listed, one second long, with the recorded sound in it.
        bool Own_Voice_Sent()
        {
            var own = Chat.messages.FindLast(m => m.sender == Chat._message.sender.self && m.type == Chat._message.type.voice);
            var sample = Chat.voices.Count > 0 ? Chat.voices[Chat.voices.Count - 1].sample : null;
            return own != null && own.content.EndsWith("00:01", StringComparison.Ordinal) && sample != null && Loud(sample);
        }

        /// <summary>A tap on the newest voice bubble from the other; <see cref="Scripted_Driver.met"/> says whether it plays.</summary>
        IEnumerator Play_Last_Heard()
        {
            int i = Chat.messages.FindLastIndex(m => m.sender == Chat._message.sender.other && m.type == Chat._message.type.voice);
            met = false;
            if (i < 0 || !Holds_Sound() || Chat.messages[i].cls == null) yield break;
            yield return Tap_Part(Chat.messages[i].cls.collider__Root, 4);
            met = Chat.audio_Source.isPlaying;
        }

        // The newest voice from the other holds sound.
        bool Holds_Sound()
        {
            int i = Chat.messages.FindLastIndex(m => m.sender == Chat._message.sender.other && m.type == Chat._message.type.voice);
            var sample = Chat.voices.Count > 0 ? Chat.voices[Chat.voices.Count - 1].sample : null;
            return i >= 0 && sample != null && Loud(sample);
        }

        static bool Loud(float[] Sample)
        {
            float peak = 0f;
            foreach (var s in Sample) peak = Math.Max(peak, Math.Abs(s));
            return Sample.Length > 4000 && peak > 0.05f;
        }

        /// <summary>
        /// A test capture device that plays back a voice recorded beforehand: a sung "a-o-a" at 8 kHz, a throat's pulses
        /// through two mouth resonances, handed over a frame's worth at a time as a microphone would.
        /// </summary>
        sealed class Recorded_Voice : IMicrophoneDevice
        {
            const int Rate = 8000;
            static readonly float[] voice = Make();
            bool on;
            int at;

            public string[] Devices => new[] { "recorded voice" };
            public bool Start(int device, int frequency) { on = true; at = 0; return true; }
            public void Stop() => on = false;
            public bool IsRecording => on;

            public void Poll(Recording Into)
            {
                if (!on) return;
                int n = Math.Min(Rate / 60, voice.Length - at);
                if (n <= 0) return;
                Into.Append(voice.AsSpan(at, n), Rate);
                at += n;
            }

            static float[] Make()
            {
                var s = new float[Rate * 3];
                float phase = 0f, y1 = 0f, y2 = 0f, z1 = 0f, z2 = 0f;
                for (int i = 0; i < s.Length; i++)
                {
                    float t = i / (float)Rate;
                    float pitch = 200f + 40f * MathF.Sin(t * 2.1f);
                    phase += pitch / Rate;
                    float pulse = phase >= 1f ? 1f : 0f;
                    if (phase >= 1f) phase -= 1f;
                    // The first resonance moves between "a" (700 Hz) and "o" (450 Hz); the second stays near 1100 Hz.
                    float f1 = 575f + 125f * MathF.Cos(t * MathF.PI * 2f / 1.5f);
                    Resonate(ref y1, ref y2, pulse, f1, 0.97f, out float a);
                    Resonate(ref z1, ref z2, pulse, 1100f, 0.95f, out float b);
                    float syllable = 0.5f - 0.5f * MathF.Cos(t * MathF.PI * 2f * 1.3f);
                    s[i] = Math.Clamp((a + 0.5f * b) * 0.12f * syllable, -1f, 1f);
                }
                return s;
            }

            static void Resonate(ref float Y1, ref float Y2, float X, float Frequency, float R, out float Y)
            {
                Y = X + 2f * R * MathF.Cos(2f * MathF.PI * Frequency / Rate) * Y1 - R * R * Y2;
                Y2 = Y1;
                Y1 = Y;
            }
        }
    }
}
