using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using Protocol;

namespace Zuno.Server
{
    /// <summary>
    /// One member of a room as the relay routes to it: its connection, its name, the machine it is on, and whether it
    /// is a player (the master, or let in by it) or waits to be let in.
    /// </summary>
    public readonly struct Member_View
    {
        public readonly string id, name, node;
        public readonly bool player;
        public Member_View(string Id, string Name, string Node, bool Player) { id = Id; name = Name; node = Node ?? ""; player = Player; }
    }

    /// <summary>A room as it stands after a change: never changed afterwards, so any thread may route by it.</summary>
    public sealed class Room_View
    {
        public readonly string key, lobby, name, master_Id;
        public readonly long version;
        /// <summary>The members in joining order.</summary>
        public readonly Member_View[] members;
        /// <summary>The delivery's own note of where this machine's players of the view are queued, made at its first use.</summary>
        public volatile object local;

        public Room_View(string Key, string Lobby, string Name, string Master_Id, long Version, Member_View[] Members)
        {
            key = Key;
            version = Version;
            lobby = Lobby;
            name = Name;
            master_Id = Master_Id ?? "";
            members = Members;
        }

        /// <summary>The room as it stands now, counted as its next version.</summary>
        public static Room_View Of(Room_Book.Room R)
        {
            R.version++;
            var m = new Member_View[R.members.Count];
            for (int i = 0; i < m.Length; i++)
            {
                var b = R.members[i];
                m[i] = new Member_View(b.id, b.name, b.node, R.Role_Of(b) != Room_Book.Role.Waiting);
            }
            return new Room_View(Room_Book.Key(R.lobby, R.name), R.lobby, R.name, R.master?.id, R.version, m);
        }

        public int Index_Of(string Id)
        {
            for (int i = 0; i < members.Length; i++) if (members[i].id == Id) return i;
            return -1;
        }

        /// <summary>Where the member at that index stands, as <see cref="Room_Book.Reaches"/> reads it.</summary>
        public Room_Book.Role Role(int Index) =>
            members[Index].id == master_Id ? Room_Book.Role.Master : members[Index].player ? Room_Book.Role.Player : Room_Book.Role.Waiting;

        public int Index_Named(string Name)
        {
            for (int i = 0; i < members.Length; i++) if (members[i].name == Name) return i;
            return -1;
        }

        public string Master_Name()
        {
            int i = Index_Of(master_Id);
            return i < 0 ? "" : members[i].name;
        }

        public string[] Names()
        {
            var n = new string[members.Length];
            for (int i = 0; i < n.Length; i++) n[i] = members[i].name;
            return n;
        }
    }

    /// <summary>What a request to the rooms changed, for the relay to tell the players it concerns.</summary>
    public sealed class Room_Change
    {
        /// <summary>Why the request was refused, or null when it was carried out.</summary>
        public string reason;
        public string lobby = "", key = "";
        /// <summary>The room after the change (with no one in it when it closed).</summary>
        public Room_View view;
        /// <summary>The player who left the room, when one did (on a join, the waiting seat it took, sent out).</summary>
        public Member_View? left;
        /// <summary>Those still waiting when the room ended with nobody let in to take it over: sent out with it.</summary>
        public Member_View[] sent_Out = Array.Empty<Member_View>();
        /// <summary>The new master's name when the master left (empty otherwise).</summary>
        public string new_Master = "";
        public bool room_Closed;
        /// <summary>
        /// The player was sent out, by the master (and barred, if it said so) or by the relay itself (its waiting seat
        /// taken by a joiner, its wait over): it is told so before the others hear it left.
        /// </summary>
        public bool expelled, barred;
        /// <summary>
        /// Why the relay itself sent the player out, told it before its Expelled ("" for none):
        /// <see cref="Relay.Reason_Full"/> for a waiting seat a joiner took.
        /// </summary>
        public string why = "";

