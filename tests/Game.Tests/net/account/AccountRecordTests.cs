/*
 * Checks the account's text helpers with plain values, without a game or a server. Replies and
 * records are split, date-times go to arrays and back and into display texts, and typed text is
 * tested, cleaned and cut. The cases with short, overlong or malformed input fix what callers get
 * back in place of an error.
 */
using Xunit;
using Zuno.Net;
using M = Zuno.Net.Network__Account__Manager;

namespace Zuno.Tests.Net
{
    /// <summary>The account's texts: reply reading, date-time texts and their display forms, the e-mail test.</summary>
    public class AccountRecordTests
    {
        [Theory]
        [InlineData("Success", new[] { "Success" })]
        [InlineData("", new[] { "" })]
        [InlineData("Success\u00A4", new[] { "Success", "" })]
        [InlineData("success", new[] { "success" })]
        [InlineData("Success\u00A4a\u00A6\u00A6c\u00A4", new[] { "Success", "a\u00A6\u00A6c", "" })]
        public void A_reply_keeps_its_empty_pieces(string Reply, string[] Pieces)
        {
            // Empty pieces stay, so a piece's place in the reply does not shift: a separator at
            // the end gives one more, empty piece.
            Assert.Equal(Pieces, Network__Manager.Reply__Split(Reply));
        }

        [Fact]
        public void A_record_keeps_an_empty_middle_field()
        {
            Assert.Equal(new[] { "a", "", "c" }, Network__Manager.Record__Split("a\u00A6\u00A6c"));
        }

        [Theory]
        [InlineData("2024-03-07 09:05:30", 2024, 3, 7, 9, 5, 30)]
        [InlineData("", 0, 0, 0, 0, 0, 0)]
        [InlineData("2024-03", 2024, 3, 0, 0, 0, 0)]
        [InlineData("abcd-03-07 09:05:30", 0, 0, 0, 0, 0, 3)]
        public void Date_time_texts_read_into_six_slots(string Text, int Y, int Mo, int D, int H, int Mi, int S)
        {
            // Short or bad text does not throw. "2024-03" fills two slots and leaves four at 0,
            // while a year that is no number still leaves a 3 in the last slot, so bad text is not
            // sure to read as all zeros.
            Assert.Equal(new[] { Y, Mo, D, H, Mi, S }, M.DateTime__MySql_To_Array(Text));
        }

        [Theory]
        [InlineData(new[] { 2024, 1, 2, 3, 4, 5 }, "2024-01-02 03:04:05")]
        [InlineData(new[] { 2024, 3, 7, 9, 5, 30 }, "2024-03-07 09:05:30")]
        [InlineData(new[] { 12345, 123, 7, 9, 5, 30 }, "1234-12-07 09:05:30")]
        public void Date_time_arrays_write_zero_padded(int[] Slots, string Text)
        {
            // A number too wide for its slot keeps its first digits: 12345 becomes "1234" and 123
            // becomes "12".
            Assert.Equal(Text, M.DateTime__Array_To_MySql(Slots));
            // The case with the five-digit year is left out, as its cut digits cannot be read
            // back.
            if (Slots[0] < 10000) Assert.Equal(Slots, M.DateTime__MySql_To_Array(Text));
        }

        [Fact]
        public void The_device_time_makes_a_text_that_reads_back()
        {
            string now = M.DateTime__System_To_MySql();
            Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d$", now);
            Assert.Equal(now, M.DateTime__Array_To_MySql(M.DateTime__MySql_To_Array(now)));
        }

        [Theory]
        [InlineData(2024, 3, 7, "7|/|3|/|2024")]
        [InlineData(0, 0, 0, "??|/|??|/|????")]
        public void Display_dates_show_day_month_year(int Y, int Mo, int D, string Text)
        {
            // The "|" parts the pieces of the text. Day and month are not padded, and a 0 shows as
            // question marks.
            Assert.Equal(Text, M.Date__Date(Y, Mo, D));
        }

        [Theory]
        [InlineData(0, 0, "0|:|00 AM")]
        [InlineData(12, 0, "12|:|00 PM")]
        [InlineData(23, 59, "11|:|59 PM")]
        [InlineData(9, 5, "9|:|05 AM")]
        public void Display_times_count_twelve_hours(int H, int Mi, string Text)
        {
            // Hours 0 and 12 both show as 12, and 23 shows as 23 - 12 = 11; the minute keeps two
            // digits.
            Assert.Equal(Text, M.Date__Time__Hour_Minute(H, Mi));
        }

        [Theory]
        [InlineData(8, 7, 6, "8|:|07|:|6 AM")]
        [InlineData(14, 5, 3, "2|:|05|:|3 PM")]
        public void Display_times_with_seconds_leave_the_second_unpadded(int H, int Mi, int S, string Text)
        {
            Assert.Equal(Text, M.Date__Time(H, Mi, S));
        }

        [Theory]
        [InlineData("kid@example.org", true)]
        [InlineData("@", true)]
        [InlineData("kid@@example.org", false)]
        [InlineData("kid@example..org", false)]
        [InlineData("kid @example.org", false)]
        [InlineData("kid.example.org", false)]
        [InlineData("kid(1)@example.org", false)]
        public void The_email_test(string Email, bool Passes)
        {
            // The test is about shape alone: a lone "@" passes, while a second "@", two dots in a
            // row, a space or brackets fail.
            Assert.Equal(Passes, M.Term__Email__Format(Email));
        }

        [Theory]
        [InlineData("abc def", "abcdef")]
        [InlineData("a\u00A4b\u00A6c\r\nd", "abcd")]
        public void Typed_ids_lose_separators_breaks_and_spaces(string Typed, string Clean)
        {
            Assert.Equal(Clean, M.Clean(Typed));
        }

        [Theory]
        [InlineData("abc", 5, "abc")]
        [InlineData("abcdef", 5, "abcde")]
        [InlineData("ab\U0001F600cd", 3, "ab\U0001F600")]
        public void Cuts_never_split_a_character(string Text, int Max, string Cut)
        {
            // The emoji takes two UTF-16 units but counts as one character, so a limit of 3 gives
            // "ab" and the whole emoji, four units long.
            Assert.Equal(Cut, M.Cut(Text, Max));
        }

        [Theory]
        [InlineData("http://localhost:8080/zuno/", true)]
        [InlineData("http://127.0.0.1:8080/zuno/", true)]
        [InlineData("http://[::1]:8080/zuno/", true)]
        [InlineData("https://zuno.example.org/zuno/", true)]
        [InlineData("http://zuno.example.org/zuno/", false)]
        [InlineData("ftp://localhost/zuno/", false)]
        public void Credentials_go_in_the_clear_only_to_this_machine(string Url, bool Safe)
        {
            // Plain http passes for this machine's own names only and https for another host as
            // well; ftp fails even for localhost.
            Assert.Equal(Safe, Network__Manager.Term__Url__Safe(Url));
        }
    }
}
