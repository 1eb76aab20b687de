/*
 * Checks how sound clips reach the desktop output, in two stages. The conversion tests feed short
 * float clips to ToPcm16 and Pcm16_Into and compare samples, rate and channel count, which needs
 * no opened device. The voice tests open the device, create voices from generated clips and follow
 * IsPlaying through the calls that change it.
 */
using Engine;
using Engine.Desktop;
using Xunit;

namespace Zuno.Tests.Window
{
    /// <summary>Clips become 16-bit PCM the sound output accepts.</summary>
    public sealed class SoundTests
    {
        /// <summary>
        /// Joins two bytes, low byte first; the cast to short restores the sign, so 0x00, 0xC0
        /// gives 0xC000, which reads as -16384.
        /// </summary>
        static short At(byte[] pcm, int i) => (short)(pcm[i * 2] | (pcm[i * 2 + 1] << 8));

        [Fact]
        public void Samples_scale_to_sixteen_bits_and_clip_at_full_range()
        {
            // The scale is 32767 with rounding: 0.5 gives 16383.5, stored as 16384, and -1 gives
            // -32767. Only input beyond full range reaches -32768, as -2 does. Seven mono samples
            // take 14 bytes.
            var clip = AudioClip.Create("t", new[] { 0f, 0.5f, -0.5f, 1f, -1f, 2f, -2f }, 1, 22050);
            var pcm = DesktopAudioDevice.ToPcm16(clip, out int rate, out int ch);
            Assert.Equal((22050, 1, 14), (rate, ch, pcm.Length));
            Assert.Equal(new short[] { 0, 16384, -16384, 32767, -32767, 32767, -32768 },
                new[] { At(pcm, 0), At(pcm, 1), At(pcm, 2), At(pcm, 3), At(pcm, 4), At(pcm, 5), At(pcm, 6) });
        }

        [Fact]
        public void Stereo_stays_interleaved_and_more_channels_keep_the_first_two()
        {
            var stereo = DesktopAudioDevice.ToPcm16(AudioClip.Create("s", new[] { 0.25f, -0.25f, 0.5f, -0.5f }, 2, 44100), out _, out int ch2);
            Assert.Equal(2, ch2);
            Assert.Equal(new short[] { 8192, -8192, 16384, -16384 }, new[] { At(stereo, 0), At(stereo, 1), At(stereo, 2), At(stereo, 3) });
            // One frame of four channels; the last two are at full level, so mixing them in
            // instead of dropping them would change the expected 8192 and -8192.
            var four = DesktopAudioDevice.ToPcm16(AudioClip.Create("q", new[] { 0.25f, -0.25f, 1f, 1f }, 4, 44100), out _, out int ch4);
            Assert.Equal(2, ch4);
            Assert.Equal(new short[] { 8192, -8192 }, new[] { At(four, 0), At(four, 1) });
        }

        [Theory]
        [InlineData(4000, 8000)]
        [InlineData(96000, 48000)]
        [InlineData(16000, 16000)]
        public void Rates_outside_what_the_output_takes_are_resampled_keeping_the_length(int from, int to)
        {
            // A tenth of a second at the source rate, so 400 frames at 4000 Hz must become 800 at
            // 8000 Hz, and 9600 at 96000 Hz must become 4800.
            int inFrames = from / 10;
            var pcm = DesktopAudioDevice.ToPcm16(AudioClip.Create("r", new float[inFrames], 1, from), out int rate, out _);
            Assert.Equal(to, rate);
            Assert.Equal(to / 10, pcm.Length / 2);
        }

        [Fact]
        public void A_conversion_into_the_kept_buffer_writes_what_ToPcm16_gives_growing_a_short_buffer_and_reusing_a_long_one()
        {
            // Three stereo frames need 12 bytes and force the 4-byte buffer to grow; the second
            // clip, two frames doubled to 8000 Hz, needs only 8 and fits in what is then there.
            var a = AudioClip.Create("a", new[] { 0.5f, -0.5f, 0.25f, 1f, 0.75f, -1f }, 2, 44100);
            var b = AudioClip.Create("b", new[] { 0.1f, -0.2f }, 1, 4000);
            var buffer = new byte[4];
            void Same_As_Alone(AudioClip C)
            {
                int n = DesktopAudioDevice.Pcm16_Into(C, ref buffer, out int rate, out int ch);
                var alone = DesktopAudioDevice.ToPcm16(C, out int rate_Alone, out int ch_Alone);
                // Only the first n bytes belong to this clip, since a reused buffer can be longer
                // and still hold older samples behind them.
                Assert.Equal(alone, buffer[..n]);
                Assert.Equal((rate_Alone, ch_Alone), (rate, ch));
            }
            Same_As_Alone(a);
            // Taken after the first conversion, because growing replaces the array behind the ref.
            var kept = buffer;
            Same_As_Alone(b);
            Assert.Same(kept, buffer);
        }
    }
}

namespace Zuno.Tests.Window
{
    /// <summary>Voices on the real sound output (OpenAL's null output in CI).</summary>
    public sealed class VoiceTests
    {
        [Fact]
        public void A_voice_plays_pauses_resumes_and_stops_and_can_change_looping_while_playing()
        {
            Log.Echo = false;
            var device = DesktopAudioDevice.Open();
            if (device is SilentAudioDevice)
            {
                // The silent device fails the test only where CI is "true"; elsewhere the test
                // ends here without checking a voice.
                Assert.False(System.Environment.GetEnvironmentVariable("CI") == "true", "no sound output in CI; ALSOFT_DRIVERS=null should give one");
                return;
            }
            // One second of tone, half a second at pitch 2, so the voice is still sounding when
            // the states below are read.
            var tone = new float[44100];
            for (int i = 0; i < tone.Length; i++) tone[i] = 0.1f * System.MathF.Sin(i * 0.05f);
            var clip = AudioClip.Create("tone", tone, 1, 44100);
            var v = device.CreateVoice(clip);
            v.Volume = 0.5f;
            v.Pitch = 2f;
            v.Play();
            Assert.True(v.IsPlaying);
            v.Loop = true;
            v.Pause();
            Assert.False(v.IsPlaying);
            v.Resume();
            Assert.True(v.IsPlaying);
            v.Stop();
            Assert.False(v.IsPlaying);
            // A second voice of the same clip plays alongside the first.
            var w = device.CreateVoice(clip);
            v.Play();
            w.Play();
            Assert.True(v.IsPlaying && w.IsPlaying);
            v.Dispose();
            w.Dispose();
        }

        [Fact]
        public void An_empty_clip_gets_a_voice_that_never_plays()
        {
            var v = DesktopAudioDevice.Open().CreateVoice(AudioClip.Create("empty", new float[0], 1, 22050));
            v.Play();
            Assert.False(v.IsPlaying);
        }
    }
}
