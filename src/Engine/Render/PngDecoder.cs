using System;
using System.IO;
using System.IO.Compression;

namespace Engine
{
    /// <summary>
    /// Reads the PNG files the game ships and writes: 8 bits a channel, grey, RGB, palette, grey with alpha or RGBA,
    /// not interlaced. The image data is inflated by the platform's zlib and unfiltered a row at a time in place, quicker
    /// than the general decoder, which takes every other file.
    /// </summary>
    public static class PngDecoder
    {
        static readonly byte[] signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

        /// <summary>RGBA bytes, top row first; null when the file is not one this reader takes or is damaged.</summary>
        public static byte[] Decode(byte[] Png, out int Width, out int Height)
        {
            Width = Height = 0;
            using var rows = Rows.Begin(Png);
            if (rows == null || !rows.Next(int.MaxValue)) return null;
            Width = rows.Width;
            Height = rows.Height;
            return rows.Pixels;
        }

        static bool Damaged(Exception e) => e is InvalidDataException || e is IOException || e is IndexOutOfRangeException || e is ArgumentException || e is OverflowException;

        /// <summary>
        /// A picture read some rows at a time, so a large one can be spread over several frames. Nothing the size of
        /// the picture is made twice: RGBA rows are inflated straight into it and undone there, other kinds go through
        /// a row and its predecessor and are then widened.
        /// </summary>
        public sealed class Rows : IDisposable
        {
            public int Width { get; private set; }
            public int Height { get; private set; }
            /// <summary>The rows read so far.</summary>
            public int Done { get; private set; }
            /// <summary>RGBA bytes, top row first; whole once every row is read.</summary>
            public byte[] Pixels { get; private set; }

            int type, channels, stride;
            byte[] palette, alpha, zeros, line, above;
            readonly byte[] filter = new byte[1];
            ZLibStream z;
            bool failed;

            internal Rows() { }

            /// <summary>The reader of a file this reader takes, its first row not read yet; null for any other file.</summary>
            public static Rows Begin(byte[] Png)
            {
                try { return Begin_(Png); }
                catch (Exception e) when (Damaged(e)) { return null; }
            }

            /// <summary>
            /// Reads up to Count more rows; false when the data is damaged (and from then on). Every row is read
            /// once <see cref="Done"/> reaches <see cref="Height"/>.
            /// </summary>
            public bool Next(int Count)
            {
                if (failed) return false;
                try
                {
                    for (int n = 0; n < Count && Done < Height; n++)
                    {
                        if (!Row(Done)) { failed = true; break; }
                        Done++;
                    }
                }
                catch (Exception e) when (Damaged(e)) { failed = true; }
                if (failed || Done == Height) Dispose();
                return !failed;
            }

            public void Dispose()
            {
                z?.Dispose();
                z = null;
            }

            bool Row(int y)
            {
                if (!Fill(z, filter, 0, 1)) return false;
                Span<byte> row;
                ReadOnlySpan<byte> prior;
                if (type == 6)
                {
                    int at = y * stride;
                    if (!Fill(z, Pixels, at, stride)) return false;
                    row = new Span<byte>(Pixels, at, stride);
                    prior = y == 0 ? zeros : new ReadOnlySpan<byte>(Pixels, at - stride, stride);
                }
                else
                {
                    (line, above) = (above, line);
                    if (!Fill(z, line, 0, stride)) return false;
                    row = line;
                    prior = y == 0 ? zeros : above;
                }
                if (!Unfilter(filter[0], row, prior, channels)) return false;
                return type == 6 || Expand(row, Pixels, y * Width * 4, Width, type, palette, alpha);
            }

            internal void Open(byte[] Compressed, int Width_, int Height_, int Type, byte[] Palette, byte[] Alpha)
            {
                Width = Width_;
                Height = Height_;
                type = Type;
                palette = Palette;
                alpha = Alpha;
                channels = Type == 0 || Type == 3 ? 1 : Type == 4 ? 2 : Type == 2 ? 3 : 4;
                stride = Width * channels;
                Pixels = new byte[Width * Height * 4];
                zeros = new byte[stride];
                if (Type != 6)
                {
                    line = new byte[stride];
                    above = new byte[stride];
                }
                z = new ZLibStream(new MemoryStream(Compressed, false), CompressionMode.Decompress);
            }
        }

