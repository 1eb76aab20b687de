using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;

namespace Bench
{
    /// <summary>
    /// Rooms of figures in the main scene: a crowd of 0, 10, 30 and 80 dressed figures beside the player (a third
    /// running, a third standing, a third changing state, each frame running their blinks, swings, run poses, lamp
    /// beams and torch flames), each crowd alone and beside a full room of 20 real guests, each guest taking the
    /// own-player sync every frame from its device on the in-process relay through the real receive (a third of them
    /// running, a third going from state to state as their devices send). The rounds take turns over five rounds after
    /// one to warm up; per round kind it prints min / median / max over the rounds of the mean and 99th-percentile
    /// frame and the bytes a frame, and the collections; then how the cost grows. Fails when the full room (the player
    /// and fifty others: the guests and 30 figures) is over its mean budget or its p99, when a hundred others cost
    /// more than 2.2 times fifty, on any collection, or when a kind's median round allocates at all.
    /// With --growth, crowds of 50, 100 and 200 alone beside the empty scene instead: what each costs above the
    /// empty scene, against fifty (round by round, min / median / max); fails when a hundred cost more than 2.05 times
    /// fifty or two hundred more than 4.2 times. With --cold KB as well, each timed frame starts after a pass over
    /// that much other memory (outside the frame's time): what the last frame left in the core's own caches is gone,
    /// so every crowd pays for fetching its figures alike, and what is left of the growth is the figures' own work.
    /// </summary>
    public static class FiguresBench
    {
        public static readonly int[] Crowds = { 0, 10, 30, 80 };
        public static readonly int[] Growth_Crowds = { 0, 50, 100, 200 };
        public const double Growth_100_Budget = 2.05, Growth_200_Budget = 4.2;
        public const int Guests = 20, Room = 30;
        public const double Mean_Budget_Ms = 1.0, P99_Budget_Ms = 1.5, Growth_Budget = 2.2;

        sealed class Result
        {
            public int others, drawn, changes, guests_Drawn;
            public double mean, update, p99, max;
            public long bytes, gcs;
        }

