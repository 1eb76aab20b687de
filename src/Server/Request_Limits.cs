using System;
using System.Collections.Generic;
using System.Threading;
using System.Threading.RateLimiting;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Builder;

namespace Zuno.Server
{
    /// <summary>
    /// The account server's rate limits: by address in front of the endpoints, before a request's body is read; by
    /// account in the handlers, once the form names the account. A refused request gets its endpoint's own failure word,
    /// as a taken id would, so the game shows its usual dialog; a refused login or password check gets the word that
    /// says it was not checked, after as long as a check takes (<see cref="Check_Times"/>). Every table of counts is
    /// bounded (<see cref="Window_Table"/>): the keys are chosen by whoever asks.
    /// </summary>
    public sealed class Request_Limits : IDisposable
    {
        /// <summary>What an account does that is counted on its own.</summary>
        public enum Kind { Password, Share, Message, Friend_Request, Rating }

        /// <summary>The word of a login or password check for a try it did not check: too many tries, here or from elsewhere; the password may be right.</summary>
        public const string too_Many_Tries = "TooManyTries";

        readonly Window_Table[] by_Account;
        readonly ConcurrencyLimiter hashing;
        readonly Dictionary<string, Group> groups;
        public readonly Check_Times check_Times = new Check_Times();
        /// <summary>The turns of the logins from addresses an account does not know.</summary>
        public readonly Password_Pace pace;

        /// <summary>The limits' tables, their time from Clock (the system's when null).</summary>
        public Request_Limits(Server_Limits Limits, TimeProvider Clock = null)
        {
            hash_Threads_Most = Math.Max(1, Limits.hashes_At_Once);
            hashing = new ConcurrencyLimiter(new ConcurrencyLimiterOptions
            {
                PermitLimit = hash_Threads_Most, QueueLimit = Limits.hashes_Waiting, QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
            });
            int keys = Limits.window_Keys;
            by_Account = new[]
            {
                new Window_Table(Limits.password_Tries, keys, Clock), new Window_Table(Limits.shares, keys, Clock), new Window_Table(Limits.messages, keys, Clock),
                new Window_Table(Limits.friend_Requests, keys, Clock), new Window_Table(Limits.ratings, keys, Clock),
            };
            groups = Groups(Limits, Clock);
            pace = new Password_Pace(Limits, Clock);
        }

        /// <summary>Counts one of those for the account (its id key); false when the account has spent its allowance.</summary>
        public bool Take(Kind What, string Account_Key) => by_Account[(int)What].Take(Account_Key);

        /// <summary>A <see cref="Take(Kind, string)"/> that may turn out not to count: Taken names it for <see cref="Give_Back"/>.</summary>
        public bool Take(Kind What, string Account_Key, out Window_Table.Taken Taken) => by_Account[(int)What].Take(Account_Key, out Taken);

        /// <summary>One of those counted for the account that turned out not to count (a right password): it is given back.</summary>
        public void Give_Back(Kind What, Window_Table.Taken Taken) => by_Account[(int)What].Give_Back(Taken);

        /// <summary>Whether the account (its id key) may do one more of those now; nothing is counted.</summary>
        public bool Open(Kind What, string Account_Key) => by_Account[(int)What].Open(Account_Key);

        /// <summary>The keys the table of that kind holds now.</summary>
        internal int Keys(Kind What) => by_Account[(int)What].Count;

        /// <summary>The keys the fullest table by address holds now.</summary>
        internal int Most_Address_Keys()
        {
            int most = 0;
            foreach (var g in groups.Values) most = Math.Max(most, Math.Max(g.own.Count, g.wide.Count));
            return most;
        }

        /// <summary>
        /// Works out a password hash, on the hashing's own threads and at most one per core at a time: the hashes that
        /// are let through may keep every core busy, but they never hold the request threads that a quick request
        /// waits for. False when too many wait already (the request is refused, unchecked).
        /// </summary>
        public async Task<(bool done, T result)> Hashed<T>(Func<T> Work)
        {
            using var lease = await hashing.AcquireAsync();
            if (!lease.IsAcquired) return (false, default);
            return (true, await On_Hashing_Thread(Work));
        }

        /// <summary>Work for the hashing's next free thread, past the count of those let through.</summary>
        Task<T> On_Hashing_Thread<T>(Func<T> Work)
        {
            Interlocked.Increment(ref hashes_Run);
            var result = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
            hash_Work.Add(() =>
            {
                try { result.SetResult(Work()); }
                catch (Exception e) { result.SetException(e); }
            });
            // A thread for each hash the limiter lets through at once, made as the first hashes come and kept: a
            // thread made for every hash left the C library's memory of it behind, some 100 MB after a flood of
            // wrong logins that no collection gives back.
            for (int n; (n = Volatile.Read(ref hash_Threads)) < hash_Threads_Most;)
            {
                if (Interlocked.CompareExchange(ref hash_Threads, n + 1, n) != n) continue;
                new Thread(() => { foreach (var w in hash_Work.GetConsumingEnumerable()) w(); }) { IsBackground = true, Name = "password hashing" }.Start();
                break;
            }
            return result.Task;
        }

        readonly System.Collections.Concurrent.BlockingCollection<Action> hash_Work = new System.Collections.Concurrent.BlockingCollection<Action>();
        readonly int hash_Threads_Most;
        int hash_Threads;

