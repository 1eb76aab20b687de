using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Protocol;

namespace Engine
{
    public enum LogLevel { Info, Warning, Error }

    /// <summary>
    /// The one log. Lines go to the console and are kept (bounded) so tests and the desktop host can read them; each
    /// begins with the moment it was written, in UTC to the millisecond, so the lines of two games side by side and
    /// of their server can be put in one order.
    /// </summary>
    public static class Log
    {
        public struct Entry
        {
            public LogLevel Level;
            public string Text;
            /// <summary>When it was written (UTC).</summary>
            public DateTime Time;
            public override string ToString() => Level + ": " + Text;
        }

        const int Keep = 2000;
        // Made once, so a line written during play builds no strings of its own.
        static readonly string[] Prefixes = { "[info] ", "[warning] ", "[error] " };
        // Room for every kept line from the start: a list that grew while playing would allocate now and then.
        static readonly List<Entry> entries = new List<Entry>(Keep);
        static readonly HashSet<string> onceKeys = new HashSet<string>();
        // The console's time stamp, written under the gate.
        static readonly char[] stamp = new char[Stamp_Length];

        /// <summary>How a line's time is written: "2027-01-31T23:59:59.999Z" and a space.</summary>
        public const string Stamp_Format = "yyyy-MM-dd'T'HH:mm:ss.fff'Z' ";
        public const int Stamp_Length = 25;

        /// <summary>Writes Time (UTC) as a line's stamp into To; the number of characters written.</summary>
        public static int Stamp(DateTime Time, char[] To)
        {
            Time.TryFormat(To, out int n, Stamp_Format, CultureInfo.InvariantCulture);
            return n;
        }

        /// <summary>Whether lines are echoed to the console (tests turn it off to keep their output short).</summary>
        public static bool Echo = true;
        public static int ErrorCount { get; private set; }
        public static int WarningCount { get; private set; }
        /// <summary>The kept lines as they are now: a copy, since other threads may write while it is read.</summary>
        public static IReadOnlyList<Entry> Entries
        {
            get { lock (gate) return entries.ToArray(); }
        }
        public static event Action<Entry> Written;
        // Lines may come from the embedded server's or a request's thread as well as the frame loop.
        static readonly object gate = new object();
        static LogFile file;

        public static void Info(string text) => Write(LogLevel.Info, text);
        public static void Warning(string text) => Write(LogLevel.Warning, text);
        public static void Error(string text) => Write(LogLevel.Error, text);

        /// <summary>Writes a line only the first time its key is seen, for things that would otherwise repeat every frame.</summary>
        public static void Once(LogLevel level, string key, string text)
        {
            bool first;
            lock (gate) first = onceKeys.Add(key);
            if (first) Write(level, text);
        }

        public static void Write(LogLevel level, string text)
        {
            var e = new Entry { Level = level, Text = text, Time = DateTime.UtcNow };
            lock (gate)
            {
                if (level == LogLevel.Error) ErrorCount++;
                if (level == LogLevel.Warning) WarningCount++;
                if (entries.Count >= Keep) entries.RemoveRange(0, Keep / 2);
                entries.Add(e);
                if (Echo)
                {
                    var w = level == LogLevel.Info ? Console.Out : Console.Error;
                    w.Write(stamp, 0, Stamp(e.Time, stamp));
                    w.Write(Prefixes[(int)level]);
                    Line(w, text);
                }
                file?.Write(e.Time, Prefixes[(int)level], text);
            }
            Written?.Invoke(e);
        }

        /// <summary>
        /// Writes Text as the rest of one line: a character that would end the line or move a terminal's cursor (a
        /// control character, a line or paragraph separator) is written as its escape, so each entry is one line that
        /// begins with its time, whatever text it carries.
        /// </summary>
        internal static void Line(System.IO.TextWriter W, string Text)
        {
            Text ??= "";
            Span<char> escape = stackalloc char[Escape_Max];
            int from = 0;
            for (int i = 0; i < Text.Length; i++)
            {
                if (!Term__Control(Text[i])) continue;
                W.Write(Text.AsSpan(from, i - from));
                W.Write(escape.Slice(0, Escape(Text[i], escape)));
                from = i + 1;
            }
            W.Write(Text.AsSpan(from));
            W.WriteLine();
        }

