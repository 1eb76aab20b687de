// Stand-in until the dressing tables are read: the catalogue records filled by rules from the id tree, so every entry
// has its data name (its path below the slot's part of the tree) and a look the painters and the pictures agree on.
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Reflection;
using Engine;

namespace Zuno
{
    /// <summary>Fills each dressing catalogue as its table loader will: one record per id, in id order.</summary>
    public static partial class Dressing__Fixture
    {
        // ---- shared helpers ----

        /// <summary>The leaf paths below a part of the id tree, indexed by id (the part's count of them).</summary>
        public static string[] Paths(object Tree, int Count)
        {
            // Inverts the tree walk. Id_Tree.Paths fills the map from path to id, and the loop
            // below turns that into an array from id to path, which lets callers walk a catalogue
            // in id order and still see the name of each entry.
            var map = new Dictionary<string, int>(StringComparer.Ordinal);
            Id_Tree.Paths(Tree, "", map, false);
            var paths = new string[Count];
            // Values outside 0 to Count - 1 are dropped, so a stray number in the tree cannot
            // index past the array. When two paths carry the same id, the one met first stays. An
            // id that no path names is left null, which Index skips but the string handling in
            // most catalogue builders does not expect.
            foreach (var kv in map) if (kv.Value >= 0 && kv.Value < Count && paths[kv.Value] == null) paths[kv.Value] = kv.Key;
            return paths;
        }

        /// <summary>
        /// Shared first step of the catalogues whose entries carry data names: it makes the type's
        /// container and then writes one name per id. The face-part builders (Eyes, Nose, Mouth and
        /// their like) do not call it, because they read their counts from the id tree's own number
        /// fields.
        /// </summary>
        static void Names(int Type, object Tree)
        {
            // The container is made before the count is read and before the first Data_Name__Set,
            // so that the names have somewhere to go. Keep this call first.
            Init__Db__Dressing.Common__Container(Type);
            var paths = Paths(Tree, _Dressing._id.numbers[Type]);
            for (int i = 0; i < paths.Length; i++) _Dressing.Data_Name__Set(Type, i, paths[i]);
        }

        /// <summary>
        /// Gives every slot its own new T. An array of a class type starts out full of nulls, and
        /// the callers write straight into the elements' fields, so a bare new T[N] would fail at
        /// the first such write. N of zero gives an empty array.
        /// </summary>
        static T[] New<T>(int N) where T : new()
        {
            var a = new T[N];
            for (int i = 0; i < N; i++) a[i] = new T();
            return a;
        }

        /// <summary>
        /// Results of Palette by exact path, filled on first request. Failed lookups are stored
        /// too, as white, so a wrong path logs its warning once and then answers quietly from here.
        /// </summary>
        static readonly Dictionary<string, Color> palette = new Dictionary<string, Color>(StringComparer.Ordinal);

        /// <summary>A colour of the palette by its field path ("_orange.b._3", "white").</summary>
        public static Color Palette(string Path)
        {
            // The cache is asked first because the walk below uses reflection, and the same few
            // paths are requested again and again while the catalogues are filled.
            if (palette.TryGetValue(Path, out var c)) return c;
            object node = null;
            Type type = typeof(_Palette);
            foreach (var name in Path.Split('.'))
            {
                // The first name is looked up as a static field of _Palette and the later ones as
                // instance fields of the value reached so far. For "_orange.b._3" that means the
                // static _orange, then b inside it, then _3 inside that. Names must match exactly,
                // case and underscores included, and properties are not found.
                var f = node == null ? type.GetField(name, BindingFlags.Public | BindingFlags.Static) : node.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance);
                // A missing field clears node before leaving the loop. Without that, the value
                // reached so far would survive the break and could be taken for the result.
                if (f == null) { node = null; break; }
                // For the static first step node is still null, which reflection accepts because a
                // static field needs no object to read from.
                node = f.GetValue(node);
            }
            // White stands for every failure: a name that does not exist, and also a path that
            // stops too early, such as "_orange.b", whose value is a group of shades and not a
            // Color.
            c = node is Color col ? col : Color.white;
            if (!(node is Color)) Log.Warning("Dressing stand-in: no palette colour " + Path);
            palette[Path] = c;
            return c;
        }

        /// <summary>The colour a catalogue word names: a shade path ("orange.b._3", "grey._70") or a colour word ("blue_B").</summary>
        public static Color Word(string Word_)
        {
            // Outer underscores go and the first letter becomes lower case, so "_Orange_A" and
            // "orange_A" meet in the same case below. Later letters keep their case, which matters
            // because the "_A" and "_B" endings are matched in upper case. An empty word passes
            // through unharmed by the length test.
            string w = Word_.Trim('_');
            if (w.Length > 0 && char.IsUpper(w[0])) w = char.ToLowerInvariant(w[0]) + w.Substring(1);
            // Whole words are settled here before Shade_Path sees them, and the two can differ.
            // "purple_B" is found here and gives _purple.b._2_5, while "purple_B._2" is not
            // listed, falls through and becomes _purple.b._2. Adding a case therefore changes the
            // shade of a word that Shade_Path used to answer.
            switch (w)
            {
                case "white": case "White": return Palette("white");
                case "black": case "Black": return Palette("_grey._85");
                case "grey": case "Grey": return Palette("_grey._50");
                case "skin": return Palette("skin");
                case "red": case "Red": return Palette("_red._2_5");
                case "red_Dark": return Palette("_red._4");
                case "orange": case "orange_A": case "Orange_A": return Palette("_orange.a._2_5");
                case "orange_B": case "Orange_B": return Palette("_orange.b._2_5");
                case "yellow": case "Yellow": return Palette("_yellow._2");
                case "yellow_4": return Palette("_yellow._4");
                case "green": case "green_A": case "Green_A": return Palette("_green.a._3");
                case "green_B": case "Green_B": return Palette("_green.b._3");
                case "green_Light": return Palette("_green.light");
                case "greenblue": case "Greenblue": case "green_Blue": return Palette("_greenblue._2_5");
                case "greenblue_Light": return Palette("_greenblue._1");
                case "blue": case "blue_A": case "Blue_A": return Palette("_blue.a._2_5");
                case "blue_B": case "Blue_B": case "Blue": return Palette("_blue.b._2_5");
                case "blue_B_2": return Palette("_blue.b._2");
                case "blue_B_3": return Palette("_blue.b._3");
                case "blue_B_4": return Palette("_blue.b._4");
                case "blue_Light": return Palette("_blue.light");
                case "purple": case "purple_B": case "Purple_B": case "Purple": return Palette("_purple.b._2_5");
                case "pink": case "pink_A": case "Pink_A": case "Pink": return Palette("_pink.a._2");
                case "pink_B": case "Pink_B": return Palette("_pink.b._2");
                case "brown": case "brown_B": case "Brown_B": case "brown_B_3": return Palette("_brown.b._3");
                case "brown_A": case "Brown_A": return Palette("_brown.a._3");
                case "brown_B_Light": case "brown_B_2": return Palette("_brown.b._2");
                case "brown_B_Dark": return Palette("_brown.b._4");
                case "golden": return Palette("_yellow._3");
                case "silver": return Palette("_grey._30");
            }
            // Words not listed above are treated as shade paths. One that the palette does not
            // hold still returns a colour, because Palette answers white and logs a warning.
            return Palette(Shade_Path(w));
        }

        /// <summary>"orange.a._3", "purple_B._2", "brown_B._5", "grey._70", "grey_50" as the palette names them.</summary>
        static string Shade_Path(string W)
        {
            // Letter groups inside a path are opened up first: "purple_B._2" becomes
            // "purple.b._2". The patterns include the dot, so a letter at the very end of the word
            // is left for the next test.
            string p = W.Replace("_A.", ".a.").Replace("_B.", ".b.");
            // A word that ends in its group letter has no shade number, so _3 is supplied:
            // "purple_A" becomes "purple.a._3" and leaves as "_purple.a._3".
            if (p.EndsWith("_A", StringComparison.Ordinal)) p = p.Substring(0, p.Length - 2) + ".a._3";
            else if (p.EndsWith("_B", StringComparison.Ordinal)) p = p.Substring(0, p.Length - 2) + ".b._3";
            // This spelling has an underscore where the palette path has a dot, and it must be put
            // right before the dot test below, which would otherwise turn it into "grey_50._3".
            if (p == "grey_50") p = "grey._50";
            if (p == "green.light" || p == "blue.light" || p == "purple.light") return "_" + p;
            // A word without a dot is a colour family alone and gets the middle shade: "teal"
            // would become "teal._3". Words that already have a dot, such as "grey._70", keep
            // their own shade and receive just the leading underscore on return.
            if (p.IndexOf('.') < 0) p += "._3";
            return "_" + p;
        }

        /// <summary>The colour words of a leaf that names one colour per piece, joined by double underscores.</summary>
        public static string[] Colors(string Leaf) => Leaf.Split(new[] { "__" }, StringSplitOptions.None);

        /// <summary>
        /// Scales red, green and blue by K and keeps alpha, so a factor below one darkens without
        /// making the colour more transparent. Hair uses it for the back strands.
        /// </summary>
        static Color Darker(Color C, float K) => new Color(C.r * K, C.g * K, C.b * K, C.a);

        /// <summary>
        /// With no dot in the path LastIndexOf gives -1, and adding one starts the substring at 0,
        /// so a single-field path comes back whole.
        /// </summary>
        static string Last(string Path) => Path.Substring(Path.LastIndexOf('.') + 1);

        /// <summary>A catalogue name as a picture name: each field with its first letter in upper case, joined by "_".</summary>
        public static string Picture(string Path)
        {
            // For example "dog.beagle" gives "Dog_Beagle", and "_short.bob__Cut" gives
            // "Short_Bob_Cut": each field is cased, the fields are joined, and the doubled
            // underscore inside a field is reduced to one. The result has to equal a picture's
            // name exactly, so a change here affects hair styles, animal hoods and drink
            // containers together.
            var parts = Path.Split('.');
            for (int i = 0; i < parts.Length; i++) parts[i] = Code_Case(parts[i]);
            return string.Join("_", parts).Replace("__", "_");
        }

        /// <summary>
        /// Drops the leading underscores that let a field start with a digit or a reserved word,
        /// then raises the first remaining letter. "_short" gives "Short", and "_3_2" gives "3_2"
        /// because a digit has no upper case.
        /// </summary>
        static string Code_Case(string S)
        {
            int i = 0;
            while (i < S.Length && S[i] == '_') i++;
            // A field that is empty or made of nothing but underscores is returned as it came,
            // since there is no character left to raise and Substring(i, 1) would throw.
            if (i >= S.Length) return S;
            return S.Substring(i, 1).ToUpperInvariant() + S.Substring(i + 1);
        }

        /// <summary>
        /// Parsing uses the invariant culture so that the result does not depend on the machine's
        /// regional settings. Text that is not a whole number throws.
        /// </summary>
        static int Int(string S) => int.Parse(S, CultureInfo.InvariantCulture);

        // ---- colours ----

        public static void Color__Head() => Colors_(_Dressing._type._color.head, _Dressing._id._color.head, (i, c) => new _Dressing.Types._Color.Heads { color = c }, a => _Dressing._color.heads = a);

        /// <summary>
        /// The catalogue colour goes into both the standard and the foot_Fly field, so the two stay
        /// equal for every body colour.
        /// </summary>
        public static void Color__Body()
        {
            Colors_(_Dressing._type._color.body, _Dressing._id._color.body, (i, c) =>
            {
                var r = new _Dressing.Types._Color.Bodys();
                r._color.standard = c;
                r._color.foot_Fly = c;
                return r;
            }, a => _Dressing._color.bodys = a);
        }

        /// <summary>
        /// One catalogue colour yields two: the front takes it unchanged and the back takes it at
        /// 0.72 of its brightness. A channel of 0.5 in front is 0.36 behind.
        /// </summary>
        public static void Color__Hair()
        {
            Colors_(_Dressing._type._color.hair, _Dressing._id._color.hair, (i, c) =>
            {
                var r = new _Dressing.Types._Color.Hairs();
                r._color.front = c;
                r._color.back = Darker(c, 0.72f);
                return r;
            }, a => _Dressing._color.hairs = a);
        }

        /// <summary>
        /// This and the next three catalogues share one record type and one maker, Common. What
        /// tells them apart is the type id, the part of the id tree and the array that the last
        /// argument assigns.
        /// </summary>
        public static void Color__Eyeball() => Colors_(_Dressing._type._color.eyeball, _Dressing._id._color.eyeball, Common, a => _Dressing._color.eyeballs = a);
        public static void Color__Eyelid() => Colors_(_Dressing._type._color.eyelid, _Dressing._id._color.eyelid, Common, a => _Dressing._color.eyelids = a);
        public static void Color__Nose() => Colors_(_Dressing._type._color.nose, _Dressing._id._color.nose, Common, a => _Dressing._color.noses = a);
        public static void Color__Mouth() => Colors_(_Dressing._type._color.mouth, _Dressing._id._color.mouth, Common, a => _Dressing._color.mouths = a);

        static _Dressing.Types.Color_Common Common(int I, Color C)
        {
            var r = new _Dressing.Types.Color_Common { color = C };
            r.slot.head.color = Palette("skin");
            return r;
        }

