/*
 * Reads an indented list of step counts, shared types and one state tree, and writes them as
 * nested C# classes inside _Image. Generate walks the top-level heads and hands each block to
 * ReadSteps or ReadMembers, which call themselves for deeper levels and return the index of the
 * first line they did not take. The step names collected on the way check the array members, so a
 * steps block must stand above the members that use it. Once all lines are read, EmitClass writes
 * the tree and shared types, and EmitSteps the counts.
 */
using System;
using System.Collections.Generic;
using System.IO;

namespace Zuno.Generate
{
    /// <summary>
    /// The image-state tree of _Image (one id per drawable pose) and its animation step counts,
    /// from an indented declaration list.
    /// </summary>
    public sealed class ImageStatesGenerator : IGenerator
    {
        public const string Source = "assets-src/image_states.txt";
        public const string Output = "src/Game/core/_Image.State.Generated.cs";
        public string Name => "image_states";

        const string Owner = "global::Zuno.Core._Image";

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            var lines = Code.SourceLines(Path.Combine(repoRoot, Source));
            // The names must match the emitted field "step" of class Step below, since array
            // lengths are spelled as __state.step and a step path.
            var steps = new Node { Name = "step", ClassName = "Step" };
            var shared = new List<(string Parent, Node Type)>();
            Node tree = null;
            var stepValues = new Dictionary<string, int>(StringComparer.Ordinal);

            int i = 0;
            // Each reader stops at a line of lower indent, so control comes back here at a head
            // with indent 0 or at the end of the list.
            while (i < lines.Count)
            {
                var (number, text) = lines[i];
                if (Indent(text, number) != 0) throw new InvalidDataException(Source + ":" + number + ": unexpected indent");
                string head = text.Trim();
                i++;
                if (head == "steps") { i = ReadSteps(lines, i, 1, steps, "", stepValues); continue; }
                if (head.StartsWith("type ", StringComparison.Ordinal))
                {
                    string full = head.Substring(5).Trim();
                    // A dotted name nests the type: State.Hand is stored with parent State and
                    // class Hand, and EmitClass writes it inside State. Without a dot the parent
                    // is empty and the class goes directly into _Image.
                    int dot = full.LastIndexOf('.');
                    var type = new Node { Name = full, ClassName = dot < 0 ? full : full.Substring(dot + 1) };
                    i = ReadMembers(lines, i, 1, type, stepValues);
                    shared.Add((dot < 0 ? "" : full.Substring(0, dot), type));
                    continue;
                }
                if (head == "tree State")
                {
                    tree = new Node { Name = "state", ClassName = "State" };
                    i = ReadMembers(lines, i, 1, tree, stepValues);
                    continue;
                }
                throw new InvalidDataException(Source + ":" + number + ": expected steps, type or tree");
            }
            if (tree == null) throw new InvalidDataException(Source + ": no tree");

            var c = new Code();
            c.Line(Code.Header(Name, Source));
            c.Line(Code.Namespace(Output));
            c.Line("{");
            c.Line("    public partial class _Image");
            c.Line("    {");
            c.Line("        /// <summary>The image state ids, numbered at start-up in declaration order; the lists are allocated by that numbering.</summary>");
            EmitClass(c, tree, "State", shared, "        ");
            // Only types without a parent are written here; the others appear when EmitClass
            // reaches the class whose path equals their parent.
            foreach (var (parent, type) in shared) if (parent == "") { c.Line(); EmitClass(c, type, type.ClassName, shared, "        "); }
            c.Line();
            c.Line("        /// <summary>The frame counts of the animated image states.</summary>");
            c.Line("        public sealed class __State");
            c.Line("        {");
            c.Line("            public readonly Step step = new Step();");
            c.Line();
            EmitSteps(c, steps, "            ");
            c.Line("        }");
            c.Line("    }");
            c.Line("}");
            return new[] { new GeneratedFile(Output, c.ToString()) };
        }

        /// <summary>
        /// Two spaces make one level: four give 2, three are refused. Only spaces count.
        /// </summary>
        static int Indent(string text, int number)
        {
            int n = 0;
            while (n < text.Length && text[n] == ' ') n++;
            if (n % 2 != 0) throw new InvalidDataException(Source + ":" + number + ": indent by two spaces");
            return n / 2;
        }

