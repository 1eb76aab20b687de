using System.Collections;
using Engine;
using Zuno.Core;
using Zuno.Tests;
using Zuno.Net;

namespace Window.Pages
{
    /// <summary>
    /// A room of the child's own, hosted on the walk's in-process relay: the question before it opens, the host's
    /// menu on both its pages, the room's page, its settings, the list of players asking in, the room's chat with a
    /// line the child wrote, and the question before leaving.
    /// </summary>
    public sealed partial class Layout
    {
        static _State.Network.Multiplayer R => _State.network.multiplayer;

        // The chat's page and its bubbles, measured on their own root; every text of a bubble keeps inside its rim,
        // without leaning on it (a mark cut flat by the rim is cut), and its top stays clear of the rim's outline: a mark
        // right under it (Thai ั or Hindi ै over the child's own name) reads as cut flat by the frame.
        IEnumerator Chat_Page(string Name, SceneObject Root)
        {
            yield return Wait(4);
            Measure(Name, Root);
            bubbles.Clear();
            Root.GetComponentsInChildren(bubbles, false);
            foreach (var b in bubbles)
            {
                if (b.spriteName != "UI_Chat_Bubble" || !Shown(b) || b.gameObject.Parent == null) continue;
                var room = Drawn.Room(b);
                bubble_Labels.Clear();
                b.gameObject.Parent.GetComponentsInChildren(bubble_Labels, false);
                foreach (var l in bubble_Labels)
                {
                    if (!Shown(l) || string.IsNullOrWhiteSpace(l.text)) continue;
                    var ink = Drawn.Text(l, false);
                    if (!Inside(ink, room, 0.25f)) Check(false, Name + ": \"" + l.text + "\" " + Text(ink) + " runs onto its bubble's rim " + Text(room));
                    else if (room.yMax - ink.yMax < rim_Clear)
                        Check(false, Name + ": the marks of \"" + l.text + "\" " + Text(ink) + " meet its bubble's top rim " + Text(room) + " and read as cut flat");
                }
            }
            yield return Shot(Name);
        }

        // What a field shows keeps its ink on the field's white, its soft edge too, clear of the rim and of the pale
        // bevel inside it: a mark on the bevel reads as crossing onto the frame round the field.
        void Field_Holds(string Name, Label L, SceneObject Root)
        {
            if (!Shown(L) || string.IsNullOrWhiteSpace(L.text)) { Check(false, Name + ": the field shows what was typed"); return; }
            measured_Root = Root;
            var ink = Drawn.Text(L);
            var frame = Frame_Of(L, Row_Of(L), ink);
            if (frame == null) { Check(false, Name + ": the field \"" + L.text + "\" has a frame"); return; }
            var room = Drawn.Room(frame);
            Check(Inside(ink, room, 0f), Name + ": the field's \"" + L.text + "\" " + Text(ink) + " keeps clear of its rim and bevel " + frame.spriteName + " " + Text(room));
        }

        /// <summary>Room kept between a bubble's texts and the outline over them: half a unit.</summary>
        const float rim_Clear = 0.5f;

        readonly System.Collections.Generic.List<Sprite> bubbles = new System.Collections.Generic.List<Sprite>();
        readonly System.Collections.Generic.List<Label> bubble_Labels = new System.Collections.Generic.List<Label>();

        // The typing line the keyboard shows: what is typed keeps its ink inside the bar, and its end, where the child
        // types, is in view however long it is.
        IEnumerator Typing_Line(string Name)
        {
            yield return Wait(4);
            var l = mag.ui.keyboard_Label;
            if (!In_Bar(Name, l, "the typing line")) yield break;
            Check(Typed.Shows_End(l.text, Engine.TextEntry.Text), Name + ": the typing line \"" + l.text + "\" shows the end of what is typed");
            yield return Shot(Name);
        }

