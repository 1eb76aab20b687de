using Engine;
using Xunit;

namespace Engine.Tests
{
    /// <summary>
    /// A host on the frames' clock: its real time is the frames' times added up, so frames stepped faster than the wall
    /// (a scripted window run) still hear a sound end when their frames say it does.
    /// </summary>
    public class FrameClockTests : EngineFixture
    {
        [Fact]
        public void On_the_frames_clock_real_time_is_the_frames_time_and_a_silent_voice_ends_with_it()
        {
            Host.FrameClock = true;
            var voice = new SilentAudioDevice().CreateVoice(AudioClip.Create("half", new float[11025], 1, 22050));
            Host.Frames(1);
            voice.Play();
            Host.Frames(29);
            Assert.True(voice.IsPlaying, "ended early at " + Time.realtimeSinceStartup);
            Host.Frames(1);
            Assert.False(voice.IsPlaying, "still playing at " + Time.realtimeSinceStartup);
            Assert.Equal(31 / 60f, Time.realtimeSinceStartup, 4);
        }
    }
}
