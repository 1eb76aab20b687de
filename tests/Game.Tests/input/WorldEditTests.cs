using Engine;
using Xunit;
using Zuno.World;

namespace Zuno.Tests.Input
{
    /// <summary>
    /// Edits that leave the world changed, each on a fresh game: a painted stroke, undo held down, and the sky above
    /// the world's top row, which is nobody's cell.
    /// </summary>
    public class WorldEditTests : Input_Game
    {
        Tile__Manager tile => mag.tile;
        static int Grass => _Tile.id.nature.element.land.plane.grass.light;
        static int Layer => _Tile.tiles[Grass].depth;

        int Id_At(int X, int Y) => tile.Inside__World__Y(Y) ? tile.tiles[X, Y, Layer].id : _Tile.id.empty;

        void Settle() => Assert.True(host.RunUntil(() => !mag.camera._position.active && !mag.camera.zoom.is_Active, 600), "the camera never came to rest");

        [Fact]
        public void A_drag_paints_through_the_sky_but_not_while_the_finger_rests_on_the_control_pad()
        {
            Settle();
            int x = (int)player.x - 1, y = System.Math.Max(Empty_Row(x), System.Math.Max(Empty_Row(x + 1), Empty_Row(x + 2)));
            for (int i = 0; i < 3; i++) Assert.Equal(_Tile.id.empty, Id_At(x + i, y));
            Finger(0, Screen_Of_Cell(x, y));
            Frames(1);
            Finger(0, Screen_Of_Cell(x + 1, y));
            Frames(1);
            Assert.Equal(Grass, Id_At(x + 1, y));
            // Across the left arrow nothing is painted under it; past it painting goes on.
            int steps = mag.tile.record.step;
            var pad = gp.button_Left_Objs[0];
            Finger(0, Screen_Of(pad));
            Frames(1);
            Assert.True(input._left.keep);
            Assert.Equal(steps, mag.tile.record.step);
            Finger(0, Screen_Of_Cell(x + 2, y));
            Frames(1);
            Up(0);
            Frames(1);
            Assert.Equal(Grass, Id_At(x + 2, y));
        }

        [Fact]
        public void Holding_undo_undoes_once_then_repeats_after_half_a_second_and_a_lift_stops_it_in_that_frame()
        {
            Settle();
            int x = (int)player.x - 2;
            for (int i = 0; i < 5; i++)
            {
                Tap(Screen_Of_Cell(x + i, Empty_Row(x + i)));
                Tap(Screen_Of_Cell(x + i, Empty_Row(x + i)));
            }
            var record = mag.tile.record;
            int placed = record.step;
            var undo = Screen_Of(gp.button_Backward_Root);
            Finger(0, undo);
            Frames(1);
            Assert.Equal(placed - 1, record.step);
            Frames(24);
            Assert.Equal(placed - 1, record.step);
            Frames(24);
            int repeated = placed - 1 - record.step;
            Assert.InRange(repeated, 4, 7);
            Up(0);
            Frames(1);
            Assert.Equal((record._control.steps.start, 0f), (record._control.step, record._control.timer));
            // The next hold waits its half second again.
            int before = record.step;
            Finger(0, undo);
            Frames(20);
            Assert.Equal(before - 1, record.step);
            Up(0);
            Frames(1);
        }


        [Fact]
        public void Above_the_top_row_a_tap_neither_builds_nor_picks()
        {
            // Up to the top row: the player set on a block built under it, and the view following.
            int top = tile.world_Size.height - 1, column = (int)player.x;
            tile.change.Add(new Vector2(column, top - 1), _Tile.id.block._block.solid.red, "");
            mag.player.phy.position.world = new Vector2((column + 0.5f) * _Tile.pixel_Size, top * _Tile.pixel_Size);
            mag.player.phy.is_Refresh = true;
            Assert.True(host.RunUntil(() => (int)player.y >= top, 1200), "the view never reached the top");
            Assert.True(host.RunUntil(() => !mag.camera._position.active, 600));
            Frames(2);
            int x = (int)player.x, y = tile.world_Size.height + 1;
            int steps = tile.record.step;
            Call_Notes.Clear();
            Tap(Screen_Of_Cell(x, y));
            Assert.Equal(steps, tile.record.step);
            // The top row gets a tile of its own, for the dropper to pick.
            Tap(Screen_Of_Cell(x, top));
            int built = tile.tiles[x, top, _Tile.tiles[Grass].depth].id;
            Assert.Equal(Grass, built);
            var bar = gp.toolbar;
            bar.Dropper();
            Tap(Screen_Of_Cell(x, y));
            Assert.Equal(bar.slot.id.dropper, bar.slot.id.select);
            // A row inside the world still picks.
            Tap(Screen_Of_Cell(x, top));
            Assert.NotEqual(bar.slot.id.dropper, bar.slot.id.select);
            Assert.Equal(Grass, bar.slots[bar.slot.id.select].tile_id);
            Assert.Equal("", Errors());
            Key_Up(Key.Space);
        }
    }
}
