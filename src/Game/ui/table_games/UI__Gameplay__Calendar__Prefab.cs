using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>The calendar panel's parts: the month title and year, the weekday names, 42 day cells, today's ring, the birthday mark, the page and close buttons, the side decoration and the voices.</summary>
    public sealed class UI__Gameplay__Calendar__Prefab : MyBehaviour
    {
        public SceneObject anchor_Top_Obj;
        public SceneObject month_Number_Obj;
        public Label month_Number_Label;
        public SceneObject month_Text_Obj;
        public SceneObject[] month_Text_Objs;
        public Label[] month_Text_Labels;
        public Label year_Label;
        public SceneObject[] head_Objs;
        public SceneObject[][] head_Text_Objs;
        public Label[][] head_Text_Labels;
        public SceneObject[] head_Text_Bitmap_Objs, head_Text_Dynamic_Objs;
        public Label[] head_Text_Bitmap_Labels, head_Text_Dynamic_Labels;
        public SceneObject[] day_Objs;
        public Label[] day_Labels;
        public Sprite[] day_Sprites;
        public SceneObject[][] day_Line_Objs;
        public Label[][] day_Line_Labels;
        public Sprite[][] day_Line_Sprites;
        public SceneObject today_Circle_Obj, birthday_Icon_Obj;
        public SceneObject button_Close_Obj;
        public SceneObject[] button__Page__Roots, button__Page__Objs;
        public Sprite[] side_Sprites;
        public AudioSource[] voice_Todays, voice_Birthdays;
        public AudioSource[] voice_Chinese_Days, voice_English_Days, voice_Japanese_Days;
        public AudioSource[] voice_Chinese_Months, voice_English_Months, voice_Japanese_Months;
        /// <summary>Voice language by weekday (Sunday first) and by month (January first).</summary>
        public AudioSource[,] voice_Days, voice_Months;
        public Vector2 birthday_Icon_Offset = new Vector2(7f, -0.5f);
        public readonly _Layout _layout = new _Layout();
        public sealed class _Layout { public readonly Position_X position_X = new Position_X(); public sealed class Position_X { public readonly float button_Close = 92f, button_Page = 86f; } }

        public void Init()
        {
            PosSetY(anchor_Top_Obj, _Screen._anchor.height_Half);
            month_Number_Label.color = _Palette._grey._90;
            foreach (var l in month_Text_Labels) l.color = _Palette._grey._90;
            year_Label.color = _Palette._grey._90;
            Language_Combine(ref head_Text_Objs, ref head_Text_Labels, ref head_Text_Bitmap_Objs, ref head_Text_Bitmap_Labels,
                ref head_Text_Dynamic_Objs, ref head_Text_Dynamic_Labels, head_Objs.Length);
            Init_Day_Combine();
            voice_Days = UI__Gameplay__Gadget__Voices.Grid(voice_Chinese_Days, voice_English_Days, voice_Japanese_Days);
            voice_Months = UI__Gameplay__Gadget__Voices.Grid(voice_Chinese_Months, voice_English_Months, voice_Japanese_Months);
            Init_Layout();
        }

        // Week row w, column c becomes cell 7w + c.
        void Init_Day_Combine()
        {
            int rows = day_Line_Objs.Length;
            day_Objs = new SceneObject[rows * 7];
            day_Labels = new Label[rows * 7];
            day_Sprites = new Sprite[rows * 7];
            for (int w = 0; w < rows; w++)
                for (int c = 0; c < 7; c++)
                {
                    day_Objs[7 * w + c] = day_Line_Objs[w][c];
                    day_Labels[7 * w + c] = day_Line_Labels[w][c];
                    day_Sprites[7 * w + c] = day_Line_Sprites[w][c];
                }
            day_Line_Objs = null;
            day_Line_Labels = null;
            day_Line_Sprites = null;
        }

        // The template reads from the left; a right-to-left language reads its calendar from the right: the title
        // from the month's number to the year, the week from Sunday, the next month's arrow at the left.
        void Init_Layout()
        {
            float d = Global.layout.direction;
            PosSetX(button_Close_Obj, _layout.position_X.button_Close * d);
            foreach (var o in new[] { month_Number_Obj, month_Text_Obj, year_Label.gameObject.Parent }) PosSetX(o, o.transform.localPosition.x * d);
            foreach (var o in head_Objs) PosSetX(o, o.transform.localPosition.x * d);
            foreach (var o in day_Objs) PosSetX(o, o.transform.localPosition.x * d);
            Layout_Page_Button(button__Page__Roots, button__Page__Objs, _layout.position_X.button_Page);
        }
    }
}
