using System;
using System.IO;
using System.Text;

namespace Engine
{
    /// <summary>
    /// The game's shipped resources, read by resource path ("DataBase/Common/Database__Language") below one root
    /// folder. Text assets are ".txt" files read as UTF-8 with any byte-order mark dropped.
    /// </summary>
    public static class Assets
    {
        static string root;

        /// <summary>The resource folder; by default "assets" beside the program.</summary>
        public static string Root
        {
            get => root ??= Path.Combine(AppContext.BaseDirectory, "assets");
            set => root = value;
        }

        static string Resolve(string resourcePath)
        {
            if (string.IsNullOrEmpty(resourcePath)) return null;
            string full = Path.GetFullPath(Path.Combine(Root, resourcePath));
            string baseDir = Path.GetFullPath(Root).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
            // A resource path never leaves the resource folder.
            return full.StartsWith(baseDir, StringComparison.Ordinal) ? full : null;
        }

        /// <summary>A text asset by path without extension; null (and one log line unless quiet) when missing.</summary>
        public static string ReadText(string resourcePath, bool quiet = false)
        {
            string path = Resolve(resourcePath + ".txt");
            try
            {
                if (path != null && File.Exists(path))
                {
                    string s = Text(File.ReadAllBytes(path), path);
                    return s.Length > 0 && s[0] == '\uFEFF' ? s.Substring(1) : s;
                }
            }
            catch (Exception e)
            {
                Log.Warning("Text asset '" + resourcePath + "' could not be read: " + e.Message);
                return null;
            }
            if (!quiet) Log.Warning("Text asset '" + resourcePath + "' is missing.");
            return null;
        }

        static readonly UTF8Encoding utf8 = new UTF8Encoding(false);

        // The bytes decoded straight into one string (the tables are megabytes, read at every start); a UTF-16 or
        // UTF-32 mark goes to the reader that knows those too, as it always did.
        static string Text(byte[] Bytes, string Path_)
        {
            int n = Bytes.Length;
            bool other = n >= 2 && ((Bytes[0] == 0xFE && Bytes[1] == 0xFF) || (Bytes[0] == 0xFF && Bytes[1] == 0xFE))
                || (n >= 4 && Bytes[0] == 0 && Bytes[1] == 0 && Bytes[2] == 0xFE && Bytes[3] == 0xFF);
            if (other) return File.ReadAllText(Path_, utf8);
            int mark = n >= 3 && Bytes[0] == 0xEF && Bytes[1] == 0xBB && Bytes[2] == 0xBF ? 3 : 0;
            return utf8.GetString(Bytes, mark, n - mark);
        }

        /// <summary>A binary asset by path with extension; null when missing.</summary>
        public static byte[] ReadBytes(string resourcePathWithExtension, bool quiet = false)
        {
            string path = Resolve(resourcePathWithExtension);
            try
            {
                if (path != null && File.Exists(path)) return File.ReadAllBytes(path);
            }
            catch (Exception e)
            {
                Log.Warning("Asset '" + resourcePathWithExtension + "' could not be read: " + e.Message);
                return null;
            }
            if (!quiet) Log.Warning("Asset '" + resourcePathWithExtension + "' is missing.");
            return null;
        }

        public static bool Exists(string resourcePathWithExtension)
        {
            string path = Resolve(resourcePathWithExtension);
            return path != null && File.Exists(path);
        }

        /// <summary>A picture asset ("Texture/photo_frame.png"); null when missing or not a picture.</summary>
        public static Texture LoadTexture(string resourcePathWithExtension)
        {
            var bytes = ReadBytes(resourcePathWithExtension);
            return bytes == null ? null : Texture.Decode(resourcePathWithExtension, bytes);
        }
    }
}
