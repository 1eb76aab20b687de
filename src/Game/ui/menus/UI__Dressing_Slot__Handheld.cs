using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>A held-item icon: the pivot the item hangs under and its layered sprites.</summary>
    public sealed class UI__Dressing_Slot__Handheld : MyBehaviour
    {
        public SceneObject pivot;
        public SceneObject[] objs;
        public Sprite[] sprites;
    }
}
