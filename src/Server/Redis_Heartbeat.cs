using System;
using System.Globalization;
using System.IO;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Text;
using Protocol;
using StackExchange.Redis;

namespace Zuno.Server
{
    /// <summary>
    /// A machine's own line to Redis for its heartbeat, read and written by the heartbeat's thread alone with blocking
    /// calls. Every answer on the shared connections reaches the program through the thread pool, behind every
    /// device's socket: on a machine at its limit that queue is seconds long, and a heartbeat that waited in it ran
    /// out although Redis had answered at once. Same address, credentials, database and TLS as the shared connections.
    /// </summary>
    sealed class Redis_Heartbeat : IDisposable
    {
        /// <summary>Renews the heartbeat only while it still holds the machine's token: 1 renewed, 0 not its own.</summary>
        const string renew_Script = "if redis.call('get', KEYS[1]) == ARGV[1] then redis.call('set', KEYS[1], ARGV[1], 'PX', ARGV[2]); redis.call('sadd', KEYS[2], ARGV[3]); return 1 else return 0 end";

        readonly ConfigurationOptions config;
        readonly int database;
        Socket socket;
        Stream stream;
        readonly byte[] buffer = new byte[512];
        int have, at;

        public Redis_Heartbeat(ConfigurationOptions Config, int Database)
        {
            config = Config;
            database = Database;
        }

        public enum Answer { Renewed, Not_Ours, None }

        /// <summary>
        /// Sets Alive to Token for Ms and adds Node to Nodes, if Alive still holds Token; waits for Redis no longer
        /// than Wait_Ms. No answer (no connection, an error, too late) closes the line; the next call opens it again.
        /// </summary>
        public Answer Renew(string Alive, string Token, int Ms, string Nodes, string Node, int Wait_Ms)
        {
            try
            {
                if (stream == null) Open(Wait_Ms);
                socket.ReceiveTimeout = socket.SendTimeout = Math.Max(1, Wait_Ms);
                Send("EVAL", renew_Script, "2", Alive, Nodes, Token, Ms.As_Data(), Node);
                return Read_Integer() == 1 ? Answer.Renewed : Answer.Not_Ours;
            }
            catch (Exception e) when (e is IOException or SocketException or InvalidDataException)
            {
                Problem = e.Message;
                Close();
                return Answer.None;
            }
        }

        /// <summary>Why the last renewal got no answer.</summary>
        public string Problem { get; private set; } = "";

        void Open(int Wait_Ms)
        {
            Close();
            if (config.EndPoints.Count == 0) throw new IOException("no Redis address");
            var at_ = Address_Of(config.EndPoints[0]);
            var s = new Socket(at_.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                // Connected without the thread pool either: the socket waits here, not in the pool's queue.
                s.Blocking = false;
                try { s.Connect(at_); }
                catch (SocketException e) when (e.SocketErrorCode is SocketError.WouldBlock or SocketError.InProgress) { }
                if (!s.Poll(Math.Max(1, Wait_Ms) * 1000, SelectMode.SelectWrite) || s.GetSocketOption(SocketOptionLevel.Socket, SocketOptionName.Error) is int error && error != 0)
                    throw new IOException("Redis did not take the heartbeat's connection in time");
                s.Blocking = true;
                Stream st = new NetworkStream(s, true);
                if (config.Ssl)
                {
                    var tls = new SslStream(st, false);
                    try { tls.AuthenticateAsClient(config.SslHost ?? Host_Of(config.EndPoints[0])); }
                    catch (System.Security.Authentication.AuthenticationException e) { throw new IOException("TLS to Redis failed: " + e.Message); }
                    st = tls;
                }
                socket = s;
                stream = st;
                have = at = 0;
                s.ReceiveTimeout = s.SendTimeout = Math.Max(1, Wait_Ms);
                if (!string.IsNullOrEmpty(config.Password))
                {
                    if (string.IsNullOrEmpty(config.User)) Send("AUTH", config.Password);
                    else Send("AUTH", config.User, config.Password);
                    Read_Ok();
                }
                if (database != 0)
                {
                    Send("SELECT", database.As_Data());
                    Read_Ok();
                }
            }
            catch
            {
                if (stream == null) s.Dispose();
                throw;
            }
        }

        static IPEndPoint Address_Of(EndPoint E) => E switch
        {
            IPEndPoint i => i,
            DnsEndPoint d => Dns.GetHostAddresses(d.Host) is { Length: > 0 } a ? new IPEndPoint(a[0], d.Port) : throw new IOException("no address for " + d.Host),
            _ => throw new IOException("a Redis address the heartbeat cannot reach: " + E),
        };

        static string Host_Of(EndPoint E) => E switch
        {
            DnsEndPoint d => d.Host,
            IPEndPoint i => i.Address.ToString(),
            _ => E.ToString(),
        };

        void Send(params string[] Parts)
        {
            var b = new StringBuilder();
            b.Append('*').Append(Parts.Length).Append("\r\n");
            foreach (var p in Parts) b.Append('$').Append(Encoding.UTF8.GetByteCount(p)).Append("\r\n").Append(p).Append("\r\n");
            stream.Write(Encoding.UTF8.GetBytes(b.ToString()));
            stream.Flush();
        }

        string Read_Line()
        {
            var line = new StringBuilder();
            while (true)
            {
                if (at == have)
                {
                    have = stream.Read(buffer, 0, buffer.Length);
                    at = 0;
                    if (have <= 0) throw new IOException("Redis closed the heartbeat's connection");
                }
                char c = (char)buffer[at++];
                if (c == '\n') return line.ToString().TrimEnd('\r');
                if (line.Length > 4096) throw new InvalidDataException("an answer from Redis too long for the heartbeat");
                line.Append(c);
            }
        }

        long Read_Integer()
        {
            string l = Read_Line();
            if (l.Length > 1 && l[0] == ':' && long.TryParse(l.AsSpan(1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long v)) return v;
            throw new InvalidDataException("Redis answered the heartbeat with " + (l.StartsWith('-') ? l : "something else than a number"));
        }

        void Read_Ok()
        {
            string l = Read_Line();
            if (l != "+OK") throw new InvalidDataException("Redis refused the heartbeat's connection: " + l);
        }

        void Close()
        {
            try { stream?.Dispose(); } catch (Exception) { }
            try { socket?.Dispose(); } catch (Exception) { }
            stream = null;
            socket = null;
        }

        public void Dispose() => Close();
    }
}
