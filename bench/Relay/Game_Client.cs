using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Protocol;

namespace Relay_Bench
{
    /// <summary>
    /// A device as the game reaches the relay's WebSocket: the SignalR client with the game's options (WebSockets,
    /// no negotiation, its keep-alives), a frame's batch sent as one SendBatch call from one queue, and every batch
    /// heard read call by call into texts as the game's own handlers do.
    /// </summary>
    sealed class Game_Client : IAsyncDisposable
    {
        readonly HubConnection hub;
        readonly System.Threading.Channels.Channel<string> outbox = System.Threading.Channels.Channel.CreateUnbounded<string>(
            new System.Threading.Channels.UnboundedChannelOptions { SingleReader = true });
        public volatile bool closed;
        public Action created, joined, join_Failed;
        /// <summary>One sender's batch as the game hands it on: the sender and each call's method and data.</summary>
        public Action<string, List<(int method, string data)>> heard;
        /// <summary>A hub message came (one of the relay's own calls, a ReceiveBatch or a ReceiveBatches).</summary>
        public Action message;

        public Game_Client(string Url)
        {
            hub = new HubConnectionBuilder().WithUrl(Url, HttpTransportType.WebSockets, o => o.SkipNegotiation = true).Build();
            hub.On(Relay.Welcome, () => message?.Invoke());
            hub.On<string>(Relay.Created, _ => { message?.Invoke(); created?.Invoke(); });
            hub.On<string, string, string[]>(Relay.Joined, (_, _, _) => { message?.Invoke(); joined?.Invoke(); });
            hub.On<string>(Relay.Join_Failed, _ => { message?.Invoke(); join_Failed?.Invoke(); });
            hub.On<string>(Relay.Player_Joined, _ => message?.Invoke());
            hub.On<string>(Relay.Player_Left, _ => message?.Invoke());
            var calls = new List<Relay_Call>();
            var texts = new List<(int, string)>();
            void Batch(string S, string B)
            {
                if (!Relay_Batch.Read(B, calls)) return;
                texts.Clear();
                foreach (var c in calls) texts.Add((c.method, c.Data(B)));
                heard?.Invoke(S, texts);
            }
            hub.On<string, string>(Relay.Receive_Batch, (s, b) => { message?.Invoke(); Batch(s, b); });
            hub.On<string[], string[]>(Relay.Receive_Batches, (s, b) =>
            {
                message?.Invoke();
                if (s == null || b == null || s.Length != b.Length) return;
                for (int i = 0; i < s.Length; i++) Batch(s[i], b[i]);
            });
            hub.Closed += _ =>
            {
                closed = true;
                return Task.CompletedTask;
            };
        }

        /// <summary>Connects and says hello; the calls queued meanwhile go out after it, in order.</summary>
        public async Task Start(params object[] Hello)
        {
            await hub.StartAsync();
            await hub.SendCoreAsync(Relay.Hello, Hello);
            _ = Pump();
        }

        async Task Pump()
        {
            await foreach (var text in outbox.Reader.ReadAllAsync())
            {
                try { await hub.SendAsync(Relay.Send_Batch, text); }
                catch (Exception) { closed = true; }
            }
        }

        public Task Invoke(string Target, params object[] Args) => hub.SendCoreAsync(Target, Args);

        /// <summary>A frame's batch, after those before it.</summary>
        public void Send_Batch(string Text) => outbox.Writer.TryWrite(Text);

        public async ValueTask DisposeAsync()
        {
            closed = true;
            outbox.Writer.TryComplete();
            try { await hub.DisposeAsync(); } catch (Exception) { }
        }
    }
}
