/*
 * Tests how the collider flags in a tile's table row become flags on the cells it covers, and how
 * the layers of one cell merge into the combined flags. A test fills a table row, puts tiles, then
 * reads one layer through Cell or the merged result through Combined. Two sets of flag indexes are
 * in play: _Tile.collider indexes the table rows, while the world's tile._collider indexes the
 * cell and combined arrays. The cases cover chained faces, merging of layers, curves spread over
 * four cells and the query methods.
 */
using Engine;
using Xunit;
using Zuno.World;

namespace Zuno.Tests.World
{
    public class ColliderTests : GameFixture
    {
        /// <summary>
        /// Switches the listed flags on and leaves the others alone. The tests call it before
        /// putting the tile, since the cell flags they read are worked out from this row.
        /// </summary>
        static void Table(int Id, params int[] Flags)
        {
            var c = _Tile.tiles[Id].colliders;
            foreach (int f in Flags) c[f] = true;
        }

        /// <summary>
        /// With Chain, each face is also marked to join its neighbour, which drops the face between
        /// two touching tiles of a run. Without it a tile simply has four solid faces.
        /// </summary>
        static int[] Faces(bool Chain)
        {
            var b = _Tile.collider.border;
            var list = new System.Collections.Generic.List<int> { b.top.enable, b.bottom.enable, b.left.enable, b.right.enable };
            if (Chain) list.AddRange(new[] { b.top.chain, b.bottom.chain, b.left.chain, b.right.chain });
            return list.ToArray();
        }

        /// <summary>
        /// Gives the enabled faces of a front cell as letters in the fixed order T, B, L, R, so an
        /// open-ended left piece of a run reads "TBL". It looks at enable alone and says nothing
        /// about pass-through.
        /// </summary>
        string Sides(TileWorld w, int x, int y)
        {
            var c = w.Cell(x, y, _Tile.depth.front).colliders;
            var b = w.tile._collider.border;
            return (c[b.top.enable] ? "T" : "") + (c[b.bottom.enable] ? "B" : "") + (c[b.left.enable] ? "L" : "") + (c[b.right.enable] ? "R" : "");
        }

        /// <summary>
        /// Faces depend on the neighbours, so both putting and removing a tile must work out the
        /// adjoining cells again, along with their combined flags.
        /// </summary>
        [Fact]
        public void A_chained_run_has_walls_only_round_it_and_gets_them_back_on_removal()
        {
            var w = new TileWorld(40, 10);
            int id = TileWorld.Block(1);
            TileWorld.Kind(id);
            Table(id, Faces(true));
            w.Put(id, 5, 5);
            w.Put(id, 6, 5);
            w.Put(id, 7, 5);
            Assert.Equal("TBL", Sides(w, 5, 5));
            Assert.Equal("TB", Sides(w, 6, 5));
            Assert.Equal("TBR", Sides(w, 7, 5));
            // The combined flags follow the cells.
            Assert.False(w.tile.Term__Collider__Border__Right__Solid(w.Combined(6, 5)));

            // Taking the right end away makes the middle piece the new end, so its right face
            // comes back.
            w.change.Remove(new Vector2(7, 5), _Tile.depth.front);
            Assert.Equal("TBR", Sides(w, 6, 5));
            Assert.True(w.tile.Term__Collider__Border__Right__Solid(w.Combined(6, 5)));

            w.Put(id, 7, 5);
            // Removing the middle splits the run: neither remaining tile touches the other, and
            // both must get their missing side back.
            w.change.Remove(new Vector2(6, 5), _Tile.depth.front);
            Assert.Equal("TBLR", Sides(w, 5, 5));
            Assert.Equal("TBLR", Sides(w, 7, 5));
        }

