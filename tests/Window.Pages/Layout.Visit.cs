using System.Collections;
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests;

namespace Window.Pages
{
    /// <summary>
    /// The child's own visits to other children's rooms, hosted by their devices on the walk's relay
    /// (<see cref="Hosting_Device"/>): a private room's password, its hint, typed wrong and then right, and its host
    /// saying no; a public room's host saying yes and then sending no world (too big, one it cannot read), then
    /// giving up on the child while its world is on the way, then leaving before it answers; a room whose seats are
    /// taken and one gone before the tap; then the child let into the private room, its world received and played in
    /// as a guest, with the guest's menu on both pages, the player list, the host's page and detail, the room's page,
    /// the chat and the question before leaving; the host going home, leaving the room to the child already in, who
    /// sends the child out. Last the child's own room, whose connection breaks. Each box and page is measured.
    /// </summary>
    public sealed partial class Layout
    {
        static _State.Network.Single._Multiplayer.World.Join J => _State.network.single._multiplayer.world.join;

        const string cave = "The secret cave", island = "Lena's island", castle = "Everyone's castle", cave_Password = "2468";

        /// <summary>Pumps the other devices' relays each frame, as their own games would, whatever the walk waits on.</summary>
        sealed class Device_Pump : Component
        {
            public readonly List<Hosting_Device> devices = new List<Hosting_Device>();
            public override void Update()
            {
                foreach (var d in devices) d.Step();
            }
        }

        Device_Pump pump;

        Network__Single__Multiplayer__World__Join__Select_Room Rooms_List => mag.network.select_Room;

        IEnumerator Visit_Pages(int Slot)
        {
            if (!(Network__Multiplayer__Relay.service is LoopbackRelay)) yield break;
            if (pump == null)
            {
                var o = new SceneObject("Other devices");
                o.DontDestroyOnLoad();
                pump = o.AddComponent<Device_Pump>();
            }
            var M = mag.multi.world.method;
            // The other devices hold the world this one plays: the files its game saved of it.
            var world = Hosting_Device.World.Of(mag);
            // The cave's host goes by a name in another script in each language.
            var cave_Host = new Hosting_Device(lobby_Hub, "7401", Typed.Name_For(Slot), M, world);
            var friend = new Hosting_Device(lobby_Hub, "7403", "Maximilian", M, world);
            var island_Host = new Hosting_Device(lobby_Hub, "7402", "Lena", M, world);
            var castle_Host = new Hosting_Device(lobby_Hub, "7404", "Ana", M, world);
            var fillers = new List<Hosting_Device>();
            cave_Host.Host(cave, cave_Password);
            friend.Guest_Of(cave_Host);
            island_Host.Host(island);
            // A room whose seats its players fill.
            castle_Host.Host(castle);
            for (int i = 0; i < Protocol.Relay.Max_Players - 1; i++)
            {
                var f = new Hosting_Device(lobby_Hub, (7501 + i).ToString(System.Globalization.CultureInfo.InvariantCulture), "Kid", M, world);
                f.Guest_Of(castle_Host);
                fillers.Add(f);
            }
            pump.devices.AddRange(new[] { cave_Host, island_Host, friend, castle_Host });
            pump.devices.AddRange(fillers);

            yield return To_Room_List();
            yield return Private_Room(cave_Host);
            yield return Refusals(island_Host);
            yield return Full_And_Gone(castle_Host, fillers);
            yield return Guest_Visit(cave_Host, friend, Slot);
            foreach (var d in pump.devices) d.Leave();
            pump.devices.Clear();
            yield return Connection_Lost();
        }

        // The network menu, multiplayer, join and quick join, as in the lobby's walk, to the list with the visit's rooms.
        IEnumerator To_Room_List()
        {
            var single = mag.network.single;
            var world = single.multiplayer.world;
            yield return Open_Quiet(mag.ui.gameplay.button_Network_Obj, _State.network.single.menu);
            single.Multiplayer();
            world.join.Process();
            yield return Until(() => state == J.process, 90, "the join page opens");
            world.join.Process__Input__Quick_Join();
            yield return Until(() => state == J.select_Room && Rooms_List.cls != null && Listed(castle) >= 0 && Listed(island) >= 0 && Listed(cave) >= 0, 300,
                "the room list shows the rooms of the children to visit");
        }

        int Listed(string Room) => Rooms_List.room_Info.lists.FindIndex(r => r.info.Name == Room);

