using System;
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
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

        public static WebApplication Build(Server_Options Options, bool Quiet = false)
        {
            Directory.CreateDirectory(Options.data_Dir);
            var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = Array.Empty<string>(), ContentRootPath = AppContext.BaseDirectory });
            builder.WebHost.UseUrls(Options.Url());
            builder.Logging.ClearProviders();
            if (!Quiet) builder.Logging.AddSimpleConsole(c => c.SingleLine = true);
            builder.Logging.SetMinimumLevel(LogLevel.Warning);
            builder.Services.AddSingleton<IRoom_Registry, Memory_Room_Registry>();
            // One store of accounts for the endpoints and the relay, which asks it whose a hello's session is.
            var accounts = new Account_Store(Options);
            builder.Services.AddSingleton(accounts);
            builder.Services.AddSignalR(h =>
            {
                // A world file travels in one call; its text may grow when escaped on the way.
                h.MaximumReceiveMessageSize = 8L * Relay.Max_Data_Bytes;
                h.MaximumParallelInvocationsPerClient = 1;
                h.EnableDetailedErrors = false;
            });
            var app = builder.Build();
            app.MapGet(Relay.Health_Path, () => Results.Text("ok"));
            app.MapHub<Relay_Hub>(Relay.Path);
            Account_Endpoints.Map(app, Options, accounts);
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