        /// <summary>
        /// The lower tile covers rows 3 and 2, the upper one rows 5 and 4, both in columns 4 and 5.
        /// They meet between rows 3 and 4, and there the lower one's top and the upper one's bottom
        /// must go, across both columns.
        /// </summary>
        [Fact]
        public void A_chained_stack_with_one_origin_column_shares_no_inner_face()
        {
            var v = new TileWorld(40, 10);
            var w = new TileWorld(40, 10);
            int id = TileWorld.Block(1);
            TileWorld.Kind(id, 2, 2);
            Table(id, Faces(true));
            w.Put(id, 4, 3);
            w.Put(id, 4, 5);
            Assert.DoesNotContain("T", Sides(w, 4, 3), System.StringComparison.Ordinal);
            Assert.DoesNotContain("T", Sides(w, 5, 3), System.StringComparison.Ordinal);
            Assert.DoesNotContain("B", Sides(w, 4, 4), System.StringComparison.Ordinal);

            // One column off: no run, both keep their faces.
            v.Put(id, 4, 3);
            v.Put(id, 5, 5);
            Assert.Contains("T", Sides(v, 4, 3), System.StringComparison.Ordinal);
            Assert.Contains("B", Sides(v, 5, 4), System.StringComparison.Ordinal);
        }

        /// <summary>
        /// With a height of 4, row 3 has nothing above it and row 0 nothing below. The edge must
        /// count as no neighbour, or a chained tile there would lose its outer face.
        /// </summary>
        [Fact]
        public void The_top_and_bottom_rows_keep_their_faces()
        {
            var w = new TileWorld(40, 4);
            int id = TileWorld.Block(1);
            TileWorld.Kind(id);
            Table(id, Faces(true));
            w.Put(id, 2, 3);
            w.Put(id, 2, 0);
            Assert.Contains("T", Sides(w, 2, 3), System.StringComparison.Ordinal);
            Assert.Contains("B", Sides(w, 2, 0), System.StringComparison.Ordinal);
        }

        /// <summary>
        /// A solid block swallows the slide and the slope in the other layer. The whole array is
        /// compared with a fresh solid template, so a slide or slope flag left over in the merge
        /// would fail the test.
        /// </summary>
        [Fact]
        public void A_solid_back_and_a_slide_in_front_combine_to_a_plain_block()
        {
            var w = new TileWorld(40, 10);
            int block = TileWorld.Block(1), slide = TileWorld.Block(2);
            TileWorld.Kind(block, 1, 1, _Tile.depth.back);
            TileWorld.Kind(slide, 1, 1, _Tile.depth.front);
            Table(block, Faces(false));
            Table(slide, _Tile.collider.slide._1.inside.bottom.left.enable, _Tile.collider.slope.left.enable);
            w.Put(block, 3, 3);
            w.Put(slide, 3, 3);
            var comb = w.Combined(3, 3);
            var expected = new bool[w.tile._collider.number];
            w.tile.Collider__Set__Border__Solid(ref expected);
            Assert.Equal(expected, comb);
        }

        /// <summary>
        /// Pass-through merges as an "and" over the layers that have a top face: one solid top is
        /// enough to make the merged top solid, as in the first two rows.
        /// </summary>
        [Theory]
        [InlineData(true, false, false)]
        [InlineData(false, true, false)]
        [InlineData(true, true, true)]
        public void A_top_face_passes_only_when_every_layer_that_has_it_lets_it(bool back_Through, bool front_Through, bool through)
        {
            var w = new TileWorld(20, 6);
            int a = TileWorld.Block(1), b = TileWorld.Block(2);
            TileWorld.Kind(a, 1, 1, _Tile.depth.back);
            TileWorld.Kind(b, 1, 1, _Tile.depth.front);
            var top = _Tile.collider.border.top;
            Table(a, top.enable);
            Table(b, top.enable);
            _Tile.tiles[a].colliders[top.through] = back_Through;
            _Tile.tiles[b].colliders[top.through] = front_Through;
            w.Put(a, 1, 1);
            w.Put(b, 1, 1);
            var comb = w.Combined(1, 1);
            Assert.True(comb[w.tile._collider.border.top.enable]);
            Assert.Equal(through, comb[w.tile._collider.border.top.through]);
        }

