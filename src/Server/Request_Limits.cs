using System;
using System.Collections.Generic;
using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.DependencyInjection;

namespace Zuno.Server
{
    /// <summary>
    /// The account server's rate limits, on ASP.NET Core's rate limiting: by address in the middleware, before a
    /// request's body is read; by account in the handlers, once the form names the account. A refused request gets
    /// its endpoint's own failure word, as a wrong password or a taken id would, so the game shows its usual dialog.
    /// </summary>
    public sealed class Request_Limits : IDisposable
    {
        /// <summary>What an account does that is counted on its own.</summary>
        public enum Kind { Password, Share, Message, Friend_Request, Rating }

        readonly PartitionedRateLimiter<string>[] by_Account;
        readonly ConcurrencyLimiter hashing;

        public Request_Limits(Server_Limits Limits)
        {
            hashing = new ConcurrencyLimiter(new ConcurrencyLimiterOptions
            {
                PermitLimit = Math.Max(1, Environment.ProcessorCount), QueueLimit = Limits.hashes_Waiting, QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
            });
            by_Account = new[]
            {
                Chain(Limits.password_Tries), Chain(Limits.shares), Chain(Limits.messages), Chain(Limits.friend_Requests), Chain(Limits.ratings),
            };
        }

        /// <summary>Counts one of those for the account (its id key); false when the account has spent its allowance.</summary>
        public bool Take(Kind What, string Account_Key)
        {
            using var lease = by_Account[(int)What].AttemptAcquire(Account_Key ?? "");
            return lease.IsAcquired;
        }

        /// <summary>
        /// Works out a password hash, on a thread of its own and at most one per core at a time: the hashes that are
        /// let through may keep every core busy, but they never hold the request threads that a quick request waits
        /// for. False when too many wait already (the request is refused as a wrong password would be).
        /// </summary>
        public async Task<(bool done, T result)> Hashed<T>(Func<T> Work)
        {
            using var lease = await hashing.AcquireAsync();
            if (!lease.IsAcquired) return (false, default);
            return (true, await Task.Factory.StartNew(Work, System.Threading.CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default));
        }

        /// <summary>One sliding window per key for each window of the limit, every window asked in turn.</summary>
        public static PartitionedRateLimiter<string> Chain(Server_Limits.Window[] Windows)
        {
            var parts = new PartitionedRateLimiter<string>[Windows.Length];
            for (int i = 0; i < parts.Length; i++)
            {
                var w = Windows[i];
                parts[i] = PartitionedRateLimiter.Create<string, string>(k => RateLimitPartition.GetSlidingWindowLimiter(k, _ => Sliding(w)));
            }
            return parts.Length == 1 ? parts[0] : PartitionedRateLimiter.CreateChained(parts);
        }

        static SlidingWindowRateLimiterOptions Sliding(Server_Limits.Window W) => new SlidingWindowRateLimiterOptions
        {
            PermitLimit = W.permits, Window = W.span, SegmentsPerWindow = 6, QueueLimit = 0,
        };

        public void Dispose()
        {
            foreach (var l in by_Account) l.Dispose();
            hashing.Dispose();
        }

        // ---- by address ----

        sealed class Group
        {
            public string name, failure;
            public Server_Limits.Window[] windows;
        }

        /// <summary>How many times an address's allowance an IPv6 /48 gets (a site's prefix, which holds some 65,000 /64s).</summary>
        public const int wide_Prefix_Times = 4;

        /// <summary>The windows as a /48 has them.</summary>
        public static Server_Limits.Window[] Wider(Server_Limits.Window[] W) =>
            Array.ConvertAll(W, w => new Server_Limits.Window((int)Math.Min(int.MaxValue, (long)w.permits * wide_Prefix_Times), w.span));

