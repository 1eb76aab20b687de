using System;
using System.Threading;
using System.Threading.RateLimiting;
using System.Threading.Tasks;

namespace Zuno.Server
{
    /// <summary>
    /// The relay's pace for what is not a remote call: lobby joins, rooms made and left, and tries to join, each per
    /// connection; a call past its connection's allowance waits its turn. Wrong room passwords are counted per room
    /// and guesser (<see cref="Guesser"/>), and one that spent them is kept out of that room for a while.
    /// </summary>
    public sealed class Relay_Pace : IDisposable
    {
        readonly PartitionedRateLimiter<string> lobby_Joins, room_Changes, room_Joins;
        readonly Window_Table passwords, passwords_Address, passwords_Wide;

        public Relay_Pace(Server_Options Options)
        {
            var l = Options.limits;
            lobby_Joins = Buckets(l.lobby_Joins);
            room_Changes = Buckets(l.room_Changes);
            room_Joins = Buckets(l.room_Joins);
            passwords = new Window_Table(l.room_Passwords, l.window_Keys, Options.clock);
            passwords_Address = new Window_Table(l.room_Passwords_Address, l.window_Keys, Options.clock);
            passwords_Wide = new Window_Table(Request_Limits.Wider(l.room_Passwords_Address), l.window_Keys, Options.clock);
        }

        static PartitionedRateLimiter<string> Buckets(Server_Limits.Bucket B) =>
            PartitionedRateLimiter.Create<string, string>(k => RateLimitPartition.GetTokenBucketLimiter(k, _ => new TokenBucketRateLimiterOptions
            {
                TokenLimit = B.burst, TokensPerPeriod = 1, ReplenishmentPeriod = B.every, QueueLimit = 1, QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
            }));

        static async Task<bool> Wait(PartitionedRateLimiter<string> Limiter, string Connection, CancellationToken Gone)
        {
            try
            {
                using var lease = await Limiter.AcquireAsync(Connection, 1, Gone);
                return lease.IsAcquired;
            }
            catch (OperationCanceledException) { return false; }
        }

        /// <summary>Waits out the connection's allowance; false when the connection went away meanwhile.</summary>
        public Task<bool> Lobby_Join(string Connection, CancellationToken Gone) => Wait(lobby_Joins, Connection, Gone);
        public Task<bool> Room_Change(string Connection, CancellationToken Gone) => Wait(room_Changes, Connection, Gone);
        public Task<bool> Room_Join(string Connection, CancellationToken Gone) => Wait(room_Joins, Connection, Gone);

        /// <summary>
        /// Who tries a room's password, each counted on its own for that room: the connection and the device id (the
        /// guesser, kept out after a few wrong tries), and its address (an IPv6 one's /64 and /48), which holds a class
        /// of children mistyping and is kept out only after many.
        /// </summary>
        public readonly struct Guesser
        {
            public readonly string connection, device, address, wide;

            public Guesser(string Lobby, string Room, string Connection, string Device, System.Net.IPAddress Address)
            {
                string room = Lobby + "\n" + Room + "\n";
                var (key, w) = Protocol.Address_Keys.Of(Address);
                connection = room + "c:" + Connection;
                device = string.IsNullOrEmpty(Device) ? null : room + "d:" + Device;
                address = room + "a:" + key;
                wide = w == null ? null : room + "a:" + w;
            }
        }

        static bool Open(Window_Table T, string Key) => Key == null || T.Open(Key);

        static void Count(Window_Table T, string Key)
        {
            if (Key != null) T.Take(Key);
        }

        /// <summary>Whether the guesser may still try the room's password.</summary>
        public bool Password_Open(Guesser G) =>
            Open(passwords, G.connection) && Open(passwords, G.device) && Open(passwords_Address, G.address) && Open(passwords_Wide, G.wide);

        public void Password_Wrong(Guesser G)
        {
            Count(passwords, G.connection);
            Count(passwords, G.device);
            Count(passwords_Address, G.address);
            Count(passwords_Wide, G.wide);
        }

        public void Dispose()
        {
            lobby_Joins.Dispose();
            room_Changes.Dispose();
            room_Joins.Dispose();
        }
    }
}