        public static int Run(HeadlessHost Host, int Frames, int Rounds = 5)
        {
            var mag = Start(Host);
            if (mag == null) return 1;
            var room = new Guest_Room(mag);
            // The crowds take turns, alone and beside the room, round after round, so a busy spell on the machine
            // falls on all of them alike. A first round warms up (clips decoded, sound pools grown) and is not counted.
            var alone = new List<Result>[Crowds.Length];
            var rounds = new List<Result>[Crowds.Length];
            for (int c = 0; c < Crowds.Length; c++) { alone[c] = new List<Result>(); rounds[c] = new List<Result>(); }
            for (int r = -1; r < Rounds; r++)
                for (int c = 0; c < Crowds.Length; c++)
                {
                    var a = Crowd(Host, mag, null, Crowds[c], Frames);
                    var g = Crowd(Host, mag, room, Crowds[c], Frames);
                    if (r < 0) continue;
                    alone[c].Add(a);
                    rounds[c].Add(g);
                }

            var ci = CultureInfo.InvariantCulture;
            string Three(List<Result> L, Func<Result, double> F, string Format)
            {
                var v = new List<double>();
                foreach (var x in L) v.Add(F(x));
                v.Sort();
                return v[0].ToString(Format, ci) + " / " + v[v.Count / 2].ToString(Format, ci) + " / " + v[v.Count - 1].ToString(Format, ci);
            }
            double Median(List<Result> L, Func<Result, double> F)
            {
                var v = new List<double>();
                foreach (var x in L) v.Add(F(x));
                v.Sort();
                return v[v.Count / 2];
            }
            string Line(List<Result> All, bool Room_)
            {
                var r = All[0];
                long gcs = 0;
                foreach (var x in All) gcs += x.gcs;
                return "figures " + (r.others + 1) + " (" + (Room_ ? Guests : 0) + " guests, " + (Room_ ? r.others - Guests : r.others) + " crowd): drawn " + r.drawn + " widgets"
                    + (Room_ ? ", guests drawn " + r.guests_Drawn : "") + ", crowd state changes " + r.changes + " a round; mean " + Three(All, x => x.mean, "0.000")
                    + " ms (update " + Three(All, x => x.update, "0.000") + " ms, the rest is the draw lists), p99 " + Three(All, x => x.p99, "0.000")
                    + " ms, max " + Three(All, x => x.max, "0.000") + " ms, bytes a frame " + Three(All, x => x.bytes / (double)Frames, "0.00")
                    + " (a round " + Three(All, x => x.bytes, "0") + "), collections " + gcs;
            }
            Console.WriteLine("figures: the player and a crowd, alone and beside " + Guests + " guests synced every frame; " + Rounds + " rounds of " + Frames
                + " frames interleaved after one to warm up; min / median / max");
            // Bytes are judged on each kind's median round: now and then a round meets a rarer sound overlap than the
            // warm-up did and the pool makes a channel, or gives back one idle for minutes (a sparrow's call).
            bool clean = true, bytes_Clean = true;
            long bytes_Alone = 0, bytes_Room = 0;
            double room_Mean = 0, room_P99 = 0, hundred_Mean = 0;
            for (int c = 0; c < Crowds.Length; c++)
            {
                foreach (var x in alone[c]) { bytes_Alone += x.bytes; if (x.gcs > 0) clean = false; }
                foreach (var x in rounds[c]) { bytes_Room += x.bytes; if (x.gcs > 0) clean = false; }
                if (Median(alone[c], x => x.bytes) > 0 || Median(rounds[c], x => x.bytes) > 0) bytes_Clean = false;
                Console.WriteLine(Line(alone[c], false));
                Console.WriteLine(Line(rounds[c], true));
                if (Crowds[c] == Room) { room_Mean = Median(rounds[c], x => x.mean); room_P99 = Median(rounds[c], x => x.p99); }
                if (Crowds[c] == Crowds[Crowds.Length - 1]) hundred_Mean = Median(rounds[c], x => x.mean);
            }
            if (Allocations)
            {
                var names = new List<string>(Allocated.Keys);
                names.Sort((a, b) => Allocated[b].bytes.CompareTo(Allocated[a].bytes));
                foreach (var n in names) Console.WriteLine("allocated: " + n + ": " + Allocated[n].bytes.ToString(ci) + " bytes in " + Allocated[n].times.ToString(ci) + " frames");
            }
            if (Check) Console.WriteLine("checked " + Checked + " drawn widgets: " + Stale + " with a matrix their transforms do not give");
            double growth = hundred_Mean / room_Mean;
            Console.WriteLine((Guests + Crowds[Crowds.Length - 1] + 1) + " figures cost " + growth.ToString("0.00", ci) + " times " + (Guests + Room + 1) + " (budget " + Growth_Budget.ToString("0.0", ci)
                + "); " + (Guests + Room + 1) + " figures budget mean " + Mean_Budget_Ms.ToString("0.0", ci) + " ms, p99 " + P99_Budget_Ms.ToString("0.0", ci)
                + " ms (medians " + room_Mean.ToString("0.000", ci) + ", " + room_P99.ToString("0.000", ci) + "); no collection; no byte in a median round ("
                + bytes_Alone.ToString(ci) + " bytes in all the rounds of the crowds alone, " + bytes_Room.ToString(ci) + " beside the guests)");
            if (!bytes_Clean) Console.WriteLine("a median round allocated");
            return room_Mean <= Mean_Budget_Ms && room_P99 <= P99_Budget_Ms && growth <= Growth_Budget && clean && bytes_Clean ? 0 : 1;
        }

        static Manager Start(HeadlessHost Host)
        {
            // The bench runs many frames to a wall-clock second; on the silent output's wall clock a one-second clip
            // would sound for a minute of game time and the sound pools would fill up as they never do in play.
            Audio.Device = new Game_Time_Audio();
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return null; }
            var mag = SceneManager.FindObjectOfType<Main>().mag;
            for (int i = 0; i < 60000 && !mag.data.write.Term__Empty(); i += 60) Host.Frames(60);
            // The world's animals walk on, but their position saves (each a file rewritten whole) are the world's
            // cost, not the figures'; they are held off here.
            mag.objects.position_Save_Time = float.PositiveInfinity;
            mag.bg.period.is_Night = true;
            return mag;
        }

