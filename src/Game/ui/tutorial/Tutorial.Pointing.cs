using System;
using Engine;

namespace Zuno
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
            public SceneObject target;
            public bool by_Position;
            public Vector2 position;
        }

        public sealed class Hand
        {
            public bool active;
            public int phase, run;
            public float timer, alpha, run_Timer;
            public SceneObject target;
            public string side = "";
            public Vector2 position;
            public bool by_Position;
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
            True(cls.border_Root);
            Border__Place();
        }

        void Border__Place()
        {
            if (border.by_Position) { var p = cls.pivot.transform.localPosition; cls.border_Root.transform.localPosition = new Vector3(p.x + border.position.x, p.y + border.position.y, 0); }
            else if (border.target != null) { var p = Overlay__Point(border.target); cls.border_Root.transform.localPosition = new Vector3(p.x, p.y, 0); }
        }

        public void Border__Out() { if (border.display && border.phase != pointing.__state._out) { border.phase = pointing.__state._out; border.timer = 0; } }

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
                if (done) border.phase = pointing.__state.stay;
            }
            else
            {
                border.alpha = done ? 0 : 1 - f;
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
            hand.phase = pointing.__state._in; hand.timer = 0; hand.alpha = 0; hand.run_Timer = 0;
            Sprite_Alpha(cls.hand_Sprite, 0);
            // The hand points at the control from the side it stands on.
            float angle = Side == str_Down ? 180f : Side == str_Right ? -90f * Global.layout.direction : 0f;
            cls.hand_Pivot.transform.localRotationZ = angle;
            True(cls.hand_Obj);
            Hand__Place();
        }

        const float hand_Gap = 13f, hand_Period = 1f;

        void Hand__Place()
        {
            Vector2 p = hand.by_Position ? hand.position : hand.target != null ? Overlay__Point(hand.target) : Vector2.zero;
            Vector2 side = hand.side == str_Down ? new Vector2(0, -hand_Gap) : hand.side == str_Right ? new Vector2(hand_Gap * Global.layout.direction, 0) : new Vector2(0, hand_Gap);
            Vector2 run = Hand__Run__Offset(hand.run, hand.run_Timer / hand_Period, Global.layout.direction);
            cls.hand_Obj.transform.localPosition = new Vector3(p.x + side.x + run.x, p.y + side.y + run.y, 0);
        }

        /// <summary>Where a gesture puts the hand at a phase 0..1 of its loop: a press for a tap, a slide for a run, a sweep for building.</summary>
        public static Vector2 Hand__Run__Offset(int Run, float Phase, int Direction)
        {
            Phase -= (float)Math.Floor(Phase);
            float press = Phase < 0.5f ? -2f * (float)Math.Sin(Phase * 2 * Math.PI) : 0f;
            switch (Run)
            {
                case hand_Run_Move_Right: return new Vector2(3f * (float)Math.Sin(Phase * Math.PI) * Direction, -1);
                case hand_Run_Move_Left: return new Vector2(-3f * (float)Math.Sin(Phase * Math.PI) * Direction, -1);
                case hand_Run_Fly: return new Vector2(0, Phase < 0.5f ? press : -2f * (float)Math.Sin((Phase - 0.5f) * 2 * Math.PI));
                case hand_Run_Build: return new Vector2((Phase < 0.5f ? 0f : -16f) * Direction, press);
                default: return new Vector2(0, press);
            }
        }

        public void Hand__Out() { if (hand.active && hand.phase != pointing.__state._out) { hand.phase = pointing.__state._out; hand.timer = 0; } }

        public void Hand__Stop()
        {
            hand.active = false;
            if (cls != null) False(cls.hand_Obj);
        }

        public void Hand__Update()
        {
            if (!hand.active || cls == null) return;
            Term_Timer(ref hand.run_Timer, hand_Period, true);
            Hand__Place();
            if (hand.phase == pointing.__state.stay) return;
            bool done = Term_Timer(ref hand.timer, pointing.time_Fade, false);
            float f = Math.Min(1f, hand.timer / pointing.time_Fade);
            if (hand.phase == pointing.__state._in)
            {
                hand.alpha = done ? 1 : f;
                if (done) hand.phase = pointing.__state.stay;
            }
            else
            {
                hand.alpha = done ? 0 : 1 - f;
                if (done) Hand__Stop();
            }
            Sprite_Alpha(cls.hand_Sprite, hand.alpha);
        }
    }
}
