using System;
using System.IO;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Engine;
using Microsoft.AspNetCore.Builder;
using Zuno.Server;
using Zuno.Core;

namespace Zuno.Desktop
{
    /// <summary>
    /// A child's first start needs no set-up: when the server root is this machine and nothing answers there, the
    /// game starts its own server on that address, with its data in the player's data folder. A second game on the
    /// machine finds it and uses it, and watches it: when the game that ran it ends, the first of the others to see
    /// it gone starts its own in the same way and the rest find that one (rooms on the old server are gone; accounts
    /// and the cloud carry on from the data folder). The look and the start run beside the frames once the title
    /// has shown, so the title comes as soon as the window can draw it.
    /// </summary>
    public static class Embedded_Server
    {
        /// <summary>How often a game using another game's server asks whether it still answers.</summary>
        public const int Watch_Seconds = 3;

        static readonly object gate = new object();
        static WebApplication app;
        static Uri root;
        static string data_Dir;
        static Task starting;
        static Timer watch;
        static int checking, silent, shared;
        static bool stopped;

        /// <summary>Starts the server beside the frames once the title scene has drawn its first frame.</summary>
        public static void Start__After_Title()
        {
            var obj = new SceneObject("Embedded Server");
            obj.DontDestroyOnLoad();
            obj.AddComponent<Starter>();
        }

        /// <summary>
        /// Waits for the title's first frame, then looks for a server and starts one on a pool thread. When the look
        /// finds another game's server, the player is told so once, in play: a second window is not quietly a room of
        /// the first one's server.
        /// </summary>
        sealed class Starter : Component
        {
            int title_Frames;
            bool looking;

            public override void Update()
            {
                if (looking)
                {
                    if (Volatile.Read(ref shared) == 1) Tell__Shared();
                    else if (starting.IsCompleted) SceneObject.Destroy(gameObject);
                    return;
                }
                if (SceneManager.ActiveSceneName != Global._application_Level.title && title_Frames == 0) return;
                if (title_Frames++ < 1) return;
                // Read here, on the game's thread: the settings and the data folder are the game's.
                if (Uri.TryCreate(Deployment.Server_Root(), UriKind.Absolute, out var r) && (r.IsLoopback || r.Host == "localhost") && r.Scheme == Uri.UriSchemeHttp)
                {
                    root = r;
                    data_Dir = Path.Combine(Storage.PersistentDataPath, "server");
                    starting = Task.Run(Start__If_Needed);
                    looking = true;
                    return;
                }
                SceneObject.Destroy(gameObject);
            }

            // Once play has begun: the note shows over play and ends with it, as every note does.
            void Tell__Shared()
            {
                var main = SceneManager.FindObjectOfType<Main>();
                if (main?.mag?.ui == null || main.state != _State.gameplay.active) return;
                var ui = main.mag.ui;
                ui.Note(ui._shared_Server._text.content, ui._note.times.standard);
                Log.Info("The player is told on screen that this game uses another game's server.");
                SceneObject.Destroy(gameObject);
            }
        }

        // On a pool thread (the log takes lines from any thread); no game state is touched.
        static void Start__If_Needed()
        {
            lock (gate) if (stopped) return;
            if (Term__Answers(root))
            {
                Log.Info("The game uses the server already answering at " + Address() + ".");
                Volatile.Write(ref shared, 1);
                lock (gate) if (!stopped) watch = new Timer(_ => Check(), null, Watch_Seconds * 1000, Watch_Seconds * 1000);
                return;
            }
            Start();
        }

        static string Address() => root.Scheme + "://" + root.Authority;

        static bool Start()
        {
            try
            {
                // Its relay's TCP on a free port: this game is its only player, and it asks where.
                var options = new Server_Options { address = "127.0.0.1", port = root.Port, relay_Port = 0, data_Dir = data_Dir };
                var started = Server_Host.Start(options).GetAwaiter().GetResult();
                lock (gate)
                {
                    // The game ended while the server was starting: it goes too.
                    if (stopped) { started.StopAsync().Wait(TimeSpan.FromSeconds(3)); return false; }
                    app = started;
                }
                Log.Info("The game's server runs inside the game at " + Server_Host.Address(app) + ".");
                return true;
            }
            catch (Exception e)
            {
                Log.Warning("The game's server could not start here (" + e.Message + "); the game plays offline.");
                return false;
            }
        }

        // On the timer's thread; one check at a time. Two silent checks in a row, so a busy moment is not a loss.
        static void Check()
        {
            if (Interlocked.Exchange(ref checking, 1) == 1) return;
            try
            {
                lock (gate) if (stopped || app != null) return;
                if (Term__Answers(root)) { silent = 0; return; }
                if (++silent < 2) return;
                silent = 0;
                Log.Warning("The server at " + Address() + " stopped answering (the game that ran it has ended); this game starts its own.");
                // Another game may have been quicker and holds the address now: then this one uses that.
                if (Start()) watch?.Change(Timeout.Infinite, Timeout.Infinite);
                else if (Term__Answers(root)) Log.Info("Another game's server answers at " + Address() + " now; this game uses it.");
            }
            catch (Exception e) { Log.Warning("Watching the game's server failed: " + e.Message); }
            finally { Volatile.Write(ref checking, 0); }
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
            WebApplication running;
            Timer timer;
            lock (gate)
            {
                stopped = true;
                running = app;
                app = null;
                timer = watch;
            }
            timer?.Dispose();
            try
            {
                // A start still under way stops its own server once it sees the game ended.
                starting?.Wait(TimeSpan.FromSeconds(5));
                running?.StopAsync().Wait(TimeSpan.FromSeconds(3));
            }
            catch (Exception) { }
        }
    }
}
