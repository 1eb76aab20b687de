using System;
using System.Threading;
using System.Threading.Tasks;
using StackExchange.Redis;

namespace Zuno.Server
{
    /// <summary>
    /// The relay machines reach one another over Redis: each listens on a channel of its own, in order. A machine
    /// that comes back under a new name listens on that name's channel instead (Redis itself brings a channel back
    /// after a lost connection).
    /// </summary>
    public sealed class Redis_Link : INode_Link
    {
        readonly ISubscriber bus;
        readonly object gate = new object();
        Action<byte[]> received;
        ChannelMessageQueue queue;
        string listening;

        public Redis_Link(IConnectionMultiplexer Redis)
        {
            bus = Redis.GetSubscriber();
        }

        static RedisChannel Channel(string Node) => RedisChannel.Literal("zuno-relay:" + Node);

        public Action<byte[]> Received { set => received = value; }

        /// <summary>Listens on the channel of that machine's name (and no longer on the one before).</summary>
        public async Task Listen(string Node)
        {
            if (Volatile.Read(ref listening) == Node) return;
            var q = await bus.SubscribeAsync(Channel(Node));
            q.OnMessage(m => received?.Invoke((byte[])m.Message));
            ChannelMessageQueue before;
            lock (gate)
            {
                before = queue;
                queue = q;
                listening = Node;
            }
            if (before == null) return;
            try { await before.UnsubscribeAsync(); }
            catch (Exception e) when (Room_Store_Unavailable.Is(e)) { }
        }

        /// <summary>Sends without waiting; while Redis does not answer, what goes to other machines is lost (it is live traffic).</summary>
        public void Publish(string Node, byte[] Message)
        {
            try { bus.Publish(Channel(Node), Message, CommandFlags.FireAndForget); }
            catch (Exception e) when (Room_Store_Unavailable.Is(e)) { }
        }
    }
}
