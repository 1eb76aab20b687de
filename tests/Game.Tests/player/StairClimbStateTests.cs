using Engine;
using Xunit;
using Zuno.Data;
using Zuno.Player;
using Zuno.Scenery;

namespace Zuno.Tests.Player
{
    /// <summary>
    /// Stairs and the ladder of the test world over real frames and keys: the stair walk and run speeds, the stair
    /// double press, a whole flight walked up and down with the keys held, climbing on both axes and fast, and the
    /// hanging slash that hits once a swing at any frame rate.
    /// </summary>
    public class StairClimbStateTests : PhysicsFixture
    {
        static _Dressing._Handheld._Action Act => _Dressing._handheld._action;

        void At_The_Stair()
        {
            World(100, Test_World);
            Idle_At(Stair_Column, 1, 3f);
        }

        void On_The_Ladder()
        {
            World(100, Test_World);
            Idle_At(Ladder_Column, 1);
            Engine.Input.FeedKey(Key.Up, true);
            Frames(1);
            Assert.Equal(Id.climb.move.standard, ply.state);
            // Up a little, so down does not reach the floor.
            Frames(40);
            Engine.Input.FeedKey(Key.Up, false);
            Frames(1);
            Assert.Equal(Id.climb.idle, ply.state);
        }

        // The displacement the stair state asks for each frame, read as the physics step begins.
        Vector2 Asked_Per_Second(int Frames_)
        {
            var sum = Vector2.zero;
            Log.on_Call = (o, n) => { if (o is Player__Physics) sum += new Vector2(ply.phy.speed.add.x, ply.phy.speed.add.y); };
            Frames(Frames_);
            Log.on_Call = null;
            return sum / (Frames_ / 60f);
        }

        [Fact]
        public void On_a_stair_the_body_walks_75_px_s_up_and_sideways_and_runs_up_at_150()
        {
            At_The_Stair();
            Engine.Input.FeedKey(Key.Up, true);
            Frames(1);
            Assert.Equal(Id.stair.up.walk, ply.state);
            Engine.Input.FeedKey(Key.Right, true);
            var walk = Asked_Per_Second(6);
            Assert.Equal(75f, walk.x, 1);
            Assert.Equal(75f, walk.y, 1);
            Engine.Input.FeedKey(Key.Right, false);
            Engine.Input.FeedKey(Key.Up, false);
            Frames(1);
            Assert.Equal(Id.stair.up.idle, ply.state);

            // From the first step again: up pressed twice inside the window runs, twice as fast up, with smoke.
            // The window the walk above opened lapses first.
            At_The_Stair();
            Frames(15);
            Hold(3, Key.Up);
            Assert.Equal(Id.stair.up.walk, ply.state);
            Frames(1);
            int smoke = mag.effect.log.Count;
            Engine.Input.FeedKey(Key.Up, true);
            Frames(1);
            Assert.Equal(Id.stair.up.run, ply.state);
            var run = Asked_Per_Second(3);
            Assert.Equal(Id.stair.up.run, ply.state);
            Engine.Input.FeedKey(Key.Up, false);
            Assert.Equal(150f, run.y, 1);
            Assert.Contains(mag.effect.log.GetRange(smoke, mag.effect.log.Count - smoke), e => e.id == Effect__Manager._id.move_Smoke);
        }

        // Each stair's walk ends on its top, half a column on; a new press of up takes the next stair (as up still
        // held does, below). A top put anywhere but on the stair just walked drops the body, or leaves it out of
        // reach of the next one.
        [Fact]
        public void With_right_held_up_pressed_at_each_stair_climbs_the_whole_flight_without_falling()
        {
            At_The_Stair();
            Engine.Input.FeedKey(Key.Right, true);
            bool up = false;
            int walks = 0;
            for (int i = 0; i < 200 && !(ply.state == Id.idle.standard && ply.phy.position.world.y == Y(6)); i++)
            {
                bool walking = ply.state == Id.stair.up.walk;
                if (!walking)
                {
                    up = !up;
                    Engine.Input.FeedKey(Key.Up, up);
                }
                Frames(1);
                Assert.NotEqual(Id.jump.standard, ply.state);
                if (!walking && ply.state == Id.stair.up.walk) walks++;
            }
            Engine.Input.FeedKey(Key.Right, false);
            Engine.Input.FeedKey(Key.Up, false);
            Assert.Equal(Id.idle.standard, ply.state);
            Assert.Equal(Y(6), ply.phy.position.world.y);
            Assert.Equal(5, walks);
        }

