using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Zuno.Core
{
    /// <summary>The password digest the account server expects: MD5 of the UTF-8 text, as 32 lower-case hex digits.</summary>
    public class Cryptography : Engine.Component
    {
        public string Encrypt(string String)
        {
            byte[] digest = MD5.HashData(new UTF8Encoding(false).GetBytes(String ?? ""));
            var sb = new StringBuilder(32);
            foreach (byte b in digest) sb.Append(b.ToString("x2", CultureInfo.InvariantCulture));
            return sb.ToString();
        }
    }
}