        /// <summary>
        /// A password try answered Word without a check, once as long has passed as a check of Hashes hashes takes
        /// (a first one is worked out for it when none ran yet): the answer's time does not tell which tries were
        /// checked, and it takes none of the hashing's cores.
        /// </summary>
        public async Task<string> Unchecked(int Hashes, string Word)
        {
            double ms = check_Times.Draw(Hashes);
            if (ms < 0)
            {
                await First_Check();
                ms = check_Times.Draw(Hashes);
            }
            // The timer counts whole milliseconds and can fire up to one early: wait until the time has really gone.
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            double left;
            while ((left = ms - System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds) > 0)
                await Task.Delay(TimeSpan.FromMilliseconds(Math.Ceiling(left)));
            return Word;
        }

        Task first_Check;
        /// <summary>The hashes it has let through.</summary>
        internal long hashes_Run;

        /// <summary>The hashes waiting for a core now.</summary>
        internal long Hashes_Waiting => hashing.GetStatistics()?.CurrentQueuedCount ?? 0;

        /// <summary>
        /// One check of nobody's password, for the refusals that come before any real check ran: a flood at the start
        /// waits for that one, where each of its tries ran a hash of its own before. It takes no place among the
        /// hashes let through and waits for the hashing's next free thread however full it is, so it keeps no real
        /// check out, and the refusals always learn a time to wait out: answered at once, they would tell a guesser
        /// which tries went unchecked.
        /// </summary>
        Task First_Check()
        {
            lock (check_Times)
            {
                if (first_Check == null || first_Check.IsCompleted && check_Times.Draw(1) < 0)
                    first_Check = Task.Run(async () =>
                    {
                        long start = System.Diagnostics.Stopwatch.GetTimestamp();
                        await On_Hashing_Thread(() => Account_Text.Verify(Account_Text.Digest("-"), Decoy.Value));
                        check_Times.Add(1, System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                    });
                return first_Check;
            }
        }

        public void Dispose()
        {
            hashing.Dispose();
            hash_Work.CompleteAdding();
        }

        /// <summary>A password hash of nobody's, checked once to learn what a check costs before any real one ran.</summary>
        static readonly Lazy<string> Decoy = new Lazy<string>(() => Account_Text.Hash(Account_Text.Digest(Account_Text.Token())));

        // ---- by address ----

        sealed class Group
        {
            public string failure;
            public Window_Table own, wide;
        }

        /// <summary>How many times an address's allowance an IPv6 /48 gets (a site's prefix, which holds some 65,000 /64s).</summary>
        public const int wide_Prefix_Times = 4;

        /// <summary>The windows as a /48 has them.</summary>
        public static Server_Limits.Window[] Wider(Server_Limits.Window[] W) =>
            Array.ConvertAll(W, w => new Server_Limits.Window((int)Math.Min(int.MaxValue, (long)w.permits * wide_Prefix_Times), w.span));

        /// <summary>
        /// The limits by address, in front of the endpoints: each limited path belongs to a group with its windows and
        /// the word its endpoint answers a refusal with; other paths pass. An IPv6 address is counted by its /64 and
        /// again by its /48.
        /// </summary>
        public void Use(IApplicationBuilder App) => App.Use(async (ctx, next) =>
        {
            if (groups.TryGetValue(ctx.Request.Path.Value ?? "", out var g))
            {
                var (key, wide) = Protocol.Address_Keys.Of(ctx.Connection.RemoteIpAddress);
                if (!g.own.Open(key) || wide != null && !g.wide.Open(wide) || !g.own.Take(key) || wide != null && !g.wide.Take(wide))
                {
                    await Account_Endpoints.Reply(ctx, g.failure == too_Many_Tries ? await Unchecked(1, g.failure) : g.failure);
                    return;
                }
            }
            await next(ctx);
        });

        Dictionary<string, Group> Groups(Server_Limits L, TimeProvider Clock)
        {
            var d = new Dictionary<string, Group>(StringComparer.Ordinal);
            void Put(string Failure, Server_Limits.Window[] W, params string[] Paths)
            {
                var g = new Group { failure = Failure, own = new Window_Table(W, L.window_Keys, Clock), wide = new Window_Table(Wider(W), L.window_Keys, Clock) };
                foreach (var p in Paths) d[p] = g;
            }
            string user = Account_Endpoints.root + "user/", cloud = Cloud_Endpoints.cloud;
            Put(too_Many_Tries, L.login_Address, user + "login__submit.php");
            Put(too_Many_Tries, L.check_Address, user + "password__check.php");
            Put("SameId", L.id_Check_Address, user + "sign_up__id_check.php");
            Put("Fail", L.sign_Up_Address, user + "sign_up__submit.php");
            Put("Fail", L.reset_Address, user + "login__reset_password.php");
            Put("Fail", L.upload_Address, cloud + "upload__create_directory.php", cloud + "upload__txt.php", cloud + "upload__screenshot.php",
                cloud + "upload__zip.php", cloud + "common/upload__database.php");
            Put("Fail", L.social_Address, user + "message__send.php", user + "add_friend__submit.php", cloud + "common/download__rate.php");
            return d;
        }
    }
}
