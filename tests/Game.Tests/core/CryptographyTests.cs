/*
 * Pins Encrypt to the MD5 digest of the text's UTF-8 bytes, written as 32 lower-case hex digits,
 * for empty, ASCII and Chinese input.
 */
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    public class CryptographyTests
    {
        [Theory]
        [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
        [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
        [InlineData("ABC", "902fbdd2b1df0c4f70b4a5d23525e932")]
        public void Digest_is_the_rfc_value_in_lower_case_hex(string text, string expected)
        {
            Assert.Equal(expected, new Cryptography().Encrypt(text));
        }

        [Fact]
        public void Non_latin_text_is_digested_over_its_utf8_bytes()
        {
            byte[] utf8 = { 0xE4, 0xBD, 0xA0, 0xE5, 0xA5, 0xBD }; // 你好
            string expected = System.Convert.ToHexString(System.Security.Cryptography.MD5.HashData(utf8)).ToLowerInvariant();
            // The escapes spell the same two characters as the six bytes above, three bytes each,
            // so the expected digest never depends on Encrypt's own encoding.
            Assert.Equal(expected, new Cryptography().Encrypt("\u4f60\u597d"));
        }
    }
}
