using System;
using System.IO;
using System.Net;
using System.Net.Http;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// How the game program ends and what it leaves: a signal (Ctrl+C's SIGINT, SIGTERM) ends a game in play as
    /// closing its window does, the edit just made saved and the embedded server stopped; a second game that uses
    /// the first one's server starts its own when the first ends; --help prints the options and opens nothing.
    /// Real processes on a free loopback port, each with its own data folder.
    /// </summary>
    [Collection("Window")]
    public sealed class EndingWindowTests
    {
        readonly ITestOutputHelper output;
        public EndingWindowTests(ITestOutputHelper output) { this.output = output; }

        internal static int Free_Port() => Zuno.Tests.Free_Port.Next();

        // A meadow world whose server root is this machine's free port, so the game runs its own server there.
        static string Device(string Root, string Name, int Port)
        {
            string dir = Path.Combine(Root, Name);
            WorldSaveWindowTests.Meadow(dir, Path.Combine(WorldSaveWindowTests.World(dir), "0"));
            File.AppendAllText(Path.Combine(dir, "data", "settings.txt"), "s\tDeployment_Server_Root\thttp://127.0.0.1:" + Port + "/zuno/\n");
            return dir;
        }

        static bool Answers(int Port)
        {
            try
            {
                using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(2) };
                return http.GetAsync("http://127.0.0.1:" + Port + "/zuno/health").Result.IsSuccessStatusCode;
            }
            catch (Exception) { return false; }
        }

        [Theory]
        [InlineData(Live_Game.SIGTERM)]
        [InlineData(Live_Game.SIGINT)]
        public void A_signal_ends_a_game_in_play_with_its_last_edit_saved_and_its_server_stopped(int Signal)
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string root = Path.Combine(Path.GetTempPath(), "zuno-ending-" + Guid.NewGuid().ToString("N"));
            try
            {
                int port = Free_Port();
                string dir = Device(root, "game", port);
                string grass = Path.Combine(WorldSaveWindowTests.World(dir), "0", "Area___nature-element-land-plane-grass-light.txt");
                string before = File.ReadAllText(grass);
                // The title tap, the light grass into the first slot, a tile built on the sky, and the signal at once;
                // the frames stepped one straight after the other, as the scripted runs go.
                using var game = new Live_Game(dir, "--stepped", "--scale", "2", "--tap", "214,120@400", "--tap", "185,216@850", "--tap", "78,96@875",
                    "--tap", "78,96@900", "--tap", "310,20@920");
                game.Wait_Output("The game's server runs inside the game");
                Assert.True(Answers(port), "the embedded server did not answer");
                game.Wait_Frame("Main", 921);
                var sent = System.Diagnostics.Stopwatch.StartNew();
                game.Signal(Signal);
                Assert.Equal(0, game.Ended(10));
                output.WriteLine("ended " + sent.ElapsedMilliseconds + " ms after the signal");
                Assert.Contains("Asked to end (" + (Signal == Live_Game.SIGTERM ? "SIGTERM" : "SIGINT") + ")", game.run.Output, StringComparison.Ordinal);
                Assert.Contains("The game ended.", game.run.Output, StringComparison.Ordinal);
                Assert.DoesNotContain("[error]", game.run.Output, StringComparison.Ordinal);
                Assert.NotEqual(before, File.ReadAllText(grass));
                Assert.False(Answers(port), "the embedded server still answers after the game ended");
                // The log file holds the same run.
                Assert.Contains("Asked to end", File.ReadAllText(Path.Combine(dir, "data", "Log", "zunozuno.log")), StringComparison.Ordinal);
            }
            finally { try { Directory.Delete(root, true); } catch (Exception) { } }
        }

        [Fact]
        public void A_game_whose_loopback_server_ends_with_another_game_starts_its_own()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string root = Path.Combine(Path.GetTempPath(), "zuno-handover-" + Guid.NewGuid().ToString("N"));
            try
            {
                int port = Free_Port();
                using var first = new Live_Game(Device(root, "first", port), "--scale", "1");
                first.Wait_Output("The game's server runs inside the game at http://127.0.0.1:" + port);
                using var second = new Live_Game(Device(root, "second", port), "--scale", "1");
                second.Wait_Output("The game uses the server already answering at http://127.0.0.1:" + port);
                first.Signal(Live_Game.SIGTERM);
                Assert.Equal(0, first.Ended(10));
                second.Wait_Output("stopped answering", 20);
                second.Wait_Output("The game's server runs inside the game at http://127.0.0.1:" + port, 20);
                Assert.True(Answers(port), "no server answers after the hand-over");
                second.Signal(Live_Game.SIGTERM);
                Assert.Equal(0, second.Ended(10));
                Assert.False(Answers(port));
                Assert.DoesNotContain("[error]", second.run.Output, StringComparison.Ordinal);
            }
            finally { try { Directory.Delete(root, true); } catch (Exception) { } }
        }

        // The server program run on its own, and two games told its address with --server (through a stretch of network
        // the test can cut, for the cut): stopped for 20 s, cut off for 10 s or killed, it is waited for and never
        // replaced, and used again once it answers; killed, it starts again on its own port. Neither game says it shares
        // another game's server.
        [Theory]
        [InlineData("stopped")]
        [InlineData("cut off")]
        [InlineData("killed")]
        public void Games_on_the_server_program_wait_for_it_when_it_stops_answering_and_never_take_its_place(string Fault)
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string root = Path.Combine(Path.GetTempPath(), "zuno-server-program-" + Guid.NewGuid().ToString("N"));
            int port = Free_Port();
            string data = Path.Combine(root, "server");
            // The cut's network carries the relay too: its WebSocket on the server's address, no TCP port of its own.
            string[] options = { "--port", port.ToString(System.Globalization.CultureInfo.InvariantCulture), "--relay-port", Fault == "cut off" ? "off" : "0" };
            var server = Server_Process.On(data, options);
            try
            {
                using var network = Fault == "cut off" ? new Cut_Proxy(port) : null;
                string address = "http://127.0.0.1:" + (network?.Port ?? port);
                var games = new System.Collections.Generic.List<Live_Game>();
                try
                {
                    foreach (var name in new[] { "first", "second" })
                    {
                        string dir = Path.Combine(root, name);
                        WorldSaveWindowTests.Meadow(dir, Path.Combine(WorldSaveWindowTests.World(dir), "0"));
                        games.Add(new Live_Game(dir, "--scale", "1", "--server", address + "/zuno/"));
                    }
                    foreach (var g in games) g.Wait_Output("The game uses the server already answering at " + address);
                    var gone = System.Diagnostics.Stopwatch.StartNew();
                    if (Fault == "stopped") server.Hold();
                    else if (Fault == "cut off") network.Cut();
                    else server.Kill();
                    foreach (var g in games) g.Wait_Output("stopped answering", 60);
                    // Two more looks of every game (one each 3 s), in which one that took the place of a game's server would try its port.
                    Thread.Sleep(TimeSpan.FromSeconds(7));
                    foreach (var g in games) Not_Said(g, "waiting");
                    if (Fault == "stopped")
                    {
                        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, 20 - gone.Elapsed.TotalSeconds)));
                        server.Go_On();
                    }
                    else if (Fault == "cut off")
                    {
                        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, 10 - gone.Elapsed.TotalSeconds)));
                        network.Mend();
                    }
                    else
                    {
                        // Its port is free: no game took it.
                        server.Dispose();
                        server = Server_Process.On(data, options);
                    }
                    foreach (var g in games) g.Wait_Output("The server at " + address + ", which no game runs, answers again; the game uses it.", 60);
                    foreach (var g in games)
                    {
                        g.Signal(Live_Game.SIGTERM);
                        Assert.Equal(0, g.Ended(10));
                        Not_Said(g, "at the end");
                        Assert.Contains("stopped answering; the game waits for it to answer again and starts none in its place (it was named with --server)", g.run.Output, StringComparison.Ordinal);
                    }
                }
                finally { foreach (var g in games) g.Dispose(); }
            }
            finally
            {
                server.Dispose();
                try { Directory.Delete(root, true); } catch (Exception) { }
            }
        }

        // A server the player named on the command line is theirs to start: a game finds nothing there, starts none in its
        // place, and uses it once it is there.
        [Fact]
        public void A_game_told_a_server_that_does_not_answer_yet_waits_for_it_and_starts_none_there()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string root = Path.Combine(Path.GetTempPath(), "zuno-server-later-" + Guid.NewGuid().ToString("N"));
            int port = Free_Port();
            string address = "http://127.0.0.1:" + port;
            Server_Process server = null;
            try
            {
                string dir = Path.Combine(root, "game");
                WorldSaveWindowTests.Meadow(dir, Path.Combine(WorldSaveWindowTests.World(dir), "0"));
                using var game = new Live_Game(dir, "--scale", "1", "--server", address + "/zuno/");
                game.Wait(() => game.run.Output.Contains("Nothing answers at " + address, StringComparison.Ordinal) || game.run.Output.Contains("runs inside the game", StringComparison.Ordinal), "looking for its server");
                Not_Said(game, "finding nothing");
                Assert.Contains("Nothing answers at " + address + ", the server named with --server; the game waits for it there and starts none of its own.", game.run.Output, StringComparison.Ordinal);
                // Its port stays free through two of the game's looks, so the server program starts there.
                Thread.Sleep(TimeSpan.FromSeconds(7));
                server = Server_Process.On(Path.Combine(root, "server"), "--port", port.ToString(System.Globalization.CultureInfo.InvariantCulture), "--relay-port", "0");
                game.Wait_Output("The server at " + address + ", which no game runs, answers now; the game uses it.", 60);
                game.Signal(Live_Game.SIGTERM);
                Assert.Equal(0, game.Ended(10));
                Not_Said(game, "at the end");
            }
            finally
            {
                server?.Dispose();
                try { Directory.Delete(root, true); } catch (Exception) { }
            }
        }

        // What a game beside a server no game runs never says: that it is another game's, or that this game starts or runs one.
        static void Not_Said(Live_Game G, string When)
        {
            string said = G.run.Output;
            foreach (var wrong in new[] { "which another game runs", "another game's server", "starts its own", "runs inside the game", "plays offline", "[error]" })
                Assert.False(said.Contains(wrong, StringComparison.Ordinal), "a game said '" + wrong + "' " + When + ":\n" + G.run.Tail(40));
        }

        [Fact]
        public void A_second_game_on_the_first_ones_server_says_so_on_screen_once_it_plays()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string root = Path.Combine(Path.GetTempPath(), "zuno-shared-" + Guid.NewGuid().ToString("N"));
            const string told = "The player is told on screen that this game uses another game's server.";
            try
            {
                int port = Free_Port();
                using var first = new Live_Game(Device(root, "first", port), "--scale", "1");
                first.Wait_Output("The game's server runs inside the game at http://127.0.0.1:" + port);
                // Into play through the title, where the note comes once the world is there.
                using var second = new Live_Game(Device(root, "second", port), "--scale", "2", "--tap", "214,120@100");
                second.Wait_Output(told);
                // While the note stands: it grows in a fifth of a second and stays two.
                second.Wait_Frame("Main", second.Frame().frames + 20);
                second.Signal(Live_Game.SIGTERM);
                Assert.Equal(0, second.Ended(10));
                Assert.Single(second.run.Output.Split('\n'), l => l.Contains(told, StringComparison.Ordinal));
                // The note's white letters across its bar at the bottom of the last picture; play has none there.
                var shot = WindowRun.Read(second.shot);
                int white = 0;
                for (int y = shot.Height - 40; y < shot.Height - 8; y++)
                    for (int x = 0; x < shot.Width; x++)
                    {
                        int i = (y * shot.Width + x) * 4;
                        if (shot.Pixels[i] >= 240 && shot.Pixels[i + 1] >= 240 && shot.Pixels[i + 2] >= 240) white++;
                    }
                Assert.True(white >= 300, "no note on screen (" + white + " white pixels where its text stands): " + second.shot);
                first.Signal(Live_Game.SIGTERM);
                Assert.Equal(0, first.Ended(10));
                // The game that runs the server tells nothing.
                Assert.DoesNotContain(told, first.run.Output, StringComparison.Ordinal);
            }
            finally { try { Directory.Delete(root, true); } catch (Exception) { } }
        }

        // A run that ends without closing writes no last line, as a crash in a native library or a kill: the next start
        // on the same folder says that run ended without closing; after a run that closed, nothing. (A crash's report
        // is read as the runtime writes it in the engine's tests: a signal sent from outside is no crash to it.)
        [Theory]
        [InlineData(Live_Game.SIGKILL, 137, "; how is not known")]
        [InlineData(Live_Game.SIGTERM, 0, null)]
        public void The_next_start_names_a_run_that_ended_without_closing(int Signal, int Status, string How)
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string root = Path.Combine(Path.GetTempPath(), "zuno-unended-" + Guid.NewGuid().ToString("N"));
            try
            {
                string dir = Device(root, "game", Free_Port());
                int pid;
                using (var game = Live_Game.As_Run_Sh(dir, "--scale", "1"))
                {
                    pid = game.run.Id;
                    game.Wait_Scene("Title");
                    game.Signal(Signal);
                    Assert.Equal(Status, game.Ended(30));
                }
                using var next = Live_Game.As_Run_Sh(dir, "--scale", "1", "--frames", "30");
                Assert.Equal(0, next.Ended(120));
                string log = File.ReadAllText(Path.Combine(dir, "data", "Log", "zunozuno.log"));
                string said = "as process " + pid.ToString(System.Globalization.CultureInfo.InvariantCulture) + " ended without closing";
                if (How == null)
                {
                    Assert.DoesNotContain("ended without closing", log, StringComparison.Ordinal);
                    return;
                }
                Assert.Contains("[warning] The run begun ", log, StringComparison.Ordinal);
                Assert.Contains(said + How, log, StringComparison.Ordinal);
                // Named once: the start after it has nothing to say.
                using var third = Live_Game.As_Run_Sh(dir, "--scale", "1", "--frames", "30");
                Assert.Equal(0, third.Ended(120));
                Assert.DoesNotContain("ended without closing", File.ReadAllText(Path.Combine(dir, "data", "Log", "zunozuno.log")), StringComparison.Ordinal);
            }
            finally { try { Directory.Delete(root, true); } catch (Exception) { } }
        }

        [Fact]
        public void Help_prints_the_options_and_opens_no_window()
        {
            string dir = Path.Combine(Path.GetTempPath(), "zuno-help-" + Guid.NewGuid().ToString("N"));
            try
            {
                var (exit, text) = WindowRun.Run_Raw(WindowRun.Program("src/Game.Desktop", "ZunoZuno"), dir, "--help");
                Assert.Equal(0, exit);
                foreach (var option in new[] { "--data-dir", "--scale", "--seed", "--frames", "--screenshot", "--tap", "--drag", "--key", "--help", "--server" })
                    Assert.Contains(option, text, StringComparison.Ordinal);
                Assert.DoesNotContain("[info]", text, StringComparison.Ordinal);
                Assert.False(Directory.Exists(Path.Combine(dir, "data", "Log")), "--help started a run");
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
