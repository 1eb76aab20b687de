/*
 * Turns the outline of tile ids into C# source: one output holds the tree as nested classes, and
 * one output per group holds the routines that number it. Generate loads the tree once and hands
 * it to both emitters. EmitTree first gathers the classes under the path that contains them, then
 * writes them recursively. EmitGroup writes statements step by step, with EmitWhole and EmitFields
 * calling each other until they reach leaves. Statement order decides which id a leaf gets, so the
 * loops here must keep the order of the tree.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Zuno.Generate
{
    /// <summary>
    /// The tile id tree _Tile.Id and the four group numbering routines, from the outline files of the id tree.
    /// </summary>
    public sealed class TileIdsGenerator : IGenerator
    {
        public const string TreeOutput = "src/Game/world/_Tile.Id.Generated.cs";
        public string Name => "tile_ids";

        static string Source => TileIdTree.Folder + "/*.txt";

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            var tree = TileIdTree.Load(repoRoot);
            var files = new List<GeneratedFile> { new GeneratedFile(TreeOutput, EmitTree(tree)) };
            foreach (var g in tree.GroupList)
            {
                string cls = GroupClass(g.Name);
                files.Add(new GeneratedFile("src/Game/data/" + cls + ".Generated.cs", EmitGroup(tree, g, cls)));
            }
            return files;
        }

        public static string GroupClass(string group) => "Init__Db__Tile__Id__" + Code.ClassKeepUnderscores(group);

        // ---- the tree ----

        string EmitTree(TileIdTree tree)
        {
            // Nested classes by the class path that holds them: own-class nodes and shared types.
            var nested = new Dictionary<string, List<(string Name, IEnumerable<TileIdTree.TNode> Fields, string Path)>>(StringComparer.Ordinal);
            // Files a class under its container's path, where "" means directly inside Id. Both
            // refusals stop output that C# would not compile: two nested classes of one name, and
            // a member named like its enclosing class. For the second, only the last part of the
            // path counts, so "b" inside "a.b" is refused but "a" inside "a.b" is not.
            void Add(string container, string name, IEnumerable<TileIdTree.TNode> fields, string path)
            {
                if (!nested.TryGetValue(container, out var list)) { list = new List<(string, IEnumerable<TileIdTree.TNode>, string)>(); nested[container] = list; }
                if (list.Any(x => x.Name == name)) throw new InvalidDataException("two classes " + name + " in _Tile.Id." + container);
                if (container.Length > 0 && container.Substring(container.LastIndexOf('.') + 1) == name)
                    throw new InvalidDataException("class " + name + " nested in a class of the same name: _Tile.Id." + container);
                list.Add((name, fields, path));
            }
            void Scan(IEnumerable<TileIdTree.TNode> fields, string classPath)
            {
                foreach (var f in fields)
                {
                    // Leaves need no class. A node with a shared type is skipped too, because the
                    // loop over tree.Types files that class once, however many nodes use it.
                    if (f.ClassName == null || f.Type != null) continue;
                    string p = classPath.Length == 0 ? f.ClassName : classPath + "." + f.ClassName;
                    Add(classPath, f.ClassName, f.Children, p);
                    Scan(f.Children, p);
                }
            }
            Scan(tree.Root.Children, "");
            foreach (var t in tree.Types.Values)
            {
                // Splits the type's path into container and name: "A.B" is filed under "A", while
                // a path without a dot gives -1 and goes under "".
                int dot = t.Path.LastIndexOf('.');
                Add(dot < 0 ? "" : t.Path.Substring(0, dot), t.ClassName, t.Root.Children, t.Path);
                Scan(t.Root.Children, t.Path);
            }

            var c = new Code();
            c.Line(Code.Header(Name, Source));
            c.Line(Code.Namespace(TreeOutput));
            c.Line("{");
            c.Line("    public partial class _Tile");
            c.Line("    {");
            c.Line("        /// <summary>");
            c.Line("        /// The tile id tree. Every int leaf is a tile id, 0 until the catalogue loader numbers the tree at start-up;");
            c.Line("        /// the numbering order is the order of the table rows, so it must never change.");
            c.Line("        /// </summary>");
            // The path starts as "", not "Id", because the keys in nested leave out the outer
            // class.
            EmitClass(c, "Id", tree.Root.Children, "", nested, "        ");
            c.Line("    }");
            c.Line("}");
            return c.ToString();
        }

        /// <summary>
        /// Writes the fields in outline order, then the classes filed under this path, each of
        /// which looks up its own path in turn. The path passed down must be spelled exactly as
        /// Scan built it, or the lookup finds nothing and the nested classes are left out.
        /// </summary>
        static void EmitClass(Code c, string name, IEnumerable<TileIdTree.TNode> fields, string path,
            Dictionary<string, List<(string Name, IEnumerable<TileIdTree.TNode> Fields, string Path)>> nested, string indent)
        {
            c.Line(indent + "public sealed class " + name);
            c.Line(indent + "{");
            string inner = indent + "    ";
            foreach (var f in fields)
            {
                string id = Code.Id(f.Name);
                // Leaves are writable because the group routines pass them by ref to Order. The
                // objects around them are readonly and created in place, so the routines can reach
                // any leaf without a null on the way.
                if (f.Leaf) c.Line(inner + "public int " + id + ";");
                else if (f.Type != null) c.Line(inner + "public readonly " + f.Type.CsName + " " + id + " = new " + f.Type.CsName + "();");
                else c.Line(inner + "public readonly " + f.ClassName + " " + id + " = new " + f.ClassName + "();");
            }
            if (nested.TryGetValue(path, out var list))
                foreach (var (n, fs, p) in list)
                {
                    c.Line();
                    EmitClass(c, n, fs, p, nested, inner);
                }
            c.Line(indent + "}");
        }

        // ---- the group routines ----

        string EmitGroup(TileIdTree tree, TileIdTree.Group g, string cls)
        {
            var c = new Code();
            c.Line(Code.Header(Name, Source));
            c.Line(Code.Namespace("src/Game/data/", "Core", "World"));
            c.Line("{");
            c.Line("    /// <summary>Numbers the " + g.Name + " group of the tile id tree and writes the slot-type marks of its menu categories.</summary>");
            c.Line("    public partial class " + cls + " : MyBehaviour");
            c.Line("    {");
            c.Line("        public Init__Db__Tile__Id _id;");
            c.Line();
            c.Line("        /// <summary>Gives every leaf of the group the next id; <paramref name=\"i\"/> holds the id last given.</summary>");
            c.Line("        public void _Order(ref int i)");
            c.Line("        {");
            c.Line("            var id = _Tile.id;");
            c.Line("            var slot = _Tile.slot_Type;");
            c.Line("            var slots = _Tile.slot_Types;");
            // A step is a mark, a whole node or a single leaf, tested in that order. Moving a step
            // shifts the ids given after it.
            foreach (var s in g.Steps)
            {
                if (s.Mark != null)
                {
                    // A mark passes on the current value of i and uses up no id. If i is 41, a
                    // "start" mark placed before a leaf records 41, and that leaf then gets 42.
                    // Marks other than "start" and "end" are used as the field name unchanged.
                    string field = s.Mark == "start" ? "slot.start" : s.Mark == "end" ? "slot.end" : s.Mark;
                    c.Line("            Set(ref slots[slot." + Member(s.SlotType) + "]." + field + ", i);");
                }
                else if (s.Whole != null) EmitWhole(c, tree, g.Name, "id." + Member(s.Path), s.Whole, "            ");
                else c.Line("            Order(ref i, ref id." + Member(s.Path) + ");");
            }
            c.Line("        }");
            // Only types that name a routine get a method here; EmitWhole writes out the fields of
            // the others at each place of use.
            foreach (var t in tree.Types.Values.Where(t => t.Group == g.Name && t.Routine != null))
            {
                c.Line();
                c.Line("        " + (t.Public ? "public " : "") + "void " + t.Routine + "(ref int i, " + t.CsName + " Cls)");
                c.Line("        {");
                // A type's own walk replaces the outline order: just the paths it lists are
                // written, in the order listed.
                if (t.Walk != null)
                {
                    foreach (var (leaf, via) in WalkSteps(tree, t))
                    {
                        if (via != null) EmitWhole(c, tree, g.Name, "Cls." + Member(leaf), via, "            ");
                        else c.Line("            Order(ref i, ref Cls." + Member(leaf) + ");");
                    }
                }
                else EmitFields(c, tree, g.Name, "Cls", t.Root.Children, "            ");
                c.Line("        }");
            }
            c.Line("    }");
            c.Line("}");
            return c.ToString();
        }

        /// <summary>The top-level statements of a type's own walk: leaves, and whole nodes with their type.</summary>
        static List<(string Path, TileIdTree.TypeDef Via)> WalkSteps(TileIdTree tree, TileIdTree.TypeDef t)
        {
            var list = new List<(string, TileIdTree.TypeDef)>();
            foreach (var (n, text) in t.Walk)
            {
                string line = text;
                TileIdTree.TypeDef whole = null;
                int colon = line.IndexOf(':');
                // Text after the first colon names the type through which the node is numbered. "a
                // : T" gives path "a" with T resolved in the type's group; without a colon the
                // path is treated as a leaf. A line that expands to several paths gives them all
                // the same type.
                if (colon >= 0) { whole = tree.Resolve(line.Substring(colon + 1).Trim(), t.Group, n); line = line.Substring(0, colon).Trim(); }
                foreach (string p in TileIdTree.Expand(line)) list.Add((p, whole));
            }
            return list;
        }

        /// <summary>
        /// Chooses how a node of a shared type is numbered. A routine of the same group is called
        /// directly, one of the "frame" group through _id, and one of another group through that
        /// group's member of _id: routine R of group g becomes "_id._g.R(ref i, id.a);".
        /// </summary>
        static void EmitWhole(Code c, TileIdTree tree, string group, string expr, TileIdTree.TypeDef t, string indent)
        {
            if (t.Routine == null) { EmitFields(c, tree, group, expr, t.Root.Children, indent); return; }
            string call;
            if (t.Group == group) call = t.Routine;
            else if (t.Group == "frame") call = "_id." + t.Routine;
            else
            {
                // The call crosses from one generated class into another, so a private routine is
                // refused here with its name instead of failing later when the output is compiled.
                if (!t.Public) throw new InvalidDataException(t.Path + ": routine " + t.Routine + " is used by the " + group + " group and must be public");
                call = "_id._" + t.Group + "." + t.Routine;
            }
            c.Line(indent + call + "(ref i, " + expr + ");");
        }

        /// <summary>
        /// Walks the fields depth first, adding each name to expr, so "id.a" with field b becomes
        /// "id.a.b".
        /// </summary>
        static void EmitFields(Code c, TileIdTree tree, string group, string expr, IEnumerable<TileIdTree.TNode> fields, string indent)
        {
            foreach (var f in fields)
            {
                string e = expr + "." + Code.Id(f.Name);
                // An unnumbered leaf keeps its field in the tree but gets no Order call, so it
                // takes no id and the next leaf follows on without a gap.
                if (f.Leaf) { if (!f.Unnumbered) c.Line(indent + "Order(ref i, ref " + e + ");"); }
                else if (f.Type != null) EmitWhole(c, tree, group, e, f.Type, indent);
                else EmitFields(c, tree, group, e, f.Children, indent);
            }
        }

        /// <summary>
        /// Converts each part by itself so the dots remain member access. EmitClass passes field
        /// names through the same Code.Id, which keeps these references matching the declarations.
        /// </summary>
        static string Member(string path) => string.Join(".", path.Split('.').Select(Code.Id));
    }
}
