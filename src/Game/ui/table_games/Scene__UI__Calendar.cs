/*
 * Builds the calendar gadget's object tree. Build gives Panel to a Template and binds it; Panel
 * creates the root and prefab component, then fills the component's fields with the sheet, title,
 * weekday heads, day cells, markers, page buttons, voices and close button. The grid is blank: no
 * dates, names or year are written here, only the labels that hold them. Column_X is shared by
 * heads and cells so that they line up, and the local Label method gives text its common depth and
 * colour.
 */
using Engine;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.UI
{
    /// <summary>
    /// The calendar panel's template: a paper sheet hanging from the top of the screen under a coloured binding with its
    /// rings, the month's number, name and year on top, the weekday names, six weeks of cells, and a page button on each side.
    /// </summary>
    internal static class Scene__UI__Calendar
    {
        const int depth = 10;
        /// <summary>
        /// The pitch is one unit larger than a cell in both directions, 20 by 12 against 19 by 11,
        /// which leaves a one-unit gap between cells. Six rows run from y -41 to -101, within the
        /// paper, which ends at -113; a taller row would push the last week towards the foot.
        /// </summary>
        const float column_Width = 20f, row_Height = 12f, head_Y = -29f, first_Row_Y = -41f;
        const int cell_Width = 19, cell_Height = 11;

        public static void Build(Manager mag, UI__Gameplay gp) => gp.calendar.Bind(mag, gp, new Template("Calendar", Panel));

        /// <summary>
        /// Column 3 is the middle and stands at 0, so column 0 gives -60 and column 6 gives 60.
        /// </summary>
        static float Column_X(int C) => (C - 3) * column_Width;

        static SceneObject Panel()
        {
            var o = new SceneObject("Calendar");
            var p = o.AddComponent<UI__Gameplay__Calendar__Prefab>();
            var top = p.anchor_Top_Obj = Scene__Parts.Node(o, "Anchor Top");

            Scene__UI.Sliced(top, "Paper", "UI_Gameplay_Calendar_Paper", 148, 110, depth, 0, -58);
            // Index 0 is the binding and 1 the foot. Both are 152 wide against the paper's 148, so
            // they stand out two units on either side.
            p.side_Sprites = new[]
            {
                Scene__UI.Sliced(top, "Binding", "UI_Gameplay_Calendar_Binding", 152, 9, depth + 1, 0, -4.5f),
                Scene__UI.Sliced(top, "Foot", "UI_Gameplay_Calendar_Binding", 152, 4, depth + 1, 0, -112f),
            };
            // The six rings stand at -60, -36, -12, 12, 36 and 60, evenly about the middle.
            for (int i = 0; i < 6; i++) Scene__UI.Sprite(top, "Ring " + i, "UI_Gameplay_Calendar_Ring", 5, 9, depth + 2, -60 + 24 * i, -3.5f);

            // The title: the month's number, its name, the year.
            p.month_Number_Obj = Scene__Parts.Node(top, "Month Number", -56f, -17f);
            p.month_Number_Label = Label(p.month_Number_Obj, "Label", FontKind.Bitmap, 16);
            // The month's number and its name each get a touch target, 24 and 60 wide, which do
            // not meet; the year has none.
            Scene__Parts.Collider(p.month_Number_Obj, 24, 14);
            p.month_Text_Obj = Scene__Parts.Node(top, "Month Text", -8f, -17f);
            p.month_Text_Objs = new SceneObject[2];
            p.month_Text_Labels = new Label[2];
            for (int k = 0; k < 2; k++)
            {
                // The slot is chosen by comparing with MyBehaviour.bitmap, so a reader can index
                // the labels and objects with that value and get the bitmap font's label. Both
                // labels stand in the same place, so they would overlap if shown together.
                var l = Label(p.month_Text_Obj, k == MyBehaviour.bitmap ? "Bitmap" : "Dynamic", k == MyBehaviour.bitmap ? FontKind.Bitmap : FontKind.Dynamic, 8);
                p.month_Text_Labels[k] = l;
                p.month_Text_Objs[k] = l.gameObject;
            }
            Scene__Parts.Collider(p.month_Text_Obj, 60, 14);
            p.year_Label = Label(Scene__Parts.Node(top, "Year", 50f, -17f), "Label", FontKind.Bitmap, 8);

            // The weekday names, Sunday first.
            p.head_Objs = new SceneObject[7];
            p.head_Text_Bitmap_Objs = new SceneObject[7]; p.head_Text_Dynamic_Objs = new SceneObject[7];
            p.head_Text_Bitmap_Labels = new Label[7]; p.head_Text_Dynamic_Labels = new Label[7];
            for (int c = 0; c < 7; c++)
            {
                var h = p.head_Objs[c] = Scene__Parts.Node(top, "Head " + c, Column_X(c), head_Y);
                Scene__Parts.Collider(h, cell_Width, cell_Height);
                // Each head has a label in both fonts at the same spot. The label's own object is
                // stored beside it, so that either can be switched without touching the head or
                // its collider.
                var b = p.head_Text_Bitmap_Labels[c] = Label(h, "Bitmap", FontKind.Bitmap, 8);
                var d = p.head_Text_Dynamic_Labels[c] = Label(h, "Dynamic", FontKind.Dynamic, 8);
                p.head_Text_Bitmap_Objs[c] = b.gameObject;
                p.head_Text_Dynamic_Objs[c] = d.gameObject;
                // Replaces the grey that Label sets: red for column 0, blue for column 6 and a
                // lighter grey between, on both fonts alike.
                b.color = d.color = c == 0 ? _Palette.red : c == 6 ? _Palette._blue.b._3 : _Palette._grey._70;
            }

            // Six weeks of cells.
            p.day_Line_Objs = new SceneObject[6][];
            p.day_Line_Labels = new Label[6][];
            p.day_Line_Sprites = new Sprite[6][];
            for (int w = 0; w < 6; w++)
            {
                p.day_Line_Objs[w] = new SceneObject[7];
                p.day_Line_Labels[w] = new Label[7];
                p.day_Line_Sprites[w] = new Sprite[7];
                for (int c = 0; c < 7; c++)
                {
                    // Indexed by week, then column. The number in the name is the cell's place in
                    // the grid, not a date: week 2, column 3 is "Day 17", at x 0 and y -41 - 24 =
                    // -65.
                    var cell = p.day_Line_Objs[w][c] = Scene__Parts.Node(top, "Day " + (7 * w + c), Column_X(c), first_Row_Y - w * row_Height);
                    p.day_Line_Sprites[w][c] = Scene__UI.Sliced(cell, "Cell", "UI_Gameplay_Calendar_Cell", cell_Width, cell_Height, depth + 2);
                    p.day_Line_Labels[w][c] = Label(cell, "Label", FontKind.Bitmap, 8);
                    Scene__Parts.Collider(cell, cell_Width, cell_Height);
                }
            }
            // The marker is made once and given no cell position here; it has to be moved onto a
            // cell. At 21 by 13 it stands one unit outside a cell all round, and its depth puts it
            // over the day's label, with the birthday cake one step higher.
            p.today_Circle_Obj = Scene__Parts.Node(top, "Today");
            Scene__UI.Sprite(p.today_Circle_Obj, "Ring", "UI_Gameplay_Calendar_Today", 21, 13, depth + 4);
            p.birthday_Icon_Obj = Scene__Parts.Node(top, "Birthday");
            Scene__UI.Sprite(p.birthday_Icon_Obj, "Cake", "UI_Gameplay_Calendar_Birthday", 7, 8, depth + 5);

            // The page buttons: index 0 the month before, 1 the month after.
            p.button__Page__Roots = new SceneObject[2];
            // The roots carry the colliders and these are the arrows' own objects, so turning an
            // arrow leaves its touch target as it is.
            p.button__Page__Objs = new SceneObject[2];
            for (int i = 0; i < 2; i++)
            {
                var r = p.button__Page__Roots[i] = Scene__Parts.Node(top, i == 0 ? "Prev" : "Next", i == 0 ? -86f : 86f, -66f);
                // The panel turns the next month's arrow to point its way (and both, read from the right).
                var s = Scene__UI.Sprite(r, "Arrow", "UI_Menu_Page_Button", 12, 18, depth + 3);
                p.button__Page__Objs[i] = s.gameObject;
                Scene__Parts.Collider(r, 18, 26);
            }

            var sounds = Scene__Parts.Node(o, "Sounds");
            var words = _Sound._voice_Word;
            // The sources are made first, because Bind takes the array that Sources returns and
            // ties it to the word.
            p.voice_Todays = UI__Gameplay__Gadget__Voices.Sources(sounds, "Today", 3);
            UI__Gameplay__Gadget__Voices.Bind(p.voice_Todays, words.today);
            p.voice_Birthdays = UI__Gameplay__Gadget__Voices.Sources(sounds, "Birthday", 3);
            UI__Gameplay__Gadget__Voices.Bind(p.voice_Birthdays, words.birthday);
            var v = _Sound._voice;
            // The language lists for days are built from the same words.days, and those for months
            // from words.months; only the voice passed in differs.
            p.voice_Chinese_Days = UI__Gameplay__Gadget__Voices.Sources(sounds, "Chinese Day", v.chinese, words.days);
            p.voice_English_Days = UI__Gameplay__Gadget__Voices.Sources(sounds, "English Day", v.english, words.days);
            p.voice_Japanese_Days = UI__Gameplay__Gadget__Voices.Sources(sounds, "Japanese Day", v.japanese, words.days);
            p.voice_Chinese_Months = UI__Gameplay__Gadget__Voices.Sources(sounds, "Chinese Month", v.chinese, words.months);
            p.voice_English_Months = UI__Gameplay__Gadget__Voices.Sources(sounds, "English Month", v.english, words.months);
            p.voice_Japanese_Months = UI__Gameplay__Gadget__Voices.Sources(sounds, "Japanese Month", v.japanese, words.months);

            var close = p.button_Close_Obj = Scene__UI__Calculator.Close_Button(top, depth + 6);
            // Must follow Close_Button, which places the button at x 91.5; this moves it half a
            // unit to the right and keeps its height.
            MyBehaviour.PosSetX(close, 92f);
            return o;
        }

        /// <summary>
        /// The fixed depth puts text over the cells at depth + 2 and under the today ring at depth
        /// + 4. The grey is a default that a caller may replace, as the weekday heads do.
        /// </summary>
        static Label Label(SceneObject Parent, string Name, FontKind Font, int Size)
        {
            var l = Scene__Parts.Label(Parent, Name, Font, Size, depth + 3);
            l.color = _Palette._grey._90;
            return l;
        }
    }
}
