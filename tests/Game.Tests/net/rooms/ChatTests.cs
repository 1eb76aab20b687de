using System;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.UI;

namespace Zuno.Tests.Net
{
    /// <summary>What other tests read of the room chat's list.</summary>
    public static class Chat_Tests
    {
        /// <summary>A voice from another player is in the list.</summary>
        public static bool Heard_Voice(Network__Multiplayer__Chat Chat) =>
            Chat.messages.Exists(m => m.type == Chat._message.type.voice && m.sender == Chat._message.sender.other);

        /// <summary>How many of this player's own voice messages the list holds.</summary>
        public static int Own_Voices(Network__Multiplayer__Chat Chat) =>
            Chat.messages.Count(m => m.type == Chat._message.type.voice && m.sender == Chat._message.sender.self);
    }
}

namespace Zuno.Tests.Net
{
    /// <summary>The room chat's page and list over a booted game, with what its cases type and record.</summary>
    public abstract class ChatFixture : UiFixture
    {
        protected ChatFixture() { }
        protected ChatFixture(UiFixture Booted) : base(Booted) { }

        protected Network__Multiplayer__Chat chat => mag.multi.chat;
        protected static _State.Network.Multiplayer.Common C => _State.network.multiplayer.common;

        protected void Type(string Text)
        {
            chat.Input__Input_Field();
            Assert.Equal(C.chat_Keyboard, mag.main.state);
            TextEntry.Text = Text;
            TextEntry.FeedEnter();
            Host.Frames(2);
            Assert.Equal(C.chat, mag.main.state);
        }

        protected static int Female => _User.gender._id.female;
        protected static int Male => _User.gender._id.male;

        /// <summary>The chat page's voice button held for Frames frames, then let go.</summary>
        protected void Record(int Frames)
        {
            chat.Input__Voice__Began();
            for (int i = 0; i < Frames; i++)
            {
                chat.Input__Voice__Stationary();
                Host.Frames(1);
            }
            Host.Frames(2);
        }

        protected int Voice_Calls() => Room.Relay(mag).calls.Count(c => c.kind == "Voice");
    }

    /// <summary>
    /// The room chat of one device, Ann hosting a world room with Bob in it: the list, its bubbles and scrolling, the
    /// page, and voices. The class plays in one booted game in that room (a boot was most of each case); every case
    /// starts with the page closed, the list empty, nothing sent, nothing recording or playing, and the boot's
    /// settings, language and microphone.
    /// </summary>
    public class ChatTests : ChatFixture, IClassFixture<ChatTests.Booted>
    {
        public sealed class Booted : UiFixture
        {
            public readonly bool pop, auto_Play;
            public readonly int language;

            public Booted()
            {
                Network__Multiplayer__Relay.service = null;
                Play();
                Microphone.Device = new Humming_Microphone();
                Room.In(mag, "ann", "ann", "bob");
                // The room begins on this device as a created one does: the play screen shows the chat button.
                mag.multi.Multiplayer__Start();
                int i = 0;
                Xunit.Assert.True(mag.guest.Term_Have_Guest(ref i, "bob"));
                var a = mag.guest.guests[i].account;
                (a.user_Name, a.gender, a.is_Logined) = ("Bob", _User.gender._id.male, false);
                (pop, auto_Play) = (Global.setting.multiplayer.chat_Pop, Global.setting.multiplayer.voice_Auto_Play);
                language = Global.setting.language;
            }
        }

        public ChatTests(Booted Game) : base(Game)
        {
            if (chat.cls != null) chat.Close();
            Assert.Equal(_State.gameplay.active, mag.main.state);
            chat.Voice__Clear();
            chat.audio_Source?.Stop();
            chat.Clear();
            ui.chat.Clear();
            if (Global.setting.language != Game.language) Language(Game.language);
            (Global.setting.multiplayer.chat_Pop, Global.setting.multiplayer.voice_Auto_Play) = (Game.pop, Game.auto_Play);
            Microphone.Device = new Humming_Microphone();
            Host.Frames(1);
            Room.Relay(mag).calls.Clear();
            Log.Clear();
        }

        [Theory]
        [InlineData("bob", "hello", "hello", true)]
        [InlineData("stranger", "hello", null, false)]
        [InlineData("bob", "a¦b¤c\nd", "abcd", true)]
        [InlineData("bob", "201", "200", true)]
        [InlineData("bob", "199+emoji", "199", true)]   // the cut never leaves half a letter
        [InlineData("bob", "198+toned", "198", true)]   // nor an emoji without its skin tone
        [InlineData("bob", "199+marked", "199", true)]  // nor a letter without its marks
        public void A_received_line_is_heard_only_from_a_guest_without_separators_and_cut_to_200(string Sender, string Text, string Kept, bool Floating)
        {
            Global.setting.multiplayer.chat_Pop = true;
            string text = Text switch
            {
                "201" => new string('x', 201),
                "199+emoji" => new string('x', 199) + "\U0001F600",
                "198+toned" => new string('x', 198) + "\U0001F44D\U0001F3FD",
                "199+marked" => new string('x', 199) + "\u0E01\u0E48",
                _ => Text,
            };
            string kept = Kept is "200" or "199" or "198" ? new string('x', int.Parse(Kept, System.Globalization.CultureInfo.InvariantCulture)) : Kept;
            chat.Message__Receive__Text(Sender, text);
            Assert.Equal(kept == null ? new string[0] : new[] { kept }, chat.messages.Select(m => m.content).ToArray());
            Assert.Equal(Floating, ui.chat.messages[0].active);
        }

