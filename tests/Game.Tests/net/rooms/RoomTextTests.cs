/*
 * Checks the room text format by writing one line with Network__Multiplayer__Text and by giving
 * other lines, built by hand, to Network__Multiplayer__Text__Reader. Read splits a line at '¦' and
 * is told how many fields it needs; the typed getters then take a field by index and report one
 * they can't parse by setting bad instead of throwing. So each case makes a fresh reader and looks
 * at bad after the call under test. The static Float_Of and Int_Of must give the same verdict as
 * the getters.
 */
using System.Globalization;
using System.Threading;
using Xunit;
using Zuno.Net;

namespace Zuno.Tests.Net
{
    /// <summary>The one writer and one reader of room texts: fields, number forms whatever the device's language, and what a reader refuses.</summary>
    public class RoomTextTests
    {
        [Theory]
        [InlineData("de-DE")]
        [InlineData("fr-FR")]
        [InlineData("en-US")]
        [InlineData("he-IL")]
        [InlineData("ar-EG")]
        [InlineData("fa-IR")]
        [InlineData("sv-SE")]
        public void Floats_travel_in_one_form_under_any_culture_and_read_back_exactly(string Culture)
        {
            // The culture belongs to the thread, which later tests may share, so the finally puts
            // it back even when an assertion fails.
            var was = Thread.CurrentThread.CurrentCulture;
            Thread.CurrentThread.CurrentCulture = new CultureInfo(Culture);
            try
            {
                var w = new Network__Multiplayer__Text();
                string text = w.Begin().Float(1234.567f).Float(-0.0625f).Int(-7).Flag(true).Text("a¦b").End();
                // The writer drops a '¦' inside a text, so "a¦b" travels as "ab"; kept, it would
                // split in two and Text(4) would give only "a".
                Assert.Equal("1234.567¦-0.0625¦-7¦1¦ab", text);
                var r = new Network__Multiplayer__Text__Reader();
                Assert.True(r.Read(text, 5));
                Assert.Equal((1234.567f, -0.0625f, -7, true, "ab"), (r.Float(0), r.Float(1), r.Int(2), r.Flag(3), r.Text(4)));
                Assert.False(r.bad);
            }
            finally { Thread.CurrentThread.CurrentCulture = was; }
        }

        /// <summary>
        /// "3e39" is well formed but beyond float's largest value, about 3.4e38; "1,5" would pass
        /// as 15 if group separators were allowed.
        /// </summary>
        [Theory]
        [InlineData("NaN")]
        [InlineData("Infinity")]
        [InlineData("-Infinity")]
        [InlineData("1,5")]
        [InlineData("")]
        [InlineData("3e39")]
        public void A_float_that_is_not_a_finite_number_of_the_form_is_refused(string Field)
        {
            Assert.False(Network__Multiplayer__Text__Reader.Float_Of(Field, out _));
            var r = new Network__Multiplayer__Text__Reader();
            // The leading "x" puts the field at index 1, and Read succeeds even when it is empty,
            // so bad can only come from the getter.
            Assert.True(r.Read("x¦" + Field, 2));
            r.Float(1);
            Assert.True(r.bad);
        }

        [Theory]
        [InlineData("a¦¦b", 3, true)]
        [InlineData("a¦b", 3, false)]
        [InlineData("", 1, true)]
        public void Fields_split_at_every_separator_keeping_empty_ones(string Data, int Fields, bool Enough)
        {
            var r = new Network__Multiplayer__Text__Reader();
            Assert.Equal(Enough, r.Read(Data, Fields));
            // A line with too few fields sets bad in Read itself, before any getter runs.
            Assert.Equal(!Enough, r.bad);
        }

        // What an older build wrote for -7 on a computer set to Hebrew or Urdu, Arabic, Persian, Swedish or Finnish is
        // read as -7; nothing else that is not a plain number is: no plus, and no Arabic mark before the other minus,
        // which no computer wrote.
        [Theory]
        [InlineData("-7", -7)]
        [InlineData("\u200E-7", -7)]
        [InlineData("\u061C-7", -7)]
        [InlineData("\u200E\u22127", -7)]
        [InlineData("\u22127", -7)]
        [InlineData("\u200E\u22122147483648", int.MinValue)]
        [InlineData("7", 7)]
        [InlineData("\u200E7", null)]
        [InlineData("\u200F-7", null)]
        [InlineData("\u200E\u200E-7", null)]
        [InlineData("-\u200E7", null)]
        [InlineData("\u2212-7", null)]
        [InlineData("\u2212 7", null)]
        [InlineData(" \u22127", null)]
        [InlineData("\u2212", null)]
        [InlineData("\u200E-", null)]
        [InlineData("\u22122147483649", null)]
        [InlineData("\u2212\u0667", null)]
        [InlineData("+7", null)]
        [InlineData("+0", null)]
        [InlineData("\u200E+7", null)]
        [InlineData("\u061C\u22127", null)]
        public void A_whole_number_reads_plain_or_with_the_minus_of_an_older_build(string Field, int? Value)
        {
            var r = new Network__Multiplayer__Text__Reader();
            Assert.True(r.Read("x¦" + Field, 2));
            // 2147483648 after a minus must give int.MinValue although the digits alone overflow
            // an int; 2147483649 is refused.
            int v = r.Int(1);
            Assert.Equal(Value == null, r.bad);
            // A refused number comes back as 0, so only bad tells it from a real zero.
            Assert.Equal(Value ?? 0, v);
            Assert.Equal(Value != null, Network__Multiplayer__Text__Reader.Int_Of(Field, out int whole));
            Assert.Equal(Value ?? 0, Value == null ? 0 : whole);
        }

        [Theory]
        [InlineData("1", true)]
        [InlineData("0", true)]
        [InlineData("2", false)]
        [InlineData("true", false)]
        public void A_flag_is_one_or_zero_and_nothing_else(string Field, bool Valid)
        {
            var r = new Network__Multiplayer__Text__Reader();
            r.Read(Field, 1);
            bool v = r.Flag(0);
            Assert.Equal(Valid, !r.bad);
            // "2" and "true" give false just as "0" does, with bad set.
            Assert.Equal(Field == "1", v);
        }
    }
}
