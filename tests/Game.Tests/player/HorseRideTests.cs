/*
 * Rides a horse through fed keys over simulated frames and checks speeds, poses, timings, effects
 * and the calls made to the room. Nearly every case starts with Horse_Mount, which puts a horse
 * under the player, climbs on and leaves the rider standing; only the fall onto a horse mounts by
 * itself. Hold keeps a key down for a number of frames, while keys needed for longer or together
 * are fed and released by hand. Two values are followed side by side: the player's own state,
 * which gives the view, and the horse state, which gives what the ride is doing.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.World;


namespace Zuno.Tests.Player
{
    /// <summary>Riding the horse on the fixture world: getting on and off, trot, gallop, turning round, jumping and jumping off.</summary>
    public class HorseRideTests : RideFixture
    {
        static int Brown => _Objects.id.animal.horse.brown_A_2__Brown_A_5__Brown_A_1__Brown_A_2__Brown_A_2__Brown_A_2;
        /// <summary>
        /// Values to compare with ply.state; those of Rs below belong to ply.__state._horse.state.
        /// One ride state can show in different views, so a case checks whichever of the two it is
        /// about.
        /// </summary>
        Character__State._Id.Horse Hs => Id.horse;
        Player__Manager.__State._Horse.State Rs => ply.__state._horse._state;

        /// <summary>A horse put down under the player, got on with the up key, through the climb to the side idle.</summary>
        Objects__Main Horse_Mount(int C = 10, int R = 1)
        {
            Idle_At(C, R, 8f, 1);
            // Placed at the same x as the player, 8 px into the column, so that the up key finds
            // the horse there.
            var o = Object_At(Brown, new Vector2(X(C) + 8f, Y(R)));
            Frames(1);
            // Drops what was recorded while the horse was set down, so later counts cover the ride
            // alone, beginning with the getting on.
            Room.Clear(mag);
            Hold(1, Key.Up);
            Assert.Equal(Hs.climb.up, ply.state);
            Frames((int)Seconds(0.35f));
            Assert.Equal(Hs.side.idle, ply.state);
            return o;
        }

        /// <summary>
        /// Tests before each step and once more after the last, so a condition already met costs no
        /// frame and one met on the final frame still counts. It returns false at the limit,
        /// leaving the message to the caller.
        /// </summary>
        bool Until(System.Func<bool> Done, int Max)
        {
            for (int n = 0; n < Max; n++)
            {
                if (Done()) return true;
                Frames(1);
            }
            return Done();
        }

        [Fact]
        public void Getting_on_climbs_for_a_moment_then_stands_and_down_climbs_off_leaving_the_horse_idle_beside_the_rider()
        {
            // Read before mounting, because getting on sends this number with the ride call and
            // then raises the counter by one.
            int n = ply.__state._ride.id;
            var o = Horse_Mount();
            Assert.Same(o.horse, ply.objects.horse);
            Assert.Equal(Rs.idle, ply.__state._horse.state);
            // The rider's collider is widened to 16 px for the ride and must be back at 8 px after
            // getting off; the tile-change flag is likewise off while riding and on again
            // afterwards.
            Assert.Equal(new Vector2(16f, 20f), ply.phy.collider.size);
            Assert.False(ply.is_Tile_Change);
            Assert.Equal(n, First("Objects_Ride").c);
            Assert.Equal(n + 1, ply.__state._ride.id);
            // The horse sound comes 2 to 8 s after standing.
            Assert.InRange(ply.__state._horse.time, 2f, 8f);

            Hold(1, Key.Down);
            Assert.Equal(Hs.climb.down, ply.state);
            Frames((int)Seconds(0.35f));
            Assert.Equal(Id.idle.standard, ply.state);
            Assert.Null(ply.objects.cls);
            Assert.Equal(8f, ply.phy.collider.size.x);
            Assert.True(ply.is_Tile_Change);
            Assert.Equal(1, Sent("Objects_Ride_Out_Idle"));
            Assert.True(o.horse.Term__State__Ground(), "the horse was not left standing");
        }

        [Fact]
        public void A_trot_starts_at_75_reaches_150_in_half_a_second_and_stops_in_half_a_second_to_idle()
        {
            Horse_Mount(5);
            Hold(1, Key.Right);
            Assert.Equal(Hs.side.trot, ply.state);
            // From 75 to 150 in half a second is 150 px/s gained per second, or 2.5 a frame, so
            // the first frame may already show 77.5.
            Assert.InRange(Sx, 75f, 78f);
            Hold((int)Seconds(0.6f), Key.Right);
            Assert.Equal(150f, Sx);
            // Losing 150 in half a second means 300 a second: after 0.45 s 135 are gone and about
            // 15 remain. The next 0.1 s passes the half second, so the speed is exactly 0.
            Frames((int)Seconds(0.45f));
            Assert.InRange(Sx, 0.1f, 20f);
            Frames((int)Seconds(0.1f));
            Assert.Equal(0f, Sx);
            Assert.Equal(Rs.idle, ply.__state._horse.state);
        }

        [Fact]
        public void A_reverse_push_in_a_trot_shows_the_front_view_when_slow_turns_once_the_speed_crosses_and_profiles_again_above_40()
        {
            Horse_Mount(40);
            Hold((int)Seconds(0.7f), Key.Right);
            Engine.Input.FeedKey(Key.Left, true);
            bool front = false;
            int frames = 0;
            // Runs until the speed is no longer to the right; the limit of 60 ends it if the horse
            // never slows.
            while (Sx > 0f && frames < 60)
            {
                Frames(1);
                frames++;
                // The front view shows for only part of the slowing, so it is remembered over the
                // frames instead of checked at the end.
                front |= ply.state == Hs.standard.trot;
                // The facing must not change while the horse still moves to the right, even though
                // Left is held.
                if (Sx > 0f) Assert.Equal(MyBehaviour.right, ply.phy.direction);
            }
            // 150 at 300 per second squared: half a second.
            Assert.InRange(frames, 29, 31);
            Assert.True(front, "the front view never showed");
            Assert.Equal(MyBehaviour.left, ply.phy.direction);
            // Time to pick up speed to the left, past the 40 above which the side view returns.
            Frames((int)Seconds(0.4f));
            Engine.Input.FeedKey(Key.Left, false);
            Assert.True(Sx < -40f);
            Assert.Equal(Hs.side.trot, ply.state);
        }

        [Fact]
        public void A_gallop_reaches_300_keeps_it_through_a_jump_and_lands_galloping_with_a_stamp()
        {
            Horse_Mount(5);
            // The button alone brings the horse into the hold state; Right added while it stays
            // down starts the gallop, so the two keys are given one after the other.
            Engine.Input.FeedKey(Key.X, true);
            Hold(1, Key.X);
            Assert.Equal(Rs.hold, ply.__state._horse.state);
            Engine.Input.FeedKey(Key.X, true);
            Hold(1, Key.Right);
            Assert.Equal(Hs.side.gallop, ply.state);
            Assert.InRange(Sx, 150f, 156f);
            Hold((int)Seconds(0.6f), Key.Right);
            Assert.Equal(300f, Sx);

            // The button is up for the jump and only Right stays down, so the speed of 300 in the
            // air and the gallop on landing do not depend on holding the button.
            Engine.Input.FeedKey(Key.X, false);
            Engine.Input.FeedKey(Key.Right, true);
            Hold(1, Key.Space);
            Assert.Equal(Rs.jump, ply.__state._horse.state);
            Assert.True(ply.__state._horse.gallop_Jump);
            Assert.Contains(_Sound._id.se.jump, mag.sound.played);
            Assert.True(Until(() => ply.state == Hs.jump.down, 120), "the jump never came down");
            Assert.Equal(300f, Sx);
            // Emptied while the horse is already coming down, so a stamp found afterwards belongs
            // to the landing.
            Room.Clear(mag);
            Assert.True(Until(() => ply.__state._horse.state != Rs.jump, 240), "the horse never landed");
            Engine.Input.FeedKey(Key.Right, false);
            Assert.Equal(Rs.gallop, ply.__state._horse.state);
            Assert.Contains(Room.Calls(mag), c => c.name == "Sound" && c.a == _Sound._id.se.horse.stamp);
        }

        [Fact]
        public void Down_with_a_jump_in_the_air_jumps_off_and_the_horse_flies_on_with_the_riders_speeds()
        {
            var o = Horse_Mount(5);
            // Some speed is needed first, since the horse is later expected to carry on with it;
            // from a stand there would be nothing to hand over.
            Hold((int)Seconds(0.3f), Key.Right);
            Hold(1, Key.Space);
            Assert.Equal(Rs.jump, ply.__state._horse.state);
            Frames(3);
            // Down is already held when the jump key goes in, and both are read in the same frame;
            // this pair in the air means jumping off.
            Engine.Input.FeedKey(Key.Down, true);
            Hold(1, Key.Space);
            Engine.Input.FeedKey(Key.Down, false);
            Assert.False(Tp.Horse(ply.state));
            Assert.Null(ply.objects.cls);
            Assert.Equal(1, Sent("Objects_Ride_Out_Move"));
            Assert.True(o.horse.om.phy.speed.x > 0f, "the horse did not keep the rider's speed");
            Assert.Equal(8f, ply.phy.collider.size.x);
        }

        [Fact]
        public void Jumping_and_falling_onto_a_standing_horse_mounts_it_straight_into_the_side_idle()
        {
            Idle_At(20, 1, 8f, 1);
            var o = Object_At(Brown, new Vector2(X(20) + 8f, Y(1)));
            Frames(1);
            // A full jump straight up from over the horse comes down onto its back.
            Hold(20, Key.Space);
            Assert.True(Until(() => Tp.Horse(ply.state), 120), "falling on the horse did not mount it");
            Assert.Same(o.horse, ply.objects.horse);
            Frames(10);
            Assert.Equal(Rs.idle, ply.__state._horse.state);
        }
    
        /// <summary>
        /// Reads the effects started since the log was last emptied, so cases clear it just before
        /// the part they judge.
        /// </summary>
        List<Effect__Manager.Started> Effects(int Effect_Id) => mag.effect.log.FindAll(e => e.id == Effect_Id);

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void Rearing_rises_for_a_quarter_second_and_comes_down_in_0_18_s_or_loops_with_the_roar_while_up_is_held(bool Keep_Up)
        {
            Horse_Mount(5);
            mag.sound.played.Clear();
            Engine.Input.FeedKey(Key.Up, true);
            Hold(1, Key.X);
            Assert.Equal(Rs.roar.start, ply.__state._horse.state);
            Assert.Equal(0f, Sx);
            var poses = _Image.state.horse.roar;
            bool reared = false;
            // Starts at 1 because the frame run by Hold already belongs to the rearing.
            int frames = 1;
            while (ply.__state._horse.state == Rs.roar.start && frames < 60)
            {
                Frames(1);
                frames++;
                reared |= ply.image.image_State == poses[3];
                // Let go at frame 10, before the rise ends at about frame 15, so that the horse
                // finds the key up when it has to choose between coming down and looping.
                if (frames == 10 && !Keep_Up) Engine.Input.FeedKey(Key.Up, false);
            }
            // 0.05 + 0.05 + 0.05 + 0.1 s.
            Assert.InRange(frames, 15, 17);
            Assert.True(reared, "the rider never leaned into the last rearing pose");
            if (!Keep_Up)
            {
                Assert.Equal(Rs.roar.end, ply.__state._horse.state);
                Assert.DoesNotContain(_Sound._id.se.horse.roar, mag.sound.played);
                // Back down through the second and first rearing poses in 0.18 s.
                var down = new List<int>();
                int end = 0;
                while (ply.__state._horse.state == Rs.roar.end && end < 30) { Frames(1); end++; down.Add(ply.image.image_State); }
                // 0.18 s are 10.8 frames, hence 10 to 12.
                Assert.InRange(end, 10, 12);
                Assert.Equal(Rs.idle, ply.__state._horse.state);
                // IndexOf gives the first showing of each pose: the second one must appear, and
                // before the first one. A first pose that never came would give -1 and fail as
                // well.
                Assert.True(down.IndexOf(poses[1]) >= 0 && down.IndexOf(poses[1]) < down.IndexOf(poses[0]), "the rider did not sit back down pose by pose");
                return;
            }
            Assert.Equal(Rs.roar.loop, ply.__state._horse.state);
            Assert.Contains(_Sound._id.se.horse.roar, mag.sound.played);
            // A whole second is four times the length of the rise, so the loop is shown to last as
            // long as the key is held.
            Frames((int)Seconds(1f));
            Assert.Equal(Rs.roar.loop, ply.__state._horse.state);
            Engine.Input.FeedKey(Key.Up, false);
            Assert.True(Until(() => ply.__state._horse.state == Rs.idle, 30), "letting go did not bring the horse down");
        }

        [Fact]
        public void A_gallop_flutters_the_cape_and_streams_speed_lines_at_300_but_none_while_pressed_against_a_wall()
        {
            World(900, Walled);
            Horse_Mount(5);
            // The player must be wearing a cape, or the poses gathered below would say nothing
            // about it.
            Assert.True(mag.dressing.Term__Body__Back__Cape(ply.dressing_Id[_Dressing._type.body]));
            Engine.Input.FeedKey(Key.X, true);
            Engine.Input.FeedKey(Key.Right, true);
            Frames((int)Seconds(0.6f));
            Assert.Equal(Hs.side.gallop, ply.state);
            Assert.Equal(300f, Sx);
            mag.effect.log.Clear();
            var cape = new HashSet<int>();
            for (int f = 0; f < 30; f++)
            {
                Frames(1);
                // Only poses from the gallop's own list are gathered, and the set keeps each once,
                // so the count is of different poses and not of frames.
                if (System.Array.IndexOf(_Image.state.horse.side.gallop, ply.image.image_State) >= 0) cape.Add(ply.image.image_State);
            }
            Assert.True(cape.Count >= 4, $"the cape showed {cape.Count} gallop poses");
            var lines = Effects(Effect__Manager._id.speed_Line.horizontal);
            Assert.NotEmpty(lines);
            // The rider gallops to the right, so the lines have to stream to the left.
            Assert.All(lines, l => Assert.Equal((mag.effect._movement._speed_Line.type.horizontal.horse, MyBehaviour.left), (l.type, l.direction)));

            // Galloping on into the ledge's wall: pressed against it, no more lines.
            Assert.True(Until(() => ply.phy.contact.right, 240), "the horse never reached the wall");
            // Two frames let the last lines from the approach be logged before the log is emptied.
            // The keys stay down for the second that follows, so it is the wall that keeps lines
            // from starting.
            Frames(2);
            mag.effect.log.Clear();
            Frames((int)Seconds(1f));
            Engine.Input.FeedKey(Key.X, false);
            Engine.Input.FeedKey(Key.Right, false);
            Assert.Empty(Effects(Effect__Manager._id.speed_Line.horizontal));
        }

        /// <summary>
        /// The rows run top to bottom: ground along the last one and a wall closing the right end,
        /// high enough to stop a galloping horse.
        /// </summary>
        static readonly string[] Walled =
        {
            "............................................................#",
            "............................................................#",
            "............................................................#",
            "............................................................#",
            "#############################################################",
        };

        // A ledge of ground, then a pool one cell under its top, three cells deep.
        static readonly string[] Pool =
        {
            "..............................",
            "..............................",
            "..............................",
            "..............................",
            "##########....................",
            "##########~~~~~~~~~~~~~~~~~~~#",
            "##########~~~~~~~~~~~~~~~~~~~#",
            "##########~~~~~~~~~~~~~~~~~~~#",
            "##############################",
        };

        [Fact]
        public void Trotting_into_water_splashes_in_snaps_to_the_surface_swims_at_25_and_50_and_a_jump_out_splashes_silently()
        {
            World(600, Pool);
            // Row 5 is the one above the ledge, counting from 0 at the bottom. The ledge covers
            // columns 0 to 9, so the horse at 7 has little way to trot before the water.
            Horse_Mount(7, 5);
            mag.effect.log.Clear();
            Hold((int)Seconds(0.5f), Key.Right);
            Assert.True(Until(() => Tp.Horse__Swim(ply.state), 120), "the horse never swam");
            // The water fills rows 1 to 3, so its top is the lower edge of row 4. The swimming
            // horse is then held 4 px below that line.
            float surface = Y(4);
            var splash = Assert.Single(Effects(Effect__Manager._id.liquid.splash_Middle));
            Assert.Equal((surface, Physics__Manager._interact.liquid.type.water), (splash.position.y, splash.type));
            Assert.Contains(Room.Calls(mag), c => c.name == "Sound" && c.a == _Sound._id.se.water_In);
            Assert.Equal(surface - 4f, ply.phy.position.world.y);
            Assert.Equal(Rs.swim, ply.__state._horse.state);

            foreach (var (keys, state, speed) in new[] { (new[] { Key.Right }, Hs.swim.normal, 25f), (new[] { Key.Right, Key.X }, Hs.swim.fast, 50f) })
            {
                foreach (var k in keys) Engine.Input.FeedKey(k, true);
                Frames(2);
                Assert.Equal(state, ply.state);
                float x = ply.phy.position.world.x;
                Frames(60);
                // 60 frames are one second, so the distance covered equals the speed in px/s. It
                // has to be measured this way because the physics speed stays 0 while swimming, as
                // the next check shows.
                Assert.InRange(ply.phy.position.world.x - x, speed - 1f, speed + 1f);
                Assert.Equal(0f, Sx);
                foreach (var k in keys) Engine.Input.FeedKey(k, false);
                Frames(2);
                Assert.Equal(Hs.swim.idle, ply.state);
            }

            // Both logs still hold the splash and the sound from going in, so they are emptied to
            // leave only what the jump out causes.
            mag.effect.log.Clear();
            Room.Clear(mag);
            Hold(1, Key.Space);
            Assert.Equal(Rs.jump, ply.__state._horse.state);
            splash = Assert.Single(Effects(Effect__Manager._id.liquid.splash_Middle));
            Assert.Equal(surface, splash.position.y);
            // The jump out shows its splash, but no sound of leaving the water is sent to the
            // room.
            Assert.DoesNotContain(Room.Calls(mag), c => c.name == "Sound" && c.a == _Sound._id.se.water_Out);
            Assert.True(ply.phy.speed.y > 0f);
        }
    }
}
