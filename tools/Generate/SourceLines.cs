using System.Collections.Generic;
using System.IO;
using System.Text;

namespace Zuno.Generate
{
    /// <summary>One meaningful line of a hand-written source file, with where it came from for error messages.</summary>
    public sealed class SourceLine
    {
        public string File;
        public int Number;
        public string Text;

        public SourceLine(string file, int number, string text) { File = file; Number = number; Text = text; }

        public string Where => File + ":" + Number;
    }

    /// <summary>Reads the hand-written sources: UTF-8 with or without a mark, any line ends, "#" comment lines and blank lines dropped.</summary>
    public static class SourceLines
    {
        public static List<SourceLine> Read(string path)
        {
            var result = new List<SourceLine>();
            string text = File.ReadAllText(path, new UTF8Encoding(false));
            if (text.Length > 0 && text[0] == '\uFEFF') text = text.Substring(1);
            string[] lines = text.Replace("\r\n", "\n").Replace('\r', '\n').Split('\n');
            string name = Path.GetFileName(path);
            for (int i = 0; i < lines.Length; i++)
            {
                string line = lines[i];
                if (line.Trim().Length == 0 || line.StartsWith('#')) continue;
                result.Add(new SourceLine(name, i + 1, line));
            }
            return result;
        }

        public static InvalidDataException Error(SourceLine line, string message)
        {
            return new InvalidDataException(line.Where + ": " + message);
        }

        /// <summary>Joins rows with LF and no break after the last one: a trailing break would read as one more, empty row.</summary>
        public static string JoinRows(List<string> rows)
        {
            return string.Join("\n", rows);
        }
    }
}
