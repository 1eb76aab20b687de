using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using Engine;

namespace Zuno
{
    /// <summary>
    /// Every file and folder operation of the world saves. A write goes to "name.tmp", is flushed to disk and
    /// renamed over the file, the old file kept as "name.bak"; a reader that finds no file, or nothing good in
    /// it, falls back to the ".bak". Failures come back as false with one log line and never throw. Tests can
    /// give the layer a budget of bytes and operations after which it fails (a full disk) or dies (the power
    /// went: nothing more reaches the disk), to see what a crash at that point leaves behind.
    /// </summary>
    public static class Data__File
    {
        public static readonly string bak = ".bak";
        public static readonly string tmp = ".tmp";
        public static readonly string bad = ".bad";
        static readonly byte[] bom = { 0xEF, 0xBB, 0xBF };
        static readonly UTF8Encoding utf8 = new UTF8Encoding(false);

        // ---- the fault budget ----

        /// <summary>Units (one per byte written, one per other operation) left before the fault; below 0 never.</summary>
        public static long fault_After = -1;
        /// <summary>True: after the fault nothing more happens, as if the process had died. False: every operation fails.</summary>
        public static bool fault_Dies;
        /// <summary>The fault has happened.</summary>
        public static bool is_Faulted;
        /// <summary>Units spent since the last <see cref="Fault__Clear"/>, with or without a budget.</summary>
        public static long units;

        public static bool is_Dead => is_Faulted && fault_Dies;

        /// <summary>Each write waits until its bytes are on the disk; tests that only stop the layer themselves may skip the wait.</summary>
        public static bool is_Flush_To_Disk = true;

        public static void Fault__Set(long After, bool Dies)
        {
            fault_After = After;
            fault_Dies = Dies;
            is_Faulted = false;
            units = 0;
        }

        public static void Fault__Clear() => Fault__Set(-1, false);

        // Takes N units; false (and the fault) when the budget does not hold them all.
        static bool Spend(long N) => Spend__Partial(N) == N;

        // Takes up to N units and says how many the budget held.
        static long Spend__Partial(long N)
        {
            if (is_Faulted) return 0;
            if (fault_After < 0 || fault_After >= N)
            {
                if (fault_After >= 0) fault_After -= N;
                units += N;
                return N;
            }
            long got = fault_After;
            units += got;
            fault_After = 0;
            is_Faulted = true;
            return got;
        }

        static bool Refused(string What, string Path_)
        {
            if (!fault_Dies) Log.Error(What + " '" + Path_ + "' failed: the disk refused it.");
            return false;
        }

        static bool Failed(string What, string Path_, Exception E)
        {
            Log.Error(What + " '" + Path_ + "' failed: " + E.Message);
            return false;
        }

        static bool Inside(string Path_, string What)
        {
            if (Storage.IsInside(Path_)) return true;
            Log.Error(What + " '" + Path_ + "' refused: outside the data folder.");
            return false;
        }

        // ---- files ----

        public static bool Exists(string Path_)
        {
            try { return !string.IsNullOrEmpty(Path_) && File.Exists(Path_); }
            catch (Exception) { return false; }
        }

        /// <summary>The file as UTF-8 text, a leading byte-order mark dropped; null when it is missing or unreadable.</summary>
        public static string Read_Text(string Path_)
        {
            if (!Exists(Path_)) return null;
            try
            {
                byte[] b = File.ReadAllBytes(Path_);
                int skip = b.Length >= 3 && b[0] == bom[0] && b[1] == bom[1] && b[2] == bom[2] ? 3 : 0;
                return utf8.GetString(b, skip, b.Length - skip);
            }
            catch (Exception e)
            {
                Failed("Reading", Path_, e);
                return null;
            }
        }

        /// <summary>The file's bytes; null when it is missing or unreadable.</summary>
        public static byte[] Read_Bytes(string Path_)
        {
            if (!Exists(Path_)) return null;
            try { return File.ReadAllBytes(Path_); }
            catch (Exception e)
            {
                Failed("Reading", Path_, e);
                return null;
            }
        }

