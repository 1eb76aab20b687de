/*
 * Numbers the sounds by running the engine's own start-up on a bare `_Sound` component, then
 * checks the ids, ranges, clips and channels it leaves. `Start` does that run, and the tests read
 * the results from static state such as `_Sound._id`, `_Sound._audio` and `_Sound.types`, so
 * nothing may be read before `Start` has returned. Because that state outlives a test, `Dispose`
 * starts the engine again before the base fixture is torn down. A changed, added or removed sound
 * shifts the ids after it, and the expected numbers here must move with it.
 */
using System;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.Tests.Scenery
{
    /// <summary>
    /// The sound ids are room protocol: every player's game numbers them alike, in one fixed order, and binds each to
    /// its clip. Numbered here by the engine's own start-up, with three clapping clips and with none.
    /// </summary>
    public class SoundIdTests : GameFixture
    {
        static _Sound._Id.Se Se => _Sound._id.se;

        /// <summary>
        /// Gives a component after its first `Init` call only; the test of standby channels goes on
        /// calling `Init` on the result. The clapping array is swapped after `Clips__Load` and
        /// before `Init`, so its length is the one the numbering sees.
        /// </summary>
        static _Sound Start(int Clappings)
        {
            var s = new SceneObject("Boot Sound").AddComponent<_Sound>();
            s.root = new SceneObject("Sound");
            s.audio_Template = _Sound.Template__Channel();
            s.Clips__Load();
            s.audio_Se_Clappings = new _Sound.Clip[Clappings];
            s.Init();
            return s;
        }

        public override void Dispose()
        {
            // Leave the ids as every boot numbers them.
            Sounds.Engine_Start();
            base.Dispose();
        }

        /// <summary>
        /// Three shows the shift that clapping clips cause in later ids, zero that an empty run
        /// takes up no id.
        /// </summary>
        public static TheoryData<int> Clappings => new TheoryData<int> { 3, 0 };

        [Theory]
        [MemberData(nameof(Clappings))]
        public void Each_run_starts_where_its_place_in_the_order_puts_it_and_the_ranges_follow(int N)
        {
            Start(N);
            var id = _Sound._id;
            // Ids before the clappings are fixed and those after them carry `+ N`: `se.eat` is 51
            // with no clips and 54 with three. With none, the clappings row reads `Se.eat`
            // instead, since index 0 of an empty array would throw.
            var first = new (string name, int id, int expected)[]
            {
                ("bgm.title", id.bgm.title, 0), ("bgm.gameplay", id.bgm.gameplay, 1), ("se.tap", Se.tap, 2), ("se.tile_Add", Se.tile_Add, 10),
                ("se.footstep.grass._1", Se.footstep.grass._1, 17), ("se.pick", Se.pick, 45), ("se.clappings / se.eat", N > 0 ? Se.clappings[0] : Se.eat, 51),
                ("se.eat", Se.eat, 51 + N), ("se.umberlla.open", Se.umberlla.open, 73 + N), ("se.light_Saber_Swing", Se.light_Saber_Swing, 85 + N),
                ("se.bicycle.pedal.start", Se.bicycle.pedal.start, 122 + N), ("se.hen", Se.hen, 139 + N), ("se.horse.roar", Se.horse.roar, 147 + N),
                ("se.river_Move", Se.river_Move, 170 + N), ("se.piano.self.a_3", Se.piano.self.a_3, 177 + N),
                ("se.vibraphone.self.a_2", Se.vibraphone.self.a_2, 251 + N), ("se.drum_Kit.self.crash", Se.drum_Kit.self.crash, 295 + N),
                ("se.trumpet.self.a_3", Se.trumpet.self.a_3, 311 + N), ("se.temple_Bell", Se.temple_Bell, 355 + N),
                ("noise.field_Morning", id.noise.field_Morning, 362 + N), ("noise.desert", id.noise.desert, 366 + N), ("number", id.number, 367 + N),
            };
            foreach (var f in first) Assert.True(f.expected == f.id, f.name + " is " + f.id + ", not " + f.expected);
            Assert.Equal(N, Se.clappings.Length);
            for (int i = 0; i < N; i++) Assert.Equal(51 + i, Se.clappings[i]);

            // Both ends of a range are inclusive, and the ranges meet without a gap. With three
            // clappings the effects run from 2 to 364 and the noises from 365 to 369, so the table
            // holds 370 entries and `id.number` is one past the last.
            var t = _Sound._type;
            Assert.Equal((0, 1), (_Sound.types[t.bgm, t.start], _Sound.types[t.bgm, t.end]));
            Assert.Equal((2, 361 + N), (_Sound.types[t.se, t.start], _Sound.types[t.se, t.end]));
            Assert.Equal((362 + N, 366 + N), (_Sound.types[t.noise, t.start], _Sound.types[t.noise, t.end]));
            Assert.Equal(367 + N, _Sound._audio.Length);
            Assert.Equal((t.bgm, t.se, t.se, t.noise), (_Sound._audio[1].type, _Sound._audio[2].type, _Sound._audio[361 + N].type, _Sound._audio[362 + N].type));

            // A note pair lies one record apart: self and other of the same note share a clip, on pools of their own.
            Assert.Equal(37, Se.piano.other.c_4 - Se.piano.self.c_4);
            // These distances agree with the starts above: two piano records of 37 lead from 177
            // to the vibraphone at 251, and two drum records of 8 from 295 to the trumpet at 311.
            Assert.Equal(22, Se.trumpet.other.g_4 - Se.trumpet.self.g_4);
            Assert.Equal(8, Se.drum_Kit.other.tom_Small - Se.drum_Kit.self.tom_Small);
            Assert.Equal((0, 1, 2, 3), (_Sound._voice.chinese, _Sound._voice.english, _Sound._voice.japanese, _Sound._voice.number));
        }

        /// <summary>
        /// Several rows pair an id with a clip of another name, as `se.horse.stamp` with the heavy
        /// sound, so a clip can't be worked out from its id's path. Both piano rows expect one
        /// clip, which is the sharing between self and other.
        /// </summary>
        [Theory]
        [InlineData("se.footstep.leather.pave._1", "audio_Se_Footstep_Leather_Pave_1")]
        [InlineData("se.horse.leg.snow._2", "audio_Se_Footstep_Snow_2")]
        [InlineData("se.piano.other.c_4_Sharp", "audio_Se_Piano_C_4_Sharp")]
        [InlineData("se.piano.self.c_4_Sharp", "audio_Se_Piano_C_4_Sharp")]
        [InlineData("se.rock_Paper_Scissors", "audio_Se_Sit")]
        [InlineData("se.horse.stamp", "audio_Se_Heavy")]
        [InlineData("se.motorcycle.turbo", "audio_Se_Motorcycle_Drive")]
        [InlineData("se.crocodile_Dentist.open", "audio_Se_Door_Glass")]
        [InlineData("se.umberlla.paper.close", "audio_Se_Umberlla_Paper_Close")]
        [InlineData("se._throw", "audio_Se_Throw")]
        [InlineData("noise.city_Night", "audio_Noise_City_Night")]
        [InlineData("bgm.title", "audio_Bgm_Title")]
        public void An_id_plays_the_clip_of_its_slot(string Path, string Slot)
        {
            Start(3);
            var clip = _Sound._audio[Id_Of(Path)].audio_Clip;
            Assert.NotNull(clip);
            Assert.Equal(_Sound.clip_Folder + Slot, clip.name);
        }

        [Fact]
        public void Fifteen_sounds_stand_by_with_a_channel_from_the_start_and_every_other_waits_for_its_first_play()
        {
            var s = Start(3);
            var init = new SceneObject("Boot").AddComponent<Initialization>();
            s.initialization = init;
            // Counting begins at 1 for the `Init` call made inside `Start`. A change of
            // `init.step` marks the hand-over, and the limit of 20 turns a start-up that never
            // finishes into a failed count instead of a hang.
            int before = init.step, calls = 1;
            // 370 sounds at 100 a call, then the hand-over.
            while (init.step == before && calls < 20) { s.Init(); calls++; }
            // One call from `Start`, four for the sounds (100, 100, 100 and 70), and one for the
            // hand-over.
            Assert.Equal(1 + 4 + 1, calls);
            var standby = new[]
            {
                _Sound._id.bgm.title, _Sound._id.bgm.gameplay, Se.tap, Se.save, Se.tile_Add, Se.tile_Remove, Se.tile_Break, Se.jump, Se.fly,
                Se.water_In, Se.water_Out, Se.water_Inside, Se.water_Ripple_1, Se.water_Ripple_2, Se.trigger,
            };
            // Checks the whole table, so a sound that wrongly gains a channel fails just as one
            // that lacks it does.
            for (int i = 0; i < _Sound._audio.Length; i++)
            {
                var a = _Sound._audio[i];
                bool by = Array.IndexOf(standby, i) >= 0;
                Assert.Equal(by ? 1 : 0, a.audios.Count);
                Assert.Equal(by ? "Standby" : "Standard", a.obj_Name);
                if (by) Assert.Equal("Standby", a.audios[0].obj.Name);
            }
            Assert.Same(s.root, _Sound._audio[Se.tap].audios[0].obj.Parent);
        }

        // A path below _Sound._id read through the tree, so the table above names ids as the design writes them.
        static int Id_Of(string Path)
        {
            object node = _Sound._id;
            foreach (var part in Path.Split('.'))
            {
                // `GetField` finds public fields only, so a path through a property or a misspelt
                // name throws here with the part that failed. The path must end on an int, or the
                // unboxing cast below throws.
                var f = node.GetType().GetField(part) ?? throw new ArgumentException("no " + part + " in " + Path);
                node = f.GetValue(node);
            }
            return (int)node;
        }
    }
}
