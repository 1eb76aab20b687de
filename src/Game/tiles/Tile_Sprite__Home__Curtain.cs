/*
 * Turns a curtain id and the cells above and below it into one sprite name and one tint. _Set
 * sorts the id into open or closed; the cell method then fills the neighbour flags in tp.term, and
 * the matching __Set method builds the name from those flags and tints the sprite last. The __Slot
 * methods end in the same __Set methods without looking at cells. The static tables variants,
 * hides and colors share one index from 0 to 49, so a change to one must be made at the same place
 * in the others.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Curtains in one-cell-wide strips: open strips run top, middle, bottom and turn into a joint where they end on
    /// a half-closed curtain; closed curtains are full, left or right halves, a top piece unless the curtain goes on
    /// above. Each of the fifty colour variants has one colour.
    /// </summary>
    public class Tile_Sprite__Home__Curtain : Tile_Sprite__Theme
    {
        public readonly _Curtain _curtain = new _Curtain();

        public sealed class _Curtain
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            public sealed class Sprite_Name
            {
                public string open = "Tile_Curtain_Open";
                public string close = "Tile_Curtain_Close";
            }
        }

        /// <summary>
        /// Read through ts at each use, so it follows ts if that points to another tp.
        /// </summary>
        Tile_Sprite__Manager.Tp tp => ts.tp;
        /// <summary>
        /// The static tables below read this while the class is being initialised, so _Tile.id must
        /// be filled before the class is first used; otherwise the initialiser fails and the class
        /// cannot be used at all.
        /// </summary>
        static _Tile.Id.Home.Curtain c => _Tile.id.home.curtain;

        // The fifty variants in numbering order, the menu ids and the hidden closed-right id of each.
        static readonly _Tile.Id.Home.Curtain._Curtain[] variants =
        {
            c.red._2, c.red._3, c.red._4, c.orange_A._2, c.orange_A._3, c.orange_A._4, c.orange_B._2, c.orange_B._3, c.orange_B._4,
            c.yellow._2, c.yellow._3, c.yellow._4, c.green_A._2, c.green_A._3, c.green_A._4, c.green_B._2, c.green_B._3, c.green_B._4,
            c.greenblue._2, c.greenblue._3, c.greenblue._4, c.blue_A._2, c.blue_A._3, c.blue_A._4, c.blue_B._2, c.blue_B._3, c.blue_B._4,
            c.purple_A._2, c.purple_A._3, c.purple_A._4, c.purple_B._2, c.purple_B._3, c.purple_B._4, c.pink_A._2, c.pink_A._3, c.pink_A._4,
            c.pink_B._2, c.pink_B._3, c.pink_B._4, c.brown_A._2, c.brown_A._3, c.brown_A._4, c.brown_B._2, c.brown_B._3, c.brown_B._4,
            c.white, c.grey._2, c.grey._3, c.grey._4, c.black,
        };

        /// <summary>
        /// Must have the same length and order as variants, because Curtain__Variant checks both at
        /// the same index. A row out of place would give the closed-right half another colour than
        /// its left half.
        /// </summary>
        static readonly _Tile.Id.Home.Curtain._Hide[] hides =
        {
            c.hide.red._2, c.hide.red._3, c.hide.red._4, c.hide.orange_A._2, c.hide.orange_A._3, c.hide.orange_A._4, c.hide.orange_B._2,
            c.hide.orange_B._3, c.hide.orange_B._4, c.hide.yellow._2, c.hide.yellow._3, c.hide.yellow._4, c.hide.green_A._2, c.hide.green_A._3,
            c.hide.green_A._4, c.hide.green_B._2, c.hide.green_B._3, c.hide.green_B._4, c.hide.greenblue._2, c.hide.greenblue._3,
            c.hide.greenblue._4, c.hide.blue_A._2, c.hide.blue_A._3, c.hide.blue_A._4, c.hide.blue_B._2, c.hide.blue_B._3, c.hide.blue_B._4,
            c.hide.purple_A._2, c.hide.purple_A._3, c.hide.purple_A._4, c.hide.purple_B._2, c.hide.purple_B._3, c.hide.purple_B._4,
            c.hide.pink_A._2, c.hide.pink_A._3, c.hide.pink_A._4, c.hide.pink_B._2, c.hide.pink_B._3, c.hide.pink_B._4, c.hide.brown_A._2,
            c.hide.brown_A._3, c.hide.brown_A._4, c.hide.brown_B._2, c.hide.brown_B._3, c.hide.brown_B._4,
            c.hide.white, c.hide.grey._2, c.hide.grey._3, c.hide.grey._4, c.hide.black,
        };

        /// <summary>
        /// Built once when the class is initialised; the index is the variant number.
        /// </summary>
        static readonly Color[] colors = Colors();

        /// <summary>
        /// The palette numbers do not follow the shade numbers of the ids: red._2 is index 0 and
        /// gets r._1_75, while greenblue._2 is index 18 and gets gr._0_75. Position alone ties them
        /// together.
        /// </summary>
        static Color[] Colors()
        {
            var r = _Palette._red; var oa = _Palette._orange.a; var ob = _Palette._orange.b; var y = _Palette._yellow;
            var ga = _Palette._green.a; var gb = _Palette._green.b; var gr = _Palette._greenblue; var ba = _Palette._blue.a;
            var bb = _Palette._blue.b; var pa = _Palette._purple.a; var pb = _Palette._purple.b; var ka = _Palette._pink.a;
            var kb = _Palette._pink.b; var na = _Palette._brown.a; var nb = _Palette._brown.b; var g = _Palette._grey;
            // Fifteen hues with three shades each fill 0 to 44; white is 45, the greys 46 to 48,
            // and black, drawn with the dark grey g._85, is 49.
            return new[]
            {
                r._1_75, r._2_75, r._3_75, oa._1_75, oa._2_75, oa._3_75, ob._1_75, ob._2_75, ob._3_75, y._2, y._3, y._4,
                ga._1_75, ga._2_75, ga._3_75, gb._1_75, gb._2_75, gb._3_75, gr._0_75, gr._2, gr._3_5, ba._1, ba._2, ba._3_5,
                bb._1_25, bb._2_25, bb._3_25, pa._0_75, pa._1_75, pa._2_5, pb._1, pb._1_75, pb._2_5, ka._0_75, ka._1_75, ka._2_5,
                kb._0_75, kb._1_75, kb._2_5, na._1_75, na._2_5, na._3_25, nb._1_5, nb._2_5, nb._3_5,
                _Palette.white, g._30, g._50, g._70, g._85,
            };
        }

        // ---- kinds ----

        public bool Term__Curtain__Open(int Id)
        {
            // Searches the table instead of testing a range, since the open ids of the variants
            // are spread among their other ids. The tests for closed curtains do the same.
            for (int i = 0; i < variants.Length; i++) if (Id == variants[i].open) return true;
            return false;
        }

        public bool Term__Curtain__Close__Full(int Id)
        {
            for (int i = 0; i < variants.Length; i++) if (Id == variants[i].close_Full) return true;
            return false;
        }

        public bool Term__Curtain__Close__Left(int Id)
        {
            for (int i = 0; i < variants.Length; i++) if (Id == variants[i].close_Left) return true;
            return false;
        }

        public bool Term__Curtain__Close__Right(int Id)
        {
            // The closed-right ids stand only in hides, so a search of variants would miss them.
            for (int i = 0; i < hides.Length; i++) if (Id == hides[i].close_Right) return true;
            return false;
        }

        public bool Term__Curtain__Close(int Id) => Term__Curtain__Close__Full(Id) || Term__Curtain__Close__Left(Id) || Term__Curtain__Close__Right(Id);

        /// <summary>
        /// Accepts the three shades of one hue. White and black have no shades and stand in
        /// variants as single entries.
        /// </summary>
        public bool Term__Curtain__Open__Color(int Id, _Tile.Id.Home.Curtain._Curtain_Color Curtain_Color) =>
            Id == Curtain_Color._2.open || Id == Curtain_Color._3.open || Id == Curtain_Color._4.open;
        public bool Term__Curtain__Close__Full__Color(int Id, _Tile.Id.Home.Curtain._Curtain_Color Curtain_Color) =>
            Id == Curtain_Color._2.close_Full || Id == Curtain_Color._3.close_Full || Id == Curtain_Color._4.close_Full;
        public bool Term__Curtain__Close__Left__Color(int Id, _Tile.Id.Home.Curtain._Curtain_Color Curtain_Color) =>
            Id == Curtain_Color._2.close_Left || Id == Curtain_Color._3.close_Left || Id == Curtain_Color._4.close_Left;
        /// <summary>
        /// Takes a _Hide_Color where its neighbours take a _Curtain_Color, as the right half's ids
        /// are kept in the hidden set.
        /// </summary>
        public bool Term__Curtain__Close__Right__Color(int Id, _Tile.Id.Home.Curtain._Hide_Color Curtain_Color) =>
            Id == Curtain_Color._2.close_Right || Id == Curtain_Color._3.close_Right || Id == Curtain_Color._4.close_Right;

        /// <summary>The colour variant (0 to 49, in numbering order) whose four ids hold Id, or -1.</summary>
        public static int Curtain__Variant(int Id)
        {
            // One index reads both tables, which is how a closed-right id finds the variant of its
            // open, full and left forms. An id that is no curtain runs through all fifty rows and
            // gives -1.
            for (int i = 0; i < variants.Length; i++)
            {
                var v = variants[i];
                if (Id == v.open || Id == v.close_Full || Id == v.close_Left || Id == hides[i].close_Right) return i;
            }
            return -1;
        }

        /// <summary>
        /// The -1 for an id that is no curtain equals none of the numbers passed below, so all the
        /// colour tests answer false for it.
        /// </summary>
        bool Term__Curtain__Color(int Id, int Variant) => Curtain__Variant(Id) == Variant;

        /// <summary>
        /// The numbers are positions in variants, so inserting a row there shifts every test after
        /// it. For the hues with three shades the number is hue position times 3 plus shade minus
        /// 2: Blue_B is hue 8, so Blue_B__3 is 8 * 3 + 1 = 25.
        /// </summary>
        public bool Term__Curtain__Color__Red__2(int Id) => Term__Curtain__Color(Id, 0);
        public bool Term__Curtain__Color__Red__3(int Id) => Term__Curtain__Color(Id, 1);
        public bool Term__Curtain__Color__Red__4(int Id) => Term__Curtain__Color(Id, 2);
        public bool Term__Curtain__Color__Orange_A__2(int Id) => Term__Curtain__Color(Id, 3);
        public bool Term__Curtain__Color__Orange_A__3(int Id) => Term__Curtain__Color(Id, 4);
        public bool Term__Curtain__Color__Orange_A__4(int Id) => Term__Curtain__Color(Id, 5);
        public bool Term__Curtain__Color__Orange_B__2(int Id) => Term__Curtain__Color(Id, 6);
        public bool Term__Curtain__Color__Orange_B__3(int Id) => Term__Curtain__Color(Id, 7);
        public bool Term__Curtain__Color__Orange_B__4(int Id) => Term__Curtain__Color(Id, 8);
        public bool Term__Curtain__Color__Yellow__2(int Id) => Term__Curtain__Color(Id, 9);
        public bool Term__Curtain__Color__Yellow__3(int Id) => Term__Curtain__Color(Id, 10);
        public bool Term__Curtain__Color__Yellow__4(int Id) => Term__Curtain__Color(Id, 11);
        public bool Term__Curtain__Color__Green_A__2(int Id) => Term__Curtain__Color(Id, 12);
        public bool Term__Curtain__Color__Green_A__3(int Id) => Term__Curtain__Color(Id, 13);
        public bool Term__Curtain__Color__Green_A__4(int Id) => Term__Curtain__Color(Id, 14);
        public bool Term__Curtain__Color__Green_B__2(int Id) => Term__Curtain__Color(Id, 15);
        public bool Term__Curtain__Color__Green_B__3(int Id) => Term__Curtain__Color(Id, 16);
        public bool Term__Curtain__Color__Green_B__4(int Id) => Term__Curtain__Color(Id, 17);
        public bool Term__Curtain__Color__Greenblue__2(int Id) => Term__Curtain__Color(Id, 18);
        public bool Term__Curtain__Color__Greenblue__3(int Id) => Term__Curtain__Color(Id, 19);
        public bool Term__Curtain__Color__Greenblue__4(int Id) => Term__Curtain__Color(Id, 20);
        public bool Term__Curtain__Color__Blue_A__2(int Id) => Term__Curtain__Color(Id, 21);
        public bool Term__Curtain__Color__Blue_A__3(int Id) => Term__Curtain__Color(Id, 22);
        public bool Term__Curtain__Color__Blue_A__4(int Id) => Term__Curtain__Color(Id, 23);
        public bool Term__Curtain__Color__Blue_B__2(int Id) => Term__Curtain__Color(Id, 24);
        public bool Term__Curtain__Color__Blue_B__3(int Id) => Term__Curtain__Color(Id, 25);
        public bool Term__Curtain__Color__Blue_B__4(int Id) => Term__Curtain__Color(Id, 26);
        public bool Term__Curtain__Color__Purple_A__2(int Id) => Term__Curtain__Color(Id, 27);
        public bool Term__Curtain__Color__Purple_A__3(int Id) => Term__Curtain__Color(Id, 28);
        public bool Term__Curtain__Color__Purple_A__4(int Id) => Term__Curtain__Color(Id, 29);
        public bool Term__Curtain__Color__Purple_B__2(int Id) => Term__Curtain__Color(Id, 30);
        public bool Term__Curtain__Color__Purple_B__3(int Id) => Term__Curtain__Color(Id, 31);
        public bool Term__Curtain__Color__Purple_B__4(int Id) => Term__Curtain__Color(Id, 32);
        public bool Term__Curtain__Color__Pink_A__2(int Id) => Term__Curtain__Color(Id, 33);
        public bool Term__Curtain__Color__Pink_A__3(int Id) => Term__Curtain__Color(Id, 34);
        public bool Term__Curtain__Color__Pink_A__4(int Id) => Term__Curtain__Color(Id, 35);
        public bool Term__Curtain__Color__Pink_B__2(int Id) => Term__Curtain__Color(Id, 36);
        public bool Term__Curtain__Color__Pink_B__3(int Id) => Term__Curtain__Color(Id, 37);
        public bool Term__Curtain__Color__Pink_B__4(int Id) => Term__Curtain__Color(Id, 38);
        public bool Term__Curtain__Color__Brown_A__2(int Id) => Term__Curtain__Color(Id, 39);
        public bool Term__Curtain__Color__Brown_A__3(int Id) => Term__Curtain__Color(Id, 40);
        public bool Term__Curtain__Color__Brown_A__4(int Id) => Term__Curtain__Color(Id, 41);
        public bool Term__Curtain__Color__Brown_B__2(int Id) => Term__Curtain__Color(Id, 42);
        public bool Term__Curtain__Color__Brown_B__3(int Id) => Term__Curtain__Color(Id, 43);
        public bool Term__Curtain__Color__Brown_B__4(int Id) => Term__Curtain__Color(Id, 44);
        /// <summary>
        /// From here on the rule of three no longer holds, as white and black take one place each
        /// around the three greys.
        /// </summary>
        public bool Term__Curtain__Color__White(int Id) => Term__Curtain__Color(Id, 45);
        public bool Term__Curtain__Color__Grey__2(int Id) => Term__Curtain__Color(Id, 46);
        public bool Term__Curtain__Color__Grey__3(int Id) => Term__Curtain__Color(Id, 47);
        public bool Term__Curtain__Color__Grey__4(int Id) => Term__Curtain__Color(Id, 48);
        public bool Term__Curtain__Color__Black(int Id) => Term__Curtain__Color(Id, 49);

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            if (Term__Curtain__Open(Id)) Curtain__Open(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Curtain__Close(Id)) Curtain__Close(Tiles, Depth, X, Y, I, J, Id);
            else ts._Sprite_Refresh(0, 0);
        }

        public void Curtain__Open(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Open curtains need four flags: top and bottom for their place in the strip, left and
            // right for the joint. The container and slot calls come first because the flags
            // written below go into what they prepare.
            ts.Same_Container(4);
            ts.Same_Slot_Omni();
            int h = Height(Id);
            Same_Vertical(Tiles, Depth, X, Y, h, Id);
            // A joint is sought only where the strip ends, that is with no curtain of the same id
            // below and a row inside the world to look at. The half may have any colour, as only
            // its side is tested. A full closed curtain or anything else below leaves both side
            // flags alone.
            if (!tp.term[tp.y_Bottom] && mag.tile.Inside__World__Y(Y - h))
            {
                int below = Tiles[X, Y - h, Depth].id;
                if (Term__Curtain__Close__Left(below)) tp.term[tp.x_Left] = true;
                else if (Term__Curtain__Close__Right(below)) tp.term[tp.x_Right] = true;
            }
            Curtain__Open__Set(Id);
        }

        public void Curtain__Open__Set(int Id)
        {
            ts._Set_Sprite_Name(_curtain.sprite_Name.open, 0);
            ts.name.Direction_Vertical(0);
            var t = tp.term;
            // The bottom flag is checked again here because the slot method comes this way without
            // the search above. At a joint the side word follows the joint word, and left wins if
            // both flags are set.
            if (!t[tp.y_Bottom] && (t[tp.x_Left] || t[tp.x_Right])) ts._String_Add(str_Joint + (t[tp.x_Left] ? str_Left : str_Right), 0);
            ts._Sprite_Refresh(0, 0);
            Curtain__Color(Id);
        }

        public void Curtain__Close(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Closed curtains choose only between a top and a lower piece, so two vertical flags
            // are enough.
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            int h = Height(Id);
            // The curtain goes on above when the same id, an open curtain or a full closed one is
            // there, the last two in any colour. A left half below a right half, or below a left
            // half of another colour, starts afresh with a top piece.
            if (mag.tile.Inside__World__Y(Y + h))
            {
                int above = Tiles[X, Y + h, Depth].id;
                if (above == Id || Term__Curtain__Open(above) || Term__Curtain__Close__Full(above)) tp.term[tp.y_Top] = true;
            }
            Same_Vertical(Tiles, Depth, X, Y, h, Id);
            Curtain__Close__Set(Id);
        }

        // A curtain is as tall as its table row, and only its top cell holds its id: the curtain above or below
        // starts that many rows away.
        static int Height(int Id) => System.Math.Max(1, _Tile.tiles[Id].size.height);

        /// <summary>
        /// Rows count upwards, so the neighbour above is at Y + Height_. With a height of 3, a
        /// curtain at Y 10 checks Y 13 and Y 7. The world test comes first in each condition so
        /// that Tiles is not read outside its rows. Flags are only ever set to true here, so what
        /// Curtain__Close has found before stays.
        /// </summary>
        void Same_Vertical(Tiles_ Tiles, int Depth, int X, int Y, int Height_, int Id)
        {
            var t = mag.tile;
            if (t.Inside__World__Y(Y + Height_) && Tiles[X, Y + Height_, Depth].id == Id) tp.term[tp.y_Top] = true;
            if (t.Inside__World__Y(Y - Height_) && Tiles[X, Y - Height_, Depth].id == Id) tp.term[tp.y_Bottom] = true;
        }

        public void Curtain__Close__Set(int Id)
        {
            ts._Set_Sprite_Name(_curtain.sprite_Name.close, 0);
            if (Term__Curtain__Close__Full(Id)) ts._String_Add(str_Full, 0);
            else if (Term__Curtain__Close__Left(Id)) ts._String_Add(str_Left, 0);
            else if (Term__Curtain__Close__Right(Id)) ts._String_Add(str_Right, 0);
            // The top flag means that a curtain hangs above, so this one takes the lower piece;
            // without it the piece with the upper edge is used.
            ts._String_Add(tp.term[tp.y_Top] ? str_Bottom : str_Top, 0);
            ts._Sprite_Refresh(0, 0);
            Curtain__Color(Id);
        }

        /// <summary>
        /// Uses the same flag setup as the cell method, but Slot_Name takes the place of the
        /// neighbour search, as a slot has no cells around it.
        /// </summary>
        public void Curtain__Open__Slot(int Id)
        {
            ts.Same_Container(4);
            ts.Same_Slot_Omni();
            Slot_Name();
            Curtain__Open__Set(Id);
        }

        public void Curtain__Close__Slot(int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            Slot_Name();
            Curtain__Close__Set(Id);
        }

        public void Curtain__Color(int Id)
        {
            // The tint depends on the variant alone, so open, full, left and right forms of one
            // variant match. An id without a variant gives -1 and keeps its present colour instead
            // of raising an index error.
            int v = Curtain__Variant(Id);
            if (v >= 0) ts._Sprite_Color(colors[v], 0);
        }
    }
}