        /// <summary>
        /// The back layer has one piece and the front has two, so three compete for the cell. The
        /// front's inside top left piece must remain alone, as one cell can carry one slide shape.
        /// </summary>
        [Fact]
        public void Slide_pieces_keep_one_piece_the_front_layer_winning()
        {
            var w = new TileWorld(20, 6);
            int a = TileWorld.Block(1), b = TileWorld.Block(2);
            TileWorld.Kind(a, 1, 1, _Tile.depth.back);
            TileWorld.Kind(b, 1, 1, _Tile.depth.front);
            var s = _Tile.collider.slide._1;
            Table(a, s.inside.bottom.left.enable);
            Table(b, s.outside.top.right.enable, s.inside.top.left.enable);
            w.Put(a, 2, 2);
            w.Put(b, 2, 2);
            var comb = w.Combined(2, 2);
            var cs = w.tile._collider.slide._1;
            Assert.True(comb[cs.inside.top.left.enable]);
            int pieces = 0;
            // Steps by 2 to visit the enable flags and pass over the flag that lies between each
            // pair of them.
            for (int k = cs.inside.bottom.left.enable; k <= w.tile._collider.slide._2.outside.top.right._3.enable; k += 2) if (comb[k]) pieces++;
            Assert.Equal(1, pieces);
        }

        /// <summary>
        /// The 2x2 tile at (4, 4) covers columns 4 and 5 in rows 4 and 3. One enable flag in the
        /// table is spread over three cells as pieces 1, 2 and 3, while the top-left cell stays
        /// empty.
        /// </summary>
        [Fact]
        public void A_two_tile_inside_curve_writes_its_pieces_faces_and_slope()
        {
            var u = new TileWorld(20, 6);
            var w = new TileWorld(20, 6);
            int id = TileWorld.Block(3);
            TileWorld.Kind(id, 2, 2);
            Table(id, _Tile.collider.slide._2.inside.bottom.left.enable);
            w.Put(id, 4, 4);
            var f = w.tile._collider;
            var v = f.slide._2.inside.bottom.left;
            bool[] TL = w.Cell(4, 4, 2).colliders, TR = w.Cell(5, 4, 2).colliders, BL = w.Cell(4, 3, 2).colliders, BR = w.Cell(5, 3, 2).colliders;
            Assert.DoesNotContain(true, TL);
            Assert.True(BL[v._1.enable] && BL[f.border.bottom.enable] && BL[f.border.bottom.through]);
            // The corner cell holds the middle piece. It alone gets a slope, which is smooth and
            // solid, and its two outer faces are solid, whereas the end pieces have pass-through
            // faces.
            Assert.True(BR[v._2.enable] && BR[f.slope.left.enable] && BR[f.slope.left.smooth] && !BR[f.slope.left.through]);
            Assert.True(BR[f.border.bottom.enable] && BR[f.border.right.enable]);
            Assert.True(TR[v._3.enable] && TR[f.border.right.enable] && TR[f.border.right.through]);

            // The pass-through shape: pieces only.
            _Tile.tiles[id].colliders[_Tile.collider.slide._2.inside.bottom.left.through] = true;
            u.Put(id, 4, 4);
            var br = u.Cell(5, 3, 2).colliders;
            Assert.True(br[v._2.enable] && br[v._2.through]);
            Assert.False(br[f.slope.left.enable] || br[f.border.bottom.enable]);
        }

        /// <summary>
        /// An outside curve needs three cells for its pieces. The one left over, here the top-left,
        /// lies on the full side of the curve and so becomes a block with four solid faces.
        /// </summary>
        [Fact]
        public void An_outside_curve_turns_its_fourth_corner_into_a_block()
        {
            var w = new TileWorld(20, 6);
            int id = TileWorld.Block(3);
            TileWorld.Kind(id, 2, 2);
            Table(id, _Tile.collider.slide._2.outside.top.right.enable);
            w.Put(id, 4, 4);
            Assert.True(w.tile.Term__Collider__Border__Solid(w.Combined(4, 4)));
            Assert.True(w.Cell(5, 4, 2).colliders[w.tile._collider.slide._2.outside.top.right._1.enable]);
        }

