/*
 * Draws treasure boxes from three stacked parts: the fittings, the back and the front. _Set sends
 * box ids to Treasure_Box, which turns the cell's toggle state into a picture number, and other
 * ids to Plain. Treasure_Box_Set does the drawing for both cells and slots: it resets the parts,
 * adds name words, refreshes and then tints.
 */
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>Treasure boxes with silver or golden fittings, closed or open by their switch state.</summary>
    public class Tile_Sprite__Fantasy : Tile_Sprite__Town
    {
        public readonly _Treasure_Box _treasure_Box = new _Treasure_Box();

        public sealed class _Treasure_Box { public readonly string sprite_Name = "Tile_Treasure_Box"; }

        static _Tile.Id.Fantasy.Treasure_Box B => _Tile.id.fantasy.treasure_Box;

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            if (Term_Treasure_Box(Id)) Treasure_Box(Tiles, Depth, X, Y, I, J, Id);
            else Plain();
        }

        public bool Term_Treasure_Box(int Id) => Term_Treasure_Box_Silver(Id) || Term_Treasure_Box_Golden(Id);
        /// <summary>
        /// Both metals are tested by range, so the silver ids must stay numbered together from
        /// brown_B to black, and the golden ones from red to orange_B.
        /// </summary>
        public bool Term_Treasure_Box_Silver(int Id) => Id.Inside_Equal(B.silver.brown_B, B.silver.black);
        public bool Term_Treasure_Box_Golden(int Id) => Id.Inside_Equal(B.golden.red, B.golden.orange_B);
        /// <summary>
        /// Red and orange exist in both metals, so these two tests accept the silver and the golden
        /// id; the other colours are compared with silver ids alone.
        /// </summary>
        public bool Term_Treasure_Box_Red(int Id) => Id == B.silver.red || Id == B.golden.red;
        public bool Term_Treasure_Box_Orange_B(int Id) => Id == B.silver.orange_B || Id == B.golden.orange_B;

        // Closed is picture 1, open picture 2.
        public void Treasure_Box(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => Treasure_Box_Set(Id, Tiles[X, Y, Depth].toggle.state + 1);

        public void Treasure_Box_Slot(int Id) => Treasure_Box_Set(Id, 1);

        public void Treasure_Box_Set(int Id, int Step)
        {
            // Part 0 is the fittings, 1 the back, 2 the front; the indices used below depend on
            // this order.
            ts.Tile_Reset_Multi(Id, 3, _treasure_Box.sprite_Name, false);
            ts._String_Add(Term_Treasure_Box_Golden(Id) ? str_Golden : str_Silver, 0);
            ts._String_Add(str_Back, 1);
            ts._String_Add(str_Front, 2);
            // Red and orange boxes name a front picture of their own, and they are also the ones
            // that pass white as the second colour below.
            if (Term_Treasure_Box_Red(Id)) ts._String_Add(str_Red, 2);
            else if (Term_Treasure_Box_Orange_B(Id)) ts._String_Add("_Orange_B", 2);
            ts._Sprites_Refresh(Step);
            ts._Sprite_Color(_Palette.white, 0);
            // An id that matches no colour here keeps the tint it has after the refresh.
            var s = B.silver;
            if (Id == s.brown_B) ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._1, 1);
            else if (Term_Treasure_Box_Red(Id)) ts._Sprite_Color(_Palette._red._2_5, _Palette.white, 1);
            else if (Term_Treasure_Box_Orange_B(Id)) ts._Sprite_Color(_Palette._orange.b._3, _Palette.white, 1);
            else if (Id == s.green_B) ts._Sprite_Color(_Palette._green.b._4, _Palette._green.b._2, 1);
            else if (Id == s.blue_B) ts._Sprite_Color(_Palette._blue.b._3, _Palette._blue.b._1, 1);
            else if (Id == s.purple_B) ts._Sprite_Color(_Palette._purple.b._2_5, _Palette._purple.b._1, 1);
            else if (Id == s.pink_B) ts._Sprite_Color(_Palette._pink.b._2_5, _Palette._pink.b._1, 1);
            else if (Id == s.black) ts._Sprite_Color(_Palette._grey._85, _Palette._grey._55, 1);
        }
    }
}
