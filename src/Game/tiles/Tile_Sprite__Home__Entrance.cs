/*
 * Draws shoe racks, loose umbrellas and umbrella racks, and answers which kind and colour an id
 * has. _Set sorts a cell by id and hands it to one drawing method, which names the layers first
 * and colours them afterwards. Shoe racks choose their pieces from the neighbour grid in
 * tp.term_2, so that grid must be prepared before Shoe_Rack__Set. Umbrella ids go through
 * Umberlla__Color, which turns an id into a colour index from 0 to 14, and the static
 * Umberlla__Color_ turns the index into palette colours. The index order has to agree between the
 * id records, Of and Black_Frame.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Shoe racks that stack and run sideways, closed umbrellas leaning at an angle, open umbrellas, and umbrella racks
    /// holding a closed umbrella. Owns the fifteen umbrella colours, which held umbrellas and their item slots share.
    /// </summary>
    public class Tile_Sprite__Home__Entrance : Tile_Sprite__Theme
    {
        public readonly _Shoe_Rack _shoe_Rack;
        public readonly _Umberlla _umberlla;

        public Tile_Sprite__Home__Entrance()
        {
            _shoe_Rack = new _Shoe_Rack();
            _umberlla = new _Umberlla();
        }

        public sealed class _Shoe_Rack
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            /// <summary>
            /// Both layers get the same suffixes in Shoe_Rack__Set, so each vertical and horizontal
            /// variant needs a frame picture and a shoes picture.
            /// </summary>
            public sealed class Sprite_Name { public readonly string frame = "Tile_Shoe_Rack_Frame", shoes = "Tile_Shoe_Rack_Shoes"; }
        }

        /// <summary>The umbrella pictures, the lean of a closed one, and the colours, as umbrella tiles and held umbrellas share them.</summary>
        public sealed class _Umberlla
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public readonly Close close = new Close();
            public readonly Id_ id = new Id_();

            public sealed class Sprite_Name
            {
                /// <summary>
                /// Stems only: open is completed with a side, and combine with back, middle or
                /// front.
                /// </summary>
                public readonly string close = "Tile_Umberlla_Close", open = "Tile_Umberlla_Open", combine = "Tile_Umberlla_Combine";
                public readonly Rack rack = new Rack();
                /// <summary>
                /// Completed with the words of the rack's colour, so the rack's colour lies in its
                /// picture name and not in a tint.
                /// </summary>
                public sealed class Rack { public readonly string frame = "Tile_Umberlla_Rack_Frame", bucket = "Tile_Umberlla_Rack_Bucket"; }
            }

            /// <summary>
            /// Used as it stands for umbrellas leaning right; those leaning left get its opposite.
            /// </summary>
            public sealed class Close { public readonly float angle = -15f; }

            /// <summary>Colour indices, red first and white last: the order of every umbrella family of the id tree.</summary>
            public sealed class Id_
            {
                /// <summary>
                /// Not readonly, because Number passes each field by reference. The values must
                /// stay those Of and Black_Frame switch on, where 0 is red and 13 is black.
                /// </summary>
                public int red = 0, orange_A = 1, orange_B = 2, yellow = 3, green_A = 4, green_B = 5, greenblue = 6, blue_A = 7, blue_B = 8, purple_B = 9,
                    pink_A = 10, brown_A = 11, brown_B = 12, black = 13, white = 14;
            }
        }

        // The indices the static colouring compares with; the same numbering as every theme's own record.
        public static readonly _Umberlla.Id_ colour_Ids = new _Umberlla.Id_();

        public void Init() => Umberlla__Init();

        /// <summary>
        /// Numbers both records alike. Umberlla__Color picks an index from the instance's record
        /// and Umberlla__Color_ compares it with the static one, so a difference between the two
        /// would paint the wrong colour.
        /// </summary>
        public void Umberlla__Init()
        {
            Number(_umberlla.id);
            Number(colour_Ids);
        }

        /// <summary>
        /// The record is a class, so the numbers written through the references stay in the object
        /// that was passed. The order of the calls is the numbering, and moving one renumbers the
        /// colours after it.
        /// </summary>
        static void Number(_Umberlla.Id_ I)
        {
            // Starts one below red's index of 0.
            int order = -1;
            Order(ref order, ref I.red); Order(ref order, ref I.orange_A); Order(ref order, ref I.orange_B); Order(ref order, ref I.yellow);
            Order(ref order, ref I.green_A); Order(ref order, ref I.green_B); Order(ref order, ref I.greenblue); Order(ref order, ref I.blue_A);
            Order(ref order, ref I.blue_B); Order(ref order, ref I.purple_B); Order(ref order, ref I.pink_A); Order(ref order, ref I.brown_A);
            Order(ref order, ref I.brown_B); Order(ref order, ref I.black); Order(ref order, ref I.white);
        }

        /// <summary>
        /// Looked up in the id tree at each use, so the tests see the tree's current numbers.
        /// </summary>
        static _Tile.Id.Home.Entrance E => _Tile.id.home.entrance;
        Tile_Sprite__Manager.Tp tp => ts.tp;

        /// <summary>
        /// Colour endings of the rack pictures that take more than one word, joined once when the
        /// class is first used.
        /// </summary>
        static readonly string w_Brown_B_Light = str_Brown + str_B + str_Light, w_Brown_B_Dark = str_Brown + str_B + str_Dark,
            w_Grey_Black = str_Grey + str_Black, w_Black_Yellow = str_Black + str_Yellow;

        // ---- the cell entry ----

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // An id with no branch here, such as an empty umbrella rack, has only its sprite 0
            // refreshed.
            if (Term__Shoe_Rack(Id)) Shoe_Rack(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Umberlla__Close(Id)) Umberlla__Close(Id);
            else if (Term__Umberlla__Open(Id)) Umberlla__Open(Id);
            else if (Term__Umberlla__Rack__Combine(Id)) Umberlla__Rack__Combine(Id);
            else ts._Sprite_Refresh(0, 0);
        }

        // ---- shoe racks ----

        public void Shoe_Rack(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The first two calls prepare the neighbour grid and Check_Same_Ninebox then compares
            // the cells around X, Y with Id. Shoe_Rack__Set reads the result, so it has to come
            // last.
            ts.Same_Container_Ninebox();
            ts.Same_Slot_Ninebox();
            ts.Check_Same_Ninebox(Tiles, Depth, X, Y, I, J, Id);
            Shoe_Rack__Set(Id);
        }

        /// <summary>
        /// An icon has no cell and so no neighbours to compare. It prepares the grid as the tile
        /// does, leaves out the check, and draws from the grid in that condition.
        /// </summary>
        public void Shoe_Rack__Slot(int Id)
        {
            ts.Same_Container_Ninebox();
            ts.Same_Slot_Ninebox();
            Shoe_Rack__Set(Id);
        }

        /// <summary>
        /// Expects tp.term_2 to be prepared by the caller.
        /// </summary>
        public void Shoe_Rack__Set(int Id)
        {
            var n = _shoe_Rack.sprite_Name;
            ts.Tile_Reset_Multi(Id, 2, "", false);
            ts._Set_Sprite_Name(n.frame, 0);
            ts._Set_Sprite_Name(n.shoes, 1);
            // The names grow in a fixed order: base name, then Bottom or Top, then the horizontal
            // ending. The order must match the sprite names, and the refresh must wait for the
            // last ending.
            ts._Strings_Add(Term__Shoe_Rack__Bottom() ? str_Bottom : str_Top);
            var t = tp.term_2;
            // Only the left and right neighbours in the same row decide the horizontal ending.
            ts._Strings_Add(Tile_Sprite__Name.Suffix_Horizontal(t[tp.x_Left, tp.y_Middle], t[tp.x_Right, tp.y_Middle]));
            ts._Sprites_Refresh(0);
            var s = E.shoe_Rack;
            var b = _Palette._brown.b;
            // The first colour is for the frame and the second for the shoes, whose tint is the
            // darker g._15 on browns 3 and 4 and on black, and white on the rest. An id not listed
            // gets no colour from this chain.
            if (Id == s.brown_B_1) ts._Sprite_Color(b._1, _Palette.white, 0);
            else if (Id == s.brown_B_2) ts._Sprite_Color(b._2, _Palette.white, 0);
            else if (Id == s.brown_B_3) ts._Sprite_Color(b._3, _Palette._grey._15, 0);
            else if (Id == s.brown_B_4) ts._Sprite_Color(b._4, _Palette._grey._15, 0);
            else if (Id == s.black) ts._Sprite_Color(_Palette._grey._85, _Palette._grey._15, 0);
            else if (Id == s.white) ts._Sprite_Color(_Palette._grey._5, _Palette.white, 0);
            else if (Id == s.pink) ts._Sprite_Color(_Palette._pink.a._1, _Palette.white, 0);
        }

        // A bottom piece has the rack going on right above it and, on each side its own row continues, above that too.
        public bool Term__Shoe_Rack__Bottom()
        {
            var t = tp.term_2;
            // With nothing above, the piece is the top of its stack, whatever stands beside it.
            if (!t[tp.x_Middle, tp.y_Top]) return false;
            bool l = t[tp.x_Left, tp.y_Middle], r = t[tp.x_Right, tp.y_Middle];
            // Example: a row two wide with a rack above its right cell only. The right cell has a
            // rack above and a left neighbour, but nothing at the upper left, so it counts as top;
            // the left cell has nothing above and is top as well. The row thus keeps one look
            // until both cells are covered.
            if (l && r) return t[tp.x_Left, tp.y_Top] && t[tp.x_Right, tp.y_Top];
            if (l) return t[tp.x_Left, tp.y_Top];
            if (r) return t[tp.x_Right, tp.y_Top];
            // A single column: a rack above and none beside it makes this a bottom piece.
            return true;
        }

        // ---- umbrellas ----

        // A piece turned to face left: its reset scale made negative.
        static void Mirror(SceneObject O) => ScaleSetX(O, -System.Math.Abs(O.transform.localScale.x));

        /// <summary>
        /// Both sides share the same pictures; a left one is made by mirroring and leaning the
        /// other way. Sprite_Multi comes first, so that the three layers exist before they are
        /// turned.
        /// </summary>
        public void Umberlla__Close(int Id)
        {
            ts.Sprite_Multi(Id, 3, _umberlla.sprite_Name.close, 0);
            float a = _umberlla.close.angle;
            if (Term__Umberlla__Close__Right(Id)) AngleSets(tp.objs, a);
            else if (Term__Umberlla__Close__Left(Id))
            {
                // The three layers are objects side by side, so each is turned round, not only the first.
                for (int k = 0; k < 3 && k < tp.objs.Length; k++) Mirror(tp.objs[k]);
                // Mirroring alone leaves the angle as it was, so the lean is reversed separately.
                AngleSets(tp.objs, MyExtension.Opposite(a));
            }
            Umberlla__Color(Id, 0);
        }

        public void Umberlla__Open(int Id)
        {
            // Unlike the closed umbrella, the open one has a picture for each side, so nothing is
            // mirrored. An id that is not of the left family gets the right picture.
            string stem = ts.Join(_umberlla.sprite_Name.open, Term__Umberlla__Open__Left(Id) ? str_Left : str_Right);
            ts.Sprite_Multi(Id, 3, stem, 0);
            Umberlla__Color(Id, 0);
        }

        /// <summary>
        /// Layers 0 to 2 are the umbrella's back, middle and front, the order Umberlla__Color
        /// expects from its start index; layer 3 is the rack.
        /// </summary>
        public void Umberlla__Rack__Combine(int Id)
        {
            var n = _umberlla.sprite_Name;
            // The stem is empty because the umbrella layers and the rack have no common name.
            ts.Tile_Reset_Multi(Id, 4, "", false);
            ts._Set_Sprite_Name(ts.Join(n.combine, str_Back), 0);
            ts._Set_Sprite_Name(ts.Join(n.combine, str_Middle), 1);
            ts._Set_Sprite_Name(ts.Join(n.combine, str_Front), 2);
            // Frame and bucket are different pictures with their own colour words, so the kind of
            // rack is settled before its colour.
            if (Term__Umberlla__Rack__Combine__Frame(Id))
            {
                ts._Set_Sprite_Name(n.rack.frame, 3);
                if (Term__Umberlla__Rack__Combine__Frame__Black(Id)) ts._String_Add(str_Black, 3);
                else if (Term__Umberlla__Rack__Combine__Frame__Grey(Id)) ts._String_Add(str_Grey, 3);
                else if (Term__Umberlla__Rack__Combine__Frame__Brown_B_Light(Id)) ts._String_Add(w_Brown_B_Light, 3);
                else if (Term__Umberlla__Rack__Combine__Frame__Brown_B_Dark(Id)) ts._String_Add(w_Brown_B_Dark, 3);
            }
            else
            {
                ts._Set_Sprite_Name(n.rack.bucket, 3);
                if (Term__Umberlla__Rack__Combine__Bucket__Grey__Black(Id)) ts._String_Add(w_Grey_Black, 3);
                else if (Term__Umberlla__Rack__Combine__Bucket__Black__Yellow(Id)) ts._String_Add(w_Black_Yellow, 3);
            }
            // Layer 3 has its ending by now; an earlier refresh would use the bare rack name.
            ts._Sprites_Refresh(0);
            Umberlla__Color(Id, 0);
            // The three umbrella layers were tinted just before; the rack is set to white, as its
            // colour is already in its picture.
            ts._Sprite_Color(_Palette.white, 3);
        }

        /// <summary>
        /// Start is the sprite of the back piece; the middle and front must follow directly, so
        /// tp.sprites needs at least Start + 3 entries.
        /// </summary>
        public void Umberlla__Color(int Id, int Start)
        {
            var i = _umberlla.id;
            int c;
            // Each test compares Id with the ten ids of one colour. A closed yellow umbrella
            // leaning left fails the first three and matches the fourth, giving index 3. An id of
            // no colour reaches the final return and leaves the sprites as they were.
            if (Term__Umberlla__Color__Red(Id)) c = i.red;
            else if (Term__Umberlla__Color__Orange_A(Id)) c = i.orange_A;
            else if (Term__Umberlla__Color__Orange_B(Id)) c = i.orange_B;
            else if (Term__Umberlla__Color__Yellow(Id)) c = i.yellow;
            else if (Term__Umberlla__Color__Green_A(Id)) c = i.green_A;
            else if (Term__Umberlla__Color__Green_B(Id)) c = i.green_B;
            else if (Term__Umberlla__Color__Greenblue(Id)) c = i.greenblue;
            else if (Term__Umberlla__Color__Blue_A(Id)) c = i.blue_A;
            else if (Term__Umberlla__Color__Blue_B(Id)) c = i.blue_B;
            else if (Term__Umberlla__Color__Purple_B(Id)) c = i.purple_B;
            else if (Term__Umberlla__Color__Pink_A(Id)) c = i.pink_A;
            else if (Term__Umberlla__Color__Brown_A(Id)) c = i.brown_A;
            else if (Term__Umberlla__Color__Brown_B(Id)) c = i.brown_B;
            else if (Term__Umberlla__Color__Black(Id)) c = i.black;
            else if (Term__Umberlla__Color__White(Id)) c = i.white;
            else return;
            var s = tp.sprites;
            Umberlla__Color_(ref s[Start], ref s[Start + 1], ref s[Start + 2], c);
        }

        /// <summary>An umbrella's canopy in its colour: a dark back piece, then the colour's pair on the middle and front.</summary>
        public static void Umberlla__Color_(ref Sprite Sprite_Back, ref Sprite Sprite_Middle, ref Sprite Sprite_Front, int Id)
        {
            // Done before the index is checked, so an index outside 0 to 14 still darkens the back
            // piece while the middle and front keep their colours.
            Sprite_Color(Sprite_Back, _Palette._grey._95);
            // Id is a colour index here and not a tile id. Being static, the method cannot reach
            // an instance's record and compares with the shared one.
            var i = colour_Ids;
            var m = Sprite_Middle;
            var f = Sprite_Front;
            // Each call both tests and paints, and a match ends the search. Index 3, for example,
            // passes three failed tests, then paints the middle _yellow._3 and the front
            // _yellow._0_5.
            if (Term__Umberlla__Color_(m, f, Id, i.red, _Palette.red, _Palette._red._2)) return;
            if (Term__Umberlla__Color_(m, f, Id, i.orange_A, _Palette._orange.a._3, _Palette._orange.a._2)) return;
            if (Term__Umberlla__Color_(m, f, Id, i.orange_B, _Palette._orange.b._3, _Palette._orange.b._2)) return;
            if (Term__Umberlla__Color_(m, f, Id, i.yellow, _Palette._yellow._3, _Palette._yellow._0_5)) return;
            if (Term__Umberlla__Color_(m, f, Id, i.green_A, _Palette._green.a._3, _Palette._green.a._2)) return;
            if (Term__Umberlla__Color_(m, f, Id, i.green_B, _Palette._green.b._3, _Palette._green.b._2)) return;
            if (Term__Umberlla__Color_(m, f, Id, i.greenblue, _Palette._greenblue._2, _Palette._greenblue._1)) return;
            if (Term__Umberlla__Color_(m, f, Id, i.blue_A, _Palette._blue.a._2, _Palette._blue.a._1)) return;
            if (Term__Umberlla__Color_(m, f, Id, i.blue_B, _Palette._blue.b._2, _Palette._blue.b._1)) return;
            if (Term__Umberlla__Color_(m, f, Id, i.purple_B, _Palette._purple.b._2, _Palette._purple.b._1)) return;
            if (Term__Umberlla__Color_(m, f, Id, i.pink_A, _Palette._pink.a._2, _Palette._pink.a._1)) return;
            if (Term__Umberlla__Color_(m, f, Id, i.brown_A, _Palette._brown.a._2, _Palette._brown.a._1)) return;
            if (Term__Umberlla__Color_(m, f, Id, i.brown_B, _Palette._brown.b._3, _Palette._brown.b._2)) return;
            if (Term__Umberlla__Color_(m, f, Id, i.black, _Palette._grey._85, _Palette._grey._75)) return;
            Term__Umberlla__Color_(m, f, Id, i.white, _Palette._grey._30, _Palette.white);
        }

        /// <summary>
        /// Despite its form as a test it has an effect: on a match it colours both sprites and
        /// returns true, otherwise it touches nothing.
        /// </summary>
        public static bool Term__Umberlla__Color_(Sprite Sprite_Middle, Sprite Sprite_Front, int Id, int Umberlla, Color Color_1, Color Color_2)
        {
            if (Id != Umberlla) return false;
            Sprite_Color(Sprite_Middle, Color_1);
            Sprite_Color(Sprite_Front, Color_2);
            return true;
        }

        // ---- kinds ----

        public bool Term__Shoe_Rack(int Id) => MyExtension.Inside_Equal(Id, E.shoe_Rack.brown_B_1, E.shoe_Rack.pink);

        /// <summary>
        /// Needs the fifteen ids of a family numbered in one run from red to white, with no foreign
        /// id between them.
        /// </summary>
        static bool All(int Id, _Tile.Id.Home.Entrance.Umberlla_ U) => MyExtension.Inside_Equal(Id, U.red, U.white);

        public bool Term__Umberlla__Close__Right(int Id) => All(Id, E.umberlla.close.right);
        /// <summary>
        /// The left-facing families sit in the hidden part of the id tree and the right-facing ones
        /// in the open part, so both places must be checked to recognise an umbrella.
        /// </summary>
        public bool Term__Umberlla__Close__Left(int Id) => All(Id, E.hide.umberlla.close.left);
        public bool Term__Umberlla__Open__Right(int Id) => All(Id, E.umberlla.open.right);
        public bool Term__Umberlla__Open__Left(int Id) => All(Id, E.hide.umberlla.open.left);
        public bool Term__Umberlla__Close(int Id) => Term__Umberlla__Close__Right(Id) || Term__Umberlla__Close__Left(Id);
        public bool Term__Umberlla__Open(int Id) => Term__Umberlla__Open__Right(Id) || Term__Umberlla__Open__Left(Id);
        /// <summary>
        /// Loose umbrellas only; one standing in a rack answers to Term__Umberlla__Rack__Combine.
        /// </summary>
        public bool Term__Umberlla(int Id) => Term__Umberlla__Close(Id) || Term__Umberlla__Open(Id);

        /// <summary>
        /// The six empty racks are compared one by one, so this test does not depend on how they
        /// are numbered.
        /// </summary>
        public bool Term__Umberlla__Rack__Empty(int Id)
        {
            var r = E.umberlla.rack;
            return Id == r.frame.black || Id == r.frame.grey || Id == r.frame.brown_B_Light || Id == r.frame.brown_B_Dark
                || Id == r.bucket.grey_Black || Id == r.bucket.black_Yellow;
        }

        /// <summary>
        /// The red umbrella in the black frame has its id outside the hidden records, so it is
        /// tested alone and the hidden range begins at orange_A. The other racks keep all fifteen
        /// ids together and can use All.
        /// </summary>
        public bool Term__Umberlla__Rack__Combine__Frame__Black(int Id) =>
            Id == E.umberlla.rack.frame._black.umberlla.red
            || MyExtension.Inside_Equal(Id, E.hide.umberlla.rack.frame._black.umberlla.orange_A, E.hide.umberlla.rack.frame._black.umberlla.white);

        public bool Term__Umberlla__Rack__Combine__Frame__Grey(int Id) => All(Id, E.hide.umberlla.rack.frame._grey.umberlla);
        public bool Term__Umberlla__Rack__Combine__Frame__Brown_B_Light(int Id) => All(Id, E.hide.umberlla.rack.frame._brown_B_Light.umberlla);
        public bool Term__Umberlla__Rack__Combine__Frame__Brown_B_Dark(int Id) => All(Id, E.hide.umberlla.rack.frame._brown_B_Dark.umberlla);
        public bool Term__Umberlla__Rack__Combine__Bucket__Grey__Black(int Id) => All(Id, E.hide.umberlla.rack.bucket._grey_Black.umberlla);
        public bool Term__Umberlla__Rack__Combine__Bucket__Black__Yellow(int Id) => All(Id, E.hide.umberlla.rack.bucket._black_Yellow.umberlla);

        /// <summary>
        /// Must cover each frame colour that Umberlla__Rack__Combine names, since an id missed here
        /// would be drawn as a bucket or not as a rack at all.
        /// </summary>
        public bool Term__Umberlla__Rack__Combine__Frame(int Id) =>
            Term__Umberlla__Rack__Combine__Frame__Black(Id) || Term__Umberlla__Rack__Combine__Frame__Grey(Id)
            || Term__Umberlla__Rack__Combine__Frame__Brown_B_Light(Id) || Term__Umberlla__Rack__Combine__Frame__Brown_B_Dark(Id);

        public bool Term__Umberlla__Rack__Combine__Bucket(int Id) =>
            Term__Umberlla__Rack__Combine__Bucket__Grey__Black(Id) || Term__Umberlla__Rack__Combine__Bucket__Black__Yellow(Id);

        /// <summary>
        /// The gate to the four-layer drawing in _Set; a new rack colour has to be added to the
        /// frame or bucket test, to the naming in Umberlla__Rack__Combine and to Colour.
        /// </summary>
        public bool Term__Umberlla__Rack__Combine(int Id) => Term__Umberlla__Rack__Combine__Frame(Id) || Term__Umberlla__Rack__Combine__Bucket(Id);

        // One colour of a family of fifteen, by its index.
        static int Of(_Tile.Id.Home.Entrance.Umberlla_ U, int C) => C switch
        {
            0 => U.red, 1 => U.orange_A, 2 => U.orange_B, 3 => U.yellow, 4 => U.green_A, 5 => U.green_B, 6 => U.greenblue, 7 => U.blue_A,
            8 => U.blue_B, 9 => U.purple_B, 10 => U.pink_A, 11 => U.brown_A, 12 => U.brown_B, 13 => U.black, _ => U.white,
        };

        // The black frame keeps its red umbrella outside the hidden records.
        static int Black_Frame(int C)
        {
            // Stands in for Of with this one rack: index 0 comes from the visible record, 1 to 13
            // from the hidden one, and anything else gives the hidden white.
            var h = E.hide.umberlla.rack.frame._black.umberlla;
            return C switch
            {
                0 => E.umberlla.rack.frame._black.umberlla.red, 1 => h.orange_A, 2 => h.orange_B, 3 => h.yellow, 4 => h.green_A, 5 => h.green_B,
                6 => h.greenblue, 7 => h.blue_A, 8 => h.blue_B, 9 => h.purple_B, 10 => h.pink_A, 11 => h.brown_A, 12 => h.brown_B, 13 => h.black, _ => h.white,
            };
        }

        // The ten ids of one umbrella colour: closed and open, both ways, and in each of the six racks.
        static bool Colour(int Id, int C)
        {
            // The same index picks the matching member of each family. For C = 3 the ten
            // candidates are the yellow umbrellas, with the black frame's taken through
            // Black_Frame because its red lies elsewhere.
            var h = E.hide.umberlla;
            return Id == Of(E.umberlla.close.right, C) || Id == Of(h.close.left, C) || Id == Of(E.umberlla.open.right, C) || Id == Of(h.open.left, C)
                || Id == Black_Frame(C) || Id == Of(h.rack.frame._grey.umberlla, C) || Id == Of(h.rack.frame._brown_B_Light.umberlla, C)
                || Id == Of(h.rack.frame._brown_B_Dark.umberlla, C) || Id == Of(h.rack.bucket._grey_Black.umberlla, C)
                || Id == Of(h.rack.bucket._black_Yellow.umberlla, C);
        }

        /// <summary>
        /// The numbers passed from here to white are positions in Of and Black_Frame, and must
        /// follow the order of the fields in Id_. Beyond 13 both give white, so a wrong higher
        /// number would pass unnoticed as white.
        /// </summary>
        public bool Term__Umberlla__Color__Red(int Id) => Colour(Id, 0);
        public bool Term__Umberlla__Color__Orange_A(int Id) => Colour(Id, 1);
        public bool Term__Umberlla__Color__Orange_B(int Id) => Colour(Id, 2);
        public bool Term__Umberlla__Color__Yellow(int Id) => Colour(Id, 3);
        public bool Term__Umberlla__Color__Green_A(int Id) => Colour(Id, 4);
        public bool Term__Umberlla__Color__Green_B(int Id) => Colour(Id, 5);
        public bool Term__Umberlla__Color__Greenblue(int Id) => Colour(Id, 6);
        public bool Term__Umberlla__Color__Blue_A(int Id) => Colour(Id, 7);
        public bool Term__Umberlla__Color__Blue_B(int Id) => Colour(Id, 8);
        public bool Term__Umberlla__Color__Purple_B(int Id) => Colour(Id, 9);
        public bool Term__Umberlla__Color__Pink_A(int Id) => Colour(Id, 10);
        public bool Term__Umberlla__Color__Brown_A(int Id) => Colour(Id, 11);
        public bool Term__Umberlla__Color__Brown_B(int Id) => Colour(Id, 12);
        public bool Term__Umberlla__Color__Black(int Id) => Colour(Id, 13);
        public bool Term__Umberlla__Color__White(int Id) => Colour(Id, 14);
    }
}
