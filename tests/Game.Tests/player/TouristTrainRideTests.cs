using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Player;
using Zuno.World;


namespace Zuno.Tests.Player
{
    /// <summary>The tourist train on a line of a station, a track and a stop: boarding, running, the speed steps, stopping and getting off.</summary>
    public class TouristTrainRideTests : PhysicsFixture
    {
        static _Tile.Id.Tourist_Train T => _Tile.id.tourist_Train;
        static int Depth => _Tile.tiles[T.station].depth;
        Player__Manager.__State._Tourist_Train R => ply.__state._tourist_Train;

        static readonly string[] Flat =
        {
            "........................................",
            "........................................",
            "........................................",
            "########################################",
        };

        // A station over columns 2 to 4, track from 5 to 9, a stop over 10 to 12, all on the floor.
        public TouristTrainRideTests()
        {
            World(40, Flat);
            Add(T.station, 2, 1);
            for (int c = 5; c <= 9; c++) Add(T.track, c, 1);
            Add(T.stop, 10, 1);
            Frames(2);
        }

        int Light(int C) => Grid.tiles[Grid.Origin(Cx(C), Cy(1), Depth).x, Cy(1), Depth].toggle.state;
        int Light_Of_Station => Grid.tiles[Grid.Origin(Cx(3), Cy(1), Depth).x, Grid.Origin(Cx(3), Cy(1), Depth).y, Depth].toggle.state;

        void Board()
        {
            Idle_At(3, 1, 8f, 1);
            Frames(1);
            Hold(1, Key.Up);
            Assert.Equal(Id.tourist_Train.standard, ply.state);
            Frames(1);
        }

        [Fact]
        public void Boarding_waits_at_the_station_anchor_with_its_light_on_and_down_gets_off_with_the_light_off()
        {
            Board();
            Assert.Equal(new Vector2(X(3) + 8f, Y(1)), ply.phy.position.world);
            Assert.True(R.step == mag.character.state.special.tile._tourist_Train.step.ready);
            Assert.Equal(1, Light_Of_Station);
            Assert.False(ply.is_Tile_Change);
            // The engine is drawn round the rider, who sits up in its cab.
            Assert.True(ply.train_Sprite.gameObject.activeSelf);
            Assert.True(ply.phy.root.offset.y > 0f);
            Hold(1, Key.Down);
            Assert.Equal(Id.idle.standard, ply.state);
            Assert.Equal(0, Light_Of_Station);
            Assert.True(ply.is_Tile_Change);
            Assert.False(ply.train_Sprite.gameObject.activeSelf);
            Assert.Equal(Vector2.zero, ply.phy.root.offset);
        }

        [Fact]
        public void Waiting_at_the_station_the_arrow_shows_the_way_pixel_for_pixel_and_a_tap_on_it_sets_the_train_off()
        {
            Board();
            Frames(1);
            var arrow = ply.arrow_Sprite;
            Assert.True(arrow.gameObject.activeInHierarchy && arrow.enabled && arrow.alpha > 0f, "no arrow while the train waits");
            Assert.True(arrow.Exists, arrow.atlas + "/" + arrow.spriteName + " is not in its atlas");
            // Drawn at the picture's own size, one pixel to a pixel, pointing the way the rider faces.
            Assert.Equal((arrow.AtlasRect.Width, arrow.AtlasRect.Height), (arrow.width, arrow.height));
            var scale = arrow.transform.lossyScale;
            var root = ply.root.transform.lossyScale;
            Assert.Equal((1f, 1f), (scale.x / root.x * ply.phy.direction, scale.y / root.y));
            Assert.Equal(ply.phy.direction * _Tile.pixel_Size, ply.arrow_Pivot.transform.localPosition.x);

            var p = ply.arrow_Pivot.transform.position;
            Host.Tap(mag.camera.cameras[mag.camera._id._default].WorldToScreenPoint(new Vector2(p.x, p.y)));
            Assert.Equal(Id.tourist_Train.action, ply.state);
            Assert.Equal(mag.character.state.special.tile._tourist_Train.step.running, R.step);
        }

