/*
 * Builds the list of pictures to be drawn for figures, heads, hair and hats by walking the loaded
 * dressing catalogue. All sets the asset root, loads the catalogue, then runs Heads, Hairs, Hats,
 * Faces and Handhelds, which pass composed names to one local Add that merges repeats. The sorted
 * result is cached per root. DressingAtlasGenerator takes the hair and hat entries, while
 * DressingArt.Paint picks a painter for the other kinds. The painters read the view words back out
 * of each entry's rest text, so a word changed here must change there too.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Generate
{
    /// <summary>
    /// Every picture name the rig painters compose from the dressing catalogue, by atlas, with the pixel size the
    /// picture is drawn at. The catalogue is loaded as the boot loads it; the names follow the painters' rules (the
    /// head, hair and hat views and their variants, the face parts' records, the held items' pieces and frames), so
    /// the atlases hold every name a painter can ask for. A name may be listed that no state asks for; none is left out.
    /// </summary>
    public static class DressingNames
    {
        /// <summary>
        /// One picture to draw. Kind selects the painter, and part and rest are its arguments, so a
        /// painter need not take the full name apart again.
        /// </summary>
        public sealed class Entry
        {
            /// <summary>
            /// The pair is the entry's identity: the same name in two atlases makes two entries,
            /// and both get drawn.
            /// </summary>
            public string atlas, name;
            /// <summary>
            /// Pixel width and height of the canvas. Add may raise either one after the entry is
            /// created, so they are final once All has finished its walk.
            /// </summary>
            public int w, h;
            /// <summary>What the name was composed from, for the painters: "head", "hair", "hat", "face", "handheld", ...</summary>
            public string kind;
            /// <summary>The catalogue's own name of the piece (a hair style, a hat layer, a face picture, an item picture).</summary>
            public string part = "";
            /// <summary>The piece's layer or view words after the part: "Upper_Back_Front_Standard", "Side", ...</summary>
            public string rest = "";
        }

        /// <summary>
        /// Callers share this list and its entries, so a change made to an entry by one caller is
        /// seen by the next.
        /// </summary>
        static List<Entry> all;
        /// <summary>
        /// The root the cached list was read from. One root is remembered at a time, and asking for
        /// another rebuilds the list and replaces it.
        /// </summary>
        static string loaded_Root;

        /// <summary>The whole list, read once per run.</summary>
        public static List<Entry> All(string Repo_Root)
        {
            if (all != null && loaded_Root == Repo_Root) return all;
            // Set ahead of the load, which is given no path of its own. The setting is static and
            // keeps this value after the method returns.
            Assets.Root = Path.Combine(Repo_Root, "assets");
            Init__Db__Dressing.Load__Dressing();
            var list = new Dictionary<(string, string), Entry>();
            void Add(string Atlas, string Name, int W, int H, string Kind, string Part, string Rest)
            {
                var key = (Atlas, Name);
                if (list.TryGetValue(key, out var e))
                {
                    // A repeated name keeps the larger of each axis separately: 4 x 2 met again as
                    // 3 x 3 becomes 4 x 3. Kind, part and rest stay as the first caller gave them.
                    e.w = Math.Max(e.w, W);
                    e.h = Math.Max(e.h, H);
                    return;
                }
                list[key] = new Entry { atlas = Atlas, name = Name, w = W, h = H, kind = Kind, part = Part, rest = Rest };
            }
            var layout = Character__Layout.Figure;
            string figure = layout.atlas_Figure;
            // Order matters here just for names composed twice, where the earlier call decides the
            // kind, part and rest. The output order comes from the sort further down.
            Heads(figure, (int)layout.size_Head.x, Add);
            Hairs(figure, (int)layout.size_Hair.x, (int)layout.size_Hair_Back.x, Add);
            Hats((int)layout.size_Hat.x, Add);
            Faces(figure, layout, Add);
            Handhelds(figure, Add);
            // The part is chosen for DressingArt's Light, which tests for "Hat_Spot" and "Saber"
            // and paints a round glow for other parts. These sizes are literals, as no catalogue
            // record is read for them.
            Add(figure, "Player_Hat_Light_Circle", 16, 16, "light", "Hat_Circle", "");
            Add(figure, "Player_Hat_Light_Spot", 18, 66, "light", "Hat_Spot", "");
            Add(figure, "Player_Handheld_Light_Circle", 16, 16, "light", "Handheld_Circle", "");
            Add(figure, "Player_Handheld_Light_Saber_Light", 6, 16, "light", "Saber", "");
            Add(figure, "Player_Tourist_Train", RideArt.Train_Width, RideArt.Train_Height, "train", "", "");
            Add(figure, "Player_Arrow", (int)layout.size_Arrow.x, (int)layout.size_Arrow.y, "arrow", "", "");
            Add(figure, "Player_Portrait_Background", (int)layout.size_Portrait.x, (int)layout.size_Portrait.y, "portrait", "", "");
            // Ordinal sorting by atlas and then name makes the order independent of the machine's
            // culture and of the order in which the catalogue lists its pieces.
            all = list.Values.OrderBy(e => e.atlas, StringComparer.Ordinal).ThenBy(e => e.name, StringComparer.Ordinal).ToList();
            loaded_Root = Repo_Root;
            return all;
        }

        /// <summary>
        /// Matches the local Add inside All, so the static walkers can fill its dictionary without
        /// a shared field.
        /// </summary>
        delegate void Adder(string Atlas, string Name, int W, int H, string Kind, string Part, string Rest);

        /// <summary>
        /// Reads an optional catalogue flag. A null array, a negative index or one past the end
        /// counts as not set, so a record with a short or missing names array simply gets no extra
        /// views.
        /// </summary>
        static bool Flag(bool[] F, int I) => F != null && I >= 0 && I < F.Length && F[I];

        // ---- heads ----

        public static readonly string[] head_Upper_Views = { "Standard", "Standard_Down", "Side", "Front", "Front_Down", "Back", "Back_Up" };
        /// <summary>
        /// DressingArt's Head takes the view from the text before the first underscore, then looks
        /// for "Plump", "Joint", "Slim" and "Bald" anywhere and "_Up" at the end. "Standard_Plump"
        /// is thus the Standard outline with a wider jaw.
        /// </summary>
        public static readonly string[] head_Lower_Views = { "Standard", "Standard_Plump", "Standard_Up", "Side", "Front", "Back" };
        /// <summary>
        /// Suffixes for the side-view jaw. Jaw returns an empty picture for "" and "_Full", and
        /// lowers the chin by one, two and three pixels for the other three, in this order.
        /// </summary>
        public static readonly string[] mouth_Views = { "", "_Full", "_Eat", "_Open_2", "_Open_3" };

        /// <summary>
        /// Composes both halves and the jaw of each head in the catalogue. Heads that share a shape
        /// produce the same names again, which Add folds together.
        /// </summary>
        static void Heads(string Atlas, int Size, Adder Add)
        {
            var n = _Dressing._head.name;
            foreach (var H in _Dressing.heads)
            {
                string shape = H.sprite.head.sprite_Name;
                var names = H.sprite.head.names;
                var up = new List<string>(head_Upper_Views);
                var low = new List<string>(head_Lower_Views);
                // The joint variants belong to the lower half alone, where Head draws a line along
                // the cut. Both are listed because a jointed jaw can also have a puffed cheek.
                if (Flag(names, n.standard.joint)) low.AddRange(new[] { "Standard_Joint", "Standard_Joint_Plump" });
                // Either slim flag is enough, and both halves get the view, since a slim upper
                // half needs a lower half of the same width to meet it at the cut.
                if (Flag(names, n.side.slim.standard) || Flag(names, n.side.slim.cover)) { up.Add("Side_Slim"); low.Add("Side_Slim"); }
                if (Flag(names, n.back.bald)) { up.Add("Back_Bald"); low.Add("Back_Bald"); }
                foreach (var v in up) Add(Atlas, "Player_Head_Upper_" + shape + "_" + v, Size, Size, "head", shape, "Upper_" + v);
                foreach (var v in low) Add(Atlas, "Player_Head_Lower_" + shape + "_" + v, Size, Size, "head", shape, "Lower_" + v);
                // The jaw has its own sprite name, which may differ from the head's shape, so it
                // is passed as the part and Jaw picks the chin height from it.
                string mouth = H.sprite.mouth.sprite_Name;
                foreach (var v in mouth_Views) Add(Atlas, "Player_Head_Mouth_" + mouth + v, Size, Size, "head", mouth, "Mouth" + v);
            }
        }

        // ---- hair ----

        static readonly string[] hair_Pieces = { "Upper", "Lower" };
        /// <summary>
        /// Serves as both the layer word and the entry word in hair names, and as the entry word of
        /// the hanging back hair.
        /// </summary>
        static readonly string[] two = { "Back", "Front" };

        static void Hairs(string Figure_Atlas, int Size, int Back_Size, Adder Add)
        {
            var c = _Dressing._hair.name.common;
            var bk = _Dressing._hair.name.back;
            foreach (var H in _Dressing.heads)
            {
                var h = H.sprite.hair;
                string atlas = _Dressing.altas_Hair[h.atlas];
                // The standard and the cover hair have the same fields, so they are laid out as
                // tuples and go through one body. Each set is tested against its own names array.
                foreach (var set in new[] { (h.standard.upper, h.standard.lower, h.standard.back, h.standard.names), (h.cover.upper, h.cover.lower, h.cover.back, h.cover.names) })
                {
                    var (u, l, b, names) = set;
                    var upper = new List<string> { "Standard", "Standard_Up", "Side", "Front", "Back" };
                    if (Flag(names, c.standard.slide)) upper.Add("Standard_Slide");
                    if (Flag(names, c.front.down)) upper.Add("Front_Down");
                    if (Flag(names, c.back.up)) upper.Add("Back_Up");
                    var lower = new List<string> { "Standard", "Side", "Front", "Back" };
                    if (Flag(names, c.back.up)) lower.Add("Back_Up");
                    // Crosses two layers, two entries and the views: five views give 2 x 2 x 5 =
                    // 20 names, such as the style followed by "_Upper_Back_Front_Standard".
                    void Piece(bool Enable, string Style, string Part, List<string> Views)
                    {
                        // A piece that is switched off or has no style name adds nothing, which
                        // keeps names with an empty style out of the atlas.
                        if (!Enable || string.IsNullOrEmpty(Style)) return;
                        foreach (var layer in two)
                            foreach (var entry in two)
                                foreach (var v in Views)
                                    Add(atlas, "Player_Hair_" + Style + "_" + Part + "_" + layer + "_" + entry + "_" + v, Size, Size, "hair", Style, Part + "_" + layer + "_" + entry + "_" + v);
                    }
                    Piece(u.enable, u.sprite_Name, "Upper", upper);
                    Piece(l.enable, l.sprite_Name, "Lower", lower);
                    // From behind both pieces show the set's back picture.
                    Piece(b.enable, b.sprite_Name, "Upper", new List<string> { "Back" }.Concat(Flag(names, c.back.up) ? new[] { "Back_Up" } : new string[0]).ToList());
                    // The back style is listed under both "Upper" and "Lower", with back views
                    // alone. That makes four names for each part, or eight when the set's flag
                    // adds "Back_Up".
                    Piece(b.enable, b.sprite_Name, "Lower", new List<string> { "Back" }.Concat(Flag(names, c.back.up) ? new[] { "Back_Up" } : new string[0]).ToList());
                }
                // Hair hanging behind the figure goes to the figure atlas in its own size. Its
                // kind is "hair_Back" rather than "hair", so DressingAtlasGenerator's filter
                // passes it by and DressingArt.Paint sends it to HairArt.Hanging.
                if (h.back.enable && !string.IsNullOrEmpty(h.back.sprite_Name))
                {
                    var views = new List<string> { "Standard", "Side", "Front", "Back" };
                    // Here "Standard_Up" depends on a flag, unlike in the upper hair pieces, and
                    // the flags are read from this piece's own names array with the back indices.
                    if (Flag(h.back.names, bk.standard.up)) views.Add("Standard_Up");
                    if (Flag(h.back.names, bk.standard.slide)) views.Add("Standard_Slide");
                    foreach (var entry in two)
                        foreach (var v in views)
                            Add(Figure_Atlas, "Player_Hair_" + h.back.sprite_Name + "_Back_" + entry + "_" + v, Back_Size, Back_Size, "hair_Back", h.back.sprite_Name, entry + "_" + v);
                }
            }
        }

        // ---- hats ----

        static void Hats(int Size, Adder Add)
        {
            var hn = _Dressing._hat.name;
            foreach (var K in _Dressing.hats)
            {
                string atlas = _Dressing.altas_Hat[K.altas];
                foreach (var L in K.hat)
                {
                    // Skips just this layer; the hat's remaining layers are still read.
                    if (!L.enable || string.IsNullOrEmpty(L.sprite_Name)) continue;
                    // These six views are listed for each enabled layer without asking the flags,
                    // and the flags below add the rest.
                    var up = new List<string> { "Standard", "Standard_Up", "Side", "Front", "Back", "Back_Up" };
                    if (Flag(L.names, hn.standard.mouth)) up.Add("Standard_Mouth");
                    if (Flag(L.names, hn.standard.down)) up.Add("Standard_Down");
                    if (Flag(L.names, hn.standard.slide)) up.Add("Standard_Slide");
                    if (Flag(L.names, hn.front.mouth)) up.Add("Front_Mouth");
                    if (Flag(L.names, hn.front.down)) up.Add("Front_Down");
                    // The upper name carries no "Upper" word, but the rest text does: view "Side"
                    // gives a name ending in "_Side" with rest "Upper_Side". The lower names put
                    // "Lower_" before the layer's name instead.
                    foreach (var v in up) Add(atlas, "Player_Hat_" + L.sprite_Name + "_" + v, Size, Size, "hat", L.sprite_Name, "Upper_" + v);
                    foreach (var v in new[] { "Standard", "Standard_Up", "Side", "Front", "Back" })
                        Add(atlas, "Player_Hat_Lower_" + L.sprite_Name + "_" + v, Size, Size, "hat", L.sprite_Name, "Lower_" + v);
                }
            }
        }

        // ---- face parts ----

        /// <summary>The size a face sprite's widget takes for a size asked (one pixel or less shows two at half scale; a half size doubles).</summary>
        public static int Widget(float Size)
        {
            // Sprite_Size_ rewrites both values by reference. The scale is dropped, as the picture
            // needs just the pixel count, which is cut to a whole number and held at one or more
            // so no canvas is empty.
            float s = Size, k = 1f;
            MyBehaviour.Sprite_Size_(ref s, ref k);
            return Math.Max(1, (int)s);
        }

        static void Faces(string Atlas, Character__Layout L, Adder Add)
        {
            // Searches a catalogue record by reflection for sprite records, so a new nested part
            // is found without new code here. It keeps no list of visited objects, so the records
            // must not lead back to themselves.
            void Walk(object O, string Root, string Kind)
            {
                if (O == null) return;
                if (O is Array a)
                {
                    foreach (var x in a) Walk(x, Root, Kind);
                    return;
                }
                var t = O.GetType();
                // Stops at plain values and at types from elsewhere. The prefix includes the dot,
                // so a type must sit in a namespace below Zuno to be opened.
                if (t.IsPrimitive || t == typeof(string) || !(t.Namespace ?? "").StartsWith("Zuno.", System.StringComparison.Ordinal)) return;
                var name = t.GetField("sprite_Name", BindingFlags.Public | BindingFlags.Instance);
                var size = t.GetField("size", BindingFlags.Public | BindingFlags.Instance);
                var enable = t.GetField("enable", BindingFlags.Public | BindingFlags.Instance);
                // A sprite record is recognised by a public string field sprite_Name together with
                // a Vector2 field size. Both field types are checked first so that the casts below
                // hold. Renaming either field would make its pictures vanish from the list
                // silently.
                if (name != null && name.FieldType == typeof(string) && size != null && size.FieldType == typeof(Vector2))
                {
                    string s = (string)name.GetValue(O);
                    // A record without an enable field counts as switched on. Where the field
                    // exists it must be a bool, or the cast throws.
                    bool on = enable == null || (bool)enable.GetValue(O);
                    if (on && !string.IsNullOrEmpty(s))
                    {
                        var v = (Vector2)size.GetValue(O);
                        Add(Atlas, Root + s, Widget(v.x), Widget(v.y), "face", s, Kind);
                    }
                    // Leaves even when the record is off or unnamed, so nothing nested inside a
                    // sprite record is searched.
                    return;
                }
                foreach (var f in t.GetFields(BindingFlags.Public | BindingFlags.Instance))
                    if (!f.FieldType.IsPrimitive && f.FieldType != typeof(string) && f.FieldType != typeof(Vector2) && f.FieldType != typeof(Color)) Walk(f.GetValue(O), Root, Kind);
            }
            // Each list brings its own name prefix, so equal sprite names in two lists stay
            // separate pictures. The last argument becomes the entry's rest text.
            Walk(_Dressing.face_Eyess, "Player_Eyes_", "Eyes");
            Walk(_Dressing.face_Eyes_Pluss, "Player_Plus_", "Plus");
            Walk(_Dressing.face_Brows, "Player_Brow_", "Brow");
            Walk(_Dressing.face_Noses, "Player_Nose_", "Nose");
            Walk(_Dressing.face_Face_Pluss, "Player_Face_Plus_", "Face_Plus");
            Walk(_Dressing.face_Beards, "Player_Beard_", "Beard");
            Walk(_Dressing.face_Mouths, "Player_Mouth_", "Mouth");
            // These records hold several names and no size of their own, so Walk would not
            // recognise them. The size comes from the layout, and the kind "Eyes_Parts" makes Face
            // hand over to Glasses.
            foreach (var R in _Dressing.face_Eyes_Partss)
                foreach (var s in R.sprites)
                    if (s.enable)
                        foreach (var n in s.sprite_Names)
                            if (!string.IsNullOrEmpty(n)) Add(Atlas, "Player_Eyes_Parts_" + n, (int)L.size_Eyes_Parts.x, (int)L.size_Eyes_Parts.y, "face", n, "Eyes_Parts");
            // The blink every eye closes to, the shy cheeks and the slap's handprint.
            Add(Atlas, "Player_Eyes_Blink", Widget(2), Widget(1), "face", "Blink", "Eyes");
            // Added by name whether or not a catalogue record mentions it. If one does, Add keeps
            // the larger size.
            Add(Atlas, "Player_Face_Plus_Plane", Widget(2), Widget(1), "face", "Plane", "Face_Plus");
            Add(Atlas, "Player_Face_Plus_Handprint", Widget(4), Widget(3), "face", "Handprint", "Face_Plus");
        }

        // ---- held items ----

        public const string handheld_Root = "Player_Handheld_";
        static readonly string[] depth_2 = { "_Back", "_Front" }, depth_3 = { "_Back", "_Middle", "_Front" };
        /// <summary>
        /// The sweep, fly and turn pieces of the soft and colour brooms, two words deep.
        /// </summary>
        static readonly string[] four = { "_Back_Back", "_Back_Front", "_Front_Back", "_Front_Front" };

        static void Handhelds(string Atlas, Adder Add)
        {
            var T = new Dressing__Handheld__Term();
            var H = _Dressing._id.handheld;
            // Items that share a picture are listed once. The check comes before Add, so the first
            // item met sets the size, and Add's widening does not apply between held items.
            var done = new HashSet<string>(StringComparer.Ordinal);
            // Held pictures are square. The whole name after the root goes into rest, because
            // HandheldArt.Paint is given rest and the width, not the part.
            void Item(string Name, int Size, string Part)
            {
                string n = handheld_Root + Name;
                if (done.Add(n)) Add(Atlas, n, Size, Size, "handheld", Part, Name);
            }
            void Pieces(string Base, string[] Tails, int Size) { foreach (var t in Tails) Item(Base + t, Size, Base); }
            for (int id = 0; id < _Dressing.handhelds.Length; id++)
            {
                var r = _Dressing.handhelds[id];
                int size = MyExtension.TPS(r.sprite.size);
                // The first matching test wins, so a handheld takes one branch, and one that
                // matches none is listed under its own sprite name. A single flower gives five
                // names: two shared pieces and a front in three colours.
                if (T.Flower__Single(id)) { Pieces("Flower_Single", new[] { "_Back", "_Middle" }, size); foreach (var c in new[] { "_Red", "_White", "_Standard" }) Item("Flower_Single_Front" + c, size, "Flower_Single"); }
                else if (T.Flower__Step_2(id)) Pieces("Flower_Step_2", depth_2, size);
                else if (T.Flower__Step_1(id)) Pieces("Flower_Step_1", depth_2, size);
                else if (T.Rose(id)) Pieces("Rose", depth_3, size);
                else if (T.Torch(id))
                {
                    // The plain pieces and the numbered frames are both listed: three pieces plus
                    // two frames each of the middle and front make seven names.
                    Pieces("Torch", depth_3, size);
                    for (int s = 1; s <= 2; s++) { Item("Torch_Middle_" + s, size, "Torch"); Item("Torch_Front_" + s, size, "Torch"); }
                }
                else if (T.Cup_Glass__Long(id)) Pieces("Cup_Glass_Long", depth_3, size);
                else if (T.Cup_Glass__Wine(id)) Pieces("Cup_Glass_Wine", depth_3, size);
                else if (T.Cup_Glass__Juice(id)) Pieces("Cup_Glass_Juice", depth_3, size);
                else if (T.Broom(id))
                {
                    // The hard broom's sweep and fly are whole pictures, while its standing and
                    // turning poses are split in two: 2 + 4 + 1 + 2 = 9 names.
                    if (T.Broom__Hard(id))
                    {
                        Pieces("Broom_Hard_Standard", depth_2, size);
                        for (int s = 1; s <= 4; s++) Item("Broom_Hard_Sweep_" + s, size, "Broom_Hard");
                        Item("Broom_Hard_Fly", size, "Broom_Hard");
                        Pieces("Broom_Hard_Turn", depth_2, size);
                    }
                    else
                    {
                        string b = T.Broom__Soft(id) ? "Broom_Soft" : "Broom_Color";
                        if (T.Broom__Soft(id)) Pieces("Broom_Soft_Standard", new[] { "_Back_Back", "_Back_Middle", "_Back_Front", "_Front_Back", "_Front_Front" }, size);
                        else Pieces("Broom_Color_Standard", new[] { "_Back_1", "_Back_2", "_Back_3", "_Back_4", "_Front_Back", "_Front_Front" }, size);
                        // The frame number follows the piece words, as in
                        // "Broom_Soft_Sweep_Back_Front_3". Four frames of four pieces make 16
                        // names.
                        for (int s = 1; s <= 4; s++)
                            foreach (var p in four) Item(b + "_Sweep" + p + "_" + s, size, b);
                        Pieces(b + "_Fly", four, size);
                        Pieces(b + "_Turn", four, size);
                    }
                }
                else if (T.Umberlla(id))
                {
                    Pieces("Umberlla_Close", depth_3, size);
                    Pieces("Umberlla_Change", depth_3, size);
                    Pieces("Umberlla_Open_Standard", depth_3, size);
                    Pieces("Umberlla_Open_Back_Up", depth_3, size);
                    // An extra piece that exists just for the raised back view, on top of the
                    // three depths in each of the four poses, 13 names in all.
                    Item("Umberlla_Open_Back_Up_Top", size, "Umberlla_Open_Back_Up");
                }
                else if (T.Watering_Can(id)) Pieces("Watering_Can", depth_3, size);
                // The whistle's frames are the state items' own pictures, which the figure atlas copies.
                else if (T.Whistle(id)) { }
                else if (T.Trumpet(id))
                {
                    // The output frames carry their number with no underscore before it, as in
                    // "Trumpet_Output_Back1", unlike the torch and broom frames.
                    Item("Trumpet_Input", size, "Trumpet");
                    for (int s = 1; s <= 3; s++) { Item("Trumpet_Output_Back" + s, size, "Trumpet"); Item("Trumpet_Output_Front" + s, size, "Trumpet"); }
                    Item("Trumpet_Middle_Back", size, "Trumpet");
                    Item("Trumpet_Middle_Front", size, "Trumpet");
                }
                else if (T.Light_Saber(id)) Pieces("Light_Saber", depth_3, size);
                else if (T.Laser_Gun(id)) Pieces("Laser_Gun", depth_3, size);
                else Item(r.sprite.sprite_Name, size, r.sprite.sprite_Name);
            }
        }
    }
}