        // The list turned to the page that shows Room; on it already, turned away and back, as the list's own refresh
        // goes back to its first page every 15 s unless a page was turned since.
        IEnumerator Turn_To_Room(string Room)
        {
            var list = Rooms_List;
            int k = Listed(Room);
            if (k < 0) { Check(false, "the room list shows \"" + Room + "\""); yield break; }
            int page = k / list.page_Column + 1;
            if (list.page == page && list.page_Max > 1)
                yield return Tap(list.cls.button__Page__Roots[page < list.page_Max ? MyBehaviour.page_Next : MyBehaviour.page_Prev]);
            for (int n = 0; n < 10 && list.page != page; n++)
                yield return Tap(list.cls.button__Page__Roots[list.page < page ? MyBehaviour.page_Next : MyBehaviour.page_Prev]);
        }

        // A tap on Room's join button, on the page the list stands at.
        IEnumerator Tap_Room(string Room)
        {
            var list = Rooms_List;
            int k = Listed(Room), rows = list.cls.column_Objs.Length;
            int row = k - list.page_Column * (list.page - 1) + rows - list.page_Column;
            if (k < 0 || row < 0 || row >= rows) { Check(false, "the room list's page " + list.page + " shows \"" + Room + "\""); yield break; }
            yield return Tap(list.cls.column_Button_Join_Objs[row]);
        }

        IEnumerator Ask(string Room)
        {
            yield return Turn_To_Room(Room);
            yield return Tap_Room(Room);
        }

        // The box State over the list once What has happened, saying Title and Content, measured as Name; its OK
        // back to the list.
        IEnumerator Told(int State, string What, string Title, string Content, string Name)
        {
            yield return Until(() => state == State, 600, What);
            Check(Says(Title, Content), Name + ": the box says \"" + Title + "\", \"" + Content + "\"");
            yield return Dialog(Name);
            yield return Tap(mag.ui.message.button_Ok);
            yield return Until(() => state == J.select_Room, 90, "back to the room list");
        }

        // What the box shows: its title and its text, as shown.
        bool Says(string Title, string Content) =>
            Shown_Text(mag.ui.message.title_Labels) == Title && Shown_Text(mag.ui.message.content_Labels) == Content;

        // The private room: its password asked, with the hint in the typing line, typed wrong, then right; the host
        // says no.
        IEnumerator Private_Room(Hosting_Device Cave_Host)
        {
            var t = Rooms_List._text;
            yield return Ask(cave);
            yield return Until(() => state == J.password_Keyboard && Engine.TextEntry.Active, 90, "the private room asks its password");
            yield return Hint_Line("password_hint");
            Engine.TextEntry.Text = "1357";
            yield return Typing_Line("password_typing");
            Engine.TextEntry.FeedEnter();
            yield return Told(J.password_Wrong, "a wrong password is refused", t.password_Wrong.title, t.password_Wrong.content, "password_wrong");

            yield return Password_Asked(Cave_Host);
            yield return Sending_Line("joining");
            Cave_Host.Say_No();
            yield return Told(J.invite_Rejected, "the host says no", t.invite_Rejected.title, t.invite_Rejected.content, "join_rejected");
        }

        // The private room's password typed right: the child is in the room, waiting for the host's answer.
        IEnumerator Password_Asked(Hosting_Device Host)
        {
            yield return Ask(cave);
            yield return Until(() => state == J.password_Keyboard && Engine.TextEntry.Active, 90, "the private room asks its password");
            Engine.TextEntry.Text = cave_Password;
            Engine.TextEntry.FeedEnter();
            yield return Until(() => state == J.invite && Host.asker.Length > 0, 120, "the child asks the cave's host to come in");
        }

        // The public Room tapped: the child is in it, waiting for Host's answer.
        IEnumerator Asks_In(string Room, Hosting_Device Host)
        {
            yield return Ask(Room);
            yield return Until(() => state == J.invite && Host.asker.Length > 0, 120, "the child asks the host of \"" + Room + "\" to come in");
        }

        // The hint the keyboard shows before anything is typed: inside the typing bar, every letter drawn.
        IEnumerator Hint_Line(string Name)
        {
            yield return Wait(4);
            var l = mag.ui.keyboard_Hint_Label;
            if (!In_Bar(Name, l, "the hint")) yield break;
            string lost = Zuno.Tests.Lost_Letters.Find(l);
            if (lost != null) Check(false, Name + ": the hint \"" + l.text + "\" loses a letter its font cannot draw, " + lost);
            yield return Shot(Name);
        }

