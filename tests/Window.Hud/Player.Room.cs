using System.Collections;
using System.IO;
using Engine;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests;

namespace Window.Hud
{
    /// <summary>
    /// People's texts in play, measured as drawn: the child hosts a room on the in-process relay, another child's
    /// device asks in and comes in, and in every language at the design size and the narrowest it takes a name in
    /// another script and sends chat lines through the relay. The two name tags stay on the screen and off each
    /// other, the floating chat lines on the screen and off each other, a line written from the right reads from the
    /// right, the notices that carry the name stay inside their plates, and the chat's typing line holds Thai with
    /// its marks inside its bar, and the end of ninety letters typed, read from the left or from the right.
    /// </summary>
    public sealed partial class Player
    {
        static _State.Network.Multiplayer R => _State.network.multiplayer;
        const string guest_Device = "7301";
        LoopbackRelay guest_Relay;

        Camera World_Camera => mag.camera.cameras[mag.camera._id._default];

        IEnumerator Room_Texts()
        {
            if (Program.relay_Hub == null) { Check(false, "the labels run plays on the in-process relay"); yield break; }
            Global.setting.multiplayer.chat_Pop = true;
            Global.setting.multiplayer.guest_Name = true;
            Global.setting.ui.is_Name = true;
            yield return Host_Room();
            if (!mag.multi.Term_Server_Mode()) yield break;
            yield return Guest_Comes_In(Typed.Name_For(0));
            if (Guest() == null) yield break;
            // Every language at the design size and the narrowest; a larger window of the design's shape (whose pad
            // stands as large under the chat lines) in a language read from each side.
            foreach (var (w, h) in new[] { (856, 480), (600, 480), (1284, 720) })
            {
                yield return Resize(w, h);
                yield return Wait(10);
                int k = 0;
                foreach (var language in _Language.type.All())
                {
                    if (h == 720 && language.id != _Language.type.english.id && language.id != _Language.type.hebrew.id) { k++; continue; }
                    Switch(language.id);
                    yield return Wait(2);
                    yield return People_Texts(k++, w + "x" + h);
                }
                yield return Tag_Edges(w + "x" + h);
            }
            yield return Guest_Leaves();
            yield return Resize(856, 480);
            size = "";
        }

        // The room opened as the network menu opens it: its pages taken with their own buttons' steps, the room's
        // settings and the question before it opens answered by taps.
        IEnumerator Host_Room()
        {
            var C = _State.network.single._multiplayer.world.create;
            yield return Tap(gp.button_Network_Obj, "network");
            Other_Device.To_Room_Settings(mag);
            yield return Until(() => main.state == C.setting.main, 90);
            yield return Tap(mag.ui.menu.button_Bottom, "the room settings' bottom button");
            yield return Until(() => main.state == C.setting.confirm, 90);
            yield return Tap(mag.ui.message.button_Yes, "yes, the room opens");
            yield return Until(() => mag.multi.Term_Server_Mode() && Active, 1200);
            Check(mag.multi.Term_Server_Mode() && Active, "the child hosts a room (state " + main.state + ")");
            yield return Wait(10);
        }

        // A tap at the middle of what is drawn, where a row's or a dialog's button may lie under its own touch area.
        IEnumerator Tap_Where_Drawn(SceneObject O)
        {
            var p = O.transform.position;
            Program.Tap(host, Ui_Camera.WorldToScreenPoint(new Vector2(p.x, p.y)));
            yield return Wait(5);
        }

        Guest__Main Guest()
        {
            int i = 0;
            return mag.guest.Term_Have_Guest(ref i, guest_Device) ? mag.guest.guests[i] : null;
        }

        // What the other device sends to everyone in the room, as its own game sends it.
        void From_Guest(int Method, string Data) => guest_Relay.Send(Protocol.Relay.To_Others, "", Method, Data);

