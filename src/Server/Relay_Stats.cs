/*
 * Gathers counts and timings of the relay's writing in static fields and turns them, once a
 * second, into one line on the error output. Start sets up the event listener and the timer;
 * callers then report through Round, Took, Wrote, Appended and Returned, while the nested listener
 * adds the collector's pauses from the runtime's events. Print takes the figures and sets them
 * back, so each line covers the time since the one before. Values that must agree with each other
 * share one lock, and the plain counters go through Interlocked. Only Start tests the flag: the
 * reporting methods count whenever they are called.
 */
using System;
using System.Diagnostics;
using System.Diagnostics.Tracing;
using System.Globalization;
using System.Text;
using System.Threading;

namespace Zuno.Server
{
    /// <summary>
    /// What the relay's writing did each second, printed to the error output when ZUNO_RELAY_STATS=1: the rounds'
    /// periods, work and lateness, how long batches waited in their log before their write, writes, the collector's
    /// pauses, the memory given back, and the thread pool. Off, each place it counts costs one test of a flag.
    /// </summary>
    static class Relay_Stats
    {
        /// <summary>
        /// Read once, when the type is initialized, so a change of the variable takes a restart;
        /// any value other than exactly 1 leaves the stats off.
        /// </summary>
        public static readonly bool on = Environment.GetEnvironmentVariable("ZUNO_RELAY_STATS") == "1";

        static readonly object gate = new object();
        static long rounds;
        /// <summary>
        /// The minima start at the largest double so that the first round replaces them; Print puts
        /// them back there for the next second.
        /// </summary>
        static double period_Min = double.MaxValue, period_Max, period_Sum, work_Min = double.MaxValue, work_Max, work_Sum, late_Max;
        /// <summary>The oldest batch of each write, how long it waited, in milliseconds (the last one holds all the longer).</summary>
        static readonly long[] waited = new long[1001];
        /// <summary>
        /// returned and gc_Pauses change under the gate; the other four change only through
        /// Interlocked, in the reporting methods and in Print alike, and must stay so.
        /// </summary>
        static long writes, writes_Waited, taken, appended, returned, gc_Pauses;
        static double returned_Ms, gc_Longest;
        static long gc_Moved;
        /// <summary>
        /// The static reference keeps the timer from being collected while it runs, and once set it
        /// makes a second Start do nothing.
        /// </summary>
        static Timer timer;
        static GC_Pauses listener;

        public static void Start()
        {
            if (!on || timer != null) return;
            listener = new GC_Pauses();
            // The runtime gives totals since the process began, so these first readings are the
            // base the first line's differences are taken from.
            long pause = (long)GC.GetTotalPauseDuration().TotalMilliseconds;
            int g0 = GC.CollectionCount(0), g1 = GC.CollectionCount(1), g2 = GC.CollectionCount(2);
            var cpu = Process.GetCurrentProcess().TotalProcessorTime;
            // The lambda captures these locals and passes them by reference, so each Print leaves
            // its readings in them for the next one.
            timer = new Timer(_ => Print(ref pause, ref g0, ref g1, ref g2, ref cpu), null, 1000, 1000);
        }

        /// <summary>A writing round: the period it waited for, what it took, and how late it began.</summary>
        public static void Round(double Period, double Work, double Late)
        {
            // Sum, count and extremes change together, as Print divides the sums by rounds and
            // resets them all under the same lock.
            lock (gate)
            {
                rounds++;
                period_Min = Math.Min(period_Min, Period);
                period_Max = Math.Max(period_Max, Period);
                period_Sum += Period;
                work_Min = Math.Min(work_Min, Work);
                work_Max = Math.Max(work_Max, Work);
                work_Sum += Work;
                late_Max = Math.Max(late_Max, Late);
            }
        }

        /// <summary>A device's write was taken: its oldest entry waited Ms, and it holds N entries.</summary>
        public static void Took(double Ms, int N)
        {
            // The slot is the wait cut down to whole milliseconds: 12.7 counts in slot 12, a
            // negative wait in slot 0, and 1000 or longer in slot 1000.
            Interlocked.Increment(ref waited[(int)Math.Clamp(Ms, 0, waited.Length - 1)]);
            Interlocked.Add(ref taken, N);
        }

