using System.Net;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging;

namespace Zuno.Server
{
    /// <summary>An address of the relay's plain TCP, which <see cref="Relay_Transport"/> binds.</summary>
    public sealed class Relay_End_Point : IPEndPoint
    {
        public Relay_End_Point(IPAddress Address, int Port) : base(Address, Port) { }
    }

    /// <summary>
    /// The relay's plain TCP on sockets of its own, whose reads go on into the relay on the thread that took them
    /// in, not through the thread pool: a room's traffic is many small messages, and that hop for each of them cost
    /// the server more than half its delay at a thousand devices. The relay's work on a message only queues it
    /// (what may wait, the account check of a hello, goes to the pool), so no read waits on another. The HTTP
    /// side's sockets do the same for the relay's WebSocket (<see cref="Server_Host"/>), and every other request
    /// there moves to the pool before it does any work, as that waits on the database.
    /// </summary>
    public sealed class Relay_Transport : IConnectionListenerFactory, IConnectionListenerFactorySelector
    {
        readonly SocketTransportFactory sockets;

        public Relay_Transport(SocketTransportOptions Options, ILoggerFactory Logs)
        {
            Options.UnsafePreferInlineScheduling = true;
            sockets = new SocketTransportFactory(Microsoft.Extensions.Options.Options.Create(Options), Logs);
        }

        public bool CanBind(EndPoint End_Point) => End_Point is Relay_End_Point;

        public ValueTask<IConnectionListener> BindAsync(EndPoint End_Point, CancellationToken Cancel = default) => sockets.BindAsync(End_Point, Cancel);
    }
}
