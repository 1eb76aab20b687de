/*
 * Runs a turtle as a state machine that covers land, shell, back and water. Init numbers the ids,
 * builds the body and the six layers and enters idle. Each frame step runs State_Update, which
 * times, animates and moves the present state, and then Physics, which moves the body and lets
 * Physics_State_Renew switch states on contact. The State_ entry methods set up names, frames,
 * timers and speeds; those that use State_Set also put the turtle upright, while the others leave
 * its side to be handled separately. The fields step, timer, time and sprite are shared between
 * the states.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;

namespace Zuno.Objects
{
    /// <summary>
    /// A turtle in fourteen colourings, drawn in six layers: on land it idles, walks in short strides, raises its head,
    /// looks about and pulls into its shell; on its back it flounders and turns over; thrown it spins and tumbles; in
    /// water it swims at the surface in bursts of strokes and dives with bubbles.
    /// </summary>
    public class Objects__Turtle : Objects__Animal__Layered
    {
        /// <summary>
        /// Phase inside stretch, flounder and turn_Over. Each of their entries sets it, as the
        /// value left by another state means nothing to them.
        /// </summary>
        public int step;
        public readonly States states = new States();
        public readonly Bubble_Timer _effect = new Bubble_Timer();
        public readonly _Physics_ _physics = new _Physics_();


        public sealed class _Physics_
        {
            public readonly float width = 12f, height = 10f;
            public readonly float friction = 100f, friction_Ratio_By_Reverse = 0.5f, friction_Ratio_By_Tumble = 2f, fall = 0f, fall_limit = -300f, gravity = 300f;
        }

        public sealed class States
        {
            public readonly Id id = new Id();
            public readonly Body body = new Body();
            public readonly float grounded_Time = 0.5f;
            public readonly Range idle = new Range(1f, 5f);
            public readonly Perk perk = new Perk();
            public readonly Range observe = new Range(0.5f, 5f);
            public readonly Walk walk = new Walk();
            public readonly float shrink_Interval = 0.1f;
            public readonly Range probe = new Range(1f, 5f);
            public readonly Shell shell = new Shell();
            public readonly Frames spin = new Frames(2, 0.075f);
            public readonly Tumble tumble = new Tumble();
            public readonly Flounder flounder = new Flounder();
            public readonly Turn_Over turn_Over = new Turn_Over();
            public readonly Swim swim = new Swim();

            public sealed class Id { public int idle, perk, observe, walk, shrink, stretch, probe, shell, spin, tumble, flounder, turn_Over, swim, dive, air, grounded; }
            /// <summary>
            /// positive is false while the turtle lies on its back. grounded tells that the shell
            /// has come to rest, which lets its time run outside liquid.
            /// </summary>
            public sealed class Body { public bool positive = true, grounded; }

            public sealed class Perk
            {
                public int state;
                public readonly Sub states = new Sub();
                public readonly Range times = new Range(0.5f, 5f);
                public sealed class Sub { public int start, end; }
            }

            public sealed class Walk
            {
                /// <summary>
                /// Set by the physics when the walk meets a wall; the turn itself waits for the
                /// next push.
                /// </summary>
                public bool is_Wall;
                public int number;
                public float speed;
                public readonly Int_Range numbers = new Int_Range(2, 6);
                public readonly Range speeds = new Range(5f, 10f);
                public readonly float stay_Ratio = 0.5f;
                public readonly int sprite_Step = 6;
                public readonly float interval_Move = 0.15f, interval_Stay = 0.3f;
            }

            public sealed class Shell
            {
                public int state;
                public readonly Sub states = new Sub();
                public readonly Range normal = new Range(3f, 5f), panic = new Range(5f, 10f);
                public sealed class Sub { public int normal, panic; }
            }

            public sealed class Tumble
            {
                public readonly float speed_X_Ratio = 0.5f;
                public readonly Range speeds_Y = new Range(30f, 60f);
                /// <summary>
                /// Four frames, one for each entry of steps below; the two must be kept the same
                /// length.
                /// </summary>
                public readonly Frames sprite = new Frames(4, 0.1f);
                /// <summary>The somersault's poses: the pivot's place and angle.</summary>
                public readonly (float X, float Y, float Angle)[] steps = { (-0.5f, 6.5f, 90f), (0f, 7f, 0f), (0.5f, 6.5f, 270f), (0f, 6f, 180f) };
            }

            public sealed class Flounder
            {
                public int number;
                public readonly Range times = new Range(0.5f, 3f);
                public readonly Int_Range numbers = new Int_Range(2, 3);
                public readonly int position = 6;
                public readonly float interval = 0.1f;
            }

            public sealed class Turn_Over { public readonly float ready = 1f, grounded = 0.5f, interval = 0.1f; }

            public sealed class Swim
            {
                public readonly Swim_Speed speed = new Swim_Speed();
                public readonly Range times = new Range(2f, 8f);
                public readonly int sprite_Step = 10;
                public readonly float interval_Action = 0.15f, interval_Stay = 0.75f;
                public int number;
                /// <summary>
                /// These time the pause between two bursts of strokes, apart from the state's own
                /// timer and the frame timer.
                /// </summary>
                public float timer, time;
                public readonly Int_Range numbers = new Int_Range(1, 5);
                public readonly Range pauses = new Range(2f, 5f);
                /// <summary>
                /// True while the bubble timer is running, so that one dive following another
                /// doesn't start it again.
                /// </summary>
                public bool is_Active;
                public readonly Vector2 effect_Position = new Vector2(13.5f, 3f);
                public readonly Range effect_Interval = new Range(2f, 3f);
            }
        }

        static readonly string s_Walk = "_Walk", s_Perk = "_Perk", s_Observe = "_Observe", s_Shrink = "_Shrink", s_Shell = "_Shell",
            s_Flounder = "_Flounder", s_Turn_Over = "_Turn_Over", s_Grounded = "_Grounded", s_Swim = "_Swim";
        /// <summary>
        /// The order is the slot order that the tints in Init_Sprite, Front_Body and the refresh
        /// loops count on: 0 back body, 1 to 3 shell, 4 front body, 5 eyes.
        /// </summary>
        static readonly string[] slot_Names = { "_Body_Back", "_Shell_Bottom", "_Shell_Top_Back", "_Shell_Top_Front", "_Body_Front", "_Eyes" };
        const int Front_Body = 4;

        public Objects__Turtle()
        {
            sprite_Name = "Objects_Turtle";
            // Half the body height of 10, the same as the offset that Init gives to the effects.
            sprite.position.standard = 5;
            sprite.position.carry = 5;
        }

        States.Id Id => states.id;
        States.Body Body_ => states.body;
        States.Swim Swim_ => states.swim;

        public override void Init(int Direction)
        {
            mag = om.mag;
            // The ids are numbered before Start_Over, which already writes Id.idle into om.state.
            int i = Core_Ids.standard;
            Order(ref i, ref Id.idle); Order(ref i, ref Id.perk); Order(ref i, ref Id.observe); Order(ref i, ref Id.walk);
            Order(ref i, ref Id.shrink); Order(ref i, ref Id.stretch); Order(ref i, ref Id.probe); Order(ref i, ref Id.shell);
            Order(ref i, ref Id.spin); Order(ref i, ref Id.tumble); Order(ref i, ref Id.flounder); Order(ref i, ref Id.turn_Over);
            Order(ref i, ref Id.swim); Order(ref i, ref Id.dive); Order(ref i, ref Id.air); Order(ref i, ref Id.grounded);
            // The sub-states get counts of their own. They are compared only with values of the
            // same set, so they may repeat numbers used by the state ids.
            i = 0;
            Order(ref i, ref states.perk.states.start);
            Order(ref i, ref states.perk.states.end);
            i = -1;
            Order(ref i, ref states.shell.states.normal);
            Order(ref i, ref states.shell.states.panic);
            Body_New(_physics.width, _physics.height);
            Init_Sprite();
            om.Direction_Init(Direction);
            om._effect.position_Y_Offset = _physics.height / 2f;
            Start_Over();
        }

        public override void Start_Over() => State_Idle();

        void Init_Sprite()
        {
            Pivot_Height(sprite.position.standard);
            Layers_Init(sprite_Name, slot_Names, 0.5f, 0f);
            var (body, bottom, top_Back, top_Front) = Colors(om.kind_Id);
            om._Sprite_Color(body, 0);
            // Starting at slot 1, this fills the three shell layers and the front body, which
            // shares its tint with the back body in slot 0.
            om._Sprite_Color(bottom, top_Back, top_Front, body, 1);
            om._Sprite_Color(_Palette.black, 5);
            om._Sprites_Depth(_Sprite.depth.objects_Back);
        }

        // ---- colours ----

        static _Objects.Id.Animal A => _Objects.id.animal;
        static bool In(int K, int From, int To) => K >= From && K <= To;
        /// <summary>
        /// The body tests are ranges and rest on the order of the kind ids: a kind numbered between
        /// the two ends takes this body tint as well.
        /// </summary>
        public static bool Term_Color_Body_Green_A(int K) => In(K, A.turtle.green_A.brown_B__Brown_B, A.turtle.green_A.green_B__Brown_B);
        public static bool Term_Color_Body_Brown_A(int K) => In(K, A.turtle.brown_A.brown_B__Brown_B, A.turtle.brown_A.green_B__Brown_B);
        public static bool Term_Color_Body_Skin(int K) => In(K, A.turtle.skin.green_B__Brown_B, A.turtle.skin.pink__Brown_B);
        public static bool Term_Color_Shell_Bottom_Brown_A(int K) => K == A.turtle.green_A.brown_A__Brown_A || K == A.turtle.brown_A.brown_A__Brown_A;
        public static bool Term_Color_Shell_Top_Brown_B(int K) => K == A.turtle.green_A.brown_B__Brown_B || K == A.turtle.brown_A.brown_B__Brown_B;
        public static bool Term_Color_Shell_Top_Green_B(int K) => K == A.turtle.green_A.green_B__Brown_B || K == A.turtle.brown_A.green_B__Brown_B || K == A.turtle.skin.green_B__Brown_B;

        /// <summary>The body, shell-bottom and the two shell-top tints of a colouring.</summary>
        public static (Color Body, Color Bottom, Color Top_Back, Color Top_Front) Colors(int K)
        {
            // Grey is settled first because it fits none of the rules below. For the others body,
            // bottom and top are found separately; green_A.brown_A__Brown_A, for example, gets a
            // green body, a brown.a bottom and brown.a tops.
            var t = A.turtle;
            if (K == t.grey.grey__Grey) return (_Palette._grey._30, _Palette._grey._60, _Palette._grey._75, _Palette._grey._60);
            var body = Term_Color_Body_Green_A(K) ? _Palette._green.a._3 : Term_Color_Body_Brown_A(K) ? _Palette._brown.a._1 : _Palette.skin;
            var bottom = Term_Color_Shell_Bottom_Brown_A(K) ? _Palette._brown.a._2 : _Palette._brown.b._2;
            if (Term_Color_Shell_Top_Brown_B(K)) return (body, bottom, _Palette._brown.b._4, _Palette._brown.b._3);
            // The kinds with a brown_A bottom are also the ones with brown_A tops, so the same
            // test serves twice.
            if (Term_Color_Shell_Bottom_Brown_A(K)) return (body, bottom, _Palette._brown.a._4, _Palette._brown.a._3);
            if (Term_Color_Shell_Top_Green_B(K)) return (body, bottom, _Palette._green.b._4, _Palette._green.b._3);
            var s = t.skin;
            if (K == s.red__Brown_B) return (body, bottom, _Palette._red._3, _Palette._red._2);
            if (K == s.orange__Brown_B) return (body, bottom, _Palette._orange.a._3, _Palette._orange.a._2);
            if (K == s.yellow__Brown_B) return (body, bottom, _Palette._orange.b._3, _Palette._yellow._3);
            if (K == s.blue__Brown_B) return (body, bottom, _Palette._blue.a._4, _Palette._blue.a._3);
            if (K == s.purple__Brown_B) return (body, bottom, _Palette._purple.b._3, _Palette._purple.b._2);
            // The pink shell, and also the answer for any kind not matched above.
            return (body, bottom, _Palette._pink.a._3, _Palette._pink.a._2);
        }

        // ---- the frame ----

        public override void _Update() => Frame_Run();

        protected override void Frame_Step()
        {
            // The state step comes first because it gathers the displacement that Physics then
            // applies in the same frame.
            State_Update();
            Physics();
        }

        void State_Update()
        {
            // The ids are fields numbered at run time and can't be case labels, hence the chain.
            // The state is read once, so a switch made in a branch takes effect in the next frame
            // step.
            int s = om.state;
            if (s == Id.idle) State_Idle_Update();
            else if (s == Id.perk) State_Perk_Update();
            else if (s == Id.observe) { if (Term_State_Timer()) State_Perk(states.perk.states.end); }
            else if (s == Id.walk) State_Walk_Update();
            else if (s == Id.shrink) { if (Term_State_Timer()) State_Shell(states.shell.states.normal, true, true); }
            else if (s == Id.stretch) State_Stretch_Update();
            else if (s == Id.probe) { if (Term_State_Timer()) { if (Pick(1) == 1) State_Stretch_From_Probe(); else State_Idle(); } }
            else if (s == Id.grounded) { if (Term_State_Timer()) { if (Pick(1) == 1) State_Walk(false); else State_Idle(); } }
            else if (s == Id.air) om.Speed_Add_Timer();
            else if (s == Id.shell) State_Shell_Update();
            else if (s == Id.spin) State_Spin_Update();
            else if (s == Id.tumble) State_Tumble_Update();
            else if (s == Id.flounder) State_Flounder_Update();
            else if (s == Id.turn_Over) State_Turn_Over_Update();
            else if (s == Id.swim) State_Swim_Update();
            else if (s == Id.dive) State_Dive_Update();
        }

        // ---- land states ----

        public void State_Idle()
        {
            State_Set(Id.idle);
            Layers_Name_Set(s_Walk);
            State_Walk_Sprite_Refresh(1);
            Timer_Random(states.idle);
        }

        void State_Idle_Update()
        {
            if (!Term_State_Timer()) return;
            // Of the four answers 0 to 3, two lead to a walk, one to raising the head and one to
            // the shell.
            int n = Pick(3);
            if (n <= 1) State_Walk(true);
            else if (n == 2) State_Perk(states.perk.states.start);
            else State_Shrink();
        }

        public void State_Perk(int State)
        {
            State_Set(Id.perk);
            states.perk.state = State;
            Layers_Name_Set(s_Perk);
            Layers_Refresh(0);
            Timer_Random(states.perk.times);
        }

        void State_Perk_Update()
        {
            if (!Term_State_Timer()) return;
            // Only a start perk can lead on to observing. The perk after observing is an end perk
            // and leads to idle or walk, so the two can't follow each other endlessly.
            if (states.perk.state == states.perk.states.start)
            {
                int n = Pick(2);
                if (n == 0) State_Idle();
                else if (n == 1) State_Walk(true);
                else State_Observe();
            }
            else if (Pick(1) == 0) State_Idle();
            else State_Walk(true);
        }

        public void State_Observe()
        {
            State_Set(Id.observe);
            Layers_Name_Set(s_Observe);
            Layers_Refresh(0);
            Timer_Random(states.observe);
        }

        /// <summary>
        /// Is_Direction false keeps the present facing, as after a landing or on leaving the water.
        /// </summary>
        public void State_Walk(bool Is_Direction)
        {
            var w = states.walk;
            State_Set(Id.walk);
            if (Is_Direction) om.Direction_Random();
            w.is_Wall = false;
            w.number = om.Draw(w.numbers.min, w.numbers.max + 1);
            om.Speed_Zero();
            w.speed = Draw(w.speeds);
            om.phy.speed.x = w.speed * om.phy.direction;
            Cursor_Set(w.sprite_Step, w.interval_Move);
            Layers_Name_Set(s_Walk);
            // The walk starts on a push frame. This has to follow Cursor_Set, which sets up the
            // cursor that is changed here.
            sprite.step = 2;
            State_Walk_Sprite_Refresh(2);
        }

        // Strides: a push at full speed over frames 2 and 3, a pause at half speed on 4 and 1, done on a frame 1.
        void State_Walk_Update()
        {
            var w = states.walk;
            // Only sideways displacement is added; a walk that loses its ground becomes the air
            // state.
            om.phy.speed.add.x += om.phy.speed.x * Time.deltaTime;
            if (!Term_Timer_Step_Loop(ref sprite.step, 1, sprite.step_Max, ref sprite.timer, sprite.time, true)) return;
            int f = sprite.step;
            State_Walk_Sprite_Refresh(f);
            if (f == 1 || f == 4)
            {
                w.number--;
                sprite.time = w.interval_Stay;
                om.phy.speed.x *= w.stay_Ratio;
                // A walk ends only on frame 1, so an odd count is rounded up. With 3, frame 4
                // leaves 2, frame 1 leaves 1, the next frame 4 leaves 0 and goes on, and the
                // following frame 1 ends it.
                if (w.number < 1 && f == 1) State_Idle();
            }
            else if (f == 2 || f == 5)
            {
                sprite.time = w.interval_Move;
                if (w.is_Wall)
                {
                    w.is_Wall = false;
                    om.Direction_Change();
                }
                // Recomputed from the stored speed, since the pause has halved the running one;
                // this also gives it the new sign after a turn.
                om.phy.speed.x = w.speed * om.phy.direction;
            }
        }

        public void State_Shrink()
        {
            State_Set(Id.shrink);
            Layers_Name_Set(s_Shrink);
            Layers_Refresh(0);
            Objects__Main.Timer_Set(ref timer, ref time, states.shrink_Interval);
        }

        public void State_Stretch()
        {
            State_Set(Id.stretch);
            Layers_Name_Set(s_Shrink);
            Layers_Refresh(0);
            step = 0;
            Objects__Main.Timer_Set(ref timer, ref time, states.shrink_Interval);
        }

        public void State_Stretch_From_Probe()
        {
            // Entered at step 1 with the head already out, so the next tick gives step 2 and leads
            // straight to a perk. The timer is not reset, only its length is set.
            om.state = Id.stretch;
            Layers_Name_Set(s_Walk);
            State_Walk_Sprite_Refresh(1);
            step = 1;
            time = states.shrink_Interval;
        }

        void State_Stretch_Update()
        {
            // After the first 0.1 seconds step becomes 1, and the turtle either goes idle or shows
            // its legs for another 0.1 seconds; then step becomes 2 and it raises its head.
            if (!Term_Timer_Step(ref step, ref timer, time, true)) return;
            if (step == 1)
            {
                if (Pick(1) == 0) State_Idle();
                else
                {
                    Layers_Name_Set(s_Walk);
                    State_Walk_Sprite_Refresh(1);
                }
            }
            else if (step == 2) State_Perk(states.perk.states.start);
        }

        public void State_Probe()
        {
            State_Set(Id.probe);
            Layers_Name_Set(s_Shrink);
            Layers_Refresh(0);
            Timer_Random(states.probe);
        }

        public void State_Air()
        {
            State_Set(Id.air);
            // All speed is dropped, so a turtle that walks off an edge falls straight down.
            om.Speed_Zero();
            Layers_Name_Set(s_Walk);
            State_Walk_Sprite_Refresh(1);
        }

        public void State_Grounded()
        {
            State_Set(Id.grounded);
            Layers_Name_Set(s_Grounded);
            Layers_Refresh(0);
            Objects__Main.Timer_Set(ref timer, ref time, states.grounded_Time);
        }

        // ---- the shell ----

        /// <summary>In the shell, a turtle on its back staying on its back; its time runs once grounded or in liquid.</summary>
        public void State_Shell(int State, bool Is_Set_Grounded, bool Enable)
        {
            var s = states.shell;
            // The id is written directly because State_Set would turn the turtle upright, and here
            // it must stay on the side it lies on.
            om.state = Id.shell;
            Swim_.is_Active = false;
            s.state = State;
            State_Body_Refresh();
            // Enable counts only when Is_Set_Grounded is true; otherwise the flag keeps its value.
            if (Is_Set_Grounded) Body_.grounded = Enable;
            Layers_Name_Set(s_Shell);
            State_Shell_Sprite_Refresh(1);
            Timer_Random(State == s.states.panic ? s.panic : s.normal);
        }

        void State_Shell_Update()
        {
            om.Speed_Add_Timer();
            // Until the shell has come to rest or touches liquid its time stands still, so the
            // turtle doesn't come out in mid-flight.
            if (!Body_.grounded && !P.Term_Contact_Liquid(om.phy)) return;
            if (!Term_State_Timer()) return;
            // Lying on its back goes before everything else. Upright, a panicked turtle probes
            // first, while a calm one probes on one of three answers and stretches on the other
            // two.
            if (!Body_.positive) State_Flounder();
            else if (states.shell.state == states.shell.states.panic) State_Probe();
            else if (Pick(2) == 2) State_Probe();
            else State_Stretch();
        }

        /// <summary>
        /// Has no timer of its own: Physics_State_Renew ends it when the shell stops on the ground,
        /// hits a wall in the air or gets into liquid. The body's side is left as it is.
        /// </summary>
        public void State_Spin()
        {
            om.state = Id.spin;
            Swim_.is_Active = false;
            Layers_Name_Set(s_Shell);
            Cursor_Set(states.spin.step, states.spin.interval);
            State_Shell_Sprite_Refresh(1);
        }

        void State_Spin_Update()
        {
            om.Speed_Add_Timer();
            if (Term_Timer_Step_Loop(ref sprite.step, sprite.step_Min, sprite.step_Max, ref sprite.timer, sprite.time, true)) State_Shell_Sprite_Refresh(sprite.step);
        }

        public void State_Tumble()
        {
            var t = states.tumble;
            om.state = Id.tumble;
            // Decides now on which side the turtle will come to rest, but it doesn't show yet;
            // State_Shell draws it through State_Body_Refresh when the tumble ends.
            State_Body_Random();
            Swim_.is_Active = false;
            // The wall has already reversed the speed, so a spin at -80 rebounds at 80 and tumbles
            // on at 40, with a fresh upward speed.
            om.phy.speed.x *= t.speed_X_Ratio;
            om.phy.speed.y = Draw(t.speeds_Y);
            // The mirroring is undone for the tumble, since the poses turn the pivot by angle and
            // a mirrored pivot would show them upside down.
            ScaleSetY(om.pivot, 1f);
            Layers_Name_Set(s_Shell);
            Cursor_Set(t.sprite.step, t.sprite.interval);
            State_Shell_Sprite_Refresh(1);
            State_Tumble_Sprite_Refresh();
        }

        void State_Tumble_Update()
        {
            om.Speed_Add_Timer();
            if (Term_Timer_Step_Loop(ref sprite.step, sprite.step_Min, sprite.step_Max, ref sprite.timer, sprite.time, true)) State_Tumble_Sprite_Refresh();
        }

        void State_Tumble_Sprite_Refresh()
        {
            // Frames count from 1 and the array from 0: frame 3 reads entry 2, the pivot at 0.5
            // and 6.5 turned by 270 degrees.
            var p = states.tumble.steps[sprite.step - 1];
            PosSet(om.pivot, p.X, p.Y);
            AngleSet(om.pivot, p.Angle);
        }

        // ---- on its back ----

        public void State_Flounder()
        {
            // Written directly, as State_Set would put the turtle back on its feet.
            om.state = Id.flounder;
            Swim_.is_Active = false;
            Layers_Name_Set(s_Shrink);
            Layers_Refresh(0);
            step = 0;
            Objects__Main.Timer_Set(ref timer, ref time, states.flounder.interval);
        }

        void State_Flounder_Update()
        {
            var f = states.flounder;
            if (step == 0)
            {
                if (!Term_Timer_Step(ref step, ref timer, time, true)) return;
                // The pivot goes to 6, one above its standard height; the next State_Body_Refresh
                // takes it back to 5.
                PosSetY(om.pivot, f.position);
                Layers_Name_Set(s_Walk);
                State_Walk_Sprite_Refresh(1);
                time = Draw(f.times);
            }
            else if (step == 1)
            {
                if (!Term_Timer_Step(ref step, ref timer, time, true)) return;
                f.number = om.Draw(f.numbers.min, f.numbers.max + 1);
                Layers_Name_Set(s_Flounder);
                Layers_Refresh(0);
                // The cursor is matched to the kicking pose just shown, so the first tick moves to
                // 1 and draws the legs at rest.
                sprite.step = 2;
                sprite.time = f.interval;
            }
            else if (step == 2)
            {
                if (!Term_Timer_Step_Loop(ref sprite.step, 1, 2, ref sprite.timer, sprite.time, true)) return;
                if (sprite.step == 1)
                {
                    Layers_Name_Set(s_Walk);
                    State_Walk_Sprite_Refresh(1);
                    // A kick is counted when the legs come back to rest. With 2 the poses run
                    // kick, rest, kick, rest, and then the last wait begins.
                    if (--f.number <= 0)
                    {
                        step = 3;
                        time = Draw(f.times);
                    }
                }
                else
                {
                    Layers_Name_Set(s_Flounder);
                    Layers_Refresh(0);
                }
            }
            else if (Term_State_Timer() && om.phy.contact.bottom) State_Turn_Over();
        }

        public void State_Turn_Over()
        {
            // State_Set would turn the body upright at once, but the turtle must stay on its back
            // through the first wait.
            om.state = Id.turn_Over;
            Swim_.is_Active = false;
            Layers_Name_Set(s_Flounder);
            Layers_Refresh(0);
            step = 0;
            Objects__Main.Timer_Set(ref timer, ref time, states.turn_Over.ready);
        }

        void State_Turn_Over_Update()
        {
            if (!Term_State_Timer()) return;
            // On its back for 1 second, then upright in the turning pose for 0.1 and flat on the
            // ground for 0.5, so it is idle after about 1.6 seconds.
            if (step == 0)
            {
                step = 1;
                time = states.turn_Over.interval;
                State_Body_Set(true);
                Layers_Name_Set(s_Turn_Over);
                Layers_Refresh(0);
            }
            else if (step == 1)
            {
                step = 2;
                time = states.turn_Over.grounded;
                Layers_Name_Set(s_Grounded);
                Layers_Refresh(0);
            }
            else State_Idle();
        }

        // ---- carry, put-down, throw ----

        public override void State_Carry()
        {
            // Resets the pivot after a tumble and still shows the side the turtle lies on, as
            // being picked up doesn't change it.
            State_Body_Refresh();
            Swim_.is_Active = false;
            Layers_Name_Set(s_Shell);
            State_Shell_Sprite_Refresh(1);
        }

        public override void State_Pick_Down() => State_Shell(states.shell.states.panic, false, false);

        public override void State_Throw(int Throw_State)
        {
            State_Spin();
            if (Throw_State == Objects__Manager._player._throw.states.up)
            {
                // An upward throw flips the turtle, so one thrown up twice is upright again.
                // State_Spin leaves the side alone, so the flip can come after it.
                Body_.positive = !Body_.positive;
                State_Body_Refresh();
            }
        }

        // ---- in water ----

        public void State_Swim(bool Is_Sprite_Keep)
        {
            var w = Swim_;
            State_Set(Id.swim);
            Swim_Target_Set(w.speed);
            if (!Is_Sprite_Keep) State_SwimCursor_Set();
            Timer_Random(w.times);
        }

        void State_Swim_Update()
        {
            var w = Swim_;
            Swim_Move(w.speed, false);
            State_Swim_Sprite_Run();
            if (Term_State_Timer()) State_Dive(true);
        }

        public void State_Dive(bool Is_Sprite_Keep)
        {
            var w = Swim_;
            // Written directly because State_Set would clear is_Active, and dives that follow one
            // another have to keep the running bubble timer.
            om.state = Id.dive;
            State_Body_Set(true);
            w.speed.target.x = om.Draw(-w.speed.x, w.speed.x);
            // Turns only when the drawn target points against the facing, and then starts the
            // strokes anew whatever the caller asked for; a target of exactly 0 keeps the facing.
            if ((w.speed.target.x < 0f && om.phy.direction == right) || (w.speed.target.x > 0f && om.phy.direction == left))
            {
                om.Direction_Change();
                Is_Sprite_Keep = false;
            }
            Dive_Target_Set(w.speed);
            if (!Is_Sprite_Keep) State_SwimCursor_Set();
            // The bubble wait is started only on the first dive of a row. Dives may last just 2
            // seconds and the wait up to 3, so starting it each time could put the bubbles off
            // again and again.
            if (!w.is_Active)
            {
                w.is_Active = true;
                Objects__Main.Timer_Set(ref _effect.timer, ref _effect.time, Draw(w.effect_Interval));
            }
            Timer_Random(w.times);
        }

        void State_Dive_Update()
        {
            var w = Swim_;
            Swim_Move(w.speed, true);
            State_Swim_Sprite_Run();
            Bubble_Run(_effect, w.effect_Interval, w.effect_Position, true);
            if (Term_State_Timer()) State_Dive(true);
        }

        void State_SwimCursor_Set()
        {
            var w = Swim_;
            Layers_Name_Set(s_Swim);
            Cursor_Set(w.sprite_Step, w.interval_Action);
            // Starts in the middle of a stroke, on the frame after the hold.
            sprite.step = 2;
            State_Walk_Sprite_Refresh(2);
            w.number = om.Draw(w.numbers.min, w.numbers.max + 1);
            om.Timer_Draw(ref w.timer, ref w.time, w.pauses.min, w.pauses.max);
        }

        // Bursts of strokes, each stroke ending on frame 1 or 6 with a longer hold; a pause between bursts.
        void State_Swim_Sprite_Run()
        {
            var w = Swim_;
            if (w.number > 0)
            {
                if (!Term_Timer_Step_Loop(ref sprite.step, 1, sprite.step_Max, ref sprite.timer, sprite.time, true)) return;
                State_Walk_Sprite_Refresh(sprite.step);
                if (sprite.step == 1 || sprite.step == 6)
                {
                    // Ten frames hold two strokes. From frame 2 the first stroke runs to 6 at 0.15
                    // seconds a frame and is held there for 0.75; the second runs from 7 round to
                    // 1.
                    w.number--;
                    sprite.time = w.interval_Stay;
                }
                else sprite.time = w.interval_Action;
            }
            else if (Term_Timer(ref w.timer, w.time, true))
            {
                // The frame stays on the hold through the pause, and the next burst moves on from
                // it instead of starting at frame 2.
                w.number = om.Draw(w.numbers.min, w.numbers.max + 1);
                om.Timer_Draw(ref w.timer, ref w.time, w.pauses.min, w.pauses.max);
            }
        }

        // ---- physics ----

        void Physics()
        {
            om.Physics_Prev();
            if (om.Term_Physics())
            {
                int s = om.state;
                om.Physics_Prev_Liquid();
                // Swimming and diving move through Swim_Move and its targets, so the liquid offset
                // is left to the other states.
                if (s != Id.swim && s != Id.dive) om.Physics_Liquid_Speed_Offset();
                om.Physics_Speed_Limit();
                if (s == Id.walk || s == Id.spin) om.Physics_Slope();
                om.Physics_Check();
                om.Term__Speed_Y__Heading(_physics.fall);
                Physics_State_Renew();
            }
            // The state is read anew, because the renewal above may just have ended the spin.
            // Friction and gravity run even in frames where Term_Physics is false.
            if ((om.state == Id.spin || om.state == Id.tumble) && om.phy.contact.bottom) Friction();
            Gravity(_physics.gravity, _physics.fall_limit);
        }

        void Friction()
        {
            var f = _physics;
            // A tumble brakes at 200, an upright spin at 100 and one on its back at 50, so a shell
            // on its back slides the furthest.
            float d = om.state == Id.tumble ? f.friction * f.friction_Ratio_By_Tumble : Body_.positive ? f.friction : f.friction * f.friction_Ratio_By_Reverse;
            bool moving = om.phy.speed.x != 0f;
            P.Friction_Run(ref om.phy, d);
            // Stopped by friction: no displacement follows, so the next frame's renewal is asked for to let the shell rest.
            if (moving && om.phy.speed.x == 0f) om.Physics_Refresh_Now();
        }

        /// <summary>
        /// Only the surface swim can float; a diving turtle in the same place counts as being in
        /// liquid.
        /// </summary>
        bool Term_Water_Float() => om.state == Id.swim && om.Term_New_Middle_Under_Water();

        /// <summary>
        /// Liquid entry and exit are settled first, then floating and being submerged, then
        /// falling, and last the rules of the single states. The state is read once at the top, so
        /// after a switch the method returns; going on would apply the old state's rules to the new
        /// one.
        /// </summary>
        void Physics_State_Renew()
        {
            int s = om.state;
            bool in_Water = s == Id.swim || s == Id.dive;
            if (om.Term_Effect_Liquid_In())
            {
                if (!in_Water) om.phy.speed.x *= Swim_.speed.in_Water_Rate;
                // A spin or a shell doesn't start to swim on entry. It falls through to the liquid
                // branch below, where a spin becomes a panicked shell.
                if (s != Id.spin && s != Id.shell)
                {
                    if (Pick(1) == 1) State_Dive(false);
                    else
                    {
                        om.Position_Water_In(0f);
                        State_Swim(false);
                    }
                    return;
                }
            }
            if (om.Term_Effect_Liquid_Out())
            {
                // A turtle that breaks through the surface is set back and swims there, with its
                // upward speed removed so that it doesn't leap out. A shell stays a shell.
                om.Position_Water_Out();
                om.phy.speed.y = 0f;
                if (s != Id.shell) State_Swim(false);
                return;
            }
            bool floating = Term_Water_Float(), liquid = P.Term_Contact_Liquid(om.phy), ground = om.phy.contact.bottom;
            if (floating)
            {
                if (Term_Wall())
                {
                    om.Position_Swim_Wall();
                    // At a wall the turtle is set back, stopped and turned, and swims off the
                    // other way without breaking its stroke.
                    om.phy.speed.x = 0f;
                    om.Direction_Change();
                    State_Swim(true);
                    return;
                }
            }
            else if (liquid)
            {
                if (s == Id.shell && ground) om.phy.speed.x = 0f;
                if (s == Id.spin) { State_Shell(states.shell.states.panic, false, false); return; }
                // Everything else that is under the surface dives, including a surface swim that
                // has sunk too deep to float.
                if (s != Id.shell && s != Id.dive) { State_Dive(false); return; }
            }
            else if (s == Id.swim) { State_Walk(false); return; }
            if (!floating && !liquid && !ground && Term_Can_Fall(s)) { State_Air(); return; }
            if (s == Id.walk && Term_Wall()) { states.walk.is_Wall = true; return; }
            if (s == Id.spin)
            {
                if (ground) om.phy.speed.y = 0f;
                if (Term_Wall())
                {
                    om.phy.speed.x = -om.phy.speed.x;
                    om.Sound_Play(_Sound._id.se.shell_Impact);
                    // On the ground the spin simply rebounds; only a wall hit in the air starts a
                    // somersault.
                    if (!ground) { State_Tumble(); return; }
                }
                if (om.phy.speed.x == 0f && ground) State_Shell(states.shell.states.panic, true, true);
                return;
            }
            if (s == Id.tumble)
            {
                if (Term_Wall())
                {
                    om.phy.speed.x = -om.phy.speed.x;
                    om.Sound_Play(_Sound._id.se.shell_Impact);
                }
                if (om.phy.speed.x == 0f && ground) State_Shell(states.shell.states.panic, true, true);
                return;
            }
            if (s == Id.air) { if (!liquid && ground) State_Grounded(); return; }
            if (s == Id.shell)
            {
                if (Body_.grounded && !ground) State_Shell(states.shell.states.panic, true, true);
                else if (!Body_.grounded && ground)
                {
                    // From here State_Shell_Update lets the time in the shell run.
                    Body_.grounded = true;
                    om.phy.speed.y = 0f;
                }
            }
        }

        /// <summary>
        /// Spin, tumble, shell and flounder are left out, because State_Air would drop their speed
        /// and put the turtle on its feet. Air itself is left out too, or the fall would start over
        /// at each renewal.
        /// </summary>
        bool Term_Can_Fall(int S) =>
            S == Id.idle || S == Id.perk || S == Id.observe || S == Id.walk || S == Id.shrink || S == Id.stretch || S == Id.probe ||
            S == Id.turn_Over || S == Id.dive || S == Id.grounded;

        // ---- body and looks ----

        new void State_Set(int State)
        {
            om.state = State;
            State_Body_Set(true);
            Swim_.is_Active = false;
        }

        void State_Body_Set(bool Enable)
        {
            Body_.positive = Enable;
            State_Body_Refresh();
        }

        /// <summary>The pivot at rest, the turtle drawn on its back when it lies so.</summary>
        void State_Body_Refresh()
        {
            PosSet(om.pivot, 0f, sprite.position.standard);
            AngleSet(om.pivot, 0f);
            ScaleSetY(om.pivot, Body_.positive ? 1f : -1f);
        }

        void State_Body_Random()
        {
            // One of two answers flips the side, so the outcome depends on how the turtle lay
            // before.
            if (Pick(1) == 0) Body_.positive = !Body_.positive;
        }

        /// <summary>True while the turtle lies on its back.</summary>
        public bool Term_Reversed => !Body_.positive;




        /// <summary>Only the front body with the legs is numbered in a walk or a stroke.</summary>
        void State_Walk_Sprite_Refresh(int Step)
        {
            // Reads sprite_Names, so Layers_Name_Set has to run first when the pose changes.
            for (int i = 0; i < om.sprites.Length && i < om.sprite_Names.Length; i++) Sprite_Refresh(om.sprites[i], om.sprite_Names[i], i == Front_Body ? Step : 0);
        }

        /// <summary>The shell and the front body numbered; the back body and the eyes not.</summary>
        void State_Shell_Sprite_Refresh(int Step)
        {
            for (int i = 0; i < om.sprites.Length && i < om.sprite_Names.Length; i++) Sprite_Refresh(om.sprites[i], om.sprite_Names[i], i >= 1 && i <= 4 ? Step : 0);
        }
    }
}
