/*
 * Plays gestures and held items from a cushion or a front-facing seat and checks their states,
 * sounds, effects and room messages against time. Kneel_And_Act builds the scene, seats the
 * player, puts the item in hand and leaves action pressed; the test then steps time with Seconds
 * and usually ends the press with Let_Go. The clink builds its own scene, because its guest is
 * placed from where the player kneels. Durations are pinned from both sides: one check just before
 * a change is due, another just after. The logs are cleared before the act, so the counts cover
 * that act alone.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>Gestures and held items from a cushion or a seat: the clap and its combo, the sneeze's held tissue, bubbles for five seconds, the whistle's stop, the sword's two cells and the clink.</summary>
    public class SeatGestureTests : PhysicsFixture
    {
        static _Dressing._Handheld._Action Act => _Dressing._handheld._action;

        /// <summary>
        /// Converts seconds to whole frames at the current Host.FrameTime, so set the frame time
        /// first. Rounding matters: 0.03 / 0.005 may come out slightly under 6 as a float, and a
        /// bare cast would drop a frame.
        /// </summary>
        void Seconds(float S) => Frames((int)System.MathF.Round(S / Host.FrameTime));

        // Kneeling on a cushion (or seated facing out), holding an item offering Action, action pressed and kept.
        void Kneel_And_Act(System.Func<_Dressing._Handheld._Action, int> Action, bool Front_Seat = false, System.Action Build = null)
        {
            World(100, "..........", "..........", "##########");
            // Extra tiles go in before the player is placed, so a Build callback cannot rely on
            // the player's position.
            Build?.Invoke();
            if (Front_Seat) Add(ToiletStateTests.Tile_With(new[] { _Tile.interact.sit.front }, _Tile.interact.sit.left, _Tile.interact.sit.right, _Tile.interact.sit.change_Direction), 7, 1);
            else Add(Cushion, 7, 1);
            Idle_At(7, 1, 5f);
            if (Front_Seat)
            {
                // A seat is taken with up from the looking-up state, a cushion with down from the
                // squat. The asserts stop a test here if the player was not seated, before a later
                // check fails for a less clear reason.
                ply._state.standard.ground._static.Look_Up();
                Press(In._up);
                Assert.Equal(Id.sit.front.standard, ply.state);
            }
            else
            {
                ply._state.standard.ground.squat.Idle();
                Press(In._down);
                Assert.Equal(Id.kneel.standard, ply.state);
            }
            // The item is given after sitting down, so the presses used to take the seat cannot
            // set it off.
            Hold_Item_With(Action(Act));
            // Frames of 5 ms are fine enough for the narrow time windows below, such as 0.02 s.
            Host.FrameTime = 0.005f;
            mag.sound.played.Clear();
            Room.Clear(mag);
            // Action is still down when this returns and one frame of it has already run. A test
            // that needs a fresh press must call Let_Go first.
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
        }

        /// <summary>
        /// The release is seen by the game in the frame run here, so this also moves time on by one
        /// frame.
        /// </summary>
        void Let_Go()
        {
            Engine.Input.FeedKey(Key.X, false);
            Frames(1);
        }

        /// <summary>
        /// Counts a play of any of the clapping sounds since the log was last cleared, so it does
        /// not matter which one was picked.
        /// </summary>
        int Claps => mag.sound.played.Count(i => _Sound._id.se.clappings.Contains(i));

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void A_clap_is_heard_at_its_end_after_0_15_s_and_one_press_during_it_claps_exactly_once_more(bool Combo)
        {
            Kneel_And_Act(a => a.clapping);
            Assert.Equal(Id.kneel.clapping.action, ply.state);
            var poses = new List<int> { ply.image.image_State };
            Let_Go();
            // The press comes while the first clap is still running and after the release above,
            // so it counts as a new press.
            if (Combo) Press(In.action);
            // 26 frames of 5 ms. With the frame of the press and that of the release, the plain
            // case stands at 0.14 s, just short of the clap at 0.15 s. A pose is noted when it
            // differs from the last one, so the list holds the order of poses, not their lengths.
            for (int f = 0; f < (int)System.MathF.Round(0.13f / Host.FrameTime); f++)
            {
                Frames(1);
                if (poses[poses.Count - 1] != ply.image.image_State) poses.Add(ply.image.image_State);
            }
            Assert.Equal(0, Claps);
            // The hands meet in the kneeling clap's poses of steps 2 to 4 after the first.
            var k = Zuno.Core._Image.state.kneel.clapping;
            Assert.Equal(new List<int> { k[0], k[2], k[3], k[4] }, poses);
            // Six more frames bring the plain case to 0.17 s, past the clap. The state then tells
            // the cases apart: a combo has begun its second clap, a single clap is in its end.
            Seconds(0.03f);
            Assert.Equal(1, Claps);
            Assert.Equal(Combo ? Id.kneel.clapping.action : Id.kneel.clapping.end, ply.state);
            // Long enough for a second clap, due about 0.15 s after the first, and for a third one
            // to show if a single press gave too many.
            Seconds(0.3f);
            Assert.Equal(Combo ? 2 : 1, Claps);
            // The end rests half a second, then gives back the idle with action free.
            Seconds(0.4f);
            Assert.Equal(Id.kneel.standard, ply.state);
            Assert.Equal(Combo ? 2 : 1, Claps);
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void Action_held_through_a_sneeze_keeps_the_tissue_without_a_rub_and_down_or_up_then_rubs(bool Front_Seat)
        {
            Kneel_And_Act(a => a.tissue, Front_Seat);
            Assert.Equal(Front_Seat ? Id.sit.front.sneeze.ready : Id.kneel.sneeze.ready, ply.state);
            Assert.Contains(_Sound._id.se.sneeze, mag.sound.played);
            // Action has been held throughout, and it is this hold that keeps the tissue at the
            // face. The two postures wait in differently named states, middle when seated and down
            // when kneeling.
            Seconds(0.85f);
            Assert.Equal(Front_Seat ? Id.sit.front.sneeze.end.middle : Id.kneel.sneeze.end.down, ply.state);
            Assert.DoesNotContain(_Sound._id.se.tissue_Brush, mag.sound.played);
            // The brush sound was absent until now, so its presence after this press ties it to
            // the rub.
            Press(In._up);
            Assert.Equal(Front_Seat ? Id.sit.front.sneeze.end.up : Id.kneel.sneeze.end.up, ply.state);
            Assert.Contains(_Sound._id.se.tissue_Brush, mag.sound.played);
            Let_Go();
            Assert.Equal(Front_Seat ? Id.sit.front.standard : Id.kneel.standard, ply.state);
        }

        [Fact]
        public void Bubbles_stop_after_five_seconds_of_blowing_even_with_action_held()
        {
            Kneel_And_Act(a => a.blow_Bubble);
            Assert.Equal(Id.kneel.blow_Bubble.ready, ply.state);
            Assert.Contains(_Sound._id.se.inhale, mag.sound.played);
            Seconds(0.31f);
            Assert.Equal(Id.kneel.blow_Bubble.action, ply.state);
            // Still blowing after a further 4.95 s, and over 0.1 s later, which brackets the five
            // seconds. Action is not released until after the end state is checked, so the time
            // limit alone stops the bubbles.
            Seconds(4.95f);
            Assert.Equal(Id.kneel.blow_Bubble.action, ply.state);
            Assert.Contains(_Sound._id.se.bubble, mag.sound.played);
            Seconds(0.1f);
            Assert.Equal(Id.kneel.blow_Bubble.end, ply.state);
            Let_Go();
            Assert.Equal(Id.kneel.standard, ply.state);
        }

        [Fact]
        public void The_whistle_lasts_while_held_its_stop_goes_to_the_room_at_the_end_and_the_rest_follows_a_second_later()
        {
            Kneel_And_Act(a => a.whistle);
            Assert.Equal(Id.kneel.whistle.action, ply.state);
            Assert.Contains(Room.Calls(mag), c => c.name == "Sound" && c.a == _Sound._id.se.whistle.other);
            Seconds(0.5f);
            Assert.Equal(Id.kneel.whistle.action, ply.state);
            Let_Go();
            Assert.Equal(Id.kneel.whistle.end, ply.state);
            Assert.Contains(Room.Calls(mag), c => c.name == "Sound__Stop" && c.a == _Sound._id.se.whistle.other);
            // 0.98 s after the release frame the end still holds; 0.03 s more makes 1.01 s and the
            // rest is back, which places the change at one second.
            Seconds(0.98f);
            Assert.Equal(Id.kneel.whistle.end, ply.state);
            Seconds(0.03f);
            Assert.Equal(Id.kneel.standard, ply.state);
        }

        // ---- held items ----

        [Theory]
        [InlineData(60)]
        [InlineData(15)]
        public void A_sword_from_the_cushion_breaks_the_cell_in_front_and_the_one_above_with_one_hit_cue_even_on_a_slow_frame(int Fps)
        {
            Kneel_And_Act(a => a.slash, Build: () => { Add(Breakable, 8, 1); Add(Breakable, 8, 2); });
            Assert.Equal(Id.kneel.slash.ready, ply.state);
            // The frame rate changes once the sword is ready, so the swing itself runs on the
            // tested rate. At 15 frames a second one frame lasts about 0.067 s, so a swing has few
            // frames in which to hit.
            Frame_Rate(Fps);
            mag.Sent_Clear();
            Let_Go();
            Seconds(0.2f);
            Assert.Equal(_Tile.id.empty, Grid.tiles[Cx(8), Cy(1), _Tile.depth.front].id);
            Assert.Equal(_Tile.id.empty, Grid.tiles[Cx(8), Cy(2), _Tile.depth.front].id);
            var sent = mag.Sent_To_Room();
            // Two break sounds, one for each cell, but a single hit sound for the whole swing. The
            // hit sound is asked of the game for the item in hand, as it depends on the item.
            Assert.Equal(2, sent.Count(x => x.id == _Sound._id.se.tile_Break));
            int hit = mag.character.state.standard.action.Slash_Sound_Hit(ply.dressing_Id[_Dressing._type.handheld]);
            Assert.Equal(1, sent.Count(x => x.id == hit));
            Seconds(0.5f);
            Assert.Equal(Id.kneel.standard, ply.state);
        }

        [Fact]
        public void A_clink_with_a_kneeling_partner_is_seen_and_heard_by_the_room_then_the_cup_is_held_ready_again()
        {
            World(100, "..........", "..........", "##########");
            Add(Cushion, 7, 1);
            Idle_At(7, 1, 5f);
            ply._state.standard.ground.squat.Idle();
            Press(In._down);
            // The partner is 16 to the right, turned left toward the player and already holding a
            // cup ready. It must be there before action is pressed for the drink to become a
            // clink.
            Guest("Kim", ply.phy.position.world + new Vector2(16f, 0f), -1, Id.kneel.drink.standard.ready);
            Hold_Item_With(Act.drink);
            Host.FrameTime = 0.005f;
            Room.Clear(mag);
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            Assert.Equal(Id.kneel.drink.clink.ready, ply.state);
            Seconds(0.2f);
            Assert.Equal(Id.kneel.drink.clink.action, ply.state);
            Assert.Contains(Room.Calls(mag), c => c.name == "Effect" && c.a == Effect__Manager._id.clink);
            Assert.Contains(mag.Sent_To_Room(), x => x.id == _Sound._id.se.clink);
            // The reach takes 0.05 s, the clink pose holds 0.2 s.
            Seconds(0.2f);
            Assert.Equal(Id.kneel.drink.clink.action, ply.state);
            // Since the press 0.405 s had passed with the clink still showing; this makes 0.465 s.
            // Action was never let go, so the cup returns to its ready pose rather than the player
            // to plain kneeling.
            Seconds(0.06f);
            Assert.Equal(Id.kneel.drink.standard.ready, ply.state);
        }
    
        [Fact]
        public void Kneeling_beside_food_with_its_side_held_eats_the_tile_after_0_2_s_tells_the_room_and_rests_0_35_s_later()
        {
            Kneel_And_Act(a => a.kiss, Build: () =>
            {
                // Takes the first one-cell front tile the game itself accepts as food, so no tile
                // id is fixed here. The predicate gets the tile but not its index, hence the
                // IndexOf. FindIndex gives -1 when nothing matches, which the assert below
                // catches.
                int food = System.Array.FindIndex(_Tile.tiles, t => t != null && t.size.width == 1 && t.size.height == 1
                    && t.depth == _Tile.depth.front && mag.tile.term.Interact__Food(System.Array.IndexOf(_Tile.tiles, t)));
                Assert.True(food > 0, "no one-cell food tile");
                Add(food, 8, 1);
            });
            // The helper's own press has already started the held item's action. It is let go and
            // given 2 s to settle, so the next press starts from rest.
            Let_Go();
            Seconds(2f);
            Assert.Equal(Id.kneel.standard, ply.state);
            Room.Clear(mag);
            Engine.Input.FeedKey(Key.Right, true);
            Press(In.action);
            var k = Id.kneel.eat;
            Assert.Equal(k.ready, ply.state);
            // The tile is whole at 0.19 s and gone 0.02 s later, which brackets the 0.2 s reach.
            // The same approach below has the eating pose hold at 0.33 s and end by 0.36 s.
            Seconds(0.19f);
            Assert.True(Grid.tiles[Cx(8), Cy(1), _Tile.depth.front].exist, "eaten before the reach");
            Seconds(0.02f);
            Assert.Equal(k.action, ply.state);
            Assert.False(Grid.tiles[Cx(8), Cy(1), _Tile.depth.front].exist);
            Assert.Equal(1, Room.Calls(mag).Count(c => c.name == "Tile_Remove"));
            Engine.Input.FeedKey(Key.Right, false);
            Seconds(0.33f);
            Assert.Equal(k.action, ply.state);
            Seconds(0.03f);
            Assert.Equal(Id.kneel.standard, ply.state);
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void A_laser_gun_fired_from_a_seat_sends_one_bullet_to_the_room_with_its_sound_and_settles_back(bool Front_Seat)
        {
            Kneel_And_Act(a => a.gun_Shoot, Front_Seat);
            Let_Go();
            Assert.Contains(_Sound._id.se.laser, mag.sound.played);
            Assert.Equal(1, Room.Calls(mag).Count(c => c.name == "Objects_Add_Bullet"));
            int rest = Front_Seat ? Id.sit.front.standard : Id.kneel.standard;
            Assert.NotEqual(rest, ply.state);
            // Time to settle back; the bullet count is taken again afterwards to show that one
            // press gave no second shot.
            Seconds(1.5f);
            Assert.Equal(rest, ply.state);
            Assert.Equal(1, Room.Calls(mag).Count(c => c.name == "Objects_Add_Bullet"));
        }

        [Fact]
        public void A_front_seat_kiss_toward_a_guest_beside_shows_a_heart_makes_her_shy_and_ends_when_action_is_let_go()
        {
            // This first kiss runs with no guest placed and is left to finish, so the one checked
            // below starts from rest with Ann beside the seat.
            Kneel_And_Act(a => a.kiss, true);
            Let_Go();
            Seconds(2f);
            Assert.Equal(Id.sit.front.standard, ply.state);
            // The last argument is an offset from column 8, so subtracting X(8) puts Ann exactly
            // 12 to the right of the player, wherever in the column the player sits.
            var ann = Guest_At("Ann", 8, 1, Id.idle.standard, ply.phy.position.world.x + 12f - X(8));
            ann.phy.collider.top = 24f;
            mag.effect.log.Clear();
            Room.Clear(mag);
            Engine.Input.FeedKey(Key.Right, true);
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            var f = Id.sit.front.kiss;
            Assert.Equal(f.action, ply.state);
            Assert.Single(mag.effect.log, e => e.id == Effect__Manager._id.heart);
            Assert.Equal("Ann", Room.Calls(mag).FindLast(c => c.name == "Shy").text);
            // Only the direction is released. The kiss passes to its end, which then outlasts a
            // full second because action is still down; Let_Go is what brings back the seated
            // rest.
            Engine.Input.FeedKey(Key.Right, false);
            Seconds(0.1f);
            Assert.Equal(f.end, ply.state);
            Seconds(1f);
            Assert.Equal(f.end, ply.state);
            Let_Go();
            Seconds(0.01f);
            Assert.Equal(Id.sit.front.standard, ply.state);
        }
    }
}
