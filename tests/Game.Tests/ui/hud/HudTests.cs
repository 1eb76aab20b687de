/*
 * Checks what the HUD shows by running the game itself: a test typically calls Play, sets up a
 * condition, lets frames pass with Host.Frames or Seconds or calls a HUD handler directly, and
 * then reads labels, sprites and positions. World files, settings and replaced clock or platform
 * hooks are put in place before Play, while HUD objects are reached after it, through gp. The
 * hooks Now, Is_Phone and PowerSupplyRoot are static, so the tests that replace them put them back
 * in a finally block. The sky window test shares Screen_Of, which turns a HUD object into a point
 * to tap, and On_The_Board, which checks the window's geometry in both reading directions.
 */
using System;
using System.IO;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.Net;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>The HUD's own indicators and layout in the running game: clock, battery, network prompt, mirroring, hiding and the shelf.</summary>
    public class HudTests : UiFixture
    {
        /// <summary>
        /// Looked up again on every use, so it follows whatever HUD ui holds at that moment.
        /// </summary>
        UI__Gameplay gp => ui.gameplay;

        // The device's clock stepped past a minute at any second of it: the label and the clock tiles turn in the
        // very frame the minute changes (the world redrawn in it, a player at rest), and not before.
        [Theory]
        [InlineData(11, 14, 38.0, "11:14", "11:15")]
        [InlineData(9, 4, 1.5, "9:04", "9:05")]
        [InlineData(23, 59, 59.9, "23:59", "0:00")]
        [InlineData(12, 9, 0.0, "12:09", "12:10")]
        public void The_clock_turns_in_the_frame_the_devices_minute_changes(int Hour, int Minute, double Second, string Before, string After)
        {
            // Seconds are added to the whole minute so a row can carry a fraction: 59.9 gives
            // 23:59:59.9, and its next minute falls on the following day, which the label writes
            // as 0:00 with no leading zero on the hour.
            var now = new DateTime(2025, 2, 1, Hour, Minute, 0).AddSeconds(Second);
            var next = new DateTime(2025, 2, 1, Hour, Minute, 0).AddMinutes(1);
            // The lambda captures the variable, not its value, so each later assignment to now
            // moves the HUD's clock without installing the hook again.
            UI__Gameplay.Now = () => now;
            try
            {
                Play();
                // The player falls to the ground of the empty world, and the view comes to rest over it.
                int still = 0;
                // Counts frames in a row without a redraw: any redraw sets still back to 0, and 30
                // quiet frames end the loop. Starting last at -1 makes the first frame count as
                // changed. The limit of 1200 frames makes a view that never settles fail the
                // assertion below instead of hanging.
                for (int i = 0, last = -1; i < 1200 && still < 30; i++, last = mag.graphic.redraw_Count)
                {
                    Host.Frames(1);
                    still = mag.graphic.redraw_Count == last ? still + 1 : 0;
                }
                Assert.True(still >= 30, "the view comes to rest");
                Assert.Equal(Before, gp.clock_Label.text);
                // The baseline for the redraw checks below. It means something only because the
                // view is at rest, so that a later increase can be put down to the clock.
                int redraws = mag.graphic.redraw_Count;
                Host.Frames(3);
                // The last instant of the minute.
                now = next.AddTicks(-1);
                // One tick is 100 nanoseconds, so these frames run as close to the change as
                // DateTime can express. A clock that rounded up would already show the next minute
                // here.
                Host.Frames(2);
                Assert.Equal(Before, gp.clock_Label.text);
                Assert.Equal(redraws, mag.graphic.redraw_Count);
                now = next;
                // A single frame is allowed, so label and redraw must both follow at once, and the
                // count must rise by exactly one.
                Host.Frames(1);
                Assert.Equal(After, gp.clock_Label.text);
                Assert.Equal(redraws + 1, mag.graphic.redraw_Count);
                Assert.Equal((next.Hour, next.Minute), (gp._clock.hour, gp._clock.minute));
                // Still inside the new minute, at its 59th second: time passing without a minute
                // change must cost no further redraw.
                now = next.AddSeconds(59);
                Host.Frames(2);
                Assert.Equal(redraws + 1, mag.graphic.redraw_Count);
            }
            finally { UI__Gameplay.Now = () => DateTime.Now; }
        }

        // Reading the device's real clock every frame makes nothing new while the minute stays.
        [Fact]
        public void The_clock_reads_the_devices_time_every_frame_without_allocating()
        {
            Play();
            // This call stays outside the measurement, so work done only the first time, such as
            // building the text for the current minute, is not counted.
            gp.Clock__Update();
            // The counter covers the current thread alone, so allocations made by other threads do
            // not disturb the zero expected below.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 1000; i++) gp.Clock__Update();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // The fill is the charge; red below 12.5 %, orange below 37.5 %, white above; a file that does not parse empties it.
        [Theory]
        [InlineData("12", 0.12f, "red")]
        [InlineData("13", 0.13f, "orange")]
        [InlineData("37", 0.37f, "orange")]
        [InlineData("38", 0.38f, "white")]
        [InlineData(" 80\n", 0.80f, "white")]
        [InlineData("250", 1f, "white")]
        [InlineData("-5", 0f, "red")]
        [InlineData("abc", 0f, "red")]
        [InlineData(null, 1f, "white")]
        public void The_battery_reads_the_phone_file_and_colours_the_gauge_by_its_fill(string Text, float Fill, string Colour)
        {
            // A null row writes no file, so the gauge meets a missing path and is expected to stay
            // full and white. That differs from the unreadable "abc", which empties it.
            string file = Path.Combine(DataDir, "capacity");
            if (Text != null) File.WriteAllText(file, Text);
            UI__Gameplay.Is_Phone = () => true;
            try
            {
                Play();
                // The path can be replaced only once Play has brought up the HUD. Setting the
                // timer to 0 then makes the very next frame read this file, whatever was read
                // during Play.
                gp.battery.android_Path = file;
                gp.battery.timer = 0f;
                Host.Frames(1);
                var s = gp.battery_Sprite;
                // The file holds a percentage and the fill runs from 0 to 1: " 80\n" gives 0.80
                // despite the blanks around it, 250 is held at 1 and -5 at 0.
                Assert.Equal(Fill, s.fillAmount, 3);
                var want = Colour == "red" ? _Palette._red._3 : Colour == "orange" ? _Palette._orange.b._3 : _Palette.white;
                // Only red, green and blue are compared with the palette, because the gauge is
                // drawn at half opacity, which is checked separately.
                Assert.Equal((want.r, want.g, want.b), (s.color.r, s.color.g, s.color.b));
                Assert.Equal(0.5f, s.color.a, 3);
                // Not read again before five minutes.
                File.WriteAllText(file, "99");
                Seconds(2);
                Assert.Equal(Fill, s.fillAmount, 3);
            }
            finally { UI__Gameplay.Is_Phone = () => MyBehaviour.Term_Platform_Android(); }
        }

        // A laptop has no phone's capacity file; its battery is the power supply of the battery type beside the mains.
        // With none (a desktop on the mains), the gauge stays as the HUD draws it.
        [Theory]
        [InlineData("30\n", 0.30f, "orange")]
        [InlineData(null, 1f, "white")]
        public void On_a_laptop_the_battery_reads_the_systems_battery_and_without_one_stays_full(string Capacity, float Fill, string Colour)
        {
            string supplies = Path.Combine(DataDir, "power_supply");
            // The mains entry is present in both rows, so the reader has to go by the type file
            // and not take the first folder it finds. A null capacity turns the battery's type to
            // null, and its folder is then skipped.
            foreach (var (name, type) in new[] { ("AC", "Mains"), ("BAT0", Capacity == null ? null : "Battery") })
            {
                if (type == null) continue;
                Directory.CreateDirectory(Path.Combine(supplies, name));
                File.WriteAllText(Path.Combine(supplies, name, "type"), type + "\n");
                if (type == "Battery") File.WriteAllText(Path.Combine(supplies, name, "capacity"), Capacity);
            }
            // The phone answer is true here as well, so what leads the gauge to the power supplies
            // is the missing phone file and not the platform check.
            UI__Gameplay.Is_Phone = () => true;
            Platform.PowerSupplyRoot = supplies;
            try
            {
                Play();
                // This folder is never created, so the read of the phone's file must fail before
                // the supplies are tried.
                gp.battery.android_Path = Path.Combine(DataDir, "no-phone", "capacity");
                gp.battery.timer = 0f;
                Host.Frames(1);
                var s = gp.battery_Sprite;
                Assert.Equal(Fill, s.fillAmount, 3);
                var want = Colour == "orange" ? _Palette._orange.b._3 : _Palette.white;
                Assert.Equal((want.r, want.g, want.b), (s.color.r, s.color.g, s.color.b));
            }
            finally
            {
                UI__Gameplay.Is_Phone = () => MyBehaviour.Term_Platform_Android();
                // Null takes the test's folder out of use again. The field is static and would
                // otherwise carry over into other tests.
                Platform.PowerSupplyRoot = null;
            }
        }

        [Fact]
        public void The_coordinates_show_the_players_cell_as_soon_as_the_world_is_loaded()
        {
            // The world is written to disk before Play because Play loads it. No frame is run
            // between Play and the checks, so the label has to be right from the load itself.
            System.IO.Directory.CreateDirectory(Live_World);
            System.IO.File.WriteAllText(System.IO.Path.Combine(Live_World, "Area___nature-element-land-plane-grass-dark.txt"), "0,0,120,49");
            System.IO.File.WriteAllText(System.IO.Path.Combine(Live_World, "Common___Player_Position.txt"), "37,49");
            Play();
            var t = mag.player.phy.position.tile;
            // The casts drop any fraction, so the check is on the cell the player stands in and
            // not on the exact position.
            Assert.Equal((37, 49), ((int)t.x, (int)t.y));
            Assert.True(Shown(gp.coord_Obj));
            Assert.Equal("37,49", gp.coord_Label.text);
        }

        [Fact]
        public void A_host_with_twelve_requests_shows_nine_and_bounces_a_client_shows_its_count_still()
        {
            Play();
            var multi = mag.multi;
            Room.Host(multi.mag);
            // Each guest gets its own network id, "0" to "11", so the twelve count as separate
            // requests. The prompt has room for one digit and stops at 9.
            for (int i = 0; i < 12; i++) multi._name.invites.Add(new Network__Multiplayer._Player { network = "" + i, user_Name = "guest " + i });
            gp.Network__Refresh();
            Assert.Equal("UI_Gameplay_Network_Server", gp.button_Network_Sprite.spriteName);
            Assert.True(Shown(gp.network_Prompt_Obj));
            Assert.Equal("9", gp.network_Prompt_Label.text);
            // The bounce may be at any height in a given frame, so the peak over twelve frames is
            // kept instead of a single reading that could catch it at rest.
            float highest = 0f;
            for (int f = 0; f < 12; f++)
            {
                Host.Frames(1);
                highest = Math.Max(highest, gp.network_Prompt_Pivot.transform.localPosition.y);
            }
            Assert.True(highest > 1f, "the host's prompt bounces");

            // With the host's requests gone, the 2 expected below can come only from the account's
            // message count.
            multi._name.invites.Clear();
            Room.Client(multi.mag);
            mag.account._check__Message.prompt = 2;
            Global.account.is_Logined = true;
            gp.Network__Refresh();
            Assert.Equal("2", gp.network_Prompt_Label.text);
            // The host's bounce may have left the pivot raised. From a known 0, the exact
            // comparison after a second shows that nothing has moved it.
            MyBehaviour.PosSetY(gp.network_Prompt_Pivot, 0f);
            Seconds(1);
            Assert.Equal(0f, gp.network_Prompt_Pivot.transform.localPosition.y);
        }

        [Fact]
        public void A_right_to_left_language_negates_every_offset_and_mirrors_the_icons()
        {
            Play();
            var objs = new[] { gp.storage.button_Root, gp.button_Zoom_Root, gp.button_Menu_Obj, gp.clock_Root, gp.toolbar.button_Dropper_Obj,
                gp.toolbar.slot_Objs[2], gp.button_Network_Obj, gp.top_Left_Pivot, gp.button_Forward_Root, gp.storage.button_Weather_Obj };
            // Positions are taken in the left-to-right layout first, so the test compares each
            // offset with its own mirror and holds no layout numbers: an x of 120 must become
            // -120.
            var before = new float[objs.Length];
            for (int i = 0; i < objs.Length; i++) before[i] = objs[i].transform.localPosition.x;
            Language(_Language.type.arabic.id);
            for (int i = 0; i < objs.Length; i++) Assert.Equal(-before[i], objs[i].transform.localPosition.x, 3);
            // The battery is flipped by its scale, whereas a text flipped that way would read
            // backwards. The clock label therefore changes its pivot instead.
            Assert.Equal(-1f, gp.battery_Obj.transform.localScale.x);
            Assert.Equal(_Screen._anchor.width_Half, gp.top_Anchor_Left.transform.localPosition.x, 3);
            Assert.Equal(Pivot.Right, gp.clock_Label.pivot);
        }

        [Fact]
        public void The_shelf_pages_wrap_hide_the_top_left_group_and_a_client_sees_the_sky_buttons_off()
        {
            Play();
            var st = gp.storage;
            st._Switch();
            // The page objects are indexed from 0 while st.page counts from 1, so page_Objs[0] is
            // the page labelled 1.
            Assert.True(Shown(st.root) && Shown(st.page_Objs[0]) && !Shown(st.page_Objs[1]));
            Assert.False(Shown(gp.top_Left_Root));
            Assert.False(Shown(gp.coord_Obj));
            st.Toggle();
            Assert.Equal("2", st.button_Toggle_Label.text);
            Assert.False(Shown(st.button_Playback_Obj) || Shown(st.button_Video_Record_Obj));
            // A second step from page 2 leads back to page 1, which is the wrap.
            st.Toggle();
            Assert.Equal(1, st.page);
            Room.Client(mag);
            // The room is joined while the shelf is open, so the shelf is refreshed by hand before
            // its look is read. Half opacity is how an unavailable button is drawn.
            st.Refresh();
            Assert.Equal(0.5f, st.button_Weather_Sprite.alpha);
            Assert.Equal(0.5f, st.button_Edit_Mode_Sprite.alpha);
            st._Switch();
            Assert.True(Shown(gp.top_Left_Root));
        }

        // The recording's running time reads beside its button, towards the middle, on either hand's side. The shelf
        // offers no switch for it; its own handler turns the button on.
        [Theory]
        [InlineData(1)]
        [InlineData(0)]
        public void The_recording_time_reads_beside_its_button_towards_the_middle(int Strong_Hand)
        {
            // Stored before Play so that the setting is already there when the HUD is laid out.
            SettingsStore.SetInt("Setting_Strong_Hand", Strong_Hand);
            Play();
            gp.storage.Video_Record();
            Host.Frames(1);
            var v = gp.video;
            Assert.True(Shown(v.button__Root) && Shown(v.timer__Root));
            // The label is laid out first so that the rectangle measured next fits its current
            // text.
            v.timer__Label.Layout();
            Rect time = Hud_Rects.World_Rect(v.timer__Label), button = Hud_Rects.World_Rect(v.button__Sprite);
            Assert.False(time.Overlaps(button), "the time lies on the record button");
            // The middle of the view is x = 0, so distances from it serve both hands: with the
            // button at 300 or -300, a time at 220 or -220 passes and one at 380 or -380 fails.
            Assert.True(MathF.Abs(time.center.x) < MathF.Abs(button.center.x), "the time stands on the button's outer side");
        }

        [Fact]
        public void The_window_opens_closes_and_switches_tabs_and_a_client_cannot_open_the_sky()
        {
            Play();
            var w = gp.window;
            w.Input(w._states.weather);
            Assert.True(w.active && Shown(w.windows[w._states.weather]));
            w.Input(w._states.period);
            Assert.True(w.active && Shown(w.windows[w._states.period]) && !Shown(w.windows[w._states.weather]));
            // Input acts as a switch: another tab's id changes the tab, but the id of the tab
            // already open closes the window.
            w.Input(w._states.period);
            Assert.False(w.active || Shown(w.root));
            Language(_Language.type.hebrew.id);
            w.Input(w._states.camera);
            Assert.Equal(-w._layout.close, w.close__Root.transform.localPosition.x, 3);
            Assert.Equal("UI_Gameplay_Choice_Off", w.button_Camera_Choice_Sprites[0].spriteName);
            w.Disable();
            Room.Client(mag);
            // The tap sounds are counted before the refused call, because a client's attempt must
            // not only leave the window shut but also make no sound.
            int taps = mag.sound.Taps();
            w.Input(w._states.weather);
            Assert.False(w.active);
            Assert.Equal(taps, mag.sound.Taps());
        }

        /// <summary>
        /// Host.Tap takes screen points, so the object's world position is projected through the
        /// camera that draws the UI.
        /// </summary>
        Vector2 Screen_Of(SceneObject O) => mag.camera.cameras[mag.camera._id.ui].WorldToScreenPoint(O.transform.position);

        // Each choice of the sky window carries a picture of what it chooses and a mark, on for the one the world has;
        // a tap on another moves the mark there. Mark and picture change sides for right-to-left reading.
        [Theory]
        [InlineData("background", "Backdrop", 5, 2, 3)]
        [InlineData("period", "Period", 3, 2, 2)]
        [InlineData("weather", "Weather", 7, 3, 3)]
        public void The_sky_window_marks_the_current_choice_and_pictures_each_one(string Tab, string Picture, int Count, int Columns, int Rows)
        {
            Play();
            Seconds(1);
            var w = gp.window;
            // Attribute arguments must be constants, so a row names the tab and its id is read by
            // reflection. Renaming a field of _States compiles without complaint but makes that
            // row fail here.
            int tab = (int)typeof(UI__Gameplay__Window._States).GetField(Tab).GetValue(w._states);
            var buttons = tab == w._states.background ? w.button_Background_Objs : tab == w._states.period ? w.button_Period_Objs : w.button_Weather_Objs;
            var marks = tab == w._states.background ? w.button_Background_Mark_Sprites : tab == w._states.period ? w.button_Period_Mark_Sprites : w.button_Weather_Mark_Sprites;
            var pictures = tab == w._states.background ? w.button_Background_Picture_Sprites : tab == w._states.period ? w.button_Period_Picture_Sprites : w.button_Weather_Picture_Sprites;
            // A delegate and not a value, so the world's current choice is read afresh after the
            // tap.
            System.Func<int> chosen = () => tab == w._states.background ? mag.bg.bg.id : tab == w._states.period ? mag.bg.period.id : mag.bg.weather.id;
            // Writes the marks as one string, so that choice 2 of 5 reads "..x..". Comparing the
            // whole string also catches a second mark left on.
            string Marks() { var m = ""; foreach (var s in marks) m += s.spriteName.EndsWith("_On", StringComparison.Ordinal) ? "x" : "."; return m; }
            string Expected(int On) { var m = ""; for (int i = 0; i < Count; i++) m += i == On ? "x" : "."; return m; }

            w.Input(tab);
            Assert.Equal(Count, buttons.Length);
            for (int i = 0; i < Count; i++) Assert.Equal("UI_Gameplay_Sky_" + Picture + "_" + i, pictures[i].spriteName);
            // A sprite name can be set without such a picture existing, so the first one is looked
            // up in the atlas as well.
            Assert.True(Atlases.Get(Scene__UI.atlas).Has(pictures[0].spriteName), "the picture is not in the atlas");
            Assert.Equal(Expected(chosen()), Marks());
            // The choice before the current one, wrapping at the start: with five choices, 3 gives
            // 2 and 0 gives 4. Adding Count keeps the sum from going negative, and the result
            // differs from the current choice, so the tap must change something.
            int other = (chosen() + Count - 1) % Count;
            Host.Tap(Screen_Of(buttons[other]));
            Assert.Equal(other, chosen());
            Assert.Equal(Expected(other), Marks());
            On_The_Board(w, buttons, marks, pictures, Columns, Rows);
            Assert.True(marks[0].transform.localPosition.x < pictures[0].transform.localPosition.x);
            // The window is closed before the language changes and opened again after it, so the
            // second round checks a window opened in right-to-left reading.
            w.Disable();
            Language(_Language.type.hebrew.id);
            w.Input(tab);
            Assert.True(marks[0].transform.localPosition.x > pictures[0].transform.localPosition.x);
            On_The_Board(w, buttons, marks, pictures, Columns, Rows);
        }

        // Every choice's touch area and the close button lie on the window's board, the choices in their columns and
        // rows with no two pictures meeting.
        static void On_The_Board(UI__Gameplay__Window W, SceneObject[] Buttons, Sprite[] Marks, Sprite[] Pictures, int Columns, int Rows)
        {
            // The first sprite found under the root is taken as the board, so a sprite placed
            // ahead of it would change the bounds that everything is measured against.
            var board = Hud_Rects.World_Rect(W.root.GetComponentInChildren<Sprite>(true));
            bool On(Rect R) => R.xMin >= board.xMin && R.xMax <= board.xMax && R.yMin >= board.yMin && R.yMax <= board.yMax;
            Assert.True(On(Hud_Rects.World_Rect(W.close__Root.GetComponentInChildren<Sprite>())), "the close button leaves the board");
            // The sets gather distinct positions, so their sizes are the numbers of columns and
            // rows. Rounding keeps tiny float differences from counting as another column. A last
            // row may be partly filled: seven choices in three columns still make three rows.
            var xs = new System.Collections.Generic.HashSet<float>();
            var ys = new System.Collections.Generic.HashSet<float>();
            var drawn = new Rect[Buttons.Length];
            for (int i = 0; i < Buttons.Length; i++)
            {
                Assert.True(On(Buttons[i].GetComponent<BoxCollider>().WorldBounds), "choice " + i + " leaves the board");
                xs.Add(MathF.Round(Buttons[i].transform.localPosition.x));
                ys.Add(MathF.Round(Buttons[i].transform.localPosition.y));
                Rect a = Hud_Rects.World_Rect(Marks[i]), b = Hud_Rects.World_Rect(Pictures[i]);
                // The smallest rectangle around both mark and picture, given as corner and size: a
                // mark from x 0 to 20 and a picture from 30 to 90 make x 0 with width 90.
                drawn[i] = new Rect(MathF.Min(a.xMin, b.xMin), MathF.Min(a.yMin, b.yMin), MathF.Max(a.xMax, b.xMax) - MathF.Min(a.xMin, b.xMin), MathF.Max(a.yMax, b.yMax) - MathF.Min(a.yMin, b.yMin));
                // Compared only with earlier choices, whose rectangles are already filled in, so
                // each pair is tested once.
                for (int j = 0; j < i; j++) Assert.False(drawn[i].Overlaps(drawn[j]), "choices " + j + " and " + i + " meet");
            }
            Assert.Equal((Columns, Rows), (xs.Count, ys.Count));
        }

        [Fact]
        public void Switch_mode_hides_the_hud_but_its_own_button_and_brings_it_back_on_close()
        {
            Play();
            var st = gp.storage;
            // The shelf is opened first, so there are shelf buttons on show for the mode to hide
            // and to bring back.
            st._Switch();
            gp.toggle_Mode._Start();
            Assert.Equal(_State.gameplay.toggle, main.state);
            Assert.False(Shown(st.button_Root) || Shown(gp.button_Menu_Obj) || Shown(ui.gameplay_Control) || Shown(gp.toolbar.root));
            Assert.True(Shown(st.button_Toggle_Mode_Root));
            gp.toggle_Mode.Close();
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.True(Shown(st.button_Root) && Shown(gp.button_Menu_Obj) && Shown(gp.toolbar.root));
        }

        // Tile edit and playback are single play's. In a room they stay shut and look off.
        [Theory]
        [InlineData("tile edit", 1)]
        [InlineData("tile edit", 2)]
        [InlineData("playback", 1)]
        [InlineData("playback", 2)]
        public void In_a_room_the_tools_of_single_play_do_not_start(string Tool, int Mode)
        {
            Play();
            if (Mode == 1) Room.Host(mag);
            else Room.Client(mag);
            if (Tool == "tile edit") gp.tile_Edit._Start();
            else gp.playback._Start();
            // A frame is run before the state is read, so a start that took effect only on the
            // next update would be noticed too.
            Host.Frames(1);
            Assert.Equal(_State.gameplay.active, main.state);
            gp.storage._Switch();
            if (Tool == "tile edit") Assert.Equal(0.5f, gp.storage.button_Edit_Mode_Sprite.alpha);
        }

        [Fact]
        public void The_hide_state_hides_both_layers_and_a_tap_on_the_world_brings_them_back()
        {
            Play();
            gp.Hide(_State.gameplay.hide, false);
            Assert.False(Shown(gp.main_Root) || Shown(gp.second_Root));
            // The point is worked out from the screen's size, so it falls inside the view at any
            // resolution.
            Host.Tap(new Vector2(Screen.width / 2f, Screen.height * 0.4f));
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.True(Shown(gp.main_Root));
        }

        /// <summary>
        /// The bars separate the pieces of the text. Hours appear only when they are not zero,
        /// minutes are always written without padding, and seconds are padded to two digits, so 0,
        /// 0, 9 gives minutes and seconds alone. Timer_Text is static, so the game need not be
        /// started.
        /// </summary>
        [Fact]
        public void The_recording_timer_writes_hours_minutes_and_two_digit_seconds_with_its_separator()
        {
            Assert.Equal("1|:|2|:|05", UI__Gameplay__Video.Timer_Text(1, 2, 5));
            Assert.Equal("0|:|09", UI__Gameplay__Video.Timer_Text(0, 0, 9));
        }
    }
}
