/*
 * Turns the palette list into one generated C# source text. Generate checks each line and hangs
 * its colour on a tree of Node objects, where inner nodes are records and leaves hold the colour
 * as a C# expression. Members then prints that tree recursively as fields and nested classes, and
 * the name dictionary follows from the pairs gathered while reading. A bad line throws
 * InvalidDataException with its position before any output is built.
 */
using System.Collections.Generic;
using System.Globalization;
using System.IO;

namespace Zuno.Generate
{
    /// <summary>The colour table _Palette and its name vocabulary, from a readable list of field paths and bytes.</summary>
    public sealed class PaletteGenerator : IGenerator
    {
        public const string Source = "assets-src/palette.txt";
        public const string Output = "src/Game/core/_Palette.Generated.cs";
        public string Name => "palette";

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            var root = new Node { Name = "_Palette" };
            var names = new List<(string Name, string Path)>();
            var seenNames = new HashSet<string>();
            var seenPaths = new HashSet<string>();
            foreach (var (number, text) in Code.SourceLines(Path.Combine(repoRoot, Source)))
            {
                string where = Source + ":" + number + ": ";
                string[] parts = text.Split(new[] { ' ' }, System.StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length < 2 || parts.Length > 3) throw new InvalidDataException(where + "expected: path r,g,b [name]");
                string path = parts[0];
                // The set does two jobs: it refuses a repeated path here, and its size becomes the
                // generated count constant below.
                if (!seenPaths.Add(path)) throw new InvalidDataException(where + "colour listed twice: " + path);
                string[] rgb = parts[1].Split(',');
                if (rgb.Length != 3) throw new InvalidDataException(where + "expected three bytes");
                var bytes = new int[3];
                // NumberStyles.None accepts digits alone, with no sign or spaces, so "-1" already
                // fails to parse and just the upper bound is left to test: 255 passes, 256 throws.
                for (int i = 0; i < 3; i++)
                    if (!int.TryParse(rgb[i], NumberStyles.None, CultureInfo.InvariantCulture, out bytes[i]) || bytes[i] > 255)
                        throw new InvalidDataException(where + "not a byte: " + rgb[i]);
                string[] steps = path.Split('.');
                Node n = root;
                for (int i = 0; i < steps.Length - 1; i++)
                {
                    n = n.GetOrAdd(steps[i]);
                    // A path can't run through an existing colour: once "a.b" has a value, a later
                    // "a.b.c" stops here at the step "b".
                    if (n.Value != null) throw new InvalidDataException(where + steps[i] + " is a colour, not a record");
                    n.ClassName = Code.ClassKeepUnderscores(steps[i]);
                }
                Node leaf = n.GetOrAdd(steps[steps.Length - 1]);
                // The value is kept as source text, so "255,128,0" becomes "Color.FromBytes(255,
                // 128, 0)" and Members can print it unchanged.
                leaf.Value = "Color.FromBytes(" + bytes[0] + ", " + bytes[1] + ", " + bytes[2] + ")";
                if (parts.Length == 3)
                {
                    if (!seenNames.Add(parts[2])) throw new InvalidDataException(where + "name used twice: " + parts[2]);
                    names.Add((parts[2], path));
                }
            }

            var c = new Code();
            c.Line(Code.Header(Name, Source));
            c.Line("using System;");
            c.Line("using System.Collections.Generic;");
            c.Line("using Engine;");
            c.Line();
            c.Line(Code.Namespace(Output));
            c.Line("{");
            c.Line("    /// <summary>The named opaque colours every sprite and label takes its tint from.</summary>");
            c.Line("    public partial class _Palette");
            c.Line("    {");
            // The colours must be printed ahead of the dictionary, because C# runs static field
            // initialisers in textual order and the dictionary reads the colour fields while it is
            // being built.
            Members(c, root, "        ", true);
            c.Line();
            c.Line("        /// <summary>How many colours the table holds.</summary>");
            c.Line("        public const int count = " + seenPaths.Count + ";");
            c.Line();
            c.Line("        // The names the text tables use for colours; built after every colour above exists.");
            c.Line("        static readonly Dictionary<string, Color> names = new Dictionary<string, Color>(" + names.Count + ", StringComparer.Ordinal)");
            c.Line("        {");
            foreach (var (name, path) in names) c.Line("            { \"" + name + "\", " + path + " },");
            c.Line("        };");
            c.Line("    }");
            c.Line("}");
            return new[] { new GeneratedFile(Output, c.ToString()) };
        }

        /// <summary>
        /// Writes all fields of a node first and then the nested classes those fields use, calling
        /// itself for each record. Just the top level is static; deeper fields are reached through
        /// the record instances, so the recursion passes false.
        /// </summary>
        static void Members(Code c, Node node, string indent, bool isStatic)
        {
            string mod = isStatic ? "public static readonly " : "public readonly ";
            foreach (var m in node.Children)
            {
                if (m.Value != null) c.Line(indent + mod + "Color " + Code.Id(m.Name) + " = " + m.Value + ";");
                else c.Line(indent + mod + m.ClassName + " " + Code.Id(m.Name) + " = new " + m.ClassName + "();");
            }
            foreach (var m in node.Children)
            {
                if (m.Value != null) continue;
                c.Line();
                c.Line(indent + "public sealed class " + m.ClassName);
                c.Line(indent + "{");
                Members(c, m, indent + "    ", false);
                c.Line(indent + "}");
            }
        }
    }
}
