/*
 * Hides and shows a hopping candy button and runs the dialog behind it. Init numbers the states
 * before _Update can tell them apart; _Update then waits out a rest with the button hidden, and
 * _Start brings the button in if Term_Start agrees. Input_Confirm switches the popup off and opens
 * the dialog. While active is false _Update does nothing, so the popup sleeps until _Start,
 * Interval__Start or Finished raises the flag again.
 */
using System.Globalization;
using Engine;

namespace Zuno
{
    /// <summary>
    /// The bouncing "FREE" button that offers candy for a rewarded video. A tap opens a dialog whose button asks the
    /// advert glue for the video; after a watched video the popup rests 5 s before it offers again.
    /// </summary>
    public sealed partial class UI__Gameplay__Free_Candy : MyBehaviour
    {
        /// <summary>The candy a watched video gives: the dialog offers it and the advert glue credits it.</summary>
        public const int amount = 20;

        public Manager mag;

        /// <summary>
        /// Layout moves the anchor and the button sideways, while the hop moves just the pivot up
        /// and down, so neither disturbs the other.
        /// </summary>
        public SceneObject anchor_Obj, button_Obj, button_Pivot;
        // The bottom edge the button is counted from.
        public SceneObject bottom_Anchor;
        public BoxCollider button_Collider;
        public SceneObject[] button_Text_Objs;
        public Label[] button_Text_Labels;

        public bool active;
        public int state;
        public float timer;
        public readonly float time = 5f;
        public readonly State_ __state = new State_();
        public readonly Animation_ animation = new Animation_();
        public readonly _Layout_ _layout = new _Layout_();
        public int finished;

        public sealed class State_ { public int stay, interval; }

        public sealed class Animation_
        {
            public int step;
            public readonly Step_ _step = new Step_();
            public float timer;
            public readonly Time_ _time = new Time_();
            public int number;
            public readonly Spring spring = new Spring();
            public sealed class Step_ { public int spring, interval; }
            public sealed class Time_ { public readonly float Interval = 10f; }
            public sealed class Spring { public AnimationCurve anim; public readonly float time = 0.2f, position_Y_Offset = 1.5f; public readonly int number = 2; }
        }

        public sealed class _Layout_ { public readonly float button_Position_X = 15f, button_Collider_X = -2.5f; }

        public void Init()
        {
            // stay and interval are both 0 until Orders has numbered them. The count goes back to
            // -1 because the animation steps are a set of their own.
            int c = -1;
            Orders(ref c, __state);
            c = -1;
            Orders(ref c, animation._step);
            state = __state.interval;
            animation.step = animation._step.spring;
            var s = animation.spring;
            // One hop: 0 at the start, 1.5 up at 0.1 s and back to 0 at 0.2 s.
            s.anim = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(s.time / 2f, s.position_Y_Offset), new Keyframe(s.time, 0f));
            Interval__Start();
        }

        public void Interval__Start()
        {
            active = true;
            state = __state.interval;
            // Starts the count at 5 - 3 = 2, so this first rest lasts 3 s instead of 5.
            timer = time - 3f;
            if (button_Obj != null) False(button_Obj);
        }

        public bool Term_Start() =>
            mag.main.Term__State(_State.gameplay.active) && !mag.tutorial.Term__Tutorial() && Global.setting.advertise.is_Ad_Pop
            && !mag.ui.gameplay.video.is_Recording && !mag.multi.Term_Multiplay_World();

        public void _Start()
        {
            // A refusal leaves active false, which also stops the count in _Update, so the offer
            // is not tried again from there.
            if (!Term_Start()) { Disable(); return; }
            active = true;
            state = __state.stay;
            animation.step = animation._step.spring;
            animation.timer = 0f;
            animation.number = 0;
            if (button_Obj != null) True(button_Obj);
            if (button_Pivot != null) { PosZero(button_Pivot); AngleZero(button_Pivot); }
            Text();
            Layout();
        }

        public void Disable()
        {
            active = false;
            if (button_Obj != null) False(button_Obj);
        }

        public void Text()
        {
            if (button_Text_Objs != null) Language_Set(button_Text_Objs, button_Text_Labels, _text.free, _Language.font_Type.setting);
        }

        public void Layout()
        {
            // Any strong_Hand but 0 gives 1: anchor at the left edge, button at 15, collider at
            // -2.5. With 0 all three signs turn, so the button still stands inwards of its edge.
            float s = Global.setting.player.strong_Hand != 0 ? 1f : -1f;
            if (anchor_Obj != null) PosSetX(anchor_Obj, -_Screen._anchor.width_Half_Actual * s);
            if (button_Obj != null) PosSetX(button_Obj, _layout.button_Position_X * s);
            if (button_Collider != null) Collider_Center_X(button_Collider, _layout.button_Collider_X * s);
        }

        public bool Term_Update() => active && mag.main.Term__State(_State.gameplay.active);

        public void _Update()
        {
            if (!Term_Update()) return;
            var a = animation;
            if (state == __state.stay)
            {
                if (a.step == a._step.spring)
                {
                    if (button_Pivot != null) PosSetY(button_Pivot, a.spring.anim.Evaluate(a.timer));
                    if (Term_Timer(ref a.timer, a.spring.time, true))
                    {
                        a.number++;
                        // Two hops, then 10 s of rest. The pivot is set to 0 because the curve was
                        // last read before the timer moved on, when the button could still be in
                        // the air.
                        if (a.number >= a.spring.number)
                        {
                            a.step = a._step.interval;
                            if (button_Pivot != null) PosSetY(button_Pivot, 0f);
                        }
                    }
                }
                else if (Term_Timer(ref a.timer, a._time.Interval, true))
                {
                    a.step = a._step.spring;
                    a.number = 0;
                }
            }
            else if (Term_Timer(ref timer, time, true)) _Start();
        }

        public void Input_Confirm()
        {
            Disable();
            string title = _text.confirm.title.Replace("[Number]", amount.ToString(CultureInfo.InvariantCulture));
            mag.ui.message.OK(_State.gameplay.free_Candys_Confirm, title, _text.confirm.content, _text.confirm.button);
            mag.sound.Tap();
        }

        ADShow ad;

        public void Input_Confirm_OK()
        {
            if (Global.is_Debug) return;
            mag.sound.Tap();
            // Looked up on the first tap and kept. If none is found the request is skipped and the
            // popup stays off, as Input_Confirm left it.
            if (ad == null) ad = SceneManager.FindObjectOfType<ADShow>();
            ad?.CandyVideoAD();
        }

        public void Input_Confirm_Close()
        {
            // The dialog goes first: it is closed with gameplay.active, the state _Start's check
            // asks for.
            Message_Disable();
            _Start();
            mag.sound.Tap();
        }

        public void Finished()
        {
            finished++;
            Message_Disable();
            active = true;
            // Interval__Start would begin at 2; from 0 the rest is the full 5 s. No candy is
            // credited here, finished just counts.
            state = __state.interval;
            timer = 0f;
            if (button_Obj != null) False(button_Obj);
        }

        public void Failed()
        {
            // No rest after a failure: the button is back at once if Term_Start allows it.
            Message_Disable();
            _Start();
        }

        public void Message_Disable() => mag.ui.message.Disable(_State.gameplay.active, false);
    }
}
