/*
 * Tests entrance and garden furniture whose look depends on neighbours, facing, night or contents.
 * Tests put tiles by path with Put or Build, then Draw returns the cell's sprites in layer order,
 * so s[0], s[1] and so on stand for fixed parts such as frame and shoes or post and box. Expected
 * colours are looked up by palette path through P. The clothes line differs in that placing or
 * removing a piece already writes the collision of the poles, which Collider reads from the middle
 * layer without a draw.
 */
using System;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Tests.Data;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Shoe racks, umbrellas and racks; mailboxes and flower pots; the clothes line, its poles' collision and the laundry.</summary>
    public class EntranceGardenTests : GameFixture
    {
        readonly FurnishWorld f;
        public EntranceGardenTests() { f = new FurnishWorld(12, 8); }

        const string e = "home.entrance.", g = "home.garden.", c = "home.garden.coat_Hanger.";
        static Color P(string Path) => NatureWorld.Palette(Path);
        static string Names(NatureWorld.Spr[] S) => FurnishWorld.Names(S);
        Tile_Sprite__Animation A => f.ts.animation;

        // Racks given as x,y; the frame's name at each asked cell.
        [Theory]
        [InlineData("4,3", "4,3", "Tile_Shoe_Rack_Frame_Top_Single")]
        [InlineData("4,3 4,4", "4,3 4,4", "Tile_Shoe_Rack_Frame_Bottom_Single Tile_Shoe_Rack_Frame_Top_Single")]
        [InlineData("3,3 4,3 5,3 3,4 4,4", "3,3 4,3 5,3", "Tile_Shoe_Rack_Frame_Bottom_Left Tile_Shoe_Rack_Frame_Top_Middle Tile_Shoe_Rack_Frame_Top_Right")]
        [InlineData("11,7 0,7", "11,7 0,7", "Tile_Shoe_Rack_Frame_Top_Left Tile_Shoe_Rack_Frame_Top_Right")]
        [InlineData("2,0 2,1", "2,0", "Tile_Shoe_Rack_Frame_Bottom_Single")]
        public void Shoe_racks_stack_and_run_sideways_with_their_own_kind_only(string Racks, string Asked, string Names_)
        {
            // In the five-rack case (3,3) is Bottom_Left with racks at (3,4) and (4,4) over it,
            // while (4,3) stays Top_Middle although (4,4) is right above, as (5,4) is empty. One
            // rack overhead is therefore not enough in the middle of a run. The pair at columns 11
            // and 0 joins across the seam of the 12-wide world.
            foreach (var xy in Racks.Split(' ')) { var p = xy.Split(','); f.Put(int.Parse(p[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture), e + "shoe_Rack.black"); }
            // A rack of another colour directly beside column 5: it must not extend the black run,
            // and must itself stay Single, as checked at the end.
            f.Put(6, 3, e + "shoe_Rack.brown_B_2");
            var asked = Asked.Split(' ').Select(xy => xy.Split(',')).ToArray();
            var names = Names_.Split(' ');
            for (int k = 0; k < asked.Length; k++)
            {
                var s = f.Draw(int.Parse(asked[k][0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(asked[k][1], System.Globalization.CultureInfo.InvariantCulture), e + "shoe_Rack.black");
                Assert.Equal(names[k], s[0].name);
                // Shoes are a second layer cut in the same shapes as the frame, so both names must
                // share one ending or the shoes would not fit the shelf.
                Assert.Equal(names[k].Replace("_Frame_", "_Shoes_", StringComparison.Ordinal), s[1].name);
                Assert.Equal((P("_grey._85"), P("_grey._15")), (s[0].color, s[1].color));
            }
            Assert.Equal("Tile_Shoe_Rack_Frame_Top_Single", f.Draw(6, 3, e + "shoe_Rack.brown_B_2")[0].name);
        }

        [Fact]
        public void A_closed_umbrella_leans_and_a_left_one_turns_round_every_layer_of_it()
        {
            f.Build(e + "umberlla.close.right.white@3,3 " + e + "hide.umberlla.close.left.white@5,3");
            var right = f.Draw(3, 3, e + "umberlla.close.right.white");
            var left = f.Draw(5, 3, e + "hide.umberlla.close.left.white");
            Assert.Equal("Tile_Umberlla_Close_Back Tile_Umberlla_Close_Middle Tile_Umberlla_Close_Front", Names(left));
            for (int k = 0; k < 3; k++)
            {
                // The two lean by 15 degrees in opposite directions. Adding 360 and taking the
                // remainder lets the right one be stored as -15 or 345, both of which read as 345.
                Assert.Equal((345f, 15f), ((right[k].angle + 360f) % 360f, left[k].angle));
                // The left umbrella is the right one mirrored, so each layer must have the same
                // size with a negative sign. A layer left unturned would come apart from the
                // others.
                Assert.True(right[k].scale.x > 0f && left[k].scale.x < 0f && MathF.Abs(left[k].scale.x) == right[k].scale.x, "layer " + k);
            }
            // Each layer takes its own colour, back to front; white leaves the front picture's
            // colours as they are.
            Assert.Equal((P("_grey._95"), P("_grey._30"), P("white")), (left[0].color, left[1].color, left[2].color));
        }

        [Fact]
        public void An_open_umbrella_has_pictures_for_each_way_and_a_rack_holds_its_umbrella_upright()
        {
            f.Build(e + "hide.umberlla.open.left.green_B@3,3 " + e + "hide.umberlla.rack.bucket._black_Yellow.umberlla.red@5,3 " + e + "umberlla.rack.frame.grey@7,3");
            var open = f.Draw(3, 3, e + "hide.umberlla.open.left.green_B");
            Assert.Equal("Tile_Umberlla_Open_Left_Back Tile_Umberlla_Open_Left_Middle Tile_Umberlla_Open_Left_Front", Names(open));
            // Open umbrellas have separate left pictures, so the left one is neither mirrored nor
            // leaned; a flip here would turn it the wrong way.
            Assert.True(open.All(s => s.scale.x > 0f && s.angle == 0f));
            var rack = f.Draw(5, 3, e + "hide.umberlla.rack.bucket._black_Yellow.umberlla.red");
            // The umbrella fills the first three layers and the bucket comes fourth, so code that
            // changes the layer count must keep the bucket at index 3.
            Assert.Equal("Tile_Umberlla_Combine_Back Tile_Umberlla_Combine_Middle Tile_Umberlla_Combine_Front Tile_Umberlla_Rack_Bucket_Black_Yellow", Names(rack));
            Assert.Equal((P("red"), P("_red._2"), P("white")), (rack[1].color, rack[2].color, rack[3].color));
            // The empty frame has a single picture straight from its table row, with no layered
            // names.
            Assert.Equal("home/entrance/umberlla/rack/frame/grey", Names(f.Draw(7, 3, e + "umberlla.rack.frame.grey")));
        }

        [Theory]
        [InlineData(14, "_grey._95", "_grey._30", "white")]
        [InlineData(10, "_grey._95", "_pink.a._2", "_pink.a._1")]
        [InlineData(15, "_grey._95", null, null)]
        public void A_held_umbrella_is_coloured_as_umbrella_tiles_are(int Colour, string Back, string Middle, string Front)
        {
            var sprites = new Sprite[3];
            // Clear is a colour no expected layer has, so a layer the method leaves alone can be
            // told from one it painted. Colour 15 paints the back and leaves the other two clear.
            for (int k = 0; k < 3; k++) { sprites[k] = new SceneObject("Layer").AddComponent<Sprite>(); sprites[k].color = Color.clear; }
            Tile_Sprite__Home__Entrance.Umberlla__Color_(ref sprites[0], ref sprites[1], ref sprites[2], Colour);
            Assert.Equal(P(Back), sprites[0].color);
            Assert.Equal(Middle == null ? Color.clear : P(Middle), sprites[1].color);
            Assert.Equal(Front == null ? Color.clear : P(Front), sprites[2].color);
        }

        [Theory]
        [InlineData(g + "mailbox.right.brown_B.pink_B", true, "_brown.b._2", "_pink.a._2")]
        [InlineData(g + "hide.mailbox.left.black.green_B", false, "_grey._85", "_green.b._3_5")]
        public void A_mailbox_turns_its_box_but_never_its_post(string Path, bool Right, string Post, string Box)
        {
            f.Put(4, 3, Path);
            var s = f.Draw(4, 3, Path);
            Assert.Equal("Tile_Mailbox_Bottom Tile_Mailbox_Top Tile_Mailbox_Graphic", Names(s));
            // The post in sprite 0 keeps a positive scale whichever way the box faces.
            Assert.True(s[0].scale.x > 0f);
            // The pictures are drawn facing left, so it is the right mailbox whose box and graphic
            // get a negative scale.
            Assert.Equal(Right, s[1].scale.x < 0f && s[2].scale.x < 0f);
            Assert.Equal((P(Post), P(Box), P("white")), (s[0].color, s[1].color, s[2].color));
        }

        // A flower stands three pixels up in its pot; a single one blinks with the flower clock, the others never.
        [Theory]
        [InlineData(g + "potting._orange_A.flower.single.yellow", 4, 3, 2, "Tile_Combine_Flower_Single_Yellow_3", "Tile_Potting_Pot_Orange_A")]
        [InlineData(g + "hide.potting.purple_B.step_1.red", 4, 3, 4, "Tile_Combine_Flower_Step_1_Red", "Tile_Potting_Pot_Purple_B")]
        [InlineData(g + "hide.potting.white.rose.pink", 4, 3, 2, "Tile_Combine_Rose_Pink", "Tile_Potting_Pot_White")]
        [InlineData(g + "hide.potting.orange_A.flower.single.blue", 5, 3, 2, "Tile_Combine_Flower_Single_Blue_2", "Tile_Potting_Pot_Orange_A")]
        public void A_pot_holds_its_flower_raised_and_blinking_in_turn(string Path, int X, int Y, int Step, string Flower, string Pot)
        {
            f.Put(X, Y, Path);
            // The frame depends on the cell as well as the step: at step 2 the flower at (4,3)
            // shows frame 3 while the one at (5,3) shows frame 2, so neighbouring pots do not
            // blink together.
            A.types[A._id.flower].step = Step;
            var s = f.Draw(X, Y, Path);
            Assert.Equal((Flower, Pot), (s[0].name, s[1].name));
            Assert.Equal(3f, s[0].position.y - s[1].position.y, 3);
        }

        [Theory]
        [InlineData(g + "hide.potting.red.single.green", false, true)]
        [InlineData(g + "hide.potting.red.single.green", true, true)]
        [InlineData(g + "hide.potting.red.single.red", true, false)]
        public void A_pot_with_a_green_or_blue_flower_is_a_light_at_night(string Path, bool Night, bool Glows)
        {
            f.Put(4, 3, Path);
            // The flag starts opposite to Glows. A red flower's cell starts true and must still be
            // true afterwards, which shows that the draw leaves it alone; a green one starts false
            // and must end equal to the night.
            f.tiles[4, 3, _Tile.depth.front].Effect__Set(!Glows);
            f.Night = Night;
            f.Draw(4, 3, Path);
            Assert.Equal(Glows ? Night : !Glows, f.tiles[4, 3, _Tile.depth.front].effect);
        }

        // A filled pot or rack is picked with a change: the flower or umbrella comes out and the empty one stays. The
        // empty ones hold nothing to pick.
        [Fact]
        public void Filled_pots_and_racks_give_their_content_back_and_the_empty_ones_are_not_picked()
        {
            var convert = new Item_World(Shipped: true).C.dressing;
            int filled = 0, empty = 0;
            // Goes through the whole table from id 1, so a pot or rack added later is checked
            // without a new case here. Rows may be null and are skipped before their name is read.
            for (int i = 1; i < _Tile.tiles.Length; i++)
            {
                var t = _Tile.tiles[i];
                if (t == null || !(t.data_Name.StartsWith("home-garden-potting-", StringComparison.Ordinal) || t.data_Name.StartsWith("home-garden-hide-potting-", StringComparison.Ordinal)
                    || t.data_Name.Contains("-umberlla-rack-", StringComparison.Ordinal))) continue;
                // The conversion gives the id left behind after taking the contents, or the empty
                // id when there is nothing to take. That answer decides full, and both pick flags
                // in the table must agree with it.
                bool full = convert.Pick_Up__Tile__Change(i) != _Tile.id.empty;
                Assert.True(t.interacts[_Tile.interact.pick.standard] == full && t.interacts[_Tile.interact.pick.change] == full, t.data_Name);
                if (full) filled++;
                else empty++;
            }
            // Both kinds have to be met, or a changed name prefix could make the loop match
            // nothing and still pass.
            Assert.True(filled > 0 && empty > 0);
        }

        // ---- the clothes line ----

        bool[] Collider(int X, int Y) => f.tiles[X, Y, _Tile.depth.middle].colliders;
        /// <summary>
        /// Compares the flags by value, since a cell may hold its own array rather than the
        /// manager's.
        /// </summary>
        static bool Same(bool[] A, bool[] B) => A.SequenceEqual(B);
        Tile__Manager._Collider K => f.tile._collider;

        [Fact]
        public void A_column_of_poles_is_stood_on_at_its_top_and_where_the_line_meets_it_as_soon_as_either_is_placed_or_taken_away()
        {
            // Three poles in one column: the top one can be stood on and the two below are empty.
            f.Build(c + "pole.rope.brown_B@3,2 " + c + "pole.rope.brown_B@3,3 " + c + "pole.furcal.brown_B@3,4");
            // Nothing is drawn: placing alone writes the collision.
            Assert.True(Same(K.platform, Collider(3, 4)) && Same(K.empty, Collider(3, 3)) && Same(K.empty, Collider(3, 2)));
            // The line goes in the next column, yet the pole at (3,3) changes, so placing a piece
            // has to refresh its neighbours and not just its own cell.
            f.Put(4, 3, c + "line.brown_B");
            Assert.True(Same(K.platform, Collider(3, 3)), "the line meets the middle pole");
            // Removal must refresh the neighbours too, or the pole would keep a platform with no
            // line to hold.
            f.Remove(4, 3, _Tile.depth.middle);
            Assert.True(Same(K.empty, Collider(3, 3)), "the line is gone");
            // Taking the top pole away makes (3,3) the highest, so it gains a platform although
            // nothing was placed there.
            f.Remove(3, 4, _Tile.depth.middle);
            Assert.True(Same(K.platform, Collider(3, 3)), "the middle pole is the top now");
            var s = f.Draw(3, 3, c + "pole.rope.brown_B");
            // The ending Rope comes from this pole's own kind now that it is the top; the pole
            // below it is a plain Bottom without one.
            Assert.Equal(("Tile_Coat_Hanger_Pole_Top_Rope", P("_brown.b._2")), (s[0].name, s[0].color));
            Assert.Equal("Tile_Coat_Hanger_Pole_Bottom", f.Draw(3, 2, c + "pole.rope.brown_B")[0].name);
        }

        // Poles, lines and a neighbour given as path@x,y; the pole at (5, 3) draws its post and line piece.
        [Theory]
        [InlineData("line.grey@4,3", "Tile_Coat_Hanger_Pole_Single_Furcal", "Tile_Coat_Hanger_Line_Right_Furcal", "_grey._30")]
        [InlineData("line.grey@4,3 pole.rope.grey@5,4", "Tile_Coat_Hanger_Pole_Bottom", "Tile_Coat_Hanger_Line_Right_Rope", "_grey._30")]
        [InlineData("line.brown_B@6,3", "Tile_Coat_Hanger_Pole_Single_Furcal", "Tile_Coat_Hanger_Line_Left_Furcal", "_brown.b._1")]
        [InlineData("line.brown_B@4,3 line.brown_B@6,3", "Tile_Coat_Hanger_Pole_Single_Furcal", "Tile_Coat_Hanger_Line_Middle_Furcal", "_brown.b._1")]
        [InlineData("line.brown_B@4,3 line.grey@6,3", "Tile_Coat_Hanger_Pole_Single_Furcal", null, null)]
        [InlineData("pole.rope.brown_B@5,4", "Tile_Coat_Hanger_Pole_Single_Furcal", null, null)]
        public void A_pole_carries_the_end_of_a_line_of_one_colour_and_joins_poles_of_its_own_colour(string Cells, string Pole, string Line, string Line_Colour)
        {
            // The pole is grey and of the furcal kind in each case, so differences in the result
            // come from the cells around it. The grey pole above turns it into a Bottom and its
            // line piece into the Rope form; the brown pole above is another colour and leaves it
            // Single.
            f.Put(5, 3, c + "pole.furcal.grey");
            foreach (var w in Cells.Split(' ')) { var p = w.Split('@'); var xy = p[1].Split(','); f.Put(int.Parse(xy[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(xy[1], System.Globalization.CultureInfo.InvariantCulture), c + p[0]); }
            var s = f.Draw(5, 3, c + "pole.furcal.grey");
            Assert.Equal(Pole, s[0].name);
            // A line at x 4 ends at this pole, so the piece is Right; one at x 6 gives Left, and
            // both sides give Middle. The piece takes the line's colour, not the pole's, so two
            // lines of different colours leave no single answer and the second sprite stays
            // hidden.
            if (Line == null) Assert.False(s[1].Shown);
            else Assert.Equal((Line, P(Line_Colour)), (s[1].name, s[1].color));
        }

        [Fact]
        public void A_pole_at_either_edge_of_the_world_finds_its_line_across_the_seam()
        {
            f.Build(c + "pole.rope.grey@0,4 " + c + "line.grey@11,4 " + c + "pole.rope.grey@10,4");
            // One line at column 11 serves both poles: it is the right neighbour of 10 and, by
            // wrapping, the left neighbour of 0.
            Assert.True(Same(K.platform, Collider(0, 4)) && Same(K.platform, Collider(10, 4)));
            // Column 0 finds the line on its left and so takes the Right end; the pole at column
            // 10 takes the Left end of the same line.
            Assert.Equal("Tile_Coat_Hanger_Line_Right_Rope", f.Draw(0, 4, c + "pole.rope.grey")[1].name);
            Assert.Equal("Tile_Coat_Hanger_Line_Left_Rope", f.Draw(10, 4, c + "pole.rope.grey")[1].name);
        }

        // A hung thing hooks on when a line runs through its cell, and hangs half a pixel right; the quilt hangs over it.
        [Theory]
        [InlineData("hanger.brown_B.shirt.yellow", true, "Tile_Coat_Hanger_Hanger_Top_Joint Tile_Coat_Hanger_Shirt_Yellow", "white", 0.5f)]
        [InlineData("hanger.brown_B.shirt.greenblue", false, "Tile_Coat_Hanger_Hanger_Top_Single Tile_Coat_Hanger_Shirt", "_greenblue._2", 0.5f)]
        [InlineData("hanger.brown_B.socks.white_Green_B", true, "Tile_Coat_Hanger_Hanger_Full_Joint Tile_Coat_Hanger_Socks_White_Green_B", "white", 0.5f)]
        [InlineData("hanger.brown_B.bra.yellow", true, "Tile_Coat_Hanger_Hanger_Peg_Joint Tile_Coat_Hanger_Bra", "_yellow._1", 0.5f)]
        [InlineData("hanger.brown_B.overalls.brown_B", true, "Tile_Coat_Hanger_Hanger_Full_Joint Tile_Coat_Hanger_Overalls", "_brown.b._3", 0.5f)]
        [InlineData("hanger.brown_B.empty", true, "Tile_Coat_Hanger_Hanger_Full_Joint", null, 0.5f)]
        [InlineData("hanger.quilt.white", true, "Tile_Coat_Hanger_Quilt Tile_Coat_Hanger_Quilt_Line", "_grey._30", 0f)]
        [InlineData("hanger.quilt.white", false, "Tile_Coat_Hanger_Quilt", null, 0f)]
        public void Laundry_hooks_onto_a_line_in_its_own_cell_in_its_colours(string Path, bool On_Line, string Names_, string Colour, float Shift)
        {
            // The line goes down before the laundry and stays in the same cell beneath it, which
            // is what turns Single into Joint. The line is grey and the hanger brown, so the joint
            // does not ask for matching colours.
            if (On_Line) f.Put(4, 3, c + "line.grey");
            f.Put(4, 3, c + Path);
            var s = f.Draw(4, 3, c + Path);
            Assert.Equal(Names_, Names(s));
            // Sprite 1 is the garment on a hanger, but for a quilt it is the piece of line
            // showing, hence the grey line's colour in that case.
            if (Colour != null) Assert.Equal(P(Colour), s[1].color);
            // Taking away the table's own offset, at 16 pixels to a tile, leaves just the shift
            // added while drawing: 0.5 for things on a hanger and 0 for the quilt.
            Assert.Equal(Shift, s[0].position.x - _Tile.tiles[FurnishWorld.Id(c + Path)].sprite.position.x * 16f, 3);
            // A quilt has no hanger, so the hanger's colour is checked on the other cases only; it
            // stays brown even on a grey line.
            if (!Path.StartsWith("hanger.quilt", StringComparison.Ordinal)) Assert.Equal(P("_brown.b._2"), s[0].color);
        }
    }
}