        // The flags a cell of a 2x2 kind-2 curve carries, as codes: a piece "1" to "3", a face's enable "T" "B" "L" "R"
        // and through "t" "b" "l" "r", a smooth slope rising to the right "sl" or to the left "sr".
        static string Flags(Tile__Manager._Collider F, Tile__Manager._Collider.Pieces V, bool[] Cell)
        {
            var b = F.border;
            // The order of this list is the order of the codes in the result, so the expected
            // strings must follow it: "2 B R sl" matches, "B 2 R sl" would not.
            var codes = new System.Collections.Generic.List<(string, int)>
            {
                ("1", V._1.enable), ("2", V._2.enable), ("3", V._3.enable),
                ("T", b.top.enable), ("B", b.bottom.enable), ("L", b.left.enable), ("R", b.right.enable),
                ("t", b.top.through), ("b", b.bottom.through), ("l", b.left.through), ("r", b.right.through),
                ("sl", F.slope.left.enable), ("sr", F.slope.right.enable),
            };
            var set = new System.Collections.Generic.List<string>();
            int known = 0;
            foreach (var (code, id) in codes)
                if (Cell[id]) { set.Add(code); known++; }
            // A slope the step writes is smooth; any flag beyond these is one the step had no business writing.
            if (Cell[F.slope.left.smooth] != Cell[F.slope.left.enable] || Cell[F.slope.right.smooth] != Cell[F.slope.right.enable]) set.Add("?smooth");
            int all = 0;
            foreach (bool f in Cell) if (f) all++;
            // Compares all set flags with those accounted for. The corner cell "2 B R sl" has four
            // known flags and one smooth flag, five in all; a sixth would add "?other" and break
            // the comparison.
            if (all != known + (Cell[F.slope.left.smooth] ? 1 : 0) + (Cell[F.slope.right.smooth] ? 1 : 0)) set.Add("?other");
            return string.Join(" ", set);
        }

        /// <summary>
        /// Reads a public field by name, which lets the variant strings below walk the nested flag
        /// groups. A misspelt name gives a null field and the test stops with an exception.
        /// </summary>
        static T Field<T>(object O, string Name) => (T)O.GetType().GetField(Name).GetValue(O);

        /// <summary>
        /// In each variant the cell without a piece lies diagonally opposite piece 2: it is empty
        /// for inside curves and a full block for outside ones. For instance, inside.bottom.left
        /// has piece 2 at the bottom right and nothing at the top left. Slopes occur just with the
        /// two inside bottom curves.
        /// </summary>
        [Theory]
        // Variant, then the flags of its top-left, top-right, bottom-left and bottom-right cells.
        [InlineData("inside.bottom.left", "", "3 R r", "1 B b", "2 B R sl")]
        [InlineData("inside.bottom.right", "3 L l", "", "2 B L sr", "1 B b")]
        [InlineData("inside.top.left", "1 T t", "2 T R", "", "3 R r")]
        [InlineData("inside.top.right", "2 T L", "1 T t", "3 L l", "")]
        [InlineData("outside.bottom.left", "2", "3", "1", "T B L R")]
        [InlineData("outside.bottom.right", "3", "2", "T B L R", "1")]
        [InlineData("outside.top.left", "1", "T B L R", "2", "3")]
        [InlineData("outside.top.right", "T B L R", "1", "3", "2")]
        public void Each_two_tile_curve_lays_its_pieces_round_its_corners_with_their_faces(string Variant, string TL, string TR, string BL, string BR)
        {
            var w = new TileWorld(20, 6);
            int id = TileWorld.Block(3);
            TileWorld.Kind(id, 2, 2);
            // The path, such as inside, bottom, left, is walked twice: through the table's groups
            // to switch the curve on, and through the world's groups to find its three pieces.
            var path = Variant.Split('.');
            var row = Field<object>(Field<object>(_Tile.collider.slide._2, path[0]), path[1]);
            Table(id, Field<_Tile.Collider.Slide.Piece>(row, path[2]).enable);
            w.Put(id, 4, 4);
            var f = w.tile._collider;
            var pieces = Field<Tile__Manager._Collider.Pieces>(Field<object>(Field<object>(f.slide._2, path[0]), path[1]), path[2]);
            Assert.Equal((TL, TR, BL, BR), (Flags(f, pieces, w.Cell(4, 4, 2).colliders), Flags(f, pieces, w.Cell(5, 4, 2).colliders),
                Flags(f, pieces, w.Cell(4, 3, 2).colliders), Flags(f, pieces, w.Cell(5, 3, 2).colliders)));
        }

