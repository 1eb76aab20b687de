using System;
using System.Collections.Generic;
using System.IO;
using System.Text;

namespace Engine
{
    /// <summary>
    /// The key-value settings store: ints and texts, kept as one file in the data folder. Every write is
    /// flushed at once, atomically, so a crash leaves either the old or the new value, never a broken file.
    /// </summary>
    public static class SettingsStore
    {
        struct Value
        {
            public bool IsInt;
            public int Int;
            public string Text;
        }

        const string Header = "zunozuno-settings 1";
        static readonly Dictionary<string, Value> values = new Dictionary<string, Value>(StringComparer.Ordinal);
        static string path;
        static bool loaded;

        public static string FilePath => path ??= Path.Combine(Storage.PersistentDataPath, "settings.txt");

        /// <summary>Writes counted since the store was opened (tests read it to see that nothing was saved).</summary>
        public static int WriteCount { get; private set; }

        /// <summary>Reads the store from its file (done on first use); a line that cannot be read is logged and dropped.</summary>
        public static void Load()
        {
            values.Clear();
            loaded = true;
            path = null;
            string file = FilePath;
            if (!File.Exists(file)) return;
            string[] lines;
            try { lines = File.ReadAllText(file, Encoding.UTF8).Split('\n'); }
            catch (Exception e) { Log.Error("Settings could not be read: " + e.Message); return; }
            for (int i = 0; i < lines.Length; i++)
            {
                string line = lines[i].TrimEnd('\r');
                if (line.Length == 0 || (i == 0 && line == Header)) continue;
                var p = line.Split('\t');
                if (p.Length != 3 || (p[0] != "i" && p[0] != "s"))
                {
                    Log.Warning("Settings line " + (i + 1) + " is damaged and was dropped.");
                    continue;
                }
                string key = Unescape(p[1]);
                if (p[0] == "i")
                {
                    if (int.TryParse(p[2], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int v))
                        values[key] = new Value { IsInt = true, Int = v };
                    else Log.Warning("Settings value of '" + key + "' is damaged and was dropped.");
                }
                else values[key] = new Value { Text = Unescape(p[2]) };
            }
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

        /// <summary>Writes the whole store; every setter calls it, so callers rarely need to.</summary>
        public static bool Save()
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
            return Storage.WriteAtomic(FilePath, new UTF8Encoding(false).GetBytes(sb.ToString()));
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