        /// <summary>
        /// How the cost of a crowd alone grows with its size: 50, 100 and 200 figures above the empty scene, round by
        /// round, and what one figure costs in each. Given other sizes (the first 0), those crowds, each figure's cost
        /// alone and no budget: where it starts to rise is where a frame's figures stop fitting a cache.
        /// </summary>
        public static int Run_Growth(HeadlessHost Host, int Frames, int Rounds = 5, int[] Sizes = null)
        {
            var mag = Start(Host);
            if (mag == null) return 1;
            var crowds = Sizes ?? Growth_Crowds;
            int n = crowds.Length;
            var means = new List<double>[n];
            var updates = new List<double>[n];
            var drawn = new int[n];
            for (int c = 0; c < n; c++)
            {
                means[c] = new List<double>();
                updates[c] = new List<double>();
            }
            for (int r = -1; r < Rounds; r++)
                for (int c = 0; c < n; c++)
                {
                    // Twenty to a row, so two hundred stand in view as fifty do.
                    var a = Crowd(Host, mag, null, crowds[c], Frames, 20);
                    drawn[c] = a.drawn;
                    if (r < 0) continue;
                    means[c].Add(a.mean);
                    updates[c].Add(a.update);
                }
            var ci = CultureInfo.InvariantCulture;
            string Three(List<double> V, string Format)
            {
                var v = new List<double>(V);
                v.Sort();
                return v[0].ToString(Format, ci) + " / " + v[v.Count / 2].ToString(Format, ci) + " / " + v[v.Count - 1].ToString(Format, ci);
            }
            Console.WriteLine("figures alone beside the player: " + Rounds + " rounds of " + Frames + " frames interleaved after one to warm up; min / median / max"
                + (Cold != null ? "; each frame after a pass over " + Cold.Length / 1024 + " KB of other memory" : ""));
            for (int c = 0; c < n; c++)
                Console.WriteLine("crowd " + crowds[c] + ": mean frame " + Three(means[c], "0.000") + " ms (update " + Three(updates[c], "0.000")
                    + " ms, the rest is the draw lists), drawn " + drawn[c] + " widgets");
            // Each round's cost above its own empty scene, a figure's share of it.
            for (int c = 1; c < n; c++)
            {
                var each = new List<double>();
                for (int r = 0; r < Rounds; r++) each.Add((means[c][r] - means[0][r]) / crowds[c] * 1000.0);
                Console.WriteLine("crowd " + crowds[c] + ": a figure " + Three(each, "0.00") + " µs above the empty scene");
            }
            if (Sizes != null) return 0;
            // Against fifty's in the same round.
            bool ok = true;
            for (int c = 2; c < n; c++)
            {
                var ratios = new List<double>();
                for (int r = 0; r < Rounds; r++) ratios.Add((means[c][r] - means[0][r]) / (means[1][r] - means[0][r]));
                var sorted = new List<double>(ratios);
                sorted.Sort();
                double budget = crowds[c] == 100 ? Growth_100_Budget : Growth_200_Budget;
                Console.WriteLine(crowds[c] + " figures cost " + Three(ratios, "0.00") + " times " + crowds[1] + " above the empty scene (budget "
                    + budget.ToString("0.00", ci) + ")");
                ok &= sorted[sorted.Count / 2] <= budget;
            }
            return ok ? 0 : 1;
        }