        [Fact]
        public void With_the_page_open_a_received_line_adds_a_bubble_and_no_floating_line()
        {
            chat._Start();
            chat.Message__Receive__Text("bob", "hi");
            Assert.NotNull(chat.messages[0].cls);
            Assert.False(ui.chat.messages[0].active);
        }

        // ---- the page ----

        [Fact]
        public void The_send_button_is_off_while_the_field_is_empty_and_sending_then_does_nothing()
        {
            chat._Start();
            Assert.Equal("UI_Menu_Account_Message_Send_Off", chat.cls.button__Send__Sprite.spriteName);
            Assert.True(chat.cls.no_Message__Root.activeSelf);
            Assert.False(chat.cls.slider__Root.activeSelf);
            int taps = mag.sound.Taps();
            chat.Input__Send();
            Assert.Equal(taps, mag.sound.Taps());
            Assert.Empty(chat.messages);

            // Separators alone type nothing; 201 letters keep 200.
            Type("¤¦");
            Assert.Equal("", chat._input_Field.text);
            Type(new string('a', 201));
            Assert.Equal(200, chat._input_Field.text.Length);
            Assert.Equal("UI_Menu_Account_Message_Send_On", chat.cls.button__Send__Sprite.spriteName);
            chat.Input__Send();
            Assert.Single(chat.messages);
            Assert.Equal("", chat._input_Field.text);
            Assert.False(chat.cls.no_Message__Root.activeSelf);
        }

        [Fact]
        public void The_list_measures_each_bubble_once_one_under_the_other()
        {
            chat.Message__Add__Text(0, "", 0, false, "short");
            chat.Message__Add__Text(1, "Bob", Male, false, string.Join(" ", Enumerable.Repeat("word", 60)));
            var a = chat.messages[0];
            var b = chat.messages[1];
            float line = chat.Line_Height;
            // The first starts its border under the close button's tab, which hangs into the list's top.
            var l = chat._message._layout;
            Assert.Equal(l.close_Reach + 4f, a.y.start);
            // The text stands under the name's ink: lower than the content's top where the two would meet.
            Assert.True(a.text.y <= 0f);
            Assert.Equal((int)(19 - a.text.y + line), a.height);
            Assert.Equal(a.y.start + a.height, a.y.end);
            Assert.Equal(a.y.end + 2, b.y.start);
            Assert.True(a.text.text_Width < 154 && a.text.height == line, "one line: as wide as its text");
            Assert.Equal(154f, b.text.text_Width);
            Assert.True(b.text.height > line, "a long text wraps at 154");
            Assert.Equal((int)(19 - b.text.y + b.text.height), b.height);
            Assert.Equal(Math.Max(a.text.width, Math.Max(a.name.width, a._date.width)) + 12, a.width);
            // Bob is not logged in: his name needs no room for a badge.
            Assert.Equal(b.name.text_Width, b.name.width);
        }

        [Theory]
        [InlineData(0, 5, "0:05 AM")]
        [InlineData(11, 59, "11:59 AM")]
        [InlineData(12, 0, "12:00 PM")]
        [InlineData(13, 7, "1:07 PM")]
        [InlineData(23, 59, "11:59 PM")]
        public void Times_are_written_on_a_twelve_hour_clock_with_midnight_as_zero(int Hour, int Minute, string Text)
        {
            Assert.Equal(Text, chat.Message__Date(new[] { 2026, 12, 28, Hour, Minute, 0 }));
        }

        [Fact]
        public void A_long_list_scrolls_to_the_bottom_stops_at_both_ends_and_stays_put_when_scrolled_up()
        {
            for (int i = 0; i < 12; i++) chat.Message__Receive__Text("bob", "line " + i);
            chat._Start();
            float max = chat._message.height - chat._message.display.height;
            Assert.True(max > 0);
            Assert.Equal(max, chat._message.pivot.y);
            Assert.True(chat.cls.slider__Root.activeSelf);
            Assert.Null(chat.messages[0].cls);
            Assert.NotNull(chat.messages[11].cls);

            // A drag far down (finger moving down shows earlier lines) stops at the top.
            Drag(0f, -1000f);
            Assert.Equal(0f, chat._message.pivot.y);
            Assert.NotNull(chat.messages[0].cls);
            Assert.Null(chat.messages[11].cls);
            // Scrolled up, a new line does not pull the list down.
            chat.Message__Receive__Text("bob", "new");
            Assert.Equal(0f, chat._message.pivot.y);
            // And far up it stops at the bottom.
            Drag(0f, 1000f);
            Assert.Equal(chat._message.height - chat._message.display.height, chat._message.pivot.y);
            // At the bottom a new line is in view: the list follows it.
            chat.Message__Receive__Text("bob", "newer");
            Assert.Equal(chat._message.height - chat._message.display.height, chat._message.pivot.y);
            Assert.NotNull(chat.messages[^1].cls);
        }

        void Drag(float From, float To)
        {
            chat.Message__Pivot__Input__Began(From);
            chat.Message__Pivot__Input__Stationary(To);
            Host.Frames(1);
        }

