using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;
using Protocol;

namespace Engine
{
    /// <summary>
    /// The key-value settings store: ints and texts, kept as one file in the data folder. Every write is
    /// flushed at once, atomically, so a crash leaves either the old or the new value, never a broken file; the
    /// file it replaces stays beside it as ".bak" (unless the ".bak" already holds what is written: a change undone,
    /// as the world set-up's marker is), from which a damaged file is mended when it is read.
    /// </summary>
    public static class SettingsStore
    {
        static SettingsStore() => ProcessState.Register(typeof(SettingsStore), Reset);
        struct Value
        {
            public bool IsInt;
            public int Int;
            public string Text;
        }

        // Version 2 ends with a sum line over everything before it, so damage that still reads (a key's name
        // changed, a line lost whole) is seen as damage too; version 1 files have none and are read as they are.
        const string Header = "zunozuno-settings 2";
        const string Header_1 = "zunozuno-settings 1";
        const string Sum_Head = "#\t";
        static readonly Dictionary<string, Value> values = new Dictionary<string, Value>(StringComparer.Ordinal);
        // The program's own keys (see Own).
        static readonly HashSet<string> own = new HashSet<string>(StringComparer.Ordinal);
        static string path;
        static bool loaded;

        /// <summary>
        /// The longest key or text the store keeps, in characters: every setting the game has is a short text, so a
        /// longer one (a hostile reply, a damaged file) is refused, not rewritten with every save that follows.
        /// </summary>
        public const int ValueMax = 4096;

        /// <summary>
        /// The most of a settings file that is read, in bytes: a store of the game's keys at their longest is far less. The
        /// program's own keys (<see cref="Own"/>) are read past it wherever they stand, and no store is written longer.
        /// </summary>
        public const int FileMax = 256 * 1024;

        // "#\t", eight hex digits and the line end.
        const int Sum_Length = 11;

        static readonly byte[] Bom = { 0xEF, 0xBB, 0xBF };

        /// <summary>
        /// Names the program's own settings, before the store is first read. A file holding more than the store reads
        /// keeps these before any other key: they are read wherever they stand in it, and when the store would be
        /// written longer than it reads, other keys are left out, never these.
        /// </summary>
        public static void Own(IEnumerable<string> Keys)
        {
            own.Clear();
            if (Keys == null) return;
            foreach (var k in Keys)
                if (k != null) own.Add(k);
        }

        public static string FilePath => path ??= Path.Combine(Storage.PersistentDataPath, "settings.txt");
        public static string BackupPath => FilePath + ".bak";
        public static string DamagedPath => FilePath + ".bad";

        /// <summary>The last load found neither the settings file nor its backup: whatever the store held is gone, or was never there.</summary>
        public static bool FoundNothing { get; private set; }

        /// <summary>Writes counted since the store was opened (tests read it to see that nothing was saved).</summary>
        public static int WriteCount { get; private set; }

        // What one reading of a settings file found.
        sealed class Reading
        {
            public readonly Dictionary<string, Value> values = new Dictionary<string, Value>(StringComparer.Ordinal);
            public bool exists, damaged;
            // Some lines were a person's (see Term__By_Hand).
            public bool by_Hand;
            // The damage is proven: the sum line does not match (or is gone), or the file is longer than any store; what
            // still reads may be changed too, so the backup's values stand before it.
            public bool proven, too_Long;
            // The sum of the bytes before each line read that begins as a sum line.
            public readonly List<uint> sums = new List<uint>();
            // The file's line count, and the line each line read stood on (lines too long to read are not read).
            public int line_Count;
            public readonly List<int> numbers = new List<int>();
            // Lines too long to read: the key, the line, and the index the line would have had among the lines read.
            public readonly List<(string key, int number, int at)> over = new List<(string, int, int)>();
            // A person's lines that did not read, dropped.
            public int dropped;
            // Lines past the most of a file a store reads, not read.
            public int too_Many;
            public string why;
            // Keys whose key or text was over the longest the store keeps, left out.
            public readonly List<string> too_Big = new List<string>();
            // The last line had no line end: the file was cut there, perhaps inside its value.
            public string cut_Key;
            public byte[] bytes;
        }