        /// <summary>
        /// Common route for the colour catalogues: write the names, turn each path into a colour,
        /// let Make wrap it in the catalogue's record type, and pass the finished array to Store.
        /// Each id below the count needs a path in the tree, because Word trims the path without a
        /// null test.
        /// </summary>
        static void Colors_<T>(int Type, object Tree, Func<int, Color, T> Make, Action<T[]> Store)
        {
            Names(Type, Tree);
            var paths = Paths(Tree, _Dressing._id.numbers[Type]);
            var list = new T[paths.Length];
            for (int i = 0; i < paths.Length; i++) list[i] = Make(i, Color_Path(paths[i]));
            // Store runs after the last record is made, so the catalogue switches from the old
            // array to a complete new one. If Make throws on the way, the old array stays in
            // place.
            Store(list);
        }

        /// <summary>A colour entry's path as a palette colour: "orange.a._2", "purple_B._2", "green.light", "white", "black".</summary>
        static Color Color_Path(string Path)
        {
            // The exact entry "black" must be caught before Word, which maps the same word to the
            // dark grey _grey._85. So a colour catalogue's black is the palette's own black, while
            // a garment or hat leaf named black is the grey.
            if (Path == "black") return Palette("black");
            if (Path == "white") return Palette("white");
            if (Path == "skin") return Palette("skin");
            return Word(Path);
        }
    
        // ---- face parts ----

        /// <summary>A face-part sprite: its picture name, its size and where it sits.</summary>
        struct Shape
        {
            /// <summary>
            /// Name of the picture, which the helpers below copy into a record's sprite_Name.
            /// </summary>
            public string name;
            /// <summary>
            /// Size and offset in the same units; the offset is written for the right eye, and
            /// Eye_Layer negates its x for the left one.
            /// </summary>
            public Vector2 size, position;
            /// <summary>
            /// True for a picture that is not symmetrical and must be flipped for the left eye. It
            /// flips the picture alone: the offset changes side whether or not this is set.
            /// </summary>
            public bool mirror;
            public Shape(string Name, float W, float H, float X = 0, float Y = 0, bool Mirror = false)
            {
                name = Name;
                size = new Vector2(W, H);
                position = new Vector2(X, Y);
                mirror = Mirror;
            }
        }

        // The expressions every eye shares; the open and tearful eyes are the eye's own.
        static Shape Expression(int State)
        {
            // The state ids are fields read through an object, not constants, so they cannot be
            // switch labels and are compared one by one. A state that matches none of the tests
            // gets the sneeze picture; Eyes asks for the states other than standard and tear, so a
            // newly added state would sneeze until it has a test here.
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
            // The double underscore is tried first because it separates width from height when
            // either has a decimal part. "1__2_5" splits into "1" and "2_5" and gives 1 by 2.5.
            // "1_2" has no double underscore, so it is split at the single one, and in that form
            // both sides must be whole numbers.
            string[] p = S.Split(new[] { "__" }, StringSplitOptions.None);
            if (p.Length == 2) return new Vector2(Number_Of(p[0]), Number_Of(p[1]));
            string[] q = S.Split('_');
            return new Vector2(Int(q[0]), Int(q[1]));
        }

        /// <summary>
        /// The underscore plays the decimal point, since an identifier cannot hold a dot: "2_5"
        /// becomes "2.5" and parses to 2.5, again independent of regional settings.
        /// </summary>
        static float Number_Of(string S) => S.Contains("_") ? float.Parse(S.Replace('_', '.'), CultureInfo.InvariantCulture) : Int(S);

        /// <summary>
        /// Rebuilds a size as part of a picture name, with single underscores throughout: 3 by 1
        /// gives "3_1" and 1 by 2.5 gives "1_2_5". The id's double underscore is not kept, so
        /// picture names follow this spelling and not that of the id.
        /// </summary>
        static string Size_Name(Vector2 V) => (V.x.ToString(CultureInfo.InvariantCulture) + "_" + V.y.ToString(CultureInfo.InvariantCulture)).Replace('.', '_');

        /// <summary>The open eye of an eye id: its eyeball and, when it has one, its socket (lid, ring, white or tear).</summary>
        static void Eye_Shapes(string Leaf, out Shape? Ball, out Shape? Socket, out bool Socket_Locked, out Color Socket_Color)
        {
            // The outputs start as "nothing, not locked, white" so that each early return below
            // has to set just what differs. A null Ball tells Eyes to leave the eye's layers as
            // created, in every state.
            Ball = null;
            Socket = null;
            Socket_Locked = false;
            Socket_Color = Color.white;
            switch (Leaf)
            {
                // The empty eye leaves both shapes null, and Eyes then enables no layer for it,
                // not even for blinking or sleeping.
                case "empty": return;
                case "emoji_Small": Ball = new Shape("Emoji_Small", 3, 3); return;
                case "emoji_Large": Ball = new Shape("Emoji_Large", 4, 4); return;
                case "mario": Ball = new Shape("Mario", 2, 3); return;
                case "fire": Ball = new Shape("Fire", 3, 4, 0, 0.5f, true); return;
                case "cat_3_2": Ball = new Shape("Cat_3_2", 3, 2, 0, 0, true); return;
                case "cat_4_3": Ball = new Shape("Cat_4_3", 4, 3, 0, 0, true); return;
                case "alien": Ball = new Shape("Alien", 3, 3, 0, 0, true); return;
                case "evil": Ball = new Shape("Evil", 3, 2, 0, 0, true); return;
                // The dark patch sits on the socket layer and the pupil on the eyeball layer. The
                // lock gives the patch a colour of its own.
                case "panda":
                    Ball = new Shape("Rect_1_1", 1, 1);
                    Socket = new Shape("Panda_Patch", 3, 3, 0, 0, true);
                    Socket_Locked = true;
                    Socket_Color = Palette("_grey._85");
                    return;
                case "skull":
                    Ball = new Shape("Skull", 3, 3, 0, 0, true);
                    return;
                // Shares the Skull picture with the case above, but there it is the eyeball; here
                // it is the socket, in a fixed near-black, with a one by one pupil on the eyeball
                // layer.
                case "sans":
                    Ball = new Shape("Rect_1_1", 1, 1);
                    Socket = new Shape("Skull", 3, 3, 0, 0, true);
                    Socket_Locked = true;
                    Socket_Color = Palette("_grey._95");
                    return;
            }
            // The leaves not listed above must begin with "eyeball__", which is cut off by length
            // without a check. "eyeball__Rect__1_1___Socket__Circle__2" leaves
            // "Rect__1_1___Socket__Circle__2", and the triple underscore then separates the ball
            // "Rect__1_1" from the socket "Socket__Circle__2".
            string rest = Leaf.Substring("eyeball__".Length);
            string[] two = rest.Split(new[] { "___" }, StringSplitOptions.None);
            Ball = Ball_Shape(two[0]);
            // The ball is worked out first because the socket needs it: lids, tears and the large
            // socket are placed according to the ball's height. Without a second part, the socket
            // stays null and unlocked.
            if (two.Length > 1) Socket = Socket_Shape(two[1], Ball.Value, out Socket_Locked, out Socket_Color);
        }