        static Rows Begin_(byte[] Png)
        {
            if (Png == null || Png.Length < 8 + 25) return null;
            for (int i = 0; i < signature.Length; i++) if (Png[i] != signature[i]) return null;
            int at = 8, width = 0, height = 0, type = -1, idat = 0;
            byte[] palette = null, alpha = null;
            // The image data may come in several chunks: their total first, so it is copied once.
            for (int pass = 0; pass < 2; pass++)
            {
                at = 8;
                var data = pass == 1 ? new byte[idat] : null;
                int filled = 0;
                while (at + 12 <= Png.Length)
                {
                    int length = (int)Get(Png, at);
                    if (length < 0 || at + 12 + length > Png.Length) return null;
                    int body = at + 8;
                    uint kind = Get(Png, at + 4);
                    if (kind == 0x49484452u && pass == 0) // IHDR
                    {
                        if (length < 13) return null;
                        width = (int)Get(Png, body);
                        height = (int)Get(Png, body + 4);
                        int depth = Png[body + 8];
                        type = Png[body + 9];
                        if (depth != 8 || Png[body + 10] != 0 || Png[body + 11] != 0 || Png[body + 12] != 0) return null;
                        if (type != 0 && type != 2 && type != 3 && type != 4 && type != 6) return null;
                        if (width <= 0 || height <= 0 || (long)width * height > 1 << 28) return null;
                    }
                    else if (kind == 0x504C5445u && pass == 0) palette = Slice(Png, body, length); // PLTE
                    else if (kind == 0x74524E53u && pass == 0) alpha = Slice(Png, body, length); // tRNS
                    else if (kind == 0x49444154u) // IDAT
                    {
                        if (pass == 0) idat += length;
                        else
                        {
                            Buffer.BlockCopy(Png, body, data, filled, length);
                            filled += length;
                        }
                    }
                    else if (kind == 0x49454E44u) break; // IEND
                    at = body + length + 4;
                }
                if (type < 0 || idat == 0 || (type == 3 && palette == null)) return null;
                // Grey and RGB keyed by a tRNS colour are rare enough to leave to the general reader.
                if (alpha != null && type != 3) return null;
                if (pass == 1)
                {
                    var rows = new Rows();
                    rows.Open(data, width, height, type, palette, alpha);
                    return rows;
                }
            }
            return null;
        }

        // Count inflated bytes into Buffer at At; false when the data ends first.
        static bool Fill(Stream Z, byte[] Buffer_, int At, int Count)
        {
            while (Count > 0)
            {
                int n = Z.Read(Buffer_, At, Count);
                if (n <= 0) return false;
                At += n;
                Count -= n;
            }
            return true;
        }

        // One row undone from its filter in place; Prior is the row above as undone (zeros above the first).
        static bool Unfilter(int Filter, Span<byte> Line, ReadOnlySpan<byte> Prior, int Bpp)
        {
            int n = Line.Length;
            if (Prior.Length < n) return false;
            switch (Filter)
            {
                case 0:
                    return true;
                case 1:
                    for (int i = Bpp; i < n; i++) Line[i] += Line[i - Bpp];
                    return true;
                case 2:
                    for (int i = 0; i < n; i++) Line[i] += Prior[i];
                    return true;
                case 3:
                    for (int i = 0; i < Bpp && i < n; i++) Line[i] += (byte)(Prior[i] >> 1);
                    for (int i = Bpp; i < n; i++) Line[i] += (byte)((Line[i - Bpp] + Prior[i]) >> 1);
                    return true;
                case 4:
                    for (int i = 0; i < Bpp && i < n; i++) Line[i] += Prior[i];
                    for (int i = Bpp; i < n; i++)
                    {
                        int a = Line[i - Bpp], b = Prior[i], c = Prior[i - Bpp];
                        // |p - a|, |p - b| and |p - c| for p = a + b - c.
                        int pa = Math.Abs(b - c), pb = Math.Abs(a - c), pc = Math.Abs(a + b - 2 * c);
                        Line[i] += (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
                    }
                    return true;
                default:
                    return false;
            }
        }

        // False for a palette index past the palette, which the general reader shows its own way.
        static bool Expand(ReadOnlySpan<byte> Line, byte[] Rgba, int At, int Width, int Type, byte[] Palette, byte[] Alpha)
        {
            switch (Type)
            {
                case 2:
                    for (int x = 0, s = 0, d = At; x < Width; x++, s += 3, d += 4)
                    {
                        Rgba[d] = Line[s];
                        Rgba[d + 1] = Line[s + 1];
                        Rgba[d + 2] = Line[s + 2];
                        Rgba[d + 3] = 255;
                    }
                    break;
                case 0:
                    for (int x = 0, d = At; x < Width; x++, d += 4)
                    {
                        byte g = Line[x];
                        Rgba[d] = Rgba[d + 1] = Rgba[d + 2] = g;
                        Rgba[d + 3] = 255;
                    }
                    break;
                case 4:
                    for (int x = 0, s = 0, d = At; x < Width; x++, s += 2, d += 4)
                    {
                        byte g = Line[s];
                        Rgba[d] = Rgba[d + 1] = Rgba[d + 2] = g;
                        Rgba[d + 3] = Line[s + 1];
                    }
                    break;
                case 3:
                    for (int x = 0, d = At; x < Width; x++, d += 4)
                    {
                        int i = Line[x], p = i * 3;
                        if (p + 2 >= Palette.Length) return false;
                        Rgba[d] = Palette[p];
                        Rgba[d + 1] = Palette[p + 1];
                        Rgba[d + 2] = Palette[p + 2];
                        Rgba[d + 3] = Alpha != null && i < Alpha.Length ? Alpha[i] : (byte)255;
                    }
                    break;
            }
            return true;
        }

        static uint Get(byte[] B, int At) => (uint)(B[At] << 24 | B[At + 1] << 16 | B[At + 2] << 8 | B[At + 3]);

        static byte[] Slice(byte[] B, int At, int Length)
        {
            var s = new byte[Length];
            Buffer.BlockCopy(B, At, s, 0, Length);
            return s;
        }
    }
}
