/*
 * Runs the game's sound layer through a fixture and checks which loops are on, how loud they are
 * and which level a fade is heading for. Every test starts with Play, and most then set a scene
 * with World_ and let it settle before changing one thing. Sounds follow the world through
 * refreshes made on later frames, so state is changed first, time is run, and only then are sounds
 * read. On and Volume tell what sounds now, while Fading_To tells where a running fade will end,
 * so a check on it must come before the half-second fade is over.
 */
using System;
using System.Linq;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Tests.Scenery
{
    /// <summary>
    /// The sound bed follows the world the player sees: the backdrop's loop by time of day, rain, the share heard
    /// under cover or in a menu, water and lava, the river under a swimming horse, and the gameplay music.
    /// </summary>
    public class AmbienceTests : SoundFixture
    {
        static Background__Bg.Ids B => Background__Bg._id;
        static Background__Period.Ids P => Background__Period._id;
        static Background__Weather.Ids W => Background__Weather._id;

        /// <summary>
        /// Goes through each part's own Change, so the ids must be in the lists, and then runs a
        /// full second. That is longer than the half-second fades, so callers read settled volumes
        /// and not ones on their way.
        /// </summary>
        void World_(int Bg, int Period, int Weather)
        {
            mag.bg.bg.Change(Bg);
            mag.bg.period.Change(Period);
            mag.bg.weather.Change(Weather);
            Seconds(1f);
        }

        /// <summary>
        /// Names come out in the order of this table, not in the order the loops began, so expected
        /// texts put the backdrop before the rain. With none of them on the result is an empty
        /// text. River, umbrella rain, thunder and music are not in the table and need checks of
        /// their own.
        /// </summary>
        string Heard()
        {
            var names = new (int id, string name)[]
            {
                (Noise.field_Morning, "field morning"), (Noise.field_Night, "field night"), (Noise.city_Morning, "city morning"),
                (Noise.city_Night, "city night"), (Noise.desert, "desert"), (Se.rain_Small, "light rain"), (Se.rain_Large, "heavy rain"),
            };
            return string.Join(", ", names.Where(n => On(n.id)).Select(n => n.name));
        }

        /// <summary>
        /// Morning and twilight (0 and 1) share a loop and only night (2) has another, while the
        /// desert keeps one loop at all hours. Backdrops 0, 1 and 4 share the field loops. Weather
        /// 1 gives light rain, 2 heavy rain, and 0, 3 and 6 none, so 4, 2, 2 is heard as "field
        /// night, heavy rain".
        /// </summary>
        [Theory]
        [InlineData(0, 0, 0, "field morning")]
        [InlineData(1, 1, 0, "field morning")]
        [InlineData(1, 2, 0, "field night")]
        [InlineData(4, 2, 2, "field night, heavy rain")]
        [InlineData(2, 0, 1, "city morning, light rain")]
        [InlineData(2, 1, 3, "city morning")]
        [InlineData(2, 2, 6, "city night")]
        [InlineData(3, 0, 2, "desert, heavy rain")]
        [InlineData(3, 2, 0, "desert")]
        public void The_backdrop_and_the_time_of_day_choose_the_loop_and_the_weather_the_rain(int Bg, int Period, int Weather, string Expected)
        {
            Play();
            Assert_Idle();
            World_(Bg, Period, Weather);
            Assert.Equal(Expected, Heard());
            // Every loop at the level of its record: in the open during play, its full level.
            foreach (int id in Beds().Where(On)) Assert.Equal(Max_Of(id), Volume(id), 4);
        }

        // The tile menu opened as its button opens it.
        void Menu()
        {
            mag.main.State__Set(_State.menu.tile);
            mag.ui.menu.Enable(mag.ui.menu._id.tile);
        }

        /// <summary>
        /// Levels are read from the live volume record, so a retuned record needs no change here.
        /// Any id that is not one of the four named loops gets the desert's level, so pass only
        /// backdrop loops.
        /// </summary>
        float Max_Of(int Id)
        {
            var n = S.volume.noise;
            return Id == Noise.field_Morning ? n.field.morning.max : Id == Noise.field_Night ? n.field.night.max
                : Id == Noise.city_Morning ? n.city.morning.max : Id == Noise.city_Night ? n.city.night.max : n.desert.max;
        }

        [Fact]
        public void A_backdrop_no_loop_knows_changes_none_and_a_change_of_period_cross_fades_old_and_new_over_half_a_second()
        {
            Play();
            Assert_Idle();
            World_(B.forest, P.morning, W.sunshine);
            // The id is written directly because Change refuses one outside the list. The period
            // change that follows then meets a backdrop without a loop, and the morning loop must
            // go on although it is now night.
            mag.bg.bg.id = 9;
            mag.bg.period.Change(P.night);
            Seconds(0.5f);
            Assert.Equal("field morning", Heard());

            mag.bg.bg.Change(B.city);
            // One frame is enough to begin the cross-fade and far too short to end it, so both
            // loops are on together. The 0.55 s run further down passes the half second, after
            // which only the new loop is left.
            Frames(1);
            // Both fading: the old one down to silence, the new one up to its level.
            Assert.Equal(0f, Fading_To(Noise.field_Morning));
            Assert.Equal(S.volume.noise.city.night.max, Fading_To(Noise.city_Night), 4);
            Assert.True(On(Noise.field_Morning) && On(Noise.city_Night));
            Seconds(0.55f);
            Assert.Equal("city night", Heard());
        }

        [Fact]
        public void A_refresh_every_frame_with_nothing_changed_asks_nothing_of_the_engine()
        {
            Play();
            Assert_Idle();
            World_(B.mountain, P.twilight, W.rain);
            int starts = Sounds.Device.log.Count;
            // Setting the scene filled both lists, so they are emptied here and can only hold what
            // the 60 idle frames cause.
            S.played.Clear();
            S.stopped.Clear();
            // Sum counts at once, so this is the number of fades before the idle frames. It must
            // be 0 as well, or a fade left over from the scene could hide one begun by a refresh.
            var fades = _Sound._audio.Select(a => a.audios.Count(c => c.fade.is_Fade)).Sum();
            Frames(60);
            Assert.Equal(0, fades);
            Assert.Equal(0, _Sound._audio.Select(a => a.audios.Count(c => c.fade.is_Fade)).Sum());
            Assert.Empty(S.played);
            Assert.Empty(S.stopped);
            // The loops go round by themselves: the output is asked for nothing new.
            Assert.Equal(starts, Sounds.Device.log.Count);
        }

        /// <summary>
        /// Takes the first tile of the catalogue that fits the wallpaper slot, so the test depends
        /// on no fixed tile id. It throws if there is none, which ends the test with a clear
        /// reason.
        /// </summary>
        static int Wallpaper()
        {
            for (int i = 0; i < _Tile.tiles.Length; i++)
                if (_Tile.Term_Slot_Type_All(i, _Tile.slot_Type.home.wallpaper)) return i;
            throw new InvalidOperationException("no wallpaper tile");
        }

        [Fact]
        public void Under_cover_the_rain_and_the_backdrop_fall_to_three_tenths_and_the_umbrella_rain_stops_and_all_come_back_outside()
        {
            Play();
            Assert_Idle();
            // The open umbrella in the hand brings a rain loop of its own, which sounds beside the
            // weather's rain while the player is in the open.
            ply.Handheld__Change(_Dressing._id.handheld.umberlla.open.red);
            World_(B.city, P.night, W.rain);
            Assert.True(On(Se.umberlla.rain));
            Assert.Equal((0.6f, 0.5f), (Volume(Se.rain_Small), Volume(Noise.city_Night)));

            // A wall behind the player: its body is under cover.
            int wall = Wallpaper();
            // The cell at the middle of the player's body is the centre of a patch three wide and
            // four high, from one row below it to two above, so the body is wholly in front of
            // wall.
            var at = mag.physics.Position_Offset_Tile(ply.phy, ply.phy.collider.middle, 1, 1);
            for (int dx = -1; dx <= 1; dx++)
                for (int dy = -1; dy <= 2; dy++) mag.tile.change.Add(at + new Engine.Vector2(dx, dy), wall, "");
            Seconds(1f);
            Assert.True(ply.phy.is_Covered);
            // Every level is its open-air level times this share: light rain 0.6 x 0.3 = 0.18 and
            // the city 0.5 x 0.3 = 0.15. The heavy rain's level drops too, 0.3 x 0.3 = 0.09,
            // although it is not the rain now falling.
            Assert.Equal(0.3f, S.volume.background.current);
            Assert.Equal(0.18f, Volume(Se.rain_Small), 4);
            Assert.Equal(0.15f, Volume(Noise.city_Night), 4);
            Assert.Equal(0.09f, S.volume.se.rain.large.current, 4);
            Assert.Equal(0.3f, S.volume.se.thunder.current, 4);
            Assert.False(On(Se.umberlla.rain));

            // Removal goes by cell and depth, so the depth is read from the wall tile's record and
            // the same twelve cells are visited again.
            for (int dx = -1; dx <= 1; dx++)
                for (int dy = -1; dy <= 2; dy++) mag.tile.change.Remove(at + new Engine.Vector2(dx, dy), _Tile.tiles[wall].depth);
            Seconds(1f);
            Assert.False(ply.phy.is_Covered);
            Assert.Equal((0.6f, 0.5f), (Volume(Se.rain_Small), Volume(Noise.city_Night)));
            Assert.True(On(Se.umberlla.rain));
        }

        [Fact]
        public void A_menu_lowers_the_loops_and_play_raises_them_again()
        {
            Play();
            Assert_Idle();
            World_(B.desert, P.morning, W.thunderstorm);
            Menu();
            Seconds(0.7f);
            // The menu uses the same share as cover does: desert 1 x 0.3 = 0.3 and heavy rain 0.3
            // x 0.3 = 0.09. The 0.7 s before it outlasts the half-second fade.
            Assert.Equal((0.3f, 0.09f), (Volume(Noise.desert), Volume(Se.rain_Large)));
            mag.ui.menu.Close(true);
            Assert.Equal(_State.gameplay.active, mag.main.state);
            Seconds(0.7f);
            Assert.Equal((1f, 0.3f), (Volume(Noise.desert), Volume(Se.rain_Large)));
        }

        [Fact]
        public void In_water_every_loop_fades_out_and_stops_and_after_it_the_next_refresh_fades_the_wanted_ones_in()
        {
            Play();
            Assert_Idle();
            World_(B.forest, P.night, W.rain);
            int water = _Tile.id.nature.element.water.blue_A;
            var cell = mag.physics.Position_Offset_Tile(ply.phy, ply.phy.collider.middle, 1, 1);
            // One water tile at the middle of the body is enough to count as being in water. After
            // the second that follows, the loops must be off and not just silent, since Heard asks
            // whether they are on.
            mag.tile.change.Add(cell, water, "");
            Seconds(1f);
            Assert.Equal("", Heard());
            mag.tile.change.Remove(cell, _Tile.tiles[water].depth);
            // Two frames let a refresh notice that the water is gone while the fades are still
            // young, so the targets can be read here and the settled loops a second later.
            Frames(2);
            Assert.True(Fading_To(Noise.field_Night) > 0f && Fading_To(Se.rain_Small) > 0f);
            Seconds(1f);
            Assert.Equal("field night, light rain", Heard());
        }

        [Fact]
        public void Rain_the_weather_or_a_world_change_stopped_comes_back_while_it_still_rains()
        {
            Play();
            Assert_Idle();
            World_(B.forest, P.morning, W.rain);
            Assert.True(On(Se.rain_Small));
            // The world page stops the weather's rain before another world is loaded; if the load does not happen,
            // the rain that still falls is heard again.
            mag.bg.Sound__Disable();
            Seconds(0.7f);
            Assert.True(On(Se.rain_Small));
            // Being on is not enough: a loop brought back in the middle of its fade-out could stay
            // quiet, so its level must be back at the maximum too.
            Assert.Equal(S.volume.se.rain.small.max, Volume(Se.rain_Small), 4);
            // Rain turning to a storm ends the light rain through its own stop, and the heavy rain takes over.
            mag.bg.weather.Change(W.thunderstorm);
            Seconds(0.7f);
            Assert.Equal("field morning, heavy rain", Heard());
            mag.bg.weather.Change(W.rain);
            Seconds(0.7f);
            Assert.Equal("field morning, light rain", Heard());
        }

        [Fact]
        public void The_river_follows_a_swimming_horse_at_its_level_lowered_when_it_starts_in_a_menu()
        {
            Play();
            Assert_Idle();
            World_(B.forest, P.morning, W.sunshine);
            // The refresh the player's effect step makes each frame, with the player's horse swimming and then not.
            ply.state = Id.horse.swim.normal;
            // The refresh is called by hand right after the state is set, so the fade target can
            // be read before a frame gives the player's own step a chance to change that state.
            S.Background__Refresh();
            Assert.Equal(S.volume.se.river.max, Fading_To(Se.river), 4);
            Frames(1);
            ply.state = Id.idle.standard;
            S.Background__Refresh();
            Assert.Equal(0f, Fading_To(Se.river));
            Seconds(0.6f);
            Assert.False(On(Se.river));

            Menu();
            ply.state = Id.horse.swim.idle;
            // The river was off by now, so this is a fresh start with the menu open, and its
            // target is the maximum times 0.3.
            S.River__Check();
            Assert.Equal(S.volume.se.river.max * 0.3f, Fading_To(Se.river), 4);
        }

        /// <summary>
        /// With the setting at 0 the switch does nothing and the level stays as it was. At 5 the
        /// music goes to 0, or returns to its level when Back is true.
        /// </summary>
        [Theory]
        [InlineData(0, false, false)]
        [InlineData(5, false, true)]
        [InlineData(5, true, true)]
        public void An_instruments_music_switch_fades_the_music_out_and_back_without_restarting_it_unless_the_music_is_off(int Setting, bool Back, bool Changes)
        {
            Play();
            // The setting is changed after Play, so the music already sounds at its level even in
            // the case of 0.
            Global.setting.sound.volume.music = Setting;
            Assert.True(On(_Sound._id.bgm.gameplay));
            int starts = Sounds.Starts("audio_Bgm_Gameplay");
            float level = S.volume.bgm.gameplay;
            S.Bgm__Gameplay__Fade(false);
            Seconds(0.6f);
            if (Back)
            {
                S.Bgm__Gameplay__Fade(true);
                Seconds(0.6f);
            }
            Assert.Equal(Changes && !Back ? 0f : level, Volume(_Sound._id.bgm.gameplay), 4);
            Assert.True(On(_Sound._id.bgm.gameplay));
            // An unchanged count of starts shows that the music ran on silently at volume 0 and
            // was not stopped and begun again.
            Assert.Equal(starts, Sounds.Starts("audio_Bgm_Gameplay"));
        }

        [Fact]
        public void Thunder_plays_at_the_covered_share_in_a_menu_and_not_at_all_behind_a_silenced_instrument()
        {
            Play();
            Assert_Idle();
            Menu();
            Frames(2);
            S.Thunder();
            Assert.Equal(0.3f, Volume(Se.thunder), 4);
            mag.main.State__Set(_State.gameplay.active);
            mag.ui.gameplay.piano.active = true;
            mag.ui.gameplay.instrument._setting.sound = false;
            // Starts are counted because the first thunder may still be sounding, so asking
            // whether thunder is on would not tell if a second one began.
            int n = Sounds.Starts("audio_Se_Thunder");
            S.Thunder();
            Assert.Equal(n, Sounds.Starts("audio_Se_Thunder"));
        }

        // Let into another child's room, this world's music and rain fade out while the host's world comes in (the
        // reload stops what still sounds); a storm's heavy rain too, and snow has no loop to stop. Sent out on the
        // way in, the child plays on in its own world and hears both again.
        [Theory]
        [InlineData("rain")]
        [InlineData("thunderstorm")]
        [InlineData("snow")]
        public void Let_into_another_childs_room_the_music_and_the_rain_fade_out_and_come_back_if_the_joining_stops(string Weather)
        {
            // Attribute arguments must be constants and the weather ids are not, so the case is
            // named by text and looked up here.
            Play();
            Assert_Idle();
            int weather = Weather == "rain" ? W.rain : Weather == "thunderstorm" ? W.thunderstorm : W.snow;
            World_(B.forest, P.morning, weather);
            // For snow this picks the heavy rain, which is not on, so the same checks hold with
            // rains false.
            int music = _Sound._id.bgm.gameplay, rain = weather == W.rain ? Se.rain_Small : Se.rain_Large;
            bool rains = weather != W.snow;
            Assert.True(On(music));
            Assert.Equal(rains, On(rain));

            // Asking in the room of "1", and let in.
            var method = mag.multi.world.method;
            Zuno.Tests.Net.Room.In(mag, out var host, "2", "1");
            mag.guest.Clear();
            mag.multi.__network.state = mag.multi.__network._state.single;
            var join = mag.network.select_Room;
            join.Join_Room_Success();
            // Emptied just before the pass arrives, so that in snow the list shows only stops
            // caused by being let in.
            S.stopped.Clear();
            Zuno.Tests.Net.Room.Deliver(mag, "1", method.server.single.invite_Pass, "2");
            // After one frame the fades have begun but not ended. A loop that is already off here
            // was cut and not faded.
            Frames(1);
            Assert.True(On(music), "the music stopped dead");
            Assert.Equal(0f, Fading_To(music));
            if (rains)
            {
                Assert.True(On(rain), "the rain stopped dead");
                Assert.Equal(0f, Fading_To(rain));
            }
            else Assert.DoesNotContain(S.stopped, id => id == Se.rain_Small || id == Se.rain_Large);
            Seconds(1f);
            Assert.False(On(music) || On(Se.rain_Small) || On(Se.rain_Large), "a loop still sounds while the host's world comes in");

            // The host stops waiting for this child, who goes back to playing its own world.
            host.Expel("2", false);
            Frames(2);
            Assert.True(On(music));
            // The music is back two frames after the expulsion, but the rain is checked only once
            // the failure message and the menu are closed and a second has run.
            join.Input_Join_Room_Fail_Ok();
            mag.ui.menu.Close(true);
            Seconds(1f);
            Assert.Equal(rains, On(rain));
        }
    }
}
