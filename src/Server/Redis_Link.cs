using System;
using StackExchange.Redis;

namespace Zuno.Server
{
    /// <summary>The relay machines reach one another over Redis: each listens on a channel of its own, in order.</summary>
    public sealed class Redis_Link : INode_Link
    {
        readonly ISubscriber bus;
        readonly string node;

        public Redis_Link(IConnectionMultiplexer Redis, string Node)
        {
            bus = Redis.GetSubscriber();
            node = Node;
        }

        static RedisChannel Channel(string Node) => RedisChannel.Literal("zuno-relay:" + Node);

        public Action<byte[]> Received
        {
            set
            {
                var act = value;
                bus.Subscribe(Channel(node)).OnMessage(m => act((byte[])m.Message));
            }
        }

        public void Publish(string Node, byte[] Message) => bus.Publish(Channel(Node), Message, CommandFlags.FireAndForget);
    }
}
