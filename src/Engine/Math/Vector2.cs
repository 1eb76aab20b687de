/*
 * Provides 2D vector arithmetic, with tolerant equality and implicit conversion to and from
 * Vector3. Lengths, distances and normalizing all rest on magnitude, while equality works on the
 * squared length of the difference and so needs no square root. The type is a mutable struct, so
 * assigning it copies both fields.
 */
using System;
using System.Globalization;

namespace Engine
{
    /// <summary>A 2D vector in world pixels. Equality uses the engine tolerance so that accumulated float steps still compare equal.</summary>
    public struct Vector2 : IEquatable<Vector2>
    {
        /// <summary>
        /// The distance below which two vectors count as equal; Vector3 compares with it as well.
        /// </summary>
        public const float Tolerance = 1e-5f;
        public float x, y;

        public Vector2(float x, float y) { this.x = x; this.y = y; }

        public static readonly Vector2 zero = new Vector2(0, 0);
        public static readonly Vector2 one = new Vector2(1, 1);

        public float magnitude => MathF.Sqrt(x * x + y * y);
        public float sqrMagnitude => x * x + y * y;
        /// <summary>
        /// Vectors no longer than 1e-5 give zero instead of dividing by a vanishing length, so
        /// callers can get a result whose length is 0, not 1.
        /// </summary>
        public Vector2 normalized { get { float m = magnitude; return m > 1e-5f ? new Vector2(x / m, y / m) : zero; } }

        public static Vector2 operator +(Vector2 a, Vector2 b) => new Vector2(a.x + b.x, a.y + b.y);
        public static Vector2 operator -(Vector2 a, Vector2 b) => new Vector2(a.x - b.x, a.y - b.y);
        public static Vector2 operator -(Vector2 a) => new Vector2(-a.x, -a.y);
        public static Vector2 operator *(Vector2 a, float d) => new Vector2(a.x * d, a.y * d);
        public static Vector2 operator *(float d, Vector2 a) => new Vector2(a.x * d, a.y * d);
        public static Vector2 operator /(Vector2 a, float d) => new Vector2(a.x / d, a.y / d);
        /// <summary>
        /// Tests the distance between the points, not each axis; both sides are squared to match
        /// sqrMagnitude.
        /// </summary>
        public static bool operator ==(Vector2 a, Vector2 b) => (a - b).sqrMagnitude < Tolerance * Tolerance;
        public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);
        public static implicit operator Vector3(Vector2 v) => new Vector3(v.x, v.y, 0);
        /// <summary>
        /// Drops z without a cast, so a trip from Vector3 to Vector2 and back leaves z at 0.
        /// </summary>
        public static implicit operator Vector2(Vector3 v) => new Vector2(v.x, v.y);

        public static float Distance(Vector2 a, Vector2 b) => (a - b).magnitude;
        /// <summary>
        /// Clamps t to [0, 1], so the result stays between a and b.
        /// </summary>
        public static Vector2 Lerp(Vector2 a, Vector2 b, float t) { t = Mathf.Clamp01(t); return new Vector2(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t); }

        public bool Equals(Vector2 other) => this == other;
        public override bool Equals(object obj) => obj is Vector2 v && this == v;
        public override int GetHashCode() => HashCode.Combine(x, y);
        /// <summary>
        /// Shows at most two decimals, so 0.004 prints as 0; the invariant culture keeps the
        /// decimal point a dot on every system.
        /// </summary>
        public override string ToString() => "(" + x.ToString("0.##", CultureInfo.InvariantCulture) + ", " + y.ToString("0.##", CultureInfo.InvariantCulture) + ")";
    }
}
