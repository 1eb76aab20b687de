using System;
using Engine;
using Xunit;
using Zuno.World;

namespace Zuno.Tests.World
{
    /// <summary>
    /// A small body stepped over small worlds. Every case runs twice: in the middle of the world and turned so
    /// that it happens across the seam, where the result must be the same.
    /// </summary>
    public class PhysicsStepTests : GameFixture
    {
        static readonly string[] wall =
        {
            "........",
            "........",
            "....#...",
            "########",
        };

        static readonly string[] platform =
        {
            "........",
            "........",
            "..====..",
            "........",
            "########",
        };

        static readonly string[] ramp_Up_Right =
        {
            "............",
            "............",
            "............",
            "......./####",
            "....../#####",
            "############",
        };

        static readonly string[] ramp_Up_Left =
        {
            "............",
            "............",
            "............",
            "####\\.......",
            "#####\\......",
            "############",
        };

        static readonly string[] floor =
        {
            "........",
            "........",
            "........",
            "########",
        };

        static string[] Layout(string Name) => Name switch
        {
            "wall" => wall,
            "platform" => platform,
            "ramp_Up_Right" => ramp_Up_Right,
            "ramp_Up_Left" => ramp_Up_Left,
            _ => floor,
        };

        // name, layout, turn that puts the case on the seam, start x, y, step x, y, frames, end x, y, side contact (L, R, or -)
        [Theory]
        [InlineData("walks into a wall on its right", "wall", 4, 55f, 16f, 5f, 0f, 1, 59f, 16f, "R")]
        [InlineData("walks into a wall on its left", "wall", 3, 90f, 16f, -8f, 0f, 1, 85f, 16f, "L")]
        [InlineData("keeps pushing a wall without moving", "wall", 4, 59f, 16f, 3f, 0f, 3, 59f, 16f, "R")]
        [InlineData("lands on a platform from above", "platform", 5, 48f, 52f, 0f, -3f, 3, 48f, 48f, "-")]
        [InlineData("passes up through a platform", "platform", 5, 48f, 20f, 0f, 5f, 4, 48f, 40f, "-")]
        [InlineData("stands still on a slope", "ramp_Up_Right", 5, 103f, 28f, 0f, -1f, 3, 103f, 28f, "-")]
        [InlineData("walks right along the floor", "floor", 1, 100f, 16f, 5f, 0f, 4, 120f, 16f, "-")]
        [InlineData("walks left along the floor", "floor", 7, 20f, 16f, -4f, 0f, 4, 4f, 16f, "-")]
        public void A_step_ends_where_the_tiles_say(string Case, string Name, int Seam_Turn, float X, float Y, float Dx, float Dy, int Frames,
            float End_X, float End_Y, string Side)
        {
            foreach (int turn in new[] { 0, Seam_Turn })
            {
                var w = new PhysicsWorld(turn, Layout(Name));
                var b = w.Body(X, Y);
                for (int i = 0; i < Frames; i++) w.Step(ref b, Dx, Dy);
                string at = Case + " (turned " + turn + ")";
                Assert.True(Math.Abs(End_X - w.X(b)) < 1e-3f, at + ": x " + w.X(b));
                Assert.True(Math.Abs(End_Y - b.position.world.y) < 1e-3f, at + ": y " + b.position.world.y);
                Assert.True(b.position.world.x >= 0f && b.position.world.x < w.W, at + ": x stays inside the world");
                Assert.Equal(Side == "L", b.contact.left);
                Assert.Equal(Side == "R", b.contact.right);
            }
        }

        [Fact]
        public void A_wall_bump_bounces_once_and_resting_against_it_does_not()
        {
            var w = new PhysicsWorld(0, wall);
            var b = w.Body(55f, 16f);
            w.Step(ref b, 5f, 0f);
            Assert.True(b.border.right.bounce);
            w.Step(ref b, 5f, 0f);
            Assert.True(b.contact.right);
            Assert.False(b.border.right.bounce);
        }

