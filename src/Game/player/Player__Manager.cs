/*
 * Holds the local player's shared record and the entry points that other code uses to turn, move,
 * dress and bind objects to it. Init__First must come before Init__Second, because it sizes the
 * dressing slots and sets up the components that the opening jump relies on. Each frame _Update
 * lets input and state fill phy.speed.add, then physics, sprite and effects run on the result.
 * Facing and pose setters write the phy record first and then copy it to the rig when there is
 * one, so the record is valid without a figure. Held-item and object methods keep the local record
 * in step with saving, painting and the object's own parent entry.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// The local player: its state, body, dressing, held-item bookkeeping, per-state working data, bound object and
    /// drawing data, started in two stages by the scene set-up and run once a frame in a fixed order by the main loop.
    /// The work itself lives in the companion components it holds.
    /// </summary>
    public sealed class Player__Manager : MyBehaviour
    {
        public Manager mag;
        public Player__Physics physics;
        /// <summary>
        /// The component that runs the states; the number of the current state is in the field
        /// state, without the underscore.
        /// </summary>
        public Player__State _state;
        public Player__Sprite sprite;
        public Player__Effect effect;
        public Player__Sound sound;
        public Player__Input input;
        public Player__Image__Export image_Export;
        /// <summary>Set by a test that reads which entries and routines ran; none in play.</summary>
        public Player__Observer observer;
        public SceneObject root;
        public SceneObject image_Pivot;
        public SceneObject image_Obj;
        /// <summary>
        /// May still be null while the player is being placed. The facing and pose setters test for
        /// it and then update only the phy record.
        /// </summary>
        public Player__Image image;
        /// <summary>The tourist train under the rider, shown only in the train states.</summary>
        public Sprite train_Sprite;
        /// <summary>
        /// Optional: Init__Second hides it only when it is present.
        /// </summary>
        public SceneObject arrow_Pivot;
        public Sprite arrow_Sprite;
        public SceneObject name_Obj;
        public Label name_Label;
        public readonly Prev prev = new Prev();
        public readonly _Physics _physics = new _Physics();
        // Completed into a full body by the physics set-up; bare until then, so the world can place it early.
        public Physics__Manager.Physics phy = new Physics__Manager.Physics { direction = right };
        /// <summary>
        /// One item id per dressing slot, indexed by _Dressing._type. It is empty until Init__First
        /// sizes it, so reading or changing the held item before that throws an index error.
        /// </summary>
        public int[] dressing_Id = new int[0];
        public int handheld_Tile_Id;
        public int handheld_Hand_Id;
        /// <summary>
        /// Number of the current state, compared by Term_State and by the giving test in
        /// Dressing_Change_Guest__Receive.
        /// </summary>
        public int state;
        /// <summary>
        /// Starts false and is switched on by Init__Second, once there is a world to build in.
        /// </summary>
        public bool is_Tile_Change;
        public int image_State;
        /// <summary>
        /// One record serves the whole life of the player. It is readonly, so a state overwrites
        /// its fields and can't swap in a fresh record to get clean values.
        /// </summary>
        public readonly __State __state = new __State();
        public readonly Objects objects = new Objects();
        public readonly __Sprite _sprite = new __Sprite();
        public readonly _Animation _animation = new _Animation();
        public Character__Effect.Effect eff = new Character__Effect.Effect();
        public Character__Manager._Effects[] _effects;

        /// <summary>Values as the previous frame ended, for the room's sync and the slide and slope code.</summary>
        public sealed class Prev
        {
            public int state;
            public readonly Position position = new Position();
            public int direction;
            public readonly Speed speed = new Speed();
            public readonly Root root = new Root();

            /// <summary>
            /// Two separate points are kept because the world position and the physics position are
            /// different values; compare each only with its own counterpart.
            /// </summary>
            public sealed class Position { public Vector2 world; public Vector2 physics; }
            public sealed class Speed { public float x, y; }
            public sealed class Root { public float position_Y, angle; }
        }

        /// <summary>What only the player's physics keeps: the auto-save mark, the bound tile and the stair and ladder probes.</summary>
        public sealed class _Physics
        {
            public bool is_Auto_Save;
            public readonly Lock _lock = new Lock();
            public readonly Stair stair = new Stair();
            public readonly Climb climb = new Climb();

            public sealed class Lock
            {
                public readonly Position position = new Position();
                public sealed class Position { public int x, y; }
            }

            /// <summary>
            /// A class and not a struct, so assigning one probe to another variable shares it, and
            /// a later write shows through both.
            /// </summary>
            public sealed class Probe { public bool upper, lower; }

            public sealed class Stair
            {
                /// <summary>
                /// Null until an array is assigned, and a new array holds only nulls, so each
                /// element has to be created as well before its probes can be read.
                /// </summary>
                public Contact[] contact;
                public int margin_Bottom;
                /// <summary>The way (up 1, down -1) of a stair walk that just ended on a stair top while its key stays held; else 0.</summary>
                public int walk_Ended;
                public sealed class Contact { public readonly Probe middle = new Probe(), left = new Probe(), right = new Probe(); }
            }

            public sealed class Climb
            {
                /// <summary>
                /// The same rule as for the stair contacts: the array and each element in it must
                /// be created before use.
                /// </summary>
                public Contact[] contact;
                public int margin_Bottom;
                public sealed class Contact { public readonly Probe middle = new Probe(), left = new Probe(), right = new Probe(); }
            }
        }

        /// <summary>The world object the player carries or rides; nothing is bound while the ids are -1.</summary>
        public sealed class Objects
        {
            /// <summary>
            /// Starts at -1 because 0 is a usable index: together with object_Id it selects
            /// mag.objects.kinds[kind_Id].objects[object_Id].
            /// </summary>
            public int kind_Id = -1;
            public int object_Id = -1;
            public string parent_Name = "";
            /// <summary>
            /// Reads 0 before the first binding and -1 after Objects_Clear, so use cls or the two
            /// ids above to tell whether something is bound.
            /// </summary>
            public int parent_Id;
            /// <summary>
            /// Null when nothing is bound; Objects_Bind_Position and Objects_Unbind both test this
            /// and then do nothing.
            /// </summary>
            public Objects__Main cls;
            /// <summary>
            /// Objects_Bind and Objects_Clear touch only cls and not this or the three typed
            /// references after it, so a non-null value here does not prove a current binding.
            /// </summary>
            public Objects__Horse horse;
            public Objects__Bicycle bicycle;
            public Objects__Motorcycle motorcycle;
            public Objects__Car car;
            public readonly Temp temp = new Temp();

            /// <summary>
            /// A kind and object pair kept apart from the bound one, so storing here binds nothing.
            /// Both start at 0, which is a usable index and not a sign of emptiness.
            /// </summary>
            public sealed class Temp { public int kind_Id, object_Id; }
        }

        /// <summary>The drawing values the painters keep no copy of: band, sprite step, blink, hat beam and face.</summary>
        public sealed class __Sprite
        {
            public int depth_Id;
            public int step;
            public int step_Max;
            public float timer;
            public float time;
            public readonly Blink blink = new Blink();
            public readonly Hat_Trilinear hat_Trilinear = new Hat_Trilinear();
            public readonly Face face = new Face();

            public sealed class Blink { public int step; public float timer; }

            public sealed class Hat_Trilinear
            {
                public float alpha;
                public int step = 1;
                public float timer, time;
                public int scale_Type;
            }

            public sealed class Face
            {
                public readonly State state = new State();
                public int direction;

                public sealed class State
                {
                    public int eyes, nose;
                    public readonly Face_Plus face_Plus = new Face_Plus();
                    public int beard, mouth;
                    public sealed class Face_Plus { public int lower, upper; }
                }
            }
        }

        /// <summary>Arm and head curves the animating states build as they begin.</summary>
        public sealed class _Animation
        {
            public float timer;
            public readonly Head head = new Head();
            public readonly Arm arm = new Arm();

            /// <summary>
            /// The curve is null until a state builds it, so it must be assigned before it is
            /// evaluated; the same holds for the four arm curves below.
            /// </summary>
            public sealed class Head { public AnimationCurve angle; }

            public sealed class Arm
            {
                public readonly Right right = new Right();
                public readonly Left left = new Left();

                public sealed class Root { public AnimationCurve angle; }
                public sealed class Lower { public AnimationCurve angle; }
                public sealed class Right { public readonly Root root = new Root(); public readonly Lower lower = new Lower(); }
                public sealed class Left { public readonly Root root = new Root(); public readonly Lower lower = new Lower(); }
            }
        }

        /// <summary>
        /// The states' scratch record: counters, timers, targets and partners a state keeps between frames. Each
        /// state entry sets what it relies on; nothing clears it when a state ends.
        /// </summary>
        public sealed class __State
        {
            /// <summary>
            /// General counters beside the per-state records. A state that uses them shares them
            /// with its predecessor and finds whatever number was left there.
            /// </summary>
            public int step;
            public float timer;
            public float time;
            public int number;
            public readonly _Idle _idle = new _Idle();
            public readonly _Slap_Bear _slap_Bear = new _Slap_Bear();
            public readonly _Fart _fart = new _Fart();
            public readonly _Pick _pick = new _Pick();
            public readonly _Run _run = new _Run();
            public readonly _Dash _dash = new _Dash();
            public readonly _Air _air = new _Air();
            public readonly _Jump _jump = new _Jump();
            public readonly _Tumble _tumble = new _Tumble();
            public readonly _Umberlla_Float _umberlla_Float = new _Umberlla_Float();
            public readonly _Broom_Fly _broom_Fly = new _Broom_Fly();
            public readonly _Action _action = new _Action();
            public readonly _Kiss _kiss = new _Kiss();
            public readonly _Hand_In_Hand _hand_In_Hand = new _Hand_In_Hand();
            public readonly _Clapping _clapping = new _Clapping();
            public readonly _Slap _slap = new _Slap();
            public readonly _Broom_Sweep _broom_Sweep = new _Broom_Sweep();
            public readonly _Umberlla _umberlla = new _Umberlla();
            public readonly _Blow_Bubble _blow_Bubble = new _Blow_Bubble();
            public readonly _Whistle _whistle = new _Whistle();
            public readonly _Slash _slash = new _Slash();
            public readonly _Gun_Shoot _gun_Shoot = new _Gun_Shoot();
            public readonly _Throw _throw = new _Throw();
            public readonly Sit sit = new Sit();
            public readonly _Defecate _defecate = new _Defecate();
            public readonly _Sleep _sleep = new _Sleep();
            public readonly _Swing _swing = new _Swing();
            public readonly _Hide _hide = new _Hide();
            public readonly _Vibraphone _vibraphone = new _Vibraphone();
            public readonly _Drum_Kit _drum_Kit = new _Drum_Kit();
            public readonly _Trumpet _trumpet = new _Trumpet();
            public readonly _Tourist_Train _tourist_Train = new _Tourist_Train();
            public readonly _Ride _ride = new _Ride();
            public readonly _Horse _horse = new _Horse();
            public readonly _Bicycle _bicycle = new _Bicycle();
            public readonly _Motorcycle _motorcycle = new _Motorcycle();
            public readonly _Car _car = new _Car();
            public int special;
            public int standard;
            public readonly _Move_Fast _move_Fast = new _Move_Fast();

            public sealed class _Idle { public int animation; }
            public sealed class _Slap_Bear { public int step; }

            public sealed class _Fart
            {
                public readonly Charge charge = new Charge();
                public readonly Shake shake = new Shake();
                public sealed class Charge { public float timer; }
                public sealed class Shake { public int step; public float timer; }
            }

            public sealed class _Pick { public int id; }
            public sealed class _Run { public int step; public float timer; }
            public sealed class _Dash { public bool fall; }
            /// <summary>
            /// The one flag in this record that starts true; the others start false.
            /// </summary>
            public sealed class _Air { public bool can_Speed_X_Stop = true; }

            public sealed class _Jump
            {
                /// <summary>
                /// Raised by Init__Client__Start just before its jump, so the jump entry can
                /// already see it. Nothing in this class lowers it again.
                /// </summary>
                public bool is_Client_Start;
                public readonly From from = new From();
                /// <summary>
                /// Numbers handed to Jump to say what caused it. They all read 0 until assigned, so
                /// they need distinct values before Init__Second or Init__Client__Start jumps with
                /// other or client_Start.
                /// </summary>
                public sealed class From { public int other, jump, level, fall, fly, client_Start; }
            }

            public sealed class _Tumble { public bool can_Idle; public float position_Y; }
            public sealed class _Umberlla_Float { public float timer; }

            public sealed class _Broom_Fly
            {
                public readonly Float _float = new Float();
                public readonly Effect effect = new Effect();
                public sealed class Float { public int direction; }
                public sealed class Effect { public float timer; }
            }

            public sealed class _Action
            {
                public readonly Position position = new Position();
                /// <summary>
                /// Vector2 is a value type, so start, now and toggle are independent copies;
                /// changing one does not move the others.
                /// </summary>
                public sealed class Position { public bool is_Same; public Vector2 start, now, toggle; }
            }

            public sealed class _Kiss { public string id_Name = ""; }

            public sealed class _Hand_In_Hand
            {
                public readonly User user = new User();
                /// <summary>
                /// Names start as empty strings and not as null, so they can be compared or
                /// measured before anyone has joined.
                /// </summary>
                public sealed class User { public string front = "", back = ""; }
            }

            public sealed class _Clapping { public bool combo; }
            public sealed class _Slap { public int step; public bool combo; }
            public sealed class _Broom_Sweep { public bool combo; }

            public sealed class _Umberlla
            {
                public readonly Together together = new Together();
                public readonly Effect effect = new Effect();
                public sealed class Together { public string guest_Name = ""; }
                public sealed class Effect { public float timer; }
            }

            public sealed class _Blow_Bubble
            {
                public int step;
                public readonly Timer timer = new Timer();
                public sealed class Timer { public float state, sprite; }
            }

            public sealed class _Whistle { public float timer; }
            /// <summary>
            /// On a ladder, combo is raised by a press or touch during the slash. combo_Direction
            /// is then the facing for a button, or the touched side times the facing for a touch.
            /// </summary>
            public sealed class _Slash { public float timer; public bool combo; public int combo_Direction; }

            public sealed class _Gun_Shoot
            {
                public int id;
                public bool combo;
                /// <summary>
                /// Written with combo by the climbing input while a shot runs. A touch in the
                /// shot's end state writes only this direction, since the next shot starts at once.
                /// </summary>
                public int combo_Direction;
                public int step;
                public float timer;
            }

            public sealed class _Throw
            {
                public readonly Charge charge = new Charge();
                public readonly Speed speed = new Speed();
                public sealed class Charge { public bool active; public float timer; }
                public sealed class Speed { public float x, y; }
            }

            public sealed class Sit
            {
                public readonly Jump jump = new Jump();

                public sealed class Jump
                {
                    public int target_Id;
                    public int direction;
                    public readonly Target target = new Target();
                    public float timer;
                    public readonly Animation animation = new Animation();

                    public sealed class Target
                    {
                        public int tile_X;
                        public readonly World world = new World();
                        public sealed class World { public float x, y; }
                    }

                    public sealed class Animation
                    {
                        public readonly Position position = new Position();
                        /// <summary>
                        /// Separate curves for the two axes let the sideways travel and the height
                        /// follow different shapes over the same timer. Both are null until built
                        /// for a particular jump.
                        /// </summary>
                        public sealed class Position { public AnimationCurve x, y; }
                    }
                }
            }

            public sealed class _Defecate
            {
                public int step;
                public readonly Shake shake = new Shake();
                public AnimationCurve animation;
                public sealed class Shake { public int step; public float timer; }
            }

            public sealed class _Sleep
            {
                public int step;
                public readonly Front front = new Front();

                public sealed class Front
                {
                    public readonly Roll roll = new Roll();
                    public sealed class Roll
                    {
                        public int direction, target_Tile_X;
                        public float target_World_X;
                        public float timer;
                        /// <summary>
                        /// Built for one roll, from one place to one target, so it has to be
                        /// rebuilt whenever the target changes.
                        /// </summary>
                        public AnimationCurve animation;
                    }
                }
            }

            public sealed class _Swing { public int step; public float speed, position; }

            public sealed class _Hide
            {
                public readonly Hidden hidden = new Hidden();
                public readonly Move move = new Move();
                public sealed class Hidden { public bool down_Lock; }
                /// <summary>
                /// position and timer are plain numbers that survive the end of a move, and anim
                /// keeps pointing at the last curve, so a new move has to set all of them.
                /// </summary>
                public sealed class Move { public int type; public float position; public AnimationCurve anim; public float timer; }
            }

            public sealed class _Vibraphone { public int step; }
            public sealed class _Drum_Kit { public int step; }

            public sealed class _Trumpet
            {
                public float timer;
                public readonly Effect effect = new Effect();
                public sealed class Effect { public float timer, time; }
            }

            public sealed class _Tourist_Train
            {
                public int step;
                public float timer;
                public bool is_Cross, is_Started;
                public readonly Time_ time = new Time_();
                public readonly Position position = new Position();
                public readonly Tile tile = new Tile();
                public readonly Direction _direction = new Direction();

                public sealed class Time_ { public int step; public float speed, rate; }

                public sealed class Position
                {
                    public int x, y;
                    public readonly Cell station = new Cell();
                    public readonly Cell next = new Cell();
                    public readonly Anim _anim = new Anim();
                    /// <summary>
                    /// station and next are readonly objects, so advancing along the track means
                    /// copying x and y from one to the other; the references can't be exchanged.
                    /// </summary>
                    public sealed class Cell { public int x, y; }
                    public sealed class Anim { public AnimationCurve x, y; }
                }

                public sealed class Tile { public int id, id_Next; }

                public sealed class Direction
                {
                    public int _in, _out;
                    public readonly Next next = new Next();
                    /// <summary>
                    /// The coming cell has its own in and out directions, so they can be worked out
                    /// while the current pair is still in use.
                    /// </summary>
                    public sealed class Next { public int _in, _out; }
                }
            }

            public sealed class _Ride { public int id; }

            public sealed class _Horse
            {
                /// <summary>
                /// Holds one of the numbers kept in _state. Its starting value 0 equals idle once
                /// Init__State has run.
                /// </summary>
                public int state;
                public readonly State _state = new State();
                public int step;
                public float timer, time;
                public bool gallop_Jump;

                /// <summary>
                /// Filled by Init__State: idle 0, hold 1, roar start 2, loop 3 and end 4, trot 5,
                /// gallop 6, swim 7, jump 8. Before that every one reads 0 and they can't be told
                /// apart.
                /// </summary>
                public sealed class State
                {
                    public int idle, hold;
                    public readonly Roar roar = new Roar();
                    public int trot, gallop, swim, jump;
                    public sealed class Roar { public int start, loop, end; }
                }
            }

            public sealed class _Bicycle { public bool sound; public int step; public float timer; }
            public sealed class _Motorcycle { public int sound; public int step; public float timer, time; }
            public sealed class _Car { public int sound; public int step; public float timer, time; }
            public sealed class _Move_Fast { public float timer; }
        }

        // ---- start-up ----

        /// <summary>While the managers start: ids, the body, the dressing slots, the states, the figure in band 1, the effect slots.</summary>
        public void Init__First()
        {
            // The sub-state numbers come first, so every component set up below finds them
            // distinct.
            Init__State();
            physics.Init();
            // Sized before the states and the figure are set up, so both can index any slot. The
            // new array replaces the old one, which leaves each slot at 0 until an item is put in.
            dressing_Id = new int[_Dressing._type.number];
            _state.Init();
            sprite.Init();
            effect.Init();
            image_Export.Init();
        }

        /// <summary>The horse's own sub-states, numbered in their order from 0.</summary>
        public void Init__State()
        {
            var h = __state._horse._state;
            // Starting at -1 makes the first entry 0. The sequence of calls is the numbering, so
            // inserting one in the middle shifts every later number, while adding at the end
            // leaves the existing ones alone.
            int count = -1;
            Order(ref count, ref h.idle);
            Order(ref count, ref h.hold);
            Order(ref count, ref h.roar.start);
            Order(ref count, ref h.roar.loop);
            Order(ref count, ref h.roar.end);
            Order(ref count, ref h.trot);
            Order(ref count, ref h.gallop);
            Order(ref count, ref h.swim);
            Order(ref count, ref h.jump);
        }

        /// <summary>Once the world is loaded: the name tag, building on, a random facing at rest, and a drop from where the world put the body.</summary>
        public void Init__Second()
        {
            Name_Refresh();
            is_Tile_Change = true;
            phy.is_Refresh = true;
            Direction_Random();
            // Cleared before the jump below, so the opening drop does not inherit any speed from
            // the loading stage.
            Speed_Zero();
            // The body is pushed out and offset first and the jump begins last, so the state
            // starts from the corrected position.
            physics.Start__Push_Out();
            mag.physics.State_Start_Position_Offset(ref phy, 2);
            // The origin is other because no jump was asked for by a control; the air state simply
            // gives the body a way to come down to the ground.
            _state.standard.air.Jump(__state._jump.from.other, true);
            if (arrow_Pivot != null) False(arrow_Pivot);
        }

        /// <summary>A client whose world has arrived starts facing right in a jump that releasing the control does not cut short.</summary>
        public void Init__Client__Start()
        {
            // A fixed facing, which replaces the random one if Init__Second has already chosen it.
            Direction(right);
            // Set ahead of Jump, since the entry may read it as it begins.
            __state._jump.is_Client_Start = true;
            _state.standard.air.Jump(__state._jump.from.client_Start, true);
        }

        /// <summary>Input, a fresh displacement, the state, physics, sprite and effects, then the export hook.</summary>
        public void _Update()
        {
            // Input goes first so the state acts on this frame's controls. It may itself start a
            // new state, and any displacement added by then is wiped by the next call.
            input._Update();
            // The speed adders accumulate, so without this reset last frame's displacement would
            // be applied again. Placed after the state update, it would erase the movement before
            // physics could use it.
            Speed_Add_Zero();
            _state._Update();
            // Physics comes before the sprite and effects so that they are drawn from the settled
            // position and not from the one the frame began with.
            physics._Update();
            sprite._Update();
            effect._Update();
            image_Export._Update();
        }

        // ---- facing ----

        public void Direction(int _Direction)
        {
            phy.direction = _Direction;
            // The figure is mirrored through the x scale of its root, so the facing number doubles
            // as a scale and must not be 0, which would flatten it.
            if (image != null) ScaleSetX(image.root, phy.direction);
        }

        /// <summary>
        /// Works because right and left differ only in sign; a direction of 0 would stay 0.
        /// </summary>
        public void Direction_Opposite() => Direction(-phy.direction);

        /// <summary>
        /// A draw of 0 gives right and any other draw gives left.
        /// </summary>
        public void Direction_Random() => Direction(GameRandom.Range(0, 2) == 0 ? right : left);

        // ---- speed ----

        public void Speed_Zero()
        {
            // Only the lasting speed is cleared. Displacement already gathered in speed.add this
            // frame still reaches physics unless Speed_Add_Zero is called too.
            phy.speed.x = 0f;
            phy.speed.y = 0f;
        }

        public void Speed_Zero_X() => phy.speed.x = 0f;
        public void Speed_Zero_Y() => phy.speed.y = 0f;

        public void Speed_Add()
        {
            Speed_Add_X();
            Speed_Add_Y();
        }

        /// <summary>
        /// Adds this frame's share of the speed on top of what is already there, so a second call
        /// in the same frame moves the body twice as far. The axes are separate so a state can
        /// advance just one.
        /// </summary>
        public void Speed_Add_X() { if (phy.speed.x != 0f) phy.speed.add.x += phy.speed.x.TiMe(); }
        public void Speed_Add_Y() { if (phy.speed.y != 0f) phy.speed.add.y += phy.speed.y.TiMe(); }

        /// <summary>
        /// Clears the frame's displacement but not the speed itself, so the next Speed_Add carries
        /// on at the same rate.
        /// </summary>
        public void Speed_Add_Zero()
        {
            phy.speed.add.x = 0f;
            phy.speed.add.y = 0f;
        }

        // ---- root pose: the body record and the rig together ----

        public void Root_Position_Y(float Y)
        {
            // The record is written even without a figure, and the rig is then set from the record
            // so the two can't differ.
            phy.root.position_Y = Y;
            if (image != null) PosSetY(image.root, phy.root.position_Y);
        }

        public void Root_Angle(float Angle)
        {
            // The tilt goes on the angle node and the height on the root node, so changing one
            // leaves the other as it was.
            phy.root.angle = Angle;
            if (image != null) AngleSet(image.angle, phy.root.angle);
        }

        public void Root_Position_Angle(float Y, float Angle)
        {
            Root_Position_Y(Y);
            Root_Angle(Angle);
        }

        public void Root_Offset(Vector2 Offset)
        {
            // A third node takes the offset, which lets it be combined with height and tilt
            // without overwriting either.
            phy.root.offset = Offset;
            if (image != null) PosSet(image.offset, phy.root.offset);
        }

        public void Root_Offset_Zero() => Root_Offset(Vector2.zero);

        /// <summary>
        /// Returns height, tilt and offset to zero but keeps the facing, which is held in the
        /// root's scale and not in its position.
        /// </summary>
        public void Root__Reset()
        {
            Root_Position_Y(0f);
            Root_Angle(0f);
            Root_Offset_Zero();
        }

        /// <summary>
        /// Relative, unlike the root setters: at height 3 a value of 0.5 gives 3.5, and a second
        /// call gives 4. It moves the body in the world and leaves the rig's pose alone.
        /// </summary>
        public void Position_Y_offset(float Y) => phy.position.world = new Vector2(phy.position.world.x, phy.position.world.y + Y);

        // ---- held item ----

        int Handheld => dressing_Id[_Dressing._type.handheld];

        /// <summary>A new held item: saved, painted, shown on the toolbar and told to the room.</summary>
        public void Handheld__Change(int Id)
        {
            int slot = _Dressing._type.handheld;
            // Must come first, because the save and the two refresh calls take no id and have to
            // find the new item in the slot.
            dressing_Id[slot] = Id;
            mag.data.Save__Dressing();
            sprite.Handheld_Refresh();
            mag.screens.Toolbar__Refresh__Handheld();
            // The room is told the slot and id explicitly, after the local save and repaint are
            // done.
            mag.passage.Dressing_Change_Self(slot, Id);
        }

        public bool Term__Handheld__Id(int Id) => Handheld == Id;

        /// <summary>
        /// Asks the dressing tables and does not compare a single id, since an empty hand has more
        /// than one: standard and kiss.
        /// </summary>
        public bool Term__Handheld__Empty() => mag.dressing.handheld.term.Empty(Handheld);

        /// <summary>
        /// Both the held id and Action_Id must exist in the tables, as there is no range check
        /// before the lookup.
        /// </summary>
        public bool Term__Handheld__Action(int Action_Id) => _Dressing.handhelds[Handheld].actions[Action_Id];

        /// <summary>
        /// A guest took the item this player was handing over: its own hand is emptied, saved and repainted. Only the
        /// held item, only back to an empty or a kissing hand, and only while this player is giving; anything else a
        /// peer sends is dropped.
        /// </summary>
        public bool Dressing_Change_Guest__Receive(int Type, int Id, string Sender)
        {
            var h = _Dressing._id.handheld.empty;
            var t = mag.character.state.term.standard;
            // Stays null when the change is acceptable; otherwise it holds the first reason that
            // applied, which is also the text of the warning.
            string refused = null;
            // The slot is checked first so that the value is only ever judged as a held item. For
            // example, a kissing hand during a give passes all three tests, while the same value
            // outside a give stops at the last.
            if (Type != _Dressing._type.handheld) refused = "slot " + Type + " is not the held item";
            else if (Id != h.standard && Id != h.kiss) refused = "value " + Id + " is not an empty hand";
            else if (!t.action.Give(state) && !t.Squat__Kneel_Give(state)) refused = "the player is not giving anything";
            if (refused != null)
            {
                Peer__Warning.Write("dressing", "A dressing change from " + Log.Quote(Sender) + " was dropped: " + refused + ".");
                // Leaves before anything is written, so a refused change alters neither the slot
                // nor the save.
                return false;
            }
            // From here the steps resemble Handheld__Change, but the whole dressing is repainted
            // and this method sends no dressing change to the room.
            dressing_Id[Type] = Id;
            mag.data.Save__Dressing();
            sprite.Dressing__Refresh();
            mag.screens.Toolbar__Refresh__Handheld();
            return true;
        }

        // ---- bound world object ----

        public bool Term_Objects(int Kind_Id, int Object_Id) => mag.objects.Term__Kind_Object_Id(Kind_Id, Object_Id);

        /// <summary>The object becomes held or ridden by this player; an index that names no object binds nothing.</summary>
        public bool Objects_Bind(int Kind_Id, int Object_Id, int Parent_Id)
        {
            // Checked before any field is written, so a refusal keeps the earlier binding intact
            // and the lookup into kinds and objects below can't be reached with a bad index.
            if (!Term_Objects(Kind_Id, Object_Id)) return false;
            objects.kind_Id = Kind_Id;
            objects.object_Id = Object_Id;
            // The name is taken at the moment of binding; a later change of network name does not
            // reach the record or the object.
            objects.parent_Name = Network_Name();
            objects.parent_Id = Parent_Id;
            objects.cls = mag.objects.kinds[Kind_Id].objects[Object_Id];
            // The object gets its own note of who holds it, matching the player's record, so the
            // link can be followed from either side.
            var p = objects.cls._parent;
            p.type = Objects__Manager._parent.type.player;
            p.name = objects.parent_Name;
            p.id = Parent_Id;
            return true;
        }

        /// <summary>The bound object moves with the figure: under the rig's angle node, at its place in the world, then where the pose holds it.</summary>
        public void Objects_Bind_Position(Vector2 Position)
        {
            // With nothing bound this is a harmless call. With something bound, image must already
            // exist, since its angle node becomes the parent.
            if (objects.cls == null) return;
            var o = objects.cls.root;
            // Reparenting keeps the world pose, so scale and position are set afterwards; set
            // earlier, they would be recalculated to fit the new parent.
            o.SetParent(image.angle, true);
            ScaleOne(o);
            PosSet(o, Position);
        }

        /// <summary>The bound object goes back among the world objects where it is now; the record stays until cleared.</summary>
        public void Objects_Unbind()
        {
            // Call this before Objects_Clear. Once cls is null there is nothing to move, and the
            // object would stay attached to the figure.
            if (objects.cls == null) return;
            var o = objects.cls.root;
            o.SetParent(mag.objects.root, true);
            ScaleOne(o);
        }

        public void Objects_Clear()
        {
            // Resets the player's side only: the object's parent entry and its place in the scene
            // are not touched here.
            objects.kind_Id = -1;
            objects.object_Id = -1;
            objects.parent_Name = "";
            objects.parent_Id = -1;
            objects.cls = null;
        }

        // ---- name ----

        public string Network_Name() =>
            mag.passage.Term_Multiplay_Beside() ? Global.multiplayer.beside.network_Id.self : mag.passage.player_Name;

        /// <summary>The tag shows the account's name while the option is on; off, it hides and keeps its text.</summary>
        public void Name_Refresh()
        {
            // Without a tag there is nothing to refresh. The frame loop does not call this, so it
            // has to be called again after the option or the account name changes.
            if (name_Obj == null) return;
            if (!Global.setting.ui.is_Name)
            {
                False(name_Obj);
                return;
            }
            True(name_Obj);
            // The text is read only while the tag is shown, so a name changed while the option is
            // off appears at the next refresh with it on.
            if (name_Label != null) Label_Name_Tag(name_Label, Global.account.user_Name);
        }

        /// <summary>
        /// Compares with the live number, so the answer can change within a frame once input or the
        /// state update has started another state.
        /// </summary>
        public bool Term_State(int State) => State == state;
    }
}
