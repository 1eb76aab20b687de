using System;
using System.Collections.Generic;

namespace Zuno.Server
{
    /// <summary>
    /// The password tries one account gets from the addresses it does not know (its own devices and usual addresses
    /// apart), all of them together: a bucket that refills at the pace the account may be guessed at. The last tries in
    /// it are kept for addresses that never failed on the account, so strangers' wrong tries cost the strangers: an
    /// address that failed takes a try only while more than those are left, and the child on a new device finds them
    /// there, whatever its own mistypes (which its own window counts) and whatever strangers tried. Only guessers that
    /// take a new address for every try can spend the kept tries too. A try that finds none left waits for the next
    /// one when it comes within the game's wait and no failed address of its own asks, else it is refused at once, and
    /// the login tells the child so in a word of its own.
    /// </summary>
    public sealed class Password_Pace
    {
        sealed class Account
        {
            public double tries;
            public long counted, used;
            /// <summary>Per address: its failures on the account and when it last failed.</summary>
            public readonly Dictionary<string, (int count, long last)> failed = new Dictionary<string, (int, long)>(StringComparer.Ordinal);
        }

        readonly Dictionary<string, Account> accounts = new Dictionary<string, Account>(StringComparer.Ordinal);
        readonly int burst, kept, accounts_Max, failed_Max;
        readonly double every_Ms, wait_Ms;
        readonly long forget_Ms, sweep_Ms;
        int failures;
        long swept;

        public Password_Pace(Server_Limits Limits)
        {
            burst = Math.Max(1, Limits.password_Account_Pace.burst);
            kept = Math.Clamp(Limits.password_Account_Kept, 0, burst - 1);
            every_Ms = Math.Max(1, Limits.password_Account_Pace.every.TotalMilliseconds);
            wait_Ms = Math.Max(0, Limits.password_Turn_Wait.TotalMilliseconds);
            accounts_Max = Math.Max(1, Limits.pace_Accounts);
            failed_Max = Math.Max(1, Limits.pace_Failures);
            forget_Ms = Math.Max(1, (long)Limits.pace_Forget.TotalMilliseconds);
            sweep_Ms = Math.Clamp(forget_Ms / 4, 1, 60_000);
        }

        static long Now() => Environment.TickCount64;

        Account Get(string Key, long Now_)
        {
            if (Now_ - swept >= sweep_Ms) Sweep(Now_);
            if (!accounts.TryGetValue(Key, out var a))
            {
                if (accounts.Count >= accounts_Max) Forget_Oldest();
                accounts[Key] = a = new Account { tries = burst, counted = Now_ };
            }
            a.tries = Math.Min(burst, a.tries + (Now_ - a.counted) / every_Ms);
            a.counted = a.used = Now_;
            return a;
        }

        bool Failed_Here(Account A, string Address, long Now_) => A.failed.TryGetValue(Address, out var f) && Now_ - f.last < forget_Ms;

        /// <summary>
        /// A try on the account (its id key) from the address: the milliseconds it waits for its turn (0 to be checked
        /// now), taking one of the account's tries; -1 when none is left for it. An address that never failed on the
        /// account may take the next try before it comes, in turn after those that took the ones before it, when it
        /// comes within the wait; an address that failed finds only the tries above the kept ones.
        /// </summary>
        public int Turn(string Key, string Address)
        {
            lock (accounts)
            {
                long now = Now();
                var a = Get(Key, now);
                bool failed = Failed_Here(a, Address, now);
                if (a.tries >= 1 + (failed ? kept : 0))
                {
                    a.tries -= 1;
                    return 0;
                }
                double wait = (1 - a.tries) * every_Ms;
                if (failed || wait > wait_Ms) return -1;
                a.tries -= 1;
                return (int)Math.Ceiling(wait);
            }
        }

        /// <summary>A try given its turn that could not be checked after all: its try goes back.</summary>
        public void Unused(string Key)
        {
            lock (accounts)
                if (accounts.TryGetValue(Key, out var a)) a.tries = Math.Min(burst, a.tries + 1);
        }

        /// <summary>A wrong password from the address: from now on it leaves the kept tries to others.</summary>
        public void Failed(string Key, string Address)
        {
            lock (accounts)
            {
                long now = Now();
                var a = Get(Key, now);
                int before = a.failed.Count;
                a.failed[Address] = ((Failed_Here(a, Address, now) ? a.failed[Address].count : 0) + 1, now);
                if (a.failed.Count > failed_Max)
                {
                    string oldest = null;
                    long at = long.MaxValue;
                    foreach (var (address, f) in a.failed) if (f.last < at) (oldest, at) = (address, f.last);
                    a.failed.Remove(oldest);
                }
                failures += a.failed.Count - before;
            }
        }

        /// <summary>The right password from the address: it is the account's own, its failures are forgotten.</summary>
        public void Succeeded(string Key, string Address)
        {
            lock (accounts)
                if (accounts.TryGetValue(Key, out var a) && a.failed.Remove(Address)) failures--;
        }

        /// <summary>Accounts it keeps, and failed addresses it remembers in all.</summary>
        public (int accounts, int failures) Held
        {
            get { lock (accounts) return (accounts.Count, failures); }
        }

        /// <summary>Failures past their memory are forgotten, and accounts with their tries refilled and no failure left with them.</summary>
        void Sweep(long Now_)
        {
            swept = Now_;
            var gone = new List<string>();
            var old = new List<string>();
            foreach (var (key, a) in accounts)
            {
                old.Clear();
                foreach (var (address, f) in a.failed) if (Now_ - f.last >= forget_Ms) old.Add(address);
                foreach (var address in old) a.failed.Remove(address);
                failures -= old.Count;
                if (a.failed.Count == 0 && a.tries + (Now_ - a.counted) / every_Ms >= burst) gone.Add(key);
            }
            foreach (var k in gone) accounts.Remove(k);
        }

        /// <summary>
        /// Past the accounts it keeps, those tried longest ago go (their tries refilled, their failures forgotten): a
        /// guesser must try thousands of other accounts between two of its tries on one to win it back.
        /// </summary>
        void Forget_Oldest() => Window_Table.Forget_Oldest(accounts, a => a.used, a => failures -= a.failed.Count);
    }
}
