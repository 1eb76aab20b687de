/*
 * Turns the id tree, the rules file, the kana file and the palette source into one comma-separated
 * table whose row number follows the tile id. Data moves through a mutable Tile record: Generate
 * creates it, FromName fills it from the path, Apply overwrites it with the matching rules, and
 * Row finally writes it out as cells. The order matters, because rules are meant to win over
 * names, and menu grouping needs the finished tiles, since a rule can take a tile out of its
 * group. Bad words, colours and sizes in the rules stop the run with the file and line, so no
 * table is returned.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text;

namespace Zuno.Generate
{
    /// <summary>
    /// The tile table asset: one row per tile id in id order. Each row is derived from the tile's path in the id tree
    /// (names, slot-type marks, save name, sprite name, atlas, collision shape, colours) and then adjusted by the
    /// rules file for what a name cannot tell.
    /// </summary>
    public sealed class TileTableGenerator : IGenerator
    {
        public const string Output = "assets/DataBase/Common/Database__Tile.txt";
        /// <summary>
        /// A line is either "colour WORD PALETTE_NAME" or a dotted path pattern followed by
        /// settings. Words are split on spaces, so a setting cannot contain one. This path also
        /// prefixes the position quoted in error messages.
        /// </summary>
        public const string Rules = "assets-src/tile_table/rules.txt";
        /// <summary>
        /// Three words a line: the leaf name of the tile, its hiragana and its katakana.
        /// Sprite_Name picks between the last two by position, so their order matters.
        /// </summary>
        public const string Kana = "assets-src/tile_table/kana.txt";
        /// <summary>
        /// Width of a row. It must agree with BuildColumnNames and with the column indexes below;
        /// the last used cell is 110, the fourth debris colour.
        /// </summary>
        public const int Columns = 111;
        public string Name => "tile_table";

        // Column indexes, in table order.
        const int c_Slot_Type = 9, c_Expand = 10, c_Price = 13, c_Data_Name = 14, c_Altas = 15, c_Sprite_Name = 16,
            c_Slot_Position = 17, c_Slot_Scale = 19, c_Type = 20, c_Depth = 21, c_Interact = 22, c_Colliders = 25,
            c_Toggle_Init = 75, c_Toggle_Max = 76, c_Save = 77, c_Editor = 78, c_Action_Start = 79, c_Action_End = 80,
            c_Slash = 81, c_Send = 82, c_Receive = 83, c_Action_Interact = 88, c_Size = 89, c_Position = 91,
            c_Sprite_Size = 93, c_Scale = 95, c_Angle = 97, c_Color = 98, c_Sprite_Type = 99, c_Light = 100,
            c_Break = 101, c_Debris = 106, c_Debris_Color = 107;

        static readonly string[] Header =
        {
            "Tile catalogue: one row per tile id, in id order. Made by the tile_table generator from the id tree outline and assets-src/tile_table; edit those and regenerate.",
            "Cells: '#' is true; '_' is empty; words are matched exactly.",
            "Collision columns run border top/bottom/left/right (enable through chain) then slope left/right (enable through smooth) then slide kinds 1 and 2 (inside/outside bottom/top left/right: enable through).",
            "Sizes are in cells from the origin cell to the right and downwards.",
            "-",
            "-",
            null, // column names
            "-",
        };

        static readonly string[] ColumnNames = BuildColumnNames();

        /// <summary>
        /// Lists the names in exactly the order Row fills its cells. The nested loops set the
        /// stride that Colliders relies on: the innermost loop varies fastest. Moving a name here
        /// means moving the matching index constant too, as nothing ties the two together by name.
        /// </summary>
        static string[] BuildColumnNames()
        {
            var n = new List<string>();
            for (int i = 1; i <= 9; i++) n.Add("name_" + i);
            n.AddRange(new[] { "slot_Type", "expand.enable", "expand.contain", "expand.icon", "price", "data_Name", "altas", "sprite_Name",
                "slot.position.x", "slot.position.y", "slot.scale", "type", "depth", "interact._1", "interact._2", "interact._3" });
            // Twelve names, columns 25 to 36: three per side, so a side starts at 3 times its
            // place in this list.
            foreach (string side in new[] { "top", "bottom", "left", "right" })
                foreach (string f in new[] { "enable", "through", "chain" }) n.Add("border." + side + "." + f);
            // Six names, columns 37 to 42. Counted from the first collision column, left starts at
            // 12 and right at 15.
            foreach (string side in new[] { "left", "right" })
                foreach (string f in new[] { "enable", "through", "smooth" }) n.Add("slope." + side + "." + f);
            // 2 x 2 x 2 x 2 x 2 = 32 names, columns 43 to 74. The strides are 16 for the kind, 8
            // for the place, 4 for the row, 2 for the side and 1 for the flag.
            foreach (string kind in new[] { "_1", "_2" })
                foreach (string place in new[] { "inside", "outside" })
                    foreach (string row in new[] { "bottom", "top" })
                        foreach (string side in new[] { "left", "right" })
                            foreach (string f in new[] { "enable", "through" }) n.Add("slide." + kind + "." + place + "." + row + "." + side + "." + f);
            n.AddRange(new[] { "toggle.state.init", "toggle.state.max", "toggle.save", "toggle.editor", "toggle.action.start", "toggle.action.end",
                "toggle.hit.slash", "toggle.send_Type", "toggle.receive._switch", "toggle.receive.on", "toggle.receive.off", "toggle.receive.add",
                "toggle.receive.subtract", "action_Interact", "size.width", "size.height", "position.x", "position.y", "sprite.width", "sprite.height",
                "scale.x", "scale.y", "angle", "color", "sprite_Type", "light_Level", "_break.is_Break", "_break.type.press.up",
                "_break.type.press.down", "_break.type.hit.slash", "_break.type.hit.shoot", "debris.quantity",
                "debris._color._1", "debris._color._2", "debris._color._3", "debris._color._4" });
            // Catches a name added or dropped, but not two names swapped. It runs while the static
            // fields are initialised, so a mismatch stops the first use of the class.
            if (n.Count != Columns) throw new InvalidOperationException("column list has " + n.Count + " names");
            return n.ToArray();
        }

        /// <summary>What one tile's row says, before it is written as cells.</summary>
        sealed class Tile
        {
            public string Path;
            public string[] Segments;
            /// <summary>
            /// Name of the tree group holding the path's first segment, or an empty string when no
            /// group lists it. Atlas chooses sheets by it.
            /// </summary>
            public string Group;
            /// <summary>
            /// Defaults for a tile that neither its name nor a rule describes. An underscore is
            /// already the text of an empty cell and can be copied straight to the row.
            /// </summary>
            public string Depth = "Front", Type = "Tile", Collider = "none", Interact = "_", Send = "_", Receive = "_";
            public string Light = "_", Break = "_", Debris = "Small", Price = "_", Tint = "White";
            public string[] Debris_Colors = new string[0];
            /// <summary>
            /// Size counts whole cells and is never below 1 once Tiles has parsed it, which keeps
            /// the division by the largest side in Row valid.
            /// </summary>
            public int Width = 1, Height = 1, Toggle_Max = 0, Toggle_Init = 0;
            public bool Chain, Save, Editor, Action, Action_End, Slash, No_Group;
            // The leaf's own kind (a slope, a stair, a platform piece...) named its collision shape: no family rule overrides it.
            public bool Collider_From_Path;
            // A shared picture instead of the tile's own, its turn, and whether it is drawn mirrored.
            public string Sprite;
            /// <summary>
            /// Zero for either picture side means that the footprint's own size is used for it.
            /// </summary>
            public int Angle;
            // A picture bigger than the cells it stands on (a tree crown).
            public int Picture_Width, Picture_Height;
            public bool Mirror;
        }

        /// <summary>
        /// Reads all the inputs first, then builds the tiles, then marks the menu groups, then
        /// writes the rows. Colour lines may stand anywhere in the rules file, because the whole
        /// file is read before any tile is looked at.
        /// </summary>
        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            var tree = TileIdTree.Load(repoRoot);
            var palette = PaletteNames(repoRoot);
            var colours = new Dictionary<string, string>(StringComparer.Ordinal);
            var rules = new List<(string[] Pattern, string[] Settings, string Where)>();
            foreach (var (n, text) in Code.SourceLines(Path.Combine(repoRoot, Rules)))
            {
                string[] p = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                string where = Rules + ":" + n;
                if (p[0] == "colour")
                {
                    // The palette is checked here, so FromName can use a mapped colour without
                    // checking it again. A word given twice keeps its last colour.
                    if (p.Length != 3 || !palette.Contains(p[2])) throw new InvalidDataException(where + ": expected colour WORD PALETTE_NAME");
                    colours[p[1]] = p[2];
                }
                else rules.Add((p[0].Split('.'), p.Skip(1).ToArray(), where));
            }
            var kana = new Dictionary<string, string[]>(StringComparer.Ordinal);
            foreach (var (n, text) in Code.SourceLines(Path.Combine(repoRoot, Kana)))
            {
                string[] p = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                kana[p[0]] = new[] { p[1], p[2] };
            }

            // Maps a top-level path segment to its group name, since the tree stores the relation
            // the other way round. Steps without a path are passed over.
            var groupOf = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var g in tree.GroupList)
                foreach (var s in g.Steps)
                    if (s.Path != null) groupOf[s.Path.Split('.')[0]] = g.Name;

            var tiles = new List<Tile>();
            // The list index is the tile id from here on; the menu marks and the rows depend on
            // that, so tiles must not be filtered or reordered.
            for (int id = 0; id < tree.Ids.Count; id++)
            {
                string path = tree.Ids[id];
                var t = new Tile { Path = path, Segments = path.Split('.') };
                t.Group = groupOf.TryGetValue(t.Segments[0], out var gr) ? gr : "";
                // Id 0 is the empty tile: it takes nothing from its name or the rules and keeps
                // the defaults, and Row gives it its own atlas, sprite and depth.
                if (id > 0)
                {
                    FromName(t, colours, palette);
                    // Matching rules are applied in file order, so a later line overrides an
                    // earlier one for the same setting. General patterns therefore belong above
                    // the specific ones.
                    foreach (var (pattern, settings, where) in rules)
                        if (Matches(pattern, t.Segments)) Apply(t, settings, where, palette);
                }
                tiles.Add(t);
            }

            // Menu entries: runs of neighbouring menu ids under one parent node open an expand group.
            var expand = new string[tiles.Count];
            // Ids that open a slot type. Row marks them in the slot_Type column.
            var slotStart = new HashSet<int>();
            foreach (string slot in tree.SlotTypeOrder)
            {
                var m = tree.Marks[slot];
                slotStart.Add(m["start"]);
                int r = m["start"];
                // The end mark is inclusive. A run never crosses it, so neighbours with the same
                // parent but in different slot types stay in separate groups.
                while (r <= m["end"])
                {
                    int e = r;
                    // Extends the run while the next tile has the same parent and neither of the
                    // two opts out of grouping. With ids 10, 11 and 12 under one parent and 13
                    // under another, r = 10 gives e = 12: 10 becomes the head, 11 and 12 members,
                    // and the scan resumes at 13.
                    string parent = Parent(tiles[r].Path);
                    while (!tiles[r].No_Group && e + 1 <= m["end"] && !tiles[e + 1].No_Group && Parent(tiles[e + 1].Path) == parent) e++;
                    // A run of one tile gets no mark, so it shows as a plain entry and not as a
                    // group that contains nothing else.
                    if (e > r)
                    {
                        expand[r] = "head";
                        for (int k = r + 1; k <= e; k++) expand[k] = "member";
                    }
                    r = e + 1;
                }
            }

            var sb = new StringBuilder();
            foreach (string h in Header) sb.Append(h ?? string.Join(",", ColumnNames)).Append('\n');
            // Cells are joined by bare commas without quoting, so a value taken from the rules
            // must not hold a comma or the columns after it would shift.
            for (int id = 0; id < tiles.Count; id++)
                sb.Append(string.Join(",", Row(id, tiles[id], slotStart.Contains(id), expand[id], kana))).Append('\n');
            return new[] { new GeneratedFile(Output, sb.ToString()) };
        }

        /// <summary>
        /// Everything before the last dot; a path of one segment gives an empty string, so
        /// top-level tiles count as sharing one parent.
        /// </summary>
        static string Parent(string path)
        {
            int dot = path.LastIndexOf('.');
            return dot < 0 ? "" : path.Substring(0, dot);
        }

        /// <summary>
        /// Takes the third word of each three-word line in the palette source as a colour name;
        /// lines with another word count are ignored. The comparison is case-sensitive, as it is
        /// for the names that the rules quote.
        /// </summary>
        public static HashSet<string> PaletteNames(string repoRoot)
        {
            var names = new HashSet<string>(StringComparer.Ordinal);
            foreach (var (_, text) in Code.SourceLines(Path.Combine(repoRoot, PaletteGenerator.Source)))
            {
                string[] p = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (p.Length == 3) names.Add(p[2]);
            }
            return names;
        }

        /// <summary>
        /// A pattern is compared from the top of the path and may be shorter than it, so it covers
        /// the whole subtree: "a.b" matches "a.b" and "a.b.c", but not "a".
        /// </summary>
        static bool Matches(string[] pattern, string[] segments)
        {
            if (pattern.Length > segments.Length) return false;
            for (int i = 0; i < pattern.Length; i++)
                if (!Glob(pattern[i], segments[i])) return false;
            return true;
        }

        /// <summary>
        /// Only the first star is a wildcard; any text around it must match exactly, case included.
        /// The length test keeps head and tail from sharing characters: "aba*ba" must not match
        /// "aba", although that text both starts with the head and ends with the tail.
        /// </summary>
        static bool Glob(string pattern, string text)
        {
            if (pattern == "*") return true;
            int star = pattern.IndexOf('*');
            if (star < 0) return pattern == text;
            string head = pattern.Substring(0, star), tail = pattern.Substring(star + 1);
            return text.Length >= head.Length + tail.Length && text.StartsWith(head, StringComparison.Ordinal) && text.EndsWith(tail, StringComparison.Ordinal);
        }

        // ---- what the path tells ----

        static readonly HashSet<string> Sides = new HashSet<string> { "left", "right" };

        /// <summary>
        /// Later tests override earlier ones, so a specific leaf such as a slope wins over a
        /// "solid" or "platform" segment higher in the path. If both of those segments occur,
        /// "solid" wins.
        /// </summary>
        static void FromName(Tile t, Dictionary<string, string> colours, HashSet<string> palette)
        {
            string[] s = t.Segments;
            string leaf = s[s.Length - 1];
            string parent = s.Length > 1 ? s[s.Length - 2] : "";
            if (s.Contains("solid")) t.Collider = "solid";
            else if (s.Contains("platform")) t.Collider = "platform";
            if (parent == "slope" && Sides.Contains(leaf)) t.Collider = "slope_" + leaf;
            if (leaf == "slope_Left") t.Collider = "slope_left";
            if (leaf == "slope_Right") t.Collider = "slope_right";
            // A stair is walked up and down through its interaction; its one-way top holds a body that stands on it and
            // is what down at the top of a flight steps through.
            if (parent == "stair" && (Sides.Contains(leaf) || leaf == "front")) { t.Interact = "Stair"; t.Collider = "platform"; }
            // Recognises a path ending in kind, place, row and side below a "slide" segment, and
            // keeps those four parts. A path ending in _2.outside.top.left becomes
            // "slide._2.outside.top.left", which Colliders later takes apart again.
            if (s.Length >= 4 && (s[s.Length - 4] == "_1" || s[s.Length - 4] == "_2") && (s[s.Length - 3] == "inside" || s[s.Length - 3] == "outside")
                && (s[s.Length - 2] == "bottom" || s[s.Length - 2] == "top") && Sides.Contains(leaf) && s.Contains("slide"))
                t.Collider = "slide." + string.Join(".", s, s.Length - 4, 4);
            // Must come after all the shape tests above. Once it is set, a collider setting in the
            // rules no longer changes this tile.
            t.Collider_From_Path = t.Collider != "none" || t.Interact == "Stair";

            // The colour a tile is made of: the nearest colour word from the leaf upwards.
            string colour = null;
            // A suffix after a double underscore is cut before the lookup, so "red__2" is looked
            // up as "red". The first hit ends the search; if no segment is a known colour word,
            // the debris falls back to Grey_50.
            for (int i = s.Length - 1; i >= 0 && colour == null; i--)
            {
                string word = s[i];
                int dd = word.IndexOf("__", StringComparison.Ordinal);
                if (dd > 0) word = word.Substring(0, dd);
                if (colours.TryGetValue(word, out var name)) colour = name;
            }
            t.Debris_Colors = new[] { colour ?? "Grey_50" };

            if (s[0] == "color") t.Tint = PlainColour(s, palette);
            // A text tile is drawn in its own colour: the glyph set's, or a text string's.
            if (s[0] == "text") t.Tint = colours[s[1] == "string_" ? s[3] : s[2]];
        }

        /// <summary>The tint of a plain colour tile: the shade under its colour, e.g. color.square.red._1 is Red_1.</summary>
        static string PlainColour(string[] s, HashSet<string> palette)
        {
            string leaf = s[s.Length - 1], parent = s[s.Length - 2];
            string name;
            // Grey is tested before the numbered shades because its leaves do not map to names by
            // number: _2 is Grey_30, _3 is Grey_50 and the rest are Grey_70.
            if (parent == "grey") name = leaf == "_2" ? "Grey_30" : leaf == "_3" ? "Grey_50" : "Grey_70";
            else if (parent == "light") name = leaf == "purple" ? "Purple_Light" : Code.ClassKeepUnderscores(leaf) + "_Light";
            else if (leaf.StartsWith("_", StringComparison.Ordinal)) name = Code.ClassKeepUnderscores(parent) + leaf;
            else name = Code.ClassKeepUnderscores(leaf);
            // The name was put together from path words, so this check is what ties it to a real
            // palette entry and stops the run if the tree and the palette disagree.
            if (!palette.Contains(name)) throw new InvalidDataException("colour tile " + string.Join(".", s) + ": no palette colour " + name);
            return name;
        }

        // ---- what the rules tell ----

        static void Apply(Tile t, string[] settings, string where, HashSet<string> palette)
        {
            // Settings run from left to right, so a repeated key keeps its last value. A bare key
            // has a null value, which turns a flag on; "key=_" turns it off.
            foreach (string setting in settings)
            {
                int eq = setting.IndexOf('=');
                string key = eq < 0 ? setting : setting.Substring(0, eq);
                string value = eq < 0 ? null : setting.Substring(eq + 1);
                bool off = value == "_";
                switch (key)
                {
                    case "depth": t.Depth = Word(value, where, "Back", "Middle", "Front", "Text", "Wire_1", "Wire_2"); break;
                    case "type": t.Type = Word(value, where, "Tile", "Objects", "String"); break;
                    case "size": Tiles(value, where, key, out t.Width, out t.Height); break;
                    case "collider":
                        // The word is checked even when the tile ignores it, so a misspelled
                        // family rule fails even on tiles whose path fixed their shape. Slide
                        // shapes are not accepted here; they come from the path alone.
                        string collider = Word(value, where, "solid", "platform", "none", "slope_left", "slope_right");
                        if (!t.Collider_From_Path) t.Collider = collider;
                        break;
                    case "chain": t.Chain = !off; break;
                    case "interact": t.Interact = value; break;
                    case "toggle": t.Toggle_Max = off ? 0 : int.Parse(value, CultureInfo.InvariantCulture); break;
                    case "init": t.Toggle_Init = int.Parse(value, CultureInfo.InvariantCulture); break;
                    case "save": t.Save = !off; break;
                    case "editor": t.Editor = !off; break;
                    case "action": t.Action = !off; break;
                    case "action_end": t.Action_End = !off; break;
                    case "slash": t.Slash = !off; break;
                    case "send": t.Send = off ? "_" : Word(value, where, "Switch", "On", "Off", "Add", "Subtract"); break;
                    case "receive": t.Receive = value; break;
                    case "price": t.Price = value; break;
                    case "light": t.Light = value; break;
                    case "break": t.Break = value; break;
                    case "debris": t.Debris = off ? "_" : Word(value, where, "Small", "Middle", "Large"); break;
                    case "debris_colors":
                        // Slash-separated palette names. Row has four cells for them and writes
                        // the first four.
                        t.Debris_Colors = value.Split('/');
                        foreach (string c in t.Debris_Colors) if (!palette.Contains(c)) throw new InvalidDataException(where + ": no palette colour " + c);
                        break;
                    case "tint":
                        if (!palette.Contains(value)) throw new InvalidDataException(where + ": no palette colour " + value);
                        t.Tint = value;
                        break;
                    case "nogroup": t.No_Group = true; break;
                    case "sprite": t.Sprite = value; break;
                    case "angle": t.Angle = int.Parse(value, CultureInfo.InvariantCulture); break;
                    case "picture": Tiles(value, where, key, out t.Picture_Width, out t.Picture_Height); break;
                    case "mirror": t.Mirror = !off; break;
                    default: throw new InvalidDataException(where + ": unknown setting " + key);
                }
            }
        }

        // "WxH" in whole tiles, each at least 1.
        static void Tiles(string value, string where, string key, out int W, out int H)
        {
            string[] wh = value.Split('x');
            // NumberStyles.None accepts digits alone, so signs and spaces are refused. "1x2" gives
            // width 1 and height 2; the x must be lower case.
            if (wh.Length != 2 || !int.TryParse(wh[0], NumberStyles.None, CultureInfo.InvariantCulture, out W)
                || !int.TryParse(wh[1], NumberStyles.None, CultureInfo.InvariantCulture, out H) || W < 1 || H < 1)
                throw new InvalidDataException(where + ": " + key + " wants W x H tiles of at least 1 x 1, such as 1x2, not " + value);
        }

        /// <summary>
        /// Returns the value unchanged if it is in the list. A null value, from a key written
        /// without "=", is not in it and is refused as well.
        /// </summary>
        static string Word(string value, string where, params string[] words)
        {
            if (Array.IndexOf(words, value) < 0) throw new InvalidDataException(where + ": expected one of " + string.Join(", ", words) + ", not " + value);
            return value;
        }

        // ---- the cells ----

        static string[] Row(int id, Tile t, bool slotStart, string expand, Dictionary<string, string[]> kana)
        {
            // Starting from empty cells means that columns with no assignment below, such as
            // expand.icon, come out as "_".
            var c = Enumerable.Repeat("_", Columns).ToArray();
            string[] s = t.Segments;
            // There are nine name columns. A deeper path puts all its remaining segments in the
            // ninth, joined by dots, so no part of the name is lost.
            for (int i = 0; i < 9 && i < s.Length; i++) c[i] = i == 8 ? string.Join(".", s, 8, s.Length - 8) : s[i];
            c[c_Slot_Type] = slotStart ? "#" : "_";
            c[c_Expand] = expand == "head" ? "#" : "_";
            c[c_Expand + 1] = expand == "member" ? "#" : "_";
            c[c_Price] = t.Price;
            c[c_Data_Name] = t.Path.Replace('.', '-');
            c[c_Altas] = id == 0 ? "Empty" : Atlas(t);
            c[c_Sprite_Name] = id == 0 ? "_" : t.Sprite ?? Sprite_Name(t, kana);
            // A menu icon shows the whole tile scaled into its slot, its footprint's centre (which its picture is
            // centred on) moved onto the slot's centre: a wide bed sits in the middle row, not along the top.
            int most = Math.Max(Math.Max(t.Width, t.Height), Math.Max(t.Picture_Width, t.Picture_Height));
            // The offset is in slot units, with down negative. A 2x1 tile has most = 2, giving x
            // 0, y -0.25 and scale 0.5. A 1x1 tile with a 3x4 picture has most = 4, giving 0.375,
            // -0.375 and 0.25.
            c[c_Slot_Position] = Number((most - t.Width) / (2f * most));
            c[c_Slot_Position + 1] = Number(-(most - t.Height) / (2f * most));
            c[c_Slot_Scale] = Number(1f / most);
            c[c_Type] = t.Type;
            c[c_Depth] = id == 0 ? "Back" : t.Depth;
            string[] interact = t.Interact.Split('/');
            // Up to three interactions separated by slashes; missing ones stay empty.
            for (int i = 0; i < 3; i++) c[c_Interact + i] = i < interact.Length ? interact[i] : "_";
            Colliders(t, c);
            c[c_Toggle_Init] = t.Toggle_Init.ToString(CultureInfo.InvariantCulture);
            c[c_Toggle_Max] = t.Toggle_Max.ToString(CultureInfo.InvariantCulture);
            c[c_Save] = Flag(t.Save);
            c[c_Editor] = Flag(t.Editor);
            c[c_Action_Start] = Flag(t.Action);
            c[c_Action_End] = Flag(t.Action_End);
            c[c_Slash] = Flag(t.Slash);
            c[c_Send] = t.Send;
            string[] receive = t.Receive.Split('+');
            string[] signals = { "switch", "on", "off", "add", "subtract" };
            // The signal names must stay in the order of the five receive columns. An underscore
            // matches none of them, so a tile without receivers gets five empty cells.
            for (int i = 0; i < 5; i++) c[c_Receive + i] = Flag(receive.Contains(signals[i]));
            c[c_Action_Interact] = "_";
            c[c_Size] = t.Width.ToString(CultureInfo.InvariantCulture);
            c[c_Size + 1] = t.Height.ToString(CultureInfo.InvariantCulture);
            // Sprites are drawn round their centre at the origin cell, and a tile covers cells to the right and
            // downwards from there: the offset puts a big tile's picture over its whole footprint. A picture bigger
            // than the footprint stays centred on it.
            c[c_Position] = Number((t.Width - 1) / 2f);
            // A 2x3 tile gets 0.5 and -1. The sign is applied to the integer before the division,
            // so a height of 1 gives plain 0 and not a negative zero.
            c[c_Position + 1] = Number(-(t.Height - 1) / 2f);
            c[c_Sprite_Size] = t.Picture_Width > 0 ? t.Picture_Width.ToString(CultureInfo.InvariantCulture) : c[c_Size];
            c[c_Sprite_Size + 1] = t.Picture_Height > 0 ? t.Picture_Height.ToString(CultureInfo.InvariantCulture) : c[c_Size + 1];
            c[c_Scale] = t.Mirror ? "-1" : "1";
            c[c_Scale + 1] = "1";
            c[c_Angle] = t.Angle.ToString(CultureInfo.InvariantCulture);
            c[c_Color] = t.Tint;
            c[c_Sprite_Type] = "Simple";
            c[c_Light] = t.Light;
            string[] hits = t.Break.Split('+');
            c[c_Break] = Flag(t.Break != "_");
            string[] kinds = { "up", "down", "slash", "shoot" };
            // The four kinds follow the column order: press up, press down, hit by slash, hit by
            // shot. The is_Break cell before them is set by any value other than "_".
            for (int i = 0; i < 4; i++) c[c_Break + 1 + i] = Flag(hits.Contains(kinds[i]));
            // A breakable tile always gets a debris amount: "debris=_" empties the cell only when
            // the tile cannot break.
            c[c_Debris] = t.Debris == "_" && t.Break != "_" ? "Middle" : t.Debris;
            for (int i = 0; i < 4; i++) c[c_Debris_Color + i] = i < t.Debris_Colors.Length ? t.Debris_Colors[i] : "_";
            return c;
        }

        static string Flag(bool b) => b ? "#" : "_";

        /// <summary>
        /// At most three decimals with trailing zeros dropped: a third becomes 0.333 and one
        /// becomes 1. The invariant culture keeps the decimal sign a point, since a decimal comma
        /// would split the cell.
        /// </summary>
        static string Number(float f) => f.ToString("0.###", CultureInfo.InvariantCulture);

        /// <summary>
        /// The order of tests is the priority: type, then depth, then group. An object goes to
        /// Objects at any depth, and a Back or Middle tile never reaches the Front sheets.
        /// </summary>
        static string Atlas(Tile t)
        {
            if (t.Type == "Objects") return "Objects";
            if (t.Depth == "Text") return "Text";
            if (t.Depth == "Wire_1" || t.Depth == "Wire_2") return "Circuit";
            bool natureHome = t.Group == "nature" || t.Group == "home";
            if (t.Depth == "Back") return natureHome ? "Back_Nature_Home" : "Back_Place_Other";
            if (t.Depth == "Middle") return natureHome ? "Middle_Nature_Home" : "Middle_Place_Other";
            if (t.Group == "nature") return "Front_Nature";
            if (t.Group == "home")
            {
                // Needs a second path segment, so a home tile in the front layer cannot be a bare
                // top-level id.
                string room = t.Segments[1];
                return room == "frame" || room == "wallpaper" || room == "door" || room == "window" || room == "curtain" ? "Front_Home_Main" : "Front_Home_Room";
            }
            return t.Group == "place" ? "Front_Place" : "Front_Other";
        }

        /// <summary>
        /// Indexed by n - 1, so roman and Chinese numerals cover 1 to 10 while arabic ones have no
        /// upper limit here. The two arrays must stay the same length and in counting order.
        /// </summary>
        static readonly string[] Roman = { "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X" };
        static readonly string[] Chinese = { "一", "二", "三", "四", "五", "六", "七", "八", "九", "十" };

        /// <summary>The sprite a tile is drawn with; a text tile's is the text its menu slot shows.</summary>
        static string Sprite_Name(Tile t, Dictionary<string, string[]> kana)
        {
            string[] s = t.Segments;
            string leaf = s[s.Length - 1];
            if (s[0] == "text")
            {
                switch (s[1])
                {
                    case "number":
                        // Drops the leaf's first character, so "_7" gives 7: "7" under arabic,
                        // "VII" under roman and the Chinese numeral otherwise.
                        int n = int.Parse(leaf.Substring(1), CultureInfo.InvariantCulture);
                        if (s[3] == "arabic") return n.ToString(CultureInfo.InvariantCulture);
                        return s[3] == "roman" ? Roman[n - 1] : Chinese[n - 1];
                    case "english": return s[3] == "capital" ? leaf.ToUpperInvariant() : leaf;
                    case "japanese": return kana[leaf][s[3] == "hiragana" ? 0 : 1];
                    case "string_": return "Aa";
                }
            }
            // Other tiles use their own path with slashes. Text tiles whose second segment is none
            // of the cases above also end here.
            return t.Path.Replace('.', '/');
        }

        /// <summary>
        /// Turns the collision shape into flags. Column numbers here count from the first collision
        /// column, and Set adds the offset of 25.
        /// </summary>
        static void Colliders(Tile t, string[] c)
        {
            void Set(int column) => c[c_Colliders + column] = "#";
            switch (t.Collider)
            {
                case "solid":
                    // The four sides are three columns apart. A solid side sets enable and, if the
                    // tile chains, chain; it leaves through empty, because a body may not pass.
                    for (int side = 0; side < 4; side++)
                    {
                        Set(side * 3);
                        if (t.Chain) Set(side * 3 + 2);
                    }
                    break;
                case "platform":
                    // A platform uses the top border alone, with enable and through both set, so
                    // it can be stood on and also passed.
                    Set(0);
                    Set(1);
                    if (t.Chain) Set(2);
                    break;
                case "slope_left": Set(12); break;
                case "slope_right": Set(15); break;
                case "none": break;
                default:
                    // slide._k.place.row.side
                    string[] p = t.Collider.Split('.');
                    // Adds up the strides of the slide columns, which start at 18 after the
                    // borders and slopes. "slide._2.outside.top.left" gives 18 + 16 + 8 + 4 + 0 =
                    // 46, table column 71, the enable flag of that corner.
                    int index = 18 + (p[1] == "_2" ? 16 : 0) + (p[2] == "outside" ? 8 : 0) + (p[3] == "top" ? 4 : 0) + (p[4] == "right" ? 2 : 0);
                    Set(index);
                    break;
            }
        }
    }
}
