using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.Extensions.Logging.Abstractions;
using Protocol;
using StackExchange.Redis;
using Xunit;
using Zuno.Server;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// What stops a machine's room writes: only another machine (or the machine itself, renamed) taking it for gone, never
    /// the renewals of its own heartbeat. The machine under test reaches Redis through a link that runs something of the
    /// test's right before each of its transactions commits, after the transaction has taken its watch.
    /// </summary>
    public sealed class RoomFenceTests
    {
        const string lobby = "app/eu/1";

        [Fact]
        public async Task Heartbeat_renewals_between_a_writes_watch_and_its_commit_never_fail_the_write()
        {
            using var m = new Held_Machine();
            var (prefix, link, x, store) = (m.prefix, m.link, m.x, m.store);
            int renewals = 0;
            // As a busy machine sees it: a renewal lands inside every write.
            link.Before_Commit = async () =>
            {
                var token = await store.StringGetAsync(prefix + "alive:x");
                if (!token.IsNull && await store.StringSetAsync(prefix + "alive:x", token, TimeSpan.FromMilliseconds(Redis_Room_Registry.alive_Ms), When.Exists)) Interlocked.Increment(ref renewals);
            };

            // Each kind of write commits once: on the first try, not after renewals stop.
            async Task<T> Once<T>(string What, Func<Task<T>> Write)
            {
                int before = link.Commits;
                var result = await Write();
                Assert.True(link.Commits - before == 1, What + " took " + (link.Commits - before) + " commits");
                return result;
            }
            for (int i = 0; i < 6; i++) await Once("a lobby enter", async () => { await x.Lobby_Enter(lobby, "c" + i, ""); return true; });
            Assert.Null((await Once("a create", () => x.Create(lobby, "R", "c0", "100", Relay.Room_Public, 300, 200, ""))).reason);
            for (int i = 1; i < 6; i++) Assert.Null((await Once("a join", () => x.Join(lobby, "R", "c" + i, (100 + i).ToString(System.Globalization.CultureInfo.InvariantCulture), ""))).reason);
            Assert.NotNull((await Once("an expel", () => x.Expel("c0", "101", true))).left);
            Assert.NotNull(await Once("a leave", () => x.Leave("c2")));
            Assert.True(renewals >= 14, renewals + " renewals");
            Assert.Equal(new[] { "100", "103", "104", "105" }, Decode_Names(await store.StringGetAsync(prefix + "room:" + Room_Book.Key(lobby, "R"))));
        }

        [Fact]
        public async Task A_write_under_way_when_another_machine_clears_its_machine_gets_nothing_in()
        {
            using var m = new Held_Machine();
            var (prefix, link, x, store) = (m.prefix, m.link, m.x, m.store);
            using var y = new Redis_Room_Registry(m.direct, prefix, "y", NullLogger.Instance);
            var departed = new ConcurrentQueue<Room_Change>();
            y.Departed += d => departed.Enqueue(d);
            await x.Lobby_Enter(lobby, "c1", "");
            Assert.Null((await x.Create(lobby, "R", "c1", "100", Relay.Room_Public, 300, 200, "")).reason);
            Assert.Null((await y.Create(lobby, "S", "c2", "200", Relay.Room_Public, 300, 200, "")).reason);

            // x's join to y's room is held at its commit while x's heartbeat runs out and y clears x completely:
            // nothing of that room is cleared, so only the fence can stop the join.
            var held = new TaskCompletionSource();
            link.Before_Commit = async () =>
            {
                link.Before_Commit = null;
                await store.KeyDeleteAsync(prefix + "alive:x");
                var w = Stopwatch.StartNew();
                while (w.Elapsed.TotalSeconds < 10 && (await store.SetContainsAsync(prefix + "nodes", "x") || !departed.Any(d => d.left?.name == "100"))) await Task.Delay(20);
                held.TrySetResult();
            };
            var late = x.Join(lobby, "S", "c3", "300", "");
            await held.Task.WaitAsync(TimeSpan.FromSeconds(15));
            Assert.Contains(departed, d => d.left?.name == "100");
            await Assert.ThrowsAsync<Room_Store_Unavailable>(() => late);
            // Everything x sent before is answered once its line answers a ping; the clearing stands.
            await m.through.GetDatabase().PingAsync();
            Assert.Equal(new[] { "200" }, Decode_Names(await store.StringGetAsync(prefix + "room:" + Room_Book.Key(lobby, "S"))));
            Assert.False(await store.KeyExistsAsync(prefix + "room:" + Room_Book.Key(lobby, "R")));
            Assert.False(await store.KeyExistsAsync(prefix + "seat:c3"));
            Assert.Empty(await store.SetMembersAsync(prefix + "seated:x"));
        }

        [Fact]
        public async Task A_machine_whose_fence_is_gone_while_its_heartbeat_renews_takes_itself_for_gone_and_writes_again_renamed()
        {
            string prefix = New_Prefix();
            using var redis = ConnectionMultiplexer.Connect(Test_Services.Redis);
            using var x = new Redis_Room_Registry(redis, prefix, "x", NullLogger.Instance);
            var lost = new TaskCompletionSource<string>();
            x.Lost += n => lost.TrySetResult(n);
            await x.Lobby_Enter(lobby, "c1", "");

            // Its name is no longer its own although renewals still hold: the write fails, and x does not stay stuck.
            await redis.GetDatabase().KeyDeleteAsync(prefix + "fence:x");
            await Assert.ThrowsAsync<Room_Store_Unavailable>(() => x.Lobby_Enter(lobby, "c2", ""));
            string renamed = await lost.Task.WaitAsync(TimeSpan.FromSeconds(5));
            var w = Stopwatch.StartNew();
            while (true)
            {
                try
                {
                    await x.Lobby_Enter(lobby, "c3", "");
                    break;
                }
                catch (Room_Store_Unavailable) when (w.Elapsed.TotalSeconds < 10) { await Task.Delay(50); }
            }
            Assert.Equal(renamed, x.Node);
            Assert.Equal(renamed, (string)await redis.GetDatabase().HashGetAsync(prefix + "lobby:" + lobby, "c3"));
        }

        static string New_Prefix() => "w" + Guid.NewGuid().ToString("N").Substring(0, 12) + ":";

        /// <summary>Machine x of a fresh key space, reaching Redis through a link that can hold its commits; the test's own view goes direct.</summary>
        sealed class Held_Machine : IDisposable
        {
            public readonly string prefix = New_Prefix();
            public readonly Redis_Link_Between link = new Redis_Link_Between(Test_Services.Redis);
            public readonly ConnectionMultiplexer through, direct = ConnectionMultiplexer.Connect(Test_Services.Redis);
            public readonly Redis_Room_Registry x;
            public IDatabase store => direct.GetDatabase();

            public Held_Machine()
            {
                through = ConnectionMultiplexer.Connect(link.Address);
                // These tests are about what stops a write, not how soon it is answered: on four busy cores, as a
                // suite's classes start together, a lobby enter once took longer than a device's 2 s, and only the
                // fence may fail a write here.
                x = new Redis_Room_Registry(through, prefix, "x", NullLogger.Instance) { answer_Wait_Ms = 30000 };
            }

            public void Dispose()
            {
                x.Dispose();
                direct.Dispose();
                through.Dispose();
                link.Dispose();
            }
        }

        /// <summary>The player names of a stored room, in joining order.</summary>
        static string[] Decode_Names(RedisValue Room)
        {
            using var doc = System.Text.Json.JsonDocument.Parse((string)Room);
            return doc.RootElement.GetProperty("u").EnumerateArray().Select(m => m.GetProperty("n").GetString()).ToArray();
        }
    }
}
