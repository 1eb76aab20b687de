using Engine;
using Protocol;
using Zuno.Core;

namespace Zuno.UI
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

        public SceneObject anchor_Obj, button_Obj, button_Pivot;
        // The bottom edge the button is counted from.
        public SceneObject bottom_Anchor;
        public BoxCollider button_Collider;
        public SceneObject[] button_Text_Objs;
        public Label[] button_Text_Labels;
        // The pill, stretched to hold the caption, and the holder of the caption's two labels.
        public Sprite button_Sprite;
        public SceneObject button_Text_Root;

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

        public sealed class _Layout_
        {
            public readonly float button_Position_X = 15f, button_Collider_X = -2.5f;
            // The pill's least and greatest width, the room its caption leaves, and how far the caption sits right of its middle.
            public readonly int width = 26, width_Max = 60, text_Margin = 4;
            public readonly float text_X = 1f;
            /// <summary>How far the pill reaches past its least width, into the screen, for the caption shown now.</summary>
            public float extra;
        }

        public void Init()
        {
            int c = -1;
            Orders(ref c, __state);
            c = -1;
            Orders(ref c, animation._step);
            state = __state.interval;
            animation.step = animation._step.spring;
            var s = animation.spring;
            s.anim = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(s.time / 2f, s.position_Y_Offset), new Keyframe(s.time, 0f));
            Interval__Start();
        }

        public void Interval__Start()
        {
            active = true;
            state = __state.interval;
            timer = time - 3f;
            if (button_Obj != null) False(button_Obj);
        }

        // The guided play marks itself finished at its gift, some seconds before its last words: it still runs then.
        public bool Term_Start() =>
            mag.main.Term__State(_State.gameplay.active) && !mag.tutorial.Term__Tutorial() && mag.tutorial.Term__Lock() && Global.setting.advertise.is_Ad_Pop
            && !mag.ui.gameplay.video.is_Recording && !mag.passage.Term_Multiplay_World();

        public void _Start()
        {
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
            if (button_Text_Objs == null) return;
            Language_Set(button_Text_Objs, button_Text_Labels, _text.free, _Language.font_Type.setting);
            Size();
        }

        /// <summary>
        /// The pill grows into the screen to hold its caption, up to its greatest width; a caption longer still is
        /// shrunk into it.
        /// </summary>
        void Size()
        {
            var l = _layout;
            Label shown = null;
            for (int i = 0; i < button_Text_Labels.Length; i++) if (button_Text_Objs[i].activeSelf) shown = button_Text_Labels[i];
            if (shown == null || button_Sprite == null) return;
            float text = shown.OneLineWidth();
            int width = Mathf.Clamp(Mathf.CeilToInt(text) + l.text_Margin, l.width, l.width_Max);
            l.extra = (width - l.width) / 2f;
            Sprite_Width(button_Sprite, width);
            for (int i = 0; i < button_Text_Labels.Length; i++)
            {
                var label = button_Text_Labels[i];
                if (label.width != width - l.text_Margin) label.width = width - l.text_Margin;
                int line = Mathf.CeilToInt(label.LineHeight);
                if (label.height != line) label.height = line;
            }
        }

        public void Layout()
        {
            float s = UI__Gameplay.Strong_Hand_Side;
            var l = _layout;
            if (anchor_Obj != null) PosSetX(anchor_Obj, -_Screen._anchor.width_Half_Actual * s);
            if (button_Obj != null) PosSetX(button_Obj, l.button_Position_X * s);
            if (button_Collider != null)
            {
                Collider_Center_X(button_Collider, (l.button_Collider_X + l.extra) * s);
                float w = l.width - 2 + 2 * l.extra;
                if (button_Collider.size.x != w) button_Collider.size = new Vector2(w, button_Collider.size.y);
            }
            // A longer pill keeps its end at the screen's side and grows towards the middle.
            if (button_Sprite != null) PosSetX(button_Sprite.gameObject, l.extra * s);
            if (button_Text_Root != null) PosSetX(button_Text_Root, l.extra * s + l.text_X);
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
            string title = _text.confirm.title.Replace("[Number]", amount.As_Data());
            mag.ui.message.OK(_State.gameplay.free_Candys_Confirm, title, _text.confirm.content, _text.confirm.button);
            mag.sound.Tap();
        }

        ADShow ad;

        public void Input_Confirm_OK()
        {
            if (Global.is_Debug) return;
            mag.sound.Tap();
            if (ad == null) ad = SceneManager.FindObjectOfType<ADShow>();
            ad?.CandyVideoAD();
        }

        public void Input_Confirm_Close()
        {
            Message_Disable();
            _Start();
            mag.sound.Tap();
        }

        public void Finished()
        {
            finished++;
            Message_Disable();
            active = true;
            state = __state.interval;
            timer = 0f;
            if (button_Obj != null) False(button_Obj);
        }

        public void Failed()
        {
            Message_Disable();
            _Start();
        }

        public void Message_Disable() => mag.ui.message.Disable(_State.gameplay.active, false);
    }
}
