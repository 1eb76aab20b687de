using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>A portrait background colour sample.</summary>
    public sealed class UI__Dressing_Slot__Color__Background : MyBehaviour
    {
        public Sprite background_Sprite;
    }
}
