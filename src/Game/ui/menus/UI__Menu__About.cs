using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>The about page: three pages turned with arrows, the version on the first and the credits on the third.</summary>
    public sealed partial class UI__Menu__About : MyBehaviour
    {
        public Manager mag;
        public Template prefab;
        public SceneObject obj;
        public UI__Menu__About__Prefab cls;
        public int page = 1;
        public readonly int page_Max = 3;
        public readonly BBCode bbCode = new BBCode();
        public readonly float prefab_Position_Y = 15f;

        /// <summary>The colours of the credits: headings light brown, names dark brown.</summary>
        public sealed class BBCode { public readonly string brown = "[b28950]", black = "[81521d]", end = "[-]"; }

        UI__Menu Menu => mag.ui.menu;

        public void _Start()
        {
            Menu.Page__Leave_Play(_State.menu.about);
            Instantiate();
            Menu.Page__Frame(Menu._id.about, _text.title, true);
            page = 1;
            Refresh();
            mag.sound.Tap();
        }

        void Instantiate()
        {
            if (!Menu.Term__Instantiate(ref obj, prefab, "About")) return;
            PosSetY(obj, prefab_Position_Y);
            cls = obj.GetComponent<UI__Menu__About__Prefab>();
            cls.Init();
        }

        /// <summary>The version's room across: from its edge to a unit before the page arrow.</summary>
        public const float version_Width = 86f;

        void Refresh()
        {
            var menu = Menu;
            menu.Page_Set(page);
            menu.Page_Button_Check(page, page_Max, cls.page__Button__Roots);
            for (int i = 0; i < cls.page_Objs.Length; i++) Active(cls.page_Objs[i], i == page - 1);
            int setting = _Language.font_Type.setting;
            if (page == 1)
            {
                Language_Set(cls.version_Text_Obj, cls.version_Text_Label, Version_Text(), setting);
                // On the lines the language's text gives it, drawn smaller where one is longer than the room.
                Labels_Fit_Width(cls.version_Text_Label, version_Width);
            }
            else if (page == 3) Language_Set(cls.credits_Text_Objs, cls.credits_Text_Labels, Credits(), setting);
        }

        /// <summary>
        /// The version as the language says it, its number where its text has "[Number]" ("VERSION 1.0.99 DE ZUNO
        /// ZUNO"), on the lines its text breaks it into, the game's name whole on one.
        /// </summary>
        public string Version_Text() => _text.version.Replace(version_Number, Global._version.binary, System.StringComparison.Ordinal);

        const string version_Number = "[Number]";

        /// <summary>Maker and tester, each a heading over a name, with an empty line between the two.</summary>
        public string Credits()
        {
            var b = bbCode;
            string n = str_Newline;
            return b.brown + _text.maker + b.end + n + b.black + _text.maker_Credit + b.end + n + n
                + b.brown + _text.tester + b.end + n + b.black + _text.tester_Credit + b.end;
        }

        public void Input_Page(int Toggle)
        {
            page += Toggle;
            Refresh();
            mag.sound.Tap();
        }

        public void Back()
        {
            _Destory();
            Menu.main.Main_(false);
        }

        public void Close()
        {
            _Destory();
            Menu.Close(true);
        }

        void _Destory() => UI__Menu.Page__Release(ref obj, ref cls);
    }
}
