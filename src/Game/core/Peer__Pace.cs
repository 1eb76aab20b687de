using System.Collections.Generic;
using Engine;

namespace Zuno.Core
{
    /// <summary>
    /// How fast a room takes one kind of request from each player: a burst at once, then a steady number a second, as
    /// fast as a child's hands go. A request past it is refused, counted and said by <see cref="Peer__Warning"/>, so a
    /// modified game's flood costs the device only the counting.
    /// </summary>
    public sealed class Peer__Pace
    {
        public readonly int burst;
        public readonly float rate;
        readonly string kind, before, after;
        readonly Dictionary<string, (float tokens, float time)> senders = new Dictionary<string, (float, float)>();

        /// <summary>A refusal is warned of as Kind, in the words Before, the sender's name, then After.</summary>
        public Peer__Pace(int Burst, float Rate, string Kind, string Before, string After)
        {
            burst = Burst;
            rate = Rate;
            kind = Kind;
            before = Before;
            after = After;
        }

        /// <summary>Sender may have one more now (its allowance refills at <see cref="rate"/> a second); a refused one is counted and said.</summary>
        public bool Take(string Sender)
        {
            string key = Sender ?? "";
            float now = Time.time;
            if (!senders.TryGetValue(key, out var a)) a = (burst, now);
            float tokens = System.Math.Min(burst, a.tokens + (now - a.time) * rate);
            bool ok = tokens >= 1f;
            if (ok) tokens -= 1f;
            senders[key] = (tokens, now);
            if (!ok) Peer__Warning.Write(key, kind, before + Log.Quote(key) + after);
            return ok;
        }
    }
}