        public static long Length(string Path_)
        {
            try { return Exists(Path_) ? new FileInfo(Path_).Length : -1; }
            catch (Exception) { return -1; }
        }

        /// <summary>The text as the format stores it: a byte-order mark, then UTF-8.</summary>
        public static byte[] Encode(string Text)
        {
            int n = utf8.GetByteCount(Text ?? "");
            var b = new byte[3 + n];
            b[0] = bom[0];
            b[1] = bom[1];
            b[2] = bom[2];
            utf8.GetBytes(Text ?? "", 0, (Text ?? "").Length, b, 3);
            return b;
        }

        public static bool Write_Text(string Path_, string Text) => Write_Bytes(Path_, Encode(Text), true);
        public static bool Write_Text(string Path_, string Text, bool Backup) => Write_Bytes(Path_, Encode(Text), Backup);
        public static bool Write_Bytes(string Path_, byte[] Data) => Write_Bytes(Path_, Data, true);

        /// <summary>
        /// Replaces the file whole, keeping the file it replaces as the ".bak" (no backup in a folder still being built,
        /// where nothing older is worth keeping).
        /// </summary>
        public static bool Write_Bytes(string Path_, byte[] Data, bool Backup)
        {
            if (!Inside(Path_, "Writing")) return false;
            string temp = Path_ + tmp, back = Path_ + bak;
            if (!Temp__Write(temp, Data)) return false;
            try
            {
                if (File.Exists(Path_) && !Backup)
                {
                    if (!Spend(1)) return Refused("Writing", Path_);
                    File.Move(temp, Path_, true);
                    return true;
                }
                if (File.Exists(Path_))
                {
                    if (File.Exists(back))
                    {
                        if (!Spend(1)) return Refused("Writing", Path_);
                        File.Delete(back);
                    }
                    if (!Spend(1)) return Refused("Writing", Path_);
                    File.Move(Path_, back);
                }
                if (!Spend(1)) return Refused("Writing", Path_);
                File.Move(temp, Path_);
                return true;
            }
            catch (Exception e)
            {
                Temp__Drop(temp);
                return Failed("Writing", Path_, e);
            }
        }