        // The other device asks in as Name; the host lets it in from its menu's list; the device answers every step
        // of the joining and says it has the world; the host's notice says it arrived.
        IEnumerator Guest_Comes_In(string Name)
        {
            var M = mag.multi.world.method;
            var menu = mag.ui.menu;
            guest_Relay = Other_Device.Asks_In(Program.relay_Hub, M, guest_Device, mag.network.create_Configure._room.name, Name);
            yield return Until(() => mag.multi._name.invites.Count == 1, 120);
            Check(mag.multi._name.invites.Count == 1, "the host hears the other child ask in");
            yield return Tap(gp.button_Network_Obj, "network");
            yield return Until(() => main.state == R.server.menu, 90);
            var server = mag.multi.server;
            for (int n = 0; n < 4 && server._menu.page != 1; n++)
                yield return Tap(menu.button_3__Button__Page__Roots[MyBehaviour.page_Prev], "host menu page");
            yield return Tap(menu.button_3_Rows.objs[server._menu.button._id.invite_Verify % 3], "players asking in");
            yield return Until(() => main.state == R.server.invite_Verify.list, 90);
            yield return Tap_Where_Drawn(menu.button_1_Rows.objs[0]);
            yield return Until(() => main.state == R.server.invite_Verify.confirm, 90);
            yield return Tap_Where_Drawn(mag.ui.message.button_Yes);
            Check(main.state == R.server.invite_Verify.world_Data_Transfer, "the host sends its world (state " + main.state + ")");
            Other_Device.Answers_Joining(guest_Relay, M, guest_Device, Name, Zuno.Data._Dressing.Id_To_String(mag.player.dressing_Id));
            // A meadow's files go out in a few frames.
            yield return Wait(30);
            Other_Device.Has_World(guest_Relay, M, guest_Device);
            yield return Until(() => Guest() != null && Active, 300);
            Check(Guest() != null && Active, "the other child comes in (state " + main.state + ")");
            if (Guest() == null) yield break;
            yield return Notice("arrival", Name);
            // It jumps two steps off to the right, a step high, as its device says: its tag over this child's, each on
            // the screen at the narrowest window.
            var at = mag.player.phy.position.world;
            string F(float V) => V.ToString("G7", System.Globalization.CultureInfo.InvariantCulture);
            var g = M.common.guest;
            From_Guest(g.position.x, F(at.x + 30f));
            From_Guest(g.position.y, F(at.y + 16f));
            yield return Wait(10);
        }

        IEnumerator Guest_Leaves()
        {
            var g = Guest();
            string name = g?.account.user_Name;
            guest_Relay.Disconnect();
            yield return Until(() => Guest() == null, 120);
            Check(Guest() == null, "the other child leaves the room");
            yield return Notice("leaving", name);
        }

        // One language's texts of the other child and of this one, at the size shown.
        IEnumerator People_Texts(int K, string At)
        {
            var M = mag.multi.world.method;
            string guest_Name = Typed.Name_For(K), own = Typed.Name_For(K + 2);
            From_Guest(M.common.guest.profile.name, guest_Name);
            Global.account.user_Name = own;
            mag.player.Name_Refresh();
            guest_Relay.Pump(Quiet_Relay_Listener.one);
            yield return Until(() => Guest()?.account.user_Name == guest_Name, 30);
            Check(Guest()?.account.user_Name == guest_Name, "the other child's new name arrives in " + Language + size);
            yield return Wait(3);
            Name_Tags(own, guest_Name);

            var chat = mag.ui.chat;
            for (int i = 0; i < 4; i++)
            {
                From_Guest(M.common.chat.message.text, Typed.For(K + 3 + i));
                yield return Wait(2);
            }
            yield return Until(() => !chat._movement.active, 120);
            yield return Wait(2);
            Chat_Lines();
            // The notices of its leaving and its arrival, in this language with its new name (the room's own paths
            // show them once, as it comes in and as it goes).
            gp.message.Have_Left(mag.guest.guests.IndexOf(Guest()));
            yield return Notice("leaving", guest_Name);
            gp.message.Is_Arrive(Guest().account.user_Name);
            yield return Notice("arrival", guest_Name);
            // A gift is heard from the giver's device as its own name and the amount.
            mag.multi.give_Candy_Confirm.Receive(guest_Device, guest_Device + "20");
            yield return Notice("candy", guest_Name);
            if (language_Pictures()) yield return Shot("room_" + Language + "_" + At);
            yield return Hostile_Texts(At);
            yield return Long_Name(K);
            yield return Widest_Names(At);
            yield return Typing_Bar();
        }

