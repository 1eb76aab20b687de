/*
 * Runs the chat page's life and its bottom bar, and passes texts between the player and the room.
 * Init sets the starting mode; _Start then builds the panel and resets it, and Release takes it
 * down. The message type and the draft text in _input_Field are the state that the bar's refresh,
 * the keyboard and sending share. A typed text goes from the keyboard to the draft, and on send to
 * both the player's own list and multi.passage; a received one is matched to a guest first and
 * then listed. The bar's refresh methods do nothing while no page is open.
 */
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The chat page around the list: opening and closing, the bottom bar with the voice button, the input field and
    /// send, typing on the keyboard, and texts going to and coming from the other players of the room.
    /// </summary>
    public sealed partial class Network__Multiplayer__Chat
    {
        public readonly __Input_Field _input_Field = new __Input_Field();
        public readonly __Button_Voice _button_Voice = new __Button_Voice();
        public readonly __Button_Send _button_Send = new __Button_Send();

        public sealed class __Input_Field
        {
            public readonly Message_ message = new Message_();
            /// <summary>
            /// The draft must not be null, since the refresh and the send test read its Length
            /// directly; Input_Field__Text__Set turns null into an empty string.
            /// </summary>
            public string text = "";
            public readonly Text_ _text = new Text_();
            public readonly Icon icon = new Icon();
            public readonly Sprite_Name _sprite_Name = new Sprite_Name();

            public sealed class Message_ { public int type; }
            public sealed class Text_
            {
                /// <summary>
                /// One limit for typed and received texts alike, applied by Cut.
                /// </summary>
                public readonly int length = 200;
                public readonly Color_ _color = new Color_();
                public readonly Position_X position_X = new Position_X();
                public readonly Record record = new Record();
                /// <summary>
                /// The grey of the prompt in an empty field, about 0.788. The f suffix matters: 201
                /// / 255 in whole numbers would give 0.
                /// </summary>
                public sealed class Color_ { public readonly float standard = 201f / 255f; }
                public sealed class Position_X { public readonly float voice = 15f; }
                public sealed class Record
                {
                    public string head = "", tail = "";
                    public readonly BB_Code bb_Code = new BB_Code();
                    /// <summary>
                    /// c9 in hex is 201, so the tail is the same grey as _color.standard; change
                    /// the two together.
                    /// </summary>
                    public sealed class BB_Code { public readonly string head = "[ff0000]", tail = "[c9c9c9]"; }
                }
            }
            public sealed class Icon { public readonly Size size = new Size(); public sealed class Size { public readonly int recording = 6; public readonly Vector2 voice = new Vector2(9, 7); } }
            public sealed class Sprite_Name
            {
                public readonly string recording = "UI_Chat_Recording";
                public readonly Voice voice = new Voice();
                public sealed class Voice { public readonly string idle = "UI_Chat_Voice_Message_Idle", playing = "UI_Chat_Voice_Message_Playing"; }
            }
        }

        public sealed class __Button_Voice { public readonly Sprite_Name _sprite_Name = new Sprite_Name(); public sealed class Sprite_Name { public readonly string standard = "UI_Chat_Voice_Button_Standard", close = "UI_Chat_Voice_Button_Close"; } }
        public sealed class __Button_Send { public readonly Sprite_Name _sprite_Name = new Sprite_Name(); public sealed class Sprite_Name { public readonly string on = "UI_Menu_Account_Message_Send_On", off = "UI_Menu_Account_Message_Send_Off"; } }

        public sealed partial class _Text
        {
            public readonly Time_Start time_Start = new Time_Start();
            /// <summary>
            /// input_Field can be written because Init__Text replaces it to suit the voice
            /// language, while message stays fixed.
            /// </summary>
            public sealed class Time_Start { public string input_Field = "00:"; public readonly string message = "00:"; }
        }

        static _State.Network.Multiplayer.Common C => _State.network.multiplayer.common;
        /// <summary>
        /// Worked out from the message type on each read, so there is no second flag to keep in
        /// step. Any type other than voice counts as text.
        /// </summary>
        bool Voice_Mode => _input_Field.message.type == _message.type.voice;

        // ---- start-up ----

        public void Init()
        {
            // Text is the resting mode: Input_Field__Clear also returns to it after a send and on
            // each opening.
            _input_Field.message.type = _message.type.text;
            Init__Microphone();
            Init__Text();
        }

        public void Init__Text()
        {
            // The choice is made only when this runs, so a later change in Term_Voice_English()
            // shows after the next call.
            _text.time_Start.input_Field = Term_Voice_English() ? "00|:|" : "00:";
        }

        /// <summary>Entering or leaving a room: the list and the kept voices go; an open page forgets its bubbles and scroll too.</summary>
        public void Clear()
        {
            if (Open_Page)
            {
                // Playback stops and the bubbles go while the messages they belong to are still in
                // the lists.
                Message__Voice__Stop();
                Message__Clear();
            }
            // Both lists are emptied even with the page closed, so messages of the old room don't
            // show when it is next opened.
            messages.Clear();
            voices.Clear();
            if (Open_Page)
            {
                // These two come after the lists are emptied, so that the empty notice and the
                // scroll bar are worked out from the new, empty state.
                Message__No_Message__Refresh();
                Slider__Refresh__Enable();
            }
        }

        // ---- opening and closing ----

        public void _Start()
        {
            var ui = mag.ui;
            ui.gameplay.Enable(false);
            ui.chat.Clear();
            ui.message.Disable(C.chat, true);
            // Must come before Setup, which reads cls.
            Instantiate();
            var menu = ui.menu;
            menu.Enable(menu._id.chat);
            False(menu.common);
            ui.Color__Chat();
            Setup();
            mag.sound.Tap();
        }

        void Instantiate()
        {
            // A missing prefab ends the method before obj is touched. The steps below run only
            // when Term__Instantiate returns true, so the panel's one-time set-up is tied to a new
            // obj.
            if (prefab == null || !mag.ui.menu.Term__Instantiate(ref obj, prefab, "Chat")) return;
            cls = obj.GetComponent<Network__Multiplayer__Chat__Prefab>();
            // Lays out the panel for the screen and the reading direction before the message rows
            // and slider get their own set-up.
            cls.Init();
            Message__Init();
            Slider__Init();
        }

        void Setup()
        {
            Voice__Clear();
            // Drops the old draft and goes back to text mode, so an unsent text doesn't outlast
            // the page.
            Input_Field__Clear();
            Message__Clear();
            Message__Start();
            Slider__Refresh__Enable();
            // The voice button shows only while Term_Multiplay_World() holds; otherwise the player
            // has no button here to leave text mode.
            Active(cls.button__Voice__Root, multi.Term_Multiplay_World());
            Bottom__Refresh();
        }

        public void Close()
        {
            // Release goes first because it leaves the menu alone; code that closes the menu
            // itself calls Release without this method.
            Release();
            mag.ui.menu.Close(true);
        }

        /// <summary>The page's sound, message rows and panel go; the menu is the caller's.</summary>
        public void Release()
        {
            // Sound and rows are dealt with before _Destory, while obj and cls still point at the
            // panel.
            Voice__Audio__Stop();
            Message__Clear__Object();
            _Destory();
        }

        /// <summary>
        /// Both references go by ref so that the helper can change the fields themselves, not just
        /// copies.
        /// </summary>
        void _Destory() => UI__Menu.Page__Release(ref obj, ref cls);

        // ---- the bottom bar ----

        void Bottom__Refresh()
        {
            // Each of the three checks Open_Page for itself, so this may be called with the page
            // closed.
            Button__Voice__Refresh();
            Input_Field__Refresh();
            Button__Send__Refresh();
        }

        void Button__Voice__Refresh()
        {
            if (!Open_Page) return;
            var n = _button_Voice._sprite_Name;
            // In voice mode the same button shows the close picture, as it then leads back to
            // text.
            Sprite_Refresh(cls.button__Voice__Sprite, Voice_Mode ? n.close : n.standard, 0);
        }

        void Button__Send__Refresh()
        {
            if (!Open_Page) return;
            var n = _button_Send._sprite_Name;
            // The || is evaluated before the ?:, so voice mode lights the button whatever the
            // draft holds. Whether a tap really sends is decided by Term__Send, which also looks
            // at the recording.
            Sprite_Refresh(cls.button__Send__Sprite, Voice_Mode || _input_Field.text.Length > 0 ? n.on : n.off, 0);
        }

        void Input_Field__Refresh()
        {
            if (!Open_Page) return;
            if (Voice_Mode)
            {
                // The voice bar draws the field by itself; the return keeps the text layout below
                // from overwriting it.
                Input_Field__Refresh__Voice__Bar();
                return;
            }
            // Text mode sets the icon and the text position afresh, so nothing the voice bar
            // placed stays behind.
            False(cls.input_Field__Icon__Root);
            PosSetX(cls.input_Field__Text__Root, 0f);
            if (_input_Field.text.Length == 0)
            {
                // An empty draft shows the translated prompt in grey; a real one goes through
                // Written.Labels in black, so the two can be told apart.
                Language_Set(cls.input_Field__Text__Objs, cls.input_Field__Text__Labels, _text.input_Message, -1);
                Language_Color(cls.input_Field__Text__Labels, _input_Field._text._color.standard, -1);
            }
            else
            {
                Written.Labels(cls.input_Field__Text__Objs, cls.input_Field__Text__Labels, _input_Field.text, dynamic);
                Language_Color(cls.input_Field__Text__Labels, _Palette.black, dynamic);
            }
            // Marks over and under the letters (Thai ุ under ฎ) stay inside the white field.
            foreach (var l in cls.input_Field__Text__Labels) ScaleSet(l.gameObject, 1f);
            // Goes last because it depends on the final text and on the scale just put back to 1.
            // The band is 9.5 units high, from -4.75 to 4.75.
            Labels_Ink_Inside(cls.input_Field__Text__Labels, 0f, -field_Ink_Half, field_Ink_Half);
        }

        /// <summary>
        /// Half the room up and down for what the field shows: on the field's white, a quarter unit clear of the pale
        /// bevel inside its rim (each a unit), so a mark under ฏ or over นี้ stays off the bevel.
        /// </summary>
        const float field_Ink_Half = 4.75f;

        void Input_Field__Clear()
        {
            // Writes the fields directly instead of using Input_Field__Text__Set, which returns
            // early when the text is already empty and would leave the mode change undrawn.
            _input_Field.message.type = _message.type.text;
            _input_Field.text = "";
            Bottom__Refresh();
        }

        void Input_Field__Text__Set(string Text)
        {
            Text ??= "";
            // Compares before cutting: an unchanged draft costs no redraw, while a text over the
            // limit goes on to be cut.
            if (Text == _input_Field.text) return;
            Text = Cut(Text);
            _input_Field.text = Text;
            // Only the field and the send button depend on the text; the voice button follows the
            // mode alone.
            Input_Field__Refresh();
            Button__Send__Refresh();
        }

        // ---- typing ----

        public void Input__Input_Field()
        {
            if (Voice_Mode)
            {
                // In voice mode a tap on the field belongs to the recording, so no keyboard opens.
                Input__Input_Field__Voice();
                return;
            }
            // Stores the state to come back to, so it must run before the keyboard takes over.
            // Input_Field__Keyboard__Update ends with the matching State__Set__Prev.
            mag.main.State__Prev__Set__Main();
            // Passes the present draft in, so the player goes on editing it instead of starting
            // again.
            mag.ui.Keyboard__Open(C.chat_Keyboard, TextEntryKind.Default, _input_Field.text);
            mag.sound.Tap();
        }

        public void Input_Field__Keyboard__Update()
        {
            // Meant to be called repeatedly while the keyboard is up; it does nothing until the
            // entry is done.
            if (!TextEntry.Done) return;
            // The text is read before TextEntry.Close. Without an input the result is empty, and
            // the field is emptied with it.
            string text = mag.ui.Term__Keyboard__Inputted() ? String_Special_Character_Remove(mag.ui.keyboard.text, false) : "";
            TextEntry.Close();
            Input_Field__Text__Set(text);
            mag.main.State__Set__Prev();
        }

        // ---- sending and receiving texts ----

        bool Term__Send() => Voice_Mode ? !_voice.record.active && _voice.record.position > 0 : _input_Field.text.Length > 0;

        public void Input__Send()
        {
            // A voice message needs a finished recording with a position above 0, and a text at
            // least one character; a single space has length 1 and passes.
            if (!Term__Send()) return;
            if (Voice_Mode)
            {
                // Stops the playback before the recording is handed on.
                Voice__Audio__Stop();
                Voice__Send();
            }
            else
            {
                // The player's own bubble is added here at once, without waiting for the network.
                // Name, gender and login are left blank for the self side.
                Message__Add__Text(_message.sender.self, "", 0, false, _input_Field.text);
                multi.passage.Chat__Text(_input_Field.text);
            }
            // Comes after both uses of the draft, since it empties it. It also returns to text
            // mode, so a voice send ends there too.
            Input_Field__Clear();
            mag.sound.Tap();
        }

        /// <summary>
        /// A text from Sender, the relay's name of the device that sent it. Only a guest of the room is heard; the text
        /// loses the channel's separators and line breaks and is cut to what the input allows, and shows as text only.
        /// </summary>
        public void Message__Receive__Text(string Sender, string Text)
        {
            var g = Guest_Of(Sender);
            if (g == null) return;
            // Characters are removed before the cut, so they don't use up the limit: 205
            // characters with 10 removed leave 195, and nothing is cut.
            string text = Cut(String_Special_Character_Remove(Text ?? "", false));
            var a = g.account;
            // The name, gender and login mark come from the guest's account held here, not from
            // the message.
            Message__Add__Text(_message.sender.other, a.user_Name, a.gender, a.is_Logined, text);
            // The list gets the text in either case; ui.chat gets it too when the main state is
            // not C.chat. Opening the page clears ui.chat.
            if (!mag.main.Term__State(C.chat)) mag.ui.chat.Add(a.user_Name, a.gender, text);
        }

        /// <summary>The first 200 characters, cut back to the last whole letter: an emoji, its skin tone, a family or a letter's marks are never left in halves.</summary>
        string Cut(string Text) => String_Cut_Whole(Text, _input_Field._text.length);

        Guest__Main Guest_Of(string Sender)
        {
            int i = 0;
            // The && is evaluated before the ?:, so i is used as an index only after the search
            // has found the guest. An empty name gives null without a search.
            return !string.IsNullOrEmpty(Sender) && mag.guest.Term_Have_Guest(ref i, Sender) ? mag.guest.guests[i] : null;
        }
    }

    /// <summary>The chat panel: the close button, the list area with its drag area and scroll bar, and the bottom bar.</summary>
    public sealed class Network__Multiplayer__Chat__Prefab : MyBehaviour
    {
        /// <summary>
        /// Empty arrays instead of null let the loops in Init pass over an anchor group with no
        /// objects.
        /// </summary>
        public SceneObject[] anchor__Top__Roots = new SceneObject[0], anchor__Bottom__Roots = new SceneObject[0], anchor__Right__Roots = new SceneObject[0];
        public SceneObject button__Close__Root, middle__Root, middle__Pivot, message__Pivot__Root;
        public BoxCollider message__Pivot__Collider;
        public SceneObject no_Message__Root;
        public SceneObject[] no_Message__Text__Objs;
        public Label[] no_Message__Text__Labels;
        public SceneObject slider__Root, slider__Button__Root;
        public Sprite slider__Button__Sprite, slider__Bg__Sprite;
        public SceneObject button__Voice__Root, button__Voice__Obj;
        public Sprite button__Voice__Sprite;
        public SceneObject input_Field__Root, input_Field__Pivot, input_Field__Icon__Root, input_Field__Icon__Obj, input_Field__Text__Root, input_Field__Pen__Root;
        public Sprite input_Field__Icon__Sprite;
        public SceneObject[] input_Field__Text__Objs;
        /// <summary>
        /// Has no default, and Init loops over it, so it must be assigned before Init runs.
        /// </summary>
        public Label[] input_Field__Text__Labels;
        public SceneObject button__Send__Root, button__Send__Obj;
        public Sprite button__Send__Sprite;

        public readonly Layout_ _layout = new Layout_();
        public sealed class Layout_
        {
            public readonly Position_X position_X = new Position_X();
            public sealed class Position_X
            {
                /// <summary>
                /// Positions for direction 1; Init multiplies each by the direction. With -1 the
                /// voice button moves from -99 to 99 and the send button from 99 to -99.
                /// </summary>
                public readonly float button__Close = -7f, slider = -5.5f, button__Voice = -99f, input_Field__Pivot = -85f, input_Field__Pen = 83.5f, button__Send = 99f;
            }
        }

        public void Init()
        {
            int d = Global.layout.direction;
            var a = _Screen._anchor;
            // The anchor groups are set to the screen's real edges, so the panel fits different
            // screen shapes. Only the right-hand group takes the direction, which moves it to the
            // other side when d is -1.
            foreach (var o in anchor__Top__Roots) PosSetY(o, a.height_Half);
            foreach (var o in anchor__Bottom__Roots) PosSetY(o, -a.height_Half);
            foreach (var o in anchor__Right__Roots) PosSetX(o, a.width_Half * d);
            var x = _layout.position_X;
            PosSetX(button__Close__Root, x.button__Close * d);
            PosSetX(slider__Root, x.slider * d);
            PosSetX(button__Voice__Root, x.button__Voice * d);
            // The root carries the position and the inner object the scale, so a direction of -1
            // mirrors the picture without disturbing its place.
            ScaleSetX(button__Voice__Obj, d);
            PosSetX(input_Field__Pivot, x.input_Field__Pivot * d);
            foreach (var l in input_Field__Text__Labels) Label_Language_Pivot(l, left);
            // The same x that Input_Field__Refresh sets in text mode.
            PosSetX(input_Field__Text__Root, 0f);
            ScaleSetX(input_Field__Icon__Obj, d);
            PosSetX(input_Field__Pen__Root, x.input_Field__Pen * d);
            ScaleSetX(input_Field__Pen__Root, d);
            PosSetX(button__Send__Root, x.button__Send * d);
            ScaleSetX(button__Send__Obj, d);
        }
    }

    /// <summary>One speech bubble: the name with its login badge, a text or a voice line, the time, its body and tail, and a tap area.</summary>
    public sealed class Network__Multiplayer__Chat__Message__Prefab : MyBehaviour
    {
        public SceneObject root, content__Pivot;
        public Label content__Name__Label;
        public SceneObject content__Network_State__Root;
        public SceneObject content__Text__Standard__Root;
        public Label content__Text__Standard__Text__Label;
        public SceneObject content__Text__Voice__Root, content__Text__Voice__Icon__Root, content__Text__Voice__Icon__Obj, content__Text__Voice__Text__Root;
        public Sprite content__Text__Voice__Icon__Sprite;
        public Label content__Text__Voice__Text__Label;
        public SceneObject content__Date__Root;
        public Label content__Date__Text__Label;
        public SceneObject bg__Arrow__Pivot, bg__Arrow__Obj;
        public Sprite bg__Body__Sprite;
        /// <summary>
        /// Starts empty, so a loop over it does nothing when no sprites are assigned; the plain
        /// references in this class start as null instead.
        /// </summary>
        public Sprite[] bg__Sprites = new Sprite[0];
        public SceneObject collider__Root;
        public BoxCollider collider__Collider;
    }
}
