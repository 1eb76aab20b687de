using System.Globalization;
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>
    /// The month calendar a calendar tile opens: six weeks of the shown month, paged through the years 0 to 9999, with
    /// today ringed and the player's birthday marked; the month title, the weekday names, today and the birthday say
    /// their word when touched. Local to the player.
    /// </summary>
    public sealed partial class UI__Gameplay__Calendar : UI__Gameplay__Gadget
    {
        public UI__Gameplay__Calendar__Prefab cls;
        public readonly _Today _today = new _Today();
        public readonly _Display _display = new _Display();
        /// <summary>The cell of the shown month's first day: its weekday, 0 = Sunday.</summary>
        public int slot_Start;
        public int[] centurys = new int[4];
        public int[] months = new int[12];
        public string[] text_Months = new string[12];
        public string[] text_Days = new string[7];
        _Century _century = new _Century();
        _Month _month = new _Month();

        public sealed class _Today { public int year, month, day; }
        public sealed class _Display { public int year, month; }
        sealed class _Century { public readonly int _0 = 6, _1 = 4, _2 = 2, _3 = 0; }
        sealed class _Month { public readonly int _1 = 0, _2 = 3, _3 = 3, _4 = 6, _5 = 1, _6 = 4, _7 = 6, _8 = 2, _9 = 5, _10 = 0, _11 = 3, _12 = 5; }

        // What the touch router asks of the open panel.
        public SceneObject button_Close_Obj => cls?.button_Close_Obj;
        public SceneObject month_Number_Obj => cls?.month_Number_Obj;
        public SceneObject month_Text_Obj => cls?.month_Text_Obj;
        public SceneObject[] button__Page__Roots => cls?.button__Page__Roots;
        public SceneObject[] head_Objs => cls?.head_Objs;
        public SceneObject[] day_Objs => cls?.day_Objs;

        static Global.Account.Birthday Birthday => Global.account.birthday;

        public void Init()
        {
            Init_Century();
            Init_Month();
            Init_Text();
        }

        void Init_Century()
        {
            if (_century == null) return;
            centurys = new[] { _century._0, _century._1, _century._2, _century._3 };
            _century = null;
        }

        void Init_Month()
        {
            if (_month == null) return;
            var m = _month;
            months = new[] { m._1, m._2, m._3, m._4, m._5, m._6, m._7, m._8, m._9, m._10, m._11, m._12 };
            _month = null;
        }

        /// <summary>The shown names from the language's texts; the language binding calls it after each change.</summary>
        public void Init_Text()
        {
            Init_Text_Month();
            Init_Text_Day();
        }

        void Init_Text_Month()
        {
            var m = _text.month;
            text_Months = new[] { m._1, m._2, m._3, m._4, m._5, m._6, m._7, m._8, m._9, m._10, m._11, m._12 };
        }

        void Init_Text_Day()
        {
            var d = _text.day;
            text_Days = new[] { d.sunday, d.monday, d.tuesday, d.wednesday, d.thursday, d.friday, d.saturday };
        }

        public void _Start(int Tile_id)
        {
            if (!Open(_State.gameplay.calendar)) return;
            Instantiate();
            Refresh(Tile_id);
            Opened();
        }

        void Instantiate()
        {
            if (!Instantiate("Calendar") && cls != null) return;
            cls = obj.GetComponent<UI__Gameplay__Calendar__Prefab>();
            cls.Init();
        }

        public void Refresh(int Tile_id)
        {
            var now = UI__Gameplay.Now();
            _today.year = now.Year;
            _today.month = now.Month;
            _today.day = now.Day;
            _display.year = _today.year;
            _display.month = _today.month;
            Refresh_Side(Tile_id);
            Refresh_Head();
            Refresh_Top();
            Refresh_Day();
        }

        public void Refresh_Date()
        {
            Refresh_Top();
            Refresh_Day();
        }

        public void Refresh_Side(int Tile_id)
        {
            var m = _Tile.id.home._object.calendar.month;
            Color c = Tile_id == m.blue_B ? _Palette._blue.b._3 : Tile_id == m.red ? _Palette._red._3
                : Tile_id == m.green_B ? _Palette._green.b._4 : Tile_id == m.pink ? _Palette._pink.b._2 : _Palette.white;
            foreach (var s in cls.side_Sprites) s.color = c;
        }

        // A weekday's name keeps to its column, a unit off the next (Arabic خميس is wider than the column), all seven
        // drawn at one size; and its letters between the title and the first week (Hindi's stand taller).
        const float head_Width = 18f, head_Bottom = -6f, head_Top = 4.5f;

        // The month's name keeps a unit off the month's number (two digits) and the year at its sides.
        const float month_Text_Width = 68f;

        public void Refresh_Head()
        {
            Language_Sets(cls.head_Text_Objs, cls.head_Text_Labels, text_Days, _Language.font_Type.setting);
            Labels_Fit_Width_Alike(head_Width, cls.head_Text_Labels);
            foreach (var pair in cls.head_Text_Labels) Labels_Ink_Inside(pair, 0f, head_Bottom, head_Top);
        }

        public void Refresh_Top()
        {
            if (!Term_Inside_Month(_display.month)) _display.month = 1;
            Label_Text(cls.month_Number_Label, _display.month.As_Data());
            Language_Set(cls.month_Text_Objs, cls.month_Text_Labels, text_Months[_display.month - 1], _Language.font_Type.setting);
            Labels_Fit_Width(cls.month_Text_Labels, month_Text_Width);
            if (!Term_Inside_Year(_display.year)) _display.year = 2017;
            Label_Text(cls.year_Label, _display.year.As_Data());
        }

        /// <summary>The weekday of the first of a month, 0 = Sunday, for years 0 to 9999.</summary>
        public int Weekday_Of_First(int Year, int Month)
        {
            int y = Year % 100;
            int century = centurys[Year / 100 % 4];
            int month = months[Month - 1];
            int c = Month <= 2 && Term_Leap_Year(Year) ? 1 : 0;
            return (y + y / 4 + century + month + 1 - c) % 7;
        }

        public void Refresh_Day()
        {
            slot_Start = Weekday_Of_First(_display.year, _display.month);
            int length = 0, previous = 31;
            Days_Of_Month(ref length, _display.year, _display.month);
            if (_display.month > 1) Days_Of_Month(ref previous, _display.year, _display.month - 1);
            var p = cls;
            for (int i = 0; i < p.day_Objs.Length; i++)
            {
                int b = i - slot_Start + 1;
                bool inside = Term_Refresh_Day_Inside_Month(i, slot_Start, slot_Start + length - 1);
                int day = i < slot_Start ? previous + b : inside ? b : b - length;
                Label_Text(p.day_Labels[i], day.As_Data());
                int column = i % 7;
                p.day_Labels[i].color = !inside ? _Palette._grey._50 : column == 0 ? _Palette.red : column == 6 ? _Palette._blue.b._3 : _Palette._grey._90;
                p.day_Sprites[i].color = inside ? _Palette.white : _Palette._grey._30;
            }
            // Today's ring, only in today's month of today's year.
            bool today = Term_Today_Shown();
            Active(p.today_Circle_Obj, today);
            if (today) Mark(p.today_Circle_Obj, slot_Start + _today.day - 1, Vector2.zero);
            // The birthday's mark, in its month of every year, and only where that day exists in the shown month; the
            // day's number steps aside from it, so that both read (the cake covered the 8 of 28).
            bool birthday = Term_Birthday_Shown(length);
            Active(p.birthday_Icon_Obj, birthday);
            int cake = slot_Start + Birthday.day - 1;
            for (int i = 0; i < p.day_Labels.Length; i++)
                PosSetX(p.day_Labels[i].gameObject, birthday && i == cake ? -birthday_Day_Aside : 0f);
            if (birthday) Mark(p.birthday_Icon_Obj, cake, p.birthday_Icon_Offset);
        }

        const float birthday_Day_Aside = 3f;

        void Mark(SceneObject Obj, int Cell, Vector2 Offset)
        {
            if (Cell < 0 || Cell >= cls.day_Objs.Length) return;
            Parent(Obj, cls.day_Objs[Cell]);
            ObjReset(Obj);
            PosSet(Obj, Offset);
        }

        bool Term_Today_Shown() => _display.year == _today.year && _display.month == _today.month;

        // A birthday on a day the shown month lacks (the 29th of February in a common year) is not drawn into the next month.
        bool Term_Birthday_Shown(int Length) =>
            Term_Refresh_Day_Check_Birthday() && Term_Refresh_Day_Birthday_Month() && Birthday.day >= 1 && Birthday.day <= Length;

        public void Input_Page(int Toggle)
        {
            mag.sound.Tap();
            int m = _display.month + Toggle, y = _display.year;
            if (m < 1) y--;
            if (m > 12) y++;
            if (!Term_Inside_Year(y)) return;
            Loop(ref m, 1, 12);
            _display.month = m;
            _display.year = y;
            Refresh_Top();
            Refresh_Day();
        }

        public void Input_Month() => Say(cls.voice_Months, _display.month - 1);

        public void Input_Head(int Id) => Say(cls.voice_Days, Id);

        public void Input_Day(int Id)
        {
            int length = 0;
            Days_Of_Month(ref length, _display.year, _display.month);
            int language = UI__Gameplay__Gadget__Voices.Language();
            if (Term_Birthday_Shown(length) && Id == slot_Start + Birthday.day - 1) UI__Gameplay__Gadget__Voices.Say(cls.voice_Birthdays[language]);
            else if (Term_Today_Shown() && Id == slot_Start + _today.day - 1) UI__Gameplay__Gadget__Voices.Say(cls.voice_Todays[language]);
        }

        void Say(AudioSource[,] Voices, int Id)
        {
            if (cls == null || Id < 0 || Id >= Voices.GetLength(1)) return;
            UI__Gameplay__Gadget__Voices.Say(Voices[UI__Gameplay__Gadget__Voices.Language(), Id]);
        }

        // ---- the rules of the calendar ----

        public static void Days_Of_Month(ref int Day, int Year, int Month)
        {
            switch (Month)
            {
                case 1: case 3: case 5: case 7: case 8: case 10: case 12: Day = 31; break;
                case 4: case 6: case 9: case 11: Day = 30; break;
                case 2: Day = Term_Leap_Year(Year) ? 29 : 28; break;
            }
        }

        public static bool Term_Leap_Year(int Year) => (Year % 4 == 0 && Year % 100 != 0) || Year % 400 == 0;
        public static bool Term_Inside_Month(int Month) => Month >= 1 && Month <= 12;
        public static bool Term_Inside_Year(int Year) => Year >= 0 && Year <= 9999;
        public static bool Term_Refresh_Day_Inside_Month(int Slot, int Start, int End) => Slot >= Start && Slot <= End;
        public static bool Term_Refresh_Day_Check_Birthday() => Birthday.day != 0 && Birthday.month != 0;
        public bool Term_Refresh_Day_Birthday_Month() => Birthday.month == _display.month;

        protected override void Forget_Panel() => cls = null;
    }
}
