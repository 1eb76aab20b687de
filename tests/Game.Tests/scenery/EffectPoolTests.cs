/*
 * Runs the effect pool through `EffectWorld`, mostly with `watering`, which stays active until it
 * is ended and so keeps its slot as long as a test needs it. Tests start effects with the `_Set`
 * family, keep the returned slot number, end them by that slot and read the result from `effects`,
 * `active_Id_Max` and `Serial`. Time moves only by `Update` or `Frames_Until_End`, so tests that
 * count frames set the frame length before they start an effect.
 */
using Engine;
using Xunit;
using Zuno.Scenery;

namespace Zuno.Tests.Scenery
{
    /// <summary>The pool of effects: its numbering, how slots are taken, grown, wrapped, ended and given back.</summary>
    public class EffectPoolTests : GameFixture
    {
        readonly EffectWorld w;

        /// <summary>
        /// xUnit builds a new instance for each test case, so slots and serials from one case don't
        /// reach the next.
        /// </summary>
        public EffectPoolTests()
        {
            w = new EffectWorld();
            Frame_Time(1f / 60f);
        }

        /// <summary>
        /// Runs one host frame after the change, so the new length is in force before the test goes
        /// on.
        /// </summary>
        void Frame_Time(float Seconds)
        {
            Host.FrameTime = Seconds;
            Host.Frames(1);
        }

        [Fact]
        public void The_ids_keep_the_numbers_peers_rely_on()
        {
            // Samples spread over the numbering: an id inserted or removed shifts those after it
            // and fails here. `number` is the count, 62, one past the last id, `sharp` at 61.
            var i = Effect__Manager._id;
            Assert.Equal(
                new[] { 0, 20, 35, 38, 54, 61, 62 },
                new[] { i.tile.add, i.air_Kiss.heart, i.watering, i.hit.spark, i.bubble.size_3.white, i.sharp, i.number });
        }

        [Fact]
        public void Every_id_but_the_count_has_the_family_that_starts_it()
        {
            // Gathers the ids without a row instead of stopping at the first, so a failure lists
            // them all.
            var rows = w.eff.Start__Rows;
            var bare = new System.Collections.Generic.List<int>();
            for (int id = 0; id < Effect__Manager._id.number; id++) if (rows.Of(id) == null) bare.Add(id);
            Assert.Empty(bare);
        }

        [Fact]
        public void Every_id_but_the_count_starts_something_that_ends()
        {
            for (int id = 0; id < Effect__Manager._id.number; id++)
            {
                // `End__Check` comes first because some effects, such as `watering`, run until
                // told to end. It may only begin a fade, hence the updates for one still active.
                int slot = w.eff._Set(id, new Vector2(100f, 100f), 1);
                w.eff.End__Check(slot);
                if (w.eff.effects[slot].active) w.Update(2000);
                Assert.False(w.eff.effects[slot].active, "effect " + id + " never ended");
            }
        }

        [Fact]
        public void A_start_takes_the_lowest_free_slot_and_the_range_grows_by_one()
        {
            var p = new Vector2(100f, 100f);
            // `active_Id_Max` is the highest active slot, -1 when there is none. Ending slot 2 of
            // 0 to 4 leaves it at 4, ending 4 lowers it to 3. Ending 0, 1 and 2 then leaves a gap
            // below 3, so ending 3 must drop it straight to -1.
            Assert.Equal(-1, w.eff.active_Id_Max);
            Assert.Equal(0, w.eff._Set(w.id.watering, p, 1));
            Assert.Equal(0, w.eff.active_Id_Max);
            for (int k = 1; k < 5; k++) w.eff._Set(w.id.watering, p, 1);
            w.eff.End(2);
            Assert.Equal(4, w.eff.active_Id_Max);
            Assert.Equal(2, w.eff._Set(w.id.watering, p, 1));
            Assert.Equal(4, w.eff.active_Id_Max);
            w.eff.End(4);
            Assert.Equal(3, w.eff.active_Id_Max);
            for (int k = 0; k < 4; k++) w.eff.End(k);
            Assert.Equal(-1, w.eff.active_Id_Max);
        }

        [Fact]
        public void A_full_pool_grows_by_one_and_gives_the_record_back_when_it_is_free()
        {
            var p = new Vector2(100f, 100f);
            // The pool holds 20 records, so the 21st start adds one at index 20. The count is
            // checked after an update, and five more updates must not take it below 20.
            for (int k = 0; k < 21; k++) w.eff._Set(w.id.watering, p, 1);
            Assert.Equal(21, w.eff.effects.Count);
            Assert.Equal(20, w.eff.active_Id_Max);
            for (int k = 0; k < 21; k++) w.eff.End(k);
            w.Update(1);
            Assert.Equal(20, w.eff.effects.Count);
            w.Update(5);
            Assert.Equal(20, w.eff.effects.Count);
        }

