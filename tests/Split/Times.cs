using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;

namespace Zuno.Tests.Split
{
    /// <summary>
    /// How long each piece of work took before, read from the tables ZUNO_TEST_TIMES names (paths joined by ':', the
    /// first that has a piece wins): lines of milliseconds, class and method, the method empty for a class run whole,
    /// a piece that ran in several processes summed. A piece no table has is guessed from its class, then from its kind
    /// of test (the first two parts of the class's name), so a new test needs no listing.
    /// </summary>
    public sealed class Times
    {
        public const string Variable = "ZUNO_TEST_TIMES";

        /// <summary>The times of the run this process belongs to.</summary>
        public static readonly Times Run = new Times(Environment.GetEnvironmentVariable(Variable));

        readonly Dictionary<(string cls, string method), double> known = new Dictionary<(string, string), double>();
        readonly Dictionary<string, (double sum, int count)> classes = new Dictionary<string, (double, int)>();
        readonly Dictionary<string, double> kinds = new Dictionary<string, double>();

        // A piece of a kind no table knows: a second, which puts it among the middling ones.
        const double Unknown_Ms = 1000;

        public Times(string Tables)
        {
            foreach (var path in (Tables ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries))
            {
                var read = new Dictionary<(string, string), double>();
                try { foreach (var line in File.ReadLines(path)) Line(line, read); }
                catch (IOException) { continue; }
                catch (UnauthorizedAccessException) { continue; }
                foreach (var kv in read) known.TryAdd(kv.Key, kv.Value);
            }
            var byKind = new Dictionary<string, List<double>>();
            foreach (var kv in known)
            {
                if (kv.Key.method.Length == 0) continue;
                classes.TryGetValue(kv.Key.cls, out var c);
                classes[kv.Key.cls] = (c.sum + kv.Value, c.count + 1);
                if (!byKind.TryGetValue(Kind(kv.Key.cls), out var list)) byKind[Kind(kv.Key.cls)] = list = new List<double>();
                list.Add(kv.Value);
            }
            foreach (var kv in byKind)
            {
                kv.Value.Sort();
                kinds[kv.Key] = kv.Value[kv.Value.Count / 2];
            }
        }

        static void Line(string Line_, Dictionary<(string, string), double> Into)
        {
            var p = Line_.Split('\t');
            if (p.Length < 3 || !double.TryParse(p[0], NumberStyles.Float, CultureInfo.InvariantCulture, out double ms) || ms < 0) return;
            var key = (p[1], p[2].TrimEnd('\r'));
            Into[key] = Into.GetValueOrDefault(key) + ms;
        }

        static string Kind(string Class)
        {
            int first = Class.IndexOf('.', StringComparison.Ordinal);
            int second = first < 0 ? -1 : Class.IndexOf('.', first + 1);
            return second < 0 ? Class : Class.Substring(0, second);
        }

        /// <summary>Whether any table was read.</summary>
        public bool Any => known.Count > 0;

        /// <summary>The milliseconds a method of a class is expected to take in all.</summary>
        public double Method(string Class, string Method_)
        {
            if (known.TryGetValue((Class, Method_), out double ms)) return ms;
            if (classes.TryGetValue(Class, out var c)) return c.sum / c.count;
            return kinds.TryGetValue(Kind(Class), out double k) ? k : Unknown_Ms;
        }

        /// <summary>The milliseconds a class run whole (made with its fixture once) is expected to take; Methods guesses it when no table has it.</summary>
        public double Whole(string Class, IEnumerable<string> Methods)
        {
            if (known.TryGetValue((Class, ""), out double ms)) return ms;
            return Methods.Sum(m => Method(Class, m));
        }
    }
}
