/*
 * Plays the instruments by calling the hit methods of Ins directly and watching the player's
 * state, the effect log and the calls sent to the room. Sit_At lays the instrument on a small
 * floor, stands the player at it and presses up, which leaves the player in the instrument's idle
 * state. Seconds then moves time on in whole frames, and the tests bracket each delay by looking
 * just before and just after it. The trumpet and the temple blocks are reached another way, so
 * their tests build their own scene.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>The instrument tiles played as their panels play them: the drum kit's round of pieces and tile states, the piano's hand, the vibraphone's and the taiko's hands, the leaving.</summary>
    public class InstrumentStateTests : PhysicsFixture
    {
        Player__State__Special__Tile__Instrument Ins => ply._state.special.tile.instrument;

        /// <summary>
        /// Rounds to whole frames at the current frame length: 0.15 s at 0.01 s a frame is 15
        /// frames. Change Host.FrameTime before the call, not after.
        /// </summary>
        void Seconds(float S) => Frames((int)System.MathF.Round(S / Host.FrameTime));

        // The instrument's bottom row on the ground, its left column under the player.
        void Sit_At(int Tile)
        {
            World(100, "........", "........", "........", "########");
            // Add takes the top-left cell, so a tile of height 2 goes in at row 2 and its bottom
            // row lands on row 1, just above the ground.
            Add(Tile, 2, _Tile.tiles[Tile].size.height);
            Idle_At(2, 1);
            // The press on up is made from the look-up state, and it is what seats the player at
            // the instrument.
            ply._state.standard.ground._static.Look_Up();
            Press(In._up);
            // World sets 1/60 s, so the finer step must come after it; delays can then be
            // bracketed to a hundredth of a second.
            Host.FrameTime = 0.01f;
            // Drops the calls made while taking the place, so a test counts its own hits alone.
            Room.Clear(mag);
        }

        [Fact]
        public void Six_quick_drum_hits_go_floor_crash_floor_snare_ride_hi_hats_shaking_those_pieces_and_a_pause_starts_again()
        {
            Sit_At(_Tile.id.stage.drum_Kit.red);
            var k = Id.drum_Kit;
            Assert.Equal(k.idle, ply.state);
            Assert.True(mag.ui.gameplay.drum_Kit == null || mag.ui.gameplay.drum_Kit.Term_Active());
            var poses = new List<int>();
            for (int i = 0; i < 6; i++)
            {
                Ins.Drum_Kit__Hit();
                poses.Add(ply.state);
                // Well under the 1.1 s rest, so the round of pieces goes on from hit to hit.
                Seconds(0.15f);
            }
            Assert.Equal(new[] { k.floor, k.crash, k.floor, k.snare, k.ride, k.hi_Hats }, poses);
            var d = mag.tile.__state.id.drum_Kit;
            // The tile states sent to the room must follow the same order as the poses.
            var sent = Room.Calls(mag).Where(c => c.name == "Tile_State_Drum_Kit").Select(c => c.c).ToArray();
            Assert.Equal(new[] { d.floor, d.crash, d.floor, d.snare, d.ride, d.hi_Hats }, sent);
            // With the 0.15 s from the loop this makes 1.15 s since the last hit, past the rest,
            // so the next hit is the floor piece again.
            Seconds(1.0f);
            Assert.Equal(k.idle, ply.state);
            Ins.Drum_Kit__Hit();
            Assert.Equal(k.floor, ply.state);
        }

        [Fact]
        public void A_drum_hit_rests_after_1_1_seconds_and_down_leaves_with_the_lock_given_back()
        {
            Sit_At(_Tile.id.stage.drum_Kit.red);
            Ins.Drum_Kit__Hit();
            Seconds(1.05f);
            Assert.Equal(Id.drum_Kit.floor, ply.state);
            // 1.05 s still held the hit and 1.15 s must be idle, which puts the rest at 1.1 s
            // between them.
            Seconds(0.1f);
            Assert.Equal(Id.drum_Kit.idle, ply.state);
            var l = ply._physics._lock.position;
            // The front tile at the lock cell is marked while the player plays, and pressing down
            // must clear that same mark.
            Assert.True(Grid.tiles[l.x, l.y, _Tile.depth.front]._lock);
            Press(In._down);
            Assert.False(Grid.tiles[l.x, l.y, _Tile.depth.front]._lock);
            Assert.True(ply.is_Tile_Change);
        }

        [Fact]
        public void A_piano_key_lifts_the_hand_a_second_key_puts_it_down_and_a_hand_left_up_drops_after_a_second()
        {
            Sit_At(Piano);
            var p = Id.piano.front;
            Assert.Equal(p.idle, ply.state);
            Ins.Piano__Sprite();
            Assert.Equal(p._2, ply.state);
            // Shorter than the second after which a raised hand drops, so the next key finds the
            // hand still up and puts it down.
            Seconds(0.5f);
            Ins.Piano__Sprite();
            Assert.Equal(p._1, ply.state);
            // Twice the time a raised hand lasts: the lowered pose _1 does not run out as _2 does.
            Seconds(2f);
            Assert.Equal(p._1, ply.state);
            Ins.Piano__Sprite();
            Seconds(1.05f);
            Assert.Equal(p.idle, ply.state);
        }

        // Red, two oranges, yellow, green, cyan and pink.
        static readonly (int, int, int)[] note_Colours =
        {
            (233, 53, 42), (235, 97, 0), (243, 152, 0), (255, 241, 0), (0, 255, 0), (0, 255, 255), (238, 132, 178),
        };

        [Theory]
        [InlineData("piano")]
        [InlineData("trumpet")]
        public void Every_note_takes_one_of_the_seven_note_colours(string Instrument)
        {
            var seen = new List<(int, int, int)>();
            // The colour is read from the live sprite in the effect's slot, not from the log, so
            // this must run soon after a note starts. Clearing the log keeps a note from being
            // read twice.
            void Read_Notes()
            {
                foreach (var e in Effects(Effect__Manager._id.instrument.musical_Note))
                {
                    var c = mag.effect.effects[e.slot].sprite.color;
                    seen.Add(((int)System.MathF.Round(c.r * 255f), (int)System.MathF.Round(c.g * 255f), (int)System.MathF.Round(c.b * 255f)));
                }
                mag.effect.log.Clear();
            }
            if (Instrument == "piano") Sit_At(Piano);
            else
            {
                // This branch keeps the 1/60 s frames that World sets, as Sit_At is not used.
                World(100, Test_World);
                Idle_At(9, 1);
                Hold_Item_With(_Dressing._handheld._action.trumpet);
                Hold(1, Key.X);
                Assert.Equal(Id.trumpet.idle, ply.state);
                Frames(1);
            }
            mag.effect.log.Clear();
            GameRandom.Use(new Round_Dice());
            try
            {
                // Fourteen notes are two full rounds of the seven colours.
                if (Instrument == "piano")
                    for (int i = 0; i < 14; i++)
                    {
                        Ins.Piano__Sprite();
                        Read_Notes();
                        Seconds(0.1f);
                    }
                else
                {
                    ply._state.special.handheld.Trumpet__Blow__1(true);
                    // Notes come by themselves while the trumpet is blown, so frames are run until
                    // fourteen are seen or 330 frames (5.5 s) have gone.
                    for (int f = 0; f < 330 && seen.Count < 14; f++)
                    {
                        Read_Notes();
                        Frames(1);
                    }
                    ply._state.special.handheld.Trumpet__Blow__1(false);
                }
            }
            finally
            {
                // The dice are shared by the whole game, so a plain random source goes back even
                // when the test fails.
                GameRandom.Use(new System.Random());
            }
            Assert.True(seen.Count >= 14, seen.Count + " notes");
            // Compared as sorted sets: each of the seven colours must turn up and no other may.
            Assert.Equal(note_Colours.OrderBy(c => c), seen.Distinct().OrderBy(c => c));
        }
    
        List<Effect__Manager.Started> Effects(int Effect_Id) => mag.effect.log.FindAll(e => e.id == Effect_Id);

        [Fact]
        public void Vibraphone_mallets_go_right_left_right_each_ringing_its_side_after_0_1_s_and_rest_1_1_s_after_the_last()
        {
            Sit_At(_Tile.id.stage.vibraphone.white);
            var v = Id.vibraphone;
            Assert.Equal(v.idle, ply.state);
            var hands = new List<int>();
            mag.effect.log.Clear();
            for (int i = 0; i < 3; i++)
            {
                Ins.Vibraphone__Hit();
                hands.Add(ply.state);
                Seconds(0.09f);
                // At 0.09 s the new hit has not rung, at 0.11 s it has, so the count goes from i
                // to i + 1 around the 0.1 s delay.
                Assert.Equal(i, Effects(Effect__Manager._id.instrument.drum_Kit).Count);
                Seconds(0.02f);
                Assert.Equal(i + 1, Effects(Effect__Manager._id.instrument.drum_Kit).Count);
            }
            Assert.Equal(new[] { v.right, v.left, v.right }, hands);
            Assert.Equal(new[] { MyBehaviour.right, MyBehaviour.left, MyBehaviour.right }, Effects(Effect__Manager._id.instrument.drum_Kit).Select(e => e.direction));
            // The last hit is already 0.11 s old: this looks at 1.08 s, and the next step at 1.11
            // s, either side of 1.1 s.
            Seconds(0.97f);
            Assert.Equal(v.right, ply.state);
            Seconds(0.03f);
            Assert.Equal(v.idle, ply.state);
            // A rest starts the next round on the right again.
            Ins.Vibraphone__Hit();
            Ins.Vibraphone__Hit();
            Seconds(1.2f);
            Ins.Vibraphone__Hit();
            // This is the sixth hit. Turns carried on across the rests would make it a left one,
            // so right shows that a rest resets them.
            Assert.Equal(v.right, ply.state);
        }

        [Fact]
        public void Taiko_hands_take_turns_across_dong_and_ka_and_the_arms_sway_again_1_5_s_after_the_last_hit()
        {
            Sit_At(_Tile.id.japanese._object.taiko.standard.red_Orange_Red);
            var t = Id.taiko;
            Assert.Equal(t.idle, ply.state);
            mag.effect.log.Clear();
            var hits = new List<int>();
            // No frame runs between the hits, so the poses and the effects logged come from the
            // calls themselves.
            Ins.Taiko__Dong(); hits.Add(ply.state);
            Ins.Taiko__Ka(); hits.Add(ply.state);
            Ins.Taiko__Ka(); hits.Add(ply.state);
            Ins.Taiko__Dong(); hits.Add(ply.state);
            // The hand alternates 1, 2, 1, 2 whichever sound is played; the effect directions
            // below go 1, -1, 1, -1 in step.
            Assert.Equal(new[] { t.dong._1, t.ka._2, t.ka._1, t.dong._2 }, hits);
            var ty = mag.effect._instrument._taiko.type;
            var e = mag.effect.log.Where(x => x.id == Effect__Manager._id.instrument.taiko).Select(x => (x.type, x.direction)).ToArray();
            Assert.Equal(new[] { (ty.dong, 1), (ty.ka, -1), (ty.ka, 1), (ty.dong, -1) }, e);
            // Still the last hit at 1.45 s, idle at 1.55 s.
            Seconds(1.45f);
            Assert.Equal(t.dong._2, ply.state);
            Seconds(0.1f);
            Assert.Equal(t.idle, ply.state);
        }

        [Fact]
        public void Temple_blocks_beside_the_cushion_play_when_turned_to_strike_for_0_2_s_hold_a_second_and_rest()
        {
            World(100, "..........", "..........", "##########");
            Add(Cushion, 4, 1);
            // Looks the tile up by what it offers: front layer, one cell wide, temple blocks on
            // the right. Catalogue entries may be null or have no interacts, hence the ?. test.
            int blocks = System.Array.FindIndex(_Tile.tiles, t => t?.interacts != null && t.depth == _Tile.depth.front
                && t.size.width == 1 && t.interacts[_Tile.interact.temple_Block.right]);
            Add(blocks, 5, 1);
            // The player starts facing left, away from the blocks in column 5, so kneeling gives
            // the plain kneel; only the right key below turns it to them.
            Idle_At(4, 1, 8f, MyBehaviour.left);
            ply._state.standard.ground.squat.Idle();
            Press(In._down);
            Assert.Equal(Id.kneel.standard, ply.state);
            Hold(1, Key.Right);
            Frames(1);
            var b = Id.temple_Block;
            Assert.Equal(b.idle, ply.state);
            Host.FrameTime = 0.01f;
            mag.effect.log.Clear();
            Ins.Temple_Block__Hit__1();
            Assert.Equal(b.hit._1, ply.state);
            Assert.Single(Effects(Effect__Manager._id.instrument.temple_Block));
            // The strike holds at 0.19 s and has changed to hit._2 at 0.21 s; a further second
            // reaches 1.21 s, just past 0.2 + 1.
            Seconds(0.19f);
            Assert.Equal(b.hit._1, ply.state);
            Seconds(0.02f);
            Assert.Equal(b.hit._2, ply.state);
            Seconds(1.0f);
            Assert.Equal(b.idle, ply.state);
        }
    }
}
