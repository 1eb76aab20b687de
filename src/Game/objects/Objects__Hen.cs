/*
 * Runs a hen as a state machine on top of the shared bird base. Each State_ method enters a state
 * by setting its id, sprite, speed and timer; State_Update then sends the current state to its own
 * update method, which moves and animates the hen until the timer ends and a random pick chooses
 * the next state. Physics_State_Renew cuts across this, changing the state as soon as water, lost
 * ground, landing or a wall demands it. Init has to run before any state is entered, because the
 * state ids are dealt out there. Carrying, putting down and throwing swap the pivot height and
 * lead back into the idle or fly state.
 */
using Engine;
using Zuno.Data;
using Zuno.Scenery;

namespace Zuno.Objects
{
    /// <summary>
    /// A hen, white or brown: stands and looks about, squats, walks, runs, pecks a few times in a row and now and then
    /// flutters up; in water or lava it paddles up with beating wings; it clucks at a rhythm of its own.
    /// </summary>
    public class Objects__Hen : Objects__Bird
    {
        /// <summary>
        /// Phase of the eating state, restarted at 0 by State_Eat: 0 waits before the first peck, 1
        /// holds frame 2, 2 holds frame 1 between pecks, and 3 rests before the next state is
        /// picked.
        /// </summary>
        public int step;
        /// <summary>
        /// Held per hen, not shared: besides tuning ranges it carries live values, such as the
        /// dealt ids, the kind of flight and the peck count.
        /// </summary>
        public readonly States states = new States();
        public readonly _Physics _physics = new _Physics();
        public readonly __Sound __sound = new __Sound();

        public sealed class States
        {
            public readonly Id id = new Id();
            public readonly Idle idle = new Idle();
            public readonly Squat squat = new Squat();
            public readonly Walk walk = new Walk();
            public readonly Run run = new Run();
            public readonly Eat eat = new Eat();
            public readonly Swim swim = new Swim();
            public readonly Fly fly = new Fly();

            /// <summary>
            /// All of these are 0 until Init deals them out, so comparing om.state with them means
            /// nothing before that.
            /// </summary>
            public sealed class Id { public int idle, squat, walk, run, eat, swim, fly; }
            public sealed class Idle { public readonly Range times = new Range(0.5f, 3f); public readonly Frames sprite = new Frames(2, 0.1f); }
            public sealed class Squat { public readonly Range times = new Range(1f, 5f); }
            /// <summary>
            /// Walk and run both have 6 frames; at 0.1 against 0.05 a frame, a running cycle takes
            /// 0.3 where a walking one takes 0.6.
            /// </summary>
            public sealed class Walk { public readonly Range speeds = new Range(5f, 20f), times = new Range(0.5f, 3f); public readonly Frames sprite = new Frames(6, 0.1f); }
            public sealed class Run { public readonly Range speeds = new Range(40f, 50f), times = new Range(1f, 3f); public readonly Frames sprite = new Frames(6, 0.05f); }

            public sealed class Swim { public readonly Range speed_X = new Range(0f, 20f), speed_Y = new Range(40f, 60f), times = new Range(1f, 3f); }

            public sealed class Fly
            {
                /// <summary>
                /// The kind of flight now under way, one of the values in states. State_Fly hands
                /// it by reference to Fly_Speeds, and Fly_Update reads it to tell a fall from the
                /// rest.
                /// </summary>
                public int state;
                public readonly Fly_States states = new Fly_States();
                /// <summary>
                /// vertical_X is drawn again each time the timer of a fall ends; forward_X and
                /// forward_Y are used just on entering flight, through Fly_Speeds.
                /// </summary>
                public readonly Range vertical_X = new Range(0f, 20f), forward_X = new Range(40f, 60f), forward_Y = new Range(10f, 60f), times = new Range(1f, 10f);
                public readonly int step = 3;
                /// <summary>
                /// Wing beats start at interval_1; Fly_Sprite_Run gets both intervals while the hen
                /// flies, swims or is carried.
                /// </summary>
                public readonly float interval_1 = 0.075f, interval_2 = 0.05f;
            }
        }

        public sealed class _Physics { public readonly Body size = new Body { width = 10f, height = 10f, gravity = 200f, fall_limit = -50f, fall = 0f }; }