        // The widest names an account holds, on both tags at once: each on the screen and off the other, the guest's
        // inside its plate, a Thai name's marks over and under its line too.
        IEnumerator Widest_Names(string At)
        {
            var M = mag.multi.world.method;
            var names = Typed.widest_Names;
            for (int i = 0; i < names.Length; i++)
            {
                string name = names[i], own = names[(i + 3) % names.Length];
                From_Guest(M.common.guest.profile.name, name);
                Global.account.user_Name = own;
                mag.player.Name_Refresh();
                guest_Relay.Pump(Quiet_Relay_Listener.one);
                yield return Until(() => Guest()?.account.user_Name == name, 30);
                Check(Guest()?.account.user_Name == name, "the other child's name \"" + name + "\" arrives in " + Language + size);
                yield return Wait(3);
                Name_Tags(own, name);
                Plate_On_Screen(name);
                if (language_Pictures() && name == names[names.Length - 1]) yield return Shot("room_widest_" + Language + "_" + At);
            }
        }

        /// <summary>Marks a letter keeps, the most real words need (Thai, Vietnamese, Hindi, Arabic).</summary>
        const int marks_Most = 3;

        // What a careless or unkind child's device sends, in the same language: a name with forty marks on one letter,
        // chat lines of piled marks, of 300 W and of colour markup. Each keeps to its plate, the screen and its row,
        // and keeps at most a few marks on a letter.
        IEnumerator Hostile_Texts(string At)
        {
            var M = mag.multi.world.method;
            string before = Guest()?.account.user_Name;
            From_Guest(M.common.guest.profile.name, Typed.piled);
            Global.account.user_Name = Typed.markup;
            mag.player.Name_Refresh();
            guest_Relay.Pump(Quiet_Relay_Listener.one);
            yield return Until(() => Guest()?.account.user_Name != before, 30);
            Check(Guest()?.account.user_Name != before, "the other child's piled-up name arrives in " + Language + size);
            yield return Wait(3);
            string name = Guest()?.account.user_Name ?? "";
            Name_Tags(Typed.markup, name);
            Few_Marks(Guest().sprite.name_Label, "the guest's name tag");
            var chat = mag.ui.chat;
            // The 300 W typed go out as the sender's field keeps them, 200.
            foreach (var said in new[] { Typed.thai_Piled, Typed.long_Line.Substring(0, 200), Typed.markup, Typed.piled })
            {
                From_Guest(M.common.chat.message.text, said);
                yield return Wait(2);
            }
            yield return Until(() => !chat._movement.active, 120);
            yield return Wait(2);
            Chat_Lines();
            for (int i = 0; i < chat.message_Labels.Length; i++)
                if (chat.messages[i].active) Few_Marks(chat.message_Labels[i], "the chat line \"" + chat.messages[i].content + "\"");
            gp.message.Is_Arrive(name);
            yield return Notice("arrival", name);
            if (language_Pictures()) yield return Shot("room_hostile_" + Language + "_" + At);
        }

        // A name far longer than an account holds, as a careless or changed game sends it: kept to the account's 20
        // letters, its plate cut to a width of its own and on the screen, and a line it then says floats
        // with its words shown.
        IEnumerator Long_Name(int K)
        {
            var M = mag.multi.world.method;
            string before = Guest()?.account.user_Name;
            From_Guest(M.common.guest.profile.name, Typed.long_Name);
            guest_Relay.Pump(Quiet_Relay_Listener.one);
            yield return Until(() => Guest()?.account.user_Name != before, 30);
            string kept = Guest()?.account.user_Name ?? "";
            Check(kept == Typed.long_Name.Substring(0, 20), "the other child's name of " + Typed.long_Name.Length + " W is kept to the 20 an account holds in " + Language + size + " (" + kept.Length + ")");
            yield return Wait(3);
            Name_Tags(Global.account.user_Name, kept);
            Plate_On_Screen(kept);
            string said = Typed.For(K + 1);
            From_Guest(M.common.chat.message.text, said);
            var chat = mag.ui.chat;
            yield return Wait(2);
            yield return Until(() => !chat._movement.active, 120);
            yield return Wait(2);
            Chat_Lines();
            string line = chat.messages[0].line;
            Check(chat.messages[0].content == said && line.Contains(Written.Piece(said), System.StringComparison.Ordinal),
                "the long name's chat line shows its words \"" + said + "\" in " + Language + size + ": \"" + line + "\"");
            if (language_Pictures()) yield return Shot("room_long_name_" + Language + "_" + size.Replace(" at ", "", System.StringComparison.Ordinal));
        }

