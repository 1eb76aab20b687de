/*
 * Drives a horse as a state machine: om.state holds one id from __State.Id, a State__ method
 * enters a state by setting its speeds, timers and first pose, and the matching __Update method
 * then runs it. On an active frame _Update clears the added speed, runs the current state's
 * update, then lets physics move the body and change the state on contact with water, ground or
 * walls. The fields step, number, timer and time are shared between states, so a state that relies
 * on one sets it afresh on entry. The wall flags outlive a state change, which is how an idle
 * horse knows to turn rather than walk into the same wall. Init has to run first, because the ids
 * are all zero and cannot be told apart until it numbers them.
 */
using Engine;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Objects
{
    /// <summary>
    /// The rideable horse. Free, it stands, looks about, grazes, paws the ground, walks, turns, jumps low walls, swims
    /// and dives, and whinnies now and then; ridden, it runs none of that and shows the poses its rider asks for. It is
    /// drawn from 22 sprites under five pivots (mane, tail, eyes, marking, nostril), each pose naming their images.
    /// </summary>
    public partial class Objects__Horse : Objects__Animal
    {
        public SceneObject hair_Pivot, tail_Pivot, eyes_Pivot, marking_Pivot, nostril_Pivot;
        /// <summary>
        /// Sub-step within the current state, used by eat, leg, turn and swim turn. Each sets it on
        /// entry, since a value left by the previous state belongs to a different numbering.
        /// </summary>
        public int step;
        /// <summary>
        /// Bouts left: spells of chewing in eat, stamps in leg. It counts down to zero, and in leg
        /// its parity also picks which of two stamp sounds plays.
        /// </summary>
        public int number;
        public readonly __State __state = new __State();
        public readonly __Sprite __sprite = new __Sprite();
        public readonly _Physics _physics = new _Physics();
        public readonly __Sound __sound = new __Sound();
        public readonly _Ride _ride = new _Ride();

        // ---- records ----

        public sealed class __State
        {
            public readonly Id _id = new Id();
            public readonly Idle idle = new Idle();
            public readonly Eat eat = new Eat();
            public readonly Leg leg = new Leg();
            public readonly Walk walk = new Walk();
            public readonly Turn turn = new Turn();
            public readonly Jump jump = new Jump();
            public readonly Swim swim = new Swim();
            public readonly Underwater underwater = new Underwater();

            public sealed class Id
            {
                public int idle, look, eat, leg, walk, turn, jump, underwater;
                public readonly Swim_ swim = new Swim_();
                public sealed class Swim_ { public int forward, turn; }
            }

            /// <summary>
            /// Seconds to stand before the next choice; Stand uses the same range for idle and
            /// look.
            /// </summary>
            public sealed class Idle { public readonly Range _time = new Range(0.5f, 3f); }

            public sealed class Eat
            {
                public readonly Steps _step = new Steps();
                public readonly Int_Range _number = new Int_Range(1, 5);
                public readonly Times _time = new Times();
                /// <summary>
                /// Seconds per frame: _1 for the two ready poses on the way in and out, _2 for the
                /// two chewing frames.
                /// </summary>
                public readonly Two interval = new Two(0.1f, 0.2f);
                public sealed class Steps { public int start, eating, rest, end; }
                public sealed class Times { public readonly Range eating = new Range(2f, 6f), rest = new Range(1f, 3f); }
            }

            public sealed class Leg
            {
                public readonly Steps _step = new Steps();
                public readonly Int_Range _number = new Int_Range(1, 3);
                /// <summary>
                /// Seconds per frame: _1 while the leg moves, _2 for the one frame in each pass
                /// that is held.
                /// </summary>
                public readonly Two interval = new Two(0.1f, 0.4f);
                public sealed class Steps { public int start, loop, end; }
            }

            public sealed class Walk { public readonly Range speed = new Range(10f, 15f), _time = new Range(1f, 10f); }
            /// <summary>
            /// Seconds per half of a turn: the direction flips after one of these and the horse
            /// moves off after the second, so a turn lasts about 0.2.
            /// </summary>
            public sealed class Turn { public readonly float time = 0.1f; }

            public sealed class Jump
            {
                public readonly States _state = new States();
                public readonly Steps _step = new Steps();
                /// <summary>
                /// Current phase of the jump, one of the _step values. It is kept apart from the
                /// shared step field and picks the jump sprites.
                /// </summary>
                public int state_Step;
                public readonly Speed speed = new Speed();
                /// <summary>
                /// How a jump begins, which decides the speeds: fall drops from rest vertically, up
                /// draws a fresh leap, _throw keeps the speeds already set on the body.
                /// </summary>
                public sealed class States { public int fall, up, _throw; }
                /// <summary>
                /// Phases of flight, chosen from the vertical speed and passed through in this
                /// order without going back.
                /// </summary>
                public sealed class Steps { public int up, middle, down; }
                public sealed class Speed
                {
                    public readonly Up up = new Up();
                    public readonly Y y = new Y();
                    public sealed class Up { public readonly Range x = new Range(50f, 80f), y = new Range(100f, 120f); }
                    public sealed class Y { public readonly float to_Middle = 20f, to_Down = -20f; }
                }
            }

            /// <summary>
            /// Height of the horse's position relative to the water surface while swimming. If the
            /// surface is at 160, it swims at 151; diving and surfacing are judged against the same
            /// level.
            /// </summary>
            public sealed class Swim { public readonly float position_Y_Offset = -9f; }

            public sealed class Underwater
            {
                public readonly Speed speed = new Speed();
                /// <summary>
                /// The y range is positive, which is upward here, so a dive is a slow rise that
                /// ends at the surface.
                /// </summary>
                public sealed class Speed { public readonly float x_Max = 20f; public readonly Range y = new Range(20f, 30f); }
            }
        }

        /// <summary>Two frame lengths: _1 the moving frames, _2 the held ones.</summary>
        public sealed class Two { public readonly float _1, _2; public Two(float A, float B) { _1 = A; _2 = B; } }

        public sealed class __Sprite
        {
            public readonly Ids _id = new Ids();
            public string[] names = new string[0];
            public readonly Names name = new Names();
            public int step;
            public readonly Steps _step = new Steps();
            public float timer, time;
            public readonly Intervals interval = new Intervals();
            public readonly Positions position = new Positions();
            public readonly Eyes eyes = new Eyes();
            public readonly Tail tail = new Tail();

            public sealed class Ids
            {
                public readonly Hair hair = new Hair();
                public readonly Tail_ tail = new Tail_();
                public readonly Body body = new Body();
                public readonly Leg leg = new Leg();
                public readonly Face face = new Face();
                public readonly Eyes_ eyes = new Eyes_();
                public sealed class Hair { public int back, front; }
                public sealed class Tail_ { public int back, middle, front; }
                public sealed class Body { public int _4, _3, _2, _1; }
                public sealed class Three { public int back, middle, front; }
                public sealed class Leg { public readonly Three cannon = new Three(), pastern = new Three(), hoof = new Three(); }
                public sealed class Face { public int marking, nostril; }
                public sealed class Eyes_ { public int eyeball, socket; }
            }

            public sealed class Names
            {
                public readonly string root = "Objects_Horse", cannon = "_Cannon", pastern = "_Pastern", hoof = "_Hoof", marking = "_Marking",
                    nostril = "_Nostril", eyeball = "_Eyeball", socket = "_Socket", look = "_Look", eating = "_Eating", gallop = "_Gallop",
                    roar = "_Roar", trot = "_Trot", underwater = "_Underwater", wag = "_Wag";
            }

            /// <summary>
            /// min and max bound the cycle now playing and are rewritten by Sprite__Step__Time; the
            /// constants are the number of frames in each gait or pose.
            /// </summary>
            public sealed class Steps { public int min, max; public readonly int walk = 10, jump = 2, swim = 5, underwater = 6, trot = 10, gallop = 8; }
            /// <summary>
            /// Seconds per frame. A walk of 10 frames at 0.15 takes 1.5 seconds a cycle.
            /// </summary>
            public sealed class Intervals { public readonly float walk = 0.15f, jump = 0.075f, underwater = 0.075f, trot = 0.075f, gallop = 0.05f, swim = 0.1f; }

            public sealed class Eyes { public int step = 1; public float timer; public readonly float time = 0.1f; }

            public sealed class Tail
            {
                public int state, step, step_Max;
                public float timer, time;
                public readonly States _state = new States();
                public readonly Steps_ _step = new Steps_();
                public readonly Range _time = new Range(1f, 5f);
                public readonly Intervals_ interval = new Intervals_();
                public sealed class States { public int idle, wag, action, walk; }
                public sealed class Steps_ { public readonly int wag = 9, action = 2, walk = 2; }
                public sealed class Intervals_ { public readonly float wag = 0.1f, walk = 0.45f; }
            }
        }

        public sealed class _Physics
        {
            public readonly Wall wall = new Wall();
            public readonly Size size = new Size();
            public readonly Speed _speed = new Speed();
            /// <summary>
            /// What the horse last ran into. front is set when it meets a wall, back and top are
            /// probed after that, and heading records a blow to the head during a jump. Walk, turn,
            /// jump, swim and dive clear them on entry; idle, look, eat and leg leave them
            /// standing.
            /// </summary>
            public sealed class Wall { public bool front, back, top, heading; }
            public sealed class Size { public readonly float width = 16f, height = 20f; }
            /// <summary>
            /// gravity and fall_limit feed Gravity_Run; fall is the speed handed to the head-bump
            /// test in Physics__After.
            /// </summary>
            public sealed class Speed { public readonly float heading = -10f, fall = -130f, fall_limit = -300f, gravity = 250f; }
        }

        public sealed class __Sound { public float timer, time; public readonly Range _time = new Range(2f, 8f); }

        public sealed class _Ride
        {
            public int depth_Id;
            public int direction;
            public readonly Directions _direction = new Directions();
            public sealed class Directions { public int side, standard; }
        }

        __State.Id Id => __state._id;
        __Sprite.Ids S => __sprite._id;

        // ---- start-up ----

        public override void Init(int Direction)
        {
            mag = om.mag;
            // The ids must be numbered before Start_Over enters idle, since Stand compares its
            // argument with Id.idle to choose the pose. The body, sprites and direction also have
            // to be in place by then, because entering a state touches speeds and sprites.
            State__Init();
            Physics__Init();
            om._effect.position_Y_Offset = _physics.size.height / 2f;
            Sprite__Init();
            Sound__Init();
            Ride__Init();
            om.Direction_Init(Direction);
            Start_Over();
        }

        public override void Start_Over() => State__Idle(true, true);

        /// <summary>
        /// Numbers the states and then the sub-steps of eat, leg and jump. The main states count on
        /// from Core_Ids.standard, while each smaller group restarts its own counter.
        /// </summary>
        public void State__Init()
        {
            var id = Id;
            int i = Core_Ids.standard;
            Order(ref i, ref id.idle);
            Order(ref i, ref id.look);
            Order(ref i, ref id.eat);
            Order(ref i, ref id.leg);
            Order(ref i, ref id.walk);
            Order(ref i, ref id.turn);
            Order(ref i, ref id.jump);
            Order(ref i, ref id.swim.forward);
            Order(ref i, ref id.swim.turn);
            Order(ref i, ref id.underwater);
            var e = __state.eat._step;
            // Restarting at -1 gives each group the same run of values, so eat's start equals
            // leg's start. A sub-step is therefore meaningful only next to the state it belongs
            // to.
            i = -1;
            Order(ref i, ref e.start); Order(ref i, ref e.eating); Order(ref i, ref e.rest); Order(ref i, ref e.end);
            var l = __state.leg._step;
            i = -1;
            Order(ref i, ref l.start); Order(ref i, ref l.loop); Order(ref i, ref l.end);
            var js = __state.jump._state;
            i = -1;
            Order(ref i, ref js.fall); Order(ref i, ref js.up); Order(ref i, ref js._throw);
            var jp = __state.jump._step;
            i = -1;
            Order(ref i, ref jp.up); Order(ref i, ref jp.middle); Order(ref i, ref jp.down);
        }

        void Physics__Init()
        {
            Body_New(_physics.size.width, _physics.size.height);
            Physics__Wall__Reset();
        }

        /// <summary>
        /// Forgets earlier bumps. States that set off in a new direction or at a new speed call
        /// this, so that an old wall does not steer the next decision.
        /// </summary>
        void Physics__Wall__Reset()
        {
            var w = _physics.wall;
            w.front = w.back = w.top = w.heading = false;
        }

        void Sound__Init() => Objects__Main.Timer_Random(ref __sound.timer, ref __sound.time, __sound._time.min, __sound._time.max, 0f);

        public void Ride__Init()
        {
            int i = -1;
            Order(ref i, ref _ride._direction.side);
            Order(ref i, ref _ride._direction.standard);
        }

        // ---- predicates ----

        /// <summary>On its feet and free to be climbed onto: idle, look, eat, leg, turn or walk.</summary>
        public bool Term__State__Ground(int State) =>
            State == Id.idle || State == Id.look || State == Id.eat || State == Id.leg || State == Id.turn || State == Id.walk;

        public bool Term__State__Ground() => Term__State__Ground(om.state);

        /// <summary>
        /// Surface swimming only; Term__State__Liquid adds the dive.
        /// </summary>
        public bool Term__State__Swim(int State) => State == Id.swim.forward || State == Id.swim.turn;

        public bool Term__State__Liquid() => Term__State__Swim(om.state) || om.state == Id.underwater;

        /// <summary>
        /// Whether the horse stands on the ground. Setting it puts the horse there (idle) or in the air (falling),
        /// the way a rider's tests place it.
        /// </summary>
        public bool is_Ground
        {
            get => Term__State__Ground();
            set
            {
                // A horse already on its feet keeps what it is doing: setting true on one that
                // grazes or walks does not cut it short to idle.
                if (value == Term__State__Ground()) return;
                if (value) State__Idle(false, false);
                else State__Jump(__state.jump._state.fall, false);
            }
        }

        /// <summary>
        /// Whether the horse is diving. Setting it sends it under and keeps the answer true until it is set false
        /// (a rider's test holds a horse under that way; the horse's own dive ends when it surfaces).
        /// </summary>
        public bool is_Underwater
        {
            get => om.state == Id.underwater || underwater_Held;
            set
            {
                // Stored before any state change, so the getter gives the new answer even while
                // the state says otherwise. Clearing it during a dive brings the horse back to
                // surface swimming.
                underwater_Held = value;
                if (value && om.state != Id.underwater) State__Underwater();
                else if (!value && om.state == Id.underwater) State__Swim__Forward(false, true);
            }
        }

        /// <summary>
        /// Lets is_Underwater stay true after the state itself has moved on, as it does when
        /// physics surfaces the horse.
        /// </summary>
        bool underwater_Held;

        /// <summary>Solid-topped ground under the whole body: an empty probe counts as ground.</summary>
        public bool Term__State__Eat()
        {
            // Reads the cells just under the feet from the newest probe. One cell without
            // colliders, or without an enabled top border, is enough to fail, so with one hoof
            // over a gap the horse will not graze.
            var list = Probe(Physics__Manager._timeing._new, Physics__Manager.tile.bottom.lower);
            int enable = mag.tile._collider.border.top.enable;
            for (int i = 0; i < list.Count; i++)
            {
                var c = list[i].colliders;
                if (c == null || !c[enable]) return false;
            }
            return true;
        }

        Physics__Manager.Physics.Tiles.Entries Probe(int Timeing, int Probe_) => om.phy.tiles[Timeing][Probe_].list;

        // ---- the frame ----

        public override void _Update()
        {
            // An active horse runs the full frame, and a carried one only moves its eyes. When
            // active but outside display or trim, it returns before anything runs, so its state
            // timers stand still too.
            if (om.Term_Update())
            {
                if (!om.Term_Display_Or_Trim()) return;
                // The order matters: last frame's added speed is cleared, the state update adds
                // its own, and physics then uses the sum. States that never call Speed_Add_Timer,
                // such as idle, eat and leg, contribute no movement.
                om.Speed_Add_Zero();
                State__Update();
                Physics__Update();
                om.Position_Save(false);
            }
            else if (om.Term_Carry()) State__Carry__Update();
        }

        public void State__Carry__Update() => Sprite__Eyes__Update();

        void State__Update()
        {
            // The state is read once, so exactly one update runs per frame even if that update
            // switches state. The new state gets its first update on the next frame, though
            // physics sees it in this one.
            int s = om.state;
            if (s == Id.idle || s == Id.look) State__Idle__Update();
            else if (s == Id.eat) State__Eat__Update();
            else if (s == Id.leg) State__Leg__Update();
            else if (s == Id.walk) State__Walk__Update();
            else if (s == Id.turn) State__Turn__Update();
            else if (s == Id.jump) State__Jump__Update();
            else if (s == Id.swim.forward) State__Swim__Forward__Update();
            else if (s == Id.swim.turn) State__Swim__Turn__Update();
            else if (s == Id.underwater) State__Underwater__Update();
        }

        void State__Set(int State)
        {
            if (om.state != State) om.state = State;
        }

        /// <summary>
        /// Advances the frame within min and max on the sprite timer, and is true on frames where
        /// the picture has to be redrawn.
        /// </summary>
        bool Term__Sprite__Loop() => Term_Timer_Step_Loop(ref __sprite.step, __sprite._step.min, __sprite._step.max, ref __sprite.timer, __sprite.time, true);

        /// <summary>
        /// Starts a cycle of frames 1 to Step, lasting Time_ seconds each, from its first frame.
        /// Callers that pass __sprite.step to a pose method must call this first, or the pose opens
        /// on the previous cycle's frame.
        /// </summary>
        public void Sprite__Step__Time(int Step, float Time_)
        {
            __sprite.step = 1;
            __sprite._step.min = 1;
            __sprite._step.max = Step;
            __sprite.timer = 0f;
            __sprite.time = Time_;
        }

        // ---- idle and look ----

        public void State__Idle(bool Eyes_Reset, bool Tail_Reset) => Stand(Id.idle, Eyes_Reset, Tail_Reset);

        public void State__Look(bool Eyes_Reset, bool Tail_Reset) => Stand(Id.look, Eyes_Reset, Tail_Reset);

        /// <summary>
        /// Common entry to idle and look, which differ only in pose. The wall flags are left alone,
        /// so Term__Can_Eat and Walk_Or_Turn still know of a wall met just before the horse
        /// stopped.
        /// </summary>
        void Stand(int State, bool Eyes_Reset, bool Tail_Reset)
        {
            State__Set(State);
            om.Speed_Zero();
            if (State == Id.idle) Sprite__Idle__Side();
            else Sprite__Look();
            Timer_Random(__state.idle._time);
            if (Eyes_Reset) Sprite__Eyes__Reset();
            if (Tail_Reset) Sprite__Tail__Reset();
        }

        void State__Idle__Update()
        {
            Sprite__Eyes__Update();
            Sprite__Tail__Update();
            bool fired = Term_State_Timer();
            if (fired)
            {
                // Idle and look share this update but have their own lists of what may follow, so
                // the state has to be checked before choosing.
                if (om.state == Id.idle) State__Idle__End();
                else State__Look__End();
            }
            if (Term__State__Ground()) Sound__Sound__Update();
        }

        /// <summary>
        /// Grazing is ruled out facing a wall as well as on broken ground. The wall test comes
        /// first and spares the probe.
        /// </summary>
        bool Term__Can_Eat() => !_physics.wall.front && Term__State__Eat();

        /// <summary>
        /// With a wall ahead the horse turns, and the turn itself leads into a walk the other way;
        /// otherwise it walks straight on.
        /// </summary>
        void Walk_Or_Turn()
        {
            if (_physics.wall.front) State__Turn(true, false, true);
            else State__Walk(false, true);
        }

        public void State__Idle__End()
        {
            // Pick includes its upper number, so Pick(5) has six outcomes and the default takes
            // two of them: walking or turning comes up one time in three. If grazing is picked but
            // not possible, the state stays idle and a new pick is made when the state timer next
            // fires.
            switch (Pick(5))
            {
                case 0: State__Look(false, false); break;
                case 1: if (Term__Can_Eat()) State__Eat(false); break;
                case 2: State__Leg(false, false); break;
                case 3: State__Turn(true, false, true); break;
                default: Walk_Or_Turn(); break;
            }
        }

        public void State__Look__End()
        {
            // Same odds as after idle, with idle taking the place of look. A refused meal again
            // leaves the horse looking until the next firing.
            int r = Pick(5);
            if (r == 0) State__Idle(false, false);
            else if (r == 1) { if (Term__Can_Eat()) State__Eat(false); }
            else if (r == 2) State__Leg(false, false);
            else if (r == 3) State__Turn(true, false, true);
            else Walk_Or_Turn();
        }

        // ---- eat ----

        public void State__Eat(bool Tail_Reset)
        {
            // Enters grazing in its start step. The chewing time is not drawn here but on reaching
            // the eating step, so timer is only zeroed ready for it.
            State__Set(Id.eat);
            om.Speed_Zero();
            step = __state.eat._step.start;
            Sprite__Step__Time(3, __state.eat.interval._1);
            timer = 0f;
            Sprite__Eat__Ready_1();
            // The number of chewing spells, from 1 to 5; the + 1 lets the upper figure come up.
            number = om.Draw(__state.eat._number.min, __state.eat._number.max + 1);
            // The eyes are reset once here because the eat update does not animate them.
            Sprite__Eyes__Reset();
            if (Tail_Reset) Sprite__Tail__Reset();
        }

        void State__Eat__Update()
        {
            Sprite__Tail__Update();
            State__Eat__Update__Step();
            // The step may have ended the meal and entered another state, so the whinny timer runs
            // only if the horse is still eating.
            if (om.state == Id.eat) Sound__Sound__Update();
        }

        /// <summary>
        /// Runs start, then eating and rest in turn until number runs out, then end. With number at
        /// 2 the horse chews, rests, chews, rests and lifts its head; the last spell is followed by
        /// a rest as well.
        /// </summary>
        void State__Eat__Update__Step()
        {
            var e = __state.eat;
            if (step == e._step.start)
            {
                // Ready_1 has shown since entry. Frame 2 brings Ready_2 after 0.1 seconds and
                // frame 3 begins the chewing, so the start takes about 0.2.
                if (!Term_Timer_Step(ref __sprite.step, ref __sprite.timer, __sprite.time, true)) return;
                if (__sprite.step == 2) Sprite__Eat__Ready_2();
                else if (__sprite.step >= 3)
                {
                    State__Eat__Update__Step__To__Eating();
                    Sprite__Eat__Eating();
                }
            }
            else if (step == e._step.eating)
            {
                // Two clocks run here: timer measures the whole spell of 2 to 6 seconds, while the
                // sprite timer swaps the two chewing frames. When the spell ends the frame swap is
                // skipped, because the rest pose replaces it.
                if (Term_Timer(ref timer, time, true))
                {
                    step = e._step.rest;
                    time = Draw(e._time.rest);
                    Sprite__Eat__Rest__Refresh();
                }
                else if (Term_Timer_Step_Loop(ref __sprite.step, 1, 2, ref __sprite.timer, __sprite.time, true)) Sprite__Eat__Eating__Refresh__Body();
            }
            else if (step == e._step.rest)
            {
                if (!Term_Timer(ref timer, time, true)) return;
                // A spell is counted when its rest is over, not when the chewing stops.
                number--;
                if (number > 0)
                {
                    State__Eat__Update__Step__To__Eating();
                    Sprite__Eat__Eating__Refresh();
                }
                else
                {
                    step = e._step.end;
                    // The end plays the ready poses in reverse: Ready_2 now, Ready_1 at frame 2,
                    // and the next state at frame 3.
                    Sprite__Step__Time(3, e.interval._1);
                    Sprite__Eat__Ready_2();
                }
            }
            else if (step == e._step.end)
            {
                if (!Term_Timer_Step(ref __sprite.step, ref __sprite.timer, __sprite.time, true)) return;
                if (__sprite.step == 2) Sprite__Eat__Ready_1();
                else if (__sprite.step >= 3) State__Eat__End();
            }
        }

        /// <summary>
        /// Used for the first spell and for each later one, so both the spell's length and the
        /// chewing frames start anew. The caller draws the pose, as the first spell needs a fuller
        /// one than the repeats.
        /// </summary>
        void State__Eat__Update__Step__To__Eating()
        {
            step = __state.eat._step.eating;
            time = Draw(__state.eat._time.eating);
            Sprite__Step__Time(2, __state.eat.interval._2);
        }

        public void State__Eat__End()
        {
            // Four equal outcomes. Walking on without a wall test holds because the code that
            // starts a meal does so only with no wall in front, and nothing in the meal sets that
            // flag.
            switch (Pick(3))
            {
                case 0: State__Idle(false, false); break;
                case 1: State__Look(false, true); break;
                case 2: State__Leg(false, false); break;
                default: State__Walk(false, true); break;
            }
        }

        // ---- leg (pawing the ground) ----

        public void State__Leg(bool Eyes_Reset, bool Tail_Reset)
        {
            // Begins pawing with number stamps to come. The wall flags are kept, so the choice
            // afterwards can still avoid a wall.
            State__Set(Id.leg);
            om.Speed_Zero();
            step = __state.leg._step.start;
            Sprite__Step__Time(4, __state.leg.interval._1);
            Sprite__Leg();
            number = om.Draw(__state.leg._number.min, __state.leg._number.max + 1);
            if (Eyes_Reset) Sprite__Eyes__Reset();
            if (Tail_Reset) Sprite__Tail__Reset();
        }

        void State__Leg__Update()
        {
            Sprite__Eyes__Update();
            var t = __sprite.tail;
            // Only a wag or a flick is animated while pawing; a tail in another state holds its
            // picture.
            if (t.state == t._state.wag || t.state == t._state.action) Sprite__Tail__Update();
            State__Leg__Update__Step();
        }

        /// <summary>
        /// The start lasts 0.1 plus 0.4 held, each loop pass 0.1, 0.1 and 0.4 held, and the end
        /// 0.1. With number at 2 that is 0.5 + 2 x 0.6 + 0.1, about 1.8 seconds, with two stamps.
        /// </summary>
        void State__Leg__Update__Step()
        {
            var l = __state.leg;
            if (step == l._step.start)
            {
                if (!Term_Timer_Step(ref __sprite.step, ref __sprite.timer, __sprite.time, true)) return;
                if (__sprite.step == 2) __sprite.time = l.interval._2;
                else if (__sprite.step >= 3)
                {
                    // Going from start into the loop is the first stamp, so sound and tail are
                    // triggered here before number is reduced.
                    step = l._step.loop;
                    __sprite.step = 1;
                    __sprite.time = l.interval._1;
                    State__Leg__Tail();
                    Sound__Leg();
                }
                Sprite__Leg__Refresh(step, __sprite.step);
            }
            else if (step == l._step.loop)
            {
                if (!Term_Timer_Step(ref __sprite.step, ref __sprite.timer, __sprite.time, true)) return;
                if (__sprite.step == 3) __sprite.time = l.interval._2;
                else if (__sprite.step >= 4)
                {
                    __sprite.step = 1;
                    __sprite.time = l.interval._1;
                    // One pass is done. If any remain, the wrap to frame 1 is the next stamp; at
                    // zero no stamp sounds and the end pose is drawn below. number therefore
                    // equals the stamps heard.
                    number--;
                    if (number <= 0) step = l._step.end;
                    else
                    {
                        State__Leg__Tail();
                        Sound__Leg();
                    }
                }
                // Drawn after the step and frame are settled, so it shows the new pair even when
                // the branch above has just moved to another step.
                Sprite__Leg__Refresh(step, __sprite.step);
            }
            else if (Term_Timer(ref __sprite.timer, __sprite.time, true)) State__Leg__End();
        }

        void State__Leg__Tail()
        {
            var t = __sprite.tail;
            // A wag already under way is left to finish instead of being cut off by the stamp's
            // flick.
            if (t.state != t._state.wag) Sprite__Tail__Action();
        }

        public void State__Leg__End()
        {
            // Five outcomes, the last two of which walk or turn. If grazing is picked where it is
            // not allowed, the horse stays in the end step and picks again when the sprite timer
            // next fires.
            int r = Pick(4);
            if (r == 0) State__Idle(false, false);
            else if (r == 1) State__Look(false, false);
            else if (r == 2) { if (Term__Can_Eat()) State__Eat(false); }
            else Walk_Or_Turn();
        }

        // ---- walk and turn ----

        public void State__Walk(bool Eyes_Reset, bool Tail_Reset)
        {
            State__Set(Id.walk);
            om.Speed_Zero();
            Speed_X_Draw(__state.walk.speed);
            // Starting out clears old bumps. Meeting a wall leaves the walk state, so front stays
            // false throughout a walk.
            Physics__Wall__Reset();
            Sprite__Step__Time(__sprite._step.walk, __sprite.interval.walk);
            Sprite__Walk__Side();
            if (Eyes_Reset) Sprite__Eyes__Reset();
            if (Tail_Reset) Sprite__Tail__Walk();
            Timer_Random(__state.walk._time);
        }

        void State__Walk__Update()
        {
            Sprite__Eyes__Update();
            Sprite__Tail__Update();
            if (Term__Sprite__Loop()) Sprite__Walk__Side__Refresh();
            // When the walk ends the next state has already set its speeds, so this frame adds
            // none.
            if (Term_State_Timer()) State__Walk__End();
            else om.Speed_Add_Timer();
            if (om.state == Id.walk) Sound__Sound__Update();
        }

        public void State__Walk__End()
        {
            switch (Pick(3))
            {
                case 0: State__Idle(false, true); break;
                case 1: State__Look(false, true); break;
                // Tests only the ground, not the wall, because front cannot be set during a walk.
                // On unsuitable ground the horse keeps walking until the timer next fires.
                case 2: if (Term__State__Eat()) State__Eat(true); break;
                default: State__Leg(false, true); break;
            }
        }

        public void State__Turn(bool Sprite_Step__Reset, bool Eyes_Reset, bool Tail_Reset)
        {
            State__Set(Id.turn);
            om.Speed_Zero();
            Physics__Wall__Reset();
            // Skipped when turning straight out of a walk, so the legs carry on from the frame
            // they were in.
            if (Sprite_Step__Reset) Sprite__Step__Time(__sprite._step.walk, __sprite.interval.walk);
            Sprite__Walk__Standard();
            if (Eyes_Reset) Sprite__Eyes__Reset();
            if (Tail_Reset) Sprite__Tail__Walk();
            // step counts the halves of the turn in the update, so it has to start at 0.
            step = 0;
            timer = 0f;
            time = __state.turn.time;
        }

        void State__Turn__Update()
        {
            Sprite__Eyes__Update();
            Sprite__Tail__Update();
            if (Term__Sprite__Loop()) Sprite__Walk__Standard__Refresh();
            // The first firing flips the direction while the horse is seen in the standard view;
            // the second sends it walking the new way. With time at 0.1 these come at about 0.1
            // and 0.2 seconds.
            if (Term_Timer_Step(ref step, ref timer, time, true))
            {
                if (step == 1) om.Direction_Change();
                else if (step >= 2)
                {
                    State__Walk(false, false);
                    return;
                }
            }
            Sound__Sound__Update();
        }

        // ---- jump ----

        public void State__Jump(int State, bool Eyes_Reset)
        {
            // Enters the air from a fall, a leap or a throw. For _throw, the caller must have set
            // the body's speeds beforehand, since they are kept and choose the first phase.
            State__Set(Id.jump);
            Physics__Wall__Reset();
            Sprite__Step__Time(__sprite._step.jump, __sprite.interval.jump);
            var j = __state.jump;
            // A fall drops only the vertical speed, so a horse walking off an edge keeps its
            // forward motion.
            if (State == j._state.fall) om.phy.speed.y = 0f;
            else if (State == j._state.up)
            {
                Speed_X_Draw(j.speed.up.x);
                om.phy.speed.y = Draw(j.speed.up.y);
            }
            // A fall is put in the down phase directly; its vertical speed of 0 would otherwise
            // count as middle.
            if (State == j._state.fall) j.state_Step = j._step.down;
            else
            {
                float v = om.phy.speed.y;
                // Above 20 is up, above -20 is middle, the rest is down. A leap at 110 starts in
                // up, a throw at 10 in middle, and a rider leaving at -50 leaves the horse in
                // down.
                j.state_Step = v > j.speed.y.to_Middle ? j._step.up : v > j.speed.y.to_Down ? j._step.middle : j._step.down;
            }
            State__Jump__Sprite();
            if (Eyes_Reset) Sprite__Eyes__Reset();
        }

        void State__Jump__Sprite()
        {
            var j = __state.jump;
            if (j.state_Step == j._step.up) Sprite__Jump__Up();
            else if (j.state_Step == j._step.middle) Sprite__Jump__Middle();
            else Sprite__Jump__Down();
        }

        void State__Jump__Update()
        {
            Sprite__Eyes__Update();
            if (Term__Sprite__Loop())
            {
                // Only mane and tail move within a phase; the body picture changes when the phase
                // does.
                Sprite__Refresh__Hair(__sprite.step);
                Sprite__Refresh__Tail(__sprite.step);
            }
            om.Speed_Add_Timer();
            var j = __state.jump;
            // down is the last phase, and no later speed takes the horse out of it before the jump
            // ends.
            if (j.state_Step == j._step.down) return;
            float v = om.phy.speed.y;
            // Falling is tested first, so a horse whose speed drops from above 20 to below -20 in
            // one frame goes from up straight to down. Between the limits, an up phase becomes
            // middle and a middle phase stays.
            if (v < j.speed.y.to_Down) j.state_Step = j._step.down;
            else if (j.state_Step == j._step.up && v < j.speed.y.to_Middle) j.state_Step = j._step.middle;
            else return;
            State__Jump__Sprite();
        }

        // ---- swim and dive ----

        public void State__Swim__Forward(bool Sprite_Step__Reset, bool Eyes_Reset)
        {
            // Swims at a walking pace. There is no timer to end it: the horse swims on until
            // physics finds a wall, an edge, a dive or no more water.
            State__Set(Id.swim.forward);
            om.Speed_Zero();
            Speed_X_Draw(__state.walk.speed);
            Physics__Wall__Reset();
            // Set before the pose is drawn, since the pose takes __sprite.step.
            Sprite__Step__Time(__sprite._step.swim, __sprite.interval.walk);
            Sprite__Swim__Side(__sprite.step);
            if (Eyes_Reset) Sprite__Eyes__Reset();
        }

        void State__Swim__Forward__Update()
        {
            Sprite__Eyes__Update();
            if (Term__Sprite__Loop()) Sprite__Swim__Side__Refresh(__sprite.step);
            om.Speed_Add_Timer();
            Sound__Sound__Update();
        }

        /// <summary>
        /// Same two-part turn as on land, but with swimming sprites and ending in a forward swim.
        /// </summary>
        public void State__Swim__Turn(bool Sprite_Step__Reset, bool Eyes_Reset)
        {
            State__Set(Id.swim.turn);
            om.Speed_Zero();
            Physics__Wall__Reset();
            if (Sprite_Step__Reset) Sprite__Step__Time(__sprite._step.swim, __sprite.interval.walk);
            Sprite__Swim__Standard(__sprite.step);
            if (Eyes_Reset) Sprite__Eyes__Reset();
            step = 0;
            timer = 0f;
            time = __state.turn.time;
        }

        void State__Swim__Turn__Update()
        {
            Sprite__Eyes__Update();
            if (Term__Sprite__Loop()) Sprite__Swim__Standard__Refresh(__sprite.step);
            if (Term_Timer_Step(ref step, ref timer, time, true))
            {
                // The direction flips at the first firing and the swim resumes at the second,
                // which draws a new speed for the new direction.
                if (step == 1) om.Direction_Change();
                else if (step >= 2)
                {
                    State__Swim__Forward(false, false);
                    return;
                }
            }
            Sound__Sound__Update();
        }

        public void State__Underwater()
        {
            State__Set(Id.underwater);
            // Both speeds are overwritten, so no fall speed survives into the dive. The sideways
            // part is multiplied by direction to point the way the horse faces.
            om.phy.speed.x = om.Draw(0f, __state.underwater.speed.x_Max) * om.phy.direction;
            om.phy.speed.y = Draw(__state.underwater.speed.y);
            Physics__Wall__Reset();
            Sprite__Step__Time(__sprite._step.underwater, __sprite.interval.underwater);
            Sprite__Underwater();
        }

        void State__Underwater__Update()
        {
            // Eyes and tail are not updated and no whinny is timed under water; only the dive's
            // own frames run.
            if (Term__Sprite__Loop()) Sprite__Underwater__Refresh();
            om.Speed_Add_Timer();
        }

        // ---- physics ----

        void Physics__Update()
        {
            // Records the previous position before testing whether physics is due. Contacts and
            // state changes are worked out only when it is, but gravity below is applied either
            // way.
            om.Physics_Prev();
            if (om.Term_Physics())
            {
                om.Physics_Prev_Liquid();
                om.Physics_Speed_Limit();
                // Slopes are followed only when walking, the one ground state that travels.
                if (om.state == Id.walk) om.Physics_Slope();
                om.Physics_Check();
                // Must come before the state is renewed, because landing reads the heading flag
                // that this sets.
                Physics__After();
                Physics__State__Renew();
            }
            Physics__Common();
        }

        void Physics__Common()
        {
            // Water and firm ground both hold the horse up. As this runs after the move, the
            // changed speed takes effect on the next frame.
            if (!Term__State__Liquid() && !om.phy.contact.bottom) P.Gravity_Run(ref om.phy, _physics._speed.gravity, _physics._speed.fall_limit);
        }

        void Physics__After()
        {
            // Remembered until landing, where it stops the horse from leaping again under the same
            // ceiling. The next jump clears it.
            if (om.Term__Speed_Y__Heading(_physics._speed.fall) && om.state == Id.jump) _physics.wall.heading = true;
        }

        /// <summary>
        /// Looked up again at each use, so it reflects the newest contacts for all liquid types
        /// together.
        /// </summary>
        Physics__Manager.Physics.Interact.Liquid.Contacts Liquid_New =>
            om.phy.interact.liquid[Physics__Manager._interact.liquid.type.all].contacts[Physics__Manager._timeing._new];

        // A probe read for its first cell; the rules that need it do not apply when it holds none.
        bool First_Row(int Timeing, int Probe_, out int Row)
        {
            var l = Probe(Timeing, Probe_);
            Row = l.Count > 0 ? l[0].y : 0;
            return l.Count > 0;
        }

        /// <summary>
        /// Turns the new contacts into a state. The tests run in order of priority, and each of the
        /// water and falling cases returns, so at most one change is made: dive, enter water,
        /// surface, fall, and only then walls and leaving the water.
        /// </summary>
        void Physics__State__Renew()
        {
            var tm = Physics__Manager._timeing;
            var pr = Physics__Manager.tile;
            float offset = __state.swim.position_Y_Offset;
            int row;
            // (row + 1).TPS() is the upper edge of the row the probe found. If that edge is at
            // 160, a horse whose upper middle is in liquid dives once its position is below 151.
            var y = om.phy.position.world.y;
            // Diving in.
            if (om.state != Id.underwater && Liquid_New.middle_Upper && First_Row(tm._new, pr.bottom.upper, out row) && y < (row + 1).TPS() + offset)
            {
                State__Underwater();
                return;
            }
            int type = 0;
            // The cell itself is not needed, only that one exists. The horse is first set to
            // swimming height, so that the splash is placed at its new position.
            if (P.Term_Liquid_In(om.phy, ref type) && First_Row(tm._new, pr.bottom.lower, out _))
            {
                om.Position_Water_In(offset);
                State__Swim__Forward(false, true);
                om.Effect_Liquid_Across(om.phy.position.world.y, type);
                return;
            }
            if (Term__Physics__Underwater__Liquid__Out()) return;
            om.Term_Effect_Liquid_Out();
            // Read only now, since each case above that changes the state has returned; the tests
            // below rely on it being current.
            int s = om.state;
            bool liquid = P.Term_Contact_Liquid(om.phy);
            // Ground states need support beneath them and water states need liquid. Losing either
            // starts a fall.
            if ((Term__State__Ground(s) && !om.phy.contact.bottom) || (Term__State__Liquid() && !liquid))
            {
                State__Jump(__state.jump._state.fall, true);
                return;
            }
            bool wall = Term_Wall();
            if (s == Id.jump)
            {
                // Walls count only on the way down, so a horse leaping beside a low wall keeps its
                // forward speed and can clear it.
                if (om.phy.speed.y < 0f && wall) State__Jump__Wall();
                else if (om.phy.contact.bottom) State__Jump__Grounded();
            }
            else if (s == Id.walk && wall) State__Walk__Wall();
            else if (s == Id.swim.forward && wall) State__Swim__Forward__Wall();
            else if (s == Id.underwater && wall)
            {
                // The horse has no room to plan under water, so it just reverses. The speed is
                // drawn again after the flip because its sign comes from direction.
                om.Direction_Change();
                om.phy.speed.x = om.Draw(0f, __state.underwater.speed.x_Max) * om.phy.direction;
            }
            else if (Term__State__Liquid() && P.Term_Liquid_Leave_Horizontal(om.phy)) State__Jump(__state.jump._state.up, true);
        }

        /// <summary>Surfacing from a dive: leaps out, or splashes and swims on, half each.</summary>
        bool Term__Physics__Underwater__Liquid__Out()
        {
            // Surfacing needs a dive that is not sinking; zero vertical movement still counts.
            if (om.state != Id.underwater || om.phy.speed.add.y < 0f) return false;
            var c = Liquid_New;
            var tm = Physics__Manager._timeing;
            var pr = Physics__Manager.tile;
            // The head must be out and the feet still in, which means the body spans the surface.
            // Without a cell at the top there is no row to measure from.
            if (c.top || !c.bottom || !First_Row(tm._new, pr.top, out int top)) return false;
            // The surface is the lower edge of the row at the horse's top. If top.TPS() is 160 the
            // level is 151, and a horse at 153 is set back to 151, so overshooting does not leave
            // it floating high.
            float level = top.TPS() + __state.swim.position_Y_Offset;
            if (om.phy.position.world.y < level) return false;
            om.phy.position.world = new Vector2(om.phy.position.world.x, level);
            // Stays 0 when no cell is found or the cell holds neither water nor lava.
            int type = 0;
            var l = Probe(tm._new, pr.middle.bottom.lower);
            int surface = 0;
            if (l.Count > 0)
            {
                var cell = l[0];
                surface = cell.y;
                // The depth of one water tile tells which layer of the cell holds liquids, and
                // lava is looked up in that same layer.
                int depth = _Tile.tiles[_Tile.id.nature.element.water.blue_A].depth;
                int id = cell.id[depth];
                var term = mag.tile.term;
                var types = Physics__Manager._interact.liquid.type;
                if (term.Interact__Water(id)) type = types.water;
                else if (term.Interact__Lava(id)) type = types.lava;
            }
            if (Pick(1) == 1) State__Jump(__state.jump._state.up, true);
            else
            {
                // The splash goes on the upper edge of the liquid cell and is skipped when there
                // was no cell. A leap makes no splash here.
                if (l.Count > 0) om.Effect_Liquid_Across((surface + 1).TPS(), type);
                State__Swim__Forward(false, true);
            }
            return true;
        }

        bool Term__Physics__Wall__Back()
        {
            var pr = Physics__Manager.tile;
            // The side behind the horse: the left probe when it faces right. Below, the border
            // tested is the one turned towards the horse, so for a cell on the left it is the
            // right border.
            var l = Probe(Physics__Manager._timeing._new, om.phy.direction == right ? pr.left : pr.right);
            var t = mag.tile;
            for (int i = 0; i < l.Count; i++)
            {
                var c = l[i].colliders;
                // The side probe starts under the feet: the ground the horse stands on is no wall behind it.
                if (c == null || (l[i].y + 1).TPS() <= om.phy.position.world.y) continue;
                if (om.phy.direction == right ? t.Term__Collider__Border__Right__Solid(c) : t.Term__Collider__Border__Left__Solid(c)) return true;
            }
            return false;
        }

        bool Term__Physics__Wall__Top()
        {
            var l = Probe(Physics__Manager._timeing._new, Physics__Manager.tile.top);
            for (int i = 0; i < l.Count; i++)
            {
                var c = l[i].colliders;
                // A cell overhead blocks a leap only if its underside is solid.
                if (c != null && mag.tile.Term__Collider__Border__Bottom__Solid(c)) return true;
            }
            return false;
        }

        /// <summary>
        /// Probes behind and above. front is not touched, as the callers know it from the contact
        /// that brought them here.
        /// </summary>
        void Walls_Test()
        {
            _physics.wall.back = Term__Physics__Wall__Back();
            _physics.wall.top = Term__Physics__Wall__Top();
        }

        public void State__Walk__Wall()
        {
            var w = _physics.wall;
            // Each branch below leaves the walk. Idle and look keep this flag, so the horse later
            // turns away; turn and jump clear it.
            w.front = true;
            Walls_Test();
            var up = __state.jump._state.up;
            if (!w.top && w.back)
            {
                // Open above but closed behind: four outcomes, two of which leap, so it tries the
                // wall half the time and never turns into the one behind.
                int r = Pick(3);
                if (r == 0) State__Idle(false, true);
                else if (r == 1) State__Look(false, true);
                else State__Jump(up, true);
            }
            else if (!w.top)
            {
                // Open above and behind: five outcomes, one each for idle, look and turn and two
                // for the leap. The turn keeps the current walking frame.
                int r = Pick(4);
                if (r == 0) State__Idle(false, true);
                else if (r == 1) State__Look(false, true);
                else if (r == 2) State__Turn(false, false, false);
                else State__Jump(up, true);
            }
            else if (w.back)
            {
                if (Pick(1) == 1) State__Look(false, true);
                else State__Idle(false, true);
            }
            else State__Idle(false, true);
        }

        void State__Jump__Wall()
        {
            // Stops the sideways push and notes the wall for State__Jump__Grounded, which uses it
            // to decide on another leap.
            _physics.wall.front = true;
            om.phy.speed.x = 0f;
        }

        /// <summary>Landing: against a wall with open sky it jumps again two times in three, unless it bumped its head.</summary>
        public void State__Jump__Grounded()
        {
            var w = _physics.wall;
            // Probing is needed only if a wall was met; without one the horse goes to idle
            // whatever is above or behind.
            if (w.front) Walls_Test();
            // The draw comes last, so no random number is used unless a leap is really possible.
            // Pick(2) gives 0, 1 or 2, and 0 means idle. Idle keeps the front flag, so the horse
            // will turn or stand instead of walking on.
            if (!w.front || w.top || w.heading || Pick(2) == 0) State__Idle(false, true);
            else State__Jump(__state.jump._state.up, true);
        }

        void State__Swim__Forward__Wall()
        {
            var w = _physics.wall;
            // Leaps out if there is room above, otherwise turns if there is room behind. With
            // neither it goes on swimming, and the test is repeated while the wall is still
            // reported.
            w.front = true;
            Walls_Test();
            if (!w.top) State__Jump(__state.jump._state.up, true);
            else if (!w.back) State__Swim__Turn(false, false);
        }

        // ---- sounds ----

        void Sound__Sound__Update()
        {
            // The timer moves only in states that call this, so pawing, jumping and diving pause
            // it and do not reset it.
            if (!Term_Timer(ref __sound.timer, __sound.time, true)) return;
            // A neigh is this device's own: it draws from the game's dice, not the horse's.
            __sound.time = GameRandom.Range(__sound._time.min, __sound._time.max);
            var h = _Sound._id.se.horse.sound;
            // The upper bound is excluded, leaving 0, 1 and 2 for the three calls.
            int r = GameRandom.Range(0, 3);
            om.Sound_Play(r == 0 ? h._1 : r == 1 ? h._2 : h._3);
        }

        /// <summary>A stamp on the ground under the horse; no material (or no cell) sounds like leaves.</summary>
        void Sound__Leg()
        {
            var leg = _Sound._id.se.horse.leg;
            // Stands when there is no cell, no term or no layer with a known material.
            var set = leg.leaf;
            var l = Probe(Physics__Manager._timeing.prev, Physics__Manager.tile.middle.bottom.lower);
            var term = mag.tile_Sprite?.term;
            if (l.Count > 0 && term != null)
            {
                var ids = l[0].id;
                // Layers are searched from 0 up to the collider depth or the end of the array,
                // whichever is first. Empty ids are passed over, and the first layer with a
                // footstep material decides the sound.
                for (int d = 0; d < _Tile.depth.collider && d < ids.Length; d++)
                {
                    int id = ids[d];
                    if (id <= 0) continue;
                    // The first matching material wins, so the order counts for a tile that
                    // answers to more than one. Planks borrow the stone sounds.
                    var found = term.Term__Footstep__Sound__Grass(id) ? leg.grass : term.Term__Footstep__Sound__Leaf(id) ? leg.leaf
                        : term.Term__Footstep__Sound__Stone(id) ? leg.stone : term.Term__Footstep__Sound__Beach(id) ? leg.beach
                        : term.Term__Footstep__Sound__Sand(id) ? leg.sand : term.Term__Footstep__Sound__Snow(id) ? leg.snow
                        : term.Term__Footstep__Sound__Plank(id) ? leg.stone : term.Term__Footstep__Sound__Iron(id) ? leg.iron : null;
                    if (found != null)
                    {
                        set = found;
                        break;
                    }
                }
            }
            // number falls by one per stamp, so the two sounds alternate: with 3 stamps the order
            // is _2, _1, _2.
            mag.sound.Play(number % 2 == 0 ? set._1 : set._2, om.phy.position.world, display_Offset_Standard);
        }

        // ---- carry, put-down, throw ----

        public override void State_Carry() => State__Carry();
        public override void State_Pick_Down() => State__Pick_Down();
        public override void State_Throw(int Throw_State) => State__Throw();

        public void State__Carry()
        {
            // The state id is left as it was: a carried horse skips its state update, and putting
            // it down or throwing it enters a proper state.
            PosSet(om.pivot, __sprite.position.pivot.carry);
            Sprite__Eyes__Reset();
            Sprite__Carry();
        }

        public void State__Pick_Down()
        {
            // Undoes the shift made for carrying. Without it the sprites would stay offset from
            // the body.
            PosSet(om.pivot, __sprite.position.pivot.standard);
            State__Idle(true, true);
        }

        public void State__Throw()
        {
            // The pivot returns to normal before the jump, and the throw's speeds must already be
            // on the body, as _throw does not set any.
            PosSet(om.pivot, __sprite.position.pivot.standard);
            State__Jump(__state.jump._state._throw, true);
        }

        // ---- dismount ----

        /// <summary>The rider got off to stand: the horse stands where it is put, free again.</summary>
        public void State__Ride__Out__Idle(float Position_X, float Position_Y, int Direction)
        {
            // Place and facing are settled before idle is entered, and the physics refresh comes
            // last so that contacts are read for the final position.
            Ride_Out(Position_X, Position_Y, Direction);
            State__Idle(true, true);
            Ride_Out_End();
        }

        /// <summary>The rider jumped off: the horse flies on with the rider's speeds.</summary>
        public void State__Ride__Out__Jump(float Position_X, float Position_Y, int Direction, float Speed_X, float Speed_Y)
        {
            Ride_Out(Position_X, Position_Y, Direction);
            // The speeds go in before State__Jump, which reads the vertical one to choose the
            // first phase. At 100 the horse starts in up, at -50 in down.
            om.phy.speed.x = Speed_X;
            om.phy.speed.y = Speed_Y;
            State__Jump(__state.jump._state._throw, true);
            Ride_Out_End();
        }

        /// <summary>Got off where the horse stands, facing as it does.</summary>
        public void State__Ride__Out__Idle() => State__Ride__Out__Idle(om.phy.position.world.x, om.phy.position.world.y, om.phy.direction);

        /// <summary>Jumped off where the horse is, with the speeds it has.</summary>
        public void State__Ride__Out__Jump() =>
            State__Ride__Out__Jump(om.phy.position.world.x, om.phy.position.world.y, om.phy.direction, om.phy.speed.x, om.phy.speed.y);

        void Ride_Out(float X, float Y, int Direction)
        {
            // The horse is detached from its parent before it is given a world position, so that
            // the position stands on its own.
            om.Parent_Clear();
            om.phy.position.world = new Vector2(X, Y);
            om.Direction_Set(Direction);
            om._Sprites_Depth(_Sprite.depth.objects_Back);
        }

        void Ride_Out_End()
        {
            // Clears any tilt left from riding, if there is a root object to straighten.
            if (om.root != null) AngleZero(om.root);
            // Contacts still describe the place before the dismount. Refreshing now lets the next
            // frame judge ground, walls and water where the horse really is.
            om.Physics_Refresh_Now();
        }
    }
}