        public sealed class __Sound { public readonly Cry cry = new Cry(); public __Sound() { cry.times.min = 5f; cry.times.max = 20f; } }

        public const string Stem = "Objects_Hen";
        static readonly string s_Idle = "_Idle", s_Squat = "_Squat", s_Walk = "_Walk", s_Run = "_Run", s_Eat = "_Eat", s_Fly = "_Fly";

        public Objects__Hen()
        {
            // Two pivot heights: State_Carry applies the carry one, and both ways out of the
            // carry, put-down and throw, bring the standard one back.
            sprite.position.standard = 7;
            sprite.position.carry = 5;
        }

        protected override Body Tuning => _physics.size;
        States.Id Id => states.id;
        States.Fly Fly_ => states.fly;

        public override void Init(int Direction)
        {
            var id = states.id;
            // One counter goes by reference through each Order call and on into Order_Fly's
            // neighbour values, so the ids must be dealt before Start_Over enters the idle state
            // with one of them.
            int i = Core_Ids.standard;
            Order(ref i, ref id.idle);
            Order(ref i, ref id.squat);
            Order(ref i, ref id.walk);
            Order(ref i, ref id.run);
            Order(ref i, ref id.eat);
            Order(ref i, ref id.swim);
            Order(ref i, ref id.fly);
            Order_Fly(states.fly.states);
            // Brown is the one kind tested for; any other kind id gets the white name.
            Init_Common(Direction, Name(Stem, om.kind_Id == _Objects.id.animal.hen.brown ? str_Brown : str_White));
            Start_Over();
            Sound_Reset();
        }

        public override void Start_Over() => State_Idle();

        /// <summary>Placed by hand: the placing sparkle and cue, and a cluck.</summary>
        public void Init__Effect()
        {
            om.Effect_Self();
            om.Sound_Play(_Sound._id.se.tile_Add);
            om.Sound_Play(_Sound._id.se.hen);
        }

        // ---- entries ----

        public void State_Idle()
        {
            State_Set(Id.idle);
            _Sprite_Set(s_Idle, states.idle.sprite.step, states.idle.sprite.interval);
            Timer_Random(states.idle.times);
        }

        public void State_Squat()
        {
            State_Set(Id.squat);
            // Squatting is a single still image, so it is shown once here and Squat_Update runs no
            // sprite loop.
            _Sprite_Name_Set(s_Squat);
            _Sprite_Refresh(0);
            Timer_Random(states.squat.times);
        }

        public void State_Walk(bool Is_Direction)
        {
            State_Set(Id.walk);
            // With the flag false the hen keeps its facing, which lets State_Wall turn it first
            // and then walk off that way. The facing is settled before the speed is drawn.
            if (Is_Direction) om.Direction_Random();
            Speed_X_Draw(states.walk.speeds);
            _Sprite_Set(s_Walk, states.walk.sprite.step, states.walk.sprite.interval);
            Timer_Random(states.walk.times);
        }

        public void State_Run(bool Is_Direction)
        {
            State_Set(Id.run);
            if (Is_Direction) om.Direction_Random();
            Speed_X_Draw(states.run.speeds);
            _Sprite_Set(s_Run, states.run.sprite.step, states.run.sprite.interval);
            Timer_Random(states.run.times);
        }

        public void State_Eat()
        {
            State_Set(Id.eat);
            _Sprite_Set(s_Eat, 2, states.eat.interval);
            // Eat_Update resumes from step, so without this a hen that eats twice would start its
            // second meal in the phase where the first one stopped.
            step = 0;
            Eat_Start(states.eat);
        }

        public void State_Swim(bool Is_Direction)
        {
            State_Set(Id.swim);
            Swim_Speeds(Is_Direction, states.swim.speed_X, states.swim.speed_Y);
            // Swimming has no images of its own and borrows the wing beats of flight.
            Fly_Sprite_Start();
            Timer_Random(states.swim.times);
        }

        public void State_Fly(int State, bool Is_Direction)
        {
            State_Set(Id.fly);
            var f = Fly_;
            // Fly_Speeds stores the requested kind in f.state and sets the speeds; its result
            // decides whether this flight gets a timer.
            if (Fly_Speeds(Is_Direction, ref f.state, State, f.states, f.vertical_X, f.forward_X, f.forward_Y)) Timer_Random(f.times);
            Fly_Sprite_Start();
        }

