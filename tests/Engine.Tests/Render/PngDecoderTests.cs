/*
 * These tests hold the quick PNG reader to the output of StbImageSharp, which serves as the
 * reference. Png builds a file in memory: it makes samples, filters and compresses them, then
 * wraps them through Chunk, Put and Crc. The tests pass those bytes to PngDecoder, whole or some
 * rows at a time, and compare the RGBA result with General. Files the quick reader declines must
 * give null instead of wrong pixels. One test reads the atlases found in the source tree, and the
 * last follows a cut file through Texture.Decode to its log line.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.IO.Compression;
using Xunit;

namespace Engine.Tests.Render
{
    /// <summary>The quick PNG reader gives the general reader's pixels for every file it takes, and leaves the rest to it.</summary>
    public class PngDecoderTests : EngineFixture
    {
        static byte[] General(byte[] Png) => StbImageSharp.ImageResult.FromMemory(Png, StbImageSharp.ColorComponents.RedGreenBlueAlpha).Data;

        // A PNG of Type with rows of made-up samples, each row under the next filter of Filters; the data split in
        // two chunks when asked.
        static byte[] Png(int Type, int Width, int Height, int[] Filters, int Depth = 8, bool Split = false, byte[] Palette = null, byte[] Alpha = null, int Interlace = 0, int Indexes = 0)
        {
            // Samples per pixel by PNG colour type: grey and palette 1, grey with alpha 2, RGB 3,
            // RGBA 4.
            int channels = Type == 0 || Type == 3 ? 1 : Type == 4 ? 2 : Type == 2 ? 3 : 4;
            // Rows are padded up to whole bytes: 6 pixels of 4 bits make (24 + 7) / 8 = 3 bytes.
            // Filters look back one whole pixel but at least one byte, so bpp is held at 1 for the
            // small depths.
            int stride = (Width * channels * Depth + 7) / 8, bpp = Math.Max(1, channels * Depth / 8);
            // The seed depends only on the arguments, so a failing case fails again with the same
            // samples.
            var rnd = new Random(Type * 31 + Width);
            var prior = new byte[stride];
            var raw = new MemoryStream();
            for (int y = 0; y < Height; y++)
            {
                var line = new byte[stride];
                // For a palette picture, Indexes above zero sets the range of values in place of
                // the palette's size. That is how a test gets samples pointing past the last
                // entry.
                for (int i = 0; i < stride; i++) line[i] = (byte)(Type == 3 ? rnd.Next(0, Indexes > 0 ? Indexes : Palette.Length / 3) : rnd.Next(0, 256));
                // Runs of equal pixels, as pictures have, besides noise.
                if (y % 2 == 1) for (int i = bpp; i < stride; i++) if (i % 5 != 0) line[i] = line[i - bpp];
                int f = Filters[y % Filters.Length];
                raw.WriteByte((byte)f);
                for (int i = 0; i < stride; i++)
                {
                    // The neighbours are taken from the unfiltered samples: left, above and above
                    // left, each zero outside the picture. Filtered bytes here would predict from
                    // values the reader never has.
                    int a = i >= bpp ? line[i - bpp] : 0, b = prior[i], c = i >= bpp ? prior[i - bpp] : 0;
                    int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
                    // Filter 4 is Paeth, which picks the neighbour nearest to a + b - c, with ties
                    // going to a, then b. With a = 10, b = 20, c = 15, p is 15, the distances are
                    // 5, 5 and 0, and c is taken.
                    int predict = f == 0 ? 0 : f == 1 ? a : f == 2 ? b : f == 3 ? (a + b) >> 1 : pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
                    // The difference wraps at 256: sample 5 under prediction 10 is stored as 251,
                    // and adding 10 back gives 5 again.
                    raw.WriteByte((byte)(line[i] - predict));
                }
                prior = line;
            }
            var z = new MemoryStream();
            // Disposing the compressor writes its last block and checksum, so this has to end
            // before the bytes are taken from z, which is left open.
            using (var zs = new ZLibStream(z, CompressionLevel.Optimal, true)) raw.WriteTo(zs);
            var data = z.ToArray();
            var png = new MemoryStream();
            png.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
            var head = new byte[13];
            Put(head, 0, Width);
            Put(head, 4, Height);
            head[8] = (byte)Depth;
            head[9] = (byte)Type;
            // Only the flag is set; the rows stay in plain order. A file made with it can
            // therefore test a refusal but not a comparison of pixels.
            head[12] = (byte)Interlace;
            Chunk(png, "IHDR", head);
            // PNG wants the palette before tRNS, and both before the image data.
            if (Palette != null) Chunk(png, "PLTE", Palette);
            if (Alpha != null) Chunk(png, "tRNS", Alpha);
            if (Split)
            {
                // The cut falls at the middle byte of one compressed stream, wherever that is, so
                // a reader must join the chunks before or while inflating.
                Chunk(png, "IDAT", data.AsSpan(0, data.Length / 2).ToArray());
                Chunk(png, "IDAT", data.AsSpan(data.Length / 2).ToArray());
            }
            else Chunk(png, "IDAT", data);
            Chunk(png, "IEND", Array.Empty<byte>());
            return png.ToArray();
        }

        /// <summary>
        /// Big-endian, as PNG stores its numbers: 258 becomes 0, 0, 1, 2.
        /// </summary>
        static void Put(byte[] B, int At, int V)
        {
            B[At] = (byte)(V >> 24);
            B[At + 1] = (byte)(V >> 16);
            B[At + 2] = (byte)(V >> 8);
            B[At + 3] = (byte)V;
        }

        static void Chunk(Stream S, string Type, byte[] Data)
        {
            var head = new byte[8];
            Put(head, 0, Data.Length);
            for (int i = 0; i < 4; i++) head[4 + i] = (byte)Type[i];
            S.Write(head);
            S.Write(Data);
            // The checksum covers the chunk's type and data but not its length, hence the skip of
            // four bytes. It starts from all ones and is inverted at the end.
            uint crc = 0xFFFFFFFFu;
            foreach (byte b in head.AsSpan(4).ToArray()) crc = Crc(crc, b);
            foreach (byte b in Data) crc = Crc(crc, b);
            crc ^= 0xFFFFFFFFu;
            var tail = new byte[4];
            Put(tail, 0, (int)crc);
            S.Write(tail);
        }

        static uint Crc(uint C, byte B)
        {
            C ^= B;
            for (int k = 0; k < 8; k++) C = (C & 1) != 0 ? 0xEDB88320u ^ (C >> 1) : C >> 1;
            return C;
        }

        static readonly byte[] palette = { 255, 0, 0, 0, 255, 0, 0, 0, 255, 250, 200, 10, 7, 8, 9 };

        /// <summary>
        /// Heights of six and more pass through all five filters; the 1 by 1 case has only an
        /// unfiltered row. The palette case gives alpha for three of five entries, and the other
        /// two must come out opaque.
        /// </summary>
        [Theory]
        [InlineData(6, 17, 11, false)]
        [InlineData(2, 9, 7, true)]
        [InlineData(0, 13, 6, false)]
        [InlineData(4, 5, 9, true)]
        [InlineData(3, 21, 8, false)]
        [InlineData(6, 1, 1, false)]
        public void Every_filter_of_every_colour_type_reads_as_the_general_reader_reads_it(int Type, int Width, int Height, bool Split)
        {
            var png = Png(Type, Width, Height, new[] { 0, 1, 2, 3, 4, 4, 3, 2, 1 }, Split: Split, Palette: Type == 3 ? palette : null,
                Alpha: Type == 3 ? new byte[] { 0, 128, 255 } : null);
            var rgba = PngDecoder.Decode(png, out int w, out int h);
            Assert.NotNull(rgba);
            Assert.Equal((Width, Height), (w, h));
            Assert.Equal(General(png), rgba);
        }

        /// <summary>
        /// The expected number of calls is rounded up: 8 rows by 3 take 3 calls, and 7 rows by 100
        /// take one, so asking for more rows than remain is allowed.
        /// </summary>
        [Theory]
        [InlineData(6, 17, 11, 1)]
        [InlineData(3, 21, 8, 3)]
        [InlineData(2, 9, 7, 100)]
        public void A_picture_read_some_rows_at_a_time_is_the_one_read_whole(int Type, int Width, int Height, int Rows)
        {
            var png = Png(Type, Width, Height, new[] { 0, 1, 2, 3, 4 }, Palette: Type == 3 ? palette : null);
            using var rows = PngDecoder.Rows.Begin(png);
            int calls = 0;
            while (rows.Done < rows.Height)
            {
                Assert.True(rows.Next(Rows));
                calls++;
            }
            Assert.Equal((Height + Rows - 1) / Rows, calls);
            Assert.Equal(General(png), rows.Pixels);
        }

        /// <summary>
        /// Begin accepts the file because the fault lies in the samples, not the header. The second
        /// call shows that a failed reader does not skip the bad row and carry on.
        /// </summary>
        [Fact]
        public void A_damaged_row_ends_the_reading_in_parts_for_good()
        {
            // Its first row points past the palette.
            using var rows = PngDecoder.Rows.Begin(Png(3, 6, 3, new[] { 0 }, Palette: new byte[] { 1, 2, 3 }, Indexes: 4));
            Assert.NotNull(rows);
            Assert.False(rows.Next(1));
            Assert.False(rows.Next(1));
            Assert.Equal(0, rows.Done);
        }

        [Fact]
        public void Every_shipped_atlas_reads_as_the_general_reader_reads_it()
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir != null && !File.Exists(Path.Combine(dir.FullName, "ZunoZuno.slnx"))) dir = dir.Parent;
            Assert.NotNull(dir);
            var files = Directory.GetFiles(Path.Combine(dir.FullName, "assets", "Atlas"), "*.png");
            // Without this an empty folder would let the loop below pass having compared nothing.
            Assert.NotEmpty(files);
            foreach (var f in files)
            {
                var png = File.ReadAllBytes(f);
                var rgba = PngDecoder.Decode(png, out _, out _);
                Assert.True(rgba != null, Path.GetFileName(f) + " was left to the general reader");
                Assert.True(General(png).AsSpan().SequenceEqual(rgba), Path.GetFileName(f) + " reads differently");
            }
        }

        /// <summary>
        /// The string in each case is the message shown when the reader takes a file it should
        /// decline.
        /// </summary>
        public static IEnumerable<object[]> Others()
        {
            // Depths other than 8, interlaced files, a grey picture keyed by a tRNS colour, an index past the palette.
            yield return new object[] { "16-bit RGBA", Png(6, 4, 3, new[] { 1 }, Depth: 16) };
            yield return new object[] { "4-bit palette", Png(3, 6, 3, new[] { 0 }, Depth: 4, Palette: palette) };
            yield return new object[] { "interlaced", Png(2, 8, 8, new[] { 0 }, Interlace: 1) };
            yield return new object[] { "keyed grey", Png(0, 4, 4, new[] { 0 }, Alpha: new byte[] { 0, 5 }) };
            yield return new object[] { "short palette", Png(3, 6, 3, new[] { 0 }, Palette: new byte[] { 1, 2, 3 }, Indexes: 4) };
        }

        [Theory]
        [MemberData(nameof(Others))]
        public void Files_it_does_not_take_are_left_to_the_general_reader(string What, byte[] Png_)
        {
            Assert.True(PngDecoder.Decode(Png_, out _, out _) == null, What);
        }

        [Fact]
        public void A_cut_file_is_no_picture_and_says_so_once()
        {
            var png = Png(6, 30, 30, new[] { 4 });
            var cut = png.AsSpan(0, png.Length / 2).ToArray();
            Assert.Null(PngDecoder.Decode(cut, out _, out _));
            Assert.Null(PngDecoder.Decode(new byte[] { 137, 80, 78, 71 }, out _, out _));
            Assert.Null(Texture.Decode("cut", cut));
            Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("'cut'", StringComparison.Ordinal));
            // The same bytes uncut do decode, so the cut alone caused the nulls above.
            var t = Texture.Decode("whole", png);
            Assert.Equal((30, 30), (t.Width, t.Height));
        }
    }
}
