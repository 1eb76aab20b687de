/*
 * Gives the messages of the room channel their integer ids and tells message groups apart by id
 * range. The nested classes are a tree of named int fields with no value until Init runs, so Init
 * must come before an id or range is read. Init lets MyBehaviour.Orders fill the tree, then
 * numbers two later messages by hand. The range properties read the first field of a group, so
 * they hold only while that field stays first. The host's invite exchange reads these ids both to
 * send and to check which message a newcomer may send next.
 */
using Zuno.Core;

namespace Zuno.Net
{
    /// <summary>
    /// The method ids of the room channel: every peer numbers this one tree at start-up in declaration order, so the
    /// order below is the protocol. A message added later takes the next free id after the last, wherever its group
    /// is, so no id of an older peer moves.
    /// </summary>
    public sealed class Network__Multiplayer__World__Method
    {
        /// <summary>
        /// The order of these four fields sets the ranges: single 0 to 9, server 10 to 38, client
        /// 39 to 47, common 48 to 126.
        /// </summary>
        public readonly _Single single = new _Single();
        public readonly _Server server = new _Server();
        public readonly _Client client = new _Client();
        public readonly _Common common = new _Common();
        /// <summary>How many ids there are (129).</summary>
        public int number { get; private set; }

        /// <summary>The lowest id of each group, for the dispatcher's role checks.</summary>
        public int Server_Single_First => server.single.invite_Reject;
        /// <summary>
        /// Also the exclusive end of the host's messages to a joining player: with invite_Reject at
        /// 10 and start_Game at 19, Term__Server_Single accepts 10 to 18, and data_World_Refuse
        /// apart from them.
        /// </summary>
        public int Server_Client_First => server.client.connect.start_Game;
        public int Client_First => client.guest.profile.request;
        /// <summary>
        /// No upper bound goes with this one. data_World_Refuse (127) lies above it too without
        /// being a common message, so a test for "at or above 48" has to rule that id out first, as
        /// Term__Server_Single can.
        /// </summary>
        public int Common_First => common.guest.profile.name;

        public void Init()
        {
            // One below the first id, so invite_Verify gets 0. The invite exchange uses -1 for "no
            // one is let in", which therefore can't collide with an id.
            int count = -1;
            // count comes back as the last id given, 126 for chat.message.text, and the lines
            // below go on from there.
            MyBehaviour.Orders(ref count, this);
            // Added after the tree was fixed: ids from here on follow the last of it.
            server.single.data_World_Refuse = ++count;
            // Must stay after data_World_Refuse: that one takes 127 and this one 128. Swapping the
            // two lines would swap their meaning between peers.
            common.friend_Accepted = ++count;
            // Ids start at 0, so the count is the last id plus one: 128 + 1 = 129.
            number = count + 1;
        }

        /// <summary>An id of the host's messages to a joining player, the one added after the tree included.</summary>
        public bool Term__Server_Single(int Method) =>
            Method == server.single.data_World_Refuse || (Method >= Server_Single_First && Method < Server_Client_First);

        /// <summary>A joining player to the host.</summary>
        public sealed class _Single
        {
            /// <summary>
            /// From data_Account_Send to init_Complete the fields stand in the order the host waits
            /// for them. It compares each message with the one id it expects and drops others,
            /// while invite_Verify and invite_Cancel are handled outside that sequence.
            /// </summary>
            public int invite_Verify, invite_Cancel, data_Account_Send, data_Position_Request, data_Background_Request,
                data_Period_Request, data_Weather_Request, data_Dressing_Send, data_World_Start, init_Complete;
        }

        public sealed class _Server
        {
            /// <summary>
            /// Inside _Server the names _Single and _Client mean the classes nested here, not the
            /// outer ones that hold the players' messages to the host.
            /// </summary>
            public readonly _Single single = new _Single();
            public readonly _Client client = new _Client();

