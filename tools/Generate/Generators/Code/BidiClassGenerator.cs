using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;

namespace Zuno.Generate
{
    /// <summary>
    /// The bidirectional class of every code point for Bidi_Order, from the Unicode Character Database as Debian's
    /// unicode-data package installs it (TEST_PACKAGES in tools/packages.sh): the file's defaults for unlisted code
    /// points (its "@missing" lines, right-to-left blocks and the currency block among them), then every listed range.
    /// The classes of embeddings and overrides are written as boundary neutrals: the game's order treats those controls
    /// as removed, and a text from outside never keeps them.
    /// </summary>
    public sealed class BidiClassGenerator : IGenerator
    {
        public const string Source = "/usr/share/unicode/extracted/DerivedBidiClass.txt";
        public const string Output = "src/Game/core/Bidi_Order.Classes.Generated.cs";
        public string Name => "bidi-classes";

        const int Code_Points = 0x110000;

        // The classes Bidi_Order knows, by their short names in the file; the long names of the "@missing" lines map to them below.
        static readonly Dictionary<string, string> classes = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["L"] = "L", ["R"] = "R", ["AL"] = "AL", ["EN"] = "EN", ["ES"] = "ES", ["ET"] = "ET", ["AN"] = "AN", ["CS"] = "CS",
            ["NSM"] = "NSM", ["BN"] = "BN", ["B"] = "B", ["S"] = "S", ["WS"] = "WS", ["ON"] = "ON",
            ["LRI"] = "LRI", ["RLI"] = "RLI", ["FSI"] = "FSI", ["PDI"] = "PDI",
            ["LRE"] = "BN", ["RLE"] = "BN", ["LRO"] = "BN", ["RLO"] = "BN", ["PDF"] = "BN",
            ["Left_To_Right"] = "L", ["Right_To_Left"] = "R", ["Arabic_Letter"] = "AL", ["European_Terminator"] = "ET",
            ["Boundary_Neutral"] = "BN",
        };

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            if (!File.Exists(Source))
                throw new FileNotFoundException(Source + " is missing: install the Debian package unicode-data (TEST_PACKAGES in tools/packages.sh).", Source);
            var of = new string[Code_Points];
            string version = "";
            var lines = File.ReadAllLines(Source);
            // The defaults first, in the file's order (the whole range, then the blocks that differ), then the listed ranges over them.
            foreach (bool defaults in new[] { true, false })
                for (int i = 0; i < lines.Length; i++)
                {
                    string line = lines[i].Trim();
                    if (i == 0 && line.StartsWith("# DerivedBidiClass-", StringComparison.Ordinal)) version = line.Substring(2);
                    const string missing = "# @missing:";
                    if (defaults != line.StartsWith(missing, StringComparison.Ordinal)) continue;
                    if (defaults) line = line.Substring(missing.Length);
                    int hash = line.IndexOf('#');
                    if (hash >= 0) line = line.Substring(0, hash);
                    if (line.Trim().Length == 0) continue;
                    string where = Source + ":" + (i + 1) + ": ";
                    string[] parts = line.Split(';');
                    if (parts.Length != 2) throw new InvalidDataException(where + "expected: code points ; class");
                    if (!classes.TryGetValue(parts[1].Trim(), out string cls)) throw new InvalidDataException(where + "unknown class " + parts[1].Trim());
                    var (from, to) = Range(parts[0].Trim(), where);
                    for (int c = from; c <= to; c++) of[c] = cls;
                }
            if (version.Length == 0) throw new InvalidDataException(Source + ": its first line does not name its version");
            int gap = Array.IndexOf(of, null);
            if (gap >= 0) throw new InvalidDataException(Source + ": no class for U+" + gap.ToString("X4", CultureInfo.InvariantCulture));

            var code = new Code();
            code.Line(Code.Header(Name, Source + " (" + version + ")"));
            code.Line(Code.Namespace(Output));
            code.Line("{");
            code.Line("    internal static partial class Bidi_Order");
            code.Line("    {");
            code.Line("        /// <summary>How far a run's first code point is shifted over its class.</summary>");
            code.Line("        const int run_Shift = " + Shift + ";");
            code.Line();
            code.Line("        /// <summary>");
            code.Line("        /// The runs of code points of one bidirectional class, in rising order, each as its first code point shifted");
            code.Line("        /// left by run_Shift bits with its class in the low bits; a run lasts up to the next one's first code point.");
            code.Line("        /// </summary>");
            code.Line("        static readonly int[] class_Runs =");
            code.Line("        {");
            for (int c = 0; c < Code_Points; c++)
            {
                if (c > 0 && of[c] == of[c - 1]) continue;
                code.Line("            0x" + c.ToString("X4", CultureInfo.InvariantCulture) + " << run_Shift | (int)T." + of[c] + ",");
            }
            code.Line("        };");
            code.Line("    }");
            code.Line("}");
            return new[] { new GeneratedFile(Output, code.ToString()) };
        }

        // How far a run's first code point is shifted over its class: the classes fit in the five bits below it.
        const int Shift = 5;

        static (int from, int to) Range(string Text, string Where)
        {
            string[] ends = Text.Split("..");
            if (ends.Length > 2 || !int.TryParse(ends[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int from)
                || !int.TryParse(ends[ends.Length - 1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int to)
                || from > to || to >= Code_Points)
                throw new InvalidDataException(Where + "not a code point range: " + Text);
            return (from, to);
        }
    }
}
