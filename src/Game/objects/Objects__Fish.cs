/*
 * Runs a fish that swims in liquid and falls, flounders and leaps outside it. Init hands out the
 * ids and the values for the fish's size, then lets it fall. In a free frame State_Update first
 * works out speeds, timers and pictures, and Physics then checks contacts and lets
 * Physics_State_Renew change the state; a carried frame only runs the floundering look. The state
 * lives in om.state, with step telling the turning look from ordinary swimming, and om.phy.speed
 * is shared by the entry methods, the updates and the physics. Entry methods work from the speeds
 * they find, so corrections to a speed have to come before them.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Objects
{
    /// <summary>
    /// A fish, small or middle, in fourteen colours: in water it swims towards random target speeds, turns about with a
    /// short turning look and blows bubbles; out of it it falls, and on the ground it flounders or gathers itself and
    /// leaps off in a random direction, turning over at every leap, until it lands in water again.
    /// </summary>
    public class Objects__Fish : Objects__Animal__Layered
    {
        /// <summary>
        /// Meaningful only while swimming: it holds one of the two values in Swim_.step. The edge
        /// test in Physics_State_Renew is skipped while it says change_Direction.
        /// </summary>
        public int step;
        public readonly States states = new States();
        public readonly Sprite_ sprite_ = new Sprite_();
        /// <summary>
        /// Started by State_Swim when is_Active is false, and run by State_Swim_Update.
        /// </summary>
        public readonly Bubble_Timer _effect = new Bubble_Timer();
        public readonly Body _physics = new Body();


        public sealed class Body
        {
            /// <summary>
            /// Zero until Init copies in the values for the fish's size.
            /// </summary>
            public float width, height;
            public readonly float gravity = 150f, fall_limit = -150f, fall_Speed = -130f;
            public static readonly Vector2 Small = new Vector2(8f, 5f), Middle = new Vector2(12f, 7f);
        }

        /// <summary>The pivot heights in use, free and carried, and the pictures' size per fish size.</summary>
        public sealed class Sprite_
        {
            public float standard, carry;
            public const float Small = 2.5f, Middle = 3.5f;
            public const int Size_Small = 16, Size_Middle = 32;
        }

        public sealed class States
        {
            public readonly Id id = new Id();
            public readonly Swim swim = new Swim();
            public readonly Flounder flounder = new Flounder();
            public readonly float charge_Time = 0.075f;
            public readonly Jump jump = new Jump();

            /// <summary>
            /// Filled in by Init; before that all five are 0 and cannot be told apart.
            /// </summary>
            public sealed class Id { public int swim, change_Direction, flounder, charge, jump; }

            public sealed class Swim
            {
                public readonly Steps step = new Steps();
                public readonly float speed_X = 40f, speed_Y = 20f, y_Ratio_By_Margin = 2f, in_Water_Rate = 0.25f;
                public Vector2 target, accelerate;
                public readonly Range times = new Range(0.5f, 5f);
                /// <summary>
                /// Strokes left before the next pause. A stroke is frames 1, 2 and back to 1, so at
                /// 0.1 seconds a frame a draw of 3 takes about 0.6 seconds.
                /// </summary>
                public int number;
                public readonly Int_Range numbers = new Int_Range(1, 5);
                public readonly float interval_Swim = 0.1f, interval_Change_Direction = 0.075f;
                public float pause_Timer, pause_Time;
                public readonly Range pause_Times = new Range(0.5f, 5f);
                /// <summary>
                /// True while the bubble timer is running. Leaving the swim state or being picked
                /// up clears it, so the next swim begins with a fresh interval.
                /// </summary>
                public bool is_Active;
                public Vector2 effect_Position;
                public static readonly Vector2 Effect_Small = new Vector2(5f, 2f), Effect_Middle = new Vector2(7f, 3f);
                public readonly Range effect_Interval = new Range(2f, 3f);

                public sealed class Steps { public int swim, change_Direction; }
            }

            public sealed class Flounder
            {
                public int number;
                public readonly Int_Range numbers = new Int_Range(0, 5);
                public readonly Range times = new Range(0.5f, 3f);
                public readonly float interval = 0.1f;
            }

            public sealed class Jump
            {
                public readonly Fly_Variants states = new Fly_Variants();
                public readonly Range speeds_X = new Range(0f, 50f), speeds_Y = new Range(10f, 90f);
                public sealed class Fly_Variants { public int fall, jump, _throw; }
            }
        }

        static readonly string s_Swim = "_Swim", s_Change = "_Change_Direction", s_Jump = "_Jump", s_Flounder = "_Flounder";
        /// <summary>
        /// The order fixes the layer numbers used for tinting in Init_Sprite: back 0, front 1, eyes
        /// 2.
        /// </summary>
        static readonly string[] slot_Names = { "_Back", "_Front", "_Eyes" };

        public Objects__Fish() => sprite_Name = "Objects_Fish";

        States.Id Id => states.id;
        States.Swim Swim_ => states.swim;
        bool Term__Small => mag.objects.term.Fish__Small(om.kind_Id);

        public override void Init(int Direction)
        {
            // Must come first, since Term__Small below looks up the kind through mag.
            mag = om.mag;
            int i = Core_Ids.standard;
            Order(ref i, ref Id.swim);
            Order(ref i, ref Id.change_Direction);
            Order(ref i, ref Id.flounder);
            Order(ref i, ref Id.charge);
            Order(ref i, ref Id.jump);
            // The counter restarts because swim steps and jump variants are numbered apart from
            // the states; their values may coincide with state ids and must not be compared with
            // them.
            i = 0;
            Order(ref i, ref Swim_.step.swim);
            Order(ref i, ref Swim_.step.change_Direction);
            i = 0;
            var j = states.jump.states;
            Order(ref i, ref j.fall);
            Order(ref i, ref j.jump);
            Order(ref i, ref j._throw);
            bool small = Term__Small;
            Swim_.effect_Position = small ? States.Swim.Effect_Small : States.Swim.Effect_Middle;
            var size = small ? Body.Small : Body.Middle;
            _physics.width = size.x;
            _physics.height = size.y;
            Body_New(size.x, size.y);
            om._physics.gravity = _physics.gravity;
            om._physics.fall_limit = _physics.fall_limit;
            Init_Sprite(small);
            // Half the body height: 2.5 for a small fish, 3.5 for a middle one.
            om._effect.position_Y_Offset = _physics.height / 2f;
            om.Direction_Init(Direction);
            om.Speed_Zero();
            // Comes last because State_Jump already needs the ids and the layers set up above.
            Start_Over();
        }

        public override void Start_Over() => State_Jump(states.jump.states.fall);

        void Init_Sprite(bool Small)
        {
            Layers_Init(sprite_Name + (Small ? "_Small" : "_Middle"), slot_Names, 0f, -0.5f);
            om._Sprites_Depth(_Sprite.depth.objects_Back);
            // Both heights get the same value, so picking up and putting down set the pivot to the
            // height it already has.
            sprite_.standard = sprite_.carry = Small ? Sprite_.Small : Sprite_.Middle;
            om._Sprites_Size(Small ? Sprite_.Size_Small : Sprite_.Size_Middle);
            PosSet(om.pivot, 0f, sprite_.standard);
            var (back, front) = Colors(om.kind_Id);
            // One call tints back and front, starting at layer 0; the eyes, layer 2, stay white
            // for all kinds.
            om._Sprite_Color(back, front, 0);
            om._Sprite_Color(_Palette.white, 2);
        }

        /// <summary>The back and front tints of a colour, the same for both sizes.</summary>
        public static (Color Back, Color Front) Colors(int Kind)
        {
            var f = _Objects.id.animal.fish;
            // Relies on the middle kinds having consecutive ids with red first and white last. Any
            // kind outside that span is looked up among the small ones.
            var s = Kind >= f.middle.red && Kind <= f.middle.white ? f.middle : f.small;
            if (Kind == s.red) return (_Palette._red._2_5, _Palette._red._1);
            if (Kind == s.orange) return (_Palette._orange.a._2, _Palette._orange.b._1);
            if (Kind == s.yellow) return (_Palette._orange.b._2, _Palette._yellow._3);
            if (Kind == s.green_A) return (_Palette._green.a._3, _Palette._green.a._1);
            if (Kind == s.green_B) return (_Palette._green.b._3, _Palette._green.b._2);
            if (Kind == s.greenblue) return (_Palette._greenblue._3, _Palette._greenblue._1);
            if (Kind == s.blue_A) return (_Palette._blue.a._2, _Palette._blue.a._1);
            if (Kind == s.blue_B) return (_Palette._blue.b._2_5, _Palette._blue.b._1);
            if (Kind == s.purple) return (_Palette._purple.b._2, _Palette._purple.b._1);
            if (Kind == s.pink) return (_Palette._pink.b._2, _Palette._pink.b._1);
            if (Kind == s.brown_B) return (_Palette._brown.b._2_5, _Palette._brown.b._1);
            if (Kind == s.grey) return (_Palette._grey._50, _Palette._grey._30);
            if (Kind == s.black) return (_Palette._grey._70, _Palette._grey._50);
            // White has no test of its own, so this pair also serves any kind that matched nothing
            // above.
            return (_Palette._grey._15, _Palette.white);
        }

        // ---- the frame ----

        public override void _Update() => Frame_Run();

        /// <summary>
        /// The state goes first so that the physics checks the speeds chosen in this same frame.
        /// </summary>
        protected override void Frame_Step()
        {
            State_Update();
            Physics();
        }

        protected override void Frame_Carry() => State_Carry_Update();

        /// <summary>
        /// Flounder and charge do not run the speed step; swimming does so after its acceleration,
        /// and a jump does nothing else here.
        /// </summary>
        void State_Update()
        {
            int s = om.state;
            if (s == Id.swim) State_Swim_Update();
            else if (s == Id.flounder) State_Flounder_Update();
            else if (s == Id.charge) { if (Term_State_Timer()) State_Jump(states.jump.states.jump); }
            else if (s == Id.jump) om.Speed_Add_Timer();
        }

        // No liquid slow-down and no slope: the fish's moves in water are its targets alone. Gravity also runs on the
        // ground, so every leap and fall sets the vertical speed anew.
        void Physics()
        {
            om.Physics_Prev();
            if (om.Term_Physics())
            {
                om.Physics_Prev_Liquid();
                om.Physics_Speed_Limit();
                om.Physics_Check();
                om.Term__Speed_Y__Heading(_physics.fall_Speed);
                Physics_State_Renew();
            }
            // Tested again after the state change and outside the block above, so gravity also
            // runs in frames where Term_Physics is false. In liquid it is left out, as it would
            // pull the fish off its target speed.
            if (!Term_Liquid()) om.Physics_Gravity();
        }

        bool Term_Liquid() => P.Term_Contact_Liquid(om.phy);

        void Physics_State_Renew()
        {
            int s = om.state;
            // Plunging in cuts the sideways speed to a quarter, 40 to 10 for instance. This has to
            // happen before State_Swim below, which computes its acceleration from the current
            // speed.
            if (om.Term_Effect_Liquid_In() && s != Id.swim) om.phy.speed.x *= Swim_.in_Water_Rate;
            om.Term_Effect_Liquid_Out();
            // Both contacts are read once, so the whole chain below judges the same situation, and
            // at most one branch changes the state.
            bool liquid = Term_Liquid(), ground = om.phy.contact.bottom;
            if (liquid && s != Id.swim) State_Swim();
            else if (!liquid && s == Id.swim) State_Jump(states.jump.states.fall);
            else if ((s == Id.flounder || s == Id.charge) && !ground) State_Jump(states.jump.states.fall);
            else if (s == Id.jump && om.phy.speed.y <= 0f && ground) State_Ground();
            else if (s == Id.swim && step == Swim_.step.swim && P.Term_Liquid_Leave(om.phy))
            {
                // At the edge of the liquid the speed is stopped on the axis that would carry the
                // fish out, and a new course is drawn. Stopping first matters: with the speed at
                // 0, a target of 30 gives an acceleration of 30.
                if (P.Term_Liquid_Leave_Vertical(om.phy)) om.phy.speed.y = 0f;
                if (P.Term_Liquid_Leave_Horizontal(om.phy)) om.phy.speed.x = 0f;
                State_Swim();
            }
        }

        // ---- swimming ----

        /// <summary>A new course: targets for both speeds, reached in a second, turning first when it points behind.</summary>
        public void State_Swim()
        {
            var w = Swim_;
            // Written directly and not through State_Set, which would clear is_Active. A fish that
            // changes course in the water thus keeps its bubble timer running.
            om.state = Id.swim;
            // Undoes the upside-down pose that an odd number of leaps leaves behind.
            Sprite_Direction_Positive();
            w.target.x = om.Draw(-w.speed_X, w.speed_X);
            // A target of exactly 0 never counts as behind, so the fish keeps its facing.
            bool turn = (om.phy.direction == left && w.target.x > 0f) || (om.phy.direction == right && w.target.x < 0f);
            // This zeroes the sideways speed, so it must precede the acceleration below. Facing
            // right at 20 with a target of -30, the fish turns, drops to 0 and accelerates by -30;
            // without the turn's reset it would be -50.
            if (turn) State_Swim_Change_Direction();
            om.Speed_Y_Dive_Set(ref w.target.y, w.speed_Y, w.y_Ratio_By_Margin);
            w.accelerate.x = w.target.x - om.phy.speed.x;
            w.accelerate.y = w.target.y - om.phy.speed.y;
            if (turn)
            {
                // The look lasts one round of two frames at 0.075 seconds, about 0.15 seconds in
                // all, before State_Swim_Update switches step back to swim.
                step = w.step.change_Direction;
                sprite.time = w.interval_Change_Direction;
                Layers_Name_Set(s_Change);
            }
            else
            {
                step = w.step.swim;
                sprite.time = w.interval_Swim;
                Layers_Name_Set(s_Swim);
            }
            sprite.step = 1;
            Zero(ref sprite.timer);
            Layers_Refresh(1);
            // The upper bound of this draw is exclusive, hence the + 1 that lets 5 strokes occur.
            w.number = om.Draw(w.numbers.min, w.numbers.max + 1);
            om.Timer_Draw(ref w.pause_Timer, ref w.pause_Time, w.pause_Times.min, w.pause_Times.max);
            if (!w.is_Active)
            {
                w.is_Active = true;
                Bubble_Time(_effect, Draw(w.effect_Interval));
            }
            Timer_Random(w.times);
        }

        void State_Swim_Update()
        {
            var w = Swim_;
            Objects__Main.Speed_Accelerate(ref om.phy.speed.x, w.target.x, w.accelerate.x);
            Objects__Main.Speed_Accelerate(ref om.phy.speed.y, w.target.y, w.accelerate.y);
            om.Speed_Add_Timer();
            if (step == w.step.swim)
            {
                if (w.number > 0)
                {
                    if (Term_Timer_Step_Loop(ref sprite.step, 1, 2, ref sprite.timer, sprite.time, true))
                    {
                        Layers_Refresh(sprite.step);
                        // Counting down only on the return to frame 1 means the fish pauses on the
                        // first swimming frame.
                        if (sprite.step == 1) w.number--;
                    }
                }
                else if (Term_Timer(ref w.pause_Timer, w.pause_Time, true))
                {
                    // The pause is over: a new number of strokes is drawn, and with it the length
                    // of the pause that will follow them.
                    w.number = om.Draw(w.numbers.min, w.numbers.max + 1);
                    w.pause_Time = Draw(w.pause_Times);
                }
            }
            else if (step == w.step.change_Direction && Term_Timer_Step_Loop(ref sprite.step, 1, 2, ref sprite.timer, sprite.time, true) && sprite.step == 1)
            {
                // The turning look stays over both frames, then the swimming frames take over.
                step = w.step.swim;
                sprite.time = w.interval_Swim;
                Layers_Name_Set(s_Swim);
                Layers_Refresh(1);
            }
            Bubble_Run(_effect, w.effect_Interval, w.effect_Position, true);
            // Last on purpose: a new course resets the step, frame, stroke count and pause that
            // the code above has just used.
            if (Term_State_Timer()) State_Swim();
        }

        void State_Swim_Change_Direction()
        {
            om.phy.speed.x = 0f;
            om.Direction_Change();
        }

        // ---- on the ground ----

        /// <summary>Flounder or gather for a leap, even chances.</summary>
        public void State_Ground()
        {
            if (Pick(1) == 0) State_Flounder();
            else State_Charge();
        }

        public void State_Flounder()
        {
            var f = states.flounder;
            State_Set(Id.flounder);
            Timer_Random(f.times);
            // A draw of 0 is allowed and makes the fish lie still in its first look until the
            // timer ends.
            f.number = om.Draw(f.numbers.min, f.numbers.max + 1);
            Objects__Main.Timer_Set(ref sprite.timer, ref sprite.time, f.interval);
            sprite.step = 1;
            State_Flounder_Sprite();
        }

        void State_Flounder_Update()
        {
            var f = states.flounder;
            // A flap takes two frames of 0.1 seconds, so 5 flaps need about a second. If the state
            // timer, 0.5 to 3 seconds, runs out sooner, the rest are dropped.
            if (f.number > 0 && Term_Timer_Step_Loop(ref sprite.step, 1, 2, ref sprite.timer, sprite.time, true))
            {
                State_Flounder_Sprite();
                if (sprite.step == 1) f.number--;
            }
            if (Term_State_Timer()) State_Ground();
        }

        /// <summary>
        /// Holds the floundering look for 0.075 seconds, after which State_Update starts the leap.
        /// Losing the ground in the meantime turns it into a fall.
        /// </summary>
        public void State_Charge()
        {
            State_Set(Id.charge);
            Layers_Name_Set(s_Flounder);
            Layers_Refresh(0);
            Objects__Main.Timer_Set(ref timer, ref time, states.charge_Time);
        }

        /// <summary>Falling, leaping off the ground or thrown; a leap turns the fish over and picks a new way.</summary>
        public void State_Jump(int Variant)
        {
            var j = states.jump;
            State_Set(Id.jump);
            // A fall clears the vertical speed and keeps the sideways one. The _throw variant
            // matches neither branch, so a thrown fish keeps both speeds as it finds them.
            if (Variant == j.states.fall) om.phy.speed.y = 0f;
            else if (Variant == j.states.jump)
            {
                // Each leap flips the sign of the vertical scale, so 1 becomes -1 and the next
                // leap brings it back to 1. The direction is drawn before the speed, which follows
                // it.
                Sprite_Direction_Reverse();
                om.Direction_Random();
                Speed_X_Draw(j.speeds_X);
                om.phy.speed.y = Draw(j.speeds_Y);
            }
            Layers_Name_Set(s_Jump);
            Layers_Refresh(0);
        }

        // ---- carry, put-down, throw ----

        public override void State_Carry()
        {
            Sprite_Direction_Positive();
            Pivot_Height(sprite_.carry);
            Swim_.is_Active = false;
            sprite.step = 1;
            State_Flounder_Sprite();
            Objects__Main.Timer_Set(ref sprite.timer, ref sprite.time, states.flounder.interval);
        }

        void State_Carry_Update()
        {
            // No flap count here, unlike on the ground: the fish flaps for as long as it is
            // carried.
            if (Term_Timer_Step_Loop(ref sprite.step, 1, 2, ref sprite.timer, sprite.time, true)) State_Flounder_Sprite();
        }

        /// <summary>
        /// Starts a fall wherever the fish is put; the next physics check then turns that into
        /// swimming or a landing.
        /// </summary>
        public override void State_Pick_Down()
        {
            Pivot_Height(sprite_.standard);
            State_Jump(states.jump.states.fall);
        }

        /// <summary>
        /// Throw_State is not read, since the fish has a single throw variant.
        /// </summary>
        public override void State_Throw(int Throw_State)
        {
            Pivot_Height(sprite_.standard);
            State_Jump(states.jump.states._throw);
        }

        // ---- helpers ----

        new void State_Set(int State)
        {
            om.state = State;
            Swim_.is_Active = false;
        }

        /// <summary>Flounder frame 1 shows the flounder look; frame 2 the first swimming frame.</summary>
        void State_Flounder_Sprite()
        {
            if (sprite.step == 1)
            {
                Layers_Name_Set(s_Flounder);
                Layers_Refresh(0);
            }
            else
            {
                Layers_Name_Set(s_Swim);
                Layers_Refresh(1);
            }
        }




        /// <summary>
        /// Harmless to repeat, as it only drops the sign, whereas the reversal below toggles and
        /// must run once per leap.
        /// </summary>
        void Sprite_Direction_Positive() => ScaleSetY(om.pivot, System.MathF.Abs(om.pivot.transform.localScale.y));
        void Sprite_Direction_Reverse() => ScaleSetY(om.pivot, -om.pivot.transform.localScale.y);

        /// <summary>Upside down after an odd number of leaps.</summary>
        public bool Term_Reversed => om.pivot.transform.localScale.y < 0f;
    }
}
