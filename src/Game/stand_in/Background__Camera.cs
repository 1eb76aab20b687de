// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
namespace Zuno
{
    public class Background__Camera
    {
        public bool is_Showing;
        /// <summary>The device-camera backdrop is on; no camera is read here, so it stays off.</summary>
        public bool active;
        public int cameras;
        public void Init__Device__Check() { }
        public bool Term__Choice__WebCam() => cameras > 1;
        public void Input__Toggle() { }
        public void Input__Choice(int Id) { }
        public int zooms;
        public void Texture__Zoom() => zooms++;
        public bool Term__Camera__View_Mask__Display() => !is_Showing;
        public int closes;
        /// <summary>Closes the device-camera backdrop; it is never open here.</summary>
        public void Check__Camera__Close() { closes++; active = false; is_Showing = false; }
    }
}
