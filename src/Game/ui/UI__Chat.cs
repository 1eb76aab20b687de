using System.Globalization;
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The room chat over the game: the newest line at the bottom with the sender's name coloured by gender, older
    /// lines moving up a row, each line staying ten seconds and then fading; a line pushed into the last row fades at once.
    /// A row stands 8 over the one under it, or higher where their letters would meet (a Thai tone mark over a vowel,
    /// a mark under a tailed letter, an Arabic tail). The stack stands at the side the page reads from, over the pad's
    /// side of the HUD, its rows reading away from that side: the reading direction swaps the pad with the jump and
    /// action buttons, and the rows with them.
    /// </summary>
    public sealed class UI__Chat : MyBehaviour
    {
        public Manager mag;
        public SceneObject root;
        public SceneObject[] message_Objs = new SceneObject[0];
        public Label[] message_Labels = new Label[0];
        public Messages[] messages = new Messages[0];
        public readonly float position_Y_Offset = 8f;
        /// <summary>The least room between one row's letters and the next row's.</summary>
        public const float line_Gap = 0.5f;
        /// <summary>
        /// Where the newest row starts: in from the side of the narrowest screen (on a wider one it stands clear of the
        /// pad, which keeps to the window's side), and up from the bottom, above the toolbar.
        /// </summary>
        public readonly float position_X = 4f, position_Y = 34f;
        // Where each row stands once the rows have moved up, and where it stood as they began to.
        float[] row_Y = new float[0], row_From = new float[0];
        public readonly _Step _step = new _Step();
        public readonly _Time _time = new _Time();
        public AnimationCurve anim_Alpha_Appear, anim_Alpha_Disappear;
        public readonly _Movement _movement = new _Movement();
        public readonly _BB_Code _bb_Code = new _BB_Code();
        public readonly _Limit _limit = new _Limit();

        public sealed class Messages
        {
            public bool active;
            public string name = "", content = "";
            public int gender, step;
            public float timer;
            /// <summary>The label text of this record, made once when the message arrives.</summary>
            public string line = "";
        }

        public sealed class _Step { public int appear, stay, disappear; }
        public sealed class _Time { public readonly float appear = 0.25f, stay = 10f, disappear = 0.5f; }
        public sealed class _Movement { public bool active; public float timer; public AnimationCurve anim; }
        public sealed class _BB_Code { public readonly string male = "[00b7ee]", female = "[ea68a2]", unknown = "[f39800]"; }

        /// <summary>How much of other players' words a line takes: names as the account allows, texts as the chat input does.</summary>
        public sealed class _Limit { public readonly int name = 30, content = 200; }

        public void Init()
        {
            messages = new Messages[message_Objs.Length];
            row_Y = new float[message_Objs.Length];
            row_From = new float[message_Objs.Length];
            for (int i = 0; i < messages.Length; i++) messages[i] = new Messages();
            int c = -1;
            Orders(ref c, _step);
            anim_Alpha_Appear = AnimationCurve.Linear(0f, 0f, _time.appear, 1f);
            anim_Alpha_Disappear = AnimationCurve.Linear(0f, 1f, _time.disappear, 0f);
            _movement.anim = AnimationCurve.Linear(0f, 0f, _time.disappear, position_Y_Offset);
            Clear();
        }

        /// <summary>The stack at the side the page reads from, each row reading away from it; again when the direction or the window changes.</summary>
        public void Layout()
        {
            if (root == null) return;
            float d = Global.layout.direction;
            root.transform.localPosition = new Vector3((-_Screen._width.standard / 2f + position_X) * d, position_Y, 0f);
            foreach (var l in message_Labels) Label_Language_Pivot(l, left);
            // The pad may have moved under the rows, or away from them.
            if (_movement.active || row_Y.Length == 0) return;
            Rows__Place();
            for (int k = 0; k < messages.Length; k++) if (messages[k].active) PosSetY(message_Objs[k], row_Y[k]);
        }

        /// <summary>
        /// The lines over an open table game's board, where the table's voice messages come (under it a child at the
        /// table never read them); under the menus' overlay again once it closes, as in play.
        /// </summary>
        public void Over_Board(bool Over)
        {
            int d = Over ? Scene__UI.Depth.chat_Over_Board : Scene__UI.Depth.chat;
            foreach (var l in message_Labels) if (l != null && l.depth != d) l.depth = d;
            if (!Over && keep_Over.Count > 0) Keep_Over();
        }

        public void Add(string Name, int Gender, string Content)
        {
            if (!Global.setting.multiplayer.chat_Pop || messages.Length == 0) return;
            int last = messages.Length - 1;
            for (int k = last - 1; k >= 0; k--)
            {
                var from = messages[k];
                if (!from.active) continue;
                var to = messages[k + 1];
                to.active = true;
                to.name = from.name;
                to.gender = from.gender;
                to.content = from.content;
                to.line = from.line;
                to.step = from.step;
                to.timer = from.timer;
                if (k + 1 == last && to.step != _step.disappear)
                {
                    to.step = _step.disappear;
                    to.timer = 0f;
                }
            }
            var m = messages[0];
            m.active = true;
            m.name = Cap(Name, _limit.name);
            m.gender = Gender;
            m.content = Cap(Content, _limit.content);
            m.line = Line_Fit(m.name, m.gender, m.content);
            m.step = _step.appear;
            m.timer = 0f;
            Refresh();
            Movement();
        }

        // Counted and cut in letters as a reader sees them, so a cut never splits an emoji or a letter from its marks.
        static string Cap(string Text, int Max)
        {
            Text ??= "";
            if (Text.Length <= Max) return Text;
            var letters = new StringInfo(Text);
            return letters.LengthInTextElements > Max ? letters.SubstringByTextElements(0, Max) : Text;
        }

        /// <summary>The gender's colour on the name and colon only; the players' own words cannot start a colour.</summary>
        public string Line(string Name, int Gender, string Content)
        {
            var g = _User.gender._id;
            string code = Gender == g.male ? _bb_Code.male : Gender == g.female ? _bb_Code.female : Gender == g.unknown ? _bb_Code.unknown : "";
            return code + Written.Piece(Name) + " :" + str_BBCode_End + " " + Written.Piece(Content);
        }

        /// <summary>
        /// The line as it floats: whole where it fits the room beside the buttons (see <see cref="Line_Room"/>), else cut
        /// at the last letter that fits and ended with "…" (the chat page keeps it whole). A long name gives way first,
        /// as far as the words then fit, or to the width of a name tag over a figure (<see cref="MyBehaviour.name_Tag_Width"/>),
        /// so the words still show; the words are cut after it, and the name further only if not even "…" of them
        /// fits. Measured on the first row's label, which every row's line passes through.
        /// </summary>
        string Line_Fit(string Name, int Gender, string Content)
        {
            string whole = Line(Name, Gender, Content);
            if (message_Labels.Length == 0 || message_Labels[0] == null) return whole;
            var l = message_Labels[0];
            float room = Line_Room(l);
            if (Width(l, whole) <= room) return whole;
            string name = Width(l, Written.Piece(Name)) <= name_Tag_Width ? Name : String_Cut_Ellipsis(Name, n => Width(l, Written.Piece(n)) <= name_Tag_Width);
            if (!ReferenceEquals(name, Name) && Width(l, Line(name, Gender, Content)) <= room)
                return Line(String_Cut_Ellipsis(Name, n => Width(l, Line(n, Gender, Content)) <= room), Gender, Content);
            string content = String_Cut_Ellipsis(Content, c => Width(l, Line(name, Gender, c)) <= room);
            if (content != str_Ellipsis) return Line(name, Gender, content);
            return Line(String_Cut_Ellipsis(name, n => Width(l, Line(n, Gender, str_Ellipsis)) <= room), Gender, str_Ellipsis);
        }

        static float Width(Label L, string Line)
        {
            Written.Label_With_Pieces(L, Line);
            return L.printedSize.x;
        }

        /// <summary>
        /// How wide a floating line may run, in its label's units: from where it starts to the edge of the view it runs
        /// towards, a margin short, and never over the action or jump button standing in the far half of the view,
        /// at the height of the newest line.
        /// </summary>
        float Line_Room(Label L)
        {
            var cam = mag?.camera?.cameras != null ? mag.camera.cameras[mag.camera._id.ui] : null;
            if (cam == null) return float.MaxValue;
            var t = L.transform;
            var view = cam.ViewRect;
            bool right = L.EffectiveAlignment != TextAlignment.Right;
            float a = t.InverseTransformPoint(new Vector2(view.xMin, view.center.y)).x, b = t.InverseTransformPoint(new Vector2(view.xMax, view.center.y)).x;
            float end = right ? Mathf.Max(a, b) - line_Margin : Mathf.Min(a, b) + line_Margin;
            var gp = mag.ui?.gameplay;
            if (gp != null)
            {
                float half = t.InverseTransformPoint(view.center).x;
                end = Button_Edge(gp.button_Action_Sprite, t, right, half, end);
                end = Button_Edge(gp.button_Jump_Sprite, t, right, half, end);
            }
            return Mathf.Max(0f, right ? end : -end);
        }

        /// <summary>Room kept between a floating line and the view's edge or a button.</summary>
        public const float line_Margin = 4f;

        // The end a line may run to, brought in to short of the button where the button stands past the view's middle
        // (Half) on the line's way.
        static float Button_Edge(Sprite Button, Transform Line, bool Right, float Half, float End)
        {
            if (Button == null || !Button.gameObject.activeInHierarchy) return End;
            var r = Button.LocalRect;
            var m = Button.transform.WorldMatrix;
            float a = Line.InverseTransformPoint(m.Apply(new Vector2(r.xMin, r.center.y))).x, b = Line.InverseTransformPoint(m.Apply(new Vector2(r.xMax, r.center.y))).x;
            float near = Right ? Mathf.Min(a, b) : Mathf.Max(a, b);
            if (Right ? near > Half && near - line_Margin < End : near < Half && near + line_Margin > End) return Right ? near - line_Margin : near + line_Margin;
            return End;
        }

        public void Refresh()
        {
            True(root);
            for (int i = 0; i < messages.Length; i++)
            {
                var m = messages[i];
                if (!m.active)
                {
                    False(message_Objs[i]);
                    continue;
                }
                True(message_Objs[i]);
                Written.Label_With_Pieces(message_Labels[i], m.line);
                Label_Alpha(message_Labels[i], Alpha(m));
            }
        }

        float Alpha(Messages M)
        {
            if (M.step == _step.appear) return anim_Alpha_Appear.Evaluate(M.timer);
            if (M.step == _step.disappear) return anim_Alpha_Disappear.Evaluate(M.timer);
            return 1f;
        }

        public void Movement()
        {
            // Each row now shows what the row under it showed, and moves up from where that one stood; the newest
            // shows at its own place.
            for (int k = row_Y.Length - 1; k >= 1; k--) row_From[k] = row_Y[k - 1];
            Rows__Place();
            if (row_From.Length > 0) row_From[0] = row_Y[0];
            for (int k = 0; k < message_Objs.Length && k < row_From.Length; k++) PosSetY(message_Objs[k], row_From[k]);
            _movement.active = true;
            _movement.timer = 0f;
        }

        // Every row's place: the newest at the stack's foot or over the pad (see Newest_Y), each other 8 over the row
        // under it, or as high as keeps its letters clear of that row's.
        void Rows__Place()
        {
            if (row_Y.Length == 0) return;
            row_Y[0] = messages[0].active ? Newest_Y(message_Labels[0]) : 0f;
            for (int k = 1; k < row_Y.Length; k++)
            {
                float step = position_Y_Offset;
                if (messages[k].active && messages[k - 1].active)
                {
                    var below = message_Labels[k - 1];
                    var above = message_Labels[k];
                    step = Mathf.Max(step, Letters(below).top - Letters(above).bottom + line_Gap);
                }
                row_Y[k] = row_Y[k - 1] + step;
            }
        }

        /// <summary>
        /// The newest row's height over the stack's foot: none, or where the row reaches over the pad (a window no
        /// wider than the design's keeps the pad under the stack's start), as high as keeps its letters and their outline
        /// <see cref="line_Gap"/> over the pad's up arrow, the pad's top; over a table game's board, over the buttons
        /// it keeps at the bottom instead (connect four's piles, the penguin trap's wheel).
        /// </summary>
        float Newest_Y(Label L)
        {
            if (L == null) return 0f;
            if (keep_Over.Count == 0)
            {
                var arrow = mag?.ui?.gameplay?.button_Up_Pivot;
                return Over(L, arrow != null ? arrow.GetComponentInChildren<Sprite>() : null);
            }
            float y = 0f;
            foreach (var s in keep_Over) y = Mathf.Max(y, Over(L, s));
            return y;
        }

        readonly System.Collections.Generic.List<Sprite> keep_Over = new System.Collections.Generic.List<Sprite>();

        /// <summary>The buttons of an open table game's board the lines keep over; none: the pad's, as in play.</summary>
        public void Keep_Over(params Sprite[] Buttons)
        {
            keep_Over.Clear();
            foreach (var b in Buttons) if (b != null) keep_Over.Add(b);
            Layout();
        }

        // How high a row stands to keep its letters line_Gap over a button, where it reaches over it.
        float Over(Label L, Sprite key)
        {
            if (key == null) return 0f;
            // The button in the stack's own units; the row runs from its start away from the page's reading side.
            var t = root.transform;
            var r = key.LocalRect;
            var m = key.transform.WorldMatrix;
            Vector2 a = t.InverseTransformPoint(m.Apply(new Vector2(r.xMin, r.yMin))), b = t.InverseTransformPoint(m.Apply(new Vector2(r.xMax, r.yMax)));
            float w = L.printedSize.x, from = L.EffectiveAlignment == TextAlignment.Right ? -w : 0f;
            if (from + w <= Mathf.Min(a.x, b.x) || from >= Mathf.Max(a.x, b.x)) return 0f;
            return Mathf.Max(0f, Mathf.Max(a.y, b.y) + line_Gap - L.InkSpan.bottom);
        }

        // Where a line's letters are inked up and down, round its middle, without its outline.
        static (float top, float bottom) Letters(Label L)
        {
            var (top, bottom) = L.InkSpan;
            float dy = L.effectStyle == LabelEffect.Outline ? Mathf.Abs(L.effectDistance.y) : 0f;
            return (top - dy, bottom + dy);
        }

        public void Clear()
        {
            for (int i = 0; i < messages.Length; i++)
            {
                messages[i].active = false;
                False(message_Objs[i]);
            }
            _movement.active = false;
            False(root);
        }

        public void _Update()
        {
            var mv = _movement;
            if (mv.active)
            {
                if (Term_Timer(ref mv.timer, _time.disappear, true))
                {
                    for (int k = 1; k < messages.Length; k++) if (messages[k].active) PosSetY(message_Objs[k], row_Y[k]);
                    mv.active = false;
                }
                else
                {
                    float f = mv.anim.Evaluate(mv.timer) / position_Y_Offset;
                    for (int k = 1; k < messages.Length; k++) if (messages[k].active) PosSetY(message_Objs[k], row_From[k] + (row_Y[k] - row_From[k]) * f);
                }
            }
            for (int i = 0; i < messages.Length; i++)
            {
                var m = messages[i];
                if (!m.active) continue;
                var label = message_Labels[i];
                if (m.step == _step.appear)
                {
                    if (Term_Timer(ref m.timer, _time.appear, true))
                    {
                        m.step = _step.stay;
                        Label_Alpha(label, 1f);
                    }
                    else Label_Alpha(label, anim_Alpha_Appear.Evaluate(m.timer));
                }
                else if (m.step == _step.stay)
                {
                    if (Term_Timer(ref m.timer, _time.stay, true)) m.step = _step.disappear;
                }
                else if (m.step == _step.disappear)
                {
                    if (Term_Timer(ref m.timer, _time.disappear, true))
                    {
                        m.active = false;
                        False(message_Objs[i]);
                    }
                    else Label_Alpha(label, anim_Alpha_Disappear.Evaluate(m.timer));
                }
            }
        }
    }
}
