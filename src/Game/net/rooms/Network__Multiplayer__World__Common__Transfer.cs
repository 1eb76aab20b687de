/*
 * Carries gameplay events between the players of a world room as an id with a text. A send takes
 * its id from method, lets common build the text when there is more than a plain value to write,
 * and hands both to transfer. _Update does this for the own player's movement, with Sent_Text
 * saving repeated conversions. For the way back, Receivers fills a table, indexed by the same ids,
 * with handlers that take the sender's name and the text; Addressed and Acting filter some of them
 * first. A new kind therefore needs an id, a send and a table entry that agree on the text's
 * layout.
 */
using System;
using Engine;
using Zuno.Core;
using Zuno.Player;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>
    /// The messages every player of a world room sends to all the others, and their receiving: the own-player sync
    /// each frame, and one send per kind that gameplay code reports through the send facade. Values about the
    /// sender itself take the sender's name from the channel; kinds meant for one named player are dropped by
    /// everybody else; the rest go to the readers whole.
    /// </summary>
    public sealed class Network__Multiplayer__World__Common__Transfer : MyBehaviour
    {
        /// <summary>
        /// These references are set from outside and have no checks here. method, common and multi
        /// must be in place before Receivers runs, and transfer before the first send.
        /// </summary>
        public Manager mag;
        public Network__Multiplayer multi;
        public Network__Multiplayer__Common__Transfer common;
        public Network__Multiplayer__World__Method method;
        public Network__Multiplayer__World__Transfer transfer;

        Network__Multiplayer__World__Method._Common C => method.common;
        /// <summary>
        /// For events that happen once, such as a throw or a chat line. They must not go through
        /// Send_Value, where a slow device may skip one: no later message would make up for it.
        /// </summary>
        void Send(int Method, string Data) => transfer.Send(Method, Data);
        /// <summary>A value of the player that the next one of the same kind replaces, so a slow device may skip it.</summary>
        void Send_Value(int Method, string Data) => transfer.Send_Value(Method, Data);
        /// <summary>
        /// Read from the player at each use and not stored, so a comparison with an addressee uses
        /// the name the player has at that moment.
        /// </summary>
        string Me => mag.player.Network_Name();

        // ---- the own-player sync, once a frame after the player's update ----

        public void _Update()
        {
            // Each value has its own check in multi and its own message, so a player who only
            // turns around need not send position or speed again. The text is made after the check
            // has passed, which means a Sent_Text remembers the last value sent and not the last
            // value seen.
            var p = mag.player;
            var phy = p.phy;
            var g = C.guest;
            if (multi.Term__Update__Position_X()) Send_Value(g.position.x, sent_Position_X.Text(phy.position.world.x));
            if (multi.Term__Update__Position_Y()) Send_Value(g.position.y, sent_Position_Y.Text(phy.position.world.y));
            if (multi.Term__Update__Direction()) Send_Value(g.direction, sent_Direction.Text(phy.direction));
            if (multi.Term__Update__Speed_X()) Send_Value(g.speed.x, sent_Speed_X.Text(phy.speed.x));
            if (multi.Term__Update__Speed_Y()) Send_Value(g.speed.y, sent_Speed_Y.Text(phy.speed.y));
            if (multi.Term__Update__Root__Position_Y()) Send_Value(g.root.position_Y, sent_Root_Y.Text(phy.root.position_Y));
            if (multi.Term__Update__Root__Angle()) Send_Value(g.root.angle, sent_Root_Angle.Text(phy.root.angle));
            if (multi.Term__Update__State()) Send_Value(g.state, sent_State.Text(p.state));
            // Must stay after the eight checks above. They decide what goes out this frame, and
            // clearing the update state earlier would take it away from the checks that had not
            // yet run.
            multi.Update__State__Clear();
        }

        // The last text made for each synced value: the refresh every 3 s sends values that mostly have not moved,
        // and a still player's refresh then makes no new text.
        readonly Sent_Text sent_Position_X = new Sent_Text(), sent_Position_Y = new Sent_Text(), sent_Direction = new Sent_Text(),
            sent_Speed_X = new Sent_Text(), sent_Speed_Y = new Sent_Text(), sent_Root_Y = new Sent_Text(), sent_Root_Angle = new Sent_Text(),
            sent_State = new Sent_Text();

        // One value's last text; each is kept for a float or for an int, never both.
        sealed class Sent_Text
        {
            /// <summary>
            /// Holds the raw bits of a float or the int itself, with nothing to tell which. That is
            /// why an instance must keep to one kind: after the float 1.5, whose bits are
            /// 1069547520, a call with the int 1069547520 would match and return the float's text.
            /// </summary>
            int bits;
            /// <summary>
            /// Null until the first call. The test for null is needed because bits starts at 0,
            /// which would otherwise look like an already converted zero and return no text.
            /// </summary>
            string text;

            public string Text(float Value)
            {
                // Comparing bits and not floats gives an exact match. A NaN with the same bits
                // counts as unchanged, though NaN never equals itself as a float, and 0 and -0
                // count as different, so each gets its own conversion.
                int b = BitConverter.SingleToInt32Bits(Value);
                if (text == null || b != bits) { bits = b; text = Network__Multiplayer__Text.Float_Text(Value); }
                return text;
            }

            public string Text(int Value)
            {
                // An int needs no conversion to be compared, so it is stored as it is. For the
                // states 3, 3, 4 the text is made at the first 3, reused at the second and made
                // again at 4.
                if (text == null || Value != bits) { bits = Value; text = Network__Multiplayer__Text.Int_Text(Value); }
                return text;
            }
        }

        // ---- sends: profile, dressing and chat ----

        public void Guest__Profile__Name__Send() => Send(C.guest.profile.name, Network__Multiplayer__Common__Transfer.People(Global.account.user_Name));
        /// <summary>
        /// The profile sends take no argument: they read Global.account at the moment of the call,
        /// so the account has to hold the new value before one of them is called. The player's name
        /// is not in the text, as the receiver gets it from the channel.
        /// </summary>
        public void Guest__Profile__Gender__Send() => Send(C.guest.profile.gender, Network__Multiplayer__Text.Int_Text(Global.account.gender));
        /// <summary>
        /// Day, month and year are three separate messages with three ids. A change of the whole
        /// date needs all three sends, and a receiver may hold a mix of old and new parts between
        /// them.
        /// </summary>
        public void Guest__Profile__Birthday__Day__Send() => Send(C.guest.profile.birthday.day, Network__Multiplayer__Text.Int_Text(Global.account.birthday.day));
        public void Guest__Profile__Birthday__Month__Send() => Send(C.guest.profile.birthday.month, Network__Multiplayer__Text.Int_Text(Global.account.birthday.month));
        public void Guest__Profile__Birthday__Year__Send() => Send(C.guest.profile.birthday.year, Network__Multiplayer__Text.Int_Text(Global.account.birthday.year));
        /// <summary>
        /// Shares its id with the send for another player below. The text therefore has to name
        /// whose dressing changes, and here that is the own name; the sender's name alone could not
        /// tell the two cases apart.
        /// </summary>
        public void Dressing__Change__Self__Send(int Type, int Id) => Send(C.guest.dressing.change, common.Dressing__Change__Send(Me, Type, Id));
        public void Dressing__Change__Guest__Send(string User, int Type, int Id) => Send(C.guest.dressing.change, common.Dressing__Change__Send(User, Type, Id));
        /// <summary>
        /// A null text becomes an empty one before the special characters are taken out. The
        /// cleaned text is the whole message, without fields, and the reader gets the speaker's
        /// name from the channel.
        /// </summary>
        public void Chat__Message__Text__Send(string Text) => Send(C.chat.message.text, String_Special_Character_Remove(Text ?? "", false));

        // ---- sends: tile states ----

        public void Tile__Lock__Send(int X, int Y, int Depth, bool Enable) => Send(C.tile._lock, common.Tile__Lock__Send(X, Y, Depth, Enable));
        /// <summary>
        /// The tile sends name their target by X, Y and Depth together, since the message has no
        /// other link to a tile. Their entries in the table pass on only the text, so whatever the
        /// reader needs has to be in it.
        /// </summary>
        public void Tile__Toggle_State__Send(int X, int Y, int Depth, int State, int Direction) => Send(C.tile.toggle_State, common.Tile__Toggle_State__Send(X, Y, Depth, State, Direction));
        public void Tile__State__Step__Send(int X, int Y, int Depth, int Step) => Send(C.tile.state_Step, common.Tile__State__Step__Send(X, Y, Depth, Step));
        public void Tile__State__Swing_Leave_Jump__Send(int X, int Y, int Depth, float Timer, float Speed) =>
            Send(C.tile.state_Swing_Leave_Jump, common.Tile__State__Swing_Leave_Jump__Send(X, Y, Depth, Timer, Speed));
        public void Tile__State__Drum_Kit__Send(int X, int Y, int Depth, int State_Id) => Send(C.tile.state_Drum_Kit, common.Tile__State__Drum_Kit__Send(X, Y, Depth, State_Id));

        // ---- sends: objects and vehicles ----

        public void Objects__Add__Gacha_Ball__Send(int Kind_Id, Vector2 Position, int Speed_X) => Send(C.objects.add.gacha_Ball, common.Objects__Add__Gacha_Ball__Send(Kind_Id, Position, Speed_X));
        /// <summary>
        /// Parent and Bullet_Id are passed by the caller and go along in the text, so the id has to
        /// be chosen before this call; nothing here makes or checks one.
        /// </summary>
        public void Objects__Add__Bullet__Send(int Kind_Id, Vector2 Position, int Angle, int Speed, string Parent, int Bullet_Id) =>
            Send(C.objects.add.bullet, common.Objects__Add__Bullet__Send(Kind_Id, Position, Angle, Speed, Parent, Bullet_Id));
        public void Objects__Pick_Up__Send(int Kind_Id, int Object_Id, int Parent_Id) => Send(C.objects.pick_Up, common.Objects__Pick_Up__Send(Kind_Id, Object_Id, Parent_Id));
        public void Objects__Pick_Down__Send(int Kind_Id, int Parent_Id, Vector2 Position, int Direction) =>
            Send(C.objects.pick_Down, common.Objects__Pick_Down__Send(Kind_Id, Parent_Id, Position, Direction));
        /// <summary>
        /// Carries position, direction, both speeds and the throw state in one message, so a
        /// receiver gets the start of the flight as a whole and not in parts that could arrive
        /// between frames.
        /// </summary>
        public void Objects__Throw__Send(int Kind_Id, int Parent_Id, Vector2 Position, int Direction, int Speed_X, int Speed_Y, int Throw_State) =>
            Send(C.objects.throw_, common.Objects__Throw__Send(Kind_Id, Parent_Id, Position, Direction, Speed_X, Speed_Y, Throw_State));
        public void Objects__Ride__Send(int Kind_Id, int Object_Id, int Parent_Id) => Send(C.objects.ride, common.Objects__Ride__Send(Kind_Id, Object_Id, Parent_Id));
        public void Objects__Ride_Out__Idle__Send(int Kind_Id, int Parent_Id, Vector2 Position, int Direction) =>
            Send(C.objects.ride_Out_Idle, common.Objects__Ride_Out__Idle__Send(Kind_Id, Parent_Id, Position, Direction));
        public void Objects__Ride_Out__Move__Send(int Kind_Id, int Parent_Id, Vector2 Position, int Direction, float Speed_X, float Speed_Y) =>
            Send(C.objects.ride_Out_Move, common.Objects__Ride_Out__Move__Send(Kind_Id, Parent_Id, Position, Direction, Speed_X, Speed_Y));
        public void Objects__Bicycle__Light__Step__Send(int Kind_Id, string Parent_Name, int Parent_Id, int Step, int Object_Id) =>
            Send(C.objects.bicycle_Light_Step, common.Objects__Bicycle__Light__Step__Send(Kind_Id, Parent_Name, Parent_Id, Step, Object_Id));
        public void Objects__Motorcycle__Light__Step__Send(int Kind_Id, string Parent_Name, int Parent_Id, int Step, int Object_Id) =>
            Send(C.objects.motorcycle_Light_Step, common.Objects__Motorcycle__Light__Step__Send(Kind_Id, Parent_Name, Parent_Id, Step, Object_Id));
        /// <summary>
        /// Names the object twice: by the parent and id it had before the bounce and by those it
        /// has after it. Both pairs must be given in this order, for swapping them would present
        /// the new identity as the old one.
        /// </summary>
        public void Objects__Bounce__Send(int Kind_Id, string Prev_Parent, int Prev_Id, string New_Parent, int New_Id, Vector2 Position, int Angle, int Speed) =>
            Send(C.objects.bounce, common.Objects__Bounce__Send(Kind_Id, Prev_Parent, Prev_Id, New_Parent, New_Id, Position, Angle, Speed));
        /// <summary>
        /// The id is the whole message. The text stays empty because the handlers for bells and
        /// horns use only the sender's name and ignore the data.
        /// </summary>
        public void Bicycle__Bell__Send() => Send(C.bicycle_Bell, "");
        public void Motorcycle__Horn__Play__Send() => Send(C.motorcycle_Horn_Play, "");
        public void Motorcycle__Horn__Stop__Send() => Send(C.motorcycle_Horn_Stop, "");
        public void Car__Horn__Play__Send() => Send(C.car_Horn_Play, "");
        public void Car__Horn__Stop__Send() => Send(C.car_Horn_Stop, "");

        // ---- sends: interactions with another player ----

        public void Direction__Send(string User, int Direction) => Send(C.direction, common.Direction__Send(User, Direction));
        public void Position__Send(string User, Vector2 Position) => Send(C.position, common.Position__Send(User, Position));
        public void Speed_X__Send(string User, float Speed) => Send(C.speed.x, common.Speed_X__Send(User, Speed));
        public void Speed_Y__Send(string User, float Speed) => Send(C.speed.y, common.Speed_Y__Send(User, Speed));
        public void State__To__Send(string User, int State) => Send(C.state__To, common.State__To__Send(User, State));
        /// <summary>
        /// The text is just the addressee's name, which is the layout Addressed expects. A null
        /// name is sent as an empty text. Adding a second value here would mean giving the kind
        /// another handler than stun has now.
        /// </summary>
        public void Stun__Send(string User) => Send(C.stun, User ?? "");
        public void Shy__Send(string User) => Send(C.shy, User ?? "");
        /// <summary>
        /// Joining has its own text builder and its own reader, unlike the hand-in-hand kinds
        /// below, which share User__Acting__Send and are checked by Acting. The two layouts should
        /// not be taken for the same one.
        /// </summary>
        public void Hand_In_Hand__Join__Send(string User) => Send(C.hand_In_Hand.join, common.Hand_In_Hand__Join__Send(User));
        /// <summary>
        /// Acting reads this text as two fields: the addressee first, then the player who acts.
        /// When A lets go of B, the fields are B and A. B's device finds its own name first and the
        /// sender's second and goes on; C's device stops at the first field.
        /// </summary>
        public void Hand_In_Hand__Relieve__Send(string User) => Send(C.hand_In_Hand.relieve, common.User__Acting__Send(User));
        public void Hand_In_Hand__Shake__Initiative__Front__Start__Send(string User) => Send(C.hand_In_Hand.shake.initiative.front.start, common.User__Acting__Send(User));
        public void Hand_In_Hand__Shake__Initiative__Front__End__Send(string User) => Send(C.hand_In_Hand.shake.initiative.front.end, common.User__Acting__Send(User));
        public void Hand_In_Hand__Shake__Initiative__Back__Start__Send(string User) => Send(C.hand_In_Hand.shake.initiative.back.start, common.User__Acting__Send(User));
        public void Hand_In_Hand__Shake__Initiative__Back__End__Send(string User) => Send(C.hand_In_Hand.shake.initiative.back.end, common.User__Acting__Send(User));
        public void Slap_Bear__Send(string User, int Step) => Send(C.slap_Bear, common.Slap_Bear__Send(User, Step));
        public void Umberlla__Together__Send(string User) => Send(C.umberlla_Together, common.User__Acting__Send(User));
        public void Sit__Front__Drink__Ready__Side__Send(string User) => Send(C.sit_Front_Drink_Ready_Side, User ?? "");
        /// <summary>
        /// Names nobody, as it tells the others the sender's own swing speed. The receiver applies
        /// it to the guest with the sender's name.
        /// </summary>
        public void Swing__Speed__Send(float Speed) => Send(C.swing_Speed, Network__Multiplayer__Text.Float_Text(Speed));

        // ---- sends: table games ----

        public void Crocodile_Dentist__Ready__Request__Send(Vector2 Position) => Send(C.crocodile_Dentist.ready.request, common.Crocodile_Dentist__Ready__Request__Send(Position));
        /// <summary>
        /// Answers a ready request. The request gives the position of the game, while the answer is
        /// given the name of the player who asked and the state of all the teeth, so that one
        /// player can catch up with a game already under way.
        /// </summary>
        public void Crocodile_Dentist__Ready__Send__Open__Send(string Receiver, bool[] Tooth_Presseds) =>
            Send(C.crocodile_Dentist.ready.send__Open, common.Crocodile_Dentist__Ready__Send__Open__Send(Receiver, Tooth_Presseds));
        /// <summary>
        /// From here on the moves of the game go to everybody in the room and no longer to one
        /// named player, so Position is what tells the receivers which game is meant.
        /// </summary>
        public void Crocodile_Dentist__State__Send(Vector2 Position, int State) => Send(C.crocodile_Dentist.state, common.Crocodile_Dentist__State__Send(Position, State));
        public void Crocodile_Dentist__Tooth__Press__Send(Vector2 Position, int Tooth_Id) => Send(C.crocodile_Dentist.tooth__Press, common.Crocodile_Dentist__Tooth__Press__Send(Position, Tooth_Id));
        public void Crocodile_Dentist__To_Close__Send(Vector2 Position, int Tooth_Id) => Send(C.crocodile_Dentist.to_Close, common.Crocodile_Dentist__To_Close__Send(Position, Tooth_Id));
        public void Penguin_Trap__Ready__Request__Send(Vector2 Position) => Send(C.penguin_Trap.ready.request, common.Penguin_Trap__Ready__Request__Send(Position));
        /// <summary>
        /// Passes state, ice cubes and wheel angle together, because a player who joins late has
        /// seen none of the single messages that led to them.
        /// </summary>
        public void Penguin_Trap__Ready__Send__Send(string Receiver, int State, string Ice_Cube_Data, float Wheel_Angle) =>
            Send(C.penguin_Trap.ready.send, common.Penguin_Trap__Ready__Send__Send(Receiver, State, Ice_Cube_Data, Wheel_Angle));
        /// <summary>
        /// The ice cube data goes with the start, so the others receive the starter's layout and
        /// need not make one of their own.
        /// </summary>
        public void Penguin_Trap__State__Start__Send(Vector2 Position, string Ice_Cube_Data) => Send(C.penguin_Trap.state.start, common.Penguin_Trap__State__Start__Send(Position, Ice_Cube_Data));
        public void Penguin_Trap__State__End__Send(Vector2 Position) => Send(C.penguin_Trap.state.end, common.Penguin_Trap__State__End__Send(Position));
        public void Penguin_Trap__Ice_Cube__Input_Effect__Send(Vector2 Position, int Id) => Send(C.penguin_Trap.ice_Cube.input_Effect, common.Penguin_Trap__Ice_Cube__Input_Effect__Send(Position, Id));
        public void Penguin_Trap__Ice_Cube__Hit__Send(Vector2 Position, int Id, float Hp, float Angle) => Send(C.penguin_Trap.ice_Cube.hit, common.Penguin_Trap__Ice_Cube__Hit__Send(Position, Id, Hp, Angle));
        public void Penguin_Trap__Ice_Cube__Drop__Send(Vector2 Position, int Id, float Angle) => Send(C.penguin_Trap.ice_Cube.drop, common.Penguin_Trap__Ice_Cube__Drop__Send(Position, Id, Angle));
        /// <summary>
        /// Rotate passes a time and a speed, and the angle below is a kind of its own; the two have
        /// different layouts and readers, so one cannot stand in for the other.
        /// </summary>
        public void Penguin_Trap__Wheel__Rotate__Send(Vector2 Position, float Time_, float Speed) => Send(C.penguin_Trap.wheel.rotate, common.Penguin_Trap__Wheel__Rotate__Send(Position, Time_, Speed));
        public void Penguin_Trap__Wheel__Angle__Send(Vector2 Position, float Angle) => Send(C.penguin_Trap.wheel.angle, common.Penguin_Trap__Wheel__Angle__Send(Position, Angle));
        public void Connect_Four__Ready__Request__Send(Vector2 Position) => Send(C.connect_Four.ready.request, common.Connect_Four__Ready__Request__Send(Position));
        public void Connect_Four__Ready__Send__Send(string Receiver, string Slot_Data) => Send(C.connect_Four.ready.send, common.Connect_Four__Ready__Send__Send(Receiver, Slot_Data));
        public void Connect_Four__Piece__Pick__Send(Vector2 Position, int Type, Vector2 Piece_Position) => Send(C.connect_Four.piece.pick, common.Connect_Four__Piece__Pick__Send(Position, Type, Piece_Position));
        public void Connect_Four__Piece__Keep__Send(Vector2 Position, int Type, Vector2 Piece_Position) => Send(C.connect_Four.piece.keep, common.Connect_Four__Piece__Keep__Send(Position, Type, Piece_Position));
        /// <summary>
        /// Passes only the position of the game. Which player let go is known from the channel, and
        /// the handlers for pick, keep, drop and slot are given the sender's name for that reason;
        /// the one for reset is not.
        /// </summary>
        public void Connect_Four__Piece__Fall__Drop__Send(Vector2 Position) => Send(C.connect_Four.piece.fall.drop, common.Connect_Four__Piece__Fall__Drop__Send(Position));
        public void Connect_Four__Piece__Fall__Slot__Send(Vector2 Position, int Type, Vector2 Piece_Position, int I, int J) =>
            Send(C.connect_Four.piece.fall.slot, common.Connect_Four__Piece__Fall__Slot__Send(Position, Type, Piece_Position, I, J));
        public void Connect_Four__Reset__Send(Vector2 Position) => Send(C.connect_Four.reset, common.Connect_Four__Reset__Send(Position));

        // ---- sends: effects and sounds ----

        public void Effect__Standard__Send(int Effect_Id, Vector2 Position, int Direction, int Type) => Send(C.effect.standard, common.Effect__Standard__Send(Effect_Id, Position, Direction, Type));
        public void Effect__Color__Send(int Effect_Id, Vector2 Position, Color Color_, int Number) => Send(C.effect.color_, common.Effect__Color__Send(Effect_Id, Position, Color_, Number));
        /// <summary>
        /// The text is the bare sound id, with no place in it. A sound that belongs to a spot in
        /// the world goes through the next send, which has its own id and reader.
        /// </summary>
        public void Sound__Play__Send(int Sound_Id) => Send(C.sound.play, Network__Multiplayer__Text.Int_Text(Sound_Id));
        public void Sound__Play__Position__Send(int Sound_Id, Vector2 Position, int Offset) => Send(C.sound.play_Position, common.Sound__Play__Position__Send(Sound_Id, Position, Offset));
        public void Sound__Stop__Send(int Sound_Id) => Send(C.sound.stop, Network__Multiplayer__Text.Int_Text(Sound_Id));

        // ---- receiving ----

        /// <summary>The addressee of a kind meant for one player: the whole text, or its first field.</summary>
        bool Addressed(string Data) => common.reader.Read(Data, 1) && common.reader.Is(0, Me);

        /// <summary>The second field of a two-field addressed kind, which must name the sender as the one who acts.</summary>
        bool Acting(string Sender, string Data, out string Acting_)
        {
            // Set first because an out parameter needs a value on each way out. A caller that gets
            // false is left with an empty name and must not use it.
            Acting_ = "";
            // The reader is shared and Is looks at the text of the last Read, so the fields must
            // be tested before anything else reads with it. The name is kept in Acting_ for the
            // handler, which may then use the reader again.
            var r = common.reader;
            // A text for somebody else is the normal case in a room, so it ends quietly here,
            // without the reason that the next line gives to Drop.
            if (!r.Read(Data, 2) || !r.Is(0, Me)) return false;
            // The sender's name comes from the channel and the second field from the text, and
            // they have to agree. If A sends a text with the fields B and C, B's device finds its
            // own name first but C where A should be, and the message is dropped.
            if (!r.Is(1, Sender)) return common.Drop("an answer", "it names another player than its sender as the one who acts");
            Acting_ = Sender;
            return true;
        }

        /// <summary>
        /// Looked up through mag at each use. The handlers below that go through Guest therefore
        /// find the manager of the moment a message arrives, not the one there was when the table
        /// was filled.
        /// </summary>
        Guest__Manager Guest => mag.guest;

        /// <summary>Fills the room table of the channel: one receiver per common id.</summary>
        public void Receivers(Action<string, string>[] T)
        {
            // T is indexed directly by id, so it must be longer than the highest common id or an
            // assignment throws. Two kinds with the same id would not fail: the later line would
            // replace the earlier handler. Handlers bound to m keep the common object present now,
            // so common must be set before this call.
            var c = C;
            var m = common;
            var g = c.guest;
            // Where a reader takes sender and text it is stored directly. These kinds describe the
            // sender, whose name is not in the text, so it has to be handed on.
            T[g.profile.name] = m.Guest__Profile__Name__Receive;
            T[g.profile.gender] = m.Guest__Profile__Gender__Receive;
            T[g.profile.birthday.day] = m.Guest__Profile__Birthday__Day__Receive;
            T[g.profile.birthday.month] = m.Guest__Profile__Birthday__Month__Receive;
            T[g.profile.birthday.year] = m.Guest__Profile__Birthday__Year__Receive;
            T[g.position.x] = m.Guest__Position_X__Receive;
            T[g.position.y] = m.Guest__Position_Y__Receive;
            T[g.direction] = m.Guest__Direction__Receive;
            T[g.speed.x] = m.Guest__Speed_X__Receive;
            T[g.speed.y] = m.Guest__Speed_Y__Receive;
            T[g.root.position_Y] = m.Guest__Root__Position_Y__Receive;
            T[g.root.angle] = m.Guest__Root__Angle__Receive;
            T[g.state] = m.Guest__State__Receive;
            T[g.dressing.change] = m.Dressing__Change__Receive;
            // guest_Profile is looked up when the message arrives, not now, and may be null; the
            // message then has no effect. This class has an entry for the kind but no send.
            T[c.friend_Accepted] = (s, d) => multi.guest_Profile?.Friend__Accepted__Receive(s, d);

            // The text names the tile and its new state, and the reader does not take the sender's
            // name, so it is left out here. Who made the change has no part in how it is applied.
            T[c.tile._lock] = (_, d) => m.Tile__Lock__Receive(d);
            T[c.tile.toggle_State] = (_, d) => m.Tile__Toggle_State__Receive(d);
            T[c.tile.state_Step] = (_, d) => m.Tile__State__Step__Receive(d);
            T[c.tile.state_Swing_Leave_Jump] = (_, d) => m.Tile__State__Swing_Leave_Jump__Receive(d);
            T[c.tile.state_Drum_Kit] = (_, d) => m.Tile__State__Drum_Kit__Receive(d);

            var o = c.objects;
            T[o.add.gacha_Ball] = (s, d) => m.Objects__Add__Gacha_Ball__Receive(s, d);
            T[o.add.bullet] = m.Objects__Add__Bullet__Receive;
            T[o.pick_Up] = m.Objects__Pick_Up__Receive;
            T[o.pick_Down] = m.Objects__Pick_Down__Receive;
            T[o.throw_] = m.Objects__Throw__Receive;
            T[o.ride] = m.Objects__Ride__Receive;
            T[o.ride_Out_Idle] = m.Objects__Ride_Out__Idle__Receive;
            T[o.ride_Out_Move] = m.Objects__Ride_Out__Move__Receive;
            T[o.bicycle_Light_Step] = m.Objects__Bicycle__Light__Step__Receive;
            T[o.motorcycle_Light_Step] = m.Objects__Motorcycle__Light__Step__Receive;
            T[o.bounce] = (s, d) => m.Objects__Bounce__Receive(s, d);

            // These carry a value beside the player's name, so the whole text goes to the reader.
            // Addressed reads for one field and suits only kinds like stun and shy, where the name
            // is all there is.
            T[c.direction] = m.Direction__Receive;
            T[c.position] = m.Position__Receive;
            T[c.speed.x] = m.Speed_X__Receive;
            T[c.speed.y] = m.Speed_Y__Receive;
            T[c.state__To] = m.State__To__Receive;
            // The reader takes no arguments because it acts on the own player. Addressed has to be
            // asked first, or one message would stun everybody who receives it.
            T[c.stun] = (_, d) => { if (Addressed(d)) m.Stun__Receive(); };
            T[c.shy] = (_, d) => { if (Addressed(d)) m.Shy__Receive(); };
            var h = c.hand_In_Hand;
            T[h.join] = m.Hand_In_Hand__Join__Receive;
            // The reader gets the name that Acting returned, which equals the sender's once the
            // check has passed. The other kinds sent with User__Acting__Send need the same check.
            T[h.relieve] = (s, d) => { if (Acting(s, d, out var a)) m.Hand_In_Hand__Relieve__Receive(a); };
            T[h.shake.initiative.front.start] = (s, d) => { if (Acting(s, d, out var a)) m.Hand_In_Hand__Shake__Initiative__Front__Start__Receive(a); };
            T[h.shake.initiative.front.end] = (s, d) => { if (Acting(s, d, out var a)) m.Hand_In_Hand__Shake__Initiative__Front__End__Receive(a); };
            T[h.shake.initiative.back.start] = (s, d) => { if (Acting(s, d, out var a)) m.Hand_In_Hand__Shake__Initiative__Back__Start__Receive(a); };
            T[h.shake.initiative.back.end] = (s, d) => { if (Acting(s, d, out var a)) m.Hand_In_Hand__Shake__Initiative__Back__End__Receive(a); };
            T[c.slap_Bear] = (_, d) => m.Slap_Bear__Receive(d);
            T[c.umberlla_Together] = (s, d) => { if (Acting(s, d, out var a)) m.Umberlla__Together__Receive(a); };
            // Goes straight to the own player's sitting state and not through common, since the
            // name was the only content and Addressed has already read it.
            T[c.sit_Front_Drink_Ready_Side] = (_, d) => { if (Addressed(d)) mag.player._state.special.tile.sit_Front.Drink__Ready__Side__Receive(); };
            // The string names the kind for Float__Receive, which returns false when it gives no
            // usable number. The guest's swing speed then stays as it was.
            T[c.swing_Speed] = (s, d) => { if (m.Float__Receive("common.swing_Speed", d, out float v)) Guest.Swing__Speed(s, v); };
            T[c.bicycle_Bell] = (s, _) => Guest.Bicycle_Bell_Set(s);
            T[c.motorcycle_Horn_Play] = (s, _) => Guest.Motorcycle_Horn_Play_Set(s);
            T[c.motorcycle_Horn_Stop] = (s, _) => Guest.Motorcycle_Horn_Stop_Set(s);
            T[c.car_Horn_Play] = (s, _) => Guest.Car_Horn_Play_Set(s);
            T[c.car_Horn_Stop] = (s, _) => Guest.Car_Horn_Stop_Set(s);

            var cd = c.crocodile_Dentist;
            // The sender's name is passed on because the answer must be addressed to the player
            // who asked. The answer's own handler, on the next line, needs no sender: its text
            // names the receiver.
            T[cd.ready.request] = m.Crocodile_Dentist__Ready__Request__Receive;
            T[cd.ready.send__Open] = (_, d) => m.Crocodile_Dentist__Ready__Send__Open__Receive(d);
            T[cd.state] = (_, d) => m.Crocodile_Dentist__State__Receive(d);
            T[cd.tooth__Press] = (_, d) => m.Crocodile_Dentist__Tooth__Press__Receive(d);
            T[cd.to_Close] = (_, d) => m.Crocodile_Dentist__To_Close__Receive(d);
            var pt = c.penguin_Trap;
            T[pt.ready.request] = m.Penguin_Trap__Ready__Request__Receive;
            T[pt.ready.send] = (_, d) => m.Penguin_Trap__Ready__Send__Receive(d);
            T[pt.state.start] = (_, d) => m.Penguin_Trap__State__Start__Receive(d);
            T[pt.state.end] = (_, d) => m.Penguin_Trap__State__End__Receive(d);
            T[pt.ice_Cube.input_Effect] = (_, d) => m.Penguin_Trap__Ice_Cube__Input_Effect__Receive(d);
            T[pt.ice_Cube.hit] = (_, d) => m.Penguin_Trap__Ice_Cube__Hit__Receive(d);
            T[pt.ice_Cube.drop] = (_, d) => m.Penguin_Trap__Ice_Cube__Drop__Receive(d);
            T[pt.wheel.rotate] = (_, d) => m.Penguin_Trap__Wheel__Rotate__Receive(d);
            T[pt.wheel.angle] = (_, d) => m.Penguin_Trap__Wheel__Angle__Receive(d);
            var cf = c.connect_Four;
            T[cf.ready.request] = m.Connect_Four__Ready__Request__Receive;
            T[cf.ready.send] = (_, d) => m.Connect_Four__Ready__Send__Receive(d);
            // The four piece kinds store readers that take the sender as well, so a piece in hand
            // can be told apart by player. Passing only the text, as the reset entry does, would
            // lose that.
            T[cf.piece.pick] = m.Connect_Four__Piece__Pick__Receive;
            T[cf.piece.keep] = m.Connect_Four__Piece__Keep__Receive;
            T[cf.piece.fall.drop] = m.Connect_Four__Piece__Fall__Drop__Receive;
            T[cf.piece.fall.slot] = m.Connect_Four__Piece__Fall__Slot__Receive;
            T[cf.reset] = (_, d) => m.Connect_Four__Reset__Receive(d);

            T[c.effect.standard] = (_, d) => m.Effect__Standard__Receive(d);
            T[c.effect.color_] = (_, d) => m.Effect__Color__Receive(d);
            T[c.sound.play] = (_, d) => m.Sound__Play__Receive(d);
            T[c.sound.play_Position] = (_, d) => m.Sound__Play__Position__Receive(d);
            T[c.sound.stop] = (_, d) => m.Sound__Stop__Receive(d);
            // The message holds only what was said, so the sender's name from the channel is the
            // one sign of who is speaking.
            T[c.chat.message.text] = m.Chat__Message__Text__Receive;
        }
    }
}
