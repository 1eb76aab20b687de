/*
 * Places tiles by id in a small test world, draws them and compares the names, tints and mirroring
 * of the resulting sprites with written-out expectations. A typical test puts its tiles and
 * neighbours first, then sets a cell's toggle state or an animation step, and draws last, because
 * the picture is chosen from what the world holds at that moment. Drawn results come back as an
 * array whose index is the part of the picture, back parts first. Icon checks go from the id
 * alone, so neighbours placed in the world play no part in them.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// The office, workshop, school, restaurant, food, toy shop and vehicle icons: each kind's names from its
    /// neighbours and state, its colours, and its icon.
    /// </summary>
    public class ShopThemeTests : GameFixture
    {
        readonly NatureWorld n;

        /// <summary>
        /// xUnit constructs the class anew for each fact and each InlineData row, so tiles, toggles
        /// and steps set on this world by one case do not reach the next. The GameFixture base
        /// constructor runs before this body.
        /// </summary>
        public ShopThemeTests() { n = new NatureWorld(); }
        static int Id(string Path) => NatureWorld.Id(Path);
        /// <summary>
        /// Turns a dotted palette path such as "_red._2_5" into its colour, which lets InlineData
        /// rows name colours; attribute arguments must be constants and could not hold a Color.
        /// </summary>
        static Color C(string Path) => NatureWorld.Palette(Path);
        Tile_Sprite__Animation A => n.ts.animation;

        /// <summary>
        /// Takes the layer from the tile table. A toggle has to be written on this layer, since the
        /// cells at one position keep separate state for each depth.
        /// </summary>
        int Layer(int Id_) => _Tile.tiles[Id_].depth;

        /// <summary>
        /// Places one tile, sets its state and draws it, in that order, so that the draw sees both
        /// the tile and its state. Neighbours that should affect the result must already be in the
        /// world. State is written even when it is 0, and only at (X, Y), whatever the size of the
        /// tile.
        /// </summary>
        NatureWorld.Spr[] Put_Draw(int X, int Y, string Path, int State = 0)
        {
            int id = Id(Path);
            n.Put(X, Y, id);
            n.tiles[X, Y, Layer(id)].toggle.state = State;
            return n.Draw(X, Y, id);
        }

        /// <summary>
        /// Fills one column upwards from Y0 in steps of one row, so it suits tiles one cell tall:
        /// Y0 = 2 with Count = 3 gives rows 2, 3 and 4. A Count of zero places nothing.
        /// </summary>
        void Stack(int X, int Y0, string Path, int Count)
        {
            for (int k = 0; k < Count; k++) n.Put(X, Y0 + k, Id(Path));
        }

        // ---- office ----

        [Fact]
        public void The_water_bucket_sits_on_its_cooler_and_stands_up_anywhere_else()
        {
            // The cooler at (3, 3) is directly under the first bucket at (3, 4), which makes that
            // one lie down. The bucket at (6, 4) has an empty cell below it, and the one at (8, 0)
            // is in the lowest row, where there is no cell below to look at; both must stand up.
            n.Put(3, 3, Id("office.water_Cooler.white"));
            Assert.Equal("Tile_Water_Bucket_Down", Put_Draw(3, 4, "office.water_Bucket")[0].name);
            Assert.Equal("Tile_Water_Bucket_Up", Put_Draw(6, 4, "office.water_Bucket")[0].name);
            Assert.Equal("Tile_Water_Bucket_Up", Put_Draw(8, 0, "office.water_Bucket")[0].name);
        }

        /// <summary>
        /// The two themes treat left differently. The office chair reuses the Right pictures with a
        /// negative x scale, while the school chair has Left pictures of its own and keeps a
        /// positive scale, hence false in the last row.
        /// </summary>
        [Theory]
        [InlineData("office.chair.red.right", "Tile_Office_Chair_Right", "_red._2_5", "_red._2", false)]
        [InlineData("office.hide.chair.red.left", "Tile_Office_Chair_Right", "_red._2_5", "_red._2", true)]
        [InlineData("office.chair.blue_B.front", "Tile_Office_Chair_Front", "_blue.b._2", "_blue.b._1_25", false)]
        [InlineData("school.chair.green_A.right", "Tile_School_Chair_Right", "_green.a._3", "_green.a._2", false)]
        [InlineData("school.hide.chair.green_A.left", "Tile_School_Chair_Left", "_green.a._3", "_green.a._2", false)]
        public void Chairs_face_their_way_the_left_office_chair_as_its_right_twin_mirrored(string Path, string Stem, string Back, string Seat, bool Mirrored)
        {
            var s = Put_Draw(4, 2, Path);
            Assert.Equal((Stem + "_Back", Stem + "_Front_Back", Stem + "_Front_Front"), (s[0].name, s[1].name, s[2].name));
            Assert.Equal((C(Back), C(Seat)), (s[1].color, s[2].color));
            // The first sprite does not follow the chair's colour: it is a fixed grey for the
            // office and untinted white for the school, so only the path's prefix decides here.
            Assert.Equal(Path.StartsWith("office", System.StringComparison.Ordinal) ? C("_grey._85") : _Palette.white, s[0].color);
            Assert.Equal(Mirrored, s[0].scale.x < 0f);
        }

        [Fact]
        public void Light_tubes_of_one_colour_join_and_show_on_their_switch()
        {
            // Cells 3 and 4 form a yellow run and cell 5 is white. Cell 4 therefore has a partner
            // only on its left and must be drawn as a Right end, although another tube touches it
            // on the other side.
            n.Put(3, 5, Id("office.light_Tube.yellow"));
            n.Put(4, 5, Id("office.light_Tube.yellow"));
            n.Put(5, 5, Id("office.light_Tube.white"));
            int yellow = Id("office.light_Tube.yellow"), white = Id("office.light_Tube.white");
            var B = _Tile.depth.back;
            // Only cell 4 is switched on. Its partner in cell 3 stays off, which shows below that
            // each cell of a run reads its own state.
            n.tiles[4, 5, B].toggle.state = 1;
            var on = n.Draw(4, 5, yellow);
            Assert.Equal(("Tile_Light_Tube_Back_Right", "Tile_Light_Tube_Front_Yellow_Right"), (on[0].name, on[1].name));
            Assert.Equal((C("_grey._50"), _Palette.white), (on[0].color, on[1].color));
            // An unlit tube borrows the White front picture and darkens it by tint, even when its
            // id is yellow; the Yellow picture appears only when lit.
            var off = n.Draw(3, 5, yellow);
            Assert.Equal(("Tile_Light_Tube_Front_White_Left", C("_grey._15")), (off[1].name, off[1].color));
            // A white tube beside the yellow ones is its own run; on, it keeps its white picture.
            n.tiles[5, 5, B].toggle.state = 1;
            Assert.Equal("Tile_Light_Tube_Front_White_Single", n.Draw(5, 5, white)[1].name);
            // The icon shows the lit yellow picture as a Single, although no state is passed and
            // yellow tubes stand joined in the world.
            Assert.Equal("Tile_Light_Tube_Front_Yellow_Single", n.Icon(yellow, out _, out _)[1].name);
        }

        [Fact]
        public void Blinds_stack_with_their_rail_on_top_and_join_only_their_own_id()
        {
            // Rows 2 to 4 hold one stack. The front has three forms, Top at row 4, Middle at row 3
            // and Bottom at row 2, while the back has Top at row 4 and already Bottom at row 3.
            // "Single" before the last part is the sideways position: no blind of the same id to
            // the left or right.
            Stack(4, 2, "office.blinds.red.close", 3);
            int red = Id("office.blinds.red.close");
            var top = n.Draw(4, 4, red);
            Assert.Equal(("Tile_Blinds_Close_Back_Top", "Tile_Blinds_Close_Front_Single_Top"), (top[0].name, top[1].name));
            Assert.Equal(("Tile_Blinds_Close_Back_Bottom", "Tile_Blinds_Close_Front_Single_Middle"), (n.Draw(4, 3, red)[0].name, n.Draw(4, 3, red)[1].name));
            Assert.Equal("Tile_Blinds_Close_Front_Single_Bottom", n.Draw(4, 2, red)[1].name);
            Assert.Equal((C("_red._2_5"), C("_red._2")), (top[0].color, top[1].color));
            // Open ones beside them are another id; their colours swap sprites.
            n.Put(5, 4, Id("office.blinds.red.open"));
            var open = n.Draw(5, 4, Id("office.blinds.red.open"));
            Assert.Equal(("Tile_Blinds_Open_Back_Single_Single", "Tile_Blinds_Open_Front_Single"), (open[0].name, open[1].name));
            Assert.Equal((C("_red._2"), C("_red._2_5")), (open[0].color, open[1].color));
            // Drawn again now that an open blind stands at (5, 4). The name must still say Single,
            // which it would not if the two ids joined.
            Assert.Equal("Tile_Blinds_Close_Front_Single_Top", n.Draw(4, 4, red)[1].name);
            // With no neighbours the front is Single both ways, but the back of a lone closed
            // blind is named Top, not Single.
            var icon = n.Icon(red, out _, out _);
            Assert.Equal(("Tile_Blinds_Close_Back_Top", "Tile_Blinds_Close_Front_Single_Single"), (icon[0].name, icon[1].name));
        }

        [Fact]
        public void A_whiteboard_is_named_by_its_open_sides()
        {
            // Fills the square from (3, 3) to (4, 4). Its cell (3, 4) has boards to the right and
            // below, so the open sides in its name are Top and Left. A board with all four sides
            // open is called Single instead of listing them.
            for (int x = 3; x <= 4; x++) for (int y = 3; y <= 4; y++) n.Put(x, y, Id("office.whiteboard"));
            Assert.Equal("Tile_Whiteboard_Space_Top_Left", n.Draw(3, 4, Id("office.whiteboard"))[0].name);
            Assert.Equal("Tile_Whiteboard_Single", Put_Draw(8, 2, "office.whiteboard")[0].name);
        }

        // ---- workshop ----

        [Fact]
        public void Ladders_show_their_top_end_and_join_their_own_id_sideways()
        {
            // The grey ladder fills rows 2 and 3, and a brown one of the same shape stands beside
            // the lower cell. Both grey cells must remain Single, since a different colour is a
            // different id.
            Stack(3, 2, "workshop.ladder.a.grey", 2);
            n.Put(4, 2, Id("workshop.ladder.a.brown_B"));
            int a = Id("workshop.ladder.a.grey");
            var upper = n.Draw(3, 3, a);
            Assert.Equal(("Tile_Ladder_A_Top_Back_Single", "Tile_Ladder_A_Top_Front_Single"), (upper[0].name, upper[1].name));
            Assert.Equal("Tile_Ladder_A_Bottom_Back_Single", n.Draw(3, 2, a)[0].name);
            Assert.Equal((C("_grey._60"), C("_grey._40")), (upper[0].color, upper[1].color));
            // Shape B next to shape C does not join even in the same colour, and B's names carry
            // no Top or Bottom part.
            n.Put(6, 2, Id("workshop.ladder.b.brown_B"));
            n.Put(7, 2, Id("workshop.ladder.c.brown_B"));
            var b = n.Draw(6, 2, Id("workshop.ladder.b.brown_B"));
            Assert.Equal(("Tile_Ladder_B_Back_Single", "Tile_Ladder_B_Front"), (b[0].name, b[1].name));
            // A second C ladder to the right turns the one at column 7 into a Left end; the B
            // ladder on its other side still does not count.
            n.Put(8, 2, Id("workshop.ladder.c.brown_B"));
            Assert.Equal("Tile_Ladder_C_Back_Left", n.Draw(7, 2, Id("workshop.ladder.c.brown_B"))[0].name);
        }

        /// <summary>
        /// The expected shades are listed because they cannot be read off the id: the pot called
        /// grey_30 is drawn with _grey._50 and _grey._15, and the white drum has a grey back.
        /// </summary>
        [Theory]
        [InlineData("workshop.case_.grey.horizontal", "Tile_Case_Back_Horizontal", "Tile_Case_Front", "_grey._70", "_grey._50")]
        [InlineData("workshop.gasoline_Drum.white", "Tile_Gasoline_Drum_Back", "Tile_Gasoline_Drum_Front", "_grey._30", "white")]
        [InlineData("workshop.pot.grey_30", "Tile_Pot_Back", "Tile_Pot_Front", "_grey._50", "_grey._15")]
        [InlineData("workshop.hogshead.red", "Tile_Hogshead_Standard_Back", "Tile_Hogshead_Standard_Front", "_red._2_75", "_red._2")]
        public void Workshop_kinds_draw_from_their_id(string Path, string Back, string Front, string Colour_1, string Colour_2)
        {
            var s = n.Icon(Id(Path), out bool drawn, out _);
            Assert.True(drawn);
            Assert.Equal((Back, Front, C(Colour_1), C(Colour_2)), (s[0].name, s[1].name, s[0].color, s[1].color));
        }

        /// <summary>
        /// Sprites 0 and 1 are the body, 2 and 3 the flame. From fire step 1 to step 2 both body
        /// shades move by a quarter, for example _3 to _3_25, and the flame changes picture and
        /// back colour while its front colour stays the same.
        /// </summary>
        [Theory]
        [InlineData(1, "_brown.b._3", "_brown.b._2")]
        [InlineData(2, "_brown.b._3_25", "_brown.b._2_25")]
        public void A_fire_light_flickers_its_flame_and_brightens_its_body_with_the_fire(int Step, string Body_1, string Body_2)
        {
            // The step has to be set before the draw, which takes the flame's frame number from
            // it.
            A.types[A._id.fire].step = Step;
            var s = Put_Draw(3, 3, "workshop.light_Fire.brown_B_Dark__Yellow");
            Assert.Equal(("Tile_Light_Fire_Standard_Back", "Tile_Light_Fire_Fire_Back_" + Step, "Tile_Light_Fire_Fire_Front_" + Step), (s[0].name, s[2].name, s[3].name));
            Assert.Equal((C(Body_1), C(Body_2)), (s[0].color, s[1].color));
            var fire = n.ts._nature_Element._fire._color.yellow;
            Assert.Equal((Step == 1 ? fire.back._1 : fire.back._2, fire.front), (s[2].color, s[3].color));
        }

        // ---- school ----

        [Theory]
        [InlineData(1, 1)]
        [InlineData(2, 2)]
        [InlineData(3, 3)]
        [InlineData(4, 2)]
        public void The_ceiling_fan_turns_through_frames_one_two_three_two(int Gear_Step, int Frame)
        {
            A.types[A._id.gear].step = Gear_Step;
            Assert.Equal("Tile_Fan_Ceiling_" + Frame, Put_Draw(5, 6, "school.fan_Ceiling", 1)[0].name);
            // The gear step is still set here, so only the state of 0 can make this second fan
            // static.
            Assert.Equal("Tile_Fan_Ceiling_Static", Put_Draw(7, 6, "school.fan_Ceiling", 0)[0].name);
        }

        [Fact]
        public void A_switched_on_fan_is_redrawn_in_its_own_layer_as_the_gears_turn()
        {
            int fan = Id("school.fan_Ceiling");
            n.Put(5, 6, fan);
            n.tiles[5, 6, _Tile.depth.front].toggle.state = 1;
            bool[] sound = new bool[8];
            A.Clear();
            A.Check(n.tiles, fan, 5, 6, 5, 6, ref sound);
            // Starts from a known step, so that the fan's first picture is frame 1 and the later
            // frame can only come from a redraw.
            A.types[A._id.gear].step = 1;
            n.Draw(5, 6, fan);
            // The gears live in another layer; stepping them must still turn the fan's blades.
            for (int k = 0; k < 3; k++) { Host.Step(A.types[A._id.gear].time + 0.001f, false); A._Update(n.tiles); }
            // Three passes take the gear from step 1 to step 4, which shows frame 2. The sprites
            // are read with Sprites and not with Draw, because drawing here would refresh the fan
            // itself and hide a redraw that never happened.
            Assert.Equal("Tile_Fan_Ceiling_2", n.Sprites(5, 6, _Tile.depth.front)[0].name);
        }

        /// <summary>
        /// Only the border follows the compass colour directly. Hand, circle and surface are chosen
        /// per colour: the black and white ones share a hand and a circle, and the pink hand has a
        /// single colour in its name.
        /// </summary>
        [Theory]
        [InlineData("white", "_White", "_Red_White", "_White", "_blue.a._2")]
        [InlineData("black", "_Black", "_Red_White", "_White", "_grey._95")]
        [InlineData("brown_B", "_Brown_B", "_Red_Black", "_Yellow", "_brown.a._1")]
        [InlineData("red", "_Red", "_Red_Yellow", "_Yellow", "_red._1")]
        [InlineData("blue_A", "_Blue_A", "_Red_Blue", "_White", "white")]
        [InlineData("pink", "_Pink", "_Pink", "_White", "white")]
        public void A_compass_is_put_together_from_its_colours(string Colour, string Border, string Hand, string Circle, string Surface)
        {
            var s = n.Icon(Id("school.compass." + Colour), out bool drawn, out _);
            Assert.True(drawn);
            Assert.Equal(("Tile_Compass_Surface", "Tile_Compass_Border" + Border, "Tile_Compass_Hand" + Hand, "Tile_Compass_Middle_Circle" + Circle),
                (s[0].name, s[1].name, s[2].name, s[3].name));
            // The surface is one shared picture coloured by tint, whereas border, hand and circle
            // carry their colour in the picture's name.
            Assert.Equal((C(Surface), _Palette.white), (s[0].color, s[3].color));
        }

        [Fact]
        public void School_desks_B_join_in_a_row_and_desks_A_stay_alone()
        {
            // Desk 3 has the same id on both sides, so its two top parts are Middle.
            for (int x = 2; x <= 4; x++) n.Put(x, 2, Id("school.table.blue_A.b"));
            var middle = n.Draw(3, 2, Id("school.table.blue_A.b"));
            Assert.Equal(("Tile_School_Table_B_Bottom_Middle", "Tile_School_Table_Top_Back_Middle", "Tile_School_Table_Top_Front_Middle"),
                (middle[0].name, middle[1].name, middle[2].name));
            Assert.Equal((C("_blue.a._2"), C("_blue.a._1")), (middle[1].color, middle[2].color));
            // The same arrangement with the A desk: the one at column 7 also has equals on both
            // sides, yet its top stays Single. The two desk kinds share the top pictures and
            // differ in the bottom one.
            for (int x = 6; x <= 8; x++) n.Put(x, 2, Id("school.table.blue_A.a"));
            var a = n.Draw(7, 2, Id("school.table.blue_A.a"));
            Assert.Equal(("Tile_School_Table_A_Bottom", "Tile_School_Table_Top_Back_Single"), (a[0].name, a[1].name));
        }

        [Fact]
        public void An_inertia_ball_swings_only_when_switched_on()
        {
            // The step is 3 for both balls drawn below, so the difference between Back_3 and
            // Back_Static comes from the state alone. The front part has no frame number.
            A.types[A._id.inertia_Ball].step = 3;
            var on = Put_Draw(3, 2, "school.inertia_Ball.red", 1);
            Assert.Equal(("Tile_Inertia_Ball_Back_3", "Tile_Inertia_Ball_Front", C("_red._2")), (on[0].name, on[1].name, on[1].color));
            Assert.Equal("Tile_Inertia_Ball_Back_Static", Put_Draw(5, 2, "school.inertia_Ball.red", 0)[0].name);
        }

        [Fact]
        public void A_blackboard_names_its_colour_and_open_sides()
        {
            // The board at column 4 has neighbours left and right only, leaving Top and Bottom as
            // the open sides named after its colour.
            for (int x = 3; x <= 5; x++) n.Put(x, 4, Id("school.blackboard.green"));
            Assert.Equal("Tile_Blackboard_Green_Space_Top_Bottom", n.Draw(4, 4, Id("school.blackboard.green"))[0].name);
        }

        // ---- restaurant and food ----

        [Fact]
        public void Restaurant_tables_in_a_row_stand_on_the_legs_of_their_ends()
        {
            // Columns 2 to 4 are green and column 5 is red. The green table at column 4 must still
            // end the row as Right, because a table of another colour does not extend it. The
            // first sprite also depends on position: it is the Bottom picture at the left end and
            // another one in the middle.
            for (int x = 2; x <= 4; x++) n.Put(x, 2, Id("restaurant.table.green_B"));
            n.Put(5, 2, Id("restaurant.table.red"));
            int t = Id("restaurant.table.green_B");
            var left = n.Draw(2, 2, t);
            Assert.Equal(("Tile_Restaurant_Table_Bottom", "Tile_Restaurant_Table_Top_Back_Left"), (left[0].name, left[1].name));
            var middle = n.Draw(3, 2, t);
            Assert.Equal(("Tile_Restaurant_Table", "Tile_Restaurant_Table_Top_Front_Middle"), (middle[0].name, middle[2].name));
            Assert.Equal("Tile_Restaurant_Table_Top_Back_Right", n.Draw(4, 2, t)[1].name);
            Assert.Equal((C("_grey._80"), C("_green.b._3"), C("_green.b._2")), (middle[0].color, middle[1].color, middle[2].color));
        }

        /// <summary>
        /// Left and right share their picture names and differ only in the sign of the x scale. The
        /// last row changes both the wood, Light giving _2 where Dark gives _4, and the board's
        /// face.
        /// </summary>
        [Theory]
        [InlineData("restaurant.menu_Outdoor.brown_B_Dark.standard.right", "Tile_Menu_Outdoor_Front_Standard", "_brown.b._4", false)]
        [InlineData("restaurant.hide.menu_Outdoor.brown_B_Dark.standard.left", "Tile_Menu_Outdoor_Front_Standard", "_brown.b._4", true)]
        [InlineData("restaurant.menu_Outdoor.brown_B_Light._color.right", "Tile_Menu_Outdoor_Front_Color", "_brown.b._2", false)]
        public void A_menu_board_facing_left_is_its_right_twin_mirrored(string Path, string Front, string Wood, bool Mirrored)
        {
            var s = Put_Draw(3, 4, Path);
            Assert.Equal(("Tile_Menu_Outdoor_Back", Front, C(Wood)), (s[0].name, s[1].name, s[0].color));
            Assert.Equal(Mirrored, s[0].scale.x < 0f);
        }

        [Fact]
        public void Sofas_side_and_front_and_the_front_sofa_icon_alone()
        {
            // A side sofa has pictures of its own for the left, and its bottom keeps a fixed grey
            // while the two top parts take shades of the sofa's colour.
            var side = Put_Draw(2, 3, "restaurant.hide.sofa.purple_B.left");
            Assert.Equal(("Tile_Restaurant_Sofa_Left_Bottom", "Tile_Restaurant_Sofa_Left_Top_Front"), (side[0].name, side[2].name));
            Assert.Equal((C("_grey._85"), C("_purple.b._1_75"), C("_purple.b._0_75")), (side[0].color, side[1].color, side[2].color));
            n.Put(5, 3, Id("restaurant.sofa.white.front"));
            n.Put(6, 3, Id("restaurant.sofa.white.front"));
            Assert.Equal("Tile_Restaurant_Sofa_Front_Top_Back_Left", n.Draw(5, 3, Id("restaurant.sofa.white.front"))[1].name);
            // Two front sofas are joined in the world at this point, but the icon must come out as
            // Single in all three parts.
            var icon = n.Icon(Id("restaurant.sofa.white.front"), out _, out _);
            Assert.Equal(("Tile_Restaurant_Sofa_Front_Bottom_Single", "Tile_Restaurant_Sofa_Front_Top_Back_Single", "Tile_Restaurant_Sofa_Front_Top_Front_Single"),
                (icon[0].name, icon[1].name, icon[2].name));
        }

        [Fact]
        public void A_beer_case_with_bottles_shows_them_in_a_case_of_its_colour_and_an_empty_one_is_its_table_picture()
        {
            // A filled case puts the beer's colour in the back picture's name and the case's
            // colour in the front one's, so the front needs no tint and stays white. The empty
            // case skips this and uses the sprite name stored in the tile table.
            var s = Put_Draw(3, 2, "restaurant.beer_Case.blue_B.beer.yellow");
            Assert.Equal(("Tile_Beer_Case_Back_Yellow", "Tile_Beer_Case_Front_Blue_B", _Palette.white), (s[0].name, s[1].name, s[1].color));
            int empty = Id("restaurant.beer_Case.blue_B.empty");
            Assert.Equal(_Tile.tiles[empty].sprite_Name, Put_Draw(6, 2, "restaurant.beer_Case.blue_B.empty")[0].name);
        }

        [Fact]
        public void The_birthday_cake_flickers_with_every_fire_and_other_food_is_its_table_picture()
        {
            foreach (int step in new[] { 1, 2 })
            {
                // The cake has two frames and takes its number straight from the fire step,
                // whatever its own state.
                A.types[A._id.fire].step = step;
                Assert.Equal("Tile_Cake_Birthday_Pink_" + step, Put_Draw(3, 2, "food.cake.birthday.pink")[0].name);
            }
            int sushi = Id("food.japanese.sushi.tamago");
            Assert.Equal(_Tile.tiles[sushi].sprite_Name, Put_Draw(6, 2, "food.japanese.sushi.tamago")[0].name);
            // The comparison above would also pass if the table name and the drawn name were both
            // empty, so the name is checked to have some length.
            Assert.True(n.Sprites(6, 2, Layer(sushi))[0].name.Length > 0);
        }

        // ---- toys and vehicles ----

        [Theory]
        [InlineData("shop.toy.whistle.right.blue_B", false)]
        [InlineData("shop.toy.hide.whistle.left.blue_B", true)]
        public void A_whistle_either_way_is_one_picture_in_its_colour(string Path, bool Mirrored)
        {
            var s = Put_Draw(3, 2, Path);
            Assert.Equal(("Tile_Whistle_Back", "Tile_Whistle_Front", C("_grey._15"), C("_blue.b._2")), (s[0].name, s[1].name, s[0].color, s[1].color));
            Assert.Equal(Mirrored, s[0].scale.x < 0f);
            // The id test must accept the whistle in both directions, although the left-facing id
            // sits under the separate "hide" branch.
            Assert.True(n.ts._shop_Toy.Term__Whistle__Color__Blue_B(Id(Path)));
        }

        [Fact]
        public void Toys_picked_up_as_held_items_are_their_table_pictures_in_the_world()
        {
            foreach (var path in new[] { "shop.toy.bottle_Bubble.pink", "shop.toy.light_Saber.green", "shop.toy.laser_Gun.purple" })
            {
                var s = Put_Draw(5, 2, path);
                Assert.Equal(_Tile.tiles[Id(path)].sprite_Name, s[0].name);
                // Each toy goes into the same cell, so the last one is removed from its own layer
                // first; otherwise the next would be placed on an occupied cell.
                n.w.world.change.Remove(new Vector2(5, 2), Layer(Id(path)));
            }
        }

        /// <summary>
        /// Some colours have a picture of their own and stay white, such as the golden bicycle's
        /// Front_Back_Yellow; others tint the plain picture, as pink_A does. The second part's name
        /// is not compared, only its colour.
        /// </summary>
        [Theory]
        [InlineData("vehicle.bicycle.golden", "Objects_Slot_Bicycle_Back_Back", "Objects_Slot_Bicycle_Front_Back_Yellow", "Objects_Slot_Bicycle_Front_Front", "_orange.b._2", "white")]
        [InlineData("vehicle.bicycle.pink_A", "Objects_Slot_Bicycle_Back_Back", "Objects_Slot_Bicycle_Front_Back", "Objects_Slot_Bicycle_Front_Front", "_pink.a._1", "_pink.a._2")]
        [InlineData("vehicle.motorcycle.black", "Objects_Slot_Motorcycle_Back_Back", "Objects_Slot_Motorcycle_Front_Back_Black", "Objects_Slot_Motorcycle_Front_Front_Red", "_grey._85", "white")]
        [InlineData("vehicle.motorcycle.green_B", "Objects_Slot_Motorcycle_Back_Back", "Objects_Slot_Motorcycle_Front_Back_Standard", "Objects_Slot_Motorcycle_Front_Front_Yellow", "_green.b._3", "white")]
        [InlineData("vehicle.car.blue_B", "Objects_Slot_Car_Back_Back", "Objects_Slot_Car_Front_Back", "Objects_Slot_Car_Front_Front", "_blue.b._3", "_blue.b._2")]
        public void Vehicle_icons_are_four_parts_named_and_coloured_by_the_vehicle(string Path, string Part_0, string Part_2, string Part_3, string Colour_1, string Colour_2)
        {
            var s = n.Icon(Id(Path), out bool drawn, out _);
            Assert.True(drawn);
            Assert.Equal((Part_0, Part_2, Part_3), (s[0].name, s[2].name, s[3].name));
            Assert.Equal((C(Colour_1), C(Colour_2)), (s[1].color, s[2].color));
        }
    }
}
