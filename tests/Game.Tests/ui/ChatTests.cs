using Xunit;
using Zuno.Core;
using Zuno.Tests.Net;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>The room chat lines: the coloured name, the stack, the fades, and other players' words kept plain.</summary>
    public class ChatTests : UiFixture
    {
        UI__Chat chat => ui.chat;

        void Room() => Zuno.Tests.Net.Room.Client(mag);

        // A person's text in the line, isolated so that it reads in its own direction (see Written.Piece).
        static string P(string Text) => "\u2068" + Text + "\u2069";

        [Fact]
        public void A_line_colours_only_the_name_by_gender()
        {
            Play();
            var g = _User.gender._id;
            foreach (var (gender, line) in new[] { (g.male, "[00b7ee]" + P("LEO") + " :[-] " + P("HELLO")), (g.female, "[ea68a2]" + P("LEO") + " :[-] " + P("HELLO")),
                (g.unknown, "[f39800]" + P("LEO") + " :[-] " + P("HELLO")), (99, P("LEO") + " :[-] " + P("HELLO")) })
            {
                chat.Add("LEO", gender, "HELLO");
                Assert.Equal(line, chat.message_Labels[0].text);
            }
        }

        [Fact]
        public void Markup_in_names_and_words_is_escaped_and_both_are_held_to_their_lengths()
        {
            Play();
            chat.Add("[ff0000]BOSS", _User.gender._id.male, "[-][00ff00]GREEN " + new string('A', 300));
            string line = chat.message_Labels[0].text;
            Assert.StartsWith("[00b7ee]" + P("[[ff0000]BOSS").TrimEnd('\u2069') + "\u2069 :[-] \u2068[[-][[00ff00]GREEN ", line, System.StringComparison.Ordinal);
            Assert.StartsWith("\u2068[ff0000]BOSS\u2069 : \u2068[-][00ff00]GREEN", Engine.Label.StripMarkup(line), System.StringComparison.Ordinal);
            // Drawn, the markup shows as typed.
            Assert.StartsWith("[ff0000]BOSS : [-][00ff00]GREEN", string.Concat(chat.message_Labels[0].Lines[0].Runs.ConvertAll(r => r.Text)), System.StringComparison.Ordinal);
            chat.Add(new string('N', 50), 0, "X");
            Assert.Equal(30, chat.messages[0].name.Length);
            Assert.Equal(200, chat.messages[1].content.Length);
        }

        // Names are held to 30 letters and words to 200, cut only between whole letters as a reader sees them.
        [Theory]
        [InlineData(29, "\U0001F44D\U0001F3FDX", 30, "\U0001F44D\U0001F3FD")]
        [InlineData(29, "e\u0301X", 30, "e\u0301")]
        [InlineData(199, "\U0001F600\U0001F600", 200, "\U0001F600")]
        public void A_long_name_or_line_is_cut_between_whole_letters(int Plain, string Tail, int Max, string Kept_Tail)
        {
            Play();
            string text = new string('A', Plain) + System.Text.RegularExpressions.Regex.Unescape(Tail);
            string expected = new string('A', Plain) + System.Text.RegularExpressions.Regex.Unescape(Kept_Tail);
            if (Max == 30) chat.Add(text, 0, "HI");
            else chat.Add("MIA", 0, text);
            Assert.Equal(expected, Max == 30 ? chat.messages[0].name : chat.messages[0].content);
            // Floating, it is whole, or cut short of the buttons after a whole letter and ended with "…".
            string shown = chat.message_Labels[0].text;
            if (shown.Contains(expected, System.StringComparison.Ordinal)) return;
            int end = shown.IndexOf('\u2026', System.StringComparison.Ordinal), start = end < 0 ? -1 : shown.LastIndexOf('\u2068', end) + 1;
            Assert.True(start > 0, "\"" + shown + "\" holds neither \"" + expected + "\" nor a cut of it");
            string before = shown.Substring(start, end - start);
            Assert.StartsWith(before, expected, System.StringComparison.Ordinal);
            Assert.Contains(before.Length, System.Globalization.StringInfo.ParseCombiningCharacters(expected));
        }

        // A long name gives way before the words: cut as far as the words then fit, or to a name tag's width, and only
        // then the words (a name of 45 W once left "WWW… : …", none of them read); a name a tag holds stays whole.
        [Theory]
        [InlineData(20, "SEE YOU")]
        [InlineData(20, "SEE YOU AT THE BIG TREE BY THE LAKE AFTER SCHOOL TODAY")]
        [InlineData(3, "SEE YOU AT THE BIG TREE BY THE LAKE AFTER SCHOOL TODAY AND THEN AT MY HOUSE")]
        public void A_long_name_gives_way_before_the_words(int Name_Length, string Said)
        {
            Play();
            string name = new string('W', Name_Length);
            chat.Add(name, 0, Said);
            var l = chat.message_Labels[0];
            string shown = l.text;
            Assert.Contains("\u2068SEE YOU", shown, System.StringComparison.Ordinal);
            int colon = shown.IndexOf("\u2069 :", System.StringComparison.Ordinal), start = shown.IndexOf('\u2068', System.StringComparison.Ordinal);
            string kept = shown.Substring(start + 1, colon - start - 1);
            Written.Label_With_Pieces(l, Written.Piece(name));
            bool tag_Holds = l.printedSize.x <= MyBehaviour.name_Tag_Width;
            Written.Label_With_Pieces(l, Written.Piece(kept));
            float kept_Width = l.printedSize.x;
            Written.Label_With_Pieces(l, shown);
            if (tag_Holds) Assert.Equal(name, kept);
            else Assert.True(kept_Width <= MyBehaviour.name_Tag_Width || shown.Contains(P(Said), System.StringComparison.Ordinal),
                "the name \"" + kept + "\" stands " + kept_Width + " wide beside the words cut: " + shown);
        }

        // At the design's width the pad stands under the lines' start: the newest line and its outline stand half a
        // unit over the pad's up arrow, on either side (they lay on the arrow), the line over it higher still.
        [Theory]
        [InlineData("english")]
        [InlineData("hebrew")]
        public void The_newest_line_stands_clear_of_the_pads_up_arrow(string Language_)
        {
            Play();
            Language(Language_Id(Language_));
            chat.Add("MIA", 0, "SEE YOU AT THE BIG TREE");
            chat.Add("LEO", 0, "\u05E9\u05DC\u05D5\u05DD \u05D7\u05D1\u05E8");
            Host.Frames(60);
            var arrow = Hud_Rects.World_Rect(ui.gameplay.button_Up_Pivot.GetComponentInChildren<Engine.Sprite>());
            for (int i = 0; i < 2; i++)
            {
                var l = chat.message_Labels[i];
                var (top, bottom) = l.InkSpan;
                var m = l.transform.WorldMatrix;
                float foot = m.Apply(new Engine.Vector2(0f, bottom)).y, x0 = m.Apply(new Engine.Vector2(0f, 0f)).x, x1 = m.Apply(new Engine.Vector2(l.printedSize.x * (Language_ == "hebrew" ? -1f : 1f), 0f)).x;
                Assert.True(Engine.Mathf.Max(x0, x1) > arrow.xMin && Engine.Mathf.Min(x0, x1) < arrow.xMax, "row " + i + " reaches over the arrow " + arrow);
                Assert.True(foot >= arrow.yMax + UI__Chat.line_Gap - 0.01f, "row " + i + " stands at " + foot + ", the arrow's top at " + arrow.yMax);
            }
        }

        [Fact]
        public void A_line_fades_in_stays_ten_seconds_and_is_gone_at_ten_and_three_quarters()
        {
            Play();
            Room();
            chat.Add("MIA", 0, "HI");
            Host.Frames(1);
            Assert.InRange(chat.message_Labels[0].alpha, 0.01f, 0.2f);
            Seconds(10.5f);
            Assert.True(chat.message_Objs[0].activeSelf);
            Assert.Equal(chat._step.disappear, chat.messages[0].step);
            Seconds(0.3f);
            Assert.False(chat.message_Objs[0].activeSelf);
            Assert.False(chat.messages[0].active);
        }

        [Fact]
        public void A_full_stack_drops_its_oldest_and_fades_the_one_pushed_last_keeping_the_others_timers()
        {
            Play();
            Room();
            int rows = chat.messages.Length;
            for (int i = 0; i < rows; i++)
            {
                chat.Add("P" + i, 0, "LINE " + i);
                Seconds(1f);
            }
            float second_Timer = chat.messages[1].timer;
            chat.Add("NEW", 0, "LATEST");
            Assert.Equal("NEW", chat.messages[0].name);
            Assert.Equal("P" + (rows - 1), chat.messages[1].name);
            Assert.Equal(second_Timer, chat.messages[2].timer);
            var last = chat.messages[rows - 1];
            Assert.Equal("P1", last.name);
            Assert.Equal(chat._step.disappear, last.step);
            Assert.Equal(0f, last.timer);
            Seconds(0.6f);
            Assert.False(chat.message_Objs[rows - 1].activeSelf);
            // Once moved, each row stands at least 8 over the one under it, its letters clear of that row's.
            for (int k = 1; k < rows - 1; k++)
            {
                float below = chat.message_Objs[k - 1].transform.localPosition.y, above = chat.message_Objs[k].transform.localPosition.y;
                Assert.True(above - below >= 8f, "row " + k + " at " + above + " over " + below);
                Assert.True(above + chat.message_Labels[k].InkSpan.bottom + 1f >= below + chat.message_Labels[k - 1].InkSpan.top - 1f,
                    "row " + k + "'s letters keep off row " + (k - 1) + "'s");
            }
        }

        [Fact]
        public void With_pop_ups_off_nothing_is_added()
        {
            Play();
            Global.setting.multiplayer.chat_Pop = false;
            chat.Add("MIA", 0, "HI");
            Assert.False(chat.messages[0].active);
            Assert.False(chat.root.activeSelf);
        }
    }
}