            /// <summary>The host to a joining player.</summary>
            public sealed class _Single
            {
                /// <summary>
                /// Most are answers in the exchange: the account brings data_World_Size_Send, and
                /// the dressing brings data_World_Start with the file count. data_World_Send then
                /// goes out once for each part of a file. invite_Reject must stay first, as it is
                /// the lower bound of the range.
                /// </summary>
                public int invite_Reject, invite_Pass, data_World_Size_Send, data_Position_Send, data_Background_Send,
                    data_Period_Send, data_Weather_Send, data_World_Start, data_World_Send;
                /// <summary>The world cannot be sent: numbered after every id of the tree (see <see cref="Init"/>).</summary>
                public int data_World_Refuse { get; set; }
            }

            /// <summary>The host to its clients.</summary>
            public sealed class _Client
            {
                public readonly _Connect connect = new _Connect();
                public readonly _Guest guest = new _Guest();
                public readonly _Tile tile = new _Tile();
                public readonly _Objects objects = new _Objects();
                /// <summary>
                /// Three instances of one class still get an id each: background 34, period 35,
                /// weather 36.
                /// </summary>
                public readonly _Change background = new _Change();
                public readonly _Change period = new _Change();
                public readonly _Change weather = new _Change();
                public readonly _Explosion explosion = new _Explosion();

                public sealed class _Connect
                {
                    /// <summary>
                    /// Must stay the first id of this group, since Server_Client_First reads it.
                    /// </summary>
                    public int start_Game;
                    /// <summary>
                    /// Its place between the int fields counts: start and end take 20 and 21, so
                    /// server_Disconnect is 22 and kick 23.
                    /// </summary>
                    public readonly _Joining joining = new _Joining();
                    public int server_Disconnect, kick;
                    public sealed class _Joining { public int start, end; }
                }

                public sealed class _Guest
                {
                    public int add, remove;
                    public readonly _Profile profile = new _Profile();
                    public sealed class _Profile { public int main; }
                }

                public sealed class _Tile { public int replace, add, remove, clear, trigger_Origin; }
                /// <summary>
                /// The host does not record these two for a newcomer while its world is on the way.
                /// It sends the objects whole with add at the arrival, so a replay would double
                /// them.
                /// </summary>
                public sealed class _Objects { public int add, remove; }
                public sealed class _Change { public int change; }
                public sealed class _Explosion { public int camera_Shake, player; }
            }
        }

        /// <summary>A client's requests to the host.</summary>
        public sealed class _Client
        {
            public readonly _Guest guest = new _Guest();
            public readonly _Tile tile = new _Tile();
            public readonly _Objects objects = new _Objects();
            public readonly _Explosion explosion = new _Explosion();

            /// <summary>
            /// Wraps one id so that a request reads as tile.add.request. Each instance is numbered
            /// separately.
            /// </summary>
            public sealed class _Request { public int request; }
            public sealed class _Guest { public readonly _Request profile = new _Request(); }

            public sealed class _Tile
            {
                /// <summary>
                /// Ids 40 to 44, in the same order as the host's own tile messages at 27 to 31.
                /// </summary>
                public readonly _Request replace = new _Request(), add = new _Request(), remove = new _Request(), clear = new _Request(), trigger_Origin = new _Request();
            }

            public sealed class _Objects { public readonly _Request add = new _Request(), remove = new _Request(); }
            public sealed class _Explosion { public readonly _Request range = new _Request(); }
        }

        /// <summary>Any player of a world room to all the others.</summary>
        public sealed class _Common
        {
            public readonly _Guest guest = new _Guest();
            public readonly _Tile tile = new _Tile();
            public readonly _Objects objects = new _Objects();
            /// <summary>
            /// Numbered after the whole of guest, tile and objects, hence 78 and 79.
            /// </summary>
            public int direction, position;
            public readonly _XY speed = new _XY();
            public int state__To, stun, shy;
            public readonly _Hand_In_Hand hand_In_Hand = new _Hand_In_Hand();
            public int slap_Bear, umberlla_Together, sit_Front_Drink_Ready_Side, swing_Speed, bicycle_Bell, motorcycle_Horn_Play,
                motorcycle_Horn_Stop, car_Horn_Play, car_Horn_Stop;
            public readonly _Crocodile_Dentist crocodile_Dentist = new _Crocodile_Dentist();
            public readonly _Penguin_Trap penguin_Trap = new _Penguin_Trap();
            public readonly _Connect_Four connect_Four = new _Connect_Four();
            public readonly _Effect effect = new _Effect();
            public readonly _Sound sound = new _Sound();
            public readonly _Chat chat = new _Chat();
            /// <summary>A player took the receiver's friend request: numbered after every id of the tree (see <see cref="Init"/>).</summary>
            public int friend_Accepted { get; set; }