        // A text of the keyboard's bar shown, its ink inside the bar.
        bool In_Bar(string Name, Label L, string What)
        {
            if (!Shown(L) || string.IsNullOrEmpty(L.text)) { Check(false, Name + ": " + What + " shows"); return false; }
            var ink = Drawn.Text(L);
            var room = Drawn.Inside(mag.ui.keyboard_Bar_Sprite);
            // A mark cut by the bar's rim is cut where the ink leaves the room, soft edge or not.
            Check(Inside(ink, room, 0.25f), Name + ": " + What + " \"" + L.text + "\" " + Text(ink) + " keeps inside its bar " + Text(room));
            return true;
        }

        // Long lines typed in the chat's field, read from the left and from the right: the typing line shows their end.
        IEnumerator Long_Typing(SceneObject Field)
        {
            foreach (var (said, page) in new[] { (Typed.ninety, "chat_typing_ninety"), (Typed.ninety_Arabic, "chat_typing_ninety_arabic") })
            {
                yield return Tap(Field);
                yield return Until(() => Engine.TextEntry.Active, 90, "the chat's keyboard opens");
                Engine.TextEntry.Text = said;
                yield return Typing_Line(page);
                Engine.TextEntry.FeedCancel();
                yield return Until(() => state == R.common.chat, 90, "the chat's keyboard closes");
            }
        }

        // The room's own pages about a guest: the player list, the guest's page and its detail, and the question
        // before sending it out, answered no.
        IEnumerator Guest_Pages()
        {
            var multi = mag.multi;
            var id = multi.server._menu.button._id;
            var C = R.common.menu;
            yield return Open_Quiet(mag.ui.gameplay.button_Network_Obj, R.server.menu);
            yield return Turn_To(id.player_List / 3 + 1, () => multi.server._menu.page);
            yield return Open_Row(menu.button_3_Rows.objs[id.player_List % 3], C.player_List, "player_list");
            var profile = multi.guest_Profile;
            yield return Tap(menu.button_1_Rows.objs[0]);
            yield return Until(() => state == C.guest_Profile && profile.cls != null, 90, "the guest's page opens");
            yield return Wait(6);
            Guest_Name("guest_page", profile.cls.name_Labels, profile.cls.status_Sprite);
            Guest_Buttons("guest_page", profile.cls);
            yield return Shot("guest_page");
            yield return Tap(profile.cls.detail_Root);
            yield return Until(() => state == C.guest_Detail, 90, "the guest's detail opens");
            yield return Page("guest_detail");
            yield return Back(C.guest_Profile);
            yield return Tap(profile.cls.button_Kick_Obj);
            yield return Until(() => state == C.kick_Confirm, 90, "the question before sending the guest out");
            yield return Dialog("kick_question");
            yield return Tap(mag.ui.message.button_No);
            yield return Until(() => state == C.guest_Profile, 90, "the guest stays");
            yield return Back(C.player_List);
            yield return Back(R.server.menu);
            yield return Tap(menu.close__Root);
            yield return Until(() => state == _State.gameplay.active, 90, "back to play");
        }

        // The guest's device names it as no account could, 45 W: kept to the 20 an account holds, the player list
        // draws it no smaller than a person's text reads and cuts it past that.
        IEnumerator Long_Name_Listed(LoopbackRelay Guest_Device)
        {
            var multi = mag.multi;
            var id = multi.server._menu.button._id;
            var C = R.common.menu;
            Guest_Device.Send(Protocol.Relay.To_Others, "", multi.world.method.common.guest.profile.name, Typed.long_Name);
            yield return Until(() => mag.guest.guests.Count == 1 && mag.guest.guests[0].account.user_Name.StartsWith("WWW", System.StringComparison.Ordinal), 90, "the guest's new name arrives");
            string kept = mag.guest.guests.Count == 1 ? mag.guest.guests[0].account.user_Name : "";
            Check(kept == Typed.long_Name.Substring(0, 20), "the guest's name of " + Typed.long_Name.Length + " W is kept to the 20 an account holds (" + kept.Length + ")");
            yield return Open_Quiet(mag.ui.gameplay.button_Network_Obj, R.server.menu);
            yield return Turn_To(id.player_List / 3 + 1, () => multi.server._menu.page);
            yield return Open_Row(menu.button_3_Rows.objs[id.player_List % 3], C.player_List, "player_list_long");
            Names_Read("player_list_long", menu.button_1_Rows.text_Labelss[0], MyBehaviour.written_Scale_Least);
            yield return Back(R.server.menu);
            yield return Tap(menu.close__Root);
            yield return Until(() => state == _State.gameplay.active, 90, "back to play");
        }

