/*
 * Builds the text of the language table, one row per text and one column per language. Build reads
 * the order and the language list, then each language's texts, and fills gaps from the shared
 * file. It next checks that the complete languages lack nothing and that placeholders match the
 * English text, and then writes the rows. The parts are joined by a key made of group path, tab
 * and text path, which is unambiguous because neither path can hold a tab. Source errors are
 * thrown, so no partial table is returned.
 */
using System;
using System.Collections.Generic;
using System.IO;

namespace Zuno.Generate
{
    /// <summary>
    /// Builds the language table asset. The group and text order comes from _order.txt and is the order the game numbers
    /// its text ids in, so the table is matched to them row by row. Each language's texts come from its own file, keyed by
    /// group path and text path, so a translator fixes one text without touching the order.
    /// </summary>
    public static class LanguageTableBuilder
    {
        public const string OutputPath = "assets/DataBase/Common/Database__Language.txt";
        public const string OrderFile = "_order.txt";
        public const string LanguagesFile = "_languages.txt";
        /// <summary>
        /// Texts for all languages at once, used where a language's own file gives none.
        /// </summary>
        public const string SharedFile = "_all.txt";

        /// <summary>Languages that may not leave any text empty: English is the reference and Simplified Chinese the start-up language.</summary>
        public static readonly string[] Complete = { "English", "Chinese_Simplified" };

        /// <summary>Markers the game replaces at run time; a translation that drops or repeats one shows the wrong text.</summary>
        public static readonly string[] Placeholders = { "[Player_Name]", "[Number]" };

        /// <summary>
        /// Path is the name the source files use in their [group] lines, IdPath the one written
        /// before the text path in the id column. The order of Texts is the order of the rows.
        /// </summary>
        public sealed class Group
        {
            public string Path;
            public string IdPath;
            public List<string> Texts = new List<string>();
        }

        /// <summary>
        /// Reads the groups and their texts in file order, which becomes the row order of the
        /// table. Moving a line therefore renumbers the texts after it.
        /// </summary>
        public static List<Group> ReadOrder(string sourceDir)
        {
            var groups = new List<Group>();
            var seenGroups = new HashSet<string>(StringComparer.Ordinal);
            foreach (var line in SourceLines.Read(Path.Combine(sourceDir, OrderFile)))
            {
                // A text line starts with a tab, so it splits into an empty first cell and the
                // text path. That empty cell is what tells it from a group line.
                string[] cells = line.Text.Split('\t');
                if (cells[0] == "group")
                {
                    if (cells.Length != 3 || cells[1].Length == 0 || cells[2].Length == 0) throw SourceLines.Error(line, "a group line is: group, group path, id path");
                    if (!seenGroups.Add(cells[1])) throw SourceLines.Error(line, "group " + cells[1] + " is listed twice");
                    groups.Add(new Group { Path = cells[1], IdPath = cells[2] });
                }
                else if (cells[0].Length == 0 && cells.Length == 2 && cells[1].Length > 0)
                {
                    if (groups.Count == 0) throw SourceLines.Error(line, "a text before the first group");
                    var group = groups[groups.Count - 1];
                    // A text path must be unique within its group, but other groups may use it
                    // again, since the key includes the group.
                    if (group.Texts.Contains(cells[1])) throw SourceLines.Error(line, "text " + cells[1] + " is listed twice in " + group.Path);
                    group.Texts.Add(cells[1]);
                }
                else throw SourceLines.Error(line, "expected a group line or a tab and a text path");
            }
            // An empty group would produce no row and vanish from the table without notice.
            foreach (var group in groups)
                if (group.Texts.Count == 0) throw new InvalidDataException(OrderFile + ": group " + group.Path + " has no texts");
            return groups;
        }

        /// <summary>
        /// The order of the lines is the order of the columns, and each name is also the file name
        /// before ".txt". English and Chinese_Simplified must be spelt exactly as in Complete, or
        /// Build reports them missing.
        /// </summary>
        public static List<string> ReadLanguages(string sourceDir)
        {
            var languages = new List<string>();
            foreach (var line in SourceLines.Read(Path.Combine(sourceDir, LanguagesFile)))
            {
                string name = line.Text.Trim();
                if (languages.Contains(name)) throw SourceLines.Error(line, "language " + name + " is listed twice");
                languages.Add(name);
            }
            return languages;
        }

