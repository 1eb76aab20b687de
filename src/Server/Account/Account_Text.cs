using System;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Logging;
using Protocol;

namespace Zuno.Server
{
    /// <summary>The reply separators, the cleaning of stored texts and the password hash.</summary>
    public static class Account_Text
    {
        public const char record = '\u00A4', field = '\u00A6';
        public const string str_Record = "\u00A4", str_Field = "\u00A6";

        /// <summary>The widths of the text columns, in characters as both databases count them (code points).</summary>
        public const int column_Name = 100, column_Text = 400, column_Email = 200, column_Date = 20, column_Message = 1000, column_Title = 200;

        /// <summary>Where a text's cut marks are told; none, and they are cut unsaid.</summary>
        public static ILogger Log;

        /// <summary>
        /// A text as it may be stored: no separator, line break or other control character, no letter carrying more
        /// marks than real words need (<see cref="Protocol.Marks"/>; a cut is logged), at most Max characters as a
        /// reader counts them (never half of one), and no more code points than its Column holds, so a few letters
        /// made of many combining marks are cut where they would not fit rather than refused by the database.
        /// </summary>
        public static string Clean(string Text, int Max, int Column = int.MaxValue)
        {
            if (string.IsNullOrEmpty(Text)) return "";
            var b = new StringBuilder(Text.Length);
            foreach (char c in Text) if (c != record && c != field && !char.IsControl(c)) b.Append(c);
            string s = Protocol.Marks.Few(b.ToString(), out int dropped);
            if (dropped > 0) Log?.LogWarning("A posted text carried more marks on one letter than {Most}: {Dropped} were dropped before it was stored.", Protocol.Marks.Most, dropped);
            var e = StringInfo.GetTextElementEnumerator(s);
            int elements = 0, points = 0, end = 0;
            while (e.MoveNext())
            {
                string element = e.GetTextElement();
                int n = 0;
                foreach (var _ in element.EnumerateRunes()) n++;
                if (++elements > Max || points + n > Column) break;
                points += n;
                end = e.ElementIndex + element.Length;
            }
            return end == s.Length ? s : s.Substring(0, end);
        }

        /// <summary>
        /// An id that may name an account, as ids were always taken: 6 to 20 characters, none a separator, a space or
        /// a control character. New ids must pass the stricter <see cref="Account_Ids.Term__Id"/>.
        /// </summary>
        public static bool Term__Id(string Id)
        {
            if (string.IsNullOrEmpty(Id) || Id.Length < 6 || Id.Length > 20) return false;
            foreach (char c in Id) if (c == record || c == field || char.IsWhiteSpace(c) || char.IsControl(c)) return false;
            return true;
        }

        public static int Int(string Text, int Min, int Max) =>
            int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? Math.Clamp(v, Min, Max) : 0;

        const int iterations = 210000, salt_Bytes = 16, hash_Bytes = 32;

        /// <summary>The stored form of a password digest: iterations, salt and PBKDF2-SHA256 hash, each salt new.</summary>
        public static string Hash(string Digest)
        {
            byte[] salt = RandomNumberGenerator.GetBytes(salt_Bytes);
            byte[] hash = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(Digest ?? ""), salt, iterations, HashAlgorithmName.SHA256, hash_Bytes);
            return iterations.As_Data() + "$" + Convert.ToBase64String(salt) + "$" + Convert.ToBase64String(hash);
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
