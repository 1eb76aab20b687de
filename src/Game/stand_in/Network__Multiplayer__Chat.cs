/*
 * Records voice through the engine's microphone and keeps the latest samples in _voice.record,
 * while most page actions are only noted in Stand_In__Calls. Init__Microphone picks the device,
 * Voice__Record__Start begins a take, and either stop method ends it. Voice__Record__Stop_And_Send
 * relies on Voice__Record__Stop reporting through the shared position field whether anything was
 * captured. Held or dragged input is kept in plain fields instead of the call record.
 */
using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the room chat: the page itself is not built, but its voice recorder is, through the engine's
    /// microphone, so the play screen's voice button records for real. A finished recording is kept, not yet sent.
    /// </summary>
    public sealed partial class Network__Multiplayer__Chat : Component
    {
        public readonly Voice_ _voice = new Voice_();
        /// <summary>
        /// Counts the non-empty takes ended by Voice__Record__Stop_And_Send.
        /// </summary>
        public int voice_Sends;

        public sealed class Voice_
        {
            public readonly Record record = new Record();

            public sealed class Record
            {
                public bool active, keep;
                public float timer;
                public readonly float time_Limit = 3f;
                /// <summary>
                /// Sample count of the last take ended, not a play position.
                /// </summary>
                public int position;
                public float[] sample = new float[0];
                public readonly float volume_Ratio = 10f;
                /// <summary>The microphone: -1 the system's default, else an index into the device list.</summary>
                public int device = -1;
                public readonly int frequency = 8000;
            }
        }

        public sealed partial class _Text
        {
            public readonly Time_Start time_Start = new Time_Start();
            public sealed class Time_Start { public readonly string message = "00:"; }
        }

        /// <summary>The microphone comes from the settings; the desktop's default is the system's own device.</summary>
        public void Init__Microphone()
        {
            string key = Global._data_Name.setting.microphone;
            // The stored index is not checked here; start and stop compare it with the device list
            // each time, since that list can change.
            _voice.record.device = SettingsStore.HasKey(key) ? SettingsStore.GetInt(key) : -1;
        }

        public void Voice__Record__Start()
        {
            var r = _voice.record;
            // With two devices, indexes 0 and 1 pass and 2 returns. The default -1 passes even
            // when the list is empty.
            if (r.device >= Microphone.devices.Length) return;
            // Ends any take still running before a new one begins; its samples are kept but not
            // counted as sent.
            Voice__Record__Stop();
            // The cast drops any fraction, so the limit of 3f is passed as 3.
            Microphone.Start(r.device, (int)r.time_Limit, r.frequency);
        }

        public void Voice__Record__Stop()
        {
            var r = _voice.record;
            // Returning here leaves position and sample as they were, which is why the sending
            // method clears position first.
            if (r.device >= Microphone.devices.Length || !Microphone.IsRecording) return;
            var samples = Microphone.End();
            r.position = samples.Length;
            // An empty take leaves position at 0 but keeps the earlier sample array, so test
            // position, not sample, for a new recording.
            if (r.position < 1) return;
            // Amplifies in place before the array is kept: a sample of 0.05 becomes 0.5.
            for (int i = 0; i < samples.Length; i++) samples[i] *= r.volume_Ratio;
            r.sample = samples;
        }

        public void Voice__Record__Stop_And_Send()
        {
            var r = _voice.record;
            if (r.device >= Microphone.devices.Length) return;
            // Without this reset, a stop with nothing recording would leave the last take's
            // length, say 8000, and count it as sent again.
            r.position = 0;
            Voice__Record__Stop();
            if (r.position > 0) voice_Sends++;
        }

        public void Init__Text() { }
        public void Message__Input__Update() { }
        public void Input_Field__Keyboard__Update() { }
        public void Input__Voice__Update() { }
        public Cls cls;
        public int voice_Holds;

        public sealed class Cls { public SceneObject button__Close__Root, button__Voice__Root, input_Field__Root, button__Send__Root, message__Pivot__Root; }
        public sealed class Message { public Bubble cls; }
        public sealed class Bubble { public SceneObject collider__Root; }

        public readonly List<Message> messages = new List<Message>();
        public readonly __Message _message = new __Message();
        public float drag_Y;

        public sealed class __Message
        {
            public readonly Display display = new Display();
            public readonly Input_ input = new Input_();
            public sealed class Display { public readonly Id _id = new Id(); }
            /// <summary>
            /// -1 marks an id not yet set. Both must reach 0 or more for
            /// Term__Message__Display__Refresh, so 0 and 0 pass but 0 and -1 do not.
            /// </summary>
            public sealed class Id { public int min = -1, max = -1; }
            public sealed class Input_ { public bool active; }
        }

        // Both shown ids are set once the list has been drawn.
        public bool Term__Message__Display__Refresh() => _message.display._id.min >= 0 && _message.display._id.max >= 0;

        /// <summary>
        /// Keeps only the latest position, overwriting the one before.
        /// </summary>
        public void Message__Pivot__Input__Stationary(float Position_Y) => drag_Y = Position_Y;
        public void Input__Voice__Stationary() => voice_Holds++;
        public void _Start() => Stand_In__Calls.Add("Network__Multiplayer__Chat._Start");
        public void Close() => Stand_In__Calls.Add("Network__Multiplayer__Chat.Close");
        public void Input__Voice__Began() => Stand_In__Calls.Add("Network__Multiplayer__Chat.Input__Voice__Began");
        public void Input__Input_Field() => Stand_In__Calls.Add("Network__Multiplayer__Chat.Input__Input_Field");
        public void Input__Send() => Stand_In__Calls.Add("Network__Multiplayer__Chat.Input__Send");
        /// <summary>
        /// Position_Y is left out of the note, and drag_Y is not changed.
        /// </summary>
        public void Message__Pivot__Input__Began(float Position_Y) => Stand_In__Calls.Add("Network__Multiplayer__Chat.Message__Pivot__Input__Began");
        public void Message__Voice__Input__Began(int Id) => Stand_In__Calls.Add("Network__Multiplayer__Chat.Message__Voice__Input__Began", Id);
    }
}
