using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using Engine;
using Zuno;

namespace Bench
{
    /// <summary>
    /// Rooms of figures in the main scene: beside the player 0, 10, 50 and 100 others, dressed at random, a third
    /// running, a third standing and a third going from state to state, each frame running their blinks, swings,
    /// run poses, lamp beams and torch flames. The crowds take turns over three rounds; per crowd it prints, for its median round, the mean, 99th-percentile and longest frame, the
    /// bytes allocated and the collections; then how the cost grows. Fails when the full room (the player and fifty
    /// others) is over its budget, when a hundred cost more than 2.2 times fifty, or on any allocation.
    /// </summary>
    public static class FiguresBench
    {
        public static readonly int[] Crowds = { 0, 10, 50, 100 };
        public const int Room = 50;
        public const double Mean_Budget_Ms = 0.6, P99_Budget_Ms = 1.5, Growth_Budget = 2.2;

        sealed class Result
        {
            public int others, drawn, changes;
            public double mean, update, p99, max;
            public long bytes, gcs;
        }

        public static int Run(HeadlessHost Host, int Frames, int Rounds = 3)
        {
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            var mag = SceneManager.FindObjectOfType<Main>().mag;
            mag.bg.period.is_Night = true;
            // The crowds take turns, round after round, so a busy spell on the machine falls on all of them alike;
            // each crowd is judged by its median round.
            var rounds = new List<Result>[Crowds.Length];
            for (int c = 0; c < Crowds.Length; c++) rounds[c] = new List<Result>();
            for (int r = 0; r < Rounds; r++)
                for (int c = 0; c < Crowds.Length; c++) rounds[c].Add(Crowd(Host, mag, Crowds[c], Frames));

            var ci = CultureInfo.InvariantCulture;
            Result room = null, fifty = null, hundred = null;
            bool clean = true;
            for (int c = 0; c < Crowds.Length; c++)
            {
                var all = rounds[c];
                foreach (var x in all) if (x.bytes > 0 || x.gcs > 0) clean = false;
                long bytes = 0, gcs = 0;
                foreach (var x in all) { bytes += x.bytes; gcs += x.gcs; }
                all.Sort((x, y) => x.mean.CompareTo(y.mean));
                var r = all[all.Count / 2];
                Console.WriteLine("figures " + (r.others + 1) + ": " + Rounds + " rounds of " + Frames + " frames, drawn " + r.drawn + ", state changes " + r.changes
                    + ", mean " + r.mean.ToString("0.000", ci) + " ms (rounds " + all[0].mean.ToString("0.000", ci) + "-" + all[all.Count - 1].mean.ToString("0.000", ci)
                    + "; update " + r.update.ToString("0.000", ci) + " ms, the rest is the draw lists), p99 "
                    + r.p99.ToString("0.000", ci) + " ms, max " + r.max.ToString("0.000", ci) + " ms, allocated " + (bytes / ((long)Frames * Rounds)).ToString(ci)
                    + " bytes a frame (" + bytes.ToString(ci) + " in all), collections " + gcs);
                if (r.others == Room) room = fifty = r;
                if (r.others == 100) hundred = r;
            }
            if (Check) Console.WriteLine("checked " + Checked + " drawn widgets: " + Stale + " with a matrix their transforms do not give");
            double growth = hundred.mean / fifty.mean;
            Console.WriteLine("101 figures cost " + growth.ToString("0.00", ci) + " times 51 (budget " + Growth_Budget.ToString("0.0", ci) + "); 51 figures budget mean "
                + Mean_Budget_Ms.ToString("0.0", ci) + " ms, p99 " + P99_Budget_Ms.ToString("0.0", ci) + " ms; no allocation");
            return room.mean <= Mean_Budget_Ms && room.p99 <= P99_Budget_Ms && growth <= Growth_Budget && clean ? 0 : 1;
        }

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

        // Builds a crowd, lets it settle, times it, and takes it away again.
        static Result Crowd(HeadlessHost Host, Manager mag, int Others, int Frames)
        {
            var crowd = new SceneObject("Bench Figures");
            var driver = crowd.AddComponent<Driver>();
            driver.Init(mag, Others);
            var rnd = new Random(51);
            int bands = _Sprite.depth.player_Images.Length;
            for (int k = 0; k < Others; k++)
            {
                var node = new SceneObject("Figure " + k, crowd);
                MyBehaviour.PosSet(node, (k % 10) * 12f - 60f, (k / 10) * 8f - 16f);
                var d = new int[13];
                for (int s = 0; s < 13; s++) d[s] = rnd.Next(_Dressing._id.numbers[s]);
                // A few lamp hats and torches, so the beams and flames run too.
                if (k % 7 == 0) d[_Dressing._type.hat] = _Dressing._id.hat.miner.orange;
                if (k % 9 == 0) d[_Dressing._type.handheld] = _Dressing._id.handheld.torch.yellow;
                var f = Guest__Figure.Build(mag, node, 1 + k % (bands - 1), d);
                f.direction = k % 2 == 0 ? MyBehaviour.right : MyBehaviour.left;
                driver.Add(f, k % 3, rnd.Next(60));
            }
            // Settle: every figure through every state of the round once, so every name is made before timing.
            Host.Frames(Math.Max(600, driver.Round_Frames));

            var times = new double[Frames];
            var watch = new Stopwatch();
            double update_Sum = 0;
            int changes = driver.changes;
            long gcs = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < Frames; i++)
            {
                watch.Restart();
                Host.Step(Host.FrameTime, false);
                update_Sum += watch.Elapsed.TotalMilliseconds;
                Host.RenderFrame();
                times[i] = watch.Elapsed.TotalMilliseconds;
                if (Check) Stale += Stale_Matrices(Host);
            }
            var r = new Result
            {
                others = Others,
                bytes = GC.GetAllocatedBytesForCurrentThread() - bytes,
                gcs = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2) - gcs,
                drawn = Host.NullRenderer.LastWidgetCount,
                changes = driver.changes - changes,
                update = update_Sum / Frames,
            };
            double sum = 0;
            foreach (var t in times) sum += t;
            Array.Sort(times);
            r.mean = sum / Frames;
            r.p99 = times[Math.Min(Frames - 1, (int)Math.Ceiling(Frames * 0.99) - 1)];
            r.max = times[Frames - 1];

            SceneObject.Destroy(crowd);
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
