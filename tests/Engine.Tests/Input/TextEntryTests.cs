using Xunit;

namespace Engine.Tests.Input
{
    public class TextEntryTests : EngineFixture
    {
        static string Type(int Max, string Keys)
        {
            TextEntry.Open("", TextEntryKind.Default, Max);
            foreach (char c in Keys) TextEntry.FeedChar(c);
            return TextEntry.Text;
        }

        [Theory]
        [InlineData(4, "ZUN\U0001F600", "ZUN\U0001F600")]            // an emoji at the limit is one letter
        [InlineData(3, "ZUN\U0001F600", "ZUN")]                      // past it, neither half goes in
        [InlineData(2, "Ze\u0301", "Ze\u0301")]                      // a mark belongs to its letter
        [InlineData(2, "Z\U0001F44D\U0001F3FD!", "Z\U0001F44D\U0001F3FD")] // so does a skin tone
        public void Typing_counts_and_takes_whole_letters(int Max, string Keys, string Text)
        {
            Assert.Equal(Text, Type(Max, Keys));
        }

        // The number pad types figures only; the ASCII-capable keyboard has no keys for other scripts or emoji.
        [Theory]
        [InlineData(TextEntryKind.Number, "a1 2", "12")]
        [InlineData(TextEntryKind.AsciiCapable, "Kid_1 \u00E9\u65E5\U0001F600~", "Kid_1 ~")]
        [InlineData(TextEntryKind.Default, "Kid\u00E9\u65E5", "Kid\u00E9\u65E5")]
        public void A_keyboard_kind_types_only_its_own_keys(TextEntryKind Kind, string Keys, string Text)
        {
            TextEntry.Open("", Kind);
            foreach (char c in Keys) TextEntry.FeedChar(c);
            Assert.Equal(Text, TextEntry.Text);
        }

        [Fact]
        public void Lone_halves_from_a_broken_keyboard_are_dropped()
        {
            // Built here: the test runner's own text handling would mend lone halves in inline data.
            Assert.Equal("abc", Type(0, "a" + (char)0xDE00 + "b" + (char)0xD83D + "c"));
        }

        [Theory]
        [InlineData("ZUN\U0001F600", "ZUN")]
        [InlineData("Ze\u0301", "Z")]
        [InlineData("Z\U0001F468\u200D\U0001F469\u200D\U0001F467", "Z")]
        public void Backspace_takes_away_the_last_whole_letter(string Keys, string Left)
        {
            Type(0, Keys);
            TextEntry.FeedBackspace();
            Assert.Equal(Left, TextEntry.Text);
        }
    }
}
