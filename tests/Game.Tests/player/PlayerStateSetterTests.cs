/*
 * Checks the setters through which the player changes state: which counters they restart, which
 * sound they stop, what they repaint and how they turn the body. The later tests cover
 * To__Receive, which takes a state from a hand-in-hand partner and enters it only when the player
 * is already in the chain, the sender is the partner in front and the state is one a follower can
 * have. Each test starts from the running game that Play sets up in the constructor.
 */
using System.Collections.Generic;
using System.Reflection;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;

namespace Zuno.Tests.Player
{
    /// <summary>The one way into a state: what every setter restarts and repaints, and the hand-in-hand states a partner sends.</summary>
    public class PlayerStateSetterTests : PlayerFixture
    {
        public PlayerStateSetterTests() => Play();

        [Fact]
        public void Setting_the_same_state_again_restarts_the_blink_and_the_sprite_steps()
        {
            // Each counter is then moved off its starting value, so the second call has something
            // to reset even though the state stays the same.
            State._Set(Id.run.standard, 8, 0.1f);
            var s = ply._sprite;
            s.step = 3;
            s.timer = 0.07f;
            s.blink.step = 2;
            s.blink.timer = 4f;
            State._Set(Id.run.standard, 4, 0.2f);
            // The longer form starts at step 1 with the timer at 0 and takes its new count 4 and
            // interval 0.2 from the second call, not from the first.
            Assert.Equal((1, 4, 0.2f, 0f), (s.step, s.step_Max, s.time, s.timer));
            Assert.Equal((1, 0f), (s.blink.step, s.blink.timer));
            // The one-argument form restarts the blink but leaves the steps.
            s.step = 3;
            s.blink.step = 2;
            State._Set(Id.run.standard);
            Assert.Equal((3, 1), (s.step, s.blink.step));
        }

        [Fact]
        public void A_hand_action_starts_at_its_first_step_with_the_action_interval_and_no_steps()
        {
            // A leftover count of 6 is planted so that the 0 expected below must come from the
            // action setter.
            ply._sprite.step_Max = 6;
            State.Set__Action(Id.action.standard);
            Assert.Equal((0, 0.05f, 1), (ply._sprite.step_Max, ply._sprite.time, ply.__state.step));
        }

        [Theory]
        [InlineData("dash", true)]
        [InlineData("dash_Slide", true)]
        [InlineData("fly", true)]
        [InlineData("fly_Carry", true)]
        [InlineData("idle", false)]
        [InlineData("jump", false)]
        [InlineData("run", false)]
        public void Only_dashing_dash_sliding_and_flying_keep_the_flying_sound(string Name, bool Keeps)
        {
            int s = Name switch
            {
                "dash" => Id.dash.standard, "dash_Slide" => Id.dash_Slide.standard, "fly" => Id.fly.standard, "fly_Carry" => Id.fly.carry,
                "idle" => Id.idle.standard, "jump" => Id.jump.standard, _ => Id.run.standard,
            };
            // Counted before the call because the sound may already have been stopped on the way
            // to this point; only the difference of one or none matters.
            int before = mag.sound.stopped.Times(_Sound._id.se.fly);
            State._Set(s);
            Assert.Equal(Keeps ? before : before + 1, mag.sound.stopped.Times(_Sound._id.se.fly));
        }

        [Fact]
        public void Every_state_entry_repaints_the_figure_in_the_pose_of_the_state()
        {
            var t = _Dressing._type;
            foreach (int s in new[] { Id.run.standard, Id.squat.standard, Id.jump.standard, Id.idle.standard, Id.sit.side.standard })
            {
                State._Set(s);
                int pose = mag.character.image.state.Image(s, ply.dressing_Id[t.body], ply.dressing_Id[t.handheld]);
                // Both the player's record of the pose and the pose really drawn must follow the
                // state.
                Assert.Equal((pose, pose), (ply.image_State, ply.image.image_State));
            }
        }

        [Fact]
        public void Facing_and_stopping_setters_turn_the_figure_and_the_body_together()
        {
            ply.phy.speed.x = 40f;
            ply.phy.speed.y = -20f;
            State.Set__Direction__Speed_Zero(Id.run.standard, 8, 0.1f, MyBehaviour.left);
            Assert.Equal((MyBehaviour.left, -1f, 0f, 0f), (ply.phy.direction, ply.image.root.transform.localScale.x, ply.phy.speed.x, ply.phy.speed.y));
            // This setter is given no direction, so the figure must keep the left one set just
            // above.
            State.Set__Action__Direction(Id.action.standard);
            Assert.Equal(-1f, ply.image.root.transform.localScale.x);
        }

        [Fact]
        public void A_random_wait_lies_between_its_bounds_and_starts_from_the_given_timer()
        {
            // The wait is random, so it is drawn 200 times to make a value outside 1 to 3 likely
            // to show.
            for (int i = 0; i < 200; i++)
            {
                State.Timer__Random(1f, 3f, 0.5f);
                Assert.Equal(0.5f, ply.__state.timer);
                Assert.InRange(ply.__state.time, 1f, 3f);
            }
        }

        // The forty chain states a partner in front may send: every middle and back state but the shakes.
        IEnumerable<int> Received()
        {
            // Reads the ids by reflection from the int fields of twelve records, so a state added
            // to one of them joins the test and changes the total of 40 checked by the caller.
            var h = Id.hand_In_Hand;
            foreach (var o in new object[] { h.middle.idle, h.middle.run, h.middle.jump, h.middle.fly, h.back.idle, h.back.run, h.back.jump, h.back.fly,
                         h.middle.stair.up, h.middle.stair.down, h.back.stair.up, h.back.stair.down })
                foreach (var f in o.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                    if (f.FieldType == typeof(int)) yield return (int)f.GetValue(o);
        }

        [Fact]
        public void A_chain_state_from_the_partner_in_front_enters_that_state()
        {
            var all = new List<int>(Received());
            Assert.Equal(40, all.Count);
            ply.__state._hand_In_Hand.user.front = "Ann";
            foreach (int s in all)
            {
                // Goes back to a chain state before each message, because a state is accepted only
                // from a player who is holding hands.
                State._Set(Id.hand_In_Hand.middle.idle.standard);
                State.To__Receive(s, "Ann");
                Assert.True(ply.state == s, "received " + s + ", now in " + ply.state);
            }
        }

        [Theory]
        [InlineData("not holding hands", "Ann")]
        [InlineData("holding hands", "Bob")]
        [InlineData("holding hands", "")]
        [InlineData("a front state", "Ann")]
        public void Any_other_state_or_sender_is_dropped_with_a_warning(string Case, string Sender)
        {
            // Ann is the partner in front in every row, so each row breaks a single condition: the
            // player's own state, the sender's name, or the state sent.
            ply.__state._hand_In_Hand.user.front = "Ann";
            State._Set(Case == "not holding hands" ? Id.idle.standard : Id.hand_In_Hand.back.idle.standard);
            int before = ply.state, warnings = Warnings();
            int sent = Case == "a front state" ? Id.hand_In_Hand.front._front.run : Id.hand_In_Hand.middle.run.standard;
            State.To__Receive(sent, Sender);
            Assert.Equal(before, ply.state);
            // Exactly one warning more is expected, and the state must stay as it was before the
            // message.
            Assert.Equal(warnings + 1, Warnings());
        }
    }
}