        // What a child sees of the guest's tag with each of the widest names, once the notices over the game have
        // gone: no letter's ink on the orange band along the plate's top or the orange line along its bottom. The
        // letters are drawn at the window's size, where a mark may stand a little off where the font measures it.
        IEnumerator Tag_Edges(string At)
        {
            var M = mag.multi.world.method;
            yield return Until(() => !gp.message.is_Active, 400);
            string file = Path.Combine(folder, "tag.png");
            foreach (var name in Typed.widest_Names)
            {
                From_Guest(M.common.guest.profile.name, name);
                guest_Relay.Pump(Quiet_Relay_Listener.one);
                yield return Until(() => Guest()?.account.user_Name == name, 30);
                yield return Wait(3);
                host.RequestScreenshot(file);
                yield return Wait(3);
                var px = PngDecoder.Decode(File.ReadAllBytes(file), out int w, out int h);
                var plate = Guest().sprite.name_Plate;
                var r = plate.LocalRect;
                var (l, b, rt, t) = Drawn.Edge_Pixels(plate);
                foreach (var (edge, band) in new[] { ("band along its top", new Rect(r.xMin + l, r.yMax - t, r.width - l - rt, t)), ("line along its bottom", new Rect(r.xMin + l, r.yMin, r.width - l - rt, b)) })
                {
                    var on = On_Screen(Drawn.World(plate.transform, band));
                    int inked = 0;
                    // The pixels wholly on the edge, top row first in the picture; the letters are white, the edge orange.
                    for (int y = Mathf.CeilToInt(on.yMin); y < Mathf.FloorToInt(on.yMax); y++)
                        for (int x = Mathf.CeilToInt(on.xMin); x < Mathf.FloorToInt(on.xMax); x++)
                        {
                            int row = h - 1 - y;
                            if (x < 0 || x >= w || row < 0 || row >= h) continue;
                            int i = (row * w + x) * 4;
                            if (px[i + 1] > 170 && px[i + 2] > 150) inked++;
                        }
                    Check(inked == 0, "the guest's name \"" + name + "\" keeps its ink off its plate's orange " + edge + " " + Text(on) + " at " + At + " (" + inked + " pixels)");
                }
            }
            if (File.Exists(file)) File.Delete(file);
        }

        // The guest's name plate on the screen, however long the name.
        void Plate_On_Screen(string Name)
        {
            var plate = On_Screen(Drawn.World(Guest().sprite.name_Plate.transform, Guest().sprite.name_Plate.LocalRect));
            var screen = new Rect(0f, 0f, Screen.width, Screen.height);
            Check(Within(plate, screen, 0f), "the guest's name plate for \"" + Name + "\" " + Text(plate) + " is on the screen " + Text(screen) + " in " + Language + size);
        }

        void Few_Marks(Label L, string Name)
        {
            string piled = Zuno.Tests.Lost_Letters.Piled(L, marks_Most);
            Check(piled == null, Name + " keeps at most " + marks_Most + " marks on a letter in " + Language + size + (piled == null ? "" : ": " + piled));
        }

        static bool Shown_Now(Label L) => L != null && L.enabled && L.gameObject.activeInHierarchy && L.color.a > 0.05f && !string.IsNullOrWhiteSpace(L.text);

        static bool Apart(Rect A, Rect B) => A.xMin >= B.xMax || A.xMax <= B.xMin || A.yMin >= B.yMax || A.yMax <= B.yMin;

        static bool Within(Rect Inner, Rect Outer, float Slack) =>
            Inner.xMin >= Outer.xMin - Slack && Inner.xMax <= Outer.xMax + Slack && Inner.yMin >= Outer.yMin - Slack && Inner.yMax <= Outer.yMax + Slack;

        // A rectangle of the world on the window's pixels.
        Rect On_Screen(Rect R)
        {
            var a = World_Camera.WorldToScreenPoint(new Vector2(R.xMin, R.yMin));
            var b = World_Camera.WorldToScreenPoint(new Vector2(R.xMax, R.yMax));
            return new Rect(Mathf.Min(a.x, b.x), Mathf.Min(a.y, b.y), Mathf.Abs(b.x - a.x), Mathf.Abs(b.y - a.y));
        }