        public static void Wrote(bool Waited)
        {
            Interlocked.Increment(ref writes);
            if (Waited) Interlocked.Increment(ref writes_Waited);
        }

        public static void Appended() => Interlocked.Increment(ref appended);

        /// <summary>The memory was given back: the collection took Ms (its caller asks only while the stats are on).</summary>
        public static void Returned(double Ms)
        {
            lock (gate)
            {
                returned++;
                returned_Ms = Math.Max(returned_Ms, Ms);
            }
            // Written after the lock is left, so a slow error output does not hold up the threads
            // that count.
            Console.Error.WriteLine("relay stats " + Clock() + " memory given back: a full collection of " + Ms.ToString("F0", CultureInfo.InvariantCulture) + " ms");
        }

        static string Clock() => DateTime.UtcNow.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);

        static void Print(ref long Pause, ref int G0, ref int G1, ref int G2, ref TimeSpan Cpu)
        {
            var ci = CultureInfo.InvariantCulture;
            var line = new StringBuilder("relay stats ").Append(Clock());
            lock (gate)
            {
                // A second without rounds leaves this part out, which avoids dividing by zero and
                // printing the minima's starting value.
                if (rounds > 0)
                    line.Append(" rounds ").Append(rounds)
                        .Append(" period ").Append(period_Min.ToString("F0", ci)).Append('/').Append((period_Sum / rounds).ToString("F1", ci)).Append('/').Append(period_Max.ToString("F0", ci))
                        .Append(" work ").Append(work_Min.ToString("F1", ci)).Append('/').Append((work_Sum / rounds).ToString("F1", ci)).Append('/').Append(work_Max.ToString("F1", ci))
                        .Append(" late ").Append(late_Max.ToString("F1", ci));
                rounds = 0;
                period_Min = work_Min = double.MaxValue;
                period_Max = period_Sum = work_Max = work_Sum = late_Max = 0;
                line.Append(" given-back ").Append(returned);
                if (returned > 0) line.Append(" (").Append(returned_Ms.ToString("F0", ci)).Append(" ms)");
                returned = 0;
                returned_Ms = 0;
                line.Append(" gc-longest ").Append(gc_Longest.ToString("F1", ci)).Append(" of ").Append(gc_Pauses).Append(" moved ").Append(gc_Moved / 1024).Append(" KB");
                gc_Longest = 0;
                gc_Pauses = 0;
                gc_Moved = 0;
            }
            long n = 0, sum = 0, most = 0;
            var w = new long[waited.Length];
            // Each slot is swapped to zero by itself, so a wait that comes in meanwhile lands in
            // this line or the next and is not lost. Three waits in slot 2 and one in slot 10 give
            // n 4, sum 16, a mean of 4.0 and most 10.
            for (int i = 0; i < w.Length; i++)
            {
                w[i] = Interlocked.Exchange(ref waited[i], 0);
                n += w[i];
                sum += w[i] * i;
                if (w[i] > 0) most = i;
            }
            line.Append(" waited ").Append(n > 0 ? (sum / (double)n).ToString("F1", ci) : "-").Append('/').Append(Percentile(w, n, 0.99)).Append('/').Append(most);
            line.Append(" writes ").Append(Interlocked.Exchange(ref writes, 0)).Append(" (").Append(Interlocked.Exchange(ref writes_Waited, 0)).Append(" waited)");
            line.Append(" entries ").Append(Interlocked.Exchange(ref taken, 0)).Append(" appended ").Append(Interlocked.Exchange(ref appended, 0));
            long pause = (long)GC.GetTotalPauseDuration().TotalMilliseconds;
            int g0 = GC.CollectionCount(0), g1 = GC.CollectionCount(1), g2 = GC.CollectionCount(2);
            // A collection of an older generation also counts for the younger ones, so a single
            // full collection shows as 1/1/1.
            line.Append(" gc ").Append(g0 - G0).Append('/').Append(g1 - G1).Append('/').Append(g2 - G2).Append(" paused ").Append(pause - Pause).Append(" ms");
            line.Append(" heap ").Append(GC.GetTotalMemory(false) / (1024 * 1024)).Append(" MB");
            Pause = pause;
            G0 = g0;
            G1 = g1;
            G2 = g2;
            var cpu = Process.GetCurrentProcess().TotalProcessorTime;
            // Processor time adds up over all cores, so it can be more than the second that
            // passed.
            line.Append(" cpu ").Append((cpu - Cpu).TotalSeconds.ToString("F2", ci));
            Cpu = cpu;
            line.Append(" pool ").Append(ThreadPool.ThreadCount).Append(" threads ").Append(ThreadPool.PendingWorkItemCount).Append(" queued");
            Console.Error.WriteLine(line.ToString());
        }

