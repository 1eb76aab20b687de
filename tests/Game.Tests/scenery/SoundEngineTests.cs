using System.IO;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.Core;

namespace Zuno.Tests.Scenery
{
    /// <summary>
    /// The pooled sound engine on the recording output: which channel a play takes, fades, re-triggers, stops, the
    /// trimming of grown pools and the player's volume settings.
    /// </summary>
    public class SoundEngineTests : GameFixture
    {
        static _Sound._Id.Se Se => _Sound._id.se;
        // A standard effect (no channel at start), a standby effect (one) and the title music.
        static int Std => Se.pick;

        public SoundEngineTests()
        {
            Sounds.Engine_Start();
        }

        // A frame of the game's loop: time moves on, then the engine's update.
        void Frame(int N = 1)
        {
            for (int i = 0; i < N; i++)
            {
                Host.Frames(1);
                _Sound._Update();
            }
        }

        // Frames of a sixtieth for a spare channel to have been idle long enough to be given back.
        static int Idle_Frames => (int)(_Sound.recover_Idle_Time * 60) + 1;

        static System.Collections.Generic.List<_Sound.Audios> Pool(int Id) => _Sound._audio[Id].audios;
        static _Sound.Audios Ch(int Id, int Audio) => Pool(Id)[Audio];
        static bool Playing(int Id, int Audio) => Ch(Id, Audio).audio_Source.isPlaying;

        [Fact]
        public void A_free_play_takes_the_highest_idle_channel_and_adds_one_when_all_are_busy()
        {
            Assert.Empty(Pool(Std));
            _Sound.Play(Std, 1f, false);
            Assert.Single(Pool(Std));
            _Sound.Play(Std, 1f, false);
            Assert.Equal(2, Pool(Std).Count);
            _Sound.Play(Std, 1f, true);
            // Channels 0 and 1 end; 2 loops. The next play takes 1, the highest idle one, and adds nothing.
            Frame(12);
            Assert.True(Ch(Std, 0).Idle && Ch(Std, 1).Idle && !Ch(Std, 2).Idle);
            _Sound.Play(Std, 0.5f, false);
            Assert.Equal(3, Pool(Std).Count);
            Assert.True(Playing(Std, 1) && !Playing(Std, 0));
            Assert.Equal(0.5f, Ch(Std, 1).volume);
        }

        [Fact]
        public void A_fixed_play_past_the_pool_adds_one_channel_and_a_fade_on_the_number_asked_for_does_nothing()
        {
            _Sound.Play(Std, 0, 1f, false);
            _Sound.Play(Std, 1, 1f, false);
            _Sound.Play(Std, 5, 0.7f, true);
            Assert.Equal(3, Pool(Std).Count);
            Assert.True(Playing(Std, 2));
            _Sound.Fade__Volume_Current(Std, 5, 0.5f, 0f, true);
            Assert.False(Ch(Std, 2).fade.is_Fade);
            // A negative channel is no channel, and an id outside the table is no sound.
            _Sound.Play(Std, -1, 1f, false);
            _Sound.Play(-1, 1f, false);
            _Sound.Play(_Sound._audio.Length, 1f, false);
            Assert.Equal(3, Pool(Std).Count);
        }

        [Fact]
        public void A_fade_is_heard_from_the_next_update_a_play_cancels_it_and_a_stopping_fade_ends_silent_and_idle()
        {
            int id = Se.fan;
            _Sound.Play(id, 0, 0.6f, true);
            _Sound.Fade(id, 0, 0.5f, 0.6f, 0.2f, false);
            Assert.Equal(0.6f, Ch(id, 0).volume);
            Frame(15);
            Assert.InRange(Ch(id, 0).volume, 0.35f, 0.45f);
            _Sound.Play(id, 0, 0.9f, true);
            Frame(30);
            Assert.Equal(0.9f, Ch(id, 0).volume);
            Assert.False(Ch(id, 0).fade.is_Fade);

            // Without the stop it holds its end volume and plays on; with it the channel stops at 0 and is idle.
            _Sound.Fade__Volume_Current(id, 0, 0.25f, 0.3f, false);
            Frame(20);
            Assert.True(Playing(id, 0));
            Assert.Equal(0.3f * 0.5f, Ch(id, 0).audio_Source.volume, 3);
            _Sound.Fade__Volume_Current(id, 0, 0.25f, 0f, true);
            Frame(20);
            Assert.False(Playing(id, 0));
            Assert.True(Ch(id, 0).Idle);
            Assert.Equal(0f, Ch(id, 0).audio_Source.volume);

            // A fade-in loop on a loop already running starts it again from silence.
            _Sound.Play__Audio__Fade_In__Loop(id, 0, 0.5f, 0.6f);
            Frame(30);
            int starts = Sounds.Starts("audio_Se_Fan");
            _Sound.Play__Audio__Fade_In__Loop(id, 0, 0.5f, 0.6f);
            Assert.Equal(starts + 1, Sounds.Starts("audio_Se_Fan"));
            Assert.Equal(0f, Ch(id, 0).audio_Source.volume);
        }