        [Theory]
        [InlineData(-3f, 400 * 16 - 3f)]
        [InlineData(400 * 16f, 0f)]
        [InlineData(10f, 10f)]
        public void Positions_wrap_once_round_the_world(float X, float Expected)
        {
            // The world is 400 tiles of 16, 6400 wide: from x 0, a move of -3 lands on 6397 and
            // one of 6400 on 0. Height doesn't wrap: 50 - 100 stays -50.
            int slot = w.eff._Set(w.id.watering, new Vector2(0f, 50f), 1);
            w.eff.Set__Position__Add(slot, new Vector2(X, 0f), true);
            Assert.Equal(Expected, w.eff.effects[slot].position.x, 3);
            w.eff.Set__Position__Add__Y(slot, -100f);
            Assert.Equal(-50f, w.eff.effects[slot].position.y, 3);
        }

        [Fact]
        public void Ends_for_a_slot_outside_the_pool_do_nothing_and_a_reused_slot_tells_its_new_owner()
        {
            int slot = w.eff._Set(w.id.watering, new Vector2(100f, 100f), 1);
            w.eff.End__Check(500);
            w.eff.End(-1);
            Assert.True(w.eff.effects[slot].active);
            // A slot number alone can't tell an owner that its effect is gone, as the next start
            // may take the same slot with the same id. The serial differs, and is -1 while the
            // slot is free.
            int mine = w.eff.Serial(slot, w.id.watering);
            w.eff.End(slot);
            Assert.Equal(-1, w.eff.Serial(slot, w.id.watering));
            Assert.Equal(slot, w.eff._Set(w.id.watering, new Vector2(100f, 100f), 1));
            Assert.NotEqual(mine, w.eff.Serial(slot, w.id.watering));
        }

        [Fact]
        public void An_effect_off_screen_keeps_running_undrawn_and_ends_on_time()
        {
            Frame_Time(0.05f);
            int slot = w.eff._Set(w.id.eat, new Vector2(3000f, 100f), 1);
            var e = w.eff.effects[slot];
            // The same three frames `eat` lives in view, so being undrawn must not stop its clock.
            Assert.Equal(3, w.Frames_Until_End(slot));
            Assert.False(e.root.activeSelf);
        }

        [Fact]
        public void An_effect_on_screen_is_placed_and_shows_its_frames()
        {
            Frame_Time(0.05f);
            int slot = w.eff._Set(w.id.eat, new Vector2(110f, 104f), 1);
            var e = w.eff.effects[slot];
            w.Update(1);
            Assert.True(e.root.activeSelf);
            Assert.Equal("Effect_Eat_2", e.sprite.spriteName);
            // The root sits relative to the view's middle, here 100, 100, so 110, 104 becomes 10,
            // 4.
            Assert.Equal(new Vector3(10f, 4f, 0f), e.root.transform.localPosition);
        }

        // Frames of 0.05 s: the effect's life in frames.
        [Theory]
        [InlineData("eat", 3)]
        [InlineData("spark", 7)]
        [InlineData("note", 32)]
        [InlineData("pop", 2)]
        [InlineData("watering", 5)]
        public void Lives_under_a_fixed_frame_time(string What, int Frames)
        {
            Frame_Time(0.05f);
            var p = new Vector2(100f, 100f);
            int slot;
            if (What == "eat") slot = w.eff._Set(w.id.eat, p, 1);
            else if (What == "spark") slot = w.eff.Set__Color(w.id.hit.spark, p, 1f, 0f, 0f);
            else if (What == "note") slot = w.eff.Set__Move__Color(w.id.instrument.musical_Note, p, 90f, 10f, 1f, 1f, 1f);
            else if (What == "pop")
            {
                slot = w.eff._Set(w.id.bubble.size_1.blue, p, 1);
                // The two frames are counted from the pop, not from the bubble's start.
                w.eff._handheld.Bubble__Pop(slot);
            }
            else
            {
                slot = w.eff._Set(w.id.watering, p, 1);
                // Ten updates are twice the five frames expected after the end, so a spray that
                // timed out by itself would be caught here.
                w.Update(10);
                Assert.True(w.eff.effects[slot].active, "a spray runs until its owner ends it");
                w.eff.End__Check(slot);
            }
            int n = w.Frames_Until_End(slot);
            // One frame more is allowed, since summed float steps of 0.05 can fall just short of a
            // phase's end.
            Assert.InRange(n, Frames, Frames + 1);
        }
    }
}