        [Fact]
        public void Emptying_the_list_with_the_page_open_forgets_its_bubbles_range_and_scroll()
        {
            for (int i = 0; i < 12; i++) chat.Message__Receive__Text("bob", "line " + i);
            chat._Start();
            var bubble = chat.messages[11].obj;
            chat.Clear();
            Assert.False(bubble.IsAlive);
            Assert.Equal((-1, -1, 0f, 0f), (chat._message.display._id.min, chat._message.display._id.max, chat._message.pivot.y, chat._message.height));
            Assert.True(chat.cls.no_Message__Root.activeSelf);
            chat.Message__Receive__Text("bob", "after");
            Assert.Equal(chat._message._layout.close_Reach + 4f, chat.messages[0].y.start);
            Assert.NotNull(chat.messages[0].cls);
        }


        [Theory]
        [InlineData(24, "00")]   // let go after 0.4 s
        [InlineData(300, "03")]  // held 5 s: the recording ends at 3 s
        public void A_recording_on_the_page_waits_in_the_bar_then_goes_to_the_room_with_its_length(int Frames, string Second)
        {
            chat._Start();
            Record(Frames);
            Assert.False(chat._voice.record.active);
            Assert.Equal(chat._text.voice_Message + "  00|:|" + Second, chat.cls.input_Field__Text__Labels[MyBehaviour.bitmap].text);
            Assert.Equal("UI_Chat_Voice_Button_Close", chat.cls.button__Voice__Sprite.spriteName);
            Assert.Equal("UI_Menu_Account_Message_Send_On", chat.cls.button__Send__Sprite.spriteName);
            Assert.Equal(0, Voice_Calls());
            chat.Input__Send();
            var own = Assert.Single(chat.messages);
            Assert.Equal((chat._message.type.voice, chat._text.voice_Message + "  00:" + Second), (own.type, own.content));
            Assert.Single(chat.voices);
            var sent = Room.Relay(mag).calls.Single(c => c.kind == "Voice");
            Assert.Equal(Second, sent.data);
            Assert.Equal(chat._text.input_Message, chat.cls.input_Field__Text__Labels[MyBehaviour.bitmap].text);
        }

        [Fact]
        public void With_the_microphone_gone_a_press_records_nothing_and_never_offers_the_last_recording_again()
        {
            chat._Start();
            Record(30);
            chat.Input__Send();
            Microphone.Device = null;
            Record(30);
            Assert.Equal("UI_Chat_Voice_Button_Standard", chat.cls.button__Voice__Sprite.spriteName);
            Assert.Equal(chat._text.input_Message, chat.cls.input_Field__Text__Labels[MyBehaviour.bitmap].text);
            chat.Input__Send();
            Assert.Single(chat.messages);
        }

        [Theory]
        [InlineData("bob", 800, "02", true)]
        [InlineData("stranger", 800, "02", false)]
        [InlineData("bob", 24001, "02", false)]
        [InlineData("bob", 800, "04", false)]
        [InlineData("bob", 800, "2", false)]
        [InlineData("bob", -1, "02", false)]
        public void A_received_voice_is_heard_only_from_a_guest_as_a_recording_this_game_makes(string Sender, int Samples, string Second, bool Heard)
        {
            Global.setting.multiplayer.voice_Auto_Play = true;
            var samples = new float[Samples < 0 ? 800 : Samples];
            samples[0] = 5f;
            if (Samples < 0) samples[3] = float.NaN;
            // The relay's own hand-over, as the other device's voice arrives.
            mag.multi.world.transfer.Receive__Voice(Sender, samples, Second);
            Assert.Equal(Heard, Chat_Tests.Heard_Voice(chat));
            Assert.Equal(Heard, chat.audio_Source.isPlaying);
            Assert.Equal(Heard, ui.chat.messages[0].active);
            if (!Heard) return;
            Assert.Contains(chat._text.voice_Message + "  00:02", ui.chat.messages[0].line, StringComparison.Ordinal);
            // Played never louder than full scale; the kept samples are as they came.
            Assert.Equal(1f, chat.audio_Source.clip.Samples[0]);
            Assert.Equal(5f, chat.voices[0].sample[0]);
        }

        [Fact]
        public void Only_the_five_newest_voices_keep_their_sound_and_an_older_bubble_never_narrows()
        {
            Global.setting.multiplayer.voice_Auto_Play = false;
            chat._Start();
            for (int i = 0; i < 5; i++) chat.Message__Receive__Voice("bob", new float[] { 0.1f, 0.2f }, "01");
            var first = chat.messages[0];
            float width = first.width;
            Drag(0f, -1000f);
            Assert.True(first.cls.collider__Root.activeSelf);
            chat.Message__Receive__Voice("bob", new float[] { 0.3f }, "01");
            Assert.True(first.voice.is_Obsolete);
            Assert.Equal(chat._text.voice_Message_Obsolete, first.content);
            Assert.False(first.cls.collider__Root.activeSelf);
            Assert.True(first.width >= width);
            Assert.Equal(new[] { 1, 2, 3, 4, 5 }, chat.voices.Select(v => v.id).ToArray());
            Assert.False(chat.messages[1].voice.is_Obsolete);
        }