        /// <summary>Texts of one source file by group path and text path. Unknown groups, unknown texts and repeats are errors, so a typo cannot drop a text silently.</summary>
        public static Dictionary<string, string> ReadTexts(string path, List<Group> order)
        {
            var texts = new Dictionary<string, string>(StringComparer.Ordinal);
            // A missing file counts as one without texts, so a new language can start from the
            // shared texts alone. For a language in Complete, the check in Build still reports
            // what is lacking.
            if (!File.Exists(path)) return texts;
            var groups = new Dictionary<string, Group>(StringComparer.Ordinal);
            foreach (var g in order) groups[g.Path] = g;
            Group current = null;
            foreach (var line in SourceLines.Read(path))
            {
                string t = line.Text;
                // A group line is known by its outer brackets. A text such as "Ok", tab, "[Yes]"
                // is not mistaken for one, because it begins with its text path.
                if (t.StartsWith('[') && t.EndsWith(']'))
                {
                    if (!groups.TryGetValue(t.Substring(1, t.Length - 2), out current)) throw SourceLines.Error(line, "no text group " + t);
                    continue;
                }
                if (current == null) throw SourceLines.Error(line, "a text before the first [group] line");
                int tab = t.IndexOf('\t');
                // Refuses both a line without a tab (-1) and one with an empty text path (0).
                if (tab <= 0) throw SourceLines.Error(line, "expected a text path, a tab and the text");
                string id = t.Substring(0, tab);
                string text = t.Substring(tab + 1);
                if (!current.Texts.Contains(id)) throw SourceLines.Error(line, "group " + current.Path + " has no text " + id);
                if (text.IndexOf('\t') >= 0) throw SourceLines.Error(line, "a text cannot hold a tab");
                string key = current.Path + "\t" + id;
                if (texts.ContainsKey(key)) throw SourceLines.Error(line, "text " + id + " of " + current.Path + " is given twice");
                // An empty text is left out, not stored, so it counts as missing: the shared text
                // can fill it, and the completeness check sees it.
                if (text.Length > 0) texts[key] = text;
            }
            return texts;
        }

        public static string Build(string sourceDir)
        {
            var order = ReadOrder(sourceDir);
            var languages = ReadLanguages(sourceDir);
            var shared = ReadTexts(Path.Combine(sourceDir, SharedFile), order);
            var columns = new List<Dictionary<string, string>>();
            foreach (string language in languages)
            {
                var texts = ReadTexts(Path.Combine(sourceDir, language + ".txt"), order);
                // Shared texts fill gaps and do not replace a language's own. This comes before
                // the checks below, so a shared text counts towards completeness and its
                // placeholders are compared too.
                foreach (var pair in shared) if (!texts.ContainsKey(pair.Key)) texts[pair.Key] = pair.Value;
                columns.Add(texts);
            }
            // The missing texts are gathered before throwing, so the message can give their number
            // as well as the first one.
            foreach (string language in Complete)
            {
                int column = languages.IndexOf(language);
                if (column < 0) throw new InvalidDataException(LanguagesFile + ": " + language + " is missing");
                var missing = new List<string>();
                foreach (var group in order)
                    foreach (string id in group.Texts)
                        if (!columns[column].ContainsKey(group.Path + "\t" + id)) missing.Add("[" + group.Path + "] " + id);
                if (missing.Count > 0) throw new InvalidDataException(language + ".txt lacks " + missing.Count + " texts, first " + missing[0]);
            }

            var english = columns[languages.IndexOf("English")];
            // The lookup in english cannot fail: ReadTexts lets in just the keys of the order, and
            // the check above has shown that English has them all. Texts a language lacks are not
            // compared. If the English text holds [Number] twice, a translation must hold it
            // exactly twice.
            for (int l = 0; l < languages.Count; l++)
                foreach (var pair in columns[l])
                    foreach (string marker in Placeholders)
                        if (Count(pair.Value, marker) != Count(english[pair.Key], marker))
                            throw new InvalidDataException(languages[l] + ".txt: [" + pair.Key.Replace("\t", "] ") + " must hold " + marker + " as often as the English text does");

            var rows = new List<string>();
            rows.Add("ZUNO ZUNO language table. Generated by tools/Generate from assets-src/language; edit those files, not this one.");
            rows.Add("type\tgroup\tid\t" + string.Join("\t", languages));
            // One array is reused for all rows, so each cell has to be written every time, with ""
            // where there is nothing. A skipped cell would repeat the text of the row before.
            var cells = new string[3 + languages.Count];
            foreach (var group in order)
            {
                for (int k = 0; k < group.Texts.Count; k++)
                {
                    string key = group.Path + "\t" + group.Texts[k];
                    // Marks the first text of each group and leaves the cell empty for the rest.
                    cells[0] = k == 0 ? "#" : "";
                    cells[1] = group.Path;
                    cells[2] = group.IdPath + "." + group.Texts[k];
                    // A text that a language lacks becomes an empty cell, so the columns to its
                    // right stay in place.
                    for (int l = 0; l < languages.Count; l++)
                        cells[3 + l] = columns[l].TryGetValue(key, out string text) ? text : "";
                    rows.Add(string.Join("\t", cells));
                }
            }
            return SourceLines.JoinRows(rows);
        }

        /// <summary>
        /// Counts matches that do not overlap by searching on from the end of the last one. In
        /// "[Number] of [Number]" the hits are at 0 and 12, and the search from 20 finds no more,
        /// giving 2. The marker must not be empty, or the search would stay in one place for ever.
        /// </summary>
        static int Count(string text, string marker)
        {
            int count = 0;
            for (int at = text.IndexOf(marker, StringComparison.Ordinal); at >= 0; at = text.IndexOf(marker, at + marker.Length, StringComparison.Ordinal)) count++;
            return count;
        }
    }
}
