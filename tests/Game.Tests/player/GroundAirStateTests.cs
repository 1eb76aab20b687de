using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>
    /// The ground and air states over real frames at 1/60 s on a flat floor in the sky: the brake's stop and wait,
    /// the double press after a run, each jump origin's launch, the fall's terminal speed, the flight and the
    /// explosion's knock-back (also across the world's seam, and dropped when it cannot be). The class plays in one
    /// booted game (a boot was most of each case); every case starts from the player at rest where it landed, carrying
    /// nothing, with no object but the world's own.
    /// </summary>
    public class GroundAirStateTests : PhysicsFixture, IClassFixture<GroundAirStateTests.Booted>
    {
        public sealed class Booted : PhysicsFixture
        {
            public Booted() => Play_And_Land();
        }

        public GroundAirStateTests(Booted Game) : base(Game) => Back_To_Start();

        const string floor = "..............................";
        const string ground = "##############################";

        Player__State__Standard__Ground__Dynamic DY => ply._state.standard.ground._dynamic;
        Player__State__Standard__Air AIR => ply._state.standard.air;
        Player__Manager.__State._Jump.From From => ply.__state._jump.from;

        void On_Floor(int Column = 0)
        {
            World(Column, floor, floor, floor, ground);
            Idle_At(3, 1);
            Engine.Input.FeedKey(Key.Right, false);
            Engine.Input.FeedKey(Key.Left, false);
            Engine.Input.FeedKey(Key.Space, false);
            Frames(1);
        }

        [Fact]
        public void A_brake_from_a_dash_stops_after_forty_frames_and_68_px_and_stands_a_fifth_of_a_second_later()
        {
            Assert.Equal(1f / 60f, Host.FrameTime);
            On_Floor();
            Engine.Input.FeedKey(Key.Right, true);
            Frames(1);
            DY.Dash(false);
            Frames(3);
            Engine.Input.FeedKey(Key.Right, false);
            Frames(1);
            Assert.Equal(Id.brake.standard, ply.state);
            float x0_ = ply.phy.position.world.x;
            int frames = 1;
            while (ply.__state.step == 0 && frames < 100) { Frames(1); frames++; }
            Assert.Equal(40, frames);
            Assert.InRange(ply.phy.position.world.x - x0_, 64f, 69f);
            Frames(11);
            Assert.Equal(Id.brake.standard, ply.state);
            Frames(1);
            Assert.Equal(Id.idle.standard, ply.state);
        }

        [Theory]
        [InlineData(9, "dash")]
        [InlineData(15, "run")]
        public void Pressing_the_direction_again_soon_after_a_run_dashes_and_later_runs(int Frames_Between, string Expected)
        {
            On_Floor();
            Engine.Input.FeedKey(Key.Right, true);
            Frames(6);
            Assert.Equal(Id.run.standard, ply.state);
            Assert.True(ply.phy.position.world.x > X(3) + 8f, "the run did not move the body");
            Engine.Input.FeedKey(Key.Right, false);
            Frames(1);
            Assert.Equal(Id.idle.standard, ply.state);
            Frames(Frames_Between - 1);
            Engine.Input.FeedKey(Key.Right, true);
            Frames(1);
            Assert.Equal(Expected == "dash" ? Id.dash.standard : Id.run.standard, ply.state);
            Engine.Input.FeedKey(Key.Right, false);
        }

        [Theory]
        // A one-cell gap: the cell diagonally ahead has a top, of a block or of a platform one jumps up through.
        [InlineData("#####.########################", false)]
        [InlineData("#####.========================", false)]
        // Two cells: nothing ahead to land on, so the dash drops into the gap.
        [InlineData("#####..#######################", true)]
        public void A_dash_off_a_ledge_keeps_its_height_over_a_gap_while_the_cell_ahead_below_has_a_top(string Ground, bool Falls)
        {
            World(0, floor, floor, floor, Ground);
            Idle_At(1, 1);
            // Run, let go and press again at once: the double press dashes.
            Engine.Input.FeedKey(Key.Right, true);
            Frames(6);
            Engine.Input.FeedKey(Key.Right, false);
            Frames(1);
            Engine.Input.FeedKey(Key.Right, true);
            try
            {
                Frames(1);
                Assert.Equal(Id.dash.standard, ply.state);
                float lowest = float.MaxValue;
                // 200 px/s for three quarters of a second: past the gap and well along the row beyond it.
                for (int f = 0; f < 45; f++)
                {
                    Frames(1);
                    lowest = System.Math.Min(lowest, ply.phy.position.world.y);
                }
                if (Falls)
                {
                    Assert.True(ply.phy.position.world.y < Y(1) - Px, "the dash did not drop into the gap");
                    return;
                }
                Assert.True(ply.phy.position.world.x > X(9), "the dash did not cross the gap");
                Assert.Equal((Id.dash.standard, Y(1), Y(1)), (ply.state, lowest, ply.phy.position.world.y));
            }
            finally
            {
                Engine.Input.FeedKey(Key.Right, false);
            }
        }

        // Every draw at the top of its range: a speed line's wait is always its longest, 0.1 s.
        sealed class Top_Dice : System.Random
        {
            public override int Next(int Min, int Max) => Max <= Min ? Min : Max - 1;
            public override int Next(int Max) => Next(0, Max);
            public override int Next() => int.MaxValue - 1;
            public override double NextDouble() => 1.0;
        }

        [Fact]
        public void A_dash_back_from_a_swing_waits_a_whole_interval_for_its_next_speed_line()
        {
            World(0, floor + floor, floor + floor, floor + floor, ground + ground);
            Idle_At(3, 1);
            ply.dressing_Id[_Dressing._type.handheld] = _Dressing._id.handheld.light_Saber.red;
            GameRandom.Use(new Top_Dice());
            try
            {
                Engine.Input.FeedKey(Key.Right, true);
                Frames(1);
                DY.Dash(false);
                var lines = new List<int>();
                int back = -1;
                for (int f = 0; f < 60; f++)
                {
                    // A swing a little after a line, so the dash comes back from it part-way through a wait.
                    if (f == 9) Engine.Input.FeedKey(Key.X, true);
                    if (f == 10) Engine.Input.FeedKey(Key.X, false);
                    int was = ply.state;
                    mag.effect.log.Clear();
                    Frames(1);
                    if (mag.effect.log.Exists(e => e.id == Effect__Manager._id.speed_Line.horizontal)) lines.Add(f);
                    if (was == Id.dash.slash && ply.state == Id.dash.standard) back = f;
                }
                Assert.True(back > 0, "the swing never ended in the dash");
                int next = lines.Find(f => f > back);
                // The lines' clock starts again with the dash: its first line comes a whole 0.1 s (six frames) after it.
                Assert.InRange(next - back, 6, 7);
            }
            finally
            {
                GameRandom.Use(new System.Random());
                Engine.Input.FeedKey(Key.Right, false);
            }
        }

        // At rest near the top of a long smooth slope falling towards the left (one diagonal of sloped cells), facing a way.
        void On_Slope(int Facing)
        {
            var rows = new string[34];
            for (int r = 0; r < rows.Length; r++) rows[r] = new string('.', 40);
            World(0, 120, rows);
            for (int c = 2; c < 36; c++)
            {
                int r = c - 2;
                Grid.Collider__Set(Cx(c), Cy(r), _Tile.depth.front, K.empty);
                Flags(c, r, K.slope.left.enable, K.slope.left.smooth);
            }
            Stand(new Vector2(X(34) + 8f, Y(33)), Facing);
            ply._state.standard.ground._static.Idle(false, 0);
            ply.phy.is_Refresh = true;
            Assert.True(Host.RunUntil(() => ply.phy.contact.bottom && ply.phy.slope.left.contact, 60), "the body never came to rest on the slope");
        }

        [Fact]
        public void Down_on_a_smooth_slope_slides_from_50_to_300_px_s_at_150_px_s2()
        {
            On_Slope(-1);
            Engine.Input.FeedKey(Key.Down, true);
            Frames(1);
            Assert.Equal((Id.slide, -50f), (ply.state, ply.phy.speed.x));
            // Already moving down the slope, it gains 200 × 0.75 px/s each second.
            Frames(60);
            Assert.Equal(-200f, ply.phy.speed.x, 1);
            Frames(39);
            Assert.True(ply.phy.speed.x > -300f);
            Frames(1);
            Assert.Equal(-300f, ply.phy.speed.x, 1);
            Frames(10);
            Assert.Equal(-300f, ply.phy.speed.x);
            Engine.Input.FeedKey(Key.Down, false);
        }

        // ---- dust and ripples ----

        List<Effect__Manager.Started> Started(int Effect) => mag.effect.log.FindAll(e => e.id == Effect);

        /// <summary>Frames until Done, with the body's place before each: an effect a state starts is placed from there.</summary>
        List<(Vector2 before, Effect__Manager.Started effect)> Effects_While(int Effect, System.Func<bool> Going, int Limit = 120)
        {
            var seen = new List<(Vector2, Effect__Manager.Started)>();
            for (int f = 0; f < Limit && Going(); f++)
            {
                var before = ply.phy.position.world;
                mag.effect.log.Clear();
                Frames(1);
                foreach (var e in Started(Effect)) seen.Add((before, e));
            }
            return seen;
        }

        [Theory]
        [InlineData("standard", 1)]
        [InlineData("standard", -1)]
        [InlineData("slash", 1)]
        [InlineData("gun", 1)]
        public void Every_brake_puffs_dust_five_px_behind_the_feet_until_it_stops(string Kind, int Facing)
        {
            World(0, floor + floor, floor + floor, ground + ground);
            Idle_At(Facing > 0 ? 5 : 50, 1, 8f, Facing);
            var h = _Dressing._id.handheld;
            ply.dressing_Id[_Dressing._type.handheld] = Kind == "slash" ? h.light_Saber.red : Kind == "gun" ? h.laser_Gun.red : h.empty.standard;
            var way = Facing > 0 ? Key.Right : Key.Left;
            Engine.Input.FeedKey(way, true);
            Frames(1);
            DY.Dash(false);
            Frames(3);
            Engine.Input.FeedKey(way, false);
            Frames(1);
            Assert.Equal(Id.brake.standard, ply.state);
            if (Kind == "slash") DY.Brake__Slash();
            else if (Kind == "gun") DY.Brake__Gun_Shoot();
            var puffs = Effects_While(Effect__Manager._id.brake_Smoke, () => ply.__state.step == 0);
            Assert.Equal(1, ply.__state.step);
            // About one each fortieth of a second of the brake's slide, each behind the feet, blown the way the body faces.
            Assert.True(puffs.Count >= 20, puffs.Count + " puffs");
            foreach (var (before, e) in puffs)
            {
                Assert.Equal(before.x - 5f * Facing, e.position.x, 3);
                Assert.Equal(before.y, e.position.y, 3);
                Assert.Equal(Facing, e.direction);
            }
        }

        [Theory]
        [InlineData(-1)]
        [InlineData(1)]
        public void A_slope_slide_puffs_dust_three_px_from_the_body_blown_back_up_the_slope(int Facing)
        {
            On_Slope(Facing);
            Engine.Input.FeedKey(Key.Down, true);
            Frames(1);
            Assert.Equal(Id.slide, ply.state);
            var puffs = Effects_While(Effect__Manager._id.brake_Smoke, () => true, 40);
            Engine.Input.FeedKey(Key.Down, false);
            Assert.True(puffs.Count >= 20, puffs.Count + " puffs");
            foreach (var (before, e) in puffs)
            {
                // The slope carries the body to the left: behind a body facing that way, in front of one facing up it.
                Assert.Equal(before.x + 3f * Facing, e.position.x, 3);
                Assert.Equal(before.y, e.position.y, 3);
                Assert.Equal(MyBehaviour.right, e.direction);
            }
        }

        [Theory]
        // The row the feet stand in, dust expected, ripples expected (a twentieth of a second apart over half a second).
        [InlineData("..............................", true, 0, 0)]
        [InlineData("~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~", false, 9, 11)]
        // A wall ahead, reached at once: nothing while the body runs against it, in the dry or in water.
        [InlineData("........#.....................", false, 0, 0)]
        [InlineData("~~~~~~~~#~~~~~~~~~~~~~~~~~~~~~", false, 0, 0)]
        public void A_dash_ripples_through_water_and_puffs_dust_on_dry_ground_but_not_against_a_wall(string Feet, bool Dust, int Ripples_Min, int Ripples_Max)
        {
            World(0, floor, floor, Feet, ground);
            Idle_At(5, 1);
            Engine.Input.FeedKey(Key.Right, true);
            Frames(1);
            DY.Dash(false);
            if (Feet.Contains("#", System.StringComparison.Ordinal)) Assert.True(Host.RunUntil(() => ply.phy.contact.right, 30), "the dash never reached the wall");
            else Frames(2);
            var log = new List<Effect__Manager.Started>();
            for (int f = 0; f < 30; f++)
            {
                mag.effect.log.Clear();
                Frames(1);
                log.AddRange(mag.effect.log);
            }
            Engine.Input.FeedKey(Key.Right, false);
            Assert.Equal(Id.dash.standard, ply.state);
            Assert.Equal(Dust, log.Exists(e => e.id == Effect__Manager._id.brake_Smoke));
            var ripples = log.FindAll(e => e.id == Effect__Manager._id.liquid.ripple);
            Assert.InRange(ripples.Count, Ripples_Min, Ripples_Max);
            Assert.All(ripples, r => Assert.Equal(Physics__Manager._interact.liquid.type.water, r.type));
        }

        public enum Origin { other, jump, level, fall, fly, client_Start }

        [Theory]
        [InlineData(Origin.jump, 170f, true)]
        [InlineData(Origin.level, 0f, false)]
        [InlineData(Origin.fall, -130f, false)]
        [InlineData(Origin.fly, 30f, false)]
        [InlineData(Origin.client_Start, 100f, true)]
        [InlineData(Origin.other, 55f, false)]
        public void Each_jump_origin_leaves_at_its_own_speed_and_only_a_real_jump_is_heard(Origin O, float Speed_Y, bool Cue)
        {
            On_Floor();
            int from = O switch
            {
                Origin.jump => From.jump, Origin.level => From.level, Origin.fall => From.fall, Origin.fly => From.fly,
                Origin.client_Start => From.client_Start, _ => From.other,
            };
            ply.phy.speed.x = 40f;
            ply.phy.speed.y = 55f;
            mag.sound.played.Clear();
            AIR.Jump(from, true);
            Assert.Equal((Id.jump.standard, Speed_Y), (ply.state, ply.phy.speed.y));
            Assert.Equal(O == Origin.jump ? 0f : 40f, ply.phy.speed.x);
            Assert.Equal(Cue, mag.sound.played.Contains(_Sound._id.se.jump));
        }

        [Fact]
        public void A_fall_never_goes_faster_than_300_px_s_and_a_flight_rises_at_150()
        {
            World(0, 140, floor, floor, floor, floor, floor, floor, floor, floor);
            Stand(new Vector2(X(3) + 8f, Y(6)), 1);
            AIR.Jump(From.level, true);
            Frames(150);
            Assert.Equal(-300f, ply.phy.speed.y);
            Assert.Equal(Id.jump.standard, ply.state);

            AIR.Fly();
            Engine.Input.FeedKey(Key.Space, true);
            float y = ply.phy.position.world.y;
            Frames(30);
            Engine.Input.FeedKey(Key.Space, false);
            Assert.Equal(Id.fly.standard, ply.state);
            Assert.Equal(150f, ply.phy.speed.y);
            Assert.InRange(ply.phy.position.world.y - y, 74f, 76f);
        }

        [Theory]
        [InlineData(0, 0f, 150f, 135f, 165f)]
        [InlineData(2, 60f, 210f, 189f, 231f)]
        public void An_explosion_throws_the_player_away_from_its_centre_by_its_step(int Step, float X_Min, float X_Max, float Y_Min, float Y_Max)
        {
            foreach (int column in new[] { 40, -3 })
            {
                On_Floor(column);
                // The blast's cell a tile to the left of the body; across the seam when the body stands in the first column.
                var p = ply.phy.position.world;
                var cell = new Vector2(((int)(p.x / Px) - 1 + W) % W, (int)(p.y / Px) + 1);
                AIR.Tumble__Explode(cell, Step);
                Assert.Equal(Id.tumble, ply.state);
                Assert.InRange(ply.phy.speed.x, X_Min, X_Max);
                Assert.InRange(ply.phy.speed.y, Y_Min, Y_Max);
                Assert.False(ply.__state._tumble.can_Idle);
            }
        }

        [Theory]
        [InlineData(-1, 0f)]
        [InlineData(99, 0f)]
        [InlineData(0, float.NaN)]
        [InlineData(0, float.PositiveInfinity)]
        // A number, but no cell of the world: far out its distances overflow, and it must not reach the player.
        [InlineData(0, 3e37f)]
        [InlineData(0, -1f)]
        public void A_received_explosion_that_cannot_be_is_dropped_with_a_warning(int Step, float X_)
        {
            On_Floor();
            int warnings = Warnings();
            var p = ply.phy.position.world;
            // 0 stands for the player's own cell.
            AIR.Tumble__Explode(new Vector2(X_ == 0f ? p.x / Px : X_, p.y / Px), Step);
            Assert.Equal(Id.idle.standard, ply.state);
            Assert.Equal(warnings + 1, Warnings());
        }

        // ---- mounting a horse from above ----

        static int horse_Kind => _Objects.id.animal.horse.brown_A_2__Brown_A_5__Brown_A_1__Brown_A_2__Brown_A_2__Brown_A_2;

        static bool Mounted(Player__Observer L) =>
            L.calls.Exists(c => c.owner is Player__State__Special__Objects__Animal__Horse && c.name == "_Start");

        [Theory]
        // feet start (px above the horse), x off its middle, down held, underwater, mounted
        [InlineData(60f, 0f, false, false, true)]
        [InlineData(60f, 15f, false, false, true)]
        [InlineData(60f, 17f, false, false, false)]
        [InlineData(60f, 0f, true, false, false)]
        [InlineData(60f, 0f, false, true, false)]
        // Already below the line inside the box: the feet never cross it.
        [InlineData(12f, 0f, false, false, false)]
        public void A_horse_is_mounted_only_when_the_feet_cross_the_line_14_px_above_it_within_one_frame(float Above, float Dx, bool Down, bool Underwater, bool Mount)
        {
            // The horse stands on ground whose top is the bottom of layout row 4.
            var rows = new string[24];
            for (int r = 0; r < rows.Length; r++) rows[r] = r < 20 ? floor : ground;
            World(0, 140, rows);
            try
            {
                mag.objects.Add(horse_Kind, new Vector2(Cx(10), Cy(4)), 1, false, false);
                var horse = mag.objects.kinds[horse_Kind].objects[0];
                horse.phy.collider.size = new Vector2(32f, 32f);
                horse.phy.collider.middle = new Vector2(0f, 16f);
                horse.horse.is_Underwater = Underwater;
                var at = horse.phy.position.world;
                Engine.Input.FeedKey(Key.Down, Down);
                Stand(new Vector2(at.x + Dx, at.y + Above), 1);
                AIR.Jump(From.level, true);
                Log.Clear();
                float crossed = float.NaN;
                for (int f = 0; f < 90 && !Mounted(Log); f++)
                {
                    float y = ply.phy.position.world.y;
                    Frames(1);
                    if (!Mounted(Log) && float.IsNaN(crossed) && y >= at.y + 14f && ply.phy.position.world.y < at.y + 14f) crossed = f;
                }
                Assert.Equal(Mount, Mounted(Log));
                if (!Mount) return;
                // Mounted in the frame after the one the feet passed the line in, snapped down onto the horse and seated 5 px up.
                Assert.False(float.IsNaN(crossed), "the feet never passed the line");
                Assert.Equal(at.y + mag.character.state.special.objects._horse.position_Y_Offset, ply.phy.position.world.y);
                var call = Log.calls.Find(c => c.name == "_Start");
                Assert.Equal(horse_Kind + ", 0, " + mag.character.state.special.objects._ride.type.jump, call.args);
            }
            finally
            {
                Engine.Input.FeedKey(Key.Down, false);
            }
        }

        // ---- stuns ----

        Player__State__Standard__Ground__Static ST => ply._state.standard.ground._static;

        [Fact]
        public void Stun_poses_alternate_1_2_1_and_each_lasts_a_second_from_its_own_start()
        {
            On_Floor();
            var s = Id.stun.standard;
            ST.Stun();
            Assert.Equal(s._1, ply.state);
            Frames(30);
            ST.Stun();
            Assert.Equal(s._2, ply.state);
            Frames(59);
            Assert.Equal(s._2, ply.state);
            ST.Stun();
            Assert.Equal(s._1, ply.state);
            Frames(59);
            Assert.Equal(s._1, ply.state);
            Frames(2);
            Assert.Equal(Id.idle.standard, ply.state);
        }

        [Theory]
        [InlineData(1)]
        [InlineData(-1)]
        public void A_carried_object_sits_at_7_7_and_then_9_5_in_front_and_the_stun_ends_carrying(int Facing)
        {
            World(0, floor, floor, floor, ground);
            Idle_At(10, 1, 8f, Facing);
            const int kind = 1;
            mag.objects.Add(kind, new Vector2(Cx(10), Cy(1)), Facing, false, false);
            var ball = mag.objects.kinds[kind].objects[0];
            Assert.True(ply.Objects_Bind(kind, 0, 7));
            mag.objects.Pick_Up(kind, 0, ply.Network_Name(), 7);
            ply.Objects_Bind_Position(mag.character.part.objects.position.carry);
            ST.Idle__Carry(false, 0);
            Frames(1);
            var c = Id.stun.carry;
            foreach (var (pose, x, y) in new[] { (c._1, 7f, 7f), (c._2, 9f, 5f), (c._1, 7f, 7f) })
            {
                ST.Stun();
                Assert.Equal(pose, ply.state);
                var local = ball.root.transform.localPosition;
                Assert.Equal((x, y), (local.x, local.y));
                // The rig mirrors the object with the figure: it stays in front of the player either way.
                float ahead = (ball.root.transform.position.x - ply.image.root.transform.position.x) * Facing;
                Assert.True(ahead > 0f, "the object sits behind the player");
                Frames(20);
            }
            Frames(45);
            Assert.Equal(Id.idle.carry, ply.state);
        }
    }
}
