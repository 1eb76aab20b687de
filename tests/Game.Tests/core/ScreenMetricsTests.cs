using Engine;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    /// <summary>The virtual screen for a device shape, the window it grows to, its anchors, how UI roots are fitted, and a window that is resized.</summary>
    public class ScreenMetricsTests : GameFixture
    {
        // The shape alone decides the design size; the anchors' height is the whole of it, the capped height is asked for apart.
        [Theory]
        [InlineData(1920, 1080, 214, 120, 107f, 107f)]
        [InlineData(2340, 1080, 260, 120, 107f, 130f)]
        [InlineData(2436, 1125, 259, 120, 107f, 129.5f)]
        [InlineData(1024, 768, 214, 160, 107f, 107f)]
        [InlineData(1280, 800, 214, 133, 107f, 107f)]
        [InlineData(1080, 1080, 214, 214, 107f, 107f)]
        [InlineData(1284, 720, 214, 120, 107f, 107f)]
        public void Device_shape_gives_virtual_size_and_anchors(int W, int H, int Width, int Height, float Half, float Half_Actual)
        {
            _Screen.Init_Size(W, H);
            _Screen.Init_Anchor();
            Assert.Equal(Width, _Screen.width);
            Assert.Equal(Height, _Screen.height);
            Assert.Equal(Half, _Screen._anchor.width_Half);
            Assert.Equal(Half_Actual, _Screen._anchor.width_Half_Actual);
            Assert.Equal(Height, _Screen._anchor.height);
            Assert.Equal(Height / 2f, _Screen._anchor.height_Half);
            int capped = 0;
            _Screen.Height_Get(ref capped);
            Assert.Equal(System.Math.Min(Height, 160), capped);
        }

        // A window shows the design size at the largest whole scale that fits, and the virtual screen is all it shows.
        [Theory]
        [InlineData(1284, 720, 6, 214, 120)]
        [InlineData(1920, 1080, 8, 240, 135)]
        [InlineData(1024, 768, 4, 256, 192)]
        [InlineData(600, 480, 2, 300, 240)]
        [InlineData(1240, 480, 4, 310, 120)]
        [InlineData(214, 120, 1, 214, 120)]
        [InlineData(641, 361, 2, 320, 180)]
        public void A_window_is_the_virtual_screen_at_a_whole_scale(int W, int H, int Scale, int Width, int Height)
        {
            Screen.SetSize(W, H);
            _Screen.Init();
            Assert.Equal((Width, Height), (_Screen.width, _Screen.height));
            Assert.Equal(Width / 2f, _Screen._anchor.width_Half_Actual);
            Assert.Equal(Height / 2f, _Screen._anchor.height_Half);
            var cam = new SceneObject("UI").AddComponent<Camera>();
            _Screen.Root_Fit(cam);
            Assert.Equal(Scale, cam.PixelsPerUnit, 4);
            Assert.Equal(H / (float)Scale, _Screen.View_Height, 4);
            Assert.True(cam.VisibleWidth - Width >= 0f && cam.VisibleWidth - Width < 1f && cam.VisibleHeight - Height < 1f);
        }

        [Fact]
        public void A_root_shows_the_virtual_screen_at_a_whole_scale_and_follows_a_resized_window()
        {
            Screen.SetSize(2340, 1080);
            _Screen.Init();
            var cam = new SceneObject("UI").AddComponent<Camera>();
            _Screen.Root_Fit(cam);
            Assert.Equal(9f, cam.PixelsPerUnit, 4);
            Assert.Equal(120f, cam.VisibleHeight, 3);
            Assert.Equal(260f, cam.VisibleWidth, 3);

            Screen.SetSize(1024, 768);
            Assert.Equal(256, _Screen.width);
            Assert.Equal(192, _Screen.height);
            Assert.Equal(96f, _Screen._anchor.height_Half);
            Assert.Equal(4f, cam.PixelsPerUnit, 4);
            Assert.Equal((256f, 192f), (cam.VisibleWidth, cam.VisibleHeight));

            Screen.SetSize(700, 400);
            Assert.Equal(3f, cam.PixelsPerUnit, 4);
            Assert.True(cam.VisibleWidth >= _Screen.width && cam.VisibleHeight >= _Screen.height);
        }
    }
}
