using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>The buy page of the unlock pages: a buy-all and a buy-a-type button with their labels, and the sold-out text.</summary>
    public sealed class UI__Menu__Unlock__Menu__Prefab : MyBehaviour
    {
        public SceneObject[] button_Objs;
        public SceneObject[] button_Text_Bitmap_Objs, button_Text_Dynamic_Objs;
        public Label[] button_Text_Bitmap_Labels, button_Text_Dynamic_Labels;
        public SceneObject[][] button_Text_Objs;
        public Label[][] button_Text_Labels;
        public SceneObject text_Obj;
        public SceneObject[] text_Objs;
        public Label[] text_Labels;

        /// <summary>Pairs each button's two labels; the single arrays are dropped.</summary>
        public void Init() =>
            Language_Combine(ref button_Text_Objs, ref button_Text_Labels, ref button_Text_Bitmap_Objs, ref button_Text_Bitmap_Labels,
                ref button_Text_Dynamic_Objs, ref button_Text_Dynamic_Labels, button_Objs.Length);
    }
}
