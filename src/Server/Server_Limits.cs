using System;

namespace Zuno.Server
{
    /// <summary>
    /// How often the server lets an account, an address or a relay connection do a thing, and how long sessions and
    /// unfinished messages live. A limit is a list of windows, each wider than the last: a run of password tries first
    /// waits out a minute, then a quarter of an hour, then an hour, then the day, so the delays grow until the
    /// account is locked out. The address limits leave room for a class of children behind one school address.
    /// </summary>
    public sealed class Server_Limits
    {
        /// <summary>At most <see cref="permits"/> in any stretch of time as long as <see cref="span"/>.</summary>
        public readonly struct Window
        {
            public readonly int permits;
            public readonly TimeSpan span;

            public Window(int Permits, TimeSpan Span)
            {
                permits = Permits;
                span = Span;
            }
        }

        /// <summary>A burst at once after a quiet spell, then one each <see cref="every"/>; a call past it waits its turn.</summary>
        public readonly struct Bucket
        {
            public readonly int burst;
            public readonly TimeSpan every;

            public Bucket(int Burst, TimeSpan Every)
            {
                burst = Burst;
                every = Every;
            }
        }

        public static Window[] Per(params (int permits, double seconds)[] Windows)
        {
            var w = new Window[Windows.Length];
            for (int i = 0; i < w.Length; i++) w[i] = new Window(Windows[i].permits, TimeSpan.FromSeconds(Windows[i].seconds));
            return w;
        }

        const double minute = 60, hour = 3600, day = 86400;

        // ---- by account ----

        /// <summary>
        /// Failed logins and password checks together, per account and address: the right password is refused too from
        /// that address once they are spent; a right one spends nothing. A device that logged in to the account before
        /// (it still holds a session it was given) is counted on its own.
        /// </summary>
        public Window[] password_Tries = Per((5, minute), (10, 15 * minute), (20, hour), (40, day));
        /// <summary>
        /// Logins of one account from the addresses it does not know, all together (its own devices and usual addresses
        /// apart): a guesser spread over many addresses gets no more a minute than one address does.
        /// </summary>
        public Bucket password_Account_Pace = new Bucket(10, TimeSpan.FromSeconds(12));
        /// <summary>
        /// Of those, the last ones are kept for addresses that never failed on the account (a child's new device): an
        /// address that failed takes a try only while more are left.
        /// </summary>
        public int password_Account_Kept = 5;
        /// <summary>Accounts the pace keeps at once; past them an eighth go, the idle ones first, then those tried longest ago.</summary>
        public int pace_Accounts = 20_000;
        /// <summary>An address that failed on an account is remembered at least this long after it failed, and at most half as long again.</summary>
        public TimeSpan pace_Forget = TimeSpan.FromHours(1);
        /// <summary>
        /// How long a login from an address that never failed on the account may wait for the account's next try when
        /// none is left: the game waits 10 s for an answer, and the check after the wait may queue for the hashing. One
        /// that would wait longer is refused at once.
        /// </summary>
        public TimeSpan password_Turn_Wait = TimeSpan.FromSeconds(7);
        /// <summary>
        /// Password reset mails per account. They are counted in the account's row, so every node and every start of
        /// the server counts the same ones.
        /// </summary>
        public Window reset_Mails = new Window(3, TimeSpan.FromSeconds(day));
        /// <summary>World shares begun per account (the game itself rests half a minute between two).</summary>
        public Window[] shares = Per((2, minute), (30, day));
        /// <summary>Posts a child's game makes in a minute: far above what a child types, far below a flood.</summary>
        public Window[] messages = Per((30, minute)), friend_Requests = Per((10, minute)), ratings = Per((30, minute));

        /// <summary>The bytes of an account's shared worlds, finished or under way, past which it begins no share and sends no file.</summary>
        public long account_Storage_Bytes = 512L * 1024 * 1024;
        /// <summary>A share begun and not registered in this time is dropped, and its files with it.</summary>
        public TimeSpan unfinished_Share_Life = TimeSpan.FromMinutes(30);

        /// <summary>Password hashes worked out at once, one a core.</summary>
        public int hashes_At_Once = Environment.ProcessorCount;
        /// <summary>Password hashes waiting for a core; past them a login, check, sign-up or change is refused at once.</summary>
        public int hashes_Waiting = 200;

        /// <summary>
        /// Keys each table of counts keeps (the addresses of one kind of request, the accounts and addresses of password
        /// tries, the accounts of posts, the guessers of room passwords): past it the keys used longest ago go.
        /// </summary>
        public int window_Keys = 20_000;

        // ---- by address ----

