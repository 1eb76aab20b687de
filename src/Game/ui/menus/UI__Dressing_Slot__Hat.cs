using Engine;

namespace Zuno.UI
{
    /// <summary>A hat icon: the head and the hair the hat leaves visible, then one lower and one upper sprite per hat layer.</summary>
    public sealed class UI__Dressing_Slot__Hat : UI__Dressing_Slot__Head
    {
        public SceneObject[] hat_Lower_Objs;
        public Sprite[] hat_Lower_Sprites;
        public SceneObject hat_Pivot;
        public SceneObject[] hat_Upper_Objs;
        public Sprite[] hat_Upper_Sprites;
    }
}
