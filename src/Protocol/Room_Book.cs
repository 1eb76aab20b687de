using System;
using System.Collections.Generic;
using System.Security.Cryptography;
using System.Text;

namespace Protocol
{
    /// <summary>
    /// The relay's rooms and their rules, kept apart from any transport so the relay server, its shared room store and
    /// the in-process relay of the tests hold the same rules: one name per room and one room per name in a lobby, a
    /// room's kind, world size, name and password within their bounds, at most <see cref="Relay.Max_Players"/>
    /// players (the master and those it let in) and apart from them at most <see cref="Relay.Max_Waiting"/> waiting
    /// to be let in, <see cref="Relay.Max_Waiting_Per_Address"/> of them from one address, who hear and reach only the
    /// master (<see cref="Reaches"/>); a join that finds those seats taken takes one of a site that holds at least two
    /// more than its own (<see cref="Evictable"/>); the creator the master, and after a master leaves the
    /// earliest-joined player it let in, who holds the room's world, or with none the room ends and those still
    /// waiting are sent out; a private room's password is kept only as a salted hash and is never listed; a barred
    /// player cannot come back, barred by its name and by its key (its account, or else its device, as the relay knows
    /// it from the hello), which a new run's new name does not change, up to <see cref="Relay.Max_Bars"/> bars a room,
    /// the oldest going past them. The rules of one room are static, for a store that keeps rooms elsewhere; the book
    /// keeps rooms in memory. Not thread-safe: the server holds a lock around it.
    /// </summary>
    public sealed class Room_Book
    {
        public sealed class Member
        {
            public string id = "", name = "";
            /// <summary>The relay machine the connection is on (empty for a single machine).</summary>
            public string node = "";
            /// <summary>Its key for a bar (<see cref="Key_Of"/>); empty when its hello proved none.</summary>
            public string key = "";
            /// <summary>Where its connection comes from, as the relay counts an address; empty for the relay's own machine.</summary>
            public string address = "";
            /// <summary>
            /// The site that address belongs to (an IPv6 address's /48, an IPv4 address itself), by which a full room's
            /// waiting seats are shared out; empty for the relay's own machine.
            /// </summary>
            public string site = "";
            public long order;
            public bool admitted;
            public Room room;
        }

        public sealed class Room
        {
            public string lobby = "", name = "";
            public int type, width, height;
            public byte[] salt, hash;
            public long joins;
            /// <summary>Counts the room's changes, so a machine that hears of two changes out of order keeps the later.</summary>
            public long version;
            public readonly List<Member> members = new List<Member>();
            public Member master;
            readonly List<string> bars = new List<string>();
            /// <summary>The names and keys barred, oldest first: at most <see cref="Relay.Max_Bars"/> (<see cref="Bar"/>).</summary>
            public IReadOnlyList<string> barred => bars;
            public bool is_Private => hash != null;

            public Member Member_Named(string Name)
            {
                foreach (var m in members) if (m.name == Name) return m;
                return null;
            }

            public bool Is_Barred(string Name_Or_Key) => bars.Contains(Name_Or_Key);

            /// <summary>
            /// Keeps a name or key out for the room's life; past the cap the oldest bar goes. Only the master bars, so
            /// only its own later bans ever undo one, and the room stays small whatever a host's game sends.
            /// </summary>
            public void Bar(string Name_Or_Key)
            {
                if (string.IsNullOrEmpty(Name_Or_Key) || bars.Contains(Name_Or_Key)) return;
                if (bars.Count >= Relay.Max_Bars) bars.RemoveAt(0);
                bars.Add(Name_Or_Key);
            }

            public Member Member_Of(string Id)
            {
                foreach (var m in members) if (m.id == Id) return m;
                return null;
            }

            /// <summary>Where a member stands: the master, a player it let in, or one waiting to be let in.</summary>
            public Role Role_Of(Member M) => M == master ? Role.Master : M.admitted ? Role.Player : Role.Waiting;

            /// <summary>The master and those it let in: what the lobby counts and the room's seats hold.</summary>
            public int Players()
            {
                int n = 0;
                foreach (var m in members) if (m.admitted || m == master) n++;
                return n;
            }

            /// <summary>Those waiting to be let in, all of them or those from one address.</summary>
            public int Waiting(string Address = null)
            {
                int n = 0;
                foreach (var m in members)
                    if (Is_Waiting(m) && (Address == null || m.address == Address)) n++;
                return n;
            }

            /// <summary>Those waiting to be let in from one site.</summary>
            public int Waiting_From_Site(string Site)
            {
                int n = 0;
                foreach (var m in members)
                    if (Is_Waiting(m) && m.site == Site) n++;
                return n;
            }

            public bool Is_Waiting(Member M) => !M.admitted && M != master;

