using System.Collections;
using Zuno.Core;

namespace Window.Pages
{
    /// <summary>A walk that chooses languages on the language page, as a player does: its pages turned by their arrows, a language by its button.</summary>
    public abstract class Language_Walker : Walker
    {
        /// <summary>From play: the menu, the settings, the language page.</summary>
        protected IEnumerator Open_Language_Page()
        {
            var m = _State.menu;
            var rows = menu.button_1_Rows;
            yield return Tap(mag.ui.gameplay.button_Menu_Obj);
            yield return Until(() => state == m.main, 90, "the menu opens");
            if (menu.main._main.page != 1)
            {
                yield return Tap(menu.button_1__Button__Page__Roots[MyBehaviour.page_Prev]);
                yield return Until(() => menu.main._main.page == 1, 30, "the menu's first page");
            }
            yield return Tap(rows.objs[5]);
            yield return Until(() => state == m.setting, 90, "SETTINGS opens");
            yield return Tap(rows.objs[5]);
            yield return Until(() => state == m._setting.language, 90, "LANGUAGE opens the language page");
        }

        /// <summary>The open language page turned to a page, one arrow at a time.</summary>
        protected IEnumerator Turn_To(int Page)
        {
            var page = menu.setting.language;
            for (int n = 0; n < page.page_Max && page.page != Page; n++)
            {
                int before = page.page;
                yield return Tap(page.cls.page__Button__Roots[page.page < Page ? MyBehaviour.page_Next : MyBehaviour.page_Prev]);
                yield return Until(() => page.page != before, 30, "the language page turns from page " + before);
            }
        }

        /// <summary>A language chosen on the open language page.</summary>
        protected IEnumerator Choose(_Language.Type.Language_ Language)
        {
            var page = menu.setting.language;
            int at = page.Language_Global_To_Setting(Language.id);
            yield return Turn_To(at / page.button_Number + 1);
            yield return Tap(page.cls.button_Objs[at % page.button_Number]);
            yield return Until(() => Global.setting.language == Language.id, 30, "the language page chooses " + Language.data_Name);
        }
    }
}
