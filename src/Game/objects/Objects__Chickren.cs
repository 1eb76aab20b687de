/*
 * Runs a small bird through four states: idle, walk, swim and fly. Init numbers the states and
 * then starts in idle; from there State_Update moves and animates the current state and watches
 * its timer, while Physics_State_Renew changes the state when liquid, ground or a wall calls for
 * it. The methods that enter a state set its number first, then the speeds, look and time it
 * needs. Carrying, putting down and throwing come in from outside through their own methods and
 * lead back to idle or fly.
 */
using Engine;

namespace Zuno.Objects
{
    /// <summary>
    /// A chick: stands and looks about, trots short stretches, paddles up in water or lava and, once it has lost the
    /// ground, drops or hops with its standing look until it lands. It never takes off of its own accord and is silent.
    /// </summary>
    public class Objects__Chickren : Objects__Bird
    {
        public readonly States states = new States();
        /// <summary>
        /// Handed to the base through Tuning, so the base reads the chick's measures and fall
        /// values from here.
        /// </summary>
        public readonly Body size = new Body { width = 5f, height = 7f, gravity = 100f, fall_limit = -100f, fall = 0f };

        public sealed class States
        {
            public readonly Id id = new Id();
            public readonly Idle idle = new Idle();
            public readonly Walk walk = new Walk();
            public readonly Swim swim = new Swim();
            public readonly Fly fly = new Fly();

            public sealed class Id { public int idle, walk, swim, fly; }
            public sealed class Idle { public readonly Range times = new Range(0.5f, 3f); public readonly Frames sprite = new Frames(2, 0.1f); }
            public sealed class Walk { public readonly Range speeds = new Range(5f, 30f), times = new Range(0.5f, 3f); public readonly Frames sprite = new Frames(2, 0.1f); }
            public sealed class Swim { public readonly Range speed_X = new Range(0f, 20f), speed_Y = new Range(40f, 60f), times = new Range(1f, 3f); public readonly Frames sprite = new Frames(2, 0.075f); }

            public sealed class Fly
            {
                public int state;
                public readonly Fly_States states = new Fly_States();
                public readonly Range vertical_X = new Range(0f, 20f), forward_X = new Range(40f, 60f), forward_Y = new Range(10f, 60f);
                public readonly float interval = 0.075f;
            }
        }

        public const string Stem = "Objects_Chickren";
        static readonly string s_Idle = "_Idle", s_Walk = "_Walk", s_Swim = "_Swim";

        public Objects__Chickren()
        {
            sprite.position.standard = 4;
            sprite.position.carry = 3;
        }

        protected override Body Tuning => size;
        States.Id Id => states.id;
        States.Fly Fly_ => states.fly;

        /// <summary>
        /// The state numbers follow on from Core_Ids.standard, and the fly states are numbered on
        /// their own. All of this must come before Start_Over, since State_Idle already reads
        /// Id.idle.
        /// </summary>
        public override void Init(int Direction)
        {
            var id = states.id;
            int i = Core_Ids.standard;
            Order(ref i, ref id.idle);
            Order(ref i, ref id.walk);
            Order(ref i, ref id.swim);
            Order(ref i, ref id.fly);
            Order_Fly(states.fly.states);
            Init_Common(Direction, Stem);
            Start_Over();
        }

        public override void Start_Over() => State_Idle();

        /// <summary>
        /// Leaves the speed as it is. The idle branch of State_Update adds no movement, and
        /// State_Walk clears the speed before it draws its own.
        /// </summary>
        public void State_Idle()
        {
            State_Set(Id.idle);
            _Sprite_Set(s_Idle, states.idle.sprite.step, states.idle.sprite.interval);
            Timer_Random(states.idle.times);
        }

        /// <summary>Each walk starts from rest, so a chick that lands keeps no vertical speed.</summary>
        public void State_Walk(bool Is_Direction)
        {
            State_Set(Id.walk);
            // Callers that have already settled the heading pass false: State_Wall after turning
            // round, and State_Fly_Grounded to go on the way the chick was flying.
            if (Is_Direction) om.Direction_Random();
            om.Speed_Zero();
            Speed_X_Draw(states.walk.speeds);
            _Sprite_Set(s_Walk, states.walk.sprite.step, states.walk.sprite.interval);
            Timer_Random(states.walk.times);
        }

