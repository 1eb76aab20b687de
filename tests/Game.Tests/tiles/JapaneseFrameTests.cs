/*
 * Checks which sprites, colours, mirroring and collider flags the Japanese building pieces get
 * from the cells around them. Most tests describe a tiny world as rows of characters; Draw turns
 * each character into a tile through ids, places it, draws one cell and hands back its first two
 * sprites and the object of the first. The collider and lantern tests build a world by hand and
 * place pieces with Put instead. Both ways leave their world in the field w, which Flags and later
 * reads use, so a call to Draw replaces whatever world a test had before.
 */
using System;
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Japanese buildings and shrines: stone bases, dojo walls, roofs, torii, ornaments and ropes.</summary>
    public class JapaneseFrameTests : GameFixture
    {
        /// <summary>
        /// A property and not a field, so the id tree is looked up at each use instead of being
        /// captured when the class is initialised.
        /// </summary>
        static _Tile.Id.Japanese.Frame J => _Tile.id.japanese.frame;

        /// <summary>
        /// Maps a drawing character to a tile id. The values are functions, so filling the
        /// dictionary reads no id; the lookup happens when Draw or a test calls the entry. '.' has
        /// no entry because Draw treats it as an empty cell. A new character must be unique here,
        /// and case matters: 'p' is a bamboo roof while 'P' is a stone base.
        /// </summary>
        static readonly Dictionary<char, Func<int>> ids = new Dictionary<char, Func<int>>
        {
            // stone base
            ['P'] = () => J.brick_Base.grey_Dark.plane, ['/'] = () => J.brick_Base.grey_Dark.slope.left,
            ['\\'] = () => J.brick_Base.grey_Dark.slope.right, ['<'] = () => J.brick_Base.grey_Dark.stair.left, ['>'] = () => J.brick_Base.grey_Dark.stair.right,
            // dojo: bottom, white middles (standard, left, right), brown middle, white top
            ['b'] = () => J.dojo.wall.bottom.brown_B.standard, ['m'] = () => J.dojo.wall.brown_B.white.middle.standard,
            ['e'] = () => J.hide.dojo.wall.brown_B.white.middle.left, ['r'] = () => J.dojo.wall.brown_B.white.middle.right,
            ['w'] = () => J.dojo.wall.brown_B.brown_A.middle.standard, ['o'] = () => J.dojo.wall.brown_B.white.top.standard,
            // bamboo roof
            ['p'] = () => J.roof.bamboo.brown_B.plane, ['l'] = () => J.roof.bamboo.brown_B.slope_Left, ['k'] = () => J.roof.bamboo.brown_B.slope_Right,
            // black tiles, a red plane, steeples of the plain and the black golden variant
            ['A'] = () => J.roof.tile.standard.black.plane, ['L'] = () => J.roof.tile.standard.black.slope_Left,
            ['R'] = () => J.roof.tile.standard.black.slope_Right, ['q'] = () => J.roof.tile.standard.red.plane,
            ['E'] = () => J.roof.tile.steeple.black.standard.plane, ['('] = () => J.roof.tile.steeple.black.standard.slope_Left,
            [')'] = () => J.roof.tile.steeple.black.standard.slope_Right, [']'] = () => J.roof.tile.steeple.black.black_Golden.slope_Right,
            // torii
            ['c'] = () => J.torii.red.column, ['a'] = () => J.torii.red.beam, ['z'] = () => J.torii.brown_A.beam,
            ['T'] = () => J.torii.red.top.black, ['f'] = () => J.torii.foot_Black, ['g'] = () => J.torii.foot_Grey,
            // ropes and streamers
            ['S'] = () => J.jinja.hemp_Rope.standard, ['Q'] = () => J.jinja.hemp_Rope.paper.single, ['D'] = () => J.jinja.hemp_Rope.paper._double,
            ['H'] = () => J.jinja.hemp_Rope.hemp_Scatter, ['s'] = () => J.jinja.paper.single, ['d'] = () => J.jinja.paper._double,
            // candles
            ['C'] = () => J.candle.red, ['W'] = () => J.candle.white,
        };

        /// <summary>
        /// The world under test. Draw makes a new one on each call; tests that don't go through
        /// Draw must assign it before they call Flags.
        /// </summary>
        SpriteWorld w;

        /// <summary>Lays the rows out (the first on top) in a world exactly as wide, each piece on its own layer, and draws one.</summary>
        (Sprite s0, Sprite s1, SceneObject o0) Draw(string[] Rows, int Column, int Row_From_Top)
        {
            // The width comes from the first row alone, so the rows must be of equal length.
            // Because the world is no wider than the drawing, its last column is the left
            // neighbour of column 0: pieces at both ends of a row touch, and a '.' at one end
            // keeps them apart.
            w = new SpriteWorld(Rows[0].Length, Rows.Length, Shipped: true);
            // Holds the id found in the asked cell. It stays 0 when that cell is '.', and the
            // layer below would then come from tile 0, so callers must point at a piece.
            int target = 0;
            for (int r = 0; r < Rows.Length; r++)
                for (int c = 0; c < Rows[r].Length; c++)
                {
                    // Empty cells are skipped before the lookup; a character without an entry in
                    // ids throws there, so a typing error in a row fails the test.
                    if (Rows[r][c] == '.') continue;
                    int id = ids[Rows[r][c]]();
                    // Rows are written from the top while y grows upwards, so the index is
                    // flipped: of three rows, row 0 goes to y 2 and row 2 to y 0. The layer comes
                    // from the tile table, which lets pieces of different layers take part in one
                    // drawing.
                    w.Set(c, Rows.Length - 1 - r, _Tile.tiles[id].depth, id);
                    if (c == Column && r == Row_From_Top) target = id;
                }
            // The same flip as in the loop, so that the asked row and the placed piece meet in one
            // cell.
            int y = Rows.Length - 1 - Row_From_Top, d = _Tile.tiles[target].depth;
            w.Draw(Column, y, d);
            // The object belongs to sprite 0; tests read its x scale to tell a mirrored picture
            // from a plain one, which the sprite name can't show.
            return (w.Sprite(Column, y, d, 0), w.Sprite(Column, y, d, 1), w.Object(Column, y, d, 0));
        }

        /// <summary>
        /// Each case gives the rows, the column, the row counted from the top, and the name
        /// expected for the first sprite. Some cases rely on the seam: in "S..S" the rope at column
        /// 0 has the one at column 3 on its left, so it is a Right end, and "P../" makes the slope
        /// at column 3 a Joint with the base at column 0. Others show what does not join: a black
        /// plane's red neighbour, a candle of the other colour, or a foot of the other grey, each
        /// leaving the piece with the name of an end or a single.
        /// </summary>
        [Theory]
        [InlineData(new[] { ".P." }, 1, 0, "Tile_Brick_Base_Top_Single")]
        [InlineData(new[] { "PPP", "PPP" }, 1, 1, "Tile_Brick_Base_Bottom_Middle")]
        [InlineData(new[] { "<P." }, 1, 0, "Tile_Brick_Base_Top_Right")]
        [InlineData(new[] { ">P." }, 1, 0, "Tile_Brick_Base_Top_Single")]
        [InlineData(new[] { "./.", ".P." }, 1, 1, "Tile_Brick_Base_Bottom_Single")]
        [InlineData(new[] { "P../" }, 3, 0, "Tile_Brick_Base_Slope_Left_Joint")]
        [InlineData(new[] { ".//." }, 1, 0, "Tile_Brick_Base_Slope_Left_Single")]
        [InlineData(new[] { ".>P" }, 1, 0, "Tile_Brick_Base_Stair_Right_Single")]
        [InlineData(new[] { "P>." }, 1, 0, "Tile_Brick_Base_Stair_Right_Joint")]
        [InlineData(new[] { ".b.", ".b.", ".b." }, 1, 0, "Tile_Dojo_Bottom_Brown_B_Top")]
        [InlineData(new[] { ".b.", ".b.", ".b." }, 1, 1, "Tile_Dojo_Bottom_Brown_B_Middle")]
        [InlineData(new[] { ".b.", ".b.", ".b." }, 1, 2, "Tile_Dojo_Bottom_Brown_B_Bottom")]
        [InlineData(new[] { ".p." }, 1, 0, "Tile_Roof_Bamboo_Plane_Back_Single")]
        [InlineData(new[] { ".p.", ".p.", ".p." }, 1, 1, "Tile_Roof_Bamboo_Plane_Back_Middle")]
        [InlineData(new[] { "lk." }, 0, 0, "Tile_Roof_Bamboo_Slope_Left_Back_Bottom")]
        [InlineData(new[] { ".lp." }, 1, 0, "Tile_Roof_Bamboo_Slope_Left_Back_Single")]
        [InlineData(new[] { ".l.", ".p." }, 1, 0, "Tile_Roof_Bamboo_Slope_Left_Back_Top")]
        [InlineData(new[] { "k..l" }, 3, 0, "Tile_Roof_Bamboo_Slope_Left_Back_Bottom")]
        [InlineData(new[] { ".A." }, 1, 0, "Tile_Roof_Tile_Plane_Back_Single")]
        [InlineData(new[] { ".L.", "LA.", ".A." }, 1, 1, "Tile_Roof_Tile_Plane_Back_Middle_Corner_Left")]
        [InlineData(new[] { ".L.", ".q." }, 1, 1, "Tile_Roof_Tile_Plane_Back_Single")]
        [InlineData(new[] { ".L.", ".A." }, 1, 1, "Tile_Roof_Tile_Plane_Back_Bottom")]
        [InlineData(new[] { ".L.", ".A." }, 1, 0, "Tile_Roof_Tile_Slope_Left_Back_Top")]
        [InlineData(new[] { ".R." }, 1, 0, "Tile_Roof_Tile_Slope_Left_Back_Bottom")]
        [InlineData(new[] { "()." }, 0, 0, "Tile_Roof_Tile_Steeple_Black_Slope_Right_Top")]
        [InlineData(new[] { "()." }, 1, 0, "Tile_Roof_Tile_Steeple_Black_Slope_Right_Top")]
        [InlineData(new[] { "(].", "E.." }, 0, 0, "Tile_Roof_Tile_Steeple_Black_Slope_Right_Middle")]
        [InlineData(new[] { ".E.", ".E." }, 1, 1, "Tile_Roof_Tile_Steeple_Black_Plane_Bottom")]
        [InlineData(new[] { ".c.", "aca", ".c." }, 1, 0, "Tile_Japanese_Torii_Red_Column_Top_Wedge")]
        [InlineData(new[] { ".c.", "aca", ".c." }, 1, 1, "Tile_Japanese_Torii_Red_Column_Bottom_Beam")]
        [InlineData(new[] { ".c.", "aca", ".c." }, 1, 2, "Tile_Japanese_Torii_Red_Column_Bottom")]
        [InlineData(new[] { ".c.", "zcz" }, 1, 0, "Tile_Japanese_Torii_Red_Column_Top")]
        [InlineData(new[] { "TTT." }, 0, 0, "Tile_Japanese_Torii_Red_Black_Top_Left")]
        [InlineData(new[] { "TTT." }, 1, 0, "Tile_Japanese_Torii_Red_Black_Top_Middle")]
        [InlineData(new[] { "TTT." }, 2, 0, "Tile_Japanese_Torii_Red_Black_Top_Right")]
        [InlineData(new[] { ".T." }, 1, 0, "Tile_Japanese_Torii_Red_Black_Top_Middle")]
        [InlineData(new[] { ".f.", ".f." }, 1, 1, "Tile_Japanese_Torii_Foot_Bottom")]
        [InlineData(new[] { ".f.", ".f." }, 1, 0, "Tile_Japanese_Torii_Foot_Top")]
        [InlineData(new[] { ".g.", ".f." }, 1, 1, "Tile_Japanese_Torii_Foot_Top")]
        [InlineData(new[] { "QSH" }, 1, 0, "Tile_Jinja_Hemp_Rope_Standard_Middle")]
        [InlineData(new[] { "S..S" }, 0, 0, "Tile_Jinja_Hemp_Rope_Standard_Right")]
        [InlineData(new[] { ".Q.", ".s.", ".s." }, 1, 1, "Tile_Jinja_Paper_Single_Middle")]
        [InlineData(new[] { ".Q.", ".s.", ".s." }, 1, 2, "Tile_Jinja_Paper_Single_Bottom")]
        [InlineData(new[] { ".D.", ".s." }, 1, 1, "Tile_Jinja_Paper_Single_Single")]
        [InlineData(new[] { ".C.", ".C." }, 1, 1, "Tile_Candle_Standard_Back_Bottom")]
        [InlineData(new[] { ".C.", ".C." }, 1, 0, "Tile_Candle_Standard_Back_Top")]
        [InlineData(new[] { ".W.", ".C." }, 1, 1, "Tile_Candle_Standard_Back_Top")]
        public void A_piece_names_the_neighbours_it_joins(string[] Rows, int Column, int Row, string Name)
        {
            // Only the name of sprite 0 is compared, so mirroring is not seen here: the right roof
            // slope in ".R." expects a Slope_Left name.
            Assert.Equal(Name, Draw(Rows, Column, Row).s0.spriteName);
        }

        /// <summary>
        /// In both cases the plane has a slope above it and another beside it, on the left for the
        /// first and on the right for the second.
        /// </summary>
        [Theory]
        [InlineData(new[] { ".L.", "LA." }, 1, 1, 1f)]
        [InlineData(new[] { ".R.", ".AR" }, 1, 1, -1f)]
        public void A_tile_roof_plane_under_a_flight_gets_the_corner_the_right_one_mirrored(string[] Rows, int Column, int Row, float Sign)
        {
            var (s0, s1, o0) = Draw(Rows, Column, Row);
            // The names say Left for both cases, because the right corner reuses the left
            // pictures; the scale below is what separates them.
            Assert.Equal(("Tile_Roof_Tile_Plane_Back_Bottom_Corner_Left", "Tile_Roof_Tile_Plane_Front_Bottom_Corner_Left"), (s0.spriteName, s1.spriteName));
            // Only the sign is compared, so the size of the scale may change without breaking the
            // test.
            Assert.Equal(Sign, Math.Sign(o0.transform.localScale.x));
            Assert.Equal((_Palette._grey._95, _Palette._brown.a._4), (s0.color, s1.color));
        }

        [Fact]
        public void A_steeple_plane_under_a_peaks_left_slope_is_the_mirrored_right_corner()
        {
            // The plane stands at column 1 of the lower row, right under the peak's left slope.
            // The picture is the one drawn for a right corner, and the negative x scale turns it
            // round; Single is in the name because nothing lies beneath the plane.
            var (s0, _, o0) = Draw(new[] { ".().", ".E.." }, 1, 1);
            Assert.Equal("Tile_Roof_Tile_Steeple_Black_Plane_Corner_Right_Single", s0.spriteName);
            Assert.True(o0.transform.localScale.x < 0f);
        }

        [Fact]
        public void Dojo_side_frames_show_only_at_the_open_ends_of_a_wall_of_one_panel_colour()
        {
            // Draws one cell of a one-row wall and returns the name and alpha of its side frame,
            // sprite 1. It also asserts that the back, sprite 0, is the plain white one, so it
            // suits white panels only; the brown panel is drawn separately at the end.
            string Front(string Row, int X, out float Alpha)
            {
                var (s0, s1, _) = Draw(new[] { Row }, X, 0);
                Assert.Equal(("Tile_Dojo_Back", _Palette.white), (s0.spriteName, s0.color));
                Alpha = s1.alpha;
                return s1.spriteName;
            }
            // Tuple items are evaluated from left to right, so Front has filled a before the
            // second item reads it. Swapping the items would compare the alpha of the previous
            // call.
            Assert.Equal(("Tile_Dojo_Side_Brown_B_Left", 1f), (Front("mmm.", 0, out float a), a));
            // A panel with its own colour on both sides still gets a frame name, but alpha 0 hides
            // it. A check of the name alone would miss a frame showing in the middle of a wall.
            Assert.Equal(("Tile_Dojo_Side_Brown_B_Middle", 0f), (Front("mmm.", 1, out a), a));
            Assert.Equal(("Tile_Dojo_Side_Brown_B_Right", 1f), (Front("mmm.", 2, out a), a));
            // The brown panel on the right doesn't count as a neighbour, so the white one is open
            // at both ends and shows its full frame.
            Assert.Equal(("Tile_Dojo_Side_Brown_B_Single", 1f), (Front(".mw.", 1, out a), a));
            // The left-hand panel 'e' keeps the Left name whatever stands beside it; only the
            // alpha changes, 0 with a white panel on its left and 1 when that cell is empty.
            Assert.Equal(("Tile_Dojo_Side_Brown_B_Left", 0f), (Front(".me.", 2, out a), a));
            Assert.Equal(("Tile_Dojo_Side_Brown_B_Left", 1f), (Front("..e.", 2, out a), a));
            var (_, top, _) = Draw(new[] { ".o." }, 1, 0);
            Assert.Equal(("Tile_Dojo_Top_Brown_B_Single", 1f), (top.spriteName, top.alpha));
            // The brown panel differs by the tint of its back sprite, which is why Front, with its
            // check for white, can't be used on it.
            var (brown, _, _) = Draw(new[] { ".w." }, 1, 0);
            Assert.Equal(_Palette._brown.a._1, brown.color);
        }

        /// <summary>
        /// Compares the collider flags of a cell by value, element by element, so equal flags in
        /// another array also match. Id serves only to pick the layer; that the tile itself is in
        /// the cell is not checked. It reads w, which must be set first.
        /// </summary>
        bool Flags(int X, int Y, int Id, bool[] Set) => ((ReadOnlySpan<bool>)w.tile.tiles[X, Y, _Tile.tiles[Id].depth].colliders).SequenceEqual(Set);

        [Fact]
        public void A_stack_of_dojo_panels_is_walkable_but_on_its_highest_piece_even_before_it_is_drawn()
        {
            w = new SpriteWorld(Shipped: true);
            var k = w.tile._collider;
            int mid = ids['m'](), top = ids['o'](), brown = ids['w']();
            // No Draw is called until the last check of this test, so the flags compared up to
            // there come from Put alone.
            w.Put(mid, 3, 2);
            w.Put(mid, 3, 3);
            // Placing the second panel also updates the one under it: 3,2 turns empty and 3,3, now
            // the highest, becomes the platform.
            Assert.True(Flags(3, 2, mid, k.empty) && Flags(3, 3, mid, k.platform));
            // The platform moves up once more, this time to a top piece, which shows that middle
            // and top pieces of one colour count as one stack.
            w.Put(top, 3, 4);
            Assert.True(Flags(3, 3, mid, k.empty) && Flags(3, 4, top, k.platform));
            w.Put(brown, 5, 2);
            w.Put(top, 5, 3);
            Assert.True(Flags(5, 2, brown, k.platform), "a panel under the other colour is a platform");
            // The top row keeps whatever collision it has.
            w.Set(6, 7, _Tile.tiles[mid].depth, mid);
            // Nothing lies above this panel, as with the one at 3,3 before its top was put on, yet
            // drawing it in the top row leaves the flags empty instead of making a platform.
            w.Draw(6, 7, _Tile.tiles[mid].depth);
            Assert.True(Flags(6, 7, mid, k.empty));
        }

        [Fact]
        public void A_torii_column_is_a_platform_where_its_beam_passes_and_loses_it_with_the_beam_out_of_view()
        {
            w = new SpriteWorld(Shipped: true);
            var k = w.tile._collider;
            int column = ids['c'](), beam = ids['a']();
            // Two column cells are stacked first, then a beam goes on each side of the upper one,
            // so the beam crosses at 4,3 only.
            w.Put(column, 4, 2);
            w.Put(column, 4, 3);
            w.Put(beam, 3, 3);
            w.Put(beam, 5, 3);
            Assert.True(Flags(4, 3, column, k.platform), "the beam passes through");
            Assert.True(Flags(4, 2, column, k.empty), "more column above");
            // Takes away the right beam and leaves the left one. One beam is not enough: the
            // column at 4,3 must lose its platform flags without having been redrawn.
            w.world.change.Remove(new Vector2(5, 3), _Tile.tiles[beam].depth);
            Assert.True(Flags(4, 3, column, k.empty), "the column's own collision comes back");
            // The picture is checked only after a draw, unlike the flags. With one beam gone, the
            // name is that of a plain column top.
            w.Draw(4, 3, _Tile.tiles[column].depth);
            Assert.Equal("Tile_Japanese_Torii_Red_Column_Top", w.Sprite(4, 3, _Tile.tiles[column].depth, 0).spriteName);
        }

        [Fact]
        public void A_lit_lantern_flickers_its_stone_and_shows_its_flame_and_it_marks_its_light_under_the_horizon()
        {
            w = new SpriteWorld(Shipped: true);
            int lantern = J.jinja.stone_Light.grey.orange, d = _Tile.tiles[lantern].depth;
            w.Put(lantern, 2, 6);
            // Switches the lantern on; without this the flame sprites would not be visible, as the
            // blue lantern further down shows.
            w.world.toggle._State(2, 6, d, 1, 0, false);
            // The flame pictures take their number from this shared clock, so step 2 must be set
            // before the draw to get the names ending in _2.
            w.ts.animation.types[w.ts.animation._id.fire].step = 2;
            w.Draw(2, 6, d);
            var names = new string[4];
            // Sprites 0 and 1 are the back and front of the stone, 2 and 3 the back and front of
            // the flame.
            for (int n = 0; n < 4; n++) names[n] = w.Sprite(2, 6, d, n).spriteName;
            Assert.Equal(new[] { "Tile_Jinja_Stone_Light_Standard_Back", "Tile_Jinja_Stone_Light_Standard_Front", "Tile_Jinja_Stone_Light_Fire_Back_2", "Tile_Jinja_Stone_Light_Fire_Front_2" }, names);
            Assert.Equal((_Palette._grey._52_5, _Palette._grey._35), (w.Sprite(2, 6, d, 0).color, w.Sprite(2, 6, d, 1).color));
            Assert.False(w.tile.tiles[2, 6, d].effect, "daylight above the horizon");

            // This lantern is not switched on. It is drawn and read with the layer of the orange
            // one, so the two must share a layer. The light mark is set by its height in the world
            // and not by its switch, while its flame stays at alpha 0.
            w.Put(J.jinja.stone_Light.grey.blue, 5, 2);
            w.Draw(5, 2, d);
            Assert.True(w.tile.tiles[5, 2, d].effect, "under the horizon, lit or not");
            Assert.Equal(0f, w.Sprite(5, 2, d, 2).alpha);
            Assert.Equal((_Palette._grey._52_5, _Palette._grey._35), (w.Sprite(5, 2, d, 0).color, w.Sprite(5, 2, d, 1).color));
        }

        [Fact]
        public void A_paper_rope_joins_the_streamer_of_its_own_kind_hanging_below()
        {
            // The streamer part of a rope is sprite 1, so the joint shows there while sprite 0
            // stays the rope itself.
            Assert.Equal("Tile_Jinja_Hemp_Rope_Paper_Single_Joint", Draw(new[] { ".Q.", ".s." }, 1, 0).s1.spriteName);
            // A double streamer under a single rope is another kind, so the rope's paper ends as
            // Single instead of Joint.
            var (s0, s1, _) = Draw(new[] { ".Q.", ".d." }, 1, 0);
            Assert.Equal(("Tile_Jinja_Hemp_Rope_Standard_Single", "Tile_Jinja_Hemp_Rope_Paper_Single_Single"), (s0.spriteName, s1.spriteName));
            Assert.Equal(_Palette.white, s1.color);
            Assert.Equal("Tile_Jinja_Hemp_Rope_Standard_Single", Draw(new[] { "S.." }, 0, 0).s0.spriteName);
        }

        [Fact]
        public void The_kinds_other_code_asks_about_and_the_pieces_without_a_builder()
        {
            w = new SpriteWorld(Shipped: true);
            var t = w.ts._japanese_Frame;
            // The standard, right and hidden left pieces of each wall part. The hidden ids are
            // listed too, since a placed wall can hold them and Term__Dojo must accept them.
            var dojo = new[]
            {
                J.dojo.wall.bottom.brown_B.standard, J.dojo.wall.bottom.brown_B.right, J.hide.dojo.wall.bottom.brown_B.left,
                J.dojo.wall.brown_B.white.middle.standard, J.dojo.wall.brown_B.white.middle.right, J.hide.dojo.wall.brown_B.white.middle.left,
                J.dojo.wall.brown_B.white.top.standard, J.dojo.wall.brown_B.white.top.right, J.hide.dojo.wall.brown_B.white.top.left,
                J.dojo.wall.brown_B.brown_A.middle.standard, J.dojo.wall.brown_B.brown_A.middle.right, J.hide.dojo.wall.brown_B.brown_A.middle.left,
                J.dojo.wall.brown_B.brown_A.top.standard, J.dojo.wall.brown_B.brown_A.top.right, J.hide.dojo.wall.brown_B.brown_A.top.left,
            };
            // The message carries the id, so a failure tells which piece of the list was refused.
            foreach (int id in dojo) Assert.True(t.Term__Dojo(id), "dojo " + id);
            Assert.False(t.Term__Dojo(J.brick_Base.grey_Dark.plane));
            Assert.True(t.Term_Stone_Light_Yellow(J.jinja.stone_Light.grey.orange) && !t.Term_Stone_Light_Yellow(J.jinja.stone_Light.grey.blue));
            Assert.True(t.Term_Jinja_Card(J.jinja.card.blue) && t.Term_Torii_Foot(J.torii.foot_Grey));
            Assert.True(t.Term_Roof_Tile_Standard_Slope(J.roof.tile.standard.green_B.plane), "a plane lies in its colour's slope range");

            // The beam at column 2 has the column at 0 as its right neighbour over the seam, and
            // still shows the picture named in the tile table.
            var (beam, _, _) = Draw(new[] { "c.a" }, 2, 0);
            Assert.Equal(_Tile.tiles[J.torii.red.beam].sprite_Name, beam.spriteName);
            // Draw has just replaced w with a world three cells wide, so a fresh one is made for
            // the cards.
            w = new SpriteWorld(Shipped: true);
            w.Set(1, 1, _Tile.depth.middle, J.jinja.card.purple);
            w.Set(2, 1, _Tile.depth.middle, J.jinja.card.red);
            w.Draw(1, 1, _Tile.depth.middle);
            Assert.Equal(("Tile_Jinja_Card_Back", _Palette._purple.b._3_75), (w.Sprite(1, 1, _Tile.depth.middle, 0).spriteName, w.Sprite(1, 1, _Tile.depth.middle, 0).color));
            Assert.Equal(_Palette._orange.b._3, w.Sprite(1, 1, _Tile.depth.middle, 1).color);
        }
    }
}
