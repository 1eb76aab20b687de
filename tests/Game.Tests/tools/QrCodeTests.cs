/*
 * Checks QrCode against the QR standard by decoding its modules independently. The reader finds
 * the mask from the format word, walks the data modules in zigzag order while undoing the mask,
 * packs the bits into bytes and compares the error correction before reading the text. Mask_Bit
 * and Reserved restate the standard's rules here, so an error in the encoder is not mirrored by
 * the decoder.
 */
using System.Collections.Generic;
using System.Text;
using Xunit;
using Zuno.Generate;

namespace Zuno.Tests.Tools
{
    /// <summary>
    /// The store codes of the download page: the format words of the standard's table, and a code read back as a
    /// camera reads it (mask from the format word, data from the zigzag, checked by its error correction).
    /// </summary>
    public class QrCodeTests
    {
        [Theory]
        [InlineData(0, "111011111000100")]
        [InlineData(1, "111001011110011")]
        [InlineData(2, "111110110101010")]
        [InlineData(3, "111100010011101")]
        [InlineData(4, "110011000101111")]
        [InlineData(5, "110001100011000")]
        [InlineData(6, "110110001000001")]
        [InlineData(7, "110100101110110")]
        public void The_format_word_of_the_low_level_and_each_mask_is_the_standard_s(int Mask, string Bits)
        {
            Assert.Equal(Bits, System.Convert.ToString(QrCode.Format_Bits(Mask), 2).PadLeft(15, '0'));
        }

        /// <summary>
        /// True where the mask flips a module, so an XOR with it restores the data bit. The
        /// divisions in case 4 are whole-number ones: row 3, column 7 gives 1 + 2 = 3, which is odd
        /// and not flipped.
        /// </summary>
        static bool Mask_Bit(int Mask, int R, int C)
        {
            switch (Mask)
            {
                case 0: return (R + C) % 2 == 0;
                case 1: return R % 2 == 0;
                case 2: return C % 3 == 0;
                case 3: return (R + C) % 3 == 0;
                case 4: return (R / 2 + C / 3) % 2 == 0;
                case 5: return R * C % 2 + R * C % 3 == 0;
                case 6: return (R * C % 2 + R * C % 3) % 2 == 0;
                default: return ((R + C) % 2 + R * C % 3) % 2 == 0;
            }
        }

        // The modules that hold no data: finders with their borders, timing, format words, the alignment mark, the dark module.
        static bool Reserved(int Size, int Version, int R, int C)
        {
            if ((R < 9 && C < 9) || (R < 9 && C >= Size - 8) || (R >= Size - 8 && C < 9)) return true;
            if (R == 6 || C == 6) return true;
            if (Version > 1)
            {
                // Versions 2 to 6 have a single alignment mark, five modules square. In version 3
                // the size is 29, so its centre is at 22 and it covers 20 to 24.
                int a = Size - 7;
                if (System.Math.Abs(R - a) <= 2 && System.Math.Abs(C - a) <= 2) return true;
            }
            return false;
        }

        /// <summary>
        /// The version follows from the length in bytes, as mode and length take 12 bits of the
        /// data. The first text has 40 bytes: version 2 holds 32 and version 3 holds 53.
        /// </summary>
        [Theory]
        [InlineData("http://localhost:8080/zuno/store/android", 3)]
        [InlineData("https://play.example.com/store/apps/details?id=zuno.zuno", 4)]
        [InlineData("HI", 1)]
        public void A_code_reads_back_as_its_text(string Text, int Version)
        {
            var q = new QrCode(Text);
            Assert.Equal((Version, 17 + 4 * Version), (q.Version, q.Size));
            int n = q.Size;
            // The format word beside the top-left finder names the mask.
            int word = 0;
            // Bits 0 to 7 run down column 8 and the rest run left along row 8. Both skip index 6,
            // which belongs to the timing lines.
            for (int i = 0; i <= 5; i++) word |= (q.Dark[i, 8] ? 1 : 0) << i;
            word |= (q.Dark[7, 8] ? 1 : 0) << 6;
            word |= (q.Dark[8, 8] ? 1 : 0) << 7;
            word |= (q.Dark[8, 7] ? 1 : 0) << 8;
            for (int i = 9; i < 15; i++) word |= (q.Dark[8, 14 - i] ? 1 : 0) << i;
            int mask = -1;
            for (int m = 0; m < 8; m++) if (QrCode.Format_Bits(m) == word) mask = m;
            Assert.Equal(q.Mask, mask);
            Assert.True(q.Dark[n - 8, 8], "the dark module");

            var bits = new List<bool>();
            for (int right = n - 1; right >= 1; right -= 2)
            {
                // Column 6 is all timing, so the pairs beyond it shift by one: 8 and 7, then 5 and
                // 4.
                if (right == 6) right = 5;
                for (int v = 0; v < n; v++)
                    for (int j = 0; j < 2; j++)
                    {
                        int c = right - j;
                        // The direction alternates from pair to pair, and the rightmost pair is
                        // read upward.
                        int r = ((right + 1) & 2) == 0 ? n - 1 - v : v;
                        if (!Reserved(n, Version, r, c)) bits.Add(q.Dark[r, c] ^ Mask_Bit(mask, r, c));
                    }
            }
            // Data and error correction bytes of the low level, indexed by version. These versions
            // use one block, so nothing is interleaved.
            int[] data = { 0, 19, 34, 55, 80 }, ec = { 0, 7, 10, 15, 20 };
            var words = new byte[data[Version] + ec[Version]];
            for (int i = 0; i < words.Length; i++)
                for (int k = 0; k < 8; k++) words[i] = (byte)((words[i] << 1) | (bits[i * 8 + k] ? 1 : 0));
            var body = new byte[data[Version]];
            System.Array.Copy(words, body, body.Length);
            Assert.Equal(words[body.Length..], QrCode.Reed_Solomon(body, ec[Version]));
            Assert.Equal(0b0100, body[0] >> 4);
            // The 4-bit mode pushes everything after it half a byte along. For "HI" the bytes
            // begin 40 24 84 90 in hex: length 2, then 48 and 49.
            int length = ((body[0] & 15) << 4) | (body[1] >> 4);
            var text = new byte[length];
            for (int i = 0; i < length; i++) text[i] = (byte)(((body[1 + i] & 15) << 4) | (body[2 + i] >> 4));
            Assert.Equal(Text, Encoding.UTF8.GetString(text));
        }
    }
}