        public static Room_Change Refused(string Reason) => new Room_Change { reason = Reason };

        /// <summary>The room as it stands after a change nobody left in (a seat taken, a player let in).</summary>
        public static Room_Change Now(Room_Book.Room R) => new Room_Change { lobby = R.lobby, key = Room_Book.Key(R.lobby, R.name), view = Room_View.Of(R) };

        /// <summary>The room after a join, with the waiting seat the joiner took (Evicted), sent out, if it took one.</summary>
        public static Room_Change Joined(Room_Book.Room R, Room_Book.Departure Evicted)
        {
            var ch = Now(R);
            if (Evicted.member == null) return ch;
            ch.left = Of(Evicted.member);
            ch.expelled = true;
            ch.why = Relay.Reason_Full;
            return ch;
        }

        static Member_View Of(Room_Book.Member M) => new Member_View(M.id, M.name, M.node, false);

        /// <summary>The change of a player sent out of its room (and barred), told to it before the others hear it left; null when nobody left.</summary>
        public static Room_Change Sent_Out(Room_Book.Departure D, bool Barred)
        {
            var ch = Of(D);
            if (ch == null) return null;
            ch.expelled = true;
            ch.barred = Barred;
            return ch;
        }

        /// <summary>The change a departure made, seen from the room's rules.</summary>
        public static Room_Change Of(Room_Book.Departure D)
        {
            if (D.member == null) return null;
            var ch = new Room_Change
            {
                lobby = D.room.lobby, key = Room_Book.Key(D.room.lobby, D.room.name), view = Room_View.Of(D.room),
                left = Of(D.member), new_Master = D.new_Master?.name ?? "", room_Closed = D.room_Closed,
            };
            if (D.sent_Out != null) ch.sent_Out = Array.ConvertAll(D.sent_Out, Of);
            return ch;
        }
    }

    /// <summary>
    /// The relay's rooms and lobbies, behind one set of calls so the hub never changes: in memory for one machine, or
    /// in Redis for several (<see cref="Redis_Room_Registry"/>). Connections are named by their SignalR ids, unique
    /// across machines.
    /// </summary>
    public interface IRoom_Registry
    {
        /// <summary>This machine's name among the relay's machines.</summary>
        string Node { get; }
        /// <summary>
        /// Counts a connection in a lobby (after its hello), for the lobby's player count, with its key for a bar
        /// (<see cref="Room_Book.Key_Of"/>, "" for none), kept until it leaves the lobby.
        /// </summary>
        Task Lobby_Enter(string Lobby, string Id, string Key);
        Task Lobby_Leave(string Id);
        /// <summary>A lobby's rooms in creation order and its number of players.</summary>
        Task<(List<Room_Listing> rooms, int players)> Lobby(string Lobby);
        /// <summary>A new room with that connection as master, or the reason it was refused.</summary>
        Task<Room_Change> Create(string Lobby, string Room, string Id, string Player, int Type, int Width, int Height, string Password);
        /// <summary>
        /// A seat in a room to wait in until its master lets the player in; Address and Site are where it comes from (""
        /// uncounted). The change's <see cref="Room_Change.left"/> is the waiting seat it took, sent out, if it took one.
        /// </summary>
        Task<Room_Change> Join(string Lobby, string Room, string Id, string Player, string Password, string Address = "", string Site = "");
        /// <summary>The connection leaves its room; null when it was in none.</summary>
        Task<Room_Change> Leave(string Id);
        /// <summary>The master lets a player in: the room as it stands then, or null when it may not, or no player's seat is left.</summary>
        Task<Room_Change> Admit(string By_Id, string Player);
        /// <summary>A connection its room's master never let in is sent out; null when it is a player or in no room.</summary>
        Task<Room_Change> Turn_Away(string Id);
        /// <summary>The master sends a player out (and bars it); null when it may not or nobody left.</summary>
        Task<Room_Change> Expel(string By_Id, string Player, bool Bar);
        /// <summary>Whether the store answers (for the health page).</summary>
        Task<bool> Answers();
        /// <summary>Departures the registry made itself (the players of a machine that stopped answering, a change made late).</summary>
        event Action<Room_Change> Departed;
        /// <summary>
        /// This machine was taken for gone (it could not keep its place among the relay's machines): every connection
        /// of it ends, and it goes on under the new name given.
        /// </summary>
        event Action<string> Lost;
        /// <summary>A connection the store may or may not have changed: it ends, and the store is set right once it answers.</summary>
        event Action<string> Unsure;
    }

