/*
 * Checks which neighbours of a tile count as the same tile, and how one scrolling texture is
 * shared between two sprites. The neighbour tests put tiles into a SpriteWorld, then call a
 * Same_Container method, a Same_Slot method and a Check_Same method on its ts, in that order. The
 * answers stay in ts.tp, as term for a pair of sides and term_2 for the nine cells, so a test that
 * checks twice prepares the container again in between.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Neighbour flags across the world's seam and at its top and bottom rows, and the scrolling fill.</summary>
    public class NeighbourTests : GameFixture
    {
        static int F => _Tile.depth.front;

        [Theory]
        [InlineData(0, 11, true, false)]
        [InlineData(11, 0, false, true)]
        public void Columns_wrap_across_the_seam(int X, int Neighbour, bool Left, bool Right)
        {
            // Twelve columns make 0 and 11 neighbours. For X = 0 only column 11 is filled, which
            // is its left side, so the flags are true, false.
            var w = new SpriteWorld(Width: 12);
            int a = SpriteWorld.Block(0, "Stem");
            w.Set(X, 3, F, a);
            w.Set(Neighbour, 3, F, a);
            var ts = w.ts;
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            ts.Check_Same_Horizontal(w.tiles, F, X, 3, 0, 0, a);
            Assert.Equal(new[] { Left, Right }, ts.tp.term);
            // Adding 11 is one step left without a negative operand, since % in C# keeps the sign:
            // (0 + 11) % 12 is 11, but (0 - 1) % 12 is -1.
            Assert.Equal((X + 11) % 12, ts.tp.loop.x_Left._1);
            Assert.Equal((X + 1) % 12, ts.tp.loop.x_Right._1);

            ts.Same_Container_Ninebox();
            ts.Same_Slot_Ninebox();
            ts.Check_Same_Ninebox(w.tiles, F, X, 3, 0, 0, a);
            Assert.Equal(Left, ts.tp.term_2[ts.tp.x_Left, ts.tp.y_Middle]);
            Assert.Equal(Right, ts.tp.term_2[ts.tp.x_Right, ts.tp.y_Middle]);
        }

        [Fact]
        public void Rows_outside_the_world_never_match_and_another_colour_is_another_tile()
        {
            var w = new SpriteWorld(Width: 12, Height: 8);
            int a = SpriteWorld.Block(0, "Stem"), b = SpriteWorld.Block(1, "Stem_Red");
            // Both edge rows are filled from end to end, so a row index that wrapped from 0 to 7,
            // or from 7 to 0, would find the same id and turn a flag true.
            for (int x = 0; x < 12; x++) { w.Set(x, 0, F, a); w.Set(x, 7, F, a); }
            var ts = w.ts;
            ts.Same_Container_Ninebox();
            ts.Same_Slot_Ninebox();
            ts.Check_Same_Ninebox(w.tiles, F, 4, 0, 0, 0, a);
            Assert.False(ts.tp.term_2[0, ts.tp.y_Bottom] || ts.tp.term_2[1, ts.tp.y_Bottom] || ts.tp.term_2[2, ts.tp.y_Bottom]);
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            ts.Check_Same_Vertical(w.tiles, F, 4, 7, 0, 0, a);
            Assert.Equal(new[] { false, false }, ts.tp.term);

            // Only the right neighbour changes id. Column 3 still holds a, so the left flag stays
            // true.
            w.Set(5, 7, F, b);
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            ts.Check_Same_Horizontal(w.tiles, F, 4, 7, 0, 0, a);
            Assert.Equal(new[] { true, false }, ts.tp.term);
        }

        [Fact]
        public void In_a_world_one_column_wide_a_tile_is_its_own_left_and_right()
        {
            // With a width of 1, one step left and one step right both wrap back to column 0, so
            // the tile finds its own id twice.
            var w = new SpriteWorld(Width: 1, Height: 4, Display_Width: 1, Display_Height: 4);
            int a = SpriteWorld.Block(0, "Stem");
            w.Set(0, 1, F, a);
            w.ts.Same_Container(2);
            w.ts.Same_Slot_Horizontal();
            w.ts.Check_Same_Horizontal(w.tiles, F, 0, 1, 0, 1, a);
            Assert.Equal(new[] { true, true }, w.ts.tp.term);
        }

        [Theory]
        [InlineData(1, 1f, 0f, 0f, 16f)]
        [InlineData(4, 0.25f, 0.75f, -12f, 4f)]
        public void A_scrolling_fill_splits_one_texture_over_two_sprites(int Step, float Fill_1, float Fill_2, float Move_1, float Move_2)
        {
            var w = new SpriteWorld();
            int a = SpriteWorld.Block(0, "Water");
            w.Set(2, 2, F, a);
            w.Draw(2, 2, F);
            var ts = w.ts;
            ts.Tile_Reset_Multi(a, 2, "Water", false);
            // The expected values follow Step out of 4: at Step 4 the first sprite keeps 1 - 3/4 =
            // 0.25 and has moved 3 * 4 = 12 to the left, while the second fills the other 0.75 and
            // sits 16 further right, at 4.
            ts.Sprite_Loop(0, 1, FillDirection.Horizontal, Step, 4, MyBehaviour.axis_X, MyBehaviour.increase_int);
            Assert.Equal(Fill_1, w.Sprite(2, 2, F, 0).fillAmount, 4);
            Assert.Equal(Fill_2, w.Sprite(2, 2, F, 1).fillAmount, 4);
            Assert.True(w.Sprite(2, 2, F, 1).invert && !w.Sprite(2, 2, F, 0).invert);
            Assert.Equal(Move_1, w.Object(2, 2, F, 0).transform.localPosition.x, 3);
            Assert.Equal(Move_2, w.Object(2, 2, F, 1).transform.localPosition.x, 3);
        }
    }
}
