/*
 * Plays the held trumpet by calling its blow methods directly and counting the notes that reach
 * the effect log, with the action key used only to open and close the panel. Playing must come
 * first: it opens the panel, empties the log and leaves the key up. From there each test advances
 * frames at 1/60 s and checks the pose and the running note count.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Data;
using Zuno.Player;
using Zuno.Scenery;

namespace Zuno.Tests.Player
{
    /// <summary>The held trumpet: the panel opens, a breath's poses, the notes' rhythm drawn anew each time, and leaving it.</summary>
    public class TrumpetStateTests : PhysicsFixture
    {
        static _Dressing._Handheld._Action Act => _Dressing._handheld._action;
        Player__State__Special__Handheld Trumpet => ply._state.special.handheld;

        /// <summary>
        /// Counts every note since Playing emptied the log, so callers compare totals to spot a new
        /// one.
        /// </summary>
        int Notes()
        {
            int n = 0;
            foreach (var s in mag.effect.log) if (s.id == Effect__Manager._id.instrument.musical_Note) n++;
            return n;
        }

        void Playing()
        {
            World(100, Test_World);
            Idle_At(9, 1);
            Hold_Item_With(Act.trumpet);
            Hold(1, Key.X);
            Assert.Equal(Id.trumpet.idle, ply.state);
            Assert.True(mag.ui.gameplay.trumpet.active, "the panel did not open");
            mag.effect.log.Clear();
            // A frame with the key up, so the next press is a press.
            Frames(1);
        }

        [Fact]
        public void Holding_the_mouthpiece_sends_a_note_at_once_then_one_every_035_to_045_seconds()
        {
            Playing();
            // Fixes the sequence drawn from GameRandom before the first blow, so the intervals
            // repeat from run to run.
            GameRandom.Seed(7);
            Trumpet.Trumpet__Blow__1(true);
            Assert.Equal(1, Notes());
            var gaps = new List<float>();
            int last = 1, frame = 0, at = 0;
            for (; frame < 300; frame++)
            {
                Frames(1);
                if (Notes() == last) continue;
                // Measured from the frame of the previous note: a note first seen at frame 23
                // after a start at 0 gives 24 / 60 = 0.4 s.
                gaps.Add((frame + 1 - at) / 60f);
                at = frame + 1;
                last = Notes();
            }
            Assert.Equal(Id.trumpet.blow._2, ply.state);
            // 300 frames are 5 s, which hold 11 gaps of 0.45 s or 14 of 0.35 s; the range allows
            // one more on either side.
            Assert.InRange(gaps.Count, 10, 15);
            // Notes are only seen at frame ends, so a gap may be off by one frame either way.
            foreach (var g in gaps) Assert.InRange(g, 0.35f - 1f / 60f, 0.45f + 1f / 60f);
            Assert.True(new HashSet<float>(gaps).Count > 1, "every interval was the same");
        }

        [Fact]
        public void A_short_breath_gives_one_note_and_rests_a_second_before_idle_and_a_valve_change_adds_none()
        {
            Playing();
            Trumpet.Trumpet__Blow__1(true);
            Frames(3);
            Assert.Equal(Id.trumpet.blow._1, ply.state);
            Trumpet.Trumpet__Blow__1(false);
            Frames(2);
            Trumpet.Trumpet__Blow__End();
            Assert.Equal(1, Notes());
            // 58 frames are 0.97 s, still inside the rest; three more make 1.02 s, just past it.
            Frames(58);
            Assert.Equal(Id.trumpet.blow.end, ply.state);
            Frames(3);
            Assert.Equal(Id.trumpet.idle, ply.state);
            Assert.Equal(1, Notes());
        }

        [Fact]
        public void The_action_key_closes_the_panel_and_stands_the_player_up()
        {
            Playing();
            Hold(1, Key.X);
            Assert.Equal(Id.idle.standard, ply.state);
            Assert.False(mag.ui.gameplay.trumpet.active);
            Assert.True(ply.is_Tile_Change);
        }
    }
}
