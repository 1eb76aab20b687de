/*
 * Drives Microphone through a fake device whose samples are their own running index, so a
 * resampled value tells which input sample it came from. Microphone's state is static: a test sets
 * Device before Start, Update polls the device for more samples, and End returns what was recorded
 * and ends the recording.
 */
using System;
using Xunit;

namespace Engine.Tests.Audio
{
    /// <summary>Voice recording: without a device nothing starts; with one the samples arrive at the rate asked for, up to the length asked for.</summary>
    public class MicrophoneTests : EngineFixture
    {
        sealed class Tone : IMicrophoneDevice
        {
            public int rate = 44100, per_Poll = 4410;
            bool on;
            int t;
            public string[] Devices => new[] { "tone" };
            public bool Start(int device, int frequency) { on = true; return true; }
            public void Stop() => on = false;
            public bool IsRecording => on;
            public void Poll(Recording into)
            {
                if (!on) return;
                var s = new float[per_Poll];
                // The count in t runs on across polls, so blocks join without a jump and sample n
                // of the whole input has the value n.
                for (int i = 0; i < s.Length; i++, t++) s[i] = t;
                into.Append(s, rate);
            }
        }

        [Fact]
        public void Without_a_device_nothing_records_and_the_log_says_so_once()
        {
            Assert.False(Microphone.HasDevice);
            Assert.False(Microphone.Start(-1, 3, 8000));
            Assert.False(Microphone.Start(0, 3, 8000));
            Assert.False(Microphone.IsRecording);
            Assert.Empty(Microphone.End());
            int lines = 0;
            foreach (var e in Log.Entries) if (e.Text.Contains("No microphone", StringComparison.Ordinal)) lines++;
            Assert.Equal(1, lines);
        }

        [Fact]
        public void A_recording_is_resampled_to_the_rate_asked_for_and_stops_at_its_length()
        {
            var tone = new Tone();
            Microphone.Device = tone;
            Assert.True(Microphone.Start(-1, 1, 8000));
            // Start has already polled once: 4410 samples at 44100 are a tenth of a second, which
            // is 800 at 8000.
            Assert.Equal(800, Microphone.GetPosition());
            for (int i = 0; i < 20; i++) Microphone.Update();
            // Ten blocks fill the one second, so the device is stopped before the updates run out,
            // while Microphone still counts as recording until End.
            Assert.False(tone.IsRecording);
            Assert.True(Microphone.IsRecording);
            var samples = Microphone.End();
            Assert.Equal(8000, samples.Length);
            // Every output sample is the input sample at the same moment: 44100 / 8000 input samples apart.
            Assert.Equal(0f, samples[0]);
            // 100 * 5.5125 is 551.25, so input sample 551 is expected, with no blending of
            // neighbours.
            Assert.Equal((float)Math.Floor(100 * 44100 / 8000.0), samples[100]);
            Assert.Equal((float)Math.Floor(7999 * 44100 / 8000.0), samples[7999]);
            Assert.False(Microphone.IsRecording);
        }

        [Fact]
        public void A_device_index_past_the_list_falls_back_to_the_default_device()
        {
            Microphone.Device = new Tone();
            Assert.True(Microphone.Start(5, 1, 8000));
            Microphone.End();
        }
    }
}