        [Fact]
        public void A_tapped_bubble_plays_a_second_tap_stops_it_and_another_bubble_takes_the_playing_icon()
        {
            Global.setting.multiplayer.voice_Auto_Play = false;
            chat._Start();
            chat.Message__Receive__Voice("bob", new float[8000], "01");
            chat.Message__Receive__Voice("bob", new float[8000], "01");
            string Icon(int I) => chat.messages[I].cls.content__Text__Voice__Icon__Sprite.spriteName;
            chat.Message__Voice__Input__Began(0);
            Assert.True(chat.audio_Source.isPlaying);
            Assert.Equal(("UI_Chat_Voice_Message_Playing", "UI_Chat_Voice_Message_Idle"), (Icon(0), Icon(1)));
            chat.Message__Voice__Input__Began(1);
            Assert.Equal(("UI_Chat_Voice_Message_Idle", "UI_Chat_Voice_Message_Playing"), (Icon(0), Icon(1)));
            chat.Message__Voice__Input__Began(1);
            Assert.False(chat.audio_Source.isPlaying);
            Assert.Equal("UI_Chat_Voice_Message_Idle", Icon(1));
        }

        // A voice message's caption and the bar while recording read as a child of each language reads them (from the
        // right in Arabic and Hebrew): the caption, then the length; the word, the time so far, then its limit after a
        // slash. They once read the length first, and the limit before the time behind a backslash.
        [Theory]
        [InlineData("arabic")]
        [InlineData("hebrew")]
        [InlineData("japanese__Hiragana")]
        public void A_voice_caption_reads_its_word_then_its_length_and_the_recording_bar_the_time_then_its_limit(string Language_)
        {
            Language(Language_Id(Language_));
            chat.Message__Receive__Voice("bob", new float[] { 0.1f }, "02");
            chat._Start();
            Assert.Equal(Rtl_Reading.Meant(chat._text.voice_Message + "  00:02"), Rtl_Reading.Read(chat.messages[0].cls.content__Text__Voice__Text__Label));
            chat.Input__Voice__Began();
            Host.Frames(1);
            var bar = chat.cls.input_Field__Text__Labels.First(l => l.gameObject.activeSelf);
            Assert.Equal(Rtl_Reading.Meant(chat._text.recording + "  00:00 / 00:03"), Rtl_Reading.Read(bar));
            Assert.DoesNotContain("\\", bar.text, System.StringComparison.Ordinal);
        }

        // A line of several rows in its bubble: each row stands at the side its paragraph reads from, whatever the
        // page's direction and the bubble's side (an Arabic line's short last row at the bubble's right); a line of one
        // row, the child's own on the other side among them, keeps to its bubble's side.
        [Theory]
        [InlineData("english", "\u0645\u0631\u062D\u0628\u0627 \u064A\u0627 \u0635\u062F\u064A\u0642\u064A", true)]
        [InlineData("thai", "\u05E9\u05DC\u05D5\u05DD \u05D7\u05D1\u05E8 \u05E9\u05DC\u05D9", true)]
        [InlineData("arabic", "see you after school at the big tree", false)]
        [InlineData("hebrew", "\u05E9\u05DC\u05D5\u05DD \u05D7\u05D1\u05E8 \u05E9\u05DC\u05D9", true)]
        public void A_bubble_of_several_rows_aligns_each_row_to_the_side_it_reads_from(string Language_, string Words, bool Right)
        {
            Language(Language_Id(Language_));
            string said = string.Join(" ", Enumerable.Repeat(Words, 4));
            chat.Message__Receive__Text("bob", said);
            chat._Start();
            var bubble = chat.messages[0].cls.content__Text__Standard__Text__Label;
            var lines = bubble.Lines;
            Assert.True(lines.Count > 1, lines.Count + " row(s)");
            var box = bubble.LocalRect;
            foreach (var line in lines)
            {
                float left = Engine.Desktop.TextPlacement.LineLeft(box, bubble.LineAlignment(line), line.Width * bubble.LayoutScale);
                Assert.Equal(Right ? box.xMax : box.xMin, Right ? left + line.Width * bubble.LayoutScale : left, 2);
            }
            Type("hi 12");
            chat.Input__Send();
            foreach (var m in chat.messages)
            {
                var l = m.cls.content__Text__Standard__Text__Label;
                if (l.Lines.Count != 1) continue;
                var b = l.LocalRect;
                bool at_Right = l.pivot == Pivot.TopRight;
                float x = Engine.Desktop.TextPlacement.LineLeft(b, l.LineAlignment(l.Lines[0]), l.Lines[0].Width * l.LayoutScale);
                Assert.Equal(at_Right ? b.xMax : b.xMin, at_Right ? x + l.Lines[0].Width * l.LayoutScale : x, 2);
            }
        }

        // A Hebrew line of many words in its bubble reads from its top line down, each line from the right, and the
        // bubble was measured as it is drawn; the child's own name ("ME") is written as the language writes it.
        [Fact]
        public void In_a_right_to_left_language_a_long_bubble_reads_from_its_top_line()
        {
            Language(_Language.type.hebrew.id);
            chat._Start();
            string letters = "\u05D0\u05D1\u05D2\u05D3\u05D4\u05D5\u05D6\u05D7\u05D8\u05D9\u05DB\u05DC\u05DE\u05E0\u05E1\u05E2\u05E4\u05E6\u05E7\u05E8";
            string said = string.Join(" ", letters.Select(c => new string(c, 3)));
            chat.Message__Receive__Text("bob", said);
            Type("\u05E9\u05DC\u05D5\u05DD");
            chat.Input__Send();
            var bubble = chat.messages[0].cls.content__Text__Standard__Text__Label;
            Assert.True(bubble.Lines.Count > 1, bubble.Lines.Count + " line(s)");
            Assert.Equal(Zuno.Tests.UI.Rtl_Reading.Meant(said), Zuno.Tests.UI.Rtl_Reading.Read(bubble));
            Assert.Equal(chat.messages[0].text.height, bubble.printedSize.y);
            var me = chat.messages[1].cls.content__Name__Label;
            Assert.Equal(MyBehaviour.String_Language_Fix(chat._text.me), Zuno.Tests.UI.Rtl_Reading.Drawn(me.Lines[0]));
        }

