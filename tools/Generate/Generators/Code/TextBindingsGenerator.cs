/*
 * Reads the list of text bindings and writes one binder plus one record file per owner. Read
 * resolves each binding against the language order, the English texts and the fallbacks, and Place
 * hangs it on its owner's field tree. Generate then uses the resulting Table twice: Bind_Code goes
 * through the groups to write the run-time assignments, and Record_Code goes through each owner's
 * tree to write fields with their first values. Clean keeps the two in step by applying at
 * generation time the replacements the binder makes at run time.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;

namespace Zuno.Generate
{
    /// <summary>
    /// From the list of page-text bindings: the binder that copies every bound text from the language tables into its
    /// field (straight-line code, one assignment per field), and the text records of every owner, whose first values
    /// are the English texts with the same clean-ups the binder applies.
    /// </summary>
    public sealed class TextBindingsGenerator : IGenerator
    {
        public const string Source = "assets-src/text_bindings.txt";
        public const string Languages = "assets-src/language";
        /// <summary>The code's first values where they are not the English texts (the language files list no such file).</summary>
        public const string Fallbacks = "_fallbacks.txt";
        public const string Binder = "src/Game/ui/UI__Language.Bind.Generated.cs";
        /// <summary>
        /// The marks a binding line may carry after its id. Newline is two characters, a backslash
        /// and an n, as typed in the list, and not a line break.
        /// </summary>
        public const string Semicolon = ";", Newline = "\\n";
        public string Name => "text_bindings";

        public sealed class Owner
        {
            /// <summary>
            /// Reach is either one of the two static words or the expression through which the
            /// binder gets at the owner's instance. Folder is the directory under src/Game that
            /// receives the record file.
            /// </summary>
            public string Name, Reach, Folder;
            public bool IsStatic => Reach == "static" || Reach == "static-class";
            public bool IsStaticClass => Reach == "static-class";
            public readonly Node Fields = new Node();
        }

        /// <summary>
        /// One line of the list. Field is the whole OWNER.PATH as written and Path the part after
        /// the first dot. Comma and Break record the clean-up marks, and Text is the cleaned first
        /// value that goes into the record.
        /// </summary>
        public sealed class Binding
        {
            public string Group, Field, Id;
            public Owner Owner;
            public string Path;
            public bool Comma, Break;
            public string Text;
            public SourceLine Line;
        }

        /// <summary>
        /// A step in an owner's field tree: a text has Leaf set, a record has Members, and Place
        /// refuses a mix of both. Members is a list so that fields are printed in the order they
        /// are first bound.
        /// </summary>
        public sealed class Node
        {
            public readonly List<(string name, Node child)> Members = new List<(string, Node)>();
            public Binding Leaf;

            public Node Child(string name)
            {
                foreach (var m in Members) if (m.name == name) return m.child;
                return null;
            }
        }

        public sealed class Table
        {
            public readonly List<Owner> Owners = new List<Owner>();
            /// <summary>
            /// Groups in list order, each with its bindings in list order; the binder's statements
            /// follow both.
            /// </summary>
            public readonly List<(string Group, bool Start_Up, List<Binding> Bindings)> Groups = new List<(string, bool, List<Binding>)>();
            public IEnumerable<Binding> All => Groups.SelectMany(g => g.Bindings);
        }

        /// <summary>Reads and checks the list against the language order, the English texts and the fallbacks.</summary>
        public static Table Read(string repoRoot)
        {
            string dir = Path.Combine(repoRoot, Languages);
            var order = LanguageTableBuilder.ReadOrder(dir);
            var english = LanguageTableBuilder.ReadTexts(Path.Combine(dir, "English.txt"), order);
            // Shared texts fill gaps only: a key already present in English keeps its English
            // text.
            foreach (var pair in LanguageTableBuilder.ReadTexts(Path.Combine(dir, LanguageTableBuilder.SharedFile), order))
                if (!english.ContainsKey(pair.Key)) english[pair.Key] = pair.Value;
            var fallbacks = LanguageTableBuilder.ReadTexts(Path.Combine(dir, Fallbacks), order);
            // Collects the fallback keys that a binding used, so leftovers can be reported at the
            // end.
            var fallen = new HashSet<string>(StringComparer.Ordinal);
            var groups = new Dictionary<string, LanguageTableBuilder.Group>(StringComparer.Ordinal);
            foreach (var g in order) groups[g.Path] = g;

            var t = new Table();
            var owners = new Dictionary<string, Owner>(StringComparer.Ordinal);
            var fields = new HashSet<string>(StringComparer.Ordinal);
            List<Binding> current = null;
            LanguageTableBuilder.Group group = null;
            // Lines are read as a sequence with state. An owner line must come before the bindings
            // that name it, and a group line opens the group that later bindings belong to. An
            // owner line in between does not close that group.
            foreach (var line in SourceLines.Read(Path.Combine(repoRoot, Source)))
            {
                string[] w = line.Text.Split(new[] { ' ', '\t' }, StringSplitOptions.RemoveEmptyEntries);
                if (w[0] == "owner")
                {
                    if (w.Length != 4) throw SourceLines.Error(line, "an owner line is: owner NAME REACH FOLDER");
                    if (owners.ContainsKey(w[1])) throw SourceLines.Error(line, "owner " + w[1] + " is listed twice");
                    var o = new Owner { Name = w[1], Reach = w[2], Folder = w[3] };
                    owners[o.Name] = o;
                    t.Owners.Add(o);
                    continue;
                }
                if (w[0] == "group")
                {
                    if (w.Length < 2 || w.Length > 3 || (w.Length == 3 && w[2] != "start-up")) throw SourceLines.Error(line, "a group line is: group PATH [start-up]");
                    if (!groups.TryGetValue(w[1], out group)) throw SourceLines.Error(line, "no text group " + w[1]);
                    if (t.Groups.Any(g => g.Group == w[1])) throw SourceLines.Error(line, "group " + w[1] + " is listed twice");
                    current = new List<Binding>();
                    // The list is stored while still empty and filled through current as the
                    // bindings follow.
                    t.Groups.Add((w[1], w.Length == 3, current));
                    continue;
                }
                if (current == null) throw SourceLines.Error(line, "a binding before the first group line");
                if (w.Length < 2) throw SourceLines.Error(line, "a binding is: FIELD ID [MARK...]");
                var b = new Binding { Group = group.Path, Field = w[0], Id = w[1], Line = line };
                for (int k = 2; k < w.Length; k++)
                {
                    if (w[k] == Semicolon) b.Comma = true;
                    else if (w[k] == Newline) b.Break = true;
                    else throw SourceLines.Error(line, "unknown clean-up mark " + w[k]);
                }
                int dot = b.Field.IndexOf('.');
                // Refuses both a missing dot (-1) and a leading one (0), so the owner name has at
                // least one character. "Menu.title.text" gives the owner Menu and the path
                // title.text.
                if (dot <= 0) throw SourceLines.Error(line, "a field is OWNER.PATH");
                if (!owners.TryGetValue(b.Field.Substring(0, dot), out b.Owner)) throw SourceLines.Error(line, "no owner line for " + b.Field.Substring(0, dot));
                b.Path = b.Field.Substring(dot + 1);
                if (!fields.Add(b.Field)) throw SourceLines.Error(line, b.Field + " is bound twice");
                string prefix = group.IdPath + ".";
                // The id must lie in the current group, because the binder writes its Text_ calls
                // under that group's Type_ call. With an IdPath of "menu", the id "menu.start"
                // leaves "start", which must be among the group's texts.
                if (!b.Id.StartsWith(prefix, StringComparison.Ordinal) || !group.Texts.Contains(b.Id.Substring(prefix.Length)))
                    throw SourceLines.Error(line, b.Id + " is no text of group " + group.Path);
                // Group path, tab, text name: the key form shared by the English and fallback
                // tables.
                string key = group.Path + "\t" + b.Id.Substring(prefix.Length);
                if (!english.TryGetValue(key, out string text)) throw SourceLines.Error(line, "no English text for " + b.Id);
                // The English text must exist even where a fallback replaces it, since that lookup
                // has already passed.
                if (fallbacks.TryGetValue(key, out string fallback))
                {
                    text = fallback;
                    fallen.Add(key);
                }
                b.Text = Clean(text, b.Comma, b.Break);
                Place(b);
                current.Add(b);
            }
            // A fallback no binding asked for would have no effect, so it stops the run. The
            // message turns the tab into "] " and shows the key as [group] name.
            foreach (var key in fallbacks.Keys)
                if (!fallen.Contains(key)) throw new InvalidDataException(Languages + "/" + Fallbacks + ": [" + key.Replace("\t", "] ") + " is no bound text");
            if (t.Groups.Count(g => g.Start_Up) > 1) throw new InvalidDataException(Source + ": only one group is bound at start-up");
            foreach (var o in t.Owners)
                if (o.Fields.Members.Count == 0) throw new InvalidDataException(Source + ": owner " + o.Name + " takes no text");
            return t;
        }

        /// <summary>The same clean-ups the binder runs, so an English record starts as the binding would leave it.</summary>
        public static string Clean(string Text, bool Comma, bool Break)
        {
            if (Comma) Text = Text.Replace(";", ",");
            if (Break) Text = Text.Replace("\\n", "\n");
            return Text;
        }

        /// <summary>
        /// Walks the path from the owner's root and adds missing nodes. A name can't be both text
        /// and record, whichever is listed first: "title.text" then "title" fails at the last step,
        /// while "title" then "title.text" fails at the step before it.
        /// </summary>
        static void Place(Binding B)
        {
            string[] steps = B.Path.Split('.');
            var n = B.Owner.Fields;
            for (int i = 0; i < steps.Length; i++)
            {
                var c = n.Child(steps[i]);
                bool last = i == steps.Length - 1;
                if (c == null)
                {
                    c = new Node();
                    n.Members.Add((steps[i], c));
                }
                if (last)
                {
                    if (c.Members.Count > 0) throw SourceLines.Error(B.Line, B.Field + " is a record of other fields");
                    c.Leaf = B;
                }
                else if (c.Leaf != null) throw SourceLines.Error(B.Line, string.Join(".", steps.Take(i + 1)) + " is a text, not a record");
                n = c;
            }
        }

        /// <summary>
        /// Read finishes all its checks before any code is built, so a faulty list yields no files
        /// at all.
        /// </summary>
        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            var t = Read(repoRoot);
            var files = new List<GeneratedFile> { new GeneratedFile(Binder, Bind_Code(t)) };
            foreach (var o in t.Owners)
                files.Add(new GeneratedFile("src/Game/" + o.Folder + "/" + o.Name + ".Text.Generated.cs", Record_Code(o)));
            return files;
        }

        static string Dotted(string Path) => string.Join(".", Path.Split('.').Select(Code.Id));

        /// <summary>
        /// The left-hand side of an assignment. A static owner is reached by its class name, as in
        /// Menu.title; another owner by its Reach expression, so "_ui.hud" gives _ui.hud.title.
        /// </summary>
        static string Reach(Binding B) => (B.Owner.IsStatic ? B.Owner.Name : B.Owner.Reach) + "." + Dotted(B.Path);

        static string Bind_Code(Table T)
        {
            var c = new Code();
            c.Line(Code.Header("text_bindings", Source));
            c.Line(Code.Namespace(Binder, "Core"));
            c.Line("{");
            c.Line("    public partial class UI__Language");
            c.Line("    {");
            bool first = true;
            // Writes two methods from the same groups, the start-up one first. Both are written
            // even when no group is marked start-up; Bind__Start_Up then holds just its two local
            // variables.
            foreach (bool start_Up in new[] { true, false })
            {
                if (!first) c.Line();
                first = false;
                c.Line(start_Up ? "        /// <summary>The loading captions of the scene's set-up, bound alone before anything else exists.</summary>"
                                : "        /// <summary>Every other text, group by group, each group's clean-ups after its texts.</summary>");
                c.Line("        void " + (start_Up ? "Bind__Start_Up" : "Bind__All") + "()");
                c.Line("        {");
                c.Line("            var type = _Language.text.type;");
                c.Line("            var id = _Language.text.id;");
                foreach (var (group, is_Start_Up, bindings) in T.Groups)
                {
                    if (is_Start_Up != start_Up) continue;
                    c.Line("            Type_(type." + Dotted(group) + ");");
                    foreach (var b in bindings) c.Line("            Text_(ref " + Reach(b) + ", id." + Dotted(b.Id) + ");");
                    // The replacements work on the fields in place, so they must follow the
                    // copying of the group's texts. Each field that carries the mark gets its own
                    // statement.
                    foreach (var b in bindings) if (b.Comma) c.Line("            String_Replace(ref " + Reach(b) + ", str_Semicolon, str_Comma);");
                    foreach (var b in bindings) if (b.Break) c.Line("            String_Replace_Newline(ref " + Reach(b) + ");");
                }
                c.Line("        }");
            }
            c.Line("    }");
            c.Line("}");
            return c.ToString();
        }

        static string Record_Code(Owner O)
        {
            var c = new Code();
            c.Line(Code.Header("text_bindings", Source));
            // The namespace comes from the folder, so the folder in the list must lead to the
            // namespace of the class's other part for the two to join.
            c.Line(Code.Namespace("src/Game/" + O.Folder + "/"));
            c.Line("{");
            c.Line("    public " + (O.IsStaticClass ? "static " : "") + "partial class " + O.Name);
            c.Line("    {");
            Members(c, O.Fields, "        ", O.IsStatic, O.Name);
            c.Line("    }");
            c.Line("}");
            return c.ToString();
        }

        /// <summary>
        /// Prints a node's fields, then the classes of its records, calling itself for each. Text
        /// fields are not readonly, because the binder passes them by ref; records are readonly,
        /// since just their contents change. Static applies to the owner's own level, and Enclosing
        /// is the class being filled.
        /// </summary>
        static void Members(Code C, Node N, string Indent, bool Static, string Enclosing)
        {
            string s = Static ? "static " : "";
            foreach (var (name, child) in N.Members)
            {
                if (child.Leaf != null) C.Line(Indent + "public " + s + "string " + Code.Id(name) + " = " + Literal(child.Leaf.Text) + ";");
                else
                {
                    string cls = Class_Name(name, Enclosing);
                    C.Line(Indent + "public " + s + "readonly " + cls + " " + Code.Id(name) + " = new " + cls + "();");
                }
            }
            foreach (var (name, child) in N.Members)
            {
                if (child.Leaf != null) continue;
                // Must be worked out with the same Enclosing as in the first loop, or the field's
                // type and the class declared here would differ.
                string cls = Class_Name(name, Enclosing);
                C.Line();
                C.Line(Indent + "public sealed partial class " + cls);
                C.Line(Indent + "{");
                Members(C, child, Indent + "    ", false, cls);
                C.Line(Indent + "}");
            }
        }

        // A record's class is its field name with the first letter after any underscores in upper case; a clash
        // with the class around it (which C# forbids) takes one more underscore.
        static string Class_Name(string Member, string Enclosing)
        {
            string cls = Code.ClassKeepUnderscores(Member);
            return cls == Enclosing ? "_" + cls : cls;
        }

        /// <summary>
        /// Turns a text into a C# string literal, so that quotes, backslashes and line breaks
        /// survive compilation.
        /// </summary>
        static string Literal(string Text)
        {
            var sb = new StringBuilder("\"");
            foreach (char ch in Text)
            {
                switch (ch)
                {
                    case '\\': sb.Append("\\\\"); break;
                    case '"': sb.Append("\\\""); break;
                    case '\n': sb.Append("\\n"); break;
                    case '\r': sb.Append("\\r"); break;
                    case '\t': sb.Append("\\t"); break;
                    default:
                        if (char.IsControl(ch)) sb.Append("\\u").Append(((int)ch).ToString("x4", System.Globalization.CultureInfo.InvariantCulture));
                        else sb.Append(ch);
                        break;
                }
            }
            return sb.Append('"').ToString();
        }
    }
}
