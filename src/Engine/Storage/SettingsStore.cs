using System;
using System.Collections.Generic;
using System.IO;
using System.Text;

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
        static SettingsStore() => ProcessState.Register(typeof(SettingsStore), Unload);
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
        static string path;
        static bool loaded;

        public static string FilePath => path ??= Path.Combine(Storage.PersistentDataPath, "settings.txt");
        public static string BackupPath => FilePath + ".bak";
        public static string DamagedPath => FilePath + ".bad";

        /// <summary>Writes counted since the store was opened (tests read it to see that nothing was saved).</summary>
        public static int WriteCount { get; private set; }

        // What one reading of a settings file found.
        sealed class Reading
        {
            public readonly Dictionary<string, Value> values = new Dictionary<string, Value>(StringComparer.Ordinal);
            public bool exists, damaged;
            public string why;
            // The last line had no line end: the file was cut there, perhaps inside its value.
            public string cut_Key;
            public byte[] bytes;
        }

        /// <summary>
        /// Reads the store from its file (done on first use). Every save keeps the file it replaces as ".bak": when the
        /// file is missing, unreadable or damaged (a line or value that does not read, a last line cut short), what it
        /// lost is taken from the ".bak", the damaged text is kept once as ".bad" and one log line names what came back.
        /// </summary>
        public static void Load()
        {
            values.Clear();
            loaded = true;
            path = null;
            var main = Read(FilePath, true);
            if (!main.exists && !File.Exists(BackupPath)) return;
            if (main.exists && !main.damaged)
            {
                foreach (var kv in main.values) values[kv.Key] = kv.Value;
                return;
            }
            var back = Read(BackupPath, false);
            foreach (var kv in main.values) values[kv.Key] = kv.Value;
            var recovered = new List<string>();
            if (back.exists)
                foreach (var kv in back.values)
                {
                    // A key the damage took, changed from number to text, or whose cut value may be short comes from the backup.
                    bool has = values.TryGetValue(kv.Key, out var now);
                    if (has && now.IsInt == kv.Value.IsInt && kv.Key != main.cut_Key) continue;
                    if (has && now.IsInt == kv.Value.IsInt && now.Int == kv.Value.Int && now.Text == kv.Value.Text) continue;
                    values[kv.Key] = kv.Value;
                    recovered.Add(kv.Key);
                }
            recovered.Sort(StringComparer.Ordinal);
            string said = recovered.Count == 0 ? "nothing could be taken from its backup" : "taken from its backup: " + string.Join(", ", recovered);
            if (main.exists && main.bytes != null && main.bytes.Length > 0 && !File.Exists(DamagedPath))
            {
                if (Storage.WriteAtomic(DamagedPath, main.bytes)) said += "; the damaged file is kept as " + Path.GetFileName(DamagedPath);
            }
            Log.Warning("Settings file " + (main.exists ? "was damaged (" + main.why + ")" : "was missing") + "; " + (back.exists ? said : "there is no backup to mend it from"));
            // The mended store goes back into the file at once; the good backup stays as it is.
            if (back.exists) Save(false);
        }

        static Reading Read(string File_, bool Main)
        {
            var r = new Reading();
            if (!File.Exists(File_)) return r;
            r.exists = true;
            try { r.bytes = File.ReadAllBytes(File_); }
            catch (Exception e)
            {
                Log.Error("Settings file '" + File_ + "' could not be read: " + e.Message);
                r.damaged = true;
                r.why = "it could not be read";
                return r;
            }
            string text;
            try { text = new UTF8Encoding(false, true).GetString(r.bytes); }
            catch (Exception) { text = new UTF8Encoding(false).GetString(r.bytes); Damage(r, "it is not UTF-8 text"); }
            if (text.Length == 0) Damage(r, "it is empty");
            bool summed = text.StartsWith(Header + "\n", StringComparison.Ordinal);
            if (!summed && !text.StartsWith(Header_1 + "\n", StringComparison.Ordinal)) Damage(r, "its first line is not the header");
            if (summed) Sum__Check(r, text);
            string[] lines = text.Split('\n');
            // The last piece is what follows the last line end: empty in a whole file.
            int last = lines.Length - 1;
            for (int i = 0; i < lines.Length; i++)
            {
                string line = lines[i].TrimEnd('\r');
                if (line.Length == 0) continue;
                if (i == 0 && (line == Header || line == Header_1)) continue;
                if (i == last) Damage(r, "it was cut short");
                if (summed && line.StartsWith(Sum_Head, StringComparison.Ordinal)) continue;
                var p = line.Split('\t');
                if (p.Length != 3 || (p[0] != "i" && p[0] != "s"))
                {
                    if (Main) Log.Warning("Settings line " + (i + 1) + " is damaged and was dropped.");
                    Damage(r, "line " + (i + 1) + " does not read");
                    continue;
                }
                string key = Unescape(p[1]);
                if (i == last) r.cut_Key = key;
                if (p[0] == "i")
                {
                    if (int.TryParse(p[2], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int v))
                        r.values[key] = new Value { IsInt = true, Int = v };
                    else
                    {
                        if (Main) Log.Warning("Settings value of '" + key + "' is damaged and was dropped.");
                        Damage(r, "the value of '" + key + "' does not read");
                    }
                }
                else r.values[key] = new Value { Text = Unescape(p[2]) };
            }
            return r;
        }

        // The sum line is the file's last line and sums the bytes before it.
        static void Sum__Check(Reading R, string Text)
        {
            int end = Text.EndsWith("\n", StringComparison.Ordinal) ? Text.Length - 1 : Text.Length;
            int at = Text.LastIndexOf('\n', Math.Max(0, end - 1));
            string line = at >= 0 ? Text.Substring(at + 1, end - at - 1) : "";
            if (!line.StartsWith(Sum_Head, StringComparison.Ordinal)) { Damage(R, "its sum line is missing"); return; }
            uint want = Sum(new UTF8Encoding(false).GetBytes(Text.Substring(0, at + 1)));
            if (line.Substring(Sum_Head.Length) != want.ToString("x8", System.Globalization.CultureInfo.InvariantCulture)) Damage(R, "its sum does not match");
        }

        // FNV-1a: enough to tell a damaged file from a whole one.
        static uint Sum(byte[] B)
        {
            uint h = 2166136261;
            for (int i = 0; i < B.Length; i++) h = (h ^ B[i]) * 16777619;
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
            return key != null && values.TryGetValue(key, out var v) && !v.IsInt ? v.Text : defaultValue;
        }

        public static void SetInt(string key, int value) => SetInt(key, value, true);

        /// <summary>With <paramref name="save"/> false the value waits in memory for the next <see cref="Save"/>.</summary>
        public static void SetInt(string key, int value, bool save)
        {
            Ensure();
            if (key == null) return;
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
            if (values.TryGetValue(key, out var old) && !old.IsInt && old.Text == value) return;
            values[key] = new Value { Text = value };
            if (save) Save();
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
            var sb = new StringBuilder();
            sb.Append(Header).Append('\n');
            var keys = new List<string>(values.Keys);
            keys.Sort(StringComparer.Ordinal);
            foreach (var k in keys)
            {
                var v = values[k];
                if (v.IsInt) sb.Append("i\t").Append(Escape(k)).Append('\t').Append(v.Int.ToString(System.Globalization.CultureInfo.InvariantCulture)).Append('\n');
                else sb.Append("s\t").Append(Escape(k)).Append('\t').Append(Escape(v.Text)).Append('\n');
            }
            WriteCount++;
            var utf8 = new UTF8Encoding(false);
            string sum = Sum(utf8.GetBytes(sb.ToString())).ToString("x8", System.Globalization.CultureInfo.InvariantCulture);
            sb.Append(Sum_Head).Append(sum).Append('\n');
            var bytes = utf8.GetBytes(sb.ToString());
            return Keep_Backup ? Storage.WriteAtomicKeepingBackup(FilePath, bytes, BackupPath) : Storage.WriteAtomic(FilePath, bytes);
        }

        // A lone half of a two-part character has no UTF-8 form: it is written as \uXXXX, so every text comes back as it went in.
        static string Escape(string s)
        {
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
                        else if (char.IsSurrogate(c)) sb.Append("\\u").Append(((int)c).ToString("X4", System.Globalization.CultureInfo.InvariantCulture));
                        else sb.Append(c);
                        break;
                }
            }
            return sb.ToString();
        }

        static string Unescape(string s)
        {
            if (s.IndexOf('\\') < 0) return s;
            var sb = new StringBuilder(s.Length);
            for (int i = 0; i < s.Length; i++)
            {
                if (s[i] == '\\' && i + 5 < s.Length && s[i + 1] == 'u'
                    && int.TryParse(s.AsSpan(i + 2, 4), System.Globalization.NumberStyles.AllowHexSpecifier, System.Globalization.CultureInfo.InvariantCulture, out int code))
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
        internal static void Unload() { values.Clear(); loaded = false; path = null; WriteCount = 0; }
    }
}
