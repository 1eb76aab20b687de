/*
 * Plays the running game through its menu by tapping the game's own objects, mostly waiting after
 * a tap until the game's state or a value shows that the tap worked. Walk is one long coroutine:
 * save and load, a new world, the music slider, the pages of Other_Pages, then Arabic, the
 * rewards, the homepage and quitting. A step starts on the page the step before it left open, so
 * steps can't be moved or dropped without mending the path around them. Failed checks add to
 * failures, which Program.Main turns into the exit code after the run.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.IO;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.UI;
using Zuno.World;

namespace Window.Pages
{
    /// <summary>The walk through the menu pages with the checks and pictures of every step.</summary>
    public sealed class Player : Walker
    {
        // The shop and its free candy, the information pages and the profile, in English, for their pictures.
        IEnumerator Other_Pages()
        {
            // The walk must stand on the main page's first page here, since row button 3 is SHOP
            // only there. m holds the menu's page states, which are compared with the current
            // state.
            var m = _State.menu;
            yield return Tap(menu.button_1_Rows.objs[3]);
            yield return Until(() => state == m.shop, 60, "SHOP opens the shop page");
            yield return Shot("shop");
            yield return Tap(menu.button_3_Rows.objs[0]);
            yield return Until(() => state == m.get_Candys, 60, "GET CANDIES opens the free-candy page");
            // The label is compared with the game's own text for "free", not with a word written
            // here, so a change of wording doesn't break the check.
            Check(menu.get_Candy.button_Price_Labels[0].text == menu.get_Candy._text.free, "the free button says Free");
            yield return Shot("free_candy");
            yield return Tap(menu.close__Root);
            // Closing goes up one level only: the free-candy page was opened from the shop, so a
            // second close is needed to reach the main page.
            yield return Until(() => state == m.shop, 60, "back from the free-candy page to the shop");
            yield return Tap(menu.close__Root);
            yield return Until(() => state == m.main, 60, "back from the shop");

            // The same six row objects serve both pages of the main menu, so an index means a
            // button only together with the page. On page 1, objs[1] to objs[5] include QUIT at 2,
            // SHOP at 3, TASKS at 4 and SETTINGS at 5; on page 2 the same places hold MESSAGE,
            // CONTACT, CREDITS and HOMEPAGE.
            yield return Tap(menu.button_1__Button__Page__Roots[MyBehaviour.page_Next]);
            yield return Until(() => menu.main._main.page == 2, 30, "the second page for the information pages");
            yield return Tap(menu.button_1_Rows.objs[4]);
            yield return Until(() => state == m.about, 60, "CREDITS opens the about page");
            yield return Shot("about_1");
            for (int p = 2; p <= 3; p++)
            {
                // A for loop has one variable for all its turns, and a lambda sees its current
                // value. The copy gives this turn's lambda a number of its own, 2 or 3, that stays
                // put when p moves on.
                int page = p;
                yield return Tap(menu.about.cls.page__Button__Roots[MyBehaviour.page_Next]);
                yield return Until(() => menu.about.page == page, 30, "the about page turns to page " + page);
                yield return Shot("about_" + page);
            }
            yield return Tap(menu.close__Root);
            // The page number is checked along with the state because the taps that follow, for
            // CONTACT, DOWNLOAD and MESSAGE, count on the menu still showing page 2.
            yield return Until(() => state == m.main && menu.main._main.page == 2, 60, "back from the about page on the same page");
            yield return Tap(menu.button_1_Rows.objs[3]);
            yield return Until(() => state == m.contact, 60, "CONTACT opens the contact page");
            // The recorder's count runs on through the whole walk, so it is read before the tap
            // and only the difference is checked. The cast holds because Program.Main puts an
            // Opener_Recorder in ADShow.Host before the walk is made.
            int opened = ((Opener_Recorder)ADShow.Host).opened;
            yield return Tap(menu.contact.cls.button_Objs[menu.contact._url.id.mail]);
            // There is no wait between the tap and this check, so the tap must have taken effect
            // by the time Tap is done.
            Check(((Opener_Recorder)ADShow.Host).opened == opened + 1, "the mail button hands its address to the opener");
            yield return Shot("contact");
            yield return Tap(menu.close__Root);
            yield return Until(() => state == m.main, 60, "back from the contact page");
            yield return Tap(menu.button_1_Rows.objs[1]);
            yield return Until(() => state == m.download, 60, "DOWNLOAD opens the download page");
            yield return Shot("download");
            yield return Tap(menu.close__Root);
            yield return Until(() => state == m.main, 60, "back from the download page");
            yield return Tap(menu.button_1_Rows.objs[2]);
            yield return Until(() => state == m.message, 60, "MESSAGE opens the notice");
            yield return Shot("notice");
            yield return Tap(menu.close__Root);
            yield return Until(() => state == m.main, 60, "back from the notice");
            // Page 1 has to be showing when this method ends: Walk next taps row button 5 for
            // SETTINGS, which on page 2 would be HOMEPAGE.
            yield return Tap(menu.button_1__Button__Page__Roots[MyBehaviour.page_Prev]);
            yield return Until(() => menu.main._main.page == 1, 30, "back to the first page");

            // The profile is reached from the account's page, which is not built: it is opened as that page would.
            var profile = menu.profile;
            // Started as if from the main menu, which is also where the close button is expected
            // to lead at the end.
            profile._Start(profile._from.main_Menu);
            // The state alone is not enough, as the next taps reach their buttons through
            // profile.cls, which must exist by then.
            yield return Until(() => state == m.profile && profile.cls != null, 30, "the profile page opens");
            yield return Shot("profile");
            string name = Global.account.user_Name;
            yield return Tap(profile.cls.name_Button_Random_Root);
            Check(Global.account.user_Name != "" && _Task.tasks[_Task._id.rename].completed, "the dice gives a name and completes the rename task: " + Global.account.user_Name);
            // The gender buttons are indexed by gender id, the same number the account is then
            // expected to hold.
            yield return Tap(profile.cls.gender_Button_Objs[_User.gender._id.female]);
            Check(Global.account.gender == _User.gender._id.female && _Task.tasks[_Task._id.gender].completed, "female is chosen and the gender task is done");
            yield return Shot("profile_edited");
            yield return Tap(menu.close__Root);
            yield return Until(() => state == m.main, 60, "back from the profile");
        }

        protected override IEnumerator Walk()
        {
            yield return Wait(60);
            var m = _State.menu;

            // The menu button opens the main page: twelve buttons on two pages of six.
            yield return Tap(mag.ui.gameplay.button_Menu_Obj);
            yield return Until(() => state == m.main, 60, "the menu button opens the main page");
            Check(menu.main._main.page_Max == 2 && menu.button_1_Rows.objs[5].activeSelf, "the main page fills its six slots on the first of two pages");
            yield return Shot("main_page");

            // Save into the first slot: an empty slot asks nothing, and the slot then shows its picture.
            yield return Tap(menu.button_1_Rows.objs[0]);
            yield return Until(() => state == m.world, 60, "the world button opens the world page");
            yield return Shot("world_page");
            yield return Tap(menu.button_2_Rows.objs[1]);
            yield return Until(() => state == m._world.save, 60, "SAVE opens the save page");
            yield return Tap(menu.world.data_Slot_Objs[0]);
            // Slot objects count from 0 but slot numbers from 1: object 0 is slot 1, and the
            // snapshot's path is asked for with 1 as well.
            yield return Until(() => menu.world.worlds.slot.id_Select == 1, 30, "a tap chooses slot 1");
            yield return Shot("save_page");
            yield return Tap(menu.button_Bottom);
            // The state is the save page before the save as well as after it, so it can't show the
            // end by itself; the slot's picture, missing while the slot is empty, does.
            yield return Until(() => state == m._world.save && menu.world.data_Snapshot_Texture_Obj.activeSelf, 1200, "the save ends on the save page with the slot's picture");
            string snapshot = mag.data.snapshot.Path(1);
            Check(File.Exists(snapshot), "slot 1 holds its snapshot " + snapshot);
            yield return Shot("saved");

            // An edit after the save, which loading the slot takes away again.
            var cell = new Vector2((int)mag.player.phy.position.tile.x + 2, (int)mag.player.phy.position.tile.y + 3);
            // Tiles are held by x, y and depth, and the edit goes into stone's own depth, so that
            // layer is read before and after. With the player on tile (50, 40) the cell is (52,
            // 43).
            int before = mag.tile.tiles[(int)cell.x, (int)cell.y, _Tile.tiles[_Tile.id.nature.element.land.plane.stone].depth].id;
            mag.tile.change.Add(cell, _Tile.id.nature.element.land.plane.stone, "");
            yield return Wait(10);
            yield return Tap(menu.close__Root);
            yield return Until(() => state == m.world, 60, "back on the world page");
            yield return Tap(menu.button_2_Rows.objs[2]);
            yield return Until(() => state == m._world.load, 60, "LOAD opens the load page");
            yield return Tap(menu.world.data_Slot_Objs[0]);
            yield return Until(() => menu.world.data_Snapshot_Texture_Obj.activeSelf, 30, "the saved slot shows its picture on the load page");
            yield return Shot("load_page");
            yield return Tap(menu.button_Bottom);
            yield return Until(() => state == m._world.load_Confirm, 30, "loading asks first");
            yield return Shot("load_question");
            // The running Main is kept so that the wait below can tell the loaded world from this
            // one.
            var old = Main_Now;
            yield return Tap(mag.ui.message.button_Yes);
            // Three things must hold together: a Main exists, it is not the one from before the
            // load, and play has begun in it. Gameplay being active says nothing about which world
            // is played.
            yield return Until(() => Main_Now != null && Main_Now != old && state == _State.gameplay.active, 1800, "the slot's world is loaded and played");
            // Past the intro, so the play screen's buttons take taps again.
            yield return Wait(90);
            // The cell worked out before the load is used again, not taken anew from the player,
            // who may stand elsewhere in the loaded world.
            int after = mag.tile.tiles[(int)cell.x, (int)cell.y, _Tile.tiles[_Tile.id.nature.element.land.plane.stone].depth].id;
            Check(after == before, "the edit made after the save is gone after the load");
            yield return Shot("loaded");

            // A new world of 200 x 100.
            yield return Tap(mag.ui.gameplay.button_Menu_Obj);
            yield return Until(() => state == m.main, 60, "the main page again");
            yield return Tap(menu.button_1_Rows.objs[0]);
            yield return Until(() => state == m.world, 60, "the world page again");
            yield return Tap(menu.button_2_Rows.objs[0]);
            yield return Until(() => state == m._world._new.main, 60, "NEW opens the new-world page");
            yield return Shot("new_world_page");
            var world = menu.world;
            yield return Tap(world.new_Button_Objs[world._new.button.id.size]);
            yield return Until(() => state == m._world._new.size, 60, "SIZE opens the size page");
            // Taps until the width is down to 200, at most eight times, so a button that does
            // nothing can't hold the walk here for good. A width that stops short of 200 or jumps
            // past it fails the check below.
            for (int i = 0; i < 8 && world._size.width > 200; i++) yield return Tap(world.world_Size_Button_Width_Decrease);
            for (int i = 0; i < 8 && world._size.height > 100; i++) yield return Tap(world.world_Size_Button_Height_Decrease);
            Check(world._size.width == 200 && world._size.height == 100, "the size buttons set 200 x 100");
            yield return Shot("new_world_size");
            yield return Tap(menu.button_Bottom);
            yield return Until(() => state == m._world._new.main, 60, "OK goes back to the new-world page");
            yield return Tap(world.new_Button_Objs[world._new.button.id.terrain]);
            yield return Until(() => state == m._world._new.terrain, 60, "TERRAIN opens the terrain page");
            yield return Shot("new_world_terrain");
            yield return Tap(menu.button_Bottom);
            yield return Until(() => state == m._world._new.main, 60, "back from the terrain page");
            // The bottom button does whatever the open page offers: it saves, loads, or goes back
            // from the size and terrain pages. Here, on the new-world page, it asks whether to
            // make the world.
            yield return Tap(menu.button_Bottom);
            yield return Until(() => state == m._world._new.confirm, 60, "a new world asks first");
            // Taken again, because the load has replaced the Main that old held; with the earlier
            // one, the wait would accept the world already being played.
            old = Main_Now;
            yield return Tap(mag.ui.message.button_Yes);
            yield return Until(() => Main_Now != null && Main_Now != old && state == _State.gameplay.active, 3000, "the new world is made and played");
            Check(mag.tile.world_Size.width == 200 && mag.tile.world_Size.height == 100, "the new world is 200 x 100, it is " + mag.tile.world_Size.width + " x " + mag.tile.world_Size.height);
            yield return Wait(90);
            yield return Shot("new_world");

            // The music down to 2 by dragging its knob.
            yield return Tap(mag.ui.gameplay.button_Menu_Obj);
            yield return Until(() => state == m.main, 60, "the main page for the settings");
            yield return Tap(menu.button_1_Rows.objs[5]);
            yield return Until(() => state == m.setting, 60, "SETTINGS opens the settings page");
            yield return Shot("settings");
            yield return Tap(menu.button_1_Rows.objs[0]);
            yield return Until(() => state == m._setting.sound, 60, "SOUND opens the sliders");
            var ui_Cam = mag.camera.cameras[mag.camera._id.ui];
            var knob = menu.slider_Rows.knob_Objs[0].transform.position;
            var bar = menu.slider_Bar_Objs[0].transform.position;
            // The drag runs from the knob to a point on the bar. Steps are 9.2 apart from -46, so
            // step 2's knob is drawn at -46 + 18.4 = -27.6, and the drag aims at -32.2 from the
            // bar's middle, or +32.2 when the layout is mirrored. Aiming inside the band keeps
            // rounding to whole pixels from tipping the value into the next step.
            var from = ui_Cam.WorldToScreenPoint(new Vector2(knob.x, knob.y));
            // The middle of step 2's band, half a step short of where its knob is drawn.
            var to = ui_Cam.WorldToScreenPoint(new Vector2(bar.x + (-46f + 9.2f * 2 - 4.6f) * Global.layout.direction, bar.y));
            // The drag begins two frames ahead, so its first frame has not passed when it is
            // added, and it ends 20 frames later.
            int f0 = Time.frameCount + 2;
            // Screen points count y from the bottom and the drag counts it from the top, hence the
            // subtraction: in a window 720 high, y 500 becomes 220.
            host.Options.Drags.Add(new ScriptedDrag { X1 = Mathf.RoundToInt(from.x), Y1 = Mathf.RoundToInt(Screen.height - from.y), X2 = Mathf.RoundToInt(to.x), Y2 = Mathf.RoundToInt(Screen.height - to.y), From = f0, To = f0 + 20 });
            // Long enough for the drag to be under way and too short for it to be over, so the
            // picture shows the knob held between its two ends.
            yield return Wait(14);
            yield return Shot("music_dragging");
            yield return Until(() => Global.setting.sound.volume.music == 2, 60, "letting go sets the music to 2 (it is " + Global.setting.sound.volume.music + ")");
            // Reads the stored setting by its key, which shows that the new volume was written and
            // not only changed in memory.
            Check(SettingsStore.GetInt(Global._data_Name.setting.sound.volume.music) == 2, "the music volume is stored");
            yield return Shot("music_down");

            yield return Tap(menu.close__Root);
            yield return Until(() => state == m.setting, 60, "back on the settings page");
            yield return Tap(menu.close__Root);
            yield return Until(() => state == m.main, 60, "back on the main page from the settings");

            // Runs to its end before the walk goes on. It starts and ends on the main page's first
            // page, and has to come before Arabic is chosen, as its pictures are meant to be in
            // English.
            yield return Other_Pages();

            // Arabic: the language page's first page, and every page mirrored after it.
            yield return Tap(menu.button_1_Rows.objs[5]);
            yield return Until(() => state == m.setting, 60, "SETTINGS again");
            yield return Tap(menu.button_1_Rows.objs[5]);
            yield return Until(() => state == m._setting.language, 60, "LANGUAGE opens the language page");
            var language = menu.setting.language;
            // The next two taps rest on this: one turn back from page 2 reaches page 1, where the
            // first button is Arabic.
            Check(language.page == 2, "the language page opens on English's page 2");
            yield return Shot("language_page");
            yield return Tap(language.cls.page__Button__Roots[MyBehaviour.page_Prev]);
            yield return Until(() => language.page == 1, 30, "the arrow turns to page 1");
            yield return Tap(language.cls.button_Objs[0]);
            yield return Until(() => Global.setting.language == _Language.type.arabic.id, 30, "the first button chooses Arabic");
            // Both the layout's direction and a real object's place are checked, so a direction
            // that is set but not applied to the menu fails too.
            Check(Global.layout.direction == -1 && menu.close__Root.transform.localPosition.x < 0, "Arabic mirrors the menu: the close button is on the left");
            yield return Shot("arabic");
            yield return Tap(menu.close__Root);
            yield return Until(() => state == m.setting, 60, "back on the settings page in Arabic");
            Check(menu.button_1_Rows.column_Objs[0].transform.localPosition.x > 0, "the first column stands on the right");
            yield return Shot("settings_arabic");
            yield return Tap(menu.close__Root);
            yield return Until(() => state == m.main, 60, "back on the main page in Arabic");
            yield return Shot("main_arabic");

            // Rating completes the rate-it task; its reward is taken on the task page.
            int opened = ((Opener_Recorder)ADShow.Host).opened;
            // Taps name objects, not places, so the same arrows and rows work although the menu is
            // now mirrored.
            yield return Tap(menu.button_1__Button__Page__Roots[MyBehaviour.page_Next]);
            yield return Until(() => menu.main._main.page == 2, 30, "the main page's second page");
            yield return Shot("main_page_2");
            yield return Tap(menu.button_1_Rows.objs[0]);
            yield return Until(() => state == m.rate_It_Confirm, 60, "RATE IT asks first");
            yield return Tap(mag.ui.message.button_Yes);
            yield return Until(() => state == m.main, 60, "rating goes back to the main page");
            Check(((Opener_Recorder)ADShow.Host).opened == opened + 1, "rating opens the store page once");
            var rate = _Task.tasks[_Task._id.rate_It];
            // Done and rewarded are separate marks: rating sets only the first, and the second
            // waits for the tap on the task page.
            Check(rate.completed && !rate.rewarded, "the rate-it task is done and waits for its reward");
            yield return Tap(menu.button_1__Button__Page__Roots[MyBehaviour.page_Prev]);
            yield return Until(() => menu.main._main.page == 1, 30, "back to the first page");
            yield return Shot("task_badge");
            yield return Tap(menu.button_1_Rows.objs[4]);
            yield return Until(() => state == m.task, 60, "TASKS opens the task page");
            yield return Shot("task_page");
            int candy = Global.currency.candy;
            // The task's id becomes a row by the remainder over the rows on a page: with 5 rows,
            // id 7 would be row 2. No page is turned here, so the task page must open on the page
            // that holds this task.
            yield return Tap(menu.task.cls.reward_Button_Objs[_Task._id.rate_It % menu.task.cls.objs.Length]);
            yield return Until(() => Global.currency.candy == candy + rate.reward, 60, "the reward gives " + rate.reward + " candies");
            Check(rate.rewarded, "the reward is taken once");
            yield return Wait(30);
            yield return Shot("task_reward");

            // The homepage of the language: Arabic has none of its own, so the English one.
            yield return Tap(menu.close__Root);
            yield return Until(() => state == m.main, 60, "back to the main page from the tasks");
            yield return Tap(menu.button_1__Button__Page__Roots[MyBehaviour.page_Next]);
            yield return Until(() => menu.main._main.page == 2, 30, "the second page again");
            yield return Tap(menu.button_1_Rows.objs[5]);
            yield return Until(() => state == m.homepage_Confirm, 60, "HOMEPAGE asks first");
            yield return Shot("homepage_question");
            // Read again because rating has already raised the count; against the older number,
            // one opening would look like two.
            opened = ((Opener_Recorder)ADShow.Host).opened;
            yield return Tap(mag.ui.message.button_Yes);
            yield return Until(() => state == m.main, 60, "the homepage question closes");
            Check(((Opener_Recorder)ADShow.Host).opened == opened + 1, "the homepage is handed to the opener once: " + UI__Menu__Main.Homepage__Address(Global.setting.language));

            // Quit: back to the title.
            yield return Tap(menu.button_1__Button__Page__Roots[MyBehaviour.page_Prev]);
            // QUIT shares its row button with MESSAGE on the second page, so the first page must
            // be showing before the tap.
            yield return Until(() => menu.main._main.page == 1, 30, "the first page for quit");
            yield return Tap(menu.button_1_Rows.objs[2]);
            yield return Until(() => state == m._quit.confirm, 60, "QUIT asks first");
            yield return Shot("quit_question");
            yield return Tap(mag.ui.message.button_Yes);
            yield return Wait(10);
            yield return Shot("quit_fading");
            // Quitting leaves the game's scene, so the end is told by the active scene's name and
            // not by a menu state.
            yield return Until(() => SceneManager.ActiveSceneName == "Title", 300, "quitting ends on the title");
            yield return Wait(60);
            yield return Shot("title");
            Log.Info("probe: done " + checks + " checks, " + failures + " failed");
            Application.Quit();
        }
    }
}