        // The guest page's buttons, each measured as a button plate is on every page: its caption inside the plate's
        // rim, two units clear of its icon and after it as the page reads, and readable on the plate (the Japanese
        // kick's ran into its icon and reached the plate's edge). The page is not measured whole: its figure is drawn
        // in boxes wider than what shows of it.
        void Guest_Buttons(string Page, Network__Multiplayer__Guest__Profile__Prefab C)
        {
            foreach (var (button, captions) in new[] { (C.add_Friend_Root, C.add_Friend_Text_Labels), (C.detail_Root, C.detail_Text_Labels),
                (C.button_Kick_Obj, C.button_Kick_Text_Labels), (C.button_Give_Candy_Obj, C.button_Give_Candy_Text_Labels) })
            {
                if (button == null || !button.activeInHierarchy) continue;
                button_Parts.Clear();
                button.GetComponentsInChildren(button_Parts, false);
                var plate = button_Parts.Find(s => Shown(s) && s.spriteName.StartsWith("UI_Menu_Button", System.StringComparison.Ordinal));
                var icon = button_Parts.Find(s => s != plate && Shown(s) && !string.IsNullOrEmpty(s.spriteName));
                if (plate == null || icon == null) { Check(false, Page + ": the button " + button.Name + " shows its plate and its icon"); continue; }
                var room = Drawn.Inside(plate);
                var mark = Box(icon);
                foreach (var l in captions)
                {
                    if (!Shown(l) || string.IsNullOrWhiteSpace(l.text)) continue;
                    var ink = Drawn.Text(l);
                    string name = "\"" + l.text + "\"";
                    Check(Inside(ink, room, 0.75f), Page + ": " + name + " " + Text(ink) + " keeps inside its plate " + Text(room));
                    Check(Overlap(new Rect(ink.x - 2f, ink.y, ink.width + 4f, ink.height), mark) <= 0f,
                        Page + ": " + name + " " + Text(ink) + " keeps two units off its icon " + Text(mark));
                    Check(!Reads_Before_Icon(ink, mark), Page + ": " + name + " " + Text(ink) + " stands after its icon " + icon.spriteName + " " + Text(mark) + " as the page reads");
                    Caption_Reads(Page, l, plate, name);
                }
            }
        }

        readonly System.Collections.Generic.List<Sprite> button_Parts = new System.Collections.Generic.List<Sprite>();

