/*
 * Lays the chat out as a column of measured messages and turns the part in view into scene
 * objects. Message__Add measures a message on shared labels, stacks it under the one before and,
 * with the page open, updates the view; Message__Setup rebuilds the bubbles from the stored
 * measures and needs the view height that Message__Init sets. The scroll offset (_message.pivot.y)
 * and the run of shown ids (_message.display._id) are the shared state: Term__Message__Display
 * makes or destroys one bubble and moves the run's ends. The touch methods only record a drag,
 * which Message__Input__Update then applies. Layout Y grows downwards, so it is negated when a
 * bubble is placed.
 */
using System.Collections.Generic;
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The room chat: every text and voice message of this stay in a room, in the order it came, each measured once
    /// when it is added. While the page is open only the messages in view have bubbles; a drag scrolls the list.
    /// </summary>
    public sealed partial class Network__Multiplayer__Chat : MyBehaviour
    {
        public Manager mag;
        public Network__Multiplayer multi;
        public Template prefab, message_Prefab;
        public SceneObject obj;
        /// <summary>
        /// Null while the page is closed, which is what Open_Page tests. Messages are still added
        /// and measured then, because the measuring labels belong to mag.ui and not to the page.
        /// </summary>
        public Network__Multiplayer__Chat__Prefab cls;
        public AudioSource audio_Source;

        /// <summary>
        /// A message's id is its index here. The kept recordings and
        /// _message.input.voice.message_Id hold such ids, so removing or inserting an entry would
        /// point them at another message.
        /// </summary>
        public readonly List<Message> messages = new List<Message>();
        public readonly __Message _message = new __Message();
        public readonly __Slider _slider = new __Slider();

        /// <summary>
        /// One message: its content, the measures taken when it was added, and the bubble (obj and
        /// cls), which is null while there is none. A bubble can be destroyed and made again
        /// without measuring, since Message__Set draws from these values.
        /// </summary>
        public sealed class Message
        {
            public int sender;
            public string user_Name = "";
            public int gender;
            public bool is_Logined;
            public int type;
            public string content = "";
            public readonly Voice_Flags voice = new Voice_Flags();
            public readonly Span y = new Span();
            public readonly Name_ name = new Name_();
            public readonly Text_ text = new Text_();
            public readonly Date_ _date = new Date_();
            public float width, height;
            /// <summary>
            /// The result of the last view test in Term__Message__Display. It can be true without a
            /// bubble, when Message__Instantiate had no page or prefab to work with.
            /// </summary>
            public bool is_Display;
            public SceneObject obj;
            public Network__Multiplayer__Chat__Message__Prefab cls;

            /// <summary>
            /// A text message has is_Obsolete set from the start, as it has no sound; a voice
            /// message gets it when its recording is pushed out of the kept ones.
            /// </summary>
            public sealed class Voice_Flags { public bool is_Obsolete, is_Playing; }
            /// <summary>
            /// Distances down from the top of the list, with end = start + height.
            /// </summary>
            public sealed class Span { public float start, end; }
            /// <summary>
            /// text_Width is the bare name; width adds the room for the network badge and is the
            /// one that counts for the bubble's width.
            /// </summary>
            public sealed class Name_ { public float text_Width, width, y; }
            /// <summary>Y: how far the text stands under the content's top, lowered from 0 where its marks would reach the name.</summary>
            public sealed class Text_ { public float text_Width, width, height, y; }
            public sealed class Date_ { public string text = ""; public float width; }
        }

        public sealed class __Message
        {
            /// <summary>
            /// The height of the whole list including its bottom margin, set by Message__Height; it
            /// must be current before the scroll range is computed.
            /// </summary>
            public float height;
            public readonly Display display = new Display();
            public readonly Pivot_ pivot = new Pivot_();
            public readonly Input_ input = new Input_();
            public readonly Sender sender = new Sender();
            public readonly Type_ type = new Type_();
            public readonly Layout _layout = new Layout();

            public sealed class Display
            {
                public float height;
                public readonly float height_Offset = 16f;
                public readonly Id _id = new Id();
                /// <summary>
                /// The first and last id of the shown run; -1 in both means no message has been
                /// found in view yet.
                /// </summary>
                public sealed class Id { public int min = -1, max = -1; }
            }
            /// <summary>
            /// The scroll offset: how far the list is moved up, from 0 to the list's height less
            /// the view's height.
            /// </summary>
            public sealed class Pivot_ { public float y; }
            public sealed class Input_
            {
                /// <summary>
                /// The touch methods set keep and each Message__Pivot__Input__Update uses it up; an
                /// update that finds it unset ends the drag by clearing active.
                /// </summary>
                public bool active, keep;
                public readonly Position position_Y = new Position();
                public readonly Voice voice = new Voice();
                /// <summary>
                /// pivot_Y is the scroll offset when the drag began, began the touch's position
                /// then, and Stationary its latest position.
                /// </summary>
                public sealed class Position { public float pivot_Y, began, Stationary; }
                /// <summary>
                /// message_Id is left as it was when playing ends, so it names the playing message
                /// only while active is true.
                /// </summary>
                public sealed class Voice { public bool active; public int message_Id = -1; }
            }
            public sealed class Sender { public readonly int self = 0, other = 1; }
            public sealed class Type_ { public readonly int text = 0, voice = 1; }

            public sealed class Layout
            {
                public readonly float border_Height = 4f;
                /// <summary>
                /// How far the page's close tab hangs into the top of the list, and how far its bottom bar rises over the
                /// list's bottom edge: the first bubble starts under the tab and, scrolled to the end, the newest ends over
                /// the bar, each with the border between, so neither covers a name, a line or a time.
                /// </summary>
                public readonly float close_Reach = 10f, bar_Reach = 11f;
                public readonly Cloud cloud = new Cloud();
                public readonly Collider collider = new Collider();
                public sealed class Cloud
                {
                    public readonly float interval = 2f, root_X = -91f;
                    public readonly Content content = new Content();
                    public readonly Bg bg = new Bg();
                    public sealed class Content
                    {
                        /// <summary>
                        /// Y is negative because the content hangs below the bubble's top;
                        /// Message__Add__Size turns it back into a top margin of 10.
                        /// </summary>
                        public readonly Vector2 pivot = new Vector2(6f, -10f);
                        public readonly Name name = new Name();
                        public readonly Text text = new Text();
                        public readonly float interval_Text_Date = 1f, bottom_Height = 9f;
                        /// <summary>
                        /// The name's line stands at name_Y, lower where its marks would reach past name_Ink_Top (inside
                        /// the bubble's rim); the text's ink starts under the name's.
                        /// </summary>
                        public readonly float name_Y = 4f, name_Ink_Top = 8f;
                        public sealed class Name { public readonly float interval__Network_State = 4f, network_State__Width = 2.5f; }
                        public sealed class Text
                        {
                            public readonly float width_Max = 154f;
                            public readonly Voice voice = new Voice();
                            /// <summary>
                            /// A voice row is 15 wider than its caption: 5 + 10, the icon's half
                            /// width and the interval to the text. Message__Set places the icon and
                            /// the caption with the same two numbers.
                            /// </summary>
                            public sealed class Voice { public readonly float width_Half = 5f, interval__Text = 10f; }
                        }
                    }
                    /// <summary>
                    /// width_Offset is added once to the widest of name, text and time, so it
                    /// covers both side margins together.
                    /// </summary>
                    public sealed class Bg { public readonly float arrow_Pivot_X = -1f, width_Offset = 12f; }
                }
                /// <summary>
                /// The drag area's height on a screen of standard height; Message__Init adds
                /// whatever the screen has beyond that.
                /// </summary>
                public sealed class Collider { public readonly float size_Y_Standard = 102f; }
            }
        }

        public sealed class __Slider
        {
            public readonly Bg bg = new Bg();
            public readonly Button button = new Button();
            public sealed class Bg { public float height; public readonly float height_Standard = 81f; }
            /// <summary>
            /// The least height of the button, so that a very long list does not shrink it to
            /// nothing.
            /// </summary>
            public sealed class Button { public float height; public readonly int height_Min = 4; }
        }

        __Message.Layout L => _message._layout;
        /// <summary>
        /// Multiplies the X positions, so a direction of -1 mirrors the whole bubble.
        /// </summary>
        static int D => Global.layout.direction;
        bool Open_Page => cls != null;

        // ---- measuring ----

        // The bubble's labels draw at the measuring labels' own scale, so what they measure is the bubble's size.
        Label Measure_Text => mag.ui.measure__Chat__Text__Label;
        /// <summary>
        /// Measures names and times alike. Message__Add__Date changes its font for a moment and
        /// must put it back.
        /// </summary>
        Label Measure_Date => mag.ui.measure__Chat__Date__Label;

        // Measured as the bubble shows it: a name and a line as people's texts are (see Written).
        static float Natural_Width(Label Label, string Text)
        {
            // The mode is set on each call, because Wrapped_Height leaves the same label in
            // another one.
            Label.overflowMethod = LabelOverflow.ResizeFreely;
            Written.Label(Label, Text);
            return Label.printedSize.x;
        }

        /// <summary>
        /// The height Text takes laid out at most Width wide, down to where its letters are inked (marks and dots below
        /// the last line keep clear of the time under it), and whether it needs more than one line.
        /// </summary>
        static float Wrapped_Height(Label Label, string Text, float Width, out bool Multi_Line)
        {
            Label.overflowMethod = LabelOverflow.ResizeHeight;
            Label.width = (int)Width;
            Written.Label(Label, Text);
            // Counted on the wrapped layout: a text of two lines or more later takes the full
            // width_Max instead of its natural width.
            Multi_Line = Label.Lines.Count > 1;
            return Mathf.Max(Label.printedSize.y, Label.InkBottom);
        }

        /// <summary>One line of a bubble's text: the height the list's geometry counts for it.</summary>
        public float Line_Height => Measure_Text.LineHeight;

        // ---- adding ----

        public void Message__Add__Text(int Sender, string User_Name, int Gender, bool Is_Logined, string Content) =>
            Message__Add(Sender, User_Name, Gender, Is_Logined, _message.type.text, Content ?? "", null);

        /// <summary>
        /// A null recording becomes an empty one, because Voice__Add clones the array it gets.
        /// </summary>
        public void Message__Add__Voice(int Sender, string User_Name, int Gender, bool Is_Logined, float[] Voice, string Second) =>
            Message__Add(Sender, User_Name, Gender, Is_Logined, _message.type.voice, Voice__Caption(Second), Voice ?? new float[0]);

        /// <summary>
        /// The order of steps matters: the start needs the message before it, the rows need the
        /// text just laid out by Wrapped_Height, and the size needs all widths and the text's
        /// height and y. Display comes after Size, as the view test reads y.start and y.end.
        /// </summary>
        void Message__Add(int Sender, string User_Name, int Gender, bool Is_Logined, int Type, string Content, float[] Voice)
        {
            var m = new Message();
            // Added before it is measured, since the later steps find the message by its id.
            messages.Add(m);
            int id = messages.Count - 1;
            m.sender = Sender;
            m.user_Name = Message__Add__User_Name(Sender, User_Name);
            // The sender's own messages carry neither gender nor login state, whatever the caller
            // passes; Message__Set draws them in grey and without a badge.
            m.gender = Sender == _message.sender.self ? 0 : Gender;
            m.is_Logined = Sender != _message.sender.self && Is_Logined;
            m.type = Type;
            m.content = Content;
            bool voice = Type == _message.type.voice;
            m.voice.is_Obsolete = !voice;
            m.voice.is_Playing = false;
            Message__Add__Name(m);
            Message__Add__Date(m);
            Message__Add__Position_Y__Start(id);
            var t = L.cloud.content.text;
            m.text.height = Wrapped_Height(Measure_Text, m.content, t.width_Max, out bool multi_Line);
            // Must follow Wrapped_Height with no other use of Measure_Text between them: it reads
            // the InkTop that this layout left on the label.
            Message__Add__Rows(m);
            if (voice)
            {
                m.text.text_Width = Natural_Width(Measure_Text, m.content);
                m.text.width = m.text.text_Width + t.voice.width_Half + t.voice.interval__Text;
            }
            else
            {
                // A wrapped text takes the full 154, even if its longest row is shorter.
                // Message__Set recognises a text of several rows by that width.
                m.text.text_Width = multi_Line ? t.width_Max : Natural_Width(Measure_Text, m.content);
                m.text.width = m.text.text_Width;
            }
            Message__Add__Size(m);
            Message__Add__Display(id);
            // Comes last, once the message is complete. With five recordings kept, it drops the
            // oldest and makes that message obsolete, redrawing its bubble if there is one.
            if (voice) Voice__Add(id, Voice);
        }

        string Message__Add__User_Name(int Sender, string User_Name) => Sender == _message.sender.self ? _text.me : User_Name ?? "";

        bool Term__Message__Add__Name__Logined(int Sender, bool Is_Logined) => Sender == _message.sender.other && Is_Logined;

        void Message__Add__Name(Message M)
        {
            var n = L.cloud.content.name;
            M.name.text_Width = Natural_Width(Measure_Date, M.user_Name);
            // A signed-in guest's name gets 4 + 2.5 / 2 = 5.25 more, up to the middle of the
            // badge; a name 30 wide counts as 35.25.
            M.name.width = Term__Message__Add__Name__Logined(M.sender, M.is_Logined)
                ? M.name.text_Width + n.interval__Network_State + n.network_State__Width / 2f
                : M.name.text_Width;
        }

        /// <summary>
        /// The name's line and the text's top by their ink: a mark over the name (Thai ั, Hindi ै) stays inside the
        /// bubble's rim, and one over the text's first line (a Thai tone mark over an upper vowel, in a voice
        /// message's caption too: ข้อความเสียง ran into ฉัน) under the name.
        /// </summary>
        void Message__Add__Rows(Message M)
        {
            var c = L.cloud.content;
            var name = Measure_Date;
            Written.Label(name, M.user_Name);
            // The name's line is centred on its y; its ink from that centre.
            float half = name.printedSize.y / 2f, ink_Top = half - name.InkTop, ink_Bottom = half - name.InkBottom;
            M.name.y = System.Math.Min(c.name_Y, c.name_Ink_Top - ink_Top);
            // With the name at 4, half at 6 and its ink ending at 12, ink_Bottom is -6; text ink
            // starting at 1 gives 4 - 6 + 1 = -1, so the text is lowered by 1. A positive result
            // becomes 0: the text is never raised.
            M.text.y = System.Math.Min(0f, M.name.y + ink_Bottom + Measure_Text.InkTop);
        }

        void Message__Add__Date(Message M)
        {
            M._date.text = Message__Date(Network__Account__Manager.DateTime__System_To_Array());
            // The time is digits and AM/PM in the pixel font, whose line fits the bubble's bottom margin; names may be any script.
            var l = Measure_Date;
            l.font = FontKind.Bitmap;
            M._date.width = Natural_Width(l, M._date.text);
            // Back to the dynamic font: Message__Add__Rows measures the name on this label next,
            // and so does the next message.
            l.font = FontKind.Dynamic;
        }

        void Message__Add__Position_Y__Start(int Id)
        {
            var m = messages[Id];
            // The first bubble starts at 10 + 4 = 14; a later one starts 2 under the end of the
            // one before, so an end at 45 gives 47.
            m.y.start = Id == 0 ? L.close_Reach + L.border_Height : messages[Id - 1].y.end + L.cloud.interval;
        }

        void Message__Add__Size(Message M)
        {
            var c = L.cloud.content;
            M.width = Mathf.Max(M.text.width, Mathf.Max(M.name.width, M._date.width)) + L.cloud.bg.width_Offset;
            // Subtracting text.y adds the amount the text was lowered. A text 12 high gives 10 + 0
            // + 12 + 9 = 31, and 32 when its y is -1. The cast drops any fraction, so the bubble
            // has whole units.
            M.height = (int)(-c.pivot.y - M.text.y + M.text.height + c.bottom_Height);
            M.y.end = M.y.start + M.height;
        }

        /// <summary>
        /// Brings an open page up to date with the new message. With the page closed there is
        /// nothing to do, as Message__Start builds the bubbles from the list.
        /// </summary>
        void Message__Add__Display(int Id)
        {
            if (!Open_Page) return;
            Message__Height();
            var d = _message.display._id;
            // With an empty run, Message__Display__Refresh would return at once, so the new
            // message is tested first to give it a start.
            if (d.min < 0 || d.max < 0) Term__Message__Display(Id);
            // Follows the newest message only if it is in view at the old offset. At the end of a
            // scrolling list the window reaches 16 past the old list height and the new message
            // starts 13 before it, so the list moves on; a reader who has scrolled well up stays
            // in place.
            if (Term__Message__Display_(messages[Id])) Message__Pivot__Max();
            Message__Display__Refresh();
            Message__No_Message__Refresh();
            Slider__Refresh__Enable();
        }

        /// <summary>"h:mm AM" or "h:mm PM" of a date array; the hour after midnight is 0.</summary>
        public string Message__Date(int[] Date)
        {
            var id = mag.account._dateTime._id;
            int h = Date[id.hour], m = Date[id.minute];
            string suffix = "AM";
            if (h >= 12)
            {
                suffix = "PM";
                if (h > 12) h -= 12;
            }
            string mm = "";
            String_Add_Length(ref mm, m, 2, "0");
            return h.As_Data() + ":" + mm + " " + suffix;
        }

        void Message__Height()
        {
            // The newest end plus 4 + 11, so a list ending at 185 is 200 high. An empty list is 0
            // and cannot be scrolled.
            _message.height = messages.Count == 0 ? 0f : messages[messages.Count - 1].y.end + L.border_Height + L.bar_Reach;
        }

        // ---- the page's list ----

        public void Message__Init()
        {
            var d = _message.display;
            // The view is 16 shorter than the screen. Term__Message__Pivot__Move and the scroll
            // range depend on it, so this must run before Message__Start, and again if the
            // screen's height changes.
            d.height = _Screen.height - d.height_Offset;
            if (cls?.message__Pivot__Collider != null)
            {
                var c = cls.message__Pivot__Collider;
                c.size = new Vector2(c.size.x, L.collider.size_Y_Standard + (_Screen.height - _Screen._height.standard));
            }
        }

        public void Slider__Init()
        {
            var b = _slider.bg;
            // 81 on a screen of standard height, and as much more as the screen is taller; the
            // button's size and travel are taken from it.
            b.height = _Screen.height + b.height_Standard - _Screen._height.standard;
            if (cls == null) return;
            cls.slider__Bg__Sprite.height = (int)b.height;
        }

        public void Message__Setup()
        {
            Message__Clear();
            Message__Start();
        }

        /// <summary>
        /// Resets the view, not the chat: the bubbles go, while the messages and their measures
        /// stay for Message__Start to show again.
        /// </summary>
        public void Message__Clear()
        {
            Message__Clear__Object();
            _message.height = 0f;
            var d = _message.display._id;
            d.min = d.max = -1;
            Message__Pivot__Set(0f);
            var i = _message.input;
            i.active = i.keep = false;
            i.voice.active = false;
        }

        public void Message__Clear__Object()
        {
            foreach (var m in messages) Message__Destory(m);
        }

        /// <summary>
        /// Shows the list from its newest end. The height and the offset are set first, because the
        /// view test reads the offset. The slider is left to Slider__Refresh__Enable.
        /// </summary>
        public void Message__Start()
        {
            Message__Height();
            if (cls != null) PosSetY(cls.middle__Root, _message.display.height / 2f);
            if (Term__Message__Pivot__Move()) Message__Pivot__Max();
            else Message__Pivot__Set(0f);
            // Walks from the newest message back and stops at the first one out of view; the
            // messages are stacked in order, so the older ones lie further up still.
            for (int i = messages.Count - 1; i >= 0; i--) if (!Term__Message__Display(i)) break;
            Message__No_Message__Refresh();
        }

        public void Message__No_Message__Refresh()
        {
            if (!Open_Page) return;
            bool empty = messages.Count == 0;
            Active(cls.no_Message__Root, empty);
            if (empty) Language_Set(cls.no_Message__Text__Objs, cls.no_Message__Text__Labels, _text.no_Message, -1);
        }

        /// <summary>Both ends of the shown run are set once a message has been found in view.</summary>
        public bool Term__Message__Display__Refresh() => _message.display._id.min >= 0 && _message.display._id.max >= 0;

        /// <summary>In view: an end of the bubble inside the screen-high window at the scroll offset, or the bubble covering it.</summary>
        public bool Term__Message__Display_(Message M)
        {
            float top = _message.pivot.y, bottom = top + _Screen.height;
            bool In(float Y) => Y >= top && Y <= bottom;
            return In(M.y.start) || In(M.y.end) || (M.y.start <= top && M.y.end >= bottom);
        }

        /// <summary>
        /// Does more than test: it makes a missing bubble for a message in view, destroys that of
        /// one out of view, and updates the run. Use Term__Message__Display_ for the test alone.
        /// </summary>
        bool Term__Message__Display(int Id)
        {
            var m = messages[Id];
            bool shown = Term__Message__Display_(m);
            m.is_Display = shown;
            if (shown)
            {
                // An existing bubble is left as it is, so a change to a shown message needs its
                // own call of Message__Set.
                if (m.cls == null && Message__Instantiate(Id))
                {
                    Message__Set(m);
                    PosSetY(m.cls.root, -m.y.start);
                }
            }
            else Message__Destory(m);
            Message__Display__Id__Check(Id, shown);
            return shown;
        }

        /// <summary>
        /// Keeps the run's ends in step with one message. A shown id starts an empty run or widens
        /// it; a hidden id inside it pulls the ends in to the nearest ids still flagged as shown.
        /// </summary>
        void Message__Display__Id__Check(int Id, bool State)
        {
            var d = _message.display._id;
            if (State)
            {
                if (d.min < 0 || d.max < 0) d.min = d.max = Id;
                else
                {
                    if (Id < d.min) d.min = Id;
                    if (Id > d.max) d.max = Id;
                }
            }
            else if (Id >= d.min && Id <= d.max)
            {
                // With a run of 3 to 6 and 3 now hidden, min becomes 4 and max stays 6. If none is
                // flagged any more, both ends stay, and Message__Display__Refresh sees that min is
                // hidden.
                for (int i = d.min; i <= d.max; i++) if (messages[i].is_Display) { d.min = i; break; }
                for (int i = d.max; i >= d.min; i--) if (messages[i].is_Display) { d.max = i; break; }
            }
            if (d.max < d.min) d.min = d.max;
        }

        void Message__Display__Refresh()
        {
            if (!Open_Page || !Term__Message__Display__Refresh()) return;
            Message__Display__Refresh__Passes();
            var d = _message.display._id;
            if (d.min < 0 || messages[d.min].is_Display) return;
            // A drag of more than a screen in one frame leaves no shown bubble to walk on from: start again where the view is.
            d.min = d.max = -1;
            // Takes the first message in view as the new run, then lets the passes widen it to its
            // neighbours.
            for (int i = 0; i < messages.Count; i++)
            {
                if (!Term__Message__Display_(messages[i])) continue;
                Term__Message__Display(i);
                Message__Display__Refresh__Passes();
                break;
            }
        }

        /// <summary>
        /// Two walks go outwards from the ends, then two inwards, each stopping at the first
        /// message out of view; the ends move during the walks. With a run of 3 to 6 and 5 to 7 now
        /// in view: 3 is hidden, so min is 4; 7 is shown and 8 is not, so max is 7; 4 is hidden, so
        /// min is 5; the last walk finds 7, 6 and 5 shown.
        /// </summary>
        void Message__Display__Refresh__Passes()
        {
            var d = _message.display._id;
            for (int i = d.min; i >= 0; i--) if (!Term__Message__Display(i)) break;
            for (int i = d.max; i < messages.Count; i++) if (!Term__Message__Display(i)) break;
            for (int i = d.min; i <= d.max && i >= 0; i++) if (!Term__Message__Display(i)) break;
            for (int i = d.max; i >= d.min && i >= 0; i--) if (!Term__Message__Display(i)) break;
        }

        bool Message__Instantiate(int Id)
        {
            if (!Open_Page || message_Prefab == null) return false;
            var m = messages[Id];
            m.obj = SceneObject.Instantiate(message_Prefab, cls.middle__Pivot, "Message");
            ObjReset(m.obj);
            m.cls = m.obj.GetComponent<Network__Multiplayer__Chat__Message__Prefab>();
            return true;
        }

        /// <summary>
        /// Drops the bubble only. Clearing cls lets Term__Message__Display make a new one when the
        /// message comes back into view.
        /// </summary>
        static void Message__Destory(Message M)
        {
            if (M.obj != null) SceneObject.Destroy(M.obj);
            M.obj = null;
            M.cls = null;
        }

        // ---- scrolling ----

        bool Term__Message__Pivot__Move() => _message.height > _message.display.height;

        void Message__Pivot__Max()
        {
            if (Term__Message__Pivot__Move()) Message__Pivot__Set(_message.height - _message.display.height);
        }

        void Message__Pivot__Set(float Y)
        {
            _message.pivot.y = Y;
            if (cls != null) PosSetY(cls.middle__Pivot, Y);
        }

        /// <summary>
        /// Expects a list taller than the view, as the touch methods check before they set keep;
        /// otherwise max would be 0 or less. A list of 300 in a view of 200 allows 0 to 100.
        /// </summary>
        void Message__Pivot__Limit(ref float Position_Y)
        {
            float max = _message.height - _message.display.height;
            if (Position_Y > max) Position_Y = max;
            else if (Position_Y < 0f) Position_Y = 0f;
        }

        public void Message__Pivot__Input__Began(float Position_Y)
        {
            if (!Term__Message__Pivot__Move()) return;
            var i = _message.input;
            i.active = i.keep = true;
            i.position_Y.pivot_Y = _message.pivot.y;
            i.position_Y.began = i.position_Y.Stationary = Position_Y;
        }

        public void Message__Pivot__Input__Stationary(float Position_Y)
        {
            if (!Term__Message__Pivot__Move()) return;
            _message.input.keep = true;
            _message.input.position_Y.Stationary = Position_Y;
        }

        public void Message__Input__Update()
        {
            Message__Pivot__Input__Update();
            Message__Voice__Input__Update();
        }

        void Message__Pivot__Input__Update()
        {
            var i = _message.input;
            if (i.keep)
            {
                var p = i.position_Y;
                // Worked out from the drag's start, not from the last frame: an offset of 40 with
                // the touch moved from 100 to 130 gives 70. A drag beyond an end must come back by
                // the excess before the list moves again.
                float y = p.pivot_Y - (p.began - p.Stationary);
                Message__Pivot__Limit(ref y);
                float before = _message.pivot.y;
                Message__Pivot__Set(y);
                // Uses up this update's touch; without another touch call the next update ends the
                // drag.
                i.keep = false;
                if (y != before)
                {
                    Message__Display__Refresh();
                    Scroll__Refresh__Position();
                }
            }
            else i.active = false;
        }

        public void Slider__Refresh__Enable()
        {
            if (!Open_Page) return;
            bool move = Term__Message__Pivot__Move();
            Active(cls.slider__Root, move);
            if (!move) return;
            // Size before position, because the button's travel is what its height leaves free.
            Scroll__Refresh__Size();
            Scroll__Refresh__Position();
        }

        void Scroll__Refresh__Size()
        {
            var b = _slider.button;
            // The button takes the share of the bar that the view takes of the list: a view of 200
            // in a list of 800 on a bar of 100 gives 25.
            b.height = Mathf.Max(b.height_Min, (int)(_message.display.height / _message.height * _slider.bg.height));
            if (cls != null) cls.slider__Button__Sprite.height = (int)b.height;
        }

        void Scroll__Refresh__Position()
        {
            if (!Open_Page || !Term__Message__Pivot__Move()) return;
            float room = _slider.bg.height - _slider.button.height;
            // The button's Y is counted from the bar's middle: with 75 of travel it goes from 37.5
            // at offset 0 to -37.5 at the end of the list.
            PosSetY(cls.slider__Button__Root, room / 2f - _message.pivot.y / (_message.height - _message.display.height) * room);
        }

        // ---- drawing a bubble ----

        public void Message__Set(Message M)
        {
            var c = M.cls;
            if (c == null) return;
            bool self = M.sender == _message.sender.self;
            int d = D, side = self ? 1 : -1;
            var lay = L.cloud;
            // With d at 1, own messages stand at X 91 and the others at -91, each growing towards
            // the middle; a d of -1 swaps the sides.
            PosSetX(c.root, -lay.root_X * side * d);
            PosSetX(c.content__Pivot, -lay.content.pivot.x * side * d);
            PosSetY(c.content__Pivot, lay.content.pivot.y);
            var pivot_Side = self ? right : left;

            Label_Language_Pivot(c.content__Name__Label, pivot_Side);
            Written.Label(c.content__Name__Label, M.user_Name);
            PosSetY(c.content__Name__Label.gameObject, M.name.y);
            PosSetY(c.content__Text__Standard__Root, M.text.y);
            PosSetY(c.content__Text__Voice__Root, M.text.y);
            Label_Color(c.content__Name__Label, self ? _Palette._grey._40 : Gender_Color(M.gender, c.content__Name__Label.color));
            bool badge = !self && M.is_Logined;
            Active(c.content__Network_State__Root, badge);
            if (badge) PosSetX(c.content__Network_State__Root, (M.name.text_Width + lay.content.name.interval__Network_State) * d);

            bool voice = M.type == _message.type.voice;
            Active(c.content__Text__Standard__Root, !voice);
            Active(c.content__Text__Voice__Root, voice);
            if (voice)
            {
                var v = lay.content.text.voice;
                // From the right for an own message, the caption comes first and the icon beyond
                // it at text_Width + 10; otherwise the icon is at 5 and the caption starts at 15.
                PosSetX(c.content__Text__Voice__Icon__Root, self ? -(M.text.text_Width + v.interval__Text) * d : v.width_Half * d);
                ScaleSetX(c.content__Text__Voice__Icon__Obj, d);
                PosSetX(c.content__Text__Voice__Text__Root, self ? 0f : (v.width_Half + v.interval__Text) * d);
                Label_Language_Pivot(c.content__Text__Voice__Text__Label, pivot_Side);
                Written.Label(c.content__Text__Voice__Text__Label, M.content);
                Message__Set__Voice__Icon(M);
            }
            else
            {
                var l = c.content__Text__Standard__Text__Label;
                // The width that Wrapped_Height measured with; another would break the rows
                // elsewhere, and the stored height would no longer fit.
                l.width = (int)lay.content.text.width_Max;
                Label_Language_Pivot(l, pivot_Side);
                Label_Language_Alignment(l, pivot_Side);
                // A text of several rows fills the label's width, and each row stands at the side it reads from (an
                // Arabic line's last row at the right); a single row keeps to the bubble's own side.
                l.alignByParagraph = M.text.text_Width >= lay.content.text.width_Max;
                // Shaped line by line as the language reads, as the measure took it.
                Written.Label(l, M.content);
            }
            // The time hangs 1 under the text's measured height and moves down with a lowered
            // text.
            PosSetY(c.content__Date__Root, M.text.y - (M.text.height + lay.content.interval_Text_Date));
            Label_Language_Pivot(c.content__Date__Text__Label, pivot_Side);
            Label_Text(c.content__Date__Text__Label, M._date.text);
            Label_Color(c.content__Date__Text__Label, self ? _Palette._grey._40 : _Palette._grey._30);

            Message__Set__Bg(M, self ? -d : d, self ? _Palette._green.a._1 : _Palette.white);
            bool tap = Term__Message__Set__Collider(M);
            Active(c.collider__Root, tap);
            if (tap)
            {
                // The tap area covers the body exactly: its centre is half a width from the root,
                // on the side where the bubble extends.
                PosSetX(c.collider__Root, M.width / 2f * -side * d);
                PosSetY(c.collider__Root, -M.height / 2f);
                c.collider__Collider.size = new Vector2(M.width, M.height);
            }
        }

        static Color Gender_Color(int Gender, Color Keep)
        {
            var g = _User.gender._id;
            if (Gender == g.male) return _Palette._blue.a._2;
            if (Gender == g.female) return _Palette._pink.a._2;
            if (Gender == g.unknown) return _Palette._orange.b._3;
            // An unlisted gender id keeps the colour the label already has.
            return Keep;
        }

        /// <summary>The bubble's body from the root towards E (its far side), its tail at the root, all in one colour.</summary>
        void Message__Set__Bg(Message M, int E, Color Colour)
        {
            var c = M.cls;
            PosSetX(c.bg__Arrow__Pivot, L.cloud.bg.arrow_Pivot_X * E);
            ScaleSetX(c.bg__Arrow__Obj, E);
            var body = c.bg__Body__Sprite;
            body.width = (int)M.width;
            body.height = (int)M.height;
            PosSetX(body.gameObject, M.width / 2f * E);
            PosSetY(body.gameObject, -M.height / 2f);
            foreach (var s in c.bg__Sprites) if (s.color != Colour) s.color = Colour;
        }

        /// <summary>
        /// Only a voice message that still has its recording can be tapped; redrawing one that
        /// became obsolete switches its tap area off.
        /// </summary>
        bool Term__Message__Set__Collider(Message M) => M.type == _message.type.voice && !M.voice.is_Obsolete;
    }
}
