using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.AspNetCore.SignalR;

namespace Zuno.Server
{
    /// <summary>
    /// SignalR's own bookkeeping of connections and groups (in memory, or across machines on the Redis backplane),
    /// with this machine's delivery told of every connection that comes and goes, so it can write to it. When the
    /// rooms take this machine for gone, every connection of it ends, as its devices would see a lost connection.
    /// </summary>
    public sealed class Relay_Lifetime : HubLifetimeManager<Relay_Hub>
    {
        readonly HubLifetimeManager<Relay_Hub> inner;
        readonly Relay_Delivery delivery;
        readonly ConcurrentDictionary<string, HubConnectionContext> connections = new ConcurrentDictionary<string, HubConnectionContext>(StringComparer.Ordinal);

        public Relay_Lifetime(HubLifetimeManager<Relay_Hub> Inner, Relay_Delivery Delivery, IRoom_Registry Rooms)
        {
            inner = Inner;
            delivery = Delivery;
            Rooms.Lost += Lost;
            Rooms.Unsure += id =>
            {
                if (connections.TryGetValue(id, out var c)) c.Abort();
            };
        }

        void Lost(string New_Node)
        {
            // Routing stops first, so nothing more goes to or from the rooms this machine no longer holds.
            delivery.Renamed(New_Node);
            foreach (var c in connections.Values) c.Abort();
        }

        public override async Task OnConnectedAsync(HubConnectionContext connection)
        {
            connections[connection.ConnectionId] = connection;
            delivery.Connected(connection);
            if (connection.Protocol is Relay_Protocol p) p.Attach(connection, delivery);
            var joined = inner.OnConnectedAsync(connection);
            try { await (joined.IsCompleted ? joined : joined.WaitAsync(TimeSpan.FromMilliseconds(Redis_Room_Registry.answer_Ms))); }
            catch (Exception e) when (Room_Store_Unavailable.Is(e))
            {
                // The backplane's part of a connection (its channels on Redis) follows once Redis answers; the relay
                // here needs none of it, and the device hears from its hello whether the rooms can take it.
                _ = joined.ContinueWith(t => t.Exception, TaskContinuationOptions.OnlyOnFaulted);
            }
        }

        public override async Task OnDisconnectedAsync(HubConnectionContext connection)
        {
            connections.TryRemove(connection.ConnectionId, out _);
            delivery.Disconnected(connection.ConnectionId);
            await inner.OnDisconnectedAsync(connection);
        }

        public override Task SendAllAsync(string methodName, object[] args, CancellationToken cancellationToken = default) => inner.SendAllAsync(methodName, args, cancellationToken);
        public override Task SendAllExceptAsync(string methodName, object[] args, IReadOnlyList<string> excludedConnectionIds, CancellationToken cancellationToken = default) => inner.SendAllExceptAsync(methodName, args, excludedConnectionIds, cancellationToken);
        public override Task SendConnectionAsync(string connectionId, string methodName, object[] args, CancellationToken cancellationToken = default) => inner.SendConnectionAsync(connectionId, methodName, args, cancellationToken);
        public override Task SendConnectionsAsync(IReadOnlyList<string> connectionIds, string methodName, object[] args, CancellationToken cancellationToken = default) => inner.SendConnectionsAsync(connectionIds, methodName, args, cancellationToken);
        public override Task SendGroupAsync(string groupName, string methodName, object[] args, CancellationToken cancellationToken = default) => inner.SendGroupAsync(groupName, methodName, args, cancellationToken);
        public override Task SendGroupsAsync(IReadOnlyList<string> groupNames, string methodName, object[] args, CancellationToken cancellationToken = default) => inner.SendGroupsAsync(groupNames, methodName, args, cancellationToken);
        public override Task SendGroupExceptAsync(string groupName, string methodName, object[] args, IReadOnlyList<string> excludedConnectionIds, CancellationToken cancellationToken = default) => inner.SendGroupExceptAsync(groupName, methodName, args, excludedConnectionIds, cancellationToken);
        public override Task SendUserAsync(string userId, string methodName, object[] args, CancellationToken cancellationToken = default) => inner.SendUserAsync(userId, methodName, args, cancellationToken);
        public override Task SendUsersAsync(IReadOnlyList<string> userIds, string methodName, object[] args, CancellationToken cancellationToken = default) => inner.SendUsersAsync(userIds, methodName, args, cancellationToken);
        public override Task AddToGroupAsync(string connectionId, string groupName, CancellationToken cancellationToken = default) => inner.AddToGroupAsync(connectionId, groupName, cancellationToken);
        public override Task RemoveFromGroupAsync(string connectionId, string groupName, CancellationToken cancellationToken = default) => inner.RemoveFromGroupAsync(connectionId, groupName, cancellationToken);
    }
}
