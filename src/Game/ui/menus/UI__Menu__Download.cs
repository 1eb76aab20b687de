/*
 * Opens, fills and releases the download page. _Start leaves play, instantiates the prefab if
 * needed, frames the page and only then writes its texts, because Refresh works through cls, which
 * Instantiate sets. Back and Close both release the page first; they differ in where the player
 * lands, the main menu page or out of the menu.
 */
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>The download page: the game's icon and name beside the code that leads a phone to its store page.</summary>
    public sealed partial class UI__Menu__Download : MyBehaviour
    {
        public Manager mag;
        public Template prefab;
        public SceneObject obj;
        public UI__Menu__Download__Prefab cls;
        public readonly _Sprite_Name _sprite_Name = new _Sprite_Name();

        public sealed class _Sprite_Name { public readonly string app_Store = "UI_Menu_Download_App_Store", google_Play = "UI_Menu_Download_Google_Play"; }

        UI__Menu Menu => mag.ui.menu;

        public void _Start()
        {
            Menu.Page__Leave_Play(_State.menu.download);
            Instantiate();
            Menu.Page__Frame(Menu._id.download, _text.title, false);
            Refresh();
            mag.sound.Tap();
        }

        void Instantiate()
        {
            // False means there is nothing new to set up, so cls and its layout are kept as they
            // are.
            if (!Menu.Term__Instantiate(ref obj, prefab, "Download")) return;
            cls = obj.GetComponent<UI__Menu__Download__Prefab>();
            cls.Init();
        }

        void Refresh()
        {
            int setting = _Language.font_Type.setting;
            Language_Set(cls.app_Icon_Text_Objs, cls.app_Icon_Text_Labels, _text.game_Name, setting);
            Language_Set(cls.app_Store_Text_Objs, cls.app_Store_Text_Labels, _text.google_Play, setting);
            // Fitting comes after Language_Set, since the width to fit is that of the text just
            // written.
            Labels_Fit_Width(cls.app_Store_Text_Labels, 56f);
            Labels_Fit_Width(cls.app_Icon_Text_Labels, 66f);
            Sprite_Refresh(cls.qr_Code__Sprite, _sprite_Name.google_Play, 0);
        }

        /// <summary>The store's code or badge tapped: its page opens in the system's browser, or the child hears it could not.</summary>
        public void Input__Store()
        {
            mag.sound.Tap();
            mag.ui.Open_Address(_Path.url.download);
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
