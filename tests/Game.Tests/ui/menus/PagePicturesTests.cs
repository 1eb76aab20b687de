/*
 * Collects the picture names held in the running menu's tables, adds those built from a stem and
 * an ending, and looks each one up in the UI atlas. A name added to a listed table is covered
 * without a change here, but a new table or a name written in page code must be added by hand.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>Every picture the menu pages switch to while they run is drawn in the UI atlas.</summary>
    public class PagePicturesTests : UiFixture
    {
        [Fact]
        public void The_pictures_the_pages_name_are_all_in_the_atlas()
        {
            Play();
            var menu = ui.menu;
            var names = new List<string>();
            foreach (var b in menu.main._main.buttons) names.Add(b.sprite_Name);
            foreach (var b in menu.main._shop.buttons) names.Add(b.sprite_Name);
            names.AddRange(menu.world._main.button.sprite_Name);
            var slot = menu.world.worlds.slot.sprite_Name;
            names.AddRange(new[] { slot.slot_On, slot.slot_Off, slot.slot_Add });
            // Preview names are built from a terrain and a ground, so each pair needs its own
            // picture.
            for (int t = 0; t < UI__Menu__World.terrain_Number; t++)
                for (int g = 0; g < UI__Menu__World.geology_Number; g++) names.Add(menu.world.Preview__Sprite_Name(t, g));
            // These buttons swap between two pictures, so both endings must be drawn.
            foreach (var a in new[] { "UI_Menu_Button_Decrease", "UI_Menu_Button_Increase" }) { names.Add(a + "_On"); names.Add(a + "_Off"); }
            var s = menu.setting;
            foreach (var list in new[] { s._main.buttons, s.__sound.buttons, s._ui.buttons, s._graphic.buttons, s._multiplayer.buttons })
                foreach (var b in list) names.Add(b.sprite_Name);
            names.AddRange(new[] { s._player.button.sprite_Name, s.__update.button.sprite_Name, s._advertise.button.sprite_Name, "UI_Menu_Choice_On", "UI_Menu_Choice_Off" });
            var gender = menu.profile._gender.sprite_Name;
            foreach (var g in new[] { gender.male, gender.female, gender.unknown }) { names.Add(g + "_On"); names.Add(g + "_Off"); }
            foreach (var t in _Task.tasks) names.Add(t.sprite_Name);
            names.AddRange(new[] { menu.task.reward.bg.sprite_Names._true, menu.task.reward.bg.sprite_Names._false });
            names.AddRange(new[] { menu.download._sprite_Name.app_Store, menu.download._sprite_Name.google_Play });
            var atlas = Atlases.Get(Scene__UI.atlas);
            // The missing names are gathered before the check, so one failing run lists them all.
            var missing = names.FindAll(n => !atlas.Has(n));
            Assert.True(missing.Count == 0, string.Join(", ", missing));
        }
    }
}
