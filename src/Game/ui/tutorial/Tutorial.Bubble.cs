/*
 * Builds caption strings from the current bracket pair and the raw content, passes them through
 * Labels__Show to the labels, and refits the dark plate to the result. A starter method raises or
 * sets state, prepares timer, time and often a curve; its Run counterpart advances these on
 * repeated calls and finishes with State__End or a further state++, so the numeric order of the
 * states decides what follows. These states share timer, time and step, so they must run one at a
 * time. Text__Spring keeps its own timer and can run beside them, but uses the same
 * position_Y_Anim curve. Text__Place depends on the width Plate__Fit stored last.
 */
using Engine;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.UI
{
    // The speech bubble: a text between brackets, typed in and erased one character per tick, bounced, shaken, spun and slid.
    public sealed partial class Tutorial
    {
        public sealed class Text
        {
            /// <summary>
            /// Base height of the caption relative to cls.pivot. Text__Place multiplies it by the
            /// factors in places, so at 0 all three candidates fall on the same spot.
            /// </summary>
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
            /// <summary>
            /// Identifiers compared by Text__Outline, not widths. They start at 0 and need
            /// different values, because the first match wins; the same holds for Bracket.Type_.
            /// </summary>
            public sealed class Outline { public int standard, thick; }
            public sealed class Font_Size { public readonly int standard = 120, japanese_Hiragana = 100; }
            public sealed class Bracket
            {
                /// <summary>
                /// The pair in use now, copied from standard or title by Text__Bracket. A change
                /// appears with the next display call, not at once.
                /// </summary>
                public string left = "(", right = ")";
                public readonly Type_ type = new Type_();
                public readonly Pair standard = new Pair("(", ")"), title = new Pair("【", "】");
                public sealed class Type_ { public int standard, title; }
                public sealed class Pair { public readonly string left, right; public Pair(string L, string R) { left = L; right = R; } }
            }
            /// <summary>
            /// full is the bare content, from which typing and erasing cut their prefixes; display
            /// is the last string drawn, brackets included, which Plate__Fit measures.
            /// </summary>
            public sealed class _String { public string full = "", display = ""; }
            public sealed class Transform
            {
                /// <summary>
                /// type is added to step on each tick, so stretch and shrink must stay 1 and -1 to
                /// move by one character. step is the number of characters shown and goes down to
                /// -1 when erasing ends.
                /// </summary>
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

        /// <summary>
        /// Turns null into an empty string, so the Length and Substring calls on full need no null
        /// check. Nothing is redrawn here.
        /// </summary>
        public void Text__String(string Content) => text._string.full = Content ?? "";

        /// <summary>
        /// Decides on the space before the closing bracket: it is left out just for a language text
        /// while the language is Chinese, giving "( Hi )" but "( 你好)".
        /// </summary>
        bool Term__Closing(bool Is_Language) => !(Is_Language && Term_Language_Chinese());

        public void Text__Display__Language(ref string S, bool Is_Language) { if (Term__Closing(Is_Language)) S += " "; }

        public void Text__Display__Full(bool Is_Language)
        {
            string s = text.bracket.left + " " + String_Language_Fix(text._string.full);
            Text__Display__Language(ref s, Is_Language);
            Labels__Show(s + text.bracket.right);
        }

        /// <summary>
        /// Draws the first step characters and ends the state at either limit. Typing "abc" draws
        /// "( a )", "( ab )", then the full text at step 3 and ends. Erasing it starts at step 2,
        /// shows bare brackets at 0 and again at -1, where it ends.
        /// </summary>
        public void Text__Display__Transform()
        {
            var t = text.transform;
            string f = text._string.full;
            int n = f.Length, s = t.step;
            string d;
            // Tested before the length, so Substring below gets a count from 1 to n - 1. Erasing
            // an empty text starts at -1, lands here and ends at once.
            if (s < 1) d = text.bracket.left + "  " + text.bracket.right;
            else if (s < n) d = text.bracket.left + " " + String_Language_Fix(f.Substring(0, s)) + " " + text.bracket.right;
            else
            {
                d = text.bracket.left + " " + String_Language_Fix(f);
                Text__Display__Language(ref d, text.is_Language);
                d += text.bracket.right;
                // Typing has reached the full text, so its sound stops. Erasing starts one
                // character short and does not come through here.
                Sound.Text__Stop();
            }
            Labels__Show(d);
            if (s < 0 || s >= n) State__End();
        }

        void Labels__Show(string S)
        {
            // Stored before the null check, so the string is kept even with no labels to write;
            // Plate__Fit reads it from here.
            text._string.display = S;
            if (cls == null) return;
            for (int i = 0; i < cls.text_Labels.Length; i++) cls.text_Labels[i].text = S;
            Plate__Fit();
        }

        // ---- the plate and the caption's place ----

        const int plate_Margin = 10, plate_Height = 20;
        // Where the caption may stand, tried in this order: its own height above the middle, the same below, lower still.
        static readonly float[] places = { 1f, -1f, -1.45f };
        /// <summary>
        /// Unscaled width used by Text__Place. It stays at 150 until a text has been measured, and
        /// keeps its last value while the text is empty or there is no measurer.
        /// </summary>
        float plate_Width = 150;

        /// <summary>The dark plate under the letters, as wide as the text: the caption reads over any sky or menu.</summary>
        void Plate__Fit()
        {
            var front = cls.text_Labels[text.id.front];
            string s = text._string.display;
            bool show = !string.IsNullOrEmpty(s);
            if (show && TextMetrics.Measurer != null)
            {
                // Markup is stripped because its characters take no room on screen. A measured
                // 83.2 gives 84 + 10 = 94; a measured 4 gives 14, raised to 20 so the plate is not
                // narrower than it is high.
                float w = TextMetrics.Measurer.Width(front.font, front.fontSize, Label.StripMarkup(s));
                int width = Mathf.Max(plate_Height, Mathf.CeilToInt(w) + plate_Margin);
                if (cls.text_Bg_Sprite.width != width) cls.text_Bg_Sprite.width = width;
                if (cls.text_Bg_Sprite.height != plate_Height) cls.text_Bg_Sprite.height = plate_Height;
                plate_Width = width;
            }
            if (show) True(cls.text_Bg_Obj);
            else False(cls.text_Bg_Obj);
        }

        /// <summary>
        /// Keeps the caption off what the child is asked to tap now: the highlighted control, the hand pointing at it
        /// and the skip button. The first free place of <see cref="places"/>; the first when none is free.
        /// </summary>
        public void Text__Place()
        {
            if (cls == null || !cls.text_Obj.activeSelf) return;
            float scale = cls.text_Pivot.transform.localScale.x;
            // The plate's half size after scaling, with one extra unit of vertical clearance: 11
            // at scale 1, 9 at scale 0.8.
            float half_W = plate_Width * scale / 2f, half_H = plate_Height * scale / 2f + 1f;
            var pivot = cls.pivot.transform.localPosition;
            // The slide's current X counts, while the bounce and shake offsets on text_Pivot do
            // not, so those movements cannot make the caption jump to another place.
            float x = pivot.x + cls.text_Obj.transform.localPosition.x;
            float y = text.position_Y;
            for (int i = 0; i < places.Length; i++)
            {
                // With position_Y at 40 the candidates are 40, -40 and -58 from the pivot. The
                // pivot's Y is added for the test alone, since PosSetY below takes a position
                // relative to it.
                float c = pivot.y + text.position_Y * places[i];
                if (Term__Text__Covers(x, c, half_W, half_H)) continue;
                y = text.position_Y * places[i];
                break;
            }
            PosSetY(cls.text_Obj, y);
        }

        /// <summary>
        /// Tests the plate against the obstacles shown now. Their local positions are compared
        /// directly with the pivot's plus the caption's, so they must all be laid out in the same
        /// space.
        /// </summary>
        bool Term__Text__Covers(float X, float Y, float Half_W, float Half_H)
        {
            if (border.display && cls.border_Root.activeSelf)
            {
                var b = cls.border_Root.transform.localPosition;
                if (Overlap(X, Y, Half_W, Half_H, b.x, b.y, cls.border_Sprite.width / 2f, cls.border_Sprite.height / 2f)) return true;
            }
            if (hand.active)
            {
                var h = cls.hand_Obj.transform.localPosition;
                if (Overlap(X, Y, Half_W, Half_H, h.x, h.y, 8f, 9f)) return true;
                // The spot pointed at is tested apart from the hand's own box, as the hand may
                // stand away from it. A fixed position wins over a target; with neither, the
                // hand's place is used.
                var p = hand.by_Position ? hand.position : hand.target != null ? Overlay__Point(hand.target) : new Vector2(h.x, h.y);
                if (Overlap(X, Y, Half_W, Half_H, p.x, p.y, 12f, 12f)) return true;
            }
            if (cls.skip_Root.activeSelf)
            {
                var s = cls.skip_Root.transform.localPosition;
                if (Overlap(X, Y, Half_W, Half_H, s.x, s.y, 13f, 7f)) return true;
            }
            return false;
        }

        /// <summary>
        /// Boxes are given by centre and half size. The comparison is strict, so touching edges do
        /// not overlap: half widths 50 and 8 collide at a distance of 57 but not at 58.
        /// </summary>
        static bool Overlap(float X1, float Y1, float W1, float H1, float X2, float Y2, float W2, float H2) =>
            System.Math.Abs(X1 - X2) < W1 + W2 && System.Math.Abs(Y1 - Y2) < H1 + H2;

        public void Text__Scale(float Scale) { if (cls != null) cls.text_Pivot.transform.localScale = new Vector3(Scale, Scale, 1); }

        public void Text__Outline(int Type)
        {
            if (cls == null) return;
            var l = cls.text_Labels[text.id.front];
            if (Type == text.outline.standard) l.effectDistance = new Vector2(0, 0);
            else if (Type == text.outline.thick) l.effectDistance = new Vector2(1, 1);
        }

        /// <summary>
        /// Shows the first character immediately instead of waiting a tick, so a text of one
        /// character or none is complete, and its state ended, before this returns.
        /// </summary>
        public void Text__Stretch(float Time_, bool Is_Language)
        {
            var t = text.transform;
            t.type = t._type.stretch; t.timer = 0; t.time = Time_; t.step = 1;
            text.is_Language = Is_Language;
            Text__Display__Transform();
        }

        /// <summary>
        /// Begins with the last character already gone. A text of n characters then needs n ticks
        /// to reach -1 and end.
        /// </summary>
        public void Text__Shrink(float Time_)
        {
            var t = text.transform;
            t.type = t._type.shrink; t.timer = 0; t.time = Time_; t.step = text._string.full.Length - 1;
            Text__Display__Transform();
        }

        /// <summary>
        /// Nothing here sets the timer back between characters; the steady pace relies on
        /// Term_Timer doing so when it returns true.
        /// </summary>
        public void Text__Transform__Run()
        {
            var t = text.transform;
            if (!Term_Timer(ref t.timer, t.time, true)) return;
            t.step += t.type;
            Text__Display__Transform();
        }

        public void State__Text__Stretch(string String, float Time_, bool Is_Sound, bool Is_Language)
        {
            // Raised before the typing starts, because a short text can call State__End inside
            // Text__Stretch, which must then act on this state and not the one before. The sound
            // also starts first, so that the stop at full length comes after it.
            state++;
            Text__String(String);
            if (Is_Sound) Sound.Text();
            Text__Stretch(Time_, Is_Language);
        }

        public void State__Text__Shrink(float Time_) { state++; Text__Shrink(Time_); }

        /// <summary>
        /// One bounce over T seconds: rest at 0, position_Y_Spring at T / 2, rest again at T.
        /// </summary>
        AnimationCurve Spring__Curve(float T) =>
            new AnimationCurve(new Keyframe(0, 0), new Keyframe(T / 2, animation.position_Y_Spring), new Keyframe(T, 0));

        void Pivot__Y(float Y) { if (cls != null) PosSetY(cls.text_Pivot, Y); }

        /// <summary>
        /// Step is the number of bounces; a value below 1 still gives one, as the count is checked
        /// after a bounce. With sound and 3 bounces, it plays here and after the first and second.
        /// </summary>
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

        /// <summary>
        /// A single bounce that leaves state and the shared timer alone, so it can accompany
        /// another step. Calling it during a bounce starts that bounce again from rest.
        /// </summary>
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
            // Two clocks run together: the short one changes the offset every 0.05 s, the long one
            // ends the shake after 1.5 s, allowing about 30 changes. The step is raised before
            // use, so the first move is to the right.
            var sh = text.shake;
            if (Term_Timer(ref sh.timer_Shake, sh.time_Shake, true))
            {
                sh.step = (sh.step + 1) % 4;
                Pivot__Position(Shake__Offset(sh.step, sh.position_Offset));
            }
            if (!Term_Timer(ref timer, time, true)) return;
            // Recentres after any offset set in this same call, so the caption is not left
            // displaced.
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
            // Must follow Text__Bracket and Text__String, since it draws from what they stored.
            Text__Display__Full(false);
            State__Text__Spring(1, false);
            Sound.Tutorial__Action();
        }

        public void State__Face__Hand()
        {
            // Drawn without brackets and without touching _string.full, so a later display call
            // goes back to the stored content.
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
            // Placed outside before the curve below is built, because the curve takes its start
            // from Text_X; layout.direction picks the side. time must be set before the curve too,
            // being its end.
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
            // Snaps to the exact end, since the last evaluated frame may fall short of it. The
            // following state is the wait, whose length is set here.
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

        /// <summary>
        /// Shared by the opening and closing spins. It moves on with state++, so in both sequences
        /// the state after the spin must be the short wait timed here.
        /// </summary>
        void Rotate__Run()
        {
            if (!Term_Timer(ref timer, time, true)) { Pivot__Angle(animation.angle_Anim.Evaluate(timer)); return; }
            Pivot__Angle(0);
            state++;
            time = _time.interval.moment;
        }

        /// <summary>
        /// Plays position_X_Anim over time, both of which must be prepared before this state
        /// begins. It finishes through _Destory and End__UI_On instead of raising state.
        /// </summary>
        public void End__Move_Out__Run()
        {
            if (!Term_Timer(ref timer, time, true)) { Text_X_Set(animation.position_X_Anim.Evaluate(timer)); return; }
            _Destory();
            End__UI_On();
            Sound.Tutorial__Move__Stop();
        }
    }
}
