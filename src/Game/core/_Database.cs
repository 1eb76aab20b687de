using Engine;

namespace Zuno.Core
{
    /// <summary>The one reader of the table assets: rows cut at line feeds, cells cut at one separator character.</summary>
    public class _Database : MyBehaviour
    {
        public static readonly _Path _path = new _Path();
        public static readonly _Split _split = new _Split();

        public sealed class _Path
        {
            public readonly string root = "DataBase/";
        }

        public sealed class _Split
        {
            public readonly string csv = ",";
            public readonly string txt = "\t";
        }

        /// <summary>Where the asset text comes from; tests point it at a fixture.</summary>
        internal static System.Func<string, string> read_Text = Path => Assets.ReadText(Path);

        /// <summary>
        /// Reads the table at the root plus <paramref name="Path"/> into <paramref name="Database"/>, dropping
        /// <paramref name="Head_Line"/> lines. A missing asset leaves an empty table (the asset reader has logged it).
        /// </summary>
        public static void Read(ref string[][] Database, string Path, int Head_Line, string Split)
        {
            var staged = new Staged_Read(Path, Head_Line, Split);
            while (!staged.Step()) { }
            Database = staged.table;
        }

        /// <summary>
        /// A table read in one go and cut a row at a time, for a loader that spreads a large table over frames.
        /// CR stays part of the last cell, and empty lines and cells are kept.
        /// </summary>
        public sealed class Staged_Read
        {
            // The table's text, and where each of its lines starts (one more entry: one past the end of the last).
            string text;
            int[] starts;
            int head, row;
            char split;
            public string[][] table = new string[0][];

            public Staged_Read(string Path, int Head_Line, string Split)
            {
                string text_ = read_Text(_path.root + Path);
                if (text_ == null) return;
                if (string.IsNullOrEmpty(Split))
                {
                    Log.Error("Table '" + Path + "' read without a separator; each line is one cell.");
                    Split = MyBehaviour.str_Newline;
                }
                split = Split[0];
                // Lines are found, not cut out: each row's cells come straight from the text.
                char newline = MyBehaviour.str_Newline[0];
                var span = System.MemoryExtensions.AsSpan(text_);
                starts = new int[System.MemoryExtensions.Count(span, newline) + 2];
                for (int i = 1, at = 0; i < starts.Length - 1; i++)
                {
                    at += System.MemoryExtensions.IndexOf(span.Slice(at), newline) + 1;
                    starts[i] = at;
                }
                starts[starts.Length - 1] = text_.Length + 1;
                text = text_;
                head = Head_Line < 0 ? 0 : Head_Line;
                int rows = starts.Length - 1 - head;
                if (rows > 0) table = new string[rows][];
            }

            public bool Done => row >= table.Length;

            /// <summary>
            /// The text from Start to End cut at every separator, as <see cref="string.Split(char, System.StringSplitOptions)"/>
            /// cuts it. Most cells are one character (a flag, a default mark, a digit): those share one string each, so a
            /// start does not make millions of copies of "_" and "#".
            /// </summary>
            public static string[] Cells(string Text, int Start, int End, char Split)
            {
                var span = System.MemoryExtensions.AsSpan(Text, Start, End - Start);
                var cells = new string[System.MemoryExtensions.Count(span, Split) + 1];
                int at = 0;
                for (int k = 0; k < cells.Length; k++)
                {
                    int length = k == cells.Length - 1 ? span.Length - at : System.MemoryExtensions.IndexOf(span.Slice(at), Split);
                    cells[k] = length == 0 ? "" : length == 1 && span[at] < singles.Length ? singles[span[at]] : Text.Substring(Start + at, length);
                    at += length + 1;
                }
                return cells;
            }

            static readonly string[] singles = Singles();

            static string[] Singles()
            {
                var all = new string[128];
                for (int c = 0; c < all.Length; c++) all[c] = ((char)c).ToString();
                return all;
            }

            /// <summary>Cuts the next row; answers whether the table is complete.</summary>
            public bool Step()
            {
                if (Done) return true;
                int line = head + row;
                table[row] = Cells(text, starts[line], starts[line + 1] - 1, split);
                row++;
                if (!Done) return false;
                text = null;
                starts = null;
                return true;
            }
        }
    }
}
