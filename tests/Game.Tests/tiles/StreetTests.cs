/*
 * Places street tiles in a test world and checks the sprites drawn from the cell's toggle state,
 * its neighbours or the colours in its id. Traffic lights also depend on the shared animation
 * step, and a pole's collider is written when its neighbour above is placed, not when it is drawn.
 * Railings choose an end or a middle by what stands to either side, across the world's seam too.
 * Street lights, booths, hydrants and bins are checked for colour, partly through their menu-style
 * icons.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>The street: traffic lights by state, the poles and their collision, railings, street lights and the coloured kinds.</summary>
    public class StreetTests : GameFixture
    {
        readonly NatureWorld n;

        public StreetTests() { n = new NatureWorld(); }
        static int Id(string Path) => NatureWorld.Id("street." + Path);
        static Color C(string Path) => NatureWorld.Palette(Path);
        static int F => _Tile.depth.front;
        Tile_Sprite__Animation A => n.ts.animation;

        /// <summary>
        /// Below four, the frame is the state plus one whatever the animation does: state 2 shows
        /// frame 3, and state 3 shows frame 4 while the animation is at 1. At state four the frame
        /// is the animation's own step.
        /// </summary>
        [Theory]
        [InlineData(0, 3, 1)]
        [InlineData(2, 3, 3)]
        [InlineData(3, 1, 4)]
        [InlineData(4, 2, 2)]
        [InlineData(4, 4, 4)]
        public void A_traffic_light_holds_its_state_or_runs_with_the_animation_at_four(int State, int Animation_Step, int Frame)
        {
            int id = Id("traffic_Lights");
            n.Put(3, 5, id);
            n.tiles[3, 5, F].toggle.state = State;
            A.types[A._id.traffic_Lights].step = Animation_Step;
            Assert.Equal("Tile_Traffic_Lights_" + Frame, n.Draw(3, 5, id)[0].name);
        }

        [Fact]
        public void Traffic_lights_run_only_at_state_four()
        {
            int id = Id("traffic_Lights");
            // Four is the highest state the toggle can reach, so the running light is the last one
            // in its round.
            Assert.Equal(4, _Tile.tiles[id].toggle.state.max);
            n.Put(3, 5, id);
            bool[] sound = new bool[8];
            n.tiles[3, 5, F].toggle.state = 2;
            // Cleared before the first check, so the inactive result comes from this light's state
            // and not from an earlier pass.
            A.Clear();
            A.Check(n.tiles, id, 3, 5, 3, 5, ref sound);
            Assert.False(A.types[A._id.traffic_Lights].active);
            n.tiles[3, 5, F].toggle.state = 4;
            A.Check(n.tiles, id, 3, 5, 3, 5, ref sound);
            // Nothing but the toggle state has changed since the check above, so the state alone
            // switches the animation on.
            Assert.True(A.types[A._id.traffic_Lights].active);
        }

        [Theory]
        // What stands on a pole piece: a light (it carries it), another piece, or nothing; the top of the world has nothing.
        [InlineData("traffic_Lights", 4, "Tile_Traffic_Pole_Top", false)]
        [InlineData("traffic_Pole", 4, "Tile_Traffic_Pole_Bottom", false)]
        [InlineData("hydrant.red", 4, "Tile_Traffic_Pole_Bottom", true)]
        [InlineData(null, 9, "Tile_Traffic_Pole_Bottom", true)]
        public void A_pole_piece_is_passed_through_under_what_it_carries_and_stood_on_bare(string Above, int Row, string Name, bool Platform)
        {
            int pole = Id("traffic_Pole");
            n.Put(5, Row, pole);
            // A null Above leaves the cell over the pole empty.
            if (Above != null) n.w.world.Put(Id(Above), 5, Row + 1);
            var k = n.tile._collider;
            // Written by the placing of what is above, before the pole is ever drawn.
            Assert.Equal(Platform ? k.platform : k.empty, n.tiles[5, Row, F].colliders);
            Assert.Equal(Name, n.Draw(5, Row, pole)[0].name);
            // Drawing must leave the collider as the placing set it.
            Assert.Equal(Platform ? k.platform : k.empty, n.tiles[5, Row, F].colliders);
        }

        /// <summary>
        /// Each word is a railing and its column, all in row 2. A left railing counts as joined on
        /// its right even with nothing there: alone it shows Left, and with a neighbour on its left
        /// it shows Middle. A right railing mirrors this. In the last case column 11 is the left
        /// neighbour of column 0, so column 0 shows the right end.
        /// </summary>
        [Theory]
        [InlineData("railing.standard@3 railing.standard@4 railing.standard@5", 4, "Tile_Street_Railing_Middle")]
        [InlineData("railing.standard@3 railing.right@4", 3, "Tile_Street_Railing_Left")]
        [InlineData("railing.standard@3 railing.right@4", 4, "Tile_Street_Railing_Right")]
        [InlineData("railing.right@3 railing.right@4", 3, "Tile_Street_Railing_Middle")]
        [InlineData("hide.railing.left@3 railing.standard@4", 4, "Tile_Street_Railing_Right")]
        [InlineData("hide.railing.left@3 hide.railing.left@4", 4, "Tile_Street_Railing_Middle")]
        [InlineData("hide.railing.left@3", 3, "Tile_Street_Railing_Left")]
        [InlineData("railing.standard@0 railing.standard@11", 0, "Tile_Street_Railing_Right")]
        public void Railings_join_the_ends_that_face_them(string Cells, int X, string Name)
        {
            foreach (var w in Cells.Split(' '))
            {
                var p = w.Split('@');
                n.Put(int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture), 2, Id(p[0]));
            }
            // The id is read back from the cell, so the data needn't repeat which railing stands
            // in the drawn column.
            Assert.Equal(Name, n.Draw(X, 2, n.tiles[X, 2, F].id)[0].name);
        }

        /// <summary>
        /// The post colours belong to sprites 0 and 1 and stay the same in both states; the lamp
        /// colours belong to sprites 2 and 3 and change between state 0, off, and state 1, on.
        /// </summary>
        [Theory]
        [InlineData("light.white.blue_B", 0, "_blue.b._3", "_blue.b._1_75", "_grey._40", "_grey._60")]
        [InlineData("light.white.blue_B", 1, "_blue.b._3", "_blue.b._1_75", "white", "_grey._30")]
        [InlineData("light.yellow.white", 0, "_grey._30", "white", "_yellow._4", "_yellow._5")]
        [InlineData("light.yellow.black", 1, "_grey._90", "_grey._75", "yellow", "_orange.b._2_5")]
        public void A_street_light_shows_its_post_colour_and_its_lamp_off_or_on(string Path, int State, string Post_1, string Post_2, string Lamp_1, string Lamp_2)
        {
            int id = Id(Path);
            n.Put(6, 8, id);
            n.tiles[6, 8, F].toggle.state = State;
            var s = n.Draw(6, 8, id);
            Assert.Equal(("Tile_Street_Light_Standard_Back", "Tile_Street_Light_Light_Front"), (s[0].name, s[3].name));
            Assert.Equal((C(Post_1), C(Post_2), C(Lamp_1), C(Lamp_2)), (s[0].color, s[1].color, s[2].color, s[3].color));
            n.Night = true;
            n.Draw(6, 8, id);
            // At night the effect flag is expected for both states, since the rows with state 0
            // come through here too.
            Assert.True(n.tiles[6, 8, F].effect);
            var icon = n.Icon(id, out _, out _);
            // The icon shows the lamp in its lit colour, whatever state the placed light was
            // given.
            Assert.Equal(Path.Contains("yellow", System.StringComparison.Ordinal) ? _Palette.yellow : _Palette.white, icon[2].color);
        }

        [Theory]
        [InlineData("telephone_Booth.green_A", "Tile_Telephone_Booth_Back", "_green.a._3_5", "_green.a._2_5")]
        [InlineData("hydrant.grey", "Tile_Hydrant_Back", "_grey._50", "_grey._30")]
        [InlineData("bin.white", "Tile_Street_Bin_Back", "_grey._20", "white")]
        public void Booths_hydrants_and_bins_take_the_colours_of_their_id(string Path, string Back, string Colour_1, string Colour_2)
        {
            var s = n.Icon(Id(Path), out bool drawn, out _);
            Assert.True(drawn);
            // Sprites 0 and 1 carry the id's two colours, so a swapped pair fails.
            Assert.Equal((Back, C(Colour_1), C(Colour_2)), (s[0].name, s[0].color, s[1].color));
        }

        [Fact]
        public void Postboxes_and_cones_are_their_table_pictures()
        {
            foreach (var path in new[] { "postbox._b.green", "traffic_Cone.yellow" })
            {
                int id = Id(path);
                n.Put(2, 4, id);
                var s = n.Draw(2, 4, id);
                Assert.Equal((_Tile.tiles[id].sprite_Name, _Tile.tiles[id].sprite.color), (s[0].name, s[0].color));
                // Empties the cell so that the next picture is placed and drawn with nothing left
                // from this one.
                n.w.world.change.Remove(new Vector2(2, 4), F);
            }
        }
    }
}
