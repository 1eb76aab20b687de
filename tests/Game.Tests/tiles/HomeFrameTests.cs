/*
 * Checks that a house frame piece picks its back and front pictures by the neighbours of its own
 * colour set, and that the sets have their own two colours. The main test turns text rows into a
 * world through Id_Of, draws a single cell and compares the names of sprite 0, the back, and
 * sprite 1, the front. The world is exactly as wide as the rows because its left and right edges
 * join. Icons take another path: they are painted over a cell already drawn.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>House frames: how each kind of piece names the sides it joins, and the colours of its set.</summary>
    public class HomeFrameTests : GameFixture
    {
        /// <summary>
        /// Two sets are enough to show that pieces join only within a set: a shape from R beside
        /// one from B must count as no neighbour.
        /// </summary>
        static _Tile.Id.Home.Frame.Frame_ B => _Tile.id.home.frame.brown_B;
        static _Tile.Id.Home.Frame.Frame_ R => _Tile.id.home.frame.red._3;

        // Upper case is the brown B set, lower case the red _3 set.
        static int Id_Of(char C) => C switch
        {
            'V' => B.vertical, 'v' => R.vertical,
            'T' => B.floor.top, 't' => R.floor.top, 'B' => B.floor.bottom,
            'L' => B.floor.slope.left, 'R' => B.floor.slope.right,
            'P' => B.horizontal.plane, 'p' => R.horizontal.plane,
            '/' => B.horizontal.slope.left, '\\' => B.horizontal.slope.right,
            '<' => B.horizontal.stair.left, '>' => B.horizontal.stair.right,
            'H' => B.two.horizontal, 'Q' => B.square, 'F' => B.four,
            _ => _Tile.id.empty,
        };

        /// <summary>Lays the rows out (the first row on top) in a world exactly as wide, then draws one cell.</summary>
        static (string, string) Draw(string[] Rows, int Column, int Row_From_Top)
        {
            // The first row sets the width, so no row may be longer. Column 0 and the last column
            // are neighbours: in "H..H" the piece at column 0 joins the one at column 3 on its
            // left and so shows its right end.
            var w = new SpriteWorld(Rows[0].Length, Rows.Length, Shipped: true);
            int m = _Tile.depth.middle;
            for (int r = 0; r < Rows.Length; r++)
                for (int c = 0; c < Rows[r].Length; c++)
                    if (Rows[r][c] != '.') w.Set(c, Rows.Length - 1 - r, m, Id_Of(Rows[r][c]));
            // Rows are written top down but y grows upward: with 3 rows, row 0 is y 2 and row 2 is
            // y 0. The layout loop turns rows the same way, or another cell would be drawn.
            int y = Rows.Length - 1 - Row_From_Top;
            // Drawn only after the whole layout is in place, since the names depend on the cells
            // around.
            w.Draw(Column, y, m);
            return (w.Sprite(Column, y, m, 0).spriteName, w.Sprite(Column, y, m, 1).spriteName);
        }

        /// <summary>
        /// A change of case breaks the joint: in ".v." over ".V." the brown piece is Single, and in
        /// "tT." the red floor is ignored. Slopes alter the name: "LTT" gives Middle_Slope_Left and
        /// "LTR" Middle_Slope_Horizontal. Column and Row count from 0 at the top left, so ".L" over
        /// "LB" with 1, 1 asks for the B.
        /// </summary>
        [Theory]
        [InlineData(new[] { ".V.", ".V.", ".V." }, 1, 1, "Tile_Tile_Vertical_Back_Middle", "Tile_Tile_Vertical_Front_Middle")]
        [InlineData(new[] { ".v.", ".V." }, 1, 1, "Tile_Tile_Vertical_Back_Single", "Tile_Tile_Vertical_Front_Single")]
        [InlineData(new[] { ".T." }, 1, 0, "Tile_Tile_Floor_Top_Back_Bottom_Single", "Tile_Tile_Floor_Top_Front_Single")]
        [InlineData(new[] { "TTT", "BBB" }, 1, 0, "Tile_Tile_Floor_Top_Back_Top_Middle", "Tile_Tile_Floor_Top_Front_Middle")]
        [InlineData(new[] { "LTT" }, 1, 0, "Tile_Tile_Floor_Top_Back_Bottom_Middle_Slope_Left", "Tile_Tile_Floor_Top_Front_Middle")]
        [InlineData(new[] { "LT." }, 1, 0, "Tile_Tile_Floor_Top_Back_Bottom_Right_Slope", "Tile_Tile_Floor_Top_Front_Right")]
        [InlineData(new[] { "LTR" }, 1, 0, "Tile_Tile_Floor_Top_Back_Bottom_Middle_Slope_Horizontal", "Tile_Tile_Floor_Top_Front_Middle")]
        [InlineData(new[] { "tT." }, 1, 0, "Tile_Tile_Floor_Top_Back_Bottom_Single", "Tile_Tile_Floor_Top_Front_Single")]
        [InlineData(new[] { ".L", "LB" }, 1, 1, "Tile_Tile_Floor_Bottom_Back_Corner_Left_Bottom", "Tile_Tile_Floor_Bottom_Front_Corner_Left")]
        [InlineData(new[] { ".T.", ".B." }, 1, 1, "Tile_Tile_Floor_Bottom_Back_Bottom", "Tile_Tile_Floor_Bottom_Front")]
        [InlineData(new[] { "LT" }, 0, 0, "Tile_Tile_Floor_Stairs_Left_Back_Bottom_Joint", "Tile_Tile_Floor_Stairs_Left_Front_Joint")]
        [InlineData(new[] { ".L.", "LB." }, 1, 0, "Tile_Tile_Floor_Stairs_Left_Back_Top_Single", "Tile_Tile_Floor_Stairs_Left_Front_Single")]
        [InlineData(new[] { "T..L" }, 3, 0, "Tile_Tile_Floor_Stairs_Left_Back_Bottom_Joint", "Tile_Tile_Floor_Stairs_Left_Front_Joint")]
        [InlineData(new[] { "RT" }, 0, 0, "Tile_Tile_Floor_Stairs_Right_Back_Bottom_Joint", "Tile_Tile_Floor_Stairs_Right_Front_Joint")]
        [InlineData(new[] { "PPP" }, 1, 0, "Tile_Tile_Horizontal_Back_Middle", "Tile_Tile_Horizontal_Front_Middle")]
        [InlineData(new[] { "./..", "/P.." }, 1, 1, "Tile_Tile_Horizontal_Back_Corner_Slope_Left_Single", "Tile_Tile_Horizontal_Front_Corner_Slope_Left_Single")]
        [InlineData(new[] { "./..", "/PP." }, 1, 1, "Tile_Tile_Horizontal_Back_Corner_Slope_Left_Joint", "Tile_Tile_Horizontal_Front_Corner_Slope_Left_Joint")]
        [InlineData(new[] { ".<..", "<P.." }, 1, 1, "Tile_Tile_Horizontal_Back_Right", "Tile_Tile_Horizontal_Front_Right")]
        [InlineData(new[] { "/P.." }, 1, 0, "Tile_Tile_Horizontal_Back_Right", "Tile_Tile_Horizontal_Front_Right")]
        [InlineData(new[] { "<\\." }, 0, 0, "Tile_Tile_Horizontal_Stair_Left_Back_Joint", "Tile_Tile_Horizontal_Stair_Left_Front_Joint")]
        [InlineData(new[] { "<>." }, 0, 0, "Tile_Tile_Horizontal_Stair_Left_Back_Joint", "Tile_Tile_Horizontal_Stair_Left_Front_Joint")]
        [InlineData(new[] { "<p." }, 0, 0, "Tile_Tile_Horizontal_Stair_Left_Back_Single", "Tile_Tile_Horizontal_Stair_Left_Front_Single")]
        [InlineData(new[] { "P../" }, 3, 0, "Tile_Tile_Horizontal_Slope_Left_Back_Joint", "Tile_Tile_Horizontal_Slope_Left_Front_Joint")]
        [InlineData(new[] { "\\P." }, 0, 0, "Tile_Tile_Horizontal_Slope_Right_Back_Single", "Tile_Tile_Horizontal_Slope_Right_Front_Single")]
        [InlineData(new[] { "H..H" }, 0, 0, "Tile_Tile_Two_Horizontal_Back_Right", "Tile_Tile_Two_Horizontal_Front_Right")]
        [InlineData(new[] { "QQ", "QQ" }, 0, 0, "Tile_Tile_Square_Back", "Tile_Tile_Square_Front")]
        [InlineData(new[] { "FQ" }, 0, 0, "Tile_Tile_Four_Back", "Tile_Tile_Four_Front")]
        public void A_piece_names_the_sides_its_own_colour_set_joins(string[] Rows, int Column, int Row, string Back, string Front)
        {
            Assert.Equal((Back, Front), Draw(Rows, Column, Row));
        }

        [Fact]
        public void Every_piece_is_drawn_in_its_sets_two_colours_and_the_next_set_starts_after_the_square()
        {
            var w = new SpriteWorld(Shipped: true);
            int m = _Tile.depth.middle;
            var f = _Tile.id.home.frame;
            // The set's number is not the palette's: red._3 has _red._2_5 behind and _red._2 in
            // front. square is the last id of a set, so brown_B.square + 1 already belongs to the
            // next one and must take brown A's colours.
            var cases = new (int id, Color back, Color front)[]
            {
                (f.brown_B.floor.top, _Palette._brown.b._1_25, _Palette._brown.b._0_5),
                (f.brown_B.square, _Palette._brown.b._1_25, _Palette._brown.b._0_5),
                (f.brown_B.square + 1, _Palette._brown.a._1_25, _Palette._brown.a._0_5),
                (f.red._2.vertical, _Palette._red._2, _Palette._red._1_5),
                (f.red._3.vertical, _Palette._red._2_5, _Palette._red._2),
                (f.white.horizontal.plane, _Palette._grey._10, _Palette.white),
                (f.black.square, _Palette._grey._85, _Palette._grey._75),
            };
            foreach (var (id, back, front) in cases)
            {
                // The same cell serves all the cases, so a colour left over from the previous
                // piece would show up as a mismatch.
                w.Set(2, 2, m, id);
                w.Draw(2, 2, m);
                Assert.Equal((back, front), (w.Sprite(2, 2, m, 0).color, w.Sprite(2, 2, m, 1).color));
            }
            // The count and the last entry are checked together: a set missing or added before
            // black would move it away from index 27.
            Assert.Equal(28, Tile_Sprite__Home__Frame.color_Sets.Length);
            Assert.Equal(f.black.square, Tile_Sprite__Home__Frame.color_Sets[27].ids.square);
        }

        /// <summary>
        /// Level stairs are the odd ones: their icon is the Joint picture, although in the world
        /// "&lt;p.", where nothing joins, gives Single.
        /// </summary>
        [Theory]
        [InlineData('T', "Tile_Tile_Floor_Top_Back_Bottom_Single", "Tile_Tile_Floor_Top_Front_Single")]
        [InlineData('B', "Tile_Tile_Floor_Bottom_Back_Single", "Tile_Tile_Floor_Bottom_Front")]
        [InlineData('L', "Tile_Tile_Floor_Stairs_Left_Back_Bottom_Single", "Tile_Tile_Floor_Stairs_Left_Front_Single")]
        [InlineData('<', "Tile_Tile_Horizontal_Stair_Left_Back_Joint", "Tile_Tile_Horizontal_Stair_Left_Front_Joint")]
        [InlineData('/', "Tile_Tile_Horizontal_Slope_Left_Back_Single", "Tile_Tile_Horizontal_Slope_Left_Front_Single")]
        [InlineData('>', "Tile_Tile_Horizontal_Stair_Right_Back_Joint", "Tile_Tile_Horizontal_Stair_Right_Front_Joint")]
        [InlineData('V', "Tile_Tile_Vertical_Back_Single", "Tile_Tile_Vertical_Front_Single")]
        [InlineData('F', "Tile_Tile_Four_Back", "Tile_Tile_Four_Front")]
        public void An_icon_is_the_piece_standing_alone_in_its_colours(char Piece, string Back, string Front)
        {
            var w = new SpriteWorld(Shipped: true);
            int m = _Tile.depth.middle, id = Id_Of(Piece);
            // The draw gives the cursor this cell's sprites; the icon call then paints over them,
            // so the names read below are the icon's.
            w.Set(1, 1, m, id);
            w.Draw(1, 1, m);
            Assert.True(w.ts.Term_Sprite_Set_Type(id));
            Assert.Equal((Back, Front), (w.Sprite(1, 1, m, 0).spriteName, w.Sprite(1, 1, m, 1).spriteName));
            // One colour serves for all the rows because the characters used here all belong to
            // the brown B set.
            Assert.Equal(_Palette._brown.b._1_25, w.Sprite(1, 1, m, 0).color);
        }
    }
}
