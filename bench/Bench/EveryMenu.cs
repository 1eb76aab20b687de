using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Bench
{
    /// <summary>
    /// Every menu page of play opened and closed once, as the player's taps would (through the pages' own openers),
    /// each given some frames open: the main page, the shop, free candy, both unlock pages, tasks, settings and the
    /// language page, the profile, download, messages, contact, about, the world page, the tile and dressing menus, a
    /// photo's menu, the HUD's free-candy window, the shelf's windows, switch mode and tile edit. Play is back at the
    /// end; a page that does not close by its own close is closed as the back key would.
    /// </summary>
    static class EveryMenu
    {
        public static List<string> Run(HeadlessHost Host, Manager Mag)
        {
            var menu = Mag.ui.menu;
            var gp = Mag.ui.gameplay;
            var pages = new List<(string name, Action open, Action close)>
            {
                ("main", () => menu.main.Main_(true), null),
                ("shop", () => menu.main.Shop(), null),
                ("free candy", () => menu.get_Candy._Start(_State.menu.shop), null),
                ("unlock tiles", () => menu.unlock.Tile__Menu(), null),
                ("unlock dressing", () => menu.unlock.Dressing__Menu(), null),
                ("tasks", () => menu.task._Start(), () => menu.task.Close()),
                ("settings", () => menu.setting.Main_(false), null),
                ("language", () => menu.setting.language._Start(), () => menu.setting.language.Close()),
                ("profile", () => menu.profile._Start(_State.gameplay.active), () => menu.profile.Close()),
                ("download", () => menu.download._Start(), () => menu.download.Close()),
                ("messages", () => menu.message._Start(), () => menu.message.Close()),
                ("contact", () => menu.contact._Start(), () => menu.contact.Close()),
                ("about", () => menu.about._Start(), () => menu.about.Close()),
                ("world", () => menu.world.Main_Menu(), null),
                ("tile menu", () => menu.tile._Start(0, true), null),
                ("dressing menu", () => menu.dressing.Dressing(true), null),
                ("photo", () => gp.photo.Take_Photo(), () => gp.photo.Input_Menu_Close()),
                ("free candy window", () => gp.free_Candy._Start(), null),
                ("weather window", () => gp.window.Window(0), () => gp.window.Disable()),
                ("switch mode", () => gp.toggle_Mode._Start(), () => gp.toggle_Mode.Close()),
                ("tile edit", () => gp.tile_Edit._Start(), null),
            };
            var stuck = new List<string>();
            foreach (var (name, open, close) in pages)
            {
                try { open(); }
                catch (Exception e) { stuck.Add(name + " (opening threw " + e.GetType().Name + ")"); }
                Host.Frames(120);
                try
                {
                    if (close != null) close();
                    else menu.Close(false);
                }
                catch (Exception e) { stuck.Add(name + " (closing threw " + e.GetType().Name + ")"); }
                Host.Frames(30);
                for (int k = 0; k < 6 && Mag.main.state != _State.gameplay.active; k++)
                {
                    Input.FeedKey(Key.Escape, true);
                    Host.Frames(1);
                    Input.FeedKey(Key.Escape, false);
                    Host.Frames(30);
                }
                if (Mag.main.state != _State.gameplay.active) stuck.Add(name + " (left play in state " + Mag.main.state + ")");
            }
            return stuck;
        }
    }
}