        /// <summary>
        /// Reads the store from its file (done on first use). Every save keeps the file it replaces as ".bak": when the
        /// file is missing, unreadable or damaged (a line or value that does not read, a key twice, a last line cut
        /// short), what it lost is taken from the ".bak"; when its sum line proves it damaged, every value the ".bak"
        /// holds is taken from it, as it is when its first line does not read. The damaged file is kept once as ".bad"
        /// (one longer than any store is moved there whole, its program's own keys read wherever they stand in it), the
        /// mended store is written at once, no longer than the store reads, and one log line names what came back.
        /// A file of setting lines with no header and no sum line, and lines after the sum line of a whole file, are a
        /// person's settings, read as they stand, and no damage: a line of theirs that does not read (or is longer than
        /// the store keeps) is named by its line and dropped alone, the file as it stood kept once as ".bad", and the
        /// store's own part above it keeps every value. A line of theirs marked as a number whose value is none is named
        /// in the log and kept as a text.
        /// </summary>
        public static void Load()
        {
            values.Clear();
            loaded = true;
            path = null;
            Folder__Aside();
            Temp__Clear();
            var main = Read(FilePath, true);
            FoundNothing = !main.exists && !File.Exists(BackupPath);
            if (FoundNothing) return;
            if (main.exists && !main.damaged)
            {
                foreach (var kv in main.values) values[kv.Key] = kv.Value;
                // A line of a person's that was dropped stays in their file, kept before the store is written without it.
                if (main.dropped > 0 && Keep_Damaged(main))
                    Log.Warning("The settings file as it stood, with the line(s) dropped from it, is kept as " + Path.GetFileName(DamagedPath));
                // A person's lines go into the store's own form at once, their file kept as the backup.
                if (main.by_Hand) Save(true);
                return;
            }
            var back = Read(BackupPath, false);
            foreach (var kv in main.values) values[kv.Key] = kv.Value;
            var recovered = new List<string>();
            if (back.exists)
                foreach (var kv in back.values)
                {
                    // A key the damage took, changed from number to text, or whose cut value may be short comes from the
                    // backup; every one does when the damage is proven.
                    bool has = values.TryGetValue(kv.Key, out var now);
                    if (has && now.IsInt == kv.Value.IsInt && now.Int == kv.Value.Int && now.Text == kv.Value.Text) continue;
                    if (has && now.IsInt == kv.Value.IsInt && kv.Key != main.cut_Key && !(main.proven && !back.proven)) continue;
                    values[kv.Key] = kv.Value;
                    recovered.Add(kv.Key);
                }
            recovered.Sort(StringComparer.Ordinal);
            string said = recovered.Count == 0 ? "nothing could be taken from its backup" : "taken from its backup: " + string.Join(", ", Short_Names(recovered));
            said = back.exists ? said : "there is no backup to mend it from";
            if (main.too_Big.Count > 0)
                said += "; " + main.too_Big.Count + " key(s) or text(s) longer than the " + ValueMax + " characters the store keeps were left out: " + string.Join(", ", Short_Names(main.too_Big));
            if (main.exists && Keep_Damaged(main)) said += "; the damaged file is kept as " + Path.GetFileName(DamagedPath);
            Log.Warning("Settings file " + (main.exists ? "was damaged (" + main.why + ")" : "was missing") + "; " + said);
            // The mended store goes back into the file at once, so no later save copies the damage into the backup; a good
            // backup stays as it is.
            if (back.exists || main.exists) Save(false);
        }

        /// <summary>
        /// A folder where the store's file belongs refuses every write of it, and the session's settings would end with
        /// the game: it is put aside under a name of its own (see <see cref="Storage.FolderAsideName"/>), with all it
        /// holds, as the game does with a folder where one of its files belongs, and the file is written in its place.
        /// </summary>
        static void Folder__Aside()
        {
            string file = FilePath;
            if (!Directory.Exists(file) || !Storage.IsInside(file)) return;
            string to = Storage.FolderAsideName(file);
            if (to == null)
            {
                Log.Once(LogLevel.Error, "settings-folder:" + file, "Settings file '" + file + "' is a folder, and no name is free to put it aside; the settings cannot be kept");
                return;
            }
            try
            {
                Directory.Move(file, to);
                Log.Warning("Settings file '" + file + "' was a folder; it is kept, with all it holds, as " + Path.GetFileName(to) + ", and the settings are written in its place");
            }
            catch (Exception e) { Log.Once(LogLevel.Error, "settings-folder:" + file, "Putting the folder '" + file + "' aside failed: " + e.Message + "; the settings cannot be kept"); }
        }