        // At every zoom step of the world (the zoom button reading 1 to 4), the page keeping its own units: the newest voice, at the foot of a long list,
        // plays from a tap on it; a finger dragging the list moves it as far as the finger goes; and a tap on the bar
        // over a bubble dragged under it is the bar's. With the world's units the bar's strip grew with the zoom and hid
        // the foot of the list (steps 3 and 4), shrank to let the bar's taps through to the bubbles (step 1), and the
        // list ran ahead of the finger or lagged behind it.
        [Theory]
        [InlineData(1)]
        [InlineData(2)]
        [InlineData(3)]
        [InlineData(4)]
        public void At_every_zoom_step_the_foot_of_the_list_plays_from_a_tap_and_follows_the_finger(int Zoom)
        {
            Global.setting.multiplayer.voice_Auto_Play = false;
            Page_Touches.Zoom_To(Host, mag, Zoom - 1);
            try
            {
                Tile_Menu_Taps.Tap_Middle(Host, mag, ui.gameplay.button_Chat_Obj);
                Assert.Equal(C.chat, mag.main.state);
                for (int i = 0; i < 8; i++) mag.multi.world.transfer.Receive__Voice("bob", new float[8000], "01");
                Host.Frames(2);
                var newest = chat.messages[^1];
                string Icon() => newest.cls.content__Text__Voice__Icon__Sprite.spriteName;
                float foot = Page_Touches.Above_Bottom(mag, newest.cls.collider__Root);
                Assert.True(foot < 40f, "the newest bubble is at the foot of the page, not " + foot + " above the bottom");

                Tile_Menu_Taps.Tap_Middle(Host, mag, newest.cls.collider__Root);
                Assert.True(Icon() == "UI_Chat_Voice_Message_Playing", "a tap on the bubble " + foot + " above the bottom plays it");
                Tile_Menu_Taps.Tap_Middle(Host, mag, newest.cls.collider__Root);
                Assert.Equal("UI_Chat_Voice_Message_Idle", Icon());

                // Dragged down from the empty side of the list, the bubble goes under the field in the bar.
                float pivot = chat._message.pivot.y, down = foot - Page_Touches.Above_Bottom(mag, chat.cls.input_Field__Root);
                var from = Tile_Menu_Taps.Middle_Of(mag, chat.cls.message__Pivot__Root) + new Vector2(Screen.width / 4f, 0f);
                Page_Touches.Drag(Host, mag, from, -down);
                Assert.True(System.Math.Abs(pivot - down - chat._message.pivot.y) < 0.01f, "the list moved " + (pivot - chat._message.pivot.y) + " under a finger that moved " + down);
                Assert.Equal(Page_Touches.Above_Bottom(mag, chat.cls.input_Field__Root), Page_Touches.Above_Bottom(mag, newest.cls.collider__Root), 2);
                Tile_Menu_Taps.Tap_Middle(Host, mag, newest.cls.collider__Root);
                Assert.True(C.chat_Keyboard == mag.main.state && Icon() == "UI_Chat_Voice_Message_Idle", "a tap on the field over the bubble opens the keyboard and plays nothing");
                TextEntry.FeedEnter();
                Host.Frames(2);
                Assert.Equal(C.chat, mag.main.state);
                Assert.Equal("", Zuno.Tests.Input.Input_Game.Errors_Logged());
            }
            finally
            {
                if (chat.cls != null) chat.Close();
                Host.Frames(1);
                Page_Touches.Zoom_To(Host, mag, 1);
            }
        }

        [Fact]
        public void The_back_key_closes_the_page_and_the_list_stays()
        {
            chat._Start();
            chat.Message__Receive__Text("bob", "hi");
            Back_Key();
            Assert.Equal(_State.gameplay.active, mag.main.state);
            Assert.Null(chat.cls);
            Assert.Single(chat.messages);
            Assert.Null(chat.messages[0].cls);
        }
    }

    /// <summary>
    /// The room chat across two devices in one process, one after the other (typing and sending on one, the room
    /// channel's message handed to the other as the relay hands it; a voice and its answer), and alone in a room: a
    /// boot each, the engine being one per process.
    /// </summary>
    public class ChatDevicesTests : ChatFixture
    {
        /// <summary>This device as Me in a world room mastered by Master, the others guests here with their accounts' names and genders.</summary>
        LoopbackRelay Device(string Me, string Master, params (string name, string user, int gender, bool logined)[] Others)
        {
            Network__Multiplayer__Relay.service = null;
            Play();
            Microphone.Device = new Humming_Microphone();
            var relay = Room.In(mag, Me, Master, Others.Select(o => o.name).Where(n => n != Master).ToArray());
            foreach (var o in Others)
            {
                int i = 0;
                if (!mag.guest.Term_Have_Guest(ref i, o.name)) continue;
                var a = mag.guest.guests[i].account;
                a.user_Name = o.user;
                a.gender = o.gender;
                a.is_Logined = o.logined;
            }
            chat.Clear();
            return relay;
        }