        // The guest's page, by the name the guest gave: inside the page's wood, under the title's banner, clear of
        // every other text, and before its status light as the page reads, a unit off it. (The page's figure is drawn
        // in boxes wider than its hat and hair, which reach under the banner unseen, and its own captions are measured
        // where they are the same on other pages.)
        void Guest_Name(string Page, Label[] Names, Sprite Light)
        {
            board_Sprites.Clear();
            menu.root.GetComponentsInChildren(board_Sprites, false);
            var board = board_Sprites.Find(b => b.spriteName == "UI_Menu_Bg" && Shown(b));
            labels.Clear();
            menu.root.GetComponentsInChildren(labels, false);
            var banner = menu.title_Root != null && menu.title_Root.activeInHierarchy ? menu.title_Root.GetComponentInChildren<Sprite>() : null;
            int shown = 0;
            foreach (var n in Names)
            {
                if (!Shown(n) || string.IsNullOrWhiteSpace(n.text)) continue;
                shown++;
                var ink = Drawn.Text(n, false);
                string name = "\"" + n.text + "\" " + Text(ink);
                if (board != null && !Inside(ink, Drawn.Room(board), 0.75f)) Check(false, Page + ": the guest's name " + name + " runs over the page's wood " + Text(Drawn.Room(board)));
                if (banner != null && Overlap(ink, Box(banner)) > 0f) Check(false, Page + ": the guest's name " + name + " runs under the title's banner " + Text(Box(banner)));
                if (Shown(Light))
                {
                    var light = Box(Light);
                    if (Overlap(new Rect(ink.x - 1f, ink.y, ink.width + 2f, ink.height), light) > 0f || (light.center.x - ink.center.x) * Global.layout.direction <= 0f)
                        Check(false, Page + ": the guest's name " + name + " does not stand before its status light " + Text(light) + " a unit off it");
                }
                string lost = Zuno.Tests.Lost_Letters.Find(n);
                if (lost != null) Check(false, Page + ": the guest's name " + name + " loses a letter its font cannot draw, " + lost);
                foreach (var l in labels)
                {
                    if (l == n || !Shown(l) || string.IsNullOrWhiteSpace(l.text) || l.gameObject.Parent == n.gameObject.Parent) continue;
                    var other = Drawn.Text(l, false);
                    if (Overlap(ink, other) > 0f) Check(false, Page + ": the guest's name " + name + " runs into \"" + l.text + "\" " + Text(other));
                }
            }
            Check(shown == 1, Page + ": the guest's name is shown (" + shown + ")");
        }

        // Children with the widest names an account holds ask in, one at a time: the question about each, answered
        // yes, the line the world goes out under and the one that says the child is coming in, and, its device gone
        // before it is in, the box that says so.
        IEnumerator Widest_Asking_In()
        {
            var multi = mag.multi;
            var server = multi.server;
            var id = server._menu.button._id;
            var iv = R.server.invite_Verify;
            var names = Typed.widest_Names;
            for (int k = 0; k < names.Length; k++)
            {
                string name = names[k], page = "wide_" + k;
                var asker = Other_Device.Asks_In(lobby_Hub, multi.world.method, "721" + k, mag.network.create_Configure._room.name, name);
                yield return Until(() => multi._name.invites.Count == 1, 120, "\"" + name + "\" is heard asking in");
                yield return Turn_To(1, () => server._menu.page);
                // One child asking in: its row of the menu asks the question straight away.
                yield return Tap(menu.button_3_Rows.objs[id.invite_Verify % 3]);
                yield return Until(() => state == iv.confirm, 90, "the question about \"" + name + "\"");
                yield return Dialog("let_in_" + page);
                yield return Tap(mag.ui.message.button_Yes);
                yield return Until(() => state == iv.world_Data_Transfer, 90, "the host starts sending its world to \"" + name + "\"");
                yield return Sending_Line("sending_" + page);
                // Its device answers the joining as a game does; once the world is out the line says it is coming in.
                var S = server._invite;
                Other_Device.Answers_Joining(asker, multi.world.method, "721" + k, name, Zuno.Data._Dressing.Id_To_String(mag.player.dressing_Id));
                yield return Until(() => S.step == S._step.coming, 300, "the world goes out to \"" + name + "\"");
                yield return Sending_Line("coming_" + page);
                asker.Disconnect();
                yield return Until(() => state == iv.full, 120, "the host is told \"" + name + "\" went");
                yield return Dialog("gone_" + page);
                yield return Tap(mag.ui.message.button_Ok);
                yield return Until(() => state == R.server.menu, 90, "back to the host's menu");
            }
        }

