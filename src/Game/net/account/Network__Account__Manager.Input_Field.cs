using System.Globalization;
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>The input panel the login, sign-up and password pages share: made when a page opens, gone when it leaves.</summary>
    public sealed partial class Network__Account__Manager
    {
        public readonly Icon_ _icon = new Icon_();

        public sealed class Icon_
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public readonly Loading loading;
            public Icon_() { loading = new Loading(sprite_Name.loading); }
            public sealed class Sprite_Name { public readonly string _true = "UI_Menu_Account_Input_Field_True", _false = "UI_Menu_Account_Input_Field_False", loading = "UI_Menu_Account_Input_Field_Loading"; }
            public sealed class Loading
            {
                public bool active;
                public int step = 1;
                public float timer;
                public readonly int step_Max = 8;
                public readonly float time = 0.1f;
                // The two pictures the steps turn between, named once.
                public readonly string[] names;
                public Loading(string Name) { names = new[] { Name + "_1", Name + "_2" }; }
            }
        }

        Network__Account__Input_Field__Prefab Field => _input_Field.cls;

        public void Input_Field__Instantiate()
        {
            if (!mag.ui.menu.Term__Instantiate(ref _input_Field.obj, _input_Field.prefab, "Account__Input_Field")) return;
            _input_Field.cls = _input_Field.obj.GetComponent<Network__Account__Input_Field__Prefab>();
            _input_Field.cls.Init();
        }

        public void Input_Field__Destory()
        {
            Input_Field__Icon__Loading__Clear();
            UI__Menu.Page__Release(ref _input_Field.obj, ref _input_Field.cls);
        }

        /// <summary>Opens a page of the panel: the menu frame with its back look, a title and the bottom button.</summary>
        public void Input_Field__Page(int State, string Title, string Bottom)
        {
            var ui = mag.ui;
            ui.message.Disable(State, true);
            ui.gameplay.Enable(false);
            Input_Field__Instantiate();
            ui.menu.Page__Frame(ui.menu._id.account.input_Field, Title, false);
            ui.menu.Bottom(ui.menu._button.bottom.position_X.side, Bottom);
        }

        /// <summary>Opens the keyboard from a page, which its end returns to.</summary>
        public void Keyboard__Open(int State, TextEntryKind Kind, string Text)
        {
            mag.main.State__Prev__Set__Main();
            mag.ui.Keyboard__Open(State, Kind, Text);
        }

        public void Input_Field__Row(int Row, bool Show, string Title = "")
        {
            if (Field == null || Row >= Field.title__Roots.Length) return;
            Active(Field.title__Roots[Row], Show);
            if (Show) Language_Set(Field.title__Text__Objs[Row], Field.title__Text__Labels[Row], Title, _Language.font_Type.setting);
            Language_Colon(Field.colon__Objs[Row], _Language.font_Type.setting);
            Input_Field__Titles__Fit();
        }

        /// <summary>
        /// A long title shrinks to the room before its colon; the titles of the rows shown are one column, all drawn
        /// at the size of the one shrunk most.
        /// </summary>
        void Input_Field__Titles__Fit()
        {
            var shown = new Label[Field.title__Roots.Length][];
            for (int r = 0; r < shown.Length; r++) shown[r] = Field.title__Roots[r].activeSelf ? Field.title__Text__Labels[r] : null;
            Labels_Fit_Width_Alike(Network__Account__Input_Field__Prefab.title_Width, shown);
        }

        /// <summary>The field's grey hint, in the language's own labels.</summary>
        public void Input_Field__Placeholder(int Row, string Text)
        {
            if (Field == null) return;
            Language_Set(Field.input_Field__Text__Objs[Row], Field.input_Field__Text__Labels[Row], Text, _Language.font_Type.setting);
            Labels_Fit_Width(Field.input_Field__Text__Labels[Row], Network__Account__Input_Field__Prefab.placeholder_Width);
            Labels_Color(Field.input_Field__Text__Labels[Row], _Palette._grey._50);
        }

        /// <summary>What the player typed, drawn as typed (no markup); a password as one star per character, a glyph the pixel font has.</summary>
        public void Input_Field__Text(int Row, string Text, bool Masked)
        {
            if (Field == null) return;
            if (Masked) Language_Set(Field.input_Field__Text__Objs[Row], Field.input_Field__Text__Labels[Row], Mask(Text), _Language.font_Type.bitmap);
            else Written.Labels(Field.input_Field__Text__Objs[Row], Field.input_Field__Text__Labels[Row], Text, _Language.font_Type.dynamic);
            Labels_Fit_Width(Field.input_Field__Text__Labels[Row], Network__Account__Input_Field__Prefab.text_Width);
            Labels_Color(Field.input_Field__Text__Labels[Row], _Palette.black);
        }

        public static string Mask(string Text)
        {
            int n = new StringInfo(Text ?? "").LengthInTextElements;
            return new string('*', n);
        }

        public void Input_Field__Message(int Row, string Text)
        {
            if (Field == null) return;
            True(Field.message__Roots[Row]);
            Language_Set(Field.message__Text__Objs[Row], Field.message__Text__Labels[Row], Text, _Language.font_Type.setting);
        }

        public void Input_Field__Message__Close(int Row)
        {
            if (Field != null) False(Field.message__Roots[Row]);
        }

        public void Input_Field__Forget_Password(bool Show, string Text = "")
        {
            if (Field == null) return;
            Active(Field.button__Forget_Password__Root, Show);
            if (Show) Language_Set(Field.button__Forget_Password__Text__Objs, Field.button__Forget_Password__Text__Labels, Text, _Language.font_Type.setting);
        }

        /// <summary>
        /// A password typed twice, in rows 0 and 1, after the keyboard answered for Row: the edited row is drawn, the
        /// ticks and crosses follow, and the answer is whether both agree (and differ from Old, when there is one).
        /// </summary>
        public bool Input_Field__Password_Pair(int Row, string[] Entries, string Prompt_First, string Prompt_Second, string Old = null, string Same_As_Old = "")
        {
            string first = Entries[0], second = Entries[1];
            if (Entries[Row].Length > 0) Input_Field__Text(Row, Entries[Row], true);
            else Input_Field__Placeholder(Row, Row == 0 ? Prompt_First : Prompt_Second);
            bool same_As_Old = Old != null && first == Old;
            if (Row == 0)
            {
                if (first.Length == 0)
                {
                    Input_Field__Icon__Close(0);
                    Input_Field__Message(1, _text.characters_Limit);
                }
                else if (!same_As_Old)
                {
                    Input_Field__Icon__True(0);
                    Input_Field__Message__Close(1);
                }
                else
                {
                    Input_Field__Icon__False(0);
                    Input_Field__Message(1, "[ff0000]" + Same_As_Old + str_BBCode_End);
                }
            }
            else Input_Field__Message__Close(1);
            if (second.Length == 0) Input_Field__Icon__Close(1);
            else if (second == first && !same_As_Old) Input_Field__Icon__True(1);
            else Input_Field__Icon__False(1);
            return first.Length > 0 && first == second && !same_As_Old;
        }

        /// <summary>The keyboard's answer for a password row: the cleaned text when its length is allowed, else nothing.</summary>
        public string Input_Field__Password__Answer()
        {
            string text = mag.network.login.Keyboard__Text();
            return text != null && Term__Length(text, _password) ? text : "";
        }

        // ---- the state icons ----

        /// <summary>A text field's state icon: its root, the pivot that turns it and its sprite; a null root is no icon.</summary>
        public struct Field_Icon
        {
            public SceneObject root, pivot;
            public Sprite sprite;
            public Field_Icon(SceneObject Root, SceneObject Pivot, Sprite Sprite_) { root = Root; pivot = Pivot; sprite = Sprite_; }
        }

        Field_Icon Row_Icon(int Id) => Field == null || Id >= Field.input_Field__Icon__Roots.Length ? default
            : new Field_Icon(Field.input_Field__Icon__Roots[Id], Field.input_Field__Icon__Pivots[Id], Field.input_Field__Icon__Sprites[Id]);

        public static void Icon__Show(Field_Icon I, string Name, Color Tint, float Angle = 0f)
        {
            if (I.root == null) return;
            True(I.root);
            Sprite_Refresh(I.sprite, Name, 0);
            I.sprite.color = Tint;
            I.pivot.transform.localEulerAngles = new Vector3(0, 0, Angle);
        }

        public static void Icon__Hide(Field_Icon I)
        {
            if (I.root != null) False(I.root);
        }

        public void Input_Field__Icon__True(int Id)
        {
            Input_Field__Icon__Loading__Close();
            Icon__Show(Row_Icon(Id), _icon.sprite_Name._true, _Palette._green.light);
        }

        public void Input_Field__Icon__False(int Id) => Icon__False(Row_Icon(Id));

        /// <summary>The red cross of a refused entry, upright; a turning icon stops.</summary>
        public void Icon__False(Field_Icon I)
        {
            Input_Field__Icon__Loading__Close();
            Icon__Show(I, _icon.sprite_Name._false, _Palette.red);
        }

        public void Input_Field__Icon__Close(int Id) => Icon__Hide(Row_Icon(Id));

        /// <summary>The turning icon of a check that runs; on the shared panel it always sits in the first row.</summary>
        public void Input_Field__Icon__Loading__Start() => Icon__Loading__Start(Row_Icon(0));

        public void Input_Field__Icon__Loading__Update() => Icon__Loading__Update(Row_Icon(0));

        public void Input_Field__Icon__Loading__Refresh() => Icon__Loading__Refresh(Row_Icon(0));

        /// <summary>The turning icon in a field: eight steps of a tenth of a second, two pictures turned a quarter at a time.</summary>
        public void Icon__Loading__Start(Field_Icon I)
        {
            var l = _icon.loading;
            l.active = true;
            l.step = 1;
            l.timer = 0;
            Icon__Loading__Refresh(I);
        }

        public void Icon__Loading__Update(Field_Icon I)
        {
            var l = _icon.loading;
            if (!l.active) return;
            l.timer += Time.deltaTime;
            if (l.timer < l.time) return;
            l.timer = 0;
            l.step = l.step % l.step_Max + 1;
            Icon__Loading__Refresh(I);
        }

        static readonly float[] loading_Angles = { 0, 0, 0, 270, 270, 180, 180, 90, 90 };

        public void Icon__Loading__Refresh(Field_Icon I)
        {
            int step = _icon.loading.step;
            Icon__Show(I, _icon.loading.names[step % 2 == 1 ? 0 : 1], _Palette.white, loading_Angles[step]);
        }

        public void Input_Field__Icon__Loading__Close() => _icon.loading.active = false;

        public void Input_Field__Icon__Loading__Clear()
        {
            Input_Field__Icon__Loading__Close();
            Input_Field__Icon__Close(0);
        }
    }
}
