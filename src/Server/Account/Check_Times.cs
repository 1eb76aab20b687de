using System;

namespace Zuno.Server
{
    /// <summary>
    /// How long the server's recent password checks took, from the try's turn at the hashing to its answer, kept apart
    /// for checks of one hash and of two (a reset pending, a wrong password is checked against both). A try refused
    /// unchecked waits as long as one of them drawn at random, so refused and checked tries take their times from one
    /// spread, and a flood of refusals costs the hashing nothing.
    /// </summary>
    public sealed class Check_Times
    {
        const int kept = 64;
        readonly double[][] times = { new double[kept], new double[kept] };
        readonly int[] count = new int[2];
        readonly int[] next = new int[2];

        /// <summary>A check of Hashes hashes (1 or 2) took Ms milliseconds.</summary>
        public void Add(int Hashes, double Ms)
        {
            int k = Math.Clamp(Hashes, 1, 2) - 1;
            lock (times)
            {
                times[k][next[k]] = Ms;
                next[k] = (next[k] + 1) % kept;
                count[k] = Math.Min(kept, count[k] + 1);
            }
        }

        /// <summary>The shortest time <see cref="Draw"/> may give now for Hashes hashes; negative when no check ran yet.</summary>
        internal double Least(int Hashes)
        {
            lock (times)
            {
                if (Hashes >= 2 && count[1] > 0) return Min(times[1], count[1]);
                if (count[0] == 0) return -1;
                return Hashes >= 2 ? 2 * Min(times[0], count[0]) : Min(times[0], count[0]);
            }
        }

        static double Min(double[] T, int N)
        {
            double m = double.MaxValue;
            for (int i = 0; i < N; i++) m = Math.Min(m, T[i]);
            return m;
        }

        /// <summary>
        /// The time of a recent check of Hashes hashes, drawn at random; of two hashes, two one-hash checks when no
        /// two-hash check ran lately. Negative when no check ran yet.
        /// </summary>
        public double Draw(int Hashes)
        {
            lock (times)
            {
                if (Hashes >= 2 && count[1] > 0) return times[1][Random.Shared.Next(count[1])];
                if (count[0] == 0) return -1;
                double ms = times[0][Random.Shared.Next(count[0])];
                return Hashes >= 2 ? ms + times[0][Random.Shared.Next(count[0])] : ms;
            }
        }
    }
}
