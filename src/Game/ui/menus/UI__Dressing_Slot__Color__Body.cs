using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>A colour sample of the body colour: one sprite the drawer tints.</summary>
    public sealed class UI__Dressing_Slot__Color__Body : MyBehaviour
    {
        public Sprite sprite;
    }
}
