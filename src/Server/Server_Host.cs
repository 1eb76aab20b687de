using System;
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Protocol;

namespace Zuno.Server
{
    /// <summary>
    /// The game's server: the room relay and the health answer, on one address. Run alone (<see cref="Main"/>,
    /// ./serve.sh) or started inside the desktop game (<see cref="Start"/>).
    /// </summary>
    public static class Server_Host
    {
        /// <summary>The line the server prints once it answers, followed by its address.</summary>
        public const string ready_Line = "ZUNO SERVER READY ";

        /// <summary>Bytes a connection's transport buffers each way before it waits for the other side.</summary>
        const long transport_Buffer_Bytes = 64 * 1024;

        public static WebApplication Build(Server_Options Options, bool Quiet = false)
        {
            // A folder given that exists is left as it is; one the server makes is its own.
            Owner_Only.Folder(Options.data_Dir, false);
            var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = Array.Empty<string>(), ContentRootPath = AppContext.BaseDirectory });
            builder.WebHost.UseUrls(Options.Url());
            builder.Logging.ClearProviders();
            if (!Quiet) builder.Logging.AddSimpleConsole(c => c.SingleLine = true);
            builder.Logging.SetMinimumLevel(LogLevel.Warning);
            // What one connection may hold before it must wait for the server to read on.
            builder.WebHost.ConfigureKestrel(k => k.Limits.MaxRequestBufferSize = transport_Buffer_Bytes);
            builder.Services.AddSingleton(Options);
            builder.Services.AddSingleton<Memory_Return>();
            builder.Services.AddSingleton<Microsoft.AspNetCore.Connections.IMemoryPoolFactory<byte>>(s => s.GetRequiredService<Memory_Return>());
            builder.Services.AddSingleton<IRoom_Registry, Memory_Room_Registry>();
            builder.Services.AddSingleton<Relay_Pace>();
            builder.Services.AddSingleton<Lobby_Lists>();
            builder.Services.AddHostedService(s => s.GetRequiredService<Lobby_Lists>());
            builder.Services.AddSingleton<Message_Watch>();
            Request_Limits.Add(builder.Services, Options.limits);
            builder.Services.AddSignalR(h =>
            {
                // A world file travels in one call; past that a message closes its connection.
                h.MaximumReceiveMessageSize = Relay.Max_Message_Bytes;
                h.MaximumParallelInvocationsPerClient = 1;
                h.EnableDetailedErrors = false;
            });
            var app = builder.Build();
            app.UseRateLimiter();
            app.MapGet(Relay.Health_Path, () => Results.Text("ok"));
            var watch = app.Services.GetRequiredService<Message_Watch>();
            app.MapConnections(Relay.Path, new HttpConnectionDispatcherOptions { TransportMaxBufferSize = transport_Buffer_Bytes, ApplicationMaxBufferSize = transport_Buffer_Bytes }, b =>
            {
                watch.Use(b);
                b.UseHub<Relay_Hub>();
            });
            Account_Endpoints.Map(app, Options);
            return app;
        }

        /// <summary>Starts the server and returns it running; its address is <see cref="Address"/>.</summary>
        public static async Task<WebApplication> Start(Server_Options Options, bool Quiet = true)
        {
            var app = Build(Options, Quiet);
            await app.StartAsync();
            return app;
        }

        /// <summary>The address a started server answers on (the port it was given, or the free one it took for 0).</summary>
        public static string Address(WebApplication App) =>
            App.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()?.Addresses.FirstOrDefault() ?? "";

        public static async Task<int> Main(string[] Args)
        {
            var options = Server_Options.Read(Args);
            if (options.help)
            {
                Console.Write(Server_Options.Usage);
                return 0;
            }
            foreach (var p in options.problems) Console.Error.WriteLine(p);
            if (options.redis.Length > 0) Console.Error.WriteLine("Rooms are kept in memory: this server has no shared room store yet.");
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