        /// <summary>
        /// Crowds alone beside the player, one after another, each for a number of frames after it settles: for
        /// `valgrind --tool=callgrind`. With a signal file named, each crowd's timed frames are fenced: the bench
        /// prints "zero" and waits for the file (the driver zeroes the counts with callgrind_control, then makes it),
        /// runs the frames, prints "dump" and waits again, so each dump holds one crowd's frames and nothing else.
        /// </summary>
        public static int Run_Crowds(HeadlessHost Host, int[] Crowds_, int Frames, string Signal)
        {
            var mag = Start(Host);
            if (mag == null) return 1;
            void Wait(string What, int Crowd_)
            {
                if (Signal == null) return;
                Console.WriteLine(What + " " + Crowd_);
                Console.Out.Flush();
                // Polled, not blocked on: the counter only takes its commands while the program runs.
                while (!System.IO.File.Exists(Signal)) System.Threading.Thread.Sleep(5);
                System.IO.File.Delete(Signal);
            }
            foreach (int k in Crowds_)
            {
                Before_Timed = () => Wait("zero", k);
                After_Timed = () => Wait("dump", k);
                var a = Crowd(Host, mag, null, k, Math.Max(1, Frames), 20);
                Console.WriteLine("crowd " + k + ": " + Frames + " frames, mean frame " + a.mean.ToString("0.000", CultureInfo.InvariantCulture) + " ms, drawn " + a.drawn + " widgets");
            }
            Before_Timed = After_Timed = null;
            return 0;
        }

        static Action Before_Timed, After_Timed;

        /// <summary>When set, the memory each timed frame of a crowd is preceded by a pass over (see --cold).</summary>
        public static byte[] Cold;

        // A pass that writes a byte of every line, so the lines it passes over take the cache's room.
        static void Chill()
        {
            var c = Cold;
            for (int i = 0; i < c.Length; i += 64) c[i]++;
        }

        /// <summary>
        /// The room: 20 devices on the in-process relay with this game as the host. Each frame every device sends its
        /// own-player sync (x swaying every half second, y); a third of them send a new state every second and a third
        /// run. The messages are made once, so only the receiving is counted.
        /// </summary>
        sealed class Guest_Room
        {
            readonly Manager mag;
            readonly LoopbackRelay host_End;
            readonly List<LoopbackRelay> clients = new List<LoopbackRelay>();
            readonly RoomBench.Counter listener = new RoomBench.Counter();
            readonly string[,] xs = new string[Guests, 2];
            readonly string[] dressings = new string[Guests];
            readonly string y;
            readonly string[] states;
            readonly int[] waits = new int[Guests], next = new int[Guests];
            readonly Vector2 p;
            int frame;

            public Guest_Room(Manager Mag)
            {
                mag = Mag;
                var hub = new LoopbackRelayHub();
                host_End = RoomBench.Member(hub, "1", listener);
                for (int i = 0; i < Guests; i++) clients.Add(RoomBench.Member(hub, (i + 2).ToString(CultureInfo.InvariantCulture), listener));
                host_End.Pump(listener);
                p = mag.player.phy.position.world;
                var rnd = new Random(20);
                for (int i = 0; i < Guests; i++)
                {
                    for (int k = 0; k < 2; k++) xs[i, k] = Network__Multiplayer__Text.Float_Text(p.x + (i - Guests / 2) * 8f + k * 3f);
                    var d = new int[13];
                    for (int s = 0; s < 13; s++) d[s] = rnd.Next(_Dressing._id.numbers[s]);
                    if (i % 7 == 0) d[_Dressing._type.hat] = _Dressing._id.hat.miner.orange;
                    if (i % 9 == 0) d[_Dressing._type.handheld] = _Dressing._id.handheld.torch.yellow;
                    dressings[i] = _Dressing.Id_To_String(d);
                    waits[i] = rnd.Next(60);
                }
                y = Network__Multiplayer__Text.Float_Text(p.y);
                var id = mag.character.state._id;
                int[] cycle = { id.idle.standard, id.squat.standard, id.clapping.action, id.look_Up.standard, id.jump.standard, id.run.standard, id.sneeze.ready };
                states = new string[cycle.Length];
                for (int i = 0; i < cycle.Length; i++) states[i] = Network__Multiplayer__Text.Int_Text(cycle[i]);
            }

            public int Round_Frames => (states.Length + 1) * 60;

