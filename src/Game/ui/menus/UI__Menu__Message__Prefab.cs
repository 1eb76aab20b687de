using Engine;

namespace Zuno.UI
{
    /// <summary>The notice page's one text, in both fonts.</summary>
    public sealed class UI__Menu__Message__Prefab : Component
    {
        public SceneObject[] text_Objs;
        public Label[] text_Labels;
    }
}
