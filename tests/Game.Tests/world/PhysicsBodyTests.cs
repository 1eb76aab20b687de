/*
 * Checks Physics__Manager's body record and the helpers called around its step: set-up, friction,
 * gravity, offsets, slope tests, placement on the ground and cover. PhysicsWorld turns rows of
 * text, top row first, into a tile world, and its Body makes a body at a pixel position. Bodies
 * are passed by ref, so each helper's effect is read from the same record. Tests of speed set a
 * frame time of 0.02 s and advance the host once before calling the helper. Contact tests run Step
 * first, because the flags they read come from it.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.World
{
    /// <summary>The body record's set-up and the helpers owners call between steps.</summary>
    public class PhysicsBodyTests : GameFixture
    {
        /// <summary>
        /// Three open rows over a floor. Cells are 16 pixels high and row 0 is the bottom one, so
        /// the floor's top is at y = 16.
        /// </summary>
        static readonly string[] open = { "........", "........", "........", "########" };

        [Theory]
        [InlineData(10f, 0f)]
        [InlineData(16f, 1f)]
        [InlineData(31f, 1f)]
        public void A_collider_counts_whole_tiles_only(float Width, float Tiles)
        {
            var w = new PhysicsWorld(0, open);
            var b = new Physics__Manager.Physics();
            w.physics._New(ref b, Vector2.zero, Width, Width, Physics__Manager._collider.pivot_Type.bottom);
            // The width is divided by 16 and the rest dropped: 31 pixels is still one tile, and 10
            // is none.
            Assert.Equal(Tiles, b.collider.tile_Size.width);
        }

        [Fact]
        public void A_new_body_has_storage_for_every_timing_and_probe_and_the_conveyor_speeds_follow_the_characters()
        {
            var w = new PhysicsWorld(0, open);
            var b = new Physics__Manager.Physics();
            w.physics._New(ref b, new Vector2(0f, 0f), 8f, 12f, Physics__Manager._collider.pivot_Type.middle);
            Assert.Equal(4, b.margin.Length);
            Assert.Equal(4, b.tiles.Length);
            // Each of the four timings has nine probes whose lists exist but start empty, so a
            // step can fill them without a null check.
            Assert.All(b.tiles, t => Assert.Equal(9, t.Length));
            Assert.All(b.tiles, t => Assert.All(t, p => Assert.Equal(0, p.list.Count)));
            Assert.Equal(3, b.interact.liquid.Length);
            Assert.All(b.interact.liquid, l => Assert.Equal(4, l.contacts.Length));
            Assert.Equal(4, b.interact.conveyor.contacts.Length);
            // A centre pivot puts the body's middle on its position.
            Assert.Equal(6f, b.collider.top);
            Assert.Equal(-6f, b.collider.bottom);
            Assert.Equal(90f, Physics__Manager._interact.conveyor.speeds.b);
            Assert.Equal(45f, Physics__Manager._interact.conveyor.speeds.a);
        }

        // speed, slope under the body (none, "left" rising right, "right" rising left), friction, then the speed after one 0.02 s frame
        [Theory]
        [InlineData(100f, "none", 400f, 92f)]
        [InlineData(100f, "left", 400f, 36f)]
        [InlineData(100f, "right", 400f, 96f)]
        [InlineData(5f, "none", 400f, 0f)]
        [InlineData(-100f, "none", 400f, -92f)]
        [InlineData(0f, "left", 400f, 0f)]
        public void Friction_slows_toward_zero_and_harder_uphill(float Speed, string Slope, float Decelerate, float After)
        {
            var w = new PhysicsWorld(0, open);
            Host.FrameTime = 0.02f;
            // The new frame time takes effect only when a frame runs, so this must come before the
            // friction call.
            Host.Frames(1);
            var b = w.Body(40f, 16f);
            b.speed.x = Speed;
            b.slope.left.contact = Slope == "left";
            b.slope.right.contact = Slope == "right";
            w.physics.Friction_Run(ref b, Decelerate);
            // A frame takes off 400 * 0.02 = 8 on the flat. Moving right against a left slope
            // costs eight times that, 64, and with a right slope half of it, 4. A speed of 5 is
            // less than one step, so it ends at 0 and does not turn round.
            Assert.Equal(After, b.speed.x, 3);
        }

        [Theory]
        [InlineData(-299f, -300f)]
        [InlineData(-310f, -310f)]
        [InlineData(0f, -5f)]
        public void Gravity_never_pushes_past_the_fall_limit(float Speed, float After)
        {
            var w = new PhysicsWorld(0, open);
            Host.FrameTime = 0.02f;
            Host.Frames(1);
            var b = w.Body(40f, 40f);
            b.speed.y = Speed;
            w.physics.Gravity_Run(ref b, 250f, -300f);
            // Gravity adds 250 * 0.02 = 5 downward. From -299 that would be -304, so it stops at
            // -300. A body already falling at -310 keeps its speed and is not slowed to the limit.
            Assert.Equal(After, b.speed.y, 3);
        }

        [Fact]
        public void Offsets_and_facing_follow_the_body()
        {
            var w = new PhysicsWorld(0, open);
            var b = w.Body(100f, 50f);
            b.position.world = new Vector2(100f, 50f);
            b.direction = MyBehaviour.left;
            // Facing left mirrors the x offset, 100 - 8 = 92, while y is added as it is, 50 + 4.
            Assert.Equal(new Vector2(92f, 54f), w.physics.Position_Offset(b, new Vector2(8f, 4f), 1, 1));
            // Zero speed gives no direction, so the previous facing is kept.
            Assert.Equal(MyBehaviour.left, Physics__Manager.Speed_To_Direction(0f, MyBehaviour.left));
            Assert.Equal(MyBehaviour.right, Physics__Manager.Speed_To_Direction(3f, MyBehaviour.left));
            b.position.world = new Vector2(20f, 32f);
            // A height exactly on a cell border belongs to the cell below: 32 gives row 1, and
            // 32.5 gives row 2.
            Assert.Equal(1f, w.physics.Position_Offset_Tile(b, Vector2.zero, 1, 1).y);
            b.position.world = new Vector2(20f, 32.5f);
            Assert.Equal(2f, w.physics.Position_Offset_Tile(b, Vector2.zero, 1, 1).y);
        }

        // left slope, right slope, facing right: slope, up, down, full, smooth (left smooth set)
        [Theory]
        [InlineData(false, false, false, false, false, false)]
        [InlineData(true, false, true, true, false, false)]
        [InlineData(false, true, true, false, true, false)]
        [InlineData(true, true, true, true, true, true)]
        public void Slope_predicates_read_the_last_step(bool Left, bool Right, bool Slope, bool Up, bool Down, bool Full)
        {
            var w = new PhysicsWorld(0, open);
            var p = w.physics;
            var b = w.Body(40f, 16f);
            b.direction = MyBehaviour.right;
            b.slope.left.contact = Left;
            b.slope.right.contact = Right;
            // Only the right slope is marked smooth, so the smooth test must follow the right
            // contact: a left contact alone gives false, and the mark without contact does too.
            b.slope.right.smooth = true;
            Assert.Equal(Slope, p.Term_Contact_Slope(b));
            // For a body facing right, the left slope is uphill and the right one downhill. Full
            // needs both contacts at once.
            Assert.Equal(Up, p.Term_Contact_Slope_Up(b));
            Assert.Equal(Down, p.Term_Contact_Slope_Down(b));
            Assert.Equal(Full, p.Term_Contact_Slope_Full(b));
            Assert.Equal(Right, p.Term_Contact_Slope_Smooth(b));
        }

        [Fact]
        public void A_body_that_does_not_move_keeps_its_liquid_contact_and_loses_the_rest()
        {
            var w = new PhysicsWorld(0, "~~~~~~~~", "~~~~~~~~", "~~~~~~~~", "########");
            var b = w.Body(60f, 16f);
            w.Step(ref b, 0f, 0f);
            Assert.True(b.contact.interacts[_Tile.interact.liquid.water]);
            // Set by hand, with no such tile near, so the second step has a stale contact to drop
            // while water has to survive. Both steps move by zero, which is the case under test.
            b.contact.interacts[_Tile.interact.gacha] = true;
            w.Step(ref b, 0f, 0f);
            Assert.True(b.contact.interacts[_Tile.interact.liquid.water]);
            Assert.False(b.contact.interacts[_Tile.interact.gacha]);
        }

        // start y over a flat floor whose top is at 16, then the y after the snap onto the ground
        [Theory]
        [InlineData(13f, 16f)]
        [InlineData(16f, 16f)]
        [InlineData(18f, 18f)]
        public void Putting_a_body_down_lifts_it_out_of_the_floor_but_never_drops_it(float Y, float After)
        {
            var w = new PhysicsWorld(0, open);
            var b = w.Body(40f, Y);
            w.physics.Position_Bottom_Offset(ref b);
            // Feet at 13 are 3 pixels inside the floor and are raised to 16. At 18 the body hangs
            // in the air and stays there, since the helper only lifts.
            Assert.Equal(After, b.position.world.y, 3);
        }

        [Fact]
        public void Putting_a_body_down_on_a_slope_uses_the_height_under_its_corner()
        {
            // A slope rising to the left in column 2; the body's left edge 13 pixels into it, its feet below the surface.
            var w = new PhysicsWorld(0, "........", "........", "........", "..\\.....", "########");
            var b = w.Body(50f, 17f);
            w.physics.Position_Bottom_Offset(ref b);
            // Column 2 spans x 32 to 48 and the surface falls toward the right. At 13 pixels in,
            // 16 - 13 = 3 pixels of slope remain above the floor's top at 16.
            Assert.Equal(16f + 3f, b.position.world.y, 3);
            // A slope that rises to the left is recorded as the right contact.
            Assert.True(b.slope.right.contact);
        }

        [Theory]
        [InlineData(3, 2, 20f)]
        [InlineData(4, 2, 52f)]
        public void A_restart_in_a_slope_cell_lifts_the_body_unless_the_world_top_is_too_near(int Rows_Above, int Offset_Y, float After)
        {
            var rows = new System.Collections.Generic.List<string>();
            // Two rows are added below, the slope and the floor, so the total height equals
            // Rows_Above.
            for (int i = 0; i < Rows_Above - 2; i++) rows.Add("........");
            rows.Add("..\\.....");
            rows.Add("########");
            var w = new PhysicsWorld(0, rows.ToArray());
            var b = w.Body(42f, 20f);
            w.physics.State_Start_Position_Offset(ref b, Offset_Y);
            // An offset of 2 tiles is 32 pixels, taking 20 to 52. Three rows end at 48, so the
            // body stays at 20; four rows end at 64 and leave room for the lift.
            Assert.Equal(After, b.position.world.y, 3);
        }

        [Fact]
        public void A_body_standing_among_wallpaper_is_covered_and_one_on_its_top_is_not()
        {
            var w = new PhysicsWorld(0, "........", "........", "........", "wwwwwwww", "########");
            var b = w.Body(40f, 20f);
            // The refresh flag is set and a step run before the cover check, even though the body
            // does not move.
            b.is_Refresh = true;
            w.Step(ref b, 0f, 0f);
            w.physics.Covered__Check(ref b);
            Assert.True(b.is_Covered);
            // The wallpaper row spans y 16 to 32, so feet at 20 are within it and feet at 32 are
            // just above it.
            var c = w.Body(40f, 32f);
            c.is_Refresh = true;
            w.Step(ref c, 0f, 0f);
            w.physics.Covered__Check(ref c);
            Assert.False(c.is_Covered);
        }

        [Fact]
        public void Probing_a_warm_body_allocates_nothing()
        {
            var w = new PhysicsWorld(0, "............", "............", "............", "......./####", "....../#####", "############");
            var b = w.Body(88f, 16f);
            // The first pass goes over the slopes that start in column 6 and back again, so lists
            // grow and code is compiled before anything is measured.
            for (int i = 0; i < 40; i++) w.Step(ref b, i < 20 ? 2f : -2f, -1f);
            // Read after the warm-up and for this thread only, so tests running in parallel cannot
            // change the result. The second pass repeats the same moves and so needs no more room
            // than the first.
            long before = System.GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 40; i++) w.Step(ref b, i < 20 ? 2f : -2f, -1f);
            Assert.Equal(0L, System.GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }
}
