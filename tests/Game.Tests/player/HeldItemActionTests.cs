/*
 * Checks the held-item actions mostly by calling their methods directly and reading the state, the
 * shots, the effects, the sounds and the calls made to the room. Each case starts its own game
 * through the constructor and puts an item in the hand, since the item decides what an action
 * does. Cases that let a state run on over frames by its own timers call On_Floor first; others
 * place the player with Stand where exact positions are compared. Times are checked as numbers of
 * frames at 60 a second.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Scenery;
using Zuno.Tests.Net;

namespace Zuno.Tests.Player
{
    /// <summary>The held-item actions: a sneeze into a tissue, bubbles, the whistle, a slash, and the laser gun's shots.</summary>
    public class HeldItemActionTests : PhysicsFixture
    {
        /// <summary>
        /// xUnit makes a new instance of the class for each case, so Play runs before every one of
        /// them.
        /// </summary>
        public HeldItemActionTests() => Play();

        static _Dressing._Id.Handheld H => _Dressing._id.handheld;

        void Hold(int Item) => ply.dressing_Id[_Dressing._type.handheld] = Item;

        // The real states run on: they need a floor, or the player would fall out of them.
        void On_Floor()
        {
            World(10, "......", "......", "######");
            Idle_At(2, 1);
        }

        /// <summary>
        /// Needs at least one shot in flight: with an empty list the index would be -1 and throw.
        /// </summary>
        Objects__Main Last_Shot()
        {
            var all = Shots();
            return all[all.Count - 1];
        }

        static int Angle(Objects__Main Shot) => (int)Shot.bullet._physics.angle;

        [Fact]
        public void Shots_fly_along_the_facing_within_a_degree_from_the_gun_under_the_players_name_and_running_number()
        {
            Room.Host(mag);
            Room.Name(mag, "me");
            Hold(H.laser_Gun.red);
            Stand(new Vector2(100f, 40f), MyBehaviour.right);
            // Read before the first shot, which carries this number; the next shot carries n + 1.
            int n = ply.__state._gun_Shoot.id;
            var right = new SortedSet<int>();
            // Sixty shots gather the whole spread, and the set drops repeats. One degree below 0
            // is stored as 359, so the spread around 0 reads 0, 1, 359.
            for (int i = 0; i < 60; i++) { Common.Gun_Shoot__Shoot(0f); right.Add(Angle(Last_Shot())); }
            Assert.Equal(new[] { 0, 1, 359 }, right);
            var first = Shots()[0];
            // The muzzle is 3 px ahead of and 8 px above the player: from (100, 40) that gives
            // (103, 48) facing right and (97, 48) facing left.
            Assert.Equal((_Objects.id.other.laser.red, new Vector2(103f, 48f), 250f, "me", n),
                (first.kind_Id, first.phy.position.world, first.bullet._physics.speed, first._parent.name, first._parent.id));
            Assert.Equal(n + 1, Shots()[1]._parent.id);
            var sent = Room.Calls(mag).FindAll(c => c.name == "Objects_Add_Bullet");
            Assert.Equal(("me#" + n, "me#" + (n + 1)), (sent[0].text, sent[1].text));
            Assert.Equal((first.kind_Id, new Vector2(103f, 48f), Angle(first), 250), (sent[0].a, sent[0].position, sent[0].b, sent[0].c));

            ply.Direction(MyBehaviour.left);
            var left = new SortedSet<int>();
            for (int i = 0; i < 60; i++) { Common.Gun_Shoot__Shoot(0f); left.Add(Angle(Last_Shot())); }
            Assert.Equal(new[] { 179, 180, 181 }, left);
            Assert.Equal(new Vector2(97f, 48f), Last_Shot().phy.position.world);
        }

        [Fact]
        public void Anything_but_a_laser_gun_shoots_kind_0_at_no_speed_straight_along_the_facing()
        {
            Room.Host(mag);
            Hold(H.torch.red);
            Common.Gun_Shoot__Shoot(0f);
            var b = Room.Calls(mag).Find(c => c.name == "Objects_Add_Bullet");
            Assert.Equal((0, 0), (b.a, b.c));
            // The case does not set a direction, so the expected angle follows the one the player
            // happens to have.
            Assert.Equal(ply.phy.direction == MyBehaviour.left ? 180 : 0, b.b);
            // Kind 0 is a ball, not a shot: nothing flies.
            Assert.Empty(Shots());
        }

        [Fact]
        public void A_shot_shows_the_after_shot_pose_a_twentieth_in_and_ends_at_fifteen_hundredths()
        {
            On_Floor();
            Hold(H.laser_Gun.red);
            var hh = ply._state.standard.action.handheld;
            // Started by a direct call, so frame 1 of the loop is the first after the shot.
            hh.Gun_Shoot__Shoot(ply.phy.direction);
            int after = _Image.state.gun_Shoot.end;
            Assert.NotEqual(after, ply.image.image_State);
            int posed_At = -1, end_At = -1;
            for (int f = 1; f <= 20 && end_At < 0; f++)
            {
                Frames(1);
                // The end is tested first, so a pose belonging to the end state is not taken for
                // the after-shot pose. Each number keeps the first frame only.
                if (ply.state == Id.gun_Shoot.end) end_At = f;
                else if (posed_At < 0 && ply.image.image_State == after) posed_At = f;
            }
            // At 60 frames a second 0.05 s are 3 frames and 0.15 s are 9.
            Assert.Equal((3, 9), (posed_At, end_At));
        }

        [Fact]
        public void Wiping_the_nose_is_heard_and_the_plain_ends_are_not()
        {
            Hold(H.tissue.white);
            mag.sound.played.Clear();
            // The second argument decides whether the wipe is heard: of these two calls only the
            // one with true may leave a sound.
            Common.Sneeze__End(Id.sneeze.end.left, true);
            Common.Sneeze__End(Id.sneeze.end.standard, false);
            Assert.Equal(new[] { _Sound._id.se.tissue_Brush }, mag.sound.played);
            mag.effect.log.Clear();
            Stand(new Vector2(100f, 40f), MyBehaviour.left);
            Common.Sneeze__Action(Id.sneeze.end.standard, Effect__Manager._id.sneeze.side, new Vector2(9f, 8.5f));
            var e = Assert.Single(mag.effect.log);
            // The offset is mirrored with the facing: 100 - 9 = 91 across, while the height is
            // simply added, 40 + 8.5 = 48.5.
            Assert.Equal((Effect__Manager._id.sneeze.side, new Vector2(91f, 48.5f), MyBehaviour.left), (e.id, e.position, e.direction));
        }

        [Fact]
        public void A_second_of_blowing_makes_ten_puffs_of_two_bubbles_and_a_colour_bottle_never_blows_white()
        {
            Hold(H.bottle_Bubble._color);
            State._Set(Id.blow_Bubble.action);
            // The state is set by hand and the check with false starts the wand's timers afresh,
            // so the second counted below begins at zero.
            Common.Blow_Bubble__Check_Is_Continue(false);
            mag.effect.log.Clear();
            mag.sound.played.Clear();
            var colours = new HashSet<int>();
            for (int f = 0; f < 60; f++)
            {
                Frames(1);
                // Called once a frame, the effect keeps its own pace: 60 calls give 10 puffs, one
                // every 6 frames, each with one sound and two bubbles.
                Common.Blow_Bubble__Effect(new Vector2(19.5f, 9.5f));
            }
            foreach (var e in mag.effect.log) colours.Add(e.id);
            Assert.Equal(20, mag.effect.log.Count);
            Assert.Equal(10, mag.sound.played.FindAll(i => i == _Sound._id.se.bubble).Count);
            var b = Effect__Manager._id.bubble;
            foreach (var s in new[] { b.size_1, b.size_2, b.size_3 }) Assert.DoesNotContain(s.white, colours);
            // A blow carried on keeps the wand's frame and timers; a fresh one starts the wand again.
            var st = ply.__state._blow_Bubble;
            st.step = 3;
            st.timer.state = 2f;
            Common.Blow_Bubble__Check_Is_Continue(true);
            Assert.Equal((3, 2f), (st.step, st.timer.state));
            Common.Blow_Bubble__Check_Is_Continue(false);
            // A fresh blow starts the wand at step 2, not 0, with both timers at zero.
            Assert.Equal((2, 0f, 0f), (st.step, st.timer.state, st.timer.sprite));
        }

        [Fact]
        public void A_whistle_let_go_early_still_sounds_a_tenth_and_its_end_lasts_a_second()
        {
            Room.Host(mag);
            On_Floor();
            Hold(H.whistle.grey);
            ply.sprite.Handheld_Refresh();
            var w = _Sound._id.se.whistle;
            mag.sound.played.Clear();
            // The action control is already let go as the whistle starts.
            ply._state.standard.action.handheld.Whistle__Action();
            // The player hears one sound while the room is sent another.
            Assert.Equal(new[] { w.self }, mag.sound.played);
            Assert.Equal(w.other, Room.Calls(mag).FindLast(c => c.name == "Sound").a);
            int done = -1;
            for (int f = 1; f <= 30 && done < 0; f++)
            {
                Frames(1);
                if (ply.state == Id.whistle.end) done = f;
            }
            // A tenth of a second is six frames, and the end state is seen on the seventh.
            Assert.Equal(7, done);
            Assert.Contains(w.self, mag.sound.stopped);
            int ended = -1;
            for (int f = 1; f <= 100 && ended < 0; f++)
            {
                Frames(1);
                if (ply.state == Id.idle.standard) ended = f;
            }
            Assert.InRange(ended, 60, 61);
        }

        [Fact]
        public void A_slash_goes_when_the_control_is_let_go_after_its_ready_time_and_a_combo_turns_only_when_asked()
        {
            On_Floor();
            Hold(H.light_Saber.red);
            var hh = ply._state.standard.action.handheld;
            hh.Slash__Down__Ready(MyBehaviour.right);
            Engine.Input.FeedKey(Key.X, true);
            // Held for five frames the slash stays ready, although the ready time is over after
            // three, as the second part shows; so it is the button that holds it back.
            for (int f = 0; f < 5; f++) { Frames(1); Assert.Equal(Id.slash.down.ready, ply.state); }
            Engine.Input.FeedKey(Key.X, false);
            Frames(1);
            Assert.Equal(Id.slash.down.action.standard, ply.state);
            // Let go at once, the slash still waits out its ready time.
            hh.Slash__Down__Ready(MyBehaviour.right);
            int went = -1;
            for (int f = 1; f <= 10 && went < 0; f++) { Frames(1); if (ply.state != Id.slash.down.ready) went = f; }
            Assert.Equal(3, went);

            ply.Direction(MyBehaviour.right);
            var s = ply.__state._slash;
            // The player faces right throughout. A combo direction equal to the facing changes
            // nothing, the opposite one turns the slash, and a held left turns it even though the
            // combo asks for right.
            s.combo_Direction = MyBehaviour.right;
            Assert.Equal(MyBehaviour.right, Common.Slash__End__Direction());
            s.combo_Direction = MyBehaviour.left;
            Assert.Equal(MyBehaviour.left, Common.Slash__End__Direction());
            s.combo_Direction = MyBehaviour.right;
            // Left held, as the input step leaves the direction after reading the keys.
            mag.input.direction.horizontal = MyBehaviour.left;
            Assert.Equal(MyBehaviour.left, Common.Slash__End__Direction());
            // Put back to neutral, since the direction was written straight into the input and no
            // key release would undo it.
            mag.input.direction.horizontal = 0;
        }
    }
}
