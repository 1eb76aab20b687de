/*
 * Places shipped furniture tiles in a small wrapping world and compares the sprite names, frame
 * numbers and colours they show with literal expectations. A test puts its pieces down by their
 * path in the id tree, sets a switch state where one matters, and only then draws, because the
 * picture depends on the cell and its neighbours at that moment. Expected names are
 * space-separated words in sprite order, so the order and number of visible sprites count too. The
 * icon test goes another way: it has the sprite setter fill a cell directly and reads that cell
 * back without a world draw.
 */
using System;
using System.Linq;
using Engine;
using Xunit;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Tables, chairs and sofas; beds, cabinets, bookcases, armoires and mirrors: their names, joins, frames and colours.</summary>
    public class FurnitureTests : GameFixture
    {
        /// <summary>
        /// Columns run from 0 to 11 and rows from 0 to 5. The test data relies on this size:
        /// columns 11 and 0 meet at the seam, and row 5 is the top row.
        /// </summary>
        readonly FurnishWorld f;
        public FurnitureTests() { f = new FurnishWorld(12, 6); }

        /// <summary>
        /// Path prefixes for the two furniture branches; they must stay constants, since attribute
        /// arguments are built from them.
        /// </summary>
        const string a = "home.furniture.a.", b = "home.furniture.b.";
        static Color P(string Path) => NatureWorld.Palette(Path);
        static string Names(NatureWorld.Spr[] S) => FurnishWorld.Names(S);

        // A row of pieces at the given columns of one row (the seam case puts pieces in the first and last columns),
        // then the join word each piece's names end in, left to right.
        [Theory]
        [InlineData(a + "sofa.leather.red", "3 4 5", 2, "_Left _Middle _Right")]
        [InlineData(a + "sofa.fabric.black__Brown_B_Dark", "11 0", 2, "_Left _Right")]
        [InlineData(a + "table.standard.one.b.black", "6 7", 0, "_Left _Right")]
        [InlineData(a + "table.standard.two.c.white__Black", "4", 5, "_Single")]
        [InlineData(b + "bed.light.pink.color.front", "10 11 0", 5, "_Left _Middle _Right")]
        public void Identical_pieces_side_by_side_join_into_one_across_the_seam_and_on_the_top_and_bottom_rows(string Path, string Columns, int Row, string Joins)
        {
            // Listed from left to right as the world wraps, so "11 0" means that column 11 is the
            // left piece and column 0 the right one.
            var xs = Columns.Split(' ').Select(s => int.Parse(s, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
            // The whole row is placed before the first draw; drawn earlier, a piece would miss the
            // neighbour still to come and show the wrong join word.
            foreach (int x in xs) f.Put(x, Row, Path);
            var ends = Joins.Split(' ');
            for (int k = 0; k < xs.Length; k++)
            {
                // Column k pairs with join word k: for "10 11 0" the piece at column 11 has k = 1
                // and must end in _Middle.
                var s = f.Draw(xs[k], Row, Path);
                // A front bed's top and quilt names carry a frame number after the join word, as
                // in Front_Top_Single_2, so they can't end in it. They are left out here, while
                // the bed's bottom part is still checked.
                foreach (var sp in s.Where(p => p.Shown && !p.name.StartsWith("Tile_Bed_Standard_Front_Top", StringComparison.Ordinal) && !p.name.Contains("_Quilt", StringComparison.Ordinal)))
                    Assert.EndsWith(ends[k], sp.name, StringComparison.Ordinal);
            }
        }

        /// <summary>
        /// Three neighbouring pairs, each differing in one way: sofas in colour, tables in design
        /// (one.a against one.b), and beds in quilt colour on the same frame.
        /// </summary>
        [Fact]
        public void Pieces_of_other_colours_or_designs_never_join()
        {
            // The pairs start at columns 2, 5 and 8 with an empty column between them, so a piece
            // has only its unlike partner beside it.
            f.Build(a + "sofa.leather.red@2,2 " + a + "sofa.leather.black@3,2 " + a + "table.standard.one.a.brown_B@5,2 " + a + "table.standard.one.b.brown_B@6,2 "
                + b + "bed.brown_B.pink_B.front@8,2 " + b + "bed.brown_B.blue_B.front@9,2");
            Assert.Equal("Tile_Home_Sofa_Leather_Back_Single Tile_Home_Sofa_Leather_Front_Single", Names(f.Draw(2, 2, a + "sofa.leather.red")));
            Assert.Equal("Tile_Table_Standard_One_A_Back_Single Tile_Table_Standard_One_A_Front_Single", Names(f.Draw(5, 2, a + "table.standard.one.a.brown_B")));
            // Sprite 0 is the bed's bottom part, whose name ends in the join word with no frame
            // number after it.
            Assert.EndsWith("_Single", f.Draw(9, 2, b + "bed.brown_B.blue_B.front")[0].name, StringComparison.Ordinal);
        }

        // The names of each kind of piece drawn alone, sprite by sprite, and its colours from sprite 0 ("-" keeps the table's).
        [Theory]
        [InlineData(a + "table.standard.two.a.brown_B_Light__Brown_B", "Tile_Table_Standard_Two_Bottom_A_Back_Single Tile_Table_Standard_Two_Bottom_A_Front_Single Tile_Table_Standard_Two_Top_Back_Single Tile_Table_Standard_Two_Top_Front_Single", "_brown.b._2_75 _brown.b._1_75 _brown.b._2 _brown.b._1")]
        [InlineData(a + "table.circle.wood.size_2.brown_B_Dark", "Tile_Table_Circle_Wood_2_Back Tile_Table_Circle_Wood_2_Front", "_brown.b._4_5 _brown.b._2_5")]
        [InlineData(a + "hide.chair.one.a.black.left", "Tile_Chair_Standard_One_A_Left_Back Tile_Chair_Standard_One_A_Left_Front", "_grey._85 _grey._70")]
        [InlineData(a + "hide.chair.two.b.white_Black.left", "Tile_Chair_Standard_Two_Bottom_B_Left_Back Tile_Chair_Standard_Two_Bottom_B_Left_Front Tile_Chair_Standard_Two_Top_Left_Back Tile_Chair_Standard_Two_Top_Left_Front", "_grey._85 _grey._70 _grey._20 white")]
        [InlineData(a + "chair_Circle.pink_B", "Tile_Chair_Circle_Bottom Tile_Chair_Circle_Top_Back Tile_Chair_Circle_Top_Front", "_grey._85 _pink.b._1_75 _pink.b._1")]
        [InlineData(a + "sofa.fabric.brown_A__Brown_B_Light", "Tile_Home_Sofa_Fabric_Top_Back_Single Tile_Home_Sofa_Fabric_Top_Front_Single Tile_Home_Sofa_Fabric_Bottom_Back_Single Tile_Home_Sofa_Fabric_Bottom_Front_Single", "_brown.a._1_5 _brown.a._0_5 _brown.b._2 _brown.b._1")]
        [InlineData(a + "sofa.leather.white", "Tile_Home_Sofa_Leather_Back_Single Tile_Home_Sofa_Leather_Front_Single", "_grey._15 white")]
        [InlineData(a + "chair_Red", "home/furniture/a/chair_Red", "-")]
        [InlineData(b + "hide.bed.light.green.color.left", "Tile_Bed_Standard_Left_Bottom_Light_Green Tile_Bed_Standard_Left_Top_1 Tile_Bed_Standard_Left_Quilt_Back_1 Tile_Bed_Standard_Left_Quilt_Front_1", "white white _green.a._4 _green.a._2")]
        [InlineData(b + "bed.brown_B.white.right", "Tile_Bed_Standard_Right_Bottom_Brown_B Tile_Bed_Standard_Right_Top_1 Tile_Bed_Standard_Right_Quilt_Back_1 Tile_Bed_Standard_Right_Quilt_Front_1", "white white _grey._30 white")]
        [InlineData(b + "cabinet.pink_B.small_Two_Tier", "Tile_Cabinet_Small_Two_Tier_Back Tile_Cabinet_Small_Two_Tier_Front", "_pink.a._1_25 _pink.a._0_75")]
        [InlineData(b + "bookcase.size_1_2.pink_B", "Tile_Bookcase_1_2_Back Tile_Bookcase_1_2_Middle Tile_Bookcase_1_2_Front", "_pink.a._2 _pink.a._0_75 white")]
        [InlineData(b + "armoire.dressing.purple_B", "Tile_Armoire_Dressing_Back Tile_Armoire_Dressing_Middle Tile_Armoire_Dressing_Front", "_purple.b._1_5 _purple.b._0_75 white")]
        [InlineData(b + "armoire.hide.pink_B", "Tile_Armoire_Hide_Back_1 Tile_Armoire_Hide_Middle_1 Tile_Armoire_Hide_Front_1", "_pink.a._1_25 _pink.a._0_75 white")]
        [InlineData(b + "mirror.blue_A", "Tile_Mirror_Full_Back Tile_Mirror_Full_Front", "- _blue.a._2")]
        public void A_piece_alone_shows_its_parts_in_its_colours(string Path, string Names_, string Colours)
        {
            // Nothing else is in the world, so pieces that can join show _Single and switchable
            // ones their first frame.
            f.Put(4, 4, Path);
            var s = f.Draw(4, 4, Path);
            // Hidden sprites are dropped before the names are joined, so an unexpected extra
            // visible part fails here as well as a missing one.
            Assert.Equal(Names_, Names(s));
            // Colours go by sprite index, counting hidden sprites too, and sprites past the end of
            // the list are not compared. The palette branch can differ from the letter in the
            // path: chair_Circle.pink_B takes its shades from _pink.b, but cabinet.pink_B from
            // _pink.a.
            var c = Colours.Split(' ');
            for (int k = 0; k < c.Length; k++)
                Assert.Equal(c[k] == "-" ? _Tile.tiles[FurnishWorld.Id(Path)].sprite.color : P(c[k]), s[k].color);
        }

        /// <summary>
        /// State 0 shows the pictures ending in _1 and state 1 those ending in _2. The bed's bottom
        /// part has no frame, so its name is the same in both states.
        /// </summary>
        [Theory]
        [InlineData(b + "bed.brown_B.green_B.right", 0, "Tile_Bed_Standard_Right_Bottom_Brown_B Tile_Bed_Standard_Right_Top_1 Tile_Bed_Standard_Right_Quilt_Back_1 Tile_Bed_Standard_Right_Quilt_Front_1")]
        [InlineData(b + "bed.brown_B.green_B.right", 1, "Tile_Bed_Standard_Right_Bottom_Brown_B Tile_Bed_Standard_Right_Top_2 Tile_Bed_Standard_Right_Quilt_Back_2 Tile_Bed_Standard_Right_Quilt_Front_2")]
        [InlineData(b + "bed.light.orange.white.front", 1, "Tile_Bed_Standard_Front_Bottom_Light_Orange_Single Tile_Bed_Standard_Front_Top_Single_2 Tile_Bed_Standard_Front_Quilt_Back_Single_2 Tile_Bed_Standard_Front_Quilt_Front_Single_2")]
        [InlineData(b + "armoire.hide.green_B", 1, "Tile_Armoire_Hide_Back_2 Tile_Armoire_Hide_Middle_2 Tile_Armoire_Hide_Front_2")]
        public void Beds_and_hiding_armoires_show_their_switch_state_as_their_frame(string Path, int State, string Names_)
        {
            // The order matters: the state belongs to a tile already in the cell, and the draw
            // after it turns the state into a frame.
            f.Put(4, 2, Path);
            f.State(4, 2, Path, State);
            Assert.Equal(Names_, Names(f.Draw(4, 2, Path)));
        }

        /// <summary>
        /// Expected names are those of a single piece in state 0, although the world holds a joined
        /// pair, switched to state 1 where the tile allows it.
        /// </summary>
        [Theory]
        [InlineData(b + "bed.light.blue.color.front", "Tile_Bed_Standard_Front_Bottom_Light_Blue_Single Tile_Bed_Standard_Front_Top_Single_1 Tile_Bed_Standard_Front_Quilt_Back_Single_1 Tile_Bed_Standard_Front_Quilt_Front_Single_1")]
        [InlineData(b + "armoire.hide.green_B", "Tile_Armoire_Hide_Back_1 Tile_Armoire_Hide_Middle_1 Tile_Armoire_Hide_Front_1")]
        [InlineData(a + "sofa.leather.greenblue", "Tile_Home_Sofa_Leather_Back_Single Tile_Home_Sofa_Leather_Front_Single")]
        public void Icons_show_a_lone_piece_switched_off_whatever_stands_beside_it_in_the_world(string Path, string Names_)
        {
            // The same pieces joined and switched in the world leave nothing behind in the icon.
            f.Put(4, 2, Path);
            // An identical right-hand neighbour, so a piece that can join would be drawn as _Left
            // in the world.
            f.Put(5, 2, Path);
            // Tiles whose highest state is 0 have nothing to switch and are left as placed.
            if (_Tile.tiles[FurnishWorld.Id(Path)].toggle.state.max > 0) f.State(4, 2, Path, 1);
            f.Draw(4, 2, Path);
            // Cell (0, 0) holds no tile in this test, so it can serve as the icon's target, apart
            // from the pair at columns 4 and 5.
            var cell = f.tile.clss[0, 0];
            int id = FurnishWorld.Id(Path), d = FurnishWorld.Layer(id);
            // The target must be set first: the next call takes only the id, writes its sprites
            // into this cell and returns true when it handled that id.
            f.ts.Set_Sprite(id, cell);
            Assert.True(f.ts.Term_Sprite_Set_Type(id));
            // Read with Sprites and not Draw, because Draw would run the world's drawing over the
            // cell before reading it.
            Assert.Equal(Names_, Names(f.Sprites(0, 0, d)));
        }
    }
}
