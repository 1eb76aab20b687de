using System;
using System.IO;
using System.Threading.Tasks;

namespace Zuno.Server
{
    /// <summary>A request's body as it is read, its first few kilobytes kept: where a cut post's first fields are.</summary>
    internal sealed class Body_Start : Stream
    {
        const int kept = 8 * 1024;
        readonly Stream inner;
        readonly byte[] start = new byte[kept];
        int length;

        public Body_Start(Stream Inner) => inner = Inner;

        /// <summary>Reads as much of the body as it keeps, and no more.</summary>
        public async Task Fill()
        {
            int n;
            while (length < kept && (n = await inner.ReadAsync(start.AsMemory(length))) > 0) length += n;
        }

        void Keep(ReadOnlySpan<byte> Read)
        {
            int n = Math.Min(Read.Length, kept - length);
            Read.Slice(0, n).CopyTo(start.AsSpan(length));
            length += n;
        }

        public override int Read(byte[] Buffer, int Offset, int Count)
        {
            int n = inner.Read(Buffer, Offset, Count);
            Keep(Buffer.AsSpan(Offset, n));
            return n;
        }

        public override async ValueTask<int> ReadAsync(Memory<byte> Buffer, System.Threading.CancellationToken Cancel = default)
        {
            int n = await inner.ReadAsync(Buffer, Cancel);
            Keep(Buffer.Span.Slice(0, n));
            return n;
        }

        public override Task<int> ReadAsync(byte[] Buffer, int Offset, int Count, System.Threading.CancellationToken Cancel) =>
            ReadAsync(Buffer.AsMemory(Offset, Count), Cancel).AsTask();

        /// <summary>The text of the form field named so among the whole fields of what was kept ("" when none is).</summary>
        public async Task<string> Field(string Content_Type, string Name)
        {
            try
            {
                string boundary = Microsoft.Net.Http.Headers.HeaderUtilities.RemoveQuotes(Microsoft.Net.Http.Headers.MediaTypeHeaderValue.Parse(Content_Type).Boundary).Value;
                var reader = new Microsoft.AspNetCore.WebUtilities.MultipartReader(boundary, new MemoryStream(start, 0, length, false)) { HeadersLengthLimit = kept, BodyLengthLimit = kept };
                for (var section = await reader.ReadNextSectionAsync(); section != null; section = await reader.ReadNextSectionAsync())
                {
                    var field = Microsoft.AspNetCore.WebUtilities.MultipartSectionConverterExtensions.AsFormDataSection(section);
                    if (field != null && field.Name == Name) return await field.GetValueAsync();
                }
            }
            // What was kept ends inside a section: the fields before it were all there is.
            catch (Exception e) when (e is IOException or InvalidDataException or FormatException or ArgumentException or InvalidOperationException) { }
            return "";
        }

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override long Seek(long Offset, SeekOrigin Origin) => throw new NotSupportedException();
        public override void SetLength(long Value) => throw new NotSupportedException();
        public override void Write(byte[] Buffer, int Offset, int Count) => throw new NotSupportedException();
    }
}
