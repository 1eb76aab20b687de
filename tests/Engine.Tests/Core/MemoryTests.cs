using Engine;
using Xunit;

namespace Engine.Tests
{
    /// <summary>
    /// Large memory let go starts a collection at the next frame and a second one some seconds later (the first
    /// leaves the freed space committed; the next gives it back); small releases wait until they add up. In the
    /// window a burst of allocation, or large memory let go after the last settle, settles the heap at the next
    /// quiet second.
    /// </summary>
    public class MemoryTests : EngineFixture
    {
        void Frames(int N)
        {
            for (int i = 0; i < N; i++) Host.Step(Host.FrameTime, false);
        }

        // After each collection: the frames to the next one expected, and the collections started by then.
        void Second_After(int Started)
        {
            Assert.Equal(Started, Memory.Started);
            Frames(Memory.Again_After_Frames - 1);
            Assert.Equal(Started, Memory.Started);
            Frames(1);
            Assert.Equal(Started + 1, Memory.Started);
            Frames(Memory.Again_After_Frames * 3);
            Assert.Equal(Started + 1, Memory.Started);
        }

        [Fact]
        public void A_large_release_collects_at_the_next_frame_and_once_more_later_and_then_rests()
        {
            Frames(2);
            Assert.Equal(0, Memory.Started);
            Memory.Released(Memory.CollectAfterBytes / 2);
            Frames(2);
            Assert.Equal(0, Memory.Started);
            Memory.Released(Memory.CollectAfterBytes / 2);
            Frames(1);
            Second_After(1);
            // A release while the second is still to come collects at once and puts the second after it.
            Memory.Released(Memory.CollectAfterBytes);
            Frames(10);
            Memory.Released(Memory.CollectAfterBytes);
            Frames(1);
            Second_After(4);
        }

        [Fact]
        public void After_a_burst_of_allocation_the_first_quiet_second_settles_the_heap_once()
        {
            long a = 1000;
            // The platform's heap is trimmed after each settle, and only then.
            int trimmed = 0;
            Memory.AfterSettle = () => trimmed++;
            void Quiet(int N, long Each = 0)
            {
                for (int i = 0; i < N; i++) Memory.Settle__Update(a += Each);
            }
            Quiet(1);
            // Allocation that never adds up to a burst: quiet seconds pass and nothing is collected.
            Quiet(Memory.Quiet_Frames * 3, Memory.BurstBytes / (Memory.Quiet_Frames * 4));
            Assert.Equal(0, Memory.Settled);
            Quiet(Memory.Quiet_Frames * 3);
            Assert.Equal(0, Memory.Settled);
            Assert.Equal(0, trimmed);

            // A burst, then a busy stretch (a page still being built): the settle waits for the quiet second.
            a += Memory.BurstBytes;
            Quiet(Memory.Quiet_Frames * 2, Memory.Quiet_Bytes);
            Assert.Equal(0, Memory.Settled);
            Quiet(Memory.Quiet_Frames - 1);
            Assert.Equal(0, Memory.Settled);
            Quiet(1);
            Assert.Equal(1, Memory.Settled);
            // Quiet on: once per burst.
            Quiet(Memory.Quiet_Frames * 5);
            Assert.Equal(1, Memory.Settled);
            a += Memory.BurstBytes;
            Quiet(Memory.Quiet_Frames * 2);
            Assert.Equal(2, Memory.Settled);
            Assert.Equal(2, trimmed);

            // What the burst still showed at its settle, let go after it: less than a collection's worth waits, a
            // collection's worth settles again within the next quiet second, once.
            Memory.Released(Memory.CollectAfterBytes / 2);
            Quiet(Memory.Quiet_Frames * 2);
            Assert.Equal(2, Memory.Settled);
            Memory.Released(Memory.CollectAfterBytes / 2);
            Quiet(Memory.Quiet_Frames);
            Assert.Equal(3, Memory.Settled);
            Quiet(Memory.Quiet_Frames * 5);
            Assert.Equal(3, Memory.Settled);
            Assert.Equal(3, trimmed);
        }
    }
}