        // The new content beside the target, on the disk before anything is renamed.
        static bool Temp__Write(string Temp, byte[] Data)
        {
            Data ??= Array.Empty<byte>();
            try
            {
                string dir = Path.GetDirectoryName(Temp);
                if (!Directory.Exists(dir))
                {
                    Log.Error("Writing '" + Temp + "' failed: its folder is missing.");
                    return false;
                }
                if (is_Faulted) return Refused("Writing", Temp);
                long got = Spend__Partial(Data.Length + 1);
                bool whole = got == Data.Length + 1;
                using (var fs = new FileStream(Temp, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    // A fault part-way leaves the bytes that got out, as a real crash would.
                    fs.Write(Data, 0, (int)Math.Min(Data.Length, got));
                    fs.Flush(is_Flush_To_Disk);
                }
                if (whole) return true;
                if (!fault_Dies) Temp__Drop(Temp);
                return Refused("Writing", Temp);
            }
            catch (Exception e)
            {
                Temp__Drop(Temp);
                return Failed("Writing", Temp, e);
            }
        }

        static void Temp__Drop(string Temp)
        {
            try { if (File.Exists(Temp)) File.Delete(Temp); }
            catch (Exception) { }
        }

        /// <summary>Removes the file for good: its ".bak" first, so a crash never brings an older content back.</summary>
        public static bool Delete(string Path_)
        {
            if (!Inside(Path_, "Deleting")) return false;
            try
            {
                string back = Path_ + bak;
                if (File.Exists(back))
                {
                    if (!Spend(1)) return Refused("Deleting", back);
                    File.Delete(back);
                }
                if (File.Exists(Path_))
                {
                    if (!Spend(1)) return Refused("Deleting", Path_);
                    File.Delete(Path_);
                }
                return true;
            }
            catch (Exception e) { return Failed("Deleting", Path_, e); }
        }

        /// <summary>Keeps a damaged file's text once, beside it, for whoever wants to look at it later.</summary>
        public static bool Keep_Bad(string Path_, string Text)
        {
            string target = Path_ + bad;
            if (Exists(target)) return true;
            if (!Inside(target, "Writing")) return false;
            string temp = target + tmp;
            if (!Temp__Write(temp, Encode(Text))) return false;
            try
            {
                if (!Spend(1)) return Refused("Writing", target);
                File.Move(temp, target);
                return true;
            }
            catch (Exception e) { return Failed("Writing", target, e); }
        }

        // ---- folders ----

        public static bool Directory_Exists(string Path_)
        {
            try { return !string.IsNullOrEmpty(Path_) && Directory.Exists(Path_); }
            catch (Exception) { return false; }
        }

        public static bool Directory_Create(string Path_)
        {
            if (Directory_Exists(Path_)) return true;
            if (!Inside(Path_, "Making the folder")) return false;
            try
            {
                if (!Spend(1)) return Refused("Making the folder", Path_);
                Directory.CreateDirectory(Path_);
                return true;
            }
            catch (Exception e) { return Failed("Making the folder", Path_, e); }
        }

        /// <summary>Removes a folder with everything in it; true when it is gone.</summary>
        public static bool Directory_Delete(string Path_)
        {
            if (!Directory_Exists(Path_)) return true;
            if (!Inside(Path_, "Deleting the folder")) return false;
            try
            {
                // File by file, so a budget can stop it part-way as a crash would.
                foreach (string f in Directory.GetFiles(Path_))
                {
                    if (!Spend(1)) return Refused("Deleting the folder", Path_);
                    File.Delete(f);
                }
                foreach (string d in Directory.GetDirectories(Path_))
                    if (!Directory_Delete(d)) return false;
                if (!Spend(1)) return Refused("Deleting the folder", Path_);
                Directory.Delete(Path_, false);
                return true;
            }
            catch (Exception e) { return Failed("Deleting the folder", Path_, e); }
        }

        /// <summary>Renames a folder; refused when the target exists.</summary>
        public static bool Directory_Move(string From, string To)
        {
            if (!Inside(From, "Moving the folder") || !Inside(To, "Moving the folder")) return false;
            try
            {
                if (!Directory.Exists(From)) { Log.Error("Moving the folder '" + From + "' failed: it is missing."); return false; }
                if (Directory.Exists(To) || File.Exists(To)) { Log.Error("Moving the folder '" + From + "' failed: '" + To + "' exists."); return false; }
                if (!Spend(1)) return Refused("Moving the folder", From);
                Directory.Move(From, To);
                return true;
            }
            catch (Exception e) { return Failed("Moving the folder", From, e); }
        }

        /// <summary>The names of the files directly in a folder, in ordinal order, into a list the caller keeps.</summary>
        public static bool Files(string Directory_, List<string> Names)
        {
            Names.Clear();
            if (!Directory_Exists(Directory_)) return false;
            try
            {
                foreach (string f in Directory.GetFiles(Directory_)) Names.Add(Path.GetFileName(f));
                Names.Sort(StringComparer.Ordinal);
                return true;
            }
            catch (Exception e) { return Failed("Listing", Directory_, e); }
        }

        /// <summary>The names of the folders directly in a folder, in ordinal order.</summary>
        public static bool Directories(string Directory_, List<string> Names)
        {
            Names.Clear();
            if (!Directory_Exists(Directory_)) return false;
            try
            {
                foreach (string d in Directory.GetDirectories(Directory_)) Names.Add(Path.GetFileName(d));
                Names.Sort(StringComparer.Ordinal);
                return true;
            }
            catch (Exception e) { return Failed("Listing", Directory_, e); }
        }
    }
}
