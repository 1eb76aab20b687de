using Engine;
using Xunit;
using Zuno.Scenery;
using Zuno.Tests.UI;
using Zuno.UI;

namespace Zuno.Tests.Scenery
{
    /// <summary>
    /// The device camera as a player reaches it: the shelf's second page, the camera window, a tap on its toggle;
    /// the camera's frames reach the backdrop's picture, and without a camera the window says so.
    /// </summary>
    public class CameraBackdropTests : UiFixture
    {
        UI__Gameplay__Window window => mag.ui.gameplay.window;
        Background__Camera cam => mag.bg._camera;

        // A tap on the middle of an object's touch area, as the player's finger lands.
        void Tap(SceneObject O)
        {
            var c = O.GetComponent<BoxCollider>() ?? O.GetComponentInChildren<BoxCollider>();
            var b = c.WorldBounds;
            Host.Tap(mag.camera.cameras[mag.camera._id.ui].WorldToScreenPoint(new Vector2(b.x + b.width / 2f, b.y + b.height / 2f)));
            Host.Frames(1);
        }

        /// <summary>The storage shelf, its second page and the camera button: the camera window opens.</summary>
        void Open_Camera_Window()
        {
            var st = mag.ui.gameplay.storage;
            // The intro holds the HUD's buttons back until it is over.
            Host.RunUntil(() => !mag.startup.active, 600);
            Tap(st.button_Root);
            Tap(st.button_Toggle_Obj);
            Tap(st.button_Camera_Obj);
            Assert.True(window.active && window.windows[window._states.camera].activeInHierarchy, "the camera window did not open");
        }

        bool Note_Shown => window.camera_Note_Root.activeInHierarchy;
        string Note => window.camera_Note_Labels[0].gameObject.activeSelf ? window.camera_Note_Labels[0].text : window.camera_Note_Labels[1].text;

        [Fact]
        public void A_tap_on_the_toggle_shows_each_new_frame_as_the_backdrop_and_a_second_tap_puts_it_away()
        {
            var device = new Camera_Stand_In(true);
            WebCam.Device = device;
            Play();
            Open_Camera_Window();
            Assert.False(Note_Shown);
            int taps = mag.sound.Taps();
            Tap(window.button_Camera_Toggle_Obj);
            Assert.Equal(taps + 1, mag.sound.Taps());
            Assert.Equal(0, device.playing);
            Assert.Equal("UI_Gameplay_Toggle_On", window.button_Camera_Toggle_Sprite.spriteName);

            // Each frame the camera takes is what the picture shows, fading in.
            var picture = cam.ui_Texture;
            device.Give(Color.red);
            Seconds(0.6f);
            Assert.True(picture.gameObject.activeInHierarchy);
            Assert.Equal(Color.red, picture.texture.GetPixel(3, 2));
            device.Give(Color.blue);
            Seconds(0.6f);
            Assert.Equal(Color.blue, picture.texture.GetPixel(3, 2));
            Assert.Equal(1f, picture.alpha);
            // An 8 by 6 camera fills the wide picture with its middle rows, unstretched.
            Assert.Equal(1f, picture.uvRect.width, 3);
            Assert.Equal(8f / 6f / ((float)picture.width / picture.height), picture.uvRect.height, 3);

            // In steady play handing a frame to the picture makes nothing.
            long before = System.GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 30; i++)
            {
                device.Give(i % 2 == 0 ? Color.green : Color.red);
                cam._Update();
            }
            Assert.Equal(before, System.GC.GetAllocatedBytesForCurrentThread());

            Tap(window.button_Camera_Toggle_Obj);
            Seconds(0.6f);
            Assert.Equal(-1, device.playing);
            Assert.False(picture.gameObject.activeInHierarchy);
            Assert.Equal(0f, picture.alpha);
            Assert.Equal("UI_Gameplay_Toggle_Off", window.button_Camera_Toggle_Sprite.spriteName);
        }

        [Theory]
        [InlineData("english", "NO CAMERA")]
        [InlineData("german", "KEINE KAMERA")]
        public void Without_a_camera_the_window_says_so_and_a_camera_plugged_in_since_is_found_at_the_next_tap(string Language_Name, string Text)
        {
            Play();
            Language(Language_Id(Language_Name));
            Open_Camera_Window();
            Assert.True(Note_Shown, "the window does not say there is no camera");
            Assert.Equal(Text, Note);
            int taps = mag.sound.Taps();
            Tap(window.button_Camera_Toggle_Obj);
            Seconds(1f);
            Assert.True(Note_Shown);
            Assert.False(cam.active);
            Assert.False(cam.texture_Obj.activeSelf);
            Assert.Equal("UI_Gameplay_Toggle_Off", window.button_Camera_Toggle_Sprite.spriteName);
            Assert.Equal(taps + 1, mag.sound.Taps());

            var device = new Camera_Stand_In(true);
            WebCam.Device = device;
            Tap(window.button_Camera_Toggle_Obj);
            Assert.Equal(0, device.playing);
            Assert.True(cam.active);
            Assert.False(Note_Shown);
        }

        [Fact]
        public void A_camera_that_cannot_be_opened_goes_off_at_once_and_the_window_says_so()
        {
            var device = new Camera_Stand_In(true) { fail_Open = true };
            WebCam.Device = device;
            Play();
            Open_Camera_Window();
            Assert.False(Note_Shown);
            Tap(window.button_Camera_Toggle_Obj);
            Host.Frames(1);
            Assert.Equal(1, device.starts);
            Assert.False(cam.active);
            Assert.Equal(Background__Camera._step.off, cam._camera.step);
            Assert.False(cam.texture_Obj.activeSelf);
            Assert.Equal(0f, cam.ui_Texture.alpha);
            Assert.True(Note_Shown);
            Assert.Equal("UI_Gameplay_Toggle_Off", window.button_Camera_Toggle_Sprite.spriteName);
        }
    }
}
