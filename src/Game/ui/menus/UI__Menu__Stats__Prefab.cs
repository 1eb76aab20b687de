using Engine;

namespace Zuno.UI
{
    /// <summary>A statistics panel's widgets (arrows, a head line and rows of names and values, each in both fonts); no page fills it yet.</summary>
    public sealed class UI__Menu__Stats__Prefab : Component
    {
        public SceneObject[] page__Button__Roots, page__Button__Objs;
        public SceneObject[] head_Text_Objs, head_Value_Objs;
        public Label[] head_Text_Labels, head_Value_Labels;
        public SceneObject[] text_Bitmap_Objs, text_Dynamic_Objs, value_Bitmap_Objs, value_Dynamic_Objs;
        public Label[] text_Bitmap_Labels, text_Dynamic_Labels, value_Bitmap_Labels, value_Dynamic_Labels;
        public SceneObject[][] text_Objs, value_Objs;
        public Label[][] text_Labels, value_Labels;
    }
}
