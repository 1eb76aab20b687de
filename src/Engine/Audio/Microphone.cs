using System;

namespace Engine
{
    /// <summary>A sound input the backend provides: its devices and one recording at a time.</summary>
    public interface IMicrophoneDevice
    {
        /// <summary>The names of the capture devices; empty when there is none.</summary>
        string[] Devices { get; }
        /// <summary>Starts capturing from a device (-1 the system's default); false when it cannot.</summary>
        bool Start(int device, int frequency);
        void Stop();
        bool IsRecording { get; }
        /// <summary>Moves what the device has captured so far into the recording; called once per frame while recording.</summary>
        void Poll(Recording into);
    }

    /// <summary>Samples captured so far, mono, at the rate asked for, up to a fixed length.</summary>
    public sealed class Recording
    {
        public readonly int frequency;
        public readonly float[] samples;
        public int position;

        public Recording(int frequency, int length_Seconds)
        {
            this.frequency = Math.Max(1, frequency);
            samples = new float[this.frequency * Math.Max(1, length_Seconds)];
        }

        /// <summary>Adds samples taken at another rate, resampled to this one; what passes the end is dropped.</summary>
        public void Append(ReadOnlySpan<float> input, int input_Frequency)
        {
            if (input.Length == 0 || position >= samples.Length) return;
            if (input_Frequency == frequency)
            {
                int n = Math.Min(input.Length, samples.Length - position);
                input.Slice(0, n).CopyTo(samples.AsSpan(position, n));
                position += n;
                return;
            }
            // Output sample k takes the input sample at the same moment, k × input rate / output rate, in whole numbers.
            while (position < samples.Length)
            {
                long local = outputs * input_Frequency / frequency - input_Seen;
                if (local >= input.Length) break;
                samples[position++] = input[(int)local];
                outputs++;
            }
            input_Seen += input.Length;
        }

        // Input samples seen so far and output samples made, so a resample runs on across calls.
        long input_Seen, outputs;

        public bool Full => position >= samples.Length;
    }

    /// <summary>
    /// Voice recording through the backend's capture device. With no device nothing is recorded, and that is said
    /// once in the log; the game asks <see cref="HasDevice"/> to tell the player.
    /// </summary>
    public static class Microphone
    {
        static Microphone() => ProcessState.Register(typeof(Microphone), Reset);
        static IMicrophoneDevice device = new NoMicrophone();
        static Recording recording;

        public static IMicrophoneDevice Device
        {
            get => device;
            set { End(); device = value ?? new NoMicrophone(); }
        }

        public static string[] devices => device.Devices;
        public static bool HasDevice => device.Devices.Length > 0;

        /// <summary>
        /// Starts a recording of at most Length seconds at Frequency samples a second from device Device (-1 the
        /// system's default; an index past the list also falls back to it). False, and nothing recorded, without a device.
        /// </summary>
        public static bool Start(int Device, int Length, int Frequency)
        {
            End();
            if (!HasDevice)
            {
                Log.Once(LogLevel.Warning, "microphone-none", "No microphone: voice messages record nothing.");
                return false;
            }
            int d = Device >= 0 && Device < device.Devices.Length ? Device : -1;
            try
            {
                if (!device.Start(d, Frequency)) { Log.Warning("The microphone did not start."); return false; }
            }
            catch (Exception e)
            {
                Log.Warning("The microphone failed: " + e.Message);
                return false;
            }
            recording = new Recording(Frequency, Length);
            return true;
        }

        /// <summary>A recording is open until <see cref="End"/>, also once the device has stopped at the length asked for.</summary>
        public static bool IsRecording => recording != null;

        /// <summary>Samples recorded so far; reading it also takes in what the device has captured.</summary>
        public static int GetPosition()
        {
            if (recording == null) return 0;
            Poll();
            return recording.position;
        }

        static void Poll()
        {
            try
            {
                device.Poll(recording);
                if (recording.Full && device.IsRecording) device.Stop();
            }
            catch (Exception e)
            {
                Log.Once(LogLevel.Warning, "microphone-poll", "Reading the microphone failed: " + e.Message);
                device.Stop();
            }
        }

        /// <summary>Takes in what the device has captured; the host calls it once a frame, so no capture buffer runs over.</summary>
        public static void Update()
        {
            if (recording != null) Poll();
        }

        /// <summary>Stops and returns the samples recorded (an empty array when none).</summary>
        public static float[] End()
        {
            if (recording == null) return Array.Empty<float>();
            Poll();
            try { if (device.IsRecording) device.Stop(); }
            catch (Exception e) { Log.Warning("Stopping the microphone failed: " + e.Message); }
            var r = recording;
            recording = null;
            var copy = new float[r.position];
            Array.Copy(r.samples, copy, r.position);
            return copy;
        }

        internal static void Reset()
        {
            recording = null;
            device = new NoMicrophone();
        }
    }

    /// <summary>The input of a machine without a capture device.</summary>
    public sealed class NoMicrophone : IMicrophoneDevice
    {
        public string[] Devices => Array.Empty<string>();
        public bool Start(int device, int frequency) => false;
        public void Stop() { }
        public bool IsRecording => false;
        public void Poll(Recording into) { }
    }
}
