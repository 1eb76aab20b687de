using Engine;
using Xunit;

namespace Zuno.Tests.scenery
{
    /// <summary>Scenery, day period, weather and the device camera as the window panel and the room change them.</summary>
    public class BackdropTests : GameFixture
    {
        readonly EffectWorld w;
        readonly Background__Manager bg;

        public BackdropTests()
        {
            w = new EffectWorld();
            var ui = Scene__Parts.Camera("UI Root", "UI", 10, Color.clear);
            var world = Scene__Parts.Camera("World Camera", "Default", 0, Color.black);
            w.mag.camera.cameras = new[] { ui, world };
            // A host with another player in the room, so a change is sent.
            Room.Host(w.mag);
            // The data folder and the auto-save world's folder, which start-up makes before play.
            _Path.local.save = System.IO.Path.Combine(DataDir, "Save");
            var data = new Data__Manager { mag = w.mag };
            w.mag.data = data;
            data.Init__Services();
            data.Directories__Root();
            System.IO.Directory.CreateDirectory(data.Directory__New(data._key.id.auto_Save));
            bg = new Background__Manager { mag = w.mag };
            w.mag.bg = bg;
            bg.Init__First();
            bg.Init__Second();
            Frame_Time(0.05f);
        }

        void Frame_Time(float Seconds)
        {
            Host.FrameTime = Seconds;
            Host.Frames(1);
        }

        void Run(float Seconds)
        {
            for (float t = 0f; t < Seconds - 1e-4f; t += Time.deltaTime)
            {
                bg.Background__Update();
                w.eff._Update();
            }
        }

        int Sent() => Room.Sent(w.mag).FindAll(n => n == "Background").Count;

        int Saved(string Path) => w.mag.data.Term__Int(out int v, Path) ? v : -1;

        [Theory]
        [InlineData(0f, 0f, 0f)]
        [InlineData(800f, -80f, -200f)]
        [InlineData(1600f, -160f, -400f)]
        [InlineData(4000f, -400f, -40f)]
        public void The_far_layer_moves_slower_than_the_near_one_and_both_repeat(float X, float Back, float Front)
        {
            Assert.Equal(Back, Background__Bg.Scroll(X, Background__Bg.back_Ratio), 3);
            Assert.Equal(Front, Background__Bg.Scroll(X, Background__Bg.front_Ratio), 3);
        }

        [Fact]
        public void A_new_scenery_fades_in_is_saved_and_sent_and_the_same_one_again_changes_nothing()
        {
            Assert.Equal(Background__Bg._id.mountain, bg.bg.id);
            bg.bg.Change(Background__Bg._id.forest);
            Assert.Equal("Background_Forest_Back", bg.bg.back[0].spriteName);
            Assert.Equal(0f, bg.bg.back[0].alpha);
            Run(0.25f);
            Assert.Equal(0.5f, bg.bg.back[0].alpha, 2);
            Assert.Equal(0.5f, bg.bg.back_Old[0].alpha, 2);
            Run(0.3f);
            Assert.Equal(1f, bg.bg.back[0].alpha);
            Assert.Equal(0f, bg.bg.back_Old[0].alpha);
            Assert.Equal(1, Sent());
            Assert.Equal(1, Saved(w.mag.data.File__Path__Background(w.mag.data._key.id.auto_Save)));
            bg.bg.Change(Background__Bg._id.forest);
            Assert.Equal(1, Sent());
        }

        [Fact]
        public void Night_darkens_the_world_over_half_a_second()
        {
            var p = bg.period;
            Assert.Equal(0f, p.Shade_Alpha);
            p.Change(Background__Period._id.night);
            Assert.True(p.Term__Night());
            Run(0.25f);
            Assert.InRange(p.Shade_Alpha, 0.2f, 0.3f);
            Run(0.3f);
            Assert.Equal(Background__Period.shade_Alpha[2], p.Shade_Alpha, 3);
            Assert.Equal(Background__Period.sky[2], w.mag.camera.cameras[1].backgroundColor);
            Assert.Equal(2, Saved(w.mag.data.File__Path__Period(w.mag.data._key.id.auto_Save)));
        }

        [Fact]
        public void Ids_outside_the_lists_and_texts_that_are_no_number_change_nothing()
        {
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
        public void Rain_falls_a_storm_flashes_and_the_drops_fade_out_when_the_sun_comes_back()
        {
            var i = Effect__Manager._id.background;
            bg.weather.Change(Background__Weather._id.rain);
            Run(1f);
            int drops = w.eff.log.FindAll(s => s.id == i.rain).Count;
            Assert.InRange(drops, 40, 80);
            bg.weather.Change(Background__Weather._id.thunderstorm);
            Run(4.5f);
            Assert.True(bg.weather.lightning.flashes >= 1, "no lightning");
            Assert.True(bg.weather.cloud.alpha > 0.4f);
            bg.weather.Change(Background__Weather._id.sunshine);
            Run(0.55f);
            Assert.Equal(0, w.Active());
            Assert.Equal(0f, bg.weather.cloud.alpha, 3);
        }

        [Fact]
        public void A_snowflake_near_the_seam_stays_while_the_player_crosses_it()
        {
            bg.weather.Change(Background__Weather._id.snow);
            int flake = w.eff._Set(Effect__Manager._id.background.snow, new Vector2(400 * 16 - 20f, 100f), 0);
            w.Player(10f, 100f);
            w.Update(3);
            Assert.True(w.eff.effects[flake].active);
            w.Player(3000f, 100f);
            w.Update(1);
            Assert.False(w.eff.effects[flake].active);
        }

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
    }
}
