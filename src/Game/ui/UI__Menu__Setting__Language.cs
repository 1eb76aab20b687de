/*
 * Lets the player pick the game's language from a paged list of buttons. Init runs first and
 * builds three arrays that share the page id as index: the language, its name id and its button
 * text. _Start then creates the page object, opens it where the stored language is listed and
 * fills the buttons through Refresh. Taps arrive as a slot number, which is combined with the
 * current page to find the language; Back and Close both release the object before moving on.
 */
using Engine;

namespace Zuno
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
        /// <summary>
        /// Pages count from 1. The 8 is only a starting value, as Init_Button works out page_Max
        /// again from the number of languages.
        /// </summary>
        public int page = 1, page_Max = 8;
        /// <summary>
        /// Start_Page, the page count and the slot lookup all divide the list by this number.
        /// Refresh loops over the prefab's button_Objs instead, so the prefab and this value have
        /// to change together.
        /// </summary>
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
            /// <summary>
            /// Used as the count of the ids above: it sizes the arrays and marks the first id past
            /// the list, so it must be set before they are made.
            /// </summary>
            public int number;
        }

        // Per page id: the language it stands for and the id of its name in the language tables.
        _Language.Type.Language_[] languages = new _Language.Type.Language_[0];
        int[] name_Ids = new int[0];

        UI__Menu Menu => mag.ui.menu;

        public void Init()
        {
            // The ids come first, because Init_Button sizes its list by _id.number and reads
            // languages and name_Ids.
            Init_Id();
            Init_Button();
        }

        public void Init_Id()
        {
            int c = -1;
            // The ids must be in place before this point is passed, since the array sizes and each
            // Pair index below are read from _id.
            Orders(ref c, _id);
            var t = _Language.type;
            var n = _Language.text.id.menu._setting._language;
            languages = new _Language.Type.Language_[_id.number];
            name_Ids = new int[_id.number];
            // Writes both arrays at the same index, which keeps them parallel. A language added to
            // _Id needs its own Pair call, or its entry in languages stays unset and its name id
            // stays 0.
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
                // Falls through to the language's data_Name when the table or its group is absent,
                // the name id lies past the group's end, or the entry is empty, so a missing
                // translation still leaves a label on the button.
                if (texts != null && group >= 0 && group < texts.Length && texts[group] != null && name_Ids[i] < texts[group].Length) name = texts[group][name_Ids[i]];
                buttons[i] = new Buttons { text = string.IsNullOrEmpty(name) ? languages[i].data_Name : name };
            }
        }

        /// <summary>The page id of a language; a language the page does not list reads as English.</summary>
        public int Language_Global_To_Setting(int Language)
        {
            // Compares global ids, which are a different numbering from the page ids returned
            // here.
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
            // The object has to exist before Setup, which reads its buttons and page arrows
            // through cls.
            Instantiate();
            Menu.Page__Frame(Menu._id.setting_Language, title, true);
            Setup();
            mag.sound.Tap();
        }

        void Instantiate()
        {
            // On false the existing cls is kept and the label wiring below is skipped.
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

        void Layout()
        {
            var menu = Menu;
            menu.Button_Close__Layout();
            menu.Page_Layout();
            Layout_Page_Button(cls.page__Button__Roots, cls.page__Button__Objs, menu.page.button.position_X);
        }

        /// <summary>
        /// Integer division turns a page id into a page counted from 1: id 7 gives 7 / 4 + 1 = 2,
        /// and id 8 gives 3. An unlisted stored language opens the page that holds English.
        /// </summary>
        void Start_Page() => page = Language_Global_To_Setting(Global.setting.language) / button_Number + 1;

        void Refresh()
        {
            Menu.Page_Check(page, page_Max, cls.page__Button__Roots);
            for (int s = 0; s < cls.button_Objs.Length; s++)
            {
                int id = UI__Menu.Slot_To_Id(page, button_Number, s);
                // Slots past the end of the list are hidden. Otherwise the slot is switched on
                // again, since an earlier page may have hidden it.
                if (id >= _id.number)
                {
                    False(cls.button_Objs[s]);
                    continue;
                }
                True(cls.button_Objs[s]);
                var objs = cls.button_Text_Objs[s];
                var labels = cls.button_Text_Labels[s];
                bool english = id == _id.english;
                // English is drawn with the bitmap label and the other names with the dynamic one.
                // The text and the fit below must go to the same label that is made active here.
                Language_Active(objs, labels, english ? _Language.font_Type.bitmap : _Language.font_Type.dynamic);
                string text = buttons[id].text;
                // The corrected text stays in the local variable, so buttons keeps the raw name
                // and repeated refreshes never correct it twice.
                if (id == _id.arabic || id == _id.hebrew) text = String_Language_Fix(text);
                Label_Text(labels[english ? bitmap : dynamic], text);
                Label_Fit_Width(labels[english ? bitmap : dynamic], 62f);
            }
        }

        public void Input_Page(int Toggle)
        {
            // Toggle is a signed step: from page 2, 1 leads to page 3 and -1 to page 1. The sum is
            // used as it stands, so callers must keep it within 1 to page_Max.
            page += Toggle;
            Refresh();
            mag.sound.Tap();
        }

        public void Input_Button(int Id)
        {
            int language = Language_Button_To_Global(Id);
            // Tapping the language already in use only plays the sound; nothing is saved or
            // reloaded.
            if (language != Global.setting.language)
            {
                // Saved under the language's data name, whereas the running setting holds its
                // numeric id.
                Setbox_Save(Global._data_Name.setting.language, _Language.Id__To__Data_Name(language));
                Global.setting.language = language;
                // The language is switched before the interface is set up again, so that the
                // title, layout and buttons that follow are redone under the new one. Start_Page
                // is not called, which leaves the player on the page just tapped.
                _Language.Set(language);
                mag.ui.language.Setup(true);
                Menu.Title(title, _Language.font_Type.setting);
                Layout();
                Refresh();
            }
            mag.sound.Tap();
        }

        /// <summary>
        /// Takes obj and cls by reference, so the release can change both fields of this class.
        /// </summary>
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
