/*
 * Sends states to guests and checks what follows over the next frames: state changes, movement,
 * poses, sounds and effects. Booted starts the game once for the class, and the constructor puts
 * the player back before each case. A case lays its world with Ground or Slope, adds a guest with
 * Arrive, changes it by room message or by its state's To method, then steps with Frames. Timed
 * sequences are checked on both sides of their moment, a few frames early and a few late, at sixty
 * frames a second. Changing the frame time or a sequence's length therefore shifts those counts.
 */
using System;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.Tests.Player;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// A guest's standard states as a received id and the frames after it show them: the stun and slap sequences,
    /// the motion each moving state keeps up between messages, and the short sequences that end by themselves. The
    /// class plays in one booted game (a boot was most of each case); every case starts from the player at rest where
    /// it landed, playing alone with no guest, on its floor in the sky.
    /// </summary>
    public class GuestStateTests : PhysicsFixture, IClassFixture<GuestStateTests.Booted>
    {
        /// <summary>
        /// xUnit builds one of these for the whole class and hands it to each test's constructor,
        /// so the cases share its running game and whatever they leave behind in it.
        /// </summary>
        public sealed class Booted : PhysicsFixture
        {
            public Booted() => Play_And_Land();
        }

        /// <summary>
        /// xUnit makes a new instance of the test class for each case, so the reset runs before
        /// every one, theory rows included. Without it guests and position would carry over from
        /// the case before.
        /// </summary>
        public GuestStateTests(Booted Game) : base(Game) => Back_To_Start();

        /// <summary>
        /// Compares two pairs part by part, letting each differ by up to d, the limit included.
        /// </summary>
        sealed class Near : System.Collections.Generic.IEqualityComparer<(float, float)>
        {
            readonly float d;
            public Near(float D) { d = D; }
            public bool Equals((float, float) A, (float, float) B) => System.Math.Abs(A.Item1 - B.Item1) <= d && System.Math.Abs(A.Item2 - B.Item2) <= d;
            /// <summary>
            /// Two pairs that count as equal must have the same hash, and with a tolerance no
            /// useful hash can promise that, so all share one.
            /// </summary>
            public int GetHashCode((float, float) A) => 0;
        }

        const string air = "..............................";
        const string floor = "##############################";

        /// <summary>
        /// Adds a guest facing right in column C and row R, already in the given state. Its first
        /// state is thus not reached from another one, which matters for effect slots. A second
        /// guest in the same case is given its own name.
        /// </summary>
        Guest__Main Arrive(int C, int R, int State, string Name = "22")
        {
            Room.Enter(mag);
            return mag.guest.Add(Name, (int)(X(C) + 8f), (int)Y(R), 1, State, -1, -1, "", -1, "");
        }

        void Ground()
        {
            World(100, air, air, air, air, floor);
            Idle_At(4, 1);
            Frames(1);
        }

        /// <summary>
        /// Turns a frame count into game time, so expected distances follow the engine's frame time
        /// instead of a fixed rate.
        /// </summary>
        float Seconds(int N) => N * Time.deltaTime;

        // ---- standing ----

        [Theory]
        [InlineData("idle", "stun1", "stun2", "stun1")]
        [InlineData("carry", "carry1", "carry2", "carry1")]
        [InlineData("run", "run", "run", "run")]
        public void Repeated_hits_alternate_the_stun_poses_and_a_state_without_one_ignores_them(string From, string First, string Second, string Third)
        {
            Ground();
            // The last arm takes any unknown name as the second carrying stun, so a misspelt row
            // would not be reported here.
            int Of(string N) => N switch
            {
                "idle" => Id.idle.standard, "carry" => Id.idle.carry, "run" => Id.run.standard,
                "stun1" => Id.stun.standard._1, "stun2" => Id.stun.standard._2,
                "carry1" => Id.stun.carry._1, _ => Id.stun.carry._2,
            };
            var g = Arrive(6, 1, Of(From));
            var seen = new int[3];
            for (int i = 0; i < 3; i++)
            {
                // The state is read right after each hit with no frame between, so the change
                // happens inside the call. An idle guest goes to the first pose, the second, then
                // the first again; a running one stays as it is.
                mag.guest.Stun("22");
                seen[i] = g.state;
            }
            Assert.Equal(new[] { Of(First), Of(Second), Of(Third) }, seen);
        }

        [Theory]
        [InlineData("sit_side")]
        [InlineData("sit_front")]
        [InlineData("kneel")]
        [InlineData("kneel_doze")]
        [InlineData("bed_side")]
        [InlineData("bed_front")]
        [InlineData("toilet_side")]
        [InlineData("toilet_front")]
        public void A_shy_reaction_reaches_a_guest_sitting_kneeling_in_bed_or_on_the_toilet(string Where)
        {
            Ground();
            // Pairs each resting state with its shy one. Both kneeling rows share a single
            // reaction, so a dozing guest ends in the same state as one awake.
            var (s, shy) = Where switch
            {
                "sit_side" => (Id.sit.side.standard, Id.sit.side.shy),
                "sit_front" => (Id.sit.front.standard, Id.sit.front.shy),
                "kneel" => (Id.kneel.standard, Id.kneel.shy),
                "kneel_doze" => (Id.kneel.sleep, Id.kneel.shy),
                "bed_side" => (Id.sleep.side.standard, Id.sleep.side.shy),
                "bed_front" => (Id.sleep.front._front.standard, Id.sleep.front._front.shy),
                "toilet_side" => (Id.defecate.side.sit, Id.defecate.side.shy),
                _ => (Id.defecate.front.sit, Id.defecate.front.shy),
            };
            var g = Arrive(6, 1, Id.idle.standard);
            Frames(1);
            // The guest stands idle first and is then moved into the posture by messages that keep
            // its place, so the posture is entered as a change of state.
            Room.Sync(mag, "22", s, g.phy.position.world, MyBehaviour.right);
            Assert.Equal(s, g.state);
            // What an air kiss or a player's shy reaction does to the guest it reaches.
            mag.guest.Shy("22");
            Assert.Equal(shy, g.state);
        }

        [Theory]
        [InlineData("slapped_1", "idle_shy")]
        [InlineData("slapped_2", "idle_shy")]
        [InlineData("idle_shy", "idle_shy")]
        [InlineData("carry_shy", "carry_shy")]
        [InlineData("squat_shy", "squat_shy")]
        [InlineData("look_up_shy", "look_up_shy")]
        [InlineData("run", "run")]
        public void A_kiss_turns_each_still_standing_family_shy_a_slapped_guest_too_and_a_shy_one_afresh(string From, string To)
        {
            Ground();
            int Of(string N) => N switch
            {
                "slapped_1" => Id.slap_Bear._1._1, "slapped_2" => Id.slap_Bear._2._2, "idle_shy" => Id.idle.shy, "carry_shy" => Id.idle.carry_Shy,
                "squat_shy" => Id.squat.shy, "look_up_shy" => Id.look_Up.shy, _ => Id.run.standard,
            };
            var g = Arrive(6, 1, Id.idle.standard);
            Frames(1);
            Room.Deliver(mag, "22", mag.multi.world.method.common.guest.state, Of(From).ToString(System.Globalization.CultureInfo.InvariantCulture));
            // Read after the starting state has been delivered, so that state's own painting is
            // not counted against the kiss.
            int paints = g.sprite.paints;
            // What the local player's kiss does to the guest it reaches.
            mag.guest.Shy("22");
            Assert.Equal(Of(To), g.state);
            // A shy reaction is a state taken afresh, with its pose repainted; a running guest is left alone.
            Assert.Equal(From == "run" ? paints : paints + 1, g.sprite.paints);
        }

        [Theory]
        [InlineData("idle_shy", true)]
        [InlineData("look_up", true)]
        [InlineData("look_up_shy", true)]
        [InlineData("carry", false)]
        [InlineData("carry_shy", false)]
        [InlineData("look_up_carry", false)]
        [InlineData("stair_up_idle", true)]
        [InlineData("stair_down_idle", true)]
        [InlineData("climb_idle", true)]
        public void Standing_still_a_guest_swings_its_arms_and_carrying_something_its_right_arm_alone(string State, bool Both)
        {
            Ground();
            int s = State switch
            {
                "idle_shy" => Id.idle.shy, "look_up" => Id.look_Up.standard, "look_up_shy" => Id.look_Up.shy,
                "carry" => Id.idle.carry, "carry_shy" => Id.idle.carry_Shy, "look_up_carry" => Id.look_Up.carry,
                "stair_up_idle" => Id.stair.up.idle, "stair_down_idle" => Id.stair.down.idle, _ => Id.climb.idle,
            };
            // No row uses the plain squat, so each one makes a real change of state when it is
            // synced.
            var g = Arrive(6, 1, Id.squat.standard);
            Frames(1);
            Room.Sync(mag, "22", s, g.phy.position.world, MyBehaviour.right);
            Assert.Equal(s, g.state);
            var im = g.sprite.figure.image;
            float Right() => im.arm_Right_Upper_Root.AngleZ();
            float Left() => im.arm_Left_Upper_Root.AngleZ();
            // The smaller angle between two headings, whichever way the turn goes. From 350 to 10
            // the difference is -340; adding 540 gives 200, and taking off 180 leaves 20 degrees,
            // not 340. The addition also keeps the second remainder from going negative.
            float Turn(float A, float B) => Math.Abs(((B - A) % 360f + 540f) % 360f - 180f);
            float r0 = Right(), l0 = Left(), right = 0f, left = 0f;
            // Over one whole two-second swing.
            for (int f = 0; f < 120; f++)
            {
                Frames(1);
                // Keeps the widest turn away from the starting angle, because an arm may be back
                // where it began when the last frame is reached.
                right = Math.Max(right, Turn(r0, Right()));
                left = Math.Max(left, Turn(l0, Left()));
            }
            Assert.True(right > 1f, "the right arm stayed still");
            // More than one degree counts as swinging. The right arm must pass that in every row,
            // the left only where nothing is carried.
            Assert.Equal(Both, left > 1f);
        }

        [Fact]
        public void A_slap_turns_to_its_second_step_after_its_time_only_while_the_guest_is_seen()
        {
            Ground();
            var g = Arrive(6, 1, Id.idle.standard);
            // The slap is addressed by the guest's place in the list, not by its name; the second
            // argument picks which of the two slapped variants is shown.
            int i = mag.guest.guests.IndexOf(g);
            mag.guest.State__Slap_Bear__1(i, 2);
            Assert.Equal(Id.slap_Bear._1._2, g.state);
            // Eight frames leave the first step showing and ten have moved it on. The variant is
            // kept across the change: the second one here, before and after.
            Frames(8);
            Assert.Equal(Id.slap_Bear._1._2, g.state);
            Frames(2);
            Assert.Equal(Id.slap_Bear._2._2, g.state);

            // Far from the view its clock stands still.
            g.phy.position.world = new Vector2(X(40), g.phy.position.world.y);
            mag.guest.State__Slap_Bear__1(i, 1);
            Frames(30);
            Assert.Equal(Id.slap_Bear._1._1, g.state);
        }

        [Fact]
        public void A_squat_fart_charges_a_second_then_shakes_the_figure_both_ways_every_twentieth_of_a_second()
        {
            Ground();
            var g = Arrive(6, 1, Id.squat.standard);
            g._state.To(Id.squat.fart.ready, false);
            // Fifty-seven frames are just short of the one-second charge, so the figure must not
            // have moved yet; four more take it past.
            Frames(57);
            Assert.Equal(0f, g._state.common.pivot_X);
            Frames(4);
            // Which side the shake begins on is left open, so the first offset is read and the
            // later ones are compared with it. Three frames are a twentieth of a second: one turn
            // flips the sign, the next restores it.
            float v = g._state.common.pivot_X;
            Assert.Equal(0.3f, Math.Abs(v), 3);
            Frames(3);
            Assert.Equal(-v, g._state.common.pivot_X, 3);
            Frames(3);
            Assert.Equal(v, g._state.common.pivot_X, 3);
            g._state.To(Id.squat.fart.action, false);
            // Checked without a frame, so entering the next state is itself what must clear the
            // offset; otherwise the figure would stay drawn to one side.
            Assert.Equal(0f, g._state.common.pivot_X);
        }

        // ---- moving ----

        [Theory]
        [InlineData("dash", 200f)]
        [InlineData("run", 100f)]
        [InlineData("slash_Forward", 0f)]
        public void A_moving_state_keeps_its_own_speed_between_messages(string State, float Speed)
        {
            Ground();
            // Any name other than dash and run selects the standard downward slash, which should
            // not travel.
            int s = State == "dash" ? Id.dash.standard : State == "run" ? Id.run.standard : Id.slash.down.action.standard;
            var g = Arrive(2, 1, Id.idle.standard);
            Frames(1);
            g._state.To(s, false);
            float x = g.phy.position.world.x;
            Frames(30);
            // Speed times elapsed time: thirty frames are half a second, so a dash covers 100 and
            // a run 50. No message arrives in between, so the state alone must keep the guest
            // moving.
            Assert.Equal(Speed * Seconds(30), g.phy.position.world.x - x, 1);
        }

        [Theory]
        [InlineData("standard", 66.7f)]
        [InlineData("slash", 104.2f)]
        public void A_brake_slides_its_distance_and_then_holds(string Kind, float Distance)
        {
            Ground();
            var g = Arrive(1, 1, Id.run.standard);
            Frames(1);
            g._state.To(Kind == "slash" ? Id.brake.slash : Id.brake.standard, false);
            float x = g.phy.position.world.x;
            // Long enough for both slides to finish. The position is then compared exactly over
            // ten more frames, so even a slight creep would fail.
            Frames(70);
            // Stepped a frame at a time, the slide runs a little past the exact figure.
            Assert.InRange(g.phy.position.world.x - x, Distance - 0.5f, Distance + 2.5f);
            float end = g.phy.position.world.x;
            Frames(10);
            Assert.Equal(end, g.phy.position.world.x);
        }

        [Fact]
        public void A_dash_slash_turns_back_into_the_dash_after_its_swing_with_fresh_effect_slots()
        {
            Ground();
            var g = Arrive(2, 1, Id.run.standard);
            g._state.To(Id.dash.slash, false);
            // Entering the slash leaves the guest with no effect slots. The dash it falls back to
            // has to make its own two, which is what the last check looks for.
            Assert.Empty(g._effects);
            Frames(11);
            Assert.Equal(Id.dash.slash, g.state);
            Frames(2);
            Assert.Equal(Id.dash.standard, g.state);
            Assert.Equal(2, g._effects.Length);
        }

        [Fact]
        public void A_dash_slash_as_a_guests_first_state_runs_without_its_slots()
        {
            Ground();
            // The slash is given as the guest's very first state, so no earlier state has prepared
            // anything. Five frames must run without an error and leave the state alone, and the
            // braking shot of the second guest likewise.
            var g = Arrive(2, 1, Id.dash.slash);
            Frames(5);
            Assert.Equal(Id.dash.slash, g.state);
            var b = Arrive(3, 1, Id.brake.gun_Shoot, "23");
            Frames(5);
            Assert.Equal(Id.brake.gun_Shoot, b.state);
        }

        // ---- dust ----

        // A smooth slope rising to the right from layout column 2, a cell up each cell across, on a floor.
        void Slope()
        {
            var rows = new string[14];
            for (int i = 0; i < rows.Length; i++)
            {
                // Rows are written from the top down while r counts up from the floor. Row 1 has
                // its slope cell in column 2 and row 12 in column 13; the block in row 6 starts at
                // column 11, clear of that row's slope cell in column 7.
                int r = rows.Length - 1 - i;
                var c = new string(r == 0 ? '#' : '.', 30).ToCharArray();
                if (r >= 1 && r <= 12) c[1 + r] = '/';
                // A block to stand the player on, halfway up, so the whole slope is in view.
                if (r == 6) for (int x = 11; x < 18; x++) c[x] = '#';
                rows[i] = new string(c);
            }
            World(100, rows);
            Idle_At(11, 7);
            Frames(1);
        }

        /// <summary>The guest's state, place, facing and speed as its device sends them, then frames until it touches the slope.</summary>
        Guest__Main Sent(int State, Vector2 At, int Facing, float Speed_X)
        {
            // The guest first stands on the block and is then moved by messages, as a remote
            // player would be.
            var g = Arrive(13, 7, Id.idle.standard);
            Frames(1);
            var m = mag.multi.world.method.common.guest;
            Room.Sync(mag, "22", State, At, Facing);
            // The speed goes last, because entering a state can set a speed of its own, as the
            // slash test below shows.
            Room.Deliver(mag, "22", m.speed.x, Speed_X.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.Equal(State, g.state);
            // Waits up to twenty frames for contact, so the dust is not sampled while the guest is
            // still in the air.
            Assert.True(Host.RunUntil(() => g.phy.slope.left.contact, 20), "the guest never reached the slope");
            return g;
        }

        /// <summary>The dust started in each frame while Going, with the guest's place before that frame.</summary>
        System.Collections.Generic.List<(Vector2 before, Effect__Manager.Started e)> Dust(Guest__Main G, int Limit, Func<bool> Going)
        {
            // The log is emptied before each frame, so whatever it holds afterwards started in
            // that frame. The guest's place is taken beforehand because the tests measure a puff
            // from where the guest stood then. Going is asked before each frame, and Limit ends
            // the loop if it never turns false.
            var seen = new System.Collections.Generic.List<(Vector2, Effect__Manager.Started)>();
            for (int f = 0; f < Limit && Going(); f++)
            {
                var before = G.phy.position.world;
                mag.effect.log.Clear();
                Frames(1);
                foreach (var e in mag.effect.log) if (e.id == Effect__Manager._id.brake_Smoke) seen.Add((before, e));
            }
            return seen;
        }

        [Theory]
        [InlineData(-1)]
        [InlineData(1)]
        public void A_guest_sliding_down_a_slope_puffs_dust_three_px_from_its_body_blown_back_up(int Facing)
        {
            Slope();
            // The slope rises to the right, so a negative speed is downhill. Both rows slide the
            // same way and differ only in facing.
            var g = Sent(Id.slide, new Vector2(X(9) + 8f, Y(8) + 8f), Facing, -120f);
            var puffs = Dust(g, 20, () => g.phy.slope.left.contact);
            Assert.True(puffs.Count >= 10, puffs.Count + " puffs");
            foreach (var (before, e) in puffs)
            {
                // Sliding to the left: behind a guest facing that way, in front of one facing up the slope.
                Assert.Equal((before.x + 3f * Facing, before.y), (e.position.x, e.position.y), new Near(0.01f));
                Assert.Equal(MyBehaviour.right, e.direction);
            }
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void A_guest_braking_puffs_dust_behind_its_feet_and_from_under_its_body_going_up_a_slope(bool Up)
        {
            Slope();
            // Uphill the brake arrives as a message with no speed; on the flat the guest runs
            // along the block and is switched to the brake directly.
            var g = Up ? Sent(Id.brake.standard, new Vector2(X(6) + 8f, Y(5) + 8f), MyBehaviour.right, 0f) : Arrive(12, 7, Id.run.standard);
            if (!Up) g._state.To(Id.brake.standard, false);
            // Samples only the brake's first step, and uphill only while the slope is touched,
            // since the expected offset holds for just that stretch.
            var puffs = Dust(g, 30, () => g.__state.step == 0 && (!Up || g.phy.slope.left.contact));
            Assert.True(puffs.Count >= 10, puffs.Count + " puffs");
            // Five behind the feet of a guest facing right. Uphill the collider's width is added,
            // so a body 12 wide would put the puff 7 ahead.
            float x = -5f + (Up ? g.phy.collider.size.x : 0f);
            foreach (var (before, e) in puffs)
            {
                Assert.Equal((before.x + x, before.y), (e.position.x, e.position.y), new Near(0.01f));
                Assert.Equal(MyBehaviour.right, e.direction);
            }
        }

        // How each puff of an effect was drawn as it started, from a room message on over some frames: its picture's sideways scale.
        System.Collections.Generic.List<float> Drawn_Scales(int Method, string Data, int Effect_Id, int Frames_)
        {
            // The log is cleared before the message goes out, so an effect started by the message
            // itself is counted too. Each scale is read in the frame its effect appears, while the
            // slot still belongs to that effect.
            var seen = new System.Collections.Generic.List<float>();
            mag.effect.log.Clear();
            Room.Deliver(mag, "22", Method, Data);
            for (int f = 0; f < Frames_; f++)
            {
                Frames(1);
                foreach (var e in mag.effect.log)
                    if (e.id == Effect_Id) seen.Add(mag.effect.effects[e.slot].obj.transform.localScale.x);
                mag.effect.log.Clear();
            }
            return seen;
        }

        [Theory]
        [InlineData(1)]
        [InlineData(-1)]
        public void A_braking_guests_smoke_is_drawn_one_way_whichever_way_it_faces_and_its_fart_cloud_turns_with_it(int Facing)
        {
            Ground();
            var g = Arrive(8, 1, Id.idle.standard);
            Frames(1);
            var M = mag.multi.world.method.common;
            string Of(int V) => V.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Room.Deliver(mag, "22", M.guest.direction, Of(Facing));
            var smoke = Drawn_Scales(M.guest.state, Of(Id.brake.standard), Effect__Manager._id.brake_Smoke, 12);
            // Needed because a check over all items passes on an empty list.
            Assert.NotEmpty(smoke);
            Assert.All(smoke, x => Assert.Equal(1f, x));
            // The cloud of its fart comes by the effect message its device sends with its facing.
            var cloud = mag.multi.world.server_Invite.common.Effect__Standard__Send(Effect__Manager._id.fart.standard, g.phy.position.world, Facing, 0);
            // One frame is enough, as the message starts the cloud itself. Comparing whole lists
            // also proves that just one cloud appears, scaled 1 or -1 by the facing sent.
            Assert.Equal(new[] { (float)Facing }, Drawn_Scales(M.effect.standard, cloud, Effect__Manager._id.fart.standard, 1));
        }

        // ---- airborne ----

        [Theory]
        [InlineData(400f, 75f)]
        [InlineData(-200f, -37.5f)]
        [InlineData(900f, 75f)]
        public void A_broom_tilts_by_its_vertical_speed_at_most_75_degrees(float Speed_Y, float Tilt)
        {
            Ground();
            var g = Arrive(6, 3, Id.broom_Fly.move.standard);
            // The tilt grows in step with the speed: -200 gives -37.5, so 400 reaches exactly 75,
            // and 900 is held at that limit.
            g.phy.speed.y = Speed_Y;
            Frames(1);
            Assert.Equal(Tilt, g._state.standard.air.broom_Tilt, 2);
        }

        [Theory]
        [InlineData(-300f, -300f)]
        [InlineData(-10f, -15f)]
        [InlineData(10f, 15f)]
        [InlineData(0f, 0f)]
        public void An_umbrella_steers_only_slow_vertical_speeds_toward_15(float Sent, float After)
        {
            Ground();
            var g = Arrive(6, 3, Id.umberlla_Float);
            Frames(1);
            g.phy.speed.y = Sent;
            // About two thirds of a second, enough for a slow speed to settle. -10 ends at -15 and
            // 10 at 15, each keeping its direction; 0 has none and stays, and -300 is too fast to
            // be touched.
            Frames(40);
            Assert.Equal(After, g.phy.speed.y, 2);
        }

        [Fact]
        public void A_ground_pound_rises_then_falls_by_itself_after_a_quarter_second()
        {
            Ground();
            var g = Arrive(6, 3, Id.jump.standard);
            g._state.To(Id.press_Down.ready, false);
            // The upward push is there as soon as the state is entered, before any frame.
            Assert.Equal(80f, g.phy.speed.y);
            // Fourteen frames fall just short of a quarter second and sixteen just past it. Five
            // more give the fall time to show, and only its sign is checked.
            Frames(14);
            Assert.Equal(Id.press_Down.ready, g.state);
            Frames(2);
            Assert.Equal(Id.press_Down.down, g.state);
            Frames(5);
            Assert.True(g.phy.speed.y < 0f);
        }

        // ---- stairs and climbing ----

        [Theory]
        [InlineData("up_walk", 75f)]
        [InlineData("up_run", 150f)]
        [InlineData("down_walk", -75f)]
        [InlineData("down_run", -150f)]
        [InlineData("climb", 0f)]
        public void On_stairs_a_guest_rises_or_sinks_at_the_stair_speed_and_never_moves_sideways(string State, float Speed_Y)
        {
            Ground();
            var st = Id.stair;
            int s = State switch
            {
                "up_walk" => st.up.walk, "up_run" => st.up.run, "down_walk" => st.down.walk, "down_run" => st.down.run, _ => Id.climb.move.standard,
            };
            var g = Arrive(6, 3, Id.idle.standard);
            g._state.To(s, false);
            var p = g.phy.position.world;
            Frames(12);
            // Twelve frames are a fifth of a second, so walking covers 15 and running 30, up or
            // down. The climbing row expects no movement, and half a unit is allowed either way.
            Assert.Equal((0f, Speed_Y * Seconds(12)), (g.phy.position.world.x - p.x, g.phy.position.world.y - p.y), new Near(0.5f));
        }

        [Fact]
        public void A_climb_slash_ends_by_itself_about_a_fifth_of_a_second_later()
        {
            Ground();
            var g = Arrive(6, 3, Id.climb.idle);
            g._state.To(Id.climb.slash.action, false);
            // Ten and fourteen frames lie on either side of a fifth of a second, so the slash may
            // end anywhere between them.
            Frames(10);
            Assert.Equal(Id.climb.slash.action, g.state);
            Frames(4);
            Assert.Equal(Id.climb.slash.end, g.state);
        }

        // ---- hands and held items ----

        [Fact]
        public void Each_clapping_id_claps_once_three_twentieths_of_a_second_after_it()
        {
            Ground();
            var g = Arrive(6, 1, Id.idle.standard);
            var claps = _Sound._id.se.clappings;
            // Counts sounds of any id in the clapping set, since which one is played is not fixed
            // here. The total runs on from the clearing below, so the second clap brings it to 2.
            int Claps() => mag.sound.played.FindAll(i => System.Array.IndexOf(claps, i) >= 0).Count;
            mag.sound.played.Clear();
            g._state.To(Id.clapping.action, false);
            Frames(8);
            Assert.Equal(0, Claps());
            Frames(2);
            Assert.Equal(1, Claps());
            // The same id again while the guest is already clapping must count as a new clap, not
            // be ignored as no change.
            g._state.To(Id.clapping.action, false);
            Frames(10);
            Assert.Equal(2, Claps());
        }

        [Fact]
        public void Every_clapping_sound_has_a_channel_for_each_player_in_the_room_and_keeps_none_for_them_after()
        {
            Ground();
            Arrive(6, 1, Id.idle.standard);
            Arrive(8, 1, Id.idle.standard, "23");
            var claps = _Sound._id.se.clappings;
            // The guests and this player.
            int players = mag.guest.guests.Count + 1;
            Assert.True(players >= 3);
            // A sound may own more channels than there are players, so the list is only checked
            // for being long enough, while room_Number must match exactly.
            Assert.All(claps, id => Assert.Equal((players, players), (System.Math.Min(players, _Sound._audio[id].audios.Count), _Sound._audio[id].room_Number)));
            mag.guest.Remove("23");
            Assert.All(claps, id => Assert.Equal(players - 1, _Sound._audio[id].room_Number));
            // With two guests and this player the number goes from 3 to 2 when one leaves, and to
            // 0, not 1, once no guest is left.
            mag.guest.Clear();
            Assert.All(claps, id => Assert.Equal(0, _Sound._audio[id].room_Number));
        }

        [Theory]
        [InlineData(false, 0f)]
        [InlineData(true, 10f)]
        public void A_slash_sets_the_walk_speed_moves_only_when_forward_and_ends_by_itself(bool Forward, float Moved)
        {
            Ground();
            var g = Arrive(6, 1, Id.slash.down.ready);
            var a = Id.slash.down.action;
            g._state.To(Forward ? a.forward : a.standard, false);
            // The speed is set to 100 in both rows, the standing slash included, so speed alone
            // does not tell whether the guest travels. The distance checked below does.
            Assert.Equal(100f, g.phy.speed.x);
            float x = g.phy.position.world.x;
            Frames(8);
            Assert.Equal(Id.slash.down.end, g.state);
            // Compared after rounding to whole units, which leaves room for the uneven length of
            // single frames.
            Assert.Equal(Moved, g.phy.position.world.x - x, 0);
        }

        [Fact]
        public void A_toast_combo_shows_the_standard_toast_again_from_the_start()
        {
            Ground();
            var g = Arrive(6, 1, Id.drink.clink.ready);
            g._state.To(Id.drink.clink.action.combo, false);
            // The combo id is never seen as the guest's state: on entry it has already become the
            // standard toast, at step 1 with its short time of 0.05. Four frames outlast that and
            // bring step 2.
            Assert.Equal((Id.drink.clink.action.standard, 1, 0.05f), (g.state, g.__state.step, g._sprite.time));
            Frames(4);
            Assert.Equal((2, 0.2f), (g.__state.step, g._sprite.time));
        }

        [Fact]
        public void A_throw_message_for_an_object_the_guest_does_not_hold_is_heard_and_changes_nothing_else()
        {
            Ground();
            var g = Arrive(6, 1, Id._throw.action.standard);
            mag.sound.played.Clear();
            // The guest holds nothing, so there is no object to let go. The state and the empty
            // hand, shown as -1, must stay as they were while the throw is still heard.
            mag.guest.State__Throw("22", 0, 0, g.phy.position.world, 1, 50, 50, 0);
            Assert.Equal((Id._throw.action.standard, -1), (g.state, g.objects.kind_Id));
            Assert.Contains(_Sound._id.se._throw, mag.sound.played);
        }

        // ---- outside input ----

        [Theory]
        [InlineData(-1)]
        [InlineData(1_000_000)]
        public void A_state_id_outside_the_catalogue_is_logged_and_dropped(int State)
        {
            Ground();
            var g = Arrive(6, 1, Id.run.standard);
            // Counted after the setup, so only the bad id can add to it: exactly one warning is
            // expected, and the frame that follows must add no other.
            int w = Warnings();
            g._state.To(State, false);
            Frames(1);
            Assert.Equal((Id.run.standard, w + 1), (g.state, Warnings()));
        }

        [Fact]
        public void A_watering_guest_sent_an_id_outside_the_catalogue_keeps_its_state_but_its_spray_ends()
        {
            Ground();
            var g = Arrive(6, 1, Id.idle.standard);
            Frames(1);
            Room.Deliver(mag, "22", mag.multi.world.method.common.guest.state, Id.watering.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // The pool slot is noted while the guest still points at it. Dropping the bad id
            // resets the guest's own reference to -1, and the spray could not be found afterwards.
            int slot = g.eff.array[0].list_Id;
            Assert.True(slot >= 0 && mag.effect.effects[slot].active, "no spray");
            g._state.To(1_000_000, false);
            Frames(1);
            Assert.Equal(Id.watering, g.state);
            Assert.Equal(-1, g.eff.array[0].list_Id);
            // The can's stream runs out: the pool's spray is at its ending step, or gone.
            var e = mag.effect.effects[slot];
            Assert.True(!e.active || e.step == 1, "the spray went on");
        }
    }
}
