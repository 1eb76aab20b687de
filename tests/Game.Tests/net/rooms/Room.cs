using System.Collections.Generic;
using System.Globalization;
using Engine;
using Zuno.Core;
using Zuno.Net;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// A device's room as the game tests need it: the relay is an in-process endpoint, and its record of every call
    /// is read back as the messages the game sent, each with its facade name and its values in the old call shape.
    /// The own-player sync (sent on its own every frame) is left out of <see cref="Calls"/>.
    /// </summary>
    public static class Room
    {
        public struct Call
        {
            public string name, text, data;
            public int method, a, b, c;
            public Vector2 position;
            public bool flag;
        }

        /// <summary>This device's endpoint, put in as the game's relay when there is none yet.</summary>
        public static LoopbackRelay Relay(Manager Mag)
        {
            if (Network__Multiplayer__Relay.service is LoopbackRelay r) return r;
            r = new LoopbackRelayHub().Endpoint("");
            Network__Multiplayer__Relay.service = r;
            return r;
        }

        /// <summary>A listener that hears nothing, for the endpoints of the other devices in a test.</summary>
        public static readonly IRelayListener quiet = Quiet_Relay_Listener.one;

        /// <summary>One device's endpoint in the room named Room_, made by the first one in (its master), waiting to be let in.</summary>
        public static LoopbackRelay Member(LoopbackRelayHub Hub, string Name_, string Room_ = "room") =>
            Relay_Member.In_Room(Hub, Name_, Room_, quiet);

        /// <summary>The same, one of the room's players: its master let it in.</summary>
        public static LoopbackRelay Player(LoopbackRelayHub Hub, string Name_, string Room_ = "room") =>
            Relay_Member.In_Room(Hub, Name_, Room_, quiet, true);

        /// <summary>
        /// This device as Me in a world room whose master is Master (itself, or the first of the others), with every
        /// other player in it as a guest here; a host counts the others as admitted clients.
        /// </summary>
        public static LoopbackRelay In(Manager Mag, string Me, string Master, params string[] Others) => In(Mag, out _, Me, Master, Others);

        /// <summary>As <see cref="In(Manager, string, string, string[])"/>, with the master's own endpoint, which a test can take out of the room.</summary>
        public static LoopbackRelay In(Manager Mag, out LoopbackRelay Master_End, string Me, string Master, params string[] Others)
        {
            var devices = Devices(Mag, new LoopbackRelayHub(), Me, Master, Others);
            Master_End = devices[Master];
            return devices[Me];
        }

        /// <summary>
        /// As <see cref="In(Manager, string, string, string[])"/> on the hub Hub, with every device's endpoint by its name, this one's among them: a test plays
        /// the others' devices through theirs (their sends, their leaving) and can bring more onto the hub.
        /// </summary>
        public static Dictionary<string, LoopbackRelay> Devices(Manager Mag, LoopbackRelayHub Hub, string Me, string Master, params string[] Others)
        {
            var names = new List<string> { Master };
            if (Me != Master) names.Add(Me);
            foreach (var o in Others) if (!names.Contains(o)) names.Add(o);
            var devices = new Dictionary<string, LoopbackRelay>();
            foreach (var n in names) devices[n] = Member(Hub, n);
            // The master let every other one in.
            foreach (var n in names) if (n != Master) devices[Master].Admit(n);
            var mine = devices[Me];
            mine.Pump(quiet);
            Network__Multiplayer__Relay.service = mine;
            var multi = Mag.multi;
            multi.__network.type = multi.__network._type.world;
            multi.__network.state = Me == Master ? multi.__network._state.server : multi.__network._state.client;
            foreach (var n in names)
            {
                if (n == Me) continue;
                Mag.guest.Add(n, 0, 0, MyBehaviour.right, Mag.character.state._id.idle.standard, -1, -1, "", -1, "");
                if (Me == Master) multi._name.clients.Add(n);
            }
            mine.calls.Clear();
            return devices;
        }

        /// <summary>The name the room knows this device by; a device still playing alone hosts a room from here on.</summary>
        public static void Name(Manager Mag, string Name_)
        {
            Relay(Mag).PlayerName = Name_ ?? "";
            Enter(Mag);
        }

        /// <summary>A test that reads what was sent plays in a room: a device playing alone hosts one (a room sends only in a room).</summary>
        public static void Enter(Manager Mag)
        {
            if (Mag?.multi?.world == null) return;
            if (Mag.multi.Term_Single_Mode()) Host(Mag);
            else Mode(Mag, Mag.multi.__network.state);
        }

        /// <summary>The other player every test room holds, far off so it meets nothing; a room sends only with someone in it.</summary>
        public const string peer = "peer";

        static void Mode(Manager Mag, int State)
        {
            Relay(Mag);
            var n = Mag.multi.__network;
            n.state = State;
            n.type = n._type.world;
            if (State != n._state.single && !Mag.guest.Term_Have_Guest(peer))
            {
                // Last in the list, where the fixtures keep it, so the guests a test adds keep their indices.
                var g = new Guest__Main { name = peer, band = Guest__Manager.band_Last };
                g.phy.position.world = new Vector2(-50000f, -50000f);
                Mag.guest.guests.Add(g);
            }
        }

        public static void Host(Manager Mag) => Mode(Mag, Mag.multi.__network._state.server);
        public static void Client(Manager Mag) => Mode(Mag, Mag.multi.__network._state.client);
        public static void Single(Manager Mag) => Mode(Mag, Mag.multi.__network._state.single);

        public static void Clear(Manager Mag)
        {
            Relay(Mag).calls.Clear();
            Enter(Mag);
        }

        /// <summary>Every message sent since the last <see cref="Clear"/>, the own-player sync left out.</summary>
        public static List<Call> Calls(Manager Mag)
        {
            var list = new List<Call>();
            if (Mag?.multi?.world == null) return list;
            var m = Mag.multi.world.method;
            foreach (var r in Relay(Mag).calls)
            {
                if (r.kind != "Send" || Sync(m, r.method)) continue;
                list.Add(Decode(Mag, m, r.method, r.data ?? ""));
            }
            return list;
        }

        /// <summary>One message as the relay hands it to this device, stamped with its sender.</summary>
        public static void Deliver(Manager Mag, string Sender, int Method, string Data) => Mag.multi.world.transfer.Receive(Method, Sender, Data);

        public static void Deliver(Manager Mag, string Sender, Call C) => Deliver(Mag, Sender, C.method, C.data);

        /// <summary>
        /// A message of a facade name and its room data, as the relay hands it to this device from Sender: a world
        /// add or removal is the host's to a client, or a client's request when this device hosts.
        /// </summary>
        public static void Receive(Manager Mag, string Sender, string Name_, string Data)
        {
            var M = Mag.multi.world.method;
            var C = M.common.objects;
            bool host = Mag.multi.Term_Server_Mode();
            int id = Name_ switch
            {
                "Objects_Add" => host ? M.client.objects.add.request : M.server.client.objects.add,
                "Objects_Remove" => host ? M.client.objects.remove.request : M.server.client.objects.remove,
                "Objects_Add_Gacha_Ball" => C.add.gacha_Ball,
                "Objects_Add_Bullet" => C.add.bullet,
                "Objects_Pick_Up" => C.pick_Up,
                "Objects_Pick_Down" => C.pick_Down,
                "Objects_Throw" => C.throw_,
                "Objects_Ride" => C.ride,
                "Objects_Ride_Out_Idle" => C.ride_Out_Idle,
                "Objects_Ride_Out_Move" => C.ride_Out_Move,
                "Objects_Bicycle_Light_Step" => C.bicycle_Light_Step,
                "Objects_Motorcycle_Light_Step" => C.motorcycle_Light_Step,
                "Objects_Bounce" => C.bounce,
                _ => -1,
            };
            Assert_Known(Name_, id);
            Meet(Mag, Sender, !host && (Name_ == "Objects_Add" || Name_ == "Objects_Remove"));
            Deliver(Mag, Sender, id, Data);
        }

        /// <summary>
        /// Puts this device in a room with Sender as the game would have it when Sender's message arrives: a guest
        /// here (far off), and an admitted client of a host. (A client takes host messages only from the relay's master.)
        /// </summary>
        public static void Meet(Manager Mag, string Sender, bool Sender_Hosts)
        {
            var multi = Mag.multi;
            if (multi.Term_Single_Mode())
            {
                if (Sender_Hosts) Client(Mag);
                else Host(Mag);
            }
            if (!Mag.guest.Term_Have_Guest(Sender))
            {
                var g = new Guest__Main { name = Sender, band = Mag.guest.Band__Free() };
                g.phy.position.world = new Vector2(-40000f, -40000f);
                var list = Mag.guest.guests;
                if (list.Count > 0 && list[list.Count - 1].name == peer) list.Insert(list.Count - 1, g);
                else list.Add(g);
            }
            if (multi.Term_Server_Mode())
            {
                if (!multi._name.clients.Contains(Sender)) multi._name.clients.Add(Sender);
            }
            // A client's host is the relay's master.
            var r = Relay(Mag);
            if (Sender_Hosts && multi.Term_Client_Mode() && r.MasterName != Sender) r.Seat("room", Sender, Sender, r.PlayerName);
        }

        static void Assert_Known(string Name_, int Id)
        {
            if (Id < 0) throw new System.ArgumentException("no room message is named " + Name_);
        }

        /// <summary>The own-player sync of the guest named User, as its device sends it.</summary>
        public static void Sync(Manager Mag, string User, int State, Vector2 Position, int Direction)
        {
            var g = Mag.multi.world.method.common.guest;
            string F(float V) => V.ToString("G7", CultureInfo.InvariantCulture);
            Deliver(Mag, User, g.state, State.ToString(CultureInfo.InvariantCulture));
            Deliver(Mag, User, g.position.x, F(Position.x));
            Deliver(Mag, User, g.position.y, F(Position.y));
            Deliver(Mag, User, g.direction, Direction.ToString(CultureInfo.InvariantCulture));
        }

        /// <summary>The names of <see cref="Calls"/>, in order.</summary>
        public static List<string> Sent(Manager Mag) => Calls(Mag).ConvertAll(c => c.name);

        /// <summary>The own-player sync resent every value since the last <see cref="Clear"/> (the root's angle goes only then, or when it turns).</summary>
        public static bool Resent(Manager Mag) => Sync_Ids(Mag).Contains(Mag.multi.world.method.common.guest.root.angle);

        /// <summary>The own-player sync's values: what the game sends by itself every frame something changed.</summary>
        public static List<int> Sync_Ids(Manager Mag)
        {
            var list = new List<int>();
            var m = Mag.multi.world.method;
            foreach (var r in Relay(Mag).calls) if (r.kind == "Send" && Sync(m, r.method)) list.Add(r.method);
            return list;
        }

        static bool Sync(Network__Multiplayer__World__Method M, int Id)
        {
            var g = M.common.guest;
            return Id == g.position.x || Id == g.position.y || Id == g.direction || Id == g.speed.x || Id == g.speed.y
                || Id == g.root.position_Y || Id == g.root.angle || Id == g.state;
        }

        static int I(string[] F, int At) => At < F.Length && int.TryParse(F[At], NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;
        static float Fl(string[] F, int At) => At < F.Length && float.TryParse(F[At], NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : 0f;
        static string T(string[] F, int At) => At < F.Length ? F[At] : "";
        static Vector2 P(string[] F, int At) => new Vector2(Fl(F, At), Fl(F, At + 1));

        static Call Decode(Manager Mag, Network__Multiplayer__World__Method M, int Id, string Data)
        {
            var f = Data.Split('¦');
            var c = new Call { method = Id, data = Data, name = "m" + Id };
            var C = M.common;
            var S = M.server.client;
            var Q = M.client;
            if (Id == S.tile.replace || Id == Q.tile.replace.request || Id == S.tile.add || Id == Q.tile.add.request)
            {
                c.name = Id == S.tile.replace || Id == Q.tile.replace.request ? "Tile_Replace" : "Tile_Add";
                c.position = P(f, 0); c.a = I(f, 2); c.b = I(f, 3); c.c = I(f, 4); c.text = T(f, 5); c.flag = T(f, 6) == "1";
            }
            else if (Id == S.tile.remove || Id == Q.tile.remove.request)
            {
                c.name = "Tile_Remove";
                c.position = P(f, 0); c.a = I(f, 2); c.b = I(f, 3); c.flag = T(f, 4) == "1";
            }
            else if (Id == S.tile.clear || Id == Q.tile.clear.request) { c.name = "Tile_Clear"; c.position = P(f, 0); c.c = I(f, 2); }
            else if (Id == S.tile.trigger_Origin || Id == Q.tile.trigger_Origin.request) { c.name = "Tile_Trigger_Origin"; c.a = I(f, 0); c.b = I(f, 1); c.c = I(f, 2); }
            else if (Id == S.objects.add || Id == Q.objects.add.request) { c.name = "Objects_Add"; c.a = I(f, 0); c.position = P(f, 1); c.c = I(f, 3); }
            else if (Id == Q.explosion.range.request) { c.name = "Explosion_Range"; c.position = P(f, 0); c.a = I(f, 2); }
            else if (Id == S.explosion.player) { c.name = "Explosion_Player"; c.position = P(f, 0); c.a = I(f, 2); }
            else if (Id == S.explosion.camera_Shake) { c.name = "Explosion_Camera_Shake"; c.position = P(f, 0); }
            else if (Id == C.tile._lock) { c.name = "Tile_Lock"; c.a = I(f, 0); c.b = I(f, 1); c.c = I(f, 2); c.flag = T(f, 3) == "1"; }
            else if (Id == C.tile.toggle_State) { c.name = "Tile_Toggle_State"; c.a = I(f, 0); c.b = I(f, 1); c.c = I(f, 3); c.flag = I(f, 4) != 0; }
            else if (Id == C.tile.state_Step) { c.name = "Tile_State_Step"; c.a = I(f, 0); c.b = I(f, 1); c.c = I(f, 3); c.data = Data; }
            else if (Id == C.tile.state_Swing_Leave_Jump) { c.name = "Tile_State_Swing_Leave_Jump"; c.a = I(f, 0); c.b = I(f, 1); c.c = I(f, 2); c.data = Data; }
            else if (Id == C.tile.state_Drum_Kit) { c.name = "Tile_State_Drum_Kit"; c.a = I(f, 0); c.b = I(f, 1); c.c = I(f, 3); c.data = Data; }
            else if (Id == C.swing_Speed) { c.name = "Swing_Speed"; c.data = Data; }
            else if (Id == C.guest.dressing.change)
            {
                bool self = T(f, 0) == Mag.player.Network_Name();
                c.name = self ? "Dressing_Change_Self" : "Dressing_Change_Guest";
                c.text = self ? "" : T(f, 0); c.a = I(f, 1); c.b = I(f, 2);
            }
            else if (Id == C.objects.pick_Up) { c.name = "Objects_Pick_Up"; c.a = I(f, 1); c.b = I(f, 2); c.c = I(f, 3); }
            else if (Id == C.objects.pick_Down) { c.name = "Objects_Pick_Down"; c.a = I(f, 1); c.b = I(f, 2); c.position = P(f, 3); c.c = I(f, 5); }
            else if (Id == C.objects.throw_)
            {
                c.name = "Objects_Throw";
                c.a = I(f, 1); c.b = I(f, 2); c.position = P(f, 3); c.c = I(f, 8); c.text = T(f, 5) + "," + T(f, 6) + "," + T(f, 7);
            }
            else if (Id == S.objects.remove || Id == Q.objects.remove.request) { c.name = "Objects_Remove"; c.a = I(f, 0); c.b = I(f, 1); }
            else if (Id == C.objects.add.gacha_Ball) { c.name = "Objects_Add_Gacha_Ball"; c.a = I(f, 0); c.position = P(f, 1); c.b = I(f, 3); }
            else if (Id == C.objects.ride) { c.name = "Objects_Ride"; c.a = I(f, 1); c.b = I(f, 2); c.c = I(f, 3); }
            else if (Id == C.objects.ride_Out_Idle) { c.name = "Objects_Ride_Out_Idle"; c.a = I(f, 1); c.b = I(f, 2); c.position = P(f, 3); c.c = I(f, 5); }
            else if (Id == C.objects.ride_Out_Move) { c.name = "Objects_Ride_Out_Move"; c.a = I(f, 1); c.b = I(f, 2); c.position = P(f, 3); c.c = I(f, 5); }
            else if (Id == C.objects.bicycle_Light_Step) { c.name = "Objects_Bicycle_Light_Step"; c.a = I(f, 0); c.text = T(f, 1); c.b = I(f, 2); c.c = I(f, 3); }
            else if (Id == C.objects.motorcycle_Light_Step) { c.name = "Objects_Motorcycle_Light_Step"; c.a = I(f, 0); c.text = T(f, 1); c.b = I(f, 2); c.c = I(f, 3); }
            else if (Id == C.objects.bounce) { c.name = "Objects_Bounce"; c.a = I(f, 0); c.position = P(f, 5); c.b = I(f, 7); c.c = I(f, 8); }
            else if (Id == C.guest.profile.name) { c.name = "Profile_Name_Change"; c.text = Data; }
            else if (Id == C.guest.profile.gender) { c.name = "Profile_Gender_Change"; c.a = I(f, 0); }
            else if (Id == C.guest.profile.birthday.day) { c.name = "Profile_Birthday_Day_Change"; c.a = I(f, 0); }
            else if (Id == C.guest.profile.birthday.month) { c.name = "Profile_Birthday_Month_Change"; c.a = I(f, 0); }
            else if (Id == C.guest.profile.birthday.year) { c.name = "Profile_Birthday_Year_Change"; c.a = I(f, 0); }
            else if (Id == C.objects.add.bullet) { c.name = "Objects_Add_Bullet"; c.a = I(f, 0); c.position = P(f, 1); c.b = I(f, 3); c.c = I(f, 4); c.text = T(f, 5) + "#" + T(f, 6); }
            else if (Id == C.direction) { c.name = "Direction"; c.text = T(f, 0); c.a = I(f, 1); }
            else if (Id == C.position) { c.name = "Position"; c.text = T(f, 0); c.position = P(f, 1); }
            else if (Id == C.speed.x) { c.name = "Speed_X"; c.text = T(f, 0); c.position = new Vector2(Fl(f, 1), 0f); }
            else if (Id == C.speed.y) { c.name = "Speed_Y"; c.text = T(f, 0); c.position = new Vector2(0f, Fl(f, 1)); }
            else if (Id == C.state__To) { c.name = "State__To"; c.text = T(f, 0); c.a = I(f, 1); }
            else if (Id == C.stun) { c.name = "Stun"; c.text = Data; }
            else if (Id == C.shy) { c.name = "Shy"; c.text = Data; }
            else if (Id == C.sit_Front_Drink_Ready_Side) { c.name = "Sit_Front_Drink_Ready_Side"; c.text = Data; }
            else if (Id == C.slap_Bear) { c.name = "Slap_Bear"; c.text = T(f, 0); c.a = I(f, 1); }
            else if (Id == C.umberlla_Together) { c.name = "Umberlla_Together"; c.text = T(f, 0); }
            else if (Id == C.hand_In_Hand.join) { c.name = "Hand_In_Hand__Join"; c.text = T(f, 1); }
            else if (Id == C.hand_In_Hand.relieve) { c.name = "Hand_In_Hand__Relieve"; c.text = T(f, 0); }
            else if (Id == C.hand_In_Hand.shake.initiative.front.start) { c.name = "Hand_In_Hand__Shake__Front__Start__Initiative"; c.text = T(f, 0); }
            else if (Id == C.hand_In_Hand.shake.initiative.front.end) { c.name = "Hand_In_Hand__Shake__Front__End__Initiative"; c.text = T(f, 0); }
            else if (Id == C.hand_In_Hand.shake.initiative.back.start) { c.name = "Hand_In_Hand__Shake__Back__Start__Initiative"; c.text = T(f, 0); }
            else if (Id == C.hand_In_Hand.shake.initiative.back.end) { c.name = "Hand_In_Hand__Shake__Back__End__Initiative"; c.text = T(f, 0); }
            else if (Id == C.effect.standard) { c.name = "Effect"; c.a = I(f, 0); c.position = P(f, 1); c.b = I(f, 3); c.c = I(f, 4); }
            else if (Id == C.effect.color_) { c.name = "Effect"; c.a = I(f, 0); c.position = P(f, 1); c.b = I(f, 6); }
            else if (Id == C.sound.play) { c.name = "Sound"; c.a = I(f, 0); }
            else if (Id == C.sound.play_Position) { c.name = "Sound"; c.a = I(f, 0); c.position = P(f, 1); c.b = I(f, 3); }
            else if (Id == S.background.change || Id == S.period.change || Id == S.weather.change) { c.name = "Background"; c.a = I(f, 0); }
            else if (Id == C.sound.stop) { c.name = "Sound__Stop"; c.a = I(f, 0); }
            return c;
        }
    }

    /// <summary>
    /// Three devices in one room of an in-process relay, "1" its master and "2" and "3" let in: their endpoints, kept
    /// while the devices take turns in the process (the engine is one per process), so what one sends waits at the
    /// others' until each is in use again.
    /// </summary>
    public sealed class Three_Devices
    {
        readonly LoopbackRelay[] ends;

        public Three_Devices()
        {
            var hub = new LoopbackRelayHub();
            ends = new[] { Room.Player(hub, "1"), Room.Player(hub, "2"), Room.Player(hub, "3") };
            foreach (var e in ends) e.Pump(Room.quiet);
        }

        /// <summary>The endpoint of the device named Name ("1", "2" or "3").</summary>
        public LoopbackRelay this[string Name] => ends[int.Parse(Name, CultureInfo.InvariantCulture) - 1];
    }
}
