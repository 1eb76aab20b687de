using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>
    /// The device camera's live picture as a backdrop. The desktop reaches no camera, so the list is empty unless a
    /// test registers a device; the chosen direction is kept in the settings.
    /// </summary>
    public class Background__Camera
    {
        public Background__Manager bgm;
        public bool is_Showing;
        /// <summary>The device-camera backdrop is on.</summary>
        public bool active;
        public int cameras;
        public int zooms;
        public int direction;
        public const string setting = "Background_Camera_Direction";
        public static readonly List<Device> devices = new List<Device>();

        /// <summary>A camera the platform offers: its name and whether it faces the user.</summary>
        public sealed class Device { public string name = ""; public bool front_Facing; public bool playing; }

        public void Init__Device__Check()
        {
            cameras = devices.Count;
            int d = SettingsStore.GetInt(setting, 0);
            direction = d == 0 || d == 1 ? d : 0;
        }

        public bool Term__Choice__WebCam() => cameras > 1;

        public void Input__Toggle()
        {
            if (cameras == 0) return;
            active = !active;
            is_Showing = active;
            var dev = Device__Chosen();
            if (dev != null) dev.playing = active;
        }

        public void Input__Choice(int Id)
        {
            if (Id != 0 && Id != 1) return;
            direction = Id;
            SettingsStore.SetInt(setting, Id);
        }

        /// <summary>The device facing the chosen way (front is 0), or the first one.</summary>
        /// <summary>Before the world is left: the live picture stops and the backdrop is off.</summary>
        public void Check__Camera__Close()
        {
            if (!active && !is_Showing) return;
            active = false;
            is_Showing = false;
            var dev = Device__Chosen();
            if (dev != null) dev.playing = false;
        }

        public Device Device__Chosen()
        {
            foreach (var d in devices) if (d.front_Facing == (direction == 0)) return d;
            return devices.Count > 0 ? devices[0] : null;
        }

        // Each zoom step: the camera picture and the scenery follow the view's new size.
        public void Texture__Zoom()
        {
            zooms++;
            bgm?.bg?.Position__Refresh__X();
        }
        public bool Term__Camera__View_Mask__Display() => !is_Showing;
    }
}
