using System;
using Engine.Desktop;
using Xunit;

namespace Zuno.Tests.Window
{
    /// <summary>The upload's premultiply against the plain per-byte rule it replaced.</summary>
    public sealed class PremultiplyTests
    {
        static byte Rule(int C, int A) => (byte)((C * A + 127) / 255);

        // Every colour value under every alpha, the edge colours among them, and a tail that is no whole step.
        [Theory]
        [InlineData(0, 0)]
        [InlineData(4, 0)]
        [InlineData(0, 3)]
        [InlineData(8, 1)]
        public void Every_colour_under_every_alpha_comes_out_as_the_per_byte_rule_gives(int Offset_Pixels, int Extra_Pixels)
        {
            int pixels = 256 * 256 + Extra_Pixels, from = Offset_Pixels * 4;
            var src = new byte[from + pixels * 4];
            var rnd = new Random(7);
            rnd.NextBytes(src);
            for (int a = 0; a < 256; a++)
                for (int c = 0; c < 256; c++)
                {
                    int i = from + (a * 256 + c) * 4;
                    src[i] = (byte)c; src[i + 1] = (byte)(255 - c); src[i + 2] = (byte)(c % 2 == 0 ? 0 : 255); src[i + 3] = (byte)a;
                }
            var dst = new byte[pixels * 4 + 5];
            Array.Fill(dst, (byte)0xAB);
            TextureCache.Premultiply(src.AsSpan(from, pixels * 4), dst.AsSpan(0, pixels * 4));
            for (int p = 0; p < pixels; p++)
            {
                int s = from + p * 4, d = p * 4, a = src[s + 3];
                for (int k = 0; k < 3; k++)
                    if (dst[d + k] != Rule(src[s + k], a))
                        Assert.Fail($"pixel {p} lane {k}: {src[s + k]} under alpha {a} gave {dst[d + k]}, not {Rule(src[s + k], a)}");
                Assert.Equal(a, dst[d + 3]);
            }
            // Nothing past the pixels is written.
            for (int i = pixels * 4; i < dst.Length; i++) Assert.Equal(0xAB, dst[i]);
        }
    }
}
