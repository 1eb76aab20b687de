/*
 * Checks the loaded tile table and the atlases against what the drawing code relies on. The first
 * three tests only read table records, found by path through R, and compare layers, sizes, colours
 * and horizontal scale. The last one draws: it walks the ids of four slot types, places each tile
 * alone and in a block, sets the animation steps, and gathers names without a picture into a set
 * that must end up empty. One world serves that whole walk, so Clear has to run before each
 * layout.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// What the nature and drink themes assume of the shipped tile table and atlases: the layers their neighbour
    /// tests read, the sizes and facings of their pieces, and a picture for every name they draw.
    /// </summary>
    public class NatureTableTests : GameFixture
    {
        readonly NatureWorld n;

        // Made after the fixture has pointed the engine at the repository's assets.
        public NatureTableTests() { n = new NatureWorld(); }
        static _Tile.Tiles R(string Path) => _Tile.tiles[NatureWorld.Id(Path)];

        [Theory]
        [InlineData("grass.light")]
        [InlineData("grass.dark")]
        [InlineData("stone")]
        [InlineData("desert")]
        [InlineData("snow")]
        [InlineData("volcano")]
        public void A_land_kind_keeps_its_pieces_in_the_layers_and_sizes_its_neighbour_tests_read(string Kind)
        {
            string l = "nature.element.land.";
            // Light grass is the common reference, so planes and direction pieces of all the
            // listed kinds must share one layer. Slopes and slides below are compared only within
            // their own kind.
            int plane = R(l + "plane.grass.light").depth;
            Assert.Equal(plane, R(l + "plane." + Kind).depth);
            foreach (var d in new[] { "left", "right", "bottom" }) Assert.Equal(plane, R(l + "direction." + Kind + "." + d).depth);
            int slope = R(l + "slope." + Kind + ".stair.left").depth;
            foreach (var s in new[] { "stair.right", "slope.left", "slope.right" }) Assert.Equal(slope, R(l + "slope." + Kind + "." + s).depth);
            int slide = R(l + "slide." + Kind + "._1.inside.bottom.left").depth;
            // The final ** takes in the rest of the path, so a slide piece added to the tree later
            // is checked without a change here.
            foreach (int id in NatureWorld.Ids(l + "slide." + Kind + ".**"))
            {
                var r = _Tile.tiles[id];
                // The dots on both sides make this match a whole path segment. A slide with the
                // segment _2 must cover 2 by 2 cells, the others 1 by 1.
                bool two = NatureWorld.Leaves().Find(x => x.id == id).path.Contains("._2.", System.StringComparison.Ordinal);
                Assert.Equal((slide, two ? 2 : 1, two ? 2 : 1), (r.depth, r.size.width, r.size.height));
            }
            Assert.True(R(l + "plane." + Kind).colliders[_Tile.collider.border.top.enable], "a plane is solid");
        }

        [Fact]
        public void Liquids_lie_in_the_land_layer_and_sea_plants_beside_them()
        {
            int land = R("nature.element.land.plane.stone").depth;
            Assert.Equal((land, land), (R("nature.element.water.blue_A").depth, R("nature.element.lava").depth));
            Assert.True(land <= _Tile.depth.middle, "a body in water must count as covered");
            // A cell holds one id per layer, so a plant in the land layer would replace the water
            // it is meant to stand in.
            Assert.NotEqual(land, R("nature._object.sea.seagrass.green").depth);
            Assert.NotEqual(land, R("nature._object.sea.coral.blue_A").depth);
        }

        [Fact]
        public void Trees_stack_in_single_cells_under_a_wide_crown_and_twins_face_the_other_way()
        {
            // The tile takes up one cell while its picture measures 3 by 3, so trunks can be
            // stacked cell by cell under a crown wider than they are.
            var tree = R("nature.element.tree.green_B");
            Assert.Equal((1, 1, 3, 3), (tree.size.width, tree.size.height, tree.sprite.size.width, tree.sprite.size.height));
            // A horizontal scale of -1 mirrors the picture. The side in the name does not settle
            // it: the left mugs are mirrored, but so is the right milk carton.
            foreach (var twin in new[] { "drink.hide.cup.mug.white.left", "drink.hide.cup.mug.white.hot_Left", "drink.hide.cup.tea.white.hot_Left", "drink.hide.cup.beer.left",
                "drink.hide.carton.rectangle.milk.right" })
                Assert.Equal(-1f, R(twin).sprite.scale.x);
            Assert.Equal(1f, R("drink.cup.mug.white.hot_Right").sprite.scale.x);
            // Wood B keeps its table colour; the two browns differ.
            Assert.NotEqual(R("nature.element.wood.b.brown_B").sprite.color, R("nature.element.wood.b.brown_A").sprite.color);
        }

        /// <summary>Draws every id of the themes' slot types alone and in a block of its own kind, at every frame, and as an icon.</summary>
        [Fact]
        public void Every_picture_the_themes_name_is_in_the_atlas()
        {
            // The set keeps one entry per name however many frames or layouts show it, and its
            // order keeps the failure message stable.
            var missing = new SortedSet<string>();
            var a = n.ts.animation;
            foreach (int slot in new[] { _Tile.slot_Type.nature.element, _Tile.slot_Type.nature._object, _Tile.slot_Type.nature.animal, _Tile.slot_Type.drink })
            {
                var s = _Tile.slot_Types[slot];
                for (int id = s.slot.start; id <= s.all; id++)
                {
                    // Ids of another type are not placed in the world; only their icon is looked
                    // at.
                    if (_Tile.tiles[id].type != _Tile.type.tile) { Icon_Check(id, missing); continue; }
                    foreach (bool block in new[] { false, true })
                    {
                        Clear();
                        // The block covers columns 4 to 6 and rows 3 to 5, so the drawn cell (5,4)
                        // is its centre with its own kind on all sides. Alone, the same cell has
                        // no neighbours, which brings out other pieces.
                        if (block) n.Fill(4, 6, 3, 5, id); else n.Put(5, 4, id);
                        for (int step = 1; step <= 16; step++)
                        {
                            // Steps run from 1 and wrap at each animation's own maximum: with a
                            // maximum of 4, pass 4 gives 4 and pass 5 gives 1 again. A maximum of
                            // 0 stays at 1. Sixteen passes reach all frames of animations up to 16
                            // steps long.
                            foreach (var t in a.types) if (t != null) t.step = t.step_Max > 0 ? (step - 1) % t.step_Max + 1 : 1;
                            foreach (var spr in n.Draw(5, 4, id)) Check(spr, n.tile.clss[5, 4].sprites[NatureWorld.Layer(id)], missing);
                        }
                    }
                    Icon_Check(id, missing);
                }
            }
            // The message names at most 12 pictures; Min keeps GetRange within the list when fewer
            // are missing.
            Assert.True(missing.Count == 0, missing.Count + " pictures missing: " + string.Join(", ", new List<string>(missing).GetRange(0, System.Math.Min(12, missing.Count))));
        }

        void Clear()
        {
            // All layers are emptied, not just the one last drawn, because tiles left from the
            // previous id would count as neighbours.
            for (int x = 0; x < NatureWorld.Width; x++)
                for (int y = 0; y < NatureWorld.Height; y++)
                    for (int d = 0; d < _Tile.depth.number; d++) n.tile.Clear(n.tiles, x, y, d, false);
        }

        void Icon_Check(int Id, SortedSet<string> Missing)
        {
            var shown = n.Icon(Id, out bool drawn, out _);
            // Without an icon of its own the slot shows the table picture, which the table test already checks.
            if (!drawn) return;
            // Icon draws into cell (0,0), so its live sprites are read from there. They line up by
            // index with the copies in shown, which carry name and alpha but no atlas.
            var sprites = n.tile.clss[0, 0].sprites[NatureWorld.Layer(Id)];
            for (int k = 0; k < shown.Length; k++)
                if (shown[k].Shown && !string.IsNullOrEmpty(shown[k].name) && !Exists(sprites[k], _Tile.tiles[Id].altas)) Missing.Add(shown[k].name);
        }

        static void Check(NatureWorld.Spr S, Sprite[] Sprites, SortedSet<string> Missing)
        {
            if (!S.Shown || string.IsNullOrEmpty(S.name)) return;
            // The copy does not know its atlas, so the live sprite is found again by name. Hidden
            // or unnamed sprites were dropped above, as they show nothing.
            foreach (var sp in Sprites) if (sp.spriteName == S.name && !sp.Exists) Missing.Add(sp.atlas + "/" + S.name);
        }

        static bool Exists(Sprite S, int Altas)
        {
            // The atlas comes from the tile's table index, and one that cannot be found counts as
            // a missing picture.
            var atlas = Atlases.Get(Tile_Sprite__Manager.altas_Names[Altas]);
            return atlas != null && atlas.Has(S.spriteName);
        }
    }
}
