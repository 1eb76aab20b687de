/*
 * Runs the player's hand actions in a live game and reads back the state, pose, held item, toggled
 * tile, speed and sent messages they leave. The constructor brings the player to the standing
 * idle, the state the cases build on. Timing cases enter an action through State.Set__Action and
 * count frames, because the pose change and the end come from the frame update. The friction, item
 * and end-of-action cases call Common directly and check the result with no frame in between.
 * Items change hands through the handheld slot of dressing_Id, so those cases fill or empty that
 * slot before each attempt.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>
    /// The shared hand actions: the two-step action and its end, a toggle held through it, friction, and acting on
    /// what is in front (an item a guest hands over, a tissue from a holder or into a bin).
    /// </summary>
    public class HandActionTests : PlayerFixture
    {
        public HandActionTests()
        {
            // xUnit builds a new instance for each case, so this start-up runs before every one.
            // The wait is limited to 120 frames, so a player that never reaches the idle fails
            // here instead of confusing a later assertion.
            Play();
            Assert.True(Host.RunUntil(() => ply.state == Id.idle.standard, 120), "the player never landed");
        }

        static _Dressing._Id.Handheld H => _Dressing._id.handheld;

        /// <summary>
        /// Worked out anew on each read from the body worn at that moment, so a comparison stays
        /// right if the body changes.
        /// </summary>
        int Second_Pose => mag.character.image.step.Action(ply.dressing_Id[_Dressing._type.body], 1);

        [Fact]
        public void A_hand_action_let_go_at_once_shows_its_second_pose_at_a_twentieth_and_ends_at_fifteen_hundredths()
        {
            State.Set__Action(Id.action.standard);
            // The first pose is read before any frame runs. Both marks start at -1, so a pose
            // change or an end that never comes within 30 frames fails the comparison below.
            int first = ply.image.image_State, second_At = -1, end_At = -1;
            for (int f = 1; f <= 30 && end_At < 0; f++)
            {
                Frames(1);
                if (second_At < 0 && ply.image.image_State == Second_Pose) second_At = f;
                if (ply.state != Id.action.standard) end_At = f;
            }
            // Were the two poses the same image, the second would be "seen" on frame 1 and the
            // timing would prove nothing.
            Assert.NotEqual(first, Second_Pose);
            // At 60 frames a second, 3 frames are 0.05 s and 9 frames are 0.15 s.
            Assert.Equal((3, 9), (second_At, end_At));
            Assert.Equal(Id.idle.standard, ply.state);
        }

        [Fact]
        public void A_held_action_keeps_its_second_pose_until_the_control_is_let_go()
        {
            // The key goes down before the action starts, so the action finds it held from its
            // first frame. The 40 frames are far beyond the 9 after which an action let go at once
            // ends.
            Engine.Input.FeedKey(Key.X, true);
            State.Set__Action(Id.action.standard);
            Frames(40);
            Assert.Equal((Id.action.standard, Second_Pose), (ply.state, ply.image.image_State));
            Engine.Input.FeedKey(Key.X, false);
            Frames(1);
            Assert.Equal(Id.idle.standard, ply.state);
        }

        [Fact]
        public void An_act_while_carrying_keeps_its_pose_and_ends_in_the_carrying_idle_once_its_first_step_is_over()
        {
            State.Set__Action(Id.action.carry);
            int pose = ply.image.image_State;
            Frames(3);
            // Step 2 is reached after three frames with the image unchanged, and the fourth frame
            // already ends the act, where the empty-handed action goes on to its ninth.
            Assert.Equal((Id.action.carry, 2, pose), (ply.state, ply.__state.step, ply.image.image_State));
            Frames(1);
            Assert.Equal(Id.idle.carry, ply.state);
        }

        /// <summary>
        /// Turns an offset from the player's body into a tile cell and empties it at each depth, so
        /// that a tile added there next is the only one an action can find. The cell is returned
        /// for that addition.
        /// </summary>
        Vector2 Clear_Cell(Vector2 Offset)
        {
            var cell = mag.physics.Position_Offset_Tile(ply.phy, Offset, 1, 1);
            for (int d = 0; d < _Tile.depth.number; d++) mag.tile.change.Remove(cell, d);
            return cell;
        }

        [Fact]
        public void A_toggle_held_by_the_action_is_let_go_once_when_the_player_turns_away_and_not_again_at_the_end()
        {
            int drive = _Tile.id.digital.flappy_Disk.inch_35.black;
            Assert.True(_Tile.tiles[drive].toggle.action.start && _Tile.tiles[drive].toggle.action.end, "the drive does not spring back");
            // The 3.5-inch disk drive stays pressed while held and springs back when let go.
            Assert.True(mag.tile_Sprite._digital.Term_Flappy_Disk_35(drive));
            // The same offset picks the cell for the drive and is later passed to
            // Action__Interact, so both meet in one cell.
            var press = mag.character.state.standard.action._action.position.toggle.standard;
            var cell = Clear_Cell(press);
            mag.tile.change.Add(cell, drive, "");
            var d = mag.tile.tiles[(int)cell.x, (int)cell.y, _Tile.tiles[drive].depth];

            Engine.Input.FeedKey(Key.X, true);
            State.Set__Action(Id.action.standard);
            Common.Action__Interact(press);
            Assert.Equal(1, d.toggle.state);
            // Forgets what the press sent, so the single message expected at the end can only come
            // from the release.
            Room.Clear(mag);
            Frames(2);
            Assert.Equal(1, d.toggle.state);
            // Turning moves the point in front of the body away from the drive, and the next frame
            // sets its toggle back to 0 although the key is still down.
            ply.Direction_Opposite();
            Frames(1);
            Assert.Equal(0, d.toggle.state);
            Engine.Input.FeedKey(Key.X, false);
            // Lets the action run out after the key is released. A second release at its end would
            // show as a second Tile_Trigger_Origin.
            Frames(10);
            Assert.Equal(Id.idle.standard, ply.state);
            Assert.Equal(new[] { "Tile_Trigger_Origin" }, Room.Sent(mag));
            Assert.Equal("", Errors());
        }

        [Theory]
        [InlineData(false, false, 400f)]
        [InlineData(true, false, 200f)]
        [InlineData(false, true, 600f)]
        [InlineData(true, true, 400f)]
        public void Friction_slows_by_four_hundred_a_second_and_by_half_as_much_less_or_more_on_one_slope_probe(bool Left, bool Right, float Decelerate)
        {
            var p = ply.phy;
            p.contact.bottom = true;
            p.slope.left.contact = Left;
            p.slope.right.contact = Right;
            // Both directions are tried because the slope's effect depends on which probe touches,
            // not on the way the body moves. With only the left probe, 100 becomes 100 - 200/60 =
            // 96.667 and -100 becomes -96.667.
            foreach (float v in new[] { 100f, -100f })
            {
                p.speed.x = v;
                // Cleared so that the displacement read below comes from this call alone: the
                // already slowed speed times the frame time.
                p.speed.add.x = 0f;
                Common.Friction__Update();
                float expected = v - System.Math.Sign(v) * Decelerate * Host.FrameTime;
                Assert.Equal(expected, p.speed.x, 3);
                Assert.Equal(expected * Host.FrameTime, p.speed.add.x, 4);
            }
        }

        [Fact]
        public void Friction_brings_a_hundred_pixels_a_second_to_rest_in_a_quarter_second_and_never_past_it()
        {
            var p = ply.phy;
            p.contact.bottom = true;
            p.speed.x = 100f;
            int frames = 0;
            while (p.speed.x > 0f && frames < 100)
            {
                Common.Friction__Update();
                frames++;
            }
            // Each call takes 400/60 = 6.667 off the speed, so 100 needs 15 calls; a sixteenth is
            // allowed for a remainder left by float rounding.
            Assert.InRange(frames, 15, 16);
            Assert.Equal(0f, p.speed.x);
            // Without ground contact the same call must leave the speed alone.
            p.contact.bottom = false;
            p.speed.x = 50f;
            Common.Friction__Update();
            Assert.Equal(50f, p.speed.x);
        }

        [Theory]
        [InlineData(2f, true)]
        [InlineData(-4f, true)]
        [InlineData(5f, false)]
        public void A_guest_giving_within_four_pixels_of_the_point_in_front_hands_its_item_over(float Off, bool Taken)
        {
            Room.Host(mag);
            Stand(new Vector2(200f, 48f), MyBehaviour.right);
            var reach = new Vector2(12f, 8f);
            var slant = mag.character.state.standard.action._give.get.position.slant;
            // Facing the player, the guest's hand point lies Off pixels beside the point the player reaches.
            var hand = new Vector2(200f + reach.x + Off, 48f + reach.y);
            // The guest faces left, so its hand lies slant.x to the left of its body and slant.y
            // above it. Standing it at hand.x + slant.x and hand.y - slant.y puts the hand exactly
            // on the wanted point. With Off = -4 that is x = 208 against a reach of 212, which
            // still counts.
            var g = Guest("Ann", new Vector2(hand.x + slant.x, hand.y - slant.y), MyBehaviour.left, Id.give.action);
            g.dressing_Id[_Dressing._type.handheld] = H.rose.red;
            ply.dressing_Id[_Dressing._type.handheld] = H.empty.standard;
            mag.sound.played.Clear();
            Assert.Equal(Taken, Common.Term__Handheld_Get__Guest(reach));
            Assert.Equal(Taken ? H.rose.red : H.empty.standard, ply.dressing_Id[_Dressing._type.handheld]);
            if (!Taken) return;
            // A flower leaves the giver blowing a kiss, here and in the giver's own game.
            Assert.Equal(H.empty.kiss, g.dressing_Id[_Dressing._type.handheld]);
            var c = Room.Calls(mag).FindLast(x => x.name == "Dressing_Change_Guest");
            Assert.Equal(("Ann", _Dressing._type.handheld, H.empty.kiss), (c.text, c.a, c.b));
            Assert.Contains(_Sound._id.se.pick, mag.sound.played);
        }

        [Fact]
        public void Taking_anything_but_a_flower_leaves_the_giver_an_empty_hand_and_nothing_is_taken_by_a_full_hand_or_from_a_guest_not_giving()
        {
            Stand(new Vector2(200f, 48f), MyBehaviour.right);
            var kneel = mag.character.state.standard.action._give.get.position.kneel;
            var reach = new Vector2(12f, 8f);
            // The player's reach ends at 200 + 12 = 212 and 48 + 8 = 56, so the kneeling guest's
            // hand is exactly on it and distance cannot be the cause of a refusal.
            var g = Guest("Bob", new Vector2(212f + kneel.x, 56f - kneel.y), MyBehaviour.left, Id.squat.kneel_Give.action);
            g.dressing_Id[_Dressing._type.handheld] = H.torch.red;
            ply.dressing_Id[_Dressing._type.handheld] = H.rose.white;
            Assert.False(Common.Term__Handheld_Get__Guest(reach));
            ply.dressing_Id[_Dressing._type.handheld] = H.empty.standard;
            // Each refusal has one cause: first the player's full hand, now a guest that is not
            // giving. Both must leave the torch with the guest, or the last attempt would have
            // nothing to take.
            g.state = Id.idle.standard;
            Assert.False(Common.Term__Handheld_Get__Guest(reach));
            g.state = Id.squat.kneel_Give.action;
            Assert.True(Common.Term__Handheld_Get__Guest(reach));
            Assert.Equal((H.torch.red, H.empty.standard), (ply.dressing_Id[_Dressing._type.handheld], g.dressing_Id[_Dressing._type.handheld]));
        }

        [Fact]
        public void A_tissue_comes_from_a_roll_in_front_and_goes_into_a_potty_where_asking_alone_keeps_it()
        {
            var at = new Vector2(13f, 6.5f);
            var cell = Clear_Cell(at);
            int roll = _Tile.id.home._object.roll_Paper.right;
            mag.tile.change.Add(cell, roll, "");
            ply.dressing_Id[_Dressing._type.handheld] = H.empty.standard;
            Assert.False(Common.Term__Handheld_Drop__Tile(at, true));
            Common.Action__Interact(at);
            Assert.Equal(H.tissue.white, ply.dressing_Id[_Dressing._type.handheld]);
            // Holding a tissue, the roll gives no second one.
            Assert.False(Common.Term__Handheld_Get__Tile(at));

            // The player has not moved, so the offset still gives the same cell, and the roll is
            // gone before the potty is put there.
            Clear_Cell(at);
            int potty = _Tile.id.home.toilet.potty.standard.red;
            mag.tile.change.Add(cell, potty, "");
            // With false the call only answers whether the tissue could go in; the drop itself
            // happens through Action__Interact below.
            Assert.True(Common.Term__Handheld_Drop__Tile(at, false));
            Assert.Equal(H.tissue.white, ply.dressing_Id[_Dressing._type.handheld]);
            mag.sound.played.Clear();
            Common.Action__Interact(at);
            Assert.Equal(H.empty.standard, ply.dressing_Id[_Dressing._type.handheld]);
            Assert.Equal(new[] { _Sound._id.se.tissue_Brush }, mag.sound.played);
        }

        [Fact]
        public void After_an_action_the_held_controls_choose_looking_up_squatting_or_standing()
        {
            var i = mag.input;
            // The held flags are set directly and no frame runs in between. Each is cleared before
            // the next call, so every resulting state comes from one control, or from none for the
            // idle.
            i._up.keep = true;
            Common.Action__End__State();
            Assert.Equal(Id.look_Up.standard, ply.state);
            i._up.keep = false;
            i._down.keep = true;
            Common.Action__End__State();
            Assert.Equal(Id.squat.standard, ply.state);
            i._down.keep = false;
            Common.Action__End__State();
            Assert.Equal(Id.idle.standard, ply.state);
        }
    }
}
