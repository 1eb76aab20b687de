using Engine;

namespace Zuno.UI
{
    /// <summary>The language page's widgets: the two page arrows and four language buttons, each with its name in both fonts.</summary>
    public sealed class UI__Menu__Setting__Language__Prefab : Component
    {
        public SceneObject[] page__Button__Roots, page__Button__Objs;
        public SceneObject[] button_Objs;
        public SceneObject[] button_Text_Bitmap_Objs, button_Text_Dynamic_Objs;
        public Label[] button_Text_Bitmap_Labels, button_Text_Dynamic_Labels;
        public SceneObject[][] button_Text_Objs;
        public Label[][] button_Text_Labels;
    }
}
