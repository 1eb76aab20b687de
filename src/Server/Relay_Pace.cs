using System;
using System.Threading;
using System.Threading.RateLimiting;
using System.Threading.Tasks;

namespace Zuno.Server
{
    /// <summary>
    /// The relay's pace for what is not a remote call: lobby joins, rooms made and left, and tries to join, each per
    /// connection; a call past its connection's allowance waits its turn. Wrong room passwords are counted per room
    /// and address, and an address that spent them is kept out of that room for a while.
    /// </summary>
    public sealed class Relay_Pace : IDisposable
    {
        readonly PartitionedRateLimiter<string> lobby_Joins, room_Changes, room_Joins, passwords;

        public Relay_Pace(Server_Options Options)
        {
            var l = Options.limits;
            lobby_Joins = Buckets(l.lobby_Joins);
            room_Changes = Buckets(l.room_Changes);
            room_Joins = Buckets(l.room_Joins);
            passwords = Request_Limits.Chain(l.room_Passwords);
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

        /// <summary>A room and an address trying its password: lobby, room name and address, which no name can fake.</summary>
        public static string Password_Key(string Lobby, string Room, string Address) => Lobby + "\n" + Room + "\n" + Address;

        /// <summary>Whether that address may still try the room's password.</summary>
        public bool Password_Open(string Key)
        {
            using var lease = passwords.AttemptAcquire(Key, 0);
            return lease.IsAcquired;
        }

        public void Password_Wrong(string Key) => passwords.AttemptAcquire(Key).Dispose();

        public void Dispose()
        {
            lobby_Joins.Dispose();
            room_Changes.Dispose();
            room_Joins.Dispose();
            passwords.Dispose();
        }
    }
}
