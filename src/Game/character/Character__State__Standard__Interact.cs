/*
 * Gives the stair and climb states their tuning values, their walk and climb frames and their idle
 * arm swings. Init numbers the climb directions and builds the ladder slash curve, so it has to
 * run before either is read. The frame methods advance a step, or are given one, and pass it
 * through one bounds-checked lookup to the sprite setter. The idle methods come in pairs: a setup
 * builds the arm curves and zeroes the timer, then a run plays them. Steps, timers and arm curves
 * belong to the caller, who hands them in on each call.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Character
{
    /// <summary>
    /// What the stair and climb states share: their tuning, the climb directions, the slash arm curve on a ladder, the
    /// stair walk and climb frames, and the idle arm swing standing on a stair or hanging still.
    /// </summary>
    public class Character__State__Standard__Interact : MyBehaviour
    {
        public Manager mag;
        public Character__Manager chr;
        public Character__Sprite sprite;
        public Character__State__Term term;
        public Character__State__Standard standard;
        public readonly _Stair _stair = new _Stair();
        public readonly _Climb _climb = new _Climb();

        public sealed class _Stair
        {
            /// <summary>
            /// Upper bound of the stair walk, counted from 1. Body turns step 6 into index 5, so a
            /// walk list with fewer entries leaves the last steps without a frame of their own.
            /// </summary>
            public int step = 6;
            public readonly Speed speed = new Speed();
            public readonly Idle idle = new Idle();
            public sealed class Speed { public float x_Rate = 0.75f, ratio = 2f; }
        }

        public sealed class _Climb
        {
            public readonly Direction direction = new Direction();
            public readonly Speed speed = new Speed();
            public readonly Sprite_ sprite = new Sprite_();
            public readonly Slash slash = new Slash();
            public readonly Idle idle = new Idle();
            /// <summary>
            /// The four ids are all 0, and so can't be told apart, until Climb_Init_Direction has
            /// numbered them.
            /// </summary>
            public sealed class Direction { public int up, down, left, right; }
            public sealed class Speed { public float x_Rate = 0.5f, fast_Rate = 2f; }
            public sealed class Sprite_ { public float time = 0.1f, fast_Rate = 0.75f; }
            /// <summary>
            /// The curve is built from time only in Climb_Init_Animation, so a later change to time
            /// has no effect on it until that runs again.
            /// </summary>
            public sealed class Slash { public float time = 0.15f; public AnimationCurve arm_Angle_Anim; }
        }

        /// <summary>An arm swing standing or hanging still: its period and how far it goes.</summary>
        public sealed class Idle
        {
            public readonly Animation animation = new Animation();
            public sealed class Animation
            {
                /// <summary>
                /// Used twice: as the period of the curve at setup and as the limit of the looping
                /// timer in the run. Changed between the two, the timer would no longer match the
                /// curve already built.
                /// </summary>
                public float time = 2f;
                public readonly Offset offset = new Offset();
                public sealed class Offset { public float angle = 10f; }
            }
        }

        public void Init()
        {
            Climb_Init_Direction();
            Climb_Init_Animation();
        }

        public void Climb_Init() => Init();

        public void Climb_Init_Direction()
        {
            var d = _climb.direction;
            // The counter is passed by ref from call to call, so the ids follow the order of these
            // four calls; swapping two calls renumbers the directions.
            int i = -1;
            Order(ref i, ref d.up);
            Order(ref i, ref d.down);
            Order(ref i, ref d.left);
            Order(ref i, ref d.right);
        }

        /// <summary>
        /// Falls in a straight line from the start angle of the standard downward slash to 0 over
        /// 0.15, so half the angle is left at 0.075. That start angle is read once, here, and must
        /// be set beforehand.
        /// </summary>
        public void Climb_Init_Animation() =>
            _climb.slash.arm_Angle_Anim = AnimationCurve.Linear(0f, standard.action._slash.arm_Angle_Animation.down.start, _climb.slash.time, 0f);

        // ---- frames ----

        bool Term__Umberlla__Open(int[] Dressing_Id) => mag.dressing.handheld.term.Umberlla__Open(Dressing_Id[_Dressing._type.handheld]);

        /// <summary>
        /// Steps count from 1 and the list from 0, so step 1 draws List[0]. With no list, or a step
        /// outside it, the method returns early and the image keeps the frame it had.
        /// </summary>
        void Body(ref Player__Image Image, int[] List, int Step, int[] Dressing_Id, int Depth_Id)
        {
            int f = Step - 1;
            if (List == null || f < 0 || f >= List.Length) return;
            sprite.Set__Body(ref Image, List[f], Dressing_Id, false, Depth_Id);
        }

        public void Stair_Up_Sprite_Run(ref Player__Image Image, ref int Sprite_Step, ref float Sprite_Timer, int[] Dressing_Id, int Depth_Id)
        {
            // The image is redrawn only when the step loop returns true; on other calls the frame
            // already shown stays.
            if (!Term_Timer_Step_Loop(ref Sprite_Step, 1, _stair.step, ref Sprite_Timer, time_Interval_Action, true)) return;
            var back = _Image.state.walk.back;
            Body(ref Image, Term__Umberlla__Open(Dressing_Id) ? back.umberlla : back.standard, Sprite_Step, Dressing_Id, Depth_Id);
        }

        /// <summary>
        /// Timed like the walk up but drawn from the front-view lists. The drawing sits in its own
        /// method so that a step can also be shown without advancing the timer.
        /// </summary>
        public void Stair_Down_Sprite_Run(ref Player__Image Image, ref int Sprite_Step, ref float Sprite_Timer, int[] Dressing_Id, int Depth_Id)
        {
            if (Term_Timer_Step_Loop(ref Sprite_Step, 1, _stair.step, ref Sprite_Timer, time_Interval_Action, true))
                Stair_Down_Sprite_Refresh(ref Image, Sprite_Step, Dressing_Id, Depth_Id);
        }

        public void Stair_Down_Sprite_Refresh(ref Player__Image Image, int Sprite_Step, int[] Dressing_Id, int Depth_Id)
        {
            var front = _Image.state.walk.front;
            Body(ref Image, Term__Umberlla__Open(Dressing_Id) ? front.umberlla : front.standard, Sprite_Step, Dressing_Id, Depth_Id);
        }

        /// <summary>
        /// Has neither timer nor umbrella variant: the caller picks the step, and one list serves
        /// whatever is held.
        /// </summary>
        public void Climb__Sprite__Refresh(ref Player__Image Image, int Sprite_Step, int[] Dressing_Id, int Depth_Id) =>
            Body(ref Image, _Image.state.climb.move, Sprite_Step, Dressing_Id, Depth_Id);

        public void Climb_Blow_Bubble_Move_Refresh(ref Player__Image Image, int Sprite_Step, int[] Dressing_Id, int Depth_Id) =>
            Body(ref Image, _Image.state.climb.blow_Bubble.move, Sprite_Step, Dressing_Id, Depth_Id);

        // ---- idle arm swings: the arm holding an open umbrella keeps still ----

        void Swing__Setup(Player__Image Image, int[] Dressing_Id, ref float Timer, Idle Idle_, float Right_Sign, bool Is_Umberlla_Right,
            ref AnimationCurve Arm_Right_Root, ref AnimationCurve Arm_Left_Root)
        {
            Timer = 0f;
            var a = Idle_.animation;
            bool umberlla = Term__Umberlla__Open(Dressing_Id);
            // The arms get opposite offsets: with Right_Sign -1 and an angle of 10, the right arm
            // gets -10 and the left 10. Their present angles are read from the image here, so the
            // pose must be in place first. The arm with the open umbrella gets null instead of a
            // curve.
            Arm_Right_Root = umberlla && Is_Umberlla_Right ? null : Character__State.Swing__Three(Image.arm_Right_Upper_Root.AngleZ(), a.time, Right_Sign * a.offset.angle);
            Arm_Left_Root = umberlla && !Is_Umberlla_Right ? null : Character__State.Swing__Three(Image.arm_Left_Upper_Root.AngleZ(), a.time, -Right_Sign * a.offset.angle);
        }

        void Swing__Run(Player__Image Image, int[] Dressing_Id, ref float Timer, Idle Idle_, bool Is_Umberlla_Right, AnimationCurve Arm_Right_Root,
            AnimationCurve Arm_Left_Root)
        {
            Term_Timer(ref Timer, Idle_.animation.time, true);
            bool umberlla = Term__Umberlla__Open(Dressing_Id);
            // Skips the arm that the setup left without a curve, which holds only if
            // Is_Umberlla_Right and the umbrella are the same as they were then.
            if (!(umberlla && Is_Umberlla_Right)) Character__State.Swing__Set(Image.arm_Right_Upper_Root, Arm_Right_Root, Timer);
            if (!(umberlla && !Is_Umberlla_Right)) Character__State.Swing__Set(Image.arm_Left_Upper_Root, Arm_Left_Root, Timer);
        }

        public void Stair_Up_Idle_Animation_Setup(Player__Image Image, int[] Dressing_Id, ref float Timer, ref AnimationCurve Arm_Right_Root, ref AnimationCurve Arm_Left_Root) =>
            Swing__Setup(Image, Dressing_Id, ref Timer, _stair.idle, -1f, true, ref Arm_Right_Root, ref Arm_Left_Root);

        public void Stair_Up_Idle_Animation_Run(Player__Image Image, int[] Dressing_Id, ref float Timer, AnimationCurve Arm_Right_Root, AnimationCurve Arm_Left_Root) =>
            Swing__Run(Image, Dressing_Id, ref Timer, _stair.idle, true, Arm_Right_Root, Arm_Left_Root);

        /// <summary>
        /// Mirrors the way up: the right arm gets 10 and the left -10, and it is the left arm that
        /// keeps still under an open umbrella.
        /// </summary>
        public void Stair_Down_Idle_Animation_Setup(Player__Image Image, int[] Dressing_Id, ref float Timer, ref AnimationCurve Arm_Right_Root, ref AnimationCurve Arm_Left_Root) =>
            Swing__Setup(Image, Dressing_Id, ref Timer, _stair.idle, 1f, false, ref Arm_Right_Root, ref Arm_Left_Root);

        public void Stair_Down_Idle_Animation_Run(Player__Image Image, int[] Dressing_Id, ref float Timer, AnimationCurve Arm_Right_Root, AnimationCurve Arm_Left_Root) =>
            Swing__Run(Image, Dressing_Id, ref Timer, _stair.idle, false, Arm_Right_Root, Arm_Left_Root);

        /// <summary>
        /// Signs and umbrella arm are those of the stair going up, but the period and reach come
        /// from the climb's own Idle, so tuning one leaves the other alone.
        /// </summary>
        public void Climb_Idle_Animation_Setup(Player__Image Image, int[] Dressing_Id, ref int Animation, ref float Timer, ref AnimationCurve Arm_Right_Root,
            ref AnimationCurve Arm_Left_Root) =>
            Swing__Setup(Image, Dressing_Id, ref Timer, _climb.idle, -1f, true, ref Arm_Right_Root, ref Arm_Left_Root);

        public void Climb_Idle_Animation_Run(Player__Image Image, int[] Dressing_Id, int Animation, ref float Timer, AnimationCurve Arm_Right_Root,
            AnimationCurve Arm_Left_Root) =>
            Swing__Run(Image, Dressing_Id, ref Timer, _climb.idle, true, Arm_Right_Root, Arm_Left_Root);
    }
}
