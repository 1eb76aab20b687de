using System;
using System.IO;
using System.Net.Http;
using System.Threading.Tasks;
using Engine;
using Microsoft.AspNetCore.Builder;
using Zuno.Server;

namespace Zuno.Desktop
{
    /// <summary>
    /// A child's first start needs no set-up: when the server root is this machine and nothing answers there, the
    /// game starts its own server on that address, with its data in the player's data folder. A second game on the
    /// machine finds it and uses it. The look and the start run beside the frames once the title has shown, so the
    /// title comes as soon as the window can draw it.
    /// </summary>
    public static class Embedded_Server
    {
        static WebApplication app;
        static Task<string> starting;

        /// <summary>Starts the server beside the frames once the title scene has drawn its first frame.</summary>
        public static void Start__After_Title()
        {
            var obj = new SceneObject("Embedded Server");
            obj.DontDestroyOnLoad();
            obj.AddComponent<Starter>();
        }

        /// <summary>Waits for the title, starts the look and the start on another thread, and says how it went in the log.</summary>
        sealed class Starter : Component
        {
            int title_Frames;

            public override void Update()
            {
                if (starting == null)
                {
                    if (SceneManager.ActiveSceneName != Global._application_Level.title && title_Frames == 0) return;
                    if (title_Frames++ < 1) return;
                    // Read here, on the game's thread: the settings and the data folder are the game's.
                    if (!Uri.TryCreate(Deployment.Server_Root(), UriKind.Absolute, out var root) || !(root.IsLoopback || root.Host == "localhost") || root.Scheme != Uri.UriSchemeHttp)
                    {
                        SceneObject.Destroy(gameObject);
                        return;
                    }
                    string data = Path.Combine(Storage.PersistentDataPath, "server");
                    starting = Task.Run(() => Start__Server(root, data));
                    return;
                }
                if (!starting.IsCompleted) return;
                string line = starting.IsFaulted ? "The game's server could not start here (" + starting.Exception?.GetBaseException().Message + "); the game plays offline." : starting.Result;
                if (line != null) Log.Write(line.StartsWith("The game's server runs", StringComparison.Ordinal) ? LogLevel.Info : LogLevel.Warning, line);
                SceneObject.Destroy(gameObject);
            }
        }

        // On a pool thread: no game state is touched; the line for the log is handed back.
        static string Start__Server(Uri Root, string Data_Dir)
        {
            if (Term__Answers(Root)) return null;
            try
            {
                var options = new Server_Options { address = "127.0.0.1", port = Root.Port, data_Dir = Data_Dir };
                app = Server_Host.Start(options).GetAwaiter().GetResult();
                return "The game's server runs inside the game at " + Server_Host.Address(app) + ".";
            }
            catch (Exception e)
            {
                return "The game's server could not start here (" + e.Message + "); the game plays offline.";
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
            try
            {
                // A start still going on when the window closes is waited for, so its server is stopped too.
                starting?.Wait(TimeSpan.FromSeconds(5));
                app?.StopAsync().Wait(TimeSpan.FromSeconds(3));
            }
            catch (Exception) { }
        }
    }
}
