using Engine;
using Xunit;

namespace Zuno.Tests.core
{
    /// <summary>The virtual screen for a device shape, its anchors, how UI roots are fitted, and a window that is resized.</summary>
    public class ScreenMetricsTests : GameFixture
    {
        public override void Dispose()
        {
            _Screen.Reset();
            base.Dispose();
        }

        [Theory]
        [InlineData(1920, 1080, 214, 120, 107f, 107f, 120f)]
        [InlineData(2340, 1080, 260, 120, 107f, 130f, 120f)]
        [InlineData(2436, 1125, 259, 120, 107f, 129.5f, 120f)]
        [InlineData(1024, 768, 214, 160, 107f, 107f, 160f)]
        [InlineData(1280, 800, 214, 133, 107f, 107f, 133f)]
        [InlineData(1080, 1080, 214, 214, 107f, 107f, 160f)]
        [InlineData(1284, 720, 214, 120, 107f, 107f, 120f)]
        public void Device_shape_gives_virtual_size_and_anchors(int W, int H, int Width, int Height, float Half, float Half_Actual, float Anchor_Height)
        {
            Screen.SetSize(W, H);
            _Screen.Init();
            Assert.Equal(Width, _Screen.width);
            Assert.Equal(Height, _Screen.height);
            Assert.Equal(Half, _Screen._anchor.width_Half);
            Assert.Equal(Half_Actual, _Screen._anchor.width_Half_Actual);
            Assert.Equal(Anchor_Height, _Screen._anchor.height);
            Assert.Equal(Anchor_Height / 2, _Screen._anchor.height_Half);
            int capped = 0;
            _Screen.Height_Get(ref capped);
            Assert.Equal(System.Math.Min(Height, 160), capped);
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
            Assert.Equal(214, _Screen.width);
            Assert.Equal(160, _Screen.height);
            Assert.Equal(80f, _Screen._anchor.height_Half);
            Assert.Equal(4f, cam.PixelsPerUnit, 4);
            Assert.True(cam.VisibleWidth >= 214 && cam.VisibleHeight >= 160);

            Screen.SetSize(700, 400);
            Assert.Equal(3f, cam.PixelsPerUnit, 4);
            Assert.True(cam.VisibleWidth >= _Screen.width && cam.VisibleHeight >= _Screen.height);
        }
    }
}
