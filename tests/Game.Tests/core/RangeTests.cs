/*
 * Checks the small range helpers of MyBehaviour with values on and just past their edges. Most of
 * them change their argument through ref, so a test passes its own parameter in and compares it
 * afterwards.
 */
using Engine;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    public class RangeTests
    {
        /// <summary>
        /// A single call shifts by one period at most: 700 becomes 700 - 320 = 380, which is still
        /// outside. The upper end is exclusive, so 320 becomes 0.
        /// </summary>
        [Theory]
        [InlineData(320, 0)]
        [InlineData(-1, 319)]
        [InlineData(700, 380)]
        [InlineData(5, 5)]
        [InlineData(0, 0)]
        public void Loop_wraps_by_one_period(int value, int expected)
        {
            // Copied before the first call changes value, so the float overload gets the same
            // input.
            float f = value;
            MyBehaviour.Loop(ref value, 320);
            Assert.Equal(expected, value);
            MyBehaviour.Loop(ref f, 320f);
            Assert.Equal((float)expected, f);
        }

        [Theory]
        [InlineData(330.5f, 10.5f)]
        [InlineData(320f, 0f)]
        [InlineData(-2f, 318f)]
        [InlineData(0f, 0f)]
        public void Vector_Loop_keeps_x_inside_the_world(float x, float expected)
        {
            var v = new Vector2(x, 7);
            MyBehaviour.Vector_Loop(ref v, 320);
            Assert.Equal(expected, v.x);
            Assert.Equal(7f, v.y);
        }

        /// <summary>
        /// Here both bounds belong to the range: 6 goes to 1 and 0 to 5, and the result tells
        /// whether it wrapped.
        /// </summary>
        [Theory]
        [InlineData(6, 1, true)]
        [InlineData(0, 5, true)]
        [InlineData(3, 3, false)]
        public void Loop_between_bounds(int value, int expected, bool wrapped)
        {
            Assert.Equal(wrapped, MyBehaviour.Loop(ref value, 1, 5));
            Assert.Equal(expected, value);
            Assert.Equal(-4, MyBehaviour.Set_Loop(-4, 320));
        }

        /// <summary>
        /// The value moves to the target unless the line at 5 lies between them: 2 to 4 arrives, 2
        /// to 9 stops at 5. A value already on the line stays there.
        /// </summary>
        [Theory]
        [InlineData(2f, 9f, 5f)]
        [InlineData(7f, 1f, 5f)]
        [InlineData(2f, 4f, 4f)]
        [InlineData(5f, 9f, 5f)]
        public void Check_Target_Across_stops_on_the_line(float value, float target, float expected)
        {
            MyBehaviour.Check_Target_Across(ref value, target, 5f);
            Assert.Equal(expected, value);
        }

        [Fact]
        public void Boxes_touch_when_a_corner_lies_inside_the_other()
        {
            // Sizes count from the centre outwards: with 1 each, centres 2 apart share an edge,
            // which counts as contact.
            Assert.True(MyBehaviour.Rect_Contact_Rect(Vector2.zero, 1f, new Vector2(2, 0), 1f));
            Assert.False(MyBehaviour.Rect_Contact_Rect(Vector2.zero, 1f, new Vector2(2.1f, 0), 1f));
            // Two bars forming a cross overlap, yet neither has a corner inside the other, so the
            // answer is false.
            Assert.False(MyBehaviour.Rect_Contact_Rect(Vector2.zero, new Vector2(5, 0.5f), Vector2.zero, new Vector2(0.5f, 5)));
            Assert.True(MyBehaviour.Rect_Contact_Rect(Vector2.zero, 5f, new Vector2(1, 1), 1f));
            Assert.True(MyBehaviour.Position_Inside_Range(new Vector2(3, 4), new Vector2(3, 4), 0f));
            Assert.False(MyBehaviour.Position_Inside_Range(new Vector2(3, 4.01f), new Vector2(3, 4), 0f));
        }

        /// <summary>
        /// An impossible part becomes 0. With month 13 cleared, day 40 is left as it is.
        /// </summary>
        [Theory]
        [InlineData(2023, 2, 29, 2023, 2, 0)]
        [InlineData(2024, 2, 29, 2024, 2, 29)]
        [InlineData(1900, 2, 29, 1900, 2, 0)]
        [InlineData(2000, 2, 29, 2000, 2, 29)]
        [InlineData(2020, 13, 40, 2020, 0, 40)]
        [InlineData(10000, 2, 29, 0, 2, 29)]
        [InlineData(2021, 4, 31, 2021, 4, 0)]
        [InlineData(2021, 1, -3, 2021, 1, 0)]
        public void Date_Check_clears_what_cannot_be(int y, int m, int d, int ey, int em, int ed)
        {
            MyBehaviour.Date_Check(ref y, ref m, ref d);
            Assert.Equal((ey, em, ed), (y, m, d));
        }

        [Fact]
        public void Random_helpers_stay_in_range()
        {
            // A fixed seed makes the 200 draws repeat on each run.
            GameRandom.Seed(7);
            bool seenTrue = false, seenFalse = false;
            for (int i = 0; i < 200; i++)
            {
                if (MyBehaviour.Random_Alternative()) seenTrue = true; else seenFalse = true;
                float r = MyBehaviour.Random_Range_Offset(10f, 2f);
                Assert.InRange(r, 8f, 12f);
            }
            Assert.True(seenTrue && seenFalse);
        }
    }
}
