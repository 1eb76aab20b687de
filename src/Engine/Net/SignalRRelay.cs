using System;
using System.Collections.Generic;
using System.Text;
using System.Threading;
using System.Threading.Channels;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Http.Connections;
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
        HubConnection connection;
        Channel<Func<HubConnection, Task>> outbox;
        /// <summary>The frame's calls so far (frame thread only).</summary>
        readonly Relay_Batch batch = new Relay_Batch();
        /// <summary>How long a connection may take to come up before it counts as failed.</summary>
        public static TimeSpan connect_Timeout = TimeSpan.FromSeconds(10);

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
            var c = new HubConnectionBuilder()
                .WithUrl(url, HttpTransportType.WebSockets, o => o.SkipNegotiation = true)
                .Build();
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
            connection = c;
            var box = outbox = Channel.CreateUnbounded<Func<HubConnection, Task>>(new UnboundedChannelOptions { SingleReader = true });
            string app = AppId, name = PlayerName, device = DeviceId ?? "", session = Session ?? "";
            Task.Run(async () =>
            {
                try
                {
                    using var cancel = new CancellationTokenSource(connect_Timeout);
                    await c.StartAsync(cancel.Token).ConfigureAwait(false);
                    await c.SendAsync(Relay.Hello, app, Region, Game_Version, name, device, session).ConfigureAwait(false);
                }
                catch (Exception e)
                {
                    Post_At(gen, new RelayEvent { kind = RelayEventKind.Connect_Failed, text = e.Message });
                    box.Writer.TryComplete();
                    try { await c.DisposeAsync().ConfigureAwait(false); } catch (Exception) { }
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
            var c = connection;
            outbox?.Writer.TryComplete();
            connection = null;
            outbox = null;
            Closed();
            if (c != null) Task.Run(async () => { try { await c.DisposeAsync().ConfigureAwait(false); } catch (Exception) { } });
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