        [Fact]
        public void A_run_crosses_the_station_and_track_at_80_a_second_and_waits_at_the_stop_then_turns_back_home()
        {
            Board();
            Hold(1, Key.X);
            Assert.Equal(Id.tourist_Train.action, ply.state);
            Assert.Equal(1, R.time.step);
            // Half a cell of the station, then a cell every 0.2 s: at 1 s the train is at the middle of column 8.
            Frames(60);
            Assert.True(ply.phy.position.world.x >= X(7) && ply.phy.position.world.x <= X(9), "at " + ply.phy.position.world.x + " station " + X(3) + " cell " + R.position.x + " kind " + R.tile.id + " next " + R.position.next.x);
            Assert.True(Until(() => R.step == mag.character.state.special.tile._tourist_Train.step.ready, 120), "the train never stopped");
            Assert.Equal(new Vector2(X(10) + 8f, Y(1)), ply.phy.position.world);
            Assert.Equal(Id.tourist_Train.standard, ply.state);
            // A stop is never the station: the light stays on at home.
            Assert.Equal(1, Light_Of_Station);

            // On from the stop: the stop's own cells do not stop it, the end of the line turns it back, and it waits
            // at the stop again, facing home; the next run brings it home.
            Hold(1, Key.X);
            Assert.True(Until(() => R.step == mag.character.state.special.tile._tourist_Train.step.ready, 300), "the train never turned back");
            Assert.Equal(new Vector2(X(10) + 8f, Y(1)), ply.phy.position.world);
            Assert.Equal(MyBehaviour.left, ply.phy.direction);
            Hold(1, Key.X);
            Assert.True(Until(() => R.step == mag.character.state.special.tile._tourist_Train.step.ready, 300), "the train never came back");
            Assert.Equal(Cx(4), R.position.x);
            Assert.Equal(MyBehaviour.left, ply.phy.direction);
            Assert.Equal(1, Light_Of_Station);
        }

        // A station with no train tile beside it: the run goes out to the station's side and back, and the train waits
        // again where it boarded, now facing the other way; the next run goes out the other side and back.
        [Theory]
        [InlineData(2, 1)]
        [InlineData(3, 1)]
        [InlineData(4, 1)]
        [InlineData(3, -1)]
        public void A_station_with_nothing_beside_it_runs_out_to_its_side_and_back_and_waits_again(int Column, int Facing)
        {
            World(60, Flat);
            Add(T.station, 2, 1);
            Frames(2);
            Idle_At(Column, 1, 8f, Facing);
            Frames(1);
            Hold(1, Key.Up);
            Assert.Equal(Id.tourist_Train.standard, ply.state);
            Frames(1);
            var ready = mag.character.state.special.tile._tourist_Train.step.ready;
            var home = new Vector2(X(Column) + 8f, Y(1));
            Assert.Equal(home, ply.phy.position.world);
            int facing = Facing;
            for (int run = 0; run < 2; run++)
            {
                Hold(1, Key.X);
                Assert.NotEqual(ready, R.step);
                // Out to the side of the station (never past it), then back.
                float far = home.x;
                Assert.True(Until(() => { far = facing > 0 ? System.Math.Max(far, ply.phy.position.world.x) : System.Math.Min(far, ply.phy.position.world.x); return R.step == ready; }, 180),
                    "run " + run + ": the train never stopped; at " + ply.phy.position.world.x + " cell " + R.position.x + " boarded " + Cx(Column));
                Assert.Equal(facing > 0 ? X(5) : X(2), far);
                Assert.Equal(home, ply.phy.position.world);
                Assert.Equal((Cx(Column), Cy(1)), (R.position.x, R.position.y));
                Assert.Equal(Id.tourist_Train.standard, ply.state);
                Assert.Equal(-facing, ply.phy.direction);
                Assert.Equal(1, Light_Of_Station);
                Assert.True(ply.arrow_Pivot.activeSelf);
                facing = -facing;
            }
        }

        [Fact]
        public void Each_action_press_steps_the_speed_and_the_fourth_goes_back_to_the_slowest_and_a_jump_leaves_at_once()
        {
            Board();
            float[] seen = new float[4];
            for (int n = 0; n < 4; n++)
            {
                Hold(1, Key.X);
                seen[n] = R.time.speed;
                Frames(1);
            }
            Assert.Equal(new[] { 0.2f, 0.1f, 0.05f, 0.2f }, seen);
            Hold(1, Key.Space);
            Assert.False(mag.character.state.term.special.Tourist_Train(ply.state));
            Assert.Equal(0, Light_Of_Station);
        }

        bool Until(System.Func<bool> Done, int Max)
        {
            for (int n = 0; n < Max; n++)
            {
                if (Done()) return true;
                Frames(1);
            }
            return Done();
        }
    }
}
