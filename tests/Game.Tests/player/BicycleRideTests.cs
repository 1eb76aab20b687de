/*
 * Drives a bicycle with fed keys, frame by frame, and checks the rider's state, its speed, the
 * sounds and the calls recorded for the room. Most tests start with Bike, which puts the rider on
 * a red bicycle at a given column; Hold then keeps keys down for some frames and Frames lets time
 * pass. The speed bounds rest on a few rates at 60 frames a second: pedalling adds 200 px/s each
 * second, rolling loses 100, the brake takes 400 and steering against the ride 600. The later
 * tests go past the rider: one replays recorded calls on a second device, and the last reads the
 * saved world file during a ride.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Objects;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.World;


namespace Zuno.Tests.Player
{
    /// <summary>Riding a bicycle on the fixture world: getting on and off, pedalling, steering round, braking, jumping, the bell and the room.</summary>
    public class BicycleRideTests : RideFixture
    {
        Objects__Main Bike(int C = 10, int Direction = 1) => Mount(O.bicycle.red, C, Direction);

        [Fact]
        public void Getting_on_binds_the_bicycle_under_the_rider_and_tells_the_room_with_consecutive_parent_ids()
        {
            // Read before mounting, because the ride uses this value as its parent id: if it is 4
            // here, the first Objects_Ride carries 4 in c and the next ride carries 5.
            int n = ply.__state._ride.id;
            var o = Bike();
            Assert.Equal(Id.bicycle.side.idle, ply.state);
            Assert.Same(o.bicycle, ply.objects.bicycle);
            Assert.Equal(new Vector2(16f, 20f), ply.phy.collider.size);
            Assert.False(ply.is_Tile_Change);
            Assert.Equal(n, First("Objects_Ride").c);
            Assert.Contains(Room.Calls(mag), c => c.name == "Sound" && c.a == _Sound._id.se.bicycle.pedal.start);
            Assert.Equal(0f, ply.phy.root.angle);

            // Down at a standstill leaves it standing under the rider; the next ride takes the next parent id.
            Hold(1, Key.Down);
            Assert.Equal(Id.idle.standard, ply.state);
            Assert.Null(ply.objects.cls);
            Assert.Equal(8f, ply.phy.collider.size.x);
            Assert.True(ply.is_Tile_Change);
            Assert.Equal(1, Sent("Objects_Ride_Out_Idle"));
            Frames(3);
            // Without this, the lookup below could find the first ride's call again instead of the
            // second one.
            Room.Clear(mag);
            Hold(1, Key.Up);
            Assert.Equal(n + 1, First("Objects_Ride").c);
        }

        [Fact]
        public void Pedalling_reaches_400_in_two_seconds_and_rolling_out_stops_in_four_without_turning_back()
        {
            Bike(5);
            Hold(1, Key.Right);
            Assert.Equal(Id.bicycle.side.normal, ply.state);
            Hold((int)Seconds(1f), Key.Right);
            Assert.InRange(Sx, 195f, 205f);
            Hold((int)Seconds(1.2f), Key.Right);
            // About 2.2 s at 200 px/s each second would give 440, so the exact 400 shows that the
            // speed is capped.
            Assert.Equal(400f, Sx);
            Frames((int)Seconds(3.9f));
            // Rolling for 3.9 s takes about 390 off the 400 and leaves 10. The next 0.2 s could
            // take 20, so the exact zero below shows that the roll ends at a standstill and does
            // not run on backwards.
            Assert.InRange(Sx, 0.1f, 15f);
            Frames((int)Seconds(0.2f));
            Assert.Equal(0f, Sx);
            Assert.Equal(Id.bicycle.side.idle, ply.state);
        }

        [Fact]
        public void Steering_against_the_ride_brakes_at_600_shows_the_front_view_when_slow_and_turns_once_the_speed_crosses_zero()
        {
            Bike(5);
            Hold((int)Seconds(2.1f), Key.Right);
            Assert.Equal(400f, Sx);
            // Fed directly so that the key stays down through the loop and the 20 frames after it;
            // it has to be released by hand.
            Engine.Input.FeedKey(Key.Left, true);
            int frames = 0;
            bool front = false;
            // The limit of 120 frames ends the loop even if the bicycle does not slow down, and
            // the frame count below then fails.
            while (Sx > 0f && frames < 120)
            {
                Frames(1);
                frames++;
                // Collected over the whole loop, since the front view shows only for the slow part
                // of the braking.
                front |= Tp.Bicycle__Standard(ply.state);
                // The frame in which the speed reaches or crosses zero is left out, because the
                // turn is allowed from there on.
                if (Sx > 0f) Assert.Equal(MyBehaviour.right, ply.phy.direction);
            }
            // 400 px/s at 600 a second takes 0.667 s, which is 40 frames, with one frame of slack
            // on each side.
            Assert.InRange(frames, 39, 41);
            Assert.True(front, "the front view never showed");
            Assert.Equal(MyBehaviour.left, ply.phy.direction);
            // Past 30 px/s the other way the side view is back.
            Frames(20);
            Engine.Input.FeedKey(Key.Left, false);
            Assert.True(Sx < -30f);
            Assert.True(Tp.Bicycle__Side(ply.state));
        }

        [Fact]
        public void The_brake_slows_by_400_a_second_on_the_ground_and_not_at_all_in_the_air()
        {
            Bike(5);
            Hold((int)Seconds(2.1f), Key.Right);
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            Assert.Equal(Id.bicycle.side.brake, ply.state);
            Assert.Contains(_Sound._id.se.bicycle.brake, mag.sound.played);
            // Taken after the frame that starts the brake, so the 30 frames measured are all
            // braked: 400 px/s each second for half a second is 200.
            float before = Sx;
            Frames(30);
            Assert.InRange(before - Sx, 195f, 205f);
            Engine.Input.FeedKey(Key.X, false);
            Frames(1);
            Assert.False(Tp.Bicycle__Brake(ply.state));

            // In the air: a jump, then the brake keeps the speed until the wheels touch down.
            Hold(1, Key.Space);
            Assert.Equal(Id.bicycle.side.jump, ply.state);
            // The brake on the ground has already left its sound in this list, which would spoil
            // the check that the air brake is silent.
            mag.sound.played.Clear();
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            Assert.Equal(Id.bicycle.side.brake, ply.state);
            Assert.DoesNotContain(_Sound._id.se.bicycle.brake, mag.sound.played);
            float air = Sx;
            Frames(3);
            // The equality below only means something while the wheels are off the ground; there,
            // three braked frames would cost 20 px/s.
            Assert.False(ply.phy.contact.bottom);
            Assert.Equal(air, Sx);
            Engine.Input.FeedKey(Key.X, false);
        }

        [Fact]
        public void A_jump_keeps_three_quarters_of_the_speed_rises_at_170_nose_up_and_letting_go_caps_the_rise()
        {
            Bike(5);
            Hold((int)Seconds(1f), Key.Right);
            float sx = Sx;
            Engine.Input.FeedKey(Key.Space, true);
            Frames(1);
            Assert.Equal(Id.bicycle.side.jump, ply.state);
            Assert.Equal(45f, ply.phy.root.angle);
            // From about 200 px/s the jump leaves 150, and the 3 px/s below that allow for what
            // the first frame takes off.
            Assert.InRange(Sx, sx * 0.75f - 3f, sx * 0.75f);
            Assert.InRange(ply.phy.speed.y, 160f, 170f);
            Engine.Input.FeedKey(Key.Space, false);
            Frames(1);
            Assert.Equal(Id.bicycle.side.normal, ply.state);
            // The air decays the raised nose from the same frame on.
            Assert.InRange(ply.phy.root.angle, 22f, 22.5f);
            // The release comes one frame into the rise, at 160 px/s or more, so a speed of at
            // most 30 can only come from the cap.
            Assert.True(ply.phy.speed.y <= 30f);
            Assert.True(Host.RunUntil(() => ply.phy.contact.bottom, 120));
        }

        [Fact]
        public void On_the_slope_the_rider_sits_lowered_and_tilted_and_a_climbing_jump_is_refused_with_its_sound()
        {
            Bike(Slope_C - 3);
            Hold(1, Key.Right);
            // The key is fed again at each check to keep the climb going. Both conditions are
            // needed: touching the slope comes before the tilt has reached 45 degrees.
            Assert.True(Host.RunUntil(() => { Engine.Input.FeedKey(Key.Right, true); return mag.physics.Term_Contact_Slope(ply.phy) && ply.phy.root.angle >= 45f; }, 240),
                "the bicycle never climbed the slope tilted");
            Assert.Equal(Id.bicycle.side.lean, ply.state);
            Assert.Equal(-5f, ply.phy.root.position_Y);
            // A rising speed is the precondition for the refusal, so it is confirmed right before
            // the jump key.
            Assert.True(ply.phy.speed.y > 0f);
            mag.sound.played.Clear();
            Hold(1, Key.Space);
            Assert.Contains(_Sound._id.se.jump, mag.sound.played);
            // The jump sound plays even though no jump happens, so the unchanged state is what
            // proves the refusal.
            Assert.Equal(Id.bicycle.side.lean, ply.state);
            Engine.Input.FeedKey(Key.Right, false);
        }

        [Fact]
        public void The_wheel_loop_stops_when_the_rider_lets_go_slowly_and_starts_again_above_50()
        {
            Bike(5);
            // Twenty frames of pedalling give about 67 px/s, enough to be above the limit of 50 at
            // which the loop stops.
            Hold(20, Key.Right);
            Assert.True(ply.__state._bicycle.sound);
            Assert.True(Host.RunUntil(() => Sx <= 50f, 120));
            Frames(1);
            Assert.False(ply.__state._bicycle.sound);
            Assert.Contains(_Sound._id.se.bicycle.wheel, mag.sound.stopped);
            // Drops the entry from the first start, so that the wheel sound found at the end must
            // come from the second.
            mag.sound.played.Clear();
            Engine.Input.FeedKey(Key.Right, true);
            Assert.True(Host.RunUntil(() => Sx > 55f, 60));
            Engine.Input.FeedKey(Key.Right, false);
            Assert.True(ply.__state._bicycle.sound, "the wheel loop did not start again");
            Assert.Contains(_Sound._id.se.bicycle.wheel, mag.sound.played);
        }

        [Fact]
        public void The_bell_rings_on_the_bicycle_here_and_goes_to_the_room_without_data()
        {
            var o = Bike();
            // The same key that gets the player on a bicycle rings the bell once it is riding.
            Hold(1, Key.Up);
            Assert.True(o.bicycle._bell.active);
            Assert.Contains(_Sound._id.se.bicycle.bell, mag.sound.played);
            Assert.Equal(1, Sent(Method.bicycle_Bell));
        }

        [Fact]
        public void Jumping_off_a_moving_bicycle_sends_it_rolling_with_the_full_speed_and_the_rider_keeps_half()
        {
            Bike(5);
            Hold((int)Seconds(1f), Key.Right);
            float sx = Sx;
            Hold(1, Key.Down, Key.Space);
            var m = First("Objects_Ride_Out_Move");
            // Room.Call is a value type, so the call itself cannot be null; its name is what shows
            // that one was found.
            Assert.NotNull(m.name);
            var f = m.data.Split('¦');
            // The seventh field of the data is the bicycle's horizontal speed. Parsing with the
            // invariant culture keeps the decimal point readable on machines that use a comma.
            Assert.InRange(float.Parse(f[6], System.Globalization.CultureInfo.InvariantCulture), sx - 5f, sx + 5f);
            Assert.InRange(Sx, sx / 2f - 5f, sx / 2f + 5f);
            Assert.False(Tp.Bicycle(ply.state));
        }

        [Fact]
        public void A_bicycle_someone_else_rides_is_no_ride()
        {
            Idle_At(10, 1);
            var o = Object_At(O.bicycle.red, new Vector2(X(10) + 8f, Y(1)));
            Frames(3);
            // Sets the state alone, with no rider bound, which is enough to make the Up key below
            // find nothing to ride.
            o.state = Objects__Manager.__state._id.ride;
            Hold(1, Key.Up);
            Assert.False(Tp.Bicycle(ply.state));
        }
    
        [Fact]
        public void Another_device_in_the_room_sees_the_bicycle_taken_ridden_by_the_rider_and_left_standing_where_it_got_off()
        {
            Room.Name(mag, "F");
            Room.Host(mag);
            var mine = Bike();
            var kind = mine.kind_Id;
            // A copy, because the room's calls are cleared before getting off. It ends up holding
            // the calls of mounting and dismounting, without those made on the way.
            var sent = new List<Room.Call>(Room.Calls(mag));
            Hold((int)Seconds(0.5f), Key.Right);
            // Half a second of pedalling gives about 100 px/s, which rolls out in one second, so
            // the bicycle is at rest well before this ends.
            Frames((int)Seconds(4.5f));
            Assert.Equal(Id.bicycle.side.idle, ply.state);
            Room.Clear(mag);
            Hold(1, Key.Down);
            Assert.Null(ply.objects.cls);
            sent.AddRange(Room.Calls(mag));
            var left_At = mine.phy.position.world;

            // The other device: the same bicycle standing in the same place, F a guest beside it.
            Second_Device("peer");
            World(300, Ride_World);
            var theirs = Object_At(O.bicycle.red, new Vector2(X(10) + 8f, Y(1)));
            // The calls name the bicycle by kind and object id, so the replay only reaches this
            // one if both match.
            Assert.Equal((kind, mine.object_Id), (theirs.kind_Id, theirs.object_Id));
            var f = Guest("F", theirs.phy.position.world, MyBehaviour.right, Id.idle.standard);
            Frames(1);
            var ride = sent.Find(c => c.name == "Objects_Ride");
            Room.Deliver(mag, "F", ride);
            Assert.Equal(Objects__Manager.__state._id.ride, theirs.state);
            Assert.Equal("F", theirs._parent.name);
            // Bound to F, it is nobody else's to take.
            Assert.True(mag.objects.Term__State_Parent(kind, theirs.object_Id));
            // Only the call for getting off is delivered; the rest of the recorded list is
            // skipped.
            foreach (var c in sent) if (c.name == "Objects_Ride_Out_Idle") Room.Deliver(mag, "F", c);
            Frames(1);
            Assert.False(mag.objects.Term__State_Parent(kind, theirs.object_Id), "the bicycle stayed ridden");
            // The bicycle here stood at column 10 while the ridden one rolled on, so a matching x
            // must come from the delivered call. It is compared to one decimal.
            Assert.Equal(left_At.x, theirs.phy.position.world.x, 1);
        }
    

        /// <summary>
        /// Public because it is a parameter type of a public test method.
        /// </summary>
        public enum Ending { Get_Off, Quit, Pause }

        // The live world's record of the red bicycles as written now, "" before the file exists.
        string Bikes_File()
        {
            int tile = 0;
            mag.converter.Kind_Id__To__Tile_Id(O.bicycle.red, ref tile);
            string path = System.IO.Path.Combine(Live_World, "Area___" + _Tile.tiles[tile].data_Name + ".txt");
            // The byte order mark is trimmed so that the text can be compared directly with
            // Record.
            return System.IO.File.Exists(path) ? System.IO.File.ReadAllText(path).Trim('\uFEFF') : "";
        }

        /// <summary>
        /// Tile x, tile y and direction: a bicycle at tile 42, 3 facing right gives "42,3,1". The
        /// comparison is with the whole file, so it holds only while one red bicycle is in the
        /// world.
        /// </summary>
        static string Record(Objects__Main O) => (int)O.phy.position.tile.x + "," + (int)O.phy.position.tile.y + "," + O.phy.direction;

        [Theory]
        [InlineData(Ending.Get_Off)]
        [InlineData(Ending.Quit)]
        [InlineData(Ending.Pause)]
        public void A_ridden_bicycle_is_written_a_few_times_a_second_not_per_cell_and_its_last_cell_is_kept_when_the_ride_ends(Ending How)
        {
            var o = Bike();
            int from = (int)o.phy.position.tile.x, writes = 0;
            // The starting text, so that a record written when the bicycle was placed does not
            // count as a write.
            string last = Bikes_File();
            for (int i = 0; i < (int)Seconds(2f); i++)
            {
                Hold(1, Key.Right);
                string now = Bikes_File();
                // Reading after each frame counts changes of the text; a rewrite with the same
                // text goes unseen. One write per cell would give at least 20 here, against the 5
                // allowed.
                if (now != last) writes++;
                last = now;
            }
            int cells = (int)o.phy.position.tile.x - from;
            Assert.True(cells >= 20, "the bicycle crossed only " + cells + " cells");
            Assert.InRange(writes, 1, 5);

            // From here the settle never comes: only the end of the ride can write where it rolled to.
            var w = mag.data.write;
            w.ride.still = w.ride.most = 1000f;
            Frames((int)Seconds(4.5f));
            Assert.Equal(Id.bicycle.side.idle, ply.state);
            Assert.True(w.ride.is_Pending);
            // Together with the pending flag this shows that the file is behind the bicycle, so
            // the match at the end must be the work of the ending.
            Assert.NotEqual(Record(o), Bikes_File());
            // Getting off and pausing are given frames to write in, but quitting gets none: its
            // write has to be done when NotifyQuit returns.
            if (How == Ending.Get_Off) { Hold(1, Key.Down); Frames(2); Assert.Null(ply.objects.cls); }
            else if (How == Ending.Quit) Host.NotifyQuit();
            else { Host.SetPaused(true); Frames(1); }
            Assert.Equal(Record(o), Bikes_File());
        }
    }
}
