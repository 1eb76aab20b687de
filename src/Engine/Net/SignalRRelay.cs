using System;
using System.Collections.Generic;
using System.Text;
using System.Threading;
using System.Threading.Channels;
using System.Threading.Tasks;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.AspNetCore.SignalR.Client;
using Protocol;

namespace Engine
{
    /// <summary>
    /// The relay on the game's server, reached by SignalR at <see cref="RoomRelay.NameServer"/>. The connection's
    /// callbacks come on other threads; they only queue reports for <see cref="RoomRelay.Pump"/>. A frame's remote
    /// calls are gathered and go out as one message when the frame is done (<see cref="Flush"/>), split where one
    /// message would pass the relay's size limit; a received batch is handed on call by call. Everything goes out
    /// one after another from a single queue, so the relay receives it in the order the game made it.
    /// </summary>
    public sealed class SignalRRelay : RoomRelay
    {
        Attempt current;
        Channel<Func<HubConnection, Task>> outbox => current?.box;
        /// <summary>The frame's calls so far (frame thread only).</summary>
        readonly Relay_Batch batch = new Relay_Batch();
        /// <summary>How long a connection may take to come up before it counts as failed.</summary>
        public static TimeSpan connect_Timeout = TimeSpan.FromSeconds(10);
        /// <summary>How long finding and reaching the relay's plain TCP may take before the WebSocket is tried.</summary>
        public static TimeSpan tcp_Timeout = TimeSpan.FromSeconds(3);

        void Post_At(int Generation, RelayEvent E)
        {
            E.generation = Generation;
            Post(E);
        }

        public override bool Connect(string Region, string Game_Version)
        {
            if (State != RelayState.Idle) return false;
            if (!Uri.TryCreate(NameServer, UriKind.Absolute, out var url) || (url.Scheme != "http" && url.Scheme != "https"))
            {
                State = RelayState.Connecting;
                Post_At(generation, new RelayEvent { kind = RelayEventKind.Connect_Failed, text = "no relay address" });
                return true;
            }
            State = RelayState.Connecting;
            int gen = generation;
            var attempt = current = new Attempt();
            var box = attempt.box;
            string app = AppId, name = PlayerName, device = DeviceId ?? "", session = Session ?? "";
            Task.Run(async () =>
            {
                HubConnection c = null;
                try
                {
                    using var cancel = new CancellationTokenSource(connect_Timeout);
                    // The server's plain TCP if it has one that answers soon, else its WebSocket: a port a firewall
                    // drops must not use up the whole connect's time.
                    using var tcp_Cancel = CancellationTokenSource.CreateLinkedTokenSource(cancel.Token);
                    tcp_Cancel.CancelAfter(tcp_Timeout);
                    var tcp = await TcpRelayConnection.Find(url, tcp_Cancel.Token).ConfigureAwait(false);
                    c = Build(url, tcp, gen);
                    if (!attempt.Hold(c)) return;
                    try
                    {
                        await c.StartAsync(tcp != null ? tcp_Cancel.Token : cancel.Token).ConfigureAwait(false);
                        attempt.transport = tcp != null ? "tcp" : "websocket";
                    }
                    catch (Exception e) when (tcp != null && !cancel.IsCancellationRequested)
                    {
                        Post_At(gen, new RelayEvent { kind = RelayEventKind.Problem, text = "The relay's TCP port " + tcp.Port + " did not answer (" + e.Message + "); using its WebSocket." });
                        c = Build(url, null, gen);
                        if (!attempt.Hold(c)) return;
                        await c.StartAsync(cancel.Token).ConfigureAwait(false);
                        attempt.transport = "websocket";
                    }
                    await c.SendAsync(Relay.Hello, app, Region, Game_Version, name, device, session).ConfigureAwait(false);
                }
                catch (Exception e)
                {
                    Post_At(gen, new RelayEvent { kind = RelayEventKind.Connect_Failed, text = e.Message });
                    box.Writer.TryComplete();
                    attempt.Hold(null);
                    return;
                }
                await foreach (var send in box.Reader.ReadAllAsync().ConfigureAwait(false))
                {
                    try { await send(c).ConfigureAwait(false); }
                    catch (Exception e)
                    {
                        Post_At(gen, new RelayEvent { kind = RelayEventKind.Problem, text = "A call to the relay failed: " + e.Message });
                    }
                }
            });
            return true;
        }

