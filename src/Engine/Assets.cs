using System;
using System.IO;
using System.Text;

namespace Engine
{
    /// <summary>Read-only assets shipped with the game, addressed by resource path without extension.</summary>
    public static class Assets
    {
        /// <summary>The folder the resource paths are relative to.</summary>
        public static string Root = Path.Combine(AppContext.BaseDirectory, "assets");

        /// <summary>The whole text of "Root/path.txt" (a byte-order mark is dropped), or null with one log line when it cannot be read.</summary>
        public static string ReadText(string resourcePath)
        {
            string file = Path.Combine(Root, resourcePath + ".txt");
            try
            {
                if (!File.Exists(file))
                {
                    Log.Error("Text asset missing: " + resourcePath + " (looked for " + file + ")");
                    return null;
                }
                return File.ReadAllText(file, new UTF8Encoding(false));
            }
            catch (Exception e) when (e is IOException || e is UnauthorizedAccessException || e is ArgumentException || e is NotSupportedException)
            {
                Log.Error("Text asset unreadable: " + resourcePath + ": " + e.Message);
                return null;
            }
        }
    }
}
