/*
 * Notes the chat page's inputs in Stand_In__Calls and keeps the small state its callers read: the
 * messages, the range of shown ids, an input flag and the last drag position. The updates are
 * empty, so sending or retrying adds no message. Term__Message__Display__Refresh reports whether
 * the shown range has been set.
 */
using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for message chat: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__Message_Chat : Component
    {
        public void Keyboard__Update() { }
        public void Message__Input__Update() { }
        public void Network_State__Update() { }
        public Cls cls;

        public sealed class Cls { public SceneObject button__Back__Root, portrait__Root, button__More__Root, input_Field__Root, button__Send__Root, message__Pivot__Root; }
        /// <summary>
        /// Each message carries its own bubble, whose retry button is therefore found per message.
        /// </summary>
        public sealed class Message { public Bubble cls; }
        public sealed class Bubble { public SceneObject content__Button__Retry__Root; }

        /// <summary>
        /// Starts empty rather than null, so it can be walked before any message exists.
        /// </summary>
        public readonly List<Message> messages = new List<Message>();
        public readonly __Message _message = new __Message();
        public float drag_Y;

        public sealed class __Message
        {
            public readonly Display display = new Display();
            public readonly Input_ input = new Input_();
            public sealed class Display { public readonly Id _id = new Id(); }
            /// <summary>
            /// -1 marks an id as unset. Both must reach 0 for the refresh test: min 0 with max -1
            /// is false, 0 and 4 is true.
            /// </summary>
            public sealed class Id { public int min = -1, max = -1; }
            public sealed class Input_ { public bool active; }
        }

        // Both shown ids are set once the list has been drawn.
        public bool Term__Message__Display__Refresh() => _message.display._id.min >= 0 && _message.display._id.max >= 0;

        /// <summary>
        /// Overwrites the last position and adds no entry, unlike the other inputs.
        /// </summary>
        public void Message__Input__Stationary(float Position_Y) => drag_Y = Position_Y;
        public void Back() => Stand_In__Calls.Add("Network__Account__Message_Chat.Back");
        public void Input__Portrait() => Stand_In__Calls.Add("Network__Account__Message_Chat.Input__Portrait");
        public void Input__More() => Stand_In__Calls.Add("Network__Account__Message_Chat.Input__More");
        public void Input__Input_Field() => Stand_In__Calls.Add("Network__Account__Message_Chat.Input__Input_Field");
        public void Input__Send() => Stand_In__Calls.Add("Network__Account__Message_Chat.Input__Send");
        /// <summary>
        /// Position_Y is neither recorded nor copied to drag_Y, which keeps its former value until
        /// Message__Input__Stationary is called.
        /// </summary>
        public void Message__Input__Began(float Position_Y) => Stand_In__Calls.Add("Network__Account__Message_Chat.Message__Input__Began");
        /// <summary>
        /// Id is recorded without checking that messages holds such an entry.
        /// </summary>
        public void Input__Message__Retry(int Id) => Stand_In__Calls.Add("Network__Account__Message_Chat.Input__Message__Retry", Id);
    }
}