        // The island's host says yes and then cannot send its world (too big, a file it cannot read), and then, the
        // world on its way, stops waiting for the child: the box of the world coming measured before; asked once more,
        // it leaves before it answers.
        IEnumerator Refusals(Hosting_Device Island_Host)
        {
            var t = Rooms_List._text;
            foreach (var (why, title, content, name) in new[]
            {
                (Network__Multiplayer__World__Server__Invite.why_Too_Big, t.too_Big.title, t.too_Big.content, "join_too_big"),
                (Network__Multiplayer__World__Server__Invite.why_Unreadable, t.unreadable.title, t.unreadable.content, "join_unreadable"),
            })
            {
                Island_Host.refuse = why;
                yield return Asks_In(island, Island_Host);
                Island_Host.Say_Yes();
                yield return Told(J.join_Fail, "the host cannot send its world", title, content, name);
            }
            Island_Host.refuse = 0;
            Island_Host.hold_Files = true;
            yield return Asks_In(island, Island_Host);
            Island_Host.Say_Yes();
            yield return Until(() => state == J.data_Transfer && Island_Host.files_Asked, 600, "the island's world is on its way");
            yield return Sending_Line("data_transfer");
            Island_Host.Give_Up();
            yield return Told(J.join_Fail, "the host stops waiting", t.joiner_Silent.title, t.joiner_Silent.content, "join_host_stopped_waiting");
            Island_Host.hold_Files = false;

            yield return Asks_In(island, Island_Host);
            Island_Host.Leave();
            pump.devices.Remove(Island_Host);
            yield return Told(J.join_Fail, "the host leaves before it answers", t.host_Silent.title, t.host_Silent.content, "join_host_gone");
        }

        // A room whose seats are all taken, and a room gone before the child's tap reaches it.
        IEnumerator Full_And_Gone(Hosting_Device Castle_Host, List<Hosting_Device> Fillers)
        {
            var (title, content) = Rooms_List.Full__Text();
            yield return Ask(castle);
            yield return Told(J.join_Fail, "the full room is refused", title, content, "join_full");
            yield return Turn_To_Room(castle);
            // Its children go home, the list still showing it.
            Castle_Host.Leave();
            foreach (var f in Fillers) f.Leave();
            pump.devices.Remove(Castle_Host);
            pump.devices.RemoveAll(Fillers.Contains);
            yield return Wait(2);
            yield return Tap_Room(castle);
            yield return Told(J.join_Fail, "the room gone is not joined", Rooms_List._text.join_Fail.title, Rooms_List._text.join_Fail.content, "join_failed");
        }