        /// <summary>
        /// The rate limiting middleware's one limiter: each limited path belongs to a group with its windows and the
        /// word its endpoint answers a refusal with; other paths pass. An IPv6 address is counted by its /64 and
        /// again by its /48.
        /// </summary>
        public static void Add(IServiceCollection Services, Server_Limits Limits)
        {
            var groups = Groups(Limits);
            int most = 0;
            foreach (var g in groups.Values) most = Math.Max(most, g.windows.Length);
            var parts = new PartitionedRateLimiter<HttpContext>[2 * most];
            for (int i = 0; i < 2 * most; i++)
            {
                int at = i % most;
                bool wide = i >= most;
                parts[i] = PartitionedRateLimiter.Create<HttpContext, string>(ctx =>
                {
                    if (!groups.TryGetValue(ctx.Request.Path.Value ?? "", out var g) || g.windows.Length <= at) return RateLimitPartition.GetNoLimiter("");
                    var (key, w48) = Address_Keys(ctx.Connection.RemoteIpAddress);
                    if (wide && w48 == null) return RateLimitPartition.GetNoLimiter("");
                    var window = wide ? Wider(new[] { g.windows[at] })[0] : g.windows[at];
                    return RateLimitPartition.GetSlidingWindowLimiter(g.name + "|" + at + "|" + (wide ? w48 : key), _ => Sliding(window));
                });
            }
            Services.AddRateLimiter(o =>
            {
                o.GlobalLimiter = PartitionedRateLimiter.CreateChained(parts);
                o.RejectionStatusCode = StatusCodes.Status200OK;
                o.OnRejected = async (ctx, cancel) =>
                {
                    var http = ctx.HttpContext;
                    groups.TryGetValue(http.Request.Path.Value ?? "", out var g);
                    http.Response.StatusCode = StatusCodes.Status200OK;
                    await Account_Endpoints.Reply(http, g?.failure ?? "Fail");
                };
            });
        }

        static Dictionary<string, Group> Groups(Server_Limits L)
        {
            var d = new Dictionary<string, Group>(StringComparer.Ordinal);
            void Put(string Name, string Failure, Server_Limits.Window[] W, params string[] Paths)
            {
                var g = new Group { name = Name, failure = Failure, windows = W };
                foreach (var p in Paths) d[p] = g;
            }
            string user = Account_Endpoints.root + "user/", cloud = Cloud_Endpoints.cloud;
            Put("login", "NoMatch", L.login_Address, user + "login__submit.php");
            Put("check", "PasswordIncorrect", L.check_Address, user + "password__check.php");
            Put("id", "SameId", L.id_Check_Address, user + "sign_up__id_check.php");
            Put("sign_up", "Fail", L.sign_Up_Address, user + "sign_up__submit.php");
            Put("reset", "Fail", L.reset_Address, user + "login__reset_password.php");
            Put("upload", "Fail", L.upload_Address, cloud + "upload__create_directory.php", cloud + "upload__txt.php", cloud + "upload__screenshot.php",
                cloud + "upload__zip.php", cloud + "common/upload__database.php");
            Put("social", "Fail", L.social_Address, user + "message__send.php", user + "add_friend__submit.php", cloud + "common/download__rate.php");
            return d;
        }

        /// <summary>
        /// The address a limit counts by: an IPv4 address as it is (also when it comes mapped into IPv6), an IPv6
        /// address by its first 64 bits, since one household or device is given a whole /64.
        /// </summary>
        public static string Address_Key(IPAddress Address) => Address_Keys(Address).key;

        /// <summary>
        /// An address's key, and for IPv6 also its /48's (null for IPv4): a site is given a /48, which holds some
        /// 65,000 of the /64s, so what one address may do, a /48 may do a few times over.
        /// </summary>
        public static (string key, string wide) Address_Keys(IPAddress Address)
        {
            if (Address == null) return ("", null);
            if (Address.IsIPv4MappedToIPv6) Address = Address.MapToIPv4();
            if (Address.AddressFamily != AddressFamily.InterNetworkV6) return (Address.ToString(), null);
            var b = Address.GetAddressBytes();
            for (int i = 8; i < 16; i++) b[i] = 0;
            string key = new IPAddress(b).ToString() + "/64";
            for (int i = 6; i < 8; i++) b[i] = 0;
            return (key, new IPAddress(b).ToString() + "/48");
        }
    }
}
