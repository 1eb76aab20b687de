using Engine;

namespace Zuno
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
            string[] lines;
            int head, row;
            char split;
            public string[][] table = new string[0][];

            public Staged_Read(string Path, int Head_Line, string Split)
            {
                string text = read_Text(_path.root + Path);
                if (text == null) return;
                if (string.IsNullOrEmpty(Split))
                {
                    Log.Error("Table '" + Path + "' read without a separator; each line is one cell.");
                    Split = MyBehaviour.str_Newline;
                }
                split = Split[0];
                lines = text.Split(MyBehaviour.str_Newline[0]);
                head = Head_Line < 0 ? 0 : Head_Line;
                int rows = lines.Length - head;
                if (rows > 0) table = new string[rows][];
            }

            public bool Done => row >= table.Length;

            /// <summary>Cuts the next row; answers whether the table is complete.</summary>
            public bool Step()
            {
                if (Done) return true;
                table[row] = lines[head + row].Split(split);
                row++;
                if (!Done) return false;
                lines = null;
                return true;
            }
        }
    }
}
