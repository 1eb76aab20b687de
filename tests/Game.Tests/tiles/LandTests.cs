using Xunit;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>The terrain: planes joining their kind, the pieces beside slides, slopes, bottom edges, and depth shading.</summary>
    public class LandTests : GameFixture
    {
        readonly NatureWorld n;

        // Made after the fixture has pointed the engine at the repository's assets.
        public LandTests() { n = new NatureWorld(); }

        public override void Dispose()
        {
            Global.setting.graphic.is_Shadow = true;
            base.Dispose();
        }

        NatureWorld.Spr Draw(int X, int Y) => n.Draw(X, Y, n.tiles[X, Y, _Tile.depth.middle].id)[0];

        [Theory]
        [InlineData("land.plane.desert@3,5", 3, 5, "Tile_Land_Desert_Plane_Single")]
        [InlineData("land.plane.stone@3,1 land.plane.stone@3,2 land.plane.stone@3,3", 3, 2, "Tile_Land_Stone_Plane_Middle")]
        [InlineData("land.plane.stone@3,1 land.plane.stone@3,2 land.plane.stone@3,3", 3, 3, "Tile_Land_Stone_Plane_Top")]
        [InlineData("land.plane.stone@3,1 land.plane.stone@3,2 land.plane.stone@3,3", 3, 1, "Tile_Land_Stone_Plane_Bottom")]
        [InlineData("land.plane.snow@4,0 land.plane.snow@4,1", 4, 0, "Tile_Land_Snow_Plane_Bottom")]
        [InlineData("land.plane.snow@4,9 land.plane.snow@4,8", 4, 9, "Tile_Land_Snow_Plane_Top")]
        [InlineData("land.plane.grass.light@2,4 land.plane.stone@2,3", 2, 4, "Tile_Land_Grass_Light_Plane_Single")]
        [InlineData("land.plane.grass.dark@6,2 land.direction.grass.dark.left@6,3", 6, 2, "Tile_Land_Grass_Dark_Plane_Bottom")]
        [InlineData("land.plane.stone@5,2 land.slope.stone.stair.left@5,3", 5, 2, "Tile_Land_Stone_Plane_Bottom_Slope_Left")]
        [InlineData("land.plane.stone@5,2 land.plane.stone@5,1 land.slope.stone.slope.right@5,3", 5, 2, "Tile_Land_Stone_Plane_Middle_Slope_Right")]
        [InlineData("land.plane.stone@5,2 land.slope.desert.stair.left@5,3", 5, 2, "Tile_Land_Stone_Plane_Single")]
        // Column 0 reads the rounded corner two rows up in the last column.
        [InlineData("land.plane.volcano@0,3 land.slide.volcano._2.outside.bottom.left@11,5", 0, 3, "Tile_Land_Volcano_Plane_Bottom")]
        public void A_plane_joins_its_own_kind_above_and_below_and_names_the_slope_it_carries(string Cells, int X, int Y, string Name)
        {
            n.Build(Cells);
            var s = Draw(X, Y);
            Assert.Equal(Name, s.name);
            Assert.Equal(Engine.Color.white, s.color);
        }

        [Theory]
        // A hollow above wins over one below.
        [InlineData("land.slide.grass.light._1.inside.bottom.left@5,5 land.slide.grass.light._1.inside.top.left@5,3", "Tile_Land_Grass_Light_Plane_Slide_1_Bottom_Left_Bottom")]
        [InlineData("land.slide.grass.light._1.inside.top.left@5,3", "Tile_Land_Grass_Light_Plane_Slide_1_Top_Left_Top")]
        [InlineData("land.slide.grass.light._1.inside.bottom.left@4,4 land.slide.grass.light._1.outside.bottom.left@5,5", "Tile_Land_Grass_Light_Plane_Slide_1_Left_Top_Bottom")]
        // A hollow beside it with nothing holding its edge: the search goes on, and finds nothing.
        [InlineData("land.slide.grass.light._1.inside.bottom.left@4,4", "Tile_Land_Grass_Light_Plane_Single")]
        // ... or ends as a corner.
        [InlineData("land.slide.grass.light._1.inside.bottom.left@4,4 land.plane.grass.light@6,4 land.slide.grass.light._1.outside.bottom.right@5,5",
            "Tile_Land_Grass_Light_Plane_Slide_Corner_Bottom_Right_Bottom")]
        [InlineData("land.plane.grass.light@6,4 land.slide.grass.light._2.inside.bottom.left@5,6", "Tile_Land_Grass_Light_Plane_Slide_2_Bottom_Left_1_Bottom")]
        // The first part of a two-cell side piece carries no vertical word.
        [InlineData("land.plane.grass.light@5,3 land.slide.grass.light._2.inside.bottom.left@3,4 land.slide.grass.light._2.outside.bottom.left@5,6",
            "Tile_Land_Grass_Light_Plane_Slide_2_Left_Top_1")]
        [InlineData("land.plane.grass.light@6,4 land.plane.grass.light@5,5 land.slide.grass.light._1.outside.top.right@5,3",
            "Tile_Land_Grass_Light_Plane_Slide_Corner_Top_Right_Bottom")]
        // Pieces found only a column to the left, two rows up or one row down (the second part of a two-cell piece).
        [InlineData("land.plane.grass.light@4,4 land.slide.grass.light._2.inside.bottom.left@4,6", "Tile_Land_Grass_Light_Plane_Slide_2_Bottom_Left_2_Bottom")]
        [InlineData("land.plane.grass.light@4,4 land.slide.grass.light._2.inside.top.left@4,3", "Tile_Land_Grass_Light_Plane_Slide_2_Top_Left_2_Top")]
        // Slides of another kind are not looked at.
        [InlineData("land.slide.stone._1.inside.bottom.left@5,5", "Tile_Land_Grass_Light_Plane_Single")]
        public void A_plane_beside_slides_takes_the_first_piece_the_search_finds(string Cells, string Name)
        {
            n.Build("land.plane.grass.light@5,4 " + Cells);
            Assert.Equal(Name, Draw(5, 4).name);
        }

        [Theory]
        [InlineData("land.plane.volcano@5,4 land.plane.volcano@5,5 land.slide.volcano._2.inside.top.right@6,5 land.slide.volcano._1.outside.top.right@5,3", 5, 4,
            "Tile_Land_Volcano_Plane_Slide_2_Right_Bottom_1")]
        // Columns 0 and 1 read their left neighbours in the last columns of the world.
        [InlineData("land.plane.stone@0,4 land.slide.stone._1.inside.bottom.left@11,4 land.slide.stone._1.outside.bottom.left@0,5", 0, 4,
            "Tile_Land_Stone_Plane_Slide_1_Left_Top_Bottom")]
        [InlineData("land.plane.stone@1,4 land.plane.stone@1,3 land.slide.stone._2.inside.bottom.left@11,4 land.slide.stone._2.outside.bottom.left@1,6", 1, 4,
            "Tile_Land_Stone_Plane_Slide_2_Left_Top_1")]
        public void Slide_pieces_of_every_kind_read_across_the_seam(string Cells, int X, int Y, string Name)
        {
            n.Build(Cells);
            Assert.Equal(Name, Draw(X, Y).name);
        }

        [Theory]
        [InlineData("land.slope.stone.stair.left@3,0", 3, 0, "Tile_Land_Stone_Stair_Left_Bottom")]
        [InlineData("land.slope.stone.slope.right@3,4 land.plane.stone@3,3", 3, 4, "Tile_Land_Stone_Slope_Right_Top")]
        [InlineData("land.slope.stone.slope.right@3,4 land.plane.desert@3,3", 3, 4, "Tile_Land_Stone_Slope_Right_Bottom")]
        // On a two-by-two ceiling piece whose corner cell is below and to the left.
        [InlineData("land.slope.stone.stair.left@5,4 land.slide.stone._2.inside.top.left@4,3", 5, 4, "Tile_Land_Stone_Stair_Left_Top")]
        [InlineData("land.direction.stone.bottom@4,9", 4, 9, "Tile_Land_Stone_Direction_Bottom_Top")]
        [InlineData("land.direction.stone.bottom@4,4 land.slope.stone.stair.right@4,5", 4, 4, "Tile_Land_Stone_Direction_Bottom_Bottom")]
        [InlineData("land.direction.stone.bottom@4,4 land.slide.stone._1.outside.bottom.left@4,5", 4, 4, "Tile_Land_Stone_Direction_Bottom_Bottom")]
        public void Slopes_know_the_land_under_them_and_bottom_edges_the_land_over_them(string Cells, int X, int Y, string Name)
        {
            n.Build(Cells);
            Assert.Equal(Name, Draw(X, Y).name);
        }

        [Fact]
        public void Deep_land_darkens_but_a_slope_in_it_keeps_its_table_colour()
        {
            n.Fill(0, 11, 0, 8, NatureWorld.Id("nature.element.land.plane.stone"));
            n.Put(5, 4, NatureWorld.Id("nature.element.land.slope.stone.slope.left"));
            Assert.Equal(_Tile.tiles[NatureWorld.Id("nature.element.land.slope.stone.slope.left")].sprite.color, Draw(5, 4).color);
            Assert.Equal(1f - 0.075f * 3, Draw(1, 4).color.r, 4);
            // The slope is no land in the rings of the plane beside it.
            Assert.Equal(1f, Draw(6, 4).color.r, 4);
        }

        // Depth levels: full rings of the same liquid (or of land) around the cell, below the horizon.
        [Theory]
        [InlineData("water", 5, 8, "", 1f)]
        [InlineData("water", 5, 7, "", 0.925f)]
        [InlineData("water", 5, 4, "", 0.7f)]
        // Water of the other colour in the third ring stops the count at two.
        [InlineData("water", 5, 4, "water.greenblue@8,4", 0.85f)]
        // Land in the rings counts like the same water; a slope does not.
        [InlineData("stone", 5, 4, "water.blue_A@5,4", 0.7f)]
        [InlineData("stone", 5, 4, "water.blue_A@5,4 land.slope.stone.slope.left@5,6", 0.925f)]
        [InlineData("stone", 5, 4, "", 0.775f)]
        [InlineData("stone", 5, 4, "land.plane.desert@5,6", 0.775f)]
        [InlineData("stone", 5, 4, "water.blue_A@6,5", 0.925f)]
        public void Liquids_and_land_darken_by_the_full_rings_around_them(string Fill, int X, int Y, string Cells, float Grey)
        {
            n.Fill(0, 11, 0, 8, NatureWorld.Id(Fill == "water" ? "nature.element.water.blue_A" : "nature.element.land.plane.stone"));
            if (Cells.Length > 0)
            {
                foreach (var w in Cells.Split(' ')) n.tiles[int.Parse(w.Split('@')[1].Split(',')[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(w.Split(',')[1], System.Globalization.CultureInfo.InvariantCulture), _Tile.depth.middle].Id__Set(0);
                n.Build(Cells);
            }
            Assert.Equal(Grey, Draw(X, Y).color.r, 4);
        }

        [Fact]
        public void Rings_wrap_round_the_seam_and_the_grid_edges_end_them()
        {
            int water = NatureWorld.Id("nature.element.water.blue_A");
            n.Fill(8, 11, 0, 8, water);
            n.Fill(0, 4, 0, 8, water);
            Assert.Equal(0.7f, Draw(0, 4).color.r, 4);
            // Row 0 has no ring below it.
            Assert.Equal(1f, Draw(0, 0).color.r, 4);
        }

        [Fact]
        public void The_level_is_kept_in_the_cell_an_animation_redraw_reads_it_and_the_setting_off_stores_none()
        {
            int water = NatureWorld.Id("nature.element.water.blue_A");
            n.Fill(0, 11, 0, 8, water);
            Assert.Equal(0.7f, Draw(5, 4).color.r, 4);
            Assert.Equal(4, n.tiles[5, 4, _Tile.depth.middle].shadow_Depth);
            n.tiles[5, 5, _Tile.depth.middle].Id__Set(0);
            Assert.Equal(0.7f, n.Draw(5, 4, water, true)[0].color.r, 4);
            Assert.Equal(1f, Draw(5, 4).color.r, 4);
            n.tiles[5, 5, _Tile.depth.middle].Id__Set(water);
            Global.setting.graphic.is_Shadow = false;
            Assert.Equal(1f, Draw(5, 4).color.r, 4);
            Assert.Equal(0, n.tiles[5, 4, _Tile.depth.middle].shadow_Depth);
        }

        [Fact]
        public void A_bottom_edge_darkens_as_a_plane_in_its_place_would()
        {
            int stone = NatureWorld.Id("nature.element.land.plane.stone"), edge = NatureWorld.Id("nature.element.land.direction.stone.bottom");
            n.Fill(0, 11, 0, 8, stone);
            float plane = Draw(5, 4).color.r;
            n.tiles[5, 4, _Tile.depth.middle].Id__Set(0);
            n.Put(5, 4, edge);
            Assert.Equal(plane, Draw(5, 4).color.r, 4);
            Global.setting.graphic.is_Shadow = false;
            Assert.Equal(1f, Draw(5, 4).color.r, 4);
        }
    }
}
