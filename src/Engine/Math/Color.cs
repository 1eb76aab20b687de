/*
 * Holds colours as four floats and does blending arithmetic on them, alpha included. Nothing
 * clamps on construction or in the operators, so intermediate results may leave [0, 1]; values are
 * brought into range only when read as bytes. Equality, both through the operators and through
 * Equals, goes by one shared tolerance, while hashing and printing go through the byte channels.
 */
using System;

namespace Engine
{
    /// <summary>An RGBA colour with channels in [0, 1]. Equality uses a small tolerance, so colours built from bytes compare with colours built from floats.</summary>
    public struct Color : IEquatable<Color>
    {
        /// <summary>
        /// Just under half a byte step (1/255 is about 0.0039, this about 0.00195), so neighbouring
        /// byte values still compare as different.
        /// </summary>
        public const float Tolerance = 1f / 512f;
        public float r, g, b, a;

        public Color(float r, float g, float b, float a = 1f) { this.r = r; this.g = g; this.b = b; this.a = a; }

        /// <summary>From 0..255 channels.</summary>
        public static Color FromBytes(int r, int g, int b, int a = 255) => new Color(r / 255f, g / 255f, b / 255f, a / 255f);

        public static readonly Color white = new Color(1, 1, 1, 1);
        public static readonly Color black = new Color(0, 0, 0, 1);
        public static readonly Color clear = new Color(0, 0, 0, 0);
        public static readonly Color red = new Color(1, 0, 0, 1);
        public static readonly Color green = new Color(0, 1, 0, 1);
        public static readonly Color blue = new Color(0, 0, 1, 1);
        public static readonly Color yellow = new Color(1, 0.92f, 0.016f, 1);
        public static readonly Color grey = new Color(0.5f, 0.5f, 0.5f, 1);
        public static readonly Color magenta = new Color(1, 0, 1, 1);

        public Color WithAlpha(float alpha) => new Color(r, g, b, alpha);

        /// <summary>
        /// Tints channel by channel: white leaves the other colour unchanged, and clear turns it to
        /// clear.
        /// </summary>
        public static Color operator *(Color x, Color y) => new Color(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
        /// <summary>
        /// Scales alpha along with the colour; to fade only the opacity, use WithAlpha.
        /// </summary>
        public static Color operator *(Color x, float d) => new Color(x.r * d, x.g * d, x.b * d, x.a * d);
        /// <summary>
        /// Sums are left unclamped: white + white holds 2 in each channel, though R8 then reads
        /// 255.
        /// </summary>
        public static Color operator +(Color x, Color y) => new Color(x.r + y.r, x.g + y.g, x.b + y.b, x.a + y.a);
        public static Color operator -(Color x, Color y) => new Color(x.r - y.r, x.g - y.g, x.b - y.b, x.a - y.a);
        /// <summary>
        /// All four channels must be within the tolerance, so two fully transparent colours with
        /// different r, g or b are unequal.
        /// </summary>
        public static bool operator ==(Color x, Color y) =>
            MathF.Abs(x.r - y.r) < Tolerance && MathF.Abs(x.g - y.g) < Tolerance && MathF.Abs(x.b - y.b) < Tolerance && MathF.Abs(x.a - y.a) < Tolerance;
        public static bool operator !=(Color x, Color y) => !(x == y);

        /// <summary>
        /// t is clamped first, so the result never runs past either end: t = 1.5 gives y.
        /// </summary>
        public static Color Lerp(Color x, Color y, float t) { t = Mathf.Clamp01(t); return new Color(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t); }

        /// <summary>Channels as bytes, rounded and clamped.</summary>
        public byte R8 => ToByte(r);
        public byte G8 => ToByte(g);
        public byte B8 => ToByte(b);
        public byte A8 => ToByte(a);
        /// <summary>
        /// Rounds before clamping, with halves going to the even number: 0.5 becomes 127.5 and then
        /// 128. Clamping before the cast to byte keeps 1.2 (306) at 255 instead of wrapping to 50.
        /// </summary>
        static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

        public bool Equals(Color other) => this == other;
        public override bool Equals(object obj) => obj is Color c && this == c;
        public override int GetHashCode() => HashCode.Combine(R8, G8, B8, A8);
        public override string ToString() => "RGBA(" + R8 + ", " + G8 + ", " + B8 + ", " + A8 + ")";
    }
}
