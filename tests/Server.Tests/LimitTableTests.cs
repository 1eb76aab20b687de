using System;
using System.Globalization;
using System.Linq;
using Xunit;
using Zuno.Server;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// The server's tables of counts on their own, on a clock the test steps: what a window lets through over time,
    /// what a sweep lets go, which keys a full table forgets (its keys are chosen by whoever asks, so what it forgets
    /// must not be a guesser's spent count), and what the password pace remembers of the addresses that failed.
    /// </summary>
    public sealed class LimitTableTests
    {
        static Server_Limits.Window[] Windows(string Text) =>
            Text.Split(' ').Select(w => w.Split('/')).Select(p => new Server_Limits.Window(int.Parse(p[0], CultureInfo.InvariantCulture),
                TimeSpan.FromSeconds(int.Parse(p[1], CultureInfo.InvariantCulture)))).ToArray();

        /// <summary>The clock stepped as a script's token begins (+N, N seconds to the millisecond): where the rest of the token begins.</summary>
        static int Stepped_By(Stepped_Clock Clock, string Token)
        {
            if (!Token.StartsWith('+')) return 0;
            int i = 1;
            while (i < Token.Length && (char.IsAsciiDigit(Token[i]) || Token[i] == '.')) i++;
            Clock.Step(TimeSpan.FromMilliseconds(Math.Round(double.Parse(Token.AsSpan(1, i - 1), CultureInfo.InvariantCulture) * 1000)));
            return i;
        }

        /// <summary>
        /// One key's tries in turn: T and F a take that passes or is refused, o and x an ask that finds room or none
        /// (nothing counted), R a take that passes and is given back later (a right password), G the oldest of those
        /// given back, +N the clock stepped N seconds. A window is twelve segments of its span, a segment's counts
        /// leaving it a whole span after the segment ended: a count stays between a span and a twelfth more. The clock
        /// starts on a day's mark. A burst at a segment's end and another as the segment dropped out let twice the
        /// permits through within the span (the first rows: a minute's and an hour's). A give-back takes back its own
        /// take's count, never one counted later, which stays its whole span (the rows with R: before, the newest
        /// count went back, and the older one in its place left the window a segment early; and one whose count had
        /// left already, or whose key was swept out and taken anew since, took back a newer take's).
        /// </summary>
        [Theory]
        [InlineData("3/60", "+9.999 TTTF +50.001 F +9.999 F +0.001 TTTF")]
        [InlineData("3/3600", "+599.999 TTTF +3000.001 F +599.999 F +0.001 TTTF")]
        [InlineData("3/60", "TTTF +60 F +4.999 F +0.001 TTTF")]
        [InlineData("2/60", "T +30 TF +35 TF +30 TF")]
        [InlineData("2/60", "ooo TT xF x")]
        [InlineData("5/60 10/900", "TTTTTF +65 TTTTTF +65 F +844.999 F +0.001 TTTTTF")]
        [InlineData("0/60", "x F +3600 F")]
        [InlineData("40/86400", "TTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT F +86400 F +7199.999 F +0.001 T")]
        [InlineData("5/60", "+4.999 R +0.001 T G TTTT F +64.999 F +0.001 TTTTTF")]
        [InlineData("5/60 10/900", "+74.999 RR +0.001 TTT GG TT F +65 TTTTT F +835 F +74.999 F +0.001 TTTTTF")]
        [InlineData("2/60", "R +30 T +35 T G F")]
        [InlineData("2/60", "R +65 TT G F")]
        public void A_window_lets_through_what_its_span_has_room_for(string Window, string Script)
        {
            var clock = Stepped_Clock.On_A_Day_Mark();
            var t = new Window_Table(Windows(Window), 100, clock);
            var given = new System.Collections.Generic.Queue<Window_Table.Taken>();
            int step = 0;
            foreach (var token in Script.Split(' '))
            {
                int i = Stepped_By(clock, token);
                for (; i < token.Length; i++, step++)
                {
                    if (token[i] == 'G')
                    {
                        t.Give_Back(given.Dequeue());
                        continue;
                    }
                    bool expected = token[i] is 'T' or 'o' or 'R';
                    bool got;
                    if (token[i] == 'R')
                    {
                        got = t.Take("k", out var taken);
                        given.Enqueue(taken);
                    }
                    else got = token[i] is 'T' or 'F' ? t.Take("k") : t.Open("k");
                    Assert.True(expected == got, "step " + step + " (" + token[i] + " in " + token + ") gave " + got);
                }
            }
        }

        /// <summary>
        /// One key tried at random moments for hours (as an address's logins and an account's password tries are
        /// limited): no stretch as long as a window's span holds more passed tries than its permits, and every refused
        /// try found a window holding its permits within its span and a twelfth before. In the last row about half the
        /// passed tries, drawn at random, are right passwords, each given back once its hash is done (up to
        /// Give_Back_Ms later, other tries coming meanwhile): what is held is the tries not given back, and those still
        /// being checked.
        /// </summary>
        [Theory]
        [InlineData("30/60 300/3600", 1, 1000, 60_000, 0)]
        [InlineData("5/60 10/900 20/3600", 2, 3000, 300_000, 0)]
        [InlineData("5/60", 3, 2000, 300_000, 8000)]
        [InlineData("30/60 300/3600", 5, 1000, 60_000, 8000)]
        public void A_window_never_lets_more_than_its_permits_through_in_any_stretch_of_its_span(string Window, int Seed, int Busy_Ms, int Quiet_Ms, int Give_Back_Ms)
        {
            var windows = Windows(Window);
            var clock = new Stepped_Clock();
            var t = new Window_Table(windows, 100, clock);
            var random = new Random(Seed);
            var passed = new System.Collections.Generic.List<long>();
            // The right passwords being checked: when each is given back, its take, and when it was taken.
            var checking = new System.Collections.Generic.List<(long back, Window_Table.Taken taken, long at)>();
            int passes = 0, refused = 0, given = 0;
            long start = clock.GetTimestamp();
            while (clock.GetTimestamp() - start < 4 * 3_600_000L)
            {
                // Bursts and quiet spells alike: from the same millisecond to minutes apart.
                clock.Step(TimeSpan.FromMilliseconds(random.Next(20) == 0 ? random.Next(Quiet_Ms) : random.Next(Busy_Ms)));
                long now = clock.GetTimestamp();
                for (int i = checking.Count - 1; i >= 0; i--)
                {
                    if (checking[i].back > now) continue;
                    t.Give_Back(checking[i].taken);
                    passed.Remove(checking[i].at);
                    checking.RemoveAt(i);
                    given++;
                }
                int Within(long Ms) => passed.Count(p => p >= now - Ms);
                if (t.Take("k", out var taken))
                {
                    foreach (var w in windows)
                        Assert.True(Within((long)w.span.TotalMilliseconds) < w.permits, "past " + w.permits + " in " + w.span + " at " + (now - start) + " ms");
                    passed.Add(now);
                    passes++;
                    if (Give_Back_Ms > 0 && random.Next(2) == 0) checking.Add((now + random.Next(Give_Back_Ms), taken, now));
                }
                else
                {
                    Assert.True(windows.Any(w => Within((long)w.span.TotalMilliseconds * 13 / 12) >= w.permits), "refused with room at " + (now - start) + " ms");
                    refused++;
                }
            }
            Assert.True(passes >= 50 && refused >= 50, passes + " passed, " + refused + " refused");
            Assert.True(Give_Back_Ms == 0 || given >= 50, given + " given back");
        }

        /// <summary>
        /// A relay sender's junk calls in turn: J one it is let off, C the one it is cut at, j one read after that (it
        /// is told once), +N the clock stepped N seconds. More than the limit within any stretch of its span cuts it,
        /// also a flood that straddles the end of the minute its first junk began.
        /// </summary>
        [Theory]
        [InlineData("3/60", "J +59.999 JJ +0.002 JC j")]
        [InlineData("3/60", "JJJ +60 C j")]
        [InlineData("3/60", "JJJ +60.001 J +30 JJ +29.999 C")]
        [InlineData("0/60", "C j")]
        public void A_sender_is_cut_at_the_junk_past_its_limit_in_any_stretch_of_the_span(string Window, string Script)
        {
            var clock = new Stepped_Clock();
            var sender = new Relay_Sender(Windows(Window)[0], null, "", clock);
            int step = 0;
            foreach (var token in Script.Split(' '))
            {
                foreach (char c in token.AsSpan(Stepped_By(clock, token)))
                {
                    bool cut = sender.Junk();
                    Assert.True(cut == (c == 'C'), "junk " + step++ + " (" + c + " in " + token + ") cut: " + cut);
                }
            }
        }

        /// <summary>Keys whose windows emptied go at the next sweep; a key still counting stays.</summary>
        [Fact]
        public void A_sweep_lets_go_the_keys_with_nothing_left_to_count()
        {
            var clock = new Stepped_Clock();
            var t = new Window_Table(Windows("1/60"), 100, clock);
            foreach (var k in new[] { "a", "b", "c" }) Assert.True(t.Take(k));
            clock.Step(TimeSpan.FromSeconds(30));
            Assert.True(t.Take("d"));
            Assert.Equal(4, t.Count);
            clock.Step(TimeSpan.FromSeconds(35));
            Assert.True(t.Take("e"));
            Assert.Equal(2, t.Count);
            Assert.False(t.Open("d"));
        }

        /// <summary>
        /// A full table forgets exactly an eighth of its keys for a new one, however many were used in the same
        /// millisecond: those used longest ago by their rank, never every key tied with the cut (which let one new key
        /// empty a table taken in a burst, counts and all).
        /// </summary>
        [Theory]
        [InlineData(1000, 125)]
        [InlineData(8, 1)]
        [InlineData(7, 1)]
        [InlineData(16, 2)]
        public void A_full_table_forgets_an_eighth_by_rank_however_many_keys_share_a_moment(int Keys, int Forgotten)
        {
            var clock = new Stepped_Clock();
            var t = new Window_Table(Windows("1/86400"), Keys, clock);
            for (int i = 0; i < Keys; i++) Assert.True(t.Take("k" + i));
            Assert.True(t.Take("new"));
            Assert.Equal(Keys - Forgotten + 1, t.Count);
            for (int i = 0; i < Keys; i++) Assert.Equal(i < Forgotten, t.Open("k" + i));
            Assert.False(t.Open("new"));
        }

        /// <summary>
        /// A guesser's key spent for the day (three tries a day) in a table of eight: eight other keys come, taken in
        /// one moment, while it goes on trying; each new key forgets the one used longest ago, never the guesser's.
        /// </summary>
        [Fact]
        public void A_spent_key_that_goes_on_trying_is_not_forgotten_for_new_keys()
        {
            var clock = new Stepped_Clock();
            var t = new Window_Table(Windows("3/86400"), 8, clock);
            for (int i = 0; i < 3; i++) Assert.True(t.Take("guesser"));
            for (int i = 0; i < 8; i++)
            {
                Assert.False(t.Take("guesser"));
                Assert.True(t.Take("other" + i));
            }
            Assert.False(t.Take("guesser"));
            Assert.Equal(8, t.Count);
        }

        /// <summary>
        /// A key whose windows have emptied since the last sweep is forgotten before one still counting, also when it
        /// was asked after it: forgetting it gives nothing away.
        /// </summary>
        [Fact]
        public void A_full_table_forgets_the_keys_with_nothing_to_count_first()
        {
            var clock = Stepped_Clock.On_A_Day_Mark();
            // Segments of half a minute, swept every half minute.
            var t = new Window_Table(Windows("1/360"), 8, clock);
            Assert.True(t.Take("empty"));
            clock.Step(TimeSpan.FromSeconds(100));
            for (int i = 0; i < 6; i++) Assert.True(t.Take("spent" + i));
            // A sweep while the first key still counts; its count leaves the window a second later.
            clock.Step(TimeSpan.FromSeconds(289));
            Assert.False(t.Open("spent0"));
            clock.Step(TimeSpan.FromSeconds(15));
            Assert.True(t.Take("spent6"));
            // Its count has left its window: it is as a new key, and the newest but one by its ask.
            Assert.True(t.Open("empty"));
            Assert.True(t.Take("new"));
            Assert.Equal(8, t.Count);
            for (int i = 0; i < 7; i++) Assert.False(t.Open("spent" + i));
        }

        /// <summary>The pace as the server has it, on the stepped clock: ten tries at once, one each 12 s, five kept.</summary>
        static (Password_Pace pace, Stepped_Clock clock) Pace(Action<Server_Limits> Set = null)
        {
            var l = new Server_Limits();
            Set?.Invoke(l);
            var clock = new Stepped_Clock();
            return (new Password_Pace(l, clock), clock);
        }

        static int fresh;

        /// <summary>
        /// Whether the account's pace takes the address for one that failed: with the account's tries full, others that
        /// never failed take them down to the kept ones, and the address asks for one of those.
        /// </summary>
        static bool Remembers_Failed(Password_Pace Pace, Stepped_Clock Clock, string Account, string Address)
        {
            Clock.Step(TimeSpan.FromMinutes(3));
            for (int i = 0; i < 5; i++) Assert.Equal(0, Pace.Turn(Account, "new " + System.Threading.Interlocked.Increment(ref fresh)));
            return Pace.Turn(Account, Address) < 0;
        }

        /// <summary>
        /// An address that failed is remembered at least an hour after it failed and at most an hour and a half, and
        /// an address that never failed is never taken for one.
        /// </summary>
        [Theory]
        [InlineData(0, true)]
        [InlineData(30, true)]
        [InlineData(57, true)]
        [InlineData(91, false)]
        [InlineData(600, false)]
        public void A_failed_address_is_remembered_at_least_an_hour(int Minutes, bool Remembered)
        {
            var (pace, clock) = Pace();
            Assert.Equal(0, pace.Turn("acct", "guesser"));
            pace.Failed("acct", "guesser");
            clock.Step(TimeSpan.FromMinutes(Minutes));
            // The check itself steps three minutes.
            Assert.Equal(Remembered, Remembers_Failed(pace, clock, "acct", "guesser"));
            Assert.False(Remembers_Failed(pace, clock, "acct", "child"));
        }

        /// <summary>
        /// A guesser cycles three hundred addresses through an account at the pace's rate, an hour of them, and comes
        /// back with the first: it is still taken for failed, so it finds no kept try. The account remembered its last
        /// 256 failed addresses, and the first was long gone.
        /// </summary>
        [Fact]
        public void A_guesser_cycling_hundreds_of_addresses_cannot_make_the_pace_forget_them()
        {
            var (pace, clock) = Pace();
            for (int i = 0; i < 300; i++)
            {
                clock.Step(TimeSpan.FromSeconds(11.9));
                Assert.True(pace.Turn("acct", "guesser " + i) == 0, "try " + i + " was not given its turn");
                pace.Failed("acct", "guesser " + i);
            }
            // The account's tries back, and taken down to the kept ones by addresses that never failed.
            Assert.True(Remembers_Failed(pace, clock, "acct", "guesser 0"));
            foreach (int i in new[] { 1, 100, 299 }) Assert.Equal(-1, pace.Turn("acct", "guesser " + i));
            // A new device of the child's finds the kept tries there.
            Assert.Equal(0, pace.Turn("acct", "child"));
        }

        /// <summary>
        /// An account's filters of failed addresses as full as guessers can make them, three half hours of 160 failed
        /// tries each (every turn the pace gives): of a million addresses that never failed, about one in four thousand
        /// (1 in 3,983 by a filter's sums, some 251) is taken for one that failed; every failed one is found.
        /// </summary>
        [Fact]
        public void The_failed_addresses_filters_take_about_one_address_in_four_thousand_for_failed()
        {
            var f = new Password_Pace.Failures();
            string Failed(int Stretch, int I) => "10." + Stretch + "." + I / 250 + "." + I % 250;
            for (int s = 0; s < Password_Pace.Failures.filters; s++)
                for (int i = 0; i < 160; i++) f.Add(Failed(s, i), s);
            for (int s = 0; s < Password_Pace.Failures.filters; s++)
                for (int i = 0; i < 160; i++) Assert.True(f.Holds(Failed(s, i), Password_Pace.Failures.filters - 1));
            const int lookups = 1_000_000;
            int mistaken = 0;
            for (int i = 0; i < lookups; i++)
                if (f.Holds("172." + (16 + i / 62500) + "." + i / 250 % 250 + "." + i % 250, Password_Pace.Failures.filters - 1)) mistaken++;
            // The hashes are seeded anew in each process, so the count moves from run to run: over 150 processes it
            // spread 209-313 about 250, 18 either way. The bounds stand five and a half of those off; twice the
            // mistakes, as bits a step apart made, stay far outside.
            Assert.InRange(mistaken, 150, 350);
        }

        /// <summary>
        /// The pace keeps no more accounts than its bound, the ones tried longest ago going first; accounts with their
        /// tries back and nothing remembered are let go.
        /// </summary>
        [Fact]
        public void The_pace_keeps_its_bound_of_accounts_and_lets_idle_ones_go()
        {
            var (pace, clock) = Pace(l => l.pace_Accounts = 4);
            for (int i = 0; i < 6; i++)
            {
                Assert.Equal(0, pace.Turn("acct" + i, "guesser"));
                pace.Failed("acct" + i, "guesser");
            }
            Assert.Equal((4, 4), pace.Held);
            // The newest kept: the guesser is still failed there, and not on the first, forgotten.
            Assert.True(Remembers_Failed(pace, clock, "acct5", "guesser"));
            Assert.False(Remembers_Failed(pace, clock, "acct0", "guesser"));
            clock.Step(TimeSpan.FromHours(2));
            pace.Turn("another", "someone");
            Assert.Equal((1, 0), pace.Held);
        }
    }
}
