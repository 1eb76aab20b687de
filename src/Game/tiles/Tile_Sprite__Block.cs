/*
 * Draws three kinds of tile: solid blocks, platforms and cubes. _Set sorts an id into a kind by
 * its range, the method for that kind picks the sprite names, and a chain of id tests or a colour
 * table then picks the palette colours. Platforms also check the cells round them first, so they
 * alone need the map and the cell's position. The inherited ts does the drawing and carries the
 * state of the current tile from one call to the next, so the order of calls inside a method
 * matters. The _Slot methods draw a platform or cube from its id alone, with no map.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// The basic blocks: solid blocks in two colours, platforms that join equal platforms round them as a nine-box,
    /// and cubes in four sizes, one colour and shade each.
    /// </summary>
    public class Tile_Sprite__Block : Tile_Sprite__Theme
    {
        public readonly _Block _block = new _Block();
        public readonly _Cube _cube = new _Cube();

        /// <summary>
        /// Block_Solid joins str_Solid to this name and Block_Platform_Set joins str_Platform, so a
        /// change here renames the sprites of both.
        /// </summary>
        public sealed class _Block { public readonly string sprite_Name = "Tile_Block"; }

        public sealed class _Cube
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            public sealed class Sprite_Name
            {
                public readonly string size_1 = "Tile_Cube", size_2 = "Tile_Cube_2x", size_3 = "Tile_Cube_3x", size_4 = "Tile_Cube_4x";
                public readonly Slot slot = new Slot();

                /// <summary>
                /// There is no size_1 here: Cube_Slot falls back on the ordinary size_1 name for
                /// the smallest cube.
                /// </summary>
                public sealed class Slot { public readonly string size_2 = "Tile_Cube_2x_Slot", size_3 = "Tile_Cube_3x_Slot", size_4 = "Tile_Cube_4x_Slot"; }
            }
        }

        static _Tile.Id.Block B => _Tile.id.block;

        /// <summary>
        /// The kinds are tried in turn and the first whose range holds the id draws it; an id in
        /// none of them gets only a sprite refresh. The solid and cube branches drop the map and
        /// the cell, as those tiles look the same whatever stands round them.
        /// </summary>
        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // A block id shown as text (a test's own table) has no sprites to draw.
            if (_Tile.tiles[Id].type != _Tile.type.tile) return;
            if (Term_Block_Solid(Id)) Block_Solid(Id);
            else if (Term_Block_Platform(Id)) Block_Platform(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Cube(Id)) Cube(Id);
            else ts._Sprite_Refresh(0, 0);
        }

        /// <summary>
        /// A range test names just the two ends of its group, so the id tree must keep the group's
        /// ids in one unbroken run between them. A new colour outside the run would not be seen as
        /// a solid block; one inside it would pass here but also needs its own branch in
        /// Block_Solid.
        /// </summary>
        public bool Term_Block_Solid(int Id) => Id.Inside_Equal(B._block.solid.red, B._block.solid.white);
        public bool Term_Block_Platform(int Id) => Id.Inside_Equal(B._block.platform.red, B._block.platform.white);
        public bool Term_Cube(int Id) => Term_Cube_Size_1(Id) || Term_Cube_Size_2(Id) || Term_Cube_Size_3(Id) || Term_Cube_Size_4(Id);
        public bool Term_Cube_Size_1(int Id) => Id.Inside_Equal(B.cube.size_1.white, B.cube.size_1.black);
        public bool Term_Cube_Size_2(int Id) => Id.Inside_Equal(B.cube.size_2.white, B.cube.size_2.black);
        public bool Term_Cube_Size_3(int Id) => Id.Inside_Equal(B.cube.size_3.white, B.cube.size_3.black);
        public bool Term_Cube_Size_4(int Id) => Id.Inside_Equal(B.cube.size_4.white, B.cube.size_4.black);

        // ---- solid blocks ----

        public void Block_Solid(int Id)
        {
            // Two sprites are set up from index 0, so each colour call below passes two colours,
            // for sprites 0 and 1. The chain has no final else: an id without a branch gets its
            // sprites but no colour call.
            ts.Sprite_Multi(Id, 2, ts.Join(_block.sprite_Name, str_Solid), 0);
            var s = B._block.solid;
            if (Id == s.red) ts._Sprite_Color(_Palette._red._2_5, _Palette._red._1_5, 0);
            else if (Id == s.orange_A) ts._Sprite_Color(_Palette._orange.a._2_5, _Palette._orange.a._1_5, 0);
            else if (Id == s.orange_B) ts._Sprite_Color(_Palette._orange.b._3, _Palette._orange.b._2, 0);
            else if (Id == s.yellow) ts._Sprite_Color(_Palette._yellow._3, _Palette._yellow._1, 0);
            else if (Id == s.green_A) ts._Sprite_Color(_Palette._green.a._3_25, _Palette._green.a._2_25, 0);
            else if (Id == s.green_B) ts._Sprite_Color(_Palette._green.b._3_25, _Palette._green.b._2_25, 0);
            else if (Id == s.greenblue) ts._Sprite_Color(_Palette._greenblue._2_5, _Palette._greenblue._1_5, 0);
            else if (Id == s.blue_A) ts._Sprite_Color(_Palette._blue.a._2, _Palette._blue.a._1, 0);
            else if (Id == s.blue_B) ts._Sprite_Color(_Palette._blue.b._2_25, _Palette._blue.b._1_25, 0);
            else if (Id == s.purple_B) ts._Sprite_Color(_Palette._purple.b._1_75, _Palette._purple.b._0_75, 0);
            else if (Id == s.pink_B) ts._Sprite_Color(_Palette._pink.b._1_75, _Palette._pink.b._0_75, 0);
            else if (Id == s.brown_A) ts._Sprite_Color(_Palette._brown.a._2_5, _Palette._brown.a._1_5, 0);
            else if (Id == s.brown_B) ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._1_75, 0);
            else if (Id == s.black) ts._Sprite_Color(_Palette._grey._85, _Palette._grey._75, 0);
            else if (Id == s.grey) ts._Sprite_Color(_Palette._grey._55, _Palette._grey._40, 0);
            else if (Id == s.white) ts._Sprite_Color(_Palette._grey._15, _Palette.white, 0);
        }

        // ---- platforms ----

        public void Block_Platform(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container_Ninebox();
            ts.Same_Slot_Ninebox();
            // Block_Platform_Set is given only the id, so the joins found here must reach it
            // through the state behind ts. The neighbours are therefore checked before the
            // drawing, and after the two set-up calls that the slot version shares.
            ts.Check_Same_Ninebox(Tiles, Depth, X, Y, I, J, Id);
            Block_Platform_Set(Id);
        }

        /// <summary>
        /// With no map there are no neighbours to check, so the platform is drawn from the set-up
        /// state alone, by the same last step as on the map.
        /// </summary>
        public void Block_Platform_Slot(int Id)
        {
            ts.Same_Container_Ninebox();
            ts.Same_Slot_Ninebox();
            Block_Platform_Set(Id);
        }

        public void Block_Platform_Set(int Id)
        {
            ts.Sprite_Multi_Ninebox(Id, 2, ts.Join(_block.sprite_Name, str_Platform), 0);
            var p = B._block.platform;
            if (Id == p.red) ts._Sprite_Color(_Palette._red._2_25, _Palette._red._1_5, 0);
            else if (Id == p.orange_A) ts._Sprite_Color(_Palette._orange.a._2_25, _Palette._orange.a._1_5, 0);
            else if (Id == p.orange_B) ts._Sprite_Color(_Palette._orange.b._2_75, _Palette._orange.b._1_75, 0);
            else if (Id == p.yellow) ts._Sprite_Color(_Palette._yellow._2_5, _Palette._yellow._0_75, 0);
            else if (Id == p.green_A) ts._Sprite_Color(_Palette._green.a._3_25, _Palette._green.a._2_25, 0);
            else if (Id == p.green_B) ts._Sprite_Color(_Palette._green.b._3_25, _Palette._green.b._2_25, 0);
            else if (Id == p.blue_A) ts._Sprite_Color(_Palette._blue.a._1_5, _Palette._blue.a._0_75, 0);
            else if (Id == p.blue_B) ts._Sprite_Color(_Palette._blue.b._2_25, _Palette._blue.b._1_25, 0);
            else if (Id == p.purple_A) ts._Sprite_Color(_Palette._purple.a._1_25, _Palette._purple.a._0_5, 0);
            else if (Id == p.pink_B) ts._Sprite_Color(_Palette._pink.b._1_25, _Palette._pink.b._0_5, 0);
            else if (Id == p.brown_B) ts._Sprite_Color(_Palette._brown.b._2, _Palette._brown.b._1, 0);
            else if (Id == p.black) ts._Sprite_Color(_Palette._grey._85, _Palette._grey._75, 0);
            else if (Id == p.grey) ts._Sprite_Color(_Palette._grey._55, _Palette._grey._40, 0);
            else if (Id == p.white) ts._Sprite_Color(_Palette._grey._15, _Palette.white, 0);
        }

        // ---- cubes ----

        public void Cube(int Id)
        {
            var n = _cube.sprite_Name;
            // Size 1 is the fall-through and is not tested here. An id of no cube size would get
            // the size 1 picture and then no colour, as Cube_Color returns early for it.
            string name = Term_Cube_Size_2(Id) ? n.size_2 : Term_Cube_Size_3(Id) ? n.size_3 : Term_Cube_Size_4(Id) ? n.size_4 : n.size_1;
            ts._Sprite_Refresh(name, 0);
            Cube_Color(Id);
        }

        public void Cube_Slot(int Id)
        {
            Slot_Name();
            var n = _cube.sprite_Name;
            string name = Term_Cube_Size_2(Id) ? n.slot.size_2 : Term_Cube_Size_3(Id) ? n.slot.size_3 : Term_Cube_Size_4(Id) ? n.slot.size_4 : n.size_1;
            ts._Sprite_Refresh(name, 0);
            Cube_Color(Id);
        }

        // The colours of the sixteen coloured families, shades 2, 3 and 4, in the order the id tree lists them.
        static Color[] cube_Colors;

        /// <summary>
        /// Built at the first call and then shared by all instances. The sixteen families of three
        /// make 48 entries, and position is the only key: entry 3 * family + shade, both counted
        /// from 0. A family added or moved here needs the same change in the id tree, or the
        /// colours after it shift.
        /// </summary>
        static Color[] Cube_Colors() => cube_Colors ??= new[]
        {
            _Palette._red._2, _Palette.red, _Palette._red._4,
            _Palette._orange.a._1_75, _Palette._orange.a._2_75, _Palette._orange.a._3_75,
            _Palette._orange.b._2, _Palette._orange.b._3, _Palette._orange.b._4,
            _Palette._yellow._2, _Palette._yellow._3, _Palette._yellow._4,
            _Palette._green.a._2, _Palette._green.a._3, _Palette._green.a._4,
            _Palette._green.b._2, _Palette._green.b._3, _Palette._green.b._4,
            _Palette._greenblue._1, _Palette._greenblue._2, _Palette._greenblue._3,
            _Palette._blue.a._1, _Palette._blue.a._2, _Palette._blue.a._3_25,
            _Palette._blue.b._1_5, _Palette._blue.b._2_5, _Palette._blue.b._3_5,
            _Palette._purple.a._0_75, _Palette._purple.a._1_75, _Palette._purple.a._2_5,
            _Palette._purple.b._0_75, _Palette._purple.b._1_75, _Palette._purple.b._2_75,
            _Palette._pink.a._0_25, _Palette._pink.a._1_25, _Palette._pink.a._2_25,
            _Palette._pink.b._0_25, _Palette._pink.b._1_25, _Palette._pink.b._2_25,
            _Palette._brown.a._2, _Palette._brown.a._3, _Palette._brown.a._4,
            _Palette._brown.b._2, _Palette._brown.b._3, _Palette._brown.b._4,
            _Palette._grey._30, _Palette._grey._50, _Palette._grey._70,
        };

        /// <summary>One colour for sprite 0: white, a colour and shade, or black, the same in every size.</summary>
        public void Cube_Color(int Id)
        {
            var c = B.cube;
            _Tile.Id.Block._Cube_Color size = Term_Cube_Size_1(Id) ? c.size_1 : Term_Cube_Size_2(Id) ? c.size_2 : Term_Cube_Size_3(Id) ? c.size_3 : Term_Cube_Size_4(Id) ? c.size_4 : null;
            if (size == null) return;
            if (Id == size.white) ts._Sprite_Color(_Palette.white, 0);
            else if (Id == size.black) ts._Sprite_Color(_Palette._grey._85, 0);
            else
            {
                // The coloured ids lie between white and black in tree order, three shades a colour.
                int k = Id - size.red._2;
                // Because k is counted from the size's own red._2, it means the same in all four
                // sizes and one table serves them all. For k = 4, 4 / 3 = 1 gives the second
                // family and 4 % 3 = 1 its second shade: orange.a._2_75.
                var colours = Cube_Colors();
                // An offset outside the table makes no colour call instead of reading past either
                // end.
                if (k >= 0 && k < colours.Length) ts._Sprite_Color(colours[k], 0);
            }
        }
    }
}
