// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
namespace Zuno
{
    public class Background__Camera
    {
        public bool is_Showing;
        public int zooms;
        public void Texture__Zoom() => zooms++;
        public bool Term__Camera__View_Mask__Display() => !is_Showing;
        public void Input__Toggle() => Stand_In__Calls.Add("Background__Camera.Input__Toggle");
        public void Input__Choice(int Id) => Stand_In__Calls.Add("Background__Camera.Input__Choice", Id);
    }
}
