/*
 * Tests how a tile's sprite name gets its ending from which neighbours are the same tile. Tests
 * lay out a and other in a small grid, call Draw to prepare the cell, then run a naming rule:
 * horizontal, vertical, four-sided omni or eight-neighbour ninebox. The omni and ninebox rules can
 * also be run by hand, in which case the comparison results in ts.tp must be filled before the
 * name step reads them. Suffix_Ninebox is also checked alone over its 256 inputs.
 */
using Xunit;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Sprite-name suffixes from real neighbours in a small grid, drawn through the cursor.</summary>
    public class ConnectivityNameTests : GameFixture
    {
        readonly SpriteWorld w;
        readonly int a, other;

        public ConnectivityNameTests()
        {
            w = new SpriteWorld();
            a = SpriteWorld.Block(0, "Stem");
            other = SpriteWorld.Block(1, "Other");
        }
        static int F => _Tile.depth.front;

        string Horizontal(int X, int Y)
        {
            // Draw has to come first: it selects and resets the display cell whose sprite the
            // naming call then changes.
            w.Draw(X, Y, F);
            w.ts.Sprite_Set_Horizontal(w.tiles, F, X, Y, X, Y, a, 0);
            return w.Sprite(X, Y, F, 0).spriteName;
        }

        string Vertical(int X, int Y)
        {
            w.Draw(X, Y, F);
            w.ts.Sprite_Set_Vertical(w.tiles, F, X, Y, X, Y, a, 0);
            return w.Sprite(X, Y, F, 0).spriteName;
        }

        [Fact]
        public void A_run_of_three_names_its_ends_and_its_middle_and_a_lone_tile_is_single()
        {
            for (int x = 3; x <= 5; x++) w.Set(x, 2, F, a);
            w.Set(8, 2, F, a);
            // A neighbour of another kind counts as none, so the tile at 8 stays Single although 9
            // is occupied.
            w.Set(9, 2, F, other);
            Assert.Equal(new[] { "Stem_Left", "Stem_Middle", "Stem_Right" }, new[] { Horizontal(3, 2), Horizontal(4, 2), Horizontal(5, 2) });
            Assert.Equal("Stem_Single", Horizontal(8, 2));
        }

        [Fact]
        public void A_column_of_two_is_top_above_and_bottom_below()
        {
            w.Set(4, 3, F, a);
            w.Set(4, 4, F, a);
            Assert.Equal("Stem_Top", Vertical(4, 4));
            Assert.Equal("Stem_Bottom", Vertical(4, 3));
        }

        [Fact]
        public void Omni_with_only_the_cell_above_names_the_three_open_sides()
        {
            w.Set(4, 3, F, a);
            w.Set(4, 4, F, a);
            w.Set(5, 3, F, other);
            w.Draw(4, 3, F);
            var ts = w.ts;
            // The order matters: the container makes room for four results, the slot call sets
            // what counts as the same, the check fills tp.term, and only then can Omni turn those
            // results into a name.
            ts.Same_Container(4);
            ts.Same_Slot_Omni();
            ts.Check_Same_Omni(w.tiles, F, 4, 3, 4, 3, a);
            // The first flag is the cell above. A true flag drops its side from the name, so what
            // is left reads Bottom, Left, Right.
            Assert.Equal(new[] { true, false, false, false }, ts.tp.term);
            ts.name.Omni();
            Assert.Equal("Stem_Space_Bottom_Left_Right", ts.tp.sprite_Names[0]);
        }

        // Neighbours as three rows of three, top row first; 'a' is the same tile, '.' anything else; the centre is the cell.
        [Theory]
        [InlineData("aaa/aaa/aaa", false, "Stem_Middle_1", false)]
        [InlineData(".a./aaa/.a.", false, "Stem_Middle_16", false)]
        [InlineData(".../aaa/aa.", false, "Stem_Space_Top_3", false)]
        [InlineData(".../.aa/.aa", false, "Stem_Space_Top_Left_1", false)]
        [InlineData(".../.aa/.a.", false, "Stem_Space_Top_Left_2", false)]
        [InlineData("a.a/.a./a.a", false, "Stem_Single", false)]
        [InlineData(".a./.a./.a.", false, "Stem_Space_Left_Right", false)]
        [InlineData(".../aaa/aa.", true, "Stem_Space_Top_2", true)]
        [InlineData("aaa/aaa/aa.", true, "Stem_Middle_4", true)]
        [InlineData(".../aa./...", true, "Stem_Space_Top_Bottom_Left", true)]
        [InlineData(".../.aa/...", true, "Stem_Space_Top_Bottom_Left", false)]
        [InlineData("aaa/aaa/aaa", true, "Stem_Middle_1", false)]
        public void Ninebox_names_sides_and_corners_and_a_symmetric_stem_mirrors_its_left_half(string Pattern, bool Is_Symmetry, string Name, bool Flipped)
        {
            var rows = Pattern.Split('/');
            int cx = 5, cy = 4;
            // World rows count upward while the pattern is written from the top, hence cy + 1 - r:
            // row 0 lands on y 5 and row 2 on y 3.
            for (int r = 0; r < 3; r++)
                for (int c = 0; c < 3; c++)
                    w.Set(cx - 1 + c, cy + 1 - r, F, rows[r][c] == 'a' ? a : other);
            w.Set(cx, cy, F, a);
            w.Draw(cx, cy, F);
            // Read before Assign, because a flip negates the scale that the draw left and must
            // keep its size.
            float scale = w.Object(cx, cy, F, 0).transform.localScale.x;
            w.ts.name.Assign(w.tiles, F, cx, cy, cx, cy, a, "Stem", Is_Symmetry);
            // Take .../aa./... with symmetry: the right side is open, which would plainly be
            // Top_Bottom_Right, so the mirrored Top_Bottom_Left is used and flipped. In
            // .../.aa/... the left side is open already and nothing is flipped. Corners count only
            // beside matching sides, so a.a/.a./a.a is Single.
            Assert.Equal(Name, w.Sprite(cx, cy, F, 0).spriteName);
            Assert.Equal(Flipped ? -scale : scale, w.Object(cx, cy, F, 0).transform.localScale.x, 4);
        }

        [Fact]
        public void A_symmetric_stem_needs_no_name_that_the_plain_rule_cannot_make()
        {
            var plain = new System.Collections.Generic.HashSet<string>();
            // Eight neighbours, each the same or not, make 256 combinations, so the loops cover
            // every possible input.
            for (int f = 0; f < 256; f++) plain.Add(Tile_Sprite__Name.Suffix_Ninebox(f, false, out _));
            for (int f = 0; f < 256; f++)
            {
                string s = Tile_Sprite__Name.Suffix_Ninebox(f, true, out bool flip);
                Assert.Contains(s, plain);
                // A flipped name is its mirror twin's plain name, so the picture and the flip agree.
                if (flip) Assert.Equal(Tile_Sprite__Name.Suffix_Ninebox(Tile_Sprite__Name.Mirror(f), false, out _), s);
            }
        }

        [Fact]
        public void Nineboxs_suffixes_every_layered_name_and_flips_each_object()
        {
            w.Set(4, 3, F, a);
            w.Set(3, 3, F, a);
            w.Draw(4, 3, F);
            var ts = w.ts;
            ts.Same_Container_Ninebox();
            ts.Same_Slot_Ninebox();
            // The neighbour results are gathered before the names are layered; Nineboxs then needs
            // both, adding one ending to each prepared name.
            ts.Check_Same_Ninebox(w.tiles, F, 4, 3, 4, 3, a);
            ts.Tile_Reset_Multi(a, 2, "Stem", true);
            ts.name.Nineboxs(true);
            // The depth word comes before the side words. The only neighbour is on the left, so
            // the right side is open, the mirrored ending is used and both layers must be flipped.
            Assert.Equal(new[] { "Stem_Back_Space_Top_Bottom_Left", "Stem_Front_Space_Top_Bottom_Left" }, ts.tp.sprite_Names);
            Assert.True(w.Object(4, 3, F, 0).transform.localScale.x < 0 && w.Object(4, 3, F, 1).transform.localScale.x < 0);
        }
    }
}
