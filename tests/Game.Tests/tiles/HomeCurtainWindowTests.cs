/*
 * Hangs curtains, sets windows and lays glass in a wrapping world, then compares the name and
 * often the colour of sprite 0 with what the neighbouring pieces call for. Names come from a draw,
 * so after a neighbour changes the cell is drawn again before it is read. Collision takes another
 * route: placing or removing glass updates the collider pattern, which the glass tests also read
 * where nothing was drawn. Icon checks call the sprite setter straight after a draw and read the
 * result from the cell drawn last.
 */
using System;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Curtain strips, windows that join or switch, and glass that tiles itself and can be stood on at its top.</summary>
    public class HomeCurtainWindowTests : GameFixture
    {
        /// <summary>
        /// A property and not a stored field, so the id tree is read at each use, after the fixture
        /// has set up the assets.
        /// </summary>
        static _Tile.Id.Home.Curtain C => _Tile.id.home.curtain;
        static _Tile.Id.Home.Window Wi => _Tile.id.home.window;
        readonly SpriteWorld w;

        // Made after the fixture has pointed the engine at the assets: a field made before it may read no table at all.
        public HomeCurtainWindowTests() { w = new SpriteWorld(Shipped: true); }

        /// <summary>
        /// The layer comes from the tile table. Different curtains share one, as do the glass
        /// pieces of a colour, so one id can be used to read or remove another piece.
        /// </summary>
        int L(int Id) => _Tile.tiles[Id].depth;
        string Name(int X, int Y, int Id) => w.Sprite(X, Y, L(Id), 0).spriteName;

        /// <summary>
        /// Draws before reading, since Name alone returns whatever was last written to the sprite,
        /// even if the neighbours have changed since.
        /// </summary>
        string Drawn(int X, int Y, int Id)
        {
            w.Draw(X, Y, L(Id));
            return Name(X, Y, Id);
        }

        // A curtain is two cells tall: placed at row Y it covers Y and Y - 1, so the next one of a strip starts at Y - 2.
        void Hang(int Id, int X, int Y) => w.Put(Id, X, Y);

        /// <summary>
        /// The id only selects the layer; whatever tile lies there is removed. That is why passing
        /// the open red curtain's id also takes down a blue or white one.
        /// </summary>
        void Take_Down(int X, int Y, int Id) => w.world.change.Remove(new Vector2(X, Y), L(Id));

        /// <summary>
        /// One strip is changed step by step, so every check depends on the hangings and removals
        /// before it.
        /// </summary>
        [Fact]
        public void Open_curtains_hung_one_under_another_run_top_middle_bottom_and_end_on_a_half_closed_curtain_with_a_joint()
        {
            // Rows 7, 5 and 3 cover 7-6, 5-4 and 3-2, which leaves rows 1-0 free for the curtain
            // that changes below.
            int open = C.red._3.open;
            foreach (int y in new[] { 7, 5, 3 }) Hang(open, 2, y);
            Assert.Equal(new[] { "Tile_Curtain_Open_Top", "Tile_Curtain_Open_Middle", "Tile_Curtain_Open_Bottom" },
                new[] { Drawn(2, 7, open), Drawn(2, 5, open), Drawn(2, 3, open) });
            Assert.Equal(_Palette._red._2_75, w.Sprite(2, 3, L(open), 0).color);

            // The half-closed curtain differs in colour from the strip, and still gives the open
            // one above it a joint on its own side.
            Hang(C.blue_A._2.close_Left, 2, 1);
            Assert.Equal("Tile_Curtain_Open_Bottom_Joint_Left", Drawn(2, 3, open));
            Take_Down(2, 1, open);
            Hang(C.hide.white.close_Right, 2, 1);
            Assert.Equal("Tile_Curtain_Open_Bottom_Joint_Right", Drawn(2, 3, open));
            Take_Down(2, 1, open);
            // An open curtain of another variant is no continuation: the piece at row 3 stays a
            // bottom, held only by the one above it.
            Hang(C.red._2.open, 2, 1);
            Assert.Equal("Tile_Curtain_Open_Bottom", Drawn(2, 3, open));
            // A curtain hung further down, with a gap between, joins nothing.
            Take_Down(2, 1, open);
            // The curtain at row 7 still hangs and covers 7 and 6. With rows 5 and 4 empty it
            // doesn't touch the one at row 3, which becomes a single.
            Take_Down(2, 5, open);
            Assert.Equal("Tile_Curtain_Open_Single", Drawn(2, 3, open));
        }

        /// <summary>
        /// Open and fully closed curtains above make this one a bottom piece, whatever their
        /// colour; a half-closed one counts as no curtain at all.
        /// </summary>
        [Theory]
        [InlineData("open", "Tile_Curtain_Close_Full_Bottom")]
        [InlineData("full", "Tile_Curtain_Close_Full_Bottom")]
        [InlineData("same", "Tile_Curtain_Close_Full_Bottom")]
        [InlineData("left", "Tile_Curtain_Close_Full_Top")]
        [InlineData("none", "Tile_Curtain_Close_Full_Top")]
        public void A_closed_curtain_is_a_bottom_piece_under_the_curtain_it_continues(string Above, string Name_)
        {
            int id = C.grey._2.close_Full;
            // This curtain covers rows 4 and 3, so the one above must be placed at row 6, covering
            // 6 and 5, to touch it.
            Hang(id, 5, 4);
            int above = Above switch
            {
                "open" => C.pink_B._4.open, "full" => C.black.close_Full, "same" => id, "left" => C.green_A._2.close_Left, _ => _Tile.id.empty,
            };
            if (above != _Tile.id.empty) Hang(above, 5, 6);
            Assert.Equal(Name_, Drawn(5, 4, id));
            Assert.Equal(_Palette._grey._30, w.Sprite(5, 4, L(id), 0).color);
            // The curtain above is a top piece whatever hangs under it, and the same closed curtain under it makes it no bottom.
            if (Above == "same") Assert.Equal("Tile_Curtain_Close_Full_Top", Drawn(5, 6, id));
        }

        /// <summary>
        /// Row 7 is the top row, so no curtain can hang above and the piece takes its top picture.
        /// </summary>
        [Fact]
        public void Curtains_in_the_top_row_are_top_pieces_and_icons_stand_alone_in_the_colour_of_their_variant()
        {
            int right = C.hide.orange_B._4.close_Right;
            Hang(right, 1, 7);
            Assert.Equal("Tile_Curtain_Close_Right_Top", Drawn(1, 7, right));
            Assert.Equal(_Palette._orange.b._3_75, w.Sprite(1, 7, L(right), 0).color);
            Assert.True(w.ts._home_Curtain.Term__Curtain__Color__Orange_B__4(right));

            // No draw comes in between, so the icon lands in the cell drawn last, (1, 7). The id
            // "right" is passed to the reads only for its layer.
            Assert.True(w.ts.Term_Sprite_Set_Type(C.yellow._2.open));
            Assert.Equal(("Tile_Curtain_Open_Single", _Palette._yellow._2), (Name(1, 7, right), w.Sprite(1, 7, L(right), 0).color));
            // Alone, a half-closed curtain shows its _Top picture, while an open one has a _Single
            // picture.
            Assert.True(w.ts.Term_Sprite_Set_Type(C.brown_B._3.close_Left));
            Assert.Equal("Tile_Curtain_Close_Left_Top", Name(1, 7, right));
        }

        [Theory]
        [InlineData(0, "Tile_Window_Toggle_Horizontal_1")]
        [InlineData(1, "Tile_Window_Toggle_Horizontal_2")]
        public void A_switchable_window_shows_the_picture_of_its_state(int State, string Name_)
        {
            // The window is placed, switched and then drawn; state 0 gives the picture ending in
            // _1 and state 1 the one ending in _2.
            int id = Wi._window.horizontal;
            w.Put(id, 3, 3);
            w.world.toggle._State(3, 3, L(id), State, 0, false);
            Assert.Equal(Name_, Drawn(3, 3, id));
        }

        /// <summary>
        /// The suffix names the side that has a neighbour: both give _Joint, one gives _Joint_Right
        /// or _Joint_Bottom, and none gives _Single.
        /// </summary>
        [Theory]
        [InlineData(true, true, "Tile_Window_Size_1_2_Joint")]
        [InlineData(true, false, "Tile_Window_Size_1_2_Joint_Right")]
        [InlineData(false, true, "Tile_Window_Size_1_2_Joint_Bottom")]
        [InlineData(false, false, "Tile_Window_Size_1_2_Single")]
        public void A_tall_window_joins_the_equal_window_to_its_right_and_the_one_starting_two_rows_down(bool Right, bool Below, string Name_)
        {
            int id = Wi._window.size_1_2;
            // The last column, so the right neighbour is column 0.
            w.Set(11, 6, L(id), id);
            // Set takes position, layer and id, whereas Put takes the id first.
            if (Right) w.Set(0, 6, L(id), id);
            // The window is two rows tall, so one placed at row 6 meets the next at 6 - 2 = 4, not
            // at row 5.
            if (Below) w.Set(11, 4, L(id), id);
            Assert.Equal(Name_, Drawn(11, 6, id));
        }

        /// <summary>
        /// Compares the collider flags value by value, so a cell matches when its pattern equals
        /// the shared one, even if it is a separate array.
        /// </summary>
        bool Platform(int X, int Y, int Id) => ((ReadOnlySpan<bool>)w.tile.tiles[X, Y, L(Id)].colliders).SequenceEqual(w.tile._collider.platform);
        bool Empty(int X, int Y, int Id) => ((ReadOnlySpan<bool>)w.tile.tiles[X, Y, L(Id)].colliders).SequenceEqual(w.tile._collider.empty);

        /// <summary>
        /// Collision is checked before the first draw, which shows that it comes from placing the
        /// tiles.
        /// </summary>
        [Fact]
        public void A_pane_of_glass_tiles_itself_and_only_its_top_can_be_stood_on_even_where_it_was_never_drawn()
        {
            var b = Wi.glass.blue_A;
            // A 3 x 2 pane with a top-left corner on its left, and a red plane beside it that joins nothing.
            foreach (var (x, y) in new[] { (2, 4), (3, 4), (4, 4), (2, 3), (3, 3), (4, 3) }) w.Put(b.plane, x, y);
            w.Put(b.slope.top.left, 1, 4);
            w.Put(Wi.glass.red.plane, 5, 3);
            Assert.True(Platform(3, 4, b.plane), "the top row is a platform");
            Assert.True(Empty(3, 3, b.plane), "glass above: walk through");
            // The corner at (1, 4) joins on the left, so this cell shows a plain top edge and not
            // a top-left one.
            Assert.Equal("Tile_Glass_Border_Plane_Space_Top_2", Drawn(2, 4, b.plane));
            Assert.Equal("Tile_Glass_Border_Plane_Space_Top_1", Drawn(3, 4, b.plane));
            // The red plane at (5, 3) is another colour, so the pane still ends here with a right
            // edge.
            Assert.Equal("Tile_Glass_Border_Plane_Space_Bottom_Right_1", Drawn(4, 3, b.plane));
            Assert.Equal(_Palette._blue.a._3, w.Sprite(4, 3, L(b.plane), 0).color);

            // Taking the top row away leaves the lower row's top free to stand on, though nothing redrew it.
            w.world.change.Remove(new Vector2(3, 4), L(b.plane));
            // This cell was empty of collision while (3, 4) lay above it; the removal itself must
            // update the neighbour below.
            Assert.True(Platform(3, 3, b.plane));
        }

        /// <summary>
        /// The same bottom corner is read twice, first alone and then with glass above and to its
        /// right.
        /// </summary>
        [Fact]
        public void Glass_corners_join_their_neighbours_and_the_bottom_ones_are_platforms_unless_glass_goes_on_above()
        {
            var g = Wi.glass.grey;
            w.Put(g.slope.bottom.left, 2, 3);
            Assert.Equal("Tile_Glass_Border_Slope_Bottom_Left_Single", Drawn(2, 3, g.slope.bottom.left));
            Assert.True(Platform(2, 3, g.slope.bottom.left));
            // Glass above takes the platform away from the corner at (2, 3), and the plane placed
            // next gives it a neighbour on the right.
            w.Put(g.slope.top.left, 2, 4);
            w.Put(g.plane, 3, 3);
            Assert.True(Empty(2, 3, g.slope.bottom.left));
            Assert.Equal("Tile_Glass_Border_Slope_Bottom_Left_Joint", Drawn(2, 3, g.slope.bottom.left));
            // Only the cell below holds glass here; (3, 4) is empty, so the joint is on the bottom
            // side alone.
            Assert.Equal("Tile_Glass_Border_Slope_Top_Left_Joint_Bottom", Drawn(2, 4, g.slope.top.left));
            // The icon goes into (2, 4), the cell drawn last, and shows the _Single picture
            // although that cell has glass below it.
            Assert.True(w.ts.Term_Sprite_Set_Type(g.slope.top.right));
            Assert.Equal(("Tile_Glass_Border_Slope_Top_Right_Single", _Palette._grey._70), (Name(2, 4, g.plane), w.Sprite(2, 4, L(g.plane), 0).color));
        }
    }
}