        // ---- two devices ----

        [Fact]
        public void Lines_typed_on_one_device_show_on_the_other_in_order_with_the_senders_name_and_colour_as_text_only()
        {
            // Ann hosts with Bob in the room; she types two lines on the chat page and sends them.
            Device("ann", "ann", ("bob", "Bob", Male, false));
            chat._Start();
            Assert.Equal(C.chat, mag.main.state);
            Type("Hi [ff0000]Bob");
            chat.Input__Send();
            Type("second line");
            chat.Input__Send();
            Assert.Equal(new[] { "Hi [ff0000]Bob", "second line" }, chat.messages.Select(m => m.content).ToArray());
            Assert.All(chat.messages, m => Assert.Equal(chat._text.me, m.user_Name));
            var sent = Room.Calls(mag).Where(c => c.method == mag.multi.world.method.common.chat.message.text).ToList();
            Assert.Equal(new[] { "Hi [ff0000]Bob", "second line" }, sent.Select(c => c.data).ToArray());

            // Bob's device, the chat page open: both arrive from Ann, in order, under her account's name in her colour.
            Device("bob", "ann", ("ann", "Ann", Female, true));
            chat._Start();
            foreach (var c in sent) Room.Deliver(mag, "ann", c);
            Assert.Equal(new[] { "Hi [ff0000]Bob", "second line" }, chat.messages.Select(m => m.content).ToArray());
            Assert.All(chat.messages, m => Assert.Equal(("Ann", chat._message.sender.other), (m.user_Name, m.sender)));
            var first = chat.messages[0].cls;
            Assert.NotNull(first);
            Assert.Equal("Ann", first.content__Name__Label.text);
            Assert.Equal(_Palette._pink.a._2, first.content__Name__Label.color);
            Assert.True(first.content__Network_State__Root.activeSelf, "Ann is logged in: her badge shows");
            Assert.Equal("Hi [[ff0000]Bob", first.content__Text__Standard__Text__Label.text);
            Assert.True(chat.messages[1].y.start > chat.messages[0].y.end);
        }

        [Fact]
        public void Own_lines_are_kept_when_nobody_is_there_to_hear_them()
        {
            Device("ann", "ann");
            Room.Relay(mag).calls.Clear();
            chat._Start();
            Type("alone");
            chat.Input__Send();
            Assert.Single(chat.messages);
            Assert.Empty(Room.Calls(mag));
        }

        [Fact]
        public void Alone_in_the_room_a_voice_is_listed_and_not_sent_and_a_tap_on_the_voice_button_drops_a_waiting_one()
        {
            Device("ann", "ann");
            chat._Start();
            Record(30);
            chat.Input__Send();
            Assert.Single(chat.messages);
            Assert.Equal(0, Voice_Calls());
            Record(30);
            chat.Input__Voice__Began();
            Assert.Equal("UI_Chat_Voice_Button_Standard", chat.cls.button__Voice__Sprite.spriteName);
            Assert.Single(chat.messages);
        }


        /// <summary>
        /// This device as Me on an endpoint of a shared hub, with Other (account name User) as its guest. The endpoint
        /// comes into use only once the device is set up, so what the other sent meanwhile waits there for it.
        /// </summary>
        void As(string Me, bool Hosts, LoopbackRelay Endpoint, string Other, string User)
        {
            Network__Multiplayer__Relay.service = null;
            Play();
            Microphone.Device = new Humming_Microphone();
            var multi = mag.multi;
            multi.__network.type = multi.__network._type.world;
            multi.__network.state = Hosts ? multi.__network._state.server : multi.__network._state.client;
            mag.guest.Add(Other, 0, 0, MyBehaviour.right, mag.character.state._id.idle.standard, -1, -1, "", -1, "");
            mag.guest.guests[0].account.user_Name = User;
            if (Hosts) multi._name.clients.Add(Other);
            Global.setting.multiplayer.voice_Auto_Play = false;
            chat.Clear();
            Network__Multiplayer__Relay.service = Endpoint;
        }

        [Fact]
        public void A_voice_recorded_on_one_device_plays_on_the_other_and_the_answer_comes_back()
        {
            var hub = new LoopbackRelayHub();
            var one = Room.Player(hub, "1");
            var two = Room.Player(hub, "2");
            one.Pump(Room.quiet);
            two.Pump(Room.quiet);

            As("1", true, one, "2", "Bob");
            chat._Start();
            Record(30);
            chat.Input__Send();
            var sent = chat.voices[0].sample;

            As("2", false, two, "1", "Ann");
            Host.Frames(2);
            var heard = Assert.Single(chat.messages);
            Assert.Equal(("Ann", chat._text.voice_Message + "  00:00"), (heard.user_Name, heard.content));
            Assert.Equal(sent, chat.voices[0].sample);
            chat.Message__Voice__Input__Began(0);
            Assert.True(chat.audio_Source.isPlaying);
            chat._Start();
            Record(75);
            chat.Input__Send();

            As("1", true, one, "2", "Bob");
            Host.Frames(2);
            var answer = Assert.Single(chat.messages);
            Assert.Equal(("Bob", chat._text.voice_Message + "  00:01"), (answer.user_Name, answer.content));
        }
    
        // ---- people's words, each in its own direction ----