            public Room_Listing Listing() => new Room_Listing { Name = name, Players = Players(), Type = type, Width = width, Height = height };
        }

        public enum Role { Waiting, Player, Master }

        /// <summary>
        /// Whether a call of that target from a member in one role reaches a member in another (Named: the call names
        /// it). A connection waiting to be let in is no player yet: it speaks to the master alone and hears only the
        /// master's calls to it, so a stranger hears nothing of the room's play and says nothing to its children.
        /// </summary>
        public static bool Reaches(int Target, bool Named, Role From, Role To) => Target switch
        {
            Relay.To_Others => From != Role.Waiting && To != Role.Waiting,
            Relay.To_Master => To == Role.Master,
            Relay.To_One => Named && (From == Role.Master || To == Role.Master || From != Role.Waiting && To != Role.Waiting),
            _ => false,
        };

        /// <summary>The same for one call of a batch (Text) and the member of that name.</summary>
        public static bool Reaches(in Relay_Call Call, string Text, Role From, Role To, string To_Name) =>
            Reaches(Call.target, Call.Names(Text, To_Name), From, To);

        /// <summary>
        /// What a departure changed: the room left, the leaver, and the new master when the master left; or, with no
        /// player left to take over, the room closed and those still waiting sent out with it.
        /// </summary>
        public struct Departure
        {
            public Room room;
            public Member member;
            public Member new_Master;
            public bool room_Closed;
            /// <summary>Those waiting who went with a room that ended (null for none).</summary>
            public Member[] sent_Out;
        }

        readonly Dictionary<string, Room> rooms = new Dictionary<string, Room>(StringComparer.Ordinal);
        readonly Dictionary<string, Member> members = new Dictionary<string, Member>(StringComparer.Ordinal);

        readonly Dictionary<string, string> keys = new Dictionary<string, string>(StringComparer.Ordinal);

        public static string Key(string Lobby, string Name) => Lobby + "\n" + Name;

        /// <summary>
        /// A bar key from a hello's claims: "a:" and the account a session proved, else "d:" and a device id of the
        /// right form, else none. Player names are digits only, so a key never reads as a barred name.
        /// </summary>
        public static string Key_Of(string Account, string Device)
        {
            if (!string.IsNullOrEmpty(Account)) return "a:" + Account;
            if (Device != null && Device.Length == 36 && Guid.TryParseExact(Device, "D", out var g)) return "d:" + g.ToString("D");
            return "";
        }

        /// <summary>A connection's key for a bar, as its hello proved it, until it is forgotten.</summary>
        public void Identify(string Id, string Key_)
        {
            if (string.IsNullOrEmpty(Id)) return;
            if (string.IsNullOrEmpty(Key_)) keys.Remove(Id);
            else keys[Id] = Key_;
        }

        /// <summary>The connection is gone: its key with it.</summary>
        public void Forget(string Id)
        {
            if (Id != null) keys.Remove(Id);
        }

        string Key_For(string Id) => Id != null && keys.TryGetValue(Id, out var k) ? k : "";

        public Member Find(string Id) => Id != null && members.TryGetValue(Id, out var m) ? m : null;

        public Room Room_Named(string Lobby, string Name) => rooms.TryGetValue(Key(Lobby, Name), out var r) ? r : null;

        /// <summary>A new room with its creator as master; null and a reason when it cannot be made.</summary>
        public Room Create(string Lobby, string Name, string Id, string Player, int Type, int Width, int Height, string Password, out string Reason)
        {
            Reason = Check_Newcomer(Id, Player) ?? Check_Room(Name, Type, Width, Height, Password);
            if (Reason != null) return null;
            if (rooms.ContainsKey(Key(Lobby, Name))) { Reason = Relay.Reason_Taken; return null; }
            var room = New_Room(Lobby, Name, Type, Width, Height, Password);
            rooms[Key(Lobby, Name)] = room;
            members[Id] = room.master = Enter(room, Id, Player, "", Key_For(Id));
            return room;
        }

        /// <summary>
        /// Joins a room by name, to wait there until its master lets the player in; null and a reason when the room is
        /// missing, full, barred or the password is wrong. Address and Site are where the connection comes from (""
        /// uncounted). Evicted is the waiting seat sent out to make room for it, if one was.
        /// </summary>
        public Room Join(string Lobby, string Name, string Id, string Player, string Password, out string Reason, out Departure Evicted, string Address = "", string Site = "")
        {
            Evicted = new Departure();
            Reason = Check_Newcomer(Id, Player);
            if (Reason != null) return null;
            var room = Room_Named(Lobby, Name ?? "");
            Member evict = null;
            Reason = room == null ? Relay.Reason_No_Room : Check_Join(room, Player, Password, out evict, Key_For(Id), Address, Site);
            if (Reason != null) return null;
            members[Id] = Sit(room, evict, out Evicted, Id, Player, "", Key_For(Id), Address, Site);
            Forget_Gone(Evicted);
            return room;
        }

