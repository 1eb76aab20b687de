using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>A colour sample of the head colour: one sprite the drawer tints.</summary>
    public sealed class UI__Dressing_Slot__Color__Head : MyBehaviour
    {
        public Sprite sprite;
    }
}
