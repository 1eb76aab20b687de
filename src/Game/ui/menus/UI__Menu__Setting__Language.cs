using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The language page: the 32 languages four to a page, in the alphabetical order of their English names. A tap
    /// stores the language, reloads the texts and rewords the whole game; Arabic and Hebrew mirror it.
    /// </summary>
    public sealed partial class UI__Menu__Setting__Language : MyBehaviour
    {
        public Manager mag;
        public Template prefab;
        public SceneObject obj;
        public UI__Menu__Setting__Language__Prefab cls;

        public readonly _Id _id = new _Id();
        public int page = 1, page_Max = 8;
        public readonly int button_Number = 4;
        public Buttons[] buttons = new Buttons[0];

        public sealed class Buttons { public string text = ""; }

        /// <summary>The page's languages in button order; each field names a language of the same name.</summary>
        public sealed class _Id
        {
            public int arabic, chinese_Simplified, chinese_Traditional, chinese_Traditional__Hong_Kong;
            public int czech, danish, dutch, english;
            public int finnish, french, german, greek;
            public int hebrew, hindi, indonesian, italian;
            public int japanese__Kanji, japanese__Hiragana, korean, malaysian;
            public int norwegian, polish, portuguese__Brazil, portuguese__Portugal;
            public int russian, spanish__Latin_America, spanish__Spain, swedish;
            public int thai, turkish, ukranian, vietnamese;
            public int number;
        }

        // Per page id: the language it stands for and the id of its name in the language tables.
        _Language.Type.Language_[] languages = new _Language.Type.Language_[0];
        int[] name_Ids = new int[0];

        UI__Menu Menu => mag.ui.menu;

        public void Init()
        {
            Init_Id();
            Init_Button();
        }

        public void Init_Id()
        {
            int c = -1;
            Orders(ref c, _id);
            var t = _Language.type;
            var n = _Language.text.id.menu._setting._language;
            languages = new _Language.Type.Language_[_id.number];
            name_Ids = new int[_id.number];
            void Pair(int Id, _Language.Type.Language_ L, int Name) { languages[Id] = L; name_Ids[Id] = Name; }
            Pair(_id.arabic, t.arabic, n.arabic);
            Pair(_id.chinese_Simplified, t.chinese_Simplified, n.chinese_Simplified);
            Pair(_id.chinese_Traditional, t.chinese_Traditional, n.chinese_Traditional);
            Pair(_id.chinese_Traditional__Hong_Kong, t.chinese_Traditional__Hong_Kong, n.chinese_Traditional__Hong_Kong);
            Pair(_id.czech, t.czech, n.czech);
            Pair(_id.danish, t.danish, n.danish);
            Pair(_id.dutch, t.dutch, n.dutch);
            Pair(_id.english, t.english, n.english);
            Pair(_id.finnish, t.finnish, n.finnish);
            Pair(_id.french, t.french, n.french);
            Pair(_id.german, t.german, n.german);
            Pair(_id.greek, t.greek, n.greek);
            Pair(_id.hebrew, t.hebrew, n.hebrew);
            Pair(_id.hindi, t.hindi, n.hindi);
            Pair(_id.indonesian, t.indonesian, n.indonesian);
            Pair(_id.italian, t.italian, n.italian);
            Pair(_id.japanese__Kanji, t.japanese__Kanji, n.japanese_Kanji);
            Pair(_id.japanese__Hiragana, t.japanese__Hiragana, n.japanese_Hiragana);
            Pair(_id.korean, t.korean, n.korean);
            Pair(_id.malaysian, t.malaysian, n.malaysian);
            Pair(_id.norwegian, t.norwegian, n.norwegian);
            Pair(_id.polish, t.polish, n.polish);
            Pair(_id.portuguese__Brazil, t.portuguese__Brazil, n.portuguese_Brazil);
            Pair(_id.portuguese__Portugal, t.portuguese__Portugal, n.portuguese_Portugal);
            Pair(_id.russian, t.russian, n.russian);
            Pair(_id.spanish__Latin_America, t.spanish__Latin_America, n.spanish_Latin_America);
            Pair(_id.spanish__Spain, t.spanish__Spain, n.spanish_Spain);
            Pair(_id.swedish, t.swedish, n.swedish);
            Pair(_id.thai, t.thai, n.thai);
            Pair(_id.turkish, t.turkish, n.turkish);
            Pair(_id.ukranian, t.ukranian, n.ukranian);
            Pair(_id.vietnamese, t.vietnamese, n.vietnamese);
        }

        /// <summary>The names on the buttons, read once in the language of the start: each language is named in its own words.</summary>
        public void Init_Button()
        {
            page_Max = UI__Menu.Page_Max_Set(_id.number, button_Number);
            buttons = new Buttons[_id.number];
            var texts = _Language.texts;
            int group = _Language.text.type._menu._setting.language;
            for (int i = 0; i < buttons.Length; i++)
            {
                string name = null;
                if (texts != null && group >= 0 && group < texts.Length && texts[group] != null && name_Ids[i] < texts[group].Length) name = texts[group][name_Ids[i]];
                buttons[i] = new Buttons { text = string.IsNullOrEmpty(name) ? languages[i].data_Name : name };
            }
        }

        /// <summary>The page id of a language; a language the page does not list reads as English.</summary>
        public int Language_Global_To_Setting(int Language)
        {
            for (int i = 0; i < languages.Length; i++) if (languages[i].id == Language) return i;
            return _id.english;
        }

        /// <summary>The language of button slot Id on the page shown; outside the list, English.</summary>
        public int Language_Button_To_Global(int Id)
        {
            int i = UI__Menu.Slot_To_Id(page, button_Number, Id);
            return i >= 0 && i < languages.Length ? languages[i].id : _Language.type.english.id;
        }

        public void _Start()
        {
            Menu.Page__Leave_Play(_State.menu._setting.language);
            Instantiate();
            Menu.Page__Frame(Menu._id.setting_Language, title, true);
            Setup();
            mag.sound.Tap();
        }

        void Instantiate()
        {
            if (!Menu.Term__Instantiate(ref obj, prefab, "Setting_Language")) return;
            cls = obj.GetComponent<UI__Menu__Setting__Language__Prefab>();
            int n = cls.button_Objs.Length;
            Language_Combine(ref cls.button_Text_Objs, ref cls.button_Text_Labels, ref cls.button_Text_Bitmap_Objs, ref cls.button_Text_Bitmap_Labels,
                ref cls.button_Text_Dynamic_Objs, ref cls.button_Text_Dynamic_Labels, n);
        }

        void Setup()
        {
            Layout();
            Start_Page();
            Refresh();
        }

        /// <summary>
        /// Where the two columns of names stand from the middle, and the room a name has on its button: inside its
        /// outline and bevel, with a unit to spare above and below for a name on two lines, whose brackets and tails
        /// reach below the line.
        /// </summary>
        public const float button_X = 36f, name_Width = 62f, name_Height = 16f, two_Lines_Raise = 1.5f;

        void Layout()
        {
            var menu = Menu;
            menu.Button_Close__Layout();
            Layout_Page_Button(cls.page__Button__Roots, cls.page__Button__Objs, menu.page.button.position_X);
            // The first name of a row stands where the language starts to read.
            for (int s = 0; s < cls.button_Objs.Length; s++)
                PosSetX(cls.button_Objs[s], (s % 2 == 0 ? -button_X : button_X) * Global.layout.direction);
        }

        // The names as their buttons show them (the two right-to-left ones put in drawing order), and the one scale they
        // are all drawn at, for the language they were fitted in.
        string[] names_Shown = new string[0];
        bool[] names_Two_Lines = new bool[0];
        float names_Scale = 1f;
        int names_Language = -1;

        /// <summary>
        /// Fits every name at one size: the largest at which each name fits the room on its button, on one line or,
        /// for a long one, on two split at a space or before a bracket, so that no name shrinks alone.
        /// </summary>
        void Names__Fit(Label Bitmap, Label Dynamic)
        {
            if (names_Language == Global.setting.language && names_Shown.Length == buttons.Length) return;
            names_Language = Global.setting.language;
            int n = buttons.Length;
            names_Shown = new string[n];
            names_Two_Lines = new bool[n];
            var one_Line = new float[n];
            var splits = new int[n];
            var m = TextMetrics.Measurer;
            float scale = 1f;
            for (int i = 0; i < n; i++)
            {
                string text = buttons[i].text;
                // Each name is written as its own language writes it, whatever the page's language.
                if (i == _id.arabic || i == _id.hebrew) text = String_Arabic(text, i == _id.arabic, false);
                names_Shown[i] = text;
                var l = i == _id.english ? Bitmap : Dynamic;
                float w = m.Width(l.font, l.fontSize, text), lh = m.LineHeight(l.font, l.fontSize);
                float fit = one_Line[i] = Mathf.Min(1f, Mathf.Min(w > 0f ? name_Width / w : 1f, name_Height / lh));
                splits[i] = Name__Split(text, l, out float wide);
                if (splits[i] > 0)
                {
                    float two = Mathf.Min(1f, Mathf.Min(name_Width / wide, name_Height / (2f * (lh + Name__Line_Spacing(lh)))));
                    fit = Mathf.Max(fit, two);
                }
                scale = Mathf.Min(scale, fit);
            }
            names_Scale = scale;
            for (int i = 0; i < n; i++)
            {
                if (one_Line[i] >= scale || splits[i] <= 0) continue;
                string t = names_Shown[i];
                int k = splits[i];
                names_Shown[i] = t.Substring(0, k).TrimEnd() + "\n" + t.Substring(k).TrimStart();
                names_Two_Lines[i] = true;
            }
        }

        // Two lines of a name are pitched closer than the font's line, within the room's height.
        static int Name__Line_Spacing(float Line_Height) => Mathf.Min(0, Mathf.FloorToInt(name_Height / 2f - Line_Height));

        // Where a name breaks best onto two lines (the narrower wider half): at a space or before an opening bracket;
        // 0 when it has no such place. Wide is the wider half's width.
        static int Name__Split(string Text, Label L, out float Wide)
        {
            Wide = 0f;
            int best = 0;
            float best_Wide = float.MaxValue;
            var m = TextMetrics.Measurer;
            for (int k = 1; k < Text.Length; k++)
            {
                char c = Text[k];
                if (c != ' ' && c != '(' && c != '\uFF08') continue;
                float w = Mathf.Max(m.Width(L.font, L.fontSize, Text.Substring(0, k).TrimEnd()), m.Width(L.font, L.fontSize, Text.Substring(k).TrimStart()));
                if (w < best_Wide) { best_Wide = w; best = k; }
            }
            if (best > 0) Wide = best_Wide;
            return best;
        }

        void Start_Page() => page = Language_Global_To_Setting(Global.setting.language) / button_Number + 1;

        void Refresh()
        {
            Menu.Page_Check(page, page_Max, cls.page__Button__Roots);
            if (cls.button_Objs.Length > 0) Names__Fit(cls.button_Text_Labels[0][bitmap], cls.button_Text_Labels[0][dynamic]);
            for (int s = 0; s < cls.button_Objs.Length; s++)
            {
                int id = UI__Menu.Slot_To_Id(page, button_Number, s);
                if (id >= _id.number)
                {
                    False(cls.button_Objs[s]);
                    continue;
                }
                True(cls.button_Objs[s]);
                var objs = cls.button_Text_Objs[s];
                var labels = cls.button_Text_Labels[s];
                bool english = id == _id.english;
                Language_Active(objs, labels, english ? _Language.font_Type.bitmap : _Language.font_Type.dynamic);
                var l = labels[english ? bitmap : dynamic];
                l.spacingY = names_Two_Lines[id] ? Name__Line_Spacing(TextMetrics.Measurer.LineHeight(l.font, l.fontSize)) : 0;
                Label_Text(l, names_Shown[id]);
                ScaleSet(l.gameObject, names_Scale);
                // Two lines stand a little higher than one: their letters sit low in their lines, and the second's
                // brackets and tails reach below it.
                PosSetY(l.gameObject, names_Two_Lines[id] ? two_Lines_Raise : 0f);
            }
        }

        public void Input_Page(int Toggle)
        {
            page += Toggle;
            Refresh();
            mag.sound.Tap();
        }

        public void Input_Button(int Id)
        {
            int language = Language_Button_To_Global(Id);
            if (language != Global.setting.language)
            {
                Setbox_Save(Global._data_Name.setting.language, _Language.Id__To__Data_Name(language));
                Global.setting.language = language;
                _Language.Set(language);
                mag.ui.language.Setup(true);
                Menu.Title(title, _Language.font_Type.setting);
                Layout();
                Refresh();
            }
            mag.sound.Tap();
        }

        void _Destory() => UI__Menu.Page__Release(ref obj, ref cls);

        public void Back()
        {
            _Destory();
            Menu.setting.Main_(true);
        }

        public void Close()
        {
            _Destory();
            Menu.Close(true);
        }
    }
}
