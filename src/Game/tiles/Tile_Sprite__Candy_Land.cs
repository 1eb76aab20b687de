/*
 * Draws ice creams, cream cakes, bread cakes and birthday candles. _Set sorts the id by range and
 * hands it on; ice creams need only the id, while the other three first look at the cells round
 * them. Cream cakes work out their joins in local flags, but bread cakes and candles leave theirs
 * in the state behind ts and tp, where Cake_Bread_Set and Candle_Set pick them up. Cream looks for
 * bread below it and bread looks for cream above it, so a change to either range test can alter
 * both pictures. The _Slot methods draw without a map.
 */
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Candy land: ice creams in three scoops of colour, cream cakes that join equal creams round them and sit on
    /// bread, bread cakes that join any bread into one big cake and take cream on top, and birthday candles that stack.
    /// </summary>
    public class Tile_Sprite__Candy_Land : Tile_Sprite__Town
    {
        public readonly _Ice_Cream _ice_Cream = new _Ice_Cream();
        public readonly _Cake_Cream _cake_Cream = new _Cake_Cream();
        public readonly _Cake_Bread _cake_Bread = new _Cake_Bread();
        public readonly _Candle _candle = new _Candle();

        public sealed class _Ice_Cream { public readonly string sprite_Name = "Tile_Ice_Cream"; }

        public sealed class _Cake_Cream
        {
            public readonly string sprite_Name = "Tile_Cake_Cream";
            public readonly Sprite_Names sprite_Names = new Sprite_Names();
            public sealed class Sprite_Names { public readonly string bread = "_Bread"; }
        }

        public sealed class _Cake_Bread
        {
            public readonly string sprite_Name = "Tile_Cake_Bread";
            public readonly Sprite_Names sprite_Names = new Sprite_Names();
            public sealed class Sprite_Names { public readonly string cream = "_Cream"; }
        }

        public sealed class _Candle
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public sealed class Sprite_Name { public readonly string small = "Tile_Candle_Birthday_Small", large = "Tile_Candle_Birthday_Large"; }
        }

        static _Tile.Id.Candy_Land C => _Tile.id.candy_Land;

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            if (Term_Ice_Cream(Id)) Ice_Cream(Id);
            else if (Term_Cake_Cream(Id)) Cake_Cream(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Cake_Bread(Id)) Cake_Bread(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Candle(Id)) Candle(Tiles, Depth, X, Y, I, J, Id);
            else Plain();
        }

        /// <summary>
        /// The range tests must cope with any id, as the cream and bread ones are also asked about
        /// neighbouring cells. Each holds only while its group's ids stay in one run between the
        /// two named ends.
        /// </summary>
        public bool Term_Ice_Cream(int Id) => Id.Inside_Equal(C.ice_Cream.brown_B, C.ice_Cream.white);
        public bool Term_Cake_Cream(int Id) => Id.Inside_Equal(C.cake.cream.white, C.cake.cream.green_A);
        public bool Term_Cake_Bread(int Id) => Id.Inside_Equal(C.cake.bread.orange_B, C.cake.bread.pink_A);
        public bool Term_Candle(int Id) => Term_Candle_Small(Id) || Term_Candle_Large(Id);
        public bool Term_Candle_Small(int Id) => Id.Inside_Equal(C.candle.birthday.small.pink_B, C.candle.birthday.small.green_B);
        public bool Term_Candle_Large(int Id) => Id.Inside_Equal(C.candle.birthday.large.pink_B, C.candle.birthday.large.green_B);

        // ---- ice creams ----

        public void Ice_Cream(int Id)
        {
            // Three sprites are set up, one for each colour passed below. White has no test of its
            // own but is the final else, so a flavour added to the range without a branch would
            // come out in white's greys.
            ts.Sprite_Multi(Id, 3, _ice_Cream.sprite_Name, 0);
            var i = C.ice_Cream;
            if (Id == i.brown_B) ts._Sprite_Color(_Palette._brown.b._4_25, _Palette._brown.b._3, _Palette._brown.b._1_75, 0);
            else if (Id == i.pink_B) ts._Sprite_Color(_Palette._pink.b._2_75, _Palette._pink.b._2, _Palette._pink.b._1, 0);
            else if (Id == i.green_A) ts._Sprite_Color(_Palette._green.a._4_5, _Palette._green.a._3_25, _Palette._green.a._2_5, 0);
            else if (Id == i.orange_B) ts._Sprite_Color(_Palette._orange.b._4, _Palette._orange.b._3, _Palette._orange.b._1_75, 0);
            else if (Id == i.red) ts._Sprite_Color(_Palette._red._3_5, _Palette._red._2_5, _Palette._red._1_75, 0);
            else if (Id == i.blue_B) ts._Sprite_Color(_Palette._blue.b._3_25, _Palette._blue.b._2_25, _Palette._blue.b._1_5, 0);
            else if (Id == i.purple_B) ts._Sprite_Color(_Palette._purple.b._2_5, _Palette._purple.b._2, _Palette._purple.b._1, 0);
            else if (Id == i.grey) ts._Sprite_Color(_Palette._grey._70, _Palette._grey._55, _Palette._grey._35, 0);
            else ts._Sprite_Color(_Palette._grey._45, _Palette._grey._20, _Palette.white, 0);
        }

        // ---- cream cakes ----

        public void Cake_Cream(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Joins ask for the very same id, so creams of two colours side by side stay separate.
            // Y + 1 is the cell above.
            bool l = Id_At(Tiles, X - 1, Y, Depth) == Id, r = Id_At(Tiles, X + 1, Y, Depth) == Id;
            bool t = Id_At(Tiles, X, Y + 1, Depth) == Id, b = Id_At(Tiles, X, Y - 1, Depth) == Id;
            // This reads the same cell as b but accepts any bread, whatever its colour.
            bool on_Bread = Term_Cake_Bread(Id_At(Tiles, X, Y - 1, Depth));
            string suffix = Cake_Cream_Suffix(t, b, l, r, on_Bread, out bool mirrored);
            ts._Sprite_Refresh(ts.Join(_cake_Cream.sprite_Name, suffix), 0);
            if (mirrored) ScaleMultiplyX(tp.objs[0], -1f);
        }

        /// <summary>The cream cake's word for its equal neighbours, with "_Bread" where an open bottom sits on bread.</summary>
        public static string Cake_Cream_Suffix(bool T, bool B, bool L, bool R, bool On_Bread, out bool Mirrored)
        {
            // One-sided forms are named only for an open left side. A cake joined on the left
            // alone is open on the right, so it takes the same picture turned round.
            Mirrored = L && !R;
            bool side = L != R;
            string s;
            // With cream on both sides the word depends on B alone: middle if there is cream
            // below, _Space_Bottom if not.
            if (T && B) s = str_Middle;
            else if (B) s = L && R ? str_Middle : side ? "_Space_Top_Left" : "_Space_Top_Left_Right";
            else if (T) s = L && R ? "_Space_Bottom" : side ? "_Space_Bottom_Left" : "_Space_Bottom_Left_Right";
            else s = L && R ? "_Space_Bottom" : side ? "_Space_Top_Bottom_Left" : str_Single;
            // Cream above and below gives the middle picture whatever the sides are, so a mirror
            // set from L and R is taken back.
            if (T && B) Mirrored = false;
            // Only a cake whose bottom is open and not joined both ways shows the bread under it.
            bool bread = On_Bread && !B && !(L && R);
            // For a cake joined only on its left and standing on bread, T, B and R are false: the
            // word is _Space_Top_Bottom_Left, bread is true, and the result is
            // _Space_Top_Bottom_Left_Bread with Mirrored set.
            return bread ? s + "_Bread" : s;
        }

        // ---- bread cakes ----

        public void Cake_Bread(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container_Ninebox();
            ts.Same_Slot_Ninebox();
            // The side columns are read from tp.loop after this call, not taken as X - 1 and X +
            // 1, so it must come before the loop that uses them as indexes.
            ts.Check_Same_Horizontal_Loop(X);
            int xl = tp.loop.x_Left._1, xr = tp.loop.x_Right._1;
            var g = tp.term_2;
            for (int dy = -1; dy <= 1; dy++)
            {
                // A cell on the top or bottom edge has no row beyond it; the flags of that row
                // stay unset and the cake ends there.
                if (!Row_Inside(Y + dy)) continue;
                int row = dy == 1 ? tp.y_Top : dy == -1 ? tp.y_Bottom : tp.y_Middle;
                // Any bread joins, whatever its colour. The loop writes only true, so it relies on
                // the set-up calls above for a grid without joins, and it leaves out the cell
                // itself, where both offsets are 0.
                if (Term_Cake_Bread(Tiles[xl, Y + dy, Depth].id)) g[tp.x_Left, row] = true;
                if (dy != 0 && Term_Cake_Bread(Tiles[X, Y + dy, Depth].id)) g[tp.x_Middle, row] = true;
                if (Term_Cake_Bread(Tiles[xr, Y + dy, Depth].id)) g[tp.x_Right, row] = true;
            }
            Cake_Bread_Set(Id, Term_Cake_Cream(Id_At(Tiles, X, Y + 1, Depth)));
        }

        /// <summary>
        /// Cake_Bread_Set reads the grid as the two set-up calls leave it, with no neighbour
        /// written in and no cream on top.
        /// </summary>
        public void Cake_Bread_Slot(int Id)
        {
            ts.Same_Container_Ninebox();
            ts.Same_Slot_Ninebox();
            Cake_Bread_Set(Id, false);
        }

        // The nine-box forms whose open top can hold cream; the others join bread on both sides under it.
        static readonly string[] cream_Forms = { "_Single", "_Space_Top_Bottom_Left", "_Space_Top_Bottom_Right", "_Space_Top_Left_Right" };

        /// <summary>The back's nine-box word, with "_Cream" before the corner code where a cream sits on an open top.</summary>
        public static string Cake_Bread_Back_Suffix(int Flags, bool Is_Cream)
        {
            string s = Tile_Sprite__Name.Suffix_Ninebox(Flags, false, out _);
            if (!Is_Cream) return s;
            foreach (var f in cream_Forms) if (s == f) return s + "_Cream";
            // These words end in a corner code of two characters, and the cream goes in before it:
            // _Space_Top_Left_1 becomes _Space_Top_Left_Cream_1. A form in neither list comes back
            // unchanged even under cream.
            if (s == "_Space_Top_Left_1" || s == "_Space_Top_Left_2" || s == "_Space_Top_Right_1" || s == "_Space_Top_Right_2")
                return s.Substring(0, s.Length - 2) + "_Cream" + s.Substring(s.Length - 2);
            return s;
        }

        public void Cake_Bread_Set(int Id, bool Is_Cream)
        {
            ts.Tile_Reset_Multi(Id, 2, _cake_Bread.sprite_Name, true);
            var g = tp.term_2;
            // The two sprites follow different joins: sprite 0, the back, takes the full nine-box
            // word with any cream, while sprite 1 looks only at the left and right cells. Both
            // names must be complete before _Sprites_Refresh is called.
            ts._String_Add(Cake_Bread_Back_Suffix(ts.name.Ninebox_Flags(), Is_Cream), 0);
            ts._String_Add(Tile_Sprite__Name.Suffix_Horizontal(g[tp.x_Left, tp.y_Middle], g[tp.x_Right, tp.y_Middle]), 1);
            ts._Sprites_Refresh(0);
            var b = C.cake.bread;
            if (Id == b.orange_B) ts._Sprite_Color(_Palette._orange.b._1_25, _Palette._orange.b._0_75, 0);
            else if (Id == b.brown_B_2) ts._Sprite_Color(_Palette._brown.b._2_5, _Palette._brown.b._2, 0);
            else if (Id == b.brown_B_3) ts._Sprite_Color(_Palette._brown.b._3_5, _Palette._brown.b._3, 0);
            else if (Id == b.red) ts._Sprite_Color(_Palette._red._1_5, _Palette._red._1, 0);
            else if (Id == b.orange_A) ts._Sprite_Color(_Palette._orange.a._2_5, _Palette._orange.a._2, 0);
            else if (Id == b.green_A) ts._Sprite_Color(_Palette._green.a._2_5, _Palette._green.a._2, 0);
            else if (Id == b.green_B) ts._Sprite_Color(_Palette._green.b._2_5, _Palette._green.b._2, 0);
            else if (Id == b.greenblue) ts._Sprite_Color(_Palette._greenblue._1_5, _Palette._greenblue._1, 0);
            else if (Id == b.blue_A) ts._Sprite_Color(_Palette._blue.a._1_5, _Palette._blue.a._1, 0);
            else if (Id == b.blue_B) ts._Sprite_Color(_Palette._blue.b._1_5, _Palette._blue.b._1, 0);
            else if (Id == b.purple_A) ts._Sprite_Color(_Palette._purple.a._1_5, _Palette._purple.a._1, 0);
            else if (Id == b.purple_B) ts._Sprite_Color(_Palette._purple.b._1_5, _Palette._purple.b._1, 0);
            else ts._Sprite_Color(_Palette._pink.a._1_5, _Palette._pink.a._1, 0);
        }

        // ---- candles ----

        public void Candle(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            // Candle_Set gets only the id, so the vertical joins have to be found first and left
            // in the shared state.
            ts.Check_Same_Vertical(Tiles, Depth, X, Y, I, J, Id);
            Candle_Set(Id);
        }

        public void Candle_Slot(int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            Candle_Set(Id);
        }

        public void Candle_Set(int Id)
        {
            ts.Tile_Reset_Multi(Id, 3, "", false);
            // The names are built piece by piece: the name for the size, then back, front and
            // graphic for sprites 0, 1 and 2, then the vertical joins. The refresh comes after all
            // of these, since it works from the finished names.
            ts._Sets_Sprite_Name(Term_Candle_Small(Id) ? _candle.sprite_Name.small : _candle.sprite_Name.large, 0, 0);
            ts._String_Add(str_Back, 0);
            ts._String_Add(str_Front, 1);
            ts._String_Add(str_Graphic, 2);
            ts.name.Directions_Vertical();
            ts._Sprites_Refresh(0);
            var s = C.candle.birthday.small;
            var l = C.candle.birthday.large;
            // Small and large candles of one colour share a branch, so both sizes keep the same
            // palette; green_B is the final else.
            if (Id == s.pink_B || Id == l.pink_B) ts._Sprite_Color(_Palette._pink.a._2, _Palette._pink.a._1, 0);
            else if (Id == s.orange_B || Id == l.orange_B) ts._Sprite_Color(_Palette._orange.b._3, _Palette._orange.b._1_75, 0);
            else if (Id == s.blue_A || Id == l.blue_A) ts._Sprite_Color(_Palette._blue.a._1_75, _Palette._blue.a._1, 0);
            else ts._Sprite_Color(_Palette._green.b._2_75, _Palette._green.b._1_75, 0);
            // The pair of colours above covers sprites 0 and 1 only, so the graphic, sprite 2, is
            // white on every candle.
            ts._Sprite_Color(_Palette.white, 2);
        }
    }
}