        const string arabic_Line = "\u0645\u0631\u062D\u0628\u0627 \u064A\u0627 \u0635\u062F\u064A\u0642\u064A \u0641\u064A \u0628\u064A\u062A\u064A";

        /// <summary>A label's lines as they are drawn, left to right, its coloured stretches where they stand.</summary>
        static string Drawn(Label L) => string.Join("\n", L.Lines.Select(Rtl_Reading.Drawn));

        /// <summary>A line written from the right as a label draws it, left to right: its words and their letters turned (the fonts join them).</summary>
        static string Turned(string S)
        {
            var a = S.ToCharArray();
            System.Array.Reverse(a);
            return new string(a);
        }

        /// <summary>A chat line from Bob's own device, as the relay hands it to this one.</summary>
        void From_Bob(string Text)
        {
            Room.Deliver(mag, "bob", mag.multi.world.method.common.chat.message.text, Text);
            Host.Frames(1);
        }

        /// <summary>
        /// A line a guest's device sends reads in its own direction, in the floating line and in the page's bubble:
        /// Arabic from the right on a Thai or English page (it was drawn in typed order there, each word's letters
        /// mirrored by the fonts), English from the left on an Arabic page (its question mark had stood at its left
        /// end), the name and colon before it in the page's own direction.
        /// </summary>
        [Fact]
        public void A_line_from_another_device_reads_in_its_own_direction_on_any_page()
        {
            Device("ann", "ann", ("bob", "Bob", Male, false));
            Global.setting.multiplayer.chat_Pop = true;
            var wrong = new System.Collections.Generic.List<string>();
            foreach (var (language, text, floating, bubble) in new[]
            {
                ("thai", arabic_Line, "Bob : " + Turned(arabic_Line), Turned(arabic_Line)),
                ("english", arabic_Line, "Bob : " + Turned(arabic_Line), Turned(arabic_Line)),
                ("arabic", arabic_Line, Turned(arabic_Line) + " : Bob", Turned(arabic_Line)),
                ("arabic", "see you after school?", "see you after school? : Bob", "see you after school?"),
                ("hebrew", "see you after school?", "see you after school? : Bob", "see you after school?"),
                // Numbers and Latin words inside keep their own order.
                ("thai", "\u0628\u064A\u062A\u064A 123 ok", "Bob : ok 123 " + Turned("\u0628\u064A\u062A\u064A"), "ok 123 " + Turned("\u0628\u064A\u062A\u064A")),
                ("thai", "\u05E9\u05DC\u05D5\u05DD Sara!", "Bob : !Sara " + Turned("\u05E9\u05DC\u05D5\u05DD"), "!Sara " + Turned("\u05E9\u05DC\u05D5\u05DD")),
                ("arabic", "room 12 \u0628\u064A\u062A\u064A", "room 12 " + Turned("\u0628\u064A\u062A\u064A") + " : Bob", "room 12 " + Turned("\u0628\u064A\u062A\u064A")),
                // A modifier letter is neutral (the Unicode data), so a stress mark before Hebrew leaves the line to it.
                ("english", "\u02C8\u05E9\u05DC\u05D5\u05DD", "Bob : " + Turned("\u05E9\u05DC\u05D5\u05DD") + "\u02C8", Turned("\u05E9\u05DC\u05D5\u05DD") + "\u02C8"),
                // A typed bar is drawn as a bar and, neutral as it is, leaves the line to its first letter.
                ("thai", "|\u05E9\u05DC\u05D5\u05DD", "Bob : " + Turned("\u05E9\u05DC\u05D5\u05DD") + "|", Turned("\u05E9\u05DC\u05D5\u05DD") + "|"),
                ("english", ":|" + arabic_Line, "Bob : " + Turned(arabic_Line) + "|:", Turned(arabic_Line) + "|:"),
                ("hebrew", "a|b", "a|b : Bob", "a|b"),
            })
            {
                Language(Language_Id(language));
                chat.Clear();
                ui.chat.Clear();
                if (chat.cls != null) chat.Close();
                From_Bob(text);
                string hud = Drawn(ui.chat.message_Labels[0]);
                if (hud != floating) wrong.Add(language + " floating line: \"" + hud + "\", not \"" + floating + "\"");
                chat._Start();
                var shown = chat.messages.Last().cls;
                string drawn = shown == null ? "(no bubble)" : Drawn(shown.content__Text__Standard__Text__Label);
                if (drawn != bubble) wrong.Add(language + " bubble: \"" + drawn + "\", not \"" + bubble + "\"");
                chat.Close();
            }
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        }

        /// <summary>
        /// A line whose letter carries forty marks comes in through the relay with the first three on it, in the page's
        /// list and the floating line, said once in the log however often it comes; Thai over and under the line and
        /// Vietnamese typed in parts keep every mark.
        /// </summary>
        [Fact]
        public void A_received_line_keeps_a_few_marks_on_a_letter_and_says_so_once()
        {
            Device("ann", "ann", ("bob", "Bob", Male, false));
            Global.setting.multiplayer.chat_Pop = true;
            string pile = "";
            for (int i = 0; i < 40; i++) pile += "\u0301\u0323\u0308\u0330"[i % 4];
            string real = "\u0E1B\u0E39\u0E48 \u0E17\u0E35\u0E48 Tie\u0302\u0301ng Vie\u0323\u0302t";
            From_Bob("Mia" + pile + "!");
            From_Bob("Mia" + pile + "!");
            From_Bob(real);
            Assert.Equal(new[] { "Mia\u0301\u0323\u0308!", "Mia\u0301\u0323\u0308!", real }, chat.messages.Select(m => m.content).ToArray());
            Assert.Equal(real, ui.chat.messages[0].content);
            Assert.Single(Log.Entries, e => e.Text.StartsWith("A text carried more marks on one letter than 3: 37 were dropped", System.StringComparison.Ordinal));
        }

