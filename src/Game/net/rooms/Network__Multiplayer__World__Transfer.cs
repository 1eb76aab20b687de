/*
 * Sorts what other players send into the method that handles it, and hands outgoing texts to the
 * relay. Receive builds the handler tables on its first call, notes the sender for warnings and
 * calls Dispatch. Dispatch turns the id into a group, checks the local mode and the sender, and
 * calls the table slot whose index is the id. Ids shared by host and clients pass through Room,
 * which asks for a known guest. Voice has no id: its two entry points check guest and recording,
 * then go straight to the chat or the table game.
 */
using System;
using Engine;
using Zuno.Core;

namespace Zuno.Net
{
    /// <summary>
    /// The room's one channel: "Receive" carries a method id, the sender's name as the relay stamped it and the
    /// message's fields as one text; "Receive__Voice" and "Receive__Voice__Specify" carry voice. The dispatcher hands
    /// each call to exactly one receiver by the local mode and the id's group, and only when the sender may send
    /// that group: the player under admission to the host, the master to a joining player or to its clients, an
    /// admitted client to the host, a guest to everybody.
    /// </summary>
    public sealed class Network__Multiplayer__World__Transfer : MyBehaviour
    {
        public Manager mag;
        public Network__Multiplayer multi;
        public Network__Multiplayer__World world;
        public Network__Multiplayer__World__Method method;
        public Network__Multiplayer__World__Common__Transfer common;

        // One receiver per id, each table for the mode that handles it; built once the ids are numbered.
        Action<string, string>[] joining, host_Single, host_Client, client, room;
        /// <summary>Messages dropped because their sender may not send them, for tests and the curious.</summary>
        public int refused;

        // ---- sending ----

        /// <summary>To every other player of the room.</summary>
        public void Send(int Method, string Data) => multi.relay.Send(Method, Data ?? "");

        /// <summary>To every other player of the room: a value that the next of its kind replaces.</summary>
        public void Send_Value(int Method, string Data) => multi.relay.Send_Value(Method, Data ?? "");

        /// <summary>To the room's host alone.</summary>
        public void Send_Server(int Method, string Data) => multi.relay.Send_Server(Method, Data ?? "");

        /// <summary>To one player alone (the host's handshake with the player it admits).</summary>
        public void Send_To(string Player, int Method, string Data) => multi.relay.Send_To(Player, Method, Data ?? "");

        // ---- receiving ----

