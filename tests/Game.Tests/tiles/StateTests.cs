/*
 * Runs the life of a tile's state: a touch starts it, Check is called for the cell, and repeated
 * _Update calls after Host.Step advance it until the id returns to null. The tests share a world
 * 12 cells wide and 8 high, with a swing covering several cells and a one-cell toilet, and read
 * the state straight from the grid. Loops that wait for a state to end are bounded, so one that
 * never ends fails instead of hanging.
 */
using Engine;
using Xunit;
using Zuno.Scenery;
using Zuno.Tests.World;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Stateful tiles: swings pushed and coming to rest, flushes, drums, and where their state is kept.</summary>
    public class StateTests : GameFixture
    {
        readonly SpriteWorld w;
        readonly int swing, toilet;
        Tile_Sprite__State S => w.ts.state;
        static int F => _Tile.depth.front;
        Tile__Manager.__State.Id Ids => w.tile.__state.id;

        public StateTests()
        {
            w = new SpriteWorld(Width: 12, Height: 8);
            swing = SpriteWorld.Shape(_Tile.id.park.swing.red, "Swing");
            // The swing is 2 cells wide and 3 high. Put at (4, 5) it reaches right to column 5 and
            // down to row 3, so its origin is the top-left cell.
            TileWorld.Kind(swing, 2, 3);
            toilet = _Tile.id.home.toilet.closestool.white.front;
            TileWorld.Kind(toilet);
        }

        /// <summary>
        /// Passes the same point twice, in pixels at 16 to a cell and in cells.
        /// </summary>
        bool Touch(float X, float Y) => S.Term_Action_State(new Vector2(X * 16f, Y * 16f), new Vector2(X, Y), true);

        [Fact]
        public void A_push_on_any_cell_of_a_wide_swing_sets_the_state_of_its_origin_cell()
        {
            w.world.Put(swing, 4, 5);
            w.mag.graphic.is_Refresh = false;
            Assert.True(Touch(5.5f, 3.2f));
            var origin = w.tiles[4, 5, F].state;
            Assert.Equal((Ids.swing, 1f, 6.4f), (origin.id, origin.timer, origin.speed));
            // The touched cell itself stays without a state; only the origin holds it.
            Assert.Equal(Ids._null, w.tiles[5, 3, F].state.id);
            Assert.True(w.mag.graphic.is_Refresh);

            w.mag.graphic.is_Refresh = false;
            for (int n = 0; n < 30; n++) Touch(4.5f, 4.5f);
            // Further pushes add speed only up to 27, and since the swing is already moving they
            // ask for no new refresh.
            Assert.Equal(27f, w.tiles[4, 5, F].state.speed);
            Assert.False(w.mag.graphic.is_Refresh);
        }

        [Fact]
        public void Touches_across_the_seam_wrap_and_touches_off_the_world_do_nothing()
        {
            w.world.Put(toilet, 11, 2);
            // Column -0.5 falls in cell -1, which wraps to column 11. Rows don't wrap, so 8.5 and
            // -0.5 are both off the world.
            Assert.True(Touch(-0.5f, 2.5f));
            Assert.Equal(Ids.closestool, w.tiles[11, 2, F].state.id);
            Assert.Contains(_Sound._id.se.flush_Toilet, w.mag.sound.played);
            Assert.False(Touch(3f, 8.5f));
            Assert.False(Touch(3f, -0.5f));
        }

        [Fact]
        public void A_swing_slows_to_its_least_speed_and_stops_only_hanging_straight()
        {
            w.world.Put(swing, 4, 5);
            Touch(4.5f, 5.5f);
            S.Check(w.tiles, F, 4, 5, 4, 5);
            var sw = w.mag.character.state.special.tile._swing;
            int cues = 0, frames = 0;
            float speed_Before = 0f;
            int step_Before = 0;
            while (w.tiles[4, 5, F].state.id == Ids.swing && frames < 2000)
            {
                // Speed and step are saved before each update because coming to rest sets both to
                // zero in the cell.
                speed_Before = w.tiles[4, 5, F].state.speed;
                step_Before = w.tiles[4, 5, F].state.step;
                Host.Step(0.05f, false);
                int before = w.mag.sound.played.Count;
                S._Update(w.tiles);
                cues += w.mag.sound.played.Count - before;
                frames++;
            }
            var cell = w.tiles[4, 5, F].state;
            Assert.Equal((Ids._null, 0, 0f), (cell.id, cell.step, cell.speed));
            // The last slowing step, 0.05 seconds of deceleration, must have brought the speed to
            // the minimum, with a little room for float rounding.
            Assert.True(speed_Before - sw.speed.decelerate * 0.05f <= sw.speed.min + 1e-4f);
            // Frames 0 to 7 passed once: the cue sounded at frame 6, and the swing came to rest on frame 9 or 0.
            Assert.True(cues >= 1);
            // This is the step before the last update: rest on 9 can come from 8 or 9, and rest on
            // 0 from 17 or 0.
            Assert.Contains(step_Before, new[] { 8, 9, 17, 0 });
        }

        [Fact]
        public void A_flush_shows_three_frames_for_twenty_five_cycles()
        {
            w.world.Put(toilet, 2, 2);
            Touch(2.5f, 2.5f);
            S.Check(w.tiles, F, 2, 2, 2, 2);
            float t = 0f;
            while (w.tiles[2, 2, F].state.id == Ids.closestool && t < 10f)
            {
                Host.Step(0.075f, false);
                S._Update(w.tiles);
                t += 0.075f;
            }
            // 25 cycles of 3 frames at 0.075 seconds each make 5.625 seconds.
            Assert.Equal(5.625f, t, 2);
        }

        [Fact]
        public void A_cymbal_hit_lasts_five_frames_and_a_drum_one()
        {
            int drum = SpriteWorld.Block(2, "Drum");
            w.Set(6, 2, F, drum);
            w.Set(7, 2, F, drum);
            w.tiles[6, 2, F].state.id = Ids.drum_Kit.crash;
            w.tiles[7, 2, F].state.id = Ids.drum_Kit.snare;
            S.Check(w.tiles, F, 6, 2, 6, 2);
            S.Check(w.tiles, F, 7, 2, 7, 2);
            int crash = 0, snare = 0;
            for (int n = 0; n < 10; n++)
            {
                Host.Step(0.1f, false);
                S._Update(w.tiles);
                if (w.tiles[6, 2, F].state.id != Ids._null) crash++;
                if (w.tiles[7, 2, F].state.id != Ids._null) snare++;
            }
            // Counted after each update, so the update that clears the state isn't included: five
            // frames give 4 and one frame gives 0.
            Assert.Equal((4, 0), (crash, snare));
        }
    }
}
