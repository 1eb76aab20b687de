using System;
using System.Buffers;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Connections;

namespace Zuno.Server
{
    /// <summary>
    /// Gives memory back once connections that held much of it are gone: one that held a large unfinished message, or
    /// more of the relay's connections than are still open (a busy room's traffic grows the heap as much as the
    /// devices there). The server's buffers come from the shared array pool, which the collector trims, rather than
    /// from a pool that keeps every block it ever lent; and once such connections have stopped closing for a moment,
    /// one collection returns the free memory to the system. An idle server would otherwise run no collection at all
    /// and keep it.
    /// </summary>
    public sealed class Memory_Return : IMemoryPoolFactory<byte>
    {
        /// <summary>The collection waits for this quiet after the last such close, and never longer than the most.</summary>
        const long quiet_Ms = 3000, most_Ms = 30000;
        // The collector is the process's: the servers of one process (the tests run dozens side by side) wait for one
        // quiet and share one collection, where each one's own paused all of them again, a dozen times a second.
        static long due;
        static int pending, collections;
        int open, ended, ended_Since;

        /// <summary>The collections it has run in this process.</summary>
        internal static int Collections => Volatile.Read(ref collections);

        public MemoryPool<byte> Create(MemoryPoolOptions Options) => MemoryPool<byte>.Shared;

        /// <summary>A connection that held a large unfinished message closed; those that close together are collected once.</summary>
        public void Closed_Holding_Much()
        {
            Volatile.Write(ref due, Environment.TickCount64 + quiet_Ms);
            if (Interlocked.Exchange(ref pending, 1) == 1) return;
            _ = Collect_When_Quiet();
        }

        /// <summary>A relay connection opened.</summary>
        public void Opened() => Interlocked.Increment(ref open);

        /// <summary>A relay connection ended: once more have ended since the last collection than are open, the rest is collected too.</summary>
        public void Ended()
        {
            int still = Interlocked.Decrement(ref open);
            // The ends before the last collection were collected with it.
            int c = Volatile.Read(ref collections);
            if (Interlocked.Exchange(ref ended_Since, c) != c) Volatile.Write(ref ended, 0);
            if (Interlocked.Increment(ref ended) > still) Closed_Holding_Much();
        }

        static async Task Collect_When_Quiet()
        {
            long latest = Environment.TickCount64 + most_Ms;
            long wait;
            while ((wait = Math.Min(Volatile.Read(ref due), latest) - Environment.TickCount64) > 0) await Task.Delay(TimeSpan.FromMilliseconds(wait));
            Volatile.Write(ref pending, 0);
            Interlocked.Increment(ref collections);
            long began = System.Diagnostics.Stopwatch.GetTimestamp();
            GC.Collect(2, GCCollectionMode.Aggressive, true, true);
            if (Relay_Stats.on) Relay_Stats.Returned(System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
    }
}
