using System.Collections.Generic;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.AspNetCore.SignalR;

namespace Zuno.Server
{
    /// <summary>
    /// SignalR's own bookkeeping of connections and groups (in memory, or across machines on the Redis backplane),
    /// with this machine's delivery told of every connection that comes and goes, so it can write to it.
    /// </summary>
    public sealed class Relay_Lifetime : HubLifetimeManager<Relay_Hub>
    {
        readonly HubLifetimeManager<Relay_Hub> inner;
        readonly Relay_Delivery delivery;

        public Relay_Lifetime(HubLifetimeManager<Relay_Hub> Inner, Relay_Delivery Delivery)
        {
            inner = Inner;
            delivery = Delivery;
        }

        public override Task OnConnectedAsync(HubConnectionContext connection)
        {
            delivery.Connected(connection);
            return inner.OnConnectedAsync(connection);
        }

        public override async Task OnDisconnectedAsync(HubConnectionContext connection)
        {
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
