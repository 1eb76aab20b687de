/*
 * Turns the device's clock into hand angles, tick sounds and spoken hours for a panel that a tile
 * opens. Init numbers the faces, border layers and hours, and has to run before a panel is set up,
 * because those numbers index the panel's arrays. _Start then opens the panel, fetches its parts
 * into cls and lets Setup read the time, pick the face and colour it. From there _Update advances
 * _time and timer, and Refresh_Time draws the hands from these two. Forget_Panel drops cls, which
 * stops the updates until the next opening.
 */
using System;
using Engine;
using Zuno.Core;
using Zuno.Tiles;

namespace Zuno.UI
{
    /// <summary>
    /// The wall clock a clock tile opens: a large face dressed like the tile, its hands at the device's local time
    /// turning smoothly and ticking each second, and twelve hour numbers that say their hour. Local to the player.
    /// </summary>
    public sealed class UI__Gameplay__Clock : UI__Gameplay__Gadget
    {
        /// <summary>
        /// Null until Instantiate fills it and again after Forget_Panel. _Update, Sound_O_Clock and
        /// the properties below allow for null; Setup, Refresh_Time and Sound_Clock expect a panel.
        /// </summary>
        public UI__Gameplay__Clock__Prefab cls;
        /// <summary>The part of the current second that has passed, 0 to 1.</summary>
        public float timer;
        public readonly _Time _time = new _Time();
        /// <summary>The face shown; kept between openings, so a tile that picks no face shows the last one.</summary>
        public int type;
        public readonly _Type _type = new _Type();
        public readonly _Sprite _sprite = new _Sprite();
        public readonly _Button _button = new _Button();

        /// <summary>
        /// Between updates hour stays within 0 to 11, with twelve o'clock as 0, and minute and
        /// second within 0 to 59. Second stands at 60 for a moment inside _Update, before it is
        /// wrapped.
        /// </summary>
        public sealed class _Time { public int hour, minute, second; }
        /// <summary>
        /// These values index cls.objs and the first dimension of cls.board_Sprites, so their order
        /// must match the order of the faces there.
        /// </summary>
        public sealed class _Type { public int circle, square; }
        /// <summary>
        /// Second index into cls.board_Sprites: the three border layers and the board of one face.
        /// </summary>
        public sealed class _Sprite
        {
            public readonly Border border = new Border();
            public int board;
            public sealed class Border { public int back, middle, front; }
        }
        public sealed class _Button
        {
            public readonly Id _id = new Id();
            /// <summary>
            /// Each id is the second index into cls.voice_O_Clocks, so one to twelve must follow
            /// the order of the recordings.
            /// </summary>
            public sealed class Id { public int one, two, three, four, five, six, seven, eight, nine, ten, eleven, twelve; }
        }

        // What the touch router asks of the open panel.
        public SceneObject button_Close_Obj => cls?.button_Close_Obj;
        /// <summary>
        /// Like its neighbours, gives null while no panel is held, so a caller has to check before
        /// looping over it.
        /// </summary>
        public SceneObject[] button_O_Clock_One_Objs => cls?.button_O_Clock_One_Objs;
        public SceneObject[] button_O_Clock_Two_Objs => cls?.button_O_Clock_Two_Objs;
        public SceneObject[] button_O_Clock_Three_Objs => cls?.button_O_Clock_Three_Objs;
        public SceneObject[] button_O_Clock_Four_Objs => cls?.button_O_Clock_Four_Objs;
        public SceneObject[] button_O_Clock_Five_Objs => cls?.button_O_Clock_Five_Objs;
        public SceneObject[] button_O_Clock_Six_Objs => cls?.button_O_Clock_Six_Objs;
        public SceneObject[] button_O_Clock_Seven_Objs => cls?.button_O_Clock_Seven_Objs;
        public SceneObject[] button_O_Clock_Eight_Objs => cls?.button_O_Clock_Eight_Objs;
        public SceneObject[] button_O_Clock_Nine_Objs => cls?.button_O_Clock_Nine_Objs;
        public SceneObject[] button_O_Clock_Ten_Objs => cls?.button_O_Clock_Ten_Objs;
        public SceneObject[] button_O_Clock_Eleven_Objs => cls?.button_O_Clock_Eleven_Objs;
        public SceneObject[] button_O_Clock_Twelve_Objs => cls?.button_O_Clock_Twelve_Objs;

        /// <summary>
        /// Without this the ids would all keep the default 0: both faces would share one index and
        /// the twelve numbers would say the same hour.
        /// </summary>
        public void Init()
        {
            Init_Type();
            Init_Sprite();
            Init_Button();
        }

        void Init_Type()
        {
            // The counter is handed by reference from call to call, so the order of the calls
            // decides the numbers; moving a line renumbers the faces.
            int i = -1;
            Order(ref i, ref _type.circle);
            Order(ref i, ref _type.square);
            type = _type.circle;
        }

