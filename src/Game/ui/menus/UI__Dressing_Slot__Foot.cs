using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>A shoe icon: one object and sprite per shoe layer.</summary>
    public sealed class UI__Dressing_Slot__Foot : MyBehaviour
    {
        public SceneObject[] objs;
        public Sprite[] sprites;
    }
}
