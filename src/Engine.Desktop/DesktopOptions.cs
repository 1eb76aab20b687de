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

    /// <summary>A finger played by script: down from a frame to a frame, moving in a straight line between two window pixels.</summary>
    public struct ScriptedDrag
    {
        public int X1, Y1, X2, Y2, From, To;
    }

    /// <summary>A key held by script from a frame to a frame (both included).</summary>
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
        public readonly List<ScriptedDrag> Drags = new List<ScriptedDrag>();
        public readonly List<ScriptedKey> Keys = new List<ScriptedKey>();
        public string Title = "ZUNO ZUNO";
        /// <summary>Seeds the shared dice when above 0, so a scripted run draws the same world every time.</summary>
        public int Seed;
        /// <summary>
        /// Every frame runs straight after the last and stands for one frame at the target rate, so a scripted run
        /// takes as long as its work rather than its frames' sixtieths of a second; the game sees the same frames.
        /// </summary>
        public bool Stepped;

        /// <summary>--help: the program prints <see cref="Usage"/> and ends without opening its window.</summary>
        public bool Help;

        /// <summary>What the program's options are, for --help.</summary>
        public static readonly string Usage = string.Join("\n",
            "Usage: ./run.sh [OPTION]...   (or: dotnet ZunoZuno.dll [OPTION]...)",
            "Opens the game's window. Options:",
            "  --data-dir DIR          keep saves, settings and the log in DIR instead of ~/.local/share/zunozuno",
            "  --scale K               open the window at K (1 to 16) times the 214 x 120 screen; 6 by default",
            "  --seed N                seed the game's dice with N (above 0): a new world comes out the same each run",
            "  --frames N              quit after N frames",
            "  --stepped               run each frame straight after the last (a scripted run as fast as it can go)",
            "  --screenshot FILE       save the last frame as a PNG",
            "  --tap X,Y@FRAME         tap window pixel X,Y (from the top-left) at a frame",
            "  --drag X,Y>X,Y@FROM-TO  drag a finger from one pixel to another over those frames",
            "  --key NAME@FROM-TO      hold a key over those frames (--key NAME@FRAME for one frame)",
            "  --help                  print this and end",
            "--tap, --drag and --key can be given more than once; frames count from 1. Key names, in any case:",
            "  Escape, Left, Right, Up, Down, Space, Enter, Backspace, Tab, Shift, Control, A to Z, Digit0 to Digit9",
            "  (or 0 to 9), Plus, Minus, F1 to F12.",
            "In the game: the mouse is the finger, Escape the back key (on the title it asks whether to quit);",
            "Ctrl+C in the terminal ends the game as closing its window does.",
            "");

        public int WindowWidth => DesignWidth * Scale;
        public int WindowHeight => DesignHeight * Scale;

        /// <summary>Reads the command line, logs what it could not read and points the data folder where asked.</summary>
        public static DesktopOptions FromCommandLine(string[] args)
        {
            var problems = new List<string>();
            var errors = new List<string>();
            var options = Parse(args, problems, errors);
            if (options.Help) return options;
            foreach (var p in problems) Engine.Log.Warning(p);
            foreach (var e in errors) Engine.Log.Error(e);
            if (options.DataDir != null) Engine.Storage.SetRoot(options.DataDir);
            if (options.Seed > 0) Engine.GameRandom.Seed(options.Seed);
            return options;
        }

        /// <summary>
        /// Reads the options; anything it cannot read is reported in problems and otherwise ignored. A key name that
        /// names no key goes to errors (or to problems without them): a script pressing the wrong key must not pass quietly.
        /// </summary>
        public static DesktopOptions Parse(string[] args, List<string> problems, List<string> errors = null)
        {
            var o = new DesktopOptions();
            for (int i = 0; i < args.Length; i++)
            {
                string a = args[i];
                // An option never takes another option as its value.
                string next = i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[i + 1] : null;
                switch (a)
                {
                    case "--help":
                    case "-h":
                        o.Help = true;
                        continue;
                    case "--data-dir":
                        if (string.IsNullOrEmpty(next)) Problem(problems, a, "needs a folder");
                        else o.DataDir = next;
                        break;
                    case "--frames":
                        if (!PositiveInt(next, out o.Frames)) Problem(problems, a, "needs a whole number above 0");
                        break;
                    case "--seed":
                        if (!PositiveInt(next, out o.Seed)) Problem(problems, a, "needs a whole number above 0");
                        break;
                    case "--stepped":
                        o.Stepped = true;
                        continue;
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
                    case "--drag":
                        if (!TryDrag(next, out var drag)) Problem(problems, a, "needs X,Y>X,Y@FROM-TO, e.g. 100,50>300,50@30-60");
                        else o.Drags.Add(drag);
                        break;
                    case "--key":
                        if (TryKey(next, out var key)) o.Keys.Add(key);
                        else if (UnknownKeyName(next, out string name))
                            (errors ?? problems)?.Add("Option --key: no key is named '" + name + "'; the names are " + KeyNames + ". Ignored.");
                        else Problem(problems, a, "needs KEY@FRAME or KEY@FROM-TO, e.g. Escape@30, Left@30-90 or 1@30");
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

        static bool TryPoint(ReadOnlySpan<char> s, out int X, out int Y)
        {
            X = Y = 0;
            int comma = s.IndexOf(',');
            return comma > 0 && int.TryParse(s.Slice(0, comma), NumberStyles.None, CultureInfo.InvariantCulture, out X)
                && int.TryParse(s.Slice(comma + 1), NumberStyles.None, CultureInfo.InvariantCulture, out Y);
        }

        // "FROM-TO" or "FROM" alone (then TO is FROM); frames count from 1.
        static bool TryFrames(ReadOnlySpan<char> s, out int From, out int To)
        {
            From = To = 0;
            int dash = s.IndexOf('-');
            var ns = NumberStyles.None;
            var ci = CultureInfo.InvariantCulture;
            if (dash < 0)
            {
                if (!int.TryParse(s, ns, ci, out From)) return false;
                To = From;
            }
            else if (!int.TryParse(s.Slice(0, dash), ns, ci, out From) || !int.TryParse(s.Slice(dash + 1), ns, ci, out To)) return false;
            return From > 0 && To >= From;
        }

        public static bool TryDrag(string s, out ScriptedDrag drag)
        {
            drag = default;
            if (string.IsNullOrEmpty(s)) return false;
            int gt = s.IndexOf('>'), at = s.IndexOf('@');
            if (gt < 0 || at < gt) return false;
            var span = s.AsSpan();
            return TryPoint(span.Slice(0, gt), out drag.X1, out drag.Y1) && TryPoint(span.Slice(gt + 1, at - gt - 1), out drag.X2, out drag.Y2)
                && TryFrames(span.Slice(at + 1), out drag.From, out drag.To) && drag.To > drag.From;
        }

        public static bool TryKey(string s, out ScriptedKey key)
        {
            key = default;
            if (string.IsNullOrEmpty(s)) return false;
            int at = s.IndexOf('@');
            if (at <= 0 || !TryKeyName(s.Substring(0, at), out key.Key)) return false;
            return TryFrames(s.AsSpan(at + 1), out key.From, out key.To);
        }

        /// <summary>
        /// A key by its name, any case ("Escape", "left", "Digit1"), or a digit key by its digit ("1"). A number is
        /// never read as the key's place in the list.
        /// </summary>
        public static bool TryKeyName(string name, out Key key)
        {
            key = Key.None;
            if (string.IsNullOrEmpty(name)) return false;
            if (name.Length == 1 && name[0] >= '0' && name[0] <= '9') { key = Key.Digit0 + (name[0] - '0'); return true; }
            for (var k = Key.None + 1; k < Key.Count; k++)
                if (string.Equals(name, k.ToString(), StringComparison.OrdinalIgnoreCase)) { key = k; return true; }
            return false;
        }

        static bool UnknownKeyName(string s, out string name)
        {
            int at = s == null ? -1 : s.IndexOf('@');
            name = at > 0 ? s.Substring(0, at) : null;
            return name != null && !TryKeyName(name, out _);
        }

        /// <summary>Every name --key reads, for the message that refuses another.</summary>
        public static readonly string KeyNames = ListKeyNames();

        static string ListKeyNames()
        {
            var names = new List<string>();
            for (var k = Key.None + 1; k < Key.Count; k++) names.Add(k.ToString());
            return string.Join(", ", names) + " (any case), and 0 to 9 for Digit0 to Digit9";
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
