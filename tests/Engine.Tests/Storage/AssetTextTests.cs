/*
 * Writes byte sequences to a real file and checks that Assets.ReadText gives the same string as
 * File.ReadAllText on that file. Each row of Files is one run of the theory, which points the
 * static Assets.Root at the fixture's data folder; Dispose puts the former root back.
 */
using System;
using System.IO;
using System.Linq;
using System.Text;
using Xunit;

namespace Engine.Tests.Storage
{
    // A text asset reads as the general reader of .NET reads the file as UTF-8, with a leading mark dropped.
    public class AssetTextTests : EngineFixture
    {
        /// <summary>
        /// Field initialisers run before the base constructor, so this holds the root from before
        /// any fixture setup.
        /// </summary>
        readonly string was_Root = Assets.Root;

        public override void Dispose()
        {
            Assets.Root = was_Root;
            base.Dispose();
        }

        static byte[] Of(string Hex) => Convert.FromHexString(Hex);

        /// <summary>
        /// The Thai row is 10 bytes repeated 3000 times, so three-byte characters can straddle a
        /// read buffer's end.
        /// </summary>
        public static TheoryData<string, byte[]> Files => new TheoryData<string, byte[]>
        {
            { "plain", Encoding.UTF8.GetBytes("a,b,_\r\n#,1,Upper_Skin\n") },
            { "empty", Array.Empty<byte>() },
            { "mark", Of("EFBBBF").Concat(Encoding.UTF8.GetBytes("x,y")).ToArray() },
            { "two marks", Of("EFBBBFEFBBBF").Concat(Encoding.UTF8.GetBytes("x")).ToArray() },
            { "mark alone", Of("EFBBBF") },
            { "broken bytes", Of("61C3FF62E2820A63") },
            { "cut at the end", Of("6162E282") },
            { "Thai across buffers", Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("ไก่,", 3000))) },
            { "UTF-16 LE", Encoding.Unicode.GetPreamble().Concat(Encoding.Unicode.GetBytes("ab,ไ")).ToArray() },
            { "UTF-16 BE", Encoding.BigEndianUnicode.GetPreamble().Concat(Encoding.BigEndianUnicode.GetBytes("ab,ไ")).ToArray() },
            { "UTF-32 LE", Encoding.UTF32.GetPreamble().Concat(Encoding.UTF32.GetBytes("ab")).ToArray() },
            { "UTF-32 BE", Of("0000FEFF00000061") },
            { "FF alone", Of("FF") },
        };

        [Theory]
        [MemberData(nameof(Files))]
        public void A_text_asset_reads_as_the_file_read_whole_as_UTF8(string Name, byte[] Bytes)
        {
            Assets.Root = DataDir;
            Directory.CreateDirectory(DataDir);
            string path = Path.Combine(DataDir, "table.txt");
            File.WriteAllBytes(path, Bytes);
            // ReadAllText still detects UTF-8, UTF-16 and UTF-32 marks, whatever encoding is
            // passed, and drops the one it finds.
            string expected = File.ReadAllText(path, new UTF8Encoding(false));
            // For "two marks" the reader removes the first and this the second, leaving "x".
            if (expected.Length > 0 && expected[0] == '\uFEFF') expected = expected.Substring(1);
            Assert.True(expected == Assets.ReadText("table"), Name);
        }
    }
}
