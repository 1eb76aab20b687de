/*
 * Drives the frame counters of w.ts.animation by hand and checks how they advance. A test
 * registers cells with Add, or lets Check choose the kinds from a tile, then presets a timer and
 * calls Frame, which moves the engine's clock and runs one update. Results are read from the
 * kind's step, timer and active flag, or from the sprites a redraw leaves. xUnit builds a new
 * instance for each test, so each starts with its own SpriteWorld.
 */
using Xunit;
using Zuno.Tests.World;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Frame counters per animation kind: registration from cells, steps from frame times, redraws.</summary>
    public class AnimationTests : GameFixture
    {
        readonly SpriteWorld w;
        Tile_Sprite__Animation A => w.ts.animation;
        static int F => _Tile.depth.front;

        public AnimationTests() { w = new SpriteWorld(); }

        /// <summary>
        /// The clock is stepped before the update, so the update counts this frame's seconds.
        /// Frame(0f) adds no time and fires only a kind whose timer was already preset to its frame
        /// time.
        /// </summary>
        void Frame(float Seconds)
        {
            Host.Step(Seconds, false);
            A._Update(w.tiles);
        }

        [Fact]
        public void A_long_frame_takes_one_step_and_keeps_the_remainder()
        {
            var water = A.types[A._id.water];
            Assert.Equal((1, 1, 16, 0.5f), (water.step, water.step_Min, water.step_Max, water.time));
            A.Add(1, 1, 1, 1, A._id.water);
            water.timer = 0.4f;
            // 0.4 + 0.3 = 0.7 passes the frame time of 0.5 once: step 2, with 0.2 left over.
            Frame(0.3f);
            Assert.Equal(2, water.step);
            Assert.Equal(0.2f, water.timer, 4);
            // 0.2 + 1.2 = 1.4 would hold two frame times, yet the step rises by one only, to 3.
            Frame(1.2f);
            Assert.Equal(3, water.step);
            // From the last step, 16, the next one wraps to step_Min, 1.
            water.step = 16;
            water.timer = 0.5f;
            Frame(0f);
            Assert.Equal(1, water.step);
        }

        [Fact]
        public void Flowers_alternate_short_and_long_frames_from_the_first()
        {
            var flower = A.types[A._id.flower];
            Assert.Equal(0.2f, flower.time, 4);
            A.Add(1, 1, 1, 1, A._id.flower);
            var lengths = new System.Collections.Generic.List<float>();
            for (int n = 0; n < 4; n++)
            {
                // The length is noted before the update, because taking a step also changes the
                // time of the next frame.
                lengths.Add(flower.time);
                flower.timer = flower.time;
                Frame(0f);
            }
            Assert.Equal(new[] { 0.2f, 0.8f, 0.2f, 0.8f }, lengths);
            Assert.Equal(1, flower.step);
        }

        [Fact]
        public void Kinds_are_numbered_in_their_order_and_a_clear_keeps_frames()
        {
            Assert.Equal((0, 3, 6, 7, 21), (A._id.water, A._id.flower, A._id.fan.turn, A._id.fan.blade, A._id.portal_Door));
            Assert.Equal(22, A.types.Length);
            Assert.Equal(2, A.types[A._id.fan.turn].step);
            A.Add(1, 1, 1, 1, A._id.lava);
            A.types[A._id.lava].timer = 0.05f;
            A.Clear();
            Assert.False(A.types[A._id.lava].active);
            Assert.Empty(A.types[A._id.lava].position);
            Assert.Equal(0.05f, A.types[A._id.lava].timer, 4);
            // With no cells registered, even a whole second leaves the step at 1.
            Frame(1f);
            Assert.Equal(1, A.types[A._id.lava].step);
        }

        /// <summary>
        /// State 0 is off, 1 spins the blade with sound, and 2 spins the blade and turns the head
        /// silently.
        /// </summary>
        [Theory]
        [InlineData(0, false, false, false)]
        [InlineData(1, false, true, true)]
        [InlineData(2, true, true, false)]
        public void A_stand_fan_turns_only_in_state_two_and_hums_only_in_state_one(int State, bool Turn, bool Blade, bool Sound)
        {
            int fan = _Tile.id.home._object.fan.stand_Dynamic_Small.grey;
            TileWorld.Kind(fan);
            w.Set(3, 3, F, fan);
            w.tiles[3, 3, F].toggle.state = State;
            var sound = new bool[8];
            A.Check(w.tiles, fan, 3, 3, 3, 3, ref sound);
            Assert.Equal(Turn, A.types[A._id.fan.turn].active);
            Assert.Equal(Blade, A.types[A._id.fan.blade].active);
            Assert.Equal(Sound, sound[w.mag.graphic._sound._id.fan]);
        }

        [Fact]
        public void A_step_redraws_every_registered_cell_of_the_kind()
        {
            int a = SpriteWorld.Block(0, "Wave");
            // A redraw works on the kind's own depth, so that is moved to the layer where the two
            // blocks lie.
            A.types[A._id.water].depth = F;
            w.Set(2, 2, F, a);
            w.Set(5, 2, F, a);
            A.Add(2, 2, 2, 2, A._id.water);
            A.Add(5, 2, 5, 2, A._id.water);
            A.types[A._id.water].timer = 0.5f;
            Frame(0f);
            Assert.Equal("Wave", w.Sprite(2, 2, F, 0).spriteName);
            Assert.Equal("Wave", w.Sprite(5, 2, F, 0).spriteName);
            Assert.True(w.tile.objs[5, 2].activeSelf);
        }
    }
}
