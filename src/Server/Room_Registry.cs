using System.Collections.Generic;
using Protocol;

namespace Zuno.Server
{
    /// <summary>Where a connection sits: its room's group, its own name, and the room's master.</summary>
    public sealed class Seat
    {
        public string lobby = "", room = "", group = "", name = "", master_Id = "", master_Name = "";
        public string[] players = new string[0];
        public bool is_Master;
    }

    /// <summary>What a departure changed, for the hub to tell the others.</summary>
    public sealed class Leaving
    {
        public string lobby = "", group = "", name = "", id = "";
        /// <summary>The new master's name when the master left (empty otherwise).</summary>
        public string new_Master = "";
        public bool room_Closed;
    }

    /// <summary>
    /// The relay's rooms. In memory by default; for more than one machine another store takes this place behind the
    /// same calls, so the hub never changes.
    /// </summary>
    public interface IRoom_Registry
    {
        /// <summary>Counts a connection in a lobby (after its hello), for the lobby's player count.</summary>
        void Lobby_Enter(string Lobby, string Id);
        /// <summary>The connection's key for a bar, from its hello (Room_Book.Key_Of); kept until it leaves the lobby.</summary>
        void Identify(string Id, string Key);
        void Lobby_Leave(string Id);
        int Lobby_Count(string Lobby);
        /// <summary>A new room with that connection as master; a refusal reason or null.</summary>
        string Create(string Lobby, string Room, string Id, string Player, int Type, int Width, int Height, string Password);
        /// <summary>Joins a room; a refusal reason or null.</summary>
        string Join(string Lobby, string Room, string Id, string Player, string Password);
        /// <summary>Where the connection sits, or null when it is in no room.</summary>
        Seat Seat_Of(string Id);
        /// <summary>The connection of a player in the same room as the asker, or null.</summary>
        string Id_Of(string Asker_Id, string Player);
        /// <summary>The connection leaves its room; null when it was in none.</summary>
        Leaving Leave(string Id);
        bool Admit(string By_Id, string Player);
        /// <summary>The master sends a player out (and bars it); the departure, or null when nobody left.</summary>
        Leaving Expel(string By_Id, string Player, bool Bar, out bool Allowed);
        List<Room_Listing> List(string Lobby);
    }

    /// <summary>The rooms of one server in memory, behind one lock.</summary>
    public sealed class Memory_Room_Registry : IRoom_Registry
    {
        readonly object gate = new object();
        readonly Room_Book book = new Room_Book();
        readonly Dictionary<string, string> lobby_Of = new Dictionary<string, string>();
        readonly Dictionary<string, int> lobby_Counts = new Dictionary<string, int>();

        public static string Group(string Lobby, string Room) => "room/" + Lobby + "/" + Room;

        public void Lobby_Enter(string Lobby, string Id)
        {
            lock (gate)
            {
                if (lobby_Of.ContainsKey(Id)) return;
                lobby_Of[Id] = Lobby;
                lobby_Counts.TryGetValue(Lobby, out int n);
                lobby_Counts[Lobby] = n + 1;
            }
        }

        public void Identify(string Id, string Key)
        {
            lock (gate) book.Identify(Id, Key);
        }

        public void Lobby_Leave(string Id)
        {
            lock (gate)
            {
                book.Forget(Id);
                if (!lobby_Of.TryGetValue(Id, out var lobby)) return;
                lobby_Of.Remove(Id);
                lobby_Counts[lobby]--;
            }
        }

        public int Lobby_Count(string Lobby)
        {
            lock (gate) return lobby_Counts.TryGetValue(Lobby, out int n) ? n : 0;
        }

        public string Create(string Lobby, string Room, string Id, string Player, int Type, int Width, int Height, string Password)
        {
            lock (gate)
            {
                book.Create(Lobby, Room, Id, Player, Type, Width, Height, Password, out var reason);
                return reason;
            }
        }

        public string Join(string Lobby, string Room, string Id, string Player, string Password)
        {
            lock (gate)
            {
                book.Join(Lobby, Room, Id, Player, Password, out var reason);
                return reason;
            }
        }

        public Seat Seat_Of(string Id)
        {
            lock (gate)
            {
                var m = book.Find(Id);
                if (m == null) return null;
                var r = m.room;
                var names = new string[r.members.Count];
                for (int i = 0; i < names.Length; i++) names[i] = r.members[i].name;
                return new Seat
                {
                    lobby = r.lobby, room = r.name, group = Group(r.lobby, r.name), name = m.name,
                    master_Id = r.master?.id ?? "", master_Name = r.master?.name ?? "", players = names, is_Master = r.master == m,
                };
            }
        }

        public string Id_Of(string Asker_Id, string Player)
        {
            lock (gate) return book.Find(Asker_Id)?.room.Member_Named(Player)?.id;
        }

        public Leaving Leave(string Id)
        {
            lock (gate) return View(book.Leave(Id));
        }

        public bool Admit(string By_Id, string Player)
        {
            lock (gate) return book.Admit(By_Id, Player);
        }

        public Leaving Expel(string By_Id, string Player, bool Bar, out bool Allowed)
        {
            lock (gate)
            {
                Allowed = book.Expel(By_Id, Player, Bar, out var d);
                return View(d);
            }
        }

        static Leaving View(Room_Book.Departure D)
        {
            if (D.member == null) return null;
            return new Leaving
            {
                lobby = D.room.lobby, group = Group(D.room.lobby, D.room.name), name = D.member.name, id = D.member.id,
                new_Master = D.new_Master?.name ?? "", room_Closed = D.room_Closed,
            };
        }

        public List<Room_Listing> List(string Lobby)
        {
            lock (gate) return book.List(Lobby);
        }
    }
}
