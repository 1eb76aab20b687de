using System;
using System.Collections.Generic;
using System.Security.Cryptography;
using System.Text;

namespace Protocol
{
    /// <summary>
    /// The relay's rooms and their rules, kept apart from any transport so the relay server and the in-process
    /// relay of the tests hold the same rules: one name per room and one room per name in a lobby, at most
    /// <see cref="Relay.Max_Players"/> players, the creator the master, and after a master leaves the earliest-joined
    /// admitted player (else the earliest-joined); a private room's password is kept only as a salted hash and is
    /// never listed; a barred player cannot come back: barred by its key (its account, or else its device, as the
    /// relay knows it from the hello), which a new run's new name does not change. Not thread-safe: the server holds a
    /// lock around it.
    /// </summary>
    public sealed class Room_Book
    {
        public sealed class Member
        {
            /// <summary>Its connection, its name in rooms, and its key for a bar (see <see cref="Identify"/>).</summary>
            public string id = "", name = "", key = "";
            public long order;
            public bool admitted;
            public Room room;
        }

        public sealed class Room
        {
            public string lobby = "", name = "";
            public int type, width, height;
            internal byte[] salt, hash;
            public readonly List<Member> members = new List<Member>();
            public Member master;
            internal readonly HashSet<string> barred = new HashSet<string>(StringComparer.Ordinal);
            public bool is_Private => hash != null;

            public Member Member_Named(string Name)
            {
                foreach (var m in members) if (m.name == Name) return m;
                return null;
            }
        }

        /// <summary>What a departure changed: the room left, the leaver, and the new master when the master left.</summary>
        public struct Departure
        {
            public Room room;
            public Member member;
            public Member new_Master;
            public bool room_Closed;
        }

        readonly Dictionary<string, Room> rooms = new Dictionary<string, Room>(StringComparer.Ordinal);
        readonly Dictionary<string, Member> members = new Dictionary<string, Member>(StringComparer.Ordinal);
        readonly Dictionary<string, string> keys = new Dictionary<string, string>(StringComparer.Ordinal);
        long joins;

        /// <summary>
        /// A connection's key for a bar, as its hello proved it: "a:" and the account of its session, or else "d:" and
        /// the device id the game keeps; a connection without one is barred by its name alone.
        /// </summary>
        public void Identify(string Id, string Key)
        {
            if (string.IsNullOrEmpty(Id)) return;
            if (string.IsNullOrEmpty(Key)) keys.Remove(Id);
            else keys[Id] = Key;
        }

        /// <summary>The connection is gone: its key with it.</summary>
        public void Forget(string Id)
        {
            if (Id != null) keys.Remove(Id);
        }

        static string Name_Key(string Player) => "n:" + Player;

        /// <summary>A bar key from a hello's claims: the account a session proved, else a device id of the right form, else none.</summary>
        public static string Key_Of(string Account, string Device)
        {
            if (!string.IsNullOrEmpty(Account)) return "a:" + Account;
            if (Device != null && Device.Length == 36 && Guid.TryParseExact(Device, "D", out var g)) return "d:" + g.ToString("D");
            return "";
        }

        static string Key(string Lobby, string Name) => Lobby + "\n" + Name;

        public Member Find(string Id) => Id != null && members.TryGetValue(Id, out var m) ? m : null;

        public Room Room_Named(string Lobby, string Name) => rooms.TryGetValue(Key(Lobby, Name), out var r) ? r : null;

        /// <summary>A new room with its creator as master; null and a reason when it cannot be made.</summary>
        public Room Create(string Lobby, string Name, string Id, string Player, int Type, int Width, int Height, string Password, out string Reason)
        {
            Reason = Check_Newcomer(Id, Player);
            if (Reason != null) return null;
            if (!Relay.Term_Room_Name(Name) || !Relay.Term_Password(Password)) { Reason = Relay.Reason_Bad; return null; }
            if (rooms.ContainsKey(Key(Lobby, Name))) { Reason = Relay.Reason_Taken; return null; }
            var room = new Room { lobby = Lobby, name = Name, type = Type, width = Width, height = Height };
            if (Password.Length > 0)
            {
                room.salt = RandomNumberGenerator.GetBytes(16);
                room.hash = Hash(room.salt, Password);
            }
            rooms[Key(Lobby, Name)] = room;
            room.master = Enter(room, Id, Player);
            return room;
        }

        /// <summary>Joins a room by name; null and a reason when the room is missing, full, barred or the password is wrong.</summary>
        public Room Join(string Lobby, string Name, string Id, string Player, string Password, out string Reason)
        {
            Reason = Check_Newcomer(Id, Player);
            if (Reason != null) return null;
            var room = Room_Named(Lobby, Name ?? "");
            if (room == null) { Reason = Relay.Reason_No_Room; return null; }
            string key = keys.TryGetValue(Id, out var k) ? k : "";
            if (room.barred.Contains(Name_Key(Player)) || (key.Length > 0 && room.barred.Contains(key))) { Reason = Relay.Reason_Barred; return null; }
            if (room.is_Private && !CryptographicOperations.FixedTimeEquals(Hash(room.salt, Password ?? ""), room.hash))
            {
                Reason = Relay.Reason_Password;
                return null;
            }
            if (room.members.Count >= Relay.Max_Players) { Reason = Relay.Reason_Full; return null; }
            if (room.Member_Named(Player) != null) { Reason = Relay.Reason_Taken; return null; }
            Enter(room, Id, Player);
            return room;
        }

