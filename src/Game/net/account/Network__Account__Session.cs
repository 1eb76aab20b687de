using System.IO;
using System.Text;
using Engine;

namespace Zuno.Net
{
    /// <summary>
    /// The logged-in account's session token: what the device keeps instead of the password. It lives in a file only its
    /// owner may read, is never logged, and is deleted at logout.
    /// </summary>
    public static class Network__Account__Session
    {
        const string file_Name = "/Account_Session.txt";

        static string Path_() => Storage.PersistentDataPath + file_Name;

        /// <summary>The token, or "" when there is none or its file cannot be read.</summary>
        public static string Read()
        {
            try
            {
                string p = Path_();
                if (!File.Exists(p)) return "";
                string t = File.ReadAllText(p, Encoding.UTF8).Trim();
                // A token is hex; anything else is a damaged file and no session.
                foreach (char c in t) if (!Term__Hex(c)) return "";
                return t;
            }
            catch (System.Exception) { return ""; }
        }

        static bool Term__Hex(char C) => (C >= '0' && C <= '9') || (C >= 'a' && C <= 'f');

        public static bool Write(string Token)
        {
            if (string.IsNullOrEmpty(Token) || Token.Length > 200) return false;
            foreach (char c in Token) if (!Term__Hex(c)) return false;
            string p = Path_();
            if (!Storage.WriteAtomic(p, Encoding.UTF8.GetBytes(Token))) return false;
            try { if (!System.OperatingSystem.IsWindows()) File.SetUnixFileMode(p, UnixFileMode.UserRead | UnixFileMode.UserWrite); }
            catch (System.Exception) { Log.Warning("The session file's access could not be narrowed to its owner."); }
            return true;
        }

        public static void Delete()
        {
            try { if (File.Exists(Path_())) File.Delete(Path_()); }
            catch (System.Exception) { Log.Warning("The session file could not be deleted."); }
        }
    }
}
