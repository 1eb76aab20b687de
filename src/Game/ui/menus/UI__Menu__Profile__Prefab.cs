using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The profile page's widgets: the caption column with its colons, the name field with its pen and the
    /// random-name button, the three gender buttons with their mark, and the day, month and year buttons.
    /// </summary>
    public sealed class UI__Menu__Profile__Prefab : MyBehaviour
    {
        public SceneObject[] text_Roots, colon_Objs;
        public SceneObject[] name_Text_Objs, gender_Text_Objs, birthday_Text_Objs;
        public Label[] name_Text_Labels, gender_Text_Labels, birthday_Text_Labels;
        public SceneObject name_Input_Root, name_Root, name_Obj, name_Input_Pen_Obj, name_Button_Random_Root, name_Button_Random_Obj;
        public Label name_Label;
        public SceneObject gender_Cursor;
        public SceneObject[] gender_Button_Objs;
        public Sprite[] gender_Button_Sprites;
        public SceneObject[] birthday_Objs;
        public Label[] birthday_Labels;
        public SceneObject[] birthday_Day_Text_Objs, birthday_Month_Text_Objs, birthday_Year_Text_Objs;
        public Label[] birthday_Day_Text_Labels, birthday_Month_Text_Labels, birthday_Year_Text_Labels;
        public readonly _Layout _layout = new _Layout();

        public sealed class _Layout
        {
            public readonly Position_X position_X = new Position_X();

            public sealed class Position_X
            {
                // The captions start further out than the colon's column asks, so "BIRTHDAY" fits before it in the pixel font.
                public readonly float text = -88f, colon = -42.5f, name_Input = 9.5f, name = -36f, name_Pen = 39f, name_Random = 67f;
                public readonly float[] gender = { -26f, -2f, 22f }, birthday = { -26.5f, -3.5f, 24.5f };
            }
        }

        /// <summary>The name field's width: from two units past its colon to the dice.</summary>
        public const int name_Field_Width = 96;

        /// <summary>The pen's half width, and the room kept between a name and the pen.</summary>
        const float pen_Half = 6f, pen_Gap = 2f;

        /// <summary>The name's room across, from its start inside the field to two units before the pen.</summary>
        public float Name_Width => _layout.position_X.name_Pen - pen_Half - pen_Gap - _layout.position_X.name;

        /// <summary>
        /// The birthday's row, round its buttons and the words under them, its middle below the buttons' line; the
        /// words stand between a unit under the buttons' fields and the row's bevel (from the button's middle).
        /// </summary>
        public const int birthday_Row_Height = 32;
        public const float birthday_Row_Y = -6f, caption_Y = -14f, caption_Top = -8f, caption_Bottom = -20f;

        /// <summary>Lays the page out for the reading direction; right-to-left mirrors every x and the pen.</summary>
        public void Init()
        {
            int d = Global.layout.direction;
            var x = _layout.position_X;
            Labels_Language_Pivot(name_Text_Objs, name_Text_Labels, left, 0f);
            Labels_Language_Pivot(gender_Text_Objs, gender_Text_Labels, left, 0f);
            Labels_Language_Pivot(birthday_Text_Objs, birthday_Text_Labels, left, 0f);
            Label_Language_Pivot(name_Obj, name_Label, left, 0f);
            PosSetsX(text_Roots, x.text * d);
            PosSetsX(colon_Objs, x.colon * d);
            PosSetX(name_Input_Root, x.name_Input * d);
            PosSetX(name_Root, x.name * d);
            PosSetX(name_Input_Pen_Obj, x.name_Pen * d);
            ScaleSetX(name_Input_Pen_Obj, d);
            PosSetX(name_Button_Random_Root, x.name_Random * d);
            ScaleSetX(name_Button_Random_Obj, d);
            for (int i = 0; i < gender_Button_Objs.Length && i < x.gender.Length; i++) PosSetX(gender_Button_Objs[i], x.gender[i] * d);
            for (int i = 0; i < birthday_Objs.Length && i < x.birthday.Length; i++) PosSetX(birthday_Objs[i], x.birthday[i] * d);
        }
    }
}