        /// <summary>
        /// Reads the lines at one level. "walk 4" becomes a count, and a single word becomes a
        /// group whose deeper lines are read by the recursive call. The prefix builds the full key,
        /// so walk under hero is stored as hero.walk, the spelling members use in brackets.
        /// </summary>
        static int ReadSteps(List<(int, string)> lines, int i, int level, Node into, string prefix, Dictionary<string, int> values)
        {
            while (i < lines.Count)
            {
                var (number, text) = lines[i];
                int ind = Indent(text, number);
                if (ind < level) break;
                if (ind > level) throw new InvalidDataException(Source + ":" + number + ": unexpected indent");
                string[] parts = text.Trim().Split(' ');
                i++;
                var n = new Node { Name = parts[0] };
                if (into.Child(parts[0]) != null) throw new InvalidDataException(Source + ":" + number + ": listed twice");
                into.Children.Add(n);
                if (parts.Length == 2)
                {
                    // NumberStyles.None takes digits alone, so a sign, a point or inner blanks are
                    // refused. The emitted figure is the text as typed; later only the key is
                    // looked up.
                    if (!int.TryParse(parts[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int v))
                        throw new InvalidDataException(Source + ":" + number + ": not a count");
                    n.Value = parts[1];
                    values[prefix + parts[0]] = v;
                }
                else
                {
                    n.ClassName = Code.ClassDropUnderscore(parts[0]);
                    i = ReadSteps(lines, i, level + 1, n, prefix + parts[0] + ".", values);
                }
            }
            return i;
        }

        /// <summary>
        /// Reads members at one level in three forms: "name : Type" uses a shared type, "name
        /// [step]" is an array, and a bare name is an int or, with deeper lines below it, an
        /// object. The order read is the order of the emitted fields, by which the ids are numbered
        /// according to the emitted summary.
        /// </summary>
        static int ReadMembers(List<(int, string)> lines, int i, int level, Node into, Dictionary<string, int> steps)
        {
            while (i < lines.Count)
            {
                var (number, text) = lines[i];
                int ind = Indent(text, number);
                if (ind < level) break;
                if (ind > level) throw new InvalidDataException(Source + ":" + number + ": unexpected indent");
                string t = text.Trim();
                i++;
                var n = new Node();
                int colon = t.IndexOf(" : ", StringComparison.Ordinal);
                int bracket = t.IndexOf(" [", StringComparison.Ordinal);
                if (colon > 0)
                {
                    n.Name = t.Substring(0, colon);
                    // Starting from global:: makes the type resolve the same way from a class at
                    // any depth.
                    n.SharedType = Owner + "." + t.Substring(colon + 3).Trim();
                }
                else if (bracket > 0 && t.EndsWith("]", StringComparison.Ordinal))
                {
                    n.Name = t.Substring(0, bracket);
                    // Takes what stands between the brackets: in "walk [hero.walk]" the blank is
                    // at 4, so 9 characters from position 6 give hero.walk.
                    string step = t.Substring(bracket + 2, t.Length - bracket - 3);
                    if (!steps.ContainsKey(step)) throw new InvalidDataException(Source + ":" + number + ": unknown step " + step);
                    n.ArrayLength = Owner + ".__state.step." + step;
                }
                else n.Name = t;
                if (into.Child(n.Name) != null) throw new InvalidDataException(Source + ":" + number + ": member listed twice: " + n.Name);
                into.Children.Add(n);
                // Shared and array members take no children; a deeper line after one of them fails
                // in this loop as an unexpected indent.
                if (n.SharedType == null && n.ArrayLength == null)
                {
                    int before = i;
                    i = ReadMembers(lines, i, level + 1, n, steps);
                    // If the index moved, children were read and the member is an object, so it
                    // needs a class name. Otherwise it stays a plain id.
                    if (i > before) n.ClassName = Code.ClassDropUnderscore(n.Name);
                }
            }
            return i;
        }

        /// <summary>
        /// Writes all fields first, then the classes of object members, then the shared types whose
        /// parent is this path. The path is built from class names, not member names, so a type's
        /// parent has to be written that way too.
        /// </summary>
        static void EmitClass(Code c, Node node, string path, List<(string Parent, Node Type)> shared, string indent)
        {
            c.Line(indent + "public sealed class " + node.ClassName);
            c.Line(indent + "{");
            string inner = indent + "    ";
            foreach (var m in node.Children)
            {
                string id = Code.Id(m.Name);
                if (m.SharedType != null) c.Line(inner + "public readonly " + m.SharedType + " " + id + " = new " + m.SharedType + "();");
                else if (m.ArrayLength != null) c.Line(inner + "public int[] " + id + "; // " + m.ArrayLength.Substring(Owner.Length + 1) + " poses, allocated when numbered");
                else if (m.IsObject) c.Line(inner + "public readonly " + m.ClassName + " " + id + " = new " + m.ClassName + "();");
                else c.Line(inner + "public int " + id + ";");
            }
            foreach (var m in node.Children)
            {
                if (!m.IsObject) continue;
                c.Line();
                EmitClass(c, m, path + "." + m.ClassName, shared, inner);
            }
            foreach (var (parent, type) in shared)
            {
                if (parent != path) continue;
                c.Line();
                EmitClass(c, type, path + "." + type.ClassName, shared, inner);
            }
            c.Line(indent + "}");
        }

        /// <summary>
        /// A node with a Value is a count and becomes an initialised field; one without is a group
        /// and gets a field plus a nested class of its own.
        /// </summary>
        static void EmitSteps(Code c, Node node, string indent)
        {
            c.Line(indent + "public sealed class " + node.ClassName);
            c.Line(indent + "{");
            foreach (var m in node.Children)
            {
                if (m.Value != null) c.Line(indent + "    public readonly int " + Code.Id(m.Name) + " = " + m.Value + ";");
                else c.Line(indent + "    public readonly " + m.ClassName + " " + Code.Id(m.Name) + " = new " + m.ClassName + "();");
            }
            foreach (var m in node.Children)
            {
                if (m.Value != null) continue;
                c.Line();
                EmitSteps(c, m, indent + "    ");
            }
            c.Line(indent + "}");
        }
    }
}
