/*
 * Drives the poses, sounds and effect tests of characters on the ground, from tuning kept in
 * nested objects. It stores nothing about any one character: callers own the image, steps, timers
 * and swing curves and pass them in, mostly by ref, so one instance can serve many. Init must come
 * first, because it numbers the idle kinds and builds the dash slash curve. The frame runners wait
 * on a timer, advance a step and hand it to the drawing methods. Footsteps go from a timer through
 * shoe and tile to a pair of sounds, while the dust and stun methods only answer questions.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Scenery;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Character
{
    /// <summary>
    /// What the ground states share between the player and every guest: their tuning, the idle arm swing, the stun
    /// choice, the run and dash frames with the held item and carried object of each, the dash effect gates and the
    /// footsteps by shoe and ground.
    /// </summary>
    public class Character__State__Standard__Ground : MyBehaviour
    {
        public Manager mag;
        public Character__Manager chr;
        public Character__Sprite sprite;
        public Character__State__Term term;
        public readonly _Idle _idle = new _Idle();
        public readonly _Stun _stun = new _Stun();
        public readonly _Slap_Bear _slap_Bear = new _Slap_Bear();
        public readonly _Pick _pick = new _Pick();
        public readonly _Squat__Fart _squat__Fart = new _Squat__Fart();
        public readonly _Run _run = new _Run();
        public readonly _Dash _dash = new _Dash();
        public readonly _Brake _brake = new _Brake();
        public readonly _Slide _slide = new _Slide();

        public sealed class _Idle
        {
            public readonly Animation animation = new Animation();
            public sealed class Animation
            {
                public readonly Type type = new Type();
                /// <summary>
                /// Serves both as the length of the swing curves and as the period of the timer
                /// that reads them, so a change between set-up and run would put the two out of
                /// step.
                /// </summary>
                public float time = 2f;
                public readonly Offset offset = new Offset();
                /// <summary>
                /// All five are 0 until Idle__Init has run. Before that the kinds can't be told
                /// apart, and both Swings tests would say yes to 0.
                /// </summary>
                public sealed class Type { public int standard, droop, pocket, slim, kimono; }
                public sealed class Offset
                {
                    public readonly Angle angle = new Angle();
                    public sealed class Angle { public float standard = 5f, slim = 10f; }
                }
            }
        }

        public sealed class _Stun { public float time = 1f; }
        public sealed class _Slap_Bear { public float time = 0.15f; }

        public sealed class _Pick
        {
            public readonly Sprite_ sprite = new Sprite_();
            public sealed class Sprite_ { public float time = 0.2f; }
        }

        public sealed class _Squat__Fart
        {
            public readonly Effect effect = new Effect();
            public sealed class Effect
            {
                public readonly Position position = new Position();
                public sealed class Position { public Vector2 charge = new Vector2(-4f, 5.5f); }
            }
        }

        public sealed class _Run
        {
            public readonly Sprite_ sprite = new Sprite_();
            public readonly Sound sound = new Sound();
            /// <summary>
            /// The run cycle's length. It must agree with the pose lists in _Image.state.run, where
            /// a step past the end draws nothing, and with the cases of Run__Handheld, which end at
            /// 8.
            /// </summary>
            public sealed class Sprite_ { public int step = 8; }
            public sealed class Sound
            {
                public readonly Footstep footstep = new Footstep();
                /// <summary>
                /// Two steps because a footstep pair has two sounds; a step of 3 would pass through
                /// Run__Sound__Footstep__Play_ in silence.
                /// </summary>
                public sealed class Footstep { public int step_Max = 2; public float time = 0.3f; }
            }
        }

        public sealed class _Dash
        {
            /// <summary>
            /// Counts the dash frames from 1. Dash_Refresh ignores a step past the length of the
            /// standard dash list, so a higher number here needs longer lists too.
            /// </summary>
            public int step = 4;
            public float sprite_Time = 0.04f;
            public readonly Speed speed = new Speed();
            public readonly Effect effect = new Effect();
            public readonly Sound sound = new Sound();
            public readonly Slash slash = new Slash();

            public sealed class Speed
            {
                public readonly X x = new X();
                public readonly Y y = new Y();
                public sealed class X { public float ratio = 2f; }
                public sealed class Y { public float slope_Up_End = 100f; }
            }
            public sealed class Effect
            {
                public readonly Ground ground = new Ground();
                public readonly Liquid liquid = new Liquid();
                public sealed class Ground { public float interval = 0.025f; }
                public sealed class Liquid { public float interval = 0.05f; public Vector2 position_Offset = new Vector2(0f, 5.5f); }
            }
            public sealed class Sound
            {
                public readonly Footstep footstep = new Footstep();
                public sealed class Footstep { public float time = 0.15f; }
            }
            public sealed class Slash
            {
                /// <summary>
                /// Read once, when Dash__Init builds the curve; a later change leaves
                /// arm_Angle_Anim at its old length.
                /// </summary>
                public float time = 0.2f;
                public AnimationCurve arm_Angle_Anim;
            }
        }

        public sealed class _Brake
        {
            public float decelerate_Ratio = 1.5f;
            public float time_Stop_Delay = 0.2f;
            public readonly Effect effect = new Effect();
            public readonly Slash slash = new Slash();
            public sealed class Effect
            {
                public float speed_Limit = 20f;
                public Vector2 position_Offset = new Vector2(-5f, 0f);
                public float time_Interval = 0.025f;
                public float slope_Position_X_Ratio = 1f;
            }
            public sealed class Slash { public float speed_Ratio = 2.5f, interact_Time_Interval = 0.1f; }
        }

        public sealed class _Slide
        {
            public readonly Speed speed = new Speed();
            public readonly Effect effect = new Effect();
            public sealed class Speed
            {
                public readonly X x = new X();
                public readonly Y y = new Y();
                public float x_To_Y_Rate = 0.5f;
                public sealed class X
                {
                    public float start = 50f, min = 50f, max = 300f, accelerate = 200f, accelerate_Rate = 0.75f, decelerate = 75f, decelerate_Rate_Air = 0.5f;
                }
                public sealed class Y { public float decelerate_Rate = 0.75f; }
            }
            public sealed class Effect
            {
                public float speed_Limit = 20f;
                public Vector2 position_Offset = new Vector2(-3f, 0f);
                public float time_Interval = 0.025f;
            }
        }

        // ---- set-up ----

        public void Init()
        {
            Idle__Init();
            Dash__Init();
        }

        public void Idle__Init()
        {
            var t = _idle.animation.type;
            // One counter is handed through all the calls by ref, so the order of these lines
            // takes part in the numbering. Compare with the named fields, not with literal
            // numbers.
            int i = -1;
            Order(ref i, ref t.standard);
            Order(ref i, ref t.droop);
            Order(ref i, ref t.pocket);
            Order(ref i, ref t.slim);
            Order(ref i, ref t.kimono);
        }

        /// <summary>
        /// One full turn run backwards at an even rate: 360 degrees at 0, 180 at 0.1 and 0 at 0.2
        /// seconds.
        /// </summary>
        public void Dash__Init() => _dash.slash.arm_Angle_Anim = AnimationCurve.Linear(0f, 360f, _dash.slash.time, 0f);

        // ---- idle arm swing ----

        public bool Term__Idle__Droop(int Idle) => Idle == _Dressing._body.idle.droop.standard || Idle == _Dressing._body.idle.droop.close;

        /// <summary>The idle swing kind of the worn body; a style of no known kind keeps the kind given.</summary>
        public void Idle__Animation__Type(int[] Dressing_Id, ref int Animation)
        {
            // Dressing_Id is indexed by kind of clothing, so it must reach at least the body
            // entry. The worn id is checked against the wardrobe next, and one outside it leaves
            // Animation as the caller had it.
            int body = Dressing_Id[_Dressing._type.body];
            if (body < 0 || body >= _Dressing.bodys.Length) return;
            int idle = _Dressing.bodys[body].body.idle;
            var s = _Dressing._body.idle;
            var t = _idle.animation.type;
            if (idle == s.standard) Set(ref Animation, t.standard);
            else if (Term__Idle__Droop(idle)) Set(ref Animation, t.droop);
            else if (idle == s.pocket) Set(ref Animation, t.pocket);
            else if (idle == s.slim) Set(ref Animation, t.slim);
            else if (idle == s.kimono) Set(ref Animation, t.kimono);
        }

        /// <summary>
        /// Standard and pocket swing the whole arm from the upper root, slim swings the lower arm
        /// alone. Droop and kimono are in neither test, so those bodies keep their arms still.
        /// </summary>
        bool Swings__Upper(int Animation) => Animation == _idle.animation.type.standard || Animation == _idle.animation.type.pocket;
        bool Swings__Lower(int Animation) => Animation == _idle.animation.type.slim;

        public void Idle__Standard__Animation__Setup(Player__Image Image, int[] Dressing_Id, ref int Animation, ref float Timer,
            ref AnimationCurve Arm_Right_Root, ref AnimationCurve Arm_Right_Lower, ref AnimationCurve Arm_Left_Root, ref AnimationCurve Arm_Left_Lower)
        {
            // The right arm goes first because this call also resets Timer and settles Animation,
            // which the left arm's tests below depend on.
            Idle_Carry_Animation_Setup(Image, Dressing_Id, ref Animation, ref Timer, ref Arm_Right_Root, ref Arm_Right_Lower);
            var a = _idle.animation;
            // The left arm gets the offset with a plus and the right with a minus, so the two
            // swing in mirror image. The limb's Z angle is read now; a pose set after this call is
            // not taken into the curve.
            Arm_Left_Root = Swings__Upper(Animation) ? Character__State.Swing__Three(Arm_Left_Root, Image.arm_Left_Upper_Root.AngleZ(), a.time, a.offset.angle.standard) : null;
            Arm_Left_Lower = Swings__Lower(Animation) ? Character__State.Swing__Three(Arm_Left_Lower, Image.arm_Left_Lower_Root.AngleZ(), a.time, a.offset.angle.slim) : null;
        }

        public void Idle__Standard__Animation__Run(Player__Image Image, int Animation, ref float Timer,
            AnimationCurve Arm_Right_Root, AnimationCurve Arm_Right_Lower, AnimationCurve Arm_Left_Root, AnimationCurve Arm_Left_Lower)
        {
            // Steps the shared timer once for both arms. The left arm then reads the same Timer,
            // so stepping it again here would run the swing at double speed.
            Idle_Carry_Animation_Run(Image, Animation, ref Timer, Arm_Right_Root, Arm_Right_Lower);
            if (Swings__Upper(Animation)) Character__State.Swing__Set(Image.arm_Left_Upper_Root, Arm_Left_Root, Timer);
            else if (Swings__Lower(Animation)) Character__State.Swing__Set(Image.arm_Left_Lower_Root, Arm_Left_Lower, Timer);
        }

        /// <summary>The right arm's swing alone, for a character carrying an object.</summary>
        public void Idle_Carry_Animation_Setup(Player__Image Image, int[] Dressing_Id, ref int Animation, ref float Timer,
            ref AnimationCurve Arm_Right_Root, ref AnimationCurve Arm_Right_Lower)
        {
            // Restarting at 0 puts the new curve at its first key, so the arm doesn't begin
            // partway through a swing.
            Timer = 0f;
            Idle__Animation__Type(Dressing_Id, ref Animation);
            var a = _idle.animation;
            // A curve this kind doesn't use is set to null, dropping one left from an earlier
            // outfit. Idle_Carry_Animation_Run makes the same tests, so it won't touch the null
            // curve as long as it is given the Animation written here.
            Arm_Right_Root = Swings__Upper(Animation) ? Character__State.Swing__Three(Arm_Right_Root, Image.arm_Right_Upper_Root.AngleZ(), a.time, -a.offset.angle.standard) : null;
            Arm_Right_Lower = Swings__Lower(Animation) ? Character__State.Swing__Three(Arm_Right_Lower, Image.arm_Right_Lower_Root.AngleZ(), a.time, -a.offset.angle.slim) : null;
        }

        public void Idle_Carry_Animation_Run(Player__Image Image, int Animation, ref float Timer, AnimationCurve Arm_Right_Root, AnimationCurve Arm_Right_Lower)
        {
            // The answer is ignored: the call is made for its effect on Timer, which the swing
            // below uses as its place on the curve.
            Term_Timer(ref Timer, _idle.animation.time, true);
            if (Swings__Upper(Animation)) Character__State.Swing__Set(Image.arm_Right_Upper_Root, Arm_Right_Root, Timer);
            else if (Swings__Lower(Animation)) Character__State.Swing__Set(Image.arm_Right_Lower_Root, Arm_Right_Lower, Timer);
        }

        // ---- stun ----

        Character__State._Id Id => chr.state._id;

        /// <summary>
        /// Together with Term_To_Stun_Standard_2 this makes repeated stuns alternate: idle leads to
        /// _1, a hit during _1 to _2, and a hit during _2 back to _1. A stunned character so always
        /// changes state when struck again.
        /// </summary>
        public bool Term_To_Stun_Standard_1(int State)
        {
            var s = term.standard;
            return s.Idle__Static(State) || s.Squat__Static(State) || State == Id.stun.standard._2 || s.Slap_Bear(State);
        }

        public bool Term_To_Stun_Standard_2(int State) => State == Id.stun.standard._1;
        /// <summary>
        /// The carrying pair alternates in the same way, starting from the carrying idle.
        /// </summary>
        public bool Term_To_Stun_Carry_1(int State) => term.standard.Idle__Carry(State) || State == Id.stun.carry._2;
        public bool Term_To_Stun_Carry_2(int State) => State == Id.stun.carry._1;
        /// <summary>
        /// Wider than the two above: any carrying idle or carrying stun passes, whichever of the
        /// two poses would come next.
        /// </summary>
        public bool Term_To_Stun_Carry(int State) => term.standard.Idle__Carry(State) || term.standard.Stun__Carry(State);

        // ---- run ----

        public void Run__Sprite_Step(ref int Sprite_Step) => Add_Loop(ref Sprite_Step, 1, _run.sprite.step, 1, 1);

        public void Run__Sprite__Run(ref Player__Image Image, ref int Sprite_Step, ref float Sprite_Timer, int[] Dressing_Id, int Depth_Id)
        {
            // Until the timer fires nothing changes, neither step nor drawing. The step is then
            // advanced before anything is drawn, so that the body and the held item show the same
            // one.
            if (!Term_Timer(ref Sprite_Timer, time_Interval_Action, true)) return;
            Run__Sprite_Step(ref Sprite_Step);
            Run__Standard__Body__Image(ref Image, Dressing_Id, Sprite_Step, Depth_Id);
            Run__Handheld(ref Image, Dressing_Id, Sprite_Step);
        }

        public void Run_Blow_Bubble_Sprite_Run(ref Player__Image Image, ref int Sprite_Step, ref float Sprite_Timer, int[] Dressing_Id, int Depth_Id)
        {
            // The bubble run changes the body only; unlike the standard run it makes no call for
            // the held item.
            if (!Term_Timer(ref Sprite_Timer, time_Interval_Action, true)) return;
            Run__Sprite_Step(ref Sprite_Step);
            Run_Blow_Bubble_Body_Image(ref Image, Dressing_Id, Sprite_Step, Depth_Id);
        }

        public void Run_Carry_Sprite_Run(ref Player__Image Image, int Kind_Id, int Object_Id, ref int Sprite_Step, ref float Sprite_Timer, int[] Dressing_Id, int Depth_Id)
        {
            if (!Term_Timer(ref Sprite_Timer, time_Interval_Action, true)) return;
            Run__Sprite_Step(ref Sprite_Step);
            Run_Carry_Body_Image(ref Image, Dressing_Id, Sprite_Step, Depth_Id);
            // Moved on the same step as the body just drawn, so the object rises and sinks with
            // the arms that hold it.
            Run_Carry_Objects_Position(Kind_Id, Object_Id, Sprite_Step);
        }

        public void Run_Throw_Charge_Sprite_Run(ref Player__Image Image, int Kind_Id, int Object_Id, ref int Sprite_Step, ref float Sprite_Timer, int[] Dressing_Id, int Depth_Id)
        {
            if (!Term_Timer(ref Sprite_Timer, time_Interval_Action, true)) return;
            Run__Sprite_Step(ref Sprite_Step);
            Run_Throw_Charge_Body_Image(ref Image, Dressing_Id, Sprite_Step, Depth_Id);
            Run_Throw_Charge_Objects_Position(Kind_Id, Object_Id, Sprite_Step);
        }

        /// <summary>Pose Step - 1 of a list; a step outside the list draws nothing.</summary>
        void Body(ref Player__Image Image, int[] List, int Step, int[] Dressing_Id, int Depth_Id)
        {
            // Steps count from 1 and lists from 0: step 1 draws List[0] and step 8 List[7]. A step
            // of 0, as a fresh counter may hold, gives -1 and is turned away by the next line.
            int f = Step - 1;
            if (List == null || f < 0 || f >= List.Length) return;
            sprite.Set__Body(ref Image, List[f], Dressing_Id, false, Depth_Id);
        }

        bool Term__Umberlla__Open(int[] Dressing_Id) => mag.dressing.handheld.term.Umberlla__Open(Dressing_Id[_Dressing._type.handheld]);

        public void Run__Standard__Body__Image(ref Player__Image Image, int[] Dressing_Id, int Sprite_Step, int Depth_Id)
        {
            var run = _Image.state.run;
            // An open umbrella has its own list of run poses, chosen afresh at each drawing, so
            // opening or closing it shows from the next step on.
            Body(ref Image, Term__Umberlla__Open(Dressing_Id) ? run.umberlla : run.standard, Sprite_Step, Dressing_Id, Depth_Id);
        }

        public void Run_Carry_Body_Image(ref Player__Image Image, int[] Dressing_Id, int Sprite_Step, int Depth_Id) =>
            Body(ref Image, _Image.state.run.carry, Sprite_Step, Dressing_Id, Depth_Id);
        public void Run_Throw_Charge_Body_Image(ref Player__Image Image, int[] Dressing_Id, int Sprite_Step, int Depth_Id) =>
            Body(ref Image, _Image.state.run.throw_Charge, Sprite_Step, Dressing_Id, Depth_Id);
        public void Run_Blow_Bubble_Body_Image(ref Player__Image Image, int[] Dressing_Id, int Sprite_Step, int Depth_Id) =>
            Body(ref Image, _Image.state.run.blow_Bubble, Sprite_Step, Dressing_Id, Depth_Id);

        /// <summary>The held item's run drawing of a step: _1 to _5, back down _4 and _3, then _8.</summary>
        public void Run__Handheld(ref Player__Image Image, int[] Dressing_Id, int Step)
        {
            var r = _Dressing._handheld.__state.run;
            int state;
            switch (Step)
            {
                case 1: state = r._1; break;
                case 2: state = r._2; break;
                case 3: case 7: state = r._3; break;
                case 4: case 6: state = r._4; break;
                case 5: state = r._5; break;
                case 8: state = r._8; break;
                // Leaves without a transform, so the held item keeps the pose it had.
                default: return;
            }
            sprite.handheld.Transform(ref Image, Dressing_Id, state);
        }

        public void Run_Carry_Objects_Position(int Kind_Id, int Object_Id, int Step)
        {
            var p = chr.part.objects.position;
            // Steps 1 and 5 are half a cycle of eight apart, one for each stride, so the object
            // shifts twice in a cycle and rests at the plain carry position on the other six.
            Objects__Position(Kind_Id, Object_Id, Step == 1 || Step == 5 ? p.run_Carry : p.carry);
        }

        public void Run_Throw_Charge_Objects_Position(int Kind_Id, int Object_Id, int Step)
        {
            var p = chr.part.objects.position;
            // The same beat as the carrying run, at steps 1 and 5, but between the two positions
            // for a charged throw.
            Objects__Position(Kind_Id, Object_Id, Step == 1 || Step == 5 ? p.throw_Charge_Up : p.throw_Charge_Standard);
        }

        void Objects__Position(int Kind_Id, int Object_Id, Vector2 Position)
        {
            var o = mag.objects;
            // The ids are checked before they index the kinds and objects below. A pair that names
            // no object is passed over quietly, and the body's drawing goes on without it.
            if (o == null || !o.Term__Kind_Object_Id(Kind_Id, Object_Id)) return;
            PosSet(o.kinds[Kind_Id].objects[Object_Id].root, Position.x, Position.y);
        }

        // ---- dash ----

        public void Dash_Sprite_Run(ref Player__Image Image, ref int Sprite_Step, ref float Sprite_Timer, int State, int Step, int[] Dressing_Id, int Depth_Id)
        {
            if (Term_Timer_Step_Loop(ref Sprite_Step, 1, _dash.step, ref Sprite_Timer, _dash.sprite_Time, true))
                Dash_Refresh(ref Image, Sprite_Step, State, Step, Dressing_Id, Depth_Id);
        }

        public void Dash_Refresh(ref Player__Image Image, int Sprite_Step, int State, int Step, int[] Dressing_Id, int Depth_Id)
        {
            var dash = _Image.state.dash;
            int f = Sprite_Step - 1;
            // The standard list's length bounds the frame for every branch below, the carry and
            // gun poses included; Body then checks the chosen list again.
            if (dash.standard == null || f < 0 || f >= dash.standard.Length) return;
            var s = term.standard;
            // A state that fits none of the four branches leaves the image as it was.
            if (s.Dash__Standard(State) || s.Dash__Slash(State) || s.Dash_Slide__Standard(State)) Body(ref Image, dash.standard, Sprite_Step, Dressing_Id, Depth_Id);
            else if (s.Dash__Carry(State) || s.Dash_Slide__Carry(State)) Dash_Refresh_Carry(ref Image, f, Dressing_Id, Depth_Id);
            else if (Term_Dash_Refresh_Gun_Shoot_Shoot(State, Step)) Body(ref Image, dash.gun_Shoot.shoot, Sprite_Step, Dressing_Id, Depth_Id);
            else if (Term_Dash_Refresh_Gun_Shoot_End(State, Step)) Body(ref Image, dash.gun_Shoot.end, Sprite_Step, Dressing_Id, Depth_Id);
        }

        /// <summary>A carry-dash frame; the carried object dips a pixel after the first frame.</summary>
        public void Dash_Refresh_Carry(ref Player__Image Image, int Step, int[] Dressing_Id, int Depth_Id)
        {
            // Step counts from 0 here, unlike the steps elsewhere, so 1 is added back for Body:
            // Step 0 draws the first pose and leaves the object at full height.
            Body(ref Image, _Image.state.dash.carry, Step + 1, Dressing_Id, Depth_Id);
            var p = chr.part.objects.position.dash_Carry;
            if (Step != 0) p.y -= 1f;
            // An image belongs to a player or a guest, and whichever is present moves its own
            // object. With neither, only the body changes.
            if (Image.player_Sprite != null) Image.player_Sprite.Objects_Position(p);
            else if (Image.guest_Sprite != null) Image.guest_Sprite.Objects_Position(p);
        }

        public bool Term_Dash_Refresh_Gun_Shoot_Shoot(int State, int Step) =>
            State == Id.dash.gun_Shoot.shoot && Step == chr.state.standard.action._action.step.start;

        /// <summary>
        /// The end pose shows in two cases: at the last stage of the shooting state, and at any
        /// stage of the end state.
        /// </summary>
        public bool Term_Dash_Refresh_Gun_Shoot_End(int State, int Step) =>
            (State == Id.dash.gun_Shoot.shoot && Step == chr.state.standard.action._action.step.end) || State == Id.dash.gun_Shoot.end;

        /// <summary>
        /// True only when the body faces left or right with nothing touching it on that side, so a
        /// dash held against a wall gives no effect; a direction of neither side fails as well.
        /// </summary>
        public bool Term_Dash_Effect_Direction(Physics__Manager.Physics Phy) =>
            (Phy.direction == right && !Phy.contact.right) || (Phy.direction == left && !Phy.contact.left);

        public bool Term_Dash_Effect_Ground(Physics__Manager.Physics Phy) =>
            Phy.contact.bottom && !mag.physics.Term__Liquid__Contact__Middle_Upper(Phy) && Term_Dash_Effect_Direction(Phy);

        // ---- brake and slide dust ----

        /// <summary>Which way a smooth slope under the body falls: left, right, or middle on none or in a valley.</summary>
        public static int Slide__Side(Physics__Manager.Physics Phy)
        {
            // Contact on the left means the ground falls to the left. With both in contact neither
            // test passes, which is how a valley comes out as middle.
            if (Phy.slope.left.contact && !Phy.slope.right.contact) return left;
            if (Phy.slope.right.contact && !Phy.slope.left.contact) return right;
            return middle;
        }

        /// <summary>A brake's dust, x from the body before mirroring by the facing: behind the feet, from under the body going up a slope.</summary>
        public float Brake__Smoke__Offset_X(Physics__Manager.Physics Phy)
        {
            var e = _brake.effect;
            float x = e.position_Offset.x;
            // Facing right on ground that falls to the left is uphill, and the reverse for the
            // other way. Each side is looked at alone, so in a valley this is true whichever way
            // the body faces.
            bool up = Phy.direction == right ? Phy.slope.left.contact : Phy.slope.right.contact;
            // Moves the dust forward by the body's width: with a collider 10 wide, -5 becomes 5.
            // Still unmirrored, so the caller has to apply the facing.
            if (up) x += Phy.collider.size.x * e.slope_Position_X_Ratio;
            return x;
        }

        /// <summary>
        /// Dust where a sliding body rubs its slope, blown against the way it slides; none off the ground, off a
        /// single slope or below the speed limit. The caller's slot decides whether it comes this frame.
        /// </summary>
        public bool Term__Slide__Smoke(Physics__Manager.Physics Phy, out Vector2 Position, out int Direction)
        {
            var e = _slide.effect;
            int side = Slide__Side(Phy);
            // Both out values are filled before the test, as they must be on every return. After
            // false the position is the bare body position, without the offset.
            Position = Phy.position.world;
            Direction = Phy.speed.x > 0f ? left : right;
            // The limit itself passes: a speed of 20 or -20 makes dust, 19.9 does not.
            if (!Phy.contact.bottom || side == middle || System.Math.Abs(Phy.speed.x) < e.speed_Limit) return false;
            // Facing down the slope keeps the offset of -3, facing up turns it to 3. On ground
            // falling to the right the dust so sits 3 to the left of the body, whichever way it
            // faces.
            int mirror = Phy.direction == side ? 1 : -1;
            Position += new Vector2(e.position_Offset.x * mirror, e.position_Offset.y);
            return true;
        }

        // ---- footsteps ----

        // The footstep materials, in the order a list asks them.
        const int grass = 0, leaf = 1, stone = 2, beach = 3, sand = 4, snow = 5, plank = 6, iron = 7, pave = 8;
        static readonly int[] list_Common = { grass, leaf, stone, beach, sand, snow, plank, iron };
        /// <summary>
        /// Stone, plank and pave are left out, so on those the geta keep their own sound, set
        /// before the list is searched.
        /// </summary>
        static readonly int[] list_Geta = { grass, leaf, beach, sand, snow, iron };
        static readonly int[] list_Leather = { grass, leaf, stone, beach, sand, snow, plank, iron, pave };
        /// <summary>
        /// Below the horizon stone and pave are not asked for, and leather soles keep the
        /// underground sound on them.
        /// </summary>
        static readonly int[] list_Leather_Underground = { grass, leaf, beach, sand, snow, plank, iron };

        /// <summary>Every frame of a moving state: the next footstep when the timer fires; nothing in the air (when asked) or in liquid.</summary>
        public void Run__Sound__Footstep(Physics__Manager.Physics Phy, int[] Dressing_Id, int State, ref int Step, ref float Timer, float Time_,
            bool Is_Check_Contact_Bottom)
        {
            // Tested before the timer, so the timer stands still in the air or in liquid and goes
            // on from the same point afterwards.
            if (!Term__Footstep(Phy, Is_Check_Contact_Bottom)) return;
            if (Term_Timer_Step_Loop(ref Step, 1, _run.sound.footstep.step_Max, ref Timer, Time_, true))
                Run__Sound__Footstep__Play(Phy, Dressing_Id, State, Step, false);
        }

        bool Term__Footstep(Physics__Manager.Physics Phy, bool Is_Check_Contact_Bottom)
        {
            // Callers that pass false get footsteps without floor contact; liquid silences them
            // either way.
            if (Is_Check_Contact_Bottom && !Phy.contact.bottom) return false;
            var p = mag.physics;
            return !p.Term_Contact_Liquid(Phy) && !p.Term__Liquid__Contact__Middle_Upper(Phy);
        }

        /// <summary>The footstep of a step at once: geta first, then leather soles by depth, else ordinary shoes.</summary>
        public void Run__Sound__Footstep__Play(Physics__Manager.Physics Phy, int[] Dressing_Id, int State, int Step, bool Is_Check_Contact_Bottom)
        {
            if (!Term__Footstep(Phy, Is_Check_Contact_Bottom)) return;
            var f = _Sound._id.se.footstep;
            // The sound to fall back on when no tile material is found. It is the first of its
            // pair, as every id chosen here must be, since Run__Sound__Footstep__Play_ looks pairs
            // up by their first sound.
            int sound = f.children._1;
            var dressing = mag.dressing;
            if (dressing.Term__Foot__Footstep__Sound__Geta(Dressing_Id[_Dressing._type.foot]))
            {
                sound = f.geta._1;
                Run__Sound__Footstep__Play__Geta(ref sound, Phy, State);
            }
            else if (dressing.Term__Body__Footstep__Sound__Leather(Dressing_Id[_Dressing._type.body]))
            {
                // The row asked about is one above the body's tile number: a tile y of 12 asks
                // about 13. The same y goes on to the leather method, so the fallback sound and
                // the material list agree on which side of the horizon they are.
                int y = (int)Phy.position.tile.y + 1;
                sound = mag.tile.Under__Horizon(y) ? f.leather.underground._1 : f.leather.linoleum._1;
                Run__Sound__Footstep__Play__Leather(ref sound, Phy, State, y);
            }
            else Run__Sound__Footstep__Play__Common(ref sound, Phy, State);
            Run__Sound__Footstep__Play_(Phy, sound, Step);
        }

        public void Run__Sound__Footstep__Play__Common(ref int Sound_Id, Physics__Manager.Physics Phy, int State) => Material(ref Sound_Id, Phy, State, list_Common);
        public void Run__Sound__Footstep__Play__Geta(ref int Sound_Id, Physics__Manager.Physics Phy, int State) => Material(ref Sound_Id, Phy, State, list_Geta);

        public void Run__Sound__Footstep__Play__Leather(ref int Sound_Id, Physics__Manager.Physics Phy, int State, int Y) =>
            Material(ref Sound_Id, Phy, State, mag.tile.Under__Horizon(Y) ? list_Leather_Underground : list_Leather);

        /// <summary>The first material of the list found at the lowest colliding layer that has one; none leaves the sound as it was.</summary>
        void Material(ref int Sound_Id, Physics__Manager.Physics Phy, int State, int[] List)
        {
            var t = mag.tile_Sprite.term;
            var f = _Sound._id.se.footstep;
            // Layers are the outer loop, so a lower layer beats the order of the list: with stone
            // at layer 0 and grass at layer 1, a list that asks for both gives stone. The list's
            // order matters only when one tile answers to several materials.
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                int id = Run__Sound__Footstep__Play__Tile_Id(Phy, State, d);
                for (int k = 0; k < List.Length; k++)
                {
                    // Marks that nothing was found. The test below counts any id from 0 up as a
                    // hit, so footstep sound ids must not be negative.
                    int found = -1;
                    switch (List[k])
                    {
                        case grass: if (t.Term__Footstep__Sound__Grass(id)) found = f.grass._1; break;
                        case leaf: if (t.Term__Footstep__Sound__Leaf(id)) found = f.leaf._1; break;
                        case stone: if (t.Term__Footstep__Sound__Stone(id)) found = f.stone._1; break;
                        case beach: if (t.Term__Footstep__Sound__Beach(id)) found = f.beach._1; break;
                        case sand: if (t.Term__Footstep__Sound__Sand(id)) found = f.sand._1; break;
                        case snow: if (t.Term__Footstep__Sound__Snow(id)) found = f.snow._1; break;
                        case plank: if (t.Term__Footstep__Sound__Plank(id)) found = f.plank._1; break;
                        case iron: if (t.Term__Footstep__Sound__Iron(id)) found = f.iron._1; break;
                        // Pave belongs to the leather sounds, and only list_Leather asks for it.
                        case pave: if (t.Term__Footstep__Sound__Pave(id)) found = f.leather.pave._1; break;
                    }
                    if (found < 0) continue;
                    Sound_Id = found;
                    return;
                }
            }
        }

        /// <summary>
        /// The tile under the feet at a layer: the slide's own tile while dash-sliding, else the probe under the middle of
        /// the feet at the previous position. A probe that holds no cell reads as the empty tile.
        /// </summary>
        public int Run__Sound__Footstep__Play__Tile_Id(Physics__Manager.Physics Phy, int State, int Depth)
        {
            // A dash slide records the tile it rubs, which is asked for directly by its
            // coordinates, without the foot probe.
            if (term.standard.Dash_Slide(State))
            {
                var s = Phy.slide.position.tile;
                return mag.tile.Origin_Id((int)s.x, (int)s.y, Depth);
            }
            var probes = Phy.tiles;
            if (probes == null) return _Tile.id.empty;
            // Only the first cell of the probe is used, even if it holds several.
            var list = probes[Physics__Manager._timeing.prev][Physics__Manager.tile.middle.bottom.lower].list;
            if (list == null || list.Count == 0) return _Tile.id.empty;
            var ids = list[0].id;
            // A cell may hold fewer layers than Material walks through; a missing one reads as
            // empty, and the search goes on to the next layer.
            return ids != null && Depth < ids.Length ? ids[Depth] : _Tile.id.empty;
        }

        /// <summary>The first sound of a pair on step 1, its second on step 2; any other step or an id of no pair plays nothing.</summary>
        public void Run__Sound__Footstep__Play_(Physics__Manager.Physics Phy, int Sound_Id, int Step)
        {
            var f = _Sound._id.se.footstep;
            // Each Pair call gives null on a miss, so the chain stops at the first pair that
            // starts with Sound_Id. A new footstep pair must be added here, or its sound is chosen
            // but never heard.
            var pair = Pair(f.grass, Sound_Id) ?? Pair(f.leaf, Sound_Id) ?? Pair(f.stone, Sound_Id) ?? Pair(f.beach, Sound_Id) ?? Pair(f.sand, Sound_Id)
                ?? Pair(f.snow, Sound_Id) ?? Pair(f.plank, Sound_Id) ?? Pair(f.iron, Sound_Id) ?? Pair(f.children, Sound_Id)
                ?? Pair(f.leather.linoleum, Sound_Id) ?? Pair(f.leather.pave, Sound_Id) ?? Pair(f.leather.underground, Sound_Id)
                ?? Pair(f.slipper, Sound_Id) ?? Pair(f.geta, Sound_Id);
            if (pair == null) return;
            if (Step == 1) mag.sound.Play(pair._1, Phy.position.world);
            else if (Step == 2) mag.sound.Play(pair._2, Phy.position.world);
        }

        /// <summary>
        /// Matches the first sound only. Passing a pair's second id finds nothing, so the step, not
        /// the id, has to say which of the two is played.
        /// </summary>
        static _Sound._Id.Pair Pair(_Sound._Id.Pair P, int Sound_Id) => P._1 == Sound_Id ? P : null;
    }
}
