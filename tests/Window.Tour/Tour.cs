/*
 * Plays a fixed timetable against the running game, where each entry pairs a frame number with an
 * action: a call into the game's interface or a screenshot request. Update waits until the game's
 * Main reports the active gameplay state, takes that frame as zero, and lets Build fill the
 * timetable once. From then on it runs whatever is due on the current frame. A step that throws is
 * logged and marks the tour failed, while later steps still run. Steps work on the game's live
 * state, so many depend on what an earlier one opened, closed or switched.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.UI;
using Zuno.World;

namespace Window.Tour
{
    /// <summary>
    /// Waits for play, then runs its steps on the frames they are due, each a call into the game's user interface or
    /// a picture of the window; quits after the last.
    /// </summary>
    public sealed class Tour : Component
    {
        /// <summary>
        /// Both host and folder are assigned after AddComponent and must be set before play begins,
        /// when the folder is created and the picture steps start reading them.
        /// </summary>
        public DesktopHost host;
        public string folder;
        /// <summary>
        /// Set by a throwing step and not cleared again; Program reads it after host.Run returns
        /// and turns it into exit code 2.
        /// </summary>
        public bool failed;
        /// <summary>
        /// A start of -1 means play has not begun; otherwise it holds the frame count at which play
        /// was first seen.
        /// </summary>
        int start = -1, frame;
        readonly List<(int at, string name, Action act)> steps = new List<(int, string, Action)>();
        Manager mag;
        bool built;

        public override void Update()
        {
            if (start < 0)
            {
                // Looked up again each frame until play is active. Once start is set the state is
                // no longer checked, so steps go on running while menus and curtains change it.
                var main = SceneManager.FindObjectOfType<Main>();
                if (main == null || main.state != _State.gameplay.active) return;
                mag = main.mag;
                start = Time.frameCount;
                Directory.CreateDirectory(folder);
            }
            frame = Time.frameCount - start;
            // Build reads mag, so it can't run before play is found. It runs ahead of the loop, so
            // even a step for frame 0 would be met.
            if (!built) { Build(); built = true; }
            foreach (var s in steps)
            {
                // The match is exact: a step whose frame has already passed does not run. Steps
                // must not call At, because growing the list during this foreach makes the
                // enumerator throw outside the try.
                if (s.at != frame) continue;
                try { s.act(); }
                catch (Exception e) { failed = true; Log.Error("Tour step " + s.name + " failed: " + e); }
            }
        }

        void At(int Frame, string Name, Action Act) => steps.Add((Frame, Name, Act));
        void Shot(int Frame, string Name) => At(Frame, "shot " + Name, () => host.RequestScreenshot(Path.Combine(folder, Name + ".png")));

        /// <summary>
        /// Here t is the base frame of each scene, passed by value, so changing it leaves earlier
        /// steps alone: with t = 40, t + 30 puts the note's picture at frame 70. Texts are read
        /// inside the lambdas, when a step runs, and so after any language switch before it.
        /// </summary>
        void Build()
        {
            var ui = mag.ui;
            var menu = ui.menu;
            var message = ui.message;
            int t = 0;
            // The curtain opens on the world as play starts.
            Shot(t + 4, "01_curtain_opening");
            Shot(t + 30, "02_world");
            t = 40;
            At(t, "note", () => ui.Note("HELLO! THIS IS A NOTE.", ui._note.times.standard));
            Shot(t + 30, "03_note");
            t = 100;
            At(t, "candy gain", () => ui.currency.Change(250, true));
            Shot(t + 6, "04_candy_burst");
            Shot(t + 50, "05_candy_spread");
            Shot(t + 84, "06_candy_back");
            Shot(t + 110, "07_candy_count");
            t = 260;
            At(t, "candy loss", () => ui.currency.Change(-120, true));
            Shot(t + 30, "08_candy_loss");
            t = 320;
            // Only the state field is set, to stage chat and voice; the "single" step at frame 500
            // puts it back before the menu scene at 520.
            At(t, "room", () => mag.multi.__network.state = mag.multi.__network._state.client);
            At(t + 1, "chat 1", () => ui.chat.Add("MIA", _User.gender._id.female, "HI! LOOK AT MY HOUSE"));
            At(t + 40, "chat 2", () => ui.chat.Add("LEO", _User.gender._id.male, "WOW, A TREE HOUSE!"));
            At(t + 80, "chat 3", () => ui.chat.Add("SAM", _User.gender._id.unknown, "[ff0000]CAN I COME?"));
            At(t + 120, "chat 4", () => ui.chat.Add("MIA", _User.gender._id.female, "YES, COME IN"));
            Shot(t + 150, "09_chat");
            At(t + 160, "voice", () => { ui.gameplay.button_Voice_Sprite.enabled = true; ui.voice.Input_Began(); });
            Shot(t + 170, "10_voice");
            At(t + 180, "single", () => { ui.voice.Clear(); ui.chat.Clear(); mag.multi.__network.state = mag.multi.__network._state.single; });
            t = 520;
            At(t, "menu", () => Menu(false));
            Shot(t + 10, "12_menu");
            At(t + 20, "menu close", () => menu.Close(true));
            // The language changes while the menu is closed, ten frames before it is opened again;
            // English returns at frame 720, ahead of the confirm scene.
            At(t + 30, "arabic", () => Language(_Language.type.arabic.id));
            At(t + 40, "menu rtl", () => Menu(true));
            Shot(t + 50, "13_menu_rtl");
            At(t + 60, "menu close", () => menu.Close(true));
            At(t + 62, "bar rtl", () => ui.currency.Change(3, true));
            Shot(t + 140, "14_hud_rtl");
            At(t + 200, "english", () => Language(_Language.type.english.id));
            t = 740;
            At(t, "confirm", () =>
            {
                message.Confirm(_State.gameplay.tutorial_Skip_Confirm, mag.tutorial._text.skip.confirm.title, mag.tutorial._text.skip.confirm.content, -1);
                // Check_Box needs a ref variable; the value is not read afterwards.
                bool tick = false;
                message.Check_Box(message.common.button._id.no, ref tick, true);
                message.Check_Box_Text(message.common.button._id.no, mag.ui.gameplay.update._text.new_Version.check_Box, -1);
            });
            Shot(t + 10, "15_yes_no");
            At(t + 20, "ok", () => message.OK(_State._update.updated, ui.gameplay.update._text.updated.title, ui.gameplay.update._text.updated.content.Replace("[Number]", "20", StringComparison.Ordinal), message.common.texts.ok));
            Shot(t + 30, "16_ok");
            At(t + 40, "progress", () =>
            {
                message.Progress(menu.world.worlds._text.save.progress, true, -1);
                ui.loading.Progress_New(ui.loading.types.flower, ui.loading._progress.max);
            });
            // One call on each of frames 781 to 839, after Progress_New at 780 and before the
            // picture at 840.
            for (int i = 41; i < 100; i++) At(t + i, "run", () => ui.loading.Progress_Run());
            Shot(t + 100, "17_progress");
            At(t + 110, "unlock", () =>
            {
                menu.tile.item.buy_Id = _Tile.id.nature._object.flower.single.yellow;
                message.Buy(_State.menu._tile.buy);
            });
            Shot(t + 116, "18_unlock_tile");
            At(t + 130, "unlock slot", () => message.Buy(_State.menu._world.slot.buy));
            // The animation is stepped by hand on frames 871 to 1069, so the picture at 1070 comes
            // after 199 updates.
            for (int i = 131; i < 330; i++) At(t + i, "hop", () => message.Animation_Update());
            Shot(t + 330, "19_unlock_slot");
            At(t + 340, "back", () => message.Disable(_State.gameplay.active, false));
            t = 1100;
            At(t, "viewer", () =>
            {
                var world_Cam = mag.camera.cameras[mag.camera._id._default];
                // The world is captured at 256 by 144 and stored before the viewer is started in
                // its save state.
                menu.world.data_Snapshot_Texture2D = GameHost.Capture(world_Cam, 256, 144);
                message.Disable(_State.menu._world.save, true);
                menu.Enable(menu._id.data);
                menu.Button_Close(menu._close.back);
                menu.Title(menu.world.worlds.title.save, -1);
                menu.Page_Disable();
                menu.Bottom_Disable();
                ui.texture._Start(ui.texture.__state.data.save);
            });
            Shot(t + 10, "20_viewer");
            At(t + 20, "viewer close", () => { ui.texture.Close(); menu.Close(false); });
            t = 1140;
            At(t, "curtain in", () => { ui.loading.Style(ui.loading.styles.wood); ui.loading.In(-1); });
            Shot(t + 8, "21_curtain_closing");
            At(t + 20, "curtain count", () =>
            {
                ui.loading.Text(mag.init._text.data_Load, -1);
                ui.loading.Progress_New(ui.loading.types.flower, 100);
                ui.loading.Progress_Set_Refresh(70);
            });
            Shot(t + 24, "22_curtain_closed");
            At(t + 40, "curtain out", () => { ui.loading.Out(); mag.main.State__Set(_State.gameplay.active); });
            Shot(t + 46, "23_curtain_opening");
            t = 1240;
            var gp = ui.gameplay;
            // The same call opens and closes the shelf, so calls must stay paired: open at 1240,
            // closed at 1260, and likewise for the later shelf scenes. One call too many or too
            // few would invert the pictures after it.
            At(t, "shelf", () => gp.storage._Switch());
            Shot(t + 4, "24_hud_shelf");
            At(t + 10, "window", () => gp.window.Input(gp.window._states.weather));
            Shot(t + 14, "25_hud_window");
            At(t + 20, "shelf closed", () => { gp.window.Disable(); gp.storage._Switch(); });
            At(t + 30, "tile edit", () =>
            {
                var edit = gp.tile_Edit;
                edit._Start();
                var p = mag.player.phy.position.tile;
                // The selection is placed from the player's tile: at 50,20 it starts at 48,20 and
                // is 4 by 3, covering columns 48 to 51. The action tile below is then 53,21,
                // outside it.
                edit._select.range = new UI__Gameplay__Tile_Edit.Range { x = (int)p.x - 2, y = (int)p.y, width = 4, height = 3 };
                edit._select.is_Active = true;
                edit.Move__Input();
                edit._position.action.tile_World = new Vector2((int)p.x + 3, (int)p.y + 1);
                // The state is assigned directly rather than worked out from the world, and
                // Refresh comes after all the fields are filled.
                edit._action.state = edit._action._state.can;
                edit._action.is_Active = true;
                edit.Refresh();
            });
            Shot(t + 40, "26_tile_edit");
            At(t + 50, "tile edit closed", () => gp.tile_Edit.Input__Quit());
            At(t + 60, "arabic", () => { Language(_Language.type.arabic.id); gp.storage._Switch(); });
            Shot(t + 66, "27_hud_shelf_rtl");
            At(t + 80, "english", () => { gp.storage._Switch(); Language(_Language.type.english.id); });
            // Candy that comes while the shelf is open: the bar stands under the shelf, off its buttons.
            At(t + 90, "shelf candy", () => { gp.storage._Switch(); ui.currency.Change(20, true); });
            Shot(t + 150, "28_hud_shelf_candy");
            At(t + 160, "shelf candy closed", () => gp.storage._Switch());
            // Frame 1420 must stay the latest in the timetable, 20 frames after the previous step;
            // anything later would be cut off by the quit.
            At(t + 180, "quit", () => Application.Quit());
        }

        /// <summary>
        /// Stores the choice in the settings, switches the language, then sets up the interface
        /// again, last, so that it works from the new language.
        /// </summary>
        void Language(int Id)
        {
            Global.setting.language = Id;
            _Language.Set(Id);
            mag.ui.language.Setup(true);
        }

        // The main menu as its page will fill it: the generic three-button page with the frame around it.
        void Menu(bool Rtl)
        {
            var ui = mag.ui;
            var menu = ui.menu;
            var m = menu.main._main;
            // The message page and the play screen are put away before the menu page is enabled.
            ui.message.Disable(_State.menu.main, true);
            ui.gameplay.Enable(false);
            menu.Enable(menu._id.button_3);
            menu.Button_Close(menu._close.close);
            menu.Title(m._text.title, -1);
            UI__Menu.Button[] rows = null;
            // Fills rows through the ref; its 3 must match the entries set below and the count
            // given to Button_3_Set_Array.
            UI__Menu.Button__New(ref rows, 3);
            rows[0].sprite_Name = "UI_Menu_Main_World"; rows[0].text = m.button._text.world;
            rows[1].sprite_Name = "UI_Menu_Main_Shop"; rows[1].text = m.button._text.shop;
            rows[2].sprite_Name = "UI_Menu_Main_Setting"; rows[2].text = m.button._text.setting;
            menu.Button_3_Set_Array(rows, 3);
            menu.Button_3_Layout_Button_3();
            // The middle row is off and the outer two on, so one picture shows both looks; the
            // prompts 2 and 12 likewise show one and two digits.
            menu.Button_3__On(0);
            menu.Button_3__Off(1);
            menu.Button_3__On(2);
            menu.Button_3__Prompt(0, 2);
            menu.Button_3__Prompt(1, 12);
            menu.Page_Check(1, 3, menu.button_3_Rows.page_Objs);
            menu.Bottom(0, ui.message.common.texts.ok);
            menu.Bottom_Button_On(-1);
        }
    }
}