        // What a write cut short left: the file it went through, never renamed. The store is its last whole write, so it goes.
        static void Temp__Clear()
        {
            foreach (string file in new[] { FilePath, BackupPath, DamagedPath })
            {
                string temp = file + ".tmp";
                try
                {
                    if (!File.Exists(temp)) continue;
                    File.Delete(temp);
                    Log.Warning("An unfinished write of the settings left " + Path.GetFileName(temp) + "; it was removed, and the settings are those of the last whole write");
                }
                catch (Exception e) { Log.Warning("An unfinished write of the settings left " + Path.GetFileName(temp) + ", which could not be removed: " + e.Message); }
            }
        }

        // The damaged file beside the store, once: one longer than any store is moved there whole, another copied.
        static bool Keep_Damaged(Reading Main)
        {
            try
            {
                if (Main.too_Long)
                {
                    File.Move(FilePath, DamagedPath, true);
                    return true;
                }
                if (Main.bytes == null || Main.bytes.Length == 0 || File.Exists(DamagedPath)) return false;
                return Storage.WriteAtomic(DamagedPath, Main.bytes);
            }
            catch (Exception e)
            {
                Log.Warning("Keeping the damaged settings file as '" + DamagedPath + "' failed: " + e.Message);
                return false;
            }
        }

        // Names for the log: a key of a damaged file may itself be very long, and hold anything.
        static IEnumerable<string> Short_Names(List<string> Keys)
        {
            foreach (var k in Keys) yield return Log.Quote(k, 40);
        }