        string Check_Newcomer(string Id, string Player)
        {
            if (string.IsNullOrEmpty(Id) || !Relay.Term_Player_Name(Player)) return Relay.Reason_Name;
            if (members.ContainsKey(Id)) return Relay.Reason_Bad;
            return null;
        }

        /// <summary>Why a room of these parameters cannot be made (before its name is looked up), or null.</summary>
        public static string Check_Room(string Name, int Type, int Width, int Height, string Password)
        {
            if (!Relay.Term_Room_Name(Name) || !Relay.Term_Password(Password) || !Relay.Term_Room_Kind(Type, Password) || !Relay.Term_World_Size(Width, Height))
                return Relay.Reason_Bad;
            return null;
        }

        /// <summary>A room with no one in it yet; its password, if any, kept as a salted hash.</summary>
        public static Room New_Room(string Lobby, string Name, int Type, int Width, int Height, string Password)
        {
            var room = new Room { lobby = Lobby, name = Name, type = Type, width = Width, height = Height };
            if (Password.Length > 0)
            {
                room.salt = RandomNumberGenerator.GetBytes(16);
                room.hash = Hash(room.salt, Password);
            }
            return room;
        }

        /// <summary>
        /// Why that player (with its bar key, if any, from that address and site) cannot join the room with that
        /// password, or null: a room is full for it when its players fill their seats (it could never be let in), or
        /// its address holds its share of the seats for those waiting, or those seats are all taken and none is
        /// another site's to give up (<see cref="Evictable"/>). Evict is the seat it takes then.
        /// </summary>
        public static string Check_Join(Room Room_, string Player, string Password, out Member Evict, string Key_ = "", string Address = "", string Site = "")
        {
            Evict = null;
            if (Room_.Is_Barred(Player) || (!string.IsNullOrEmpty(Key_) && Room_.Is_Barred(Key_))) return Relay.Reason_Barred;
            if (Room_.is_Private && !CryptographicOperations.FixedTimeEquals(Hash(Room_.salt, Password ?? ""), Room_.hash)) return Relay.Reason_Password;
            if (Room_.Players() >= Relay.Max_Players || !string.IsNullOrEmpty(Address) && Room_.Waiting(Address) >= Relay.Max_Waiting_Per_Address) return Relay.Reason_Full;
            Member evict = null;
            if (Room_.Waiting() >= Relay.Max_Waiting && (evict = Evictable(Room_, Site)) == null) return Relay.Reason_Full;
            if (Room_.Member_Named(Player) != null) return Relay.Reason_Taken;
            Evict = evict;
            return null;
        }

        /// <summary>
        /// The waiting seat a joiner from that site takes when all are taken: the longest-waiting one of the site that
        /// holds the most of them, when that is at least two more than the joiner's site holds. So a stranger who
        /// keeps the seats filled from a few addresses gives one up to each child from elsewhere, a child alone on its
        /// site never gives its seat up, and no seat goes back and forth between two sites. None for a joiner or a
        /// seat of the relay's own machine, which is not counted.
        /// </summary>
        public static Member Evictable(Room Room_, string Site)
        {
            if (string.IsNullOrEmpty(Site)) return null;
            Member oldest = null;
            int most = 0;
            // In joining order: the first seat met of the sites that hold the most is the longest-waiting of them.
            foreach (var m in Room_.members)
            {
                if (!Room_.Is_Waiting(m) || m.site.Length == 0 || m.site == Site) continue;
                int n = Room_.Waiting_From_Site(m.site);
                if (n > most)
                {
                    most = n;
                    oldest = m;
                }
            }
            return most >= Room_.Waiting_From_Site(Site) + 2 ? oldest : null;
        }

        /// <summary>The player takes its place in the room, after everyone already there.</summary>
        public static Member Enter(Room Room_, string Id, string Player, string Node = "", string Key_ = "", string Address = "", string Site = "")
        {
            var m = new Member { id = Id, name = Player, node = Node ?? "", key = Key_ ?? "", address = Address ?? "", site = Site ?? "", order = ++Room_.joins, room = Room_ };
            Room_.members.Add(m);
            return m;
        }

        /// <summary>A joiner <see cref="Check_Join"/> let in takes its seat, once the seat it takes (Evict, if any) is sent out.</summary>
        public static Member Sit(Room Room_, Member Evict, out Departure Evicted, string Id, string Player, string Node, string Key_, string Address, string Site)
        {
            Evicted = Evict == null ? new Departure() : Leave(Evict);
            return Enter(Room_, Id, Player, Node, Key_, Address, Site);
        }

