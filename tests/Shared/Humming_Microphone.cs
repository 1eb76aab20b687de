using System;
using Engine;

namespace Zuno.Tests.UI
{
    /// <summary>A capture device that hears a loud steady hum, a frame's worth of samples each time it is read.</summary>
    internal sealed class Humming_Microphone : IMicrophoneDevice
    {
        bool on;
        public string[] Devices => new[] { "hum" };
        public bool Start(int device, int frequency) { on = true; return true; }
        public void Stop() => on = false;
        public bool IsRecording => on;
        public void Poll(Recording into)
        {
            if (!on) return;
            Span<float> s = stackalloc float[133];
            s.Fill(0.3f);
            into.Append(s, 8000);
        }
    }
}
