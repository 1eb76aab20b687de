using System;
using System.Collections.Generic;
using System.Globalization;

namespace Engine.Desktop
{
    /// <summary>A touch played by script: down at a frame and up on the next, at a window pixel from the top-left.</summary>
    public struct ScriptedTap
    {
        public int X, Y, Frame;
    }

    /// <summary>A key played by script: held down from one frame through another.</summary>
    public struct ScriptedKey
    {
        public Key Key;
        public int From, To;
    }

    /// <summary>What the desktop program was asked to do on its command line.</summary>
    public sealed class DesktopOptions
    {
        public const int DesignWidth = 214, DesignHeight = 120;

        public string DataDir;
        /// <summary>Quit after this many frames; 0 runs until the window closes.</summary>
        public int Frames;
        public string Screenshot;
        public int Scale = 6;
        public readonly List<ScriptedTap> Taps = new List<ScriptedTap>();
        public readonly List<ScriptedKey> Keys = new List<ScriptedKey>();
        public string Title = "ZUNO ZUNO";

        public int WindowWidth => DesignWidth * Scale;
        public int WindowHeight => DesignHeight * Scale;

        /// <summary>Reads the options; anything it cannot read is reported in problems and otherwise ignored.</summary>
        /// <summary>Reads the command line, logs what it could not read and points the data folder where asked.</summary>
        public static DesktopOptions FromCommandLine(string[] args)
        {
            var problems = new List<string>();
            var options = Parse(args, problems);
            foreach (var p in problems) Engine.Log.Warning(p);
            if (options.DataDir != null) Engine.Storage.SetRoot(options.DataDir);
            return options;
        }

        public static DesktopOptions Parse(string[] args, List<string> problems)
        {
            var o = new DesktopOptions();
            for (int i = 0; i < args.Length; i++)
            {
                string a = args[i];
                // An option never takes another option as its value.
                string next = i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[i + 1] : null;
                switch (a)
                {
                    case "--data-dir":
                        if (string.IsNullOrEmpty(next)) Problem(problems, a, "needs a folder");
                        else o.DataDir = next;
                        break;
                    case "--frames":
                        if (!PositiveInt(next, out o.Frames)) Problem(problems, a, "needs a whole number above 0");
                        break;
                    case "--screenshot":
                        if (string.IsNullOrEmpty(next)) Problem(problems, a, "needs a file name");
                        else o.Screenshot = next;
                        break;
                    case "--scale":
                        if (!PositiveInt(next, out int k) || k > 16) Problem(problems, a, "needs a whole number from 1 to 16");
                        else o.Scale = k;
                        break;
                    case "--tap":
                        if (!TryTap(next, out var tap)) Problem(problems, a, "needs X,Y@FRAME, e.g. 640,360@30");
                        else o.Taps.Add(tap);
                        break;
                    case "--key":
                        if (!TryKey(next, out var key)) Problem(problems, a, "needs KEY@FRAME or KEY@FROM-TO, e.g. Z@30 or Right@40-90");
                        else o.Keys.Add(key);
                        break;
                    default:
                        problems?.Add("Unknown option '" + a + "' ignored.");
                        continue;
                }
                // The value is used up whether it was good or not, so a bad one is not read as an option.
                if (next != null) i++;
            }
            return o;
        }

        static void Problem(List<string> problems, string option, string what) =>
            problems?.Add("Option " + option + " " + what + "; ignored.");

        static bool PositiveInt(string s, out int v) =>
            int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out v) && v > 0;

        public static bool TryKey(string s, out ScriptedKey key)
        {
            key = default;
            if (string.IsNullOrEmpty(s)) return false;
            int at = s.IndexOf('@');
            if (at <= 0 || !Enum.TryParse(s.Substring(0, at), false, out key.Key) || key.Key <= Key.None || key.Key >= Key.Count) return false;
            string frames = s.Substring(at + 1);
            int dash = frames.IndexOf('-');
            var ns = NumberStyles.None;
            var ci = CultureInfo.InvariantCulture;
            if (dash < 0)
            {
                if (!int.TryParse(frames, ns, ci, out key.From)) return false;
                key.To = key.From;
            }
            else if (!int.TryParse(frames.AsSpan(0, dash), ns, ci, out key.From) || !int.TryParse(frames.AsSpan(dash + 1), ns, ci, out key.To)) return false;
            return key.From > 0 && key.To >= key.From;
        }

        public static bool TryTap(string s, out ScriptedTap tap)
        {
            tap = default;
            if (string.IsNullOrEmpty(s)) return false;
            int at = s.IndexOf('@');
            int comma = s.IndexOf(',');
            if (at < 0 || comma < 0 || comma > at) return false;
            var ns = NumberStyles.None;
            var ci = CultureInfo.InvariantCulture;
            return int.TryParse(s.AsSpan(0, comma), ns, ci, out tap.X)
                && int.TryParse(s.AsSpan(comma + 1, at - comma - 1), ns, ci, out tap.Y)
                && int.TryParse(s.AsSpan(at + 1), ns, ci, out tap.Frame) && tap.Frame > 0;
        }
    }
}