            public void Enter()
            {
                var multi = mag.multi;
                Network__Multiplayer__Relay.service = host_End;
                multi.__network.type = multi.__network._type.world;
                multi.__network.state = multi.__network._state.server;
                var id = mag.character.state._id;
                for (int i = 0; i < Guests; i++)
                {
                    string n = clients[i].PlayerName;
                    mag.guest.Add(n, (int)(p.x + (i - Guests / 2) * 8f), (int)p.y, i % 2 == 0 ? MyBehaviour.right : MyBehaviour.left,
                        i % 3 == 0 ? id.run.standard : id.idle.standard, -1, -1, "", -1, dressings[i]);
                    multi._name.clients.Add(n);
                }
            }

            public void Leave()
            {
                var multi = mag.multi;
                for (int i = mag.guest.guests.Count - 1; i >= 0; i--) mag.guest.Remove(i);
                multi._name.clients.Clear();
                multi.__network.state = multi.__network._state.single;
                Network__Multiplayer__Relay.service = null;
            }

            /// <summary>This frame's messages from every device, before the host's frame takes them in.</summary>
            public void Send()
            {
                var g = mag.multi.world.method.common.guest;
                int k = frame / 30 % 2;
                for (int i = 0; i < Guests; i++)
                {
                    var c = clients[i];
                    c.Send(Protocol.Relay.To_Others, null, g.position.x, xs[i, k]);
                    c.Send(Protocol.Relay.To_Others, null, g.position.y, y);
                    if (i % 3 == 2 && --waits[i] <= 0)
                    {
                        waits[i] = 60;
                        next[i] = (next[i] + 1) % states.Length;
                        c.Send(Protocol.Relay.To_Others, null, g.state, states[next[i]]);
                    }
                }
                frame++;
            }

            /// <summary>The devices take in what the host sent them, so their queues stay short.</summary>
            public void Drain()
            {
                foreach (var c in clients) c.Pump(listener);
            }

            public int Drawn()
            {
                int n = 0;
                foreach (var g in mag.guest.guests) if (g.sprite.root != null && g.sprite.root.activeInHierarchy) n++;
                return n;
            }
        }

        /// <summary>When set, the timed frames tell what allocated, by update, printed at the end (the naming then counts in the bytes).</summary>
        public static bool Allocations;
        static readonly Dictionary<string, (int times, long bytes)> Allocated = new Dictionary<string, (int times, long bytes)>();

        /// <summary>When set, every timed frame compares each drawn widget's matrix with the one its transforms give (slow).</summary>
        public static bool Check;
        static long Stale, Checked;

        // The matrix as the camera works it out: the root's own, then each child's own after its parent's.
        static long Stale_Matrices(HeadlessHost Host)
        {
            long stale = 0;
            var chain = new List<Transform>();
            foreach (var w in Host.NullRenderer.LastDrawn)
            {
                chain.Clear();
                for (var t = w.gameObject.transform; t != null; t = t.parent) chain.Add(t);
                var m = chain[chain.Count - 1].LocalMatrix;
                for (int k = chain.Count - 2; k >= 0; k--) m = m.Then(chain[k].LocalMatrix);
                var d = w.DrawMatrix;
                Checked++;
                if (d.a != m.a || d.b != m.b || d.c != m.c || d.d != m.d || d.tx != m.tx || d.ty != m.ty) stale++;
            }
            return stale;
        }

