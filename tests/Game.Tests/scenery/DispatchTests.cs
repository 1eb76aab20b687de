/*
 * Exercises sound dispatch in a running game by reading the recording device's log: Heard counts
 * the starts of an id's clip, runs a call and tells whether the count rose. The cases of
 * DispatchTests share one booted game through the class fixture, so the constructor runs before
 * each of them and undoes what the last one changed, then compares the sounding ids with the list
 * taken after the boot. SeamDispatchTests boots its own game, because its world size has to be on
 * disk before Play.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.Net;

namespace Zuno.Tests.Scenery
{
    /// <summary>
    /// Sounds named by id: which cue an id plays, the silenced-instrument gate, the on-screen test, the relay to the
    /// room, stopping by id, the footstep helpers, and what a sound other players send may do here. The class plays
    /// in one booted game (a boot was most of each case); every case starts from the player at rest where it landed,
    /// no instrument open, a forest by morning in sunshine and only what sounded then still sounding.
    /// </summary>
    public class DispatchTests : SoundFixture, IClassFixture<DispatchTests.Booted>
    {
        /// <summary>
        /// Built once by xUnit and handed to the constructor of each case. The list is taken last,
        /// after landing and the forest morning, so it holds what a quiet game plays by itself.
        /// </summary>
        public sealed class Booted : SoundFixture
        {
            public Booted()
            {
                Play_And_Land();
                Forest_Morning();
                sounding = Sounding();
            }

            internal List<int> sounding;
        }

        readonly List<int> sounding;

        public DispatchTests(Booted Game) : base(Game)
        {
            sounding = Game.sounding;
            Back_To_Start();
            // An instrument a case opened is put away with its world sound on, as a fresh game has it.
            var gp = mag.ui.gameplay;
            // Either sign is enough: a case may have closed the panel and left the world sound
            // off. With the panel closed and the sound on, nothing is touched.
            if (gp.piano.active || !gp.instrument._setting.sound)
            {
                gp.piano.active = false;
                gp.instrument._setting.sound = true;
                gp.Instrument__Sound__Check(true);
            }
            // What a case left sounding is cut off; what sounded after the boot is the game's own and plays on.
            for (int id = 0; id < _Sound._audio.Length; id++)
                if (!sounding.Contains(id)) _Sound.Stop(id);
            Forest_Morning();
            // Sounding lists ids in rising order, so the joined texts are equal exactly when the
            // same ids sound. A difference throws here, which fails the case at its start and
            // names the ids, instead of letting leftovers blur its result.
            var now = Sounding();
            if (!gp.Term__Instrument__Sound() || string.Join(",", now) != string.Join(",", sounding))
                throw new System.Exception("not back to the quiet forest: sounding " + string.Join(",", now) + ", after the boot " + string.Join(",", sounding));
        }

        static List<int> Sounding()
        {
            var ids = new List<int>();
            for (int id = 0; id < _Sound._audio.Length; id++) if (On(id)) ids.Add(id);
            return ids;
        }

        /// <summary>
        /// Counts by clip name, so two ids that share a clip cannot be told apart here. An id
        /// without a clip counts zero; the null test has to stand before the name is read.
        /// </summary>
        static int Starts(int Id)
        {
            int n = 0;
            foreach (var e in Sounds.Device.log)
                if (e.kind == RecordingAudioDevice.Kind.Play && _Sound._audio[Id].audio_Clip != null && e.clip == _Sound._audio[Id].audio_Clip.name) n++;
            return n;
        }

        // Whether playing the id by id started its clip.
        internal static bool Heard(System.Action Play, int Id)
        {
            // Only starts logged during the call itself count: 2 before and 3 after gives true,
            // while a sound that was already playing gives false.
            int before = Starts(Id);
            Play();
            return Starts(Id) > before;
        }

        // The piano panel open, its world sound switched as the HUD switches it.
        void Piano_Open(bool Sound)
        {
            var p = mag.ui.gameplay.piano;
            p.active = true;
            mag.ui.gameplay.instrument._setting.sound = Sound;
            mag.ui.gameplay.Instrument__Sound__Check(Sound);
        }

        [Fact]
        public void With_an_open_instrument_silenced_only_the_instruments_are_heard_by_id_while_a_cue_called_directly_still_plays()
        {
            Piano_Open(false);
            // The tap is silent by id, yet the direct S.Tap() further down starts the same clip:
            // the gate sits on the way by id.
            Assert.False(Heard(() => S.Play(Se.tap), Se.tap));
            Assert.False(Heard(() => S.Play__Receive(Se.footstep.grass._1.ToString(System.Globalization.CultureInfo.InvariantCulture)), Se.footstep.grass._1));
            // Thunder is held back although it has a method of its own, so a direct call is no
            // rule for getting past the gate.
            Assert.False(Heard(() => S.Thunder(), Se.thunder));
            Assert.True(Heard(() => S.Play(Se.piano.other.c_4), Se.piano.other.c_4));
            Assert.True(Heard(() => S.Play__Receive(Se.taiko.dong.ToString(System.Globalization.CultureInfo.InvariantCulture)), Se.taiko.dong));
            Assert.True(Heard(() => S.Tap(), Se.tap));
            // The loops stop and stay off until the panel's world sound is back.
            Seconds(1f);
            // The loops follow the setting over time, not within the call, hence the second of
            // play before each look.
            Assert.False(On(Noise.field_Morning));
            Piano_Open(true);
            Seconds(1f);
            Assert.True(On(Noise.field_Morning));
        }

        /// <summary>
        /// Field names of _Id.Se and whether Play(id) starts their clip. Names are used because the
        /// lookup below reads the id from the live table at run time.
        /// </summary>
        public static TheoryData<string, bool> By_Id => new TheoryData<string, bool>
        {
            { "notification", true }, { "save", false }, { "increase", false }, { "film", false }, { "river", false }, { "rain_Small", false },
            { "rain_Large", false }, { "text", false }, { "success", false }, { "guide_Move", false }, { "clock_Pendulum", false },
            { "washer", false }, { "inertia_Ball", false }, { "tile_Break", true }, { "microwave_Ding", true }, { "gacha_Ball", true },
            { "hen", true }, { "shell_Impact", true }, { "temple_Block", true }, { "broom_Sweep", true },
        };

        [Theory]
        [MemberData(nameof(By_Id))]
        public void An_id_plays_its_cue_or_nothing(string Name, bool Plays)
        {
            // Reflection finds only public fields directly on the type, so ids in nested groups
            // cannot be listed above. A misspelt name gives null and fails its row.
            int id = (int)typeof(_Sound._Id.Se).GetField(Name).GetValue(Se);
            Assert.Equal(Plays, Heard(() => S.Play(id), id));
        }

        [Fact]
        public void The_music_and_ambience_ids_and_the_umbrella_rain_play_nothing_by_id()
        {
            // These ids lie in other tables or in a nested group, out of reach of the lookup by
            // name above.
            foreach (int id in new[] { _Sound._id.bgm.title, _Sound._id.bgm.gameplay, Noise.city_Night, Noise.desert, Se.umberlla.rain })
                Assert.False(Heard(() => S.Play(id), id), "id " + id);
        }

        /// <summary>
        /// Three tiles of 16 make 48 units, so 47 past the edge is heard and 48 is not: the limit
        /// itself lies outside, on either side.
        /// </summary>
        [Theory]
        [InlineData(47, true)]
        [InlineData(48, false)]
        [InlineData(-47, true)]
        [InlineData(-48, false)]
        public void A_positioned_sound_plays_only_within_the_half_view_and_three_tiles_of_the_player(int Past_Half_Width, bool Plays)
        {
            var p = ply.phy.position.world;
            float half = mag.camera.orthographic_Size * 0.5f * _Screen.width;
            // A positive value is measured outward from the right edge and a negative one from the
            // left. With half the view at 200, -47 puts the sound 247 left of the player.
            var at = new Vector2(p.x + (Past_Half_Width > 0 ? half + Past_Half_Width : -half + Past_Half_Width), p.y);
            Assert.Equal(Plays, Heard(() => S.Play(Se.pick, at), Se.pick));
        }

        [Fact]
        public void A_relayed_sound_plays_here_when_on_screen_and_reaches_the_room_only_in_a_world_room_with_others_even_off_screen()
        {
            var far = ply.phy.position.world + new Vector2(2000f, 0f);
            // The game is shared, so calls recorded in earlier cases are cleared before any are
            // looked for.
            Room.Relay(mag).calls.Clear();
            Assert.True(Heard(() => S.Play__Send(Se.jump, ply.phy.position.world, 3), Se.jump));
            Assert.DoesNotContain(Room.Calls(mag), c => c.name == "Sound");

            Room.Client(mag);
            Guest("G", ply.phy.position.world, MyBehaviour.left, Id.idle.standard);
            // Hearing it here and sending it are decided apart: 2000 units away is off this
            // screen, yet the message still goes out.
            Assert.False(Heard(() => S.Play__Send(Se.jump, far, 3), Se.jump));
            var sent = Room.Calls(mag).FindLast(c => c.name == "Sound");
            // The room's one text form: floats in seven digits.
            Assert.Equal(Se.jump + "¦" + far.x.ToString("G7", System.Globalization.CultureInfo.InvariantCulture) + "¦"
                + far.y.ToString("G7", System.Globalization.CultureInfo.InvariantCulture) + "¦3", sent.data);
        }

        [Fact]
        public void Stop_by_id_fades_a_sustained_sound_and_ignores_everything_else()
        {
            S.Play(Se.whistle.other);
            S.Play(Se.drum_Kit.self.kick);
            S.Play(Se.car.horn.other);
            S.Play(Se.piss.self);
            Seconds(0.6f);
            S.Stop(Se.drum_Kit.self.kick);
            S.Stop(Se.car.horn.other);
            // Checked at once and again at the end, 0.6 seconds after its Stop, which shows that
            // the horn ignored the call and is not merely slow to fade.
            Assert.True(On(Se.car.horn.other));
            S.Stop(Se.whistle.other);
            S.Stop(Se.piss.self);
            Seconds(0.2f);
            // Time since the two stops: at 0.2 seconds both still sound, by 0.3 the whistle is
            // gone, and by 0.6 the other is too. A change to either fade length has to stay within
            // these marks.
            Assert.True(On(Se.whistle.other) && On(Se.piss.self));
            Seconds(0.1f);
            Assert.False(On(Se.whistle.other));
            Seconds(0.3f);
            Assert.False(On(Se.piss.self));
            Assert.True(On(Se.car.horn.other));
        }

        [Fact]
        public void A_footstep_plays_the_pair_by_step_and_a_hoof_only_for_the_pair_it_opens()
        {
            var l = Se.horse.leg;
            Assert.True(Heard(() => S.Footstep(0, l.snow._1, l.snow._2, ply.phy), l.snow._1));
            Assert.True(Heard(() => S.Footstep(1, l.snow._1, l.snow._2, ply.phy), l.snow._2));
            // Counts the entire log, not one clip, so that any sound at all from the next two
            // calls would show.
            int all = Sounds.Device.log.Count;
            S.Footstep(2, l.snow._1, l.snow._2, ply.phy);
            // Id and step are crossed on purpose, the second id with step 0 and the first with
            // step 1, so both answers follow the id and not a matching step.
            Assert.False(S.Term__Footstep__Play(l.snow._2, 0, l.snow._1, l.snow._2, ply.phy));
            Assert.Equal(all, Sounds.Device.log.Count);
            Assert.True(S.Term__Footstep__Play(l.snow._1, 1, l.snow._1, l.snow._2, ply.phy));
            // A hoof is its own id on its own channels, though it sounds like the foot on the same ground.
            Assert.NotEmpty(Pool(l.snow._2));
            // Heard goes by clip name and could not tell hoof from foot, so the channels are
            // looked at instead. In the shared game, another case that plays this footstep could
            // fill the pool and fail this line.
            Assert.Empty(Pool(Se.footstep.snow._2));
        }

        [Fact]
        public void A_peer_may_not_name_a_sound_outside_the_table_one_of_this_players_own_or_a_loop_only_its_maker_stops()
        {
            Engine.Log.Clear();
            foreach (var bad in new[] { Se.fan, Se.piss.self, 9999, -1, Se.car.idle, Se.fly, Se.water_Inside, Se.piano.self.c_4 })
            {
                var text = bad.ToString(System.Globalization.CultureInfo.InvariantCulture);
                S.Play__Receive(text);
                // The text comes from the game's own sender, so it is well formed and only the id
                // can be the reason for the drop.
                S.Play_Position__Receive(mag.multi.common__Transfer.Sound__Play__Position__Send(bad, ply.phy.position.world, 3));
            }
            Seconds(0.2f);
            // The ids 9999 and -1 are left out, as they name no entry that could sound.
            foreach (var a in new[] { Se.fan, Se.piss.self, Se.car.idle, Se.fly, Se.water_Inside, Se.piano.self.c_4 }) Assert.False(On(a), "sound " + a);
            // Eight ids, each received by two routes, make 16 warnings. Adding an id to the list
            // above raises this by two.
            Assert.Equal(16, System.Linq.Enumerable.Count(Engine.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("was dropped", System.StringComparison.Ordinal)));

            // Nor stop this player's own whistle.
            S.Whistle(Se.whistle.self);
            S.Stop__Receive(Se.whistle.self.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // Longer than the 0.3 seconds in which the other whistle fades after a Stop, so a stop
            // that was wrongly obeyed would have time to show.
            Seconds(0.4f);
            Assert.True(On(Se.whistle.self));

            // The other player's pee is heard and stopped from the room.
            S.Play_Position__Receive(mag.multi.common__Transfer.Sound__Play__Position__Send(Se.piss.other, ply.phy.position.world, 3));
            Seconds(0.6f);
            Assert.True(On(Se.piss.other));
            S.Stop__Receive(Se.piss.other.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Seconds(0.6f);
            Assert.False(On(Se.piss.other));
        }

        /// <summary>
        /// The first row lacks a field and the second has no numeric id. NaN and Infinity do parse
        /// as floats, so they need a check of their own and give a different reason. ID stands for
        /// the real id, since attributes take only constants.
        /// </summary>
        [Theory]
        [InlineData("1¦2¦3", "not an id, a place and a margin")]
        [InlineData("x¦0¦0¦3", "not an id, a place and a margin")]
        [InlineData("ID¦NaN¦0¦3", "not a number")]
        [InlineData("ID¦0¦Infinity¦3", "not a number")]
        public void A_malformed_or_placeless_received_sound_is_dropped_with_a_line_in_the_log(string Text, string Why)
        {
            Engine.Log.Clear();
            int id = Se.jump;
            Assert.False(Heard(() => S.Play_Position__Receive(Text.Replace("ID", id.ToString(System.Globalization.CultureInfo.InvariantCulture), System.StringComparison.Ordinal)), id));
            Assert.Contains(Engine.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains(Why, System.StringComparison.Ordinal));
        }

        [Fact]
        public void A_received_margin_is_held_to_ten_tiles()
        {
            var p = ply.phy.position.world;
            float half = mag.camera.orthographic_Size * 0.5f * _Screen.width;
            // A margin of 500 is cut to ten tiles, 160 units. This sound lies 184 past the edge
            // and stays silent; the next lies 144 past and is heard.
            var twelve = new Vector2(p.x + half + 12 * 16 - 8, p.y);
            var nine = new Vector2(p.x + half + 9 * 16, p.y);
            Assert.False(Heard(() => S.Play_Position__Receive(mag.multi.common__Transfer.Sound__Play__Position__Send(Se.pick, twelve, 500)), Se.pick));
            Assert.True(Heard(() => S.Play_Position__Receive(mag.multi.common__Transfer.Sound__Play__Position__Send(Se.pick, nine, 500)), Se.pick));
            // A negative margin gives no reach beyond the view: 8 units past the edge is already
            // silent.
            Assert.False(Heard(() => S.Play_Position__Receive(mag.multi.common__Transfer.Sound__Play__Position__Send(Se.pick, new Vector2(p.x + half + 8, p.y), -4)), Se.pick));
        }
    }

    /// <summary>A sound near the seam of a small world: the world is made before the boot, so each case boots its own.</summary>
    public class SeamDispatchTests : SoundFixture
    {
        [Fact]
        public void Near_the_world_edge_a_sound_across_the_seam_is_measured_the_short_way_round()
        {
            // The setting and the size file must both be in place before Play, which reads the
            // world as it boots.
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            System.IO.Directory.CreateDirectory(Live_World);
            System.IO.File.WriteAllText(System.IO.Path.Combine(Live_World, "Common___World_Size.txt"), "100,100");
            Play();
            // Shows that the file was taken up; in a wider world the distance across the seam
            // would be another one.
            Assert.Equal(100, mag.tile.world_Size.width);
            Stand(new Vector2(2 * 16 + 8, ply.phy.position.world.y), MyBehaviour.right);
            float half = mag.camera.orthographic_Size * 0.5f * _Screen.width;
            Assert.True(99 * 16 - 2 * 16 > half + 48, "the plain distance must lie off screen for this to show anything");
            // The player stands at x 40 and the sound at 1592, which is 1552 apart the plain way.
            // Across the seam of a world 1600 wide it is 40 + 1600 - 1592 = 48, well within the
            // view.
            Assert.True(DispatchTests.Heard(() => S.Play(Se.pick, new Vector2(99 * 16 + 8, ply.phy.position.world.y)), Se.pick));
        }
    }
}
