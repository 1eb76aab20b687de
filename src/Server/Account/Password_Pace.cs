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
            public long counted;
            /// <summary>Its rank among the pace's uses, for forgetting the accounts used longest ago.</summary>
            public long used;
            /// <summary>The addresses that failed on it; null until the first.</summary>
            public Failures failed;
        }

        readonly Dictionary<string, Account> accounts = new Dictionary<string, Account>(StringComparer.Ordinal);
        readonly int burst, kept_Tries, accounts_Max;
        readonly double every_Ms, wait_Ms;
        readonly long stretch_Ms, sweep_Ms;
        readonly TimeProvider clock;
        long swept, uses;

        /// <summary>The pace of those limits, its time from Clock (the system's when null).</summary>
        public Password_Pace(Server_Limits Limits, TimeProvider Clock = null)
        {
            clock = Clock ?? TimeProvider.System;
            burst = Math.Max(1, Limits.password_Account_Pace.burst);
            kept_Tries = Math.Clamp(Limits.password_Account_Kept, 0, burst - 1);
            every_Ms = Math.Max(1, Limits.password_Account_Pace.every.TotalMilliseconds);
            wait_Ms = Math.Max(0, Limits.password_Turn_Wait.TotalMilliseconds);
            accounts_Max = Math.Max(1, Limits.pace_Accounts);
            stretch_Ms = Math.Max(1, (long)Limits.pace_Forget.TotalMilliseconds / (Failures.filters - 1));
            sweep_Ms = Math.Clamp(stretch_Ms / 2, 1, 60_000);
        }

        Account Get(string Key, long Now_)
        {
            if (Now_ - swept >= sweep_Ms) Sweep(Now_);
            if (!accounts.TryGetValue(Key, out var a))
            {
                if (accounts.Count >= accounts_Max) Window_Table.Forget_Oldest(accounts, x => x.used, x => Idle(x, Now_));
                accounts[Key] = a = new Account { tries = burst, counted = Now_ };
            }
            a.tries = Math.Min(burst, a.tries + (Now_ - a.counted) / every_Ms);
            a.counted = Now_;
            a.used = ++uses;
            return a;
        }

        /// <summary>An account with its tries refilled and no failure remembered: it is as one never tried, and may go.</summary>
        bool Idle(Account A, long Now_) => (A.failed == null || A.failed.Empty(Now_ / stretch_Ms)) && A.tries + (Now_ - A.counted) / every_Ms >= burst;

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
                long now = clock.Ms();
                var a = Get(Key, now);
                bool failed = a.failed != null && a.failed.Holds(Address, now / stretch_Ms);
                if (a.tries >= 1 + (failed ? kept_Tries : 0))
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

        /// <summary>
        /// A wrong password from the address: from now on it leaves the kept tries to others. (The right one needs no
        /// word: its address is then one of the account's usual ones, which take no turns.)
        /// </summary>
        public void Failed(string Key, string Address)
        {
            lock (accounts)
            {
                long now = clock.Ms();
                (Get(Key, now).failed ??= new Failures()).Add(Address, now / stretch_Ms);
            }
        }

        /// <summary>Accounts it keeps, and of them those that remember failed addresses.</summary>
        public (int accounts, int failing) Held
        {
            get
            {
                lock (accounts)
                {
                    long stretch = clock.Ms() / stretch_Ms;
                    int failing = 0;
                    foreach (var a in accounts.Values) if (a.failed != null && !a.failed.Empty(stretch)) failing++;
                    return (accounts.Count, failing);
                }
            }
        }

        /// <summary>Failures past their memory are let go, and accounts with their tries refilled and no failure left with them.</summary>
        void Sweep(long Now_)
        {
            swept = Now_;
            List<string> gone = null;
            foreach (var (key, a) in accounts)
            {
                if (a.failed != null && a.failed.Empty(Now_ / stretch_Ms)) a.failed = null;
                if (Idle(a, Now_)) (gone ??= new List<string>()).Add(key);
            }
            if (gone != null) foreach (var k in gone) accounts.Remove(k);
        }

        /// <summary>
        /// The addresses that failed on one account, in a room that does not grow: a filter of bits for each stretch of
        /// half the pace's memory, the newest three kept. An address that failed in them is always found; one that
        /// did not is found by mistake rarely (one in 4,000 while guessers take every try the pace gives, some 160 a
        /// stretch: a filter of 4,096 bits, six an address, then mistakes one in 12,000), which only makes it leave
        /// the kept tries to others. A table of the last few hundred addresses, as before, forgot the first of a few
        /// hundred used in turn before it came back: a guesser cycling them took the kept tries with every one.
        /// </summary>
        internal sealed class Failures
        {
            internal const int filters = 3;
            const int bits = 4096, hashes = 6, words = bits / 64;
            readonly ulong[] filter = new ulong[filters * words];
            /// <summary>The stretch each filter holds (its number: the clock's milliseconds over a stretch's), -1 none.</summary>
            readonly long[] stretch = { -1, -1, -1 };

            /// <summary>
            /// The address's bits, twelve bits of a hash each, two from each of three hashes seeded apart; the hashes are
            /// the process's own (its string hashes are seeded at random), so no one can pick addresses that fill a
            /// filter's bits ahead. Bits a step apart (h1 + i h2 of two hashes) fell together twice as often on a table
            /// of a power of two bits as bits of their own do, and the filter mistook twice as many addresses.
            /// </summary>
            static void Bits(string Address, Span<int> Bits_)
            {
                for (int i = 0; i < hashes; i += 2)
                {
                    var h = new HashCode();
                    h.Add(i);
                    h.Add(Address, StringComparer.Ordinal);
                    uint v = (uint)h.ToHashCode();
                    Bits_[i] = (int)(v % bits);
                    Bits_[i + 1] = (int)(v / bits % bits);
                }
            }

            public void Add(string Address, long Stretch)
            {
                int slot = (int)(Stretch % filters);
                if (stretch[slot] != Stretch)
                {
                    Array.Clear(filter, slot * words, words);
                    stretch[slot] = Stretch;
                }
                Span<int> at = stackalloc int[hashes];
                Bits(Address, at);
                foreach (int bit in at) filter[slot * words + bit / 64] |= 1UL << (bit % 64);
            }

            /// <summary>Whether the address failed in this stretch or the two before it.</summary>
            public bool Holds(string Address, long Stretch)
            {
                Span<int> at = stackalloc int[hashes];
                Bits(Address, at);
                for (int slot = 0; slot < filters; slot++)
                {
                    if (stretch[slot] < 0 || Stretch - stretch[slot] >= filters) continue;
                    bool all = true;
                    for (int i = 0; i < hashes && all; i++) all = (filter[slot * words + at[i] / 64] & (1UL << (at[i] % 64))) != 0;
                    if (all) return true;
                }
                return false;
            }

            /// <summary>Whether every stretch it holds is past its memory.</summary>
            public bool Empty(long Stretch)
            {
                foreach (long s in stretch) if (s >= 0 && Stretch - s < filters) return false;
                return true;
            }
        }
    }
}