            /// <summary>
            /// Used three times, with a pair of ids each time: guest.position 53 and 54,
            /// guest.speed 56 and 57, common.speed 80 and 81.
            /// </summary>
            public sealed class _XY { public int x, y; }

            public sealed class _Guest
            {
                public readonly _Profile profile = new _Profile();
                public readonly _XY position = new _XY();
                public int direction;
                public readonly _XY speed = new _XY();
                public readonly _Root root = new _Root();
                public int state;
                public readonly _Dressing dressing = new _Dressing();

                public sealed class _Profile
                {
                    public int name, gender;
                    public readonly _Birthday birthday = new _Birthday();
                    public sealed class _Birthday { public int day, month, year; }
                }

                public sealed class _Root { public int position_Y, angle; }
                public sealed class _Dressing { public int change; }
            }

            /// <summary>
            /// The host also sends toggle_State to a newcomer alone at its arrival, once for each
            /// switched cell, to bring its switches level with the host's.
            /// </summary>
            public sealed class _Tile { public int _lock, toggle_State, state_Step, state_Swing_Leave_Jump, state_Drum_Kit; }

            public sealed class _Objects
            {
                public readonly _Add add = new _Add();
                public int pick_Up, pick_Down, throw_, ride, ride_Out_Idle, ride_Out_Move, bicycle_Light_Step, motorcycle_Light_Step, bounce;
                public sealed class _Add { public int gacha_Ball, bullet; }
            }

            public sealed class _Hand_In_Hand
            {
                public int join, relieve;
                public readonly _Shake shake = new _Shake();

                public sealed class _Shake
                {
                    public readonly _Initiative initiative = new _Initiative();
                    /// <summary>
                    /// front and back share the class _Ends but not their ids: 87 and 88 for front,
                    /// 89 and 90 for back.
                    /// </summary>
                    public sealed class _Initiative { public readonly _Ends front = new _Ends(), back = new _Ends(); }
                    public sealed class _Ends { public int start, end; }
                }
            }

            public sealed class _Crocodile_Dentist
            {
                public readonly _Ready ready = new _Ready();
                public int state, tooth__Press, to_Close;
                public sealed class _Ready { public int request, send__Open; }
            }

            public sealed class _Penguin_Trap
            {
                public readonly _Ready ready = new _Ready();
                public readonly _State state = new _State();
                public readonly _Ice_Cube ice_Cube = new _Ice_Cube();
                public readonly _Wheel wheel = new _Wheel();
                public sealed class _Ready { public int request, send; }
                public sealed class _State { public int start, end; }
                public sealed class _Ice_Cube { public int input_Effect, hit, drop; }
                public sealed class _Wheel { public int rotate, angle; }
            }

            public sealed class _Connect_Four
            {
                public readonly _Ready ready = new _Ready();
                public readonly _Piece piece = new _Piece();
                /// <summary>
                /// Comes after the nested fall ids: drop is 118, slot 119 and reset 120.
                /// </summary>
                public int reset;
                public sealed class _Ready { public int request, send; }

                public sealed class _Piece
                {
                    public int pick, keep;
                    public readonly _Fall fall = new _Fall();
                    public sealed class _Fall { public int drop, slot; }
                }
            }

            public sealed class _Effect { public int standard, color_; }
            public sealed class _Sound { public int play, play_Position, stop; }

            public sealed class _Chat
            {
                public readonly _Message message = new _Message();
                /// <summary>
                /// The last id of the tree, 126. A field added here or anywhere above would also
                /// push data_World_Refuse and friend_Accepted up by one.
                /// </summary>
                public sealed class _Message { public int text; }
            }
        }
    }
}
