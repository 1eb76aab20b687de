/*
 * Builds the tables of face parts and the table of whole faces that name those parts. Face_Parts
 * appends one file per kind of part to the caller's list, and Faces appends the face table. Each
 * table builder calls Column_ on its layout before reading _column, then adds one row per id path
 * and writes cells by column index. Eye and mouth pictures are worked out from the id's own text,
 * while brows, noses and beards look theirs up by id number. Faces pairs the lines of faces.txt
 * with the face ids by position and throws when the two disagree.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using Engine;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Generate
{
    // The eight face-part tables and the faces. The parts' pictures follow from their leaf names ("Rect__1_2" is an
    // eyeball one pixel wide and two high); every eye shares the same closed, blinking and squeezed expressions.
    public sealed partial class DressingTablesGenerator
    {
        /// <summary>A face-part sprite: its picture, its size and where it sits; a mirrored one is flipped on the left.</summary>
        struct Shape
        {
            public string name;
            /// <summary>
            /// Places are given for the right eye. Eye_Cells negates x for the left eye whether or
            /// not mirror is set, so mirror decides only whether the picture itself is flipped.
            /// </summary>
            public Vector2 size, position;
            public bool mirror;
            public Shape(string Name, float W, float H, float X = 0, float Y = 0, bool Mirror = false)
            {
                name = Name;
                size = new Vector2(W, H);
                position = new Vector2(X, Y);
                mirror = Mirror;
            }
        }

        /// <summary>
        /// Colour names written into the cells as they stand. The panda patch, the skull nose and
        /// the glasses' frame or bridge share grey_Dark, so changing it recolours them all.
        /// </summary>
        const string grey_Dark = "Grey_85", tear = "Blue_Light";

        void Face_Parts(Init__Db__Dressing__Face Face, Init__Database Db, List<GeneratedFile> Files)
        {
            // The layouts, paths and headlines are parallel trees. Each call below must take the
            // same member from all three, or a table is written under another table's path or
            // headline.
            var h = Db._headline.dressing._face;
            var p = Db._path.dressing._face;
            Files.Add(Eyes(Face.eyes, p.eyes, h.eyes));
            Files.Add(Eyes_Plus(Face.eyes_Plus, p.eyes_Plus, h.eyes_Plus));
            Files.Add(Eyes_Parts(Face.eyes_Parts, p.eyes_Parts, h.eyes_Parts));
            Files.Add(Brows(Face.brow, p.brow, h.brow));
            Files.Add(Noses(Face.nose, p.nose, h.nose));
            Files.Add(Face_Pluss(Face.face_Plus, p.face_Plus, h.face_Plus));
            Files.Add(Beards(Face.beard, p.beard, h.beard));
            Files.Add(Mouths(Face.mouth, p.mouth, h.mouth));
        }

        // ---- eyes ----

        // The expressions every eye shares; the open and tearful eyes are the eye's own.
        static Shape Expression(int State)
        {
            // Eyes asks for an expression only in states other than standard and tear. The last
            // return has no test, so a state added later without its own line here gets the Sneeze
            // picture.
            var s = _Dressing._face.eyes.state;
            if (State == s.blink) return new Shape("Blink", 2, 1);
            if (State == s.tumble) return new Shape("Tumble", 3, 3);
            if (State == s.kiss) return new Shape("Kiss", 3, 2, 0, 0, true);
            if (State == s.defecate) return new Shape("Defecate", 3, 3, 0, 0, true);
            if (State == s.sleep) return new Shape("Sleep", 3, 1);
            if (State == s.shy) return new Shape("Shy", 3, 2);
            return new Shape("Sneeze", 3, 3, 0, 0, true);
        }

        /// <summary>"1_2" as 1 by 2, "1__2_5" as 1 by 2.5, "2_5__1" as 2.5 by 1.</summary>
        static Vector2 Size_Of(string S)
        {
            // The double underscore must be tried first: when it is there, a single underscore is
            // a decimal point, and when it is not, the single one parts two whole numbers.
            // Splitting "1__2_5" on single underscores would give an empty second piece, and
            // int.Parse would throw.
            string[] p = S.Split(new[] { "__" }, StringSplitOptions.None);
            if (p.Length == 2) return new Vector2(Number_Of(p[0]), Number_Of(p[1]));
            string[] q = S.Split('_');
            return new Vector2(int.Parse(q[0], ci), int.Parse(q[1], ci));
        }

        static float Number_Of(string S) => float.Parse(S.Replace('_', '.'), ci);

        /// <summary>
        /// Not the reverse of Size_Of: width and height are joined by one underscore even when
        /// either has decimals, and any decimal point becomes an underscore too. Sprite names built
        /// from it should not be parsed back into sizes.
        /// </summary>
        static string Size_Name(Vector2 V) => (N(V.x) + "_" + N(V.y)).Replace('.', '_');

        /// <summary>The open eye of an eye id: its eyeball and, when it has one, its socket (lid, ring, patch or tear), with the socket's own colour.</summary>
        static void Eye_Shapes(string Leaf, out Shape? Ball, out Shape? Socket, out string Socket_Color)
        {
            Ball = null;
            Socket = null;
            Socket_Color = null;
            switch (Leaf)
            {
                // Ball stays null here, and Eyes then writes no eye sprite in any state, not even
                // the shared expressions.
                case "empty": return;
                case "emoji_Small": Ball = new Shape("Emoji_Small", 3, 3); return;
                case "emoji_Large": Ball = new Shape("Emoji_Large", 4, 4); return;
                case "mario": Ball = new Shape("Mario", 2, 3); return;
                // Places are sprite centres. At 4 high and raised by 0.5 the flame reaches down to
                // 0.5 - 2 = -1.5, level with a centred eye 3 high.
                case "fire": Ball = new Shape("Fire", 3, 4, 0, 0.5f, true); return;
                case "cat_3_2": Ball = new Shape("Cat_3_2", 3, 2, 0, 0, true); return;
                case "cat_4_3": Ball = new Shape("Cat_4_3", 4, 3, 0, 0, true); return;
                case "alien": Ball = new Shape("Alien", 3, 3, 0, 0, true); return;
                case "evil": Ball = new Shape("Evil", 3, 2, 0, 0, true); return;
                case "skull": Ball = new Shape("Skull", 3, 3, 0, 0, true); return;
                case "panda":
                    Ball = new Shape("Rect_1_1", 1, 1);
                    Socket = new Shape("Panda_Patch", 3, 3, 0, 0, true);
                    Socket_Color = grey_Dark;
                    return;
                case "sans":
                    Ball = new Shape("Rect_1_1", 1, 1);
                    Socket = new Shape("Skull", 3, 3, 0, 0, true);
                    Socket_Color = "Grey_95";
                    return;
            }
            // Any leaf not matched above must start with "eyeball__", since the prefix is cut by
            // length without being compared. Three underscores part the eyeball from the socket:
            // "eyeball__Rect__1_2___Tear" gives "Rect__1_2" and "Tear".
            string rest = Leaf.Substring("eyeball__".Length);
            string[] two = rest.Split(new[] { "___" }, StringSplitOptions.None);
            Ball = Ball_Shape(two[0]);
            // The eyeball has to be read first, because lids and tears are placed from its height.
            if (two.Length > 1) Socket = Socket_Shape(two[1], Ball.Value, out Socket_Color);
        }

        static Shape Ball_Shape(string S)
        {
            // Names that are not a plain "Rect__W_H" with a place are caught here, before the text
            // below is cut and parsed as a size.
            switch (S)
            {
                case "Circle__2": return new Shape("Circle_2", 2, 2);
                case "Smile_A": return new Shape("Smile_A", 3, 2);
                case "Smile_B": return new Shape("Smile_B", 3, 2);
                case "Helpless_A": return new Shape("Helpless_A", 3, 2, 0, 0, true);
                case "Helpless_B": return new Shape("Helpless_B", 3, 3, 0, 0, true);
                case "Hostility": return new Shape("Hostility", 3, 2, 0, 0, true);
                case "Cross": return new Shape("Cross", 3, 3);
                case "Crossover": return new Shape("Crossover", 3, 3, 0, 0, true);
                case "Right__Slant_Inside__2_2": return new Shape("Slant_2_2", 2, 2, 0, 0, true);
                // The squint needs its own case: its ending is not one of the places below, so
                // Size_Of would try to read "Right_Squint" as a height and throw. This is the open
                // left eye; Eyes swaps in a line for the right one.
                case "Rect__1_1__Right_Squint": return new Shape("Rect_1_1", 1, 1);
            }
            // "Rect__W_H" with an optional place: "__Left", "__Right" or "__Down".
            string r = S.Substring("Rect__".Length);
            // The place must be cut off before Size_Of sees the text, or its double underscore
            // would pass for the one between width and height. "1_2__Down" becomes "1_2" with y =
            // -0.5. A match sets both x and y, so one place per name is expected. Left and Right
            // hold for the right eye and swap for the left.
            float x = 0, y = 0;
            foreach (var (tail, dx, dy) in new[] { ("__Left", -0.5f, 0f), ("__Right", 0.5f, 0f), ("__Down", 0f, -0.5f) })
                if (r.EndsWith(tail, StringComparison.Ordinal)) { r = r.Substring(0, r.Length - tail.Length); x = dx; y = dy; }
            var size = Size_Of(r);
            return new Shape("Rect_" + Size_Name(size), size.x, size.y, x, y);
        }

        static Shape Socket_Shape(string S, Shape Ball, out string Lock)
        {
            // A null Lock means the socket has no colour of its own, and Eye_Cells then writes
            // str_Underline in the colour cell.
            Lock = null;
            // The centre of a sprite 2 high that rests on the eyeball. For an eyeball 2 high this
            // is 2, so the slanted lid spans 1 to 3 and touches the eyeball's top edge at 1.
            float top = Ball.size.y * 0.5f + 1f;
            switch (S)
            {
                case "Tear":
                    Lock = tear;
                    // The drop is 2 high, so its top edge stays half a pixel below the eyeball
                    // whatever the eyeball's height. Under an eyeball 2 high its centre is at -2.5
                    // and its top at -1.5, with the eyeball ending at -1.
                    return new Shape("Tear_Drop", 1, 2, 0.5f, -Ball.size.y * 0.5f - 1.5f);
                case "Socket__Slant_Outside__2_2": return new Shape("Slant_2_2", 2, 2, -0.5f, top, true);
                case "Socket__Sharp__3_2": Lock = "White"; return new Shape("Sharp_3_2", 3, 2, 0, 0, true);
                case "Socket__Circle__2": return new Shape("Ring_3", 3, 3);
                case "Socket__Circle__3": return new Shape("Ring_4", 4, 4);
                // Behind an eyeball less than 2 high the white is raised by half a pixel and spans
                // -1 to 2; otherwise it is centred and spans -1.5 to 1.5.
                case "Socket__Large__Rect__2_3": Lock = "White"; return new Shape("Rect_2_3", 2, 3, 0, Ball.size.y < 2 ? 0.5f : 0f);
                case "Socket__Rect__1_1__Left": return new Shape("Rect_1_1", 1, 1, -1f, 0);
                case "Socket__Outside__Rect__1_2": return new Shape("Rect_1_2", 1, 2, -1f, 0, true);
            }
            // "Socket__Top__Rect__W_H" with an optional "__Outside": a lid above the eyeball.
            string r = S.Substring("Socket__Top__Rect__".Length);
            // Outside means away from the middle of the face, which is negative x for the right
            // eye; Eye_Cells turns it positive for the left.
            float x = 0;
            if (r.EndsWith("__Outside", StringComparison.Ordinal)) { r = r.Substring(0, r.Length - "__Outside".Length); x = -0.5f; }
            var size = Size_Of(r);
            // Keeps the lid's lower edge half a pixel above the eyeball for any lid height. Over
            // an eyeball 2 high, a lid 1 high is centred at 2 and one 0.5 high at 1.75, and both
            // start at 1.5.
            return new Shape("Rect_" + Size_Name(size), size.x, size.y, x, top - (1f - size.y) * 0.5f, true);
        }

        /// <summary>The ten cells of one eye sprite: mirrored pictures and places flip for the left eye.</summary>
        static void Eye_Cells(string[] Row, Init__Db__Dressing__Face__Eyes._Eyes_State C, Shape S, int Side, string Lock)
        {
            bool left = Side == _Dressing._face.left;
            Row[C.sprite_Name] = S.name;
            Row[C.color] = Lock ?? MyBehaviour.str_Underline;
            Row[C.size.w] = N(S.size.x);
            Row[C.size.h] = N(S.size.y);
            Row[C.scale.x] = left && S.mirror ? "-1" : "1";
            Row[C.scale.y] = "1";
            // Flipped for every shape, mirrored or not, so that a symmetric picture such as a
            // plain rectangle still sits on the matching side of the left eye.
            float x = left ? -S.position.x : S.position.x;
            Row[C.position.x.standard] = N(x);
            Row[C.position.x.side] = N(x);
            Row[C.position.y] = N(S.position.y);
            Row[C.angle] = "0";
        }

        GeneratedFile Eyes(Init__Db__Dressing__Face__Eyes L, string Path, int Head)
        {
            L.Column_();
            var c = L._column;
            var f = _Dressing._face;
            var t = new Table(Path, "one row per eyes id: the eyeball and socket of both eyes in every eye state, then their pivots", Head, c);
            var paths = Paths(_Dressing._id._face.eyes, _Dressing._id._face.eyes.number);
            foreach (string p in paths)
            {
                var row = t.Row();
                row[c.name] = p;
                Eye_Shapes(p, out var ball, out var socket, out string socket_Color);
                if (ball.HasValue)
                    for (int side = 0; side < 2; side++)
                    {
                        // The right eye of a squinting face is a line.
                        var open = p.EndsWith("Right_Squint", StringComparison.Ordinal) && side == f.right ? new Shape("Blink", 2, 1) : ball.Value;
                        for (int s = 0; s < f.eyes.state.number; s++)
                        {
                            // The eye's own eyeball and socket appear in these two states only. In
                            // the others the shared expression replaces the eyeball and no socket
                            // cell is written, so a lid or patch does not stay over a blink.
                            bool own = s == f.eyes.state.standard || s == f.eyes.state.tear;
                            Eye_Cells(row, c.states[s, side, f.eyes.type.eyeball], own ? open : Expression(s), side, null);
                            if (own && socket.HasValue) Eye_Cells(row, c.states[s, side, f.eyes.type.socket], socket.Value, side, socket_Color);
                            else if (s == f.eyes.state.tear) Eye_Cells(row, c.states[s, side, f.eyes.type.socket], new Shape("Tear_Drop", 1, 2, 0.5f, -2f), side, tear);
                        }
                    }
                // Runs for the empty eye as well, so the pivots are filled in every row.
                foreach (var pos in c.position)
                {
                    row[pos.x] = "0";
                    row[pos.y] = "0";
                }
            }
            return t.File();
        }

        GeneratedFile Eyes_Plus(Init__Db__Dressing__Face__Eyes_Plus L, string Path, int Head)
        {
            L.Column_();
            var t = new Table(Path, "one row per eye extra: a sprite beside the right and the left eye", Head, L._column);
            foreach (string p in Paths(_Dressing._id._face.eyes_Plus, _Dressing._id._face.eyes_Plus.number)) t.Row()[L._column.name] = p;
            return t.File();
        }

        /// <summary>Glasses are lenses and a frame or bridge over both eyes; the monocle is a ring on the right eye.</summary>
        GeneratedFile Eyes_Parts(Init__Db__Dressing__Face__Eyes_Parts L, string Path, int Head)
        {
            L.Column_();
            var c = L._column;
            var d = _Dressing._face.direction;
            var t = new Table(Path, "one row per glasses id: up to three layers, each named per face direction, and their place", Head, c);
            foreach (string p in Paths(_Dressing._id._face.eyes_Parts, _Dressing._id._face.eyes_Parts.number))
            {
                var row = t.Row();
                row[c.name] = p;
                // Fills one layer of the current row. The three picture names are built from one
                // base name, so each base needs a _Standard, a _Side and a _Front sprite.
                void Layer(int Q, string Name, string Color)
                {
                    var s = c.sprites[Q];
                    row[s.enable] = "#";
                    row[s.sprite_Names[d.standard]] = Name + "_Standard";
                    row[s.sprite_Names[d.side]] = Name + "_Side";
                    row[s.sprite_Names[d.front]] = Name + "_Front";
                    row[s.color] = Color;
                }
                float x = 0;
                if (p.StartsWith("monocle", StringComparison.Ordinal))
                {
                    Layer(0, "Monocle", "Grey_50");
                    // Negative x is the right eye's side of the face. The shift goes into the
                    // standard and front directions below, while the side view stays at 0.
                    x = -2f;
                }
                else if (p.StartsWith("glasses.flat", StringComparison.Ordinal)) Layer(0, "Glasses_Flat", "Grey_90");
                else
                {
                    // Every id that is neither a monocle nor flat glasses ends up here, so a new
                    // kind gets a lens and, unless its path starts with "glasses.frame", a bridge.
                    // Lenses are grey unless the path ends in blue_Light.
                    Layer(0, "Glasses_Lens", Last(p) == "blue_Light" ? "Blue_Light" : "Grey_30");
                    Layer(1, p.StartsWith("glasses.frame", StringComparison.Ordinal) ? "Glasses_Frame" : "Glasses_Bridge", grey_Dark);
                }
                row[c.position.x[d.standard]] = N(x);
                row[c.position.x[d.side]] = "0";
                row[c.position.x[d.front]] = N(x);
                row[c.position.y] = "0";
            }
            return t.File();
        }

        // ---- brows, noses, cheeks, beards, mouths ----

        GeneratedFile Brows(Init__Db__Dressing__Face__Brow L, string Path, int Head)
        {
            L.Column_();
            var c = L._column;
            var id = _Dressing._id._face.brow;
            var t = new Table(Path, "one row per brow id: the right and the left eyebrow and their own colour", Head, c);
            // Sprite name, width, height and resting y by id number. The heights and places agree
            // on a top edge at 4: 3.5 + 0.5 for the brow 1 high, 3 + 1 for those 2 high.
            var shapes = new Dictionary<int, (string, float, float, float)>
            {
                [id.rect._3_1__High_2] = ("Rect_3_1", 3, 1, 3.5f),
                [id.arc.inside._3_2__1_2] = ("Arc_Inside_3_2_1_2", 3, 2, 3f),
                [id.arc.inside._3_2__2_1] = ("Arc_Inside_3_2_2_1", 3, 2, 3f),
                [id.arc.inside._3_2__2_2] = ("Arc_Inside_3_2_2_2", 3, 2, 3f),
            };
            var paths = Paths(id, id.number);
            for (int i = 0; i < paths.Length; i++)
            {
                var row = t.Row();
                row[c.name] = paths[i];
                // The loop index serves as the id number, so paths must be in id order. An id
                // without a shape, such as an empty brow, keeps a row with only its name.
                if (!shapes.TryGetValue(i, out var b)) continue;
                for (int side = 0; side < 2; side++)
                {
                    var s = c.sprites[side];
                    row[s.sprite_Name] = b.Item1;
                    row[s.size.w] = N(b.Item2);
                    row[s.size.h] = N(b.Item3);
                    row[s.scale.x] = side == _Dressing._face.left ? "-1" : "1";
                    row[s.scale.y] = "1";
                    row[s.position.x] = "0";
                    row[s.position.y.standard] = N(b.Item4);
                    row[s.position.y.blink_Offset] = "-1";
                }
            }
            return t.File();
        }

        GeneratedFile Noses(Init__Db__Dressing__Face__Nose L, string Path, int Head)
        {
            L.Column_();
            var c = L._column;
            var id = _Dressing._id._face.nose;
            var n = _Dressing._face.nose;
            var t = new Table(Path, "one row per nose id: the nose from the front and from the side and its own colour", Head, c);
            // Sprite name, width, height and own colour by id number. Unlike the brows, each nose
            // id must have an entry, because the lookup below throws on a missing key.
            var shapes = new Dictionary<int, (string, float, float, string)>
            {
                [id.rect._1_1] = ("Rect_1_1", 1, 1, null),
                [id.rect._1_1__Black] = ("Rect_1_1", 1, 1, "Grey_90"),
                [id.rect._1_1__Skull] = ("Skull_Nose", 2, 1, grey_Dark),
                [id.rect._2_2] = ("Rect_2_2", 2, 2, null),
            };
            var paths = Paths(id, id.number);
            for (int i = 0; i < paths.Length; i++)
            {
                var row = t.Row();
                row[c.name] = paths[i];
                var (name, w, h, color) = shapes[i];
                for (int k = 0; k < c.states.Length; k++)
                {
                    var s = c.states[k];
                    bool side = k == n.side;
                    row[s.sprite_Name] = name;
                    row[s.size.x] = N(w);
                    row[s.size.y] = N(h);
                    row[s.scale.x] = "1";
                    row[s.scale.y] = "1";
                    row[s.position.x] = side ? "0.5" : "0";
                    row[s.position.y] = "0";
                    row[s.plus.x] = side ? "2" : "1";
                    row[s.plus.y] = "0.5";
                }
                // The colour cell is left unwritten for a nose without a colour of its own.
                if (color != null) row[c.color] = color;
            }
            return t.File();
        }

        /// <summary>The seven cells of one face sprite.</summary>
        static void Sprite_Cells(string[] Row, Init__Db__Dressing__Face._Face_Sprite C, string Name, float W, float H, float X = 0, float Y = 0)
        {
            // The scale is fixed at 1, so nothing is flipped here: callers pass the final x for
            // each side and, where a view needs another picture, another sprite name.
            Row[C.sprite_Name] = Name;
            Row[C.size.w] = N(W);
            Row[C.size.h] = N(H);
            Row[C.scale.x] = "1";
            Row[C.scale.y] = "1";
            Row[C.position.x] = N(X);
            Row[C.position.y] = N(Y);
        }

        GeneratedFile Face_Pluss(Init__Db__Dressing__Face__Face_Plus L, string Path, int Head)
        {
            L.Column_();
            var c = L._column;
            var id = _Dressing._id._face.face_Plus;
            var t = new Table(Path, "one row per cheek id: a sprite on the right and the left of the face, and its colour", Head, c);
            var paths = Paths(id, id.number);
            for (int i = 0; i < paths.Length; i++)
            {
                var row = t.Row();
                row[c.name] = paths[i];
                // Written before the empty id is skipped, so that row has a colour too, though no
                // sprites.
                row[c.color] = "Pink_B_1";
                if (i == id.empty) continue;
                // One id is 2 wide; any other id that is not empty, including one added later, is
                // drawn 1 wide.
                float w = i == id.rect._2_1__Pink ? 2 : 1;
                for (int side = 0; side < 2; side++)
                    Sprite_Cells(row, c.sprites[side], "Rect_" + N(w) + "_1", w, 1, side == _Dressing._face.left ? 1f : -1f, -2f);
            }
            return t.File();
        }

        GeneratedFile Beards(Init__Db__Dressing__Face__Beard L, string Path, int Head)
        {
            L.Column_();
            var c = L._column;
            var id = _Dressing._id._face.beard;
            var b = _Dressing._face.beard;
            var t = new Table(Path, "one row per beard id: the beard from the front and the side in its three shapes, and its own colour", Head, c);
            // Needs an entry for each beard id, since shapes[i] throws on a missing one.
            var shapes = new Dictionary<int, (string, float, float)> { [id.n_Solid__5_2] = ("N_Solid_5_2", 5, 2), [id.n_Dent__5_3] = ("N_Dent_5_3", 5, 3) };
            var paths = Paths(id, id.number);
            for (int i = 0; i < paths.Length; i++)
            {
                var row = t.Row();
                row[c.name] = paths[i];
                var (name, w, h) = shapes[i];
                for (int s = 0; s < b.state.number; s++)
                {
                    // All states get the same pair of pictures. The side view is always 3 wide but
                    // keeps the beard's height: N_Solid_5_2 is 5 by 2 from the front, and
                    // N_Solid_5_2_Side is 3 by 2, moved forward by 0.5.
                    Sprite_Cells(row, c.states[b.direction.standard, s], name, w, h, 0, -0.5f);
                    Sprite_Cells(row, c.states[b.direction.side, s], name + "_Side", 3, h, 0.5f, -0.5f);
                }
            }
            return t.File();
        }

        /// <summary>Every mouth opens the same way to eat, shout or sneeze; its resting and side shapes are its own.</summary>
        GeneratedFile Mouths(Init__Db__Dressing__Face__Mouth L, string Path, int Head)
        {
            L.Column_();
            var c = L._column;
            var m = _Dressing._face.mouth.state;
            var id = _Dressing._id._face.mouth;
            var t = new Table(Path, "one row per mouth id: the mouth in each of its seven states, and its own colour", Head, c);
            foreach (string p in Paths(id, id.number))
            {
                var row = t.Row();
                row[c.name] = p;
                if (p == "empty.empty") continue;
                Sprite_Cells(row, c.states[m.horizontal], "Open_Horizontal", 3, 2);
                Sprite_Cells(row, c.states[m.vertical], "Open_Vertical", 2, 3);
                Sprite_Cells(row, c.states[m.sneeze], "Open_Sneeze", 3, 2);
                Sprite_Cells(row, c.states[m.defecate], "Clench", 3, 1);
                Sprite_Cells(row, c.states[m.piss], "Oh", 2, 2);
                // This mouth has no resting picture, so the standard state is left unwritten, yet
                // it still shows a small mouth from the side and opens like the others.
                if (p == "empty.standard")
                {
                    Sprite_Cells(row, c.states[m.side], "Side_1_1", 1, 1, 0.5f);
                    continue;
                }
                var (name, size) = Mouth_Shape(p);
                Sprite_Cells(row, c.states[m.standard], name, size.x, size.y);
                // The side view shows half the width, rounded up and at least 1, and the height
                // rounded up but at most 2. A mouth 7 by 2 gives 3.5, so 4, and uses Side_4_2; one
                // 1 by 1 uses Side_1_1. Each size that comes out needs a sprite of that name.
                int side_W = Math.Max(1, (int)Math.Ceiling(size.x / 2f)), side_H = Math.Min(2, (int)Math.Ceiling(size.y));
                Sprite_Cells(row, c.states[m.side], "Side_" + side_W + "_" + side_H, side_W, side_H, 0.5f);
            }
            return t.File();
        }

        static (string, Vector2) Mouth_Shape(string P)
        {
            // The sizes here are those of the sprites and may differ from the numbers in the id:
            // "evil._5_1" is drawn 5 by 2. A shape whose id does not start with "rect._" must be
            // listed, as the fallback cuts that prefix by length.
            switch (P)
            {
                case "rect._1_1__Upper": return ("Rect_1_1_Upper", new Vector2(1, 2));
                case "rect._2__1_5": return ("Rect_2_1", new Vector2(2, 1));
                case "smile._5__1_5": return ("Smile_5_2", new Vector2(5, 2));
                case "smile._7_2": return ("Smile_7_2", new Vector2(7, 2));
                case "smile.asymmetry._3__1_5": return ("Smile_Asymmetry_3_2", new Vector2(3, 2));
                case "smile.asymmetry._4__1_5": return ("Smile_Asymmetry_4_2", new Vector2(4, 2));
                case "sad._5_2": return ("Sad_5_2", new Vector2(5, 2));
                case "notch_Right._3_2": return ("Notch_Right_3_2", new Vector2(3, 2));
                case "notch_Right._3_5__2": return ("Notch_Right_4_2", new Vector2(4, 2));
                case "cat._3_5__1": return ("Cat_4_2", new Vector2(4, 2));
                case "evil._5_1": return ("Evil_5_2", new Vector2(5, 2));
                case "sans._7_2": return ("Sans_7_2", new Vector2(7, 2));
            }
            // Plain rectangles take their size from the id: "rect._3_1" leaves "3_1", which is 3
            // by 1.
            var size = Size_Of(P.Substring("rect._".Length));
            return ("Rect_" + Size_Name(size), size);
        }

        // ---- faces ----

        /// <summary>One face of faces.txt: its leaf, its eyes and mouth names, and its other parts by key.</summary>
        public sealed class FaceLine
        {
            /// <summary>
            /// Here face must hold the whole id path, because Faces compares it with the full path
            /// and not with its last part.
            /// </summary>
            public string face, eyes, mouth;
            public readonly Dictionary<string, string> parts = new Dictionary<string, string>(StringComparer.Ordinal);
        }

        /// <summary>The faces as faces.txt lists them, in id order.</summary>
        public static List<FaceLine> Face_Lines(string Repo_Root, out Rules Rules_)
        {
            var lines = new List<FaceLine>();
            Rules_ = new Rules();
            foreach (var l in SourceLines.Read(Path.Combine(Repo_Root, Sources, "faces.txt")))
            {
                // Lines that Take accepts are rules and make no face, so they do not count towards
                // the id order. Rules_ is complete only once the whole file has been read.
                if (Rules_.Take(l)) continue;
                var f = Fields(l);
                if (f.Length < 3) throw SourceLines.Error(l, "a face names its eyes and its mouth");
                var line = new FaceLine { face = f[0], eyes = f[1], mouth = f[2] };
                foreach (var kv in f.Skip(3))
                {
                    // A field without "=" gets an empty key, which is not in the list and so is
                    // refused. The value is all that follows the first "=", and when a key is
                    // repeated the last one wins.
                    int eq = kv.IndexOf('=');
                    string key = eq < 0 ? "" : kv.Substring(0, eq);
                    if (!new[] { "brow", "nose", "plus", "beard", "parts" }.Contains(key)) throw SourceLines.Error(l, "not a face part: " + kv);
                    line.parts[key] = kv.Substring(eq + 1);
                }
                lines.Add(line);
            }
            return lines;
        }

        void Faces(Init__Db__Dressing__Face L, Init__Database Db, List<GeneratedFile> Files)
        {
            L.Column_();
            var c = L._column;
            int type = _Dressing._type.face;
            var paths = Paths(_Dressing._id.face, _Dressing._id.numbers[type]);
            var lines = Face_Lines(root, out var rules);
            // Checked before the loop so that lines[i] exists for every id.
            if (lines.Count != paths.Length) throw new InvalidDataException(Sources + "faces.txt: " + lines.Count + " faces for " + paths.Length + " ids");
            var keys = Group_Keys(paths, rules);
            var t = new Table(Db._path.dressing.face, "one row per face id: the parts the face is made of, by their names", Db._headline.dressing.face, c);
            for (int i = 0; i < paths.Length; i++)
            {
                var f = lines[i];
                // Equal counts do not prove equal order. Without this check, two swapped lines in
                // faces.txt would give each face the other's parts.
                if (f.face != paths[i]) throw new InvalidDataException(Sources + "faces.txt: face " + i + " is " + paths[i] + ", not " + f.face);
                var row = t.Row();
                row[c.type] = paths[i].Split('.')[0];
                row[c.name] = Last(paths[i]);
                Common(row, type, i, paths[i], rules, keys, c.expand, c.price, c.data_Name);
                row[c.eyes.id] = f.eyes;
                row[c.eyes.position_Offset.x] = "0";
                row[c.eyes.position_Offset.y] = "0";
                row[c.eyes_Plus] = "Empty";
                // Absent parts are shown in two ways: glasses, nose and beard get their "#" and id
                // only when the line names them, while brow and cheeks always have a cell, holding
                // str_Underline when not named.
                if (f.parts.TryGetValue("parts", out var glasses))
                {
                    row[c.eyes_Parts.enable] = "#";
                    row[c.eyes_Parts.id] = glasses;
                    row[c.eyes_Parts.position_Offset.y] = "0";
                }
                row[c.brow] = f.parts.TryGetValue("brow", out var brow) ? brow : MyBehaviour.str_Underline;
                if (f.parts.TryGetValue("nose", out var nose))
                {
                    row[c.nose.enable] = "#";
                    row[c.nose.id] = nose;
                }
                row[c.face_Plus] = f.parts.TryGetValue("plus", out var plus) ? plus : MyBehaviour.str_Underline;
                if (f.parts.TryGetValue("beard", out var beard))
                {
                    row[c.beard.enable] = "#";
                    row[c.beard.id] = beard;
                }
                row[c.mouth] = f.mouth;
                row[c.slot.head.color] = colours.behind;
            }
            // Added only after every line has passed the checks, so a failure leaves no partial
            // face table in the list.
            Files.Add(t.File());
        }
    }
}
