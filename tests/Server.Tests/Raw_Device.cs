using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Linq;
using System.Net;
using System.Net.Http;
using System.Net.WebSockets;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Protocol;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// A relay connection without the game's client around it, from a loopback address of the test's choosing (as
    /// another household would come), on the relay's WebSocket (an http:// address) or its plain TCP (tcp://): it
    /// makes any call, and writes down in order what the relay tells it.
    /// </summary>
    public sealed class Raw_Device : IAsyncDisposable
    {
        public readonly HubConnection hub;
        /// <summary>The address it comes from and the player name it said hello with.</summary>
        public string From { get; private set; } = "";
        public string Name { get; private set; } = "";
        readonly ConcurrentQueue<string> heard = new ConcurrentQueue<string>();
        readonly TaskCompletionSource gone = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

        Raw_Device(HubConnection Hub)
        {
            hub = Hub;
            hub.Closed += _ =>
            {
                gone.TrySetResult();
                return Task.CompletedTask;
            };
        }

        /// <summary>Done once the connection has closed (the relay cut it off, or it was disposed).</summary>
        public Task Gone => gone.Task;

        /// <summary>
        /// Sends the call as fast as the client writes it, at most Most times or until the connection closes; whether
        /// the relay closed it within the time.
        /// </summary>
        public async Task<bool> Floods_Until_Cut(string Target, object[] Args, int Most, double Seconds = 60)
        {
            for (int i = 0; i < Most && !Gone.IsCompleted; i++)
            {
                try { _ = hub.SendCoreAsync(Target, Args); }
                catch (Exception) { }
            }
            return await Task.WhenAny(Gone, Task.Delay(TimeSpan.FromSeconds(Seconds))) == Gone;
        }

        /// <summary>
        /// A device connected and welcomed; without Knows_Why it has no handler for the relay's reason for sending it
        /// out, as a game made before there was one.
        /// </summary>
        public static async Task<Raw_Device> Connect(string Relay_Url, string From, string Player, string Device = "", bool Knows_Why = true)
        {
            var b = new HubConnectionBuilder();
            if (Relay_Url.StartsWith("tcp://", StringComparison.Ordinal))
            {
                var at = new Uri(Relay_Url);
                b.Services.AddSingleton<IConnectionFactory>(new Engine.TcpRelayConnection(IPAddress.Parse(From)));
                b.Services.AddSingleton<EndPoint>(new DnsEndPoint(at.Host, at.Port));
            }
            else b.WithUrl(Relay_Url, HttpTransportType.WebSockets, o =>
            {
                o.SkipNegotiation = true;
                o.WebSocketFactory = async (ctx, cancel) =>
                {
                    var ws = new ClientWebSocket();
                    await ws.ConnectAsync(ctx.Uri, new HttpMessageInvoker(Account_Client.From_Address(From)), cancel);
                    return ws;
                };
            });
            var c = b.Build();
            var d = new Raw_Device(c) { From = From, Name = Player };
            c.On(Relay.Welcome, () => d.heard.Enqueue("welcome"));
            c.On<List<Room_Listing>, int>(Relay.Rooms, (l, n) => d.heard.Enqueue("rooms " + string.Join(",", l.Select(r => r.Name))));
            c.On<string>(Relay.Created, r => d.heard.Enqueue("created"));
            c.On<string>(Relay.Create_Failed, r => d.heard.Enqueue("create failed " + r));
            c.On<string, string, string[]>(Relay.Joined, (r, m, p) => d.heard.Enqueue("joined"));
            c.On<string>(Relay.Join_Failed, r => d.heard.Enqueue("join failed " + r));
            c.On<string>(Relay.Player_Left, n => d.heard.Enqueue("player left " + n));
            if (Knows_Why) c.On<string>(Relay.Expelled_Why, r => d.heard.Enqueue("expelled why " + r));
            c.On<bool>(Relay.Expelled, b => d.heard.Enqueue("expelled " + (b ? "barred" : "free")));
            c.On<int, string, string>(Relay.Receive, (m, s, data) => d.heard.Enqueue("receive " + m + " " + data.Length));
            // Calls come a batch of each sender's at a time.
            var calls = new List<Relay_Call>();
            void Batch(string B)
            {
                if (Relay_Batch.Read(B, calls)) foreach (var call in calls) d.heard.Enqueue("receive " + call.method + " " + call.data_Length);
            }
            c.On<string, string>(Relay.Receive_Batch, (s, b) => Batch(b));
            c.On<string[], string[]>(Relay.Receive_Batches, (s, b) =>
            {
                foreach (var one in b ?? Array.Empty<string>()) Batch(one);
            });
            c.On<string, int, string>(Relay.Call_Failed, (call, m, r) => d.heard.Enqueue("call failed " + call + " " + m.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + r));
            await c.StartAsync();
            await c.SendAsync(Relay.Hello, Relay_Kinds.app_Id, "eu", "1.0.99", Player, Device, "");
            if (!Loopback.Until(() => d.Heard("welcome"), 10)) throw new TimeoutException("no welcome for " + Player);
            return d;
        }

        /// <summary>Makes a call and waits until the relay has handled it (what it answered may still be on its way in).</summary>
        public Task Call(string Method, params object[] Args) => hub.InvokeCoreAsync(Method, Args);

        /// <summary>Whether the line is heard within a few seconds.</summary>
        public bool Hears(string Line, double Seconds = 10) => Loopback.Until(() => Heard(Line), Seconds);

        /// <summary>Whether that many lines of the kind are heard within a few seconds.</summary>
        public bool Hears(string Prefix, int Count_, double Seconds = 10) => Loopback.Until(() => Count(Prefix) >= Count_, Seconds);

        public string[] Heard() => heard.ToArray();
        public bool Heard(string Line) => heard.Contains(Line);
        public int Count(string Prefix) => heard.Count(l => l.StartsWith(Prefix, StringComparison.Ordinal));

        public async Task In_Lobby()
        {
            await Call(Relay.Join_Lobby);
            if (!Loopback.Until(() => Count("rooms") > 0, 10)) throw new TimeoutException("no lobby");
        }

        public async Task Make_Room(string Room, string Password = "")
        {
            await In_Lobby();
            await Call(Relay.Create_Room, Room, Password.Length > 0 ? Relay.Room_Private : Relay.Room_Public, 200, 100, Password);
            if (!Hears("created")) throw new InvalidOperationException("not created: " + string.Join(", ", Heard()));
        }

        public ValueTask DisposeAsync() => hub.DisposeAsync();
    }
}