        // Every letter of a person's text is drawn: none left out, none a box or the pixel font's '?'.
        void All_Drawn(Label L, string Name)
        {
            string lost = Zuno.Tests.Lost_Letters.Find(L);
            Check(lost == null, Name + " draws all its letters in " + Language + size + (lost == null ? "" : ": " + lost));
        }

        // A text written from the right, in a label among others of the page's own: its letters stand turned, in
        // their shaped forms, whatever the page's direction.
        void Reads_From_Right(Label L, string Said, string Name)
        {
            if (Said != Typed.arabic && Said != Typed.arabic_Name && Said != Typed.hebrew) return;
            var drawn = new System.Text.StringBuilder();
            foreach (var line in L.Lines) drawn.Append(Zuno.Tests.UI.Rtl_Reading.Drawn(line));
            string turned = MyBehaviour.String_Arabic(Said, true, false);
            Check(drawn.ToString().Contains(turned, System.StringComparison.Ordinal), Name + " reads \"" + Said + "\" from the right in " + Language + size + ": drawn \"" + drawn + "\"");
        }

        // Both figures' name tags, as the world camera draws them: on the screen, apart, the guest's inside its plate.
        void Name_Tags(string Own, string Guest_Name)
        {
            var own = mag.player.name_Label;
            var sprite = Guest().sprite;
            var theirs = sprite.name_Label;
            if (!Shown_Now(own) || !Shown_Now(theirs)) { Check(false, "both name tags show in " + Language + size); return; }
            var screen = new Rect(0f, 0f, Screen.width, Screen.height);
            Rect a = On_Screen(Drawn.Text(own)), b = On_Screen(Drawn.Text(theirs));
            Check(Within(a, screen, 0f) && Within(b, screen, 0f), "the name tags " + Text(a) + " and " + Text(b) + " are on the screen " + Text(screen) + " in " + Language + size);
            Rect la = On_Screen(Drawn.Text(own, false)), lb = On_Screen(Drawn.Text(theirs, false));
            Check(Apart(la, lb), "the own name tag \"" + Own + "\" " + Text(la) + " keeps off the guest's \"" + Guest_Name + "\" " + Text(lb) + " in " + Language + size);
            // Inside the plate's whole edge: a mark on its orange band or its orange line reads as cut by the tag.
            var plate = Drawn.Room(sprite.name_Plate);
            var ink = Drawn.Text(theirs, false);
            Check(Within(ink, plate, 0f), "the guest's name \"" + Guest_Name + "\" " + Text(ink) + " keeps inside its plate's band and line " + Text(plate) + " in " + Language + size);
            All_Drawn(own, "the own name tag");
            All_Drawn(theirs, "the guest's name tag");
            Reads_From_Right(own, Own, "the own name tag");
            Reads_From_Right(theirs, Guest_Name, "the guest's name tag");
        }

        // The floating chat lines: each on the screen, starting at the side the page reads from (the pad's, across from
        // the jump and action buttons), clear of the line above it, a line written from the right read so.
        void Chat_Lines()
        {
            var chat = mag.ui.chat;
            var view = Zuno.Tests.UI.Hud_Rects.View(mag);
            bool rtl = Global.layout.direction < 0;
            Rect? below = null;
            string below_Text = null;
            int shown = 0;
            for (int i = 0; i < chat.message_Labels.Length; i++)
            {
                var l = chat.message_Labels[i];
                if (!chat.messages[i].active || !Shown_Now(l)) { below = null; continue; }
                shown++;
                var ink = Drawn.Text(l);
                var letters = Drawn.Text(l, false);
                string said = chat.messages[i].content;
                Check(Within(ink, view, 0f), "the chat line \"" + said + "\" " + Text(ink) + " is on the screen " + Text(view) + " in " + Language + size);
                // Its start nearer its own side of the screen than its end is to the other side.
                float start = rtl ? view.xMax - ink.xMax : ink.xMin - view.xMin, end = rtl ? ink.xMin - view.xMin : view.xMax - ink.xMax;
                Check(start >= 0f && start < end, "the chat line \"" + said + "\" " + Text(ink) + " starts at the " + (rtl ? "right" : "left") + " of the screen " + Text(view) + " in " + Language + size);
                if (below != null)
                    Check(Apart(letters, below.Value), "the chat line \"" + said + "\" " + Text(letters) + " keeps off the line under it \"" + below_Text + "\" " + Text(below.Value) + " in " + Language + size);
                foreach (var arrow in gp.arrow_Key_Sprite)
                {
                    var a = Drawn.World(arrow.transform, arrow.LocalRect);
                    if (!Apart(letters, a)) Check(false, "the chat line \"" + said + "\" " + Text(letters) + " keeps off the pad's arrow " + arrow.gameObject.Parent?.Name + " " + Text(a) + " in " + Language + size);
                }
                All_Drawn(l, "the chat line \"" + said + "\"");
                Reads_From_Right(l, said, "the chat line");
                below = letters;
                below_Text = said;
            }
            Check(shown >= 3, "the other child's chat lines float over the game in " + Language + size + " (" + shown + ")");
        }

