using System;
using System.IO;
using System.IO.Compression;

namespace Engine
{
    /// <summary>
    /// Encodes a picture as PNG a few rows at a time, so a large picture can be written without stalling a frame:
    /// call <see cref="Rows"/> until <see cref="IsDone"/>, then <see cref="Finish"/> for the file's bytes.
    /// 8-bit RGB, or RGBA with the alpha channel.
    /// </summary>
    public sealed class PngEncoder
    {
        static readonly byte[] signature = { 137, 80, 78, 71, 13, 10, 26, 10 };
        static uint[] crc_Table;

        readonly Texture picture;
        readonly bool alpha;
        readonly MemoryStream idat = new MemoryStream();
        readonly ZLibStream zlib;
        readonly byte[] row;
        int next;

        public PngEncoder(Texture Picture, bool Alpha, CompressionLevel Level = CompressionLevel.Fastest)
        {
            picture = Picture ?? throw new ArgumentNullException(nameof(Picture));
            alpha = Alpha;
            zlib = new ZLibStream(idat, Level, true);
            row = new byte[1 + picture.Width * (alpha ? 4 : 3)];
        }

        public int RowsDone => next;
        public bool IsDone => next >= picture.Height;

        /// <summary>Compresses up to Count more rows.</summary>
        public void Rows(int Count)
        {
            var px = picture.Pixels;
            int w = picture.Width;
            for (int n = 0; n < Count && next < picture.Height; n++, next++)
            {
                int src = next * w * 4, dst = 1;
                row[0] = 0;
                for (int x = 0; x < w; x++, src += 4)
                {
                    row[dst++] = px[src];
                    row[dst++] = px[src + 1];
                    row[dst++] = px[src + 2];
                    if (alpha) row[dst++] = px[src + 3];
                }
                zlib.Write(row, 0, row.Length);
            }
        }

        /// <summary>The whole file; the rows not yet compressed are done first.</summary>
        public byte[] Finish()
        {
            Rows(picture.Height);
            zlib.Dispose();
            using var png = new MemoryStream();
            png.Write(signature, 0, signature.Length);
            var header = new byte[13];
            Put(header, 0, (uint)picture.Width);
            Put(header, 4, (uint)picture.Height);
            header[8] = 8;
            header[9] = (byte)(alpha ? 6 : 2);
            Chunk(png, "IHDR", header, header.Length);
            Chunk(png, "IDAT", idat.GetBuffer(), (int)idat.Length);
            Chunk(png, "IEND", Array.Empty<byte>(), 0);
            return png.ToArray();
        }

        static void Put(byte[] B, int At, uint V)
        {
            B[At] = (byte)(V >> 24);
            B[At + 1] = (byte)(V >> 16);
            B[At + 2] = (byte)(V >> 8);
            B[At + 3] = (byte)V;
        }

        static void Chunk(Stream S, string Type, byte[] Data, int Length)
        {
            var head = new byte[8];
            Put(head, 0, (uint)Length);
            for (int i = 0; i < 4; i++) head[4 + i] = (byte)Type[i];
            S.Write(head, 0, 8);
            S.Write(Data, 0, Length);
            uint crc = Crc(0xFFFFFFFFu, head, 4, 4);
            crc = Crc(crc, Data, 0, Length) ^ 0xFFFFFFFFu;
            var tail = new byte[4];
            Put(tail, 0, crc);
            S.Write(tail, 0, 4);
        }

        /// <summary>The running CRC-32 (start it at 0xFFFFFFFF, XOR the end with it), which ZIP entries carry too.</summary>
        internal static uint Crc(uint C, byte[] B, int Start, int Length)
        {
            if (crc_Table == null)
            {
                var t = new uint[256];
                for (uint n = 0; n < 256; n++)
                {
                    uint c = n;
                    for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
                    t[n] = c;
                }
                crc_Table = t;
            }
            for (int i = Start; i < Start + Length; i++) C = crc_Table[(C ^ B[i]) & 0xFF] ^ (C >> 8);
            return C;
        }
    }
}
