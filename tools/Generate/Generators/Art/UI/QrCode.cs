/*
 * Builds the module grid of a QR symbol in the constructor, in a fixed order that later steps rely
 * on. The fixed patterns are drawn first and recorded in a second grid, so that data placement and
 * masking can go round them. The text then becomes data and error-correction codewords, laid into
 * the free modules unmasked. Each of the eight masks is tried on that same grid, scored and taken
 * off again, and the best one is put on for good. Two static helpers, for the error correction and
 * the format bits, depend only on their arguments.
 */
using System;
using System.Collections.Generic;
using System.Text;

namespace Zuno.Generate
{
    /// <summary>
    /// A QR code of a short text, as a phone camera reads it: byte mode, the lowest error correction, the smallest of
    /// versions 1 to 6 that holds the text, and the mask with the lowest penalty. True in <see cref="Dark"/> is a dark
    /// module; row 0 is the top.
    /// </summary>
    public sealed class QrCode
    {
        public readonly int Version, Size, Mask;
        public readonly bool[,] Dark;
        /// <summary>
        /// True where a module belongs to a fixed pattern or a format area. Place and Apply_Mask
        /// skip these modules, so the grid must be complete before either runs.
        /// </summary>
        readonly bool[,] function;

        // Data codewords, error-correction codewords per block and blocks, for level L.
        static readonly int[] data_Codewords = { 0, 19, 34, 55, 80, 108, 136 };
        /// <summary>
        /// These tables are indexed by version, so entry 0 is only filler. Version 6 splits 136
        /// data codewords into 2 blocks of 68, each with 18 check codewords, 172 in total.
        /// </summary>
        static readonly int[] ec_Per_Block = { 0, 7, 10, 15, 20, 26, 18 };
        static readonly int[] blocks = { 0, 1, 1, 1, 1, 1, 2 };
        /// <summary>
        /// Row and column of the centre of the one alignment pattern near the bottom right corner;
        /// version 1 has none.
        /// </summary>
        static readonly int[] alignment = { 0, 0, 18, 22, 26, 30, 34 };

        public QrCode(string Text)
        {
            // A null text is encoded like an empty one.
            byte[] bytes = Encoding.UTF8.GetBytes(Text ?? "");
            // The header takes 4 mode bits and 8 length bits. Version 1 has 19 * 8 = 152 bits, so
            // it holds 17 bytes (148 bits) but not 18 (156); version 6 stops at 134 bytes. The
            // count is of UTF-8 bytes, not characters.
            int v = 1;
            while (v <= 6 && 4 + 8 + 8 * bytes.Length > 8 * data_Codewords[v]) v++;
            if (v > 6) throw new ArgumentException("The text is too long for a small QR code: " + Text);
            Version = v;
            Size = 17 + 4 * v;
            Dark = new bool[Size, Size];
            function = new bool[Size, Size];
            Function_Patterns();
            Place(Codewords(bytes));
            int best = -1, best_Penalty = int.MaxValue;
            // The format bits are written before scoring because they count towards the penalty.
            // Masking twice restores the grid, so the second Apply_Mask hands unmasked data to the
            // next trial. On equal penalties the lower mask number stays.
            for (int m = 0; m < 8; m++)
            {
                Apply_Mask(m);
                Format(m);
                int p = Penalty();
                if (p < best_Penalty) { best_Penalty = p; best = m; }
                Apply_Mask(m);
            }
            Mask = best;
            Apply_Mask(best);
            Format(best);
        }

        // ---- the data ----

        byte[] Codewords(byte[] Data)
        {
            int capacity = data_Codewords[Version];
            var bits = new List<bool>();
            // Appends the low Count bits of Value, highest bit first.
            void Put(int Value, int Count) { for (int i = Count - 1; i >= 0; i--) bits.Add(((Value >> i) & 1) != 0); }
            Put(0b0100, 4);
            Put(Data.Length, 8);
            foreach (byte b in Data) Put(b, 8);
            // The terminator. Header and data end 4 bits past a byte boundary, so a text that
            // passed the version check has room for all 4 zero bits, and they complete the byte.
            // Two bytes of text give 4 + 8 + 16 + 4 = 32 bits.
            Put(0, Math.Min(4, capacity * 8 - bits.Count));
            while (bits.Count % 8 != 0) bits.Add(false);
            var data = new List<byte>();
            for (int i = 0; i < bits.Count; i += 8)
            {
                int b = 0;
                for (int k = 0; k < 8; k++) b = (b << 1) | (bits[i + k] ? 1 : 0);
                data.Add((byte)b);
            }
            // Fills the unused capacity with two alternating pad bytes, beginning with 0xEC; the
            // block split below needs exactly capacity bytes.
            for (int pad = 0; data.Count < capacity; pad++) data.Add(pad % 2 == 0 ? (byte)0xEC : (byte)0x11);

            int n = blocks[Version], per = capacity / n, ec = ec_Per_Block[Version];
            var data_Blocks = new byte[n][];
            var ec_Blocks = new byte[n][];
            for (int k = 0; k < n; k++)
            {
                data_Blocks[k] = data.GetRange(k * per, per).ToArray();
                ec_Blocks[k] = Reed_Solomon(data_Blocks[k], ec);
            }
            var all = new List<byte>();
            // Blocks are interleaved: first codeword of each block, then second of each, and the
            // check codewords likewise afterwards. With one block this keeps the plain order.
            for (int i = 0; i < per; i++) for (int k = 0; k < n; k++) all.Add(data_Blocks[k][i]);
            for (int i = 0; i < ec; i++) for (int k = 0; k < n; k++) all.Add(ec_Blocks[k][i]);
            return all.ToArray();
        }

