using System;
using Engine;
using Xunit;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// The playground: frames joined by their neighbours' ids and faces and standing as posts or platforms, ladders,
    /// railings, ramps, links that lie flat or stand, and the slide corners with their partners and turns.
    /// </summary>
    public class PlaygroundTests : GameFixture
    {
        readonly NatureWorld n;

        public PlaygroundTests() { n = new NatureWorld(); }
        static int M => _Tile.depth.middle;
        static int Id(string Path) => NatureWorld.Id("park.playground." + Path);
        static int O(string Piece) => Id("orange_B." + Piece);

        // The size a reset gives an object of the id at the current overscale, as the catalogue row asks.
        float Overscale_X(int Id_) { var t = _Tile.tiles[Id_].sprite; return Math.Abs((n.ts.sprite.scale_Offset / Math.Max(1, t.size.width) + 1f) * t.scale.x); }
        float Overscale_Y(int Id_) { var t = _Tile.tiles[Id_].sprite; return Math.Abs((n.ts.sprite.scale_Offset / Math.Max(1, t.size.height) + 1f) * t.scale.y); }
        Tile__Manager._Collider K => n.tile._collider;

        bool[] Collider(int X, int Y) => n.tiles[X, Y, M].colliders;

        /// <summary>Lays out rows given top first, each character a piece of orange B (or another colour) or nothing.</summary>
        void Lay(int X0, int Y_Top, params string[] Rows)
        {
            for (int r = 0; r < Rows.Length; r++)
                for (int c = 0; c < Rows[r].Length; c++)
                {
                    int x = (X0 + c + NatureWorld.Width) % NatureWorld.Width, y = Y_Top - r;
                    if (Rows[r][c] != '.') n.Put(x, y, Piece(Rows[r][c]));
                }
        }

        static int Piece(char C) => C switch
        {
            'f' => O("frame"), 'F' => Id("green_A.frame"), 'b' => O("block"), 'r' => O("railing"), 'R' => Id("green_A.railing"),
            'l' => O("ladder"), 'k' => O("link"), 'K' => Id("green_A.link"), '/' => O("slope.left"), '\\' => O("slope.right"),
            '<' => O("stair.left"), '>' => O("stair.right"),
            '1' => O("slide._1.inside.bottom.left"), '2' => O("slide._1.inside.bottom.right"), '3' => O("slide._1.inside.top.left"), '4' => O("slide._1.inside.top.right"),
            '5' => O("slide._1.outside.bottom.left"), '6' => O("slide._1.outside.bottom.right"), '7' => O("slide._1.outside.top.left"), '8' => O("slide._1.outside.top.right"),
            'a' => O("slide._2.inside.bottom.left"), 'c' => O("slide._2.inside.bottom.right"), 'd' => O("slide._2.inside.top.left"), 'e' => O("slide._2.inside.top.right"),
            'g' => O("slide._2.outside.bottom.left"), 'h' => O("slide._2.outside.bottom.right"), 'i' => O("slide._2.outside.top.left"), 'j' => O("slide._2.outside.top.right"),
            '9' => Id("green_A.slide._1.inside.bottom.right"),
            _ => throw new ArgumentException("no piece " + C),
        };

        // ---- frames ----

        [Theory]
        // Rows top first round the frame at the middle; b a solid block, r a railing (a one-way top), R another colour's railing.
        [InlineData(new[] { "...", ".f.", "..." }, "_Single", false)]
        [InlineData(new[] { "...", "ff.", "..." }, "_Left", false)]
        [InlineData(new[] { "...", ".fr", "..." }, "_Right", false)]
        [InlineData(new[] { "...", "bfb", "..." }, "_Left_Right", false)]
        [InlineData(new[] { "...", ".f.", ".f." }, "_Bottom_Joint", false)]
        [InlineData(new[] { "...", ".f.", ".b." }, "_Bottom_Base", false)]
        [InlineData(new[] { "...", ".f.", ".r." }, "_Bottom_Base", false)]
        [InlineData(new[] { "...", "ff.", ".f." }, "_Bottom_Joint_Left", false)]
        [InlineData(new[] { "...", ".ff", ".b." }, "_Bottom_Base_Right", false)]
        [InlineData(new[] { "...", "rfr", ".b." }, "_Bottom_Base_Left_Right", false)]
        [InlineData(new[] { ".f.", ".f.", "..." }, "_Top_Joint", true)]
        [InlineData(new[] { ".b.", ".f.", "..." }, "_Top_Base", true)]
        [InlineData(new[] { ".f.", "ff.", "..." }, "_Top_Left", false)]
        [InlineData(new[] { ".f.", ".ff", "..." }, "_Top_Right", false)]
        [InlineData(new[] { ".b.", "fff", "..." }, "_Top_Left_Right", false)]
        [InlineData(new[] { ".f.", ".f.", ".f." }, "_Top_Joint_Bottom_Joint", true)]
        [InlineData(new[] { ".b.", ".f.", ".b." }, "_Top_Base_Bottom_Base", true)]
        [InlineData(new[] { ".f.", "ff.", ".b." }, "_Top_Bottom_Base_Left", false)]
        [InlineData(new[] { ".f.", ".ff", ".f." }, "_Top_Bottom_Joint_Right", false)]
        [InlineData(new[] { ".f.", "fff", ".f." }, "_Middle_Joint", false)]
        [InlineData(new[] { ".f.", "fff", ".b." }, "_Middle_Base", false)]
        // Another colour's railing is no partner, and its faces are not solid.
        [InlineData(new[] { "...", "RfR", "..." }, "_Single", false)]
        [InlineData(new[] { ".F.", ".f.", "..." }, "_Single", false)]
        public void A_frame_is_named_by_what_meets_it_and_is_a_post_only_when_it_carries_one(string[] Rows, string Suffix, bool Post)
        {
            Lay(4, 5, Rows);
            int frame = O("frame");
            // The world's writer already left the frame standing right, before it is drawn.
            Assert.Equal(Post ? K.empty : K.platform, Collider(5, 4));
            var s = n.Draw(5, 4, frame);
            Assert.Equal(("Tile_Playground_Frame_Back" + Suffix, "Tile_Playground_Frame_Front" + Suffix), (s[0].name, s[1].name));
            Assert.Equal(Post ? K.empty : K.platform, Collider(5, 4));
            Assert.Equal((NatureWorld.Palette("_orange.b._3"), NatureWorld.Palette("_orange.b._1_75")), (s[0].color, s[1].color));
        }

        [Fact]
        public void A_frame_in_the_top_row_never_joins_up_and_one_in_row_zero_never_down()
        {
            int frame = O("frame");
            n.Put(3, 9, frame);
            n.Put(3, 0, frame);
            Assert.Equal("Tile_Playground_Frame_Back_Single", n.Draw(3, 9, frame)[0].name);
            Assert.Equal("Tile_Playground_Frame_Back_Single", n.Draw(3, 0, frame)[0].name);
        }

        [Fact]
        public void A_frame_out_of_view_stands_right_after_its_neighbours_change_in_play()
        {
            int frame = O("frame");
            n.Put(5, 4, frame);
            n.Put(5, 5, frame);
            Assert.Equal(K.empty, Collider(5, 4));
            // A block put beside the post by the game's own placing makes it a platform one can stand on, undrawn.
            n.w.world.Put(O("block"), 6, 4);
            Assert.Equal(K.platform, Collider(5, 4));
            Assert.True(n.tile.colliders[5, 4][K.border.top.enable]);
            n.w.world.change.Remove(new Vector2(6, 4), M);
            Assert.Equal(K.empty, Collider(5, 4));
            // Taking the frame above away leaves a lone frame to stand on.
            n.w.world.change.Remove(new Vector2(5, 5), M);
            Assert.Equal(K.platform, Collider(5, 4));
            // And a frame put under a block is a post as soon as it is there.
            n.w.world.Put(O("block"), 8, 6);
            n.w.world.Put(frame, 8, 5);
            Assert.Equal(K.empty, Collider(8, 5));
        }

        [Fact]
        public void The_frame_icon_stands_on_a_base_joined_both_ways_and_touches_no_collision()
        {
            var before = (bool[])Collider(2, 2).Clone();
            var s = n.Icon(O("frame"), out bool drawn, out _);
            Assert.True(drawn);
            Assert.Equal("Tile_Playground_Frame_Back_Bottom_Base_Left_Right", s[0].name);
            Assert.Equal(before, Collider(2, 2));
        }

        // ---- ladders, railings, ramps ----

        [Theory]
        [InlineData(new[] { ".l.", ".r." }, 0, "_Single_Joint")]
        [InlineData(new[] { ".l.", ".b." }, 0, "_Single")]
        [InlineData(new[] { ".l.", ".l.", ".r." }, 1, "_Bottom_Joint")]
        [InlineData(new[] { ".l.", ".l.", ".r." }, 0, "_Top")]
        [InlineData(new[] { ".l.", ".l.", ".l." }, 1, "_Middle")]
        public void A_ladder_shows_its_feet_only_where_it_stands_on_a_one_way_top(string[] Rows, int Row_From_Top, string Suffix)
        {
            Lay(4, 6, Rows);
            Assert.Equal("Tile_Playground_Ladder_Back" + Suffix, n.Draw(5, 6 - Row_From_Top, O("ladder"))[0].name);
        }

        [Theory]
        [InlineData(new[] { "rrr" }, 1, "_Middle")]
        [InlineData(new[] { "fr." }, 1, "_Right")]
        [InlineData(new[] { "Rr." }, 1, "_Single")]
        public void A_railing_joins_railings_and_frames_of_its_colour(string[] Rows, int Column, string Suffix)
        {
            Lay(4, 3, Rows);
            Assert.Equal("Tile_Playground_Railing_Back" + Suffix, n.Draw(4 + Column, 3, O("railing"))[0].name);
        }

        [Fact]
        public void A_railing_in_column_zero_joins_across_the_seam()
        {
            n.Put(0, 3, O("railing"));
            n.Put(11, 3, O("frame"));
            Assert.Equal("Tile_Playground_Railing_Back_Right", n.Draw(0, 3, O("railing"))[0].name);
        }

        [Theory]
        [InlineData(new[] { ".<", "<." }, '<', "Tile_Playground_Stair_Back_Joint")]
        [InlineData(new[] { ".<", ">." }, '<', "Tile_Playground_Stair_Back_Single")]
        [InlineData(new[] { "\\.", ".\\" }, '\\', "Tile_Playground_Slope_Back_Joint")]
        [InlineData(new[] { "/.", ".." }, '/', "Tile_Playground_Slope_Back_Single")]
        public void Ramps_and_steps_join_the_same_piece_one_row_down_in_their_direction(string[] Rows, char Top, string Name)
        {
            Lay(4, 5, Rows);
            int x = Rows[0][0] == Top ? 4 : 5;
            Assert.Equal(Name, n.Draw(x, 5, Piece(Top))[0].name);
        }

        [Fact]
        public void Playground_stairs_have_the_one_way_top_a_walk_down_steps_through()
        {
            foreach (var c in new[] { "orange_B", "green_A", "blue_A", "pink_A" })
                foreach (var side in new[] { "left", "right" })
                {
                    var t = _Tile.tiles[Id(c + ".stair." + side)];
                    Assert.True(t.colliders[_Tile.collider.border.top.enable] && t.colliders[_Tile.collider.border.top.through], c + " " + side);
                    Assert.True(t.interacts[_Tile.interact.stair]);
                }
        }

        // ---- links ----

        [Theory]
        [InlineData(new[] { "...", "kkk", "..." }, "_Standard", false, 1f)]
        [InlineData(new[] { ".k.", ".k.", ".k." }, "_Standard", true, 1f)]
        [InlineData(new[] { "...", "7kk", "..." }, "_Joint", false, -1f)]
        [InlineData(new[] { ".\\.", ".k.", ".k." }, "_Joint", true, 1f)]
        [InlineData(new[] { "...", "kk.", "..." }, "_Standard", false, 1f)]
        [InlineData(new[] { "...", "7k.", "..." }, "_Joint", false, -1f)]
        [InlineData(new[] { "...", "7k8", "..." }, "_Standard", false, -1f)]
        [InlineData(new[] { "...", "kk8", "..." }, "_Joint", false, 1f)]
        // Stairs meet a link only sideways; another colour's link never.
        [InlineData(new[] { ".<.", ".k.", ".k." }, "_Standard", true, 1f)]
        [InlineData(new[] { "...", "KkK", "..." }, "_Standard", false, 1f)]
        public void A_link_lies_and_turns_by_the_pieces_round_it(string[] Rows, string Form, bool Standing, float Direction)
        {
            Lay(4, 5, Rows);
            // Zoomed in, every tile is drawn a little over its size; the link keeps that and gives only the sign.
            n.ts.sprite.scale_Offset = 0.5f;
            var s = n.Draw(5, 4, O("link"));
            Assert.Equal("Tile_Playground_Link_Back" + Form, s[0].name);
            Assert.Equal(Standing ? 90f : 0f, s[0].angle);
            Assert.Equal(Direction, Math.Sign(s[0].scale.y));
            float over = Overscale_Y(O("link"));
            Assert.True(over > 1f);
            Assert.Equal((over, over), (Math.Abs(s[0].scale.y), Math.Abs(s[1].scale.y)));
        }

        [Fact]
        public void A_link_in_the_top_row_and_in_column_zero_reads_only_what_is_in_the_world()
        {
            n.Put(0, 9, O("link"));
            n.Put(11, 9, O("link"));
            n.Put(1, 9, O("link"));
            var s = n.Draw(0, 9, O("link"));
            Assert.Equal(("Tile_Playground_Link_Back_Standard", 0f), (s[0].name, s[0].angle));
            // Two columns back across the seam: a slide 2 outside piece there is a partner on the left.
            n.Put(5, 2, O("link"));
            n.Put(3, 2, O("slide._2.outside.bottom.left"));
            n.Put(6, 2, O("link"));
            Assert.Equal("Tile_Playground_Link_Back_Standard", n.Draw(5, 2, O("link"))[0].name);
            Assert.Equal(0f, n.Draw(5, 2, O("link"))[0].angle);
        }

        // ---- slides ----

        [Theory]
        // Slide 1 inside bottom-left at the middle of a 5 x 5 patch, rows top first.
        // Its right neighbour not empty: it never joins upward, whatever stands above.
        [InlineData('1', new[] { ".....", "...b.", "..1b.", ".....", "....." }, "_Single", false)]
        // A block up and right, the cells right and under it empty: joined at its upper end.
        [InlineData('1', new[] { ".....", "...b.", "..1..", ".....", "....." }, "_Joint_Half", false)]
        // A block of another colour there is no partner.
        [InlineData('1', new[] { ".....", "...F.", "..1..", ".....", "....." }, "_Single", false)]
        // The further partner two rows up: a slide 2 inside top-left.
        [InlineData('1', new[] { ".d...", ".....", "..1..", ".....", "....." }, "_Joint_Half", false)]
        // Only its lower end joined (an inside bottom-right to its left): half joined, turned a quarter.
        [InlineData('1', new[] { ".....", ".....", ".21b.", ".....", "....." }, "_Joint_Half", true)]
        // A partner of another colour beside it counts for nothing.
        [InlineData('1', new[] { ".....", ".....", ".91b.", ".....", "....." }, "_Single", false)]
        // Both ends: fully joined.
        [InlineData('1', new[] { ".....", "...b.", ".21..", ".....", "....." }, "_Joint_Full", false)]
        // Slide 1 inside top-right joined only on its right: half joined, turned.
        [InlineData('4', new[] { ".....", "...b.", "..4..", ".....", "....." }, "_Joint_Half", true)]
        public void A_slide_corner_joins_its_partners_and_turns_when_only_its_side_end_is_joined(char Piece_, string[] Rows, string Form, bool Turned)
        {
            Lay(3, 6, Rows);
            int id = Piece(Piece_);
            var s = n.Draw(5, 4, id);
            Assert.Equal("Tile_Playground_Slide_1_Inside_Back" + Form, s[0].name);
            var t = _Tile.tiles[id].sprite;
            Assert.Equal(Turned ? 90f : t.angle, s[0].angle);
        }

        [Theory]
        [InlineData("slide._1.inside.bottom.left", 1f, 1f)]
        [InlineData("slide._1.inside.bottom.right", 1f, -1f)]
        [InlineData("slide._1.inside.top.left", -1f, 1f)]
        [InlineData("slide._1.inside.top.right", -1f, -1f)]
        public void A_turned_corner_is_mirrored_by_its_corner_keeping_the_overscale(string Path, float X, float Y)
        {
            int id = O(Path);
            bool bottom = Path.Contains("bottom", StringComparison.Ordinal), left = Path.EndsWith("left", StringComparison.Ordinal);
            // The partner at the piece's side end only, with room left for it.
            int dx = left ? -1 : 1;
            int partner = bottom ? (left ? O("slide._1.inside.bottom.right") : O("slide._1.inside.bottom.left"))
                : (left ? O("slide._1.inside.top.right") : O("slide._1.inside.top.left"));
            n.Put(5, 4, id);
            n.Put(5 + dx, 4, partner);
            n.ts.sprite.scale_Offset = 0.5f;
            var s = n.Draw(5, 4, id);
            Assert.Equal(("Tile_Playground_Slide_1_Inside_Back_Joint_Half", 90f), (s[0].name, s[0].angle));
            Assert.Equal((X, Y), (Math.Sign(s[0].scale.x), (float)Math.Sign(s[0].scale.y)));
            Assert.Equal((Overscale_X(id), Overscale_Y(id)), (Math.Abs(s[0].scale.x), Math.Abs(s[0].scale.y)));
        }

        [Fact]
        public void A_slide_2_corner_in_row_zero_joins_on_its_left_only_through_its_twin_two_columns_back()
        {
            int id = O("slide._2.inside.bottom.left");
            n.Put(5, 0, id);
            Assert.Equal("Tile_Playground_Slide_2_Inside_Back_Single", n.Draw(5, 0, id)[0].name);
            n.Put(3, 0, O("slide._2.inside.bottom.right"));
            var s = n.Draw(5, 0, id);
            Assert.Equal(("Tile_Playground_Slide_2_Inside_Back_Joint_Half", 90f), (s[0].name, s[0].angle));
        }

        [Fact]
        public void A_corner_in_the_top_row_never_joins_up_and_its_icon_stands_alone()
        {
            int id = O("slide._1.inside.bottom.left");
            n.Put(5, 9, id);
            Assert.Equal("Tile_Playground_Slide_1_Inside_Back_Single", n.Draw(5, 9, id)[0].name);
            var icon = n.Icon(id, out bool drawn, out _);
            Assert.True(drawn);
            Assert.Equal("Tile_Playground_Slide_1_Inside_Front_Single", icon[1].name);
            var pink = n.Icon(Id("pink_A.slide._2.outside.top.right"), out _, out _);
            Assert.Equal(("Tile_Playground_Slide_2_Outside_Back", NatureWorld.Palette("_pink.a._1_75"), NatureWorld.Palette("_pink.a._0_75")),
                (pink[0].name, pink[0].color, pink[1].color));
        }
    }
}
