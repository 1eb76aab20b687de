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
        public SceneObject[] button_Icon_Objs, button_Text_Roots;
        public SceneObject text_Obj;
        public SceneObject[] text_Objs;
        public Label[] text_Labels;

        /// <summary>A button's icon and its caption across its plate, read from the left; the caption's room from two units after the icon.</summary>
        public readonly float icon_X = -57f, text_X = 7.5f, text_Width = 109f;

        /// <summary>Pairs each button's two labels; the single arrays are dropped.</summary>
        public void Init() =>
            Language_Combine(ref button_Text_Objs, ref button_Text_Labels, ref button_Text_Bitmap_Objs, ref button_Text_Bitmap_Labels,
                ref button_Text_Dynamic_Objs, ref button_Text_Dynamic_Labels, button_Objs.Length);

        /// <summary>
        /// The buttons laid out for the language shown: the icon first as the page reads, mirrored from the right, and
        /// a long caption drawn smaller so it keeps off the icon.
        /// </summary>
        public void Layout()
        {
            int d = Global.layout.direction;
            for (int i = 0; i < button_Objs.Length; i++)
            {
                PosSetX(button_Icon_Objs[i], icon_X * d);
                PosSetX(button_Text_Roots[i], text_X * d);
                Labels_Fit_Width(button_Text_Labels[i], text_Width);
            }
        }
    }
}
