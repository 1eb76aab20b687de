using System;
using System.Collections.Generic;
using System.Threading.Tasks;

namespace Zuno.Server
{
    /// <summary>
    /// The password tries one account gets from all addresses together (its own devices apart): a bucket that refills
    /// at the pace the account may be guessed at. An address takes a try from it only while more are left the more
    /// times it failed on the account, so guessers slow one another down and leave the last tries to an address that
    /// never failed: the child on a new device gets in while they are refused. Nothing is shut: an address that never
    /// failed waits a few seconds for the next try when none is left; one that failed is refused at once.
    /// </summary>
    public sealed class Password_Pace
    {
        public enum Answer { Go, Refused, Waited_Out }

        sealed class Account
        {
            public double tries;
            public long counted;
            public int waiting;
            /// <summary>Per address: its failures on the account and when it last failed.</summary>
            public readonly Dictionary<string, (int count, long last)> failed = new Dictionary<string, (int, long)>(StringComparer.Ordinal);
        }

        readonly Dictionary<string, Account> accounts = new Dictionary<string, Account>(StringComparer.Ordinal);
        readonly int burst;
        readonly double every_Ms;
        readonly long wait_Ms;
        long swept;

        /// <summary>A failure is forgotten an hour after the address's last; the pace's windows per address last longer anyway.</summary>
        const long forget_Ms = 3600_000;
        /// <summary>Addresses waiting on one account, and failed addresses it remembers: past them the oldest go.</summary>
        const int waiting_Max = 16, addresses_Max = 256;

        public Password_Pace(Server_Limits Limits)
        {
            burst = Math.Max(1, Limits.password_Account_Pace.burst);
            every_Ms = Math.Max(1, Limits.password_Account_Pace.every.TotalMilliseconds);
            wait_Ms = (long)Limits.password_Turn_Wait.TotalMilliseconds;
        }

        static long Now() => Environment.TickCount64;

        Account Get(string Key, long Now_)
        {
            if (Now_ - swept >= 60_000) Sweep(Now_);
            if (!accounts.TryGetValue(Key, out var a)) accounts[Key] = a = new Account { tries = burst, counted = Now_ };
            a.tries = Math.Min(burst, a.tries + (Now_ - a.counted) / every_Ms);
            a.counted = Now_;
            return a;
        }

        static int Failures(Account A, string Address, long Now_) =>
            A.failed.TryGetValue(Address, out var f) && Now_ - f.last < forget_Ms ? f.count : 0;

        /// <summary>
        /// A try on the account (its id key) from the address: Go when it may be checked; Refused at once for an address
        /// that failed on it and finds too few tries left; Waited_Out for one that never failed and found none within
        /// its wait.
        /// </summary>
        public async Task<Answer> Turn(string Key, string Address)
        {
            long deadline = Now() + wait_Ms;
            bool queued = false;
            try
            {
                while (true)
                {
                    int delay;
                    lock (accounts)
                    {
                        long now = Now();
                        var a = Get(Key, now);
                        int f = Failures(a, Address, now);
                        // Waiting addresses go first; the more an address failed, the more tries it leaves to others.
                        if (a.tries >= 1 + Math.Min(f, burst - 1) && (queued || a.waiting == 0 || f > 0))
                        {
                            a.tries -= 1;
                            return Answer.Go;
                        }
                        if (f > 0) return Answer.Refused;
                        if (now >= deadline) return Answer.Waited_Out;
                        if (!queued)
                        {
                            if (a.waiting >= waiting_Max) return Answer.Refused;
                            a.waiting++;
                            queued = true;
                        }
                        delay = (int)Math.Clamp(Math.Min(deadline - now, (1 - a.tries) * every_Ms), 10, 250);
                    }
                    await Task.Delay(delay);
                }
            }
            finally
            {
                if (queued)
                    lock (accounts)
                        if (accounts.TryGetValue(Key, out var a)) a.waiting--;
            }
        }

        /// <summary>A wrong password from the address: it leaves more of the account's tries to others from now on.</summary>
        public void Failed(string Key, string Address)
        {
            lock (accounts)
            {
                long now = Now();
                var a = Get(Key, now);
                a.failed[Address] = (Failures(a, Address, now) + 1, now);
                if (a.failed.Count <= addresses_Max) return;
                string oldest = null;
                long at = long.MaxValue;
                foreach (var (address, f) in a.failed) if (f.last < at) (oldest, at) = (address, f.last);
                a.failed.Remove(oldest);
            }
        }

        /// <summary>The right password from the address: it is the account's own, its failures are forgotten.</summary>
        public void Succeeded(string Key, string Address)
        {
            lock (accounts)
                if (accounts.TryGetValue(Key, out var a)) a.failed.Remove(Address);
        }

        /// <summary>Accounts with their tries refilled, no one waiting and no failure to remember are forgotten.</summary>
        void Sweep(long Now_)
        {
            swept = Now_;
            var gone = new List<string>();
            foreach (var (key, a) in accounts)
            {
                if (a.waiting > 0 || Math.Min(burst, a.tries + (Now_ - a.counted) / every_Ms) < burst) continue;
                bool recent = false;
                foreach (var f in a.failed.Values) recent |= Now_ - f.last < forget_Ms;
                if (!recent) gone.Add(key);
            }
            foreach (var k in gone) accounts.Remove(k);
        }
    }
}
