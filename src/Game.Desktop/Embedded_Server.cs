using System;
using System.IO;
using System.Net.Http;
using Engine;
using Microsoft.AspNetCore.Builder;
using Zuno.Server;

namespace Zuno.Desktop
{
    /// <summary>
    /// A child's first start needs no set-up: when the server root is this machine and nothing answers there, the
    /// game starts its own server on that address, with its data in the player's data folder. A second game on the
    /// machine finds it and uses it.
    /// </summary>
    public static class Embedded_Server
    {
        static WebApplication app;

        public static void Start__If_Needed()
        {
            if (!Uri.TryCreate(Deployment.Server_Root(), UriKind.Absolute, out var root) || !(root.IsLoopback || root.Host == "localhost") || root.Scheme != Uri.UriSchemeHttp) return;
            if (Term__Answers(root)) return;
            try
            {
                var options = new Server_Options { address = "127.0.0.1", port = root.Port, data_Dir = Path.Combine(Storage.PersistentDataPath, "server") };
                app = Server_Host.Start(options).GetAwaiter().GetResult();
                Log.Info("The game's server runs inside the game at " + Server_Host.Address(app) + ".");
            }
            catch (Exception e)
            {
                Log.Warning("The game's server could not start here (" + e.Message + "); the game plays offline.");
            }
        }

        static bool Term__Answers(Uri Root)
        {
            try
            {
                using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(2) };
                var health = new Uri(Root, Protocol.Relay.Health_Path);
                return http.GetAsync(health).GetAwaiter().GetResult().IsSuccessStatusCode;
            }
            catch (Exception) { return false; }
        }

        public static void Stop()
        {
            try { app?.StopAsync().Wait(TimeSpan.FromSeconds(3)); }
            catch (Exception) { }
        }
    }
}
