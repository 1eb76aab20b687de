using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Generate
{
    /// <summary>
    /// The 22 dressing tables, one row per catalogue id in id order, from the id listing and the readable rules in
    /// assets-src/dressing_tables: the data names are the leaf paths, each family of variants is one menu group, the
    /// colours come from the colour words of each leaf, and each family's template gives its pictures and settings.
    /// Every cell is placed through the column record of the loader that reads it, so table and loader agree.
    /// </summary>
    public sealed partial class DressingTablesGenerator : IGenerator
    {
        public const string Sources = "assets-src/dressing_tables/";
        public const string Output = "assets/DataBase/";
        public string Name => "dressing_tables";

        string root;
        Colours colours;

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            root = repoRoot;
            // The figure's layout gives the hat layer count.
            Engine.Assets.Root = Path.Combine(repoRoot, "assets");
            Number();
            colours = new Colours(Lines("colours.txt"), Path.Combine(repoRoot, PaletteGenerator.Source));
            var db = new Init__Database();
            var files = new List<GeneratedFile>();
            var face = new Init__Db__Dressing__Face(null, null);
            Face_Parts(face, db, files);
            Faces(face, db, files);
            Heads(db, files);
            Hats(db, files);
            Bodies(db, files);
            Feet(db, files);
            Held_Items(db, files);
            Colour_Tables(db, files);
            return files;
        }

        /// <summary>
        /// The id trees and value lists as the boot's table stage numbers them. The slot tables are made only once in a
        /// process: a catalogue already loaded (by a test or another generator) keeps its records.
        /// </summary>
        static void Number()
        {
            if (_Dressing._id.numbers == null || _Dressing._id.numbers.Length != 13 || _Dressing.slot_Types.Length != 13)
            {
                Init__Db__Dressing.Type_();
                Init__Db__Dressing.Slot_Type_();
            }
            ((Init__Db__Image)new Init__Database()._image.common).Init__Depth();
            Init__Db__Dressing.Sprite_();
            Init__Db__Dressing__Face__Eyes.Id_();
            Init__Db__Dressing__Face__Eyes_Plus.Id_();
            Init__Db__Dressing__Face__Eyes_Parts.Id_();
            Init__Db__Dressing__Face__Brow.Id_();
            Init__Db__Dressing__Face__Nose.Id_();
            Init__Db__Dressing__Face__Face_Plus.Id_();
            Init__Db__Dressing__Face__Beard.Id_();
            Init__Db__Dressing__Face__Mouth.Id_();
            Init__Db__Dressing__Face.Id_();
            Init__Db__Dressing__Head.Id_();
            Init__Db__Dressing__Hat.Id_();
            Init__Db__Dressing__Body.Id_();
            Init__Db__Dressing__Foot.Id_();
            Init__Db__Dressing__Handheld.Id_();
            Init__Db__Dressing__Handheld.Trilinear_Depth();
            Init__Db__Dressing__Handheld.Action_();
            Init__Db__Dressing__Handheld.State_();
            Init__Db__Dressing__Color.Head__Id();
            Init__Db__Dressing__Color.Body__Id();
            Init__Db__Dressing__Color.Hair__Id();
            Init__Db__Dressing__Color.Eyeball__Id();
            Init__Db__Dressing__Color.Eyelid__Id();
            Init__Db__Dressing__Color.Nose__Id();
            Init__Db__Dressing__Color.Mouth__Id();
        }

        List<SourceLine> Lines(string File_) => SourceLines.Read(Path.Combine(root, Sources, File_));

        // ---- shared helpers ----

        static readonly CultureInfo ci = CultureInfo.InvariantCulture;

        /// <summary>A number as the tables write it: a point, no exponent, no trailing zeros.</summary>
        public static string N(float V) => V.ToString("0.####", ci);

        /// <summary>The leaf paths of a part of the id tree, indexed by id.</summary>
        public static string[] Paths(object Tree, int Count)
        {
            var map = new Dictionary<string, int>(StringComparer.Ordinal);
            Id_Tree.Paths(Tree, "", map, false);
            var paths = new string[Count];
            foreach (var kv in map)
                if (kv.Value >= 0 && kv.Value < Count && kv.Key != "number" && paths[kv.Value] == null) paths[kv.Value] = kv.Key;
            for (int i = 0; i < Count; i++) if (paths[i] == null) throw new InvalidDataException("no leaf for id " + i);
            return paths;
        }

        /// <summary>A catalogue name as a picture name: each field with its first letter in capitals, joined by "_".</summary>
        public static string Picture(string Path)
        {
            var parts = Path.Split('.');
            for (int i = 0; i < parts.Length; i++) parts[i] = Capital(parts[i]);
            return string.Join("_", parts).Replace("__", "_");
        }

        /// <summary>A field with its leading underscores dropped and its first letter in capitals.</summary>
        public static string Capital(string S)
        {
            string t = S.TrimStart('_');
            return t.Length == 0 ? S : char.ToUpperInvariant(t[0]) + t.Substring(1);
        }

        static string Last(string Path) => Path.Substring(Path.LastIndexOf('.') + 1);
        static string Parent(string Path) => Path.LastIndexOf('.') < 0 ? "" : Path.Substring(0, Path.LastIndexOf('.'));

        /// <summary>The colour words of a leaf that names one colour per piece, joined by double underscores.</summary>
        static string[] Words(string Leaf) => Leaf.Split(new[] { "__" }, StringSplitOptions.None);

        static bool Under(string Path, string Prefix) => Prefix.Length == 0 || Path == Prefix || Path.StartsWith(Prefix + ".", StringComparison.Ordinal);

        static string[] Fields(SourceLine L) => L.Text.Split(new[] { ' ', '\t' }, StringSplitOptions.RemoveEmptyEntries);

        /// <summary>
        /// The price and menu-group rules of one table: "price [PATH] N" (a later, longer path wins), "free PATH ...",
        /// "group PATH" (the entries below the path are one group) and "group *" (every run of entries sharing the
        /// path before their leaf is a group).
        /// </summary>
        public sealed class Rules
        {
            public readonly List<(string Path, int Price)> prices = new List<(string, int)>();
            public readonly List<string> free = new List<string>();
            public readonly List<string> groups = new List<string>();
            public bool parent_Groups;

            /// <summary>Takes the line when it is a rule line.</summary>
            public bool Take(SourceLine L)
            {
                var f = Fields(L);
                switch (f[0])
                {
                    case "price":
                        if (f.Length == 2) prices.Add(("", Int(L, f[1])));
                        else if (f.Length == 3) prices.Add((f[1], Int(L, f[2])));
                        else throw SourceLines.Error(L, "price [PATH] N");
                        return true;
                    case "free": free.AddRange(f.Skip(1)); return true;
                    case "group":
                        if (f.Length != 2) throw SourceLines.Error(L, "group PATH");
                        if (f[1] == "*") parent_Groups = true;
                        else groups.Add(f[1]);
                        return true;
                }
                return false;
            }

            static int Int(SourceLine L, string S) =>
                int.TryParse(S, NumberStyles.None, ci, out int v) ? v : throw SourceLines.Error(L, "not a price: " + S);

            public int Price(string Path, bool Default)
            {
                if (Default || free.Any(p => Under(Path, p))) return 0;
                int price = 0, best = -1;
                foreach (var (p, n) in prices)
                    if (Under(Path, p) && p.Length >= best) { price = n; best = p.Length; }
                return price;
            }
        }

        /// <summary>The menu group of every id: the group's key, or null for an entry that stands alone.</summary>
        static string[] Group_Keys(string[] Paths, Func<string, string> Key)
        {
            var keys = new string[Paths.Length];
            for (int i = 0; i < Paths.Length; i++) keys[i] = Key(Paths[i]);
            // A group of one is no group; a group must be one run of ids.
            var seen = new HashSet<string>(StringComparer.Ordinal);
            for (int i = 0; i < keys.Length; i++)
            {
                if (keys[i] == null) continue;
                bool alone = (i == 0 || keys[i - 1] != keys[i]) && (i == keys.Length - 1 || keys[i + 1] != keys[i]);
                if (alone) { keys[i] = null; continue; }
                if ((i == 0 || keys[i - 1] != keys[i]) && !seen.Add(keys[i])) throw new InvalidDataException("the menu group " + keys[i] + " is not one run of ids");
            }
            return keys;
        }

        static string[] Group_Keys(string[] Paths, Rules R) => Group_Keys(Paths, p =>
        {
            foreach (var g in R.groups) if (Under(p, g)) return g;
            return R.parent_Groups && Parent(p).Length > 0 ? Parent(p) : null;
        });

        /// <summary>The three menu-group cells of a row: a group's first entry heads it, the others belong to it.</summary>
        static void Expand(string[] Row, Init__Db__Dressing._Expand C, string[] Keys, int Id)
        {
            if (Keys[Id] == null) return;
            if (Id == 0 || Keys[Id - 1] != Keys[Id]) Row[C.enable] = "#";
            else Row[C.contain] = "#";
        }

        /// <summary>The first row of each menu section carries the section mark.</summary>
        static void Section(string[] Row, int Column, int Type, int Id)
        {
            foreach (var g in _Dressing.slot_Types[Type]) if (g.start == Id) Row[Column] = "#";
        }

        static bool Default_Id(int Type, int Id)
        {
            var d = _Dressing._id;
            var t = _Dressing._type;
            // The defaults step has not run here; these are the ids it stores.
            int[] defaults =
            {
                d.face.eyes.eyes_3, d.head.standard, d.hat.miner.orange, d.body.common.worker.cape_Overalls.orange, d.foot.boots.orange_A._3,
                d.handheld.empty.standard, d._color.head.white, d._color.body.white, d._color.hair.grey._85, d._color.eyeball.black,
                d._color.eyelid.black, d._color.nose.black, d._color.mouth.pink_B._1,
            };
            return defaults[Type] == Id;
        }

        /// <summary>The common cells of a type table's row: menu group, price, data name (the leaf path).</summary>
        static void Common(string[] Row, int Type, int Id, string Path, Rules R, string[] Keys, Init__Db__Dressing._Expand Expand_, int Price, int Data_Name)
        {
            Expand(Row, Expand_, Keys, Id);
            Row[Price] = R.Price(Path, Default_Id(Type, Id)).ToString(ci);
            Row[Data_Name] = Path;
        }

        /// <summary>
        /// One table asset: its header lines (the first says where it comes from, the last names the columns) and one
        /// row of cells per id, each line ending in a line feed.
        /// </summary>
        sealed class Table
        {
            readonly string name, about;
            readonly int head;
            readonly string[] column_Names;
            readonly List<string[]> rows = new List<string[]>();

            public Table(string Path, string About, int Head, object Column, int Extra = 0)
            {
                name = Path;
                about = About;
                head = Head;
                var names = new Dictionary<int, string>();
                Column_Names(Column, "", names);
                int width = Math.Max(names.Count == 0 ? 0 : names.Keys.Max() + 1, Extra);
                column_Names = new string[width];
                for (int i = 0; i < width; i++) column_Names[i] = names.TryGetValue(i, out var n) ? n : "-";
            }

            public string[] Names => column_Names;

            /// <summary>A new row, every cell the empty mark.</summary>
            public string[] Row()
            {
                var r = new string[column_Names.Length];
                for (int i = 0; i < r.Length; i++) r[i] = MyBehaviour.str_Underline;
                rows.Add(r);
                return r;
            }

            public GeneratedFile File()
            {
                var sb = new StringBuilder();
                string title = Path.GetFileName(name) + ": " + about + " (generated by tools/Generate (dressing_tables) from " + Sources + "; do not edit)";
                var lines = new List<string> { title };
                while (lines.Count < head - 1) lines.Add("-");
                lines.Add(string.Join(",", column_Names));
                if (head == 1) lines = new List<string> { title };
                foreach (var l in lines) sb.Append(l).Append('\n');
                foreach (var r in rows)
                {
                    foreach (var c in r)
                        if (c.Length == 0 || c.IndexOf(',') >= 0 || c.IndexOf('\n') >= 0 || c.IndexOf('\r') >= 0)
                            throw new InvalidDataException(name + ": a cell cannot be \"" + c + "\"");
                    sb.Append(string.Join(",", r)).Append('\n');
                }
                return new GeneratedFile(Output + name + ".txt", sb.ToString());
            }

            /// <summary>Each numbered field of a column record by its path, at the column it holds.</summary>
            static void Column_Names(object Record, string Prefix, Dictionary<int, string> Into)
            {
                foreach (var f in Record.GetType().GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public))
                {
                    object v = f.GetValue(Record);
                    string path = Prefix + f.Name;
                    if (v is int i) Into[i] = path;
                    else if (v is int[] ints) for (int k = 0; k < ints.Length; k++) Into[ints[k]] = path + "[" + k + "]";
                    else if (v is Array records)
                    {
                        int k = 0;
                        foreach (object e in records) Column_Names(e, path + "[" + (k++) + "].", Into);
                    }
                    else if (v != null && !(v is string)) Column_Names(v, path + ".", Into);
                }
            }
        }

        /// <summary>The colour words, the palette's names and the colour rules of colours.txt.</summary>
        sealed class Colours
        {
            readonly Dictionary<string, string> words = new Dictionary<string, string>(StringComparer.Ordinal);
            readonly HashSet<string> palette = new HashSet<string>(StringComparer.Ordinal);
            public readonly Dictionary<string, string> skin = new Dictionary<string, string>(StringComparer.Ordinal);
            public readonly Dictionary<string, string> leaves = new Dictionary<string, string>(StringComparer.Ordinal);
            public string behind;
            public int hair_Back;
            public readonly Rules rules = new Rules();

            public Colours(List<SourceLine> Lines, string Palette_File)
            {
                foreach (var l in SourceLines.Read(Palette_File))
                {
                    var f = Fields(l);
                    if (f.Length == 3) palette.Add(f[2]);
                }
                foreach (var l in Lines)
                {
                    if (rules.Take(l)) continue;
                    var f = Fields(l);
                    switch (f[0])
                    {
                        case "word" when f.Length == 3: words[f[1]] = Name(l, f[2]); break;
                        case "skin" when f.Length == 3: skin[f[1]] = Name(l, f[2]); break;
                        case "leaf" when f.Length == 3: leaves[f[1]] = Name(l, f[2]); break;
                        case "behind" when f.Length == 2: behind = Name(l, f[1]); break;
                        case "hair_Back" when f.Length == 2: hair_Back = int.Parse(f[1], ci); break;
                        default: throw SourceLines.Error(l, "not a colour rule");
                    }
                }
            }

            string Name(SourceLine L, string S) => palette.Contains(S) ? S : throw SourceLines.Error(L, "no palette colour " + S);

            /// <summary>A colour table's leaf: its own rule, else its shade or word.</summary>
            public string Leaf(string Path) => leaves.TryGetValue(Path, out var n) ? n : Of(Path);

            /// <summary>
            /// The palette name of a colour: a colour word (first letter in either case), a palette name itself, or a
            /// shade path; anything else is an error in the sources.
            /// </summary>
            public string Of(string W)
            {
                string w = W.Length > 0 ? char.ToLowerInvariant(W[0]) + W.Substring(1) : W;
                if (words.TryGetValue(w, out var n)) return n;
                if (palette.Contains(W)) return W;
                string shade = string.Join("_", w.Split('.', '_').Where(p => p.Length > 0).Select(Capital));
                if (palette.Contains(shade)) return shade;
                if (palette.Contains(shade + "_3")) return shade + "_3";
                throw new InvalidDataException(Sources + "colours.txt: no colour for the word \"" + W + "\"");
            }

            /// <summary>A shade Steps half-shades darker (a grey 10 per step), the nearest the palette names.</summary>
            public string Darker(string Name, int Steps)
            {
                if (Name == "White") return "Grey_20";
                if (Name.StartsWith("Grey_", StringComparison.Ordinal))
                    return "Grey_" + Math.Min(95, int.Parse(Name.Substring(5), ci) + 10 * Steps).ToString(ci);
                // "Brown_B_3_5" is shade 3.5 of Brown_B.
                var parts = Name.Split('_').ToList();
                int first_Number = parts.FindIndex(p => p.Length > 0 && char.IsDigit(p[0]));
                if (first_Number < 0) return Name;
                string hue = string.Join("_", parts.Take(first_Number));
                float shade = float.Parse(string.Join(".", parts.Skip(first_Number)), ci);
                float darker = Math.Min(6f, shade + 0.5f * Steps);
                for (; darker > shade; darker -= 0.5f)
                {
                    string n = hue + "_" + N(darker).Replace('.', '_');
                    if (palette.Contains(n)) return n;
                }
                return Name;
            }
        }
    }
}
