using System;
using System.Globalization;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>
    /// The data texts of the room messages: a builder per kind (its name ends in __Send or __Request) returns the
    /// text of the fields in the kind's order, and a reader per kind (its name ends in __Receive) checks every field
    /// against what this game would send, then applies it; a message that does not hold is dropped whole with one
    /// log line and changes nothing. This part holds the guests, profiles and dressing; the world edits, objects,
    /// interactions, table games, effects and sounds have parts of their own.
    /// </summary>
    public sealed partial class Network__Multiplayer__Common__Transfer : MyBehaviour
    {
        public Manager mag;
        public Network__Multiplayer multi;
        /// <summary>The one writer and the one reader of every data text.</summary>
        public readonly Network__Multiplayer__Text text = new Network__Multiplayer__Text();
        public readonly Network__Multiplayer__Text__Reader reader = new Network__Multiplayer__Text__Reader();
        /// <summary>Messages dropped for what they held, for tests and the curious.</summary>
        public int drops;

        Network__Multiplayer__Text W => text.Begin();
        Network__Multiplayer__Text__Reader R => reader;
        Guest__Manager Guest => mag.guest;
        string Me => mag.player.Network_Name();

        // ---- checks every reader shares ----

        /// <summary>
        /// Drops a message: a log line naming the kind, the sender and what was wrong, counted by sender and kind (or
        /// by Count_As, where several kinds share one count).
        /// </summary>
        public bool Drop(string Kind, string Why, string Count_As = null)
        {
            drops++;
            string from = Peer__Warning.sender;
            Peer__Warning.Write(Count_As ?? Kind, "A room message '" + Kind + "'" + (from != null ? " from player " + Log.Quote(from) : "") + " was dropped: " + Why + ".");
            return false;
        }

        /// <summary>Reads a text of at least Fields fields; false, logged, when it is shorter or a field did not read.</summary>
        bool Read(string Kind, string Data, int Fields) => R.Read(Data, Fields) || Drop(Kind, R.problem);

        /// <summary>After the fields were read: false, logged, when one of them was not of its form.</summary>
        bool Good(string Kind) => !R.bad || Drop(Kind, R.problem);

        public static bool Term__Name(string Name) => Protocol.Relay.Term_Player_Name(Name);
        public static bool Term__Direction(int Direction) => Direction == right || Direction == left;
        public bool Term__State(int State) => mag.character._states != null && State >= 0 && State < mag.character._states.Length;
        public static bool Term__Tile_Id(int Id) => _Tile.tiles != null && Id >= 0 && Id < _Tile.tiles.Length && _Tile.tiles[Id] != null;
        public bool Term__Cell(int X, int Y, int Depth) => mag.tile.Inside__Grid(X, Y, Depth);
        public bool Term__Cell(int X, int Y) => mag.tile.Inside__Grid(X, Y, 0);

        /// <summary>
        /// A tile position to the fraction of a cell inside the world: the cell it falls in is one of the grid's. A cast
        /// alone would take -0.9 for cell 0, where a guest that places it exactly puts it in the cell below.
        /// </summary>
        public bool Term__Place(Vector2 P) => P.x >= 0f && P.y >= 0f && Term__Cell((int)P.x, (int)P.y);

        /// <summary>A world position a body may have: finite and within the world's height (x wraps, so any x is fine).</summary>
        public bool Term__World(Vector2 P)
        {
            float h = mag.tile.world_Size.height * _Tile.pixel_Size;
            float w = mag.tile.world_Size.width * _Tile.pixel_Size;
            return float.IsFinite(P.x) && float.IsFinite(P.y) && P.x >= -w && P.x <= 2f * w && P.y >= -h && P.y <= 2f * h;
        }

        /// <summary>A tile's own text: one line with none of the characters the save files use between fields.</summary>
        public static bool Term__Tile_Text(string Text)
        {
            if (Text == null || Text.Length > 64) return false;
            foreach (char c in Text)
                if (c == ',' || c == ';' || c == ':' || c == chr_Partition || char.IsControl(c)) return false;
            return true;
        }

        /// <summary>A text for people to read (a name, an introduction) as it goes out: the one cleaning rule, whatever was stored before it.</summary>
        public static string People(string Text) => String_Special_Character_Remove(Text ?? "", false);

        /// <summary>
        /// A name from the room as this device keeps it: cleaned, and no longer than an account's name may be (the
        /// room carries longer ones, which no game of ours sends).
        /// </summary>
        public static string Peer_Name(string Text) => String_Cut_Whole(People(Text), Zuno.UI.UI__Menu__Profile.name_Length_Limit);

        /// <summary>A free text a player typed, as the room carries it: bounded, one line.</summary>
        public static bool Term__Free_Text(string Text, int Max)
        {
            if (Text == null || Text.Length > Max) return false;
            foreach (char c in Text) if (c == '\n' || c == '\r') return false;
            return true;
        }

        /// <summary>A register date "YYYY-MM-DD HH:MM:SS" with every part in its range; empty for none.</summary>
        public static bool Term__Date(string Text)
        {
            if (Text == null) return false;
            if (Text.Length == 0) return true;
            if (Text.Length != 19) return false;
            for (int i = 0; i < 19; i++)
            {
                char c = Text[i];
                bool sep = i == 4 || i == 7 || i == 10 || i == 13 || i == 16;
                if (sep ? char.IsDigit(c) : !char.IsDigit(c)) return false;
            }
            int Part(int Start, int Length) => int.Parse(Text.AsSpan(Start, Length), NumberStyles.None, CultureInfo.InvariantCulture);
            int month = Part(5, 2), day = Part(8, 2), hour = Part(11, 2), minute = Part(14, 2), second = Part(17, 2);
            return month >= 1 && month <= 12 && day >= 1 && day <= 31 && hour <= 23 && minute <= 59 && second <= 59;
        }

        // ---- guests: added by the host ----

        public string Guest__Add__Send(string User_Receive, string User_Add, Vector2 Position, int Direction, int State, int Kind_Id, int Object_Id,
            string Parent_Name, int Parent_Id, string Dressing) =>
            W.Text(User_Receive).Text(User_Add).Int((int)Position.x).Int((int)Position.y).Int(Direction).Int(State).Int(Kind_Id).Int(Object_Id)
                .Text(Parent_Name).Int(Parent_Id).Text(Dressing).End();

        public void Guest__Add__Receive(string Data)
        {
            const string kind = "server.client.guest.add";
            if (!Read(kind, Data, 11) || !R.Is(0, Me)) return;
            string user = R.Text(1);
            int x = R.Int(2), y = R.Int(3), direction = R.Int(4), state = R.Int(5), kind_Id = R.Int(6), object_Id = R.Int(7), parent_Id = R.Int(9);
            string parent = R.Text(8), dressing = R.Text(10);
            if (!Good(kind)) return;
            if (!Term__Name(user) || user == Me) { Drop(kind, "it adds no other player"); return; }
            if (!Term__World(new Vector2(x, y)) || !Term__Direction(direction) || !Term__State(state)) { Drop(kind, "its place, facing or state is none of this game's"); return; }
            if (kind_Id < -1 || object_Id < -1 || !Term__Free_Text(parent, 16) || !Term__Free_Text(dressing, 2048)) { Drop(kind, "its held object or dressing is none of this game's"); return; }
            Guest.Add(user, x, y, direction, state, kind_Id, object_Id, parent, parent_Id, dressing);
        }

        // ---- profiles ----

        /// <summary>The host's own profile, for the player who asked; its account id lets the asker send a friend request.</summary>
        public string Guest__Profile__Request__Receive__Server(string Sender)
        {
            var a = Global.account;
            return W.Text(Sender).Text(Me).Flag(a.is_Logined).Text(a.zuno_Id ?? "").Text(Term__Date(a.register_Date) ? a.register_Date : "").Text(a.portrait)
                .Text(People(a.introduce)).Text(People(a.user_Name)).Int(a.gender).Int(a.birthday.day).Int(a.birthday.month).Int(a.birthday.year).End();
        }

        /// <summary>A guest's profile as the host holds it, for the player who asked.</summary>
        public string Guest__Profile__Request__Receive__Client(string Sender, string Data, int Guest_Id)
        {
            var a = Guest.guests[Guest_Id].account;
            string date = Term__Date(a.date_Register) ? a.date_Register : "";
            return W.Text(Sender).Text(Data).Flag(a.is_Logined).Text(a.zuno_Id ?? "").Text(date).Text(a.portrait)
                .Text(People(a.introduce)).Text(People(a.user_Name)).Int(a.gender).Int(a.birthday.day).Int(a.birthday.month).Int(a.birthday.year).End();
        }

        public void Guest__Profile__Receive(string Data)
        {
            const string kind = "server.client.guest.profile.main";
            if (!Read(kind, Data, 12) || !R.Is(0, Me)) return;
            string user = R.Text(1), id = R.Text(3), date = R.Text(4), portrait = R.Text(5), introduce = R.Text(6), name = R.Text(7);
            bool logined = R.Flag(2);
            int gender = R.Int(8), day = R.Int(9), month = R.Int(10), year = R.Int(11);
            if (!Good(kind)) return;
            if (!Term__Profile(kind, gender, day, month, year) || !Term__Date(date) || !Term__Free_Text(id, 64) || !Term__Free_Text(portrait, 512)
                || !Term__Free_Text(introduce, 512) || !Term__Free_Text(name, 64))
            {
                if (!R.bad) Drop(kind, "a field is none a profile holds");
                return;
            }
            Guest.Account__Common(user, logined, id, date, portrait, introduce);
            Guest.Account__User_Name(user, name);
            Guest.Account__Gender(user, gender);
            Guest.Account__Birthday_Day(user, day);
            Guest.Account__Birthday_Month(user, month);
            Guest.Account__Birthday_Year(user, year);
        }

        bool Term__Profile(string Kind, int Gender, int Day, int Month, int Year)
        {
            var g = _User.gender._id;
            if (Gender != g.male && Gender != g.female && Gender != g.unknown) return Drop(Kind, "its gender is none of this game's");
            if (Day < 0 || Day > 31 || Month < 0 || Month > 12 || Year < 0 || Year > 9999) return Drop(Kind, "its birthday is no date");
            return true;
        }

        // The one-value profile kinds, from the sender about itself.

        public void Guest__Profile__Name__Receive(string Sender, string Data)
        {
            if (!Term__Free_Text(Data, 64)) { Drop("common.guest.profile.name", "it is no user name"); return; }
            Guest.Account__User_Name(Sender, Data);
        }

        public void Guest__Profile__Gender__Receive(string Sender, string Data)
        {
            if (!Network__Multiplayer__Text__Reader.Int_Of(Data, out int v) || !Term__Profile("common.guest.profile.gender", v, 0, 0, 0)) return;
            Guest.Account__Gender(Sender, v);
        }

        public void Guest__Profile__Birthday__Day__Receive(string Sender, string Data)
        {
            if (Network__Multiplayer__Text__Reader.Int_Of(Data, out int v) && v >= 0 && v <= 31) Guest.Account__Birthday_Day(Sender, v);
            else Drop("common.guest.profile.birthday.day", "it is no day");
        }

        public void Guest__Profile__Birthday__Month__Receive(string Sender, string Data)
        {
            if (Network__Multiplayer__Text__Reader.Int_Of(Data, out int v) && v >= 0 && v <= 12) Guest.Account__Birthday_Month(Sender, v);
            else Drop("common.guest.profile.birthday.month", "it is no month");
        }

        public void Guest__Profile__Birthday__Year__Receive(string Sender, string Data)
        {
            if (Network__Multiplayer__Text__Reader.Int_Of(Data, out int v) && v >= 0 && v <= 9999) Guest.Account__Birthday_Year(Sender, v);
            else Drop("common.guest.profile.birthday.year", "it is no year");
        }

        // ---- the own-state sync, from the sender about itself ----

        public bool Float__Receive(string Kind, string Data, out float Value) =>
            Network__Multiplayer__Text__Reader.Float_Of(Data, out Value) || Drop(Kind, "it is no finite number");

        bool Place(string Kind, Vector2 P) => Term__World(P) || Drop(Kind, "the place lies outside the world");

        /// <summary>A follower this player leads is moved, faced and sped here, by the chain; its own device's values for it are ignored.</summary>
        bool Term__Led(string Sender)
        {
            int i = 0;
            return Guest.Term_Have_Guest(ref i, Sender) && mag.player._state.standard.action.hand_In_Hand.Term__Guest__Led(i);
        }

        public void Guest__Position_X__Receive(string Sender, string Data)
        {
            if (Float__Receive("common.guest.position.x", Data, out float v) && Place("common.guest.position.x", new Vector2(v, 0f)) && !Term__Led(Sender)) Guest.Position_X(Sender, v);
        }

        public void Guest__Position_Y__Receive(string Sender, string Data)
        {
            if (Float__Receive("common.guest.position.y", Data, out float v) && Place("common.guest.position.y", new Vector2(0f, v)) && !Term__Led(Sender)) Guest.Position_Y(Sender, v);
        }

        public void Guest__Direction__Receive(string Sender, string Data)
        {
            if (!Network__Multiplayer__Text__Reader.Int_Of(Data, out int v) || !Term__Direction(v)) Drop("common.guest.direction", "it is no facing");
            else if (!Term__Led(Sender)) Guest.Direction(Sender, v);
        }

        public void Guest__Speed_X__Receive(string Sender, string Data)
        {
            if (Float__Receive("common.guest.speed.x", Data, out float v) && !Term__Led(Sender)) Guest.Speed_X(Sender, v);
        }

        public void Guest__Speed_Y__Receive(string Sender, string Data)
        {
            if (Float__Receive("common.guest.speed.y", Data, out float v) && !Term__Led(Sender)) Guest.Speed_Y(Sender, v);
        }

        public void Guest__Root__Position_Y__Receive(string Sender, string Data)
        {
            if (Float__Receive("common.guest.root.position_Y", Data, out float v)) Guest.Root_Position_Y(Sender, v);
        }

        public void Guest__Root__Angle__Receive(string Sender, string Data)
        {
            if (Float__Receive("common.guest.root.angle", Data, out float v)) Guest.Root_Angle(Sender, v);
        }

        public void Guest__State__Receive(string Sender, string Data)
        {
            if (Network__Multiplayer__Text__Reader.Int_Of(Data, out int v) && Term__State(v)) Guest.State_To(Sender, v);
            else Drop("common.guest.state", "it is no state of this game");
        }

        // ---- dressing ----

        public string Dressing__Change__Send(string User, int Type, int Id) => W.Text(User).Int(Type).Int(Id).End();

        /// <summary>
        /// One slot of a player's dressing: a player changes its own; another's only in the held-item slot (taking a
        /// held item from someone). This player's own dressing changes only through its own checks.
        /// </summary>
        public void Dressing__Change__Receive(string Sender, string Data)
        {
            const string kind = "common.guest.dressing.change";
            if (!Read(kind, Data, 3)) return;
            string user = R.Text(0);
            int type = R.Int(1), id = R.Int(2);
            if (!Good(kind)) return;
            if (type < 0 || type >= _Dressing._type.number) { Drop(kind, "slot " + type + " is no dressing slot"); return; }
            if (user != Sender && type != _Dressing._type.handheld) { Drop(kind, "a player changes only its own dressing, or another's held item"); return; }
            if (user == Me) mag.player.Dressing_Change_Guest__Receive(type, id, Sender);
            else Guest.Dressing_Set_Receive(user, type, id);
        }
    }
}
