/*
 * Mirrors Vector2 with a third component that takes full part in the arithmetic, lengths and
 * equality. It borrows its tolerance from Vector2 and its clamping from Mathf, and the implicit
 * conversions between the two vector types are declared in Vector2.
 */
using System;
using System.Globalization;

namespace Engine
{
    /// <summary>A 3D vector; the engine uses z only as a free channel (transforms stay 2D).</summary>
    public struct Vector3 : IEquatable<Vector3>
    {
        public float x, y, z;

        /// <summary>
        /// z may be left out and is then 0, the same value a converted Vector2 gets.
        /// </summary>
        public Vector3(float x, float y, float z = 0) { this.x = x; this.y = y; this.z = z; }

        public static readonly Vector3 zero = new Vector3(0, 0, 0);
        public static readonly Vector3 one = new Vector3(1, 1, 1);

        /// <summary>
        /// Counts z: (3, 4, 12) has length 13, but only 5 once converted to Vector2.
        /// </summary>
        public float magnitude => MathF.Sqrt(x * x + y * y + z * z);
        public float sqrMagnitude => x * x + y * y + z * z;

        public static Vector3 operator +(Vector3 a, Vector3 b) => new Vector3(a.x + b.x, a.y + b.y, a.z + b.z);
        public static Vector3 operator -(Vector3 a, Vector3 b) => new Vector3(a.x - b.x, a.y - b.y, a.z - b.z);
        public static Vector3 operator -(Vector3 a) => new Vector3(-a.x, -a.y, -a.z);
        public static Vector3 operator *(Vector3 a, float d) => new Vector3(a.x * d, a.y * d, a.z * d);
        public static Vector3 operator *(float d, Vector3 a) => new Vector3(a.x * d, a.y * d, a.z * d);
        public static Vector3 operator /(Vector3 a, float d) => new Vector3(a.x / d, a.y / d, a.z / d);
        /// <summary>
        /// A difference in z alone makes two vectors unequal, even where their 2D positions match.
        /// </summary>
        public static bool operator ==(Vector3 a, Vector3 b) => (a - b).sqrMagnitude < Vector2.Tolerance * Vector2.Tolerance;
        public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

        /// <summary>
        /// Measured in all three axes; for a flat distance, convert both ends to Vector2 first.
        /// </summary>
        public static float Distance(Vector3 a, Vector3 b) => (a - b).magnitude;
        /// <summary>
        /// z is blended with the same clamped t as x and y.
        /// </summary>
        public static Vector3 Lerp(Vector3 a, Vector3 b, float t) { t = Mathf.Clamp01(t); return a + (b - a) * t; }

        public bool Equals(Vector3 other) => this == other;
        public override bool Equals(object obj) => obj is Vector3 v && this == v;
        public override int GetHashCode() => HashCode.Combine(x, y, z);
        /// <summary>
        /// Prints the components without Vector2's two-decimal limit, so small differences stay
        /// visible.
        /// </summary>
        public override string ToString() => "(" + x.ToString(CultureInfo.InvariantCulture) + ", " + y.ToString(CultureInfo.InvariantCulture) + ", " + z.ToString(CultureInfo.InvariantCulture) + ")";
    }
}
