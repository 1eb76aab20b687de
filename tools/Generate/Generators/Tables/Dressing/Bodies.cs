/*
 * Fills the body table and the foot table of the dressing catalogue, one row per id. Bodies and
 * Feet work alike: they read a rule file, list the leaf path of every id, work out the menu
 * groups, and write each row through the column record of the loader. Bodies finds the family that
 * covers a path and hands its pieces to Body_Row, while Feet finds a kind and reads the colour
 * from the rest of the path. Both need the ids numbered and the colours field set before they run,
 * which Generate does first.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Generate
{
    // The clothes and the feet: a garment family's template coloured by the words of each entry's leaf, and each
    // shoe, boot and sandal in the colour its path names.
    public sealed partial class DressingTablesGenerator
    {
        void Bodies(Init__Database Db, List<GeneratedFile> Files)
        {
            var families = new List<(string Prefix, string[] Pieces, SourceLine Line)>();
            var rules = new Rules();
            foreach (var l in Lines("bodies.txt"))
            {
                // Price, free and group lines are taken here, so none of those three words can
                // serve as a family prefix.
                if (rules.Take(l)) continue;
                var f = Fields(l);
                // The source line is kept with the family so that a bad piece, found only when a
                // row is built, can still be reported against it.
                families.Add((f[0], f.Skip(1).ToArray(), l));
            }
            // The loader's own numbering steps run before its records are read, because every cell
            // index used below comes from them.
            var L = new Init__Db__Dressing__Body();
            L.Arm_Depth();
            L.Column_();
            var c = L._column;
            int type = _Dressing._type.body;
            var paths = Paths(_Dressing._id.body, _Dressing._id.numbers[type]);
            (string Prefix, string[] Pieces, SourceLine Line) Family(string P)
            {
                // The first match in file order wins, so a narrow prefix must be listed before a
                // wider one that also covers it. Under compares whole fields: "common" covers
                // "common.worker" but not "commoner".
                foreach (var x in families) if (Under(P, x.Prefix)) return x;
                throw new InvalidDataException(Sources + "bodies.txt: no family for the body " + P);
            }
            // Neighbouring ids of one family form a menu group. A family with a single id gets no
            // group, and one whose ids are split into several longer runs throws.
            var keys = Group_Keys(paths, p => Family(p).Prefix);
            var t = new Table(Db._path.dressing.body, "one row per body id: the picture and colour of every piece of the outfit", Db._headline.dressing.body, c);
            for (int i = 0; i < paths.Length; i++)
            {
                string p = paths[i];
                var fam = Family(p);
                var row = t.Row();
                string[] fields = p.Split('.');
                string leaf = fields[fields.Length - 1];
                // The field before the leaf can name a colour too, through the reference "g". For
                // "common.worker.cape_Overalls.orange" the leaf is "orange" and the group
                // "cape_Overalls"; a path of one field uses the leaf for both.
                string group = fields.Length > 1 ? fields[fields.Length - 2] : leaf;
                string[] words = Words(leaf);
                // The type cells take the path's fields without the leaf, and the colour cells
                // below take the leaf's words. Cells left over get the empty mark; fields or words
                // beyond the columns are not written.
                for (int k = 0; k < c.name.types.Length; k++) row[c.name.types[k]] = k < fields.Length - 1 ? fields[k] : MyBehaviour.str_Underline;
                for (int k = 0; k < c.name._colors.Length; k++) row[c.name._colors[k]] = k < words.Length ? words[k] : MyBehaviour.str_Underline;
                Section(row, c.slot_Type, type, i);
                Common(row, type, i, p, rules, keys, c.expand, c.price, c.data_Name);
                Body_Row(row, c, fam.Pieces, fam.Line, words, group, L._arm_Depth);
            }
            Files.Add(t.File());
        }

        /// <summary>
        /// One outfit from its family's pieces. Every arm shows its skin layer behind; the cloth layer in front covers
        /// the upper arm for a short sleeve and the whole arm for a long one.
        /// </summary>
        void Body_Row(string[] Row, Init__Db__Dressing__Body._Column C, string[] Pieces, SourceLine Line, string[] Words_, string Group, Init__Db__Dressing__Body._Arm_Depth Depth)
        {
            const string no = "_", yes = "#";
            // Turns a piece's colour reference into a palette name: nothing or "none" means
            // unpainted, "g" the group field, a single digit that word of the leaf, and other text
            // is looked up as a colour itself. An unknown colour throws.
            string Colour(string Ref)
            {
                if (Ref == null || Ref == "none") return null;
                if (Ref == "g") return colours.Of(Group);
                // The index is held to the last word, so a leaf with fewer colours than the
                // template repeats its last one: with "red__blue", 0 gives red and both 1 and 2
                // give blue.
                if (Ref.Length == 1 && char.IsDigit(Ref[0])) return colours.Of(Words_[Math.Min(Ref[0] - '0', Words_.Length - 1)]);
                return colours.Of(Ref);
            }
            // An unpainted cell is only switched off; its value keeps the empty mark from the new
            // row.
            void Paint(Init__Db__Dressing__Body._Column.Color_ Cell, string Ref)
            {
                string colour = Colour(Ref);
                Row[Cell.enable] = colour == null ? no : yes;
                if (colour != null) Row[Cell.value] = colour;
            }
            // Defaults are written before the pieces are read, so that an "idle=" piece can
            // replace the standard one.
            Row[C.neck.color_.enable] = no;
            Row[C.body.idle] = "Standard";
            Row[C.foot] = yes;
            // Count the upper and lower slots used so far; repeated "u=" and "l=" pieces fill them
            // in the order listed.
            int u = 0, l = 0;
            // What a family gets when it names no arm, hand or leg piece: bare arms, the standard
            // hand and full legs, all unpainted.
            string arms = "none", arm_Colour = null, hand = "Standard", hand_Colour = null, leg = "Full", leg_Upper = null, leg_Lower = null;
            foreach (string word in Pieces)
            {
                // A piece reads key=value[:colour[:second colour]], and only "leg" uses the second
                // colour.
                int eq = word.IndexOf('=');
                if (eq < 0) throw SourceLines.Error(Line, "not a piece: " + word);
                string key = word.Substring(0, eq);
                string[] v = word.Substring(eq + 1).Split(':');
                string colour = v.Length > 1 ? v[1] : null;
                switch (key)
                {
                    case "u":
                        // Checked before the slot is written, so a surplus piece is reported with
                        // its source line and not as an index error.
                        if (u >= C.body.uppers.Length) throw SourceLines.Error(Line, "more than " + C.body.uppers.Length + " upper pieces");
                        Row[C.body.uppers[u].sprite] = v[0];
                        Paint(C.body.uppers[u++].color_, colour);
                        break;
                    case "l":
                        if (l >= C.body.lowers.Length) throw SourceLines.Error(Line, "more than " + C.body.lowers.Length + " lower pieces");
                        Row[C.body.lowers[l].sprite] = v[0];
                        Paint(C.body.lowers[l++].color_, colour);
                        break;
                    case "b":
                        Row[C.body.back.sprite] = v[0];
                        Paint(C.body.back.color_, colour);
                        break;
                    // Arm, hand and leg are only remembered here and written after the loop, since
                    // each fills cells on both sides; if one is repeated, the last wins.
                    case "arm": arms = v[0]; arm_Colour = colour; break;
                    case "hand": hand = v[0]; hand_Colour = colour; break;
                    // "leg=Full:0:1" paints the upper leg with word 0 and the lower with word 1,
                    // while "leg=Full:0" paints both with word 0.
                    case "leg": leg = v[0]; leg_Upper = colour; leg_Lower = v.Length > 2 ? v[2] : colour; break;
                    case "idle": Row[C.body.idle] = v[0]; break;
                    default: throw SourceLines.Error(Line, "not a piece: " + word);
                }
            }
            if (arms != "none" && arms != "short" && arms != "long") throw SourceLines.Error(Line, "arm=none|short|long");
            foreach (var (arm, h) in new[] { (C.arm_Right, C.hand_Right), (C.arm_Left, C.hand_Left) })
            {
                // A hidden part has its colour switched off as well, whatever the reference says.
                void Part(Init__Db__Dressing__Body._Column._Arm_ P, bool Shown, string Ref)
                {
                    Row[P.enable] = Shown ? yes : no;
                    if (Shown) Paint(P.color_, Ref);
                    else Row[P.color_.enable] = no;
                }
                // The front layers and the sleeve follow the arm kind: "short" shows the upper
                // front and the sleeve, "long" the upper and lower fronts, "none" neither. The
                // back layers are shown in all three cases, unpainted.
                Part(arm.uppers[Depth.front], arms != "none", arm_Colour);
                Part(arm.uppers[Depth.back], true, null);
                Part(arm.lowers[Depth.front], arms == "long", arm_Colour);
                Part(arm.lowers[Depth.back], true, null);
                Part(arm.sleeve, arms == "short", arm_Colour);
                Row[h.sprite] = hand;
                // The hand's colour reference goes to the clothe layer only; the skin layer's
                // colour stays off.
                Row[h.skin.color_.enable] = no;
                Paint(h.clothe.color_, hand_Colour);
            }
            Row[C.leg.sprite] = leg;
            foreach (var side in new[] { C.leg.right, C.leg.left })
            {
                Paint(side.upper.color_, leg_Upper);
                Paint(side.lower.color_, leg_Lower);
            }
        }

        // ---- feet ----

        void Feet(Init__Database Db, List<GeneratedFile> Files)
        {
            var kinds = new List<(string Path, string Picture, bool Bare)>();
            var rules = new Rules();
            foreach (var l in Lines("feet.txt"))
            {
                if (rules.Take(l)) continue;
                var f = Fields(l);
                // The optional fourth field may only be "bare", so a misspelt flag stops the run
                // instead of being ignored.
                if (f[0] != "kind" || f.Length < 3 || f.Length > 4 || (f.Length == 4 && f[3] != "bare")) throw SourceLines.Error(l, "kind PATH PICTURE [bare]");
                kinds.Add((f[1], f[2], f.Length == 4));
            }
            var L = new Init__Db__Dressing__Foot();
            L.Column_();
            var c = L._column;
            int type = _Dressing._type.foot;
            var paths = Paths(_Dressing._id.foot, _Dressing._id.numbers[type]);
            // Shades of one colour ("shoes.red._4", "shoes.red._3") make a group; a kind's colours of one shade stand alone.
            var keys = Group_Keys(paths, p => rules.parent_Groups && p.Split('.').Length > 2 ? Parent(p) : null);
            var t = new Table(Db._path.dressing.foot, "one row per foot id: the foot picture, its colours and its menu picture", Db._headline.dressing.foot, c);
            for (int i = 0; i < paths.Length; i++)
            {
                string p = paths[i];
                // The first kind in file order wins. With no match, FirstOrDefault returns a tuple
                // whose Path is null, which the next line tests.
                var kind = kinds.FirstOrDefault(k => Under(p, k.Path));
                if (kind.Path == null) throw new InvalidDataException(Sources + "feet.txt: no kind for the foot " + p);
                var row = t.Row();
                row[c.names[0]] = p.Split('.')[0];
                row[c.names[1]] = p;
                Common(row, type, i, p, rules, keys, c.expand, c.price, c.data_Name);
                row[c.sprite] = kind.Picture;
                row[c.slot.sprite_Name] = Capital(p.Split('.')[0]);
                row[c.slot.depth] = "1";
                // A bare kind has no colour in its path, so the row ends here with its colour
                // cells at the empty mark. Going on would fail for a path equal to the kind's own,
                // which has nothing after it to cut.
                if (kind.Bare)
                {
                    row[c.color_.enable] = "_";
                    continue;
                }
                // The rest of the path names the colour; "red.color_" is red's middle shade.
                string rest = p.Substring(kind.Path.Length + 1);
                // With the kind "shoes", "shoes.red._4" leaves "red._4", which is looked up as the
                // shade "Red_4" unless it is a colour word. "shoes.red.color_" leaves "red", which
                // falls back to "Red_3" when neither a word nor a plain "Red" exists.
                if (rest.StartsWith("color_.", StringComparison.Ordinal)) rest = rest.Substring("color_.".Length);
                if (rest.EndsWith(".color_", StringComparison.Ordinal)) rest = rest.Substring(0, rest.Length - ".color_".Length);
                string colour = colours.Of(rest);
                row[c.color_.enable] = "#";
                row[c.color_.standard] = colour;
                // Standing, moving and all the menu slot's colour cells share the one colour.
                row[c.color_.motion] = colour;
                foreach (int k in c.slot.colors) row[k] = colour;
            }
            Files.Add(t.File());
        }
    }
}