        void Fly_Sprite_Start() => _Sprite_Set(s_Fly, Fly_.step, Fly_.interval_1);

        /// <summary>Blocked while walking or running.</summary>
        public void State_Wall()
        {
            switch (Pick(5))
            {
                case 0: State_Idle(); break;
                // The hen is turned round first, then walks with the flag false so that no random
                // facing undoes the turn.
                case 1: om.Direction_Change(); State_Walk(false); break;
                case 2: om.Direction_Change(); State_Run(false); break;
                case 3: State_Eat(); break;
                case 4: om.Direction_Change(); State_Fly(Fly_.states.forward, false); break;
                // Unlike case 4, this flies on without turning, still facing the wall.
                default: State_Fly(Fly_.states.forward, false); break;
            }
        }

        /// <summary>Ground under a flying hen.</summary>
        public void State_Fly_Grounded()
        {
            // The false flags keep the facing, so a hen that lands goes on in the direction it was
            // flying.
            switch (Pick(3))
            {
                case 0: State_Idle(); break;
                case 1: State_Walk(false); break;
                case 2: State_Run(false); break;
                default: State_Eat(); break;
            }
        }

        // ---- the state step ----

        protected override void State_Update()
        {
            int s = om.state;
            // An if chain is needed because the ids are fields filled at run time, and a switch
            // takes only constants as case labels.
            if (s == Id.idle) Idle_Update();
            else if (s == Id.squat) Squat_Update();
            else if (s == Id.walk) Walk_Update();
            else if (s == Id.run) Run_Update();
            else if (s == Id.eat) Eat_Update();
            else if (s == Id.swim) Swim_Update();
            else if (s == Id.fly) Fly_Update();
        }

        void Idle_Update()
        {
            _Sprite_Loop();
            if (!Term_State_Timer()) return;
            // Cases 0 to 3 name the states on foot; any other result of Pick falls to default, the
            // flight. The true flags let a resting hen set off either way.
            switch (Pick(4))
            {
                case 0: State_Squat(); break;
                case 1: State_Walk(true); break;
                case 2: State_Run(true); break;
                case 3: State_Eat(); break;
                default: State_Fly(Fly_.states.forward, true); break;
            }
        }

        void Squat_Update()
        {
            if (!Term_State_Timer()) return;
            switch (Pick(3))
            {
                case 0: State_Idle(); break;
                case 1: State_Walk(true); break;
                case 2: State_Run(true); break;
                default: State_Fly(Fly_.states.forward, true); break;
            }
        }

        void Walk_Update()
        {
            Move_X();
            _Sprite_Loop();
            if (!Term_State_Timer()) return;
            switch (Pick(4))
            {
                case 0: State_Idle(); break;
                case 1: State_Squat(); break;
                // A hen already on the move keeps its facing here, unlike one leaving idle or
                // squat.
                case 2: State_Run(false); break;
                case 3: State_Eat(); break;
                default: State_Fly(Fly_.states.forward, false); break;
            }
        }

        void Run_Update()
        {
            Move_X();
            _Sprite_Loop();
            if (!Term_State_Timer()) return;
            switch (Pick(3))
            {
                case 0: State_Idle(); break;
                case 1: State_Walk(false); break;
                case 2: State_Eat(); break;
                default: State_Fly(Fly_.states.forward, false); break;
            }
        }

        void Eat_Update()
        {
            var e = states.eat;
            switch (step)
            {
                case 0:
                    // The waits before and after the pecking use the state timer, while the pecks
                    // themselves run on the sprite timer.
                    if (!Term_State_Timer()) return;
                    step = 1;
                    Peck(2);
                    return;
                case 1:
                    if (!Term_Timer(ref sprite.timer, sprite.time, true)) return;
                    Peck(1);
                    e.number++;
                    // Counting from 0 with a number_Max of 3, frame 2 is shown three times: after
                    // the first two, step 2 holds frame 1 and leads back to step 1; after the
                    // third, step 3 starts the rest on a newly drawn timer.
                    if (e.number >= e.number_Max)
                    {
                        step = 3;
                        Timer_Random(e.times);
                    }
                    else step = 2;
                    return;
                case 2:
                    if (!Term_Timer(ref sprite.timer, sprite.time, true)) return;
                    step = 1;
                    Peck(2);
                    return;
                default:
                    if (!Term_State_Timer()) return;
                    switch (Pick(4))
                    {
                        case 0: State_Idle(); break;
                        case 1: State_Walk(true); break;
                        case 2: State_Run(true); break;
                        // Eating again goes through State_Eat, so the phase starts over at 0.
                        case 3: State_Eat(); break;
                        default: State_Fly(Fly_.states.forward, false); break;
                    }
                    return;
            }
        }

