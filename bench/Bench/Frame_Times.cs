using System;
using System.Collections.Generic;

namespace Bench
{
    /// <summary>The mean, 99th percentile and slowest of a run's frame times; sorts the array it is given.</summary>
    readonly struct Frame_Times
    {
        public readonly double mean, p99, max;

        public Frame_Times(double[] Times)
        {
            double sum = 0;
            foreach (var t in Times) sum += t;
            Array.Sort(Times);
            mean = sum / Times.Length;
            p99 = P99(Times);
            max = Times[Times.Length - 1];
        }

        /// <summary>The 99th percentile of values already sorted.</summary>
        public static double P99(IReadOnlyList<double> Sorted) => Sorted[Math.Min(Sorted.Count - 1, (int)Math.Ceiling(Sorted.Count * 0.99) - 1)];

        /// <summary>Collections of every generation so far.</summary>
        public static long Collections() => GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);
    }
}
