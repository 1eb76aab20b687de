using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>A nose colour sample: a head and a nose.</summary>
    public sealed class UI__Dressing_Slot__Color__Nose : MyBehaviour
    {
        public Sprite head_Sprite, nose_Sprite;
    }
}
