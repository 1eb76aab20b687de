/*
 * Lays out a second, separate tree of network method ids for one room kind, together with five
 * small holders for its channels. The ids are plain ints inside nested groups, and an id is
 * reached by its path, such as method.client.tile.clear. Building the objects gives no numbers;
 * Network__Multiplayer__Beside__Method.Init must run first, and it hands the whole tree to
 * MyBehaviour.Orders. Since numbers follow declaration order, the position of a field is part of
 * its meaning: moving, adding or removing one shifts the ids after it.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Net
{
    /// <summary>
    /// The second room kind, reserved beside the world rooms: its id tree and its channel parts exist so the shared
    /// numbering and the room kind's value stay as they are, but nothing enters this kind, sends or dispatches on it.
    /// </summary>
    public sealed class Network__Multiplayer__Beside : MyBehaviour
    {
        /// <summary>
        /// The initialiser only builds the tree, so each id reads 0 until method.Init() has run.
        /// </summary>
        public readonly Network__Multiplayer__Beside__Method method = new Network__Multiplayer__Beside__Method();
        /// <summary>
        /// The five channel parts start with mag and multi null; nothing here fills them, so
        /// whoever uses a part has to assign both first.
        /// </summary>
        public readonly Network__Multiplayer__Beside__Transfer transfer = new Network__Multiplayer__Beside__Transfer();
        public readonly Network__Multiplayer__Beside__Common__Transfer common_Transfer = new Network__Multiplayer__Beside__Common__Transfer();
        public readonly Network__Multiplayer__Beside__Server__Invite server_Invite = new Network__Multiplayer__Beside__Server__Invite();
        public readonly Network__Multiplayer__Beside__Server__Transfer server_Transfer = new Network__Multiplayer__Beside__Server__Transfer();
        public readonly Network__Multiplayer__Beside__Client__Transfer client_Transfer = new Network__Multiplayer__Beside__Client__Transfer();
    }

    /// <summary>The beside kind's channel parts: references only, no operations.</summary>
    public sealed class Network__Multiplayer__Beside__Transfer { public Manager mag; public Network__Multiplayer multi; }
    /// <summary>
    /// The members match those of the other parts, yet C# treats each class as a distinct type, so
    /// one part can't be put in another's field by mistake.
    /// </summary>
    public sealed class Network__Multiplayer__Beside__Common__Transfer { public Manager mag; public Network__Multiplayer multi; }
    public sealed class Network__Multiplayer__Beside__Server__Invite { public Manager mag; public Network__Multiplayer multi; }
    public sealed class Network__Multiplayer__Beside__Server__Transfer { public Manager mag; public Network__Multiplayer multi; }
    public sealed class Network__Multiplayer__Beside__Client__Transfer { public Manager mag; public Network__Multiplayer multi; }

    /// <summary>The beside kind's method ids (172), numbered from 0 in declaration order, apart from the world kind's.</summary>
    public sealed class Network__Multiplayer__Beside__Method
    {
        /// <summary>
        /// These four fields set the top-level order. Taking nested groups in place, depth first,
        /// single holds ids 0 to 9, server 10 to 81, client 82 to 132 and common 133 to 171.
        /// </summary>
        public readonly _Single single = new _Single();
        public readonly _Server server = new _Server();
        public readonly _Client client = new _Client();
        public readonly _Common common = new _Common();
        /// <summary>
        /// Stands outside the 172 ids: the groups alone make up that sum, as 10 + 72 + 51 + 39.
        /// </summary>
        public int number;

        /// <summary>
        /// Call this before any id is read or compared. It starts from the same value on each call,
        /// so a repeat on an unchanged tree gives the same numbers.
        /// </summary>
        public void Init()
        {
            // Starts one below the first id: the counter steps from -1 to 0 for
            // single.search_Server.
            int count = -1;
            MyBehaviour.Orders(ref count, this);
        }

        /// <summary>
        /// A shared shape, not shared ids: each field of this type has its own instance and so its
        /// own two numbers. Five fields use it, so one more int here would add five ids and shift
        /// those that follow.
        /// </summary>
        public sealed class _XY { public int x, y; }
        public sealed class _Root { public int position_Y, angle; }
        /// <summary>
        /// Wraps a single id, so a field of this type takes one number, just as a plain int would,
        /// but is read through .change.
        /// </summary>
        public sealed class _Change { public int change; }
        public sealed class _Request { public int request; }

        public sealed class _Single
        {
            /// <summary>
            /// Ids 0 to 9 in the order written, so data_World_Start is 8. The server's group for
            /// single has a field of the same name with an id of its own, 18.
            /// </summary>
            public int search_Server, invite_Verify, data_Account_Send, data_Position_Request, data_Background_Request, data_Period_Request,
                data_Weather_Request, data_Dressing_Send, data_World_Start, init_Complete;
        }

        public sealed class _Server
        {
            public readonly _To_Single single = new _To_Single();
            public readonly _To_Client client = new _To_Client();

            public sealed class _To_Single
            {
                /// <summary>
                /// Follows straight on from the single group: add_Server is 10 and data_World_Send
                /// is 19.
                /// </summary>
                public int add_Server, invite_Reject, invite_Pass, data_World_Size_Send, data_Position_Send, data_Background_Send,
                    data_Period_Send, data_Weather_Send, data_World_Start, data_World_Send;
            }

            /// <summary>
            /// Holds 62 ids, 20 to 81. Groups and plain ints are mixed, and each takes its numbers
            /// where its field stands, not where its nested class is declared.
            /// </summary>
            public sealed class _To_Client
            {
                public readonly _Connect connect = new _Connect();
                public readonly _Guest guest = new _Guest();
                public readonly _Tile tile = new _Tile();
                public readonly _Objects objects = new _Objects();
                public int swing_Speed, bicycle_Bell, motorcycle_Horn_Play, motorcycle_Horn_Stop, car_Horn_Play, car_Horn_Stop;
                /// <summary>
                /// Three instances in one declaration are numbered from left to right: background
                /// 72, period 73, weather 74.
                /// </summary>
                public readonly _Change background = new _Change(), period = new _Change(), weather = new _Change();
                public readonly _Explosion explosion = new _Explosion();
                public readonly _Effect effect = new _Effect();
                public readonly _Sound sound = new _Sound();

                public sealed class _Connect
                {
                    public int start_Game;
                    /// <summary>
                    /// The nested pair is counted between its neighbours: start_Game is 20,
                    /// joining.start 21, joining.end 22 and server_Disconnect 23.
                    /// </summary>
                    public readonly _Joining joining = new _Joining();
                    public int server_Disconnect, kick, client_Disconnect;
                    public sealed class _Joining { public int start, end; }
                }

                public sealed class _Guest
                {
                    public int add, remove;
                    /// <summary>
                    /// The profile takes six numbers, main, name and gender and then the three of
                    /// the birthday, before position begins.
                    /// </summary>
                    public readonly _Profile profile = new _Profile();
                    public readonly _XY position = new _XY();
                    public int direction;
                    public readonly _XY speed = new _XY();
                    public readonly _Root root = new _Root();
                    public int state;
                    public readonly _Change dressing = new _Change();
                    public sealed class _Profile { public int main, name, gender; public readonly _Birthday birthday = new _Birthday(); }
                }

                public sealed class _Tile
                {
                    public int replace, add, remove, clear, _lock, trigger_Origin, toggle_State, state_Step, state_Swing_Leave_Jump, state_Drum_Kit;
                }

                public sealed class _Objects
                {
                    /// <summary>
                    /// Declared ahead of remove, so its three ids come first: add.tile is 53 and
                    /// remove is 56.
                    /// </summary>
                    public readonly _Add add = new _Add();
                    public int remove, pick_Up, pick_Down, _throw, ride, ride_Out_Idle, ride_Out_Move, bicycle_Light_Step, motorcycle_Light_Step, bounce;
                    public sealed class _Add { public int tile, gacha_Ball, bullet; }
                }
            }
        }

        /// <summary>
        /// Used by the server's and the client's guest profile alike; a change here moves ids in
        /// both groups.
        /// </summary>
        public sealed class _Birthday { public int day, month, year; }
        public sealed class _Explosion { public int camera_Shake, player; }
        public sealed class _Effect { public int standard, color_; }
        public sealed class _Sound { public int play, play_Position, stop; }

        /// <summary>
        /// Holds 51 ids, from disconnect at 82 to sound.stop at 132. Many names repeat those under
        /// server.client, but the numbers differ, so take an id from the group of the right
        /// direction.
        /// </summary>
        public sealed class _Client
        {
            public int disconnect;
            public readonly _Guest guest = new _Guest();
            public readonly _Tile tile = new _Tile();
            public readonly _Objects objects = new _Objects();
            public int swing_Speed, bicycle_Bell, motorcycle_Horn_Play, motorcycle_Horn_Stop, car_Horn_Play, car_Horn_Stop;
            public readonly _Range explosion = new _Range();
            public readonly _Effect effect = new _Effect();
            public readonly _Sound sound = new _Sound();

            /// <summary>
            /// One id, where the server's explosion group has two; the client and server groups
            /// therefore can't be matched by a fixed offset.
            /// </summary>
            public sealed class _Range { public int range; }

            public sealed class _Guest
            {
                public readonly _Profile profile = new _Profile();
                public readonly _XY position = new _XY();
                public int direction;
                public readonly _XY speed = new _XY();
                public readonly _Root root = new _Root();
                public int state;
                public readonly _Change dressing = new _Change();
                /// <summary>
                /// Has request where the server's profile has main; name, gender and birthday
                /// follow in the same order.
                /// </summary>
                public sealed class _Profile { public int request, name, gender; public readonly _Birthday birthday = new _Birthday(); }
            }

            public sealed class _Tile
            {
                /// <summary>
                /// Each of these wraps one id, so the tile group still takes ten numbers, as the
                /// server's does with plain ints.
                /// </summary>
                public readonly _Request replace = new _Request(), add = new _Request(), remove = new _Request();
                public int clear, _lock, trigger_Origin, toggle_State, state_Step, state_Swing_Leave_Jump, state_Drum_Kit;
            }

            public sealed class _Objects
            {
                public readonly _Add add = new _Add();
                public int remove, pick_Up, pick_Down, _throw, ride, ride_Out_Idle, ride_Out_Move, bicycle_Light_Step, motorcycle_Light_Step, bounce;
                public sealed class _Add { public int request, gacha_Ball, bullet; }
            }
        }

        public sealed class _Common
        {
            /// <summary>
            /// The common group opens at 133 with give_Candy.
            /// </summary>
            public int give_Candy, direction, position;
            public readonly _XY speed = new _XY();
            public int state__To, stun, shy;
            public readonly _Hand_In_Hand hand_In_Hand = new _Hand_In_Hand();
            public int slap_Bear, umberlla_Together, sit_Front_Drink_Ready_Side;
            public readonly _Crocodile_Dentist crocodile_Dentist = new _Crocodile_Dentist();
            public readonly _Penguin_Trap penguin_Trap = new _Penguin_Trap();
            public readonly _Connect_Four connect_Four = new _Connect_Four();
            public readonly _Chat chat = new _Chat();

            public sealed class _Hand_In_Hand
            {
                public int join, relieve;
                public readonly _Shake shake = new _Shake();
                /// <summary>
                /// Four ids lie under shake, after join at 141 and relieve at 142: front.start 143,
                /// front.end 144, back.start 145, back.end 146.
                /// </summary>
                public sealed class _Shake { public readonly _Initiative initiative = new _Initiative(); }
                public sealed class _Initiative { public readonly _Ends front = new _Ends(), back = new _Ends(); }
                public sealed class _Ends { public int start, end; }
            }

            public sealed class _Crocodile_Dentist { public readonly _Ready ready = new _Ready(); public int state, tooth__Press, to_Close; public sealed class _Ready { public int request, send__Open; } }

            public sealed class _Penguin_Trap
            {
                public readonly _Ready ready = new _Ready();
                public readonly _State state = new _State();
                public readonly _Ice_Cube ice_Cube = new _Ice_Cube();
                public readonly _Wheel wheel = new _Wheel();
                public sealed class _Ready { public int request, send; }
                /// <summary>
                /// Inside _Penguin_Trap the plain name _State means this nested class, which hides
                /// any outer type of that name.
                /// </summary>
                public sealed class _State { public int start, end; }
                public sealed class _Ice_Cube { public int input_Effect, hit, drop; }
                public sealed class _Wheel { public int rotate, angle; }
            }

            public sealed class _Connect_Four
            {
                public readonly _Ready ready = new _Ready();
                public readonly _Piece piece = new _Piece();
                /// <summary>
                /// Comes after piece, so it is numbered after the nested fall group: drop 168, slot
                /// 169, reset 170.
                /// </summary>
                public int reset;
                public sealed class _Ready { public int request, send; }
                public sealed class _Piece { public int pick, keep; public readonly _Fall fall = new _Fall(); public sealed class _Fall { public int drop, slot; } }
            }

            /// <summary>
            /// The last id of the tree, 171, which agrees with 172 ids counted from 0.
            /// </summary>
            public sealed class _Chat { public readonly _Message message = new _Message(); public sealed class _Message { public int text; } }
        }
    }
}