        [Fact]
        public void A_head_bump_stops_under_the_ceiling_and_takes_back_the_sideways_move()
        {
            var w = new PhysicsWorld(0, "........", "########", "........", "........", "........", "########");
            var b = w.Body(40f, 40f);
            w.Step(ref b, 3f, 10f);
            Assert.True(b.contact.top);
            Assert.True(b.border.top.bounce);
            Assert.Equal(44f, b.position.world.y, 3);
            Assert.Equal(40f, b.position.world.x, 3);
            // Already touching it, the body keeps its sideways move and gets no bounce.
            w.Step(ref b, 3f, 2f);
            Assert.True(b.contact.top);
            Assert.False(b.border.top.bounce);
            Assert.Equal(43f, b.position.world.x, 3);
        }

        [Theory]
        [InlineData(0)]
        [InlineData(100)]
        [InlineData(157)]
        public void Crossing_the_seam_on_flat_ground_lands_where_it_would_mid_world(int From_End)
        {
            // From W-2 moving +5 lands at 3; from 1 moving -4 at W-3; the same rows mid-world give the same offsets.
            var w = new PhysicsWorld(0, floor);
            float W = w.W;
            var b = w.Body(W - 2f - From_End, 16f);
            w.Step(ref b, 5f, 0f);
            Assert.Equal(((W - 2f - From_End + 5f) % W + W) % W, b.position.world.x, 3);
            var c = w.Body(1f + From_End, 16f);
            w.Step(ref c, -4f, 0f);
            Assert.Equal(((1f + From_End - 4f) % W + W) % W, c.position.world.x, 3);
            Assert.True(c.contact.bottom);
        }

        // The surface a 10-pixel body stands on: left slopes carry its right edge, right slopes its left edge.
        static float Surface(string Name, float X) => Name == "ramp_Up_Right"
            ? 16f + Math.Clamp(X + 5f - 96f, 0f, 32f)
            : 16f + Math.Clamp(96f - (X - 5f), 0f, 32f);

        [Theory]
        [InlineData("ramp_Up_Right", 88f, 2f, 6)]
        [InlineData("ramp_Up_Right", 150f, -2f, 6)]
        [InlineData("ramp_Up_Left", 104f, -2f, 7)]
        [InlineData("ramp_Up_Left", 42f, 2f, 7)]
        // Even steps from these land the leading or trailing edge on every column line of the ramp.
        [InlineData("ramp_Up_Right", 87f, 2f, 6)]
        [InlineData("ramp_Up_Right", 149f, -2f, 6)]
        [InlineData("ramp_Up_Left", 105f, -2f, 7)]
        [InlineData("ramp_Up_Left", 43f, 2f, 7)]
        public void Walking_over_a_ramp_follows_its_surface_both_ways(string Name, float X, float Dx, int Seam_Turn)
        {
            foreach (int turn in new[] { 0, Seam_Turn })
            {
                var w = new PhysicsWorld(turn, Layout(Name));
                var b = w.Body(X, Surface(Name, X));
                for (int i = 0; i < 30; i++)
                {
                    w.Step(ref b, Dx, -1f);
                    float x = w.X(b);
                    Assert.True(Math.Abs(x - (X + Dx * (i + 1))) < 1e-3f, "turn " + turn + " frame " + i + ": x " + x);
                    Assert.True(Math.Abs(Surface(Name, x) - b.position.world.y) < 1e-3f,
                        "turn " + turn + " frame " + i + " at x " + x + ": y " + b.position.world.y + ", surface " + Surface(Name, x));
                }
            }
        }

        // Two slopes of two cells each meeting at the bottom of a valley at x 96.
        static readonly string[] valley =
        {
            "............",
            "............",
            "####\\../####",
            "#####\\/#####",
            "############",
        };

        // A 10-pixel body rests on a right slope by its left edge and on a left slope by its right edge.
        static float On_Right_Slope(float X) => Math.Clamp(112f - (X - 5f), 16f, 48f);
        static float On_Left_Slope(float X) => Math.Clamp(X + 5f - 80f, 16f, 48f);

