using Engine;

namespace Zuno.UI
{
    /// <summary>The camera frame shown over the flash: its corners sit on the screen's edges.</summary>
    public sealed class UI__Gameplay__Photo__Camera : Component
    {
        public SceneObject[] anchor_Top_Objs, anchor_Bottom_Objs, anchor_Left_Objs, anchor_Right_Objs;
    }
}