        /// <summary>
        /// One connect and what it made: the connection is built off the frame thread once the server has said where
        /// its TCP is, so a disconnect may come before it or while it starts, and whichever comes second disposes it.
        /// </summary>
        sealed class Attempt
        {
            public readonly Channel<Func<HubConnection, Task>> box = Channel.CreateUnbounded<Func<HubConnection, Task>>(new UnboundedChannelOptions { SingleReader = true });
            HubConnection connection;
            bool closed;
            public volatile string transport = "";

            /// <summary>Keeps C as the connection (its last one disposed); false, and C disposed, once the attempt is closed.</summary>
            public bool Hold(HubConnection C)
            {
                HubConnection old;
                bool keep;
                lock (this)
                {
                    old = connection;
                    keep = !closed;
                    connection = keep ? C : null;
                }
                if (old != null && old != C) Dispose(old);
                if (!keep && C != null) Dispose(C);
                return keep;
            }

            public void Close()
            {
                HubConnection c;
                lock (this)
                {
                    closed = true;
                    c = connection;
                    connection = null;
                }
                box.Writer.TryComplete();
                if (c != null) Dispose(c);
            }

            static void Dispose(HubConnection C) => Task.Run(async () => { try { await C.DisposeAsync().ConfigureAwait(false); } catch (Exception) { } });
        }

        /// <summary>How the connection reaches the relay once it is up: "tcp" or "websocket" ("" before).</summary>
        public string Transport => current?.transport ?? "";

        HubConnection Build(Uri Url, DnsEndPoint Tcp, int Gen)
        {
            var b = new HubConnectionBuilder();
            if (Tcp != null)
            {
                b.Services.AddSingleton<IConnectionFactory>(new TcpRelayConnection());
                b.Services.AddSingleton<EndPoint>(Tcp);
            }
            else b.WithUrl(Url, HttpTransportType.WebSockets, o => o.SkipNegotiation = true);
            var c = b.Build();
            int gen = Gen;
            c.On(Relay.Welcome, () => Post_At(gen, new RelayEvent { kind = RelayEventKind.Welcome }));
            c.On<string>(Relay.Refused, r => Post_At(gen, new RelayEvent { kind = RelayEventKind.Refused, text = r }));
            c.On<List<Room_Listing>, int>(Relay.Rooms, (l, n) => Post_At(gen, new RelayEvent { kind = RelayEventKind.Rooms, rooms = l, number = n }));
            c.On<string>(Relay.Created, r => Post_At(gen, new RelayEvent { kind = RelayEventKind.Created, text = r }));
            c.On<string>(Relay.Create_Failed, r => Post_At(gen, new RelayEvent { kind = RelayEventKind.Create_Failed, text = r }));
            c.On<string, string, string[]>(Relay.Joined, (r, m, p) => Post_At(gen, new RelayEvent { kind = RelayEventKind.Joined, text = r, sender = m, names = p }));
            c.On<string>(Relay.Join_Failed, r => Post_At(gen, new RelayEvent { kind = RelayEventKind.Join_Failed, text = r }));
            c.On<string>(Relay.Player_Joined, n => Post_At(gen, new RelayEvent { kind = RelayEventKind.Player_Joined, text = n }));
            c.On<string>(Relay.Player_Left, n => Post_At(gen, new RelayEvent { kind = RelayEventKind.Player_Left, text = n }));
            c.On<string>(Relay.Master_Changed, n => Post_At(gen, new RelayEvent { kind = RelayEventKind.Master_Changed, text = n }));
            c.On<string>(Relay.Expelled_Why, r => Post_At(gen, new RelayEvent { kind = RelayEventKind.Expelled_Why, text = r }));
            c.On<bool>(Relay.Expelled, b => Post_At(gen, new RelayEvent { kind = RelayEventKind.Expelled, flag = b }));
            c.On<int, string, string>(Relay.Receive, (m, s, d) => Post_At(gen, new RelayEvent { kind = RelayEventKind.Receive, number = m, sender = s, data = d }));
            // Handlers of one connection run one at a time, so one list of calls serves them all.
            var calls = new List<Relay_Call>();
            void Batch(string S, string B)
            {
                if (!Relay_Batch.Read(B, calls))
                {
                    Post_At(gen, new RelayEvent { kind = RelayEventKind.Problem, text = "The relay sent a batch that could not be read." });
                    return;
                }
                foreach (var call in calls) Post_At(gen, new RelayEvent { kind = RelayEventKind.Receive, number = call.method, sender = S, data = call.Data(B) });
            }
            c.On<string, string>(Relay.Receive_Batch, Batch);
            c.On<string[], string[]>(Relay.Receive_Batches, (s, b) =>
            {
                if (s == null || b == null || s.Length != b.Length) return;
                for (int i = 0; i < s.Length; i++) Batch(s[i], b[i]);
            });
            c.On<string, float[], string>(Relay.Receive_Voice, (s, v, t) => Post_At(gen, new RelayEvent { kind = RelayEventKind.Voice, sender = s, samples = v, text = t }));
            c.On<int, int, int, string, float[], string>(Relay.Receive_Voice_Specify, (st, x, y, s, v, t) =>
                Post_At(gen, new RelayEvent { kind = RelayEventKind.Voice_Specify, number = st, x = x, y = y, sender = s, samples = v, text = t }));
            c.On<string, int, string>(Relay.Call_Failed, (call, m, r) =>
                Post_At(gen, new RelayEvent { kind = RelayEventKind.Problem, text = "The relay passed a call on to nobody (" + call + " " + m + "): " + r + "." }));
            c.Closed += e =>
            {
                Post_At(gen, new RelayEvent { kind = RelayEventKind.Disconnected, text = e?.Message ?? Relay.Reason_Lost });
                return Task.CompletedTask;
            };
            return c;
        }

