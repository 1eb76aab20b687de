using System;

namespace Protocol
{
    /// <summary>
    /// The room relay as both sides speak it: its address, the calls a device makes, the calls it receives, the
    /// reasons a request is refused, and the limits the relay holds every device to.
    /// </summary>
    public static class Relay
    {
        public const string Path = "/zuno/relay";
        /// <summary>
        /// Answers the port where the same relay takes the hub's messages on plain TCP, without HTTP or WebSocket
        /// frames (a text line with the number), or 404 where it does not.
        /// </summary>
        public const string Tcp_Path = Path + Tcp_Suffix;
        /// <summary>What a relay address's path takes after it to ask where its plain TCP is.</summary>
        public const string Tcp_Suffix = "/tcp";
        public const string Health_Path = "/zuno/health";

        // ---- a device to the relay ----

        /// <summary>(app id, region code, game version, player name, device id, session token or ""): the first call of a connection.</summary>
        public const string Hello = "Hello";
        public const string Join_Lobby = "JoinLobby";
        /// <summary>(room name, type, width, height, password).</summary>
        public const string Create_Room = "CreateRoom";
        /// <summary>(room name, password).</summary>
        public const string Join_Room = "JoinRoom";
        public const string Leave_Room = "LeaveRoom";
        /// <summary>(target, addressee name, method id, data): one call alone.</summary>
        public const string Send = "Send";
        /// <summary>(batch text, <see cref="Relay_Batch"/>): a frame's calls in the order they were made, as one message.</summary>
        public const string Send_Batch = "SendBatch";
        /// <summary>(samples, length text).</summary>
        public const string Voice = "Voice";
        /// <summary>(state, x, y, samples, length text).</summary>
        public const string Voice_Specify = "VoiceSpecify";
        /// <summary>(player name): the master marks a player as let into its world.</summary>
        public const string Admit = "Admit";
        /// <summary>(player name, bar): the master sends a player out of the room, and with bar keeps it out.</summary>
        public const string Expel = "Expel";

        // ---- the relay to a device ----

        public const string Welcome = "Welcome";
        /// <summary>(reason): the hello was refused; the relay closes the connection.</summary>
        public const string Refused = "Refused";
        /// <summary>(rooms, players in the lobby).</summary>
        public const string Rooms = "Rooms";
        /// <summary>(room name): this device made the room and is its master.</summary>
        public const string Created = "Created";
        public const string Create_Failed = "CreateFailed";
        /// <summary>(room name, master name, player names in joining order).</summary>
        public const string Joined = "Joined";
        public const string Join_Failed = "JoinFailed";
        public const string Player_Joined = "PlayerJoined";
        public const string Player_Left = "PlayerLeft";
        public const string Master_Changed = "MasterChanged";
        /// <summary>(barred): this device is out of its room, sent out by the master or by the relay.</summary>
        public const string Expelled = "Expelled";
        /// <summary>
        /// (reason): why the <see cref="Expelled"/> that follows sends this device out, where the relay has a reason of
        /// its own (<see cref="Reason_Full"/>: its waiting seat went to a joiner from another site). A device that does
        /// not know this notice reads the Expelled alone.
        /// </summary>
        public const string Expelled_Why = "ExpelledWhy";
        /// <summary>(method id, sender name, data): the sender is the relay's stamp, never the caller's word.</summary>
        public const string Receive = "Receive";
        /// <summary>(sender name, batch text): one sender's calls to this device, in their order.</summary>
        public const string Receive_Batch = "ReceiveBatch";
        /// <summary>(sender names, batch texts): several senders' batches to this device, in the order the relay got them.</summary>
        public const string Receive_Batches = "ReceiveBatches";
        public const string Receive_Voice = "Receive__Voice";
        public const string Receive_Voice_Specify = "Receive__Voice__Specify";
        /// <summary>(call name, method id or -1, reason): the relay refused one of this device's calls and passed it to nobody.</summary>
        public const string Call_Failed = "CallFailed";

        // ---- targets of a send ----

        public const int To_Others = 0, To_Master = 1, To_One = 2;

        // ---- why a request was refused ----

        public const string Reason_Full = "full";
        public const string Reason_Password = "password";
        public const string Reason_Taken = "taken";
        public const string Reason_No_Room = "no_room";
        public const string Reason_Barred = "barred";
        public const string Reason_Name = "name";
        public const string Reason_Bad = "bad";
        public const string Reason_Lost = "lost";
        public const string Reason_Too_Large = "too_large";
        /// <summary>The relay could not reach its room store in time; the request may be made again later.</summary>
        public const string Reason_Unavailable = "unavailable";

        // ---- limits ----

