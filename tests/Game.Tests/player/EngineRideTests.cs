/*
 * Drives both vehicles through the same scenarios with real key input and checks speed, pose,
 * tilt, sounds and the messages to the room. Most tests are theories over a vehicle name, which
 * Kind turns into an object to mount and which also selects the matching state predicate. Mount
 * comes first, then keys are held and frames are run. Hold lets its keys go when it returns but
 * runs no further frame, so the game reacts to the release only in the next Frames call. Keys fed
 * directly stay down until the test feeds their release.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.Net;


namespace Zuno.Tests.Player
{
    /// <summary>Driving the car and riding the motorcycle: getting in, gas and turbo, counter-steering, the brake to idle, jumps, the horn and its stop.</summary>
    public class EngineRideTests : RideFixture
    {
        /// <summary>
        /// Any name other than "car" gives the motorcycle, so a mistyped name would silently test
        /// that one.
        /// </summary>
        int Kind(string V) => V == "car" ? O.car.red : O.motorcycle.red;

        [Theory]
        [InlineData("car", 26f, 22f)]
        [InlineData("motorcycle", 20f, 20f)]
        public void Getting_in_starts_idle_on_the_ground_with_the_vehicle_box_and_the_idle_loop(string V, float Width, float Height)
        {
            Mount(Kind(V), 10);
            bool car = V == "car";
            Assert.Equal(car ? Id.car.side.idle.ground : Id.motorcycle.side.idle.ground, ply.state);
            Assert.Equal(new Vector2(Width, Height), ply.phy.collider.size);
            Assert.Equal(0f, ply.phy.root.angle);
            Assert.Contains(car ? _Sound._id.se.car.idle : _Sound._id.se.motorcycle.idle, mag.sound.played);
            // The engine start goes out as a call to the room, whereas the idle loop is looked for
            // among the sounds played here.
            Assert.Contains(Room.Calls(mag), c => c.name == "Sound" && c.a == (car ? _Sound._id.se.car.start : _Sound._id.se.motorcycle.start));
            Assert.Equal(1, Sent("Objects_Ride"));
        }

        [Theory]
        [InlineData("car", 300f, 600f)]
        [InlineData("motorcycle", 400f, 800f)]
        public void Gas_holds_the_top_speed_and_turbo_doubles_it(string V, float Top, float Turbo)
        {
            Mount(Kind(V), 2);
            // Normal speed gets slack upwards only, about one frame's gain plus 1: 300 to 306 for
            // the car, 400 to about 407.7 for the motorcycle. Turbo is compared exactly, so it
            // must settle on its limit within the 1.3 s.
            Hold((int)Seconds(1.3f), Key.Right);
            Assert.InRange(Sx, Top, Top + Top / 60f + 1f);
            Assert.True(V == "car" ? Tp.Car__Operate__Forward__Normal(ply.state) : Tp.Motorcycle__Operate__Normal(ply.state));
            Hold((int)Seconds(1.3f), Key.Right, Key.X);
            Assert.Equal(Turbo, Sx);
            Assert.True(V == "car" ? Tp.Car__Turbo(ply.state) : Tp.Motorcycle__Turbo(ply.state));
        }

        [Theory]
        [InlineData("car", 600f)]
        [InlineData("motorcycle", 800f)]
        public void Letting_go_brakes_to_a_standstill_and_idles_without_ever_reversing(string V, float Brake)
        {
            Mount(Kind(V), 2);
            Hold((int)Seconds(1.3f), Key.Right);
            float top = Sx;
            // One frame without keys is enough to enter the brake state, and it already slows the
            // vehicle.
            Frames(1);
            Assert.True(V == "car" ? Tp.Car__Brake(ply.state) : Tp.Motorcycle__Brake(ply.state));
            Frames(15);
            // Sixteen frames of braking have run since top was read. For the car at 600 px/s² that
            // is about 160, inside the window of 130 to 170; for the motorcycle about 213, inside
            // 173 to 227.
            Assert.InRange(top - Sx, Brake / 4f - Brake / 30f, Brake / 4f + Brake / 30f);
            // Stopping from top speed takes about half a second, so this full second runs well
            // past the standstill. A brake that kept pushing would show up as a negative speed.
            Frames(60);
            Assert.Equal(0f, Sx);
            Assert.True(V == "car" ? Tp.Car__Idle__Ground(ply.state) : Tp.Motorcycle__Idle__Ground(ply.state));
            Assert.Contains(V == "car" ? _Sound._id.se.car.idle : _Sound._id.se.motorcycle.idle, mag.sound.played);
        }

        [Theory]
        [InlineData("car", true)]
        [InlineData("motorcycle", false)]
        public void The_action_key_alone_drives_off_in_turbo_and_the_horn_holds_only_the_cars_turbo(string V, bool Horn_Holds)
        {
            Mount(Kind(V), 2);
            // A single frame from idle, without a direction key: turbo starts at once and takes
            // its direction from the facing.
            Hold(1, Key.X);
            Assert.True(V == "car" ? Tp.Car__Operate__Forward__Turbo(ply.state) : Tp.Motorcycle__Operate__Turbo(ply.state));
            Hold(20, Key.X);
            Assert.True(Sx > 0f, "turbo did not accelerate in the facing direction");
            // In a normal ride with the up key held, the action key turns turbo on the motorcycle only.
            Hold(30, Key.Right);
            Engine.Input.FeedKey(Key.Right, true);
            // Up goes down two frames before the action key, so the horn is already on when turbo
            // is asked for.
            Engine.Input.FeedKey(Key.Up, true);
            Frames(2);
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            bool turbo = V == "car" ? Tp.Car__Turbo(ply.state) : Tp.Motorcycle__Turbo(ply.state);
            // Horn_Holds is true where the horn keeps turbo off, hence the negation: the car must
            // not be in turbo, the motorcycle must be.
            Assert.Equal(!Horn_Holds, turbo);
            foreach (var k in new[] { Key.Right, Key.Up, Key.X }) Engine.Input.FeedKey(k, false);
        }

        /// <summary>
        /// The pose changes on the first frame of the opposite key, but the facing stays until the
        /// speed has changed sign. Turning earlier would have the car drive backwards while shown
        /// going forwards.
        /// </summary>
        [Fact]
        public void Counter_steering_shows_the_backward_pose_then_turns_the_car_round_once_it_moves_the_other_way()
        {
            Mount(O.car.red, 20);
            Hold((int)Seconds(1.2f), Key.Right);
            Engine.Input.FeedKey(Key.Right, false);
            Engine.Input.FeedKey(Key.Left, true);
            Frames(1);
            Assert.Equal(Id.car.side.operate.backward.normal, ply.state);
            Assert.Equal(MyBehaviour.right, ply.phy.direction);
            float v = Sx;
            Frames(10);
            // About 150 px/s lost in ten frames is 900 px/s², stronger than the 600 of simply
            // letting go.
            Assert.InRange(v - Sx, 140f, 160f);
            Assert.True(Host.RunUntil(() => Sx < 0f, 60));
            // The facing is checked one frame after the speed turns negative, which leaves the
            // game a frame to react to the new sign.
            Frames(1);
            Assert.Equal(MyBehaviour.left, ply.phy.direction);
            Frames(30);
            Assert.True(Tp.Car__Side__Forward(ply.state), "the car did not drive forward the new way");
            Engine.Input.FeedKey(Key.Left, false);
        }

        [Theory]
        [InlineData("car", 30f, 15f)]
        [InlineData("motorcycle", 45f, 22.5f)]
        public void A_jump_tilts_the_nose_up_and_letting_go_halves_it(string V, float Tilt, float Fall_Tilt)
        {
            Mount(Kind(V), 2);
            // Half a second of gas first, so the jump starts from a normal forward ride and not
            // from idle.
            Hold(30, Key.Right);
            Engine.Input.FeedKey(Key.Right, true);
            Engine.Input.FeedKey(Key.Space, true);
            Frames(1);
            Assert.True(V == "car" ? Tp.Car__Jump__Forward__Normal(ply.state) : Tp.Motorcycle__Jump__Normal(ply.state));
            Assert.Equal(Tilt, ply.phy.root.angle);
            Engine.Input.FeedKey(Key.Space, false);
            // Letting go halves the angle and the decay of 22.5 / 60 = 0.375 degrees applies in
            // the same frame: the car goes from 30 to 15 to 14.625, the motorcycle from 45 to 22.5
            // to 22.125. Hence the half degree of room below.
            Frames(1);
            // The air decays a raised nose by 22.5 degrees a second, from the same frame on.
            Assert.InRange(ply.phy.root.angle, Fall_Tilt - 0.5f, Fall_Tilt);
            // Letting go also cuts the climb short: no more than 30 px/s upwards may be left.
            Assert.True(ply.phy.speed.y <= 30f);
            Assert.True(Host.RunUntil(() => ply.phy.contact.bottom, 120));
            Frames(1);
            // Right is still held on landing, so the ride goes on in an operating state and not in
            // the brake.
            Assert.True(V == "car" ? Tp.Car__Operate(ply.state) : Tp.Motorcycle__Operate(ply.state));
            Engine.Input.FeedKey(Key.Right, false);
        }

        [Theory]
        [InlineData("car")]
        [InlineData("motorcycle")]
        public void The_horn_sounds_while_the_up_key_is_held_and_stops_for_the_room_on_release(string V)
        {
            int Play = V == "car" ? Method.car_Horn_Play : Method.motorcycle_Horn_Play, Stop = V == "car" ? Method.car_Horn_Stop : Method.motorcycle_Horn_Stop;
            var o = Mount(Kind(V), 2);
            Hold(5, Key.Up);
            // One message for five frames of holding: the horn is announced when it starts, not on
            // every frame.
            Assert.Equal(1, Sent(Play));
            Assert.Equal(0, Sent(Stop));
            // Hold has let the key go already; this frame is the first to see it, and it sends the
            // stop.
            Frames(1);
            Assert.Equal(1, Sent(Stop));
            // Holds for the motorcycle too, which shares the car's horn sound.
            Assert.Contains(_Sound._id.se.car.horn.self, mag.sound.stopped);
        }

        /// <summary>
        /// Down and jump together leave the vehicle. The rider is gone before a release of the up
        /// key is ever seen, so leaving must send the stop itself, or the horn would sound on for
        /// the room.
        /// </summary>
        [Theory]
        [InlineData("car")]
        [InlineData("motorcycle")]
        public void Jumping_out_with_the_horn_on_sends_the_horn_stop(string V)
        {
            int Stop = V == "car" ? Method.car_Horn_Stop : Method.motorcycle_Horn_Stop;
            Mount(Kind(V), 2);
            Engine.Input.FeedKey(Key.Up, true);
            Frames(3);
            // No frame runs between this release and the press below, so the next frame finds up,
            // down and jump all held.
            Engine.Input.FeedKey(Key.Up, false);
            Engine.Input.FeedKey(Key.Down, true);
            Engine.Input.FeedKey(Key.Space, true);
            // The horn is still held up to the frame the rider leaves.
            Engine.Input.FeedKey(Key.Up, true);
            Frames(1);
            foreach (var k in new[] { Key.Up, Key.Down, Key.Space }) Engine.Input.FeedKey(k, false);
            Assert.False(Tp.Car(ply.state) || Tp.Motorcycle(ply.state));
            Assert.Equal(1, Sent(Stop));
            Assert.Equal(1, Sent("Objects_Ride_Out_Idle"));
        }

        [Theory]
        [InlineData("car", -11f)]
        [InlineData("motorcycle", -7.5f)]
        public void Climbing_the_slope_lowers_and_tilts_the_rig_and_the_ledge_eases_it_back(string V, float Height)
        {
            Mount(Kind(V), Slope_C - 4);
            Engine.Input.FeedKey(Key.Right, true);
            // Waits for ground contact and a raised nose as well as the slope, since the offset is
            // only compared once the vehicle rests on the incline.
            Assert.True(Host.RunUntil(() => mag.physics.Term_Contact_Slope(ply.phy) && ply.phy.contact.bottom && ply.phy.root.angle > 0f, 240), "never on the slope");
            Assert.Equal(Height, ply.phy.root.position_Y);
            // Ground contact is required again, so a moment in the air at the ledge does not count
            // as being over the top.
            Assert.True(Host.RunUntil(() => !mag.physics.Term_Contact_Slope(ply.phy) && ply.phy.contact.bottom, 240), "never over the top");
            Frames(1);
            // Only the sign is checked: the rig may still be on its way back from -11 or -7.5, but
            // it must not rise above its normal height of 0.
            Assert.True(ply.phy.root.position_Y <= 0f);
            Engine.Input.FeedKey(Key.Right, false);
        }
    }
}