        void Queue(Func<HubConnection, Task> Send_)
        {
            if (State == RelayState.Idle) return;
            // What the frame gathered goes first: the relay gets everything in the order it was made.
            Flush();
            outbox?.Writer.TryWrite(Send_);
        }

        public override void Flush()
        {
            if (batch.Count == 0) return;
            string text = batch.Take();
            if (State != RelayState.Room) return;
            outbox?.Writer.TryWrite(c => c.SendAsync(Relay.Send_Batch, text));
        }

        void Gather(int Target, string To, int Method, string Data, bool Latest)
        {
            if (State != RelayState.Room) return;
            long size = Relay_Batch.Size(To, Data);
            // The relay would refuse it, or close the connection for it: it never leaves.
            if (!Relay.Term_Data(Data ?? ""))
            {
                Log.Warning("A call of " + size + " bytes was not sent: over the relay's limit of one call.");
                return;
            }
            if (!batch.Fits(size)) Flush();
            batch.Add(Target, To, Method, Data, Latest, size);
        }

        public override void Disconnect()
        {
            if (State == RelayState.Idle) return;
            batch.Take();
            var a = current;
            current = null;
            a?.Close();
            Closed();
        }

        protected override void Lobby() => Queue(c => c.SendAsync(Relay.Join_Lobby));

        public override void CreateRoom(string Name, int Type, int Width, int Height, string Password) =>
            Queue(c => c.SendAsync(Relay.Create_Room, Name ?? "", Type, Width, Height, Password ?? ""));

        public override void JoinRoom(string Name, string Password) => Queue(c => c.SendAsync(Relay.Join_Room, Name ?? "", Password ?? ""));

        protected override void Leave() => Queue(c => c.SendAsync(Relay.Leave_Room));

        public override void Send(int Target, string To, int Method, string Data) => Gather(Target, To, Method, Data, false);

        public override void SendLatest(int Target, string To, int Method, string Data) => Gather(Target, To, Method, Data, true);

        public override void SendVoice(float[] Samples, string Second)
        {
            if (State != RelayState.Room || !Relay.Term_Voice(Samples, Second)) return;
            Queue(c => c.SendAsync(Relay.Voice, Samples, Second));
        }

        public override void SendVoiceSpecify(int State_, int X, int Y, float[] Samples, string Second)
        {
            if (State != RelayState.Room || !Relay.Term_Voice(Samples, Second)) return;
            Queue(c => c.SendAsync(Relay.Voice_Specify, State_, X, Y, Samples, Second));
        }

        public override void Admit(string Player) => Queue(c => c.SendAsync(Relay.Admit, Player ?? ""));

        public override void Expel(string Player, bool Bar) => Queue(c => c.SendAsync(Relay.Expel, Player ?? "", Bar));
    }
}
