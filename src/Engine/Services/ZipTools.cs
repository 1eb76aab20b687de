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

        /// <summary>Packs the listed files, each under its bare file name; false and a log line on failure.</summary>
        public static bool Pack(System.Collections.Generic.IList<string> files, string zipPath)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(zipPath));
                if (File.Exists(zipPath)) File.Delete(zipPath);
                using var zip = ZipFile.Open(zipPath, ZipArchiveMode.Create);
                foreach (string f in files) zip.CreateEntryFromFile(f, Path.GetFileName(f), CompressionLevel.Optimal);
                return true;
            }
            catch (Exception e)
            {
                Log.Error("Packing '" + zipPath + "' failed: " + e.Message);
                return false;
            }
        }

        /// <summary>
        /// The most an unpack takes by default: a world archive holds a picture, a few common files and at most two
        /// files per tile kind (some thirteen thousand), whose text stays well under these sizes even for the
        /// largest world.
        /// </summary>
        public const int DefaultMaxEntries = 16384;
        public const long DefaultMaxTotalBytes = 256L * 1024 * 1024;

        /// <summary>
        /// Unpacks into a folder. An entry whose path would leave the folder or whose bytes fail its checksum, more
        /// entries than MaxEntries or more than MaxTotalBytes unpacked refuse the whole archive, with one log line; the files it had begun to add are taken away again.
        /// </summary>
        public static bool Unpack(string zipPath, string folder, int MaxEntries = DefaultMaxEntries, long MaxTotalBytes = DefaultMaxTotalBytes)
        {
            var written = new System.Collections.Generic.List<string>();
            try
            {
                string root = Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
                Directory.CreateDirectory(root);
                using var zip = ZipFile.OpenRead(zipPath);
                if (zip.Entries.Count > MaxEntries)
                {
                    Log.Error("Archive '" + zipPath + "' has " + zip.Entries.Count + " entries, more than the " + MaxEntries + " it may hold.");
                    return false;
                }
                long declared = 0;
                foreach (var e in zip.Entries)
                {
                    string target = Path.GetFullPath(Path.Combine(root, e.FullName));
                    if (!target.StartsWith(root, StringComparison.Ordinal))
                    {
                        Log.Error("Archive '" + zipPath + "' has an entry outside its folder: " + e.FullName);
                        return false;
                    }
                    declared += e.Length;
                    if (declared > MaxTotalBytes)
                    {
                        Log.Error("Archive '" + zipPath + "' unpacks to more than " + MaxTotalBytes + " bytes.");
                        return false;
                    }
                }
                // The sizes in the directory are the archive's own word: the copy counts what really comes out.
                long total = 0;
                var buffer = new byte[81920];
                foreach (var e in zip.Entries)
                {
                    string target = Path.GetFullPath(Path.Combine(root, e.FullName));
                    if (e.FullName.EndsWith("/", StringComparison.Ordinal)) { Directory.CreateDirectory(target); continue; }
                    Directory.CreateDirectory(Path.GetDirectoryName(target));
                    if (!File.Exists(target)) written.Add(target);
                    using var from = e.Open();
                    using var to = new FileStream(target, FileMode.Create, FileAccess.Write);
                    long entry = 0;
                    uint crc = 0xFFFFFFFFu;
                    int n;
                    while ((n = from.Read(buffer, 0, buffer.Length)) > 0)
                    {
                        entry += n;
                        total += n;
                        if (entry > e.Length || total > MaxTotalBytes)
                            throw new InvalidDataException("entry " + e.FullName + " unpacks to more than it declares");
                        crc = PngEncoder.Crc(crc, buffer, 0, n);
                        to.Write(buffer, 0, n);
                    }
                    // The reader does not check the sums: a damaged entry would come out as it is.
                    if ((crc ^ 0xFFFFFFFFu) != e.Crc32) throw new InvalidDataException("entry " + e.FullName + " is not what its checksum says");
                }
                return true;
            }
            catch (Exception e)
            {
                Log.Error("Unpacking '" + zipPath + "' failed: " + e.Message);
                foreach (string f in written)
                {
                    try { File.Delete(f); } catch (Exception) { }
                }
                return false;
            }
        }
    }
}
