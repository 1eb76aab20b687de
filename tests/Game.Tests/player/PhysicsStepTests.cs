/*
 * Checks a player's per-frame physics by building a small tile map from strings, putting the
 * player in a chosen state, running a counted number of frames and reading the body's position,
 * contact flags and save flag. The map strings run from the top row down, so the last one is row
 * 0. Most tests go through whole frames on the fixture's host, while the save rule is also asked
 * directly with hand-set fields. Setup order matters: the world comes first, then the player's
 * place and state, then the forced movement or held key, and only then the frames.
 */
using Engine;
using Xunit;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.Tests.World;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>The frame step: the displacement clamp, the frames left out, the head bump and the position save.</summary>
    public class PhysicsStepTests : PhysicsFixture
    {
        /// <summary>
        /// Each axis is limited on its own and keeps its sign: 20 becomes 15.9 and -20 becomes
        /// -15.9, while 3 is under the limit and passes unchanged.
        /// </summary>
        [Theory]
        [InlineData(20f, -20f, 15.9f, -15.9f)]
        [InlineData(-20f, 20f, -15.9f, 15.9f)]
        [InlineData(3f, 0f, 3f, 0f)]
        public void A_frame_moves_the_body_at_most_just_under_a_tile(float Dx, float Dy, float Ex, float Ey)
        {
            World(100, "......", "......", "......");
            Stand(new Vector2(X(2), Y(1)), 1);
            Enter(Id.fly.standard);
            Move_Each_Frame(Dx, Dy);
            Frames(1);
            // The previous physics position is the mark the step started from, so the difference
            // is exactly one frame's displacement.
            var moved = ply.phy.position.world - ply.prev.position.physics;
            Assert.Equal(Ex, moved.x, 3);
            Assert.Equal(Ey, moved.y, 3);
        }

        [Fact]
        public void A_still_player_is_left_out_of_the_collision_part_and_keeps_only_its_liquid_flags()
        {
            World(100, "......", "..~h..", "######");
            Idle_At(2, 1);
            // This reference is read again after later frames, so the checks below rely on the
            // step changing the flags in place.
            var i = ply.phy.contact.interacts;
            Assert.True(i[_Tile.interact.liquid.water]);
            // Stepping into the chair's cell: it is met, the stair flags are looked at.
            Idle_At(3, 1);
            Assert.True(i[_Tile.interact.sit.right]);
            var at = ply.phy.position.world;
            // The chair's cell holds no water, so this flag can only still be set after the next
            // frame if the step left it alone. The sit flag goes the other way: it is cleared
            // although the player has not left the chair.
            i[_Tile.interact.liquid.water] = true;
            Frames(1);
            Assert.Equal(at, ply.phy.position.world);
            Assert.False(i[_Tile.interact.sit.right]);
            Assert.True(i[_Tile.interact.liquid.water]);
            Assert.DoesNotContain(true, new[] { ply._physics.stair.contact[0].middle.upper, ply._physics.climb.contact[0].middle.upper });
            Assert.Empty(Entries());
        }

        [Fact]
        public void While_the_player_hides_and_moves_nothing_of_the_step_runs()
        {
            World(100, "......", "......", "######");
            Idle_At(2, 1);
            Enter(Id.hide.move);
            // There is no chair in this world, so a collision pass would have no reason to keep
            // this flag. Together with the unchanged previous position it shows that the step did
            // not run, even with 5 pixels of movement asked for each frame.
            ply.phy.contact.interacts[_Tile.interact.sit.right] = true;
            var mark = ply.prev.position.physics;
            Move_Each_Frame(5f, 0f);
            Frames(3);
            Assert.True(ply.phy.contact.interacts[_Tile.interact.sit.right]);
            Assert.Equal(mark, ply.prev.position.physics);
            Assert.False(ply._physics.is_Auto_Save);
        }

        // Feet on the ground or not, on the ground the frame before or not, the body's point, the cell last recorded.
        [Theory]
        [InlineData(false, true, 40f, 32f, 2, 2, false)]
        [InlineData(true, false, 40f, 32f, 2, 2, true)]
        [InlineData(true, true, 40f, 32f, 2, 2, false)]
        [InlineData(true, true, 50f, 32f, 2, 2, true)]
        [InlineData(true, true, -1f, 32f, 0, 2, false)]
        public void The_position_is_saved_on_landing_and_on_reaching_another_cell(bool Bottom, bool Bottom_Prev, float Wx, float Wy, int Tx, int Ty, bool Save)
        {
            Play();
            var b = ply.phy;
            // -1 stands for two pixels past the world's last column, which is cell 0 again.
            float x = Wx < 0f ? W * Px + 2f : Wx;
            // Tiles are 16 pixels wide, so x = 40 lies in column 2, the recorded cell, and asks
            // for no save, while x = 50 lies in column 3 and does. Leaving the ground alone never
            // saves; touching it after a frame without contact does, even in the same cell.
            b.contact.bottom = Bottom;
            b.contact.bottom_Prev = Bottom_Prev;
            b.position.world = new Vector2(x, Wy);
            b.position.tile = new Vector2(Tx, Ty);
            Assert.Equal(Save, ply.physics.Term__Auto_Save());
        }

        [Fact]
        public void The_landing_frame_asks_for_a_save_and_standing_on_does_not()
        {
            World(100, "......", "......", "......", "######");
            Stand(new Vector2(X(2) + 8f, Y(2)), 1);
            ply._state.standard.air.Jump(ply.__state._jump.from.fall, true);
            Assert.True(Host.RunUntil(() => ply.phy.contact.bottom, 120), "never landed");
            // Must be read on the very frame contact begins, since the flag is down again within
            // the next three frames.
            Assert.True(ply._physics.is_Auto_Save);
            Frames(3);
            Assert.False(ply._physics.is_Auto_Save);
        }

        // The state, whether the head is under water, whether the bump fires.
        [Theory]
        [InlineData("jump", false, true)]
        [InlineData("jump", true, false)]
        [InlineData("dash", true, true)]
        [InlineData("dash", false, true)]
        public void Moving_up_into_a_ceiling_bumps_the_head(string State, bool Wet, bool Bump)
        {
            // Row 3 is the ceiling, and the optional water fills rows 1 and 2, where the body is.
            // Water silences the bump for a jump but not for a dash.
            World(100, "......", "######", Wet ? "..~~.." : "......", Wet ? "..~~.." : "......", "......");
            // The dash's key held, so the input keeps dashing.
            if (State == "dash") Engine.Input.FeedKey(Key.Right, true);
            Room.Host(mag);
            Stand(new Vector2(X(2) + 8f, Y(1) + 8f), 1);
            Enter(State == "jump" ? Id.jump.standard : Id.dash.standard);
            int effects = mag.effect.log.Count;
            Move_Each_Frame(0f, 12f);
            Frames(1);
            Log.on_Call = null;
            var hit = Effect__Manager._id.press_Down.hit;
            var started = mag.effect.log.FindAll(e => e.id == hit);
            Assert.Equal(Bump, started.Count == 1);
            Assert.Equal(Bump, mag.Sent_To_Room().Exists(s => s.id == _Sound._id.se.heavy));
            // Without a bump there is no started effect to index, so the details below apply only
            // to the other cases.
            if (!Bump) return;
            // The effect belongs 16 pixels, one tile, above the body's point, and the same spot
            // must be sent to the room.
            var at = ply.phy.position.world + new Vector2(0f, 16f);
            Assert.Equal(at, started[0].position);
            Assert.Equal(0, started[0].direction);
            Assert.Contains(Room.Calls(mag), c => c.name == "Effect" && c.a == hit && c.position == at && c.b == 0 && c.c == 0);
            Assert.True(mag.camera._shake.active);
            Assert.Equal((1, 0.5f), (mag.camera._shake.number, mag.camera._shake.position_Offset));
        }

        [Fact]
        public void Holding_down_in_a_jump_drops_through_a_platform_and_idle_stands_on_it()
        {
            World(100, "......", "......", "======", "......", "######");
            Stand(new Vector2(X(2) + 8f, Y(3) + 4f), 1);
            ply._state.standard.air.Jump(ply.__state._jump.from.fall, true);
            Engine.Input.FeedKey(Key.Down, true);
            // The platform is row 2, so its top is Y(3). The wait ends once the body is more than
            // a pixel below it, or after 60 frames, and the next assertion tells the two apart.
            Host.RunUntil(() => ply.phy.position.world.y < Y(3) - 1f, 60);
            Assert.True(ply.phy.position.world.y < Y(3), "held down, the jump stops on the platform");
            // Released before the idle half, so that the player settles on the platform without
            // down held and the key is then pressed afresh.
            Engine.Input.FeedKey(Key.Down, false);

            Idle_At(2, 3);
            Engine.Input.FeedKey(Key.Down, true);
            Frames(3);
            Engine.Input.FeedKey(Key.Down, false);
            Assert.Equal(Y(3), ply.phy.position.world.y);
            Assert.True(ply.phy.contact.bottom);
        }

        [Fact]
        public void A_changed_tile_makes_the_next_frame_look_again()
        {
            World(100, "......", "..h...", "######");
            Idle_At(2, 1);
            Assert.False(ply.phy.is_Refresh);
            // Takes away the floor block under the player. The refresh flag must rise at once,
            // with no frame run in between, because a still player otherwise skips collision and
            // would not notice the missing floor.
            Remove(2, 0, _Tile.tiles[Block].depth);
            Assert.True(ply.phy.is_Refresh);
        }
    }
}
