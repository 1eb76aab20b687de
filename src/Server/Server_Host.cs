using System;
using System.Linq;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.StackExchangeRedis;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Protocol;
using StackExchange.Redis;

namespace Zuno.Server
{
    /// <summary>
    /// The game's server: the room relay, the accounts, the world cloud and the health answer, on one address. Run
    /// alone (<see cref="Main"/>, ./serve.sh) or started inside the desktop game (<see cref="Start"/>). With a Redis
    /// given, its rooms and its relay are shared with every other server on the same Redis (and database).
    /// </summary>
    public static class Server_Host
    {
        /// <summary>The line the server prints once it answers, followed by its address.</summary>
        public const string ready_Line = "ZUNO SERVER READY ";

        /// <summary>What the system buffers for one connection before the relay's queue takes over (accepted sockets inherit it).</summary>
        const int send_Buffer_Bytes = 256 * 1024;

        /// <summary>Bytes a connection's transport buffers on its way in before it waits for the server to read on.</summary>
        const long transport_Buffer_Bytes = 64 * 1024;

        /// <summary>The server, its log on the console unless Quiet, and to Log too when one is given.</summary>
        public static WebApplication Build(Server_Options Options, bool Quiet = false, ILoggerProvider Log = null)
        {
            // A folder given that exists is left as it is; one the server makes is its own.
            Owner_Only.Folder(Options.data_Dir, false);
            var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = Array.Empty<string>(), ContentRootPath = AppContext.BaseDirectory });
            // ASP.NET Core's own switch (ASPNETCORE_FORWARDEDHEADERS_ENABLED) believes the X-Forwarded-For of any
            // client at all: a guesser's tries then counted as whatever address it wrote. Only --proxy names one.
            builder.Configuration["FORWARDEDHEADERS_ENABLED"] = "false";
            // The relay's plain TCP beside the address's HTTP: both listeners are given here, as Kestrel takes
            // either its listeners or the URLs, not both.
            Microsoft.AspNetCore.Server.Kestrel.Core.ListenOptions relay_Tcp = null;
            int relay_Port = Options.Relay_Port();
            builder.WebHost.ConfigureKestrel(k =>
            {
                Listen(k, Options.address, Options.port, null);
                if (relay_Port != Server_Options.no_Relay_Port)
                    Listen_Relay(k, Options.address, relay_Port, l =>
                    {
                        relay_Tcp = l;
                        l.ApplicationServices.GetRequiredService<Message_Watch>().Use(l);
                        Microsoft.AspNetCore.Connections.ConnectionBuilderExtensions.UseConnectionHandler<HubConnectionHandler<Relay_Hub>>(l);
                    });
            });
            // A socket's send buffer small enough that a device which stops reading backs up into the relay's own
            // queue for it within a few seconds, where it is seen to fall behind (the system's buffers would hide megabytes).
            builder.WebHost.UseSockets(o =>
            {
                Sockets(o);
                // What a socket reads goes on on the thread that heard it, and what is written goes to the socket at once:
                // the relay's WebSocket hops no thread either way (a server behind a proxy has only that for its devices).
                // Every other request moves to the pool before it does anything (Off_The_Socket_Thread), as its work blocks.
                o.UnsafePreferInlineScheduling = true;
            });
            if (relay_Port != Server_Options.no_Relay_Port)
                builder.Services.AddSingleton<Microsoft.AspNetCore.Connections.IConnectionListenerFactory>(sp =>
                {
                    var o = new Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets.SocketTransportOptions();
                    Sockets(o);
                    return new Relay_Transport(o, sp.GetRequiredService<ILoggerFactory>());
                });
            builder.Logging.ClearProviders();
            // Each line with its time in UTC to the millisecond, as the game's own log has it.
            if (!Quiet)
                builder.Logging.AddSimpleConsole(c =>
                {
                    c.SingleLine = true;
                    c.UseUtcTimestamp = true;
                    c.TimestampFormat = "yyyy-MM-dd'T'HH:mm:ss.fff'Z' ";
                });
            if (Log != null) builder.Logging.AddProvider(Log);
            builder.Logging.SetMinimumLevel(LogLevel.Warning);
            // Until the server runs, the host's own lines say only that it failed to start, which whoever started it
            // tells in its own words (a service that crashes on the way in is still written, as critical).
            var running = new System.Runtime.CompilerServices.StrongBox<bool>();
            builder.Logging.AddFilter("Microsoft.Extensions.Hosting.Internal.Host", Level => Level >= LogLevel.Critical || System.Threading.Volatile.Read(ref running.Value));
            // What one connection may hold before it must wait for the server to read on.
            builder.WebHost.ConfigureKestrel(k => k.Limits.MaxRequestBufferSize = transport_Buffer_Bytes);
            builder.Services.AddSingleton(Options);
            // One store of accounts and its sessions for the endpoints and the relay, which asks whose a hello's session is.
            var accounts = new Account_Store(Options);
            builder.Services.AddSingleton(accounts);
            var sessions = new Account_Sessions(accounts, Options.limits, Options.clock);
            builder.Services.AddSingleton(sessions);
            builder.Services.AddSingleton<Memory_Return>();
            builder.Services.AddSingleton<Microsoft.AspNetCore.Connections.IMemoryPoolFactory<byte>>(s => s.GetRequiredService<Memory_Return>());
            builder.Services.AddSingleton<Relay_Pace>();
            builder.Services.AddSingleton<Lobby_Lists>();
            builder.Services.AddHostedService(s => s.GetRequiredService<Lobby_Lists>());
            builder.Services.AddSingleton<Message_Watch>();
            builder.Services.AddSingleton<Address_Log>();
            var limits = new Request_Limits(Options.limits, Options.clock);
            builder.Services.AddSingleton(limits);
            var signalr = builder.Services.AddSignalR(h =>
            {
                // A world file travels in one call; past that a message closes its connection.
                h.MaximumReceiveMessageSize = Relay.Max_Message_Bytes;
                h.MaximumParallelInvocationsPerClient = 1;
                // The relay's watch holds a device to its rules for silence and for a message that comes too slowly
                // (Message_Watch). SignalR's own, once a device had pinged, cut one whose next whole message took
                // longer than its 30 s, a world's message on a weak link that kept coming among them.
                h.ClientTimeoutInterval = TimeSpan.FromDays(1);
                h.EnableDetailedErrors = false;
                h.AddFilter(new Relay_Call_Filter());
            });
            builder.Services.Replace(ServiceDescriptor.Singleton<IHubProtocolResolver, Relay_Protocol_Resolver>());
            // This machine's name among the relay's machines: new at each start, so a restarted machine is a new one.
            string node = Guid.NewGuid().ToString("N").Substring(0, 12);
            IConnectionMultiplexer redis = null;
            Redis_Link link = null;
            if (Options.redis.Length > 0)
            {
                var config = ConfigurationOptions.Parse(Options.redis);
                // Unset, the prefix would read "(null)": the rooms go under "zuno:" then.
                string prefix = config.ChannelPrefix.IsNullOrEmpty ? "zuno:" : config.ChannelPrefix.ToString();
                // Back within a moment of Redis: a machine that cannot renew its heartbeat for a few seconds is taken for gone.
                config.HeartbeatInterval = TimeSpan.FromMilliseconds(250);
                config.ReconnectRetryPolicy = new LinearRetry(250);
                redis = ConnectionMultiplexer.Connect(config);
                var shared = redis;
                builder.Services.AddSingleton(shared);
                link = new Redis_Link(shared);
                builder.Services.AddSingleton<IRoom_Registry>(sp => new Redis_Room_Registry(shared, prefix, node, sp.GetRequiredService<ILoggerFactory>().CreateLogger("Rooms"), link));
                builder.Services.AddSingleton<INode_Link>(link);
                signalr.AddStackExchangeRedis(o => o.ConnectionFactory = _ => Task.FromResult(shared));
            }
            else builder.Services.AddSingleton<IRoom_Registry, Memory_Room_Registry>();
            builder.Services.AddSingleton(sp => new Relay_Delivery(sp.GetRequiredService<IRoom_Registry>().Node, sp.GetService<INode_Link>(), sp.GetRequiredService<ILoggerFactory>().CreateLogger("Relay"),
                sp.GetRequiredService<Address_Log>()));
            builder.Services.AddSingleton<HubLifetimeManager<Relay_Hub>>(sp => new Relay_Lifetime(
                redis != null ? ActivatorUtilities.CreateInstance<RedisHubLifetimeManager<Relay_Hub>>(sp) : ActivatorUtilities.CreateInstance<DefaultHubLifetimeManager<Relay_Hub>>(sp),
                sp.GetRequiredService<Relay_Delivery>(), sp.GetRequiredService<IRoom_Registry>()));
            builder.Services.AddSingleton<Relay_Rooms>();
            builder.Services.AddSingleton<IHubActivator<Relay_Hub>, Relay_Hub_Activator>();
            var app = builder.Build();
            app.Lifetime.ApplicationStarted.Register(() => System.Threading.Volatile.Write(ref running.Value, true));
            if (Options.proxies.Count > 0) app.UseForwardedHeaders(Forwarded(Options.proxies));
            app.Use(Off_The_Socket_Thread);
            limits.Use(app);
            app.Lifetime.ApplicationStopped.Register(limits.Dispose);
            app.Services.GetRequiredService<Relay_Rooms>();
            if (redis != null)
                app.Lifetime.ApplicationStopped.Register(() =>
                {
                    // The link's and the heartbeat's threads stop first: a pack sent on a closed connection would end the
                    // process, and a heartbeat would only fail.
                    link.Dispose();
                    (app.Services.GetRequiredService<IRoom_Registry>() as IDisposable)?.Dispose();
                    redis.Dispose();
                });
            var store = Account_Endpoints.Map(app, Options, accounts, sessions, limits);
            var registry = app.Services.GetRequiredService<IRoom_Registry>();
            app.MapGet(Relay.Health_Path, () => Health(store, registry, redis != null));
            app.MapGet(Relay.Tcp_Path, () => relay_Tcp?.IPEndPoint is System.Net.IPEndPoint at && at.Port > 0
                ? Results.Text(at.Port.As_Data() + "\n", "text/plain; charset=utf-8")
                : Results.NotFound());
            var watch = app.Services.GetRequiredService<Message_Watch>();
            // The relay's own WebSocket, the game's way in beside the plain TCP. SignalR's negotiated transports are
            // not offered: the game never negotiates, and long polling and server-sent events read no silence.
            var direct = new Microsoft.AspNetCore.Connections.ConnectionBuilder(app.Services);
            watch.Use(direct);
            Microsoft.AspNetCore.Connections.ConnectionBuilderExtensions.UseConnectionHandler<HubConnectionHandler<Relay_Hub>>(direct);
            var websocket = new Relay_WebSocket(direct.Build(), app.Lifetime.ApplicationStopping);
            app.Lifetime.ApplicationStopped.Register(websocket.Dispose);
            app.Use((ctx, next) => Relay_WebSocket.Takes(ctx) ? websocket.Serve(ctx) : next(ctx));
            return app;
        }

        /// <summary>
        /// A request from one of the proxies counts as from the address its X-Forwarded-For ends with (the one the proxy
        /// itself wrote: what comes before it is the client's to make up); from anyone else the header is not read.
        /// </summary>
        static ForwardedHeadersOptions Forwarded(System.Collections.Generic.List<System.Net.IPNetwork> Proxies)
        {
            var o = new ForwardedHeadersOptions { ForwardedHeaders = Microsoft.AspNetCore.HttpOverrides.ForwardedHeaders.XForwardedFor, ForwardLimit = 1 };
            // The loopback addresses it trusts by default are trusted only when named.
            o.KnownProxies.Clear();
            o.KnownIPNetworks.Clear();
            foreach (var p in Proxies) o.KnownIPNetworks.Add(p);
            return o;
        }

        /// <summary>
        /// Every request but the relay's WebSocket goes on on the pool: the sockets' threads hear every connection's
        /// reads, and the accounts' and the cloud's work waits on the database. (A handler that reads its body goes
        /// back to the pool after the read, <see cref="Account_Endpoints.Read"/>.)
        /// </summary>
        static async Task Off_The_Socket_Thread(HttpContext Ctx, RequestDelegate Next)
        {
            if (!Relay_WebSocket.Takes(Ctx)) await Task.Yield();
            await Next(Ctx);
        }

        /// <summary>
        /// A listener on the server's address as the URLs would have it: an IP as it is, "localhost" on its loopback
        /// addresses, and "*", "+" or a host name on every address.
        /// </summary>
        static void Listen(Microsoft.AspNetCore.Server.Kestrel.Core.KestrelServerOptions K, string Address, int Port, Action<Microsoft.AspNetCore.Server.Kestrel.Core.ListenOptions> Configure)
        {
            Configure ??= _ => { };
            string a = Address.Trim();
            if (System.Net.IPAddress.TryParse(a.Trim('[', ']'), out var ip)) K.Listen(ip, Port, Configure);
            else if (string.Equals(a, "localhost", StringComparison.OrdinalIgnoreCase)) K.ListenLocalhost(Port, Configure);
            else K.ListenAnyIP(Port, Configure);
        }

        /// <summary>The sockets' settings, the same for the HTTP's and the relay's own.</summary>
        static void Sockets(Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets.SocketTransportOptions O)
        {
            O.CreateBoundListenSocket = End_Point =>
            {
                var socket = Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets.SocketTransportOptions.CreateDefaultBoundListenSocket(End_Point);
                socket.SendBufferSize = send_Buffer_Bytes;
                return socket;
            };
            // The relay's plain TCP reads straight from the socket's pipe: it holds no more than the WebSocket's.
            O.MaxReadBufferSize = transport_Buffer_Bytes;
        }

        /// <summary>
        /// The relay's listener as <see cref="Listen"/> would have it, on addresses its own transport knows for its
        /// own: "localhost" on the loopback addresses, and "*", "+" or a host name on every address (both families
        /// where the system has IPv6).
        /// </summary>
        static void Listen_Relay(Microsoft.AspNetCore.Server.Kestrel.Core.KestrelServerOptions K, string Address, int Port, Action<Microsoft.AspNetCore.Server.Kestrel.Core.ListenOptions> Configure)
        {
            string a = Address.Trim();
            if (System.Net.IPAddress.TryParse(a.Trim('[', ']'), out var ip)) K.Listen(new Relay_End_Point(ip, Port), Configure);
            else if (string.Equals(a, "localhost", StringComparison.OrdinalIgnoreCase))
            {
                K.Listen(new Relay_End_Point(System.Net.IPAddress.Loopback, Port), Configure);
                // A free port is taken once: the second family would get another.
                if (Port != 0 && Binds(System.Net.IPAddress.IPv6Loopback)) K.Listen(new Relay_End_Point(System.Net.IPAddress.IPv6Loopback, Port), Configure);
            }
            else K.Listen(new Relay_End_Point(Binds(System.Net.IPAddress.IPv6Any) ? System.Net.IPAddress.IPv6Any : System.Net.IPAddress.Any, Port), Configure);
        }

        /// <summary>Whether this system lets a socket listen on an IPv6 address (IPv6 may be there but switched off).</summary>
        static bool Binds(System.Net.IPAddress V6)
        {
            if (!System.Net.Sockets.Socket.OSSupportsIPv6) return false;
            try
            {
                using var s = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.InterNetworkV6, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp);
                if (V6.Equals(System.Net.IPAddress.IPv6Any)) s.DualMode = true;
                s.Bind(new System.Net.IPEndPoint(V6, 0));
                return true;
            }
            catch (System.Net.Sockets.SocketException) { return false; }
        }

        /// <summary>"ok" when the database and (where one is used) Redis answer; else 503 and which of them does not.</summary>
        static async Task<IResult> Health(Account_Store Store, IRoom_Registry Rooms, bool Redis)
        {
            bool database = await Task.Run(Store.Answers), rooms = await Rooms.Answers();
            string text = (database && rooms ? "ok" : "failing") + "\ndatabase " + (database ? "ok" : "not answering")
                + (Redis ? "\nredis " + (rooms ? "ok" : "not answering") : "") + "\n";
            return Results.Text(text, "text/plain; charset=utf-8", statusCode: database && rooms ? 200 : 503);
        }

        /// <summary>Starts the server and returns it running; its address is <see cref="Address"/>.</summary>
        public static async Task<WebApplication> Start(Server_Options Options, bool Quiet = true, ILoggerProvider Log = null)
        {
            var app = Build(Options, Quiet, Log);
            await Start(app);
            return app;
        }

        /// <summary>
        /// Starts a server <see cref="Build"/> made. One that cannot start (its port is taken) is closed again and its
        /// failure thrown, for the caller to tell.
        /// </summary>
        public static async Task Start(WebApplication App)
        {
            try { await App.StartAsync(); }
            catch
            {
                // What it opened before the failure (the database, the services already started) is closed again,
                // stopped first as at any end: a service closed while it ran wrote its cancelling as a crash.
                try { await App.StopAsync(); }
                catch (Exception) { }
                await App.DisposeAsync();
                throw;
            }
        }

        /// <summary>The address a started server answers on (the port it was given, or the free one it took for 0).</summary>
        public static string Address(WebApplication App) =>
            App.Services.GetRequiredService<Microsoft.AspNetCore.Hosting.Server.IServer>().Features.Get<IServerAddressesFeature>()?.Addresses.FirstOrDefault() ?? "";

        /// <summary>
        /// A socket's read goes on into the relay on the thread that heard it, instead of being handed to the pool:
        /// with the pool's many threads taking the reads, the relay's few writing threads got too little of a busy
        /// node's cores, wrote late and skipped values. Two thousand devices on two cores were delivered half again
        /// as many batches with it. Read once by the runtime, before the first socket, so set here first; given in
        /// the environment, that one is kept.
        /// </summary>
        const string inline_Completions = "DOTNET_SYSTEM_NET_SOCKETS_INLINE_COMPLETIONS";

        public static async Task<int> Main(string[] Args)
        {
            Protocol.Data_Culture.Use();
            if (Environment.GetEnvironmentVariable(inline_Completions) == null) Environment.SetEnvironmentVariable(inline_Completions, "1");
            var options = Server_Options.Read(Args);
            if (options.help)
            {
                Console.Write(Server_Options.Usage);
                return 0;
            }
            foreach (var p in options.problems) Console.Error.WriteLine(p);
            WebApplication app;
            try
            {
                app = await Start(options, false);
            }
            catch (Exception e)
            {
                Console.Error.WriteLine("The server could not start on " + options.Url() + ": " + e.Message);
                return 1;
            }
            Console.WriteLine(ready_Line + Address(app));
            await app.WaitForShutdownAsync();
            return 0;
        }
    }
}
