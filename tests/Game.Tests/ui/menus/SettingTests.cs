/*
 * Checks the settings menu in a running game: Play starts it, a test opens a page and calls its
 * input methods, and the assertions read the stored keys, the values in Global.setting and the
 * sprites, sounds or objects that should follow. The slider drag is fed as pointer positions over
 * several frames instead, and the step calculation behind it is also checked alone as a static
 * call. A page has to be opened before its input is used. Several cases lean on the starting
 * values, such as volume step 5 and strong hand 1.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// The settings pages: the grid's two pages, the volume sliders (the step under a finger, kept only when it lets
    /// go), each toggle's key and what it changes at once, and the strong hand.
    /// </summary>
    public class SettingTests : UiFixture
    {
        UI__Menu__Setting page => ui.menu.setting;

        [Theory]
        // Left to right: the bar starts at -23.6 and each step is 9.2 wide; the bar's middle is a half, which goes to 6.
        [InlineData(-30f, 1, 0)]
        [InlineData(-23.6f, 1, 0)]
        [InlineData(-19.1f, 1, 0)]
        [InlineData(-18.9f, 1, 1)]
        [InlineData(-9.8f, 1, 2)]
        [InlineData(27f, 1, 6)]
        [InlineData(69f, 1, 10)]
        [InlineData(120f, 1, 10)]
        // Mirrored: the bar's middle is at -27, the far left is 10 and the far right 0.
        [InlineData(-90f, -1, 10)]
        [InlineData(-77.6f, -1, 10)]
        [InlineData(-27f, -1, 4)]
        [InlineData(-31.6f, -1, 5)]
        [InlineData(14.4f, -1, 0)]
        [InlineData(60f, -1, 0)]
        public void A_finger_on_the_bar_picks_the_step_under_it_from_the_side_reading_starts(float X, int Direction, int Step)
        {
            // The expected steps fit the distance from the zero end divided by 9.2 and rounded,
            // with a half going to the even step. Left to right, 27 gives (27 + 23.6) / 9.2 = 5.5,
            // so 6; mirrored, zero lies at 14.4 and -27 gives (14.4 + 27) / 9.2 = 4.5, so 4.
            Assert.Equal(Step, UI__Menu__Setting.Sound__Step(X, Direction, 92f, 10, 27f));
        }

        [Theory]
        [InlineData(0, "Setting_Volume_Music")]
        [InlineData(1, "Setting_Volume_Sound")]
        [InlineData(2, "Setting_Volume_Noise")]
        public void A_drag_moves_the_knob_and_the_volume_changes_only_when_the_finger_lets_go(int Slider, string Key)
        {
            Play();
            page.Main_(false);
            page.Setting_Sound();
            // The step calculation puts the bar's middle at 27, so bar.x - 27 is the origin for
            // the positions fed below: 69 lies just past the last step and gives 10, and -14.4
            // gives (-14.4 + 23.6) / 9.2 = 1.
            var bar = ui.menu.slider_Bar_Objs[Slider].transform.position;
            // The pointer is fed in screen coordinates, so the world positions have to go through
            // the camera of the UI.
            var cam = mag.camera.cameras[mag.camera._id.ui];
            // A channel of the slider's kind, heard at its cue volume times the setting.
            int probe = new[] { _Sound._id.bgm.title, _Sound._id.se.save, _Sound._id.noise.desert }[Slider];
            _Sound.Play(probe, 0, 0.8f, true);
            float Heard() => _Sound._audio[probe].audios[0].audio_Source.volume;
            float before = Heard();
            // Counted once the page is open, so that a tap from opening it cannot pass for the one
            // at the release.
            int taps = mag.sound.Taps();
            Engine.Input.FeedPointer(0, true, cam.WorldToScreenPoint(new Vector2(bar.x - 27f + 69f, bar.y)));
            Host.Frames(3);
            Engine.Input.FeedPointer(0, true, cam.WorldToScreenPoint(new Vector2(bar.x - 27f - 14.4f, bar.y)));
            Host.Frames(3);
            // The finger is still down: the page holds step 1, but the store keeps the starting 5
            // and the probe is as loud as before.
            Assert.Equal(1, page.__sound.input.step);
            Assert.Equal(5, SettingsStore.GetInt(Key));
            Assert.Equal(before, Heard(), 4);
            // The position stays the same and only the press ends, so whatever changes next comes
            // from letting go.
            Engine.Input.FeedPointer(0, false, cam.WorldToScreenPoint(new Vector2(bar.x - 27f - 14.4f, bar.y)));
            Host.Frames(2);
            Assert.Equal(1, SettingsStore.GetInt(Key));
            var v = Global.setting.sound.volume;
            Assert.Equal(1, Slider == 0 ? v.music : Slider == 1 ? v.sound : v.noise);
            // Step 1 of 10 scales the cue volume 0.8 by 0.1, so 0.08 is heard.
            Assert.Equal(0.8f * 0.1f, Heard(), 4);
            // Only letting go of the sound slider plays the tap, at its new volume.
            Assert.Equal(Slider == 1 ? taps + 1 : taps, mag.sound.Taps());
        }

        [Fact]
        public void Leaving_the_sound_page_in_the_middle_of_a_drag_drops_the_value()
        {
            Play();
            page.Setting_Sound();
            // -14.4 is step 1, which differs from the starting 5, so a value kept by mistake would
            // show. No end of the drag is sent before the page is left.
            page.Sound__Input__Music__Began(-14.4f);
            page.Main_(true);
            page.Setting_Sound();
            Host.Frames(2);
            Assert.Equal((5, false), (Global.setting.sound.volume.music, page.__sound.input.active));
        }

        [Theory]
        [InlineData("UI", "UI__Input__Coord", "Setting_Is_Coord", 0)]
        [InlineData("UI", "UI__Input__Clock", "Setting_Is_Clock", 1)]
        [InlineData("UI", "UI__Input__Battery", "Setting_Is_Battery", 2)]
        [InlineData("UI", "UI__Input__Name", "Setting_Is_Display_Name", 3)]
        [InlineData("Graphic", "Graphic__Input__Light", "Setting_Is_Light_Effect", 0)]
        [InlineData("Graphic", "Graphic__Input__Shadow", "Setting_Is_Tile_Shadow", 1)]
        [InlineData("Graphic", "Graphic__Input__Mask", "Setting_Is_View_Mask", 2)]
        [InlineData("Multiplayer", "Multiplayer__Input__Guest_Name", "Setting_Guest_Name", 0)]
        [InlineData("Multiplayer", "Multiplayer__Input__Chat", "Setting_Chat_Pop", 1)]
        [InlineData("Multiplayer", "Multiplayer__Input__Voice", "Setting_Voice_Auto_Play", 2)]
        [InlineData("_Update", "Update__Input__Show_Message", "Setting_Show_Message", 0)]
        [InlineData("Advertise", "Advertise__Input__Ad_Pop", "Setting_Is_Ad_Pop", 0)]
        public void A_toggle_flips_its_setting_stores_it_and_redraws_its_switch(string Page, string Toggle, string Key, int Row)
        {
            Play();
            // Read rather than assumed, so the case holds for a setting that starts on as well as
            // for one that starts off.
            int before = SettingsStore.GetInt(Key);
            // The page and the toggle are found by name, so both methods must stay public and take
            // no arguments; after a rename GetMethod returns null and the case fails.
            typeof(UI__Menu__Setting).GetMethod(Page).Invoke(page, null);
            // The UI page draws its switches in the first set of rows and the other pages listed
            // here in the second; Row is the switch's place within its set.
            var rows = Page == "UI" ? ui.menu.toggle_1_Rows : ui.menu.toggle_2_Rows;
            string look = rows.toggle_Sprites[Row].spriteName;
            Assert.Equal(before != 0 ? "UI_Menu_Toggle_On" : "UI_Menu_Toggle_Off", look);
            int taps = mag.sound.Taps();
            typeof(UI__Menu__Setting).GetMethod(Toggle).Invoke(page, null);
            Assert.Equal(before != 0 ? 0 : 1, SettingsStore.GetInt(Key));
            Assert.Equal(before != 0 ? "UI_Menu_Toggle_Off" : "UI_Menu_Toggle_On", rows.toggle_Sprites[Row].spriteName);
            Assert.Equal(taps + 1, mag.sound.Taps());
        }

        /// <summary>
        /// No frame is run between an input and its assertion, so each change has to happen inside
        /// the call. One press must turn the name on and the mask off, which relies on the name
        /// starting hidden and the mask starting shown.
        /// </summary>
        [Fact]
        public void The_toggles_that_matter_at_once_change_the_game_at_once()
        {
            Play();
            Global.account.user_Name = "MIA";
            page.UI();
            page.UI__Input__Name();
            Assert.True(mag.player.name_Obj.activeSelf);
            Assert.Equal("MIA", mag.player.name_Label.text);
            page.Graphic();
            // Cleared after the page is open, so the refresh seen below can only come from the
            // shadow toggle.
            mag.graphic.is_Refresh = false;
            page.Graphic__Input__Shadow();
            Assert.True(mag.graphic.is_Refresh);
            page.Graphic__Input__Mask();
            Assert.False(mag.camera.view_Mask.root.activeSelf);
            page.Multiplayer();
            // Taken after the page opens, so only the refresh made by the toggle is counted.
            int names = mag.guest.name_Refreshes;
            page.Multiplayer__Input__Guest_Name();
            Assert.Equal(names + 1, mag.guest.name_Refreshes);
        }

        [Fact]
        public void The_strong_hand_stores_the_other_side_and_the_side_already_chosen_only_taps()
        {
            Play();
            page.Player();
            // The slot's index is the value it stores, so a lit slot 1 shows that the setting
            // starts at 1.
            var slots = ui.menu.choice_Rows.slot_Spritess[0];
            Assert.Equal(("UI_Menu_Choice_Off", "UI_Menu_Choice_On"), (slots[0].spriteName, slots[1].spriteName));
            int taps = mag.sound.Taps();
            page.Player__Input__Strong_Hand(1);
            Assert.Equal((taps + 1, 1), (mag.sound.Taps(), SettingsStore.GetInt("Setting_Strong_Hand")));
            page.Player__Input__Strong_Hand(0);
            Assert.Equal((0, 0, "UI_Menu_Choice_On"), (Global.setting.player.strong_Hand, SettingsStore.GetInt("Setting_Strong_Hand"), slots[0].spriteName));
        }

        [Fact]
        public void Going_back_from_a_sub_page_keeps_the_grid_s_page_and_a_new_opening_starts_on_page_one()
        {
            Play();
            page.Main_(false);
            Assert.Equal("2", ui.menu.button_1_Rows.objs.Length > 0 ? page._main.page_Max.ToString(System.Globalization.CultureInfo.InvariantCulture) : "");
            page.Main__Input__Page(1);
            // The second page of the grid fills fewer than three places, so a hidden third button
            // shows that the page has turned.
            Assert.False(ui.menu.button_1_Rows.objs[2].activeSelf);
            page._Update();
            Back_Key();
            Assert.Equal((_State.menu.setting, 2), (main.state, page._main.page));
            Back_Key();
            Assert.Equal(_State.menu.main, main.state);
            // Opening with false starts over at page 1, although page 2 had survived the visit to
            // the sub page.
            page.Main_(false);
            Assert.Equal(1, page._main.page);
        }
    }
}