        [Fact]
        public void A_re_triggered_channel_restarts_its_clip_every_loop_time_until_it_is_stopped()
        {
            int id = Se.fly;
            Frame(1);
            int start = Sounds.Starts("audio_Se_Fly");
            _Sound.Play_Loop(id, 0, 0.2f, 0.15f);
            // 0.15 s is nine frames of a sixtieth.
            Frame(90);
            Assert.InRange(Sounds.Starts("audio_Se_Fly") - start, 1 + 9, 1 + 10);
            Assert.False(Ch(id, 0).Idle);
            _Sound.Stop(id);
            int stopped = Sounds.Starts("audio_Se_Fly");
            Frame(30);
            Assert.Equal(stopped, Sounds.Starts("audio_Se_Fly"));
            Assert.True(Ch(id, 0).Idle);
        }

        [Fact]
        public void A_grown_pool_loses_one_idle_channel_a_frame_down_to_its_start_up_size_never_an_active_one_and_music_keeps_all()
        {
            var burst = new[] { Std, Se.jump };
            foreach (int id in burst) for (int i = 0; i < 4; i++) _Sound.Play(id, 1f, false);
            _Sound.Play(Std, 1f, true);
            for (int i = 0; i < 3; i++) _Sound.Play(_Sound._id.bgm.title, 1f, false);
            Assert.Equal((5, 4, 3), (Pool(Std).Count, Pool(Se.jump).Count, Pool(_Sound._id.bgm.title).Count));
            // Past the idle time, round the whole pass a few times: every effect and ambience sound is visited once per frame or more.
            Frame(Idle_Frames + 3 * _Sound._audio.Length);
            Assert.Single(Pool(Std));
            Assert.True(Playing(Std, 0));
            Assert.Single(Pool(Se.jump));
            Assert.Equal(3, Pool(_Sound._id.bgm.title).Count);
        }

        [Fact]
        public void While_the_pass_rests_on_a_sound_its_idle_channels_go_one_per_frame()
        {
            for (int i = 0; i < 4; i++) _Sound.Play(Std, 1f, false);
            // The pass is held off the sound until its channels have been idle long enough to go.
            for (int f = 0; f < Idle_Frames + 12; f++) { _Sound._recover.id = Std + 1; Frame(); }
            _Sound._recover.id = Std;
            var counts = new System.Collections.Generic.List<int>();
            for (int f = 0; f < 6; f++) { _Sound._Update(); counts.Add(Pool(Std).Count); }
            Assert.Equal(new[] { 3, 2, 1, 0, 0, 0 }, counts);
            Assert.NotEqual(Std, _Sound._recover.id);
        }

        [Fact]
        public void A_sound_played_every_few_frames_keeps_its_channels_and_a_spare_goes_only_once_idle_for_the_idle_time()
        {
            int id = Se.jump;
            // A beat every six frames, much like a guest's footsteps, for longer than the idle time and a few passes.
            System.Collections.Generic.List<_Sound.Audios> warm = null;
            for (int f = 0; f < Idle_Frames + 3 * _Sound._audio.Length; f++)
            {
                if (f % 6 == 0) _Sound.Play(id, 1f, false);
                Frame();
                if (f == 60) warm = new System.Collections.Generic.List<_Sound.Audios>(Pool(id));
            }
            Assert.True(warm.Count > _Sound._audio[id].init_Number, "the beat overlaps itself, so it needs a spare channel");
            Assert.Equal(warm, Pool(id));

            // Once the beat stops the spares stay a while, then go down to the start-up size.
            int frames = 0;
            while (Pool(id).Count > _Sound._audio[id].init_Number && frames < 2 * Idle_Frames + 3 * _Sound._audio.Length) { Frame(); frames++; }
            Assert.Equal(_Sound._audio[id].init_Number, Pool(id).Count);
            Assert.InRange(frames, Idle_Frames, Idle_Frames + 3 * _Sound._audio.Length);
        }

