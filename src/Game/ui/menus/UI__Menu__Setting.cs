/*
 * Drives the settings screens by filling row sets that belong to the shared menu, so pages that
 * borrow the same rows must rewrite or hide what the last one left. Init has to come first: it
 * numbers the buttons and builds the tables that later calls index. The sub-pages here start in
 * Open, then call a layout, then copy Global.setting into the rows. A press on a switch or a hand
 * changes the setting, stores it and redraws. A touch on a slider only records a step, and
 * Sound__Update stores it once the touch reports stop.
 */
using Engine;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.UI
{
    /// <summary>
    /// The settings pages: a paged grid that leads to the sound sliders, the on/off pages (interface, graphics,
    /// multiplay, update message, free-candy popup), the strong hand and the language page. Every change is stored
    /// at once and told at once to the part of the game that must know.
    /// </summary>
    public sealed partial class UI__Menu__Setting : MyBehaviour
    {
        public Manager mag;
        public UI__Menu__Setting__Language language;

        public sealed partial class _Main
        {
            /// <summary>
            /// Counts from 1. Main_ resets it on a fresh opening and leaves it alone on the way
            /// back, so it outlives a visit to a sub-page.
            /// </summary>
            public int page = 1;
            /// <summary>
            /// Main__Init replaces this with the count worked out from the buttons and the grid's
            /// rows.
            /// </summary>
            public int page_Max = 2;
            public UI__Menu.Button[] buttons = new UI__Menu.Button[0];

            public sealed partial class Button
            {
                public readonly Id _id = new Id();
                public readonly Sprite_Name _sprite_Name = new Sprite_Name();
                /// <summary>
                /// Orders must fill these before they are used. Each id is an index into the page's
                /// buttons and number is the table's length, so number has to stay above the ids. A
                /// new button needs an id here, a sprite name and a text, and a line for each of
                /// the two in the set-up methods.
                /// </summary>
                public sealed class Id { public int sound, ui, graphic, multiplay, player, language, update, advertise, number; }

                public sealed class Sprite_Name
                {
                    public readonly string sound = "UI_Menu_Setting_Sound", ui = "UI_Menu_Setting_UI", graphic = "UI_Menu_Setting_Light";
                    public readonly string multiplay = "UI_Menu_Setting_Multiplay", player = "UI_Menu_Main_Profile", language = "UI_Menu_Language_English";
                    public readonly string update = "UI_Menu_Setting_Update", advertise = "UI_Menu_Shop_Get_Candys";
                }
            }
        }

        public sealed partial class __Sound
        {
            public UI__Menu.Button[] buttons = new UI__Menu.Button[0];
            public readonly Input input = new Input();

            public sealed class Input
            {
                /// <summary>
                /// active lasts from the first touch until the step is stored. keep is a mark
                /// renewed by each touch report and cleared by Sound__Update; finding it still
                /// cleared is how the release is noticed.
                /// </summary>
                public bool active, keep;
                /// <summary>
                /// type is the id of the slider the drag began on, so a finger that strays over
                /// another row still moves the first one. step is the last one worked out, from 0
                /// to the slider's step count.
                /// </summary>
                public int type, step;
                public float position_Start;
                /// <summary>
                /// The bar's middle for a direction of 1; multiplied by the direction, it becomes
                /// -27 on a mirrored page.
                /// </summary>
                public readonly float position_Middle = 27f;
            }

            public sealed partial class Button
            {
                public readonly Id _id = new Id();
                public readonly Sprite_Name _sprite_Name = new Sprite_Name();
                public sealed class Id { public int music, sound, noise, number; }
                public sealed class Sprite_Name { public readonly string music = "UI_Menu_Setting_Music", sound = "UI_Menu_Setting_Sound", noise = "UI_Menu_Setting_Noise"; }
            }
        }

        public sealed partial class _Ui
        {
            public UI__Menu.Button[] buttons = new UI__Menu.Button[0];

            public sealed partial class Button
            {
                public readonly Id _id = new Id();
                public readonly Sprite_Name _sprite_Name = new Sprite_Name();
                public sealed class Id { public int coord, clock, battery, name, number; }
                public sealed class Sprite_Name { public readonly string coord = "UI_Menu_Setting_Coord", clock = "UI_Menu_Setting_Clock", battery = "UI_Menu_Setting_Battery", name = "UI_Menu_Setting_Name"; }
            }
        }

        public sealed partial class _Graphic
        {
            public UI__Menu.Button[] buttons = new UI__Menu.Button[0];

            public sealed partial class Button
            {
                public readonly Id _id = new Id();
                public readonly Sprite_Name _sprite_Name = new Sprite_Name();
                /// <summary>
                /// These index the toggle_2 switches as well as the button table. The multiplay
                /// page uses the same switches with its own ids, so an id picks the right switch
                /// only while its own page is open.
                /// </summary>
                public sealed class Id { public int light, shadow, mask, number; }
                public sealed class Sprite_Name { public readonly string light = "UI_Menu_Setting_Light", shadow = "UI_Menu_Setting_Tile_Shadow", mask = "UI_Menu_Setting_View_Mask"; }
            }
        }

        public sealed partial class _Multiplayer
        {
            public UI__Menu.Button[] buttons = new UI__Menu.Button[0];

            public sealed partial class Button
            {
                public readonly Id _id = new Id();
                public readonly Sprite_Name _sprite_Name = new Sprite_Name();
                public sealed class Id { public int guest_Name, chat_Pop, voice_Auto_Play, number; }
                public sealed class Sprite_Name { public readonly string guest_Name = "UI_Menu_Setting_Name", chat_Pop = "UI_Menu_Setting_Multiplay_Chat", voice_Auto_Play = "UI_Menu_Setting_Multiplay_Voice"; }
            }
        }

        public sealed partial class _Player
        {
            public sealed partial class Button
            {
                public readonly Strong_Hand strong_Hand = new Strong_Hand();
                public readonly string sprite_Name = "UI_Menu_Setting_Hand";
                /// <summary>
                /// Compared with the stored strong_Hand setting as well as used to pick a slot, so
                /// numbering the hands differently would change what a saved choice means.
                /// </summary>
                public sealed class Strong_Hand { public int left, right; }
            }
        }

        public sealed partial class __Update
        {
            public sealed partial class Button { public readonly string sprite_Name = "UI_Menu_Setting_Tips"; }
        }

        public sealed partial class _Advertise
        {
            public sealed partial class Button { public readonly string sprite_Name = "UI_Menu_Shop_Get_Candys"; }
        }

        UI__Menu Menu => mag.ui.menu;
        /// <summary>
        /// Read afresh at each use, so a change of reading direction reaches the slider sums
        /// without another Init.
        /// </summary>
        static int d => Global.layout.direction;
        /// <summary>
        /// The storage keys, laid out like Global.setting: Keys.ui.is_Clock goes with
        /// Global.setting.ui.is_Clock. The input methods pass the two side by side, and a
        /// mismatched pair would save one setting under another's key.
        /// </summary>
        static Global._Data_Name.Setting Keys => Global._data_Name.setting;

        // ---- set-up ----

        public void Init()
        {
            // mag and its menu must be in place by now, since the page count is worked out from
            // the menu's grid rows.
            Main__Init();
            Sound__Init();
            UI__Init();
            Graphic__Init();
            Multiplayer__Init();
            Player__Init();
            language.Init_Id();
            language.Init_Button();
        }

        void Main__Init()
        {
            var b = _main.button;
            int c = -1;
            // The ids and number must hold their values before the next line, which sizes the
            // table from number; the lines after it use the ids as indices.
            Orders(ref c, b._id);
            UI__Menu.Button__New(ref _main.buttons, b._id.number);
            // Depends on the count of buttons and on how many row objects the grid has, so a new
            // button or row can change the number of pages with no edit here.
            _main.page_Max = UI__Menu.Page_Max_Set(b._id.number, Menu.button_1_Rows.objs);
            var r = _main.buttons;
            var s = b._sprite_Name;
            r[b._id.sound].sprite_Name = s.sound;
            r[b._id.ui].sprite_Name = s.ui;
            r[b._id.graphic].sprite_Name = s.graphic;
            r[b._id.multiplay].sprite_Name = s.multiplay;
            r[b._id.player].sprite_Name = s.player;
            r[b._id.language].sprite_Name = s.language;
            r[b._id.update].sprite_Name = s.update;
            r[b._id.advertise].sprite_Name = s.advertise;
            Main__Init__Text();
        }

        /// <summary>
        /// Writes only the captions into the existing table, so it can run again after the texts
        /// change without touching sprites or ids. It needs the ids and the table from Main__Init.
        /// Nothing is drawn here: the new words reach the grid at the next Main__Refresh.
        /// </summary>
        public void Main__Init__Text()
        {
            var b = _main.button;
            var r = _main.buttons;
            var t = b._text;
            if (r.Length < b._id.number) return;
            r[b._id.sound].text = t.sound;
            r[b._id.ui].text = t.ui;
            r[b._id.graphic].text = t.graphic;
            r[b._id.multiplay].text = t.multiplay;
            r[b._id.player].text = t.player;
            r[b._id.language].text = t.language;
            r[b._id.update].text = t.update;
            r[b._id.advertise].text = t.advertise;
        }

        void Sound__Init()
        {
            var b = __sound.button;
            int c = -1;
            Orders(ref c, b._id);
            UI__Menu.Button__New(ref __sound.buttons, b._id.number);
            __sound.buttons[b._id.music].sprite_Name = b._sprite_Name.music;
            __sound.buttons[b._id.sound].sprite_Name = b._sprite_Name.sound;
            __sound.buttons[b._id.noise].sprite_Name = b._sprite_Name.noise;
            Sound__Init__Text();
        }

        /// <summary>
        /// Kept apart from Sound__Init so the captions can be rewritten alone. They wait in the
        /// table until Sound__Refresh hands them to Row_Set.
        /// </summary>
        public void Sound__Init__Text()
        {
            var b = __sound.button;
            var r = __sound.buttons;
            if (r.Length < b._id.number) return;
            r[b._id.music].text = b._text.music;
            r[b._id.sound].text = b._text.sound;
            r[b._id.noise].text = b._text.noise;
        }

        void UI__Init()
        {
            var b = _ui.button;
            int c = -1;
            Orders(ref c, b._id);
            UI__Menu.Button__New(ref _ui.buttons, b._id.number);
            _ui.buttons[b._id.coord].sprite_Name = b._sprite_Name.coord;
            _ui.buttons[b._id.clock].sprite_Name = b._sprite_Name.clock;
            _ui.buttons[b._id.battery].sprite_Name = b._sprite_Name.battery;
            _ui.buttons[b._id.name].sprite_Name = b._sprite_Name.name;
            UI__Init__Text();
        }

        public void UI__Init__Text()
        {
            var b = _ui.button;
            var r = _ui.buttons;
            if (r.Length < b._id.number) return;
            r[b._id.coord].text = b._text.coord;
            r[b._id.clock].text = b._text.clock;
            r[b._id.battery].text = b._text.battery;
            r[b._id.name].text = b._text.name;
        }

        void Graphic__Init()
        {
            var b = _graphic.button;
            int c = -1;
            Orders(ref c, b._id);
            UI__Menu.Button__New(ref _graphic.buttons, b._id.number);
            _graphic.buttons[b._id.light].sprite_Name = b._sprite_Name.light;
            _graphic.buttons[b._id.shadow].sprite_Name = b._sprite_Name.shadow;
            _graphic.buttons[b._id.mask].sprite_Name = b._sprite_Name.mask;
            Graphic__Init__Text();
        }

        public void Graphic__Init__Text()
        {
            var b = _graphic.button;
            var r = _graphic.buttons;
            if (r.Length < b._id.number) return;
            r[b._id.light].text = b._text.light;
            r[b._id.shadow].text = b._text.shadow;
            r[b._id.mask].text = b._text.mask;
        }

        void Multiplayer__Init()
        {
            var b = _multiplayer.button;
            int c = -1;
            Orders(ref c, b._id);
            UI__Menu.Button__New(ref _multiplayer.buttons, b._id.number);
            _multiplayer.buttons[b._id.guest_Name].sprite_Name = b._sprite_Name.guest_Name;
            _multiplayer.buttons[b._id.chat_Pop].sprite_Name = b._sprite_Name.chat_Pop;
            _multiplayer.buttons[b._id.voice_Auto_Play].sprite_Name = b._sprite_Name.voice_Auto_Play;
            Multiplayer__Init__Text();
        }

        public void Multiplayer__Init__Text()
        {
            var b = _multiplayer.button;
            var r = _multiplayer.buttons;
            if (r.Length < b._id.number) return;
            r[b._id.guest_Name].text = b._text.guest_Name;
            r[b._id.chat_Pop].text = b._text.chat_Pop;
            r[b._id.voice_Auto_Play].text = b._text.voice_Auto_Play;
        }

        void Player__Init()
        {
            int c = -1;
            // No button table is built for this page: its single row takes sprite name and text
            // straight from _player.button, so only the two hands need numbers.
            Orders(ref c, _player.button.strong_Hand);
        }

        // ---- the main page ----

        /// <summary>Opens the grid; Is_Back keeps the page the player came from.</summary>
        public void Main_(bool Is_Back)
        {
            var ui = mag.ui;
            var menu = Menu;
            ui.message.Disable(_State.menu.setting, true);
            ui.gameplay.Enable(false);
            menu.Enable(menu._id.button_1);
            menu.Button_Close(menu._close.back);
            menu.Title(_main._text.title, _Language.font_Type.setting);
            menu.Bottom_Disable();
            False(menu.item_Page_Root);
            // Must come before Main__Refresh, which picks the buttons to show from page.
            if (!Is_Back) _main.page = 1;
            menu.Button_1__Prompt__Disable();
            Main__Refresh();
            mag.sound.Tap();
        }

        /// <summary>
        /// Redraws the grid for _main.page. Slot_To_Id says which button belongs in each slot; an
        /// id at or past the table's end has no button, so that row is hidden, which is how a last
        /// page can be partly empty. This method itself only hides rows, and leaves showing them
        /// again to the menu's calls.
        /// </summary>
        void Main__Refresh()
        {
            var menu = Menu;
            var rows = menu.button_1_Rows;
            int n = rows.Length;
            menu.Page_Set(_main.page);
            menu.Page_Button_Check(_main.page, _main.page_Max, menu.button_1__Button__Page__Roots);
            for (int s = 0; s < n; s++)
            {
                int id = UI__Menu.Slot_To_Id(_main.page, n, s);
                if (id < _main.buttons.Length)
                {
                    menu.Button_1__Set(s, _main.buttons, id);
                }
                else False(rows.objs[s]);
            }
        }

        /// <summary>
        /// Toggle is a signed step: 1 leads from page 1 to page 2, -1 back again. It is added as it
        /// comes, so the caller has to keep the result between 1 and page_Max.
        /// </summary>
        public void Main__Input__Page(int Toggle)
        {
            _main.page += Toggle;
            Main__Refresh();
            mag.sound.Tap();
        }

        // ---- opening a sub-page ----

        void Open(int State, int Page_Id, string Title)
        {
            // The common start of the sub-pages. It sets the state, the menu layout and the title
            // but fills no rows, so the caller must follow it with the layout call and then a
            // refresh. The grid's page controls are switched off here because a sub-page has one
            // page only.
            var ui = mag.ui;
            var menu = Menu;
            ui.message.Disable(State, true);
            ui.gameplay.Enable(false);
            menu.Enable(Page_Id);
            menu.Button_Close(menu._close.back);
            menu.Title(Title, _Language.font_Type.setting);
            menu.Page_Disable();
            menu.Bottom_Disable();
            False(menu.item_Page_Root);
        }

        public void Setting_Sound()
        {
            Open(_State.menu._setting.sound, Menu._id.slider, __sound._text.title);
            Menu.Slider_Layout();
            // Drops a drag left over from an earlier visit; if active stayed set, Sound__Update
            // would go on to store its step with no finger on the bar.
            __sound.input.active = false;
            __sound.input.keep = false;
            Sound__Refresh();
            mag.sound.Tap();
        }

        public void UI()
        {
            Open(_State.menu._setting.ui, Menu._id.toggle_1, _ui._text.title);
            Menu.Toggle_1_Layout();
            UI__Refresh();
            mag.sound.Tap();
        }

        public void Graphic()
        {
            // Graphic, Multiplayer, _Update and Advertise all borrow the toggle_2 rows, so what
            // follows Open has to set or hide each row anew, or a caption or switch of the page
            // before would show through.
            Open(_State.menu._setting.graphic, Menu._id.toggle_2, _graphic._text.title);
            Menu.Toggle_2_Layout();
            Graphic__Refresh();
            mag.sound.Tap();
        }

        public void Multiplayer()
        {
            Open(_State.menu._setting.multiplayer, Menu._id.toggle_2, _multiplayer._text.title);
            Menu.Toggle_2_Layout();
            Multiplayer__Setup();
            mag.sound.Tap();
        }

        public void Player()
        {
            Open(_State.menu._setting.player, Menu._id.choice, _player._text.title);
            Menu.Choice_Layout();
            Player__Refresh();
            mag.sound.Tap();
        }

        public void _Update()
        {
            Open(_State.menu._setting.update, Menu._id.toggle_2, __update._text.title);
            Menu.Toggle_2_Layout();
            Single_Toggle(__update.button.sprite_Name, __update.button.text, Global.setting.update.show_Message);
            mag.sound.Tap();
        }

        public void Advertise()
        {
            Open(_State.menu._setting.advertise, Menu._id.toggle_2, _advertise._text.title);
            Menu.Toggle_2_Layout();
            Single_Toggle(_advertise.button.sprite_Name, _advertise.button.text, Global.setting.advertise.is_Ad_Pop);
            mag.sound.Tap();
        }

        // ---- rows ----

        void Row_Set(UI__Menu.Rows R, int Row, UI__Menu.Button[] Buttons) => Row_Set(R, Row, Buttons[Row].sprite_Name, Buttons[Row].text);

        // A row's icon and words; the words shrink to the room the row leaves them before its control. A slider's
        // narrow room takes a long caption on two lines rather than shrink it out of reading.
        void Row_Set(UI__Menu.Rows R, int Row, string Sprite_Name, string Text)
        {
            // Shown first, since the page before may have hidden this row. A row set may have
            // fewer icons or captions than rows: a missing icon is skipped, and a missing caption
            // ends the method.
            True(R.objs[Row]);
            if (Row < R.icon_Sprites.Length) Sprite_Refresh(R.icon_Sprites[Row], Sprite_Name, 0);
            if (Row >= R.text_Objss.Length) return;
            // The words have to be set before either fit below, which must work on the new text in
            // its own font and not on the last page's.
            Language_Set(R.text_Objss[Row], R.text_Labelss[Row], Text, _Language.font_Type.setting);
            if (R == Menu.slider_Rows) Labels_Fit_Two_Lines(R.text_Labelss[Row], slider_Text_Width, slider_Text_Height);
            else Labels_Fit_Width(R.text_Labelss[Row], Text_Room(R));
        }

        // A slider caption's room: from its start to a unit before the groove, and the row's height inside its outline
        // and bevel.
        const float slider_Text_Width = 30f, slider_Text_Height = 16f;

        /// <summary>
        /// The one-line width for a row set, found by comparing R with the menu's own sets: 27
        /// beside the toggle_1 switches, 106 beside the toggle_2 ones. Sliders are fitted in
        /// Row_Set before this is asked. A row set not named here gets 30, so a new one with other
        /// room needs its own line.
        /// </summary>
        float Text_Room(UI__Menu.Rows R)
        {
            var menu = Menu;
            if (R == menu.toggle_1_Rows) return 27f;
            if (R == menu.toggle_2_Rows) return 106f;
            if (R == menu.choice_Rows) return menu._choice.text_Width;
            return 30f;
        }

        void Sound__Refresh()
        {
            var r = Menu.slider_Rows;
            for (int i = 0; i < r.Length; i++)
            {
                if (i < __sound.buttons.Length) Row_Set(r, i, __sound.buttons);
                else False(r.objs[i]);
            }
            // The stored volumes are steps on the same scale as input.step, so they go to
            // Slider_Refresh without conversion.
            var v = Global.setting.sound.volume;
            var id = __sound.button._id;
            Menu.Slider_Refresh(id.music, v.music);
            Menu.Slider_Refresh(id.sound, v.sound);
            Menu.Slider_Refresh(id.noise, v.noise);
        }

        /// <summary>
        /// Row i shows button i, so a button's id is also its row. With a table of three, rows 0 to
        /// 2 are filled and any further ones are hidden. Some row sets have no message, hence the
        /// null check.
        /// </summary>
        void Toggle_Rows(UI__Menu.Rows R, UI__Menu.Button[] Buttons)
        {
            for (int i = 0; i < R.Length; i++)
            {
                if (i < Buttons.Length) Row_Set(R, i, Buttons);
                else False(R.objs[i]);
            }
            if (R.message_Root != null) False(R.message_Root);
        }

        void UI__Refresh()
        {
            var r = Menu.toggle_1_Rows;
            Toggle_Rows(r, _ui.buttons);
            var id = _ui.button._id;
            var u = Global.setting.ui;
            // Switches are picked by button id, so toggle_Sprites has to stand in the same order
            // as the rows.
            Menu.Toggle_Refresh(r.toggle_Sprites[id.coord], u.is_Coord);
            Menu.Toggle_Refresh(r.toggle_Sprites[id.clock], u.is_Clock);
            Menu.Toggle_Refresh(r.toggle_Sprites[id.battery], u.is_Battery);
            Menu.Toggle_Refresh(r.toggle_Sprites[id.name], u.is_Name);
        }

        void Graphic__Refresh()
        {
            Toggle_Rows(Menu.toggle_2_Rows, _graphic.buttons);
            Graphic__Refresh__Toggle();
        }

        /// <summary>
        /// Redraws the three switches from Global.setting and leaves icons and captions as they
        /// are. It writes to the shared toggle_2 rows, so call it only while the graphics page is
        /// the one on show.
        /// </summary>
        public void Graphic__Refresh__Toggle()
        {
            Graphic__Refresh__Toggle__Light();
            Graphic__Refresh__Toggle__Shadow();
            Graphic__Refresh__Toggle__Mask();
        }

        void Graphic__Refresh__Toggle__Light() => Menu.Toggle_Refresh(Menu.toggle_2_Rows.toggle_Sprites[_graphic.button._id.light], Global.setting.graphic.is_Light);
        void Graphic__Refresh__Toggle__Shadow() => Menu.Toggle_Refresh(Menu.toggle_2_Rows.toggle_Sprites[_graphic.button._id.shadow], Global.setting.graphic.is_Shadow);
        void Graphic__Refresh__Toggle__Mask() => Menu.Toggle_Refresh(Menu.toggle_2_Rows.toggle_Sprites[_graphic.button._id.mask], Global.setting.graphic.is_Mask);

        void Multiplayer__Setup()
        {
            Toggle_Rows(Menu.toggle_2_Rows, _multiplayer.buttons);
            Multiplayer__Refresh__Toggle();
        }

        void Multiplayer__Refresh__Toggle()
        {
            var t = Menu.toggle_2_Rows.toggle_Sprites;
            var id = _multiplayer.button._id;
            var m = Global.setting.multiplayer;
            Menu.Toggle_Refresh(t[id.guest_Name], m.guest_Name);
            Menu.Toggle_Refresh(t[id.chat_Pop], m.chat_Pop);
            Menu.Toggle_Refresh(t[id.voice_Auto_Play], m.voice_Auto_Play);
        }

        // The update and free-candy pages have one toggle on the first row.
        void Single_Toggle(string Sprite_Name, string Text, bool Value)
        {
            // The rows are shared with the longer graphics and multiplay pages, so their leftovers
            // are cleared before row 0 is filled. These pages have no ids; row 0 is fixed here and
            // in their input methods.
            var r = Menu.toggle_2_Rows;
            Falses(r.objs, 1, 0);
            if (r.message_Root != null) False(r.message_Root);
            Row_Set(r, 0, Sprite_Name, Text);
            Menu.Toggle_Refresh(r.toggle_Sprites[0], Value);
        }

        // ---- toggles: flip, store, redraw, tap, then tell ----

        void Toggle(ref bool Setting, string Key, Sprite Sprite_)
        {
            // Setting is a ref to the field in Global.setting, so the flip changes the live value
            // at once, and the save and redraw below use the new one. If is_Light was false, it
            // becomes true, true is stored under its key and the switch is redrawn with true.
            // Whatever the caller does afterwards already finds the new value.
            Setting = !Setting;
            Setbox_Save_Bool(Key, Setting);
            Menu.Toggle_Refresh(Sprite_, Setting);
            mag.sound.Tap();
        }

        void UI__Input(ref bool Setting, string Key, int Id) => Toggle(ref Setting, Key, Menu.toggle_1_Rows.toggle_Sprites[Id]);
        void Graphic__Input(ref bool Setting, string Key, int Id) => Toggle(ref Setting, Key, Menu.toggle_2_Rows.toggle_Sprites[Id]);
        void Multiplayer__Input(ref bool Setting, string Key, int Id) => Toggle(ref Setting, Key, Menu.toggle_2_Rows.toggle_Sprites[Id]);

        /// <summary>
        /// These three end with Toggle: the new value is left in Global.setting and in storage, and
        /// nobody else is called. The name switch below also has the player refresh its name.
        /// </summary>
        public void UI__Input__Coord() => UI__Input(ref Global.setting.ui.is_Coord, Keys.ui.is_Coord, _ui.button._id.coord);
        public void UI__Input__Clock() => UI__Input(ref Global.setting.ui.is_Clock, Keys.ui.is_Clock, _ui.button._id.clock);
        public void UI__Input__Battery() => UI__Input(ref Global.setting.ui.is_Battery, Keys.ui.is_Battery, _ui.button._id.battery);

        public void UI__Input__Name()
        {
            UI__Input(ref Global.setting.ui.is_Name, Keys.ui.is_Name, _ui.button._id.name);
            mag.player.Name_Refresh();
        }

        public void Graphic__Input__Light()
        {
            Graphic__Input(ref Global.setting.graphic.is_Light, Keys.graphic.is_Light, _graphic.button._id.light);
            // Takes no value, so it must come after the input call that changed the setting.
            mag.graphic.Refresh_Now();
        }

        public void Graphic__Input__Shadow()
        {
            Graphic__Input(ref Global.setting.graphic.is_Shadow, Keys.graphic.is_Shadow, _graphic.button._id.shadow);
            mag.graphic.Refresh_Now();
        }

        public void Graphic__Input__Mask()
        {
            Graphic__Input(ref Global.setting.graphic.is_Mask, Keys.graphic.is_Mask, _graphic.button._id.mask);
            // Called after switching off as well as on, with no value passed; skipped when the
            // camera has no mask.
            mag.camera.view_Mask?.Enable();
        }

        public void Multiplayer__Input__Guest_Name()
        {
            Multiplayer__Input(ref Global.setting.multiplayer.guest_Name, Keys.multiplayer.guest_Name, _multiplayer.button._id.guest_Name);
            mag.guest.Name_Refresh();
        }

        public void Multiplayer__Input__Chat() => Multiplayer__Input(ref Global.setting.multiplayer.chat_Pop, Keys.multiplayer.chat_Pop, _multiplayer.button._id.chat_Pop);
        public void Multiplayer__Input__Voice() => Multiplayer__Input(ref Global.setting.multiplayer.voice_Auto_Play, Keys.multiplayer.voice_Auto_Play, _multiplayer.button._id.voice_Auto_Play);

        public void Update__Input__Show_Message() => Toggle(ref Global.setting.update.show_Message, Keys.update.show_Message, Menu.toggle_2_Rows.toggle_Sprites[0]);
        public void Advertise__Input__Ad_Pop() => Toggle(ref Global.setting.advertise.is_Ad_Pop, Keys.advertise.is_Ad_Pop, Menu.toggle_2_Rows.toggle_Sprites[0]);

        // ---- the strong hand ----

        void Player__Refresh()
        {
            var r = Menu.choice_Rows;
            Falses(r.objs, 1, 0);
            Row_Set(r, 0, _player.button.sprite_Name, _player.button._text.strong_Hand);
            if (r.slot_Text_Objsss == null) return;
            var id = _player.button.strong_Hand;
            // The first index is the row and the second the hand's id; what remains is the group
            // of text objects that make up that one caption.
            Language_Set(r.slot_Text_Objsss[0][id.left], r.slot_Text_Labelsss[0][id.left], _player.button._text.left, _Language.font_Type.setting);
            Language_Set(r.slot_Text_Objsss[0][id.right], r.slot_Text_Labelsss[0][id.right], _player.button._text.right, _Language.font_Type.setting);
            var c = Menu._choice;
            Labels_Fit_Width(r.slot_Text_Labelsss[0][id.left], c.choice_1_Width);
            Labels_Fit_Width(r.slot_Text_Labelsss[0][id.right], c.choice_2_Width);
            Player__Refresh__Slot();
        }

        void Player__Refresh__Slot()
        {
            var r = Menu.choice_Rows;
            if (r.slot_Spritess == null) return;
            string name = Menu._choice.sprite_Name;
            // Only the left hand is tested, and the right one gets the opposite, so exactly one
            // slot is lit. With right stored, left_On is false: the left slot gets the str_Off
            // sprite and the right one str_On. A stored value that is neither hand lights the
            // right slot too.
            bool left_On = Global.setting.player.strong_Hand == _player.button.strong_Hand.left;
            var id = _player.button.strong_Hand;
            Sprite_Refresh(r.slot_Spritess[0][id.left], name + (left_On ? str_On : str_Off), 0);
            Sprite_Refresh(r.slot_Spritess[0][id.right], name + (left_On ? str_Off : str_On), 0);
        }

        public void Player__Input__Strong_Hand(int Id)
        {
            // A press on the hand already chosen, or an Id that is neither hand, changes and
            // stores nothing but still gives the tap.
            if (Id != Global.setting.player.strong_Hand && (Id == _player.button.strong_Hand.left || Id == _player.button.strong_Hand.right))
            {
                // Comes first because Player__Refresh__Slot reads the setting back from
                // Global.setting.
                Setbox_Save(Keys.player.strong_Hand, ref Global.setting.player.strong_Hand, Id);
                Player__Refresh__Slot();
                mag.ui.gameplay.video.Button__Strong_Hand();
            }
            mag.sound.Tap();
        }

        // ---- the volume sliders: the knob follows the finger, the volume changes when it lets go ----

        public void Sound__Input__Music__Began(float Position_X) => Sound__Input__Began(__sound.button._id.music, Position_X);
        public void Sound__Input__Sound__Began(float Position_X) => Sound__Input__Began(__sound.button._id.sound, Position_X);
        public void Sound__Input__Noise__Began(float Position_X) => Sound__Input__Began(__sound.button._id.noise, Position_X);

        /// <summary>
        /// Starts a drag on the slider with id Type. keep is set together with active so that the
        /// next Sound__Update does not take the fresh touch for a release. The step is worked out
        /// at once, so a short tap on the bar sets a volume without any Stationary call.
        /// </summary>
        void Sound__Input__Began(int Type, float Position_X)
        {
            var i = __sound.input;
            i.active = true;
            i.keep = true;
            i.type = Type;
            Sound__Input__Refresh(Position_X);
        }

        /// <summary>
        /// Needs a Began first, since that alone sets active and type. While the finger is down it
        /// has to be called at least once between two Sound__Update calls, or the drag ends there.
        /// </summary>
        public void Sound__Input__Stationary(float Position_X)
        {
            __sound.input.keep = true;
            Sound__Input__Refresh(Position_X);
        }

        void Sound__Input__Refresh(float X)
        {
            var i = __sound.input;
            i.step = Sound__Step(X, d, Menu._slider.width, Menu._slider.step, i.position_Middle);
            i.position_Start = i.position_Middle * d - Menu._slider.width / 2f - Menu._slider.width / Menu._slider.step / 2f;
            Menu.Slider_Refresh(i.type, i.step);
        }

        /// <summary>The step under a finger at X on a bar of Steps steps, read from the side the reading starts on.</summary>
        public static int Sound__Step(float X, int Direction, float Width, int Steps, float Middle)
        {
            // The count starts half a step before the bar's edge. Take Width 40, Steps 10, Middle
            // 27 and a Direction of 1 that equals right: a step is 4 wide and start is 27 - 20 - 2
            // = 5. A finger at 12 gives r = 7 and 7 / 4 = 1.75, so step 2; a finger at 4 gives r =
            // -1, so step 0.
            float step_Width = Width / Steps;
            float start = Middle * Direction - Width / 2f - step_Width / 2f;
            float r = X - start;
            // ToEven sends an exact half to its even neighbour: 0.5 becomes 0, while 1.5 becomes
            // 2.
            int n = (int)System.Math.Round(r / step_Width, System.MidpointRounding.ToEven);
            // Holds a finger beyond the far end at the last step: on the bar above, r = 60 would
            // give 15 and becomes 10. The near end is caught by the r < 0 tests.
            if (n > Steps) n = Steps;
            if (Direction == right) return r < 0 ? 0 : n;
            // On a mirrored bar n still counts from the left while the steps count from the right,
            // so it is turned round. With the same bar and Direction -1, start is -49; a finger at
            // -20 gives 29 / 4 = 7.25, so n is 7 and the step 3. Left of the start is the full
            // step count.
            return r < 0 ? Steps : Steps - n;
        }

        /// <summary>
        /// Finds the end of a drag by the absence of touch reports. Began sets keep, and the next
        /// call clears it and returns; each Stationary sets it again. When a call finds it still
        /// cleared, no report came in between, so the finger is up and input.step is stored. Run it
        /// once per round of input: a second call between two reports would end the drag early.
        /// </summary>
        public void Sound__Update()
        {
            var i = __sound.input;
            if (!i.active) return;
            if (i.keep)
            {
                i.keep = false;
                return;
            }
            // Cleared so that one release is stored once; later calls return at the top until the
            // next Began.
            i.active = false;
            var v = Global.setting.sound.volume;
            var id = __sound.button._id;
            var k = Keys.sound.volume;
            if (i.type == id.music)
            {
                // Each branch saves first, because the redraw reads the volume back from v and the
                // refresh of the sound system is given no value of its own.
                Setbox_Save(k.music, ref v.music, i.step);
                Menu.Slider_Refresh(id.music, v.music);
                _Sound.Setting_Refresh_Music();
            }
            else if (i.type == id.sound)
            {
                Setbox_Save(k.sound, ref v.sound, i.step);
                Menu.Slider_Refresh(id.sound, v.sound);
                _Sound.Setting_Refresh_Sound();
                // Follows the refresh, so the tap is asked for only after the new sound level has
                // been passed on. The music and noise branches end without one.
                mag.sound.Tap();
            }
            else if (i.type == id.noise)
            {
                Setbox_Save(k.noise, ref v.noise, i.step);
                Menu.Slider_Refresh(id.noise, v.noise);
                _Sound.Setting_Refresh_Noise();
            }
        }
    }
}