        void Tables()
        {
            // Each table spans the whole id range, so an id is its own index and needs no offset;
            // slots of ids that belong to another table stay null. Dispatch calls a slot without
            // testing it, so an id added to a group needs an entry in the table of the mode that
            // handles it.
            int n = method.number;
            joining = new Action<string, string>[n];
            host_Single = new Action<string, string>[n];
            host_Client = new Action<string, string>[n];
            client = new Action<string, string>[n];
            room = new Action<string, string>[n];
            var m = method;
            // The receiver objects are read once and then held by the delegates, so an object put
            // in their place later would not get the messages.
            var join = mag.network.select_Room;
            var s = m.server.single;
            // The sender's name is dropped in this table because Dispatch has already compared it
            // with the master's.
            joining[s.invite_Reject] = (_, d) => join.Invite_Rejected__Receive(d);
            joining[s.invite_Pass] = (_, d) => join.Invite_Pass__Receive(d);
            joining[s.data_World_Size_Send] = (_, d) => join.Data__World_Size__Receive(d);
            joining[s.data_Position_Send] = (_, d) => join.Data__Position__Receive(d);
            joining[s.data_Background_Send] = (_, d) => join.Data__Background__Receive(d);
            joining[s.data_Period_Send] = (_, d) => join.Data__Period__Receive(d);
            joining[s.data_Weather_Send] = (_, d) => join.Data__Weather__Receive(d);
            joining[s.data_World_Start] = (_, d) => join.Data__World__Start__Receive(d);
            joining[s.data_World_Send] = (_, d) => join.Data__World__Receive(d);
            joining[s.data_World_Refuse] = (_, d) => join.Data__World__Refuse__Receive(d);

            var inv = world.server_Invite;
            var a = m.single;
            // Here the name goes along, since more than one player can write to the host and the
            // handler must know whom to answer.
            host_Single[a.invite_Verify] = inv.Single__Invite_Verify__Receive;
            host_Single[a.invite_Cancel] = inv.Single__Invite_Cancel__Receive;
            host_Single[a.data_Account_Send] = inv.Data__Account__Receive;
            // A request carries nothing but its id and sender, so any text that comes with it is
            // ignored.
            host_Single[a.data_Position_Request] = (f, _) => inv.Data__Position__Request__Receive(f);
            host_Single[a.data_Background_Request] = (f, _) => inv.Data__Background__Request__Receive(f);
            host_Single[a.data_Period_Request] = (f, _) => inv.Data__Period__Request__Receive(f);
            host_Single[a.data_Weather_Request] = (f, _) => inv.Data__Weather__Request__Receive(f);
            host_Single[a.data_Dressing_Send] = inv.Data__Dressing__Receive;
            host_Single[a.data_World_Start] = (f, _) => inv.Data__World__Start__Receive(f);
            host_Single[a.init_Complete] = (f, _) => inv.Single__Init_Complete__Receive(f);

            var st = world.server_Transfer;
            var d_ = m.client;
            // These handlers take name and text just as they arrive, so the methods themselves
            // serve as delegates and must keep two string parameters.
            host_Client[d_.guest.profile.request] = st.Guest__Profile__Request__Receive;
            host_Client[d_.tile.replace.request] = st.Tile__Replace__Request__Receive;
            host_Client[d_.tile.add.request] = st.Tile__Add__Request__Receive;
            host_Client[d_.tile.remove.request] = st.Tile__Remove__Request__Receive;
            host_Client[d_.tile.clear.request] = st.Tile__Clear__Request__Receive;
            host_Client[d_.tile.trigger_Origin.request] = st.Tile__Trigger_Origin__Receive;
            host_Client[d_.objects.add.request] = st.Objects__Add__Request__Receive;
            host_Client[d_.objects.remove.request] = st.Objects__Remove__Request__Receive;
            host_Client[d_.explosion.range.request] = st.Explosion__Range__Request__Receive;

            var cl = multi.client;
            var ct = world.client_Transfer;
            var c = m.server.client;
            // As with joining, the name is not passed on: only the master's messages reach this
            // table.
            client[c.connect.start_Game] = (_, d) => cl.World__Start_Game__Receive(d);
            client[c.connect.joining.start] = (_, d) => cl.World__Client_Joining_Start__Receive(d);
            client[c.connect.joining.end] = (_, d) => cl.World__Client_Joining_End__Receive(d);
            client[c.connect.server_Disconnect] = (_, _) => cl.World__Server_Disconnect__Receive();
            client[c.connect.kick] = (_, d) => cl.World__Kick__Receive(d);
            client[c.guest.add] = (_, d) => ct.Guest__Add__Receive(d);
            client[c.guest.remove] = (_, d) => ct.Guest__Remove__Receive(d);
            client[c.guest.profile.main] = (_, d) => ct.Guest__Account__Receive(d);
            client[c.tile.replace] = (_, d) => ct.Tile__Replace__Receive(d);
            client[c.tile.add] = (_, d) => ct.Tile__Add__Receive(d);
            client[c.tile.remove] = (_, d) => ct.Tile__Remove__Receive(d);
            client[c.tile.clear] = (_, d) => ct.Tile__Clear__Receive(d);
            client[c.tile.trigger_Origin] = (_, d) => ct.Tile__Trigger_Origin__Receive(d);
            client[c.objects.add] = (_, d) => ct.Objects__Add__Receive(d);
            client[c.objects.remove] = (_, d) => ct.Objects__Remove__Receive(d);
            client[c.background.change] = (_, d) => ct.Background__Change__Receive(d);
            client[c.period.change] = (_, d) => ct.Period__Change__Receive(d);
            client[c.weather.change] = (_, d) => ct.Weather__Change__Receive(d);
            client[c.explosion.camera_Shake] = (_, d) => ct.Explosion__Camera_Shake__Receive(d);
            client[c.explosion.player] = (_, d) => ct.Explosion__Player__Receive(d);

            // The shared handlers are written into the array made above, under the same ids, so
            // this call must come after room is created.
            common.Receivers(room);
        }

        /// <summary>Which group an id belongs to: 0 single, 1 server.single, 2 server.client, 3 client, 4 common; -1 none.</summary>
        public int Group(int Method)
        {
            var m = method;
            // The number itself is already out of range, because the tables end at number - 1. The
            // test keeps a foreign id from indexing past them.
            if (Method < 0 || Method >= m.number) return -1;
            // Asked before the ranges, so an id that this test claims is in group 1 wherever its
            // number lies.
            if (m.Term__Server_Single(Method)) return 1;
            // The ranges are tested from the highest start down, which is right only while the
            // starts rise from Server_Single_First to Common_First. With starts of, say, 10, 20,
            // 30 and 40, id 30 gives 3, id 29 gives 2 and id 9 gives 0.
            if (Method >= m.Common_First) return 4;
            if (Method >= m.Client_First) return 3;
            if (Method >= m.Server_Client_First) return 2;
            if (Method >= m.Server_Single_First) return 1;
            return 0;
        }

        public void Receive(int Method, string Sender, string Data)
        {
            // Built on the first message rather than at start, when the ids might not be numbered
            // yet; joining stands for all five tables.
            if (joining == null) Tables();
            Data ??= "";
            if (string.IsNullOrEmpty(Sender)) return;
            // What the receivers warn of is counted by this sender.
            var warning_Sender = Peer__Warning.sender;
            // The former name is put back in the finally block even if a handler throws, so a
            // message handled inside another does not change whom the outer one's warnings count
            // against.
            Peer__Warning.sender = Sender;
            try { Dispatch(Method, Sender, Data); }
            finally { Peer__Warning.sender = warning_Sender; }
        }