        // The room's notice that carries the other child's name, inside its plate.
        IEnumerator Notice(string What, string Name)
        {
            yield return Wait(2);
            var m = gp.message;
            bool candy = What == "candy";
            var l = candy ? m.text_Label : Shown(m.text_Labels);
            var plate = candy ? m.general_Bg : m.text_Bg;
            if (!m.is_Active || !Shown_Now(l) || plate == null) { Check(false, "the " + What + " notice shows in " + Language + size); yield break; }
            var ink = Drawn.Text(l);
            var room = Drawn.Inside(plate);
            Check(Within(ink, room, 0.25f), "the " + What + " notice \"" + l.text + "\" " + Text(ink) + " keeps inside its plate " + Text(room) + " in " + Language + size);
            All_Drawn(l, "the " + What + " notice");
            Reads_From_Right(l, Name, "the " + What + " notice");
        }

        // The chat page opened from the HUD, Thai with marks above and below typed in its field: the typing line
        // holds it inside the bar; Return leaves the page as it was.
        IEnumerator Typing_Bar()
        {
            var chat = mag.multi.chat;
            var ui = mag.ui;
            yield return Tap(gp.button_Chat_Obj, "chat");
            yield return Until(() => main.state == R.common.chat, 90);
            yield return Tap(chat.cls.input_Field__Root, "chat field");
            yield return Until(() => TextEntry.Active, 90);
            // Ninety letters, read from the left and from the right, show their end, where the child types.
            foreach (var said in new[] { Typed.ninety, Typed.ninety_Arabic, Typed.thai })
            {
                TextEntry.Text = said;
                yield return Wait(4);
                var l = ui.keyboard_Label;
                if (Shown_Now(l))
                {
                    var ink = Drawn.Text(l);
                    var bar = Drawn.Inside(ui.keyboard_Bar_Sprite);
                    Check(Within(ink, bar, 0.25f), "the chat's typing line \"" + l.text + "\" " + Text(ink) + " keeps inside its bar " + Text(bar) + " in " + Language + size);
                    Check(Typed.Shows_End(l.text, said), "the chat's typing line \"" + l.text + "\" shows the end of what is typed in " + Language + size);
                    All_Drawn(l, "the chat's typing line");
                }
                else Check(false, "the chat's typing line shows what is typed in " + Language + size);
            }
            TextEntry.FeedEnter();
            yield return Until(() => main.state == R.common.chat, 90);
            // After Return the field holds it: marks under ฏ and ญ and tone marks over upper vowels on the white of
            // the field, clear of its pale bevel and the rim round it.
            yield return Tap(chat.cls.input_Field__Root, "chat field");
            yield return Until(() => TextEntry.Active, 90);
            TextEntry.Text = Typed.thai_Field;
            TextEntry.FeedEnter();
            yield return Until(() => main.state == R.common.chat, 90);
            yield return Wait(2);
            var field = Drawn.Room(chat.cls.input_Field__Root.GetComponentInChildren<Sprite>());
            foreach (var f in chat.cls.input_Field__Text__Labels)
            {
                if (!Shown_Now(f)) continue;
                var ink = Drawn.Text(f);
                Check(Within(ink, field, 0f), "the chat's field \"" + f.text + "\" " + Text(ink) + " keeps clear of its rim and bevel " + Text(field) + " in " + Language + size);
            }
            if (language_Pictures()) yield return Shot("chat_field_" + Language + "_" + size.Replace(" at ", "", System.StringComparison.Ordinal));
            yield return Tap_Where_Drawn(chat.cls.button__Close__Root);
            yield return Until(() => Active, 90);
            Check(Active, "the chat closes back to play in " + Language + size);
        }
    }
}
