using System.Collections.Generic;
using System.Linq;
using Xunit;

namespace Engine.Tests
{
    /// <summary>
    /// A backend feeds the pointer as often as it changes; the frames see every press and release in order, one
    /// change a frame, so a click shorter than a frame is a tap and a drag's moves arrive where the finger was.
    /// </summary>
    public sealed class PointerFeedTests : EngineFixture
    {
        // What one frame fed: a list of (down, x) samples, "d5" down at x 5, "u7" up at x 7.
        static IEnumerable<(bool down, float x)> Samples(string Frame) =>
            Frame.Split(' ', System.StringSplitOptions.RemoveEmptyEntries).Select(s => (s[0] == 'd', float.Parse(s.Substring(1), System.Globalization.CultureInfo.InvariantCulture)));

        string Phases(params string[] Frames)
        {
            var seen = new List<string>();
            foreach (var f in Frames)
            {
                foreach (var (down, x) in Samples(f)) Engine.Input.FeedPointer(0, down, new Vector2(x, 10));
                Host.Frames(1);
                seen.Add(Engine.Input.touchCount == 0 ? "-" : Engine.Input.GetTouch(0).phase + "@" + Engine.Input.GetTouch(0).position.x);
            }
            return string.Join(" ", seen);
        }

        [Theory]
        // A press and a release in one frame: the tap begins in that frame and ends in the next.
        [InlineData("Began@5 Ended@5 -", "d5 u5", "", "")]
        // Two whole clicks in one frame are two taps, one after the other.
        [InlineData("Began@1 Ended@1 Began@2 Ended@2 -", "d1 u1 d2 u2", "", "", "", "")]
        // Moves while held come as moves, each frame at the last place fed; a frame fed nothing holds still; a
        // move and the release fed together are the move, then the release.
        [InlineData("Began@1 Moved@4 Stationary@4 Moved@6 Ended@6", "d1", "d3 d4", "", "d6 u6", "")]
        // A press, moves and a release between two frames: the press where it was, then the moves, then the end.
        [InlineData("Began@1 Moved@9 Ended@9 -", "d1 d5 d9 u9", "", "", "")]
        // Moves with the button up are no touch at all.
        [InlineData("- - Began@3", "u1 u2", "u4", "d3")]
        public void Every_press_and_release_reaches_the_frames_in_order(string Expected, params string[] Frames) =>
            Assert.Equal(Expected, Phases(Frames));

        [Fact]
        public void Focus_lost_cancels_the_touch_and_forgets_what_was_fed()
        {
            Engine.Input.FeedPointer(0, true, new Vector2(1, 1));
            Host.Frames(1);
            Engine.Input.FeedPointer(0, false, new Vector2(2, 1));
            Engine.Input.FeedPointer(0, true, new Vector2(3, 1));
            Host.SetFocus(false);
            Host.Frames(1);
            Assert.Equal(TouchPhase.Canceled, Engine.Input.GetTouch(0).phase);
            Host.Frames(1);
            Assert.Equal(0, Engine.Input.touchCount);
        }
    }
}
