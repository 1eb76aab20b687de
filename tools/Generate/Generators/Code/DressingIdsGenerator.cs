/*
 * Turns the dressing listing into C# source: one file with the nested id classes, and one per
 * loader with the methods that number the ids. Generate first calls Read, which fills the tree
 * under root and the flat leaf lists in parts from the same lines, then settles field order and
 * class names. Tree writes the classes from root through Fields and Classes, while Steps writes
 * the numbering from parts, so field order and id order can differ. The collections are filled by
 * Read and not cleared, so an instance serves a single Generate call.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Zuno.Generate
{
    /// <summary>
    /// The dressing id tree from its listing: the nested classes below _Dressing._Id, and for every part the id step
    /// of its catalogue loader, which numbers the part's leaves one by one in listing order, records the menu slot
    /// groups of the body and held-item parts, and stores the part's count.
    /// </summary>
    public sealed class DressingIdsGenerator : IGenerator
    {
        public const string Source = "assets-src/dressing_ids.txt";
        public const string Folder = "src/Game/data/";
        public string Name => "dressing_ids";

        /// <summary>A group or a leaf of the tree.</summary>
        sealed class G
        {
            public string Name;
            public string Path;
            public string Class;          // own class name (groups)
            public string Shared;         // shared class path below _Id, e.g. Foot.Color_
            public bool Leaf;
            public bool Unnumbered;
            public G Parent;
            public readonly List<G> Children = new List<G>();
            public G Child(string n) => Children.FirstOrDefault(c => c.Name == n);
        }

        /// <summary>A numbered part: its leaves in id order and where its count goes.</summary>
        sealed class Part
        {
            public string Name;                       // face, _face.eyes, head, ..., _color.head
            public readonly List<string> Leaves = new List<string>();
            public readonly List<(string Slot, string Group, List<string> Paths)> Groups = new List<(string, string, List<string>)>();
        }

        /// <summary>
        /// The empty Path lets Add give top nodes a bare name such as body and deeper ones a dotted
        /// path such as body.coat.
        /// </summary>
        readonly G root = new G { Name = "", Path = "", Class = "_Id" };
        readonly List<Part> parts = new List<Part>();
        readonly Dictionary<string, string> classOf = new Dictionary<string, string>(StringComparer.Ordinal);
        readonly Dictionary<string, List<string>> declare = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        readonly List<(string Name, List<string> Paths)> shared = new List<(string, List<string>)>();
        readonly List<(SourceLine Line, string Slot, string Group, List<string> Paths)> groups = new List<(SourceLine, string, string, List<string>)>();

        static readonly string[] slots = { "face", "head", "hat", "body", "foot", "handheld" };

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            Read(Path.Combine(repoRoot, Source));
            var files = new List<GeneratedFile> { new GeneratedFile(Folder + "_Dressing.Id.Generated.cs", Tree()) };
            // Steps is an iterator, so its check for missing parts runs when this loop starts,
            // after Tree has been built.
            foreach (var (loader, body) in Steps()) files.Add(new GeneratedFile(Folder + loader + ".Id.Generated.cs", body));
            return files;
        }

        /// <summary>
        /// The owning part takes two segments below _face and _color and one elsewhere:
        /// _face.eyes.round belongs to _face.eyes, body.coat.red to body.
        /// </summary>
        static string PartOf(string Path)
        {
            string[] f = Path.Split('.');
            return f[0] == "_face" || f[0] == "_color" ? f[0] + "." + f[1] : f[0];
        }

        /// <summary>
        /// Sorts lines by their first word. A line without a space that is no directive word is a
        /// numbered leaf; an unknown word followed by a space is an error, so it cannot turn into
        /// an id. Groups, field orders and classes are applied after the loop, since their lines
        /// may stand above the leaves they name.
        /// </summary>
        void Read(string File_)
        {
            foreach (var line in SourceLines.Read(File_))
            {
                string t = line.Text.Trim();
                int sp = t.IndexOf(' ');
                string word = sp < 0 ? t : t.Substring(0, sp);
                string rest = sp < 0 ? "" : t.Substring(sp + 1).Trim();
                switch (word)
                {
                    // An unnumbered leaf gets a field in the tree but joins no part, so no step
                    // assigns it an id. It may stand between two numbered leaves without ending
                    // their part.
                    case "unnumbered": Add(line, rest).Unnumbered = true; break;
                    case "declare": { var (p, l) = Assign(line, rest); declare[p] = l; break; }
                    // Single throws unless exactly one class name follows the equals sign.
                    case "class": { var (p, l) = Assign(line, rest); classOf[p] = l.Single(); break; }
                    case "shared": { var (p, l) = Assign(line, rest); shared.Add((p, l)); break; }
                    case "group":
                    {
                        var (head, l) = Assign(line, rest);
                        string[] h = head.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                        if (h.Length != 2) throw SourceLines.Error(line, "a group names its slot and itself");
                        groups.Add((line, h[0], h[1], l));
                        break;
                    }
                    default:
                        if (sp >= 0) throw SourceLines.Error(line, "unknown directive: " + word);
                        var leaf = Add(line, t);
                        string name = PartOf(t);
                        var part_ = parts.LastOrDefault();
                        // Only the latest part can grow. Leaves of body, then foot, then body
                        // again are refused, which keeps each part one block of the listing.
                        if (part_ == null || part_.Name != name)
                        {
                            if (parts.Any(p => p.Name == name)) throw SourceLines.Error(line, "part " + name + " is listed in two places");
                            part_ = new Part { Name = name };
                            parts.Add(part_);
                        }
                        part_.Leaves.Add(leaf.Path);
                        break;
                }
            }
            foreach (var (line, slot, group, paths) in groups)
            {
                var part = parts.FirstOrDefault(p => p.Name == slot) ?? throw SourceLines.Error(line, "no ids listed for the slot " + slot);
                part.Groups.Add((slot, group, paths));
            }
            Apply_Declarations();
            Apply_Classes();
        }

        /// <summary>
        /// Cuts at the first equals sign, trims both sides and drops empty entries: "foot.a = x,
        /// y," gives foot.a with x and y.
        /// </summary>
        static (string Left, List<string> Right) Assign(SourceLine Line, string Rest)
        {
            int eq = Rest.IndexOf('=');
            if (eq < 0) throw SourceLines.Error(Line, "expected '='");
            var right = Rest.Substring(eq + 1).Split(',').Select(s => s.Trim()).Where(s => s.Length > 0).ToList();
            return (Rest.Substring(0, eq).Trim(), right);
        }

        /// <summary>
        /// Walks down from root, making groups on the way and a leaf for the last segment. After
        /// body.coat.red, adding body.coat fails because that node exists, and body.coat.red.dark
        /// fails because red is a leaf. No node is ever both.
        /// </summary>
        G Add(SourceLine Line, string Path)
        {
            G node = root;
            string[] f = Path.Split('.');
            for (int i = 0; i < f.Length; i++)
            {
                var c = node.Child(f[i]);
                bool last = i == f.Length - 1;
                if (c == null)
                {
                    c = new G { Name = f[i], Path = node.Path.Length == 0 ? f[i] : node.Path + "." + f[i], Parent = node, Leaf = last };
                    node.Children.Add(c);
                }
                else if (last || c.Leaf) throw SourceLines.Error(Line, "listed twice or both a leaf and a group: " + c.Path);
                node = c;
            }
            return node;
        }

        G Find(string Path)
        {
            G node = root;
            foreach (var f in Path.Split('.'))
            {
                node = node.Child(f) ?? throw new InvalidDataException(Source + ": no group " + Path);
            }
            return node;
        }

        /// <summary>
        /// Puts a group's children in the declared order. The counts must match, so a newly listed
        /// field has to be added to its declare line too. Ids follow Part.Leaves, which stays as it
        /// is. This has to run before Apply_Classes, whose comparison of shapes depends on field
        /// order.
        /// </summary>
        void Apply_Declarations()
        {
            foreach (var (path, order) in declare)
            {
                var g = Find(path);
                if (order.Count != g.Children.Count || order.Any(n => g.Child(n) == null))
                    throw new InvalidDataException(Source + ": the declared fields of " + path + " are not its fields");
                var sorted = order.Select(n => g.Child(n)).ToList();
                g.Children.Clear();
                g.Children.AddRange(sorted);
            }
        }

        void Apply_Classes()
        {
            Name_Classes(root);
            foreach (var (name, paths) in shared)
            {
                var first = Find(paths[0]);
                foreach (var p in paths)
                {
                    var g = Find(p);
                    // One class can serve several groups only if field names, order and nesting
                    // agree, because its body is written from the first path alone.
                    if (Fields_Shape(g) != Fields_Shape(first)) throw new InvalidDataException(Source + ": " + p + " does not have the fields of " + paths[0]);
                    g.Shared = name;
                }
            }
        }

        void Name_Classes(G Node)
        {
            foreach (var c in Node.Children)
            {
                if (c.Leaf) continue;
                c.Class = classOf.TryGetValue(c.Path, out var n) ? n : Code.ClassKeepUnderscores(c.Name);
                Name_Classes(c);
            }
        }

        /// <summary>
        /// Describes a subtree as text, so that two can be compared as strings: a group coat with
        /// leaves red and blue gives coat{red,blue}. A missing, extra or reordered field changes
        /// the text, while class names play no part.
        /// </summary>
        static string Shape(G Node) => Node.Leaf ? Node.Name : Node.Name + "{" + Fields_Shape(Node) + "}";
        static string Fields_Shape(G Node) => string.Join(",", Node.Children.Select(Shape));

        // ---- the classes ----

        string Tree()
        {
            var code = new Code();
            code.Line(Code.Header(Name, Source));
            code.Open(Code.Namespace(Folder));
            code.Open("public partial class _Dressing");
            code.Line("/// <summary>The named dressing entries: one int leaf per entry of each part, numbered by its loader's id step.</summary>");
            code.Open("public sealed class _Id");
            code.Line("/// <summary>Entries of each slot, indexed by slot.</summary>");
            code.Line("public int[] numbers;");
            code.Line("/// <summary>The entry each slot takes when a text names none it knows.</summary>");
            code.Line("public int[] _defaults;");
            Fields(code, root);
            Classes(code, root, "");
            code.Close();
            code.Close();
            code.Close();
            return code.ToString();
        }

        /// <summary>
        /// Writes an int for a leaf and a ready-made object for a group. A shared type needs its
        /// full path because its class may be nested in another branch; an own class sits inside
        /// the class being written, so the short name is enough.
        /// </summary>
        void Fields(Code Code_, G Node)
        {
            foreach (var c in Node.Children)
            {
                if (c.Leaf) Code_.Line("public int " + Code.Id(c.Name) + ";");
                else
                {
                    string type = c.Shared != null ? "_Dressing._Id." + c.Shared : c.Class;
                    Code_.Line("public readonly " + type + " " + Code.Id(c.Name) + " = new " + type + "();");
                }
            }
        }

        /// <summary>
        /// Writes the classes nested directly in the one at Nest, a path of class names below _Id
        /// that is empty for _Id itself. The first loop passes over groups with a shared class, so
        /// that class is not written again for each of them.
        /// </summary>
        void Classes(Code Code_, G Node, string Nest)
        {
            foreach (var c in Node.Children)
            {
                if (c.Leaf) continue;
                if (c.Shared != null) continue;
                Write_Class(Code_, c.Class, c, Nest.Length == 0 ? c.Class : Nest + "." + c.Class);
            }
            // A shared class is nested where its name says and written in the shape of its first occurrence, which
            // carries the names of the shared classes inside it.
            foreach (var (name, paths) in shared)
            {
                // For Foot.Color_ the owner is Foot and the class Color_, written when Nest is
                // Foot. Without a dot the owner is empty and the class lands directly in _Id.
                int dot = name.LastIndexOf('.');
                string owner = dot < 0 ? "" : name.Substring(0, dot);
                if (owner != Nest) continue;
                Write_Class(Code_, name.Substring(dot + 1), Find(paths[0]), name);
            }
        }

        /// <summary>
        /// Calls back into Classes with this class's own path, which carries the nesting to any
        /// depth and lets a shared class own further shared ones.
        /// </summary>
        void Write_Class(Code Code_, string Class, G Node, string Full)
        {
            Code_.Open("public sealed class " + Class);
            Fields(Code_, Node);
            Classes(Code_, Node, Full);
            Code_.Close();
        }

        // ---- the id steps ----

        static readonly Dictionary<string, (string Loader, string Method)> step_Names = new Dictionary<string, (string, string)>(StringComparer.Ordinal)
        {
            // Ties each part to the loader class and method that number it. The seven colour parts
            // name one loader and so become seven methods of one file, which is why their method
            // names differ. A new part needs an entry here, or the lookup in Steps throws.
            ["face"] = ("Init__Db__Dressing__Face", "Id_"),
            ["head"] = ("Init__Db__Dressing__Head", "Id_"),
            ["hat"] = ("Init__Db__Dressing__Hat", "Id_"),
            ["body"] = ("Init__Db__Dressing__Body", "Id_"),
            ["foot"] = ("Init__Db__Dressing__Foot", "Id_"),
            ["handheld"] = ("Init__Db__Dressing__Handheld", "Id_"),
            ["_face.eyes"] = ("Init__Db__Dressing__Face__Eyes", "Id_"),
            ["_face.eyes_Plus"] = ("Init__Db__Dressing__Face__Eyes_Plus", "Id_"),
            ["_face.eyes_Parts"] = ("Init__Db__Dressing__Face__Eyes_Parts", "Id_"),
            ["_face.brow"] = ("Init__Db__Dressing__Face__Brow", "Id_"),
            ["_face.nose"] = ("Init__Db__Dressing__Face__Nose", "Id_"),
            ["_face.face_Plus"] = ("Init__Db__Dressing__Face__Face_Plus", "Id_"),
            ["_face.beard"] = ("Init__Db__Dressing__Face__Beard", "Id_"),
            ["_face.mouth"] = ("Init__Db__Dressing__Face__Mouth", "Id_"),
            ["_color.head"] = ("Init__Db__Dressing__Color", "Head__Id"),
            ["_color.body"] = ("Init__Db__Dressing__Color", "Body__Id"),
            ["_color.hair"] = ("Init__Db__Dressing__Color", "Hair__Id"),
            ["_color.eyeball"] = ("Init__Db__Dressing__Color", "Eyeball__Id"),
            ["_color.eyelid"] = ("Init__Db__Dressing__Color", "Eyelid__Id"),
            ["_color.nose"] = ("Init__Db__Dressing__Color", "Nose__Id"),
            ["_color.mouth"] = ("Init__Db__Dressing__Color", "Mouth__Id"),
        };

        /// <summary>
        /// Each part in step_Names must have leaves in the listing, or nothing is written. The 21
        /// parts share 15 loaders, and each loader gives one file.
        /// </summary>
        IEnumerable<(string Loader, string Code)> Steps()
        {
            var missing = step_Names.Keys.Where(k => parts.All(p => p.Name != k)).ToList();
            if (missing.Count > 0) throw new InvalidDataException(Source + ": no ids listed for " + string.Join(", ", missing));
            foreach (var loader in step_Names.Values.Select(v => v.Loader).Distinct())
            {
                var code = new Code();
                code.Line(Code.Header(Name, Source));
                code.Open(Code.Namespace(Folder, "Core"));
                code.Line("/// <summary>The id steps of a dressing table's loader.</summary>");
                code.Open("public partial class " + loader);
                foreach (var part in parts.Where(p => step_Names[p.Name].Loader == loader)) Step(code, part);
                code.Close();
                code.Close();
                yield return (loader, code.ToString());
            }
        }

        /// <summary>
        /// Writes one numbering method: an Order call per leaf, group bounds in between, then group
        /// sizes and the count. Moving a line in the listing therefore changes ids.
        /// </summary>
        void Step(Code Code_, Part P)
        {
            string method = step_Names[P.Name].Method;
            bool slot = slots.Contains(P.Name);
            bool color = P.Name.StartsWith("_color.", StringComparison.Ordinal);
            Code_.Line("/// <summary>Numbers the " + P.Name + " ids from 0 in catalogue order" + (slot || color ? " and stores their count" : ", the count last") + ".</summary>");
            Code_.Open("public static void " + method + "()");
            Code_.Line("var d = _Dressing._id." + P.Name + ";");
            var starts = new Dictionary<string, List<string>>(StringComparer.Ordinal);
            var ends = new Dictionary<string, List<string>>(StringComparer.Ordinal);
            if (P.Groups.Count > 0)
            {
                Code_.Line("var g = _Dressing.slot_Types[_Dressing._type." + P.Name + "];");
                Code_.Line("var t = _Dressing." + P.Name + "_Slot_Type;");
                foreach (var (_, group, paths) in P.Groups)
                {
                    // Only the outer paths fix the range: the first leaf of the first and the last
                    // leaf of the last. The group should be one unbroken run in the listing, since
                    // any leaf in between is counted too.
                    string first = Leaves_Under(paths[0]).First(), last = Leaves_Under(paths[paths.Count - 1]).Last();
                    Add(starts, first, group);
                    Add(ends, last, group);
                }
            }
            // Starting at -1 makes the first id 0 and lets the closing line store i + 1 as the
            // count: three leaves end at i = 2, count 3.
            Code_.Line("int i = -1;");
            string prefix = P.Name + ".";
            foreach (var leaf in P.Leaves)
            {
                Code_.Line("MyBehaviour.Order(ref i, ref d." + string.Join(".", leaf.Substring(prefix.Length).Split('.').Select(Code.Id)) + ");");
                // Right after the leaf's Order call i holds that leaf's id, so bounds are written
                // here and not after the loop.
                if (starts.TryGetValue(leaf, out var s)) foreach (var group in s) Code_.Line("MyBehaviour.Set(ref g[t." + group + "].start, i);");
                if (ends.TryGetValue(leaf, out var e)) foreach (var group in e) Code_.Line("MyBehaviour.Set(ref g[t." + group + "].end, i);");
            }
            // Both ends belong to the group, hence the + 1: start 4 and end 6 give 3 ids.
            foreach (var (_, group, _) in P.Groups) Code_.Line("MyBehaviour.Set(ref g[t." + group + "].number, g[t." + group + "].end - g[t." + group + "].start + 1);");
            // Substring(7) drops "_color.", so _color.hair ends in _type._color.hair. For _face
            // parts type is null and no count line is written.
            string type = P.Name.StartsWith("_face.", StringComparison.Ordinal) ? null : slot ? "_Dressing._type." + P.Name : "_Dressing._type._color." + P.Name.Substring(7);
            if (type != null) Code_.Line("_Dressing._id.numbers[" + type + "] = i + 1;");
            Code_.Close();
        }

        static void Add(Dictionary<string, List<string>> Map, string Key, string Value)
        {
            if (!Map.TryGetValue(Key, out var l)) Map[Key] = l = new List<string>();
            l.Add(Value);
        }

        /// <summary>The numbered leaves below a path, in id order (the listing's order).</summary>
        IEnumerable<string> Leaves_Under(string Path)
        {
            var part = parts.First(p => p.Name == PartOf(Path));
            // The added dot keeps body.coat from also taking body.coat_Long, and the equality test
            // lets a path name a single leaf. An empty result throws, so Step can take First and
            // Last without a check.
            var under = part.Leaves.Where(l => l == Path || l.StartsWith(Path + ".", StringComparison.Ordinal)).ToList();
            if (under.Count == 0) throw new InvalidDataException(Source + ": a group names " + Path + ", which holds no ids");
            return under;
        }
    }
}
