using System;
using System.IO;
using System.Security.Cryptography;
using System.Text;

namespace Zuno.Tests.Split
{
    /// <summary>
    /// The folder the test processes of one run share (ZUNO_TEST_CLAIMS). A process runs a piece of work only if it is
    /// the first to create that piece's file there; without the folder, every process runs everything.
    /// </summary>
    public sealed class Claims
    {
        public const string Variable = "ZUNO_TEST_CLAIMS";

        /// <summary>The claims of the run this process belongs to.</summary>
        public static readonly Claims Run = new Claims(Environment.GetEnvironmentVariable(Variable));

        readonly string folder;

        public Claims(string folder)
        {
            this.folder = string.IsNullOrEmpty(folder) ? null : folder;
        }

        public bool Active => folder != null;

        /// <summary>Whether this process is to run the piece with this key (a class, or a class and a method).</summary>
        public bool Take(string key)
        {
            if (!Active) return true;
            string path = Path.Combine(folder, Name(key));
            try
            {
                // Creating a file that must not exist yet is atomic, so two processes never both win it.
                using var f = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
                var text = Encoding.UTF8.GetBytes(Environment.ProcessId + "\t" + key + "\n");
                f.Write(text, 0, text.Length);
                return true;
            }
            catch (IOException) when (File.Exists(path))
            {
                return false;
            }
        }

        /// <summary>Notes how long a piece this process ran took, for the run's summary of the slowest classes.</summary>
        public void Took(string className, string method, TimeSpan time)
        {
            if (!Active) return;
            string line = ((long)time.TotalMilliseconds).ToString(System.Globalization.CultureInfo.InvariantCulture) + "\t" + className + "\t" + method + "\n";
            try { File.AppendAllText(Path.Combine(folder, "times-" + Environment.ProcessId + ".tsv"), line); }
            catch (IOException) { }
        }

        // Keys are test names, which can be longer than a file name may be.
        static string Name(string key) => Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(key))) + ".claim";
    }
}