        // A line of the box the world goes out under, "Sending data to" a name: inside the box's paper, clear of the
        // box's close button and of the count under it, every letter drawn.
        IEnumerator Sending_Line(string Name)
        {
            yield return Wait(6);
            var loading = mag.ui.loading;
            var message = mag.ui.message;
            Label l = System.Array.Find(loading.text_Labels, t => Shown(t) && !string.IsNullOrWhiteSpace(t.text));
            if (l == null) { Check(false, Name + ": the box shows the line its world goes out under"); yield break; }
            var ink = Drawn.Text(l);
            var room = Drawn.Inside(message.bg_Middle_Sprite);
            string line = "\"" + l.text + "\" " + Text(ink);
            int before = failures;
            if (!Inside(ink, room, 0.75f)) Check(false, Name + ": " + line + " runs out of its box " + Text(room));
            foreach (var s in new[] { message.button_Close_Sprite, loading.circle_Sprite })
                if (Shown(s) && Overlap(ink, Box(s)) > 0f) Check(false, Name + ": " + line + " runs into " + s.spriteName + " " + Text(Box(s)));
            if (Shown(loading.percentage_Label) && Overlap(ink, Drawn.Text(loading.percentage_Label)) > 0f)
                Check(false, Name + ": " + line + " runs into the count " + Text(Drawn.Text(loading.percentage_Label)));
            string lost = Zuno.Tests.Lost_Letters.Find(l);
            if (lost != null) Check(false, Name + ": " + line + " loses a letter its font cannot draw, " + lost);
            if (failures == before) Check(true, Name + " lays out clear");
            yield return Shot(Name);
        }

        // The guest's device names it by each of the widest names an account holds: its page draws each inside the
        // wood and before the status light, the player list in its row, the question before sending it out whole.
        IEnumerator Widest_Guest_Pages(LoopbackRelay Guest_Device)
        {
            var multi = mag.multi;
            var id = multi.server._menu.button._id;
            var C = R.common.menu;
            var profile = multi.guest_Profile;
            yield return Open_Quiet(mag.ui.gameplay.button_Network_Obj, R.server.menu);
            yield return Turn_To(id.player_List / 3 + 1, () => multi.server._menu.page);
            yield return Tap(menu.button_3_Rows.objs[id.player_List % 3]);
            yield return Until(() => state == C.player_List, 90, "the player list opens");
            var names = Typed.widest_Names;
            for (int k = 0; k < names.Length; k++)
            {
                string name = names[k], page = "wide_" + k;
                Guest_Device.Send(Protocol.Relay.To_Others, "", multi.world.method.common.guest.profile.name, name);
                yield return Until(() => mag.guest.guests.Count == 1 && mag.guest.guests[0].account.user_Name == name, 90, "the guest's name \"" + name + "\" arrives");
                yield return Tap(menu.button_1_Rows.objs[0]);
                yield return Until(() => state == C.guest_Profile && profile.cls != null, 90, "the guest's page opens");
                yield return Wait(6);
                Guest_Name("guest_page_" + page, profile.cls.name_Labels, profile.cls.status_Sprite);
                yield return Shot("guest_page_" + page);
                yield return Tap(profile.cls.button_Kick_Obj);
                yield return Until(() => state == C.kick_Confirm, 90, "the question before sending \"" + name + "\" out");
                yield return Dialog("kick_question_" + page);
                yield return Tap(mag.ui.message.button_No);
                yield return Until(() => state == C.guest_Profile, 90, "the guest stays");
                yield return Back(C.player_List);
                yield return Page("player_list_" + page);
                Names_Read("player_list_" + page, menu.button_1_Rows.text_Labelss[0], MyBehaviour.written_Scale_Least);
            }
            yield return Back(R.server.menu);
            yield return Tap(menu.close__Root);
            yield return Until(() => state == _State.gameplay.active, 90, "back to play");
        }

