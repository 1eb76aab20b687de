/*
 * Hands gameplay's reports to the transfer objects that send them, and keeps no queue or mode of
 * its own. A gated call works out Room afresh from the mode, the world and the guest registry, and
 * when that is false it ends with no result or error and is not repeated later. Past the gate,
 * world edits choose Host or Guest_Side by the current mode, while player, object, game and effect
 * reports go through Common. Because the mode is asked at every call, a device that becomes host
 * in mid-room sends its next edit as host. The player list and the mode queries are the local
 * side: they read or open things here and send nothing themselves.
 */
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The one place gameplay code reports a change of the shared world or of the own player to the room. Nothing
    /// is sent outside a world room or while no other player is in it. World edits are routed by the mode: the
    /// host sends its change to all, a client asks the host; everything else goes to all others as it is. The
    /// facade changes nothing locally: each caller decides that before it calls. It also runs the own-player sync.
    /// </summary>
    public sealed class Network__Multiplayer__Passage : MyBehaviour, IMultiplayer__Passage
    {
        /// <summary>
        /// Nothing in this class assigns these references, so they must be set before the first
        /// call. Term reads multi first and touches mag only in a multiplayer mode.
        /// </summary>
        public Manager mag;
        public Network__Multiplayer multi;
        public Network__Multiplayer__World world;
        public Network__Multiplayer__Beside beside;
        public Network__Multiplayer__Server server;
        public Network__Multiplayer__Client client;

        /// <summary>
        /// The three transfers are looked up through world at each use, so a replaced transfer is
        /// picked up without any change here. The methods below read them only after Room has
        /// passed, which keeps single play from reaching them.
        /// </summary>
        Network__Multiplayer__World__Common__Transfer Common => world.common_Transfer;
        Network__Multiplayer__World__Server__Transfer Host => world.server_Transfer;
        Network__Multiplayer__World__Client__Transfer Guest_Side => world.client_Transfer;

        /// <summary>In a room with at least one other player (or one on the way in); a host counts its guests only once they have joined.</summary>
        public bool Term()
        {
            // Leaves before the world and the guest registry are asked, so in single play a report
            // costs just this one test.
            if (!multi.Term_Multiplay_Mode()) return false;
            // A host letting its first player in keeps its edits for the newcomer, so they go out as they happen.
            if (multi.Term_Server_Mode() && world.server_Invite.Term__Admitting()) return true;
            // With no guest, neither a host nor a client has anyone to tell. This has to come
            // after the admitting test, because a newcomer being let in may not be in the registry
            // yet.
            if (!mag.guest.Term_Have_Guest(0)) return false;
            // The client count decides only for a host outside a network world. In a network
            // world, or on a device that is not the host, having a guest is already enough. So a
            // host with one guest and no client gets true inside the world and false outside it.
            return multi.Term_Network_World() || !multi.Term_Server_Mode() || server.Term_Have_Client();
        }

        /// <summary>
        /// Worked out at every read and not stored, so reports stop as soon as the last guest is
        /// gone. It is narrower than Term, which can also be true outside a network world; use this
        /// one before sending world or player changes.
        /// </summary>
        bool Room => Term() && multi.Term_Network_World();

        /// <summary>The own-player sync, after the player's and the switches' updates.</summary>
        public void _Update()
        {
            // Without this gate the sync would run each time it is called, even with nobody there
            // to receive it.
            if (Room) Common._Update();
        }

        /// <summary>
        /// Gated by the multiplayer mode alone, not by Room, so it also works while no other player
        /// is present. Update__State__Now below forwards with no test at all.
        /// </summary>
        public void Update_State_Now()
        {
            if (multi.Term_Multiplay_Mode()) multi.Update__State__Now();
        }

        // ---- the mode, as the rooms below the network read it ----

        public bool Term_Single_Mode() => multi.Term_Single_Mode();
        public bool Term_Server_Mode() => multi.Term_Server_Mode();
        public bool Term_Single_Server_Mode() => multi.Term_Single_Server_Mode();
        public bool Term_Multiplay_Mode() => multi.Term_Multiplay_Mode();
        public bool Term_Multiplay_World() => multi.Term_Multiplay_World();
        public bool Term_Multiplay_Beside() => multi.Term_Multiplay_Beside();
        /// <summary>
        /// Read from the settings at each call, so a change of the permission counts from the next
        /// question on. It only answers: the edit methods below do not ask it, so a caller has to.
        /// </summary>
        public bool Term_Allow_Build() => multi._setting.allow_Build;
        public string player_Name => multi.player_Name;
        /// <summary>
        /// Forwards in any mode, unlike Update_State_Now, so the caller must know that an update is
        /// wanted.
        /// </summary>
        public void Update__State__Now() => multi.Update__State__Now();
        public void Update__State__Reset() => multi.Update__State__Reset();

        // ---- the player list ----

        public void Input_Player_List(int Id)
        {
            // The gate for taps from the list. The method with the trailing underscore does the
            // work and can be called without a room check.
            if (Room) Input_Player_List_(Id);
        }

        /// <summary>A row opens the player it shows, wherever that one now stands in the list; a row of one who left opens nobody.</summary>
        public void Input_Player_List_(int Id)
        {
            int index = 0;
            // Looked up by name, since a row number is no lasting index. If the players at 0, 1
            // and 2 have rows and the one at 0 leaves, the player on row 2 may now stand at 1; the
            // lookup writes that place into index.
            if (!mag.guest.Term_Have_Guest(ref index, multi.Player_List__Row_Name(Id)))
            {
                // The row is stale, so the list is rebuilt. Returning here matters: index may
                // still hold its starting 0, and going on would open the profile of whoever stands
                // first.
                multi.Player_List__Rebuild();
                return;
            }
            // The selection is set before _Start, so the profile page starts with the right player
            // already chosen.
            multi.guest_Profile.select = index;
            multi.guest_Profile._Start();
        }

        /// <summary>A candy gift has no message of its own: nothing travels.</summary>
        public void Give_Candy_Confirm() { }

        // ---- world edits, by the mode ----

        public void Tile_Replace(Vector2 Position, int Depth, int Id, int Is_Effect, string String) => Tile_Replace_(Position, Depth, Id, Is_Effect, String, false);
        /// <summary>
        /// The type of the fifth argument picks the overload. A string there goes out with
        /// Enforcement false; a bool goes out with an empty string. So a call ending in true sends
        /// "" and true.
        /// </summary>
        public void Tile_Replace(Vector2 Position, int Depth, int Id, int Is_Effect, bool Enforcement) => Tile_Replace_(Position, Depth, Id, Is_Effect, "", Enforcement);
        public void Tile_Replace(Vector2 Position, int Depth, int Id, int Is_Effect, string String, bool Enforcement) => Tile_Replace_(Position, Depth, Id, Is_Effect, String, Enforcement);

        /// <summary>
        /// The overloads above all end here, so the room check and the choice by mode are kept in
        /// one place for replacing a tile.
        /// </summary>
        public void Tile_Replace_(Vector2 Position, int Depth, int Id, int Is_Effect, string String, bool Enforcement)
        {
            if (!Room) return;
            // Enforcement travels only with a client's request. The host sends a change already
            // decided, so its call has no such argument.
            if (multi.Term_Server_Mode()) Host.Tile__Replace__Send(Position, Depth, Id, Is_Effect, String);
            else Guest_Side.Tile__Replace__Request(Position, Depth, Id, Is_Effect, String, Enforcement);
        }

        /// <summary>
        /// Routed as in Tile_Replace_, but there are no short overloads: the caller always states
        /// both String and Enforcement.
        /// </summary>
        public void Tile_Add(Vector2 Position, int Depth, int Id, int Is_Effect, string String, bool Enforcement)
        {
            if (!Room) return;
            if (multi.Term_Server_Mode()) Host.Tile__Add__Send(Position, Depth, Id, Is_Effect, String);
            else Guest_Side.Tile__Add__Request(Position, Depth, Id, Is_Effect, String, Enforcement);
        }

        /// <summary>
        /// Effect_Type goes along on both routes, while Enforcement is again for the client's
        /// request alone.
        /// </summary>
        public void Tile_Remove(Vector2 Position, int Depth, int Effect_Type, bool Enforcement)
        {
            if (!Room) return;
            if (multi.Term_Server_Mode()) Host.Tile__Remove__Send(Position, Depth, Effect_Type);
            else Guest_Side.Tile__Remove__Request(Position, Depth, Effect_Type, Enforcement);
        }

        /// <summary>
        /// Takes no depth and no Enforcement, so a client's request to clear cannot be marked as
        /// enforced.
        /// </summary>
        public void Tile_Clear(Vector2 Position, int Is_Effect)
        {
            if (!Room) return;
            if (multi.Term_Server_Mode()) Host.Tile__Clear__Send(Position, Is_Effect);
            else Guest_Side.Tile__Clear__Request(Position, Is_Effect);
        }

        /// <summary>
        /// Takes whole tile coordinates, not a Vector2. Both sides pass the same three values, so
        /// only the route differs between host and client.
        /// </summary>
        public void Tile_Trigger_Origin(int X, int Y, int Type)
        {
            if (!Room) return;
            if (multi.Term_Server_Mode()) Host.Tile__Trigger_Origin__Send(X, Y, Type);
            else Guest_Side.Tile__Trigger_Origin__Send(X, Y, Type);
        }

        /// <summary>
        /// Carries the kind but no object id, so a caller cannot choose the id through this call.
        /// Objects_Remove needs both.
        /// </summary>
        public void Objects_Add(int Kind_Id, Vector2 Position, int Direction)
        {
            if (!Room) return;
            if (multi.Term_Server_Mode()) Host.Objects__Add__Send(Kind_Id, Position, Direction);
            else Guest_Side.Objects__Add__Request(Kind_Id, Position, Direction);
        }

        /// <summary>
        /// The pair of kind and object id names the object, so both must be the values the room
        /// knows it by.
        /// </summary>
        public void Objects_Remove(int Kind_Id, int Object_Id)
        {
            if (!Room) return;
            if (multi.Term_Server_Mode()) Host.Objects__Remove__Send(Kind_Id, Object_Id);
            else Guest_Side.Objects__Remove__Request(Kind_Id, Object_Id);
        }

        // A backdrop, period or weather change from the window panel: the host sends the id it now shows.
        public void Background(string Kind, int Id)
        {
            // The comparison is exact and case-sensitive: "weather" is routed, while "Weather",
            // null or an unknown word does nothing. The sends take no id, so the host must already
            // show the new choice when this is called.
            if (Kind == "background") Background_Change();
            else if (Kind == "period") Period_Change();
            else if (Kind == "weather") Weather_Change();
        }
        /// <summary>
        /// There is no request branch in these three: on a client the call ends silently, and the
        /// backdrop, period and weather are told to the room by the host alone.
        /// </summary>
        public void Background_Change() { if (Room && multi.Term_Server_Mode()) Host.Background__Change__Send(); }
        public void Period_Change() { if (Room && multi.Term_Server_Mode()) Host.Period__Change__Send(); }
        public void Weather_Change() { if (Room && multi.Term_Server_Mode()) Host.Weather__Change__Send(); }
        /// <summary>
        /// The three explosion calls are split by mode: a client asks for the range, the host sends
        /// the player effect and the camera shake. Gameplay may call them in either mode, since the
        /// one that does not fit sends nothing.
        /// </summary>
        public void Explosion_Range(Vector2 Position, int Step) { if (Room && multi.Term_Client_Mode()) Guest_Side.Explosion__Range__Request__Send(Position, Step); }
        public void Explosion_Player(Vector2 Position, int Step) { if (Room && multi.Term_Server_Mode()) Host.Explosion__Player__Send(Position, Step); }
        public void Explosion_Camera_Shake(Vector2 Position) { if (Room && multi.Term_Server_Mode()) Host.Explosion__Camera_Shake__Send(Position); }

        // ---- to all others: profile, dressing and chat ----

        public void Profile_Name_Change() { if (Room) Common.Guest__Profile__Name__Send(); }
        /// <summary>
        /// These profile calls pass no value, as with the name above, so store the new one before
        /// calling; otherwise the send has only the old one to find.
        /// </summary>
        public void Profile_Gender_Change() { if (Room) Common.Guest__Profile__Gender__Send(); }
        public void Profile_Birthday_Day_Change() { if (Room) Common.Guest__Profile__Birthday__Day__Send(); }
        public void Profile_Birthday_Month_Change() { if (Room) Common.Guest__Profile__Birthday__Month__Send(); }
        public void Profile_Birthday_Year_Change() { if (Room) Common.Guest__Profile__Birthday__Year__Send(); }
        public void Dressing_Change_Self(int Type, int Id) { if (Room) Common.Dressing__Change__Self__Send(Type, Id); }
        /// <summary>
        /// Names the player whose dressing changes, where Dressing_Change_Self leaves that out
        /// because the sender is meant.
        /// </summary>
        public void Dressing_Change_Guest(string User, int Type, int Id) { if (Room) Common.Dressing__Change__Guest__Send(User, Type, Id); }
        /// <summary>
        /// The text is passed on unchanged: trimming, length limits and the handling of an empty
        /// message belong before or after this call.
        /// </summary>
        public void Chat__Text(string Text) { if (Room) Common.Chat__Message__Text__Send(Text); }

        // ---- tile states ----

        public void Tile_Lock(int X, int Y, int Depth, bool Enable) { if (Room) Common.Tile__Lock__Send(X, Y, Depth, Enable); }
        /// <summary>
        /// Tile states go through Common in either mode, with no request to the host as there is
        /// for placing or removing tiles. X, Y and Depth together name the tile, so all three must
        /// match.
        /// </summary>
        public void Tile_Toggle_State(int X, int Y, int Depth, int State, int Direction) { if (Room) Common.Tile__Toggle_State__Send(X, Y, Depth, State, Direction); }
        public void Tile_State_Step(int X, int Y, int Depth, int Step) { if (Room) Common.Tile__State__Step__Send(X, Y, Depth, Step); }
        public void Tile_State_Swing_Leave_Jump(int X, int Y, int Depth, float Timer, float Speed) { if (Room) Common.Tile__State__Swing_Leave_Jump__Send(X, Y, Depth, Timer, Speed); }
        public void Tile_State_Drum_Kit(int X, int Y, int Depth, int State_Id) { if (Room) Common.Tile__State__Drum_Kit__Send(X, Y, Depth, State_Id); }

        // ---- objects and vehicles ----


        public void Objects_Add_Gacha_Ball(int Kind_Id, Vector2 Position, int Speed_X) { if (Room) Common.Objects__Add__Gacha_Ball__Send(Kind_Id, Position, Speed_X); }
        /// <summary>
        /// Unlike Objects_Add, the caller brings the Bullet_Id and the parent's name, and there is
        /// no host or client branch that could assign them.
        /// </summary>
        public void Objects_Add_Bullet(int Kind_Id, Vector2 Position, int Angle, int Speed, string Parent, int Bullet_Id) { if (Room) Common.Objects__Add__Bullet__Send(Kind_Id, Position, Angle, Speed, Parent, Bullet_Id); }
        public void Objects_Pick_Up(int Kind_Id, int Object_Id, int Parent_Id) { if (Room) Common.Objects__Pick_Up__Send(Kind_Id, Object_Id, Parent_Id); }
        /// <summary>
        /// Gives the kind and the parent but no object id, unlike Objects_Pick_Up, so the parent
        /// must be the one that carries the object.
        /// </summary>
        public void Objects_Pick_Down(int Kind_Id, int Parent_Id, Vector2 Position, int Direction) { if (Room) Common.Objects__Pick_Down__Send(Kind_Id, Parent_Id, Position, Direction); }
        public void Objects_Throw(int Kind_Id, int Parent_Id, Vector2 Position, int Direction, int Speed_X, int Speed_Y, int Throw_State) { if (Room) Common.Objects__Throw__Send(Kind_Id, Parent_Id, Position, Direction, Speed_X, Speed_Y, Throw_State); }
        public void Objects_Ride(int Kind_Id, int Object_Id, int Parent_Id) { if (Room) Common.Objects__Ride__Send(Kind_Id, Object_Id, Parent_Id); }
        public void Objects_Ride_Out_Idle(int Kind_Id, int Parent_Id, Vector2 Position, int Direction) { if (Room) Common.Objects__Ride_Out__Idle__Send(Kind_Id, Parent_Id, Position, Direction); }
        /// <summary>
        /// Speeds are floats here but whole numbers in Objects_Throw, so a caller of that one has
        /// to round first: 2.5 can be sent here as it is.
        /// </summary>
        public void Objects_Ride_Out_Move(int Kind_Id, int Parent_Id, Vector2 Position, int Direction, float Speed_X, float Speed_Y) { if (Room) Common.Objects__Ride_Out__Move__Send(Kind_Id, Parent_Id, Position, Direction, Speed_X, Speed_Y); }
        /// <summary>
        /// A caller that leaves out Object_Id sends -1, so the receiving side must be able to work
        /// from the parent's name and id alone. Objects_Motorcycle_Light_Step follows the same
        /// rule.
        /// </summary>
        public void Objects_Bicycle_Light_Step(int Kind_Id, string Parent_Name, int Parent_Id, int Step, int Object_Id = -1) { if (Room) Common.Objects__Bicycle__Light__Step__Send(Kind_Id, Parent_Name, Parent_Id, Step, Object_Id); }
        public void Objects_Motorcycle_Light_Step(int Kind_Id, string Parent_Name, int Parent_Id, int Step, int Object_Id = -1) { if (Room) Common.Objects__Motorcycle__Light__Step__Send(Kind_Id, Parent_Name, Parent_Id, Step, Object_Id); }
        /// <summary>
        /// Carries both the previous and the new parent, each with name and id, so the change of
        /// owner and the new course travel in one message.
        /// </summary>
        public void Objects_Bounce(int Kind_Id, string Prev_Parent, int Prev_Id, string New_Parent, int New_Id, Vector2 Position, int Angle, int Speed) { if (Room) Common.Objects__Bounce__Send(Kind_Id, Prev_Parent, Prev_Id, New_Parent, New_Id, Position, Angle, Speed); }
        public void Bicycle_Bell() { if (Room) Common.Bicycle__Bell__Send(); }
        public void Motorcycle_Horn_Play() { if (Room) Common.Motorcycle__Horn__Play__Send(); }
        /// <summary>
        /// Start and stop are separate messages, each with its own room check, so a caller that
        /// sent a play has to send the stop too. The car horn works the same way.
        /// </summary>
        public void Motorcycle_Horn_Stop() { if (Room) Common.Motorcycle__Horn__Stop__Send(); }
        public void Car_Horn_Play() { if (Room) Common.Car__Horn__Play__Send(); }
        public void Car_Horn_Stop() { if (Room) Common.Car__Horn__Stop__Send(); }

        // ---- interactions with another player ----

        public void Direction(string User, int Direction_) { if (Room) Common.Direction__Send(User, Direction_); }
        public void Position(string User, Vector2 Position_) { if (Room) Common.Position__Send(User, Position_); }
        /// <summary>
        /// Has no check of its own: it builds the vector and leaves the gate to the overload above.
        /// </summary>
        public void Position(string User, float X, float Y) => Position(User, new Vector2(X, Y));
        /// <summary>
        /// Each axis has its own message, so one speed can be set without stating the other.
        /// </summary>
        public void Speed_X(string User, float Speed) { if (Room) Common.Speed_X__Send(User, Speed); }
        public void Speed_Y(string User, float Speed) { if (Room) Common.Speed_Y__Send(User, Speed); }
        public void State__To(string User, int State) { if (Room) Common.State__To__Send(User, State); }
        public void Stun(string User) { if (Room) Common.Stun__Send(User); }
        public void Shy(string User) { if (Room) Common.Shy__Send(User); }
        public void Hand_In_Hand__Join(string User) { if (Room) Common.Hand_In_Hand__Join__Send(User); }
        public void Hand_In_Hand__Relieve(string User) { if (Room) Common.Hand_In_Hand__Relieve__Send(User); }
        /// <summary>
        /// Front and back, start and end make four separate calls. Nothing here remembers a started
        /// shake, so the caller must pair each start with its end.
        /// </summary>
        public void Hand_In_Hand__Shake__Front__Start__Initiative(string User) { if (Room) Common.Hand_In_Hand__Shake__Initiative__Front__Start__Send(User); }
        public void Hand_In_Hand__Shake__Front__End__Initiative(string User) { if (Room) Common.Hand_In_Hand__Shake__Initiative__Front__End__Send(User); }
        public void Hand_In_Hand__Shake__Back__Start__Initiative(string User) { if (Room) Common.Hand_In_Hand__Shake__Initiative__Back__Start__Send(User); }
        public void Hand_In_Hand__Shake__Back__End__Initiative(string User) { if (Room) Common.Hand_In_Hand__Shake__Initiative__Back__End__Send(User); }
        public void Slap_Bear(string User, int Step) { if (Room) Common.Slap_Bear__Send(User, Step); }
        public void Umberlla_Together(string User) { if (Room) Common.Umberlla__Together__Send(User); }
        public void Sit_Front_Drink_Ready_Side(string User) { if (Room) Common.Sit__Front__Drink__Ready__Side__Send(User); }
        /// <summary>
        /// Takes no user, unlike the calls above, so it is not aimed at one named player.
        /// </summary>
        public void Swing_Speed(float Speed) { if (Room) Common.Swing__Speed__Send(Speed); }

        // ---- table games ----

        public void Crocodile_Dentist__Ready__Request(Vector2 Position) { if (Room) Common.Crocodile_Dentist__Ready__Request__Send(Position); }
        /// <summary>
        /// Answers a ready request: the request names the table by Position, the answer names a
        /// Receiver instead. The array is handed on as the same object, not copied here.
        /// </summary>
        public void Crocodile_Dentist__Ready__Send__Open(string Receiver, bool[] Tooth_Presseds) { if (Room) Common.Crocodile_Dentist__Ready__Send__Open__Send(Receiver, Tooth_Presseds); }
        public void Crocodile_Dentist__State(Vector2 Position, int State) { if (Room) Common.Crocodile_Dentist__State__Send(Position, State); }
        public void Crocodile_Dentist__Tooth__Press(Vector2 Position, int Tooth_Id) { if (Room) Common.Crocodile_Dentist__Tooth__Press__Send(Position, Tooth_Id); }
        public void Crocodile_Dentist__To_Close(Vector2 Position, int Tooth_Id) { if (Room) Common.Crocodile_Dentist__To_Close__Send(Position, Tooth_Id); }
        public void Penguin_Trap__Ready__Request(Vector2 Position) { if (Room) Common.Penguin_Trap__Ready__Request__Send(Position); }
        /// <summary>
        /// The whole state goes in one answer, so a player who asks late gets state, cubes and
        /// wheel angle together. As with the dentist game, it names the receiver and not the table.
        /// </summary>
        public void Penguin_Trap__Ready__Send(string Receiver, int State, string Ice_Cube_Data, float Wheel_Angle) { if (Room) Common.Penguin_Trap__Ready__Send__Send(Receiver, State, Ice_Cube_Data, Wheel_Angle); }
        public void Penguin_Trap__State__Start(Vector2 Position, string Ice_Cube_Data) { if (Room) Common.Penguin_Trap__State__Start__Send(Position, Ice_Cube_Data); }
        public void Penguin_Trap__State__End(Vector2 Position) { if (Room) Common.Penguin_Trap__State__End__Send(Position); }
        public void Penguin_Trap__Ice_Cube__Input_Effect(Vector2 Position, int Id) { if (Room) Common.Penguin_Trap__Ice_Cube__Input_Effect__Send(Position, Id); }
        public void Penguin_Trap__Ice_Cube__Hit(Vector2 Position, int Id, float Hp, float Angle) { if (Room) Common.Penguin_Trap__Ice_Cube__Hit__Send(Position, Id, Hp, Angle); }
        public void Penguin_Trap__Ice_Cube__Drop(Vector2 Position, int Id, float Angle) { if (Room) Common.Penguin_Trap__Ice_Cube__Drop__Send(Position, Id, Angle); }
        /// <summary>
        /// Sends a time and a speed for the turn, while Penguin_Trap__Wheel__Angle sends one angle.
        /// </summary>
        public void Penguin_Trap__Wheel__Rotate(Vector2 Position, float Time_, float Speed) { if (Room) Common.Penguin_Trap__Wheel__Rotate__Send(Position, Time_, Speed); }
        public void Penguin_Trap__Wheel__Angle(Vector2 Position, float Angle) { if (Room) Common.Penguin_Trap__Wheel__Angle__Send(Position, Angle); }
        public void Connect_Four__Ready__Request(Vector2 Position) { if (Room) Common.Connect_Four__Ready__Request__Send(Position); }
        public void Connect_Four__Ready__Send(string Receiver, string Slot_Data) { if (Room) Common.Connect_Four__Ready__Send__Send(Receiver, Slot_Data); }
        public void Connect_Four__Piece__Pick(Vector2 Position, int Type, Vector2 Piece_Position) { if (Room) Common.Connect_Four__Piece__Pick__Send(Position, Type, Piece_Position); }
        public void Connect_Four__Piece__Keep(Vector2 Position, int Type, Vector2 Piece_Position) { if (Room) Common.Connect_Four__Piece__Keep__Send(Position, Type, Piece_Position); }
        public void Connect_Four__Piece__Fall__Drop(Vector2 Position) { if (Room) Common.Connect_Four__Piece__Fall__Drop__Send(Position); }
        public void Connect_Four__Piece__Fall__Slot(Vector2 Position, int Type, Vector2 Piece_Position, int I, int J) { if (Room) Common.Connect_Four__Piece__Fall__Slot__Send(Position, Type, Piece_Position, I, J); }
        public void Connect_Four__Reset(Vector2 Position) { if (Room) Common.Connect_Four__Reset__Send(Position); }

        // ---- effects and sounds ----

        public void Effect(int Effect_Id, Vector2 Position, int Direction, int Type) { if (Room) Common.Effect__Standard__Send(Effect_Id, Position, Direction, Type); }
        /// <summary>
        /// The third argument picks the overload: an int direction takes the standard effect, a
        /// Color takes this one with a number in place of a type.
        /// </summary>
        public void Effect(int Effect_Id, Vector2 Position, Color Color_, int Number) { if (Room) Common.Effect__Color__Send(Effect_Id, Position, Color_, Number); }
        public void Sound(int Sound_Id) { if (Room) Common.Sound__Play__Send(Sound_Id); }
        public void Sound__Play(int Sound_Id) => Sound(Sound_Id);
        /// <summary>
        /// Fills in the standard offset inherited from the base class, then goes through the
        /// three-argument overload, which holds the room check. Sound with an id alone sends no
        /// position at all.
        /// </summary>
        public void Sound(int Sound_Id, Vector2 Position) => Sound(Sound_Id, Position, display_Offset_Standard);
        public void Sound(int Sound_Id, Vector2 Position, int Offset) { if (Room) Common.Sound__Play__Position__Send(Sound_Id, Position, Offset); }
        public void Sound__Play__Position(int Sound_Id, Vector2 Position, int Offset) => Sound(Sound_Id, Position, Offset);
        /// <summary>
        /// Names the sound by id only, so a stop cannot say which of two positions it means.
        /// </summary>
        public void Sound__Stop(int Sound_Id) { if (Room) Common.Sound__Stop__Send(Sound_Id); }
    }
}