        /// <summary>
        /// A line of 200 W floats as one line cut with "…" short of the jump button, which it ran over past the screen's
        /// edge; the page keeps it whole, and a short line floats whole.
        /// </summary>
        [Theory]
        [InlineData("english")]
        [InlineData("arabic")]
        public void A_long_line_floats_cut_short_of_the_buttons_and_the_page_keeps_it_whole(string Language_)
        {
            Device("ann", "ann", ("bob", "Bob", Male, false));
            Global.setting.multiplayer.chat_Pop = true;
            Language(Language_Id(Language_));
            string w = new string('W', 200);
            From_Bob(w);
            var l = ui.chat.message_Labels[0];
            Assert.Contains("W\u2026", Drawn(l), StringComparison.Ordinal);
            Assert.Single(l.Lines);
            // On a right-to-left page the line starts at the right and runs towards the mirrored buttons at the left.
            var line = Hud_Rects.World_Rect(l);
            foreach (var (name, e) in Hud_Rects.Shown(mag))
                if (name == "jump" || name == "action") Assert.False(line.Overlaps(e), "the line " + line + " runs over the " + name + " button " + e);
            Assert.Equal(w, chat.messages.Last().content);
            From_Bob("hi");
            Assert.Contains("hi", Drawn(ui.chat.message_Labels[0]), StringComparison.Ordinal);
            Assert.DoesNotContain("\u2026", Drawn(ui.chat.message_Labels[0]), StringComparison.Ordinal);
        }

        /// <summary>
        /// The floating lines stand at the side the page reads from, the pad's, each clear of the jump and action buttons
        /// at the other side and of the toolbar, on a page of either direction and at every window shape.
        /// </summary>
        [Theory]
        [InlineData("english")]
        [InlineData("thai")]
        [InlineData("arabic")]
        [InlineData("hebrew")]
        public void The_floating_lines_keep_off_the_jump_and_action_buttons_on_a_page_of_either_direction(string Language_)
        {
            Device("ann", "ann", ("bob", "Bob", Male, false));
            Global.setting.multiplayer.chat_Pop = true;
            Language(Language_Id(Language_));
            foreach (var said in new[] { arabic_Line, "see you after school?", "\u05E9\u05DC\u05D5\u05DD \u05D7\u05D1\u05E8", "\u0E17\u0E35\u0E48\u0E19\u0E35\u0E48" }) From_Bob(said);
            Seconds(1f);
            bool rtl = Language_ == "arabic" || Language_ == "hebrew";
            var faults = new System.Text.StringBuilder();
            foreach (var (w, h) in new[] { (1284, 720), (600, 480), (1240, 480) })
            {
                Screen.SetSize(w, h);
                Host.Frames(3);
                var hud = Hud_Rects.Shown(mag).Where(e => e.name == "jump" || e.name == "action" || e.name == "toolbar").ToList();
                Assert.Equal(3, hud.Count);
                float side = 0f;
                for (int i = 0; i < ui.chat.message_Labels.Length; i++)
                {
                    if (!ui.chat.messages[i].active) continue;
                    var r = Hud_Rects.World_Rect(ui.chat.message_Labels[i]);
                    side += r.center.x;
                    foreach (var (name, e) in hud) if (r.Overlaps(e)) faults.AppendLine(w + "x" + h + ": line " + i + " " + r + " is on the " + name + " " + e);
                }
                if (rtl ? side <= 0f : side >= 0f) faults.AppendLine(w + "x" + h + ": the lines stand at the " + (rtl ? "left" : "right") + " (their middles add up to " + side + ")");
            }
            Screen.SetSize(1284, 720);
            Host.Frames(3);
            Assert.True(faults.Length == 0, faults.ToString());
        }

        /// <summary>The name over this player's own figure and over a guest's, on a left-to-right page: joined and from the right.</summary>
        [Fact]
        public void A_name_tag_reads_in_the_names_own_direction()
        {
            Device("ann", "ann", ("bob", "Bob", Male, false));
            Language(Language_Id("thai"));
            string name = "\u0633\u0627\u0631\u0629";
            string before = Global.account.user_Name;
            bool names = Global.setting.ui.is_Name;
            try
            {
                Global.setting.ui.is_Name = true;
                Global.account.user_Name = name;
                mag.player.Name_Refresh();
                Assert.Equal(Turned(name), Drawn(mag.player.name_Label));
                mag.guest.Account__User_Name("bob", "\u05D1\u05D5\u05D1 7");
                mag.guest.Name_Refresh();
                int i = 0;
                Assert.True(mag.guest.Term_Have_Guest(ref i, "bob"));
                var tag = mag.guest.guests[i].sprite.name_Label;
                if (tag != null) Assert.Equal("7 " + Turned("\u05D1\u05D5\u05D1"), Drawn(tag));
            }
            finally
            {
                Global.account.user_Name = before;
                Global.setting.ui.is_Name = names;
                mag.guest.Account__User_Name("bob", "Bob");
                mag.player.Name_Refresh();
            }
        }
    }
}
