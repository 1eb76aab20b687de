using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>An eyelid colour sample: a head, an eye socket and the eye in it.</summary>
    public sealed class UI__Dressing_Slot__Color__Eyelid : MyBehaviour
    {
        public Sprite head_Sprite, eyes_Socket_Sprite, eyes_Eyeball_Sprite;
    }
}
