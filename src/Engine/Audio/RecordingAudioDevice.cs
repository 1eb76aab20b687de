using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// Keeps what the game hands the sound output: every voice with its clip, volume and looping, and a log of starts
    /// and stops. A voice plays for its clip's length in game time, so a headless run hears the same every time; when
    /// it wraps a real device, the sound is also played there.
    /// </summary>
    public sealed class RecordingAudioDevice : IAudioDevice
    {
        readonly IAudioDevice inner;
        public readonly List<Voice> voices = new List<Voice>();
        public readonly List<Event> log = new List<Event>();
        /// <summary>The log keeps this many events; older ones are dropped a half at a time.</summary>
        public int log_Limit = 20000;

        public enum Kind { Play, Stop }

        public struct Event
        {
            public Kind kind;
            public int frame;
            public string clip;
            public float volume;
            public bool loop;
            public Voice voice;
        }

        public RecordingAudioDevice(IAudioDevice Inner = null) { inner = Inner; }

        public IVoice CreateVoice(AudioClip clip)
        {
            IVoice real = null;
            if (inner != null)
            {
                try { real = inner.CreateVoice(clip); }
                catch (System.Exception e) { Log.Once(LogLevel.Warning, "audio-record-inner", "The wrapped sound output failed: " + e.Message); }
            }
            var v = new Voice(this, clip, real);
            voices.Add(v);
            return v;
        }

        public void Update() => inner?.Update();

        void Note(Kind K, Voice V)
        {
            if (log.Count >= log_Limit) log.RemoveRange(0, log.Count / 2);
            log.Add(new Event { kind = K, frame = Time.frameCount, clip = V.clip_Name, volume = V.volume, loop = V.loop, voice = V });
        }

        /// <summary>The voices playing now, in the order they were made.</summary>
        public List<Voice> Playing()
        {
            var list = new List<Voice>();
            foreach (var v in voices) if (v.IsPlaying) list.Add(v);
            return list;
        }

        /// <summary>Forgets the log (the voices stay).</summary>
        public void Clear_Log() => log.Clear();

        public sealed class Voice : IVoice
        {
            readonly RecordingAudioDevice device;
            readonly IVoice real;
            readonly float length;
            public readonly AudioClip clip;
            public readonly string clip_Name;
            public float volume = 1f, pitch = 1f;
            public bool loop, disposed;
            float startedAt = -1, pausedAt = -1;

            internal Voice(RecordingAudioDevice Device, AudioClip Clip, IVoice Real)
            {
                device = Device;
                clip = Clip;
                clip_Name = Clip?.name ?? "";
                length = Clip == null || Clip.Samples.Length == 0 ? 0 : Clip.length;
                real = Real;
            }

            static float Now => Engine.Time.time;
            float Elapsed => (Now - startedAt) * pitch;

            public void Play()
            {
                startedAt = Now;
                pausedAt = -1;
                real?.Play();
                device.Note(Kind.Play, this);
            }

            public void Stop()
            {
                bool was = IsPlaying;
                startedAt = -1;
                pausedAt = -1;
                real?.Stop();
                if (was) device.Note(Kind.Stop, this);
            }

            public void Pause() { if (IsPlaying) { pausedAt = Elapsed; real?.Pause(); } }
            public void Resume() { if (pausedAt >= 0) { startedAt = Now - pausedAt / pitch; pausedAt = -1; real?.Resume(); } }
            public float Volume { set { volume = value; if (real != null) real.Volume = value; } }
            public float Pitch { set { pitch = value <= 0 ? 1 : value; if (real != null) real.Pitch = value; } }
            public bool Loop { set { loop = value; if (real != null) real.Loop = value; } }
            public bool IsPlaying => !disposed && startedAt >= 0 && pausedAt < 0 && length > 0 && (loop || Elapsed < length);
            public float Time => startedAt < 0 ? 0 : pausedAt >= 0 ? pausedAt : (loop && length > 0 ? Elapsed % length : System.MathF.Min(Elapsed, length));
            public void Dispose() { disposed = true; real?.Dispose(); }
        }
    }
}
