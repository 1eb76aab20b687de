/*
 * Checks the in-place setters of MyBehaviour on plain local arrays, an int and a Vector2, with no
 * game fixture behind them. Each case hands over its own value and then compares the whole result,
 * so elements that should stay untouched are checked along with the changed ones.
 */
using Engine;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    public class SetterTests
    {
        [Fact]
        public void Range_setters_stop_at_every_array_end()
        {
            var s = new[] { "a", "b", "c", "d", "e", "f", "g", "h" };
            MyBehaviour.Sets(s, "", 0, 0);
            Assert.All(s, x => Assert.Equal("", x));

            var t = new[] { "a", "b", "c" };
            // Source and target share the index: from 1, t[1] takes "y" and t[2] takes "z", while
            // the end of 5 stops at the array's length.
            MyBehaviour.Sets(t, new[] { "x", "y", "z" }, 1, 5);
            Assert.Equal(new[] { "a", "y", "z" }, t);

            var ints = new[] { 1, 2, 3, 4 };
            MyBehaviour.Sets(ints, new[] { 9, 9 });
            Assert.Equal(new[] { 9, 9, 3, 4 }, ints);

            var flags = new[] { true, true };
            // Index 2 is one past the last element, so nothing changes and nothing is thrown.
            MyBehaviour.Falses(flags, 2);
            Assert.Equal(new[] { true, true }, flags);

            var actives = new[] { false, false, false };
            MyBehaviour.Actives(actives, new[] { true, true }, 0, 0);
            Assert.Equal(new[] { true, true, false }, actives);
        }

        [Theory]
        [InlineData(5, 0)]
        [InlineData(0, 1)]
        [InlineData(1, 0)]
        public void Switch_of_an_int_turns_anything_but_off_to_off(int before, int after)
        {
            int v = before;
            MyBehaviour.Switch(ref v);
            Assert.Equal(after, v);
        }

        [Fact]
        public void Vector_set_ignores_differences_within_the_engine_tolerance()
        {
            var v = new Vector2(1, 1);
            // The step of 0.000001 is a different float from 1, so an exact 1 afterwards shows the
            // assignment was skipped.
            MyBehaviour.Set(ref v, new Vector2(1.000001f, 1));
            Assert.Equal(1f, v.x);
            MyBehaviour.Set(ref v, new Vector2(1.5f, 1));
            Assert.Equal(1.5f, v.x);

            MyBehaviour.Set(ref v, 2f);
            Assert.Equal((2f, 2f), (v.x, v.y));
        }
    }
}
