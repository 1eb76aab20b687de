/*
 * These tests check AnimationCurve by its keys and by sampled values. Keys added one by one must
 * end up sorted and smooth, and a line must be even; outside its keys a curve holds the end
 * values. The last test compares the form of Linear that fills an existing curve with the one that
 * returns a new curve.
 */
using Engine;
using Xunit;

namespace Engine.Tests.Services
{
    /// <summary>Curves of flat-tangent keys and straight two-key lines, evaluated between and beyond their keys.</summary>
    public class AnimationCurveTests
    {
        [Fact]
        public void Flat_keys_pass_through_each_key_with_no_slope_and_hold_the_ends()
        {
            var c = new AnimationCurve();
            // The keys are added out of order on purpose; the curve has to sort them by time.
            c.AddKey(2f, 0f);
            c.AddKey(0f, 0f);
            c.AddKey(1f, 10f);
            Assert.Equal(new[] { 0f, 1f, 2f }, new[] { c.keys[0].time, c.keys[1].time, c.keys[2].time });
            Assert.Equal(10f, c.Evaluate(1f), 4);
            // Halfway, a smooth curve and a straight line both give 5, so this alone does not
            // prove the flat tangents. Close to the key they differ: at 0.999 a line gives about
            // 9.99, the smooth curve more.
            Assert.Equal(5f, c.Evaluate(0.5f), 4);
            // Flat at the key: a hair either side is all but the key's value.
            Assert.True(c.Evaluate(0.999f) > 9.99f && c.Evaluate(1.001f) > 9.99f);
            Assert.Equal(0f, c.Evaluate(-1f));
            Assert.Equal(0f, c.Evaluate(3f));
        }

        [Fact]
        public void A_key_added_at_a_time_already_held_replaces_it()
        {
            var c = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(1f, 2f));
            c.AddKey(1f, 5f);
            Assert.Equal(2, c.length);
            Assert.Equal(5f, c.Evaluate(1f));
        }

        /// <summary>
        /// Halfway in time is halfway in value: 135 - 135 * 0.025 / 0.05 = 67.5. The time 0.2 lies
        /// past the last key and keeps its 0.
        /// </summary>
        [Theory]
        [InlineData(0f, 135f)]
        [InlineData(0.025f, 67.5f)]
        [InlineData(0.05f, 0f)]
        [InlineData(0.2f, 0f)]
        public void A_straight_line_moves_evenly_between_its_two_keys(float Time, float Value)
        {
            var c = AnimationCurve.Linear(0f, 135f, 0.05f, 0f);
            Assert.Equal(Value, c.Evaluate(Time), 3);
        }

        [Theory]
        [InlineData(0f, 10f, 2f, 30f)]
        [InlineData(2f, 30f, 0f, 10f)]
        [InlineData(1f, 5f, 1f, 9f)]
        public void A_line_put_into_a_curve_evaluates_as_a_new_line_and_reuses_a_two_key_curve(float T0, float V0, float T1, float V1)
        {
            var fresh = AnimationCurve.Linear(T0, V0, T1, V1);
            AnimationCurve into = AnimationCurve.Linear(0f, -1f, 0.5f, 7f), before = into, none = null;
            var three = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1f), new Keyframe(2f, 0f));
            AnimationCurve.Linear(ref into, T0, V0, T1, V1);
            AnimationCurve.Linear(ref none, T0, V0, T1, V1);
            AnimationCurve.Linear(ref three, T0, V0, T1, V1);
            // Reuse of the same object is asked only when the times are in order or equal; for
            // reversed times just the values have to agree.
            if (T0 <= T1) Assert.Same(before, into);
            foreach (var c in new[] { into, none, three })
            {
                Assert.Equal(2, c.length);
                // Steps of a quarter are exact in floating point, so the samples land on the key
                // times themselves, and they run beyond both ends.
                for (float t = -1f; t <= 3f; t += 0.25f) Assert.Equal(fresh.Evaluate(t), c.Evaluate(t), 4);
            }
        }
    }
}
