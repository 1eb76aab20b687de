/*
 * Checks Redis_Link from both ends: messages sent through a real Redis from one link to another,
 * and Unpack run directly on packs built by hand. Message makes every payload from a thread
 * number, a sequence number and a size, so the receiving side can rebuild the expected bytes from
 * what arrived and compare them whole.
 */
using System;
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Linq;
using System.Threading;
using System.Threading.Tasks;
using StackExchange.Redis;
using Xunit;
using Zuno.Server;

namespace Zuno.Tests.Server
{
    /// <summary>The link between relay machines gathers what goes to one machine into packs: nothing lost, nothing reordered.</summary>
    public sealed class RedisLinkTests
    {
        /// <summary>
        /// Byte 0 is the mark 'B', bytes 1 to 4 the thread and 5 to 8 the sequence number,
        /// little-endian; the rest is filler that varies with position and Seq, so shifted or mixed
        /// bytes show. Size must be at least 9 for the header to fit.
        /// </summary>
        static byte[] Message(int Thread, int Seq, int Size = 12)
        {
            var m = new byte[Size];
            m[0] = (byte)'B';
            BinaryPrimitives.WriteInt32LittleEndian(m.AsSpan(1), Thread);
            BinaryPrimitives.WriteInt32LittleEndian(m.AsSpan(5), Seq);
            for (int i = 9; i < Size; i++) m[i] = (byte)(i * 7 + Seq);
            return m;
        }

        [Fact]
        public async Task Messages_from_many_threads_arrive_whole_and_in_each_threads_order()
        {
            using var redis = ConnectionMultiplexer.Connect(Test_Services.New_Redis());
            var to = new Redis_Link(redis);
            var from = new Redis_Link(redis);
            var got = new ConcurrentQueue<byte[]>();
            // Set before Listen, which is awaited before the first Publish, so that no message
            // comes while there is nothing to take it.
            to.Received = m => got.Enqueue(m.ToArray());
            string node = "n" + Guid.NewGuid().ToString("N");
            await to.Listen(node);
            const int threads = 4, each = 3000, big_At = 1500;
            int total = threads * each;
            var senders = Enumerable.Range(0, threads).Select(t => Task.Run(() =>
            {
                // One message larger than any pack in the middle of the stream, and short and long ones around it.
                for (int s = 0; s < each; s++) from.Publish(node, Message(t, s, s == big_At ? 600_000 : 12 + s % 200));
            })).ToArray();
            await Task.WhenAll(senders);
            var until = DateTime.UtcNow.AddSeconds(20);
            while (got.Count < total && DateTime.UtcNow < until) await Task.Delay(20);
            Assert.Equal(total, got.Count);
            var next = new int[threads];
            foreach (var m in got)
            {
                int t = BinaryPrimitives.ReadInt32LittleEndian(m.AsSpan(1)), s = BinaryPrimitives.ReadInt32LittleEndian(m.AsSpan(5));
                // Threads may interleave freely, but each one's numbers must run 0, 1, 2 and on: a
                // loss, a repeat or a swap fails here.
                Assert.Equal(next[t], s);
                Assert.Equal(Message(t, s, s == big_At ? 600_000 : 12 + s % 200), m);
                next[t]++;
            }
            to.Dispose();
            from.Dispose();
        }

        [Theory]
        [InlineData(0)]   // the pack's mark alone
        [InlineData(3)]   // a length cut short
        [InlineData(9)]   // a message cut short
        public void A_pack_cut_short_hands_on_what_is_whole_in_it(int Cut)
        {
            var a = Message(1, 1);
            var b = Message(2, 2);
            var pack = new List<byte> { Redis_Link.Pack };
            foreach (var m in new[] { a, b })
            {
                var n = new byte[4];
                BinaryPrimitives.WriteInt32LittleEndian(n, m.Length);
                pack.AddRange(n);
                pack.AddRange(m);
            }
            var whole = new List<byte[]>();
            Redis_Link.Unpack(pack.ToArray(), m => whole.Add(m.ToArray()));
            Assert.Equal(new[] { a, b }, whole);
            var cut = new List<byte[]>();
            // Each message is 12 bytes, so a Cut of 3 keeps 20 bytes: the mark, all of a, and
            // three of the four length bytes of b. A Cut of 9 keeps 26, which ends five bytes into
            // b itself.
            int keep = Cut == 0 ? 1 : 1 + 4 + a.Length + Cut;
            Redis_Link.Unpack(pack.Take(keep).ToArray(), m => cut.Add(m.ToArray()));
            Assert.Equal(Cut == 0 ? Array.Empty<byte[]>() : new[] { a }, cut);
            // A lone message (any other first byte) is handed on as it is.
            var lone = new List<byte[]>();
            Redis_Link.Unpack(a, m => lone.Add(m.ToArray()));
            Assert.Equal(new[] { a }, lone);
        }
    }
}
