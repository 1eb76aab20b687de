/*
 * Steps the backdrop manager by hand, without the full game loop, and checks scroll positions,
 * fades, weather motion and the device camera against worked numbers. A Change or Receive sets the
 * new id and at most begins a fade; Run then makes the updates that carry it on, so tests read
 * values part-way through and just after the half second. The device begins as a host whose
 * changes are sent and saved, and Room.Client turns it into a client that only takes them. Weather
 * and scenery depend on where the player is, so Stand has to come before the change or refresh
 * that reads the position.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.Net;

namespace Zuno.Tests.Scenery
{
    /// <summary>Scenery, day period, weather and the device camera as the window panel and the room change them.</summary>
    public class BackdropTests : GameFixture
    {
        readonly BackdropDevice device;
        readonly EffectWorld w;
        readonly Background__Manager bg;

        public BackdropTests()
        {
            device = new BackdropDevice(DataDir);
            (w, bg) = (device.w, device.bg);
            Frame_Time(0.05f);
        }

        /// <summary>
        /// A frame is run at once so that Time.deltaTime, which Run counts by and the updates move
        /// by, has the new length.
        /// </summary>
        void Frame_Time(float Seconds)
        {
            Host.FrameTime = Seconds;
            Host.Frames(1);
        }

        /// <summary>
        /// No host frame passes in here, so Time.deltaTime stays the same throughout. The small
        /// slack keeps rounding in the sum from adding a step: 0.25 s at 0.05 s a frame is five
        /// updates. The backdrop goes before the effects in each step.
        /// </summary>
        void Run(float Seconds)
        {
            for (float t = 0f; t < Seconds - 1e-4f; t += Time.deltaTime)
            {
                bg.Background__Update();
                w.eff._Update();
            }
        }

        int Sent() => device.Sent();

        /// <summary>
        /// Gives -1 when the file holds no readable number, which no valid id can be mistaken for,
        /// while 0 is a real id.
        /// </summary>
        int Saved(string Path) => w.mag.data.Term__Int(out int v, Path) ? v : -1;

        /// <summary>Puts the player at a world position (and its tile), as the visible-window refresh keeps them.</summary>
        void Stand(float X, float Y)
        {
            w.Player(X, Y);
            var phy = w.mag.player.phy;
            // The cast drops the fraction, so X 100 stands on tile 6. The only negative X in use,
            // -800, is a whole tile, -50.
            phy.position.tile = new Vector2((int)(X / 16f), (int)(Y / 16f));
        }

        // A row well above the test world's horizon (row 10), so weather reaches the player.
        const float open_Y = 16f * 14f;

        Background__Bg.Kind Kind(int K) => bg.bg.kinds[K];
        /// <summary>
        /// The first sprite of the second copy stands for its whole layer in the fade checks.
        /// </summary>
        Sprite Front(int K) => Kind(K).copies[1].sprites[Background__Bg._depth.front][0];
        Sprite Back(int K) => Kind(K).copies[1].sprites[Background__Bg._depth.back][0];

        /// <summary>
        /// A hundred tiles of 16 pixels are 1600, and 0.6 x 1600 = 960 is one repeat of the scroll.
        /// At 2400 the scroll of -1440 comes back by 960 to -480. To the left of zero the sign
        /// turns, so -800 gives 480.
        /// </summary>
        [Theory]
        [InlineData(0f, 0f)]
        [InlineData(800f, -480f)]
        [InlineData(1600f, 0f)]
        [InlineData(2400f, -480f)]
        [InlineData(-800f, 480f)]
        public void The_scenery_moves_back_six_tenths_of_a_pixel_a_pixel_and_repeats_every_hundred_tiles(float X, float Scroll)
        {
            Assert.Equal(Scroll, Background__Bg.Scroll(X), 3);
            Stand(X, open_Y);
            bg.bg.Position__Refresh__X();
            // The root is moved along with the player and the scroll is added on top, so the
            // scenery drifts only by the scroll as seen on the screen.
            Assert.Equal(w.mag.player.root.transform.localPosition.x + Scroll, bg.bg.root.transform.localPosition.x, 3);
        }

        /// <summary>
        /// The height is (10 - row) x 16: row 14 gives -64 and row 3 gives 112. The 5 pixels added
        /// inside the row must not show in the result.
        /// </summary>
        [Theory]
        [InlineData(14, -64f)]
        [InlineData(10, 0f)]
        [InlineData(3, 112f)]
        public void The_scenery_stands_on_the_horizon_row_in_whole_tiles(int Row, float Y)
        {
            Stand(100f, Row * 16f + 5f);
            bg.bg.Position__Refresh__Y();
            Assert.Equal(Y, bg.bg.root.transform.localPosition.y);
        }

        [Fact]
        public void A_new_kind_fades_in_at_four_tenths_the_old_one_fades_out_and_goes_and_the_same_kind_again_only_taps()
        {
            Assert.Equal(0.4f, Front(0).alpha);
            Assert.Equal("Bg_Mountain_Green_1", Front(0).spriteName);
            bg.bg.Change(Background__Bg._id.forest);
            Assert.Equal(Background__Bg._step._in, Kind(1).step);
            Assert.False(Kind(1).copies[0].objs[1].activeSelf);
            Run(0.25f);
            // Half of the half second has passed, so both kinds stand at half of 0.4, the new one
            // rising and the old one falling.
            Assert.Equal(0.2f, Back(1).alpha, 2);
            Assert.Equal(0.2f, Front(0).alpha, 2);
            Run(0.3f);
            Assert.Null(Kind(0).root);
            Assert.Equal(0.4f, Front(1).alpha);
            Assert.Equal("Bg_Forest_Green", Front(1).atlas);
            Assert.Equal(1, Sent());
            Assert.Equal(1, Saved(w.mag.data.File__Path__Background(w.mag.data._key.id.auto_Save)));
            // The same kind again must not send a second message, so the count stays at 1.
            bg.bg.Change(Background__Bg._id.forest);
            Assert.Equal(1, Sent());
        }

        [Fact]
        public void Switching_back_within_the_fade_reuses_the_copies_and_fades_in_from_what_they_show()
        {
            var copies = Kind(0).copies;
            bg.bg.Change(Background__Bg._id.desert);
            // At 0.2 s the mountain is still fading out and its copies exist. Past the half second
            // they would be gone and Assert.Same would fail.
            Run(0.2f);
            bg.bg.Change(Background__Bg._id.mountain);
            Assert.Same(copies, Kind(0).copies);
            Assert.False(Kind(0).copies[0].objs[1].activeSelf);
            Run(0.55f);
            Assert.Equal(0.4f, Front(0).alpha);
            Assert.Null(Kind(3).root);
        }

        [Theory]
        [InlineData(3, "Bg_Mountain_Snow", "Bg_Forest_White")]
        [InlineData(4, "Bg_Mountain_Orange", "Bg_Forest_Orange")]
        [InlineData(5, "Bg_Mountain_Sakura", "Bg_Forest_Pink")]
        [InlineData(6, "Bg_Mountain_Volcano", "Bg_Forest_Red")]
        public void Mountain_and_forest_cross_fade_to_the_colours_of_the_weather(int Weather, string Mountain, string Forest)
        {
            bg.weather.Change(Weather);
            Assert.Equal(Background__Bg._step.change, Kind(0).step);
            // The back sprite has the new colour right after the change, while the front one is
            // read only when the cross-fade is over.
            Assert.Equal(Mountain, Back(0).atlas);
            Run(0.55f);
            Assert.Equal(Mountain + "_1", Front(0).spriteName);
            Assert.Equal(0.4f, Front(0).alpha);
            // The forest was not shown when the weather changed, so this checks that a kind opened
            // later takes its colour from the weather in force.
            bg.bg.Change(Background__Bg._id.forest);
            Run(0.55f);
            Assert.Equal(Forest, Front(1).atlas);
        }

        [Fact]
        public void Rain_to_thunderstorm_leaves_the_mountain_and_desert_ignores_the_weather()
        {
            bg.weather.Change(Background__Weather._id.rain);
            Assert.NotEqual(Background__Bg._step.change, Kind(0).step);
            bg.weather.Change(Background__Weather._id.thunderstorm);
            Assert.NotEqual(Background__Bg._step.change, Kind(0).step);
            bg.bg.Change(Background__Bg._id.desert);
            // The desert has to finish fading in first, so that its step is already stay and a
            // wrongly begun colour change would be seen.
            Run(0.55f);
            bg.weather.Change(Background__Weather._id.snow);
            Assert.Equal(Background__Bg._step.stay, Kind(3).step);
            Assert.Equal("Bg_Desert_1", Kind(3).copies[0].sprites[0][0].spriteName);
        }

        [Fact]
        public void The_city_turns_to_night_only_when_night_comes_or_goes()
        {
            bg.bg.Change(Background__Bg._id.city);
            Run(0.55f);
            // Morning to twilight crosses no border between day and night, so no cross-fade
            // begins. The next change does cross it.
            bg.period.Change(Background__Period._id.twilight);
            Assert.Equal(Background__Bg._step.stay, Kind(2).step);
            bg.period.Change(Background__Period._id.night);
            Assert.Equal(Background__Bg._step.change, Kind(2).step);
            Run(0.55f);
            Assert.Equal("Bg_City_Night_1", Front(2).spriteName);
        }

        // A backdrop started as the scene starts it, after the world loader has set the saved ids.
        Background__Manager Loaded(int Kind, int Period, int Weather)
        {
            // The ids are written straight into the fields between the two init steps, so the
            // second one builds the scene from them. Going through Change would begin a fade and
            // send a message instead.
            var again = new Background__Manager { mag = w.mag };
            w.mag.bg = again;
            again.Init__First();
            again.bg.id = Kind;
            again.period.id = Period;
            again.weather.id = Weather;
            again.Init__Second();
            return again;
        }

        [Fact]
        public void A_world_saved_with_the_forest_in_snow_shows_the_white_forest_at_once()
        {
            var again = Loaded(Background__Bg._id.forest, Background__Period._id.night, Background__Weather._id.snow);
            // The third sprite of the third copy, hence the name ending in _3, shows that the
            // white look reaches more than the copy the other tests read.
            var front = again.bg.kinds[1].copies[2].sprites[1][2];
            Assert.Equal("Bg_Forest_White_3", front.spriteName);
            Assert.Equal(0.4f, front.alpha);
            Assert.Equal(Background__Bg._step.close, again.bg.kinds[1].step);
            // The sky takes the night-snow look at once, with no fade.
            Assert.False(again.period.Term__Fading);
            Assert.Equal(Color.FromBytes(0, 31, 77), again.period.Sky_Color);
        }

        [Fact]
        public void Night_in_a_thunderstorm_shows_its_own_sky_at_start_up()
        {
            var again = Loaded(Background__Bg._id.mountain, Background__Period._id.night, Background__Weather._id.thunderstorm);
            Assert.Equal(Color.FromBytes(38, 38, 38), again.period.Sky_Color);
            // The sky colour equals that of a clear night, so the shading is what sets the storm
            // apart: 0, 31, 77 where a clear night has 0, 36, 103.
            Assert.Equal(Color.FromBytes(0, 31, 77), again.period.Sky_Shader);
            Assert.False(again.period.Term__Fading);
        }

        [Fact]
        public void Night_fades_the_sky_channel_by_channel_and_a_second_change_starts_from_what_is_shown()
        {
            var p = bg.period;
            Assert.Equal(Color.FromBytes(102, 254, 255), p.Sky_Color);
            p.Change(Background__Period._id.night);
            Assert.True(p.Term__Night());
            Run(0.2f);
            var at = p.Sky_Color;
            // 0.2 s of the half second is 0.4 of the way, so red has gone from 102 to about 76.
            Assert.Equal(Color.Lerp(Color.FromBytes(102, 254, 255), Color.FromBytes(38, 38, 38), 0.4f), at);
            p.Change(Background__Period._id.morning);
            Run(0.25f);
            // The second fade takes a new half second from the colour then shown. After 0.25 s it
            // is half-way, with red about 89, and not half-way from the full night colour.
            Assert.Equal(Color.Lerp(at, Color.FromBytes(102, 254, 255), 0.5f), p.Sky_Color);
            Run(0.3f);
            Assert.Equal(Color.FromBytes(102, 254, 255), p.Sky_Color);
            Assert.Equal(_Palette._blue.a._3, p.Sky_Shader);
        }

        [Fact]
        public void Night_shades_the_sky_over_half_a_second_and_is_kept_with_the_world()
        {
            var p = bg.period;
            p.Change(Background__Period._id.night);
            Run(0.25f);
            Assert.Equal(Color.Lerp(_Palette._blue.a._3, Color.FromBytes(0, 36, 103), 0.5f), p.Sky_Shader);
            Run(0.3f);
            Assert.Equal(Color.FromBytes(0, 36, 103), p.Sky_Shader);
            // The saved number is the id of night, 2, in the auto-save world's file.
            Assert.Equal(2, Saved(w.mag.data.File__Path__Period(w.mag.data._key.id.auto_Save)));
        }

        [Fact]
        public void Ids_outside_the_lists_and_texts_that_are_no_number_change_nothing()
        {
            // The log is emptied so that only the four refused inputs count: two ids outside the
            // lists, a text that is no number, and a number outside the list.
            Log.Clear();
            bg.bg.Change(9);
            bg.weather.Change(-1);
            bg.period.Receive("x");
            bg.bg.Receive("9");
            Assert.Equal(new[] { 0, 0, 0 }, new[] { bg.bg.id, bg.weather.id, bg.period.id });
            Assert.Equal(0, Sent());
            Assert.Equal(4, Log.WarningCount);
        }

        [Theory]
        // what changes, the room message's text, the id shown after, warnings
        [InlineData("weather", "3", 3, 0)]
        [InlineData("background", "1", 1, 0)]
        [InlineData("weather", "9", 0, 1)]
        [InlineData("period", "x", 0, 1)]
        public void A_client_takes_the_hosts_change_from_the_room_and_drops_an_id_of_no_catalogue(string Kind, string Data, int Shown, int Warnings)
        {
            Room.Client(w.mag);
            // The host's message as the client's dispatcher hands it over.
            var ct = w.mag.multi.world.client_Transfer;
            Log.Clear();
            if (Kind == "weather") ct.Weather__Change__Receive(Data);
            else if (Kind == "period") ct.Period__Change__Receive(Data);
            else ct.Background__Change__Receive(Data);
            // All three ids start at 0, so 0 after a dropped message means that nothing was
            // changed.
            int shown = Kind == "weather" ? bg.weather.id : Kind == "period" ? bg.period.id : bg.bg.id;
            Assert.Equal((Shown, Warnings), (shown, Log.WarningCount));
            Assert.Equal(0, Sent());
        }

        [Fact]
        public void A_client_applies_what_the_host_sends_and_sends_nothing_back()
        {
            Room.Client(w.mag);
            bg.weather.Receive("3");
            Assert.Equal(Background__Weather._id.snow, bg.weather.id);
            bg.period.Change(Background__Period._id.twilight);
            Assert.Equal(0, Sent());
        }

        [Fact]
        public void Sunshine_rain_thunderstorm_sunshine_as_one_run()
        {
            var i = Effect__Manager._id.background;
            var wt = bg.weather;
            Stand(100f, open_Y);
            wt.Change(Background__Weather._id.rain);
            Assert.Equal(0f, wt.rain_Sprite.alpha);
            Assert.Equal(15f, wt.rain_Root.transform.localRotationZ, 3);
            Run(0.25f);
            // Half-way through the fade-in the sheet is at half of its full 0.2.
            Assert.Equal(0.1f, wt.rain_Sprite.alpha, 2);
            float y = wt.rain_Scroll.transform.localPosition.y;
            Run(0.05f);
            float step = wt.rain_Scroll.transform.localPosition.y - y;
            // The sheet falls 5 pixels in a frame of 0.05 s and jumps up by 16 when it wraps, so a
            // step of either -5 or 11 is right.
            Assert.True(System.Math.Abs(step + 5f) < 0.01f || System.Math.Abs(step + 5f - 16f) < 0.01f, "scroll " + step);
            Run(0.7f);
            Assert.Equal(0.2f, wt.rain_Sprite.alpha);
            int drops = w.eff.log.FindAll(s => s.id == i.rain).Count;
            // One drop every 0.015 to 0.03 s for a second, at most one a frame.
            Assert.InRange(drops, 15, 21);

            // The storm takes over the rain's sheet as it stands: same object, same alpha, no new
            // fade, only the tilt goes from 15 to 30 degrees.
            var sheet = wt.rain_Sprite;
            wt.Change(Background__Weather._id.thunderstorm);
            Assert.Same(sheet, wt.rain_Sprite);
            Assert.Equal(0.2f, wt.rain_Sprite.alpha);
            Assert.Equal(30f, wt.rain_Root.transform.localRotationZ, 3);
            Assert.InRange(wt._thunder.time, 5f, 10f);
            // The wait differs from run to run, so it is read from the weather itself. Stopping
            // 0.1 s short leaves two frames without a flash, and the 0.2 s after it goes safely
            // past the moment.
            Run(wt._thunder.time - 0.1f);
            Assert.Equal(0, wt._thunder.flashes);
            Run(0.2f);
            Assert.Equal(1, wt._thunder.flashes);
            Assert.Equal(1f, wt.thunder_Sprite.alpha);
            Run(0.5f);
            Assert.True(wt.thunder_Sprite.alpha < 1f);

            wt.Change(Background__Weather._id.sunshine);
            Run(0.25f);
            Assert.NotNull(wt.rain_Obj);
            Run(0.3f);
            Assert.Null(wt.rain_Obj);
            // The flash that had begun still runs to its end.
            Assert.True(wt.Term__Flash);
            Run(2.5f);
            Assert.False(wt.Term__Flash);
            // Drops end by themselves, so once the rain and the flash are over no effect may be
            // left active.
            Assert.Equal(0, w.Active());
        }

        [Theory]
        [InlineData(true, false)]
        [InlineData(false, true)]
        public void Under_cover_or_below_the_horizon_no_drops_start_while_the_sheet_stays(bool Covered, bool Below)
        {
            var i = Effect__Manager._id.background;
            // Row 5 lies below the horizon at row 10 and open_Y above it, so each case has just
            // one reason for the missing drops.
            Stand(100f, Below ? 16f * 5f : open_Y);
            bg.weather.is_Covered = Covered;
            bg.weather.Change(Background__Weather._id.rain);
            Run(1f);
            Assert.Empty(w.eff.log.FindAll(s => s.id == i.rain));
            Assert.Equal(0.2f, bg.weather.rain_Sprite.alpha);
        }

        [Fact]
        public void Snow_drifts_in_three_layers_that_sway_fall_and_wrap()
        {
            Stand(13 * 16f + 4f, 7 * 16f + 4f);
            bg.weather.Change(Background__Weather._id.snow);
            var k = bg.weather._snow;
            Assert.Equal(new[] { 0f, 0f, 0f }, System.Array.ConvertAll(k.sprites, s => s.alpha));
            // Pivots sit back by whole tiles, and the 4 pixels inside the tile do not count. From
            // tile 13, 7 the first layer is back by 1 and 3, the remainders by 4, and the third by
            // 5 and 7, the remainders by 8.
            Assert.Equal(new Vector3(-16f, -48f, 0f), k.pivots[0].transform.localPosition);
            Assert.Equal(new Vector3(-16f, -16f, 0f), k.pivots[1].transform.localPosition);
            Assert.Equal(new Vector3(-80f, -112f, 0f), k.pivots[2].transform.localPosition);
            Run(0.55f);
            Assert.Equal(new[] { 0.1f, 0.5f, 0.75f }, System.Array.ConvertAll(k.sprites, s => s.alpha));
            // The first layer starts to the right, the second to the left; each falls and wraps within its repeat.
            Assert.True(k.objs[0].transform.localPosition.x > 0f);
            Assert.True(k.objs[1].transform.localPosition.x < 0f);
            Run(30f);
            for (int j = 0; j < 3; j++)
            {
                float y = k.objs[j].transform.localPosition.y;
                // A height of 0 wraps to the top of the repeat, so after 30 s each layer lies
                // above 0 and at most one full repeat high, its length in tiles times 16.
                Assert.InRange(y, 0.001f, k.lengths[j] * 16f);
            }
            // Snow to leaf: the snow fades out and is gone after half a second, the leaves fade in.
            bg.weather.Change(Background__Weather._id.leaf);
            Run(0.25f);
            Assert.NotNull(k.obj);
            Run(0.3f);
            Assert.Null(k.obj);
            Assert.Equal(0.75f, bg.weather._leaf.sprites[1].alpha);
        }

        /// <summary>
        /// The period is 4 x limit / rate: 4 x 7.5 / 7.5 = 4, 4 x 10 / 7.5 = 5.333 and 4 x 7.5 / 10
        /// = 3.
        /// </summary>
        [Theory]
        [InlineData(7.5f, 7.5f, 4f)]
        [InlineData(7.5f, 10f, 5.333f)]
        [InlineData(10f, 7.5f, 3f)]
        public void A_sway_swings_between_its_limits_in_four_limits_over_the_rate(float Accelerate, float Limit, float Period)
        {
            int step = 0;
            float speed = 0f, t = 0f, first = -1f, second = -1f;
            var p = Vector2.zero;
            int last = step;
            while (t < Period * 2.2f)
            {
                p = Background__Weather.Sway(ref step, ref speed, Accelerate, Limit, 1f, p);
                t += Time.deltaTime;
                // A swing is complete when the step returns to 0 from another value. The time
                // between two such returns is one period, and 2.2 periods leave room for both. If
                // one is missing, the difference falls outside the range and the test fails.
                if (last != 0 && step == 0) { if (first < 0f) first = t; else if (second < 0f) second = t; }
                last = step;
            }
            // A frame's overshoot at each of the two turns.
            Assert.InRange(second - first, Period - 0.11f, Period + 0.11f);
        }

        [Fact]
        public void Leaves_turn_with_the_sway_and_motes_flicker_every_seventy_five_milliseconds()
        {
            Stand(100f, open_Y);
            bg.weather.Change(Background__Weather._id.leaf);
            var leaf = bg.weather._leaf;
            Assert.Equal("Weather_Leaf_1", leaf.sprites[0].spriteName);
            // The first layer speeds up to the right for 1.33 s, then slows; at 2.67 s it moves left and turns.
            Run(2.6f);
            Assert.Equal("Weather_Leaf_1", leaf.sprites[0].spriteName);
            Run(0.15f);
            Assert.Equal("Weather_Leaf_2", leaf.sprites[0].spriteName);
            bg.weather.Change(Background__Weather._id.glow);
            var glow = bg.weather._glow;
            Assert.Equal("Weather_Glow_1", glow.sprites[0].spriteName);
            // 0.1 s holds one flicker of 0.075 s but not a second at 0.15 s, so the picture has
            // moved on exactly once.
            Run(0.1f);
            Assert.Equal("Weather_Glow_2", glow.sprites[1].spriteName);
            Assert.True(glow.objs[0].transform.localPosition.y > 0f, "motes rise");
        }

        /// <summary>
        /// Only a stored 1 means back. Any other number, above or below, is read as 0, the front.
        /// </summary>
        [Theory]
        [InlineData(2, 0)]
        [InlineData(1, 1)]
        [InlineData(-5, 0)]
        public void A_stored_camera_direction_outside_front_and_back_reads_as_front(int Stored, int Read)
        {
            SettingsStore.SetInt(Background__Camera.setting, Stored);
            bg._camera.Init__Device__Check();
            Assert.Equal(Read, bg._camera.direction);
        }

        // ---- the device camera, through an engine camera of the test's own ----

        Camera_Stand_In Devices(params bool[] Front)
        {
            var cams = new Camera_Stand_In(Front);
            WebCam.Device = cams;
            bg._camera._camera.device_Inited = false;
            bg._camera.Init__Device__Check();
            return cams;
        }

        /// <summary>
        /// Each direction takes the first camera facing its way, so with front, back, front they
        /// are 0 and 1. When no camera faces that way it falls back to camera 0, so a single camera
        /// serves both.
        /// </summary>
        [Theory]
        [InlineData(new[] { false, true }, 1, 0)]
        [InlineData(new[] { false, false }, 0, 0)]
        [InlineData(new[] { true }, 0, 0)]
        [InlineData(new[] { true, false, true }, 0, 1)]
        public void Each_direction_takes_a_device(bool[] Front, int Front_Id, int Back_Id)
        {
            Devices(Front);
            Assert.Equal(Front_Id, bg._camera._webCams[0].id);
            Assert.Equal(Back_Id, bg._camera._webCams[1].id);
        }

        [Fact]
        public void The_picture_opens_after_half_a_second_fades_in_the_soil_fades_out_and_closes_again()
        {
            var dev = Devices(true);
            // The soil fades against the picture, so the test gives the world a sprite for it when
            // there is none.
            var soil = w.mag.tile.standard.soil_Surface_Front_Sprite ??= Scene__Parts.Sprite(new SceneObject("Soil"), "Soil", "Tile", "", 4, 4, 0);
            var c = bg._camera;
            c.Input__Toggle();
            Assert.True(c.active);
            Assert.Equal(0, dev.playing);
            // The camera's frames reach the picture while it waits to fade in.
            dev.Give(Color.red);
            // The picture waits half a second before it begins to fade in, so at 0.45 s it is
            // still invisible although frames already arrive.
            Run(0.45f);
            Assert.Equal(0f, c.ui_Texture.alpha);
            Assert.Same(c.webcam_Texture, c.ui_Texture.texture);
            Assert.Equal(Color.red, c.webcam_Texture.GetPixel(1, 1));
            Run(0.3f);
            // At 0.75 s the fade is about half done. The soil always shows the remainder, so the
            // two alphas add up to 1.
            Assert.InRange(c.ui_Texture.alpha, 0.3f, 0.6f);
            Assert.Equal(1f - c.ui_Texture.alpha, soil.alpha, 3);
            Run(0.35f);
            Assert.Equal(Background__Camera._step.on, c._camera.step);
            Assert.False(c.Term__Camera__View_Mask__Display());
            c.Input__Toggle();
            // Closing has no wait in front of it, so just over half a second is enough to fade
            // out, stop the device (-1 means none is playing) and bring the soil back.
            Run(0.55f);
            Assert.Equal(Background__Camera._step.off, c._camera.step);
            Assert.Equal(-1, dev.playing);
            Assert.False(c.texture_Obj.activeSelf);
            Assert.Equal(1f, soil.alpha);
        }

        [Fact]
        public void Choosing_the_other_camera_while_on_fades_out_and_opens_it_and_leaving_the_world_closes_at_once()
        {
            var dev = Devices(true, false);
            var c = bg._camera;
            c.Input__Toggle();
            Run(1.1f);
            c.Input__Choice(Background__Camera._direction.back);
            Assert.Equal(1, SettingsStore.GetInt(Background__Camera.setting));
            // The first camera needs its half second to fade out before the other can open, so
            // only now is device 1 playing and the picture on its way in.
            Run(0.55f);
            Assert.Equal(Background__Camera._step._in, c._camera.step);
            Assert.Equal(1, dev.playing);
            c.Check__Camera__Close();
            // No Run comes between the call and these checks, so the close has to be complete when
            // the call returns, even in the middle of a fade-in.
            Assert.Equal(Background__Camera._step.off, c._camera.step);
            Assert.False(c.active);
            Assert.Equal(-1, dev.playing);
        }
    }
}
