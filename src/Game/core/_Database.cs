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
            string text = read_Text(_path.root + Path);
            if (text == null)
            {
                Database = new string[0][];
                return;
            }
            if (string.IsNullOrEmpty(Split))
            {
                Log.Error("Table '" + Path + "' read without a separator; each line is one cell.");
                Database = Cut(text, Head_Line, MyBehaviour.str_Newline[0]);
                return;
            }
            Database = Cut(text, Head_Line, Split[0]);
        }

        /// <summary>Cuts a whole table text; CR stays part of the last cell, and empty lines and cells are kept.</summary>
        internal static string[][] Cut(string Text, int Head_Line, char Split)
        {
            string[] lines = Text.Split(MyBehaviour.str_Newline[0]);
            if (Head_Line < 0) Head_Line = 0;
            int rows = lines.Length - Head_Line;
            if (rows <= 0) return new string[0][];
            var table = new string[rows][];
            for (int r = 0; r < rows; r++) table[r] = lines[Head_Line + r].Split(Split);
            return table;
        }
    }
}