        static Reading Read(string File_, bool Main)
        {
            var r = new Reading();
            if (!File.Exists(File_)) return r;
            r.exists = true;
            byte[] kept;
            try
            {
                using var f = new FileStream(File_, FileMode.Open, FileAccess.Read, FileShare.Read);
                Stream from = f;
                // A file of a store's size is kept in hand, to be kept as ".bad" if it is damaged; a longer one is only streamed.
                r.too_Long = f.Length > FileMax;
                if (!r.too_Long)
                {
                    r.bytes = new byte[f.Length];
                    int got = 0;
                    while (got < r.bytes.Length)
                    {
                        int n = f.Read(r.bytes, got, r.bytes.Length - got);
                        if (n <= 0) break;
                        got += n;
                    }
                    if (got < r.bytes.Length) Array.Resize(ref r.bytes, got);
                    from = new MemoryStream(r.bytes, false);
                }
                kept = Lines(from, r);
            }
            catch (Exception e)
            {
                Log.Error("Settings file '" + File_ + "' could not be read: " + e.Message);
                r.damaged = true;
                r.why = "it could not be read";
                return r;
            }
            string[] lines = Texts(kept, out bool[] not_Utf8);
            // An editor may begin the file a person wrote with a byte-order mark; the store never writes one.
            if (lines[0].Length > 0 && lines[0][0] == '\uFEFF') lines[0] = lines[0].Substring(1);
            if (r.too_Many > 0) Damage(r, "it holds more than a store does");
            if (lines.Length == 1 && lines[0].Length == 0) Damage(r, "it is empty");
            // An editor may have saved the store's own file with Windows line ends: its lines are the same.
            string first = lines[0].TrimEnd('\r');
            bool summed = lines.Length > 1 && first == Header;
            // Lines from here on were written by a person: a file of setting lines alone, or lines added after the sum
            // line of a whole file. They are read as theirs, later over earlier, and may end without a line end.
            int by_Hand = lines.Length;
            if (!summed && !(lines.Length > 1 && first == Header_1))
            {
                if (Term__By_Hand(lines))
                {
                    by_Hand = 0;
                    if (Main) Log.Info("Settings file '" + File_ + "' begins with no header line: it is read as a person wrote it");
                }
                else
                {
                    // A first line that does not read is proven damage, as a wrong sum is: damage there hides whether the sum was right.
                    Damage(r, "its first line is not the header");
                    r.proven = true;
                }
            }
            if (summed) by_Hand = Sum__Check(r, lines);
            // A line past the longest that is read: a person's is dropped alone, one of the store's own is damage.
            foreach (var (key, number, at) in r.over)
            {
                if (at >= by_Hand) Dropped(r, Main, number, "of the setting " + Log.Quote(key, 40) + " is longer than the " + ValueMax + " characters the store keeps");
                else r.too_Big.Add(key);
            }
            if (r.too_Big.Count > 0) Damage(r, "a key or text is longer than the store keeps");
            r.by_Hand = r.dropped > 0;
            for (int i = by_Hand; i < lines.Length && !r.by_Hand; i++) r.by_Hand = lines[i].TrimEnd('\r').Length > 0;
            if (Main && summed && r.by_Hand)
                Log.Info("Settings file '" + File_ + "' has lines after its sum line: they are read as a person added them");
            // The last piece is what follows the last line end: empty in a whole file.
            int last = lines.Length - 1;
            for (int i = 0; i < lines.Length; i++)
            {
                string line = lines[i].TrimEnd('\r');
                if (line.Length == 0) continue;
                if (i == 0 && (line == Header || line == Header_1)) continue;
                // A person's line that does not read is theirs to mend: it alone is dropped, and the store's part stands.
                bool theirs = i >= by_Hand;
                int number = Number(r, i);
                if (not_Utf8[i])
                {
                    if (theirs)
                    {
                        Dropped(r, Main, number, "is not UTF-8 text");
                        continue;
                    }
                    Damage(r, "it is not UTF-8 text");
                }
                if (i == last && !theirs) Damage(r, "it was cut short");
                // Under a header that does not read, the sum line is still no setting.
                if (line.StartsWith(Sum_Head, StringComparison.Ordinal) && !theirs) continue;
                var p = Fields(line, theirs, out bool spaced);
                if (p == null)
                {
                    if (theirs)
                    {
                        Dropped(r, Main, number, "does not read as a setting (i or s, its key and its value, parted by TABs)");
                        continue;
                    }
                    if (Main) Log.Warning("Settings line " + number + " is damaged and was dropped.");
                    Damage(r, "line " + number + " does not read");
                    continue;
                }
                string key = Unescape(p[1]);
                if (key.Length > ValueMax || ((p[0] == "s" || theirs) && Unescape(p[2]).Length > ValueMax))
                {
                    if (theirs)
                    {
                        Dropped(r, Main, number, "of the setting " + Log.Quote(key, 40) + " is longer than the " + ValueMax + " characters the store keeps");
                        continue;
                    }
                    r.too_Big.Add(key);
                    Damage(r, "a key or text is longer than the store keeps");
                    continue;
                }
                // What a person wrote is named when it cannot be what they meant; its value is theirs, and may be private.
                if (Main && spaced)
                    Log.Warning("Settings line " + number + " of the setting " + Log.Quote(key, 40) + " has spaces where its TABs belong; it is read all the same");
                if (Main && theirs && own.Count > 0 && !own.Contains(key))
                {
                    string near = Nearest_Own(key);
                    Log.Warning("Settings line " + number + " names " + Log.Quote(key, 40) + ", which is none of the game's settings"
                        + (near == null ? "" : " (did you mean " + near + "?)") + "; it is kept, and changes nothing");
                }
                if (i == last && !theirs) r.cut_Key = key;
                if (r.values.ContainsKey(key) && !theirs)
                {
                    // Written twice by no save of the store: whatever changed it may have changed the rest.
                    Damage(r, Log.Quote(key, 40) + " stands in it twice");
                    r.proven = true;
                }
                if (p[0] == "i")
                {
                    if (int.TryParse(p[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out int v))
                        r.values[key] = new Value { IsInt = true, Int = v };
                    else if (theirs)
                    {
                        // A word where a person meant a number loses nothing: it is kept as the text it is, for the program to judge.
                        if (Main)
                            Log.Warning("Settings line " + number + " of the setting " + Log.Quote(key, 40) + " is marked as a number, but its value is no number the store holds; it is kept as a text");
                        r.values[key] = new Value { Text = Unescape(p[2]) };
                    }
                    else
                    {
                        if (Main) Log.Warning("Settings value of " + Log.Quote(key, 40) + " is damaged and was dropped.");
                        Damage(r, "the value of " + Log.Quote(key, 40) + " does not read");
                    }
                }
                else r.values[key] = new Value { Text = Unescape(p[2]) };
            }
            return r;
        }

        // A person's line that does not read: named by its line, and dropped alone.
        static void Dropped(Reading R, bool Main, int Number, string Why)
        {
            R.dropped++;
            if (Main) Log.Warning("Settings line " + Number + " " + Why + "; it was dropped");
        }

        // The line of the file the I-th line read stood on, counting the lines too long to be read.
        static int Number(Reading R, int I) => I < R.numbers.Count ? R.numbers[I] : R.line_Count + 1;

        /// <summary>
        /// The lines read, each decoded on its own: one that is not UTF-8 (Not_Utf8) is damage in the store's own part,
        /// and a line of a person's that does not read; a line end never falls inside a character, so the rest are as
        /// the whole text's.
        /// </summary>
        static string[] Texts(byte[] Kept, out bool[] Not_Utf8)
        {
            var strict = new UTF8Encoding(false, true);
            var texts = new List<string>();
            var not = new List<bool>();
            int start = 0;
            for (int i = 0; i <= Kept.Length; i++)
            {
                if (i < Kept.Length && Kept[i] != (byte)'\n') continue;
                try
                {
                    texts.Add(strict.GetString(Kept, start, i - start));
                    not.Add(false);
                }
                catch (DecoderFallbackException)
                {
                    texts.Add(new UTF8Encoding(false).GetString(Kept, start, i - start));
                    not.Add(true);
                }
                start = i + 1;
            }
            Not_Utf8 = not.ToArray();
            return texts.ToArray();
        }

        /// <summary>
        /// The sum line is the last line the store writes and sums the bytes before it (summed as the file was streamed).
        /// A line a person added after it may begin as one too, so the last whose sum matches is the store's. Returns the
        /// index of the line after it: lines from there on were added by a person. When none matches, the file's line
        /// count, the damage said in R.
        /// </summary>
        static int Sum__Check(Reading R, string[] Lines)
        {
            // The kept lines that begin as a sum line, from the last, are R.sums from its last.
            int k = R.sums.Count;
            bool any = false;
            for (int at = Lines.Length - 1; at > 0; at--)
            {
                if (!Lines[at].StartsWith(Sum_Head, StringComparison.Ordinal)) continue;
                any = true;
                if (--k >= 0 && Lines[at].Substring(Sum_Head.Length).TrimEnd('\r') == R.sums[k].ToString("x8", CultureInfo.InvariantCulture)) return at + 1;
            }
            Damage(R, any ? "its sum does not match" : "its sum line is missing");
            R.proven = true;
            return Lines.Length;
        }

        // Whether a file with no header is a person's: at least one setting line, no sum line (a store that lost its
        // header has one), and the first of them a setting that reads (each other line that does not is dropped alone).
        static bool Term__By_Hand(string[] Lines)
        {
            bool first = true;
            for (int i = 0; i < Lines.Length; i++)
            {
                string line = Lines[i].TrimEnd('\r');
                if (line.Length == 0) continue;
                if (line.StartsWith(Sum_Head, StringComparison.Ordinal)) return false;
                if (!first) continue;
                first = false;
                if (Fields(line, true, out _) == null) return false;
            }
            return !first;
        }

        /// <summary>
        /// A setting line's kind, key and value; null when it is none. A person's line may have spaces where its TABs
        /// belong (Spaced then): its kind and key hold none, so the first two runs of them part the three, and what
        /// trails the value is taken for the editor's.
        /// </summary>
        static string[] Fields(string Line, bool By_Hand, out bool Spaced)
        {
            Spaced = false;
            var p = Line.Split('\t');
            if (p.Length == 3 && (p[0] == "i" || p[0] == "s")) return p;
            if (!By_Hand || Line.Length < 2 || (Line[0] != 'i' && Line[0] != 's') || !Term__Blank(Line[1])) return null;
            int k = Blank__Skip(Line, 1), e = k;
            while (e < Line.Length && !Term__Blank(Line[e])) e++;
            if (e == k || e == Line.Length) return null;
            Spaced = true;
            return new[] { Line.Substring(0, 1), Line.Substring(k, e - k), Line.Substring(Blank__Skip(Line, e)).TrimEnd(' ', '\t') };
        }

        static bool Term__Blank(char C) => C == ' ' || C == '\t';

        static int Blank__Skip(string S, int At)
        {
            while (At < S.Length && Term__Blank(S[At])) At++;
            return At;
        }

        /// <summary>The program's own key a misspelt one was most likely meant to be: at most a few letters off, case aside; else null.</summary>
        static string Nearest_Own(string Key)
        {
            string best = null;
            int most = Math.Max(2, Key.Length / 5), best_D = int.MaxValue;
            foreach (var k in own)
            {
                if (Math.Abs(k.Length - Key.Length) > most) continue;
                int d = Distance(Key, k);
                if (d <= most && (d < best_D || (d == best_D && string.CompareOrdinal(k, best) < 0))) { best = k; best_D = d; }
            }
            return best;
        }

        // Letters put in, left out or changed to make one text the other, case aside.
        static int Distance(string A, string B)
        {
            var row = new int[B.Length + 1];
            for (int j = 0; j <= B.Length; j++) row[j] = j;
            for (int i = 1; i <= A.Length; i++)
            {
                int diagonal = row[0];
                row[0] = i;
                for (int j = 1; j <= B.Length; j++)
                {
                    int above = row[j];
                    bool same = char.ToUpperInvariant(A[i - 1]) == char.ToUpperInvariant(B[j - 1]);
                    row[j] = Math.Min(Math.Min(row[j] + 1, row[j - 1] + 1), diagonal + (same ? 0 : 1));
                    diagonal = above;
                }
            }
            return row[B.Length];
        }

        // A line longer than this in bytes holds a key or text past the longest the store keeps, however it is escaped.
        const int LineMax = 8 * ValueMax + 16;

        /// <summary>
        /// The file's lines that are worth reading, streamed: a line over <see cref="LineMax"/> bytes is passed over (its
        /// key named in R), and lines past <see cref="FileMax"/> bytes in all are counted, not kept. Every byte is summed
        /// as the sum line sums them, up to the start of the last line.
        /// </summary>
        static byte[] Lines(Stream From, Reading R)
        {
            var kept = new MemoryStream();
            var line = new MemoryStream();
            var buffer = new byte[1 << 16];
            uint h = 2166136261, line_Start = h;
            long length = 0, at = 0;
            // An editor's byte-order mark and Windows line ends change no setting: the file is summed as the store wrote
            // it, without them (the store itself writes a CR only as \r).
            bool over = false, mark = true, cr = false;
            int n;
            while ((n = From.Read(buffer, 0, buffer.Length)) > 0)
                for (int i = 0; i < n; i++)
                {
                    byte b = buffer[i];
                    if (length == 0) line_Start = h;
                    if (cr && b != (byte)'\n') h = (h ^ (byte)'\r') * 16777619;
                    cr = b == (byte)'\r';
                    if (!cr) h = (h ^ b) * 16777619;
                    if (at < Bom.Length)
                    {
                        mark &= b == Bom[at];
                        if (mark && at == Bom.Length - 1) h = 2166136261;
                    }
                    at++;
                    length++;
                    if (b != (byte)'\n')
                    {
                        if (line.Length < LineMax) line.WriteByte(b);
                        else over = true;
                        continue;
                    }
                    line.WriteByte(b);
                    Line__End(kept, line, over, line_Start, R);
                    length = 0;
                    over = false;
                }
            if (length > 0) Line__End(kept, line, over, line_Start, R);
            return kept.ToArray();
        }

        static void Line__End(MemoryStream Kept, MemoryStream Line, bool Over, uint Line_Start, Reading R)
        {
            int number = ++R.line_Count;
            var b = Line.GetBuffer();
            int n = (int)Line.Length;
            Line.SetLength(0);
            if (Over)
            {
                // Its key, for the log: what stands between the first and the second tab of what was kept of it.
                int t1 = Array.IndexOf(b, (byte)'\t', 0, n), t2 = t1 < 0 ? -1 : Array.IndexOf(b, (byte)'\t', t1 + 1, n - t1 - 1);
                R.over.Add((t1 < 0 ? "(a line with no key)" : Unescape(new UTF8Encoding(false).GetString(b, t1 + 1, (t2 < 0 ? Math.Min(n, t1 + 65) : t2) - t1 - 1)), number, R.numbers.Count));
                return;
            }
            // The sum line is short and always kept; it is the last the store writes.
            bool sum = n >= 2 && b[0] == (byte)'#' && b[1] == (byte)'\t';
            if (Kept.Length + n > FileMax && !sum && !Term__Own(b, n))
            {
                R.too_Many++;
                return;
            }
            if (sum) R.sums.Add(Line_Start);
            Kept.Write(b, 0, n);
            R.numbers.Add(number);
        }

        // Whether a line names one of the program's own keys: asked only of lines past the most the store reads.
        static bool Term__Own(byte[] B, int N)
        {
            if (own.Count == 0) return false;
            int t1 = Array.IndexOf(B, (byte)'\t', 0, N);
            int t2 = t1 < 0 ? -1 : Array.IndexOf(B, (byte)'\t', t1 + 1, N - t1 - 1);
            return t2 > 0 && own.Contains(Unescape(new UTF8Encoding(false).GetString(B, t1 + 1, t2 - t1 - 1)));
        }

        // FNV-1a over the first N bytes: enough to tell a damaged file from a whole one.
        static uint Sum(byte[] B, int N)
        {
            uint h = 2166136261;
            for (int i = 0; i < N; i++) h = (h ^ B[i]) * 16777619;
            return h;
        }

        static void Damage(Reading R, string Why)
        {
            if (!R.damaged) R.why = Why;
            R.damaged = true;
        }

        static void Ensure() { if (!loaded) Load(); }

        public static bool HasKey(string key) { Ensure(); return key != null && values.ContainsKey(key); }

        public static int GetInt(string key, int defaultValue = 0)
        {
            Ensure();
            return key != null && values.TryGetValue(key, out var v) && v.IsInt ? v.Int : defaultValue;
        }

        public static string GetString(string key, string defaultValue = "")
        {
            Ensure();
            if (key == null || !values.TryGetValue(key, out var v)) return defaultValue;
            // A text a person wrote with the number kind (a name of digits) reads as they wrote it.
            return v.IsInt ? v.Int.As_Data() : v.Text;
        }

        public static void SetInt(string key, int value) => SetInt(key, value, true);

        /// <summary>With <paramref name="save"/> false the value waits in memory for the next <see cref="Save"/>.</summary>
        public static void SetInt(string key, int value, bool save)
        {
            Ensure();
            if (key == null || Term__Too_Big(key, "")) return;
            if (values.TryGetValue(key, out var old) && old.IsInt && old.Int == value) return;
            values[key] = new Value { IsInt = true, Int = value };
            if (save) Save();
        }

        public static void SetString(string key, string value) => SetString(key, value, true);

        /// <summary>With <paramref name="save"/> false the value waits in memory for the next <see cref="Save"/>.</summary>
        public static void SetString(string key, string value, bool save)
        {
            Ensure();
            if (key == null) return;
            value ??= "";
            if (Term__Too_Big(key, value)) return;
            if (values.TryGetValue(key, out var old) && !old.IsInt && old.Text == value) return;
            values[key] = new Value { Text = value };
            if (save) Save();
        }

        // A key or text longer than the store keeps is not stored (the value before stays); said once for each key.
        static bool Term__Too_Big(string Key, string Value)
        {
            if (Key.Length <= ValueMax && Value.Length <= ValueMax) return false;
            string name = Key.Length <= 40 ? Key : Key.Substring(0, 40) + "...";
            Log.Once(LogLevel.Warning, "settings-too-big:" + name, "The setting '" + name + "' was not stored: its " + (Key.Length > ValueMax ? "key" : "text") + " is "
                + Math.Max(Key.Length, Value.Length) + " characters, more than the " + ValueMax + " the store keeps");
            return true;
        }

        public static void DeleteKey(string key) => DeleteKey(key, true);

        /// <summary>With <paramref name="save"/> false the removal waits in memory for the next <see cref="Save"/>.</summary>
        public static void DeleteKey(string key, bool save)
        {
            Ensure();
            if (key != null && values.Remove(key) && save) Save();
        }

        public static void DeleteAll()
        {
            Ensure();
            values.Clear();
            Save();
        }

        /// <summary>Writes the whole store, keeping the file it replaces as the ".bak"; every setter calls it, so callers rarely need to.</summary>
        public static bool Save() => Save(true);

        static bool Save(bool Keep_Backup)
        {
            Ensure();
            var keys = new List<string>(values.Keys);
            keys.Sort(StringComparer.Ordinal);
            var utf8 = new UTF8Encoding(false);
            string body = Body(keys);
            int n = utf8.GetByteCount(body);
            if (n + Sum_Length > FileMax && Fit(keys))
            {
                body = Body(keys);
                n = utf8.GetByteCount(body);
            }
            WriteCount++;
            // Encoded once, with room for the sum line, which sums what comes before it.
            var bytes = new byte[n + Sum_Length];
            utf8.GetBytes(body, 0, body.Length, bytes, 0);
            string sum = Sum_Head + Sum(bytes, n).ToString("x8", CultureInfo.InvariantCulture) + "\n";
            for (int i = 0; i < Sum_Length; i++) bytes[n + i] = (byte)sum[i];
            Folder__Aside();
            return Keep_Backup ? Storage.WriteAtomicKeepingBackup(FilePath, bytes, BackupPath) : Storage.WriteAtomic(FilePath, bytes);
        }

        // The file's text up to its sum line: the header, then a line a key in the order given.
        static string Body(List<string> Keys)
        {
            var sb = new StringBuilder();
            sb.Append(Header).Append('\n');
            foreach (var k in Keys) Line(sb, k);
            return sb.ToString();
        }

        static void Line(StringBuilder Sb, string Key)
        {
            var v = values[Key];
            if (v.IsInt) Sb.Append("i\t").Append(Escape(Key)).Append('\t').Append(v.Int.As_Data()).Append('\n');
            else Sb.Append("s\t").Append(Escape(Key)).Append('\t').Append(Escape(v.Text)).Append('\n');
        }

        /// <summary>
        /// A store longer than the most that is read (mended from a file that held more) is cut to it before it is
        /// written: the program's own keys all stay, the other keys in their order while they fit, and those left out go
        /// from the store, said in the log. True when any went.
        /// </summary>
        static bool Fit(List<string> Keys)
        {
            var utf8 = new UTF8Encoding(false);
            var sb = new StringBuilder();
            var bytes = new int[Keys.Count];
            long room = FileMax - Sum_Length - utf8.GetByteCount(Header) - 1;
            for (int i = 0; i < Keys.Count; i++)
            {
                sb.Clear();
                Line(sb, Keys[i]);
                bytes[i] = utf8.GetByteCount(sb.ToString());
                if (own.Contains(Keys[i])) room -= bytes[i];
            }
            var left = new List<string>();
            for (int i = 0; i < Keys.Count; i++)
            {
                if (own.Contains(Keys[i])) continue;
                if (bytes[i] <= room) room -= bytes[i];
                else left.Add(Keys[i]);
            }
            if (left.Count == 0) return false;
            foreach (var k in left) values.Remove(k);
            Keys.RemoveAll(k => !values.ContainsKey(k));
            Log.Warning("The settings would be written longer than the " + FileMax + " bytes the store reads; " + left.Count + " key(s) not among the program's own were left out: "
                + string.Join(", ", Short_Names(left.GetRange(0, Math.Min(5, left.Count)))) + (left.Count > 5 ? ", ..." : ""));
            return true;
        }

        // A lone half of a two-part character has no UTF-8 form: it is written as \uXXXX, so every text comes back as it went in.
        static string Escape(string s)
        {
            if (!Term__Escaped(s)) return s;
            var sb = new StringBuilder(s.Length);
            for (int i = 0; i < s.Length; i++)
            {
                char c = s[i];
                switch (c)
                {
                    case '\\': sb.Append("\\\\"); break;
                    case '\t': sb.Append("\\t"); break;
                    case '\n': sb.Append("\\n"); break;
                    case '\r': sb.Append("\\r"); break;
                    default:
                        if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) sb.Append(c).Append(s[++i]);
                        else if (char.IsSurrogate(c)) sb.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
                        else sb.Append(c);
                        break;
                }
            }
            return sb.ToString();
        }