        /// <summary>
        /// Entered with false on touching liquid, so no new direction is asked for. The timer set
        /// here ends in Swim_Turn and not in another state; swimming stops once the liquid contact
        /// is gone.
        /// </summary>
        public void State_Swim(bool Is_Direction)
        {
            State_Set(Id.swim);
            Swim_Speeds(Is_Direction, states.swim.speed_X, states.swim.speed_Y);
            _Sprite_Set(s_Swim, states.swim.sprite.step, states.swim.sprite.interval);
            Timer_Random(states.swim.times);
        }

        /// <summary>
        /// Shows the standing frames at the quicker fly interval, 0.075 against 0.1 when idle. No
        /// timer is set: Physics_State_Renew ends the flight on ground or in liquid.
        /// </summary>
        public void State_Fly(int State, bool Is_Direction)
        {
            State_Set(Id.fly);
            var f = Fly_;
            Fly_Speeds(Is_Direction, ref f.state, State, f.states, f.vertical_X, f.forward_X, f.forward_Y);
            _Sprite_Set(s_Idle, states.idle.sprite.step, f.interval);
        }

        /// <summary>
        /// Four outcomes at a wall: stand still, turn and walk, turn and hop, or hop on without
        /// turning. Pick(3) can therefore give 0 to 3, with 3 going to default.
        /// </summary>
        public void State_Wall()
        {
            switch (Pick(3))
            {
                case 0: State_Idle(); break;
                case 1: om.Direction_Change(); State_Walk(false); break;
                case 2: om.Direction_Change(); State_Fly(Fly_.states.forward, false); break;
                default: State_Fly(Fly_.states.forward, false); break;
            }
        }

        public void State_Fly_Grounded()
        {
            if (Pick(1) == 0) State_Idle();
            else State_Walk(false);
        }

        /// <summary>
        /// The state is read once, so a state entered here isn't run until the next call. Walking
        /// adds sideways movement through Move_X, while swimming and flying use the whole speed.
        /// </summary>
        protected override void State_Update()
        {
            int s = om.state;
            if (s == Id.idle)
            {
                _Sprite_Loop();
                if (Term_State_Timer()) State_Walk(true);
            }
            else if (s == Id.walk)
            {
                Move_X();
                _Sprite_Loop();
                if (!Term_State_Timer()) return;
                if (Pick(1) == 0) State_Idle();
                else State_Walk(true);
            }
            else if (s == Id.swim)
            {
                om.Speed_Add_Timer();
                _Sprite_Loop();
                if (!Term_State_Timer()) return;
                Swim_Turn(states.swim.speed_X, states.swim.times);
            }
            else if (s == Id.fly)
            {
                om.Speed_Add_Timer();
                _Sprite_Loop();
            }
        }

        /// <summary>
        /// Slopes matter just while walking; the other states answer false.
        /// </summary>
        protected override bool Term_Slope() => om.state == Id.walk;

        protected override void Physics_State_Renew()
        {
            // The results of these two calls aren't used here; the contact test below decides the
            // state.
            om.Term_Effect_Liquid_In();
            om.Term_Effect_Liquid_Out();
            bool liquid = om.Term_Contact_Interact_Liquid();
            int s = om.state;
            // The order sets the priority, and at most one change is made per call. Liquid comes
            // first, so a chick that touches liquid swims even when it also stands on ground. Lost
            // ground is tested before walls, so a chick that walks off an edge beside a wall falls
            // and doesn't turn.
            if (liquid && s != Id.swim) State_Swim(false);
            else if (!liquid && s == Id.swim) State_Fly(Fly_.states.forward, true);
            else if ((s == Id.idle || s == Id.walk) && !Term_Ground()) State_Fly(Fly_.states.fall, false);
            else if (s == Id.fly && !liquid && Term_Ground()) State_Fly_Grounded();
            else if (s == Id.walk && Term_Wall()) State_Wall();
        }

        protected override void Carry_Update() => _Sprite_Loop();

        /// <summary>
        /// Sets the height and look but no state number, so om.state keeps its old value while
        /// carried. State_Pick_Down and State_Throw both set a new one and restore the standing
        /// height.
        /// </summary>
        public override void State_Carry()
        {
            Pivot_Height(sprite.position.carry);
            _Sprite_Set(s_Idle, states.idle.sprite.step, Fly_.interval);
        }

        public override void State_Pick_Down()
        {
            Pivot_Height(sprite.position.standard);
            State_Idle();
        }

        /// <summary>
        /// Throw_State isn't used: each throw becomes the same fly state, with the heading kept.
        /// </summary>
        public override void State_Throw(int Throw_State)
        {
            Pivot_Height(sprite.position.standard);
            State_Fly(Fly_.states._throw, false);
        }
    }
}