        // Let into the cave: the world comes and the child plays in it as a guest, with its pages; the host leaves,
        // the child already in hosts the room now and sends the child out.
        IEnumerator Guest_Visit(Hosting_Device Cave_Host, Hosting_Device Friend, int Slot)
        {
            yield return Password_Asked(Cave_Host);
            Cave_Host.Say_Yes();
            yield return Until(() => state == _State.gameplay.active && mag.multi.Term_Client_Mode() && Cave_Host.has_Guest, 3000, "the child comes into the cave as its guest");
            // The scene was loaded again on the cave's world: its parts are new.
            var multi = mag.multi;
            yield return Until(() => mag.guest.guests.Count == 2 && mag.guest.guests.TrueForAll(g => g.account.user_Name.Length > 0), 300,
                "the cave's host and its other guest are there, with their names");
            yield return Until(() => !mag.ui._note.is_Active && !mag.ui.gameplay.message.is_Active && Curtain_Up(), 900, "the curtain opens, the buttons come and the notices of coming in go");

            var id = multi.client._menu.button._id;
            var C = R.common.menu;
            yield return Open(mag.ui.gameplay.button_Network_Obj, R.client.menu, "guest_menu_1");
            yield return Turn_To(2, () => multi.client._menu.page);
            yield return Page("guest_menu_2");
            yield return Turn_To(id.player_List / 3 + 1, () => multi.client._menu.page);
            yield return Open_Row(menu.button_3_Rows.objs[id.player_List % 3], C.player_List, "guest_player_list");
            Names_Read("guest_player_list", menu.button_1_Rows.text_Labelss[0], MyBehaviour.written_Scale_Least);
            var profile = multi.guest_Profile;
            int host_Row = mag.guest.guests.FindIndex(g => g.name == Cave_Host.name);
            yield return Tap(menu.button_1_Rows.objs[System.Math.Max(0, host_Row)]);
            yield return Until(() => state == C.guest_Profile && profile.cls != null, 90, "the host's page opens");
            yield return Wait(6);
            Guest_Name("guest_host_page", profile.cls.name_Labels, profile.cls.status_Sprite);
            Guest_Buttons("guest_host_page", profile.cls);
            Check(!profile.cls.button_Kick_Obj.activeInHierarchy, "a guest's page of its host has no button to send it out");
            yield return Shot("guest_host_page");
            yield return Tap(profile.cls.detail_Root);
            yield return Until(() => state == C.guest_Detail, 90, "the host's detail opens");
            yield return Page("guest_host_detail");
            yield return Back(C.guest_Profile);
            yield return Back(C.player_List);
            yield return Back(R.client.menu);
            yield return Turn_To(id.room / 3 + 1, () => multi.client._menu.page);
            yield return Open_Row(menu.button_3_Rows.objs[id.room % 3], C.room, "guest_room");
            // The room's type and its password, the child's to pass on, at three quarters of their size or more.
            Names_Read("guest_room", multi.room.cls.type_Content_Text_Labels, MyBehaviour.written_Scale_Least);
            yield return Back(R.client.menu);
            yield return Turn_To(id.disconnect / 3 + 1, () => multi.client._menu.page);
            yield return Tap(menu.button_3_Rows.objs[id.disconnect % 3]);
            yield return Until(() => state == C.disconnect.confirm, 90, "the question before leaving the cave");
            yield return Dialog("guest_leave_question");
            yield return Tap(mag.ui.message.button_No);
            yield return Until(() => state == R.client.menu, 90, "the child stays");
            yield return Tap(menu.close__Root);
            yield return Until(() => state == _State.gameplay.active, 90, "back to play");

            // The room's chat, a line of the host's in another script and one the child writes.
            var M = multi.world.method;
            Cave_Host.relay.Send(Protocol.Relay.To_Others, "", M.common.chat.message.text, Typed.For(Slot + 1));
            var chat = multi.chat;
            yield return Open(mag.ui.gameplay.button_Chat_Obj, R.common.chat, "guest_chat");
            yield return Tap(chat.cls.input_Field__Root);
            yield return Until(() => Engine.TextEntry.Active, 90, "the chat's keyboard opens");
            Engine.TextEntry.Text = "Can I build a bridge here?";
            Engine.TextEntry.FeedEnter();
            yield return Until(() => state == R.common.chat, 90, "the chat's keyboard answers");
            yield return Tap(chat.cls.button__Send__Root);
            yield return Chat_Page("guest_chat_sent", chat.obj);
            yield return Tap(chat.cls.button__Close__Root);
            yield return Until(() => state == _State.gameplay.active, 90, "the chat closes");

            // The host goes home: the child already in hosts the room now, and sends the child out.
            Cave_Host.Leave();
            pump.devices.Remove(Cave_Host);
            yield return Until(() => mag.guest.guests.Count == 1 && multi.relay.Master_Name() == Friend.name && multi.Term_Client_Mode(), 300,
                "the cave's host leaves, and its other guest hosts the room");
            Friend.Send_Out(mag.player.Network_Name());
            var d = mag.ui._disconnect._text;
            yield return Until(() => state == R.client.disconnect.message, 300, "the child is sent out");
            Check(Says(d.kick.title, d.kick.content), "the box says the room's host sent the child out");
            yield return Dialog("guest_sent_out");
            var before = Main_Now;
            yield return Tap(mag.ui.message.button_Ok);
            yield return Until(() => Main_Now != before && state == _State.gameplay.active && mag.multi.Term_Single_Mode(), 3000, "the child is back in its own world");
            yield return Until(() => !mag.ui._note.is_Active && !mag.ui.gameplay.message.is_Active && Curtain_Up(), 900, "the curtain opens, the buttons come and the notices of leaving go");
        }

        // The loading curtain drawn back after the scene loaded again, and the intro after it, which takes no tap
        // while the play screen's buttons fade in.
        bool Curtain_Up() => !mag.ui.loading.active && !mag.ui.loading.root.activeInHierarchy && !mag.startup.active;

        // The child's own room, whose connection breaks: the box that says so, and play goes on alone.
        IEnumerator Connection_Lost()
        {
            var C = _State.network.single._multiplayer.world.create;
            var multi = mag.multi;
            yield return Room_Settings();
            yield return Tap(menu.button_Bottom);
            yield return Until(() => state == C.setting.confirm, 90, "the question before the room opens");
            yield return Tap(mag.ui.message.button_Yes);
            yield return Until(() => multi.Term_Server_Mode() && state == _State.gameplay.active, 1200, "the child hosts a room");
            if (Network__Multiplayer__Relay.service is LoopbackRelay me) me.Drop();
            var d = mag.ui._disconnect._text;
            yield return Until(() => state == R.client.disconnect.message, 300, "the child is told its connection broke");
            Check(Says(d.self_Disconnected.title, d.self_Disconnected.content), "the box says the connection broke");
            yield return Dialog("connection_lost");
            yield return Tap(mag.ui.message.button_Ok);
            yield return Until(() => state == _State.gameplay.active && multi.Term_Single_Mode(), 300, "play goes on alone");
        }
    }
}
