/*
 * Draws household tiles: _Set picks a drawing method by id, and that method names, refreshes and
 * colours sprites through the manager ts and its working data tp. For clocks, lamps, the fan and
 * the switch, a cell method reads toggle state or time, a Slot method supplies fixed values
 * instead, and both end in a shared Set method. The nested classes hold names, offsets and sizes,
 * while _clock also carries the time from the method that loads it to the one that turns the
 * hands. The Term predicates sort ids largely by ranges, so they depend on the order of the id
 * numbers.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Household objects: the wall switch, wall clocks and pendulum clocks whose hands show the computer's time, the
    /// day calendar showing today and the month calendar, tissue boxes, bed lamps that glow at night, the small fan
    /// that spins and sweeps, and air conditioners. Roll paper, dolls and paintings are their table pictures.
    /// </summary>
    public class Tile_Sprite__Home__Object : Tile_Sprite__Theme
    {
        /// <summary>
        /// The holders are created once by the constructor and carry constants, apart from _clock,
        /// whose hour and minute are rewritten before a clock is drawn.
        /// </summary>
        public readonly _Button_Switch _button_Switch;
        public readonly _Clock _clock;
        public readonly _Calendar_Day _calendar_Day;
        public readonly _Calendar_Month _calendar_Month;
        public readonly _Tissue_Box _tissue_Box;
        public readonly _Bed_Lamp _bed_Lamp;
        public readonly _Fan_Stand_Dynamic_Small _fan_Stand_Dynamic_Small;
        public readonly _Air_Condition _air_Condition;

        public Tile_Sprite__Home__Object()
        {
            _button_Switch = new _Button_Switch();
            _clock = new _Clock();
            _calendar_Day = new _Calendar_Day();
            _calendar_Month = new _Calendar_Month();
            _tissue_Box = new _Tissue_Box();
            _bed_Lamp = new _Bed_Lamp();
            _fan_Stand_Dynamic_Small = new _Fan_Stand_Dynamic_Small();
            _air_Condition = new _Air_Condition();
        }

        public sealed class _Button_Switch { public readonly string sprite_Name = "Tile_Home_Button_Switch"; }

        public sealed class _Clock
        {
            /// <summary>The time being drawn: the hour as a part of twelve hours, the minute as a part of an hour.</summary>
            public float hour, minute;
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public readonly Hand_Position hand_Position = new Hand_Position();

            public sealed class Sprite_Name
            {
                /// <summary>
                /// These stems are joined with size, shape and part words in Clock__Standard__Set,
                /// so the picture names must use the same word order. The two hand stems also serve
                /// the old clocks.
                /// </summary>
                public readonly string hand_Minute = "_Hand_Minute", hand_Clock = "_Hand_Clock", standard = "Tile_Clock";
                public readonly Old old = new Old();
                public sealed class Old { public readonly string hang = "Tile_Clock_Old_Hang", upright = "Tile_Clock_Old_Upright"; }
            }

            public sealed class Hand_Position
            {
                public readonly Old old = new Old();
                /// <summary>
                /// The shift given to both hands so that they turn about the dial instead of the
                /// tile's own middle; the upright clock needs a larger y, 6 against 1.5.
                /// </summary>
                public sealed class Old { public readonly Vector2 hang = new Vector2(0f, 1.5f), upright = new Vector2(0f, 6f); }
            }
        }

        public sealed class _Calendar_Day
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public readonly Number number = new Number();

            public sealed class Sprite_Name
            {
                public readonly string number = "Tile_Calendar_Day_Number", chinese_Red = "Tile_Calendar_Day_Chinese_Red",
                    chinese_Blue = "Tile_Calendar_Day_Chinese_Blue", black_Red = "Tile_Calendar_Day_Black_Red";
            }

            public sealed class Number
            {
                /// <summary>
                /// With two digits x is used with both signs, -2 for the tens and 2 for the units;
                /// a single digit ignores x and takes only y.
                /// </summary>
                public readonly Vector2 position = new Vector2(2f, -0.5f);
                public readonly Sprite_ sprite = new Sprite_();
                public sealed class Sprite_ { public readonly int width = 3, height = 5; }
            }
        }

        public sealed class _Calendar_Month { public readonly string sprite_Name = "Tile_Calendar_Month"; }
        public sealed class _Tissue_Box { public readonly string sprite_Name = "Tile_Tissue_Box"; }
        public sealed class _Bed_Lamp { public readonly string sprite_Name = "Tile_Bed_Lamp"; }

        public sealed class _Fan_Stand_Dynamic_Small
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            public sealed class Sprite_Name
            {
                /// <summary>
                /// The blade entry is a stem that still needs a direction number from digits, while
                /// the others are complete names for the stand.
                /// </summary>
                public readonly string blade = "Tile_Fan_Stand_Dynamic_Small_Blade", grey = "Tile_Fan_Stand_Dynamic_Small_Grey",
                    black = "Tile_Fan_Stand_Dynamic_Small_Black", orange_B = "Tile_Fan_Stand_Dynamic_Small_Orange_B",
                    green_A = "Tile_Fan_Stand_Dynamic_Small_Green_A", blue_A = "Tile_Fan_Stand_Dynamic_Small_Blue_A",
                    purple_B = "Tile_Fan_Stand_Dynamic_Small_Purple_B", pink_B = "Tile_Fan_Stand_Dynamic_Small_Pink_B",
                    flower = "Tile_Fan_Stand_Dynamic_Small_Flower";
            }
        }

        public sealed class _Air_Condition
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            public sealed class Sprite_Name
            {
                /// <summary>
                /// The outside name gets an extra word while the unit is off; the other two keep
                /// their name and change the frame instead.
                /// </summary>
                public readonly string single = "Tile_Air_Condition_Single_White", split = "Tile_Air_Condition_Split_White",
                    outside = "Tile_Air_Condition_Outside_White";
            }
        }

        static _Tile.Id.Home.Object O => _Tile.id.home._object;
        /// <summary>
        /// Working data owned by the manager, not by this class: objs holds the sprite objects of
        /// the tile being drawn and _color is a scratch colour that the next tile may overwrite.
        /// </summary>
        Tile_Sprite__Manager.Tp tp => ts.tp;
        /// <summary>
        /// The step is stored per animation kind and not per cell, so tiles that use the same kind
        /// show the same step together.
        /// </summary>
        int Animation_Step(int Kind) => ts.animation.types[Kind].step;

        /// <summary>
        /// The index equals the digit, so digits[7] is "_7". The day calendar uses it for the date
        /// and the fan for the direction its blades face.
        /// </summary>
        static readonly string[] digits = { "_0", "_1", "_2", "_3", "_4", "_5", "_6", "_7", "_8", "_9" };
        /// <summary>
        /// Joined once when the class is initialised, so drawing a cell doesn't build these
        /// suffixes again.
        /// </summary>
        static readonly string w_Bottom_Back = str_Bottom + str_Back, w_Bottom_Front = str_Bottom + str_Front,
            w_Brown_B_Light = str_Brown + str_B + str_Light, w_Brown_B_Dark = str_Brown + str_B + str_Dark, w_Brown_A_Dark = str_Brown + str_A + str_Dark;

        // ---- the cell entry ----

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The first matching test wins. An id with no branch, such as roll paper, reaches the
            // last line, which only refreshes sprite 0 with frame 0.
            if (Term__Button__Switch(Id)) Button__Switch(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Clock__Standard(Id)) Clock__Standard(Id);
            else if (Term__Clock__Old(Id)) Clock__Old(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Calendar__Day(Id)) Calendar__Day(Id);
            else if (Term__Calendar__Month(Id)) Calendar__Month(Id);
            else if (Term__Tissue_Box(Id)) Tissue_Box(Id);
            else if (Term__Bed_Lamp(Id)) Bed_Lamp(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Fan__Stand__Dynamic__Small(Id)) Fan__Stand__Dynamic__Small(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Air_Condition__Single(Id)) Air_Condition(Tiles, Depth, X, Y, _air_Condition.sprite_Name.single);
            else if (Term__Air_Condition__Split(Id)) Air_Condition(Tiles, Depth, X, Y, _air_Condition.sprite_Name.split);
            else if (Term__Air_Condition__Outside(Id)) Air_Condition__Outside(Tiles, Depth, X, Y);
            else ts._Sprite_Refresh(0, 0);
        }

        // ---- the switch ----

        public void Button__Switch(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => Button__Switch__Set(Id, Tiles[X, Y, Depth].toggle.state + 1);

        /// <summary>
        /// A menu has no cell to read, so it passes 1, the step that a cell with toggle state 0
        /// would give.
        /// </summary>
        public void Button__Switch__Slot(int Id) => Button__Switch__Set(Id, 1);

        /// <summary>
        /// Step is the toggle state plus one. State 0 gives 1 and leaves the lever as it is; state
        /// 1 gives 2 and mirrors sprite 1, the lever, from top to bottom.
        /// </summary>
        public void Button__Switch__Set(int Id, int Step)
        {
            ts.Sprite_Multi(Id, 2, _button_Switch.sprite_Name, 0);
            // The lever flips over when switched.
            if (Step != 1) ScaleMultiplyY(tp.objs[1], -1f);
            ts._Sprite_Color(_Palette.white, 1);
        }

        // ---- clocks ----

        // The time the play screen's clock shows, as parts of an hour and of twelve hours.
        void Clock__Time()
        {
            // Any link of this chain may be null, for instance when there is no play screen; hour
            // and minute then fall back to 0 and both hands point to twelve.
            var c = mag?.ui?.gameplay?._clock;
            int hour = c?.hour ?? 0, minute = c?.minute ?? 0;
            // Dividing by a float matters: 30 / 60f is 0.5, while a whole-number division would
            // give 0 for every minute from 0 to 59.
            _clock.minute = minute / 60f;
            // The remainder folds a 24-hour value onto the dial: 15 becomes 3 and then 0.25, and
            // both 0 and 12 become 0. Only full hours are stored here; the slow creep between them
            // is added in Angle__Hour.
            _clock.hour = (hour % 12) / 12f;
        }

        // Three o'clock: the picture a menu shows.
        void Clock__Time__Slot()
        {
            // Needs no running game clock. The values give an angle of 0 for the minute hand and
            // -90 for the hour hand.
            _clock.minute = 0f;
            _clock.hour = 0.25f;
        }

        /// <summary>
        /// The minus sign makes a later time turn the hand clockwise; half past gives -180.
        /// </summary>
        float Angle__Minute => -(_clock.minute * 360f);
        /// <summary>
        /// One hour is 30 degrees of the dial, so the minutes add their share of 30. At 15:30 this
        /// is -(0.25 * 360 + 0.5 * 30) = -105, halfway between three and four.
        /// </summary>
        float Angle__Hour => -(_clock.hour * 360f + _clock.minute * 30f);

        public void Clock__Standard(int Id)
        {
            // The time has to be loaded first, because Clock__Standard__Set only reads _clock and
            // would otherwise show whatever the previously drawn clock left there.
            Clock__Time();
            Clock__Standard__Set(Id);
        }

        public void Clock__Standard__Slot(int Id)
        {
            Clock__Time__Slot();
            Clock__Standard__Set(Id);
        }

        /// <summary>
        /// Uses four sprites: 0 the board, 1 the border, 2 the minute hand and 3 the hour hand.
        /// Name parts are appended in order and take effect at the refresh, so a new part has to be
        /// added before that call.
        /// </summary>
        public void Clock__Standard__Set(int Id)
        {
            var n = _clock.sprite_Name;
            ts.Tile_Reset_Multi(Id, 4, ts.Join(n.standard, Term__Clock__Standard__Size__2(Id) ? str_2x : str_1x), false);
            ts._String_Add(n.hand_Minute, 2);
            ts._String_Add(n.hand_Clock, 3);
            // Round and square clocks put their shape word on both board and border. A transparent
            // clock puts it on the border alone, so its board is named by size only.
            if (Term__Clock__Standard__Circle(Id)) { ts._String_Add(str_Circle, 0); ts._String_Add(str_Circle, 1); }
            else if (Term__Clock__Standard__Square(Id)) { ts._String_Add(str_Square, 0); ts._String_Add(str_Square, 1); }
            else if (Term__Clock__Standard__Transparent(Id)) ts._String_Add(str_Transparent, 1);
            ts._String_Add(str_Board, 0);
            ts._String_Add(str_Border, 1);
            ts._Sprites_Refresh(0);
            // A see-through clock's board shows through it white; its border is the black or white of its name.
            if (Term__Clock__Standard__Board__Yellow(Id)) tp._color = _Palette._yellow._3;
            else tp._color = _Palette.white;
            // The board must be coloured before the next call, since Clock__Standard__Border
            // replaces tp._color with the border's colour.
            ts._Sprite_Color(tp._color, 0);
            Clock__Standard__Border(Id);
            ts._Sprite_Color(tp._color, 1);
            // White hands go only with the white transparent clocks; the others get the dark grey
            // that also serves as black for borders.
            ts._Sprites_Color(Term__Clock__Standard__Hand__White(Id) ? _Palette.white : _Palette._grey._95, 2, 0);
            AngleSet(tp.objs[2], Angle__Minute);
            AngleSet(tp.objs[3], Angle__Hour);
        }

        /// <summary>
        /// Hands its result back through tp._color. There is no final else, so an id without a
        /// branch keeps the board colour that the caller left there; a new border colour therefore
        /// needs a branch here as well as an id.
        /// </summary>
        void Clock__Standard__Border(int Id)
        {
            // The black and white predicates match the transparent clocks of size 2, so the size 1
            // ids are compared directly in the last two branches.
            var t = O.clock.standard.transparent;
            if (Term__Clock__Standard__Border__Red(Id)) tp._color = _Palette.red;
            else if (Term__Clock__Standard__Border__Orange_A(Id)) tp._color = _Palette._orange.a._3;
            else if (Term__Clock__Standard__Border__Orange_B(Id)) tp._color = _Palette._orange.b._3;
            else if (Term__Clock__Standard__Border__Green_A(Id)) tp._color = _Palette._green.a._3;
            else if (Term__Clock__Standard__Border__Green_B(Id)) tp._color = _Palette._green.b._3;
            else if (Term__Clock__Standard__Border__Blue(Id)) tp._color = _Palette._blue.b._3;
            else if (Term__Clock__Standard__Border__Purple(Id)) tp._color = _Palette._purple.b._2;
            else if (Term__Clock__Standard__Border__Pink(Id)) tp._color = _Palette._pink.b._2;
            else if (Term__Clock__Standard__Border__Brown_B(Id)) tp._color = _Palette._brown.b._2;
            else if (Term__Clock__Standard__Border__Grey(Id)) tp._color = _Palette._grey._50;
            else if (Term__Clock__Standard__Border__Black(Id) || Id == t.size_1.black) tp._color = _Palette._grey._95;
            else if (Term__Clock__Standard__Border__White(Id) || Id == t.size_1.white) tp._color = _Palette.white;
        }

        public void Clock__Old(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Clock__Time();
            // The pendulum follows the shared animation step only while the cell's toggle equals
            // on; in any other state it is held at step 1.
            Clock__Old__Set(Id, Tiles[X, Y, Depth].toggle.state == on ? Animation_Step(ts.animation._id.clock_Pendulum) : 1);
        }

        public void Clock__Old__Slot(int Id)
        {
            Clock__Time__Slot();
            Clock__Old__Set(Id, 1);
        }

        /// <summary>
        /// Uses four sprites: 0 the case, 1 the pendulum, 2 the hour hand and 3 the minute hand.
        /// The hands are in the opposite order to those of the standard clock, so indices can't be
        /// carried over between the two methods.
        /// </summary>
        public void Clock__Old__Set(int Id, int Step)
        {
            var n = _clock.sprite_Name;
            bool hang = Term__Clock__Old__Hang(Id);
            ts.Tile_Reset_Multi(Id, 4, hang ? n.old.hang : n.old.upright, false);
            ts._String_Add(str_Standard, 0);
            ts._String_Add(str_Pendulum, 1);
            ts._String_Add(n.hand_Clock, 2);
            ts._String_Add(n.hand_Minute, 3);
            // An id that matches none of the three woods gets an empty part, which leaves the
            // names without a wood word.
            string wood = Term__Clock__Old__Color__Brown_B_Light(Id) ? w_Brown_B_Light : Term__Clock__Old__Color__Brown_B_Dark(Id) ? w_Brown_B_Dark
                : Term__Clock__Old__Color__Brown_A_Dark(Id) ? w_Brown_A_Dark : "";
            ts._String_Add(wood, 0);
            // A hanging clock has a pendulum picture for each wood, while upright clocks share
            // one, so the wood word must stay off their pendulum name.
            if (hang) ts._String_Add(wood, 1);
            // Steps 1 to 6 show pictures _1, _2, _2, _1, _3, _3, so the pendulum passes through _1
            // between its two sides. Any other step also shows _1. The number comes last, after
            // the wood word.
            ts._String_Add(Step == 2 || Step == 3 ? "_2" : Step == 5 || Step == 6 ? "_3" : "_1", 1);
            ts._Sprites_Refresh(0);
            ts._Sprites_Size(8, 8, 2, 3);
            var offset = hang ? _clock.hand_Position.old.hang : _clock.hand_Position.old.upright;
            // Both hands get the same shift, which keeps them turning about one common point.
            PosAdd(tp.objs[2], offset);
            PosAdd(tp.objs[3], offset);
            // Each hand turns by what it shows: sprite 2 is the hour hand here, sprite 3 the minute hand.
            AngleSet(tp.objs[2], Angle__Hour);
            AngleSet(tp.objs[3], Angle__Minute);
            ts._Sprite_Color(_Palette.white, _Palette.white, 0);
            ts._Sprite_Color(_Palette._grey._95, _Palette._grey._95, 2);
        }

        // ---- calendars ----

        public void Calendar__Day(int Id)
        {
            // The picture depends only on the id and on today's date, so no cell is read and no
            // separate Slot method is needed. Sprite 0 is the sheet; sprites 1 and 2 are the
            // digits.
            var n = _calendar_Day.sprite_Name;
            var d = O.calendar.day;
            ts.Tile_Reset_Multi(Id, 3, "", false);
            // The stem given to the reset is empty because the sheet and the digits don't share
            // one, so each sprite gets its own name here.
            ts._Set_Sprite_Name(Id == d.chinese_Red ? n.chinese_Red : Id == d.chinese_Blue ? n.chinese_Blue : n.black_Red, 0);
            ts._Set_Sprite_Name(n.number, 1);
            ts._Set_Sprite_Name(n.number, 2);
            // Keeps the lookups below inside digits: a negative day, or one of 100 and above,
            // would index outside the ten entries.
            int day = System.Math.Clamp(Global.calendar.day, 1, 31);
            var p = _calendar_Day.number.position;
            // Two digits stand side by side: day 27 puts "_2" at x -2 and "_7" at x 2.
            if (day >= 10)
            {
                ts._String_Add(digits[day / 10], 1);
                ts._String_Add(digits[day % 10], 2);
                PosAdd(tp.objs[1], -p.x, p.y);
                PosAdd(tp.objs[2], p.x, p.y);
            }
            else
            {
                // Day 7 uses sprite 2 alone, with no sideways shift so that it stands in the
                // middle; sprite 1 gets no digit in its name.
                ts._String_Add(digits[day], 2);
                PosAdd(tp.objs[2], 0f, p.y);
            }
            ts._Sprites_Refresh(0);
            var s = _calendar_Day.number.sprite;
            ts._Sprites_Size(s.width, s.height, 1, 2);
            // The digit colour is paired with the sheet: green on chinese_Red, dark grey on
            // chinese_Blue and white on black_Red. It is passed twice below so that both digits
            // match.
            var c = Id == d.chinese_Red ? _Palette._green.b._4 : Id == d.chinese_Blue ? _Palette._grey._95 : _Palette.white;
            ts._Sprite_Color(c, c, 1);
        }

        public void Calendar__Month(int Id)
        {
            // Sprite 0 takes the colour of the id and sprite 1 stays white. An id other than these
            // four would leave sprite 0 with the colour it already had.
            ts.Sprite_Multi(Id, 2, _calendar_Month.sprite_Name, 0);
            var m = O.calendar.month;
            if (Id == m.blue_B) ts._Sprite_Color(_Palette._blue.b._3, 0);
            else if (Id == m.red) ts._Sprite_Color(_Palette._red._3, 0);
            else if (Id == m.green_B) ts._Sprite_Color(_Palette._green.b._3_5, 0);
            else if (Id == m.pink) ts._Sprite_Color(_Palette._pink.b._2, 0);
            ts._Sprite_Color(_Palette.white, 1);
        }

        // ---- tissue boxes and bed lamps ----

        public void Tissue_Box(int Id)
        {
            // Sprite 0 is white for every box; only the pair of shades applied from sprite 1 on
            // tells the boxes apart.
            ts.Sprite_Multi(Id, 3, _tissue_Box.sprite_Name, 0);
            ts._Sprite_Color(_Palette.white, 0);
            var t = O.tissue_Box;
            if (Id == t.red) ts._Sprite_Color(_Palette._red._1_75, _Palette._red._0_75, 1);
            else if (Id == t.orange_B) ts._Sprite_Color(_Palette._orange.b._2_25, _Palette._orange.b._1, 1);
            else if (Id == t.green_A) ts._Sprite_Color(_Palette._green.a._2_5, _Palette._green.a._1, 1);
            else if (Id == t.blue_A) ts._Sprite_Color(_Palette._blue.a._1_75, _Palette._blue.a._0_75, 1);
            else if (Id == t.purple_B) ts._Sprite_Color(_Palette._purple.b._1_75, _Palette._purple.b._0_5, 1);
            else if (Id == t.pink_A) ts._Sprite_Color(_Palette._pink.a._1_5, _Palette._pink.a._0_5, 1);
            else if (Id == t.brown_B) ts._Sprite_Color(_Palette._brown.b._2, _Palette._brown.b._0_75, 1);
            else if (Id == t.black) ts._Sprite_Color(_Palette._grey._85, _Palette._grey._65, 1);
            else if (Id == t.white) ts._Sprite_Color(_Palette._grey._15, _Palette.white, 1);
        }

        public void Bed_Lamp(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The light effect is written to the cell each time it is drawn, from a test that
            // takes the row Y. It belongs here and not in Bed_Lamp__Set, which also serves menus
            // and has no cell.
            Tiles[X, Y, Depth].Effect__Set(ts.effect.Term_Light_Tile_Effect(Y));
            Bed_Lamp__Set(Id, Tiles[X, Y, Depth].toggle.state);
        }

        /// <summary>
        /// Step 1 counts as lit, so a menu shows the lamp switched on.
        /// </summary>
        public void Bed_Lamp__Slot(int Id) => Bed_Lamp__Set(Id, 1);

        /// <summary>
        /// Step 0 is unlit and any other value is lit. Sprites 0 and 1 are the back and front of
        /// the base, sprite 2 the shade.
        /// </summary>
        public void Bed_Lamp__Set(int Id, int Step)
        {
            ts.Tile_Reset_Multi(Id, 3, _bed_Lamp.sprite_Name, false);
            ts._String_Add(w_Bottom_Back, 0);
            ts._String_Add(w_Bottom_Front, 1);
            ts._String_Add(str_Top, 2);
            bool white = Term__Bed_Lamp__Top__White(Id);
            // A yellow lamp uses the white shade picture while unlit and gets its yellow from the
            // tint at the end; once lit it has a yellow picture with a plain white tint. A white
            // lamp keeps one picture and changes only its tint, grey when unlit.
            ts._String_Add(Step == 0 || white ? str_White : str_Yellow, 2);
            ts._Sprites_Refresh(0);
            bool lit = Step != 0;
            var b = _Palette._brown.b;
            var g = _Palette._grey;
            // Each call passes the unlit pair first and then the lit pair. The lit shades have
            // lower numbers, as with black going from 95 and 80 to 85 and 70, so the base changes
            // together with the shade.
            if (Term__Bed_Lamp__Bottom__Brown_B(Id)) Bed_Lamp__Set__Color__Bottom(lit, b._4, b._3, b._3, b._2);
            else if (Term__Bed_Lamp__Bottom__Black(Id)) Bed_Lamp__Set__Color__Bottom(lit, g._95, g._80, g._85, g._70);
            else if (Term__Bed_Lamp__Bottom__White(Id)) Bed_Lamp__Set__Color__Bottom(lit, g._40, g._15, g._30, _Palette.white);
            ts._Sprite_Color(lit ? _Palette.white : white ? g._30 : _Palette._yellow._3_5, 2);
        }

        public void Bed_Lamp__Set__Color__Bottom(bool Lit, Color Off_0, Color Off_1, Color Lit_0, Color Lit_1)
        {
            if (Lit) ts._Sprite_Color(Lit_0, Lit_1, 0);
            else ts._Sprite_Color(Off_0, Off_1, 0);
        }

        // ---- the small fan ----

        public void Fan__Stand__Dynamic__Small(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) =>
            Fan__Stand__Dynamic__Small__Set(Id, Tiles[X, Y, Depth].toggle.state, Animation_Step(ts.animation._id.fan.turn), Animation_Step(ts.animation._id.fan.blade));

        /// <summary>
        /// A menu shows the fan stopped and facing forward; with toggle state 0 the two step values
        /// are not used.
        /// </summary>
        public void Fan__Stand__Dynamic__Small__Slot(int Id) => Fan__Stand__Dynamic__Small__Set(Id, 0, 1, 1);

        /// <summary>
        /// Toggle state 1 turns the blades while the fan faces forward, and state 2 also sweeps the
        /// whole fan from side to side. Any other state draws it at rest.
        /// </summary>
        public void Fan__Stand__Dynamic__Small__Set(int Id, int Toggle_State, int Animation_Step_Turn, int Animation_Step_Blade)
        {
            var n = _fan_Stand_Dynamic_Small.sprite_Name;
            var f = O.fan.stand_Dynamic_Small;
            ts.Tile_Reset_Multi(Id, 2, "", false);
            ts._Set_Sprite_Name(n.blade, 0);
            // Flower is what remains after the seven named colours. _Set lets only ids from the
            // fan's own range through, so nothing else from the world reaches this default.
            ts._Set_Sprite_Name(Id == f.grey ? n.grey : Id == f.black ? n.black : Id == f.orange_B ? n.orange_B : Id == f.green_A ? n.green_A
                : Id == f.blue_A ? n.blue_A : Id == f.purple_B ? n.purple_B : Id == f.pink_B ? n.pink_B : n.flower, 1);
            if (Toggle_State == 2)
            {
                int t = Animation_Step_Turn;
                // The sweep has twelve steps. Blades face forward in steps 1 and 7, are half
                // turned in 2, 6, 8 and 12, and fully turned in 3 to 5 and 9 to 11, so the fan
                // rests for three steps at each end.
                int blade = t == 1 || t == 7 ? 1 : t == 2 || t == 6 || t == 8 || t == 12 ? 2 : 3;
                // The stand has separate pictures for the two sides, 2 and 3 for one and 4 and 5
                // for the other. Step 4 gives blade 3 with body 3; step 10 gives blade 3, mirrored
                // below, with body 5.
                int body = t == 1 || t == 7 ? 1 : t == 2 || t == 6 ? 2 : t >= 3 && t <= 5 ? 3 : t == 8 || t == 12 ? 4 : 5;
                ts._String_Add(digits[blade], 0);
                // Only the blades are mirrored on the second side, because the stand already has
                // its own pictures there. Mirroring both would turn body pictures 4 and 5 the
                // wrong way.
                if (t >= 8) ScaleMultiplyX(tp.objs[0], -1f);
                // The name suffix selects the direction and the frame selects the position of the
                // spinning blades, so the two sprites are refreshed separately with different
                // frames.
                ts._Sprite_Refresh(Animation_Step_Blade, 0);
                ts._Sprite_Refresh(body, 1);
            }
            else if (Toggle_State == 1)
            {
                ts._String_Add(digits[1], 0);
                ts._Sprite_Refresh(Animation_Step_Blade, 0);
                ts._Sprite_Refresh(1, 1);
            }
            else
            {
                ts._String_Add(digits[1], 0);
                // At rest both sprites use frame 1, so one call can refresh them together.
                ts._Sprites_Refresh(1);
            }
            // Tints the blade sprite to suit the stand; the last value is the one for flower.
            var b = Id == f.grey ? _Palette._grey._50 : Id == f.black ? _Palette._grey._70 : Id == f.orange_B ? _Palette._orange.b._3
                : Id == f.green_A ? _Palette._green.a._3 : Id == f.blue_A ? _Palette._blue.a._3 : Id == f.purple_B ? _Palette._purple.b._2
                : Id == f.pink_B ? _Palette._pink.b._2 : _Palette._green.b._3;
            ts._Sprite_Color(b, _Palette.white, 0);
        }

        // ---- air conditioners ----

        void Air_Condition(Tiles_ Tiles, int Depth, int X, int Y, string Name)
        {
            // These units have a single sprite whose frame is the toggle state plus one: frame 1
            // for state 0, frame 2 for state 1.
            ts._Set_Sprite_Name(Name, 0);
            ts._Sprite_Refresh(Tiles[X, Y, Depth].toggle.state + 1, 0);
        }

        void Air_Condition__Outside(Tiles_ Tiles, int Depth, int X, int Y)
        {
            string n = _air_Condition.sprite_Name.outside;
            // A running unit takes its frame from the shared gear animation. A stopped one
            // switches to a different picture name and frame 0, so both the name and the frame
            // have to change together.
            if (Tiles[X, Y, Depth].toggle.state != 0)
            {
                ts._Set_Sprite_Name(n, 0);
                ts._Sprite_Refresh(Animation_Step(ts.animation._id.gear), 0);
            }
            else
            {
                ts._Set_Sprite_Name(ts.Join(n, str_Static), 0);
                ts._Sprite_Refresh(0, 0);
            }
        }

        // ---- kinds ----

        static _Tile.Id.Home.Object.Clock.Standard S => O.clock.standard;

        public bool Term__Button__Switch(int Id) => Id == O.button_Switch;
        public bool Term__Clock__Standard(int Id) => Term__Clock__Standard__Size__1(Id) || Term__Clock__Standard__Size__2(Id);

        /// <summary>
        /// Both ends of a range belong to it, and they name the first and last id of a run. The
        /// circle run goes on past the white boards to the yellow one, so a new id has to be
        /// numbered inside its run to be recognised.
        /// </summary>
        public bool Term__Clock__Standard__Size__1(int Id) =>
            MyExtension.Inside_Equal(Id, S.circle.size_1.white.red, S.circle.size_1.yellow.red)
            || MyExtension.Inside_Equal(Id, S.square.size_1.white.red, S.square.size_1.white.black)
            || MyExtension.Inside_Equal(Id, S.transparent.size_1.black, S.transparent.size_1.white);

        /// <summary>
        /// Lists round and transparent clocks only; a square clock is always size 1 here.
        /// </summary>
        public bool Term__Clock__Standard__Size__2(int Id) =>
            MyExtension.Inside_Equal(Id, S.circle.size_2.white.red, S.circle.size_2.white.black)
            || MyExtension.Inside_Equal(Id, S.transparent.size_2.black, S.transparent.size_2.white);

        /// <summary>
        /// One range covers both sizes, which works only while the round ids of size 1, yellow
        /// included, and size 2 follow each other without other kinds between them.
        /// </summary>
        public bool Term__Clock__Standard__Circle(int Id) => MyExtension.Inside_Equal(Id, S.circle.size_1.white.red, S.circle.size_2.white.black);
        public bool Term__Clock__Standard__Square(int Id) => MyExtension.Inside_Equal(Id, S.square.size_1.white.red, S.square.size_1.white.black);
        public bool Term__Clock__Standard__Transparent(int Id) => MyExtension.Inside_Equal(Id, S.transparent.size_1.black, S.transparent.size_2.white);

        /// <summary>
        /// The round clocks need two ranges here, because the yellow board is numbered between the
        /// white boards of the two sizes.
        /// </summary>
        public bool Term__Clock__Standard__Board__White(int Id) =>
            MyExtension.Inside_Equal(Id, S.circle.size_1.white.red, S.circle.size_1.white.black)
            || MyExtension.Inside_Equal(Id, S.circle.size_2.white.red, S.circle.size_2.white.black)
            || MyExtension.Inside_Equal(Id, S.square.size_1.white.red, S.square.size_1.white.black);

        public bool Term__Clock__Standard__Board__Yellow(int Id) => Id == S.circle.size_1.yellow.red;

        // One border colour across the three white-board families.
        static bool Border(int Id, System.Func<_Tile.Id.Home.Object.Clock.Standard_, int> Color_) =>
            Id == Color_(S.circle.size_1.white) || Id == Color_(S.circle.size_2.white) || Id == Color_(S.square.size_1.white);

        /// <summary>
        /// The yellow board comes with a red border only and lies outside the three families that
        /// Border compares, so its id is added by hand.
        /// </summary>
        public bool Term__Clock__Standard__Border__Red(int Id) => Border(Id, c => c.red) || Id == S.circle.size_1.yellow.red;
        public bool Term__Clock__Standard__Border__Orange_A(int Id) => Border(Id, c => c.orange_A);
        public bool Term__Clock__Standard__Border__Orange_B(int Id) => Border(Id, c => c.orange_B);
        public bool Term__Clock__Standard__Border__Green_A(int Id) => Border(Id, c => c.green_A);
        public bool Term__Clock__Standard__Border__Green_B(int Id) => Border(Id, c => c.green_B);
        public bool Term__Clock__Standard__Border__Blue(int Id) => Border(Id, c => c.blue);
        public bool Term__Clock__Standard__Border__Purple(int Id) => Border(Id, c => c.purple);
        public bool Term__Clock__Standard__Border__Pink(int Id) => Border(Id, c => c.pink);
        public bool Term__Clock__Standard__Border__Brown_B(int Id) => Border(Id, c => c.brown_B);
        public bool Term__Clock__Standard__Border__Grey(int Id) => Border(Id, c => c.grey);
        public bool Term__Clock__Standard__Border__Black(int Id) => Border(Id, c => c.black) || Id == S.transparent.size_2.black;
        public bool Term__Clock__Standard__Border__White(int Id) => Id == S.transparent.size_2.white;
        public bool Term__Clock__Standard__Hand__White(int Id) => Id == S.transparent.size_1.white || Id == S.transparent.size_2.white;

        public bool Term__Clock__Old(int Id) => Term__Clock__Old__Hang(Id) || Term__Clock__Old__Upright(Id);
        /// <summary>
        /// Relies on brown_B_Light being numbered first and brown_A_Dark last, with brown_B_Dark
        /// between them; the upright test does the same.
        /// </summary>
        public bool Term__Clock__Old__Hang(int Id) => MyExtension.Inside_Equal(Id, O.clock.old.hang.brown_B_Light, O.clock.old.hang.brown_A_Dark);
        public bool Term__Clock__Old__Upright(int Id) => MyExtension.Inside_Equal(Id, O.clock.old.upright.brown_B_Light, O.clock.old.upright.brown_A_Dark);
        public bool Term__Clock__Old__Color__Brown_B_Light(int Id) => Id == O.clock.old.hang.brown_B_Light || Id == O.clock.old.upright.brown_B_Light;
        public bool Term__Clock__Old__Color__Brown_B_Dark(int Id) => Id == O.clock.old.hang.brown_B_Dark || Id == O.clock.old.upright.brown_B_Dark;
        public bool Term__Clock__Old__Color__Brown_A_Dark(int Id) => Id == O.clock.old.hang.brown_A_Dark || Id == O.clock.old.upright.brown_A_Dark;

        public bool Term__Calendar__Day(int Id) => MyExtension.Inside_Equal(Id, O.calendar.day.chinese_Red, O.calendar.day.black_Red);
        public bool Term__Calendar__Month(int Id) => MyExtension.Inside_Equal(Id, O.calendar.month.blue_B, O.calendar.month.pink);
        // Holders a tissue can be taken from: the wall roll and its hidden twin.
        public bool Term__Roll_Paper(int Id) => Id == O.roll_Paper.right || Id == O.hide.roll_Paper.left;
        public bool Term__Tissue_Box(int Id) => MyExtension.Inside_Equal(Id, O.tissue_Box.red, O.tissue_Box.white);
        /// <summary>
        /// A lamp id combines a shade and a base. The ids of one shade form a run and can be tested
        /// by range, while each base occurs once in both runs and is compared id by id.
        /// </summary>
        public bool Term__Bed_Lamp(int Id) => Term__Bed_Lamp__Top__White(Id) || Term__Bed_Lamp__Top__Yellow(Id);
        public bool Term__Bed_Lamp__Top__White(int Id) => MyExtension.Inside_Equal(Id, O.bed_Lamp.white.brown_B, O.bed_Lamp.white.white);
        public bool Term__Bed_Lamp__Top__Yellow(int Id) => MyExtension.Inside_Equal(Id, O.bed_Lamp.yellow.brown_B, O.bed_Lamp.yellow.white);
        public bool Term__Bed_Lamp__Bottom__Brown_B(int Id) => Id == O.bed_Lamp.white.brown_B || Id == O.bed_Lamp.yellow.brown_B;
        public bool Term__Bed_Lamp__Bottom__Black(int Id) => Id == O.bed_Lamp.white.black || Id == O.bed_Lamp.yellow.black;
        public bool Term__Bed_Lamp__Bottom__White(int Id) => Id == O.bed_Lamp.white.white || Id == O.bed_Lamp.yellow.white;
        public bool Term__Fan__Stand__Dynamic__Small(int Id) => MyExtension.Inside_Equal(Id, O.fan.stand_Dynamic_Small.grey, O.fan.stand_Dynamic_Small.flower);
        public bool Term__Air_Condition__Single(int Id) => Id == O.air_Condition.single;
        public bool Term__Air_Condition__Split(int Id) => Id == O.air_Condition.split;
        public bool Term__Air_Condition__Outside(int Id) => Id == O.air_Condition.outside;
        /// <summary>
        /// Covers the single, split and outside units as one run, so split has to stay numbered
        /// between the other two.
        /// </summary>
        public bool Term__Air_Condition(int Id) => MyExtension.Inside_Equal(Id, O.air_Condition.single, O.air_Condition.outside);
    }
}
