using System;
using System.IO;
using Protocol;

namespace Engine
{
    /// <summary>
    /// The player's data folder: the XDG data home ("~/.local/share/zunozuno") unless the host was given
    /// another folder (tests always are). The engine never writes outside it.
    /// </summary>
    public static class Storage
    {
        static string root;
        public const string FolderName = "zunozuno";

        public static string PersistentDataPath
        {
            get
            {
                if (root == null) SetRoot(DefaultRoot());
                return root;
            }
        }

        public static string DefaultRoot()
        {
            string xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (string.IsNullOrEmpty(xdg))
                xdg = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            return Path.Combine(xdg, FolderName);
        }

        public static void SetRoot(string path)
        {
            root = Path.GetFullPath(path).TrimEnd(Path.DirectorySeparatorChar);
            try { Directory.CreateDirectory(root); }
            catch (Exception e) { Log.Error("Data folder '" + root + "' cannot be made: " + e.Message); }
        }

        /// <summary>Whether a path lies inside the data folder.</summary>
        public static bool IsInside(string path)
        {
            if (string.IsNullOrEmpty(path)) return false;
            try
            {
                string full = Path.GetFullPath(path);
                return full == PersistentDataPath || full.StartsWith(PersistentDataPath + Path.DirectorySeparatorChar, StringComparison.Ordinal);
            }
            catch (Exception) { return false; }
        }

        /// <summary>Writes a file through a temporary file and a rename, so a crash leaves the old or the new content.</summary>
        public static bool WriteAtomic(string path, byte[] content) => WriteAtomic(path, content, true);

        /// <summary>
        /// As <see cref="WriteAtomic(string, byte[])"/>; with <paramref name="durable"/> false the file is not forced
        /// to the disk before the rename, which costs a disk flush per file: for many small files whose loss in a power
        /// cut is harmless. A crash then may leave no file or an empty one, never a part of the content.
        /// </summary>
        public static bool WriteAtomic(string path, byte[] content, bool durable)
        {
            if (!IsInside(path)) { Log.Error("Refused to write outside the data folder: " + path); return false; }
            return Write(path, content, durable);
        }

        /// <summary>
        /// As <see cref="WriteAtomic(string, byte[])"/>, first keeping the file it replaces as <paramref name="backup"/>
        /// (copied, not moved, so the file itself is there at every moment). A backup that cannot be made is logged
        /// and the write goes on. A backup that already holds the file, or holds the content being written (the last
        /// change undone), stays as it is: it is as good a backup, and copying it would cost a second disk flush.
        /// </summary>
        public static bool WriteAtomicKeepingBackup(string path, byte[] content, string backup)
        {
            if (!IsInside(path) || !IsInside(backup)) { Log.Error("Refused to write outside the data folder: " + path); return false; }
            if (File.Exists(path) && !BackupHolds(backup, path, content))
            {
                string temp = backup + ".tmp";
                try
                {
                    File.Copy(path, temp, true);
                    using (var fs = new FileStream(temp, FileMode.Open, FileAccess.Write, FileShare.None)) fs.Flush(true);
                    File.Move(temp, backup, true);
                }
                catch (Exception e)
                {
                    Log.Warning("Keeping '" + path + "' as '" + backup + "' failed: " + e.Message);
                    try { if (File.Exists(temp)) File.Delete(temp); } catch (Exception) { }
                }
            }
            return Write(path, content, true);
        }

        // Whether the backup's bytes are the file's, or the content about to replace it. Anything unreadable is no match.
        static bool BackupHolds(string backup, string path, byte[] content)
        {
            try
            {
                if (!File.Exists(backup)) return false;
                // Of another length it holds neither; it is not read to find that out.
                long length = new FileInfo(backup).Length;
                if (length != content.Length && length != new FileInfo(path).Length) return false;
                byte[] kept = File.ReadAllBytes(backup);
                return kept.AsSpan().SequenceEqual(content) || kept.AsSpan().SequenceEqual(File.ReadAllBytes(path));
            }
            catch (Exception) { return false; }
        }

        /// <summary>What a folder standing where a file is written is renamed to: its name and this, then a number when taken.</summary>
        public const string FolderAside = ".folder";

        /// <summary>
        /// The name a folder standing at Path is put aside under: the path and <see cref="FolderAside"/>, then with a
        /// number from 2 while that is taken; null when no name up to 99 is free.
        /// </summary>
        public static string FolderAsideName(string Path_)
        {
            string to = Path_ + FolderAside;
            for (int i = 2; Directory.Exists(to) || File.Exists(to); i++)
            {
                if (i > 99) return null;
                to = Path_ + FolderAside + i.As_Data();
            }
            return to;
        }

        /// <summary>The folder that holds the data folder; development tools leave their files there.</summary>
        public static string ParentPath => Path.GetDirectoryName(PersistentDataPath) ?? PersistentDataPath;

        /// <summary>Writes a file directly in the folder that holds the data folder, as <see cref="WriteAtomic"/> does; any other place is refused.</summary>
        public static bool WriteAtomicBeside(string path, byte[] content)
        {
            bool beside;
            try { beside = Path.GetDirectoryName(Path.GetFullPath(path)) == Path.GetFullPath(ParentPath); }
            catch (Exception) { beside = false; }
            if (!beside) { Log.Error("Refused to write outside the folder that holds the data folder: " + path); return false; }
            return Write(path, content, true);
        }

        static bool Write(string path, byte[] content, bool durable)
        {
            string temp = path + ".tmp";
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path));
                using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    fs.Write(content, 0, content.Length);
                    fs.Flush(durable);
                }
                File.Move(temp, path, true);
                return true;
            }
            catch (Exception e)
            {
                Log.Error("Writing '" + path + "' failed: " + e.Message);
                try { if (File.Exists(temp)) File.Delete(temp); } catch (Exception) { }
                return false;
            }
        }
    }
}
