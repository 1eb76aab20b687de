using Engine;

namespace Zuno
{
    /// <summary>A shoe icon: one object and sprite per shoe layer.</summary>
    public sealed class UI__Dressing_Slot__Foot : MyBehaviour
    {
        public SceneObject[] objs;
        public Sprite[] sprites;
    }
}
