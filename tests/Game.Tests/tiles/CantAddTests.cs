/*
 * Checks what a refused placement leaves on screen: _Set on cant_Add records a ghost, and later
 * _Update calls take it through a hold and a fade until it leaves the tiles list. The constructor
 * builds a 12 by 8 world with two block kinds, a for the refused tile and b for a real one. Tests
 * place ghosts, pass time through Frame, then read the ghost list, the display cell's sprite or
 * label, or both.
 */
using Engine;
using Xunit;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Ghosts of refused placements: hold, fade, renewal, drop order and what is left behind.</summary>
    public class CantAddTests : GameFixture
    {
        readonly SpriteWorld w;
        readonly int a, b;
        Tile_Sprite__Cant_Add C => w.ts.cant_Add;
        static int F => _Tile.depth.front;

        public CantAddTests()
        {
            w = new SpriteWorld(Width: 12, Height: 8);
            a = SpriteWorld.Block(0, "Refused");
            b = SpriteWorld.Block(1, "Real");
        }

        /// <summary>
        /// The clock has to move before _Update runs, since the ghosts age by the time just
        /// stepped. A step of 0 ages nothing but still counts as an update.
        /// </summary>
        void Frame(float Seconds)
        {
            Host.Step(Seconds, false);
            C._Update();
        }

        [Fact]
        public void A_ghost_holds_half_seen_for_a_second_then_fades_out_in_one()
        {
            C._Set(a, 3, 3, F, "");
            var s = w.Sprite(3, 3, F, 0);
            Frame(0.5f);
            Assert.Equal(("Refused", 0.5f), (s.spriteName, s.alpha));
            Assert.Equal(new Color(229f / 255f, 0f, 80f / 255f, 0.5f), s.color);
            Frame(0.5f);
            Assert.Equal(1, C.tiles[0].step);
            Frame(0.5f);
            Assert.Equal(0.5f, C.tiles[0].alpha, 4);
            Frame(0.5f);
            // Faded out, the ghost is gone and the cell keeps no trace of it.
            Assert.Equal(0f, s.alpha);
            Assert.Empty(C.tiles);
        }

        [Fact]
        public void A_second_refusal_in_the_cell_renews_the_one_ghost()
        {
            C._Set(a, 3, 3, F, "");
            Frame(0.5f);
            C._Set(a, 3, 3, F, "");
            Assert.Single(C.tiles);
            float t = 0f;
            // Half a second was spent before the second refusal, so without renewal the ghost
            // would last only 1.5 more; a full 2 shows that the hold began again. The limit of 5
            // ends the loop if the ghost never goes.
            while (C.tiles.Count > 0 && t < 5f) { Frame(0.1f); t += 0.1f; }
            Assert.Equal(2f, t, 1);
        }

        [Fact]
        public void Ghosts_that_finish_together_go_one_a_frame_the_later_first()
        {
            C._Set(a, 2, 2, F, "");
            C._Set(a, 4, 2, F, "");
            Frame(1f);
            Frame(1f);
            Assert.Single(C.tiles);
            Assert.Equal(2, C.tiles[0].x);
            // No time passes here, yet the remaining ghost goes: removal is rationed by update,
            // not by seconds.
            Frame(0f);
            Assert.Empty(C.tiles);
        }

        [Fact]
        public void A_dropped_ghost_gives_a_real_tile_under_it_its_picture_back()
        {
            w.Set(5, 4, F, b);
            w.Draw(5, 4, F);
            C._Set(a, 5, 4, F, "");
            Frame(1f);
            Assert.Equal("Refused", w.Sprite(5, 4, F, 0).spriteName);
            Frame(1.1f);
            Assert.Empty(C.tiles);
            var s = w.Sprite(5, 4, F, 0);
            Assert.Equal(("Real", 1f), (s.spriteName, s.color.a));
        }

        [Fact]
        public void A_real_tile_drawn_in_the_cell_replaces_the_first_ghost_there_whatever_its_layer()
        {
            C._Set(a, 5, 4, _Tile.depth.back, "");
            C._Set(a, 5, 4, _Tile.depth.middle, "");
            w.Set(5, 4, F, b);
            w.Draw(5, 4, F);
            // The real tile is in front while the ghosts are in back and middle. The back one was
            // set first, so it is the one removed.
            Assert.Single(C.tiles);
            Assert.Equal(_Tile.depth.middle, C.tiles[0].depth);
        }

        [Fact]
        public void A_ghost_at_the_seam_is_drawn_at_the_wrapped_column_and_one_out_of_view_still_fades()
        {
            w.mag.graphic.tile.world.bottom_Left = new Vector2(8f, 1f);
            C._Set(a, 1, 3, F, "");
            C._Set(a, 6, 3, F, "");
            Frame(0.1f);
            // The view starts at column 8 of a world 12 wide, so world column 1 shows at 1 - 8 +
            // 12 = 5.
            Assert.Equal("Refused", w.Sprite(5, 3, F, 0).spriteName);
            Frame(1f);
            Frame(1f);
            Frame(0f);
            Assert.Empty(C.tiles);
        }

        [Fact]
        public void A_refused_text_tile_shows_its_text_in_the_warning_tint()
        {
            int t = SpriteWorld.Block(2, "T");
            _Tile.tiles[t].type = _Tile.type._string;
            _Tile.tiles[t].depth = _Tile.depth.text;
            C._Set(t, 2, 2, _Tile.depth.text, "HI");
            Frame(0.1f);
            var label = w.tile.clss[2, 2].string_Label;
            Assert.Equal(("HI", 0.5f), (label.text, label.alpha));
        }
    }
}
