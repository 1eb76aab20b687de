namespace Engine
{
    /// <summary>One playing sound on the device.</summary>
    public interface IVoice
    {
        void Play();
        void Stop();
        void Pause();
        void Resume();
        float Volume { set; }
        float Pitch { set; }
        bool Loop { set; }
        bool IsPlaying { get; }
        /// <summary>Seconds into the clip.</summary>
        float Time { get; }
        void Dispose();
    }

    /// <summary>The sound output. The window backend plays through OpenAL; without a device the game runs silent.</summary>
    public interface IAudioDevice
    {
        IVoice CreateVoice(AudioClip clip);
        /// <summary>Called once per frame so a device can drop finished voices.</summary>
        void Update();
    }

    /// <summary>A device that plays nothing but keeps time, so "is playing" answers as a real one would.</summary>
    public sealed class SilentAudioDevice : IAudioDevice
    {
        public IVoice CreateVoice(AudioClip clip) => new SilentVoice(clip);
        public void Update() { }

        sealed class SilentVoice : IVoice
        {
            readonly float length;
            float startedAt = -1, pausedAt = -1;
            float pitch = 1;
            bool loop;

            public SilentVoice(AudioClip clip) { length = clip?.length ?? 0; }

            public void Play() { startedAt = Engine.Time.realtimeSinceStartup; pausedAt = -1; }
            public void Stop() { startedAt = -1; pausedAt = -1; }
            public void Pause() { if (IsPlaying) pausedAt = Elapsed; }
            public void Resume() { if (pausedAt >= 0) { startedAt = Engine.Time.realtimeSinceStartup - pausedAt / pitch; pausedAt = -1; } }
            public float Volume { set { } }
            public float Pitch { set => pitch = value <= 0 ? 1 : value; }
            public bool Loop { set => loop = value; }
            float Elapsed => (Engine.Time.realtimeSinceStartup - startedAt) * pitch;
            public bool IsPlaying => startedAt >= 0 && pausedAt < 0 && (loop || Elapsed < length);
            public float Time => startedAt < 0 ? 0 : pausedAt >= 0 ? pausedAt : (loop && length > 0 ? Elapsed % length : System.MathF.Min(Elapsed, length));
            public void Dispose() { }
        }
    }

    public static class Audio
    {
        static IAudioDevice device = new SilentAudioDevice();
        public static IAudioDevice Device
        {
            get => device;
            set => device = value ?? new SilentAudioDevice();
        }

        /// <summary>Master volume in [0, 1].</summary>
        public static float MasterVolume = 1f;
        public static bool Paused;

        // The output itself belongs to the host, which keeps it; the game's volume and pause do not carry over.
        static Audio() => ProcessState.Register(typeof(Audio), () => { MasterVolume = 1f; Paused = false; });
    }
}
