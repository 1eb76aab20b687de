using Engine;
using Xunit;
using Zuno.UI;

namespace Zuno.Tests.UI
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

        // The "look here" cue: the frame comes in half again as large, shrinks onto its control while it fades in
        // over 0.75 s, and then stays there still and whole.
        [Fact]
        public void The_border_shrinks_onto_its_control_while_it_fades_in_and_then_stays_still()
        {
            var main = Fresh_First_Play();
            var t = main.mag.tutorial;
            Assert.True(Host.RunUntil(() => t.border.display, 4000), "no border came");
            var c = t.cls;
            var target = t.border.target;
            Assert.NotNull(target);
            var scales = new System.Collections.Generic.List<float>();
            var alphas = new System.Collections.Generic.List<float>();
            float clock = 0f;
            do
            {
                Assert.True(c.border_Sprite.gameObject.activeInHierarchy && c.border_Sprite.enabled && c.border_Sprite.Exists);
                scales.Add(c.border_Obj.transform.lossyScale.x / c.border_Root.transform.lossyScale.x);
                alphas.Add(c.border_Sprite.alpha);
                Host.Frames(1);
                clock += Host.FrameTime;
            } while (t.border.phase == t.pointing.__state._in && clock < 2f);
            Assert.InRange(scales[0], 1.4f, 1.5f);
            Assert.InRange(clock, 0.7f, 0.8f);
            for (int i = 1; i < scales.Count; i++)
            {
                Assert.True(scales[i] < scales[i - 1], "the border grew or stood at frame " + i);
                Assert.True(alphas[i] > alphas[i - 1], "the border faded back at frame " + i);
            }
            Host.Frames(10);
            Assert.Equal((1f, 1f), (c.border_Obj.transform.localScale.x, c.border_Sprite.alpha));
            var box = Box(c.border_Obj, c.border_Sprite.width, c.border_Sprite.height);
            var p = target.transform.position;
            Assert.Equal((p.x, p.y), (box.x, box.y));
        }

        // A child quicker than the fade: the lesson done while its hand still fades in, the hand fades out from where
        // it had got to, never flashing up whole first.
        [Fact]
        public void A_hand_still_fading_in_when_the_lesson_is_done_fades_out_from_where_it_got_to()
        {
            var main = Fresh_First_Play();
            var mag = main.mag;
            var t = mag.tutorial;
            Until(t, t.__state.control.move.stay_Right);
            var c = t.cls;
            Assert.True(t.hand.active && t.hand.phase == t.pointing.__state._in);
            float start = c.hand_Sprite.alpha;
            var at = Screen_Of(mag, mag.ui.gameplay.button_Right_Objs[0]);
            Engine.Input.FeedPointer(0, true, at);
            Host.Frames(1);
            Engine.Input.FeedPointer(0, false, at);
            Assert.Equal(t.pointing.__state._out, t.hand.phase);
            // One frame's fade-in at the most before the fade-out took over, and then only down.
            float last = c.hand_Sprite.alpha;
            Assert.True(last <= start + Host.FrameTime / t.pointing.time_Fade + 0.001f, "the hand flashed up to " + last + " from " + start);
            while (t.hand.active)
            {
                Host.Frames(1);
                Assert.True(c.hand_Sprite.alpha <= last, "the hand brightened to " + c.hand_Sprite.alpha + " from " + last);
                last = c.hand_Sprite.alpha;
            }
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
