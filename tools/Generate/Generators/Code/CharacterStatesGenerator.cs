/*
 * Turns the text listing of character states into six C# files: the nested id classes, the
 * start-up numbering, and the lookup tables for player updates, input, poses and guests. Generate
 * reads the listing top to bottom into two trees of Group nodes, one for states and one for state
 * types, plus a list of handlers per state. It then checks that walking each tree in declaration
 * order yields the listed ids, settles the class names, and goes on to build the texts. The table
 * writers rely on those checks, since a state's position in the walk is its id. In the generated
 * program the types have to be numbered before the states, and the states before a dispatch table
 * is made.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;

namespace Zuno.Generate
{
    /// <summary>
    /// The character state tree, the state-type tree and their start-up numbering, from the listing of every state
    /// in id order. The numbering is written out call by call, so the ids never depend on how reflection orders fields.
    /// The handlers a state's row names (the player's routine and input, the pose rule, the guest's family, the entry a
    /// hand-in-hand chain passes on) become
    /// the tables their dispatchers look a state up in.
    /// </summary>
    public sealed class CharacterStatesGenerator : IGenerator
    {
        /// <summary>
        /// Paths are relative to the repository root. Source also prefixes the error messages and
        /// goes into the file headers, and an output path is also handed to Code.Namespace, so
        /// moving a file can change the namespace it opens.
        /// </summary>
        public const string Source = "assets-src/character_states.txt";
        public const string Tree_Output = "src/Game/character/Character__State.Id.Generated.cs";
        public const string Order_Output = "src/Game/character/Character__Init.Id.Generated.cs";
        public const string Update_Output = "src/Game/player/Player__State.Dispatch.Generated.cs";
        public const string Input_Output = "src/Game/player/Player__Input.Dispatch.Generated.cs";
        public const string Image_Output = "src/Game/character/Character__Image__State.Dispatch.Generated.cs";
        public const string Guest_Output = "src/Game/net/guests/Guest__State__Particular.Dispatch.Generated.cs";

        // What a row may name, and the owners an update routine may name under Player__State ("this" for its own).
        static readonly string[] handler_Keys = { "update", "input", "image", "guest", "receive" };
        public string Name => "character_states";

        const string Owner = "Character__State";

        /// <summary>
        /// A node of either tree: a leaf (a state or a type), a group with its own class, or a
        /// group that borrows a shared class through Shared. Class stays null on leaves, since
        /// Name_Classes skips members that have none of their own.
        /// </summary>
        sealed class Group : Path_Group<Group>
        {
            public string Class;                          // class path under Character__State, e.g. "_Id.Sit.Side"
            public string Shared;                         // class path of a shared class, when the group uses one
            public bool Unnumbered;
            public int Id = -1;                           // a leaf's id
            /// <summary>
            /// An unnumbered group can be empty and still have a type, its shared class, so an
            /// empty member list alone does not make a leaf.
            /// </summary>
            public bool Is_Leaf => Members.Count == 0 && Shared == null;

            /// <summary>
            /// Nodes of the type tree never get an Id or the Unnumbered flag, so this is true only
            /// in the state tree.
            /// </summary>
            protected override bool Closed => Id >= 0 || Unnumbered;
            protected override string Closed_Reason => "a state or an unnumbered group";
        }

        /// <summary>
        /// A named run of consecutive state ids from First to Last, both included; a range of 4-4
        /// covers one state.
        /// </summary>
        sealed class State_Type
        {
            public int Id;
            public string Path;
            public int First, Last;
        }

        /// <summary>
        /// Returns the texts and writes nothing to disk. A bad listing throws InvalidDataException
        /// before the caller gets any of the files, so it cannot end up with half a set.
        /// </summary>
        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            var lines = Code.SourceLines(Path.Combine(repoRoot, Source));
            var ids = new Group { Name = "_id", Class = "_Id" };
            var listed = new List<(string Path, int Line)>();
            // Maps a class path to the groups that use it and their line numbers. Groups from a
            // class line carry a positive number and those from a "-" line a negative one, which
            // is how the check further down tells them apart.
            var shared = new Dictionary<string, List<(string Path, int Line)>>(StringComparer.Ordinal);
            // Keeps the order of the class lines, because a Dictionary promises no enumeration
            // order and the emitted text follows this one.
            var shared_Order = new List<string>();
            var routines = new Dictionary<string, string>(StringComparer.Ordinal);
            var types = new List<State_Type>();
            // "this" maps to an empty member path, so this.Walk comes out as plain Walk. Being
            // present from the start, it cannot be redeclared by an owner line.
            var owners = new Dictionary<string, string>(StringComparer.Ordinal) { ["this"] = "" };
            // One entry per state, indexed by id; it stays empty when no indented line follows the
            // state.
            var handlers = new List<Dictionary<string, string>>();

            bool handlers_Open = false;
            foreach (var (number, text) in lines)
            {
                string[] w = text.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
                string at = Source + ":" + number + ": ";
                // The indented line under a state names its handlers.
                if (char.IsWhiteSpace(text[0]))
                {
                    if (!handlers_Open) throw new InvalidDataException(at + "an indented line names the handlers of the state just above it, once");
                    // Replaces the empty entry the state line added. The owners it names must
                    // already be listed at this point, since the listing is read in a single pass.
                    handlers[handlers.Count - 1] = Handlers(w, at, owners);
                    handlers_Open = false;
                    continue;
                }
                // Any line that starts in the first column ends the chance to name handlers for
                // the state before it; only the state branch below opens it again.
                handlers_Open = false;
                if (w[0] == "class")
                {
                    if (w.Length < 3) throw new InvalidDataException(at + "class needs a name and its groups");
                    if (shared.ContainsKey(w[1])) throw new InvalidDataException(at + "class listed twice: " + w[1]);
                    var groups = new List<(string, int)>();
                    // The groups are kept as names because their states may be listed further
                    // down; they are looked up once the whole listing is read.
                    for (int k = 2; k < w.Length; k++) groups.Add((w[k], number));
                    shared[w[1]] = groups;
                    shared_Order.Add(w[1]);
                }
                else if (w[0] == "numbering")
                {
                    if (w.Length != 3) throw new InvalidDataException(at + "numbering needs a class and a routine");
                    // A class without a numbering line has its states numbered one by one. A later
                    // line for the same class replaces the earlier one.
                    routines[w[1]] = w[2];
                }
                else if (w[0] == "type")
                {
                    if (w.Length != 4) throw new InvalidDataException(at + "type needs an id, a path and a range");
                    // Int accepts no sign, so a hyphen can only be the separator: 12-15 gives 12
                    // and 15, while -1-5 splits in three and is refused.
                    string[] range = w[3].Split('-');
                    if (range.Length != 2) throw new InvalidDataException(at + "range is first-last");
                    types.Add(new State_Type { Id = Int(w[1], at), Path = w[2], First = Int(range[0], at), Last = Int(range[1], at) });
                }
                else if (w[0] == "owner")
                {
                    if (w.Length != 3) throw new InvalidDataException(at + "owner needs a name and a member path under Player__State");
                    if (owners.ContainsKey(w[1])) throw new InvalidDataException(at + "owner listed twice: " + w[1]);
                    owners[w[1]] = w[2];
                }
                else if (w[0] == "-")
                {
                    if (w.Length != 3) throw new InvalidDataException(at + "an unnumbered group needs a path and a class");
                    // The group takes no id and the walks skip it, though its field is still
                    // emitted with the shared class as its type. The class line has to come first,
                    // because the group is added to that class's list here.
                    var g = ids.Place(w[1], at);
                    g.Shared = w[2];
                    g.Unnumbered = true;
                    if (!shared.ContainsKey(w[2])) throw new InvalidDataException(at + "class not declared above: " + w[2]);
                    shared[w[2]].Add((w[1], -number));
                }
                else
                {
                    if (w.Length != 2) throw new InvalidDataException(at + "expected <id> <path>");
                    int id = Int(w[0], at);
                    // Ids have to run 0, 1, 2 with no gap or repeat, which lets a state's id
                    // double as its index in listed and handlers.
                    if (id != listed.Count) throw new InvalidDataException(at + "id " + id + " where " + listed.Count + " comes next");
                    var g = ids.Place(w[1], at);
                    g.Id = id;
                    listed.Add((w[1], number));
                    handlers.Add(new Dictionary<string, string>(StringComparer.Ordinal));
                    handlers_Open = true;
                }
            }
            if (listed.Count == 0) throw new InvalidDataException(Source + ": no states");

            // A member added to a group after another group started would move ids: the walk must meet the listing.
            var walk = new List<Group>();
            // For example, a.x 0, b.y 1, a.z 2 walks as a.x, a.z, b.y. Position 1 then holds id 2,
            // and the error points at b.y, the state listed with id 1.
            Leaves(ids, walk);
            for (int k = 0; k < walk.Count; k++)
                if (walk[k].Id != k)
                    throw new InvalidDataException(Source + ":" + listed[k].Line + ": " + listed[k].Path + " is declared out of id order");

            // Marks the groups of each class line with their shared class, and checks that the
            // numbered users of a class have the same members in the same order, since the class
            // is emitted from just one of them.
            foreach (var name in shared_Order)
            {
                Group first = null;
                foreach (var (path, line) in shared[name])
                {
                    var g = ids.Find(path) ?? throw new InvalidDataException(Source + ":" + Math.Abs(line) + ": no group " + path);
                    // An unnumbered group got its Shared when its own line was read, so only
                    // groups from a class line are checked and marked here.
                    if (line > 0)
                    {
                        if (g.Is_Leaf) throw new InvalidDataException(Source + ":" + line + ": " + path + " is a state, not a group");
                        g.Shared = name;
                    }
                    // Unnumbered groups are left out of the comparison and cannot supply the
                    // class's members.
                    if (g.Unnumbered) continue;
                    if (first == null) first = g;
                    else if (Shape(first) != Shape(g))
                        throw new InvalidDataException(Source + ":" + line + ": " + path + " has other members than " + shared[name][0].Path);
                }
                // First_Group needs a numbered group to take the members from, so a class used
                // only by unnumbered groups is refused.
                if (first == null) throw new InvalidDataException(Source + ": class " + name + " has no numbered group");
            }
            // Has to follow the loop above, because a group's Shared decides its class path and
            // the paths of the groups nested in it.
            Name_Classes(ids, "_Id");

            var type_Tree = new Group { Name = "_type", Class = "_Type" };
            foreach (var t in types) type_Tree.Place(t.Path, Source + ": type " + t.Path + ": ");
            Name_Classes(type_Tree, "_Type");
            var type_Walk = new List<Group>();
            Leaves(type_Tree, type_Walk);
            for (int k = 0; k < types.Count; k++)
            {
                var t = types[k];
                // The type tree's nodes hold no ids, so they are compared by reference: the leaf
                // at position k has to be the type listed at k, and the id written for it has to
                // be k.
                if (type_Walk[k] != type_Tree.Find(t.Path) || t.Id != k)
                    throw new InvalidDataException(Source + ": type " + t.Path + " is listed as " + t.Id + " but numbers as " + k);
                // Both ends are included, so with 40 states the highest Last allowed is 39.
                if (t.First < 0 || t.Last >= listed.Count || t.First > t.Last)
                    throw new InvalidDataException(Source + ": type " + t.Path + " has no states " + t.First + "-" + t.Last);
            }

            // walk[k].Id is known to be k by now, so paths[k] is the member path of state k and
            // lines up with handlers[k] in the table writers.
            var paths = new List<string>();
            foreach (var leaf in walk) paths.Add(Path_Code(Leaf_Path(ids, leaf)));
            return new[]
            {
                new GeneratedFile(Tree_Output, Trees(ids, type_Tree, shared_Order)),
                new GeneratedFile(Order_Output, Numbering(ids, types, routines, listed.Count)),
                new GeneratedFile(Update_Output, Update_Table(paths, handlers, owners)),
                new GeneratedFile(Input_Output, Input_Table(paths, handlers)),
                new GeneratedFile(Image_Output, Image_Table(paths, handlers)),
                new GeneratedFile(Guest_Output, Guest_Table(paths, handlers)),
            };
        }

        /// <summary>A state's handlers, key=value each, every key once and in the order of <see cref="handler_Keys"/>.</summary>
        static Dictionary<string, string> Handlers(string[] w, string at, Dictionary<string, string> owners)
        {
            var h = new Dictionary<string, string>(StringComparer.Ordinal);
            int last = -1;
            for (int k = 0; k < w.Length; k++)
            {
                int eq = w[k].IndexOf('=');
                // A word without an equals sign, or starting with one, is kept whole as the key
                // with an empty value, so it fails the check below just as "update=" or an unknown
                // key does.
                string key = eq > 0 ? w[k].Substring(0, eq) : w[k], value = eq > 0 ? w[k].Substring(eq + 1) : "";
                int place = Array.IndexOf(handler_Keys, key);
                if (place < 0 || value.Length == 0) throw new InvalidDataException(at + "a handler is one of " + string.Join(", ", handler_Keys) + " with =<name>, not " + w[k]);
                // Requiring the place to rise catches wrong order and repeats in one test: input
                // (1) followed by update (0) is refused, and so is input given twice (1, then 1).
                if (place <= last) throw new InvalidDataException(at + "the handlers go in the order " + string.Join(", ", handler_Keys) + ", each once");
                last = place;
                string name = value;
                // Only these two keys take an owner. The part before the first dot has to be a
                // listed owner and is cut off for the name check, which then refuses a second dot.
                // The whole value is stored, as Update_Table resolves the owner later.
                if (key == "update" || key == "receive")
                {
                    int dot = value.IndexOf('.');
                    if (dot < 0 || !owners.ContainsKey(value.Substring(0, dot))) throw new InvalidDataException(at + (key == "update" ? "an update" : "a receive") + " is <owner>.<routine> with an owner listed above, not " + value);
                    name = value.Substring(dot + 1);
                }
                foreach (char c in name)
                    if (!char.IsLetterOrDigit(c) && c != '_') throw new InvalidDataException(at + "not a name: " + value);
                h[key] = value;
            }
            return h;
        }

        /// <summary>
        /// Searches depth first for the node itself, not its name, and joins the names on the way
        /// back up, leaving out the root's. Null means the leaf is not below this group, which
        /// sends the caller on to its next member.
        /// </summary>
        static string Leaf_Path(Group root, Group leaf)
        {
            foreach (var m in root.Members)
            {
                if (m.Unnumbered) continue;
                if (m == leaf) return m.Name;
                if (m.Members.Count == 0) continue;
                string below = Leaf_Path(m, leaf);
                if (below != null) return m.Name + "." + below;
            }
            return null;
        }

        /// <summary>
        /// One table of a dispatcher: a local per distinct handler (so a handler many states share is one delegate),
        /// then the handler of every state that names one.
        /// </summary>
        static void Table(Code c, List<string> paths, List<Dictionary<string, string>> handlers, string key, Func<string, string> Handler, string local_Prefix)
        {
            // Locals are numbered in order of first use. Rows naming this.A, this.B and this.A
            // under update declare r1 and r2, then assign r1, r2, r1. A state without the key gets
            // no line and keeps the array's default null.
            var locals = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var h in handlers)
                if (h.TryGetValue(key, out string v) && !locals.ContainsKey(v))
                {
                    string local = local_Prefix + (locals.Count + 1).ToString(CultureInfo.InvariantCulture);
                    locals[v] = local;
                    c.Line("var " + local + " = " + Handler(v) + ";");
                }
            for (int i = 0; i < handlers.Count; i++)
                if (handlers[i].TryGetValue(key, out string v)) c.Line("t[id." + paths[i] + "] = " + locals[v] + ";");
        }

        /// <summary>A dispatcher's table file: the method that makes, for every state, the handler its row names under Key.</summary>
        static string Dispatch_File(string Output, string[] Rooms, string Class, string Summary, string Method, string Ids, string Element,
            List<string> paths, List<Dictionary<string, string>> handlers, string Key, Func<string, string> Handler, string Local_Prefix)
        {
            // The Open calls for the namespace and the class are matched by the two Close calls at
            // the end; Dispatch_Method closes the method it opens.
            var c = new Code();
            c.Line(Code.Header("character_states", Source));
            c.Open(Code.Namespace(Output, Rooms));
            c.Open(Class);
            Dispatch_Method(c, Summary, Method, Ids, Element, paths, handlers, Key, Handler, Local_Prefix);
            c.Close();
            c.Close();
            return c.ToString();
        }

        /// <summary>
        /// The generated method sizes its array by id.number, so it works only after
        /// Init__State__Id has run; before that, number is 0 and the first assignment would be out
        /// of range. Ids is the expression that reaches the state ids from inside the class the
        /// method lands in.
        /// </summary>
        static void Dispatch_Method(Code c, string Summary, string Method, string Ids, string Element,
            List<string> paths, List<Dictionary<string, string>> handlers, string Key, Func<string, string> Handler, string Local_Prefix)
        {
            c.Line("/// <summary>" + Summary + "</summary>");
            c.Open(Element + "[] " + Method + "()");
            c.Line("var id = " + Ids + ";");
            c.Line("var t = new " + Element + "[id.number];");
            Table(c, paths, handlers, Key, v => "new " + Element + "(" + Handler(v) + ")", Local_Prefix);
            c.Line("return t;");
            c.Close();
        }

        /// <summary>The player's two tables: each state's routine, and the entry a state sent along a chain takes.</summary>
        static string Update_Table(List<string> paths, List<Dictionary<string, string>> handlers, Dictionary<string, string> owners)
        {
            // Turns owner.routine into a member path: with a line "owner sit Sit__Part", sit.Start
            // becomes Sit__Part.Start. The lookups need no check of their own, because Handlers
            // accepts such a value only with a dot and a listed owner.
            string Owned(string v)
            {
                int dot = v.IndexOf('.');
                string owner = owners[v.Substring(0, dot)];
                return (owner.Length > 0 ? owner + "." : "") + v.Substring(dot + 1);
            }
            // Dispatch_File writes a class with a single method; this class takes two, so its
            // frame is opened and closed here.
            var c = new Code();
            c.Line(Code.Header("character_states", Source));
            c.Open(Code.Namespace(Update_Output, "Character"));
            c.Open("public sealed partial class Player__State");
            Dispatch_Method(c, "Each state's routine as its row in the catalogue names it; null where a state has none.",
                "Routines__Made", "Chr_State._id", "System.Action", paths, handlers, "update", Owned, "r");
            c.Line();
            Dispatch_Method(c, "The entry each state sent by the one in front in a chain takes, as its row names it; null where a chain does not pass the state on.",
                "Receives__Made", "Chr_State._id", "System.Action", paths, handlers, "receive", Owned, "e");
            c.Close();
            c.Close();
            return c.ToString();
        }

        /// <summary>
        /// The listing holds only the part after the prefix: input=Walk refers to Input__Walk,
        /// which has to take an int and be reachable from Player__Input, or the generated file does
        /// not compile.
        /// </summary>
        static string Input_Table(List<string> paths, List<Dictionary<string, string>> handlers) =>
            Dispatch_File(Input_Output, new[] { "Character" }, "public partial class Player__Input", "The input that reads the keys in each state, as its row in the catalogue names it; null where none does.",
                "Inputs__Made", "C._id", "System.Action<int>", paths, handlers, "input", v => "Input__" + v, "i");

        /// <summary>
        /// Works like the input table with another prefix: image=Sit refers to Pose__Sit, which has
        /// to fit the Pose_Rule delegate.
        /// </summary>
        static string Image_Table(List<string> paths, List<Dictionary<string, string>> handlers) =>
            Dispatch_File(Image_Output, new string[0], "public partial class Character__Image__State",
                "The rule that swaps each state's pose for the body's idle style or the held umbrella, as its row names it; null where the pose stays.",
                "Rules__Made", "chr.state._id", "Pose_Rule", paths, handlers, "image", v => "Pose__" + v, "p");

        /// <summary>
        /// A state gets a family number here instead of a delegate, because a family has two
        /// handlers and a name; the one number indexes all three arrays.
        /// </summary>
        static string Guest_Table(List<string> paths, List<Dictionary<string, string>> handlers)
        {
            var families = new List<string>();
            // Rows naming Sit, Ride, Sit give the list Sit, Ride and so the numbers 1, 2, 1. A
            // number depends on first use, so a state added earlier in the listing can shift it.
            foreach (var h in handlers) if (h.TryGetValue("guest", out string v) && !families.Contains(v)) families.Add(v);
            var c = new Code();
            c.Line(Code.Header("character_states", Source));
            c.Open(Code.Namespace(Guest_Output, "Character"));
            c.Open("public sealed partial class Guest__State__Special");
            c.Line("/// <summary>The family of handlers each state's row names, numbered from 1 in the catalogue's order; 0 where it names none.</summary>");
            c.Open("static int[] Families__Of(Character__State._Id id)");
            c.Line("var t = new int[id.number];");
            for (int i = 0; i < handlers.Count; i++)
                if (handlers[i].TryGetValue("guest", out string v)) c.Line("t[id." + paths[i] + "] = " + (families.IndexOf(v) + 1).ToString(CultureInfo.InvariantCulture) + ";");
            c.Line("return t;");
            c.Close();
            c.Line();
            c.Line("/// <summary>The families' names, by the numbers above.</summary>");
            // Slot 0 is filled for states without a family, so a family number can be used as the
            // index unchanged. With no families the join is empty and leaves a trailing comma,
            // which C# allows in an array initializer.
            c.Line("static readonly string[] family_Names = { \"\", " + string.Join(", ", families.Select(f => "\"" + f + "\"")) + " };");
            c.Line();
            c.Line("/// <summary>Each family's entry, taking the state and the one before it, and its frame, by the numbers above.</summary>");
            c.Open("void Families__Made(out System.Func<int, int, bool>[] Enter, out System.Action<int>[] Update)");
            // Both arrays follow the order of the families list, as the numbers do. Each family
            // needs an Enter__ and an Update__ method that fit these delegate types.
            c.Line("Enter = new System.Func<int, int, bool>[] { null, " + string.Join(", ", families.Select(f => "Enter__" + f)) + " };");
            c.Line("Update = new System.Action<int>[] { null, " + string.Join(", ", families.Select(f => "Update__" + f)) + " };");
            c.Close();
            c.Close();
            c.Close();
            return c.ToString();
        }

        /// <summary>
        /// NumberStyles.None takes digits only, so signs, spaces and separators are refused, and so
        /// is a value too large for an int. The result is therefore never negative.
        /// </summary>
        static int Int(string s, string at)
        {
            if (!int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out int v)) throw new InvalidDataException(at + "not a number: " + s);
            return v;
        }

        /// <summary>
        /// Appends the numbered leaves depth first in member order. Number writes its calls in the
        /// same order, and the two have to stay alike, or the ids checked here would differ from
        /// those given at start-up.
        /// </summary>
        static void Leaves(Group g, List<Group> into)
        {
            foreach (var m in g.Members)
            {
                if (m.Unnumbered) continue;
                if (m.Members.Count == 0) into.Add(m);
                else Leaves(m, into);
            }
        }

        /// <summary>The member names of a group, nested, for comparing the groups of one shared class.</summary>
        static string Shape(Group g)
        {
            // Members a and b, where b holds c and d, give (a,b(c,d)). Order counts as well as
            // names; ids are left out, as they differ from group to group.
            var parts = new List<string>();
            foreach (var m in g.Members) parts.Add(m.Members.Count == 0 ? m.Name : m.Name + Shape(m));
            return "(" + string.Join(",", parts) + ")";
        }

        /// <summary>
        /// Sets class paths from the top down. A shared class restarts the path at its own name, so
        /// groups nested in it are named under that class and not under the group that uses it.
        /// </summary>
        static void Name_Classes(Group g, string path)
        {
            g.Class = path;
            foreach (var m in g.Members)
            {
                if (m.Members.Count == 0) continue;
                Name_Classes(m, m.Shared ?? path + "." + Code.ClassKeepUnderscores(m.Name));
            }
        }

        static string Type_Name(string class_Path) => Owner + "." + class_Path;

        static string Trees(Group ids, Group type_Tree, List<string> shared_Order)
        {
            // One set serves both trees and the shared classes, so a class path is declared only
            // once.
            var emitted = new HashSet<string>(StringComparer.Ordinal);
            var c = new Code();
            c.Line(Code.Header("character_states", Source));
            c.Open(Code.Namespace(Tree_Output));
            c.Open("public partial class Character__State");
            c.Line("/// <summary>The state-type ids: a type with sub-types is followed by a group of them named with an underscore.</summary>");
            Emit(c, type_Tree, emitted, shared_Order, ids);
            c.Line();
            c.Line("/// <summary>The state ids, one per int, numbered at start-up in declaration order.</summary>");
            Emit(c, ids, emitted, shared_Order, ids);
            // A shared class whose path has no dot belongs to neither tree's class, so it is
            // written here, directly in Character__State.
            Emit_Shared_Under(c, "", emitted, shared_Order, ids);
            c.Close();
            c.Close();
            return c.ToString();
        }

        /// <summary>
        /// Writes one class: its fields first, then the groups that own their class, nested by
        /// recursion, then the shared classes whose path places them inside it.
        /// </summary>
        static void Emit(Code c, Group g, HashSet<string> emitted, List<string> shared_Order, Group ids)
        {
            if (!emitted.Add(g.Class)) return;
            int dot = g.Class.LastIndexOf('.');
            c.Open("public sealed class " + g.Class.Substring(dot + 1));
            foreach (var m in g.Members)
            {
                string id = Code.Id(m.Name);
                if (m.Members.Count == 0 && m.Shared == null) c.Line("public int " + id + ";");
                else
                {
                    // Own groups are nested right here; a shared class is named from the catalogue down.
                    string t = m.Shared != null ? Type_Name(m.Shared) : m.Class.Substring(m.Class.LastIndexOf('.') + 1);
                    c.Line("public readonly " + t + " " + id + " = new " + t + "();");
                }
            }
            // Only the two roots get this field. It is numbered after the last member and so ends
            // up as the count: with ids 0 to 2 it is 3, the length the tables are made with. The
            // type root is told by its name, since only the state root is passed in.
            if (g == ids || g.Name == "_type") c.Line("public int number;");
            foreach (var m in g.Members)
            {
                // A member without members has no class to write here, and a shared class is left
                // to Emit_Shared_Under, so several groups using it do not each declare it.
                if (m.Members.Count == 0 || m.Class != g.Class + "." + Code.ClassKeepUnderscores(m.Name) || m.Shared != null) continue;
                c.Line();
                Emit(c, m, emitted, shared_Order, ids);
            }
            Emit_Shared_Under(c, g.Class, emitted, shared_Order, ids);
            c.Close();
        }

        /// <summary>Shared classes whose path lies directly under the given class, each from its first numbered group.</summary>
        static void Emit_Shared_Under(Code c, string parent, HashSet<string> emitted, List<string> shared_Order, Group ids)
        {
            foreach (var name in shared_Order)
            {
                int dot = name.LastIndexOf('.');
                // The parent is the path up to the last dot: _Id.Sit.Side is written inside
                // _Id.Sit, and a name without a dot has the empty parent that Trees asks for.
                if ((dot < 0 ? "" : name.Substring(0, dot)) != parent) continue;
                var first = First_Group(ids, name);
                // The copy takes the members of the found group and leaves that node's own fields
                // alone; Emit then writes it like an ordinary class at the shared path.
                var copy = new Group { Name = first.Name };
                copy.Members.AddRange(first.Members);
                Name_Classes(copy, name);
                c.Line();
                Emit(c, copy, emitted, shared_Order, ids);
            }
        }

        /// <summary>
        /// Finds the first numbered user in tree order, which need not be the first one on the
        /// class line. The members come out the same either way, because Generate has compared the
        /// shapes.
        /// </summary>
        static Group First_Group(Group g, string shared)
        {
            foreach (var m in g.Members)
            {
                if (m.Shared == shared && !m.Unnumbered) return m;
                if (m.Members.Count > 0)
                {
                    var f = First_Group(m, shared);
                    if (f != null) return f;
                }
            }
            return null;
        }

        /// <summary>
        /// Writes both numbering methods. Init__State__Type has to run first, as it gives the type
        /// ids and makes the state.types array that Init__State__Id marks the ranges in.
        /// </summary>
        static string Numbering(Group ids, List<State_Type> types, Dictionary<string, string> routines, int count)
        {
            var c = new Code();
            c.Line(Code.Header("character_states", Source));
            c.Open(Code.Namespace(Order_Output));
            c.Open("public partial class Character__Init");
            c.Line("/// <summary>Numbers the state types from 0 in declaration order, then makes one empty range per type.</summary>");
            c.Open("public void Init__State__Type()");
            c.Line("var type = state._type;");
            // The counter holds the last id given, so it starts at -1 and the first member gets 0.
            c.Line("int i = -1;");
            foreach (var t in types) c.Line("Order(ref i, ref type." + Path_Code(t.Path) + ");");
            c.Line("Order(ref i, ref type.number);");
            c.Line("state.types = new Character__State.Type[type.number];");
            c.Line("for (int t = 0; t < state.types.Length; t++) state.types[t] = new Character__State.Type();");
            c.Close();
            c.Line();
            c.Line("/// <summary>");
            c.Line("/// Numbers every state from 0 in declaration order and marks each type's first and last state as soon as");
            c.Line("/// it has its id. The order is shared with every other player in a room.");
            c.Line("/// </summary>");
            c.Open("public void Init__State__Id()");
            c.Line("var id = state._id;");
            c.Line("var type = state._type;");
            c.Line("var types = state.types;");
            c.Line("int i = -1;");
            Number(c, ids, "", types, routines);
            c.Line("Order(ref i, ref id.number);");
            c.Close();
            c.Close();
            c.Close();
            return c.ToString();
        }

        static void Number(Code c, Group g, string path, List<State_Type> types, Dictionary<string, string> routines)
        {
            foreach (var m in g.Members)
            {
                if (m.Unnumbered) continue;
                string p = path.Length == 0 ? m.Name : path + "." + m.Name;
                // A routine numbers the whole group in one call, so the generated code sees i only
                // after the group's last state. Shared classes without a routine fall through and
                // are numbered leaf by leaf.
                if (m.Shared != null && routines.TryGetValue(m.Shared, out string routine))
                {
                    var leaves = new List<Group>();
                    Leaves(m, leaves);
                    int first = leaves[0].Id, last = leaves[leaves.Count - 1].Id;
                    // For a group holding 10 to 14, a type ending at 14 is accepted, as i is 14
                    // after the call. One that starts at 10 or ends at 12 is refused, because i
                    // does not stand at those ids between two generated lines. A type of 8-20
                    // spans the group and passes.
                    foreach (var t in types)
                        if ((t.First >= first && t.First <= last) || (t.Last >= first && t.Last < last))
                            throw new InvalidDataException(Source + ": type " + t.Path + " has an edge inside " + p + ", which " + routine + " numbers at once");
                    c.Line(routine + "(ref i, id." + Path_Code(p) + ");");
                    // Starts are left out, because the check above has refused any type that
                    // starts in this group.
                    Edges(c, types, last, false);
                    continue;
                }
                if (m.Members.Count == 0)
                {
                    c.Line("Order(ref i, ref id." + Path_Code(p) + ");");
                    Edges(c, types, m.Id, true);
                }
                else Number(c, m, p, types, routines);
            }
        }

        /// <summary>
        /// These lines have to come straight after the call that numbers the state, while i still
        /// holds its id. Several types can share an edge, and a type of one state gets both its
        /// start and its end here.
        /// </summary>
        static void Edges(Code c, List<State_Type> types, int id, bool starts)
        {
            if (starts) foreach (var t in types) if (t.First == id) c.Line("Set(ref types[type." + Path_Code(t.Path) + "].start, i);");
            foreach (var t in types) if (t.Last == id) c.Line("Set(ref types[type." + Path_Code(t.Path) + "].end, i);");
        }

        /// <summary>
        /// Each segment goes through Code.Id on its own, as Emit does when it declares the field,
        /// so the reference matches the declaration and the dots stay as separators.
        /// </summary>
        static string Path_Code(string path)
        {
            string[] parts = path.Split('.');
            for (int k = 0; k < parts.Length; k++) parts[k] = Code.Id(parts[k]);
            return string.Join(".", parts);
        }
    }
}
