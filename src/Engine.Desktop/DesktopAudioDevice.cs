using System;
using Microsoft.Xna.Framework.Audio;

namespace Engine.Desktop
{
    /// <summary>
    /// Plays clips through the window library's sound output. Each clip becomes 16-bit PCM once and is kept on the
    /// clip; if the output fails, the game goes on silent and says so once.
    /// </summary>
    public sealed class DesktopAudioDevice : IAudioDevice
    {
        const int MinRate = 8000, MaxRate = 48000;

        /// <summary>The real device when sound output works, otherwise the silent one (logged once).</summary>
        public static IAudioDevice Open()
        {
            try
            {
                using (var probe = new SoundEffect(new byte[64], 22050, AudioChannels.Mono))
                using (probe.CreateInstance()) { }
                return new DesktopAudioDevice();
            }
            catch (Exception e)
            {
                Log.Once(LogLevel.Warning, "audio-device", "No sound device (" + e.GetType().Name + ": " + e.Message + "); the game plays silent.");
                return new SilentAudioDevice();
            }
        }

        public IVoice CreateVoice(AudioClip clip)
        {
            if (clip == null || clip.Samples.Length == 0) return new SilentAudioDevice().CreateVoice(clip);
            try
            {
                var effect = clip.DeviceData as SoundEffect;
                if (effect == null || effect.IsDisposed)
                {
                    effect = MakeEffect(clip);
                    clip.DeviceData = effect;
                }
                return new Voice(effect, clip.length);
            }
            catch (Exception e)
            {
                Log.Once(LogLevel.Warning, "audio-device", "Sound output failed (" + e.Message + "); the game plays silent from now on.");
                Audio.Device = new SilentAudioDevice();
                return Audio.Device.CreateVoice(clip);
            }
        }

        public void Update() { }

        /// <summary>16-bit PCM for a clip: at most two channels, at a rate the output accepts.</summary>
        public static byte[] ToPcm16(AudioClip clip, out int rate, out int channels)
        {
            byte[] bytes = null;
            Pcm16_Into(clip, ref bytes, out rate, out channels);
            return bytes;
        }

        /// <summary>As <see cref="ToPcm16"/>, into Bytes from its start (grown when short, exactly to size when null); the bytes written.</summary>
        internal static int Pcm16_Into(AudioClip clip, ref byte[] bytes, out int rate, out int channels)
        {
            channels = clip.channels >= 2 ? 2 : 1;
            int frames = clip.samples;
            rate = Math.Clamp(clip.frequency, MinRate, MaxRate);
            double step = clip.frequency / (double)rate;
            int outFrames = rate == clip.frequency ? frames : (int)(frames / step);
            int count = outFrames * channels * 2;
            if (bytes == null) bytes = new byte[count];
            else if (bytes.Length < count) bytes = new byte[Math.Max(count, bytes.Length * 2)];
            var s = clip.Pcm;
            int inCh = clip.channels;
            for (int f = 0; f < outFrames; f++)
            {
                int src = rate == clip.frequency ? f : Math.Min(frames - 1, (int)(f * step));
                for (int c = 0; c < channels; c++)
                {
                    short pcm = s[src * inCh + c];
                    int o = (f * channels + c) * 2;
                    bytes[o] = (byte)pcm;
                    bytes[o + 1] = (byte)(pcm >> 8);
                }
            }
            return count;
        }

        // One buffer for every clip's conversion: the output copies the bytes into its own buffer (it keeps no
        // reference to ours), so a clip's first play leaves no garbage of its length behind.
        static byte[] pcm_Scratch;

        static SoundEffect MakeEffect(AudioClip clip)
        {
            int count = Pcm16_Into(clip, ref pcm_Scratch, out int rate, out int ch);
            return new SoundEffect(pcm_Scratch, 0, count, rate, ch == 2 ? AudioChannels.Stereo : AudioChannels.Mono, 0, count / (ch * 2));
        }

        sealed class Voice : IVoice
        {
            readonly SoundEffectInstance instance;
            readonly float length;
            bool loop;
            float pitch = 1f;
            // The output cannot tell how far it has played, so the voice keeps its own clock.
            float startedAt = -1, pausedAt = -1;

            public Voice(SoundEffect effect, float length)
            {
                instance = effect.CreateInstance();
                this.length = length;
            }

            static float Now => Engine.Time.realtimeSinceStartup;
            float Elapsed => (Now - startedAt) * pitch;

            public void Play()
            {
                try
                {
                    if (instance.State != SoundState.Stopped) instance.Stop();
                    instance.IsLooped = loop;
                    instance.Play();
                    startedAt = Now;
                    pausedAt = -1;
                }
                catch (Exception e) { Log.Once(LogLevel.Warning, "audio-play", "A sound could not start: " + e.Message); }
            }

            public void Stop() { Guard(() => instance.Stop()); startedAt = -1; pausedAt = -1; }
            public void Pause() { if (IsPlaying) { pausedAt = Time; Guard(() => instance.Pause()); } }
            public void Resume() { if (pausedAt >= 0) { startedAt = Now - pausedAt / pitch; pausedAt = -1; Guard(() => instance.Resume()); } }

            public float Volume { set => instance.Volume = Math.Clamp(value, 0f, 1f); }

            public float Pitch
            {
                set
                {
                    pitch = value <= 0 ? 1f : value;
                    // The output takes pitch in octaves, one at most either way.
                    instance.Pitch = Math.Clamp(MathF.Log2(pitch), -1f, 1f);
                }
            }

            // Looping can only change while stopped; a playing voice takes the new setting on its next start.
            public bool Loop { set { loop = value; if (instance.State == SoundState.Stopped) instance.IsLooped = value; } }

            public bool IsPlaying => instance.State == SoundState.Playing;

            public float Time => startedAt < 0 ? 0 : pausedAt >= 0 ? pausedAt : (loop && length > 0 ? Elapsed % length : MathF.Min(Elapsed, length));

            public void Dispose() => Guard(() => instance.Dispose());

            static void Guard(Action a)
            {
                try { a(); }
                catch (Exception e) { Log.Once(LogLevel.Warning, "audio-voice-op", "A sound could not be changed: " + e.Message); }
            }
        }
    }
}