    /// <summary>The rooms of one server in memory, behind one lock.</summary>
    public sealed class Memory_Room_Registry : IRoom_Registry
    {
        readonly object gate = new object();
        readonly Room_Book book = new Room_Book();
        readonly Dictionary<string, string> lobby_Of = new Dictionary<string, string>();
        readonly Dictionary<string, int> lobby_Counts = new Dictionary<string, int>();

        public string Node => "";

        public event Action<Room_Change> Departed { add { } remove { } }
        public event Action<string> Lost { add { } remove { } }
        public event Action<string> Unsure { add { } remove { } }

        public Task Lobby_Enter(string Lobby, string Id, string Key)
        {
            lock (gate)
            {
                book.Identify(Id, Key);
                if (!lobby_Of.ContainsKey(Id))
                {
                    lobby_Of[Id] = Lobby;
                    lobby_Counts.TryGetValue(Lobby, out int n);
                    lobby_Counts[Lobby] = n + 1;
                }
            }
            return Task.CompletedTask;
        }

        public Task Lobby_Leave(string Id)
        {
            lock (gate)
            {
                book.Forget(Id);
                if (lobby_Of.Remove(Id, out var lobby)) lobby_Counts[lobby]--;
            }
            return Task.CompletedTask;
        }

        public Task<(List<Room_Listing> rooms, int players)> Lobby(string Lobby)
        {
            lock (gate) return Task.FromResult((book.List(Lobby), lobby_Counts.TryGetValue(Lobby, out int n) ? n : 0));
        }

        public Task<Room_Change> Create(string Lobby, string Room, string Id, string Player, int Type, int Width, int Height, string Password)
        {
            lock (gate)
            {
                var r = book.Create(Lobby, Room, Id, Player, Type, Width, Height, Password, out var reason);
                return Task.FromResult(r == null ? Room_Change.Refused(reason) : Room_Change.Now(r));
            }
        }

        public Task<Room_Change> Join(string Lobby, string Room, string Id, string Player, string Password, string Address = "", string Site = "")
        {
            lock (gate)
            {
                var r = book.Join(Lobby, Room, Id, Player, Password, out var reason, out var evicted, Address, Site);
                return Task.FromResult(r == null ? Room_Change.Refused(reason) : Room_Change.Joined(r, evicted));
            }
        }

        public Task<Room_Change> Leave(string Id)
        {
            lock (gate) return Task.FromResult(Room_Change.Of(book.Leave(Id)));
        }

        public Task<Room_Change> Admit(string By_Id, string Player)
        {
            lock (gate) return Task.FromResult(book.Admit(By_Id, Player) ? Room_Change.Now(book.Find(By_Id).room) : null);
        }

        public Task<Room_Change> Expel(string By_Id, string Player, bool Bar)
        {
            lock (gate)
            {
                bool allowed = book.Expel(By_Id, Player, Bar, out var d);
                return Task.FromResult(allowed ? Room_Change.Sent_Out(d, Bar) : null);
            }
        }

        public Task<Room_Change> Turn_Away(string Id)
        {
            lock (gate) return Task.FromResult(Room_Change.Sent_Out(book.Turn_Away(Id), false));
        }

        public Task<bool> Answers() => Task.FromResult(true);
    }
}