        /// <summary>The most of a text <see cref="Quote"/> gives whole, in characters; past it the rest is counted, not shown.</summary>
        public const int Quote_Max = 200;

        /// <summary>
        /// What a file or a peer holds, for a log line: in double quotes, its controls, line separators, format
        /// characters (direction marks and overrides, zero widths, the byte order mark) and lone halves of two-part
        /// characters written as escapes (\t, \n, \r, \xHH, \uHHHH, \UHHHHHHHH past the first plane), and '\' and '"'
        /// as \\ and \", so the quote shows where the text ends and what each character was, and nothing in it
        /// reorders or hides the rest of the line; a text past <see cref="Quote_Max"/> characters is cut there (or at
        /// Max) with its length said. Null is written as null.
        /// </summary>
        public static string Quote(string Text, int Max = Quote_Max)
        {
            if (Text == null) return "null";
            int n = Math.Min(Text.Length, Math.Max(1, Max));
            // A pair cut in the middle would leave a lone half.
            if (n < Text.Length && n > 0 && char.IsHighSurrogate(Text[n - 1]) && char.IsLowSurrogate(Text[n])) n--;
            var b = new System.Text.StringBuilder(n + 16);
            Span<char> escape = stackalloc char[Escape_Max];
            b.Append('"');
            for (int i = 0; i < n; i++)
            {
                char c = Text[i];
                if (char.IsHighSurrogate(c) && i + 1 < n && char.IsLowSurrogate(Text[i + 1]))
                {
                    int whole = char.ConvertToUtf32(c, Text[++i]);
                    if (Rune.GetUnicodeCategory(new Rune(whole)) != UnicodeCategory.Format) b.Append(c).Append(Text[i]);
                    else b.Append("\\U").Append(whole.ToString("X8", CultureInfo.InvariantCulture));
                    continue;
                }
                if (c == '\\' || c == '"') b.Append('\\').Append(c);
                else if (Term__Control(c) || char.IsSurrogate(c) || char.GetUnicodeCategory(c) == UnicodeCategory.Format) b.Append(escape.Slice(0, Escape(c, escape)));
                else b.Append(c);
            }
            b.Append('"');
            if (n < Text.Length) b.Append("... (").Append(Text.Length.As_Data()).Append(" characters in all)");
            return b.ToString();
        }

        const int Escape_Max = 6;

        // A character that breaks a line or drives a terminal: C0, DEL, C1, and the line and paragraph separators.
        static bool Term__Control(char C) => C < ' ' || (C >= '\u007F' && C <= '\u009F') || C == '\u2028' || C == '\u2029';

        static int Escape(char C, Span<char> To)
        {
            To[0] = '\\';
            char named = C == '\t' ? 't' : C == '\n' ? 'n' : C == '\r' ? 'r' : '\0';
            if (named != '\0') { To[1] = named; return 2; }
            if (C <= '\u00FF')
            {
                To[1] = 'x';
                ((int)C).TryFormat(To.Slice(2), out int w, "X2", CultureInfo.InvariantCulture);
                return 2 + w;
            }
            To[1] = 'u';
            ((int)C).TryFormat(To.Slice(2), out int u, "X4", CultureInfo.InvariantCulture);
            return 2 + u;
        }

        /// <summary>
        /// Also writes every line into a file in Folder from now on, beginning with the lines kept so far (see
        /// <see cref="LogFile"/>). Returns the file's path, or null when it could not be opened (said on the console).
        /// </summary>
        public static string ToFile(string Folder)
        {
            lock (gate)
            {
                file?.Dispose();
                file = LogFile.Open(Folder);
                if (file == null) return null;
                // Each kept line with the time it was written, not the time the file opened.
                for (int i = 0; i < entries.Count; i++) file.Write(entries[i].Time, Prefixes[(int)entries[i].Level], entries[i].Text);
                return file.Path;
            }
        }

        /// <summary>Flushes and closes the log file; lines go on to the console.</summary>
        public static void CloseFile()
        {
            lock (gate)
            {
                file?.Dispose();
                file = null;
            }
        }

        /// <summary>Forgets the kept lines, the counts and the once-keys (a fresh run in tests).</summary>
        public static void Clear()
        {
            lock (gate)
            {
                entries.Clear();
                onceKeys.Clear();
                ErrorCount = 0;
                WarningCount = 0;
            }
        }
    }
}
