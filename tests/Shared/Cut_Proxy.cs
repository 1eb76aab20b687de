using System;
using System.Collections.Generic;
using System.Net;
using System.Net.Sockets;
using System.Threading;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// A stretch of network between the games and a server, on a free loopback port: every connection made to it is
    /// carried on to the server's port. Cut, nothing passes either way and a new connection is taken in but never
    /// answered, as on a network that went down; what was on its way waits and goes on once it is mended, unless it
    /// was dropped. Refusing, every connection is closed as it comes, as by a server that is not there.
    /// </summary>
    sealed class Cut_Proxy : IDisposable
    {
        readonly TcpListener listener;
        readonly int target;
        readonly ManualResetEventSlim open = new ManualResetEventSlim(true);
        readonly List<TcpClient> links = new List<TcpClient>();
        volatile bool ended;

        public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

        public Cut_Proxy(int Target_Port)
        {
            target = Target_Port;
            listener = new TcpListener(IPAddress.Loopback, 0);
            listener.Start();
            new Thread(Accept) { IsBackground = true, Name = "cut proxy" }.Start();
        }

        volatile bool refusing;

        public void Cut() => open.Reset();

        public void Mend()
        {
            refusing = false;
            open.Set();
        }

        /// <summary>Every connection there is closed, what waited on a cut with it: a request given up never arrives later.</summary>
        public void Drop()
        {
            lock (links)
            {
                foreach (var c in links) Close(c);
                links.Clear();
            }
        }

        /// <summary>Connections are closed as they come, and those there now, until it is mended.</summary>
        public void Refuse()
        {
            refusing = true;
            Drop();
        }

        void Accept()
        {
            while (!ended)
            {
                TcpClient from;
                try { from = listener.AcceptTcpClient(); }
                catch (Exception) { return; }
                new Thread(() => Link(from)) { IsBackground = true, Name = "cut proxy link" }.Start();
            }
        }

        void Link(TcpClient From)
        {
            try
            {
                // A connection that came while cut is answered only once the network is back.
                lock (links) links.Add(From);
                open.Wait();
                if (refusing || !From.Connected) { Close(From); return; }
                var to = new TcpClient();
                to.Connect(IPAddress.Loopback, target);
                lock (links) links.Add(to);
                new Thread(() => Pump(to, From)) { IsBackground = true, Name = "cut proxy pump" }.Start();
                Pump(From, to);
            }
            catch (Exception) { Close(From); }
        }

        void Pump(TcpClient A, TcpClient B)
        {
            var buffer = new byte[64 * 1024];
            try
            {
                var a = A.GetStream();
                var b = B.GetStream();
                while (!ended)
                {
                    int n = a.Read(buffer, 0, buffer.Length);
                    if (n <= 0) break;
                    open.Wait();
                    if (refusing) break;
                    b.Write(buffer, 0, n);
                }
            }
            catch (Exception) { }
            Close(A);
            Close(B);
        }

        static void Close(TcpClient C)
        {
            try { C.Close(); } catch (Exception) { }
        }

        public void Dispose()
        {
            ended = true;
            open.Set();
            try { listener.Stop(); } catch (Exception) { }
            lock (links) foreach (var c in links) Close(c);
        }
    }
}
