/*
 * Runs a real server process, joins it with the game's relay client and plain guest clients, and
 * times the host while the guests send. Run first brings the relay through connected, lobby and
 * room by pumping it into a quiet listener, and only then makes it the game's service and adds the
 * guests to the scene. A background thread then sends the guests' movement while Round, on the
 * calling thread, pumps the relay into the game's listener and steps the frame. The thread has to
 * end before the guests are disposed.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.Threading;
using Engine;
using Protocol;
using Zuno.Tests;
using Zuno.Core;
using Zuno.Net;

namespace Bench
{
    /// <summary>
    /// A device's own cost of a full room on the real server: the game hosts a room through its real relay client, and
    /// 19 guests (plain clients) walk, each sending its position, speed and direction every frame at 60 frames a
    /// second. Times, each frame, the relay client's handing over of what arrived and the guests' sync handlers it
    /// runs (the pump), and the whole frame; prints min / median / max over the rounds of the mean and p99.
    /// </summary>
    public static class RoomServerBench
    {
        public const int Guests = 19;
        /// <summary>
        /// Compared with the median over the rounds of the pump's mean time; the whole frame's time
        /// is printed but not judged.
        /// </summary>
        public const double Pump_Budget_Ms = 0.5;

        /// <summary>
        /// Returns 1 when the game, the connection, the room or the guests' joining fails, or when
        /// the pump is over budget. Rounds must be at least 1 for the medians to exist.
        /// </summary>
        public static int Run(HeadlessHost Host, int Frames, int Rounds)
        {
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            var mag = SceneManager.FindObjectOfType<Main>().mag;
            // Disposed on each way out of the method, the early returns included.
            using var server = new Server_Process();
            var relay = new SignalRRelay { PlayerName = "1" };
            relay.Settings(_Network.App_Id_Main(), server.Relay_Url);
            var quiet = new RoomBench.Counter();
            // Pumps while it waits, so that the server's answers are handed over, and checks the
            // condition after each pump. It gives up with false after 20 seconds.
            bool Until(Func<bool> Done)
            {
                var w = Stopwatch.StartNew();
                while (w.Elapsed.TotalSeconds < 20) { relay.Pump(quiet); if (Done()) return true; Thread.Sleep(5); }
                return false;
            }
            relay.Connect("us", "1.0");
            if (!Until(() => relay.State == RelayState.Connected)) { Console.Error.WriteLine("The relay did not answer."); return 1; }
            relay.JoinLobby();
            Until(() => relay.State == RelayState.Lobby);
            relay.CreateRoom("bench", Relay.Room_Public, 200, 100, "");
            if (!Until(() => relay.State == RelayState.Room)) { Console.Error.WriteLine("The room was not made."); return 1; }

            var p = mag.player.phy.position.world;
            var guests = new List<Raw_Relay_Client>();
            var names = new List<string>();
            for (int i = 0; i < Guests; i++)
            {
                string n = (100 + i).ToString(CultureInfo.InvariantCulture);
                // The guests drop what they receive; they are here only to send.
                var g = new Raw_Relay_Client(server.Relay_Url) { on_Message = (b, s, l) => { } };
                // Hello gives the guest its name and must go out before the request to join.
                g.Invoke(Relay.Hello, _Network.App_Id_Main(), "us", "1.0", n, "", "");
                g.Invoke(Relay.Join_Room, "bench", "");
                guests.Add(g);
                names.Add(n);
            }
            // The host counts as a player too, so 19 guests make 20.
            if (!Until(() => relay.Players.Count == Guests + 1)) { Console.Error.WriteLine("The guests did not all join."); return 1; }

            // The joins went to the quiet listener, not to the game, so the guests are added to
            // the scene and to the client list by hand below.
            Network__Multiplayer__Relay.service = relay;
            var multi = mag.multi;
            multi.__network.type = multi.__network._type.world;
            multi.__network.state = multi.__network._state.server;
            for (int i = 0; i < Guests; i++)
            {
                mag.guest.Add(names[i], (int)(p.x + (i - Guests / 2) * 12f), (int)p.y, MyBehaviour.right, mag.character.state._id.idle.standard, -1, -1, "", -1, "");
                multi._name.clients.Add(names[i]);
                // Let in, as the host's yes lets a child in: the relay sends out those never let in.
                relay.Admit(names[i]);
            }

            // The guests walk to and fro beside the player: their sync as the game sends it, a batch a frame each.
            var M = mag.multi.world.method.common.guest;
            // Shared by two threads, hence the volatile read in the loop and the volatile write at
            // the end.
            bool stop = false;
            var walker = new Thread(() =>
            {
                var w = Stopwatch.StartNew();
                // The due time of the next batch, counted from the thread's start. Adding a fixed
                // step to it, rather than sleeping a fixed time, keeps 60 rounds a second on
                // average: a late one skips its sleep and the next catch up.
                double next = 0;
                int frame = 0;
                var ci = CultureInfo.InvariantCulture;
                var batch = new Relay_Batch();
                while (!Volatile.Read(ref stop))
                {
                    for (int i = 0; i < Guests; i++)
                    {
                        // A walk out and back in 120 frames, without a jump: the offset is 0 at
                        // frame 0, 47.2 at 59, 48 at 60, 0.8 at 119 and 0 again at 120. The sign
                        // of the speed sent below turns at the same frames.
                        float x = p.x + (i - Guests / 2) * 12f + (frame % 120 < 60 ? frame % 60 : 60 - frame % 60) * 0.8f;
                        void Add(int Method, string Data) => batch.Add(Relay.To_Others, "", Method, Data, true, Relay_Batch.Size("", Data));
                        Add(M.position.x, x.ToString("R", ci));
                        Add(M.position.y, p.y.ToString("R", ci));
                        Add(M.speed.x, (frame % 120 < 60 ? 0.8f : -0.8f).ToString("R", ci));
                        // Sent only at the turns, once in 60 frames, while position and speed go
                        // out each time.
                        if (frame % 60 == 0) Add(M.direction, (frame % 120 < 60 ? MyBehaviour.right : MyBehaviour.left).ToString(ci));
                        // One call for each guest, so about 19 × 60 = 1140 batches a second reach
                        // the server.
                        guests[i].Invoke(Relay.Send_Batch, batch.Take());
                    }
                    frame++;
                    next += 1000.0 / 60;
                    double wait = next - w.Elapsed.TotalMilliseconds;
                    if (wait > 0) Thread.Sleep(TimeSpan.FromMilliseconds(wait));
                }
            }) { IsBackground = true };
            walker.Start();

            var pumps = new List<(double mean, double p99)>();
            var whole = new List<(double mean, double p99)>();
            var moves = new List<double>();
            // A warm-up round whose figures are dropped.
            Round(Host, relay, multi.relay, Frames, mag, out _, out _, out _);
            for (int r = 0; r < Rounds; r++)
            {
                Round(Host, relay, multi.relay, Frames, mag, out var pump, out var frame, out int moved);
                moves.Add(moved);
                pumps.Add((pump.mean, pump.p99));
                whole.Add((frame.mean, frame.p99));
            }
            // The walker is stopped and joined first, because it still calls the guests that are
            // disposed next.
            Volatile.Write(ref stop, true);
            walker.Join();
            foreach (var g in guests) g.Dispose();
            relay.Disconnect();

            var ci2 = CultureInfo.InvariantCulture;
            string Three(List<double> V)
            {
                // Sorts the list it is given; Of hands it a fresh copy, while the list of moves is
                // sorted itself.
                V.Sort();
                return V[0].ToString("0.000", ci2) + " / " + V[V.Count / 2].ToString("0.000", ci2) + " / " + V[V.Count - 1].ToString("0.000", ci2);
            }
            List<double> Of(List<(double mean, double p99)> L, bool Mean) { var v = new List<double>(); foreach (var x in L) v.Add(Mean ? x.mean : x.p99); return v; }
            Console.WriteLine("room on the server: the host's relay client with " + Guests + " walking guests (a batch a frame each), " + Frames + " frames a round, "
                + Rounds + " rounds; min / median / max");
            Console.WriteLine("relay client and sync handlers a frame: mean " + Three(Of(pumps, true)) + " ms, p99 " + Three(Of(pumps, false)) + " ms (budget "
                + Pump_Budget_Ms.ToString("0.0", ci2) + " ms)");
            // The moves are whole numbers, so cutting out ".000" turns 600.000 into 600.
            Console.WriteLine("whole frame: mean " + Three(Of(whole, true)) + " ms, p99 " + Three(Of(whole, false)) + " ms; frames in which the last guest's position came: "
                + Three(moves).Replace(".000", ""));
            // A new copy in round order, so it needs its own sort before the middle one is read.
            var means = Of(pumps, true);
            means.Sort();
            return means[means.Count / 2] <= Pump_Budget_Ms ? 0 : 1;
        }

        /// <summary>One round of frames, paced at 60 a second as on a device: the relay's pump timed apart, then the rest of the frame.</summary>
        static void Round(HeadlessHost Host, RoomRelay Relay_, Network__Multiplayer__Relay Listener, int Frames, Manager Mag, out Frame_Times Pump, out Frame_Times Frame, out int Moved)
        {
            // The last guest in the scene stands for the rest when counting arrivals, so at least
            // one guest must have been added before.
            var last = Mag.guest.guests[Mag.guest.guests.Count - 1];
            float x = last.phy.position.world.x;
            Moved = 0;
            var pump = new double[Frames];
            var frame = new double[Frames];
            var pace = Stopwatch.StartNew();
            var w = new Stopwatch();
            for (int f = 0; f < Frames; f++)
            {
                w.Restart();
                Relay_.Pump(Listener);
                // The watch runs on after this reading, so the whole frame's time below includes
                // the pump.
                pump[f] = w.Elapsed.TotalMilliseconds;
                if (last.phy.position.world.x != x) { Moved++; x = last.phy.position.world.x; }
                Host.Step(Host.FrameTime, false);
                frame[f] = w.Elapsed.TotalMilliseconds;
                // Due times count from the round's start: 16.7 ms after the first frame, 1000 ms
                // after the sixtieth. The sleep comes after both readings, so it is not timed, and
                // a late frame goes straight on to the next.
                double wait = (f + 1) * 1000.0 / 60 - pace.Elapsed.TotalMilliseconds;
                if (wait > 0) Thread.Sleep(TimeSpan.FromMilliseconds(wait));
            }
            Pump = new Frame_Times(pump);
            Frame = new Frame_Times(frame);
        }
    }
}
