using System;
using System.IO;
using System.Linq;
using Xunit;

namespace Engine.Tests.Storage
{
    // Both ways of reaching the files (the C library's calls and .NET's handles) must read and write alike.
    public class FileBytesTests : EngineFixture
    {
        readonly bool was_Native = FileBytes.Native;

        public override void Dispose()
        {
            FileBytes.Native = was_Native;
            base.Dispose();
        }

        bool Use(bool Native)
        {
            // The C library's path runs only where it is built for; elsewhere its cases are the .NET path again.
            FileBytes.Native = Native && OperatingSystem.IsLinux() && Environment.Is64BitProcess;
            return FileBytes.Native;
        }

        static byte[] Bytes(int N) => Enumerable.Range(0, N).Select(i => (byte)(i * 7 + 3)).ToArray();

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void What_is_written_reads_back_whole_into_a_kept_array_that_grows_only_when_it_must(bool Native)
        {
            Use(Native);
            string path = Path.Combine(DataDir, "animals.txt");
            var buffer = new byte[64];
            var kept = buffer;

            FileBytes.Write(path, Bytes(40), true);
            Assert.Equal(40, FileBytes.Read(path, ref buffer, -1));
            Assert.Same(kept, buffer);
            Assert.Equal(Bytes(40), buffer.Take(40));

            // Longer than the array: it grows to hold all of it.
            FileBytes.Write(path, Bytes(5000), false);
            Assert.Equal(5000, FileBytes.Read(path, ref buffer, -1));
            Assert.True(buffer.Length > 5000);
            Assert.Equal(Bytes(5000), buffer.Take(5000));

            // A shorter write leaves nothing of the longer file behind it.
            FileBytes.Write(path, Bytes(3), true);
            Assert.Equal(3, new FileInfo(path).Length);
            Assert.Equal(3, FileBytes.Read(path, ref buffer, -1));

            FileBytes.Write(path, ReadOnlySpan<byte>.Empty, true);
            Assert.Equal(0, FileBytes.Read(path, ref buffer, -1));
        }

        [Theory]
        [InlineData(true, 10, 9, 10)]
        [InlineData(true, 10, 10, -1)]
        [InlineData(true, 0, -1, 0)]
        [InlineData(false, 10, 9, 10)]
        [InlineData(false, 10, 10, -1)]
        [InlineData(false, 0, -1, 0)]
        public void A_file_no_longer_than_asked_is_not_read(bool Native, int Size, long Longer_Than, int Expected)
        {
            Use(Native);
            string path = Path.Combine(DataDir, "objects.bak");
            File.WriteAllBytes(path, Bytes(Size));
            var buffer = new byte[4];
            buffer[0] = 99;
            Assert.Equal(Expected, FileBytes.Read(path, ref buffer, Longer_Than));
            if (Expected < 0) Assert.Equal(99, buffer[0]);
        }

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void Long_and_non_ascii_names_are_the_same_files_net_sees(bool Native)
        {
            Use(Native);
            // Past the 256 bytes a name is carried on the stack, and in letters of more than one byte.
            string folder = Path.Combine(DataDir, new string('ä', 100), "ねこ");
            Directory.CreateDirectory(folder);
            string path = Path.Combine(folder, new string('x', 120) + "-猫.txt");
            FileBytes.Write(path, Bytes(300), true);
            Assert.Equal(Bytes(300), File.ReadAllBytes(path));
            var buffer = new byte[1];
            Assert.Equal(300, FileBytes.Read(path, ref buffer, -1));
        }

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void Missing_files_and_folders_fail_as_the_callers_expect(bool Native)
        {
            Use(Native);
            var buffer = new byte[8];
            Assert.Throws<FileNotFoundException>(() => FileBytes.Read(Path.Combine(DataDir, "none.txt"), ref buffer, -1));
            var e = Assert.ThrowsAny<IOException>(() => FileBytes.Write(Path.Combine(DataDir, "gone", "a.txt"), Bytes(4), true));
            Assert.Contains("a.txt", e.Message + (e as FileNotFoundException)?.FileName, StringComparison.Ordinal);
        }
    }
}
