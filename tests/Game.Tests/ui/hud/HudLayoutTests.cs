using System;
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.Net;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// Where the HUD's elements stand in the running game: at every window size the game allows and in both reading
    /// directions, each shown element lies inside the view, clear of every other, and the corners keep to the
    /// window's edges; the buttons that stood on others take their own taps.
    /// </summary>
    public class HudLayoutTests : UiFixture
    {
        UI__Gameplay gp => ui.gameplay;
        Camera Ui_Camera => mag.camera.cameras[mag.camera._id.ui];

        // The language and the strong hand are stored settings, read by the boot as on any start. The clock shows the
        // time of day its text is widest at, whatever the hour the test runs at (two-digit hours are wider).
        void Play_In(string Language, int Strong_Hand = 1)
        {
            SettingsStore.SetString("Setting_Language_Name", Language);
            SettingsStore.SetInt("Setting_Strong_Hand", Strong_Hand);
            Play();
            var widest = Widest_Clock_Time(gp.clock_Label);
            UI__Gameplay.Now = () => widest;
            // Past the intro, whose end lets the buttons take taps.
            Seconds(1);
        }

        static DateTime Widest_Clock_Time(Label Clock)
        {
            string before = Clock.text;
            var widest = new DateTime(2027, 1, 1, 0, 0, 0);
            float most = -1f;
            for (int m = 0; m < 24 * 60; m++)
            {
                Clock.text = UI__Gameplay.Clock_Text(m / 60, m % 60);
                Clock.Layout();
                if (Clock.width > most) { most = Clock.width; widest = new DateTime(2027, 1, 1, m / 60, m % 60, 0); }
            }
            Clock.text = before;
            return widest;
        }

        public override void Dispose()
        {
            UI__Gameplay.Now = () => DateTime.Now;
            base.Dispose();
        }

        Vector2 Point(SceneObject O)
        {
            var c = O.GetComponent<BoxCollider>();
            var b = c.WorldBounds;
            return Ui_Camera.WorldToScreenPoint(new Vector2(b.x + b.width / 2f, b.y + b.height / 2f));
        }

        void Tap(SceneObject O)
        {
            Host.Tap(Point(O));
            Host.Frames(1);
        }

        void Resize(int W, int H)
        {
            Screen.SetSize(W, H);
            Host.Frames(2);
        }

        void Zoom_To(int State) => Page_Touches.Zoom_To(Host, mag, State);

        // Window sizes in pixels: the default, the design screen at whole scales, wide, tall and square-ish ones.
        static readonly (int w, int h)[] sizes =
        {
            (1284, 720), (214, 120), (856, 480), (1240, 480), (600, 480), (428, 480), (1920, 1080), (2340, 1080), (640, 1000), (1000, 300),
        };

        void No_Faults(string Situation, int W, int H)
        {
            string faults = Hud_Rects.Faults(mag);
            Assert.True(faults.Length == 0, Situation + " at " + W + "x" + H + ":\n" + faults);
        }

        [Theory]
        [InlineData("English", 1)]
        [InlineData("English", 0)]
        [InlineData("Arabic", 1)]
        [InlineData("Hebrew", 0)]
        [InlineData("Ukranian", 1)]
        [InlineData("Russian", 0)]
        public void Every_shown_element_stays_inside_the_view_and_off_the_others_at_every_window_size(string Language, int Strong_Hand)
        {
            Play_In(Language, Strong_Hand);
            Seconds(3);
            Assert.True(Shown(gp.free_Candy.button_Obj), "the free-candy button is offered");
            foreach (var (w, h) in sizes)
            {
                Resize(w, h);
                No_Faults("play", w, h);

                Tap(gp.storage.button_Root);
                Assert.True(gp.storage.enable);
                No_Faults("the shelf open", w, h);
                Tap(gp.storage.button_Root);

                Tap(gp.toolbar.button__Hide__Collider__Objs[0]);
                Assert.True(Shown(gp.button_Shovel_Root));
                No_Faults("the toolbar put away", w, h);
                Tap(gp.button_Shovel_Root);
                Assert.True(Shown(gp.toolbar.root));
            }

            Zoom_To(mag.camera.zoom.state_Max);
            foreach (var (w, h) in sizes)
            {
                Resize(w, h);
                No_Faults("fully zoomed out", w, h);
            }
            Zoom_To(0);

            // A world room's host with join requests and a player on the way, recording a voice message.
            var multi = mag.multi;
            Room.Host(multi.mag);
            multi._name.invites.Add(new Network__Multiplayer._Player { network = "7", user_Name = "MIA" });
            gp.Check__Active();
            gp.Top_Left__Enable(true);
            gp.Network__Joining__Enable("LEO");
            ui.voice.Input_Began();
            Host.Frames(1);
            Assert.True(Shown(gp.button_Voice_Root) && Shown(gp.chat_Root) && Shown(gp.network_Prompt_Obj) && Shown(gp.network_Text_Obj));
            foreach (var (w, h) in sizes)
            {
                Resize(w, h);
                No_Faults("hosting a world room", w, h);
            }
        }

        // Each sky window opens from the shelf over the play screen: it stands clear of the shelf, the clock, the
        // pad and the buttons, at every window size and in both reading directions.
        [Theory]
        [InlineData("English")]
        [InlineData("Arabic")]
        public void Every_sky_window_stands_clear_of_the_HUD_at_every_window_size(string Language)
        {
            Play_In(Language);
            var st = gp.storage;
            var w = gp.window;
            var faults = new System.Text.StringBuilder();
            foreach (var (wi, h) in sizes)
            {
                Resize(wi, h);
                Tap(st.button_Root);
                Assert.True(st.enable);
                foreach (var (button, tab, name) in new[] { (st.button_Weather_Obj, w._states.weather, "weather"), (st.button_Period_Obj, w._states.period, "period"), (st.button_Background_Obj, w._states.background, "backdrop") })
                {
                    Tap(button);
                    Assert.True(w.active && w.state == tab);
                    faults.Append(Hud_Rects.Covered_By(mag, "the " + name + " window at " + wi + "x" + h, w.root));
                    Tap(w.close__Root);
                }
                Tap(st.button_Root);
            }
            Assert.True(faults.Length == 0, faults.ToString());
        }

        // Candy that comes while the shelf is open (the free offer taken) brings the candy bar down under the shelf's
        // buttons, not over them, and clear of the rest of the HUD; the shelf closed while it shows, it goes back up.
        [Theory]
        [InlineData("English")]
        [InlineData("Arabic")]
        public void The_candy_bar_that_candy_brings_stands_under_the_open_shelf_and_follows_it(string Language)
        {
            Play_In(Language);
            Seconds(3);
            var faults = new System.Text.StringBuilder();
            foreach (var (wi, h) in sizes)
                foreach (bool shelf_First in new[] { true, false })
                {
                    Resize(wi, h);
                    if (shelf_First) Tap(gp.storage.button_Root);
                    Host.RunUntil(() => Shown(gp.free_Candy.button_Obj), 600);
                    Tap(gp.free_Candy.button_Obj);
                    Assert.Equal(_State.gameplay.free_Candys_Confirm, main.state);
                    Tap(ui.message.button_Ok);
                    Assert.Equal(_State.gameplay.active, main.state);
                    if (!shelf_First) Tap(gp.storage.button_Root);
                    Assert.True(gp.storage.enable);
                    Seconds(0.5f);
                    Assert.True(Shown(ui.currency.button_Obj), "the candy bar shows the new candy");
                    string at = " at " + wi + "x" + h + (shelf_First ? "" : ", the shelf opened after");
                    var place = ui.currency.button.position;
                    Assert.Equal(place.under_Shelf, ui.currency.button_Obj.transform.localPosition.y);
                    faults.Append(Hud_Rects.Covered_By(mag, "the candy bar" + at, ui.currency.button_Obj));
                    // The shelf closed while the bar still shows: the bar goes back up to its own place with it.
                    Tap(gp.storage.button_Root);
                    Assert.False(gp.storage.enable);
                    Assert.True(Shown(ui.currency.button_Obj), "the candy bar still shows the count");
                    Assert.Equal(place.standard, ui.currency.button_Obj.transform.localPosition.y);
                    Seconds(6);
                }
            Assert.True(faults.Length == 0, faults.ToString());
        }

        // Which side of the view each corner element keeps to, for a left-to-right reading.
        static readonly (string name, bool left, bool top)[] corners =
        {
            ("undo", true, true), ("zoom", false, true), ("pad", true, false), ("network", false, false),
        };

        [Theory]
        [InlineData("English")]
        [InlineData("Arabic")]
        public void A_resized_window_carries_the_corners_to_its_edges_and_the_world_fills_it(string Language)
        {
            Play_In(Language);
            bool mirrored = Language == "Arabic";
            foreach (var (w, h) in new[] { (1240, 480), (600, 480), (856, 480), (1000, 300), (640, 1000) })
            {
                Resize(w, h);
                Host.Frames(30);
                var view = Hud_Rects.View(mag);
                var shown = new Dictionary<string, Rect>();
                foreach (var (name, r) in Hud_Rects.Shown(mag)) shown[name] = r;
                string at = " at " + w + "x" + h;
                foreach (var (name, left, top) in corners)
                {
                    var r = shown[name];
                    bool l = left != mirrored;
                    float side = l ? r.xMin - view.xMin : view.xMax - r.xMax;
                    float edge = top ? view.yMax - r.yMax : r.yMin - view.yMin;
                    Assert.True(side >= 0f && side <= 8f, name + " is " + side + " from its side" + at);
                    Assert.True(edge >= 0f && edge <= 3f, name + " is " + edge + " from its edge" + at);
                }
                Assert.True(shown["toolbar"].yMin - view.yMin <= 1f, "the toolbar stands on the bottom edge" + at);

                // The world camera shows the whole window at the UI's scale, and the display cells cover it.
                var world = mag.camera.cameras[mag.camera._id._default];
                Assert.Equal(Ui_Camera.PixelsPerUnit, world.PixelsPerUnit * mag.camera.orthographic_Size, 3);
                Assert.True(mag.tile.display_Size.width * _Tile.pixel_Size >= world.VisibleWidth, "display cells across" + at);
                Assert.True(mag.tile.display_Size.height * _Tile.pixel_Size >= world.VisibleHeight, "display cells down" + at);
            }
        }

        // The screen point of a sky cell's middle above the player that no button covers.
        Vector2 Empty_Sky(out int X, out int Y)
        {
            var world = mag.camera.cameras[mag.camera._id._default];
            var bl = mag.graphic.tile.world.bottom_Left;
            var hits = new List<BoxCollider>();
            var p = mag.player.phy.position.tile;
            for (int dx = 2; dx < 6; dx++)
                for (int y = (int)p.y + 2; y < (int)p.y + 5; y++)
                {
                    int x = (int)p.x + dx;
                    bool empty = true;
                    for (int d = 0; d < _Tile.depth.number; d++) empty &= !mag.tile.tiles[x, y, d].exist;
                    var c = mag.tile.objs[x - (int)bl.x, y - (int)bl.y + 1].transform.position;
                    var at = world.WorldToScreenPoint(new Vector2(c.x + 8, c.y - 8));
                    HitTest.All(Ui_Camera, at, hits, MyBehaviour.str_UI);
                    if (!empty || hits.Count > 0) continue;
                    X = x;
                    Y = y;
                    return at;
                }
            throw new System.Exception("no empty sky beside the player");
        }

        [Fact]
        public void In_single_play_redo_takes_its_tap_and_the_voice_button_is_not_there()
        {
            Play_In("English");
            Host.RunUntil(() => !mag.camera._position.active, 600);
            var record = mag.tile.record;
            var bar = gp.toolbar;
            Tile_Menu_Taps.Pick(Host, mag, 0, _Tile.id.nature.element.land.plane.stone);
            var sky = Empty_Sky(out int x, out int y);
            int steps = record.step;
            Host.Tap(sky);
            Assert.True(mag.tile.tiles[x, y, _Tile.tiles[bar.slots[0].tile_id].depth].exist, "a tap on the sky builds");
            Assert.Equal(steps + 1, record.step);
            Tap(gp.button_Backward_Root);
            Assert.Equal(steps, record.step);
            Assert.False(Shown(gp.button_Voice_Root));
            Tap(gp.button_Forward_Root);
            Assert.False(ui.voice._record.active, "the voice button took the tap");
            Assert.Equal(steps + 1, record.step);
        }

        [Theory]
        [InlineData("English", 1)]
        [InlineData("Arabic", 1)]
        [InlineData("Arabic", 0)]
        public void The_free_candy_button_takes_its_own_tap_and_leaves_the_zoom_button_its_own(string Language, int Strong_Hand)
        {
            Play_In(Language, Strong_Hand);
            Seconds(3);
            var free = gp.free_Candy;
            Assert.True(Shown(free.button_Obj));
            var zoom = mag.camera.zoom;
            int before = zoom.state;
            Tap(gp.button_Zoom_Root);
            Assert.Equal(before + 1, zoom.state);
            Assert.Equal(_State.gameplay.active, main.state);
            Host.RunUntil(() => !zoom.is_Active, 240);
            Tap(free.button_Obj);
            Assert.Equal(_State.gameplay.free_Candys_Confirm, main.state);
        }
    }
}
