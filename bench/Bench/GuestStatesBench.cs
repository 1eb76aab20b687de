using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using Engine;
using Zuno;

namespace Bench
{
    /// <summary>
    /// A full room of 20 guests around the player, each changing state every half second through a round of
    /// standard states (runs, dashes, brakes, jumps, flights, the broom, stairs, climbing, claps, slashes, chain
    /// forms), as received ids reach them. Rounds with the guests and without them are interleaved; prints
    /// min/median/max over the rounds of the mean and p99 frame time and the bytes a frame, and the guests' cost.
    /// Fails when the guests' mean cost is over 1 ms or a collection falls in a guest round.
    /// </summary>
    public static class GuestStatesBench
    {
        const int Guests = 20, Every = 30;
        const double Mean_Budget_Ms = 1.0;

        sealed class Result { public double mean, p99; public long bytes, gcs; }

        public static int Run(HeadlessHost Host, int Frames, int Rounds)
        {
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            var mag = SceneManager.FindObjectOfType<Main>().mag;
            for (int i = 0; i < 60000 && !mag.data.write.Term__Empty(); i += 60) Host.Frames(60);
            var id = mag.character.state._id;
            var H = id.hand_In_Hand;
            int[] cycle =
            {
                id.run.standard, id.dash.standard, id.brake.standard, id.jump.standard, id.fly.standard, id.broom_Fly.move.standard,
                id.stair.up.walk, id.climb.move.standard, id.clapping.action, id.slash.down.action.forward, id.umberlla_Float,
                H.back.run.standard, H.middle.jump.standard, H.front._front.idle, id.idle.standard,
            };
            var p = mag.player.phy.position.world;

            void Enter()
            {
                for (int i = 0; i < Guests; i++)
                    mag.guest.Add("g" + i.ToString(CultureInfo.InvariantCulture), (int)(p.x + (i - Guests / 2) * 8f), (int)p.y, MyBehaviour.right, id.idle.standard, -1, -1, "", -1, "");
                // Chains of two among the guests.
                for (int i = 0; i + 1 < Guests; i += 2)
                {
                    mag.guest.guests[i].__state._hand_In_Hand.user.back = mag.guest.guests[i + 1].name;
                    mag.guest.guests[i + 1].__state._hand_In_Hand.user.front = mag.guest.guests[i].name;
                }
            }

            void Leave()
            {
                for (int i = mag.guest.guests.Count - 1; i >= 0; i--) mag.guest.Remove(i);
            }

            int frame = 0;
            Result Time(bool With)
            {
                var times = new double[Frames];
                var watch = new Stopwatch();
                var r = new Result();
                long gcs = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);
                for (int f = 0; f < Frames; f++, frame++)
                {
                    long before = GC.GetAllocatedBytesForCurrentThread();
                    watch.Restart();
                    if (With)
                        for (int i = 0; i < mag.guest.guests.Count; i++)
                        {
                            var g = mag.guest.guests[i];
                            if ((frame + i) % Every == 0)
                            {
                                g._state.To(cycle[(frame / Every + i) % cycle.Length], false);
                                // Keep the crowd in view: each new state starts back at its place.
                                g.phy.position.world = new Vector2(p.x + (i - Guests / 2) * 8f, p.y);
                            }
                        }
                    Host.Step(Host.FrameTime, false);
                    times[f] = watch.Elapsed.TotalMilliseconds;
                    r.bytes += GC.GetAllocatedBytesForCurrentThread() - before;
                }
                r.gcs = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2) - gcs;
                double sum = 0;
                foreach (var t in times) sum += t;
                Array.Sort(times);
                r.mean = sum / Frames;
                r.p99 = times[Math.Min(Frames - 1, (int)Math.Ceiling(Frames * 0.99) - 1)];
                return r;
            }

            // A warm-up of each (every state's first entry makes its effect slots), then the rounds interleaved.
            Time(false);
            Enter();
            Time(true);
            var without = new List<Result>();
            var with = new List<Result>();
            for (int i = 0; i < Rounds; i++)
            {
                Leave();
                Host.Frames(30);
                without.Add(Time(false));
                Enter();
                Host.Frames(Every * cycle.Length);
                with.Add(Time(true));
            }
            Leave();

            var ci = CultureInfo.InvariantCulture;
            string Three(List<double> V, string F)
            {
                V.Sort();
                return V[0].ToString(F, ci) + " / " + V[V.Count / 2].ToString(F, ci) + " / " + V[V.Count - 1].ToString(F, ci);
            }
            List<double> Of(List<Result> L, Func<Result, double> F) { var v = new List<double>(); foreach (var r in L) v.Add(F(r)); return v; }
            var cost = new List<double>();
            for (int i = 0; i < Rounds; i++) cost.Add(with[i].mean - without[i].mean);
            long gc_With = 0;
            foreach (var r in with) gc_With += r.gcs;
            string Line(string What, List<Result> L) => What + ": mean " + Three(Of(L, r => r.mean), "0.000") + " ms, p99 " + Three(Of(L, r => r.p99), "0.000")
                + " ms, bytes a frame " + Three(Of(L, r => r.bytes / (double)Frames), "0");
            Console.WriteLine("guest states: " + Guests + " guests changing state every " + Every + " frames, " + Frames + " frames a round, " + Rounds
                + " rounds interleaved; min / median / max");
            Console.WriteLine(Line("without guests", without));
            Console.WriteLine(Line("with the guests", with));
            Console.WriteLine("the guests' cost (mean): " + Three(cost, "0.000") + " ms (budget " + Mean_Budget_Ms.ToString("0.0", ci) + " ms); collections in guest rounds: " + gc_With);
            return cost[Rounds / 2] <= Mean_Budget_Ms && gc_With == 0 ? 0 : 1;
        }
    }
}
