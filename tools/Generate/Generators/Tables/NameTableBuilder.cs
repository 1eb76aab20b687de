using System.Collections.Generic;
using System.IO;

namespace Zuno.Generate
{
    /// <summary>
    /// Builds the eight random-name tables: one name per row, no header, and no line break after the last name,
    /// which the game would read as one more, empty name.
    /// </summary>
    public static class NameTableBuilder
    {
        public static readonly string[] Tables =
        {
            "Chinese_Simplified__Male", "Chinese_Simplified__Female",
            "Chinese_Traditional__Male", "Chinese_Traditional__Female",
            "English__Male", "English__Female",
            "Japanese__Male", "Japanese__Female",
        };

        public static string OutputPath(string table) => "assets/DataBase/Name/Database__Name__" + table + ".txt";

        public static List<KeyValuePair<string, string>> Build(string sourceDir)
        {
            var result = new List<KeyValuePair<string, string>>();
            foreach (string table in Tables)
            {
                var names = new List<string>();
                foreach (var line in SourceLines.Read(Path.Combine(sourceDir, table + ".txt")))
                {
                    string name = line.Text.Trim();
                    // The game keeps only the first cell of a row, so a tab would cut the name.
                    if (name.IndexOf('\t') >= 0) throw SourceLines.Error(line, "a name cannot hold a tab");
                    if (names.Contains(name)) throw SourceLines.Error(line, "name " + name + " is listed twice");
                    names.Add(name);
                }
                if (names.Count == 0) throw new InvalidDataException(table + ".txt has no names");
                result.Add(new KeyValuePair<string, string>(OutputPath(table), SourceLines.JoinRows(names)));
            }
            return result;
        }
    }
}
