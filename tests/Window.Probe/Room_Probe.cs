using System;
using System.Collections;
using System.Globalization;
using System.IO;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Net;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// One of two game windows in one room on the game's server: "--room COURSE --role host|client --sync DIR". The
    /// host makes a public room from the lobby's quick create, the client finds it in the room list and joins, the host
    /// lets it in and its world goes over; then each runs its side of the course. The two wait on each other through
    /// files in DIR (ROLE-STEP), written when a side has done a step. Each step logs one "probe:" line and leaves
    /// ROLE-NN-step.png in the working folder; the window quits once both sides are done.
    /// </summary>
    public static class Room_Probe
    {
        public const string room_Name = "probe room";
        public const string host_Name = "1", client_Name = "2";

        public static int Run(string[] args)
        {
            string course = "", role = "", sync = "";
            var rest = new System.Collections.Generic.List<string>();
            for (int i = 0; i < args.Length; i++)
            {
                if (args[i] == "--room" && i + 1 < args.Length) course = args[++i];
                else if (args[i] == "--role" && i + 1 < args.Length) role = args[++i];
                else if (args[i] == "--sync" && i + 1 < args.Length) sync = args[++i];
                else rest.Add(args[i]);
            }
            // A course about the game's server watches it as the game program does, from the title on.
            bool watch = course == "room-server";
            int ran = Footprints.Run_Game(rest.ToArray(), "Room", (host, o) =>
            {
                if (watch) Zuno.Desktop.Embedded_Server.Start__After_Title();
                Room_Driver d = course switch
                {
                    "rooms" => o.AddComponent<Room_Rooms>(),
                    "room-instruments" => o.AddComponent<Room_Instruments>(),
                    "room-tables" => o.AddComponent<Room_Tables>(),
                    "room-rides" => o.AddComponent<Room_Rides>(),
                    "room-play" => o.AddComponent<Room_Play>(),
                    "room-guest-states" => o.AddComponent<Room_Guest_States>(),
                    "room-lobby" => o.AddComponent<Room_Lobby>(),
                    "room-sync" => o.AddComponent<Room_Sync>(),
                    "room-flood" => o.AddComponent<Room_Flood>(),
                    "room-sea" => o.AddComponent<Room_Sea>(),
                    "room-animals" => o.AddComponent<Room_Animals>(),
                    "room-server" => o.AddComponent<Room_Server>(),
                    "room-friends" => o.AddComponent<Room_Friends>(),
                    "room-asking" => o.AddComponent<Room_Asking>(),
                    _ => throw new ArgumentException("no two-device course " + course),
                };
                d.host = host;
                d.is_Host = role == "host";
                d.sync = sync;
            });
            if (watch) Zuno.Desktop.Embedded_Server.Stop();
            return ran;
        }
    }

    /// <summary>What every two-device course shares: getting into the room, waiting on the other window, steps and pictures.</summary>
    public abstract class Room_Driver : Scripted_Driver
    {
        public bool is_Host;
        public string sync;
        int shots;
        protected static readonly CultureInfo ci = CultureInfo.InvariantCulture;
        protected const int G = 50, C = 12;

        /// <summary>The column a course puts its pieces from: C alone, further along when it shares the world with others.</summary>
        protected int Left = C;

        // A course played as one part of a longer session: the session's driver, and the prefix of its signals, so two
        // parts that name a step alike do not answer each other.
        Room_Driver lead;
        string part = "";

        /// <summary>This course as a part of Lead's session, its pieces from column Left_ on: the same game, sides and folder.</summary>
        internal void Share(Room_Driver Lead, string Part, int Left_)
        {
            lead = Lead;
            part = Part + "-";
            Left = Left_;
            host = Lead.host;
            is_Host = Lead.is_Host;
            sync = Lead.sync;
            mag = Lead.mag;
            names = Lead.names;
        }

        Room_Driver Session => lead ?? this;

        // What the other window sends comes in real time.
        protected override bool network_Waits => true;

        string Role => is_Host ? "host" : "client";
        string Other => is_Host ? "client" : "host";
        protected string Other_Name => is_Host ? Client_Name : Host_Name;

        /// <summary>
        /// Whether the two go by the names their games drew at boot, as two children's devices do, rather than the
        /// fixed "1" and "2"; the host then learns the client's from its request to come in, the client the host's from the room's master.
        /// </summary>
        protected virtual bool Names_Drawn => false;

        /// <summary>The two devices' names in the room.</summary>
        protected string Host_Name => Session.host_Net;
        protected string Client_Name => Session.client_Net;
        string host_Net = Room_Probe.host_Name, client_Net = Room_Probe.client_Name;

        // A stepped pair of windows keeps its frames together from the start of play (see Lockstep).
        Lockstep lockstep;

        public override void Update()
        {
            if (!In_Play()) return;
            if (host.Options.Stepped) (lockstep ??= new Lockstep(sync, is_Host)).Step();
            if (real_Rate && host.Options.Stepped) Pace();
            Script_Step();
        }

        /// <summary>
        /// Stepped frames at the real rate while set: a wait the game times itself (a table's second for the other
        /// window's answer) would otherwise pass in a fraction of the time the network takes to answer.
        /// </summary>
        protected bool real_Rate { get => Session.paced; set => Session.paced = value; }
        bool paced;

        /// <summary>
        /// N frames and, stepped, at least their time: before a check that something did not come from the other
        /// window, it has had as long to come as at the real frame rate.
        /// </summary>
        protected IEnumerator Settle(int N) => Until(() => false, N);

        protected internal abstract IEnumerator Host_Course();
        protected internal abstract IEnumerator Client_Course();

        protected void Check(string Step, bool Ok, string Detail) => Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " " + Detail);

        protected IEnumerator Shot(string Step, int Wait = 6)
        {
            yield return Frames(Wait);
            host.RequestScreenshot(Path.Combine(Environment.CurrentDirectory, Role + "-" + (++Session.shots).ToString("00", ci) + "-" + Step + ".png"));
            yield return null;
        }

        /// <summary>Tells the other window this side has done Step, with what it should know of it; written whole before it is seen.</summary>
        protected void Signal(string Step, string Text = "")
        {
            string path = Path.Combine(sync, Role + "-" + part + Step);
            File.WriteAllText(path + ".part", Text);
            File.Move(path + ".part", path, true);
        }

        /// <summary>What the other window told with its Step.</summary>
        protected string Read(string Step)
        {
            string path = Path.Combine(sync, Other + "-" + part + Step);
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }

        /// <summary>
        /// Text typed on this window's keyboard as a child types it: the test (TwoDevices.Keyboard) types it through
        /// the display's real keys, character by character, then Return. Waits until the keyboard has closed on it;
        /// <see cref="Scripted_Driver.met"/> says whether it did.
        /// </summary>
        protected IEnumerator Type_On_Keys(string Text, string Picture = null)
        {
            yield return Until(() => TextEntry.Active, 60);
            string step = "keys-" + (++Session.keyed).ToString(ci);
            // A child's typing takes its real time: stepped frames would pass it in thousands.
            bool was_Paced = real_Rate;
            real_Rate = true;
            Signal(step, Environment.ProcessId.ToString(ci) + "\n" + Text);
            // The test waits a second before Return: the typing line as typed is taken then.
            if (Picture != null)
            {
                yield return Until(() => !TextEntry.Active || TextEntry.Text == Text, 3600);
                if (TextEntry.Active) yield return Shot(Picture, 2);
            }
            yield return Until(() => !TextEntry.Active && File.Exists(Path.Combine(sync, "test-" + Role + "-" + part + step)), 3600);
            real_Rate = was_Paced;
            bool typed = met;
            // The page takes the closed keyboard's text in its next frames.
            yield return Frames(6);
            met = typed;
        }

        int keyed;

        /// <summary>Waits up to Max frames for the other window to have done Step; <see cref="Scripted_Driver.met"/> says whether it did.</summary>
        protected IEnumerator Wait_For(string Step, int Max = 3600) => Until(() => File.Exists(Path.Combine(sync, Other + "-" + part + Step)), Max);

        protected override IEnumerator Script()
        {
            FrameBudget.ByTime = false;
            yield return Frames(20);
            bool inside = false;
            if (is_Host) { yield return Make_Room(); inside = met; }
            else { yield return Join_Room(); inside = met; }
            if (inside) yield return is_Host ? Host_Course() : Client_Course();
            Signal("done");
            yield return Wait_For("done");
            yield return Frames(10);
            Log.Info("probe: done");
            lockstep?.Finish();
            Engine.Application.Quit();
        }

        protected IEnumerator Open_Lobby()
        {
            var single = mag.network.single;
            single.Menu();
            yield return Frames(10);
            single.Multiplayer();
            yield return Frames(10);
        }

        // The host: a public room by quick create, the client let in as the invite panel's yes does, its world sent.
        IEnumerator Make_Room()
        {
            if (Names_Drawn) host_Net = Initialization.realtime_Player_Name;
            else Initialization.realtime_Player_Name = Room_Probe.host_Name;
            var room = Global.multiplayer.world.create.room;
            room.name = Room_Name;
            room.type = room._type._public;
            room.password = "";
            yield return Before_Room();
            yield return Open_Lobby();
            yield return Create_Room();
            yield return Until(() => mag.multi.Term_Server_Mode() && mag.multi.Term_Network_World() && mag.main.state == _State.gameplay.active, 900);
            Check("room-made", met, "state=" + mag.main.state + " mode=" + mag.multi.__network.state);
            if (!met) yield break;
            yield return Shot("room-made");
            Signal("room");
            if (!Lets_In_First) yield break;

            yield return Admit("client-let-in");
            if (!met) yield break;
            yield return Wait_For("in", 1800);
            met = met && mag.guest.Term_Have_Guest(Client_Name);
        }

        /// <summary>
        /// The host lets the client in once it asks, as the invite panel's yes does, and waits until it is a guest;
        /// Step names the check. <see cref="While_Admitting"/> runs every frame of the wait.
        /// </summary>
        protected IEnumerator Admit(string Step)
        {
            yield return Until(() => mag.multi._name.invites.Count > 0, 1800);
            bool asked = met;
            if (asked && Names_Drawn) Session.client_Net = mag.multi._name.invites[0].network;
            var invite = mag.multi.world.server_Invite;
            if (asked)
            {
                invite.Input_Button(0);
                invite.Input_Confirm_Yes();
            }
            yield return Until(() =>
            {
                if (asked) While_Admitting();
                return mag.guest.Term_Have_Guest(Client_Name) && mag.multi._name.clients.Contains(Client_Name);
            }, 1800);
            Check(Step, asked && met, "invites=" + mag.multi._name.invites.Count + " clients=" + string.Join(",", mag.multi._name.clients));
            met = asked && met;
        }

        /// <summary>Whether the client is let in before the course begins; a course about asking in starts with the room found.</summary>
        protected virtual bool Lets_In_First => true;

        /// <summary>What the host does in each frame while a player comes in (its world on the way).</summary>
        protected virtual void While_Admitting() { }

        /// <summary>What the client's own world holds before it goes to the lobby, put there as play puts it.</summary>
        protected internal virtual IEnumerator Before_Join() { yield break; }

        /// <summary>The room's name, as the host gives it and the client looks for it in the list.</summary>
        protected virtual string Room_Name => Room_Probe.room_Name;

        /// <summary>From the open world page to the room on its way: by default the create page's quick create.</summary>
        protected virtual IEnumerator Create_Room()
        {
            var create = mag.network.single.multiplayer.world.create;
            create.Process();
            yield return Frames(10);
            create.Process__Input__Quick_Create();
        }

        /// <summary>The client's tap on the room's row in the list; by default a public room that asks the host at once.</summary>
        protected virtual IEnumerator Ask_To_Join(int Row)
        {
            mag.network.select_Room.Input_Join(Row);
            yield break;
        }

        /// <summary>What the host's world holds before the room opens, put there as play puts it.</summary>
        protected internal virtual IEnumerator Before_Room() { yield break; }

        // The client: the room list from quick join, the room's row, then the host's world loaded in its place.
        IEnumerator Join_Room()
        {
            if (Names_Drawn) client_Net = Initialization.realtime_Player_Name;
            else Initialization.realtime_Player_Name = Room_Probe.client_Name;
            yield return Wait_For("room", 2400);
            if (!met) { Check("room-found", false, "the host made no room"); yield break; }
            yield return Before_Join();
            if (!Lets_In_First) yield break;
            yield return Join_Again("");
            if (met) Signal("in");
        }

        /// <summary>
        /// The client into the host's room from play, as the first join goes: its checks are named with Suffix; met
        /// says whether it is in, playing in the host's world as its client.
        /// </summary>
        protected IEnumerator Join_Again(string Suffix)
        {
            yield return Open_Lobby();
            var world = mag.network.single.multiplayer.world;
            world.join.Process();
            yield return Frames(10);
            world.join.Process__Input__Quick_Join();
            var list = mag.network.select_Room;
            int row = -1;
            yield return Until(() => (row = list.room_Info.lists.FindIndex(e => e.info.Name == Room_Name)) >= 0, 900);
            Check("room-found" + Suffix, met, "rooms=" + list.room_Info.lists.Count);
            if (!met) yield break;
            yield return Shot("room-found" + Suffix);
            var old = mag;
            yield return Ask_To_Join(row);
            Manager now = null;
            yield return Until(() =>
            {
                var main = SceneManager.FindObjectOfType<Main>();
                now = main?.mag;
                if (Names_Drawn && now != null && now != old && now.multi.relay != null) Session.host_Net = now.multi.relay.Master_Name();
                return now != null && now != old && main.state == _State.gameplay.active && now.tile?.tiles != null && now.multi.Term_Client_Mode()
                    && now.guest.Term_Have_Guest(Host_Name);
            }, 2400);
            Check("joined" + Suffix, met, "mode=" + (now ?? old).multi.__network.state);
            if (!met) yield break;
            mag = now;
            names = Names(mag.character.state._id);
            yield return Frames(30);
            met = true;
        }

        /// <summary>Waits for the main scene loaded anew (a new registry) in play; met says whether it came, and mag is then its registry.</summary>
        protected IEnumerator Scene_Again(int Max = 1800)
        {
            var old = mag;
            Manager now = null;
            yield return Until(() =>
            {
                var main = SceneManager.FindObjectOfType<Main>();
                now = main?.mag;
                return now != null && now != old && main.state == _State.gameplay.active && now.tile?.tiles != null;
            }, Max);
            if (met) mag = now;
        }

        // ---- shared by the courses ----

        /// <summary>How many switch states this device has refused (each refusal is logged).</summary>
        protected static int Dropped_States()
        {
            int n = 0;
            foreach (var e in Log.Entries) if (e.Text.Contains("dropped a state", StringComparison.Ordinal)) n++;
            return n;
        }

        /// <summary>Whether the tile Id stands anywhere in the box of columns X0…X1, rows Y0…Y1 of this device's world.</summary>
        protected bool Tile_In(int Id, int X0, int X1, int Y0, int Y1)
        {
            for (int x = X0; x <= X1; x++)
                for (int y = Y0; y <= Y1; y++)
                    for (int d = 0; d < _Tile.depth.number; d++)
                        if (mag.tile.tiles[mag.tile.X__Loop(x), y, d].id == Id) return true;
            return false;
        }

        protected Guest__Main Other_Guest => mag.guest.Term_Have_Guest(Other_Name) ? mag.guest.guests[Guest_Index(Other_Name)] : null;

        int Guest_Index(string Name_)
        {
            for (int i = 0; i < mag.guest.guests.Count; i++) if (mag.guest.guests[i].name == Name_) return i;
            return -1;
        }

        protected IEnumerator Tap_Part(SceneObject Part, int Wait = 8)
        {
            Tap_At(UI_Camera.WorldToScreenPoint(Part.transform.position));
            yield return Frames(Wait);
        }
    }
}
