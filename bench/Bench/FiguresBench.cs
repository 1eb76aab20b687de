using System;
using System.Diagnostics;
using System.Globalization;
using Engine;
using Zuno;

namespace Bench
{
    /// <summary>
    /// A full room's figures in the main scene: the player and fifty others, dressed at random, a third running,
    /// a third standing and a third going from state to state, each frame running their blinks, swings, run
    /// poses, lamp beams and torch flames. Prints the mean and 99th-percentile frame time and the collections
    /// while they run; fails above a millisecond a frame on average or on any collection.
    /// </summary>
    public static class FiguresBench
    {
        public const int Others = 50;
        public const double Budget_Ms = 1.0;

        public static int Run(HeadlessHost Host, int Frames)
        {
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            var main = SceneManager.FindObjectOfType<Main>();
            var mag = main.mag;
            var crowd = new SceneObject("Bench Figures");
            var driver = crowd.AddComponent<Driver>();
            driver.mag = mag;
            var rnd = new Random(51);
            var id = mag.character.state._id;
            driver.states = new[] { id.idle.standard, id.squat.standard, id.jump.standard, id.sit.side.standard, id.kiss.action, id.clapping.action,
                id.look_Up.standard, id.sit.front.standard, id.kneel.standard, id.fly.standard, id.slide, id.climb.idle };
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
                var f = Player__Figure.Build(mag, node, 1 + k % (bands - 1), d);
                f.direction = k % 2 == 0 ? MyBehaviour.right : MyBehaviour.left;
                driver.Add(f, k % 3, rnd.Next(60));
            }
            mag.bg.period.is_Night = true;
            // Settle: every figure through its first states, every name made once.
            Host.Frames(600);

            var times = new double[Frames];
            var watch = new Stopwatch();
            double update_Sum = 0;
            long gc_Before = GC.CollectionCount(0), gc1_Before = GC.CollectionCount(1), gc2_Before = GC.CollectionCount(2);
            for (int i = 0; i < Frames; i++)
            {
                watch.Restart();
                Host.Step(Host.FrameTime, false);
                update_Sum += watch.Elapsed.TotalMilliseconds;
                Host.RenderFrame();
                times[i] = watch.Elapsed.TotalMilliseconds;
            }
            long gcs = GC.CollectionCount(0) - gc_Before, gcs1 = GC.CollectionCount(1) - gc1_Before, gcs2 = GC.CollectionCount(2) - gc2_Before;
            double sum = 0;
            foreach (var t in times) sum += t;
            Array.Sort(times);
            double mean = sum / Frames, p99 = times[Math.Min(Frames - 1, (int)Math.Ceiling(Frames * 0.99) - 1)];
            var ci = CultureInfo.InvariantCulture;
            Console.WriteLine("figures " + (Others + 1) + ", frames " + Frames + ", drawn " + Host.NullRenderer.LastWidgetCount + ", state changes " + driver.changes);
            Console.WriteLine("mean " + mean.ToString("0.000", ci) + " ms (update " + (update_Sum / Frames).ToString("0.000", ci) + " ms, the rest is the draw lists), p99 "
                + p99.ToString("0.000", ci) + " ms, max " + times[Frames - 1].ToString("0.000", ci) + " ms, collections gen0 " + gcs + " gen1 " + gcs1 + " gen2 " + gcs2
                + " (budget " + Budget_Ms.ToString("0.0", ci) + " ms, no collections)");
            return mean <= Budget_Ms && gcs == 0 ? 0 : 1;
        }

        /// <summary>Each frame: the runners run, the standing stand, the others change state every second or so.</summary>
        sealed class Driver : Component
        {
            public Manager mag;
            public int[] states;
            public int changes;
            Player__Figure[] figures = new Player__Figure[Others];
            int[] kinds = new int[Others], waits = new int[Others], next = new int[Others];
            int count;

            public void Add(Player__Figure F, int Kind, int Wait)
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
