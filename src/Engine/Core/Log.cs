using System;
using System.Collections.Generic;

namespace Engine
{
    public enum LogLevel { Info, Warning, Error }

    /// <summary>The one log. Lines go to the console and are kept (bounded) so tests and the desktop host can read them.</summary>
    public static class Log
    {
        public struct Entry
        {
            public LogLevel Level;
            public string Text;
            public override string ToString() => Level + ": " + Text;
        }

        const int Keep = 2000;
        // Made once, so a line written during play builds no strings of its own.
        static readonly string[] Prefixes = { "[info] ", "[warning] ", "[error] " };
        // Room for every kept line from the start: a list that grew while playing would allocate now and then.
        static readonly List<Entry> entries = new List<Entry>(Keep);
        static readonly HashSet<string> onceKeys = new HashSet<string>();

        /// <summary>Whether lines are echoed to the console (tests turn it off to keep their output short).</summary>
        public static bool Echo = true;
        public static int ErrorCount { get; private set; }
        public static int WarningCount { get; private set; }
        public static IReadOnlyList<Entry> Entries => entries;
        public static event Action<Entry> Written;

        public static void Info(string text) => Write(LogLevel.Info, text);
        public static void Warning(string text) => Write(LogLevel.Warning, text);
        public static void Error(string text) => Write(LogLevel.Error, text);

        /// <summary>Writes a line only the first time its key is seen, for things that would otherwise repeat every frame.</summary>
        public static void Once(LogLevel level, string key, string text)
        {
            if (onceKeys.Add(key)) Write(level, text);
        }

        public static void Write(LogLevel level, string text)
        {
            var e = new Entry { Level = level, Text = text };
            if (level == LogLevel.Error) ErrorCount++;
            if (level == LogLevel.Warning) WarningCount++;
            if (entries.Count >= Keep) entries.RemoveRange(0, Keep / 2);
            entries.Add(e);
            if (Echo)
            {
                var w = level == LogLevel.Info ? Console.Out : Console.Error;
                w.Write(Prefixes[(int)level]);
                w.WriteLine(text);
            }
            Written?.Invoke(e);
        }

        /// <summary>Forgets the kept lines, the counts and the once-keys (a fresh run in tests).</summary>
        public static void Clear()
        {
            entries.Clear();
            onceKeys.Clear();
            ErrorCount = 0;
            WarningCount = 0;
        }
    }
}
