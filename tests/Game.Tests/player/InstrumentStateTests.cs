using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;

namespace Zuno.Tests.player
{
    /// <summary>The instrument tiles played as their panels play them: the drum kit's round of pieces and tile states, the piano's hand, the vibraphone's and the taiko's hands, the leaving.</summary>
    public class InstrumentStateTests : PhysicsFixture
    {
        Player__State__Special__Tile__Instrument Ins => ply._state.special.tile.instrument;

        void Seconds(float S) => Frames((int)System.MathF.Round(S / Host.FrameTime));

        // The instrument's bottom row on the ground, its left column under the player.
        void Sit_At(int Tile)
        {
            World(100, "........", "........", "........", "########");
            Add(Tile, 2, _Tile.tiles[Tile].size.height);
            Idle_At(2, 1);
            ply._state.standard.ground._static.Look_Up();
            Press(In._up);
            Host.FrameTime = 0.01f;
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
                Seconds(0.15f);
            }
            Assert.Equal(new[] { k.floor, k.crash, k.floor, k.snare, k.ride, k.hi_Hats }, poses);
            var d = mag.tile.__state.id.drum_Kit;
            var sent = Room.Calls(mag).Where(c => c.name == "Tile_State_Drum_Kit").Select(c => c.c).ToArray();
            Assert.Equal(new[] { d.floor, d.crash, d.floor, d.snare, d.ride, d.hi_Hats }, sent);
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
            Seconds(0.1f);
            Assert.Equal(Id.drum_Kit.idle, ply.state);
            var l = ply._physics._lock.position;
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
            Seconds(0.5f);
            Ins.Piano__Sprite();
            Assert.Equal(p._1, ply.state);
            Seconds(2f);
            Assert.Equal(p._1, ply.state);
            Ins.Piano__Sprite();
            Seconds(1.05f);
            Assert.Equal(p.idle, ply.state);
        }
    }
}