        [Theory]
        [InlineData(58f, 2f, 5)]
        [InlineData(134f, -2f, 5)]
        // Odd places: the edges cross the column lines between frames.
        [InlineData(59f, 2f, 7)]
        [InlineData(133f, -2f, 7)]
        public void Walking_through_a_valley_goes_down_one_slope_and_switches_to_the_other_once(float X, float Dx, int Seam_Turn)
        {
            bool right_Way = Dx > 0f;
            System.Func<float, float> down = right_Way ? On_Right_Slope : On_Left_Slope, up = right_Way ? On_Left_Slope : On_Right_Slope;
            foreach (int turn in new[] { 0, Seam_Turn })
            {
                var w = new PhysicsWorld(turn, valley);
                var b = w.Body(X, down(X));
                float switched = float.NaN;
                for (int i = 0; i < 38; i++)
                {
                    w.Step(ref b, Dx, -1f);
                    float x = w.X(b);
                    string at = "turn " + turn + " frame " + i + " at x " + x + ": y " + b.position.world.y;
                    Assert.True(Math.Abs(x - (X + Dx * (i + 1))) < 1e-3f, at);
                    if (b.slope.change)
                    {
                        Assert.True(float.IsNaN(switched), at + ": a second switch");
                        switched = x;
                    }
                    // Down the first slope until the switch, and from the switch on up the other.
                    bool on_Up = !float.IsNaN(switched);
                    Assert.True(Math.Abs((on_Up ? up(x) : down(x)) - b.position.world.y) < 1e-3f, at);
                    if (b.position.world.y >= 48f) continue;
                    Assert.True((on_Up == right_Way, on_Up != right_Way) == (b.slope.left.contact, b.slope.right.contact), at + ": on the wrong slope");
                }
                // The switch comes as the body's middle passes the valley's bottom, within two frames' steps.
                Assert.False(float.IsNaN(switched), "turn " + turn + ": the body never switched slopes");
                Assert.InRange((switched - 96f) / Dx, 0.5f, 2f);
            }
        }

        [Fact]
        public void Water_slows_the_frame_displacement()
        {
            var w = new PhysicsWorld(0, "~~~~~~~~", "~~~~~~~~", "~~~~~~~~", "~~~~~~~~", "########");
            var b = w.Body(60f, 30f);
            w.Step(ref b, 0f, 0f);
            b.is_Refresh = true;
            w.Step(ref b, 10f, -4f);
            Assert.True(b.contact.interacts[_Tile.interact.liquid.water]);
            Assert.Equal(5f, b.speed.add.x, 4);
            Assert.Equal(-1.2f, b.speed.add.y, 4);
            Assert.Equal(65f, b.position.world.x, 3);
            Assert.Equal(28.8f, b.position.world.y, 3);
        }

