/*
 * Guests are placed in hand-in-hand states and linked by the partner names stored on both, then
 * the tests watch how state, facing and fall speed follow from those links. Ground and Arrive
 * build the scene, and Link writes the names directly where the join itself is not under test. The
 * join tests go through Join__Interact, Join__Receive or a room message instead. A link works by
 * name, so a partner has to be present under that name for the other to react to it.
 */
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.Tests.Player;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// Guests in a hand-in-hand chain among other players: joins and the names they write, the head turning to its
    /// partner when that partner passes it (also across the world's seam), and the tail's jump falling only once
    /// the one in front has landed.
    /// </summary>
    public class GuestChainTests : PhysicsFixture
    {
        const string air = "..............................";
        const string floor = "##############################";

        Character__State._Id.Hand_In_Hand H => Id.hand_In_Hand;

        /// <summary>
        /// No frame runs here, so a test can link guests or set speeds before their first update.
        /// X_ is a pixel position and is cut to a whole number, while R is a row. Guests face right
        /// unless told otherwise.
        /// </summary>
        Guest__Main Arrive(string Name, float X_, int R, int State, int Direction = 1)
        {
            Room.Enter(mag);
            return mag.guest.Add(Name, (int)X_, (int)Y(R), Direction, State, -1, -1, "", -1, "");
        }

        void Ground(int X = 100)
        {
            Play();
            World(X, air, air, air, air, floor);
            Idle_At(6, 1);
            Frames(1);
        }

        /// <summary>
        /// Both ends are written because each guest looks up its partner through its own record:
        /// the front one reads user.back and the back one user.front.
        /// </summary>
        static void Link(Guest__Main Front, Guest__Main Back)
        {
            Front.__state._hand_In_Hand.user.back = Back.name;
            Back.__state._hand_In_Hand.user.front = Front.name;
        }

        [Theory]
        [InlineData("greet", "front_back_idle")]
        [InlineData("back_greet", "middle_idle")]
        [InlineData("idle", "idle")]
        public void A_join_by_the_local_player_makes_a_greeting_guest_the_head_and_a_tail_a_middle(string From, string To)
        {
            Ground();
            int Of(string N) => N switch
            {
                "greet" => H.greet, "back_greet" => H.back.greet, "front_back_idle" => H.front.back.idle,
                "middle_idle" => H.middle.idle.standard, _ => Id.idle.standard,
            };
            var g = Arrive("a", X(8), 1, Of(From));
            string me = mag.player.Network_Name();
            g._state.hand_In_Hand.Join__Interact(H, me);
            // The name is written in all three cases, even for the idle guest whose state does not
            // change.
            Assert.Equal((Of(To), me), (g.state, g.__state._hand_In_Hand.user.back));
        }

        [Theory]
        [InlineData("head_up", true)]
        [InlineData("head_down", false)]
        [InlineData("tail_up", false)]
        [InlineData("tail_down", true)]
        public void Standing_on_a_stair_in_a_chain_a_guests_free_arm_takes_the_stairs_ten_degree_sway(string Place, bool Right_Arm)
        {
            Ground();
            int s = Place switch
            {
                "head_up" => H.front._front.stair.up.idle, "head_down" => H.front._front.stair.down.idle,
                "tail_up" => H.back.stair.up.idle, _ => H.back.stair.down.idle,
            };
            var g = Arrive("a", X(8), 1, Id.squat.standard);
            Frames(1);
            // The guest stands in a plain squat for a frame first, and only then does the sync put
            // it on the stair, at the place where it already is.
            Room.Sync(mag, "a", s, g.phy.position.world, MyBehaviour.right);
            Assert.Equal(s, g.state);
            var arm = Right_Arm ? g.image.arm_Right_Upper_Root : g.image.arm_Left_Upper_Root;
            // The smallest turn between two angles, from 0 to 180. From 350 to 10 the difference
            // is -340, plus 540 is 200, less 180 is 20, where plain subtraction would report 340.
            float Turn(float A, float B) => System.Math.Abs(((B - A) % 360f + 540f) % 360f - 180f);
            float a0 = arm.AngleZ(), most = 0f;
            for (int f = 0; f < 120; f++)
            {
                Frames(1);
                // The sway comes and goes, so the largest turn from the starting angle over 120
                // frames is kept. It is compared with the configured angle rounded to whole
                // degrees.
                most = System.Math.Max(most, Turn(a0, arm.AngleZ()));
            }
            Assert.Equal(mag.character.state.standard.interact._stair.idle.animation.offset.angle, most, 0);
        }

        [Fact]
        public void A_received_join_between_two_guests_writes_both_names_and_plays_the_pick_sound()
        {
            Ground();
            var a = Arrive("a", X(8), 1, H.greet);
            var b = Arrive("b", X(7), 1, Id.idle.standard);
            // Sounds from the setup are dropped, so a pick sound found afterwards must come from
            // the join.
            mag.sound.played.Clear();
            a._state.hand_In_Hand.Join__Receive(H, "b");
            // The join changes only the receiving head's state. Guest b gets its front name but
            // stays idle.
            Assert.Equal(("b", "a", H.front.back.idle, Id.idle.standard), (a.__state._hand_In_Hand.user.back, b.__state._hand_In_Hand.user.front, a.state, b.state));
            Assert.Contains(_Sound._id.se.pick, mag.sound.played);
        }

        [Theory]
        [InlineData(-16f, false)]
        [InlineData(16f, true)]
        [InlineData(0f, false)]
        public void A_head_facing_away_turns_to_its_partner_only_once_the_partner_has_passed_it(float Behind, bool Turns)
        {
            Ground();
            var a = Arrive("a", X(8), 1, H.front._front.idle);
            var b = Arrive("b", X(8) + Behind, 1, H.back.idle.standard);
            Link(a, b);
            Frames(1);
            // The head faces right, so a partner 16 pixels to the right has passed it and one 16
            // to the left has not. At the same place the head does not turn, so the comparison is
            // strict.
            Assert.Equal(Turns ? H.front.back.idle : H.front._front.idle, a.state);
        }

        [Fact]
        public void A_head_whose_partner_behind_is_the_local_player_does_not_turn_by_itself()
        {
            Ground();
            // The head stands at column 4 and the player at column 6, so the partner is on the
            // side that would make a head turn if it were another guest.
            var a = Arrive("a", X(4), 1, H.front._front.idle);
            a.__state._hand_In_Hand.user.back = mag.player.Network_Name();
            Frames(2);
            Assert.Equal(H.front._front.idle, a.state);
        }

        [Theory]
        [InlineData(20f, true)]
        [InlineData(-20f, false)]
        public void A_chain_straddling_the_seam_compares_places_the_short_way_round(float Behind, bool Turns)
        {
            Play();
            // The strip is 30 cells long and starts 8 cells before the world's end, so it runs on
            // past the seam and both guests have floor under them.
            World(W - 8, air, air, air, air, floor);
            Idle_At(6, 1);
            Frames(1);
            float w = W * Px;
            // The head stands just left of the seam; its partner a little way off, maybe past the seam.
            var a = Arrive("a", w - 10f, 1, H.front._front.idle);
            // The position is wrapped into the world, and adding w keeps it from going negative.
            // With Behind at 20 the partner lands at 10, far to the left by plain subtraction, yet
            // 20 to the right the short way round, so the head must turn. With -20 it stays left
            // of the seam at w - 30.
            var b = Arrive("b", ((w - 10f + Behind) % w + w) % w, 1, H.back.idle.standard);
            Link(a, b);
            Frames(1);
            Assert.Equal(Turns ? H.front.back.idle : H.front._front.idle, a.state);
        }

        [Fact]
        public void A_tail_jump_falls_only_after_the_head_in_front_has_landed()
        {
            Ground();
            var a = Arrive("a", X(8), 3, H.front._front.jump.standard);
            var b = Arrive("b", X(7), 3, H.back.jump.standard);
            Link(a, b);
            a.phy.speed.y = 0f;
            b.phy.speed.y = 40f;
            Frames(10);
            // While the head is still in its jump state the tail's upward speed is not reduced at
            // all, hence the exact comparison.
            Assert.Equal(40f, b.phy.speed.y);
            a._state.To(H.front._front.idle, false);
            Frames(10);
            // Once the head stands, the tail loses 250 a second. At sixty frames a second ten
            // frames take off about 41.7, so the speed ends near -1.7.
            Assert.Equal(40f - 250f * 10 * Time.deltaTime, b.phy.speed.y, 1);
        }

        [Fact]
        public void A_guest_the_local_player_leads_keeps_the_place_facing_and_speeds_the_leader_gives_it_whatever_its_own_device_sends()
        {
            Ground();
            // The join message below refers to the player as "me", so the name has to be set
            // before it is delivered.
            Room.Name(mag, "me");
            var b = Arrive("b", X(5), 1, Id.idle.standard);
            Frames(1);
            // The player holds out its hand and the guest takes it from behind, by the room's join.
            ply._state.standard.action.hand_In_Hand.Greet();
            Room.Deliver(mag, "b", mag.multi.world.method.common.hand_In_Hand.join, new Network__Multiplayer__Text().Begin().Text("b").Text("me").End());
            Room.Deliver(mag, "b", mag.multi.world.method.common.guest.state, H.back.idle.standard.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // The rest of the test means something only if the player really leads this guest, so
            // the link is confirmed before the messages are sent.
            Assert.True(ply._state.standard.action.hand_In_Hand.Term__Guest__Led(mag.guest.guests.IndexOf(b)));
            var at = b.phy.position.world;
            float sx = b.phy.speed.x, sy = b.phy.speed.y;
            int facing = b.phy.direction;
            var c = mag.multi.world.method.common.guest;
            string F(float V) => V.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Room.Deliver(mag, "b", c.position.x, F(at.x + 40f));
            Room.Deliver(mag, "b", c.position.y, F(at.y + 40f));
            Room.Deliver(mag, "b", c.direction, (-facing).ToString(System.Globalization.CultureInfo.InvariantCulture));
            Room.Deliver(mag, "b", c.speed.x, "120");
            Room.Deliver(mag, "b", c.speed.y, "250");
            // Each message carried a value different from the recorded one, so an accepted message
            // would show up here. No frame runs in between, which leaves the messages as the only
            // possible cause of a change.
            Assert.Equal((at, facing, sx, sy), (b.phy.position.world, b.phy.direction, b.phy.speed.x, b.phy.speed.y));
        }

        [Fact]
        public void A_partner_name_of_nobody_leaves_the_chain_guest_as_it_was()
        {
            Ground();
            var b = Arrive("b", X(7), 3, H.back.jump.standard);
            b.__state._hand_In_Hand.user.front = "gone";
            b.phy.speed.y = 40f;
            Frames(5);
            // With no guest called "gone", the tail finds nobody who has landed, so it keeps both
            // its state and its speed of 40. Front__Arm likewise has no partner to ask and answers
            // right.
            Assert.Equal((H.back.jump.standard, 40f), (b.state, b.phy.speed.y));
            Assert.Equal(MyBehaviour.right, b._state.hand_In_Hand.Front__Arm("gone"));
        }
    }
}
