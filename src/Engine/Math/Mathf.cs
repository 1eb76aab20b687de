/*
 * Gathers stateless scalar helpers, mostly thin wrappers over MathF, which the vector, colour and
 * affine types build on. The methods that do more than forward a call settle edge cases: values
 * out of range, ties in rounding, negative input and the last step towards a target.
 */
using System;

namespace Engine
{
    /// <summary>Float helpers the game leans on.</summary>
    public static class Mathf
    {
        public const float PI = MathF.PI;
        public const float Deg2Rad = MathF.PI / 180f;
        public const float Rad2Deg = 180f / MathF.PI;
        /// <summary>
        /// The smallest positive float, not a working tolerance; Approximately uses it only as a
        /// floor.
        /// </summary>
        public const float Epsilon = 1.401298E-45f;

        /// <summary>
        /// min is tested first, so it wins for a low v even if the bounds are swapped. NaN fails
        /// both tests and comes back as it is.
        /// </summary>
        public static float Clamp(float v, float min, float max) => v < min ? min : (v > max ? max : v);
        public static int Clamp(int v, int min, int max) => v < min ? min : (v > max ? max : v);
        public static float Clamp01(float v) => v < 0 ? 0 : (v > 1 ? 1 : v);
        public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
        public static float Abs(float v) => MathF.Abs(v);
        public static int Abs(int v) => Math.Abs(v);
        /// <summary>
        /// Zero counts as positive and gives 1, never 0.
        /// </summary>
        public static float Sign(float v) => v >= 0 ? 1f : -1f;
        public static float Min(float a, float b) => a < b ? a : b;
        public static float Max(float a, float b) => a > b ? a : b;
        public static int Min(int a, int b) => a < b ? a : b;
        public static int Max(int a, int b) => a > b ? a : b;
        public static float Floor(float v) => MathF.Floor(v);
        public static float Ceil(float v) => MathF.Ceiling(v);
        /// <summary>
        /// Rounds down rather than towards zero: -0.5 gives -1, where a plain cast gives 0.
        /// </summary>
        public static int FloorToInt(float v) => (int)MathF.Floor(v);
        public static int CeilToInt(float v) => (int)MathF.Ceiling(v);
        /// <summary>Banker's rounding, as the engine's round has always done.</summary>
        public static int RoundToInt(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);
        public static float Round(float v) => MathF.Round(v, MidpointRounding.ToEven);
        public static float Sqrt(float v) => MathF.Sqrt(v);
        public static float Sin(float v) => MathF.Sin(v);
        public static float Cos(float v) => MathF.Cos(v);
        public static float Atan2(float y, float x) => MathF.Atan2(y, x);
        public static float Pow(float a, float b) => MathF.Pow(a, b);
        /// <summary>
        /// The tolerance grows with the larger operand: near 1000 it is about 0.001. Against zero
        /// it shrinks with the other value, so 0 and 0.000001 are not approximately equal.
        /// </summary>
        public static bool Approximately(float a, float b) => MathF.Abs(b - a) < MathF.Max(1E-06f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), Epsilon * 8f);
        /// <summary>
        /// Floor makes negative input wrap upwards: Repeat(-1, 3) is -1 + 3 = 2. The clamp catches
        /// rounding that strays just outside the range.
        /// </summary>
        public static float Repeat(float t, float length) => Clamp(t - Floor(t / length) * length, 0f, length);
        /// <summary>
        /// Lands exactly on the target once it is within maxDelta, so it cannot overshoot: from 0
        /// to 10 by 3 goes 3, 6, 9, 10. A negative maxDelta moves away from the target.
        /// </summary>
        public static float MoveTowards(float current, float target, float maxDelta) => MathF.Abs(target - current) <= maxDelta ? target : current + Sign(target - current) * maxDelta;
    }
}