        static int Percentile(long[] H, long N, double P)
        {
            // The rank of the wait looked for, rounded up: of 150 waits at 0.99 it is the 149th.
            // With 148 in slot 3 and 2 in slot 40, seen is 148 and then 150, so the answer is 40.
            // With no waits the answer is 0.
            long want = (long)Math.Ceiling(N * P), seen = 0;
            for (int i = 0; i < H.Length; i++)
            {
                seen += H[i];
                if (seen >= want && seen > 0) return i;
            }
            return 0;
        }

        /// <summary>
        /// Each pause of the collector, from the runtime's own events: the time from suspending the threads to their
        /// restart, and what each collection moved on to an older generation (what a young one moves is most of its pause).
        /// </summary>
        sealed class GC_Pauses : EventListener
        {
            DateTime suspended;
            string what = "";
            long moved;

            protected override void OnEventSourceCreated(EventSource Source)
            {
                // Asks for the runtime's collector events only, the ones OnEventWritten picks out
                // by name.
                if (Source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(Source, EventLevel.Informational, (EventKeywords)0x1);
            }

            static long Number(EventWrittenEventArgs E, string Name)
            {
                int i = E.PayloadNames?.IndexOf(Name) ?? -1;
                // A field the event lacks gives -1. The payload's numbers come boxed in differing
                // integer types, so they are converted, not cast.
                return i < 0 ? -1 : Convert.ToInt64(E.Payload[i], CultureInfo.InvariantCulture);
            }

            protected override void OnEventWritten(EventWrittenEventArgs E)
            {
                string name = E.EventName;
                if (name == null) return;
                // Names are matched by their start because the runtime may add a version to them,
                // as in GCStart_V2. What the events between suspension and restart tell is kept in
                // the fields until the restart closes the pause.
                if (name.StartsWith("GCSuspendEEBegin", StringComparison.Ordinal)) suspended = E.TimeStamp;
                else if (name.StartsWith("GCStart", StringComparison.Ordinal)) what = "gen" + Number(E, "Depth") + (Number(E, "Type") == 1 ? " background" : "");
                else if (name.StartsWith("GCHeapStats", StringComparison.Ordinal)) moved = Number(E, "TotalPromotedSize0") + Number(E, "TotalPromotedSize1");
                else if (name.StartsWith("GCRestartEEEnd", StringComparison.Ordinal) && suspended != default)
                {
                    double ms = (E.TimeStamp - suspended).TotalMilliseconds;
                    // Cleared so that a restart with no suspension seen before it is not counted
                    // as a pause.
                    suspended = default;
                    lock (gate)
                    {
                        gc_Pauses++;
                        gc_Longest = Math.Max(gc_Longest, ms);
                        gc_Moved += moved;
                    }
                    // Only pauses of 30 ms or more get a line of their own at once; shorter ones
                    // show only in the second's figures.
                    if (ms >= 30)
                        Console.Error.WriteLine("relay stats " + Clock() + " gc pause " + ms.ToString("F0", CultureInfo.InvariantCulture) + " ms, " + what + ", moved " + moved / 1024 + " KB on");
                }
            }
        }
    }
}
