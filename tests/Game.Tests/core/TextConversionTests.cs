/*
 * Pins the text helpers of MyBehaviour: appending names and fixed-width fields, reading such
 * fields back, cleaning, splitting and joining text, and parsing numbers. Several helpers take
 * their text by ref and change it in place, and the reading ones return whether they succeeded, so
 * the tests check the result, the returned flag and the text left over.
 */
using System.Collections.Generic;
using System.Globalization;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    public class TextConversionTests
    {
        [Theory]
        [InlineData(0, "Tile_Door")]
        [InlineData(2, "Tile_Door_2")]
        [InlineData(-1, "Tile_Door")]
        public void String_Add_appends_a_step_from_1(int step, string expected)
        {
            string t = "Tile";
            // The suffix goes on whatever the step is; only a positive step adds an underscore and
            // its number.
            MyBehaviour.String_Add(ref t, "_Door", step);
            Assert.Equal(expected, t);
        }

        [Theory]
        [InlineData(7, 2, "07")]
        [InlineData(123, 2, "12")]
        [InlineData(-5, 3, "0-5")]
        [InlineData(42, 2, "42")]
        public void Fixed_width_fields(int value, int width, string expected)
        {
            // The starting "x" shows that the field is appended and does not replace the text.
            // Short values are padded on the left, before any sign, so -5 at width 3 becomes
            // "0-5". Long values keep their first characters, so 123 at width 2 becomes "12".
            string t = "x";
            MyBehaviour.String_Add_Length(ref t, value, width, "0");
            Assert.Equal("x" + expected, t);
        }

        [Fact]
        public void Fixed_width_reads_consume_all_but_a_last_field()
        {
            string data = "2024-05-06";
            int got = 0;
            Assert.True(MyBehaviour.Term_Int_Parse_Length(ref got, ref data, 4));
            // A successful read cuts the field off the front and leaves the rest, dash included,
            // for the next read.
            Assert.Equal((2024, "-05-06"), (got, data));

            // When the field is the whole text, the text stays as it was, so a caller cannot wait
            // for it to become empty.
            data = "12";
            Assert.True(MyBehaviour.Term_Int_Parse_Length(ref got, ref data, 2));
            Assert.Equal((12, "12"), (got, data));

            // A failed read leaves the text untouched. "ab" is no number, and a width of 4 is more
            // than the three characters there are.
            data = "ab3";
            Assert.False(MyBehaviour.Term_Int_Parse_Length(ref got, ref data, 2));
            Assert.Equal("ab3", data);
            Assert.False(MyBehaviour.Term_Int_Parse_Length(ref got, ref data, 4));

            // A digit other than 0 or 1 still counts as a successful read, and the flag, true
            // beforehand, is true afterwards.
            bool flag = true;
            string seven = "7";
            Assert.True(MyBehaviour.Term_Bool_Parse(ref flag, ref seven));
            Assert.True(flag);

            int dir = 0;
            // Left is stored as "2", and the reading and writing sides must agree on that.
            string packed = "2";
            Assert.True(MyBehaviour.Term_Direction_Parse(ref dir, ref packed));
            Assert.Equal(MyBehaviour.left, dir);
            string written = "";
            MyBehaviour.String_Add_Direction_Parse(ref written, MyBehaviour.left, "0");
            Assert.Equal("2", written);
        }

        // Each hostile character between "a" and "b", written as an escape (the runner's table cannot carry half a
        // character): what it would do in a list of names is why it goes.
        [Theory]
        [InlineData(@"a\u202Eb")]        // turns the rest of the line around
        [InlineData(@"a\u202Db\u2066")]  // a direction override and an isolate
        [InlineData(@"a\u2028b\u2029")]  // line and paragraph separators
        [InlineData(@"\u200Ba\u200Db\uFEFF")] // zero-width characters and the byte-order mark
        [InlineData(@"a\u0000b")]
        [InlineData(@"a\u0085b")]
        [InlineData(@"a\tb\r")]
        [InlineData(@"\u001Ba\u00A4b\u00A6")] // escape and the channel's separators
        [InlineData(@"a\uD800b")]        // half of a character written with two
        [InlineData(@"a\uDC00b")]
        public void The_one_cleaning_rule_takes_out_what_breaks_a_list_or_hides_text(string Escaped)
        {
            // The rows are verbatim strings holding a backslash and letters; Unescape turns them
            // into the real characters, lone surrogates included, before the cleaning sees them.
            string text = System.Text.RegularExpressions.Regex.Unescape(Escaped);
            Assert.Equal("ab", MyBehaviour.String_Special_Character_Remove(text, false));
        }

        [Theory]
        [InlineData("I build castles by the lake!", "I build castles by the lake!")]
        [InlineData("  two   spaces\u00A0 and\u202E  ends  ", "two spaces\u00A0 and ends")]
        [InlineData("\U0001F600 \u0645\u0631\u062D\u0628\u0627", "\U0001F600 \u0645\u0631\u062D\u0628\u0627")]
        public void A_sentence_keeps_its_words_apart_and_loses_runs_of_spaces_and_its_ends(string Text, string Kept)
        {
            // Only runs of ordinary spaces shrink to one. The no-break space in the second row
            // stays beside its neighbour, while the direction override goes. The emoji, a pair of
            // surrogates, and the Arabic word come through whole.
            Assert.Equal(Kept, MyBehaviour.String_Sentence_Clean(Text));
            // A text with nothing to take out is the same text, not a copy.
            Assert.Same(Kept, MyBehaviour.String_Special_Character_Remove(Kept, false));
        }

        [Fact]
        public void Splitting_joining_and_cleaning()
        {
            // An empty text splits into one empty element, not into none, and two separators in a
            // row leave an empty element between them, so later fields keep their positions.
            Assert.Equal(new[] { "" }, MyBehaviour.String_Resolve("", '\u00A6'));
            Assert.Equal(new[] { "a", "", "b" }, MyBehaviour.String_Resolve("a\u00A6\u00A6b", '\u00A6'));
            Assert.Equal("one", MyBehaviour.String_Merge(new[] { "one" }, ";"));
            Assert.Equal("", MyBehaviour.String_Merge(new List<string>(), ";"));
            // Both calls drop the separator characters; the last argument decides about spaces,
            // which stay with false and go with true.
            Assert.Equal("a b", MyBehaviour.String_Special_Character_Remove("a \u00A4b\n", false));
            Assert.Equal("ab", MyBehaviour.String_Special_Character_Remove("a \u00A6b", true));
            // This text holds a backslash followed by an n, two characters, which the call turns
            // into one real line break.
            string nl = "one\\ntwo";
            MyBehaviour.String_Replace_Newline(ref nl);
            Assert.Equal("one\ntwo", nl);
            Assert.True(MyBehaviour.Is_Equal_Length("Tile_Door", 4, "Tile"));
            // A text shorter than the length asked for gives false instead of throwing.
            Assert.False(MyBehaviour.Is_Equal_Length("Til", 4, "Tile"));
        }

        [Fact]
        public void Numbers_and_colours_read_the_same_in_every_locale()
        {
            var saved = CultureInfo.CurrentCulture;
            try
            {
                // German writes a decimal comma and groups digits with a dot, so parsing by the
                // current culture would read "1.5" as 15.
                CultureInfo.CurrentCulture = new CultureInfo("de-DE");
                Assert.Equal(1.5f, MyBehaviour.String__To__Float("1.5"));
                // Text that gives no usable number comes back as 0 and throws nothing: stray
                // letters, a value too large for a float, NaN, and below an integer beyond
                // 2147483647.
                Assert.Equal(0f, MyBehaviour.String__To__Float("1,5x"));
                Assert.Equal(0f, MyBehaviour.String__To__Float("1e99"));
                Assert.Equal(0f, MyBehaviour.String__To__Float("NaN"));
                Assert.Equal(-12, MyBehaviour.String__To__Int(" -12 "));
                Assert.Equal(0, MyBehaviour.String__To__Int("99999999999"));
            }
            finally { CultureInfo.CurrentCulture = saved; }
            // The product is cut, not rounded: 0.999 × 255 is 254.745, which gives 254.
            Assert.Equal(254, MyBehaviour.Color_To_Int(0.999f));
            Assert.Equal(1f, MyBehaviour.Color_To_Float(255));
            Assert.True(MyBehaviour.String__To__Bool("1"));
            Assert.False(MyBehaviour.String__To__Bool("true"));
        }
    }
}
