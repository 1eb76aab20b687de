// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
using Engine;

namespace Zuno
{
    public class UI__Gameplay__Toggle_Mode
    {
        public static Color tile_Color = new Color(1f, 1f, 0f, 0.5f);
        public Manager mag;

        public void _Start()
        {
            Stand_In__Calls.Add("UI__Gameplay__Toggle_Mode._Start");
            mag?.main.State__Set(_State.gameplay.toggle);
        }

        public void Close()
        {
            Stand_In__Calls.Add("UI__Gameplay__Toggle_Mode.Close");
            mag?.main.State__Set(_State.gameplay.active);
        }
    }
}
