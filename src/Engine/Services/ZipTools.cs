using System;
using System.IO;
using System.IO.Compression;

namespace Engine
{
    /// <summary>Zip packing and unpacking. Unpacking never writes outside its target folder.</summary>
    public static class ZipTools
    {
        /// <summary>Packs every file below a folder; false and a log line on failure.</summary>
        public static bool Pack(string folder, string zipPath)
        {
            try
            {
                if (File.Exists(zipPath)) File.Delete(zipPath);
                ZipFile.CreateFromDirectory(folder, zipPath, CompressionLevel.Optimal, false);
                return true;
            }
            catch (Exception e)
            {
                Log.Error("Packing '" + folder + "' failed: " + e.Message);
                return false;
            }
        }

        /// <summary>Unpacks into a folder. An entry whose path would leave the folder is refused and the whole unpack fails.</summary>
        public static bool Unpack(string zipPath, string folder)
        {
            try
            {
                string root = Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
                Directory.CreateDirectory(root);
                using var zip = ZipFile.OpenRead(zipPath);
                foreach (var e in zip.Entries)
                {
                    string target = Path.GetFullPath(Path.Combine(root, e.FullName));
                    if (!target.StartsWith(root, StringComparison.Ordinal))
                    {
                        Log.Error("Archive '" + zipPath + "' has an entry outside its folder: " + e.FullName);
                        return false;
                    }
                }
                foreach (var e in zip.Entries)
                {
                    string target = Path.GetFullPath(Path.Combine(root, e.FullName));
                    if (e.FullName.EndsWith("/", StringComparison.Ordinal)) { Directory.CreateDirectory(target); continue; }
                    Directory.CreateDirectory(Path.GetDirectoryName(target));
                    e.ExtractToFile(target, true);
                }
                return true;
            }
            catch (Exception e)
            {
                Log.Error("Unpacking '" + zipPath + "' failed: " + e.Message);
                return false;
            }
        }
    }
}