        [Theory]
        [InlineData(40f, 15.9f)]
        [InlineData(-20f, -15.9f)]
        [InlineData(7f, 7f)]
        public void No_frame_moves_a_whole_tile(float Add, float Limited)
        {
            var w = new PhysicsWorld(0, floor);
            var b = w.Body(40f, 40f);
            w.Step(ref b, Add, Add);
            Assert.Equal(Limited, b.speed.add.x, 4);
            Assert.Equal(Limited, b.speed.add.y, 4);
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void A_lifting_conveyor_raises_a_body_by_its_speed_whatever_its_pivot(bool Is_Middle_Pivot)
        {
            var w = new PhysicsWorld(0, "...^....", "...^....", "...^....", "...^....", "...^....", "########");
            var b = w.Body(56f, Is_Middle_Pivot ? 30f : 20f, Is_Middle_Pivot);
            for (int i = 0; i < 5; i++) w.Step(ref b, 0f, 0f);
            // 45 pixels a second over five frames of a sixtieth.
            Assert.Equal((Is_Middle_Pivot ? 30f : 20f) + 5f * 45f / 60f, b.position.world.y, 3);
            Assert.Equal(56f, b.position.world.x, 3);
        }

        [Fact]
        public void A_body_on_a_conveyor_is_carried_without_moving_itself()
        {
            var w = new PhysicsWorld(0, "........", "........", "........", "<<<<<<<<");
            var b = w.Body(60f, 16f);
            for (int i = 0; i < 4; i++) w.Step(ref b, 0f, 0f);
            Assert.Equal(60f - 4f * 45f / 60f, b.position.world.x, 3);
            Assert.Equal(16f, b.position.world.y, 3);
            Assert.True(b.interact.conveyor.contact);
        }

        // A belt carries only a body whose feet are on its top: half a pixel above it, nothing; nor inside a belt it
        // passes through from below, half a pixel under that one's top.
        [Theory]
        [InlineData(16f, true)]
        [InlineData(16.5f, false)]
        [InlineData(63.5f, false)]
        [InlineData(64f, true)]
        public void A_belt_pushes_a_body_on_its_top_and_not_one_half_a_pixel_off_it(float Y, bool Carried)
        {
            var w = new PhysicsWorld(0, "........", "........", "--------", "........", "........", "<<<<<<<<");
            var b = w.Body(60f, Y);
            w.Step(ref b, 0f, 0f);
            Assert.Equal(Carried ? 60f - 45f / 60f : 60f, b.position.world.x, 3);
            Assert.Equal(Carried, b.interact.conveyor.contacts[Physics__Manager._timeing.prev].left);
        }

        // Probed cells are shared between passes, steps and bodies while the grid stands still: a body that has
        // read the same cells for a while must still meet a change to them in its very next step.
        [Theory]
        [InlineData("a wall put down ahead stops it", 0)]
        [InlineData("a wall put down ahead stops it", 6)]
        [InlineData("the floor taken away lets it fall", 0)]
        [InlineData("the floor taken away lets it fall", 6)]
        [InlineData("water poured round it is felt", 0)]
        [InlineData("water poured round it is felt", 6)]
        public void A_change_to_cells_a_body_keeps_reading_shows_in_its_next_step(string Case, int Seam_Turn)
        {
            var w = new PhysicsWorld(Seam_Turn, floor);
            var b = w.Body(40f, 16f);
            // The other stands where the wall will go, so every changed cell has been read before the change.
            var other = w.Body(52f, 16f);
            for (int i = 0; i < 4; i++)
            {
                w.Step(ref b, 0f, -1f);
                w.Step(ref other, 0f, -1f);
            }
            Assert.Equal(16f, b.position.world.y, 3);
            switch (Case)
            {
                case "a wall put down ahead stops it":
                    w.Change('#', 3, 2);
                    w.Step(ref b, 5f, -1f);
                    Assert.True(b.contact.right, Case);
                    Assert.Equal(43f, w.X(b), 3);
                    break;
                case "the floor taken away lets it fall":
                    w.Change('.', 2, 3);
                    w.Step(ref b, 0f, -2f);
                    Assert.Equal(14f, b.position.world.y, 3);
                    break;
                default:
                    w.Change('~', 2, 2);
                    w.Step(ref b, 1f, -1f);
                    Assert.True(b.contact.interacts[_Tile.interact.liquid.water], Case);
                    break;
            }
        }

        [Fact]
        public void The_probes_read_the_seam_columns_from_the_other_end()
        {
            var w = new PhysicsWorld(0, floor);
            var b = w.Body(2f, 16f);
            w.physics.Margin_Tiles_Get(ref b, Physics__Manager._timeing.check, new Vector2(2f, 16f));
            var left = b.tiles[Physics__Manager._timeing.check][Physics__Manager.tile.left].list[0];
            Assert.Equal(-1, left.x);
            Assert.Equal(7, left.x_Loop);
            // A margin of -3 sits 13 pixels into its column, as it would anywhere else.
            Assert.Equal(13f, b.margin[Physics__Manager._timeing.check].remain.left, 4);
            Assert.Equal(3f, b.margin[Physics__Manager._timeing.check].remain.left_Opposite, 4);
            var under = b.tiles[Physics__Manager._timeing.check][Physics__Manager.tile.bottom.lower].list[0];
            Assert.Equal(0, under.y);
            Assert.True(w.tile.Term__Collider__Border__Solid(under.colliders));
        }
    }
}
