/*
 * Sets effects through ui.eff and steps the hosted game frame by frame to see when pool records
 * are added, animated and given back. Each test calls Play() first, then reads the effects list
 * and active_Id_Max, the index of the highest active record, which is -1 when none is active.
 * Results depend on exact frame counts, so a changed animation speed shows up here.
 */
using Xunit;

namespace Zuno.Tests.UI
{
    /// <summary>The UI effect pool: it grows for effects shown together and gives one record back a frame once they end.</summary>
    public class EffectTests : UiFixture
    {
        [Fact]
        public void Three_rings_grow_the_pool_to_three_and_it_shrinks_back_to_one_a_record_a_frame()
        {
            Play();
            var e = ui.eff;
            var taiko = e._ring._id.taiko;
            e._Set(e._id.ring, 0, 0, taiko.dong);
            e._Set(e._id.ring, 10, 0, taiko.ka);
            e._Set(e._id.ring, 20, 0, e._ring._id.temple_Block);
            // Three rings set in the same frame cannot share a record, so they take indexes 0 to
            // 2.
            Assert.Equal(3, e.effects.Count);
            Assert.Equal(2, e.active_Id_Max);
            Host.Frames(1);
            Assert.True(e.effects[0].obj.transform.localScale.x > 0f);
            Assert.True(Host.RunUntil(() => e.active_Id_Max == -1, 60));
            // The frame the last ring ends gives back the first record; each frame after, one more, down to one.
            Assert.Equal(2, e.effects.Count);
            Host.Frames(1);
            Assert.Single(e.effects);
            // Extra frames prove the floor: the pool keeps its last record instead of shrinking to
            // none.
            Host.Frames(3);
            Assert.Single(e.effects);
        }

        [Fact]
        public void A_ring_of_no_known_kind_is_refused_with_a_log_line()
        {
            Play();
            var e = ui.eff;
            Engine.Log.Clear();
            // 17 stands for a kind the ring code does not know; active_Id_Max staying at -1 shows
            // that no record was activated.
            e._Set(e._id.ring, 0, 0, 17);
            Assert.Equal(-1, e.active_Id_Max);
            Assert.Contains(Engine.Log.Entries, l => l.Text.Contains("ring effect of unknown kind 17", System.StringComparison.Ordinal));
        }

        [Fact]
        public void An_unlock_sparkle_shows_its_frames_in_turn_and_a_touch_mark_shrinks_away()
        {
            Play();
            var e = ui.eff;
            e._Set(e._id.unlock_Slot, 0, 0, 0);
            var s = e.effects[0].sprite;
            Assert.Equal("Effect_Tile_Sparkle_1", s.spriteName);
            Host.Frames(4);
            Assert.Equal("Effect_Tile_Sparkle_2", s.spriteName);
            Host.Frames(12);
            Assert.False(e.effects[0].active);
            // The sparkle has ended, so record 0 is free and the touch mark takes it again, which
            // is why effects[0] is read below.
            e._Set(e._id.input, 0, 0, 0);
            Host.Frames(6);
            Assert.InRange(e.effects[0].obj.transform.localScale.x, 0.4f, 0.6f);
            Seconds(0.2f);
            Assert.False(e.effects[0].active);
        }
    }
}
