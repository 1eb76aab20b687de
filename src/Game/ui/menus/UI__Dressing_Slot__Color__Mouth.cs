using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>A mouth colour sample: a head and a mouth.</summary>
    public sealed class UI__Dressing_Slot__Color__Mouth : MyBehaviour
    {
        public Sprite head_Sprite, mouth_Sprite;
    }
}
