using System;
using System.Collections.Generic;
using System.Globalization;
using Protocol;
using Zuno.Core;
using Zuno.Net;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// Another child's device on the game's server, written by hand (<see cref="Raw_Relay_Client"/>): it says hello in
    /// the game's lobby, joins or makes a room and sends each frame's calls as one batch, as a game does, and reads what
    /// the relay hands it call by call with the sender the relay stamped. What it sends is the test's to choose, so it
    /// plays a modified game as well as a plain one. It comes into a host's world as a child's game does (<see cref="Ask_In"/>,
    /// then <see cref="Step"/>), keeping everything its host sent it with how many of its own steps came before each.
    /// </summary>
    public sealed class Hand_Device : IDisposable
    {
        public readonly string name;
        readonly Raw_Relay_Client raw;
        readonly Network__Multiplayer__World__Method M;
        readonly List<Relay_Call> calls = new List<Relay_Call>();
        int taken;

        /// <summary>Every call the relay handed this device so far (as of the last <see cref="Take"/>), with the sender it stamped.</summary>
        public readonly List<(int method, string sender, string data)> received = new List<(int, string, string)>();

        public Hand_Device(string Relay_Url, string Name, Network__Multiplayer__World__Method Methods)
        {
            name = Name;
            M = Methods;
            raw = new Raw_Relay_Client(Relay_Url);
            raw.Invoke(Relay.Hello, _Network.App_Id_Main(), _Network.servers[_Network.server.id.us_East], Global._version.binary, Name, Guid.NewGuid().ToString("D"), "");
        }

        public void Join(string Room) => raw.Invoke(Relay.Join_Room, Room, "");

        public void Create(string Room, int Width, int Height) => raw.Invoke(Relay.Create_Room, Room, Relay.Room_Public, Width, Height, "");

        public void Admit(string Player) => raw.Invoke(Relay.Admit, Player);

        /// <summary>Calls to one target, as one frame's batch (split where one would pass the relay's limit).</summary>
        public void Send(int Target, string To, IEnumerable<(int method, string data)> Calls)
        {
            var b = new Relay_Batch();
            foreach (var (method, data) in Calls)
            {
                long size = Relay_Batch.Size(To, data);
                if (!b.Fits(size)) raw.Invoke(Relay.Send_Batch, b.Take());
                b.Add(Target, To, method, data, false, size);
            }
            if (b.Count > 0) raw.Invoke(Relay.Send_Batch, b.Take());
        }

        public void Send(int Target, string To, int Method, string Data) => Send(Target, To, new[] { (Method, Data) });

        /// <summary>The relay has told this device Target (Joined, Expelled, PlayerLeft, ...) at least once.</summary>
        public bool Heard(string Target) => raw.Count(Target) > 0;

        public bool Closed => raw.closed;

        /// <summary>Reads the remote calls that came since the last look into <see cref="received"/>.</summary>
        public void Take()
        {
            lock (raw.calls)
            {
                for (; taken < raw.calls.Count; taken++)
                {
                    var (target, args) = raw.calls[taken];
                    if (target == Relay.Receive) received.Add((args[0].GetInt32(), args[1].GetString(), args[2].GetString()));
                    else if (target == Relay.Receive_Batch) Batch(args[0].GetString(), args[1].GetString());
                    else if (target == Relay.Receive_Batches)
                        for (int i = 0; i < args[0].GetArrayLength(); i++) Batch(args[0][i].GetString(), args[1][i].GetString());
                }
            }
        }

        void Batch(string Sender, string Text)
        {
            if (!Relay_Batch.Read(Text, calls)) throw new InvalidOperationException("the relay handed " + name + " a batch that does not read: " + Text);
            foreach (var c in calls) received.Add((c.method, Sender, c.Data(Text)));
        }

        // ---- coming into a host's world as a child's game does ----

        string host = "", user = "", dressing = "";
        int looked, files, files_Announced = -1;

        /// <summary>The joining steps this device has sent its host: asking in, its profile, each request, and that it is in.</summary>
        public int steps;

        /// <summary>The host said play may begin: this device is its guest.</summary>
        public bool is_In;

        /// <summary>What the host sent this device, in order, each with the number of this device's steps sent before it came.</summary>
        public readonly List<(int method, string data, int steps)> from_Host = new List<(int, string, int)>();

        /// <summary>Joins Room and asks its host (named Host) to let it in as User, wearing Dressing once in.</summary>
        public void Ask_In(string Room, string Host, string User, string Dressing)
        {
            host = Host;
            user = User;
            dressing = Dressing;
            Join(Room);
            To_Host(M.single.invite_Verify, User);
        }

        void To_Host(int Method, string Data)
        {
            Send(Relay.To_Master, "", Method, Data);
            steps++;
        }

        /// <summary>Answers what the host sent since the last look, one step at a time as a game does (once the step before is answered).</summary>
        public void Step()
        {
            Take();
            var s = M.server.single;
            for (; looked < received.Count; looked++)
            {
                var (method, sender, data) = received[looked];
                if (sender != host) continue;
                from_Host.Add((method, data, steps));
                if (method == s.invite_Pass && data == name) To_Host(M.single.data_Account_Send, "0¦¦¦¦¦" + user + "¦2¦1¦1¦2015");
                else if (method == s.data_World_Size_Send) To_Host(M.single.data_Position_Request, name);
                else if (method == s.data_Position_Send) To_Host(M.single.data_Background_Request, name);
                else if (method == s.data_Background_Send) To_Host(M.single.data_Period_Request, name);
                else if (method == s.data_Period_Send) To_Host(M.single.data_Weather_Request, name);
                else if (method == s.data_Weather_Send) To_Host(M.single.data_Dressing_Send, dressing);
                else if (method == s.data_World_Start)
                {
                    files_Announced = int.Parse(Field(data, 1), CultureInfo.InvariantCulture);
                    files = 0;
                    To_Host(M.single.data_World_Start, name);
                    if (files_Announced == 0) To_Host(M.single.init_Complete, name);
                }
                // A file's last part ends it; the last file says the world is in.
                else if (method == s.data_World_Send && Field(data, 2) == Field(data, 3) && ++files == files_Announced) To_Host(M.single.init_Complete, name);
                else if (method == M.server.client.connect.start_Game && data == name) is_In = true;
            }
        }

        static string Field(string Data, int At)
        {
            var f = Data.Split('¦');
            return At < f.Length ? f[At] : "";
        }

        // ---- the host's side, played back ----

        /// <summary>A joiner's steps, as this device hosting counts what a joiner sent it.</summary>
        bool Joining_Step(int Method)
        {
            var j = M.single;
            return Method == j.invite_Verify || Method == j.data_Account_Send || Method == j.data_Position_Request || Method == j.data_Background_Request
                || Method == j.data_Period_Request || Method == j.data_Weather_Request || Method == j.data_Dressing_Send || Method == j.data_World_Start
                || Method == j.init_Complete;
        }

        int heard, played, joiner_Steps;

        /// <summary>
        /// Hosting its own room, this device sends Joiner what another host sent the device named As (<see cref="from_Host"/>
        /// of that one), each message once Joiner has sent it as many steps as came before it there, and with Joiner's name
        /// where the other's stood; the joiner is let in at its first step. True once all of it is sent.
        /// </summary>
        public bool Play_Back(List<(int method, string data, int steps)> Stream, string As, string Joiner)
        {
            Take();
            for (; heard < received.Count; heard++)
            {
                var (method, sender, _) = received[heard];
                if (sender != Joiner || !Joining_Step(method)) continue;
                if (joiner_Steps++ == 0) Admit(Joiner);
            }
            var now = new List<(int, string)>();
            for (; played < Stream.Count && Stream[played].steps <= joiner_Steps; played++)
            {
                var f = Stream[played].data.Split('¦');
                for (int i = 0; i < f.Length; i++) if (f[i] == As) f[i] = Joiner;
                now.Add((Stream[played].method, string.Join("¦", f)));
            }
            if (now.Count > 0) Send(Relay.To_One, Joiner, now);
            return played == Stream.Count;
        }

        public void Dispose() => raw.Dispose();
    }
}
