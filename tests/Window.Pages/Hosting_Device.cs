using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Tests;
using Zuno.World;

namespace Window.Pages
{
    /// <summary>
    /// Another child's device on the walk's relay, hosting a room as its game does over the room's messages: it hears
    /// a child ask in and answers as the walk bids (no; yes and then a world too big to send or one it cannot read; yes
    /// and then giving up on the child), sends the child its world step by step and then the world's files a few a
    /// frame, makes it its guest, beside its own figure and those of the children already in, answers the profiles
    /// asked of it, sends the child out and leaves. A device already let in can take the room over when its host
    /// leaves. The world it holds is the files of a world this device's game saved, read as a host's game reads its own.
    /// </summary>
    sealed class Hosting_Device : Quiet_Relay_Listener
    {
        public readonly LoopbackRelay relay;
        /// <summary>The name its account gives it, which the room's pages show.</summary>
        public readonly string user;
        readonly Network__Multiplayer__World__Method M;
        readonly Network__Multiplayer__Text W = new Network__Multiplayer__Text();
        readonly World world;

        /// <summary>The player asking in (its relay name) and the name it gave, once heard.</summary>
        public string asker = "", asker_Name = "";
        /// <summary>The children already in, its guests, whom a newcomer meets.</summary>
        public readonly List<Hosting_Device> guests = new List<Hosting_Device>();

        /// <summary>What it answers once the newcomer's dressing comes: 0 its world, else that reason for refusing it.</summary>
        public int refuse;
        /// <summary>While set, the world's files wait after the newcomer is ready for them.</summary>
        public bool hold_Files;
        /// <summary>The newcomer is in: it loaded the world and was made a guest.</summary>
        public bool has_Guest;

        readonly HashSet<string> admitted = new HashSet<string>();
        string password = "";
        int file_At, part_At;
        /// <summary>The newcomer is ready for the world's files.</summary>
        public bool files_Asked;

        public Hosting_Device(LoopbackRelayHub Hub, string Device, string User, Network__Multiplayer__World__Method Methods, World Holds)
        {
            relay = Hub.Endpoint(Device);
            user = User;
            M = Methods;
            world = Holds;
            Other_Device.To_Lobby(relay);
        }

        public string name => relay.PlayerName;

        /// <summary>A world as a device holds it: its size, the cell a newcomer starts on, its backdrop and its tile files.</summary>
        public sealed class World
        {
            public int width, height, x, y, background, period, weather, idle;
            public Vector2 offset;
            public string dressing = "";
            public readonly List<(string name, string text)> files = new List<(string, string)>();

            /// <summary>The world this device's game plays now, as its host's game takes it to send (what it saved of it).</summary>
            public static World Of(Manager Mag)
            {
                var w = new World();
                var data = Mag.data;
                data.write.Flush();
                string folder = data.Directory__New(data._key.id.auto_Save);
                var names = new List<string>();
                data.Files__Tile(folder, true, true, names);
                foreach (var n in names)
                {
                    // A tile this version does not know stays out, and the objects go once the newcomer is in.
                    if (!Mag.network.select_Room.Term__Filename(n) || Objects_File(data, n)) continue;
                    string text = Data__File.Read_Text(folder + "/" + n);
                    if (text != null) w.files.Add((n, text));
                }
                var size = Mag.tile.world_Size;
                w.width = size.width;
                w.height = size.height;
                var at = Mag.player.phy.position.world;
                w.x = (int)(at.x / _Tile.pixel_Size);
                w.y = (int)(at.y / _Tile.pixel_Size);
                w.background = Mag.bg.bg.id;
                w.period = Mag.bg.period.id;
                w.weather = Mag.bg.weather.id;
                w.idle = Mag.character.state._id.idle.standard;
                w.offset = Mag.character.position.start_Up_Offset;
                w.dressing = _Dressing.Id_To_String(Mag.player.dressing_Id);
                return w;
            }

            static bool Objects_File(Data__Manager Data, string Name) =>
                Data.Term__Filename__Area(Name) && Data__Name.Term__Id(Data.Filename__Data_Name(Name), out int id) && Tile__Manager.Term__Id(id)
                && _Tile.tiles[id].type == _Tile.type.objects;
        }

        /// <summary>Its room, listed in the lobby: private with Password, or public without one.</summary>
        public void Host(string Room, string Password = "")
        {
            password = Password;
            relay.CreateRoom(Room, Password.Length > 0 ? Protocol.Relay.Room_Private : Protocol.Relay.Room_Public, world.width, world.height, Password);
            relay.Pump(this);
        }

        /// <summary>Into Host's room, let in there and its guest, as a child already playing in it.</summary>
        public void Guest_Of(Hosting_Device Host)
        {
            relay.JoinRoom(Host.relay.RoomName, Host.password);
            relay.Pump(this);
            Host.relay.Admit(name);
            Host.guests.Add(this);
        }

        void To(string Player, int Method, string Data) => relay.Send(Protocol.Relay.To_One, Player, Method, Data);

        string Addressed(string Rest) => W.Begin().Text(asker).Text(Rest).End();

        static string Int(int V) => Network__Multiplayer__Text.Int_Text(V);

