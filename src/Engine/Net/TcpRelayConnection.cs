using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.IO.Pipelines;
using System.Net;
using System.Net.Http;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Engine
{
    /// <summary>
    /// The relay's hub messages on a plain TCP socket: the same hub and the same messages as on the WebSocket, without
    /// the HTTP upgrade and the WebSocket's frames, which the relay's machines spent more on than on the rooms
    /// themselves. The server says on which port it takes them (<see cref="Protocol.Relay.Tcp_Path"/>).
    /// </summary>
    public sealed class TcpRelayConnection : IConnectionFactory
    {
        static readonly HttpClient http = new HttpClient();
        readonly IPAddress from;

        /// <summary>A factory whose sockets go out from From (the system's choice when null).</summary>
        public TcpRelayConnection(IPAddress From = null) { from = From; }

        /// <summary>
        /// The relay's TCP end point for its WebSocket address, or null where the server has none, does not say, or
        /// the address is https (the WebSocket is then the secure one).
        /// </summary>
        public static async Task<DnsEndPoint> Find(Uri Relay_Url, CancellationToken Cancel)
        {
            if (Relay_Url.Scheme != Uri.UriSchemeHttp) return null;
            try
            {
                using var r = await http.GetAsync(new Uri(Relay_Url.GetLeftPart(UriPartial.Path).TrimEnd('/') + Protocol.Relay.Tcp_Suffix), Cancel).ConfigureAwait(false);
                if (!r.IsSuccessStatusCode) return null;
                string text = (await r.Content.ReadAsStringAsync(Cancel).ConfigureAwait(false)).Trim();
                return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int port) && port > 0 && port <= 65535
                    ? new DnsEndPoint(Relay_Url.Host, port) : null;
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException) { return null; }
        }

        public async ValueTask<ConnectionContext> ConnectAsync(EndPoint At, CancellationToken Cancel = default)
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                if (from != null) socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(At, Cancel).ConfigureAwait(false);
            }
            catch (Exception)
            {
                socket.Dispose();
                throw;
            }
            return new Connection(socket);
        }

        sealed class Connection : ConnectionContext, IDuplexPipe
        {
            readonly Socket socket;
            readonly NetworkStream stream;

            public Connection(Socket Socket_)
            {
                socket = Socket_;
                stream = new NetworkStream(socket, true);
                Input = PipeReader.Create(stream, new StreamPipeReaderOptions(leaveOpen: true));
                Output = PipeWriter.Create(stream, new StreamPipeWriterOptions(leaveOpen: true));
                Transport = this;
                LocalEndPoint = socket.LocalEndPoint;
                RemoteEndPoint = socket.RemoteEndPoint;
            }

            public PipeReader Input { get; }
            public PipeWriter Output { get; }
            public override IDuplexPipe Transport { get; set; }
            public override string ConnectionId { get; set; } = Guid.NewGuid().ToString("N");
            public override IFeatureCollection Features { get; } = new FeatureCollection();
            public override IDictionary<object, object> Items { get; set; } = new Dictionary<object, object>();

            public override void Abort(ConnectionAbortedException Reason) => socket.Dispose();

            /// <summary>
            /// Ends both ways and the socket. What is still unwritten here is a write that failed with the connection
            /// (each call is flushed as it is sent); its error would stop the hub connection's closing half way, and the
            /// game would never hear that the relay was lost.
            /// </summary>
            public override async ValueTask DisposeAsync()
            {
                try
                {
                    await Input.CompleteAsync().ConfigureAwait(false);
                    await Output.CompleteAsync().ConfigureAwait(false);
                }
                catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException) { }
                finally { await stream.DisposeAsync().ConfigureAwait(false); }
            }
        }
    }
}
