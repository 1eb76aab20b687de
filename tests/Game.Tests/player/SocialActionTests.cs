/*
 * Calls the gesture methods of Common directly, with states set by hand instead of reached by
 * keys, and reads what they did from recorded lists: the guests made shy, the effects shown and
 * the calls sent to the room. The constructor starts a game hosting a room, and xUnit builds a new
 * instance for each test. Within a test the lists keep growing, so they are emptied, or their
 * count noted, before the call being checked. Tests that loop over cases put the case into the
 * failure message where one is given.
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
    /// <summary>The gestures that reach other players: shyness, a slap taken, kisses, clapping, a fart's reach, a flower held out.</summary>
    public class SocialActionTests : PlayerFixture
    {
        public SocialActionTests()
        {
            // Play comes first, as Host needs the running game in mag.
            Play();
            Room.Host(mag);
        }

        [Fact]
        public void A_still_player_turns_shy_and_a_busy_one_does_not()
        {
            // Where from and to are equal the player is busy and must stay as it is. A player in
            // the second slap state still turns shy, and does so into the standing pose.
            var cases = new (int from, int to)[]
            {
                (Id.idle.standard, Id.idle.shy), (Id.slap_Bear._1._2, Id.idle.shy), (Id.squat.standard, Id.squat.shy),
                (Id.sit.side.standard, Id.sit.side.shy), (Id.kneel.standard, Id.kneel.shy), (Id.sleep.side.standard, Id.sleep.side.shy),
                (Id.run.standard, Id.run.standard), (Id.jump.standard, Id.jump.standard), (Id.action.standard, Id.action.standard),
            };
            foreach (var (from, to) in cases)
            {
                // Set afresh for each row, so the outcome of one case does not become the start of
                // the next.
                State._Set(from);
                Common.Shy();
                Assert.True(ply.state == to, "from " + from + " to " + ply.state + ", not " + to);
            }
        }

        [Fact]
        public void A_slap_from_a_peer_is_taken_only_with_a_slap_number_and_only_standing_about()
        {
            // Slap numbers 1 and 2 are taken, while 0 and 3 lie just outside on either side. A
            // refused number leaves the player idle and adds one warning.
            foreach (var (step, taken) in new[] { (0, false), (1, true), (2, true), (3, false) })
            {
                State._Set(Id.idle.standard);
                // The count is noted anew each round because earlier refusals have already raised
                // it.
                int warnings = Warnings();
                Common.Slap_Bear(step);
                Assert.True((!taken ? Id.idle.standard : step == 1 ? Id.slap_Bear._1._1 : Id.slap_Bear._1._2) == ply.state, "slap " + step);
                Assert.Equal(taken ? warnings : warnings + 1, Warnings());
            }
            State._Set(Id.run.standard);
            // 1 is a valid number, so here it is the running that refuses the slap.
            Common.Slap_Bear(1);
            Assert.Equal(Id.run.standard, ply.state);
        }

        [Fact]
        public void A_kiss_shows_a_heart_and_makes_the_kissed_guest_shy_here_and_in_its_own_game()
        {
            var at = new Vector2(120f, 40f);
            // Assert.Single needs an empty log to count this kiss alone.
            mag.effect.log.Clear();
            Common.Kiss(at);
            var e = Assert.Single(mag.effect.log);
            Assert.Equal((Effect__Manager._id.heart, at), (e.id, e.position));
            // With nobody named as kissed, the heart appears and no shyness is sent.
            Assert.DoesNotContain(Room.Calls(mag), c => c.name == "Shy");
            Guest("Ann", at, MyBehaviour.left, Id.idle.standard);
            ply.__state._kiss.id_Name = "Ann";
            Common.Kiss(at);
            // The guest turns shy twice over: in the local list, and through a room call that
            // carries its name.
            Assert.Equal(new[] { "Ann" }, mag.guest.shys);
            Assert.Equal("Ann", Room.Calls(mag).FindLast(c => c.name == "Shy").text);
        }

        [Fact]
        public void A_flying_kiss_carries_the_players_name_and_sends_nothing()
        {
            Room.Name(mag, "me");
            // Cleared after the naming, so that anything recorded by it does not count against the
            // kiss.
            Room.Clear(mag);
            Common.Air_Kiss(new Vector2(3f, 4f));
            Assert.Equal("me", mag.effect.parents[mag.effect.parents.Count - 1]);
            Assert.Empty(Room.Calls(mag));
        }

        [Fact]
        public void Every_clap_is_told_to_the_room_and_a_clap_takes_fifteen_hundredths()
        {
            var update = mag.multi._update;
            for (int i = 0; i < 2; i++)
            {
                // Lowered before each clap; otherwise the second could pass on the mark left by
                // the first.
                update.state = false;
                Common.Clapping__Action(Id.clapping.action);
                Assert.True(update.state, "clap " + (i + 1) + " was not told to the room");
            }
            var sp = ply._sprite;
            // Starts from the frame time left by the last clap's entry. Steps 2 to 4 each set
            // their own time, and the four together must make 0.15 s.
            float total = sp.time;
            for (int step = 2; step <= 4; step++)
            {
                sp.step = step;
                Common.Clapping__Action__Update__Common(ply.image_State);
                total += sp.time;
            }
            Assert.Equal(0.15f, total, 4);
        }

        [Fact]
        public void The_clap_ends_half_a_second_after_the_hands_meet_once_the_control_is_free()
        {
            Common.Clapping__End(Id.clapping.end);
            Engine.Input.FeedKey(Key.X, true);
            int f = 0;
            // The end is asked for before each frame. X is let go after frame 60, so the end comes
            // at once or one frame later, at 60 or 61. The limit of 200 stops an endless wait, and
            // the range check then fails.
            while (!Common.Term__Clapping__End__Update() && f < 200) { Frames(1); f++; if (f == 60) Engine.Input.FeedKey(Key.X, false); }
            Assert.InRange(f, 60, 61);
            Assert.Equal(2, ply.__state.step);
        }

        [Fact]
        public void A_fart_reaches_every_guest_in_the_box_behind_the_fart_point()
        {
            // Facing right, a fart at (100, 50) reaches 80 to 100 by 45 to 55; a charged one 60 to 100 by 42.5 to 57.5.
            var cases = new (bool charged, float x, float y, bool shy)[]
            {
                (false, 80f, 45f, true), (false, 100f, 55f, true), (false, 79f, 50f, false), (false, 101f, 50f, false), (false, 90f, 56f, false),
                (true, 60f, 42.5f, true), (true, 100f, 57.5f, true), (true, 59f, 50f, false), (true, 90f, 58f, false),
            };
            var f = Effect__Manager._id.fart;
            foreach (var (charged, x, y, shy) in cases)
            {
                mag.guest.guests.Clear();
                mag.guest.shys.Clear();
                Guest("Ann", new Vector2(x, y), MyBehaviour.left, Id.idle.standard);
                // Bob stands inside both boxes, so he must turn shy in every case, and with Ann
                // inside too the fart has to reach more than one guest. The joined names follow
                // the order in which the two are added.
                Guest("Bob", new Vector2(95f, 50f), MyBehaviour.left, Id.idle.standard);
                // The player faces right, so the box stretches left from the point: 20 px for a
                // standard fart and 40 px for a charged one, edges included.
                Common.Fart__Interact__Shy(charged ? f.charge : f.standard, new Vector2(100f, 50f), MyBehaviour.right);
                Assert.True((shy ? "Ann,Bob" : "Bob") == string.Join(",", mag.guest.shys), (charged ? "charged " : "") + "fart, guest at " + x + "," + y);
            }
        }

        [Fact]
        public void A_charged_fart_sets_off_an_explosive_tile_and_nothing_else()
        {
            var cell = new Vector2(ply.phy.position.tile.x + 2, ply.phy.position.tile.y + 2);
            // The list is fetched once and looked at again after the second call, so it must stay
            // the same object throughout.
            var core = mag.tile.explode._core.positions;
            Common.Fart__Interact__Explode(cell);
            // The cell has no explosive yet, so the first call must queue nothing.
            Assert.Empty(core);
            mag.tile.change.Add(cell, _Tile.id.factory.tnt.explosive.white, "");
            Common.Fart__Interact__Explode(cell);
            Assert.Equal(new[] { cell }, core);
        }

        [Fact]
        public void Only_a_flower_held_out_makes_the_guests_near_it_shy()
        {
            // Ann is 16 px from the giving point and Bob 17 px, which puts the edge of the reach
            // between them.
            Guest("Ann", new Vector2(116f, 8f), MyBehaviour.left, Id.idle.standard);
            Guest("Bob", new Vector2(117f, 0f), MyBehaviour.left, Id.idle.standard);
            var h = _Dressing._id.handheld;
            // A torch is a held item too, which shows that holding something is not enough.
            ply.dressing_Id[_Dressing._type.handheld] = h.torch.red;
            Common.Give__Shy__Interact(new Vector2(100f, 0f));
            Assert.Empty(mag.guest.shys);
            ply.dressing_Id[_Dressing._type.handheld] = h.rose.red;
            Common.Give__Shy__Interact(new Vector2(100f, 0f));
            Assert.Equal(new[] { "Ann" }, mag.guest.shys);
        }

        [Fact]
        public void The_ready_hand_shows_frame_0_entered_directly_and_keeps_the_animation_frame_after_it()
        {
            // Starts at 1 so that both outcomes show: true leaves the step at 1, and false then
            // sets it back to 0.
            ply.__state.step = 1;
            Common.Rock_Paper_Scissors__Ready__Step(true);
            Assert.Equal(1, ply.__state.step);
            Common.Rock_Paper_Scissors__Ready__Step(false);
            Assert.Equal(0, ply.__state.step);
        }
    }
}