        void Peck(int Frame)
        {
            sprite.step = Frame;
            _Sprite_Refresh(Frame);
        }

        void Swim_Update()
        {
            om.Speed_Add_Timer();
            Fly_Sprite_Run(Fly_.interval_1, Fly_.interval_2);
            if (!Term_State_Timer()) return;
            // The end of this timer does not end the swim; the hen leaves it when
            // Physics_State_Renew finds no liquid.
            Swim_Turn(states.swim.speed_X, states.swim.times);
        }

        void Fly_Update()
        {
            om.Speed_Add_Timer();
            Fly_Sprite_Run(Fly_.interval_1, Fly_.interval_2);
            // Just the falling kind acts on the timer, and the timer is not even asked in other
            // kinds. When it ends, the hen drifts on with a new facing, sideways speed and
            // duration, still falling.
            if (Fly_.state != Fly_.states.fall || !Term_State_Timer()) return;
            om.Direction_Random();
            Speed_X_Draw(Fly_.vertical_X);
            time = Draw(Fly_.times);
        }

        // ---- physics ----

        protected override bool Term_Slope() => om.state == Id.walk || om.state == Id.run;

        bool Term_State_Ground()
        {
            // The states that need ground underfoot. Swim and fly are left out, so losing the
            // ground does not throw them into a fall; a new state that stands on the ground
            // belongs in this list.
            int s = om.state;
            return s == Id.idle || s == Id.squat || s == Id.walk || s == Id.run || s == Id.eat;
        }

        protected override void Physics_State_Renew()
        {
            om.Term_Effect_Liquid_In();
            om.Term_Effect_Liquid_Out();
            bool liquid = Term_Liquid();
            // The state is read once and one branch at most runs, so a state entered here is not
            // judged again in the same call.
            int s = om.state;
            // Liquid comes first and outranks ground and walls: a walking hen that meets both
            // water and a wall swims.
            if (liquid && s != Id.swim) State_Swim(false);
            else if (!liquid && s == Id.swim) State_Fly(Fly_.states.forward, true);
            else if (Term_State_Ground() && !Term_Ground()) State_Fly(Fly_.states.fall, false);
            else if (s == Id.fly && !liquid && Term_Ground()) State_Fly_Grounded();
            else if ((s == Id.walk || s == Id.run) && Term_Wall()) State_Wall();
        }

        // ---- the cluck ----

        void Sound_Reset() => Cry_Reset(__sound.cry);

        protected override void Cry_Run()
        {
            // Term_Cry tells when the next cluck is due, within the range of 5 to 20 set in
            // __Sound.
            if (Term_Cry(__sound.cry)) om.Sound_Play(_Sound._id.se.hen);
        }

        // ---- carry, put-down, throw ----

        protected override void Carry_Update() => Fly_Sprite_Run(Fly_.interval_1, Fly_.interval_2);

        public override void State_Carry()
        {
            Pivot_Height(sprite.position.carry);
            Fly_Sprite_Start();
            // Picking up plays its own cluck, so the rhythm is reset with it; throwing does the
            // same.
            Sound_Reset();
            om.Sound_Play(_Sound._id.se.hen);
        }

        public override void State_Pick_Down()
        {
            // Undoes the carry height before the hen stands, or it would idle with the pivot of a
            // carried bird.
            Pivot_Height(sprite.position.standard);
            State_Idle();
        }

        public override void State_Throw(int Throw_State)
        {
            Pivot_Height(sprite.position.standard);
            State_Fly(Fly_.states._throw, false);
            Sound_Reset();
            om.Sound_Play(_Sound._id.se.hen);
        }
    }
}
