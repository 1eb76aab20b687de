/*
 * Builds the held-item table from held_items.txt and seven colour tables from the colour data the
 * class shares in colours. Held_Items first gathers families, extra actions and places, then fills
 * one row per item, with a column for each action and a place for each state. Colour_Tables
 * prepares the columns of one table after another and hands them to Colour_Table with a callback
 * for the colour cells. Colour_Table does the work the seven have in common: paths, names, rules
 * and prices.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Generate
{
    // The held items and the seven colour tables.
    public sealed partial class DressingTablesGenerator
    {
        /// <summary>
        /// One family line of held_items.txt. A null light means the line had "-" and the light's
        /// position cells stay unset.
        /// </summary>
        sealed class Item_Family
        {
            public string prefix, picture, light;
            public int size;
            /// <summary>
            /// custom marks the depth column, while single keeps the family's items from being
            /// grouped under its prefix.
            /// </summary>
            public bool custom, single;
            public string[] actions = new string[0];
        }

        void Held_Items(Init__Database Db, List<GeneratedFile> Files)
        {
            var families = new List<Item_Family>();
            // Extra actions by full item path, added to those of the family rather than replacing
            // them. A second line for the same item replaces the first.
            var own = new Dictionary<string, string[]>(StringComparer.Ordinal);
            var states = new List<(string Path, string State, string[] Place)>();
            var rules = new Rules();
            foreach (var l in Lines("held_items.txt"))
            {
                if (rules.Take(l)) continue;
                var f = Fields(l);
                switch (f[0])
                {
                    case "item": own[f[1]] = f.Skip(2).ToArray(); break;
                    case "state":
                        // The place is the last field and the name the one before it, with or
                        // without a path: "state NAME 1,2,90,1" is x 1, y 2, angle 90 and scale 1.
                        // A wrong field count gives null and so ends in the same error as a wrong
                        // number of values.
                        var v = f.Length == 3 || f.Length == 4 ? f[f.Length - 1].Split(',') : null;
                        if (v == null || v.Length != 4) throw SourceLines.Error(l, "state [PATH] NAME X,Y,ANGLE,SCALE");
                        // A line without a path is stored with an empty one, which is the shortest
                        // and so loses to a line that names a matching path.
                        states.Add((f.Length == 4 ? f[1] : "", f[f.Length - 2], v));
                        break;
                    default:
                        // A line that starts with neither "item" nor "state" is read as a family,
                        // so those two words cannot serve as family prefixes.
                        if (f.Length < 6) throw SourceLines.Error(l, "family picture size custom light actions");
                        var fam = new Item_Family { prefix = f[0], picture = f[1], size = int.Parse(f[2], ci), custom = f[3] == "custom", light = f[4] == "-" ? null : f[4] };
                        // "single" counts just as the last word of the line. It is then filtered
                        // out below, as it would otherwise be looked up as an action and fail.
                        fam.single = f.Last() == "single";
                        fam.actions = f.Skip(5).Where(x => x != "-" && x != "single").ToArray();
                        families.Add(fam);
                        break;
                }
            }
            var L = new Init__Db__Dressing__Handheld();
            L.Column_();
            var c = L._column;
            int type = _Dressing._type.handheld;
            var paths = Paths(_Dressing._id.handheld, _Dressing._id.numbers[type]);
            // The first matching family in file order wins, so narrow prefixes belong above wide
            // ones.
            Item_Family Family(string P) => families.FirstOrDefault(x => Under(P, x.prefix)) ?? throw new InvalidDataException(Sources + "held_items.txt: no family for the item " + P);
            // Items of a single family get null in place of a shared key.
            var keys = Group_Keys(paths, p => Family(p).single ? null : Family(p).prefix);
            var action_Ids = new Dictionary<string, int>(StringComparer.Ordinal);
            Id_Tree.Paths(_Dressing._handheld._action, "", action_Ids, false);
            // "number" is not an action. Left in, it would be accepted as an action word and would
            // add a column to the table, because the width below is taken from Count.
            action_Ids.Remove("number");
            var state_Ids = new Dictionary<string, int>(StringComparer.Ordinal);
            Id_Tree.Paths(_Dressing._handheld.__state, "", state_Ids, false);
            state_Ids.Remove("number");
            // Checked before the rows are built, because a misspelt state would match nothing
            // below and its items would quietly keep the default place.
            foreach (var s in states) if (!state_Ids.ContainsKey(s.State)) throw new InvalidDataException(Sources + "held_items.txt: no held-item state " + s.State);
            // The action columns follow the fixed ones. With a start of 40 and 12 actions the
            // table is 52 wide and the actions take columns 40 to 51, so the action ids must run
            // from 0 without gaps.
            var t = new Table(Db._path.dressing.handheld, "one row per held-item id: its pictures, its light, what it allows and its place in every held-item state",
                Db._headline.dressing.handheld, c, c.action_Start + action_Ids.Count);
            var names = t.Names;
            // The action columns come from the ids and not from the column object, so their
            // headings are written here.
            foreach (var a in action_Ids) names[c.action_Start + a.Value] = "actions." + a.Key;
            for (int i = 0; i < paths.Length; i++)
            {
                string p = paths[i];
                var fam = Family(p);
                var row = t.Row();
                row[c.names[0]] = p.Split('.')[0];
                row[c.names[1]] = p;
                Section(row, c.slot_Type, type, i);
                Common(row, type, i, p, rules, keys, c.expand, c.price, c.data_Name);
                // "@" gives each item a picture named after its own path, where other values are
                // one picture for the whole family.
                string picture = fam.picture == "@" ? Picture(p) : fam.picture;
                row[c.slot.sprite_Name] = picture;
                row[c.slot.size] = fam.size.ToString(ci);
                row[c.slot.angle] = "0";
                row[c.slot.scale.x] = "1";
                row[c.slot.scale.y] = "1";
                row[c.sprite.sprite_Name] = picture;
                row[c.sprite.size] = fam.size.ToString(ci);
                row[c.sprite.depth_Custom] = fam.custom ? "#" : "_";
                if (fam.light != null)
                {
                    var xy = fam.light.Split(',');
                    row[c.sprite.trilinear.position.x] = xy[0];
                    row[c.sprite.trilinear.position.y] = xy[1];
                }
                row[c.sprite.trilinear.depth] = "Front";
                // An action named by both the family and the item does no harm, since the same
                // cell is marked twice.
                var allowed = fam.actions.Concat(own.TryGetValue(p, out var mine) ? mine : new string[0]);
                foreach (var a in allowed)
                {
                    if (!action_Ids.TryGetValue(a, out int id)) throw new InvalidDataException(Sources + "held_items.txt: no action " + a);
                    row[c.action_Start + id] = "#";
                }
                row[c.pivot.x] = "0";
                row[c.pivot.y] = "0";
                // Each state gets a place in each row. Where two lines have equally long paths the
                // earlier one wins, as the sort keeps their order, and an item with no line gets
                // 0,0,0,1: no shift, no turn, full scale.
                foreach (var s in state_Ids)
                {
                    var cs = c.states[s.Value];
                    // The longest path that holds the item wins; a line without a path holds every item.
                    var v = states.Where(x => x.State == s.Key && Under(p, x.Path)).OrderByDescending(x => x.Path.Length).Select(x => x.Place).FirstOrDefault()
                        ?? new[] { "0", "0", "0", "1" };
                    row[cs.x] = v[0];
                    row[cs.y] = v[1];
                    row[cs.angle] = v[2];
                    row[cs.scale] = v[3];
                }
            }
            Files.Add(t.File());
        }

        // ---- colours ----

        void Colour_Tables(Init__Database Db, List<GeneratedFile> Files)
        {
            // One layout object serves all the tables, and Column_ is run on each of its parts
            // before that part is used.
            var L = new Init__Db__Dressing__Color();
            var p = Db._path.dressing._color;
            var h = Db._headline.dressing._color;
            var t_ = _Dressing._type._color;
            var id = _Dressing._id._color;
            Init__Db__Dressing__Color.Column_(L.head_Column);
            // The price, data name and name columns are passed as plain numbers at the moment of
            // the call, so Column_ has to come first. The callback writes just the colour cells.
            Files.Add(Colour_Table(p.head, h.head, L.head_Column, t_.head, id.head, "skin colour", (r, path) =>
            {
                r[L.head_Column.color] = Skin(path);
            }, L.head_Column.expand, L.head_Column.price, L.head_Column.data_Name, L.head_Column.name));
            Init__Db__Dressing__Color.Column_(L.body_Column);
            Files.Add(Colour_Table(p.body, h.body, L.body_Column, t_.body, id.body, "skin colour of the body and of bare feet in the air", (r, path) =>
            {
                r[L.body_Column._color.standard] = Skin(path);
                r[L.body_Column._color.foot_Fly] = Skin(path);
            }, L.body_Column.expand, L.body_Column.price, L.body_Column.data_Name, L.body_Column.name));
            Init__Db__Dressing__Color.Column_(L.hair_Column);
            Files.Add(Colour_Table(p.hair, h.hair, L.hair_Column, t_.hair, id.hair, "hair colour: its back and its front", (r, path) =>
            {
                // The source gives one colour per hair. It is used as it is for the front, and the
                // back is derived from it, so the two cannot drift apart.
                string front = colours.Leaf(path);
                r[L.hair_Column._color.back] = colours.Darker(front, colours.hair_Back);
                r[L.hair_Column._color.front] = front;
            }, L.hair_Column.expand, L.hair_Column.price, L.hair_Column.data_Name, L.hair_Column.name));
            // These four tables have the same columns and differ in path, ids and wording. The
            // cast to object lets their id trees share one tuple type.
            foreach (var (column, path, head, type, tree, what) in new[]
            {
                (L.eyeball_Column, p.eyeball, h.eyeball, t_.eyeball, (object)id.eyeball, "eyeball colour"),
                (L.eyelid_Column, p.eyelid, h.eyelid, t_.eyelid, id.eyelid, "eyelid colour"),
                (L.nose_Column, p.nose, h.nose, t_.nose, id.nose, "nose colour"),
                (L.mouth_Column, p.mouth, h.mouth, t_.mouth, id.mouth, "mouth colour"),
            })
            {
                Init__Db__Dressing__Color.Column_(column);
                var col = column;
                Files.Add(Colour_Table(path, head, col, type, tree, what + " and the skin behind it in its menu picture", (r, leaf) =>
                {
                    r[col.color] = colours.Leaf(leaf);
                    r[col.slot_Head_Color] = colours.behind;
                }, col.expand, col.price, col.data_Name, col.name));
            }
        }

        /// <summary>
        /// A tone listed under the full path wins, and other paths get their colour from the leaf.
        /// </summary>
        string Skin(string Path) => colours.skin.TryGetValue(Path, out var s) ? s : colours.Leaf(Path);

        /// <summary>
        /// Builds one colour table. Cells is called last for each row, so what it writes stands
        /// over what the shared steps put there.
        /// </summary>
        GeneratedFile Colour_Table(string Path, int Head, object Column, int Type, object Tree, string What, Action<string[], string> Cells,
            Init__Db__Dressing._Expand Expand_, int Price, int Data_Name, int Name_)
        {
            var paths = Paths(Tree, _Dressing._id.numbers[Type]);
            var keys = Group_Keys(paths, colours.rules);
            // The skin tones are free like the defaults.
            var t = new Table(Path, "one row per colour id: the " + What, Head, Column);
            for (int i = 0; i < paths.Length; i++)
            {
                var row = t.Row();
                row[Name_] = paths[i];
                Common(row, Type, i, paths[i], colours.rules, keys, Expand_, Price, Data_Name);
                // Must follow Common, which is given the same price column. A path listed as a
                // skin tone costs 0 in the head and body tables alone, and the same path in
                // another colour table keeps its usual price.
                if (colours.skin.ContainsKey(paths[i]) && (Type == _Dressing._type._color.head || Type == _Dressing._type._color.body)) row[Price] = "0";
                Cells(row, paths[i]);
            }
            return t.File();
        }
    }
}
