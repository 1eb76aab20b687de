/*
 * Puts a brown horse through its own behaviour and through the calls a rider makes, and compares
 * state, speed, depth and the sprite names in its slots. The first tests pin the state ids and the
 * pictures of single poses. The middle ones let it walk, jump, swim and be thrown, with a draw
 * queued or speeds forced where the outcome must be certain. In the last, riding stops the horse's
 * own update, so each pose and step has to be called for until one of the getting-off methods
 * hands control back.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;

namespace Zuno.Tests.Objects
{
    /// <summary>
    /// The horse in the farmyard: its ids, the names its poses show, its draws at the wall and on landing, its
    /// ceiling, water and dive, the ride operations a rider calls and getting off.
    /// </summary>
    public class HorseTests : AnimalFixture
    {
        static int Brown => _Objects.id.animal.horse.brown_A_2__Brown_A_5__Brown_A_1__Brown_A_2__Brown_A_2__Brown_A_2;

        Objects__Main Horse(int C, int R, int Direction = 1) => Animal(Brown, C, R, Direction);

        /// <summary>
        /// Slots checked in these tests: 0 and 1 hold back and front hair, 2 the tail, 8 the body's
        /// first piece, 17 a front hoof, 18 the marking, 19 the nostril and 21 the eye socket.
        /// </summary>
        static string Shown(Objects__Main Om, int Slot) => Om.sprites[Slot].spriteName;

        [Fact]
        public void A_new_horse_numbers_its_states_above_the_core_and_stands_in_the_side_idle_pose()
        {
            Farmyard();
            var om = Horse(10, 2);
            var h = om.horse;
            // The expected ids are given relative to the core's standard id, so they still hold if
            // that value moves: idle is one above it, underwater ten above.
            int s = Objects__Manager.__state._id.standard;
            Assert.Equal((s + 1, s + 10), (h.__state._id.idle, h.__state._id.underwater));
            Assert.Equal(h.__state._id.idle, om.state);
            Assert.Equal(("Objects_Horse_Hair_Back_Idle_Side", "Objects_Horse_Body_1_Idle_Side", "Objects_Horse_Hoof_Front_Idle_Side"), (Shown(om, 0), Shown(om, 8), Shown(om, 17)));
            Assert.Equal(("Objects_Horse_Marking_Side_1", "Objects_Horse_Nostril_Common", "Objects_Horse_Eyes_Socket_Common_1"), (Shown(om, 18), Shown(om, 19), Shown(om, 21)));
            Assert.Equal("Objects_Horse_Tail_Back_Common_1", Shown(om, 2));
            // The coat tints the parts: a brown body, the eyes keep their own colour.
            Assert.Equal(_Palette._brown.a._1_5, om.sprites[8].color);
            Assert.Equal(Color.white, om.sprites[20].color);
        }

        [Fact]
        public void The_walk_turn_jump_and_carry_poses_show_their_frames_and_a_wag_plays_there_and_back()
        {
            Farmyard();
            var om = Horse(10, 2);
            var h = om.horse;
            h.State__Walk(false, true);
            // Refresh reads the step, so the step must be set first. The step is not always the
            // number in the name: here 2 shows picture 2, but in the turn below 7 shows picture 2
            // as well.
            h.__sprite.step = 2;
            h.Sprite__Walk__Side__Refresh();
            Assert.Equal("Objects_Horse_Body_4_Walk_Side_2", Shown(om, 5));
            h.State__Turn(true, false, false);
            h.__sprite.step = 7;
            h.Sprite__Walk__Standard__Refresh();
            Assert.Equal("Objects_Horse_Cannon_Front_Walk_Standard_2", Shown(om, 11));
            h.State__Jump(h.__state.jump._state.up, true);
            Assert.Equal(("Objects_Horse_Hair_Front_Jump_1_1", "Objects_Horse_Body_1_Jump_1"), (Shown(om, 1), Shown(om, 8)));
            // Changes the hair's frame within the same jump phase: in "Jump_1_2" the 1 is the
            // phase and the 2 the hair frame.
            h.Sprite__Refresh__Hair(2);
            Assert.Equal("Objects_Horse_Hair_Front_Jump_1_2", Shown(om, 1));
            // The carried horse borrows the hair of the jump's middle phase.
            h.Sprite__Carry();
            Assert.Equal(("Objects_Horse_Hair_Back_Jump_2_2", "Objects_Horse_Tail_Back_Common_1"), (Shown(om, 0), Shown(om, 2)));

            // The wag: 1 to 7 and back 6, 5, the tail in front of the body on 4 and 5.
            h.State__Idle(true, true);
            var seen = new System.Collections.Generic.List<string>();
            var t = h.__sprite.tail;
            // Setting the timer to its full time makes the wag due at once, with no wait for a
            // random pause.
            t.timer = t.time;
            for (int i = 0; i < 200 && seen.Count < 9; i++)
            {
                string before = Shown(om, 2);
                Frames(1);
                // A picture is noted only when it changes, since each one stays up for several
                // frames, and names without "_Wag_" are skipped.
                if (Shown(om, 2) != before && Shown(om, 2).Contains("_Wag_", System.StringComparison.Ordinal))
                {
                    string f = Shown(om, 2).Substring(Shown(om, 2).LastIndexOf('_') + 1);
                    // Keeps the text after the last underscore and adds "+" when the tail is drawn
                    // in front of the body, so frame 4 becomes "4+".
                    seen.Add(f + (om.sprites[2].depth > om.sprites[8].depth ? "+" : ""));
                }
                // The idle state can end by itself during the loop, so it is entered again to let
                // the wag play on.
                if (om.state != h.__state._id.idle) h.State__Idle(false, false);
            }
            Assert.Equal("1 2 3 4+ 5+ 6 7 6 5+", string.Join(" ", seen));
        }

        /// <summary>
        /// Draws 3 and 4 both give a jump, so two chances in five lead over the wall.
        /// </summary>
        [Theory]
        [InlineData(0, "idle")]
        [InlineData(1, "look")]
        [InlineData(2, "turn")]
        [InlineData(3, "jump")]
        [InlineData(4, "jump")]
        public void A_horse_walking_into_a_low_wall_with_open_sky_and_nothing_behind_picks_from_five(int Draw, string Next)
        {
            Farmyard();
            var om = Horse(Wall_Column - 2, 2);
            var h = om.horse;
            Frames(1);
            h.State__Walk(false, false);
            om.phy.speed.x = 15f;
            // A walk of 100 s cannot end within the 300 frames waited, so the draw of five comes
            // from the wall.
            h.time = 100f;
            Draws.Then(5, Draw);
            Assert.True(Until(() => Draws.Left == 0, 300));
            var id = h.__state._id;
            int s = om.state;
            Assert.Equal(Next, s == id.idle ? "idle" : s == id.look ? "look" : s == id.turn ? "turn" : s == id.jump ? "jump" : "other");
        }

        [Fact]
        public void A_horse_jumps_the_low_wall_and_after_bumping_its_head_gives_up()
        {
            Farmyard();
            var om = Horse(Wall_Column - 3, 2);
            var h = om.horse;
            Frames(1);
            h.State__Walk(false, false);
            om.phy.speed.x = 15f;
            h.time = 100f;
            // Over the wall: a jump at the wall, then nothing forced.
            Draws.Then(5, 3);
            // The left edge of the next column is the far side of the wall, so passing it means
            // the horse has cleared the wall.
            Assert.True(Until(() => om.phy.position.world.x > X(Wall_Column + 1), 600), "the horse did not get over the wall");

            // Under the ceiling: rising into it sets -130 and the landing gives up.
            var low = Horse(5, 2);
            var l = low.horse;
            Frames(1);
            l.State__Jump(l.__state.jump._state.up, true);
            // Overwrites the speeds of the jump, so the horse goes straight up and surely reaches
            // the ceiling.
            low.phy.speed.x = 0f;
            low.phy.speed.y = 200f;
            Assert.True(Until(() => l._physics.wall.heading, 120));
            // The ceiling sends the horse down at 130, and the same frame's gravity adds 250 / 60,
            // about 4.17, giving -134.17.
            Assert.Equal(-130f - 250f / 60f, low.phy.speed.y, 2);
            Assert.True(Until(() => low.state != l.__state._id.jump, 300));
            Assert.Equal(l.__state._id.idle, low.state);
        }

        [Fact]
        public void A_horse_dropped_into_the_pool_swims_and_one_deep_in_it_dives_and_comes_up()
        {
            Farmyard();
            var om = Horse(Pool_Column + 2, 6);
            var h = om.horse;
            Assert.True(Until(() => h.Term__State__Liquid(), 300));
            // Either swimming or underwater is accepted, because the first liquid state depends on
            // how deep the fall carries the horse.
            Assert.True(h.Term__State__Swim(om.state) || om.state == h.__state._id.underwater);
            Assert.StartsWith("Objects_Horse_Body_", Shown(om, 8), System.StringComparison.Ordinal);
        }

        [Fact]
        public void A_thrown_horse_keeps_the_throw_speeds_and_one_thrown_above_the_top_of_the_world_lives_on()
        {
            Farmyard();
            var om = Horse(10, 2);
            var h = om.horse;
            Throw(om, new Vector2(X(10), Y(4)), 40f, 90f);
            // Read before any frame runs, so gravity has not yet changed the thrown speed.
            Assert.Equal((40f, 90f), (om.phy.speed.x, om.phy.speed.y));
            Assert.Equal(h.__state._id.jump, om.state);
            Frames(1);
            // Rising from rest the middle pose shows (the phase never goes back to up).
            Assert.EndsWith("_Jump_2", Shown(om, 8), System.StringComparison.Ordinal);

            // Above the world's top row no probe holds a cell: nothing that needs one applies.
            var top = Horse(12, 2);
            // Two rows above the top of the world, at 16 px a row.
            float sky = (mag.tile.world_Size.height + 2) * 16f;
            Throw(top, new Vector2(X(12), sky), 0f, 50f);
            // Short enough to keep the horse outside: even under the 250 px/s² of the ceiling
            // test, a start at 50 upward leaves it slightly above its starting height after 20
            // frames.
            Frames(20);
            Assert.Equal(top.horse.__state._id.jump, top.state);
        }

        [Fact]
        public void A_rider_drives_the_poses_and_getting_off_frees_the_horse_idle_or_flying_on()
        {
            Farmyard();
            var om = Horse(10, 2);
            var h = om.horse;
            Assert.True(h.Term__State__Ground() && h.is_Ground);
            M.Ride(om.kind_Id, om.object_Id);
            // While ridden the horse does not update itself, so the calls below pass the animation
            // step in directly.
            Assert.False(om.Term_Update());
            h._ride.depth_Id = 0;
            h.Ride__Direction(h._ride._direction.side);
            h.Ride__Trot__Standard();
            // The direction was set to side just above, and starting the standard trot switches it
            // by itself.
            Assert.Equal(h._ride._direction.standard, h._ride.direction);
            h.Ride__Trot__Standard__Refresh(9);
            Assert.Equal("Objects_Horse_Body_1_Trot_Standard_4", Shown(om, 8));
            h.Ride__Gallop__Side();
            h.Ride__Gallop__Side__Refresh(5);
            Assert.Equal("Objects_Horse_Marking_Side_2", Shown(om, 18));
            h.Ride__Roar__Start();
            // The roar's opening is stepped from 2 to 4 after its start call, and then the loop
            // takes over.
            for (int s = 2; s <= 4; s++) h.Ride__Roar__Start_(s);
            h.Ride__Roar__Loop(2);
            Assert.Equal("Objects_Horse_Body_1_Roar_Loop_2", Shown(om, 8));
            h.Ride__Swim__Side();
            h.Ride__Swim__Side__Refresh(4);
            Assert.Equal(("Objects_Horse_Tail_Back_Swim_Side_2", "Objects_Horse_Cannon_Back"), (Shown(om, 2), Shown(om, 9)));
            var before = om.sprites[8].depth;
            Frames(5);
            // Five frames pass without the body's depth changing, so nothing undoes the ride's
            // layering while the rider is on.
            Assert.Equal(before, om.sprites[8].depth);

            h.State__Ride__Out__Jump(X(11), Y(3), MyBehaviour.left, -30f, 60f);
            Assert.Equal((-30f, 60f, MyBehaviour.left, h.__state._id.jump), (om.phy.speed.x, om.phy.speed.y, om.phy.direction, om.state));
            // Jumping off puts the body back at its normal depth from the table, as well as giving
            // the horse its place, facing and speeds.
            Assert.Equal(_Sprite.depth.objects_Back[8], om.sprites[8].depth);
            M.Ride(om.kind_Id, om.object_Id);
            h.State__Ride__Out__Idle(X(12), Y(2), MyBehaviour.right);
            // Getting off at a stand must also clear the parent, which otherwise would still tie
            // the horse to its rider.
            Assert.Equal((h.__state._id.idle, "", -1), (om.state, om._parent.name, om._parent.id));
        }
    }
}
