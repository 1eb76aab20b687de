/*
 * Records outgoing room messages in memory and applies a few incoming ones to the local player.
 * Message methods go through Note, which puts the name in sent and, when the message is noted with
 * its values, a Call in calls; Input_Player_List writes to Stand_In__Calls instead. World-object
 * messages also build a '¦'-joined string with Data, many of them starting with Own. The __Receive
 * methods run the other way: Term__Own must match the message's user to the local player's network
 * name before any state changes. Manager and player are looked up through the Network__Multiplayer
 * component at each use, not cached.
 */
using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the realtime send channel: nothing is sent; the last calls are kept so a test can read them.</summary>
    public sealed class Network__Multiplayer__Passage : Component
    {
        /// <summary>
        /// Names in call order, including messages noted by name alone, so an index here need not
        /// match one in calls: Tile_Clear followed by Stun gives two names but one Call.
        /// </summary>
        public readonly List<string> sent = new List<string>();
        // Each call with what it carried: the player's messages are read back by their values.
        public struct Call { public string name, text, data; public int a, b, c; public Vector2 position; public bool flag; }
        public readonly List<Call> calls = new List<Call>();

        /// <summary>
        /// Keeps the first 1000 names and silently drops later ones; nothing in this class empties
        /// the list.
        /// </summary>
        void Note(string Name)
        {
            if (sent.Count < 1000) sent.Add(Name);
        }

        /// <summary>
        /// Goes through the string overload first, so a Call's name also lands in sent. The limits
        /// count separately: after 990 bare names and 20 Calls, sent has stopped at 1000 while
        /// calls holds all 20.
        /// </summary>
        void Note(Call C)
        {
            Note(C.name);
            if (calls.Count < 1000) calls.Add(C);
        }

        public void _Update() { }
        // A backdrop, period or weather change, sent as the id's decimal text.
        public void Background(string Kind, int Id) => Note(new Call { name = "Background", text = Kind, a = Id });
        public void Update_State_Now() => Note("Update_State_Now");
        /// <summary>
        /// The fifth argument picks the overload: a string with no flag after it lands here and
        /// leaves only a name in sent, without position or id.
        /// </summary>
        public void Tile_Replace(Vector2 Position, int Depth, int Id, int Is_Effect, string Text) => Note("Tile_Replace");
        public void Tile_Replace(Vector2 Position, int Depth, int Id, int Is_Effect, string Text, bool Is_Enforcement) =>
            Note(new Call { name = "Tile_Replace", position = Position, a = Depth, b = Id, c = Is_Effect, text = Text, flag = Is_Enforcement });
        public void Stun(string User) => Note(new Call { name = "Stun", text = User });
        /// <summary>
        /// The colour survives only as its ToString text. The overload taking a direction and a
        /// type is also noted as "Effect", but leaves text null and fills c.
        /// </summary>
        public void Effect(int Effect_Id, Vector2 Position, Color Color_, int Number) =>
            Note(new Call { name = "Effect", a = Effect_Id, b = Number, position = Position, text = Color_.ToString() });
        /// <summary>
        /// Same name and slots as the form with a text, but text stays null.
        /// </summary>
        public void Tile_Replace(Vector2 Position, int Depth, int Id, int Is_Effect, bool Is_Enforcement) =>
            Note(new Call { name = "Tile_Replace", position = Position, a = Depth, b = Id, c = Is_Effect, flag = Is_Enforcement });
        public void Tile_Remove(Vector2 Position, int Depth, int Effect_Type, bool Is_Enforcement) =>
            Note(new Call { name = "Tile_Remove", position = Position, a = Depth, b = Effect_Type, flag = Is_Enforcement });
        public void Tile_Add(Vector2 Position, int Depth, int Id, int Is_Effect, string Text, bool Is_Enforcement) =>
            Note(new Call { name = "Tile_Add", position = Position, a = Depth, b = Id, c = Is_Effect, text = Text, flag = Is_Enforcement });
        public void Tile_Lock(int X, int Y, int Depth, bool Enable) => Note(new Call { name = "Tile_Lock", a = X, b = Y, c = Depth, flag = Enable });
        // The profile's values, sent to a room's other players; there are none here.
        public void Profile_Name_Change() => Note(new Call { name = "Profile_Name_Change", text = Global.account.user_Name });
        /// <summary>
        /// Takes no argument: the value is read from Global.account during the call, so the account
        /// must already hold the new value or the old one is recorded.
        /// </summary>
        public void Profile_Gender_Change() => Note(new Call { name = "Profile_Gender_Change", a = Global.account.gender });
        public void Profile_Birthday_Day_Change() => Note(new Call { name = "Profile_Birthday_Day_Change", a = Global.account.birthday.day });
        public void Profile_Birthday_Month_Change() => Note(new Call { name = "Profile_Birthday_Month_Change", a = Global.account.birthday.month });
        public void Profile_Birthday_Year_Change() => Note(new Call { name = "Profile_Birthday_Year_Change", a = Global.account.birthday.year });
        public void Dressing_Change_Self(int Type, int Id) => Note(new Call { name = "Dressing_Change_Self", a = Type, b = Id });
        public void Dressing_Change_Guest(string User, int Type, int Id) => Note(new Call { name = "Dressing_Change_Guest", text = User, a = Type, b = Id });
        /// <summary>
        /// The own name leads the data: for a player named Ann, kind 3, object 7 and parent 1 give
        /// "Ann¦3¦7¦1", while a, b and c hold 3, 7 and 1.
        /// </summary>
        public void Objects_Pick_Up(int Kind, int Object_Id, int Parent_Id) =>
            Note(new Call { name = "Objects_Pick_Up", a = Kind, b = Object_Id, c = Parent_Id, data = Data(Own, Kind, Object_Id, Parent_Id) });
        public void Objects_Pick_Down(int Kind, int Parent_Id, Vector2 Position, int Direction) =>
            Note(new Call { name = "Objects_Pick_Down", a = Kind, b = Parent_Id, c = Direction, position = Position, data = Data(Own, Kind, Parent_Id, Position.x, Position.y, Direction) });
        public void Shy(string User) => Note(new Call { name = "Shy", text = User });
        public void Sit_Front_Drink_Ready_Side(string User) => Note(new Call { name = "Sit_Front_Drink_Ready_Side", text = User });
        /// <summary>
        /// Six values and a position do not fit the three number slots, so parent and bullet id
        /// share text: parent Ann and bullet 12 read "Ann#12". Unlike the pick-up messages, data
        /// starts with the kind, not the own name.
        /// </summary>
        public void Objects_Add_Bullet(int Kind, Vector2 Position, int Angle, int Speed, string Parent, int Bullet_Id) =>
            Note(new Call { name = "Objects_Add_Bullet", a = Kind, position = Position, b = Angle, c = Speed, text = Parent + "#" + Bullet_Id,
                data = Data(Kind, Position.x, Position.y, Angle, Speed, Parent, Bullet_Id) });
        // The sound messages carry their room text; flag tells whether the room would have them (a world room with others).
        public void Sound(int Sound_Id, Vector2 Position, int Margin) =>
            Note(new Call { name = "Sound", a = Sound_Id, position = Position, b = Margin, text = Sound__Manager.Text__Play_Position(Sound_Id, Position, Margin), flag = Term__Send() });
        /// <summary>
        /// Noted whether or not the room would have it; a reader must check flag to tell the two
        /// cases apart.
        /// </summary>
        public void Sound__Stop(int Sound_Id) => Note(new Call { name = "Sound__Stop", a = Sound_Id, text = Sound_Id.ToString(System.Globalization.CultureInfo.InvariantCulture), flag = Term__Send() });
        public void Tile_Clear(Vector2 Position, int Is_Effect) => Note("Tile_Clear");
        // The world objects' messages: each one's data is its fields joined by '¦', as the room carries them.
        static string Data(params object[] Fields)
        {
            var s = new string[Fields.Length];
            // The invariant culture keeps 1.5 as "1.5" on a machine that writes decimal commas. A
            // null field becomes an empty string and keeps its place, so the later fields do not
            // shift.
            for (int i = 0; i < Fields.Length; i++) s[i] = System.Convert.ToString(Fields[i], System.Globalization.CultureInfo.InvariantCulture) ?? "";
            return string.Join("¦", s);
        }

        /// <summary>
        /// Falls back to an empty string when the component, manager, player or name is missing;
        /// the data then begins with '¦', as in "¦3¦7¦1", and keeps its field count.
        /// </summary>
        string Own => GetComponent<Network__Multiplayer>()?.mag?.player?.Network_Name() ?? "";

        /// <summary>
        /// Kind fills slot a only and is not added to the data, which is why callers pass it twice:
        /// Objects_Remove(4, 17) gives a = 4 and data "4¦17". Fields is already an object array, so
        /// Data receives its elements, not one nested array.
        /// </summary>
        void Objects(string Name, int Kind, params object[] Fields) => Note(new Call { name = Name, a = Kind, data = Data(Fields) });

        public void Objects_Add(int Kind, Vector2 Position, int Direction) => Objects("Objects_Add", Kind, Kind, Position.x, Position.y, Direction);
        public void Objects_Remove(int Kind, int Object_Id) => Objects("Objects_Remove", Kind, Kind, Object_Id);
        public void Objects_Add_Gacha_Ball(int Kind, Vector2 Position, int Speed_X) => Objects("Objects_Add_Gacha_Ball", Kind, Kind, Position.x, Position.y, Speed_X);
        /// <summary>
        /// Own comes before the second Kind here, so the data's first field is a name, not a number
        /// as in Objects_Add.
        /// </summary>
        public void Objects_Ride(int Kind, int Object_Id, int Parent_Id) => Objects("Objects_Ride", Kind, Own, Kind, Object_Id, Parent_Id);
        public void Objects_Ride_Out_Idle(int Kind, int Parent_Id, Vector2 Position, int Direction) =>
            Objects("Objects_Ride_Out_Idle", Kind, Own, Kind, Parent_Id, Position.x, Position.y, Direction);
        public void Objects_Ride_Out_Move(int Kind, int Parent_Id, Vector2 Position, int Direction, float Speed_X, float Speed_Y) =>
            Objects("Objects_Ride_Out_Move", Kind, Own, Kind, Parent_Id, Position.x, Position.y, Direction, Speed_X, Speed_Y);
        public void Objects_Bicycle_Light_Step(int Kind, string Parent, int Parent_Id, int Step, int Object_Id) =>
            Objects("Objects_Bicycle_Light_Step", Kind, Kind, Parent, Parent_Id, Step, Object_Id);
        public void Objects_Motorcycle_Light_Step(int Kind, string Parent, int Parent_Id, int Step, int Object_Id) =>
            Objects("Objects_Motorcycle_Light_Step", Kind, Kind, Parent, Parent_Id, Step, Object_Id);
        /// <summary>
        /// Old parent and id come before the new pair; the order is the only thing that tells them
        /// apart in the data.
        /// </summary>
        public void Objects_Bounce(int Kind, string Parent_Prev, int Parent_Id_Prev, string Parent_New, int Parent_Id_New, Vector2 Position, int Angle, int Speed) =>
            Objects("Objects_Bounce", Kind, Kind, Parent_Prev, Parent_Id_Prev, Parent_New, Parent_Id_New, Position.x, Position.y, Angle, Speed);
        public void Tile_Trigger_Origin(int X, int Y, int Type) => Note("Tile_Trigger_Origin");
        /// <summary>
        /// Depth is not recorded, and the direction is reduced to a flag: 1 and -1 both read as
        /// true, 0 as false.
        /// </summary>
        public void Tile_Toggle_State(int X, int Y, int Depth, int State, int Direction) =>
            Note(new Call { name = "Tile_Toggle_State", a = X, b = Y, c = State, flag = Direction != 0 });
        public void Explosion_Range(Vector2 Position, int Step) => Note("Explosion_Range");
        public void Explosion_Player(Vector2 Position, int Step) => Note("Explosion_Player");
        public void Explosion_Camera_Shake(Vector2 Position) => Note("Explosion_Camera_Shake");
        public void Effect(int Effect_Id, Vector2 Position, int Direction, int Type) =>
            Note(new Call { name = "Effect", a = Effect_Id, b = Direction, c = Type, position = Position });
        /// <summary>
        /// Noted as "Sound_Id", not "Sound", so a reader can separate it from the positioned form.
        /// </summary>
        public void Sound(int Sound_Id) =>
            Note(new Call { name = "Sound_Id", a = Sound_Id, text = Sound_Id.ToString(System.Globalization.CultureInfo.InvariantCulture), flag = Term__Send() });
        /// <summary>
        /// Supplies the standard margin and delegates, so it is noted once, as "Sound", with that
        /// margin in b.
        /// </summary>
        public void Sound(int Sound_Id, Vector2 Position) => Sound(Sound_Id, Position, MyBehaviour.display_Offset_Standard);

        bool Term__Send()
        {
            var m = Mag;
            // The checks run left to right: a missing manager or multi ends the test as false
            // before either is used. An empty guest list also gives false, since nobody would
            // receive the message.
            return m?.multi != null && m.multi.Term_Multiplay_World() && m.guest != null && m.guest.guests.Count > 0;
        }
        /// <summary>
        /// Does not touch sent or calls; look for this one in Stand_In__Calls.
        /// </summary>
        public void Input_Player_List(int Id) => Stand_In__Calls.Add("Network__Multiplayer__Passage.Input_Player_List", Id);

        /// <summary>
        /// The speed travels in position.y with x at zero, because Call has no float slot: 2.5 is
        /// read back as (0, 2.5).
        /// </summary>
        public void Speed_Y(string User, float Speed) => Note(new Call { name = "Speed_Y", text = User, position = new Vector2(0f, Speed) });

        /// <summary>
        /// Direction and both speeds are packed in text, so 1, -3 and 8 read "1,-3,8"; data holds
        /// all nine fields, with the throw state last.
        /// </summary>
        public void Objects_Throw(int Kind, int Parent_Id, Vector2 Position, int Direction, int Speed_X, int Speed_Y, int Throw_State) =>
            Note(new Call { name = "Objects_Throw", a = Kind, b = Parent_Id, c = Throw_State, position = Position, text = Direction + "," + Speed_X + "," + Speed_Y,
                data = Data(Own, Kind, Parent_Id, Position.x, Position.y, Direction, Speed_X, Speed_Y, Throw_State) });
        public void Umberlla_Together(string User) => Note(new Call { name = "Umberlla_Together", text = User });

        public void State__To(string User, int State) => Note(new Call { name = "State__To", text = User, a = State });

        public void Slap_Bear(string User, int Step) => Note(new Call { name = "Slap_Bear", text = User, a = Step });
        // The swing and the cell steps of the tile-bound states, as the room carries them.
        public void Swing_Speed(float Speed) => Note(new Call { name = "Swing_Speed", data = Data(Speed), flag = Term__Send() });
        /// <summary>
        /// Slot c holds the step, so the depth is found only in data: cell 3, 4 at depth 1 with
        /// step 2 gives c = 2 and "3¦4¦1¦2".
        /// </summary>
        public void Tile_State_Step(int X, int Y, int Depth, int Step) => Note(new Call { name = "Tile_State_Step", a = X, b = Y, c = Step, data = Data(X, Y, Depth, Step) });
        public void Tile_State_Drum_Kit(int X, int Y, int Depth, int State_Id) => Note(new Call { name = "Tile_State_Drum_Kit", a = X, b = Y, c = State_Id, data = Data(X, Y, Depth, State_Id) });
        /// <summary>
        /// Here c is the depth, unlike the two messages above; timer and speed are floats and
        /// appear only in data.
        /// </summary>
        public void Tile_State_Swing_Leave_Jump(int X, int Y, int Depth, float Timer, float Speed) =>
            Note(new Call { name = "Tile_State_Swing_Leave_Jump", a = X, b = Y, c = Depth, data = Data(X, Y, Depth, Timer, Speed) });

        // ---- what the room hands this game: a message naming the own player changes its state here ----

        Manager Mag => GetComponent<Network__Multiplayer>()?.mag;

        /// <summary>
        /// True only when the player and its state exist and User equals the network name. An empty
        /// User is refused first, so it cannot match a player whose name is empty too. Receivers
        /// rely on a true result before they reach into _state.
        /// </summary>
        bool Term__Own(string User)
        {
            var m = Mag;
            return m?.player?._state != null && !string.IsNullOrEmpty(User) && User == m.player.Network_Name();
        }

        /// <summary>Another player's gesture made this one shy.</summary>
        public void Shy__Receive(string User)
        {
            // A message naming someone else is ignored without a warning.
            if (Term__Own(User)) Mag.player._state.common.Shy();
        }

        /// <summary>Another player's hit stunned this one; the state sync starts over from the stunned state.</summary>
        public void Stun__Receive(string User)
        {
            if (!Term__Own(User)) return;
            var m = Mag;
            m.player._state.standard.ground._static.Stun();
            m.multi.Update__State__Reset();
        }

        /// <summary>A slap: the user name and the hand joined by '¦'; a message that does not read so is dropped.</summary>
        public void Slap_Bear__Receive(string Data)
        {
            var parts = (Data ?? "").Split('¦');
            // Null was turned into "", which splits into one part and fails here. "Ann¦1" passes
            // with step 1; "Ann", "Ann¦x" and "Ann¦1¦2" are dropped. The format is checked before
            // the user, so a malformed message is logged whoever it names.
            if (parts.Length != 2 || !int.TryParse(parts[1], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int step))
            {
                Log.Warning("A slap message \"" + Data + "\" was dropped: it is not a user and a hand joined by '¦'.");
                return;
            }
            if (Term__Own(parts[0])) Mag.player._state.common.Slap_Bear(step);
        }

        // The chain's messages: the target first, as the room carries them.
        public void Direction(string User, int Direction) => Note(new Call { name = "Direction", text = User, a = Direction });
        public void Position(string User, float X, float Y) => Note(new Call { name = "Position", text = User, position = new Vector2(X, Y) });
        /// <summary>
        /// This and the handshake messages below differ only in name; each records its target in
        /// text and changes nothing on the local player.
        /// </summary>
        public void Hand_In_Hand__Join(string User) => Note(new Call { name = "Hand_In_Hand__Join", text = User });
        public void Hand_In_Hand__Relieve(string User) => Note(new Call { name = "Hand_In_Hand__Relieve", text = User });
        public void Hand_In_Hand__Shake__Front__Start__Initiative(string User) => Note(new Call { name = "Hand_In_Hand__Shake__Front__Start__Initiative", text = User });
        public void Hand_In_Hand__Shake__Front__End__Initiative(string User) => Note(new Call { name = "Hand_In_Hand__Shake__Front__End__Initiative", text = User });
        public void Hand_In_Hand__Shake__Back__Start__Initiative(string User) => Note(new Call { name = "Hand_In_Hand__Shake__Back__Start__Initiative", text = User });
        public void Hand_In_Hand__Shake__Back__End__Initiative(string User) => Note(new Call { name = "Hand_In_Hand__Shake__Back__End__Initiative", text = User });
    }
}
