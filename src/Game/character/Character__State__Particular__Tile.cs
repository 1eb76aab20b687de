/*
 * Keeps tuning for the tile-bound states and draws some of their frames, without storing any
 * figure's progress: steps, timers and curves belong to the caller and are handed in. Init must
 * run before the swing speeds or hide types are read, because it fills them. The arm sways and the
 * side sleeper's bubble are split into a set-up and a run method, which moves the caller's timer
 * on and then changes the image. Swing_Refresh only draws the step its caller picks. Body poses go
 * through sprite; bubble frames go straight to the nose sprite.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Character
{
    /// <summary>
    /// What the tile-bound states share: seats, kneeling, beds, the toilet, the swing, hiding, the tourist train and a
    /// slash from a seat. Their tuning, and the figure's animation in them: the seated arm sway, a kneeling sleeper's
    /// breathing and bubble, the side sleeper's bubble, the roll's head turns and the swing's poses.
    /// </summary>
    public class Character__State__Special__Tile : MyBehaviour
    {
        public Manager mag;
        public Character__Manager chr;
        public Character__State state;
        public Character__Sprite sprite;
        public Character__State__Special__Tile__Instrument instrument;
        public readonly _Side_Jump _side_Jump = new _Side_Jump();
        public readonly _Sit _sit = new _Sit();
        public readonly _Kneel _kneel = new _Kneel();
        public readonly _Sleep _sleep = new _Sleep();
        public readonly _Defecate _defecate = new _Defecate();
        public readonly _Swing _swing = new _Swing();
        public readonly _Hide _hide = new _Hide();
        public readonly _Tourist_Train _tourist_Train = new _Tourist_Train();
        public readonly _Slash _slash = new _Slash();

        /// <summary>A seated arm sway: its period and how far it goes.</summary>
        public sealed class Idle
        {
            public readonly Animation animation = new Animation();
            public sealed class Animation
            {
                /// <summary>
                /// Read twice: at set-up, to build the curve, and on each run, as the timer's
                /// limit. A change made between the two leaves curve and timer with different
                /// periods until the set-up runs again.
                /// </summary>
                public float time = 2f;
                public readonly Offset offset = new Offset();
                /// <summary>
                /// Starts at 0, a sway of no size, so each owner has to set it; Side uses 5 and
                /// Front 10. The right arm's curve gets this value and the left arm's its negative.
                /// </summary>
                public sealed class Offset { public float angle; }
            }
        }

        public sealed class Effect_Position { public Vector2 position; }

        public sealed class _Side_Jump { public float time = 0.35f, position_Y_Offset = 3f; }

        public sealed class _Sit
        {
            public readonly Side side = new Side();
            public readonly Front front = new Front();

            public sealed class Side
            {
                public readonly Idle idle = new Idle();
                public readonly Eat eat = new Eat();
                public readonly Drink drink = new Drink();
                public Side() { idle.animation.offset.angle = 5f; }
                public sealed class Eat
                {
                    public readonly Interact interact = new Interact();
                    public readonly Image image = new Image();
                    public readonly Effect_Position effect = new Effect_Position { position = new Vector2(18f, 14.5f) };
                    public sealed class Interact { public Vector2 position = new Vector2(13f, 13f); }
                    public sealed class Image { public Vector2 ready_Root_Position = new Vector2(4f, 3f), action_Pivot_Position = new Vector2(0f, 3f); }
                }
            }

            public sealed class Front
            {
                public readonly Idle idle = new Idle();
                public readonly Drink drink = new Drink();
                public readonly Kiss kiss = new Kiss();
                public readonly Sneeze sneeze = new Sneeze();
                public Front() { idle.animation.offset.angle = 10f; }
                public sealed class Sneeze { public readonly Effect_Position effect = new Effect_Position { position = new Vector2(0f, 5f) }; }
            }
        }

        public sealed class Drink
        {
            public readonly Clink clink = new Clink();
            public sealed class Clink { public readonly Effect_Position effect = new Effect_Position { position = new Vector2(8.5f, 5.5f) }; }
        }

        public sealed class Kiss
        {
            public readonly Interact interact = new Interact();
            public readonly Effect_Position effect = new Effect_Position { position = new Vector2(11.5f, 9.5f) };
            public sealed class Interact { public Vector2 position = new Vector2(12f, 8f); }
        }

        public sealed class _Kneel
        {
            public float time_To_Sleep = 10f;
            public readonly Sleep sleep = new Sleep();
            public readonly Drink drink = new Drink();
            /// <summary>
            /// Each Drink builds its own Clink and Effect_Position, so lowering the point here from
            /// 5.5 to 4.5 leaves the seated drinks where they are.
            /// </summary>
            public _Kneel() { drink.clink.effect.position = new Vector2(8.5f, 4.5f); }
            public sealed class Sleep
            {
                /// <summary>
                /// Kneel_Sleep_Sprite_Run spells out poses and bubble frames for exactly six steps.
                /// With a larger number the extra steps would show pose 0 and ask for a bubble
                /// frame equal to the step, so the mapping has to grow with it.
                /// </summary>
                public int step = 6;
                public readonly Time_ time = new Time_();
                public sealed class Time_ { public float _1 = 0.5f, _2 = 0.1f; }
            }
        }

        public sealed class _Sleep
        {
            public readonly Side side = new Side();
            public readonly Front front = new Front();

            public sealed class Side
            {
                public float angle = 90f;
                public readonly Step_ _step = new Step_();
                public readonly Time_ _time = new Time_();
                public readonly Sprite_ sprite = new Sprite_();
                public readonly Sprite_Name sprite_Name = new Sprite_Name();
                public sealed class Step_ { public int start, sleep_Bubble; }
                public sealed class Time_
                {
                    public readonly Sleep_Bubble sleep_Bubble = new Sleep_Bubble();
                    /// <summary>
                    /// Sleep_Side_Bubble_Run uses stay for steps 1 and 4, swell for 2 and 3 and
                    /// shrink for 5 and 6. With these values swell is 0, so one cycle asks for 1 +
                    /// 0 + 0 + 1 + 0.1 + 0.1 = 2.2 of waiting.
                    /// </summary>
                    public sealed class Sleep_Bubble { public float to_Start = 1f, swell, shrink = 0.1f, stay = 1f; }
                }
                public sealed class Sprite_ { public int step_Max = 6, size = 16; }
                public sealed class Sprite_Name { public string sleep_Bubble = "Player_Plus_Sleep_Bubble"; }
            }

            public sealed class Front
            {
                public readonly Roll roll = new Roll();
                public readonly Kiss kiss = new Kiss();
                public sealed class Roll { public float time = 0.5f; public int step = 4, step_Max = 8; }
            }
        }

        public sealed class _Defecate
        {
            public readonly Step_ _step = new Step_();
            public readonly Time_ _time = new Time_();
            public readonly Shake shake = new Shake();
            public float position_Offset = 3f;
            public AnimationCurve animation;
            public readonly Tissue tissue = new Tissue();
            public sealed class Step_ { public int charge, shake; }
            public sealed class Time_ { public float charge = 1f, defecate = 0.5f, animation; }
            public sealed class Shake { public float time = 0.05f, position_Offset = 0.3f; }
            public sealed class Tissue
            {
                public int step = 5;
                public readonly Time_ _time = new Time_();
                public readonly Hand hand = new Hand();
                public sealed class Time_ { public float brush_Interval = 0.2f, end = 0.4f; }
                public sealed class Hand { public float position_Offset = 1f; }
            }
        }

        /// <summary>Swing speeds are in swing steps per second; a cycle has step_Max steps.</summary>
        public sealed class _Swing
        {
            /// <summary>
            /// Swing_Refresh and Swing__Raise have the ranges of an 18-step cycle written into
            /// them, so this number cannot change alone. The speeds depend on it too and need
            /// Swing_Init again after a change.
            /// </summary>
            public int step_Max = 18;
            public readonly Speed speed = new Speed();
            public sealed class Speed
            {
                public float add = 1f, accelerate = 1f, decelerate = 1f;
                public float middle_Ratio = 0.4f, max_Ratio = 1.5f, min_Ratio = 0.3f;
                /// <summary>
                /// All three are 0 until Swing_Init works them out from the ratios; edit the
                /// ratios, not these, because the next Swing_Init overwrites them.
                /// </summary>
                public float middle, max, min;
            }
        }

        public sealed class _Hide
        {
            public readonly Time_ _time = new Time_();
            public readonly Move move = new Move();
            public sealed class Time_ { public float climb = 0.2f, ready = 0.5f; }
            public sealed class Move
            {
                public int distance = 2;
                public float time = 1f;
                public readonly Type type = new Type();
                public sealed class Type { public int horizontal, vertical; }
            }
        }

        public sealed class _Tourist_Train
        {
            public readonly Step step = new Step();
            public readonly Direction direction = new Direction();
            public readonly Time_ time = new Time_();
            public readonly Position position = new Position();
            public string sprite_Name = "Player_Plus_Tourist_Train_Pink_3";
            public int sprite_Size = 32;
            public sealed class Step { public int ready, running; }
            public sealed class Direction { public int top, bottom, left, right; }
            public sealed class Time_
            {
                public readonly Speed speed = new Speed();
                public float[] speeds = new float[0];
                public readonly Rate rate = new Rate();
                public sealed class Speed { public float _1 = 0.2f, _2 = 0.1f, _3 = 0.05f; }
                public sealed class Rate { public float _1 = 1f, _2 = 2f; }
            }
            public sealed class Position
            {
                public readonly Offset offset = new Offset();
                public sealed class Offset
                {
                    public Vector2 top = new Vector2(8f, 8f), bottom = new Vector2(8f, -8f), left = new Vector2(0f, 0f), right = new Vector2(16f, 0f);
                    public Vector2 middle = new Vector2(8f, 0f);
                }
            }
        }

        public sealed class _Slash
        {
            public readonly Position_Offset position_Offset = new Position_Offset();
            public sealed class Position_Offset { public float x = 13f, height = 16f; }
        }

        // ---- set-up ----

        public void Init()
        {
            Swing_Init();
            Hide_Init();
        }

        /// <summary>
        /// Turns cycles per second into steps per second by multiplying with the steps in a cycle:
        /// with 18 steps, middle is 0.4 x 18 = 7.2, max 27 and min 5.4.
        /// </summary>
        public void Swing_Init()
        {
            var s = _swing.speed;
            float n = _swing.step_Max;
            s.middle = s.middle_Ratio * n;
            s.max = s.max_Ratio * n;
            s.min = s.min_Ratio * n;
        }

        public void Hide_Init()
        {
            // One counter runs through both calls by ref, so the order of the lines bears on the
            // values; a new type belongs after the last line, where it leaves the existing ones
            // alone.
            int i = -1;
            Order(ref i, ref _hide.move.type.horizontal);
            Order(ref i, ref _hide.move.type.vertical);
        }

        // ---- seated arm sway: an open umbrella keeps the left arm still ----

        bool Term__Umberlla__Open(int[] Dressing_Id) => mag.dressing.handheld.term.Umberlla__Open(Dressing_Id[_Dressing._type.handheld]);

        /// <summary>
        /// Reads the arms' present angles and builds each curve from them, so call it with the arms
        /// in their resting pose; called in mid-sway, it would take the displaced angle as the new
        /// base. The two offsets have opposite signs, which makes the arms mirror each other.
        /// </summary>
        public void Sit_Side_Idle_Animation_Setup(Player__Image Image, int[] Dressing_Id, ref int Animation, ref float Timer,
            ref AnimationCurve Arm_Right_Root, ref AnimationCurve Arm_Left_Root)
        {
            Timer = 0f;
            var a = _sit.side.idle.animation;
            Arm_Right_Root = Character__State.Swing__Four(Image.arm_Right_Upper_Root.AngleZ(), a.time, a.offset.angle);
            // The null stands for an arm that must not move. Sway__Run does not look at the curve
            // but asks about the umbrella again, so run the set-up anew whenever the handheld item
            // changes.
            Arm_Left_Root = Term__Umberlla__Open(Dressing_Id) ? null : Character__State.Swing__Four(Image.arm_Left_Upper_Root.AngleZ(), a.time, -a.offset.angle);
        }

        public void Sit_Front_Idle_Animation_Setup(Player__Image Image, int[] Dressing_Id, ref int Animation, ref float Timer,
            ref AnimationCurve Arm_Right_Root, ref AnimationCurve Arm_Left_Root)
        {
            Timer = 0f;
            var a = _sit.front.idle.animation;
            Arm_Right_Root = Character__State.Swing__Three(Image.arm_Right_Upper_Root.AngleZ(), a.time, a.offset.angle);
            Arm_Left_Root = Term__Umberlla__Open(Dressing_Id) ? null : Character__State.Swing__Three(Image.arm_Left_Upper_Root.AngleZ(), a.time, -a.offset.angle);
        }

        public void Sit_Side_Idle_Animation_Run(Player__Image Image, int[] Dressing_Id, int Animation, ref float Timer, AnimationCurve Arm_Right_Root,
            AnimationCurve Arm_Left_Root) =>
            Sway__Run(Image, Dressing_Id, ref Timer, _sit.side.idle, Arm_Right_Root, Arm_Left_Root);

        public void Sit_Front_Idle_Animation_Run(Player__Image Image, int[] Dressing_Id, int Animation, ref float Timer, AnimationCurve Arm_Right_Root,
            AnimationCurve Arm_Left_Root) =>
            Sway__Run(Image, Dressing_Id, ref Timer, _sit.front.idle, Arm_Right_Root, Arm_Left_Root);

        /// <summary>
        /// Shared by both seated views, which differ only in the Idle they pass in. The timer moves
        /// first and the curves are then read at the new time, so both arms stay in step on one
        /// Timer.
        /// </summary>
        void Sway__Run(Player__Image Image, int[] Dressing_Id, ref float Timer, Idle Idle_, AnimationCurve Right, AnimationCurve Left)
        {
            Term_Timer(ref Timer, Idle_.animation.time, true);
            Character__State.Swing__Set(Image.arm_Right_Upper_Root, Right, Timer);
            if (!Term__Umberlla__Open(Dressing_Id)) Character__State.Swing__Set(Image.arm_Left_Upper_Root, Left, Timer);
        }

        // ---- kneeling sleep ----

        /// <summary>The breathing loop: long breaths in and out at steps 1 and 4, the rest quick, with the bubble swelling and shrinking.</summary>
        public void Kneel_Sleep_Sprite_Run(ref Player__Image Image, int[] Dressing_Id, int Depth_Id, ref int Sprite_Step, ref float Sprite_Timer, ref float Sprite_Time)
        {
            var k = _kneel.sleep;
            // Nothing is redrawn until the current step's time has run out. The step then moves on
            // within 1 to 6, and the lines below deal with the step just entered.
            if (!Term_Timer_Step_Loop(ref Sprite_Step, 1, k.step, ref Sprite_Timer, Sprite_Time, true)) return;
            // Kept for the next calls: Sprite_Time is how long the new step lasts, so the caller
            // must store it along with the step and timer and give it a first value itself.
            Sprite_Time = Sprite_Step == 1 || Sprite_Step == 4 ? k.time._1 : k.time._2;
            // Over steps 1 to 6 the poses run 0, 0, 1, 2, 1, 0, so the figure goes back through
            // the middle pose instead of jumping from 2 to 0.
            int pose = Sprite_Step == 4 ? 2 : Sprite_Step == 3 || Sprite_Step == 5 ? 1 : 0;
            var poses = _Image.state.kneel.sleep;
            if (poses != null && pose < poses.Length) sprite.Set__Body(ref Image, poses[pose], Dressing_Id, false, Depth_Id);
            Kneel_Sleep_Bubble_Sprite(ref Image, Sprite_Step);
        }

        public void Kneel_Sleep_Bubble_Sprite(ref Player__Image Image, int Sprite_Step)
        {
            int frame = Sprite_Step == 5 ? 3 : Sprite_Step == 6 ? 2 : Sprite_Step;
            Sprite_Refresh(Image.head.nose_Plus_Sprite, _sleep.side.sprite_Name.sleep_Bubble, frame);
        }

        // ---- side sleep ----

        public void Sleep_Side_Bubble_Sprite(ref Player__Image Image)
        {
            // Puts the bubble at frame 1 only. Step, timer and time are not touched, so whoever
            // calls this also starts those, with step 1 to match the frame, before calling
            // Sleep_Side_Bubble_Run.
            var h = Image.head;
            Active(h.nose_Plus_Obj, true);
            ScaleSet(h.nose_Plus_Obj, 1f);
            Sprite_Refresh(h.nose_Plus_Sprite, _sleep.side.sprite_Name.sleep_Bubble, 1);
            Sprite_Size(h.nose_Plus_Sprite, _sleep.side.sprite.size, _sleep.side.sprite.size);
        }

        /// <summary>The bubble stays at its smallest and largest, swells quickly and shrinks a little slower.</summary>
        public void Sleep_Side_Bubble_Run(ref Player__Image Image, ref int Sprite_Step, ref float Sprite_Timer, ref float Sprite_Time)
        {
            var side = _sleep.side;
            if (!Term_Timer_Step_Loop(ref Sprite_Step, 1, side.sprite.step_Max, ref Sprite_Timer, Sprite_Time, true)) return;
            var t = side._time.sleep_Bubble;
            int frame;
            switch (Sprite_Step)
            {
                case 1: Sprite_Time = t.stay; frame = 1; break;
                case 2: Sprite_Time = t.swell; frame = 2; break;
                // No new time here: step 3 keeps the swell time set at step 2, as step 6 keeps the
                // shrink time of step 5. A step inserted between them would change what is
                // inherited.
                case 3: frame = 3; break;
                case 4: Sprite_Time = t.stay; frame = 4; break;
                case 5: Sprite_Time = t.shrink; frame = 3; break;
                default: frame = 2; break;
            }
            Sprite_Refresh(Image.head.nose_Plus_Sprite, side.sprite_Name.sleep_Bubble, frame);
        }

        // ---- rolling over in a bed ----

        public void Sleep_Front_Roll_Sprite(ref Player__Image Image, int Step, int[] Dressing_Id, int Direction, int Depth_Id)
        {
            var part = sprite.part;
            // Four views make one full turn of the head: front with sleeping eyes, one side, back,
            // other side. Any other Step draws nothing, so a caller counting further has to wrap
            // to 0 to 3 first.
            switch (Step)
            {
                case 0: part.Head_Front_Down(ref Image, Dressing_Id, Depth_Id, Direction, _Dressing._face.eyes.state.sleep); break;
                case 1: part.Head_Side(ref Image, Dressing_Id, Depth_Id, Direction, 1); break;
                case 2: part.Head_Back(ref Image, Dressing_Id, Depth_Id, Direction); break;
                case 3: part.Head_Side(ref Image, Dressing_Id, Depth_Id, Direction, left); break;
            }
        }

        // ---- swing ----

        /// <summary>The swing pose of a step: the body rises to its highest at the ends of the arc and looks down on the way back.</summary>
        public void Swing_Refresh(ref Player__Image Image, int[] Dressing_Id, int Swing_Step, int Depth_Id, int Direction)
        {
            int s = Swing_Step;
            // Eighteen steps fall into three poses: 1 for steps 1, 2, 9, 10, 11 and 18, around the
            // two passes through the bottom; 2 for 3 to 8; 3 for 12 to 17. Anything outside 1 to
            // 18 gives 0, which means no pose.
            int p = (s >= 1 && s <= 2) || (s >= 9 && s <= 11) || s == 18 ? 1 : s >= 3 && s <= 8 ? 2 : s >= 12 && s <= 17 ? 3 : 0;
            var poses = _Image.state.swing;
            if (poses != null && p >= 1 && p - 1 < poses.Length)
            {
                sprite.Set__Body(ref Image, poses[p - 1], Dressing_Id, false, Depth_Id);
                // The raise is added to the pivot, not set, so it belongs directly after Set__Body
                // and only when a body was drawn; repeated on its own it would pile up.
                PosAddY(Image.pivot, Swing__Raise(s));
            }
            if (p == 1 || p == 3) sprite.part.Head_Front(ref Image, Dressing_Id, Depth_Id, Direction);
            else sprite.part.Head_Front_Down(ref Image, Dressing_Id, Depth_Id, Direction, _Dressing._face.eyes.state.standard);
        }

        /// <summary>How far the pivot rises at a swing step: 0 at the bottom of the arc, 4 at its ends.</summary>
        public static int Swing__Raise(int Swing_Step)
        {
            if (Swing_Step < 1 || Swing_Step > 18) return 0;
            // The cycle is two equal halves of nine, so step 10 repeats step 1. Step 5 gives k = 4
            // and a raise of 4, step 6 gives k = 5 and 9 - 5 = 4, and step 9 gives 1, so the peak
            // lasts two steps.
            int k = (Swing_Step - 1) % 9;
            return k <= 4 ? k : 9 - k;
        }
    }
}