        [Fact]
        public void A_room_gets_a_clap_channel_for_each_player_kept_while_they_are_there_and_trimmed_after_it()
        {
            var claps = Se.clappings;
            Assert.NotEmpty(claps);
            int clap = claps[0];
            int start = _Sound._audio[clap].init_Number;
            _Sound.Room__Ready(5);
            foreach (int id in claps)
            {
                Assert.Equal(5, Pool(id).Count);
                Assert.All(Pool(id), c => Assert.NotNull(c.audio_Source.clip));
            }
            // The whole room claps the same sound at once: every clap finds a channel, and none is made.
            var made = new System.Collections.Generic.List<_Sound.Audios>(Pool(clap));
            for (int i = 0; i < 5; i++) _Sound.Play(clap, 1f, false);
            Assert.Equal(made, Pool(clap));
            Assert.All(Pool(clap), c => Assert.True(c.audio_Source.isPlaying));
            // Kept while the room lasts, however long they rest.
            Frame(Idle_Frames + 3 * _Sound._audio.Length);
            Assert.Equal(made, Pool(clap));
            // A player more grows every clapping pool by one; back in single play the spares go once idle.
            _Sound.Room__Ready(6);
            Assert.All(claps, id => Assert.Equal(6, Pool(id).Count));
            _Sound.Room__Ready(0);
            Frame(Idle_Frames + 6 * 3 * _Sound._audio.Length);
            Assert.All(claps, id => Assert.Equal(start, Pool(id).Count));
        }

        [Fact]
        public void Clear_silences_every_channel_and_keeps_every_pool()
        {
            _Sound.Play(Se.fan, 0.6f, true);
            _Sound.Play(Se.fan, 0.6f, true);
            _Sound.Play_Loop(Se.fly, 0, 0.2f, 0.15f);
            _Sound.Fade(Se.fan, 1f, 0.6f, 0f, true);
            _Sound.Clear();
            Assert.Equal(2, Pool(Se.fan).Count);
            foreach (var a in _Sound._audio)
                foreach (var c in a.audios)
                {
                    Assert.False(c.audio_Source.isPlaying || c.loop.is_Loop || c.fade.is_Fade || c.play.is_Active);
                    Assert.Equal(0f, c.audio_Source.volume);
                }
        }

        [Fact]
        public void A_sound_whose_pool_is_full_of_busy_channels_is_not_given_a_thirty_third()
        {
            for (int i = 0; i < 40; i++) _Sound.Play(Std, 1f, true);
            Assert.Equal(32, Pool(Std).Count);
            // A fixed channel past the pool still grows it: the cue layer names only channel 0.
            _Sound.Play(Std, 40, 1f, false);
            Assert.Equal(33, Pool(Std).Count);
        }

        [Theory]
        [InlineData(0, 0f)]
        [InlineData(5, 0.5f)]
        [InlineData(10, 1f)]
        [InlineData(100, 1f)]
        [InlineData(-3, 0f)]
        public void A_channel_plays_at_its_cue_volume_times_a_tenth_of_its_setting_held_to_ten(int Setting, float Gain)
        {
            var v = Global.setting.sound.volume;
            v.music = v.sound = v.noise = Setting;
            _Sound.Play(_Sound._id.bgm.title, 0, 0.8f, true);
            _Sound.Play(Std, 0, 0.4f, false);
            _Sound.Play(_Sound._id.noise.desert, 0, 0.5f, true);
            Assert.Equal(0.8f * Gain, Ch(_Sound._id.bgm.title, 0).audio_Source.volume, 4);
            Assert.Equal(0.4f * Gain, Ch(Std, 0).audio_Source.volume, 4);
            Assert.Equal(0.5f * Gain, Ch(_Sound._id.noise.desert, 0).audio_Source.volume, 4);
            // The channel stays active at volume 0; a setting refresh makes it heard at once, playing or not.
            v.music = 10;
            _Sound.Setting_Refresh_Music();
            Assert.Equal(0.8f, Ch(_Sound._id.bgm.title, 0).audio_Source.volume, 4);
            Assert.True(Playing(_Sound._id.bgm.title, 0));
            v.sound = 10;
            Assert.Equal(0.4f * Gain, Ch(Std, 0).audio_Source.volume, 4);
            _Sound.Setting_Refresh_Sound();
            Assert.Equal(0.4f, Ch(Std, 0).audio_Source.volume, 4);
        }
    }

    /// <summary>A settings file holding 100 for the music is brought to full volume once booted, not ten times the cue.</summary>
    public class SoundSettingFileTests : FlowFixture
    {
        [Fact]
        public void A_stored_volume_above_ten_plays_the_title_music_at_its_cue_volume()
        {
            Directory.CreateDirectory(DataDir);
            File.WriteAllText(Path.Combine(DataDir, "settings.txt"), "zunozuno-settings 1\ni\tSetting_Volume_Music\t100\n");
            var title = To_Title();
            Assert.True(Host.RunUntil(() => _Sound._audio[_Sound._id.bgm.title].audios[0].audio_Source.isPlaying, 600));
            Assert.Equal(10, Global.setting.sound.volume.music);
            Assert.Equal(title.__sound.volume_Bgm, _Sound._audio[_Sound._id.bgm.title].audios[0].audio_Source.volume, 4);
        }
    }
}