        void Init_Sprite()
        {
            int i = -1;
            Order(ref i, ref _sprite.border.back);
            Order(ref i, ref _sprite.border.middle);
            Order(ref i, ref _sprite.border.front);
            Order(ref i, ref _sprite.board);
        }

        void Init_Button()
        {
            var b = _button._id;
            int i = -1;
            Order(ref i, ref b.one); Order(ref i, ref b.two); Order(ref i, ref b.three); Order(ref i, ref b.four);
            Order(ref i, ref b.five); Order(ref i, ref b.six); Order(ref i, ref b.seven); Order(ref i, ref b.eight);
            Order(ref i, ref b.nine); Order(ref i, ref b.ten); Order(ref i, ref b.eleven); Order(ref i, ref b.twelve);
        }

        public void _Start(int Tile_id)
        {
            if (!Open(_State.gameplay.clock)) return;
            Instantiate();
            Setup(Tile_id);
            Opened();
        }

        void Instantiate()
        {
            // Stops early only when the base made nothing new and the parts are still held. After
            // Forget_Panel cls is null, so the parts are fetched again even if the base returns
            // false.
            if (!Instantiate("Clock") && cls != null) return;
            cls = obj.GetComponent<UI__Gameplay__Clock__Prefab>();
            cls.Init(this);
        }

        public void Setup(int Tile_id)
        {
            // The second hand starts on a whole second, since Time_Get reads no fraction.
            timer = 0f;
            Time_Get();
            var h = Home_Object;
            // The face must be settled before the lines below, which use type to show one face and
            // to choose the sprites they colour.
            if (h.Term__Clock__Standard__Circle(Tile_id) || h.Term__Clock__Old(Tile_id)) type = _type.circle;
            else if (h.Term__Clock__Standard__Square(Tile_id)) type = _type.square;
            for (int i = 0; i < cls.objs.Length; i++) Active(cls.objs[i], i == type);
            Setup_Border_By_Tile(h, Tile_id);
            var board = cls.board_Sprites[type, _sprite.board];
            // A tile that passes neither board test leaves the board's colour as it is.
            if (h.Term__Clock__Standard__Board__White(Tile_id) || h.Term__Clock__Old(Tile_id)) board.color = _Palette.white;
            else if (h.Term__Clock__Standard__Board__Yellow(Tile_id)) board.color = _Palette._yellow._3;
            Refresh_Time();
            float v = mag.sound.volume.se.clock.hand;
            cls.se_Clock_1.volume = v;
            cls.se_Clock_2.volume = v;
        }

        /// <summary>
        /// Falls back to a new object when the tile sprites or their home part are missing, so
        /// Setup can run its tests without a null check.
        /// </summary>
        Tile_Sprite__Home__Object Home_Object => mag.tile_Sprite?._home_Object ?? new Tile_Sprite__Home__Object();

        // The first border test the tile passes colours the border; none leaves the face's own colours.
        void Setup_Border_By_Tile(Tile_Sprite__Home__Object H, int Id)
        {
            if (H.Term__Clock__Standard__Border__Red(Id)) Setup_Border(_Palette._red._4, _Palette.red, _Palette._red._2);
            else if (H.Term__Clock__Standard__Border__Orange_A(Id)) Setup_Border(_Palette._orange.a._4, _Palette._orange.a._3, _Palette._orange.a._2);
            else if (H.Term__Clock__Standard__Border__Orange_B(Id)) Setup_Border(_Palette._orange.b._4, _Palette._orange.b._3, _Palette._orange.b._2);
            else if (H.Term__Clock__Standard__Border__Green_A(Id)) Setup_Border(_Palette._green.a._4, _Palette._green.a._3, _Palette._green.a._2);
            else if (H.Term__Clock__Standard__Border__Green_B(Id)) Setup_Border(_Palette._green.b._4, _Palette._green.b._3, _Palette._green.b._2);
            else if (H.Term__Clock__Standard__Border__Blue(Id)) Setup_Border(_Palette._blue.b._4, _Palette._blue.b._3, _Palette._blue.b._2);
            else if (H.Term__Clock__Standard__Border__Purple(Id)) Setup_Border(_Palette._purple.b._2_75, _Palette._purple.b._2, _Palette._purple.b._1);
            else if (H.Term__Clock__Standard__Border__Pink(Id)) Setup_Border(_Palette._pink.b._2_75, _Palette._pink.b._2, _Palette._pink.b._1);
            else if (H.Term__Clock__Standard__Border__Brown_B(Id)) Setup_Border(_Palette._brown.b._3, _Palette._brown.b._2, _Palette._brown.b._1);
            else if (H.Term__Clock__Standard__Border__Grey(Id)) Setup_Border(_Palette._grey._70, _Palette._grey._50, _Palette._grey._30);
            else if (H.Term__Clock__Standard__Border__Black(Id)) Setup_Border(_Palette._grey._90, _Palette._grey._85, _Palette._grey._75);
            else if (H.Term__Clock__Standard__Border__White(Id)) Setup_Border(_Palette._grey._15, _Palette._grey._5, _Palette.white);
            else if (H.Term__Clock__Old__Color__Brown_B_Light(Id)) Setup_Border(_Palette._brown.b._4, _Palette._brown.b._3, _Palette._brown.b._2);
            else if (H.Term__Clock__Old__Color__Brown_B_Dark(Id)) Setup_Border(_Palette._brown.b._5, _Palette._brown.b._4, _Palette._brown.b._3);
            else if (H.Term__Clock__Old__Color__Brown_A_Dark(Id)) Setup_Border(_Palette._brown.a._5, _Palette._brown.a._4, _Palette._brown.a._3);
        }

