using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>An eyeball colour sample: a head and an eye.</summary>
    public sealed class UI__Dressing_Slot__Color__Eyeball : MyBehaviour
    {
        public Sprite head_Sprite, eyes_Eyeball_Sprite;
    }
}
