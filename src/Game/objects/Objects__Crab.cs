/*
 * Drives a crab through six states: idle, walk, claw, shrink, swim and dive. Each frame
 * State_Update first runs the current state, which adds its movement and counts its timer; Physics
 * then checks that movement, bounces a rolled-up crab and changes the state on liquid, walls or
 * lost ground. Two fields are shared between states: step, the phase inside claw and shrink, and
 * is_Active, which keeps the bubble timer running from one dive to the next. The direction is a
 * sign for the speed, and the picture keeps a scale of 1. Init must run first, as it numbers the
 * states and builds the layers.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Objects
{
    /// <summary>
    /// A crab in fourteen colours: it scuttles sideways either way without ever being drawn mirrored, rests, snaps its
    /// claw with small sparks, rolls up into a ball when thrown and unrolls the short way once at rest, swims at the
    /// surface and dives with bubbles, and waves its legs while carried.
    /// </summary>
    public class Objects__Crab : Objects__Animal__Layered
    {
        /// <summary>
        /// The phase inside claw (0 to 2) and shrink (0 to 1). Both set it to 0 on entry, and it
        /// means nothing in the other states.
        /// </summary>
        public int step;
        public readonly States states = new States();
        public readonly Bubble_Timer _effect = new Bubble_Timer();
        public readonly Size size = new Size();
        public readonly Speeds speeds = new Speeds();
        /// <summary>
        /// Degrees turned per unit travelled: at speed 100 and a frame of 0.02 seconds the ball
        /// moves 2 units and turns 20 degrees.
        /// </summary>
        public readonly float rotate_Rate = 10f;

        public sealed class Size { public readonly float width = 11f, height = 7f; }

        public sealed class Speeds
        {
            public readonly float friction = 100f, fall = 0f, fall_limit = -200f, gravity = 200f, bounce_Decelerate_Rate = 0.5f, min = 5f;
        }

        public sealed class States
        {
            public readonly Id id = new Id();
            public readonly Range idle = new Range(0.5f, 3f);
            public readonly Walk walk = new Walk();
            public readonly Claw claw = new Claw();
            public readonly Shrink shrink = new Shrink();
            public readonly Swim swim = new Swim();

            public sealed class Id { public int idle, walk, claw, shrink, swim, dive; }

            public sealed class Walk
            {
                public readonly Range speeds = new Range(10f, 40f), times = new Range(0.5f, 3f);
                public readonly Frames sprite = new Frames(4, 0.075f);
            }

            public sealed class Claw
            {
                public readonly float time = 0.5f;
                /// <summary>
                /// Snaps still to come in the running claw state, counted down by
                /// State_Claw_Update.
                /// </summary>
                public int number;
                public readonly Int_Range numbers = new Int_Range(2, 4);
                public readonly int sprite_Step = 2;
                public readonly float interval_1 = 0.1f, interval_2 = 0.15f;
                public readonly Range times = new Range(0.5f, 2f);
                /// <summary>
                /// A fixed offset to the left is enough, because the picture isn't mirrored when
                /// the crab changes direction.
                /// </summary>
                public readonly Vector2 effect_Position = new Vector2(-5f, 9.5f);
            }

            public sealed class Shrink
            {
                public readonly Range times = new Range(1f, 3f);
                public float rotate_Speed;
                public readonly float rotate_Speed_Standard = 180f;
            }

            public sealed class Swim
            {
                public readonly Swim_Speed speed = new Swim_Speed();
                public readonly Range times = new Range(2f, 5f);
                public readonly Frames sprite = new Frames(4, 0.05f);
                /// <summary>
                /// True while a run of dives has its bubble timer going. State_Set and State_Carry
                /// clear it; State_Dive leaves it set when it follows itself.
                /// </summary>
                public bool is_Active;
                public readonly Vector2 effect_Position = new Vector2(0f, 5f);
                public readonly Range effect_Interval = new Range(2f, 3f);
            }
        }

        static readonly string s_Idle = "_Idle", s_Walk = "_Walk", s_Claw = "_Claw", s_Shrink = "_Shrink", s_Swim = "_Swim";
        /// <summary>
        /// The order fixes the layer numbers: Init_Sprite tints back and front starting at 0, and
        /// the eyes at 2.
        /// </summary>
        static readonly string[] slot_Names = { "_Back", "_Front", "_Eyes" };

        public Objects__Crab()
        {
            sprite_Name = "Objects_Crab";
            sprite.position.standard = 4;
            sprite.position.carry = 3;
        }

        States.Id Id => states.id;
        States.Swim Swim_ => states.swim;

        /// <summary>
        /// Start_Over comes last because State_Idle needs the state numbers, the body and the
        /// layers. The scale is set after Direction_Init, so it has the last word on mirroring.
        /// </summary>
        public override void Init(int Direction)
        {
            mag = om.mag;
            int i = Core_Ids.standard;
            Order(ref i, ref Id.idle);
            Order(ref i, ref Id.walk);
            Order(ref i, ref Id.claw);
            Order(ref i, ref Id.shrink);
            Order(ref i, ref Id.swim);
            Order(ref i, ref Id.dive);
            Body_New(size.width, size.height);
            Init_Sprite();
            om.Direction_Init(Direction);
            // Never mirrored: the facing only says which way it scuttles.
            ScaleSetX(om.pivot, 1f);
            // Half the height, 3.5 here.
            om._effect.position_Y_Offset = size.height / 2f;
            Start_Over();
        }

        public override void Start_Over() => State_Idle();

        void Init_Sprite()
        {
            Pivot_Height(sprite.position.standard);
            Layers_Init(sprite_Name, slot_Names, 0.5f, 0f);
            var (back, front) = Colors(om.kind_Id);
            om._Sprite_Color(back, front, 0);
            om._Sprite_Color(_Palette.white, 2);
            om._Sprites_Depth(_Sprite.depth.objects_Back);
        }

        /// <summary>The back and front tints of a colour kind.</summary>
        public static (Color Back, Color Front) Colors(int Kind)
        {
            var c = _Objects.id.animal.crab;
            if (Kind == c.orange_A) return (_Palette._orange.a._4, _Palette._orange.a._3);
            if (Kind == c.red) return (_Palette._red._4, _Palette.red);
            if (Kind == c.orange_B) return (_Palette._orange.b._4, _Palette._orange.b._3);
            if (Kind == c.yellow) return (_Palette._orange.b._3, _Palette._yellow._3);
            if (Kind == c.green_A) return (_Palette._green.a._4, _Palette._green.a._3);
            if (Kind == c.green_B) return (_Palette._green.b._4, _Palette._green.b._3);
            if (Kind == c.greenblue) return (_Palette._greenblue._4, _Palette._greenblue._3);
            if (Kind == c.blue) return (_Palette._blue.b._3, _Palette._blue.b._2_25);
            if (Kind == c.purple) return (_Palette._purple.b._3, _Palette._purple.b._2_25);
            if (Kind == c.pink) return (_Palette._pink.b._2_75, _Palette._pink.b._2);
            if (Kind == c.brown_A) return (_Palette._brown.a._3, _Palette._brown.a._2);
            if (Kind == c.brown_B) return (_Palette._brown.b._3, _Palette._brown.b._2);
            if (Kind == c.black) return (_Palette._grey._85, _Palette._grey._75);
            // Thirteen kinds are tested by name. The rest, unknown numbers included, end up here
            // as light grey and white, so a caller isn't told when a kind is missing.
            return (_Palette._grey._30, _Palette.white);
        }

        // ---- the frame ----

        public override void _Update() => Frame_Run();

        /// <summary>
        /// The state goes first because Physics checks the movement it has just added.
        /// </summary>
        protected override void Frame_Step()
        {
            State_Update();
            Physics();
        }

        protected override void Frame_Carry() => Layers_Loop();

        void State_Update()
        {
            int s = om.state;
            // Idle applies its speed although it starts at zero, because a crab that walks off an
            // edge is put in idle and has to fall. When the time is up, Pick(3) giving 3 leads to
            // the claw and any other result to a walk.
            if (s == Id.idle) { om.Speed_Add_Timer(); if (Term_State_Timer()) { if (Pick(3) == 3) State_Claw(); else State_Walk(); } }
            else if (s == Id.walk) State_Walk_Update();
            else if (s == Id.claw) State_Claw_Update();
            else if (s == Id.shrink) State_Shrink_Update();
            else if (s == Id.swim) State_Swim_Update();
            else if (s == Id.dive) State_Dive_Update();
        }

        // ---- land states ----

        public void State_Idle()
        {
            State_Set(Id.idle);
            om.Speed_Zero();
            Layers_Name_Set(s_Idle);
            Layers_Refresh(0);
            Timer_Random(states.idle);
        }

        /// <summary>
        /// Draws a fresh direction. State_Wall calls Walk_Start directly instead, or the draw could
        /// send the crab back into the wall it has just met.
        /// </summary>
        public void State_Walk()
        {
            State_Set(Id.walk);
            Direction_Random();
            Walk_Start();
        }

        // A walk's speed, look and time, the way the crab already heads.
        void Walk_Start()
        {
            var w = states.walk;
            om.Speed_Zero();
            // The drawn speed is 10 to 40, and the direction gives it its sign.
            om.phy.speed.x = Draw(w.speeds) * om.phy.direction;
            Cursor_Set(w.sprite.step, w.sprite.interval);
            Layers_Name_Set(s_Walk);
            Layers_Refresh(1);
            Timer_Random(w.times);
        }

        void State_Walk_Update()
        {
            // Adds sideways travel alone, so a walking crab doesn't fall. Physics_State_Renew
            // moves it to idle once the ground is gone.
            om.phy.speed.add.x += om.phy.speed.x * Time.deltaTime;
            Layers_Loop();
            if (Term_State_Timer()) { if (Pick(1) == 1) State_Walk(); else State_Idle(); }
        }

        void State_Wall()
        {
            if (Pick(1) == 1)
            {
                Direction_Change();
                State_Set(Id.walk);
                Walk_Start();
            }
            else State_Idle();
        }

        /// <summary>
        /// Starts on frame 1 with the timer at zero, as phase 0 is a fixed wait of 0.5 seconds
        /// before the first snap.
        /// </summary>
        public void State_Claw()
        {
            State_Set(Id.claw);
            Layers_Name_Set(s_Claw);
            sprite.step = 1;
            Layers_Refresh(1);
            step = 0;
            Zero(ref timer);
        }

        /// <summary>
        /// Phase 0 waits and makes the first snap, phase 1 swaps frames 1 and 2 until the snaps are
        /// used up, and phase 2 holds the last frame before the crab walks or rests. With number
        /// drawn as 3, frame 2 is shown three times and sparks are asked for twice, since the first
        /// snap is made in phase 0.
        /// </summary>
        void State_Claw_Update()
        {
            var c = states.claw;
            if (step == 0)
            {
                if (!Term_Timer_Step(ref step, ref timer, c.time, true)) return;
                // The upper bound is passed as 5 for a range of 2 to 4.
                c.number = om.Draw(c.numbers.min, c.numbers.max + 1);
                sprite.step++;
                Layers_Refresh(sprite.step);
                Zero(ref sprite.timer);
                sprite.time = c.interval_1;
                c.number--;
            }
            else if (step == 1)
            {
                if (!Term_Timer_Step_Loop(ref sprite.step, 1, c.sprite_Step, ref sprite.timer, sprite.time, true)) return;
                Layers_Refresh(sprite.step);
                // Back on frame 1 is the pause between snaps, which lasts longer, 0.15 against
                // 0.1, and isn't counted.
                if (sprite.step == 1) { sprite.time = c.interval_2; return; }
                sprite.time = c.interval_1;
                c.number--;
                if (c.number < 1)
                {
                    step = 2;
                    Timer_Random(c.times);
                }
                // The spark follows the count, so the last snap gets one too, provided the camera
                // test passes.
                if (mag.camera.Term__Display(om.phy.position.world, display_Offset_Standard))
                    mag.effect._Set(Effect__Manager._id.sharp, om.phy.position.world + c.effect_Position, 0);
            }
            else if (Term_State_Timer()) { if (Pick(1) == 1) State_Walk(); else State_Idle(); }
        }

        /// <summary>Rolled up: rolls with its travel, rests once stopped, then turns upright the short way.</summary>
        public void State_Shrink()
        {
            // The speed is left alone, so a thrown crab keeps its flight and rolls on with it.
            State_Set(Id.shrink);
            Layers_Name_Set(s_Shrink);
            Layers_Refresh(0);
            step = 0;
            Timer_Random(states.shrink.times);
        }

        /// <summary>
        /// Phase 0 flies, rolls and waits; phase 1 unrolls. Speed is applied in both, so the crab
        /// can still move while it turns upright.
        /// </summary>
        void State_Shrink_Update()
        {
            var r = states.shrink;
            om.Speed_Add_Timer();
            float angle = om.pivot.transform.localRotationZ;
            if (step == 0)
            {
                float sx = om.phy.speed.x;
                // The minus sign makes the ball turn against the sign of its speed, so travel to
                // the right lowers the angle.
                if (sx != 0f) AngleSet(om.pivot, angle + sx * rotate_Rate * Time.deltaTime * -om.pivot.transform.localScale.x);
                // At rest means standing on ground with no sideways speed, or touching liquid. The
                // exact test against 0 relies on the friction applied in Physics to bring the
                // speed fully down.
                bool rest = (om.phy.contact.bottom && sx == 0f) || om.Term_Contact_Interact_Liquid();
                // The timer is reached just in frames at rest, so time spent flying or rolling
                // doesn't count towards the 1 to 3 seconds.
                if (rest && Term_Timer_Step(ref step, ref timer, time, true))
                {
                    Cursor_Set(states.walk.sprite.step, states.walk.sprite.interval);
                    Layers_Name_Set(s_Walk);
                    Layers_Refresh(1);
                    // Many turns may have piled up, so the angle is brought into one turn before
                    // the shorter way is chosen. From 270 it turns up to 360, from 90 down to 0,
                    // both half a second at 180 degrees per second.
                    float a = Wrap(om.pivot.transform.localRotationZ);
                    AngleSet(om.pivot, a);
                    r.rotate_Speed = a >= 180f ? r.rotate_Speed_Standard : -r.rotate_Speed_Standard;
                }
                return;
            }
            float next = angle + r.rotate_Speed * Time.deltaTime;
            // The sign of the turning speed tells which end to watch for. An angle of exactly 0
            // gets a negative speed, so it is done at the first step.
            if ((r.rotate_Speed > 0f && next >= 360f) || (r.rotate_Speed < 0f && next <= 0f))
            {
                // Set to exactly 0, because next has usually run a little past the end.
                AngleSet(om.pivot, 0f);
                if (om.Term_Contact_Interact_Liquid()) State_Dive();
                else if (Pick(1) == 1) State_Walk();
                else State_Idle();
                return;
            }
            AngleSet(om.pivot, next);
            Layers_Loop();
        }

        /// <summary>
        /// The remainder keeps the sign of the angle in C#, hence the added turn: 750 gives 30, and
        /// -30 gives 330.
        /// </summary>
        static float Wrap(float Angle)
        {
            float a = Angle % 360f;
            return a < 0f ? a + 360f : a;
        }

        // ---- in water ----

        public void State_Swim()
        {
            var w = Swim_;
            State_Set(Id.swim);
            AngleZero(om.pivot);
            Swim_Target_Set(w.speed);
            Cursor_Set(states.walk.sprite.step, states.walk.sprite.interval);
            Layers_Name_Set(s_Walk);
            Layers_Refresh(1);
            Timer_Random(w.times);
        }

        void State_Swim_Update()
        {
            var w = Swim_;
            Swim_Move(w.speed, false);
            Layers_Loop();
            // Swimming gives way to a dive when its time is up; the way back to the surface is in
            // Physics_State_Renew.
            if (Term_State_Timer()) State_Dive();
        }

        /// <summary>Under water, sideways either way, towards new random targets; the bubbles start once.</summary>
        public void State_Dive()
        {
            var w = Swim_;
            // Written directly and not through State_Set, which would clear is_Active. This method
            // calls itself in effect each time a dive runs out, and the bubble timer would then
            // start over with each new target.
            om.state = Id.dive;
            w.speed.target.x = om.Draw(-w.speed.x, w.speed.x);
            Dive_Target_Set(w.speed);
            Cursor_Set(w.sprite.step, w.sprite.interval);
            Layers_Name_Set(s_Swim);
            Layers_Refresh(1);
            Timer_Random(w.times);
            if (!w.is_Active)
            {
                w.is_Active = true;
                Bubble_Time(_effect, Draw(w.effect_Interval));
            }
        }

        void State_Dive_Update()
        {
            var w = Swim_;
            Swim_Move(w.speed, true);
            Layers_Loop();
            Bubble_Run(_effect, w.effect_Interval, w.effect_Position, false);
            if (Term_State_Timer()) State_Dive();
        }

        // ---- carry, put-down, throw ----

        public override void State_Carry()
        {
            Pivot_Height(sprite.position.carry);
            AngleZero(om.pivot);
            Swim_.is_Active = false;
            Cursor_Set(states.walk.sprite.step, states.walk.sprite.interval);
            Layers_Name_Set(s_Walk);
            Layers_Refresh(1);
        }

        /// <summary>
        /// The scale is put back to 1, as in State_Throw, so the crab isn't left mirrored after
        /// being carried.
        /// </summary>
        public override void State_Pick_Down()
        {
            Pivot_Height(sprite.position.standard);
            ScaleSetX(om.pivot, 1f);
            State_Idle();
        }

        /// <summary>
        /// Throw_State isn't used; each throw rolls the crab up.
        /// </summary>
        public override void State_Throw(int Throw_State)
        {
            Pivot_Height(sprite.position.standard);
            ScaleSetX(om.pivot, 1f);
            State_Shrink();
        }

        // ---- physics ----

        void Physics()
        {
            om.Physics_Prev();
            if (om.Term_Physics())
            {
                int s = om.state;
                om.Physics_Prev_Liquid();
                // Swimming and diving steer by their own targets, so they are left out of this
                // liquid adjustment.
                if (s != Id.swim && s != Id.dive) om.Physics_Liquid_Speed_Offset();
                om.Physics_Speed_Limit();
                if (s == Id.walk) om.Physics_Slope();
                om.Physics_Check();
                Physics_After();
                Physics_State_Renew();
            }
            // Reads om.state again and not s, because Physics_State_Renew may have changed it.
            if (om.state == Id.shrink && om.phy.contact.bottom) P.Friction_Run(ref om.phy, speeds.friction);
            Gravity(speeds.gravity, speeds.fall_limit);
        }

        void Physics_After()
        {
            var v = om.phy.speed;
            // A rolled-up crab bounces while either axis is faster than 5, and then both axes may
            // turn. Below that it stops bouncing and can come to rest.
            if (om.state == Id.shrink && (System.MathF.Abs(v.x) > speeds.min || System.MathF.Abs(v.y) > speeds.min))
            {
                if (Term_Wall())
                {
                    // Turned round and halved: 40 into a wall becomes -20. The sound belongs to
                    // walls; floor and ceiling hits bounce without it.
                    om.phy.speed.x *= -speeds.bounce_Decelerate_Rate;
                    om.Sound_Play(_Sound._id.se.shell_Impact);
                }
                if (P.Term_Movement_Border_Vertical(om.phy)) om.phy.speed.y *= -speeds.bounce_Decelerate_Rate;
            }
            om.Term__Speed_Y__Heading(speeds.fall);
        }

        /// <summary>
        /// Liquid is dealt with first, and each change of state there returns, so s is still the
        /// current state further down. A rolled-up crab is left rolled up throughout;
        /// State_Shrink_Update unrolls it.
        /// </summary>
        void Physics_State_Renew()
        {
            int s = om.state;
            bool in_Water = s == Id.swim || s == Id.dive;
            if (om.Term_Effect_Liquid_In())
            {
                if (!in_Water) om.phy.speed.x *= Swim_.speed.in_Water_Rate;
                // Half of the choices float the crab at the surface. Otherwise it goes on to the
                // contact test below, which sends a land state into a dive.
                if (s != Id.shrink && Pick(1) == 0)
                {
                    om.Position_Water_In(0f);
                    State_Swim();
                    return;
                }
            }
            if (om.Term_Effect_Liquid_Out())
            {
                om.Position_Water_Out();
                // Upward speed is dropped at the surface, and a diver goes back to swimming there.
                om.phy.speed.y = 0f;
                if (s != Id.shrink) State_Swim();
                return;
            }
            if (om.Term_Contact_Interact_Liquid())
            {
                if (s != Id.shrink && !in_Water) State_Dive();
                else if (s == Id.swim && Term_Wall()) Swim_Direction_Change();
                return;
            }
            // A swimmer without liquid contact has either been pushed off by a wall, and turns
            // back, or has reached land, and walks.
            if (s == Id.swim)
            {
                if (Term_Wall()) Swim_Direction_Change();
                else State_Walk();
                return;
            }
            if (s == Id.walk && Term_Wall()) { State_Wall(); return; }
            // An idle crab that has landed loses its downward speed. A walking one without ground
            // goes to idle, the state in which it can fall.
            if (s == Id.idle && om.phy.speed.y < 0f && om.phy.contact.bottom) om.phy.speed.y = 0f;
            else if (s == Id.walk && !om.phy.contact.bottom) State_Idle();
        }

        /// <summary>
        /// The position is corrected first and the old speed dropped. State_Swim comes last, so the
        /// new direction is already in place when the target is set.
        /// </summary>
        void Swim_Direction_Change()
        {
            om.Position_Swim_Wall();
            om.phy.speed.x = 0f;
            Direction_Change();
            State_Swim();
        }

        // ---- helpers ----

        // The crab's own facing: the walking way only, the picture never turns.
        void Direction_Random() => om.phy.direction = Pick(1) == 1 ? left : right;
        void Direction_Change() => om.phy.direction = om.phy.direction == right ? left : right;

        /// <summary>
        /// Hides the base method for calls made in this class, so entering a state through it also
        /// ends a run of bubbles. Calls made from base code still reach the base version.
        /// </summary>
        new void State_Set(int State)
        {
            om.state = State;
            Swim_.is_Active = false;
        }





    }
}