        /// <summary>
        /// Colours the face that type names and leaves the other alone, so type has to be set
        /// first.
        /// </summary>
        public void Setup_Border(Color Back, Color Middle, Color Front)
        {
            var b = _sprite.border;
            cls.board_Sprites[type, b.back].color = Back;
            cls.board_Sprites[type, b.middle].color = Middle;
            cls.board_Sprites[type, b.front].color = Front;
        }

        /// <summary>The device's local time on a twelve-hour face.</summary>
        public void Time_Get()
        {
            var now = UI__Gameplay.Now();
            // Noon and midnight both become 0 and 15 becomes 3, which puts the hour hand at 30
            // degrees per hour from the top.
            _time.hour = now.Hour % 12;
            _time.minute = now.Minute;
            _time.second = now.Second;
        }

        public void _Update()
        {
            if (cls == null) return;
            // Steps second and timer by reference, with one second as the interval; the block runs
            // when a step has been made.
            if (Term_Timer_Step(ref _time.second, ref timer, 1f, true))
            {
                // Sounds before the wrap below, so second may be 60 here; 60 is even like 0, and
                // the alternation of the two ticks holds.
                Sound_Clock();
                if (_time.second > 59)
                {
                    _time.second = 0;
                    _time.minute++;
                    if (_time.minute > 59)
                    {
                        _time.minute = 0;
                        _time.hour++;
                        if (_time.hour > 11) _time.hour = 0;
                    }
                    // Each new minute follows the device again, so a clock left open does not drift.
                    Time_Get();
                }
            }
            Refresh_Time();
        }

        /// <summary>The hands between their marks, turned clockwise.</summary>
        public void Refresh_Time()
        {
            float t = timer;
            // A full turn is 360 degrees, so a second is 6 degrees; adding timer moves the hand
            // smoothly between marks.
            AngleSet(cls.hand_Second_Obj, -(6f * (_time.second + t)));
            // A minute is 6 degrees and a second a sixtieth of that, 0.1. At 20 minutes 30 seconds
            // the hand stands at 120 + 3 = 123 degrees.
            AngleSet(cls.hand_Minute_Obj, -(6f * _time.minute + 0.1f * _time.second + 0.1f * t));
            // An hour is 30 degrees, a minute 0.5 and a second 1/120. At 3:20:30 that gives 90 +
            // 10 + 0.25 = 100.25 degrees.
            AngleSet(cls.hand_Hour_Obj, -(30f * _time.hour + 0.5f * _time.minute + _time.second / 120f + t / 120f));
        }

        public void Sound_Clock()
        {
            if (Global.setting.sound.volume.sound <= 0) return;
            // Odd seconds play se_Clock_2 and even ones se_Clock_1, so the two sounds take turns.
            Sound_Play(_time.second % 2 == 1 ? cls.se_Clock_2 : cls.se_Clock_1, 1f);
        }

        public void Sound_O_Clock(int Id)
        {
            // The first dimension is the voice language and the second the hour, so Id is checked
            // against the second. A touch with no panel or an id outside the recordings is
            // ignored.
            if (cls == null || Id < 0 || Id >= cls.voice_O_Clocks.GetLength(1)) return;
            UI__Gameplay__Gadget__Voices.Say(cls.voice_O_Clocks[UI__Gameplay__Gadget__Voices.Language(), Id]);
        }

        public void Input_Button_One() => Sound_O_Clock(_button._id.one);
        public void Input_Button_Two() => Sound_O_Clock(_button._id.two);
        public void Input_Button_Three() => Sound_O_Clock(_button._id.three);
        public void Input_Button_Four() => Sound_O_Clock(_button._id.four);
        public void Input_Button_Five() => Sound_O_Clock(_button._id.five);
        public void Input_Button_Six() => Sound_O_Clock(_button._id.six);
        public void Input_Button_Seven() => Sound_O_Clock(_button._id.seven);
        public void Input_Button_Eight() => Sound_O_Clock(_button._id.eight);
        public void Input_Button_Nine() => Sound_O_Clock(_button._id.nine);
        public void Input_Button_Ten() => Sound_O_Clock(_button._id.ten);
        public void Input_Button_Eleven() => Sound_O_Clock(_button._id.eleven);
        public void Input_Button_Twelve() => Sound_O_Clock(_button._id.twelve);

        /// <summary>
        /// With cls null, _Update returns at once and the properties give null.
        /// </summary>
        protected override void Forget_Panel() => cls = null;
    }
}
