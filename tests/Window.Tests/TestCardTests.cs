/*
 * Starts the probe program once, keeps its picture and printed output, and lets the tests read
 * both without running it again. TestCardShot is the class fixture: xUnit builds it before the
 * tests, hands the same instance to each and disposes it after the last. World and Count turn
 * world coordinates, with y up from the window centre, into window pixels, with y down from the
 * top-left. Without a display Shot stays null, and each test returns early and counts as passed.
 */
using System;
using System.IO;
using Xunit;

namespace Zuno.Tests.Window
{
    /// <summary>Runs the test card once at scale 4 (4 window pixels per world pixel, world origin at the window centre).</summary>
    public sealed class TestCardShot : IDisposable
    {
        /// <summary>
        /// TapX and TapY depend on this: in an 856x480 window, 856 / 2 + 60 * 4 = 668 and 480 / 2 +
        /// 30 * 4 = 360, so they must change with it.
        /// </summary>
        public const int Scale = 4;
        /// <summary>A scripted tap at this window pixel (from the top-left): world (60, -30).</summary>
        public const int TapX = 668, TapY = 360;
        /// <summary>
        /// Null when no display was available; check it before calling World or Count, which read
        /// it unguarded.
        /// </summary>
        public readonly WindowRun.Result Shot;
        public readonly string Why;
        readonly string dir = Path.Combine(Path.GetTempPath(), "zuno-card-" + Guid.NewGuid().ToString("N"));

