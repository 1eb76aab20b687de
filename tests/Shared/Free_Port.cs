using System;
using System.Net;
using System.Net.Sockets;

namespace Zuno.Tests
{
    /// <summary>
    /// A loopback port for a server another program (or a later bind) will open. Taken below the system's range of
    /// ports for outgoing connections: a port the system gave out and took back may go to the next connection any
    /// process opens, and a suite full of loopback connections took one between the pick and the server's bind.
    /// </summary>
    internal static class Free_Port
    {
        const int first = 20000, last = 32767;

        public static int Next()
        {
            for (int tries = 0; tries < 200; tries++)
            {
                int port = Random.Shared.Next(first, last + 1);
                try
                {
                    var l = new TcpListener(IPAddress.Loopback, port);
                    l.Start();
                    l.Stop();
                    return port;
                }
                catch (SocketException) { }
            }
            throw new InvalidOperationException("No free loopback port between " + first + " and " + last + ".");
        }
    }
}