        // Up and right held from the foot of the flight: each stair's walk ends on its top and, with up still held,
        // the next begins there, up to the top of the flight.
        [Theory]
        [InlineData(100)]
        [InlineData(-6)]
        public void Up_and_right_held_climb_the_whole_flight_without_a_new_press(int Column)
        {
            World(Column, Test_World);
            Idle_At(Stair_Column, 1, 3f);
            Engine.Input.FeedKey(Key.Up, true);
            Engine.Input.FeedKey(Key.Right, true);
            int walks = 0;
            for (int i = 0; i < 300 && !(ply.state != Id.stair.up.walk && ply.phy.position.world.y == Y(6)); i++)
            {
                bool walking = ply.state == Id.stair.up.walk;
                Frames(1);
                Assert.NotEqual(Id.jump.standard, ply.state);
                if (!walking && ply.state == Id.stair.up.walk) walks++;
            }
            Engine.Input.FeedKey(Key.Up, false);
            Engine.Input.FeedKey(Key.Right, false);
            Assert.Equal(5, walks);
            // On the top stair's top, and it holds the body there.
            Frames(10);
            Assert.Equal(Id.idle.standard, ply.state);
            Assert.Equal(Y(6), ply.phy.position.world.y);
        }

        // The flight of the test world (stairs built as a tap builds them) walked down from its top stair with down
        // and left held, in the middle of the world and with the flight across the world's seam.
        [Theory]
        [InlineData(100)]
        [InlineData(-6)]
        public void Down_on_the_top_stair_walks_the_whole_flight_down_to_the_floor(int Column)
        {
            World(Column, Test_World);
            Idle_At(Stair_Column + 4, 6);
            Assert.Equal(Id.idle.standard, ply.state);
            Engine.Input.FeedKey(Key.Down, true);
            Engine.Input.FeedKey(Key.Left, true);
            bool walked = false;
            for (int i = 0; i < 300 && !(ply.state == Id.idle.standard && ply.phy.position.world.y == Y(1)); i++)
            {
                Frames(1);
                walked |= ply.state == Id.stair.down.walk;
                Assert.NotEqual(Id.jump.standard, ply.state);
                Assert.NotEqual(Id.tumble, ply.state);
            }
            Engine.Input.FeedKey(Key.Down, false);
            Engine.Input.FeedKey(Key.Left, false);
            Assert.True(walked);
            Assert.Equal(Id.idle.standard, ply.state);
            Assert.Equal(Y(1), ply.phy.position.world.y);
            // Off the foot of the flight, beside its lowest stair.
            Assert.InRange(Player__Input__Part.Wrapped_Difference(X(Stair_Column), ply.phy.position.world.x, W * Px), -16f, 16f);
        }

        [Theory]
        [InlineData(9, "run")]
        [InlineData(15, "walk")]
        public void Up_again_soon_after_stopping_on_a_stair_runs_and_later_walks(int Frames_Between, string Expected)
        {
            At_The_Stair();
            Hold(3, Key.Up);
            Frames(1);
            Assert.Equal(Id.stair.up.idle, ply.state);
            Frames(Frames_Between - 1);
            Engine.Input.FeedKey(Key.Up, true);
            Frames(1);
            Engine.Input.FeedKey(Key.Up, false);
            Assert.Equal(Expected == "run" ? Id.stair.up.run : Id.stair.up.walk, ply.state);
        }

        [Fact]
        public void Climbing_holds_both_axes_at_50_px_s_keeps_up_as_its_way_and_climbs_fast_on_a_double_press()
        {
            On_The_Ladder();
            Engine.Input.FeedKey(Key.Up, true);
            Engine.Input.FeedKey(Key.Right, true);
            Frames(1);
            Assert.Equal(Id.climb.move.standard, ply.state);
            Assert.Equal(mag.character.state.standard.interact._climb.direction.up, ply.input.move_Combo.climb.direction);
            var both = Asked_Per_Second(6);
            Engine.Input.FeedKey(Key.Right, false);
            Assert.Equal(50f, both.x, 1);
            Assert.Equal(50f, both.y, 1);
            Engine.Input.FeedKey(Key.Up, false);
            Frames(1);
            Assert.Equal(Id.climb.idle, ply.state);
            Engine.Input.FeedKey(Key.Down, true);
            Frames(1);
            Engine.Input.FeedKey(Key.Down, false);
            Frames(1);
            // Down once more within the window: fast, twice the speed.
            Engine.Input.FeedKey(Key.Down, true);
            Frames(1);
            Assert.Equal(Id.climb.move.fast, ply.state);
            var fast = Asked_Per_Second(3);
            Engine.Input.FeedKey(Key.Down, false);
            Assert.Equal(-100f, fast.y, 1);
        }

        // At 6 frames a second one frame covers the whole swing: the hit still comes, in that frame.
        [Theory]
        [InlineData(60)]
        [InlineData(20)]
        [InlineData(6)]
        public void A_slash_while_hanging_hits_once_a_swing_at_any_frame_rate(int Rate)
        {
            On_The_Ladder();
            Hold_Item_With(Act.slash);
            Frame_Rate(Rate);
            Log.Clear();
            Hold(1, Key.X);
            Assert.Equal(Id.climb.slash.action, ply.state);
            Host.RunUntil(() => ply.state != Id.climb.slash.action, 60);
            Assert.Equal(Id.climb.slash.end, ply.state);
            Assert.Single(Log.calls, c => c.name == "Slash__Action__Interact");
            Host.RunUntil(() => ply.state != Id.climb.slash.end, 60);
            Assert.Equal(Id.climb.idle, ply.state);
        }
    }
}
