using Engine;
using Zuno.Core;

namespace Zuno.Tests.UI
{
    /// <summary>The zoom button and a finger on a page, as a child uses them, and where a page's part stands on the screen.</summary>
    public static class Page_Touches
    {
        static Camera Ui(Manager Mag) => Mag.camera.cameras[Mag.camera._id.ui];

        /// <summary>The zoom button tapped until the world is at zoom step State (0 to 3, the button reading 1 to 4) and the camera has come to rest.</summary>
        public static void Zoom_To(HeadlessHost Host, Manager Mag, int State)
        {
            var zoom = Mag.camera.zoom;
            // The play screen's buttons take taps once it has come in after the boot.
            var button = Mag.ui.gameplay.button_Zoom_Collider;
            Xunit.Assert.True(Host.RunUntil(() => button.enabled, 600), "the zoom button never took taps");
            for (int i = 0; i < 8 && zoom.state != State; i++)
            {
                Tile_Menu_Taps.Tap_Middle(Host, Mag, Mag.ui.gameplay.button_Zoom_Root);
                Host.RunUntil(() => !zoom.is_Active, 240);
            }
            Xunit.Assert.Equal(State, zoom.state);
            Xunit.Assert.Equal(zoom.sizes[State], Mag.camera.orthographic_Size, 3);
        }

        /// <summary>How far above the bottom of the screen a part's touch area has its middle, in the pages' units.</summary>
        public static float Above_Bottom(Manager Mag, SceneObject O) => Tile_Menu_Taps.Middle_Of(Mag, O).y / Ui(Mag).PixelsPerUnit;

        /// <summary>
        /// The first finger put down at a screen point, moved Dy of the pages' units up (down when negative) over a few
        /// frames, held still there, and lifted.
        /// </summary>
        public static void Drag(HeadlessHost Host, Manager Mag, Vector2 From, float Dy)
        {
            var to = From;
            Engine.Input.FeedPointer(0, true, From);
            Host.Frames(1);
            for (int k = 1; k <= 4; k++)
            {
                to = From + new Vector2(0f, Dy * Ui(Mag).PixelsPerUnit * k / 4f);
                Engine.Input.FeedPointer(0, true, to);
                Host.Frames(1);
            }
            Host.Frames(2);
            Engine.Input.FeedPointer(0, false, to);
            Host.Frames(2);
        }
    }
}
