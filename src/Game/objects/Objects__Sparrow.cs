/*
 * Runs a sparrow as a small state machine on top of Objects__Bird, with the states idle, jump,
 * eat, swim and fly. Init numbers the state ids, builds the hop curve, picks the tints and enters
 * idle. From then on State_Update ends or renews a state when its timer runs out, while
 * Physics_State_Renew switches it on contact with liquid, ground or walls. The entry methods such
 * as State_Idle and State_Jump set pivot, timers, speeds and sprites together, so a state should
 * be changed through them and not by writing om.state. The fields step, timer, time and sprite are
 * shared between the states.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Objects
{
    /// <summary>
    /// A sparrow in one of eleven colours: stands, hops in short bursts and pecks; now and then it flies off and
    /// flutters down; in water or lava it flaps up until it is out; it chirps with one of four calls. It is drawn from
    /// four parts (inside, outer back, outer front, eyes), each in its own tint, and swaps the drawing order of the
    /// inside and the outer parts on its first wing frame.
    /// </summary>
    public class Objects__Sparrow : Objects__Bird
    {
        public readonly Display display = new Display();
        /// <summary>
        /// Phase inside a jump or a meal. In a jump 0 is the hop and 1 the pause after it; in a
        /// meal 0 is the first wait, 1 a peck shown on frame 2, 2 the gap on frame 1 and 3 the last
        /// wait.
        /// </summary>
        public int step;
        public readonly States states = new States();
        public readonly Colors _color = new Colors();
        public readonly Body size = new Body { width = 5f, height = 7f, gravity = 50f, fall_limit = -50f, fall = 0f };
        public readonly Cry _sound = new Cry();

        public sealed class Display { public readonly int offset = 10; }

        public sealed class Colors
        {
            public Color eyes, inside;
            public readonly Outside outside = new Outside();
            public sealed class Outside { public Color back, front; }
        }

        public sealed class States
        {
            public readonly Id id = new Id();
            public readonly Range idle_Times = new Range(0.5f, 3f);
            public readonly Jump jump = new Jump();
            public readonly Eat eat = new Eat();
            public readonly Swim swim = new Swim();
            public readonly Fly fly = new Fly();

            public sealed class Id { public int idle, jump, eat, swim, fly; }

            public sealed class Jump
            {
                /// <summary>
                /// Hops done and hops wanted in the present burst; both are set by State_Jump.
                /// </summary>
                public int number, number_Max;
                public readonly Int_Range numbers = new Int_Range(1, 3);
                public readonly Range speeds_X = new Range(10f, 20f);
                /// <summary>
                /// Pivot height over the time of one hop. Init builds it, because it starts from
                /// the standard pivot height set in the constructor.
                /// </summary>
                public AnimationCurve anim_Y;
                public readonly float distance_Y = 1f, time_Jump = 0.15f, time_Interval = 0.05f;
            }

            public sealed class Swim { public readonly Range speed_X = new Range(0f, 20f), speed_Y = new Range(40f, 60f), times = new Range(1f, 3f); }

            public sealed class Fly
            {
                public int state;
                public readonly Fly_States states = new Fly_States();
                public readonly Range vertical_X = new Range(0f, 20f), forward_X = new Range(40f, 60f), forward_Y = new Range(10f, 150f), times = new Range(1f, 10f);
                public readonly int step = 3;
                /// <summary>
                /// Frame 2 is held for interval_2 and frames 1 and 3 for interval_1, so one beat
                /// takes 0.075 + 0.05 + 0.075 = 0.2 seconds.
                /// </summary>
                public readonly float interval_1 = 0.075f, interval_2 = 0.05f;
            }
        }

        public const string Stem = "Objects_Sparrow";
        /// <summary>
        /// The order must match the index constants below, since Names and Tint pick a part by
        /// them.
        /// </summary>
        public static readonly string[] Parts = { "Objects_Sparrow_Inside", "Objects_Sparrow_Outside_Back", "Objects_Sparrow_Outside_Front", "Objects_Sparrow_Eyes" };
        const int inside = 0, back = 1, front = 2, eyes = 3;
        static readonly string s_Idle = "_Idle", s_Eat = "_Eat", s_Fly = "_Fly";

        public Objects__Sparrow()
        {
            sprite.position.standard = 4;
            sprite.position.carry = 3;
            _sound.times.min = 5f;
            _sound.times.max = 20f;
        }

        protected override Body Tuning => size;
        States.Id Id => states.id;
        States.Fly Fly_ => states.fly;

        public override void Init(int Direction)
        {
            var id = states.id;
            // The ids are numbered before anything else because Start_Over at the end already
            // writes Id.idle into om.state.
            int i = Core_Ids.standard;
            Order(ref i, ref id.idle);
            Order(ref i, ref id.jump);
            Order(ref i, ref id.eat);
            Order(ref i, ref id.swim);
            Order(ref i, ref id.fly);
            var j = states.jump;
            float s = sprite.position.standard;
            // Three keys make the arc: with a standard height of 4 the pivot is at 4 at time 0, at
            // 5 at 0.075 and back at 4 at 0.15.
            j.anim_Y = new AnimationCurve(new Keyframe(0f, s), new Keyframe(j.time_Jump / 2f, s + j.distance_Y), new Keyframe(j.time_Jump, s));
            Order_Fly(states.fly.states);
            Init_Common(Direction, Stem);
            for (int k = 0; k < om.objs.Length; k++) True(om.objs[k]);
            // The tints have to be known before Start_Over, whose idle sprite applies them.
            Init_Color();
            Start_Over();
            Sound_Reset();
        }

        public override void Start_Over() => State_Idle();

        void Init_Color()
        {
            _color.eyes = _Palette.black;
            _color.inside = _Palette._brown.a._1;
            // Ten colour ids are tested one by one; brown, and any id that matches none of them,
            // ends in the last branch. The inside and the eyes have the same tint in every
            // colouring.
            var s = _Objects.id.animal.sparrow;
            int k = om.kind_Id;
            var o = _color.outside;
            if (k == s.red) { o.back = _Palette._red._3; o.front = _Palette._red._1; }
            else if (k == s.orange_A) { o.back = _Palette._orange.a._3; o.front = _Palette._orange.a._1; }
            else if (k == s.orange_B) { o.back = _Palette._orange.b._3; o.front = _Palette._orange.b._1; }
            else if (k == s.green) { o.back = _Palette._green.b._3; o.front = _Palette._green.b._1; }
            else if (k == s.greenblue) { o.back = _Palette._greenblue._3; o.front = _Palette._greenblue._1; }
            else if (k == s.blue) { o.back = _Palette._blue.b._3; o.front = _Palette._blue.b._1; }
            else if (k == s.purple) { o.back = _Palette._purple.b._2; o.front = _Palette._purple.b._0_5; }
            else if (k == s.pink) { o.back = _Palette._pink.b._2; o.front = _Palette._pink.b._0_5; }
            else if (k == s.grey) { o.back = _Palette._grey._60; o.front = _Palette._grey._30; }
            else if (k == s.black) { o.back = _Palette._grey._80; o.front = _Palette._grey._50; }
            else { o.back = _Palette._brown.b._3; o.front = _Palette._brown.b._1; }
        }

        // ---- the four parts ----

        void Names(int A, int B, int C, string Suffix)
        {
            // With fewer than four names the slots can't hold the four parts, so the names are
            // left as they were.
            if (om.sprite_Names.Length < 4) return;
            om.sprite_Names[0] = Name(Parts[A], Suffix);
            om.sprite_Names[1] = Name(Parts[B], Suffix);
            om.sprite_Names[2] = Name(Parts[C], Suffix);
            om.sprite_Names[3] = Name(Parts[eyes], Suffix);
        }

        /// <summary>
        /// Tints go to slots by position, so A, B and C must be the same order that was given to
        /// Names; otherwise the inside would wear an outer tint. The eyes stay in the last slot in
        /// either order.
        /// </summary>
        void Colors_Of(int A, int B, int C)
        {
            om._Sprite_Color(Tint(A), Tint(B), Tint(C), _color.eyes, 0);
        }

        Color Tint(int Part) => Part == inside ? _color.inside : Part == back ? _color.outside.back : _color.outside.front;

        /// <summary>
        /// Redraws the slots First to Last at one frame number and stops early if there are fewer
        /// sprites. It reads sprite_Names, so Names has to run before it when the pose changes.
        /// </summary>
        void Show(int First, int Last, int Step)
        {
            for (int i = First; i <= Last && i < om.sprites.Length; i++) Sprite_Refresh(om.sprites[i], om.sprite_Names[i], Step);
        }

        void State_Idle_Sprite()
        {
            Names(inside, back, front, s_Idle);
            Show(0, 3, 0);
            Colors_Of(inside, back, front);
        }

        /// <summary>
        /// Sets names and tints only; the frame is drawn by the Show calls in State_Eat and
        /// State_Eat_Update, which alternate between 1 and 2.
        /// </summary>
        void State_Eat_Sprite()
        {
            Names(inside, back, front, s_Eat);
            Colors_Of(inside, back, front);
        }

        /// <summary>On wing frame 1 the inside is drawn in front of the outer parts, on 2 and 3 behind them.</summary>
        public void State_Fly_Sprite_Set(int Frame)
        {
            if (Frame == 1)
            {
                Names(back, front, inside, s_Fly);
                Colors_Of(back, front, inside);
            }
            else
            {
                Names(inside, back, front, s_Fly);
                Colors_Of(inside, back, front);
            }
            Show(0, 2, Frame);
            // The eyes are drawn at step 0 on each wing frame, as only the first three slots
            // follow the beat.
            Show(3, 3, 0);
        }

        void Wings_Start()
        {
            Sprite_Set(3, Fly_.interval_1);
            State_Fly_Sprite_Set(1);
        }

        /// <summary>
        /// Restarts the frame cursor at frame 1 with an empty timer, so nothing is left over from
        /// the animation of the state before.
        /// </summary>
        void Sprite_Set(int Last, float Interval)
        {
            sprite.step_Min = 1;
            sprite.step_Max = Last;
            sprite.step = 1;
            sprite.timer = 0f;
            sprite.time = Interval;
        }

        void State_Fly_Sprite_Run()
        {
            if (!Term_Timer_Step_Loop(ref sprite.step, sprite.step_Min, sprite.step_Max, ref sprite.timer, sprite.time, true)) return;
            // The hold is chosen for the frame just reached: on reaching 2 it becomes 0.05, on 3
            // or 1 it goes back to 0.075.
            sprite.time = sprite.step == 2 ? Fly_.interval_2 : Fly_.interval_1;
            State_Fly_Sprite_Set(sprite.step);
        }

        // ---- entries ----

        void Set_State(int State)
        {
            State_Set(State);
            // A hop can be broken off in mid-arc, for example by a wall, so each entry puts the
            // pivot back to its standard height.
            Pivot_Height(sprite.position.standard);
        }

        public void State_Idle()
        {
            Set_State(Id.idle);
            State_Idle_Sprite();
            Timer_Random(states.idle_Times);
        }

        /// <summary>
        /// Is_Direction true draws a new facing; false keeps the present one, which State_Jump_Wall
        /// relies on after it has turned the bird itself.
        /// </summary>
        public void State_Jump(bool Is_Direction)
        {
            Set_State(Id.jump);
            if (Is_Direction) om.Direction_Random();
            step = 0;
            timer = 0f;
            Speed_X_Draw(states.jump.speeds_X);
            states.jump.number = 0;
            // The upper bound is passed as max + 1 so that the maximum of 3 can be drawn too,
            // giving 1 to 3 hops.
            states.jump.number_Max = om.Draw(states.jump.numbers.min, states.jump.numbers.max + 1);
            State_Idle_Sprite();
        }

        public void State_Eat()
        {
            Set_State(Id.eat);
            // A single frame is set because the cursor doesn't choose the picture here; only its
            // timer and interval are used, to time the pecks.
            Sprite_Set(1, states.eat.interval);
            State_Eat_Sprite();
            Show(0, 3, 1);
            step = 0;
            Eat_Start(states.eat);
        }

        public void State_Swim(bool Is_Direction)
        {
            Set_State(Id.swim);
            Swim_Speeds(Is_Direction, states.swim.speed_X, states.swim.speed_Y);
            Wings_Start();
            Timer_Random(states.swim.times);
        }

        public void State_Fly(int State, bool Is_Direction)
        {
            Set_State(Id.fly);
            var f = Fly_;
            // The state timer is drawn only when Fly_Speeds answers true. State_Update asks that
            // timer in the fall state alone.
            if (Fly_Speeds(Is_Direction, ref f.state, State, f.states, f.vertical_X, f.forward_X, f.forward_Y)) Timer_Random(f.times);
            Wings_Start();
        }

        // ---- the state step ----

        protected override void State_Update()
        {
            int s = om.state;
            if (s == Id.idle)
            {
                if (!Term_State_Timer()) return;
                int r = om.Roll();
                // Below 40 the bird hops, from 40 to 79 it eats, and from 80 up it flies off.
                if (r < 40) State_Jump(true);
                else if (r < 80) State_Eat();
                else State_Fly(Fly_.states.forward, true);
            }
            else if (s == Id.jump) State_Jump_Update();
            else if (s == Id.eat) State_Eat_Update();
            else if (s == Id.swim)
            {
                om.Speed_Add_Timer();
                State_Fly_Sprite_Run();
                if (!Term_State_Timer()) return;
                Swim_Turn(states.swim.speed_X, states.swim.times);
            }
            else if (s == Id.fly)
            {
                om.Speed_Add_Timer();
                State_Fly_Sprite_Run();
                // Only a fluttering fall goes on from here. In the other flight states the test
                // ends before the timer is asked, and the flight lasts until physics ends it.
                if (Fly_.state != Fly_.states.fall || !Term_State_Timer()) return;
                om.Direction_Random();
                // A new facing, sideways speed and duration are drawn together, so the bird drifts
                // down in changing directions until it lands.
                Speed_X_Draw(Fly_.vertical_X);
                time = Draw(Fly_.times);
            }
        }

        void State_Jump_Update()
        {
            var j = states.jump;
            if (step == 0)
            {
                timer += Time.deltaTime;
                // The hop lifts the pivot and not the body, so the ground test in
                // Physics_State_Renew isn't upset by the hop itself.
                Pivot_Height(j.anim_Y.Evaluate(timer));
                Move_X();
                if (timer < j.time_Jump) return;
                // The excess is carried on instead of being dropped: a hop ended at 0.16 leaves
                // 0.01, which already counts towards the 0.05 pause.
                timer -= j.time_Jump;
                j.number++;
                // With number_Max at 2, the first hop gives 1 and leads to a pause; the second
                // gives 2 and leads to the roll below.
                if (j.number < j.number_Max)
                {
                    step = 1;
                    return;
                }
                int r = om.Roll();
                // From 80 up no state is entered and step stays 0, so one more hop follows at once
                // and the roll is made again after it.
                if (r < 40) State_Idle();
                else if (r < 80) State_Eat();
            }
            else if (Term_Timer(ref timer, j.time_Interval, true)) step = 0;
        }

        void State_Eat_Update()
        {
            var e = states.eat;
            if (step == 0)
            {
                if (!Term_State_Timer()) return;
                step = 1;
                Show(0, 3, 2);
            }
            else if (step == 1)
            {
                // Frame 2 is held for one interval, then frame 1 comes back and the peck is
                // counted. With number_Max at 2 the frames run 2, 1, 2, 1 before the last wait.
                if (!Term_Timer(ref sprite.timer, sprite.time, true)) return;
                Show(0, 3, 1);
                e.number++;
                if (e.number >= e.number_Max)
                {
                    step = 3;
                    Timer_Random(e.times);
                }
                else step = 2;
            }
            else if (step == 2)
            {
                if (!Term_Timer(ref sprite.timer, sprite.time, true)) return;
                step = 1;
                Show(0, 3, 2);
            }
            else if (Term_State_Timer())
            {
                int r = om.Roll();
                // From 80 up the bird stays in the last wait and rolls again when the timer next
                // runs out.
                if (r < 40) State_Idle();
                else if (r < 80) State_Jump(true);
            }
        }

        // ---- physics ----

        protected override bool Term_Slope() => om.state == Id.jump;

        /// <summary>
        /// The tests run in order of weight: liquid first, then lost ground, then landing, and
        /// walls last. At most one branch runs, so a bird that gets wet at a wall swims and leaves
        /// the wall for later.
        /// </summary>
        protected override void Physics_State_Renew()
        {
            om.Term_Effect_Liquid_In();
            om.Term_Effect_Liquid_Out();
            bool liquid = Term_Liquid();
            int s = om.state;
            if (liquid && s != Id.swim) State_Swim(false);
            else if (!liquid && s == Id.swim) State_Fly(Fly_.states.forward, true);
            else if ((s == Id.idle || s == Id.jump || s == Id.eat) && !Term_Ground()) State_Fly(Fly_.states.fall, false);
            else if (s == Id.fly && !liquid && Term_Ground())
            {
                if (Pick(1) == 0) State_Idle();
                else State_Jump(false);
            }
            else if (Term_Wall())
            {
                if (s == Id.jump) State_Jump_Wall();
                else if (s == Id.fly)
                {
                    om.Direction_Change();
                    // Facing and sideways speed are reversed together; changing one alone would
                    // make the bird fly backwards.
                    om.phy.speed.x = -om.phy.speed.x;
                }
            }
        }

        /// <summary>
        /// Four outcomes at a wall: rest, turn and hop on, eat as it stands, or turn and eat. The
        /// turn comes before State_Jump(false), which then keeps the new facing.
        /// </summary>
        void State_Jump_Wall()
        {
            switch (Pick(3))
            {
                case 0: State_Idle(); break;
                case 1: om.Direction_Change(); State_Jump(false); break;
                case 2: State_Eat(); break;
                default: om.Direction_Change(); State_Eat(); break;
            }
        }

        // ---- the chirp ----

        void Sound_Reset() => Cry_Reset(_sound);

        protected override void Cry_Run()
        {
            if (Term_Cry(_sound)) Sound_Random();
        }

        public void Sound_Random()
        {
            // A bird out of view stays silent.
            if (!mag.camera.Term__Display(om.phy.position.world, display_Offset_Standard)) return;
            // A cry is this device's own: it draws from the game's dice, not the bird's.
            switch (GameRandom.Range(0, 4))
            {
                case 0: mag.sound.Bird_A(); break;
                case 1: mag.sound.Bird_B(); break;
                case 2: mag.sound.Bird_C(); break;
                default: mag.sound.Bird_D(); break;
            }
        }

        // ---- carry, put-down, throw ----

        protected override void Carry_Update() => State_Fly_Sprite_Run();

        /// <summary>
        /// The waiting time is started anew along with the immediate chirp. The state id isn't
        /// touched here, only pivot, wings and sound.
        /// </summary>
        public override void State_Carry()
        {
            Pivot_Height(sprite.position.carry);
            Wings_Start();
            Sound_Reset();
            Sound_Random();
        }

        /// <summary>
        /// Idle is only a start: if there is no ground below, the next renewal turns it into a
        /// fluttering fall.
        /// </summary>
        public override void State_Pick_Down()
        {
            Pivot_Height(sprite.position.standard);
            State_Idle();
        }

        public override void State_Throw(int Throw_State)
        {
            Pivot_Height(sprite.position.standard);
            State_Fly(Fly_.states._throw, false);
            Sound_Reset();
            Sound_Random();
        }
    }
}
