// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
using Engine;

namespace Zuno
{
    public class UI__Gameplay
    {
        public UI__Gameplay__Toolbar toolbar = new UI__Gameplay__Toolbar();
        public Sprite button_Backward_Sprite;
        public Sprite button_Forward_Sprite;
    }
}
