/*
 * Runs the chat page. _Start builds the panel, Setup marks the conversation read and fills the
 * header, and Message__Setup loads the stored records into messages. Message__Add__Data fixes an
 * entry's vertical range; from then on scrolling changes pivot.y, and Message__Display__Refresh
 * makes or destroys bubbles as entries enter or leave the view. The window _id.min to _id.max
 * marks the shown run and is shared by adding, scrolling and clearing. Touch handlers just record
 * positions, which Message__Input__Update applies afterwards. The panel may be missing: entries
 * are then still kept and measured, and drawing is skipped.
 */
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The private conversation with one friend: the stored messages as bubbles in a column that scrolls, own ones on
    /// one side, the friend's on the other and notes in the middle; typing and sending, the failed mark with its retry
    /// button, and the dot that shows whether the friend is online. Only the bubbles near the screen exist; every
    /// entry's place is measured once, when it is added.
    /// </summary>
    public sealed partial class Network__Account__Message_Chat : MyBehaviour
    {
        public Manager mag;
        public Network__Account__Manager account;
        public Template prefab, message__Prefab;
        public SceneObject obj;
        public Network__Account__Message_Chat__Prefab cls;
        /// <summary>
        /// One of the _from values; Back uses it to choose how the message list is opened.
        /// </summary>
        public int from;
        public readonly From _from = new From();
        public readonly _Network_State _network_State = new _Network_State();
        public readonly List<Message> messages = new List<Message>();
        public readonly _Message _message = new _Message();
        /// <summary>
        /// The unsent draft. Input_Field__Set cuts it to character_Limit and redraws the field and
        /// the send button, so change it there when the panel is showing.
        /// </summary>
        public string text = "";
        public readonly Input_Field_ _input_Field = new Input_Field_();
        public readonly Send_ _send = new Send_();
        public readonly Callback _callback = new Callback();

        public sealed class From { public int message_List, friend_Profile, friend_Verify; }
        public sealed class Input_Field_ { public readonly int character_Limit = 200; }
        public sealed class Send_ { public readonly Sprite_Name sprite_Name = new Sprite_Name(); public sealed class Sprite_Name { public readonly string on = "UI_Menu_Account_Message_Send_On", off = "UI_Menu_Account_Message_Send_Off"; } }
        public sealed class Callback { public readonly string success = "Success", not_Friend = "Not_Friend"; }

        public sealed class _Network_State
        {
            public int[] date = new int[6];
            public readonly int minute_Distance = 2;
            public float timer;
            public readonly float time = 30f;
            public readonly Callback _callback = new Callback();
            public sealed class Callback { public readonly string success = "Success"; }
        }

        /// <summary>
        /// One entry of the column. It outlives its bubble: obj and cls are null while the entry is
        /// outside the view, and the measured values let a new bubble be placed without measuring
        /// again.
        /// </summary>
        public sealed class Message
        {
            public int sender;
            public string date = "", content = "", connect_Id = "0";
            public bool retry, is_Display;
            /// <summary>
            /// Distances from the top of the column, growing downwards; the scene position is the
            /// negative of start.
            /// </summary>
            public readonly Span y = new Span();
            public readonly Size text = new Size();
            public readonly Date_ _date = new Date_();
            public float width, height;
            public SceneObject obj;
            public Network__Account__Message__Prefab cls;
            public sealed class Span { public float start, end; }
            public sealed class Size { public float width, height; }
            public sealed class Date_ { public string text = ""; public float width; }
        }

        /// <summary>
        /// Layout and scroll state. The outer height is the whole column's length, while
        /// display.height is the part of the screen it scrolls in.
        /// </summary>
        public sealed class _Message
        {
            public float height;
            public readonly Display display = new Display();
            public readonly Pivot_ pivot = new Pivot_();
            public readonly Input_ input = new Input_();
            public readonly Layout_ _layout = new Layout_();
            public sealed class Display { public float height; public readonly float height_Offset = 32f; public readonly Id _id = new Id(); }
            /// <summary>
            /// First and last index of the shown run in messages; -1 in both means that no run is
            /// known.
            /// </summary>
            public sealed class Id { public int min = -1, max = -1; }
            public sealed class Pivot_ { public float y; }
            /// <summary>
            /// keep is set by a touch and cleared by each update; an update that finds it cleared
            /// ends the drag by dropping active.
            /// </summary>
            public sealed class Input_ { public bool active, keep; public readonly Position_Y position_Y = new Position_Y(); }
            public sealed class Position_Y { public float pivot_Y, began, Stationary; }
            public sealed class Layout_
            {
                public readonly float border_Height = 4f, interval = 2f, root_X = -91f, pivot_X = 6f, pivot_Y = -3f, width_Max = 154f, per_Line = 7f,
                    interval_Text_Date = 1f, text_Offset_X = 6f, button_Offset_X = 1.5f, bottom_Height = 12f, width_Offset = 12f;
            }
        }

        static _State.Network.Account.Message.Chat S => _State.network.account.message.chat;
        Network__Account__Manager.___User User => account.user_Select;
        _Message.Layout_ L => _message._layout;

        public void Init()
        {
            int c = -1;
            Order(ref c, ref _from.message_List); Order(ref c, ref _from.friend_Profile); Order(ref c, ref _from.friend_Verify);
            _network_State.date = new int[6];
            // Taken from the screen height once, here, so Init has to run before a conversation is
            // laid out.
            _message.display.height = _Screen.height - _message.display.height_Offset;
        }

        /// <summary>The page is open over this friend, with or without the keyboard.</summary>
        public bool Term__Open() => mag.main.state == S.main || mag.main.state == S.keyboard;

        // ---- opening and leaving ----

        public void _Start(int From)
        {
            from = From;
            mag.ui.message.Disable(S.main, false);
            mag.ui.gameplay.Enable(false);
            // The menu's root holds the panel; its frame stays hidden behind the conversation's own bars.
            mag.ui.menu.Enable(mag.ui.menu._id.account.message_Interface);
            False(mag.ui.menu.common);
            mag.ui.Color__Chat();
            if (prefab != null && mag.ui.menu.Term__Instantiate(ref obj, prefab, "Account__Message_Chat"))
            {
                cls = obj.GetComponent<Network__Account__Message_Chat__Prefab>();
                cls.Init();
                account.Portrait__Instantiate(cls.portrait__Pivot, ref cls.portrait__Obj, ref cls.portrait__Cls);
            }
            // Runs after the panel is made, because entries are measured with the panel's own
            // labels.
            Setup();
            mag.sound.Tap();
        }

        public void Setup()
        {
            account._check__Message.time = account._check__Message._time.message_Chat;
            account.User__Update();
            // However the conversation was reached (the inbox, the profile, a new friend), what it shows is read.
            var l = account.local;
            l.Message_List__Prompt__Remove(User.zuno_Id);
            l.Message__Prompt__Remove(User.zuno_Id);
            l.Message_List__Prompt__Read();
            // The draft isn't kept between visits: returning from the profile through _Start
            // begins with an empty field.
            text = "";
            if (cls != null)
            {
                account.Portrait__Refresh(cls.portrait__Cls, User.portrait);
                Written.Labels(cls.name__Text__Objs, cls.name__Text__Labels, Network__Account__Friend__Rows.Row_Text(User.user_Name, 20), dynamic);
                // The marks over and under a name's letters keep inside the header's frame lines, drawn smaller if need be.
                float half = Network__Account__Message_Chat__Prefab.header_Height / 2f - Network__Account__Message_Chat__Prefab.header_Rim;
                // Back to full size first, so that the shrinking done for an earlier name doesn't
                // carry over to this one.
                foreach (var n in cls.name__Text__Labels) ScaleSet(n.gameObject, 1f);
                Labels_Ink_Inside(cls.name__Text__Labels, 0f, -half, half);
                Language_Set(cls.network_State__Text__Objs, cls.network_State__Text__Labels, _text.online, _Language.font_Type.setting);
            }
            Network_State__Start();
            Message__Setup();
            Refresh__Input_Field();
            Refresh__Send();
        }

        public void Refresh__User()
        {
            if (cls == null) return;
            account.Portrait__Refresh(cls.portrait__Cls, User.portrait);
            Refresh__Network_State();
        }

        void Destroy__Panel()
        {
            // Bubbles go before the panel that holds them, which also clears the references in the
            // entries. The entries themselves stay in messages until Message__Clear.
            foreach (var m in messages) Bubble__Destroy(m);
            UI__Menu.Page__Release(ref obj, ref cls);
        }

        public void Back()
        {
            account.local.Message__Limit(User.zuno_Id);
            Message__Clear();
            Destroy__Panel();
            var list = account.message_List;
            True(mag.ui.menu.common);
            // The list is told whether the player returns to it from a chat it opened itself; any
            // other origin opens it as from the main page.
            list._Start(from == _from.message_List ? list._from.chat : list._from.main);
        }

        public void Input__Portrait()
        {
            Destroy__Panel();
            True(mag.ui.menu.common);
            var p = mag.network.friend_Profile;
            p.Detail(p._detail._from.message_Chat);
        }

        public void Input__More()
        {
            Destroy__Panel();
            True(mag.ui.menu.common);
            var p = mag.network.friend_Profile;
            p.__Main(p._main._from.message_Chat);
        }

        // ---- the conversation ----

        public void Message__Setup()
        {
            string id = User.zuno_Id;
            // Comes before the file is read, so that the entries match what the store keeps.
            account.local.Message__Limit(id);
            Message__Clear();
            string full = account.local.Path__Message(id);
            if (full != null && System.IO.File.Exists(full))
            {
                var records = File_Read_Text(full).Split(chr_Star);
                // Walked from the last record to the first, so the file's first record lands at
                // the bottom of the column, where the page opens. State_Check is true: no request
                // from an earlier visit will report to these new entries.
                for (int i = records.Length - 1; i >= 0; i--) Message__Add__Data(records[i].Split(chr_Partition), true);
            }
            Message__Height();
            if (cls == null) return;
            PosSetY(cls.middle__Root, _message.display.height / 2);
            PosSetY(cls.message__Pivot__Root, 0);
            cls.message__Pivot__Collider.size = new Vector2(214, _message.display.height);
            // The scroll position has to be set before the loop below, which judges visibility by
            // it. A column that fits the display stays at 0.
            if (Term__Message__Pivot__Move()) Message__Pivot__Max();
            else Message__Pivot__Set(0);
            // Starts at the bottom entry, which is in view at this point, and stops at the first
            // one above the view; older entries get no bubble until they are scrolled to.
            for (int i = messages.Count - 1; i >= 0; i--) if (!Term__Message__Display(i)) break;
        }

        public void Message__Clear()
        {
            // Bubbles are destroyed while the entries still refer to them; after Clear nothing
            // would lead to their objects.
            foreach (var m in messages) Bubble__Destroy(m);
            messages.Clear();
            _message.height = 0;
            _message.display._id.min = _message.display._id.max = -1;
            _message.pivot.y = 0;
            _message.input.active = _message.input.keep = false;
        }

        /// <summary>
        /// The last entry's end plus the border below it. Call it after adding entries, since the
        /// scroll limits are worked out from this value.
        /// </summary>
        void Message__Height() => _message.height = messages.Count == 0 ? 0 : messages[messages.Count - 1].y.end + L.border_Height;

        /// <summary>Appends one stored record; with State_Check a record not yet "Sent" (the game ended while sending) reads as failed.</summary>
        public void Message__Add__Data(string[] Datas, bool State_Check)
        {
            // Records with too few fields are dropped, among them the empty piece that splitting
            // an empty file gives.
            if (Datas == null || Datas.Length < account.local._message._id.number) return;
            var m = new Message();
            m.sender = account.Message__Sender__String_To_Id(Datas[0]);
            m.date = Message__Date(Network__Account__Manager.DateTime__MySql_To_Array(Datas[1]));
            m.content = Network__Account__Manager.Cut(Datas[2], _input_Field.character_Limit);
            m.retry = State_Check && Datas[4] != account._message.state._string.sent;
            m.connect_Id = Datas[5];
            // Entries stack without overlap and in list order; the display window relies on this
            // to treat the shown entries as one unbroken run.
            m.y.start = messages.Count == 0 ? L.border_Height : messages[messages.Count - 1].y.end + L.interval;
            // Text first: the width below compares it with the date line, and the height is built
            // on it.
            Measure__Text(m);
            Message__Measure__Width(m);
            // pivot_Y is negative, so it adds 3 above the text. A text 7 high gives 3 + 7 + 12 =
            // 22; as the first entry it runs from 4 to 26, and the next one starts at 28. The
            // fraction is cut off.
            m.height = (int)(-L.pivot_Y + m.text.height + L.bottom_Height);
            m.y.end = m.y.start + m.height;
            messages.Add(m);
        }

        // The cloud is as wide as its words or its date line, whichever is wider.
        void Message__Measure__Width(Message M)
        {
            Measure__Date(M);
            M.width = System.Math.Max(M.text.width, M._date.width) + L.width_Offset;
        }

        void Measure__Date(Message M)
        {
            var l = cls?.date__Label;
            string t = Date_Line(M);
            if (l != null) Date_Font(l, M);
            // The scale is the one Date_Show will draw with, so the cloud fits the line as shown.
            // A marked message adds the 6 units by which its date line is shifted for the retry
            // button.
            M._date.width = Measure(l, t, 0) * (l != null ? Date_Scale(l) : 1f) + (M.retry ? L.text_Offset_X : 0);
            // The label is shared by all measurements, so it goes back to the pixel font.
            if (l != null) l.font = FontKind.Bitmap;
        }

        /// <summary>The date line's text: the date, and after it the failed mark while the message is marked, read as the page reads.</summary>
        string Date_Line(Message M) => M.retry ? M.date + "  " + _text.send_Fail : M.date;

        // The date alone in the pixel font, whose line fits the bubble's margin; with the failed mark, which is in the
        // language's words, in the language's font, drawn as small as keeps its line to the pixel font's.
        static void Date_Font(Label L, Message M) => L.font = M.retry ? Language_Font() : FontKind.Bitmap;

        /// <summary>
        /// The pixel font keeps scale 1. In the dynamic font, size 8 with a line height of 10 gives
        /// 0.8; a line no taller than its font size isn't enlarged.
        /// </summary>
        static float Date_Scale(Label L) => L.font == FontKind.Dynamic && L.LineHeight > 0f ? Mathf.Min(1f, L.fontSize / L.LineHeight) : 1f;

        /// <summary>A bubble's date line as it stands now.</summary>
        void Date_Show(Message M)
        {
            // Needs a live bubble; Bubble__Retry checks for one before it calls this.
            var l = M.cls.content__Date__Text__Label;
            M._date.text = Date_Line(M);
            Date_Font(l, M);
            Label_Text_Pieces(l, M._date.text);
            ScaleSet(l.gameObject, Date_Scale(l));
        }

        void Measure__Text(Message M)
        {
            var label = cls?.text__Label;
            if (label == null)
            {
                // Without a panel there is nothing to draw; a rough size keeps the column consistent.
                float w = M.content.Length * 4f;
                // 50 characters at 4 units are 200 wide; over 154 that rounds up to 2 lines, so
                // the text is 14 high and 154 wide. Empty content still counts as one line.
                int lines = System.Math.Max(1, (int)System.Math.Ceiling(w / L.width_Max));
                M.text.height = lines * L.per_Line;
                M.text.width = lines > 1 ? L.width_Max : w;
                return;
            }
            // Fixed width with free height makes the label wrap, so the printed height tells how
            // many lines there are.
            label.overflowMethod = LabelOverflow.ResizeHeight;
            label.width = (int)L.width_Max;
            // Measured on first use and then kept, at least per_Line high; it is the yardstick for
            // telling one line from several.
            if (line_Height <= 0)
            {
                label.text = "Ag";
                line_Height = System.Math.Max(L.per_Line, label.printedSize.y);
            }
            Written.Label(label, M.content);
            // Down to where the letters are inked: marks and dots below the last line keep clear of the date under it.
            M.text.height = Mathf.Max(label.printedSize.y, label.InkBottom);
            // More than one line of the label's font wraps at the full width.
            if (label.printedSize.y > line_Height) M.text.width = L.width_Max;
            else
            {
                // A single line is laid out again without the fixed width, to get the width of its
                // words and not that of the whole column.
                label.overflowMethod = LabelOverflow.ResizeFreely;
                M.text.width = label.printedSize.x;
            }
        }

        // One line of the measuring label's font, measured once.
        float line_Height;

        static float Measure(Label Label, string Text, float Fallback)
        {
            // Without a label, the same 4 units a character as in Measure__Text.
            if (Label == null) return Text.Length * 4f + Fallback;
            Label.overflowMethod = LabelOverflow.ResizeFreely;
            Label_Text_Pieces(Label, Text);
            return Label.printedSize.x;
        }

        /// <summary>A message of today shows its time; any other its date and time.</summary>
        public static string Message__Date(int[] Date) => Message__Date(Date, Network__Account__Manager.DateTime__System_To_Array());

        public static string Message__Date(int[] Date, int[] Now)
        {
            // A null or short date becomes six zeros, which show as ????/??/?? and 0:00 AM unless
            // Now is zero too.
            var a = Date != null && Date.Length >= 6 ? Date : new int[6];
            string time = Message__Date__Time(a[3], a[4]);
            if (Now != null && Now.Length >= 3 && a[0] == Now[0] && a[1] == Now[1] && a[2] == Now[2]) return Number_Piece(time);
            // The date, then the time: read from the right in Arabic and Hebrew, each a piece that reads from the left.
            return Number_Piece(Message__Date__Date(a[0], a[1], a[2])) + "  " + Number_Piece(time);
        }

        /// <summary>
        /// 13:05 gives 1:05 PM and 12:30 gives 12:30 PM; hour 0 isn't turned into 12, so 0:07 gives
        /// 0:07 AM.
        /// </summary>
        public static string Message__Date__Time(int Hour, int Minute) =>
            (Hour > 12 ? Hour - 12 : Hour).As_Data() + ":" + Minute.ToString("00", CultureInfo.InvariantCulture) + (Hour >= 12 ? " PM" : " AM");

        /// <summary>
        /// A zero part is shown as unknown: 0, 3, 5 gives ????/3/5.
        /// </summary>
        public static string Message__Date__Date(int Year, int Month, int Day) =>
            (Year == 0 ? "????" : Year.As_Data()) + "/" + (Month == 0 ? "??" : Month.As_Data()) + "/"
            + (Day == 0 ? "??" : Day.As_Data());

        /// <summary>A record of this friend that arrives while the page is open.</summary>
        public void Message__Add(string[] Datas)
        {
            // State_Check is false, so an arriving record isn't marked failed whatever its state
            // field holds.
            Message__Add__Data(Datas, false);
            Message__Add__Display();
        }

        public void Message__Add__Display()
        {
            // Message__Add__Data may have dropped the record, in which case the list can still be
            // empty.
            if (messages.Count == 0) return;
            Message__Height();
            int last = messages.Count - 1;
            // In an empty conversation there is no window yet; the new entry starts it, without
            // which the refresh below would return at once.
            if (_message.display._id.min < 0) Term__Message__Display(last);
            // Tested before scrolling, so it tells whether the reader was already near the bottom.
            // There, the new entry starts 2 units above the old column's end and is in view, and
            // the page follows it. A reader further up is left in place and hears a sound.
            if (Term__Message__Display_(messages[last])) Message__Pivot__Max();
            else mag.sound.Notification();
            Message__Display__Refresh();
        }

        // ---- the display window ----

        bool Term__Message__Display_(Message M)
        {
            // Uses the whole screen height, 32 more than the scroll display, so bubbles exist
            // somewhat beyond the lower edge of the display.
            float top = _message.pivot.y, bottom = top + _Screen.height;
            // Three cases: the entry starts in view, ends in view, or is taller than the view and
            // covers it from both sides.
            return (M.y.start >= top && M.y.start <= bottom) || (M.y.end >= top && M.y.end <= bottom) || (M.y.start <= top && M.y.end >= bottom);
        }

        /// <summary>
        /// More than a test: it makes or destroys the entry's bubble and adjusts the window to
        /// match. Id must be a valid index.
        /// </summary>
        public bool Term__Message__Display(int Id)
        {
            var m = messages[Id];
            bool shown = Term__Message__Display_(m);
            m.is_Display = shown;
            if (shown && m.cls == null) Bubble__Make(m);
            if (!shown) Bubble__Destroy(m);
            var w = _message.display._id;
            if (shown)
            {
                if (w.min < 0 || w.max < 0) w.min = w.max = Id;
                else { if (Id < w.min) w.min = Id; if (Id > w.max) w.max = Id; }
            }
            else if (w.min >= 0 && Id >= w.min && Id <= w.max)
            {
                // A hidden entry inside the window pulls both ends in to the nearest shown
                // entries. If none is shown, the ends stay where they are, which
                // Message__Display__Refresh recognises by is_Display being false at min.
                for (int i = w.min; i <= w.max; i++) if (messages[i].is_Display) { w.min = i; break; }
                for (int i = w.max; i >= w.min; i--) if (messages[i].is_Display) { w.max = i; break; }
            }
            if (w.max < w.min) w.min = w.max;
            return shown;
        }

        public bool Term__Message__Display__Refresh() => _message.display._id.min != -1 && _message.display._id.max != -1;

        /// <summary>
        /// Call after the scroll position or the list has changed. The work is limited to the
        /// window and its neighbours, except after a long jump.
        /// </summary>
        public void Message__Display__Refresh()
        {
            if (!Term__Message__Display__Refresh()) return;
            var w = _message.display._id;
            // Grow the window at both ends, then shrink it from both ends; the ends move as entries are evaluated.
            for (int i = w.min; i >= 0; i--) if (!Term__Message__Display(i)) break;
            for (int i = w.max; i < messages.Count; i++) if (!Term__Message__Display(i)) break;
            // After a long jump no entry stops these two loops, so they pass over the whole old
            // window and destroy its bubbles before the new search starts.
            for (int i = w.min; i <= w.max && i < messages.Count; i++) if (Term__Message__Display(i)) break;
            for (int i = w.max; i >= w.min && i >= 0; i--) if (Term__Message__Display(i)) break;
            if (w.min >= 0 && w.min < messages.Count && messages[w.min].is_Display) return;
            // A jump of more than a screen leaves no shown entry to grow from: find the window afresh.
            w.min = w.max = -1;
            for (int i = 0; i < messages.Count; i++)
            {
                bool shown = Term__Message__Display(i);
                // Shown entries are adjacent, so the first hidden one after the run ends the
                // search.
                if (!shown && w.min >= 0) break;
            }
        }

        void Bubble__Make(Message M)
        {
            // Without a panel or prefab the entry still counts as shown; it just has no bubble.
            if (cls == null || message__Prefab == null) return;
            M.obj = SceneObject.Instantiate(message__Prefab, cls.middle__Pivot, "Message");
            ObjReset(M.obj);
            M.obj.SetLayerRecursively(cls.middle__Pivot.Layer);
            M.cls = M.obj.GetComponent<Network__Account__Message__Prefab>();
            Bubble__Fill(M);
        }

        static void Bubble__Destroy(Message M)
        {
            if (M.obj != null) SceneObject.Destroy(M.obj);
            // A null cls is what makes Term__Message__Display build the bubble again when the
            // entry returns to view.
            M.obj = null;
            M.cls = null;
        }

        void Bubble__Fill(Message M)
        {
            var c = M.cls;
            if (c == null) return;
            float d = Global.layout.direction;
            var id = account._message.sender._id;
            // Has to follow the choice made in Measure__Text, or the drawn text would wrap
            // differently from the measured height.
            c.content__Text__Label.overflowMethod = M.text.width >= L.width_Max ? LabelOverflow.ResizeHeight : LabelOverflow.ResizeFreely;
            c.content__Text__Label.width = (int)L.width_Max;
            // In Arabic and Hebrew a message reads from the right and from its top line down, as the room chat's do.
            Written.Label(c.content__Text__Label, M.content);
            // System notes stand in the middle without cloud or button. They return before
            // Bubble__Retry, so they don't show a failed mark.
            if (M.sender == id.system)
            {
                PosSetX(c.root, 0);
                PosSetY(c.root, -M.y.start);
                PosSetX(c.content__Pivot, 0);
                c.content__Text__Label.pivot = Pivot.Top;
                c.content__Date__Text__Label.pivot = Pivot.Top;
                c.content__Date__Text__Label.color = _Palette._grey._40;
                c.content__Date__Text__Label.font = FontKind.Bitmap;
                Label_Text_Pieces(c.content__Date__Text__Label, M.date);
                PosSetY(c.content__Date__Root, -(M.text.height + L.interval_Text_Date));
                False(c.bg__Root);
                False(c.content__Button__Retry__Root);
                return;
            }
            bool self = M.sender == id.self;
            // Side of the column as a sign. With direction 1 an own message has s = -1 and its
            // root at -91 * -1 = 91, a friend's at -91; direction -1 swaps the two.
            float s = self ? -d : d;
            PosSetX(c.root, L.root_X * s);
            PosSetY(c.root, -M.y.start);
            PosSetX(c.content__Pivot, L.pivot_X * s);
            var start = s > 0 ? Pivot.TopLeft : Pivot.TopRight;
            c.content__Text__Label.pivot = start;
            c.content__Date__Text__Label.pivot = start;
            c.content__Date__Text__Label.color = self ? _Palette._grey._45 : _Palette._grey._30;
            PosSetY(c.content__Date__Root, -(M.text.height + L.interval_Text_Date));
            PosSetX(c.content__Button__Retry__Root, L.button_Offset_X * s);
            // Comes after the text is placed and sets what depends on the retry flag: the date
            // line's shift, the button and the cloud's size.
            Bubble__Retry(M);
            True(c.bg__Root);
            foreach (var sp in c.bg__Sprites) sp.color = self ? _Palette._green.a._1 : _Palette.white;
        }

        /// <summary>The date line, with the failed mark and the retry button while the message is marked, and the cloud's size.</summary>
        void Bubble__Retry(Message M)
        {
            var c = M.cls;
            if (c == null) return;
            float d = Global.layout.direction;
            bool self = M.sender == account._message.sender._id.self;
            float s = self ? -d : d;
            if (M.retry)
            {
                PosSetX(c.content__Date__Text__Root, L.text_Offset_X * s);
                True(c.content__Button__Retry__Root);
            }
            else
            {
                PosSetX(c.content__Date__Text__Root, 0);
                False(c.content__Button__Retry__Root);
            }
            // The width used below must already fit this line, so callers that change retry or
            // date run Message__Measure__Width first.
            Date_Show(M);
            c.bg__Body__Sprite.width = (int)M.width;
            c.bg__Body__Sprite.height = (int)M.height;
            // The sprite is placed by its centre: a cloud 52 wide lies 26 to the side given by s,
            // so it grows away from its own edge of the screen.
            PosSetX(c.bg__Body__Sprite.gameObject, M.width / 2 * s);
            PosSetY(c.bg__Body__Sprite.gameObject, -M.height / 2);
            PosSetX(c.bg__Arrow__Pivot, -1 * s);
            ScaleSetX(c.bg__Arrow__Pivot, s);
        }

        // ---- the failed mark ----

        Message Find(string Connect_Id)
        {
            // Searched from the end, where recently sent messages are. Null when the conversation
            // was cleared or reloaded without that id.
            for (int i = messages.Count - 1; i >= 0; i--) if (messages[i].connect_Id == Connect_Id) return messages[i];
            return null;
        }

        public void Message__Retry(string Connect_Id)
        {
            var m = Find(Connect_Id);
            if (m == null) return;
            m.retry = true;
            Message__Measure__Width(m);
            // An entry outside the view needs no drawing; its next bubble is filled from the flag
            // and width set here.
            if (m.is_Display) Bubble__Retry(m);
        }

        /// <summary>The resend was taken: the bubble loses the failed mark, takes the time it went and is laid out for its own words again.</summary>
        public void Message__Retry__Success(string Connect_Id, string Date)
        {
            var m = Find(Connect_Id);
            if (m == null) return;
            m.retry = false;
            // The exchange is finished, so the entry gives up its id and later searches for it
            // find nothing.
            m.connect_Id = "0";
            m.date = Message__Date(Network__Account__Manager.DateTime__MySql_To_Array(Date));
            // After retry and date have changed, as both decide the date line's width. The entry
            // keeps its place in the column even though its time is newer.
            Message__Measure__Width(m);
            Bubble__Fill(m);
        }

        public void Message__Retry__Fail(string Connect_Id)
        {
            var m = Find(Connect_Id);
            if (m == null) return;
            m.retry = true;
            // Retry hid just the button; the failed words and the width were left as they were, so
            // nothing else has to be redrawn.
            if (m.cls != null) True(m.cls.content__Button__Retry__Root);
        }

        // ---- scrolling ----

        bool Term__Message__Pivot__Move() => _message.height > _message.display.height;

        public void Message__Input__Began(float Position_Y)
        {
            if (!Term__Message__Pivot__Move()) return;
            var i = _message.input;
            i.active = i.keep = true;
            // The scroll position at the touch's start is kept, so later moves are worked out from
            // it and don't add up rounding or clamping.
            i.position_Y.pivot_Y = _message.pivot.y;
            i.position_Y.began = i.position_Y.Stationary = Position_Y;
        }

        public void Message__Input__Stationary(float Position_Y)
        {
            if (!Term__Message__Pivot__Move()) return;
            _message.input.keep = true;
            _message.input.position_Y.Stationary = Position_Y;
        }

        public void Message__Input__Update()
        {
            var i = _message.input;
            if (!i.keep)
            {
                i.active = false;
                return;
            }
            // Began at 50, now at 80, with the scroll at 100: 100 - (50 - 80) = 130. The limits
            // are 0 and the column's height less the display's, so 500 and 300 allow 0 to 200.
            float y = i.position_Y.pivot_Y - (i.position_Y.began - i.position_Y.Stationary);
            y = System.Math.Max(0, System.Math.Min(y, _message.height - _message.display.height));
            i.keep = false;
            // A resting finger or a drag past an end changes nothing, so the window isn't
            // evaluated again.
            if (y == _message.pivot.y) return;
            Message__Pivot__Set(y);
            Message__Display__Refresh();
        }

        void Message__Pivot__Set(float Y)
        {
            // pivot.y is both the scene offset and the top of the view in column units. Entries
            // aren't evaluated here, so callers do that afterwards.
            _message.pivot.y = Y;
            if (cls != null) PosSetY(cls.middle__Pivot, Y);
        }

        void Message__Pivot__Max()
        {
            // A column that fits the display keeps its present position; the difference would be
            // zero or negative.
            if (Term__Message__Pivot__Move()) Message__Pivot__Set(_message.height - _message.display.height);
        }

        // ---- typing ----

        public void Input__Input_Field()
        {
            mag.ui.Keyboard__Open(S.keyboard, TextEntryKind.Default, text);
            mag.main.state_Prev = S.main;
            mag.sound.Tap();
        }

        public void Keyboard__Update()
        {
            if (!TextEntry.Done) return;
            // Confirmed text is cleaned and taken over; if the entry ended in another way, the
            // earlier draft stays. It is read before TextEntry is closed.
            string t = mag.ui.keyboard != null && mag.ui.keyboard.done ? String_Special_Character_Remove(mag.ui.keyboard.text ?? "", false) : text;
            TextEntry.Close();
            Input_Field__Set(t);
            mag.main.State__Set(S.main);
        }

        public void Input_Field__Set(string Text)
        {
            text = Network__Account__Manager.Cut(Text ?? "", _input_Field.character_Limit);
            Refresh__Input_Field();
            Refresh__Send();
        }

        void Refresh__Input_Field()
        {
            if (cls == null) return;
            // The hint is in the interface language and grey; the player's own text goes through
            // Written and is black. Both use the same labels, so the colour is set each time.
            if (text.Length == 0)
            {
                Language_Set(cls.input_Field__Text__Objs, cls.input_Field__Text__Labels, _text.input_Message, _Language.font_Type.setting);
                Labels_Color(cls.input_Field__Text__Labels, _Palette._grey._30);
            }
            else
            {
                Written.Labels(cls.input_Field__Text__Objs, cls.input_Field__Text__Labels, text, dynamic);
                Labels_Color(cls.input_Field__Text__Labels, _Palette.black);
            }
        }

        void Refresh__Send()
        {
            if (cls != null) Sprite_Refresh(cls.button__Send__Sprite, text.Length == 0 ? _send.sprite_Name.off : _send.sprite_Name.on, 0);
        }
    }
}
