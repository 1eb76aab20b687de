using System;
using Engine;
using Xunit;

namespace Engine.Tests
{
    /// <summary>
    /// A frame paced by time while a load slices its objects also ends its staged work once it has made a slice of objects, and the
    /// frame that made them ends with the young collection that keeps them, so no later frame finds a whole load.
    /// </summary>
    public class FrameBudgetTests : EngineFixture
    {
        static object[] keep;

        // Frames long enough that only the bytes end one, with the usual slice.
        static void Long_Frames()
        {
            FrameBudget.Milliseconds = 60000;
            FrameBudget.LoadingBytes = FrameBudget.DefaultLoadingBytes / 6000;
        }

        // Objects that stay alive, as a load's do.
        static void Make(long Bytes)
        {
            keep = new object[Bytes / 64];
            for (int i = 0; i < keep.Length; i++) keep[i] = new byte[16];
        }

        [Theory]
        [InlineData(true, true, false)]
        [InlineData(true, false, true)]
        [InlineData(false, true, true)]
        public void A_slicing_frame_paced_by_time_ends_its_staged_work_after_a_slice_of_objects(bool Slicing, bool By_Time, bool Time_Left)
        {
            Long_Frames();
            FrameBudget.Slicing = Slicing;
            FrameBudget.ByTime = By_Time;
            FrameBudget.BeginFrame();
            Assert.True(FrameBudget.HasTime);
            Make(FrameBudget.Slice * 2);
            Assert.Equal(Time_Left, FrameBudget.HasTime);
            FrameBudget.BeginFrame();
            Assert.True(FrameBudget.HasTime);
        }

        [Fact]
        public void The_frame_that_made_a_slice_ends_with_a_young_collection()
        {
            Long_Frames();
            FrameBudget.Slicing = true;
            FrameBudget.ByTime = true;
            var maker = new SceneObject("Maker").AddComponent<Maker>();
            Host.Step(Host.FrameTime, false);
            int before = GC.CollectionCount(0);
            maker.bytes = FrameBudget.Slice * 2;
            Host.Step(Host.FrameTime, false);
            Assert.True(GC.CollectionCount(0) > before);
        }

        // A frame that will be drawn leaves its picture the time the last one took: its steps stop that much sooner.
        // A picture that alone takes about the whole frame leaves the steps their budget: keeping them short would
        // not make that frame short, only the load a frame longer.
        [Theory]
        [InlineData(0, true)]
        [InlineData(10, false)]
        [InlineData(14, true)]
        public void A_frame_to_be_drawn_leaves_its_picture_its_time(double Drawing, bool Time_Left)
        {
            // A budget longer than any test's frame: only the picture's share can end it.
            FrameBudget.Milliseconds = 60000;
            FrameBudget.ByTime = true;
            FrameBudget.Drawing = Drawing;
            FrameBudget.BeginFrame();
            Assert.True(FrameBudget.HasTime);
            while (FrameBudget.Spent < 6) { }
            Assert.Equal(Time_Left, FrameBudget.HasTime);
        }

        [Fact]
        public void A_collection_the_frame_has_no_room_for_comes_first_in_the_next_frame()
        {
            // No collection of the old objects left running in the background by the tests before, which the
            // young ones would wait for.
            GC.Collect(2, GCCollectionMode.Forced, true);
            Long_Frames();
            FrameBudget.Slicing = true;
            FrameBudget.ByTime = true;
            var maker = new SceneObject("Maker").AddComponent<Maker>();
            Host.Step(Host.FrameTime, false);
            // The frame's steps use all the time its picture leaves them.
            FrameBudget.Drawing = FrameBudget.DrawnFrameMilliseconds - FrameBudget.DrawnFrameLeast;
            maker.bytes = FrameBudget.Slice * 2;
            maker.spend = true;
            int before = GC.CollectionCount(0);
            Host.Step(Host.FrameTime, false);
            Assert.Equal(before, GC.CollectionCount(0));
            FrameBudget.BeginFrame();
            Assert.True(GC.CollectionCount(0) > before);
        }

        sealed class Maker : Component
        {
            public long bytes;
            public bool spend;
            public override void Update()
            {
                if (bytes > 0) Make(bytes);
                bytes = 0;
                while (spend && FrameBudget.Spent <= FrameBudget.Limit) { }
                spend = false;
            }
        }
    }
}
