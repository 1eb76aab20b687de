/*
 * Turns heads.txt and hats.txt into the head table and the hat table, one row per id in the order
 * Paths gives them. Heads and Hats follow the same course: the source lines are parsed into small
 * records, then the id paths are walked and each row is filled from the first record that covers
 * its path. Lines taken by Rules are kept apart and reach the rows through Common. The finished
 * table is added to Files as the last step, so a source error throws before that list is touched.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Generate
{
    // The heads and the hats. A head's parts hang from the middle of its shape; a hat's layers are its family's
    // pictures, coloured by the words of the hat's leaf.
    public sealed partial class DressingTablesGenerator
    {
        /// <summary>
        /// One shape line of heads.txt. The path is an id path or "*" for all heads, and middle is
        /// the height from which the face parts are measured.
        /// </summary>
        sealed class Head_Shape { public string path, picture, mouth; public float middle; public bool joint; }

        void Heads(Init__Database Db, List<GeneratedFile> Files)
        {
            var shapes = new List<Head_Shape>();
            // A null Style means the line named none, and the style is then worked out from the
            // head's own path.
            var hairs = new List<(string Path, string Atlas, string Style)>();
            // These are full head paths compared whole, not prefixes, so a line must name each
            // bald head itself.
            var bald = new HashSet<string>(StringComparer.Ordinal);
            var rules = new Rules();
            foreach (var l in Lines("heads.txt"))
            {
                // Rules gets the first look at a line. A shared rule that went on to the switch
                // would end in its default case and throw.
                if (rules.Take(l)) continue;
                var f = Fields(l);
                switch (f[0])
                {
                    // The length test is part of the case, so a shape line with too few fields
                    // drops to the default and is reported as not a head rule.
                    case "shape" when f.Length >= 4:
                        var s = new Head_Shape { path = f[1], picture = f[2], middle = float.Parse(f[3], ci) };
                        // The mouth follows the head picture unless told otherwise. This has to
                        // come before the option loop, or it would overwrite a mouth= option.
                        s.mouth = s.picture;
                        foreach (var o in f.Skip(4))
                        {
                            if (o == "joint") s.joint = true;
                            else if (o.StartsWith("mouth=", StringComparison.Ordinal)) s.mouth = o.Substring(6);
                            else throw SourceLines.Error(l, "not a shape option: " + o);
                        }
                        shapes.Add(s);
                        break;
                    case "hair" when f.Length == 3 || f.Length == 4: hairs.Add((f[1], f[2], f.Length == 4 ? f[3] : null)); break;
                    case "bald": foreach (var p in f.Skip(1)) bald.Add(p); break;
                    default: throw SourceLines.Error(l, "not a head rule");
                }
            }
            var L = new Init__Db__Dressing__Head();
            // Column_ runs before the column numbers are used, since the table and the rows below
            // are addressed through them.
            L.Column_();
            var c = L._column;
            int type = _Dressing._type.head;
            var paths = Paths(_Dressing._id.head, _Dressing._id.numbers[type]);
            var keys = Group_Keys(paths, rules);
            var t = new Table(Db._path.dressing.head, "one row per head id: a head shape with its hair style", Db._headline.dressing.head, c);
            for (int i = 0; i < paths.Length; i++)
            {
                string p = paths[i];
                var row = t.Row();
                row[c.name] = p;
                Common(row, type, i, p, rules, keys, c.expand, c.price, c.data_Name);
                // File order decides: the first shape that covers the head wins, so narrow paths
                // must stand above wide ones and a "*" line last. First throws when no shape
                // covers the head.
                var shape = shapes.First(s => s.path == "*" || Under(p, s.path));
                float mid = shape.middle;
                var v = c.pivot;
                // The heights all derive from the middle. With a middle of 5, the upper, hair and
                // hat rows get 5, the eyes 4.5, the nose 3.5 and the lower part 2.
                row[v.upper.y] = N(mid);
                row[v.hair.y] = N(mid);
                row[v.hat.y] = N(mid);
                row[v.face.x.standard] = "1";
                row[v.face.x.side] = "2";
                row[v.face.x.front] = "0";
                // The Small picture sets its eyes closer together than the other shapes do.
                row[v.eyes.x.standard_Interval] = shape.picture == "Small" ? "1.5" : "2";
                row[v.eyes.x.side] = "2.5";
                row[v.eyes.y] = N(mid - 0.5f);
                row[v.nose.y] = N(mid - 1.5f);
                row[v.lower.y] = N(mid - 3f);
                var s_ = c.sprite;
                var hn = _Dressing._head.name;
                row[s_.head.sprite_Name] = shape.picture;
                // All the name cells get the underline first, and the joint and bald marks then
                // replace it where they apply. In the other order the marks would be lost.
                for (int k = 0; k < s_.head.names.Length; k++) row[s_.head.names[k]] = MyBehaviour.str_Underline;
                if (shape.joint) row[s_.head.names[hn.standard.joint]] = "#";
                if (bald.Contains(p)) row[s_.head.names[hn.back.bald]] = "#";
                row[s_.mouth.sprite_Name] = shape.mouth;
                // The records are value tuples, so a failed search gives a tuple of nulls rather
                // than null itself. That is why Path is tested below.
                var hair = hairs.FirstOrDefault(h => Under(p, h.Path));
                if (hair.Path != null)
                {
                    // Without a style of its own, the hair line's path and the dot after it are
                    // cut off and the rest names the picture: path "Male" and head "Male.Short"
                    // pass "Short" to Picture. Such a line must therefore name a parent of the
                    // head, not the head itself.
                    string style = hair.Style ?? Picture(p.Substring(hair.Path.Length + 1));
                    row[s_.hair.atlas] = hair.Atlas;
                    row[s_.hair.standard.upper] = style;
                    row[s_.hair.standard.lower] = style;
                    row[s_.hair.standard.back] = style;
                    row[s_.hair.back.sprite_Name] = style;
                }
                else row[s_.hair.atlas] = "Male";
                row[c.slot.head.y] = "0";
                row[c.portrait.sprite_Height] = "16";
            }
            Files.Add(t.File());
        }

        // ---- hats ----

        sealed class Hat_Family
        {
            public string prefix, atlas;
            public bool common, back, front, locked;
            public string[] hide = new string[0];
            /// <summary>
            /// Order matters here: layer k of the source fills the k-th hat column group of the
            /// row. Colour is still the source word, since its meaning can depend on the single
            /// hat.
            /// </summary>
            public (string Picture, string Colour, bool Mouth, bool Down)[] layers = new (string, string, bool, bool)[0];
        }

        void Hats(Init__Database Db, List<GeneratedFile> Files)
        {
            var families = new List<Hat_Family>();
            var rules = new Rules();
            foreach (var l in Lines("hats.txt"))
            {
                if (rules.Take(l)) continue;
                var f = Fields(l);
                // The first five fields are fixed and the layers run from the sixth to the end of
                // the line. A family without layers still writes "-" there to reach six fields.
                if (f.Length < 6) throw SourceLines.Error(l, "family atlas hair face hide layers");
                var h = new Hat_Family { prefix = f[0], atlas = f[1] };
                // The words can be combined: "common,back" sets both flags and "-" sets neither.
                foreach (var w in f[2].Split(',')) { if (w == "common") h.common = true; else if (w == "back") h.back = true; else if (w != "-") throw SourceLines.Error(l, "hair: " + w); }
                // "back" is accepted but sets nothing, because the depth written below is Back
                // whenever front is not set.
                foreach (var w in f[3].Split(',')) { if (w == "front") h.front = true; else if (w == "lock") h.locked = true; else if (w != "back") throw SourceLines.Error(l, "face: " + w); }
                if (f[4] != "-") h.hide = f[4].Split(',');
                // A layer "Cap=1+mouth" becomes picture "Cap", colour "1", Mouth true and Down
                // false. The search for "=" covers just the part before the first plus.
                h.layers = f.Skip(5).Where(x => x != "-").Select(x =>
                {
                    var parts = x.Split('+');
                    int eq = parts[0].IndexOf('=');
                    if (eq < 0) throw SourceLines.Error(l, "a layer is PICTURE=COLOUR: " + x);
                    return (parts[0].Substring(0, eq), parts[0].Substring(eq + 1), parts.Contains("mouth"), parts.Contains("down"));
                }).ToArray();
                families.Add(h);
            }
            var L = new Init__Db__Dressing__Hat();
            L.Column_();
            var c = L._column;
            int type = _Dressing._type.hat;
            var paths = Paths(_Dressing._id.hat, _Dressing._id.numbers[type]);
            // The first family in file order wins, so a narrow prefix must stand above a wider
            // one. A hat without a family stops the run instead of getting an empty row.
            Hat_Family Family(string P) => families.FirstOrDefault(x => Under(P, x.prefix)) ?? throw new InvalidDataException(Sources + "hats.txt: no family for the hat " + P);
            // Hats are grouped by their family prefix, where heads are grouped by the rules.
            var keys = Group_Keys(paths, p => Family(p).prefix);
            var t = new Table(Db._path.dressing.hat, "one row per hat id: its atlas, its layers, the hair and face under it, its places", Db._headline.dressing.hat, c);
            var hn = _Dressing._hat.name;
            for (int i = 0; i < paths.Length; i++)
            {
                string p = paths[i];
                var fam = Family(p);
                // Without this check an extra layer would index past the end of c.hats. Fewer
                // layers are fine and leave the remaining layer cells as the new row has them.
                if (fam.layers.Length > c.hats.Length) throw new InvalidDataException(Sources + "hats.txt: " + fam.prefix + " has more layers than the figure's " + c.hats.Length);
                var row = t.Row();
                var fields = p.Split('.');
                // One path step goes to each name column, and a shorter path is filled up with the
                // underline.
                for (int k = 0; k < c.name.Length; k++) row[c.name[k]] = k < fields.Length ? fields[k] : MyBehaviour.str_Underline;
                Common(row, type, i, p, rules, keys, c.expand, c.price, c.data_Name);
                row[c.altas] = fam.atlas;
                for (int k = 0; k < fam.layers.Length; k++)
                {
                    var (picture, colour, mouth, down) = fam.layers[k];
                    var ch = c.hats[k];
                    row[ch.sprite_Name] = picture;
                    // The mouth mark goes to both the standard and the front view, the down mark
                    // to the front view alone.
                    row[ch.names[hn.standard.mouth]] = mouth ? "#" : "_";
                    row[ch.names[hn.front.mouth]] = mouth ? "#" : "_";
                    row[ch.names[hn.front.down]] = down ? "#" : "_";
                    row[ch.color] = Hat_Colour(colour, p);
                }
                row[c.hair.common] = fam.common ? "#" : "_";
                row[c.hair.back] = fam.back ? "#" : "_";
                var v = c.pivot;
                // These fixed places sit half a unit lower than those Heads gives a head with a
                // middle of 5: eyes 4 against 4.5, nose 3 against 3.5, lower part 1.5 against 2.
                // An unlocked hat leaves the cells unset.
                if (fam.locked)
                {
                    // A helmet holds the face a little lower, whatever head is inside.
                    row[v._lock] = "#";
                    var o = v.offset;
                    row[o.upper.y] = "5";
                    row[o.hair.y] = "5";
                    row[o.hat.y] = "5";
                    row[o.face.x.standard] = "1";
                    row[o.face.x.side] = "2";
                    row[o.face.x.front] = "0";
                    row[o.eyes.x.standard_Interval] = "2";
                    row[o.eyes.x.side] = "2.5";
                    row[o.eyes.y] = "4";
                    row[o.nose.y] = "3";
                    row[o.lower.y] = "1.5";
                }
                foreach (var np in v.nose_Plus.position)
                {
                    row[np.x] = "1";
                    row[np.y] = "3.5";
                }
                row[c.face.depth] = fam.front ? "Front" : "Back";
                var d = c.face.disable;
                foreach (var part in fam.hide)
                {
                    // The hide words are looked up by reflection as public field names, and the
                    // field's value is the column to mark. Renaming a field of that class
                    // therefore changes which words hats.txt can use.
                    var field = d.GetType().GetField(part) ?? throw new InvalidDataException(Sources + "hats.txt: no face part " + part);
                    row[(int)field.GetValue(d)] = "#";
                }
                var s = c.slot;
                row[s.position.x] = "0";
                row[s.position.y] = "0";
                row[s.pivot.upper.y] = "0";
                row[s.pivot.hair.y] = "0";
                row[s.pivot.hat.y] = "0";
                // The slot shows the standard head under the hat, with the standard head's hair wherever the hat
                // leaves hair showing, as the figure wearing it does.
                row[s.sprite.head.sprite_Name] = "Standard";
                row[s.sprite.hair.atlas] = "Male";
                row[s.sprite.hair.upper] = fam.common ? "Standard" : MyBehaviour.str_Underline;
                row[s.sprite.hair.lower] = fam.common ? "Standard" : MyBehaviour.str_Underline;
                row[s.sprite.hair.back] = fam.back ? "Standard" : MyBehaviour.str_Underline;
                row[c.portrait.sprite_Height] = "24";
                row[c.portrait.position_Offset_X] = "0";
            }
            Files.Add(t.File());
        }

        /// <summary>
        /// Turns a layer's colour word into a colour for one hat, so a single family line can serve
        /// hats of many colours. A word that matches no case is itself passed on as the colour.
        /// </summary>
        string Hat_Colour(string Source, string Path)
        {
            string leaf = Last(Path);
            string[] two = Words(leaf);
            switch (Source)
            {
                case "leaf": case "1": return colours.Of(two[0]);
                // A leaf with just one word gives that word for both "1" and "2", so two-colour
                // families can also hold plain hats.
                case "2": return colours.Of(two.Length > 1 ? two[1] : two[0]);
                // The colour comes from the step above the leaf, so hats with the same parent
                // share it.
                case "group": return colours.Of(Last(Parent(Path)));
                // Takes what follows the first "_Line_": the leaf "Cap_Line_Red" has it at 3, and
                // skipping its 6 characters leaves "Red".
                case "line": return colours.Of(leaf.Substring(leaf.IndexOf("_Line_", StringComparison.Ordinal) + "_Line_".Length));
            }
            return colours.Of(Source);
        }
    }
}