        /// <summary>
        /// Turns the ball's half of an eye leaf into a shape. Named pictures are listed with their
        /// sizes; what remains must have the form "Rect__W_H", whose size is read from the name
        /// itself.
        /// </summary>
        static Shape Ball_Shape(string S)
        {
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
                // Needs its own case because "__Right_Squint" is not one of the tails removed
                // below, and reading it as a size would throw. It is a plain dot here; Eyes
                // replaces the right side with a line.
                case "Rect__1_1__Right_Squint": return new Shape("Rect_1_1", 1, 1);
            }
            // "Rect__W_H" with an optional place: "__Left", "__Right" or "__Down".
            string r = S.Substring("Rect__".Length);
            // The tail has to come off before Size_Of, which would otherwise split at its double
            // underscore and try to read a word as a number. "Rect__1_2__Down" becomes "1_2" with
            // y at -0.5, and so a "Rect_1_2" of 1 by 2 placed half a unit lower.
            float x = 0, y = 0;
            foreach (var (tail, dx, dy) in new[] { ("__Left", -0.5f, 0f), ("__Right", 0.5f, 0f), ("__Down", 0f, -0.5f) })
                if (r.EndsWith(tail, StringComparison.Ordinal)) { r = r.Substring(0, r.Length - tail.Length); x = dx; y = dy; }
            var size = Size_Of(r);
            return new Shape("Rect_" + Size_Name(size), size.x, size.y, x, y);
        }

        /// <summary>
        /// Turns the socket's half of an eye leaf into a shape placed relative to the ball. Locked
        /// is true when the piece has a colour of its own; Lock_Color is white unless a case sets
        /// another, so the cases that set Locked alone are fixed to white.
        /// </summary>
        static Shape Socket_Shape(string S, Shape Ball, out bool Locked, out Color Lock_Color)
        {
            Locked = false;
            Lock_Color = Color.white;
            // Height for a piece above the eye, one unit over the ball's upper edge: 1.5 for a
            // ball 1 high and 2 for a ball 2 high.
            float top = Ball.size.y * 0.5f + 1f;
            switch (S)
            {
                // The drop hangs below the ball and so moves with its height. For a ball 1 high it
                // sits at -0.5 - 1.5 = -2, the same height as the drop that Eyes adds to eyes
                // without a socket in the tear state.
                case "Tear":
                    Locked = true;
                    Lock_Color = Palette("_blue.light");
                    return new Shape("Tear_Drop", 1, 2, 0.5f, -Ball.size.y * 0.5f - 1.5f);
                case "Socket__Slant_Outside__2_2": return new Shape("Slant_2_2", 2, 2, -0.5f, top, true);
                case "Socket__Sharp__3_2": Locked = true; return new Shape("Sharp_3_2", 3, 2, 0, 0, true);
                case "Socket__Circle__2": return new Shape("Ring_3", 3, 3);
                case "Socket__Circle__3": return new Shape("Ring_4", 4, 4);
                // The white is 3 high and is raised by half a unit when the ball is less than 2
                // high, so a dot ends up low in it. With a ball 2 high the offset is zero.
                case "Socket__Large__Rect__2_3": Locked = true; return new Shape("Rect_2_3", 2, 3, 0, Ball.size.y < 2 ? 0.5f : 0f);
                case "Socket__Rect__1_1__Left": return new Shape("Rect_1_1", 1, 1, -1f, 0);
                case "Socket__Outside__Rect__1_2": return new Shape("Rect_1_2", 1, 2, -1f, 0, true);
            }
            // "Socket__Top__Rect__W_H" with an optional "__Outside": a lid above the eyeball.
            string r = S.Substring("Socket__Top__Rect__".Length);
            // Reads lids such as "Socket__Top__Rect__3_1__Outside": the prefix goes by length, the
            // "__Outside" tail comes off and moves the lid by -0.5, and "3_1" gives the size. The
            // tail must be removed before the size is read.
            float x = 0;
            if (r.EndsWith("__Outside", StringComparison.Ordinal)) { r = r.Substring(0, r.Length - "__Outside".Length); x = -0.5f; }
            var size = Size_Of(r);
            // The last term keeps the lid's lower edge in place for different lid heights, taking
            // positions as middles. Over a ball 1 high, top is 1.5: a lid 1 high sits at 1.5 and
            // one 2 high at 2, and both start at 1, half a unit above the ball.
            return new Shape("Rect_" + Size_Name(size), size.x, size.y, x, top - (1f - size.y) * 0.5f, true);
        }

        /// <summary>
        /// Writes one shape into one layer, for one side of the face. Shapes are described for the
        /// right eye; for the left the offset's x is negated, and a shape marked mirror is also
        /// flipped through a scale of -1. A drop at x 0.5 thus lands at 0.5 on the right and -0.5
        /// on the left.
        /// </summary>
        static void Eye_Layer(_Dressing.Types._Face.Eyes.States E, Shape S, int Side, Color? Lock)
        {
            E.enable = true;
            E.sprite_Name = S.name;
            E.size = S.size;
            bool left = Side == _Dressing._face.left;
            E.scale = new Vector2(left && S.mirror ? -1f : 1f, 1f);
            E.position.standard = new Vector2(left ? -S.position.x : S.position.x, S.position.y);
            // The side view uses the same offset as the standard view, so a change to the line
            // above moves both.
            E.position.side = E.position.standard;
            // Without a lock the two colour fields keep their initial values, which leaves the
            // layer's colour to whoever draws the eye.
            if (Lock.HasValue)
            {
                E.color_Lock = true;
                E.color = Lock.Value;
            }
        }

        /// <summary>
        /// Builds each eye as a table of layers by state, side and layer type. Eye_Shapes describes
        /// the eye once, Expression supplies the faces shared by all eyes, and Eye_Layer writes the
        /// result for both sides. The new array replaces the catalogue when the last eye is done.
        /// </summary>
        public static void Eyes()
        {
            var id = _Dressing._id._face.eyes;
            var f = _Dressing._face;
            int n = id.number, states = f.eyes.state.number, types = f.eyes.type.number;
            var paths = Paths(id, n);
            var list = new _Dressing.Types._Face.Eyes[n];
            for (int e = 0; e < n; e++)
            {
                var r = new _Dressing.Types._Face.Eyes();
                // The middle index is the side and has length 2, so the left and right ids must be
                // 0 and 1.
                r.states = new _Dressing.Types._Face.Eyes.States[states, 2, types];
                r.position = new Vector2[2, types];
                // A new array holds nulls, so each cell gets its record before Eye_Layer writes to
                // it. Cells not written later remain as plain records and can be read without a
                // null test.
                for (int s = 0; s < states; s++)
                    for (int side = 0; side < 2; side++)
                        for (int t = 0; t < types; t++) r.states[s, side, t] = new _Dressing.Types._Face.Eyes.States();
                // Called once per eye: the shapes depend on the leaf alone, not on the state or
                // the side, and the loops below reuse them.
                Eye_Shapes(paths[e], out var ball, out var socket, out bool locked, out var lock_Color);
                if (ball.HasValue)
                    for (int side = 0; side < 2; side++)
                    {
                        // The right eye of a squinting face is a line.
                        var open = paths[e].EndsWith("Right_Squint", StringComparison.Ordinal) && side == f.right ? new Shape("Blink", 2, 1) : ball.Value;
                        for (int s = 0; s < states; s++)
                        {
                            // In the standard and tear states the eye shows its own ball. In the
                            // others, such as blink or sleep, the picture comes from Expression,
                            // so eyes with different balls look alike there.
                            bool own = s == f.eyes.state.standard || s == f.eyes.state.tear;
                            Eye_Layer(r.states[s, side, f.eyes.type.eyeball], own ? open : Expression(s), side, null);
                            // The eye's own socket belongs to its own states and is left out of
                            // the shared expressions, where it would cover or clash with the
                            // replaced ball. In the tear state an eye with a socket keeps it, and
                            // the branch below gives the drop to eyes that have none. A null
                            // colour means not locked.
                            if (own && socket.HasValue) Eye_Layer(r.states[s, side, f.eyes.type.socket], socket.Value, side, locked ? lock_Color : (Color?)null);
                            else if (s == f.eyes.state.tear) Eye_Layer(r.states[s, side, f.eyes.type.socket], new Shape("Tear_Drop", 1, 2, 0.5f, -2f), side, Palette("_blue.light"));
                        }
                    }
                list[e] = r;
            }
            _Dressing.face_Eyess = list;
        }

        /// <summary>
        /// Makes a record with two sprites for each id and fills in nothing more. Code that indexes
        /// this catalogue finds objects there and no nulls, and no sprite gets a picture here.
        /// </summary>
        public static void Eyes_Plus()
        {
            int n = _Dressing._id._face.eyes_Plus.number;
            var list = new _Dressing.Types._Face.Eyes_Plus[n];
            for (int i = 0; i < n; i++) list[i] = new _Dressing.Types._Face.Eyes_Plus { sprites = New<_Dressing.Types._Face.Eyes_Plus.Sprites>(2) };
            _Dressing.face_Eyes_Pluss = list;
        }

        /// <summary>Glasses: lenses and frame; the monocle is a ring on the right eye.</summary>
        public static void Eyes_Parts()
        {
            // Each entry has several sprites, and each sprite has one picture name per view
            // direction. The path decides between three looks: one ring, one flat pair, or a
            // tinted lens with a bridge or frame over it.
            var id = _Dressing._id._face.eyes_Parts;
            var f = _Dressing._face;
            int n = id.number, dirs = f.direction.number;
            var paths = Paths(id, n);
            var list = new _Dressing.Types._Face.Eyes_Parts[n];
            for (int i = 0; i < n; i++)
            {
                var r = new _Dressing.Types._Face.Eyes_Parts();
                r.sprites = new _Dressing.Types._Face.Eyes_Parts.Sprites[f.eyes_Parts.sprite.number];
                // The name array is made even for sprites that stay off, so a reader can index it
                // by direction before looking at enable. Names not set by Part are null.
                for (int k = 0; k < r.sprites.Length; k++) r.sprites[k] = new _Dressing.Types._Face.Eyes_Parts.Sprites { sprite_Names = new string[dirs] };
                r.position.x = new float[dirs];
                string p = paths[i];
                if (p.StartsWith("monocle", StringComparison.Ordinal))
                {
                    Part(r.sprites[0], "Monocle", Palette("_grey._50"));
                    // The ring is moved two units over one eye in the standard and front views.
                    // The remaining entries, the side view among them, keep the zero of a new
                    // float array.
                    r.position.x[f.direction.standard] = -2f;
                    r.position.x[f.direction.front] = -2f;
                }
                else if (p.StartsWith("glasses.flat", StringComparison.Ordinal)) Part(r.sprites[0], "Glasses_Flat", Palette("_grey._90"));
                else
                {
                    // The last field of the path chooses the tint: "blue_Light" gives light blue,
                    // and any other word gives the light grey.
                    var lens = Last(p) == "blue_Light" ? Palette("_blue.light") : Palette("_grey._30");
                    // The palette colour is rebuilt with an alpha of 0.6, because a full one would
                    // hide the eyes behind the lens.
                    Part(r.sprites[0], "Glasses_Lens", new Color(lens.r, lens.g, lens.b, 0.6f));
                    // The second sprite carries the solid part over the lens. "glasses.frame"
                    // paths get the full frame, and those that reach this branch with another
                    // prefix, such as "glasses.no_Frame", get the bridge.
                    Part(r.sprites[1], p.StartsWith("glasses.frame", StringComparison.Ordinal) ? "Glasses_Frame" : "Glasses_Bridge", Palette("_grey._85"));
                }
                list[i] = r;
            }
            _Dressing.face_Eyes_Partss = list;
        }

        /// <summary>
        /// Enables a sprite and names its picture for three directions, so "Glasses_Lens" needs
        /// pictures ending in "_Standard", "_Side" and "_Front". Another direction id would keep a
        /// null name until it is added here.
        /// </summary>
        static void Part(_Dressing.Types._Face.Eyes_Parts.Sprites S, string Name, Color C)
        {
            var d = _Dressing._face.direction;
            S.enable = true;
            S.color = C;
            S.sprite_Names[d.standard] = Name + "_Standard";
            S.sprite_Names[d.side] = Name + "_Side";
            S.sprite_Names[d.front] = Name + "_Front";
        }

        /// <summary>
        /// Creates a record for each id first and then fills in the ones that have a picture. An id
        /// that is not listed, the empty brow included, keeps two sprites that this code never
        /// enables.
        /// </summary>
        public static void Brow()
        {
            var id = _Dressing._id._face.brow;
            int n = id.number;
            var list = new _Dressing.Types._Face.Brow[n];
            for (int i = 0; i < n; i++) list[i] = new _Dressing.Types._Face.Brow { sprites = New<_Dressing.Types._Face.Brow.Sprites>(2) };
            // The last number is the height of the brow. The flat brow is 1 high at 3.5 and the
            // arcs are 2 high at 3, so, measured from their middles, both reach up to 4.
            Brow_(list[id.rect._3_1__High_2], "Rect_3_1", 3, 1, 3.5f);
            Brow_(list[id.arc.inside._3_2__1_2], "Arc_Inside_3_2_1_2", 3, 2, 3f);
            Brow_(list[id.arc.inside._3_2__2_1], "Arc_Inside_3_2_2_1", 3, 2, 3f);
            Brow_(list[id.arc.inside._3_2__2_2], "Arc_Inside_3_2_2_2", 3, 2, 3f);
            _Dressing.face_Brows = list;
        }

        /// <summary>
        /// Writes the same picture to both sides, flipped for the left, so an arc's inner and outer
        /// ends mirror across the face.
        /// </summary>
        static void Brow_(_Dressing.Types._Face.Brow B, string Name, float W, float H, float Y)
        {
            for (int side = 0; side < 2; side++)
            {
                var s = B.sprites[side];
                s.enable = true;
                s.sprite_Name = Name;
                s.size = new Vector2(W, H);
                s.scale = new Vector2(side == _Dressing._face.left ? -1f : 1f, 1f);
                s.position.x = 0f;
                s.position.y.standard = Y;
                // A negative offset: the brow is meant to drop by one unit from Y during a blink.
                s.position.y.blink_Offset = -1f;
            }
        }

        /// <summary>
        /// As with the brows, blank records come first and the listed ids are then filled in. The
        /// plain and the black dot share one picture and size; what separates them is the fixed
        /// colour set by Lock.
        /// </summary>
        public static void Nose()
        {
            var id = _Dressing._id._face.nose;
            int n = id.number, states = _Dressing._face.nose.number;
            var list = new _Dressing.Types._Face.Nose[n];
            for (int i = 0; i < n; i++) list[i] = new _Dressing.Types._Face.Nose { states = New<_Dressing.Types._Face.Nose.States>(states) };
            Nose_(list[id.rect._1_1], "Rect_1_1", 1, 1);
            Nose_(list[id.rect._1_1__Black], "Rect_1_1", 1, 1);
            Lock(list[id.rect._1_1__Black].color_, Palette("_grey._90"));
            Nose_(list[id.rect._1_1__Skull], "Skull_Nose", 2, 1);
            // Locked noses keep this colour; those without a Lock call leave their colour record
            // as created.
            Lock(list[id.rect._1_1__Skull].color_, Palette("_grey._85"));
            Nose_(list[id.rect._2_2], "Rect_2_2", 2, 2);
            _Dressing.face_Noses = list;
        }

        static void Nose_(_Dressing.Types._Face.Nose N, string Name, float W, float H)
        {
            var s = _Dressing._face.nose;
            // Two of the nose states are given a picture, the standard and the side view. The
            // others stay as New made them, which means the nose is not enabled there by this
            // code.
            foreach (int k in new[] { s.standard, s.side })
            {
                var r = N.states[k];
                r.enable = true;
                r.sprite_Name = Name;
                r.size = new Vector2(W, H);
                r.position = new Vector2(k == s.side ? 0.5f : 0f, 0f);
                // The plus point is set together with the nose: x is 1 in the standard view and 2
                // in the side view, where the nose itself also moves by half a unit.
                r.plus = new Vector2(k == s.side ? 2f : 1f, 0.5f);
            }
        }

        /// <summary>
        /// Marks the colour as fixed and stores it. Both fields are needed, since the flag says
        /// whether the value counts.
        /// </summary>
        static void Lock(_Dressing.Types.Face_Color C, Color Value)
        {
            C.lock_ = true;
            C.value = Value;
        }

        /// <summary>
        /// Every entry gets the pale pink, including those without a picture, and the two listed
        /// ids then get their cheek sprites.
        /// </summary>
        public static void Face_Plus()
        {
            var id = _Dressing._id._face.face_Plus;
            int n = id.number;
            var list = new _Dressing.Types._Face.Face_Plus[n];
            for (int i = 0; i < n; i++) list[i] = new _Dressing.Types._Face.Face_Plus { sprites = New<_Dressing._Face_Sprite>(2), color = Palette("_pink.b._1") };
            Cheeks(list[id.rect._1_1__Pink], "Rect_1_1", 1);
            Cheeks(list[id.rect._2_1__Pink], "Rect_2_1", 2);
            _Dressing.face_Face_Pluss = list;
        }

        /// <summary>
        /// Puts one cheek on each side, one unit high and W wide, two units down. The sign of x is
        /// 1 for left and -1 for right.
        /// </summary>
        static void Cheeks(_Dressing.Types._Face.Face_Plus F, string Name, float W)
        {
            for (int side = 0; side < 2; side++)
            {
                var s = F.sprites[side];
                s.enable = true;
                s.sprite_Name = Name;
                s.size = new Vector2(W, 1);
                s.position = new Vector2(side == _Dressing._face.left ? 1f : -1f, -2f);
            }
        }

        /// <summary>
        /// Builds a table by direction and state for each id, filling every cell with its own
        /// record before Beard_ touches the two listed styles.
        /// </summary>
        public static void Beard()
        {
            var id = _Dressing._id._face.beard;
            var b = _Dressing._face.beard;
            int n = id.number;
            var list = new _Dressing.Types._Face.Beard[n];
            for (int i = 0; i < n; i++)
            {
                var r = new _Dressing.Types._Face.Beard { states = new _Dressing._Face_Sprite[b.direction.number, b.state.number] };
                for (int d = 0; d < b.direction.number; d++)
                    for (int s = 0; s < b.state.number; s++) r.states[d, s] = new _Dressing._Face_Sprite();
                list[i] = r;
            }
            Beard_(list[id.n_Solid__5_2], "N_Solid_5_2", 5, 2);
            Beard_(list[id.n_Dent__5_3], "N_Dent_5_3", 5, 3);
            _Dressing.face_Beards = list;
        }

        /// <summary>
        /// The same picture is repeated for every state, so a beard does not change when the state
        /// does. The standard and side directions are filled; in other directions the beard stays
        /// off.
        /// </summary>
        static void Beard_(_Dressing.Types._Face.Beard B, string Name, float W, float H)
        {
            var b = _Dressing._face.beard;
            for (int s = 0; s < b.state.number; s++)
            {
                Sprite(B.states[b.direction.standard, s], Name, W, H, 0, -0.5f);
                // In the side view the width is 3 whatever W is, while the height is kept, and the
                // piece moves half a unit sideways. The picture must exist under the name with
                // "_Side" added, for example "N_Dent_5_3_Side".
                Sprite(B.states[b.direction.side, s], Name + "_Side", 3, H, 0.5f, -0.5f);
            }
        }

        /// <summary>
        /// Fills a sprite record and turns it on, so calling it twice on one record simply replaces
        /// the first picture. Mouth relies on that for the side view.
        /// </summary>
        static void Sprite(_Dressing._Face_Sprite S, string Name, float W, float H, float X = 0, float Y = 0)
        {
            S.enable = true;
            S.sprite_Name = Name;
            S.size = new Vector2(W, H);
            S.position = new Vector2(X, Y);
        }

        /// <summary>Every mouth opens the same way to eat, shout or sneeze; its resting and side shapes are its own.</summary>
        public static void Mouth()
        {
            // The order inside the loop matters: the shared open shapes are written first, then
            // the entry's own resting and side shapes. Two early exits divide the catalogue into
            // mouths that never show, mouths that show just when they open, and mouths that are
            // seen at rest.
            var id = _Dressing._id._face.mouth;
            var m = _Dressing._face.mouth.state;
            int n = id.number;
            var paths = Paths(id, n);
            var list = new _Dressing.Types._Face.Mouth[n];
            for (int i = 0; i < n; i++)
            {
                var r = new _Dressing.Types._Face.Mouth { states = New<_Dressing._Face_Sprite>(m.number) };
                list[i] = r;
                string p = paths[i];
                // This entry keeps all states off, so nothing appears even while eating or
                // sneezing. The record is already in the list by now, which is why skipping the
                // rest is fine.
                if (p == "empty.empty") continue;
                Sprite(r.states[m.horizontal], "Open_Horizontal", 3, 2);
                Sprite(r.states[m.vertical], "Open_Vertical", 2, 3);
                Sprite(r.states[m.sneeze], "Open_Sneeze", 3, 2);
                Sprite(r.states[m.defecate], "Clench", 3, 1);
                Sprite(r.states[m.piss], "Oh", 2, 2);
                // A default for the side view, one by one, which stays for "empty.standard" and is
                // overwritten further down for mouths with a shape of their own.
                Sprite(r.states[m.side], "Side_1_1", 1, 1, 0.5f);
                // From here on the mouth needs a resting shape. This entry has none, so its
                // standard state stays off while the open states above remain.
                if (p == "empty.standard") continue;
                var (name, size) = Mouth_Shape(p);
                Sprite(r.states[m.standard], name, size.x, size.y);
                // The side view shows half the width, rounded up and at least 1. A width of 7
                // gives 3.5 and so 4, and a width of 1 gives 0.5 and so 1.
                int side_W = Math.Max(1, (int)Math.Ceiling(size.x / 2f));
                // The height is rounded up and held to 2 at the most, and both numbers go into the
                // picture name. A 7 by 2 smile uses "Side_4_2" and a 3 by 1 line uses "Side_2_1",
                // so those pictures have to exist.
                Sprite(r.states[m.side], "Side_" + side_W + "_" + Math.Min(2, (int)Math.Ceiling(size.y)), side_W, Math.Min(2, (int)Math.Ceiling(size.y)), 0.5f);
            }
            _Dressing.face_Mouths = list;
        }

        /// <summary>
        /// Gives a mouth path its picture and drawn size. The listed ones need a case because the
        /// drawn size differs from the path or the name is not a plain rectangle.
        /// </summary>
        static (string, Vector2) Mouth_Shape(string P)
        {
            switch (P)
            {
                case "rect._1_1__Upper": return ("Rect_1_1_Upper", new Vector2(1, 2));
                // Sizes with a half in the path are drawn in whole units, and the case decides
                // which way it goes: 2 by 1.5 is drawn 2 by 1 here, while the 5 by 1.5 smile below
                // is drawn 5 by 2.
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
            // "rect._W_H"
            var size = Size_Of(P.Substring("rect._".Length));
            // Other paths must start with "rect._", which is cut off by length. "rect._3_2" leaves
            // "3_2", giving a size of 3 by 2 and the picture "Rect_3_2".
            return ("Rect_" + Size_Name(size), size);
        }
    
        // ---- faces ----

        // Each face: its path, its eyes, its mouth (a mouth that only shows when it opens when left out), then the
        // other parts it wears by the part catalogue's path.
        static readonly string[] face_Rows =
        {
            "eyes.eyes_3 | eyeball__Rect__1_3",
            "eyes.eyes_2_5 | eyeball__Rect__1__2_5",
            "eyes.eyes_Dot | eyeball__Rect__1_1",
            "eyes.eyes_Circle | eyeball__Circle__2",
            "eyes.eyes_Smile_A | eyeball__Smile_A",
            "eyes.eyes_Smile_B | eyeball__Smile_B",
            "eyes.eyes_Close | eyeball__Rect__2_1",
            "eyes.eyes_Helpless_A | eyeball__Helpless_A",
            "eyes.eyes_Hostility | eyeball__Hostility",
            "eyes.eyes_Cross | eyeball__Cross",
            "eyes.eyes_Crossover | eyeball__Crossover",
            "eyes.eyes_Ring.small | eyeball__Rect__1_1___Socket__Circle__2",
            "eyes.eyes_Ring.large | eyeball__Rect__1_1___Socket__Circle__3",
            "eyes.brow_Dot__Eyes_2 | eyeball__Rect__1_2 | empty.standard | brow=rect._3_1__High_2",
            "eyes.brow_2_5__Eyes_1_5 | eyeball__Rect__1_5__1___Socket__Top__Rect__2_5__1",
            "eyes.brow_3__Eyes_Dot | eyeball__Rect__1_1___Socket__Top__Rect__3_1",
            "eyes.brow_3_Outside__Eyes_Dot | eyeball__Rect__1_1___Socket__Top__Rect__3_1__Outside",
            "eyes.brow_2__Eyes_Dot_Back | eyeball__Rect__1_1__Left___Socket__Top__Rect__2_1",
            "eyes.brow_3__Eyes_Dot_Back | eyeball__Rect__1_1__Left___Socket__Top__Rect__3_1",
            "eyes.eyes_Cat_3_2 | cat_3_2",
            "eyes.eyes_Cat_4_3 | cat_4_3",
            "eyes.eyes_Panda | panda",
            "eyes.eyes_Dot__Tear | eyeball__Rect__1_1___Tear",
            "eyes.eyes_Close__Tear | eyeball__Rect__2_1___Tear",
            "eyes.mario | mario",
            "eyes.brow_Dot_Pink__Eyes_3 | eyeball__Rect__1_3 | empty.standard | plus=rect._1_1__Pink",
            "eyes.fire | fire",
            "eyes.glasses.no_Frame.black_Blue | eyeball__Rect__1_2 | empty.standard | parts=glasses.no_Frame.blue_Light",
            "eyes.glasses.no_Frame.black_Grey | eyeball__Rect__1_2 | empty.standard | parts=glasses.no_Frame.grey",
            "eyes.glasses.frame.black_Blue | eyeball__Rect__1_2 | empty.standard | parts=glasses.frame.blue_Light",
            "eyes.glasses.frame.black_Grey | eyeball__Rect__1_2 | empty.standard | parts=glasses.frame.grey",
            "eyes.glasses.flat_Upper_Black | eyeball__Rect__1_2 | empty.standard | parts=glasses.flat.black",
            "mouth.eyes_3__Mouth_Dot | eyeball__Rect__1_3 | rect._1_1",
            "mouth.eyes_2_5__Mouth_2__1_5 | eyeball__Rect__1__2_5 | rect._2__1_5",
            "mouth.eyes_Dot__Mouth_Dot_A | eyeball__Rect__1_1 | rect._1_1",
            "mouth.eyes_Dot__Mouth_Dot_B | eyeball__Rect__1_1 | rect._1_1__Upper",
            "mouth.eyes_Dot__Mouth_3_1 | eyeball__Rect__1_1 | rect._3_1",
            "mouth.eyes_Dot__Mouth_3_2 | eyeball__Rect__1_1 | rect._3_2",
            "mouth.eyes_Circle__Mouth_Dot | eyeball__Circle__2 | rect._1_1",
            "mouth.eyes_Smile.a.mouth_Dot | eyeball__Smile_A | rect._1_1",
            "mouth.eyes_Smile.a.mouth_1_2 | eyeball__Smile_A | rect._1_2",
            "mouth.eyes_Smile.b.mouth_1_1 | eyeball__Smile_B | rect._1_1",
            "mouth.eyes_Smile.b.mouth_2_1 | eyeball__Smile_B | rect._2_1",
            "mouth.eyes_Close_2__Mouth_2_1 | eyeball__Rect__2_1 | rect._2_1",
            "mouth.eyes_Close_2_5__Mouth_2_1 | eyeball__Rect__2_5__1 | rect._2_1",
            "mouth.eyes_Close_2__Mouth_3_2 | eyeball__Rect__2_1 | rect._3_2",
            "mouth.eyes_Helpless_A__Mouth_3_1 | eyeball__Helpless_A | rect._3_1",
            "mouth.eyes_Helpless_A__Mouth_3_2 | eyeball__Helpless_A | rect._3_2",
            "mouth.eyes_Dot__Mouth_Notch_Right_3_2 | eyeball__Rect__1_1 | notch_Right._3_2",
            "mouth.eyes_Dot_Right_Squint__Mouth_Smile_5__1_5 | eyeball__Rect__1_1__Right_Squint | smile._5__1_5",
            "mouth.eyes_2__Mouth_Smile_7_2 | eyeball__Rect__1_2 | smile._7_2",
            "mouth.eyes_Dot__Mouth_Smile_7_2 | eyeball__Rect__1_1 | smile._7_2",
            "mouth.eyes_2__Mouth_Sad_5_2 | eyeball__Rect__1_2 | sad._5_2",
            "mouth.eyes_Hostility__Mouth_1_2 | eyeball__Hostility | rect._1_2",
            "mouth.eyes_Emoji_Small__Mouth_Smile_Side_4_2 | emoji_Small | smile.asymmetry._4__1_5",
            "mouth.eyes_Emoji_Large__Mouth_Notch_Right_3_2 | emoji_Large | notch_Right._3_5__2",
            "mouth.eyes_Alien__Mouth_Dot | alien | rect._1_1",
            "mouth.eyes_Ring.small.mouth_Dot | eyeball__Rect__1_1___Socket__Circle__2 | rect._1_1",
            "mouth.eyes_Ring.small.mouth_2_1 | eyeball__Rect__1_1___Socket__Circle__2 | rect._2_1",
            "mouth.eyes_Ring.large.mouth_Dot | eyeball__Rect__1_1___Socket__Circle__3 | rect._1_1",
            "mouth.eyes_Ring.large.mouth_3_1 | eyeball__Rect__1_1___Socket__Circle__3 | rect._3_1",
            "mouth.brow_Dot__Eyes_2__Mouth_Dot | eyeball__Rect__1_2 | rect._1_1 | brow=rect._3_1__High_2",
            "mouth.brow_Slant_2_2__Eyes_2__Mouth_Dot | eyeball__Rect__1_2___Socket__Slant_Outside__2_2 | rect._1_1",
            "mouth.eyes_Cat_3_2__Mouth_Cat_3_5__1 | cat_3_2 | cat._3_5__1",
            "mouth.eyes_Cat_4_3__Mouth_Dot | cat_4_3 | rect._1_1",
            "mouth.brow_Arc_3_2_2_1_Inside__Eyes_Cat_4_3__Mouth_Dot | cat_4_3 | rect._1_1 | brow=arc.inside._3_2__2_1",
            "mouth.eyes_Dot__Brow_3_1_Sp1_High__Mouth_Dot | eyeball__Rect__1_1 | rect._1_1 | brow=rect._3_1__High_2",
            "mouth.eyes_Dot_Back__Brow_3_1_Sp1_High__Mouth_Dot | eyeball__Rect__1_1__Right___Socket__Rect__1_1__Left | rect._1_1 | brow=rect._3_1__High_2",
            "mouth.eyes_Evil__Mouth_Evil_5_1 | evil | evil._5_1",
            "mouth.glasses.no_Frame.black_Blue__Mouth_2_1 | eyeball__Rect__1_2 | rect._2_1 | parts=glasses.no_Frame.blue_Light",
            "mouth.glasses.no_Frame.black_Grey__Mouth_2_1 | eyeball__Rect__1_2 | rect._2_1 | parts=glasses.no_Frame.grey",
            "mouth.glasses.frame.black_Blue__Mouth_1_2 | eyeball__Rect__1_2 | rect._1_2 | parts=glasses.frame.blue_Light",
            "mouth.glasses.frame.black_Grey__Mouth_1_2 | eyeball__Rect__1_2 | rect._1_2 | parts=glasses.frame.grey",
            "mouth.eyes_Slant_2_2_Monocle_Grey_Grey__Mouth_Asymmetry | eyeball__Right__Slant_Inside__2_2 | smile.asymmetry._3__1_5 | parts=monocle.grey",
            "mouth.eyes_Dot__Face_Dot | eyeball__Rect__1_1 | empty.standard | plus=rect._1_1__Pink",
            "mouth.eyes_Dot__Face_2_1 | eyeball__Rect__1_1 | empty.standard | plus=rect._2_1__Pink",
            "nose.eyes_3__Nose_Dot | eyeball__Rect__1_3 | empty.standard | nose=rect._1_1",
            "nose.eyes_Helpless_B__Nose_2_2 | eyeball__Helpless_B | empty.standard | nose=rect._2_2",
            "nose.eyes_Skull__Nose_Dot_Black | skull | empty.standard | nose=rect._1_1__Skull",
            "nose.eyes_Sans__Nose_Dot_Black__Mouth_Sans | sans | sans._7_2 | nose=rect._1_1__Black",
            "beard.eyes_Dot__Beard_n_Solid_5_2_1_1 | eyeball__Rect__1_1 | empty.standard | beard=n_Solid__5_2",
            "beard.eyes_Dot__Brow_Slant_3_2_Sp3__Beard_n_Dent_5_3_1_2 | eyeball__Rect__1_1 | empty.standard | brow=arc.inside._3_2__2_2 beard=n_Dent__5_3",
            "plus.eyes_Dot__Mouth_Dot_Pink__Face_Dot_Narrow | eyeball__Rect__1_1 | rect._1_1 | plus=rect._1_1__Pink",
            "plus.eyes_Dot__Mouth_Dot_Pink__Face_2_1_Narrow | eyeball__Rect__1_1 | rect._1_1 | plus=rect._2_1__Pink",
            "plus.brow_Dot__Eyes_2__Mouth_Dot__Face_2_1_Narrow | eyeball__Rect__1_2 | rect._1_1 | brow=rect._3_1__High_2 plus=rect._2_1__Pink",
            "other.eyes_2_Socket | eyeball__Rect__1_2___Socket__Outside__Rect__1_2",
            "other.eyes_Dot_Socket_2 | eyeball__Rect__1_1__Down___Socket__Outside__Rect__1_2",
            "other.eyes_Dot_Socket_2_3 | eyeball__Rect__1_1___Socket__Large__Rect__2_3",
            "other.eyes_2_Down_Socket_2_3 | eyeball__Rect__1_2__Down___Socket__Large__Rect__2_3",
            "other.eyes_Dot_Socket_Sharp | eyeball__Rect__1_1___Socket__Sharp__3_2",
            "other.eyes_Dot_Right_Socket | eyeball__Rect__1_1__Right___Socket__Rect__1_1__Left",
            "other.brow_Arc_3_2_1_2_Inside__Eyes_Dot_Socket_2 | eyeball__Rect__1_1___Socket__Circle__2 | empty.standard | brow=arc.inside._3_2__1_2",
            "other.brow_Arc_3_2_2_2_Inside__Eyes_Dot_Socket_2 | eyeball__Rect__1_1___Socket__Circle__2 | empty.standard | brow=arc.inside._3_2__2_2",
            "empty | empty | empty.empty"
        };

        /// <summary>
        /// Turns the text rows into face records. The rows refer to parts by path, so an index from
        /// path to id is built for each part catalogue first; the ids themselves may then change
        /// without touching the rows.
        /// </summary>
        public static void Faces()
        {
            int type = _Dressing._type.face;
            Names(type, _Dressing._id.face);
            int n = _Dressing._id.numbers[type];
            // A record is made for each id before the rows are read. An id without a row therefore
            // keeps a blank record and not a null.
            var list = New<_Dressing.Types.Faces>(n);
            var f = _Dressing._id._face;
            var eyes = Index(f.eyes, f.eyes.number);
            var mouths = Index(f.mouth, f.mouth.number);
            var brows = Index(f.brow, f.brow.number);
            var noses = Index(f.nose, f.nose.number);
            var pluss = Index(f.face_Plus, f.face_Plus.number);
            var beards = Index(f.beard, f.beard.number);
            var partss = Index(f.eyes_Parts, f.eyes_Parts.number);
            var faces = Index(_Dressing._id.face, n);
            foreach (string row in face_Rows)
            {
                string[] c = row.Split('|');
                // The indexer throws for a path that is not in the tree, so a misspelled row stops
                // the load here and does not produce a wrong face. The same holds for the eye,
                // mouth and extra lookups below.
                var r = list[faces[c[0].Trim()]];
                r.eyes.id = eyes[c[1].Trim()];
                // A row without a third column gets the mouth that shows just when it opens. A row
                // with extras still has to write its mouth, because the extras are read from the
                // fourth column by position.
                r.mouth = mouths[c.Length > 2 ? c[2].Trim() : "empty.standard"];
                // Brow and face_Plus are plain ids, so "none" has to be written as the id of their
                // empty entry. Nose, beard and eyes_Parts have an enable flag, which stays unset
                // unless the row asks for them.
                r.brow = f.brow.empty;
                r.face_Plus = f.face_Plus.empty;
                r.slot.head.color = Palette("skin");
                if (c.Length < 4) continue;
                // The extras are separated by spaces and can be combined. "brow=rect._3_1__High_2
                // plus=rect._2_1__Pink" gives two pairs, each split at "=" into the part and its
                // path. Empty pieces from the spaces around the column are dropped.
                foreach (string pair in c[3].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                {
                    string[] kv = pair.Split('=');
                    // The key picks both the index to search and the field to set. A key other
                    // than these five changes nothing.
                    switch (kv[0])
                    {
                        case "brow": r.brow = brows[kv[1]]; break;
                        case "nose": r.nose.enable = true; r.nose.id = noses[kv[1]]; break;
                        case "plus": r.face_Plus = pluss[kv[1]]; break;
                        case "beard": r.beard.enable = true; r.beard.id = beards[kv[1]]; break;
                        case "parts": r.eyes_Parts.enable = true; r.eyes_Parts.id = partss[kv[1]]; break;
                    }
                }
            }
            _Dressing.faces = list;
        }

        /// <summary>Id by path below a part of the tree.</summary>
        static Dictionary<string, int> Index(object Tree, int Count)
        {
            // The reverse of Paths: the same walk, turned back into path to id, with ids from
            // Count upward already filtered out.
            var paths = Paths(Tree, Count);
            var d = new Dictionary<string, int>(StringComparer.Ordinal);
            // Ids that no path names are null in the array and are skipped, since a dictionary key
            // cannot be null.
            for (int i = 0; i < paths.Length; i++) if (paths[i] != null) d[paths[i]] = i;
            return d;
        }
    
        // ---- heads ----

        /// <summary>The hair atlas and the style's picture name of a head path; null for heads without hair.</summary>
        public static (int Atlas, string Style)? Hair_Of(string Path)
        {
            // Matches a head path against the known hair groups and makes the style name from what
            // follows the group. "hair.male.mohawk.fan" gives the male atlas and "Mohawk_Fan";
            // "small.hair.male.monk" gives the small atlas and "Male_Monk".
            var a = _Dressing._hair.altas;
            // These two heads lie outside the hair groups but do have hair, so they are answered
            // before the prefixes are tried.
            if (Path == "standard" || Path == "standard_Height_9") return (a.male, "Standard");
            // Each prefix ends in a dot, so it matches whole fields and the rest of the path
            // starts cleanly at the style. No prefix here is the start of another, so their order
            // does not affect the result.
            var groups = new (string Prefix, int Atlas)[]
            {
                ("hair.male.", a.male), ("hair.female.middle.common.", a.female.middle.common), ("hair.female.middle.other.", a.female.middle.other),
                ("hair.female._short.", a.female._short), ("hair.female._long.", a.female._long), ("hair.female.other.", a.female.other),
                ("small.hair.", a.small),
            };
            foreach (var (prefix, atlas) in groups)
                if (Path.StartsWith(prefix, StringComparison.Ordinal)) return (atlas, Picture(Path.Substring(prefix.Length)));
            // Null tells Heads to leave the hair pieces off.
            return null;
        }

        /// <summary>The head shape of a head path: its picture name and the height of its middle.</summary>
        public static (string Name, float Middle) Head_Of(string Path)
        {
            // Anything below "small." is a small head whatever its hair, so this test looks at the
            // start of the path. The middle is 4 here, 4.5 for the head of height 9 and 5 for the
            // rest, and Heads derives the height of the face from it.
            if (Path.StartsWith("small.", StringComparison.Ordinal)) return ("Small", 4f);
            if (Path == "standard_Height_9") return ("Height_9", 4.5f);
            if (Path == "alien_Roswell") return ("Alien", 5f);
            if (Path.StartsWith("skeleton.", StringComparison.Ordinal)) return ("Skeleton", 5f);
            if (Path == "lego") return ("Lego", 5f);
            return ("Standard", 5f);
        }

        /// <summary>
        /// Full head paths whose back is drawn bald. They are compared as whole strings, so an
        /// entry must be spelled as in the id tree, and a head below one of these paths does not
        /// count.
        /// </summary>
        static readonly string[] bald_Heads = { "hair.male.oval_Bald_A", "hair.male.monk", "hair.male.mohawk.fan", "small.hair.male.monk", "alien_Roswell", "skeleton.standard", "skeleton.sans", "lego" };

        /// <summary>
        /// Builds one record per head from its path alone: Head_Of gives the shape and the middle,
        /// the pivots follow from the middle, and Hair_Of decides whether the hair pieces are
        /// turned on and from which atlas.
        /// </summary>
        public static void Heads()
        {
            int type = _Dressing._type.head;
            Names(type, _Dressing._id.head);
            int n = _Dressing._id.numbers[type];
            var paths = Paths(_Dressing._id.head, n);
            var list = new _Dressing.Types.Heads[n];
            var hn = _Dressing._head.name;
            for (int i = 0; i < n; i++)
            {
                var r = new _Dressing.Types.Heads();
                string p = paths[i];
                var (shape, mid) = Head_Of(p);
                // A short name for the record's own pivot object. The writes below reach the
                // record because both names refer to the same object.
                var v = r.pivot;
                v.upper.y = mid;
                v.hair.y = mid;
                v.hat.y = mid;
                // Sideways offset of the face for each view: it moves further when the head turns
                // to the side and is centred in front.
                v.face.x.standard = 1f;
                v.face.x.side = 2f;
                v.face.x.front = 0f;
                // Distance setting between the eyes, narrower on the small head, whose face has
                // less room.
                v.eyes.x.standard_Interval = shape == "Small" ? 1.5f : 2f;
                v.eyes.x.side = 2.5f;
                // The face hangs from the middle at fixed steps: eyes 0.5, nose 1.5 and lower part
                // 3 below it. A middle of 5 gives 4.5, 3.5 and 2, and the small head's 4 gives
                // 3.5, 2.5 and 1. Change Head_Of and the whole face moves along.
                v.eyes.y = mid - 0.5f;
                v.nose.y = mid - 1.5f;
                v.lower.y = mid - 3f;
                r.sprite.head.sprite_Name = shape;
                // Flags by name id, all false until set. The array has to be created first,
                // because the next two lines write into it.
                r.sprite.head.names = new bool[hn.number];
                // Decided by shape and not by path, so every "skeleton." head is covered by one
                // test.
                r.sprite.head.names[hn.standard.joint] = shape == "Skeleton" || shape == "Lego";
                r.sprite.head.names[hn.back.bald] = Array.IndexOf(bald_Heads, p) >= 0;
                // The head of height 9 has its own head picture but shares the standard mouth
                // picture.
                r.sprite.mouth.sprite_Name = shape == "Height_9" ? "Standard" : shape;
                var hair = r.sprite.hair;
                // The hair flag arrays are made for each head, including those without hair, so
                // that readers can index them.
                hair.standard.names = new bool[_Dressing._hair.name.common.number];
                hair.back.names = new bool[_Dressing._hair.name.back.number];
                var style = Hair_Of(p);
                // A head without a style keeps its hair pieces as created and its atlas unset.
                // With a style, one name serves for the upper, lower and back pieces, so the atlas
                // needs that style for each of them.
                if (style.HasValue)
                {
                    hair.atlas = style.Value.Atlas;
                    foreach (var h in new[] { hair.standard.upper, hair.standard.lower, hair.standard.back })
                    {
                        h.enable = true;
                        h.sprite_Name = style.Value.Style;
                    }
                    // This is the hair for the back view, a separate record from the back piece of
                    // the standard view set in the loop.
                    hair.back.enable = true;
                    hair.back.sprite_Name = style.Value.Style;
                }
                r.portrait.sprite_Height = 16f;
                list[i] = r;
            }
            _Dressing.heads = list;
        }
    
        // ---- hats ----

        /// <summary>
        /// One hat family: the hats whose path begins with its prefix. Each layer is a picture and where its colour
        /// comes from: "leaf" (the colour the hat's last field names), "1" or "2" (the first or second of the colours
        /// the last field joins with "__" or "_Line_"-like words), "group" (the field before the last), or a palette path.
        /// </summary>
        sealed class Hat_Family
        {
            /// <summary>
            /// Path of the family in the hat tree, without a trailing dot. Hats matches it as the
            /// whole path or followed by a dot.
            /// </summary>
            public string prefix;
            /// <summary>
            /// Id of the picture atlas that holds the family's layers.
            /// </summary>
            public int atlas;
            /// <summary>
            /// The layers in slot order: picture name, colour source as read by Hat_Color, and two
            /// flags that Hats writes into the names array, one for the mouth and one for the front
            /// view.
            /// </summary>
            public (string Name, string Color, bool Mouth, bool Front_Down)[] layers;
            /// <summary>
            /// The first two are copied to the hair record and say whether hair goes with the hat.
            /// face_Front chooses the front depth for the face and not the back one, and locked
            /// makes the hat bring its own face pivots.
            /// </summary>
            public bool common = true, back = true, face_Front, locked;
            /// <summary>
            /// Face parts to switch off, as words separated by single spaces. Hats looks for each
            /// word exactly as written there.
            /// </summary>
            public string disable = "";
        }

        /// <summary>
        /// Shortens the table below: a layer without flags needs just a picture and a colour
        /// source.
        /// </summary>
        static (string, string, bool, bool) L(string Name, string Color, bool Mouth = false, bool Front_Down = false) => (Name, Color, Mouth, Front_Down);

        /// <summary>
        /// Builds the table anew on each call, so Hats works on its own copy. The atlas ids are
        /// read when it is called, and each entry pairs a path prefix with a look shared by the
        /// hats below it.
        /// </summary>
        static List<Hat_Family> Hat_Families()
        {
            var a = _Dressing._hat.altas;
            int std = a.standard, acc = a.accessory, farm = a.animal.farm, home = a.animal.home, wild = a.animal.wild, large = a.animal.large;
            // Hats takes the first entry that fits. If a broader prefix is ever added next to a
            // narrower one, the narrower one has to stand before it.
            var f = new List<Hat_Family>
            {
                new Hat_Family { prefix = "empty", atlas = std, layers = new (string, string, bool, bool)[0] },
                new Hat_Family { prefix = "leaf_Green_A", atlas = std, layers = new[] { L("Leaf_Single", "_green.a._3"), L("Leaf_Single_Stem", "_brown.b._3") } },
                new Hat_Family { prefix = "miner", atlas = std, layers = new[] { L("Miner", "leaf"), L("Miner_Lamp", "_yellow._1") } },
                new Hat_Family { prefix = "safety_Helmet", atlas = std, layers = new[] { L("Safety_Helmet", "leaf") } },
                new Hat_Family { prefix = "cap.duckbill", atlas = std, layers = new[] { L("Cap_Duckbill", "leaf", false, true) } },
                new Hat_Family { prefix = "cap.baseball", atlas = std, layers = new[] { L("Cap_Baseball", "group"), L("Cap_Baseball_Brim", "leaf") } },
                new Hat_Family { prefix = "cap.peak", atlas = std, layers = new[] { L("Cap_Peak", "leaf") } },
                new Hat_Family { prefix = "cap.painter", atlas = std, layers = new[] { L("Cap_Painter", "leaf") } },
                new Hat_Family { prefix = "cowboy", atlas = std, layers = new[] { L("Cowboy", "leaf"), L("Cowboy_Band", "_brown.b._5") } },
                new Hat_Family { prefix = "top_Hat", atlas = std, layers = new[] { L("Top_Hat", "_grey._90"), L("Top_Hat_Band", "band") } },
                new Hat_Family { prefix = "rucker", atlas = std, layers = new[] { L("Rucker", "_grey._90"), L("Rucker_Chain", "_grey._30") } },
                new Hat_Family { prefix = "police.man", atlas = std, layers = new[] { L("Police_Man", "leaf"), L("Police_Badge", "_yellow._2") } },
                new Hat_Family { prefix = "police.woman", atlas = std, layers = new[] { L("Police_Woman", "leaf"), L("Police_Badge", "_yellow._2") } },
                new Hat_Family { prefix = "fireman", atlas = std, layers = new[] { L("Fireman", "leaf"), L("Fireman_Badge", "_yellow._2") } },
                new Hat_Family { prefix = "kitchen.chef", atlas = std, layers = new[] { L("Chef", "white") } },
                new Hat_Family { prefix = "kitchen.pot", atlas = std, layers = new[] { L("Pot", "_grey._40"), L("Pot_Handle", "_grey._75") } },
                new Hat_Family { prefix = "motorcycle", atlas = std, common = false, back = false, face_Front = true, locked = true, layers = new[] { L("Motorcycle", "leaf"), L("Motorcycle_Visor", "_grey._85") } },
                new Hat_Family { prefix = "virtual_Reality", atlas = std, disable = "eyes brow eyes_Parts", layers = new[] { L("VR_Band", "_grey._80"), L("VR_Goggles", "leaf") } },
                new Hat_Family { prefix = "medieval.crown.king.small", atlas = std, layers = new[] { L("Crown_Small", "_yellow._2"), L("Crown_Gem", "_red._2_5") } },
                new Hat_Family { prefix = "medieval.crown.king.large", atlas = std, layers = new[] { L("Crown_Large", "_yellow._2"), L("Crown_Gem", "_red._2_5") } },
                new Hat_Family { prefix = "medieval.helmet", atlas = std, common = false, back = false, disable = "eyes brow eyes_Parts nose beard mouth face_Plus", layers = new[] { L("Knight_Helmet", "_grey._30"), L("Knight_Plume", "_red._2_5") } },
                new Hat_Family { prefix = "chinese.longevity", atlas = std, layers = new[] { L("Longevity", "_grey._90"), L("Longevity_Ball", "_red._2_5") } },
                new Hat_Family { prefix = "farmer", atlas = std, layers = new[] { L("Farmer", "_yellow._1"), L("Farmer_Band", "_brown.b._3") } },
                new Hat_Family { prefix = "japanese.asigaru", atlas = std, layers = new[] { L("Asigaru", "_grey._85") } },
                new Hat_Family { prefix = "japanese.ninja", atlas = std, common = false, back = false, face_Front = true, disable = "nose mouth beard", layers = new[] { L("Ninja_Hood", "1"), L("Ninja_Band", "2") } },
                new Hat_Family { prefix = "japanese.fuuraibou_Straw_Hat", atlas = std, layers = new[] { L("Straw_Hat", "leaf") } },
                new Hat_Family { prefix = "japanese.japanese_Monk_Bamboo_Barrel", atlas = std, common = false, back = false, disable = "head eyes brow eyes_Parts nose beard mouth face_Plus", layers = new[] { L("Bamboo_Barrel", "leaf") } },
                new Hat_Family { prefix = "japanese.headband_Carnival", atlas = std, layers = new[] { L("Headband", "white"), L("Headband_Knot", "_red._2_5") } },
                new Hat_Family { prefix = "accessory.flower.small", atlas = acc, layers = new[] { L("Flower_Small", "leaf"), L("Flower_Small_Middle", "_yellow._2") } },
                new Hat_Family { prefix = "accessory.flower.large", atlas = acc, layers = new[] { L("Flower_Large", "leaf"), L("Flower_Large_Middle", "_yellow._2") } },
                new Hat_Family { prefix = "accessory.heart.small", atlas = acc, layers = new[] { L("Heart_Small", "leaf") } },
                new Hat_Family { prefix = "accessory.heart.large", atlas = acc, layers = new[] { L("Heart_Large", "leaf") } },
                new Hat_Family { prefix = "accessory.autumn_Leaves", atlas = acc, layers = new[] { L("Autumn_Leaves", "leaf"), L("Autumn_Leaves_Vein", "_brown.b._3") } },
                new Hat_Family { prefix = "accessory.seashell", atlas = acc, layers = new[] { L("Seashell", "_orange.a._0_5") } },
                new Hat_Family { prefix = "accessory.hairband.bowknot", atlas = acc, layers = new[] { L("Hairband", "1"), L("Bowknot", "1"), L("Bowknot_Spots", "2") } },
                new Hat_Family { prefix = "accessory.robot_Beryl", atlas = acc, layers = new[] { L("Robot_Ears", "leaf"), L("Robot_Ears_Light", "white") } },
                new Hat_Family { prefix = "accessory.ocarina", atlas = acc, layers = new[] { L("Ocarina", "_blue.a._2") } },
                new Hat_Family { prefix = "accessory.bandage", atlas = acc, layers = new[] { L("Bandage", "white") } },
                new Hat_Family { prefix = "leaf.standard", atlas = acc, layers = new[] { L("Leaf_Standard", "_green.a._3"), L("Leaf_Standard_Stem", "_brown.b._3") } },
                new Hat_Family { prefix = "leaf.crown", atlas = acc, layers = new[] { L("Leaf_Crown", "_green.a._3"), L("Leaf_Crown_Stem", "_brown.b._3") } },
                new Hat_Family { prefix = "leaf.barbaric", atlas = acc, layers = new[] { L("Leaf_Barbaric", "leaf"), L("Leaf_Barbaric_Band", "_brown.b._3") } },
            };
            // Animal hoods hide the hair and show the face through their front.
            void Hood(string Animal, int Atlas, string Detail, bool Mouth = false)
            {
                // The picture names come from the animal's path, so "dog.beagle" uses
                // "Hood_Dog_Beagle" and "Hood_Dog_Beagle_Detail". The hood itself takes the colour
                // of the hat's leaf, the detail a fixed one, and Mouth is set on the detail layer
                // alone.
                f.Add(new Hat_Family
                {
                    prefix = "animal.head." + Animal, atlas = Atlas, common = false, back = false, face_Front = true,
                    layers = new[] { L("Hood_" + Picture(Animal), "leaf"), L("Hood_" + Picture(Animal) + "_Detail", Detail, Mouth, false) },
                });
            }
            // The two birds pass true for Mouth, so their beak layer is flagged to go with the
            // mouth in the standard and front views. For the other animals the detail is a plain
            // layer.
            Hood("hen", farm, "_red._2_5", true);
            Hood("duck", farm, "_orange.a._2_5", true);
            Hood("pig", farm, "_pink.a._1");
            Hood("cow", farm, "_grey._85");
            Hood("horse", farm, "_grey._85");
            Hood("rabbit", home, "_pink.a._1");
            Hood("cat", home, "_pink.a._1");
            Hood("mouse", home, "_pink.a._1");
            Hood("dog.beagle", home, "_brown.b._4");
            Hood("dog.doge", home, "_orange.a._0_5");
            Hood("monkey", wild, "_orange.a._0_5");
            Hood("squirrel", wild, "_orange.a._0_5");
            Hood("penguin", wild, "_orange.a._2_5");
            Hood("bear", wild, "_brown.a._1");
            Hood("panda", wild, "_grey._90");
            // Gives the hood just added a white base in place of the leaf colour. It finds the
            // entry by being last in the list, so it must stay directly after the Hood call above.
            // The assignment works in place because layers is an array of tuples.
            f[f.Count - 1].layers[0].Color = "white";
            Hood("dinosaur", large, "_yellow._1");
            return f;
        }

        /// <summary>
        /// Turns a layer's colour source into a colour for one hat. Most sources depend on the
        /// hat's path, which is how one family covers many colours; a source that is no keyword is
        /// taken as a palette path.
        /// </summary>
        static Color Hat_Color(string Source, string Path)
        {
            string leaf = Last(Path);
            string[] two = Colors(leaf);
            switch (Source)
            {
                // A leaf that joins two colours gives its first one here, so "leaf" and "1" mean
                // the same.
                case "leaf": return Word(two[0]);
                case "1": return Word(two[0]);
                // Falls back to the first colour when the leaf names one. For a leaf "black__Red",
                // source "1" gives the dark grey and "2" gives red.
                case "2": return Word(two.Length > 1 ? two[1] : two[0]);
                // The field before the last, used where the path names the main colour first and
                // the trim after it. In "cap.baseball.blue_B.white" the cap is blue_B and its brim
                // white. The path needs at least two fields.
                case "group": { var p = Path.Split('.'); return Word(p[p.Length - 2]); }
                // The ribbon has two outcomes: red for a leaf that ends in "_Red", grey for the
                // rest.
                case "band": return Word(leaf.EndsWith("_Red", StringComparison.Ordinal) ? "red" : "grey");
                case "white": return Palette("white");
            }
            return Palette(Source);
        }

        /// <summary>
        /// Builds the hats by finding each one's family and copying its layers, hair rules, hidden
        /// face parts and pivots. The path is needed again for the colours, since the family says
        /// just where a colour comes from.
        /// </summary>
        public static void Hats()
        {
            int type = _Dressing._type.hat;
            Names(type, _Dressing._id.hat);
            int n = _Dressing._id.numbers[type];
            var paths = Paths(_Dressing._id.hat, n);
            var families = Hat_Families();
            var hn = _Dressing._hat.name;
            var list = new _Dressing.Types.Hats[n];
            for (int i = 0; i < n; i++)
            {
                var r = new _Dressing.Types.Hats();
                string p = paths[i];
                Hat_Family fam = null;
                // The added dot makes the match stop at a field boundary: "cap.peak" covers
                // "cap.peak.red" but would not cover "cap.peaked.red".
                foreach (var x in families) if (p == x.prefix || p.StartsWith(x.prefix + ".", StringComparison.Ordinal)) { fam = x; break; }
                // A hat in the tree that no family covers stops the load with its path in the
                // message, so a new hat needs an entry in Hat_Families.
                if (fam == null) throw new InvalidOperationException("no hat family for " + p);
                r.altas = fam.atlas;
                // Every hat has the same number of slots, however many layers its family lists.
                // Slots past the list stay off, and layers past the slot count are not copied.
                r.hat = new _Dressing.Types.Hats.Hat[_Dressing._hat.number];
                for (int j = 0; j < r.hat.Length; j++)
                {
                    // The flag array is made for unused slots as well, so readers can index it
                    // without a null test.
                    var h = new _Dressing.Types.Hats.Hat { names = new bool[hn.number] };
                    if (j < fam.layers.Length)
                    {
                        var (name, color, mouth, down) = fam.layers[j];
                        h.enable = true;
                        h.sprite_Name = name;
                        h.color = Hat_Color(color, p);
                        // One flag from the table sets two names, for the standard and the front
                        // view. The down flag exists for the front view alone.
                        h.names[hn.standard.mouth] = mouth;
                        h.names[hn.front.mouth] = mouth;
                        h.names[hn.front.down] = down;
                    }
                    r.hat[j] = h;
                }
                r.hair.common = fam.common;
                r.hair.back = fam.back;
                // Front depth is used by the families that close around the head, such as the
                // hoods and the motorcycle helmet, so that the face stays visible in their
                // opening.
                r.face.depth = fam.face_Front ? _Image._depth.front : _Image._depth.back;
                var d = r.face.disable;
                // The spaces at both ends let each word be searched with a space on either side.
                // That keeps " eyes " from matching inside "eyes_Parts", and it lets the first and
                // last words match too.
                string dis = " " + fam.disable + " ";
                d.head = dis.Contains(" head ");
                d.brow = dis.Contains(" brow ");
                d.eyes = dis.Contains(" eyes ");
                d.eyes_Parts = dis.Contains(" eyes_Parts ");
                d.nose = dis.Contains(" nose ");
                d.beard = dis.Contains(" beard ");
                d.mouth = dis.Contains(" mouth ");
                d.face_Plus = dis.Contains(" face_Plus ");
                // One position for each nose state. The array is created here and filled after the
                // locked block, with the same value for each state and for every hat.
                r.pivot.nose_Plus.position = new Vector2[_Dressing._face.nose.number];
                if (fam.locked)
                {
                    // A helmet holds the face a little lower, whatever head is inside.
                    var v = r.pivot;
                    // These values take the place of the head's own pivots. Against a standard
                    // head, whose middle is 5, the eyes, nose and lower part each sit half a unit
                    // lower: 4, 3 and 1.5, where Heads gives 4.5, 3.5 and 2.
                    v._lock = true;
                    v.upper.y = 5f;
                    v.hair.y = 5f;
                    v.hat.y = 5f;
                    v.face.x.standard = 1f;
                    v.face.x.side = 2f;
                    v.eyes.x.standard_Interval = 2f;
                    v.eyes.x.side = 2.5f;
                    v.eyes.y = 4f;
                    v.nose.y = 3f;
                    v.lower.y = 1.5f;
                }
                // One and three and a half is in front of the face at the height a standard head
                // gives its nose.
                for (int k = 0; k < r.pivot.nose_Plus.position.Length; k++) r.pivot.nose_Plus.position[k] = new Vector2(1f, 3.5f);
                // Hats get a portrait height of 24 where heads get 16, because a hat reaches above
                // the head.
                r.portrait.sprite_Height = 24f;
                list[i] = r;
            }
            _Dressing.hats = list;
        }
    
        // ---- bodies ----

        // Each garment family: its uppers (u), lowers (l) and back piece (b) by pose-table variant and colour, its
        // sleeves (none, short or long), hands, legs and idle stance. A colour is the index of the colour in the
        // leaf ("red__Blue": 0 red, 1 blue), "g" the field before the leaf, or a colour word; none means skin.
        static readonly string[] body_Rows =
        {
            "common.worker.cape_Overalls | u=full:0 l=standard:0 b=cape:0 arm=none leg=full:0",
            "common.worker.overalls__Shirt_Long | u=full:0 l=standard:0 arm=long:1 leg=full:0",
            "common.worker.overalls | u=full:0 l=standard:0 arm=none leg=full:0",
            "common.researcher.gown_Short | u=coat:0 u=full:1 l=gown._short:0 arm=long:0 leg=full:2",
            "common.researcher.gown_Middle | u=coat:0 u=full:1 l=gown.middle:0 arm=long:0 leg=full:2",
            "common.police.man | u=full:0 u=collar:1 u=tie.upper:2 u=belt.buckle:3 l=standard:4 arm=long:0 leg=full:4",
            "common.police.woman | u=full:0 u=collar:1 u=tie.upper:2 u=belt.buckle:3 l=skirt:4 arm=long:0 leg=full",
            "common.fireman | u=coat:0 u=belt.standard:1 l=standard:0 arm=long:0 hand=cover:1 leg=full:0",
            "common.chef | u=full:0 u=neckerchief:1 l=standard:2 arm=long:0 leg=full:2",
            "common.motorcycle | u=coat:0 u=belt.standard:2 l=standard:3 arm=long:1 hand=cover:2 leg=full:3",
            "common.western | u=neckerchief:0 u=coat:1 u=full:2 l=standard:3 arm=long:1 leg=full:3",
            "common.medieval | u=coat:0 u=full:1 u=belt.buckle:3 l=standard:4 arm=long:0 hand=cover:2 leg=full:4",
            "common.chinese | u=waistcoat:0 l=standard:1 arm=none leg=full:1",
            "common.japanese.ninja | u=full:0 u=belt.standard:0 l=standard:0 arm=long:0 hand=cover:0 leg=full:0",
            "common.japanese.samurai | u=robe:0 u=full:1 l=standard:2 arm=long:1 leg=bell:2",
            "common.primeval.leaf | l=leaf:_green.a._3 arm=none leg=full",
            "common.primeval.hide | u=hide.standard:0 l=hide.standard:0 arm=none leg=full",
            "common.future | u=full:0 b=oxygen_Tank:_grey._40 l=standard:0 arm=long:0 hand=cover:0 leg=full:0",
            "common.nude.droop.standard | l=standard:white arm=none leg=full idle=droop.standard",
            "common.nude.droop.close | l=standard:white arm=none leg=full idle=droop.close",
            "common.nude.slim | l=standard:white arm=none leg=full idle=slim",
            "common.nude | l=standard:white arm=none leg=full",
            "common.skeleton | u=skeleton:white l=skeleton:white arm=none leg=full",
            "male.casual.common.shirt | u=full:0 l=standard:1 arm=short:0 leg=full:1",
            "male.casual.common.jacket | u=coat:0 u=poloneck:1 l=standard:2 arm=long:0 leg=full:2",
            "male.casual.old.waistcoat.shirt | u=waistcoat:0 u=full:1 l=standard:2 arm=long:1 leg=full:2 idle=pocket",
            "male.casual.old.waistcoat | u=waistcoat:0 u=full:white l=standard:1 arm=long:white leg=full:1 idle=pocket",
            "male.casual.children | u=waistcoat:0 u=full:white l=standard:1 arm=short:white leg=full:1:none",
            "male.sport.jacket.poloneck.cover | u=coat:0 u=poloneck:1 u=collar:2 u=waistcoat:3 l=standard:4 arm=long:0 leg=full:4",
            "male.sport.jacket.poloneck.pocket | u=coat:0 u=poloneck:1 u=full:2 l=standard:3 arm=long:0 leg=full:3:none idle=pocket",
            "male.business.jacket.standard.shirt | u=coat:0 u=tie.upper:1 u=tie.lower:1 u=collar:white l=standard:2 arm=long:0 leg=full:2",
            "male.business.jacket.standard.collar | u=coat:0 u=collar:1 u=waistcoat:2 l=standard:3 arm=long:0 leg=full:3",
            "male.business.jacket.poloneck | u=coat:0 u=poloneck:1 l=standard:2 arm=long:0 leg=full:2",
            "male.business.shirt | u=full:0 u=poloneck:0 u=tie.lower:1 l=standard:2 arm=long:0 leg=full:2",
            "male.business.waistcoat | u=waistcoat:1 u=full:0 l=standard:2 arm=long:0 leg=full:2",
            "male.swim | l=standard:0 arm=none leg=full",
            "male.chinese.shirt | u=full:0 u=poloneck:0 l=standard:1 arm=long:0 leg=full:1",
            "male.chinese.coat._long | u=coat:0 u=full:1 u=belt.thin:2 l=coat:0 arm=long:0 leg=full:3",
            "male.chinese.coat | u=coat:0 u=poloneck:1 u=full:2 l=standard:3 arm=long:0 leg=full:3",
            "male.chinese.scarf_Shirt_Cover_Robe | u=scarf:0 u=robe:1 l=robe._long:2 arm=long:1 hand=kimono:1 leg=empty idle=kimono",
            "male.japanese.coat_Cover_Belt_Shorts | u=robe:0 u=belt.standard:1 l=standard:1 arm=long:0 leg=full:1:none",
            "male.japanese.robe_Cover_Belt_Dress_Middle | u=robe:0 u=kimono.belt:1 l=robe._long:0 arm=long:0 hand=kimono:0 leg=empty idle=kimono",
            "female.casual.dress._short.shirt | u=full:0 u=collar:1 u=bowtie.lower:3 l=dress._short:0 arm=short:1 leg=full",
            "female.casual.dress._short | u=full:0 l=dress._short:0 arm=none leg=full idle=droop.close",
            "female.casual.dress._long.belt.thin_Rope_Side | u=full:0 u=belt.rope_Side:1 l=dress._long:0 arm=none leg=full idle=slim",
            "female.casual.dress._long.belt.standard | u=full:0 u=belt.standard:1 l=dress._long:0 arm=short:1 leg=full idle=slim",
            "female.casual.dress._long.coat | u=coat:0 l=dress._long:1 arm=long:0 leg=full",
            "female.casual.shirt._short.shorts | u=full:0 l=standard:1 arm=short:0 leg=full:1:none",
            "female.casual.shirt._short.collar | u=full:0 u=collar:1 l=standard:2 arm=short:0 leg=full:2",
            "female.casual.shirt_Cover__Collar__Skirt | u=full:0 u=collar:2 l=skirt:3 arm=long:1 leg=full",
            "female.casual.skirt | u=coat:0 u=full:2 l=skirt:1 arm=long:0 leg=full",
            "female.casual.jacket.shirt | u=coat:0 u=full:1 l=standard:2 arm=long:0 leg=full:2 idle=pocket",
            "female.casual.jacket.poloneck | u=coat:0 u=poloneck:1 l=dress.middle:1 arm=long:0 leg=full idle=pocket",
            "female.sport | u=coat:0 u=poloneck:1 u=full:2 l=standard:3 arm=long:0 leg=full:3",
            "female.business | u=coat:0 u=full:1 l=standard:2 arm=long:0 leg=full:2",
            "female.school.coat | u=coat:0 u=full:1 u=bowtie.lower:2 l=skirt:3 arm=long:0 leg=full",
            "female.school.shirt | u=full:2 u=collar:1 u=tie.upper:3 l=standard:4 arm=long:2 leg=full:4",
            "female.swim.suit.standard | u=full:0 l=standard:0 arm=none leg=full idle=droop.standard",
            "female.swim.suit.lower | u=lower:0 l=standard:0 arm=none leg=full",
            "female.swim.bikini | u=bikini:0 l=standard:0 arm=none leg=full",
            "female.japanese | u=robe:g u=kimono.belt:0 u=kimono.bowknot:0 b=kimono_Bowknot:0 l=robe._long:g arm=long:g hand=kimono:g leg=empty idle=kimono",
        };

        /// <summary>
        /// Finds the garment row for each body path and lets Body carry it out. The name-to-id
        /// tables are built once before the loop and shared by all bodies, since walking the id
        /// trees for each one would repeat the same work.
        /// </summary>
        public static void Bodys()
        {
            int type = _Dressing._type.body;
            Names(type, _Dressing._id.body);
            int n = _Dressing._id.numbers[type];
            var paths = Paths(_Dressing._id.body, n);
            var uppers = Image_Ids(_Image.body_Upper_Sprite.id);
            var lowers = Image_Ids(_Image.body_Lower_Sprite.id);
            var backs = Image_Ids(_Image.body_Back_Sprite.id);
            var legs = Image_Ids(_Image.leg_Sprite.id);
            var hands = Image_Ids(_Image.hand_Sprite.id);
            // Covers the idle ids 0 to 5. A stance with a higher id would be missing from this
            // index, and a row that names it would throw.
            var idles = Index(_Dressing._body.idle, 6);
            var list = new _Dressing.Types.Bodys[n];
            for (int i = 0; i < n; i++)
            {
                string p = paths[i];
                string row = null;
                // The first fitting row wins, so narrower prefixes have to stand above broader
                // ones. "common.nude.slim" comes before "common.nude", and
                // "male.chinese.coat._long" before "male.chinese.coat"; reversed, the broad row
                // would take those bodies.
                foreach (var r_ in body_Rows)
                {
                    string prefix = r_.Substring(0, r_.IndexOf('|')).Trim();
                    // Matches at a field boundary, as Hats does, and keeps the part after the bar,
                    // which holds the garment words.
                    if (p.StartsWith(prefix + ".", StringComparison.Ordinal) || p == prefix) { row = r_.Substring(r_.IndexOf('|') + 1); break; }
                }
                // A body without a row stops the load and names the path, so new garments in the
                // tree need a row.
                if (row == null) throw new InvalidOperationException("no garment family for body " + p);
                string[] fields = p.Split('.');
                string leaf = fields[fields.Length - 1];
                // The field before the leaf, for the garments whose main colour stands there. A
                // path of a single field uses itself, which avoids an index below zero.
                string group = fields.Length > 1 ? fields[fields.Length - 2] : leaf;
                list[i] = Body(row, Colors(leaf), group, uppers, lowers, backs, legs, hands, idles);
            }
            _Dressing.bodys = list;
        }

        /// <summary>
        /// Keeps the map from path to id as the walk gives it. Unlike Index it needs no count and
        /// filters nothing, so it fits the sprite trees, where a name is looked up and the number
        /// of ids does not matter.
        /// </summary>
        static Dictionary<string, int> Image_Ids(object Tree)
        {
            var d = new Dictionary<string, int>(StringComparer.Ordinal);
            Id_Tree.Paths(Tree, "", d, false);
            return d;
        }

        /// <summary>
        /// Reads a row word by word into one body record. Defaults come first, each word then
        /// overwrites or fills its part, and the arms are done last because they need the sleeve
        /// word as a whole. A picture name missing from its table throws.
        /// </summary>
        static _Dressing.Types.Bodys Body(string Row, string[] Leaf_Colors, string Group, Dictionary<string, int> Uppers, Dictionary<string, int> Lowers,
            Dictionary<string, int> Backs, Dictionary<string, int> Legs, Dictionary<string, int> Hands, Dictionary<string, int> Idles)
        {
            var r = new _Dressing.Types.Bodys();
            var b = r.body;
            b.uppers = New<_Dressing._Bodys>(_Dressing._body.sprite.number.upper);
            b.lowers = New<_Dressing._Bodys>(_Dressing._body.sprite.number.lower);
            // Neck, foot, legs and hands get their plain settings here, so a row mentions just
            // what differs. A row's "hand" or "leg" word replaces the picture set here.
            r.neck.sprite = _Image.neck_Sprite.id.skin;
            r.foot = true;
            int depth = _Image._depth.number;
            // The loop variable refers to the record's own arm object, so the arrays land in the
            // record. They are indexed by depth, and the back and front layers are used further
            // down.
            foreach (var arm in new[] { r.arm.right, r.arm.left })
            {
                arm.uppers = New<_Dressing._Arms_>(depth);
                arm.lowers = New<_Dressing._Arms_>(depth);
            }
            r.leg.sprite = _Image.leg_Sprite.id.full;
            foreach (var h in new[] { r.hand.right, r.hand.left }) h.sprite = _Image.hand_Sprite.id.standard;
            // Next free upper and lower slots. The words of a row fill the slots from left to
            // right, so reordering the "u" words moves the garments between slots, and a row with
            // more of them than there are slots would run past the array.
            int u = 0, l = 0;
            // With no "arm" word the arms stay bare, and a null colour leaves them in the colour
            // of the body.
            string arms = "none";
            string arm_Color = null;
            foreach (string word in Row.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // For "leg=full:1:none" the key is "leg" and v holds "full", "1" and "none". The
                // first is the picture, the second the colour, and the third is used by legs. A
                // word without a colour gives a null c, which Paint leaves unpainted.
                int eq = word.IndexOf('=');
                string key = word.Substring(0, eq);
                string[] v = word.Substring(eq + 1).Split(':');
                string c = v.Length > 1 ? v[1] : null;
                switch (key)
                {
                    case "u": Piece(b.uppers[u++], Uppers[v[0]], c, Leaf_Colors, Group); break;
                    case "l": Piece(b.lowers[l++], Lowers[v[0]], c, Leaf_Colors, Group); break;
                    // There is one back slot, so a second "b" word in a row would replace the
                    // first.
                    case "b": Piece(b.back, Backs[v[0]], c, Leaf_Colors, Group); break;
                    // Remembered and not yet applied, because the sleeve length decides about
                    // several layers of both arms at once.
                    case "arm": arms = v[0]; arm_Color = c; break;
                    case "hand":
                        foreach (var h in new[] { r.hand.right, r.hand.left })
                        {
                            h.sprite = Hands[v[0]];
                            Paint(h.clothe.color_, c, Leaf_Colors, Group);
                        }
                        break;
                    case "leg":
                        r.leg.sprite = Legs[v[0]];
                        foreach (var side in new[] { r.leg.right, r.leg.left })
                        {
                            Paint(side.upper.color_, c, Leaf_Colors, Group);
                            // A third part sets the lower leg on its own; without it both halves
                            // share a colour. "leg=full:1:none" paints the upper leg with the
                            // leaf's second colour and leaves the lower one bare, which is how
                            // shorts are made.
                            Paint(side.lower.color_, v.Length > 2 ? v[2] : c, Leaf_Colors, Group);
                        }
                        break;
                    case "idle": b.idle = Idles[v[0]]; break;
                }
            }
            foreach (var arm in new[] { r.arm.right, r.arm.left })
            {
                // The skin layers always show; cloth covers the upper arm for short sleeves and the whole arm for long ones.
                int back = _Image._depth.back, front = _Image._depth.front;
                // How the three words work out in front: "none" turns on nothing, "short" the
                // upper layer and the sleeve, "long" the upper and lower layers without the
                // separate sleeve.
                arm.uppers[front].enable = arms != "none";
                arm.lowers[front].enable = arms == "long";
                arm.sleeve.enable = arms == "short";
                // The colour is written to each cloth layer whether or not it is on, since the
                // enable flags above decide what shows. With a null colour these calls do nothing.
                Paint(arm.uppers[front].color_, arm_Color, Leaf_Colors, Group);
                Paint(arm.lowers[front].color_, arm_Color, Leaf_Colors, Group);
                Paint(arm.sleeve.color_, arm_Color, Leaf_Colors, Group);
                arm.uppers[back].enable = true;
                arm.lowers[back].enable = true;
            }
            return r;
        }

        /// <summary>
        /// Turns on one garment slot with its picture and colour. The colour record is separate, so
        /// a piece such as "l=standard" without a colour would still show, in the body's own
        /// colour.
        /// </summary>
        static void Piece(_Dressing._Bodys P, int Sprite, string C, string[] Leaf_Colors, string Group)
        {
            P.enable = true;
            P.sprite = Sprite;
            Paint(P.color_, C, Leaf_Colors, Group);
        }

        /// <summary>A part takes the colour its word names; no word, or "none", leaves it in the wearer's body colour.</summary>
        static void Paint(_Dressing.Part_Color P, string C, string[] Leaf_Colors, string Group)
        {
            // Leaving before enable is set is what makes a part bare: the colour record stays off
            // and its value does not count.
            if (C == null || C == "none") return;
            P.enable = true;
            // Tries the forms in order: "g" is the field before the leaf, a single digit picks
            // from the leaf's colours, a leading underscore marks a palette path, and the rest are
            // colour words. A digit past the end takes the last colour, so in "red__Blue" the
            // digits 0 and 1 give red and blue, and 3 gives blue as well.
            if (C == "g") P.value = Word(Group);
            else if (C.Length == 1 && char.IsDigit(C[0])) P.value = Word(Leaf_Colors[Math.Min(C[0] - '0', Leaf_Colors.Length - 1)]);
            else P.value = C.StartsWith("_", StringComparison.Ordinal) ? Palette(C) : Word(C);
        }

        // ---- feet ----

        public static void Foots()
        {
            // Works from the path alone: the first field picks the picture and the rest names the
            // colour. Bare feet stop there and keep their colour switched off.
            int type = _Dressing._type.foot;
            Names(type, _Dressing._id.foot);
            int n = _Dressing._id.numbers[type];
            var paths = Paths(_Dressing._id.foot, n);
            var list = new _Dressing.Types.Foots[n];
            var f = _Image.foot_Sprite.id;
            for (int i = 0; i < n; i++)
            {
                var r = new _Dressing.Types.Foots();
                string p = paths[i];
                // The first field, or the whole path when it has no dot, as with "barefoot".
                string kind = p.Substring(0, p.IndexOf('.') < 0 ? p.Length : p.IndexOf('.'));
                // Boots and large feet have pictures of their own; every other kind, geta and bare
                // feet included, uses the shoe picture.
                r.sprite = kind == "boots" ? f.boots : kind == "large" ? f.large : f.shoes;
                r.slot.colors = new Color[_Dressing._foot.slot.depth_Max];
                // What follows the first dot, or an empty string when there is none. The empty
                // case occurs for "barefoot", which the test below keeps away from the colour
                // lookup.
                string rest = p.IndexOf('.') < 0 ? "" : p.Substring(p.IndexOf('.') + 1);
                // The large feet have one more level in front of their colour: "large.color_.red"
                // leaves "red" here.
                if (kind == "large" && rest.StartsWith("color_.", StringComparison.Ordinal)) rest = rest.Substring("color_.".Length);
                if (p != "barefoot" && p != "large.barefoot")
                {
                    // A colour's middle leaf "color_" is the colour itself; geta are wood or lacquer.
                    string word = rest.EndsWith(".color_", StringComparison.Ordinal) ? rest.Substring(0, rest.Length - ".color_".Length) : rest;
                    // For "boots.brown_B.color_" the trailing leaf is removed and Word gets
                    // "brown_B", which gives _brown.b._3. Geta receives the uncut rest, as it
                    // reads its fields itself.
                    var c = kind == "geta" ? Geta(rest) : Word(word);
                    r.color_.enable = true;
                    // Standing and moving use the same colour, so both fields are set together.
                    r.color_.standard = c;
                    r.color_.motion = c;
                }
                // The slot shows the same colour at every depth. For bare feet this copies
                // whatever the colour record holds from its creation, as nothing was assigned
                // above.
                for (int k = 0; k < r.slot.colors.Length; k++) r.slot.colors[k] = r.color_.standard;
                list[i] = r;
            }
            _Dressing.foots = list;
        }

        static Color Geta(string Rest)
        {
            // Black lacquer is a dark grey. Other geta are named by family and shade, and the
            // first two fields are joined again: "brown_B._4" goes to Word and ends as
            // _brown.b._4. Further fields are ignored, and a path with just one field other than
            // black would throw.
            if (Rest == "black") return Palette("_grey._85");
            string[] p = Rest.Split('.');
            return Word(p[0] + "." + p[1]);
        }
    
        // ---- held items ----

        /// <summary>
        /// Held items: the families with a painter of their own name their slots themselves; the rest show one
        /// picture named after the item, in its own colours. Size is the picture's edge in tiles.
        /// </summary>
        public static void Handhelds()
        {
            // These three calls come first, because the loop reads the trilinear depth, the action
            // ids and the state count that belong to them.
            Init__Db__Dressing__Handheld.Trilinear_Depth();
            Init__Db__Dressing__Handheld.Action_();
            Init__Db__Dressing__Handheld.State_();
            int type = _Dressing._type.handheld;
            Names(type, _Dressing._id.handheld);
            int n = _Dressing._id.numbers[type];
            var paths = Paths(_Dressing._id.handheld, n);
            var a = _Dressing._handheld._action;
            var list = new _Dressing.Types.Handhelds[n];
            for (int i = 0; i < n; i++)
            {
                var r = new _Dressing.Types.Handhelds();
                // One flag for each action, all false. The cases below turn on what the item can
                // do, so an action that is not mentioned is not available for it.
                r.actions = new bool[a.number];
                r.states = New<_Dressing.Types.Handhelds.States>(_Dressing._handheld.__state.number);
                r.sprite.trilinear.depth = _Dressing._handheld.trilinear.depth.front;
                string p = paths[i];
                // The first field selects the case. Unlike in Foots there is no branch for a path
                // without a dot, so each held item needs at least two fields.
                string family = p.Substring(0, p.IndexOf('.'));
                var sp = r.sprite;
                // Defaults for every item: a size of 1 and the "Empty" picture. A family without a
                // case keeps them and has no actions; it does not stop the load as an unknown hat
                // or body does.
                sp.size = 1;
                sp.sprite_Name = "Empty";
                r.slot.size = 1;
                switch (family)
                {
                    case "empty":
                        // Gestures made with an empty hand: the picture stays "Empty" and the last
                        // field of the path selects the one action. Other names in this family get
                        // no action.
                        switch (Last(p))
                        {
                            case "kiss": r.actions[a.kiss] = true; break;
                            case "air_Kiss": r.actions[a.air_Kiss] = true; break;
                            case "hand_In_Hand": r.actions[a.hand_In_Hand] = true; break;
                            case "clapping": r.actions[a.clapping] = true; break;
                            case "slap": r.actions[a.slap] = true; break;
                            case "rock_Paper_Scissors": r.actions[a.rock_Paper_Scissors] = true; break;
                            case "fart": r.actions[a.fart] = true; break;
                        }
                        break;
                    case "flower":
                    case "rose":
                        sp.sprite_Name = "Flower";
                        // A rose counts as single whatever follows it, while a flower does so
                        // below "flower.single". Single ones can be smelled and given, standing or
                        // squatting; bunches share the picture and can just be put down.
                        bool single = family == "rose" || p.StartsWith("flower.single", StringComparison.Ordinal);
                        sp.depth_Custom = single;
                        sp.trilinear.position = new Vector2(0f, 5f);
                        r.actions[a.smell_Flower] = single;
                        r.actions[a.give.stand] = single;
                        r.actions[a.give.squat] = single;
                        r.actions[a.pick_Down] = true;
                        break;
                    case "torch":
                        sp.sprite_Name = "Torch";
                        sp.trilinear.position = new Vector2(0f, 6f);
                        r.actions[a.pick_Down] = true;
                        break;
                    case "cup":
                    case "carton":
                    case "bottle":
                        // The picture is named after the full path, so "cup.coffee" needs a
                        // picture called "Cup_Coffee". That gives each drink its own look, while
                        // the families around it share one picture for all their colours.
                        sp.sprite_Name = Picture(p);
                        r.actions[a.drink] = true;
                        r.actions[a.pick_Down] = true;
                        break;
                    case "tissue":
                        sp.sprite_Name = "Tissue";
                        r.actions[a.tissue] = true;
                        break;
                    case "umberlla":
                        bool open = p.StartsWith("umberlla.open", StringComparison.Ordinal);
                        sp.sprite_Name = "Umberlla";
                        sp.size = 2;
                        // Custom depth goes with the open state alone, and the same flag decides
                        // the actions: a closed one can also be used to strike, an open one
                        // cannot.
                        sp.depth_Custom = open;
                        // The open umbrella shelters and floats; the closed one is the one that opens.
                        r.actions[open ? a.umberlla.open : a.umberlla.close] = true;
                        r.actions[a.slash] = !open;
                        r.actions[a.pick_Down] = true;
                        break;
                    case "broom":
                        sp.sprite_Name = "Broom";
                        sp.size = 2;
                        sp.depth_Custom = true;
                        r.actions[a.broom] = true;
                        r.actions[a.pick_Down] = true;
                        break;
                    case "watering_Can":
                        sp.sprite_Name = "Watering_Can";
                        r.actions[a.watering] = true;
                        r.actions[a.pick_Down] = true;
                        break;
                    case "bottle_Bubble":
                        // Named after its path like the drinks, but with a single action: it
                        // cannot be drunk from or put down.
                        sp.sprite_Name = Picture(p);
                        r.actions[a.blow_Bubble] = true;
                        break;
                    case "whistle":
                        sp.sprite_Name = "Whistle";
                        r.actions[a.whistle] = true;
                        r.actions[a.pick_Down] = true;
                        break;
                    case "trumpet":
                        sp.sprite_Name = "Trumpet";
                        sp.size = 2;
                        r.actions[a.trumpet] = true;
                        break;
                    case "light_Saber":
                        sp.sprite_Name = "Light_Saber";
                        sp.size = 2;
                        // The offset shifts the picture along its length, as with the flower at 5
                        // and the torch at 6; families without this line keep the record's initial
                        // position.
                        sp.trilinear.position = new Vector2(0f, 8f);
                        r.actions[a.slash] = true;
                        break;
                    case "laser_Gun":
                        sp.sprite_Name = "Laser_Gun";
                        r.actions[a.gun_Shoot] = true;
                        break;
                }
                // The slot copies the final picture and size, so this has to stay after the
                // switch. Placed before it, the slot would show the "Empty" default for every
                // item.
                r.slot.sprite_Name = sp.sprite_Name;
                r.slot.size = sp.size;
                list[i] = r;
            }
            _Dressing.handhelds = list;
        }
    }
}
