using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a dressing item's slot view: one sprite that shows the item's icon.</summary>
    public sealed class UI__Dressing_Slot : Component
    {
        public Sprite sprite;
        public int type = -1, id = -1;
    }
}