        /// <summary>
        /// The first mode that fits decides, and its block returns. A known id that arrives in none
        /// of the three modes is dropped silently.
        /// </summary>
        void Dispatch(int Method, string Sender, string Data)
        {
            int group = Group(Method);
            if (group < 0)
            {
                Refuse(Method, Sender, "its id is not one of this game's");
                return;
            }
            // Asked anew for each message, so no stored name has to be kept in step with the room.
            bool from_Master = Sender == multi.relay.Master_Name();
            if (multi.Term_Single_Mode())
            {
                // Traffic between the host and its clients, or among guests, does not concern a
                // player outside the room, so it is passed over without a warning.
                if (group != 1) return;
                // Both must hold: the master sent it, and this device is in the middle of joining.
                // A late handshake message after the join was given up is therefore refused.
                if (!from_Master || !mag.network.select_Room.Term__Joining()) Refuse(Method, Sender, "only the host talks to a joining player");
                else joining[Method](Sender, Data);
                return;
            }
            if (multi.Term_Server_Mode())
            {
                if (group == 0) host_Single[Method](Sender, Data);
                else if (group == 3)
                {
                    // The sender must be listed by name among the clients before its requests can
                    // reach the handlers that act on the host's world.
                    if (multi._name.clients.Contains(Sender)) host_Client[Method](Sender, Data);
                    else Refuse(Method, Sender, "it is from a player who has not joined");
                }
                else if (group == 4) Room(Method, Sender, Data);
                else if (group == 1 || group == 2) Refuse(Method, Sender, "only a host sends it, and this device is the host");
                return;
            }
            if (multi.Term_Client_Mode())
            {
                // Groups 0, 1 and 3 match neither branch here and are dropped without being
                // counted.
                if (group == 2)
                {
                    if (from_Master) client[Method](Sender, Data);
                    else Refuse(Method, Sender, "only the host sends it");
                }
                else if (group == 4) Room(Method, Sender, Data);
            }
        }

        /// <summary>
        /// Serves host and client alike, as any guest may send these ids. A drop here leaves
        /// refused unchanged.
        /// </summary>
        void Room(int Method, string Sender, string Data)
        {
            // Values from a player who is not (yet) a guest here are routine while a player comes in; they are dropped quietly.
            if (!multi.Term_Multiplay_World() || !mag.guest.Term_Have_Guest(Sender)) return;
            room[Method](Sender, Data);
        }

        void Refuse(int Method, string Sender, string Why)
        {
            // Counts unknown ids as well as wrong senders, but not the silent drops or rejected
            // voice.
            refused++;
            // Why is passed on its own and also ends the sentence, so it must read well after the
            // colon: id 12 gives "A room message (id 12) from player ... was dropped: only the
            // host sends it."
            Peer__Warning.Write(Sender, Why, "A room message (id " + Method + ") from player " + Log.Quote(Sender) + " was dropped: " + Why + ".");
        }

        public void Receive__Voice(string Sender, float[] Samples, string Second)
        {
            var warning_Sender = Peer__Warning.sender;
            Peer__Warning.sender = Sender;
            try { Voice(Sender, Samples, Second); }
            finally { Peer__Warning.sender = warning_Sender; }
        }

        void Voice(string Sender, float[] Samples, string Second)
        {
            // The guest is checked before the recording, so a stranger's voice is dropped without
            // a warning. A missing name is looked up as an empty text.
            if (!multi.Term_Multiplay_Mode() || !mag.guest.Term_Have_Guest(Sender ?? "")) return;
            if (!Protocol.Relay.Term_Voice(Samples, Second))
            {
                Peer__Warning.Write(Sender, "voice", "A voice message from player " + Log.Quote(Sender) + " was dropped: it is no recording of this game.");
                return;
            }
            multi.chat.Message__Receive__Voice(Sender, Samples, Second);
        }

        public void Receive__Voice__Specify(int State, int X, int Y, string Sender, float[] Samples, string Second)
        {
            var warning_Sender = Peer__Warning.sender;
            Peer__Warning.sender = Sender;
            try { Voice__Specify(State, X, Y, Sender, Samples, Second); }
            finally { Peer__Warning.sender = warning_Sender; }
        }

        void Voice__Specify(int State, int X, int Y, string Sender, float[] Samples, string Second)
        {
            if (!multi.Term_Multiplay_Mode() || !mag.guest.Term_Have_Guest(Sender ?? "")) return;
            // The cell must lie inside the grid as well, because it is passed on as a position;
            // either failure gives the same warning.
            if (!Protocol.Relay.Term_Voice(Samples, Second) || !mag.tile.Inside__Grid(X, Y, 0))
            {
                Peer__Warning.Write(Sender, "table-game voice", "A table-game voice message from player " + Log.Quote(Sender) + " was dropped: it is no recording of this game.");
                return;
            }
            // The voice goes to the table game at that cell instead of the chat.
            mag.ui.gameplay.table_Game_Voice.Receive(State, new Vector2(X, Y), Sender, Samples, Second);
        }
    }
}
