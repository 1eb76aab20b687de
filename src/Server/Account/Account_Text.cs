using System;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Zuno.Server
{
    /// <summary>The reply separators, the cleaning of stored texts and the password hash.</summary>
    public static class Account_Text
    {
        public const char record = '\u00A4', field = '\u00A6';
        public const string str_Record = "\u00A4", str_Field = "\u00A6";

        /// <summary>A text as it may be stored: no separator and no line break, at most Max characters (never half a character).</summary>
        public static string Clean(string Text, int Max)
        {
            if (string.IsNullOrEmpty(Text)) return "";
            var b = new StringBuilder(Text.Length);
            foreach (char c in Text) if (c != record && c != field && c != '\r' && c != '\n') b.Append(c);
            string s = b.ToString();
            var info = new StringInfo(s);
            return info.LengthInTextElements <= Max ? s : info.SubstringByTextElements(0, Max);
        }

        public static int Int(string Text, int Min, int Max) =>
            int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? Math.Clamp(v, Min, Max) : 0;

        const int iterations = 210000, salt_Bytes = 16, hash_Bytes = 32;

        /// <summary>The stored form of a password digest: iterations, salt and PBKDF2-SHA256 hash, each salt new.</summary>
        public static string Hash(string Digest)
        {
            byte[] salt = RandomNumberGenerator.GetBytes(salt_Bytes);
            byte[] hash = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(Digest ?? ""), salt, iterations, HashAlgorithmName.SHA256, hash_Bytes);
            return iterations.ToString(CultureInfo.InvariantCulture) + "$" + Convert.ToBase64String(salt) + "$" + Convert.ToBase64String(hash);
        }

        public static bool Verify(string Digest, string Stored)
        {
            if (string.IsNullOrEmpty(Stored) || string.IsNullOrEmpty(Digest)) return false;
            var parts = Stored.Split('$');
            if (parts.Length != 3 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n < 1) return false;
            byte[] salt, want;
            try { salt = Convert.FromBase64String(parts[1]); want = Convert.FromBase64String(parts[2]); }
            catch (FormatException) { return false; }
            byte[] got = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(Digest), salt, n, HashAlgorithmName.SHA256, want.Length);
            return CryptographicOperations.FixedTimeEquals(got, want);
        }

        /// <summary>The digest the game sends for a password: MD5 of its UTF-8 bytes, 32 lower-case hex digits.</summary>
        public static string Digest(string Password) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(Password))).ToLowerInvariant();

        public static string Token() => Convert.ToHexString(RandomNumberGenerator.GetBytes(32)).ToLowerInvariant();

        /// <summary>Sessions are kept by this form of their token, so a copy of the database opens no account.</summary>
        public static string Token__Key(string Token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Token ?? ""))).ToLowerInvariant();

        public static string Now() => DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
    }
}
