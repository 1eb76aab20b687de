using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using Engine;

namespace Bench
{
    /// <summary>
    /// The timed frames both guest benches share: a run of frames, each stepped (and drawn when asked) after the
    /// bench's own per-frame work, with the mean, 99th-percentile and longest frame, the bytes this thread allocated
    /// and the collections that fell in it; and the min / median / max line over rounds.
    /// </summary>
    static class GuestStatesFrame
    {
        public sealed class Result
        {
            public double mean, p99, max;
            public long bytes, gcs;
            /// <summary>The state changes the guests were sent in the round, when the bench counts them.</summary>
            public int changes;
        }

        static readonly CultureInfo ci = CultureInfo.InvariantCulture;

        /// <summary>Frames timed frames; Each (may be null) runs inside the timing before each step, as received messages would.</summary>
        public static Result Time(HeadlessHost Host, int Frames, Action<int> Each, bool Render)
        {
            var times = new double[Frames];
            var watch = new Stopwatch();
            var r = new Result();
            long gcs = Frame_Times.Collections();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            for (int f = 0; f < Frames; f++)
            {
                watch.Restart();
                Each?.Invoke(f);
                Host.Step(Host.FrameTime, false);
                if (Render) Host.RenderFrame();
                times[f] = watch.Elapsed.TotalMilliseconds;
            }
            r.bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            r.gcs = Frame_Times.Collections() - gcs;
            var ft = new Frame_Times(times);
            r.mean = ft.mean;
            r.p99 = ft.p99;
            r.max = ft.max;
            return r;
        }

        /// <summary>"min / median / max" of the values, each in the format F.</summary>
        public static string Three(List<double> V, string F)
        {
            var s = new List<double>(V);
            s.Sort();
            return s[0].ToString(F, ci) + " / " + s[s.Count / 2].ToString(F, ci) + " / " + s[s.Count - 1].ToString(F, ci);
        }

        public static double Median(List<double> V)
        {
            var s = new List<double>(V);
            s.Sort();
            return s[s.Count / 2];
        }

        public static List<double> Of(List<Result> L, Func<Result, double> F)
        {
            var v = new List<double>(L.Count);
            foreach (var r in L) v.Add(F(r));
            return v;
        }

        /// <summary>One room's line: the mean, p99 and longest frame and the bytes a frame, each as min / median / max over the rounds.</summary>
        public static string Line(string What, List<Result> L, int Frames) =>
            What + ": mean " + Three(Of(L, r => r.mean), "0.000") + " ms, p99 " + Three(Of(L, r => r.p99), "0.000") + " ms, max "
            + Three(Of(L, r => r.max), "0.000") + " ms, bytes a frame " + Three(Of(L, r => r.bytes / (double)Frames), "0");

        public static long Collections(List<Result> L)
        {
            long n = 0;
            foreach (var r in L) n += r.gcs;
            return n;
        }
    }
}
