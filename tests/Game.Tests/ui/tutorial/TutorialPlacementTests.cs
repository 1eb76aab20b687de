using Engine;
using Xunit;

namespace Zuno.Tests.ui
{
    /// <summary>
    /// Where the tutorial's hand and caption stand: the hand on each side of its spot, and the caption on its plate
    /// clear of the control a lesson points at (a class of its own, so its first plays run beside the others').
    /// </summary>
    public class TutorialPlacementTests : TutorialFixture
    {
        // Placed at (10, 20): the hand rests 6 units off on its side, turned to point at the spot (our picture points
        // down at angle 0); after the 0.75 s fade-in it rests 1 s, touches the spot in 0.1 s and is back in 0.3 s.
        [Theory]
        [InlineData("_Up", 0f, 10f, 26f)]
        [InlineData("_Down", 180f, 10f, 14f)]
        [InlineData("_Left", 90f, 4f, 20f)]
        [InlineData("_Right", 270f, 16f, 20f)]
        public void The_hand_stands_on_its_side_and_taps_towards_the_spot_after_a_rest(string Side, float Angle, float X, float Y)
        {
            var main = Fresh_First_Play();
            var t = main.mag.tutorial;
            Until(t, t.__state.control.move.stay_Right);
            Host.FrameTime = 0.01f;
            t.Hand__Set__Position(new Vector2(10, 20), Side, Tutorial.hand_Run_Tap);
            Vector2 At() { var p = t.cls.hand_Obj.transform.localPosition; return new Vector2(p.x, p.y); }
            var rest = new Vector2(X, Y);
            Assert.Equal(Angle, ((t.cls.hand_Pivot.transform.localRotationZ % 360f) + 360f) % 360f, 3);
            Assert.Equal(rest, At());
            // Fade-in and the rest: not a unit moved.
            for (int f = 0; f < 170; f++) { Host.Frames(1); Assert.True((At() - rest).magnitude < 0.01f, "moved at frame " + f); }
            float nearest = float.MaxValue;
            for (int f = 0; f < 25; f++) { Host.Frames(1); nearest = System.Math.Min(nearest, (At() - new Vector2(10, 20)).magnitude); }
            Assert.True(nearest < 0.5f, "the touch never came, nearest " + nearest);
            Host.Frames(30);
            Assert.True((At() - rest).magnitude < 0.01f, "back at rest: " + At());
        }

        // In the world and in the lessons' menus the caption stands on its plate, as wide as its text, and never over
        // the control the lesson points at; the skip button stays away from where a menu has its close button.
        [Fact]
        public void The_caption_stands_on_its_plate_clear_of_the_control_the_lesson_asks_for_and_skip_is_not_at_close()
        {
            var main = Fresh_First_Play();
            var mag = main.mag;
            var t = mag.tutorial;
            var s = t.__state;
            void Check(string Where)
            {
                var c = t.cls;
                Assert.True(c.text_Bg_Obj.activeInHierarchy, "no plate under the caption " + Where);
                var front = c.text_Labels[0];
                float text = TextMetrics.Measurer.Width(front.font, front.fontSize, Label.StripMarkup(front.text));
                Assert.True(c.text_Bg_Sprite.width >= text, "the plate is narrower than its text " + Where);
                var caption = Box(c.text_Bg_Obj, c.text_Bg_Sprite.width, c.text_Bg_Sprite.height);
                Assert.True(t.border.display, "no control is pointed at " + Where);
                Assert.False(Overlap(caption, Box(c.border_Obj, c.border_Sprite.width, c.border_Sprite.height)), "the caption covers the highlighted control " + Where);
                Assert.False(Overlap(caption, Box(c.hand_Obj, 12, 14)), "the caption covers the pointing hand " + Where);
            }
            Until(t, s.control.move.stay_Right);
            Host.Frames(20);
            Check("at the arrows");
            // Over the world, where nothing the lesson asks for is near the top, the caption keeps its own place.
            Assert.Equal(t.text.position_Y, t.cls.text_Obj.transform.localPosition.y, 3);
            // The tile menu's lesson: its first slot sits high on the page, where the caption stood.
            Assert.True(Host.RunUntil(() => t.state == s.build.select.stay, 8000), "never reached the tile choice, at " + t.state);
            Host.Frames(30);
            Check("in the tile menu");
            var close = Box(mag.ui.menu.close__Root, 24, 20);
            Assert.False(Overlap(close, Box(t.cls.skip_Button_Obj, t.cls.skip_Button_Sprite.width, t.cls.skip_Button_Sprite.height)),
                "the skip button stands where a menu's close button is");
        }
    }
}
