/*
 * Turns the results of neighbour tests into the suffix that ends a tile's sprite name. The static
 * constructor builds the four-side and nine-box names once, so the suffix methods that use them
 * just look up a table entry. The instance methods take their flags from the shared cursor ts.tp
 * and write the joined name back into its sprite_Names. They therefore run after the neighbour
 * test of a cell and before its sprites are refreshed. For symmetric art a nine-box tile can
 * borrow the name of its mirror image, and its scene object is then flipped.
 */
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Appends to a sprite name the suffix that names how a tile meets its neighbours, from the flags the
    /// neighbour tests left in the cursor. The suffixes are the contract with the sprite atlases.
    /// </summary>
    public class Tile_Sprite__Name : MyBehaviour
    {
        public Manager mag;
        public Tile_Sprite__Manager ts;

        // Flag bits of the precomputed suffix tables.
        public const int bit_Top = 1, bit_Bottom = 2, bit_Left = 4, bit_Right = 8;
        /// <summary>
        /// The side bits fill the low four bits, so the sides alone index the tables of 16 and
        /// sides with corners index the tables of 256. Changing a bit value breaks that indexing.
        /// </summary>
        public const int bit_Top_Left = 16, bit_Top_Right = 32, bit_Bottom_Left = 64, bit_Bottom_Right = 128;

        // Built once; a draw only joins a stem and one of these, through the manager's store of joined names.
        static readonly string[] omni = new string[16];
        static readonly string[] sides = new string[16];
        static readonly string[] ninebox = new string[256];
        /// <summary>
        /// Holds the mirror twin's name where ninebox_Flip is true and the plain name elsewhere, so
        /// both arrays are read with the same index.
        /// </summary>
        static readonly string[] ninebox_Symmetry = new string[256];
        static readonly bool[] ninebox_Flip = new bool[256];

        // Corner codes after "_Middle", indexed by the set corners (TL 1, TR 2, BL 4, BR 8).
        static readonly string[] middle_Code = Middle_Codes();

        /// <summary>
        /// Static field initialisers run before this body, so middle_Code is already filled when
        /// Ninebox_Of reads it.
        /// </summary>
        static Tile_Sprite__Name()
        {
            for (int f = 0; f < 16; f++) omni[f] = Omni_Of((f & bit_Top) != 0, (f & bit_Bottom) != 0, (f & bit_Left) != 0, (f & bit_Right) != 0);
            for (int f = 0; f < 16; f++) sides[f] = Sides_Of(f);
            for (int f = 0; f < 256; f++) ninebox[f] = Ninebox_Of(f);
            // Needs the finished ninebox table, because the twin Mirror(f) can be a higher index
            // than f. Flags 21 (top, left, top-left) are flipped and take the name of 41 (top,
            // right, top-right).
            for (int f = 0; f < 256; f++)
            {
                bool flip = Term_Mirror(f);
                ninebox_Flip[f] = flip;
                ninebox_Symmetry[f] = flip ? ninebox[Mirror(f)] : ninebox[f];
            }
        }

        /// <summary>
        /// The index bits belong to this table and differ from the bit_ constants: bottom-right is
        /// 8 here and 128 there. Ninebox_Of converts between them.
        /// </summary>
        static string[] Middle_Codes()
        {
            var c = new string[16];
            // TL TR BL BR -> code
            c[1 | 2 | 4 | 8] = "_1";
            // Codes _2 to _5 lack one corner, _6 to _11 lack two and _12 to _15 keep one.
            // Term_Mirror lists some codes by name, so a renumbering has to change both places.
            c[2 | 4 | 8] = "_2";
            c[1 | 4 | 8] = "_3";
            c[1 | 2 | 8] = "_4";
            c[1 | 2 | 4] = "_5";
            c[4 | 8] = "_6";
            c[2 | 8] = "_7";
            c[2 | 4] = "_8";
            c[1 | 8] = "_9";
            c[1 | 4] = "_10";
            c[1 | 2] = "_11";
            c[8] = "_12";
            c[4] = "_13";
            c[2] = "_14";
            c[1] = "_15";
            c[0] = "_16";
            return c;
        }

        // ---- pure suffixes, shared with the atlas generator ----

        public static string Suffix_Horizontal(bool Left, bool Right) =>
            Left && Right ? str_Middle : Left ? str_Right : Right ? str_Left : str_Single;

        /// <summary>
        /// The word names the end that the tile forms, opposite to its matching neighbour: a match
        /// above and none below makes it the bottom end. Suffix_Horizontal works alike.
        /// </summary>
        public static string Suffix_Vertical(bool Top, bool Bottom) =>
            Top && Bottom ? str_Middle : Top ? str_Bottom : Bottom ? str_Top : str_Single;

        public static string Suffix_Omni(bool Top, bool Bottom, bool Left, bool Right) =>
            omni[(Top ? bit_Top : 0) | (Bottom ? bit_Bottom : 0) | (Left ? bit_Left : 0) | (Right ? bit_Right : 0)];

        /// <summary>The nine-box suffix of a flag set (bits above); with symmetry, also whether the sprite is mirrored.</summary>
        public static string Suffix_Ninebox(int Flags, bool Is_Symmetry, out bool Flip)
        {
            // Drops bits above the eight known ones, which keeps the index inside the tables for
            // any int.
            Flags &= 255;
            Flip = Is_Symmetry && ninebox_Flip[Flags];
            return Is_Symmetry ? ninebox_Symmetry[Flags] : ninebox[Flags];
        }

        /// <summary>
        /// The joined sides named one by one (top, bottom, left, right in that order): none is "_Single", all four
        /// "_Middle". Wires name their shape this way.
        /// </summary>
        public static string Suffix_Sides(bool Top, bool Bottom, bool Left, bool Right) =>
            sides[(Top ? bit_Top : 0) | (Bottom ? bit_Bottom : 0) | (Left ? bit_Left : 0) | (Right ? bit_Right : 0)];

        /// <summary>
        /// Names the sides that match, where Omni_Of names those that do not. Flags 5 (top and
        /// left) give str_Top and str_Left here, but str_Space, str_Bottom and str_Right there.
        /// </summary>
        static string Sides_Of(int F)
        {
            if (F == 0) return str_Single;
            if (F == 15) return str_Middle;
            return ((F & bit_Top) != 0 ? str_Top : "") + ((F & bit_Bottom) != 0 ? str_Bottom : "") + ((F & bit_Left) != 0 ? str_Left : "") + ((F & bit_Right) != 0 ? str_Right : "");
        }

        public static string Suffix_Joint(bool Is_Joint) => Is_Joint ? str_Joint : str_Single;

        static string Omni_Of(bool T, bool B, bool L, bool R)
        {
            if (T && B && L && R) return str_Middle;
            if (!T && !B && !L && !R) return str_Single;
            return str_Space + (T ? "" : str_Top) + (B ? "" : str_Bottom) + (L ? "" : str_Left) + (R ? "" : str_Right);
        }

        /// <summary>
        /// A corner counts only between two matching sides. With one matching side, or two opposite
        /// ones, the corner bits change nothing and the plain side name is returned.
        /// </summary>
        static string Ninebox_Of(int f)
        {
            bool T = (f & bit_Top) != 0, B = (f & bit_Bottom) != 0, L = (f & bit_Left) != 0, R = (f & bit_Right) != 0;
            bool TL = (f & bit_Top_Left) != 0, TR = (f & bit_Top_Right) != 0, BL = (f & bit_Bottom_Left) != 0, BR = (f & bit_Bottom_Right) != 0;
            if (!T && !B && !L && !R) return str_Single;
            if (T && B && L && R) return str_Middle + middle_Code[(TL ? 1 : 0) | (TR ? 2 : 0) | (BL ? 4 : 0) | (BR ? 8 : 0)];
            string s = Omni_Of(T, B, L, R);
            int n = (T ? 1 : 0) + (B ? 1 : 0) + (L ? 1 : 0) + (R ? 1 : 0);
            // For two adjacent sides the corner between them decides: flags 21 give str_Space,
            // str_Bottom, str_Right and _1, while flags 5, without the corner, end in _2.
            if (n == 2)
            {
                if (T && L) return s + (TL ? "_1" : "_2");
                if (T && R) return s + (TR ? "_1" : "_2");
                if (B && L) return s + (BL ? "_1" : "_2");
                if (B && R) return s + (BR ? "_1" : "_2");
                return s;
            }
            // With one open side, two corners lie between matching sides, taken left before right
            // or top before bottom. Both set give _1, the second alone _2, the first alone _3,
            // neither _4. An open top with just bottom-left set ends in _3.
            if (n == 3)
            {
                bool first, second;
                if (!T) { first = BL; second = BR; }
                else if (!B) { first = TL; second = TR; }
                else if (!L) { first = TR; second = BR; }
                else { first = TL; second = BL; }
                return s + (first && second ? "_1" : second ? "_2" : first ? "_3" : "_4");
            }
            return s;
        }

        /// <summary>The left-right mirror image of a flag set.</summary>
        public static int Mirror(int f)
        {
            // Top and bottom keep their bits while left and right trade places: 21 becomes 41, and
            // a second call gives 21 again.
            int m = f & (bit_Top | bit_Bottom);
            if ((f & bit_Left) != 0) m |= bit_Right;
            if ((f & bit_Right) != 0) m |= bit_Left;
            if ((f & bit_Top_Left) != 0) m |= bit_Top_Right;
            if ((f & bit_Top_Right) != 0) m |= bit_Top_Left;
            if ((f & bit_Bottom_Left) != 0) m |= bit_Bottom_Right;
            if ((f & bit_Bottom_Right) != 0) m |= bit_Bottom_Left;
            return m;
        }

        // A symmetric stem keeps only the right-facing half: a situation open to the left, or a left-heavy
        // corner set between matched sides, borrows its mirror twin's name.
        static bool Term_Mirror(int f)
        {
            bool T = (f & bit_Top) != 0, B = (f & bit_Bottom) != 0, L = (f & bit_Left) != 0, R = (f & bit_Right) != 0;
            if (L && !R) return true;
            if (!(L && R)) return false;
            string s = ninebox[f];
            if (T && B)
            {
                // These six codes give way to a twin: _3 to _2, _5 to _4, _9 to _8, _10 to _7, _13
                // to _12 and _15 to _14. The others are even or are the half that is kept.
                string c = s.Substring(str_Middle.Length);
                return c == "_3" || c == "_5" || c == "_9" || c == "_10" || c == "_13" || c == "_15";
            }
            // With either top or bottom open, _3 means the left corner alone, and its twin is _2.
            // With both open the name has no corner code, so nothing is flipped.
            return (T != B) && s.EndsWith("_3", System.StringComparison.Ordinal);
        }

        // ---- on the cursor ----

        Tile_Sprite__Manager.Tp tp => ts.tp;

        public void Joint(ref string String) => String = ts.Join(String, Suffix_Joint(tp.is_Joint));
        public void Joint(int Start) => Joint(ref tp.sprite_Names[Start]);

        public void Joints()
        {
            for (int i = 0; i < tp.sprite_Names.Length; i++) Joint(ref tp.sprite_Names[i]);
        }

        public void Direction_Horizontal(ref string String) => String = ts.Join(String, Suffix_Horizontal(tp.term[tp.x_Left], tp.term[tp.x_Right]));
        public void Direction_Horizontal(int Start) => Direction_Horizontal(ref tp.sprite_Names[Start]);

        public void Directions_Horizontal()
        {
            for (int i = 0; i < tp.sprite_Names.Length; i++) Direction_Horizontal(ref tp.sprite_Names[i]);
        }

        public void Direction_Vertical(ref string String) => String = ts.Join(String, Suffix_Vertical(tp.term[tp.y_Top], tp.term[tp.y_Bottom]));
        public void Direction_Vertical(int Start) => Direction_Vertical(ref tp.sprite_Names[Start]);

        public void Directions_Vertical()
        {
            for (int i = 0; i < tp.sprite_Names.Length; i++) Direction_Vertical(ref tp.sprite_Names[i]);
        }

        public void Omni() =>
            tp.sprite_Names[0] = ts.Join(tp.sprite_Names[0], Suffix_Omni(tp.term[tp.y_Top], tp.term[tp.y_Bottom], tp.term[tp.x_Left], tp.term[tp.x_Right]));

        /// <summary>The nine-box flags of the cursor as table bits.</summary>
        public int Ninebox_Flags()
        {
            var t = tp.term_2;
            int f = 0;
            if (t[tp.x_Middle, tp.y_Top]) f |= bit_Top;
            if (t[tp.x_Middle, tp.y_Bottom]) f |= bit_Bottom;
            if (t[tp.x_Left, tp.y_Middle]) f |= bit_Left;
            if (t[tp.x_Right, tp.y_Middle]) f |= bit_Right;
            if (t[tp.x_Left, tp.y_Top]) f |= bit_Top_Left;
            if (t[tp.x_Right, tp.y_Top]) f |= bit_Top_Right;
            if (t[tp.x_Left, tp.y_Bottom]) f |= bit_Bottom_Left;
            if (t[tp.x_Right, tp.y_Bottom]) f |= bit_Bottom_Right;
            return f;
        }

        public void Ninebox(ref SceneObject Object, ref string Sprite_Name, bool Is_Symmetry)
        {
            // The name is joined even when Object is null; just the flip is skipped then.
            Sprite_Name = ts.Join(Sprite_Name, Suffix_Ninebox(Ninebox_Flags(), Is_Symmetry, out bool flip));
            if (flip && Object != null) ScaleMultiplyX(Object, -1f);
        }

        public void Nineboxs(bool Is_Symmetry)
        {
            for (int i = 0; i < tp.sprite_Names.Length && i < tp.objs.Length; i++) Ninebox(ref tp.objs[i], ref tp.sprite_Names[i], Is_Symmetry);
        }

        /// <summary>Draws a one-sprite nine-box tile.</summary>
        public void Assign(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id, string Sprite_Name, bool Is_Symmetry)
        {
            // The order matters: the neighbour test comes before Ninebox reads the flags, the stem
            // stands in name 0 before the suffix is joined to it, and the refresh comes last, with
            // the finished name.
            ts.Same_Container_Ninebox();
            ts.Same_Slot_Ninebox();
            ts.Check_Same_Ninebox(Tiles, Depth, X, Y, I, J, Id);
            ts._Set_Sprite_Name(Sprite_Name, 0);
            Ninebox(ref tp.objs[0], ref tp.sprite_Names[0], Is_Symmetry);
            ts._Sprite_Refresh(0, 0);
        }
    }
}
