/*
 * Each voice runs no counter: it works out its position from Time.time and two marks, the start
 * time and the paused position, where -1 means unset.
 */
using System;
using Engine;

namespace Bench
{
    /// <summary>A silent output whose voices play for their clip's length in game time, as at 60 fps in the window.</summary>
    sealed class Game_Time_Audio : IAudioDevice
    {
        /// <summary>
        /// A null clip gets length 0, so its voice reads as finished at once unless it loops.
        /// </summary>
        public IVoice CreateVoice(AudioClip Clip) => new Voice(Clip?.length ?? 0);
        public void Update() { }

        sealed class Voice : IVoice
        {
            readonly float length;
            float started = -1, paused = -1;
            bool loop;
            public Voice(float Length) { length = Length; }
            float Elapsed => Time.time - started;
            public void Play() { started = Time.time; paused = -1; }
            public void Stop() { started = -1; paused = -1; }
            public void Pause() { if (IsPlaying) paused = Elapsed; }
            /// <summary>
            /// Shifts the start so Elapsed carries on: paused at 2, resumed at time 10, started
            /// becomes 8.
            /// </summary>
            public void Resume() { if (paused >= 0) { started = Time.time - paused; paused = -1; } }
            public float Volume { set { } }
            public float Pitch { set { } }
            public bool Loop { set => loop = value; }
            public bool IsPlaying => started >= 0 && paused < 0 && (loop || Elapsed < length);
            /// <summary>
            /// Explicit, so plain Time in this class still means the engine's clock.
            /// </summary>
            float IVoice.Time => started < 0 ? 0 : paused >= 0 ? paused : Math.Min(Elapsed, length);
            public void Dispose() { }
        }
    }
}