        /// <summary>
        /// Multiplies two values of 0 to 255 in the field of 256 elements with polynomial 0x11D,
        /// working from the top bit of B: double, reduce if bit 7 was set, then add A by XOR. So
        /// 0x80 times 2 gives 0x100 ^ 0x11D = 0x1D.
        /// </summary>
        static int Gf_Multiply(int A, int B)
        {
            int r = 0;
            for (int i = 7; i >= 0; i--)
            {
                r = (r << 1) ^ ((r >> 7) * 0x11D);
                if (((B >> i) & 1) != 0) r ^= A;
            }
            return r & 0xFF;
        }

        /// <summary>The error-correction codewords of a block: the remainder of the data by the generator polynomial.</summary>
        public static byte[] Reed_Solomon(byte[] Data, int Degree)
        {
            // Coefficients of the generator, highest power first, with the leading 1 left out.
            // Each round multiplies by (x + root) for root 1, 2, 4 and so on; Degree 2 goes from
            // [0, 1] to [1, 1] to [3, 2], which is x² + 3x + 2. Degree must be at least 1.
            var g = new int[Degree];
            g[Degree - 1] = 1;
            int root = 1;
            for (int i = 0; i < Degree; i++)
            {
                for (int j = 0; j < Degree; j++)
                {
                    g[j] = Gf_Multiply(g[j], root);
                    if (j + 1 < Degree) g[j] ^= g[j + 1];
                }
                root = Gf_Multiply(root, 2);
            }
            var r = new int[Degree];
            // Long division as a shift register: the incoming byte plus the top remainder term is
            // the quotient digit, and that multiple of the generator is XORed into the shifted
            // remainder.
            foreach (byte b in Data)
            {
                int factor = b ^ r[0];
                Array.Copy(r, 1, r, 0, Degree - 1);
                r[Degree - 1] = 0;
                for (int i = 0; i < Degree; i++) r[i] ^= Gf_Multiply(g[i], factor);
            }
            var o = new byte[Degree];
            for (int i = 0; i < Degree; i++) o[i] = (byte)r[i];
            return o;
        }

        // ---- the fixed patterns ----

        void Set(int Row, int Col, bool D)
        {
            Dark[Row, Col] = D;
            function[Row, Col] = true;
        }

        /// <summary>
        /// Later patterns overwrite earlier ones: the timing lines run the full width and height of
        /// row 6 and column 6, and the finders then cover their ends.
        /// </summary>
        void Function_Patterns()
        {
            for (int i = 0; i < Size; i++)
            {
                Set(6, i, i % 2 == 0);
                Set(i, 6, i % 2 == 0);
            }
            Finder(3, 3);
            Finder(3, Size - 4);
            Finder(Size - 4, 3);
            if (Version > 1)
            {
                int a = alignment[Version];
                for (int dy = -2; dy <= 2; dy++)
                    for (int dx = -2; dx <= 2; dx++) Set(a + dy, a + dx, Math.Max(Math.Abs(dx), Math.Abs(dy)) != 1);
            }
            // The format areas are reserved now and written once the mask is known; one module is always dark.
            Format(0);
            Set(Size - 8, 8, true);
        }

        /// <summary>
        /// Draws by distance from the centre: 0, 1 and 3 dark, 2 and 4 light. Distance 4 is the
        /// light separator, which partly falls outside the symbol and is cut there.
        /// </summary>
        void Finder(int Row, int Col)
        {
            for (int dy = -4; dy <= 4; dy++)
                for (int dx = -4; dx <= 4; dx++)
                {
                    int r = Row + dy, c = Col + dx;
                    if (r < 0 || c < 0 || r >= Size || c >= Size) continue;
                    int d = Math.Max(Math.Abs(dx), Math.Abs(dy));
                    Set(r, c, d != 2 && d != 4);
                }
        }

        /// <summary>The 15 format bits: level L and the mask, with their BCH check, masked with 101010000010010.</summary>
        public static int Format_Bits(int Mask)
        {
            int data = (0b01 << 3) | Mask;
            int rem = data;
            // Ten division steps by 0x537 leave a 10-bit remainder. For mask 0 the data is 8 and
            // the remainder 0x3D6, so the result is 0x23D6 ^ 0x5412 = 0x77C4.
            for (int i = 0; i < 10; i++) rem = (rem << 1) ^ ((rem >> 9) * 0x537);
            return ((data << 10) | rem) ^ 0x5412;
        }

