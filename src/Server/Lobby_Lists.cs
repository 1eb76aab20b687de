using System;
using System.Collections.Concurrent;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Protocol;

namespace Zuno.Server
{
    /// <summary>
    /// The lobbies' room lists: a change only marks its lobby, and each interval every marked lobby gets its whole
    /// list once, however many rooms were made or left meanwhile (each machine sends for the changes it saw, to the
    /// lobby's devices on every machine). A lobby whose last list is still on its way waits for the next turn.
    /// </summary>
    public sealed class Lobby_Lists : BackgroundService
    {
        readonly IHubContext<Relay_Hub> hub;
        readonly IRoom_Registry rooms;
        readonly ILogger<Lobby_Lists> log;
        readonly TimeSpan every;
        readonly ConcurrentDictionary<string, byte> changed = new ConcurrentDictionary<string, byte>(StringComparer.Ordinal);
        readonly ConcurrentDictionary<string, Task> on_The_Way = new ConcurrentDictionary<string, Task>(StringComparer.Ordinal);

        public Lobby_Lists(IHubContext<Relay_Hub> Hub, IRoom_Registry Rooms, Server_Options Options, ILogger<Lobby_Lists> Log)
        {
            hub = Hub;
            rooms = Rooms;
            log = Log;
            every = Options.limits.lobby_List_Every;
        }

        /// <summary>The lobby's rooms changed: its devices get the new list with the next turn.</summary>
        public void Changed(string Lobby) => changed.TryAdd(Lobby, 0);

        protected override async Task ExecuteAsync(CancellationToken Stop)
        {
            using var timer = new PeriodicTimer(every);
            while (await timer.WaitForNextTickAsync(Stop))
            {
                foreach (var lobby in changed.Keys)
                {
                    if (on_The_Way.TryGetValue(lobby, out var last) && !last.IsCompleted) continue;
                    if (!changed.TryRemove(lobby, out _)) continue;
                    on_The_Way[lobby] = Send(lobby, Stop);
                }
                foreach (var (lobby, task) in on_The_Way)
                    if (task.IsCompleted && !changed.ContainsKey(lobby)) on_The_Way.TryRemove(lobby, out _);
            }
        }

        async Task Send(string Lobby, CancellationToken Stop)
        {
            try
            {
                var (list, players) = await rooms.Lobby(Lobby);
                await hub.Clients.Group(Relay_Rooms.Lobby_Group(Lobby)).SendAsync(Relay.Rooms, list, players, Stop);
            }
            catch (Exception e) when (e is not OperationCanceledException)
            {
                log.LogWarning("A lobby's room list could not be sent: {Error}", e.Message);
            }
            catch (OperationCanceledException) { }
        }
    }
}
