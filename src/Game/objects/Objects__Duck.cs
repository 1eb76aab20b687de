/*
 * Runs a duck as a state machine over om.state, and serves as the base for the duckling. Init has
 * to come first, because it fills in the state ids that the entry methods store and the updates
 * compare. After that, State_Update carries the current state along and picks a successor when its
 * timer runs out, while Physics_State_Renew changes the state according to water, ground and
 * walls. Both go through the State_ entry methods, which set up the speeds, pictures and timers
 * the updates then rely on. The virtual members are the points where the duckling departs from
 * this behaviour.
 */
using Engine;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Objects
{
    /// <summary>
    /// A duck, white or mallard: stands about and waddles on land, and floats on water: dropped in from above it sits
    /// on the surface and paddles, turns about at walls while under water, swims up in deep water and flutters off or
    /// waddles away once out of it. It quacks with one of three calls.
    /// </summary>
    public class Objects__Duck : Objects__Bird
    {
        public readonly States states = new States();
        public readonly Sprite_Names_ sprite_Names = new Sprite_Names_();
        /// <summary>
        /// Not readonly, because the duckling's constructor swaps in its own smaller body; Tuning
        /// hands out whichever one is set. Downward speeds are negative, hence the negative fall
        /// limit.
        /// </summary>
        public Body size = new Body { width = 10f, height = 10f, gravity = 50f, fall_limit = -50f, fall = 0f };
        public readonly Cry __sound = new Cry();

        public sealed class Sprite_Names_ { public readonly string root = "Objects_Duck", mallard = "_Mallard"; }

        /// <summary>
        /// The entries idle, walk and swim can be reassigned, and the duckling replaces them with
        /// its own ranges and frames. The rest is shared unchanged by both birds.
        /// </summary>
        public class States
        {
            public readonly Id id = new Id();
            /// <summary>
            /// The frames are null because State_Idle here chooses its picture by hand. Code that
            /// reads idle.sprite works only for the duckling, which supplies frames.
            /// </summary>
            public Idle idle = new Idle(new Range(0.5f, 2f), null);
            public Walk walk = new Walk(new Range(5f, 20f), new Frames(6, 0.1f));
            public Swim swim = new Swim(new Frames(3, 0.075f));
            public readonly Water water = new Water();
            public readonly Fly fly = new Fly();

            public sealed class Id { public int idle, walk, swim, water, fly; }
            public sealed class Idle { public readonly Range times; public readonly Frames sprite; public Idle(Range Times, Frames Sprite) { times = Times; sprite = Sprite; } }

            public sealed class Walk
            {
                public readonly Range speeds, times = new Range(0.5f, 3f);
                public readonly Frames sprite;
                public Walk(Range Speeds, Frames Sprite) { speeds = Speeds; sprite = Sprite; }
            }

            public sealed class Swim
            {
                public readonly Range speed_X = new Range(0f, 20f), speed_Y = new Range(20f, 40f), times = new Range(1f, 3f);
                public readonly Frames sprite;
                public Swim(Frames Sprite) { sprite = Sprite; }
            }

            public sealed class Water { public readonly Range speeds = new Range(5f, 20f); }

            /// <summary>
            /// The field state remembers which flight variant is running (fall, forward or _throw),
            /// since om.state says only that the duck is flying. The turning in State_Update
            /// depends on it.
            /// </summary>
            public sealed class Fly
            {
                public int state;
                public readonly Fly_States states = new Fly_States();
                public readonly Range vertical_X = new Range(0f, 20f), forward_X = new Range(40f, 60f), forward_Y = new Range(10f, 60f), times = new Range(1f, 10f);
                public readonly int step = 3;
                public readonly float interval_1 = 0.075f, interval_2 = 0.05f;
            }
        }

        protected static readonly string s_Idle = "_Idle", s_Walk = "_Walk", s_Swim = "_Swim", s_Water = "_Water", s_Fly = "_Fly";

        /// <summary>
        /// A derived constructor runs after this one, so the duckling's pivot heights of 4 and 3
        /// replace the 7 and 5 set here.
        /// </summary>
        public Objects__Duck()
        {
            sprite.position.standard = 7;
            sprite.position.carry = 5;
            __sound.times.min = 5f;
            __sound.times.max = 20f;
        }

        protected override Body Tuning => size;
        protected override bool Liquid_Slow => false;
        protected States.Id Id => states.id;
        protected States.Fly Fly_ => states.fly;

        protected virtual string Stem() =>
            Name(sprite_Names.root, om.kind_Id == _Objects.id.animal.duck.mallard ? sprite_Names.mallard : str_White);

        /// <summary>
        /// The ids must be handed out before Start_Over, which already stores Id.idle in om.state.
        /// The flight variants get their own numbering through Order_Fly, so they are compared with
        /// Fly_.state and not with om.state.
        /// </summary>
        public override void Init(int Direction)
        {
            var id = states.id;
            int i = Core_Ids.standard;
            Order(ref i, ref id.idle);
            Order(ref i, ref id.walk);
            Order(ref i, ref id.swim);
            Order(ref i, ref id.water);
            Order(ref i, ref id.fly);
            Order_Fly(states.fly.states);
            Init_Common(Direction, Stem());
            Start_Over();
            Init_Cry();
        }

        public override void Start_Over() => State_Idle(false);

        /// <summary>
        /// A separate hook so that the duckling can start without a quack timer.
        /// </summary>
        protected virtual void Init_Cry() => Sound_Reset();

        /// <summary>Placed by hand: the placing sparkle and cue, and a quack.</summary>
        public void Init__Effect()
        {
            om.Effect_Self();
            om.Sound_Play(_Sound._id.se.tile_Add);
            Sound_Random();
        }

        // ---- entries ----

        /// <summary>The duck stands on its first walking frame and, staying idle, switches to its idle picture and back.</summary>
        public virtual void State_Idle(bool Is_Sprite_Step_Change)
        {
            State_Set(Id.idle);
            if (Is_Sprite_Step_Change) Add_Loop(ref sprite.step, 1, 2, 1, 1);
            else sprite.step = 1;
            if (sprite.step == 1)
            {
                _Sprite_Name_Set(s_Walk);
                _Sprite_Refresh(1);
            }
            else
            {
                _Sprite_Name_Set(s_Idle);
                _Sprite_Refresh(0);
            }
            Timer_Random(states.idle.times);
        }

        /// <summary>
        /// Is_Direction asks for a fresh random facing. Callers that have just turned the duck,
        /// such as State_Wall, pass false, or the turn could be undone. The facing is settled
        /// before the speed is drawn, because the drawn speed follows it.
        /// </summary>
        public void State_Walk(bool Is_Direction)
        {
            State_Set(Id.walk);
            if (Is_Direction) om.Direction_Random();
            om.Speed_Zero();
            Speed_X_Draw(states.walk.speeds);
            _Sprite_Set(s_Walk, states.walk.sprite.step, states.walk.sprite.interval);
            Timer_Random(states.walk.times);
        }

        public void State_Swim(bool Is_Direction)
        {
            State_Set(Id.swim);
            Swim_Speeds(Is_Direction, states.swim.speed_X, states.swim.speed_Y);
            _Sprite_Set(s_Swim, states.swim.sprite.step, states.swim.sprite.interval);
            Timer_Random(states.swim.times);
        }

        /// <summary>Floating on the surface, paddling the way it faces.</summary>
        public void State_Water()
        {
            State_Set(Id.water);
            Speed_X_Draw(states.water.speeds);
            om.phy.speed.y = 0f;
            _Sprite_Name_Set(s_Water);
            _Sprite_Refresh(0);
        }

        public void State_Fly(int State, bool Is_Direction)
        {
            State_Set(Id.fly);
            var f = Fly_;
            // Fly_Speeds records the variant in f.state and sets the speeds. The timer is started
            // only if it returns true and this bird turns in the air; State_Update reads that
            // timer in the fall variant alone.
            if (Fly_Speeds(Is_Direction, ref f.state, State, f.states, f.vertical_X, f.forward_X, f.forward_Y) && Term_Fly_Turns) Timer_Random(f.times);
            Fly_Sprite_Start();
        }

        /// <summary>Whether a dropping bird turns now and then.</summary>
        protected virtual bool Term_Fly_Turns => true;

        /// <summary>
        /// This and Fly_Sprite_Update form a pair, used for flying and for being carried. An
        /// override of one has to match the other, as in the duckling, which loops its idle frames
        /// in both.
        /// </summary>
        protected virtual void Fly_Sprite_Start() => _Sprite_Set(s_Fly, Fly_.step, Fly_.interval_1);

        protected virtual void Fly_Sprite_Update() => Fly_Sprite_Run(Fly_.interval_1, Fly_.interval_2);

        /// <summary>
        /// Pick's argument is the highest result, so Pick(3) has four outcomes: stand still, turn
        /// and walk, turn and fly, or fly on without turning. The turns come before the new state
        /// so that its speed takes the new facing.
        /// </summary>
        public void State_Wall()
        {
            switch (Pick(3))
            {
                case 0: State_Idle(false); break;
                case 1: om.Direction_Change(); State_Walk(false); break;
                case 2: om.Direction_Change(); State_Fly(Fly_.states.forward, false); break;
                default: State_Fly(Fly_.states.forward, false); break;
            }
        }

        /// <summary>
        /// The facing is kept in both cases, so a landing duck walks on the way it was flying.
        /// </summary>
        public void State_Fly_Grounded()
        {
            if (Pick(1) == 0) State_Idle(false);
            else State_Walk(false);
        }

        // ---- the state step ----

        protected override void State_Update()
        {
            int s = om.state;
            if (s == Id.idle) Idle_Update();
            else if (s == Id.walk)
            {
                Move_X();
                _Sprite_Loop();
                if (Term_State_Timer()) Walk_End();
            }
            else if (s == Id.swim)
            {
                om.Speed_Add_Timer();
                _Sprite_Loop();
                // When the time is up, Swim_Turn gets the horizontal range and the times for the
                // next stretch; the duck stays in the swim state.
                if (!Term_State_Timer()) return;
                Swim_Turn(states.swim.speed_X, states.swim.times);
            }
            else if (s == Id.water) Move_X();
            else if (s == Id.fly)
            {
                om.Speed_Add_Timer();
                Fly_Sprite_Update();
                // Leaves unless this is a plain fall whose timer has run out. Forward and thrown
                // flights therefore keep their course, and the duckling never gets past the first
                // test.
                if (!Term_Fly_Turns || Fly_.state != Fly_.states.fall || !Term_State_Timer()) return;
                om.Direction_Random();
                Speed_X_Draw(Fly_.vertical_X);
                time = Draw(Fly_.times);
            }
        }

        /// <summary>
        /// Three outcomes when the timer ends: go on standing with the other picture, or walk or
        /// fly off in a random direction.
        /// </summary>
        protected virtual void Idle_Update()
        {
            if (!Term_State_Timer()) return;
            switch (Pick(2))
            {
                case 0: State_Idle(true); break;
                case 1: State_Walk(true); break;
                default: State_Fly(Fly_.states.forward, true); break;
            }
        }

        protected virtual void Walk_End()
        {
            if (Pick(1) == 0) State_Idle(false);
            else State_Fly(Fly_.states.forward, false);
        }

        // ---- physics ----

        protected override bool Term_Slope() => om.state == Id.walk;

        /// <summary>Swimming with the middle of the body under water.</summary>
        public bool Term_Water_Float() => om.state == Id.swim && om.Term_New_Middle_Under_Water();

        /// <summary>
        /// The order of the tests matters. Entering water comes first and returns at once; then a
        /// submerged swimmer, a floating duck, other contact with liquid, and the two ways of being
        /// out of the water. Ground and wall tests come last, for states the water tests left
        /// alone.
        /// </summary>
        protected override void Physics_State_Renew()
        {
            if (om.Term_Effect_Liquid_In())
            {
                om.Position_Water_In(0f);
                State_Water();
                return;
            }
            // Called for what it does on leaving the liquid; its result is not used.
            om.Term_Effect_Liquid_Out();
            if (Term_Water_Float())
            {
                if (Term_Wall())
                {
                    om.Position_Swim_Wall();
                    om.Direction_Change();
                    // The water state lasts only briefly in deep water: unless the surface test
                    // holds at the next check, the contact with liquid sends the duck back to
                    // State_Swim, now facing away from the wall.
                    State_Water();
                    if (Term_Wall_Turn_Ends_Check) return;
                }
            }
            else if (Term_On_Surface()) return;
            else if (om.Term_Contact_Interact_Liquid())
            {
                // Catches a duck that is idle, walking, flying or floating while it touches
                // liquid. One already swimming keeps its speeds and timer instead of starting
                // over.
                if (om.state != Id.swim)
                {
                    State_Swim(false);
                    return;
                }
            }
            else if (om.state == Id.swim)
            {
                // A swimmer that no longer touches liquid takes off in a random direction.
                State_Fly(Fly_.states.forward, true);
                return;
            }
            else if (om.state == Id.water)
            {
                if (Pick(1) == 0) State_Walk(false);
                else State_Fly(Fly_.states.forward, false);
                return;
            }
            // Read afresh, because the wall branch above may have changed the state. For the
            // duckling it is then water, which none of these tests match.
            int s = om.state;
            if ((s == Id.idle || s == Id.walk) && !Term_Ground()) State_Fly(Fly_.states.fall, false);
            else if (s == Id.fly && !om.Term_Contact_Interact_Liquid() && Term_Ground()) State_Fly_Grounded();
            else if (s == Id.walk && Term_Wall()) State_Wall();
        }

        /// <summary>
        /// Floating with its feet on the surface: the body touches no liquid (the physics counts a body standing on a
        /// cell's edge as out of it), yet the water is right under its middle, so it stays afloat.
        /// </summary>
        bool Term_On_Surface() => om.state == Id.water && om.phy.speed.add.y == 0f && P.Term_Middle_Under_Water(om.phy, Physics__Manager._timeing._new);

        /// <summary>The duck's check ends with the turn at a wall under water; the duckling's goes on (to no effect).</summary>
        protected virtual bool Term_Wall_Turn_Ends_Check => true;

        // ---- the quack ----

        protected void Sound_Reset() => Cry_Reset(__sound);

        /// <summary>
        /// The duckling overrides this with an empty body, which together with its empty Init_Cry
        /// and Carry_Cry keeps it silent.
        /// </summary>
        protected override void Cry_Run()
        {
            if (Term_Cry(__sound)) Sound_Random();
        }

        /// <summary>One of the three quacks, when the duck is near the visible window.</summary>
        public void Sound_Random()
        {
            // Outside the window the call ends before the draw, so an unseen duck uses up no
            // random number.
            if (!mag.camera.Term__Display(om.phy.position.world, display_Offset_Standard)) return;
            // A cry is this device's own: it draws from the game's dice, not the duck's.
            switch (GameRandom.Range(0, 3))
            {
                case 0: mag.sound.Duck_A(); break;
                case 1: mag.sound.Duck_B(); break;
                default: mag.sound.Duck_C(); break;
            }
        }

        // ---- carry, put-down, throw ----

        protected override void Carry_Update() => Fly_Sprite_Update();

        /// <summary>
        /// om.state is left as it was; Carry_Update keeps the wings going meanwhile. Putting down
        /// or throwing must restore the standard pivot height and enter a new state, as the two
        /// methods below do.
        /// </summary>
        public override void State_Carry()
        {
            Pivot_Height(sprite.position.carry);
            Fly_Sprite_Start();
            Carry_Cry();
        }

        protected virtual void Carry_Cry()
        {
            Sound_Reset();
            Sound_Random();
        }

        public override void State_Pick_Down()
        {
            Pivot_Height(sprite.position.standard);
            State_Idle(false);
        }

        /// <summary>
        /// Throw_State is not read: the throw always uses the _throw variant and keeps the facing.
        /// </summary>
        public override void State_Throw(int Throw_State)
        {
            Pivot_Height(sprite.position.standard);
            State_Fly(Fly_.states._throw, false);
            Carry_Cry();
        }
    }
}
