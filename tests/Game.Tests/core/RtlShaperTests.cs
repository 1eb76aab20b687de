using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    public class RtlShaperTests
    {
        [Theory]
        // salaam, drawn from the right: its letters turned, each as it is written (the fonts join them).
        [InlineData("\u0633\u0644\u0627\u0645", "\u0645\u0627\u0644\u0633")]
        // Hebrew has no joining; only the order turns.
        [InlineData("\u05E9\u05DC\u05D5\u05DD", "\u05DD\u05D5\u05DC\u05E9")]
        // Numbers and Latin words keep their own order, at the reading end of the line.
        [InlineData("\u05E9\u05DC 2024", "2024 \u05DC\u05E9")]
        [InlineData("\u05D0 AB CD \u05D1", "\u05D1 AB CD \u05D0")]
        // After Arabic letters digits are Arabic numbers, which a plus sign does not join as it joins them after Hebrew.
        [InlineData("\u0627 1+2", "2+1 \u0627")]
        [InlineData("\u05D0 1+2", "1+2 \u05D0")]
        // Brackets are mirrored so they still enclose.
        [InlineData("(\u05D0)", "(\u05D0)")]
        // Lines keep their order.
        [InlineData("\u05D0\u05D1\n\u05D2\u05D3", "\u05D1\u05D0\n\u05D3\u05D2")]
        [InlineData("", "")]
        // Left-to-right scripts keep their order, their marks (the vowel signs of Hindi) after their consonant.
        [InlineData("\u0939\u093F\u0928\u094D\u0926\u0940", "\u0939\u093F\u0928\u094D\u0926\u0940")]
        [InlineData("\u0E17\u0E35\u0E48\u0E19\u0E35\u0E48", "\u0E17\u0E35\u0E48\u0E19\u0E35\u0E48")]
        [InlineData("Ελληνικά", "Ελληνικά")]
        // Brackets after left-to-right text take its direction: language names read as written.
        [InlineData("Português (Brasil)", "Português (Brasil)")]
        [InlineData("日本語（漢字）", "日本語（漢字）")]
        [InlineData("繁體中文（香港）", "繁體中文（香港）")]
        // A bracket pair in right-to-left text stays one, whatever it holds; a lone one is mirrored to open towards what follows.
        [InlineData("\u05D0 (AB) \u05D1", "\u05D1 (AB) \u05D0")]
        [InlineData("\u05D0 (\u05D1 CD) \u05D2", "\u05D2 (CD \u05D1) \u05D0")]
        [InlineData("\u05D0(\u05D1", "\u05D1)\u05D0")]
        [InlineData("( ^_^ )", "( ^_^ )")]
        [InlineData("\u05D0\u300A\u05D1\u300B", "\u300A\u05D1\u300B\u05D0")]
        [InlineData("\u05D0<\u05D1", "\u05D1>\u05D0")]
        // Numbers keep their separators, signs and units; Arabic-Indic digits read left to right too.
        [InlineData("\u05D0 1,000.5 \u05D1", "\u05D1 1,000.5 \u05D0")]
        [InlineData("\u05D0 50% \u05D1", "\u05D1 50% \u05D0")]
        [InlineData("\u0661\u0662\u0663 \u05D0", "\u05D0 \u0661\u0662\u0663")]
        // Hebrew points and the marks of a right-to-left letter stay after it.
        [InlineData("\u05E9\u05C1\u05DC\u05D5\u05B9\u05DD", "\u05DD\u05D5\u05B9\u05DC\u05E9\u05C1")]
        // A left-to-right word with a number stays one run; trailing spaces stay at the end of the line.
        [InlineData("\u05D0 ABC 123 \u05D1  ", "  \u05D1 ABC 123 \u05D0")]
        public void Orders_for_display_as_the_bidirectional_algorithm_does(string logical, string visual)
        {
            Assert.Equal(visual, Rtl_Shaper.Shape(logical, true, false));
        }

        [Fact]
        public void Diacritics_stay_after_their_letter_or_go_and_digits_can_be_hindi()
        {
            string withMark = "\u0628\u064E\u062A";
            Assert.Equal("\u062A\u0628\u064E", Rtl_Shaper.Shape(withMark, true, false));
            Assert.Equal("\u062A\u0628", Rtl_Shaper.Shape(withMark, false, false));
            Assert.Equal("\u0661\u0662", Rtl_Shaper.Shape("12", true, true));
        }
    
        [Theory]
        // A left-to-right paragraph keeps what reads from the left; an Arabic or Hebrew run in it is turned, its
        // numbers and Latin words kept in their order inside it.
        [InlineData("hello", "hello")]
        [InlineData("Bob: \u05E9\u05DC\u05D5\u05DD", "Bob: \u05DD\u05D5\u05DC\u05E9")]
        [InlineData("\u05D0 12 \u05D1 ok", "\u05D1 12 \u05D0 ok")]
        [InlineData("a (\u05D0\u05D1) b", "a (\u05D1\u05D0) b")]
        // An isolate reads in its own direction (its first strong letter), whatever stands round it; its controls are not drawn.
        [InlineData("\u2068\u05D0\u05D1\u2069 :x", "\u05D1\u05D0 :x")]
        [InlineData("\u2068Sara!\u2069 \u2068\u05D0\u05D1?\u2069", "Sara! ?\u05D1\u05D0")]
        public void A_left_to_right_paragraph_keeps_its_order_and_turns_only_what_reads_from_the_right(string logical, string visual)
        {
            Assert.Equal(visual, Bidi_Order.Order(logical, 0, null, false));
        }

        [Theory]
        // In a right-to-left paragraph an isolate of English keeps its question mark at its end.
        [InlineData("\u2068see you?\u2069 :\u05D0", "\u05D0: see you?")]
        [InlineData("\u2068Sara\u2069 : \u2068\u05D0\u05D1\u2069", "\u05D1\u05D0 : Sara")]
        public void A_right_to_left_paragraph_reads_each_isolate_in_its_own_direction(string logical, string visual)
        {
            Assert.Equal(visual, Bidi_Order.Order(logical, 1, null, false));
        }

        [Theory]
        [InlineData("\u0645\u0631\u062D\u0628\u0627 ok", 0, 1)]
        [InlineData("ok \u0645\u0631\u062D\u0628\u0627", 1, 0)]
        [InlineData("123 \u05D0", 0, 1)]
        [InlineData("123 !", 1, 1)]
        [InlineData("123 !", 0, 0)]
        [InlineData("\u2068abc\u2069 \u05D0", 0, 1)]
        public void A_paragraph_reads_in_the_direction_of_its_first_strong_letter_outside_isolates(string text, int none, int level)
        {
            Assert.Equal(level, Bidi_Order.Paragraph_Level(text, none));
        }

        // A few code points of each class as the Unicode data gives it: the scripts children type, the signs among them
        // that a guess from the general category gets wrong (the danda, Thai signs, enclosed CJK, modifier letters,
        // Arabic signs), unassigned code points of right-to-left and currency blocks, and the controls.
        [Theory]
        [InlineData("L", "0041 0964 0965 0E4F 0E5A 0E5B 3200 3260 3300 33E0 093F E000 20000 0378")]
        [InlineData("R", "05D0 05BE 05C0 07C0 05C8 10800")]
        [InlineData("AL", "0627 0608 060B 060D 061B 071D 08A0 FDF2")]
        [InlineData("EN", "0030 00B2 06F0 2070 FF10 1D7CE")]
        [InlineData("ES", "002B 002D 207A FB29")]
        [InlineData("ET", "0023 0024 0025 00B0 0609 060A 066A 0E3F 20AC 20C1")]
        [InlineData("AN", "0600 0660 066B 066C 06DD 10E60")]
        [InlineData("CS", "002C 002E 002F 003A 00A0 060C 202F 2044")]
        [InlineData("NSM", "0300 05B0 064B 0941 0E31 0E48")]
        [InlineData("BN", "0000 0008 00AD 200B 200D FEFF 2065 E0001 202A 202E")]
        [InlineData("B", "000A 000D 001C 0085 2029")]
        [InlineData("S", "0009 000B 001F")]
        [InlineData("WS", "0020 000C 1680 2028 3000")]
        [InlineData("ON", "0021 007C 02B9 02BA 02C2 02CB 0606 0607 060E 060F 3250 32B1 32CC 3377 33FF 1F600")]
        [InlineData("LRI", "2066")]
        [InlineData("RLI", "2067")]
        [InlineData("FSI", "2068")]
        [InlineData("PDI", "2069")]
        public void Each_character_takes_its_direction_class_from_the_unicode_data(string Class, string Code_Points)
        {
            var wrong = new System.Collections.Generic.List<string>();
            foreach (var hex in Code_Points.Split(' '))
            {
                int c = int.Parse(hex, System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture);
                var got = Bidi_Order.Class(c).ToString();
                if (got != Class) wrong.Add("U+" + hex + " " + got);
            }
            Assert.True(wrong.Count == 0, "not " + Class + ": " + string.Join(", ", wrong));
        }

        [Fact]
        public void Each_drawn_character_names_the_one_of_the_line_it_is_drawn_for()
        {
            var source = new System.Collections.Generic.List<int>();
            Assert.Equal("\u05D1\u05D0 ab", Bidi_Order.Order("\u2068\u05D0\u05D1\u2069 ab", 0, source, false));
            Assert.Equal(new[] { 2, 1, 4, 5, 6 }, source);
        }
    }
}
