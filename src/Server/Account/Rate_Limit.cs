using System;
using System.Collections.Generic;

namespace Zuno.Server
{
    /// <summary>At most a number of takes per account in any minute; kept in memory, so a restart forgives.</summary>
    public sealed class Rate_Limit
    {
        readonly int per_Minute;
        readonly Dictionary<string, Queue<DateTime>> taken = new Dictionary<string, Queue<DateTime>>();

        public Rate_Limit(int Per_Minute) { per_Minute = Per_Minute; }

        public bool Take(string Id)
        {
            var now = DateTime.UtcNow;
            lock (taken)
            {
                if (!taken.TryGetValue(Id, out var q)) taken[Id] = q = new Queue<DateTime>();
                while (q.Count > 0 && now - q.Peek() >= TimeSpan.FromMinutes(1)) q.Dequeue();
                if (q.Count >= per_Minute) return false;
                q.Enqueue(now);
                return true;
            }
        }
    }
}