        public Window[] login_Address = Per((30, minute), (300, hour));
        public Window[] check_Address = Per((30, minute));
        public Window[] id_Check_Address = Per((60, minute), (600, hour));
        public Window[] sign_Up_Address = Per((30, minute), (200, hour));
        public Window[] reset_Address = Per((5, minute), (30, hour));
        /// <summary>Every post of a share (five make one) and of the world registration.</summary>
        public Window[] upload_Address = Per((100, minute));
        /// <summary>
        /// The bytes of shares under way from one address at once (eight of the largest worlds, a class's usual ones), and
        /// of the files its shares were sent in any 24 hours, whatever became of the shares (finished, dropped, expired).
        /// </summary>
        public long address_Unfinished_Bytes = 256L * 1024 * 1024, address_Day_Bytes = 2L * 1024 * 1024 * 1024;
        /// <summary>Messages, friend requests and world ratings, the posts that reach other people.</summary>
        public Window[] social_Address = Per((120, minute));

        // ---- the relay, per connection ----

        /// <summary>
        /// Relay connections open at once from one address (an IPv6 one by its /64): a school's devices behind one
        /// address, each with its relay; and from one IPv6 /48. The machine itself is not counted.
        /// </summary>
        public int connections_Per_Address = 256, connections_Per_Wide_Prefix = 1024;
        /// <summary>What one address's relay connections may hold of messages not yet whole, together (a world file is up to 1 MB).</summary>
        public long unfinished_Per_Address_Bytes = 32L * 1024 * 1024;

        public Bucket lobby_Joins = new Bucket(5, TimeSpan.FromSeconds(1));
        /// <summary>Rooms made and left.</summary>
        public Bucket room_Changes = new Bucket(6, TimeSpan.FromSeconds(2));
        /// <summary>Tries to join a room, with a password or without.</summary>
        public Bucket room_Joins = new Bucket(2, TimeSpan.FromSeconds(7));
        /// <summary>
        /// How long a connection may sit in a room without its master letting it in: time for a child to ask and the
        /// host's child to answer, a class's turns one after another among them; past it the relay sends it out.
        /// </summary>
        public TimeSpan waiting_Seat = TimeSpan.FromMinutes(3);
        /// <summary>Wrong passwords per room from one connection or one device id, after which the room keeps it out, right password or not.</summary>
        public Window[] room_Passwords = Per((5, 10 * minute));
        /// <summary>The same from one address (a class of children behind it mistyping), and four times as many from an IPv6 /48.</summary>
        public Window[] room_Passwords_Address = Per((30, 10 * minute));
        /// <summary>The lobby's room list goes out at most once in this time, whatever changed.</summary>
        public TimeSpan lobby_List_Every = TimeSpan.FromMilliseconds(250);
        /// <summary>Calls of a seated sender that are not batches (the game never sends one); past them its connection is cut.</summary>
        public Window junk_Calls = new Window(100, TimeSpan.FromSeconds(minute));
        /// <summary>
        /// A hub message under way must come at <see cref="message_Floor_Bytes"/> a second over each stretch this long
        /// (two seconds of it let off, for the pieces a link's bytes come in), else it is dropped with its connection:
        /// one that stalls goes within two stretches.
        /// </summary>
        public TimeSpan unfinished_Message = TimeSpan.FromSeconds(30);
        /// <summary>
        /// The bytes a second a message under way must come at: below any link a child plays on (a phone's weakest
        /// data gives a few thousand), far above a trickle that only holds the server's memory.
        /// </summary>
        public long message_Floor_Bytes = 1000;
        /// <summary>
        /// A relay connection that sends nothing this long, not even a ping, is cut: the game's client pings every 15 s
        /// when it has sent nothing else, on both transports.
        /// </summary>
        public TimeSpan silent_Connection = TimeSpan.FromSeconds(30);

        // ---- the log ----

        /// <summary>
        /// Past the first few warnings of a kind from one address (relay senders that give warnings, refused world
        /// files), what the address keeps giving is summed up in one line each this often; a relay connection refused
        /// for its address writes a line at most this often per address.
        /// </summary>
        public TimeSpan log_Summary_Every = TimeSpan.FromSeconds(minute);
        /// <summary>
        /// Of each kind of those warnings, the events written in full in any stretch of that time, all addresses
        /// together, and the addresses' summing-up lines with them: past it, all are summed up in one line as other
        /// addresses'.
        /// </summary>
        public int log_Budget = 30;

        // ---- sessions ----

        /// <summary>A session unused this long ends; each use renews it.</summary>
        public TimeSpan session_Life = TimeSpan.FromDays(30);
        /// <summary>A password change needs a good old-password check on the same session this recently.</summary>
        public TimeSpan password_Check_Life = TimeSpan.FromMinutes(10);
        /// <summary>Sessions one account keeps; a login past them ends the one unused longest.</summary>
        public int sessions_Per_Account = 20;
    }
}
