/*
 * Measures whether the tone buttons of piano, vibraphone and trumpet keep off the movement arrows
 * and the coordinates. Open sets hand and language, opens the chosen instrument by its own route
 * and returns its panel as the tone prefab, so one test can treat all three alike. The test then
 * resizes the window again and again with the panel open and compares world rectangles. Each clash
 * is written to a list with its window size, and the test fails once at the end with the whole
 * list.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// The tone buttons of the instruments that play at a tone step stand clear of every arrow of the HUD's pad and of
    /// the coordinates, for either strong hand, in either reading direction and at every window size, and on the
    /// screen: the pad stays in play to move and to get up from the instrument, and the coordinates stay shown.
    /// </summary>
    public class ToneButtonsPadTests : InstrumentFixture
    {
        /// <summary>
        /// Wide, nearly square, very flat and very small windows, and 640 by 1000 as the one taller
        /// than it is wide.
        /// </summary>
        static readonly (int w, int h)[] sizes =
        {
            (1284, 720), (1500, 800), (1000, 800), (856, 480), (1240, 480), (600, 480), (1920, 1080), (640, 1000), (214, 120), (1000, 300),
        };

        UI__Gameplay__Instrument__Tone_Prefab Open(string Instrument, int Strong_Hand, bool Right_To_Left)
        {
            Play();
            // Hand and language are set before the instrument is opened, so the panel comes up
            // with both in force.
            Global.setting.player.strong_Hand = Strong_Hand;
            if (Right_To_Left) Language(Language_Id("hebrew"));
            var gp = ui.gameplay;
            switch (Instrument)
            {
                case "piano":
                    gp.piano._Start();
                    Host.Frames(1);
                    return gp.piano.cls;
                case "vibraphone":
                    Sit_At(_Tile.id.stage.vibraphone.brown_B);
                    return gp.vibraphone.cls;
                // The trumpet has no tile: it is taken in hand while standing and lifted with the
                // X key. A name other than the two above would also end here.
                default:
                    Stand();
                    mag.player.Handheld__Change(_Dressing._id.handheld.trumpet.golden);
                    Host.Frames(10);
                    Engine.Input.FeedKey(Key.X, true);
                    Host.Frames(1);
                    Engine.Input.FeedKey(Key.X, false);
                    Host.Frames(2);
                    return gp.trumpet.cls;
            }
        }

        /// <summary>
        /// Rectangles that only share an edge count as apart: one that ends at x = 10 and one that
        /// begins at 10 do not overlap.
        /// </summary>
        static bool Apart(Rect A, Rect B) => A.xMin >= B.xMax || A.xMax <= B.xMin || A.yMin >= B.yMax || A.yMax <= B.yMin;

        [Theory]
        [InlineData("piano", 1, false)]
        [InlineData("piano", 0, false)]
        [InlineData("piano", 0, true)]
        [InlineData("vibraphone", 1, false)]
        [InlineData("vibraphone", 0, false)]
        [InlineData("trumpet", 1, false)]
        [InlineData("trumpet", 1, true)]
        public void Every_arrow_of_the_pad_and_the_coordinates_are_left_free_at_every_window_size(string Instrument, int Strong_Hand, bool Right_To_Left)
        {
            var c = Open(Instrument, Strong_Hand, Right_To_Left);
            // Fails with the instrument's name here, before the loop reads the buttons from c.
            Assert.True(c != null, "the " + Instrument + "'s panel opens");
            var gp = ui.gameplay;
            var arrows = new[] { ("up", gp.button_Up_Pivot), ("down", gp.button_Down_Pivot), ("left", gp.button_Left_Pivot), ("right", gp.button_Right_Pivot) };
            var faults = new System.Text.StringBuilder();
            foreach (var (w, h) in sizes)
            {
                // The panel stays open while the size changes, and three frames pass before
                // anything is measured at the new size.
                Screen.SetSize(w, h);
                Host.Frames(3);
                var view = Hud_Rects.View(mag);
                var coordinates = Hud_Rects.Shown(mag).Find(e => e.name == "coordinates").rect;
                // A width of zero is taken as not shown, and only coordinates that are shown are
                // checked against the view's left and right edges.
                if (coordinates.width == 0) faults.AppendLine(w + "x" + h + ": the coordinates are not shown");
                else if (coordinates.xMin < view.xMin || coordinates.xMax > view.xMax) faults.AppendLine(w + "x" + h + ": the coordinates " + coordinates + " leave the view " + view);
                foreach (var (tone, button) in new[] { ("upper", c.button_Upper_Obj), ("lower", c.button_Lower_Obj) })
                {
                    // Buttons and arrows are compared by their colliders, the areas that take a
                    // touch, and not by their pictures.
                    var t = button.GetComponent<BoxCollider>().WorldBounds;
                    // Lifted over the pad, still on the screen.
                    if (t.yMax > view.yMax + 0.5f) faults.AppendLine(w + "x" + h + ": the " + tone + " tone button " + t + " leaves the view " + view);
                    foreach (var (name, arrow) in arrows)
                    {
                        var a = arrow.GetComponent<BoxCollider>().WorldBounds;
                        if (!Apart(t, a)) faults.AppendLine(w + "x" + h + ": the " + tone + " tone button " + t + " covers the pad's " + name + " arrow " + a);
                    }
                    if (!Apart(t, coordinates)) faults.AppendLine(w + "x" + h + ": the " + tone + " tone button " + t + " covers the coordinates " + coordinates);
                }
            }
            Assert.True(faults.Length == 0, faults.ToString());
        }
    }
}