        /// <summary>The player of that connection leaves its room (nothing when it is in none).</summary>
        public Departure Leave(string Id)
        {
            var m = Find(Id);
            if (m == null) return new Departure();
            var d = Leave(m);
            Forget_Gone(d);
            return d;
        }

        /// <summary>Who a departure took out of its room is in none now, and a room it closed is gone.</summary>
        void Forget_Gone(Departure D)
        {
            if (D.member == null) return;
            members.Remove(D.member.id);
            if (D.sent_Out != null) foreach (var m in D.sent_Out) members.Remove(m.id);
            if (D.room_Closed) rooms.Remove(Key(D.room.lobby, D.room.name));
        }

        /// <summary>
        /// A member leaves its room: a master that leaves hands the room to the player it let in first, who holds its
        /// world; with none, the room ends and those still waiting go with it, as it does when the last one leaves.
        /// </summary>
        public static Departure Leave(Member M)
        {
            var room = M.room;
            room.members.Remove(M);
            var d = new Departure { room = room, member = M };
            if (room.master == M)
            {
                room.master = d.new_Master = Successor(room);
                if (room.master == null && room.members.Count > 0)
                {
                    d.sent_Out = room.members.ToArray();
                    room.members.Clear();
                }
            }
            if (room.members.Count == 0)
            {
                d.room_Closed = true;
                room.master = null;
            }
            return d;
        }

        /// <summary>The earliest-joined player the master let in, or null.</summary>
        static Member Successor(Room Room_)
        {
            Member admitted = null;
            foreach (var m in Room_.members)
                if (m.admitted && (admitted == null || m.order < admitted.order)) admitted = m;
            return admitted;
        }

        /// <summary>
        /// The master lets a player of its room in: it takes one of the players' seats. False for anyone else's call, an
        /// unknown name, or no seat left.
        /// </summary>
        public bool Admit(string By_Id, string Player) => Admit(Find(By_Id), Player);

        public static bool Admit(Member By, string Player)
        {
            if (By == null || By.room.master != By) return false;
            var m = By.room.Member_Named(Player);
            if (m == null || !m.admitted && m != By && By.room.Players() >= Relay.Max_Players) return false;
            m.admitted = true;
            return true;
        }

        /// <summary>A connection still waiting to be let in leaves its room, as sent out; nothing for a player or one in no room.</summary>
        public Departure Turn_Away(string Id)
        {
            var m = Find(Id);
            if (m == null || m.admitted || m.room.master == m) return new Departure();
            return Leave(Id);
        }

        /// <summary>The same for a member of a room kept elsewhere: the departure, or none when it is a player.</summary>
        public static Departure Turn_Away(Member M) => M == null || M.admitted || M.room.master == M ? new Departure() : Leave(M);

        /// <summary>
        /// The master sends a player out of its room, and with Bar keeps it out for the room's life, by its name and its key
        /// (so a restart under a new name does not bring it back), until the master's later bars push those out
        /// (<see cref="Room.Bar"/>); false for anyone else's call, the master itself or a name not in the room (a bar
        /// alone is still kept for the name).
        /// </summary>
        public bool Expel(string By_Id, string Player, bool Bar, out Departure Left)
        {
            bool allowed = Expel(Find(By_Id), Player, Bar, out Left);
            Forget_Gone(Left);
            return allowed;
        }

        public static bool Expel(Member By, string Player, bool Bar, out Departure Left)
        {
            Left = new Departure();
            if (By == null || By.room.master != By || Player == By.name || !Relay.Term_Player_Name(Player)) return false;
            var m = By.room.Member_Named(Player);
            if (Bar)
            {
                By.room.Bar(Player);
                if (m != null) By.room.Bar(m.key);
            }
            if (m == null) return Bar;
            Left = Leave(m);
            return true;
        }

        /// <summary>The rooms of a lobby as it lists them, in creation order.</summary>
        public List<Room_Listing> List(string Lobby)
        {
            var list = new List<Room_Listing>();
            foreach (var r in rooms.Values)
                if (r.lobby == Lobby) list.Add(r.Listing());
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
            Refill();
            calls -= 1;
            bytes -= Bytes;
            double wait = 0;
            if (calls < 0) wait = Math.Max(wait, -calls / Relay.Rate_Calls);
            if (bytes < 0) wait = Math.Max(wait, -bytes / (double)Relay.Rate_Bytes);
            return (int)Math.Ceiling(wait * 1000);
        }

        void Refill()
        {
            long now = Environment.TickCount64;
            double s = (now - last) / 1000.0;
            last = now;
            calls = Math.Min(Relay.Rate_Calls_Burst, calls + s * Relay.Rate_Calls);
            bytes = Math.Min(Relay.Rate_Bytes_Burst, bytes + s * Relay.Rate_Bytes);
        }
    }
}
