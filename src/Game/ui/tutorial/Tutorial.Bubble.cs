using Engine;

namespace Zuno
{
    // The speech bubble: a text between brackets, typed in and erased one character per tick, bounced, shaken, spun and slid.
    public sealed partial class Tutorial
    {
        public sealed class Text
        {
            public float position_Y;
            public readonly Id id = new Id();
            public readonly Scale scale = new Scale();
            public readonly Outline outline = new Outline();
            public readonly float bg_Alpha = 0.75f;
            public readonly Font_Size font_Size = new Font_Size();
            public bool is_Language, is_Sound;
            public readonly Bracket bracket = new Bracket();
            public readonly _String _string = new _String();
            public readonly Transform transform = new Transform();
            public readonly Shake shake = new Shake();
            public readonly Spring spring = new Spring();

            public sealed class Id { public int front, back; }
            public sealed class Scale { public readonly float large = 1f, small = 0.8f; }
            public sealed class Outline { public int standard, thick; }
            public sealed class Font_Size { public readonly int standard = 120, japanese_Hiragana = 100; }
            public sealed class Bracket
            {
                public string left = "(", right = ")";
                public readonly Type_ type = new Type_();
                public readonly Pair standard = new Pair("(", ")"), title = new Pair("【", "】");
                public sealed class Type_ { public int standard, title; }
                public sealed class Pair { public readonly string left, right; public Pair(string L, string R) { left = L; right = R; } }
            }
            public sealed class _String { public string full = "", display = ""; }
            public sealed class Transform
            {
                public int type, step;
                public float timer, time;
                public readonly Type_ _type = new Type_();
                public readonly Times times = new Times();
                public sealed class Type_ { public readonly int stretch = 1, shrink = -1; }
                public sealed class Times
                {
                    public float fast, slow;
                    public readonly Standard standard = new Standard();
                    public readonly float english_Ratio = 0.5f;
                    public sealed class Standard { public readonly float fast = 0.075f, slow = 0.1f; }
                }
            }
            public sealed class Shake { public readonly float time = 1.5f, time_Shake = 0.05f, position_Offset = 0.75f; public int step; public float timer_Shake; }
            public sealed class Spring { public bool active; public float timer; }
        }

        Sound__Manager Sound => mag.sound;

        public void Text__Bracket(int Type)
        {
            var b = text.bracket;
            if (Type == b.type.standard) { b.left = b.standard.left; b.right = b.standard.right; }
            else if (Type == b.type.title) { b.left = b.title.left; b.right = b.title.right; }
        }

        public void Text__String(string Content) => text._string.full = Content ?? "";

        bool Term__Closing(bool Is_Language) => !(Is_Language && Term_Language_Chinese());

        public void Text__Display__Language(ref string S, bool Is_Language) { if (Term__Closing(Is_Language)) S += " "; }

        public void Text__Display__Full(bool Is_Language)
        {
            string s = text.bracket.left + " " + String_Language_Fix(text._string.full);
            Text__Display__Language(ref s, Is_Language);
            Labels__Show(s + text.bracket.right);
        }

        public void Text__Display__Transform()
        {
            var t = text.transform;
            string f = text._string.full;
            int n = f.Length, s = t.step;
            string d;
            if (s < 1) d = text.bracket.left + "  " + text.bracket.right;
            else if (s < n) d = text.bracket.left + " " + String_Language_Fix(f.Substring(0, s)) + " " + text.bracket.right;
            else
            {
                d = text.bracket.left + " " + String_Language_Fix(f);
                Text__Display__Language(ref d, text.is_Language);
                d += text.bracket.right;
                Sound.Text__Stop();
            }
            Labels__Show(d);
            if (s < 0 || s >= n) State__End();
        }

        void Labels__Show(string S)
        {
            text._string.display = S;
            if (cls == null) return;
            for (int i = 0; i < cls.text_Labels.Length; i++) cls.text_Labels[i].text = S;
        }

        public void Text__Scale(float Scale) { if (cls != null) cls.text_Pivot.transform.localScale = new Vector3(Scale, Scale, 1); }

        public void Text__Outline(int Type)
        {
            if (cls == null) return;
            var l = cls.text_Labels[text.id.front];
            if (Type == text.outline.standard) l.effectDistance = new Vector2(0, 0);
            else if (Type == text.outline.thick) l.effectDistance = new Vector2(1, 1);
        }

        public void Text__Stretch(float Time_, bool Is_Language)
        {
            var t = text.transform;
            t.type = t._type.stretch; t.timer = 0; t.time = Time_; t.step = 1;
            text.is_Language = Is_Language;
            Text__Display__Transform();
        }

        public void Text__Shrink(float Time_)
        {
            var t = text.transform;
            t.type = t._type.shrink; t.timer = 0; t.time = Time_; t.step = text._string.full.Length - 1;
            Text__Display__Transform();
        }

        public void Text__Transform__Run()
        {
            var t = text.transform;
            if (!Term_Timer(ref t.timer, t.time, true)) return;
            t.step += t.type;
            Text__Display__Transform();
        }

        public void State__Text__Stretch(string String, float Time_, bool Is_Sound, bool Is_Language)
        {
            state++;
            Text__String(String);
            if (Is_Sound) Sound.Text();
            Text__Stretch(Time_, Is_Language);
        }