        /// <summary>Players in one room: its master and those it let in.</summary>
        public const int Max_Players = 21;
        /// <summary>
        /// Connections in a room waiting to be let in, beside its players: a whole room's guests may ask at once, and
        /// one address may hold no more than half of them, so a flood from one address leaves seats for everyone else.
        /// </summary>
        public const int Max_Waiting = Max_Players - 1, Max_Waiting_Per_Address = Max_Waiting / 2;
        /// <summary>
        /// Names and keys one room keeps barred (a ban bars a name, and a key when the hello proved one): past them the
        /// oldest goes, so no host's bans grow a room without end.
        /// </summary>
        public const int Max_Bars = 100;
        /// <summary>The largest data text of one call, in UTF-8 bytes (a whole world file travels in one call).</summary>
        public const int Max_Data_Bytes = 1 << 20;
        /// <summary>Three seconds of voice at 8000 samples a second.</summary>
        public const int Max_Voice_Samples = 24000;
        /// <summary>A whole batch's text in UTF-8 bytes: one call of the largest data and the calls' headers.</summary>
        public const int Max_Batch_Bytes = Max_Data_Bytes + 16 * 1024;
        /// <summary>
        /// The largest hub message the relay reads: a batch at its limit as it travels, escaped, beside the call around
        /// it (a device counts a batch by its escaped size). A longer message closes its connection.
        /// </summary>
        public const int Max_Message_Bytes = Max_Batch_Bytes + 4 * 1024;
        public const int Max_Room_Name = 30;
        /// <summary>A private room's number password.</summary>
        public const int Max_Password = 6;
        /// <summary>The room kinds a room is made as: public (no password) and private (with one).</summary>
        public const int Room_Public = 0, Room_Private = 1;
        /// <summary>The world sizes a room may share, in tiles.</summary>
        public const int World_Width_Min = 100, World_Width_Max = 800, World_Height_Min = 100, World_Height_Max = 400;
        /// <summary>How far behind a device may fall in what the relay sends it before the relay cuts it off.</summary>
        public const int Max_Behind_Ms = 5000;
        public const int Max_Text = 64;
        /// <summary>Calls a sender may make each second on average, and at once after a quiet spell.</summary>
        public const int Rate_Calls = 2400, Rate_Calls_Burst = 6000;
        /// <summary>Bytes a sender may send each second on average, and at once after a quiet spell.</summary>
        public const long Rate_Bytes = 16L << 20, Rate_Bytes_Burst = 48L << 20;

        /// <summary>A player name is one to seven decimal digits, the name the boot draws for each run.</summary>
        public static bool Term_Player_Name(string Name)
        {
            if (string.IsNullOrEmpty(Name) || Name.Length > 7) return false;
            foreach (char c in Name) if (c < '0' || c > '9') return false;
            return true;
        }

        /// <summary>A room name: one to thirty characters, none a control character.</summary>
        public static bool Term_Room_Name(string Name) => Term_Text(Name, 1, Max_Room_Name);

        /// <summary>A password: empty for a public room, else up to six characters, none a control character.</summary>
        public static bool Term_Password(string Password) => Password != null && Term_Text(Password, 0, Max_Password);

        /// <summary>A room's kind and password agree: a public room has none, a private room has one.</summary>
        public static bool Term_Room_Kind(int Type, string Password) =>
            Password != null && (Type == Room_Public && Password.Length == 0 || Type == Room_Private && Password.Length > 0);

        public static bool Term_World_Size(int Width, int Height) =>
            Width >= World_Width_Min && Width <= World_Width_Max && Height >= World_Height_Min && Height <= World_Height_Max;

        /// <summary>A short text with a length in range and no control character.</summary>
        public static bool Term_Text(string Text, int Min, int Max)
        {
            if (Text == null || Text.Length < Min || Text.Length > Max) return false;
            foreach (char c in Text) if (char.IsControl(c)) return false;
            return true;
        }

        /// <summary>
        /// A text's size as a hub message carries it: its UTF-8 bytes, and one more for each quote, backslash and line
        /// break, five more for any other control character, which travel escaped.
        /// </summary>
        public static long Json_Bytes(string Text)
        {
            if (string.IsNullOrEmpty(Text)) return 0;
            long bytes = 0;
            for (int i = 0; i < Text.Length; i++)
            {
                char c = Text[i];
                if (c < 0x80)
                {
                    bytes++;
                    if (c == '"' || c == '\\' || c == '\n' || c == '\r' || c == '\t' || c == '\b' || c == '\f') bytes++;
                    else if (c < 0x20) bytes += 5;
                }
                else if (c < 0x800) bytes += 2;
                else if (char.IsHighSurrogate(c) && i + 1 < Text.Length && char.IsLowSurrogate(Text[i + 1])) { bytes += 4; i++; }
                else bytes += 3;
            }
            return bytes;
        }

        /// <summary>
        /// A call's data the relay carries: at most <see cref="Max_Data_Bytes"/> in UTF-8, and small enough once escaped
        /// to travel in a batch of its own.
        /// </summary>
        public static bool Term_Data(string Data) =>
            Data != null && (Data.Length * 3L <= Max_Data_Bytes || System.Text.Encoding.UTF8.GetByteCount(Data) <= Max_Data_Bytes) && Json_Bytes(Data) <= Max_Data_Bytes + 8 * 1024;

        /// <summary>A voice recording the relay carries: 1 to 24,000 finite samples and a short length text.</summary>
        public static bool Term_Voice(float[] Samples, string Second)
        {
            if (Samples == null || Samples.Length < 1 || Samples.Length > Max_Voice_Samples || !Term_Text(Second, 0, 8)) return false;
            foreach (float f in Samples) if (!float.IsFinite(f)) return false;
            return true;
        }

        /// <summary>An application id in its 36-character text form (8-4-4-4-12 hexadecimal digits).</summary>
        public static bool Term_App_Id(string Id) =>
            Id != null && Id.Length == 36 && Guid.TryParseExact(Id, "D", out _);
    }

    /// <summary>One room as the lobby lists it: never its password.</summary>
    public sealed class Room_Listing
    {
        public string Name { get; set; } = "";
        public int Players { get; set; }
        public int Type { get; set; }
        public int Width { get; set; }
        public int Height { get; set; }
    }
}