        public override void OnReceive(int Method, string Sender, string Data)
        {
            var s = M.server.single;
            var j = M.single;
            if (Method == j.invite_Verify && !admitted.Contains(Sender))
            {
                asker = Sender;
                asker_Name = Data;
            }
            else if (Method == M.client.guest.profile.request) Profile(Sender, Data);
            if (Sender != asker || !admitted.Contains(Sender)) return;
            if (Method == j.data_Account_Send) To(asker, s.data_World_Size_Send, Addressed(Int(world.width) + "," + Int(world.height)));
            else if (Method == j.data_Position_Request) To(asker, s.data_Position_Send, Addressed(Int(world.x) + "," + Int(world.y)));
            else if (Method == j.data_Background_Request) To(asker, s.data_Background_Send, Addressed(Int(world.background)));
            else if (Method == j.data_Period_Request) To(asker, s.data_Period_Send, Addressed(Int(world.period)));
            else if (Method == j.data_Weather_Request) To(asker, s.data_Weather_Send, Addressed(Int(world.weather)));
            else if (Method == j.data_Dressing_Send)
            {
                if (refuse != 0)
                {
                    To(asker, s.data_World_Refuse, Addressed(Int(refuse)));
                    Forget();
                    return;
                }
                file_At = part_At = 0;
                To(asker, s.data_World_Start, Addressed(Int(world.files.Count)));
            }
            else if (Method == j.data_World_Start) files_Asked = true;
            else if (Method == j.init_Complete) Arrived();
        }

        /// <summary>What the relay handed it, and its world's next files while the newcomer takes them.</summary>
        public void Step()
        {
            relay.Pump(this);
            if (!files_Asked || hold_Files) return;
            // As a host's game: thirty files a frame at most, a long one in parts.
            int files = 0;
            var send = M.server.single.data_World_Send;
            while (file_At < world.files.Count && files < 30)
            {
                var (n, text) = world.files[file_At];
                int parts = Network__Multiplayer__World__Server__Invite.Parts(text);
                int start = Network__Multiplayer__World__Server__Invite.Part_Start(text, part_At), end = Network__Multiplayer__World__Server__Invite.Part_Start(text, part_At + 1);
                To(asker, send, W.Begin().Text(asker).Text(n).Int(part_At + 1).Int(parts).Text(text.Substring(start, end - start)).End());
                if (++part_At < parts) continue;
                part_At = 0;
                file_At++;
                files++;
            }
            if (file_At >= world.files.Count) files_Asked = false;
        }

        /// <summary>No to the one asking, as the host's question answered no does.</summary>
        public void Say_No()
        {
            To(asker, M.server.single.invite_Reject, asker);
            Forget();
        }

        /// <summary>Yes: the relay is told the newcomer is let in, and the newcomer that it may come.</summary>
        public void Say_Yes()
        {
            admitted.Add(asker);
            relay.Admit(asker);
            To(asker, M.server.single.invite_Pass, asker);
        }

        /// <summary>It stops waiting for the newcomer on its way in, and the relay sends it out.</summary>
        public void Give_Up()
        {
            relay.Expel(asker, false);
            Forget();
        }

        void Forget()
        {
            admitted.Remove(asker);
            files_Asked = false;
            asker = asker_Name = "";
        }

        // The newcomer has the world: the host's figure and its guests' are added for it, the game starts for it, and
        // the others are told it is here.
        void Arrived()
        {
            var add = M.server.client.guest.add;
            int dx = 0;
            foreach (var d in Everyone())
            {
                dx += 4;
                var at = new Vector2((world.x + dx) * _Tile.pixel_Size + world.offset.x, world.y * _Tile.pixel_Size + world.offset.y);
                To(asker, add, W.Begin().Text(asker).Text(d.name).Int((int)at.x).Int((int)at.y).Int(MyBehaviour.right).Int(world.idle).Int(-1).Int(-1).Text("")
                    .Int(-1).Text(world.dressing).End());
            }
            To(asker, M.server.client.connect.start_Game, asker);
            relay.Send(Protocol.Relay.To_Others, "", M.server.client.connect.joining.end, W.Begin().Text(asker).Text(asker_Name).End());
            has_Guest = true;
        }

        IEnumerable<Hosting_Device> Everyone()
        {
            yield return this;
            foreach (var g in guests) yield return g;
        }

        // The profile of itself or of one of its guests, for the player who asked.
        void Profile(string Sender, string Whose)
        {
            foreach (var d in Everyone())
                if (d.name == Whose)
                    To(Sender, M.server.client.guest.profile.main, W.Begin().Text(Sender).Text(Whose).Flag(false).Text("").Text("").Text("").Text("")
                        .Text(d.user).Int(2).Int(12).Int(5).Int(2016).End());
        }

        /// <summary>As the host sending a guest out: it is told, and the relay takes it out of the room.</summary>
        public void Send_Out(string Player)
        {
            relay.Send(Protocol.Relay.To_Others, "", M.server.client.connect.kick, Player);
            relay.Expel(Player, false);
            admitted.Remove(Player);
            has_Guest = false;
        }

        /// <summary>Out of its room and off the relay, as a child closing its game.</summary>
        public void Leave() => relay.Disconnect();
    }
}
