using Engine;
using Protocol;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The free-candy page: one button that asks for the rewarded video, greyed out for a short rest after a reward,
    /// and the page to go back to, so that leaving returns exactly where the player asked for candy.
    /// </summary>
    public sealed partial class UI__Menu__Get_Candy : MyBehaviour
    {
        public Manager mag;

        public int state;
        public readonly States states = new States();
        public readonly Item item = new Item();
        public readonly Candys candys = new Candys();
        public readonly _Free_Candy _free_Candy = new _Free_Candy();
        public readonly _Layout _layout = new _Layout();

        // The page's objects, made with the menu.
        public SceneObject[] button_Objs = new SceneObject[0];
        public Label[] button_Price_Labels = new Label[0];
        public SceneObject[] button_Text_Candy_Bitmap_Objs, button_Text_Candy_Dynamic_Objs;
        public Label[] button_Text_Candy_Bitmap_Labels, button_Text_Candy_Dynamic_Labels;
        public SceneObject[][] button_Text_Candy_Objs = new SceneObject[0][];
        public Label[][] button_Text_Candy_Labels = new Label[0][];
        public Sprite free_Image_Sprite, free_Bg_Sprite, jar_Sprite;
        public SceneObject free_Timer_Obj;
        public Label free_Timer_Label;
        public SceneObject button_Small_Root;
        public SceneObject[] button_Small_Image_Objs = new SceneObject[0], button_Small_Price_Objs = new SceneObject[0];
        public SceneObject[] button_Small_Text_Objs = new SceneObject[0], button_Small_Bg_Objs = new SceneObject[0];

        /// <summary>The pages the free-candy page returns to, numbered at start-up.</summary>
        public sealed class States
        {
            public int gameplay, tile, tile_Buy, dressing, dressing_Buy, handheld, handheld_Buy;
            public readonly World_ world = new World_();
            public int shop;
            public readonly Unlock_ unlock = new Unlock_();
            public int portrait_Edit, portrait_Edit_Buy;

            public sealed class World_ { public int save, load, delete; }

            public sealed class Unlock_
            {
                public readonly Kind tile = new Kind();
                public readonly Kind dressing = new Kind();
                public sealed class Kind { public int menu, buy_All, type, buy_Type; }
            }
        }

        public sealed class Item { public int[] candy = new int[0]; }

        /// <summary>The free amount is what a watched video credits, so the page never promises more or less.</summary>
        public sealed class Candys { public readonly int free = UI__Gameplay__Free_Candy.amount; }

        public sealed class _Free_Candy
        {
            public bool active = true;
            public float timer;
            public readonly float _color = 0.5f;
            public readonly Timer_ _timer = new Timer_();
            public sealed class Timer_ { public int minute = -1, second = -1; }
        }

        public sealed class _Layout
        {
            public readonly Small small = new Small();
            // The jar stands across from the button, on the side reading ends.
            public const float jar = 42f;
            // The words stand in the room right of the picture, a unit clear of it and of the button's edge.
            public sealed class Small { public readonly float root = -57.5f, image = -14.5f, text = 15.5f; }
        }

        static int d => Global.layout.direction;
        // The room beside the free button's picture for its words.
        const float text_Width = 34f, amount_Width = 34f;

        public void Init()
        {
            int c = -1;
            Orders(ref c, states);
            item.candy = new int[button_Objs.Length];
            if (item.candy.Length > 0) item.candy[0] = candys.free;
            int n = button_Objs.Length;
            if (button_Text_Candy_Bitmap_Objs != null)
                Language_Combine(ref button_Text_Candy_Objs, ref button_Text_Candy_Labels, ref button_Text_Candy_Bitmap_Objs, ref button_Text_Candy_Bitmap_Labels,
                    ref button_Text_Candy_Dynamic_Objs, ref button_Text_Candy_Dynamic_Labels, n);
        }

        /// <summary>Opens the page; closing it goes back to the page <paramref name="State"/> names.</summary>
        public void _Start(int State)
        {
            state = State;
            var ui = mag.ui;
            var menu = ui.menu;
            ui.message.Disable(_State.menu.get_Candys, true);
            ui.gameplay.Enable(false);
            menu.Enable(menu._id.get_Candys);
            ui.currency.Enable();
            menu.Button_Close__Refresh(state == states.gameplay ? menu._close.close : menu._close.back);
            menu.Button_Close__Layout();
            menu.Title(_text.title, _Language.font_Type.setting);
            menu.Page_Disable();
            menu.Bottom_Disable();
            False(menu.item_Page_Root);
            Setup();
            mag.sound.Tap();
        }

        void Setup()
        {
            Layout();
            _free_Candy.active = true;
            Refresh();
        }

        void Layout()
        {
            var s = _layout.small;
            PosSetX(button_Small_Root, s.root * d);
            if (jar_Sprite != null) PosSetX(jar_Sprite.gameObject, _Layout.jar * d);
            PosSetsX(button_Small_Image_Objs, s.image * d);
            PosSetsX(button_Small_Price_Objs, s.text * d);
            PosSetsX(button_Small_Text_Objs, s.text * d);
            ScaleSetsX(button_Small_Bg_Objs, d);
        }

        void Refresh()
        {
            if (button_Price_Labels.Length > 0)
            {
                // The word for free is the language's: the pixel font has only English letters.
                button_Price_Labels[0].font = Language_Font();
                Label_Text(button_Price_Labels[0], String_Language_Fix(_text.free));
                Label_Fit_Width(button_Price_Labels[0], text_Width);
            }
            if (button_Text_Candy_Objs.Length > 0)
            {
                var objs = button_Text_Candy_Objs[0];
                var labels = button_Text_Candy_Labels[0];
                Language_Active(objs, labels, _Language.font_Type.setting);
                string amount = candys.free.As_Data() + str_Newline + String_Language_Fix(_text.candy);
                Label_Text(labels[Language_Type(_Language.font_Type.setting)], amount);
                Labels_Fit_Width(labels, amount_Width);
            }
            Refresh_Free_Candy();
        }

        void Refresh_Free_Candy()
        {
            if (!_free_Candy.active || mag.passage.Term_Multiplay_World()) Free_Candy_Disable();
            else Free_Candy_Enable();
        }

        void Free_Candy_Enable()
        {
            Sprite_Color(free_Image_Sprite, _Palette.white);
            Sprite_Color(free_Bg_Sprite, _Palette.white);
            False(free_Timer_Obj);
            _free_Candy.active = true;
        }

        void Free_Candy_Disable()
        {
            float g = _free_Candy._color;
            Sprite_Color(free_Image_Sprite, g, 1f);
            Sprite_Color(free_Bg_Sprite, g, 1f);
            if (mag.passage.Term_Multiplay_World())
            {
                False(free_Timer_Obj);
                return;
            }
            _free_Candy.timer = mag.ui.gameplay.free_Candy.time;
            True(free_Timer_Obj);
            Free_Candy_Timer_Update();
        }

        /// <summary>The rest after a reward counts down only while the page itself is the main state.</summary>
        public void Free_Candy_Timer_Update()
        {
            var f = _free_Candy;
            if (f.active || mag.passage.Term_Multiplay_World()) return;
            int minute = (int)(f.timer / 60f);
            int second = (int)(f.timer - 60f * minute);
            if (minute != f._timer.minute || second != f._timer.second)
            {
                f._timer.minute = minute;
                f._timer.second = second;
                Label_Text(free_Timer_Label, minute.As_Data() + str_Colon
                    + second.As_Data().PadLeft(mag.ui.gameplay._clock.length, '0'));
            }
            f.timer -= Time.deltaTime;
            if (f.timer <= 0f) Free_Candy_Enable();
        }

        public void Input_Confirm()
        {
            if (_free_Candy.active && !mag.passage.Term_Multiplay_World()) Input_Confirm_OK();
        }

        ADShow ad;

        /// <summary>Asks for the rewarded video, as the play screen's offer does; the advert glue reports back here.</summary>
        public void Input_Confirm_OK()
        {
            mag.sound.Tap();
            if (Global.is_Debug) return;
            if (ad == null) ad = SceneManager.FindObjectOfType<ADShow>();
            ad?.CandyVideoAD(true);
        }

        public void Input_Confirm_Close()
        {
            mag.ui.message.Disable(_State.menu.get_Candys, true);
            mag.sound.Tap();
        }

        /// <summary>A watched video: the page again, with the button resting.</summary>
        public void Finished()
        {
            _Start(state);
            _free_Candy.active = false;
            Refresh_Free_Candy();
        }

        public void Failed() => mag.ui.message.Disable(_State.menu.get_Candys, true);
    }
}
