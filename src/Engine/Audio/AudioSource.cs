/*
 * Plays one clip for a scene object through a voice made by the current audio device. Settings
 * live in fields and are passed on to the voice when there is one; Play or Prepare makes it on
 * demand, and a change of clip or destruction disposes it. Awake and CloneFixup enter the source
 * in a shared static list, which StopAll walks and OnDestroy shrinks.
 */
using System.Collections.Generic;

namespace Engine
{
    /// <summary>A sound player on a scene object: clip, loop, volume, play, pause, stop.</summary>
    public sealed class AudioSource : Component
    {
        static readonly List<AudioSource> sources = new List<AudioSource>();

        AudioClip _clip;
        IVoice voice;
        float _volume = 1f, _pitch = 1f;
        bool _loop, paused;
        public bool playOnAwake;
        public bool mute;

        public AudioClip clip
        {
            get => _clip;
            // A voice is bound to the clip it was made with, so a different clip discards it and
            // the next Play makes another; assigning an equal clip leaves the sound running.
            set { if (_clip != value) { Stop(); DisposeVoice(); _clip = value; } }
        }

        public float volume { get => _volume; set { _volume = Mathf.Clamp01(value); Apply(); } }
        public float pitch { get => _pitch; set { _pitch = value; if (voice != null) voice.Pitch = value; } }
        public bool loop { get => _loop; set { _loop = value; if (voice != null) voice.Loop = value; } }
        public bool isPlaying => voice != null && voice.IsPlaying;
        public bool isPaused => paused;
        public float time => voice?.Time ?? 0f;

        protected override void Awake() => sources.Add(this);
        protected override void OnDestroy()
        {
            // From the back: the pools give back their newest.
            int i = ByReference.LastIndexOf(sources, this, sources.Count - 1);
            if (i >= 0) sources.RemoveAt(i);
            DisposeVoice();
        }
        /// <summary>
        /// Clears the reference without Dispose, which would end a voice that another source may
        /// still hold.
        /// </summary>
        protected override void CloneFixup() { voice = null; paused = false; sources.Add(this); }

        /// <summary>
        /// Volume 0.5 under a master of 0.8 gives 0.4. Only Play and the volume setter come here,
        /// so a change of mute or master volume reaches the voice with the next of those.
        /// </summary>
        void Apply() { if (voice != null) voice.Volume = mute ? 0 : _volume * Audio.MasterVolume; }

        /// <summary>Makes the clip's voice now, silent, so that the first play makes nothing.</summary>
        public void Prepare()
        {
            if (_clip != null && voice == null) Create_Voice();
        }

        void Create_Voice()
        {
            try { voice = Audio.Device.CreateVoice(_clip); }
            catch (System.Exception e)
            {
                Log.Once(LogLevel.Warning, "audio-voice", "Sound output failed; playing silent from now on: " + e.Message);
                // Replaces the device for all sources; voices already made stay with the old one.
                // The silent device makes a voice for any clip, so Play can use the result
                // unchecked.
                Audio.Device = new SilentAudioDevice();
                voice = Audio.Device.CreateVoice(_clip);
            }
        }

        public void Play()
        {
            if (_clip == null) return;
            if (voice == null) Create_Voice();
            // Values set while there was no voice exist only in the fields, so they are handed
            // over before the start.
            voice.Loop = _loop;
            voice.Pitch = _pitch;
            Apply();
            voice.Stop();
            voice.Play();
            paused = false;
        }

        public void Stop() { voice?.Stop(); paused = false; }
        /// <summary>
        /// The flag is set only when a playing voice was halted, so UnPause cannot start a sound
        /// that had ended or been stopped.
        /// </summary>
        public void Pause() { if (isPlaying) { voice.Pause(); paused = true; } }
        public void UnPause() { if (paused) { voice?.Resume(); paused = false; } }

        void DisposeVoice() { voice?.Dispose(); voice = null; }

        /// <summary>Stops every sound (a scene change does this first).</summary>
        public static void StopAll() { foreach (var s in sources.ToArray()) s.Stop(); }

        public static IReadOnlyList<AudioSource> All => sources;
    }
}