        string Check_Newcomer(string Id, string Player)
        {
            if (string.IsNullOrEmpty(Id) || !Relay.Term_Player_Name(Player)) return Relay.Reason_Name;
            if (members.ContainsKey(Id)) return Relay.Reason_Bad;
            return null;
        }

        Member Enter(Room Room_, string Id, string Player)
        {
            var m = new Member { id = Id, name = Player, key = keys.TryGetValue(Id, out var k) ? k : "", order = ++joins, room = Room_ };
            Room_.members.Add(m);
            members[Id] = m;
            return m;
        }

        /// <summary>The player of that connection leaves its room (nothing when it is in none).</summary>
        public Departure Leave(string Id)
        {
            var d = new Departure();
            var m = Find(Id);
            if (m == null) return d;
            var room = m.room;
            members.Remove(Id);
            room.members.Remove(m);
            d.room = room;
            d.member = m;
            if (room.members.Count == 0)
            {
                rooms.Remove(Key(room.lobby, room.name));
                d.room_Closed = true;
                room.master = null;
                return d;
            }
            if (room.master == m)
            {
                room.master = Successor(room);
                d.new_Master = room.master;
            }
            return d;
        }

        static Member Successor(Room Room_)
        {
            Member admitted = null, any = null;
            foreach (var m in Room_.members)
            {
                if (any == null || m.order < any.order) any = m;
                if (m.admitted && (admitted == null || m.order < admitted.order)) admitted = m;
            }
            return admitted ?? any;
        }

        /// <summary>The master marks a player of its room as let in; false for anyone else's call or an unknown name.</summary>
        public bool Admit(string By_Id, string Player)
        {
            var by = Find(By_Id);
            if (by == null || by.room.master != by) return false;
            var m = by.room.Member_Named(Player);
            if (m == null) return false;
            m.admitted = true;
            return true;
        }

        /// <summary>
        /// The master sends a player out of its room, and with Bar keeps it out for the room's life (by its key, so
        /// a restart under a new name does not bring it back); false for anyone else's call, the master itself or a
        /// name not in the room (a bar alone is still kept for the name).
        /// </summary>
        public bool Expel(string By_Id, string Player, bool Bar, out Departure Left)
        {
            Left = new Departure();
            var by = Find(By_Id);
            if (by == null || by.room.master != by || Player == by.name || !Relay.Term_Player_Name(Player)) return false;
            var m = by.room.Member_Named(Player);
            if (Bar)
            {
                by.room.barred.Add(Name_Key(Player));
                if (m != null && m.key.Length > 0) by.room.barred.Add(m.key);
            }
            if (m == null) return Bar;
            Left = Leave(m.id);
            return true;
        }

        /// <summary>The rooms of a lobby as it lists them, in creation order.</summary>
        public List<Room_Listing> List(string Lobby)
        {
            var list = new List<Room_Listing>();
            foreach (var r in rooms.Values)
                if (r.lobby == Lobby)
                    list.Add(new Room_Listing { Name = r.name, Players = r.members.Count, Type = r.type, Width = r.width, Height = r.height });
            return list;
        }

        static byte[] Hash(byte[] Salt, string Password)
        {
            var b = Encoding.UTF8.GetBytes(Password);
            var all = new byte[Salt.Length + b.Length];
            Buffer.BlockCopy(Salt, 0, all, 0, Salt.Length);
            Buffer.BlockCopy(b, 0, all, Salt.Length, b.Length);
            return SHA256.HashData(all);
        }
    }

    /// <summary>
    /// One sender's allowance of calls and bytes: each second refills its average, up to a burst; a call that finds
    /// the allowance spent waits for the refill.
    /// </summary>
    public sealed class Send_Rate
    {
        double calls = Relay.Rate_Calls_Burst, bytes = Relay.Rate_Bytes_Burst;
        long last = Environment.TickCount64;

        /// <summary>Takes one call of that size; returns how many milliseconds the sender must wait first (0 at once).</summary>
        public int Take(long Bytes)
        {
            long now = Environment.TickCount64;
            double s = (now - last) / 1000.0;
            last = now;
            calls = Math.Min(Relay.Rate_Calls_Burst, calls + s * Relay.Rate_Calls);
            bytes = Math.Min(Relay.Rate_Bytes_Burst, bytes + s * Relay.Rate_Bytes);
            calls -= 1;
            bytes -= Bytes;
            double wait = 0;
            if (calls < 0) wait = Math.Max(wait, -calls / Relay.Rate_Calls);
            if (bytes < 0) wait = Math.Max(wait, -bytes / (double)Relay.Rate_Bytes);
            return (int)Math.Ceiling(wait * 1000);
        }
    }
}
