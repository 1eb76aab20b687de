using Engine;
using Xunit;
using Zuno.Tests.UI;

namespace Zuno.Tests.Scenery
{
    /// <summary>
    /// The layers that fill the world's view from edge to edge (the sky's shading, the lightning flash, the camera
    /// picture) are sized to the window the game started in; after the window changes size they fill the new view at
    /// every zoom, and the picture keeps the camera's shape.
    /// </summary>
    public class BackdropResizeTests : UiFixture
    {
        // Window sizes in pixels: the design screen, wider, narrower, wide and tall ones, one very wide and low.
        static readonly (int w, int h)[] sizes = { (856, 480), (1240, 480), (600, 480), (2340, 1080), (640, 1000), (1000, 300), (214, 120) };

        static void Covers(string What, Widget W, Rect View, string At)
        {
            var r = Hud_Rects.World_Rect(W);
            bool ok = r.xMin <= View.xMin + 0.5f && r.xMax >= View.xMax - 0.5f && r.yMin <= View.yMin + 0.5f && r.yMax >= View.yMax - 0.5f;
            Assert.True(ok, What + " covers " + r + ", not the whole view " + View + At);
        }

        [Fact]
        public void The_layers_that_fill_the_view_fill_it_again_after_every_resize_at_every_zoom()
        {
            var device = new Camera_Stand_In(true);
            WebCam.Device = device;
            Play();
            var bg = mag.bg;
            var world = mag.camera.cameras[mag.camera._id._default];
            var zoom = mag.camera.zoom;
            bg._camera.Input__Toggle();
            device.Give(Color.red);
            Seconds(0.6f);
            var picture = bg._camera.ui_Texture;
            Assert.True(picture.gameObject.activeInHierarchy, "the camera picture is shown");
            foreach (var (w, h) in sizes)
            {
                Screen.SetSize(w, h);
                Host.Frames(2);
                device.Give(Color.blue);
                Host.Frames(1);
                for (int k = 0; k <= zoom.state_Max; k++)
                {
                    mag.camera.Zoom__Input();
                    Host.RunUntil(() => !zoom.is_Active, 240);
                    var view = world.ViewRect;
                    string at = " at " + w + "x" + h + ", zoom " + zoom.state;
                    Covers("the sky's shading", bg.period.shader_Sprite, view, at);
                    Covers("the lightning flash", bg.weather.thunder_Sprite, view, at);
                    Covers("the camera picture", picture, view, at);
                }
                // An 8 by 6 camera fills the picture with its middle rows or columns, unstretched.
                float shape = (float)picture.width / picture.height;
                Assert.Equal(8f / 6f, shape * picture.uvRect.height / picture.uvRect.width, 3);
            }
        }
    }
}
