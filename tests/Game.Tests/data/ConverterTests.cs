/*
 * Tests how the converter maps positions and ids, with expected values worked out by hand or read
 * from the tile and object tables. The first class sets the player, window, camera and overlay
 * fields on the manager that its Item_World holds, then calls the converter, which reads them from
 * there; those fields must be set before the call. The second class runs over the shipped tables
 * and checks the tile-to-kind mapping in both directions, its use when a toolbar item is placed,
 * and that a second converter agrees with the first. The static tile table is shared by the
 * converters and the tests, while player and window state belongs to each world.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tests.Net;
using Zuno.Tests.World;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>World points to cells, window cells to world cells and back, the overlay round trip, and the tiles that are world objects.</summary>
    public class ConverterTests : GameFixture
    {
        /// <summary>
        /// xUnit makes a new instance of the class for each test case, so each row of a theory
        /// starts with an Item_World of its own.
        /// </summary>
        readonly Item_World i = new Item_World();
        Converter C => i.C;
        Manager mag => i.w.mag;

        /// <summary>
        /// Cells are 16 units wide and the world is 400 columns, or 6400 units, around. The two
        /// axes treat an edge differently: x = 16 would open column 1, while y = 16 still belongs
        /// to row 0 and y = 0 to row -1. Only x wraps, and by one world width: -6408 is column
        /// -401, which becomes -1 and stays outside 0 to 399.
        /// </summary>
        [Theory]
        [InlineData(-0.5f, 0f, 399, -1)]
        [InlineData(6400f, 16f, 0, 0)]
        [InlineData(16.5f, 16.5f, 1, 1)]
        [InlineData(-6408f, 5f, -1, 0)]
        [InlineData(8f, 0.5f, 0, 0)]
        [InlineData(6399.9f, 3199.5f, 399, 199)]
        public void A_world_point_lies_in_the_cell_whose_heights_it_is_among_wrapped_once(float X, float Y, int Cell_X, int Cell_Y)
        {
            Assert.Equal(new Vector2(Cell_X, Cell_Y), C.Position__World__To__Tile_World(new Vector2(X, Y)));
        }

        /// <summary>
        /// The expected cell is player - half the window + window cell, so with 42 by 24 the player
        /// stands at (21, 12). Player column 3 and window column 0 give 3 - 21 = -18, wrapped to
        /// 382; 398 - 21 + 41 = 418 wraps to 18. Rows are not wrapped: 0 - 12 stays -12.
        /// </summary>
        [Theory]
        [InlineData(3, 100, 0, 0, 382, 88)]
        [InlineData(3, 100, 21, 12, 3, 100)]
        [InlineData(398, 5, 41, 23, 18, 16)]
        [InlineData(200, 0, 0, 0, 179, -12)]
        public void A_window_cell_counts_from_the_player_in_the_middle_of_a_42_by_24_window(int Player_X, int Player_Y, int Display_X, int Display_Y, int World_X, int World_Y)
        {
            mag.tile.display_Size.width = 42;
            mag.tile.display_Size.height = 24;
            mag.player.phy.position.tile = new Vector2(Player_X, Player_Y);
            Assert.Equal(new Vector2(World_X, World_Y), C.Position__Tile_Display__To__Tile_World(new Vector2(Display_X, Display_Y)));
        }

        /// <summary>
        /// The window column is the world column less the origin, moved by 400 when the seam lies
        /// between: 398 + 5 = 403 gives 3, and 2 - 358 = -356 gives 44. That last result is past
        /// the 42 columns of the window, so a caller can't take the answer as proof that the cell
        /// is showing.
        /// </summary>
        [Theory]
        [InlineData(-5, 398, 3)]
        [InlineData(-5, 395, 0)]
        [InlineData(-5, 0, 5)]
        [InlineData(-5, 36, 41)]
        [InlineData(100, 141, 41)]
        [InlineData(358, 2, 44)]
        public void A_world_cell_finds_the_window_cell_showing_it_on_either_side_of_the_seam(int Origin_X, int World_X, int Display_X)
        {
            mag.tile.display_Size.width = 42;
            mag.graphic.tile.world.bottom_Left = new Vector2(Origin_X, 80);
            C.Position__Tile_World__To__Tile_Display(out int dx, out int dy, World_X, 90);
            // The row is one more than the plain difference: 90 - 80 = 10, yet 11 is expected. The
            // column has no such extra one.
            Assert.Equal((Display_X, 11), (dx, dy));
            // The way back has to return a wrapped column, 398 and not -2, even though the origin
            // itself is kept unwrapped at -5.
            C.Position__Tile_Display__To__Tile_World(out int wx, out int wy, dx, dy);
            Assert.Equal((World_X, 90), (wx, wy));
        }

        /// <summary>
        /// The rows cover both sides of the seam and points far from the window: x 6390 is column
        /// 399, shown as -1, while x 3000 is column 187, well away from the columns -5 to 36 on
        /// show.
        /// </summary>
        [Theory]
        [InlineData(1f, 6000f, 40f)]
        [InlineData(1f, 100f, 1600f)]
        [InlineData(1.5f, 6390f, 1611f)]
        [InlineData(0.75f, 8.25f, 1599.5f)]
        [InlineData(2f, 3000f, 1500f)]
        public void World_to_overlay_and_back_is_exact_with_the_camera_at_rest(float Size, float X, float Y)
        {
            mag.tile.display_Size.width = 42;
            mag.tile.display_Size.height = 24;
            mag.camera.position_Obj = new SceneObject("Camera Position");
            mag.camera.position_Obj.transform.localPosition = new Vector3(0f, 6f, 0f);
            mag.camera.orthographic_Size = Size;
            mag.graphic.root = new SceneObject("Tiles");
            // The window straddles the seam: its first cell shows world column -5.
            mag.graphic.tile.world.bottom_Left = new Vector2(-5, 88);
            mag.graphic.tile.display.bottom_Left = new Vector2(10, 4);
            mag.graphic.tile.display.top_Right = new Vector2(32, 20);
            C.Position__World__To__Display(out var display, new Vector2(X, Y));
            C.Position__Display__To__World(out var back, display);
            // The x that comes back must be in the world's own range: 6000 has to return as 6000,
            // not as its copy at -400. Both axes are compared to three decimals.
            Assert.Equal(X, back.x, 3);
            Assert.Equal(Y, back.y, 3);
        }

        [Theory]
        [InlineData(0f, 0f)]
        [InlineData(-20f, 36f)]
        public void A_touch_lands_beside_the_player_where_its_body_stands_before_the_view_has_followed(float Touch_X, float Touch_Y)
        {
            mag.camera.position_Obj = new SceneObject("Camera Position");
            mag.camera.position_Obj.transform.localPosition = new Vector3(0f, 6f, 0f);
            // The world's set-up stood the body at its start and cleared its cell; the body then moves. Its cell and
            // the view's root catch up only when the window next refreshes.
            var start = mag.player.phy.position.world;
            mag.player.Position_Y_offset(40f);
            // Proves the stored cell is stale before the touch is converted: 40 units is two and a
            // half cells, so a conversion that started from the cell would miss the body's real
            // place.
            Assert.Equal(Vector2.zero, mag.player.phy.position.tile);
            var touched = C.Position__Input__To__World(new Vector2(Touch_X, Touch_Y));
            // The touch is added to the body's present position and the camera's height of 6. For
            // the touch (-20, 36) that is 20 left of the start and 40 + 6 + 36 = 82 above it.
            Assert.Equal(new Vector2(start.x + Touch_X, start.y + 40f + 6f + Touch_Y), touched);
        }

        [Fact]
        public void Across_the_seam_a_point_at_the_far_end_is_measured_from_the_window_copy_on_that_side()
        {
            mag.tile.display_Size.width = 42;
            mag.graphic.tile.world.bottom_Left = new Vector2(-5, 0);
            // Column 375 lies five cells left of the window's first cell, seen across the seam, as if it were at x - 6400.
            C.Position__World__To__Display(out var far, new Vector2(6000f, 0f));
            C.Position__World__To__Display(out var copy, new Vector2(6000f - 6400f, 0f));
            C.Position__World__To__Display(out var near, new Vector2(100f, 0f));
            Assert.Equal(copy.x, far.x, 3);
            // The copy of x 6000 stands at -400, so the two points must be 500 apart, not the 5900
            // their plain coordinates would give.
            Assert.Equal(100f - (6000f - 6400f), near.x - far.x, 3);
            Assert.True(far.x < 0f && near.x > 0f);
        }
    }

    /// <summary>The tiles that stand for world objects and the object kinds, over the shipped tile table.</summary>
    public class ObjectTileTests : GameFixture
    {
        readonly Item_World i;
        Converter C => i.C;

        // Made after the fixture has pointed the engine at the assets: a field made before it may read no table at all.
        public ObjectTileTests() { i = new Item_World(Shipped: true); }

        [Fact]
        public void Every_object_tile_of_the_table_is_one_ball_square_vehicle_or_animal_kind_and_back()
        {
            // Counts the tiles checked, since a table with no object tiles would otherwise pass
            // the loop without testing anything.
            int pairs = 0;
            for (int t = 0; t < _Tile.id.number; t++)
            {
                if (_Tile.tiles[t].type != _Tile.type.objects) continue;
                int kind = -7;
                Assert.True(C.Tile_Id__To__Kind_Id(t, ref kind), "object tile " + t + " has no kind");
                // No tile id is negative, so a converter that returned true without writing its
                // result would leave -7 here and fail the comparison with t.
                int back = -7;
                Assert.True(C.Kind_Id__To__Tile_Id(kind, ref back));
                Assert.Equal(t, back);
                var types = _Objects.types;
                Assert.True(MyExtension.Inside_Equal(kind, types[_Objects.type._object].start, types[_Objects.type._object].end)
                    || MyExtension.Inside_Equal(kind, types[_Objects.type.animal].start, types[_Objects.type.animal].end));
                pairs++;
            }
            // Tied to the shipped table: adding or removing an object tile there changes this
            // count.
            Assert.Equal(157, pairs);
            Assert.Equal("", Errors());
        }

        [Theory]
        [InlineData("shop.toy.soccer", "_object.soccer")]
        [InlineData("shop.toy.basketball", "_object.basketball")]
        [InlineData("vehicle.bicycle.golden", "_object.bicycle.golden")]
        [InlineData("factory.square.white", "_object.square.white")]
        [InlineData("nature.animal.fish.middle.greenblue", "animal.fish.middle.greenblue")]
        [InlineData("nature.animal.fish.small.white", "animal.fish.small.white")]
        [InlineData("nature.animal.turtle.skin.pink__Brown_B", "animal.turtle.skin.pink__Brown_B")]
        [InlineData("nature.animal.crab.black", "animal.crab.black")]
        [InlineData("nature.animal.chickren", "animal.chickren")]
        public void A_tile_and_its_kind_carry_the_same_name(string Tile, string Kind)
        {
            // Maps each dotted path in the object id tree to its id. Comparing by name catches
            // what the round trip can't: two kinds swapped in both directions would still come
            // back to the tile they started from.
            var kinds = new System.Collections.Generic.Dictionary<string, int>();
            Id_Tree.Paths(_Objects.id, "", kinds, false);
            int kind = -7, tile = -7;
            Assert.True(C.Tile_Id__To__Kind_Id(i.T(Tile), ref kind));
            Assert.Equal(kinds[Kind], kind);
            Assert.True(C.Kind_Id__To__Tile_Id(kinds[Kind], ref tile));
            Assert.Equal(i.T(Tile), tile);
        }

        [Fact]
        public void A_toolbar_object_tile_without_a_kind_places_nothing_where_it_once_made_a_red_ball()
        {
            var w = i.w;
            var bar = w.mag.ui.gameplay.toolbar;
            Room.Host(w.mag);
            int stone = i.T("nature.element.land.plane.stone");
            // A damaged table row: a grid tile marked as a world object.
            _Tile.tiles[stone].type = _Tile.type.objects;
            bar.slots[0].tile_id = stone;
            bar.slot.id.select = 0;
            w.change.Change(new Vector2(40f, 40f), new Vector2(2f, 2f), false);
            Assert.Empty(Room.Sent(w.mag));
            Assert.Equal(1, TileWorld.Warnings());
            // The same call at the same place with a tile that has a kind must send the add, which
            // shows that the empty result above came from the missing kind and not from the
            // position or the set-up.
            bar.slots[0].tile_id = i.T("factory.ball.red");
            w.change.Change(new Vector2(40f, 40f), new Vector2(2f, 2f), false);
            Assert.Equal(new[] { "Objects_Add" }, Room.Sent(w.mag));
        }

        // Every answer the converter gives for a tile or a held item, in one line per id.
        static string Answers(Converter C)
        {
            var sb = new System.Text.StringBuilder();
            // Runs from one below the first id to one past the last, so the answers for ids
            // outside the table are compared too.
            for (int t = -1; t <= _Tile.id.number; t++)
            {
                // Reset for each id, so that an output left untouched shows as -7 instead of
                // repeating the id before.
                int kind = -7, down = -7;
                bool change = false;
                int turned = -7;
                C.Tile_Id__To__Kind_Id(t, ref kind);
                C.tile.Sit__Change_Direction__Left(ref change, ref turned, t);
                sb.Append(t).Append(':').Append(kind).Append(' ').Append(C.tile.Change__Dropper(t)).Append(' ').Append(C.tile.Watering__Change(t)).Append(' ').Append(turned)
                    .Append(' ').Append(C.dressing.Pick_Up__Tile_To_Handheld(t)).Append(' ').Append(C.dressing.Pick_Up__Tile__Change(t));
                // Pairs each tile with every seventh held item only (0, 7, 14 and so on); the loop
                // further down goes through the held items one by one, facing right and left.
                for (int h = 0; h < Converter__Dressing.Handheld__Number(); h += 7)
                {
                    down = -7;
                    C.dressing.Pick_Down__Change__Handheld_To_Tile(ref down, t, h);
                    sb.Append(' ').Append(down);
                }
                sb.Append('\n');
            }
            for (int h = -1; h <= Converter__Dressing.Handheld__Number(); h++)
            {
                int r = -7, l = -7;
                C.dressing.Pick_Down__Handheld_To_Tile(ref r, h, MyBehaviour.right);
                C.dressing.Pick_Down__Handheld_To_Tile(ref l, h, MyBehaviour.left);
                sb.Append(h).Append(':').Append(r).Append(' ').Append(l).Append('\n');
            }
            return sb.ToString();
        }

        [Fact]
        public void The_converter_of_a_later_scene_answers_as_the_one_built_from_the_id_trees()
        {
            // Has to come before the first world is made, so that its converter is built afresh
            // and doesn't depend on which tests ran earlier in the process.
            Converter.Forget();
            var first = new Item_World();
            string built = Answers(first.C);
            var later = new Item_World();
            Assert.NotSame(first.C, later.C);
            Assert.Equal(built, Answers(later.C));
            // Its facing twins follow its own player.
            later.w.mag.player.phy.direction = MyBehaviour.left;
            // The two players face opposite ways, so a facing read from the wrong world would give
            // the wrong mug: left turns the menu's right-hand mug into its hidden left twin, right
            // leaves it as it is.
            first.w.mag.player.phy.direction = MyBehaviour.right;
            int menu = i.T("drink.cup.mug.white.right");
            Assert.Equal(i.T("drink.hide.cup.mug.white.left"), later.C.tile.Change__Direction(menu));
            Assert.Equal(menu, first.C.tile.Change__Direction(menu));
            Assert.Equal("", Errors());
        }

        [Fact]
        public void A_grid_tile_and_a_laser_kind_leave_the_value_the_caller_set()
        {
            // Neither value is a marker for failure: 0 and 5 could be real ids, so a caller must
            // go by the returned bool, and a refused conversion must not write to the ref.
            int kind = 0, tile = 5;
            Assert.False(C.Tile_Id__To__Kind_Id(i.T("nature.element.land.plane.stone"), ref kind));
            Assert.False(C.Tile_Id__To__Kind_Id(-1, ref kind));
            Assert.Equal(0, kind);
            Assert.False(C.Kind_Id__To__Tile_Id(_Objects.id.other.laser.red, ref tile));
            Assert.False(C.Kind_Id__To__Tile_Id(_Objects.id.number, ref tile));
            Assert.Equal(5, tile);
        }
    }
}
