/*
 * Checks bicycles, motorcycles and cars on a flat floor, both free and ridden. Vehicle builds the
 * world, places the player and one vehicle and runs a frame; further vehicles are added with Put.
 * Lamps are reached through Light whatever the family, changed by a tap through M.Term_Action or
 * by a message through Room.Receive, and the messages a tap sends are read back with Sent. Riding
 * takes two steps in order: bind the player to the vehicle, then M.Ride. Tests of timing set the
 * frame rate first, so that counting frames measures time.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Objects;
using Zuno.Scenery;
using Zuno.Tests.Net;

namespace Zuno.Tests.Objects
{
    /// <summary>
    /// Bicycles, motorcycles and cars: their first lamp step, a tap stepping the lamps with one message each, the glow's
    /// fade at night, the room's lamp message naming its vehicle, the wheels, flame, horn and bell, the riding depths,
    /// and getting off a moving vehicle.
    /// </summary>
    public class VehicleTests : ObjectsFixture
    {
        /// <summary>
        /// Two empty rows over solid ground; row 1, where the vehicles and the player are put, is
        /// the one just above it.
        /// </summary>
        static readonly string[] floor = { "..............................", "..............................", "##############################" };

        /// <summary>
        /// Builds the world afresh, so a test calls this once and uses Put for a second vehicle;
        /// the player waits at column 4, apart from it.
        /// </summary>
        Objects__Main Vehicle(int Kind, int C = 10)
        {
            World(0, floor);
            Idle_At(4, 1);
            var v = Put(Kind, C, 1);
            Frames(1);
            return v;
        }

        /// <summary>
        /// A vehicle has just one of these three parts and the others are null, so the chain finds
        /// the lamp of its own family.
        /// </summary>
        static Objects__Light Light(Objects__Main V) => V.bicycle?._light ?? V.motorcycle?._light ?? V.car?._light;

        [Fact]
        public void The_yellow_and_black_motorcycles_start_white_and_every_other_vehicle_yellow()
        {
            World(0, floor);
            Idle_At(4, 1);
            var white = new List<int>();
            // This relies on the kind numbers running without a gap from the first bicycle through
            // the motorcycles to the last car. White kinds are collected in number order, so the
            // expected array must list them in that order too.
            for (int k = O.bicycle.red; k <= O.car.pink_A; k++)
            {
                var v = Load(k, 10, 1);
                if (Light(v).step == Light(v)._step.white) white.Add(k);
                else Assert.Equal(Light(v)._step.yellow, Light(v).step);
                // Each vehicle is removed before the next is loaded at the same spot, so that they
                // do not pile up there.
                M.Remove(k, 0);
            }
            Assert.Equal(new[] { O.motorcycle.yellow, O.motorcycle.black }, white);
        }

        /// <summary>
        /// Cars send their lamp step under the motorcycle's message name; the kind number in the
        /// data tells the two apart.
        /// </summary>
        [Theory]
        [InlineData("bicycle", "Objects_Bicycle_Light_Step")]
        [InlineData("motorcycle", "Objects_Motorcycle_Light_Step")]
        [InlineData("car", "Objects_Motorcycle_Light_Step")]
        public void Three_taps_step_the_lamps_round_each_with_the_switch_cue_and_one_message(string Family, string Message)
        {
            int kind = Family == "bicycle" ? O.bicycle.blue_B : Family == "motorcycle" ? O.motorcycle.red : O.car.green_B;
            var v = Vehicle(kind);
            var l = Light(v);
            int first = l.step;
            var steps = new List<int>();
            Room.Clear(mag);
            mag.sound.played.Clear();
            // Taps are aimed at the middle of the collider, as the position alone need not lie
            // inside the area that answers.
            var middle = v.phy.position.world + v.phy.collider.middle;
            for (int i = 0; i < 3; i++)
            {
                Assert.True(M.Term_Action(middle, true));
                steps.Add(l.step);
            }
            // From yellow the lamps go to white, then off, then yellow again, so three taps end on
            // the step they started from.
            Assert.Equal(new[] { l._step.white, l._step.off, l._step.yellow }, steps);
            Assert.Equal(first, l.step);
            Assert.Equal(3, mag.sound.played.FindAll(i => i == _Sound._id.se.button_Switch).Count);
            var sent = Sent(Message);
            Assert.Equal(3, sent.Count);
            // The first field is the kind, the fourth the new lamp step and the last the number of
            // the vehicle among its kind. The first message carries white, the result of the first
            // tap.
            Assert.Equal(kind + "¦¦0¦" + l._step.white + "¦0", sent[0].data);
            // Another player's tap is used up and changes nothing here.
            Assert.True(M.Term_Action(middle, false));
            Assert.Equal(first, l.step);
            // Forty pixels to the side there is nothing to tap, so the call reports the tap as
            // unused.
            Assert.False(M.Term_Action(middle + new Vector2(40f, 0f), true));
        }

        [Fact]
        public void At_night_the_glow_fades_in_over_about_0_71_s_and_a_lamp_switched_off_hides_it_at_once()
        {
            var v = Vehicle(O.car.red);
            var glow = v.sprites[v.car.id.front_Light_Trilinear_1];
            Assert.Equal(0f, glow.alpha);
            mag.bg.period.Change(Background__Period._id.night);
            int frames = 0;
            while (glow.alpha < 0.7f && frames < 120) { Frames(1); frames++; }
            // Reaching 0.7 in 42 to 44 frames at 60 a second takes 0.70 to 0.73 s, a gain of about
            // 1 in alpha per second.
            Assert.InRange(frames, 42, 44);
            var l = Light(v);
            v.car.Light_Set(l._step.off);
            // No frame has run since the lamp was switched off, so Light_Set itself clears both
            // the sprite's alpha and the value the lamp keeps.
            Assert.Equal((0f, 0f), (glow.alpha, l.alpha));
            // On again at once it fades in from nothing; a second later it would be full at once.
            v.car.Light_Set(l._step.yellow);
            Frames(1);
            // One frame of fading adds about 1/60, or 0.017, which shows that the glow starts from
            // zero and not from where it was.
            Assert.InRange(glow.alpha, 0.01f, 0.05f);
            v.car.Light_Set(l._step.off);
            Frames(60);
            v.car.Light_Set(l._step.yellow);
            // Again no frame runs between switching on and this check, so the full 0.7 comes from
            // Light_Set and not from fading.
            Assert.Equal(0.7f, glow.alpha, 3);
            // By day there is no glow at any step.
            mag.bg.period.Change(Background__Period._id.morning);
            Frames(60);
            Assert.Equal(0f, glow.alpha);
        }

        [Theory]
        // the room's lamp message names the second bicycle, the first, or one gone; which of two free bicycles changes
        [InlineData(1, 1)]
        [InlineData(0, 0)]
        [InlineData(7, 0)]
        public void A_lamp_message_changes_the_vehicle_it_names_and_else_the_first_of_its_kind(int Named, int Changed)
        {
            var a = Vehicle(O.bicycle.red, 8);
            // The two bicycles are of one kind and both free, so only the last field of the
            // message can tell them apart: 0 is the first and 1 the second. As 7 matches neither,
            // the first is taken.
            var b = Put(O.bicycle.red, 12, 1);
            var white = Light(a)._step.white;
            Room.Receive(mag, "Ann", "Objects_Bicycle_Light_Step", O.bicycle.red + "¦¦0¦" + white + "¦" + Named);
            // Both lamps start yellow, so white marks the one that changed. Comparing the pair
            // also proves that the other was left alone.
            Assert.Equal((Changed == 0, Changed == 1), (Light(a).step == white, Light(b).step == white));
            // A car's message changes a car of that kind, never a motorcycle.
            var car = Put(O.car.red, 16, 1);
            var moto = Put(O.motorcycle.red, 18, 1);
            Room.Receive(mag, "Ann", "Objects_Motorcycle_Light_Step", O.car.red + "¦¦0¦" + Light(car)._step.off + "¦-1");
            // The motorcycle shares the message name but not the kind, so it must still be on
            // yellow, its first step.
            Assert.Equal((Light(car)._step.off, Light(moto)._step.yellow), (Light(car).step, Light(moto).step));
            // A step outside 0 to 2 is dropped with a line in the log.
            int warnings = Warnings();
            Room.Receive(mag, "Ann", "Objects_Motorcycle_Light_Step", O.car.red + "¦¦0¦3¦" + car.object_Id);
            // The message names an existing car, so the step of 3 is the only reason to drop it.
            // The lamp stays off and the log grows by exactly one line.
            Assert.Equal((Light(car)._step.off, warnings + 1), (Light(car).step, Warnings()));
        }

        [Theory]
        // speed along the ground, ridden (the rider's speed) or free, seconds between wheel frames (0: never)
        [InlineData(0f, false, 0f)]
        [InlineData(200f, false, 0.0625f)]
        [InlineData(200f, true, 0.0625f)]
        [InlineData(400f, true, 0.025f)]
        public void A_bicycles_wheels_turn_faster_the_faster_it_goes(float Speed, bool Ridden, float Interval)
        {
            var v = Vehicle(O.bicycle.yellow);
            // At 1000 frames a second one frame lasts a millisecond, so the frame numbers noted
            // below can be read as milliseconds.
            Frame_Rate(1000);
            var b = v.bicycle;
            if (Ridden)
            {
                Assert.True(ply.Objects_Bind(v.kind_Id, 0, 1));
                M.Ride(v.kind_Id, 0);
                // While ridden, the wheels follow the speed stored with the sprites, which is set
                // once. A free bicycle is timed by its physics speed, and that is written again
                // before each frame in the loop so that slowing down cannot stretch the intervals.
                b.__sprite.speed = Speed;
            }
            var wheel = v.sprites[b.__sprite.id.wheel_Tyre];
            var changes = new List<int>();
            string last = wheel.spriteName;
            for (int f = 0; f < 400; f++)
            {
                if (!Ridden) v.phy.speed.x = Speed;
                Frames(1);
                if (wheel.spriteName != last) changes.Add(f);
                last = wheel.spriteName;
            }
            // Standing still must give no change at all. Returning here also keeps the average
            // below from dividing by a count that is too small.
            if (Interval == 0f) { Assert.Empty(changes); return; }
            Assert.True(changes.Count > 3, changes.Count + " wheel frames");
            // The average runs from the first change to the last, so the wait before the first one
            // does not count. For 0.0625 s the gap must lie between 61 and 64 frames.
            Assert.InRange((changes[changes.Count - 1] - changes[0]) / (float)(changes.Count - 1), Interval * 1000f - 1.5f, Interval * 1000f + 1.5f);
        }

        [Fact]
        public void The_bell_shows_three_frames_and_hides_after_0_15_s()
        {
            var v = Vehicle(O.bicycle.white);
            // At 20 frames a second each frame lasts 0.05 s, so three bell images fill the 0.15 s
            // exactly.
            Frame_Rate(20);
            var b = v.bicycle;
            b.Bell();
            var seen = new List<string>();
            for (int f = 0; f < 20; f++)
            {
                // The image is read before the frame runs, so the first entry is what Bell itself
                // put up. A dash stands for a hidden bell, and the 17 dashes expected at the end
                // show that it does not come back.
                seen.Add(b.bell_Obj.activeSelf ? b.bell_Sprite.spriteName : "-");
                Frames(1);
            }
            var expected = new List<string>();
            foreach (int step in new[] { 1, 2, 3 }) expected.Add("Objects_Bicycle_Bell_Sound_" + step);
            for (int i = 0; i < 17; i++) expected.Add("-");
            Assert.Equal(expected, seen);
        }

        [Fact]
        public void Wheels_flame_and_horn_run_while_ridden_and_standing_ends_them()
        {
            var v = Vehicle(O.car.pink_A);
            var c = v.car;
            Frame_Rate(20);
            Assert.True(ply.Objects_Bind(v.kind_Id, 0, 1));
            M.Ride(v.kind_Id, 0);
            var wheel = v.sprites[c.id.wheel];
            Assert.Equal("Objects_Car_Side_Wheel_Static", wheel.spriteName);
            c.Wheel_Enable(true);
            // The second call comes while the wheels are already on. It must not disturb them: the
            // images below still start at 1 and move on by one step each frame.
            c.Wheel_Enable(true);
            c.Fire_Enable(true);
            c.Horn();
            var fire = v.sprites[c.id.fire_Front];
            var frames = new List<string>();
            var fires = new List<Color>();
            for (int f = 0; f < 5; f++)
            {
                // Wheel, horn and flame are read in the same pass. Wheel and horn go round four
                // images in step, so the fifth entry is back at 1, while the flame switches
                // between two pinks.
                frames.Add(wheel.spriteName + " " + c.horn_Sprite.spriteName);
                fires.Add(fire.color);
                Frames(1);
            }
            Assert.Equal(new[]
            {
                "Objects_Car_Side_Wheel_1 Objects_Car_Horn_Sound_1", "Objects_Car_Side_Wheel_2 Objects_Car_Horn_Sound_2",
                "Objects_Car_Side_Wheel_3 Objects_Car_Horn_Sound_3", "Objects_Car_Side_Wheel_4 Objects_Car_Horn_Sound_4",
                "Objects_Car_Side_Wheel_1 Objects_Car_Horn_Sound_1",
            }, frames);
            Assert.Equal(new[] { _Palette._pink.a._1, _Palette._pink.a._0, _Palette._pink.a._1, _Palette._pink.a._0, _Palette._pink.a._1 }, fires);
            // From the front the four wheel steps show two frames.
            c.Sprite_Direction(c.__sprite._direction.standard);
            var front = new List<string>();
            for (int f = 0; f < 4; f++) { front.Add(wheel.spriteName); Frames(1); }
            for (int f = 0; f < 4; f++)
            {
                // Which of the two images comes first depends on where the wheel was when the view
                // changed. Either is accepted, but neighbours must differ.
                Assert.True(front[f] == "Objects_Car_Standard_Wheel_1" || front[f] == "Objects_Car_Standard_Wheel_2", front[f]);
                if (f > 0) Assert.NotEqual(front[f - 1], front[f]);
            }
            // Getting off has to stop everything that was running: the wheels go back to the
            // static image, the horn is hidden, the flame is transparent and the vehicle has no
            // rider, shown by an empty name and -1.
            c.State_Ride_Out_Idle(ply.phy.position.world, MyBehaviour.left);
            Assert.Equal(("Objects_Car_Side_Wheel_Static", false, 0f), (wheel.spriteName, c.horn_Obj.activeSelf, fire.alpha));
            Assert.Equal(("", -1), (v._parent.name, v._parent.id));
        }

        /// <summary>
        /// Each string is a sprite slot, a list letter and an index. "5 F 0" says that sprite 5 has
        /// the depth in entry 0 of the fronts, B means the backs and M the middle fronts.
        /// </summary>
        [Theory]
        // family, view; the slots and the depth list and entry each takes
        [InlineData("bicycle", "standard", "7 M 8", "8 M 7", "9 M 9", "10 F 10", "3 B 3")]
        [InlineData("bicycle", "side", "7 B 7", "10 B 10")]
        [InlineData("motorcycle", "standard", "9 B 9", "10 F 10", "14 F 14")]
        [InlineData("motorcycle", "side", "10 B 10", "14 B 14")]
        [InlineData("car", "side", "4 B 4", "5 F 5", "16 F 16")]
        [InlineData("car", "standard", "4 B 4", "5 F 0", "14 F 1", "9 F 2", "7 F 7", "12 F 12")]
        public void A_ridden_vehicle_takes_its_depths_around_the_rider(string Family, string View, params string[] Slots)
        {
            int kind = Family == "bicycle" ? O.bicycle.red : Family == "motorcycle" ? O.motorcycle.red : O.car.red;
            var v = Vehicle(kind);
            // The expected depths and the call under test must use the same band, otherwise the
            // lists compared would belong to another layer.
            int band = 2;
            var d = _Sprite.depth.player_Images[band];
            if (v.bicycle != null)
            {
                v.bicycle.Sprite_Direction(View == "side" ? 0 : 1);
                v.bicycle.Sprite_Depth_Ride(band);
            }
            else
            {
                // The cast gives ?? a common base type, since a motorcycle and a car do not
                // convert to each other. Bicycles are not of this base and take the branch above.
                var m = (Objects__Vehicle__Motor)v.motorcycle ?? v.car;
                m.Sprite_Direction(View == "side" ? 0 : 1);
                m.Sprite_Depth_Ride(band);
            }
            foreach (string s in Slots)
            {
                var p = s.Split(' ');
                int slot = int.Parse(p[0], System.Globalization.CultureInfo.InvariantCulture), index = int.Parse(p[2], System.Globalization.CultureInfo.InvariantCulture);
                var list = p[1] == "B" ? d.objects_Backs : p[1] == "M" ? d.objects_Middle_Fronts : d.objects_Fronts;
                // The message names the slot and the depth found, which a bare comparison of two
                // numbers would not.
                Assert.True(list[index] == v.sprites[slot].depth, Family + " " + View + " slot " + slot + " has " + v.sprites[slot].depth + ", not " + p[1] + "[" + index + "]");
            }
        }

        [Fact]
        public void Off_a_moving_motorcycle_it_keeps_the_speed_slows_at_500_and_turns_back_at_a_wall_with_a_knock()
        {
            World(0, "..............................", "..................#...........", "##############################");
            Idle_At(8, 1);
            var v = Put(O.motorcycle.blue_B, 10, 1);
            Frames(1);
            Assert.True(ply.Objects_Bind(v.kind_Id, 0, 2));
            M.Ride(v.kind_Id, 0);
            mag.sound.played.Clear();
            // The motorcycle is let go at column 16 at 150 px/s, two columns short of the wall at
            // 18, so it still has speed left when it gets there.
            v.motorcycle.State_Ride_Out_Move(new Vector2(X(16), Y(1)), MyBehaviour.right, 150f, 0f);
            Assert.Equal((150f, "", -1), (v.phy.speed.x, v._parent.name, v._parent.id));
            Frames(6);
            // Six frames are 0.1 s, in which braking at 500 takes off 50, leaving 100 px/s.
            Assert.Equal(150f - 500f * 6f / 60f, v.phy.speed.x, 2);
            for (int f = 0; f < 30 && v.phy.speed.x > 0f; f++) Frames(1);
            // Braking alone would only bring the speed down to zero, so a negative speed proves
            // that the wall turned it round.
            Assert.True(v.phy.speed.x < 0f, "it did not turn back at the wall");
            Assert.Contains(_Sound._id.se.ball, mag.sound.played);
        }
    }
}
