using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using Engine;

namespace Zuno.Data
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

        // A fault set for one game never reaches the next; the flush rule is the host's and stays.
        static Data__File() => ProcessState.Register(typeof(Data__File), Fault__Clear);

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
            if (Names__Of(Path_)?.inside ?? Storage.IsInside(Path_)) return true;
            Log.Error(What + " '" + Path_ + "' refused: outside the data folder.");
            return false;
        }

        // ---- the names a save uses again and again ----

        /// <summary>A file's ".tmp" and ".bak" names, its own name, its folder and whether it lies in the data folder, made once.</summary>
        public sealed class Names
        {
            public string temp, back, name, folder;
            public bool inside;
            internal string root;
        }

        // Animals save their place every second or so: their few paths are worth keeping, a stray many are not.
        const int names_Max = 512;
        static readonly Dictionary<string, Names> names = new Dictionary<string, Names>(StringComparer.Ordinal);

        /// <summary>The names of a full path, made the first time it is seen; null for a path that is not full.</summary>
        public static Names Names__Of(string Path_)
        {
            if (string.IsNullOrEmpty(Path_) || !Path.IsPathFullyQualified(Path_)) return null;
            string root = Storage.PersistentDataPath;
            if (names.TryGetValue(Path_, out var n))
            {
                // The data folder moved (tests give each their own): inside or not has to be asked again.
                if ((object)n.root != root) { n.inside = Storage.IsInside(Path_); n.root = root; }
                return n;
            }
            if (names.Count >= names_Max) names.Clear();
            n = new Names { temp = Path_ + tmp, back = Path_ + bak, name = Path.GetFileName(Path_), folder = Path.GetDirectoryName(Path_), inside = Storage.IsInside(Path_), root = root };
            names.Add(Path_, n);
            return n;
        }

        public static string Back__Name(string Path_) => Names__Of(Path_)?.back ?? (Path_ ?? "") + bak;
        public static string File__Name(string Path_) => Names__Of(Path_)?.name ?? Path.GetFileName(Path_ ?? "");

        // ---- files ----

        public static bool Exists(string Path_)
        {
            try { return !string.IsNullOrEmpty(Path_) && File.Exists(Path_); }
            catch (Exception) { return false; }
        }

        /// <summary>
        /// The file as text in the encoding its byte-order mark names (UTF-8 without one), repeated marks dropped and
        /// NUL bytes read as breaks (see <see cref="Decode"/>); null when it is missing or unreadable.
        /// </summary>
        public static string Read_Text(string Path_) => Read_Text(Path_, long.MaxValue);

        /// <summary>As <see cref="Read_Text(string)"/>, reading no more than the file's first Most bytes.</summary>
        public static string Read_Text(string Path_, long Most)
        {
            if (!Exists(Path_)) { Folder__Instead(Path_); return null; }
            try
            {
                long size;
                byte[] b;
                using (var f = new FileStream(Path_, FileMode.Open, FileAccess.Read, FileShare.Read))
                {
                    size = f.Length;
                    b = new byte[(int)Math.Min(size, Math.Min(Most, Array.MaxLength))];
                    int got = 0;
                    while (got < b.Length)
                    {
                        int r = f.Read(b, got, b.Length - got);
                        if (r <= 0) break;
                        got += r;
                    }
                    if (got < b.Length) Array.Resize(ref b, got);
                }
                var chars = new char[Char_Count(b, b.Length)];
                int n = Decode(b, b.Length, chars, Path_);
                return new string(chars, 0, n);
            }
            catch (Exception e)
            {
                Failed("Reading", Path_, e);
                return null;
            }
        }

        /// <summary>Text read into arrays kept from one read to the next; length -1 when the file is missing or unreadable.</summary>
        public sealed class Chars
        {
            public char[] chars = new char[256];
            public int length = -1;
            /// <summary>The bytes read, and the file's size: more than was read when the file is longer than the read took.</summary>
            public long bytes, size;
            /// <summary>The bytes read ended in NULs: the text before them ended there.</summary>
            public bool nul_End;
            public bool found => length >= 0;
            public bool is_Over => found && size > bytes;
            public ReadOnlySpan<char> Span => found ? chars.AsSpan(0, length) : ReadOnlySpan<char>.Empty;
            public override string ToString() => found ? new string(chars, 0, length) : null;

            /// <summary>Gives back the room a big file took, once its text is no longer wanted.</summary>
            public void Trim()
            {
                if (chars.Length <= keep_Max) return;
                chars = new char[System.Math.Max(256, room_Chars)];
                length = -1;
            }

            /// <summary>Room for a text of Count characters from now on.</summary>
            public void Room(int Count)
            {
                if (chars.Length < Count && Count <= keep_Max) chars = new char[Count];
            }
        }

        static byte[] read_Bytes = new byte[1024];
        const int keep_Max = 1 << 16;
        // The room the kept arrays go back to after a big file: what the saves made in play need.
        static int room_Chars;

        /// <summary>
        /// Keeps room for texts of Count characters in the arrays reads and writes go through (up to 64 K characters),
        /// now and after a big file gives its room back, so a save of that size in play makes no array.
        /// </summary>
        public static void Room(int Count)
        {
            if (Count <= room_Chars || Count > keep_Max) return;
            room_Chars = Count;
            if (write_Chars.Length < Count) write_Chars = new char[Count];
            // A byte-order mark before the text, and one byte more for the read to see the end.
            if (write_Bytes.Length < Count + 3) write_Bytes = new byte[Count + 3];
            if (read_Bytes.Length < Count + 4) read_Bytes = new byte[Count + 4];
        }

        /// <summary>As <see cref="Read_Text(string)"/>, into Into's reused array instead of a new string.</summary>
        public static bool Read_Chars(string Path_, Chars Into) => Read_Chars(Path_, Into, -1, long.MaxValue);

        /// <summary>As <see cref="Read_Chars(string, Chars)"/>, only when the file holds more than Longer_Than bytes (one open for the size and the read).</summary>
        public static bool Read_Chars(string Path_, Chars Into, long Longer_Than) => Read_Chars(Path_, Into, Longer_Than, long.MaxValue);

        /// <summary>
        /// As <see cref="Read_Chars(string, Chars, long)"/>, reading no more than the file's first Most bytes: Into then
        /// tells the file's whole size, and <see cref="Chars.is_Over"/> that the rest was not read.
        /// </summary>
        public static bool Read_Chars(string Path_, Chars Into, long Longer_Than, long Most)
        {
            Into.length = -1;
            Into.bytes = Into.size = 0;
            Into.nul_End = false;
            if (!Exists(Path_)) { Folder__Instead(Path_); return false; }
            try
            {
                int n = FileBytes.Read(Path_, ref read_Bytes, Longer_Than, Most, out long size);
                if (n < 0) return false;
                int count = Char_Count(read_Bytes, n);
                if (Into.chars.Length < count) Into.chars = new char[Math.Max(count, Into.chars.Length * 2)];
                Into.length = Decode(read_Bytes, n, Into.chars, Path_);
                Into.nul_End = nul_End;
                Into.bytes = n;
                Into.size = Math.Max(size, n);
                // A whole world's file read at a load is not worth keeping the room for; a save's files are small.
                if (read_Bytes.Length > keep_Max) read_Bytes = new byte[Math.Max(1024, room_Chars + 4)];
                return true;
            }
            catch (Exception e)
            {
                Failed("Reading", Path_, e);
                return false;
            }
        }

        // ---- what a file's bytes say ----

        static readonly UTF8Encoding utf8_Read = new UTF8Encoding(false, false);
        static readonly UnicodeEncoding utf16_Le = new UnicodeEncoding(false, false), utf16_Be = new UnicodeEncoding(true, false);
        static readonly UTF32Encoding utf32_Le = new UTF32Encoding(false, false), utf32_Be = new UTF32Encoding(true, false);

        // The encoding the bytes hold and how long their mark is: the mark's own, UTF-16 that came without one (every
        // other byte NUL), else UTF-8.
        static Encoding Encoding__Of(byte[] B, int N, out int Skip)
        {
            Skip = 0;
            if (N >= 4 && B[0] == 0xFF && B[1] == 0xFE && B[2] == 0 && B[3] == 0) { Skip = 4; return utf32_Le; }
            if (N >= 4 && B[0] == 0 && B[1] == 0 && B[2] == 0xFE && B[3] == 0xFF) { Skip = 4; return utf32_Be; }
            if (N >= 3 && B[0] == bom[0] && B[1] == bom[1] && B[2] == bom[2]) { Skip = 3; return utf8_Read; }
            if (N >= 2 && B[0] == 0xFF && B[1] == 0xFE) { Skip = 2; return utf16_Le; }
            if (N >= 2 && B[0] == 0xFE && B[1] == 0xFF) { Skip = 2; return utf16_Be; }
            if (Array.IndexOf(B, (byte)0, 0, N) < 0) return utf8_Read;
            int low = 0, high = 0, other = 0;
            for (int i = 0; i + 1 < N; i += 2)
            {
                bool a = B[i] == 0, b = B[i + 1] == 0;
                if (a && b) continue;
                if (b) low++;
                else if (a) high++;
                else other++;
            }
            int pairs = low + high + other;
            if (pairs >= 2 && low * 10 >= pairs * 9) return utf16_Le;
            if (pairs >= 2 && high * 10 >= pairs * 9) return utf16_Be;
            return utf8_Read;
        }

        // The last text decoded ended in NULs.
        static bool nul_End;

        static int Char_Count(byte[] B, int N)
        {
            var e = Encoding__Of(B, N, out int skip);
            return e.GetCharCount(B, skip, N - skip);
        }

        /// <summary>
        /// The first N bytes of B as text into Into (which has room for them): in the encoding their byte-order mark names
        /// (UTF-8, UTF-16 or UTF-32 of either order), UTF-16 without a mark when every other byte is NUL, else UTF-8.
        /// Marks repeated at the start are dropped, so no record is lost to one. NUL bytes, which no save holds (a disk
        /// that lost a block fills it so), are dropped at the ends and read as a break between records inside, so no
        /// number is made of the digits on either side of them. The count of characters is returned.
        /// </summary>
        public static int Decode(byte[] B, int N, char[] Into, string Path_ = null)
        {
            nul_End = false;
            var e = Encoding__Of(B, N, out int skip);
            int n = e.GetChars(B, skip, N - skip, Into, 0);
            if ((object)e != utf8_Read && Path_ != null)
                Log.Once(LogLevel.Info, "encoding:" + Path_, File__Name(Path_) + " is " + e.WebName + " text; it is read as such");
            int start = 0;
            while (start < n && Into[start] == '\uFEFF') start++;
            if (start > 1 && Path_ != null) Log.Once(LogLevel.Warning, "marks:" + Path_, File__Name(Path_) + " begins with " + start + " byte-order marks; all are passed over");
            int nul = Array.IndexOf(Into, '\0', start, n - start);
            if (nul < 0)
            {
                if (start == 0) return n;
                Array.Copy(Into, start, Into, 0, n - start);
                return n - start;
            }
            if (Path_ != null) Log.Once(LogLevel.Warning, "nul:" + Path_, File__Name(Path_) + " holds NUL bytes; they are read as breaks between its records");
            int end = n;
            while (end > start && Into[end - 1] == '\0') end--;
            nul_End = end < n;
            while (start < end && Into[start] == '\0') start++;
            int o = 0;
            for (int i = start; i < end; i++)
            {
                char c = Into[i];
                if (c != '\0') { Into[o++] = c; continue; }
                while (Into[i + 1] == '\0') i++;
                // A break where there is none already.
                if (Into[o - 1] != ';' && Into[i + 1] != ';') Into[o++] = ';';
            }
            return o;
        }

        /// <summary>The file's bytes; null when it is missing or unreadable.</summary>
        public static byte[] Read_Bytes(string Path_)
        {
            if (!Exists(Path_)) { Folder__Instead(Path_); return null; }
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

        static char[] write_Chars = new char[256];
        static byte[] write_Bytes = new byte[1024];

        /// <summary>As <see cref="Write_Text(string, string, bool)"/> from a builder, through arrays kept from one write to the next.</summary>
        public static bool Write_Text(string Path_, StringBuilder Text, bool Backup)
        {
            int n = Text.Length;
            if (write_Chars.Length < n) write_Chars = new char[Math.Max(n, write_Chars.Length * 2)];
            Text.CopyTo(0, write_Chars, 0, n);
            int count = 3 + utf8.GetByteCount(write_Chars, 0, n);
            if (write_Bytes.Length < count) write_Bytes = new byte[Math.Max(count, write_Bytes.Length * 2)];
            write_Bytes[0] = bom[0];
            write_Bytes[1] = bom[1];
            write_Bytes[2] = bom[2];
            utf8.GetBytes(write_Chars, 0, n, write_Bytes, 3);
            bool ok = Write_Bytes(Path_, write_Bytes, count, Backup);
            if (write_Chars.Length > keep_Max) write_Chars = new char[Math.Max(256, room_Chars)];
            if (write_Bytes.Length > keep_Max) write_Bytes = new byte[Math.Max(1024, room_Chars + 3)];
            return ok;
        }

        public static bool Write_Text(string Path_, string Text) => Write_Bytes(Path_, Encode(Text), true);
        public static bool Write_Text(string Path_, string Text, bool Backup) => Write_Bytes(Path_, Encode(Text), Backup);
        public static bool Write_Bytes(string Path_, byte[] Data) => Write_Bytes(Path_, Data, true);

        /// <summary>
        /// Replaces the file whole, keeping the file it replaces as the ".bak" (no backup in a folder still being built,
        /// where nothing older is worth keeping).
        /// </summary>
        public static bool Write_Bytes(string Path_, byte[] Data, bool Backup) => Write_Bytes(Path_, Data, Data?.Length ?? 0, Backup);

        /// <summary>As <see cref="Write_Bytes(string, byte[], bool)"/> with the first Length bytes of Data.</summary>
        public static bool Write_Bytes(string Path_, byte[] Data, int Length, bool Backup)
        {
            if (!Inside(Path_, "Writing")) return false;
            if (Directory_Exists(Path_) && !Folder__Aside(Path_)) return false;
            var names_ = Names__Of(Path_);
            string temp = names_?.temp ?? Path_ + tmp, back = names_?.back ?? Path_ + bak;
            if (!Temp__Write(temp, names_?.folder, Data, Length)) return false;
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
        static bool Temp__Write(string Temp, string Folder, byte[] Data, int Length)
        {
            Data ??= Array.Empty<byte>();
            Length = Math.Clamp(Length, 0, Data.Length);
            try
            {
                string dir = Folder ?? Path.GetDirectoryName(Temp);
                if (!Directory.Exists(dir))
                {
                    Log.Error("Writing '" + Temp + "' failed: its folder is missing.");
                    return false;
                }
                if (is_Faulted) return Refused("Writing", Temp);
                long got = Spend__Partial(Length + 1);
                bool whole = got == Length + 1;
                // A fault part-way leaves the bytes that got out, as a real crash would.
                FileBytes.Write(Temp, new ReadOnlySpan<byte>(Data, 0, (int)Math.Min(Length, got)), is_Flush_To_Disk);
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
                string back = Back__Name(Path_);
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

        /// <summary>
        /// Keeps a damaged file as it stands on the disk, byte for byte, beside it as its ".bad", for whoever wants to look
        /// at it later. Only the first damage is kept: a ".bad" already there stays, unless Replace is set (the file holds
        /// more than its rewrite will keep, which would otherwise be gone).
        /// </summary>
        public static bool Keep_Bad(string Path_, bool Replace = false)
        {
            string target = Path_ + bad;
            if (Exists(target) && !Replace) return true;
            if (!Inside(target, "Writing")) return false;
            long length = Length(Path_);
            if (length <= 0) return false;
            string temp = target + tmp;
            try
            {
                if (is_Faulted) return Refused("Writing", temp);
                long got = Spend__Partial(length + 1);
                using (var from = new FileStream(Path_, FileMode.Open, FileAccess.Read, FileShare.Read))
                using (var to = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    // A fault part-way leaves the bytes that got out, as a real crash would.
                    var buffer = new byte[(int)Math.Min(1 << 16, Math.Max(1, length))];
                    long left = Math.Min(length, got);
                    while (left > 0)
                    {
                        int r = from.Read(buffer, 0, (int)Math.Min(buffer.Length, left));
                        if (r <= 0) break;
                        to.Write(buffer, 0, r);
                        left -= r;
                    }
                    to.Flush(is_Flush_To_Disk);
                }
                if (got < length + 1)
                {
                    if (!fault_Dies) Temp__Drop(temp);
                    return Refused("Writing", temp);
                }
                if (!Spend(1)) return Refused("Writing", target);
                File.Move(temp, target, true);
                return true;
            }
            catch (Exception e)
            {
                Temp__Drop(temp);
                return Failed("Writing", target, e);
            }
        }

        /// <summary>
        /// Moves a damaged file whole to its ".bad" (an older one there gives way: this one holds more than the rewrite
        /// that follows keeps), for a file its good records are written in place of at once. True when it moved.
        /// </summary>
        public static bool Bad__Move(string Path_)
        {
            string target = Path_ + bad;
            if (!Inside(target, "Writing")) return false;
            try
            {
                if (!Spend(1)) return Refused("Writing", target);
                File.Move(Path_, target, true);
                return true;
            }
            catch (Exception e) { return Failed("Writing", target, e); }
        }

        /// <summary>Puts a file moved to its ".bad" back, when nothing was written in its place.</summary>
        public static void Bad__Move_Back(string Path_)
        {
            try
            {
                if (File.Exists(Path_) || !File.Exists(Path_ + bad)) return;
                if (!Spend(1)) return;
                File.Move(Path_ + bad, Path_);
                Log.Warning(File__Name(Path_) + " could not be written again; it is back as it was, to be read again at the next load");
            }
            catch (Exception e) { Failed("Writing", Path_, e); }
        }

        // A folder where a file belongs holds nothing the game can read: said once a start for each, not passed over.
        static void Folder__Instead(string Path_)
        {
            try
            {
                if (string.IsNullOrEmpty(Path_) || !Directory.Exists(Path_)) return;
            }
            catch (Exception) { return; }
            Log.Once(LogLevel.Warning, "folder-instead:" + Path_, File__Name(Path_) + " is a folder where a file belongs; what the file held cannot be read");
        }

        // A folder where a file is to be written would refuse every write of it (a player's place, every second): it is
        // put aside under a name of its own, with all it holds, and the file is written in its place. Said once.
        static bool Folder__Aside(string Path_)
        {
            string to;
            try { to = Storage.FolderAsideName(Path_); }
            catch (Exception) { to = null; }
            if (to == null) { Log.Once(LogLevel.Error, "folder-aside:" + Path_, File__Name(Path_) + " is a folder, and no name is free to put it aside; the file is not written"); return false; }
            if (!Directory_Move(Path_, to)) return false;
            Log.Warning(File__Name(Path_) + " was a folder where the game keeps a file; it is kept, with all it holds, as " + Path.GetFileName(to) + ", and the file is written in its place");
            return true;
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
