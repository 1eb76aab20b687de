using System;
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    // The pointing hand and the highlight border: both fade in on the control to use, follow it, and fade out or vanish.
    public sealed partial class Tutorial
    {
        public const int hand_Run_Tap = 0, hand_Run_Move_Right = 1, hand_Run_Move_Left = 2, hand_Run_Jump = 3, hand_Run_Fly = 4, hand_Run_Build = 5;

        public sealed class Border
        {
            public bool display;
            public int phase;
            public float timer, alpha;
            /// <summary>How large the frame is drawn now: it starts this much larger than its target and shrinks onto it as it fades in.</summary>
            public float scale_Now = 1f;
            public const float scale = 1.5f;
            /// <summary>The alpha a fade-out starts from: a border still fading in fades out from where it got to.</summary>
            public float alpha_Out = 1f;
            public SceneObject target;
            public bool by_Position;
            public Vector2 position;
        }

        public sealed class Hand
        {
            public bool active;
            public int phase, run;
            public float timer, alpha;
            public SceneObject target;
            public string side = "";
            public Vector2 position;
            public bool by_Position;
            /// <summary>The side's unit vector from the target (zero for no side) and whether the target point takes it too.</summary>
            public Vector2 unit;
            public bool with_Start;
            /// <summary>The gesture's step, the time spent in it, and whether the build gesture stands at the mirrored spot.</summary>
            public int step;
            public float step_Timer;
            public bool mirrored;
            /// <summary>The alpha a fade-out starts from, where the fade-in or the gesture had got to.</summary>
            public float alpha_Out = 1f;
            /// <summary>
            /// Where the build gesture taps, beside the screen's middle (x times the reading direction): a tile goes
            /// in the air in front of the player, and the removal takes one out of the ground under that spot.
            /// </summary>
            public static readonly Vector2 build = new Vector2(44f, 8f), remove = new Vector2(44f, -8f);
        }

        Vector2 Overlay__Point(SceneObject Target)
        {
            var w = Target.transform.position;
            return cls.root.transform.InverseTransformPoint(new Vector2(w.x, w.y));
        }

        public void Border__Set(SceneObject Target, int Width, int Height)
        {
            if (cls == null || Target == null) return;
            border.display = true; border.by_Position = false; border.target = Target;
            Border__Show(Width, Height);
        }

        /// <summary>A border placed at a part's local position, hung from the overlay's pivot.</summary>
        public void Border__Set__Position(SceneObject Part, int Width, int Height)
        {
            if (cls == null || Part == null) return;
            border.display = true; border.by_Position = true; border.target = null;
            var l = Part.transform.localPosition;
            border.position = new Vector2(l.x, l.y);
            Border__Show(Width, Height);
        }

        void Border__Show(int Width, int Height)
        {
            border.phase = pointing.__state._in; border.timer = 0; border.alpha = 0;
            cls.border_Sprite.width = Width; cls.border_Sprite.height = Height;
            Sprite_Alpha(cls.border_Sprite, 0);
            Border__Scale(Border.scale);
            True(cls.border_Root);
            Border__Place();
        }

        void Border__Place()
        {
            Vector2 at;
            if (border.by_Position) { var p = cls.pivot.transform.localPosition; at = new Vector2(p.x + border.position.x, p.y + border.position.y); }
            else if (border.target != null) at = Overlay__Point(border.target);
            else return;
            // A target near the screen's edge (the save page's OK, 13 above the bottom) keeps its whole frame in
            // sight: the frame moves in as far as it would run off, still round the target.
            var f = cls.border_Sprite;
            at.x = Inside(at.x, _Screen._anchor.width_Half - f.width / 2f);
            at.y = Inside(at.y, _Screen._anchor.height_Half - f.height / 2f);
            cls.border_Root.transform.localPosition = new Vector3(at.x, at.y, 0);
        }

        static float Inside(float At, float Reach) => Reach <= 0f ? At : Math.Max(-Reach, Math.Min(Reach, At));

        public void Border__Out()
        {
            if (!border.display || border.phase == pointing.__state._out) return;
            border.phase = pointing.__state._out;
            border.timer = 0;
            border.alpha_Out = border.alpha;
        }

        void Border__Scale(float Scale)
        {
            border.scale_Now = Scale;
            ScaleSet(cls.border_Obj, Scale);
        }

        public void Border__Stop()
        {
            border.display = false;
            if (cls != null) False(cls.border_Root);
        }

        public void Border__Update()
        {
            if (!border.display || cls == null) return;
            Border__Place();
            if (border.phase == pointing.__state.stay) return;
            bool done = Term_Timer(ref border.timer, pointing.time_Fade, false);
            float f = Math.Min(1f, border.timer / pointing.time_Fade);
            if (border.phase == pointing.__state._in)
            {
                border.alpha = done ? 1 : f;
                Border__Scale(done ? 1f : Border.scale + (1f - Border.scale) * f);
                if (done) border.phase = pointing.__state.stay;
            }
            else
            {
                border.alpha = done ? 0 : border.alpha_Out * (1 - f);
                if (done) Border__Stop();
            }
            Sprite_Alpha(cls.border_Sprite, border.alpha);
        }

        public void Hand__Set(SceneObject Target, string Side, int Run)
        {
            if (cls == null || Target == null) return;
            hand.by_Position = false; hand.target = Target;
            Hand__Show(Side, Run);
        }

        public void Hand__Set__Position(Vector2 Position, string Side, int Run)
        {
            if (cls == null) return;
            hand.by_Position = true; hand.target = null; hand.position = Position;
            Hand__Show(Side, Run);
        }

        void Hand__Show(string Side, int Run)
        {
            hand.active = true; hand.side = Side; hand.run = Run;
            hand.phase = pointing.__state._in; hand.timer = 0; hand.alpha = 0;
            hand.step = 0; hand.step_Timer = 0; hand.mirrored = false;
            Sprite_Alpha(cls.hand_Sprite, 0);
            // Our hand picture points down at angle 0, so each side turns it half a turn from a picture pointing up:
            // above the target it points down, below it up, left of it to the right, right of it to the left.
            int d = Global.layout.direction;
            float angle = 0f;
            hand.unit = Vector2.zero;
            if (Side == str_Up) { hand.unit = new Vector2(0, 1); angle = 0f; }
            else if (Side == str_Down) { hand.unit = new Vector2(0, -1); angle = 180f; }
            else if (Side == str_Left) { hand.unit = new Vector2(-d, 0); angle = 90f * d; }
            else if (Side == str_Right) { hand.unit = new Vector2(d, 0); angle = -90f * d; }
            hand.with_Start = !hand.by_Position;
            cls.hand_Pivot.transform.localRotationZ = angle;
            True(cls.hand_Obj);
            Hand__Place();
        }

        /// <summary>How far the hand rests from the point it touches, along its side.</summary>
        public const float hand_Rest = 6f;

        // A gesture step: its length and what the hand does in it.
        const int step_Rest = 0, step_To_Touch = 1, step_To_Rest = 2, step_Hold = 3, step_Fade_Out = 4, step_Fade_In_Mirrored = 5, step_Fade_In_Back = 6;
        const float time_Waiting = 1f, time_Action = 0.1f, time_Press = 2f, time_Up = 0.3f, time_Fade = 0.75f;

        static readonly float[] tap_Lengths = { time_Waiting, time_Action, time_Up };
        static readonly int[] tap_Kinds = { step_Rest, step_To_Touch, step_To_Rest };
        static readonly float[] press_Lengths = { time_Waiting, time_Action, time_Press, time_Up };
        static readonly int[] press_Kinds = { step_Rest, step_To_Touch, step_Hold, step_To_Rest };
        static readonly float[] fly_Lengths = { time_Waiting, time_Action, time_Action, time_Action, time_Press, time_Up };
        static readonly int[] fly_Kinds = { step_Rest, step_To_Touch, step_To_Rest, step_To_Touch, step_Hold, step_To_Rest };
        // Two taps on one spot, a fade to the mirrored spot, two taps there, and back.
        static readonly float[] build_Lengths =
        {
            time_Waiting, time_Action, time_Up, time_Waiting, time_Action, time_Up, time_Waiting, time_Fade, time_Fade,
            time_Waiting, time_Action, time_Up, time_Waiting, time_Action, time_Up, time_Waiting, time_Fade, time_Fade,
        };
        static readonly int[] build_Kinds =
        {
            step_Rest, step_To_Touch, step_To_Rest, step_Rest, step_To_Touch, step_To_Rest, step_Rest, step_Fade_Out, step_Fade_In_Mirrored,
            step_Rest, step_To_Touch, step_To_Rest, step_Rest, step_To_Touch, step_To_Rest, step_Rest, step_Fade_Out, step_Fade_In_Back,
        };

        static void Hand__Gesture(int Run, out float[] Lengths, out int[] Kinds)
        {
            switch (Run)
            {
                case hand_Run_Move_Right: case hand_Run_Move_Left: case hand_Run_Jump: Lengths = press_Lengths; Kinds = press_Kinds; return;
                case hand_Run_Fly: Lengths = fly_Lengths; Kinds = fly_Kinds; return;
                case hand_Run_Build: Lengths = build_Lengths; Kinds = build_Kinds; return;
                default: Lengths = tap_Lengths; Kinds = tap_Kinds; return;
            }
        }

        /// <summary>
        /// How far from the touch point the hand stands at step Step, Timer seconds into it: at rest it is
        /// <see cref="hand_Rest"/> away on its side, a touch brings it onto the point, a hold keeps it there.
        /// </summary>
        public static float Hand__Distance(int Run, int Step, float Timer)
        {
            Hand__Gesture(Run, out var lengths, out var kinds);
            if (Step < 0 || Step >= kinds.Length) return hand_Rest;
            float t = Math.Clamp(Timer / lengths[Step], 0f, 1f);
            switch (kinds[Step])
            {
                case step_To_Touch: return hand_Rest * (1f - t);
                case step_To_Rest: return hand_Rest * t;
                case step_Hold: return 0f;
                default: return hand_Rest;
            }
        }

        void Hand__Place()
        {
            Vector2 p = hand.by_Position ? hand.position : hand.target != null ? Overlay__Point(hand.target) : Vector2.zero;
            // The touch point: a target object's own point moved one unit towards the hand's side.
            if (hand.with_Start) p += hand.unit;
            if (hand.mirrored) p.x = -p.x;
            float far = Hand__Distance(hand.run, hand.step, hand.step_Timer);
            cls.hand_Obj.transform.localPosition = new Vector3(p.x + hand.unit.x * far, p.y + hand.unit.y * far, 0);
        }

        // One step of the gesture a frame at most; the overshoot stays in the timer for the next.
        void Hand__Gesture__Step()
        {
            Hand__Gesture(hand.run, out var lengths, out var kinds);
            hand.step_Timer += Time.deltaTime;
            if (hand.step_Timer >= lengths[hand.step])
            {
                hand.step_Timer -= lengths[hand.step];
                hand.step = (hand.step + 1) % kinds.Length;
                if (kinds[hand.step] == step_Fade_In_Mirrored) hand.mirrored = true;
                else if (kinds[hand.step] == step_Fade_In_Back) hand.mirrored = false;
            }
            int k = kinds[hand.step];
            float t = Math.Clamp(hand.step_Timer / lengths[hand.step], 0f, 1f);
            hand.alpha = k == step_Fade_Out ? 1f - t : k == step_Fade_In_Mirrored || k == step_Fade_In_Back ? t : 1f;
            Sprite_Alpha(cls.hand_Sprite, hand.alpha);
        }

        public void Hand__Out()
        {
            if (!hand.active || hand.phase == pointing.__state._out) return;
            hand.phase = pointing.__state._out;
            hand.timer = 0;
            hand.alpha_Out = hand.alpha;
        }

        public void Hand__Stop()
        {
            hand.active = false;
            if (cls != null) False(cls.hand_Obj);
        }

        public void Hand__Update()
        {
            if (!hand.active || cls == null) return;
            if (hand.phase == pointing.__state.stay)
            {
                Hand__Gesture__Step();
                Hand__Place();
                return;
            }
            Hand__Place();
            bool done = Term_Timer(ref hand.timer, pointing.time_Fade, false);
            float f = Math.Min(1f, hand.timer / pointing.time_Fade);
            if (hand.phase == pointing.__state._in)
            {
                hand.alpha = done ? 1 : f;
                if (done) hand.phase = pointing.__state.stay;
            }
            else
            {
                hand.alpha = done ? 0 : hand.alpha_Out * (1 - f);
                if (done) Hand__Stop();
            }
            Sprite_Alpha(cls.hand_Sprite, hand.alpha);
        }
    }
}
