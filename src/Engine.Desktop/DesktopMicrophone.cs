/*
 * Turns 16-bit microphone samples into floats for a Recording. Open picks this device or the
 * silent one; Start then sets the active microphone, which Poll and IsRecording read and Stop
 * clears. Samples reach the recording only inside Poll, so it must be called repeatedly while
 * capturing.
 */
using System;
using XnaMicrophone = Microsoft.Xna.Framework.Audio.Microphone;
using XnaMicrophoneState = Microsoft.Xna.Framework.Audio.MicrophoneState;

namespace Engine.Desktop
{
    /// <summary>
    /// Voice capture through the window library's microphone: 16-bit PCM read each frame and handed to the engine's
    /// recording, which resamples it to the rate the game asked for.
    /// </summary>
    public sealed class DesktopMicrophone : IMicrophoneDevice
    {
        XnaMicrophone active;
        /// <summary>
        /// Scratch space for Poll, kept between calls and only ever grown, so its length can exceed
        /// the data last read.
        /// </summary>
        byte[] buffer = Array.Empty<byte>();
        float[] floats = Array.Empty<float>();

        /// <summary>The real capture when the library finds a device, otherwise the engine's silent one.</summary>
        public static IMicrophoneDevice Open()
        {
            try
            {
                if (XnaMicrophone.All.Count > 0) return new DesktopMicrophone();
                Log.Info("No microphone found; voice messages record nothing.");
            }
            catch (Exception e) { Log.Once(LogLevel.Warning, "microphone-open", "The microphone list could not be read (" + e.Message + ")."); }
            return new NoMicrophone();
        }

        /// <summary>
        /// Names keep the order of the library's list, so an index here is the device number Start
        /// takes.
        /// </summary>
        public string[] Devices
        {
            get
            {
                try
                {
                    var all = XnaMicrophone.All;
                    var names = new string[all.Count];
                    for (int i = 0; i < names.Length; i++) names[i] = all[i].Name;
                    return names;
                }
                catch (Exception) { return Array.Empty<string>(); }
            }
        }

        public bool Start(int device, int frequency)
        {
            Stop();
            var all = XnaMicrophone.All;
            // An index out of range, such as -1, falls back to the default microphone, which is
            // null when there is none.
            var mic = device >= 0 && device < all.Count ? all[device] : XnaMicrophone.Default;
            if (mic == null) return false;
            mic.BufferDuration = TimeSpan.FromMilliseconds(100);
            mic.Start();
            // Set only after the start call returns, so if that throws, active stays null and Poll
            // does nothing.
            active = mic;
            return mic.State == XnaMicrophoneState.Started;
        }

        public void Stop()
        {
            if (active == null) return;
            try { if (active.State == XnaMicrophoneState.Started) active.Stop(); }
            finally { active = null; }
        }

        public bool IsRecording => active != null && active.State == XnaMicrophoneState.Started;

        public void Poll(Recording into)
        {
            if (active == null) return;
            int want = active.GetSampleSizeInBytes(TimeSpan.FromMilliseconds(250));
            if (buffer.Length < want) buffer = new byte[want];
            int read;
            while ((read = active.GetData(buffer, 0, buffer.Length)) > 0)
            {
                int n = read / 2;
                if (floats.Length < n) floats = new float[n];
                // Low byte first: bytes 0x00, 0x80 join to 0x8000, which the short cast makes
                // -32768, giving -1.0.
                for (int i = 0; i < n; i++) floats[i] = (short)(buffer[2 * i] | (buffer[2 * i + 1] << 8)) / 32768f;
                into.Append(floats.AsSpan(0, n), active.SampleRate);
                if (into.Full) return;
            }
        }
    }
}
