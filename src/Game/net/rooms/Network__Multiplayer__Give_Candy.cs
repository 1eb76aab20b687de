/*
 * Runs the page where a player keys in how much candy to give the guest of the open profile, and
 * places the parts of its panel. Init must come first, since it hands out the key ids and sizes
 * the key array; _Start then builds the panel and fills it through Setup. Digits, back and clear
 * change value and go through Press, which redraws texts and keys, and Keyboard_Update later lets
 * the pressed key up. The amount lives in value and not in the panel, so OK can release the panel
 * before it starts the confirm page. No candy moves here, and drawing is skipped while cls is
 * null.
 */
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The candy amount for a guest, typed on a number pad: up to six digits, and OK only for an amount this player
    /// has, so a gift can never take the count below zero.
    /// </summary>
    public sealed partial class Network__Multiplayer__Give_Candy : MyBehaviour
    {
        public Manager mag;
        public Network__Multiplayer multi;
        public Template prefab;
        public SceneObject obj;
        public Network__Multiplayer__Give_Candy__Prefab cls;

        /// <summary>
        /// The inputs keep this between 0 and 999999: digits stop at the length limit, and back and
        /// clear only lower it. It may exceed the candy owned; only OK tests for that.
        /// </summary>
        public int value;
        public readonly int value_Length_Limit = 6;

        public readonly Button_ button = new Button_();
        public sealed class Button_
        {
            public readonly float time = 0.1f, text_Position_Offset = 0.5f;
            public readonly string sprite_Name = "UI_Menu_Give_Candy_Button";
            public readonly Id id = new Id();
            /// <summary>
            /// Each id is also the index of its key in buttons and in the panel's key arrays. The
            /// field number is no key but the count of them.
            /// </summary>
            public sealed class Id { public int clear, back, ok, number; public readonly int[] numbers = new int[10]; }
        }

        /// <summary>
        /// While active, the key shows its pressed face; timer holds the seconds since the press.
        /// </summary>
        public sealed class Key { public bool active; public float timer; }
        /// <summary>
        /// Empty until Init, so loops over the keys do nothing before then.
        /// </summary>
        public Key[] buttons = new Key[0];

        Network__Multiplayer__Guest__Profile Profile => multi.guest_Profile;
        static _State.Network.Multiplayer.Common._Menu S => _State.network.multiplayer.common.menu;
        UI__Menu Menu => mag.ui.menu;
        static int Candy => Global.currency.candy;

        /// <summary>
        /// The order of these calls sets the ids. The count has to be taken last: clear, back, ten
        /// digits and OK make thirteen keys, and a key ordered after it would index past the end of
        /// buttons.
        /// </summary>
        public void Init()
        {
            var id = button.id;
            int c = -1;
            Order(ref c, ref id.clear);
            Order(ref c, ref id.back);
            Orders(ref c, id.numbers);
            Order(ref c, ref id.ok);
            Order(ref c, ref id.number);
            buttons = new Key[id.number];
            for (int i = 0; i < buttons.Length; i++) buttons[i] = new Key();
        }

        /// <summary>
        /// Pass true for Is_Back to return to the page with the typed amount kept; false starts
        /// again from zero.
        /// </summary>
        public void _Start(bool Is_Back)
        {
            mag.ui.message.Disable(S.give_Candy.set_Value, true);
            mag.ui.gameplay.Enable(false);
            Instantiate();
            Menu.Page__Frame(Menu._id.give_Candy, title, false);
            Setup(Is_Back);
            mag.sound.Tap();
        }

        public void Instantiate()
        {
            // Without a prefab, or when the menu declines to instantiate, cls stays as it was and
            // its Init is not run again.
            if (prefab == null || !Menu.Term__Instantiate(ref obj, prefab, "Give_Candy")) return;
            cls = obj.GetComponent<Network__Multiplayer__Give_Candy__Prefab>();
            cls.Init();
        }

        public void _Destory() => UI__Menu.Page__Release(ref obj, ref cls);

        public void Setup(bool Is_Back)
        {
            if (!Is_Back) value = 0;
            if (cls != null)
            {
                var t = texts;
                int s = _Language.font_Type.setting;
                Language_Set(cls.give_Candy_To_Objs, cls.give_Candy_To_Labels, t.give_Candy_To, s);
                Language_Set(cls.current_Title_Objs, cls.current_Title_Labels, t.current, s);
                Language_Set(cls.give_Title_Objs, cls.give_Title_Labels, t.give, s);
                Language_Set(cls.remain_Title_Objs, cls.remain_Title_Labels, t.remain, s);
                Language_Set(cls.clear_Objs, cls.clear_Labels, t.clear, s);
                Language_Set(cls.ok_Objs, cls.ok_Labels, t.ok, s);
            }
            Reset();
        }

        /// <summary>
        /// Brings texts and keys in line with value. The guest's name is left alone when the
        /// profile has no guest.
        /// </summary>
        public void Reset()
        {
            var g = Profile.Guest();
            if (cls != null && g != null)
                Written.Labels(cls.name_Objs, cls.name_Labels, g.account.user_Name ?? "", _Language.font_Type.dynamic);
            Refresh_Text();
            // Keys are released before the redraw, because Button_Refresh skips a held one and
            // would leave it drawn as pressed.
            foreach (var k in buttons) { k.active = false; k.timer = 0f; }
            Button_Refresh_All();
        }

        // ---- the texts ----

        public static string Minus(int Value) => "-" + Value.Value_Separate();
        /// <summary>
        /// The difference is tested as a long so that it cannot overflow. With 50 candies and 80
        /// typed, the test gives -30 and the text is the minus form of 80 - 50, that is 30.
        /// </summary>
        public static string Remain(int Candy_, int Value) => Candy_ - (long)Value < 0 ? Minus(Value - Candy_) : (Candy_ - Value).Value_Separate();

        public void Refresh_Text()
        {
            if (cls == null) return;
            var normal = _Palette._brown.b._3;
            Label_Text(cls.current_Value_Label, Candy.Value_Separate());
            Label_Text(cls.keyboard_Value_Label, Minus(value));
            Label_Text(cls.give_Value_Label, Minus(value));
            // The given amount turns red as soon as it is not zero, the remainder only once it
            // falls below zero.
            Colour(cls.give_Title_Labels, cls.give_Value_Label, value == 0 ? normal : _Palette.red);
            Label_Text(cls.remain_Value_Label, Remain(Candy, value));
            Colour(cls.remain_Title_Labels, cls.remain_Value_Label, Candy - (long)value < 0 ? _Palette.red : normal);
        }

        static void Colour(Label[] Title, Label Value, Color C)
        {
            foreach (var l in Title) l.color = C;
            Value.color = C;
        }

        // ---- the keys ----

        public bool Term_Input_Number() => value.As_Data().Length < value_Length_Limit;
        /// <summary>
        /// Zero is refused as well as too much: with 50 candies, 80 can be typed but leaves OK
        /// unlit and without effect.
        /// </summary>
        public bool Term_Input_Ok() => value >= 1 && value <= Candy;
        public bool Term_Input_Edit() => value != 0;

        /// <summary>
        /// Decides both whether a key can act and which face it shows when up; any id other than
        /// clear, back and OK counts as a digit.
        /// </summary>
        bool Term_Key(int Id)
        {
            var id = button.id;
            if (Id == id.clear || Id == id.back) return Term_Input_Edit();
            if (Id == id.ok) return Term_Input_Ok();
            return Term_Input_Number();
        }

        /// <summary>True when the key shows its lit face (the test holds and it is not held down).</summary>
        public bool Term_Key_Lit(int Id) => !buttons[Id].active && Term_Key(Id);

        public void Button_Refresh_All()
        {
            for (int i = 0; i < buttons.Length; i++) Button_Refresh(i);
        }

        /// <summary>A held key keeps its pressed face until its time is up; OK always follows its test.</summary>
        public void Button_Refresh(int Id)
        {
            if (Id < 0 || Id >= buttons.Length) return;
            if (buttons[Id].active && Id != button.id.ok) return;
            // Clearing the flag makes OK draw by its test at once, even if it was marked as held.
            if (Id == button.id.ok) buttons[Id].active = false;
            Button_Draw(Id);
        }

        /// <summary>
        /// Pressed wins over the test, so a key whose own press made it unusable still shows as
        /// down until its time is up. The caption sinks from 0.5 to -0.5 with the face.
        /// </summary>
        void Button_Draw(int Id)
        {
            if (cls == null) return;
            var b = button;
            bool down = buttons[Id].active, on = Term_Key(Id);
            string name = b.sprite_Name + (down ? "_Down" : on ? "_Up_On" : "_Up_Off");
            var ink = down || on ? _Palette._orange.b._1 : _Palette._brown.b._2;
            Sprite_Refresh(cls.key_Sprites[Id], name, 0);
            PosSetY(cls.key_Text_Roots[Id], down ? -b.text_Position_Offset : b.text_Position_Offset);
            foreach (var l in cls.key_Labels[Id]) l.color = ink;
            if (cls.key_Icons[Id] != null) cls.key_Icons[Id].color = ink;
        }

        /// <summary>
        /// Call it after value has changed. The pressed key is drawn on its own because the full
        /// refresh skips held keys; the others need that refresh since their tests depend on value,
        /// as when a first 5 lights clear and back.
        /// </summary>
        void Press(int Id)
        {
            Refresh_Text();
            buttons[Id].active = true;
            buttons[Id].timer = 0f;
            Button_Draw(Id);
            Button_Refresh_All();
            mag.sound.Tap();
        }

        public void Input_Number(int Digit)
        {
            if (Digit < 0 || Digit > 9 || !Term_Input_Number()) return;
            // Typing 1, 2, 3 gives 1, 12, 123. A zero typed first leaves the value at 0, so
            // leading zeros take up no digits.
            value = value == 0 ? Digit : value * 10 + Digit;
            Press(button.id.numbers[Digit]);
        }

        public void Input_Back()
        {
            if (!Term_Input_Edit()) return;
            // Integer division drops the last digit: 123 becomes 12, and 7 becomes 0.
            value /= 10;
            Press(button.id.back);
        }

        public void Input_Clear()
        {
            if (!Term_Input_Edit()) return;
            value = 0;
            Press(button.id.clear);
        }

        public void Input_Ok()
        {
            if (!Term_Input_Ok()) return;
            _Destory();
            multi.give_Candy_Confirm._Start();
        }

        /// <summary>
        /// Counts frame time for held keys and lets each up after 0.1 seconds. The flag is cleared
        /// before the draw, so the face then follows the key's test: after a sixth digit the key
        /// goes from pressed to unlit.
        /// </summary>
        public void Keyboard_Update()
        {
            float dt = Time.deltaTime;
            for (int i = 0; i < buttons.Length; i++)
            {
                var k = buttons[i];
                if (!k.active) continue;
                k.timer += dt;
                if (k.timer < button.time) continue;
                k.active = false;
                Button_Draw(i);
            }
        }

        public void Back()
        {
            _Destory();
            Profile.Return();
        }

        public void Close()
        {
            _Destory();
            Menu.Close(true);
        }
    }

    /// <summary>The amount panel: who gets it and three rows (current, give, remain) at one side, the number pad at the other.</summary>
    public sealed class Network__Multiplayer__Give_Candy__Prefab : MyBehaviour
    {
        public SceneObject text_Root, keyboard_Root, candy_Icon_Obj;
        public SceneObject[] give_Candy_To_Objs, name_Objs, current_Title_Objs, give_Title_Objs, remain_Title_Objs, clear_Objs, ok_Objs;
        public Label[] give_Candy_To_Labels, name_Labels, current_Title_Labels, give_Title_Labels, remain_Title_Labels, clear_Labels, ok_Labels;
        public SceneObject[] caption_Roots, value_Roots;
        public Label current_Value_Label, give_Value_Label, remain_Value_Label, keyboard_Value_Label;
        public SceneObject keyboard_Clear_Obj, keyboard_Back_Obj, keyboard_Ok_Obj;
        public SceneObject[] keyboard_Number_Objs;
        /// <summary>Per key id: its picture, its caption (or icon) holder, its caption labels and its icon.</summary>
        public Sprite[] key_Sprites, key_Icons;
        public SceneObject[] key_Text_Roots;
        public Label[][] key_Labels;

        public readonly Layout_ _layout = new Layout_();
        public sealed class Layout_ { public readonly float text = -37.5f, caption = -33.5f, candy = -42.5f, remain = -29.5f, value = 33.5f, keyboard = 45.5f; }

        /// <summary>
        /// Multiplying by the layout direction mirrors the panel: at 1 the texts stand at -37.5 and
        /// the pad at 45.5, at -1 the signs swap.
        /// </summary>
        public void Init()
        {
            int d = Global.layout.direction;
            var l = _layout;
            PosSetX(text_Root, l.text * d);
            foreach (var r in caption_Roots) PosSetX(r, l.caption * d);
            PosSetX(candy_Icon_Obj, l.candy * d);
            // The last caption root is the remain row's and has its own offset, so this must
            // follow the loop that placed it with the others.
            PosSetX(caption_Roots[caption_Roots.Length - 1], l.remain * d);
            // The values are not mirrored: they stand at 33.5 for a positive direction and at 0
            // otherwise.
            foreach (var r in value_Roots) PosSetX(r, d > 0 ? l.value : 0f);
            PosSetX(keyboard_Root, l.keyboard * d);
            foreach (var set in new[] { give_Candy_To_Labels, name_Labels, current_Title_Labels, give_Title_Labels, remain_Title_Labels })
                foreach (var lb in set) Label_Language_Pivot(lb, left);
        }
    }
}
