using System;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Net;

namespace Window.Pages
{
    /// <summary>
    /// The real game in a window, played through its menu pages by taps on what is drawn: the menu button, a save into
    /// a slot, loading it back, a new small world, the music volume, the language, a task reward, the homepage and
    /// quitting to the title. Every check is one "probe:" log line and every step keeps a picture.
    /// </summary>
    public static class Program
    {
        // A list of language names the test passes in a variable; null when it passes none.
        static string[] Names(string Variable)
        {
            string v = Environment.GetEnvironmentVariable(Variable);
            return v == null ? null : v.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        }

        /// <summary>
        /// One window logs in, checks its password and sends a friend request once in every language it walks, and
        /// signs up all its friends from one address: far more in a minute than the server lets one child do. The
        /// account's pace stays as shipped: the child logs in from its usual address, and the walk's far account is
        /// to be refused by it. Its failed password tries have a day's window all the same, a few more than the
        /// Languages it walks (one wrong login in each, from its address), so each new session's wrong checks can
        /// spend that session's own window, and its password page be told there were too many tries.
        /// </summary>
        static Zuno.Server.Server_Limits Walk_Limits(int Languages)
        {
            var l = new Zuno.Server.Server_Limits();
            var many = Zuno.Server.Server_Limits.Per((100000, 60));
            l.login_Address = l.check_Address = l.id_Check_Address = l.sign_Up_Address = l.reset_Address = many;
            l.password_Tries = Zuno.Server.Server_Limits.Per((100000, 60), (Languages + 4, 86400));
            l.messages = l.friend_Requests = l.ratings = l.shares = many;
            // No login waits for the account's next turn: the walk's game time runs ahead of the server's clock, so
            // a wait of a few seconds would be the game's own 10 s running out.
            l.password_Turn_Wait = TimeSpan.Zero;
            // Once the strangers have taken the far account's turns, none comes back while the walk runs: a turn that
            // came back between two strangers' guesses went to the walk's own login now and then, which then got in.
            l.password_Account_Pace = new Zuno.Server.Server_Limits.Bucket(l.password_Account_Pace.burst, TimeSpan.FromHours(1));
            return l;
        }

        public static int Main(string[] args)
        {
            var options = DesktopOptions.FromCommandLine(args);
            string shots = Environment.GetEnvironmentVariable("ZUNO_PAGES_SHOTS") ?? "pages";
            try
            {
                var host = new DesktopHost(options);
                GameRandom.Seed(7);
                // Addresses are written down, never handed to a browser, so the test sees what would open.
                ADShow.Host = new Opener_Recorder();
                Boot.RegisterScenes();
                var o = new SceneObject("Pages");
                o.DontDestroyOnLoad();
                // The walk with its checks, the one that measures every page's layout, the language page's names, or
                // the letters of the texts held in boxes.
                Walker p;
                if (Environment.GetEnvironmentVariable("ZUNO_PAGES_WALK") == "layout")
                {
                    var layout = o.AddComponent<Layout>();
                    layout.languages = Names("ZUNO_PAGES_LANGUAGES") ?? Array.Empty<string>();
                    layout.measured = Names("ZUNO_PAGES_MEASURED");
                    layout.entered_File = Environment.GetEnvironmentVariable("ZUNO_PAGES_ENTERED");
                    layout.entered_Before = Environment.GetEnvironmentVariable("ZUNO_PAGES_ENTERED_BEFORE");
                    // The short walk: a child with no candy, on a server that names a newer version than this build.
                    string short_Walk = Environment.GetEnvironmentVariable("ZUNO_PAGES_SHORT");
                    layout.short_Of_Candy = short_Walk == "updated" || short_Walk == "newer";
                    layout.newer = short_Walk == "newer";
                    if (layout.newer) Zuno.Server.Account_Endpoints.Server_Version = "99.0";
                    // The lobby on an in-process relay, where the walk puts other players' rooms.
                    layout.lobby_Hub = new LoopbackRelayHub();
                    Network__Multiplayer__Relay.service = layout.lobby_Hub.Endpoint("");
                    // The account pages on the game's own server, with room for the walk's many logins and requests.
                    layout.server = Window.Probe.Probe_Server.Start("layout", Walk_Limits(layout.measured?.Length ?? Math.Max(1, layout.languages.Length)));
                    // The game reaches its server over a stretch of network the walk can cut or have refuse; the other
                    // children's devices post to the server itself.
                    layout.network = new Zuno.Tests.Window.Cut_Proxy(layout.server.options.port);
                    string via = "http://127.0.0.1:" + layout.network.Port + "/zuno/";
                    var read = Deployment.Read;
                    Deployment.Read = K => K == Deployment.key_Server_Root ? via : read(K);
                    p = layout;
                }
                else if (Environment.GetEnvironmentVariable("ZUNO_PAGES_WALK") == "names") p = o.AddComponent<Names>();
                else if (Environment.GetEnvironmentVariable("ZUNO_PAGES_WALK") == "letters") p = o.AddComponent<Letters>();
                else p = o.AddComponent<Player>();
                p.host = host;
                p.folder = shots;
                SceneManager.LoadScene(Boot.FirstScene);
                host.Run();
                (p as Layout)?.server?.Stop(3);
                return p.failures > 0 ? 2 : 0;
            }
            catch (Exception e)
            {
                Log.Error("The pages walk could not run: " + e);
                return 1;
            }
        }
    }

    /// <summary>The desktop's host, except that an address to open is only logged.</summary>
    public sealed class Opener_Recorder : IHost_Activity
    {
        readonly Desktop__Host_Activity desktop = new Desktop__Host_Activity();
        public int opened;
        public bool Shows_Adverts => desktop.Shows_Adverts;
        public bool Call(string Method) => desktop.Call(Method);
        public bool Call(string Method, bool Argument) => desktop.Call(Method, Argument);
        public string Keep_Picture(string File) => desktop.Keep_Picture(File);

        public bool Open(string Address)
        {
            opened++;
            Log.Info("probe: open " + (Desktop__Host_Activity.Openable(Address) ?? "(refused) " + Address));
            return true;
        }
    }
}