        /// <summary>
        /// A platform blocks from above and lets things through, so it counts as a block at the top
        /// but not as a solid one, and has no bottom.
        /// </summary>
        [Fact]
        public void Queries_tell_platforms_from_blocks()
        {
            var w = new TileWorld(4, 4);
            var t = w.tile;
            var p = t._collider.platform;
            Assert.True(t.Term__Collider__Block__Top(p));
            Assert.True(t.Term__Collider__Border__Top__Through(p));
            Assert.False(t.Term__Collider__Block__Top__Solid(p));
            Assert.False(t.Term__Collider__Block__Bottom(p));
            var s = t._collider.solid;
            Assert.True(t.Term__Collider__Block__Top(s) && t.Term__Collider__Block__Bottom(s) && t.Term__Collider__Block__Left(s) && t.Term__Collider__Block__Right(s));
            var e = t._collider.empty;
            Assert.False(t.Term__Collider__Block__Top(e) || t.Term__Collider__Block__Bottom(e) || t.Term__Collider__Block__Left(e) || t.Term__Collider__Block__Right(e));

            // This array has no border flag at all: the curve piece alone must answer as a top,
            // and as a pass-through one because its through flag is set.
            var piece = new bool[t._collider.number];
            var b3 = t._collider.slide._2.outside.bottom.left._3;
            piece[b3.enable] = piece[b3.through] = true;
            Assert.True(t.Term__Collider__Block__Top(piece));
            Assert.False(t.Term__Collider__Block__Top__Solid(piece));
            Assert.False(t.Term__Collider__Block__Left(piece));
        }

        /// <summary>
        /// Tests both ends of the range from either side: 14 and 29 belong to it, 13 and 30 do not.
        /// </summary>
        [Theory]
        [InlineData(13, false)]
        [InlineData(14, true)]
        [InlineData(29, true)]
        [InlineData(30, false)]
        public void Kind_one_slide_ids_run_from_14_to_29(int id, bool kind_1)
        {
            var w = new TileWorld(4, 4);
            Assert.Equal(kind_1, w.tile.Term__Collider__Slide__Inside__1(id));
            var c = w.tile._collider;
            // Kind 2 fills the ids from 30 to the end: eight curves with three pieces and two
            // flags each are 48, and 30 + 48 = 78. The last pair starts at 76.
            Assert.Equal(78, c.number);
            Assert.Equal(30, c.slide._2.inside.bottom.left._1.enable);
            Assert.Equal(76, c.slide._2.outside.top.right._3.enable);
        }

        /// <summary>
        /// Setting a template replaces the cell's flags instead of adding to them. The solid left
        /// face disappears, and the combined flags are brought up to date by the same call.
        /// </summary>
        [Fact]
        public void A_platform_template_over_a_solid_cell_leaves_a_pass_through_top()
        {
            var w = new TileWorld(20, 6);
            int id = TileWorld.Block(1);
            TileWorld.Kind(id);
            Table(id, Faces(false));
            w.Put(id, 3, 3);
            w.tile.Collider__Set(3, 3, _Tile.depth.front, w.tile._collider.platform);
            Assert.True(w.tile.Term__Collider__Border__Top__Through(w.Combined(3, 3)));
            Assert.False(w.tile.Term__Collider__Border__Left__Solid(w.Combined(3, 3)));
        }
    }
}
