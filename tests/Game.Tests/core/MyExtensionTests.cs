/*
 * Checks the small number helpers written as extension methods: unit conversions, range tests, and
 * the two ways of writing a number for display. The tests need no game set up and concentrate on
 * bounds, signs and cut-offs.
 */
using Engine;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    public class MyExtensionTests
    {
        [Fact]
        public void Unit_conversions()
        {
            // TPS multiplies by 16, for a whole number, a fraction and both parts of a vector
            // alike: 3 gives 48 and 0.5 gives 8.
            Assert.Equal(48, 3.TPS());
            Assert.Equal(8f, 0.5f.TPS());
            Assert.Equal(new Vector2(16, -32), new Vector2(1, -2).TPS());
            // Half keeps the fraction: 3 gives 1.5, not 1.
            Assert.Equal(1.5f, 3.Half());
            Assert.Equal(6f, 3.Double());
            Assert.Equal(1f, 10.Vol());
            Assert.Equal(0f, 0.Vol());
        }

        [Theory]
        [InlineData(-5, 5)]
        [InlineData(5, 0)]
        [InlineData(0, 0)]
        public void Positive_is_the_size_of_a_negative_value_only(int value, int expected)
        {
            Assert.Equal(expected, value.Positive());
            Assert.Equal(expected, ((float)value).Positive());
        }

        [Fact]
        public void Range_tests_at_their_bounds()
        {
            // The plain forms leave the bound out and the _Equal forms count it in.
            Assert.False(5.Inside(5, 10));
            Assert.True(5.Inside_Equal(5, 10));
            Assert.False(10.Outside(5, 10));
            Assert.True(10.Outside_Equal(5, 10));
            // Swapped bounds are not sorted: 7 is not above 10, so it is not inside, and it is
            // below 10, so it is outside.
            Assert.False(7.Inside(10, 5));
            Assert.True(7.Outside(10, 5));
            // Every ordered comparison with NaN is false, so it is neither inside nor outside.
            // Writing one test as the negation of the other would break this.
            Assert.False(float.NaN.Inside_Equal(0f, 1f));
            Assert.False(float.NaN.Outside(0f, 1f));
            // Valid ids run from 0 to length - 1, so a length of 0 admits none.
            Assert.False(0.Inside_Id_Length(0));
            Assert.True(2.Inside_Id_Length(3));
            Assert.False(3.Inside_Id_Length(3));
            Assert.False((-1).Inside_Id_Length(3));
        }

        [Theory]
        [InlineData(0, "0")]
        [InlineData(12, "12")]
        [InlineData(999, "999")]
        [InlineData(1000, "1,000")]
        [InlineData(12345, "12,345")]
        [InlineData(100000, "100,000")]
        [InlineData(1234567, "1,234,567")]
        [InlineData(-1234, "-1,234")]
        public void Value_Separate_groups_digits_by_three(int value, string expected)
        {
            Assert.Equal(expected, value.Value_Separate());
        }

        /// <summary>
        /// The division drops the remainder: 9999 becomes 9K, and 999999 stays 999K instead of
        /// reaching 1M.
        /// </summary>
        [Theory]
        [InlineData(999, "999")]
        [InlineData(1000, "1K")]
        [InlineData(9999, "9K")]
        [InlineData(12345, "12K")]
        [InlineData(999999, "999K")]
        [InlineData(1000000, "1M")]
        [InlineData(int.MaxValue, "2B")]
        public void Value_Abb_cuts_and_never_rounds(int value, string expected)
        {
            Assert.Equal(expected, value.Value_Abb());
        }
    }
}