        public TestCardShot()
        {
            // The out argument fills Why even on the early return, which leaves Shot null.
            if (!WindowRun.DisplayAvailable(out Why)) return;
            // The tap argument comes out as "668,360@2".
            Shot = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), dir, "--frames", "3", "--scale", Scale.ToString(System.Globalization.CultureInfo.InvariantCulture), "--tap", TapX + "," + TapY + "@2");
        }

        /// <summary>The window pixel showing a world point.</summary>
        public (byte r, byte g, byte b) World(float x, float y) =>
            Shot.At((int)(Shot.Width / 2 + x * Scale), (int)(Shot.Height / 2 - y * Scale));

        /// <summary>Counts window pixels in a world rectangle that pass a test.</summary>
        public int Count(float x0, float y0, float x1, float y1, Func<(byte r, byte g, byte b), bool> test)
        {
            int n = 0;
            // Rows start from y1, the upper world edge, because window rows grow downward. The end
            // row and column are left out, so neighbouring rectangles share no pixels: (-92, -20)
            // to (-68, 4) covers columns 60 to 155 and rows 224 to 319, 96 by 96 pixels.
            for (int py = (int)(Shot.Height / 2 - y1 * Scale); py < (int)(Shot.Height / 2 - y0 * Scale); py++)
                for (int px = (int)(Shot.Width / 2 + x0 * Scale); px < (int)(Shot.Width / 2 + x1 * Scale); px++)
                    if (test(Shot.At(px, py))) n++;
            return n;
        }

        /// <summary>
        /// Delete throws if the folder does not exist, as when the run was skipped; swallowing that
        /// keeps clean-up from failing the tests.
        /// </summary>
        public void Dispose() { try { Directory.Delete(dir, true); } catch (Exception) { } }
    }

    /// <summary>
    /// Sharing the "Window" collection keeps these tests from running in parallel with the other
    /// window test classes.
    /// </summary>
    [Collection("Window")]
    public sealed class TestCardTests : IClassFixture<TestCardShot>
    {
        /// <summary>
        /// Mostly compared for exact equality, so a blended or slightly tinted pixel does not
        /// match.
        /// </summary>
        static readonly (byte, byte, byte) Bg = (40, 40, 48), Red = (255, 0, 0), Green = (0, 255, 0), Blue = (0, 0, 255),
            White = (255, 255, 255), Yellow = (255, 220, 0), Cyan = (0, 220, 220), Magenta = (255, 0, 255), Black = (0, 0, 0);

        readonly TestCardShot card;
        public TestCardTests(TestCardShot card) { this.card = card; }

        /// <summary>
        /// Each row is a label for the failure message, a world point and a colour name that Named
        /// resolves. The point (-88, 38) is read at window pixel (76, 88).
        /// </summary>
        public static TheoryData<string, float, float, string> Points => new TheoryData<string, float, float, string>
        {
            // Simple: red top-left, so y points up and the picture is not mirrored.
            { "simple", -88, 38, "red" }, { "simple", -72, 38, "green" }, { "simple", -88, 22, "blue" }, { "simple", -72, 22, "white" },
            { "flipped", -48, 38, "green" }, { "flipped", -32, 38, "red" }, { "flipped", -48, 22, "white" },
            // Half filled from the left: the right half is not drawn.
            { "filled", -8, 38, "red" }, { "filled", -8, 22, "blue" }, { "filled", 8, 38, "bg" },
            // Nine-slice: borders stay 4 pixels wide however wide the box.
            { "sliced", 27, 30, "yellow" }, { "sliced", 30, 30, "cyan" }, { "sliced", 45, 40, "yellow" }, { "sliced", 45, 36, "cyan" }, { "sliced", 26, 19, "yellow" },
            // Tiled from the bottom-left at the sprite's own size; the cut tiles show their bottom-left part.
            { "tiled", 80, 22, "blue" }, { "tiled", 88, 22, "white" }, { "tiled", 96, 22, "blue" }, { "tiled", 80, 38, "blue" }, { "tiled", 80, 30, "red" },
            { "background", 0, 55, "bg" },
            // Three quarters of a radial fill round the centre, clockwise from twelve o'clock.
            { "radial", 99, 56, "green" }, { "radial", 99, 50, "white" }, { "radial", 93, 50, "blue" }, { "radial", 93, 56, "bg" },
        };

        /// <summary>
        /// A name without an arm here, such as "bg", gives the background, so a new colour name in
        /// the test data needs its own arm.
        /// </summary>
        static (byte, byte, byte) Named(string n) => n switch
        {
            "red" => Red, "green" => Green, "blue" => Blue, "white" => White, "yellow" => Yellow, "cyan" => Cyan, _ => Bg,
        };

        [Theory]
        [MemberData(nameof(Points))]
        public void Sprites_land_where_the_camera_maps_them(string what, float x, float y, string colour)
        {
            if (card.Shot == null) return;
            Assert.True(Named(colour) == card.World(x, y), what + " at (" + x + ", " + y + ") shows " + card.World(x, y) + ", expected " + colour);
        }

        [Fact]
        public void Smooth_text_ends_where_its_measured_width_says()
        {
            if (card.Shot == null) return;
            // The program prints the width it measured; the picture is then held against that
            // number.
            var m = System.Text.RegularExpressions.Regex.Match(card.Shot.Output, @"Smooth label width: ([0-9.]+)");
            Assert.True(m.Success, "the card did not report its label width");
            float width = float.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
            float right = 0;
            // A step of 0.25 world units is one window pixel column at scale 4, and 107 is the
            // window's right edge. The last column with a bright pixel wins; with none, right
            // stays 0 and the range check fails.
            for (float x = 30; x < 107; x += 0.25f)
                if (card.Count(x, -8, x + 0.25f, 4, c => c.r > 150 && c.g > 150) > 0) right = x + 0.25f;
            // The label starts at x = 30. The ink may end up to 6 window pixels short of the
            // measured width or 2 beyond it.
            Assert.InRange(right, 30 + width - 1.5f, 30 + width + 0.5f);
        }

        [Fact]
        public void A_runtime_picture_shows_its_texels_point_sampled_with_the_top_row_up()
        {
            if (card.Shot == null) return;
            // This point is up and left of the next one, so a flipped picture would not give both
            // colours; exact values also rule out blending between texels.
            Assert.Equal(((byte)0, (byte)255, (byte)240), card.World(-94, -39));
            Assert.Equal(((byte)224, (byte)31, (byte)0), card.World(-66, -51));
        }

        /// <summary>
        /// Red above blue at x = -88 tells an upright capture from one upside down.
        /// </summary>
        [Theory]
        [InlineData(-88, 38, "red")]
        [InlineData(-88, 22, "blue")]
        [InlineData(-72, 22, "white")]
        [InlineData(45, 30, "cyan")]
        public void A_capture_renders_the_camera_off_screen_the_right_way_up(float x, float y, string colour)
        {
            if (card.Shot == null) return;
            // The card shows its own 214x120 capture (one pixel per world pixel) in a 43x24 picture centred at (84, -47).
            float tx = 84 - 21.5f + (107 + x) / 214f * 43, ty = -47 + 12 - (60 - y) / 120f * 24;
            // For (-88, 38), tx = 62.5 + 19 / 214 * 43, about 66.3, and ty = -35 - 22 / 120 * 24 =
            // -39.4.
            Assert.True(Named(colour) == card.World(tx, ty), "thumbnail of (" + x + ", " + y + ") shows " + card.World(tx, ty) + ", expected " + colour);
        }

        [Fact]
        public void A_clip_plays_through_the_real_sound_output()
        {
            if (card.Shot == null) return;
            Assert.Contains("Sound check: DesktopAudioDevice is playing", card.Shot.Output, StringComparison.Ordinal);
        }

        [Fact]
        public void A_scripted_tap_reaches_the_game_at_the_window_pixel_it_names()
        {
            if (card.Shot == null) return;
            // The marker sprite is centred where the touch began: red above-left of the point, white below-right.
            Assert.Equal(Red, card.Shot.At(TestCardShot.TapX - 4, TestCardShot.TapY - 4));
            // Four window pixels are one world unit, enough to step off the marker's centre into a
            // single quarter.
            Assert.Equal(White, card.Shot.At(TestCardShot.TapX + 4, TestCardShot.TapY + 4));
        }

        [Fact]
        public void A_missing_sprite_draws_magenta_and_black_checks_at_its_size()
        {
            if (card.Shot == null) return;
            int magenta = card.Count(-92, -20, -68, 4, c => c == Magenta);
            int black = card.Count(-92, -20, -68, 4, c => c == Black);
            int area = 24 * 24 * TestCardShot.Scale * TestCardShot.Scale;
            // The area is 96 * 96 = 9216 pixels, so each colour must cover 3686 to 5529 of them,
            // roughly half.
            Assert.InRange(magenta, area * 4 / 10, area * 6 / 10);
            Assert.InRange(black, area * 4 / 10, area * 6 / 10);
            // One unit left of the checks the background shows, so they do not spill past the
            // sprite's size.
            Assert.Equal(Bg, card.World(-93, -8));
        }

        [Fact]
        public void Pixel_text_is_crisp_ink_and_shadow_only()
        {
            if (card.Shot == null) return;
            int ink = card.Count(-62, -6, 20, 2, c => c == White);
            // Any blended edge pixel would be counted here; the ink minimum keeps an empty area
            // from passing.
            int other = card.Count(-62, -6, 20, 2, c => c != White && c != Black && c != Bg);
            Assert.True(ink > 300, "pixel text drew " + ink + " ink pixels");
            Assert.Equal(0, other);
            Assert.True(card.Count(-62, -18, -40, -10, c => c.r > 200 && c.g < 140 && c.b < 140) > 100, "the coloured run of the outlined label is missing");
        }

        [Fact]
        public void Smooth_text_draws_latin_and_chinese_with_soft_edges()
        {
            if (card.Shot == null) return;
            int latinInk = card.Count(30, -8, 90, 4, c => c.r > 200 && c.g > 200);
            // Counts pixels that are neither pure text nor pure background, which is what smoothed
            // edges leave.
            int soft = card.Count(30, -8, 90, 4, c => c != White && c != Bg);
            Assert.True(latinInk > 200, "Latin text drew " + latinInk + " bright pixels");
            Assert.True(soft > 50, "smooth text has no soft edge pixels; the pixel font stood in");
            Assert.True(card.Count(30, -21, 60, -9, c => c.r > 200 && c.g > 200) > 200, "Chinese text is missing");
        }
    }
}