        public void State__Text__Shrink(float Time_) { state++; Text__Shrink(Time_); }

        AnimationCurve Spring__Curve(float T) =>
            new AnimationCurve(new Keyframe(0, 0), new Keyframe(T / 2, animation.position_Y_Spring), new Keyframe(T, 0));

        void Pivot__Y(float Y) { if (cls != null) PosSetY(cls.text_Pivot, Y); }

        public void State__Text__Spring(int Step, bool Is_Sound)
        {
            state++;
            step = 0; step_Max = Step; timer = 0; time = _time.spring;
            animation.position_Y_Anim = Spring__Curve(time);
            text.is_Sound = Is_Sound;
            if (Is_Sound) Sound.Tutorial__Action();
        }

        public void State__Text__Spring__Run()
        {
            if (!Term_Timer(ref timer, time, true)) { Pivot__Y(animation.position_Y_Anim.Evaluate(timer)); return; }
            step++;
            if (step >= step_Max) { Pivot__Y(0); State__End(); }
            else if (text.is_Sound) Sound.Tutorial__Action();
        }

        public void Text__Spring()
        {
            text.spring.active = true;
            text.spring.timer = 0;
            Pivot__Y(0);
            animation.position_Y_Anim = Spring__Curve(_time.spring);
        }

        public void Text__Spring__Update()
        {
            var s = text.spring;
            if (!s.active) return;
            if (!Term_Timer(ref s.timer, _time.spring, true)) { Pivot__Y(animation.position_Y_Anim.Evaluate(s.timer)); return; }
            s.active = false;
            Pivot__Y(0);
        }

        public void State__Text__Shake()
        {
            state++;
            text.shake.step = 0; text.shake.timer_Shake = 0;
            timer = 0; time = text.shake.time;
            Sound.Tutorial__Shake();
        }

        public void State__Text__Shake__Run()
        {
            var sh = text.shake;
            if (Term_Timer(ref sh.timer_Shake, sh.time_Shake, true))
            {
                sh.step = (sh.step + 1) % 4;
                Pivot__Position(Shake__Offset(sh.step, sh.position_Offset));
            }
            if (!Term_Timer(ref timer, time, true)) return;
            Pivot__Position(Vector2.zero);
            State__End();
            Sound.Tutorial__Shake__Stop();
        }

        public static Vector2 Shake__Offset(int Step, float O) =>
            Step == 0 ? new Vector2(-O, 0) : Step == 1 ? new Vector2(O, 0) : Step == 2 ? new Vector2(0, -O) : new Vector2(0, O);

        void Pivot__Position(Vector2 P) { if (cls != null) cls.text_Pivot.transform.localPosition = new Vector3(P.x, P.y, 0); }

        public void State__Text__Bracket__Title()
        {
            Text__Scale(text.scale.large);
            Text__Outline(text.outline.standard);
            Text__Bracket(text.bracket.type.title);
            Text__String("");
            Text__Display__Full(false);
            State__Text__Spring(1, false);
            Sound.Tutorial__Action();
        }

        public void State__Face__Hand()
        {
            Labels__Show(_text.face.hand);
            State__Interval(_time.interval.normal);
        }

        float Text_X => cls == null ? 0 : cls.text_Obj.transform.localPosition.x;
        void Text_X_Set(float X) { if (cls != null) PosSetX(cls.text_Obj, X); }
        void Pivot__Angle(float A) { if (cls != null) cls.text_Pivot.transform.localRotationZ = A; }

        public void Start__Interval__End()
        {
            state = __state.welcome.debut.move_In;
            True(cls.text_Obj);
            False(cls.text_Bg_Obj);
            Text_X_Set(animation.position_X_Outside * Global.layout.direction);
            Text__Scale(text.scale.large);
            Text__Outline(text.outline.thick);
            Text__Bracket(text.bracket.type.standard);
            Text__String(_text.face.standard);
            Text__Display__Full(false);
            timer = 0; time = _time.move_In;
            animation.position_X_Anim = AnimationCurve.Linear(0, Text_X, time, 0);
            Sound.Tutorial__Move();
        }

        public void Welcome__Debut__Move_In__Run()
        {
            if (!Term_Timer(ref timer, time, true)) { Text_X_Set(animation.position_X_Anim.Evaluate(timer)); return; }
            Text_X_Set(0);
            state++;
            time = _time.interval.normal;
            Sound.Tutorial__Move__Stop();
        }

        public void Welcome__Debut__Rotate()
        {
            state++;
            time = _time.rotate;
            animation.angle_Anim = AnimationCurve.Linear(0, 360, time, 0);
            Sound.Tutorial__Action();
        }

        public void Welcome__Debut__Rotate__Run() => Rotate__Run();
        public void End__Rotate__Run() => Rotate__Run();

        void Rotate__Run()
        {
            if (!Term_Timer(ref timer, time, true)) { Pivot__Angle(animation.angle_Anim.Evaluate(timer)); return; }
            Pivot__Angle(0);
            state++;
            time = _time.interval.moment;
        }

        public void End__Move_Out__Run()
        {
            if (!Term_Timer(ref timer, time, true)) { Text_X_Set(animation.position_X_Anim.Evaluate(timer)); return; }
            _Destory();
            End__UI_On();
            Sound.Tutorial__Move__Stop();
        }
    }
}
