/*
 * Checks the two-way mapping between gender words and ids in _User, whose ids the static
 * constructor numbers once, before the first case runs.
 */
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    public class SmallTablesTests
    {
        static SmallTablesTests()
        {
            int c = -1;
            MyBehaviour.Orders(ref c, _User.gender._id);
        }

        [Theory]
        [InlineData("Male", 0)]
        [InlineData("Female", 1)]
        [InlineData("male", 2)]
        [InlineData("MALE", 2)]
        [InlineData("Male ", 2)]
        [InlineData("", 2)]
        [InlineData(null, 2)]
        public void Gender_words_map_exactly_and_anything_else_is_unknown(string word, int id)
        {
            Assert.Equal(id, _User.Gender__String_To_Id(word));
        }

        [Theory]
        [InlineData(0, "Male")]
        [InlineData(1, "Female")]
        [InlineData(2, "Unknown")]
        [InlineData(-1, "Unknown")]
        [InlineData(7, "Unknown")]
        public void Gender_ids_map_to_words_and_back(int id, string word)
        {
            Assert.Equal(word, _User.Gender__Id_To_String(id));
            // Only ids 0 to 2 can make the round trip: -1 and 7 both read "Unknown", and that word
            // leads back to 2.
            if (id >= 0 && id <= 2) Assert.Equal(id, _User.Gender__String_To_Id(word));
        }
    }
}
