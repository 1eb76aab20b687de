/*
 * Reads four outline files into a tree of tile ids and works out the number of each id. Load runs
 * the passes in a fixed order: type names, type fields, the walk that grows the tree and records
 * steps, then declarations that reorder or add fields, and last the numbering. The steps recorded
 * by ReadWalk decide the id order, while the order of Children is the order of the fields. Number
 * replays the steps to fill Ids, IdOf and Marks, expanding whole nodes through RoutineSteps.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Zuno.Generate
{
    /// <summary>
    /// The tile id tree read from its outline files: the node classes, the shared node types with their
    /// routines, and the walk of each numbering group with its slot-type marks. The walk is also run here,
    /// so the table generator knows the path of every id.
    /// </summary>
    public sealed class TileIdTree
    {
        public const string Folder = "assets-src/tile_ids";
        /// <summary>
        /// File names and walk order in one: ids of an earlier group come before those of a later
        /// one, so changing this order renumbers tiles.
        /// </summary>
        public static readonly string[] Groups = { "nature", "home", "place", "other" };

        public sealed class TypeDef
        {
            public string Path;          // below _Tile.Id, e.g. Nature.Element.Fire_
            public string Routine;       // whole-node routine, or null when callers number its leaves one by one
            public bool Public;
            public string Group;         // the group class that owns the routine; "frame" for Left_Right
            public TNode Root;           // the type's fields
            /// <summary>
            /// Raw lines with their line numbers, parsed each time RoutineSteps runs; null means
            /// the order of the declared fields is used.
            /// </summary>
            public List<(int Number, string Text)> Walk;   // the routine's own order, when not declaration order
            public string ClassName => Path.Substring(Path.LastIndexOf('.') + 1);
            public string CsName => "_Tile.Id." + Path;
        }

        /// <summary>A field: an int leaf, a child with its own class, or a child of a shared type.</summary>
        public sealed class TNode
        {
            public string Name;
            public string ClassName;     // own class (children live here)
            public TypeDef Type;         // shared type
            public bool Leaf;
            /// <summary>
            /// Set by a leading ~ or by an extra line: the field is declared, and Collect passes
            /// over such a leaf.
            /// </summary>
            public bool Unnumbered;
            public readonly List<TNode> Children = new List<TNode>();
            public TNode Child(string n) => Children.FirstOrDefault(c => c.Name == n);
            /// <summary>
            /// Looks through a shared type to its fields, so paths can be followed into a typed
            /// child as if the fields were its own.
            /// </summary>
            public IEnumerable<TNode> Fields => Type != null ? Type.Root.Children : Children;
        }

        /// <summary>One statement of a group routine: a leaf numbered, a whole node numbered, or a mark written.</summary>
        public sealed class Step
        {
            public string Path;          // field path below _Tile.Id
            public TypeDef Whole;        // set for a whole-node call
            public string Mark;          // start, icon, end, all
            public string SlotType;
        }

        public sealed class Group
        {
            public string Name;
            public readonly List<Step> Steps = new List<Step>();
        }

        public readonly TNode Root = new TNode { Name = "id", ClassName = "Id" };
        public readonly Dictionary<string, TypeDef> Types = new Dictionary<string, TypeDef>(StringComparer.Ordinal);
        public readonly List<Group> GroupList = new List<Group>();

        /// <summary>Tile paths in id order; entry 0 is "empty".</summary>
        public readonly List<string> Ids = new List<string>();
        /// <summary>
        /// The reverse of Ids: path to index, filled at the end of Number.
        /// </summary>
        public readonly Dictionary<string, int> IdOf = new Dictionary<string, int>(StringComparer.Ordinal);

        /// <summary>Slot type path to its marks, from the walk.</summary>
        public readonly Dictionary<string, Dictionary<string, int>> Marks = new Dictionary<string, Dictionary<string, int>>(StringComparer.Ordinal);
        /// <summary>
        /// Slot types in the order their first mark is met in the walk.
        /// </summary>
        public readonly List<string> SlotTypeOrder = new List<string>();

        /// <summary>
        /// Full path to class name, from class lines. Walk looks it up when it creates a node, in
        /// place of the name made from the segment.
        /// </summary>
        readonly Dictionary<string, string> classOverride = new Dictionary<string, string>(StringComparer.Ordinal);
        /// <summary>
        /// Full path to type name, from is lines. The name is resolved when Walk creates the node.
        /// </summary>
        readonly Dictionary<string, string> isType = new Dictionary<string, string>(StringComparer.Ordinal);

        public static TileIdTree Load(string repoRoot)
        {
            var t = new TileIdTree();
            // Left_Right is built in and belongs to no file. It is registered before reading, so
            // the outlines can refer to it like a type of their own and can't declare it again.
            var leftRight = new TypeDef { Path = "Left_Right", Routine = "Order__Left_Right", Public = true, Group = "frame", Root = new TNode { Name = "Left_Right" } };
            leftRight.Root.Children.Add(new TNode { Name = "left", Leaf = true });
            leftRight.Root.Children.Add(new TNode { Name = "right", Leaf = true });
            t.Types[leftRight.Path] = leftRight;

            // ToList makes the files be read once; without it the query would run again for each
            // pass below.
            var files = Groups.Select(g => (g, Code.SourceLines(System.IO.Path.Combine(repoRoot, Folder, g + ".txt")))).ToList();
            // Types first: a group may use the shared types of an earlier or later group.
            foreach (var (g, lines) in files) t.ReadTypes(g, lines);
            foreach (var (g, lines) in files) t.ReadTypeFields(g, lines);
            // Added before the walk so that "empty" is the first field; Number likewise gives it
            // id 0 without a step.
            t.Root.Children.Add(new TNode { Name = "empty", Leaf = true });
            foreach (var (g, lines) in files) t.ReadWalk(g, lines);
            // Added after all walks, so "number" follows the walked fields of the root. No step is
            // recorded for it, so it gets no id here.
            t.Root.Children.Add(new TNode { Name = "number", Leaf = true });
            // Declarations need the finished tree, as they name nodes the walk creates.
            foreach (var (g, lines) in files) t.ReadDeclarations(g, lines, after: true);
            t.Number();
            return t;
        }

        static string Where(string g, int n) => Folder + "/" + g + ".txt:" + n + ": ";

        static int Indent(string text)
        {
            int n = 0;
            while (n < text.Length && text[n] == ' ') n++;
            return n;
        }

        /// <summary>
        /// Registers names with empty roots and reads no fields, so that a field in any file can
        /// later resolve a type declared in any other.
        /// </summary>
        void ReadTypes(string g, List<(int Number, string Text)> lines)
        {
            foreach (var (n, text) in lines)
            {
                if (Indent(text) != 0 || !text.StartsWith("type ", StringComparison.Ordinal)) continue;
                string[] p = text.Substring(5).Split(' ', StringSplitOptions.RemoveEmptyEntries);
                var def = new TypeDef { Path = p[0], Group = g, Root = new TNode { Name = p[0] } };
                if (p.Length > 1) def.Routine = p[1];
                def.Public = p.Contains("public");
                if (Types.ContainsKey(def.Path)) throw new InvalidDataException(Where(g, n) + "type declared twice: " + def.Path);
                Types[def.Path] = def;
            }
        }

        /// <summary>
        /// Fills the types registered by ReadTypes. Fields start at an indent of two, and a line
        /// "walk" at that indent opens the type's own order, which runs until the indent changes.
        /// </summary>
        void ReadTypeFields(string g, List<(int Number, string Text)> lines)
        {
            for (int i = 0; i < lines.Count; i++)
            {
                var (n, text) = lines[i];
                if (Indent(text) != 0 || !text.StartsWith("type ", StringComparison.Ordinal)) continue;
                var def = Types[text.Substring(5).Split(' ', StringSplitOptions.RemoveEmptyEntries)[0]];
                i = ReadFields(g, lines, i + 1, 2, def.Root, def);
                if (i < lines.Count && Indent(lines[i].Text) == 2 && lines[i].Text.Trim() == "walk")
                {
                    def.Walk = new List<(int, string)>();
                    i++;
                    while (i < lines.Count && Indent(lines[i].Text) == 2) { def.Walk.Add((lines[i].Number, lines[i].Text.Trim())); i++; }
                }
                // The index already points at the first line after the type, and the loop will add
                // one, so step back or a type declared right there would be skipped.
                i--;
            }
        }

        /// <summary>
        /// Reads the fields at exactly this indent into parent and returns the index of the first
        /// line it did not use: one further left, a "walk" line or the end. Callers carry on from
        /// that index.
        /// </summary>
        int ReadFields(string g, List<(int Number, string Text)> lines, int i, int indent, TNode parent, TypeDef owner)
        {
            while (i < lines.Count)
            {
                var (n, text) = lines[i];
                int d = Indent(text);
                if (d < indent) return i;
                // Children are taken by the recursive call below, so a deeper line seen here is
                // misplaced, such as one under a typed field or one indented by four where two is
                // expected.
                if (d > indent) throw new InvalidDataException(Where(g, n) + "unexpected indent");
                string s = text.Trim();
                if (s == "walk") return i;
                var node = new TNode();
                if (s.StartsWith("~", StringComparison.Ordinal)) { node.Unnumbered = true; s = s.Substring(1); }
                int colon = s.IndexOf(':');
                if (colon >= 0)
                {
                    node.Name = s.Substring(0, colon).Trim();
                    node.Type = Resolve(s.Substring(colon + 1).Trim(), g, n);
                    i++;
                }
                else
                {
                    node.Name = s;
                    i++;
                    // A deeper next line makes this a record with a class of its own; otherwise it
                    // is a leaf.
                    if (i < lines.Count && Indent(lines[i].Text) > indent)
                    {
                        node.ClassName = Code.ClassKeepUnderscores(node.Name);
                        i = ReadFields(g, lines, i, indent + 2, node, owner);
                    }
                    else node.Leaf = true;
                }
                // Tested after the children are read, but n still holds the field's own line, so
                // the message points there.
                if (parent.Child(node.Name) != null) throw new InvalidDataException(Where(g, n) + "field declared twice: " + node.Name);
                parent.Children.Add(node);
            }
            return i;
        }

        /// <summary>
        /// Takes a full path first, then a path ending after a dot: "Fire_" finds
        /// Nature.Element.Fire_. If two types end the same way the name is refused as ambiguous, so
        /// a new type can make an existing short name fail.
        /// </summary>
        public TypeDef Resolve(string name, string g, int n)
        {
            if (Types.TryGetValue(name, out var t)) return t;
            var hits = Types.Values.Where(x => x.Path == name || x.Path.EndsWith("." + name, StringComparison.Ordinal)).ToList();
            if (hits.Count == 1) return hits[0];
            throw new InvalidDataException(Where(g, n) + (hits.Count == 0 ? "unknown type " : "ambiguous type ") + name);
        }

        void ReadDeclarations(string g, List<(int Number, string Text)> lines, bool after)
        {
            foreach (var (n, text) in lines)
            {
                if (Indent(text) != 0) continue;
                if (text.StartsWith("fields ", StringComparison.Ordinal) && after)
                {
                    var (path, rest) = SplitAt(text.Substring(7), '=', g, n);
                    var node = Find(path, g, n);
                    var order = rest.Split(',').Select(x => x.Trim()).ToList();
                    if (order.Count != node.Children.Count || order.Any(o => node.Child(o) == null))
                        throw new InvalidDataException(Where(g, n) + "fields of " + path + " must name each walked field once");
                    // The list must be built before Children is cleared, because the lookups read
                    // Children. Steps already recorded by the walk keep their order; this sets the
                    // order in which fields are declared.
                    var sorted = order.Select(o => node.Child(o)).ToList();
                    node.Children.Clear();
                    node.Children.AddRange(sorted);
                }
                else if (text.StartsWith("extra ", StringComparison.Ordinal) && after)
                {
                    string s = text.Substring(6);
                    int colon = s.IndexOf(':');
                    string path = (colon < 0 ? s : s.Substring(0, colon)).Trim();
                    int dot = path.LastIndexOf('.');
                    var parent = Find(path.Substring(0, dot), g, n);
                    // No step is recorded for the new field, so the walk's numbering does not
                    // reach it.
                    var node = new TNode { Name = path.Substring(dot + 1), Unnumbered = true };
                    if (colon < 0) node.Leaf = true; else node.Type = Resolve(s.Substring(colon + 1).Trim(), g, n);
                    if (parent.Child(node.Name) != null) throw new InvalidDataException(Where(g, n) + "field exists: " + path);
                    parent.Children.Add(node);
                }
            }
        }

        static (string, string) SplitAt(string s, char c, string g, int n)
        {
            int k = s.IndexOf(c);
            if (k < 0) throw new InvalidDataException(Where(g, n) + "expected '" + c + "'");
            return (s.Substring(0, k).Trim(), s.Substring(k + 1).Trim());
        }

        /// <summary>
        /// Follows a path from the root and enters shared types through Fields. It creates nothing,
        /// unlike Walk.
        /// </summary>
        TNode Find(string path, string g, int n)
        {
            TNode cur = Root;
            foreach (string seg in path.Split('.'))
            {
                cur = cur.Fields.FirstOrDefault(c => c.Name == seg);
                if (cur == null) throw new InvalidDataException(Where(g, n) + "no such node: " + path);
            }
            return cur;
        }

        /// <summary>
        /// Runs over the file twice: class and is lines must be known before the walk creates the
        /// nodes they describe. After the line "walk", each unindented line is parsed as a walk
        /// line, so other declarations belong above it. The names collected here stay in force for
        /// later groups.
        /// </summary>
        void ReadWalk(string g, List<(int Number, string Text)> lines)
        {
            foreach (var (n, text) in lines)
            {
                if (Indent(text) != 0) continue;
                if (text.StartsWith("class ", StringComparison.Ordinal))
                {
                    var (path, name) = SplitAt(text.Substring(6), '=', g, n);
                    classOverride[path] = name;
                }
                else if (text.StartsWith("is ", StringComparison.Ordinal))
                {
                    var (path, type) = SplitAt(text.Substring(3), ':', g, n);
                    // Braces may be used on is lines, giving several paths the same type at once.
                    foreach (string p in Expand(path)) isType[p] = type;
                }
            }
            var group = new Group { Name = g };
            GroupList.Add(group);
            bool inWalk = false;
            foreach (var (n, text) in lines)
            {
                if (Indent(text) != 0) continue;
                if (text == "walk") { inWalk = true; continue; }
                if (!inWalk) continue;
                ReadWalkLine(g, n, text, group.Steps, Root, "", true);
            }
            if (!inWalk) throw new InvalidDataException(Folder + "/" + g + ".txt: no walk");
        }

        /// <summary>Parses one walk line into steps, growing the tree below <paramref name="Base"/> as it goes.</summary>
        void ReadWalkLine(string g, int n, string text, List<Step> steps, TNode Base, string basePath, bool grow)
        {
            string marks = null;
            int bar = text.IndexOf('|');
            // The marks are cut off first and the type second, leaving the paths. In "a.{b, c} :
            // Left_Right | start trees" that gives the marks "start trees", the type Left_Right
            // and two paths.
            if (bar >= 0) { marks = text.Substring(bar + 1).Trim(); text = text.Substring(0, bar).Trim(); }
            TypeDef whole = null;
            int colon = text.IndexOf(':');
            if (colon >= 0) { whole = Resolve(text.Substring(colon + 1).Trim(), g, n); text = text.Substring(0, colon).Trim(); }
            foreach (string path in Expand(text))
            {
                TNode node = Walk(Base, basePath, path, grow, whole != null, g, n);
                string full = basePath.Length == 0 ? path : basePath + "." + path;
                if (whole != null)
                {
                    // Walk leaves a new node at the end of a whole path without kind, and it gets
                    // its type here. A node already typed must have the same type.
                    if (node.Type == null) node.Type = whole;
                    else if (node.Type != whole) throw new InvalidDataException(Where(g, n) + full + " is a " + node.Type.Path + ", not a " + whole.Path);
                    // A leaf, or a node whose children were walked singly, can't also be numbered
                    // as a whole.
                    if (node.Leaf || node.Children.Count > 0) throw new InvalidDataException(Where(g, n) + full + " is not a whole node");
                    steps.Add(new Step { Path = full, Whole = whole });
                }
                else
                {
                    if (!node.Leaf) throw new InvalidDataException(Where(g, n) + full + " is a node, not a leaf");
                    steps.Add(new Step { Path = full });
                }
            }
            // The last word is the slot type and those before it are marks. They are added after
            // the line's id steps, so each refers to the last id of the line: for "a.{b, c} |
            // start icon trees" both marks point at a.c.
            if (marks != null)
            {
                string[] m = marks.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                string slot = m[m.Length - 1];
                for (int k = 0; k < m.Length - 1; k++)
                {
                    if (m[k] != "start" && m[k] != "icon" && m[k] != "end" && m[k] != "all") throw new InvalidDataException(Where(g, n) + "unknown mark " + m[k]);
                    steps.Add(new Step { Mark = m[k], SlotType = slot });
                }
            }
        }

        /// <summary>
        /// Follows one path and, where grow allows, creates missing nodes. With "nature.tree.oak",
        /// nature and tree get class names and oak becomes a leaf. If the caller numbers a whole
        /// node, the last one is left bare for ReadWalkLine to type.
        /// </summary>
        TNode Walk(TNode Base, string basePath, string path, bool grow, bool wholeAtEnd, string g, int n)
        {
            TNode cur = Base;
            string sofar = basePath;
            string[] segs = path.Split('.');
            for (int k = 0; k < segs.Length; k++)
            {
                string seg = segs[k];
                bool last = k == segs.Length - 1;
                sofar = sofar.Length == 0 ? seg : sofar + "." + seg;
                TNode next = cur.Fields.FirstOrDefault(c => c.Name == seg);
                if (next == null)
                {
                    // A shared type's fields are fixed by its declaration, so a path into one may
                    // use just what is there. RoutineSteps passes grow as false, which holds a
                    // type's own walk to its declared fields.
                    if (cur.Type != null || !grow) throw new InvalidDataException(Where(g, n) + "no field " + seg + " in " + sofar);
                    if (cur.Leaf) throw new InvalidDataException(Where(g, n) + "leaf used as a node: " + sofar);
                    next = new TNode { Name = seg };
                    // An is line wins over the other kinds, so the node is typed even in the
                    // middle of a path and the next segment is looked up in that type.
                    if (isType.TryGetValue(sofar, out var tn)) next.Type = Resolve(tn, g, n);
                    else if (last && !wholeAtEnd) next.Leaf = true;
                    else if (!(last && wholeAtEnd))
                        next.ClassName = classOverride.TryGetValue(sofar, out var cn) ? cn : Code.ClassKeepUnderscores(seg);
                    cur.Children.Add(next);
                }
                else if (next.Leaf && !last) throw new InvalidDataException(Where(g, n) + "leaf used as a node: " + sofar);
                cur = next;
            }
            return cur;
        }

        /// <summary>Brace expansion, outer braces first: a.{b, c}.{x, y} is a.b.x, a.b.y, a.c.x, a.c.y.</summary>
        public static List<string> Expand(string s)
        {
            int open = s.IndexOf('{');
            if (open < 0) return new List<string> { s.Trim() };
            int depth = 0, close = -1;
            // Counts depth to find the brace that closes the first one; later brace pairs stay in
            // the tail.
            for (int k = open; k < s.Length; k++)
            {
                if (s[k] == '{') depth++;
                else if (s[k] == '}' && --depth == 0) { close = k; break; }
            }
            if (close < 0) throw new InvalidDataException("unclosed brace: " + s);
            string head = s.Substring(0, open), tail = s.Substring(close + 1);
            var result = new List<string>();
            // Each alternative is joined with head and tail and expanded again, which handles the
            // braces left in the tail. "a.{b, c}.x" has the head "a." and the tail ".x", giving
            // a.b.x and a.c.x.
            foreach (string alt in s.Substring(open + 1, close - open - 1).Split(','))
                result.AddRange(Expand(head + alt.Trim() + tail));
            return result;
        }

        // ---- numbering, as the generated code will do it ----

        void Number()
        {
            Ids.Add("empty");
            foreach (var group in GroupList)
                foreach (var step in group.Steps)
                {
                    if (step.Mark != null)
                    {
                        if (!Marks.TryGetValue(step.SlotType, out var m)) { m = new Dictionary<string, int>(); Marks[step.SlotType] = m; SlotTypeOrder.Add(step.SlotType); }
                        // A mark takes the id added last. After "empty" and two leaves Ids holds
                        // three entries, so the mark is 2. A repeated mark for the same slot type
                        // overwrites the earlier one.
                        m[step.Mark] = Ids.Count - 1;
                    }
                    else if (step.Whole != null) NumberWhole(step.Path, step.Whole);
                    else AddId(step.Path);
                }
            // IdOf.Count is read before the entry goes in, so it equals the path's index in Ids. A
            // path reached by two steps would have two ids, and it throws here.
            foreach (string p in Ids) if (!IdOf.TryAdd(p, IdOf.Count)) throw new InvalidDataException("id numbered twice: " + p);
        }

        void AddId(string path) => Ids.Add(path);

        void NumberWhole(string path, TypeDef t)
        {
            foreach (var (leaf, _) in RoutineSteps(t))
                AddId(path + "." + leaf);
        }

        /// <summary>The leaves a type's routine numbers, relative to the node, in order; with the sub-type call each one goes through.</summary>
        public List<(string Leaf, TypeDef Via)> RoutineSteps(TypeDef t)
        {
            // There are two sources of order: a type with walk lines follows those, and one
            // without follows its fields through Collect. Both go into sub-types by calling this
            // method again.
            var list = new List<(string, TypeDef)>();
            if (t.Walk != null)
            {
                foreach (var (n, text) in t.Walk)
                {
                    var steps = new List<Step>();
                    ReadWalkLine(t.Group, n, text, steps, t.Root, "", false);
                    foreach (var s in steps)
                    {
                        // Via is the sub-type used directly by this type. Types deeper down are
                        // dropped, as the call to the outer sub-type covers their leaves.
                        if (s.Whole != null) foreach (var (leaf, _) in RoutineSteps(s.Whole)) list.Add((s.Path + "." + leaf, s.Whole));
                        else list.Add((s.Path, null));
                    }
                }
                return list;
            }
            Collect(t.Root.Children, "", list);
            return list;
        }

        /// <summary>
        /// Goes depth first through the fields in declared order. Prefix ends in a dot except at
        /// the top, so leaf "x" in record "a" is listed as "a.x".
        /// </summary>
        void Collect(IEnumerable<TNode> fields, string prefix, List<(string, TypeDef)> list)
        {
            foreach (var f in fields)
            {
                string p = prefix + f.Name;
                if (f.Leaf) { if (!f.Unnumbered) list.Add((p, null)); }
                else if (f.Type != null) { foreach (var (leaf, _) in RoutineSteps(f.Type)) list.Add((p + "." + leaf, f.Type)); }
                else Collect(f.Children, p + ".", list);
            }
        }
    }
}
