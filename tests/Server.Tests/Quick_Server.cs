using System;
using System.IO;
using System.Net;
using System.Net.Http;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Protocol;
using Zuno.Server;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// The server started in this process on a free loopback port with limits a test can wait out: the same program,
    /// its minutes turned into seconds. Stopped and its folder removed on dispose.
    /// </summary>
    public sealed class Quick_Server : IDisposable
    {
        public readonly string url, data_Dir;
        readonly WebApplication app;
        readonly Log_Lines log = new Log_Lines();

        /// <summary>
        /// A server with the limits Set leaves, on SQLite in its folder or on the PostgreSQL database given, its limits
        /// counting time by Clock when one is given (a clock the test steps); without Relay_Tcp its relay has only its
        /// WebSocket, as behind a proxy. With Redis its rooms are there, shared with every server given the same. Its
        /// data folder is Data_Dir when one is given (holding what a test put there), else a new one.
        /// </summary>
        public Quick_Server(Action<Server_Limits> Set = null, string Database = "", TimeProvider Clock = null, bool Relay_Tcp = true, string Redis = "", string Data_Dir = null)
        {
            data_Dir = Data_Dir ?? Path.Combine(Path.GetTempPath(), "zuno-quick-" + Guid.NewGuid().ToString("N"));
            var o = new Server_Options { address = "127.0.0.1", port = 0, data_Dir = data_Dir, database = Database ?? "", redis = Redis ?? "" };
            if (!Relay_Tcp) o.relay_Port = Server_Options.no_Relay_Port;
            if (Clock != null) o.clock = Clock;
            Set?.Invoke(o.limits);
            app = Server_Host.Start(o, true, log).GetAwaiter().GetResult();
            url = Server_Host.Address(app);
        }

        /// <summary>One of the server's own parts, to read what it holds.</summary>
        public T Service<T>() => Microsoft.Extensions.DependencyInjection.ServiceProviderServiceExtensions.GetRequiredService<T>(app.Services);

        /// <summary>
        /// Time passing on the server's stepped clock, a second at a time, the relay's watch looking after each second
        /// as its own timer would (a longer step reads as a server held up); Each runs before each second, and what the
        /// Heard wires wrote has been read by the relay before its second passes: a second steps by in a moment of the
        /// wall clock, and bytes the relay had not yet read would come late by many of them.
        /// </summary>
        internal void Pass(Stepped_Clock Clock, double Seconds, Action Each = null, params Wire[] Heard)
        {
            var watch = Service<Message_Watch>();
            for (int i = 0; i < (int)Math.Ceiling(Seconds); i++)
            {
                Each?.Invoke();
                foreach (var w in Heard)
                    if (!Loopback.Until(() => watch.Heard_From(w.Local) >= w.sent, 10)) throw new TimeoutException("the relay never read what a device wrote");
                Clock.Step(TimeSpan.FromSeconds(1));
                watch.Sweep(true);
            }
        }

        /// <summary>The lines the server has logged (its warnings and errors), in order.</summary>
        public string[] Log() => log.Lines();

        /// <summary>What the server logs, kept as lines.</summary>
        sealed class Log_Lines : Microsoft.Extensions.Logging.ILoggerProvider, Microsoft.Extensions.Logging.ILogger
        {
            readonly System.Collections.Generic.List<string> lines = new System.Collections.Generic.List<string>();

            public string[] Lines()
            {
                lock (lines) return lines.ToArray();
            }

            public Microsoft.Extensions.Logging.ILogger CreateLogger(string Category) => this;
            public IDisposable BeginScope<TState>(TState State) where TState : notnull => null;
            public bool IsEnabled(Microsoft.Extensions.Logging.LogLevel Level) => true;

            public void Log<TState>(Microsoft.Extensions.Logging.LogLevel Level, Microsoft.Extensions.Logging.EventId Id, TState State, Exception Error, Func<TState, Exception, string> Format)
            {
                lock (lines) lines.Add(Format(State, Error));
            }

            public void Dispose() { }
        }

        public string Relay_Url => url + Relay.Path;

        /// <summary>The relay at its WebSocket ("websocket") or its plain TCP ("tcp").</summary>
        public string Relay_On(string Transport) => Transport == "tcp" ? Server_Process.Relay_Tcp_Url_Of(url) : Relay_Url;

        public void Dispose()
        {
            try { app.StopAsync().Wait(10000); } catch (Exception) { }
            try { ((IDisposable)app).Dispose(); } catch (Exception) { }
            try { Directory.Delete(data_Dir, true); } catch (Exception) { }
        }
    }

    public static class Loopback
    {
        /// <summary>Waits for the condition, checking it every so often (a few milliseconds); false when the time runs out.</summary>
        public static bool Until(Func<bool> Done, double Seconds = 15, double Every = 0.005)
        {
            var end = DateTime.UtcNow.AddSeconds(Seconds);
            while (!Done())
            {
                if (DateTime.UtcNow > end) return false;
                Thread.Sleep(TimeSpan.FromSeconds(Every));
            }
            return true;
        }
    }
}