        // The settings of the child's own room, from play, as the network menu opens them.
        IEnumerator Room_Settings()
        {
            yield return Open_Quiet(mag.ui.gameplay.button_Network_Obj, _State.network.single.menu);
            Other_Device.To_Room_Settings(mag);
            yield return Until(() => state == _State.network.single._multiplayer.world.create.setting.main, 90, "the room's settings open");
        }

        IEnumerator Host_Pages()
        {
            var C = _State.network.single._multiplayer.world.create;
            var multi = mag.multi;
            yield return Room_Settings();
            // Another child's room has the name already: the question's yes is told the name is in use, and OK comes
            // back to the settings; that room gone, the name is free.
            var twin = lobby_Hub.Endpoint("7299");
            Other_Device.To_Lobby(twin);
            twin.CreateRoom(mag.network.create_Configure._room.name, Protocol.Relay.Room_Public, 300, 200, "");
            twin.Pump(Quiet_Relay_Listener.one);
            yield return Tap(menu.button_Bottom);
            yield return Until(() => state == C.setting.confirm, 90, "the question before the room opens");
            yield return Tap(mag.ui.message.button_Yes);
            yield return Until(() => state == C.setting.create_Fail, 1200, "the room is refused its name");
            string told = Shown_Text(mag.ui.message.content_Labels);
            Check(told == mag.network.create_Configure._setting._text.create_Fail.taken, "the refused room's dialog says its name is in use (\"" + told + "\")");
            yield return Dialog("room_name_taken");
            yield return Tap(mag.ui.message.button_Ok);
            yield return Until(() => state == C.setting.main, 90, "back to the room's settings");
            twin.Disconnect();
            yield return Tap(menu.button_Bottom);
            yield return Until(() => state == C.setting.confirm, 90, "the question before the room opens");
            yield return Dialog("create_confirm");
            yield return Tap(mag.ui.message.button_Yes);
            yield return Until(() => multi.Term_Server_Mode() && state == _State.gameplay.active, 1200, "the child hosts a room");
            if (!multi.Term_Server_Mode()) yield break;
            yield return Wait(10);

            var server = multi.server;
            var id = server._menu.button._id;
            yield return Open(mag.ui.gameplay.button_Network_Obj, R.server.menu, "host_menu_1");
            yield return Turn_To(2, () => server._menu.page);
            yield return Page("host_menu_2");
            yield return Open_Row(menu.button_3_Rows.objs[id.room % 3], R.common.menu.room, "room");
            Names_Read("room", multi.room.cls.type_Content_Text_Labels, MyBehaviour.written_Scale_Least);
            yield return Back(R.server.menu);
            yield return Open_Row(menu.button_3_Rows.objs[id.setting % 3], R.server.setting, "room_setting");
            yield return Back(R.server.menu);
            yield return Widest_Asking_In();
            // Two other players ask to come in: the list of them, and the question about one.
            var askers = new System.Collections.Generic.List<Engine.LoopbackRelay>();
            if (Network__Multiplayer__Relay.service is LoopbackRelay me)
                foreach (var (host, name) in new[] { ("7201", Typed.piled), ("7202", "Maximilian"), ("7203", Typed.markup) })
                    askers.Add(Other_Device.Asks_In(lobby_Hub, multi.world.method, host, mag.network.create_Configure._room.name, name));
            yield return Until(() => multi._name.invites.Count == askers.Count, 120, "the players asking in are heard");
            yield return Turn_To(1, () => server._menu.page);
            yield return Page("host_menu_asked");
            yield return Open_Row(menu.button_3_Rows.objs[id.invite_Verify % 3], R.server.invite_Verify.list, "asking_in");
            yield return Tap(menu.button_1_Rows.objs[0]);
            yield return Until(() => state == R.server.invite_Verify.confirm, 90, "the question about one of them");
            yield return Dialog("let_in");
            // The first, whose name piles marks on a letter, is let in; its device answers the joining as a game does.
            yield return Tap(mag.ui.message.button_Yes);
            yield return Until(() => state == R.server.invite_Verify.world_Data_Transfer, 90, "the host sends its world");
            var M = multi.world.method;
            if (askers.Count > 0)
            {
                Other_Device.Answers_Joining(askers[0], M, "7201", Typed.piled, Zuno.Data._Dressing.Id_To_String(mag.player.dressing_Id));
                yield return Wait(30);
                Other_Device.Has_World(askers[0], M, "7201");
            }
            yield return Until(() => mag.guest.guests.Count == 1 && state == _State.gameplay.active, 300, "the child with piled marks comes in");
            for (int i = 1; i < askers.Count; i++) askers[i].Disconnect();
            yield return Wait(10);
            yield return Guest_Pages();
            if (askers.Count > 0) yield return Widest_Guest_Pages(askers[0]);
            if (askers.Count > 0) yield return Long_Name_Listed(askers[0]);
            if (askers.Count > 0) yield return Table_Voices(askers[0]);
            if (askers.Count > 0) askers[0].Disconnect();
            yield return Until(() => mag.guest.guests.Count == 0, 120, "the guest leaves");
            yield return Until(() => !mag.ui.gameplay.message.is_Active, 600, "the guest's leaving notice goes");

            // The room's chat, with a line the child wrote and lines in Thai, with marks above and below: the typing
            // line while the keyboard is open and the field after Return, and the bubbles; then a letter under forty
            // marks, colour markup and 300 W, which the field keeps as its 200.
            var chat = multi.chat;
            yield return Open(mag.ui.gameplay.button_Chat_Obj, R.common.chat, "chat");
            yield return Long_Typing(chat.cls.input_Field__Root);
            foreach (var said in new[] { "Who wants to build a castle by the lake with me?", Typed.thai, Typed.thai_Field, Typed.piled, Typed.markup, Typed.long_Line })
            {
                yield return Tap(chat.cls.input_Field__Root);
                yield return Until(() => Engine.TextEntry.Active, 90, "the chat's keyboard opens");
                Engine.TextEntry.Text = said;
                yield return Wait(4);
                // The typing line over the chat, as the keyboard shows what is typed.
                if (said == Typed.thai) yield return Typing_Line("chat_typing");
                if (said == Typed.long_Line) yield return Typing_Line("chat_typing_long");
                Engine.TextEntry.FeedEnter();
                yield return Until(() => state == R.common.chat, 90, "the chat's keyboard answers");
                if (said == Typed.thai) yield return Chat_Page("chat_typed", chat.obj);
                if (said == Typed.thai_Field)
                {
                    yield return Chat_Page("chat_typed_thai", chat.obj);
                    foreach (var f in chat.cls.input_Field__Text__Labels) if (Shown(f)) Field_Holds("chat_typed_thai", f, chat.obj);
                }
                if (said == Typed.piled) yield return Chat_Page("chat_typed_piled", chat.obj);
                if (said == Typed.long_Line) yield return Chat_Page("chat_typed_long", chat.obj);
                yield return Tap(chat.cls.button__Send__Root);
                if (said == Typed.thai) yield return Page("chat_sent");
            }
            yield return Chat_Page("chat_bubbles", chat.obj);
            yield return Tap(chat.cls.button__Close__Root);
            yield return Until(() => state == _State.gameplay.active, 90, "the chat closes");

            // Leaving the room, from the host's menu.
            yield return Open_Quiet(mag.ui.gameplay.button_Network_Obj, R.server.menu);
            yield return Turn_To(2, () => server._menu.page);
            yield return Tap(menu.button_3_Rows.objs[id.disconnect % 3]);
            yield return Until(() => state == R.common.menu.disconnect.confirm, 90, "the question before leaving");
            yield return Dialog("leave_room");
            yield return Tap(mag.ui.message.button_Yes);
            yield return Until(() => multi.Term_Single_Mode() && state == _State.gameplay.active, 1200, "the child leaves its room");
            yield return Wait(10);
        }
    }
}
