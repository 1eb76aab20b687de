/*
 * Checks MyBehaviour's frame timers, wrapping counter, alpha countdown and frame rate modes. xUnit
 * builds a new instance for each test, so the constructor's 0.016 s frame comes before every one.
 * The timers add that frame time to a ref float the caller owns, which is where the expected
 * numbers come from.
 */
using Engine;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    public class TimerTests : GameFixture
    {
        public TimerTests() { Host.Step(0.016f, false); }

        [Fact]
        public void A_looping_timer_keeps_the_overshoot_and_a_plain_one_keeps_firing()
        {
            // 0.04 + 0.016 = 0.056 passes 0.05; looping subtracts the period and leaves 0.006, so
            // the next call reaches just 0.022.
            float loop = 0.04f;
            Assert.True(MyBehaviour.Term_Timer(ref loop, 0.05f, true));
            Assert.Equal(0.006f, loop, 5);
            Assert.False(MyBehaviour.Term_Timer(ref loop, 0.05f, true));

            float plain = 0.04f;
            Assert.True(MyBehaviour.Term_Timer(ref plain, 0.05f, false));
            Assert.Equal(0.056f, plain, 5);
            Assert.True(MyBehaviour.Term_Timer(ref plain, 0.05f, false));

            // This overload is given its own increment: 0.5 + 0.5 equals the limit of 1, and
            // reaching it exactly counts as fired.
            float exact = 0.5f;
            Assert.True(MyBehaviour.Term_Timer(ref exact, 1f, 0.5f, false));
            float nan = float.NaN;
            Assert.False(MyBehaviour.Term_Timer(ref nan, 1f, true));
        }

        [Fact]
        public void Step_timers_wrap_or_stop()
        {
            int step = 4;
            float t = 0;
            Assert.True(MyBehaviour.Term_Timer_Step_Loop(ref step, 1, 4, ref t, 0.01f, true));
            Assert.Equal(1, step);

            step = 0;
            t = 0;
            var results = new System.Collections.Generic.List<bool>();
            // Three calls report true, then the step rests at 4, one past the maximum, where the
            // timer no longer accumulates.
            for (int i = 0; i < 5; i++) results.Add(MyBehaviour.Term_Timer_Step_Max(ref step, 3, ref t, 0.01f, true));
            Assert.Equal(new[] { true, true, true, false, false }, results);
            Assert.Equal(4, step);
            float before = t;
            MyBehaviour.Term_Timer_Step_Max(ref step, 3, ref t, 0.01f, true);
            Assert.Equal(before, t);
        }

        [Theory]
        [InlineData(9, 1, 1, 0, true)]
        [InlineData(0, -1, 1, 9, true)]
        [InlineData(4, 1, 2, 6, false)]
        [InlineData(8, 1, 3, 0, true)]
        public void Add_Loop_wraps_to_the_opposite_end(int value, int direction, int add, int expected, bool wrapped)
        {
            // Overshoot is dropped on wrapping: 8 + 3 = 11 lands on 0, not 1.
            Assert.Equal(wrapped, MyBehaviour.Add_Loop(ref value, 0, 9, direction, add));
            Assert.Equal(expected, value);
        }

        [Fact]
        public void Alpha_down_and_frame_rate_modes()
        {
            float a = 0.1f;
            Assert.True(MyBehaviour.Term_Timer_Alpha_Down(ref a, 0.3f));
            Assert.Equal(-0.2f, a, 5);

            Platform.Family = PlatformFamily.Desktop;
            try
            {
                // The desktop keeps its 60, while the phone family restored below is slowed to 30.
                Time.targetFrameRate = 60;
                MyBehaviour.FPS_Slow();
                Assert.Equal(60, Time.targetFrameRate);
            }
            finally { Platform.Family = PlatformFamily.Phone; }
            MyBehaviour.FPS_Slow();
            Assert.Equal(30, Time.targetFrameRate);
            MyBehaviour.FPS_Stop();
            Assert.Equal(1, Time.targetFrameRate);
        }
    }
}
