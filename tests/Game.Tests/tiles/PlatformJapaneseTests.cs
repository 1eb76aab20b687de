/*
 * Checks how platforms, stairs and Japanese objects choose their sprites, and which cells of the
 * wide pieces can be stood on. Tests build an arrangement in a FurnishWorld, set a tile's state or
 * an animation clock where needed, then call Draw and compare layer names, colours and scales.
 * Joins are read from the surrounding tiles, so the arrangement must be complete before Draw. Some
 * checks bypass drawing and read the colliders, the tile catalogue or the footstep rules.
 */
using System;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Platforms and their stairs; lucky cats, cushions, taiko, lanterns, the two wide pieces and the carp flag.</summary>
    public class PlatformJapaneseTests : GameFixture
    {
        /// <summary>
        /// Twelve columns and eight rows: column 11 touches column 0, and row 7 is the top with
        /// nothing above it.
        /// </summary>
        readonly FurnishWorld f;
        public PlatformJapaneseTests() { f = new FurnishWorld(12, 8); }

        /// <summary>
        /// Leading parts of the ids: p + "black.bridge" is home.other.platform.black.bridge. The
        /// const strings carry their own closing dot.
        /// </summary>
        const string p = "home.other.platform.", j = "japanese._object.";
        static Color P(string Path) => NatureWorld.Palette(Path);
        static string Names(NatureWorld.Spr[] S) => FurnishWorld.Names(S);
        Tile_Sprite__Animation A => f.ts.animation;

        /// <summary>
        /// Puts one prefix before each path@x,y word and hands the whole list to the world in one
        /// call. Arrangements that mix prefixes, or need j, are written out by their tests.
        /// </summary>
        void Build(string Prefix, string Cells) =>
            f.Build(string.Join(" ", Cells.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(w => Prefix + w)));

        // A stair and what stands round it; the slope word its names end in.
        [Theory]
        [InlineData("brown_B.stair.left@1,0", 1, 0, "_Single")]
        [InlineData("brown_B.stair.left@1,0 brown_B.stair.left@2,1 brown_B.stair.left@3,2", 1, 0, "_Bottom")]
        [InlineData("brown_B.stair.left@1,0 brown_B.stair.left@2,1 brown_B.stair.left@3,2", 2, 1, "_Middle_Joint")]
        [InlineData("brown_B.stair.left@1,0 brown_B.stair.left@2,1 brown_B.stair.left@3,2", 3, 2, "_Top_Joint")]
        [InlineData("red._2.standard@4,2 brown_B.stair.left@4,3", 4, 3, "_Top")]
        [InlineData("red._2.standard@4,2 brown_B.stair.left@4,3 brown_B.stair.left@5,4", 4, 3, "_Middle")]
        [InlineData("brown_B.stair.left@4,2 brown_B.stair.left@4,3", 4, 3, "_Single")]
        [InlineData("brown_B.stair.left@4,3 brown_B.standard@5,3", 4, 3, "_Bottom")]
        [InlineData("brown_B.stair.left@4,3 red._2.standard@5,3", 4, 3, "_Single")]
        [InlineData("brown_B.stair.left@4,3 brown_B.stair.right@5,3", 4, 3, "_Bottom")]
        [InlineData("brown_B.stair.left@11,6 brown_B.stair.left@0,7", 11, 6, "_Bottom")]
        [InlineData("grey._4.stair.right@6,3 grey._4.stair.right@5,4", 6, 3, "_Bottom")]
        [InlineData("grey._4.stair.right@6,3 grey._4.stair.right@5,4", 5, 4, "_Top_Joint")]
        public void Stairs_join_into_flights_and_show_what_holds_them_up(string Cells, int X, int Y, string Slope)
        {
            // A left stair climbs to the right, so its next step is at X + 1, Y + 1, and (11, 6)
            // continues at (0, 7); a right stair climbs to the left. A board directly underneath
            // holds a stair up whatever its colouring, so red under brown gives _Top, but a board
            // beside it joins only in the stair's own colouring. A stair straight below, as at (4,
            // 2), is no partner.
            Build(p, Cells);
            var s = f.Draw(X, Y, f.tiles[X, Y, _Tile.depth.middle].id);
            Assert.EndsWith("_Back" + Slope, s[0].name, StringComparison.Ordinal);
            Assert.EndsWith("_Front" + Slope, s[1].name, StringComparison.Ordinal);
        }

        // Boards of one colouring join each other and the ends of its stairs; the join word of the board at (5, 3).
        [Theory]
        [InlineData("brown_B.front@4,3 brown_B.bridge@6,3", "_Middle")]
        [InlineData("brown_B.stair.left@4,3 brown_B.stair.right@6,3", "_Middle")]
        [InlineData("brown_B.stair.right@4,4 brown_B.stair.left@6,4", "_Middle")]
        [InlineData("brown_B.stair.right@4,3 brown_B.stair.front@6,3", "_Single")]
        [InlineData("red._3.standard@4,3 red._3.standard@6,3", "_Single")]
        [InlineData("brown_B.standard@4,3", "_Right")]
        public void Boards_join_their_own_colouring_and_the_stairs_that_meet_them(string Cells, string Join)
        {
            // The board under test is added last at (5, 3), so the cases must leave that cell
            // free. A left stair at (4, 3) meets it with its high side, and a right stair at (4,
            // 4) comes down to it from one row up. A right stair at (4, 3) climbs away from the
            // board and does not join, nor does a front stair beside it.
            Build(p, Cells + " brown_B.standard@5,3");
            var s = f.Draw(5, 3, p + "brown_B.standard");
            Assert.Equal(("Tile_Platform_Standard_Back" + Join, "Tile_Platform_Standard_Front" + Join), (s[0].name, s[1].name));
            Assert.Equal((P("_brown.b._1_5"), P("_brown.b._0_5")), (s[0].color, s[1].color));
        }

        [Fact]
        public void A_board_in_the_top_row_and_across_the_seam_joins_only_beside_itself()
        {
            // The top row makes the search for stairs one row up run out of the world, and the
            // bridge spans the seam: column 11 is its left end and column 0 its right.
            Build(p, "black.bridge@11,7 black.bridge@0,7 black.stair.front@4,7 black.stair.front@5,7");
            Assert.Equal("Tile_Platform_Bridge_Back_Left", f.Draw(11, 7, p + "black.bridge")[0].name);
            Assert.Equal("Tile_Platform_Bridge_Back_Right", f.Draw(0, 7, p + "black.bridge")[0].name);
            var front = f.Draw(4, 7, p + "black.stair.front");
            Assert.Equal(("Tile_Stair_Front_Back_Left", P("_grey._85"), P("_grey._75")), (front[0].name, front[0].color, front[1].color));
        }

        [Fact]
        public void Every_stair_has_a_one_way_top_and_grey_platforms_ring_like_iron()
        {
            var stairs = new System.Collections.Generic.List<string>();
            foreach (var v in new[] { "brown_B", "grey._3", "pink_A._2" })
                foreach (var s in new[] { "left", "right", "front" }) stairs.Add(p + v + ".stair." + s);
            // The other families' stairs too: walking down from any but the top one steps through their tops.
            foreach (var s in new[] { "left", "right" })
                stairs.AddRange(new[] { "nature.element.land.slope.grass.light.stair." + s, "home.frame.brown_B.horizontal.stair." + s, "japanese.frame.brick_Base.grey_Dark.stair." + s });
            // Nine platform stairs and six from the other families go through the same check. The
            // path is passed as the message, so a failure names the stair.
            foreach (var path in stairs)
            {
                var t = _Tile.tiles[FurnishWorld.Id(path)];
                // Both flags are needed: enable makes the top edge hold, and through marks it as
                // one that can be passed.
                Assert.True(t.colliders[_Tile.collider.border.top.enable] && t.colliders[_Tile.collider.border.top.through], path);
            }
            var term = f.ts.term;
            Assert.True(term.Term__Footstep__Sound__Pave(FurnishWorld.Id(p + "grey._2.standard")));
            Assert.True(term.Term__Footstep__Sound__Plank(FurnishWorld.Id(p + "yellow.bridge")));
            // The sound goes by colouring and not by shape: the yellow bridge counts as plank, and
            // the grey bridge does not.
            Assert.False(term.Term__Footstep__Sound__Plank(FurnishWorld.Id(p + "grey._4.bridge")));
        }

        // ---- Japanese objects ----

        [Theory]
        [InlineData(0, 3, "japanese/_object/maneki_Neko/black")]
        [InlineData(1, 1, "Tile_Maneki_Neko_Black_1")]
        [InlineData(1, 2, "Tile_Maneki_Neko_Black_2")]
        [InlineData(1, 3, "Tile_Maneki_Neko_Black_3")]
        [InlineData(1, 4, "Tile_Maneki_Neko_Black_2")]
        [InlineData(1, 5, "Tile_Maneki_Neko_Black_1")]
        [InlineData(1, 6, "Tile_Maneki_Neko_Black_4")]
        public void A_lucky_cat_waves_one_two_three_two_one_then_winks_while_switched_on(int State, int Step, string Name)
        {
            f.Put(4, 3, j + "maneki_Neko.black");
            f.State(4, 3, j + "maneki_Neko.black", State);
            // The step is a place in the sequence, not a frame number: steps 1 to 6 show frames 1,
            // 2, 3, 2, 1, 4. With the switch at 0, step 3 is ignored and the name is that of the
            // still picture.
            A.types[A._id.maneki_Neko].step = Step;
            Assert.Equal(Name, f.Draw(4, 3, j + "maneki_Neko.black")[0].name);
        }

        [Fact]
        public void A_kneeling_cushion_is_pressed_while_someone_kneels_and_its_icon_is_plump()
        {
            string path = j + "cushion_Kneel.single.greenblue";
            f.Put(4, 3, path);
            // State 1 is the pressed cushion and selects Front_2; only the front layer's name
            // carries this number.
            f.State(4, 3, path, 1);
            var s = f.Draw(4, 3, path);
            Assert.Equal("Tile_Cushion_Kneel_Single_Back Tile_Cushion_Kneel_Single_Front_2", Names(s));
            Assert.Equal((P("_greenblue._2_75"), P("_greenblue._3_75")), (s[0].color, s[1].color));
            // The icon is asked for by id alone, and its sprites are then read at (4, 3), the tile
            // drawn last. That tile still has state 1, so Front_1 shows that the icon does not
            // take its shape from the state.
            Assert.True(f.ts.Term_Sprite_Set_Type(FurnishWorld.Id(path)));
            Assert.Equal("Tile_Cushion_Kneel_Single_Front_1", f.Sprites(4, 3, _Tile.depth.front)[1].name);
        }

        [Fact]
        public void The_soul_drum_keeps_its_table_colour_on_its_barrel_and_has_no_skin_word()
        {
            string path = j + "taiko.soul.black_Red_Brown_B";
            f.Put(4, 5, path);
            var s = f.Draw(4, 5, path);
            Assert.Equal("Tile_Taiko_Drum_Back_Soul Tile_Taiko_Drum_Front Tile_Taiko_Frame_Brown_B Tile_Taiko_Stand", Names(s));
            // The barrel's colour is compared with the one in the tile catalogue, while the
            // remaining three layers must stay white so that their own pictures are not tinted.
            Assert.Equal(_Tile.tiles[FurnishWorld.Id(path)].sprite.color, s[0].color);
            Assert.True(s.Skip(1).All(x => x.color == P("white")));
        }

        // Lanterns stacked in a column; their names' last word and the colour of the paper by the lantern clock's step.
        [Theory]
        [InlineData(0, 2, "_Bottom", "red", "_red._1_75")]
        [InlineData(1, 1, "_Bottom", "red", "_red._1_75")]
        [InlineData(1, 2, "_Bottom", "_red._2_75", "_red._1_5")]
        public void Lanterns_stack_into_one_and_flicker_only_while_lit(int State, int Step, string End, string Ribs, string Paper)
        {
            // The white lantern on top is there to end the stack: the red one at row 3 has a
            // lantern above it and still shows _Top, so only the same colour joins.
            f.Build(j + "lantern.standard.red@4,2 " + j + "lantern.standard.red@4,3 " + j + "lantern.standard.white@4,4");
            f.State(4, 2, j + "lantern.standard.red", State);
            // Step 2 is tried both unlit and lit. Unlit, it gives the same colours as lit step 1,
            // so the clock counts only when the state is 1; lit, it changes ribs and paper
            // together.
            A.types[A._id.lantern].step = Step;
            var s = f.Draw(4, 2, j + "lantern.standard.red");
            Assert.True(s.Take(3).All(x => x.name.EndsWith(End, StringComparison.Ordinal)));
            // Layer 1 holds the ribs and layer 2 the paper.
            Assert.Equal((P(Ribs), P(Paper)), (s[1].color, s[2].color));
            Assert.EndsWith("_Top", f.Draw(4, 3, j + "lantern.standard.red")[0].name, StringComparison.Ordinal);
        }

        Tile__Manager._Collider K => f.tile._collider;
        /// <summary>
        /// Compares the flags one by one, because == on two arrays asks only whether they are the
        /// same object. It reads the front depth, where the wide pieces lie.
        /// </summary>
        bool Platform(int X, int Y) => f.tiles[X, Y, _Tile.depth.front].colliders.SequenceEqual(K.platform);

        [Fact]
        public void The_mascot_is_stood_on_on_its_ears_and_head_across_the_seam_and_the_gate_on_its_roof_without_being_drawn()
        {
            // The mascot is three columns wide from column 10, so its cells are 10, 11 and, over
            // the seam, 0. Nothing is drawn before the colliders are read, so placing alone has to
            // set them.
            f.Put(10, 6, j + "maneki_Neko.tokonyann");
            f.Put(2, 7, j + "lantern.kaminarimon");
            // Ears in the top row, the head's top across the row below, nothing lower.
            Assert.True(Platform(10, 6) && !Platform(11, 6) && Platform(0, 6));
            // The gap between the ears at column 11 closes one row down, where the head can be
            // stood on along its whole width.
            Assert.True(Platform(10, 5) && Platform(11, 5) && Platform(0, 5));
            Assert.False(Platform(10, 4) || Platform(0, 4));
            // The gate covers columns 2 to 5, but only the middle two of its top row hold; the
            // outer cells and the row below do not.
            Assert.True(!Platform(2, 7) && Platform(3, 7) && Platform(4, 7) && !Platform(5, 7) && !Platform(3, 6));
            Assert.Equal("japanese/_object/lantern/kaminarimon", Names(f.Draw(2, 7, j + "lantern.kaminarimon")));
        }

        [Fact]
        public void A_mascot_on_the_bottom_row_writes_no_row_below_the_world()
        {
            // A damaged world can hold a wide piece hanging off its foot, which no placing would; it is drawn as it lies.
            int id = FurnishWorld.Id(j + "maneki_Neko.tokonyann");
            // The id is written directly into the cell because ordinary placing would refuse this
            // position. The row under the ears would be -1, so drawing has to set the ears at
            // columns 5 and 7 and stop there.
            f.tiles[5, 0, _Tile.depth.front].Id__Set(id);
            f.Draw(5, 0, id);
            Assert.True(Platform(5, 0) && Platform(7, 0) && !Platform(6, 0));
        }

        // Carps in a row left to right (R right-facing, L left-facing, r a red right one, - none); the piece each shows.
        [Theory]
        [InlineData("RRRR", "Head_Joint Body_Start Body_Middle Tail")]
        [InlineData("RR", "Head_Joint Tail")]
        [InlineData("R", "Head_Single")]
        [InlineData("LLL", "Tail Body_Start Head_Joint")]
        [InlineData("RL", "Head_Single Head_Single")]
        [InlineData("Rr", "Head_Joint Tail")]
        public void Carps_join_the_same_way_whatever_their_colour(string Row, string Pieces)
        {
            // Pieces has one word for each letter of Row, in the same order; a shorter list would
            // fail on the index below.
            var pieces = Pieces.Split(' ');
            // The whole row is put down before any carp is drawn, since a carp's piece depends on
            // both sides. Drawn while still being laid, the first of RR would be a lone head.
            for (int k = 0; k < Row.Length; k++)
                f.Put(3 + k, 5, Row[k] == 'R' ? j + "flag_Carp.carp.black.right" : Row[k] == 'r' ? j + "flag_Carp.carp.red.right" : j + "hide.flag_Carp.carp.green_A.left");
            for (int k = 0; k < Row.Length; k++)
            {
                var s = f.Draw(3 + k, 5, f.tiles[3 + k, 5, _Tile.depth.back].id)[0];
                // The added underscore lets one search match a piece at the end of a name as well
                // as before a frame number: both "_Tail" and "_Tail_3" then contain "_Tail_".
                Assert.Contains("_" + pieces[k] + "_", s.name + "_", StringComparison.Ordinal);
                // Left-facing carps are the right-facing pictures mirrored in x, so their head is
                // at the right end of the row, as LLL shows.
                Assert.Equal(Row[k] == 'L', s.scale.x < 0f);
            }
        }

        [Fact]
        public void A_carp_flag_waves_across_the_seam_and_its_pole_carries_lines_to_either_side()
        {
            f.Build(j + "flag_Carp.carp.blue_A.right@11,4 " + j + "flag_Carp.carp.blue_A.right@0,4 " + j + "flag_Carp._color.right@11,3 " + j + "flag_Carp._color.right@0,3 "
                + j + "flag_Carp.pole.yellow@10,3 " + j + "flag_Carp.pole.yellow@10,2 " + j + "hide.flag_Carp.carp.pink_B.left@9,3 " + j + "flag_Carp.pole.yellow@4,4");
            // The flags take their wave from the cup_Hot clock. At one step the frame differs by
            // place: in row 3, columns 9, 10 and 11 show 1, 2 and 3, and in row 4 it goes on over
            // the seam from 2 at column 11 to 3 at column 0.
            A.types[A._id.cup_Hot].step = 3;
            Assert.Equal("Tile_Flag_Carp_Carp_Blue_A_Head_Joint_2", f.Draw(11, 4, j + "flag_Carp.carp.blue_A.right")[0].name);
            Assert.Equal("Tile_Flag_Carp_Carp_Blue_A_Tail_3", f.Draw(0, 4, j + "flag_Carp.carp.blue_A.right")[0].name);
            Assert.Equal("Tile_Flag_Carp_Color_Start_3", f.Draw(11, 3, j + "flag_Carp._color.right")[0].name);
            // The neighbour at column 10 is a pole and no carp, so this one stays a single head.
            var left = f.Draw(9, 3, j + "hide.flag_Carp.carp.pink_B.left")[0];
            Assert.Equal(("Tile_Flag_Carp_Carp_Pink_B_Head_Single_1", true), (left.name, left.scale.x < 0f));
            // This pole has a carp on its left and a streamer on its right, hence the double line,
            // and another pole below, which makes it the top. The line is the first layer and the
            // pole the second.
            var pole = f.Draw(10, 3, j + "flag_Carp.pole.yellow");
            Assert.Equal("Tile_Flag_Carp_Pole_Line_Double_2 Tile_Flag_Carp_Pole_Pole_Yellow_Top_2", Names(pole));
            // A line to both sides needs no mirroring, so the x scale stays positive.
            Assert.True(pole[0].scale.x > 0f);
            Assert.Equal("Tile_Flag_Carp_Pole_Pole_Yellow_Bottom", Names(f.Draw(10, 2, j + "flag_Carp.pole.yellow")));
            // The pole at (4, 4) has nothing on either side, so it has no line layer and takes the
            // static top without a frame number.
            Assert.Equal("Tile_Flag_Carp_Pole_Pole_Yellow_Top_Static", Names(f.Draw(4, 4, j + "flag_Carp.pole.yellow")));
        }
    }
}
