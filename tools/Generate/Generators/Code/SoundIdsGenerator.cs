/*
 * Builds the sound part of the game code from the clip table: id classes, clip slot fields, a
 * numbering method and a binding method. Generate reads the rows into a Group tree and, beside it,
 * a flat list of leaves in file order, then checks that both agree, because file order decides the
 * ids. Shared classes are marked next and Name_Classes gives each group its class, which must
 * happen before Emit prints anything. Emit walks the tree for the classes and the numbering, and
 * the flat list for the binding.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Zuno.Generate
{
    /// <summary>
    /// The sound id tree, its numbering, the clip slots and the binding of every id to its slot and channel, from the
    /// clip table that lists every id in id order. The numbering is written out call by call, so the ids never depend
    /// on how reflection orders fields.
    /// </summary>
    public sealed class SoundIdsGenerator : IGenerator
    {
        public const string Source = "assets-src/sound_clips.txt";
        public const string Output = "src/Game/scenery/_Sound.Id.Generated.cs";
        public string Name => "sound_ids";

        /// <summary>
        /// A row with this word in the slot column stands for a whole array of ids. The array's
        /// length comes from audio_Se_Clappings at run time, so the row adds no slot of its own.
        /// </summary>
        const string Run_Slot = "clappings";
        /// <summary>
        /// The top-level groups the table must contain, in exactly this order; Generate compares
        /// the tree's first level with it.
        /// </summary>
        static readonly string[] types = { "bgm", "se", "noise" };

        /// <summary>
        /// One node of the id tree, either a group or a single row. Path is the dotted path from
        /// the root, Class the full dotted class name set by Name_Classes, and Shared the class
        /// name given by a class line, or null.
        /// </summary>
        sealed class Group : Path_Group<Group>
        {
            public string Path, Class, Shared;
            public Group Parent;
            // A leaf's row.
            public bool Is_Leaf, Is_Run, Standby;
            /// <summary>
            /// Stays null on a run row, which Binding writes through its own branch.
            /// </summary>
            public string Slot;
            public int Line;

            protected override bool Closed => Is_Leaf;
            protected override string Closed_Reason => "an id";
        }

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            var lines = Code.SourceLines(Path.Combine(repoRoot, Source));
            var root = new Group { Name = "", Path = "", Class = "_Id" };
            var leaves = new List<Group>();
            var slots = new List<string>();
            // Class lines are kept aside and applied once the whole tree exists, so they may stand
            // above the rows of the groups they name.
            var shared = new List<(string Class, string[] Groups, string At)>();
            foreach (var (number, text) in lines)
            {
                string at = Source + ":" + number + ": ";
                var w = text.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (w[0] == "class")
                {
                    if (w.Length < 3) throw new InvalidDataException(at + "class needs a name and its groups");
                    shared.Add((w[1], w.Skip(2).ToArray(), at));
                    continue;
                }
                if (w[0] == "slot")
                {
                    if (w.Length != 2) throw new InvalidDataException(at + "expected slot <slot>");
                    // A slot line declares a clip field without binding an id to it.
                    Add_Slot(slots, w[1], at);
                    continue;
                }
                if (w.Length != 3) throw new InvalidDataException(at + "expected <path> <channel> <slot>");
                if (w[1] != "standby" && w[1] != "standard") throw new InvalidDataException(at + "channel is standby or standard, not " + w[1]);
                // The path is built from the parent's: under the root it is the bare name, such as
                // "se", and below that "se.tap".
                var leaf = root.Place(w[0], at, (parent, m) => { m.Parent = parent; m.Path = parent.Path.Length == 0 ? m.Name : parent.Path + "." + m.Name; });
                leaf.Is_Leaf = true;
                leaf.Line = number;
                leaf.Standby = w[1] == "standby";
                if (w[2] == Run_Slot) leaf.Is_Run = true;
                else
                {
                    leaf.Slot = w[2];
                    Add_Slot(slots, w[2], at);
                }
                leaves.Add(leaf);
            }
            if (leaves.Count == 0) throw new InvalidDataException(Source + ": no sound ids");

            // The type groups come first, in their order, and a row must not go back to a group it has left.
            var walk = new List<Group>();
            // The tree keeps a group's members together while the list keeps file order. With
            // members held in the order added, the rows se.a.x, se.b.y, se.a.z walk as x, z, y;
            // the second place differs and the line of se.a.z is reported.
            Leaves(root, walk);
            for (int k = 0; k < walk.Count; k++)
                if (walk[k] != leaves[k])
                    throw new InvalidDataException(Source + ":" + walk[k].Line + ": " + walk[k].Path + " is listed away from the rest of its group, which would move the ids between");
            var order = root.Members.Select(m => m.Name).ToArray();
            if (!order.SequenceEqual(types)) throw new InvalidDataException(Source + ": the id types are " + string.Join(", ", types) + ", in that order");

            foreach (var (cls, groups, at) in shared)
            {
                Group first = null;
                foreach (var path in groups)
                {
                    var g = root.Find(path) ?? throw new InvalidDataException(at + "no group " + path);
                    if (g.Is_Leaf) throw new InvalidDataException(at + path + " is an id, not a group");
                    // Shared has to be set before Name_Classes runs, since it replaces the name
                    // made from the group's own.
                    g.Shared = cls;
                    // Groups that share a class get one printed definition, taken from one of
                    // them, so member names, order and nesting must match.
                    if (first == null) first = g;
                    else if (Shape(first) != Shape(g)) throw new InvalidDataException(at + path + " has other members than " + groups[0]);
                }
            }
            Name_Classes(root);
            // Numbering writes the start and end marks on the lines of single ids, and its branch
            // for a run writes none. A run may also be empty at run time, so it could not supply a
            // first or last id.
            foreach (var t in root.Members)
                if (t.Members.First().Is_Run || Last_Leaf(t).Is_Run) throw new InvalidDataException(Source + ": the clappings can't open or close the " + t.Name + " ids");
            return new[] { new GeneratedFile(Output, Emit(root, leaves, slots)) };
        }

        /// <summary>
        /// Checks the name's form and adds it once. Several ids may use the same slot, and the
        /// order of first mention becomes the order of the clip fields.
        /// </summary>
        static void Add_Slot(List<string> slots, string slot, string at)
        {
            if (!slot.StartsWith("audio_", StringComparison.Ordinal) || !slot.All(c => char.IsLetterOrDigit(c) || c == '_'))
                throw new InvalidDataException(at + "a slot is a name like audio_Se_Tap, not " + slot);
            if (!slots.Contains(slot)) slots.Add(slot);
        }

        static void Leaves(Group g, List<Group> into)
        {
            foreach (var m in g.Members)
            {
                if (m.Is_Leaf) into.Add(m);
                else Leaves(m, into);
            }
        }

        /// <summary>
        /// Groups come into being by placing a row, so each has a last member and the recursion
        /// ends at a leaf.
        /// </summary>
        static Group Last_Leaf(Group g) => g.Is_Leaf ? g : Last_Leaf(g.Members[g.Members.Count - 1]);

        /// <summary>
        /// Describes a group by member names and nesting: a leaf "tap" beside a group "hit" holding
        /// a and b gives "(tap,hit(a,b))".
        /// </summary>
        static string Shape(Group g) => "(" + string.Join(",", g.Members.Select(m => m.Is_Leaf ? m.Name : m.Name + Shape(m))) + ")";

        // A group's class is nested in its parent's, but the type groups' members' classes sit beside them.
        static void Name_Classes(Group g)
        {
            foreach (var m in g.Members)
            {
                if (m.Is_Leaf) continue;
                // For the root and for the type groups the home is "_Id", so se becomes _Id.Se and
                // se.button becomes _Id.Button beside it. One level deeper, se.button.ok becomes
                // _Id.Button.Ok. Parents are named before the recursion because children read
                // g.Class.
                string home = g.Parent == null || g.Parent.Parent == null ? "_Id" : g.Class;
                m.Class = m.Shared != null ? "_Id." + m.Shared : home + "." + Code.ClassKeepUnderscores(m.Name);
                Name_Classes(m);
            }
        }

        static string Emit(Group root, List<Group> leaves, List<string> slots)
        {
            var c = new Code();
            c.Line(Code.Header("sound_ids", Source));
            c.Open(Code.Namespace(Output, "Core"));
            c.Open("public sealed partial class _Sound");
            c.Line("/// <summary>The sound ids, one per int, numbered at start-up in the clip table's order.</summary>");
            // Sorted with ordinal comparison, so nested classes come out in the same order on any
            // machine, whatever its culture.
            var classes = new SortedDictionary<string, Group>(StringComparer.Ordinal);
            Classes(root, classes);
            Emit_Class(c, "_Id", classes);
            c.Line();
            c.Line("// The clip slots the boot scene fills from the assets.");
            foreach (var s in slots) c.Line("public Clip " + s + ";");
            c.Line();
            Numbering(c, root, leaves);
            c.Line();
            Binding(c, leaves);
            c.Close();
            c.Close();
            return c.ToString();
        }

        static void Classes(Group g, SortedDictionary<string, Group> into)
        {
            // The first group met with a class name supplies its definition; later groups sharing
            // it add nothing here, though their children are still visited.
            if (!into.ContainsKey(g.Class)) into[g.Class] = g;
            foreach (var m in g.Members) if (!m.Is_Leaf) Classes(m, into);
        }

        static void Emit_Class(Code c, string cls, SortedDictionary<string, Group> classes)
        {
            var g = classes[cls];
            c.Open("public sealed class " + cls.Substring(cls.LastIndexOf('.') + 1));
            var ints = new List<string>();
            // Runs of ids in lines of a readable width.
            void Flush()
            {
                // Packs names while the list, counting ", " as two, stays within 96 characters.
                // Names of 40, 40 and 20 give 40, 82, then 104, so the third starts a new line.
                // The first name is taken whatever its length, so the loop moves on each time.
                for (int k = 0; k < ints.Count;)
                {
                    int n = 1, width = ints[k].Length;
                    while (k + n < ints.Count && width + 2 + ints[k + n].Length <= 96) width += 2 + ints[k + n++].Length;
                    c.Line("public int " + string.Join(", ", ints.Skip(k).Take(n)) + ";");
                    k += n;
                }
                ints.Clear();
            }
            foreach (var m in g.Members)
            {
                if (m.Is_Leaf && !m.Is_Run) { ints.Add(Code.Id(m.Name)); continue; }
                // Pending ints are written before a field of another kind, which keeps the fields
                // in member order.
                Flush();
                if (m.Is_Run) c.Line("public int[] " + Code.Id(m.Name) + " = new int[0];");
                else c.Line("public readonly " + m.Class + " " + Code.Id(m.Name) + " = new " + m.Class + "();");
            }
            Flush();
            // The root alone has no parent, so the total is a field of _Id and of no nested class.
            if (g.Parent == null) c.Line("public int number;");
            // Takes direct children: for "_Id" the key "_Id.Button" fits, while "_Id.Button.Ok"
            // has a further dot and is left to the recursive call.
            foreach (var nested in classes.Keys.Where(k => k.StartsWith(cls + ".", StringComparison.Ordinal) && k.IndexOf('.', cls.Length + 1) < 0))
            {
                c.Line();
                Emit_Class(c, nested, classes);
            }
            c.Close();
        }

        static string Id_Path(Group g) => "id." + string.Join(".", g.Path.Split('.').Select(Code.Id));

        /// <summary>
        /// Prints one call per id in tree order, all advancing the same counter c. The id.number
        /// field is ordered last, after every sound id, and Init__Audio uses it as its array
        /// length, so the generated Init__Id must run first.
        /// </summary>
        static void Numbering(Code c, Group root, List<Group> leaves)
        {
            c.Line("/// <summary>Numbers every sound id in its fixed order and marks where music, effects and ambience begin and end.</summary>");
            c.Open("void Init__Id()");
            c.Line("var id = _id;");
            c.Line("int c = -1;");
            foreach (var t in root.Members)
            {
                var first = new List<Group>();
                Leaves(t, first);
                foreach (var leaf in first)
                {
                    string p = Id_Path(leaf);
                    if (leaf.Is_Run)
                    {
                        // The array is sized when the game runs, with a null clip array counting
                        // as zero, so the ids after the run depend on how many clips it holds.
                        c.Line(p + " = new int[audio_Se_Clappings != null ? audio_Se_Clappings.Length : 0];");
                        c.Line("MyBehaviour.Orders(ref c, " + p + ");");
                        continue;
                    }
                    string line = "Order(ref c, ref " + p + ");";
                    // A type with a single id gets both marks on the same line, since that leaf is
                    // first and last at once.
                    if (leaf == first[0]) line += " types[_type." + t.Name + ", _type.start] = " + p + ";";
                    if (leaf == first[first.Count - 1]) line += " types[_type." + t.Name + ", _type.end] = " + p + ";";
                    c.Line(line);
                }
            }
            c.Line("Order(ref c, ref id.number);");
            c.Close();
        }

        static void Binding(Code c, List<Group> leaves)
        {
            c.Line("/// <summary>Makes one record per sound id and gives each its clip, channel name, start-up channels and type.</summary>");
            c.Open("void Init__Audio()");
            c.Line("_audio = new _Audio[_id.number];");
            c.Line("for (int i = 0; i < _audio.Length; i++) _audio[i] = new _Audio();");
            c.Line("var id = _id;");
            foreach (var leaf in leaves)
            {
                string channel = leaf.Standby ? "standby" : "standard";
                if (leaf.Is_Run)
                {
                    // The first path segment is the type group, which picks the _type field passed
                    // for the run.
                    string type = leaf.Path.Split('.')[0];
                    c.Line("Init__Audio__Sets(" + Id_Path(leaf) + ", audio_Se_Clappings, _audios." + channel + ".obj_Name, _audios." + channel + ".init_Number, _type." + type + ");");
                }
                else c.Line((leaf.Standby ? "Standby(" : "Standard(") + Id_Path(leaf) + ", " + leaf.Slot + ");");
            }
            c.Close();
        }
    }
}
