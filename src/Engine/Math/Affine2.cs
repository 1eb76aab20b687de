/*
 * Composes, applies and inverts 2D affine maps over the Vector2 and Mathf types. TRS builds a map
 * from position, angle and scale, Then chains two of them, and Apply or ApplyVector carries points
 * or directions through the result. The scale and angle are not stored but read back from the four
 * linear terms.
 */
using System;

namespace Engine
{
    /// <summary>A 2D affine map: (x, y) -> (a x + c y + tx, b x + d y + ty).</summary>
    public struct Affine2
    {
        public float a, b, c, d, tx, ty;

        public static readonly Affine2 Identity = new Affine2 { a = 1, d = 1 };

        /// <summary>
        /// Scales first, then turns counter-clockwise (with y up), then moves: (1, 0) at scale 2
        /// and 90 degrees lands at position + (0, 2).
        /// </summary>
        public static Affine2 TRS(Vector2 position, float rotationDegrees, Vector2 scale)
        {
            float r = rotationDegrees * Mathf.Deg2Rad;
            float cos = MathF.Cos(r), sin = MathF.Sin(r);
            return new Affine2 { a = cos * scale.x, b = sin * scale.x, c = -sin * scale.y, d = cos * scale.y, tx = position.x, ty = position.y };
        }

        /// <summary>This map applied after <paramref name="inner"/>.</summary>
        public Affine2 Then(Affine2 inner) => new Affine2
        {
            a = a * inner.a + c * inner.b,
            b = b * inner.a + d * inner.b,
            c = a * inner.c + c * inner.d,
            d = b * inner.c + d * inner.d,
            tx = a * inner.tx + c * inner.ty + tx,
            ty = b * inner.tx + d * inner.ty + ty,
        };

        public Vector2 Apply(Vector2 p) => new Vector2(a * p.x + c * p.y + tx, b * p.x + d * p.y + ty);
        /// <summary>
        /// Leaves out tx and ty, so directions and offsets turn and scale without being moved.
        /// </summary>
        public Vector2 ApplyVector(Vector2 v) => new Vector2(a * v.x + c * v.y, b * v.x + d * v.y);

        public float Determinant => a * d - b * c;

        public Affine2 Inverse()
        {
            float det = Determinant;
            // A map squashed flat, such as one with a zero scale, has no inverse; callers get
            // Identity, so the position is dropped too.
            if (MathF.Abs(det) < 1e-12f) return Identity;
            float inv = 1f / det;
            var r = new Affine2 { a = d * inv, b = -b * inv, c = -c * inv, d = a * inv };
            // The move is undone through the already inverted linear part, so a to d of r must be
            // set first. With scale 2 and tx 10, r.a is 0.5 and r.tx is -5, which takes 10 back to
            // 0.
            r.tx = -(r.a * tx + r.c * ty);
            r.ty = -(r.b * tx + r.d * ty);
            return r;
        }

        /// <summary>Scale along the two axes (lengths of the column vectors).</summary>
        public Vector2 Scale => new Vector2(MathF.Sqrt(a * a + b * b), MathF.Sqrt(c * c + d * d) * (Determinant < 0 ? -1 : 1));
        /// <summary>
        /// Taken from the x axis alone. A mirror in x therefore reads as a half turn, matched by
        /// Scale putting the minus sign on y.
        /// </summary>
        public float RotationDegrees => MathF.Atan2(b, a) * Mathf.Rad2Deg;
    }
}
