/*
 * Builds two trees from one list, the ids of text groups and the ids of the texts in each group,
 * and writes both as nested classes of _Language.Text. Each line goes through Walk, which finds or
 * makes the nodes of a dotted path, and Value marks a node as an id while ClassName marks it as an
 * object. After the last line MergeSharedClasses settles which siblings use one class, and Emit
 * then writes the trees. The holder list and the text counts come from the same lines in the same
 * order.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Zuno.Generate
{
    /// <summary>
    /// The two id trees of _Language.Text (text groups and the texts of each group) from the list of groups,
    /// plus the list of objects that hold each group's texts, which the numbering walks.
    /// </summary>
    public sealed class LanguageTextsGenerator : IGenerator
    {
        public const string Source = "assets-src/language_texts.txt";
        public const string Output = "src/Game/core/_Language.Text.Generated.cs";
        public string Name => "language_texts";

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            var typeRoot = new Node { Name = "type", ClassName = "Type" };
            var idRoot = new Node { Name = "id", ClassName = "Id" };
            var overrides = new Dictionary<string, string>(StringComparer.Ordinal);
            // Holders, group_Lengths and group_Number are all written from this list, so a given
            // index means the same group in each of them.
            var holders = new List<(string GroupPath, string HolderPath, int Count)>();
            var holderSet = new HashSet<string>(StringComparer.Ordinal);

            foreach (var (number, text) in Code.SourceLines(Path.Combine(repoRoot, Source)))
            {
                string where = Source + ":" + number + ": ";
                if (text.StartsWith("@class ", StringComparison.Ordinal))
                {
                    string[] p = text.Substring(7).Split(new[] { ' ' }, StringSplitOptions.RemoveEmptyEntries);
                    if (p.Length != 2) throw new InvalidDataException(where + "expected: @class path ClassName");
                    overrides[p[0]] = p[1];
                    continue;
                }
                string[] cells = text.Split('|');
                if (cells.Length != 3) throw new InvalidDataException(where + "expected: group | holder | texts");
                string group = cells[0].Trim(), holder = cells[1].Trim();
                string[] texts = cells[2].Split(new[] { ' ' }, StringSplitOptions.RemoveEmptyEntries);
                if (texts.Length == 0) throw new InvalidDataException(where + "a group needs at least one text");
                // Each object holds the texts of one group, so that its ids can start at 0 without
                // meeting those of another.
                if (!holderSet.Add(holder)) throw new InvalidDataException(where + "two groups take texts from " + holder);

                Node g = Walk(typeRoot, group, null, "", where);
                if (g.Children.Count > 0 || g.ClassName != null) throw new InvalidDataException(where + "group path is an object: " + group);
                // The mark makes a later path that runs through this group fail in Walk, so an id
                // cannot also become an object.
                g.Value = "group";

                Node h = Walk(idRoot, holder, overrides, "", where);
                // Walk names only the steps before the last, so the holder itself gets its class
                // here, unless an earlier line already gave it one.
                h.ClassName = h.ClassName ?? Class(holder, overrides);
                foreach (string t in texts)
                {
                    Node leaf = Walk(h, t, overrides, holder + ".", where);
                    if (leaf.Children.Count > 0 || leaf.Value != null) throw new InvalidDataException(where + "text listed twice or is an object: " + t);
                    leaf.Value = "text";
                }
                holders.Add((group, holder, texts.Length));
            }

            // This needs the finished tree, since a later line can still add members to either of
            // two siblings.
            MergeSharedClasses(idRoot);

            var c = new Code();
            c.Line(Code.Header(Name, Source));
            c.Line(Code.Namespace(Output));
            c.Line("{");
            c.Line("    public partial class _Language");
            c.Line("    {");
            c.Line("        public sealed partial class Text");
            c.Line("        {");
            c.Line("            /// <summary>How many text groups there are.</summary>");
            c.Line("            public const int group_Number = " + holders.Count + ";");
            c.Line();
            c.Line("            /// <summary>The objects of the id tree that hold each group's texts, in group order.</summary>");
            c.Line("            internal object[] Holders() => new object[]");
            c.Line("            {");
            foreach (var (_, holder, _) in holders) c.Line("                id." + string.Join(".", holder.Split('.').Select(Code.Id)) + ",");
            c.Line("            };");
            c.Line();
            c.Line("            /// <summary>How many texts each group has, in group order.</summary>");
            c.Line("            internal static readonly int[] group_Lengths = { " + string.Join(", ", holders.Select(h => h.Count)) + " };");
            c.Line();
            c.Line("            /// <summary>Text group ids, numbered at start-up in declaration order.</summary>");
            Emit(c, typeRoot, "            ");
            c.Line();
            c.Line("            /// <summary>Text ids, numbered from 0 again in every group.</summary>");
            Emit(c, idRoot, "            ");
            c.Line("        }");
            c.Line("    }");
            c.Line("}");
            return new[] { new GeneratedFile(Output, c.ToString()) };
        }

        static string Class(string path, Dictionary<string, string> overrides)
        {
            // Without an override the last segment gives the name: menu.unlock uses unlock, and a
            // path without a dot is used whole.
            if (overrides != null && overrides.TryGetValue(path, out string name)) return name;
            string last = path.Substring(path.LastIndexOf('.') + 1);
            return Code.ClassKeepUnderscores(last);
        }

        /// <summary>Follows (and makes) a dotted path below a node; every step but the last becomes an object.</summary>
        static Node Walk(Node from, string path, Dictionary<string, string> overrides, string prefix, string where)
        {
            string[] steps = path.Split('.');
            Node n = from;
            string sofar = prefix.TrimEnd('.');
            for (int i = 0; i < steps.Length; i++)
            {
                // Tracks the full path for the override lookup: with prefix "menu." and path
                // "unlock.title" it goes from menu to menu.unlock to menu.unlock.title. The last
                // node comes back unmarked, and the caller decides whether it is an id or an
                // object.
                sofar = sofar.Length == 0 ? steps[i] : sofar + "." + steps[i];
                n = n.GetOrAdd(steps[i]);
                if (i < steps.Length - 1)
                {
                    if (n.Value != null) throw new InvalidDataException(where + steps[i] + " is an id, not an object");
                    n.ClassName = n.ClassName ?? Class(sofar, overrides);
                }
            }
            return n;
        }

        // Siblings that share a class (the two unlock menus) must declare the same members; one class serves both.
        static void MergeSharedClasses(Node node)
        {
            var byClass = new Dictionary<string, Node>(StringComparer.Ordinal);
            foreach (var m in node.Children)
            {
                if (m.ClassName == null) continue;
                // The first sibling with a class name keeps SharedType null and so has its class
                // written; later ones are marked and get only a field of that type. Their direct
                // members must agree in name and order: "a,b" and "b,a" count as different.
                if (byClass.TryGetValue(m.ClassName, out Node first))
                {
                    string a = string.Join(",", first.Children.Select(x => x.Name)), b = string.Join(",", m.Children.Select(x => x.Name));
                    if (a != b) throw new InvalidDataException(Source + ": " + first.Name + " and " + m.Name + " share class " + m.ClassName + " but differ");
                    m.SharedType = m.ClassName;
                }
                else byClass[m.ClassName] = m;
            }
            foreach (var m in node.Children) MergeSharedClasses(m);
        }

        /// <summary>
        /// Writes a node's fields in listing order, then the classes of its object members.
        /// Siblings marked with SharedType are skipped in the second loop, as a second class of
        /// that name in the same scope would not compile.
        /// </summary>
        static void Emit(Code c, Node node, string indent)
        {
            c.Line(indent + "public sealed class " + node.ClassName);
            c.Line(indent + "{");
            string inner = indent + "    ";
            foreach (var m in node.Children)
            {
                string id = Code.Id(m.Name);
                if (m.ClassName != null) c.Line(inner + "public readonly " + m.ClassName + " " + id + " = new " + m.ClassName + "();");
                else c.Line(inner + "public int " + id + ";");
            }
            foreach (var m in node.Children)
            {
                if (m.ClassName == null || m.SharedType != null) continue;
                c.Line();
                Emit(c, m, inner);
            }
            c.Line(indent + "}");
        }
    }
}
