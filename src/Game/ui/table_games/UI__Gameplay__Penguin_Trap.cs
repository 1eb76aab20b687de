/*
 * Runs the ice-cube game as a state machine over `state`: ready waits for a board from the table,
 * start plays the opening, stay is play and end is game over. Bind and then Init must run once
 * before anything else; _Start then builds the view and Setup picks ready or start. From there
 * _Update moves the running state, the reset button, the cube animations, the held touch and the
 * wheel on by one frame. The model (`state`, `ice_Cubes`, `_wheel`, `_penguin`) is kept apart from
 * the view `cls`, which is null while the panel is closed, so many methods change the model first
 * and touch the view only when there is one. Local resets and spins go out through Passage, and
 * messages from the table come in through the Receive methods, which call the same state and wheel
 * methods.
 */
using System.Collections.Generic;
using System.Text;
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The penguin trap at a table tile: 37 ice cubes in a frame, a penguin on the middle one. Holding a cube charges
    /// a hit; the blow splashes to its neighbours, broken cubes fall and so does every cube nothing holds any more.
    /// When the middle cube falls the penguin falls and the game is over. No turns, no score; in a room every player
    /// at the same table shares the board, each device working out its own hits and announcing only their results.
    /// </summary>
    public sealed partial class UI__Gameplay__Penguin_Trap : MyBehaviour
    {
        public Manager mag;
        public UI__Gameplay__Table_Game table_Game;
        public Template prefab;
        public SceneObject obj;
        /// <summary>
        /// The open view, set by Instantiate and dropped by Close. Null means the panel is closed,
        /// and that is the test _Update and the Receive methods use to do nothing.
        /// </summary>
        public UI__Gameplay__Penguin_Trap__Prefab cls;
        public int state;
        public readonly __State __state = new __State();
        public readonly _Penguin _penguin = new _Penguin();
        public Ice_Cube[] ice_Cubes = new Ice_Cube[0];
        public readonly _Ice_Cube _ice_Cube = new _Ice_Cube();
        public readonly List<int> ice_Cube__Hits = new List<int>();
        public readonly List<int> ice_Cube__Drops = new List<int>();
        public readonly List<Ice_Cube__Animation> ice_Cube__Animations = new List<Ice_Cube__Animation>();
        public readonly __Button_Reset_ __button_Reset = new __Button_Reset_();
        public readonly UI__Gameplay__Table_Game._Button_Reset _button_Reset = new UI__Gameplay__Table_Game._Button_Reset();
        public readonly _Wheel _wheel = new _Wheel();

        public sealed class __State
        {
            public readonly _Id _id = new _Id();
            public readonly _Start _start = new _Start();
            public sealed class _Id { public int ready, start, stay, end; }
            public sealed class _Start
            {
                public int step;
                public readonly _Step _step = new _Step();
                public readonly _Time _time = new _Time();
                public readonly Sound sound = new Sound();
                /// <summary>
                /// Ids of the opening's steps, numbered by Init and passed in the order ice_Cube,
                /// penguin.fall, penguin.angle.
                /// </summary>
                public sealed class _Step { public int ice_Cube; public readonly Penguin penguin = new Penguin(); public sealed class Penguin { public int fall, angle; } }
                public sealed class _Time { public readonly float penguin_Appear = 0.75f; }
                public sealed class Sound { public float timer; public readonly float time = 0.1f; }
            }
        }

        public sealed class _Penguin
        {
            public readonly float shadow_Alpha = 0.3f;
            public readonly Start_ _start = new Start_();
            public readonly End_ _end = new End_();
            public readonly Animation animation = new Animation();
            public readonly _Sprite_Name _sprite_Name = new _Sprite_Name();

            public sealed class Start_
            {
                public readonly float position_Y_Start = 80f, angle = -5f;
                public float timer;
                public readonly Time_ _time = new Time_();
                public sealed class Time_ { public readonly float alpha = 0.25f, fall = 0.5f, angle = 0.25f; }
            }

            public sealed class End_
            {
                public readonly Main main = new Main();
                public readonly Shadow shadow = new Shadow();
                /// <summary>
                /// The end sequence in four steps, each waiting `time` seconds: 0 hangs for 1 s, 1
                /// beats the wings every 0.1 s, 2 pauses for 0.5 s, 3 falls and fades for 0.3 s.
                /// </summary>
                public sealed class Main
                {
                    public bool active;
                    public int step, sprite_Step, fly_Number;
                    public float timer, time;
                    public readonly int fly_Number_Max = 3;
                    public readonly Time_ _time = new Time_();
                    public readonly float position_Y_Start = 2f, position_Y_End = -40f;
                    public sealed class Time_ { public readonly float start = 1f, fly = 0.1f, end = 0.5f, fall = 0.3f; }
                }
                public sealed class Shadow { public bool active; public float timer; }
            }

            public sealed class Animation
            {
                public readonly Main main = new Main();
                public readonly Shadow shadow = new Shadow();
                public sealed class Main { public AnimationCurve position_Y, alpha, angle; }
                public sealed class Shadow { public AnimationCurve alpha; }
            }

            public sealed class _Sprite_Name
            {
                public readonly string idle = "UI_Gameplay_Penguin_Trap_Penguin_Main_Idle", fly = "UI_Gameplay_Penguin_Trap_Penguin_Main_Fly";
            }
        }

        public sealed class _Ice_Cube
        {
            /// <summary>
            /// Ids run from 0 to 36, which puts the middle cube at 18. As 37 is odd, 19 is the
            /// smallest cap per type with which two types can still fill the board.
            /// </summary>
            public readonly int number = 37, number_Max__Per_Type = 19, side_Number = 6, id_Middle = 18;
            public readonly float position_Offset_Max = -5f, angle_Offset_Max = 7.5f;
            public readonly int data_Slot_Number = 4;
            public readonly string sprite_Name = "UI_Gameplay_Penguin_Trap_Ice_Cube";
            public readonly _Type _type = new _Type();
            public readonly Input input = new Input();
            public readonly Power power = new Power();
            public readonly Animation animation = new Animation();

            public sealed class _Type { public int white, blue, number; }
            public sealed class Input { public bool active, keep; public int lock_Id = -1; public float timer; public readonly float time = 0.3f; }
            public sealed class Power { public readonly float hit_Offset_Ratio = 0.5f, splash_Decrease_Ratio = 0.5f, splash_Decrease_Per_Side = 1f / 12f; }
            public sealed class Animation
            {
                public readonly _Step _step = new _Step();
                public readonly _Time _time = new _Time();
                public readonly _Position _position = new _Position();
                public sealed class _Step { public int standby, active; }
                public sealed class _Time { public readonly float standby_Max = 0.5f, active = 0.25f; }
                public sealed class _Position { public readonly float down = -15f; }
            }
        }

        public sealed class Ice_Cube
        {
            public readonly int[] side_Ids = new int[6];
            public int type;
            public bool exist;
            /// <summary>
            /// A value between 0 and 1 when it comes from the table: Receive__Ice_Cube__Hit clamps
            /// it and takes it only if it is lower than the one held here.
            /// </summary>
            public float hp, angle;
            // The touch areas of the cube's view while the panel is open, for the touch dispatch.
            public SceneObject[] colliders;
        }

        public sealed class Ice_Cube__Animation
        {
            public int id, step;
            public float timer, time;
            public AnimationCurve position_Y, alpha;
        }

        public sealed class __Button_Reset_ { public readonly string sprite_Name = "UI_Gameplay_Penguin_Trap_Button_Reset_Button"; }

        public sealed class _Wheel
        {
            public float angle, timer, time, speed, decelerate;
            /// <summary>
            /// is_Send marks a spin begun on this device. Only then is the resting angle announced,
            /// so a mirrored spin does not echo back to the table.
            /// </summary>
            public bool active, is_Send;
            /// <summary>
            /// Braking is this ratio times the starting speed per second, so the wheel needs 1 /
            /// 1.5 s, about 0.67 s, to stop at whatever speed it began. At 720 degrees per second
            /// held for 0.25 s it turns 180 degrees, then about 240 more while braking.
            /// </summary>
            public readonly float decelerate_Ratio = 1.5f;
            /// <summary>
            /// Limits for spins made here and also the test for received ones:
            /// Receive__Wheel__Rotate drops a time or speed outside them, so changing them on one
            /// device alone makes it refuse some spins of the others.
            /// </summary>
            public readonly Range _time = new Range(0.25f, 0.5f), _speed = new Range(720f, 1440f);
            public sealed class Range { public readonly float min, max; public Range(float Min, float Max) { min = Min; max = Max; } }
        }

        // What the touch dispatcher reads while the panel is open.
        public SceneObject button__Close__Root => cls?.button__Close__Root;
        public SceneObject button__Reset__Root => cls?.button__Reset__Root;
        public SceneObject wheel__Root => cls?.wheel__Root;

        IMultiplayer__Passage Passage => mag.passage;
        __State._Id Ids => __state._id;
        /// <summary>
        /// The end state counts as playable too, so hits and drops from the table are still
        /// mirrored after the penguin has fallen.
        /// </summary>
        bool Term__Playable => state == Ids.stay || state == Ids.end;
        bool Term__Main_State => mag.main.Term__State(_State.gameplay.penguin_Trap);

        /// <summary>
        /// Must come before Init, which already uses table_Game.
        /// </summary>
        public void Bind(Manager Mag, UI__Gameplay__Table_Game Table_Game, Template Prefab)
        {
            mag = Mag;
            table_Game = Table_Game;
            prefab = Prefab;
        }

        /// <summary>
        /// Gives the state and step ids their values. Before this they are all 0, and `state` would
        /// equal ready, start, stay and end at the same time.
        /// </summary>
        public void Init()
        {
            int c = -1; Id_Tree.Order(ref c, __state._id);
            // The count begins again because steps are compared only with other steps, never with
            // states.
            c = -1; Id_Tree.Order(ref c, __state._start._step);
            Init__Ice_Cube();
            table_Game.Button_Reset__Init_(_button_Reset, _Palette._blue.a._2, _Palette.red, __button_Reset.sprite_Name);
        }

        // ---- opening and closing ----

        public void _Start(int X, int Y) => _Start(new Vector2(X, Y));

        public void _Start(Vector2 Position)
        {
            // Opening the game while it is already the main state does nothing; otherwise Setup
            // would throw away the board in play.
            if (Term__Main_State) return;
            table_Game._Start(Position, _State.gameplay.penguin_Trap);
            Instantiate();
            Setup();
        }

        void Instantiate()
        {
            if (Term__ObjInstantiate(ref obj, prefab, mag.ui.gameplay.root, "Penguin_Trap")) obj.SetLayerRecursively(_Sprite.layer.ui);
            cls = obj.GetComponent<UI__Gameplay__Penguin_Trap__Prefab>();
            // Has to run before the loop below, because it builds the cube views whose touch areas
            // the loop hands to the model.
            cls.Init();
            for (int i = 0; i < ice_Cubes.Length && i < cls.ice_Cubes.Length; i++) ice_Cubes[i].colliders = cls.ice_Cubes[i].colliders;
            // The room's chat lines over the board keep over the wheel.
            mag.ui.chat?.Keep_Over(cls.wheel__Root.GetComponentInChildren<Sprite>());
        }

        /// <summary>
        /// Chooses how the board begins. If table_Game says to start, a new board is made here and
        /// the opening plays; if not, this device goes to ready and asks the table for its board.
        /// In both cases the wheel begins at 0, and a board received later brings its own wheel
        /// angle.
        /// </summary>
        public void Setup()
        {
            if (table_Game.Term__Setup__Start())
            {
                Ice_Cube__Type__Reset();
                State__Start_();
            }
            else
            {
                State__Ready();
                mag.sound.Tap();
            }
            Button_Reset__Standby_Idle();
            Wheel__Reset();
        }

        /// <summary>
        /// Stops what runs on timers and lets go of the view's parts. `state` and the cubes' hp are
        /// not reset here; the next opening does that through Setup. Once cls is null, late
        /// messages from the table are dropped.
        /// </summary>
        public void Close()
        {
            Ice_Cube__Input__Clear();
            ice_Cube__Animations.Clear();
            _wheel.active = false;
            _penguin._end.main.active = false;
            _penguin._end.shadow.active = false;
            foreach (var c in ice_Cubes) c.colliders = null;
            ready_Askers.Clear();
            cls = null;
            table_Game.Close(ref obj);
        }


        // ---- per frame ----

        public void _Update()
        {
            // Button_Reset__Update reads cls without a check of its own and relies on this return.
            if (cls == null) return;
            State__Ready__Update();
            State__Start__Update();
            State__End__Update();
            Button_Reset__Update();
            Ice_Cube__Animation__Update();
            Ice_Cube__Input__Update__End();
            Wheel__Update();
        }

        // ---- game states ----

        public void State__Ready()
        {
            state = Ids.ready;
            ready_Askers.Clear();
            // The wait is timed by table_Game, so its timer goes back to zero to give each request
            // the full waiting time.
            table_Game.__state.ready.timer = 0f;
            Ice_Cube__Input__Clear();
            Ice_Cube__Type__Reset();
            ice_Cube__Animations.Clear();
            // Shows a whole board at rest while waiting: each cube visible, at height 0, opaque
            // and with its own tilt. If nobody answers, this is the board that gets played.
            if (cls != null)
                for (int i = 0; i < ice_Cubes.Length; i++)
                {
                    var v = cls.ice_Cubes[i];
                    True(v.root);
                    PosSetY(v.pivot, 0f);
                    AngleSet(v.pivot, ice_Cubes[i].angle);
                    Sprite_Alpha(v.sprite, 1f);
                }
            // Asked last, when state is already ready, because Receive__Ready__Send accepts a
            // board only in that state.
            Passage.Penguin_Trap__Ready__Request(table_Game.position);
        }

        /// <summary>
        /// Ends the wait when no board came in time. Play begins at once on the board State__Ready
        /// made, without the opening, and players who asked meanwhile are sent that board.
        /// </summary>
        void State__Ready__Update()
        {
            if (state != Ids.ready || !table_Game.Term__Ready__Update()) return;
            State__Stay();
            Ready__Answer__Askers();
        }

        /// <summary>
        /// Begins the opening on the cubes as they stand, so callers must fill in the board first:
        /// Setup and the reset button make a new one, Receive__State__Start loads the sender's. It
        /// also works with no view, and then only the model is set.
        /// </summary>
        public void State__Start_()
        {
            var s = __state._start;
            state = Ids.start;
            s.step = s._step.ice_Cube;
            _penguin._start.timer = 0f;
            // An end sequence may still be running from the last game. State__End__Update follows
            // these flags and not `state`, so left on it would keep moving the new penguin and
            // finally hide it.
            _penguin._end.main.active = false;
            _penguin._end.shadow.active = false;
            Ice_Cube__Input__Clear();
            ice_Cube__Animations.Clear();
            var a = _ice_Cube.animation;
            for (int i = 0; i < ice_Cubes.Length; i++)
            {
                // Each cube waits a random 0 to 0.5 s and then rises from -15 to 0 in 0.25 s,
                // fully opaque halfway. The latest one is thus due at 0.75 s, the same moment
                // penguin_Appear brings in the penguin; change these times together.
                ice_Cube__Animations.Add(new Ice_Cube__Animation
                {
                    id = i,
                    step = a._step.standby,
                    time = GameRandom.Range(0f, a._time.standby_Max),
                    position_Y = AnimationCurve.Linear(0f, a._position.down, a._time.active, 0f),
                    alpha = AnimationCurve.Linear(0f, 0f, a._time.active * 0.5f, 1f),
                });
                if (cls == null) continue;
                AngleSet(cls.ice_Cubes[i].pivot, ice_Cubes[i].angle);
                False(cls.ice_Cubes[i].root);
            }
            if (cls != null)
            {
                // Penguin__Enable may have left the pivot at the height of a sunken middle cube,
                // so it returns to 0 for the new board.
                PosSetY(cls.penguin__Pivot, 0f);
                False(cls.penguin__Main__Root);
                False(cls.penguin__Shadow__Root);
            }
            s.sound.timer = 0f;
            mag.sound.Penguin_Trap__Ice_Cube_Appear();
        }

        /// <summary>
        /// Plays the opening one step after another on the shared timer p.timer. The checks are
        /// separate ifs rather than else branches, so a step that finishes lets the next one draw
        /// in the same frame.
        /// </summary>
        void State__Start__Update()
        {
            if (state != Ids.start || cls == null) return;
            var s = __state._start;
            var p = _penguin._start;
            var m = _penguin.animation.main;
            float dt = Time.deltaTime;
            if (s.step == s._step.ice_Cube)
            {
                if (Term_Timer(ref p.timer, __state._start._time.penguin_Appear, dt, true))
                {
                    s.step = s._step.penguin.fall;
                    Penguin__Show(_penguin._start.position_Y_Start, 0f);
                    Sprite_Alpha(cls.penguin__Main__Sprite, 0f);
                    // The curves are keyed in seconds, so the step's timer can be used directly to
                    // read them.
                    m.position_Y = AnimationCurve.Linear(0f, p.position_Y_Start, p._time.fall, 0f);
                    m.alpha = AnimationCurve.Linear(0f, 0f, p._time.alpha, 1f);
                    True(cls.penguin__Shadow__Root);
                    Sprite_Alpha(cls.penguin__Shadow__Sprite, 0f);
                    _penguin.animation.shadow.alpha = AnimationCurve.Linear(0f, 0f, p._time.fall, _penguin.shadow_Alpha);
                    mag.sound.Penguin_Trap__Penguin_Fall();
                }
                else if (ice_Cube__Animations.Count > 0 && Term_Timer(ref s.sound.timer, s.sound.time, dt, true))
                    mag.sound.Penguin_Trap__Ice_Cube_Appear();
                if (s.step == s._step.ice_Cube) return;
                // This frame's time is already in p.timer, and only the overshoot is left there.
                // With 0.70 s on the timer and a frame of 0.10 s, the fall begins at 0.05 s;
                // adding dt again would count the frame twice.
                dt = 0f;
            }
            if (s.step == s._step.penguin.fall)
            {
                if (Term_Timer(ref p.timer, p._time.fall, dt, true))
                {
                    // The timer passed the end of the fall, so the last curve values were never
                    // drawn; the exact resting values are set here instead.
                    PosSetY(cls.penguin__Main__Root, 0f);
                    Sprite_Alpha(cls.penguin__Main__Sprite, 1f);
                    Sprite_Alpha(cls.penguin__Shadow__Sprite, _penguin.shadow_Alpha);
                    s.step = s._step.penguin.angle;
                    // A small nod on landing: from 0 to -5 degrees at 0.125 s and back to 0 at
                    // 0.25 s.
                    m.angle = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(p._time.angle * 0.5f, p.angle), new Keyframe(p._time.angle, 0f));
                    dt = 0f;
                }
                else
                {
                    PosSetY(cls.penguin__Main__Root, m.position_Y.Evaluate(p.timer));
                    // The alpha curve ends at 0.25 s but the fall lasts 0.5 s, so the curve is
                    // also read past its last key; the clamp keeps the result within 0 to 1.
                    Sprite_Alpha(cls.penguin__Main__Sprite, Mathf.Clamp01(m.alpha.Evaluate(p.timer)));
                    Sprite_Alpha(cls.penguin__Shadow__Sprite, _penguin.animation.shadow.alpha.Evaluate(p.timer));
                    return;
                }
            }
            if (s.step == s._step.penguin.angle)
            {
                if (Term_Timer(ref p.timer, p._time.angle, dt, true))
                {
                    AngleSet(cls.penguin__Main__Angle, 0f);
                    State__Stay();
                }
                else AngleSet(cls.penguin__Main__Angle, m.angle.Evaluate(p.timer));
            }
        }

        public void State__Stay() => state = Ids.stay;

        /// <summary>
        /// Switches to game over and arms the penguin's end sequence, which State__End__Update then
        /// plays. The counters are set even without a view, and Receive__State__End uses this same
        /// path for an end announced by the table.
        /// </summary>
        public void State__End()
        {
            state = Ids.end;
            var e = _penguin._end.main;
            e.active = true;
            e.step = 0;
            e.timer = 0f;
            e.time = e._time.start;
            e.sprite_Step = 1;
            e.fly_Number = 0;
            var sh = _penguin._end.shadow;
            sh.active = true;
            sh.timer = 0f;
            _penguin.animation.shadow.alpha = AnimationCurve.Linear(0f, _penguin.shadow_Alpha, 0.25f, 0f);
            if (cls != null)
            {
                True(cls.penguin__Main__Root);
                PosSetY(cls.penguin__Main__Root, e.position_Y_Start);
                AngleSet(cls.penguin__Main__Angle, 0f);
                Penguin__Sprite_Fly(1);
                // From here on a single tap resets the game, so the button changes to its confirm
                // look, unless it is already resting in it.
                if (_button_Reset.state != table_Game.__button_Reset._state.confirm.idle)
                    table_Game.Button_Reset__Standby_To_Confirm(_button_Reset, cls.button__Reset__Icon__Pivot, cls.button__Reset__Main__Sprite);
            }
            mag.sound.Penguin_Trap__Penguin_Fly();
        }

        /// <summary>
        /// Runs on the two active flags and not on `state`. Whatever puts the penguin back, such as
        /// State__Start_ or Penguin__Enable, must therefore lower both flags.
        /// </summary>
        void State__End__Update()
        {
            if (cls == null) return;
            float dt = Time.deltaTime;
            var sh = _penguin._end.shadow;
            if (sh.active)
            {
                // Nothing follows the shadow's fade, so its overshoot is not carried on, unlike
                // the waits below.
                if (Term_Timer(ref sh.timer, 0.25f, dt, false)) { sh.active = false; False(cls.penguin__Shadow__Root); }
                else Sprite_Alpha(cls.penguin__Shadow__Sprite, _penguin.animation.shadow.alpha.Evaluate(sh.timer));
            }
            var e = _penguin._end.main;
            if (!e.active) return;
            var m = _penguin.animation.main;
            // Each wait carries its overshoot into the next, so several steps may pass in one long frame.
            while (e.active)
            {
                if (e.step == 3)
                {
                    if (Term_Timer(ref e.timer, e.time, dt, true)) { e.active = false; False(cls.penguin__Main__Root); return; }
                    PosSetY(cls.penguin__Main__Root, m.position_Y.Evaluate(e.timer));
                    Sprite_Alpha(cls.penguin__Main__Sprite, Mathf.Clamp01(m.alpha.Evaluate(e.timer)));
                    return;
                }
                if (!Term_Timer(ref e.timer, e.time, dt, true)) return;
                // The frame's time counts once; further rounds of the loop live only on the
                // overshoot left in e.timer.
                dt = 0f;
                if (e.step == 0)
                {
                    e.step = 1;
                    e.time = e._time.fly;
                    Penguin__Flap();
                }
                else if (e.step == 1)
                {
                    // The first flap comes at 1.0 s, when step 1 begins, with wings up at 1.0, 1.2
                    // and 1.4 s and down at 1.1 and 1.3 s. At 1.5 s fly_Number is 3 with the wings
                    // up, so they go down for the pause; the fall starts at 2.0 s and ends at 2.3
                    // s.
                    if (e.fly_Number >= e.fly_Number_Max && e.sprite_Step == 2) { Penguin__Sprite_Fly(1); e.step = 2; e.time = e._time.end; }
                    else Penguin__Flap();
                }
                else if (e.step == 2)
                {
                    e.step = 3;
                    e.time = e._time.fall;
                    // The fall starts from the height the penguin has now, which avoids a jump. It
                    // stays opaque for the first half and fades in the second.
                    float y = cls.penguin__Main__Root.transform.localPosition.y;
                    m.position_Y = AnimationCurve.Linear(0f, y, e.time, e.position_Y_End);
                    m.alpha = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(e.time * 0.5f, 1f), new Keyframe(e.time, 0f));
                    mag.sound.Penguin_Trap__Penguin_Fall();
                }
            }
        }

        // The wings go up and down; every beat up is a flap with its sound.
        void Penguin__Flap()
        {
            var e = _penguin._end.main;
            Penguin__Sprite_Fly(e.sprite_Step == 1 ? 2 : 1);
            if (e.sprite_Step != 2) return;
            e.fly_Number++;
            mag.sound.Penguin_Trap__Penguin_Fly();
        }

        void Penguin__Sprite_Fly(int Step)
        {
            // Kept even without a view, because Penguin__Flap decides the next beat from it.
            _penguin._end.main.sprite_Step = Step;
            if (cls != null) Sprite_Name(cls.penguin__Main__Sprite, _penguin._sprite_Name.fly + "_" + Step);
        }

        static void Sprite_Name(Sprite S, string Name) { if (S.spriteName != Name) S.spriteName = Name; }

        void Penguin__Show(float Y, float Angle)
        {
            True(cls.penguin__Main__Root);
            PosSetY(cls.penguin__Main__Root, Y);
            AngleSet(cls.penguin__Main__Angle, Angle);
            Sprite_Name(cls.penguin__Main__Sprite, _penguin._sprite_Name.idle);
        }

        /// <summary>
        /// Puts the penguin in place, or hides it, with no animation, as needed when joining a
        /// board already in play or over. Both end flags are lowered first so that an old end
        /// sequence cannot move or hide it afterwards.
        /// </summary>
        public void Penguin__Enable(bool Enable)
        {
            _penguin._end.main.active = false;
            _penguin._end.shadow.active = false;
            if (cls == null) return;
            if (!Enable)
            {
                False(cls.penguin__Main__Root);
                False(cls.penguin__Shadow__Root);
                return;
            }
            // The middle cube of a received board may already have been hit, so the penguin takes
            // that cube's current height instead of 0.
            PosSetY(cls.penguin__Pivot, Ice_Cube__Position_Y(_ice_Cube.id_Middle));
            Penguin__Show(0f, 0f);
            Sprite_Alpha(cls.penguin__Main__Sprite, 1f);
            True(cls.penguin__Shadow__Root);
            Sprite_Alpha(cls.penguin__Shadow__Sprite, _penguin.shadow_Alpha);
        }

        // ---- the reset button ----

        public void Input__Button_Reset()
        {
            if (cls == null) return;
            var b = _button_Reset;
            if (state == Ids.stay)
            {
                if (table_Game.Term__Button_Reset__Arm(b))
                {
                    table_Game.Button_Reset__Standby_Press(b, cls.button__Reset__Icon__Pivot, cls.button__Reset__Main__Sprite);
                    mag.sound.Tap();
                }
                else if (table_Game.Term__Button_Reset__Confirm(b)) Button_Reset__Input__Reset();
            }
            else if (state == Ids.end) Button_Reset__Input__Reset();
        }

        /// <summary>
        /// The new cubes must be made first, since both the opening and the message read them: the
        /// others get this very board and do not roll their own. cls is not checked here;
        /// Input__Button_Reset has done that.
        /// </summary>
        void Button_Reset__Input__Reset()
        {
            Ice_Cube__Type__Reset();
            State__Start_();
            table_Game.Button_Reset__Confirm_Press(_button_Reset, cls.button__Reset__Icon__Pivot, cls.button__Reset__Main__Sprite);
            mag.sound.Tap();
            Passage.Penguin_Trap__State__Start(table_Game.position, Ice_Cube__Data());
        }

        void Button_Reset__Update()
        {
            var b = _button_Reset;
            var pivot = cls.button__Reset__Icon__Pivot;
            var sprite = cls.button__Reset__Main__Sprite;
            table_Game.Button_Reset__Update__Press(b, pivot, sprite);
            // Only play has the two-tap confirm; after the end the button stays in its confirm
            // look, so this update is left out.
            if (state == Ids.stay) table_Game.Button_Reset__Update__Confirm(b, pivot, sprite);
            table_Game.Button_Reset__Update__Color_Change(b, pivot, sprite);
        }

        public void Button_Reset__Standby_Idle() => table_Game.Button_Reset__Standby_Idle(_button_Reset, cls?.button__Reset__Icon__Pivot, cls?.button__Reset__Main__Sprite);
        public void Button_Reset__Confirm_Idle() => table_Game.Button_Reset__Confirm_Idle(_button_Reset, cls?.button__Reset__Icon__Pivot, cls?.button__Reset__Main__Sprite);

        // ---- the wheel ----

        public void Input__Wheel()
        {
            if (cls == null) return;
            var w = _wheel;
            float time = GameRandom.Range(w._time.min, w._time.max), speed = GameRandom.Range(w._speed.min, w._speed.max);
            Wheel__Start_(time, speed);
            w.is_Send = true;
            Passage.Penguin_Trap__Wheel__Rotate(table_Game.position, time, speed);
        }

        /// <summary>
        /// Leaves is_Send to the caller: Input__Wheel sets it after this call,
        /// Receive__Wheel__Rotate clears it.
        /// </summary>
        public void Wheel__Start_(float Time_, float Speed)
        {
            var w = _wheel;
            w.time = Time_;
            w.speed = Speed;
            w.timer = 0f;
            w.decelerate = Speed * w.decelerate_Ratio;
            w.active = true;
            mag.sound.Trigger();
        }

        void Wheel__Update()
        {
            var w = _wheel;
            if (!w.active) return;
            float dt = Time.deltaTime;
            w.angle = Wheel__Angle_In(w.angle - w.speed * dt);
            Wheel__Hands(w.angle);
            // Full speed until `time` is reached; from then on each frame takes off some speed
            // until none is left.
            if (w.timer < w.time) { w.timer += dt; return; }
            w.speed -= w.decelerate * dt;
            if (w.speed > 0f) return;
            w.active = false;
            if (!w.is_Send) return;
            w.is_Send = false;
            // Frame lengths differ between devices, so equal spins can stop at slightly different
            // angles. The device that began the spin sends its result and the others take it over.
            Passage.Penguin_Trap__Wheel__Angle(table_Game.position, w.angle);
        }

        /// <summary>
        /// Stops any spin and sets the hands directly, for the final angle of another player's spin
        /// or the wheel of a joined board.
        /// </summary>
        public void Wheel__Angle(float Angle)
        {
            _wheel.active = false;
            _wheel.angle = Wheel__Angle_In(Angle);
            Wheel__Hands(_wheel.angle);
        }

        void Wheel__Reset()
        {
            _wheel.active = false;
            _wheel.is_Send = false;
            _wheel.angle = 0f;
            Wheel__Hands(0f);
        }

        void Wheel__Hands(float Angle)
        {
            if (cls != null) AngleSets(cls.wheel__Hand__Pivots, Angle);
        }

        /// <summary>An angle in degrees brought into [0, 360); anything not a number reads as 0.</summary>
        public static float Wheel__Angle_In(float Angle)
        {
            if (!float.IsFinite(Angle)) return 0f;
            // The remainder keeps the sign of Angle, so -30 gives -30 and becomes 330 on the next
            // line, while 750 gives 30.
            float a = Angle % 360f;
            if (a < 0f) a += 360f;
            // A tiny negative such as -0.000001 rounds to exactly 360 when 360 is added, which
            // would fall outside the range, so it becomes 0.
            return a >= 360f ? 0f : a;
        }
    }
}
