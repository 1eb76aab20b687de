/*
 * Puts wallpaper and batten ids into a SpriteWorld, draws the cells and compares the sprite names,
 * colours, turn and scale that come out. The usual path is Set for the id, Draw for the cell, then
 * Sprite or Object to read what the cell holds at an index. A batten's piece depends on its
 * neighbours, so a whole run is set before its cells are drawn. The icon tests call
 * Term_Sprite_Set_Type directly, and it paints into whichever cell the cursor w.ts.tp points at.
 * The theories name ids and colours by string keys, which two lookup methods turn into values.
 */
using System;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Wallpapers (a back and a pattern layer, the same picture everywhere) and battens (runs of equal ids).</summary>
    public class WallpaperTests : GameFixture
    {
        static _Tile.Id.Home.Wallpaper W => _Tile.id.home.wallpaper;
        static int Back => _Tile.depth.back;

        /// <summary>
        /// The rows sit on the edges of the two runs: 891 and 1390 are the first and last
        /// wallpaper, 1391 and 1520 the first and last batten, and 890 and 1521 are neither. A
        /// numbering that slips by one therefore fails here.
        /// </summary>
        [Theory]
        [InlineData(890, false, false)]
        [InlineData(891, true, false)]
        [InlineData(1390, true, false)]
        [InlineData(1391, false, true)]
        [InlineData(1520, false, true)]
        [InlineData(1521, false, false)]
        public void The_wallpaper_and_batten_ids_are_the_run_the_numbering_gives_them(int Id, bool Is_Wallpaper, bool Is_Batten)
        {
            var w = new SpriteWorld(Shipped: true);
            // Both answers are compared as one pair, so an id that counted as wallpaper and batten
            // at once would fail too.
            Assert.Equal((Is_Wallpaper, Is_Batten), (w.ts._home_Wallpaper.Term__Wallpaper(Id), w.ts._home_Wallpaper.Term__Batten(Id)));
        }

        /// <summary>
        /// Attribute arguments must be constants, and these ids are reached through an instance, so
        /// the theory rows carry a key instead. A new row needs its key added here, as an unknown
        /// one throws rather than falling back to some id.
        /// </summary>
        static int Wallpaper_Id(string Key) => Key switch
        {
            "rhombus.red._3" => W.rhombus.red._3,
            "square_Four.white" => W.square_Four.white,
            "horizontal.a.black" => W.horizontal.a.black,
            "horizontal.b.green_A._2" => W.horizontal.b.green_A._2,
            "vertical.a.grey._4" => W.vertical.a.grey._4,
            "vertical.b.blue_B._3" => W.vertical.b.blue_B._3,
            "triangle.a.orange_A._3" => W.triangle.a.orange_A._3,
            "triangle.b.orange_A._3" => W.triangle.b.orange_A._3,
            "triangle.c.orange_A._3" => W.triangle.c.orange_A._3,
            "triangle.d.orange_A._3" => W.triangle.d.orange_A._3,
            _ => throw new ArgumentException(Key),
        };

        /// <summary>
        /// A Color cannot be an attribute argument either, so the rows name palette entries by key.
        /// The key only repeats the member path and is not parsed: a shade absent from this list
        /// throws.
        /// </summary>
        static Color Palette_(string Key) => Key switch
        {
            "red._1_75" => _Palette._red._1_75, "red._2" => _Palette._red._2,
            "grey._5" => _Palette._grey._5, "white" => _Palette.white,
            "grey._90" => _Palette._grey._90, "grey._85" => _Palette._grey._85,
            "green.a._1" => _Palette._green.a._1, "green.a._0_5" => _Palette._green.a._0_5,
            "grey._75" => _Palette._grey._75, "grey._70" => _Palette._grey._70,
            "blue.b._1_75" => _Palette._blue.b._1_75, "blue.b._1_5" => _Palette._blue.b._1_5,
            "orange.a._2_25" => _Palette._orange.a._2_25, "orange.a._2" => _Palette._orange.a._2,
            _ => throw new ArgumentException(Key),
        };

        /// <summary>
        /// One pattern picture serves several wallpapers, told apart by turn and mirror.
        /// Tile_Wallpaper_Half is turned 90 degrees for the horizontal kinds and 0 for the vertical
        /// ones, with the x sign separating a from b. Tile_Wallpaper_Triangle covers a to d with
        /// the four pairs of x and y signs.
        /// </summary>
        [Theory]
        [InlineData("rhombus.red._3", "red._1_75", "Tile_Wallpaper_Rhombus", "red._2", 0, 1, 1)]
        [InlineData("square_Four.white", "grey._5", "Tile_Wallpaper_Square_Four", "white", 0, 1, 1)]
        [InlineData("horizontal.a.black", "grey._90", "Tile_Wallpaper_Half", "grey._85", 90, -1, 1)]
        [InlineData("horizontal.b.green_A._2", "green.a._1", "Tile_Wallpaper_Half", "green.a._0_5", 90, 1, 1)]
        [InlineData("vertical.a.grey._4", "grey._75", "Tile_Wallpaper_Half", "grey._70", 0, 1, 1)]
        [InlineData("vertical.b.blue_B._3", "blue.b._1_75", "Tile_Wallpaper_Half", "blue.b._1_5", 0, -1, 1)]
        [InlineData("triangle.a.orange_A._3", "orange.a._2_25", "Tile_Wallpaper_Triangle", "orange.a._2", 0, 1, 1)]
        [InlineData("triangle.b.orange_A._3", "orange.a._2_25", "Tile_Wallpaper_Triangle", "orange.a._2", 0, -1, 1)]
        [InlineData("triangle.c.orange_A._3", "orange.a._2_25", "Tile_Wallpaper_Triangle", "orange.a._2", 0, 1, -1)]
        [InlineData("triangle.d.orange_A._3", "orange.a._2_25", "Tile_Wallpaper_Triangle", "orange.a._2", 0, -1, -1)]
        public void A_wallpaper_is_its_back_and_its_turned_or_mirrored_pattern_keeping_the_zoom_overscale(
            string Key, string Back_Color, string Pattern, string Pattern_Color, int Angle, int Sign_X, int Sign_Y)
        {
            var w = new SpriteWorld(Shipped: true);
            // An offset other than zero shows whether the mirror keeps the overscale. A mirrored
            // axis must read -1.015: a plain -1 would have lost the offset, and -0.985 would mean
            // it was added after the sign.
            w.ts.sprite.scale_Offset = 0.015f;
            int id = Wallpaper_Id(Key);
            w.Set(3, 3, Back, id);
            w.Draw(3, 3, Back);
            // Index 0 is the back and index 1 the pattern laid over it. Turn and mirror are
            // checked on the pattern's object.
            var s0 = w.Sprite(3, 3, Back, 0);
            var s1 = w.Sprite(3, 3, Back, 1);
            Assert.Equal(("Tile_Wallpaper_Back", Palette_(Back_Color)), (s0.spriteName, s0.color));
            Assert.Equal((Pattern, Palette_(Pattern_Color)), (s1.spriteName, s1.color));
            var o = w.Object(3, 3, Back, 1).transform;
            Assert.Equal(Angle, o.localEulerAngles.z, 3);
            Assert.Equal(1.015f * Sign_X, o.localScale.x, 4);
            Assert.Equal(1.015f * Sign_Y, o.localScale.y, 4);
        }

        [Fact]
        public void A_plain_wallpaper_drawn_where_a_turned_mirrored_one_was_keeps_no_turn_or_mirror_and_its_icon_is_its_picture()
        {
            var w = new SpriteWorld(Shipped: true);
            // This id turns its pattern by 90 degrees and mirrors x, so the first draw leaves the
            // cell's object in a state the next draw has to undo.
            w.Set(3, 3, Back, W.horizontal.a.black);
            w.Draw(3, 3, Back);
            w.Set(3, 3, Back, W.vertical.a.red._2);
            // The left neighbour is set to a wallpaper mirrored on both axes but is not drawn. It
            // must have no effect on the cell under test.
            w.Set(2, 3, Back, W.triangle.d.black);
            w.Draw(3, 3, Back);
            var o = w.Object(3, 3, Back, 1).transform;
            Assert.Equal((0f, 1f, 1f), (o.localEulerAngles.z, o.localScale.x, o.localScale.y));
            // Name and colour of both layers are kept as the world's picture, to be compared with
            // the icon's below.
            var world = (w.Sprite(3, 3, Back, 0).spriteName, w.Sprite(3, 3, Back, 0).color, w.Sprite(3, 3, Back, 1).spriteName, w.Sprite(3, 3, Back, 1).color);

            // Drawing the mirrored triangle leaves the cursor on cell (5, 5) with its pattern at x
            // scale -1. The icon call that follows gets only an id, without a Set, and has to
            // repaint that same cell and bring the scale back to 1.
            w.Set(5, 5, Back, W.triangle.d.black);
            w.Draw(5, 5, Back);
            Assert.True(w.ts.Term_Sprite_Set_Type(W.vertical.a.red._2));
            Assert.Equal(world, (w.Sprite(5, 5, Back, 0).spriteName, w.Sprite(5, 5, Back, 0).color, w.Sprite(5, 5, Back, 1).spriteName, w.Sprite(5, 5, Back, 1).color));
            Assert.Equal(1f, w.Object(5, 5, Back, 1).transform.localScale.x);
        }

        [Fact]
        public void A_run_of_three_battens_across_the_seam_is_an_end_a_middle_and_the_mirrored_end_however_often_it_is_drawn()
        {
            // The world is 400 columns wide, so 398, 399 and 0 are neighbours only when x wraps
            // round.
            var w = new SpriteWorld(400, 8, Shipped: true);
            int id = W.batten.horizontal.blue_A._2;
            foreach (int x in new[] { 398, 399, 0 }) w.Set(x, 4, Back, id);
            // The last two arguments choose the cell whose sprites are painted, apart from the
            // world position that is read. World columns 398, 399 and 0 land in cells 0, 1 and 2,
            // which are the ones read back below.
            w.Draw(398, 4, Back, 0, 4);
            w.Draw(399, 4, Back, 1, 4);
            for (int n = 0; n < 5; n++) w.Draw(0, 4, Back, 2, 4);
            var names = new[] { w.Sprite(0, 4, Back, 0).spriteName, w.Sprite(1, 4, Back, 0).spriteName, w.Sprite(2, 4, Back, 0).spriteName };
            // The right end has no picture name of its own: it is the left end with its x scale at
            // -1.
            Assert.Equal(new[] { "Tile_Batten_Horizontal_Left", "Tile_Batten_Horizontal_Middle", "Tile_Batten_Horizontal_Left" }, names);
            Assert.Equal(new[] { 1f, 1f, -1f }, new[] { w.Object(0, 4, Back, 0).transform.localScale.x, w.Object(1, 4, Back, 0).transform.localScale.x, w.Object(2, 4, Back, 0).transform.localScale.x });
            Assert.Equal(_Palette._blue.a._2, w.Sprite(2, 4, Back, 0).color);
        }

        [Fact]
        public void Battens_join_only_equal_ids_of_their_own_direction_and_rows_do_not_wrap()
        {
            var w = new SpriteWorld(Shipped: true);
            var b = W.batten;
            // The first two cells touch and share direction and colour but differ in shade, so
            // their ids differ and they stay single. The third has the shade of the second but the
            // other direction, and stays single as well.
            w.Set(2, 2, Back, b.horizontal.red._1);
            w.Set(3, 2, Back, b.horizontal.red._2);
            w.Set(4, 2, Back, b.vertical.red._2);
            w.Set(5, 7, Back, b.vertical.green_A._3);
            w.Set(5, 6, Back, b.vertical.green_A._3);
            // Drawing starts only after all five ids are set. A cell drawn before its neighbour
            // was in place would come out as a single piece.
            foreach (var (x, y) in new[] { (2, 2), (3, 2), (4, 2), (5, 7), (5, 6) }) w.Draw(x, y, Back);
            string N(int X, int Y) => w.Sprite(X, Y, Back, 0).spriteName;
            Assert.Equal(("Tile_Batten_Horizontal_Single", _Palette._red._1), (N(2, 2), w.Sprite(2, 2, Back, 0).color));
            Assert.Equal(("Tile_Batten_Horizontal_Single", _Palette._red._2), (N(3, 2), w.Sprite(3, 2, Back, 0).color));
            // Vertical battens use the same picture names as horizontal ones, so the name alone
            // does not tell the direction.
            Assert.Equal("Tile_Batten_Horizontal_Single", N(4, 2));
            // The top of a vertical run is the unmirrored end, its bottom the mirrored one.
            Assert.Equal(("Tile_Batten_Horizontal_Left", 1f), (N(5, 7), w.Object(5, 7, Back, 0).transform.localScale.x));
            Assert.Equal(("Tile_Batten_Horizontal_Left", -1f), (N(5, 6), w.Object(5, 6, Back, 0).transform.localScale.x));
        }

        [Fact]
        public void Batten_shade_tests_take_both_directions_and_give_the_colour_of_the_shade()
        {
            var w = new SpriteWorld(Shipped: true);
            var t = w.ts._home_Wallpaper.term__Batten.color;
            var b = W.batten;
            // A shade test ignores direction: the horizontal and the vertical id of red._3 both
            // answer to _3 and to none of the other three.
            foreach (int id in new[] { b.horizontal.red._3, b.vertical.red._3 })
                Assert.Equal((false, false, true, false), (t.red._1(id), t.red._2(id), t.red._3(id), t.red._4(id)));
            foreach (int id in new[] { b.horizontal.red._1, b.vertical.red._4, b.horizontal.white, b.vertical.black }) Assert.False(t.yellow._1(id));

            // A batten's shade number need not match the palette's: purple_B._4 is drawn in
            // purple.b._3_25, and black in grey._85 rather than a black entry. The expected
            // colours are therefore written out.
            var cases = new (int id, Color color)[]
            {
                (b.vertical.grey._2, _Palette._grey._30), (b.horizontal.white, _Palette.white), (b.horizontal.black, _Palette._grey._85),
                (b.vertical.purple_B._4, _Palette._purple.b._3_25), (b.horizontal.pink_A._1, _Palette._pink.a._0_5), (b.vertical.brown_A._3, _Palette._brown.a._2_75),
            };
            foreach (var (id, color) in cases)
            {
                // The cases share one cell, so a colour left over from the case before would show
                // up as a failure.
                w.Set(1, 1, Back, id);
                w.Draw(1, 1, Back);
                Assert.Equal(color, w.Sprite(1, 1, Back, 0).color);
            }
        }

        [Fact]
        public void A_batten_icon_drawn_before_anything_else_is_its_single_piece_whatever_the_world_holds()
        {
            var w = new SpriteWorld(Shipped: true);
            int id = W.batten.vertical.yellow._4;
            // Two equal vertical ids stacked like this would be drawn in the world as the two ends
            // of a run. The icon must ignore them and give the single piece.
            w.Set(6, 6, Back, id);
            w.Set(6, 5, Back, id);
            // The icon drawers' callers point the cursor at the layers and leave the names as they found them: none yet.
            var cell = w.tile.clss[6, 6];
            w.ts.tp.objs = cell.objs[Back];
            w.ts.tp.sprites = cell.sprites[Back];
            // This checks the starting state rather than a result: with no names recorded yet, the
            // call below cannot lean on an earlier draw.
            Assert.Empty(w.ts.tp.sprite_Names);
            Assert.True(w.ts.Term_Sprite_Set_Type(id));
            Assert.Equal(("Tile_Batten_Horizontal_Single", _Palette._yellow._4), (w.Sprite(6, 6, Back, 0).spriteName, w.Sprite(6, 6, Back, 0).color));
        }
    }
}
