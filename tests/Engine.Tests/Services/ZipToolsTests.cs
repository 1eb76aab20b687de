/*
 * These tests write small archives into the fixture's data folder and hand them to
 * ZipTools.Unpack, which either fills the target folder or refuses the archive. A refusal is
 * checked from several sides: the result is false, one error is logged, and, where the folder is
 * looked at, nothing is left in it. The limits are passed in for small cases and left at their
 * defaults in the last test.
 */
using System;
using System.IO;
using System.IO.Compression;
using System.Linq;
using Xunit;

namespace Engine.Tests.Services
{
    public class ZipToolsTests : EngineFixture
    {
        // An archive of the given entries, each holding Size bytes.
        string Archive(int Size, params string[] Names)
        {
            string path = Path.Combine(DataDir, "in.zip");
            Directory.CreateDirectory(DataDir);
            // Create mode fails on an existing file, so a test can build one archive this way. The
            // archive's directory is written when zip is disposed on return, before the caller
            // opens the path.
            using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
            foreach (string n in Names)
            {
                // Each entry is closed before the next one is made, since an archive being created
                // allows only one open entry.
                using var s = zip.CreateEntry(n).Open();
                s.Write(new byte[Size]);
            }
            return path;
        }

        string Target => Path.Combine(DataDir, "out");

        static int Errors() => Log.Entries.Count(e => e.Level == LogLevel.Error);

        [Fact]
        public void A_world_archive_unpacks_into_its_folder()
        {
            Assert.True(ZipTools.Unpack(Archive(10, "Screenshot.png", "Common___World_Size.txt", "Area___a.txt"), Target));
            Assert.Equal(3, Directory.GetFiles(Target).Length);
            Assert.Equal(10, new FileInfo(Path.Combine(Target, "Area___a.txt")).Length);
        }

        /// <summary>
        /// Each case breaks one limit: a path climbing out of the folder, 4 entries against 3, and
        /// 3 * 400 = 1200 bytes against 1000. The entries before the offending one are acceptable,
        /// so an empty folder shows that they were not kept either.
        /// </summary>
        [Theory]
        [InlineData("an entry leaving the folder", 10, 100, 1000L, new[] { "a.txt", "../b.txt" })]
        [InlineData("more entries than allowed", 10, 3, 1000L, new[] { "a.txt", "b.txt", "c.txt", "d.txt" })]
        [InlineData("more bytes than allowed", 400, 100, 1000L, new[] { "a.txt", "b.txt", "c.txt" })]
        public void An_archive_past_its_limits_is_refused_whole_with_one_line(string Why, int Size, int Max_Entries, long Max_Bytes, string[] Names)
        {
            Assert.False(ZipTools.Unpack(Archive(Size, Names), Target, Max_Entries, Max_Bytes), Why);
            Assert.Equal(1, Errors());
            Assert.Empty(Directory.GetFileSystemEntries(Target));
            // This is where the climbing entry would land: one level above the target, beside the
            // archive.
            Assert.False(File.Exists(Path.Combine(DataDir, "b.txt")));
        }

        /// <summary>
        /// An entry whose bytes are not what its checksum says (its sizes right, as a flipped bit on the way leaves
        /// them) is a damaged world: refused whole with one line, nothing of it left behind.
        /// </summary>
        [Theory]
        [InlineData(CompressionLevel.NoCompression)]
        [InlineData(CompressionLevel.Optimal)]
        public void An_entry_that_fails_its_checksum_is_refused_whole_with_one_line(CompressionLevel Level)
        {
            string path = Path.Combine(DataDir, "in.zip");
            Directory.CreateDirectory(DataDir);
            using (var zip = ZipFile.Open(path, ZipArchiveMode.Create))
                foreach (string n in new[] { "a.txt", "b.txt" })
                    using (var w = new StreamWriter(zip.CreateEntry(n, Level).Open())) w.Write("12345,12345,12345");
            var b = File.ReadAllBytes(path);
            // The sum of b.txt, in its own header and in the directory.
            var name = System.Text.Encoding.ASCII.GetBytes("b.txt");
            // A local header starts with PK 3 4 and has its checksum at byte 14 and its name at
            // 30; a directory record starts with PK 1 2, with 16 and 46. Both sums get the same
            // change, so they agree with each other and only the data contradicts them.
            for (int i = 0; i + 46 <= b.Length; i++)
            {
                if (b[i] != 0x50 || b[i + 1] != 0x4b) continue;
                if (b[i + 2] == 3 && b[i + 3] == 4 && b.AsSpan(i + 30, 5).SequenceEqual(name)) b[i + 14] ^= 0x5a;
                if (b[i + 2] == 1 && b[i + 3] == 2 && b.AsSpan(i + 46, 5).SequenceEqual(name)) b[i + 16] ^= 0x5a;
            }
            File.WriteAllBytes(path, b);
            Assert.False(ZipTools.Unpack(path, Target));
            Assert.Equal(1, Errors());
            // The error has to name the damaged entry; a.txt is intact and must still not stay in
            // the folder.
            Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("b.txt", StringComparison.Ordinal));
            Assert.Empty(Directory.GetFileSystemEntries(Target));
        }

        [Fact]
        public void The_default_limits_refuse_an_archive_of_more_entries_than_a_world_has_files()
        {
            // One entry over the limit, all of them empty, so that only their number can cause the
            // refusal. The count is taken from the constant and follows it when it changes.
            var names = Enumerable.Range(0, ZipTools.DefaultMaxEntries + 1).Select(i => "Area___" + i + ".txt").ToArray();
            Assert.False(ZipTools.Unpack(Archive(0, names), Target));
            Assert.Equal(1, Errors());
        }
    }
}