        // Whether any character of the text is written otherwise than as itself.
        static bool Term__Escaped(string s)
        {
            for (int i = 0; i < s.Length; i++)
            {
                char c = s[i];
                if (c == '\\' || c == '\t' || c == '\n' || c == '\r' || char.IsSurrogate(c)) return true;
            }
            return false;
        }

        static string Unescape(string s)
        {
            if (s.IndexOf('\\') < 0) return s;
            var sb = new StringBuilder(s.Length);
            for (int i = 0; i < s.Length; i++)
            {
                if (s[i] == '\\' && i + 5 < s.Length && s[i + 1] == 'u'
                    && int.TryParse(s.AsSpan(i + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int code))
                {
                    sb.Append((char)code);
                    i += 5;
                }
                else if (s[i] == '\\' && i + 1 < s.Length)
                {
                    char n = s[++i];
                    sb.Append(n == 't' ? '\t' : n == 'n' ? '\n' : n == 'r' ? '\r' : n);
                }
                else sb.Append(s[i]);
            }
            return sb.ToString();
        }

        /// <summary>Forgets what is in memory; the next read loads the file again (a restart in tests).</summary>
        internal static void Unload() { values.Clear(); loaded = false; path = null; WriteCount = 0; FoundNothing = false; }

        // A fresh process: nothing read yet, and no program has named its keys.
        static void Reset()
        {
            Unload();
            own.Clear();
        }
    }
}
