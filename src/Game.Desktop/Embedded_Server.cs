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
    /// machine finds it and uses it, and watches it: when that game's server stops answering, the first of the others
    /// to see it gone starts its own in the same way and the rest find that one (rooms on the old server are gone;
    /// accounts and the cloud carry on from the data folder). A server no game runs (the server program, started on
    /// its own) is never replaced: a game that uses it waits for it to answer again, as it does for a server named
    /// with --server, where it starts none at all. The look and the start run beside the frames once the title has
    /// shown, so the title comes as soon as the window can draw it.
    /// </summary>
    public static class Embedded_Server
    {
        /// <summary>How often a game using a server it did not start asks whether it still answers.</summary>
        public const int Watch_Seconds = 3;

        /// <summary>
        /// What a server inside a game answers beside the server's own paths: another game finds by it that the
        /// server is a game's, whose place it may take; the server program run on its own has no such path.
        /// </summary>
        public const string Game_Path = "/zuno/game";
        const string game_Answer = "a game's own server\n";

        static readonly object gate = new object();
        static WebApplication app;
        static Uri root;
        static string data_Dir;
        static Task starting;
        static Timer watch;
        static int checking, silent, shared;
        static bool stopped;
        // What this game knows of the server at the root, kept on the look's thread and then the watch's: whether it
        // answered at the last look and ever did, whether it is another game's, whether the player named it on the
        // command line, and whether a start in its place has failed since it went.
        static bool answering, answered, of_Game, named, start_Failed;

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
                    named = !string.IsNullOrEmpty(Deployment.server_Root_Option);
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
                answering = answered = true;
                of_Game = Term__Game(root);
                Log.Info("The game uses the server already answering at " + Address() + ", " + Whose() + ".");
                if (of_Game) Volatile.Write(ref shared, 1);
                Watch();
                return;
            }
            if (named)
            {
                Log.Warning("Nothing answers at " + Address() + ", the server named with --server; the game waits for it there and starts none of its own.");
                Watch();
                return;
            }
            // A server that comes to answer later (one still starting, or stopped for a moment) is watched like any other.
            if (!Start(false)) Watch();
        }

        static string Address() => root.Scheme + "://" + root.Authority;

        static string Whose() => of_Game ? "which another game runs" : "which no game runs";

        static void Watch()
        {
            lock (gate) if (!stopped) watch = new Timer(_ => Check(), null, Watch_Seconds * 1000, Watch_Seconds * 1000);
        }

        // In_Place: in the place of another game's server that stopped answering, tried again at every look while it
        // fails, said once.
        static bool Start(bool In_Place)
        {
            try
            {
                // Its relay's TCP on a free port: this game is its only player, and it asks where.
                var options = new Server_Options { address = "127.0.0.1", port = root.Port, relay_Port = 0, data_Dir = data_Dir };
                var built = Server_Host.Build(options, true);
                built.MapGet(Game_Path, () => game_Answer);
                Server_Host.Start(built).GetAwaiter().GetResult();
                lock (gate)
                {
                    // The game ended while the server was starting: it goes too.
                    if (stopped) { built.StopAsync().Wait(TimeSpan.FromSeconds(3)); return false; }
                    app = built;
                }
                Log.Info("The game's server runs inside the game at " + Server_Host.Address(app) + ".");
                return true;
            }
            catch (Exception e)
            {
                if (!In_Place) Log.Warning("The game's server could not start here (" + e.Message + "); the game plays offline.");
                else if (!start_Failed) Log.Warning("This game could not start its own server at " + Address() + " (" + e.Message + "); it keeps looking there.");
                start_Failed = In_Place;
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
                if (Term__Answers(root))
                {
                    silent = 0;
                    if (answering) return;
                    of_Game = Term__Game(root);
                    Log.Info("The server at " + Address() + ", " + Whose() + ", answers " + (answered ? "again" : "now") + "; the game uses it.");
                    answering = answered = true;
                    start_Failed = false;
                    return;
                }
                if (++silent < 2) return;
                silent = 0;
                bool was = answering;
                answering = false;
                if (!of_Game || named)
                {
                    if (was)
                        Log.Warning("The server at " + Address() + " stopped answering; the game waits for it to answer again and starts none in its place ("
                            + (named ? "it was named with --server" : "no game runs it") + ").");
                    return;
                }
                if (was) Log.Warning("The server at " + Address() + ", which another game ran, stopped answering; this game starts its own in its place.");
                // Another game may have been quicker and holds the address now: the next look finds that one.
                if (Start(true)) watch?.Change(Timeout.Infinite, Timeout.Infinite);
            }
            catch (Exception e) { Log.Warning("Watching the game's server failed: " + e.Message); }
            finally { Volatile.Write(ref checking, 0); }
        }

        static bool Term__Answers(Uri Root) => Term__Ok(new Uri(Root, Protocol.Relay.Health_Path));

        // Whether the server answering at Root is a game's own.
        static bool Term__Game(Uri Root) => Term__Ok(new Uri(Root, Game_Path));

        static bool Term__Ok(Uri Address_)
        {
            try
            {
                using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(2) };
                return http.GetAsync(Address_).GetAwaiter().GetResult().IsSuccessStatusCode;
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