        // Builds a crowd, beside the room's guests when there is a room, lets them settle, times them, and takes them away again.
        static Result Crowd(HeadlessHost Host, Manager mag, Guest_Room Room_, int Crowd_, int Frames, int Columns = 10)
        {
            Room_?.Enter();
            var crowd = new SceneObject("Bench Figures");
            var driver = crowd.AddComponent<Driver>();
            driver.Init(mag, Crowd_);
            var rnd = new Random(51);
            int bands = _Sprite.depth.player_Images.Length;
            for (int k = 0; k < Crowd_; k++)
            {
                var node = new SceneObject("Figure " + k, crowd);
                MyBehaviour.PosSet(node, (k % Columns) * (120f / Columns) - 60f, (k / Columns) * 8f - 16f);
                var d = new int[13];
                for (int s = 0; s < 13; s++) d[s] = rnd.Next(_Dressing._id.numbers[s]);
                // A few lamp hats and torches, so the beams and flames run too.
                if (k % 7 == 0) d[_Dressing._type.hat] = _Dressing._id.hat.miner.orange;
                if (k % 9 == 0) d[_Dressing._type.handheld] = _Dressing._id.handheld.torch.yellow;
                var f = Guest__Figure.Build(mag, node, 1 + k % (bands - 1), d);
                driver.Add(f, k % 3, rnd.Next(60));
            }
            // Settle: every figure and guest through every state of the round once, so every name is made before timing.
            int settle = Math.Max(600, Math.Max(driver.Round_Frames, Room_?.Round_Frames ?? 0));
            for (int i = 0; i < settle; i++)
            {
                Room_?.Send();
                Host.Step(Host.FrameTime, false);
                Host.RenderFrame();
                Room_?.Drain();
            }

            var times = new double[Frames];
            var watch = new Stopwatch();
            double update_Sum = 0;
            int changes = driver.changes;
            long gcs = Frame_Times.Collections();
            long bytes = 0;
            if (Allocations) SceneManager.UpdateAllocated = (what, b) =>
            {
                Allocated.TryGetValue(what, out var t);
                Allocated[what] = (t.times + 1, t.bytes + b);
            };
            Before_Timed?.Invoke();
            for (int i = 0; i < Frames; i++)
            {
                Room_?.Send();
                if (Cold != null) Chill();
                long before = GC.GetAllocatedBytesForCurrentThread();
                watch.Restart();
                Host.Step(Host.FrameTime, false);
                update_Sum += watch.Elapsed.TotalMilliseconds;
                Host.RenderFrame();
                times[i] = watch.Elapsed.TotalMilliseconds;
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
                if (Check) Stale += Stale_Matrices(Host);
                Room_?.Drain();
            }
            After_Timed?.Invoke();
            SceneManager.UpdateAllocated = null;
            var r = new Result
            {
                others = Crowd_ + (Room_ != null ? Guests : 0),
                bytes = bytes,
                gcs = Frame_Times.Collections() - gcs,
                drawn = Host.NullRenderer.LastWidgetCount,
                guests_Drawn = Room_?.Drawn() ?? 0,
                changes = driver.changes - changes,
                update = update_Sum / Frames,
            };
            var ft = new Frame_Times(times);
            r.mean = ft.mean;
            r.p99 = ft.p99;
            r.max = ft.max;

            SceneObject.Destroy(crowd);
            Room_?.Leave();
            Host.Frames(2);
            GC.Collect();
            return r;
        }

        /// <summary>Each frame: the runners run, the standing stand, the others change state every second or so.</summary>
        sealed class Driver : Component
        {
            public int changes;
            Manager mag;
            int[] states;
            Guest__Figure[] figures;
            int[] kinds, waits, next;
            int count;

            public void Init(Manager Mag, int Others)
            {
                mag = Mag;
                var id = mag.character.state._id;
                states = new[] { id.idle.standard, id.squat.standard, id.jump.standard, id.sit.side.standard, id.kiss.action, id.clapping.action,
                    id.look_Up.standard, id.sit.front.standard, id.kneel.standard, id.fly.standard, id.slide, id.climb.idle };
                figures = new Guest__Figure[Others];
                kinds = new int[Others];
                waits = new int[Others];
                next = new int[Others];
            }

            /// <summary>Frames for a changing figure to go through every state once, whatever its first wait.</summary>
            public int Round_Frames => (states.Length + 1) * 60;

            public void Add(Guest__Figure F, int Kind, int Wait)
            {
                figures[count] = F;
                kinds[count] = Kind;
                waits[count] = Wait;
                next[count] = count;
                var id = mag.character.state._id;
                F.Enter(Kind == 0 ? id.run.standard : id.idle.standard);
                count++;
            }

            public override void Update()
            {
                for (int i = 0; i < count; i++)
                {
                    var f = figures[i];
                    if (kinds[i] == 2 && --waits[i] <= 0)
                    {
                        waits[i] = 60;
                        next[i] = (next[i] + 1) % states.Length;
                        f.Enter(states[next[i]]);
                        changes++;
                    }
                    f.Frame();
                }
            }
        }
    }
}
