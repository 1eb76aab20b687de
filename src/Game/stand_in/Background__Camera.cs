// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
namespace Zuno
{
    public class Background__Camera
    {
        public bool is_Showing;
        public int zooms;
        public void Texture__Zoom() => zooms++;
        public bool Term__Camera__View_Mask__Display() => !is_Showing;
    }
}
