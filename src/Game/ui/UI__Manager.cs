using System;
using System.Globalization;
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.Net;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>
    /// The root of the game scene's user interface: it owns every UI part, starts them in a fixed order, runs their
    /// per-frame work in a fixed order, and offers the screen-wide services every page uses: the fade that ends in a
    /// scene change or a playback step, the tinted overlay, the note toast, the notice after a lost room, the
    /// on-screen keyboard, the page-of-pages text and point conversion between UI objects.
    /// </summary>
    public sealed partial class UI__Manager : MyBehaviour
    {
        public Manager mag;
        public UI__Gameplay gameplay = new UI__Gameplay();
        public UI__Menu menu;
        public UI__Language language;
        public UI__Loading loading = new UI__Loading();
        public UI__Message message;
        public UI__Currency currency;
        public UI__Chat chat;
        public UI__Voice voice;
        public UI__Item_Slot item_Slot;
        public UI__Effect eff;
        public UI__Texture texture;

        public SceneObject root, gameplay_Control;
        public SceneObject[] anchor_Top_Objs = new SceneObject[0], anchor_Bottom_Objs = new SceneObject[0];
        public SceneObject[] anchor_Left_Objs = new SceneObject[0], anchor_Right_Objs = new SceneObject[0];
        public SceneObject positor;
        public Label measure__Chat__Text__Label, measure__Chat__Date__Label;

        public readonly Button button = new Button();
        public readonly Fade fade = new Fade();
        public readonly _Color color = new _Color();
        public readonly _Note _note = new _Note();
        /// <summary>The on-screen keyboard opened last; null before the first.</summary>
        public _Keyboard keyboard;

        public SceneObject fade_Root, color_Root, note_Root, debug_Root;
        public Sprite fade_Sprite, color_Sprite, note_Sprite;
        public SceneObject[] note_Text_Objs;
        public Label[] note_Text_Labels;
        public Label debug_Label;
        // The desktop's typing line, standing where a phone shows its keyboard.
        public SceneObject keyboard_Root;
        public Sprite keyboard_Bar_Sprite;
        public Label keyboard_Label, keyboard_Hint_Label;

        public sealed class Button
        {
            public readonly Alpha alpha = new Alpha();
            public sealed class Alpha { public readonly float on = 0.9f, off = 0.5f; }
        }

        public sealed class Fade
        {
            public bool is_Active;
            public int direction;
            public float speed;
            /// <summary>The overlay's opacity, kept here so the end value is exact.</summary>
            public float alpha;
            public readonly Speeds speeds = new Speeds();
            public int state;
            public readonly States states = new States();

            public sealed class Speeds { public readonly float tutorial = 2f, quit = 2f; }

            public sealed class States
            {
                public int tutorial, quit;
                public readonly Playback playback = new Playback();
                public sealed class Playback { public int start_Out, start_In, end_Out, end_In; }
            }
        }

        public sealed class _Color
        {
            public readonly Depth depth = new Depth();
            public readonly Alpha alpha = new Alpha();
            public sealed class Depth { public readonly int menu = 0, message = 90, texture = 190; }
            public sealed class Alpha { public readonly float menu = 0.8f, message_Chat = 0.9f; }
        }

        public sealed class _Note
        {
            public bool is_Active;
            public int step;
            /// <summary>The page (main state) the note showed over, taken on its first frame; -1 until then.</summary>
            public int page = -1;
            public float timer, time;
            public readonly float scale_Speed = 5f, alpha = 0.75f, alpha_Speed = 2f;
            public float scale, bg_Alpha, text_Alpha;
            public readonly Times times = new Times();
            public sealed class Times { public readonly float standard = 2f, _short = 1f; }
        }

        public sealed partial class _Disconnect
        {
            /// <summary>A notice waits for the player to be back in play.</summary>
            public bool is_True;
            public bool server_Disconnected, kick;
            /// <summary>The connection dropped on this side (raised by the room layer).</summary>
            public bool self_Disconnected;
        }

        /// <summary>
        /// The engine's text entry, as the pages read it: the text so far, cleaned by the one rule for typed texts (a
        /// number field holds digits only, however the text came in, pasted too), and whether it is finished.
        /// </summary>
        public sealed class _Keyboard
        {
            public TextEntryKind type;
            public string text => type == TextEntryKind.Number ? Digits(TextEntry.Text) : String_Special_Character_Remove(TextEntry.Text, false, type == TextEntryKind.Password);
            public bool active => TextEntry.Active;
            public bool done => TextEntry.Done && !TextEntry.Canceled;
            public bool canceled => TextEntry.Canceled;

            /// <summary>The decimal digits of a text, in any script's digits written as 0 to 9.</summary>
            public static string Digits(string Text)
            {
                var sb = new System.Text.StringBuilder();
                foreach (char c in Text ?? "")
                    if (char.IsDigit(c)) sb.Append((char)('0' + (int)char.GetNumericValue(c)));
                return sb.ToString();
            }
        }

        // ---- set-up ----

        public void Init_First()
        {
            var gp = gameplay;
            True(root);
            True(gp.root);
            True(gp.main_Root);
            False(menu.root);
            False(message.root);
            True(currency.root);
            False(color_Root);
            Anchors();
            Control__Place();
            laid_Width = _Screen.width;
            laid_Height = _Screen.height;
            item_Slot.Init();
            Init_Fade();
            message.Init();
            Init_Note();
            currency.Init();
            chat.Init();
            voice.Init();
            eff.Init();
            texture.Init();
        }

        /// <summary>The HUD's first set-up, after <see cref="Init_First"/>.</summary>
        public void Init_First__HUD() => gameplay.Init_First();

        /// <summary>The menu's first set-up, after the HUD's; the parts are placed for the screen from here on.</summary>
        public void Init_First__Menu()
        {
            menu.Init_First();
            if (keyboard_Root != null) False(keyboard_Root);
            laid = true;
        }

        void Anchors()
        {
            var a = _Screen._anchor;
            for (int i = 0; i < anchor_Top_Objs.Length; i++) PosSetY(anchor_Top_Objs[i], a.height_Half);
            for (int i = 0; i < anchor_Bottom_Objs.Length; i++) PosSetY(anchor_Bottom_Objs[i], -a.height_Half);
            for (int i = 0; i < anchor_Left_Objs.Length; i++) PosSetX(anchor_Left_Objs[i], -a.width_Half);
            for (int i = 0; i < anchor_Right_Objs.Length; i++) PosSetX(anchor_Right_Objs[i], a.width_Half);
        }

        // On a screen taller than the standard one the control pad moves down in proportion, keeping to the bottom edge.
        void Control__Place()
        {
            var c = gameplay.control;
            PosSetY(gameplay_Control, c.position_Y.standard - c.position_Y.offset_Rate * (_Screen._anchor.height - _Screen._height.standard));
        }

        // The virtual screen the parts were last placed for; 0 until the first set-up.
        int laid_Width, laid_Height;
        // Whether the first set-up is done: a screen change before then is looked at after it.
        bool laid;

        /// <summary>
        /// Once a frame, in every state: after the window changed size, every anchor, the candy bar on an item menu,
        /// the control pad, the HUD's sides, the curtain, the sky and the world camera follow the new view.
        /// </summary>
        public void Screen__Check()
        {
            if (!laid || laid_Width == 0 || (laid_Width == _Screen.width && laid_Height == _Screen.height)) return;
            laid_Width = _Screen.width;
            laid_Height = _Screen.height;
            Anchors();
            currency.Refit();
            Control__Place();
            gameplay.Layout();
            gameplay.Instruments__Refit();
            loading.Layout();
            var cam = mag.camera;
            if (cam != null) cam.orthographic_Size = cam.orthographic_Size;
            mag.bg?.Sizes();
            mag.graphic?.Refresh_Now();
        }

        void Init_Fade()
        {
            int count = -1;
            Orders(ref count, fade.states);
            fade.is_Active = false;
            fade.state = fade.states.playback.start_In;
        }

        void Init_Note()
        {
            var d = _Sprite.depth.note;
            Sprite_Depth(note_Sprite, d.bg);
            Label_Depth(note_Text_Labels[bitmap], d.text.bitmap);
            Label_Depth(note_Text_Labels[dynamic], d.text.dynamic);
            False(note_Root);
        }

        public void Init_Second()
        {
            language.Setup(true);
            gameplay.Init_Second();
            menu.Init_Second();
        }

        // ---- the frame ----

        public void _Update()
        {
            loading.UpDate();
            Fade_Update();
            gameplay._Update();
            currency.Currency_Update();
            Note_Update();
            Disconnect_Update();
            Keyboard_Update();
            eff._Update();
        }

        // ---- fade ----

        public void Fade_Set(int Direction, float Speed, int State)
        {
            True(fade_Root);
            fade.direction = Direction;
            fade.alpha = Direction == positive ? 0f : 1f;
            Sprite_Color(fade_Sprite, Color.black, fade.alpha);
            fade.speed = Speed;
            fade.state = State;
            fade.is_Active = true;
        }

        void Fade_Update()
        {
            if (!fade.is_Active) return;
            float a = fade.alpha + fade.speed * Time.deltaTime * fade.direction;
            bool end = false;
            if (fade.direction == positive && a >= 1f) { a = 1f; end = true; }
            else if (fade.direction != positive && a <= 0f) { a = 0f; end = true; }
            fade.alpha = a;
            Sprite_Alpha(fade_Sprite, a);
            if (!end) return;
            fade.is_Active = false;
            Fade_End(fade.state);
        }

        void Fade_End(int State)
        {
            var s = fade.states;
            var playback = gameplay.playback;
            if (State == s.tutorial)
            {
                Global.tutorial.is_Review = true;
                Global.Application_Load_Level(Global._application_Level.main);
            }
            else if (State == s.quit) Global.Application_Load_Level(Global._application_Level.title);
            else if (State == s.playback.start_Out)
            {
                Fade_Set(negative, playback.fade_Speed, s.playback.start_In);
                playback.Enable();
                GC.Collect();
            }
            else if (State == s.playback.start_In) playback.state = playback.build_Step;
            else if (State == s.playback.end_Out)
            {
                Fade_Set(negative, playback.fade_Speed, s.playback.end_In);
                playback.Disable();
                GC.Collect();
            }
            else if (State == s.playback.end_In) mag.main.State__Set(_State.gameplay.active);
        }

        // ---- colour overlay ----

        public void Color_(int Depth, Color Color__, float Alpha)
        {
            True(color_Root);
            Sprite_Depth(color_Sprite, Depth);
            Sprite_Color(color_Sprite, Color__, Alpha);
        }

        public void Color__Menu() => Color_(color.depth.menu, Color.black, color.alpha.menu);
        public void Color__Message() => Color_(color.depth.message, Color.black, color.alpha.menu);
        public void Color__Texture() => Color_(color.depth.texture, Color.black, color.alpha.menu);
        public void Color__Take_Photo() => Color_(color.depth.menu, Color.white, 1f);
        public void Color__Chat() => Color_(color.depth.menu, Color.white, color.alpha.message_Chat);

        // ---- note toast ----

        /// <summary>
        /// Hands a web or mail address to the system to open; when nothing opens it (no opener on the machine, an
        /// address the game does not open) the child is told, and the log says why.
        /// </summary>
        public bool Open_Address(string Address)
        {
            if (ADShow.Host__Open(Address)) return true;
            Note(_open_Failure._text.content, _note.times.standard);
            return false;
        }

        /// <summary>Where a note stands: low on the screen, under every page's title, a dialog's question and its buttons.</summary>
        public const float note_Y = -48f;
        // The note's background around its lines, and its room's clearance from the parts around it.
        const float note_Pad = 5f, note_Clear = 0.5f;

        public void Note(string Text, float Time_) => Note_(Text, Time_, note_Y, 0f, _Screen.width - 4, 0);

        /// <summary>A note with a person's text in it (a name as a <see cref="Written.Piece"/>), in the fonts that draw every script.</summary>
        public void Note__People(string Text, float Time_) => Note_(Text, Time_, note_Y, 0f, _Screen.width - 4, 0, _Language.font_Type.dynamic);

        /// <summary>
        /// A long note where a one-line note stands (the host's word, in play, on why a newcomer did not come in): as
        /// many as Lines lines at the note's own size, its lowest edge where a one-line note's is, so it grows up.
        /// </summary>
        public void Note(string Text, float Time_, int Lines) => Note_(Text, Time_, note_Y, 0f, _Screen.width - 4, Lines);

        /// <summary>
        /// A long note a page shows in the room it leaves between two of its parts, Above and Below, at most Width wide:
        /// as many lines as the room holds at the note's own size, inside the page.
        /// </summary>
        public void Note(string Text, float Time_, Widget Above, Widget Below, int Width)
        {
            float top = Edge_Y(Above, false) - note_Clear, bottom = Edge_Y(Below, true) + note_Clear;
            Note_(Text, Time_, (top + bottom) / 2f, top - bottom, Width, 0);
        }

        // A widget's top or bottom edge, in the note's parent's units.
        float Edge_Y(Widget W, bool Top)
        {
            var r = W.LocalRect;
            var world = W.transform.WorldMatrix.Apply(new Vector2(r.center.x, Top ? r.yMax : r.yMin));
            return note_Root.Parent.transform.InverseTransformPoint(new Vector3(world.x, world.y, 0f)).y;
        }

        void Note_(string Text, float Time_, float Y, float Room, int Width, int Lines, int Font = -1)
        {
            Language_Set(note_Text_Objs, note_Text_Labels, Text ?? "", Font < 0 ? _Language.font_Type.setting : Font);
            int height = Note_Size(Room, Width, Lines);
            PosSetY(note_Root, Lines > 0 ? Y + (height - note_Height) / 2f : Y);
            _note.step = 0;
            _note.time = Time_;
            _note.scale = 0f;
            // The page it belongs to is the one it shows over, which may open only after this call.
            _note.page = -1;
            True(note_Root);
            ScaleSet(note_Root, 0f);
            // Every note starts from the full background, so background and text fade out together.
            _note.bg_Alpha = _note.alpha;
            Sprite_Alpha(note_Sprite, _note.bg_Alpha);
            Note_Text_Alpha(1f);
            _note.is_Active = true;
        }

        // A one-line note's height.
        const int note_Height = 18;

        // The note's background grows with a long text up to Width; a text longer still takes the lines a room of Room
        // height holds, or Lines lines when asked (one line with neither), and only a text longer than those shrinks
        // into them. The background's height.
        int Note_Size(float Room, int Width, int Lines)
        {
            Label shown = null;
            for (int i = 0; i < note_Text_Labels.Length; i++) if (note_Text_Objs[i].activeSelf) shown = note_Text_Labels[i];
            if (shown == null) return note_Height;
            const int least = 150, margin = 16;
            float text = shown.OneLineWidth();
            int width = Mathf.Clamp(Mathf.CeilToInt(text) + margin, least, Mathf.Max(least, Width));
            Sprite_Width(note_Sprite, width);
            int height = note_Height;
            for (int i = 0; i < note_Text_Labels.Length; i++)
            {
                var l = note_Text_Labels[i];
                if (l.width != width - margin) l.width = width - margin;
                int line = Mathf.CeilToInt(l.LineHeight);
                int lines = Lines > 0 ? Lines : Mathf.Max(1, Mathf.FloorToInt((Room - note_Pad) / line));
                if (l.height != line * lines) l.height = line * lines;
                if (lines == 1 || l != shown) continue;
                // Only the lines the text takes, at its own size.
                int taken = Mathf.Clamp(l.Lines.Count, 1, lines);
                if (l.LayoutScale >= 1f && l.height != line * taken) l.height = line * taken;
                height = Mathf.Max(note_Height, Mathf.CeilToInt(l.height + note_Pad));
            }
            Sprite_Height(note_Sprite, height);
            return height;
        }

        public void Note_Text_Alpha(float Alpha)
        {
            _note.text_Alpha = Alpha;
            Labels_Alpha(note_Text_Labels, Alpha);
        }

        void Note_Update()
        {
            var n = _note;
            if (!n.is_Active) return;
            // A note says something about its page: it ends when that page closes.
            int s = mag.main.state;
            if (n.page < 0) n.page = s;
            else if (s != n.page)
            {
                n.is_Active = false;
                False(note_Root);
                return;
            }
            float dt = Time.deltaTime;
            if (n.step == 0)
            {
                n.scale += n.scale_Speed * dt;
                if (n.scale < 1f) ScaleSet(note_Root, n.scale);
                else
                {
                    n.scale = 1f;
                    ScaleSet(note_Root, 1f);
                    n.step = 1;
                    n.timer = 0f;
                }
            }
            else if (n.step == 1) Term_Timer_Step(ref n.step, ref n.timer, n.time, false);
            else if (n.step == 2)
            {
                n.bg_Alpha -= n.alpha * n.alpha_Speed * dt;
                Note_Text_Alpha(n.text_Alpha - n.alpha_Speed * dt);
                if (n.bg_Alpha <= 0f)
                {
                    n.bg_Alpha = 0f;
                    n.is_Active = false;
                    False(note_Root);
                }
                Sprite_Alpha(note_Sprite, n.bg_Alpha);
            }
        }

        // ---- notice after a lost room ----

        void Disconnect_Update()
        {
            var d = _disconnect;
            var multi = mag.multi;
            // The notice shows over play; a page of the room, and a panel or mode over play, goes with the room, so it
            // shows at once over that too.
            if (!d.is_True || (mag.main.state != _State.gameplay.active && !multi.Term__Room_End_Shows_Now())) return;
            if (multi.Term_Multiplay_Mode())
            {
                multi.Disconnect__Set();
                var t = d._text;
                int state = _State.network.multiplayer.client.disconnect.message;
                string ok = message.common.texts.ok;
                if (d.server_Disconnected) message.OK(state, t.server_Disconnected.title, t.server_Disconnected.content, ok);
                else if (d.kick) message.OK(state, t.kick.title, t.kick.content, ok);
                else if (d.self_Disconnected) message.OK(state, t.self_Disconnected.title, t.self_Disconnected.content, ok);
            }
            d.is_True = false;
            d.server_Disconnected = false;
            d.kick = false;
            d.self_Disconnected = false;
        }

        // ---- on-screen keyboard ----

        /// <summary>Opens the keyboard in a main state; a platform without one changes nothing. Hint shows in the typing line until something is typed.</summary>
        public void Keyboard__Open(int State, TextEntryKind Type, string Text, string Hint = null)
        {
            if (!Term_Platform_Mobile()) return;
            mag.main.State__Set(State);
            keyboard ??= new _Keyboard();
            keyboard.type = Type;
            TextEntry.Open(Text ?? "", Type);
            keyboard_Shown = null;
            keyboard_Line = null;
            // The typing starts where the language starts to read, and the hint after the caret.
            if (keyboard_Label != null) Label_Language_Pivot(keyboard_Label.gameObject, keyboard_Label, left, keyboard_X);
            if (keyboard_Hint_Label == null) return;
            Label_Language_Pivot(keyboard_Hint_Label.gameObject, keyboard_Hint_Label, left, keyboard_Hint_X);
            Label_Text_Language(keyboard_Hint_Label, Hint ?? "");
        }

        /// <summary>Where the typing and the hint start in the text bar, for left-to-right reading (mirrored for right-to-left).</summary>
        public const float keyboard_X = -100f, keyboard_Hint_X = -94f;
        /// <summary>Half the room inside the typing bar's rim, up and down.</summary>
        public const float keyboard_Ink_Half = 7f;
        /// <summary>How wide the typing line may be, the caret with it: from where it starts to as far in from the bar's other end.</summary>
        public const float keyboard_Room = -2f * keyboard_X;

        /// <summary>The keyboard was closed with something typed: its text is not empty once '¤', '¦' and line breaks are taken out.</summary>
        public bool Term__Keyboard__Inputted() =>
            keyboard != null && keyboard.done && !string.IsNullOrEmpty(keyboard.text);

        string keyboard_Shown;
        float keyboard_Timer;
        bool keyboard_Caret;

        // The typed text shows in the typing line with a blinking caret; a password shows a star for each letter.
        void Keyboard_Update()
        {
            if (keyboard_Root == null) return;
            bool open = keyboard != null && TextEntry.Active;
            Active(keyboard_Root, open);
            if (!open) return;
            bool blink = Term_Timer(ref keyboard_Timer, 0.5f, true);
            if (blink) keyboard_Caret = !keyboard_Caret;
            bool typed = !ReferenceEquals(keyboard_Shown, TextEntry.Text);
            if (!blink && !typed) return;
            keyboard_Shown = TextEntry.Text;
            if (keyboard_Hint_Label != null) Active(keyboard_Hint_Label.gameObject, keyboard_Shown.Length == 0 && keyboard_Hint_Label.text.Length > 0);
            if (typed || keyboard_Line == null)
            {
                string shown = keyboard.type == TextEntryKind.Password
                    ? new string('*', new StringInfo(keyboard_Shown).LengthInTextElements) : keyboard_Shown;
                keyboard_Line = Keyboard_Line(shown);
            }
            // What is typed reads in its own direction, as it will where it is shown (see Written): right-to-left
            // typing joined and read from the right, the caret at its end.
            string line = keyboard_Caret ? keyboard_Line + "_" : keyboard_Line;
            if (keyboard_Cut) Written.Label(keyboard_Label, line, keyboard_Cut_Rtl);
            else Written.Label(keyboard_Label, line);
            // Marks over and under the letters (Thai ุ under ฎ) stay inside the bar, which stands on the screen's edge.
            ScaleSet(keyboard_Label.gameObject, 1f);
            Label_Ink_Inside(keyboard_Label, 0f, -keyboard_Ink_Half, keyboard_Ink_Half);
        }

        // What the typing line shows of a text typed: all of it while it fits the bar, else its end, the part being
        // typed, after "…", still read in the direction the whole text reads.
        string keyboard_Line;
        bool keyboard_Cut, keyboard_Cut_Rtl;

        string Keyboard_Line(string Shown)
        {
            var l = keyboard_Label;
            bool Fits(string Line)
            {
                Written.Label(l, Line + "_");
                return l.printedSize.x <= keyboard_Room;
            }
            keyboard_Cut = !Fits(Shown);
            if (!keyboard_Cut) return Shown;
            // The marks a person's text may hold are taken out as it is shown, so the direction goes with the label.
            keyboard_Cut_Rtl = Written.Shaper.Right_To_Left(Shown);
            return String_Cut_Ellipsis_Start(Shown, Fits);
        }

        // ---- page text and points ----

        /// <summary>
        /// Page " / " max in every language: numbers read from the left in Arabic and Hebrew too, and the labels are
        /// not drawn mirrored, so a max-first text with a backslash would show as it is, "7 \ 3".
        /// </summary>
        public void Page_Text_Set(Label Label, int Page, int Page_Max)
        {
            string page = Page.As_Data();
            string max = Page_Max.As_Data();
            Label_Text(Label, page + " / " + max);
        }

        /// <summary>Where Object_1 sits in the space of Object_2.</summary>
        public Vector2 Positor(SceneObject Object_1, SceneObject Object_2) => Positor(Object_1, Vector2.zero, Object_2);

        /// <summary>A point of Object_1's space in the space of Object_2.</summary>
        public Vector2 Positor(SceneObject Object_1, Vector2 Position, SceneObject Object_2)
        {
            var world = Object_1.transform.TransformPoint(Position);
            return Object_2.transform.InverseTransformPoint(world);
        }

        public void Debug(string Text)
        {
            if (!Global.is_Debug || debug_Root == null) return;
            True(debug_Root);
            Label_Text(debug_Label, Text);
        }
    }
}
