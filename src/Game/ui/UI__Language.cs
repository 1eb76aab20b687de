using System;
using Engine;
using Zuno.Core;
using Zuno.Net;

namespace Zuno.UI
{
    /// <summary>
    /// Fills every page's text record from the language tables for the chosen language, so one call re-words the
    /// whole game, and sets the reading direction of the HUD: mirrored for Arabic and Hebrew. The bindings themselves
    /// are generated from their list (UI__Language.Bind.Generated.cs).
    /// </summary>
    public partial class UI__Language : MyBehaviour
    {
        public Manager mag;
        /// <summary>The text group <see cref="Text_"/> reads from.</summary>
        public int type;

        /// <summary>The captions of the scene's set-up steps, before any page exists.</summary>
        public void Setup_Init()
        {
            if (!Term__Tables()) return;
            try { Bind__Start_Up(); }
            catch (Exception e) { Log.Error("The loading captions could not take their texts: " + e.Message); }
        }

        public void Setup(bool is_Setting)
        {
            int before = Global.layout.direction;
            Set(ref Global.layout.direction, Term_Language_Align_Right() ? left : right);
            if (Global.layout.direction != before) mag.ui.gameplay.Layout();
            if (!Term__Tables()) return;
            try { Bind__All(); }
            catch (Exception e) { Log.Error("The page texts could not take the language's texts: " + e.Message); }
            Refresh(is_Setting);
        }

        /// <summary>The pages built at their own set-up copy their new texts into the captions they made.</summary>
        public void Refresh(bool is_Setting)
        {
            if (!is_Setting) return;
            var gp = mag.ui.gameplay;
            var menu = mag.ui.menu;
            var net = mag.network;
            var multi = mag.multi;
            gp.window.Init_Text();
            gp.photo.Menu__Init__Localize();
            gp.calendar.Init_Text();
            menu.main.Main__Init__Text();
            menu.world.Init_Main_Text();
            menu.world.Init_New_Text();
            menu.main.Shop__Init__Text();
            menu.task.Init__Text();
            menu.setting.Main__Init__Text();
            menu.setting.Sound__Init__Text();
            menu.setting.UI__Init__Text();
            menu.setting.Graphic__Init__Text();
            menu.setting.Multiplayer__Init__Text();
            net.single.Menu__Init__Text();
            net.single.Multiplayer__Init__Text();
            net.single.multiplayer.world.Main__Init__Text();
            net.single.multiplayer.world.create.Process__Init__Text();
            net.single.multiplayer.world.join.Process__Init__Text();
            net.single.world_Cloud.Menu__Init__Text();
            multi.chat.Init__Text();
            mag.account.offline.Init__Text();
            mag.account.main.Init__Text();
            multi.server.Menu__Init__Text();
            multi.client.Init_Menu_Text();
        }

        public void Type_(int Type) => Set(ref type, Type);

        public void Text_(ref string Text, int Id) => Set(ref Text, _Language.texts[type][Id]);

        // The tables are filled by the boot; a scene started without them keeps its English records.
        static bool Term__Tables()
        {
            if (_Language.texts != null && _Language.texts.Length == _Language.Text.group_Number && _Language.texts[0] != null) return true;
            Log.Once(LogLevel.Warning, "language-binding-no-tables", "The language tables are not loaded; the pages keep their English texts.");
            return false;
        }
    }
}