        void Format(int Mask)
        {
            int bits = Format_Bits(Mask);
            bool Bit(int i) => ((bits >> i) & 1) != 0;
            // One copy round the top-left finder, the other split under the top-right and beside the bottom-left one.
            for (int i = 0; i <= 5; i++) Set(i, 8, Bit(i));
            Set(7, 8, Bit(6));
            Set(8, 8, Bit(7));
            Set(8, 7, Bit(8));
            for (int i = 9; i < 15; i++) Set(8, 14 - i, Bit(i));
            for (int i = 0; i < 8; i++) Set(8, Size - 1 - i, Bit(i));
            for (int i = 8; i < 15; i++) Set(Size - 15 + i, 8, Bit(i));
            Set(Size - 8, 8, true);
        }

        // ---- the data's place: two columns at a time, up then down, from the bottom right ----

        void Place(byte[] Codewords)
        {
            int i = 0;
            for (int right = Size - 1; right >= 1; right -= 2)
            {
                // Column 6 is a timing line, so the pairs shift by one there and go on with
                // columns 5 and 4.
                if (right == 6) right = 5;
                for (int vert = 0; vert < Size; vert++)
                    for (int j = 0; j < 2; j++)
                    {
                        int col = right - j;
                        // Size - 1 is a multiple of 4, so the first pair runs upward and the
                        // direction then alternates, also across the shift at column 6.
                        bool upward = ((right + 1) & 2) == 0;
                        int row = upward ? Size - 1 - vert : vert;
                        if (function[row, col]) continue;
                        // Bits go in highest first. Free modules left after the last codeword stay
                        // light here but are still masked.
                        if (i < Codewords.Length * 8) Dark[row, col] = ((Codewords[i >> 3] >> (7 - (i & 7))) & 1) != 0;
                        i++;
                    }
            }
        }

        static bool Mask_Bit(int Mask, int Row, int Col)
        {
            switch (Mask)
            {
                case 0: return (Row + Col) % 2 == 0;
                case 1: return Row % 2 == 0;
                case 2: return Col % 3 == 0;
                case 3: return (Row + Col) % 3 == 0;
                case 4: return (Row / 2 + Col / 3) % 2 == 0;
                case 5: return Row * Col % 2 + Row * Col % 3 == 0;
                case 6: return (Row * Col % 2 + Row * Col % 3) % 2 == 0;
                default: return ((Row + Col) % 2 + Row * Col % 3) % 2 == 0;
            }
        }

        /// <summary>
        /// Flips the free modules the mask selects. It is its own inverse, which the trial loop in
        /// the constructor depends on.
        /// </summary>
        void Apply_Mask(int Mask)
        {
            for (int r = 0; r < Size; r++)
                for (int c = 0; c < Size; c++)
                    if (!function[r, c] && Mask_Bit(Mask, r, c)) Dark[r, c] = !Dark[r, c];
        }

        // ---- choosing the mask ----

        int Penalty()
        {
            int p = 0;
            for (int pass = 0; pass < 2; pass++)
                for (int a = 0; a < Size; a++)
                {
                    int run = 1;
                    // Going one step past the end closes the last run. A run of 5 adds 3, and each
                    // further module adds 1.
                    for (int b = 1; b <= Size; b++)
                    {
                        bool same = b < Size && At(pass, a, b) == At(pass, a, b - 1);
                        if (same) { run++; continue; }
                        if (run >= 5) p += run - 2;
                        run = 1;
                    }
                    for (int b = 0; b + 6 < Size; b++)
                    {
                        // Looks for dark-light-dark-dark-dark-light-dark, the profile of a finder,
                        // with four light modules before or after it.
                        if (!(At(pass, a, b) && !At(pass, a, b + 1) && At(pass, a, b + 2) && At(pass, a, b + 3) && At(pass, a, b + 4) && !At(pass, a, b + 5) && At(pass, a, b + 6))) continue;
                        if (Light_Run(pass, a, b - 4, b) || Light_Run(pass, a, b + 7, b + 11)) p += 40;
                    }
                }
            for (int r = 0; r + 1 < Size; r++)
                for (int c = 0; c + 1 < Size; c++)
                {
                    bool d = Dark[r, c];
                    if (d == Dark[r + 1, c] && d == Dark[r, c + 1] && d == Dark[r + 1, c + 1]) p += 3;
                }
            int dark = 0;
            foreach (bool b in Dark) if (b) dark++;
            // Adds 10 for each full 5 percentage points the dark share lies from one half. With
            // 250 of 441 modules dark, (5000 - 4410) / 441 is 1, so 10 is added.
            p += 10 * (Math.Abs(dark * 20 - Size * Size * 10) / (Size * Size));
            return p;
        }

        bool At(int Pass, int A, int B) => Pass == 0 ? Dark[A, B] : Dark[B, A];

        /// <summary>
        /// From is included and To is not; positions outside the symbol count as light.
        /// </summary>
        bool Light_Run(int Pass, int A, int From, int To)
        {
            for (int b = From; b < To; b++) if (b >= 0 && b < Size && At(Pass, A, b)) return false;
            return true;
        }
    }
}
